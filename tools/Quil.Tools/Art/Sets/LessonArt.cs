namespace Quil.Tools.Art;

/// <summary>
/// The frames that the lesson sheets hang from along the meadow, each put up by someone else with what came to hand.
/// Every frame's hanging points match its own sheet, whose top corners it holds.
/// </summary>
public sealed class LessonArt : ArtSet
{
    public LessonArt() : base("lessons")
    {
        Add("poles-2", BranchFrame);
        Add("poles-3", ProppedFrame);
        Add("poles-4", RailFrame);
        Add("poles-5", CrossedFrame);
        Add("poles-6", AwningFrame);
    }

    /// <summary>Two crooked branches with their forks left on, and a rope that has stretched between them.</summary>
    private static void BranchFrame(Sketch sketch)
    {
        sketch.Bough([(-0.93, -0.2), (-0.9, 0.5), (-0.95, 1.1), (-0.88, 1.66)], 0.055, 0.045, 0.035);
        sketch.Bough([(-0.89, 1.45), (-0.98, 1.62), (-1.06, 1.74)], 0.024, 0.012);
        sketch.Bough([(0.94, -0.2), (0.97, 0.6), (0.91, 1.2), (0.95, 1.7)], 0.06, 0.045, 0.032);
        sketch.Bough([(0.93, 1.35), (1.04, 1.5), (1.08, 1.63)], 0.022, 0.01);
        sketch.Wire((-0.88, 1.64), (0.93, 1.64), 0.12, 0.011);
        Pegs(sketch, (-0.8, 1.624), (-0.4, 1.546), (0, 1.52), (0.4, 1.546), (0.8, 1.624));
        sketch.Tuft((-0.93, 0), 0.28);
        sketch.Tuft((0.94, 0), 0.22);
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

    /// <summary>A rail laid across two forked stakes, the cloth thrown over it.</summary>
    private static void RailFrame(Sketch sketch)
    {
        foreach (var (x, lean) in new[] { (-0.8, 3.0), (0.8, -2.0) })
        {
            sketch.At((x, 0), () =>
            {
                sketch.Plank((0, -0.2), (0, 1.5), 0.05);
                sketch.Plank((0, 1.46), (-0.07, 1.6), 0.022);
                sketch.Plank((0, 1.46), (0.08, 1.58), 0.022);
            }, lean);
        }
        sketch.Plank((-0.96, 1.52), (0.97, 1.56), 0.04);
        sketch.Stroke([(-0.93, 1.53), (-0.97, 1.4), (-0.95, 1.32)], 0.009);
        sketch.Tuft((-0.8, 0), 0.24);
        sketch.Tuft((0.8, 0), 0.3);
    }

    /// <summary>Two pairs of crossed sticks lashed where they meet, the rope run through the crossings and pegged out.</summary>
    private static void CrossedFrame(Sketch sketch)
    {
        foreach (var side in new[] { -1.0, 1.0 })
        {
            sketch.Plank((side * 0.74, -0.22), (side * 1.02, 1.74), 0.04);
            sketch.Plank((side * 1.08, -0.22), (side * 0.84, 1.72), 0.036);
            sketch.Oval((side * 0.92, 1.6), 0.04, 0.03);
        }
        sketch.Wire((-0.92, 1.6), (0.92, 1.6), 0.09, 0.011);
        sketch.Stroke([(0.92, 1.6), (1.22, 0.7), (1.42, -0.05)], 0.007);
        sketch.Plank((1.46, 0.08), (1.4, -0.12), 0.025);
        Pegs(sketch, (-0.76, 1.58), (-0.25, 1.526), (0.25, 1.526), (0.76, 1.58));
        sketch.Tuft((-0.9, 0), 0.32);
        sketch.Tuft((0.9, 0), 0.24);
        sketch.Tuft((1.44, 0), 0.14);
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
        sketch.Worn([(-0.8, 1.78), (-0.78, 2), (0.8, 2.02), (0.79, 1.78)], 0.006);
        sketch.Cut(() => sketch.Box(-0.66, 1.84, 1.32, 0.1));
        sketch.Stroke([(0.8, 1.8), (0.95, 1.72), (1.02, 1.76)], 0.012);
    }

    private static void Pegs(Sketch sketch, params Point[] places)
    {
        foreach (var place in places)
            sketch.At(place, () => sketch.Polygon((-0.013, 0.035), (0.013, 0.035), (0.016, -0.06), (0.004, -0.07), (-0.016, -0.06)),
                sketch.Jitter(10));
    }
}
