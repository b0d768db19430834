namespace Quil.Tools.Art;

/// <summary>
/// The landmarks of the rooftops, each seen once: a sign, a stair turret, a gun left in its pit, a fallen balloon, a crashed
/// fighter, a roof fallen in, a searchlight gone dark.
/// </summary>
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

        // A fighter shot down onto the roofs: nose buried in the slates it broke, tail in the air, a wing torn up.
        Add("crashed-plane", s =>
        {
            s.Settle();
            s.Density = 90;
            // The roof it came down on, its ridge broken where the plane went through and rafters sprung round the hole.
            s.Worn([(-1.7, -0.8), (-1.6, -0.1), (-0.9, 0.55), (-0.6, 0.3), (-0.3, 0.42), (0.1, 0.05), (0.5, 0.35), (1.5, -0.15),
                (1.6, -0.8)], 0.02, 0.08);
            s.Tiles((-1.55, -0.05), (-0.95, 0.5), 0.11);
            s.Tiles((1.45, -0.1), (0.6, 0.32), 0.11);
            s.Solid();
            foreach (var (foot, heading, length) in new[] { ((-0.55, 0.3), 70.0, 0.55), ((0.0, 0.1), 105.0, 0.5), ((0.35, 0.3), 60.0, 0.45) })
                s.Plank(foot, ((Point)foot).Step(heading, length), 0.05);
            s.At((-0.25, 0.2), () =>
            {
                // The fuselage, thick behind the engine and thin to the tail, its skin torn along one side.
                s.Blob((-0.1, -0.2), (0.05, 0.2), (0.6, 0.27), (1.4, 0.17), (2.3, 0.08), (2.45, 0), (2.3, -0.08), (1.3, -0.16), (0.4, -0.26));
                s.Polygon((1.95, 0.06), (2.2, 0.62), (2.34, 0.68), (2.46, 0.6), (2.44, 0.02));
                s.Polygon((1.95, -0.04), (2.5, 0.2), (2.56, 0.08), (2.1, -0.1));
                s.Stroke(Lines.Arc((0.8, 0.22), 0.24, 0.16, 0, 180), 0.03);
                s.Cut(() =>
                {
                    s.Ring((1.55, 0.02), 0.08, 0.03);
                    s.Worn([(0.95, -0.1), (1.25, -0.02), (1.4, -0.11), (1.15, -0.15)], 0.015, 0.04);
                });
                // One wing torn up into the air, bent where it broke, the other snapped off under the plane.
                s.Worn([(0.35, 0.1), (0.05, 0.7), (-0.05, 1.05), (0.08, 1.12), (0.3, 0.75), (0.78, 0.12)], 0.012, 0.06);
                s.Stroke([(0.02, 1.08), (-0.15, 1.25), (-0.1, 1.38)], 0.025, 0.012);
                s.Plank((0.1, -0.24), (-0.7, -0.3), 0.1);
                foreach (var heading in new[] { 150.0, 215.0, 95.0 })
                    s.Stroke(Lines.Bent((-0.12, 0), heading, 0.42, 45), 0.05, 0.025);
            }, 27);
            s.Stroke(Lines.Bent((-1.2, 0.3), 75, 0.6, 50), 0.012);
        });
        // A roof that took a shell: one slope still slated, the other fallen in on the rafters, its chimney leaning.
        Add("caved-roof", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.5, -1.2), (-1.45, -0.05), (-0.3, 0.95), (-0.1, 0.7), (0.05, 0.78), (0.2, 0.2), (0.55, 0.05), (0.7, 0.35),
                (1.45, -0.05), (1.5, -1.2)], 0.015, 0.08);
            s.Tiles((-1.45, -0.02), (-0.35, 0.92), 0.12);
            s.Tiles((1.42, -0.04), (0.75, 0.33), 0.12);
            s.At((-0.9, 0.5), () =>
            {
                s.Worn([(-0.15, -0.3), (-0.15, 0.75), (0.15, 0.75), (0.15, -0.3)], 0.012, 0.06);
                s.Box(-0.2, 0.72, 0.4, 0.07, 0.02);
                s.Twice(() => s.Box(0.04, 0.79, 0.08, 0.14, 0.02));
            }, -9);
            s.Solid();
            // Bare rafters where the slates and battens went, and a ridge beam hanging from one end.
            for (var rafter = 0; rafter < 5; rafter++)
            {
                var foot = (Point)(0.3 + rafter * 0.22, 0.12 + rafter * 0.05 + s.Jitter(0.03));
                s.Plank(foot, foot.Step(118 + s.Jitter(12), s.Between(0.45, 0.9)), 0.04);
            }
            s.Plank((-0.2, 0.85), (0.45, 0.45), 0.06);
            s.Stroke(Lines.Hanging((-0.1, 0.72), (0.9, 0.55), 0.25), 0.012);
        });
        // A searchlight left dark on a platform of planks over the ridge, its drum tipped up where it last looked.
        Add("searchlight", s =>
        {
            s.Settle();
            s.Density = 100;
            s.Worn([(-1.4, -1.1), (-1.35, -0.1), (-0.2, 0.55), (0.15, 0.5), (1.4, -0.12), (1.45, -1.1)], 0.015, 0.08);
            s.Twice(() => s.Tiles((1.35, -0.1), (0.1, 0.52), 0.12));
            s.Solid();
            // The platform on its trestles, and the pedestal and yoke that carry the drum.
            s.Box(-0.85, 0.62, 1.7, 0.07, 0.02);
            foreach (var x in new[] { -0.75, -0.3, 0.3, 0.75 })
                s.Plank((x, 0.62), (x + s.Jitter(0.06), 0.52 - Math.Abs(x) * 0.6), 0.05);
            s.Polygon((-0.16, 0.66), (-0.1, 0.92), (0.1, 0.92), (0.16, 0.66));
            s.Stroke(Lines.Arc((0, 1.1), 0.3, 0.22, 180, 360), 0.05);
            s.At((0, 1.12), () =>
            {
                s.Box(-0.3, -0.26, 0.52, 0.52, 0.05);
                s.Box(0.2, -0.3, 0.1, 0.6, 0.02);
                for (var fin = -0.22; fin < 0.2; fin += 0.09)
                    s.Bar((fin, 0.24), (fin, 0.34), 0.03);
                s.Cut(() => s.Ring((0.25, 0), 0.19, 0.03));
                s.Bar((-0.3, 0), (-0.45, 0.04), 0.06);
            }, 32);
            s.Sandbags((-0.6, 0.68), 0.5, 2);
            s.Wire((0.1, 0.7), (1.5, -0.05), 0.3, 0.014);
            s.Railing((0.35, 0.68), (0.82, 0.68), 0.25, 0.12, 0.015);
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
