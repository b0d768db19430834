namespace Quil.Tools.Art;

/// <summary>The fox's cave: its burrows, ledges and what grows in the dark.</summary>
public sealed class DenArt : ArtSet
{
    public DenArt() : base("den")
    {
        Keepsakes();
        Add("burrow", s =>
        {
            s.Worn([(-0.8, -0.2), (-0.55, 0.45), (-0.3, 0.85), (0.2, 0.98), (0.6, 0.7), (0.95, -0.2)], 0.03);
            s.Cut(() => s.Worn(Lines.Arc((0, 0.38), 0.3, 0.33), 0.025, 0.05));
            for (var x = -0.2; x < 0.25; x += 0.1)
                s.Branch((x, 0.74), -90, s.Between(0.06, 0.12), 0.018, 1, new() { Rise = 0, Gnarl = 30 });
            s.Mushroom((-0.45, 0.6), 0.22);
            s.Mushroom((-0.33, 0.78), 0.15);
            // Its flanks run out into the floor: spoil heaped at its foot, stones rolled off it, and roots it has bared.
            foreach (var side in new[] { -1, 1 })
            {
                var foot = side < 0 ? -0.8 : 0.95;
                s.Worn([(foot + side * 0.1, 0.3), (foot + side * 0.05, -0.2), (foot + side * s.Between(0.55, 0.75), -0.2),
                    (foot + side * s.Between(0.35, 0.45), -0.1), (foot + side * s.Between(0.18, 0.25), 0.06)], 0.02);
                for (var stone = s.Count(2, 4); stone > 0; stone--)
                    s.Oval((foot + side * s.Between(0.3, 0.9), -0.2 + s.Between(0.01, 0.03)), s.Between(0.03, 0.07), s.Between(0.02, 0.04), s.Jitter(30));
                for (var root = s.Count(1, 2); root > 0; root--)
                    s.Stroke(Lines.Bent((foot - side * 0.05, s.Between(0.05, 0.3)), side < 0 ? 200 + s.Jitter(15) : -20 + s.Jitter(15), s.Between(0.4, 0.8), s.Jitter(40), steps: 6),
                        0.035, 0.022, 0.012, 0.004);
            }
        });
        Add("ledge", s =>
        {
            s.Worn([(-1.1, -0.03), (-0.3, 0.02), (0.5, 0), (1.2, 0.04), (1.1, -0.18), (0.4, -0.32), (-0.3, -0.28), (-0.9, -0.17)],
                0.02);
            s.Solid();
            // Below what she stands on, the slab's broken belly: it steps down where beds came away, hangs in a lump
            // under the middle and thins to a lip over nothing at the far end, split by the cracks it fell along.
            s.Worn([(-1.1, -0.04), (-0.98, -0.17), (-0.78, -0.22), (-0.7, -0.33), (-0.46, -0.36), (-0.3, -0.47), (-0.12, -0.5),
                (0.04, -0.42), (0.22, -0.45), (0.36, -0.38), (0.6, -0.36), (0.78, -0.27), (0.98, -0.22), (1.16, -0.08), (1.2, 0.02)], 0.03);
            s.Cut(() => s.Polygon((-0.56, -0.35), (-0.5, -0.18), (-0.47, -0.34)));
            s.Cut(() => s.Polygon((0.16, -0.44), (0.27, -0.24), (0.3, -0.21), (0.24, -0.42)));
            s.Cut(() => s.Polygon((0.74, -0.29), (0.86, -0.13), (0.8, -0.27)));
            // Drips only where water finds a way down: a cluster under the lump, one long spear at a crack, stubs at the lip.
            foreach (var (x, top, length) in new[] { (-0.82, -0.2, 0.12), (-0.26, -0.44, 0.16), (-0.18, -0.47, 0.3), (-0.08, -0.48, 0.1),
                (0.28, -0.42, 0.42), (0.62, -0.35, 0.08), (1.02, -0.18, 0.14) })
                s.Blade((x, top + 0.02), -90 + s.Jitter(6), length * s.Between(0.85, 1.15), 0.05 + length * 0.12);
            // and the wood's roots that found it, hanging from its cracks in twos and threes, none the same length.
            foreach (var (x, top) in new[] { (-0.66, -0.3), (-0.6, -0.32), (0.3, -0.36), (0.36, -0.36), (0.41, -0.35), (0.84, -0.24) })
                s.Stroke(Lines.Bent((x, top), -90 + s.Jitter(14), s.Between(0.12, 0.5), s.Jitter(50), steps: 5), 0.022, 0.011, 0.003);
            s.Ink("#d8a8b0", 0.4);
            s.Stroke([(-1.08, 0.0), (-0.5, 0.025), (0.2, 0.018), (0.8, 0.02), (1.17, 0.03)], 0.004, 0.014, 0.012, 0.004);
        });
        // Where the hunters began to dig: no sawn timber yet, only young trunks cut in the wood above and dragged down,
        // crooked, forked at the top to take a cap log, their lopped branches left as stubs and packed over the cap.
        AddKinds("prop", 2, (s, kind) =>
        {
            s.Density = 180;
            s.Settle();
            var height = s.Between(1.8, 2.0);
            foreach (var side in new[] { -1, 1 })
            {
                var foot = new Point(side * s.Between(0.85, 1), 0);
                var lean = side * s.Between(-0.1, 0.05) + (kind == 1 && side > 0 ? -0.25 : 0);
                Point[] trunk = [foot, (foot.X + lean * 0.3 + s.Jitter(0.05), height * 0.35), (foot.X + lean * 0.7 + s.Jitter(0.06), height * 0.7),
                    (foot.X + lean, height - 0.05)];
                s.Limb(Lines.Smooth(trunk), 0.15, 0.12, 0.1, 0.09);
                var top = trunk[^1];
                s.Blade(top, 90 - side * 24, 0.3, 0.06);
                s.Blade(top, 90 + side * 30, 0.24, 0.05);
                for (var stub = s.Count(2, 4); stub > 0; stub--)
                {
                    var at = s.Between(0.3, 0.85);
                    s.Blade((foot.X + lean * at - side * 0.03, height * at), side * (s.Chance(0.5) ? 35 : 145) + s.Jitter(15), s.Between(0.08, 0.18), 0.04);
                }
            }
            // The cap, a log with its ends hacked to a point, sagging in the middle under what it holds up.
            s.Limb([(-1.35, height + 0.02), (-0.4, height - 0.06), (0.4, height - 0.07), (1.35, height + 0.03)], 0.05, 0.15, 0.15, 0.05);
            for (var x = -1.1; x < 1.15; x += s.Between(0.1, 0.22))
                s.Blade((x, height + 0.05), 90 + s.Jitter(30), s.Between(0.15, 0.4), 0.04, s.Jitter(30));
            // A wedge driven in over one fork, and on the second frame a split where the cap bears down.
            s.Polygon((0.8, height + 0.05), (0.95, height + 0.18), (1.05, height + 0.04));
            if (kind == 1)
                s.Cut(() => s.Polygon((0.55, height - 0.12), (0.2, height - 0.08), (0.56, height - 0.09)));
            // Rope lashed round each fork where the cap sits, its ends hanging; a brace nailed across one corner; the
            // posts' feet sunk in a heap of the spoil they hold back, with a stone wedged against each.
            foreach (var side in new[] { -1, 1 })
            {
                var x = side * 0.92;
                for (var turn = 0; turn < 3; turn++)
                    s.Bar((x - 0.13, height - 0.12 - turn * 0.06), (x + 0.13, height - 0.08 - turn * 0.06), 0.022);
                s.Stroke(Lines.Bent((x + side * 0.1, height - 0.22), -90 + side * 8, s.Between(0.2, 0.34), s.Jitter(30), steps: 4), 0.016, 0.01);
                s.Worn([(x - 0.5, -0.05), (x - 0.34, 0.22), (x - 0.1, 0.4), (x + 0.12, 0.36), (x + 0.3, 0.2), (x + 0.52, -0.05)], 0.025, 0.07);
                s.Rock((x + side * 0.3, 0.2), 0.2, 0.16);
                s.Rock((x - side * 0.34, 0.12), 0.14, 0.1);
            }
            s.Limb([(kind == 0 ? -0.92 : 0.92, height * 0.55), (0, height * 0.82 + s.Jitter(0.04)), (kind == 0 ? 0.5 : -0.5, height - 0.08)], 0.05, 0.045, 0.04);
            s.Ink("#000");
            for (var notch = 0; notch < 4; notch++)
            {
                var side = notch % 2 == 0 ? -1 : 1;
                var y = s.Between(0.4, height * 0.75);
                s.Polygon((side * 0.92 - 0.06, y), (side * 0.92 + 0.02, y + 0.05), (side * 0.92 - 0.03, y - 0.04));
            }
        });
        // A hand sledge the hunters drag their spoil out on, its runners turned up in front, its load of broken rock
        // roped down over the slats and a pick thrust through the rope.
        Add("sledge", s =>
        {
            s.Limb(Lines.Smooth([(-0.7, 0.03), (0.4, 0.03), (0.62, 0.08), (0.72, 0.22), (0.66, 0.32)]), 0.05, 0.05, 0.045, 0.04, 0.03);
            for (var x = -0.6; x < 0.5; x += 0.27)
                s.Bar((x, 0.03), (x + 0.02, 0.17), 0.04);
            s.Bar((-0.72, 0.18), (0.58, 0.19), 0.05);
            for (var x = -0.58; x < 0.45; x += s.Between(0.12, 0.2))
                s.Rock((x, 0.2), s.Between(0.16, 0.26), s.Between(0.12, 0.22) * (1 - Math.Abs(x + 0.05) * 0.9));
            s.Solid();
            s.Wire((-0.64, 0.22), (0.44, 0.22), -0.2, 0.012);
            s.Wire((-0.3, 0.2), (0.1, 0.2), -0.22, 0.01);
            s.Bar((-0.15, 0.38), (0.42, 0.62), 0.03);
            s.At((0.42, 0.62), () => s.Limb([(-0.16, -0.06), (0, 0), (0.18, -0.09)], 0.03, 0.045, 0.01), -22);
            s.Wire((0.68, 0.28), (1.1, 0.02), 0.06, 0.012);
        });
        // A windlass over a pit they sank and gave up: two forked posts, a drum of a log with its crank, a basket hung on
        // the rope and another tipped at the foot.
        Add("windlass", s =>
        {
            s.Density = 160;
            foreach (var side in new[] { -1, 1 })
            {
                var top = new Point(side * 0.62 + s.Jitter(0.04), 1.25 + s.Jitter(0.05));
                s.Limb(Lines.Smooth([(side * 0.7, 0), (side * 0.66 + s.Jitter(0.04), 0.6), top]), 0.1, 0.08, 0.07);
                s.Blade(top, 90 - side * 28, 0.2, 0.05);
                s.Blade(top, 90 + side * 26, 0.16, 0.045);
                s.Bar((side * 0.68, 0.25), (side * 0.98, 0.02), 0.05);
            }
            s.Limb([(-0.8, 1.28), (0, 1.26), (0.8, 1.28)], 0.11, 0.13, 0.11);
            s.Bar((0.8, 1.28), (0.95, 1.28), 0.035);
            s.Bar((0.95, 1.28), (0.95, 1.05), 0.035);
            s.Bar((0.95, 1.05), (1.1, 1.05), 0.03);
            s.Bar((-0.05, 1.24), (-0.06, 0.62), 0.012);
            Basket(s, (-0.06, 0.38), 0.24, 0);
            s.At((0.35, 0.02), () => Basket(s, (0, 0), 0.22, 0), 100);
            s.Solid();
            // The pit's curb of loose stones under it, the spoil from it heaped to one side, the rope's spare end coiled
            // over the drum and trailing, lashings on the forks, and a bucket left by the far post.
            s.Worn([(-0.6, -0.05), (-0.56, 0.16), (0.5, 0.16), (0.6, -0.05)], 0.02, 0.06);
            for (var x = -0.54; x < 0.54; x += s.Between(0.12, 0.2))
                s.Rock((x, 0.14), s.Between(0.12, 0.18), s.Between(0.08, 0.13));
            s.Worn([(-1.8, -0.05), (-1.55, 0.3), (-1.3, 0.52), (-1.05, 0.46), (-0.85, 0.22), (-0.7, -0.05)], 0.03, 0.07);
            for (var stone = 0; stone < 5; stone++)
                s.Rock((s.Between(-1.6, -0.85), s.Between(0.05, 0.35)), s.Between(0.08, 0.16), s.Between(0.05, 0.1));
            for (var coil = 0; coil < 3; coil++)
                s.Ring((0.3 + coil * 0.06, 1.26), 0.13 - coil * 0.015, 0.012);
            s.Stroke(Lines.Bent((0.42, 1.16), -70, 0.5, 40, steps: 6), 0.012, 0.01);
            foreach (var side in new[] { -1, 1 })
                for (var turn = 0; turn < 3; turn++)
                    s.Bar((side * 0.64 - 0.1, 1.12 - turn * 0.05), (side * 0.64 + 0.1, 1.15 - turn * 0.05), 0.018);
            // The bucket is an old one: its side stove in, its rim bent, its handle of wire standing up.
            s.Worn([(-1.0, 0.2), (-1.05, 0.46), (-0.9, 0.45), (-0.75, 0.48), (-0.78, 0.38), (-0.83, 0.33), (-0.79, 0.27), (-0.8, 0.2)], 0.006, 0.03);
            s.Wire((-1.05, 0.46), (-0.75, 0.48), -0.2, 0.018);
            s.Ink("#000");
            s.Bar((-1.03, 0.3), (-0.77, 0.3), 0.012);
            s.Bar((-1.03, 0.4), (-0.77, 0.4), 0.012);
        });
        // Blocks of the roof lying black on the floor, each its own way: a lumpy dome worn round by old water with a
        // crack where it landed; slabs of the crust stacked as they fell; a block split clean in two, its halves leaning
        // apart; and a low old stone grown over with moss along its back.
        AddKinds("rock", 4, (s, kind) =>
        {
            s.Settle();
            var (width, height) = (s.Between(1.2, 1.7), s.Between(0.6, 1.0));
            s.Ink("#080506");
            Point[] Lump(double left, double right, double top, double lean, int lumps)
            {
                var crown = new List<Point> { (right, -0.06) };
                for (var step = 1; step < lumps; step++)
                {
                    var angle = Math.PI * step / lumps;
                    var y = Math.Pow(Math.Sin(angle), 0.7) * top * (1 + s.Jitter(0.08));
                    crown.Add(((left + right) / 2 + Math.Cos(angle) * (right - left) * 0.5 * (1 + s.Jitter(0.05)) + lean * y, y - 0.06));
                }
                crown.Add((left, -0.06));
                return [.. crown];
            }
            switch (kind)
            {
                case 0:
                    s.Weathered(Lump(-width / 2, width / 2, height, s.Jitter(0.15), s.Count(9, 13)), 0.025, 0.06);
                    s.Cut(() => s.Stroke(Lines.Bent((s.Jitter(0.2) * width, height * 1.1), -90 + s.Jitter(14), height * s.Between(0.45, 0.6), s.Jitter(30), steps: 5),
                        0.035, 0.02, 0.004));
                    break;
                case 1:
                    // Slabs, each thinner and shorter than the one it lies on, slipped off one another.
                    var (y0, x0, w) = (-0.06, 0.0, width);
                    for (var slab = s.Count(2, 3); slab > 0; slab--)
                    {
                        var thick = height * s.Between(0.26, 0.4);
                        var tilt = s.Jitter(0.06);
                        s.Weathered([(x0 - w / 2, y0), (x0 + w / 2, y0 + tilt), (x0 + w / 2 + s.Jitter(0.06), y0 + thick * 0.8 + tilt),
                            (x0 + w * 0.1, y0 + thick + tilt / 2), (x0 - w / 2 + s.Between(0, 0.1), y0 + thick * 0.9)], 0.012, 0.05);
                        y0 += thick * 0.72;
                        x0 += s.Jitter(0.18) * w;
                        w *= s.Between(0.6, 0.8);
                    }
                    break;
                case 2:
                    // Split as it landed: the halves lean apart and the gap between them runs down almost to the floor.
                    var gap = s.Between(0.04, 0.08) * width;
                    s.Weathered(Lump(-width / 2, -gap, height * s.Between(0.85, 1), -0.06, 7), 0.02, 0.05);
                    s.Weathered(Lump(gap, width / 2, height * s.Between(0.6, 0.8), 0.05, 7), 0.02, 0.05);
                    s.Weathered([(-gap * 2, -0.06), (gap * 2, -0.06), (0, height * 0.14)], 0.01, 0.02);
                    break;
                default:
                    // Long and low, with moss in the hollows of its back and a chip knocked off its foot.
                    var crown = Lump(-width / 2, width / 2, height * 0.6, s.Jitter(0.1), s.Count(10, 14));
                    s.Weathered(crown, 0.02, 0.05);
                    s.Cut(() => s.Weathered([(width * 0.3, -0.08), (width * 0.46, -0.08), (width * 0.4, height * 0.14)], 0.01, 0.02));
                    for (var i = 2; i < crown.Length - 2; i += s.Count(1, 2))
                        s.Tuft(crown[i] + (0, -0.01), s.Between(0.07, 0.14), s.Count(6, 10));
                    break;
            }
            s.Ink("#080506");
        });
        Add("toadstools", 3, s =>
        {
            for (var stalk = -1; stalk <= 1; stalk++)
            {
                var cap = new Point(stalk * 0.38 + s.Jitter(0.1), stalk == 0 ? s.Between(0.9, 1.2) : s.Between(0.35, 0.7));
                var reach = 0.12 + cap.Y * 0.24;
                s.Limb([(stalk * 0.12, -0.1), (cap.X * 0.8, cap.Y * 0.45), cap], 0.1, 0.05, 0.06);
                s.At(cap, () =>
                {
                    s.Worn(Lines.Arc(default, reach, reach * 0.55, 0, 180), 0.008);
                    for (var x = -reach * 0.85; x < reach; x += s.Between(0.05, 0.1))
                        s.Blade((x, 0.01), -90, s.Between(0.03, 0.14), 0.016);
                }, -stalk * 16 + s.Jitter(6));
            }
        });
        // A rotten stump of root by the grotto's wall, grown over with shelves of bracket fungus one above another,
        // each a thin lip with its gills under it, and a few small ones starting at its foot.
        Add("brackets", 2, s =>
        {
            // The stump: thick, leaning, snapped off in a jagged crown.
            var lean = s.Jitter(0.06);
            var top = s.Between(0.55, 0.75);
            s.Blob((-0.17, -0.1), (-0.15, top * 0.5), (lean - 0.13, top - 0.06), (lean - 0.08, top + 0.06), (lean - 0.02, top - 0.02),
                (lean + 0.04, top + 0.12), (lean + 0.1, top - 0.04), (lean + 0.14, top * 0.6), (0.18, -0.1));
            // The shelves, all out on the side toward the hall, broadest at the foot; one small one round the back.
            for (var y = s.Between(0.06, 0.12); y < top - 0.05; y += s.Between(0.11, 0.17))
            {
                var reach = s.Between(0.18, 0.3) * (1.2 - y / top * 0.6);
                s.At((lean * y / top + 0.1 + reach * 0.85, y), () =>
                {
                    s.Worn(Lines.Arc(default, reach, reach * s.Between(0.3, 0.42), 0, 180), 0.01);
                    for (var x = -reach * 0.85; x < reach * 0.85; x += s.Between(0.03, 0.06))
                        s.Blade((x, 0.01), -90, s.Between(0.015, 0.035), 0.01);
                }, s.Between(-8, 4));
            }
            s.At((lean * 0.5 - 0.2, top * 0.45), () => s.Worn(Lines.Arc(default, 0.1, 0.04, 0, 180), 0.006), 10);
            for (var stub = 0; stub < 3; stub++)
                s.At((s.Between(0.2, 0.5), 0), () => s.Worn(Lines.Arc(default, 0.05, 0.04, 0, 180), 0.004));
        });
        Add("threads", 3, s =>
        {
            // The worms hang in knots of a few threads, with bare roof between: each thread sways a little in the draught,
            // some long and some cut short, their beads crowding toward the tip where the drops gather.
            for (var x = -0.5; x < 0.5; x += s.Between(0.14, 0.34))
            {
                for (var thread = s.Count(1, 4); thread > 0; thread--)
                {
                    var length = s.Between(0.12, 1) * (s.Chance(0.3) ? 0.45 : 1);
                    var line = Lines.Bent((x + s.Jitter(0.05), 0.2), -90 + s.Jitter(5), length + 0.2, s.Jitter(14), steps: 6);
                    s.Stroke(line, 0.006, 0.004, 0.003, 0.002);
                    var gap = s.Between(0.06, 0.16);
                    for (var share = s.Between(0.97, 1.0); share > 0.2; share -= gap * s.Between(0.5, 1.6) * (0.4 + share * 0.6) / (length + 0.2))
                        s.Disc(Lines.Along(line, share).Item1, s.Between(0.005, 0.016) * (0.6 + share * 0.5));
                }
            }
        });
        // The bones of something far bigger than a fox, long picked clean and pulled about: a sagging spine, ribs of
        // every length, half of them snapped, a long skull with its eye socket and its jaw fallen open, loose knuckles of
        // the back strewn in front.
        Add("carcass", s =>
        {
            Point[] spine = [(-0.46, 0.04), (-0.3, 0.2), (-0.08, 0.27), (0.14, 0.25), (0.3, 0.17)];
            s.Limb(spine, 0.018, 0.03, 0.034, 0.026);
            for (var x = -0.26; x < 0.26; x += s.Between(0.05, 0.085))
            {
                var top = 0.27 - Math.Pow(x / 0.3, 2) * 0.08;
                var length = x < -0.1 || s.Between(0, 1) < 0.35 ? s.Between(0.06, 0.14) : s.Between(0.2, 0.3);
                s.Blade((x, top), -62 + s.Jitter(18), length, s.Between(0.014, 0.028), -35 - s.Between(0, 35));
            }
            // The skull: a heavy brow over the socket, a blunt muzzle with its nose hole, the jaw dropped open under it.
            s.Blob((0.3, 0.1), (0.32, 0.19), (0.39, 0.24), (0.47, 0.23), (0.52, 0.18), (0.6, 0.15), (0.66, 0.12), (0.67, 0.08),
                (0.55, 0.07), (0.42, 0.07), (0.34, 0.05));
            s.Cut(() => s.Blob((0.41, 0.17), (0.44, 0.2), (0.48, 0.18), (0.47, 0.14), (0.43, 0.14)));
            s.Cut(() => s.Polygon((0.61, 0.11), (0.65, 0.11), (0.64, 0.095)));
            s.Stroke([(0.36, 0.04), (0.48, 0.01), (0.62, -0.005)], 0.03, 0.02, 0.012);
            for (var x = 0.5; x < 0.62; x += s.Between(0.025, 0.04))
                s.Blade((x, 0.01), 95 + s.Jitter(10), s.Between(0.015, 0.03), 0.01);
            s.Blade((0.37, 0.03), 100, 0.06, 0.024);
            for (var bone = s.Count(4, 6); bone > 0; bone--)
            {
                var at = new Point(s.Between(-0.6, 0.9), s.Between(0, 0.03));
                var size = s.Between(0.018, 0.032);
                s.Disc(at, size);
                s.Blade((at.X - size, at.Y + size * 0.5), 90 + s.Jitter(50), size * 1.6, size * 0.6);
            }
            s.Bar((-0.7, 0.02), (-0.52, 0.05), 0.02);
            s.Disc((-0.7, 0.02), 0.024);
        });
        // A block of the roof that came down and split where it landed: hard facets, a cleft, a slab leaning on it, and
        // the first nubs of dripstone growing on its crown.
        Add("crag", 3, s =>
        {
            var (width, height) = (s.Between(1.45, 1.7), s.Between(0.85, 1.1));
            var notch = s.Between(0.05, 0.3);
            Point At(double x, double y) => (x * width + s.Jitter(0.03), y * height + s.Jitter(0.03));
            Point[] crown = [At(-0.5, -0.06), At(-0.47, 0.3), At(-0.36, 0.55), At(-0.22, 0.62), At(-0.08, 0.95), At(notch - 0.12, 1),
                At(notch, 0.7), At(notch + 0.08, 0.78), At(0.34, 0.6), At(0.42, 0.52), At(0.5, 0.16), At(0.49, -0.06)];
            // Water has worn the break round: no facet is left flat, each swells and sinks between its corners.
            s.Weathered(Knobbled(s, crown, 0.12), 0.018, 0.04);
            s.At((-width * 0.5, 0), () => s.Weathered(Knobbled(s, [(-0.28, -0.05), (-0.18, 0.3), (0.05, 0.52), (0.18, 0.42), (0.12, -0.05)], 0.1),
                0.012, 0.03), s.Jitter(8));
            s.Solid();
            s.Cut(() => s.Polygon(At(notch - 0.02, 0.74), At(notch + 0.02, 0.74), At(notch - 0.03, 0.28)));
            // It lay long enough for the water to wear its beds apart: thin grooves across its face, one above another,
            // that the haze shows through a little, and its foot darker where the silt has climbed it.
            s.Score(() =>
            {
                for (var bed = 0.12; bed < 0.5; bed += s.Between(0.1, 0.17))
                {
                    var reach = 0.4 - bed * 0.3;
                    for (var x = -reach + s.Between(0, 0.1); x < reach - 0.1; x += s.Between(0.12, 0.3))
                    {
                        var length = Math.Min(s.Between(0.08, 0.24), reach - x);
                        s.Stroke(Lines.Smooth(Lines.Bent((x * width, bed * height + s.Jitter(0.015)), s.Jitter(14), length * width, s.Jitter(60), steps: 5)),
                            0.003, 0.013, 0.009, 0.002);
                    }
                }
            }, 0.25);
            s.Ink("#000", 0.35);
            s.Worn([(-0.49 * width, -0.06), (0.49 * width, -0.06), (0.4 * width, 0.08 * height), (-0.1 * width, 0.12 * height), (-0.45 * width, 0.07 * height)], 0.01, 0.05);
            s.Ink("#fff");
            for (var nub = s.Count(2, 4); nub > 0; nub--)
            {
                var x = s.Between(-0.3, 0.35);
                s.Blade((x * width, (x < notch ? 0.62 : 0.55) * height), 90 + s.Jitter(8), s.Between(0.08, 0.22), s.Between(0.05, 0.08));
            }
            for (var x = 0.36; x < 0.5; x += s.Between(0.03, 0.06))
                s.Blade((x * width, (0.6 - (x - 0.36) * 3) * height), -90 + s.Jitter(6), s.Between(0.05, 0.14), 0.03);
            // Its crest is worn round where the drip has run over it, so a thin worn edge just inside the skyline catches
            // the haze, broken where the edge is chipped.
            var middle = new Point(0, height * 0.45);
            s.Score(() =>
            {
                foreach (var (from, to) in new[] { (1, 5), (7, 11) })
                    for (var i = from; i < to; i++)
                    {
                        if (s.Chance(0.25))
                            continue;
                        var (a, b) = (crown[i], crown[i + 1]);
                        var inward = ((middle - a).Unit + (middle - b).Unit).Unit * 0.045;
                        var (start, end) = (s.Between(0, 0.3), s.Between(0.6, 1));
                        s.Stroke(Lines.Smooth([a.Toward(b, start) + inward, a.Toward(b, double.Lerp(start, end, 0.35)) + inward * s.Between(0.4, 1.3),
                            a.Toward(b, double.Lerp(start, end, 0.7)) + inward * s.Between(0.4, 1.3), a.Toward(b, end) + inward]), 0.004, 0.02, 0.014, 0.004);
                    }
            }, 0.35);
        });
        // A crack through the roof where the day shows: a jagged split, closed at its lips, widest just above the cave and
        // closing as it climbs, with a fork or two running off it.
        Add("crack", 3, s =>
        {
            var height = s.Between(0.9, 1.2);
            var steps = s.Count(7, 10);
            var (left, right) = (new List<Point>(), new List<Point>());
            var x = 0.0;
            for (var step = 0; step <= steps; step++)
            {
                var rise = (double)step / steps;
                var width = 0.1 * (1 - rise) * Math.Min(1, 0.2 + rise * 5) * s.Between(0.7, 1.3) + 0.006;
                left.Add((x - width, rise * height));
                right.Add((x + width, rise * height + s.Jitter(0.02)));
                x += s.Jitter(0.06);
            }
            right.Reverse();
            s.Polygon([.. left, .. right]);
            for (var fork = s.Count(1, 2); fork > 0; fork--)
            {
                var at = left[s.Count(1, steps / 2)];
                s.Blade((at.X + 0.04, at.Y), 90 + s.Jitter(55), s.Between(0.15, 0.35), s.Between(0.03, 0.05), s.Jitter(15));
            }
        });
        // A spear of the rotten roof that is working loose, hanging from its pivot: broken facets down its length, the
        // shadowed side darker, and the cracks it will break along dark through the body.
        Add("spike", 3, s =>
        {
            s.Settle();
            var length = s.Between(0.95, 1.1);
            var tip = new Point(s.Jitter(0.05), -length);
            var (left, right) = (new List<Point> { (-0.3, 0.24) }, new List<Point> { (0.3, 0.24) });
            for (var step = 1; step < 5; step++)
            {
                var down = step / 5.0;
                var half = 0.3 * (1 - down) * s.Between(0.7, 1.15);
                left.Add((tip.X * down - half + s.Jitter(0.03), 0.24 - (length + 0.24) * down + s.Jitter(0.05)));
                right.Add((tip.X * down + half + s.Jitter(0.03), 0.24 - (length + 0.24) * down + s.Jitter(0.05)));
            }
            right.Reverse();
            Point[] outline = [.. left, tip, .. right];
            s.Polygon(outline);
            s.Solid();
            // The shadowed facet, from the root down one flank to the tip.
            s.Ink("#000", 0.58);
            var ridge = left.Select((point, at) => new Point(double.Lerp(point.X, right[^(at + 1)].X, s.Between(0.3, 0.45)), point.Y)).ToArray();
            s.Polygon([.. left, tip, .. Enumerable.Reverse(ridge)]);
            // Cracks across and along it, forking as they run.
            s.Ink("#000", 0.8);
            for (var crack = s.Count(2, 3); crack > 0; crack--)
            {
                var from = new Point(s.Jitter(0.1), s.Between(-0.5 * length, 0.15));
                var line = Lines.Bent(from, -90 + s.Jitter(40), s.Between(0.2, 0.45), s.Jitter(50), steps: 4);
                s.Stroke(line, 0.028, 0.006);
                var (at, heading) = Lines.Along(line, 0.5);
                s.Stroke(Lines.Bent(at, heading + s.Jitter(70), s.Between(0.08, 0.16), s.Jitter(40), steps: 3), 0.016, 0.004);
            }
            // Whatever ran past the flanks is trimmed back to them.
            s.Cut(() =>
            {
                s.Polygon([(-0.6, 0.24), .. left, tip, (tip.X, -length - 0.2), (-0.6, -length - 0.2)]);
                s.Polygon([(0.6, 0.24), .. left.Select((_, at) => right[^(at + 1)]), tip, (tip.X, -length - 0.2), (0.6, -length - 0.2)]);
            });
            // Its point has already begun to go: chips bitten out of both flanks near the tip, and the tip split.
            s.Cut(() =>
            {
                foreach (var (flank, side) in new[] { (left, -1), (right, 1) })
                {
                    var low = side < 0 ? flank[^1] : flank[0];
                    for (var chip = 0; chip < 2; chip++)
                    {
                        var at = s.Between(0.25, 0.75) + chip * 0.4;
                        var edge = new Point(double.Lerp(low.X, tip.X, at * 0.7), double.Lerp(low.Y, tip.Y, at * 0.7));
                        var deep = s.Between(0.025, 0.05);
                        s.Polygon([(edge.X + side * 0.04, edge.Y + 0.05), (edge.X - side * deep, edge.Y + s.Jitter(0.01)), (edge.X + side * 0.04, edge.Y - 0.04)]);
                    }
                }
                s.Polygon([(tip.X - 0.012, tip.Y - 0.01), (tip.X + s.Jitter(0.01), tip.Y + s.Between(0.07, 0.11)), (tip.X + 0.02, tip.Y - 0.01)]);
            });
            // It grew in tiers, drip on drip: down each flank the lip of an older drip juts out in a short ragged point.
            foreach (var (flank, side) in new[] { (left, -1), (right, 1) })
                for (var at = 1; at < flank.Count; at++)
                {
                    var point = flank[at];
                    var heading = side < 0 ? -90 - s.Between(18, 40) : -90 + s.Between(18, 40);
                    s.Blade(point + (-side * 0.015, 0.02), heading, s.Between(0.06, 0.14) * (1.1 - at * 0.12), s.Between(0.04, 0.07), s.Jitter(15));
                }
            // Where it hangs the rock is crumbling: a collar of loose lumps and grit round its root, and a split right
            // across it there, bridged in only two places, that it will break along.
            for (var lump = s.Count(5, 7); lump > 0; lump--)
            {
                var x = s.Between(-0.4, 0.4);
                s.Worn([(x - s.Between(0.04, 0.08), 0.3), (x - s.Between(0.03, 0.07), 0.2 - s.Between(0, 0.05)), (x + s.Jitter(0.02), 0.16 - s.Between(0, 0.04)),
                    (x + s.Between(0.03, 0.07), 0.2 - s.Between(0, 0.04)), (x + s.Between(0.04, 0.08), 0.3)], 0.008, 0.04);
            }
            for (var grit = s.Count(3, 5); grit > 0; grit--)
                s.Disc((s.Between(-0.4, 0.4), s.Between(0.05, 0.14)), s.Between(0.01, 0.02));
            s.Cut(() =>
            {
                var (from, to) = (s.Between(-0.3, -0.1), s.Between(0.05, 0.25));
                var split = new List<Point>();
                for (var x = -0.5; x <= 0.5; x += 0.08)
                    split.Add((x, 0.17 + s.Jitter(0.025)));
                for (var at = 0; at + 1 < split.Count; at++)
                    if (split[at].X < from - 0.04 || split[at].X > from + 0.04)
                        if (split[at].X < to - 0.04 || split[at].X > to + 0.04)
                            s.Stroke([split[at], split[at + 1]], 0.02, 0.014);
            });
        });
        // The crack a loose spear will break along, lit from inside where it leaves the roof: an ember at the root,
        // a jagged vein down the body that forks and thins to nothing short of the tip.
        Add("vein", 3, s =>
        {
            var from = new Point(s.Jitter(0.02), 0.02);
            var main = new List<Point> { from };
            for (var step = 1; step <= 6; step++)
                main.Add((s.Jitter(0.04) + (step % 2 == 0 ? 0.022 : -0.022), 0.04 - step * s.Between(0.1, 0.125)));
            s.Stroke([.. main], 0.07, 0.045, 0.03, 0.018, 0.01, 0.005, 0.002);
            for (var fork = s.Count(2, 3); fork > 0; fork--)
            {
                var (at, heading) = Lines.Along([.. main], s.Between(0.15, 0.55));
                s.Stroke(Lines.Bent(at, heading + (s.Chance(0.5) ? 35 : -35) + s.Jitter(12), s.Between(0.1, 0.22), s.Jitter(40), steps: 3), 0.016, 0.002);
            }
        });
        // The hunters' sawing trestle, cut from the wood above: crooked poles lashed in two crosses, a log sagging across
        // them in its bark, knotted, its far end split where the wedge went in, and the saw left standing in the cut.
        Add("trestle", s =>
        {
            s.Settle();
            s.Density = 120;
            foreach (var x in new[] { -0.8, 0.7 })
            {
                s.Limb([(x - 0.34, -0.05), (x - 0.05 + s.Jitter(0.03), 0.38), (x + 0.27, 0.8)], 0.07, 0.055, 0.045);
                s.Limb([(x + 0.33, -0.05), (x + 0.04 + s.Jitter(0.03), 0.4), (x - 0.28, 0.82)], 0.065, 0.055, 0.04);
                // Rope lashed round the cross, turn on turn, its end left hanging.
                for (var turn = 0; turn < 4; turn++)
                    s.Stroke([(x - 0.11, 0.33 + turn * 0.035 + s.Jitter(0.008)), (x + 0.11, 0.37 + turn * 0.035 + s.Jitter(0.008))], 0.022, 0.026, 0.022);
                s.Stroke(Lines.Bent((x + 0.08, 0.34), -80 + s.Jitter(15), s.Between(0.16, 0.26), s.Jitter(50), steps: 5), 0.016, 0.012, 0.008);
            }
            // The log sags between the crosses and thins toward its top end.
            Point[] spine = [(-1.5, 0.8), (-0.8, 0.75), (-0.2, 0.74), (0.4, 0.7), (0.9, 0.77), (1.32, 0.83)];
            s.Limb(spine, 0.27, 0.24, 0.26, 0.22, 0.23, 0.19);
            // Its top end is no saw cut: it broke off the tree, and splinters stand out of the break.
            for (var splinter = 0; splinter < 4; splinter++)
                s.Blade((1.38, 0.74 + splinter * 0.045), s.Jitter(20), s.Between(0.1, 0.24), 0.04);
            // Knots where branches were lopped, stubs of some still on.
            foreach (var x in new[] { -1.1, -0.35, 0.55, 1.05 })
                s.Blade((x + s.Jitter(0.05), 0.86), 90 + s.Jitter(45), s.Between(0.05, 0.14), 0.04);
            s.Cut(() =>
            {
                // Bark split and peeled in strips along it,
                for (var strip = s.Count(4, 6); strip > 0; strip--)
                {
                    var x = s.Between(-1.35, 1.1);
                    var y = s.Between(0.7, 0.84);
                    s.Stroke([(x, y), (x + s.Between(0.12, 0.3), y + s.Jitter(0.02))], 0.004, 0.012, 0.004);
                }
                // the wedge's split in its far end, and the saw's kerf.
                s.Polygon((1.36, 0.78), (1.0, 0.8), (1.36, 0.84));
                s.Polygon((0.2, 0.92), (0.23, 0.62), (0.26, 0.62), (0.25, 0.92));
                // Its cut end, not square but chipped by the axe.
                s.Polygon((-1.62, 0.64), (-1.5, 0.66), (-1.46, 0.72), (-1.53, 0.8), (-1.47, 0.88), (-1.54, 0.96), (-1.62, 0.96));
            });
            // A sack slumped over the log, its neck tied and flopped over, and a hatchet sunk in the wood beside it.
            s.Blob((-0.74, 0.58), (-0.8, 0.82), (-0.7, 1.0), (-0.45, 1.08), (-0.2, 1.04), (0.0, 0.96), (0.1, 0.8), (0.06, 0.62),
                (-0.1, 0.66), (-0.35, 0.78), (-0.6, 0.6));
            s.Limb([(0.0, 0.94), (0.14, 0.98), (0.22, 0.9), (0.24, 0.8)], 0.06, 0.04, 0.035, 0.05);
            s.Cut(() => s.Stroke([(-0.62, 0.9), (-0.4, 0.96), (-0.16, 0.92)], 0.004, 0.012, 0.004));
            s.Bar((0.6, 0.84), (0.7, 1.2), 0.035);
            s.Polygon((0.64, 1.14), (0.84, 1.24), (0.88, 1.1), (0.7, 1.08));
        });
        // Still water in a hollow of the floor, seen nearly edge on: a faint sheen across it, and the glints of its surface,
        // long where the light falls in the middle and broken short toward its lips, where a drip has just landed.
        Add("pool", s =>
        {
            const double reach = 0.8;
            // The sheen, its edge wavering where the floor's lip dips into it and rises out again.
            s.Ink("#fff", 0.3);
            var lip = new List<Point>();
            for (var x = -reach; x <= reach + 0.001; x += reach / 6)
                lip.Add((x + s.Jitter(0.03), 0.006 + 0.022 * (1 - Math.Pow(x / reach, 2)) + s.Jitter(0.006)));
            s.Stroke([.. lip], 0.003, 0.02, 0.034, 0.026, 0.038, 0.03, 0.022, 0.03, 0.026, 0.034, 0.02, 0.012, 0.003);
            // Its shore is no ruled edge: the floor's stones and silt bite into the sheen from both lips, and the
            // dark spears of the roof stand down in it.
            s.Cut(() =>
            {
                for (var bite = s.Count(6, 9); bite > 0; bite--)
                {
                    var x = s.Between(-1, 1) * reach;
                    var (wide, deep) = (s.Between(0.03, 0.12), s.Between(0.008, 0.03));
                    var y = s.Chance(0.5) ? 0.05 : -0.004;
                    s.Polygon((x - wide, y), (x - wide * 0.3, y + (y > 0 ? -deep : deep)), (x + wide * 0.4, y + (y > 0 ? -deep : deep) * s.Between(0.5, 1)), (x + wide, y));
                }
                for (var spear = s.Count(3, 5); spear > 0; spear--)
                {
                    var x = s.Between(-0.7, 0.7) * reach;
                    var width = s.Between(0.02, 0.05);
                    s.Polygon((x - width, 0.06), (x + s.Jitter(0.01), s.Between(0.0, 0.015)), (x + width, 0.06));
                }
            });
            // Glints scattered over it, thick and long where the light falls, few and short toward the lips, never in rows.
            s.Ink();
            for (var glint = s.Count(14, 20); glint > 0; glint--)
            {
                var x = s.Between(-0.9, 0.9) * reach * (s.Chance(0.6) ? 0.6 : 1);
                var y = s.Between(0.004, 0.046) * (1 - Math.Abs(x) / reach * 0.6);
                var length = s.Between(0.02, 0.26) * (1.1 - Math.Abs(x) / reach);
                s.Stroke([(x, y), (x + length * s.Between(0.3, 0.7), y + s.Jitter(0.003)), (x + length, y + s.Jitter(0.002))], 0.001, s.Between(0.003, 0.012), 0.001);
            }
            // The roof's spears broken up in the water: dashes under the surface, growing apart as they go down.
            s.Ink("#fff", 0.45);
            for (var spear = s.Count(2, 4); spear > 0; spear--)
            {
                var x = s.Between(-0.6, 0.6) * reach;
                for (var (y, width) = (0.0, s.Between(0.04, 0.08)); width > 0.012; y -= s.Between(0.006, 0.012), width *= s.Between(0.55, 0.8))
                    s.Stroke([(x - width / 2 + s.Jitter(0.006), y), (x + width / 2 + s.Jitter(0.006), y)], 0.001, 0.004, 0.001);
            }
            // Rings where drips have landed, one fresh and wide, others fading, none of one size.
            s.Ink("#fff", 0.7);
            for (var ring = s.Count(3, 4); ring > 0; ring--)
            {
                var radius = s.Between(0.03, 0.12);
                s.Stroke(Lines.Arc((s.Between(-0.55, 0.5), s.Between(0.012, 0.03)), radius, radius * s.Between(0.1, 0.18), 190 + s.Jitter(15), 350 + s.Jitter(15)),
                    0.001, s.Between(0.003, 0.007), 0.001);
            }
        });
        // The face of the wall between the grotto and the fox's halls, drawn over its black mass. The rock is no cut slab:
        // it is heaped in great blocks of every size, each a breath off the black and paler where the haze reaches it,
        // the dark joints between them wandering; some stand out over the ones below them and shadow them, water has run
        // down from under their lips in pale streaks, and a few long fissures wander down through several. Its origin is
        // the wall's foot; what would fall outside the rock is cut away.
        Add("face", s =>
        {
            s.Density = 150;
            Point[] edge = [(-4.2, 2.0), (-2.1, 1.46), (-1.5, 1.0), (-1.05, 0.22), (-0.85, 0.02), (0.85, 0.02), (1.3, 0.55),
                (1.8, 1.55), (2.6, 1.9), (3.4, 2.25), (4.4, 2.7)];
            // How much of the haze reaches a point of the face: most at its open right side and its low left, little in
            // its heart.
            double Lit(double x, double y) =>
                Math.Clamp(Math.Max((x + 0.6) / 2.2, (-x - 2.2) / 2.6), 0.16, 1) * Math.Clamp(1.15 - y / 3.2, 0.35, 1);
            // Toward its outline the face sinks back into the black of the wall's mass, so that its blocks never end on
            // one drawn line.
            double Inside(Point at) => Math.Clamp(Enumerable.Range(0, edge.Length - 1).Min(i => Apart(at, edge[i], edge[i + 1])) / 0.6, 0, 1);
            var phase = s.Between(0, 6);
            double Bed(double x, double from) => from - 0.12 * x + 0.16 * Math.Sin(x * 0.55 + phase + from * 1.7);
            var lips = new List<(Point[] Lip, double Lit)>();
            for (var bed = s.Between(-0.2, 0.05); bed < 3.4;)
            {
                var tall = s.Between(0.3, 0.75);
                for (var x = -4.4 + s.Between(0, 0.4); x < 4.4;)
                {
                    var wide = s.Between(0.35, 1.3) * (0.7 + tall);
                    var low = bed + s.Jitter(0.12);
                    var high = low + tall * s.Between(0.65, 1.3);
                    // A block that stands proud leans out over its neighbour below; one set back is undercut.
                    var proud = s.Chance(0.35);
                    var (foot, lip) = proud ? (s.Between(0.06, 0.16) * wide, -s.Between(0.04, 0.12) * wide) : (s.Between(-0.05, 0.08) * wide, s.Between(0.02, 0.12) * wide);
                    var tilt = s.Jitter(0.1);
                    Point[] block = [(x + foot, Bed(x, low) - tilt), (x + wide * s.Between(0.3, 0.7), Bed(x + wide / 2, low) - s.Between(0, 0.08)),
                        (x + wide - foot, Bed(x + wide, low) + tilt), (x + wide - lip, Bed(x + wide, high) + tilt),
                        (x + wide * s.Between(0.35, 0.65), Bed(x + wide / 2, high) + s.Jitter(0.1)), (x + lip, Bed(x, high) - tilt)];
                    var inside = Inside((x + wide / 2, Bed(x + wide / 2, (low + high) / 2)));
                    var lit = Lit(x + wide / 2, (low + high) / 2) * inside;
                    var outline = Knobbled(s, block, 0.22);
                    // Under a proud block the one below lies in its shadow.
                    if (proud)
                    {
                        s.Ink("#000", 0.6);
                        s.Weathered([.. outline.Select(point => point + (0.02, -0.07))], 0.015, 0.03);
                    }
                    s.Ink("#fff", (0.04 * inside + 0.2 * lit) * s.Between(0.55, 1.25));
                    s.Weathered(outline, 0.02, 0.05);
                    // The upper part of the block holds more of the haze than its foot.
                    s.Ink("#fff", (0.03 * inside + 0.12 * lit) * s.Between(0.6, 1.2));
                    var top = outline.Where(point => point.Y > Bed(point.X, low) + (high - low) * s.Between(0.45, 0.7)).ToArray();
                    if (top.Length > 6)
                        s.Weathered([.. top.Select(point => point + (0, -0.025))], 0.01, 0.03);
                    lips.Add(([(x + lip, Bed(x, high)), (x + wide * 0.5, Bed(x + wide / 2, high)), (x + wide - lip, Bed(x + wide, high))], lit));
                    x += wide + s.Between(0.03, 0.11);
                }
                bed += tall + s.Between(0.03, 0.1);
            }
            // Where the haze reaches, the drip has run down from under the lips in pale streaks, a bead hanging at one or two.
            foreach (var (lip, lit) in lips)
            {
                if (lit < 0.35 || !s.Chance(0.45))
                    continue;
                var (at, _) = Lines.Along(lip, s.Between(0.2, 0.8));
                var line = Lines.Smooth(Lines.Bent(at + (0, -0.04), -90 + s.Jitter(6), s.Between(0.15, 0.55), s.Jitter(20), steps: 4));
                s.Ink("#fff", 0.04 + 0.1 * lit);
                s.Stroke(line, 0.004, 0.018, 0.012, 0.006, 0.002);
                if (s.Chance(0.4))
                {
                    s.Ink("#fff", 0.15 + 0.3 * lit);
                    s.Blade(at + (0, -0.02), -90 + s.Jitter(10), s.Between(0.04, 0.1), 0.02);
                }
            }
            // Long fissures wander down through several blocks, black, one lip catching the haze.
            for (var fissure = 0; fissure < 5; fissure++)
            {
                var walk = new List<Point> { (s.Between(-3.2, 1.2), s.Between(1.6, 3.2)) };
                var heading = -90 + s.Jitter(25);
                for (var step = s.Count(7, 12); step > 0; step--)
                {
                    heading = Math.Clamp(heading + s.Jitter(40), -150, -30);
                    walk.Add(walk[^1].Step(heading, s.Between(0.1, 0.22)));
                }
                var line = Lines.Smooth([.. walk]);
                s.Ink("#000", 0.8);
                s.Stroke(line, 0.006, 0.03, 0.022, 0.03, 0.014, 0.003);
                s.Ink("#fff", 0.08 + 0.3 * Lit(walk[0].X, walk[0].Y));
                s.Stroke([.. line.Select(point => point + (0.02, -0.012))], 0.002, 0.01, 0.006, 0.01, 0.002);
            }
            // The edge itself is broken: lumps stand out of it and hollows bite into it between its corners.
            var ragged = new List<Point>();
            for (var i = 0; i + 1 < edge.Length; i++)
            {
                var (from, to) = (edge[i], edge[i + 1]);
                ragged.Add(from);
                if (i == 4)
                    continue;
                var across = (to - from).Left.Unit;
                for (var share = s.Between(0.12, 0.3); share < 0.9; share += s.Between(0.15, 0.35))
                    ragged.Add(from.Toward(to, share) + across * s.Jitter(0.09));
            }
            ragged.Add(edge[^1]);
            var rim = Lines.Smooth([.. ragged]);
            // The rim light down the open edge, brightest low where the hall's haze stands thickest, worn and broken: it
            // catches on the lumps of the edge and misses the hollows between. Toward the burrow's hall only a faint lip.
            for (var i = 0; i + 3 < rim.Length; i += s.Count(2, 6))
            {
                var open = rim[i].X > 0.85;
                if (rim[i].Y < 0.03 || s.Chance(open ? 0.25 : 0.55))
                    continue;
                var run = rim[i..Math.Min(rim.Length, i + s.Count(3, 7))];
                var up = (run[^1] - run[0]).Left.Unit;
                s.Ink("#fff", open ? s.Between(0.22, 0.5) * Math.Clamp(1.4 - run[0].Y / 2.2, 0.4, 1) : s.Between(0.08, 0.18));
                var width = open ? s.Between(0.015, 0.035) : s.Between(0.02, 0.05);
                s.Stroke([.. run.Select(point => point + up * width * 0.4)], 0.004, width, width * 0.7, 0.004);
            }
            s.Cut(() => s.Polygon([.. rim, (4.4, -1.5), (-4.2, -1.5)]));
            // Toward the burrow's hall the beds go back into the roof's black along a ragged slant, never a plumb line.
            s.Cut(() => s.Polygon([(-8, -1.5), (-1.7, -1.5), (-1.75, 0.9), (-2.05, 1.3), (-2.0, 1.75), (-2.35, 2.2), (-2.3, 2.7), (-2.65, 3.2),
                (-2.6, 3.6), (-2.8, 4), (-8, 4)]));
            // Past the wall's shoulder the roof thins to a lid over the open hall: no beds there, only its black.
            s.Cut(() => s.Polygon((1.7, -1.5), (8, -1.5), (8, 4), (1.9, 4), (2.1, 2.4), (1.8, 1.5)));
        });
        // The poisoned stone's crust of burnt thorn and shards: a low lump split into splinters of every height, leaning
        // out from one another, some snapped short and some forked, and loose chips thrown round its foot. The first is
        // a tall tight sheaf, the second a low sprawl with one long splinter thrown far out.
        AddKinds("embers", 2, (s, kind) =>
        {
            s.Rock(default, 0.6, 0.12);
            var count = kind == 1 ? s.Count(7, 9) : s.Count(8, 11);
            for (var splinter = 0; splinter < count; splinter++)
            {
                var share = splinter / (count - 1.0) * 2 - 1;
                var tall = kind == 1 ? 0.5 - Math.Abs(share) * 0.22 : 0.3 - Math.Abs(share) * 0.1;
                if (kind == 2 && splinter == count / 3)
                    tall = 0.5;
                var length = tall * s.Between(0.45, 1.15) * (s.Chance(0.25) ? 0.55 : 1);
                var width = s.Between(0.025, 0.06);
                var lean = share * (kind == 1 ? 22 : 48) + s.Jitter(14);
                var foot = new Point(share * (kind == 1 ? 0.16 : 0.24) + s.Jitter(0.03), s.Between(0, 0.05));
                var line = Lines.Bent(foot, 90 - lean, length, s.Jitter(22), steps: 4);
                s.Stroke(line, width, width * s.Between(0.8, 1.1), width * 0.6, width * 0.25, 0.002);
                if (s.Chance(0.3))
                {
                    var (at, heading) = Lines.Along(line, s.Between(0.4, 0.7));
                    s.Blade(at, heading + (s.Chance(0.5) ? 30 : -30), length * s.Between(0.25, 0.45), width * 0.6);
                }
            }
            for (var chip = s.Count(3, 5); chip > 0; chip--)
            {
                var x = (s.Chance(0.5) ? -1 : 1) * s.Between(0.3, 0.42);
                s.Blade((x, 0), 90 + s.Jitter(60), s.Between(0.04, 0.1), 0.025);
            }
            s.Solid();
        });
        // The heat inside those splinters: glowing veins up their hearts and embers caught between them, drawn over the
        // stone in the poison's light.
        AddKinds("embers-heat", 2, (s, kind) =>
        {
            for (var vein = s.Count(4, 6); vein > 0; vein--)
            {
                var x = s.Between(-0.2, 0.2) * (kind == 1 ? 0.8 : 1.2);
                s.Stroke(Lines.Bent((x, 0.04), 90 + s.Jitter(25), s.Between(0.08, kind == 1 ? 0.3 : 0.2), s.Jitter(40), steps: 4), 0.012, 0.009, 0.005, 0.001);
            }
            for (var ember = s.Count(5, 8); ember > 0; ember--)
                s.Disc((s.Between(-0.26, 0.26), s.Between(0.02, 0.12)), s.Between(0.006, 0.016));
            // and sparks gone up off it, few and small, none in a row.
            for (var spark = s.Count(3, 5); spark > 0; spark--)
                s.Disc((s.Between(-0.3, 0.3), s.Between(0.45, 0.8) * (kind == 1 ? 1 : 0.8)), s.Between(0.005, 0.011));
        });
        // A curtain of flowstone run down from the roof in folds, hung from its top: each fold its own length, longest
        // near the middle, their edges catching the haze as pale ribs, the hem scalloped and dripping, a drop or two
        // falling clear of it. Its top runs up into the roof.
        Add("flowstone", s =>
        {
            var folds = s.Count(9, 12);
            var hem = new List<Point>();
            var tips = new List<Point>();
            for (var fold = 0; fold <= folds; fold++)
            {
                var x = 0.8 - fold * 1.6 / folds + s.Jitter(0.03);
                var middle = 1 - Math.Pow(x / 0.85, 2);
                var length = 0.45 + 0.95 * middle * s.Between(0.7, 1.15);
                var tip = new Point(x + s.Jitter(0.02), -length);
                tips.Add(tip);
                hem.Add(tip);
                if (fold < folds)
                    hem.Add((x - 0.8 / folds, -length * s.Between(0.72, 0.86)));
            }
            s.Ink("#8c8c8c");
            s.Blob([(-0.9, 0.35), (0.9, 0.35), (0.86, 0.0), .. hem, (-0.86, 0.0)]);
            // Pale ribs down the folds' edges, thin and wavering as the flow wandered, some fading out part way down.
            s.Ink("#fff");
            foreach (var tip in tips)
            {
                if (s.Chance(0.2))
                    continue;
                var (top, bottom) = (s.Between(-0.1, 0.05) + (s.Chance(0.3) ? tip.Y * 0.35 : 0), tip.Y * s.Between(0.75, 1) + 0.08);
                var rib = new List<Point>();
                var drift = 0.0;
                for (var step = 0; step <= 6; step++)
                {
                    drift += s.Jitter(0.03);
                    rib.Add((tip.X + drift * (1 - step / 7.0), double.Lerp(top, bottom, step / 6.0)));
                }
                s.Stroke(Lines.Smooth([.. rib]), 0.004, s.Between(0.01, 0.02), s.Between(0.014, 0.026), 0.012, 0.003);
            }
            // Drips off the hem, and a drop falling clear.
            s.Ink("#8c8c8c");
            foreach (var tip in tips.Where(_ => s.Chance(0.5)))
                s.Blade(tip + (0, 0.03), -90 + s.Jitter(6), s.Between(0.05, 0.16), 0.025);
            for (var drop = s.Count(1, 2); drop > 0; drop--)
            {
                var tip = tips[s.Count(2, tips.Count - 3)];
                s.Oval(tip + (0, -s.Between(0.18, 0.35)), 0.012, 0.02, 0);
            }
        });
        // A slab of the roof's crust about to fall, hung from its top edge: broken along its foot into shards and drips,
        // split across, and the wood's thin roots come through it and hang below.
        AddKinds("crust", 4, (s, kind) =>
        {
            s.Settle();
            var width = s.Between(0.45, 0.6);
            var depth = s.Between(0.18, 0.34) * (kind == 2 ? 1.4 : 1);
            var foot = new List<Point>();
            for (var x = width; x > -width; x -= s.Between(0.05, 0.13))
            {
                var sag = depth * (1 - Math.Pow(x / width, 2) * 0.7);
                foot.Add((x, -sag * s.Between(0.55, 1.1)));
            }
            s.Worn([(-width - 0.05, 0.12), (width + 0.05, 0.12), (width, -0.02), .. foot, (-width, -0.04)], 0.012, 0.04);
            // Shards and drips off its broken foot, none of them the same.
            for (var drip = s.Count(3, 6); drip > 0; drip--)
            {
                var at = foot[s.Count(0, foot.Count - 1)];
                s.Blade(at + (0, 0.03), -90 + s.Jitter(12), s.Between(0.06, 0.3) * (kind == 3 ? 1.5 : 1), s.Between(0.03, 0.08), s.Jitter(12));
            }
            s.Cut(() =>
            {
                var x = s.Jitter(width * 0.5);
                s.Stroke(Lines.Bent((x, 0.1), -90 + s.Jitter(30), depth * s.Between(0.6, 1), s.Jitter(40), steps: 4), 0.025, 0.015, 0.004);
            });
            for (var root = s.Count(kind == 1 ? 3 : 1, kind == 1 ? 6 : 3); root > 0; root--)
            {
                var at = foot[s.Count(0, foot.Count - 1)];
                s.Stroke(Lines.Bent(at + (0, 0.02), -90 + s.Jitter(15), s.Between(0.15, 0.5), s.Jitter(50), steps: 5), 0.016, 0.01, 0.003);
            }
        });
        // The floor's near edge, laid along the way just behind it so that the cave's floor never meets the haze in one
        // even line: a shelf of bedrock stepping up, a slope of scree, a spear of the roof that fell and broke, a bank the
        // wood's roots have knotted over. Pale moss keeps to the lips where the drip reaches. The origin is on the floor,
        // and each runs down well below it so that it joins the floor's own black.
        AddKinds("bank", 4, (s, kind) =>
        {
            s.Settle();
            s.Ink("#080506");
            var width = s.Between(1.3, 1.7);
            var crest = new List<Point>();
            Point[] Crest(Func<double, double> height)
            {
                crest.Clear();
                for (var x = width; x >= -width - 0.001; x -= s.Between(0.03, 0.07))
                    crest.Add((x, Math.Max(0, height(x)) + s.Jitter(0.008)));
                crest[0] = crest[0] with { Y = -0.04 };
                crest[^1] = crest[^1] with { Y = -0.04 };
                return [(width * 0.85, -0.3), .. crest, (-width * 0.85, -0.3)];
            }
            double Ramp(double x, double from, double to) => Math.Clamp((x - from) / (to - from), 0, 1);
            switch (kind)
            {
                case 0:
                    {
                        // Bedrock stepping up in two beds, each with an overhanging lip and a shadowed undercut.
                        var step = s.Between(-0.3, 0.3);
                        var (low, high) = (s.Between(0.1, 0.15), s.Between(0.28, 0.4));
                        // Neither bed's top is level: each swells and dips as the water wore it.
                        var wave = s.Between(0, 6);
                        s.Weathered(Crest(x => (low * Ramp(x, -width, -width * 0.6) * (1 - Ramp(x, width * 0.75, width))
                            + (high - low) * Ramp(x, step - 0.06, step + 0.04) * (1 - Ramp(x, width * 0.55, width * 0.9)))
                            * (1 + 0.18 * Math.Sin(x * 4.3 + wave) + 0.1 * Math.Sin(x * 11 + wave * 2))), 0.014, 0.03);
                        s.Ink("#000", 0.6);
                        s.Stroke([(step + 0.05, high - 0.035), (width * 0.5, high - 0.045)], 0.02, 0.012);
                        break;
                    }
                case 1:
                    {
                        // Scree run down from the wall: a long slope of small stones, the big ones rolled to its foot.
                        var peak = s.Between(-0.4, 0.2);
                        var top = s.Between(0.32, 0.46);
                        s.Worn(Crest(x => top * Math.Pow(x < peak ? Ramp(x, -width, peak) : 1 - Ramp(x, peak, width), 1.4)), 0.01, 0.03);
                        for (var stone = s.Count(9, 14); stone > 0; stone--)
                        {
                            var x = s.Between(-width * 0.9, width * 0.9);
                            var y = top * Math.Pow(x < peak ? Ramp(x, -width, peak) : 1 - Ramp(x, peak, width), 1.4);
                            var size = s.Between(0.03, 0.07) * (1.4 - y / top);
                            s.Rock((x, y - size * 0.3), size * 2, size * 1.2);
                        }
                        break;
                    }
                case 2:
                    {
                        // A spear of the roof that fell: snapped in two, its point buried, its root end broken square.
                        s.Worn(Crest(x => 0.05 + 0.03 * Math.Sin(x * 3 + 1)), 0.008, 0.03);
                        var length = width * s.Between(0.9, 1.2);
                        var foot = new Point(-length * 0.55, 0.05);
                        var spear = Lines.Bent(foot, s.Between(4, 12), length, s.Jitter(18), steps: 8);
                        s.Stroke(spear, 0.24, 0.2, 0.15, 0.11, 0.07, 0.04, 0.015);
                        // Its crust grew in rings and knobs, so that its back is never one clean edge.
                        for (var knob = 1; knob < spear.Length - 2; knob += s.Count(1, 2))
                            s.Rock(spear[knob] + (0, s.Between(0.02, 0.06) * (1 - knob / 8.0)), s.Between(0.08, 0.16) * (1.2 - knob / 8.0), s.Between(0.04, 0.08));
                        s.Worn([foot + (-0.02, -0.1), foot + (0.05, 0.14), foot + (-0.05, 0.1), foot + (-0.07, 0.02)], 0.01, 0.02);
                        // the piece that broke off it lies tipped against it
                        s.Stroke(Lines.Bent(spear[^1] + (0.32, -0.03), 168, 0.34, -6, steps: 4), 0.1, 0.08, 0.05, 0.02);
                        s.Cut(() => s.Polygon(spear[3] + (-0.02, 0.14), spear[3] + (0.05, 0.13), spear[3] + (0.01, 0.02), spear[3] + (0.03, -0.05), spear[3] + (-0.01, -0.04)));
                        break;
                    }
                default:
                    {
                        // A low bank the wood's roots have grown over, arching out of it and back in.
                        s.Worn(Crest(x => 0.16 + 0.07 * Math.Sin(x * 2.2) - 0.12 * Math.Pow(x / width, 2)), 0.01, 0.03);
                        for (var root = s.Count(3, 5); root > 0; root--)
                        {
                            var from = s.Between(-width * 0.8, width * 0.4);
                            var to = from + s.Between(0.3, 0.7);
                            var rise = s.Between(0.08, 0.2);
                            s.Limb([(from, 0.1), ((from * 2 + to) / 3, 0.16 + rise), ((from + to * 2) / 3, 0.14 + rise * 0.8), (to, 0.08)],
                                0.04, 0.03, 0.025, 0.018);
                        }
                        break;
                    }
            }
            // Rubble along the crest's lower stretches, and dripstone stumps where the drip falls.
            var points = crest.ToArray();
            for (var stone = s.Count(3, 6); stone > 0; stone--)
            {
                var at = points[s.Count(0, points.Length - 1)];
                s.Rock(at - (0, 0.02), s.Between(0.05, 0.12), s.Between(0.03, 0.07));
            }
            for (var stump = s.Count(0, 2); stump > 0; stump--)
            {
                var at = points[s.Count(2, points.Length - 3)];
                s.Blade(at - (0, 0.02), 90 + s.Jitter(10), s.Between(0.08, 0.2), s.Between(0.04, 0.07), s.Jitter(10));
            }
            // Moss and thin roots on the lips, pale where the haze catches them.
            s.Ink("#5a4a5c");
            for (var patch = s.Count(3, 5); patch > 0; patch--)
            {
                var first = s.Count(1, points.Length - 6);
                var run = points[first..(first + s.Count(3, 5))];
                s.Stroke([.. run.Select(point => point + (0, 0.004))], 0.008, 0.022, 0.024, 0.014, 0.004);
                foreach (var point in run)
                    if (s.Chance(0.5))
                        s.Blade(point, 90 + s.Jitter(30), s.Between(0.02, 0.05), 0.01, s.Jitter(40));
            }
            s.Ink("#080506");
            for (var root = s.Count(1, 3); root > 0; root--)
            {
                var at = points[s.Count(1, points.Length - 2)];
                s.Stroke(Lines.Bent(at, s.Chance(0.5) ? 20 + s.Jitter(20) : 160 + s.Jitter(20), s.Between(0.15, 0.35), s.Jitter(60), steps: 5),
                    0.018, 0.012, 0.006, 0.002);
            }
        });
        // What the hunters left by their pit: a heap of spoil with a pick driven into it and a shovel leant on it, a
        // bedroll strapped tight, a sack slumped against the heap, a coil of rope, and a crowbar across the lot.
        Add("gear", s =>
        {
            s.Settle();
            s.Density = 140;
            s.Worn([(-0.9, -0.05), (-0.7, 0.12), (-0.4, 0.26), (-0.15, 0.3), (0.1, 0.24), (0.35, 0.12), (0.55, -0.05)], 0.02, 0.05);
            for (var stone = 0; stone < 6; stone++)
                s.Rock((s.Between(-0.8, 0.5), s.Between(0.0, 0.14)), s.Between(0.06, 0.12), s.Between(0.04, 0.08));
            // The pick, its head half buried, its haft standing at a slant.
            s.Bar((-0.3, 0.22), (-0.78, 0.78), 0.04);
            s.Stroke(Lines.Bent((-0.98, 0.58), 40, 0.42, -24, steps: 5), 0.02, 0.05, 0.05, 0.02);
            // The shovel leant against the heap, its blade worn to a point.
            s.Bar((0.42, -0.02), (0.05, 0.82), 0.035);
            s.Ring((0.02, 0.88), 0.05, 0.022);
            s.Worn([(0.36, 0.06), (0.58, 0.02), (0.62, -0.12), (0.52, -0.2), (0.38, -0.12)], 0.008, 0.03);
            // The bedroll, strapped twice, lying at the heap's foot.
            s.Blob((0.62, 0.0), (0.6, 0.14), (0.7, 0.22), (1.05, 0.22), (1.14, 0.12), (1.1, 0.0));
            s.Cut(() =>
            {
                s.Stroke([(0.77, 0.01), (0.76, 0.22)], 0.018);
                s.Stroke([(0.97, 0.01), (0.98, 0.22)], 0.018);
                s.Stroke(Lines.Arc((1.1, 0.11), 0.04, 0.07, 100, 260), 0.012);
            });
            // The sack slumped against the heap, its neck tied.
            s.Blob((-1.3, -0.02), (-1.32, 0.1), (-1.22, 0.24), (-1.04, 0.28), (-0.9, 0.24), (-0.8, 0.1), (-0.82, -0.02));
            s.Limb([(-1.06, 0.27), (-0.98, 0.33), (-0.86, 0.3), (-0.8, 0.24)], 0.05, 0.04, 0.04, 0.05);
            // A coil of rope on top of the heap, its end trailing down it.
            for (var turn = 0; turn < 3; turn++)
                s.Ring((-0.12, 0.36 + turn * 0.025), 0.12 - turn * 0.015, 0.022);
            s.Stroke(Lines.Bent((0.0, 0.33), -40, 0.4, -50, steps: 7), 0.02, 0.018, 0.016);
            // The crowbar across the bedroll and the spoil.
            s.Bar((0.3, 0.12), (1.3, 0.3), 0.03);
            s.Blade((1.3, 0.3), 60, 0.08, 0.03, 40);
        });
        // A heavy lobe of the roof where a bed of it sags lower than the rest: its underside bellies and is bitten where
        // blocks fell out, with short teeth along it, a long pair grown into one curtain, and drips at their tips. Its
        // origin is on the roof's line, and it reaches up into the rock so that it joins the roof's black.
        AddKinds("eave", 4, (s, kind) =>
        {
            s.Settle();
            var depth = s.Between(0.28, 0.42) * (kind == 2 ? 1.3 : 1);
            var low = s.Between(-0.25, 0.25);
            var bite = s.Between(-0.4, 0.4);
            var belly = new List<Point>();
            for (var x = 0.62; x > -0.62; x -= s.Between(0.025, 0.06))
            {
                var share = x < low ? (x + 0.62) / (low + 0.62) : (0.62 - x) / (0.62 - low);
                var y = -depth * (1 - Math.Pow(1 - share, kind == 1 ? 3 : 2)) * s.Between(0.94, 1.04);
                if (Math.Abs(x - bite) < 0.09)
                    y += depth * 0.35 * (1 - Math.Abs(x - bite) / 0.09);
                belly.Add((x, y));
            }
            belly[0] = belly[0] with { Y = 0.02 };
            belly[^1] = belly[^1] with { Y = 0.02 };
            s.Weathered([(-0.66, 0.3), (0.66, 0.3), .. belly], 0.01, 0.03);
            double BellyAt(double x) => belly.MinBy(point => Math.Abs(point.X - x)).Y;
            for (var cluster = s.Count(2, 3); cluster > 0; cluster--)
            {
                var centre = s.Between(-0.45, 0.45);
                for (var tooth = s.Count(2, 4); tooth > 0; tooth--)
                {
                    var x = centre + s.Jitter(0.07);
                    var length = s.Between(0.05, 0.22) * (1 + depth + BellyAt(x));
                    var width = 0.025 + length * 0.14;
                    var line = Lines.Bent((x, BellyAt(x) + 0.02), -90 + s.Jitter(8), length, s.Jitter(30), steps: 5);
                    s.Stroke(line, width, width * 0.7, width * 0.4, width * 0.18, 0.003);
                    if (s.Chance(0.4))
                        s.Oval(line[^1] - (0, s.Between(0.018, 0.04)), 0.006, 0.01);
                }
            }
            // The curtain: two long teeth with a sheet of flowstone grown between them, its foot frilled and dripping.
            var (left, right) = (low - s.Between(0.04, 0.08), low + s.Between(0.05, 0.1));
            var (lower, upper) = (BellyAt(left) - s.Between(0.3, 0.5), BellyAt(right) - s.Between(0.18, 0.3));
            var frill = new List<Point>();
            for (var x = right; x > left; x -= 0.012)
            {
                var share = (x - left) / (right - left);
                frill.Add((x, double.Lerp(lower, upper, share) + s.Between(0, 0.03) + 0.05 * Math.Sin(share * Math.PI)));
            }
            s.Worn([(left - 0.02, BellyAt(left) + 0.03), (right + 0.02, BellyAt(right) + 0.03), (right, upper), .. frill, (left, lower)], 0.004, 0.015);
            s.Blade((left + 0.005, lower + 0.01), -90, 0.07, 0.02);
            s.Oval((left + 0.005, lower - 0.1), 0.006, 0.01);
            // Roots of the wood come out of the bite where the block fell, long and thin.
            for (var root = s.Count(1, 3); root > 0; root--)
                s.Stroke(Lines.Bent((bite + s.Jitter(0.05), BellyAt(bite) + 0.03), -90 + s.Jitter(15), s.Between(0.15, 0.4), s.Jitter(50), steps: 6),
                    0.014, 0.01, 0.005, 0.002);
        });
        // The roof's teeth. The lip they hang from is never cut straight: it sags in a lobe and is notched where pieces fell.
        // The drip runs in a few places only, so the teeth grow in clusters with bare rock between: one long one among
        // shorter ones, each tapering and bent a little, a bead of water at its tip, and here and there two grown
        // together into a curtain of flowstone.
        AddKinds("teeth", 5, (s, guise) =>
        {
            s.Settle();
            var (sag, longest, clusters) = guise switch
            {
                1 => (0.14, 0.8, 2),
                2 => (0.06, 0.26, 4),
                3 => (0.1, 0.55, 3),
                4 => (0.18, 0.62, 2),
                _ => (0.09, 0.45, 3),
            };
            var lean = guise == 3 ? s.Between(0.3, 0.6) : 0;
            var lip = new List<Point>();
            for (var x = 0.56; x > -0.56; x -= s.Between(0.035, 0.09))
            {
                var y = 0.1 - sag * (1 - Math.Pow(x / 0.56, 2)) * s.Between(0.75, 1.15) * (1 - lean * (x + 0.5) * 0.8);
                if (s.Chance(0.12))
                    y += s.Between(0.025, 0.05);
                lip.Add((x, y));
            }
            s.Worn([(-0.62, 0.16), (0.62, 0.16), .. lip], 0.01, 0.035);
            double LipAt(double x) => lip.MinBy(point => Math.Abs(point.X - x)).Y;
            for (var cluster = 0; cluster < clusters; cluster++)
            {
                var centre = -0.42 + 0.84 * (cluster + s.Between(0.25, 0.75)) / clusters;
                var count = s.Count(2, guise == 2 ? 6 : 4);
                var lead = s.Count(0, count - 1);
                var tips = new List<Point>();
                for (var tooth = 0; tooth < count; tooth++)
                {
                    var x = centre + (tooth - count / 2.0) * s.Between(0.03, 0.06);
                    var length = longest * (tooth == lead ? s.Between(0.8, 1.1) : s.Between(0.18, 0.55)) * (1 - lean * (x + 0.5));
                    var width = Math.Min(0.11, 0.03 + length * s.Between(0.1, 0.16));
                    var line = Lines.Bent((x, LipAt(x) + 0.03), -90 + s.Jitter(8), length, s.Jitter(30), steps: 7);
                    s.Stroke(line, width, width * 0.8, width * 0.55, width * 0.32, width * 0.16, 0.008, 0.003);
                    tips.Add(line[^1]);
                    if (length > 0.15 && s.Chance(0.55))
                        s.Oval(line[^1] - (0, s.Between(0.02, 0.045)), 0.007, 0.011);
                }
                // The longest two of a cluster have grown together: a sheet of flowstone between them, frilled at its foot.
                if (count >= 3 && s.Chance(guise == 2 ? 0.2 : 0.6))
                {
                    var (a, b) = (tips.MinBy(tip => tip.X), tips.MaxBy(tip => tip.X));
                    var top = Math.Min(LipAt(a.X), LipAt(b.X)) + 0.02;
                    var foot = Math.Max(a.Y, b.Y) * 0.45 + top * 0.55;
                    var frill = new List<Point>();
                    for (var x = b.X; x > a.X; x -= s.Between(0.015, 0.035))
                        frill.Add((x, foot - s.Between(0, 0.04) - 0.03 * Math.Sin((x - a.X) / (b.X - a.X) * Math.PI)));
                    s.Worn([(a.X, top), (b.X, top), .. frill], 0.006, 0.02);
                }
            }
        });
    }

