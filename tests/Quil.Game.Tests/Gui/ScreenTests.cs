/*
 * Drives GUI parts inside a running test game and checks what they report or display: screen
 * visibility and order, hit testing, two kinds of fade, font fallbacks, and labels chosen by
 * release. Each test starts its own game through GuiMap.Start and disposes it at the end. Where an
 * effect needs time, the test changes state first, then advances frames with Step or seconds with
 * For, and only then asserts. ModeScreen records its callbacks so that the first test can compare
 * their whole sequence.
 */
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game.Ecs;
using Quil.Game.Gui;

namespace Quil.Game.Tests.Gui;

public sealed class ScreenTests
{
    [Fact]
    public void A_screen_shows_while_any_of_its_modes_holds_and_is_ordered_by_layer()
    {
        using var game = GuiMap.Start();
        var meta = game.Contexts.meta;
        var screen = new SceneObject { Active = false }.Add<ModeScreen>();
        screen.RegisterToCanvas();
        screen.Initialize(game.Contexts);

        Action[] changes =
            [() => meta.isInLogoMode = true, () => meta.isInLevelSelectorMode = true, () => meta.isInLogoMode = false];
        // Switching the logo mode off does not hide the screen, because the level selector mode
        // still holds; the hide comes only when the last of the two is gone.
        foreach (var change in changes.Append(() => meta.isInLevelSelectorMode = false))
        {
            change();
            game.Step(2);
        }
        Assert.Equal(["show", "changed", "changed", "changed", "hide"], screen.Calls);

        // Reads the layers in child order and compares them with a sorted copy, so the new screen
        // must have been slotted in among its siblings. Equal layers may stand side by side.
        var layers = screen.Transform.Parent!.Children.Select(child => child.SceneObject.Get<CanvasGUIBehaviour>()!.Layer);
        Assert.Equal(layers.Order(), layers);
    }

    [Fact]
    public void Only_receivers_are_hit_and_the_one_drawn_last_wins()
    {
        using var game = GuiMap.Start();
        var canvas = QuilGUICanvas.Get(0, isWidthMatch: false, useRaycaster: true).Transform;
        // The third block is made last and never gets a receiver, so hitting upper shows that an
        // image alone does not catch the pointer.
        var (lower, upper, _) = (Block(), Block(), Block());
        upper.Add<UIRaycastReceiver>();
        lower.Add<UIRaycastReceiver>();
        game.Step();
        Assert.Same(upper, EventSystem.Current!.ElementAt(Screen.Size / 2));

        // The block keeps its receiver but now hangs under a canvas without a raycaster, so the
        // hit falls through to lower.
        upper.Transform.SetParent(QuilGUICanvas.Get(0, isWidthMatch: false, useRaycaster: false).Transform);
        game.Step();
        Assert.Same(lower, EventSystem.Current.ElementAt(Screen.Size / 2));

        SceneObject Block() => new SceneObject("Block", canvas).Add<Image>().SceneObject;
    }

    [Fact]
    public void A_hide_takes_over_from_a_show_even_while_time_stands_still()
    {
        using var game = GuiMap.Start();
        var finished = new List<string>();
        var herp = new SceneObject().Add(new HerpElement { Direction = Direction.Fade, Duration = 1 });
        Assert.False(herp.SceneObject.Active);
        Clock.Scale = 0;

        herp.show(() => finished.Add("show"));
        herp.show(() => finished.Add("second show"));
        game.For(0.5f);
        // Half a second of a one-second show leaves alpha near 0.5. The hide starts from there at
        // the same rate, giving 0.25 after 0.25 s and zero within the next 0.3 s. Neither show
        // callback may run.
        herp.hide(immediate: false, () => finished.Add("hide"));
        game.For(0.25f);
        Assert.Equal(0.25, herp.interactivityCheckCanvasGroup.Alpha, tolerance: 0.05);

        game.For(0.3f);
        Assert.Equal(["hide"], finished);
        Assert.False(herp.SceneObject.Active);
    }

    [Fact]
    public void A_new_fade_goes_on_from_the_old_one_and_drops_its_completion()
    {
        using var game = GuiMap.Start();
        var (fade, finished) = (FadeOverlayManager.Instance, new List<string>());
        fade.SetBlackInstant();
        fade.FadeFromBlack(1, () => finished.Add("clear"));
        game.For(0.5f);
        // Darkness is about 0.5 here, and the new fade spends its full second on the rest: halfway
        // through, it is 0.5 + 0.5 / 2 = 0.75. At a constant rate it would already be black.
        fade.FadeToBlack(1, () => finished.Add("black"));
        game.For(0.5f);
        Assert.Equal(0.75, fade.Darkness, tolerance: 0.05);

        game.For(1);
        Assert.Equal(["black"], finished);
    }

    [Fact]
    public void The_chosen_language_brings_its_font_to_the_front()
    {
        using var game = GuiMap.Start();
        var (japanese, korean, chinese) = (Fonts.Fallbacks[0], Fonts.Fallbacks[1], Fonts.Fallbacks[2]);
        // Plain moves to the front would end as chinese, korean, japanese. The expected order
        // shows that the fonts not chosen return to their first order, and that English leaves the
        // chinese font in front.
        foreach (var code in new[] { "ko", "zh", "zh-Hant", "en" })
            Locales.Selected = Locales.Get(code);
        Assert.Equal([chinese, japanese, korean], Fonts.Fallbacks);
    }

    [Theory]
    [InlineData(ReleaseConfigurationEnum.PC, "yes")]
    [InlineData(ReleaseConfigurationEnum.Mobile, "no")]
    [InlineData(ReleaseConfigurationEnum.Switch, "")]
    public void A_label_shows_the_first_key_of_its_release_or_else_the_default(ReleaseConfigurationEnum release, string key)
    {
        using var game = GuiMap.Start(release: release);
        var label = new SceneObject { Active = false };
        label.Add<TextLabel>();
        label.Add<LocalizedText>().Key = "ok";
        var chooser = label.Add<LocalizedTextBasedOnPlatform>();
        chooser.DefaultKey = "yes";
        chooser.Keys =
        [
            new() { Configuration = ReleaseConfigurationEnum.Mobile, Key = "no" },
            new() { Configuration = ReleaseConfigurationEnum.Switch, Key = "" },
            new() { Configuration = ReleaseConfigurationEnum.Mobile, Key = "cancel" },
        ];
        // The keys are filled in while the object is inactive, and the choice shows once it is
        // active. Mobile has two entries and takes "no", the earlier one; PC has none and falls
        // back to "yes".
        label.Active = true;
        Assert.Equal(key, label.Get<LocalizedText>()!.Key);
    }

    private sealed class ModeScreen : CanvasGUIBehaviour
    {
        public List<string> Calls { get; } = [];

        public override int Layer => UILayerDefinition.LevelSelectorGUI;

        protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
            InAnyOf(MetaMatcher.InLogoMode, MetaMatcher.InLevelSelectorMode);

        protected override void OnShow() => Calls.Add("show");

        protected override void OnChanged() => Calls.Add("changed");

        protected override void OnHide() => Calls.Add("hide");
    }
}
