namespace Quil.Tools.Art;

/// <summary>
/// What else along the meadow has a pale face for a lesson's shadows: a hay rick's sunlit flank, the limewashed end of a
/// shed that has half fallen, the canvas tilt of a wagon left in the grass, and the dawn seen through a gap in a hedge.
/// Each comes as its face, to be tinted, and the dark work that stands about it.
/// </summary>
public sealed class ShelterArt : ArtSet
{
    public ShelterArt() : base("shelter")
    {
        Add("rick", Rick);
        Add("rick-frame", RickFrame);
        Add("shed-wall", ShedWall);
        Add("shed-frame", ShedFrame);
        Add("tilt", Tilt);
        Add("tilt-frame", TiltFrame);
        Add("gap", Gap);
        Add("gap-frame", GapFrame);
    }

    /// <summary>
    /// The rick's flank, bellied out under its eaves: round in the light, with the hay laid in courses and the
    /// shadow of the thatch across its top.
    /// </summary>
    private static void Rick(Sketch s)
    {
        // Bellied, and lumpy where the hay settled unevenly as it was pitched up.
        static double Half(double y) => 0.82 + 0.17 * Math.Sin(Math.PI * 0.75 * Math.Clamp(y, 0, 1.5) / 1.5)
            + 0.025 * Math.Sin(y * 9.5 + 0.7) + 0.015 * Math.Sin(y * 23);
        // A strip of the flank between two heights, from a share of its half width out to another, on one side.
        static Point[] Band(double from, double to, double inner, double outer, double side)
        {
            Point At(double y, double share) => (side * Half(y) * share, y);
            var heights = Enumerable.Range(0, 9).Select(step => double.Lerp(from, to, step / 8.0)).ToArray();
            return [.. heights.Select(y => At(y, outer)), .. heights.Reverse().Select(y => At(y, inner))];
        }
        // The face is laid a shade under white, so that the tops of the courses can catch the light above it.
        s.Ink("#d2d2d2");
        s.Worn(Band(-0.05, 1.5, -1, 1, 1), 0.01, 0.1);
        // Straw sticking out of the flanks, in the light as the face is.
        foreach (var side in new[] { -1.0, 1.0 })
            for (var y = 0.05; y < 1.3; y += s.Between(0.03, 0.07))
            {
                var length = s.Between(0.04, 0.11) * (s.Chance(0.2) ? 2.2 : 1);
                s.Blade((side * (Half(y) - 0.02), y), side > 0 ? s.Jitter(35) - 10 : 190 + s.Jitter(35), length, 0.014, s.Jitter(25));
            }
        // Its roundness: each side turns away from the light in steps, and the foot and the eaves are in shade.
        foreach (var (inner, shade) in new[] { (0.45, 0.06), (0.6, 0.07), (0.72, 0.08), (0.82, 0.09), (0.9, 0.1), (0.96, 0.1) })
        {
            s.Ink("#000", shade);
            s.Polygon(Band(-0.05, 1.5, inner, 1, -1));
            s.Polygon(Band(-0.05, 1.5, inner, 1, 1));
        }
        s.Ink("#000", 0.28);
        s.Polygon([.. Band(1.18, 1.5, -1, 1, 1)[..9], (-Half(1.5), 1.5), (-Half(1.22), 1.22), (-0.4, 1.26), (0.2, 1.2),
            (0.6, 1.24)]);
        s.Polygon([(-0.86, -0.05), (-0.87, 0.12), (-0.4, 0.18), (0.1, 0.12), (0.5, 0.16), (0.87, 0.1), (0.86, -0.05)]);
        // The hay knife has cut a face back into one flank, square-edged, its cut ends darker than the weathered hay.
        var knife = s.Chance(0.5) ? 1.0 : -1.0;
        var cut = new List<Point> { (knife * 0.3, 0.08) };
        for (var y = 0.08; y < 0.95; y += 0.08)
            cut.Add((knife * (0.3 + s.Jitter(0.02)), y));
        for (var x = 0.3; x <= Half(0.95) * 0.98; x += 0.07)
            cut.Add((knife * x, 0.95 + s.Jitter(0.03)));
        cut.Add((knife * Half(0.08) * 0.98, 0.08));
        s.Ink("#000", 0.12);
        s.Polygon([.. cut]);
        s.Ink("#000", 0.22);
        for (var x = 0.34; x < Half(0.5) * 0.96; x += s.Between(0.04, 0.08))
            s.Stroke([(knife * x, 0.12), (knife * (x + s.Jitter(0.02)), 0.5), (knife * (x + s.Jitter(0.03)), 0.9)], 0.004, 0.01, 0.003);
        // The thatch courses: each laid over the one below and sagging between the pegs that hold it, shadowed under its
        // ragged hem and lit along its top, and broken off where the wind has pulled a course away.
        for (var hem = 0.3; hem < 1.2; hem += s.Between(0.2, 0.26))
        {
            var width = Half(hem) * 0.98;
            var sag = s.Between(0.03, 0.07);
            var tilt = s.Jitter(0.03);
            var under = new List<Point>();
            var lip = new List<Point>();
            void Lay()
            {
                if (under.Count > 1)
                {
                    s.Ink("#000", 0.16);
                    s.Polygon([.. under, .. Enumerable.Reverse(under).Select(point => point + (0, 0.045))]);
                    s.Ink("#fff", 1);
                    s.Polygon([.. lip, .. Enumerable.Reverse(lip).Select(point => point - (0, 0.035))]);
                }
                under.Clear();
                lip.Clear();
            }
            for (var x = -width; x <= width + 0.001; x += 0.05)
            {
                if (s.Chance(0.07))
                {
                    Lay();
                    x += s.Between(0.08, 0.2);
                    continue;
                }
                var bow = hem - sag * (1 - Math.Pow(x / width, 2)) * 2 + tilt * x;
                var drop = s.Chance(0.3) ? s.Between(0.02, 0.06) : s.Between(0, 0.015);
                under.Add((x, bow - drop));
                lip.Add((x, bow + 0.1 + s.Jitter(0.015)));
            }
            Lay();
            // Tufts pulled out of the hem, hanging.
            for (var tuft = s.Count(2, 4); tuft > 0; tuft--)
            {
                var x = s.Between(-width * 0.8, width * 0.8);
                s.Ink("#fff", 1);
                s.Blade((x, hem - sag * (1 - Math.Pow(x / width, 2)) * 2 + tilt * x), -90 + s.Jitter(25), s.Between(0.06, 0.12), 0.03, s.Jitter(30));
            }
        }
        // The hay in courses, a wisp sticking out here and there.
        s.Ink("#000", 0.2);
        for (var y = 0.12; y < 1.3; y += s.Between(0.05, 0.09))
            for (var x = -0.85 + s.Between(0, 0.1); x < 0.85;)
            {
                var length = s.Between(0.05, 0.16);
                var slope = s.Jitter(0.025);
                s.Stroke([(x, y), (x + length / 2, y + slope), (x + length, y + slope * 1.6)], 0.002, 0.007, 0.001);
                x += length + s.Between(0.04, 0.14);
            }
    }

