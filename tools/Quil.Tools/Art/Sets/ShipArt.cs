namespace Quil.Tools.Art;

/// <summary>The mothership, inside and out: grown rather than built.</summary>
public sealed class ShipArt : ArtSet
{
    public ShipArt() : base("ship")
    {
        Add("mothership", Mothership);
        // Three kinds of rib, so that no two neighbours in a vault are alike: a spine edged with blades, a bowed bone
        // swollen at its joints, and a keel that puts out curved ribs of its own.
        AddKinds("rib", 6, (s, rib) => Rib(s, rib));
        Add("tendril", 4, s => Curl(s, (0, -0.05), 90 + s.Jitter(15), s.Between(0.6, 1), 0.05, 2));
        Add("fractal", 2, s =>
        {
            s.Density = 110;
            var arms = s.Count(5, 7);
            s.Ring(default, 0.25, 0.08);
            for (var arm = 0; arm < arms; arm++)
                s.At(default, () => Curl(s, (0.25, 0), 0, 1.7, 0.11, 1, turn: 1), 360.0 * arm / arms);
        });
        Add("cilia", 3, s =>
        {
            for (var x = -0.3; x < 0.3; x += s.Between(0.025, 0.06))
            {
                var hair = Lines.Bent((x, -0.04), 90 + s.Jitter(20), s.Between(0.08, 0.24), s.Jitter(70));
                s.Stroke(hair, 0.02, 0.005);
                s.Disc(hair[^1], s.Between(0.006, 0.016));
            }
        });
        Add("pods", 2, s =>
        {
            s.Density = 130;
            for (var pod = -1; pod <= 1; pod++)
            {
                var stalk = Lines.Bent((pod * 0.15, -0.2), 90 - pod * 16, s.Between(0.7, 1.6), s.Jitter(40));
                s.Stroke(stalk, 0.14, 0.05, 0.04, 0.1);
                s.At(stalk[^1], () =>
                {
                    s.Stroke(Lines.Arc((0, 0.26), 0.19, 0.27, -90, 275), 0.08, 0.03, 0.03, 0.08);
                    Eye(s, (0, 0.25), 0.17, 0.13);
                }, Lines.Along(stalk, 1).Heading - 90);
            }
        });
        Add("tooth", 2, s =>
        {
            var line = Lines.Bent((0, -0.3), 90 + s.Jitter(10), 1.6, s.Jitter(45), steps: 12);
            s.Stroke(line, 0.8, 0.4, 0.25, 0.02);
            s.Solid();
            for (var share = 0.2; share < 0.8; share += 0.1)
                s.Oval(Lines.Along(line, share).At, 0.3 * (1.05 - share), 0.04, Lines.Along(line, share).Heading - 90);
            // Growth lines scored partway across, so that the fog behind shows through as bands.
            s.Cut(() =>
            {
                for (var share = 0.25; share < 0.75; share += 0.1)
                {
                    var (at, heading) = Lines.Along(line, share);
                    var half = 0.3 * (1.05 - share);
                    s.Stroke([at.Step(heading + 90, half * 0.7), at.Step(heading + 90, half * 0.1).Step(heading, -0.03),
                        at.Step(heading - 90, half * 0.45)], 0.025 * (1.1 - share), 0.015 * (1.1 - share), 0.004);
                }
            });
        });
        // The teeth that bite: a hooked fang sunk in a black gum, ringed where it grew and saw-edged along its inner curve.
        Add("fang", 2, s =>
        {
            s.Settle();
            s.Density = 130;
            var side = s.Chance(0.5) ? 1 : -1;
            var line = Lines.Bent((0, -0.3), 90 - side * s.Between(2, 8), 1.6, side * s.Between(32, 46), steps: 14);
            double[] widths = [0.8, 0.45, 0.26, 0.02];
            double Width(double share)
            {
                var at = share * (widths.Length - 1);
                var low = Math.Min((int)at, widths.Length - 2);
                return double.Lerp(widths[low], widths[low + 1], at - low);
            }
            s.Stroke(line, widths);
            s.Solid();
            for (var share = 0.3; share < 0.86; share += s.Between(0.07, 0.1))
            {
                var (at, heading) = Lines.Along(line, share);
                var edge = at.Step(heading + side * 90, Width(share) * 0.46);
                s.Blade(edge, heading + side * 55, s.Between(0.07, 0.13) * (1.2 - share), 0.05, side * -20);
            }
            s.Ink("#000", 0.9);
            for (var share = 0.14; share < 0.72; share += s.Between(0.07, 0.11))
            {
                var (at, heading) = Lines.Along(line, share);
                var half = Width(share) * 0.5;
                var outer = at.Step(heading - side * 90, half * 1.02);
                var inner = at.Step(heading + side * 90, half * s.Between(0.1, 0.5));
                var sag = at.Step(heading - 90 * side, half * 0.3).Step(heading + 180, 0.035);
                s.Stroke(Lines.Smooth([outer, sag, inner]), 0.035 * (1.1 - share), 0.02 * (1.1 - share), 0.004);
            }
            s.Stroke([.. Enumerable.Range(0, 8).Select(step => 0.1 + step * 0.07)
                .Select(share => (Lines.Along(line, share), Width(share)))
                .Select(groove => groove.Item1.At.Step(groove.Item1.Heading + side * 90, groove.Item2 * 0.18))], 0.03, 0.018, 0.004);
            s.Ink("#000");
            s.Blob((-0.72, -0.32), (-0.62, -0.04), (-0.4, 0.09), (-0.16, 0.05), (0, 0.12), (0.18, 0.06), (0.42, 0.1), (0.64, -0.02),
                (0.74, -0.32));
            for (var knob = 0; knob < 5; knob++)
                s.Disc((s.Between(-0.6, 0.6), s.Between(0, 0.06)), s.Between(0.03, 0.07));
        });
        // What leaks from a spent core: a burr of barbs about a swollen body, in three growths so that a cluster of them is
        // no row of stamps. Drawn in tones, so that under its red each barb has a hot leading edge and a dark heart.
        AddKinds("spore", 3, (s, kind) => Spore(s, kind));
        // Each chamber's core wears its own crown: a star of jointed spines, a fringe of lashes, a flower of veined sacs, or
        // a whorl of arms that all curl one way about a lipped mouth.
        AddKinds("crown", 4, (s, kind) => Crown(s, kind));
        // A wheel of hooked thorns about a hub, in tones so that under its red each thorn burns along its leading edge and
        // is dark at its heart, and the hub is a black collar round a hot axle.
        Add("thorn", s =>
        {
            s.Disc(default, 0.2);
            for (var spike = 0; spike < 7; spike++)
                s.Blade(default, spike * 360.0 / 7, 0.55, 0.2, 50);
            s.Solid();
            s.Ink("#5a5a5a");
            for (var spike = 0; spike < 7; spike++)
                s.Blade(Point.Polar(spike * 360.0 / 7 + 12, 0.05), spike * 360.0 / 7 + 6, 0.44, 0.1, 46);
            s.Ink("#333");
            s.Disc(default, 0.17);
            s.Ink("#000", 0.9);
            s.Ring(default, 0.15, 0.04);
            for (var spike = 0; spike < 7; spike++)
                s.Blade(Point.Polar(spike * 360.0 / 7, 0.16), spike * 360.0 / 7, 0.1, 0.05);
            s.Ink("#aaa");
            for (var bolt = 0; bolt < 7; bolt++)
                s.Disc(Point.Polar(bolt * 360.0 / 7 + 25, 0.1), 0.016);
            s.Cut(() => s.Disc(default, 0.06));
        });
        Add("door", s =>
        {
            s.Stroke(Lines.Divided([(0, 0), (0, 2)], 0.05), 0.2, 0.3, 0.36, 0.6);
            s.Solid();
            for (var y = 0.1; y < 2; y += 0.17)
                s.Twice(() => s.Blade((0.08, y), -25, 0.24 + y * 0.08, 0.1, -45));
        });
        // The other chambers' jaws, as long as the first's: a spine of vertebrae, a pored membrane, a braid of hooks.
        Add("jaw-1", s =>
        {
            // A soft lip rather than a blade: a fleshy tongue scored down its length, its edges furred with hair.
            var side = Enumerable.Range(0, 21).Select(step => step * 0.1)
                .Select(y => new Point(0.1 + y * 0.08 + 0.02 * Math.Sin(y * 4.2), y)).ToArray();
            s.Polygon([.. side, .. side.Reverse().Select(point => new Point(-point.X, point.Y))]);
            s.Solid();
            s.Cut(() =>
            {
                for (var groove = -1; groove <= 1; groove += 2)
                    s.Stroke([.. side[2..^1].Select(point => new Point(groove * point.X * 0.45, point.Y))], 0.008, 0.018, 0.01);
            });
            foreach (var edge in side.Skip(1))
            {
                for (var hair = 0; hair < 3; hair++)
                {
                    var foot = new Point(edge.X - 0.01, edge.Y + hair * 0.033);
                    s.Twice(() => s.Stroke(Lines.Bent(foot, s.Between(-10, 40), s.Between(0.05, 0.12) + edge.Y * 0.03, s.Jitter(50)),
                        0.014, 0.004));
                }
            }
        });
        Add("jaw-2", s =>
        {
            // Swollen at every segment, and pierced with pores that the light shows through.
            var side = Enumerable.Range(0, 21).Select(step => step * 0.1)
                .Select(y => new Point(0.11 + y * 0.12 + 0.045 * Math.Abs(Math.Sin(y * 7.5)), y)).ToArray();
            s.Polygon([.. side, .. side.Reverse().Select(point => new Point(-point.X, point.Y))]);
            s.Solid();
            s.Cut(() =>
            {
                for (var y = 0.25; y < 1.9; y += s.Between(0.14, 0.22))
                    s.Oval((s.Jitter(0.04 + y * 0.05), y), 0.022 + y * 0.01, 0.035 + y * 0.014, s.Jitter(20));
            });
            for (var y = 0.15; y < 2; y += 0.3)
                s.Twice(() => s.Stroke(Lines.Bent((0.12 + y * 0.12, y), -20, 0.12 + y * 0.05, -60), 0.03, 0.015, 0.003));
        });
        Add("jaw-3", s =>
        {
            for (var strand = -1; strand <= 1; strand += 2)
            {
                var line = Enumerable.Range(0, 41).Select(step => new Point(strand * (0.05 + step * 0.004) * Math.Sin(step * 0.55),
                    step * 0.05)).ToArray();
                s.Stroke(line, 0.12, 0.18, 0.24, 0.3);
            }
            s.Solid();
            for (var y = 0.2; y < 1.95; y += s.Between(0.18, 0.28))
                s.At((0, y), () => Curl(s, (0.12, 0), s.Jitter(25), 0.25 + y * 0.08, 0.05, 0, turn: 1), mirror: s.Chance(0.5));
        });
        // A jaw of shingled plates, each lapping the next like a beetle's belly and barbed at its corners, so that a gate
        // built of it reads as armour and not as a string of beads.
        Add("jaw-4", s =>
        {
            s.Settle();
            s.Stroke(Lines.Divided([(0, 0), (0, 2)], 0.1), 0.1, 0.16, 0.2, 0.22, 0.24, 0.26, 0.26, 0.28, 0.3, 0.3, 0.32, 0.3, 0.28, 0.26,
                0.22, 0.2, 0.16, 0.12, 0.1, 0.08, 0.06);
            s.Solid();
            for (var y = 0.12; y < 1.9; y += s.Between(0.16, 0.24))
            {
                var half = 0.14 + 0.06 * Math.Sin(y * 1.6);
                s.Polygon((-half, y), (-half * 1.25, y + 0.09), (-half * 0.5, y + 0.14), (0, y + 0.17), (half * 0.5, y + 0.14), (half * 1.25, y + 0.09), (half, y));
                s.Twice(() => s.Blade((half * 1.2, y + 0.08), -35 + s.Jitter(10), 0.1 + y * 0.03, 0.035, -30));
            }
            s.Cut(() =>
            {
                for (var y = 0.2; y < 1.9; y += 0.38)
                    s.Stroke(Lines.Smooth([(-0.08, y), (0, y + 0.04), (0.08, y)]), 0.012, 0.02, 0.012);
            });
        });
        // Stalks of one head each, unlike the pods' clusters.
        AddKinds("stalk", 3, (s, kind) => Stalk(s, kind));
        // Roots that hang from the roof: knotted, beaded, and dripping at their tips.
        Add("root", 3, s =>
        {
            s.Settle();
            s.Density = 120;
            var strands = s.Count(3, 5);
            for (var strand = 0; strand < strands; strand++)
            {
                var line = Lines.Bent((s.Jitter(0.3), 0.05), -90 + s.Jitter(20), s.Between(0.4, 1.3), s.Jitter(70), steps: 10);
                s.Stroke(line, 0.07, 0.04, 0.025, 0.012);
                for (var share = 0.3; share < 0.95; share += s.Between(0.15, 0.3))
                    s.Disc(Lines.Along(line, share).At, s.Between(0.018, 0.035));
                s.Leaf(line[^1], -90, s.Between(0.06, 0.14), 0.03);
            }
            s.Blob((-0.3, 0.1), (-0.1, -0.04), (0.12, -0.07), (0.3, 0.1), (0, 0.18));
        });
        // What lies on the floor: knobs, spurs and little shed husks, so no stretch of it is bare.
        Add("nodes", 3, s =>
        {
            s.Settle();
            for (var x = -0.4; x < 0.4; x += s.Between(0.05, 0.14))
            {
                if (s.Chance(0.55))
                    s.Disc((x, s.Between(-0.02, 0.03)), s.Between(0.02, 0.06));
                else
                    s.Blade((x, -0.03), 90 + s.Jitter(35), s.Between(0.06, 0.2), 0.035, s.Jitter(40));
            }
            s.Blob((-0.45, -0.05), (-0.2, 0.03), (0.2, 0.04), (0.45, -0.05), (0, -0.08));
            if (s.Chance(0.5))
                s.Ring((s.Jitter(0.25), 0.06), 0.05, 0.012);
        });
        // Swellings of the floor, low, lobed and warted, so that its line rises and breaks as it runs.
        Add("hummock", 3, s =>
        {
            s.Settle();
            s.Density = 100;
            var lobes = s.Count(3, 5);
            var width = s.Between(0.7, 1.3);
            var height = s.Between(0.28, 0.5);
            List<Point> outline = [(-width, -0.2)];
            for (var lobe = 0; lobe <= lobes; lobe++)
            {
                var x = width * (lobe * 1.7 / lobes - 0.85);
                outline.Add((x, height * (1 - x * x / (width * width)) * s.Between(0.4, 1.2)));
            }
            outline.Add((width, -0.2));
            s.Blob([.. outline]);
            var tops = outline[1..^1];
            foreach (var top in tops)
            {
                var swell = s.Between(0.06, 0.16);
                s.Disc(top with { Y = top.Y - swell * 0.5 }, swell);
            }
            for (var spur = s.Count(2, 4); spur > 0; spur--)
            {
                var top = tops[s.Count(0, tops.Count - 1)];
                s.Blade(top with { Y = top.Y - 0.03 }, 90 + s.Jitter(40), s.Between(0.12, 0.3), 0.05, s.Jitter(50));
            }
            for (var x = -width * 0.8; x < width * 0.8; x += s.Between(0.05, 0.12))
            {
                var foot = (x, height * (1 - x * x / (width * width)) * 0.55);
                var hair = Lines.Bent(foot, 90 + s.Jitter(35), s.Between(0.06, 0.18), s.Jitter(70));
                s.Stroke(hair, 0.018, 0.005);
            }
        });
        // Sacs hung from the vaults, ripe and heavy: a cord knotted where it takes the weight, a crown of fleshy lobes, a
        // body pinched into swellings and studded with nodules, veins showing through its skin, and a drip at its tip.
        Add("sac", 2, s =>
        {
            s.Settle();
            s.Density = 90;
            var cord = Lines.Bent((0, 0), -90 + s.Jitter(8), s.Between(0.8, 1.6), s.Jitter(20));
            s.Stroke(cord, 0.05, 0.03, 0.04);
            foreach (var share in new[] { 0.35, 0.7 })
                s.Oval(Lines.Along(cord, share).At, 0.04, 0.028, Lines.Along(cord, share).Heading);
            var (pinch, length) = (s.Between(0.78, 0.9), s.Between(0.8, 0.95));
            s.At(cord[^1], () =>
            {
                for (var lobe = -2; lobe <= 2; lobe++)
                    s.Leaf((lobe * 0.04, 0.02), -90 + lobe * 32, 0.16, 0.07, lobe * -12);
                s.Blob((0, 0.04), (0.14, -0.04), (0.24 * pinch, -0.16), (0.3, -0.36), (0.27 * pinch, -0.52), (0.31, -0.64),
                    (0.2, -length + 0.06), (0, -length), (-0.2, -length + 0.06), (-0.3, -0.64), (-0.26 * pinch, -0.52),
                    (-0.31, -0.38), (-0.23 * pinch, -0.16), (-0.14, -0.04));
                for (var nodule = 0; nodule < 9; nodule++)
                {
                    var side = nodule % 2 == 0 ? 1 : -1;
                    var y = -0.12 - nodule * (length - 0.2) / 9;
                    var edge = 0.28 * Math.Sin(Math.PI * (-y) / length) + 0.04;
                    s.Disc((side * edge, y), s.Between(0.02, 0.035));
                }
                s.Cut(() =>
                {
                    for (var vein = 0; vein < 5; vein++)
                        s.Stroke(Lines.Bent((s.Jitter(0.1), -0.1), -90 + s.Jitter(28), s.Between(0.3, 0.62), s.Jitter(60)), 0.022, 0.012,
                            0.004);
                    s.Stroke(Lines.Smooth([(-0.22, -0.5), (0, -0.53), (0.22, -0.5)]), 0.014, 0.018, 0.014);
                });
                s.Leaf((0, -length + 0.02), -90, 0.16, 0.045);
                s.Oval((0.01, -length - 0.2), 0.022, 0.03);
            });
        });
        // A bunch of swollen berries on forking cords, some full and some shrivelled, hung from the roof.
        Add("bunch", 2, s =>
        {
            s.Settle();
            s.Density = 90;
            var cord = Lines.Bent((0, 0), -90 + s.Jitter(10), s.Between(0.5, 1.1), s.Jitter(25));
            s.Stroke(cord, 0.05, 0.03);
            var knot = cord[^1];
            s.Disc(knot, 0.05);
            var berries = s.Count(6, 9);
            for (var berry = 0; berry < berries; berry++)
            {
                var heading = -90 + s.Jitter(70);
                var stem = Lines.Bent(knot, heading, s.Between(0.12, 0.5), s.Jitter(40), steps: 4);
                s.Stroke(stem, 0.025, 0.015);
                var full = s.Chance(0.7);
                var size = full ? s.Between(0.1, 0.17) : s.Between(0.05, 0.08);
                var end = stem[^1];
                s.At(end, () => s.Blob((0, 0.02), (size * 0.9, -size * 0.5), (size * 0.8, -size * 1.6), (0, -size * 2),
                    (-size * 0.8, -size * 1.6), (-size * 0.9, -size * 0.5)), s.Jitter(20));
                if (full)
                {
                    s.Cut(() => s.At(end, () => s.Stroke(Lines.Bent((size * 0.3, -size * 0.4), -95, size * 1.1, 20), 0.012, 0.004), 0));
                    s.Disc(end + (0, -size * 2.05), 0.015);
                }
            }
        });
        // A string of beads that swell down its length to a ribbed gourd, like a seed pod the ship keeps.
        Add("gourd", s =>
        {
            s.Settle();
            s.Density = 90;
            var cord = Lines.Bent((0, 0), -90 + s.Jitter(6), 1.1, s.Jitter(15), steps: 8);
            s.Stroke(cord, 0.04, 0.02);
            for (var bead = 1; bead <= 4; bead++)
                s.Disc(Lines.Along(cord, bead * 0.2).At, 0.035 + bead * 0.018);
            s.At(cord[^1], () =>
            {
                s.Blob((0, 0.05), (0.12, -0.04), (0.22, -0.3), (0.17, -0.62), (0, -0.78), (-0.17, -0.62), (-0.22, -0.3), (-0.12, -0.04));
                s.Score(() =>
                {
                    foreach (var x in new[] { -0.1, 0.0, 0.1 })
                        s.Stroke(Lines.Smooth([(x * 0.5, -0.02), (x * 1.6, -0.32), (x * 0.7, -0.68)]), 0.014, 0.02, 0.008);
                }, 0.4);
                s.Blade((0, -0.76), -90 + s.Jitter(20), 0.2, 0.03, 30);
            });
        });
        // The signs of the four colours as the ship wears them: swollen, scored with ribs, each in a lipped seat.
        Add("seat", s =>
        {
            // A fleshy lip round a thin membrane, fringed with hairs like the floor's.
            s.Settle();
            s.Density = 400;
            s.Blob([.. Enumerable.Range(0, 10).Select(lobe => Point.Polar(lobe * 36 + s.Jitter(8), s.Between(0.18, 0.215)))]);
            s.Cut(() => s.Disc(default, 0.135));
            for (var feeler = 0; feeler < 16; feeler++)
            {
                var heading = feeler * 360.0 / 16 + s.Jitter(8);
                var hair = Lines.Bent(Point.Polar(heading, 0.19), heading, s.Between(0.05, 0.12), s.Jitter(70));
                s.Stroke(hair, 0.018, 0.006);
                s.Disc(hair[^1], 0.01);
            }
            s.Ink(opacity: 0.3);
            s.Disc(default, 0.14);
        });
        // A seed that the garden lets drift, holding a colour's sign in its open husk: a split pod fringed with hairs, and
        // above it what keeps it afloat. Three growths: a plume of fine filaments, a crown of hooked lashes, and a pair of
        // long curled feelers.
        Add("seed", s => Seed(s, 0));
        Add("seed-2", s => Seed(s, 1));
        Add("seed-3", s => Seed(s, 2));
        Add("sign-heart", s => Sign(s, [.. Enumerable.Range(0, 48).Select(step => step * Math.Tau / 48)
            .Select(t => new Point(0.0072 * 16 * Math.Pow(Math.Sin(t), 3),
                0.0072 * (13 * Math.Cos(t) - 5 * Math.Cos(2 * t) - 2 * Math.Cos(3 * t) - Math.Cos(4 * t)) + 0.012))]));
        Add("sign-star", s => Sign(s, Lines.Smooth([.. Enumerable.Range(0, 10)
            .Select(point => Point.Polar(90 + point * 36, point % 2 == 0 ? 0.125 : 0.06))], closed: true)));
        Add("sign-square", s => Sign(s, [.. Enumerable.Range(0, 40).Select(step => step * Math.Tau / 40)
            .Select(t => new Point(0.095 * Math.Sign(Math.Cos(t)) * Math.Pow(Math.Abs(Math.Cos(t)), 0.4),
                0.095 * Math.Sign(Math.Sin(t)) * Math.Pow(Math.Abs(Math.Sin(t)), 0.4)))]));
        // A crescent: the outer rim the long way round, and back along the bite taken out of it.
        Add("sign-moon", s => Sign(s, [.. Lines.Arc(default, 0.115, 0.115, 78, 339),
            .. Lines.Arc((0.055, 0.03), 0.088, 0.088, 111, 306).Reverse()], Lines.Arc(default, 0.115, 0.115, 100, 318)));
        Add("socket", s =>
        {
            s.Stroke(Lines.Divided([(0, -0.15), (0, 0.3)], 0.03), 0.8, 0.3, 0.22, 0.36);
            s.Disc((0, 0.48), 0.22);
            s.Solid();
            s.Cut(() => s.Disc((0, 0.48), 0.17));
            s.Twice(() => Curl(s, (0.14, 0.26), 20, 0.6, 0.05, 0, turn: -1));
        });
        Add("halo", s =>
        {
            s.Ring(default, 1, 0.016);
            for (var mark = 0; mark < 12; mark++)
                s.Stroke(Lines.Arc(default, 0.93, 0.93, mark * 30, mark * 30 + 17), 0, 0.03, 0);
        });
    }

