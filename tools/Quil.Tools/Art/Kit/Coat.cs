/*
 * Holds the outlines drawn in one colour and opacity, and cuts shapes out of them with Skia.
 * Remove converts the outlines to a path, subtracts the holes and reads the remainder back as
 * plain points. A cut also changes how the outlines are to be filled, so Outlines and HasHoles
 * belong together.
 */
using SkiaSharp;

namespace Quil.Tools.Art;

/// <summary>The outlines of a sketch that share one ink.</summary>
internal sealed record Coat(string Color, double Opacity)
{
    // Skia's path operations are steadier with larger numbers.
    public const float SkiaScale = 1000;

    public List<Point[]> Outlines { get; private set; } = [];

    /// <summary>Whether an outline inside another is a hole, as it is once something has been cut out.</summary>
    public bool HasHoles { get; private set; }

    public void Remove(List<Point[]> holes)
    {
        if (Outlines.Count == 0)
            return;
        using var whole = ToPath();
        // The winding fill makes overlapping holes that run the same way cut as one.
        using var cutter = ToPath(holes, SKPathFillType.Winding);
        using var rest = whole.Op(cutter, SKPathOp.Difference)
            ?? throw new InvalidOperationException("The cut failed; nudge its shape.");
        (Outlines, HasHoles) = (FromPath(rest), true);
    }

    /// <summary>
    /// Before a cut, overlapping outlines that run the same way merge. After one, holes are
    /// outlines in their own right, and only the even-odd rule leaves them empty.
    /// </summary>
    public SKPath ToPath() => ToPath(Outlines, HasHoles ? SKPathFillType.EvenOdd : SKPathFillType.Winding);

    private static SKPath ToPath(List<Point[]> outlines, SKPathFillType fill)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        foreach (var outline in outlines)
            builder.AddPoly(
                Array.ConvertAll(outline, point => new SKPoint((float)point.X * SkiaScale, (float)point.Y * SkiaScale)), true);
        return builder.Detach();
    }

    private static List<Point[]> FromPath(SKPath path)
    {
        var outlines = new List<List<Point>>();
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        // Moves and lines suffice because the paths are built from polygons. A line's points[0]
        // repeats where the last step ended, so only points[1] is new.
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Move)
                outlines.Add([new Point(points[0].X, points[0].Y) / SkiaScale]);
            else if (verb == SKPathVerb.Line)
                outlines[^1].Add(new Point(points[1].X, points[1].Y) / SkiaScale);
        }
        // Fewer than three points enclose no area, so such leftovers of a cut are dropped.
        return [.. outlines.Where(outline => outline.Count > 2).Select(outline => outline.ToArray())];
    }
}
