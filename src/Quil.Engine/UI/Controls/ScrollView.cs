namespace Quil.Engine.UI;

/// <summary>
/// Moves tall content up and down in its rectangle: by dragging, the wheel, a scrollbar, or to follow the selection.
/// </summary>
public sealed class ScrollView : Behaviour, IOnDrag, IOnScroll, ILayout
{
    private const float WheelStep = 80;
    private const float GlideRate = 14;

    /// <summary>What scrolls. It is anchored to the top.</summary>
    public UIRect Content = null!;

    /// <summary>Optional; its value is 0 at the top of the content.</summary>
    public Scrollbar? Scrollbar;

    private float target;
    private SceneObject? followed;

    /// <summary>How far the content has been moved up. Setting it does not glide.</summary>
    [Transient]
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position.Y = target = Maths.Clamp(value, 0, Range);
    }

    public float Range => MathF.Max(0, Content.Height - this.UIRect.Height);

    public void GlideTo(float offset) => target = Maths.Clamp(offset, 0, Range);

    /// <summary>Glides just far enough to show all of an element of the content.</summary>
    public void Reveal(UIRect element)
    {
        var bounds = element.ScreenBounds;
        var top = Content.Local.YMax - Content.ToLocal(bounds.Max).Y;
        var bottom = Content.Local.YMax - Content.ToLocal(bounds.Min).Y;
        GlideTo(Maths.Clamp(target, bottom - this.UIRect.Height, top));
    }

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / Transform.WorldScale.Y;

    public void OnScroll(PointerEvent pointer) => GlideTo(target - pointer.Scroll.Y * WheelStep);

    void ILayout.Arrange()
    {
        if (Scrollbar is null || Content.Height <= 0)
            return;
        Scrollbar.HandleSize = Maths.Clamp01(this.UIRect.Height / Content.Height);
        Scrollbar.SetValueQuietly(Maths.InverseLerp(0, Range, Offset));
    }

    protected override void OnAwake() => Scrollbar?.ValueChanged += share => Offset = share * Range;

    protected override void OnLateUpdate()
    {
        var selected = EventSystem.Current?.Selected;
        if (selected != followed && selected?.Transform.IsWithin(Content.Transform) == true)
            Reveal(selected.UIRect);
        followed = selected;

        GlideTo(target);
        Content.Position.Y = Maths.Lerp(Offset, target, 1 - MathF.Exp(-GlideRate * Clock.UnscaledDelta));
    }
}