    /// <summary>
    /// A burr of barbs about a lobed body: each barb hot along its leading edge and dark at its heart, the body scored
    /// with glowing pores about a black hub with a white-hot eye.
    /// </summary>
    private static void Spore(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 130;
        var (barbs, reach, width, bend, body) = kind switch
        {
            0 => (s.Count(13, 15), (0.42, 0.72), (0.08, 0.12), 45.0, 0.34),
            1 => (s.Count(18, 22), (0.26, 0.44), (0.07, 0.1), 80.0, 0.4),
            _ => (s.Count(9, 11), (0.5, 0.78), (0.1, 0.14), 20.0, 0.3),
        };
        var spines = new List<(double Heading, double Length, double Width, double Bend)>();
        for (var barb = 0; barb < barbs; barb++)
        {
            var heading = barb * 360.0 / barbs + s.Jitter(9);
            spines.Add((heading, s.Between(reach.Item1, reach.Item2), s.Between(width.Item1, width.Item2), s.Jitter(bend)));
        }

        // The barbs, whole: their outline is what burns hottest.
        foreach (var (heading, length, thick, curl) in spines)
        {
            s.Blade(Point.Polar(heading, body * 0.8), heading, length, thick, curl);
            if (kind == 2)
            {
                var fork = Point.Polar(heading, body * 0.8).Step(heading, length * 0.55);
                s.Blade(fork, heading + 28, length * 0.35, thick * 0.5, -curl);
            }
        }
        s.Blob([.. Enumerable.Range(0, 11)
            .Select(lobe => Point.Polar(lobe * 360.0 / 11 + s.Jitter(8), body * s.Between(0.9, 1.1)))]);

        // Each barb's dark heart, set back from its leading edge.
        s.Ink("#5c5c5c");
        foreach (var (heading, length, thick, curl) in spines)
            s.Blade(Point.Polar(heading + 4, body * 0.8), heading + 2, length * 0.8, thick * 0.5, curl * 0.9);
        // The body darker still, with a rim of swollen lobes standing proud of it.
        s.Ink("#3a3a3a");
        s.Blob([.. Enumerable.Range(0, 11)
            .Select(lobe => Point.Polar(lobe * 360.0 / 11 + s.Jitter(6), body * s.Between(0.72, 0.82)))]);
        s.Ink("#888");
        var lobes = kind == 1 ? 2 : 1;
        for (var ring = 0; ring < lobes; ring++)
        {
            var pores = s.Count(7, 9);
            for (var pore = 0; pore < pores; pore++)
            {
                var heading = pore * 360.0 / pores + ring * 20 + s.Jitter(12);
                var at = Point.Polar(heading, body * (0.58 - ring * 0.22) * s.Between(0.9, 1.05));
                s.Disc(at, s.Between(0.03, 0.045));
            }
        }
        // Glowing pores in the lobes, and a black hub with a pinprick of white heat.
        s.Ink("#fff");
        foreach (var pore in Enumerable.Range(0, 8))
            s.Disc(Point.Polar(pore * 45 + s.Jitter(10), body * 0.58 * s.Between(0.9, 1.05)), s.Between(0.012, 0.02));
        s.Ink("#000", 0.95);
        s.Disc(default, body * 0.26);
        s.Ink("#fff");
        s.Disc(default, body * 0.09);
    }

