namespace Quil.Game.Gui;

/// <summary>Scales a root canvas to the screen once, as it is enabled.</summary>
public sealed class OptimizedCanvasScaler : Behaviour
{
    private const float SmallestReference = 0.00001f;

    public float referencePixelsPerUnit = 100;

    /// <summary>0 scales by the width, 1 by the height, and anything between blends the two.</summary>
    public float matchWidthOrHeight;

    public Vector2 referenceResolution { get; set => field = new(AwayFromZero(value.X), AwayFromZero(value.Y)); } =
        new(1366, 768);

    public void ForceUpdate()
    {
        if (Get<Canvas>() is not { IsRoot: true } canvas)
            return;
        canvas.ScaleFactor = CanvasScaler.Factor(Screen.Size, referenceResolution, matchWidthOrHeight);
        canvas.ReferencePixelsPerUnit = referencePixelsPerUnit;
    }

    protected override void OnEnabled() => ForceUpdate();

    private static float AwayFromZero(float value) =>
        MathF.Abs(value) < SmallestReference ? SmallestReference * Maths.Sign(value) : value;
}
