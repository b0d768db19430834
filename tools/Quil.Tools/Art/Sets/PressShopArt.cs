namespace Quil.Tools.Art;

/// <summary>
/// The machines of the press shop that came down hot. Each is two drawings: its cold iron (the frame, housings, bearings
/// and bolts), drawn black, and the part of it that bites (a ram and die, a shear blade, a fan, a cable drum, a drop
/// hammer), which the hall lights red along its machined edges and whose working faces still glow.
/// </summary>
public sealed class PressShopArt : ArtSet
{
    // Seen only from as far back as the hall's camera stands: about a texel to a pixel there.
    private const int Density = 150;

    public PressShopArt() : base("press")
    {
        // The press line's presses are one make, each as worn as where it fell left it: square, wrecked, knocked askew.
        AddParts("frame", s => PressFrame(s, 0), FanFrame, ShearFrame, s => PressFrame(s, 2), s => PressFrame(s, 1));
        AddParts("bite", s => PressBite(s, 0), FanBite, ShearBite, s => PressBite(s, 2), s => PressBite(s, 1));
    }

    /// <summary>A sprite for each machine, numbered in the order given.</summary>
    private void AddParts(string name, params Action<Sketch>[] machines) =>
        AddKinds(name, machines.Length, (s, kind) =>
        {
            s.Density = Density;
            s.Ink("#000");
            machines[kind](s);
        });

    // A plate with its corners chamfered, as flame-cut iron is.
    private static void Plate(Sketch s, double left, double bottom, double right, double top, double chamfer = 0.03) =>
        s.Polygon((left + chamfer, bottom), (right - chamfer, bottom), (right, bottom + chamfer), (right, top - chamfer),
            (right - chamfer, top), (left + chamfer, top), (left, top - chamfer), (left, bottom + chamfer));

    private static void Bolts(Sketch s, params Point[] heads)
    {
        s.Cut(() =>
        {
            foreach (var head in heads)
                s.Disc(head, 0.022);
        });
        s.Ink("#000");
    }

    // The fan's bearing stand and the motor that drove it, the guard torn off the top.
    private static void FanFrame(Sketch s)
    {
        s.Polygon((-0.55, 0), (0.55, 0), (0.2, 0.72), (0.1, 0.8), (-0.1, 0.8), (-0.2, 0.72));
        Plate(s, -0.7, 0, 0.7, 0.1, 0.02);
        Plate(s, 0.75, 0, 1.35, 0.08, 0.02);
        Plate(s, 0.82, 0.08, 1.28, 0.5, 0.08);
        foreach (var y in new[] { 0.16, 0.24, 0.32, 0.4 })
            s.Cut(() => s.Bar((0.86, y), (1.24, y), 0.012));
        s.Ink("#000");
        Plate(s, 0.1, 0.7, 0.82, 0.76, 0.01);
        // The fan's casing, its back half standing on the base on two cheeks, with the lugs its front half was bolted to.
        s.Stroke(Lines.Arc((0, 0.9), 1.0, 1.0, -30, 210), 0.14);
        s.Polygon((-0.95, 0.42), (-0.8, 0.4), (-0.62, 0.1), (-0.8, 0.1));
        s.Polygon((0.95, 0.42), (0.8, 0.4), (0.62, 0.1), (0.8, 0.1));
        foreach (var lug in new[] { 8.0, 52, 97, 141, 184 })
        {
            var c = (Point)(0, 0.9) + Point.Polar(lug, 1.08);
            s.Polygon(c + Point.Polar(lug - 90, 0.07), c + Point.Polar(lug + 90, 0.07),
                c + Point.Polar(lug + 90, 0.07) + Point.Polar(lug, 0.06), c + Point.Polar(lug - 90, 0.05) + Point.Polar(lug, 0.06));
        }
        Bolts(s, (-0.6, 0.05), (0.6, 0.05), (0.82, 0.04), (1.28, 0.04));
    }

