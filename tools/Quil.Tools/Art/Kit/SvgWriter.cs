using System.Text;
using static System.FormattableString;

namespace Quil.Tools.Art;

/// <summary>Writes a sketch as an ordinary SVG file, a hundred of its units to one of the world's.</summary>
internal static class SvgWriter
{
    private const int UnitsPerWorldUnit = 100;

    /// <summary>How far, in world units, an outline may be straightened where nothing says how sharply it is drawn.</summary>
    private const double FinestDetail = 0.0004;

    public static string Write(Sketch sketch)
    {
        var coats = sketch.Coats.Where(coat => coat.Outlines.Count > 0).ToList();
        var points = coats.SelectMany(coat => coat.Outlines).SelectMany(outline => outline).Select(ToSvg).ToList();
        var (left, top) = (Math.Floor(points.Min(point => point.X)) - 1, Math.Floor(points.Min(point => point.Y)) - 1);
        var (right, bottom) = (Math.Ceiling(points.Max(point => point.X)) + 1, Math.Ceiling(points.Max(point => point.Y)) + 1);

        var svg = new StringBuilder(
            Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{left} {top} {right - left} {bottom - top}\""));
        if (sketch.Density is { } density)
            svg.Append($" data-density=\"{density}\"");
        if (sketch.Blur > 0)
            svg.Append(Invariant($" data-blur=\"{sketch.Blur * UnitsPerWorldUnit:0.##}\""));
        svg.Append(">\n");

        foreach (var solid in sketch.Solids)
        {
            var corners = solid.Select(ToSvg).Select(point => Invariant($"{point.X:0.#},{point.Y:0.#}"));
            svg.Append($"<polygon class=\"solid\" fill=\"none\" points=\"{string.Join(' ', corners)}\"/>\n");
        }
        foreach (var coat in coats)
        {
            svg.Append($"<path fill=\"{coat.Color}\"")
                .Append(coat.Opacity < 1 ? Invariant($" fill-opacity=\"{coat.Opacity:0.##}\"") : "")
                .Append(coat.HasHoles ? " fill-rule=\"evenodd\"" : "")
                .Append($" d=\"{string.Concat(coat.Outlines.Select(outline => PathData(outline, Tolerance(sketch))))}\"/>\n");
        }
        return svg.Append("</svg>\n").ToString();
    }

    private static Point ToSvg(Point point) =>
        new(Math.Round(point.X * UnitsPerWorldUnit, 1), Math.Round(-point.Y * UnitsPerWorldUnit, 1));

    /// <summary>
    /// A quarter of a texel at the sharpest the game draws a sprite, twice its density: finer wiggles never show, and
    /// only make the file slower to read.
    /// </summary>
    private static double Tolerance(Sketch sketch) =>
        sketch.Density is { } density ? Math.Max(FinestDetail, 0.25 / (2 * density)) : FinestDetail;

    private static string PathData(Point[] outline, double tolerance)
    {
        var points = Array.ConvertAll(Lines.Simplified(outline, tolerance), ToSvg);
        var steps = points.Zip(points.Skip(1), (from, to) => Pair(to - from));
        return points.Length < 3 ? "" : $"M{Pair(points[0])}l{string.Join(' ', steps)}z".Replace(" -", "-");
    }

    private static string Pair(Point point) => Invariant($"{point.X:0.#} {point.Y:0.#}");
}
