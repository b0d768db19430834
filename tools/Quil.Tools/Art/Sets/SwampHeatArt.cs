namespace Quil.Tools.Art;

/// <summary>
/// The heat of the swamp's poison in what holds it: each drum stays a black silhouette, and its heat shows from inside,
/// through a rent eaten into it by the leak, along the hoop seams nearest that rent, and in a short burning lip where
/// it runs out. Each is drawn over the drum it belongs to, as <c>NAME-heat</c>.
/// </summary>
public sealed class SwampHeatArt : ArtSet
{
    // Where each drum's poison runs out: a spill on the ground, a split seam, a hose, holes eaten through.
    private static readonly (string Name, Point Source)[] Leaks =
    [
        ("drum-1", (0.2, 0.14)), ("drum-2", (-0.22, 0.14)),
        ("spill-1", (0.3, 0.1)), ("spill-2", (-0.3, 0.1)), ("spill-3", (0.15, 0.08)), ("spill-4", (0.2, 0.14)),
        ("spill-5", (0.05, 0.1)), ("spill-6", (0.1, 0.18)), ("spill-7", (-0.22, 0.14)), ("spill-8", (0.24, 0.1)),
        ("cask-1", (-0.3, 0.1)), ("cask-2", (0.42, 0.1)), ("cask-3", (0.4, 0.1)),
    ];

    // From the dull heat round a rent to its white core: how much of the rent's size each takes and its colour.
    private static readonly (double Size, string Color, double Opacity)[] Core =
    [
        (1.5, "#7a1410", 0.75),
        (1, "#ff4638", 0.95),
        (0.5, "#ffb08c", 1),
    ];

    public SwampHeatArt() : base("swamp")
    {
        var drums = new SwampArt().Recipes;
        foreach (var (name, source) in Leaks)
        {
            var (full, draw) = drums.First(recipe => recipe.Name == $"swamp/{name}");
            Add($"{name}-heat", s => Heat(s, full, draw, source));
        }
    }

