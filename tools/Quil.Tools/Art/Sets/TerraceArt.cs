namespace Quil.Tools.Art;

/// <summary>
/// The town's terraces, each house with its own face: shutters, balconies, shop fronts, dormers and the marks of shelling.
/// </summary>
public sealed class TerraceArt : ArtSet
{
    public TerraceArt() : base("terrace")
    {
        Add("house", 6, House);

        // The house over the street that a sniper holds, in two more guises. Its masses, and so its outline to bump
        // into, are the same as the first one's; only what is drawn after them differs.
        Add("bay-lived", s =>
        {
            StreetArt.BayMasses(s);
            // Still lived in: pots of geraniums along the bay's rail, an oriel window put out over the street, and
            // the washing hung from it on a line to the pole across the way.
            s.Tiles((-0.66, 2.6), (0.42, 3.11), 0.1);
            s.Railing((-0.32, 1.15), (0.4, 1.15), 0.4, 0.09);
            StreetArt.BayBracket(s);
            foreach (var x in new[] { -0.26, 0.32 })
            {
                s.Polygon((x - 0.06, 1.55), (x + 0.06, 1.55), (x + 0.08, 1.66), (x - 0.08, 1.66));
                for (var leaf = 0; leaf < 5; leaf++)
                    s.Leaf((x, 1.64), 50 + leaf * 20 + s.Jitter(8), s.Between(0.1, 0.15), 0.045);
                s.Disc((x + s.Jitter(0.03), 1.78), 0.035);
            }
            s.Cut(() =>
            {
                foreach (var (x, y) in new[] { (1.05, 2.05), (1.85, 2.05), (1.05, 3.15), (1.85, 3.15) })
                    s.Panes((x, y), 0.4, 0.65, 2, 3);
            });
            foreach (var (x, y) in new[] { (1.05, 1.72), (1.85, 1.72), (1.05, 2.82), (1.85, 2.82) })
                s.Box(x - 0.25, y - 0.05, 0.5, 0.06);
            s.Worn([(0.62, 2.2), (0.8, 2.35), (0.78, 1.75), (0.6, 1.7)], 0.01);
            // The oriel: a box of leaded lights on a corbel, under a little lead roof.
            s.Box(2.45, 1.6, 0.42, 0.85);
            s.Polygon((2.45, 2.45), (2.93, 2.45), (2.86, 2.56), (2.45, 2.66));
            s.Polygon((2.45, 1.6), (2.87, 1.6), (2.6, 1.3), (2.45, 1.25));
            s.Cut(() => s.Panes((2.68, 2.04), 0.26, 0.6, 2, 3, 0.03));
            var line = Lines.Arc((3.6, 2.42), 0.72, 0.16, 180, 360);
            s.Stroke(line, 0.012);
            foreach (var (share, width, drop) in new[] { (0.22, 0.16, 0.22), (0.45, 0.22, 0.3), (0.7, 0.14, 0.36) })
            {
                var peg = Lines.Along(line, share).At;
                s.Worn([peg + (-width / 2, 0.01), peg + (width / 2, 0.01), peg + (width / 2 + 0.02, -drop),
                    peg + (0, -drop + 0.04), peg + (-width / 2 - 0.01, -drop)], 0.01);
            }
            s.Trailer((0.42, 1.5), 0.6, 0.06);
        });
        Add("bay-shop", s =>
        {
            StreetArt.BayMasses(s);
            // The draper keeps a striped awning over the bay, hemmed in scallops, and a stone balustrade around it.
            s.Polygon((-0.7, 2.58), (0.45, 3.16), (0.45, 2.5), (-0.68, 2.46));
            for (var x = -0.64; x < 0.42; x += 0.115)
                s.Disc((x + 0.055, 2.47), 0.058);
            s.Cut(() =>
            {
                for (var x = -0.5; x < 0.4; x += 0.22)
                    s.Polygon((x, 2.54 + (x + 0.62) * 0.02), (x + 0.07, 2.54 + (x + 0.62) * 0.02), (x + 0.07, 2.6 + (x + 0.69) * 0.5),
                        (x, 2.6 + (x + 0.62) * 0.5));
            });
            s.Bar((-0.66, 2.5), (0.45, 3.6), 0.02);
            for (var x = -0.28; x < 0.42; x += 0.1)
                s.Stroke(Lines.Divided([(x, 1.15), (x, 1.47)], 0.08), 0.03, 0.055, 0.03, 0.05, 0.03);
            s.Box(-0.38, 1.45, 0.88, 0.07, 0.02);
            s.Box(-0.36, 1.13, 0.84, 0.05);
            foreach (var x in new[] { -0.3, 0.38 })
            {
                s.Barrel((x, 1.52), 0.1, 0.09, 0.8);
                s.Oval((x, 1.66), 0.08, 0.06);
            }
            StreetArt.BayBracket(s);
            // A draper's: a shop sign on a bracket, shutters at the windows, and a mansard with a dormer.
            s.Polygon((0.3, 5.5), (0.65, 6.1), (2.25, 6.1), (2.6, 5.5));
            s.Box(1.2, 6.05, 0.5, 0.4);
            s.Polygon((1.12, 6.42), (1.45, 6.7), (1.78, 6.42));
            s.Bar((2.5, 3.0), (3.1, 3.0), 0.04);
            s.Stroke([(3.0, 3.0), (2.5, 2.6)], 0.02);
            s.Box(2.7, 2.42, 0.36, 0.5, 0.03);
            s.Cut(() =>
            {
                // Tall arched windows, with their shutters half open.
                foreach (var (x, y) in new[] { (1.05, 1.6), (1.85, 1.6), (1.05, 2.75), (1.85, 2.75) })
                    s.Arch((x, y), 0.34, 0.85);
                s.Panes((1.45, 6.22), 0.3, 0.26, 2, 1);
                foreach (var y in new[] { 1.6, 2.75 })
                {
                    for (var slat = y + 0.06; slat < y + 0.75; slat += 0.08)
                    {
                        s.Bar((0.62, slat), (0.74, slat), 0.02);
                        s.Bar((2.16, slat), (2.28, slat), 0.02);
                    }
                }
            });
            foreach (var (x, y) in new[] { (1.05, 1.6), (1.85, 1.6), (1.05, 2.75), (1.85, 2.75) })
            {
                s.Bar((x, y), (x, y + 0.7), 0.03);
                s.Bar((x - 0.17, y + 0.4), (x + 0.17, y + 0.4), 0.03);
                s.Box(x - 0.24, y - 0.06, 0.48, 0.07);
            }
            s.Trailer((0.9, 1.6), 0.5, 0.06);
            s.Trailer((2.05, 1.6), 0.35, 0.06);
        });
        Add("bay-shelled", s =>
        {
            StreetArt.BayMasses(s);
            // Its roof over the bay lost half its tiles, so the rafters show through; the sniper has banked sandbags
            // where the railing was, and hung a torn sheet under the floor to hide his legs from the street.
            s.Tiles((-0.1, 2.85), (0.42, 3.11), 0.1);
            foreach (var x in new[] { -0.55, -0.3, -0.08 })
                s.Bar((x, 2.56 + (x + 0.62) * 0.45), (x - 0.18, 2.5 + (x + 0.62) * 0.45 - 0.12), 0.035);
            s.Stroke(Lines.Bent((0.4, 1.15), 95, 0.42, -50), 0.02);
            s.Sandbags((0.02, 1.15), 0.74, 2);
            s.Worn([(-0.28, 1.06), (0.18, 1.06), (0.16, 0.62), (0.05, 0.7), (-0.04, 0.52), (-0.14, 0.66), (-0.26, 0.58)], 0.02);
            StreetArt.BayBracket(s);
            // A shell took off its upper corner: the joists stick out of the hole, and its windows are blown in.
            s.Cut(() =>
            {
                s.Polygon([(2.6, 3.9), .. s.BrokenEdge((1.9, 4.3), (1.3, 5.6), 0.14), (2.6, 5.6)]);
                s.Worn([(0.85, 1.7), (0.85, 2.45), (1.25, 2.5), (1.3, 1.75)], 0.03, 0.06);
                s.Worn([(1.6, 1.7), (1.62, 2.4), (2.1, 2.42), (2.08, 1.68)], 0.03, 0.06);
                s.Worn([(0.85, 2.85), (0.88, 3.5), (1.25, 3.45), (1.22, 2.8)], 0.03, 0.06);
            });
            foreach (var y in new[] { 4.35, 4.7, 5.05 })
                s.Stroke([(1.55, y), (2.55 + s.Between(0, 0.2), y - s.Between(0.05, 0.2))], 0.06, 0.05);
            s.Bar((1.62, 2.05), (2.06, 2.05), 0.04);
            s.Stroke(Lines.Bent((2.0, 3.9), -30, 0.5, 40), 0.02);
            s.Rubble((2.1, 1.02), 0.6, 0.12);
        });
    }


