namespace Quil.Tools.Art;

/// <summary>
/// The fox's cave, hall by hall: flowstone hung from the roof, tree roots come through it, a rock arch and the far halls' other shapes, the nest of her
/// den, and the mounds her burrows open from.
/// </summary>
public sealed class LairArt : ArtSet
{
    public LairArt() : base("lair")
    {
        // What hangs from the roof where the drip has worked on it, each its own way, from its pivot on the roof's edge:
        // a curtain of flowstone in rounded folds of every length, longest where the drip ran most; a bare lobe of the
        // roof sagging low with one or two long spears from it; and a slab of the roof cracked loose and hanging at a
        // tilt, blocks of it half fallen and a few stubs along its edge.
        AddKinds("drape", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 90;
            switch (kind)
            {
                case 0:
                    {
                        var middle = s.Between(-0.4, 0.4);
                        List<Point> edge = [(-0.9, 0.15), (-0.9, -0.05)];
                        for (var x = -0.88; x < 0.86;)
                        {
                            var wide = s.Between(0.09, 0.24);
                            var deep = s.Between(0.3, 1.05) * Math.Max(0.2, 1 - Math.Abs(x - middle) * 0.75);
                            edge.AddRange([(x + wide * 0.15, -deep * 0.72), (x + wide * 0.5, -deep), (x + wide * 0.85, -deep * 0.78),
                                (x + wide, -deep * s.Between(0.35, 0.6))]);
                            x += wide;
                        }
                        edge.AddRange([(0.9, -0.05), (0.9, 0.15)]);
                        s.Blob([.. edge]);
                        break;
                    }
                case 1:
                    {
                        var low = s.Between(0.22, 0.34);
                        s.Weathered([(-0.9, 0.15), (0.9, 0.15), (0.85, -0.04), (0.45, -low * 0.8), (s.Jitter(0.15), -low), (-0.45, -low * 0.85), (-0.85, -0.05)],
                            0.025, 0.05);
                        for (var spear = s.Count(1, 2); spear > 0; spear--)
                        {
                            var x = s.Between(-0.35, 0.35);
                            var length = s.Between(0.55, 1.15);
                            s.Stroke(Lines.Bent((x, -low * 0.7), -90 + s.Jitter(5), length, s.Jitter(10), steps: 7), 0.13, 0.1, 0.07, 0.045, 0.025, 0.01, 0.003);
                        }
                        break;
                    }
                default:
                    {
                        s.Weathered([(-0.9, 0.15), (0.9, 0.15), (0.88, -0.06), (0.3, -0.14), (-0.4, -0.1), (-0.88, -0.04)], 0.02, 0.04);
                        var tilt = s.Between(8, 20) * (s.Chance(0.5) ? 1 : -1);
                        s.At((s.Jitter(0.2), -0.1), () =>
                        {
                            s.Weathered([(-0.55, 0.06), (0.5, 0.06), (0.46, -0.22), (0.1, -0.3), (-0.5, -0.2)], 0.02, 0.05);
                            s.Weathered([(0.1, -0.26), (0.42, -0.22), (0.36, -0.46), (0.16, -0.42)], 0.015, 0.03);
                            for (var x = -0.45; x < 0.4; x += s.Between(0.1, 0.25))
                                s.Stroke(Lines.Bent((x, -0.2), -90 + s.Jitter(8), s.Between(0.05, 0.2), s.Jitter(20), steps: 4), 0.04, 0.025, 0.008);
                        }, tilt);
                        break;
                    }
            }
        });
        // Tree roots that have broken through the roof and hang in a curtain.
        Add("root-curtain", 2, s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.2, 0.2), (-1.1, -0.12), (0, -0.2), (1.1, -0.1), (1.2, 0.2)], 0.03, 0.1);
            for (var root = 0; root < 14; root++)
            {
                var from = new Point(s.Jitter(1.05), -0.1);
                var line = Lines.Bent(from, -90 + s.Jitter(12), s.Between(0.6, 2), s.Jitter(40), steps: 9);
                s.Stroke(line, s.Between(0.03, 0.07), 0.005);
                var (at, heading) = Lines.Along(line, s.Between(0.2, 0.5));
                s.Stroke(Lines.Bent(at, heading + s.Jitter(60), s.Between(0.2, 0.5), s.Jitter(70)), 0.018, 0.004);
            }
        });
        // A natural arch of rock seen across the hall, with a boulder wedged in it.
        Add("arch", s =>
        {
            s.Density = 60;
            s.Worn([(-3, -1), (-2.5, 1.2), (-2.2, 2.6), (-1.2, 3.3), (0.6, 3.4), (1.9, 3), (2.6, 1.8), (3, -1)], 0.1, 0.3);
            s.Cut(() => s.Worn([(-1.7, -1.2), (-1.6, 0.8), (-1.1, 1.9), (0, 2.35), (1.1, 2), (1.6, 0.9), (1.8, -1.2)], 0.12, 0.25));
            s.Rock((0.4, 2.1), 0.7, 0.36);
            for (var x = -1.3; x < 1.4; x += s.Between(0.2, 0.45))
                s.Blade((x, 2.1 - x * x * 0.25), -90, s.Between(0.1, 0.4), 0.1);
            // The rock it is cut from lies in beds that bow over the span, each weathered back under the one above it
            // into a shadowed ledge, and split through where the span has settled.
            s.Ink("#000", 0.38);
            for (var bed = 0; bed < 4; bed++)
            {
                var (rise, lean) = (0.2 + bed * 0.72 + s.Jitter(0.08), s.Jitter(0.06));
                s.Stroke([(-2.85 + bed * 0.05, rise), (-2.3, rise + 0.05 + lean), (-1.75, rise - 0.02)], 0.05, 0.14, 0.03);
                s.Stroke([(1.85, rise + 0.1), (2.4, rise + 0.06 - lean), (2.85 - bed * 0.12, rise + 0.12)], 0.03, 0.14, 0.05);
            }
            s.Stroke(Lines.Arc((0.1, 0.4), 2.15, 2.45, 18, 162), 0.04, 0.14, 0.18, 0.14, 0.04);
            s.Stroke(Lines.Arc((0.15, 0.3), 2.5, 2.85, 28, 150), 0.03, 0.1, 0.12, 0.06);
            s.Ink("#000", 0.55);
            s.Stroke(Lines.Bent((0.7, 3.3), -96, 0.75, 30, 6), 0.1, 0.06, 0.015);
            s.Stroke(Lines.Bent((-2.4, 2.2), -70, 1.1, -24, 6), 0.09, 0.05, 0.012);
            s.Stroke(Lines.Bent((2.3, 1.5), -100, 0.9, 20, 5), 0.08, 0.05, 0.012);
            s.Ink();
            // Moss on the beds' lips, and the roots of the wood above that found the span and hang through it.
            foreach (var (x, y) in new[] { (-2.55, 2.55), (-2.8, 1.0), (2.5, 1.9), (1.2, 3.25) })
                s.Tuft((x, y), s.Between(0.25, 0.4), 9);
            for (var x = -1.1; x < 1.3; x += s.Between(0.18, 0.4))
                s.Stroke(Lines.Bent((x, 2.2 - x * x * 0.22), -90 + s.Jitter(16), s.Between(0.35, 1.1), s.Jitter(40), steps: 6), 0.08, 0.045, 0.012);
        });
        // A hall whose vault fell in: two shoulders of the old dome still lean together, the crown gone between them, its
        // shards heaped on the floor beneath and the broken lips hung with spears.
        Add("dome", s =>
        {
            s.Density = 60;
            s.Worn([(-3.4, -1), (-3.1, 0.9), (-2.6, 2.3), (-1.7, 3.2), (-0.9, 3.6), (-0.55, 3.3), (-0.2, 2.7), (0.5, 2.9),
                (0.85, 3.5), (1.5, 3.3), (2.5, 2.5), (3.1, 1.2), (3.5, -1)], 0.1, 0.3);
            s.Cut(() =>
            {
                s.Worn([(-2.3, -1.2), (-2.2, 0.6), (-1.8, 1.6), (-1.1, 2.3), (-0.5, 2.5), (-0.35, 2.9), (-0.1, 3.9), (0.4, 4),
                    (0.6, 2.6), (1.2, 2.3), (1.9, 1.6), (2.3, 0.6), (2.4, -1.2)], 0.1, 0.22);
            });
            s.Worn([(-1.9, -1), (-1.5, -0.4), (-0.9, 0.1), (-0.2, 0.35), (0.5, 0.2), (1.2, -0.3), (1.8, -1)], 0.08, 0.2);
            for (var stone = 0; stone < 6; stone++)
                s.Rock((s.Between(-1.5, 1.4), s.Between(-0.2, 0.25)), s.Between(0.25, 0.6), s.Between(0.15, 0.4));
            s.At((0.9, 0.4), () => s.Blob((-0.5, 0), (-0.35, 0.2), (0.45, 0.55), (0.6, 0.35), (0.1, -0.05)), 24);
            foreach (var (x, y) in new[] { (-1.5, 2.0), (-1.0, 2.35), (-0.45, 2.6), (0.8, 2.5), (1.4, 2.1), (1.9, 1.5) })
                s.Blade((x, y), -90 + s.Jitter(8), s.Between(0.2, 0.55), 0.11);
        });
        // A curtain of flowstone run down from a ledge of the far wall in folds, its hem fringed with drips and a boss of
        // dripstone grown up under it.
        Add("curtain", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Worn([(-2.8, 3.1), (-2.6, 3.7), (-1.2, 4), (0.4, 3.9), (2.2, 4.1), (2.9, 3.5), (2.7, 3.0)], 0.06, 0.25);
            List<Point> hem = [(2.6, 3.2)];
            List<Point> lows = [];
            for (var x = 2.4; x > -2.5; x -= s.Between(0.28, 0.45))
            {
                var drop = 1.2 + Math.Cos(x * 0.9) * 0.8 + s.Between(0, 0.5);
                hem.AddRange([(x + 0.08, drop + 0.35), (x, drop), (x - 0.1, drop + 0.3)]);
                lows.Add((x, drop));
            }
            hem.Add((-2.6, 3.2));
            s.Worn([.. hem], 0.02, 0.12);
            s.Score(() =>
            {
                for (var x = -2.1; x < 2.2; x += s.Between(0.35, 0.55))
                    s.Stroke(Lines.Bent((x, 3.05), -90 + s.Jitter(6), s.Between(0.9, 1.5), s.Jitter(14)), 0.05, 0.015);
            }, 0.35);
            // The drips hang from the folds' own low points, each its own length, a few bent by the draught and some
            // folds dry.
            foreach (var (x, y) in lows)
                if (s.Between(0, 1) < 0.7)
                    s.Blade((x, y + 0.05), -90 + s.Jitter(10), s.Between(0.08, 0.6), s.Between(0.04, 0.1), s.Jitter(20));
            s.Blob((-1.1, -1), (-0.6, -0.2), (-0.25, 0.5), (0, 0.75), (0.25, 0.45), (0.7, -0.3), (1.3, -1));
            s.Blob((0.9, -1), (1.25, -0.4), (1.42, -0.1), (1.6, -0.45), (1.9, -1));
        });
        // A chimney worn up through the far rock, the day falling down it: a split tower of stone with the flue open
        // from top to foot, chockstones wedged in it and the rim hung with roots.
        Add("chimney", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Worn([(-2.6, -1), (-2.2, 1.5), (-1.7, 3.4), (-1.2, 5.2), (-0.5, 5.6), (-0.3, 5.4), (0.35, 5.5), (0.7, 5.8),
                (1.4, 5.1), (1.9, 3.2), (2.4, 1.3), (2.7, -1)], 0.1, 0.3);
            s.Cut(() =>
            {
                List<Point> flue = [(-0.55, -1.1)];
                for (var y = -0.6; y < 5.6; y += s.Between(0.4, 0.7))
                    flue.Add((-0.3 - 0.16 * Math.Sin(y * 1.3) + s.Jitter(0.06) - Math.Max(0, y - 4) * 0.1, y));
                flue.Add((-0.1, 6));
                flue.Add((0.4, 6));
                for (var y = 5.4; y > -0.6; y -= s.Between(0.4, 0.7))
                    flue.Add((0.3 + 0.16 * Math.Sin(y * 1.1 + 1) + s.Jitter(0.06) + Math.Max(0, y - 4) * 0.1, y));
                flue.Add((0.6, -1.1));
                s.Worn([.. flue], 0.02, 0.12);
            });
            s.Rock((0.02, 2.3), 0.52, 0.34);
            s.Rock((0.06, 4.1), 0.44, 0.3);
            s.Worn([(-0.9, -1), (-0.6, -0.55), (-0.1, -0.35), (0.5, -0.5), (0.95, -1)], 0.04, 0.12);
            for (var root = 0; root < 5; root++)
            {
                var from = new Point(s.Between(-0.9, 0.9), 5.4);
                s.Stroke(Lines.Bent(from, -90 + s.Jitter(14), s.Between(0.5, 1.4), s.Jitter(40)), 0.05, 0.012);
            }
            s.Score(() =>
            {
                foreach (var x in new[] { -1.6, -1.1, 1.1, 1.7 })
                    s.Stroke(Lines.Bent((x, 0.2), 90 + s.Jitter(6), s.Between(1.6, 3), s.Jitter(10)), 0.06, 0.02);
            }, 0.3);
        });
        // A chasm between two walls of the far rock, open to the wood overhead: roots hang down into it from both lips,
        // a few long enough to cross, and a block has stuck where it narrows.
        Add("chasm", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Weathered([(-3.4, -1), (-3.3, 0.6), (-3.0, 0.8), (-2.9, 2.2), (-2.5, 2.4), (-2.6, 3.6), (-2.0, 4.5), (-1.6, 4.4),
                (-1.2, 4.9), (-0.7, 4.4), (-0.75, 3.6), (-0.45, 3.3), (-0.5, 2.4), (-0.22, 1.4), (-0.3, 0.5), (-0.15, -1)], 0.08, 0.12);
            s.Weathered([(0.2, -1), (0.32, 0.6), (0.2, 1.2), (0.5, 1.6), (0.55, 2.7), (0.85, 3.1), (0.9, 4.1), (1.4, 4.7),
                (1.9, 4.4), (2.4, 4.6), (2.9, 3.9), (2.8, 3.0), (3.2, 2.7), (3.2, 1.4), (3.5, 1.1), (3.5, -1)], 0.08, 0.12);
            s.Rock((0.0, 1.2), 0.56, 0.34);
            for (var root = 0; root < 16; root++)
            {
                var left = root % 2 == 0;
                var from = new Point(left ? s.Between(-0.85, -0.5) : s.Between(0.6, 1.0), s.Between(3.4, 4.5));
                var line = Lines.Bent(from, -90 + (left ? 1 : -1) * s.Between(4, 22), s.Between(0.6, 2.2), s.Jitter(30), steps: 8);
                s.Stroke(line, s.Between(0.05, 0.09), 0.012);
                var (at, heading) = Lines.Along(line, s.Between(0.3, 0.6));
                s.Stroke(Lines.Bent(at, heading + s.Jitter(50), s.Between(0.3, 0.7), s.Jitter(60)), 0.03, 0.008);
            }
            s.Stroke(Lines.Hanging((-0.8, 4.1), (1.0, 3.9), 0.35), 0.07, 0.05, 0.07);
            s.Stroke(Lines.Hanging((-0.7, 3.3), (0.75, 3.5), 0.22), 0.05, 0.04, 0.05);
        });
        // Columns where a stalactite has met its stalagmite: one waisted and fluted, one snapped at its waist with the
        // rubble of it heaped below, twins grown together, and a broad organ of flowstone run down the wall in pipes.
        AddKinds("pillar", 4, (s, kind) =>
        {
            s.Density = 60;
            var waist = s.Between(0.12, 0.22);
            switch (kind)
            {
                case 1:
                    s.Blob((-0.95, -1), (-0.4, 0.2), (-0.22, 0.9), (0.05, 1.15), (0.2, 0.85), (0.42, 0.3), (0.9, -1));
                    s.Blob((-1, 4.2), (-0.45, 3), (-0.2, 2.3), (0.02, 1.95), (0.14, 2.4), (0.5, 3.1), (1.05, 4.2));
                    for (var stone = 0; stone < 5; stone++)
                        s.Rock((s.Between(-1.6, 1.6), -0.95), s.Between(0.15, 0.45), s.Between(0.1, 0.3));
                    break;
                case 2:
                    foreach (var (x, lean) in new[] { (-0.45, -6.0), (0.5, 8.0) })
                        s.At((x, 0), () => s.Blob((-0.6, -1), (-0.25, 0.5), (-waist, 1.7), (-0.3, 2.9), (-0.7, 4.2), (0.7, 4.2),
                            (0.32, 2.8), (waist, 1.6), (0.28, 0.4), (0.6, -1)), lean);
                    s.Blob((-0.5, 2.2), (0, 2.05), (0.55, 2.3), (0.05, 2.6));
                    break;
                case 3:
                    List<Point> organ = [(-0.4, 7.4), (-0.55, 5.7), (-1.1, 4.9), (-1.9, 4.1), (-1.7, 3), (-1.45, 1.8)];
                    for (var x = -1.3; x < 1.35; x += s.Between(0.2, 0.34))
                    {
                        var tip = s.Between(-0.9, 1.3) + Math.Abs(x) * 0.5;
                        organ.AddRange([(x - 0.1, tip + s.Between(0.4, 1.2)), (x - 0.05, tip + 0.06), (x, tip), (x + 0.05, tip + 0.06)]);
                    }
                    organ.AddRange([(1.45, 1.6), (1.75, 3.1), (1.95, 3.9), (1.2, 4.6), (0.6, 5.5), (0.35, 7.4)]);
                    s.Worn([.. organ], 0.02, 0.12);
                    break;
                default:
                    // It grew under a drip that wandered: the waist leans off the line, pinched thinner on one side,
                    // flowstone has run down the other into a skirt, and a crack goes up through the foot.
                    s.Blob((-0.85, -1), (-0.55, -0.2), (-0.45, 0.5), (-0.4, 1.2), (-0.42, 1.6), (-0.55, 2.2), (-0.8, 2.9), (-1.0, 3.5),
                        (-1.3, 4.2), (0.75, 4.2), (0.3, 3.5), (0.02, 2.7), (-0.1, 2.1), (-0.4 + waist + 0.1, 1.55), (0.1, 1.0),
                        (0.55, 0.4), (1.0, -0.3), (1.45, -1));
                    s.Blob((0.08, 1.2), (0.3, 0.8), (0.62, 0.3), (0.95, -0.2), (1.2, -0.7), (1.5, -1), (1.8, -1), (1.2, -0.45),
                        (0.85, -0.05), (0.5, 0.5));
                    s.Blob((0.0, 2.3), (0.25, 2.0), (0.3, 1.7), (0.18, 1.85));
                    s.Blob((-0.5, -0.2), (-0.75, -0.45), (-0.7, -0.7), (-0.62, -0.5));
                    s.Cut(() => s.Stroke([(0.1, -0.8), (0.2, -0.2), (0.1, 0.3), (0.2, 0.85)], 0.012, 0.035, 0.006));
                    s.Cut(() => s.Stroke([(-0.3, 3.6), (-0.18, 3.1), (-0.26, 2.7)], 0.008, 0.025, 0.005));
                    break;
            }
            for (var fold = -0.6; fold < 0.7; fold += 0.3)
                s.Blade((fold, 4), -90, s.Between(0.6, 1.6), 0.1);
            // Flowstone has run down its faces in ridges from the roof, and the drip has worn lines up from its foot;
            // a crack or two goes across where it settled.
            s.Score(() =>
            {
                for (var x = -0.75; x < 0.8; x += s.Between(0.16, 0.3))
                    s.Stroke(Lines.Bent((x, 3.9), -90 + s.Jitter(5), s.Between(0.8, 2.2), s.Jitter(16)), 0.035, 0.012);
                for (var x = -0.95; x < 1; x += s.Between(0.2, 0.36))
                    s.Stroke(Lines.Bent((x, -0.9), 90 + s.Jitter(6), s.Between(0.4, 1.3), s.Jitter(20)), 0.03, 0.012);
            }, 0.32);
            for (var crack = 0; crack < 2; crack++)
                s.Cut(() => s.Stroke(Lines.Bent((s.Between(-0.3, 0.3), s.Between(0.2, 3.2)), s.Jitter(180), s.Between(0.3, 0.6), s.Jitter(40)),
                    0.012, 0.03, 0.006));
        });
        // The taproot of a tree far overhead, come down through the roof and into the floor: it thickens where it enters
        // the rock at either end and sends out rootlets along its length.
        Add("taproot", s =>
        {
            s.Density = 110;
            Point[] root = [(0, -0.1), (s.Jitter(0.2), 0.5), (s.Jitter(0.3), 1.1), (s.Jitter(0.2), 1.6), (0.1, 2.3)];
            s.Bough(root, 0.34, 0.14, 0.11, 0.13, 0.2, 0.26);
            for (var crown = 0; crown < 5; crown++)
                s.Branch((0.1 + s.Jitter(0.06), 2.2), 90 + s.Jitter(70), s.Between(0.3, 0.6), 0.07, 2, new() { Rise = 0, Spread = 34, Gnarl = 26 });
            var line = Lines.Smooth(root);
            for (var share = 0.15; share < 0.9; share += s.Between(0.08, 0.16))
            {
                var (at, heading) = Lines.Along(line, share);
                var side = s.Chance(0.5) ? 1 : -1;
                s.Branch(at, heading + side * s.Between(60, 110), s.Between(0.15, 0.5), 0.035, 2, new() { Rise = -0.3, Spread = 40, Gnarl = 30 });
            }
            for (var foot = 0; foot < 6; foot++)
                s.Branch((s.Jitter(0.1), 0), (foot < 3 ? 180 : 0) + s.Jitter(25), s.Between(0.3, 0.7), 0.06, 2,
                    new() { Rise = -0.1, Spread = 30, Gnarl = 24 });
        });
        // Two more taproots, each in its own pose: one bowed hard over to the side where it was pushed by a fall, a thinner
        // root wound round it; one that parted on its way down, and stands on two legs like a doorway with its beard hung
        // from the fork.
        Add("taproot-2", s =>
        {
            s.Density = 110;
            Point[] root = [(0, -0.1), (0.42, 0.45), (0.62, 1.05), (0.36, 1.65), (-0.3, 2.05), (-0.5, 2.3)];
            s.Bough(root, 0.3, 0.16, 0.12, 0.11, 0.16, 0.24);
            Point[] vine = [(0.12, 0), (0.5, 0.3), (0.4, 0.7), (0.74, 1.0), (0.5, 1.4), (0.2, 1.6), (0.0, 1.95), (-0.42, 2.3)];
            s.Limb(Lines.Smooth(vine), 0.05, 0.04, 0.035, 0.035, 0.05);
            var line = Lines.Smooth(root);
            for (var share = 0.2; share < 0.85; share += s.Between(0.1, 0.18))
            {
                var (at, heading) = Lines.Along(line, share);
                s.Stroke(Lines.Bent(at, -90 + s.Jitter(15), s.Between(0.2, 0.5), s.Jitter(40), steps: 5), 0.03, 0.015, 0.003);
            }
            // A knot where it was bruised, and a split in its bark.
            s.Blob((0.5, 0.9), (0.62, 0.86), (0.72, 0.98), (0.68, 1.12), (0.56, 1.1));
            s.Cut(() => s.Stroke([(0.52, 0.62), (0.6, 0.8), (0.58, 0.92)], 0.006, 0.022, 0.004));
            for (var crown = 0; crown < 6; crown++)
                s.Branch((-0.45 + s.Jitter(0.1), 2.25), 90 + s.Jitter(80), s.Between(0.3, 0.7), 0.07, 2, new() { Rise = 0, Spread = 34, Gnarl = 26 });
            for (var foot = 0; foot < 5; foot++)
                s.Branch((s.Jitter(0.1), 0), (foot < 3 ? 180 : 0) + s.Jitter(25), s.Between(0.3, 0.8), 0.06, 2,
                    new() { Rise = -0.1, Spread = 30, Gnarl = 24 });
        });
        Add("taproot-3", s =>
        {
            s.Density = 110;
            Point[] stem = [(0.05, 2.3), (-0.02, 1.9), (0.04, 1.45)];
            s.Bough(stem, 0.22, 0.26, 0.3);
            Point[] left = [(0.04, 1.5), (-0.3, 1.1), (-0.5, 0.6), (-0.62, 0.2), (-0.7, -0.1)];
            Point[] right = [(0.04, 1.5), (0.34, 1.15), (0.44, 0.7), (0.58, 0.3), (0.72, -0.1)];
            s.Bough(left, 0.26, 0.17, 0.13, 0.12, 0.14);
            s.Bough(right, 0.26, 0.16, 0.12, 0.11, 0.15);
            // The beard of fine roots from the fork, and a few long ones from each leg, hanging free.
            for (var x = -0.24; x < 0.3; x += s.Between(0.04, 0.08))
                s.Stroke(Lines.Bent((x, 1.4 - Math.Abs(x) * 0.6), -90 + s.Jitter(10), s.Between(0.25, 0.75), s.Jitter(30), steps: 6), 0.02, 0.01, 0.002);
            foreach (var leg in new[] { left, right })
            {
                var line = Lines.Smooth(leg);
                for (var share = 0.25; share < 0.8; share += s.Between(0.14, 0.24))
                {
                    var (at, heading) = Lines.Along(line, share);
                    s.Branch(at, heading + (leg == left ? 70 : -70) + s.Jitter(20), s.Between(0.15, 0.4), 0.03, 2, new() { Rise = -0.4, Spread = 40, Gnarl = 30 });
                }
            }
            for (var crown = 0; crown < 5; crown++)
                s.Branch((0.05 + s.Jitter(0.08), 2.2), 90 + s.Jitter(75), s.Between(0.3, 0.6), 0.07, 2, new() { Rise = 0, Spread = 34, Gnarl = 26 });
            foreach (var side in new[] { -1, 1 })
                for (var foot = 0; foot < 3; foot++)
                    s.Branch((side * 0.7, 0), (side < 0 ? 180 : 0) + s.Jitter(35), s.Between(0.2, 0.5), 0.05, 2,
                        new() { Rise = -0.1, Spread = 30, Gnarl = 24 });
        });
        // The den's nest: a hollow heaped with bracken, bones and a gnawed skull.
        Add("nest", s =>
        {
            s.Density = 150;
            s.Blob((-1.1, -0.1), (-0.9, 0.22), (-0.3, 0.3), (0.4, 0.28), (1.05, 0.18), (1.15, -0.1));
            for (var x = -1.0; x < 1.05; x += 0.07)
                s.Blade((x, 0.18), 90 + s.Jitter(50), s.Between(0.1, 0.26), 0.03, s.Jitter(80));
            s.Limb([(-0.6, 0.3), (-0.2, 0.38)], 0.04);
            s.Twice(() => s.Disc((-0.18, 0.39), 0.035));
            s.Limb([(0.3, 0.3), (0.5, 0.44), (0.66, 0.4)], 0.03, 0.02);
            s.Blob((0.66, 0.34), (0.72, 0.46), (0.86, 0.48), (0.94, 0.38), (0.86, 0.3));
        });
        // The earth a burrow opens from: a low, lumpy spoil heap with stones and roots in it, and a hole that goes in deep,
        // its lip shaded before the dark.
        Add("mound", s =>
        {
            s.Density = 200;
            s.Worn([(-1.05, -0.2), (-0.9, 0.12), (-0.72, 0.3), (-0.5, 0.62), (-0.2, 0.8), (0.12, 0.84), (0.42, 0.7), (0.62, 0.5),
                (0.8, 0.34), (1.1, 0.12), (1.2, -0.2)], 0.04, 0.07);
            for (var stone = s.Count(3, 5); stone > 0; stone--)
                s.Rock((s.Between(-0.9, 1), s.Between(-0.05, 0.1)), s.Between(0.1, 0.22), s.Between(0.06, 0.12));
            s.Ink("#000", 0.55);
            s.Worn([(-0.4, 0.05), (-0.45, 0.36), (-0.3, 0.62), (0.02, 0.72), (0.32, 0.6), (0.44, 0.32), (0.4, 0.05)], 0.02, 0.05);
            s.Ink("#000");
            s.Worn([(-0.3, 0.08), (-0.33, 0.36), (-0.2, 0.56), (0.03, 0.63), (0.24, 0.53), (0.32, 0.3), (0.28, 0.08)], 0.02, 0.05);
            for (var x = -0.24; x < 0.26; x += 0.08)
                s.Stroke(Lines.Bent((x, 0.62 - x * x), -90 + s.Jitter(20), s.Between(0.08, 0.22), s.Jitter(60)), 0.02, 0.004);
            s.Ink();
            s.Worn([(-0.55, -0.05), (-0.45, 0.08), (0.44, 0.1), (0.6, -0.05)], 0.02, 0.06);
            s.Limb([(0.5, 0.62), (0.7, 0.74), (0.86, 0.7)], 0.03, 0.012);
            s.Mushroom((-0.7, 0.3), 0.2);
            s.Mushroom((-0.58, 0.46), 0.14);
            s.Tuft((0.85, 0.3), 0.16, 9);
            // The spoil she threw out, run down in a fan to one side, with the stones it carried; a root of the wood above
            // that the digging laid bare, arched over the crown; a slab that came down on the heap and broke.
            s.Worn([(0.7, -0.2), (0.9, 0.16), (1.2, 0.22), (1.5, 0.12), (1.8, 0.0), (1.95, -0.2)], 0.03, 0.07);
            for (var stone = 0; stone < 9; stone++)
                s.Rock((s.Between(-1.35, 1.9), s.Between(-0.06, 0.06)), s.Between(0.06, 0.18), s.Between(0.04, 0.12));
            s.Limb(Lines.Smooth([(-1.1, -0.1), (-0.8, 0.5), (-0.3, 0.96), (0.3, 0.98), (0.7, 0.7), (0.95, 0.3)]), 0.05, 0.04, 0.035, 0.03, 0.02);
            for (var x = -0.6; x < 0.7; x += s.Between(0.12, 0.22))
                s.Stroke(Lines.Bent((x, 0.9 - x * x * 0.5), 90 + s.Jitter(40), s.Between(0.06, 0.16), s.Jitter(50), steps: 4), 0.014, 0.003);
            s.At((-0.95, 0.05), () => s.Worn([(-0.25, 0), (-0.2, 0.16), (0.18, 0.3), (0.3, 0.12), (0.24, 0)], 0.01, 0.05), 18);
            s.Ink("#000");
            s.Stroke([(-0.62, 0.5), (-0.5, 0.4), (-0.52, 0.28)], 0.004, 0.014, 0.003);
            s.Stroke([(0.5, 0.44), (0.62, 0.34), (0.6, 0.22), (0.68, 0.14)], 0.004, 0.014, 0.003);
        });
        // Where a burrow comes out through rock rather than spoil: a hole low in a broken face of stone, its lip worn
        // smooth, a sill of fallen slab before it and roots hanging over it from the floor of the wood above.
        Add("outlet", s =>
        {
            s.Density = 200;
            s.Worn([(-0.95, -0.2), (-0.88, 0.3), (-0.72, 0.5), (-0.68, 0.92), (-0.42, 1.02), (-0.3, 1.32), (0.02, 1.24),
                (0.3, 0.98), (0.52, 0.92), (0.7, 0.6), (0.98, 0.44), (1.1, -0.2)], 0.03, 0.06);
            s.Ink("#000", 0.4);
            s.Worn([(-0.56, 0.3), (-0.6, 0.76), (-0.3, 1.0), (-0.1, 0.7), (-0.3, 0.36)], 0.02, 0.05);
            s.Worn([(0.5, 0.1), (0.46, 0.56), (0.76, 0.74), (0.88, 0.3)], 0.02, 0.05);
            s.Ink("#000", 0.6);
            s.Worn([(-0.42, 0.04), (-0.44, 0.4), (-0.26, 0.66), (0.06, 0.74), (0.36, 0.6), (0.46, 0.34), (0.42, 0.04)], 0.02, 0.05);
            s.Ink("#000");
            s.Worn([(-0.3, 0.06), (-0.32, 0.38), (-0.16, 0.58), (0.06, 0.64), (0.26, 0.52), (0.32, 0.3), (0.3, 0.06)], 0.02, 0.05);
            for (var x = -0.3; x < 0.36; x += s.Between(0.06, 0.12))
                s.Stroke(Lines.Bent((x, 0.68 - x * x * 0.6), -90 + s.Jitter(14), s.Between(0.1, 0.3), s.Jitter(50)), 0.018, 0.003);
            s.Ink();
            s.Worn([(-0.62, -0.08), (-0.5, 0.06), (0.3, 0.1), (0.58, 0.02), (0.66, -0.08)], 0.02, 0.06);
            s.Rock((0.8, -0.05), 0.2, 0.12);
            s.Limb([(-0.7, 0.86), (-0.9, 1.0), (-1.1, 0.96)], 0.035, 0.012);
            s.Mushroom((0.72, 0.62), 0.16);
            s.Tuft((-0.8, 0.02), 0.14, 9);
            // Scree fallen from the face heaped at both its feet, a slab split off it and leaning, and the roots that
            // come over its brow in a ragged fringe.
            s.Worn([(-1.5, -0.2), (-1.3, 0.08), (-1.05, 0.2), (-0.85, 0.1), (-0.8, -0.2)], 0.025, 0.07);
            s.Worn([(0.9, -0.2), (1.0, 0.16), (1.3, 0.12), (1.55, -0.2)], 0.025, 0.07);
            for (var stone = 0; stone < 8; stone++)
                s.Rock((s.Between(-1.45, 1.5), s.Between(-0.06, 0.05)), s.Between(0.06, 0.16), s.Between(0.04, 0.1));
            s.At((1.08, 0.1), () => s.Worn([(-0.1, 0), (-0.16, 0.5), (0.02, 0.62), (0.14, 0.2), (0.12, 0)], 0.012, 0.05), -16);
            for (var x = -0.66; x < 0.5; x += s.Between(0.08, 0.16))
                s.Stroke(Lines.Bent((x, 1.2 - Math.Abs(x + 0.15) * 0.6), -90 + s.Jitter(20), s.Between(0.12, 0.34), s.Jitter(50), steps: 5), 0.02, 0.003);
            s.Ink("#000");
            s.Stroke([(-0.46, 1.0), (-0.38, 0.86), (-0.42, 0.76)], 0.004, 0.014, 0.003);
            s.Stroke([(0.6, 0.84), (0.66, 0.7), (0.76, 0.64)], 0.004, 0.012, 0.003);
        });
        // A seed that fell through a crack of the roof and grew in the dark: a thin, leaning stem that has reached all its
        // life for the split of daylight, a few pale leaves at its tip and its roots gripping a stone.
        Add("seedling", s =>
        {
            s.Settle();
            s.Density = 220;
            s.Rock((0.05, -0.04), 0.42, 0.16);
            Point[] stem = [(0, 0.06), (0.02, 0.3), (0.1, 0.62), (0.26, 0.9), (0.46, 1.1), (0.7, 1.24)];
            s.Bough(stem, 0.045, 0.03, 0.02, 0.012, 0.006);
            var line = Lines.Smooth(stem);
            foreach (var share in new[] { 0.45, 0.62, 0.78 })
            {
                var (at, heading) = Lines.Along(line, share);
                s.Branch(at, heading + s.Between(25, 50), s.Between(0.14, 0.26), 0.012, 1,
                    new() { Rise = 0.3, Spread = 40, Gnarl = 24, Leaf = 0.06, LeavesPerTwig = 3 });
            }
            s.Branch((0.7, 1.24), 20, 0.16, 0.008, 1, new() { Rise = 0.2, Spread = 50, Gnarl = 20, Leaf = 0.07, LeavesPerTwig = 4 });
            for (var foot = 0; foot < 5; foot++)
                s.Branch((s.Jitter(0.04), 0.06), (foot < 3 ? 200 : -20) + s.Jitter(25), s.Between(0.16, 0.32), 0.018, 1,
                    new() { Rise = -0.5, Spread = 36, Gnarl = 26 });
            s.Tuft((-0.22, -0.02), 0.1, 7);
        });
        // The leavings of her meals: a skull, a jaw, ribs and long bones, gnawed and scattered.
        Add("leavings", 2, s =>
        {
            s.Density = 220;
            var skull = new Point(s.Jitter(0.3), 0.08);
            s.At(skull, () =>
            {
                s.Blob((-0.14, -0.08), (-0.16, 0.04), (-0.06, 0.12), (0.08, 0.1), (0.2, 0.02), (0.22, -0.06), (0.08, -0.08));
                s.Cut(() => s.Disc((0.03, 0.02), 0.03));
            }, s.Jitter(20), 1, s.Chance(0.5));
            for (var bone = s.Count(3, 5); bone > 0; bone--)
            {
                var from = new Point(s.Jitter(0.6), s.Between(0, 0.05));
                var to = from.Step(s.Jitter(30) + (s.Chance(0.5) ? 180 : 0), s.Between(0.14, 0.3));
                s.Bar(from, to, 0.022);
                s.Disc(from, 0.025);
                s.Disc(to, 0.025);
            }
            s.Bar((0.18, 0.02), (0.56, 0.03), 0.028);
            for (var x = 0.22; x < 0.54; x += 0.075)
                s.Stroke(Lines.Bent((x, 0.03), 80 + s.Jitter(8), s.Between(0.12, 0.2), -50), 0.018, 0.008);
        });
        // What else the dark keeps: the cage of a deer's ribs on its side, its spine still along their top, with the
        // stubs of its legs; and a pack a hunter dropped and never came back for, its flap open and its bedroll gone slack.
        Add("ribs", s =>
        {
            s.Density = 220;
            Point[] spine = [(-0.5, 0.2), (-0.25, 0.26), (0.05, 0.27), (0.3, 0.22), (0.5, 0.12)];
            s.Stroke(Lines.Smooth(spine), 0.03, 0.034, 0.026, 0.016);
            for (var x = -0.38; x < 0.36; x += s.Between(0.07, 0.1))
            {
                var top = new Point(x, 0.26 - 0.3 * x * x);
                var length = 0.3 - Math.Abs(x) * 0.25 + s.Jitter(0.03);
                s.Stroke(Lines.Bent(top, -80 - x * 30 + s.Jitter(6), length, s.Chance(0.2) ? 0 : 70, steps: 6), 0.02, 0.014, 0.006);
            }
            for (var vertebra = -0.46; vertebra < 0.5; vertebra += 0.09)
                s.Blade((vertebra, 0.25 - 0.25 * vertebra * vertebra), 95 - vertebra * 40, 0.06, 0.016);
            s.Bar((0.38, 0.12), (0.62, 0.0), 0.026);
            s.Bar((-0.42, 0.16), (-0.66, 0.0), 0.026);
            s.Disc((0.62, 0.0), 0.026);
            s.Disc((-0.66, 0.0), 0.026);
        });
        // A hunter's snare by a fox's run: its peg driven slant into the floor, the wire's noose pulled out of round and
        // bitten through, the chewed ends splayed.
        Add("snare", s =>
        {
            s.Density = 220;
            s.Settle();
            s.Blade((-0.3, -0.02), 78, 0.34, 0.05);
            s.Rock((-0.3, 0.0), 0.07, 0.035);
            List<Point> wire = [(-0.27, 0.24)];
            for (var a = 200.0; a > -95; a -= 22)
            {
                var r = 0.17 + s.Jitter(0.02);
                wire.Add((0.12 + Math.Cos(a * Math.PI / 180) * r * 1.3, 0.17 + Math.Sin(a * Math.PI / 180) * r));
            }
            s.Stroke([.. wire], 0.012, 0.01);
            foreach (var heading in new[] { -40.0, -10, 25 })
                s.Stroke(Lines.Bent(wire[^1], heading + s.Jitter(10), s.Between(0.04, 0.08), s.Jitter(40), steps: 3), 0.008, 0.004);
            s.Stroke(Lines.Bent((-0.31, 0.3), 150, 0.2, 30, steps: 4), 0.01, 0.006);
        });
        Add("pack", s =>
        {
            s.Density = 220;
            s.Settle();
            s.Weathered([(-0.22, -0.02), (0.2, -0.02), (0.24, 0.12), (0.18, 0.3), (0.04, 0.36), (-0.16, 0.32), (-0.24, 0.16)], 0.012, 0.02);
            // The flap thrown back, and its buckle strap hanging.
            s.Weathered([(-0.16, 0.3), (0.02, 0.35), (0.18, 0.3), (0.28, 0.38), (0.1, 0.44), (-0.12, 0.4)], 0.008, 0.01);
            s.Stroke(Lines.Bent((0.24, 0.36), -70, 0.2, 20, steps: 4), 0.016, 0.012);
            // The bedroll strapped below it, sagged half off, and a shoulder strap trailing on the floor.
            s.Limb([(-0.44, 0.05), (-0.3, 0.06), (-0.1, 0.04)], 0.09, 0.1, 0.09);
            s.Ink("#000", 0.5);
            s.Stroke([(-0.42, 0.06), (-0.12, 0.05)], 0.006);
            s.Ink("#fff");
            s.Stroke(Lines.Bent((0.2, 0.03), -6, 0.42, 14, steps: 6), 0.018, 0.016, 0.012);
            s.Cut(() => s.Stroke([(-0.18, 0.2), (0.18, 0.21)], 0.008));
        });
        // A spruce of the wood above that came down through the cave's mouth: its trunk tapering to a snapped top, the bark
        // split along it, the stubs of branches that broke as it fell, and its root plate torn out of the ground in one
        // ragged slab of earth with the roots sticking out of it and clods dropping off.
        Add("spruce", s =>
        {
            s.Density = 120;
            s.Settle();
            Point[] spine = [(-1.9, 0.12), (-0.6, 0.06), (1.2, 0.02), (3.0, 0.03), (4.7, 0.08)];
            s.Limb(spine, 0.95, 0.78, 0.58, 0.4, 0.22, 0.1);
            for (var spike = 0; spike < 4; spike++)
                s.Blade((4.6, 0.08 + s.Jitter(0.03)), s.Jitter(25), s.Between(0.12, 0.3), 0.04);
            // Stubs of the branches, most snapped short, one or two still long and bare.
            for (var x = -0.8; x < 4.3; x += s.Between(0.3, 0.65))
            {
                var up = s.Chance(0.6);
                var thick = 0.45 * (1 - (x + 1.9) / 7.4);
                var foot = new Point(x, (up ? thick : -thick) * 0.8);
                var heading = (up ? 60 : -60) + s.Jitter(25);
                if (s.Chance(0.18))
                    s.Stroke(Lines.Bent(foot, heading, s.Between(0.6, 1.1), s.Jitter(40), steps: 6), 0.05, 0.03, 0.012);
                else
                    s.Blade(foot, heading, s.Between(0.1, 0.3), s.Between(0.04, 0.07));
            }
            // The root plate: torn earth, taller than it is thick, bitten where it broke from the ground.
            Point[] plate = [(-2.0, -0.75), (-1.7, -0.55), (-1.55, 0.1), (-1.7, 0.8), (-2.05, 1.0), (-2.45, 0.85), (-2.7, 0.35),
                (-2.65, -0.25), (-2.4, -0.7)];
            s.Weathered(plate, 0.07, 0.14);
            for (var root = 0; root < 18; root++)
            {
                var angle = s.Between(0, 360);
                var from = new Point(-2.15 + Math.Cos(angle * Math.PI / 180) * 0.5, 0.12 + Math.Sin(angle * Math.PI / 180) * 0.85);
                var length = s.Chance(0.35) ? s.Between(0.15, 0.3) : s.Between(0.5, 1.3);
                s.Stroke(Lines.Bent(from, angle + s.Jitter(20), length, s.Jitter(60), steps: 6), 0.06, 0.03, 0.012, 0.004);
            }
            for (var clod = 0; clod < 4; clod++)
                s.Worn(Lines.Arc((-2.2 + s.Jitter(0.4), -0.9 - s.Between(0, 0.3)), s.Between(0.04, 0.08), s.Between(0.03, 0.06)), 0.01, 0.03);
            // The bark split along the trunk, and the ring where the plate tore from it.
            s.Score(() =>
            {
                for (var split = 0; split < 9; split++)
                {
                    var x = s.Between(-1.4, 3.4);
                    var reach = 0.36 * (1 - (x + 1.9) / 7.4);
                    s.Stroke(Lines.Bent((x, s.Jitter(reach)), s.Jitter(4), s.Between(0.3, 0.9), s.Jitter(6), steps: 4), 0.004, 0.02, 0.004);
                }
                s.Stroke(Lines.Bent((-1.6, -0.3), 80, 0.7, 10, steps: 4), 0.01, 0.03, 0.01);
            }, 0.5);
        });
    }
}
