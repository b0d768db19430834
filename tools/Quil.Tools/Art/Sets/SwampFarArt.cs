namespace Quil.Tools.Art;

/// <summary>What the flood left standing out on the fen, seen far off through the rain, and what floats at the pools' edges.</summary>
public sealed class SwampFarArt : ArtSet
{
    public SwampFarArt() : base("swamp")
    {
        // A parish church's tower with the water up to its belfry: the nave gone under, only its ridge and one gable's
        // point still clear; the parapet broken, a pinnacle left at one corner, the louvres out of one opening.
        Add("drowned-tower", s =>
        {
            s.Density = 150;
            List<Point> tower = [(-0.62, -0.2), (-0.6, 2.3)];
            tower.AddRange(s.BrokenEdge((-0.66, 2.35), (0.66, 2.42), 0.14));
            tower.AddRange([(0.62, 2.3), (0.64, -0.2)]);
            s.Worn([.. tower], 0.02, 0.1);
            // The string course and the parapet's lip.
            s.Bar((-0.68, 1.55), (0.7, 1.56), 0.06);
            s.Bar((-0.7, 2.26), (0.4, 2.28), 0.07);
            // What is left of the pinnacles: one whole, one snapped.
            s.Polygon((-0.66, 2.3), (-0.62, 2.78), (-0.57, 2.9), (-0.52, 2.78), (-0.48, 2.3));
            s.Polygon((0.46, 2.36), (0.5, 2.56), (0.56, 2.5), (0.6, 2.6), (0.64, 2.36));
            s.Cut(() =>
            {
                // The belfry's two lancets, one with its louvres blown out.
                s.Arch((-0.22, 1.7), 0.26, 0.46);
                s.Arch((0.22, 1.7), 0.26, 0.46);
                // The clock's empty ring, and a crack down the face.
                s.Ring((0, 1.2), 0.16, 0.035);
                s.Stroke([(0.3, 1.5), (0.36, 1.2), (0.31, 0.95), (0.4, 0.7)], 0.025, 0.01);
            });
            for (var slat = 1.78; slat < 2.05; slat += 0.08)
                s.Bar((-0.34, slat), (-0.1, slat + 0.03), 0.025);
            // The nave's ridge breaking the water beside it, and its gable end.
            s.Polygon([(0.6, -0.2), (0.62, 0.45), .. Lines.Hanging((0.62, 0.5), (2.0, 0.36), 0.06), (2.3, -0.05), (2.4, -0.2)]);
            s.Tiles((2.35, -0.2), (1.2, 0.44), 0.12);
            s.Polygon((1.94, -0.2), (2.02, 0.62), (2.08, 0.7), (2.14, 0.6), (2.22, -0.2));
            s.Bar((2.08, 0.66), (2.08, 0.9), 0.03);
            s.Bar((2.0, 0.82), (2.16, 0.82), 0.03);
            // A rook's nest in the broken parapet, and a dead bough lodged against the foot.
            s.Blob((-0.2, 2.4), (0.0, 2.52), (0.18, 2.44), (0.05, 2.36));
            s.Bough([(-0.6, 0.1), (-0.95, 0.35), (-1.2, 0.42)], 0.06, 0.02);
            s.Bough([(-0.95, 0.35), (-1.05, 0.62)], 0.03, 0.01);
            // Stood close, its stone shows its years: the quoins scored down the corner, a bite of the flank fallen out in
            // steps, ivy down the face from the parapet, weed along every ledge and a sapling rooted in the broken top.
            s.Score(() =>
            {
                for (var (y, wide) = (0.0, true); y < 2.2; y += 0.2, wide = !wide)
                    s.Box(-0.6, y, wide ? 0.22 : 0.13, 0.012);
                for (var y = 0.1; y < 1.5; y += 0.36)
                    s.Box(-0.4 + s.Jitter(0.05), y, 0.9, 0.01);
            }, 0.4);
            s.Cut(() => s.Polygon([(0.8, 0.7), .. s.BrokenEdge((0.64, 0.72), (0.44, 1.0), 0.07), .. s.BrokenEdge((0.44, 1.04), (0.64, 1.38), 0.07), (0.8, 1.4)]));
            foreach (var (x, y, length) in new[] { (-0.56, 2.28, 1.3), (-0.38, 2.3, 0.55), (0.3, 2.3, 0.4), (0.56, 2.32, 0.9), (-0.58, 1.52, 0.5) })
                s.Trailer((x, y), length, 0.05);
            foreach (var (x, y) in new[] { (-0.5, 2.36), (-0.1, 2.42), (0.2, 2.4), (-0.6, 1.58), (0.4, 1.58) })
                for (var blade = s.Count(4, 7); blade > 0; blade--)
                    s.Blade((x + s.Jitter(0.05), y - 0.02), 90 + s.Jitter(40), s.Between(0.06, 0.16), 0.012, s.Jitter(40));
            s.Bough([(0.1, 2.4), (0.16, 2.6), (0.1, 2.8), (0.16, 2.95)], 0.03, 0.008);
            s.Bough([(0.16, 2.62), (0.32, 2.76), (0.38, 2.9)], 0.016, 0.005);
            s.Bough([(0.12, 2.76), (-0.02, 2.86)], 0.012, 0.004);
        });

        // The farm's water tower on the far bank: a riveted tank on four splayed legs, one sunk so the whole leans, its
        // cap dented and its ladder hanging loose at the foot.
        Add("water-tower", s =>
        {
            s.Density = 45;
            s.At((0, 0), () =>
            {
                s.Bar((-0.55, -0.3), (-0.32, 2.2), 0.07);
                s.Bar((0.55, -0.3), (0.32, 2.2), 0.07);
                s.Bar((-0.18, -0.3), (-0.12, 2.2), 0.05);
                s.Bar((0.18, -0.3), (0.12, 2.2), 0.05);
                foreach (var (low, high) in new[] { (0.1, 0.85), (0.85, 1.55) })
                {
                    var w1 = 0.52 - low * 0.09;
                    var w2 = 0.52 - high * 0.09;
                    s.Bar((-w1, low), (w2, high), 0.025);
                    s.Bar((w1, low), (-w2, high), 0.025);
                    s.Bar((-w2, high), (w2, high), 0.035);
                }
                s.Worn([(-0.62, 2.15), (-0.64, 3.0), (0.64, 3.02), (0.62, 2.15)], 0.015, 0.08);
                s.Score(() =>
                {
                    s.Stroke([(-0.62, 2.45), (0.62, 2.46)], 0.02);
                    s.Stroke([(-0.63, 2.75), (0.63, 2.76)], 0.02);
                });
                s.Polygon((-0.7, 2.98), (-0.05, 3.42), (0.2, 3.3), (0.3, 3.36), (0.72, 3.0));
                s.Bar((-0.05, 3.4), (-0.04, 3.56), 0.03);
                s.Ladder((0.66, 1.0), (0.7, 3.0), 0.14, 0.018);
                s.Stroke([(0.64, 1.0), (0.72, 0.6), (0.68, 0.2)], 0.02, 0.015);
                // A pipe down one leg, broken off short.
                s.Stroke([(-0.1, 2.15), (-0.08, 0.9), (-0.2, 0.6)], 0.05, 0.04);
            }, -6);
        });

        // A row of dead poplars along a drowned lane: tall, narrow, the tops snapped off some, one down against the next.
        Add("poplars", 2, s =>
        {
            s.Density = 45;
            var x = -1.6;
            for (var tree = 0; tree < 5; tree++)
            {
                var height = s.Between(2.6, 3.8);
                if (s.Chance(0.3))
                    height *= 0.55;
                var lean = tree == 3 ? s.Between(18, 26) : s.Jitter(4);
                s.Tree((x, -0.2), height, 0.09,
                    new() { Forks = 3, Spread = 12, Gnarl = 10, Rise = 0.16, Leaf = 0.03, LeavesPerTwig = 0, Weep = 0 });
                if (tree == 3)
                    s.Bough([(x, -0.2), (x + 0.4, 1.2), (x + 1.1, 2.4)], 0.1, 0.03);
                x += s.Between(0.6, 0.9) + lean * 0.005;
            }
        });

        // A village the water came over: roofs standing out of it at all angles, one gable end, a chimney stack on its own,
        // a roof stripped to the rafters, and the top of a shop's sign.
        Add("drowned-village", s =>
        {
            s.Density = 45;
            void Roof(double left, double right, double ridge, double sag)
            {
                var mid = (left + right) / 2;
                s.Polygon([(left, -0.2), (left + 0.05, 0.2), .. Lines.Hanging((mid - 0.3, ridge), (mid + 0.3, ridge - 0.03), sag), (right, 0.18), (right + 0.05, -0.2)]);
            }
            Roof(-2.6, -1.5, 0.9, 0.06);
            s.Bar((-2.3, 0.7), (-2.28, 1.15), 0.12);
            Roof(-1.4, -0.5, 1.2, 0.1);
            s.Polygon([(-0.45, -0.2), (-0.42, 1.1), (-0.2, 1.5), (0.05, 1.12), .. s.BrokenEdge((0.08, 0.9), (0.1, -0.2), 0.1)]);
            s.Cut(() => s.Box(-0.3, 0.55, 0.16, 0.26));
            // The stripped roof: a ridge beam and its ribs.
            s.Bar((0.3, 0.35), (1.3, 0.42), 0.05);
            for (var rib = 0.35; rib < 1.3; rib += 0.16)
            {
                s.Bar((rib, 0.37), (rib - 0.22, -0.2), 0.03);
                s.Bar((rib, 0.37), (rib + 0.22, -0.2), 0.03);
            }
            Roof(1.5, 2.5, 0.7, 0.04);
            s.Bar((2.3, 0.6), (2.32, 1.3), 0.1);
            s.Polygon((2.26, 1.3), (2.38, 1.3), (2.36, 1.38), (2.28, 1.38));
            s.Bar((2.8, -0.2), (2.82, 0.55), 0.04);
            s.Worn([(2.6, 0.5), (2.62, 0.8), (3.1, 0.84), (3.08, 0.52)], 0.01, 0.05);
            s.Polygon((-3.0, -0.2), (-2.9, 0.02), (3.3, 0.0), (3.4, -0.2));
        });

        // A coal barge gone down by the stern: its bow cocked up out of the water, the hold open, the crane still on its
        // deck and its jib slewed round over the side.
        Add("barge", s =>
        {
            s.Density = 45;
            s.At((0, 0), () =>
            {
                s.Worn([(-2.0, -0.2), (-1.9, 0.35), (1.2, 0.4), (1.7, 0.55), (1.85, 0.5), (1.8, -0.2)], 0.012, 0.08);
                s.Cut(() => s.Polygon([(-1.2, 0.36), (-1.15, 0.2), (0.6, 0.22), (0.65, 0.38)]));
                // The crane's cab, its roof sagged in between the corner posts and its walls stove in, and its jib.
                s.Polygon([(-1.74, 0.3), (-1.72, 0.62), (-1.66, 0.58), (-1.7, 0.84), (-1.56, 0.76), (-1.45, 0.72), (-1.32, 0.78),
                    (-1.16, 0.9), (-1.2, 0.66), (-1.12, 0.6), (-1.18, 0.3)]);
                s.Cut(() => s.Polygon((-1.62, 0.42), (-1.58, 0.6), (-1.44, 0.56), (-1.4, 0.44), (-1.5, 0.4)));
                s.Truss((-1.35, 0.85), (0.2, 2.0), 0.12, 0.05, 5, 0.025);
                s.Wire((0.2, 2.0), (0.25, 0.9), 0.02, 0.02);
                s.Polygon((0.18, 0.9), (0.32, 0.9), (0.28, 0.78), (0.22, 0.78));
                s.Wire((-1.6, 0.88), (0.2, 2.0), 0.1, 0.015);
                // The bow's fender and its mooring post.
                s.Bar((1.62, 0.52), (1.66, 0.72), 0.06);
                s.Oval((1.82, 0.28), 0.06, 0.12);
            }, 5);
        });

        // What floats where the pools meet the bank: boards, a door, a drowned branch; low, with their own ripples.
        AddKinds("flotsam", 3, (s, kind) =>
        {
            s.Density = 110;
            switch (kind)
            {
                case 0:
                    s.Plank((-0.5, 0.02), (0.3, 0.06), 0.05);
                    s.Plank((-0.15, 0.0), (0.55, -0.02), 0.04);
                    s.Plank((0.1, 0.05), (0.35, 0.14), 0.03);
                    s.Bough([(-0.3, 0.02), (-0.55, 0.12), (-0.7, 0.1)], 0.03, 0.01);
                    break;
                case 1:
                    s.At((0, 0), () => s.Boards(-0.4, 0.4, -0.05, x => 0.08 + 0.02 * x, 0.09, missing: 0.2), -4);
                    s.Blob((0.4, -0.02), (0.5, 0.1), (0.62, 0.08), (0.6, -0.03));
                    break;
                default:
                    s.Bough([(-0.7, -0.02), (-0.2, 0.05), (0.3, 0.02), (0.7, 0.06)], 0.09, 0.07, 0.05, 0.03);
                    s.Bough([(-0.2, 0.05), (-0.1, 0.35), (0.0, 0.5)], 0.04, 0.01);
                    s.Bough([(0.3, 0.02), (0.45, 0.22)], 0.03, 0.01);
                    break;
            }
            // The slack water's rings round it.
            s.Stroke([(-0.8, -0.04), (-0.3, -0.06), (0.2, -0.05), (0.8, -0.07)], 0.012, 0.02, 0.012);
            s.Stroke([(-0.55, -0.09), (0.1, -0.1), (0.6, -0.11)], 0.008, 0.014, 0.008);
        });

        // A drowned trunk lying along the pool's edge, half under, its broken limbs up out of the water.
        Add("sunk-log", s =>
        {
            s.Density = 110;
            s.Bough([(-1.3, -0.06), (-0.6, 0.04), (0.3, 0.05), (1.2, -0.04)], 0.16, 0.14, 0.12, 0.06);
            s.Bough([(-0.8, 0.04), (-0.9, 0.35), (-1.05, 0.55)], 0.05, 0.015);
            s.Bough([(0.1, 0.06), (0.3, 0.3)], 0.04, 0.02);
            s.Bough([(0.7, 0.02), (0.85, 0.45), (0.8, 0.62)], 0.05, 0.012);
            s.Polygon((-1.32, -0.1), (-1.4, 0.06), (-1.3, 0.04), (-1.34, 0.14), (-1.22, 0.05));
            s.Stroke([(-1.5, -0.1), (-0.4, -0.12), (0.6, -0.11), (1.4, -0.13)], 0.012, 0.02, 0.012);
        });
    }
}