    /// <summary>
    /// A thatched cap with a ragged eave and a twist of straw at its peak, a ladder left against it, and the hay pulled
    /// out at its foot.
    /// </summary>
    private static void RickFrame(Sketch s)
    {
        s.Worn([(-1.12, 1.36), (-0.8, 1.62), (-0.4, 1.9), (-0.08, 2.12), (0.08, 2.12), (0.42, 1.88), (0.84, 1.6), (1.12, 1.36),
            (0.6, 1.44), (0, 1.46), (-0.6, 1.44)], 0.012, 0.08);
        for (var x = -1.1; x < 1.1; x += s.Between(0.012, 0.035))
        {
            var length = s.Between(0.04, 0.12) * (s.Chance(0.15) ? 2 : 1);
            s.Blade((x, 1.42 - Math.Abs(x) * 0.06), -90 + s.Jitter(18), length, s.Between(0.012, 0.03), s.Jitter(30));
        }
        for (var wisp = 0; wisp < 7; wisp++)
            s.Blade((s.Jitter(0.05), 2.1), 90 + s.Jitter(35), s.Between(0.1, 0.22), 0.02, s.Jitter(30));
        s.Ladder((1.42, -0.12), (0.98, 1.62), 0.2, 0.028);
        // The ropes thrown over the thatch to hold it down in wind, each weighted with a stone at the flank's edge.
        foreach (var (x, low) in new[] { (-0.74, 0.72), (0.7, 0.86) })
        {
            s.Stroke([(x * 1.08, 1.42), (x * 1.06, 1.2), (x, low)], 0.018, 0.014, 0.012);
            s.Rock((x, low - 0.16), 0.14, 0.17);
        }
        // The rick stands on a staddle bed: stone mushrooms under a timber floor, the hay spilling from its edge.
        s.Plank((-0.98, 0.02), (0.98, 0.0), 0.07);
        foreach (var x in new[] { -0.8, -0.1, 0.62 })
        {
            s.Polygon((x - 0.05, -0.12), (x - 0.03, -0.05), (x - 0.11, -0.03), (x - 0.1, 0.0), (x + 0.1, 0.0), (x + 0.11, -0.03),
                (x + 0.03, -0.05), (x + 0.05, -0.12));
        }
        for (var x = -0.95; x < 0.95; x += s.Between(0.02, 0.05))
            s.Blade((x, 0.03), 90 + s.Jitter(50), s.Between(0.04, 0.12), 0.012, s.Jitter(30));
        for (var straw = 0; straw < 30; straw++)
        {
            var x = s.Between(-1.2, 0.8);
            s.Blade((x, -0.02), 90 + s.Jitter(60), s.Between(0.06, 0.2), 0.012, s.Jitter(30));
        }
        s.Tuft((-0.92, 0), 0.3);
        s.Tuft((0.55, 0), 0.18);
        s.Tuft((-0.15, 0), 0.12);
    }

