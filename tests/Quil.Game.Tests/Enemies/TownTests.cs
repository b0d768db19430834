/*
 * Tests the drones, the sniper and the projection on stages built from one or two template lines.
 * Flying tests steer the player until a distance or a state is reached, because the moment to
 * flee, shoot or dodge depends on where the enemy is and not on a fixed time. Dies is the shared
 * check for a fatal outcome, and its time limit doubles as the waiting period in the cases where
 * the player should survive.
 */
using Quil.Game.Enemies;
using Quil.Game.Tests.Gameplay;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Enemies;

/// <summary>The drones, the snipers and the set pieces of the town, its roofs and its ruins.</summary>
public sealed class TownTests
{
    [Fact]
    public void A_drone_chases_loses_the_player_and_takes_up_its_patrol_without_a_jump()
    {
        using var game = Playground.Start("name: Drone, template: enemies/drone, at: [4, 1]");
        var (drone, pursuit) = (game.Named("Drone"), Stage.FindObject("Drone")!.Get<DroneFollowBehaviour>()!);
        game.Until(() => pursuit.State == FollowType.Follow);

        // Climbing away to the left breaks the pursuit, and the loop below starts from the moment
        // the drone turns back.
        game.Hold(Key.A, Key.W).For(1).Hold(Key.A).Until(() => pursuit.State == FollowType.HeadingBack);

        var (last, furthest) = (drone.position.Position, float.MinValue);
        // Stepping frame by frame for 20 seconds catches a jump that a look at the end would miss:
        // no single frame may move the drone by more than 0.1. The largest x is kept as well, to
        // show that it returns to its starting x of 4 without overshooting.
        for (var frame = 0; frame < 20 * game.Options.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.InRange(Vector3.Distance(last, drone.position.Position), 0, 0.1f);
            (last, furthest) = (drone.position.Position, MathF.Max(furthest, last.X));
        }
        Assert.Equal(DroneType.Patrol, drone.droneType.Type);
        Assert.Equal(4, furthest, 0.05f);
    }

    [Fact]
    public void A_drone_kills_a_player_who_sits_in_its_sight_on_hard()
    {
        using var game = Playground.Start(new SessionOptions { Hard = true }, "template: enemies/drone, at: [4, 1]");

        Assert.True(Dies(game, within: 8));
    }

    [Fact]
    public void One_droplet_brings_a_drone_down_as_a_wreck()
    {
        using var game = Playground.Start("name: Drone, template: enemies/drone, at: [7, 0.8]");
        var drone = game.Named("Drone");
        game.Hold(Key.W).For(1.2f).Hold(Key.D).Until(() => game.Place.X > 3.9f);

        // The droplet is released only when the drone is within 0.15 sideways, since it moves and
        // a timed shot could miss.
        game.Until(() => MathF.Abs(drone.position.Position.X - game.Place.X) < 0.15f).Tap(Key.Space);

        game.Until(() => Stage.Find<DroneDynamicViewBehaviour>() is not null, timeout: 3).For(3);
        // Pieces between -0.05 and 0.3 are lying about on the ground, neither hanging in the air
        // nor fallen through it.
        Assert.All(Stage.Find<DroneDynamicViewBehaviour>()!.RigidbodyRoot.Children, piece =>
            Assert.InRange(piece.Position.Y, -0.05f, 0.3f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rocket_kills_unless_it_is_dodged_and_the_drone_leaves_when_it_has_none(bool dodges)
    {
        using var game = Playground.Start("name: Gunship, template: enemies/rocket-drone, at: [4, 4], "
            + "DroneRocketViewBehaviour: { LeftBorder: -1, RightBorder: 20, RocketCount: 1 }");
        game.Hold(Key.W).For(0.5f);
        // Waits for exactly one homing rocket that is less than 1.4 to the right of the player.
        // Dodging earlier would leave it room to turn after him.
        game.Until(() => game.All(GameMatcher.Homing) is [var rocket] && rocket.position.Position.X - game.Place.X < 1.4f);

        if (dodges)
            game.Hold(Key.W).For(0.9f);

        // With a dodge this waits out the full 6, which also gives the drone, whose one rocket is
        // spent, time to leave before the check below.
        Assert.Equal(!dodges, Dies(game, within: 6));
        if (dodges)
            Assert.Empty(game.All(GameMatcher.RocketDrone));
    }

    [Theory]
    [InlineData("template: level/prop, at: 0", true)]
    [InlineData("template: level/cover, sprite: town/kiosk, at: 0", false)]
    public void A_sniper_shoots_whoever_is_not_in_cover(string shelter, bool isShot)
    {
        using var game = Playground.Start("template: town/guarded-house, at: 2.5", shelter);

        Assert.Equal(isShot, Dies(game, within: 7));

        // His field kills by itself, without a shot of his own.
        var sniper = Stage.Find<SoldierInHouseViewBehaviour>()!.AnimationComponent;
        Assert.False(sniper["soldier_shoot"].IsPlaying);
    }

    [Fact]
    public void The_projection_ends_its_map_and_does_so_at_once_on_a_replay()
    {
        using var game = Playground.Start(
            "template: cinematics/projection, at: 3",
            "template: level/trigger, at: 1, TriggerOnContact: { TriggerComponent: Projection }");
        game.Hold(Key.D).Until(() => game.Player.isFreezePosition);
        Assert.Equal(1, game.For(10).Map);
        // The player is released first and the map changes afterwards; waiting in this order
        // checks both steps.
        game.Until(() => !game.Player.isFreezePosition, timeout: 6).Until(() => game.Map == 2);

        game.EnterMap(1);

        // The first showing still held the map after 10, so reaching map 2 within 8, the walk
        // included, means that the replay did not play it again.
        game.Hold(Key.D).Until(() => game.Map == 2, timeout: 8);
    }

    private static bool Dies(TestGame game, float within) =>
        game.StepUntil(() => game.PlayerOrNull is not { isDead: false }, within);
}
