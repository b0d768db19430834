/*
 * Darkens the view around one box in the world by stretching four panels from the screen's edges
 * to the box's sides. Setup sets the panels' anchors from the box, and SetPosition clears their
 * offsets so that each fills exactly the area between its anchors.
 */
namespace Quil.Game.Gui;

/// <summary>Four dark panels that cover all but one box of the world.</summary>
public sealed class FadeGUI : CanvasGUIBehaviour
{
    public UIRect Left = null!, Right = null!, Bottom = null!, Top = null!;

    public override int Layer => UILayerDefinition.DarkFrameGUI;
    public override bool NeedRaycaster => false;

    public void Show() => OnShow();

    public void Setup(Bounds bounds)
    {
        if (Camera.Main is not { } camera)
            return;
        // Viewport coordinates run from 0 to 1 across the screen. For a box from (0.4, 0.3) to
        // (0.6, 0.7), Left and Right fill the sides between heights 0.3 and 0.7, while Top and
        // Bottom take the full width, so no two panels overlap.
        var (min, max) = (camera.WorldToViewportPoint(bounds.Min).XY, camera.WorldToViewportPoint(bounds.Max).XY);
        (Left.AnchorMin, Left.AnchorMax) = (new(0, min.Y), new(min.X, max.Y));
        (Top.AnchorMin, Top.AnchorMax) = (new(0, max.Y), Vector2.One);
        (Right.AnchorMin, Right.AnchorMax) = (new(max.X, min.Y), new(1, max.Y));
        (Bottom.AnchorMin, Bottom.AnchorMax) = (Vector2.Zero, new(1, min.Y));
    }

    public void SetPosition()
    {
        foreach (var panel in (ReadOnlySpan<UIRect>)[Left, Right, Bottom, Top])
            panel.SizeDelta = panel.Position = Vector2.Zero;
    }

    protected override void OnInitialize()
    {
        hostContext.ReplaceFadeGUI(this);
        OnHide();
    }
}
