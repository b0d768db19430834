namespace Quil.Engine.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards, Clockwise }

/// <summary>A sprite stretched over an element's rectangle, or with none a plain block of colour.</summary>
public sealed class Image : Graphic, ILayout, IHasContentSize, IShowsArt
{
    // One unit of an SVG is one of a canvas, and a hundredth of one of the world.
    private const float UnitsPerWorldUnit = 100;

    public Sprite? Sprite;
    public FillDirection FillDirection;
    public bool KeepsAspect;
    public Fit Fit;

    /// <summary>The width and height of the sprite's corners, which keep their size while its middle stretches.</summary>
    public Vector2 Border;

    /// <summary>The share of it that shows.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public Vector2 PreferredSize => (Sprite?.Rect.Size ?? Vector2.Zero) * UnitsPerWorldUnit;

    void ILayout.Arrange() => Fit.Apply(this);

    Sprite? IShowsArt.Art => Sprite;

    protected internal override void Draw(UIPainter painter)
    {
        var area = this.UIRect.Local;
        if (KeepsAspect && Sprite is not null)
            area = Rect.Around(
                area.Center, PreferredSize * MathF.Min(area.Width / PreferredSize.X, area.Height / PreferredSize.Y));

        painter.Use(Sprite);
        if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
        {
            DrawSector(painter, area);
            return;
        }

        var share = FillDirection switch
        {
            FillDirection.Leftwards => new(1 - FillAmount, 0, FillAmount, 1),
            FillDirection.Upwards => new(0, 0, 1, FillAmount),
            FillDirection.Downwards => new(0, 1 - FillAmount, 1, FillAmount),
            _ => new Rect(0, 0, FillAmount, 1),
        };
        var filled = new Rect(area.Min + area.Size * share.Min, area.Size * share.Size);
        if (Border != Vector2.Zero && Sprite is not null)
            DrawSlices(painter, filled);
        else
            painter.Quad(filled, share);
    }

    // The sliced picture shrinks as a whole, so that a bar with round ends keeps them however full it is.
    private void DrawSlices(UIPainter painter, Rect area)
    {
        var corner = Vector2.Min(Border * Canvas!.ReferencePixelsPerUnit / UnitsPerWorldUnit, area.Size / 2);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, Border / PreferredSize, Vector2.One - Border / PreferredSize, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(places, column, row) is { Width: > 0, Height: > 0 } cell)
                    painter.Quad(cell, Cell(uvs, column, row));
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.FromCorners(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    // In eighths of a turn from the top, each of which ends at a corner or at the middle of a side.
    private void DrawSector(UIPainter painter, Rect area)
    {
        for (var from = 0f; from < FillAmount; from += 0.125f)
            painter.Triangle(area, new(0.5f), EdgeAt(from), EdgeAt(MathF.Min(from + 0.125f, FillAmount)));

        static Vector2 EdgeAt(float turn)
        {
            var ray = Vectors.FromHeading(90 - 360 * turn);
            return new Vector2(0.5f) + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
        }
    }
}
