namespace Quil.Tools.Art;

/// <summary>
/// The frames that the lesson sheets hang from along the meadow, each put up by someone else with what came to hand:
/// between a hayfork and a crook, under an old tree's bough, between two propped poles, in the gap of a fallen wall, on a
/// handcart left in the grass.
/// Every frame's hanging points match its own sheet, whose top corners it holds.
/// </summary>
public sealed class LessonArt : ArtSet
{
    public LessonArt() : base("lessons")
    {
        Add("poles-1", ToolFrame);
        Add("poles-2", BoughFrame);
        Add("poles-3", ProppedFrame);
        Add("poles-4", WallFrame);
        Add("poles-5", CartFrame);
        Add("poles-6", AwningFrame);
    }

    /// <summary>
    /// A hayfork and a shepherd's crook driven into the turf, a stook of sheaves propped against the fork, and the rope
    /// tied from the fork's neck to the crook's.
    /// </summary>
    private static void ToolFrame(Sketch sketch)
    {
        sketch.Plank((-0.9, -0.22), (-0.99, 1.8), 0.045);
        sketch.Plank((-1.06, 1.8), (-0.92, 1.81), 0.05);
        foreach (var (foot, lean) in new[] { ((-1.05, 1.8), 12.0), ((-0.99, 1.81), 1.0), ((-0.93, 1.8), -10.0) })
            sketch.Blade(foot, 90 + lean, 0.5, 0.026, -lean * 1.6);
        sketch.Plank((0.93, -0.22), (0.88, 1.98), 0.04);
        sketch.Limb([(0.88, 1.96), (0.88, 2.12), (0.96, 2.22), (1.08, 2.21), (1.14, 2.11), (1.12, 2.0)], 0.04, 0.034, 0.026);
        sketch.Wire((-0.98, 1.66), (0.89, 1.66), 0.07, 0.012);
        sketch.Stroke([(-0.98, 1.66), (-1.02, 1.52), (-0.98, 1.4)], 0.009, 0.006);
        sketch.Stroke([(0.89, 1.66), (0.94, 1.5), (0.9, 1.38)], 0.009, 0.006);
        Pegs(sketch, (-0.74, 1.6), (-0.25, 1.575), (0.25, 1.575), (0.74, 1.6));
        // A stook: straws gathered by a band, splayed below it and above it, so the light shows through at both ends.
        for (var straw = 0; straw < 34; straw++)
        {
            var side = sketch.Jitter(1);
            var top = (-1.3 + side * 0.24 + sketch.Jitter(0.04), 0.8 - Math.Abs(side) * 0.14 + sketch.Jitter(0.06));
            sketch.Stroke([(-1.3 + side * 0.26, -0.05), (-1.3 + side * 0.05, 0.38), top], 0.022, 0.014, 0.005);
        }
        sketch.Bar((-1.37, 0.38), (-1.23, 0.39), 0.035);
        sketch.Tuft((-0.9, 0), 0.28);
        sketch.Tuft((0.93, 0), 0.3);
        sketch.Tuft((0.5, 0), 0.16);
    }

    /// <summary>
    /// A split old tree at the left whose lowest bough reaches out over the sheet; the sheet hangs from it on two ropes,
    /// the far one longer, since the bough rises as it goes.
    /// </summary>
    private static void BoughFrame(Sketch sketch)
    {
        sketch.Density = 160;
        sketch.Bough([(-1.55, -0.25), (-1.5, 0.6), (-1.42, 1.4), (-1.3, 2.1), (-1.36, 2.9)], 0.42, 0.3, 0.24, 0.16, 0.1);
        sketch.Bough([(-1.62, -0.25), (-1.95, -0.05), (-2.15, -0.2)], 0.16, 0.09, 0.03);
        sketch.Bough([(-1.5, -0.25), (-1.1, -0.08), (-0.95, -0.22)], 0.12, 0.06, 0.02);
        var limb = new Point[] { (-1.42, 1.72), (-0.7, 1.92), (0.1, 1.98), (0.9, 2.14), (1.5, 2.4) };
        sketch.Bough(limb, 0.2, 0.13, 0.09, 0.06, 0.03);
        sketch.Bough([(-1.34, 2.4), (-1.7, 2.8), (-1.9, 3.05)], 0.08, 0.05, 0.02);
        sketch.Bough([(-0.2, 1.98), (-0.1, 2.3), (0.05, 2.5)], 0.04, 0.02, 0.01);
        sketch.Bough([(0.7, 2.1), (0.98, 1.94), (1.2, 1.7)], 0.04, 0.02, 0.008);
        foreach (var twig in new Point[] { (-1.36, 2.9), (-1.9, 3.05), (0.05, 2.5), (1.5, 2.4), (1.2, 1.7) })
            sketch.Foliage(twig, 0.22, 0.05, 16);
        sketch.Stroke([(-0.78, 1.92), (-0.79, 1.76), (-0.78, 1.62)], 0.012, 0.009);
        sketch.Stroke([(0.78, 2.1), (0.77, 1.86), (0.78, 1.62)], 0.012, 0.009);
        sketch.Wire((-0.8, 1.62), (0.8, 1.62), 0.06, 0.011);
        Pegs(sketch, (-0.74, 1.6), (-0.25, 1.575), (0.25, 1.575), (0.74, 1.6));
        sketch.Tuft((-1.55, 0), 0.34);
        sketch.Tuft((-1.05, 0), 0.2);
    }

