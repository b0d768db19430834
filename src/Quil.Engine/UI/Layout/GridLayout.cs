namespace Quil.Engine.UI;

/// <summary>Sets its active children in equal cells, row by row from the top, and takes the size of them all.</summary>
public sealed class GridLayout : Behaviour, ILayout
{
    public int Columns = 2;
    public Vector2 Cell = new(100);
    public Vector2 Spacing;

    public void Arrange()
    {
        var (step, count) = (Cell + Spacing, 0);
        foreach (var child in Transform.Children)
        {
            if (LayoutGroup.RectOf(child) is not { } rect)
                continue;
            rect.AnchorAt(Anchor.TopLeft.Point);
            rect.SizeDelta = Cell;
            rect.Position = new Vector2(count % Columns, -(count / Columns)) * step + (rect.Pivot - Vector2.UnitY) * Cell;
            count++;
        }

        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        this.UIRect.Size = Vector2.Max(Vector2.Zero, cells * step - Spacing);
    }
}