    // The gear itself, come off its shaft: a thick toothed rim on six tapered spokes, open between them, and a bolted
    // hub in its grimy axle housing. The heat lives in the iron that ground along the floor: the rim and its teeth,
    // white at the tips and dying inward, while the spokes and the hub have cooled dark. Teeth are chipped and broken
    // where it rolled, and a piece of the rim is gone.
    private static void FanBite(Sketch s) => s.At((0, 0.9), () =>
    {
        var teeth = new[] { 1.0, 0.99, 0.93, 1.0, 0.97, 0, 1.0, 0.9, 0.99, 1.0, 0.95, 1.0, 0, 0.96, 1.0, 0.92, 0.99, 1.0, 0.97, 0.88, 1.0, 0.98 };
        double Tooth(int tooth) => tooth * 360.0 / teeth.Length + (tooth % 4 - 1.5) * 0.8;
        s.Disc((0, 0), 0.86);
        for (var tooth = 0; tooth < teeth.Length; tooth++)
        {
            if (teeth[tooth] == 0)
                continue;
            var at = Tooth(tooth);
            var tip = teeth[tooth];
            // Thick at the root and tapered to a flat tip; a chipped one loses a corner.
            var chipped = tip < 0.95;
            s.Polygon(Point.Polar(at - 7.5, 0.84), Point.Polar(at + 6.5, 0.84), Point.Polar(at + 3.5, tip), Point.Polar(at - 3, chipped ? 0.9 : tip - 0.01));
        }
        // The spokes, no two cast alike and the fourth bent where it struck: wide at the hub, narrow at the rim, the
        // hall seen through the gaps between them.
        var blades = new[] { (18.0, 0.13, 0.0), (77, 0.105, 0.0), (141, 0.14, 0.0), (196, 0.115, 9.0), (259, 0.135, 0.0), (318, 0.11, 0.0) };
        const double hub = 0.27, lip = 0.62;
        s.Cut(() =>
        {
            for (var i = 0; i < blades.Length; i++)
            {
                var (from, rootA, _) = blades[i];
                var (to, rootB, bendB) = blades[(i + 1) % blades.Length];
                if (to < from)
                    to += 360;
                var outline = new List<Point>();
                var a0 = from + Math.Asin(rootA * 1.3 / (hub + 0.02)) * 180 / Math.PI;
                var a1 = to + bendB * 0.3 - Math.Asin(rootB * 1.3 / (hub + 0.02)) * 180 / Math.PI;
                for (var k = 0; k <= 6; k++)
                    outline.Add(Point.Polar(a0 + (a1 - a0) * k / 6, hub + 0.02));
                var b1 = to + bendB - Math.Asin(rootB * 1.05 / lip) * 180 / Math.PI;
                var b0 = from + Math.Asin(rootA * 1.05 / lip) * 180 / Math.PI;
                for (var k = 0; k <= 10; k++)
                {
                    // The rim's inner face is rough cast, never a true circle.
                    var wobble = 0.012 * Math.Sin(k * 2.3 + i * 1.7);
                    outline.Add(Point.Polar(b1 + (b0 - b1) * k / 10, lip + wobble));
                }
                s.Polygon([.. outline]);
            }
        });
        s.Ink("#000");
        // The heat, in bands from the rim's inner face out to its tread, brightest where it met the floor.
        for (var band = 0; band < 6; band++)
        {
            s.Ink("#fff", 0.1 + 0.1 * band);
            s.Ring((0, 0), lip + 0.05 + 0.032 * band, 0.034);
        }
        s.Ink("#fff", 0.95);
        for (var tooth = 0; tooth < teeth.Length; tooth++)
        {
            if (teeth[tooth] < 0.95)
                continue;
            var at = Tooth(tooth);
            s.Polygon(Point.Polar(at - 5, 0.86), Point.Polar(at + 4.5, 0.86), Point.Polar(at + 2.5, teeth[tooth] - 0.03), Point.Polar(at - 2, teeth[tooth] - 0.03));
        }
        // The rim's inner face cooled dark, so the heat stands on the tread and not round the gaps.
        s.Ink("#000");
        s.Ring((0, 0), lip + 0.015, 0.03);
        // Cracks across the rim, dark, and the heat still in the spokes' roots where they meet it.
        s.Stroke([Point.Polar(104, lip), Point.Polar(106, 0.72), Point.Polar(103, 0.8)], 0.02, 0.008);
        s.Stroke([Point.Polar(300, lip), Point.Polar(297, 0.7)], 0.018, 0.006);
        s.Ink("#fff", 0.3);
        foreach (var (heading, root, bend) in blades)
            s.Polygon(Point.Polar(heading + bend - 6, lip + 0.005), Point.Polar(heading + bend + 6, lip + 0.005), Point.Polar(heading + bend + 3, lip - 0.1), Point.Polar(heading + bend - 3, lip - 0.1));
        // The hub's boss and its ring of bolts, and the axle housing bolted over it, its cap cracked and caked.
        s.Ink("#000");
        s.Disc((0, 0), hub + 0.03);
        s.Polygon((-0.3, -0.12), (0.26, -0.14), (0.33, -0.04), (0.31, 0.1), (0.22, 0.16), (-0.18, 0.17), (-0.31, 0.08));
        s.Polygon((-0.12, -0.14), (0.1, -0.14), (0.14, -0.36), (0.04, -0.5), (-0.05, -0.5), (-0.15, -0.36));
        s.Ink("#fff", 0.35);
        foreach (var bolt in new Point[] { (-0.24, -0.06), (0.25, -0.08), (0.26, 0.06), (-0.22, 0.1), (0.02, 0.2), (0.0, -0.2) })
            s.Disc(bolt, 0.024);
        s.Ink("#fff", 0.55);
        s.Stroke([(0.02, 0.15), (0.06, 0.06), (0.03, -0.02)], 0.012, 0.004);
        // A piece of the rim broken out, two teeth with it.
        s.Cut(() => s.Polygon(Point.Polar(226, 0.9), Point.Polar(241, 0.9), Point.Polar(239, 0.76), Point.Polar(234, 0.7), Point.Polar(228, 0.78)));
        s.Ink("#000");
    }, 6);

