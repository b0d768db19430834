namespace Quil.Tools.Art;

/// <summary>
/// What lies under the roofs walked: the houses' top storeys below their gutters, and the gaps between the houses, where
/// the street shows far down in the mist and a board or two has been laid across.
/// </summary>
public sealed class RoofWallArt : ArtSet
{
    private static readonly double[] Widths = [3.2, 4.4, 5.6, 6.8, 2.2, 5.0, 6.2, 7.2];

    public RoofWallArt() : base("roofs")
    {
        // A house's top storeys seen from the roofs, as black as the roofs themselves: what catches the glow is only what
        // the shelling left standing proud of the face, a stub of cornice under the gutter, a downpipe, one window's reveal.
        AddKinds("front", Widths.Length, (s, kind) =>
        {
            s.Settle();
            s.Density = 90;
            var half = Widths[kind] / 2;
            var side = kind % 2 == 0 ? -1 : 1;
            // The stub of cornice, its run broken off at both ends, a few dentils left under it and a brick hanging loose.
            var length = Math.Min(Widths[kind] * 0.45, s.Between(0.6, 1.1));
            var from = s.Between(-half + 0.15, half - 0.15 - length);
            var to = from + length;
            var depth = s.Between(0.07, 0.12);
            s.Ink("#fff", 0.5);
            s.Polygon([.. s.CourseEdge((from, 0.01), (to, 0.02), 0.05), (to + 0.03, -depth * 0.4),
                .. s.TornEdge((to - 0.04, -depth), (from + 0.06, -depth), 0.035), (from - 0.02, -depth * 0.5)]);
            for (var x = from + 0.08; x < to - 0.1; x += 0.11)
            {
                if (!s.Chance(0.3))
                    s.Box(x, -depth - 0.05, 0.04, 0.05);
            }
            s.At((to - 0.02, -depth - 0.02), () => s.Box(-0.06, -0.05, 0.12, 0.05), s.Between(-35, -15));
            // One window's reveal, the frame gone: its lintel, one jamb, the sill cracked, teeth of glass in a corner.
            var wx = s.Between(-half + 0.5, half - 0.5);
            if (Math.Abs(wx - side * (half - 0.3)) < 0.5)
                wx = -side * s.Between(0, half - 0.6);
            var wy = s.Chance(0.5) ? -0.8 - s.Between(0, 0.1) : -1.7 - s.Between(0, 0.15);
            var (ww, wh) = (s.Between(0.22, 0.3), s.Between(0.42, 0.6));
            s.Ink("#fff", 0.58);
            s.Polygon((wx - ww / 2 - 0.05, wy + wh), (wx + ww / 2 + 0.04, wy + wh + 0.01), (wx + ww / 2 + 0.02, wy + wh + 0.05), (wx - ww / 2 - 0.03, wy + wh + 0.06));
            s.Stroke([(wx - ww / 2, wy + wh), (wx - ww / 2 - 0.01, wy + wh * 0.5), (wx - ww / 2 + 0.005, wy + wh * 0.1)], 0.025, 0.012);
            s.Polygon((wx - ww / 2 - 0.06, wy), (wx - 0.02, wy - 0.005), (wx + 0.01, wy - 0.04), (wx - ww / 2 - 0.05, wy - 0.045));
            s.Polygon((wx + 0.05, wy - 0.01), (wx + ww / 2 + 0.06, wy + 0.01), (wx + ww / 2 + 0.05, wy - 0.03), (wx + 0.06, wy - 0.05));
            s.Ink("#fff", 0.45);
            s.Polygon((wx + ww / 2, wy + wh), (wx + ww / 2 - 0.09, wy + wh), (wx + ww / 2, wy + wh - 0.14));
            s.Polygon((wx - ww / 2, wy), (wx - ww / 2 + 0.07, wy), (wx - ww / 2, wy + 0.1));
            // A downpipe from the gutter, its hopper head askew, broken off partway and its lower length hung out of true.
            s.Ink("#fff", 0.58);
            var pipe = side * (half - 0.3);
            var lean = s.Jitter(0.06);
            var snap = -0.9 - s.Between(0, 0.4);
            s.Polygon((pipe - 0.05, -0.09), (pipe + 0.04, -0.14), (pipe + 0.04, -0.25), (pipe - 0.03, -0.22));
            s.Stroke([(pipe, -0.24), (pipe, snap)], 0.03);
            s.Stroke([(pipe + 0.01, snap - 0.12), (pipe + lean * 2, snap - 0.9), (pipe + lean * 3, -2.2)], 0.03);
        });

        // The gap between two houses, looked down into: the alley far below in the mist, a lamp lit down there, a fire
        // escape going down one wall and a line across; the boards laid over the gap at the top are drawn apart.
        AddKinds("gap", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 90;
            var half = kind == 0 ? 0.42 : kind == 1 ? 0.56 : 0.48;
            const double foot = -3.2;
            // The mist down in the alley, dark at the roofs and thickening paler the deeper it lies, in steps too fine to see.
            const int steps = 30;
            for (var band = 0; band < steps; band++)
            {
                var (top, bottom) = (0.03 - band * 0.05, -0.025 - (band + 1) * 0.05);
                s.Ink(Mix("#1a1626", "#7a6d9e", Math.Pow(band / (steps - 1.0), 0.8)));
                s.Polygon((-half, top), (half, top), (half, bottom), (-half, bottom));
            }
            s.Polygon((-half, -1.5), (half, -1.5), (half, foot), (-half, foot));
            // The alley's own walls running away from the eye to the next street, each face a shade out of the mist, its
            // windows smaller as they go, one lit; only the far end shows the mist at its palest.
            var far = half * s.Between(0.28, 0.4);
            var lit = (Side: s.Chance(0.5) ? -1 : 1, Floor: s.Count(1, 3));
            foreach (var side in new[] { -1, 1 })
            {
                for (var band = 0; band < steps; band++)
                {
                    var (top, bottom) = (0.03 - band * 0.05, -0.025 - (band + 1) * 0.05);
                    s.Ink(Mix("#0c0a12", "#51466c", Math.Pow(band / (steps - 1.0), 0.9)));
                    s.Polygon((side * half, top), (side * far, top - 0.004), (side * far, bottom), (side * half, bottom));
                }
                s.Polygon((side * half, -1.5), (side * far, -1.5), (side * far, foot), (side * half, foot));
                // The faces' courses of windows, in perspective: wide at the eye, narrowing to slits at the far end.
                for (var floor = 0; floor < 4; floor++)
                {
                    var (head, sill) = (-0.16 - floor * 0.4, -0.42 - floor * 0.4);
                    foreach (var share in new[] { 0.12, 0.5, 0.78 })
                    {
                        var (x0, x1) = (double.Lerp(half, far, share), double.Lerp(half, far, share + 0.14 - share * 0.1));
                        var isLit = side == lit.Side && floor == lit.Floor && share == 0.5;
                        s.Ink(isLit ? "#d8c896" : "#0a0810", isLit ? 0.8 : 0.55 + floor * 0.08);
                        s.Polygon((side * x0, head), (side * x1, head + 0.01), (side * x1, sill + 0.03), (side * x0, sill));
                    }
                }
            }
            // Far down, the lamp at the alley's end and the glow it puts in the mist.
            var lamp = s.Between(-0.6, 0.6) * far;
            s.Ink("#8a7fa8", 0.4);
            s.Oval((lamp, -1.25), far * 1.1, 0.3);
            s.Ink("#e0d0a0");
            s.Box(lamp - 0.02, -1.25, 0.04, 0.05, 0.01);
            // The walls either side, their brick broken back in courses of every depth, a bite out where a sill went.
            s.Ink("#060607");
            foreach (var side in new[] { -1, 1 })
            {
                var edge = new List<Point> { (side * (half + 0.02), 0.03) };
                var y = 0.0;
                while (y > foot)
                {
                    var course = s.Between(0.07, 0.2);
                    var bite = s.Chance(0.15) ? s.Between(0.12, 0.2) : s.Between(0.01, 0.09);
                    edge.Add((side * (half - bite), y));
                    edge.Add((side * (half - bite - s.Between(-0.01, 0.02)), y - course));
                    y -= course;
                }
                edge.Add((side * (half + 0.02), foot));
                s.Polygon([.. edge]);
                // A brick or two loose in the gap, fallen against the face.
                if (s.Chance(0.7))
                    s.At((side * (half - s.Between(0.14, 0.24)), s.Between(-0.4, -1.1)), () => s.Box(-0.04, -0.025, 0.08, 0.05), s.Between(-25, 25));
            }
            var wall = kind == 1 ? 1 : -1;
            switch (kind)
            {
                case 0:
                    // A washing line across, three things still pegged on it, and a cast-iron pipe snapped off the wall and hanging.
                    s.Wire((-half, -0.36), (half, -0.5), 0.14, 0.012);
                    foreach (var (share, w, h) in new[] { (0.24, 0.12, 0.2), (0.52, 0.09, 0.14), (0.76, 0.14, 0.26) })
                    {
                        var x = double.Lerp(-half, half, share);
                        var top = double.Lerp(-0.36, -0.5, share) - 0.14 * 4 * share * (1 - share);
                        s.Polygon((x - w / 2, top), (x + w / 2, top + 0.005), (x + w / 2 + 0.015, top - h), (x + w * 0.1, top - h + 0.03), (x - w / 2 + 0.01, top - h * 0.92));
                    }
                    s.Bar((wall * (half - 0.04), -0.7), (wall * (half - 0.12), -1.05), 0.035);
                    s.Bar((wall * (half - 0.12), -1.05), (-wall * 0.05, -1.55), 0.035);
                    break;
                case 1:
                    // A fire escape gone from its bolts: the top landing tipped down off the wall, its rail bent, the ladder hung loose.
                    s.At((wall * (half - 0.04), -0.75), () =>
                    {
                        s.Bar((0, 0), (-wall * 0.34, 0), 0.03);
                        s.Bar((-wall * 0.34, 0), (-wall * 0.36, 0.16), 0.016);
                        s.Stroke([(-wall * 0.36, 0.16), (-wall * 0.22, 0.12), (-wall * 0.08, 0.17), (0, 0.15)], 0.014);
                        foreach (var at in new[] { 0.12, 0.24 })
                            s.Bar((-wall * at, 0), (-wall * (at + 0.02), 0.12 + s.Jitter(0.03)), 0.012);
                    }, wall * -24);
                    s.Bar((wall * (half - 0.3), -0.95), (wall * (half - 0.2), -1.8), 0.022);
                    s.Bar((wall * (half - 0.22), -1.95), (wall * (half - 0.5), -1.95), 0.028);
                    s.Wire((-half, -0.3), (half, -0.42), 0.06, 0.01);
                    break;
                default:
                    // A lead pipe run across from wall to wall, sagged and broken in the middle, and a sign's bracket with no sign.
                    s.Stroke([(-half, -0.28), (-half * 0.4, -0.36), (-0.04, -0.52)], 0.03);
                    s.Stroke([(half, -0.3), (half * 0.3, -0.42), (0.06, -0.7)], 0.03);
                    s.Bar((-wall * half, -0.85), (-wall * (half - 0.22), -0.85), 0.025);
                    s.Bar((-wall * half, -1.0), (-wall * (half - 0.2), -0.86), 0.014);
                    s.Wire((-wall * (half - 0.16), -0.86), (-wall * (half - 0.15), -1.05), 0.01, 0.008);
                    break;
            }
        });

