namespace Quil.Tools.Art;

/// <summary>
/// The cornfield's own buildings and machines: the water mill with the flume that feeds its wheel, the slatted corn
/// cribs, and the elevator that loads the stacks.
/// </summary>
public sealed class HarvestArt : ArtSet
{
    public HarvestArt() : base("harvest")
    {
        // The mill house: a stone storey over the tail race, two boarded floors above it under a mansard roof, the
        // lucam jutting out on its braces with a sack still on the chain, a lean-to for the stones and the tall stack
        // of the engine that took over from the wheel.
        Add("watermill", s =>
        {
            s.Density = 110;
            s.Worn([(-1.6, -0.2), (-1.6, 1.05), (1.6, 1.05), (1.6, -0.2)], 0.03, 0.12);
            s.Worn([(-1.45, 1.0), (-1.5, 2.95), (1.5, 2.95), (1.45, 1.0)], 0.01);
            s.Polygon((-1.65, 2.9), (-1.3, 3.75), (-0.2, 4.2), (0.2, 4.2), (1.3, 3.75), (1.65, 2.9));
            s.Tiles((-1.7, 2.86), (-1.3, 3.8), 0.13);
            s.Tiles((1.7, 2.86), (1.3, 3.8), 0.13);
            s.Worn([(-1.28, 3.2), (-1.25, 4.75), (-0.98, 4.75), (-0.95, 3.2)], 0.006);
            s.Box(-1.34, 4.7, 0.44, 0.1, 0.02);
            s.At((0, 0), () =>
            {
                s.Box(0.95, 2.7, 1.0, 0.95);
                s.Polygon((0.88, 3.6), (1.45, 4.05), (2.02, 3.6));
                s.Plank((1.45, 2.2), (1.95, 2.72), 0.07);
                s.Plank((1.1, 2.3), (1.5, 2.72), 0.05);
                s.Chain((1.72, 2.7), (1.72, 1.95), link: 0.04);
                s.Blob((1.58, 1.45), (1.55, 1.8), (1.72, 1.98), (1.89, 1.8), (1.86, 1.45));
            });
            s.Polygon((1.5, -0.2), (1.5, 1.05), (2.35, 0.78), (2.35, -0.2));
            s.Cut(() =>
            {
                s.Arch((-0.9, -0.2), 0.8, 0.75);
                s.Box(-0.25, 1.55, 0.5, 0.75);
                s.Box(1.15, 2.8, 0.5, 0.65);
                s.Panes((-0.95, 1.45), 0.34, 0.4, 2, 2, 0.04);
                s.Panes((0.85, 1.45), 0.34, 0.4, 2, 2, 0.04);
                s.Panes((-0.6, 2.45), 0.3, 0.34, 2, 2, 0.04);
                s.Panes((0.5, 0.55), 0.3, 0.3, 2, 1, 0.04);
                for (var y = 1.12; y < 2.9; y += 0.16)
                    s.Box(-1.4, y, s.Between(0.8, 2.8), 0.012);
                for (var y = 0.1; y < 1.0; y += 0.2)
                    s.Box(-1.5, y, 3, 0.01);
            });
            s.Polygon((0.25, 1.55), (0.25, 2.3), (0.48, 2.22), (0.48, 1.6));
            s.Bar((-1.6, 1.02), (1.6, 1.02), 0.06);
        });
        // An overshot wheel, turning about its middle, with buckets round its rim.
        Add("waterwheel", s =>
        {
            s.Density = 130;
            s.Wheel(default, 1, 8, 0.08);
            s.Ring(default, 0.72, 0.05);
            for (var heading = 0; heading < 360; heading += 15)
                s.At(Point.Polar(heading, 1), () => s.Box(-0.02, -0.12, 0.04, 0.2), heading);
        });
        // The flume that brings the stream across the field to the wheel, on leaning trestles.
        Add("flume", s =>
        {
            s.Density = 110;
            s.Plank((-3, 2.3), (3, 2.45), 0.16);
            s.Bar((-3, 2.5), (3, 2.65), 0.03);
            for (var x = -2.7; x < 3; x += 1.1)
            {
                var top = 2.3 + (x + 3) * 0.025;
                s.Plank((x - 0.35, -0.2), (x, top), 0.06);
                s.Plank((x + 0.35, -0.2), (x, top), 0.06);
                s.Bar((x - 0.22, 0.7), (x + 0.22, 0.7), 0.04);
                s.Bar((x - 0.16, 1.2), (x + 0.22, 0.6), 0.025);
            }
            for (var x = 2.7; x < 3.1; x += 0.08)
                s.Limb([(x, 2.3), (x + 0.1, 2.0), (x + 0.12, s.Between(1.5, 1.8))], 0.02, 0.008);
        });
        // A corn crib: a tall slatted bin on posts, wider at the eaves, its ears showing through the slats.
        Add("crib", 2, s =>
        {
            s.Settle();
            s.Density = 110;
            var (width, height) = (s.Between(1, 1.3), s.Between(1.6, 2));
            s.Twice(() => s.Plank((width / 2 - 0.1, -0.2), (width / 2 - 0.08, 0.4), 0.08));
            s.Polygon((-width / 2, 0.4), (width / 2, 0.4), (width / 2 + 0.15, height), (-width / 2 - 0.15, height));
            s.Cut(() =>
            {
                for (var y = 0.5; y < height - 0.1; y += 0.09)
                {
                    var reach = width / 2 + 0.15 * (y - 0.4) / (height - 0.4) - 0.06;
                    for (var x = -reach; x < reach; x += s.Between(0.12, 0.3))
                        s.Box(x, y, s.Between(0.04, 0.2), 0.02);
                }
            });
            s.Polygon((-width / 2 - 0.3, height - 0.03), (0, height + width * 0.45), (width / 2 + 0.3, height - 0.03));
            s.Bar((-width / 2 - 0.3, height), (width / 2 + 0.3, height), 0.05);
            s.Ladder((width / 2 + 0.05, -0.2), (width / 2 + 0.35, height - 0.2), 0.18, 0.02);
        });
        // A hay barrack: four tall poles bored for the pegs that hold its square roof, let down as the stack beneath it
        // is cut away in steps; a ladder up one pole, a fork left in the hay.
        Add("barrack", 2, s =>
        {
            s.Settle();
            s.Density = 90;
            var (eaves, hay) = (s.Between(2.1, 2.9), s.Between(0.65, 1));
            foreach (var x in new[] { -1.05, 1.05, -0.72, 0.76 })
            {
                s.Plank((x, -0.2), (x + s.Jitter(0.03), 3.6), Math.Abs(x) > 1 ? 0.1 : 0.07);
                s.Box(x - 0.07, eaves - 0.12, 0.14, 0.05);
            }
            s.Worn([(-1.3, eaves), (-0.2, eaves + 0.95), (0.2, eaves + 0.95), (1.3, eaves), (1.22, eaves - 0.08),
                (-1.22, eaves - 0.08)], 0.03, 0.07);
            for (var x = -1.28; x < 1.28; x += 0.06)
                s.Blade((x, eaves - 0.05), -90 + s.Jitter(25), s.Between(0.05, 0.17), 0.022, s.Jitter(30));
            s.Plank((0, eaves + 0.9), (0, eaves + 1.3), 0.04);
            s.Polygon((0, eaves + 1.28), (0.3, eaves + 1.2), (0.02, eaves + 1.18));
            var top = eaves - 0.12;
            var stack = new Point[] { (-hay, -0.1), (-hay - 0.05, top * 0.5), (-hay + 0.05, top - 0.1), (0, top),
                (hay * 0.3, top - 0.05), (hay * 0.35, top * 0.62), (hay * 0.75, top * 0.6), (hay * 0.78, top * 0.3),
                (hay + 0.1, top * 0.28), (hay + 0.12, -0.1) };
            s.Weathered(stack, 0.05, 0.06);
            foreach (var at in Lines.Divided([.. stack[1..^1]], 0.05))
                s.Blade(at, 90 + s.Jitter(85), s.Between(0.06, 0.22), 0.022, s.Jitter(60));
            s.Solid();
            s.Cut(() =>
            {
                foreach (var x in new[] { -1.05, 1.05 })
                    for (var y = eaves + 0.2; y < 3.5; y += 0.22)
                        s.Disc((x, y), 0.022);
            });
            s.Ladder((1.6, -0.2), (1.12, top * 0.95), 0.22, 0.025);
            s.Plank((hay * 0.5, top * 0.6), (hay * 0.65, top * 0.6 + 0.7), 0.03);
            s.Twice(() => s.Blade((hay * 0.65, top * 0.6 + 0.68), 64, 0.16, 0.014, 10));
            s.Tuft((-1.2, 0), 0.28);
        });
        // The stack elevator: a long chute on a two-wheeled carriage, its foot in the stubble, its head over the stack.
        Add("elevator", s =>
        {
            s.Density = 120;
            s.Truss((-1.4, 0.1), (1.4, 2.1), 0.22, 0.16, 11, 0.03);
            s.Wheel((-0.2, 0.3), 0.32, 8, 0.14);
            s.Bar((-0.2, 0.3), (0.15, 1.1), 0.06);
            s.Bar((-0.2, 0.3), (-0.7, 0.55), 0.05);
            s.Bar((-1.4, 0.1), (-2, 0), 0.04);
            s.Box(1.3, 2, 0.35, 0.12);
            s.Box(-0.5, 0.55, 0.4, 0.28, 0.04);
            s.Wire((-0.4, 0.8), (0.6, 1.55), 0.05, 0.012);
        });
        // A wagon piled with hay, left in the field with a fork stuck in the load and its shafts down in the stubble.
        Add("hay-wain", s =>
        {
            s.Density = 100;
            s.Worn([(-1.5, 0.45), (-1.6, 0.9), (1.55, 0.9), (1.45, 0.45)], 0.01, 0.1);
            var load = Lines.Arc((0, 0.88), 1.75, 1.3, 0, 180);
            // Pitched on in forkfuls and never trimmed: lumpy, shedding, a wisp trailing from each corner.
            FarmArt.RaggedHeap(s, [(1.6, 0.85), .. load, (-1.6, 0.85)], (0, 0.88), 0.16);
            foreach (var corner in new Point[] { (-1.55, 1.05), (1.5, 1.1) })
                s.Blade(corner, corner.X < 0 ? 235 : -55, 0.42, 0.05, corner.X < 0 ? 30 : -30);
            for (var x = -1.6; x < 1.6; x += 0.07)
                s.Blade((x, 0.92), -90 + s.Jitter(30), s.Between(0.05, 0.22), 0.02, s.Jitter(30));
            s.Wheel((-1, 0.42), 0.44, 12, 0.12);
            s.Wheel((1.05, 0.34), 0.36, 10, 0.12);
            for (var x = -1.3; x < 1.4; x += 0.45)
                s.Plank((x, 0.9), (x + 0.08, 1.35), 0.04);
            s.Plank((1.5, 0.6), (2.6, -0.1), 0.05);
            s.Plank((1.5, 0.7), (2.5, 0), 0.04);
            s.Plank((0.2, 2.1), (0.55, 2.9), 0.03);
            s.Twice(() => s.Blade((0.55, 2.88), 64, 0.18, 0.015, 10));
            s.Tuft((-1.9, 0), 0.3);
        });
        // Two corrugated grain bins of unequal size under conical lids, a ladder up the tall one, and the auger that
        // fills them slanting up from its hopper on wheels.
        Add("grain-bins", s =>
        {
            s.Density = 100;
            foreach (var (x, half, height) in new[] { (0.0, 0.75, 2.3), (1.55, 0.55, 1.6) })
            {
                s.Worn([(x - half, -0.1), (x - half, height), (x + half, height), (x + half, -0.1)], 0.006, 0.08);
                s.Polygon((x - half - 0.08, height - 0.04), (x - 0.08, height + half * 0.62), (x + 0.08, height + half * 0.62),
                    (x + half + 0.08, height - 0.04));
                s.Worn([(x - 0.1, height + half * 0.6), (x - 0.08, height + half * 0.62 + 0.14), (x + 0.08, height + half * 0.62 + 0.14),
                    (x + 0.1, height + half * 0.6)], 0.004);
            }
            s.Solid();
            s.Cut(() =>
            {
                foreach (var (x, half, height) in new[] { (0.0, 0.75, 2.3), (1.55, 0.55, 1.6) })
                {
                    for (var y = 0.35; y < height - 0.1; y += 0.42)
                        s.Stroke([(x - half + 0.02, y), (x, y - 0.03), (x + half - 0.02, y)], 0.018);
                }
                s.Box(1.4, 0.05, 0.3, 0.4, 0.02);
            });
            s.Ladder((-0.88, -0.1), (-0.88, 2.35), 0.2, 0.025);
            s.Stroke(Lines.Arc((-0.88, 2.45), 0.14, 0.1, 0, 180), 0.02);
            // The auger and its hopper cart.
            s.Pipe([(-2.6, 0.55), (-0.25, 2.65)], 0.09);
            s.Pipe([(-0.25, 2.65), (-0.1, 2.6), (0.0, 2.45)], 0.07);
            s.Polygon((-2.9, 0.4), (-2.2, 0.4), (-2.35, 0.75), (-2.78, 0.78));
            s.Wheel((-2.2, 0.2), 0.22, 8, 0.06);
            s.Plank((-2.0, 0.3), (-1.1, 1.3), 0.04);
            s.Plank((-1.6, -0.1), (-1.35, 1.4), 0.04);
            s.Tuft((0.9, 0), 0.3);
            s.Tuft((-1.6, 0), 0.24);
        });
        // The drying shed: a long roof of rusted sheets on crooked posts, open at the sides, its ridge vent lifted on
        // blocks, strings of cobs hung from every rafter to dry, a ladder up to the loft and sacks stacked at a post.
        Add("drying-shed", s =>
        {
            s.Density = 100;
            var eaves = new[] { -2.2, 2.3 };
            s.Worn([(-2.45, 1.92), .. Lines.Smooth([(-1.4, 2.47), (0, 2.84), (1.2, 2.52)]), (2.55, 1.88), (2.52, 1.7), (1.3, 2.22),
                (0.1, 2.56), (-1.2, 2.2), (-2.4, 1.7)], 0.008, 0.12);
            s.Cut(() =>
            {
                foreach (var x in new[] { -1.6, -0.7, 0.55, 1.5 })
                    s.Bar((x, 2.0 + (1.2 - Math.Abs(x) * 0.45) * 0.5), (x + 0.04, 2.0 + (1.2 - Math.Abs(x) * 0.45) * 0.5 - 0.12), 0.02);
            });
            s.Polygon((-0.42, 2.72), (-0.36, 2.98), (0.46, 2.98), (0.52, 2.72));
            s.Polygon((-0.56, 2.94), (0.05, 3.18), (0.62, 2.94));
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.22, -0.02, 0.18, 0.36 })
                    s.Bar((x, 2.78), (x + 0.02, 2.92), 0.035);
            });
            s.Polygon((1.7, 2.1), (1.95, 2.45), (2.0, 2.4), (1.8, 2.05));
            foreach (var x in new[] { -2.1, -1.0, 0.1, 1.15, 2.2 })
                s.Plank((x + s.Jitter(0.04), -0.1), (x + s.Jitter(0.08), 2.3 - Math.Abs(x) * 0.22), 0.08);
            s.Plank((-2.2, 1.25), (2.3, 1.2), 0.05);
            s.Plank((-2.1, 0.5), (-1.5, 1.25), 0.04);
            s.Plank((1.6, 1.2), (2.2, 0.55), 0.04);
            s.Solid();
            // Strings of cobs under the roof and along the loft rail.
            for (var x = -1.9; x < 2.1; x += 0.2)
            {
                var top = Math.Abs(x) < 0.1 ? 2.55 : 2.5 - Math.Abs(x) * 0.28;
                if (s.Chance(0.25))
                    continue;
                var length = s.Between(0.45, 1.0);
                s.Bar((x, top), (x + 0.01, top - length), 0.01);
                for (var y = top - 0.1; y > top - length; y -= 0.09)
                    s.Oval((x + s.Jitter(0.02), y), 0.04, 0.055, s.Jitter(25));
            }
            for (var x = -1.8; x < 2.0; x += 0.27)
                s.Oval((x, 1.1 - s.Between(0, 0.08)), 0.06, 0.1, s.Jitter(20));
            s.Ladder((-0.4, -0.1), (-0.1, 1.25), 0.28, 0.028);
            s.Blob((1.2, -0.1), (1.15, 0.3), (1.3, 0.42), (1.45, 0.32), (1.45, -0.1));
            s.Blob((1.5, -0.1), (1.48, 0.25), (1.62, 0.36), (1.78, 0.26), (1.76, -0.1));
            s.Blob((1.32, 0.35), (1.32, 0.62), (1.48, 0.7), (1.62, 0.6), (1.6, 0.33));
            s.Tuft((-2.3, 0), 0.3);
            s.Tuft((2.4, 0), 0.24);
        });
        // A threshing machine left at the field's end: a long box on iron wheels under a curved roof, its feed table on
        // top, the drive pulley at its end with the belt run out to an engine off in the stubble, grain spouts with a
        // sack hung under them, and the straw stacker's lattice boom raised behind over the heap it threw up.
        Add("thresher", s =>
        {
            s.Density = 100;
            s.Worn([(-1.3, 0.5), (-1.35, 1.42), .. Lines.Smooth([(-1.2, 1.55), (-0.2, 1.68), (0.9, 1.6)]), (1.12, 1.46), (1.1, 0.5)],
                0.008, 0.1);
            s.Polygon([(-1.0, 1.58), .. Lines.Smooth([(-0.9, 1.8), (-0.3, 1.88), (0.2, 1.8)]), (0.3, 1.62)]);
            s.Wheel((-0.8, 0.4), 0.4, 12, 0.1);
            s.Wheel((0.75, 0.36), 0.36, 10, 0.1);
            s.Bar((-1.35, 0.52), (1.15, 0.5), 0.07);
            s.Solid();
            // Its sides in riveted panels, one sprung at the corner, and a louvred hatch over the sieves.
            s.Cut(() =>
            {
                foreach (var (x, lean) in new[] { (-0.72, 0.02), (-0.12, -0.03), (0.42, 0.01) })
                    s.Bar((x, 0.6), (x + lean, 1.44), 0.035);
                s.Bar((-1.25, 1.0), (1.05, 0.97), 0.03);
                foreach (var y in new[] { 0.72, 0.82, 0.92 })
                    s.Bar((-0.62, y), (-0.22, y + 0.04), 0.035);
                s.Polygon((0.46, 1.4), (0.98, 1.43), (0.9, 1.08));
                s.Bar((-1.2, 1.47), (0.95, 1.5), 0.02);
            });
            // The feed chute up at its head, a hood over the drum's mouth with the cutting table out before it.
            s.Worn([(-0.95, 1.6), (-1.05, 2.05), (-1.5, 2.25), (-1.6, 2.12), (-1.3, 1.95), (-1.28, 1.56)], 0.01, 0.06);
            s.Plank((-1.55, 2.18), (-2.05, 2.0), 0.05);
            s.Plank((-1.9, 2.0), (-1.95, 1.45), 0.035);
            // The drive pulley, standing out past the end, and the belt from it to the engine, slack along its underside.
            s.Wheel((-1.5, 1.0), 0.42, 6, 0.08);
            s.Disc((-1.5, 1.0), 0.1);
            s.Bar((-1.5, 1.0), (-1.28, 1.0), 0.06);
            s.Stroke([(-1.5, 1.42), (-2.4, 0.88), (-3.3, 0.3)], 0.022, 0.02, 0.018);
            s.Wire((-1.5, 0.58), (-3.25, 0.15), 0.06, 0.02);
            // Spouts and a sack under them.
            s.Twice(() => s.Pipe([(0.08, 0.7), (0.2, 0.52), (0.22, 0.4)], 0.05));
            s.Blob((-0.32, 0.05), (-0.35, 0.3), (-0.22, 0.42), (-0.1, 0.32), (-0.12, 0.05));
            // The stacker, raised over its heap of straw.
            s.Truss((1.05, 1.35), (2.9, 2.75), 0.26, 0.16, 6, 0.028);
            s.Plank((1.2, 0.52), (1.6, 1.7), 0.05);
            s.Polygon((2.75, 2.88), (3.15, 2.8), (3.05, 2.45), (2.8, 2.6));
            foreach (var at in Lines.Divided([(2.8, 2.5), (3.05, 2.4)], 0.04))
                s.Blade(at, -90 + s.Jitter(30), s.Between(0.1, 0.35), 0.015, s.Jitter(40));
            var heap = Lines.Smooth([(1.55, -0.1), (1.9, 0.55), (2.5, 1.05), (3.1, 1.1), (3.6, 0.6), (3.95, -0.1)]);
            s.Polygon(heap);
            foreach (var at in Lines.Divided(heap, 0.05))
                s.Blade(at, s.Between(20, 160), s.Between(0.05, 0.2), 0.018, s.Jitter(50));
            s.Plank((-1.5, 1.0), (-2.1, 0.3), 0.045);
            s.Tuft((-1.8, 0), 0.3);
        });
        // The cornfield's own bird-scarer: an old greatcoat on a leaning pole, a bucket for a head, and tins on strings
        // that rattle in the wind.
        Add("bird-scarer", s =>
        {
            s.Plank((0.05, -0.1), (-0.05, 1.95), 0.07);
            s.Plank((-0.75, 1.45), (0.72, 1.58), 0.05);
            s.Worn([(-0.55, 1.5), (-0.3, 1.62), (0.3, 1.66), (0.55, 1.55), (0.42, 1.1), (0.36, 0.62), (0.2, 0.5), (0.12, 0.64),
                (-0.05, 0.44), (-0.2, 0.6), (-0.36, 0.55), (-0.44, 1.1)], 0.014);
            s.Polygon((0.55, 1.55), (0.72, 1.5), (0.68, 1.3), (0.6, 1.38));
            s.Polygon((-0.55, 1.5), (-0.78, 1.4), (-0.7, 1.22), (-0.62, 1.32));
            s.At((-0.06, 1.9), () =>
            {
                s.Polygon((-0.15, 0), (-0.12, 0.26), (0.12, 0.26), (0.15, 0));
                s.Stroke(Lines.Arc((0, 0.24), 0.13, 0.1, 0, 180), 0.012);
            }, -12);
            foreach (var (x, drop) in new[] { (-0.7, 0.35), (0.68, 0.28), (0.3, 0.45) })
            {
                s.Stroke([(x, 1.5), (x + 0.02, 1.5 - drop)], 0.01);
                s.Barrel((x + 0.02, 1.42 - drop), 0.08, 0.1);
            }
            s.Tuft((0.1, 0), 0.3);
        });
        // A stand of sunflowers gone over at the field's edge: heavy heads hung down on stems bent by them, one snapped
        // halfway, and leaves gone ragged.
        Add("sunflowers", s =>
        {
            foreach (var (x, height, bend) in new[] { (-0.55, 1.55, -45.0), (-0.22, 2.05, -60.0), (0.08, 1.8, 40.0), (0.4, 2.25, -70.0),
                (0.7, 1.3, 55.0) })
            {
                var stem = s.Stem((x, 0), height, bend, 0.04);
                var (top, heading) = (stem[^1], (stem[^1] - stem[^2]).Heading);
                s.Oval(top, 0.16, 0.06, heading + 90);
                for (var petal = 0; petal < 9; petal++)
                    s.Leaf(top, heading + 180 + (petal - 4) * 24 + s.Jitter(6), s.Between(0.17, 0.22), 0.035, s.Jitter(30));
                for (var leaf = 2; leaf < 9; leaf += s.Count(1, 2))
                    s.Leaf(stem[leaf], 90 + (leaf % 2 * 2 - 1) * s.Between(50, 80), s.Between(0.2, 0.3), 0.09,
                        (leaf % 2 * 2 - 1) * s.Between(60, 100));
            }
            var snapped = s.Stem((-0.38, 0), 0.8, 10, 0.035);
            s.Stroke([snapped[^1], snapped[^1] + (0.3, -0.35), snapped[^1] + (0.42, -0.7)], 0.03, 0.02);
            s.Oval(snapped[^1] + (0.44, -0.78), 0.13, 0.05, -30);
            s.Tuft((0, 0), 0.3);
        });
        // A hand barrow left in the rows, sacks of grain on it and a fork across them.
        // What the reaper leaves: rows of stalks cut off short and aslant, with straw dropped across them.
        Add("stubble", 3, s =>
        {
            s.Density = 200;
            s.Settle();
            s.Stroke([(-0.85, -0.04), (-0.4, -0.02), (0, -0.03), (0.4, -0.015), (0.85, -0.04)], 0.02, 0.05, 0.04, 0.05, 0.02);
            for (var x = -0.8; x < 0.8; x += s.Between(0.018, 0.04))
            {
                var height = s.Between(0.04, 0.13) * (1 - 0.5 * Math.Abs(x) / 0.8);
                var lean = s.Jitter(0.025);
                var width = s.Between(0.008, 0.014);
                s.Polygon((x - width / 2, -0.03), (x + lean - width / 2, height - 0.012), (x + lean + width / 2, height), (x + width / 2, -0.03));
            }
            for (var straw = s.Count(2, 4); straw > 0; straw--)
            {
                var foot = new Point(s.Between(-0.7, 0.5), s.Between(0.0, 0.04));
                s.Bar(foot, foot.Step(s.Jitter(14), s.Between(0.18, 0.34)), 0.006);
            }
        });
        // Ploughed ground turned up along the headland: the ridges of the furrows, clods broken off them, and a weed
        // or two that the share missed.
        Add("furrows", 3, s =>
        {
            s.Density = 160;
            s.Settle();
            var ridges = new List<Point> { (1.3, -0.16), (-1.3, -0.16) };
            for (var x = -1.3; x <= 1.3; x += 0.02)
            {
                var fade = 1 - Math.Pow(Math.Abs(x) / 1.3, 3);
                ridges.Add((x, (0.025 + 0.045 * Math.Abs(Math.Sin(x * Math.PI / 0.26)) + s.Jitter(0.006)) * fade));
            }
            s.Polygon([.. ridges]);
            for (var clod = s.Count(4, 7); clod > 0; clod--)
                s.Rock((s.Between(-1.1, 1.1), s.Between(0.02, 0.05)), s.Between(0.04, 0.09), s.Between(0.03, 0.05));
            for (var weed = s.Count(1, 2); weed > 0; weed--)
                s.Tuft((s.Between(-0.9, 0.9), 0.04), s.Between(0.1, 0.18), 9);
        });
        // The framing of a bay of the mill, set between its boards and the way: posts with knee braces to the tie beam,
        // a loft floor with the sacks stacked on it, more at the foot, and in each bay something of its own.
        AddKinds("mill-bay", 3, (s, kind) =>
        {
            s.Density = 90;
            s.Settle();
            foreach (var x in new[] { -2.2, 2.2 })
            {
                s.Plank((x + s.Jitter(0.03), -0.3), (x, 3.2), 0.16);
                s.Plank((x, 2.2), (x * 0.72, 2.78), 0.08);
            }
            s.Plank((-2.4, 2.8), (2.4, 2.84 + s.Jitter(0.04)), 0.16);
            var (loft, side) = kind == 1 ? (1.25, 1.0) : (1.55, -1.0);
            s.Plank((side * 2.3, loft), (side * 0.1, loft + s.Jitter(0.03)), 0.1);
            s.Plank((side * 0.4, -0.3), (side * 0.4, loft), 0.1);
            s.Plank((side * 0.4, loft - 0.45), (side * 0.85, loft), 0.06);
            for (var sack = 0; sack < 4; sack++)
                Sack(s, (side * (2.0 - sack * 0.42), loft + 0.05), s.Between(0.34, 0.42), s.Between(0.42, 0.56), s.Jitter(10));
            Sack(s, (side * 1.55, loft + 0.5), 0.34, 0.42, s.Jitter(14));
            for (var sack = 0; sack < 3; sack++)
                Sack(s, (-side * (1.95 - sack * 0.4), -0.25), s.Between(0.36, 0.44), s.Between(0.5, 0.62), s.Jitter(8));
            Sack(s, (-side * 1.75, 0.28), 0.38, 0.46, s.Jitter(12));
            switch (kind)
            {
                case 0:
                    s.Chain((1.2, 2.74), (1.2, 1.5), link: 0.045);
                    Sack(s, (1.2, 1.0), 0.3, 0.5, 6);
                    break;
                case 1:
                    s.Ladder((-0.2, -0.3), (0.35, loft + 0.9), 0.26, 0.03);
                    s.Plank((-2.3, 2.0), (-1.1, 2.0), 0.05);
                    foreach (var x in new[] { -2.0, -1.75, -1.4 })
                        s.Oval((x, 2.12), 0.07, 0.1);
                    break;
                default:
                    s.Plank((-2.3, -0.2), (2.3, 2.78), 0.07);
                    s.Bar((1.0, 2.74), (1.0, 2.2), 0.02);
                    s.Stroke(Lines.Arc((1.0, 2.05), 0.16, 0.16, 200, 340), 0.03);
                    break;
            }
        });
        // The mill's back wall seen through its framing: boards put up in different years (silvered and shrunk apart,
        // tarred where the weather came in, a run of new deal where a cart backed into it), with the day showing through
        // the chinks, and the miller's tools still hung on their pegs beside the sacks he never sent.
        AddKinds("mill-boards", 3, (s, kind) =>
        {
            s.Density = 70;
            s.Settle();
            // Each age of board is its own strength of ink, the old grey boards the palest, and what hangs on them darker still.
            var ages = new[] { 0.34, 0.5, 0.64, 0.78 };
            var runs = new List<(double Left, double Right, int Age)>();
            for (var x = -2.4; x < 2.4;)
            {
                var width = s.Between(0.5, 1.4);
                runs.Add((x, Math.Min(x + width, 2.4), s.Count(0, ages.Length - 1)));
                x += width;
            }
            foreach (var age in Enumerable.Range(0, ages.Length))
            {
                s.Ink(opacity: ages[age]);
                foreach (var run in runs)
                {
                    if (run.Age != age)
                        continue;
                    for (var x = run.Left; x < run.Right - 0.05;)
                    {
                        var board = s.Between(0.13, 0.24) * (age == 0 ? 0.85 : 1);
                        var gap = age == 0 ? s.Between(0.02, 0.05) : s.Between(0.004, 0.018);
                        var top = 2.95 - 0.05 * Math.Abs(x) + s.Jitter(0.06);
                        var foot = s.Chance(0.15) ? s.Between(0.1, 0.6) : -0.3;
                        if (s.Chance(0.1))
                            top = s.Between(1.6, 2.5);
                        s.Plank((x + board / 2, foot), (x + board / 2 + s.Jitter(0.01), top), board);
                        x += board + gap;
                    }
                }
            }
            s.Ink();
            s.Cut(() =>
            {
                for (var knot = s.Count(4, 7); knot > 0; knot--)
                    s.Oval((s.Between(-2.2, 2.2), s.Between(0.1, 2.6)), s.Between(0.015, 0.03), s.Between(0.02, 0.04));
            });
            // The rails the boards are nailed to, a brace, and a short batten across each patch.
            s.Plank((-2.4, 0.42), (2.4, 0.46 + s.Jitter(0.03)), 0.09);
            s.Plank((-2.4, 2.12), (2.4, 2.16 + s.Jitter(0.03)), 0.09);
            var brace = kind == 1 ? 1.0 : -1.0;
            s.Plank((brace * -2.2, 0.46), (brace * -0.6, 2.12), 0.07);
            foreach (var run in runs)
            {
                if (run.Age == ages.Length - 1 && run.Right - run.Left > 0.4)
                    s.Plank((run.Left + 0.05, 1.3 + s.Jitter(0.2)), (run.Right - 0.05, 1.32 + s.Jitter(0.2)), 0.05);
            }
            // Pegs, and what hangs from them: every bay keeps a different trade.
            switch (kind)
            {
                case 0:
                    Scythe(s, (-1.5, 2.0), -8);
                    Rake(s, (-0.75, 2.05), 4);
                    s.Ring((0.15, 1.65), 0.2, 0.035);
                    s.Ring((0.17, 1.62), 0.15, 0.03);
                    s.Bar((0.15, 1.86), (0.15, 1.98), 0.03);
                    HungSack(s, (0.95, 1.95), 0.36, 0.5, 6);
                    HungSack(s, (1.45, 1.95), 0.32, 0.46, -4);
                    break;
                case 1:
                    Fork(s, (-1.6, 2.05), 6);
                    Saw(s, (-0.6, 1.9));
                    s.Plank((0.3, 1.55), (1.9, 1.55), 0.06);
                    foreach (var x in new[] { 0.5, 0.8, 1.15, 1.6 })
                        s.Oval((x, 1.65 + s.Jitter(0.02)), s.Between(0.06, 0.1), s.Between(0.08, 0.12));
                    HungSack(s, (1.2, 2.05), 0.3, 0.42, 3);
                    break;
                default:
                    HungSack(s, (-1.6, 2.0), 0.38, 0.55, -5);
                    HungSack(s, (-1.1, 2.0), 0.34, 0.5, 7);
                    s.Chain((-0.3, 2.12), (-0.3, 1.5), link: 0.04);
                    s.Polygon((-0.38, 1.52), (-0.22, 1.52), (-0.2, 1.3), (-0.3, 1.18), (-0.4, 1.3));
                    Scythe(s, (0.6, 2.0), 10);
                    Rake(s, (1.5, 2.05), -6);
                    break;
            }
        });
        // The field gate where the cart track comes in off the lane: five bars and a brace on a hanging post, sagged on
        // its hinges and tied shut with twine, the bottom bar grown through with grass.
        Add("field-gate", s =>
        {
            s.Density = 110;
            s.Worn([(-1.18, -0.3), (-1.2, 1.25), (-1.1, 1.3), (-1.02, 1.24), (-1.0, -0.3)], 0.008);
            s.Worn([(1.0, -0.3), (1.0, 1.12), (1.08, 1.16), (1.16, 1.1), (1.16, -0.3)], 0.008);
            s.At((-1.0, 0.05), () =>
            {
                s.Plank((0, 0), (0, 1.02), 0.08);
                s.Plank((1.92, 0), (1.92, 0.98), 0.06);
                foreach (var y in new[] { 0.05, 0.3, 0.52, 0.74, 0.98 })
                    s.Plank((0, y), (1.94, y - 0.03), y > 0.9 ? 0.08 : 0.055);
                s.Plank((0.04, 0.05), (1.88, 0.95), 0.06);
                s.Plank((0.96, 0.5), (0.98, 0.98), 0.04);
            }, -3);
            s.Bar((-1.2, 0.28), (-0.98, 0.3), 0.04);
            s.Bar((-1.2, 0.95), (-0.98, 0.97), 0.04);
            s.Stroke([(0.9, 0.86), (1.06, 0.92), (1.0, 0.78), (1.1, 0.7)], 0.012);
            foreach (var x in new[] { -0.8, -0.1, 0.5, 1.2 })
                s.Tuft((x + s.Jitter(0.1), -0.05), s.Between(0.16, 0.3), 9);
        });
        // The yard pump over its stone trough, its handle left up where someone last let go.
        Add("pump", s =>
        {
            s.Density = 120;
            s.Weathered([(-0.75, -0.3), (-0.78, 0.32), (0.78, 0.34), (0.75, -0.3)], 0.01, 0.02);
            s.Cut(() => s.Box(-0.66, 0.2, 1.32, 0.1));
            s.Worn([(-0.13, -0.3), (-0.12, 1.2), (0.12, 1.2), (0.13, -0.3)], 0.006);
            s.Box(-0.17, 1.16, 0.34, 0.08, 0.02);
            s.Polygon((-0.1, 1.24), (0.0, 1.34), (0.1, 1.24));
            s.Stroke([(0.1, 0.92), (0.32, 0.9), (0.4, 0.78)], 0.06, 0.04);
            s.Bar((-0.1, 1.06), (-0.62, 1.58), 0.045);
            s.Disc((-0.64, 1.6), 0.035);
            s.Stroke([(-0.02, 1.02), (-0.02, 0.66)], 0.015);
            s.Barrel((-0.55, 0.3), 0.26, 0.34, 0.9);
            s.Stroke(Lines.Arc((-0.55, 0.64), 0.12, 0.12, 0, 180), 0.014);
            foreach (var x in new[] { -0.9, 0.85 })
                s.Tuft((x, -0.05), s.Between(0.14, 0.22), 8);
        });
        // The hives on their bench under the hedge: straw skeps, each coiled a little differently, one with a sacking
        // hood against the rain, and a box hive whose roof has slipped.
        Add("skeps", s =>
        {
            s.Density = 110;
            s.Plank((-1.3, 0.32), (1.3, 0.34), 0.07);
            foreach (var x in new[] { -1.15, -0.1, 1.15 })
                s.Bar((x, -0.3), (x + s.Jitter(0.03), 0.32), 0.06);
            foreach (var (x, width, height) in new[] { (-0.9, 0.46, 0.5), (-0.35, 0.42, 0.46), (0.72, 0.44, 0.52) })
            {
                var half = width / 2;
                s.Blob((x - half, 0.35), (x - half * 1.02, 0.35 + height * 0.45), (x - half * 0.7, 0.35 + height * 0.85),
                    (x, 0.35 + height), (x + half * 0.7, 0.35 + height * 0.85), (x + half * 1.02, 0.35 + height * 0.45), (x + half, 0.35));
                s.Score(() =>
                {
                    for (var y = 0.1; y < height * 0.85; y += 0.085)
                    {
                        var across = half * Math.Sqrt(1 - Math.Pow(y / height, 2)) * 0.92;
                        s.Bar((x - across, 0.35 + y), (x + across, 0.35 + y + s.Jitter(0.01)), 0.012);
                    }
                }, 0.35);
                s.Cut(() => s.Box(x - 0.05, 0.35, 0.1, 0.05, 0.02));
            }
            s.Blob((-0.6, 0.8), (-0.35, 0.88), (-0.12, 0.78), (-0.1, 0.6), (-0.14, 0.5), (-0.56, 0.52), (-0.62, 0.64));
            s.Box(0.05, 0.35, 0.4, 0.42, 0.01);
            s.Polygon((0.0, 0.75), (0.2, 0.95), (0.5, 0.82), (0.46, 0.74));
            s.Cut(() => s.Box(0.12, 0.37, 0.2, 0.04));
            for (var bee = 0; bee < 5; bee++)
                s.Disc((s.Between(-1, 1), s.Between(0.9, 1.3)), 0.012);
            foreach (var x in new[] { -1.3, 0.4, 1.3 })
                s.Tuft((x, -0.05), s.Between(0.12, 0.2), 8);
        });
        Add("barrow", s =>
        {
            s.Worn([(-0.9, 0.42), (-0.95, 0.7), (0.75, 0.72), (0.7, 0.42)], 0.01);
            s.Wheel((0.4, 0.3), 0.3, 8);
            s.Plank((-0.85, 0.45), (-0.88, -0.1), 0.05);
            s.Plank((-0.9, 0.6), (-1.6, 0.85), 0.05);
            s.Plank((-0.9, 0.5), (-1.6, 0.72), 0.04);
            foreach (var (x, lean) in new[] { (-0.6, 6.0), (-0.15, -4.0), (0.35, 8.0) })
                s.At((x, 0.7), () => s.Blob((-0.2, 0), (-0.24, 0.24), (-0.12, 0.44), (0, 0.5), (0.12, 0.44), (0.22, 0.22), (0.2, 0)), lean);
            s.At((-0.35, 0.88), () => s.Blob((-0.22, 0), (-0.2, 0.2), (0, 0.3), (0.2, 0.2), (0.22, 0)), -5);
            s.Plank((-0.9, 1.25), (0.9, 0.95), 0.035);
            s.Blade((0.9, 0.95), -20, 0.22, 0.02, 8);
            s.Blade((0.9, 0.97), -8, 0.2, 0.02, 6);
            s.Tuft((0.8, 0), 0.25);
        });
    }

    // A filled sack slumped where it was set down, tied at the neck.
    private static void Sack(Sketch s, Point foot, double width, double height, double lean) => s.At(foot, () =>
    {
        var half = width / 2;
        s.Blob((-half, 0), (-half * 1.08, height * 0.45), (-half * 0.7, height * 0.85), (0, height), (half * 0.7, height * 0.85),
            (half * 1.08, height * 0.45), (half, 0));
        s.Polygon((-0.04, height * 0.95), (-0.08, height + 0.1), (0, height + 0.06), (0.07, height + 0.11), (0.04, height * 0.95));
    }, lean);

    private static void HungSack(Sketch s, Point peg, double width, double height, double lean)
    {
        s.Bar((peg.X - 0.03, peg.Y + 0.02), (peg.X + 0.05, peg.Y + 0.04), 0.025);
        s.At(peg, () =>
        {
            var half = width / 2;
            s.Blob((0, 0), (-half * 0.5, -height * 0.2), (-half * 1.05, -height * 0.65), (-half * 0.8, -height), (half * 0.8, -height),
                (half * 1.05, -height * 0.65), (half * 0.5, -height * 0.2));
            s.Polygon((-0.05, -0.02), (0, 0.05), (0.05, -0.02), (0.02, -0.08), (-0.02, -0.08));
        }, lean);
    }

    private static void Scythe(Sketch s, Point peg, double turn) => s.At(peg, () =>
    {
        s.Stroke([(0, 0.1), (0.04, -0.5), (0.02, -1.1), (-0.04, -1.6)], 0.03, 0.025);
        s.Bar((0.03, -0.45), (0.16, -0.5), 0.025);
        s.Bar((0.02, -1.0), (0.15, -1.06), 0.025);
        s.Blade((-0.04, -1.58), 8, 0.75, 0.07, 0.25);
    }, turn);

    private static void Rake(Sketch s, Point peg, double turn) => s.At(peg, () =>
    {
        s.Bar((0, 0.1), (0, -1.5), 0.03);
        s.Plank((-0.25, -1.5), (0.25, -1.52), 0.05);
        for (var x = -0.22; x <= 0.23; x += 0.09)
            s.Bar((x, -1.52), (x, -1.64), 0.018);
    }, turn);

    private static void Fork(Sketch s, Point peg, double turn) => s.At(peg, () =>
    {
        s.Bar((0, 0.1), (0, -1.2), 0.032);
        s.Stroke([(-0.1, -1.55), (-0.1, -1.25), (0, -1.2), (0.1, -1.25), (0.1, -1.55)], 0.016);
        s.Bar((0, -1.2), (0, -1.55), 0.016);
    }, turn);

    private static void Saw(Sketch s, Point peg)
    {
        s.Polygon((-0.35, 0), (0.32, 0.02), (0.35, -0.16), (-0.35, -0.22));
        for (var x = -0.33; x < 0.34; x += 0.04)
            s.Polygon((x, -0.215 + x * 0.09), (x + 0.02, -0.25 + x * 0.09), (x + 0.04, -0.21 + x * 0.09));
        s.Box(0.3, -0.1, 0.16, 0.12, 0.03);
        s.Cut(() => s.Box(0.34, -0.07, 0.08, 0.06, 0.02));
    }
}
