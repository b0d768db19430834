/*
 * Checks the options screen of the mobile release by clicks at screen positions. Pause waits for
 * play and clicks the pause button; Shown then takes what the screen displays as a list of values,
 * which the first test compares before the changes, after them and after a relaunch. The second
 * test goes through the languages and looks for labels that overflow on the options, the credits
 * and the congratulations message.
 */
using Quil.Engine.Scenes;
using Quil.Engine.Timing;
using Quil.Engine.UI;

namespace Quil.Game.Tests.Gui;

public sealed class PhoneOptionsTests
{
    private static OptionsGUI Options => Stage.Find<OptionsGUI>(includeInactive: true)!;

    [Fact]
    public void EverySettingAnswersAFingerAndSurvivesARelaunch()
    {
        using var game = Pause(GuiMap.Start(release: ReleaseConfigurationEnum.Mobile));
        var before = Shown();
        Assert.False(Options.KeshButton.Active || Options.RateButton.Active || Options.Difficulty.IsRunning);

        // Clicks two units in from the corner of each bar, close to its low end, so the setting
        // drops and the bar gets narrower.
        foreach (var bar in Bars())
            game.ClickAt(bar.ScreenBounds.Min + new Vector2(2, 0));
        // The click lands 80 to the right of the middle of each value, beside the text, and must
        // move it on to another value.
        foreach (var value in new[] { Options.JoystickText, Options.PoisonedFoodText, Options.VibrationText })
            game.ClickAt(value.UIRect.ScreenBounds.Center + new Vector2(80, 0));
        game.ClickOn(Options.ColorPicker.ColorImage[0].SceneObject);
        var after = Shown();
        // Pairs the old and new values by position. One setting that ignored its click is enough
        // to fail.
        Assert.All(before.Zip(after), setting => Assert.NotEqual(setting.First, setting.Second));

        game.ClickOn(Options.GetAllInChildren<Button>().Single(button => button.Name == "Close").SceneObject);
        game.For(1);
        Assert.Equal((true, 1, 0), (game.Contexts.meta.isInPlayingMode, Clock.Scale, game.OpenPanels));

        game.Relaunch(map: 1);
        Pause(game);
        Assert.Equal(after, Shown());
    }

    /// <summary>
    /// The options are checked first. Then the credits and the message are brought up together and
    /// checked in one go, before the next language is set.
    /// </summary>
    [Fact]
    public void NoTextOfTheOptionsTheCreditsOrAMessageOverflowsInAnyLanguage()
    {
        using var game = GuiMap.Start(release: ReleaseConfigurationEnum.Mobile);
        foreach (var locale in Locales.Available)
        {
            Locales.Selected = locale;
            game.Contexts.meta.isSwitchToPausedMode = true;
            AssertTextsFit();
            game.Contexts.meta.isSwitchToCreditsMode = true;
            Congratulations.Show(() => { });
            AssertTextsFit();
        }

        void AssertTextsFit()
        {
            game.For(2);
            Assert.Empty(Stage.FindAll<TextLabel>().Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    private static TestGame Pause(TestGame game)
    {
        // Also used right after a relaunch, so it has to wait until play has begun before the
        // button can be clicked.
        game.Until(() => game.Contexts.meta.isInPlayingMode).For(1.5f);
        game.ClickOn(Stage.Find<InGamePauseButtonGUI>()!.Image.SceneObject);
        return game.For(0.5f);
    }

    private static UIRect[] Bars() =>
        [Options.SoundScrollbarBackground, Options.MusicScrollbarBackground, Options.SensitivityScrollbarBackground];

    /// <summary>
    /// The width of a bar stands for its value. The list has a fixed order of three widths, three
    /// texts and a colour, which the comparison by position needs.
    /// </summary>
    private static object[] Shown() =>
    [
        .. Bars().Select(bar => bar.Width),
        Options.JoystickText.Text, Options.PoisonedFoodText.Text, Options.VibrationText.Text, Options.KeshImage.Color,
    ];
}
