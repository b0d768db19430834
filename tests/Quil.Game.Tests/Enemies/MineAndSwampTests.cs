/*
 * Plays the hazards of the mine and the swamp against a live player, on a small stage that
 * Playground.Start builds from a line of template text. A test steers with held keys or simply
 * waits, then checks health, whether the player still exists, or what is left on the stage. The
 * two painting tests share PaintFromAbove for the flight and the droplet, and IsEarned then looks
 * in the profile context for the achievement.
 */
using Quil.Engine.Physics;
using Quil.Game.Tests.Gameplay;
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Game.Tests.Enemies;

public sealed class MineAndSwampTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.6f, false)]
    public void Loose_rock_wounds_only_whoever_is_under_it_and_its_stones_do_not_pile_up(float x, bool wounded)
    {
        // Invariant formatting matters here: with a decimal comma 0.6 would become "0,6" and the
        // position would read as three numbers instead of two.
        using var game = Playground.Start(FormattableString.Invariant($"template: mine/loose-rock, at: [{x}, 1.8]"));
        game.Player.ReplaceHealth(100);

        game.For(7.5f);

        Assert.Equal(wounded, game.Health < 100);
        Assert.InRange(game.All(GameMatcher.DestroyOnContact).Length, 0, 1);
    }

    [Fact]
    public void A_rockfall_waits_for_the_player_and_then_falls_on_one_who_flies_on()
    {
        using var game = Playground.Start("template: mine/rockfall, at: [5, 1.8]");
        var health = game.Health;
        // Nothing may fall while the player stays away, which ties the later rockfall to the
        // approach and not to elapsed time.
        Assert.False(game.StepUntil(() => game.All(GameMatcher.DestroyOnContact).Length > 0, 3));

        game.Hold(Key.Right).Until(() => game.Place.X > 6.5f || game.Health < health);

        Assert.True(game.Health < health);
    }

    [Theory]
    [InlineData("mine/stamp")]
    [InlineData("mine/cutter")]
    public void A_machine_kills_whoever_lingers_under_it(string machine)
    {
        using var game = Playground.Start($"name: Machine, template: {machine}, at: 1");
        // Walking in starts only once the collider is above 1.1. Otherwise the machine could
        // strike on the way in, and the check that the player arrives alive would fail.
        game.Until(() => Stage.FindObject("Machine")!.GetInChildren<Collider>()!.Transform.Position.Y > 1.1f);

        game.Hold(Key.Right).Until(() => game.Place.X > 0.75f).Hold();

        Assert.NotNull(game.PlayerOrNull);
        Assert.True(game.StepUntil(() => game.PlayerOrNull is null, 5));
    }

    [Fact]
    public void Painting_the_lever_sends_the_cart_through_the_barricade()
    {
        using var game = Playground.Start("template: mine/cart, at: 3");
        var barricade = Stage.FindObject("Barricade")!;
        // The barricade has to survive this wait untouched, or its fall after the painting would
        // prove nothing.
        Assert.False(game.StepUntil(() => !barricade.Active, 4));

        PaintFromAbove(game);

        Assert.True(game.StepUntil(() => !barricade.Active, 4));
        Assert.True(IsEarned(game, GROUP_MINE_CART));
    }

    [Fact]
    public void Painting_the_car_sinks_the_dump_and_clears_the_air()
    {
        using var game = Playground.Start("template: swamp/car, at: 3");

        PaintFromAbove(game);

        Assert.True(game.StepUntil(() => game.All(GameMatcher.DamageZone).Length == 0, 4));
        Assert.True(IsEarned(game, GROUP_DRIVER));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.6f, false)]
    public void Lightning_kills_and_rewards_only_whoever_is_at_its_pole(float x, bool struck)
    {
        using var game = Playground.Start(FormattableString.Invariant($"template: swamp/lightning, at: {x}"));
        Assert.NotNull(game.PlayerOrNull);

        Assert.Equal(struck, game.StepUntil(() => game.PlayerOrNull is null, 4));
        // The extra 0.1 lets the game record the achievement after the death, which is the moment
        // the wait above stops.
        Assert.Equal(struck, IsEarned(game.For(0.1f), GROUP_SHOCKING));
    }

    /// <summary>
    /// Stops at x 2.7 because both callers put their template at 3; moving a template means
    /// changing this number too. Climbing above 1.5 first keeps the flight over the target, and the
    /// droplet is let go after one more stretch of holding Up.
    /// </summary>
    private static void PaintFromAbove(TestGame game)
    {
        game.Hold(Key.Up).Until(() => game.Place.Y > 1.5f);
        game.Hold(Key.Right, Key.Up).Until(() => game.Place.X > 2.7f);
        game.Hold(Key.Up).For(1).Tap(Key.Space);
    }

    private static bool IsEarned(TestGame game, int group) => game.Contexts.profile
        .GetEntities(ProfileMatcher.AchievementEarned).Any(record => record.achievementGroupId.GroupId == group);
}
