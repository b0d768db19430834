/*
 * Pits the player against a single enemy on flat ground, in a map text that Start passes in as map
 * 1. Soldier and Boss supply the enemy's line of that map, with settings that make its behaviour
 * predictable enough for exact numbers. The tests then wait for shots, grenades or rockets,
 * counted by their ID component through Count, and compare health with the 50 the player begins
 * with.
 */
using Quil.Engine.Mathematics;
using Quil.Game.Enemies;
using Quil.Game.Gameplay;
using Quil.Game.Tests.Gameplay;

namespace Quil.Game.Tests.Enemies;

/// <summary>The alien soldier against soldiers in cover and the drone boss.</summary>
public sealed class SiegeTests
{
    /// <summary>
    /// The trigger names Burning, the same object that the beaten boss test looks up under Hull, so
    /// the two names must change together.
    /// </summary>
    private const string Boss = "{ name: Boss, template: enemies/drone-boss, at: [4, 4], "
        + "DroneBossViewBehaviour: { LeftBorder: -1, RightBorder: 20 }, TriggerOnDeath: { TriggerComponent: Burning } }";

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 1)]
    public void A_burst_of_no_shots_fires_one_and_the_shield_takes_it_with_a_flash(bool isShielded, float damage)
    {
        // The quantity range starts at 0, yet health must drop by exactly one hit: 50 - 20 = 30
        // without the shield, 50 - 1 = 49 with it.
        using var game = Start(Soldier("ShootQuantity: [0, 1]"));
        game.Player.isDefending = isShielded;

        var flashed = game.StepUntil(() => Count(game, ObjectDatabase.Alien_Shield_Hit) > 0, timeout: 4);

        Assert.Equal(isShielded, flashed);
        Assert.Equal(50 - damage, game.For(3).Health, 0.01f);
    }

    [Fact]
    public void A_grenade_lies_where_it_lands_and_wounds_by_how_near_that_is()
    {
        using var game = Start(Soldier("GrenadePercentage: 100"));
        // Matches only when there is exactly one explosive and its body has turned kinematic,
        // which is how a landed grenade is told from one in flight. Its x is read after that, when
        // it no longer moves.
        game.Until(() => game.All(GameMatcher.Explosion) is [{ physics2DBody.Type: Quil.Engine.Physics.BodyType2D.Kinematic }]);
        var x = game.All(GameMatcher.Explosion)[0].position.Position.X;
        Assert.InRange(x, -1.9f, 1.9f);
        Assert.Equal(50, game.For(1).Health);

        game.Until(() => game.All(GameMatcher.Explosion) is []).For(0.1f);

        // Damage falls off in a straight line over a distance of 2. At x 0.5 it is 10 * (1 - 0.25)
        // = 7.5, leaving 42.5. The range of 1.9 checked above keeps the grenade inside that reach,
        // since past 2 the formula would add health.
        Assert.Equal(50 - 10 * (1 - MathF.Abs(x) / 2), game.Health, 0.01f);
    }

    [Fact]
    public void His_aim_points_where_he_fires_while_he_fights_and_goes_out_when_he_falls()
    {
        using var game = Start(Soldier("GrenadePercentage: 0"));
        var (soldier, aim) = (Stage.Find<SoldierCoverViewBehaviour>()!, Stage.Find<SoldierCoverViewBehaviour>()!.AimTransform!);
        game.For(0.5f);

        var target = ((ITargetPositionProvider)game.Player.view.Value).TargetPosition;
        // Turning the unit X axis by the aim's rotation gives the direction it points in. Both
        // directions have length 1, so a distance near 0 between them means that they agree
        // wherever the target stands.
        var along = Vector3.Transform(Vector3.UnitX, aim.Rotation).XY;
        Assert.True(aim.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, Vector2.Distance(Vector2.Normalize((target - aim.Position).XY), along), 0.01f);

        // Consumption is signed and damage is negative, so minus the current health takes exactly
        // all of it.
        soldier.Entity.AddOrReplaceHealthConsumption(-soldier.Entity.health.Health);
        game.For(0.2f);

        Assert.False(aim.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, -50)]
    [InlineData(true, 45)]
    public void A_rocket_from_the_boss_kills_unless_the_shield_is_up(bool isShielded, float healthLeft)
    {
        using var game = Start(Boss);
        game.Player.isDefending = isShielded;

        // The rocket must be seen before its absence means anything, as the count is also 0 before
        // the launch. A hit costs 100 without the shield (50 to -50) and 5 with it (50 to 45).
        game.Until(() => Count(game, ObjectDatabase.Rocket) > 0).Until(() => Count(game, ObjectDatabase.Rocket) == 0).For(0.2f);

        Assert.Equal(healthLeft, game.Health, 0.01f);
    }

    [Fact]
    public void A_beaten_boss_holds_its_fire_sets_off_its_trigger_and_leaves()
    {
        using var game = Start(Boss);
        var (boss, view) = (game.Named("Boss"), Stage.Find<DroneBossViewBehaviour>()!);
        game.For(1);

        boss.AddOrReplaceHealthConsumption(-boss.health.Health);

        Assert.False(game.StepUntil(() => Count(game, ObjectDatabase.Rocket) > 0, timeout: 5));
        Assert.True(view.Transform.Find("Hull/Burning")!.SceneObject.Active);
        // Both links have to be gone: the view from its entity, and the target from the player.
        Assert.False(view.isLinked || game.Player.hasTarget);
        Assert.Equal(0.5f, game.Player.viewport.Viewport, 0.001f);
    }

    [Fact]
    public void An_enemy_health_bar_is_filled_in_the_player_colour_and_follows_it()
    {
        using var game = Start(Soldier("GrenadePercentage: 0"));
        var fill = Stage.Find<Quil.Game.Gui.HPBarBehaviour>()!.Fill;
        var color = game.Contexts.profile.GetGroup(ProfileMatcher.ColorIndex).GetSingleEntity()!;
        Assert.Equal(QuilConfiguration.Instance.PlayerColors[color.colorIndex.ColorIndex], fill.Color);

        // Changes the colour in the running game, so the bar has to follow the profile and not
        // just read it once at the start.
        color.ReplaceColorIndex(1);
        game.Step(1);

        Assert.Equal(QuilConfiguration.Instance.PlayerColors[1], fill.Color);
    }

    /// <summary>
    /// The pause of 60 between actions is far longer than these tests run, so the health lost comes
    /// from a single burst or grenade. The habits are pasted into the behaviour's braces and must
    /// be written as key and value pairs.
    /// </summary>
    private static string Soldier(string habits) =>
        "{ template: enemies/soldier-in-cover, at: 3.5, "
        + $"SoldierCoverViewBehaviour: {{ TimeBetweenActions: [60, 60], {habits} }} }}";

    private static int Count(TestGame game, int kind) => game.All(GameMatcher.ID).Count(entity => entity.iD.ID == kind);

    /// <summary>
    /// The enemy text lands on one list line of the map, so it has to be a complete mapping in
    /// braces. With two dollar signs on the string, single braces stay literal and only the doubled
    /// ones insert a value.
    /// </summary>
    private static TestGame Start(string enemy) => TestGame.Start(1, hard: false, ("maps/01.yaml", $$"""
        terrain:
          - { name: GroundLayer1, template: level/ground, line: [[-20, 0], [40, 0]], roughness: 0 }
        objects:
          - { template: alien/player, at: 0 }
          - { template: camera/game }
          - { template: camera/section, CameraSectionBehaviour: { Path: [[-20, 2, -16], [40, 2, -16]] } }
          - {{enemy}}
        """));
}