    // The shear's housing: a C of plate on a heavy foot, the hold-down beam and its cylinders across its mouth.
    private static void ShearFrame(Sketch s) => s.At((0, 0), () =>
    {
        s.Polygon((-1.1, 0), (1.1, 0), (1.1, 0.5), (0.95, 0.62), (-0.8, 0.62), (-0.8, 1.2), (1.0, 1.2), (1.12, 1.32),
            (1.12, 1.6), (-1.1, 1.6));
        s.Cut(() => Plate(s, -1.0, 0.72, -0.86, 1.5, 0.02));
        s.Ink("#000");
        foreach (var x in new[] { -0.4, 0.1, 0.6 })
        {
            Plate(s, x - 0.07, 1.6, x + 0.07, 1.78, 0.02);
            s.Bar((x, 1.2), (x, 1.1), 0.03);
        }
        Bolts(s, (-1.0, 0.1), (1.0, 0.1), (-1.0, 1.52), (1.02, 1.52), (0.2, 1.5), (-0.3, 0.1));
        // The housing's top plate sprung up at its corner where the blade came down askew, the rivets standing proud
        // along its seam, and the knuckles of the inspection door's hinges down its back.
        s.Polygon((0.84, 1.58), (1.12, 1.58), (1.34, 1.8), (1.29, 1.86), (1.06, 1.7), (0.84, 1.66));
        for (var x = -1.02; x < 0.8; x += 0.17)
            s.Disc((x, 1.6), 0.024);
        foreach (var y in new[] { 0.26, 0.5, 0.96, 1.3 })
            Plate(s, -1.17, y, -1.08, y + 0.15, 0.015);
        s.Cut(() =>
        {
            s.Bar((-1.0, 0.22), (-0.32, 0.22), 0.012);
            s.Bar((-0.32, 0.22), (-0.32, 0.5), 0.012);
            s.Bar((0.95, 1.36), (0.95, 1.5), 0.012);
        });
        s.Ink("#000");
        // The throat's back web, cold iron, that the blades' heat lies on.
        s.Polygon((-0.8, 0.6), (0.96, 0.6), (1.04, 0.7), (1.04, 1.2), (-0.8, 1.2));
        s.Polygon((-0.78, 1.16), (1.05, 1.16), (1.05, 0.98), (-0.78, 0.74));
        s.Polygon((-0.78, 0.62), (1.0, 0.62), (1.0, 0.7), (-0.78, 0.7));
    }, -2);