    private static void Seed(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 300;
        s.Blob([.. Enumerable.Range(0, 9)
            .Select(lobe => Point.Polar(lobe * 40 + s.Jitter(8), s.Between(0.16, 0.19) * (lobe is 2 or 7 ? 1.2 : 1)))]);
        s.Cut(() => s.Blob([.. Enumerable.Range(0, 9)
            .Select(lobe => Point.Polar(lobe * 40 + s.Jitter(6), s.Between(0.115, 0.13)))]));
        for (var hair = 0; hair < 14; hair++)
        {
            var heading = 200 + hair * 10 + s.Jitter(4);
            s.Stroke(Lines.Bent(Point.Polar(heading, 0.17), heading, s.Between(0.03, 0.07), s.Jitter(40)), 0.012, 0.004);
        }
        switch (kind)
        {
            case 0:
                for (var filament = 0; filament < 9; filament++)
                {
                    var heading = 40 + filament * 12.5 + s.Jitter(4);
                    var line = Lines.Bent(Point.Polar(heading, 0.17), heading, s.Between(0.22, 0.34), (heading - 90) * 0.6, steps: 8);
                    s.Stroke(line, 0.01, 0.004);
                    s.Disc(line[^1], 0.013);
                }
                break;
            case 1:
                for (var lash = 0; lash < 13; lash++)
                {
                    var heading = 30 + lash * 10 + s.Jitter(3);
                    var curl = (lash % 2 == 0 ? 1 : -1) * 140;
                    var line = Lines.Bent(Point.Polar(heading, 0.17), heading, s.Between(0.1, 0.16), curl, steps: 8);
                    s.Stroke(line, 0.014, 0.006, 0.003);
                }
                break;
            default:
                foreach (var side in new[] { -1, 1 })
                {
                    var line = Lines.Bent(Point.Polar(90 - side * 28, 0.17), 90 - side * 30, 0.4, side * 150, steps: 14);
                    s.Stroke(line, 0.016, 0.008, 0.003);
                    for (var share = 0.15; share < 0.8; share += 0.16)
                    {
                        var (at, heading) = Lines.Along(line, share);
                        s.Blade(at, heading + side * 70, 0.045, 0.008, side * 30);
                    }
                }
                break;
        }
    }