    // A terraced house that is not like its neighbours: its roof, its windows and what hangs off it are all chosen.
    private static void House(Sketch s)
    {
        s.Settle();
        var (half, floors) = (s.Between(0.9, 1.4), s.Count(2, 4));
        var eaves = floors * 1.05 + 0.3;
        s.Density = 90;
        s.Box(-half, -1, half * 2, eaves + 1);
        s.Box(-half - 0.1, eaves - 0.08, half * 2 + 0.2, 0.12);
        switch (s.Count(0, 3))
        {
            case 0:
                // A mansard with dormers.
                s.Polygon((-half, eaves), (-half + 0.25, eaves + 0.9), (half - 0.25, eaves + 0.9), (half, eaves));
                for (var x = -half + 0.5; x < half - 0.3; x += 0.7)
                {
                    s.Box(x - 0.16, eaves + 0.3, 0.32, 0.55);
                    s.Polygon((x - 0.22, eaves + 0.85), (x, eaves + 1.05), (x + 0.22, eaves + 0.85));
                }
                break;
            case 1:
                // A gable end to the street, with a hoist beam at its peak.
                s.Polygon((-half - 0.05, eaves), (0, eaves + half * 0.9), (half + 0.05, eaves));
                s.Bar((0, eaves + half * 0.7), (0.5, eaves + half * 0.7), 0.08);
                s.Stroke([(0.45, eaves + half * 0.7), (0.45, eaves + half * 0.2)], 0.012);
                break;
            case 2:
                // A flat roof behind a parapet, and a water tank on it.
                s.Box(-half, eaves, half * 2, 0.3);
                for (var x = -half + 0.05; x < half - 0.1; x += 0.3)
                    s.Box(x, eaves + 0.3, 0.16, 0.1);
                s.Box(-half * 0.5, eaves + 0.3, 0.6, 0.45, 0.05);
                s.Bar((-half * 0.5 + 0.05, eaves + 0.3), (-half * 0.5 + 0.05, eaves + 0.75), 0.03);
                break;
            default:
                // A stepped gable.
                for (var step = 1; step < 5; step++)
                    s.Box(-half + step * half * 0.21, eaves, half * (2 - step * 0.42), step * 0.28);
                break;
        }
        for (var stack = s.Count(1, 2); stack > 0; stack--)
        {
            var x = s.Between(-half + 0.1, half - 0.35);
            s.Box(x, eaves, 0.25, s.Between(0.9, 1.3));
        }

        var shop = s.Chance(0.5);
        // Under the curfew most windows are dark; those that show are sashes, or casements of two leaves.
        var leaves = s.Count(1, 2);
        s.Cut(() =>
        {
            for (var floor = shop ? 1 : 0; floor < floors; floor++)
            {
                var tall = floor == 1 ? 0.7 : 0.55;
                for (var column = -1; column <= 1; column++)
                {
                    if (s.Chance(0.55))
                        s.Panes((column * half * 0.6, 0.8 + floor * 1.05), 0.34, tall, leaves, 2, 0.04);
                }
            }
            if (shop)
                s.Panes((-half * 0.25, 0.45), half * 1.1, 0.7, 3, 1, 0.06);
        });
        if (shop)
        {
            // A shop front: an awning let down over the pavement and torn, and the board for its name.
            var side = s.Chance(0.5) ? 1 : -1;
            s.At(default, () =>
            {
                s.Polygon((half - 0.02, 1.05), (half + 0.75, 0.72), (half + 0.72, 0.62), (half - 0.02, 0.9));
                s.Bar((half + 0.7, 0.7), (half + 0.66, 0.52), 0.012);
            }, mirror: side < 0);
            s.Cut(() => s.Box(-half * 0.7, 1.12, half * 1.4, 0.05));
        }
        for (var floor = shop ? 1 : 0; floor < floors; floor++)
        {
            // Shutters, a balcony, or a sill with a box of dead flowers.
            var y = 0.8 + floor * 1.05;
            switch (s.Count(0, 3))
            {
                case 0:
                    // Slatted shutters, whose chinks catch the light.
                    s.Cut(() => s.Twice(() =>
                    {
                        for (var slat = y - 0.22; slat < y + 0.25; slat += 0.07)
                            s.Bar((half * 0.6 + 0.2, slat), (half * 0.6 + 0.3, slat), 0.018);
                    }));
                    break;
                case 1:
                    // A balcony run out from the side wall.
                    s.Box(half - 0.02, y - 0.4, 0.4, 0.06);
                    s.Railing((half, y - 0.4), (half + 0.38, y - 0.4), 0.32, 0.07, 0.014);
                    break;
                case 2:
                    s.Box(-0.22, y - 0.38, 0.44, 0.1);
                    s.Tuft((0, y - 0.28), 0.1, 8);
                    break;
            }
        }
        if (s.Chance(0.4))
            s.Wire((half, eaves - 0.3), (half + 0.8, eaves - 0.6), 0.15, 0.015);
    }
}