    // The shear blade come down askew in its mouth, its edge ground straight and still bright, and the fixed blade under it.
    private static void ShearBite(Sketch s) => s.At((0, 0), () =>
    {
        // Hot where the blades met on the last cut: the moving blade's ground toe its whole length, the fixed blade's
        // face under it, and the bar's end they sheared, still bright between them.
        // The heat dies up the blade's body from its edge.
        for (var step = 4; step >= 1; step--)
        {
            s.Ink("#fff", 0.62 - 0.13 * step);
            var lift = 0.055 * step;
            s.Polygon((-0.76, 0.75 + lift), (1.02, Math.Min(0.975 + lift, 1.15)), (1.02, Math.Min(1.07 + lift, 1.15)), (-0.76, 0.86 + lift));
        }
        s.Ink("#fff", 0.95);
        s.Polygon((-0.76, 0.75), (1.02, 0.975), (1.02, 1.07), (-0.76, 0.86));
        s.Polygon((-0.76, 0.645), (0.98, 0.645), (0.98, 0.7), (-0.76, 0.7));
        s.Polygon((-0.16, 0.7), (0.12, 0.7), (0.06, 0.76), (-0.12, 0.75));
        s.Ink("#000");
    }, -2);

    // The four-column press: its bed on two feet, tapered columns with their tie-rod nuts, the crown in bolted plates,
    // the cylinder on top with its flanges, and the hoses from the pump on the bed's end looped up into it. Worn, its
    // crown's corner is torn off and a hose hangs loose; wrecked, one column has snapped and the crown has dropped on it.
    private static void PressFrame(Sketch s, int wear) => s.At((0, 0), () =>
    {
        var crown = wear == 2 ? 1.3 : 1.42;
        // The bed, stepped, on its feet.
        s.Polygon((-1.08, 0), (-0.78, 0), (-0.74, 0.06), (0.74, 0.06), (0.78, 0), (1.08, 0), (1.06, 0.2), (0.98, 0.24),
            (-0.98, 0.24), (-1.06, 0.2));
        Plate(s, -0.9, 0.24, 0.9, 0.34, 0.02);
        s.Cut(() => s.Bar((-0.7, 0.15), (0.7, 0.15), 0.012));
        s.Ink("#000");
        // The columns, tapering as they rise, a nut above and below each sleeve.
        foreach (var x in new[] { -0.76, 0.76 })
        {
            var snapped = wear == 2 && x < 0;
            var top = snapped ? 0.98 : crown;
            if (snapped)
                s.Polygon((x - 0.15, 0.34), (x + 0.15, 0.34), (x + 0.125, 0.9), (x + 0.07, 0.97), (x + 0.02, 0.92),
                    (x - 0.04, 1.0), (x - 0.126, 0.93));
            else
                s.Polygon((x - 0.15, 0.34), (x + 0.15, 0.34), (x + 0.11, top), (x - 0.11, top));
            Plate(s, x - 0.2, 0.34, x + 0.2, 0.42, 0.015);
            if (!snapped)
                Plate(s, x - 0.17, top - 0.08, x + 0.17, top, 0.015);
            s.Cut(() => s.Bar((x, 0.5), (x, top - 0.14), 0.016));
            s.Ink("#000");
        }
        // The crown: a deep beam in two bolted plates, its end torn where the press was worn hard. Wrecked, it has
        // dropped about the sound column's head onto the snapped one's stump.
        var pivot = new Point(0.76, crown);
        s.At(pivot, () => s.At((-pivot.X, -pivot.Y), () =>
        {
            var torn = wear >= 1;
            s.Polygon((-0.98, crown), (0.98, crown), (1.0, crown + 0.04), torn ? (1.0, crown + 0.16) : (1.0, crown + 0.28),
                torn ? (0.92, crown + 0.22) : (0.96, crown + 0.32), torn ? (0.84, crown + 0.32) : (0.96, crown + 0.32),
                (-0.94, crown + 0.32), (-1.0, crown + 0.27), (-1.0, crown + 0.04));
            s.Cut(() =>
            {
                s.Bar((-0.9, crown + 0.16), (torn ? 0.7 : 0.9, crown + 0.16), 0.012);
                s.Bar((0, crown + 0.02), (0, crown + 0.3), 0.012);
            });
            s.Ink("#000");
            // The cylinder and its flanges, and the piston's gland under it.
            Plate(s, -0.27, crown + 0.32, 0.27, crown + 0.7, 0.03);
            Plate(s, -0.33, crown + 0.32, 0.33, crown + 0.38, 0.01);
            Plate(s, -0.33, crown + 0.64, 0.33, crown + 0.7, 0.01);
            Plate(s, -0.16, crown + 0.7, 0.16, crown + 0.76, 0.02);
            Bolts(s, (-0.85, crown + 0.08), (-0.55, crown + 0.08), (0.55, crown + 0.08), (-0.85, crown + 0.24),
                (-0.55, crown + 0.24), (0.55, crown + 0.24), (-0.2, crown + 0.35), (0.2, crown + 0.35), (-0.2, crown + 0.67),
                (0.2, crown + 0.67));
        }), wear == 2 ? 10 : 0);
        Bolts(s, (-0.9, 0.29), (0.9, 0.29));
        // The pump on the bed's end and its hoses up into the cylinder, one torn off and hanging when worn.
        Plate(s, 0.96, 0.0, 1.3, 0.3, 0.03);
        Plate(s, 1.02, 0.3, 1.24, 0.36, 0.01);
        s.Stroke(Lines.Hanging((1.12, 0.36), (0.27, crown + 0.52), -0.18), 0.04);
        if (wear == 0)
            s.Stroke(Lines.Hanging((1.2, 0.36), (0.27, crown + 0.62), -0.24), 0.035);
        else
            s.Stroke(Lines.Hanging((0.27, crown + 0.62), (1.02, crown - 0.3), 0.12), 0.035);
        Bolts(s, (1.02, 0.06), (1.24, 0.06));
        // Each press kept running its own way: the square one fed from a chute on its crown, its power cables looped
        // down its open side; the worn one with its torn crown patched by a plate bolted over the tear and a strap
        // round its cracked column.
        if (wear == 0)
        {
            s.Polygon((-0.86, crown + 0.32), (-0.56, crown + 0.32), (-0.5, crown + 0.62), (-0.34, crown + 0.9), (-0.38, crown + 0.96),
                (-1.0, crown + 0.96), (-1.02, crown + 0.9), (-0.9, crown + 0.62));
            Plate(s, -1.06, crown + 0.94, -0.3, crown + 1.0, 0.01);
            s.Stroke(Lines.Hanging((-0.98, crown + 0.18), (-1.24, 0.02), 0.2), 0.035);
            s.Stroke(Lines.Hanging((-0.98, crown + 0.1), (-1.16, 0.02), 0.12), 0.025);
            s.Stroke(Lines.Hanging((-0.96, crown + 0.26), (-1.4, 0.3), -0.1), 0.03);
        }
        else if (wear == 1)
        {
            Plate(s, 0.42, crown - 0.04, 1.06, crown + 0.3, 0.02);
            Bolts(s, (0.5, crown + 0.02), (0.5, crown + 0.24), (0.98, crown + 0.02), (0.98, crown + 0.24), (0.74, crown + 0.24));
            Plate(s, -0.95, 0.78, -0.57, 0.9, 0.01);
            Plate(s, -0.95, 0.62, -0.57, 0.7, 0.01);
            s.Stroke(Lines.Hanging((-0.3, crown + 0.6), (-1.3, 0.02), 0.35), 0.04);
        }
        // The ram and the bed's die are iron like the rest: only their working faces, drawn with the bite, are hot.
        var drop = wear == 2 ? -0.05 : 0.0;
        Plate(s, -0.62, 0.34, 0.62, 0.48, 0.02);
        s.Polygon([.. DieTeeth(0.48, 0.045)]);
        s.At((0, drop), () =>
        {
            Plate(s, -0.065, 1.1, 0.065, crown + 0.05, 0.005);
            s.Polygon((-0.58, 0.72), (0.58, 0.72), (0.6, 0.78), (0.6, 1.08), (0.54, 1.14), (-0.54, 1.14), (-0.6, 1.08), (-0.6, 0.78));
            Plate(s, -0.7, 0.92, -0.58, 1.06, 0.02);
            Plate(s, 0.58, 0.92, 0.7, 1.06, 0.02);
            s.Polygon([(0.56, 0.72), (-0.56, 0.72), .. DieTeeth(0.72, -0.045)]);
            Bolts(s, (-0.45, 1.09), (0.45, 1.09), (-0.64, 0.99), (0.64, 0.99));
        }, wear == 2 ? 6 : 0);
    }, wear switch { 0 => -1, 1 => 3, _ => -4 });