    /// <summary>
    /// A pole that has started to fall outward, held by a strut, and a peg gone from the left-hand end, so that the
    /// sheet's corner hangs down.
    /// </summary>
    private static void ProppedFrame(Sketch sketch)
    {
        sketch.Plank((-0.86, -0.22), (-1.02, 1.66), 0.05);
        sketch.Plank((-0.6, -0.22), (-0.93, 0.9), 0.035);
        sketch.Plank((0.9, -0.22), (0.88, 1.7), 0.055);
        sketch.Plank((0.8, 1.5), (1.02, 1.56), 0.03);
        sketch.Wire((-1.0, 1.6), (0.88, 1.66), 0.07, 0.011);
        sketch.Stroke([(-1.0, 1.6), (-1.03, 1.45), (-0.98, 1.35)], 0.008);
        Pegs(sketch, (-0.42, 1.565), (0.02, 1.57), (0.42, 1.595), (0.78, 1.628));
        sketch.Tuft((-0.86, 0), 0.3);
        sketch.Tuft((-0.6, 0), 0.18);
        sketch.Tuft((0.9, 0), 0.26);
    }

    /// <summary>
    /// What stands of a field wall: a pier of rough stones to each side, the right one fallen lower, and the lintel that
    /// once joined them lying broken across its stump. The sheet is pegged to a rope strung through the gap.
    /// </summary>
    private static void WallFrame(Sketch sketch)
    {
        foreach (var (left, right, top) in new[] { (-1.4, -0.74, 1.95), (0.76, 1.3, 1.3) })
        {
            // Coursed rubble: long and short stones laid flat, their corners knocked off, with light in the joints.
            for (var y = -0.15; y < top;)
            {
                var course = sketch.Between(0.09, 0.24);
                var (from, to) = (left + sketch.Jitter(0.05), right + sketch.Jitter(0.05) - (y > top - 0.4 ? sketch.Between(0, 0.2) : 0));
                for (var x = from; x < to;)
                {
                    var length = Math.Min(sketch.Between(0.14, 0.5), to - x + 0.06);
                    if (length > 0.08)
                        Stone(sketch, x, y, length, course * sketch.Between(0.8, 1.05));
                    x += length + sketch.Between(0.012, 0.03);
                }
                y += course + sketch.Between(0.01, 0.025);
            }
        }
        sketch.At((-1.08, 2.02),
            () => sketch.Worn([(-0.36, -0.1), (-0.34, 0.08), (0.55, 0.12), (0.62, 0.02), (0.5, -0.1)], 0.012), -4);
        sketch.At((1.02, 1.4),
            () => sketch.Worn([(-0.1, -0.08), (-0.22, 0.04), (0.4, 0.18), (0.5, 0.06), (0.3, -0.08)], 0.012), 22);
        sketch.Rubble((1.55, 0), 0.6, 0.24);
        sketch.Rubble((-1.6, 0), 0.4, 0.16);
        sketch.Trailer((-0.82, 2.0), 0.7);
        sketch.Trailer((0.86, 1.36), 0.45);
        sketch.Wire((-0.78, 1.66), (0.8, 1.6), 0.05, 0.011);
        Pegs(sketch, (-0.72, 1.61), (-0.24, 1.58), (0.24, 1.565), (0.72, 1.575));
        sketch.Tuft((-1.1, 0), 0.3);
        sketch.Tuft((1.0, 0), 0.24);
    }

    /// <summary>A flat field stone with its corners knocked off and its faces a little out of true.</summary>
    private static void Stone(Sketch sketch, double x, double y, double length, double height)
    {
        double Chip() => sketch.Between(0.01, Math.Min(length, height) * 0.4);
        var (right, top) = (x + length, y + height);
        sketch.Worn([(x + Chip(), y), (right - Chip(), y + sketch.Jitter(0.01)), (right, y + Chip()), (right + sketch.Jitter(0.02), top - Chip()),
            (right - Chip(), top + sketch.Jitter(0.015)), (x + length * sketch.Between(0.3, 0.7), top + sketch.Jitter(0.025)),
            (x + Chip(), top), (x + sketch.Jitter(0.02), top - Chip()), (x, y + Chip())], 0.008, 0.05);
    }

