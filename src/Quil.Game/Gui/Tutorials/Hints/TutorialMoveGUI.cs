/*
 * Shows the flying hint: its wording and button picture depend on whether this is a touch release,
 * and the finger is moved round a circle each frame.
 */
using static Quil.Game.Gui.LocalizationKeys;

namespace Quil.Game.Gui;

/// <summary>The hint on flying. On a touchscreen a finger circles to show the drag.</summary>
public sealed class TutorialMoveGUI : HintGUI<TutorialMoveGUI>
{
    public Image ButtonImage = null!;
    public TextLabel Text = null!;
    public UIRect Finger = null!;
    public float CircleWidth, AnimationSpeed;

    private float circleTime;

    protected override void ChooseTexts()
    {
        ButtonImage.SceneObject.Active = IsTouchRelease;
        Text.Text = IsTouchRelease
            ? tutorial_move_mobile_text_1.GetLocalizedString()
            : tutorial_move_pc_text_1.GetLocalizedString() + IfGamepad(tutorial_move_pc_text_2);
    }

    protected override void OnUpdate()
    {
        // The angle is in radians, so a turn takes 2π / AnimationSpeed seconds: at a speed of
        // 3.14, about 2.
        circleTime += Clock.Delta * AnimationSpeed;
        Finger.Position = new Vector2(MathF.Cos(circleTime), MathF.Sin(circleTime)) * CircleWidth;
    }
}
