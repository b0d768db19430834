/*
 * Joins five localized pieces into one label; the second and fourth are empty without a gamepad,
 * while the line break after the second stays either way.
 */
using static Quil.Game.Gui.LocalizationKeys;

namespace Quil.Game.Gui;

/// <summary>The hint on the soldier's gun and shield.</summary>
public sealed class TutorialAlienGUI : HintGUI<TutorialAlienGUI>
{
    public TextLabel Text = null!;

    public override bool NeedRaycaster => false;
    public override bool IsWidthMatch => true;

    protected override void ChooseTexts() => Text.Text =
        tutorial_alien_pc_text_1.GetLocalizedString() + IfGamepad(tutorial_alien_pc_text_2) + "\n"
        + tutorial_alien_pc_text_3.GetLocalizedString() + IfGamepad(tutorial_alien_pc_text_4)
        + tutorial_alien_pc_text_5.GetLocalizedString();
}