    /// <summary>A rib of the ship's frame, standing on its foot and leaning as it rises.</summary>
    private static void Rib(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 80;
        var lean = s.Jitter(0.25);
        var line = Lines.Smooth([(0, -1), (-0.5 + lean, 0.8), (-0.45 - lean, 2.6), (0.6 + lean, 4.6)]);
        switch (kind)
        {
            case 0:
                s.Stroke(line, 1.2, 0.5, 0.3, 0.3, 0.5, 1.2);
                for (var share = 0.12; share < 0.9; share += 0.055)
                {
                    var (at, heading) = Lines.Along(line, share);
                    s.Oval(at, 0.09, 0.27, heading);
                    s.Blade(at, heading - 70, s.Between(0.4, 0.75), 0.13, 55);
                }
                break;
            case 1:
                s.Stroke(line, 0.9, 0.45, 0.36, 0.4, 0.7);
                for (var share = 0.1; share < 0.95; share += s.Between(0.14, 0.2))
                {
                    var (at, heading) = Lines.Along(line, share);
                    s.Oval(at, 0.2, 0.3, heading);
                    s.Blade(at, heading + 100, 0.5, 0.08, 30);
                    s.Blade(at, heading - 100, 0.4, 0.08, -30);
                }
                break;
            case 3:
                // A bone that forks like an antler, each tine ending in its own knuckle.
                s.Stroke(line, 0.95, 0.5, 0.34, 0.28, 0.3);
                foreach (var (share, turn, length) in new[] { (0.45, 38.0, 1.5), (0.7, -42.0, 1.1) })
                {
                    var (at, heading) = Lines.Along(line, share);
                    var tine = Lines.Bent(at, heading + turn, length, -turn * 0.6, steps: 8);
                    s.Stroke(tine, 0.3, 0.18, 0.12);
                    s.Disc(tine[^1], 0.14);
                }
                break;
            case 4:
                // Snapped halfway up: the stump ends in splinters, and what broke off is gone.
                line = Lines.Smooth([(0, -1), (-0.45 + lean, 0.8), (-0.3 - lean, 2.3)]);
                s.Stroke(line, 1.1, 0.62, 0.5, 0.46);
                foreach (var (turn, length) in new[] { (-34.0, 0.7), (-8.0, 1.05), (14.0, 0.5), (40.0, 0.8) })
                {
                    var (at, heading) = Lines.Along(line, 0.97);
                    s.Blade(at.Step(heading + 90, turn * 0.006), heading + turn, length, 0.16, turn * 0.4);
                }
                for (var share = 0.2; share < 0.8; share += s.Between(0.15, 0.22))
                {
                    var (at, heading) = Lines.Along(line, share);
                    s.Blade(at, heading - 95, 0.55, 0.1, -25);
                }
                break;
            case 5:
                // Bowed far over, and furred along its back with bristles like a caterpillar's.
                line = Lines.Smooth([(0, -1), (-0.95 + lean, 1.0), (-0.5, 3.1), (1.3 + lean, 4.3)]);
                s.Stroke(line, 0.8, 0.42, 0.3, 0.22, 0.3);
                for (var share = 0.1; share < 0.92; share += 0.018)
                {
                    var (at, heading) = Lines.Along(line, share);
                    s.Stroke(Lines.Bent(at, heading + 90 + s.Jitter(14), s.Between(0.22, 0.5), s.Jitter(40), steps: 3), 0.05, 0.004);
                }
                break;
            default:
                s.Stroke(line, 0.7, 0.3, 0.22, 0.2, 0.35);
                for (var share = 0.15; share < 0.9; share += s.Between(0.08, 0.12))
                {
                    var (at, heading) = Lines.Along(line, share);
                    var side = share * 100 % 2 < 1 ? 1 : -1;
                    s.Stroke(Lines.Bent(at, heading + side * 80, s.Between(0.8, 1.4), side * -70, steps: 8), 0.16, 0.08, 0.02);
                }
                break;
        }
        // Its ends swell into knuckles, as a bone's do, rather than stopping square.
        var (foot, tip) = kind switch { 0 => (1.2, 1.2), 1 => (0.9, 0.7), 3 => (0.95, 0.3), 4 => (1.1, 0), 5 => (0.8, 0.3), _ => (0.7, 0.35) };
        Knuckle(Lines.Along(line, 0), foot);
        if (tip > 0)
            Knuckle(Lines.Along(line, 1), tip);

        void Knuckle((Point At, double Heading) end, double width)
        {
            s.Oval(end.At.Step(end.Heading + 90, width * 0.08), width * 0.3, width * 0.6, end.Heading);
            s.Disc(end.At.Step(end.Heading - 90, width * 0.3).Step(end.Heading, width * 0.12), width * 0.2);
        }
    }

