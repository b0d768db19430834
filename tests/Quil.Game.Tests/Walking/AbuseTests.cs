using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;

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
        var (random, pad) = (new Random(map), InputDevices.ConnectGamepad());
        for (var end = game.Seconds + 120; game.Seconds < end; game.Step(random.Next(1, 30)))
        {
            switch (random.Next(100))
            {
                case < 50: pad.Steer(new(random.NextSingle() * 1.6f - 0.6f, random.NextSingle() * 2 - 1)); break;
                case < 75: pad.Tap(GamepadButton.RightTrigger); break;
                case < 85: pad.Set(GamepadButton.LeftTrigger, random.Next(3) == 0); break;
                case < 95 when !game.Contexts.meta.isInPausedMode: pad.Tap(GamepadButton.South); break;
                case 95 or 96: game.Tap(Key.Escape).For(1.2f).Tap(Key.Escape); break;
                case 97:
                    InputDevices.Disconnect(pad);
                    game.For(0.5f);
                    pad = InputDevices.ConnectGamepad();
                    break;
            }
            if (game.Contexts.meta.isInPausedMode)
                game.For(1.2f).Tap(Key.Escape);
            if (game.PlayerOrNull is { position.Position: var place })
                Assert.True(float.IsFinite(place.X) && place.Y > LowestGround, $"The player is at {place}.");
        }
        game.Until(() => game.Map is not null && !game.Contexts.meta.isInPausedMode);
    }

    [Fact]
    public void Mutated_saves_all_reach_a_map()
    {
        // QUIL_SAVES asks for a longer search.
        var count = int.Parse(Environment.GetEnvironmentVariable("QUIL_SAVES") ?? "40");
        var (sound, random) = (SoundSave(), new Random(1));

        for (var i = 0; i < count; i++)
        {
            var folder = Directory.CreateTempSubdirectory("quil-");
            folder.CreateSubdirectory(Path.GetDirectoryName(SaveFile)!);
            File.WriteAllBytes(Path.Combine(folder.FullName, SaveFile), Mutate(sound, random));
            using (var mutant = new GameSession(new() { DataFolder = folder.FullName }))
                Assert.True(mutant.StepUntil(() => mutant.Map is not null, 60), $"The save in {folder} reaches no map.");
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Going_round_the_maps_leaves_nothing_behind()
    {
        using var game = TestGame.Start(map: 0);
        Round();
        var first = Round();

        Assert.Equal(first, Round());

        (int Entities, int Objects) Round()
        {
            foreach (var map in WalkCommand.Maps.Reverse())
            {
                game.EnterMap(map);
                game.WaitForClearScreen();
            }
            return (game.Contexts.allContexts.Sum(context => context.count), Stage.PersistentScene.Roots.Sum(Count));
        }

        static int Count(Transform root) => 1 + root.Children.Sum(Count);
    }

    private static byte[] SoundSave()
    {
        using var game = TestGame.Start(map: 2);
        game.Relaunch();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, SaveFile));
    }

    private static byte[] Mutate(byte[] save, Random random)
    {
        var at = random.Next(save.Length);
        var digit = at + Math.Max(0, save.AsSpan(at).IndexOfAnyInRange((byte)'0', (byte)'9'));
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
