using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Walking;

public sealed class AbuseTests
{
    private const float LowestGround = -20;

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
}