    /// <summary>
    /// The shed's end wall, still standing when its roof went: limewashed boards gone grey, some split short, the wash
    /// flaked off in patches, darker toward the ground where the rain splashes.
    /// </summary>
    private static void ShedWall(Sketch s)
    {
        s.Boards(-0.94, 0.94, -0.08, x => 1.58 - Math.Abs(x - 0.3) * 0.36 + s.Jitter(0.04), 0.13, 0.08);
        s.Ink("#000", 0.16);
        for (var patch = s.Count(6, 9); patch > 0; patch--)
        {
            var at = new Point(s.Between(-0.8, 0.8), s.Between(0.3, 1.3));
            var size = s.Between(0.04, 0.11);
            s.Polygon([.. Enumerable.Range(0, 7).Select(step => at.Step(step * 360.0 / 7, size * s.Between(0.4, 1.3)))]);
        }
        // Rain splashed up from the grass, in a ragged tide line.
        s.Ink("#000", 0.3);
        var splash = new List<Point> { (-0.96, -0.08) };
        for (var x = -0.96; x <= 0.96; x += 0.06)
            splash.Add((x, 0.2 + s.Jitter(0.05) + (s.Chance(0.2) ? s.Between(0.04, 0.12) : 0)));
        splash.Add((0.96, -0.08));
        s.Polygon([.. splash]);
        for (var x = -0.94 + 0.13; x < 0.94; x += 0.13)
            s.Bar((x + s.Jitter(0.005), -0.05), (x, 1.2 - Math.Abs(x) * 0.2), 0.008);
    }

