/*
 * Lays out the active children in late update, but only when the element's size differs from the
 * one last fitted. A child that is added, resized or switched on goes unnoticed until Refit
 * forgets that size. Arrange gets each child's true extent from Measure, then either widens the
 * gaps or scales the whole row.
 */
namespace Quil.Game.Gui;

/// <summary>Spreads its active children evenly along one row, and shrinks the whole row if they don't fit.</summary>
public sealed class HorizontalLayoutFitScaler : Behaviour
{
    public static readonly Vector2 Center = new(0.5f);

    [Authored] private float padding = 20;
    [Authored] private float spacing = 0;

    private Vector2? fittedSize;

    public void Refit() => fittedSize = null;

    protected override void OnEnabled() => Refit();

    protected override void OnLateUpdate()
    {
        if (fittedSize == this.UIRect.Size)
            return;
        fittedSize = this.UIRect.Size;
        if (this.UIRect.Width > 0)
            Arrange(this.UIRect.Width - 2 * padding);
    }

    /// <summary>How far an element and all below it reach to the left and right, in its own space.</summary>
    private static (float Left, float Right) Measure(UIRect element)
    {
        var (left, right) = (element.Local.X, element.Local.XMax);
        foreach (var part in element.GetAllInChildren<UIRect>())
        {
            part.Place();
            // Bounds are brought back into the element's own space, so parts that stick out beyond
            // its rectangle widen the result.
            left = MathF.Min(left, element.ToLocal(part.ScreenBounds.Min).X);
            right = MathF.Max(right, element.ToLocal(part.ScreenBounds.Max).X);
        }
        return (left, right);
    }

    private void Arrange(float room)
    {
        var row = new List<(UIRect Rect, float Left, float Width)>();
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.Active)
                continue;
            var rect = child.SceneObject.UIRect;
            rect.AnchorAt(Center);
            var (left, right) = Measure(rect);
            row.Add((rect, left, right - left));
        }
        if (row.Count == 0)
            return;

        var widths = row.Sum(child => child.Width);
        var total = widths + spacing * (row.Count - 1);
        // Widths of 300 over three children with no spacing and room for 400 give gaps of 25 and a
        // start at -175; with room for 150, the scale is 0.5.
        var (gap, scale) = total <= room ? ((room - widths) / (row.Count + 1), 1) : (spacing, room / total);
        var x = -(widths + gap * (row.Count - 1)) / 2;
        foreach (var (rect, left, width) in row)
        {
            // Subtracting left puts the visible left edge at x: with left -60 and x -175, the
            // position is -115.
            rect.Position = new(x - left, 0);
            x += width + gap;
        }
        Transform.LocalScale = new(scale, scale, 1);
    }
}