    /// <summary>
    /// A handcart left in the grass with its shafts down: a big spoked wheel under a plank bed, and a pole lashed to
    /// each end of the bed with the rope between them.
    /// </summary>
    private static void CartFrame(Sketch sketch)
    {
        sketch.Wheel((0.1, 0.3), 0.34, 10, 0.14);
        sketch.Plank((-1.0, 0.6), (1.0, 0.58), 0.09);
        sketch.Plank((-0.96, 0.48), (0.96, 0.47), 0.035);
        foreach (var x in new[] { -0.7, -0.3, 0.5, 0.85 })
            sketch.Plank((x, 0.45), (x + 0.01, 0.66), 0.03);
        sketch.Plank((0.9, 0.56), (1.95, 0.02), 0.05);
        sketch.Plank((0.7, 0.5), (1.75, -0.05), 0.04);
        sketch.Plank((-0.92, 0.56), (-0.98, -0.08), 0.045);
        sketch.Plank((-0.86, 0.6), (-0.88, 1.72), 0.05);
        sketch.Plank((0.86, 0.6), (0.9, 1.68), 0.05);
        sketch.Plank((-0.86, 0.66), (-0.62, 0.95), 0.022);
        sketch.Plank((0.86, 0.66), (0.62, 0.94), 0.022);
        sketch.Wire((-0.86, 1.62), (0.89, 1.62), 0.07, 0.011);
        sketch.Stroke([(0.89, 1.62), (1.12, 0.9), (1.3, 0.6)], 0.007);
        Pegs(sketch, (-0.74, 1.585), (-0.25, 1.555), (0.25, 1.555), (0.74, 1.585));
        sketch.Tuft((0.1, -0.02), 0.24);
        sketch.Tuft((-0.95, 0), 0.2);
        sketch.Tuft((1.9, 0), 0.18);
    }

    /// <summary>
    /// A shop's awning frame left standing in the street, the awning long gone: two iron uprights braced to a roller
    /// that the cloth hangs from, the shop's board still above it, and sandbags on the feet against the wind.
    /// </summary>
    private static void AwningFrame(Sketch sketch)
    {
        foreach (var side in new[] { -1.0, 1.0 })
        {
            sketch.Bar((side * 0.86, -0.22), (side * 0.87, 2.02), 0.045);
            sketch.Stroke(Lines.Arc((side * 0.7, 1.44), 0.16, 0.16, side < 0 ? 0 : 90, side < 0 ? 90 : 180), 0.018);
            sketch.Disc((side * 0.99, 1.62), 0.05);
            sketch.Sandbags((side * 0.86, 0), 0.46, 2);
        }
        sketch.Bar((-0.99, 1.62), (0.99, 1.62), 0.07);
        // The shop's name board above, its planks sagging in the middle and a corner shot away.
        sketch.Worn([(-0.8, 1.8), (-0.79, 2.01), (0.2, 2.03), (0.55, 1.99), (0.61, 2.0), (0.65, 1.93), (0.71, 1.95),
            (0.75, 1.86), (0.79, 1.79), (0.1, 1.75), (-0.4, 1.76)], 0.008);
        sketch.Score(() =>
        {
            sketch.Stroke([(-0.79, 1.87), (-0.2, 1.86), (0.3, 1.88), (0.7, 1.86)], 0.012);
            sketch.Stroke([(-0.79, 1.94), (0.1, 1.95), (0.52, 1.93)], 0.01);
            sketch.Stroke([(-0.42, 1.76), (-0.4, 2.01)], 0.01);
            sketch.Stroke([(0.28, 1.76), (0.3, 2.02)], 0.01);
        }, depth: 0.35);
        // What is left of the awning: a rag of canvas on the roller's end and one folding arm broken and hanging.
        sketch.Worn([(-0.99, 1.6), (-0.8, 1.6), (-0.81, 1.44), (-0.86, 1.4), (-0.9, 1.3), (-0.94, 1.38), (-0.98, 1.35)], 0.01);
        sketch.Stroke([(0.87, 1.3), (1.06, 1.44), (1.16, 1.34)], 0.02, 0.016);
        sketch.Stroke([(0.8, 1.8), (0.95, 1.72), (1.02, 1.76)], 0.012);
    }

    private static void Pegs(Sketch sketch, params Point[] places)
    {
        foreach (var place in places)
            sketch.At(place, () => sketch.Polygon((-0.013, 0.035), (0.013, 0.035), (0.016, -0.06), (0.004, -0.07), (-0.016, -0.06)),
                sketch.Jitter(10));
    }
}