    /// <summary>
    /// The shed's bones: a corner post to each side, the left one leaning out, the ledges that held the boards, the roof
    /// slid off to the left with its rafters and a sheet of tin, and the stubs of the rafters left over the right-hand
    /// end. Drawn from the right and turned, so that it falls away from whatever stands beside it.
    /// </summary>
    private static void ShedFrame(Sketch s) => s.At(default, () =>
    {
        s.Plank((-1.0, -0.2), (-1.02, 1.72), 0.08);
        s.Plank((0.98, -0.2), (1.08, 1.36), 0.08);
        s.Plank((-1.04, 1.2), (1.04, 1.18), 0.05);
        s.Plank((-1.04, 0.16), (1.02, 0.18), 0.05);
        // The left-hand rafters, snapped where the roof tore away.
        s.Plank((-1.12, 1.62), (-0.42, 2.02), 0.06);
        s.Plank((-1.1, 1.58), (-1.56, 1.28), 0.05);
        s.Plank((-0.9, 1.72), (-0.62, 1.96), 0.04);
        s.Plank((-0.46, 2.0), (-0.52, 1.7), 0.07);
        s.Wire((-0.5, 1.96), (-0.47, 1.68), 0, 0.006);
        // The roof that slid: rafters from the leaning post to the grass, and two of its boards down with them, one with
        // its top corner broken away, both split at the foot, knotted and holed where the nails pulled out.
        s.Plank((1.02, 1.42), (2.2, -0.05), 0.055);
        s.Plank((1.06, 1.5), (1.7, 0.5), 0.055);
        Board(s, (1.22, 1.56), (2.2, 0.14), 0.21, 0.6, broken: true);
        Board(s, (1.04, 1.34), (2.02, 0.02), 0.1, 0.35, broken: false);
        s.Worn([(1.7, -0.05), (1.86, 0.12), (2.3, 0.16), (2.42, -0.05)], 0.01, 0.08);
        foreach (var (foot, height) in new[] { ((-1.2, 0.0), 0.34), ((-0.5, 0.0), 0.2), ((0.4, 0.0), 0.26), ((1.5, 0.0), 0.3),
            ((2.3, 0.08), 0.24) })
            s.Tuft(foot, height);
        s.Thistle((1.25, 0), 0.5);
    }, mirror: true);

    /// <summary>
    /// A fallen board from its top to its foot: the top square or with one corner broken off, the foot split into two
    /// tongues, a knot hole a share of the way down, nail holes by its top and a shake along its grain.
    /// </summary>
    private static void Board(Sketch s, Point top, Point foot, double width, double knot, bool broken)
    {
        var along = (foot - top).Unit;
        var side = along.Left * (width / 2);
        s.Worn(
        [
            broken ? top + side + along * (width * 0.9) : top + side, broken ? top + side * 0.1 + along * (width * 0.35) : top + side * 0.3 - along * 0.01,
            broken ? top - side * 0.4 + along * 0.02 : top - side * 0.2, top - side,
            foot - side + along * 0.02, foot - side * 0.55 + along * 0.1, foot - side * 0.15 - along * 0.1, foot + side * 0.35 + along * 0.04,
            foot + side + along * 0.12,
        ], 0.006, 0.12);
        s.Cut(() =>
        {
            s.Oval(top + (foot - top) * knot + side * 0.15, width * 0.2, width * 0.13, along.Heading);
            foreach (var x in new[] { -0.55, 0.5 })
                s.Disc(top + along * (width * 1.2) + side * x, Math.Max(0.012, width * 0.07));
        });
        s.Score(() => s.Stroke([top + along * (width * 0.6) - side * 0.5, top + (foot - top) * 0.5 - side * 0.35, foot - side * 0.15 - along * 0.14],
            0.004, 0.01, 0.003), 0.5);
    }

    private static readonly Point[] TiltOutline =
        [(-0.98, 0.62), (-1.0, 1.0), (-0.99, 1.3), (-0.94, 1.5), (-0.76, 1.56), (-0.49, 1.68), (-0.25, 1.66), (-0.02, 1.74),
            (0.22, 1.69), (0.45, 1.7), (0.68, 1.6), (0.9, 1.58), (1.08, 1.6), (1.04, 1.3), (1.0, 1.0), (0.98, 0.62)];