        // Boards laid across a gap between the houses, two or three side by side, one sprung, a rope hand-line along them.
        AddKinds("boards", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 160;
            var reach = kind == 0 ? 0.55 : 0.75;
            s.Plank((-reach, -0.02), (reach, -0.03), 0.06);
            s.Plank((-reach + 0.05, -0.07), (reach - 0.02, -0.09), 0.05);
            s.Plank((-reach * 0.4, -0.12), (reach * 0.95, -0.15 + s.Jitter(0.02)), 0.04);
            // The cleats under them and the nails' heads.
            foreach (var x in new[] { -reach + 0.12, reach - 0.14 })
                s.Box(x - 0.03, -0.16, 0.06, 0.16);
            s.Stroke([(-reach + 0.1, 0.25), (-reach + 0.12, 0)], 0.025);
            s.Stroke([(reach - 0.1, 0.28), (reach - 0.12, 0)], 0.025);
            s.Wire((-reach + 0.1, 0.24), (reach - 0.1, 0.27), 0.1, 0.01);
        });

        // A parapet along a flat roof that the blasts have shaken: its brick bellied and sagging in the middle, copings
        // slid off or standing askew, a run knocked down to a stub, and loose slates and coping stones at its foot.
        Add("parapet-slumped", s =>
        {
            s.Settle();
            s.Density = 140;
            const double half = 1.9;
            double Top(double x) => 0.3 - 0.12 * Math.Cos(x / half * Math.PI / 2) * Math.Cos(x / half * Math.PI / 2) + 0.02 * Math.Sin(x * 9);
            var gap = (From: 0.35, To: 0.95);
            foreach (var (from, to) in new[] { (-half, gap.From), (gap.To, half) })
            {
                List<Point> outline = [(from, -0.05)];
                for (var x = from; x <= to + 1e-6; x += 0.11)
                {
                    var y = Top(x) - (x > gap.From - 0.3 && x < gap.From ? (x - gap.From + 0.3) * 0.5 : 0) - (x > gap.To && x < gap.To + 0.2 ? (gap.To + 0.2 - x) * 0.6 : 0);
                    outline.Add((x, y + s.Jitter(0.012)));
                }
                outline.Add((to, -0.05));
                s.Polygon([.. outline]);
            }
            // The stub where the run came down.
            s.Polygon([(gap.From, -0.05), .. s.TornEdge((gap.From + 0.02, 0.08), (gap.To - 0.02, 0.05), 0.05), (gap.To, -0.05)]);
            // Copings along the top, each its own tilt, some slid forward, some gone.
            for (var x = -half + 0.04; x < half - 0.2; x += 0.26)
            {
                if (x > gap.From - 0.15 && x < gap.To || s.Chance(0.15))
                    continue;
                var tilt = s.Chance(0.3) ? s.Jitter(14) : s.Jitter(3);
                var y = Top(x + 0.12);
                s.At((x + 0.12, y + 0.015), () => s.Box(-0.14 + s.Jitter(0.02), -0.02, 0.28, 0.06, 0.01), tilt);
            }
            s.Score(() =>
            {
                for (var x = -half + 0.3; x < half; x += s.Between(0.35, 0.6))
                    s.Bar((x, -0.02), (x + s.Jitter(0.03), Top(x) - 0.04), 0.012);
            }, 0.3);
            // What fell: copings and slates in a spill before the gap, and a slate or two along the foot.
            s.At((gap.From + 0.25, -0.02), () => s.Box(-0.16, 0, 0.3, 0.07, 0.01), -16);
            s.At((gap.To - 0.1, 0.03), () => s.Box(-0.14, 0, 0.26, 0.06, 0.01), 28);
            s.Rubble((gap.From + 0.35, -0.04), 0.5, 0.1);
            foreach (var x in new[] { -1.3, -0.4, 1.4 })
                s.At((x, -0.03), () => s.Polygon((-0.11, 0), (0.1, 0.02), (0.12, 0.045), (-0.1, 0.03)), s.Jitter(12));
        });

        // What turns on the roofs besides the whirling vents: a revolving cowl on its pot, hood to the wind and a vane
        // behind it; and a dovecote on its pole, its landing boards and holes, a bird or two on the roof.
        AddKinds("perch", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 150;
            if (kind == 0)
            {
                s.Worn([(-0.08, -0.2), (-0.07, 0.22), (0.07, 0.22), (0.08, -0.2)], 0.008);
                s.Box(-0.1, 0.2, 0.2, 0.05, 0.01);
                s.Pipe([(0, 0.24), (0, 0.42), (-0.06, 0.52)], 0.09);
                // The hood, open away from the wind, and the tail vane that keeps it there.
                s.Polygon((-0.02, 0.4), (-0.05, 0.58), (-0.15, 0.62), (-0.24, 0.58), (-0.27, 0.5), (-0.18, 0.49), (-0.12, 0.44));
                s.Bar((0.02, 0.5), (0.26, 0.54), 0.015);
                s.Polygon((0.16, 0.5), (0.3, 0.49), (0.33, 0.64), (0.2, 0.6));
                s.Bar((0, 0.6), (0, 0.72), 0.012);
            }
            else
            {
                s.Stroke([(0, -0.2), (0.01, 0.55)], 0.045, 0.035);
                s.Bar((-0.12, 0.1), (0, 0.3), 0.018);
                s.Bar((0.12, 0.08), (0, 0.3), 0.018);
                // The loft: a box of boards with a pitched roof, three holes with a landing board under each.
                s.Worn([(-0.2, 0.52), (-0.2, 0.86), (0.2, 0.86), (0.2, 0.52)], 0.008);
                s.Polygon((-0.27, 0.84), (0, 1.02), (0.27, 0.84), (0.25, 0.81), (0, 0.97), (-0.25, 0.81));
                s.Cut(() =>
                {
                    foreach (var x in new[] { -0.1, 0.0, 0.1 })
                        s.Arch((x, 0.6), 0.06, 0.09);
                    s.Arch((0, 0.72), 0.05, 0.07);
                });
                s.Bar((-0.22, 0.64), (0.22, 0.64), 0.02);
                s.Bar((-0.12, 0.76), (0.12, 0.76), 0.016);
                s.Box(-0.2, 0.49, 0.4, 0.04);
                s.Bar((0, 1.0), (0.02, 1.1), 0.012);
                // Two birds: one on the ridge, one on the landing board.
                foreach (var (x, y, mirror) in new[] { (0.12, 0.92, false), (-0.17, 0.65, true) })
                    s.At((x, y), () =>
                    {
                        s.Oval((0, 0.03), 0.035, 0.022, 10);
                        s.Disc((0.03, 0.055), 0.014);
                        s.Polygon((-0.03, 0.02), (-0.07, 0.035), (-0.06, 0.015));
                    }, 0, 1, mirror);
            }
        });

        // The next roofs of the block seen across the gap, each house its own: steep gables and shallow ones, hips with
        // dormers, flats with a tank on legs, double pitches, a bay fallen in to its rafters; stacks wherever the flues
        // run. Their walls fade toward their feet, where the mist from the streets lies against them.
        AddKinds("skyroof", 8, (s, kind) =>
        {
            s.Settle();
            s.Density = 70;
            var half = 0.75 + kind * 0.37 % 0.55;
            var eaves = 0.45 + kind * 0.23 % 0.4;
            var dormers = new List<double>();
            Faded(s, half, eaves, -1.3, 8, band => 1 - band * 0.045);
            s.Ink();
            var form = kind is 4 ? 0 : kind;
            var ridge = eaves;
            switch (form)
            {
                case 5:
                    {
                        // A workshop's north lights, three teeth of glass and slate, the glass of one blown out.
                        var tooth = half * 2 / 3;
                        ridge = eaves + 0.32;
                        List<Point> teeth = [(-half - 0.03, eaves)];
                        for (var i = 0; i < 3; i++)
                        {
                            var x = -half + i * tooth;
                            teeth.Add((x, eaves + 0.32));
                            teeth.Add((x + tooth * 0.9, eaves + 0.02));
                            teeth.Add((x + tooth, eaves + 0.02));
                        }
                        teeth.Add((half + 0.03, eaves));
                        s.Polygon([.. teeth]);
                        dormers.Add(-half + tooth * 0.12);
                        break;
                    }
                case 6:
                    {
                        // A flat with the lift's house on it, an aerial on that, and a stretch of railing.
                        s.Polygon((-half - 0.03, eaves), (-half - 0.03, eaves + 0.07), (half + 0.03, eaves + 0.07), (half + 0.03, eaves));
                        s.Worn([(half * 0.1, eaves), (half * 0.1, eaves + 0.5), (half * 0.75, eaves + 0.46), (half * 0.75, eaves)], 0.006);
                        s.Bar((half * 0.4, eaves + 0.48), (half * 0.42, eaves + 1.0), 0.02);
                        foreach (var y in new[] { 0.85, 0.95 })
                            s.Bar((half * 0.25, eaves + y), (half * 0.6, eaves + y + 0.02), 0.015);
                        s.Railing((-half + 0.1, eaves + 0.07), (-0.1, eaves + 0.07), 0.16, 0.14, 0.018);
                        ridge = eaves + 0.07;
                        break;
                    }
                case 7:
                    {
                        // A tall house with a lean-to against it, and the big stack at their party wall.
                        ridge = eaves + 0.55;
                        s.Polygon((-half - 0.05, eaves), (-half * 0.2, ridge), (half * 0.1, ridge - 0.1), (half * 0.1, eaves + 0.25), (half + 0.05, eaves));
                        s.Worn([(half * 0.02, eaves), (half * 0.02, ridge + 0.45), (half * 0.2, ridge + 0.45), (half * 0.2, eaves)], 0.006);
                        s.Box(half * 0.0, ridge + 0.45, half * 0.22, 0.05);
                        break;
                    }
                case 0:
                    {
                        // A gable, steep or shallow, one side of it fallen in to the rafters.
                        var rise = s.Between(0.35, 0.8);
                        ridge = eaves + rise;
                        var apex = s.Jitter(0.2);
                        if (kind == 4)
                        {
                            s.Polygon([(-half - 0.06, eaves), (apex, ridge), .. s.TornEdge((apex + 0.05, ridge - 0.05), (half * 0.4, eaves + 0.06), 0.07), (half + 0.06, eaves)]);
                            for (var i = 1; i < 5; i++)
                                s.Bar((apex + i * 0.02, ridge - i * 0.02), (double.Lerp(apex, half, i / 4.5), eaves), 0.025);
                        }
                        else
                            s.Polygon((-half - 0.06, eaves), (apex, ridge), (half + 0.06, eaves));
                        break;
                    }
                case 1:
                    {
                        // A hip under a glazed lantern over the stair, its glass gone.
                        var rise = s.Between(0.3, 0.5);
                        ridge = eaves + rise;
                        s.Polygon((-half - 0.05, eaves), (-half * 0.5, ridge), (half * 0.5, ridge), (half + 0.05, eaves));
                        var lantern = half * 0.15;
                        s.Box(lantern - 0.16, ridge - 0.02, 0.32, 0.24);
                        s.Polygon((lantern - 0.2, ridge + 0.22), (lantern, ridge + 0.36), (lantern + 0.2, ridge + 0.22));
                        s.Bar((lantern, ridge + 0.34), (lantern, ridge + 0.46), 0.015);
                        break;
                    }
                case 2:
                    {
                        // A flat behind its parapet, a tank up on legs.
                        s.Polygon([(-half - 0.04, eaves), .. s.CourseEdge((-half - 0.04, eaves + 0.12), (half + 0.04, eaves + 0.1), 0.05), (half + 0.04, eaves)]);
                        var tx = s.Between(-half * 0.5, half * 0.4);
                        s.Bar((tx - 0.18, eaves + 0.1), (tx - 0.16, eaves + 0.45), 0.03);
                        s.Bar((tx + 0.18, eaves + 0.1), (tx + 0.16, eaves + 0.45), 0.03);
                        s.Bar((tx - 0.17, eaves + 0.14), (tx + 0.17, eaves + 0.4), 0.015);
                        s.Worn([(tx - 0.24, eaves + 0.44), (tx - 0.22, eaves + 0.8), (tx + 0.22, eaves + 0.8), (tx + 0.24, eaves + 0.44)], 0.006);
                        s.Polygon((tx - 0.26, eaves + 0.79), (tx, eaves + 0.9), (tx + 0.26, eaves + 0.79));
                        ridge = eaves + 0.12;
                        break;
                    }
                default:
                    {
                        // Two pitches side by side, a valley gutter between.
                        var rise = s.Between(0.3, 0.55);
                        ridge = eaves + rise;
                        s.Polygon((-half - 0.05, eaves), (-half * 0.5, ridge), (0, eaves + 0.05), (half * 0.5, ridge - s.Between(0, 0.12)), (half + 0.05, eaves));
                        break;
                    }
            }
            // Stacks where the flues run, pots on them, one leaning.
            foreach (var _ in Enumerable.Range(0, s.Count(1, 2)))
            {
                var x = s.Between(-half * 0.8, half * 0.8);
                var height = s.Between(0.25, 0.5);
                s.At((x, Math.Min(ridge, eaves + 0.2)), () =>
                {
                    s.Worn([(-0.09, -0.1), (-0.09, height), (0.09, height), (0.09, -0.1)], 0.005);
                    s.Box(-0.11, height, 0.22, 0.04);
                    foreach (var pot in new[] { -0.05, 0.05 })
                        if (s.Chance(0.8))
                            s.Box(pot - 0.02, height + 0.04, 0.04, s.Between(0.05, 0.11));
                }, s.Jitter(5));
            }
            s.Cut(() =>
            {
                foreach (var x in dormers)
                    s.Box(x, eaves + 0.04, 0.1, 0.14);
                if (form == 1)
                {
                    for (var x = half * 0.15 - 0.12; x < half * 0.15 + 0.1; x += 0.08)
                        s.Box(x, ridge + 0.02, 0.045, 0.16);
                }
                // A few windows, not in rows: arched, tall, one blown ragged.
                foreach (var _ in Enumerable.Range(0, s.Count(1, 3)))
                {
                    var (x, y) = (s.Between(-half * 0.7, half * 0.7), s.Between(-0.3, eaves - 0.3));
                    if (s.Chance(0.5))
                        s.Arch((x, y), 0.12, 0.22);
                    else
                        s.Polygon([(x - 0.06, y), (x + 0.06, y), .. s.TornEdge((x + 0.07, y + 0.15), (x - 0.07, y + 0.2), 0.04)]);
                }
            });
        });
    }

    /// <summary>
    /// A wall from <paramref name="top"/> down to <paramref name="foot"/> that fades band by band as it goes down: the
    /// faintest laid over the whole and each stronger one over the part above, so that no seam opens between bands.
    /// </summary>
    private static void Faded(Sketch s, double half, double top, double foot, int bands, Func<int, double> opacity)
    {
        var step = (top - foot) / bands;
        s.Ink("#fff", opacity(bands - 1));
        s.Polygon((-half, top), (half, top), (half, foot), (-half, foot));
        for (var band = bands - 2; band >= 0; band--)
        {
            var extra = 1 - (1 - opacity(band)) / (1 - opacity(band + 1));
            if (extra <= 0)
                continue;
            s.Ink("#fff", extra);
            s.Polygon((-half, top), (half, top), (half, top - (band + 1) * step), (-half, top - (band + 1) * step));
        }
        s.Ink();
    }

    private static string Mix(string from, string to, double share)
    {
        var (a, b) = (Convert.FromHexString(from[1..]), Convert.FromHexString(to[1..]));
        return "#" + Convert.ToHexString([.. a.Zip(b, (x, y) => (byte)Math.Round(double.Lerp(x, y, share)))]).ToLowerInvariant();
    }
}
