namespace Quil.Engine.UI;

/// <summary>The rectangle of a UI element, anchored in the nearest one above it. Left alone, it fills that one.</summary>
/// <remarks>
/// Authored as <c>{ Anchor: TopLeft, Position: [40, -40], Size: [300, 50] }</c>. The anchor sets the pivot too, and is the
/// centre unless named. Along a stretched axis the size is added to the parent's, so a margin is a negative size.
/// </remarks>
public sealed class UIRect : Behaviour, IReadable
{
    public Vector2 AnchorMin;
    public Vector2 AnchorMax = Vector2.One;
    public Vector2 Pivot = new(0.5f);

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta;

    [Transient]
    public Vector2 Size
    {
        get => AnchoredSize + SizeDelta;
        set => SizeDelta = value - AnchoredSize;
    }

    [Transient]
    public float Width
    {
        get => Size.X;
        set => SizeDelta.X = value - AnchoredSize.X;
    }

    [Transient]
    public float Height
    {
        get => Size.Y;
        set => SizeDelta.Y = value - AnchoredSize.Y;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Local => new(-Pivot * Size, Size);

    /// <summary>The upright box around it on the screen, as of the last layout.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var local = Local;
            var (a, b) = (ToScreen(local.Min), ToScreen(local.Max));
            var (c, d) = (ToScreen(new(local.X, local.YMax)), ToScreen(new(local.XMax, local.Y)));
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public UIRect? Parent => Transform.Parent?.SceneObject.GetInParent<UIRect>();

    private Rect Frame => Parent?.Local ?? new Rect(Vector2.Zero, Screen.Size);

    private Vector2 AnchoredSize => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Frame.Size;

    public void AnchorTo(Anchor anchor) => (AnchorMin, AnchorMax, Pivot) = (anchor.Span.Min, anchor.Span.Max, anchor.Point);

    /// <summary>Puts both anchors on one point, given in shares of the parent.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = point;

    public Vector2 ToScreen(Vector2 localPoint) => Transform.ToWorld(localPoint.WithZ(0)).XY;

    public Vector2 ToLocal(Vector2 screenPoint) => Transform.ToLocal(screenPoint.WithZ(0)).XY;

    public bool Contains(Vector2 screenPoint) =>
        Transform.WorldScale is { X: not 0, Y: not 0 } && Local.Contains(ToLocal(screenPoint));

    /// <summary>Moves the transform to where the anchors say. Every frame's layout does this.</summary>
    public void Place()
    {
        var frame = Frame;
        var anchor = frame.Min + frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Transform.LocalPosition = (anchor + Position).WithZ(0);
    }

    void IReadable.Read(ContentNode node, ContentReader reader)
    {
        if (node[nameof(Anchor)] is { } anchor)
            AnchorTo(anchor.As<Anchor>());
        else if (node[nameof(Size)] is not null)
            AnchorTo(Anchor.Center);

        SizeDelta = node[nameof(Size)]?.As<Vector2>() ?? SizeDelta;
        reader.Fill(this, node.Without(nameof(Anchor), nameof(Size)));
    }
}

/// <summary>Gives every part of a UI element its rectangle, adding one where content left it out.</summary>
public static class UIRects
{
    extension(SceneObject sceneObject)
    {
        public UIRect UIRect => sceneObject.GetOrAdd<UIRect>();
    }

    extension(Behaviour behaviour)
    {
        public UIRect UIRect => behaviour.SceneObject.GetOrAdd<UIRect>();
    }
}
