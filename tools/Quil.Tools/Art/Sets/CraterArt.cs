namespace Quil.Tools.Art;

/// <summary>What the last blast left at the crater's rim: a tram burnt down to its frame and thrown off its wheels, and a
/// tank it turned over into the pit.</summary>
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
        // A tank the blast rolled over the rim: the hull on its back and nosed down into the pit, its tracks uppermost
        // and one of them torn and hanging in a loop; the turret torn out of its ring and lying upside down on the lip,
        // its gun bent into the ground, and the crew's hatch lid flung clear.
        Add("tank-over", s =>
        {
            s.Settle();
            s.Density = 90;
            s.At((-0.3, 0.55), () =>
            {
                // The hull upside down: the deck underneath, the belly and the track guards on top.
                s.Worn([(-1.7, 0.45), (-1.45, -0.05), (1.4, -0.1), (1.75, 0.35), (1.6, 0.62), (-1.55, 0.66)], 0.015, 0.1);
                s.Worn([(-1.62, 0.6), (-1.72, 0.82), (1.7, 0.84), (1.62, 0.58)], 0.01, 0.06);
                // The road wheels turned to the sky, one gone and one hanging by its arm, and the track's top run
                // sagging off them, its plates still showing.
                foreach (var x in new[] { -1.25, -0.78, -0.31, 0.63 })
                    s.Disc((x + s.Jitter(0.02), 0.84), 0.17 + s.Jitter(0.015));
                s.Stroke([(1.05, 0.7), (1.18, 0.92)], 0.05);
                s.Disc((1.2, 0.98), 0.15);
                s.Cut(() =>
                {
                    foreach (var x in new[] { -1.25, -0.31, 1.2 })
                        s.Disc((x, x > 1 ? 0.98 : 0.84), 0.035);
                    s.Polygon((-0.3, 0.2), (-0.12, 0.36), (0.12, 0.3), (0.22, 0.14), (0.02, 0.06));
                });
                Point[] run = [(-1.65, 1.0), (-1.0, 1.03), (-0.3, 1.0), (0.2, 0.9), (0.7, 1.02), (1.35, 1.14)];
                s.Stroke(Lines.Smooth(run), 0.05, 0.04);
                for (var plate = -1.6; plate < 1.3; plate += 0.13)
                {
                    var y = Lines.Smooth(run).MinBy(point => Math.Abs(point.X - plate)).Y;
                    s.Box(plate, y, 0.05, 0.05);
                }
                s.Stroke(Lines.Smooth([(1.35, 1.14), (1.8, 0.95), (2.0, 0.5), (1.85, 0.05), (1.55, -0.2)]), 0.05, 0.045);
                // The torn bolts round the empty turret ring.
                for (var bolt = 0; bolt < 5; bolt++)
                    s.Stroke(Lines.Bent((-0.4 + bolt * 0.15, -0.05), -90 + s.Jitter(30), s.Between(0.06, 0.14), s.Jitter(40)), 0.018, 0.008);
            }, -24);
            // The turret on its roof at the rim, the gun bent down into the dirt.
            s.At((1.95, 0.32), () =>
            {
                s.Worn([(-0.6, 0), (-0.45, 0.38), (0.55, 0.42), (0.75, 0.2), (0.62, 0)], 0.012, 0.07);
                s.Stroke(Lines.Bent((-0.55, 0.2), 190, 1.1, 24), 0.12, 0.09, 0.08);
            }, 172);
            s.At((-2.1, 0.05), () => s.Worn([(-0.16, 0), (-0.12, 0.06), (0.14, 0.07), (0.17, 0)], 0.006, 0.04), 32);
            s.Rubble((0.2, -0.35), 4.2, 0.45);
            s.Stroke(Lines.Bent((-1.4, 0.1), 110, 0.6, -30), 0.02);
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