    /// <summary>
    /// A sign of a colour, grown rather than cut: its edge swells into small lobes like the seats' lips, and veins run out
    /// from a pore at its heart. A sign with a bite out of it gives the stretch of its <paramref name="rim"/> to vein,
    /// about the sign's origin.
    /// </summary>
    private static void Sign(Sketch s, Point[] outline, Point[]? rim = null)
    {
        const int Lobes = 13, Veins = 7;
        s.Density = 800;
        var middle = rim is null ? outline.Aggregate(default(Point), (sum, point) => sum + point) / outline.Length : default;
        var edge = Lines.Divided([.. outline, outline[0]], 0.006);
        s.Polygon([.. edge.Select((point, step) =>
            middle.Toward(point, 1 + 0.04 * Math.Sin(step * Math.Tau * Lobes / edge.Length)))]);
        s.Cut(() =>
        {
            if (rim is null)
            {
                s.Disc(middle, 0.014);
                for (var vein = 0; vein < Veins; vein++)
                {
                    var at = outline[vein * outline.Length / Veins];
                    s.Stroke([middle.Toward(at, 0.22), middle.Toward(at, 0.5), middle.Toward(at, 0.78)], 0.008, 0.006, 0.002);
                }
                return;
            }
            for (var vein = 0; vein < Veins + 2; vein++)
            {
                var at = rim[vein * rim.Length / (Veins + 2)];
                s.Stroke([at * 0.8, at * 0.88, at * 0.95], 0.007, 0.005, 0.002);
            }
        });
    }

