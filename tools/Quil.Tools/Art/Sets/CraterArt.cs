namespace Quil.Tools.Art;

/// <summary>What the last blast left at the crater's rim: a tram burnt down to its frame and thrown off its wheels.</summary>
public sealed class CraterArt : ArtSet
{
    private const double Floor = 0.3;
    private const double Eaves = 1.5;

    public CraterArt() : base("ruin")
    {
        // The body gone to its iron: the underframe, the window pillars standing like ribs, the roof's hoops with a
        // sheet of it left at one end, the back dash crushed in, and a bogie torn off and lying under the nose.
        Add("tram-frame", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Worn([(-1.6, Floor - 0.12), (-1.62, Floor + 0.1), (1.58, Floor + 0.1), (1.62, Floor - 0.12)], 0.008, 0.05);
            s.Worn([(-1.55, Floor + 0.1), (-1.56, 0.72), (-0.4, 0.74), (-0.1, 0.6), (0.6, 0.7), (1.0, 0.56), (1.56, 0.62), (1.55, Floor + 0.1)],
                0.012, 0.06);
            // The front dash still whole, with its windscreen gone and its lamp.
            s.Polygon([(1.1, 0.6), .. Lines.Smooth([(1.56, 0.62), (1.64, 0.9), (1.6, 1.26), (1.48, 1.42), (1.3, 1.5)]), (1.1, 1.5)]);
            s.Disc((1.6, 0.52), 0.05);
            Bogie(s, -1.0, 0);
            s.Solid();
            s.Cut(() => s.Polygon((1.22, 0.86), (1.22, 1.32), (1.42, 1.3), (1.55, 1.14), (1.58, 0.86)));
            for (var x = -1.5; x < 1.15; x += 0.34)
            {
                var bent = s.Chance(0.3) ? s.Jitter(10) : 0;
                s.Stroke([(x, 0.7), (x + Math.Sin(bent / 57.3) * 0.8, Eaves - s.Between(0, 0.06))], 0.045, 0.03);
            }
            s.Bar((-1.5, Eaves), (1.2, Eaves + s.Jitter(0.03)), 0.035);
            s.Bar((-1.55, 0.74), (1.1, 0.72), 0.03);
            // The roof's hoops, and the last of its sheet over the front end, torn back.
            for (var x = -1.35; x < 1.1; x += 0.3)
                s.Stroke(Lines.Arc((x, Eaves), 0.03, 0.16, 0, 90).Select(point => point with { X = x }).ToArray(), 0.02);
            s.Polygon([(0.5, Eaves), (1.3, Eaves), (1.2, Eaves + 0.14), .. s.TornEdge((1.2, Eaves + 0.14), (0.55, Eaves + 0.16), 0.05)[1..]]);
            s.Bar((-1.4, Eaves + 0.16), (0.6, Eaves + 0.16), 0.018);
            // The seats' frames through the empty windows, and a strap hanging from the rail.
            for (var x = -1.3; x < 0.9; x += 0.45)
            {
                s.Bar((x, 0.72), (x - 0.06, 1.02), 0.025);
                s.Bar((x - 0.2, 0.86), (x + 0.06, 0.86), 0.02);
            }
            s.Bar((-0.2, Eaves - 0.04), (-0.18, Eaves - 0.26), 0.01);
            s.Ring((-0.18, Eaves - 0.3), 0.035, 0.012);
            // The pole snapped off short, and the other bogie thrown clear, on its side.
            s.Stroke([(0.1, Eaves + 0.18), (-0.5, Eaves + 0.5)], 0.032, 0.022);
            s.Stroke([(-0.5, Eaves + 0.5), (-0.62, Eaves + 0.44)], 0.02);
            s.At((1.85, -0.1), () => Bogie(s, 0, 0), 24);
        });
    }

    private static void Bogie(Sketch s, double x, double y)
    {
        s.Box(x - 0.42, y + 0.12, 0.84, 0.1, 0.02);
        foreach (var side in new[] { x - 0.46, x + 0.4 })
            s.Box(side, y + 0.08, 0.06, 0.16);
        foreach (var wheel in new[] { x - 0.24, x + 0.24 })
            s.Wheel((wheel, y + 0.13), 0.13, 6, 0.2);
    }
}
