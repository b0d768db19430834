namespace Quil.Engine.UI;

/// <summary>Scales a canvas so that a layout made for one resolution fits the screen.</summary>
public sealed class CanvasScaler : Behaviour
{
    public Vector2 ReferenceResolution = Screen.Size;

    /// <summary>0 scales by the width, 1 by the height, and anything between blends the two.</summary>
    public float MatchWidthOrHeight;

    public static float Factor(Vector2 screen, Vector2 reference, float match) =>
        (float)Math.Pow(
            2, double.Lerp(Math.Log2(screen.X / reference.X), Math.Log2(screen.Y / reference.Y), Maths.Clamp01(match)));

    protected override void OnEnabled() =>
        Get<Canvas>()?.ScaleFactor = Factor(Screen.Size, ReferenceResolution, MatchWidthOrHeight);
}