    /// <summary>A crown about a core's heart, open in its middle so that the heart's light shows through.</summary>
    private static void Crown(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 90;
        s.Ring(default, 0.27, 0.07);
        switch (kind)
        {
            case 0:
                var spines = s.Count(8, 10);
                for (var spine = 0; spine < spines; spine++)
                {
                    var heading = spine * 360.0 / spines + s.Jitter(6);
                    var line = Lines.Bent(Point.Polar(heading, 0.28), heading, s.Between(1.3, 1.9), s.Jitter(30), steps: 10);
                    s.Stroke(line, 0.12, 0.07, 0.02);
                    for (var share = 0.2; share < 0.9; share += s.Between(0.16, 0.24))
                    {
                        var (at, along) = Lines.Along(line, share);
                        s.Disc(at, 0.08 * (1.2 - share));
                        s.Blade(at, along + 50, 0.25 * (1.1 - share), 0.04, -20);
                        s.Blade(at, along - 50, 0.25 * (1.1 - share), 0.04, 20);
                    }
                }
                break;
            case 1:
                s.Ring(default, 0.55, 0.09);
                for (var lash = 0; lash < 40; lash++)
                {
                    var heading = lash * 9 + s.Jitter(3);
                    var line = Lines.Bent(Point.Polar(heading, 0.58), heading + s.Jitter(10), s.Between(0.6, 1.5), s.Jitter(80));
                    s.Stroke(line, 0.06, 0.03, 0.008);
                    s.Disc(line[^1], s.Between(0.015, 0.04));
                }
                for (var stay = 0; stay < 8; stay++)
                    s.Stroke([Point.Polar(stay * 45, 0.28), Point.Polar(stay * 45 + 20, 0.56)], 0.05);
                break;
            case 3:
                // The arms taper and wind the same way, knotted with suckers on their inner side, unequal as they grew,
                // about a swollen body whose mouth is a star of folds.
                s.Polygon([.. Lines.Arc(default, 0.5, 0.5).Select(point => point * s.Between(0.92, 1.06))]);
                var arms = s.Count(9, 11);
                for (var arm = 0; arm < arms; arm++)
                {
                    var heading = arm * 360.0 / arms + s.Jitter(10);
                    var line = Lines.Bent(Point.Polar(heading, 0.4), heading + 30, s.Between(1.0, 1.8), 120 + s.Jitter(50), steps: 12);
                    s.Stroke(line, 0.24, 0.16, 0.08, 0.015);
                    for (var share = 0.12; share < 0.7; share += 0.12)
                    {
                        var (at, along) = Lines.Along(line, share);
                        s.Disc(at.Step(along + 90, 0.09 * (1 - share)), 0.04 * (1.1 - share));
                    }
                }
                s.Cut(() =>
                {
                    var folds = Enumerable.Range(0, 14).Select(step => Point.Polar(step * 360.0 / 14, step % 2 == 0 ? 0.3 : 0.12)).ToArray();
                    s.Polygon(Lines.Smooth(folds, closed: true));
                });
                break;
            default:
                var petals = s.Count(6, 8);
                for (var petal = 0; petal < petals; petal++)
                {
                    var heading = petal * 360.0 / petals + s.Jitter(8);
                    var length = s.Between(1.1, 1.6);
                    s.At(Point.Polar(heading, 0.3), () =>
                    {
                        s.Blob((0, -0.1), (length * 0.35, -0.24), (length * 0.8, -0.16), (length, 0), (length * 0.8, 0.16),
                            (length * 0.35, 0.24), (0, 0.1));
                        s.Cut(() =>
                        {
                            s.Stroke([(0.12, 0), (length * 0.82, 0)], 0.03, 0.015);
                            for (var vein = 0.25; vein < 0.8; vein += 0.16)
                            {
                                s.Stroke(Lines.Bent((length * vein, 0.02), 40, 0.14, 30), 0.02, 0.008);
                                s.Stroke(Lines.Bent((length * vein, -0.02), -40, 0.14, -30), 0.02, 0.008);
                            }
                        });
                        Curl(s, (length * 0.95, 0), s.Jitter(30), 0.5, 0.05, 0);
                    }, heading);
                }
                break;
        }
    }

