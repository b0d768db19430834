/*
 * Turns painted coats into closed outlines by way of a bitmap. Trace draws the coats into an alpha
 * mask of 60 cells to the unit, blurred, and counts a cell as filled when its alpha is above 127.
 * Borders walks round the filled cells, and Trace brings each walk back to sketch units,
 * simplifies it and drops the small ones. The result is lazy, so the walking happens only as the
 * caller enumerates it.
 */
using SkiaSharp;

namespace Quil.Tools.Art;

/// <summary>Finds simple outlines around the masses of a sketch, for physics. Holes and anything thin are left out.</summary>
internal static class Tracer
{
    private const int CellsPerUnit = 60;
    /// <summary>
    /// In sketch units: 0.025 is 1.5 cells, enough to smooth away the staircase of cell edges.
    /// </summary>
    private const double Tolerance = 0.025;
    private const double SmallestArea = 0.006;

    public static IEnumerable<Point[]> Trace(IReadOnlyList<Coat> coats)
    {
        var points = coats.SelectMany(coat => coat.Outlines).SelectMany(outline => outline).ToList();
        // The margin of 0.1 is six cells, kept empty for the blur and for the walk's look at
        // neighbouring cells. Coats without a single point make Min throw.
        var corner = new Point(points.Min(point => point.X) - 0.1, points.Min(point => point.Y) - 0.1);
        var size = (new Point(points.Max(point => point.X) + 0.1, points.Max(point => point.Y) + 0.1) - corner) * CellsPerUnit;

        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var soften = SKImageFilter.CreateBlur(1.5f, 1.5f);
            using var soft = new SKPaint { ImageFilter = soften };
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear();
            // The layer opens before the scale is set, so the blur is measured in cells. A stroke
            // narrower than about two cells fades below half alpha and drops out of the mask.
            canvas.SaveLayer(soft);
            canvas.Scale(CellsPerUnit / Coat.SkiaScale);
            canvas.Translate((float)-corner.X * Coat.SkiaScale, (float)-corner.Y * Coat.SkiaScale);
            foreach (var coat in coats)
            {
                using var path = coat.ToPath();
                canvas.DrawPath(path, paint);
            }
            canvas.Restore();
        }

        // Both are read here because the lazy query runs after the bitmap is disposed. A row may
        // be longer than the width, hence the stride.
        var (cells, stride) = (bitmap.Bytes, bitmap.RowBytes);
        return Borders(bitmap.Width, bitmap.Height, (x, y) => cells[y * stride + x] > 127)
            .Select(border => Lines.Simplified([.. border.Select(point => corner + point / CellsPerUnit)], Tolerance)[..^1])
            .Where(outline => outline.Length > 2 && Lines.Area(outline) > SmallestArea);
    }

    /// <summary>Walks the edges between filled and empty cells, keeping the filled ones on the left.</summary>
    private static IEnumerable<List<Point>> Borders(int width, int height, Func<int, int, bool> isFilled)
    {
        var walked = new HashSet<(int, int)>();
        for (var startY = 1; startY < height - 1; startY++)
        {
            for (var startX = 1; startX < width - 1; startX++)
            {
                // A border starts on the lower edge of a filled cell. Holes have such edges too,
                // so they are walked as well, but in the opposite turn.
                if (!isFilled(startX, startY) || isFilled(startX, startY - 1) || walked.Contains((startX, startY)))
                    continue;

                var (x, y, dx, dy) = (startX, startY, 1, 0);
                List<Point> border = [(x, y)];
                // The heading is part of the test because a border can pass the same corner twice
                // where two cells touch diagonally.
                do
                {
                    if (dx == 1)
                        walked.Add((x, y));
                    (x, y) = (x + dx, y + dy);
                    border.Add((x, y));
                    // Picks the two cells beyond the corner just reached. Heading right at (5, 3)
                    // they are (5, 3) on the left and (5, 2) on the right. An empty left cell
                    // turns the walk left even if the right one is filled, so cells that touch
                    // only at a corner stay apart.
                    var aheadLeft = isFilled(x + (dx - dy - 1) / 2, y + (dy + dx - 1) / 2);
                    var aheadRight = isFilled(x + (dx + dy - 1) / 2, y + (dy - dx - 1) / 2);
                    (dx, dy) = !aheadLeft ? (-dy, dx) : aheadRight ? (dy, -dx) : (dx, dy);
                }
                while ((x, y, dx) != (startX, startY, 1));
                yield return border;
            }
        }
    }
}