    // A die's row of teeth along a face at the given height, each a little worn, standing up (or hanging down) by reach.
    private static List<Point> DieTeeth(double face, double reach, double inset = 0)
    {
        var teeth = new List<Point>();
        for (var tooth = 0; tooth < 14; tooth++)
        {
            var x = -0.56 + tooth * 0.08;
            var worn = tooth % 5 == 2 ? 0.6 : tooth % 3 == 1 ? 0.85 : 1.0;
            teeth.Add((x + inset, face));
            teeth.Add((x + 0.015 + inset, face + reach * worn));
            teeth.Add((x + 0.065 - inset, face + reach * worn));
            teeth.Add((x + 0.08 - inset, face));
        }
        return teeth;
    }

    // The heat of the ram and the bed's die on the frame's iron, with the last blank between them: white at the teeth's
    // core, dying up the platen in steps, and laid a little inside the iron's edge so that the iron keeps a dark lip.
    // Wrecked, the ram has dropped askew on the broken column's side.
    private static void PressBite(Sketch s, int wear) => s.At((0, 0), () =>
    {
        var drop = wear == 2 ? -0.05 : 0.0;
        // The bed's feet and the pump's, under the frame's own, so that the heat lies where the frame holds it.
        s.Polygon((-1.08, 0), (-0.78, 0), (-0.76, 0.05), (-1.07, 0.05));
        s.Polygon((0.78, 0), (1.08, 0), (1.07, 0.05), (0.76, 0.05));
        Plate(s, 0.96, 0.0, 1.3, 0.05, 0.01);
        s.At((0, drop), () =>
        {
            for (var step = 0; step < 7; step++)
            {
                s.Ink("#fff", 0.06 + 0.06 * step);
                Plate(s, -0.52 + 0.01 * step, 1.0 - 0.035 * step, 0.52 - 0.01 * step, 1.035 - 0.035 * step, 0);
            }
            s.Ink("#fff", 0.7);
            Plate(s, -0.54, 0.735, 0.54, 0.77, 0);
            s.Ink("#fff", 0.95);
            s.Polygon([(0.53, 0.735), (-0.53, 0.735), .. DieTeeth(0.735, -0.04, 0.012)]);
        }, wear == 2 ? 6 : 0);
        // The bed's die hot at its teeth, and the blank squeezed between the dies.
        s.Ink("#fff", 0.3);
        Plate(s, -0.56, 0.38, 0.56, 0.44, 0);
        s.Ink("#fff", 0.85);
        s.Polygon([(-0.53, 0.465), .. DieTeeth(0.465, 0.038, 0.012), (0.53, 0.465)]);
        s.Polygon((-0.36, 0.54), (0.4, 0.54), (0.34, 0.6), (-0.3, 0.61));
        s.Stroke([(0.44, 0.52), (0.47, 0.44), (0.46, 0.38)], 0.035, 0.015);
        s.Ink("#000");
    }, wear switch { 0 => -1, 1 => 3, _ => -4 });
}
