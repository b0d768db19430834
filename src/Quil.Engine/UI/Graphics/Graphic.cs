namespace Quil.Engine.UI;

/// <summary>Something drawn in an element's rectangle, and the area in which the pointer can hit that element.</summary>
public abstract class Graphic : Behaviour
{
    public const int NotDrawn = -1;

    public Color Color = Color.White;
    public bool IsRaycastTarget = true;

    private Color fromTint, toTint = Color.White;
    private float tintStart, tintDuration;
    private float groupAlpha = 1;

    [Transient]
    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>Its place in its canvas's order of drawing, as of the last layout.</summary>
    public int Depth { get; internal set; } = NotDrawn;

    public Canvas? Canvas { get; private set; }

    /// <summary>The part of the screen in which it may show.</summary>
    public Rect Clip { get; private set; }

    public bool IsCulled => !IsRunning || !Clip.Overlaps(this.UIRect.ScreenBounds);

    /// <summary>What a control multiplies the colour by to show its state.</summary>
    public Color Tint =>
        tintDuration > 0 ? Color.Lerp(fromTint, toTint, (Clock.UnscaledTime - tintStart) / tintDuration) : toTint;

    /// <summary>The colour with the tint and the canvas groups taken in.</summary>
    public Color ShownColor => Color.WithAlpha(Maths.Clamp01(Color.A) * groupAlpha) * Tint;

    /// <summary>Cross-fades the tint, in unscaled time.</summary>
    public void FadeTint(Color tint, float seconds) =>
        (fromTint, toTint, tintStart, tintDuration) = (Tint, tint, Clock.UnscaledTime, seconds);

    public bool IsHit(Vector2 screenPoint) =>
        Depth != NotDrawn && Clip.Contains(screenPoint) && this.UIRect.Contains(screenPoint) && AcceptsHit(screenPoint);

    internal void Present(Canvas canvas, int depth, float alpha, Rect clip) =>
        (Canvas, Depth, groupAlpha, Clip) = (canvas, depth, alpha, clip);

    protected internal virtual void Draw(UIPainter painter) { }

    /// <summary>Has the last word on a point that is within the rectangle.</summary>
    protected virtual bool AcceptsHit(Vector2 screenPoint) => CanvasGroup.AllowsHits(Transform);

    protected override void OnAwake() => SceneObject.GetOrAdd<UIRect>();

    protected override void OnDisabled() => Depth = NotDrawn;
}
