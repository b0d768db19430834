using static Quil.Game.Gui.LocalizationKeys;

namespace Quil.Game.Gui;

/// <summary>The hint on attacking, and the exclamation mark that comes before it.</summary>
public sealed class TutorialAttackGUI : HintGUI<TutorialAttackGUI>
{
    public SceneObject ButtonImage = null!;
    public CanvasGroup ExclamationGroup = null!;
    public TextLabel TutorialText = null!;

    public override int Layer => UILayerDefinition.TutorialGUIWithRaycast;

    /// <summary>Shows nothing but the mark, over a point of the world.</summary>
    public void Exclaim(Vector3 point)
    {
        (ClickGroup.Alpha, ExclamationGroup.Alpha) = (0, 1);
        Show();
        ExclamationGroup.UIRect.AnchorAt(Camera.Main?.WorldToViewportPoint(point).XY ?? Anchor.Center.Point);
        ExclamationGroup.UIRect.Position = Vector2.Zero;
    }

    protected override void ChooseTexts()
    {
        ButtonImage.Active = IsTouchRelease;
        TutorialText.Text = IsTouchRelease
            ? tutorial_attack_gui_mobile_text_1.GetLocalizedString()
            : tutorial_attack_gui_pc_text_1.GetLocalizedString()
                + IfGamepad(tutorial_attack_gui_pc_text_2, before: "\n")
                + (IsHard ? "\n" + tutorial_attack_gui_pc_text_3.GetLocalizedString() : "");
    }
}
