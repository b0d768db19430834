/*
 * Looks for crashes and broken states by feeding the game random input and damaged save files. The
 * first test plays each map for two minutes with a gamepad, now and then pausing, unplugging the
 * pad or choosing another map through ChooseAMap, and calls AssertSound after each action. The
 * second takes one good save from SoundSave, damages it with Mutate and expects each result to
 * reach a map. Both seed their random numbers, which makes the chosen inputs repeatable.
 */
using Quil.Engine.Input;
using Quil.Game.Tests.Gui;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Walking;

public sealed class AbuseTests
{
    private const float LowestGround = -20;
    private const string SaveFile = "Documents/ProfileLocalStorage";

    public static TheoryData<int> Maps => CampaignTests.Maps;

    [Theory]
    [MemberData(nameof(Maps))]
    public void Two_minutes_of_random_input_break_nothing(int map)
    {
        using var game = TestGame.Start(map);
        // Seeding with the map's number gives each map its own sequence, the same on each run.
        var (random, pad, mapChanges) = (new Random(map), InputDevices.ConnectGamepad(), 0);
        for (var end = game.Seconds + 120; game.Seconds < end; game.Step(random.Next(1, 30)))
        {
            // The limits are weights out of 100: 50 steer, 25 and 10 use the triggers, 10 press
            // South, 2 pause, 1 unplugs the pad and 2 choose a map. Where a guard fails, that turn
            // gives no input.
            switch (random.Next(100))
            {
                // Across, the stick ranges from -0.6 to 1, so the player tends to move on to the
                // right; up and down are equally likely.
                case < 50: pad.Steer(new(random.NextSingle() * 1.6f - 0.6f, random.NextSingle() * 2 - 1)); break;
                case < 75: pad.Tap(GamepadButton.RightTrigger); break;
                // Held with a chance of one in three and let go otherwise, so the trigger may stay
                // down over many turns.
                case < 85: pad.Set(GamepadButton.LeftTrigger, random.Next(3) == 0); break;
                case < 95 when !game.Contexts.meta.isInPausedMode: pad.Tap(GamepadButton.South); break;
                case 95 or 96: game.Tap(Key.Escape).For(1.2f).Tap(Key.Escape); break;
                case 97:
                    InputDevices.Disconnect(pad);
                    game.For(0.5f);
                    // Later turns have to steer the new pad, so the variable is replaced.
                    pad = InputDevices.ConnectGamepad();
                    break;
                case >= 98 when game.Contexts.meta.isInPlayingMode:
                    mapChanges += ChooseAMap(game, pad, random) ? 1 : 0;
                    break;
            }
            // Leaves the pause before the next turn, whether an input or an unfinished choice of
            // map led to it; otherwise the rest of the time could pass in the menu.
            if (game.Contexts.meta.isInPausedMode)
                game.For(1.2f).Tap(Key.Escape);
            AssertSound(game);
        }
        // Time may run out in the middle of a change of map, so the game gets up to a minute to be
        // in play again.
        game.Until(() => game.Map is not null && game.Contexts.meta.isInPlayingMode, timeout: 60);
        Assert.True(mapChanges > 0, "No map was chosen on the pause screen.");
    }

    /// <summary>Picks a card of the level carousel at random on the pause screen, and says yes to leaving.</summary>
    private static bool ChooseAMap(TestGame game, Gamepad pad, Random random)
    {
        // Lets go of the stick and triggers first, so that held input does not also work the menu.
        pad.ReleaseAll();
        game.For(1.1f).Tap(Key.Escape).For(0.3f);
        // Pausing may not have succeeded at this moment; the caller then counts no change of map.
        if (!Hands.Menu.IsRunning)
            return false;
        var hands = new Hands(game).Choose("List/Levels");
        // Moves up to three cards either way, counting towards zero: -2 presses Left twice, and 0
        // keeps the selected card.
        for (var moves = random.Next(-3, 4); moves != 0; moves -= Math.Sign(moves))
            game.Tap(moves < 0 ? Key.Left : Key.Right).For(0.7f);
        hands.Choose(Dialogs.Selected!);
        if (!Dialogs.Message.IsRunning)
            return false;
        hands.Choose(Dialogs.Message.YesButton);
        return true;
    }

    /// <summary>Nothing in the world is anywhere but in it, nor has a health that is not a number.</summary>
    private static void AssertSound(TestGame game)
    {
        foreach (var entity in game.Contexts.game.GetEntities())
        {
            if (entity.hasPosition)
            {
                var place = entity.position.Position;
                Assert.True(float.IsFinite(place.X) && float.IsFinite(place.Y), $"{entity} is at {place}.");
            }
            if (entity.hasHealth)
                Assert.True(float.IsFinite(entity.health.Health), $"{entity} has a health of {entity.health.Health}.");
        }
        // Skipped while there is no player, as between two maps.
        if (game.PlayerOrNull is { position.Position: var player })
            Assert.True(player.Y > LowestGround, $"The player fell out of the world, to {player}.");
    }

    [Fact]
    public void Mutated_saves_all_reach_a_map()
    {
        // QUIL_SAVES asks for a longer search.
        var count = int.Parse(Environment.GetEnvironmentVariable("QUIL_SAVES") ?? "40");
        // The fixed seed makes the first 40 mutations the same on each run, and a higher count
        // only adds to them.
        var (sound, random) = (SoundSave(), new Random(1));

        for (var i = 0; i < count; i++)
        {
            var folder = Directory.CreateTempSubdirectory("quil-");
            folder.CreateSubdirectory(Path.GetDirectoryName(SaveFile)!);
            File.WriteAllBytes(Path.Combine(folder.FullName, SaveFile), Mutate(sound, random));
            // A plain GameSession is used, because a TestGame would fail on logged errors, which a
            // damaged save may well cause. The session is disposed before its folder is deleted;
            // after a failure the folder stays, for the message to point to.
            using (var mutant = new GameSession(new() { DataFolder = folder.FullName }))
                Assert.True(mutant.StepUntil(() => mutant.Map is not null, 60), $"The save in {folder} reaches no map.");
            folder.Delete(recursive: true);
        }
    }

    private static byte[] SoundSave()
    {
        using var game = TestGame.Start(map: 2);
        game.Relaunch();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, SaveFile));
    }

    private static byte[] Mutate(byte[] save, Random random)
    {
        // The save must not be empty, since the cases below need a byte at this place.
        var at = random.Next(save.Length);
        // The first digit at or after the chosen place, or the place itself if none follows. In
        // {"a":7} with place 2, the digit is 3 further on, at 5.
        var digit = at + Math.Max(0, save.AsSpan(at).IndexOfAnyInRange((byte)'0', (byte)'9'));
        // Cuts the save short, drops up to 39 bytes, replaces a byte, or alters a number: a 7 may
        // become -7, 999997 or another digit.
        return random.Next(6) switch
        {
            0 => save[..at],
            1 => [.. save[..at], .. save[Math.Min(save.Length, at + random.Next(40))..]],
            2 => [.. save[..at], (byte)random.Next(256), .. save[(at + 1)..]],
            3 => [.. save[..digit], (byte)'-', .. save[digit..]],
            4 => [.. save[..digit], .. "99999"u8, .. save[digit..]],
            _ => [.. save[..digit], (byte)('0' + random.Next(10)), .. save[(digit + 1)..]],
        };
    }
}