    /// <summary>A stalk of one head: a lidded eye, a bulb that weeps, or a curled horn.</summary>
    private static void Stalk(Sketch s, int head)
    {
        s.Settle();
        s.Density = 130;
        var stalk = Lines.Bent((0, -0.2), 90 + s.Jitter(10), s.Between(1.1, 2.1), s.Jitter(60));
        s.Stroke(stalk, 0.12, 0.05, 0.035, 0.06);
        var (tip, heading) = Lines.Along(stalk, 1);
        s.At(tip, () =>
        {
            switch (head)
            {
                case 0:
                    s.Oval((0, 0.16), 0.16, 0.11);
                    Eye(s, (0, 0.16), 0.11, 0.07);
                    break;
                case 1:
                    s.Blob((0, 0), (0.14, 0.12), (0.1, 0.32), (0, 0.4), (-0.1, 0.32), (-0.14, 0.12));
                    for (var drip = 0; drip < 3; drip++)
                        s.Leaf((s.Jitter(0.1), 0.06), -90 + s.Jitter(15), s.Between(0.1, 0.24), 0.025);
                    break;
                default:
                    Curl(s, default, 90, 0.45, 0.07, 1);
                    break;
            }
        }, heading - 90);
        for (var bud = 0; bud < 3; bud++)
            s.Disc(Lines.Along(stalk, s.Between(0.2, 0.8)).At, s.Between(0.015, 0.03));
    }

