namespace Quil.Tools.Art;

/// <summary>The farm's livestock, its insides and its dangerous tools.</summary>
public sealed class BarnyardArt : ArtSet
{
    public BarnyardArt() : base("barnyard")
    {
        Add("farmhouse", Farmhouse);
        Add("homestead", Homestead);
        Add("barn-frame", BarnFrame);
        Add("cow-body", s =>
        {
            s.Blob((0.5, 0.8), (0.3, 0.9), (-0.1, 0.85), (-0.5, 0.9), (-0.62, 0.72), (-0.5, 0.45), (0, 0.36), (0.45, 0.44));
            s.Limb([(-0.48, 0.6), (-0.57, 0.3), (-0.54, -0.05)], 0.24, 0.08, 0.07);
            s.Limb([(-0.4, 0.6), (-0.43, 0.3), (-0.36, -0.05)], 0.2, 0.08, 0.07);
            s.Limb([(0.38, 0.55), (0.4, 0.25), (0.41, -0.05)], 0.18, 0.08, 0.07);
            s.Limb([(0.3, 0.55), (0.28, 0.25), (0.24, -0.05)], 0.16, 0.075, 0.07);
            s.Oval((-0.28, 0.38), 0.11, 0.08);
            s.Limb([(-0.56, 0.86), (-0.68, 0.7), (-0.69, 0.42), (-0.7, 0.28)], 0.03, 0.02, 0.02, 0.05);
        });
        Add("cow-head", s =>
        {
            s.Limb([(-0.08, -0.02), (0.26, 0.08)], 0.36, 0.2);
            s.Limb([(0.28, 0.1), (0.38, 0.02), (0.48, -0.08)], 0.2, 0.17, 0.12);
            s.Blade((0.29, 0.16), 70, 0.14, 0.035, -50);
            s.Leaf((0.24, 0.14), 140, 0.14, 0.06);
        });
        Add("perched-bird", s =>
        {
            s.Oval((0, 0.075), 0.07, 0.038, 30);
            s.Disc((0.055, 0.125), 0.027);
            s.Blade((0.07, 0.127), 0, 0.05, 0.018);
            s.Leaf((-0.03, 0.06), 205, 0.13, 0.035);
            s.Twice(() => s.Bar((0.008, 0.05), (0.012, 0), 0.006));
        });
        Add("apple-tree", 2, s =>
        {
            s.Density = 110;
            s.Tree(default, 2, 0.17, new() { Forks = 5, Spread = 70, Gnarl = 30, Leaf = 0.06, LeavesPerTwig = 9 });
        });
        // A squat old tree, pruned wide and low, and a tall thin one that has outgrown its pruning.
        Add("apple-tree-3", s =>
        {
            s.Density = 110;
            s.Tree(default, 1.6, 0.15, new() { Forks = 4, Spread = 96, Gnarl = 36, Rise = 0.02, Leaf = 0.08, LeavesPerTwig = 12 });
        });
        Add("apple-tree-4", s =>
        {
            s.Density = 110;
            s.Tree(default, 2.5, 0.13, new() { Forks = 4, Spread = 44, Gnarl = 24, Rise = 0.2, Leaf = 0.06, LeavesPerTwig = 8 });
        });
        Add("propped-apple", Propped);
        Add("picked-apple", Picked);
        Add("apple-cart", AppleCart);
        Add("drum", s =>
        {
            s.Barrel(default, 0.36, 0.52);
            s.Solid();
            s.Oval((0.2, 0.58), 0.17, 0.014, 50);
        });
        Add("sacks", s =>
        {
            s.Blob((-0.5, -0.05), (-0.52, 0.25), (-0.35, 0.46), (-0.14, 0.3), (-0.08, -0.05));
            s.Blob((-0.12, -0.05), (-0.12, 0.35), (0.06, 0.58), (0.26, 0.36), (0.28, -0.05));
            s.Blob((0.2, -0.05), (0.25, 0.2), (0.6, 0.22), (0.72, 0.05));
            s.Solid();
            foreach (var neck in new Point[] { (-0.35, 0.43), (0.06, 0.55) })
                s.Polygon(neck, neck + (-0.08, 0.12), neck + (0, 0.09), neck + (0.07, 0.13));
        });
        Add("harrow", s =>
        {
            s.Plank((-0.6, 0.02), (0.6, 0.2), 0.08);
            for (var x = -0.55; x < 0.6; x += 0.14)
                s.Blade((x, 0.11 + x * 0.15), 100, s.Between(0.34, 0.44), 0.05, 35);
            s.Solid();
            s.Wheel((0.55, 0.1), 0.17, 6);
        });
        Add("hay-grab", s =>
        {
            s.Twice(() =>
            {
                s.Limb([(0, -1.3), (0.22, -1.42), (0.27, -1.62), (0.12, -1.82)], 0.06, 0.05, 0.035, 0.008);
                s.Blade((0.2, -1.42), -20, 0.16, 0.04, -30);
            });
            s.Blade((0, -1.3), -90, 0.45, 0.06);
            s.Solid();
            // Forged heavier than what catches, so that the red of the tines carries across the barn.
            s.Twice(() => s.Limb([(0, -1.3), (0.22, -1.42), (0.27, -1.62), (0.12, -1.82)], 0.1, 0.08, 0.05, 0.01));
            s.Bar((-0.16, -1.3), (0.16, -1.3), 0.09);
            s.Wheel((0, -1.24), 0.08, 4, 0.3);
            s.Chain(default, (0, -1.18));
        });
        Add("saw", s =>
        {
            s.Disc(default, 0.36);
            s.Solid();
            for (var tooth = 0; tooth < 360; tooth += 18)
                s.Polygon(Point.Polar(tooth, 0.34), Point.Polar(tooth + 2, 0.44), Point.Polar(tooth + 18, 0.34));
            // Expansion slots in from the rim, each stopped by a drilled hole; the arbor is the hub's.
            s.Cut(() =>
            {
                for (var slot = 0; slot < 360; slot += 60)
                {
                    s.Bar(Point.Polar(slot + 9, 0.2), Point.Polar(slot + 9, 0.31), 0.014);
                    s.Disc(Point.Polar(slot + 9, 0.2), 0.022);
                }
            });
        });
        // The bench's hood over the back of the blade, on a stay bolted to the top.
        Add("saw-guard", s =>
        {
            s.Stroke([.. Enumerable.Range(0, 15).Select(step => Point.Polar(28 + step * 10, 0.5))], 0.07, 0.1, 0.07);
            s.Bar(Point.Polar(168, 0.5), (-0.56, -0.1), 0.045);
            s.Bar(Point.Polar(28, 0.5), Point.Polar(24, 0.56), 0.05);
        });
        Add("saw-bench", s =>
        {
            s.Plank((-0.8, 0.45), (0.8, 0.45), 0.08);
            s.Solid();
            s.Twice(() =>
            {
                s.Plank((0.45, -0.1), (0.68, 0.45), 0.06);
                s.Plank((0.78, -0.1), (0.5, 0.45), 0.06);
            });
        });
        Add("woodpile", s =>
        {
            var logs = Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, 6 - row)
                .Select(log => new Point(-0.5 + row * 0.1 + log * 0.2, 0.05 + row * 0.17))).ToArray();
            foreach (var log in logs)
                s.Disc(log, s.Between(0.103, 0.118));
            s.Solid();
            // What is seen is stacked as it was cut: rounds thick and thin, halves and quarters split from them, and
            // a crack through the ends of the big ones.
            s.Cut(() => s.Box(-1, -0.5, 2, 1.8));
            var cracks = new List<(Point At, double Radius)>();
            for (var row = 0; row < 4; row++)
            {
                var (x, end) = (-0.62 + row * 0.1 + s.Jitter(0.02), 0.6 - row * 0.1);
                while (x < end)
                {
                    var radius = Math.Min(s.Between(0.07, 0.14), (end - x) * 0.6 + 0.05);
                    var at = new Point(x + radius, 0.05 + row * 0.17 + (radius - 0.11) * 0.6 + s.Jitter(0.012));
                    switch (s.Count(0, 5))
                    {
                        case 0:
                        case 1:
                            s.Polygon([at + Point.Polar(s.Between(0, 360), radius * 0.2), .. Lines.Arc(at, radius, radius * 0.96, s.Between(-40, 40), s.Between(110, 200))]);
                            break;
                        case 2:
                            {
                                var face = s.Between(0, 360);
                                s.Polygon(Lines.Arc(at, radius, radius, face, face + 180));
                                s.Polygon(Lines.Arc(at, radius * 0.6, radius * 0.6, face + 180, face + 360));
                                break;
                            }
                        default:
                            s.Oval(at, radius, radius * s.Between(0.88, 1), s.Jitter(30));
                            if (radius > 0.11)
                                cracks.Add((at, radius));
                            break;
                    }
                    x += radius * 2 - 0.01;
                }
            }
            s.Cut(() =>
            {
                foreach (var (at, radius) in cracks)
                {
                    var heading = s.Between(0, 360);
                    s.Stroke([at + Point.Polar(heading, radius * 0.1), at + Point.Polar(heading + 8, radius * 0.95)], 0.004, 0.012);
                }
            });
            s.Plank((0.1, 0.66), (0.5, 0.98), 0.03);
            s.Polygon((0.05, 0.74), (0.14, 0.78), (0.24, 0.62), (0.08, 0.56));
            // A round left on the chopping block, a split piece fallen by it.
            s.Worn([(0.66, -0.1), (0.64, 0.22), (0.86, 0.23), (0.88, -0.1)], 0.006);
            s.Polygon([(0.95, -0.02), .. Lines.Arc((1.02, 0.02), 0.09, 0.07, 180, 360)]);
        });
        // The reaper stands in black iron; what of its make shows is in its outline.
        Add("reaper", s =>
        {
            ReaperBody(s);
            ReaperFittings(s);
        });
        Add("reel", s =>
        {
            s.Disc(default, 0.5);
            s.Solid();
            s.Cut(() => s.Disc(default, 0.47));
            s.Wheel(default, 0.3, 8);
            for (var tine = 0; tine < 360; tine += 45)
                s.Blade(Point.Polar(tine, 0.28), tine, 0.36, 0.08, 45);
        });
        Add("hopper", s =>
        {
            s.Worn([(-0.1, 0), (-0.12, 0.25), (-0.6, 0.85), (-0.6, 2.4), (0.6, 2.4), (0.6, 0.85), (0.12, 0.25), (0.1, 0)], 0.005);
            s.Solid();
            s.Bar((-0.66, 0.87), (0.66, 0.87), 0.06);
            s.Bar((-0.16, 0.06), (0.16, 0.06), 0.04);
            s.Wheel((0.24, 0.2), 0.1, 5, 0.2);
        });
        Add("anvil", s =>
        {
            s.Worn([(-0.6, -0.1), (-0.5, 0.1), (-0.56, 0.22), (0.56, 0.22), (0.5, 0.1), (0.6, -0.1)], 0.006);
            s.Solid();
            s.Twice(() => s.Leaf((0.4, 0.2), 35, 0.26, 0.07));
        });
        Add("timbers", s =>
        {
            s.Density = 120;
            s.Plank((0, -0.4), (0, 4), 0.17);
            s.Plank((-1.5, 2.3), (1.5, 2.3), 0.13);
            s.Twice(() => s.Plank((0, 1.55), (0.75, 2.3), 0.09));
            s.Chain((0.9, 2.3), (1.4, 2.3), 0.45);
        });
        Add("hoist", s =>
        {
            for (var y = -0.1; y < 0.3; y += 0.11)
                s.Box(-0.42 + s.Jitter(0.025), y, 0.84, 0.12, 0.03);
            s.Solid();
            s.Plank((-0.5, -0.1), (-0.54, 2.15), 0.07);
            s.Plank((-0.7, 2.06), (0.14, 2.1), 0.06);
            s.Plank((-0.53, 1.7), (-0.2, 2.07), 0.04);
            s.Wheel((-0.52, 0.75), 0.13, 6, 0.2);
            s.Bar((-0.42, 0.8), (-0.08, 2), 0.01);
        });
        // The mill's inner walls of boards, each let into the day its own way: a loft door swung open under a hoist beam,
        // a round-headed light with a shutter hanging from one hinge, and a hole where the boards have splintered.
        AddKinds("mill-wall", 3, (s, kind) =>
        {
            s.Density = 90;
            s.Settle();
            s.Boards(-2.4, 2.4, -0.3, x => 3 - 0.06 * Math.Abs(x), 0.24, missing: 0.2);
            switch (kind)
            {
                case 0:
                    s.Cut(() => s.Polygon((-0.9, 0.52), (-0.9, 2.08), (-0.02, 2.1), (0, 0.5)));
                    s.Polygon((-0.9, 0.5), (-1.55, 0.72), (-1.55, 2.3), (-0.9, 2.1));
                    s.Cut(() => s.Bar((-1.5, 1.3), (-0.95, 1.25), 0.05));
                    s.Plank((-1.4, 2.55), (0.5, 2.6), 0.12);
                    s.Chain((-0.42, 2.55), (-0.42, 1.62), link: 0.04);
                    s.Blob((-0.42, 1.66), (-0.62, 1.4), (-0.66, 1.05), (-0.5, 0.92), (-0.3, 0.94), (-0.2, 1.2), (-0.28, 1.5));
                    s.Stroke([(-0.6, 1.5), (-0.42, 1.6), (-0.24, 1.5)], 0.03);
                    s.Plank((0.6, 0.5), (2.2, 2.1), 0.1);
                    break;
                case 1:
                    s.Cut(() => s.Arch((0.3, 1.2), 0.8, 1));
                    s.At((0.7, 2.02), () => s.Polygon((0, 0), (0.08, 0.02), (0.5, -0.8), (0.42, -0.86)), 8);
                    s.At((0.7, 2.02), () => s.Box(0.05, -0.84, 0.38, 0.08), -58);
                    s.Bar((-0.1, 1.22), (0.7, 1.22), 0.06);
                    s.At((-1.3, -0.3), () =>
                    {
                        s.Twice(() => s.Bar((0.22, 0), (0.12, 2.4), 0.05));
                        for (var y = 0.3; y < 2.3; y += 0.3)
                            s.Bar((-0.2 + y * 0.04, y), (0.2 - y * 0.04, y), 0.035);
                    }, -8);
                    s.Plank((1.5, 0.5), (2.3, 1.4), 0.1);
                    break;
                default:
                    s.Cut(() => s.Polygon((-0.7, 0.7), (-0.5, 1.1), (-0.62, 1.4), (-0.3, 1.85), (0.1, 1.7), (0.45, 1.95), (0.6, 1.5),
                        (0.4, 1.15), (0.55, 0.8), (0.1, 0.62), (-0.2, 0.8)));
                    foreach (var (x, y, turn) in new[] { (-0.55, 1.9, -20), (0.3, 0.65, 15), (0.6, 1.3, -8) })
                        s.At((x, y), () => s.Blade(default, -90, 0.3, 0.1), turn);
                    s.Plank((-2.3, 0.5), (-0.8, 2.1), 0.1);
                    s.Plank((1.6, 0.5), (0.8, 2.1), 0.08);
                    s.Bar((1.5, 1.6), (2.1, 1.6), 0.04);
                    s.Chain((1.7, 1.6), (1.7, 1.2));
                    s.Blob((1.58, 1.22), (1.62, 0.9), (1.8, 0.86), (1.84, 1.2));
                    break;
            }
            s.Plank((-2.4, 0.45), (2.4, 0.45), 0.1);
            s.Plank((-2.4, 2.15), (2.4, 2.15), 0.1);
        });
        Add("porch", s =>
        {
            s.Tiles((1.1, 1.9), (0, 2.5));
            s.Plank((0, 1.55), (0.7, 2.1), 0.06);
            s.Chain((0.95, 1.95), (0.95, 1.55));
            s.Limb([(0.95, 1.56), (1.01, 1.46), (0.93, 1.42), (0.89, 1.48)], 0.025, 0.008);
            s.Trailer((0.05, 1.5), 0.5);
        });
        Add("rope", s => s.Bar(default, (0, -1), 0.014));
        Add("corn-clump", 2, s =>
        {
            s.Blob((-0.3, -0.1), (-0.3, 0.6), (-0.16, 1.05), (0.16, 1.05), (0.3, 0.6), (0.3, -0.1));
            s.Solid();
            s.Cut(() => s.Box(-0.5, 0.12, 1, 1.2));
            s.Settle();
            for (var x = -0.3; x < 0.32; x += s.Between(0.04, 0.07))
                s.At((x, 0), () => s.Corn(default), x * 30 + s.Jitter(6), s.Between(0.8, 0.95));
        });
        Add("lorry", s =>
        {
            s.Density = 110;
            s.Box(-0.9, 0.28, 1.2, 0.68, 0.14);
            s.Polygon((-0.9, 0.2), (-0.9, 0.32), (0.36, 0.32), (0.36, 0.82), (0.66, 0.8), (0.72, 0.58), (1, 0.54), (1.02, 0.2));
            s.Cut(() => s.Box(0.44, 0.58, 0.18, 0.17));
            foreach (var x in new[] { -0.6, -0.22, 0.72 })
                s.Disc((x, 0.16), 0.17);
        });
    }

    /// <summary>
    /// The farmhouse: boarded walls under a roof that has sagged between its gable ends and hangs out over them, sash
    /// windows (one curtained, one with a pane gone), a dormer, a leaning chimney and a porch along its side.
    /// </summary>
    private static void Farmhouse(Sketch s) => Farmhouse(s, ruled: true);

    /// <summary>
    /// The same house stood near, where its boards show not as lines across the wall but as the lapped edge of each at
    /// the corners, and a few gone from under the eaves.
    /// </summary>
    private static void Homestead(Sketch s)
    {
        Farmhouse(s, ruled: false);
        for (var y = 0.02; y < 1.5; y += 0.17)
            s.Twice(() => s.Polygon((1.49, y - 0.01), (1.54, y - 0.02), (1.52, y + 0.09), (1.49, y + 0.12)));
        s.Cut(() =>
        {
            s.Polygon((-1.3, 1.34), (-0.9, 1.35), (-0.88, 1.47), (-1.32, 1.48));
            s.Polygon((-0.7, 1.17), (-0.48, 1.18), (-0.47, 1.3), (-0.7, 1.29));
            s.Polygon((1.02, 1.52), (1.4, 1.51), (1.4, 1.56), (1.02, 1.57));
        });
        s.Bar((-1.3, 1.38), (-0.86, 1.27), 0.03);
    }

    private static void Farmhouse(Sketch s, bool ruled)
    {
        s.Density = 110;
        s.Worn([(-1.5, -0.4), (-1.5, 1.62), (1.5, 1.62), (1.5, -0.4)], 0.01, 0.12);
        s.Polygon([(-1.5, 1.5), (-1.86, 1.46), .. Lines.Smooth([(-1.84, 1.52), (-1.02, 2.6), (0, 2.5), (1.02, 2.62), (1.84, 1.52)]),
            (1.86, 1.46), (1.5, 1.5)]);
        s.Twice(() => s.Tiles((1.88, 1.46), (1.02, 2.64)));
        s.Polygon((-0.55, 2.1), (-0.55, 2.42), (-0.3, 2.68), (-0.05, 2.42), (-0.05, 2.1));
        if (ruled)
            s.Cut(() =>
            {
                for (var y = 0.04; y < 1.5; y += 0.17)
                    s.Bar((-1.44, y), (1.44, y + s.Jitter(0.012)), 0.016);
            });
        s.Cut(() =>
        {
            s.Twice(() => s.Panes((0.78, 0.9), 0.46, 0.64, 2, 3, 0.045));
            s.Panes((-0.3, 2.3), 0.16, 0.2, 1, 2, 0.03);
        });
        s.Polygon((-1.02, 0.58), (-0.97, 1.22), (-0.8, 1.18), (-0.9, 0.9), (-0.86, 0.58));
        s.Polygon((0.55, 0.58), (0.55, 0.64), (0.64, 0.7), (0.78, 0.58));
        s.Worn([(0.48, 2.3), (0.56, 3.02), (0.86, 3.02), (0.8, 2.4)], 0.008);
        s.Worn([(0.5, 2.96), (0.52, 3.05), (0.9, 3.05), (0.88, 2.96)], 0.004);
        foreach (var pot in new[] { 0.6, 0.76 })
            s.Worn([(pot - 0.035, 3.04), (pot - 0.03, 3.16), (pot + 0.03, 3.16), (pot + 0.035, 3.04)], 0.004);
        s.Bar((-1.02, 2.6), (-1.02, 2.95), 0.018);
        s.Polygon((-1.22, 2.86), (-0.86, 2.9), (-0.84, 2.95), (-1.2, 2.93));
        s.Tiles((-2.62, 1.12), (-1.5, 1.45));
        foreach (var x in new[] { -2.45, -1.98 })
        {
            s.Plank((x, -0.3), (x, 1.2), 0.07);
            s.Plank((x, 1.0), (x + 0.2, 1.2), 0.03);
        }
        s.Railing((-2.45, 0.1), (-1.5, 0.1), 0.4, 0.14, 0.03);
        s.Tuft((1.5, 0), 0.3);
    }

    // The barn cut open, with a doorway in each wall. The near bay is still trussed whole; the far one has its loft,
    // a heap of last year's hay on it, a snapped brace hanging and a ladder left up to it.
    private static void BarnFrame(Sketch s)
    {
        s.Density = 130;
        s.Twice(() => s.Worn(
            [(4.4, 1.35), (4.4, 2.1), (3.2, 3.3), (-0.1, 3.9), (-0.1, 6), (4.3, 6), (4.7, 2.6), (5, 2.1),
                (4.65, 2.1), (4.65, 1.35)]));
        s.Solid();
        s.Twice(() =>
        {
            s.Plank((4.4, 2.15), (0, 2.95), 0.07);
            s.Plank((3.2, 3.3), (2.6, 2.5), 0.07);
            s.Plank((4.52, -0.2), (4.52, 1.4), 0.045);
            s.Tiles((5.1, 2.05), (4.65, 2.75));
            s.Trailer((4.9, 2.1), 0.6);
        });
        s.At(default, () =>
        {
            s.Plank((1.3, 3.7), (2.6, 2.5), 0.07);
            s.Plank((1.3, 3.7), (0, 2.95), 0.07);
        }, mirror: true);
        s.Plank((1.3, 3.7), (1.5, 3.3), 0.07);
        s.Plank((1.52, 3.26), (1.78, 2.5), 0.06);
        s.Plank((0.1, 2.98), (1.0, 3.52), 0.06);
        s.Chain((1.0, 3.5), (1.0, 2.85), 0.06);
        s.Plank((3.0, 2.55), (4.45, 2.55), 0.08);
        foreach (var x in new[] { 3.05, 3.5, 3.95 })
            s.Plank((x, 2.5), (x + 0.02, 2.62), 0.06);
        s.Plank((3.1, 2.55), (3.05, -0.2), 0.06);
        FarmArt.RaggedHeap(s, [.. Lines.Arc((3.75, 2.58), 0.7, 0.42, 0, 180)], (3.75, 2.58), 0.09);
        s.Blade((3.05, 2.6), 250, 0.4, 0.05, 20);
        s.Blade((3.12, 2.58), 262, 0.28, 0.03, -10);
        s.Ladder((3.7, -0.2), (3.4, 2.55), 0.32, 0.04);
    }

    // An old tree gone over to one side, its heaviest limb held up on a forked prop, windfalls under it.
    private static void Propped(Sketch s)
    {
        s.Density = 110;
        s.At((0.05, -0.08), () => s.Tree(default, 1.9, 0.18, new() { Forks = 4, Spread = 78, Gnarl = 34, Rise = 0.05, Leaf = 0.075, LeavesPerTwig = 11 }), 12);
        s.Plank((-1.1, -0.2), (-0.98, 0.78), 0.05);
        s.Limb([(-0.98, 0.74), (-1.1, 0.92)], 0.035, 0.02);
        s.Limb([(-0.98, 0.74), (-0.86, 0.9)], 0.035, 0.02);
        s.Bar((-1.07, 0.3), (-0.94, 0.36), 0.03);
        for (var apple = 0; apple < 6; apple++)
            s.Disc((s.Between(-1.4, 0.6), -0.02), s.Between(0.03, 0.045));
    }

    // A tree half picked and left: a ladder into its crown and a basket tipped at its foot.
    private static void Picked(Sketch s)
    {
        s.Density = 110;
        s.Tree(default, 2.1, 0.18, new() { Forks = 4, Spread = 64, Gnarl = 28, Leaf = 0.075, LeavesPerTwig = 11 });
        s.Ladder((-1.05, -0.15), (-0.32, 1.95), 0.24, 0.03);
        s.At((0.62, -0.05), () =>
        {
            s.Polygon((-0.2, 0.24), (0.2, 0.24), (0.15, 0), (-0.15, 0));
            s.Stroke(Lines.Arc((0, 0.24), 0.17, 0.15, 0, 180), 0.02);
        }, -62);
        for (var apple = 0; apple < 5; apple++)
            s.Disc((s.Between(0.75, 1.3), -0.02), s.Between(0.03, 0.045));
    }

    // The morning's picking, left heaped in the farm cart: its bed up on one big spoked wheel, slatted sides with the
    // light between the rails, the tailgate let down on its chains and the apples run out over it, the shafts let down
    // to the ground in front and a basket tipped over by the wheel.
    private static void AppleCart(Sketch s)
    {
        s.Density = 110;
        // The bed, a little down at the tail where it rests on its prop.
        s.Plank((-0.9, 0.6), (0.78, 0.64), 0.07);
        s.Plank((-0.86, 0.56), (0.74, 0.6), 0.04);
        // The sides: stakes, and three rails with gaps between them, the top one split and sprung at its front.
        foreach (var x in new[] { -0.86, -0.42, 0.02, 0.42, 0.74 })
            s.Plank((x, 0.6), (x + s.Jitter(0.02), 1.0 + s.Jitter(0.02)), 0.05);
        s.Plank((-0.9, 0.74), (0.78, 0.76), 0.06);
        s.Plank((-0.9, 0.87), (0.78, 0.9), 0.055);
        s.Plank((-0.92, 0.99), (0.44, 1.02), 0.05);
        s.Plank((0.44, 1.02), (0.86, 1.1), 0.04);
        // The heap, lumped up over the rails; the apples at its edge stand out against the light.
        Point[] heap = [(-0.84, 0.98), (-0.7, 1.1), (-0.4, 1.2), (-0.1, 1.26), (0.2, 1.22), (0.5, 1.12), (0.74, 1.0)];
        s.Blob([(-0.84, 0.96), .. heap.Skip(1).SkipLast(1).Select(p => p - (0, 0.05)), (0.74, 0.96)]);
        foreach (var root in Lines.Divided(Lines.Smooth(heap), 0.07))
            s.Disc(root + (s.Jitter(0.02), s.Jitter(0.02)), s.Between(0.04, 0.06));
        // A few leaves and a twig pulled off with the fruit.
        s.Leaf((-0.2, 1.26), 70, 0.1, 0.035, 20);
        s.Leaf((0.3, 1.2), 120, 0.09, 0.03, -20);
        s.Limb([(0.05, 1.24), (0.12, 1.36), (0.22, 1.4)], 0.012, 0.006);
        // The tailgate, hung down from the bed on its chains; the apples have run out over it to the ground.
        s.Plank((-0.92, 0.6), (-1.12, 0.12), 0.05);
        s.Plank((-0.8, 0.6), (-1.0, 0.12), 0.045);
        s.Plank((-0.99, 0.45), (-0.86, 0.46), 0.04);
        s.Plank((-1.06, 0.26), (-0.94, 0.27), 0.04);
        s.Stroke(Lines.Hanging((-0.88, 0.98), (-1.06, 0.22), 0.05), 0.012);
        foreach (var (x, y) in new[] { (-0.98, 0.66), (-1.05, 0.48), (-1.12, 0.3), (-1.2, 0.12), (-1.3, 0.02), (-1.46, 0.0), (-1.62, -0.01) })
            s.Disc((x + s.Jitter(0.02), y), s.Between(0.035, 0.05));
        // The prop under the tail.
        s.Plank((-0.62, 0.58), (-0.7, -0.04), 0.05);
        // The wheel, tall enough to show its spokes under the bed, and its iron tyre.
        s.Wheel((0.12, 0.34), 0.36, 10, 0.1);
        s.Ring((0.12, 0.34), 0.37, 0.012);
        s.Plank((-0.1, 0.57), (0.36, 0.57), 0.06);
        // The shafts let down, their tips on the ground, with the swingletree across them.
        s.Plank((0.72, 0.62), (1.66, 0.01), 0.055);
        s.Plank((0.7, 0.58), (1.5, -0.01), 0.04);
        s.Plank((1.22, 0.33), (1.26, 0.2), 0.035);
        // A basket tipped over by the wheel, and the apples that came out of it.
        s.At((0.62, -0.04), () =>
        {
            s.Polygon((-0.17, 0.22), (0.17, 0.22), (0.13, 0), (-0.13, 0));
            s.Stroke(Lines.Arc((0, 0.22), 0.15, 0.13, 0, 180), 0.018);
        }, 70);
        foreach (var x in new[] { 0.86, 0.98, 1.14, 1.9 })
            s.Disc((x + s.Jitter(0.02), -0.01), s.Between(0.035, 0.048));
    }

    // What the reaper's outline shows of its make once it stands in black: a glazed cab with a ladder up to it, the grain
    // tank's heaped load, louvres over the engine, guards along the cutter bar, and mudguards over its lugged wheels.
    private static void ReaperFittings(Sketch s)
    {
        s.Worn([(0.6, 1.1), (0.66, 1.6), (1.3, 1.62), (1.38, 1.1)], 0.006);
        s.Polygon((0.54, 1.6), (0.56, 1.68), (1.42, 1.67), (1.44, 1.6));
        s.Cut(() =>
        {
            s.Polygon((0.72, 1.2), (0.75, 1.53), (0.98, 1.54), (0.98, 1.2));
            s.Polygon((1.05, 1.2), (1.05, 1.54), (1.22, 1.54), (1.28, 1.2));
            foreach (var y in new[] { 0.42, 0.52, 0.62 })
                s.Bar((-0.05, y), (0.38, y + 0.01), 0.022);
            s.Bar((0.52, 0.32), (0.54, 0.8), 0.014);
        });
        s.Bar((0.9, 1.2), (0.84, 1.36), 0.02);
        s.Oval((0.83, 1.37), 0.07, 0.018, -10);
        s.Polygon((1.12, 1.2), (1.1, 1.42), (1.2, 1.44), (1.22, 1.2));
        s.Worn([(-0.2, 0.84), (-0.3, 1.2), (0.54, 1.24), (0.5, 0.88)], 0.006);
        s.Bar((-0.34, 1.21), (0.58, 1.25), 0.04);
        for (var ear = -0.26; ear < 0.52; ear += 0.035)
            s.Blade((ear, 1.22), 90 + s.Jitter(40), s.Between(0.05, 0.11), 0.02);
        s.Ladder((1.58, 0.16), (1.44, 1.12), 0.14, 0.018);
        s.Stroke(Lines.Arc((1.1, 0.3), 0.44, 0.44, 15, 165), 0.045);
        s.Stroke(Lines.Arc((0.1, 0.18), 0.29, 0.29, 20, 160), 0.035);
        s.Rivets((-0.25, 0.8), (0.5, 0.86), 0.012, 0.09);
        for (var guard = 0; guard < 10; guard++)
        {
            var foot = new Point(-0.25 - guard * 0.075, 0.2 - guard * 0.013);
            s.Polygon(foot + (0.02, 0.02), foot + (-0.09, -0.01), foot + (0.02, -0.03));
        }
        s.Bar((-0.96, 0.08), (-0.98, 0.72), 0.03);
        s.Blade((-0.98, 0.1), 205, 0.22, 0.05);
    }

    private static void ReaperBody(Sketch s)
    {
        s.Worn([(-0.3, 0.2), (-0.2, 0.85), (0.5, 0.9), (0.6, 1.15), (1.35, 1.15), (1.6, 0.7), (1.5, 0.2)], 0.004);
        s.Solid();
        s.Cog((1.1, 0.3), 0.36, 18, 0.08);
        s.Cog((0.1, 0.18), 0.22, 14, 0.08);
        s.Stroke([(0.2, 0.85), (0.2, 1.3), (0.2, 1.42)], 0.07, 0.06, 0.13);
        s.Pipe([(1.2, 1.1), (1.55, 1.5), (1.95, 1.45)], 0.08);
        s.Truss((-0.2, 0.6), (-0.95, 0.65), 0.3, 0.05, 3);
        s.Blade((-0.2, 0.2), 190, 0.8, 0.14);
    }
}
