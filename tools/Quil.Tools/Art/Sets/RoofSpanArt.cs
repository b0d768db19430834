namespace Quil.Tools.Art;

/// <summary>
/// What the broken power lines over the roofs hang from: roof poles carrying the mains across the first roofs, a jib
/// put out from a lattice post over the long roof, and a pole on the high roof with its span gone slack. Each is drawn
/// from its foot, its spans reaching to where the loose ends drop from them.
/// </summary>
public sealed class RoofSpanArt : ArtSet
{
    public RoofSpanArt() : base("roofs")
    {
        // Three roof poles over the first roofs, the mains strung between them, each fallen line clamped where it drops.
        Add("span-1", s =>
        {
            s.Density = 120;
            (double X, double Foot)[] poles = [(0, 0), (7, 0.4), (14, -0.1)];
            const double arm = 2.55;
            foreach (var (x, foot) in poles)
                Pole(s, (x, foot), arm - 0.2 - foot);
            for (var span = 0; span < poles.Length - 1; span++)
            {
                var (from, to) = (poles[span].X, poles[span + 1].X);
                s.Wire((from - 0.28, arm), (to - 0.28, arm), 0.22, 0.016);
                s.Wire((from + 0.26, arm + 0.02), (to + 0.26, arm + 0.02), 0.26, 0.014);
            }
            // Where each line drops: a clamp on the lower wire, and the insulator the line was tied to, hanging askew.
            foreach (var x in new[] { 3.36, 9.97, 12.36 })
                Clamp(s, x, Sagged(x, poles, arm, 0.22, -0.28));
        });

        // A lattice post on the long roof, a gantry arm put out either way over the drone's beat, each ending in the fork
        // the cable runs down through as it swings.
        Add("span-2", s =>
        {
            s.Density = 120;
            s.Truss((0, 0), (0, 2.55), 0.26, 0.2, 7, 0.035);
            s.Box(-0.16, -0.05, 0.32, 0.08, 0.01);
            foreach (var (tip, lift) in new[] { (-2.2, 0.12), (2.0, 0.18) })
            {
                s.Truss((0, 2.48), (tip, 2.48 + lift), 0.16, 0.08, 6, 0.025);
                // The tie from the post's head out to the arm's end, and the fork the cable drops through.
                s.Bar((0, 2.85), (tip * 0.85, 2.5 + lift), 0.014);
                var end = (tip, 2.48 + lift);
                s.Bar((tip - 0.56, end.Item2 - 0.02), (tip + 0.56, end.Item2 - 0.02), 0.03);
                foreach (var side in new[] { -1, 1 })
                    s.Bar((tip + side * 0.55, end.Item2 - 0.02), (tip + side * 0.58, end.Item2 - 0.16), 0.022);
            }
            s.Stroke([(0, 2.5), (0.01, 2.9)], 0.05, 0.03);
        });

        // A pole on the high roof, its span to the left gone slack, a fallen line clamped to it.
        Add("span-3", s =>
        {
            s.Density = 120;
            const double arm = 1.85;
            Pole(s, (0, 0), arm - 0.2);
            s.Wire((-0.28, arm), (-7, arm + 0.9), 0.3, 0.016);
            s.Wire((0.26, arm + 0.02), (-7, arm + 1.1), 0.38, 0.014);
            var t = (-1.78 + 0.28) / -6.72;
            Clamp(s, -1.78, arm + 0.9 * t - 0.3 * 4 * t * (1 - t));
        });
    }

    private static double Sagged(double x, (double X, double Foot)[] poles, double arm, double sag, double offset)
    {
        for (var span = 0; span < poles.Length - 1; span++)
        {
            var (from, to) = (poles[span].X + offset, poles[span + 1].X + offset);
            if (x >= from && x <= to)
            {
                var t = (x - from) / (to - from);
                return arm - sag * 4 * t * (1 - t);
            }
        }
        return arm;
    }

    // A wooden roof pole on its iron shoe, a crossarm with its insulators, and a stay back to the roof.
    private static void Pole(Sketch s, Point foot, double height)
    {
        s.Stroke([foot + (0, -0.1), foot + (0.015, height * 0.5), foot + (0.03, height + 0.3)], 0.09, 0.075, 0.06);
        s.Box(foot.X - 0.08, foot.Y - 0.1, 0.16, 0.22, 0.01);
        s.At(foot + (0.03, height + 0.2), () =>
        {
            s.Box(-0.36, -0.03, 0.72, 0.06, 0.01);
            s.Bar((-0.2, -0.02), (0, -0.2), 0.02);
            s.Bar((0.2, -0.02), (0, -0.2), 0.02);
            foreach (var x in new[] { -0.28, 0.26 })
            {
                s.Bar((x, 0.02), (x, 0.06), 0.014);
                s.Polygon((x - 0.03, 0.05), (x - 0.022, 0.11), (x + 0.022, 0.11), (x + 0.03, 0.05));
            }
        }, s.Jitter(3));
        s.Wire(foot + (0.03, height * 0.8), foot + (0.7, 0.05), 0.03, 0.012);
    }

    private static void Clamp(Sketch s, double x, double y)
    {
        s.Box(x - 0.04, y - 0.03, 0.08, 0.06, 0.01);
        s.Polygon((x - 0.025, y - 0.02), (x - 0.035, y - 0.12), (x + 0.035, y - 0.12), (x + 0.025, y - 0.02));
    }
}
