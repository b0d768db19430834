/*
 * Stages the forest and cave encounters, mostly as small playgrounds with one threat and one piece
 * of shelter or scenery. Paired cases swap only the shelter, so a different outcome can be put
 * down to it. StepUntil returns whether its condition came true in time, which lets the same line
 * expect either a catch or an escape. Two tests hand control to a Walker that follows a route and
 * reports deaths and distance, one of them on full maps.
 */
using Quil.Engine.Mathematics;
using Quil.Game.Enemies;
using Quil.Game.Services;
using Quil.Game.Tests.Gameplay;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Enemies;

/// <summary>The hunters, the fox and the set pieces of the forest and the cave.</summary>
public sealed class ForestTests
{
    /// <summary>
    /// The post is placed relative to the hunter: 2.4 - 2.4 puts it at x = 0, where the shelters of
    /// the first test stand.
    /// </summary>
    private const string Hunter =
        "template: enemies/hunter, at: 2.4, "
        + "children: [{ name: Post, position: [-2.4, 1.2], children: [{ name: Spot, ClipPlayer: { Default: dive } }] }]";

    [Theory]
    [InlineData("template: level/prop, at: 0", true)]
    [InlineData("template: forest/thicket, at: 0", false)]
    public void A_hunter_shoots_whoever_is_not_in_cover_and_the_rabbit_bolts(string shelter, bool isShot)
    {
        using var game = Playground.Start(Hunter, shelter, "template: animals/rabbit, at: 1.5");

        Assert.Equal(isShot, game.StepUntil(() => game.PlayerOrNull is not { isDead: false }, timeout: 6));

        game.For(0.2f);
        // The rabbit's achievement follows the shot, so it is expected only in the case without
        // cover. The 0.2 seconds give it time to be recorded.
        Assert.Equal(isShot, HasEarned(game, AchievementConstants.ID_RABBIT));
    }

    [Fact]
    public void A_hunters_light_reaches_from_his_gun_to_the_spot_and_opens_to_its_breadth_at_any_scale()
    {
        using var game = Playground.Start("template: enemies/hunter, at: 2.4, scale: 0.8, "
            + "children: [{ name: Post, position: [-2.4, 1.2], children: [{ name: Spot, scale: 1.6, ClipPlayer: { Default: dive } }] }]");
        game.For(0.3f);
        var beam = Stage.Find<Beam>()!;

        // The beam's horizontal scale is its length, so it must equal the distance between its
        // ends in world units. Its breadth combines the hunter's scale with the spot's, 0.8 * 1.6
        // = 1.28.
        Assert.Equal(Vector2.Distance(beam.From.Position.XY, beam.To.Position.XY), beam.Transform.WorldScale.X, 0.001f);
        Assert.Equal(0.8f * 1.6f, beam.Transform.WorldScale.Y, 0.001f);
    }

    [Fact]
    public void Bees_sting_and_throw_the_player_back()
    {
        // Their clip is not started, so the bees stay where they were placed and the sting happens
        // at a known spot.
        using var game = Playground.Start("template: animals/bees, at: [1.5, 0.2], ClipPlayer: { AutoPlay: false }");
        var health = game.Health;

        game.Hold(Key.D).Until(() => game.Health < health - 10);
        var stungAt = game.Place;

        Assert.True(game.For(0.3f).Place.X < stungAt.X - 0.05f);
    }

    [Fact]
    public void The_first_contact_holds_the_player_until_its_kin_is_shot_and_then_lets_go()
    {
        using var game = Playground.Start("template: cinematics/first-contact, at: 1");

        game.Hold(Key.D).Until(() => game.Player.isFreezePosition);
        // The position is taken 0.1 seconds after the hold begins, so that leftover movement is
        // not mistaken for escape. Six seconds of walking must then move the player by no more
        // than 0.05.
        var heldAt = game.For(0.1f).Place;
        game.Hold(Key.D).For(6);
        Assert.Equal(heldAt.X, game.Place.X, 0.05f);
        Assert.NotNull(Stage.FindObject("Gloom"));

        // Passing x = 4 shows that the hold has been lifted; the playing mode must be back as
        // well.
        game.Hold(Key.D).Until(() => game.Place.X > 4, timeout: 8);
        Assert.True(game.Contexts.meta.isInPlayingMode);
    }

