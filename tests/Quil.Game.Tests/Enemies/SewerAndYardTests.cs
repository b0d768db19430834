/*
 * Runs the sewer and rail yard hazards, partly on small Playground stages and partly on the whole
 * of map 8. Simple tests hold keys or wait, while those that need a path hand a route to a Walker,
 * either written inline through Follow or loaded with Route.Of. Outcomes are read from health,
 * from the player entity, from scene objects and, through HasEarned, from the achievement records
 * in the profile.
 */
using Quil.Engine.Animation;
using Quil.Engine.Rendering;
using Quil.Game.Services;
using Quil.Game.Tests.Gameplay;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Enemies;

/// <summary>The rats, soldiers and set pieces of the sewer and the rail yard.</summary>
public sealed class SewerAndYardTests
{
    [Theory]
    [InlineData("template: sewer/leak, at: [0, 1.8]", true)]
    [InlineData("template: sewer/leak, at: [0.5, 1.8]", false)]
    [InlineData("template: enemies/rat, at: 1", true)]
    [InlineData("template: enemies/rat, at: 1.6", false)]
    public void Drops_and_rats_hurt_only_whoever_is_in_their_way(string hazard, bool isHurt)
    {
        using var game = Playground.Start(hazard);
        var health = game.Health;

        // Only a loss of more than 10 counts as hurt, so a smaller one passes for unharmed. In the
        // unharmed cases the full timeout of 8 has to run out.
        Assert.Equal(isHurt, game.StepUntil(() => game.Health < health - 10, timeout: 8));

        Assert.InRange(game.All(GameMatcher.DestroyOnContact).Length, 0, 2);
    }

    [Fact]
    public void Steam_can_be_seen_when_it_scalds()
    {
        using var game = Playground.Start("template: sewer/vent, at: [0, -0.3]");
        var health = game.Health;

        game.Until(() => game.Health < health - 10);

        // Particles are counted at the very step where the loss of health shows, so steam that
        // scalds before it is visible fails here.
        Assert.True(Stage.FindObject("Jet")!.Get<ParticleEmitter>()!.ParticleCount > 5);
    }

    [Fact]
    public void A_dead_rat_stops_running()
    {
        using var game = Playground.Start("template: enemies/rat, at: 3");
        var rat = Stage.FindObject("Rat")!;

        // Sets the flag directly instead of taking health, so the test covers what follows from
        // death and not how the rat dies.
        game.Named("Rat").isDead = true;
        game.For(1);

        Assert.False(rat.Active);
    }

    [Fact]
    public void The_pipes_bar_the_way_until_their_valve_is_painted()
    {
        using var game = Playground.Start("template: sewer/burst, at: 3");

        // The first point lifts the player to 1.3, and the second lies beyond the pipes at 3. It
        // is not meant to be reached, so the walk's result is ignored and the position between 2.5
        // and 3 shows where the way was barred.
        Follow(game, "[{ to: [0.4, 1.3] }, { to: [4, 1.3], timeout: 6 }]");

        Assert.InRange(game.Place.X, 2.5f, 3);
        Assert.False(HasEarned(game, AchievementConstants.ID_PIPES));
    }

    [Fact]
    public void A_careful_player_bursts_the_pipes_and_kills_the_rats()
    {
        using var game = TestGame.Start(8, hard: true);

        // A death would restart the attempt and could still end with both achievements, so the
        // route must also finish with none.
        Assert.Equal(0, new Walker(game).Follow(Route.Of(8)).Deaths);

        Assert.True(HasEarned(game, AchievementConstants.ID_PIPES));
        Assert.True(HasEarned(game, AchievementConstants.ID_RAT));
    }

    [Fact]
    public void The_train_runs_down_whoever_stays_on_the_line()
    {
        using var game = Playground.Start("template: rail/express, at: 1");
        game.Hold(Key.D).Until(() => game.Place.X > 1.2f);

        // The pattern matches a missing player as well as one who is still present but dead, so
        // the wait ends whichever is seen first.
        game.Until(() => game.PlayerOrNull is not { isDead: false }, timeout: 8).For(0.2f);

        Assert.True(HasEarned(game, AchievementConstants.ID_TRAIN));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floodlight_leaves_no_way_under_or_over(bool climbs)
    {
        using var game = Playground.Start("template: rail/floodlight, at: 9");

        // The null test must come first, because the position is read from a player who may be
        // gone. Passing 6.5 also ends the wait, and the assertion then fails since the player got
        // through.
        game.Hold(climbs ? [Key.D, Key.W] : [Key.D]).Until(() => game.PlayerOrNull is null || game.Place.X > 6.5f, timeout: 15);

        Assert.Null(game.PlayerOrNull);
    }

    [Theory]
    [InlineData("template: level/prop, at: 0", true)]
    [InlineData("template: rail/wagon, at: [0, -0.7]", false)]
    public void A_soldier_shoots_whoever_his_light_finds_outside_a_wagons_shadow(string shelter, bool isShot)
    {
        // The post's offset of -2.4 cancels the soldier's 2.4, which brings the light to x 0,
        // where the shelter stands too. The plain prop serves as the control case for the wagon.
        using var game = Playground.Start(
            "template: enemies/soldier, at: 2.4, children: [{ name: Post, position: [-2.4, 1.2], "
            + "children: [{ name: Spot, ClipPlayer: { Default: dive } }] }]",
            shelter);
        var clips = Stage.FindObject("Soldier")!.Get<ClipPlayer>()!;

        Assert.Equal(isShot, game.StepUntil(() => clips.Current() == clips["soldier_shoot"], timeout: 6));
        Assert.Equal(isShot, game.For(0.1f).PlayerOrNull is not { isDead: false });
    }

    private static WalkResult Follow(TestGame game, string route) =>
        new Walker(game).Follow(Route.Read(ContentNode.Parse(route, "route")));

    /// <summary>
    /// False both when no record exists for the id and when the record has no earn date yet.
    /// </summary>
    private static bool HasEarned(TestGame game, int id) =>
        AchievementSync.Find(game.Contexts.profile, id) is { hasAchievementEarnDate: true };
}
