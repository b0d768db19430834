/*
 * Plays short maps through Playground to check what raises and lowers the player's health: food,
 * radiation, blasts, contact and shots. A test starts a game, holds keys or adds entities to the
 * game context, lets game time run and then compares, because the effects appear as the game
 * steps. The expected numbers start from the 50 health Quil has on these maps.
 */
using Quil.Game.Gameplay;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Gameplay;

public sealed class HealthTests
{
    [Fact]
    public void Food_is_eaten_once_up_to_the_maximum_and_then_hides()
    {
        using var game = Playground.Start("template: quil/food, at: [[1, 0.1], [2, 0.1], [3, 0.1]], Components: { Heal: 30 }");

        game.Hold(Key.Right).Until(() => game.Place.X > 1.4f);
        // 50 + 30 gives 80. The second helping would make 110 but is held at 100, so the third is
        // left uneaten: it is the one entity still matching Heal, and it is hidden.
        Assert.Equal(80, game.Health);
        game.Hold(Key.Right).Until(() => game.Place.X > 3.4f);

        Assert.Equal(100, game.Health);
        Assert.True(Assert.Single(game.All(GameMatcher.Heal)).isInvisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_droplet_ends_a_source_of_radiation_which_drops_food_and_on_hard_it_costs_health(bool hard)
    {
        using var game = Playground.Start(new SessionOptions { Hard = hard }, """
            name: Stump, at: 2, layer: Enemy, BoxCollider: { Size: [3, 0.1] }, AddDropZoneComponent: {
                Damage: 10, Range: 0.5, MinHealth: 5, MaxHealth: 5, MinQuantity: 3, MaxQuantity: 4, Center: [4, 1], Size: [1, 1] }
            """);
        var marker = Stage.Find<Marker>()!;

        game.Hold(Key.Up).For(1).Hold(Key.Right).Until(() => game.Place.X > 1.5f).Tap(Key.Space);
        game.Hold(Key.Up).Until(() => game.All(GameMatcher.DamageZone) is []);
        Assert.Equal(hard ? 45 : 50, game.Health);
        game.For(1.1f);

        // Quantities from 3 to 4 must yield exactly 3, so the upper bound is exclusive. The stump
        // is at x 2 and Center adds 4, so the accepted span of 6 to 7 begins at Center and runs on
        // by Size.
        Assert.Equal(
            3, game.All(GameMatcher.Heal).Count(food => food is { isMoving: false, position.Position.X: >= 6 and <= 7 }));
        Assert.False(marker.SceneObject.Active);
    }

    [Fact]
    public void Radiation_adds_up_by_nearness_and_a_range_of_nothing_does_nothing()
    {
        using var game = Playground.Start();
        game.For(0.5f);
        // A zone 1 away with range 2 gives half its 10 per second, so the two outer ones take 5 +
        // 5 in one second: 50 becomes 40. The third has distance 0 and range 0, where a plain
        // division would give no number.
        foreach (var (offset, range) in new[] { (1f, 2f), (-1f, 2f), (0f, 0f) })
        {
            var zone = game.Contexts.game.CreateEntity();
            zone.AddPosition(game.Player.position.Position);
            zone.AddDamageZone(new(offset, 0, 0), 10, range, false);
        }

        game.For(1);

        Assert.Equal(40, game.Health, 0.2f);
        Assert.Equal(10, game.Player.closestDamageZone.Distance, 0.01f);
    }

    /// <summary>
    /// Damage falls off in a line: 40 × (1 − 1/4) = 30 at distance 1 of 4. A shield lets a
    /// twentieth through, 1.5, but only from the right. Beyond the range, or with a range of 0,
    /// nothing is lost.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, true, 30)]
    [InlineData(1, 4, true, 1.5)]
    [InlineData(1, 4, false, 30)]
    [InlineData(4.1, 4, false, 0)]
    [InlineData(0, 0, false, 0)]
    public void A_blast_wounds_by_nearness_and_the_shield_covers_only_the_right(
        float offset, float range, bool shielded, float damage)
    {
        using var game = Playground.Start();
        game.Player.isDefending = shielded;
        var blast = game.Contexts.game.CreateEntity();
        blast.AddPosition(game.Player.position.Position + offset * Vector3.UnitX);
        blast.AddExplosion(40, range);
        blast.isExploding = true;

        game.Step();

        Assert.Equal(50 - damage, game.Health, 0.01f);
    }

    [Fact]
    public void A_lesser_enemy_wounds_once_and_pushes_back_but_on_hard_it_kills()
    {
        var enemy = $"{Playground.Post}, at: 1, Components: {{ Enemy: , DamageOnContact: 15 }}";
        using (var game = Playground.Start(enemy))
        {
            game.For(1).Hold(Key.Right).Until(() => game.Player.hasExternalVelocity).For(0.6f);
            Assert.Equal(35, game.Health);
            Assert.True(game.Place.X < 0.7f);
        }

        using var hard = Playground.Start(new SessionOptions { Hard = true }, enemy);
        hard.Hold(Key.Right).Until(() => hard.PlayerOrNull is null, timeout: 2).Until(() => hard.Map is null, timeout: 0.3f);
    }

    [Fact]
    public void A_stranger_who_reuses_a_destroyed_entity_does_not_take_its_hits()
    {
        using var game = Playground.Start();
        var context = game.Contexts.game;
        var (victim, shot, armour) = (context.CreateEntity(), context.CreateEntity(), context.CreateEntity());
        shot.AddTarget(victim);
        shot.AddDamage(5);
        shot.StartLerp(0.2f);
        armour.AddAdditionalDamageReceiver(victim);
        context.cameraEntity!.ReplaceCameraTarget(victim);

        victim.Destroy();
        var stranger = context.CreateEntity();
        // The context hands the destroyed instance out again, so a reference alone cannot tell
        // victim from stranger. The half second outlasts the shot's 0.2 second flight, giving its
        // 5 damage time to land if the stale target were still followed.
        Assert.Same(victim, stranger);
        stranger.AddHealth(10);
        armour.Wound(1);
        game.For(0.5f);

        Assert.Equal(10, stranger.health.Health);
        Assert.Null(context.cameraEntity.cameraTarget.Entity);
    }
}