    [Theory]
    [InlineData("template: level/prop, at: 0", true)]
    [InlineData("template: level/solid, sprite: wild/boulder-1, at: 0.9", false)]
    public void The_fox_takes_whoever_is_not_behind_a_stone(string shelter, bool isCaught)
    {
        using var game = Playground.Start("template: enemies/fox, at: 2.8", shelter);

        Assert.Equal(isCaught, game.StepUntil(() => game.PlayerOrNull is not { isDead: false }, timeout: 8));
    }

    [Fact]
    public void The_fox_lands_harmlessly_if_the_player_is_gone_before_her_leap_ends()
    {
        using var game = Playground.Start("template: enemies/fox, at: 2.8");
        game.Until(() => game.Player.isFreezePosition);

        // The player is removed while held by the fox's leap. There is no assertion: the test
        // passes if the remaining 1.5 seconds run without an exception.
        game.Player.isDestroy = true;

        game.Until(() => game.PlayerOrNull is null).For(1.5f);
    }

    [Fact]
    public void The_sleeping_fox_wakes_once_passed_and_catches_a_dawdler()
    {
        using var game = Playground.Start("template: den/chase, at: 3");
        // The route goes over the fox's place at x = 3, waits there for 3 seconds, and then
        // dawdles for 9 at x = 8.
        var route = ContentNode.Parse("[{ to: [1, 1.2] }, { to: [3, 1.2], wait: 3 }, { to: 8, wait: 9 }]", "route");

        var result = new Walker(game).Follow(Route.Read(route));

        // At least one death shows that the fox woke and caught the walker; a length above 7 shows
        // that he still got well past her. The result is printed on failure.
        Assert.True(result is { Deaths: > 0, Length: > 7 }, result.ToString());
    }

    [Fact]
    public void A_burrow_carries_the_player_into_a_range_that_wakes_its_scenery_and_moves_the_view()
    {
        using var game = Playground.Start(
            "template: den/burrow, at: [1, -0.2], PlayerTeleporter: { TargetPosition: [20, 0.5] }",
            "name: Grotto, at: 22",
            "name: Range, at: 18, ActiveInRange: { TargetObject: Grotto, Size: [10, 1] }",
            "template: level/look-ahead, at: 18");
        var grotto = game.Named("Range").targetSceneObject.SceneObject;
        Assert.False(grotto.Active);

        game.Hold(Key.D).Until(() => game.Place.X > 19, timeout: 3).For(2.5f);

        // The 2.5 seconds after arrival let the view glide to its new place, 0.32, before it is
        // compared.
        Assert.True(grotto.Active);
        Assert.Equal(0.32f, game.Player.viewport.Viewport, 0.01f);
    }

    [Theory]
    [InlineData(4, AchievementConstants.ID_HONEYMOON)]
    [InlineData(5, AchievementConstants.ID_HIDE)]
    public void A_careful_player_earns_the_maps_achievement_and_is_never_caught(int map, int achievement)
    {
        using var game = TestGame.Start(map, hard: true);

        // The route must be completed without a death on the hard setting. This guards both the
        // map and its stored route: a change to either that gets the walker caught fails here.
        Assert.Equal(0, new Walker(game).Follow(Route.Of(map)).Deaths);

        Assert.True(HasEarned(game, achievement));
    }

    private static bool HasEarned(TestGame game, int id) =>
        AchievementSync.Find(game.Contexts.profile, id) is { hasAchievementEarnDate: true };
}
