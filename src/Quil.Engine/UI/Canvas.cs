namespace Quil.Engine.UI;

/// <summary>The root of a tree of UI elements, which covers the screen and is drawn over the world.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>A canvas of a higher order is drawn over, and hears the pointer before, one of a lower order.</summary>
    public int SortingOrder;

    /// <summary>Screen pixels to each unit of the canvas.</summary>
    public float ScaleFactor = 1;

    /// <summary>How many of a sliced image's own units make a hundred on this canvas.</summary>
    public float ReferencePixelsPerUnit = 100;

    private readonly List<Graphic> graphics = [];

    public bool IsRoot => Transform.Parent?.SceneObject.GetInParent<Canvas>() is null;

    /// <summary>What the last layout found to draw, from back to front.</summary>
    public IReadOnlyList<Graphic> Graphics => graphics;

    /// <summary>Brings the layout of every canvas up to date now, ahead of the end of the frame.</summary>
    public static void UpdateAll() => Runtime.State<CanvasStack>().Update();

    internal void Update()
    {
        foreach (var graphic in graphics)
            graphic.Depth = Graphic.NotDrawn;
        graphics.Clear();

        CoverScreen();
        Arrange(SceneObject);
        Place(SceneObject, alpha: 1, new Rect(Vector2.Zero, Screen.Size));
    }

    protected override void OnEnabled()
    {
        CoverScreen();
        Runtime.State<CanvasStack>().Add(this);
    }

    protected override void OnDisabled() => Runtime.State<CanvasStack>().Remove(this);

    private static void Arrange(SceneObject element)
    {
        foreach (var child in element.Transform.Children)
        {
            if (child.SceneObject.Active)
                Arrange(child.SceneObject);
        }
        foreach (var behaviour in element.Behaviours)
        {
            if (behaviour is ILayout layout && behaviour.IsRunning)
                layout.Arrange();
        }
    }

    private void CoverScreen()
    {
        var rect = this.UIRect;
        rect.AnchorTo(Anchor.Center);
        (rect.Position, rect.SizeDelta) = (Vector2.Zero, Screen.Size / ScaleFactor);
        Transform.LocalScale = new Vector3(ScaleFactor);
    }

    private void Place(SceneObject element, float alpha, Rect clip)
    {
        element.Get<UIRect>()?.Place();
        if (element.Get<CanvasGroup>() is { IsRunning: true } group)
            alpha = Maths.Clamp01(group.Alpha) * (group.IgnoreParentGroups ? 1 : alpha);

        foreach (var behaviour in element.Behaviours)
        {
            if (behaviour is not Graphic { IsRunning: true } graphic)
                continue;
            graphic.Present(this, graphics.Count, alpha, clip);
            graphics.Add(graphic);
        }

        if (element.Get<ClipRect>() is { IsRunning: true })
            clip = clip.Intersect(element.UIRect.ScreenBounds);
        foreach (var child in element.Transform.Children)
        {
            if (child.SceneObject.Active && child.SceneObject.Get<Canvas>() is not { IsRunning: true })
                Place(child.SceneObject, alpha, clip);
        }
    }
}
