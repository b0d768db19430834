/*
 * Interrupts drones in the middle of an action and checks that they recover. Each test starts a
 * small playground from a text description, waits for a certain state, and then steps in by
 * calling a behaviour, switching an object off or flagging an entity. The outcome is read from the
 * player's viewport, the drone's pose or the light's mesh.
 */
using Quil.Game.Enemies;
using Quil.Game.Tests.Gameplay;

namespace Quil.Game.Tests.Enemies;

/// <summary>What the drones do when they are interrupted.</summary>
public sealed class DroneTests
{
    /// <summary>
    /// Shared by both rocket drone tests. The borders run from -1 to 20, and the drone itself
    /// stands at x = 4.
    /// </summary>
    private const string Gunship = "name: Gunship, template: enemies/rocket-drone, at: [4, 4], "
        + "DroneRocketViewBehaviour: { LeftBorder: -1, RightBorder: 20 }";

    [Fact]
    public void A_drone_that_glimpses_the_player_as_it_looks_round_still_turns_for_home_and_gets_there_level()
    {
        using var game = Playground.Start("name: Drone, template: enemies/drone, at: [12, 3]");
        var (drone, body) = (game.Named("Drone"), Stage.FindObject("Drone")!);
        var (pursuit, rotator) = (body.Get<DroneFollowBehaviour>()!, body.GetInChildren<DroneRotatorBehaviour>()!);
        // Only the point matters here; the other members of the hit keep their default values.
        var glimpse = default(Quil.Engine.Physics.Hit) with { Point = new(0, 3) };
        game.Until(() => drone.position.Position.X < 9.5f);
        // The first sighting, given to the view, starts a pursuit from a place away from home. The
        // 1.5 seconds after heading back begins bring the drone to the point where it looks round.
        body.Get<DroneViewBehaviour>()!.InsideVisionField(glimpse);
        game.Until(() => pursuit.State == FollowType.HeadingBack).For(1.5f);

        // The second sighting goes straight to the pursuit while it is looking round. It must not
        // cancel the turn, or the drone would stay facing forward or end up tilted, which the last
        // check would show as a value below 1.
        pursuit.InsideVisionField(glimpse);

        game.Until(() => !rotator.IsLookingForward, timeout: 1.5f);
        game.Until(() => drone.droneType.Type == DroneType.Patrol, timeout: 15);
        Assert.Equal(1, MathF.Abs(rotator.Transform.Right.X), 0.001f);
    }

    [Fact]
    public void A_rocket_drone_that_is_switched_off_lets_the_player_back_to_the_middle()
    {
        using var game = Playground.Start(Gunship);
        // Waits until the drone has pushed the view almost to 0.1, so that a return to 0.5 is a
        // real change.
        game.Until(() => game.Player.viewport.Viewport < 0.101f).For(0.3f);

        Stage.FindObject("Gunship")!.Active = false;

        // For returns the game after the wait, so the viewport is read 2.1 seconds after the drone
        // was switched off.
        Assert.Equal(0.5f, game.For(2.1f).Player.viewport.Viewport, 0.001f);
    }

    [Fact]
    public void A_rocket_drone_that_is_taken_away_leaves_no_light_behind()
    {
        using var game = Playground.Start(Gunship);
        var (gunship, cone) = (game.Named("Gunship"), Stage.Find<CircleShapeGenerator>()!);
        game.For(1);

        // Both flags are set before the next frame, so the drone's entity and its object go
        // together. The cone is fetched earlier, since its mesh has to be inspected after the
        // drone has gone.
        gunship.isRemoveAssetIfDestroyed = gunship.isDestroy = true;
        game.For(0.1f);

        Assert.Empty(cone.Mesh.Vertices.ToArray());
    }
}