    private void Keepsakes()
    {
        // A vixen's cache scraped together against the wall: a low heap of spoil, long bones across it, a skull on its
        // side and the flight feathers of a bird, some stuck upright in the heap, one loose and curled on the floor.
        Add("cache", s =>
        {
            s.Settle();
            s.Density = 130;
            s.Worn([(-0.95, 0), (-0.7, 0.12), (-0.35, 0.2), (0.05, 0.24), (0.4, 0.19), (0.75, 0.1), (1.0, 0)], 0.03, 0.05);
            foreach (var (foot, heading, length) in new[] { ((-0.8, 0.08), 12.0, 0.7), ((-0.2, 0.2), -8.0, 0.62), ((0.3, 0.16), 160.0, 0.5) })
            {
                var end = ((Point)foot).Step(heading, length);
                s.Limb([foot, ((Point)foot + end) / 2 + (0, 0.015), end], 0.035, 0.026, 0.032);
                foreach (var knob in new[] { (Point)foot, end })
                {
                    s.Disc(knob + (0.0, 0.018), 0.03);
                    s.Disc(knob - (0.0, 0.014), 0.026);
                }
            }
            // The skull, on its side, its jaw lost.
            s.At((0.5, 0.2), () =>
            {
                s.Worn([(-0.16, 0), (-0.14, 0.1), (-0.04, 0.16), (0.08, 0.14), (0.2, 0.06), (0.3, 0.03), (0.3, -0.01), (0.1, -0.03)], 0.008, 0.03);
                s.Cut(() => { s.Oval((0.0, 0.07), 0.045, 0.035, -10); s.Oval((0.22, 0.02), 0.02, 0.01); });
            }, -14);
            // Feathers: a quill, the vane swept back from it, nicked where the barbs parted.
            void Feather(Point foot, double heading, double length)
            {
                s.Blade(foot, heading, length * 1.05, 0.012, s.Jitter(8));
                for (var at = 0.25; at < 0.95; at += s.Between(0.06, 0.12))
                    foreach (var side in new[] { -1, 1 })
                        if (s.Chance(0.85))
                            s.Blade(foot.Step(heading, length * at), heading + side * s.Between(28, 40), length * s.Between(0.14, 0.22) * (1.1 - at * 0.6), 0.012);
            }
            Feather((-0.4, 0.16), 78 + s.Jitter(6), 0.42);
            Feather((-0.28, 0.18), 104 + s.Jitter(6), 0.34);
            Feather((0.15, 0.22), 66 + s.Jitter(6), 0.3);
            Feather((1.05, 0.01), 168, 0.36);
            // and the down of the bird caught in the heap's edge, in tufts.
            for (var tuft = s.Count(4, 6); tuft > 0; tuft--)
            {
                var x = s.Between(-0.9, 0.9);
                for (var hair = 0; hair < 4; hair++)
                    s.Blade((x, 0.03 + s.Between(0, 0.08)), 90 + s.Jitter(60), s.Between(0.04, 0.08), 0.008, s.Jitter(30));
            }
        });
        // The hunters' pole ladder that came down the shaft with them: one stile snapped halfway and folded under, the
        // rungs lashed on, some gone, one hanging by its lashing, and the rope they hauled it by coiled where it fell.
        Add("ladder", s =>
        {
            s.Settle();
            s.Density = 120;
            Point[] left = [(-1.2, 0.02), (-0.4, 0.5), (0.35, 0.98), (0.9, 1.35)];
            Point[] right = [(-0.95, 0.02), (-0.2, 0.38), (0.45, 0.68)];
            s.Limb(left, 0.06, 0.055, 0.05, 0.04);
            s.Limb(right, 0.06, 0.055, 0.05);
            // The snapped stile's upper half, folded down to the floor, splinters at the break.
            s.Limb([(0.45, 0.68), (0.8, 0.36), (1.15, 0.02)], 0.05, 0.045, 0.045);
            foreach (var (heading, length) in new[] { (40.0, 0.14), (75.0, 0.1), (-20.0, 0.12) })
                s.Blade((0.45, 0.68), heading, length, 0.025);
            for (var share = 0.08; share < 0.9; share += s.Between(0.12, 0.2))
            {
                if (s.Chance(0.2))
                    continue;
                var a = Lines.Along(left, share).At;
                var b = Lines.Along(right, Math.Min(share * 1.35, 0.98)).At;
                if (share > 0.62)
                {
                    // past the break the rungs hang from the whole stile by their lashings alone.
                    s.Bar(a, a + (s.Jitter(0.04), -s.Between(0.18, 0.3)), 0.028);
                    continue;
                }
                s.Bar(a + (0, 0.01), b + (s.Jitter(0.02), 0.01), 0.03);
                s.Oval(a, 0.04, 0.03, 30);
                s.Oval(b, 0.04, 0.03, 30);
            }
            // The rope, its coil loose on the floor and its end run off along the ground.
            for (var turn = 0; turn < 3; turn++)
                s.Ring((-1.6 + s.Jitter(0.03), 0.08 + turn * 0.015), 0.13 - turn * 0.02, 0.015);
            s.Stroke(Lines.Bent((-1.48, 0.04), 10, 0.6, -20, steps: 8), 0.015, 0.012);
        });
        // What the wood left at the cave's mouth: a spruce's stump, snapped high and splintered, its root plate gripping
        // the lip of the rock, the roots running out and down over it.
        // The brow of the cave's mouth seen from just outside: a heavy lip of rock hung over the way, its underside
        // sagging lowest a little inside and bitten where blocks fell, the wood's turf overhanging its top with the roots
        // trailing down over its face, a rim of the day along its outer curve and a few short teeth farther in. Its origin
        // is the lip's lowest point.
        Add("mouth", s =>
        {
            s.Settle();
            s.Ink("#080506");
            Point[] under = [(-1.7, 2.9), (-1.55, 2.3), (-1.3, 1.6), (-0.95, 1.0), (-0.5, 0.45), (0.05, 0.1), (0.6, 0.0), (1.15, 0.12),
                (1.7, 0.3), (2.3, 0.36), (3.0, 0.3), (3.8, 0.22), (4.6, 0.12)];
            var broken = new List<Point>();
            for (var i = 0; i + 1 < under.Length; i++)
            {
                broken.Add(under[i]);
                var across = (under[i + 1] - under[i]).Left.Unit;
                broken.Add(under[i].Toward(under[i + 1], s.Between(0.35, 0.65)) + across * s.Jitter(0.08));
            }
            broken.Add(under[^1]);
            s.Weathered([.. Lines.Smooth([.. broken]), (4.7, 3.6), (-1.8, 3.6)], 0.03, 0.08);
            double UnderAt(double x) => Lines.Smooth(under).MinBy(point => Math.Abs(point.X - x)).Y;
            // Lobes where beds of the lip hang lower, and the bites where blocks have dropped out between them.
            for (var x = s.Between(0.2, 0.5); x < 4.2; x += s.Between(0.45, 1.1))
            {
                var (wide, deep) = (s.Between(0.25, 0.6), s.Between(0.06, 0.2));
                var y = UnderAt(x) + 0.05;
                s.Weathered(Knobbled(s, [(x - wide / 2, y + 0.1), (x + wide / 2, y + 0.08), (x + wide * 0.3, y - deep), (x - wide * 0.2, y - deep * 0.8)], 0.2), 0.015, 0.03);
            }
            // Short teeth where the drip has begun inside the lip, none on the outer curve the weather reaches.
            for (var x = 1.0; x < 4.4; x += s.Between(0.12, 0.5))
            {
                var length = s.Between(0.04, 0.26) * (s.Chance(0.15) ? 2 : 1);
                var line = Lines.Bent((x, UnderAt(x) + 0.03), -90 + s.Jitter(8), length, s.Jitter(25), steps: 5);
                s.Stroke(line, 0.03 + length * 0.12, 0.02, 0.01, 0.004);
            }
            // The wood's roots come over the brow and hang down the face, long and thin, some forking.
            for (var root = s.Count(9, 14); root > 0; root--)
            {
                var x = s.Between(-1.5, 0.9);
                var line = Lines.Bent((x, UnderAt(x) + 0.04), -90 + s.Jitter(12), s.Between(0.25, 1.1) * (x < 0.3 ? 1 : 0.5), s.Jitter(40), steps: 7);
                s.Stroke(line, 0.02, 0.014, 0.008, 0.004, 0.002);
                if (s.Chance(0.5))
                {
                    var (at, heading) = Lines.Along(line, s.Between(0.3, 0.7));
                    s.Stroke(Lines.Bent(at, heading + s.Jitter(35), s.Between(0.08, 0.3), s.Jitter(30), steps: 4), 0.008, 0.004, 0.002);
                }
            }
            // Turf of the wood's floor overhangs the brow's top.
            for (var x = -1.75; x < -0.9; x += s.Between(0.06, 0.14))
                s.Tuft((x + s.Jitter(0.05), 2.95 + (x + 1.75) * 0.4 + s.Jitter(0.05)), s.Between(0.1, 0.22), s.Count(5, 9));
            // The day catches the outer curve of the lip and the undersides of its lobes, broken where roots cross it.
            s.Ink("#a894b0", 0.55);
            var rim = Lines.Smooth(under[..8]);
            for (var i = 0; i + 3 < rim.Length; i += s.Count(2, 5))
            {
                if (s.Chance(0.3))
                    continue;
                var run = rim[i..Math.Min(rim.Length, i + s.Count(3, 6))];
                var inward = (run[^1] - run[0]).Left.Unit * -1;
                var width = s.Between(0.012, 0.03) * (run[0].X < 0.4 ? 1 : 0.6);
                s.Stroke([.. run.Select(point => point + inward * width * 0.3)], 0.004, width, width * 0.8, 0.004);
            }
        });
        // A higher chamber opening up out of the roof: a dome worn up into the rock, its haze thickening toward its
        // heart so that it reads as depth and not as a lamp, its own dripstone hanging dark against it. Its origin is the
        // middle of where it breaks through, on the roof's edge, and it reaches a little below so the break is open.
        Add("chamber", s =>
        {
            s.Settle();
            var (wide, tall) = (s.Between(1.2, 1.5), s.Between(0.7, 1.0));
            var dome = new List<Point> { (wide * 0.9, -0.22) };
            for (var angle = 8.0; angle < 175; angle += s.Between(9, 20))
            {
                var a = angle * Math.PI / 180;
                var reach = 1 + s.Jitter(0.1);
                dome.Add((Math.Cos(a) * wide * reach, Math.Pow(Math.Sin(a), 0.7) * tall * reach));
            }
            dome.Add((-wide * 0.9, -0.22));
            var heart = new Point(s.Jitter(0.2), tall * 0.45);
            // Many thin washes, so that the haze deepens into the dome evenly and shows no rings.
            for (var layer = 0; layer < 28; layer++)
            {
                var shrink = 1 - layer * 0.033;
                s.Ink("#fff", 0.036);
                s.Weathered(Knobbled(s, [.. dome.Select(point => heart + (point - heart) * shrink)], 0.12), 0.02, 0.04);
            }
            // Its dripstone: a few long spears and stubs hanging from the dome.
            s.Ink("#000", 0.7);
            for (var i = 1; i + 1 < dome.Count; i++)
            {
                if (!s.Chance(0.4) || dome[i].Y < tall * 0.4)
                    continue;
                var length = s.Between(0.08, 0.4) * (s.Chance(0.2) ? 1.6 : 1);
                var at = dome[i] + (dome[i] - heart).Unit * -0.02;
                s.Stroke(Lines.Bent(at, -90 + s.Jitter(6), length, s.Jitter(15), steps: 5), 0.03 + length * 0.08, 0.022, 0.01, 0.003);
            }
        });
        // The far halls' stone, beyond the middle distance: each a formation with a hard edge the haze can fade but
        // not melt. A fluted column grown from roof to floor; a broken shelf hung with spears over the stumps they
        // dripped; a ledge snapped off its pier, its teeth and its fallen end below it. The origin is on the floor.
        AddKinds("far-hall", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 90;
            var top = s.Between(5.2, 5.8);
            switch (kind)
            {
                case 0:
                    {
                        var waist = s.Between(0.16, 0.24);
                        var lean = s.Jitter(0.12);
                        s.Weathered([(-1.1, top), (1.2, top), (0.95, top - 0.5), (0.55, top - 1.1), (waist + 0.08 + lean, top * 0.62),
                        (waist + lean * 0.5, top * 0.42), (waist + 0.1, top * 0.22), (0.55, 0.35), (0.95, -0.05), (-0.9, -0.05),
                        (-0.5, 0.3), (-waist - 0.08, top * 0.22), (-waist + lean * 0.5, top * 0.42), (-waist - 0.06 + lean, top * 0.62),
                        (-0.6, top - 1.0), (-0.9, top - 0.45)], 0.03, 0.05);
                        // Its flutes, open down their length so the haze behind shows in thin runs.
                        s.Cut(() =>
                        {
                            for (var x = -0.1; x <= 0.1; x += 0.1)
                                s.Stroke(Lines.Bent((x + lean * 0.6, top * 0.3), 90 + s.Jitter(4), top * s.Between(0.22, 0.32), s.Jitter(8), steps: 5),
                                    0.004, 0.018, 0.012, 0.003);
                        });
                        foreach (var side in new[] { -1, 1 })
                            for (var drip = s.Count(3, 5); drip > 0; drip--)
                            {
                                var x = side * s.Between(0.35, 1.05);
                                var length = s.Between(0.25, 0.9) * (1.2 - Math.Abs(x) * 0.4);
                                s.Blade((x, top - 0.45 - (1.05 - Math.Abs(x)) * 0.6), -90 + s.Jitter(5), length, s.Between(0.07, 0.14), s.Jitter(5));
                            }
                        for (var stump = s.Count(2, 4); stump > 0; stump--)
                            s.Blade((s.Jitter(1.1), 0), 90 + s.Jitter(6), s.Between(0.25, 0.8), s.Between(0.1, 0.2), s.Jitter(6));
                        break;
                    }
                case 1:
                    {
                        // The shelf's broken lip, and the spears hung from it in a ragged row, long and short.
                        var lip = new List<Point>();
                        for (var x = 1.3; x > -1.3; x -= s.Between(0.12, 0.28))
                            lip.Add((x, top - 0.55 - s.Between(0, 0.35) - (1.3 - Math.Abs(x)) * 0.25));
                        s.Worn([(-1.35, top), (1.35, top), .. lip], 0.02, 0.05);
                        foreach (var at in lip)
                        {
                            if (!s.Chance(0.75))
                                continue;
                            var length = s.Between(0.3, 1.6) * (s.Chance(0.2) ? 1.7 : 1);
                            s.Blade(at + (0, 0.05), -90 + s.Jitter(4), length, 0.08 + length * 0.06, s.Jitter(6));
                        }
                        // Under them, what the drip built: stumps rising to meet them, and one that did.
                        s.Worn([(-1.2, -0.05), (-0.8, 0.18), (0.1, 0.26), (0.9, 0.14), (1.25, -0.05)], 0.015, 0.05);
                        for (var x = -1.0; x < 1.05; x += s.Between(0.2, 0.45))
                            s.Blade((x, 0.1), 90 + s.Jitter(5), s.Between(0.2, 1.1), s.Between(0.1, 0.22), s.Jitter(5));
                        var joined = s.Between(-0.6, 0.6);
                        s.Stroke([(joined, 0.1), (joined + 0.03, top * 0.45), (joined - 0.02, top - 0.6)], 0.24, 0.07, 0.16);
                        break;
                    }
                default:
                    {
                        // The ledge, thick at its root in the wall and thinning to where it snapped off.
                        var height = top * s.Between(0.5, 0.6);
                        s.Weathered([(-1.4, height + 0.45), (-1.5, top * 0.8), (-1.35, top), (-0.5, top), (-0.62, top - 0.35), (-0.5, top - 0.7), (-0.78, height + 0.9), (-0.6, height + 0.55), (0.3, height + 0.35), (1.05, height + 0.32),
                        (1.15, height + 0.12), (1.0, height - 0.05), (0.2, height - 0.2), (-0.7, height - 0.4), (-1.1, height - 0.5)], 0.025, 0.05);
                        s.Polygon((1.05, height + 0.32), (1.22, height + 0.42), (1.16, height + 0.18), (1.28, height + 0.06), (1.15, height + 0.12));
                        for (var x = -1.0; x < 1.0; x += s.Between(0.12, 0.3))
                            s.Blade((x, height - 0.1 - (x < 0.2 ? (0.2 - x) * 0.3 : 0)), -90 + s.Jitter(5), s.Between(0.12, 0.6), s.Between(0.05, 0.1));
                        // Its pier, and the end that broke away lying tipped at the foot.
                        s.Weathered([(-1.3, height - 0.4), (-0.85, height - 0.5), (-0.92, height * 0.7), (-0.72, height * 0.35), (-0.45, 0), (-1.7, 0), (-1.45, height * 0.3), (-1.32, height * 0.65)], 0.03, 0.05);
                        s.At((0.85, 0.12), () => s.Weathered([(-0.5, -0.1), (-0.45, 0.16), (0.1, 0.28), (0.5, 0.2), (0.55, -0.1)], 0.02, 0.04), s.Between(-14, -6));
                        s.Blade((0.35, 0), 90 + s.Jitter(5), s.Between(0.3, 0.55), 0.14);
                        s.Blade((1.3, 0), 90 + s.Jitter(5), s.Between(0.2, 0.4), 0.11);
                        break;
                    }
            }
        });
        // A trunk of the wood above, come down through the roof: thick at the butt, where it snapped, to thin at the
        // crown, its bark split and fallen away in places and its broken limbs standing off it.
        Add("trunk", s =>
        {
            s.Settle();
            s.Density = 120;
            var length = 3.2;
            var butt = 0.2;
            var top = new List<Point>();
            var bottom = new List<Point>();
            // It sags along its length where it lies over nothing, and its outline is knobbed with burrs and stepped
            // where slabs of bark have fallen away, on one side at a time.
            var (barkFrom, barkTo) = (s.Between(0.7, 1.1), s.Between(1.6, 2.1));
            for (var x = 0.0; x <= length; x += 0.08)
            {
                var share = x / length;
                var half = butt * (1 - share * 0.72) * (1 + s.Jitter(0.07)) + (share < 0.12 ? (0.12 - share) * 0.5 : 0);
                var bow = Math.Sin(share * Math.PI) * 0.06 - Math.Sin(share * Math.PI * 1.6) * 0.05;
                var bare = x > barkFrom && x < barkTo ? 0.03 : 0;
                var burr = s.Chance(0.12) ? s.Between(0.015, 0.035) : 0;
                top.Add((x, bow + half + burr));
                bottom.Add((x, bow - half + bare));
            }
            // The crown end thins to a point where the last of it broke off.
            top.Add((length + 0.35, Math.Sin(Math.PI) * 0.06 + 0.01));
            bottom.Reverse();
            // The snapped end: long splinters torn out of the butt.
            s.Polygon([(0, top[0].Y), .. top, .. bottom, (0, bottom[^1].Y), (-0.12, -0.14), (-0.04, -0.06), (-0.28, -0.02),
                (-0.06, 0.03), (-0.22, 0.12), (-0.02, 0.12), (-0.16, 0.22)]);
            s.Cut(() =>
            {
                // Splits in the bark along the grain, and where a slab of it has fallen away.
                for (var x = 0.25; x < length - 0.4; x += s.Between(0.25, 0.55))
                {
                    var y = s.Jitter(0.05) + Math.Sin(x / length * Math.PI) * 0.06;
                    s.Stroke([(x, y), (x + s.Between(0.15, 0.4), y + s.Jitter(0.03))], 0.003, 0.012, 0.003);
                }
                s.Stroke([(0.9, 0.12), (1.3, 0.13)], 0.004, 0.022, 0.004);
            });
            for (var limb = s.Count(3, 5); limb > 0; limb--)
            {
                var x = s.Between(0.5, length - 0.2);
                var up = s.Chance(0.6);
                var root = (x, (up ? 1 : -1) * butt * (1 - x / length * 0.72) * 0.7 + Math.Sin(x / length * Math.PI) * 0.06);
                s.Limb(Lines.Bent(root, (up ? 70 : -70) + s.Jitter(20), s.Between(0.2, 0.55), s.Jitter(20), steps: 4), 0.045, 0.03, 0.012);
            }
        });
        // The hunters' first shoring, come down: one post still standing askew, the other knocked out from under the
        // cap, which lies with one end on the floor, and the lagging it held slid off in a heap.
        Add("shoring", s =>
        {
            s.Settle();
            s.Density = 130;
            s.Bough([(-0.9, 0), (-0.86, 0.32), (-0.83, 0.62), (-0.76, 0.9), (-0.72, 1.15)], 0.12, 0.1, 0.085, 0.09, 0.075);
            s.Blade((-0.72, 1.1), 80, 0.2, 0.05);
            s.Blade((-0.72, 1.1), 118, 0.16, 0.045);
            // The cap, propped on the standing fork and sunk at its other end.
            s.Bough([(-0.95, 1.18), (-0.55, 0.93), (-0.2, 0.76), (0.25, 0.56), (0.6, 0.33), (0.95, 0.15), (1.2, 0.04)], 0.07, 0.095, 0.1, 0.085, 0.09, 0.07, 0.055);
            // split along the grain where it took the roof's weight as it came down.
            s.Cut(() => s.Polygon((-0.3, 0.82), (0.1, 0.6), (0.12, 0.605), (-0.26, 0.83)));
            s.Polygon((1.18, 0.1), (1.34, 0.0), (1.16, -0.02));
            // The fallen post, across the floor, its fork broken.
            s.Bough([(-0.4, 0.05), (-0.05, 0.06), (0.3, 0.1), (0.65, 0.12), (1.0, 0.16)], 0.1, 0.11, 0.09, 0.085, 0.075);
            s.Blade((1.0, 0.16), 20, 0.22, 0.05);
            for (var board = 0; board < 6; board++)
            {
                var x = s.Between(-0.5, 1.1);
                var (from, to) = ((x, s.Between(0.02, 0.12)), (x + s.Between(0.35, 0.6), s.Between(0.05, 0.4)));
                s.Stroke([from, (from.Item1 + (to.Item1 - from.Item1) * 0.5, (from.Item2 + to.Item2) * 0.5 + s.Jitter(0.02)), to],
                    s.Between(0.03, 0.05), s.Between(0.035, 0.05), s.Between(0.01, 0.03));
            }
            // A brace still nailed to the standing post, swung down on its one nail.
            s.Stroke([(-0.84, 0.75), (-0.55, 0.2)], 0.03, 0.03);
        });
        // The hunters' camp fire in the last hall: a ring of stones round the embers, a spit laid across two forked
        // sticks pushed into the silt, one leaning more than the other, and their lantern set up out of the wet on a rock.
        Add("camp", s =>
        {
            s.Settle();
            for (var x = -0.34; x < 0.36; x += s.Between(0.09, 0.13))
                s.Rock((x, 0.05), s.Between(0.07, 0.1), s.Between(0.06, 0.09));
            foreach (var (x, lean, high) in new[] { (-0.46, 0.05, 0.5), (0.47, -0.02, 0.44) })
            {
                s.Limb([(x, -0.04), (x + lean * 0.5, high * 0.5), (x + lean, high)], 0.028, 0.022, 0.016);
                s.Blade((x + lean, high - 0.01), 90 + 38 * Math.Sign(0.5 - x) + s.Jitter(8), s.Between(0.1, 0.15), 0.016, s.Jitter(10));
                s.Blade((x + lean, high - 0.01), 90 - 30 * Math.Sign(0.5 - x) + s.Jitter(8), s.Between(0.06, 0.09), 0.014);
            }
            s.Plank((-0.56, 0.5), (0.6, 0.43), 0.016);
            // A hare on the spit, long and thin, its legs tied along it.
            s.Blob((-0.14, 0.5), (0.0, 0.51), (0.13, 0.48), (0.1, 0.44), (-0.02, 0.45), (-0.13, 0.46));
            s.Blade((0.16, 0.45), -20, 0.16, 0.018);
            // The lantern on its rock, a little way off the fire.
            s.Rock((0.86, 0.0), 0.17, 0.11);
            s.Blob((0.8, 0.1), (0.92, 0.1), (0.9, 0.27), (0.82, 0.27));
            s.Blob((0.79, 0.27), (0.93, 0.27), (0.86, 0.33));
            s.Ring((0.86, 0.36), 0.03, 0.008);
        });
        Add("stump", s =>
        {
            s.Settle();
            s.Density = 120;
            s.Weathered([(-0.24, 0.05), (-0.2, 0.5), (-0.17, 0.95), (-0.12, 1.12), (-0.06, 1.02), (-0.02, 1.3), (0.04, 1.08),
                (0.1, 1.2), (0.16, 0.9), (0.19, 0.45), (0.25, 0.05)], 0.012, 0.03);
            // Splinters standing from the break, long and thin.
            foreach (var (x, length) in new[] { (-0.1, 0.3), (0.0, 0.42), (0.08, 0.22), (0.14, 0.16) })
                s.Blade((x, 1.0), 90 + s.Jitter(8), length, 0.035, s.Jitter(10));
            // A broken branch stub on one side.
            s.Limb([(0.15, 0.7), (0.32, 0.78), (0.42, 0.76)], 0.05, 0.035, 0.02);
            s.Score(() =>
            {
                for (var x = -0.14; x < 0.16; x += s.Between(0.05, 0.09))
                    if (s.Chance(0.6))
                        s.Stroke([(x, s.Between(0.1, 0.3)), (x + s.Jitter(0.015), 0.55), (x + s.Jitter(0.02), s.Between(0.7, 0.9))], 0.004, 0.009, 0.003);
            }, 0.2);
            // The root plate: buttresses flaring into roots that run out over the ground and down into it.
            foreach (var side in new[] { -1, 1 })
                for (var root = s.Count(2, 3); root > 0; root--)
                {
                    var heading = side < 0 ? 190 + s.Jitter(14) : -10 + s.Jitter(14);
                    s.Stroke(Lines.Bent((side * 0.15, s.Between(0.1, 0.3)), heading - side * 30, s.Between(0.5, 1.0), side * s.Between(20, 50), steps: 8),
                        s.Between(0.09, 0.14), 0.06, 0.03, 0.01);
                }
        });
        // A tooth of old flowstone, left standing when the floor round it wore away: leaning, its flanks fluted by
        // the drip, and worn right through near its foot so that the hall's light shows in the hole.
        Add("tooth", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Weathered([(-0.55, 0), (-0.5, 0.4), (-0.42, 0.9), (-0.3, 1.4), (-0.16, 1.9), (-0.02, 2.3), (0.08, 2.2), (0.22, 1.7),
                (0.34, 1.15), (0.46, 0.6), (0.6, 0)], 0.03, 0.05);
            s.Cut(() =>
            {
                s.Worn([(-0.22, 0.3), (-0.26, 0.55), (-0.16, 0.8), (0.02, 0.9), (0.16, 0.74), (0.2, 0.46), (0.1, 0.28)], 0.025, 0.04);
                s.Worn([(0.04, 1.3), (-0.02, 1.45), (0.05, 1.55), (0.1, 1.42)], 0.01, 0.03);
            });
            s.Score(() =>
            {
                for (var flute = s.Count(4, 6); flute > 0; flute--)
                {
                    var x = s.Between(-0.4, 0.4);
                    var top = s.Between(1.2, 2.0);
                    s.Stroke([(x, 0.95 + s.Between(0, 0.2)), (x * 0.7 + s.Jitter(0.03), (0.95 + top) / 2), (x * 0.35, top)], 0.012, 0.02, 0.004);
                }
            }, 0.4);
            // Stumps of its fallen neighbours at its foot.
            foreach (var x in new[] { -0.85, 0.8, 1.05 })
                s.Weathered([(x - 0.12, 0), (x - 0.05, s.Between(0.12, 0.3)), (x + 0.04, s.Between(0.1, 0.24)), (x + 0.12, 0)], 0.01, 0.02);
        });
    }

    /// <summary>
    /// The outline of broken stone with its corners kept and its straight runs gone: each side bulges or sinks a little
    /// between two new corners, by up to <paramref name="reach"/> of its length, and the whole is eased round.
    /// </summary>
    private static Point[] Knobbled(Sketch s, Point[] outline, double reach)
    {
        var points = new List<Point>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var side = (b - a).Length;
            points.Add(a);
            if (side < 0.05)
                continue;
            var across = (b - a).Left.Unit;
            foreach (var share in new[] { s.Between(0.25, 0.4), s.Between(0.6, 0.75) })
                points.Add(a.Toward(b, share) + across * side * s.Jitter(reach));
        }
        return Lines.Smooth([.. points], closed: true);
    }

    /// <summary>How far a point lies from the nearest point of a straight run between two others.</summary>
    private static double Apart(Point at, Point from, Point to)
    {
        var run = to - from;
        var share = Math.Clamp(((at.X - from.X) * run.X + (at.Y - from.Y) * run.Y) / Math.Max(run.X * run.X + run.Y * run.Y, 1e-9), 0, 1);
        return (at - from.Toward(to, share)).Length;
    }

    /// <summary>A wicker basket, wider at the mouth, its weave showing in the light through its gaps.</summary>
    private static void Basket(Sketch s, Point foot, double height, double turn) => s.At(foot, () =>
    {
        s.Worn([(-height * 0.42, 0), (-height * 0.55, height), (height * 0.55, height), (height * 0.42, 0)], 0.004, 0.03);
        s.Bar((-height * 0.6, height), (height * 0.6, height), 0.025);
        s.Wire((-height * 0.55, height), (height * 0.55, height), -height * 0.7, 0.01);
        s.Score(() =>
        {
            for (var y = height * 0.2; y < height * 0.9; y += height * 0.22)
                s.Bar((-height * 0.45, y), (height * 0.45, y + height * 0.03), 0.008);
        }, 0.5);
    }, turn);
}