    /// <summary>
    /// The wagon's canvas over its hoops: ridged where each hoop holds it up and sagging between, weathered darker toward
    /// the hem, a patch sewn on, and the rear corner torn so a flap hangs loose.
    /// </summary>
    private static void Tilt(Sketch s)
    {
        // The wagon's lesson stands a little under full size.
        s.Density = 220;
        // A shade under white, so that the crowns of the folds over the hoops can catch the light above it.
        s.Ink("#d2d2d2");
        s.Worn(TiltOutline, 0.01, 0.08);
        s.Worn([(-0.96, 0.66), (-0.9, 0.66), (-0.86, 0.4), (-0.92, 0.3), (-0.97, 0.44)], 0.01, 0.1);
        s.Ink("#000", 0.22);
        foreach (var x in new[] { -0.72, -0.26, 0.22, 0.68 })
        {
            s.Stroke([(x, 1.62 - x * x * 0.08), (x + 0.03, 1.2), (x - 0.02, 0.7)], 0.012, 0.05, 0.02);
            s.Stroke([(x + 0.1, 1.5), (x + 0.12, 1.1)], 0.008, 0.02);
        }
        // The canvas drawn tight over each hoop lit along its crown, and hanging slack in the bays between.
        s.Ink("#fff", 1);
        foreach (var x in new[] { -0.49, -0.02, 0.45 })
            s.Stroke([(x + 0.05, 0.7), (x + 0.055, 1.3), (x * 0.9 + 0.04, 1.66 - x * x * 0.15)], 0.07, 0.04, 0.02);
        s.Ink("#000", 0.2);
        foreach (var x in new[] { -0.72, -0.26, 0.22, 0.68 })
            s.Polygon((x - 0.12, 0.72), (x - 0.1, 1.35), (x - 0.02, 1.62), (x + 0.06, 1.55), (x + 0.1, 1.2), (x + 0.08, 0.72));
        s.Ink("#000", 0.5);
        foreach (var x in new[] { -0.95, -0.49, -0.02, 0.45, 0.9 })
            s.Stroke([(x, 0.64), (x + 0.01, 1.3), (x * 0.9, 1.7 - x * x * 0.15)], 0.045, 0.034, 0.014);
        s.Polygon((-0.98, 0.62), (-0.99, 0.78), (-0.4, 0.74), (0.3, 0.78), (0.99, 0.74), (0.98, 0.62));
        s.Ink("#000", 0.18);
        s.Polygon((0.08, 1.18), (0.36, 1.2), (0.35, 0.96), (0.1, 0.94));
        s.Ink("#000", 0.35);
        // Stitched round, a dash at a time.
        Point[] patch = [(0.08, 1.18), (0.36, 1.2), (0.35, 0.96), (0.1, 0.94)];
        for (var side = 0; side < patch.Length; side++)
        {
            var (from, to) = (patch[side], patch[(side + 1) % patch.Length]);
            foreach (var at in Lines.Divided([from, to], 0.04)[..^1])
                s.Bar(at, at + (to - from).Unit * 0.02, 0.006);
        }
    }

