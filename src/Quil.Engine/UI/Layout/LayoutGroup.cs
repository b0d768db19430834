namespace Quil.Engine.UI;

/// <summary>Lines up its active children, each at its own size. A child stretched across the line stays stretched.</summary>
public abstract class LayoutGroup(int axis) : Behaviour, ILayout, IHasContentSize
{
    public float Spacing;
    public Vector2 Padding;
    public Anchor Alignment = Anchor.Center;
    public Fit Fit;

    public Vector2 PreferredSize
    {
        get
        {
            var size = Vector2.Zero;
            size[axis] = -Spacing;
            foreach (var child in Transform.Children)
            {
                if (RectOf(child) is not { } rect)
                    continue;
                size[axis] += rect.SizeDelta[axis] + Spacing;
                size[Across] = MathF.Max(size[Across], rect.SizeDelta[Across]);
            }
            return Vector2.Max(size, Vector2.Zero) + 2 * Padding;
        }
    }

    private int Across => 1 - axis;

    public void Arrange()
    {
        Fit.Apply(this);
        var (own, content) = (this.UIRect, PreferredSize);

        // Rows run to the right and columns downwards, against the y axis.
        var align = Alignment.Point;
        var direction = axis == 0 ? 1 : -1;
        var cursor = (own.Size - content)[axis] * align[axis] + (axis == 0 ? Padding.X : content.Y - Padding.Y);
        foreach (var child in Transform.Children)
        {
            if (RectOf(child) is not { } rect)
                continue;
            var size = rect.SizeDelta;
            rect.AnchorMin[axis] = rect.AnchorMax[axis] = 0;
            rect.Position[axis] = cursor + size[axis] * (rect.Pivot[axis] - axis);
            cursor += direction * (size[axis] + Spacing);

            if (rect.AnchorMin[Across] != rect.AnchorMax[Across])
                continue;
            rect.AnchorMin[Across] = rect.AnchorMax[Across] = align[Across];
            rect.Position[Across] =
                Padding[Across] * (1 - 2 * align[Across]) + size[Across] * (rect.Pivot[Across] - align[Across]);
        }
    }

    internal static UIRect? RectOf(Transform child) =>
        child.SceneObject.Active && child.SceneObject.Get<OutsideLayout>() is null ? child.SceneObject.Get<UIRect>() : null;
}

/// <summary>Lines up its children from left to right.</summary>
public sealed class RowLayout() : LayoutGroup(axis: 0);

/// <summary>Lines up its children from top to bottom.</summary>
public sealed class ColumnLayout() : LayoutGroup(axis: 1);

/// <summary>Keeps an element where it was put although its parent has a layout.</summary>
public sealed class OutsideLayout : Behaviour;
