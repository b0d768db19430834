namespace Quil.Tools.Art;

/// <summary>The landmarks of the rooftops, each seen once: a sign, a stair turret, a gun left in its pit, a fallen balloon.</summary>
public sealed class RooftopArt : ArtSet
{
    public RooftopArt() : base("roofs")
    {
        // A hotel's name in big letters on a lattice, its bulbs along the top, two letters fallen and hanging.
        Add("sign", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Truss((-1.6, -0.2), (-1.6, 1.1), 0.18, 0.14, 5, 0.025);
            s.Truss((1.6, -0.2), (1.6, 1.1), 0.18, 0.14, 5, 0.025);
            s.Truss((-1.7, 0.55), (1.7, 0.55), 0.16, 0.16, 12, 0.02);
            const string name = "HOTEL";
            for (var letter = 0; letter < name.Length; letter++)
            {
                var x = -1.2 + letter * 0.6;
                var (turn, drop) = letter switch { 2 => (-38.0, 0.3), 4 => (64.0, 0.42), _ => (s.Jitter(2), 0.0) };
                s.At((x, 0.65 - drop), () => Letter(s, name[letter]), turn);
            }
            for (var bulb = -1.55; bulb < 1.6; bulb += 0.16)
            {
                if (s.Chance(0.8))
                    s.Disc((bulb, 1.32 + s.Jitter(0.01)), 0.028);
            }
            s.Bar((-1.6, 1.28), (1.6, 1.28), 0.02);
            s.Wire((1.6, 1.1), (2.3, -0.2), 0.3, 0.012);
        });
        // A stair turret over a roof's hatch, its door off, and an iron fire escape zigzagging down its side.
        Add("turret", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Polygon((-0.45, -1.5), (-0.45, 1.3), (0, 1.62), (0.45, 1.3), (0.45, -1.5));
            // The roof it stands on, slated down to the gutter on one side and flat under the fire escape on the other.
            s.Polygon((-1.4, -1.5), (-1.3, -1.3), (-0.45, -0.35), (-0.45, -1.5));
            s.Box(0.45, -1.5, 0.95, 1.08);
            s.Twice(() => s.Tiles((0.55, 1.26), (0, 1.64), 0.1));
            s.Solid();
            s.Cut(() =>
            {
                s.Box(-0.22, 0, 0.36, 0.85, 0.03);
                s.Panes((0, 1.15), 0.22, 0.18, 1, 1);
            });
            s.Plank((-0.2, 0), (-0.38, 0.8), 0.3);
            for (var flight = 0; flight < 3; flight++)
            {
                var (low, high) = (flight * 0.5 - 0.4, flight * 0.5 + 0.1);
                var (from, to) = flight % 2 == 0 ? (new Point(0.5, low), new Point(1.2, high)) : (new Point(1.2, low), new Point(0.5, high));
                s.Ladder(from, to, 0.08, 0.014);
                s.Railing(to - (0.06, 0), to + (0.08, 0), 0.22, 0.07, 0.012);
            }
            s.Bar((1.24, -0.4), (1.24, 1.1), 0.03);
            s.Bar((0.45, 1.1), (1.3, 1.1), 0.025);
        });
        // An anti-aircraft gun left in its ring of sandbags, pointing where the last raid came from; shell boxes by it.
        Add("gun-pit", s =>
        {
            s.Settle();
            s.Density = 110;
            // The flat roof of the block it was sited on, with its coping and a water tank's stand.
            s.Worn([(-1.35, -1.6), (-1.35, -0.06), (1.45, -0.06), (1.45, -1.6)], 0.01, 0.12);
            s.Box(-1.42, -0.1, 2.94, 0.08, 0.02);
            s.Sandbags((0, -0.05), 1.9, 3);
            s.Polygon((-0.3, 0.3), (-0.22, 0.62), (0.25, 0.62), (0.34, 0.3));
            s.Disc((0, 0.66), 0.16);
            s.Stroke([(0.02, 0.7), Point.Polar(58, 1.45) + (0.02, 0.7)], 0.11, 0.08, 0.06);
            s.Stroke([Point.Polar(58, 1.3) + (0.02, 0.7), Point.Polar(58, 1.5) + (0.02, 0.7)], 0.09);
            s.Stroke([(-0.1, 0.62), (-0.4, 1.05), (-0.28, 1.1)], 0.05);
            s.Wheel((-0.2, 0.5), 0.13, 5, 0.25);
            s.Crate((0.9, 0.28), 0.3, 0.2, 8);
            s.Crate((1.2, 0.24), 0.26, 0.18, -4);
            s.Bar((-0.75, 0.34), (-0.95, 1.3), 0.02);
            s.Worn([(-0.95, 1.3), (-0.7, 1.22), (-0.92, 1.1)], 0.008, 0.05);
        });
        // A barrage balloon brought down across the ridges, gone slack over them, its fins up and its cable trailing.
        Add("fallen-balloon", s =>
        {
            s.Settle();
            s.Density = 70;
            s.Blob((-1.8, 0), (-1.7, 0.5), (-1.1, 0.95), (-0.3, 0.7), (0.4, 1.05), (1.3, 0.9), (1.75, 0.55), (1.9, 0.05),
                (1.2, 0.25), (0.6, -0.05), (-0.2, 0.2), (-1, -0.05));
            s.Polygon((1.5, 0.75), (2.15, 1.45), (2.35, 1.3), (1.8, 0.55));
            s.Polygon((1.5, 0.5), (2.25, 0.4), (2.2, 0.15), (1.7, 0.2));
            s.Solid();
            s.Cut(() =>
            {
                s.Worn([(-0.7, 0.45), (-0.4, 0.6), (-0.2, 0.42), (-0.5, 0.3)], 0.04, 0.05);
                foreach (var x in new[] { -1.2, 0.1, 0.9 })
                    s.Stroke(Lines.Hanging((x, 0.15), (x + 0.35, 0.85), -0.08), 0.012);
            });
            s.Wire((-1.8, 0.1), (-3.4, -0.6), 0.25, 0.02);
            foreach (var x in new[] { -1.4, -0.6, 0.3, 1.1 })
                s.Wire((x, 0.05), (x + 0.3, -0.55), 0.06, 0.01);
        });
    }

    /// <summary>A block capital a little over half a unit high, standing on its foot.</summary>
    private static void Letter(Sketch s, char letter)
    {
        switch (letter)
        {
            case 'H':
                s.Twice(() => s.Bar((0.14, 0), (0.14, 0.62), 0.09));
                s.Bar((-0.14, 0.31), (0.14, 0.31), 0.07);
                break;
            case 'O':
                s.At((0, 0.31), () => s.Stroke(Lines.Arc(default, 0.17, 0.27), 0.08));
                break;
            case 'T':
                s.Bar((0, 0), (0, 0.58), 0.09);
                s.Bar((-0.2, 0.58), (0.2, 0.58), 0.08);
                break;
            case 'E':
                s.Bar((-0.12, 0), (-0.12, 0.62), 0.09);
                foreach (var (y, reach) in new[] { (0.04, 0.16), (0.31, 0.1), (0.58, 0.16) })
                    s.Bar((-0.12, y), (reach, y), 0.08);
                break;
            default:
                s.Bar((-0.12, 0), (-0.12, 0.62), 0.09);
                s.Bar((-0.12, 0.04), (0.18, 0.04), 0.08);
                break;
        }
    }
}
