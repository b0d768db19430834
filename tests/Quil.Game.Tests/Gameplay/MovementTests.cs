/*
 * Measures how the player, the camera, path followers and emitters move through a running
 * Playground map. Some tests steer with keys or a gamepad and read positions after a stretch of
 * game time; others build entities or a camera section directly and look at the result. Distances
 * come from speed multiplied by time, so most comparisons allow a small tolerance.
 */
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Gameplay;

public sealed class MovementTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Quil_walks_flies_and_sinks_at_its_own_speeds_at_any_frame_rate(int fps)
    {
        using var game = Playground.Start(new SessionOptions { FramesPerSecond = fps });
        Vector2 TravelInASecond(params Key[] keys)
        {
            // The half second before the measurement lets the speed settle, so that getting under
            // way or slowing down does not count towards the distance.
            game.Hold(keys).Wait(0.5f);
            var from = game.Place;
            game.For(1);
            return game.Place - from;
        }

        Assert.Equal(0.72f, TravelInASecond(Key.Right).X, 0.05f);
        Assert.True(game.Player.isLanded);

        game.Hold(Key.Up).For(4);
        Assert.InRange(game.Place.Y, 2.5f, 3.2f);
        Assert.Equal(1.5f, TravelInASecond(Key.Right).X, 0.02f);
        Assert.Equal(0, TravelInASecond().Length(), 0.05f);

        // A stick let go lets Quil sink; keys let go leave it hovering, above.
        var gamepad = InputDevices.ConnectGamepad();
        gamepad.Steer(Vector2.UnitX);
        // The push must last long enough to be read as stick input before it is released;
        // otherwise Quil would still be under key control and hover.
        game.Step(2);
        gamepad.Steer(Vector2.Zero);
        Assert.Equal(-1.25f, TravelInASecond().Y, 0.03f);
        game.Until(() => game.Player.isLanded);
    }

    [Fact]
    public void The_camera_follows_across_sections_and_zones_and_wakes_what_comes_into_view()
    {
        using var game = Playground.Start(
            "Components: { XRange: { Start: 11, End: 30 }, Viewport: 0.3 }",
            "name: Far, at: 20, ViewBehaviour: , Components: { CheckOnScreen: , VisibilityRange: { Left: -1, Right: 1 } }");
        var (camera, far) = (game.Contexts.game.cameraEntity!, game.Named("Far"));

        game.Hold(Key.Up).For(0.5f).Hold(Key.Right).Until(() => game.Place.X > 5);
        // The first section's path gives no depth, and the camera sits at -8.4 there, at the
        // path's height of 1 rather than at Quil's.
        Assert.Equal(new Vector3(game.Place.X, 1, -8.4f), camera.position.Position, (a, b) => Vector3.Distance(a, b) < 0.05f);
        Assert.False(far.isInVisibilityRange);

        game.Hold(Key.Right).Until(() => far.isInVisibilityRange);
        // The visibility range reaches past the screen edge, so Far is in range before it is on
        // screen. Waiting for the two flags in this order proves it.
        Assert.False(far.isOnScreen);
        game.Hold(Key.Right).Until(() => far.isOnScreen).For(2);
        Assert.Same(far, game.Player.target.Target);
        Assert.Equal(game.Place.X + 1, camera.position.Position.X, 0.02f);
        // The second section's path goes down to -12 at x 12 and stays there, so the camera has to
        // have passed that point.
        Assert.Equal(-12, camera.position.Position.Z, 0.01f);
        Assert.Equal(1, camera.cameraSectionYModifier.MaxY);
    }

    [Fact]
    public void A_camera_section_bakes_the_same_twice_and_refuses_too_short_a_path()
    {
        using var game = Playground.Start();
        var entity = game.Contexts.game.CreateEntity();
        var section = new CameraSectionBehaviour { Path = [new(0, 0, 0), new(10, 2, 0)], EndCameraZ = -10 };

        section.OnSerializeRuntimeComponent(null, entity);
        section.OnSerializeRuntimeComponent(null, entity);
        // Both end points are doubled, and the second bake replaces the first instead of adding
        // four more. The path's Z of 0 is not kept: the start gets -8.4 and the end gets
        // EndCameraZ. With one point removed there is no line left to bake, hence the exception.
        Assert.Equal([new(0, 0, -8.4f), new(0, 0, -8.4f), new(10, 2, -10), new(10, 2, -10)], entity.points.Points);

        section.RemoveFromBeginning(1);
        Assert.Throws<ContentException>(() => section.OnSerializeRuntimeComponent(null, entity));
    }

    [Fact]
    public void A_path_is_followed_past_a_repeated_point_while_an_earlier_one_is_paused()
    {
        using var game = Playground.Start();
        var (paused, moving) = (game.Contexts.game.CreateEntity(), game.Contexts.game.CreateEntity());
        paused.AddWaypoint([Vector3.Zero, Vector3.One], 0, 0, 1, false, true, false);
        // At speed 1 the repeated point takes no time, so 1.5 seconds end at (1, 0.5). Enabled
        // again at the end (1, 1), it goes back the way it came: 1 down and 0.5 left, to x 0.5.
        moving.AddWaypoint([Vector3.Zero, Vector3.Zero, Vector3.UnitX, new(1, 1, 0)], 0, 0, 1, true, true, true);

        game.For(1.5f);
        Assert.Equal(0.5f, moving.position.Position.Y, 0.02f);
        game.Until(() => moving.isWaypointEndReached);
        moving.waypoint.IsEnabled = true;
        game.For(1.5f);

        Assert.Equal(0.5f, moving.position.Position.X, 0.02f);
        Assert.False(paused.hasPosition);
    }

    [Fact]
    public void Triggers_fire_once_timed_emitters_only_near_the_camera_and_a_teleporter_moves_the_player()
    {
        const string spawner = "Emitter: , RuntimeEntityEmitterBehaviour: { EntityID: QuilFood }";
        using var game = Playground.Start(
            $"name: Spring, at: [-2, 2], {spawner}",
            $"at: [30, 2], {spawner}, EmitterEmitAfterDelay: {{ Delay: 1 }}",
            "template: level/trigger, at: 1, TriggerOnContact: { TriggerComponent: Spring }",
            "at: 3, layer: Signal, BoxCollider: { IsTrigger: true }, PlayerTeleporter: { TargetPosition: [28, 0.1] }");

        // At about 0.72 per second Quil gets to x 2.2 and back, crossing the trigger at 1 twice
        // but stopping short of the teleporter at 3. One food proves that the trigger fired once
        // and that the timed emitter at 30 stayed idle.
        game.Hold(Key.Right).For(3).Hold(Key.Left).For(3);
        Assert.Single(game.All(GameMatcher.Heal));

        game.Hold(Key.Right).Until(() => game.Place.X > 27).For(2.5f);
        // The timed emitter adds food after 1 and 2 seconds of the 2.5 spent near it, which with
        // the first one makes 3.
        Assert.Equal(3, game.All(GameMatcher.Heal).Length);
    }
}
