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
        AddParts("frame", PressFrame, FanFrame, ShearFrame, DrumFrame, HammerFrame);
        AddParts("bite", PressBite, FanBite, ShearBite, DrumBite, HammerBite);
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

    // A machined face worked hot: a hard-edged strip of bright metal as wide as the face, with one dull step of heat
    // round it, broad enough to keep its straight edges in the air's shimmer over it.
    private static void Heat(Sketch s, Point[] face, double width)
    {
        s.Ink("#fff", 0.35);
        s.Stroke(face, width * 1.9);
        s.Ink("#fff", 0.95);
        s.Stroke(face, width);
        s.Ink("#000");
    }

    // The four-column press, knocked off square: its crown, its columns and bed, and the cylinder on top.
    private static void PressFrame(Sketch s) => s.At((0, 0), () =>
    {
        Plate(s, -1.05, 0, 1.05, 0.22);
        Plate(s, -0.9, 0.22, 0.9, 0.34, 0.02);
        foreach (var x in new[] { -0.76, 0.76 })
            Plate(s, x - 0.14, 0.34, x + 0.14, 1.42, 0.02);
        Plate(s, -0.95, 1.42, 0.95, 1.72, 0.06);
        Plate(s, -0.26, 1.72, 0.26, 2.02, 0.04);
        Plate(s, -0.32, 2.0, 0.32, 2.07, 0.01);
        s.Bar((0.26, 1.9), (0.62, 1.9), 0.035);
        s.Bar((0.62, 1.9), (0.62, 1.72), 0.035);
        Bolts(s, (-0.85, 1.57), (-0.55, 1.57), (0.55, 1.57), (0.85, 1.57), (-0.9, 0.11), (0.9, 0.11), (-0.18, 1.86), (0.18, 1.86));
    }, -3);

    // The ram hangs low on its rod, its die closed short on the bed's with the last blank still between them: black iron
    // all round, hot over both die faces, the blank between them and a run of slag down the bed's front.
    private static void PressBite(Sketch s) => s.At((0, 0), () =>
    {
        Plate(s, -0.06, 1.1, 0.06, 1.72, 0.005);
        // The ram, its face stepped where the die bolts on.
        s.Polygon((-0.6, 1.1), (0.6, 1.1), (0.6, 0.86), (0.52, 0.8), (0.5, 0.72), (-0.47, 0.71), (-0.52, 0.79), (-0.6, 0.84));
        // The bed and its platen.
        Plate(s, -0.62, 0.34, 0.62, 0.5, 0.02);
        s.Polygon((-0.5, 0.5), (0.49, 0.5), (0.46, 0.555), (-0.46, 0.56));
        // The heat: the ram's whole die face and the bed's die under it worked hot, square-edged in the black iron,
        // the squeezed blank between them and slag dripping off the platen.
        s.Ink("#fff", 0.95);
        s.Polygon((-0.47, 0.71), (0.5, 0.72), (0.51, 0.83), (-0.48, 0.82));
        s.Polygon((-0.46, 0.5), (0.47, 0.5), (0.46, 0.6), (-0.45, 0.6));
        s.Polygon((-0.3, 0.6), (-0.26, 0.66), (0.2, 0.67), (0.27, 0.6));
        s.Stroke([(0.3, 0.54), (0.33, 0.47), (0.32, 0.41)], 0.04, 0.02);
        s.Ink("#000");
    }, -3);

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

    // The fan itself, come off its shaft: six straight blades of plate plated over into a web and bored between them,
    // on a bored hub with its keyway; the rim and its teeth white where they ground into the floor.
    private static void FanBite(Sketch s) => s.At((0, 0.9), () =>
    {
        const int Blades = 6;
        for (var blade = 0; blade < Blades; blade++)
        {
            var heading = 18 + blade * 360.0 / Blades;
            var root = Point.Polar(heading, 0.18);
            s.Polygon(root + Point.Polar(heading - 90, 0.06), root + Point.Polar(heading + 90, 0.06),
                Point.Polar(heading + 4.5, 0.85), Point.Polar(heading - 4.5, 0.85));
        }
        s.Disc((0, 0), 0.24);
        s.Ring((0, 0), 0.85, 0.045);
        // The web between the blades, plated over and bored through between them for lightness.
        s.Disc((0, 0), 0.84);
        s.Cut(() =>
        {
            for (var bore = 0; bore < Blades; bore++)
                s.Disc(Point.Polar(18 + (bore + 0.5) * 360.0 / Blades, 0.54), 0.17);
        });
        s.Ink("#000");
        // The rim's teeth, some broken off where it ground along the floor.
        for (var tooth = 0; tooth < 22; tooth++)
        {
            if (tooth % 7 == 3)
                continue;
            var at = tooth * 360.0 / 22;
            s.Polygon(Point.Polar(at - 6, 0.84), Point.Polar(at + 5, 0.84), Point.Polar(at + 2, tooth % 5 == 1 ? 0.92 : 1.0), Point.Polar(at - 2, tooth % 5 == 1 ? 0.92 : 0.99));
        }
        s.Cut(() =>
        {
            s.Disc((0, 0), 0.07);
            s.Polygon((-0.02, 0.06), (-0.02, 0.1), (0.02, 0.1), (0.02, 0.06));
            for (var bolt = 0; bolt < 6; bolt++)
                s.Disc(Point.Polar(bolt * 60, 0.16), 0.018);
        });
        s.Ink("#000");
        // The rim's tread and teeth worn hot along the floor.
        s.Ink("#fff", 0.95);
        s.Ring((0, 0), 0.86, 0.09);
        for (var tooth = 0; tooth < 22; tooth++)
        {
            if (tooth % 7 == 3)
                continue;
            var at = tooth * 360.0 / 22;
            s.Polygon(Point.Polar(at - 6, 0.84), Point.Polar(at + 5, 0.84), Point.Polar(at + 2, tooth % 5 == 1 ? 0.92 : 1.0), Point.Polar(at - 2, tooth % 5 == 1 ? 0.92 : 0.99));
        }
        s.Ink("#000");
        s.Disc((0, 0), 0.2);
        s.Cut(() => s.Disc((0, 0), 0.07));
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
    }, -2);

    // The shear blade come down askew in its mouth, its edge ground straight and still bright, and the fixed blade under it.
    private static void ShearBite(Sketch s) => s.At((0, 0), () =>
    {
        // The throat's back web, so the blades stand against iron and not against the hall.
        s.Polygon((-0.8, 0.6), (0.96, 0.6), (1.04, 0.7), (1.04, 1.2), (-0.8, 1.2));
        s.Polygon((-0.78, 1.16), (1.05, 1.16), (1.05, 0.98), (-0.78, 0.74));
        s.Polygon((-0.78, 0.62), (1.0, 0.62), (1.0, 0.7), (-0.78, 0.7));
        // Hot where the blades met on the last cut: the moving blade's ground toe its whole length, the fixed blade's
        // face under it, and the bar's end they sheared, still bright between them.
        s.Ink("#fff", 0.95);
        s.Polygon((-0.76, 0.75), (1.02, 0.975), (1.02, 1.07), (-0.76, 0.86));
        s.Polygon((-0.76, 0.645), (0.98, 0.645), (0.98, 0.7), (-0.76, 0.7));
        s.Polygon((-0.16, 0.7), (0.12, 0.7), (0.06, 0.76), (-0.12, 0.75));
        s.Ink("#000");
    }, -2);

    // Two A-frames that carried the winding drum, one sprung, with the brake lever still up.
    private static void DrumFrame(Sketch s)
    {
        foreach (var (x, lean) in new[] { (-0.7, 0.0), (0.7, 4.0) })
            s.At((x, 0), () =>
            {
                s.Polygon((-0.34, 0), (-0.2, 0), (-0.02, 0.82), (0.02, 0.82), (0.2, 0), (0.34, 0), (0.08, 1.0), (-0.08, 1.0));
                s.Bar((-0.26, 0.3), (0.26, 0.3), 0.05);
                Plate(s, -0.12, 0.88, 0.12, 1.06, 0.03);
            }, lean);
        Plate(s, -1.1, 0, 1.1, 0.08, 0.02);
        s.Bar((0.95, 0.1), (1.2, 1.2), 0.04);
        s.Disc((1.2, 1.2), 0.05);
        Bolts(s, (-0.7, 0.97), (0.77, 0.97), (-1.0, 0.04), (1.0, 0.04));
    }

    // The drum between them: flanged, wound with cable, the loose end pulled tight across the floor, and the band
    // brake burned white where it held it.
    private static void DrumBite(Sketch s)
    {
        Plate(s, -0.56, 0.62, -0.48, 1.34, 0.03);
        Plate(s, 0.48, 0.62, 0.56, 1.34, 0.03);
        // The cable wound on in layers, each turn's lay a shallow step in the drum's face.
        var lay = new List<Point> { (-0.48, 0.7), (0.48, 0.7) };
        for (var turn = 0; turn <= 8; turn++)
        {
            var x = 0.48 - turn * 0.12;
            lay.Add((x, 1.24 + (turn % 2) * 0.02));
            lay.Add((x - 0.06, 1.27 + (turn % 3) * 0.01));
        }
        s.Polygon([.. lay]);
        foreach (var x in new[] { -0.2, 0.2 })
            Plate(s, x - 0.03, 0.66, x + 0.03, 1.3, 0.01);
        // The loose end drawn tight down to the floor, where it cut into the plates.
        s.Stroke([(0.4, 0.7), (1.05, 0.04)], 0.03, 0.024);
        Plate(s, -0.9, 0.95, 0.9, 1.03, 0.005);
        // The band brake burned white across the drum where it gripped, and the flanges worn hot where the cable ran
        // off them.
        s.Ink("#fff", 0.95);
        Plate(s, -0.46, 0.93, 0.46, 1.05, 0.005);
        Plate(s, -0.56, 0.62, -0.48, 1.34, 0.03);
        Plate(s, 0.48, 0.62, 0.56, 1.34, 0.03);
        s.Ink("#000");
    }

    // The drop hammer's tall frame: two standards, the cylinder and its head on top, and the anvil block between.
    private static void HammerFrame(Sketch s) => s.At((0, 0), () =>
    {
        Plate(s, -0.9, 0, 0.9, 0.16, 0.03);
        Plate(s, -0.42, 0.16, 0.42, 0.44, 0.04);
        foreach (var x in new[] { -0.6, 0.6 })
        {
            s.Polygon((x - 0.2, 0.16), (x + 0.2, 0.16), (x + 0.13, 1.7), (x - 0.13, 1.7));
            s.Cut(() => Plate(s, x - 0.04, 0.4, x + 0.04, 1.3, 0.01));
            s.Ink("#000");
        }
        Plate(s, -0.75, 1.7, 0.75, 1.86, 0.03);
        Plate(s, -0.18, 1.86, 0.18, 2.24, 0.05);
        s.Bar((0.18, 2.1), (0.5, 2.16), 0.03);
        s.Bar((0.5, 2.16), (0.6, 1.86), 0.03);
        Bolts(s, (-0.7, 1.78), (0.7, 1.78), (-0.8, 0.08), (0.8, 0.08), (-0.3, 0.3), (0.3, 0.3));
    }, 3);

    // The tup fallen to the anvil and jammed there on its rod, the die between them white hot on the last bloom.
    private static void HammerBite(Sketch s) => s.At((0, 0), () =>
    {
        // The guide plates between the standards, torn open at the top where the tup's rod leaves them.
        s.Polygon((-0.46, 0.44), (0.46, 0.44), (0.43, 1.36), (0.2, 1.44), (0.12, 1.3), (-0.1, 1.4), (-0.27, 1.32), (-0.43, 1.42));
        Plate(s, -0.05, 0.9, 0.05, 1.7, 0.005);
        s.Polygon((-0.36, 0.92), (0.36, 0.92), (0.4, 0.88), (0.4, 0.66), (0.26, 0.58), (-0.26, 0.58), (-0.4, 0.66), (-0.4, 0.88));
        foreach (var x in new[] { -0.4, 0.4 })
            Plate(s, x - 0.05, 0.72, x + 0.05, 0.86, 0.01);
        Plate(s, -0.3, 0.44, 0.3, 0.52, 0.01);
        // The bloom squeezed out between the tup's die and the anvil's, hot only at its edges and in a drip off one side.
        s.Polygon((-0.2, 0.52), (0.2, 0.52), (0.24, 0.58), (-0.24, 0.58));
        s.Ink("#fff", 0.95);
        s.Polygon((-0.27, 0.58), (0.27, 0.58), (0.33, 0.66), (-0.33, 0.66));
        s.Polygon((-0.29, 0.44), (0.29, 0.44), (0.29, 0.52), (-0.29, 0.52));
        s.Polygon((-0.2, 0.52), (0.2, 0.52), (0.24, 0.58), (-0.24, 0.58));
        s.Stroke([(0.22, 0.56), (0.27, 0.5), (0.26, 0.44)], 0.036, 0.016);
        s.Ink("#000");
    }, 3);
}
