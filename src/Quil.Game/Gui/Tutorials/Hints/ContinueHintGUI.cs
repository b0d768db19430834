using static Quil.Game.Gui.LocalizationKeys;

namespace Quil.Game.Gui;

/// <summary>A hint that stays until the player presses anything.</summary>
public abstract class ContinueHintGUI<T> : HintGUI<T> where T : ContinueHintGUI<T>
{
    public TextLabel ContinueText = null!;

    protected override void ChooseTexts() =>
        ContinueText.Text = (IsTouchRelease ? tap_to_continue : press_any_key_to_continue).GetLocalizedString();
}

/// <summary>The hint on eating, whose words are its template's.</summary>
public sealed class TutorialEatGUI : ContinueHintGUI<TutorialEatGUI>;

/// <summary>The hint on danger, which is graver on Hard.</summary>
public sealed class TutorialDeathGUI : ContinueHintGUI<TutorialDeathGUI>
{
    public TextLabel TutorialText = null!;

    protected override void ChooseTexts()
    {
        TutorialText.Text = (IsHard ? tutorial_death_hard : tutorial_death_normal).GetLocalizedString();
        base.ChooseTexts();
    }
}
