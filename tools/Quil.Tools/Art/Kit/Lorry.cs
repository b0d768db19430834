namespace Quil.Tools.Art;

/// <summary>What every lorry on the roads has under its load: the chains of its tailboard, its cab and bonnet, the
/// wheels and the spare, and the bed's rail.</summary>
public static class Lorry
{
    public static void Chassis(Sketch s)
    {
        foreach (var x in new[] { -1.4, -1.05 })
            s.Chain((x, 0.5), (x + 0.1, 0.28), link: 0.02);
        // The cab and bonnet, the screen split by its pillar, a lamp and the radiator's guard.
        s.Worn([(0.7, 0.3), (0.7, 1.25), (0.86, 1.3), (1.22, 1.3), (1.32, 0.85), (1.78, 0.82), (1.86, 0.72), (1.88, 0.3)], 0.008);
        s.Cut(() =>
        {
            s.Polygon((0.82, 0.86), (0.82, 1.18), (1.05, 1.18), (1.05, 0.86));
            s.Polygon((1.1, 0.86), (1.1, 1.18), (1.2, 1.18), (1.27, 0.88));
            foreach (var x in new[] { 1.45, 1.55, 1.65 })
                s.Bar((x, 0.76), (x, 0.5), 0.012);
            s.Bar((0.75, 0.62), (1.0, 0.62), 0.008);
        });
        s.Disc((1.84, 0.68), 0.05);
        s.Plank((1.88, 0.38), (1.96, 0.36), 0.06);
        // Wheels under mudguards, with treads on their rims; the spare in its cradle behind the cab.
        foreach (var x in new[] { -1.05, 1.38 })
        {
            s.Cog((x, 0.1), 0.3, 24, 0.07);
            s.Stroke(Lines.Arc((x, 0.12), 0.38, 0.36, 10, 170), 0.05);
        }
        s.Cut(() =>
        {
            foreach (var x in new[] { -1.05, 1.38 })
            {
                s.Ring((x, 0.1), 0.16, 0.02);
                // Open between six spokes, so the wheel reads as spoked steel and not a disc.
                for (var spoke = 0; spoke < 6; spoke++)
                    s.Disc(new Point(x, 0.1).Step(spoke * 60 + 30, 0.11), 0.045);
            }
        });
        s.Cog((0.62, 0.66), 0.2, 18, 0.07);
        s.Cut(() => s.Ring((0.62, 0.66), 0.1, 0.015));
        s.Worn([(-0.55, 0.2), (-0.55, 0.32), (0.0, 0.32), (0.0, 0.2)], 0.004);
        foreach (var x in new[] { -0.45, -0.28, -0.11 })
            s.Worn([(x, 0.32), (x, 0.5), (x + 0.12, 0.5), (x + 0.12, 0.32)], 0.004);
        s.Tuft((-1.6, -0.1), 0.24);
        s.Tuft((0.2, -0.1), 0.2);
    }
}
