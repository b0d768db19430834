namespace Quil.Tools.Art;

/// <summary>The swamp's landmarks: what the war has dropped into it, and what lived there before.</summary>
public sealed class SwampWreckArt : ArtSet
{
    public SwampWreckArt() : base("swamp")
    {
        Add("pole", s =>
        {
            s.Plank((0.03, -0.5), (0, 0.85), 0.07);
            s.Plank((-0.26, 0.66), (0.26, 0.72), 0.04);
            s.Bar((0, 0.8), (0, 1), 0.014);
            s.Twice(() => s.Rivets((0.2, 0.72), (0.2, 0.8), 0.022, 0.035));
            s.Stroke(Lines.Bent((-0.2, 0.78), -130, 0.8, 60), 0.009);
            s.Stroke(Lines.Bent((0.2, 0.8), -30, 0.5, -110), 0.009);
        });
        // The line's other poles, as the storm has left them, each its own shape against the sky: a tall one carrying
        // two arms, the lower snapped and hanging; a pair lashed into a frame with a transformer slung between them;
        // and one broken off short, its top hanging down its side by the wires, held up by a raking stay.
        AddKinds("post", 3, (s, kind) =>
        {
            switch (kind)
            {
                case 0:
                    s.Plank((0.03, -0.5), (s.Jitter(0.02), 1.05), 0.07);
                    s.Plank((-0.3, 0.9), (0.3, 0.95), 0.04);
                    s.Twice(() => s.Rivets((0.25, 0.95), (0.25, 1.03), 0.022, 0.035));
                    s.Plank((0.01, 0.66), (0.2, 0.68), 0.035);
                    s.Plank((0.01, 0.66), (-0.12, 0.4), 0.035);
                    s.Rivets((-0.12, 0.4), (-0.12, 0.34), 0.02, 0.035);
                    s.Wire((-0.12, 0.34), (-0.7, -0.1), 0.08);
                    s.Stroke(Lines.Bent((-0.25, 1.0), -130, s.Between(0.6, 0.9), 60), 0.009);
                    break;
                case 1:
                    s.Plank((-0.2, -0.5), (-0.17, 0.86), 0.06);
                    s.Plank((0.2, -0.5), (0.18, 0.84), 0.06);
                    s.Plank((-0.4, 0.8), (0.4, 0.78), 0.045);
                    s.Plank((-0.2, 0.2), (0.18, 0.5), 0.025);
                    s.Plank((-0.18, 0.5), (0.2, 0.2), 0.025);
                    s.Bar((-0.22, 0.56), (0.22, 0.56), 0.03);
                    s.Box(-0.12, 0.57, 0.24, 0.17, 0.03);
                    s.Box(-0.14, 0.7, 0.28, 0.03, 0.01);
                    foreach (var x in new[] { -0.34, 0.0, 0.34 })
                        s.Rivets((x, 0.8), (x, 0.88), 0.02, 0.035);
                    s.Stroke(Lines.Bent((0.34, 0.86), -40, 0.7, -70), 0.009);
                    break;
                default:
                    s.Plank((0.03, -0.5), (0, 0.62), 0.08);
                    for (var splinter = 0; splinter < 3; splinter++)
                        s.Polygon((-0.04 + splinter * 0.03, 0.6), (-0.03 + splinter * 0.03 + s.Jitter(0.01), s.Between(0.66, 0.76)),
                            (-0.01 + splinter * 0.03, 0.6));
                    s.At((0.05, 0.6), () =>
                    {
                        s.Plank((0, 0), (0, -0.5), 0.06);
                        s.Plank((-0.2, -0.46), (0.2, -0.44), 0.035);
                    }, -18);
                    s.Plank((0.02, 0.4), (0.42, -0.5), 0.05);
                    s.Wire((0.22, 0.12), (0.9, 0.3), 0.06);
                    s.Stroke(Lines.Bent((0.03, 0.6), 160, 0.7, -60), 0.009);
                    break;
            }
        });
        // The fen's drainage mill, keeled over on its sinking trestle: four timber legs braced crosswise, a wheel of
        // broad sails with its rim broken open and half of them torn away, the tail fin hanging down, and the brick
        // pump house at its foot with its outfall pipe.
        Add("windpump", s =>
        {
            s.Density = 60;
            s.Plank((-0.6, -0.3), (-0.08, 2.75), 0.09);
            s.Plank((0.6, -0.3), (0.08, 2.75), 0.09);
            s.Plank((-0.25, -0.3), (-0.02, 2.75), 0.06);
            foreach (var (low, high) in new[] { (0.0, 0.9), (0.9, 1.8), (1.8, 2.6) })
            {
                Point Leg(double y, int side) => (side * (0.6 - 0.52 * (y + 0.3) / 3.05), y);
                s.Plank(Leg(low, -1), Leg(high, 1), 0.04);
                s.Plank(Leg(low, 1), Leg(high, -1), 0.04);
                s.Plank(Leg(high, -1), Leg(high, 1), 0.05);
            }
            s.Box(-0.3, 2.7, 0.6, 0.09, 0.02);
            s.At((0, 2.95), () =>
            {
                var hub = new Point(0.15, 0);
                s.Stroke(Lines.Arc(hub, 0.78, 0.78, 130, 370), 0.05);
                for (var sail = 0; sail < 12; sail++)
                {
                    var heading = sail * 30 + s.Jitter(5);
                    if (heading is > 20 and < 130 && s.Chance(0.8))
                        continue;
                    var reach = s.Chance(0.3) ? s.Between(0.45, 0.6) : 0.8;
                    s.Polygon(hub.Step(heading - 3, 0.2), hub.Step(heading - 9, reach), hub.Step(heading + 6, reach * s.Between(0.9, 1)),
                        hub.Step(heading + 3, 0.2));
                }
                s.Disc(hub, 0.1);
                s.Bar((0.15, 0), (-0.55, 0.02), 0.05);
                s.At((-0.55, 0.02), () => s.Polygon((0, 0.06), (0.06, -0.04), (-0.2, -0.75), (-0.42, -0.7), (-0.2, -0.1)), s.Jitter(6));
            }, s.Jitter(4));
            s.Bar((0, 2.8), (0, -0.1), 0.03);
            s.Worn([(0.55, -0.3), (0.55, 0.45), (0.92, 0.72), (1.3, 0.45), (1.3, -0.3)], 0.008, 0.06);
            s.Cut(() => s.Box(0.82, 0.05, 0.18, 0.22, 0.04));
            s.Pipe([(0.05, 0.1), (0.55, 0.1)], 0.05);
            s.Pipe([(1.3, 0.0), (1.6, 0.0), (1.7, -0.2)], 0.06);
        });
        // The fen's steam pumping station, gone down into what it drained: an engine house to its sills in the water, its
        // roof fallen in at one end, the great beam still out over the wall with its pump rod snapped off, the stack
        // beside it broken short, and the boiler house's roof down round its chimney.
        Add("pumphouse", s =>
        {
            s.Density = 140;
            // The engine house: its gable end still whole to the ridge, plain and steep, with only its coping gone
            // ragged, so that it stands against the sky as a house of work and not a ruin of stone.
            List<Point> house = [(-0.7, -0.3), (-0.72, 0.7), (-0.71, 1.32), (-0.64, 1.36)];
            house.AddRange(s.TornEdge((-0.62, 1.38), (-0.04, 1.98), 0.02));
            house.AddRange([(0.0, 2.04), (0.04, 1.98)]);
            house.AddRange(s.TornEdge((0.06, 1.96), (0.66, 1.36), 0.02));
            house.AddRange([(0.73, 1.32), (0.72, 0.3), (0.7, -0.3)]);
            s.Worn([.. house], 0.008, 0.05);
            // The round light high in the gable that lit the beam floor, its spokes of iron still in it.
            s.Cut(() => s.Disc((0, 1.5), 0.17));
            s.Ring((0, 1.5), 0.17, 0.03);
            foreach (var spoke in new[] { 0.0, 60, 120 })
                s.Bar(new Point(0, 1.5) + Point.Polar(spoke + 10, 0.17), new Point(0, 1.5) + Point.Polar(spoke + 190, 0.17), 0.02);
            // Its tall round-headed windows, one over the other, the near one's glazing bars hanging and the high one's
            // glass gone.
            foreach (var (x, y, h) in new[] { (-0.38, 0.3, 0.5), (0.38, 0.3, 0.5) })
                s.Cut(() =>
                {
                    List<Point> arch = [(x - 0.1, y), (x - 0.1 + s.Jitter(0.01), y + h)];
                    for (var a = 180.0; a >= 0; a -= 30)
                        arch.Add(new Point(x, y + h) + Point.Polar(a, 0.1 + s.Jitter(0.008)));
                    arch.Add((x + 0.1, y));
                    s.Polygon([.. arch]);
                });
            s.Bar((-0.48, 0.3), (-0.28, 0.32), 0.02);
            s.Bar((-0.38, 0.31), (-0.36, 0.62), 0.012);
            s.Bar((-0.36, 0.62), (-0.44, 0.46), 0.01);
            // The breach, ragged, with a fallen lintel across its top.
            s.Cut(() => s.Polygon([(-0.7, 0.02), .. s.TornEdge((-0.68, 0.4), (-0.5, 0.44), 0.04), (-0.5, 0.1), (-0.56, 0.02)]));
            s.Plank((-0.76, 0.42), (-0.46, 0.5), 0.035);
            // Courses and a string band, scored into the brick, and the cracks where the wall pulled away.
            s.Score(() =>
            {
                s.Box(-0.7, 0.98, 1.42, 0.03);
                s.Box(-0.7, 1.26, 1.42, 0.022);
                for (var crack = 0; crack < 3; crack++)
                {
                    var x = s.Between(-0.6, -0.1);
                    s.Polygon((x, 1.5), (x + 0.02, 1.5), (x + s.Jitter(0.08), 1.12), (x + s.Jitter(0.05) + 0.005, 0.98));
                }
            }, 0.45);
            // The roof's timbers: the ridge beam and a rafter left hanging out past where the wall went, and the rest
            // slid down to lean against the stack.
            s.Plank((-0.52, 1.52), (0.3, 1.6), 0.035);
            s.Plank((0.3, 1.6), (0.62, 1.42), 0.03);
            s.Plank((-0.35, 1.55), (0.05, 1.95), 0.03);
            s.Plank((0.3, 0.62), (0.86, 1.5), 0.028);
            s.Plank((0.5, 0.6), (0.82, 1.1), 0.024);
            // The beam, out over the wall on its bob, and what is left of the rod that went down the shaft.
            s.Plank((-1.15, 1.36), (0.12, 1.52), 0.1);
            s.Rivets((-1.1, 1.37), (-0.8, 1.41), 0.015, 0.06);
            s.Polygon((-1.18, 1.3), (-1.08, 1.3), (-1.1, 0.7), (-1.14, 0.62), (-1.16, 0.7));
            s.Box(-1.26, 0.9, 0.24, 0.05, 0.01);
            s.Wire((-1.1, 1.3), (-1.5, 0.2), 0.1);
            // The stack, tapering, its cap gone and its top broken to a ragged lip.
            s.Worn([(0.75, -0.3), (0.8, 2.4), (0.84, 2.62), (0.9, 2.55), (0.95, 2.7), (1.01, 2.58), (1.06, 2.62), (1.12, 2.38),
                (1.17, -0.3)], 0.008, 0.05);
            s.Score(() =>
            {
                s.Box(0.78, 1.9, 0.38, 0.03);
                s.Box(0.77, 1.25, 0.4, 0.025);
            }, 0.4);
            // The boiler house at its foot, its roof fallen in round a smaller flue.
            s.Worn([(1.17, -0.3), (1.17, 0.72), (1.4, 0.88), (1.5, 0.66), (1.66, 0.76), (1.8, 0.52), (1.95, 0.56), (1.98, -0.3)],
                0.008, 0.05);
            s.Plank((1.2, 0.7), (1.85, 0.3), 0.025);
            s.Pipe([(1.62, 0.7), (1.62, 1.05), (1.7, 1.14)], 0.04);
            s.Cut(() => s.Box(1.5, 0.05, 0.22, 0.3, 0.03));
            // Where it went down, the water's scum piled against it.
            s.Worn([(-1.3, -0.3), (-1.0, 0.06), (-0.6, 0.02), (0, 0.07), (0.6, 0.03), (1.2, 0.06), (1.7, 0.02), (2.2, -0.3)], 0.006, 0.05);
            // The fallen half heaped in the water where it went: broken brick and a slab of wall lying tilted.
            foreach (var (x, w, h) in new[] { (0.5, 0.16, 0.12), (0.68, 0.12, 0.2), (0.84, 0.2, 0.1), (0.36, 0.1, 0.07), (1.02, 0.1, 0.08) })
                s.Blob((x - w, 0), (x - w * 0.6, h * 0.8), (x + s.Jitter(0.03), h), (x + w * 0.7, h * 0.6), (x + w, 0));
            s.Polygon([(0.4, 0.02), (0.44, 0.3), .. s.BrokenEdge((0.46, 0.32), (0.74, 0.26), 0.06), (0.78, 0.02)]);
            // Ivy down the gable and the stack, a sapling rooted in the broken wall top, and weed along every ledge.
            foreach (var (x, y, length) in new[] { (-0.66, 1.48, 0.9), (-0.6, 1.5, 0.5), (-0.44, 1.6, 0.35), (0.8, 2.3, 0.7), (1.12, 1.9, 0.5) })
                s.Trailer((x, y), length, 0.045);
            s.Bough([(0.26, 1.18), (0.3, 1.36), (0.24, 1.56), (0.28, 1.72)], 0.02, 0.006);
            s.Bough([(0.3, 1.36), (0.44, 1.5), (0.5, 1.62)], 0.012, 0.004);
            s.Bough([(0.25, 1.52), (0.14, 1.64)], 0.01, 0.004);
            foreach (var (x, y) in new[] { (-0.08, 2.0), (0.12, 1.78), (0.4, 1.08), (0.6, 0.76), (1.0, 2.6), (1.5, 0.7), (1.86, 0.54) })
                for (var blade = s.Count(4, 7); blade > 0; blade--)
                    s.Blade((x + s.Jitter(0.04), y - 0.01), 90 + s.Jitter(40), s.Between(0.06, 0.16), 0.01, s.Jitter(40));
        });
        // The mud a sinking wheel shoves up: a long slumped bank, soft lobes sagging over one another and thinning
        // into the verge at both ends, with broken reed standing out of it and stalks laid flat across it.
        Add("mud-bank", s =>
        {
            s.Density = 90;
            var outline = new List<Point> { (-1.7, -0.12) };
            for (var x = -1.7; x < 1.7; x += s.Between(0.06, 0.14))
            {
                var t = (x + 1.7) / 3.4;
                var lobes = 0.34 * Math.Pow(Math.Sin(Math.PI * t), 1.6) + 0.08 * Math.Sin(t * 17 + 1) * Math.Sin(Math.PI * t);
                outline.Add((x, Math.Max(lobes + s.Jitter(0.012), 0.005)));
            }
            outline.Add((1.7, -0.12));
            s.Worn([.. outline], 0.006, 0.05);
            // Where the bank slumped, its lip hangs over in a few soft drips.
            for (var drip = s.Count(3, 5); drip > 0; drip--)
            {
                var x = s.Between(-1.2, 1.2);
                var t = (x + 1.7) / 3.4;
                var top = 0.3 * Math.Pow(Math.Sin(Math.PI * t), 1.6);
                s.Oval((x, top * 0.75), s.Between(0.08, 0.16), s.Between(0.04, 0.07), s.Jitter(20));
            }
            for (var stem = s.Count(9, 14); stem > 0; stem--)
            {
                var x = s.Between(-1.4, 1.4);
                var t = (x + 1.7) / 3.4;
                var foot = 0.3 * Math.Pow(Math.Sin(Math.PI * t), 1.6) - 0.02;
                s.Blade((x, foot), 90 + s.Jitter(28), s.Between(0.12, 0.42), 0.016, s.Jitter(40));
            }
            for (var stalk = s.Count(3, 5); stalk > 0; stalk--)
            {
                var x = s.Between(-1.1, 1.1);
                var t = (x + 1.7) / 3.4;
                var foot = 0.3 * Math.Pow(Math.Sin(Math.PI * t), 1.6);
                s.Blade((x, foot), s.Chance(0.5) ? s.Between(10, 30) : s.Between(150, 170), s.Between(0.3, 0.55), 0.012, s.Jitter(15));
            }
        });
        // Boughs over the way, bearded with moss, each grown its own way: a long limb dipping out of the top corner;
        // one forked, a twig snapped and pointing up; one sagged low and broken off short, the moss bunched at its
        // break; and a crooked one with a dead spur hanging off it by its bark.
        AddKinds("moss", 4, (s, kind) =>
        {
            s.Density = 130;
            switch (kind)
            {
                case 0:
                case 1:
                    s.Bough([(-1.3, 0.7), (-0.6, 0.15), (0.2, s.Jitter(0.1)), (1.1, 0.12)], 0.2, 0.1, 0.06, 0.015);
                    if (kind == 1)
                    {
                        s.Bough([(-0.2, 0.08), (0.3, 0.34), (0.62, 0.62), (0.7, 0.82)], 0.06, 0.035, 0.012);
                        s.Bough([(0.3, 0.34), (0.55, 0.3), (0.9, 0.38)], 0.035, 0.02, 0.008);
                    }
                    for (var x = -0.7; x < 1; x += s.Between(0.05, 0.2))
                        s.Trailer((x, 0.1), s.Between(0.2, kind == 1 ? 0.55 : 0.8), 0.04);
                    break;
                case 2:
                    s.Bough([(-1.3, 0.9), (-0.9, 0.4), (-0.3, -0.05), (0.25, -0.12), (0.55, -0.02)], 0.24, 0.15, 0.09, 0.06);
                    for (var x = -0.8; x < 0.55; x += s.Between(0.04, 0.12))
                        s.Trailer((x, x < -0.3 ? 0.2 - (x + 0.3) * 0.5 : -0.06), s.Between(0.3, x > 0.1 ? 0.85 : 0.6), 0.045);
                    break;
                default:
                    s.Bough([(-1.3, 0.3), (-0.7, 0.05), (-0.3, 0.16), (0.2, -0.04), (0.7, 0.1), (1.2, 0.02)], 0.16, 0.1, 0.07, 0.05, 0.015);
                    s.Bough([(0.2, -0.04), (0.3, -0.3), (0.24, -0.6)], 0.05, 0.03, 0.01);
                    s.Bough([(-0.7, 0.05), (-0.9, 0.34), (-0.86, 0.6)], 0.05, 0.03, 0.01);
                    foreach (var x in new[] { -1.1, -0.95, -0.5, -0.42, -0.34, 0.44, 0.6, 0.68, 0.9, 1.0 })
                        s.Trailer((x, 0.06), s.Between(0.25, 0.9), 0.04);
                    break;
            }
        });
        Add("ripple", s =>
        {
            s.Oval(default, 0.5, 0.06);
            s.Cut(() => s.Oval(default, 0.45, 0.04));
        });
        // What the storm light catches on the poisoned water: long streaks of sheen drawn out by the wind, the rings of
        // an oil slick, and scum gathered round a floating twig.
        Add("slick", 3, s =>
        {
            for (var streak = s.Count(5, 8); streak > 0; streak--)
            {
                var (x, depth) = (s.Jitter(1.1), -s.Between(0.02, 0.3));
                s.Oval((x, depth), s.Between(0.12, 0.5) * (1 + depth), s.Between(0.006, 0.014), s.Jitter(1.5));
            }
            var ring = (s.Jitter(0.8), -0.05);
            s.Oval(ring, 0.2, 0.022);
            s.Cut(() => s.Oval(ring, 0.17, 0.013));
            var twig = new Point(s.Jitter(0.9), 0.005);
            s.Stroke([twig - (0.16, 0), twig + (0.02, 0.012), twig + (0.18, -0.004)], 0.012, 0.008);
            for (var blob = 0; blob < 5; blob++)
                s.Oval(twig + (s.Jitter(0.22), -s.Between(0, 0.02)), s.Between(0.02, 0.05), 0.008);
        });
        Add("lilies", 2, s =>
        {
            for (var pad = 0; pad < 4; pad++)
                s.Oval((s.Jitter(0.4), 0.005), s.Between(0.06, 0.12), 0.014, s.Jitter(8));
            for (var petal = 30; petal <= 150; petal += 24)
                s.Leaf((0, 0.01), petal, 0.09, 0.03);
        });
        Add("stilt-house", s =>
        {
            s.Density = 110;
            foreach (var x in new[] { -1.2, -0.6, 0.1, 0.8 })
                s.Plank((x + s.Jitter(0.12), -0.6), (x, 0.8), 0.08);
            s.Plank((-1.2, 0.1), (0.1, 0.7), 0.04);
            s.Plank((-1.45, 0.8), (1, 0.74), 0.08);
            s.Boards(-0.7, 0.85, 0.75, x => 2.1 - Math.Abs(x - 0.08) * 0.6, missing: 0);
            s.Cut(() => s.Panes((0.1, 1.3), 0.4, 0.38));
            s.Plank((-1.1, 1.5), (0.1, 2.2), 0.1);
            s.Plank((1.15, 1.52), (0.05, 2.2), 0.1);
            s.Pipe([(0.6, 1.7), (0.62, 2.3)], 0.08);
            s.Railing((-1.4, 0.82), (-0.7, 0.8), 0.35);
            s.Ladder((-1.75, -0.3), (-1.4, 0.9));
            s.Trailer((1.05, 1.55), 0.7);
        });
        // The burning town seen across the fen, a block of its skyline in each: shell-bitten blocks of flats and low
        // roofs with gaps between where streets burned out, and over each its own landmark, a water tower on legs, a
        // mill chimney with its top shot off, or a steeple and a gasholder's frame.
        AddKinds("far-town", 3, (s, kind) =>
        {
            s.Density = 36;
            void Block(double left, double width, double height)
            {
                var broken = s.Chance(0.6);
                s.Polygon([(left, -1), (left + s.Jitter(0.05), height - 1),
                    .. broken ? s.BrokenEdge((left, height - 1), (left + width, height - 1 - s.Between(0.3, 1.2)), 0.22) : [(left + width, height - 1)],
                    (left + width, -1)]);
                s.Cut(() =>
                {
                    for (var y = -0.4; y < height - 1.6; y += s.Between(0.55, 0.7))
                        for (var x = left + 0.18; x < left + width - 0.25; x += s.Between(0.3, 0.45))
                            if (s.Chance(0.3))
                                s.Box(x, y, 0.14, 0.2);
                });
            }
            for (var x = -4.0; x < 4;)
            {
                var width = s.Between(0.6, 1.5);
                Block(x, width, s.Chance(0.3) ? s.Between(0.9, 1.6) : s.Between(2.0, 4.2));
                x += width + (s.Chance(0.35) ? s.Between(0.4, 1.0) : s.Between(-0.1, 0.05));
            }
            switch (kind)
            {
                case 0:
                    s.Truss((1.6, 0.5), (1.6, 3.8), 0.9, 0.55, 4, 0.05);
                    s.Barrel((1.6, 3.8), 1.3, 0.9, 0.9);
                    s.Polygon((0.9, 4.7), (1.6, 5.2), (2.3, 4.7));
                    s.Stroke([(-2.6, -1), (-2.55, 4.6)], 0.4, 0.26);
                    break;
                case 1:
                    s.Polygon([(-1.0, -1), (-0.78, 5.6), .. s.BrokenEdge((-0.78, 5.6), (-0.42, 6.1), 0.1), (-0.4, 6.1), (-0.2, -1)]);
                    s.Polygon((1.2, -1), (1.2, 1.8), (2.3, 2.8), (3.4, 1.8), (3.4, -1));
                    s.Cut(() => s.Polygon([(2.0, 2.2), .. s.BrokenEdge((2.0, 2.2), (2.8, 2.3), 0.14), (2.7, 1.2), (2.1, 1.3)]));
                    break;
                default:
                    s.Box(-2.2, -1, 0.7, 4);
                    s.Polygon((-2.3, 3), (-1.85, 6.2), (-1.4, 3));
                    s.Cut(() => s.Box(-2.0, 2.0, 0.2, 0.5));
                    foreach (var leg in new[] { 1.0, 1.7, 2.4, 3.1 })
                        s.Bar((leg, -1), (leg, 2.6), 0.07);
                    s.Bar((0.95, 2.6), (3.15, 2.6), 0.08);
                    s.Bar((0.95, 0.8), (3.15, 0.8), 0.05);
                    s.Polygon((1.05, -1), (1.05, 1.5), (2.05, 1.7), (3.05, 1.5), (3.05, -1));
                    break;
            }
        });
        // The bomber as it came down across the stumps: its skin in riveted panels, a row of windows mostly smashed, a
        // hole torn in its flank down to the ribs with a sheet peeled back from it, the fin's rudder shot ragged, and its
        // wing snapped at the engine, the outer half folded back over the fuselage with its spars sticking out of the break.
        Add("bomber", s =>
        {
            s.Density = 130;
            // Its back broken behind the wing: the fore half sagging nose-down, the aft half kinked up off the stumps,
            // the skin buckled in folds either side of the break.
            s.Blob((-2.9, 0.18), (-2.4, -0.12), (-0.8, -0.12), (0.35, -0.02), (0.7, 0.08), (1.4, 0.16), (2.2, 0.3), (3.1, 0.55),
                (2.2, 0.7), (1.2, 0.72), (0.72, 0.62), (0.55, 0.7), (0.3, 0.74), (-0.4, 0.72), (-1.7, 0.72), (-2.1, 0.8), (-2.5, 0.52));
            s.Blob((2, 0.5), (2.55, 1.5), (2.9, 1.6), (3.05, 1.2), (3.05, 0.45));
            s.Solid();
            s.Oval((0.3, 0.76), 0.24, 0.2);
            s.Bar((0.3, 0.85), (0.85, 1.15), 0.025);
            // The wing root and its engine, broken off ragged above the nacelle.
            s.Polygon([(-1.25, 0.6), (-1.0, 1.2), .. s.TornEdge((-1.0, 1.2), (-0.42, 1.28), 0.05), (-0.42, 1.28), (-0.12, 0.6)]);
            s.Blob((-1.05, 0.95), (-0.95, 1.12), (-0.55, 1.14), (-0.35, 1.0), (-0.55, 0.9), (-0.95, 0.88));
            s.Bar((-1.05, 1.0), (-1.2, 1.01), 0.05);
            s.Leaf((-1.2, 1.01), 110, 0.42, 0.07, -25);
            s.Leaf((-1.2, 1.01), 250, 0.3, 0.07, 40);
            s.Leaf((-1.2, 1.01), 205, 0.34, 0.06, 70);
            s.Stroke([(-0.86, 1.18), (-0.88, 1.38), (-0.8, 1.5)], 0.03, 0.018);
            s.Stroke([(-0.6, 1.22), (-0.56, 1.44)], 0.026, 0.016);
            // The outer wing, folded back over the top of the fuselage, torn where it broke and its tip bent.
            s.At((-0.45, 1.3), () =>
            {
                s.Polygon([.. s.TornEdge((0, -0.16), (0.04, 0.14), 0.05), (0.7, 0.1), (1.45, 0.05), (1.62, 0.06), (1.7, 0.0), (1.6, -0.05),
                    (1.2, -0.07), (1.15, -0.13), (0.75, -0.14), (0.7, -0.09)]);
                s.Stroke([(0.75, -0.14), (0.95, -0.22), (1.12, -0.2)], 0.035, 0.02);
                s.Bar((-0.08, 0.04), (0.05, 0.04), 0.022);
                s.Bar((-0.1, -0.06), (0.05, -0.06), 0.02);
            }, -21);
            s.Cut(() =>
            {
                // The cockpit's glazing and the waist windows each as the crash left it: blown out ragged, one wide
                // where the pillar between two went, and the rest dark behind their glass.
                Point[] Ragged(Point centre, double w, double h) =>
                    [.. Enumerable.Range(0, 9).Select(i => centre.Step(i * 40 + s.Jitter(14), 1) is var p
                        ? (centre.X + (p.X - centre.X) * w * s.Between(0.7, 1.2), centre.Y + (p.Y - centre.Y) * h * s.Between(0.7, 1.2)) : centre)];
                s.Polygon(Ragged((-1.12, 0.42), 0.09, 0.07));
                s.Polygon(Ragged((-0.3, 0.44), 0.2, 0.08));
                s.Polygon(Ragged((0.14, 0.46), 0.07, 0.1));
                s.Polygon(Ragged((-2.05, 0.5), 0.08, 0.05));
                // The flank torn open aft of the wing.
                s.Polygon([.. s.TornEdge((0.85, 0.22), (1.85, 0.3), 0.05), .. s.TornEdge((1.8, 0.55), (0.95, 0.58), 0.05)]);
                // The rudder shot ragged.
                s.Polygon([(2.62, 1.3), (2.7, 1.18), (2.78, 1.3), (2.84, 1.2), (2.96, 1.45), (2.72, 1.58)]);
            });
            // Shards left in the blown windows, and the crease of the break.
            s.Polygon((-0.38, 0.38), (-0.33, 0.49), (-0.28, 0.38));
            s.Polygon((0.12, 0.54), (0.17, 0.44), (0.1, 0.4));
            s.Cut(() =>
            {
                s.Polygon([(0.52, 0.72), .. s.TornEdge((0.56, 0.5), (0.66, 0.22), 0.04), (0.7, 0.3), (0.72, 0.62)]);
                s.Stroke([(0.35, 0.02), (0.46, 0.2), (0.4, 0.42)], 0.02, 0.008);
                s.Stroke([(0.82, 0.12), (0.78, 0.3), (0.86, 0.5)], 0.018, 0.006);
            });
            s.Polygon((0.66, 0.3), (0.74, 0.1), (0.8, -0.14), (0.72, 0.0), (0.64, 0.16));
            // The ribs and a stringer across the tear, and the sheet peeled back from its lower edge.
            foreach (var (x, lean, bottom) in new[] { (1.0, 0.03, 0.24), (1.22, -0.05, 0.36), (1.38, 0.12, 0.3), (1.7, 0.02, 0.22) })
                s.Bar((x, bottom), (x + lean, 0.62), 0.03);
            s.Stroke([(0.9, 0.42), (1.2, 0.36), (1.45, 0.3), (1.8, 0.46)], 0.02, 0.014);
            s.Polygon([(1.2, 0.25), (1.55, 0.27), (1.62, 0.05), (1.5, -0.02), (1.36, 0.1)]);
            for (var x = -2.0; x < 2.6; x += s.Between(0.25, 0.7))
                s.Trailer((x, Math.Max(0, x * 0.12)), s.Between(0.15, 0.35), 0.04);
        });
        // Laid over the bomber where it lies, in the same place and turn, and never part of what can be bumped: the
        // storm light showing through the skin torn off the fore fuselage between its bare ribs and stringers,
        Add("bomber-rent", s =>
        {
            s.Density = 80;
            s.Blur = 0.01;
            foreach (var (from, to, low, high) in new[] { (-2.0, -1.3, 0.08, 0.62), (-1.1, -0.72, 0.14, 0.6), (1.02, 1.8, 0.26, 0.56) })
            {
                s.Polygon([.. s.TornEdge((from, low), (to, low + 0.02), 0.05), .. s.TornEdge((to, high), (from, high - 0.03), 0.05)]);
                s.Cut(() =>
                {
                    for (var x = from + 0.1; x < to - 0.05; x += s.Between(0.14, 0.2))
                        s.Bar((x, low - 0.05), (x + s.Jitter(0.02), high + 0.05), 0.026);
                    s.Stroke([(from - 0.1, double.Lerp(low, high, 0.45)), (to + 0.1, double.Lerp(low, high, 0.42) + s.Jitter(0.03))], 0.014);
                });
            }
        });
        // and what hangs out of it: the skin peeled down from the break in curled flaps, the cut ends of the ribs
        // standing up out of the broken back, and the cables dangling from the belly to the reeds.
        Add("bomber-rigging", s =>
        {
            s.Density = 130;
            foreach (var (x, length, curl) in new[] { (0.42, 0.34, 30.0), (0.62, 0.22, -40.0), (-1.5, 0.18, 25.0), (1.3, 0.2, -30.0) })
                s.Leaf((x, x < 0.3 && x > -2 ? -0.1 : 0.06), -90 + s.Jitter(12), length, 0.09, curl);
            foreach (var (x, lean, height) in new[] { (0.4, -8.0, 0.22), (0.52, 6.0, 0.3), (0.64, 14.0, 0.18) })
                s.Blade((x, 0.68), 90 + lean, height, 0.022, s.Jitter(20));
            foreach (var (x, drop, sway) in new[] { (-1.8, 0.9, -0.1), (-1.76, 0.6, 0.08), (0.2, 1.3, 0.14), (0.5, 1.1, -0.12), (1.55, 0.7, 0.05) })
            {
                var foot = (x + sway, -0.1 - drop);
                s.Stroke([(x, x < 0.3 ? -0.08 : 0.1), (x + sway * 0.3, -0.1 - drop * 0.45), foot], 0.012, 0.009);
                if (drop > 0.8)
                    s.Oval(foot, 0.025, 0.018);
            }
            s.Wire((-1.76, -0.6), (-1.4, -0.05), 0.06, 0.008);
            s.Wire((0.2, -1.3), (0.5, -1.1), 0.08, 0.008);
        });
        Add("bus", s =>
        {
            s.Density = 140;
            s.Box(-1.6, 0.18, 3.2, 1.05, 0.22);
            s.Box(-2, 0.18, 0.7, 0.52, 0.12);
            s.Solid();
            s.Cut(() => s.Panes((0, 0.92), 2.8, 0.32, 7, 1, 0.08));
            s.Cog((-1.45, 0.18), 0.27, 18, 0.05);
            s.Cog((0.95, 0.18), 0.27, 18, 0.05);
            s.Railing((-0.6, 1.22), (1.3, 1.22), 0.13, 0.3);
            s.Crate((0.1, 1.22), 0.42, 0.24);
            s.Crate((0.7, 1.22), 0.3, 0.3, 8);
        });
        // The same bus, run off the road and dark in all but its outline: its windows smashed to jagged teeth, one
        // boarded and one gone with its pillar, the roof stove in behind the rack and its back corner torn.
        Add("coach", s =>
        {
            s.Density = 140;
            s.Box(-1.6, 0.18, 3.2, 1.05, 0.22);
            s.Box(-2, 0.18, 0.7, 0.52, 0.12);
            s.Solid();
            s.Cog((-1.45, 0.18), 0.27, 18, 0.05);
            s.Cog((0.95, 0.18), 0.27, 18, 0.05);
            var windows = new List<(double Left, double Right)>();
            for (var pane = 0; pane < 7; pane++)
                windows.Add((-1.4 + pane * 0.4 + 0.04, -1.4 + (pane + 1) * 0.4 - 0.04));
            s.Cut(() =>
            {
                // The windscreen, and the windows but for the one that lost its pillar with it.
                s.Polygon((-1.58, 0.78), (-1.5, 1.1), (-1.44, 1.1), (-1.44, 0.78));
                foreach (var (left, right) in windows)
                    s.Box(left, 0.77, right - left, 0.3, 0.02);
                s.Box(windows[4].Left, 0.77, windows[5].Right - windows[4].Left, 0.3, 0.02);
                // The roof stove in, and the back corner torn off.
                s.Polygon((-0.3, 1.24), (-0.2, 1.17), (0.05, 1.14), (0.3, 1.18), (0.42, 1.24));
                s.Polygon([(1.2, 1.24), (1.62, 1.24), (1.62, 0.82), .. s.TornEdge((1.6, 0.86), (1.22, 1.24), 0.06)]);
            });
            // Teeth of glass left in the frames; one window boarded over, a wiper, the bumper.
            foreach (var pane in new[] { 0, 2, 3, 6 })
            {
                var (left, right) = windows[pane];
                s.Polygon((left, 0.77), (left + 0.1, 0.77), (left + 0.05, 0.83), (left + 0.03, 0.81), (left, 0.9));
                s.Polygon((right, 1.07), (right - 0.14, 1.07), (right - 0.08, 1.0), (right - 0.04, 1.03), (right, 0.95));
            }
            var (boardLeft, boardRight) = windows[1];
            s.Plank((boardLeft - 0.02, 0.82), (boardRight + 0.02, 0.9), 0.06);
            s.Plank((boardLeft - 0.02, 1.02), (boardRight + 0.02, 0.97), 0.05);
            s.Limb([(-1.5, 0.8), (-1.47, 1.02)], 0.014);
            s.Bar((-2.06, 0.22), (-1.86, 0.22), 0.06);
            s.Railing((-0.6, 1.22), (1.1, 1.22), 0.13, 0.3);
            s.Crate((0.1, 1.2), 0.42, 0.24);
            s.Crate((0.7, 1.2), 0.3, 0.3, 8);
            // Weed the flood left hanging: strands down from the tops of the open windows, swags of it across the
            // gap where the pillar went, and a hank draped over the nose.
            foreach (var (x, length) in new[] { (-1.3, 0.16), (-1.18, 0.1), (-0.5, 0.2), (-0.42, 0.12), (-0.16, 0.18), (0.24, 0.14),
                (0.36, 0.22), (0.56, 0.12), (0.8, 0.2), (1.1, 0.16), (1.2, 0.1) })
                s.Blade((x, 1.08), -90 + s.Jitter(6), length * s.Between(0.85, 1.15), 0.028, s.Jitter(10));
            s.Stroke(Lines.Hanging((0.22, 1.07), (0.98, 1.07), 0.14), 0.02, 0.028, 0.016);
            s.Stroke(Lines.Hanging((-0.58, 1.07), (-0.2, 1.07), 0.08), 0.016, 0.024, 0.014);
            s.Stroke(Lines.Hanging((-2.0, 0.72), (-1.6, 1.2), 0.12), 0.03, 0.04, 0.02);
        });
        // The fen's other warnings: a round board on two legs, half sunk and leaning; and a plate hung by one chain
        // from a gallows arm, its other corner torn loose.
        AddKinds("notice", 2, (s, kind) =>
        {
            if (kind == 0)
            {
                // One leg straight, the other bent where something hit it; the plate buckled, a bite torn from its
                // rim and rusted through in holes.
                s.Plank((-0.16, -0.1), (-0.15, 0.55), 0.03);
                s.Limb([(0.16, -0.1), (0.2, 0.2), (0.12, 0.34), (0.14, 0.5)], 0.03, 0.028);
                s.Weathered([.. Lines.Arc((0, 0.62), 0.24, 0.22, 40, 330)], 0.006, 0.014);
                s.Polygon([(0.18, 0.76), .. s.TornEdge((0.2, 0.74), (0.24, 0.56), 0.03), (0.22, 0.5), (0.08, 0.62)]);
                // The rim's rolled edge, bent back where the plate buckled, and the bolts that hold it to its legs.
                s.Stroke([.. Lines.Arc((0.004, 0.625), 0.262, 0.236, 200, 318)], 0.022, 0.03, 0.016);
                s.Stroke([.. Lines.Arc((-0.01, 0.64), 0.255, 0.24, 70, 170)], 0.018, 0.026, 0.012);
                s.At((0.21, 0.84), () => s.Worn([(-0.02, -0.03), (0.1, 0.02), (0.08, 0.07), (-0.03, 0.02)], 0.008, 0.03), 30);
                foreach (var bolt in new Point[] { (-0.155, 0.48), (-0.15, 0.74), (0.145, 0.49) })
                    s.Oval(bolt, 0.026, 0.022);
                s.Cut(() =>
                {
                    s.Stroke([.. Lines.Arc((0, 0.62), 0.17, 0.17, 60, 330)], 0.02);
                    s.Bar((-0.1, 0.52), (0.1, 0.72), 0.03);
                    for (var hole = 0; hole < 4; hole++)
                        s.Oval((s.Between(-0.16, 0.12), s.Between(0.46, 0.78)), s.Between(0.01, 0.025), s.Between(0.008, 0.018), s.Jitter(40));
                    // Rust eaten right through the plate low down, big enough to see the sky by, and a bite out of its rim.
                    RustPit(s, (-0.12, 0.5), 0.045);
                    RustPit(s, (0.04, 0.44), 0.03);
                    s.Polygon((-0.26, 0.66), (-0.17, 0.7), (-0.2, 0.62), (-0.15, 0.56), (-0.26, 0.54));
                });
            }
            else
            {
                s.Plank((0, -0.1), (0.02, 0.95), 0.04);
                s.Plank((0, 0.9), (0.42, 0.93), 0.035);
                s.Plank((0.02, 0.8), (0.16, 0.92), 0.02);
                s.Bar((0.36, 0.92), (0.36, 0.78), 0.008);
                s.At((0.36, 0.78), () =>
                {
                    // Hung by one corner's bolt, the plate buckled and its lower edge rusted ragged.
                    s.Polygon([(-0.2, 0), (0.2, 0), (0.19, -0.12), .. s.TornEdge((0.2, -0.24), (-0.2, -0.3), 0.04), (-0.22, -0.16)]);
                    s.Polygon((0.19, -0.12), (0.28, -0.2), (0.2, -0.25));
                    s.Cut(() =>
                    {
                        RustPit(s, (0.1, -0.05), 0.03);
                        RustPit(s, (-0.12, -0.22), 0.035);
                        s.Bar((-0.2, -0.08), (0.0, -0.06), 0.01);
                        for (var leaf = 0; leaf < 3; leaf++)
                            s.Polygon([new Point(0, -0.14).Step(leaf * 120 + 30, 0.015),
                                .. Lines.Arc((0, -0.14), 0.09, 0.09, leaf * 120, leaf * 120 + 60)]);
                    });
                }, 16);
            }
        });
        Add("sign", s =>
        {
            s.Plank((0, -0.1), (0, 0.62), 0.035);
            s.Worn([(-0.27, 0.58), (0, 1.04), (0.27, 0.58)], 0.004);
            s.Cut(() =>
            {
                for (var leaf = 0; leaf < 3; leaf++)
                    s.Polygon([new Point(0, 0.73).Step(leaf * 120 + 30, 0.02),
                        .. Lines.Arc((0, 0.73), 0.11, 0.11, leaf * 120, leaf * 120 + 60)]);
            });
        });
        Add("heron", s =>
        {
            s.Blob((-0.26, 0.3), (-0.05, 0.34), (0.12, 0.46), (0.08, 0.57), (-0.08, 0.5));
            s.Bar((-0.02, 0.38), (-0.03, -0.2), 0.012);
            s.Stroke([(0.01, 0.4), (-0.1, 0.22), (0.03, 0.16)], 0.012);
        });
        Add("heron-neck", s =>
        {
            s.Limb([(-0.02, -0.03), (0.06, 0.06), (0.01, 0.17), (0.05, 0.25)], 0.07, 0.035, 0.028, 0.045);
            s.Blade((0.05, 0.255), -8, 0.2, 0.035);
            s.Blade((0.04, 0.265), 185, 0.13, 0.012, 30);
        });
        // The town's sewer where it empties into the fen: a headwall of dressed stone under the bank, its wing wall
        // slumped, a ring of voussoirs round the pipe's mouth and its concrete lip inside, and the grating across it
        // rusted and bent apart in the middle, where something has forced its way through. The frost has had two of the
        // voussoirs out of the crown and split the lip, and what fell lies in the mouth with weed on it; the pipe above
        // and the rim weep long stains down the wall.
        Add("outfall", s =>
        {
            s.Density = 110;
            var mouth = new Point(0, 0.85);
            const double BiteFrom = 46, BiteTo = 78;
            List<Point> bank = [(-1.35, 2.35)];
            for (var x = -1.0; x < 4; x += s.Between(0.3, 0.6))
                bank.Add((x, 2.5 + 0.3 * x + s.Jitter(0.08)));
            bank.Add((4, 3.7));
            s.Polygon([(-2.7, -0.5), (-2.55, -0.2), (-1.75, 1.1), (-1.6, 1.9), (-1.5, 2.05), (-1.42, 2.2), .. Lines.Smooth([.. bank]),
                (4, -0.5)]);
            s.Cut(() =>
            {
                // The mouth, worn out of true, and the bite where the fallen voussoirs were, reaching back into the wall.
                List<Point> opening = [];
                for (var heading = 0.0; heading < 360; heading += 7.5)
                    opening.Add(mouth + Point.Polar(heading, 1 + s.Jitter(0.018)));
                s.Polygon([.. opening]);
                s.Polygon(mouth + Point.Polar(BiteFrom, 0.96), mouth + Point.Polar(BiteFrom + 2, 1.2), mouth + Point.Polar(BiteFrom + 9, 1.28),
                    mouth + Point.Polar(BiteFrom + 12, 1.41), mouth + Point.Polar(BiteTo - 9, 1.44), mouth + Point.Polar(BiteTo - 4, 1.3),
                    mouth + Point.Polar(BiteTo, 1.24), mouth + Point.Polar(BiteTo + 1, 0.96));
                // The crack the frost opened from the bite up to the coping, and one from the rim down to the foot.
                s.Stroke([mouth + Point.Polar(BiteFrom + 14, 1.4), (0.86, 2.05), (0.98, 2.18), (0.92, 2.3), (1.02, 2.42)], 0.035, 0.02, 0.008);
                s.Stroke([mouth + Point.Polar(212, 0.99), mouth + Point.Polar(213, 1.15) + (-0.04, 0), mouth + Point.Polar(216, 1.3),
                    mouth + Point.Polar(214, 1.5)], 0.03, 0.018, 0.006);
            });
            s.Score(() =>
            {
                // The voussoirs' joints, the groove outside them, and the headwall's courses and coping.
                for (var heading = -20.0; heading < 200; heading += 18)
                {
                    if (heading > BiteFrom - 4 && heading < BiteTo + 4)
                        continue;
                    s.Bar(mouth + Point.Polar(heading, 1.08), mouth + Point.Polar(heading + s.Jitter(2), 1.34), 0.02);
                }
                s.Stroke(Lines.Arc(mouth, 1.38, 1.38, -25, BiteFrom + 6), 0.03);
                s.Stroke(Lines.Arc(mouth, 1.38, 1.38, BiteTo - 2, 205), 0.03);
                foreach (var y in new[] { 0.3, 1.0, 1.7 })
                    s.Stroke([(-1.55 - (1.7 - y) * 0.35, y), (-1.48, y + s.Jitter(0.02))], 0.016);
                // The wing wall beside the mouth in courses of uneven height, each block's joints broken over the
                // ones below, the courses sagging a little towards the mouth where the bank has pushed it.
                for (var (y, course) = (0.12, 0); y < 2.3; course++)
                {
                    var next = Math.Min(y + s.Between(0.2, 0.34), 2.4);
                    var sag = (3.9 - 1.48) * 0.012;
                    s.Stroke([(1.48, y - sag), (2.6, y - sag * 0.4 + s.Jitter(0.015)), (3.9, y + s.Jitter(0.02))], 0.016);
                    for (var x = 1.5 + (course % 2) * 0.22 + s.Between(0, 0.12); x < 3.85; x += s.Between(0.36, 0.62))
                        s.Bar((x, y + 0.01), (x + s.Jitter(0.015), next - 0.01), 0.014);
                    y = next;
                }
                s.Stroke([(-1.45, 1.95), (-1.0, 2.05), (0.6, 2.25), (2.2, 2.45), (3.9, 2.6)], 0.022);
                for (var chip = s.Count(4, 7); chip > 0; chip--)
                    s.At((s.Between(1.6, 3.7), s.Between(0.1, 2.3)), () => s.Worn([(-0.07, -0.04), (0.07, -0.05), (0.06, 0.04),
                        (-0.05, 0.05)], 0.01, 0.03), s.Jitter(30));
            }, 0.1);
            s.Score(() =>
            {
                // What the pipe and the rim have wept down the wall: long stains, widest where they start.
                foreach (var (x, top) in new[] { (-1.97, 0.92), (1.12, 0.62), (-1.1, 0.45), (2.3, 2.3), (3.2, 2.45), (3.65, 2.5) })
                    s.Stroke(Lines.Bent((x, top), -90 + s.Jitter(4), top * 0.6, s.Jitter(14)), 0.09, 0.05, 0.025, 0.008);
            }, 0.1);
            // The lip of the pipe, split in four and a piece gone from its lower side.
            foreach (var (from, to) in new[] { (-42.0, BiteFrom - 2), (BiteTo + 2, 150.0), (157.0, 207.0), (214.0, 296.0) })
                s.Stroke(Lines.Arc(mouth, 0.95 + s.Jitter(0.01), 0.95 + s.Jitter(0.01), from, to), 0.07, 0.085, 0.08, 0.06);
            for (var x = -0.84; x < 0.86; x += 0.21)
            {
                var reach = Math.Sqrt(0.9 * 0.9 - x * x);
                if (Math.Abs(x) < 0.15)
                {
                    // The middle pair, wrenched apart into a gap.
                    var side = Math.Sign(x) is 0 ? 1 : Math.Sign(x);
                    s.Limb([(x, mouth.Y - reach), (x + side * 0.16, mouth.Y - 0.1), (x + side * 0.05, mouth.Y + reach * 0.6),
                        (x, mouth.Y + reach)], 0.04, 0.04, 0.035, 0.04);
                }
                else if (x > 0.35 && x < 0.55)
                    // One bar below the bite, its top torn from the crown and sprung out over the lip.
                    s.Limb([(x, mouth.Y - reach), (x + 0.02, mouth.Y + 0.2), (x + 0.12, mouth.Y + 0.6), (x + 0.34, mouth.Y + 0.82)],
                        0.04, 0.04, 0.035, 0.03);
                else if (x < -0.55)
                    // Its foot rusted off and kicked inwards.
                    s.Limb([(x + 0.16, mouth.Y - reach + 0.12), (x + 0.04, mouth.Y - reach + 0.45), (x, mouth.Y + reach)], 0.04, 0.04, 0.04);
                else if (s.Chance(0.2))
                    s.Bar((x, mouth.Y + reach), (x + s.Jitter(0.04), mouth.Y + reach * s.Between(0.2, 0.6)), 0.04);
                else
                    s.Bar((x, mouth.Y - reach), (x + s.Jitter(0.02), mouth.Y + reach), 0.04);
            }
            s.Stroke([(-0.88, mouth.Y + 0.3), (-0.55, mouth.Y + 0.29), (-0.22, mouth.Y + 0.32)], 0.04);
            s.Stroke([(0.26, mouth.Y + 0.31), (0.6, mouth.Y + 0.27), (0.84, mouth.Y + 0.12)], 0.04, 0.04, 0.035);
            s.Rivets((-0.8, mouth.Y + 0.31), (-0.3, mouth.Y + 0.32), 0.018, 0.21);
            // The fallen voussoirs: one wedged in the lip, the others down in the mouth with the rubble they brought.
            s.At(mouth + Point.Polar(BiteTo + 6, 0.9), () => s.Worn([(-0.1, -0.06), (0.11, -0.07), (0.14, 0.12), (-0.13, 0.13)], 0.012, 0.04), 28);
            s.At((0.64, 0.17), () => s.Worn([(-0.15, -0.05), (0.13, -0.06), (0.18, 0.13), (-0.17, 0.15)], 0.014, 0.05), -14);
            s.At((-0.68, 0.14), () => s.Worn([(-0.13, -0.05), (0.13, -0.05), (0.1, 0.14), (-0.12, 0.1)], 0.012, 0.05), 22);
            foreach (var (x, size) in new[] { (0.4, 0.07), (0.86, 0.06), (-0.44, 0.05), (-0.88, 0.07), (0.26, 0.04) })
                s.At((x, 0.12 + size), () => s.Worn([(-size, -0.02), (size, -0.02), (size * 0.7, size * 1.2), (-size * 0.8, size)], 0.008, 0.03),
                    s.Jitter(25));
            // The roots the bank has let down over the mouth, and the pipe that fed it once.
            for (var x = -0.75; x < 0.8; x += 0.3)
                s.Stroke(Lines.Bent((x, 1.9), -90, s.Between(0.25, 0.6), s.Jitter(30)), 0.025, 0.012);
            s.Pipe([(-1.4, 1.4), (-2.0, 1.4), (-2.0, 1)], 0.14);
            // Drips still falling from it.
            foreach (var y in new[] { 0.84, 0.62, 0.33 })
                s.Oval((-2.0 + s.Jitter(0.01), y), 0.012, 0.02);
            s.Turf([.. Lines.Smooth([.. bank])], 0.22);
            s.Turf([(-2.55, -0.2), (-1.75, 1.1)], 0.12, 0.03);
            // Weed rooted in the bite, on the fallen stones and along the foot of the mouth.
            s.Turf([mouth + Point.Polar(BiteFrom + 3, 1.22), mouth + Point.Polar(BiteFrom + 12, 1.36)], 0.1, 0.02);
            s.Turf([(0.5, 0.3), (0.8, 0.34)], 0.09, 0.02);
            s.Turf([(-0.98, 0.14), (-0.5, 0.16)], 0.11, 0.02);
            s.Turf([(0.7, 0.14), (1.0, 0.12)], 0.08, 0.025);
            foreach (var x in new[] { -0.55, 0.12, 0.5 })
                s.Stroke(Lines.Bent(mouth + (x, Math.Sqrt(0.9 - x * x) - 0.02), -90, s.Between(0.12, 0.26), s.Jitter(50)), 0.018, 0.006);
            // The wing wall gone to ruin: whole blocks fallen out of it to the earth behind, in a run down from the coping
            // and singly lower, and the moss the bank has spilled over its top in long ragged curtains.
            s.Score(() =>
            {
                foreach (var (x, y, w, h) in new[] { (2.05, 2.02, 0.44, 0.24), (2.52, 1.8, 0.5, 0.26), (2.3, 1.58, 0.38, 0.22),
                    (3.3, 1.12, 0.46, 0.24), (1.7, 0.72, 0.4, 0.22), (3.0, 0.36, 0.5, 0.26), (3.55, 2.1, 0.3, 0.2) })
                    s.Worn([(x, y), (x + w, y + s.Jitter(0.02)), (x + w + s.Jitter(0.03), y + h), (x + s.Jitter(0.03), y + h)], 0.02, 0.05);
            }, 0.3);
            foreach (var (from, to, depth) in new[] { (1.5, 2.05, 0.9), (2.5, 3.05, 1.5), (3.35, 3.95, 0.7) })
            {
                // A curtain of it, its hem ragged, its strands longest in the middle.
                List<Point> hem = [];
                for (var x = to; x > from; x -= s.Between(0.05, 0.12))
                {
                    var share = (x - from) / (to - from);
                    hem.Add((x, 2.5 + 0.3 * x - 0.15 - depth * Math.Sin(share * Math.PI) * s.Between(0.35, 1)));
                }
                s.Polygon([(from, 2.5 + 0.3 * from - 0.1), (to, 2.5 + 0.3 * to - 0.1), .. hem]);
                for (var x = from + 0.05; x < to; x += s.Between(0.08, 0.2))
                    s.Trailer((x, 2.5 + 0.3 * x - 0.15 - depth * 0.4), s.Between(0.2, depth * 0.9), 0.06);
            }
            foreach (var (from, to) in new[] { (1.5, 2.3), (2.6, 3.3), (3.5, 3.95) })
                s.Turf([(from, 2.5 + 0.3 * from - 0.12), (to, 2.5 + 0.3 * to - 0.12)], 0.14, 0.04);
        });
        // Laid over the bomber too, outside its outline: the glazed nose drawn out to a point with its frames bared,
        // the belly's skin hanging in torn strips, the tailplane snapped off short, and the fin's top broken over.
        Add("bomber-hull", s =>
        {
            s.Density = 130;
            s.Polygon([(-2.75, 0.62), .. Lines.Smooth([(-2.95, 0.56), (-3.2, 0.42), (-3.42, 0.26)]), (-3.3, 0.16), (-2.9, 0.02), (-2.6, -0.06)]);
            s.Cut(() =>
            {
                s.Polygon((-3.2, 0.36), (-3.0, 0.48), (-2.92, 0.3), (-3.1, 0.22));
                s.Polygon((-2.88, 0.46), (-2.78, 0.52), (-2.74, 0.3), (-2.84, 0.26));
            });
            s.Limb([(-3.42, 0.26), (-3.56, 0.3), (-3.66, 0.46)], 0.03, 0.015);
            // Strips of the belly's skin, hanging.
            s.Polygon([(-2.4, -0.06), .. s.TornEdge((-2.3, -0.2), (-1.1, -0.22), 0.06), (-0.9, -0.08)]);
            s.Polygon([(-0.5, -0.08), .. s.TornEdge((-0.45, -0.24), (0.2, -0.14), 0.05), (0.3, 0)]);
            foreach (var (x, length) in new[] { (-1.9, 0.2), (-1.35, 0.32), (-0.2, 0.22) })
                s.Leaf((x, -0.16), -90 + s.Jitter(14), length, 0.08, s.Jitter(30));
            // The tailplane, snapped off short, its spar sticking out of the break.
            s.Polygon([(2.5, 0.56), (3.3, 0.5), .. s.TornEdge((3.3, 0.5), (3.36, 0.36), 0.03), (2.5, 0.42)]);
            s.Bar((3.3, 0.44), (3.5, 0.4), 0.025);
            // The fin's top broken over and hanging by its skin.
            s.At((2.95, 1.52), () => s.Polygon([(0, 0.06), (0.06, -0.04), .. s.TornEdge((0.1, -0.02), (0.5, -0.36), 0.03), (0.38, -0.44), (0.04, -0.12)]), 0);
        });

        // Laid over the fen's lorry where it sank: the rounded nose and bonnet it had, its roof crushed in a hump over
        // the cab, the bed's boards sagging between their stakes with the drums roped down on them, the front wheel's
        // arch with half a tyre in it, the back wheel come off and leant against the tailboard, and the reed and mud
        // that have grown up round the chassis.
        Add("lorry-hulk", s =>
        {
            s.Density = 150;
            // Bonnet and wing, rounding off the cab's front; the grille's teeth along its nose.
            s.Worn([(-0.92, 0.8), .. Lines.Smooth([(-1.1, 0.86), (-1.42, 0.8), (-1.66, 0.6), (-1.72, 0.36)]), (-1.7, 0.2), (-1.3, 0.2), (-0.92, 0.5)], 0.01);
            for (var tooth = 0; tooth < 5; tooth++)
                s.Blade((-1.72 + tooth * 0.012, 0.26 + tooth * 0.07), 180 + s.Jitter(20), s.Between(0.03, 0.07), 0.02);
            // The roof crushed into a hump, and its broken gutter.
            s.Polygon([(-0.84, 1.26), .. Lines.Smooth([(-0.86, 1.32), (-0.7, 1.4), (-0.5, 1.36), (-0.38, 1.42), (-0.2, 1.36)]), (-0.18, 1.28)]);
            s.Limb([(-0.2, 1.36), (-0.06, 1.33), (0.02, 1.22)], 0.02, 0.01);
            // The front wheel's arch and the top of its tyre, the rest of it down in the mud.
            s.Stroke(Lines.Arc((-1.05, 0.14), 0.4, 0.36, 10, 170), 0.06, 0.08, 0.05);
            s.Polygon([.. Lines.Arc((-1.05, 0.12), 0.3, 0.3, 0, 180)]);
            // Stakes along the bed, some leaning or snapped, with the side boards sagging between them.
            var stakes = new[] { (0.05, 0.36, 4.0), (0.55, 0.44, -6.0), (1.02, 0.2, 12.0), (1.46, 0.4, -3.0) };
            foreach (var (x, height, lean) in stakes)
                s.Plank((x, 0.5), (x + lean * 0.01, 0.62 + height), 0.05);
            for (var span = 0; span < stakes.Length - 1; span++)
            {
                var (from, to) = (stakes[span].Item1, stakes[span + 1].Item1);
                var sag = span == 1 ? 0.12 : 0.05;
                s.Stroke(Lines.Hanging((from, 0.86), (to, 0.84 - (span == 1 ? 0.06 : 0)), sag), 0.05, 0.035, 0.05);
            }
            // The tarp slumped over what is left of the load, in heaps and torn folds above the bed's edge.
            s.Polygon([(-0.16, 0.5), (-0.16, 0.7), .. s.TornEdge((-0.1, 0.74), (0.3, 0.7), 0.04), .. Lines.Smooth([(0.3, 0.7), (0.42, 0.64), (1.0, 0.63), (1.2, 0.76), (1.5, 0.66)]), (1.56, 0.5)]);
            s.Polygon((1.5, 0.66), (1.62, 0.6), (1.58, 0.34), (1.52, 0.4));
            // A side board torn loose, hanging down the bed's flank by one end.
            s.At((0.98, 0.6), () => s.Polygon([(0, 0), (0.04, 0.02), .. s.TornEdge((0.06, -0.02), (-0.32, -0.46), 0.03), (-0.36, -0.42)]), 0);
            // The ropes over the load, to the stakes.
            s.Wire((0.05, 0.98), (0.4, 1.32), 0.04, 0.012);
            s.Wire((0.9, 1.34), (1.46, 1.02), 0.05, 0.012);
            // The back wheel, off its hub and leant against the tail.
            s.At((1.78, 0.26), () =>
            {
                s.Ring(default, 0.24, 0.09);
                s.Disc(default, 0.07);
                for (var spoke = 0; spoke < 5; spoke++)
                    s.Bar(default, Point.Polar(spoke * 72 + 10, 0.22), 0.03);
            }, 0, 1, false);
            // The chassis sunk to its axles: a heaped bank of mud along the foot, and reed and sedge through the bed.
            s.Polygon([(-1.9, -0.3), .. s.TornEdge((-1.9, 0.08), (2.05, 0.1), 0.07), (2.05, -0.3)]);
            foreach (var x in new[] { -1.8, -1.45, -0.6, -0.25, 0.3, 0.78, 1.25, 1.95 })
            {
                var tall = s.Between(0.75, 1.15);
                for (var blade = 0; blade < 4; blade++)
                    s.Blade((x + s.Jitter(0.06), 0.05), 90 + s.Jitter(24), tall * s.Between(0.6, 1.1), 0.03, s.Jitter(30));
                if (s.Chance(0.5))
                {
                    var stem = s.Stem((x, 0.05), tall * 1.2, s.Jitter(12), 0.012);
                    s.Limb([stem[8], stem[9].Toward(stem[10], 0.4)], 0.034);
                }
            }
        });
        // The line's dead poles, that no current reaches any more, so nothing on them looks like the live ones: one
        // snapped at half height and leaning hard, its splintered top and a dangling wire; one gone over to its
        // knees with the crossarm slid down it askew and the insulators long gone.
        AddKinds("dead-pole", 2, (s, kind) =>
        {
            if (kind == 0)
            {
                s.At((0, -0.5), () =>
                {
                    s.Plank((0.03, 0), (0, 0.95), 0.075);
                    for (var splinter = 0; splinter < 4; splinter++)
                        s.Polygon((-0.05 + splinter * 0.03, 0.93), (-0.04 + splinter * 0.03 + s.Jitter(0.015), s.Between(0.98, 1.12)),
                            (-0.02 + splinter * 0.03, 0.93));
                    s.Wire((0, 0.86), (0.34, 0.2), 0.05, 0.01);
                }, -21);
                s.Polygon([(-0.3, -0.5), .. s.TornEdge((-0.3, -0.42), (0.3, -0.44), 0.04), (0.3, -0.5)]);
            }
            else
            {
                s.At((0, -0.5), () =>
                {
                    s.Plank((0.02, 0), (0, 0.72), 0.08);
                    s.At((0.04, 0.22), () => s.Plank((0, 0), (0.4, 0), 0.035), -62);
                    s.Polygon((-0.04, 0.7), (0.0, 0.8), (0.04, 0.7));
                }, 16);
                s.Polygon([(-0.32, -0.5), .. s.TornEdge((-0.32, -0.4), (0.34, -0.43), 0.05), (0.34, -0.5)]);
            }
        });
    }

    /// <summary>A hole rust has eaten through a plate, ragged all round.</summary>
    private static void RustPit(Sketch s, Point at, double size) =>
        s.Polygon([.. Enumerable.Range(0, 9).Select(i => at.Step(i * 40 + s.Jitter(14), size * s.Between(0.5, 1.1)))]);
}
