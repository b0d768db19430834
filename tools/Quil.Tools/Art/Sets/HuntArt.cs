namespace Quil.Tools.Art;

/// <summary>The hunters' woods: what hides from them, what they live in, and the tree that the bees keep.</summary>
public sealed class HuntArt : ArtSet
{
    public HuntArt() : base("hunt")
    {
        Add("thicket", 2, s =>
        {
            s.Blob((-0.5, -0.1), (-0.48, 0.35), (-0.2, 0.62), (0.2, 0.6), (0.48, 0.36), (0.5, -0.1));
            s.Solid();
            // Leaves in place of the outline, so that whoever hides inside glimmers through.
            s.Cut(() => s.Box(-1, -1, 2, 2));
            for (var heading = 12; heading < 175; heading += 13)
            {
                s.Blade((0, -0.05), heading, 0.6, 0.025, s.Jitter(25));
                s.Foliage(new Point(0, 0.08).Step(heading, s.Between(0.44, 0.54)), 0.13, 0.075, 26);
                s.Foliage(new Point(0, 0.05).Step(heading, s.Between(0.1, 0.36)), 0.15, 0.075, 17);
            }
        });
        Add("tent", s =>
        {
            s.Worn([(-1.05, -0.1), (-0.5, 0.42), (0, 1.1), (0.6, 1), (1.2, 1.04), (1.5, 0.45), (1.95, -0.1)], 0.006);
            s.Cut(() => s.Polygon((-0.36, 0.02), (-0.12, 0.4), (0, 0.85), (0.08, 0.35), (0.3, 0.02)));
            s.Bar((0, 1), (0, 1.28), 0.03);
            s.Bar((1.2, 1), (1.2, 1.2), 0.03);
            s.Wire((0, 1.2), (-1.5, 0), 0.06);
            s.Wire((1.2, 1.14), (2.4, 0), 0.06);
        });
        Add("hearth", s =>
        {
            s.Twice(() =>
            {
                s.Plank((0.36, -0.05), (-0.06, 0.86), 0.025);
                s.Plank((0.24, 0), (-0.1, 0.12), 0.05);
                s.Rock((0.3, -0.02), 0.15, 0.09);
            });
            s.Chain((0, 0.74), (0, 0.48), link: 0.035);
            s.Ring((0, 0.4), 0.085, 0.01);
            s.Blob((-0.11, 0.41), (0.11, 0.41), (0.1, 0.28), (-0.1, 0.28));
        });
        Add("rack", s =>
        {
            s.Twice(() => s.Branch((0.65, -0.1), 90, 0.85, 0.06, 1, new() { Gnarl = 6 }));
            s.Plank((-0.8, 0.85), (0.8, 0.87), 0.035);
            foreach (var x in new[] { -0.36, 0.02, 0.38 })
                s.At((x, 0.86), () => Pelt(s), s.Jitter(4), s.Between(0.75, 1.05));
        });
        Add("cabin", s =>
        {
            s.Density = 150;
            for (var y = 0.0; y < 2.1; y += 0.14)
            {
                var half = Math.Min(1.3, (2.2 - y) * 1.45) + s.Jitter(0.06);
                s.Box(-half, y - 0.2, 2 * half, 0.16, 0.06);
            }
            s.Twice(() => s.Tiles((1.65, 1.05), (0, 2.15)));
            s.Worn([(0.7, 1.4), (0.72, 2.3), (0.98, 2.3), (1, 1.4)]);
            s.Panes((-0.5, 0.7), 0.42, 0.4);
            s.Railing((1.3, 0), (2.2, 0), 0.45, 0.2, 0.035);
        });
        Add("bee-tree-foot", s =>
        {
            s.Worn([(-2.3, -0.3), (-1.6, 0.15), (-1.3, 0.62), (-1.2, 0.85), (-1.05, 0.5), (-0.6, 0.28), (0.5, 0.26),
                (1, 0.45), (1.18, 0.75),
                (1.35, 0.5), (1.7, 0.1), (2.4, -0.3)], 0.025);
            s.Solid();
            s.Fern((-1.8, 0), 0.5);
            s.Mushroom((1.55, 0.25), 0.22);
        });
        Add("bee-tree-crown", s =>
        {
            s.Density = 160;
            s.Worn([(-1.2, 1.55), (-1.3, 2), (-1.15, 3), (-1.25, 4.8), (1.2, 4.8), (1.1, 3), (1.28, 2), (1.2, 1.45),
                (1, 1.8), (0.85, 2.4),
                (0.45, 2.85), (0, 2.98), (-0.5, 2.8), (-0.85, 2.35), (-1, 1.85)], 0.025);
            s.Solid();
            s.Branch((-1, 2.6), 155, 1, 0.36, 4, new() { Gnarl = 26 });
            s.Branch((1, 2.9), 18, 1.1, 0.4, 4, new() { Gnarl = 26 });
        });
        Add("bee-tree-hollow", s =>
        {
            s.Density = 160;
            s.Worn([(-1.3, 0), (-1.12, 1.2), (-1.2, 2), (-1, 3.1), (1, 3.1), (1.2, 2), (1.1, 1.1), (1.3, 0)], 0.03);
        });
        // Combs hung from the roof of the hollow, each a tongue of wax with its own lobed foot, the cells pressed into
        // it in rows and the odd one capped; the lowest drips.
        Add("comb", 3, s =>
        {
            s.Settle();
            s.Density = 220;
            var (width, length) = (s.Between(0.55, 0.75), s.Between(0.6, 0.8));
            var lean = s.Jitter(0.08);
            s.Blob((-width / 2, 0.03), (width / 2, 0.03), (width * 0.5, -length * 0.35), (width * 0.36 + lean, -length * 0.78),
                (width * 0.12 + lean, -length * s.Between(0.92, 1)), (-width * 0.16 + lean, -length * s.Between(0.82, 0.95)),
                (-width * 0.4 + lean, -length * 0.6), (-width * 0.52, -length * 0.22));
            s.Cut(() =>
            {
                for (var row = 1; row < 12; row++)
                {
                    var y = -row * 0.062;
                    var share = -y / length;
                    if (share > 0.86)
                        break;
                    var half = width / 2 * Math.Sqrt(1 - share * share) * 0.84;
                    for (var x = -half + (row % 2) * 0.036; x < half; x += 0.072)
                    {
                        if (s.Chance(0.82))
                            s.Polygon([.. Enumerable.Range(0, 6).Select(corner => new Point(x + lean * share, y).Step(30 + 60 * corner, 0.028))]);
                    }
                }
            });
            s.Blade((width * 0.1 + lean, -length * 0.9), -90, s.Between(0.08, 0.16), 0.03);
        });
        // The shadow that deepens towards the hollow's walls, so that only its back, where the combs hang, is lit.
        Add("bee-tree-shade", s =>
        {
            s.Density = 60;
            var wall = Lines.Arc((0.05, 1.75), 0.85, 1.05, 0, 360);
            foreach (var width in new[] { 0.8, 0.64, 0.5, 0.38, 0.27, 0.17 })
            {
                s.Ink(opacity: 0.16);
                s.Stroke(wall, width);
            }
            s.Ink(opacity: 0.35);
            s.Oval((0.05, 2.75), 0.7, 0.3);
        });
        // The trunk round the hollow, old and going at its heart: bark in plates along its sides, a burl and a snapped
        // limb's stub, buttress roots flared out into the ground, and the mouth torn open unevenly, its lower lip in
        // teeth and splinters, so that its edge is the trunk's and not a clean opening.
        Add("bee-tree-rim", s =>
        {
            s.Density = 160;
            s.Worn([(-2.05, 0.1), (-1.74, 0.2), (-1.56, 0.38), (-1.5, 0.62), (-1.4, 0.86), (-1.42, 1.18), (-1.36, 1.42),
                (-1.46, 1.62), (-1.52, 1.86), (-1.44, 2.06), (-1.36, 2.3), (-1.38, 2.64), (-1.3, 2.96), (-1.24, 3.2),
                (1.22, 3.2), (1.3, 2.92), (1.34, 2.58), (1.3, 2.26), (1.38, 1.94), (1.34, 1.56), (1.4, 1.2), (1.36, 0.98),
                (1.46, 0.66), (1.62, 0.38), (1.86, 0.2), (2.15, 0.1)], 0.03, 0.07);
            // Bark plates lifting at the edges, each a small step in the outline.
            foreach (var (y, side) in new[] { (0.95, -1), (1.5, 1), (2.4, -1), (2.75, 1), (1.25, -1) })
                s.Polygon((side * 1.3, y), (side * (1.42 + s.Between(0, 0.04)), y - 0.03), (side * 1.39, y + 0.1), (side * 1.3, y + 0.15));
            // Two buttress roots running out into the litter, and a third half under it.
            s.Stroke(Lines.Smooth([(-1.2, 0.5), (-1.7, 0.22), (-2.3, 0.04), (-2.6, -0.06)]), 0.34, 0.2, 0.08, 0.03);
            s.Stroke(Lines.Smooth([(1.1, 0.5), (1.6, 0.26), (2.2, 0.06), (2.7, -0.05)]), 0.32, 0.18, 0.07, 0.03);
            s.Stroke(Lines.Smooth([(0.3, 0.2), (0.5, 0.08), (0.9, -0.02)]), 0.2, 0.1, 0.04);
            // The stub of a limb that snapped off long ago, and a burl swollen out of the other side.
            s.Limb([(1.28, 2.36), (1.52, 2.44), (1.68, 2.56)], 0.18, 0.12, 0.08);
            s.Polygon((1.62, 2.5), (1.76, 2.64), (1.7, 2.5), (1.78, 2.46), (1.66, 2.44));
            s.Worn([(-1.36, 1.6), (-1.5, 1.66), (-1.6, 1.76), (-1.56, 1.86), (-1.6, 1.92), (-1.44, 1.98), (-1.36, 2.02)], 0.02, 0.04);
            s.Cut(() =>
            {
                List<Point> mouth = [];
                var (first, second) = (s.Between(0, 6.3), s.Between(0, 6.3));
                for (var at = 0.0; at < 360; at += s.Between(6, 11))
                {
                    var turn = at * Math.PI / 180;
                    // Lobed rather than round: wider to one side, pinched at the other, a bite out of the lower left.
                    var lobe = 1 + 0.1 * Math.Sin(3 * turn + first) + 0.05 * Math.Sin(5 * turn + second) + s.Jitter(0.03);
                    var (rx, ry) = (0.82 * lobe, 1.02 * lobe);
                    var point = new Point(0.05 + 0.06 * Math.Sin(turn), 1.75) + new Point(Math.Cos(turn) * rx, Math.Sin(turn) * ry);
                    mouth.Add(point);
                    // Splinters of bark left pointing into it, long teeth along the lower lip, short ones at the sides.
                    var lower = at is > 200 and < 340;
                    if (s.Chance(lower ? 0.7 : 0.35) && at is < 60 or > 120)
                        mouth.Add(point + new Point(-Math.Cos(turn), -Math.Sin(turn)) * s.Between(0.05, lower ? 0.36 : 0.22)
                            + (s.Jitter(0.04), s.Jitter(0.03)));
                }
                s.Polygon([.. mouth]);
            });
            // A curl of loose bark peeled off the lip and hanging over the mouth.
            s.Stroke([(-0.55, 2.62), (-0.62, 2.4), (-0.56, 2.22), (-0.48, 2.2)], 0.06, 0.04, 0.02);
        });
        // The inside of the hollow's mouth where the combs' light catches it: a worn band round its upper side and
        // flanks, broad under the combs and thinning out to nothing towards the lower lip, which stays in shadow.
        Add("bee-tree-lip", s =>
        {
            s.Density = 160;
            var band = Lines.Arc((0.05, 1.75), 0.8, 0.99, -40, 220);
            s.Stroke([.. band.Select(p => p + (s.Jitter(0.015), s.Jitter(0.015)))], 0.02, 0.12, 0.2, 0.22, 0.16, 0.1, 0.02);
            foreach (var at in new[] { 15.0, 60, 95, 140, 175 })
            {
                var turn = at * Math.PI / 180;
                Point edge = (0.05 + Math.Cos(turn) * 0.86, 1.75 + Math.Sin(turn) * 1.04);
                s.Blade(edge, at + 180 + s.Jitter(20), s.Between(0.1, 0.2), 0.035);
            }
        });
        // The way on under the hill: a passage going back into the dark, roots let down through its roof, and a glint
        // of the far end where the daylight gets in.
        Add("cave", s =>
        {
            s.Settle();
            s.Density = 70;
            // Dimmest at the mouth, each step further in a little lighter, and the passage bending up to the right.
            s.Ink(opacity: 0.16);
            s.Worn([(-2.3, -0.2), (-2.4, 0.5), (-2.05, 1.05), (-1.7, 1.2), (-1.25, 1.7), (-0.5, 1.8), (-0.1, 2.05), (0.7, 1.95), (1.3, 1.6),
                (1.6, 1.65), (2.1, 1.1), (2.4, 0.4), (2.3, -0.2)], 0.05, 0.18);
            s.Ink(opacity: 0.32);
            s.Worn([(-1.2, -0.2), (-1.3, 0.5), (-0.9, 0.95), (-0.4, 1.35), (0.3, 1.5), (0.9, 1.62), (1.3, 1.3), (1.55, 0.7), (1.5, -0.2)], 0.04, 0.14);
            s.Ink(opacity: 0.6);
            s.Worn([(0.35, 0.35), (0.3, 0.7), (0.55, 1.05), (0.85, 1.3), (1.05, 1.15), (1.1, 0.7), (1.0, 0.3)], 0.03, 0.1);
            s.Ink(opacity: 1);
            s.Worn([(0.62, 0.75), (0.66, 1.0), (0.84, 1.15), (0.92, 0.98), (0.86, 0.72)], 0.02, 0.06);
            // Wet stone at the far end, a few drops catching it.
            foreach (var (x, y) in new[] { (0.5, 0.55), (0.78, 0.45), (0.62, 0.3), (1.02, 0.5) })
                s.Disc((x, y), 0.016);
            s.Cut(() =>
            {
                // Roots let down through the roof, a great one looping across the passage, and fallen stone on its floor.
                for (var x = -2.0; x < 2.1; x += s.Between(0.18, 0.45))
                {
                    var roof = x < 0 ? 1.2 + 0.6 * (x + 2) / 2 : 1.95 - 0.35 * x;
                    s.Trailer((x, roof), s.Between(0.3, 1.2), 0.05);
                }
                s.Stroke([(-2.2, 1.2), (-1.4, 0.9), (-0.6, 1.2), (0.1, 1.7), (0.5, 2.1)], 0.02, 0.09, 0.12, 0.08, 0.04);
                s.Rubble((-0.9, -0.25), 2.4, 0.35);
                s.Rock((1.6, -0.2), 0.7, 0.4);
                s.Rock((0.3, -0.22), 0.4, 0.22);
            });
        });
        // The foresters' saw horse left in the stand: a log laid across two crossed trestles, the long saw still in
        // its cut, the chopping block beside it, and the sawdust heaped beneath.
        Add("saw-horse", s =>
        {
            s.Settle();
            s.Density = 120;
            foreach (var x in new[] { -0.8, 0.7 })
            {
                s.Bar((x - 0.32, -0.05), (x + 0.26, 0.78), 0.06);
                s.Bar((x + 0.32, -0.05), (x - 0.26, 0.78), 0.06);
                s.Bar((x - 0.2, 0.22), (x + 0.2, 0.22), 0.03);
            }
            s.At((0, 0.66), () =>
            {
                s.Worn([(-1.5, -0.02), (-1.52, 0.2), (-1.46, 0.26), (1.3, 0.24), (1.36, 0.04), (1.3, -0.04)], 0.01, 0.06);
                s.Cut(() => s.Polygon((0.2, 0.26), (0.24, -0.04), (0.27, -0.04), (0.25, 0.26)));
                foreach (var x in new[] { -1.0, -0.3, 0.8 })
                    s.Stroke(Lines.Bent((x, 0.24), 90 + s.Jitter(40), s.Between(0.06, 0.14), s.Jitter(30), 2), 0.025, 0.01);
            }, 3);
            // The saw, its blade down in the cut and a handle at each end.
            s.At((0.26, 0.98), () =>
            {
                s.Polygon((-0.75, 0.02), (0.75, 0.02), (0.75, -0.04), (-0.75, -0.08));
                foreach (var x in new[] { -0.8, 0.8 })
                    s.Bar((x, -0.08), (x, 0.12), 0.035);
            }, 78);
            // The chopping block beside it, the axe left in it.
            s.Worn([(1.28, 0), (1.3, 0.26), (1.4, 0.3), (1.56, 0.27), (1.62, 0.24), (1.6, 0)], 0.01, 0.05);
            s.Bar((1.46, 0.28), (1.72, 0.62), 0.03);
            s.Polygon((1.38, 0.3), (1.44, 0.42), (1.52, 0.34), (1.48, 0.26));
            s.Rubble((0.2, -0.05), 1.2, 0.1);
            s.Tuft((-1.3, 0), 0.18, 8);
        });
        // The keepers' rack where the deer are fed in winter: a manger of slats under a shingled roof on four posts,
        // hay sticking out of it, and a salt lick on a post beside it, worn hollow by tongues.
        Add("feeder", s =>
        {
            s.Settle();
            s.Density = 120;
            foreach (var x in new[] { -0.6, -0.45, 0.45, 0.6 })
                s.Bar((x, -0.05), (x * 0.96, 1.35), 0.06);
            s.Polygon((-0.85, 1.3), (0, 1.78), (0.85, 1.3), (0.75, 1.24), (0, 1.64), (-0.75, 1.24));
            s.Tiles((0.85, 1.3), (0, 1.78), 0.12);
            s.Twice(() => s.Tiles((0.85, 1.3), (0, 1.78), 0.12));
            // The manger: a V of slats, hay poking through them.
            for (var x = -0.5; x <= 0.5; x += 0.1)
                s.Bar((x * 0.6, 0.5), (x, 1.05), 0.025);
            s.Bar((-0.55, 1.05), (0.55, 1.05), 0.04);
            s.Bar((-0.32, 0.5), (0.32, 0.5), 0.04);
            for (var tuft = 0; tuft < 12; tuft++)
            {
                var x = s.Between(-0.5, 0.5);
                s.Blade((x, 1.05), 90 + s.Jitter(50), s.Between(0.08, 0.2), 0.015, s.Jitter(40));
            }
            s.Bar((1.05, -0.05), (1.05, 0.62), 0.07);
            s.Worn([(0.92, 0.6), (0.94, 0.74), (1.02, 0.7), (1.1, 0.76), (1.18, 0.72), (1.18, 0.6)], 0.006, 0.04);
            s.Tuft((-0.8, 0), 0.22, 10);
            s.Tuft((0.3, 0), 0.16, 8);
        });
        Add("crag", s =>
        {
            s.Density = 130;
            s.Worn([(-1.5, 1.7), (-1.9, 2.2), (-1.6, 2.9), (-0.9, 3.3), (-0.6, 4.4), (0.6, 5.4), (9.5, 5.6), (9.5, -0.5),
                (3.2, -0.5), (2.9, 0.7),
                (2.2, 1.35), (1, 1.6), (0, 1.45), (-0.7, 1.75)], 0.05, 0.2);
            // The hill's rock in beds dipping into it, broken across by joints, so that it reads as stone in blocks.
            s.Score(() =>
            {
                foreach (var (y, from) in new[] { (2.4, -1.4), (3.3, -0.45), (4.3, -0.1) })
                {
                    for (var x = from + s.Between(0, 0.4); x < 8.5;)
                    {
                        var length = s.Between(0.5, 1.3);
                        var steps = 5;
                        Point[] bed = [.. Enumerable.Range(0, steps + 1).Select(i =>
                            new Point(x + length * i / steps, y + (x - from) * 0.05 + s.Jitter(0.06)))];
                        s.Stroke(bed, 0.012, 0.035, 0.03, 0.035, 0.012);
                        if (s.Chance(0.5))
                            s.Stroke([bed[3], bed[3] + (s.Jitter(0.12), -s.Between(0.25, 0.5))], 0.028, 0.006);
                        x += length + s.Between(0.6, 1.6);
                    }
                }
            }, 0.22);
            // Where blocks have dropped out of the lip, and the joints they split along.
            s.Cut(() =>
            {
                foreach (var (x, y) in new[] { (1.6, 1.52), (-1.1, 1.72) })
                    s.Polygon((x - 0.2, y - 0.1), (x - 0.14, y + 0.1), (x + 0.02, y + 0.16), (x + 0.18, y + 0.06), (x + 0.2, y - 0.1));
                foreach (var (x, y) in new[] { (2.55, 1.02), (0.4, 1.5) })
                    s.Stroke([(x, y - 0.05), (x + s.Jitter(0.06), y + 0.2), (x + s.Jitter(0.1), y + 0.38)], 0.03, 0.015, 0.004);
            });
            // Roots of the pines above, forced out through the joints: looped under the lip, and down the hill's face.
            Point[] lip = [(2.6, 1.05), (2.0, 1.4), (1.3, 1.56), (0.6, 1.55), (-0.1, 1.47), (-0.7, 1.74), (-1.3, 1.72)];
            for (var i = 0; i + 1 < lip.Length; i++)
            {
                if (s.Chance(0.7))
                    s.Stroke(Lines.Hanging(lip[i], lip[i + 1] + (s.Jitter(0.1), 0), s.Between(0.15, 0.4)), 0.035, 0.025, 0.035);
                if (s.Chance(0.5))
                    s.Stroke(Lines.Bent(lip[i] + (0.1, -0.02), 268 + s.Jitter(10), s.Between(0.3, 0.6), s.Jitter(40)), 0.025, 0.006);
            }
            foreach (var (x, y, heading) in new[] { (-0.55, 4.3, 215.0), (-0.85, 3.2, 235.0), (-1.6, 2.85, 260.0) })
            {
                Point[] root = Lines.Bent((x, y), heading, s.Between(0.9, 1.5), s.Jitter(50));
                s.Stroke(root, 0.08, 0.06, 0.035, 0.012);
                s.Stroke(Lines.Bent(root[3], heading + s.Jitter(60), 0.4, s.Jitter(60), 4), 0.03, 0.006);
            }
            for (var x = -1.4; x < 2.3; x += s.Between(0.12, 0.4))
                s.Trailer((x, 1.75), s.Between(0.3, 0.85));
            s.Conifer((-1.3, 2.9), 1.5, 0.8);
        });
    }

    private static void Pelt(Sketch s)
    {
        s.Bar(default, (0, -0.1), 0.01);
        s.Blob((0, -0.05), (0.05, -0.14), (0.08, -0.3), (0.05, -0.46), (-0.05, -0.46), (-0.08, -0.3), (-0.05, -0.14));
        s.Leaf((0, -0.43), -90, 0.28, 0.07, 20);
        s.Twice(() =>
        {
            s.Blade((0.03, -0.17), -40, 0.15, 0.04, -40);
            s.Blade((0.03, -0.4), -45, 0.17, 0.045, -40);
        });
    }
}
