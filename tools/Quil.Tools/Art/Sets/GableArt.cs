namespace Quil.Tools.Art;

/// <summary>
/// End walls left standing in the ruined streets, each with what still clings to it: a bathroom's pipes and bath, a
/// staircase's scar, a shop's balcony and sign. Each stands on the footing of one of the plain end walls, so it blocks
/// the way exactly as that one did.
/// </summary>
public sealed class GableArt : ArtSet
{
    public GableArt() : base("ruin")
    {
        AddKinds("house-end", 3, (s, kind) =>
        {
            s.Settle();
            var footing = new Sketch($"ruin/wall-end-{kind + 1}");
            RuinArt.WallEnd(footing, kind);
            var wall = new Wall(footing.Solids);
            foreach (var outline in footing.Solids)
                s.Worn(outline, 0.01, 0.05);
            switch (kind)
            {
                case 0:
                    Bathroom(s, wall);
                    break;
                case 1:
                    Staircase(s, wall);
                    break;
                default:
                    Shopfront(s, wall);
                    break;
            }
            s.Solids.Clear();
            s.Solids.AddRange(footing.Solids);
        });
    }

    // Two tall sashes, their glazing bars gone, and a bath hanging on its pipes from the floor that fell.
    private static void Bathroom(Sketch s, Wall wall)
    {
        var (left, right) = wall.At(0.6);
        s.Cut(() =>
        {
            foreach (var x in new[] { left + 0.18, left + 0.48 })
                s.Polygon((x, 0.4), (x + 0.18, 0.4), (x + 0.18, 0.78), (x + 0.13, 0.84), (x + 0.02, 0.82), (x, 0.76));
        });
        s.Bar((left + 0.3, 0.41), (left + 0.33, 0.76), 0.015);
        s.Bar((left + 0.12, 0.36), (left + 0.72, 0.36), 0.04);
        var edge = wall.At(1.0).Right;
        s.Pipe([(edge - 0.12, 1.3), (edge - 0.12, 1.0), (edge + 0.1, 0.9)], 0.03);
        s.At((edge + 0.22, 0.72), () =>
        {
            s.Polygon((-0.26, 0.1), (0.26, 0.1), (0.22, -0.05), (0.15, -0.1), (-0.17, -0.1), (-0.24, -0.04));
            s.Box(-0.28, 0.08, 0.56, 0.04, 0.02);
            s.Twice(() => s.Stroke([(0.17, -0.08), (0.19, -0.17), (0.23, -0.19)], 0.03, 0.02));
        }, -38);
    }

    // The zigzag where a staircase was fixed to the wall: its stringer up the torn edge and the stubs of its treads.
    private static void Staircase(Sketch s, Wall wall)
    {
        var steps = new List<Point>();
        for (var y = 0.25; y < wall.Top - 0.5; y += 0.12)
            steps.Add((wall.At(y).Left + 0.04, y));
        if (steps.Count < 2)
            return;
        s.Stroke([.. steps], 0.05);
        foreach (var tread in steps)
            s.Box(tread.X - 0.16, tread.Y - 0.01, 0.18, 0.035);
        s.Railing(steps[0] + (-0.14, 0.03), steps[^1] + (-0.14, 0.03), 0.26, 0.09, 0.012);
        var landing = steps[^1];
        s.Bar(landing + (0.02, 0), landing + (-0.38, -0.04), 0.04);
        s.At(landing + (-0.36, -0.04), () => s.Box(-0.04, -0.36, 0.04, 0.36), 14);
    }

    // A shop's upper storey: an iron balcony hanging askew on its brackets, a sign arm with its board, a girder out of
    // the floor that fell, and a round window.
    private static void Shopfront(Sketch s, Wall wall)
    {
        var (left, right) = wall.At(0.9);
        s.Cut(() => s.Polygon([.. Lines.Arc(((left + right) / 2, 0.6), 0.09, 0.09).Select(point => s.Near(point, 0.02))]));
        s.At((left + 0.04, 0.9), () =>
        {
            s.Box(-0.5, 0, 0.54, 0.04);
            s.Railing((-0.5, 0.04), (0.02, 0.04), 0.24, 0.07, 0.012);
            s.Bar((-0.4, 0), (0, -0.2), 0.025);
        }, 9);
        var side = wall.At(1.2).Right;
        s.Bar((side - 0.05, 1.2), (side + 0.38, 1.2), 0.03);
        s.Bar((side + 0.2, 1.2), (side - 0.02, 1.02), 0.015);
        s.At((side + 0.28, 1.18), () => s.Box(-0.12, -0.26, 0.24, 0.22, 0.01), 6);
        var low = wall.At(0.45).Right;
        s.Stroke([(low - 0.1, 0.45), (low + 0.3, 0.4), (low + 0.55, 0.24)], 0.06, 0.05);
        s.Rivets((low - 0.05, 0.46), (low + 0.28, 0.41), 0.012, 0.07);
    }

    /// <summary>Where a footing's outline runs at each height, to fix things to its faces.</summary>
    private sealed class Wall(IReadOnlyList<Point[]> outlines)
    {
        public double Top { get; } = outlines.SelectMany(outline => outline).Max(point => point.Y);

        public (double Left, double Right) At(double y)
        {
            var (left, right) = (double.MaxValue, double.MinValue);
            foreach (var outline in outlines)
            {
                for (var i = 0; i < outline.Length; i++)
                {
                    var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                    if ((a.Y - y) * (b.Y - y) > 0 || a.Y == b.Y)
                        continue;
                    var x = a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                }
            }
            return left <= right ? (left, right) : (0, 0);
        }
    }
}
