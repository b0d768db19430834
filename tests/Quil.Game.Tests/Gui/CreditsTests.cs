/*
 * Follows the credits from their start to the continue scene and on to hard mode. Roll switches
 * the game into the credits, and Continue checks the scene that follows them and returns to the
 * first map. The main test goes round twice, once watching to the end and once skipping, on both
 * the PC and the mobile release.
 */
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using static Quil.Game.Tests.Gui.Dialogs;

namespace Quil.Game.Tests.Gui;

public sealed class CreditsTests
{
    [Theory]
    [InlineData(ReleaseConfigurationEnum.PC)]
    [InlineData(ReleaseConfigurationEnum.Mobile)]
    public void WatchedOrSkippedTheyLeadToTheContinueSceneAndHardCanThenBeChosen(ReleaseConfigurationEnum release)
    {
        using var game = GuiMap.Start(release: release);
        game.Contexts.profile.GetGroup(ProfileMatcher.GameFinished).GetSingleEntity()!.ReplaceGameFinished(true);

        Roll(game).Until(() => !Stage.Find<DarkFrameGUI>()!.creditsAnimation.IsPlaying, timeout: 90).For(1);
        // Once the animation has stopped, the PC release is sent on by a key and the mobile one by
        // a click.
        if (release == ReleaseConfigurationEnum.PC)
            game.Tap(Key.A);
        else
            game.ClickAt(new(600, 400));
        game.For(1).ClickAt(new(50, 50));
        Continue(game);

        // Two holds of 1.9 seconds with a release between them must not add up to a skip. One
        // unbroken hold of 3 seconds does, so the time needed lies between the two.
        Roll(game).Hold(Key.Space).For(1.9f).For(0.1f).Hold(Key.Space).For(1.9f).For(0.1f);
        Assert.False(Message.IsOpen);
        game.Hold(Key.Space).For(3);
        Assert.Equal(("Congratulations", true), (Message.Label.Text, Message.IsOpen));
        Assert.False(Message.NoButton.Active, "There is no store page to rate the game on.");
        Continue(game.Tap(Key.Enter));

        game.ClickOn(Stage.Find<InGamePauseButtonGUI>()!.Image.SceneObject);
        if (game.For(1).Options.Release == ReleaseConfigurationEnum.PC)
            game.Tap(Key.Down).Tap(Key.Enter).For(1);
        var slider = Stage.Find<DifficultySlider>()!.GetInChildren<Scrollbar>()!;
        // The offset of 120 from the centre lands on the hard side of the slider; the change takes
        // effect after the question is answered with yes.
        game.ClickAt(slider.UIRect.ScreenBounds.Center + new Vector2(120, 0));
        game.For(1).ClickOn(Message.YesButton);
        Assert.True(game.WaitForRespawn().Contexts.meta.isNormalGameMode);
        Assert.Equal(GameTypeModeEnum.Hard, Common.GetCurrentGameModeType());
    }

    [Fact]
    public void TheSwitchToHardEndsPausedAndInTheLight()
    {
        using var game = Roll(GuiMap.Start());
        // Called in the middle of the credits, so the fade and the mode both have to be brought to
        // an end.
        Stage.Find<CreditsGUI>()!.SwitchToHardModeOptions();
        game.For(2);

        Assert.True(game.Contexts.meta is { isNormalGameMode: true, isInPausedMode: true, isInPlayingMode: false });
        Assert.Equal(0, FadeOverlayManager.Instance.Darkness);
    }

    private static TestGame Roll(TestGame game)
    {
        game.Contexts.meta.isSwitchToCreditsMode = true;
        return game.For(2);
    }

    private static void Continue(TestGame game)
    {
        game.Until(() => Stage.ActiveScene.Name == "ContinueScene").For(2);
        Assert.False(Message.IsOpen || InGameGUI.Instance.SceneObject.Active || game.Contexts.meta.isInPlayingMode);
        // Find passes over inactive objects here, so a hidden pause button satisfies this too.
        Assert.Null(Stage.Find<InGamePauseButtonGUI>());
        game.Tap(Key.Enter).Until(() => game.Map == 0).For(2);
        Assert.True(game.Contexts.meta.isInPlayingMode && InGameGUI.Instance.SceneObject.Active);
    }
}
