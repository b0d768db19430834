namespace Quil.Tools.Art;

/// <summary>
/// The machines of the press shop that came down hot. Each is two drawings: its cold iron (the frame, housings, bearings
/// and bolts), drawn black, and the part of it that bites (a ram and die, a furnace's melt, a gear, a drop hammer, the
/// slag a burst main spits), which the hall lights red along its machined edges and whose working faces still glow.
/// Where the heat is whitest a third drawing lies over the red: the white core it falls off from.
/// </summary>
public sealed class PressShopArt : ArtSet
{
    // Seen only from as far back as the hall's camera stands: about a texel to a pixel there.
    private const int Density = 150;

    public PressShopArt() : base("press")
    {
        // No two the same machine: a drop hammer, a gear off its shaft, a furnace, a gap press and a burst steam main.
        AddParts("frame", s => PressFrame(s, 0), FanFrame, FurnaceFrame, s => PressFrame(s, 2), SteamMainFrame);
        AddParts("bite", s => PressBite(s, 0), FanBite, FurnaceBite, s => PressBite(s, 2), SteamMainBite);
        // Where the heat is whitest, drawn over the red so that it falls off from a white core into it: the drop hammer's
        // billet, hottest through its middle, and the burst main's tongue where it leaves the mouth.
        Add("tup-core", s =>
        {
            s.Density = Density;
            s.At((0, 0), () => TupCore(s), -1);
        });
        Add("main-core", s =>
        {
            s.Density = Density;
            s.At((0, 0), () => MainCore(s));
        });
        // The furnace's bath where it brims over the sill, and the tongue's heart down its face.
        Add("furnace-core", s =>
        {
            s.Density = Density;
            s.At((0, 0), () => FurnaceCore(s));
        });
    }

    private static void FurnaceCore(Sketch s)
    {
        // White at the low corner where the melt pours over, thinning to a thread down the tongue.
        s.Ink("#fff", 0.3);
        s.Blob((-0.4, 0.37), (0.38, 0.37), (0.3, 0.44), (0.0, 0.47), (-0.3, 0.47));
        s.Ink("#fff", 0.85);
        s.Blob((-0.36, 0.38), (-0.06, 0.38), (-0.12, 0.42), (-0.22, 0.44), (-0.32, 0.42));
        s.Ink("#fff", 0.5);
        s.Stroke([(-0.17, 0.37), (-0.19, 0.28), (-0.21, 0.2)], 0.03, 0.018, 0.006);
    }

    private static void TupCore(Sketch s)
    {
        // Three steps in from the billet's skin to its heart, each whiter and smaller, lowest under the crust.
        foreach (var (shrink, opacity) in new[] { (0.82, 0.22), (0.62, 0.5), (0.4, 0.95) })
        {
            s.Ink("#fff", opacity);
            s.Polygon([.. Billet.Select(point => new Point(point.X * shrink, 0.585 + (point.Y - 0.6) * shrink * 0.75))]);
        }
        // The cracks through the crust, where the heart shows white.
        s.Ink("#fff", 0.8);
        s.Stroke([(-0.14, 0.645), (-0.12, 0.672), (-0.13, 0.694)], 0.008, 0.005, 0.002);
        s.Stroke([(0.04, 0.652), (0.07, 0.668), (0.06, 0.684)], 0.008, 0.004, 0.002);
    }

    private static void MainCore(Sketch s)
    {
        // A thread down the tongue's middle, white at the mouth and gone before it sags, and the mouth itself.
        Point Along(double t) => (Burst.X - 0.9 * t, Burst.Y + 0.08 * t - 0.24 * t * t);
        foreach (var (reach, half, opacity) in new[] { (0.55, 0.05, 0.35), (0.38, 0.03, 0.9) })
        {
            var top = new List<Point>();
            var under = new List<Point>();
            for (var k = 0; k <= 8; k++)
            {
                var t = reach * k / 8.0;
                var width = half * (1 - 0.8 * k / 8.0);
                top.Add(Along(t) + new Point(0, width));
                under.Add(Along(t) - new Point(0, width * 0.8));
            }
            s.Ink("#fff", opacity);
            s.Polygon([.. top, .. Enumerable.Reverse(under)]);
        }
        s.Ink("#fff", 1);
        s.Oval(Burst, 0.022, 0.07);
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

    // The wheel's centre as it lies now, sunk on its broken teeth into the floor; the casing keeps the same centre.
    private static readonly Point Wheel = (-0.02, 0.68);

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
        // The fan's casing, its back half standing on the base on two cheeks: one plain band of plate round the wheel,
        // true to its hub and standing clear of the teeth so the hall shows between the two, bolted along its flange.
        // It runs from the cheeks up over the top, and ends square where the front half was unbolted from it.
        var band = new List<Point>();
        for (var a = -28.0; a <= 208.01; a += 4)
            band.Add(Wheel + Point.Polar(a, 1.2));
        s.Stroke([.. band], 0.09, 0.09);
        foreach (var end in new[] { -28.0, 208 })
            s.Polygon(Wheel + Point.Polar(end, 1.13), Wheel + Point.Polar(end, 1.28),
                Wheel + Point.Polar(end + (end < 0 ? 3 : -3), 1.28), Wheel + Point.Polar(end + (end < 0 ? 3 : -3), 1.13));
        for (var a = -16.0; a < 200; a += 18)
            s.Disc(Wheel + Point.Polar(a, 1.255), 0.026);
        s.Polygon((-0.95, 0.42), (-0.8, 0.4), (-0.62, 0.1), (-0.8, 0.1));
        s.Polygon((0.95, 0.42), (0.8, 0.4), (0.62, 0.1), (0.8, 0.1));
        Bolts(s, (-0.6, 0.05), (0.6, 0.05), (0.82, 0.04), (1.28, 0.04));
    }

