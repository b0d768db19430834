/*
 * Plays every map that WalkCommand lists, and from the map's start and each of its checkpoints
 * flies straight up for up to five seconds. In each frame Overreach measures how far the figure
 * leaves the picture or enters the health bar, and the worst value above 0 becomes a fault. IsHeld
 * tells when the game has control of the player, both before a flight and to end one.
 */
using Quil.Game.Gameplay;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Presentation;

public sealed class FramingTests
{
    // How far Quil's figure reaches from the middle of its head: its wings above and beside, its lantern below.
    private const float Above = 0.22f, Beside = 0.2f, Below = 0.12f;

    public static TheoryData<int> Maps => [.. WalkCommand.Maps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Flying_straight_up_from_every_checkpoint_keeps_all_of_Quil_in_the_picture_and_under_the_health_bar(int map)
    {
        using var game = TestGame.Start(map);
        var checkpoints = game.Contexts.game.GetEntities(GameMatcher.AllOf(GameMatcher.Checkpoint, GameMatcher.CheckpointID))
            .Select(checkpoint => checkpoint.checkpointID.CheckpointID).Order().ToList();
        var faults = new List<string>();

        // NoCheckpoint comes first, because it uses the start that the map has just made; the
        // others are reached by choosing the checkpoint, killing the player and waiting for the
        // respawn.
        foreach (var checkpoint in checkpoints.Prepend(ClearCheckpointSystem.NoCheckpoint))
        {
            if (checkpoint != ClearCheckpointSystem.NoCheckpoint)
            {
                game.Contexts.meta.ReplaceSelectedCheckpointID(checkpoint);
                game.Until(() => game.PlayerOrNull is not null);
                game.Player.isDead = true;
                game.WaitForRespawn();
            }
            game.Until(() => game.Contexts.meta.isInPlayingMode && !IsHeld(game), timeout: 60).For(1);

            game.Hold(Key.Up);
            // The starting value of -1 means well inside the picture; the flight counts as a fault
            // only if some frame brings it above 0.
            var (worst, x) = (-1f, game.Player.position.Position.X);
            for (var frame = 0; frame < 5 * game.Options.FramesPerSecond && !IsHeld(game); frame++)
            {
                game.Step();
                // The player can die or vanish during the step, and Overreach needs one that
                // exists, so this comes before the measurement.
                if (game.PlayerOrNull is not { isDead: false })
                    break;
                worst = MathF.Max(worst, Overreach(game));
            }
            game.For(0);
            if (worst > 0)
                faults.Add($"from checkpoint {checkpoint} at x {x:0.0}, {worst:0.000} of the picture too high");
        }

        // Faults are gathered and reported together, so one run names each checkpoint of the map
        // that fails.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A missing player also counts as held, since null does not match the pattern.
    /// </summary>
    private static bool IsHeld(TestGame game) => game.Contexts.meta.isInCinematicMode
        || game.PlayerOrNull is not { isFreezePosition: false, isDisableMovement: false, isDead: false };

    /// <summary>How far, in shares of the picture's height, the figure is out of the picture or over the health bar.</summary>
    private static float Overreach(TestGame game)
    {
        var camera = game.Contexts.game.cameraEntity!.camera.Camera!;
        var at = game.Player.position.Position with { Z = 0 };
        var (top, bottom) = (camera.WorldToViewportPoint(at + new Vector3(0, Above, 0)), camera.WorldToViewportPoint(at - new Vector3(0, Below, 0)));
        var (left, right) = (camera.WorldToViewportPoint(at - new Vector3(Beside, 0, 0)), camera.WorldToViewportPoint(at + new Vector3(Beside, 0, 0)));
        // The lowest edge among the bars decides. At least one bar must exist, because Min throws
        // on an empty sequence.
        var bar = Stage.FindAll<MiddleHealthBarGUI>().Min(each => each.BackgroundBar.UIRect.ScreenBounds.Y) / Screen.Height;
        // Each term is positive only beyond its own limit, and the largest wins: a top at 0.93
        // under a bar edge at 0.90 gives 0.03, and a left side at -0.02 gives 0.02. A negative
        // result is the room left on the tightest side.
        return new[] { top.Y - bar, -bottom.Y, -left.X, right.X - 1 }.Max();
    }
}
