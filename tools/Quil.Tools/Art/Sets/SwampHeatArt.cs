namespace Quil.Tools.Art;

/// <summary>
/// The heat of the swamp's poison on what holds it: each drum's outline lit red on the side that faces where it leaks,
/// hottest at the lip and cooling as it goes round, so that the body stays black and only its edge burns. Each is drawn
/// over the drum it belongs to, as <c>NAME-heat</c>.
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

    // From the coolest, widest glow to the white-hot lip: how deep each reaches in from the edge, how far from the
    // leak it carries, its colour and its strength.
    private static readonly (double Depth, double Reach, string Color, double Opacity)[] Bands =
    [
        (0.045, 0.6, "#a01a16", 0.55),
        (0.022, 0.45, "#ff4638", 0.9),
        (0.009, 0.3, "#ff9a7c", 1),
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
        s.Blur = 0.006;
        List<Point[]> outline = [.. body.Coats.SelectMany(coat => coat.Outlines)];
        var points = outline.SelectMany(shape => shape).ToList();
        var middle = new Point(points.Average(point => point.X), points.Average(point => point.Y));
        var away = middle - source;
        away /= Math.Max(away.Length, 0.001);

        // The fen's own drums have stood in it longest: their rims burn thinner, broken where the rust has bitten
        // through, and the poison runs down their sides in drips.
        var rusted = !name.EndsWith("/drum-1") && !name.EndsWith("/drum-2");
        var near = points.Where(point => (point - source).Length < 0.5).ToList();
        List<(Point At, double Size)> bites = [];
        if (rusted && near.Count > 0)
            for (var bite = s.Count(4, 6); bite > 0; bite--)
                bites.Add((near[s.Count(0, near.Count - 1)], s.Between(0.03, 0.055)));

        foreach (var (fullDepth, reach, color, opacity) in Bands)
        {
            var depth = rusted ? fullDepth * 0.55 : fullDepth;
            var band = new Sketch(name);
            foreach (var shape in outline)
                band.Polygon(shape);
            // What is left once the outline, moved away from the leak, is taken off is a crescent on the leak's side.
            band.Cut(() =>
            {
                foreach (var shape in outline)
                    band.At(away * depth, () => band.Polygon(shape));
            });
            band.Cut(() => band.Polygon(Beyond(source, reach)));
            if (bites.Count > 0)
                band.Cut(() =>
                {
                    foreach (var (at, size) in bites)
                        band.Disc(at, size);
                });
            s.Ink(color, opacity);
            foreach (var shape in band.Coats.SelectMany(coat => coat.Outlines))
                s.Polygon(shape);
        }
        if (rusted && near.Count > 0)
        {
            s.Ink("#ff4638", 0.85);
            for (var drip = s.Count(2, 3); drip > 0; drip--)
            {
                var from = near[s.Count(0, near.Count - 1)];
                var length = s.Between(0.05, 0.12);
                s.Polygon(from + (-0.01, 0.005), from + (0.01, 0.005), from + (0.003, -length), from + (-0.003, -length));
                s.Disc(from + (0, -length), 0.009);
            }
        }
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