    /// <summary>
    /// An eye in its socket: the white cut out under a heavy lid that droops over it, a lower lid puffed and creased, an
    /// iris that is nowhere quite round and looks off to one side, and veins creeping in from the corners.
    /// </summary>
    private static void Eye(Sketch s, Point at, double half, double high)
    {
        var droop = s.Between(0.25, 0.5);
        var look = (s.Jitter(half * 0.3), -high * s.Between(0.05, 0.2));
        Point[] white = [.. Enumerable.Range(0, 14).Select(step =>
        {
            var angle = step * Math.PI * 2 / 14;
            var (x, y) = (Math.Cos(angle), Math.Sin(angle));
            // The upper lid sits low and flattens the top of the eye; the lower lid is fuller.
            var rise = y > 0 ? y * (1 - droop) : y * 0.85;
            return at + (x * half * s.Between(0.94, 1.04), rise * high * s.Between(0.9, 1.1));
        })];
        s.Cut(() => s.Blob(white));
        // The iris, lumpy, half under the lid.
        s.Blob([.. Enumerable.Range(0, 9).Select(step => at + look + new Point(0, 0).Step(step * 40 + s.Jitter(8),
            high * s.Between(0.62, 0.85)))]);
        s.Cut(() => s.Oval(at + look + (-high * 0.18, high * 0.14), high * 0.12, high * 0.09));
        // Veins from the corners toward the iris, forking once.
        foreach (var side in new[] { -1.0, 1.0 })
            for (var vein = 0; vein < 2; vein++)
            {
                var from = at + (side * half * 0.96, s.Jitter(high * 0.25));
                var to = at + look + (side * high * s.Between(0.75, 1.0), s.Jitter(high * 0.4));
                var mid = (from + to) * 0.5 + (0, s.Jitter(high * 0.2));
                s.Stroke([from, mid, to], high * 0.09, high * 0.05, high * 0.015);
                s.Stroke([mid, mid + (s.Jitter(half * 0.15), (s.Chance(0.5) ? 1 : -1) * high * 0.35)], high * 0.05, high * 0.01);
            }
        // The lid's heavy rim over the eye and a crease above it, with a few lashes; the lower lid's fold.
        s.Stroke([.. Enumerable.Range(0, 7).Select(step => at + ((step / 3.0 - 1) * half * 1.05,
            high * (1 - droop) * (1 - Math.Pow(step / 3.0 - 1, 2)) + high * 0.04))], high * 0.14, high * 0.24, high * 0.3, high * 0.22, high * 0.1);
        s.Stroke([.. Enumerable.Range(0, 5).Select(step => at + ((step / 2.0 - 1) * half * 0.8,
            high * (1.45 - droop) - Math.Pow(step / 2.0 - 1, 2) * high * 0.45))], high * 0.03, high * 0.08, high * 0.03);
        for (var lash = 0; lash < 4; lash++)
        {
            var x = (lash / 3.0 - 0.5) * half * 1.2;
            s.Blade(at + (x, high * (1 - droop) * (1 - Math.Pow(x / half, 2)) + high * 0.1), 90 - x / half * 50 + s.Jitter(10),
                high * s.Between(0.3, 0.5), high * 0.08, s.Jitter(20));
        }
        s.Stroke([at + (-half * 0.8, -high * 0.95), at + (0, -high * 1.12), at + (half * 0.7, -high * 0.9)], high * 0.02, high * 0.06, high * 0.02);
    }

    /// <summary>A shoot that winds up at its tip, with smaller ones like it along the way.</summary>
    private static void Curl(Sketch s, Point foot, double heading, double length, double width, int depth, int turn = 0)
    {
        turn = turn != 0 ? turn : s.Chance(0.5) ? 1 : -1;
        List<Point> line = [foot];
        for (var step = 0; step < 36; step++)
            line.Add(line[^1].Step(heading + turn * 560 * Math.Pow(step / 36.0, 3.2), length / 24 * (1 - step / 42.0)));
        s.Stroke([.. line], width, width * 0.6, width * 0.15);
        for (var shoot = 1; shoot <= 3 && depth > 0; shoot++)
        {
            var (at, along) = Lines.Along([.. line], shoot * 0.14);
            Curl(s, at, along - turn * 35, length * (0.52 - shoot * 0.07), width * 0.55, depth - 1, -turn);
        }
    }

    private static void Mothership(Sketch s)
    {
        s.Density = 110;
        s.Blob((-4.2, 0), (-2.6, 0.55), (-1.3, 1.35), (0, 1.7), (1.3, 1.35), (2.6, 0.55), (4.2, 0), (2.4, -0.4), (0.9, -0.8),
            (0, -1.1), (-0.9, -0.8), (-2.4, -0.4));
        s.Cut(() =>
        {
            for (var x = -3.0; x <= 3; x += 0.3)
                s.Oval((x, 0.05 - 0.12 * Math.Cos(x / 2)), 0.05, 0.12 - Math.Abs(x) * 0.025);
            s.Disc((0, 0.75), 0.42);
        });
        s.Wheel((0, 0.75), 0.45, 9, 0.1);
        s.Twice(() =>
        {
            for (var spire = 0; spire < 7; spire++)
                s.Blade((0.15 + spire * 0.45, 1.5 - spire * 0.22), 88 - spire * 7, 1.7 - spire * 0.18, 0.26, 22);
            for (var arm = 0; arm < 7; arm++)
                Curl(s, (0.25 + arm * 0.48, -0.75 + arm * 0.1), -88 + arm * 3, 3.1 - arm * 0.33, 0.17 - arm * 0.014, arm % 2,
                    turn: arm % 2 * 2 - 1);
        });
    }
}
