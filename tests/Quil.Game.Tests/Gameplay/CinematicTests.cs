/*
 * Covers how cinematics take control from the player and give it back, and what remains after they
 * have been seen. Paddock.Start places the objects given as YAML, with Cinematic writing a generic
 * scene of a chosen length and Outro holding the closing one. The tests follow the mode flags in
 * the meta context, then enter the map again or relaunch to see whether the outcome was
 * remembered.
 */
using Quil.Game.Gameplay;

namespace Quil.Game.Tests.Gameplay;

public sealed class CinematicTests
{
    /// <summary>
    /// Ends without a line break and at an indent of two spaces, so a test can append another
    /// property such as the inactive flag to the same object.
    /// </summary>
    private const string Outro = """
        - name: Outro
          FinalCutsceneViewBehaviour: { CinematicType: Outro, StartSceneObjectState: Disabled }
          TriggerReceiverCinematicPlayer:
          VideoPlayer:
          OutroBehaviour: { Player: . }
          AnimationEventForwarder:
        """;

    [Fact]
    public void TheIntroHidesAndHoldsThePlayerAndIsNotShownTwice()
    {
        using var game = Paddock.Start("- { template: cinematics/intro, at: 0 }");
        Assert.True(game.Contexts.meta.isInCinematicMode && game.Player.isFreezePosition);
        Assert.Null(Stage.Find<PlayerViewBehaviour>());

        game.Until(() => game.Contexts.meta.isInPlayingMode, timeout: 13);
        game.Hold(Key.Right).Until(() => game.Player.position.Position.X > 0.5f, timeout: 3);

        // A second visit to the map must already be in playing mode after 1, where the first visit
        // was given up to 13.
        game.EnterMap(0);
        game.For(1);
        Assert.True(game.Contexts.meta.isInPlayingMode && !game.Player.isFreezePosition);
    }

    [Fact]
    public void SkippingTakesTwoUnbrokenSecondsAfterTheFirstThreeAndFreesThePlayer()
    {
        using var game = Paddock.Start(Cinematic("CinematicType: HolographicProjection", seconds: 60));
        // The first 3 do not count, so this leaves 0.5 of the first hold and then 1.9 after a gap.
        // Added together they would pass 2, so still being in the cinematic shows that letting go
        // resets the count.
        game.Hold(Key.Space).For(3.5f).For(0.1f).Hold(Key.Space).For(1.9f).For(0.1f);
        Assert.True(game.Contexts.meta.isInCinematicMode);

        game.Hold(Key.Space).For(2.2f);
        Assert.True(game.Contexts.meta.isInPlayingMode && !game.Player.isFreezePosition);
    }

    [Fact]
    public void AWatchedCinematicStillEndsItsMapAndMutesNothing()
    {
        using var game =
            Paddock.Start(Cinematic("CinematicType: Lvl14End, MoveToNextMapWhenFinished: true, MuteOtherAudioSources: true", 3));
        Assert.True(game.Contexts.game.isDisableAudioSource);
        game.Until(() => game.Map == 1);

        AppController.ChangeGameScene(Scenes.Game, 0);
        // Without this wait, the map 1 reached by the first showing could satisfy the next
        // condition at once.
        game.Until(() => game.Contexts.meta.activeScene.Index == 0);
        // Stops at whichever comes first: the next map, muted sound or cinematic mode. Finding map
        // 1 afterwards therefore shows that the replay went straight on.
        game.Until(() => game.Map == 1 || game.Contexts.game.isDisableAudioSource || game.Contexts.meta.isInCinematicMode);
        Assert.Equal(1, game.Map);
    }

    [Theory]
    [InlineData("ClipPlayer: { Clips: { film: { length: 2 } } }", true)]
    [InlineData("name: Broken", false)]
    public void TheOutroSavesTheWinAndRollsTheCreditsWhenItsFilmEndsOrFails(string film, bool plays)
    {
        // The object starts inactive, so that the film is first asked for when the outro is triggered.
        using var game = Paddock.Start($"{Outro}\n  active: false", files: ("templates/films/outro_background.yaml", film));
        // The error has to be announced before the outro is triggered, as that is when the film is
        // first asked for.
        if (!plays)
            game.ExpectError("can't be played");
        Stage.FindAll<FinalCutsceneViewBehaviour>(includeInactive: true).Single().TriggerCutsene();
        game.For(1);
        Assert.Equal(!plays, game.Contexts.meta.isInCreditsMode);
        // The film lasts 2, so credits are absent after 1 and due within another 1.2. A broken
        // film has brought them up already, and this wait ends at once.
        game.Until(() => game.Contexts.meta.isInCreditsMode, timeout: 1.2f);

        game.Relaunch(map: 1);
        Assert.True(game.Contexts.profile.GetGroup(ProfileMatcher.GameFinished).GetSingleEntity()!.gameFinished.IsGameFinished);
    }

    /// <summary>
    /// The clip length decides when the scene ends by itself: 60 leaves skipping as the only way
    /// out within a test, while 3 lets it run to its end.
    /// </summary>
    private static string Cinematic(string settings, float seconds) => $$"""
        - CinematicViewBehaviour: { {{settings}}, AutoFinishAtClipEnd: true }
          AutoStartCinematicEntityListenerBehaviour:
          ClipPlayer: { AutoPlay: false, Clips: { scene: { length: {{seconds}} } } }
        """;
}
