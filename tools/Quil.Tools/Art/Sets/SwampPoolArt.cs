namespace Quil.Tools.Art;

/// <summary>
/// The poison's skin on each of the swamp's pools, drawn to that pool's own width so that its red runs bank to bank and
/// stops where the water does: a hot film at the surface that thins with depth, and over it the rain's ripples, short
/// and long, broken and tilted, never two rows alike. Its pivot is the middle of the water line; its ends lean in under
/// the banks as the banks fall.
/// </summary>
public sealed class SwampPoolArt : ArtSet
{
    // Each pool's width at the water line and how far its banks run out for each unit they fall, left and right.
    private static readonly (double Width, double Left, double Right)[] Pools =
    [
        (5.07, 2.33, 2.33), (6.47, 2.33, 2.33), (5.96, 2.22, 2.67), (7.07, 2.33, 2.33),
    ];

    private const double Depth = 0.2;

    public SwampPoolArt() : base("swamp")
    {
        for (var pool = 0; pool < Pools.Length; pool++)
        {
            var (width, left, right) = Pools[pool];
            Add($"pool-skin-{pool + 1}", s => Skin(s, width / 2, left, right));
        }
    }

    private static void Skin(Sketch s, double half, double left, double right)
    {
        s.Density = 120;
        s.Blur = 0.006;
        s.Settle();
        double Start(double depth) => -half + depth * left;
        double End(double depth) => half - depth * right;

        // The film, in three steps from the glowing surface down into the murk.
        foreach (var (depth, opacity) in new[] { (Depth, 0.3), (0.11, 0.4), (0.04, 0.55) })
        {
            s.Ink("#fff", opacity);
            var floor = new List<Point>();
            for (var x = End(depth); x > Start(depth); x -= 0.25)
                floor.Add((x, -depth + s.Jitter(depth * 0.12)));
            s.Polygon([(Start(0), 0), (End(0), 0), .. floor, (Start(depth), -depth)]);
        }

        // The ripples: rows at uneven depths, each broken into strokes of their own length, some bent, some doubled.
        s.Ink("#fff", 1);
        for (var depth = 0.008; depth < Depth - 0.02; depth += s.Between(0.018, 0.04))
        {
            var fade = 1 - depth / Depth * 0.6;
            for (var x = Start(depth) + s.Between(0, 0.3); x < End(depth) - 0.05;)
            {
                var length = Math.Min(s.Between(0.04, 0.45) * fade, End(depth) - x);
                var y = -depth + s.Jitter(0.006);
                var bow = s.Jitter(0.008);
                var tilt = s.Jitter(0.006);
                s.Stroke([(x, y - tilt), (x + length / 2, y + bow), (x + length, y + tilt)], 0.002, s.Between(0.006, 0.016) * fade, 0.002);
                if (s.Chance(0.15))
                    s.Stroke([(x + length * 0.3, y - 0.012), (x + length * 0.7, y - 0.013 + bow)], 0.002, 0.006, 0.002);
                x += length + s.Between(0.03, 0.5);
            }
        }

        // Rings where the drops fall, squashed flat by the angle, some only half made.
        for (var ring = s.Count(5, 8); ring > 0; ring--)
        {
            var at = new Point(s.Between(-half + 0.4, half - 0.4), -s.Between(0.03, 0.14));
            var size = s.Between(0.06, 0.16);
            var from = s.Between(0, 120);
            s.Stroke(Lines.Arc(at, size, size * 0.16, from, from + s.Between(200, 330)), 0.006);
        }
    }
}