    // The gear itself, come off its shaft: a thick toothed rim on six tapered spokes, open between them, and a bolted
    // hub in its grimy axle housing. The heat lives in the iron that ground along the floor: the rim and its teeth,
    // white at the tips and dying inward, while the spokes and the hub have cooled dark. Teeth are chipped and broken
    // where it rolled, and a piece of the rim is gone.
    private static void FanBite(Sketch s) => s.At((0, 0.9), () =>
    {
        var teeth = new[] { 1.0, 0.93, 0.97, 1.0, 0.91, 0, 0.98, 0.9, 0.99, 0.94, 0.95, 1.0, 0, 0.96, 0.92, 1.0, 0.93, 1.0, 0.97, 0.88, 0.99, 0.91 };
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
        // The gaps between neighbouring spokes, each from one spoke's angle round to the next's.
        IEnumerable<(int I, double From, double To, double RootA, double RootB, double BendB)> Gaps()
        {
            for (var i = 0; i < blades.Length; i++)
            {
                var (from, rootA, _) = blades[i];
                var (to, rootB, bendB) = blades[(i + 1) % blades.Length];
                yield return (i, from, to < from ? to + 360 : to, rootA, rootB, bendB);
            }
        }
        s.Cut(() =>
        {
            foreach (var (i, from, to, rootA, rootB, bendB) in Gaps())
            {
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
        // The heat lives where it ground along the floor: a hot core in the middle of the tread at the bottom of the
        // wheel, white there and going out through red into the iron's black up round it and out to the rim's faces,
        // so that the top of the wheel is cold iron with only a glow left deep in its tread.
        double Warmth(double at) => Math.Pow(Math.Max(0, (1 - Math.Sin(at * Math.PI / 180)) / 2), 1.7);
        for (var layer = 0; layer < 10; layer++)
        {
            var span = 30 + 118 * Math.Pow(1 - layer / 10.0, 1.3);
            var (inner, outer) = (0.66 + 0.009 * layer, 0.86 - 0.009 * layer);
            s.Ink("#fff", 0.07 + 0.043 * layer);
            var arc = new List<Point>();
            for (var a = -span; a <= span + 1e-6; a += span / 24)
            {
                // The core wanders in and out of the tread, never a true hoop.
                var wander = 0.012 * Math.Sin(a * 0.11 + layer * 1.7);
                arc.Add(Point.Polar(270 + a, outer + wander));
            }
            for (var a = span; a >= -span - 1e-6; a -= span / 24)
                arc.Add(Point.Polar(270 + a, inner + 0.01 * Math.Sin(a * 0.13 + layer)));
            s.Polygon([.. arc]);
        }
        // The teeth glow from their roots where the rim is hot; those gone round to the top have cooled dark, their
        // tips worn round and only a dull line of heat left at the root.
        for (var tooth = 0; tooth < teeth.Length; tooth++)
        {
            if (teeth[tooth] < 0.95)
                continue;
            var at = Tooth(tooth);
            var warm = Warmth(at);
            s.Ink("#fff", 0.1 + 0.85 * warm);
            s.Polygon(Point.Polar(at - 5, 0.86), Point.Polar(at + 4.5, 0.86), Point.Polar(at + 2.5, 0.86 + (teeth[tooth] - 0.89) * (0.4 + 0.6 * warm)),
                Point.Polar(at - 2, 0.86 + (teeth[tooth] - 0.89) * (0.4 + 0.6 * warm)));
        }
        // Each tooth's trailing face turned from the tread's heat and left in its own shadow, so that the teeth stand
        // as cut iron and not as a flat red edge.
        s.Ink("#000", 0.55);
        for (var tooth = 0; tooth < teeth.Length; tooth++)
        {
            if (teeth[tooth] == 0)
                continue;
            var at = Tooth(tooth);
            var tip = teeth[tooth];
            s.Polygon(Point.Polar(at + 0.5, 0.85), Point.Polar(at + 6.5, 0.84), Point.Polar(at + 3.5, tip), Point.Polar(at + 0.5, tip - 0.005));
        }
        // The rim's inner face cooled dark, so the heat stands on the tread and not round the gaps; between the spokes'
        // roots the rim's web is the iron's own dark, its heat only where the spokes carry it in.
        s.Ink("#000", 0.6);
        foreach (var (_, from, to, _, _, bendB) in Gaps())
        {
            var web = new List<Point>();
            for (var k = 0; k <= 12; k++)
                web.Add(Point.Polar(from + 12 + (to + bendB - from - 24) * k / 12, lip + 0.1 - 0.025 * Math.Sin(Math.PI * k / 12)));
            for (var k = 12; k >= 0; k--)
                web.Add(Point.Polar(from + 12 + (to + bendB - from - 24) * k / 12, lip));
            s.Polygon([.. web]);
        }
        // Scale gone cold on the tread in flakes either side of the hot core, the red showing between them.
        s.Ink("#000", 0.5);
        foreach (var (at, wide, low) in new[] { (208.0, 9.0, 0.7), (231, 6, 0.74), (306, 7, 0.72), (334, 10, 0.69), (166, 8, 0.71), (14, 9, 0.73) })
            s.Polygon(Point.Polar(at - wide / 2, low), Point.Polar(at - wide * 0.2, low + 0.09), Point.Polar(at + wide / 2, low + 0.07),
                Point.Polar(at + wide * 0.4, low - 0.01));
        s.Ink("#000");
        s.Ring((0, 0), lip + 0.015, 0.03);
        // Cracks across the rim, dark, and the heat still in the spokes' roots where they meet it.
        s.Stroke([Point.Polar(104, lip), Point.Polar(106, 0.72), Point.Polar(103, 0.8)], 0.02, 0.008);
        s.Stroke([Point.Polar(300, lip), Point.Polar(297, 0.7)], 0.018, 0.006);
        foreach (var (heading, root, bend) in blades)
        {
            s.Ink("#fff", 0.06 + 0.4 * Warmth(heading + bend));
            s.Polygon(Point.Polar(heading + bend - 6, lip + 0.005), Point.Polar(heading + bend + 6, lip + 0.005), Point.Polar(heading + bend + 3, lip - 0.1), Point.Polar(heading + bend - 3, lip - 0.1));
        }
        // The spokes' faces take the heat in steps from the rim inward, each step duller and shorter, so that the iron
        // low in the wheel reads as a face going from dull red to black and not as one flat dark.
        foreach (var (heading, root, bend) in blades)
        {
            var warm = Warmth(heading + bend);
            foreach (var (near, far, strength) in new[] { (0.44, 0.58, 0.5), (0.36, 0.46, 0.3), (0.31, 0.38, 0.15) })
            {
                if (warm * strength < 0.015)
                    continue;
                s.Ink("#fff", strength * warm);
                var (a, b) = (Math.Asin(root * 0.8 / far) * 180 / Math.PI, Math.Asin(root * 0.95 / near) * 180 / Math.PI);
                s.Polygon(Point.Polar(heading + bend - a, far), Point.Polar(heading + bend + a, far),
                    Point.Polar(heading + bend * 0.6 + b, near), Point.Polar(heading + bend * 0.6 - b, near));
            }
        }
        // The heat run in along the spokes' edges from the hot rim, dying toward the hub, so that the wheel glows at
        // its edges as hot iron does and its faces stay dark.
        foreach (var (_, from, to, rootA, rootB, bendB) in Gaps())
        {
            foreach (var (heading, root, hubSide, lipSide) in new[] { (from, rootA, 1.0, 1.0), (to + bendB, rootB, -1.0, -1.0) })
            {
                var atLip = heading + lipSide * (Math.Asin(root * 1.05 / lip) * 180 / Math.PI - 2.2);
                var atHub = heading + hubSide * (Math.Asin(root * 1.3 / (hub + 0.02)) * 180 / Math.PI - 4);
                s.Ink("#fff", 0.22 + 0.5 * Warmth(heading));
                s.Stroke([Point.Polar(atLip, lip - 0.005), Point.Polar((atLip + atHub) / 2, (lip + hub) / 2), Point.Polar(atHub, hub + 0.06)], 0.026, 0.016, 0.004);
            }
        }
        // The hub's boss and its ring of bolts, and the axle housing bolted over it, its cap cracked and caked.
        s.Ink("#000");
        s.Disc((0, 0), hub + 0.03);
        s.Polygon((-0.3, -0.12), (0.26, -0.14), (0.33, -0.04), (0.31, 0.1), (0.22, 0.16), (-0.18, 0.17), (-0.31, 0.08));
        s.Polygon((-0.12, -0.14), (0.1, -0.14), (0.14, -0.36), (0.04, -0.5), (-0.05, -0.5), (-0.15, -0.36));
        // Cold, the hub: its bolt heads and the crack in its cap only just lit.
        s.Ink("#fff", 0.14);
        foreach (var bolt in new Point[] { (-0.24, -0.06), (0.25, -0.08), (0.26, 0.06), (-0.22, 0.1), (0.02, 0.2), (0.0, -0.2) })
            s.Disc(bolt, 0.024);
        s.Ink("#fff", 0.3);
        s.Stroke([(0.02, 0.15), (0.06, 0.06), (0.03, -0.02)], 0.012, 0.004);
        // A piece of the rim broken out, two teeth with it, and the tread chipped and notched where it struck the floor.
        // The third spoke snapped through where it struck, the hall showing across the break.
        s.Cut(() =>
        {
            s.Polygon(Point.Polar(128, 0.4), Point.Polar(133, 0.45), Point.Polar(139, 0.43), Point.Polar(146, 0.47), Point.Polar(154, 0.44),
                Point.Polar(155, 0.5), Point.Polar(147, 0.53), Point.Polar(140, 0.5), Point.Polar(133, 0.52), Point.Polar(127, 0.47));
            s.Polygon(Point.Polar(226, 0.9), Point.Polar(241, 0.9), Point.Polar(239, 0.76), Point.Polar(234, 0.7), Point.Polar(228, 0.78));
            foreach (var (at, width, depth) in new[] { (33.0, 6.0, 0.1), (54, 2.5, 0.05), (71, 3.5, 0.07), (96, 3, 0.05), (128, 5, 0.12), (163, 2.5, 0.06),
                (184, 3.5, 0.07), (262, 2.5, 0.05), (287, 4.5, 0.09), (338, 7, 0.08) })
                s.Polygon(Point.Polar(at - width, 0.9), Point.Polar(at + width, 0.9), Point.Polar(at + width * 0.3, 0.84 - depth),
                    Point.Polar(at - width * 0.5, 0.86 - depth * 0.6));
        });
        // Scale and scorch lying in patches over the hot tread, so that its heat comes and goes round the wheel.
        foreach (var (from, to, opacity) in new[] { (12.0, 46, 0.7), (62, 84, 0.55), (95, 118, 0.6), (150, 164, 0.5), (172, 214, 0.75), (250, 262, 0.45), (305, 322, 0.6) })
        {
            s.Ink("#000", opacity);
            s.Polygon([.. Lines.Arc((0, 0), 0.87, 0.88, from, to), .. Lines.Arc((0, 0), 0.68, 0.72, to - 4, from + 3)]);
        }
        // Sparks thrown off the tread where it still grinds on the floor, flung forward and falling.
        foreach (var (at, reach, length, heading) in new[] { (312.0, 1.0, 0.16, 24.0), (318, 1.12, 0.1, 38), (326, 0.98, 0.2, 14),
            (333, 1.22, 0.07, 52), (306, 1.1, 0.06, 8), (340, 1.08, 0.12, 30), (322, 1.3, 0.05, 62), (300, 1.04, 0.09, 350) })
        {
            var from = Point.Polar(at, reach);
            s.Ink("#fff", 0.9);
            s.Stroke([from, from + Point.Polar(heading, length)], 0.026, 0.008);
        }
        s.Ink("#000");
    }, 6);

    // The ingot furnace's mouth: a round-headed arch over its sill, or a step in from the brick that sinks towards
    // the bath.
    private static Point[] Mouth(double inset = 0, double sink = 0)
    {
        var (half, sill, spring) = (0.42 - inset, 0.36 + inset * 0.4, 0.78 - sink);
        return [(-half, sill), (half, sill), .. Lines.Arc((0, spring), half, 0.26 - inset, 0, 180)];
    }

    // The furnace the ingot bay brought its ingots to heat in: a brick box bound in iron, its buckstays standing up its
    // face with the tie rods across its crown, the flue stack off its back corner and a cast lintel over the mouth. When
    // the roof came down on it the door's chain parted: the door lies where it fell, leant against the furnace's foot,
    // and the crown's corner is broken off down to the brick, the courses stepping where they came away.
    private static void FurnaceFrame(Sketch s) => s.At((0, 0), () =>
    {
        s.Polygon([(-1.0, 0), (1.02, 0), (1.02, 0.98), (0.94, 1.02), (0.94, 1.1), (0.84, 1.1), (0.84, 1.18), (0.72, 1.2),
            .. Lines.Arc((0, 1.06), 0.74, 0.3, 62, 180), (-1.0, 1.1)]);
        // The foot, a course proud of the wall, and the sill plate the charges were drawn over.
        Plate(s, -1.06, 0, 1.08, 0.12, 0.02);
        Plate(s, -0.56, 0.3, 0.56, 0.36, 0.01);
        // The buckstays, each a joist from the floor up past the crown, the tie rods over it with their nuts; the last
        // rod snapped where the corner went and its end sprung up.
        foreach (var (x, tall) in new[] { (-0.96, 1.5), (-0.52, 1.52), (0.52, 1.5), (0.98, 1.22) })
        {
            Plate(s, x - 0.045, 0, x + 0.045, tall, 0.01);
            Plate(s, x - 0.07, tall - 0.04, x + 0.07, tall + 0.02, 0.01);
        }
        s.Bar((-1.02, 1.46), (0.58, 1.46), 0.028);
        s.Stroke([(0.5, 1.46), (0.7, 1.48), (0.82, 1.58), (0.86, 1.7)], 0.028, 0.026, 0.022, 0.02);
        foreach (var y in new[] { 0.5, 0.98 })
            s.Bar((-1.0, y), (-0.5, y), 0.025);
        // The lintel over the mouth, cast with its lugs, cracked through at its middle.
        Plate(s, -0.6, 1.02, 0.6, 1.12, 0.02);
        s.Cut(() => s.Polygon((0.02, 1.0), (0.06, 1.06), (0.03, 1.14), (-0.01, 1.14), (0.01, 1.06)));
        s.Ink("#000");
        // The flue stack off the back corner, banded, leaning where its footing cracked, its top broken.
        s.At((-0.74, 1.2), () =>
        {
            s.Polygon([(-0.11, 0), (0.11, 0), (0.1, 1.1), .. s.TornEdge((0.1, 1.14), (-0.1, 1.22), 0.025), (-0.1, 1.1)]);
            foreach (var y in new[] { 0.2, 0.56, 0.92 })
                Plate(s, -0.13, y, 0.13, y + 0.04, 0.01);
        }, 4);
        // The bricks where the crown's corner came away, course by course.
        s.Cut(() =>
        {
            foreach (var (x, y) in new[] { (0.86, 0.86), (0.7, 0.98), (0.92, 0.72) })
                s.Box(x, y, 0.1, 0.05);
        });
        s.Ink("#000");
        // The door, a slab of plate with its lifting lug and its peephole, leant against the foot where it fell, the
        // parted chain still hanging from the sheave over the mouth.
        s.At((1.06, 0), () =>
        {
            s.Worn([(0, 0), (0.5, 0), (0.52, 0.66), (0.02, 0.7)], 0.006, 0.06);
            s.Cut(() => s.Disc((0.26, 0.44), 0.05));
            s.Ink("#000");
            s.Bar((0.2, 0.7), (0.32, 0.7), 0.05);
            s.Bar((0.26, 0.7), (0.26, 0.78), 0.03);
        }, 24);
        s.Disc((0.74, 1.28), 0.07);
        s.Chain((0.74, 1.28), (0.8, 0.9), 0.02, 0.035);
        // A few firebricks fallen out of the broken corner, lying at the foot.
        foreach (var (x, turn) in new[] { (1.62, 8.0), (1.78, -14) })
            s.At((x, 0), () => s.Box(-0.06, 0, 0.12, 0.05), turn);
        // The crown's arch and its stepped corner, the last buckstay's cap, the door's top edge and the foot's course
        // catch the hall's light, so that the furnace's top stands clear of the floor and of the engine past it.
        s.Ink("#fff");
        s.Stroke(Lines.Arc((0, 1.072), 0.74, 0.3, 64, 118), 0.01, 0.026, 0.026, 0.01);
        s.Stroke([(0.72, 1.212), (0.78, 1.21), (0.84, 1.192)], 0.008, 0.024, 0.008);
        s.Stroke([(0.84, 1.112), (0.89, 1.112), (0.94, 1.112)], 0.008, 0.024, 0.008);
        s.Stroke([(0.91, 1.252), (0.98, 1.254), (1.05, 1.252)], 0.008, 0.024, 0.008);
        s.At((1.06, 0), () => s.Stroke([(0.04, 0.71), (0.28, 0.692), (0.5, 0.672)], 0.008, 0.024, 0.008), 24);
        s.Stroke([(1.03, 0.132), (1.06, 0.132)], 0.012, 0.012);
        s.Ink("#000");
    });

    // The melt the furnace still held, seen through its mouth and spilling out of it. The chamber glows dull red at the
    // arch's brick and hotter down towards the bath, which lies white behind the sill with its skin breaking into
    // floes; an ingot it never finished with stands up out of it. The bath has brimmed over the sill at its low corner
    // in a rolled lip, run down the furnace's face in a tongue, dripped off the sill's edge beside it, and spread
    // across the floor before it, skinning over as it goes.
    private static void FurnaceBite(Sketch s) => s.At((0, 0), () =>
    {
        // The chamber, dull at the brick and hotter inward, each step of it drawn down towards the bath. The steps lie
        // over each other, so each is inked for how much it must add to what is under it, and the heat climbs slowly
        // from a dull glow at the arch to near white only just above the bath instead of the whole mouth going bright.
        // The heat thrown out of the mouth onto the iron of the furnace's face round it, dying within a hand of the arch.
        for (var layer = 0; layer < 12; layer++)
        {
            s.Ink("#fff", 0.016);
            s.Polygon(Mouth(-0.014 * (12 - layer), 0.008 * (12 - layer)));
        }
        var under = 0.0;
        for (var layer = 0; layer < 16; layer++)
        {
            var want = 0.05 + 0.7 * Math.Pow(layer / 15.0, 2.2);
            s.Ink("#fff", 1 - (1 - want) / (1 - under));
            s.Polygon(Mouth(0.012 * layer, 0.0165 * layer));
            under = want;
        }
        // The ingot left on the hearth, standing up out of the bath, its head dark against the glow.
        s.Ink("#000", 0.7);
        s.Polygon((0.12, 0.46), (0.26, 0.46), (0.27, 0.68), (0.235, 0.72), (0.15, 0.7));
        s.Ink("#000", 0.35);
        s.Polygon((0.17, 0.48), (0.22, 0.48), (0.225, 0.66), (0.18, 0.67));
        // The bath's face behind the sill, white and heaving, hottest where it brims over at the low corner and dimmer
        // towards the far end, where its skin has begun to set.
        s.Ink("#fff", 0.4);
        var bath = new List<Point> { (-0.4, 0.36), (0.4, 0.36) };
        for (var k = 12; k >= 0; k--)
        {
            var x = double.Lerp(-0.4, 0.4, k / 12.0);
            bath.Add((x, 0.5 + 0.02 * Math.Sin(k * 1.9) + 0.012 * Math.Sin(k * 4.3) - 0.04 * Math.Max(0, -x - 0.05)));
        }
        s.Polygon([.. bath]);
        s.Ink("#fff", 0.5);
        s.Blob((-0.38, 0.37), (0.2, 0.37), (0.12, 0.46), (-0.1, 0.49), (-0.34, 0.47));
        s.Ink("#fff", 0.9);
        s.Blob((-0.3, 0.38), (0.0, 0.38), (-0.04, 0.43), (-0.14, 0.45), (-0.26, 0.43));
        // Its skin breaking into floes, darker where they have begun to set.
        s.Ink("#000", 0.45);
        foreach (var (x, y, wide) in new[] { (0.3, 0.47, 0.06), (-0.02, 0.49, 0.045), (0.12, 0.43, 0.03) })
            s.Blob((x - wide, y), (x - wide * 0.2, y + 0.014), (x + wide, y + 0.006), (x + wide * 0.4, y - 0.014));
        // The sill's iron edge in front of the bath, but where the melt has brimmed over it.
        s.Ink("#000");
        s.Polygon((0.06, 0.36), (0.42, 0.36), (0.42, 0.385), (0.08, 0.385));
        s.Polygon((-0.42, 0.36), (-0.38, 0.36), (-0.38, 0.38), (-0.42, 0.38));
        // The arch's voussoirs standing dark round the glow's edge.
        s.Ink("#000");
        for (var a = 12.0; a < 180; a += 21)
        {
            var rim = Point.Polar(a);
            s.Bar((rim.X * 0.36, 0.78 + rim.Y * 0.2), (rim.X * 0.43, 0.78 + rim.Y * 0.27), 0.022);
        }
        // The lip the melt has rolled over the sill, and its tongue down the face, narrowing as it runs and spreading
        // again where it meets the floor.
        s.Ink("#fff", 0.5);
        s.Blob((-0.36, 0.4), (-0.22, 0.42), (-0.06, 0.41), (0.06, 0.38), (0.04, 0.33), (-0.06, 0.3), (-0.12, 0.22),
            (-0.16, 0.12), (-0.14, 0.04), (-0.06, 0.0), (-0.5, 0.0), (-0.34, 0.03), (-0.28, 0.1), (-0.28, 0.22),
            (-0.32, 0.3), (-0.38, 0.34));
        // Its hot core, where it runs fastest, down the middle of the tongue, cooling as it goes down the face.
        s.Ink("#fff", 0.4);
        s.Stroke([(-0.16, 0.38), (-0.18, 0.28), (-0.22, 0.16), (-0.22, 0.06), (-0.28, 0.01)], 0.12, 0.1, 0.07, 0.06, 0.05);
        s.Ink("#fff", 0.85);
        s.Stroke([(-0.16, 0.38), (-0.18, 0.28), (-0.21, 0.18)], 0.06, 0.04, 0.02);
        // Drips off the sill's edge beside it, one fallen and splashed at the foot.
        s.Ink("#fff", 0.75);
        foreach (var (x, hang) in new[] { (0.16, 0.09), (0.3, 0.05), (-0.46, 0.07) })
            s.Blob((x - 0.018, 0.31), (x + 0.018, 0.31), (x + 0.012, 0.31 - hang * 0.6), (x, 0.31 - hang), (x - 0.012, 0.31 - hang * 0.6));
        s.Disc((0.16, 0.17), 0.012);
        s.Blob((0.1, 0.0), (0.22, 0.0), (0.19, 0.015), (0.13, 0.016));
        // The spill across the floor, its edge skinned dark in lobes where it has stopped.
        s.Ink("#fff", 0.35);
        s.Blob((-1.55, 0), (-0.2, 0), (-0.36, 0.035), (-0.62, 0.05), (-0.9, 0.055), (-1.2, 0.042), (-1.42, 0.026));
        s.Ink("#000", 0.55);
        foreach (var (x, wide) in new[] { (-1.3, 0.05), (-0.98, 0.04), (-0.7, 0.03) })
            s.Polygon((x - wide, 0.006), (x + wide, 0.006), (x + wide * 0.6, 0.03), (x - wide * 0.5, 0.032));
        // Embers spat out over the sill.
        foreach (var (x, y, r, o) in new[] { (-0.5, 0.5, 0.016, 0.8), (-0.64, 0.62, 0.012, 0.6), (-0.78, 0.44, 0.01, 0.5), (0.48, 0.58, 0.012, 0.6),
                     (-0.9, 0.7, 0.008, 0.4), (0.6, 0.76, 0.008, 0.35) })
        {
            s.Ink("#fff", o);
            s.Disc((x, y), r);
        }
        s.Ink("#000");
    });

    // Where the jet leaves the main: the torn mouth of the pipe beyond the valve's blown flange.
    private static readonly Point Burst = (-0.42, 0.44);

    // The press line's steam main, brought down when the roof came in: the riser from the roof main standing on its
    // bracket, torn off short at its top, its lagging burnt off to its binding wire; the elbow at its foot on a
    // saddle, and the stop valve on its plinth with its handwheel still on the spindle. The pipe beyond the valve blew
    // off at the flange: its studs are sheared, and the length it carried lies bent on the floor under the jet.
    private static void SteamMainFrame(Sketch s) => s.At((0, 0), () =>
    {
        // The plinth, its front corner spalled off by the blast.
        s.Polygon((-0.42, 0), (0.98, 0), (0.98, 0.16), (0.9, 0.18), (-0.22, 0.18), (-0.3, 0.12), (-0.4, 0.1));
        // The valve: a globe body between its flanges, the bonnet and its yoke, the spindle and the wheel.
        s.Oval((-0.1, 0.44), 0.2, 0.18);
        Plate(s, -0.08, 0.18, 0.62, 0.26, 0.02);
        Plate(s, -0.36, 0.26, -0.3, 0.62, 0.01);
        Plate(s, 0.08, 0.26, 0.14, 0.62, 0.01);
        Plate(s, -0.2, 0.58, 0.0, 0.7, 0.02);
        s.Bar((-0.17, 0.7), (-0.17, 0.96), 0.03);
        s.Bar((-0.03, 0.7), (-0.03, 0.96), 0.03);
        Plate(s, -0.2, 0.94, 0.0, 0.99, 0.01);
        s.Bar((-0.1, 0.99), (-0.1, 1.12), 0.025);
        s.At((-0.1, 1.12), () =>
        {
            s.Stroke(Lines.Arc(default, 0.2, 0.06, 0, 365), 0.025);
            s.Bar((-0.19, 0.0), (0.19, 0.0), 0.02);
            s.Disc((0, 0), 0.03);
        }, -8);
        // The pipe on to the elbow, and the elbow's sweep up into the riser, banded where its lagging is still on.
        s.Bar((0.1, 0.44), (0.62, 0.44), 0.2);
        s.Stroke([(0.56, 0.44), (0.74, 0.46), (0.85, 0.53), (0.92, 0.63), (0.94, 0.8)], 0.2);
        Plate(s, 0.34, 0.3, 0.4, 0.58, 0.01);
        Plate(s, 0.44, 0.2, 0.62, 0.33, 0.02);
        // The riser on its bracket, torn off ragged where the roof main came away from it, its last flange hanging
        // off the torn end by one bolt.
        s.Bar((0.94, 0.76), (0.94, 1.76), 0.2);
        s.Polygon([(0.84, 1.75), (1.04, 1.75), .. s.TornEdge((1.04, 1.84), (0.84, 1.8), 0.025)]);
        s.At((1.06, 1.72), () => Plate(s, -0.03, -0.16, 0.03, 0.04, 0.01), -24);
        Plate(s, 0.8, 1.0, 0.86, 1.26, 0.01);
        s.Bar((0.7, 1.02), (0.86, 1.02), 0.04);
        s.Bar((0.7, 0.18), (0.7, 1.04), 0.05);
        foreach (var y in new[] { 0.92, 1.28 })
            Plate(s, 0.82, y, 1.06, y + 0.05, 0.01);
        // The lagging burnt off the riser, its binding wire left hanging stiff off a band in kinked lengths, and a loose
        // band sprung off it.
        s.Stroke([(1.04, 1.42), (1.08, 1.36), (1.08, 1.12), (1.05, 1.06)], 0.014);
        s.Stroke([(0.84, 1.3), (0.8, 1.24), (0.8, 1.06)], 0.012);
        s.At((1.06, 1.3), () => Plate(s, 0, -0.015, 0.12, 0.015, 0.005), -28);
        s.Cut(() =>
        {
            // Where the lagging came off, the pipe's bare seam shows between its bands.
            s.Bar((0.94, 1.34), (0.94, 1.46), 0.012);
            s.Bar((0.28, 0.44), (0.52, 0.44), 0.012);
        });
        s.Ink("#000");
        // The blown flange: what is left of it on the valve, its studs sheared and standing out.
        Plate(s, -0.4, 0.28, -0.34, 0.6, 0.01);
        foreach (var y in new[] { 0.32, 0.44, 0.56 })
            s.Bar((-0.47, y + 0.01), (-0.36, y), 0.022);
        s.Rivets((0.44, 0.55), (0.56, 0.55), 0.012, 0.06);
        // The length of pipe the blast threw off, lying bent on the floor beyond the plinth with its flange on.
        s.Stroke([(-1.32, 0.08), (-1.1, 0.07), (-0.86, 0.1), (-0.7, 0.16)], 0.13, 0.13, 0.12, 0.12);
        s.At((-0.68, 0.17), () => Plate(s, -0.03, -0.1, 0.03, 0.1, 0.01), 28);
        s.Polygon((-1.36, 0), (-1.28, 0), (-1.26, 0.04), (-1.34, 0.05));
    });

    // What the torn main spits is slag: the roof brought a ladle's runner down across it, and the melt ran into the
    // pipe and out at the flange. It leaves the mouth as a thick tongue, lumpy where it has begun to set, sagging as
    // it goes and tearing apart into gobs at its ragged end; drips hang off its underside and fall, and under it the
    // spill lies in a lumpy heap on the floor, crusted dark where it has cooled, cracked hot through the crust. The
    // torn flange's lip is hot too.
    private static void SteamMainBite(Sketch s) => s.At((0, 0), () =>
    {
        // The tongue: its centre line sagging away from the mouth, thick at the mouth and thinning out, its edges lumpy.
        Point Along(double t) => (Burst.X - 0.9 * t, Burst.Y + 0.08 * t - 0.24 * t * t);
        var top = new List<Point>();
        var under = new List<Point>();
        for (var k = 0; k <= 14; k++)
        {
            var t = k / 14.0;
            var half = double.Lerp(0.1, 0.045, t) * (1 + 0.35 * Math.Sin(k * 2.1) * (k > 1 ? 1 : 0));
            var at = Along(t);
            top.Add(at + new Point(0, half));
            under.Add(at - new Point(0, half * (0.8 + 0.3 * Math.Cos(k * 1.7))));
        }
        foreach (var (grow, opacity) in new[] { (1.25, 0.6), (1.0, 0.95) })
        {
            s.Ink("#fff", opacity);
            s.Polygon([.. top.Select(point => Swell(point, grow)), .. Enumerable.Reverse(under).Select(point => Swell(point, grow))]);
        }
        // Its hot heart, where it is still running out of the mouth.
        s.Ink("#fff", 0.95);
        s.Polygon((Burst.X, Burst.Y + 0.05), (Burst.X - 0.2, Burst.Y + 0.045), (Burst.X - 0.3, Burst.Y + 0.02), (Burst.X - 0.36, Burst.Y + 0.03),
            (Burst.X - 0.42, Burst.Y - 0.01), (Burst.X - 0.3, Burst.Y - 0.03), (Burst.X - 0.16, Burst.Y - 0.045), (Burst.X, Burst.Y - 0.05));
        // Its end torn into gobs flung on along its arc, each a lump with a tail, smaller and darker the further out.
        foreach (var (t, size, opacity) in new[] { (1.07, 0.034, 0.8), (1.15, 0.028, 0.7), (1.24, 0.022, 0.6), (1.34, 0.018, 0.5),
                     (1.12, 0.016, 0.6), (1.3, 0.012, 0.45), (1.45, 0.013, 0.4) })
        {
            var at = Along(t) + new Point(0, s.Jitter(0.05));
            s.Ink("#fff", opacity);
            s.Polygon(at + new Point(-size, 0), at + new Point(-size * 0.6, size * 0.9), at + new Point(size * 0.3, size), at + new Point(size * 2.2, size * 0.3),
                at + new Point(size * 0.5, -size * 0.8), at + new Point(-size * 0.5, -size * 0.9));
        }
        // Spatter thrown up off its top where it tears, flying high and falling back over the spill.
        foreach (var (t, rise, size, opacity) in new[] { (0.5, 0.14, 0.018, 0.6), (0.7, 0.22, 0.016, 0.55), (0.86, 0.3, 0.014, 0.5),
                     (0.98, 0.26, 0.02, 0.55), (1.1, 0.34, 0.012, 0.4), (0.62, 0.3, 0.01, 0.4), (1.2, 0.18, 0.016, 0.5) })
        {
            var at = Along(t) + new Point(s.Jitter(0.02), rise);
            s.Ink("#fff", opacity);
            s.Polygon(at + new Point(-size, 0), at + new Point(-size * 0.6, size * 0.9), at + new Point(size * 0.3, size), at + new Point(size * 2.2, size * 0.3),
                at + new Point(size * 0.5, -size * 0.8), at + new Point(-size * 0.5, -size * 0.9));
        }
        // Drips pulled down off its underside, each a thread with its drop at the end, and drops falling under them.
        foreach (var (t, length) in new[] { (0.3, 0.07), (0.48, 0.12), (0.66, 0.09), (0.84, 0.15) })
        {
            var at = Along(t) - new Point(0, 0.03);
            s.Ink("#fff", 0.75);
            s.Stroke([at, at - new Point(0.006, length * 0.6), at - new Point(0.004, length)], 0.024, 0.01, 0.016);
            s.Disc(at - new Point(0.004, length + 0.008), 0.014);
            s.Ink("#fff", 0.5);
            s.Disc(at - new Point(0.01, length + 0.07 + 0.05 * t), 0.011);
        }
        // The spill under it, a lumpy heap on the floor where it has come down, higher under the tongue's end.
        var spill = new List<Point> { (-0.5, 0) };
        for (var x = -0.56; x > -1.62; x -= 0.06)
            spill.Add((x + s.Jitter(0.012), 0.02 + 0.1 * Math.Exp(-Math.Pow((x + 1.08) / 0.28, 2)) + 0.025 * Math.Abs(Math.Sin(x * 23)) + s.Between(0, 0.012)));
        spill.Add((-1.64, 0));
        s.Ink("#fff", 0.95);
        s.Polygon([.. spill]);
        // Its crust, dark over the heap's top and its cooled far end, broken into plates with the red between them.
        s.Ink("#000", 0.55);
        foreach (var (left, right) in new[] { (-1.62, -1.4), (-1.36, -1.2), (-1.16, -0.98), (-0.92, -0.78), (-0.72, -0.6) })
        {
            var plate = spill.Where(point => point.X <= right && point.X >= left && point.Y > 0).ToList();
            if (plate.Count < 2)
                continue;
            s.Polygon([.. plate, .. Enumerable.Reverse(plate).Select(point => new Point(point.X, point.Y * 0.45 + s.Between(0, 0.008)))]);
        }
        // The crust on the tongue's setting end, and over its sagging middle.
        s.Ink("#000", 0.45);
        s.Polygon([.. top.Skip(9).Select(point => Swell(point, 1.05)), .. Enumerable.Reverse(top.Skip(9)).Select(point => point - new Point(0, 0.025))]);
        s.Polygon([.. top.Skip(4).Take(3).Select(point => Swell(point, 1.05)), .. Enumerable.Reverse(top.Skip(4).Take(3)).Select(point => point - new Point(0, 0.018))]);
        // The torn mouth of the pipe at the flange, white inside its lip.
        s.Ink("#fff", 0.95);
        s.Oval(Burst, 0.035, 0.1);
        s.Ink("#fff", 0.6);
        s.Stroke([(-0.38, 0.3), (-0.4, 0.44), (-0.38, 0.58)], 0.02);
        s.Ink("#000");
    });

    // A point of the tongue's edge pushed out from its centre line by the given share.
    private static Point Swell(Point point, double grow)
    {
        var centre = Burst.Y + 0.08 * ((Burst.X - point.X) / 0.9) - 0.24 * Math.Pow((Burst.X - point.X) / 0.9, 2);
        return (point.X, centre + (point.Y - centre) * grow);
    }

    // The press line's two presses, each its own make on the one bed. The first is a straight-sided crank press worked
    // as a drop hammer: two slab uprights with their gib windows, a deep crown, and the steam cylinder stood on its end.
    // The second is an open-fronted gap press, one deep throat of plate behind the ram, knocked askew when it came down
    // and shored up under its nose.
    private static void PressFrame(Sketch s, int wear) => s.At((0, 0), () =>
    {
        var crown = wear == 0 ? 1.42 : 1.3;
        // The bed, stepped, on its feet, its top chipped along the front. The gap press stands high on its feet, the
        // floor showing under its bed between them.
        var (foot, under) = wear == 0 ? (0.78, 0.06) : (0.82, 0.15);
        s.Polygon((-1.08, 0), (-foot, 0), (-foot + 0.04, under), (foot - 0.04, under), (foot, 0), (1.08, 0), (1.06, 0.2), (0.98, 0.24),
            (0.4, 0.24), (0.36, 0.215), (0.3, 0.24), (-0.62, 0.24), (-0.66, 0.225), (-0.98, 0.24), (-1.06, 0.2));
        Plate(s, -0.9, 0.24, 0.9, 0.34, 0.02);
        switch (wear)
        {
            case 0:
                StraightSides(s, crown);
                break;
            default:
                GapFrame(s, crown);
                break;
        }
        // What every press in the line took alike: a row of rivet heads along its crown's top plate and the seam under
        // it sprung open, a corner of the crown knocked off where the hall came down on it, and a hose torn loose from it
        // and hanging to the floor.
        var top = wear == 0 ? crown + 0.5 : crown + 0.66;
        var (from, to) = wear == 0 ? (-1.06, 1.06) : (-0.52, 1.08);
        for (var x = from + 0.2; x < to - 0.05; x += 0.085 + 0.01 * Math.Sin(x * 9))
            s.Disc((x, top + 0.004), 0.016);
        s.Cut(() => s.Stroke([(from + 0.24, top - 0.09), ((from + to) / 2, top - 0.1), (to - 0.3, top - 0.095)], 0.012, 0.016, 0.004));
        s.Ink("#000");
        s.Cut(() => s.Polygon((from - 0.12, top + 0.12), (from + 0.15 + 0.04 * wear, top + 0.12), (from + 0.1, top - 0.03),
            (from + 0.03, top - 0.06), (from + 0.05, top - 0.12), (from - 0.12, top - 0.16)));
        s.Ink("#000");
        // Over the ram a length of the crown's skirt plate torn loose and bent down, hanging off its last rivets.
        var skirt = wear == 0 ? crown : crown + 0.1;
        s.Polygon((-0.46, skirt + 0.02), (-0.2, skirt + 0.02), (-0.22, skirt - 0.05), (-0.27, skirt - 0.17), (-0.33, skirt - 0.21),
            (-0.37, skirt - 0.13), (-0.44, skirt - 0.04));
        s.Stroke(Lines.Hanging((to - 0.12, top - 0.1), (to + 0.3, 0.02), 0.22 + 0.05 * wear), 0.032);
        s.Polygon((to + 0.26, 0), (to + 0.36, 0), (to + 0.34, 0.05), (to + 0.27, 0.05));
        // What each press had under its ram when it stopped is its own: the crank press was worked as a drop hammer,
        // and the gap press had a crucible swung under its nose.
        switch (wear)
        {
            case 0:
                TupAndAnvil(s, crown);
                break;
            default:
                TippedCrucible(s, crown);
                break;
        }
    }, wear == 0 ? -1 : -4);

    private static void StraightSides(Sketch s, double crown)
    {
        var head = crown + 0.5;
        // The uprights: broad slabs of plate, wider at the foot, each with the window its gib ran in and a tie rod's
        // nut standing proud at either end.
        foreach (var side in new[] { -1.0, 1.0 })
        {
            // The left one was struck low down by the falling roof: its outer edge is stove in there and the plate
            // split open over the dent; the right one lost a patch of its cover plate, the stiffeners showing.
            if (side < 0)
                s.Polygon((-1.04, 0.34), (-0.62, 0.34), (-0.64, head), (-0.98, head), (-0.99, 0.9), (-0.95, 0.74), (-0.88, 0.66), (-0.93, 0.56), (-1.03, 0.5));
            else
                s.Polygon((1.04, 0.34), (0.62, 0.34), (0.64, head), (0.98, head), (0.99, 0.9));
            s.Cut(() =>
            {
                s.Polygon((side * 0.75, 0.56), (side * 0.86, 0.56), (side * 0.85, 1.24), (side * 0.76, 1.26));
                if (side < 0)
                    s.Stroke([(-0.89, 0.66), (-0.84, 0.7), (-0.85, 0.76), (-0.8, 0.8)], 0.03, 0.022, 0.012, 0.003);
                else
                    s.Polygon((0.7, 1.42), (0.8, 1.4), (0.84, 1.48), (0.93, 1.5), (0.92, 1.62), (0.82, 1.66), (0.74, 1.6), (0.69, 1.52));
            });
            s.Ink("#000");
            if (side > 0)
                s.Bar((0.7, 1.53), (0.92, 1.55), 0.025);
            Plate(s, side * 0.88 - 0.07, 0.3, side * 0.88 + 0.07, 0.4, 0.015);
            Plate(s, side * 0.86 - 0.06, head, side * 0.86 + 0.06, head + 0.09, 0.015);
        }
        // The crown, a deep box with its ribs standing off its face, the crank's bearing caps along its top. The roof
        // came down on it between the ribs and dished its top plate in, and its underside's angle is riveted along
        // its length, the heads standing off its lower edge.
        Plate(s, -1.06, crown, 1.06, head, 0.04);
        foreach (var x in new[] { -0.5, -0.05, 0.36 })
            Plate(s, x - 0.05, crown - 0.04, x + 0.05, head, 0.01);
        s.Cut(() => s.Polygon((0.02, head + 0.02), (0.08, head - 0.03), (0.16, head - 0.06), (0.26, head - 0.055), (0.31, head - 0.02),
            (0.33, head + 0.02)));
        s.Ink("#000");
        s.Rivets((-0.6, crown - 0.008), (0.6, crown - 0.008), 0.016, 0.09);
        // Both uprights riveted up their outer edges where their cover plates were lapped on.
        s.Rivets((1.045, 0.42), (1.0, head - 0.06), 0.017, 0.11);
        s.Rivets((-0.99, 0.98), (-0.99, head - 0.06), 0.017, 0.11);
        // The knee brace that held the crown square on the right upright, its bolt sheared at the crown's end, so
        // that it bent down into the gap under its own weight.
        s.Stroke([(0.63, crown - 0.46), (0.54, crown - 0.3), (0.47, crown - 0.24), (0.4, crown - 0.28), (0.3, crown - 0.36)], 0.04, 0.036, 0.032, 0.03, 0.028);
        s.Disc((0.63, crown - 0.46), 0.03);
        // A power cable torn out of its cleats along the crown's end, hanging down the left upright, its end frayed.
        s.Stroke([(-1.05, head - 0.1), (-1.11, head - 0.24), (-1.12, crown - 0.2), (-1.1, crown - 0.5), (-1.08, crown - 0.62)], 0.024, 0.022, 0.02, 0.02, 0.012);
        s.Stroke([(-1.08, crown - 0.6), (-1.11, crown - 0.68)], 0.008, 0.002);
        s.Stroke([(-1.08, crown - 0.6), (-1.05, crown - 0.67)], 0.008, 0.002);
        // The steam cylinder that drove it, stood on the crown's end with its valve chest on its side, the piston rod
        // up into its crosshead guides, and the steam pipe bent down off the chest to the stop valve on the floor.
        Plate(s, 0.58, head, 1.04, head + 0.12, 0.02);
        Plate(s, 0.62, head + 0.12, 1.0, head + 0.78, 0.04);
        Plate(s, 0.56, head + 0.7, 1.06, head + 0.8, 0.02);
        Plate(s, 0.56, head + 0.12, 1.06, head + 0.2, 0.02);
        Plate(s, 1.0, head + 0.3, 1.14, head + 0.62, 0.02);
        s.Bar((0.81, head + 0.8), (0.81, head + 1.12), 0.05);
        foreach (var x in new[] { 0.66, 0.96 })
            s.Bar((x, head + 0.8), (x, head + 1.24), 0.035);
        Plate(s, 0.62, head + 1.08, 1.0, head + 1.18, 0.02);
        Plate(s, 0.62, head + 1.24, 1.0, head + 1.3, 0.01);
        s.Rivets((0.6, head + 0.75), (1.02, head + 0.75), 0.014, 0.08);
        s.Stroke([(1.14, head + 0.46), (1.5, head + 0.46), (1.62, head + 0.36), (1.64, 0.56)], 0.07);
        Plate(s, 1.3, 0.0, 1.98, 0.4, 0.05);
        s.Cut(() =>
        {
            foreach (var y in new[] { 0.1, 0.18, 0.26 })
                s.Bar((1.38, y), (1.9, y), 0.014);
        });
        s.Ink("#000");
        Plate(s, 1.52, 0.4, 1.76, 0.56, 0.02);
        s.Bar((1.64, 0.62), (1.64, 0.74), 0.03);
        s.Bar((1.54, 0.74), (1.74, 0.74), 0.03);
    }

    private static void GapFrame(Sketch s, double crown)
    {
        // The throat: not one plate but a riveted frame of flanged members behind the ram, open to the front. Its back
        // is two channel columns laced together, its gooseneck a girder of two chords with posts and braces between
        // them reaching out over the die, gusset plates riveted over every joint, so that the hall shows through it
        // between the members. When the hall came down on its nose one brace of the gooseneck buckled and tore off its
        // gusset, and one of the columns' lacing bars sheared at its rivet and hangs from the other end.
        void Flanged(Point from, Point to, double depth, double flange)
        {
            s.Bar(from, to, depth);
            var across = (to - from).Rotated(90) / (to - from).Length * (depth / 2 + flange / 2);
            var along = (to - from) / (to - from).Length * 0.02;
            s.Bar(from + across + along, to + across - along, flange);
            s.Bar(from - across + along, to - across - along, flange);
        }
        void Gusset(params Point[] corners) => s.Polygon(corners);
        var (chord, top) = (crown + 0.06, crown + 0.6);
        // The columns, the outer one leaning in to meet the gooseneck's top chord, each on its base plate.
        Flanged((1.17, 0.34), (1.16, top), 0.1, 0.025);
        Flanged((0.66, 0.34), (0.66, chord), 0.09, 0.022);
        Plate(s, 0.56, 0.3, 0.76, 0.38, 0.01);
        Plate(s, 1.06, 0.3, 1.28, 0.38, 0.01);
        // Their lacing, zigzag up between them; the top bar sheared and hanging.
        foreach (var (from, to) in new (Point, Point)[] { ((0.7, 0.42), (1.12, 0.72)), ((1.12, 0.72), (0.7, 1.0)), ((0.7, 1.0), (1.12, 1.28)) })
            s.Bar(from, to, 0.045);
        s.Stroke([(1.12, 1.28), (1.04, 1.12), (1.02, 1.02)], 0.045, 0.04, 0.03);
        foreach (var y in new[] { 0.42, 0.72, 1.0, 1.28 })
            Gusset((0.7, y - 0.09), (0.76, y - 0.04), (0.76, y + 0.04), (0.7, y + 0.09));
        foreach (var y in new[] { 0.72, 1.28 })
            Gusset((1.12, y - 0.09), (1.06, y - 0.04), (1.06, y + 0.04), (1.12, y + 0.09));
        // The gooseneck: its two chords, the lower one stopping short at the end post over the die.
        Flanged((-0.56, top), (1.16, top), 0.09, 0.024);
        Flanged((-0.68, chord), (0.66, chord), 0.08, 0.022);
        Flanged((-0.7, chord), (-0.58, top), 0.08, 0.02);
        // Its posts and braces, panel by panel; the second brace buckled down into the panel, torn off its top gusset.
        foreach (var x in new[] { -0.2, 0.22, 0.66 })
            s.Bar((x, chord), (x, top), 0.05);
        s.Bar((-0.58, top - 0.04), (-0.2, chord + 0.04), 0.04);
        s.Stroke([(-0.16, chord + 0.05), (-0.02, chord + 0.2), (0.08, chord + 0.22), (0.12, chord + 0.34)], 0.04, 0.038, 0.034, 0.02);
        s.Bar((0.26, chord + 0.04), (0.62, top - 0.04), 0.04);
        s.Bar((0.7, chord + 0.02), (1.12, top - 0.06), 0.045);
        foreach (var x in new[] { -0.2, 0.22, 0.66 })
        {
            Gusset((x - 0.1, top - 0.02), (x + 0.1, top - 0.02), (x + 0.05, top - 0.13), (x - 0.05, top - 0.13));
            Gusset((x - 0.1, chord + 0.02), (x + 0.1, chord + 0.02), (x + 0.05, chord + 0.13), (x - 0.05, chord + 0.13));
        }
        // The knee gussets where the gooseneck meets its columns, and the one under the lower chord's end over the ram.
        Gusset((0.9, top - 0.02), (1.2, top - 0.02), (1.2, top - 0.34));
        Gusset((0.66, chord - 0.02), (0.66, chord - 0.3), (0.46, chord - 0.02));
        Gusset((-0.7, chord - 0.03), (-0.48, chord - 0.03), (-0.66, chord + 0.2));
        // Rivet heads beading the chords' and columns' outer edges.
        s.Rivets((-0.48, top + 0.085), (1.1, top + 0.085), 0.014, 0.1);
        s.Rivets((1.235, 0.44), (1.235, top - 0.06), 0.014, 0.1);
        s.Rivets((-0.6, chord - 0.075), (0.58, chord - 0.075), 0.013, 0.11);
        // Bolt holes through the base plates and the knee gussets, the hall showing through them.
        Bolts(s, (0.6, 0.34), (0.72, 0.34), (1.1, 0.34), (1.24, 0.34), (1.1, top - 0.1), (0.6, chord - 0.08));
        foreach (var y in new[] { 0.5, 1.22, crown + 0.3 })
            Plate(s, 1.14, y, 1.3, y + 0.1, 0.02);
        // The cylinder on the nose, its gland and flanges, and the oil tank hung off the throat's back on two brackets,
        // the hall showing between them.
        Plate(s, -0.36, crown + 0.66, 0.2, crown + 1.0, 0.03);
        Plate(s, -0.42, crown + 0.94, 0.26, crown + 1.02, 0.01);
        Plate(s, -0.2, crown + 1.02, 0.04, crown + 1.1, 0.02);
        foreach (var y in new[] { 1.0, 1.4 })
            s.Bar((1.2, y), (1.4, y), 0.05);
        Plate(s, 1.38, 0.9, 1.74, 1.5, 0.05);
        s.Stroke(Lines.Hanging((1.52, 1.5), (0.1, crown + 0.9), -0.12), 0.04);
        // Knocked onto its open side, its nose sagged: a baulk wedged under it off the floor, and a crib of blocks
        // stacked under the bed's end, not one of them square.
        s.Polygon((-1.66, 0), (-1.5, 0), (-0.68, crown + 0.06), (-0.8, crown + 0.12), (-0.88, crown + 0.08));
        s.Polygon((-0.9, crown + 0.02), (-0.68, crown - 0.02), (-0.66, crown + 0.06), (-0.86, crown + 0.1));
        s.Polygon((-1.74, 0), (-1.42, 0), (-1.44, 0.07), (-1.72, 0.08));
        s.Polygon((-1.32, 0.0), (-1.04, 0.0), (-1.05, 0.1), (-1.31, 0.11));
        s.Polygon((-1.28, 0.11), (-1.06, 0.1), (-1.07, 0.19), (-1.26, 0.21));
        s.Stroke(Lines.Hanging((-0.7, crown + 0.4), (-1.38, 0.1), 0.2), 0.03);
    }

    // The crank press worked as a drop hammer: its tup hung on the rod between the uprights' gibs, a heavy block with a
    // wedge of a head tapering to its pallet, held up over an anvil keyed into a sow block on the bed, and on the anvil
    // under it the last billet, set there for a blow that never came.
    private static void TupAndAnvil(Sketch s, double crown)
    {
        Plate(s, -0.54, 0.34, 0.54, 0.44, 0.02);
        s.Polygon((-0.33, 0.44), (0.33, 0.44), (0.31, 0.5), (-0.31, 0.5));
        foreach (var x in new[] { -0.46, 0.46 })
            Plate(s, x - 0.04, 0.38, x + 0.04, 0.47, 0.01);
        Plate(s, -0.06, 1.16 + TupLift, 0.06, crown + 0.05, 0.005);
        s.At((0, TupLift), () => s.Polygon([.. TupOutline(0)]));
        Plate(s, -0.64, 0.98 + TupLift, -0.36, 1.07 + TupLift, 0.02);
        Plate(s, 0.36, 0.98 + TupLift, 0.64, 1.07 + TupLift, 0.02);
        s.Polygon([.. Billet]);
    }

    // How far the tup stands up off its working height, caught on its gibs at the top of its last stroke.
    private const double TupLift = 0.18;

    // The billet on the anvil, a thick bar end already barrelled by the first blows and dished where the tup last
    // struck it, waiting for the blow that never came.
    // Its ends were hot-sheared: the left one torn across in a lip, the right one split where the shear failed to close,
    // and its top dished in two where the tup struck twice.
    private static readonly Point[] Billet = [(-0.22, 0.5), (0.2, 0.5), (0.24, 0.52), (0.262, 0.57), (0.236, 0.6), (0.266, 0.63),
        (0.25, 0.675), (0.215, 0.694), (0.12, 0.69), (0.07, 0.672), (0.02, 0.684), (-0.06, 0.69), (-0.11, 0.676), (-0.16, 0.698),
        (-0.21, 0.702), (-0.25, 0.686), (-0.262, 0.65), (-0.246, 0.628), (-0.258, 0.58), (-0.244, 0.52)];

    // The tup's outline, inset by the given margin, from the pallet's left corner round by its head.
    private static Point[] TupOutline(double inset) =>
    [
        (-0.26 + inset, 0.6 + inset), (0.26 - inset, 0.6 + inset), (0.3 - inset, 0.66), (0.36 - inset, 0.74), (0.36 - inset, 1.08),
        (0.44 - inset, 1.12), (0.44 - inset, 1.2 - inset), (-0.44 + inset, 1.2 - inset), (-0.44 + inset, 1.12), (-0.36 + inset, 1.08),
        (-0.36 + inset, 0.74), (-0.3 + inset, 0.66),
    ];

    // The gap press's ram drawn up under its nose, askew and cold, and beside it the crucible it was pouring from,
    // hung on its trunnions in a standard bolted to the die plate's end and tipped forward to pour over the bed's end:
    // a bail strapped round its waist, its lip rolled and a spout cast in it, and slag crusted along the lip.
    private static void TippedCrucible(Sketch s, double crown)
    {
        s.At((0, 0), () =>
        {
            Plate(s, -0.065, 1.2, 0.065, crown + 0.05, 0.005);
            s.Polygon((-0.58, 0.98), (0.58, 0.98), (0.6, 1.04), (0.6, 1.18), (0.54, 1.24), (-0.54, 1.24), (-0.6, 1.18), (-0.6, 1.04));
            Plate(s, -0.7, 1.08, -0.58, 1.18, 0.02);
            Plate(s, 0.58, 1.08, 0.7, 1.18, 0.02);
        }, 6);
        Plate(s, -0.62, 0.34, 0.62, 0.42, 0.02);
        // The crucible's cradle, a ring of plate round the pot on the trunnion, and under the spout the splash guard
        // standing off the bed's end, its top edge burnt ragged and its rivets along its side: iron right round the
        // pot and the stream, so that their heat lies on the press's own dark.
        s.Disc(Trunnion + (-0.04, -0.02), 0.33);
        s.Polygon([(-1.34, 0), (-1.36, 0.42), (-1.3, 0.56), .. s.TornEdge((-1.3, 0.56), (-0.86, 0.78), 0.035), (-0.8, 0.5), (-0.86, 0)]);
        s.Rivets((-1.31, 0.06), (-1.33, 0.48), 0.014, 0.08);
        // The standard: a tapered post off the die plate's end, its bearing cap bolted over the trunnion.
        var (x, y) = (Trunnion.X, Trunnion.Y);
        s.Polygon((x - 0.08, 0.42), (x + 0.1, 0.42), (x + 0.04, y - 0.05), (x - 0.04, y - 0.05));
        Plate(s, x - 0.09, y - 0.07, x + 0.09, y + 0.03, 0.02);
        s.Bar((x + 0.08, 0.44), (0.1, 0.44), 0.03);
        s.At(Trunnion, () =>
        {
            s.Polygon([.. CrucibleOutline()]);
            // The bail strapped round its waist, standing proud of the pot, and the tilting bar off its back.
            Plate(s, -0.265, -0.035, 0.265, 0.03, 0.01);
            s.Bar((0.26, 0), (0.5, 0.02), 0.035);
            s.Disc((0.5, 0.02), 0.03);
            // Slag crusted along the rolled lip, lumped and broken off short of the spout.
            foreach (var (at, size) in new[] { (-0.12, 0.03), (-0.02, 0.04), (0.08, 0.028), (0.17, 0.036), (0.25, 0.026) })
                s.Blob((at - size, 0.215), (at - size * 0.3, 0.22 + size), (at + size * 0.5, 0.222 + size * 0.8), (at + size, 0.215));
        }, CrucibleTurn, CrucibleScale);
        // The trunnion's pin and boss, ringed off from the cap so it reads as the pivot it hangs on.
        s.Cut(() => s.Ring(Trunnion, 0.05, 0.012));
        s.Ink("#000");
        s.Disc(Trunnion, 0.022);
    }

    private static readonly Point Trunnion = (-0.6, 0.72);
    private const double CrucibleTurn = 62, CrucibleScale = 0.85;

    // Where a point drawn on the crucible stands in the press's own frame.
    private static Point OnCrucible(Point point)
    {
        var (cos, sin) = (Math.Cos(CrucibleTurn * Math.PI / 180), Math.Sin(CrucibleTurn * Math.PI / 180));
        return Trunnion + new Point(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos) * CrucibleScale;
    }

    // The crucible stood upright with its waist at the origin: a belly swelling from the foot, a rolled lip round its
    // mouth, and the spout cast in the lip on its pouring side.
    private static Point[] CrucibleOutline() =>
    [
        (-0.15, -0.3), (0.15, -0.3), (0.2, -0.18), (0.23, 0), (0.22, 0.14), (0.27, 0.17), (0.27, 0.22), (0.22, 0.235), (-0.2, 0.235),
        (-0.27, 0.245), (-0.37, 0.275), (-0.36, 0.245), (-0.3, 0.2), (-0.26, 0.16), (-0.22, 0.14), (-0.23, 0), (-0.2, -0.18),
    ];

    // Where the iron leaves the spout.
    private static readonly Point Spout = (-0.36, 0.265);

    // The hot part each press held when it stopped, laid a little inside the iron's edge so the iron keeps a dark lip:
    // the white billet under the drop hammer's cold tup, and the tipped crucible's mouth and the iron that ran out of it.
    private static void PressBite(Sketch s, int wear) => s.At((0, 0), () =>
    {
        // The bed's feet and the pump's, under the frame's own, so that the heat lies where the frame holds it.
        s.Polygon((-1.08, 0), (-0.78, 0), (-0.76, 0.05), (-1.07, 0.05));
        s.Polygon((0.78, 0), (1.08, 0), (1.07, 0.05), (0.76, 0.05));
        Plate(s, 0.96, 0.0, 1.3, 0.05, 0.01);
        switch (wear)
        {
            case 0:
                TupHeat(s);
                break;
            default:
                PourHeat(s);
                break;
        }
        s.Ink("#000");
    }, wear == 0 ? -1 : -4);

    // The tup hangs cold over the anvil, only its pallet lit from under; the billet on the anvil is still hot through,
    // its heat standing up off it into the gap, the anvil's face lit round it. Its skin has begun to go over to scale:
    // a dull crust over its top and cold ends, cracked open where the first blows bent it, the red showing in the
    // cracks, and its sheared ends glowing brightest.
    private static void TupHeat(Sketch s)
    {
        s.Ink("#fff", 0.3);
        s.Polygon((-0.24, 0.6 + TupLift), (0.24, 0.6 + TupLift), (0.26, 0.625 + TupLift), (-0.26, 0.625 + TupLift));
        for (var layer = 0; layer < 3; layer++)
        {
            var grow = 0.03 - 0.015 * layer;
            s.Ink("#fff", layer == 2 ? 0.8 : 0.3 + 0.2 * layer);
            s.Polygon([.. Billet.Select(point => new Point(point.X * (1 + grow * 2), 0.5 + (point.Y - 0.5) * (1 + grow * 1.5)))]);
        }
        // The crust: a dull skin across its top, thickest at its cold ends, its lower edge ragged where it has flaked.
        s.Ink("#000", 0.5);
        s.Polygon((-0.25, 0.6), (-0.24, 0.68), (-0.2, 0.7), (-0.05, 0.69), (0.06, 0.684), (0.215, 0.69), (0.245, 0.67), (0.255, 0.6),
            (0.22, 0.612), (0.2, 0.645), (0.14, 0.652), (0.09, 0.638), (0.02, 0.655), (-0.06, 0.642), (-0.12, 0.656), (-0.18, 0.64),
            (-0.21, 0.61));
        s.Ink("#000", 0.3);
        s.Polygon((-0.25, 0.52), (-0.25, 0.6), (-0.21, 0.61), (-0.2, 0.56), (-0.22, 0.52));
        s.Polygon((0.24, 0.52), (0.255, 0.6), (0.22, 0.612), (0.205, 0.57), (0.22, 0.52));
        // Its heart, where the crust has not reached: a long bright band under the skin.
        s.Ink("#fff", 1);
        s.Polygon((-0.17, 0.53), (0.17, 0.53), (0.19, 0.56), (0.16, 0.6), (0.08, 0.61), (-0.04, 0.605), (-0.15, 0.6), (-0.19, 0.565));
        // The cracks through the crust, hot inside.
        s.Ink("#fff", 0.9);
        s.Stroke([(-0.14, 0.645), (-0.12, 0.672), (-0.13, 0.694)], 0.012, 0.008, 0.004);
        s.Stroke([(0.04, 0.652), (0.07, 0.668), (0.06, 0.684)], 0.012, 0.007, 0.004);
        s.Stroke([(0.16, 0.65), (0.15, 0.67), (0.18, 0.688)], 0.01, 0.006, 0.003);
        // Its heat standing up off it into the gap under the pallet.
        for (var tongue = 0; tongue < 3; tongue++)
        {
            var x = -0.1 + 0.1 * tongue;
            s.Ink("#fff", 0.22);
            s.Stroke([(x, 0.7), (x + 0.03, 0.74), (x - 0.01, 0.78), (x + 0.02, 0.8)], 0.05, 0.035, 0.02, 0.005);
        }
        s.Ink("#fff", 0.45);
        Plate(s, -0.31, 0.47, 0.31, 0.5, 0);
        // Scale spitting off its corners.
        foreach (var (x, y, heading, length) in new[] { (0.24, 0.6, 20.0, 0.12), (0.25, 0.66, 48, 0.07), (-0.25, 0.62, 160, 0.11),
            (-0.24, 0.67, 134, 0.06), (0.26, 0.54, -6, 0.06), (-0.27, 0.53, 188, 0.05) })
        {
            s.Ink("#fff", 0.85);
            s.Stroke([(x, y), (Point)(x, y) + Point.Polar(heading, length)], 0.02, 0.006);
        }
    }

    // The crucible's mouth, tipped toward the hall, lies white within its lip under a skin of floes; the heat comes
    // through its thin wall near the mouth and dies towards its foot. The iron runs out along the spout and falls in a
    // stream, thinning as it falls, onto the bed's end, where it splashes and runs off to a pool on the floor.
    private static void PourHeat(Sketch s)
    {
        s.At(Trunnion, () =>
        {
            // The wall: dull at the foot and hotter in smooth steps up to the lip, a hand inside the pot's edge so
            // that its iron keeps a dark skin round the glow.
            s.Ink("#fff", 0.16);
            s.Polygon((-0.13, -0.27), (0.13, -0.27), (0.175, -0.17), (0.2, 0), (0.19, 0.2), (-0.19, 0.2), (-0.2, 0), (-0.175, -0.17));
            for (var layer = 1; layer < 7; layer++)
            {
                var from = 0.2 - 0.42 * (1 - layer / 7.0);
                var inset = 0.012 * layer;
                s.Ink("#fff", 0.13);
                s.Polygon((-0.2 + inset, from), (0.2 - inset, from), (0.19 - inset, 0.2), (-0.19 + inset, 0.2));
            }
            // The rolled lip lit along its edge, the bail's strap dark across the pot, and slag crusted dark on the lip.
            s.Ink("#fff", 0.7);
            s.Stroke([(0.255, 0.175), (0.255, 0.215)], 0.012, 0.012);
            s.Ink("#000", 0.9);
            Plate(s, -0.25, -0.03, 0.25, 0.025, 0.008);
            foreach (var (at, size) in new[] { (-0.12, 0.03), (-0.02, 0.04), (0.08, 0.028), (0.17, 0.036), (0.25, 0.026) })
                s.Blob((at - size, 0.212), (at - size * 0.3, 0.218 + size), (at + size * 0.5, 0.22 + size * 0.8), (at + size, 0.212));
            s.Ink("#fff", 0.95);
            s.Oval((0.0, 0.235), 0.215, 0.05);
            s.Stroke([(-0.2, 0.24), (-0.29, 0.252), (-0.355, 0.266)], 0.04, 0.03, 0.02);
            // The skin on the melt: floes set dark, broken open between them.
            s.Ink("#000", 0.5);
            foreach (var (at, wide) in new[] { (0.1, 0.05), (-0.04, 0.035), (0.17, 0.025) })
                s.Oval((at, 0.24), wide, 0.016);
        }, CrucibleTurn, CrucibleScale);
        // The pot's heat caught on the trunnion's boss it hangs from, and on the standard's cap under it.
        s.Ink("#fff", 0.4);
        s.Ring(Trunnion, 0.05, 0.014);
        s.Ink("#fff", 0.25);
        s.Stroke([Trunnion + (-0.085, -0.066), Trunnion + (0.085, -0.066)], 0.01, 0.01);
        // The stream off the spout, bowed out a little as it leaves and falling straight, with its glow round it.
        var lip = OnCrucible(Spout);
        var landing = new Point(lip.X - 0.035, 0.235);
        Point[] stream = [lip, lip + (-0.025, -0.04), lip + (-0.034, -0.12), (landing.X, (lip.Y + landing.Y) / 2), landing];
        s.Ink("#fff", 0.3);
        s.Stroke(stream, 0.06, 0.06, 0.05, 0.05, 0.07);
        s.Ink("#fff", 0.95);
        s.Stroke(stream, 0.03, 0.026, 0.02, 0.018, 0.024);
        // The splash where it strikes the bed's step: a crown of drops flung up and out, and the iron spread under it.
        foreach (var (heading, length) in new[] { (160.0, 0.09), (135, 0.06), (115, 0.05), (60, 0.05), (35, 0.08), (15, 0.05) })
        {
            var from = landing + Point.Polar(heading, 0.02);
            s.Ink("#fff", 0.85);
            s.Stroke([from, from + Point.Polar(heading, length)], 0.016, 0.005);
            s.Disc(from + Point.Polar(heading, length + 0.03), 0.009);
        }
        s.Ink("#fff", 0.9);
        s.Polygon((-1.06, 0.2), (-0.9, 0.235), (-0.86, 0.245), (-0.94, 0.255), (-1.02, 0.245), (-1.07, 0.215));
        // Over the bed's end and down to the floor, where it pools and has begun to crust.
        s.Stroke([(-1.065, 0.205), (-1.09, 0.15), (-1.1, 0.06), (-1.1, 0.01)], 0.022, 0.014, 0.012, 0.018);
        s.Ink("#fff", 0.6);
        s.Polygon((-1.38, 0), (-0.9, 0), (-0.96, 0.016), (-1.08, 0.028), (-1.22, 0.03), (-1.32, 0.018));
        s.Ink("#000", 0.55);
        foreach (var (x, wide) in new[] { (-1.28, 0.04), (-0.98, 0.03) })
            s.Polygon((x - wide, 0.004), (x + wide, 0.004), (x + wide * 0.6, 0.018), (x - wide * 0.5, 0.02));
    }
}