    private static void Heat(Sketch s, string name, Action<Sketch> draw, Point source)
    {
        var body = new Sketch(name);
        draw(body);
        s.Density = body.Density;
        s.Blur = 0.005;
        List<Point[]> outline = [.. body.Coats.SelectMany(coat => coat.Outlines)];
        var points = outline.SelectMany(shape => shape).ToList();
        var (left, right) = (points.Min(point => point.X), points.Max(point => point.X));
        var (bottom, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        var middle = new Point((left + right) / 2, (bottom + top) / 2);
        var inward = (middle - source).Unit;
        var size = Math.Min(right - left, top - bottom);

        // The seams: the hoops across a standing drum, the staves' ends across a cask on its side. The heat shows in
        // them only near the rent, curved round the drum and broken where rust has closed it; the rest stays black steel.
        var lying = right - left > (top - bottom) * 1.3;
        var sag = (lying ? right - left : top - bottom) * 0.05;
        for (var seam = 0; seam < 2; seam++)
        {
            var share = seam == 0 ? s.Between(0.26, 0.36) : s.Between(0.62, 0.72);
            double[] waves = [.. Enumerable.Range(0, 9).Select(_ => s.Jitter(0.6))];
            var (from, to) = lying ? (bottom - 0.1, top + 0.1) : (left - 0.1, right + 0.1);
            var gap = s.Between(0.25, 0.75);
            var gapWidth = s.Between(0.05, 0.09);
            foreach (var (reach, thick, color, opacity) in new[]
                { (0.3, 0.012, "#a01a16", 0.7), (0.18, 0.006, "#ff5a44", 1.0) })
                foreach (var (start, end) in new[] { (0.0, gap - gapWidth / 2), (gap + gapWidth / 2, 1.0) })
                {
                    var strip = Strip(double.Lerp(lying ? left : bottom, lying ? right : top, share), double.Lerp(from, to, start),
                        double.Lerp(from, to, end), thick, waves, across: lying, sag, from, to);
                    Clipped(s, outline, color, opacity, sketch => sketch.Polygon(strip), source, reach);
                }
        }

        // The rent, a narrow ragged crack across the grain a little in from the leak, with the core seen white through it.
        var at = source + inward * size * s.Between(0.32, 0.4);
        var along = inward.Left.Rotated(s.Between(-25, 25));
        var length = size * s.Between(0.34, 0.42) * 0.62;
        var rent = Rent(s, length);
        foreach (var (scale, color, opacity) in Core)
        {
            Point[] tear = [.. rent.Select(point => at + along * point.X * scale + along.Left * point.Y * scale * (0.45 + 0.3 * scale))];
            Clipped(s, outline, color, opacity, sketch => sketch.Polygon(tear), at, length * 2);
        }

        // Where it runs out, the lip burns, but only that far.
        var band = new Sketch(name);
        foreach (var shape in outline)
            band.Polygon(shape);
        band.Cut(() =>
        {
            foreach (var shape in outline)
                band.At(inward * -0.012, () => band.Polygon(shape));
        });
        band.Cut(() => band.Polygon(Beyond(source, size * 0.28)));
        s.Ink("#ff6a50", 0.95);
        foreach (var shape in band.Coats.SelectMany(coat => coat.Outlines))
            s.Polygon(shape);

        // The slurry spilt round its foot keeps a dull sheen of the same heat along its top.
        var slurry = new Sketch(name);
        foreach (var shape in outline)
            slurry.Polygon(shape);
        slurry.Cut(() =>
        {
            foreach (var shape in outline)
                slurry.At((0, -0.01), () => slurry.Polygon(shape));
        });
        slurry.Cut(() => slurry.Box(left - 1, bottom + 0.07, right - left + 2, 10));
        s.Ink("#8a1c14", 0.8);
        foreach (var shape in slurry.Coats.SelectMany(coat => coat.Outlines))
            s.Polygon(shape);

        // and a drip or two of it down the side.
        var near = points.Where(point => (point - source).Length < size * 0.4).ToList();
        if (near.Count > 0)
        {
            s.Ink("#ff4638", 0.85);
            for (var drip = s.Count(1, 2); drip > 0; drip--)
            {
                var from = near[s.Count(0, near.Count - 1)];
                var fall = s.Between(0.05, 0.1);
                s.Polygon(from + (-0.009, 0.005), from + (0.009, 0.005), from + (0.003, -fall), from + (-0.003, -fall));
                s.Disc(from + (0, -fall), 0.008);
            }
        }
    }

    /// <summary>Draws what <paramref name="draw"/> draws in one ink, kept within the outline and within a reach of a point.</summary>
    private static void Clipped(Sketch s, List<Point[]> outline, string color, double opacity, Action<Sketch> draw, Point centre, double reach)
    {
        var piece = new Sketch("clip");
        draw(piece);
        piece.Cut(() => piece.Polygon(Beyond(centre, reach)));
        // What lies outside the outline is what is left when the outline is cut from it; cut that in turn.
        var outside = new Sketch("clip");
        draw(outside);
        outside.Cut(() =>
        {
            foreach (var shape in outline)
                outside.Polygon(shape);
        });
        List<Point[]> spill = [.. outside.Coats.SelectMany(coat => coat.Outlines)];
        if (spill.Count > 0)
            piece.Cut(() =>
            {
                foreach (var shape in spill)
                    piece.Polygon(shape);
            });
        s.Ink(color, opacity);
        foreach (var shape in piece.Coats.SelectMany(coat => coat.Outlines))
            s.Polygon(shape);
    }

    /// <summary>
    /// A thin band at <paramref name="at"/> from <paramref name="from"/> to <paramref name="to"/>, wavering as
    /// <paramref name="waves"/> say, across x or along it, and bowed by <paramref name="sag"/> at the middle of the whole
    /// run from <paramref name="start"/> to <paramref name="end"/> as a hoop bows round a drum.
    /// </summary>
    private static Point[] Strip(double at, double from, double to, double thick, double[] waves, bool across, double sag, double start, double end)
    {
        List<Point> upper = [], lower = [];
        var steps = waves.Length - 1;
        for (var step = 0; step <= steps; step++)
        {
            var run = double.Lerp(from, to, step / (double)steps);
            var bow = -sag * Math.Sin(Math.PI * Math.Clamp((run - start) / (end - start), 0, 1));
            var wave = waves[step] * 0.012 + bow;
            var width = thick * (0.95 + 0.35 * waves[(step + 3) % waves.Length]);
            upper.Add(across ? new Point(at + wave + width, run) : new Point(run, at + wave + width));
            lower.Add(across ? new Point(at + wave - width, run) : new Point(run, at + wave - width));
        }
        lower.Reverse();
        return [.. upper, .. lower];
    }

    /// <summary>A ragged tear about the origin, <paramref name="length"/> long along x, widest a little off its middle.</summary>
    private static Point[] Rent(Sketch s, double length)
    {
        List<Point> upper = [], lower = [];
        const int Steps = 7;
        var widest = s.Between(0.35, 0.6);
        for (var step = 0; step <= Steps; step++)
        {
            var t = step / (double)Steps;
            var x = (t - 0.5) * length;
            var open = Math.Pow(Math.Sin(Math.PI * Math.Pow(t, Math.Log(0.5) / Math.Log(widest))), 0.8) * length * 0.2;
            upper.Add(new Point(x + s.Jitter(length * 0.03), open * s.Between(0.5, 1.2)));
            lower.Add(new Point(x + s.Jitter(length * 0.03), -open * s.Between(0.4, 1)));
        }
        lower.Reverse();
        return [.. upper, .. lower.Skip(1).SkipLast(1)];
    }

    /// <summary>Everything further than <paramref name="reach"/> from a point, as one outline with a round hole in it.</summary>
    private static Point[] Beyond(Point centre, double reach)
    {
        const double Far = 10;
        List<Point> outline = [];
        for (var heading = 0.0; heading > -360; heading -= 10)
            outline.Add(centre + Point.Polar(heading, reach));
        outline.AddRange([centre + (reach, 0), centre + (Far, 0), centre + (Far, Far), centre + (-Far, Far), centre + (-Far, -Far),
            centre + (Far, -Far)]);
        return [.. outline];
    }
}