    /// <summary>
    /// The wagon under the tilt: its bed and side rail, a big wheel behind and a small one in front, the shafts let down
    /// onto the grass, the cords that lash the canvas to the rail, and a bucket hung under the bed.
    /// </summary>
    private static void TiltFrame(Sketch s)
    {
        s.Density = 220;
        s.Plank((-1.06, 0.6), (1.08, 0.58), 0.1);
        s.Plank((-1.0, 0.48), (1.0, 0.47), 0.04);
        foreach (var x in new[] { -0.82, -0.4, 0.04, 0.46, 0.86 })
            s.Plank((x, 0.46), (x + 0.01, 0.66), 0.03);
        foreach (var x in new[] { -0.9, -0.64, -0.2, 0.26, 0.7 })
            s.Stroke([(x, 0.66), (x + 0.05, 0.58), (x + 0.08, 0.5)], 0.008, 0.006);
        s.Wheel((-0.5, 0.33), 0.34, 12, 0.14);
        s.Wheel((0.6, 0.25), 0.26, 10, 0.15);
        s.Plank((0.92, 0.54), (1.98, 0.02), 0.05);
        s.Plank((0.78, 0.5), (1.8, -0.04), 0.04);
        s.Plank((1.5, 0.18), (1.56, 0.27), 0.03);
        s.Wire((-0.1, 0.44), (-0.06, 0.3), 0, 0.008);
        // The front of the tilt drawn in on its cord to a dark pucker, the ends of the hoops under it, and a lantern hook.
        s.Polygon((1.0, 0.66), (1.06, 0.9), (1.1, 1.2), (1.12, 1.48), (1.09, 1.62), (1.04, 1.5), (1.0, 1.2), (0.97, 0.9), (0.95, 0.66));
        for (var y = 0.78; y < 1.5; y += 0.12)
            s.Stroke([(1.06, y), (0.98, y + 0.03), (0.9, y + 0.02)], 0.012, 0.008);
        s.Stroke([(-1.01, 0.64), (-1.03, 1.0), (-1.02, 1.32), (-0.96, 1.52)], 0.03, 0.026, 0.02);
        s.Stroke([(1.12, 1.56), (1.22, 1.62), (1.24, 1.5)], 0.016, 0.012);
        s.Worn([(-0.16, 0.3), (0.0, 0.3), (-0.02, 0.14), (-0.14, 0.14)], 0.006, 0.08);
        s.Tuft((-0.5, -0.02), 0.22);
        s.Tuft((0.6, -0.02), 0.2);
        s.Tuft((-1.05, 0), 0.24);
        s.Tuft((1.9, 0), 0.18);
        s.Thistle((0.1, 0), 0.34);
    }

    private static readonly Point[] GapOutline =
        [(-0.84, -0.05), (-0.86, 0.5), (-0.9, 1.1), (-0.74, 1.5), (-0.36, 1.74), (0.1, 1.78), (0.5, 1.64), (0.82, 1.3),
            (0.9, 0.8), (0.86, 0.3), (0.88, -0.05)];

    /// <summary>The day through the gap in the hedge, brightest low toward the sunrise and dimmer up among the leaves.</summary>
    private static void Gap(Sketch s)
    {
        // The passing lesson stands at little more than half size, so the gap and its hedge need fewer texels.
        s.Density = 150;
        s.Blob(GapOutline);
        s.Ink("#000", 0.28);
        s.Blob(GapOutline);
        s.Ink("#fff", 0.09);
        for (var scale = 0.94; scale > 0.2; scale -= 0.08)
            s.At((0.05, 0.3), () => s.Blob([.. GapOutline.Select(point => point - (0.05, 0.3))]), scale: scale);
    }

    /// <summary>
    /// A hawthorn hedge to either side of the gap that cattle have pushed through it, grown back together overhead in an
    /// arch of thorny twigs, with leaves ragged round the gap's edge and a stone at its foot for the gatepost that went.
    /// </summary>
    private static void GapFrame(Sketch s)
    {
        s.Density = 150;
        s.Bush((-1.3, 0), 1.1, 2.0, 0.06);
        s.Bush((1.3, 0), 1.0, 1.7, 0.06);
        s.Bush((-0.95, 0), 0.5, 1.3, 0.05);
        s.Bush((0.98, 0), 0.5, 1.1, 0.05);
        Point[] arch = [(-0.92, 1.3), (-0.6, 1.78), (0, 1.96), (0.5, 1.8), (0.92, 1.36)];
        s.Bough(arch, 0.06, 0.04, 0.03, 0.04, 0.06);
        foreach (var point in Lines.Divided(arch, 0.12))
            s.Foliage(point + (0, 0.04), 0.16, 0.055, 14);
        foreach (var point in Lines.Divided(GapOutline, 0.09))
        {
            s.Foliage(point * 1.05 - (0, 0.03), 0.13, 0.05, 12);
            if (s.Chance(0.35))
                s.Blade(point, (point - (0, 0.85)).Heading + 180 + s.Jitter(30), s.Between(0.08, 0.2), 0.012, s.Jitter(25));
        }
        s.Rock((0.96, 0), 0.24, 0.3);
        s.Tuft((-0.6, 0), 0.26);
        s.Tuft((0.5, 0), 0.2);
        s.Tuft((0, 0), 0.12);
    }
}
