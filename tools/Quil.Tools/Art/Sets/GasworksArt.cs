namespace Quil.Tools.Art;

/// <summary>
/// The back of the factory's yard where the drone came down: the coke bunker on its hoppers, the conveyor bridge that
/// fed it, broken across its span, and the shell of the old machine hall with its roof gone.
/// </summary>
public sealed class GasworksArt : ArtSet
{
    public GasworksArt() : base("gasworks")
    {
        // The yard's walls, each put up by the guards out of what the yard had lying about: a fridge, a pallet and a wing, a
        // boiler's end, a hedgehog of beams, sandbags on a pallet behind a bedstead, a lorry's tailgate and radiator.
        AddKinds("slab", 5, (s, kind) =>
        {
            s.Settle();
            s.Density = 200;
            switch (kind)
            {
                case 0: FridgeAndPallet(s); break;
                case 1: BoilerEnd(s); break;
                case 2: Hedgehog(s); break;
                case 3: Bedstead(s); break;
                default: Tailgate(s); break;
            }
        });

        // The works' own stock on the siding behind the drone's ground, no two alike: a slag ladle on its car with the
        // crust frozen over its lip, a flat of steel coils with one sprung loose, a flat carrying a press broken in
        // transit, and an open wagon heaped with the yard's scrap.
        AddKinds("wagon", 4, (s, kind) =>
        {
            s.Settle();
            // The ladle lies thrown off the siding on the play ground, so it is drawn sharp and fine; the rest stand back.
            (s.Density, s.Blur) = kind == 0 ? (120, 0) : (45, 0.04);
            RailArt.Bogies(s);
            s.Worn([(-1.58, 0.38), (1.58, 0.38), (1.56, 0.56), (-1.56, 0.56)], 0.01, 0.1);
            switch (kind)
            {
                case 0: LadleCar(s); break;
                case 1: CoilCar(s); break;
                case 2: PressFlat(s); break;
                default: ScrapGondola(s); break;
            }
        });

        // Behind the slipway's far end, where the deck was never built: the ore hopper on its legs with the belt that
        // fed it, and the works' water tower on its braced trestle.
        Add("hopper", s =>
        {
            s.Settle();
            s.Density = 40;
            s.Blur = 0.05;
            // The legs, splayed, with their cross-bracing, and the bin over them with its funnel and chute gate.
            foreach (var x in new[] { -1.0, 1.0 })
                s.Bar((x * 1.1, -0.4), (x * 0.85, 2.6), 0.12);
            s.Bar((-1.0, 0.3), (0.95, 1.5), 0.05);
            s.Bar((1.0, 0.3), (-0.95, 1.5), 0.05);
            s.Bar((-1.05, 1.5), (1.05, 1.5), 0.06);
            s.Worn([(-1.15, 4.1), (-1.15, 2.9), (-0.3, 2.1), (0.3, 2.1), (1.15, 2.9), (1.15, 3.6), .. s.TornEdge((1.15, 3.6), (0.2, 4.15), 0.1)], 0.015, 0.1);
            s.Box(-0.22, 1.75, 0.44, 0.4, 0.03);
            s.Stroke([(0.1, 1.8), (0.5, 1.2), (0.6, 0.9)], 0.18, 0.12);
            // The belt's gallery running up to the bin's top from the ground, sagging where a trestle went.
            s.Truss((-4.2, -0.2), (-1.1, 3.9), 0.32, 0.3, 7, 0.035);
            s.Bar((-2.9, -0.4), (-2.7, 1.6), 0.09);
            s.Cut(() =>
            {
                for (var y = 3.1; y < 3.9; y += 0.3)
                    s.Bar((-0.95, y), (0.95, y + s.Jitter(0.02)), 0.02);
                s.Polygon([.. Enumerable.Range(0, 8).Select(i => ((Point)(0.55, 3.5)).Step(i * 45 + s.Jitter(14), s.Between(0.1, 0.2)))]);
            });
            s.Ladder((0.95, -0.4), (0.95, 2.7), 0.2, 0.025);
            s.Rubble((0.2, -0.45), 1.8, 0.35);
        });

        Add("water-tower", s =>
        {
            s.Settle();
            s.Density = 40;
            s.Blur = 0.05;
            // The trestle: four legs seen as two, braced in bays, one brace shot away.
            foreach (var x in new[] { -1.0, 1.0 })
                s.Bar((x * 1.15, -0.4), (x * 0.9, 3.4), 0.11);
            for (var bay = 0; bay < 3; bay++)
            {
                var (low, high) = (bay * 1.2 - 0.2, bay * 1.2 + 1.0);
                s.Bar((-1.1, high), (1.1, high), 0.05);
                if (bay != 1)
                    s.Bar((-1.1 + bay * 0.04, low), (1.08 - bay * 0.04, high), 0.035);
                s.Bar((1.1 - bay * 0.04, low), (-1.08 + bay * 0.04, high), 0.035);
            }
            // The tank, riveted in its rings, its roof a low cone with a vent, dented in on one side; the pipe down.
            s.Worn([(-1.2, 3.4), (1.2, 3.4), (1.22, 4.6), (0.9, 4.75), (0.15, 5.1), (0.05, 5.3), (-0.1, 5.3), (-0.2, 5.05),
                (-1.0, 4.7), (-1.22, 4.6), (-1.24, 4.1), (-1.12, 3.9)], 0.012, 0.08);
            s.Bar((0.25, -0.4), (0.25, 3.45), 0.14);
            s.Stroke([(0.25, 0.3), (0.7, 0.15), (0.9, 0.2)], 0.1);
            s.Ladder((-0.75, -0.4), (-0.95, 4.6), 0.2, 0.025);
            s.Railing((-1.35, 4.62), (1.35, 4.62), 0.2, 0.18, 0.02);
            s.Cut(() =>
            {
                foreach (var y in new[] { 3.8, 4.2 })
                    s.Bar((-1.15, y), (1.15, y + s.Jitter(0.02)), 0.022);
                foreach (var (x, y, r) in new[] { (0.6, 4.0, 0.1), (-0.3, 3.65, 0.06) })
                    s.Polygon([.. Enumerable.Range(0, 8).Select(i => ((Point)(x, y)).Step(i * 45 + s.Jitter(14), r * s.Between(0.6, 1.2)))]);
            });
            // The water that ran out of the shot holes froze into a beard down the tank's side.
            s.Stroke([(0.6, 3.9), (0.64, 3.2), (0.6, 2.7)], 0.07, 0.04, 0.01);
            s.Rubble((-0.6, -0.45), 1.4, 0.3);
        });

        // The boxes left about the yard, no two alike: one alone with its doors swung open, two stacked askew, three
        // with the top one dented in, and a pair with the upper one torn open by the drone. Their ribs show only in the
        // outline, and the rust has eaten a few holes through near the floor.
        AddKinds("boxes", 4, (s, kind) =>
        {
            s.Settle();
            s.Density = 150;
            var tiers = kind switch { 0 => 1, 2 => 3, _ => 2 };
            var y = 0.0;
            var bottom = 0.0;
            for (var tier = 0; tier < tiers; tier++)
            {
                var length = s.Between(2.0, 2.8) * (tier == 0 ? 1 : s.Between(0.55, 0.95));
                if (tier == 0)
                    bottom = length;
                var shift = tier == 0 ? 0 : s.Jitter(0.45);
                var turn = tier == 0 ? 0 : s.Jitter(4);
                var top = tier == tiers - 1;
                // The three-high stack took the worst of it: its top box torn open, the one under it stove in, the
                // bottom one's doors sprung.
                s.At((shift, y), () => Box(s, length, s.Between(0.95, 1.1), open: kind == 0 || (kind == 2 && tier == 0),
                    dented: kind == 2 && tier == 1, torn: top && kind is 2 or 3, burst: top && kind is 1 or 2 or 3), turn);
                y += 1.04;
            }
            if (kind == 3)
            {
                // The pair on the quay took the drone's fire along the bottom box: a side panel blown out to its
                // ribs, rust through at the floor, a sheet torn off the end and hanging, and a sling chain let fall.
                var (left, right) = (-bottom / 2, bottom / 2);
                s.Cut(() =>
                {
                    s.Polygon([(right - 0.95, 0.2), .. s.TornEdge((right - 1.0, 0.72), (right - 0.45, 0.78), 0.06), (right - 0.42, 0.16)]);
                    foreach (var x in new[] { left + 0.5, left + 0.95, 0.1 })
                        s.Polygon((x, 0.02), (x + 0.05, 0.1), (x + 0.12, 0.06), (x + 0.1, 0.02));
                });
                foreach (var x in new[] { right - 0.84, right - 0.62 })
                    s.Bar((x, 0.18), (x + 0.01, 0.76), 0.04);
                s.Bar((right - 0.98, 0.46), (right - 0.42, 0.44), 0.03);
                s.Worn([(left - 0.07, 0.95), (left - 0.3, 0.62), .. s.TornEdge((left - 0.34, 0.28), (left - 0.12, 0.2), 0.04), (left - 0.07, 0.5)], 0.01, 0.04);
                s.Chain((left + 0.55, 1.0), (left + 0.7, 0.3), 0.04, 0.045);
            }
        });

        // The boiler house behind the slipway: a low flat-roofed block with its end knocked in, and over it three
        // stacks of their own heights, banded and laddered, the tallest still guyed, one shot off short with its top
        // ragged, one leaning where its stays let go.
        Add("boilers", s =>
        {
            s.Settle();
            s.Density = 40;
            s.Blur = 0.05;
            const double Left = -3.0, Right = 2.6, Roof = 2.2;
            s.Polygon([(Left, -0.4), (Left, Roof), (Left + 0.3, Roof + 0.15), (0.9, Roof + 0.15),
                .. s.BrokenEdge((1.3, Roof + 0.1), (Right - 0.4, 1.1), 0.16), (Right, 0.8), (Right, -0.4)]);
            // The stacks: foot x, height, width at the foot, lean, and whether the top was shot off.
            foreach (var (x, height, width, lean, broken) in new[] { (-2.0, 5.0, 0.62, 0.0, false), (-0.6, 2.6, 0.55, 0.0, true), (0.8, 3.8, 0.5, -7.0, false) })
            {
                s.At((x, Roof), () =>
                {
                    var top = width * 0.72;
                    List<Point> stack = [(-width / 2, 0), (-top / 2, height)];
                    if (broken)
                        stack.AddRange(s.TornEdge((-top / 2 + 0.04, height + 0.1), (top / 2, height - 0.45), 0.09));
                    else
                        stack.AddRange([(-top / 2 - 0.06, height + 0.05), (-top / 2 - 0.06, height + 0.2), (top / 2 + 0.06, height + 0.2), (top / 2 + 0.06, height + 0.05)]);
                    stack.AddRange([(top / 2, broken ? height - 0.45 : height), (width / 2, 0)]);
                    s.Worn([.. stack], 0.012, 0.1);
                    // Bands round it every so often, and a ladder up one side.
                    for (var y = 0.9; y < height - 0.5; y += s.Between(1.0, 1.5))
                    {
                        var w = double.Lerp(width, top, y / height);
                        s.Box(-w / 2 - 0.05, y, w + 0.1, 0.09, 0.01);
                    }
                    s.Ladder((width / 2 + 0.08, 0), (top / 2 + 0.08, height - (broken ? 0.7 : 0.3)), 0.16, 0.022);
                }, lean);
            }
            // The tall one's guys, slack, and the flue that runs between the stacks.
            s.Wire((-2.0, Roof + 4.1), (-3.9, -0.35), 0.3, 0.025);
            s.Wire((-2.0, Roof + 4.1), (1.9, Roof + 0.1), 0.45, 0.025);
            s.Stroke([(-2.0, Roof + 1.3), (-1.3, Roof + 1.5), (-0.6, Roof + 1.3)], 0.22);
            s.Cut(() =>
            {
                // The block's windows, no two left alike: a tall one whole, one boarded to a slot at its head, a small
                // one high up under the eaves, one blown out past its frame, and here and there one bricked up.
                var x = Left + 0.35;
                var kind = 0;
                while (x < 1.0)
                {
                    var wide = s.Between(0.24, 0.4);
                    switch (kind++ % 5)
                    {
                        case 0:
                            s.Box(x, 0.95 + s.Jitter(0.05), wide, s.Between(0.6, 0.75));
                            break;
                        case 1:
                            s.Box(x, 1.45, wide, 0.12);
                            break;
                        case 2:
                            s.Box(x + 0.04, 1.6, wide * 0.6, 0.26);
                            break;
                        case 3:
                            s.Polygon([(x - 0.06, 0.82), .. s.TornEdge((x - 0.1, 1.5), (x + wide + 0.12, 1.72), 0.08), (x + wide + 0.08, 0.9)]);
                            break;
                    }
                    x += wide + s.Between(0.28, 0.5);
                }
                // A length of the parapet gone where a shell clipped the roof.
                s.Polygon([(-1.55, Roof + 0.2), .. s.TornEdge((-1.5, Roof - 0.08), (-1.0, Roof - 0.18), 0.06), (-0.95, Roof + 0.2)]);
            });
            s.Rubble((1.9, -0.45), 1.6, 0.4);
        });

        // The coke bunker: a concrete box raised on squat piers over its hoppers, its top torn ragged by a shell,
        // reinforcing bars left standing out of the break, the chutes under it and a stair up one end.
        Add("bunker", s =>
        {
            s.Settle();
            s.Density = 45;
            s.Blur = 0.05;
            const double Left = -1.9, Right = 1.7, Floor = 1.5, Roof = 4.2;
            var breakAt = s.Between(0.1, 0.6);
            s.Polygon([(Left, Floor), (Left - 0.12, Roof - 0.3), (Left, Roof),
                .. s.BrokenEdge((Left + 0.6, Roof), (breakAt - 0.5, Roof - 0.2), 0.2),
                .. s.BrokenEdge((breakAt - 0.3, Roof - 1.3), (breakAt + 0.6, Roof - 0.7), 0.18),
                .. s.BrokenEdge((breakAt + 0.9, Roof - 0.1), (Right, Roof + 0.05), 0.2), (Right + 0.1, Roof - 0.4), (Right, Floor)]);
            // The piers and the hoppers between them, each a funnel with its chute gate.
            double[] piers = [Left + 0.15, -0.55, 0.55, Right - 0.15];
            foreach (var x in piers)
                s.Polygon((x - 0.2, -0.4), (x + 0.2, -0.4), (x + 0.16, Floor + 0.05), (x - 0.16, Floor + 0.05));
            for (var bay = 0; bay < piers.Length - 1; bay++)
            {
                var (a, b) = (piers[bay] + 0.2, piers[bay + 1] - 0.2);
                var mid = (a + b) / 2;
                s.Polygon((a, Floor + 0.02), (b, Floor + 0.02), (mid + 0.14, 0.75 + s.Jitter(0.08)), (mid - 0.14, 0.75));
                s.Box(mid - 0.16, 0.55, 0.32, 0.22, 0.02);
            }
            // Bars out of the break, bent every way.
            for (var bar = s.Count(5, 8); bar > 0; bar--)
            {
                var x = breakAt - 0.4 + s.Between(0, 1.1);
                var foot = Roof - 1.0 + Math.Abs(x - breakAt) * 0.4;
                s.Stroke(Lines.Bent((x, foot), 90 + s.Jitter(40), s.Between(0.3, 0.7), s.Jitter(70)), 0.035, 0.02);
            }
            s.Ladder((Right + 0.3, -0.4), (Right + 0.3, Roof - 0.5), 0.24, 0.03);
            s.Railing((Right - 0.6, Roof + 0.02), (Right + 0.45, Roof - 0.45), 0.25, 0.2, 0.025);
            s.Cut(() =>
            {
                // The shuttering's lifts, a dark slot of a hatch, and the rust run down from the bars.
                for (var y = Floor + 0.6; y < Roof - 0.4; y += 0.62)
                    s.Bar((Left + 0.05, y), (Right - 0.05, y + s.Jitter(0.03)), 0.025);
                s.Box(Left + 0.35, Roof - 0.95, 0.42, 0.2);
                for (var streak = s.Count(3, 5); streak > 0; streak--)
                {
                    var x = s.Between(Left + 0.3, Right - 0.3);
                    s.Stroke([(x, Roof - 0.9), (x + s.Jitter(0.03), Roof - s.Between(1.6, 2.4))], 0.05, 0.01);
                }
            });
            s.Rubble((breakAt - 0.2, -0.45), 1.6, 0.35);
        });

        // The conveyor bridge that fed the bunker across the siding: a lattice gallery between two trestle towers, its
        // middle span shot through, one half hanging from its tower and the other fallen to lean on the ground.
        Add("bridge", s =>
        {
            s.Settle();
            s.Density = 40;
            s.Blur = 0.08;
            const double Deck = 3.4;
            // The towers, one taller, each a tapering lattice with a cap.
            foreach (var (x, top) in new[] { (-3.1, Deck + 0.25), (2.9, Deck + 0.8) })
            {
                s.Truss((x, -0.4), (x, top), 0.95, 0.5, 6, 0.05);
                s.Worn([(x - 0.4, top), (x - 0.4, top + 0.55), (x + 0.45, top + 0.55), (x + 0.45, top)], 0.01, 0.12);
                s.Bar((x + 0.2, top + 0.5), (x + 0.24, top + 1.1), 0.07);
            }
            // The left half still hangs from its tower, sagging, its end torn.
            Point hang = (-0.6, Deck - 0.9);
            s.Truss((-3.1, Deck), hang, 0.5, 0.42, 5, 0.04);
            s.Polygon([(-3.1, Deck + 0.25), (-3.1, Deck + 0.45), .. s.TornEdge((-1.6, Deck + 0.12), hang + (0.1, 0.45), 0.06), hang + (0.05, 0.25)]);
            s.Stroke([hang, hang + (0.12, -0.5), hang + (0.02, -0.9)], 0.04, 0.025);
            // The right half fell: its foot on the ground, its head still on the tower's bracket.
            Point rest = (0.3, -0.3);
            s.Truss(rest, (2.9, Deck + 0.1), 0.55, 0.5, 6, 0.045);
            s.Polygon(rest + (0.1, 0.35), (2.85, Deck + 0.42), (2.9, Deck + 0.62), rest + (0.2, 0.55));
            // The roof sheets that came off it, on the ground, and the cable that held it, slack.
            s.Polygon((-0.5, -0.42), (0.2, -0.35), (0.1, -0.2), (-0.6, -0.28));
            s.Wire((-3.0, Deck + 0.8), (2.8, Deck + 1.3), 1.6, 0.025);
            s.Rubble((1.2, -0.45), 1.0, 0.25);
        });

        // The old machine hall: its long brick side wall with the tall round-headed windows, the end gable broken down
        // to a stump, and the roof gone but for its bare trusses, two still up and one fallen to hang from the wall.
        Add("hall", s =>
        {
            s.Settle();
            // Stood well back in the rain, so its windows come soft and few texels carry it.
            s.Density = 32;
            s.Blur = 0.1;
            const double Left = -3.4, Right = 3.2, Eaves = 3.2;
            // The side wall, ragged along its top where the roof's fall pulled the courses off.
            s.Polygon([(Left, -0.4), (Left, Eaves + 1.6), (Left + 0.6, Eaves + 1.1),
                .. s.BrokenEdge((Left + 0.9, Eaves + 0.2), (0.4, Eaves - 0.1), 0.16),
                .. s.BrokenEdge((0.6, Eaves - 0.6), (1.8, Eaves - 1.3), 0.16), (2.4, Eaves - 1.6),
                .. s.BrokenEdge((2.7, 1.0), (Right, 0.6), 0.14), (Right, -0.4)]);
            // The gable end still stands to its peak on the left; pilasters down the wall.
            s.Polygon((Left - 0.15, Eaves), (Left - 0.15, Eaves + 0.8), (Left + 0.2, Eaves + 2.1), (Left + 0.35, Eaves + 1.9), (Left + 0.3, Eaves));
            for (var x = Left + 1.3; x < Right; x += 1.3)
                s.Box(x - 0.08, -0.4, 0.16, Math.Max(0.6, Eaves - 0.3 - Math.Max(0, x - 0.4) * 1.1) + 0.4);
            // The trusses: two still on the wall, one fallen with its foot on the floor.
            foreach (var x in new[] { Left + 0.65, Left + 1.95 })
            {
                s.Bar((x, Eaves), (x + 0.75, Eaves + 1.3), 0.06);
                s.Bar((x + 0.75, Eaves + 1.3), (x + 1.1, Eaves + 0.65), 0.05);
                s.Bar((x, Eaves), (x + 1.1, Eaves + 0.65), 0.04);
                s.Bar((x + 0.4, Eaves + 0.35), (x + 0.75, Eaves + 1.3), 0.03);
            }
            s.Stroke([(0.6, Eaves - 0.2), (1.5, Eaves + 0.7), (2.6, 0.3), (2.9, -0.4)], 0.06, 0.05);
            s.Bar((1.5, Eaves + 0.7), (2.4, 1.4), 0.03);
            s.Cut(() =>
            {
                // The windows, tall and arched, each as far up as the wall still goes; the courses between them.
                for (var x = Left + 0.65; x < Right - 0.4; x += 1.3)
                {
                    var top = Math.Min(Eaves - 0.5, Eaves - 0.6 - Math.Max(0, x - 0.3) * 1.2);
                    if (top < 1.0)
                        continue;
                    // The arch's edge chipped where the bricks fell out of it, the sill broken.
                    s.Polygon([(x - 0.3, 0.4 + s.Jitter(0.04)), .. Lines.Divided([(x - 0.3, 0.4), (x - 0.3, top - 0.3)], 0.25)[1..^1]
                            .Select(p => p + (s.Chance(0.4) ? -s.Between(0.04, 0.12) : 0, 0)),
                        .. Lines.Arc((x, top - 0.3), 0.3, 0.3, 180, 0).Select(p => s.Chance(0.4) ? p + (p - (x, top - 0.3)).Unit * s.Between(0.05, 0.16) : p),
                        .. Lines.Divided([(x + 0.3, top - 0.3), (x + 0.3, 0.4)], 0.25)[1..^1]
                            .Select(p => p + (s.Chance(0.4) ? s.Between(0.04, 0.12) : 0, 0)), (x + 0.3, 0.4 + s.Jitter(0.04))]);
                }
                for (var y = 0.25; y < Eaves; y += 0.55)
                    s.Bar((Left + 0.05, y), (Right - 0.3, y + s.Jitter(0.02)), 0.018);
            });
            // The iron frames left in the openings: a mullion and transoms in each, a few panes' bars bent out or gone,
            // and brick heaped at the foot where the wall came down.
            for (var x = Left + 0.65; x < Right - 0.4; x += 1.3)
            {
                var top = Math.Min(Eaves - 0.5, Eaves - 0.6 - Math.Max(0, x - 0.3) * 1.2);
                if (top < 1.0)
                    continue;
                var broken = s.Chance(0.4);
                s.Bar((x, 0.4), (x, broken ? s.Between(0.9, top - 0.6) : top), 0.055);
                for (var y = 0.95; y < top - 0.35; y += 0.62)
                {
                    if (broken && s.Chance(0.5))
                        s.Stroke(Lines.Bent((x - 0.3, y), s.Jitter(20), 0.3, s.Jitter(50)), 0.04);
                    else
                        s.Bar((x - 0.3, y), (x + 0.3, y), 0.045);
                }
                s.Stroke([.. Lines.Arc((x, top - 0.3), 0.2, 0.2, 180, 0)], 0.035);
                // Some bricked up to the sill's height again by the works, roughly, the new courses ragged at the top.
                if (s.Chance(0.45))
                {
                    var fill = s.Between(0.9, 1.6);
                    s.Polygon([(x - 0.32, 0.35), (x + 0.32, 0.35), .. s.BrokenEdge((x + 0.32, fill + s.Jitter(0.15)), (x - 0.32, fill), 0.1)]);
                }
            }
            s.Rubble((2.0, -0.45), 2.2, 0.5);
            s.Rubble((-0.8, -0.45), 1.2, 0.25);
        });

    }

    // A slag ladle on its trunnions between two stands, tipped a little on its tilting gear, the slag frozen up over
    // its lip into a crust and run down one side.
    private static void LadleCar(Sketch s)
    {
        foreach (var x in new[] { -1.05, 1.05 })
            s.Polygon((x - 0.18, 0.5), (x + 0.18, 0.5), (x + 0.1, 1.35), (x - 0.1, 1.35));
        s.At((0, 1.25), () =>
        {
            s.Polygon([(-0.95, 0.62), .. Lines.Smooth([(-0.95, 0.62), (-0.72, -0.3), (-0.35, -0.62), (0.35, -0.62), (0.72, -0.3), (0.95, 0.62)])[1..^1],
                (0.95, 0.62), (1.02, 0.7), .. s.TornEdge((0.98, 0.74), (-0.5, 0.9), 0.08), (-1.02, 0.72)]);
            s.Bar((-1.05, 0.0), (1.05, 0.0), 0.09);
            s.Disc((-1.05, 0), 0.13);
            s.Disc((1.05, 0), 0.13);
            s.Stroke([(0.9, 0.7), (1.0, 0.3), (0.96, -0.1)], 0.09, 0.06, 0.02);
            s.Cut(() => s.Ring((0, 0.05), 0.45, 0.02));
        }, 9);
        s.Cog((1.25, 0.95), 0.28, 10, 0.07);
    }

    // A flat with three coils of strip in their cradles, lashed down, the last one's lashing gone and its strip sprung
    // loose in a long curl down over the buffer.
    private static void CoilCar(Sketch s)
    {
        // One big drum stood up in its chocks, its flanges spoked and the cable still wound on and trailing off the
        // flat's end; beside it a small drum tipped over on its flange, seen edge on, with a loose hank on top.
        var (hub, r) = ((-0.55, 1.28), 0.72);
        s.Polygon((-1.3, 0.54), (0.2, 0.54), (0.0, 0.7), (-1.1, 0.7));
        s.Weathered([.. Enumerable.Range(0, 14).Select(i => ((Point)hub).Step(i * 360.0 / 14 + s.Jitter(6), r * s.Between(0.95, 1.03)))], 0.01, 0.04);
        s.Cut(() =>
        {
            // The flange's spokes, the wound cable showing through between them, and the bore.
            for (var i = 0; i < 5; i++)
            {
                var a = i * 72 + 20 + s.Jitter(5);
                s.Polygon(((Point)hub).Step(a, r * 0.3), ((Point)hub).Step(a - 24, r * 0.84), ((Point)hub).Step(a, r * 0.88), ((Point)hub).Step(a + 24, r * 0.84));
            }
            s.Disc(hub, r * 0.1);
        });
        s.Ring(hub, r * 0.58, 0.02);
        s.Ring(hub, r * 0.48, 0.018);
        s.Stroke([(hub.Item1 + r * 0.2, hub.Item2 - r * 0.9), (0.3, 0.66), (1.0, 0.6), (1.45, 0.5), (1.72, 0.2), (1.9, -0.35)], 0.06, 0.05, 0.03);
        // The small drum on its side: two flanges edge on, the barrel between them, a hank of cable thrown over it.
        s.At((0.85, 0.56), () =>
        {
            s.Worn([(-0.42, 0.0), (0.42, 0.0), (0.44, 0.1), (-0.44, 0.1)], 0.006, 0.02);
            s.Worn([(-0.3, 0.1), (0.3, 0.1), (0.28, 0.34), (-0.3, 0.34)], 0.008, 0.03);
            s.Worn([(-0.44, 0.34), (0.42, 0.34), (0.4, 0.44), (-0.42, 0.44)], 0.006, 0.02);
            s.Stroke([(-0.3, 0.44), (-0.1, 0.62), (0.15, 0.58), (0.3, 0.44), (0.5, 0.2)], 0.04, 0.03, 0.02);
        });
        s.Chain((-1.2, 0.56), (0.1, 0.56), -0.35, 0.05);
    }

    // A flat carrying a forging press off to the mech shop: its bed lashed down, one column snapped so the crown came
    // down askew on the other and its ram hangs on its piston.
    private static void PressFlat(Sketch s)
    {
        s.Worn([(-1.2, 0.54), (1.2, 0.54), (1.1, 0.9), (-1.1, 0.9)], 0.01, 0.08);
        s.Bar((-0.8, 0.85), (-0.8, 2.5), 0.26);
        s.Worn([(0.7, 0.85), (0.95, 0.85), .. s.TornEdge((0.95, 1.55), (0.7, 1.45), 0.05)], 0.01, 0.05);
        // The crown: a ribbed casting with its two cylinders standing on it, cracked off short where the far column
        // snapped, the column's stub still in its socket.
        s.At((-0.8, 2.5), () =>
        {
            s.Weathered([(-0.25, -0.28), (1.5, -0.28), (1.62, -0.18), .. s.TornEdge((1.7, -0.1), (1.78, 0.3), 0.06), (1.5, 0.36),
                (0.1, 0.36), (-0.25, 0.22)], 0.01, 0.04);
            foreach (var x in new[] { 0.35, 1.05 })
            {
                s.Worn([(x - 0.17, 0.3), (x + 0.17, 0.3), (x + 0.15, 0.72), (x + 0.08, 0.78), (x - 0.08, 0.78), (x - 0.15, 0.72)], 0.008, 0.05);
                s.Box(x - 0.21, 0.62, 0.42, 0.06, 0.02);
            }
            s.Pipe([(0.52, 0.6), (0.7, 0.9), (0.88, 0.6)], 0.04);
            s.Stroke(Lines.Bent((1.62, 0.05), -10, 0.35, -40), 0.12, 0.08);
            s.Score(() =>
            {
                foreach (var x in new[] { 0.1, 0.6, 1.2 })
                    s.Bar((x, -0.22), (x + 0.16, 0.3), 0.035);
                s.Bar((-0.15, 0.02), (1.45, 0.02), 0.025);
            }, 0.45);
        }, -16);
        // The ram hangs plumb off its piston rod, the die still bolted under its platen.
        s.Bar((-0.06, 2.05), (-0.03, 1.5), 0.15);
        s.Worn([(-0.4, 1.24), (0.36, 1.26), (0.38, 1.5), (-0.42, 1.5)], 0.01, 0.06);
        s.Polygon((-0.22, 1.25), (0.2, 1.25), (0.12, 1.08), (-0.16, 1.08));
        s.Chain((-1.2, 0.56), (-0.8, 2.2), 0.05, 0.06);
        s.Chain((1.2, 0.56), (0.85, 1.4), 0.05, 0.06);
    }

    // An open wagon, its side stove in, heaped over its top with the yard's scrap: sheet, a wheel, rods and a beam.
    private static void ScrapGondola(Sketch s)
    {
        List<Point> side = [(-1.5, 0.54), (1.5, 0.54), (1.5, 1.35)];
        for (var x = 1.4; x > -1.5; x -= 0.2)
            side.Add((x, 1.35 - (x > -0.6 && x < 0.4 ? Math.Sin((x + 0.6) * Math.PI) * 0.25 : 0)));
        side.Add((-1.5, 1.35));
        s.Worn([.. side], 0.01, 0.08);
        s.Polygon([(-1.35, 1.3), .. s.TornEdge((-1.3, 1.6), (-0.4, 1.95), 0.12), .. s.TornEdge((-0.4, 1.95), (1.3, 1.55), 0.12), (1.4, 1.3)]);
        s.Bar((-0.2, 1.6), (1.1, 2.35), 0.1);
        s.Wheel((0.6, 1.9), 0.3, 6, 0.2);
        for (var rod = 0; rod < 5; rod++)
            s.Stroke(Lines.Bent((s.Between(-1.2, 1.1), 1.7), 90 + s.Jitter(50), s.Between(0.3, 0.6), s.Jitter(60)), 0.03, 0.015);
        s.Cut(() =>
        {
            foreach (var x in new[] { -1.0, -0.2, 0.6, 1.2 })
                s.Bar((x, 0.66), (x, 1.2), 0.03);
        });
    }

    // A length of rolled beam from the yard's stock: its flanges stand proud at the end, and a row of lightening holes
    // runs down its web so the light shows through it.
    private static void Girder(Sketch s, Point from, Point to, double depth, bool holes = true)
    {
        s.Bar(from, to, depth);
        var along = (to - from).Unit;
        var across = new Point(-along.Y, along.X);
        s.Bar(to - across * (depth * 0.85), to + across * (depth * 0.85), 0.045);
        if (!holes)
            return;
        s.Cut(() =>
        {
            var points = Lines.Divided([from, to], depth * 2.6);
            foreach (var at in points[2..^2])
                s.Disc(at, depth * 0.24);
        });
    }

    // A fridge, a pallet and a car's wing piled against a girder driven into the ground, rebar bent out of the top,
    // chain and wire hanging off the ends and sandbags slumped along the foot.
    private static void FridgeAndPallet(Sketch s)
    {
        // One girder driven in behind it all for a spine, its top bent over where the pile was dragged against it.
        Girder(s, (-0.95, -0.15), (-1.0, 1.9), 0.12, holes: false);
        s.Stroke(Lines.Bent((-1.0, 1.9), 85, 0.28, -70), 0.06, 0.03);
        // A fridge stood on its end, leaning into the girder: rounded at the shoulders, dented along one side,
        // its door wrenched open and hanging out, the door's shelves notched along its inner edge.
        s.At((-0.45, -0.1), () =>
        {
            s.Worn([(-0.36, 0), (0.38, 0), (0.4, 0.6), (0.35, 0.8), (0.41, 1.05), (0.4, 1.42), (0.3, 1.52), (-0.28, 1.52), (-0.37, 1.42),
                (-0.38, 0.5)], 0.01, 0.06);
            s.Cut(() =>
            {
                // The freezer's seam, the vent grille at the foot and a round through its flank.
                s.Bar((-0.3, 1.12), (0.33, 1.1), 0.04);
                for (var x = -0.24; x < 0.25; x += 0.09)
                    s.Bar((x, 0.07), (x + 0.01, 0.17), 0.028);
                ShotHole(s, (0.12, 0.62), 0.08);
            });
            s.At((-0.36, 0.12), () =>
            {
                s.Worn([(-0.12, 0), (0, 0), (0.01, 1.12), (-0.1, 1.14)], 0.006, 0.04);
                foreach (var y in new[] { 0.18, 0.46, 0.8 })
                    s.Box(-0.24, y, 0.14, 0.06);
            }, 26);
        }, 5);
        // A pallet leant against the fridge's flank, two of its slats gone and one snapped short.
        s.At((0.12, -0.1), () =>
        {
            foreach (var x in new[] { 0.0, 0.46, 0.9 })
                s.Bar((x, 0), (x + 0.02, 1.2), 0.08);
            foreach (var (y, from, to) in new[] { (0.05, -0.06, 0.98), (0.22, -0.06, 0.98), (0.39, -0.06, 0.98), (0.56, -0.06, 0.98), (0.9, 0.32, 0.98), (1.12, -0.06, 0.98) })
                s.Plank((from, y), (to, y + s.Jitter(0.02)), 0.1);
        }, 14);
        // A car's wing laid over the top, bent at its crease, the wheel arch torn out of its lower edge.
        s.At((-0.02, 1.4), () =>
        {
            s.Worn([(-0.92, 0), (0.05, 0.02), .. Lines.Arc((0.36, 0.02), 0.3, 0.22, 180, 0), (0.68, 0.02),
                (0.84, -0.06), (0.96, 0.1), (0.9, 0.22), (0.3, 0.34), (-0.4, 0.4), (-0.86, 0.3)], 0.01, 0.06);
            s.Cut(() => ShotHole(s, (0.5, 0.18), 0.06));
        }, -6);
        s.Chain((0.86, 1.3), (0.9, 0.7), 0.02, 0.06);
        s.Wire((-1.0, 1.6), (-1.22, 0.8), 0.12, 0.014);
        // Rebar bent out over the top, one bar snapped short.
        s.Stroke(Lines.Bent((-0.3, 1.72), 70, 0.42, 70), 0.03, 0.018);
        s.Stroke(Lines.Bent((0.2, 1.6), 100, 0.3, -50), 0.026, 0.016);
        s.Sandbags((0.0, -0.08), 1.9, 2);
        s.Rubble((0.95, -0.12), 0.6, 0.22);
    }

    // A hole punched through sheet by a round: a lopsided ragged opening, never two alike.
    private static void ShotHole(Sketch s, Point at, double radius)
    {
        var turn = s.Between(0, 360);
        var stretch = s.Between(0.7, 1.3);
        s.Polygon([.. Enumerable.Range(0, 9).Select(i =>
        {
            var point = at.Step(turn + i * 40 + s.Jitter(14), radius * s.Between(0.55, 1.15));
            return (Point)(at.X + (point.X - at.X) * stretch, point.Y);
        })]);
    }

    // A car door with its glass gone, its foot at the origin: the panel crumpled along one edge, the window frame bent
    // and a few holes punched through it at random, so it reads as torn sheet and not as a cut-out.
    private static void TornDoor(Sketch s, double width, double height)
    {
        var (left, right) = (-width / 2, width / 2);
        var waist = height * 0.56;
        s.Worn([(left + 0.06, 0), (right - 0.14, 0), (right, height * 0.14), (right + 0.03, waist * 0.6), (right - 0.04, waist),
            .. s.TornEdge((right - 0.02, waist + 0.05), (right - width * 0.32, height), 0.05), (left + 0.05, height), (left, height - 0.05),
            .. s.TornEdge((left, height * 0.6), (left + 0.02, 0.06), 0.05)], 0.012, 0.07);
        s.Cut(() =>
        {
            s.Polygon([(left + 0.08, waist + 0.06), .. s.TornEdge((right - 0.1, waist + 0.04), (right - width * 0.34, height - 0.08), 0.03),
                (left + 0.1, height - 0.07)]);
            Point shot = (s.Between(left + 0.2, right - 0.25), s.Between(0.15, waist - 0.15));
            ShotHole(s, shot, 0.06);
        });
        s.Polygon((left + 0.08, height - 0.08), (left + 0.08, waist + 0.3), (left + 0.26, height - 0.08));
    }

    // The end cut off a boiler with the torch and stood on its rim: the flange's bolts rough along its edge, a bite torn
    // out of it, the stubs of its pipes, the manhole open with its cover hanging from the hinge, beams propping it.
    private static void BoilerEnd(Sketch s)
    {
        Girder(s, (1.0, -0.12), (0.32, 1.95), 0.12);
        Girder(s, (-1.05, -0.12), (-0.45, 1.72), 0.11, holes: false);
        Point hub = (0, 1.0);
        const double Radius = 0.86;
        List<Point> rim = [];
        for (var angle = 80.0; angle <= 380; angle += 3)
        {
            var radius = Radius - (angle is > 225 and < 255 ? Math.Sin((angle - 225) / 30 * Math.PI) * 0.16 : 0);
            var at = hub.Step(angle, radius);
            at = (at.X, hub.Y + (at.Y - hub.Y) * 0.92);
            rim.Add((at.X, Math.Max(at.Y, -0.1)));
        }
        var bite = hub.Step(52, 0.3);
        rim.AddRange(s.TornEdge(hub.Step(20, Radius), bite, 0.07)[1..]);
        rim.AddRange(s.TornEdge(bite, hub.Step(80, Radius), 0.07)[1..^1]);
        s.Worn([.. rim], 0.008, 0.05);
        // The stubs of the steam pipe and the feed, each with its flange.
        foreach (var (angle, bore) in new[] { (138.0, 0.17), (196.0, 0.12) })
        {
            var (foot, end) = (hub.Step(angle, Radius - 0.1), hub.Step(angle, Radius + 0.26));
            s.Bar(foot, end, bore);
            s.At(end, () => s.Box(-0.03, -bore * 1.1, 0.06, bore * 2.2, 0.01), angle);
        }
        s.Cut(() =>
        {
            s.Oval(hub + (-0.1, 0.12), 0.19, 0.27, 4);
            s.Stroke([.. Lines.Arc(hub, 0.66, 0.66, 150, 215)], 0.024);
            foreach (var (x, y, r) in new[] { (0.42, 0.62, 0.09), (-0.5, 1.35, 0.06), (0.2, 1.5, 0.05) })
                s.Polygon([.. Enumerable.Range(0, 8).Select(i => ((Point)(x, y)).Step(i * 45 + s.Jitter(14), r * s.Between(0.6, 1.2)))]);
        });
        // The manhole's cover swung down on its hinge, and the yoke that held it shut.
        s.Bar(hub + (0.1, 0.12), hub + (0.82, 0.02), 0.05);
        s.Oval(hub + (0.98, -0.04), 0.17, 0.26, -8);
        s.Bar(hub + (0.98, -0.34), hub + (0.96, 0.26), 0.04);
        s.Chain(hub.Step(138, Radius + 0.22), hub + (-0.95, 0.05), 0.05, 0.06);
        // A beam welded across its foot to hold it upright, and a plate patched over the split low down.
        Girder(s, (-1.15, 0.42), (1.1, 0.34), 0.12);
        s.At((-0.35, 0.05), () => s.Worn([(-0.3, 0), (0.32, 0), (0.3, 0.3), .. s.TornEdge((0.3, 0.3), (-0.28, 0.36), 0.05)], 0.008, 0.05), 3);
        s.Sandbags((0.05, -0.08), 1.8, 3);
        s.Polygon((-1.2, -0.1), (-0.78, -0.1), (-0.88, 0.6), (-1.1, 0.5));
        s.Cut(() =>
        {
            // The manhole's lip torn ragged where the cover was wrenched off, and the seams of the end's plates.
            Point hole = hub + (-0.1, 0.12);
            s.Polygon([.. Enumerable.Range(0, 13).Select(i =>
            {
                var at = hole.Step(i * 360.0 / 13 + s.Jitter(8), i % 2 == 0 ? s.Between(0.24, 0.31) : s.Between(0.13, 0.19));
                return (Point)(at.X, hole.Y + (at.Y - hole.Y) * 1.15);
            })]);
            s.Stroke([.. Lines.Arc(hub, 0.76, 0.7, 84, 132)], 0.022);
            s.Stroke([.. Lines.Arc(hub, 0.76, 0.7, 232, 330)], 0.022);
            s.Bar(hub + (0.28, 0.62), hub + (0.62, 0.42), 0.02);
            s.Bar(hub + (-0.72, -0.2), hub + (-0.36, -0.28), 0.02);
        });
        // The stay rods still bolted across the end, one sprung free and bent out over the rim.
        s.Bar(hub + (-0.62, 0.56), hub + (0.3, 0.66), 0.035);
        s.Stroke(Lines.Bent(hub + (0.3, -0.45), 30, 0.62, 40), 0.035, 0.025);
    }

    // Beams welded into a hedgehog, a torn plate welded across its face, barbed wire strung from the beams' ends, and
    // under it two oil drums and sandbags along the foot.
    private static void Hedgehog(Sketch s)
    {
        Girder(s, (-0.9, -0.12), (0.72, 2.12), 0.14);
        Girder(s, (0.86, -0.12), (-0.72, 1.98), 0.13);
        Girder(s, (-1.05, 0.95), (1.02, 1.18), 0.11, holes: false);
        s.At((-0.05, 1.02), () => s.Worn([(-0.45, 0), (0.5, 0.04), (0.46, 0.52), .. s.TornEdge((0.46, 0.52), (-0.1, 0.64), 0.06), (-0.42, 0.44)], 0.01, 0.06), -6);
        s.Cut(() => s.Polygon([.. Enumerable.Range(0, 8).Select(i => ((Point)(0.12, 1.32)).Step(i * 45 + s.Jitter(14), s.Between(0.06, 0.13)))]));
        // Under it an oil drum crushed in at the waist, and another tipped on its side showing its rolled rim and bung.
        s.At((-0.32, 0.04), () =>
        {
            s.Worn([(-0.3, 0), (0.3, 0), (0.34, 0.06), (0.3, 0.14), (0.33, 0.32), (0.18, 0.44), (0.24, 0.52), (0.35, 0.6), (0.32, 0.82), (0.36, 0.88),
                (0.3, 0.95), (-0.28, 0.98), (-0.36, 0.9), (-0.31, 0.84), (-0.34, 0.58), (-0.26, 0.48), (-0.33, 0.38), (-0.3, 0.14), (-0.35, 0.06)], 0.01, 0.05);
            s.Cut(() =>
            {
                s.Stroke([(-0.3, 0.3), (-0.05, 0.33), (0.3, 0.29)], 0.022);
                s.Stroke([(-0.32, 0.7), (0.0, 0.66), (0.32, 0.71)], 0.022);
            });
        }, -5);
        s.At((0.45, 0.36), () =>
        {
            s.Oval((0, 0), 0.3, 0.36, 8);
            s.Polygon((-0.05, 0.34), (0.55, 0.3), (0.62, 0.05), (0.56, -0.34), (-0.05, -0.36));
            s.Cut(() =>
            {
                s.Ring((-0.02, 0), 0.24, 0.025);
                s.Disc((0.08, 0.12), 0.045);
                s.Bar((0.32, 0.32), (0.36, -0.34), 0.02);
            });
        });
        s.Wire((-0.72, 1.98), (0.72, 2.12), 0.22, 0.016);
        foreach (var t in new[] { 0.2, 0.4, 0.6, 0.8 })
        {
            Point at = (double.Lerp(-0.72, 0.72, t), double.Lerp(1.98, 2.12, t) - Math.Sin(t * Math.PI) * 0.22);
            s.Bar(at + (-0.035, -0.035), at + (0.035, 0.035), 0.012);
            s.Bar(at + (-0.035, 0.035), at + (0.035, -0.035), 0.012);
        }
        s.Sandbags((0.0, -0.08), 1.7, 2);
    }

    // Sandbags heaped on a pallet by the slipway, an iron bedstead out of the guards' hut stood up on end behind them
    // with its rails bent by the guns, a sheet of tin leant on it and a tarp thrown over the heap, held by a chain.
    private static void Bedstead(Sketch s)
    {
        // The bedstead's head, tipped back a little: two posts with their knobs, the rails, and the bars between them,
        // two shot out and one bent off its rail.
        s.At((0.05, 0.1), () =>
        {
            foreach (var (x, top) in new[] { (-0.62, 2.05), (0.6, 1.88) })
            {
                s.Bar((x, 0), (x + s.Jitter(0.02), top), 0.085);
                s.Disc((x, top + 0.06), 0.075);
                s.Box(x - 0.06, top - 0.16, 0.12, 0.05, 0.02);
            }
            s.Stroke([(-0.62, 1.78), (-0.3, 1.9), (0.05, 1.93), (0.35, 1.86), (0.6, 1.7)], 0.06);
            s.Bar((-0.62, 0.62), (0.6, 0.6), 0.05);
            s.Bar((-0.62, 1.5), (0.6, 1.42), 0.04);
            foreach (var x in new[] { -0.44, -0.26, 0.1, 0.28, 0.44 })
                s.Bar((x, 0.6), (x + s.Jitter(0.01), x < 0 ? 1.86 : 1.84 - x * 0.3), 0.024);
            s.Stroke(Lines.Bent((-0.08, 0.6), 84, 0.85, 40), 0.024);
            s.Stroke([(-0.26, 1.5), (-0.2, 1.62), (-0.08, 1.66)], 0.02);
        }, -6);
        // A sheet of corrugated tin leant on the bedstead's right, its top torn off by a shell.
        s.At((0.78, 0.18), () =>
        {
            s.Worn([(-0.22, 0), (0.24, 0), (0.22, 0.9), .. s.TornEdge((0.22, 0.9), (-0.18, 1.22), 0.06)], 0.008, 0.05);
            s.Cut(() =>
            {
                for (var x = -0.14; x < 0.2; x += 0.09)
                    s.Bar((x, 0.08), (x, 0.7 + s.Between(0, 0.25)), 0.012);
                s.Disc((0.05, 0.5), 0.04);
            });
        }, -14);
        // The pallet: deck boards over three blocks, one board sprung up at its end.
        foreach (var x in new[] { -0.82, -0.02, 0.78 })
            s.Box(x - 0.1, -0.1, 0.2, 0.16, 0.02);
        s.Plank((-1.02, 0.1), (0.7, 0.11), 0.07);
        s.Plank((0.7, 0.12), (1.12, 0.24), 0.07);
        // The bags, slumped and not all of a size, five rows at the left tapering off to one at the right.
        for (var row = 0; row < 5; row++)
        {
            var right = 0.92 - row * 0.3;
            for (var x = -0.9 + row * 0.05 + s.Jitter(0.04); x < right; x += s.Between(0.24, 0.32))
            {
                var (width, height) = (s.Between(0.3, 0.38), s.Between(0.13, 0.17));
                s.At((x + 0.14, 0.2 + row * 0.14), () => s.Blob((-width / 2, -height / 2), (width / 2, -height / 2),
                    (width / 2 + 0.02, height * 0.1), (width * 0.3, height / 2), (-width * 0.35, height / 2 + 0.01), (-width / 2 - 0.02, 0)), s.Jitter(9));
            }
        }
        // The tarp over the heap's top, torn, one corner hanging down the left with the chain that held it.
        s.Polygon([(-1.05, 0.52), (-0.98, 0.92), (-0.6, 0.94), (-0.2, 0.86), (0.18, 0.62), (0.08, 0.55),
            .. s.TornEdge((-0.2, 0.7), (-0.7, 0.62), 0.05), (-0.96, 0.28), (-1.08, 0.2)]);
        s.Chain((-1.02, 0.9), (-1.16, 0.02), 0.03, 0.05);
        s.Stroke(Lines.Bent((0.18, 0.62), -70, 0.3, 30), 0.02);
        s.Sandbags((0.9, -0.08), 0.7, 1);
    }

    // The heaviest wall, by the siding: a lorry's tailgate stood up between beams and buckled in by the guns, its
    // radiator welded over it with the filler cap still on, a corrugated sheet on top bent back over the beam, rebar and
    // a tangle of wire off the tall beam, a drum and a stack of tyres at its foot.
    private static void Tailgate(Sketch s)
    {
        Girder(s, (-0.92, -0.15), (-0.98, 2.38), 0.14, holes: false);
        Girder(s, (0.86, -0.15), (0.98, 1.72), 0.13, holes: false);
        // The tailgate, its top edge dished in and torn off at the right corner, its foot bent up over the rubble.
        List<Point> gate = [(-1.04, -0.06), (-0.3, -0.02), (0.2, 0.06), (0.7, -0.04), (1.06, -0.02), (1.1, 0.3), (0.98, 0.5)];
        gate.AddRange(s.TornEdge((1.02, 0.62), (0.55, 0.84), 0.06));
        for (var x = 0.45; x > -0.95; x -= 0.1)
            gate.Add((x, 0.84 - (x > -0.5 && x < 0.4 ? Math.Sin((x + 0.5) / 0.9 * Math.PI) * 0.14 : 0) + s.Jitter(0.012)));
        gate.AddRange([(-1.02, 0.78), (-1.1, 0.5), (-1.0, 0.3)]);
        s.Worn([.. gate], 0.012, 0.07);
        s.Cut(() =>
        {
            // One hinge rib left whole, the rest of the panel holed where the rounds went in, each hole its own size.
            s.Stroke([(-0.9, 0.3), (-0.4, 0.33), (0.1, 0.26), (0.55, 0.32)], 0.03, 0.02);
            foreach (var (x, y, r) in new[] { (0.62, 0.56, 0.12), (-0.62, 0.58, 0.06), (0.18, 0.5, 0.045), (-0.2, 0.14, 0.07) })
                ShotHole(s, (x, y), r);
        });
        // The radiator: its header tank, filler cap and the fins with the light between them.
        s.At((-0.12, 0.8), () =>
        {
            s.Worn([(-0.5, 0), (0.5, 0), (0.5, 0.72), (0.42, 0.8), (-0.42, 0.8), (-0.5, 0.72)], 0.008, 0.06);
            s.Box(-0.08, 0.78, 0.16, 0.1, 0.02);
            s.Box(-0.12, 0.86, 0.24, 0.05, 0.02);
            // The fins, crushed in where a round hit it, a few torn out and the gaps between them uneven.
            s.Cut(() =>
            {
                for (var x = -0.38; x < 0.38; x += s.Between(0.08, 0.14))
                {
                    var crushed = x > 0.05 && x < 0.3;
                    var width = s.Between(0.035, 0.06) * (s.Chance(0.2) ? 2 : 1);
                    s.Polygon((x, 0.1 + s.Between(0, 0.06)), (x + width, 0.1), (x + width + s.Jitter(0.02), 0.6 - (crushed ? s.Between(0.15, 0.3) : s.Between(0, 0.06))),
                        (x + s.Jitter(0.02), 0.6 - (crushed ? s.Between(0.15, 0.3) : 0)));
                }
            });
            s.Chain((-0.48, 0.66), (0.46, 0.5), 0.12, 0.05);
            s.Stroke(Lines.Bent((0.2, 0.42), 60, 0.3, 50), 0.02);
        }, 4);
        // A tarp over the tall beam's head, slung down over the radiator's corner and torn short.
        // It hangs in folds, split up from its hem, one rag strip left dangling lower than the rest.
        s.Polygon([(-1.12, 2.3), (-0.84, 2.34), .. s.TornEdge((-0.76, 2.12), (-0.5, 1.56), 0.04), .. s.TornEdge((-0.56, 1.44), (-0.82, 1.08), 0.07),
            (-0.9, 0.72), (-0.96, 0.74), (-0.97, 1.04), (-1.04, 1.1), .. s.TornEdge((-1.1, 1.2), (-1.2, 2.0), 0.05)]);
        s.Cut(() =>
        {
            s.Stroke([(-0.86, 2.16), (-0.8, 1.86), (-0.82, 1.6)], 0.018, 0.008);
            ShotHole(s, (-0.96, 1.55), 0.06);
        });
        // The corrugated sheet on top, folded back over the short beam: its ribs in the outline, its end torn ragged.
        s.At((0.42, 1.4), () =>
        {
            List<Point> sheet = [(-0.36, 0)];
            for (var x = -0.36; x < 0.3; x += 0.09)
                sheet.AddRange([(x + 0.02, 0.04), (x + 0.06, 0.04), (x + 0.08, 0)]);
            sheet.Add((0.34, 0.02));
            sheet.AddRange(s.TornEdge((0.5, 0.24), (0.2, 0.56), 0.07));
            sheet.AddRange([(0.0, 0.4), (-0.2, 0.24), (-0.38, 0.1)]);
            s.Worn([.. sheet], 0.01, 0.05);
            s.Cut(() => ShotHole(s, (0.18, 0.24), 0.07));
        }, -18);
        // Rebar out of the tall beam's foot and a coil of wire sagging off its head.
        s.Stroke(Lines.Bent((-0.98, 1.0), 140, 0.4, 60), 0.026, 0.016);
        s.Stroke(Lines.Bent((-0.95, 1.5), 170, 0.3, -40), 0.024, 0.016);
        s.Wire((-0.98, 2.3), (-1.34, 1.2), 0.2, 0.014);
        s.Wire((-1.0, 2.1), (-1.24, 1.5), 0.12, 0.012);
        s.Chain((-0.96, 2.2), (-0.5, 1.62), 0.12, 0.06);
        s.Chain((0.98, 1.7), (1.08, 1.05), 0.04, 0.05);
        s.Barrel((1.32, -0.1), 0.48, 0.78);
        // Two tyres stacked against the tailgate's left foot, the top one slipped.
        s.Ring((-1.28, 0.08), 0.15, 0.1);
        s.Ring((-1.2, 0.34), 0.14, 0.1);
        s.Sandbags((-0.1, -0.08), 2.0, 2);
    }

    // One box with its foot at the origin: a ribbed roof line, corner castings, a dent or a torn top, a door hung open
    // on one end, and rust holes near the floor.
    private static void Box(Sketch s, double length, double height, bool open, bool dented, bool torn, bool burst = false)
    {
        var (left, right) = (-length / 2, length / 2);
        // The corner posts stand proud of the sides, so each box ends in a stepped edge rather than a clean line.
        List<Point> outline = [(left - 0.07, 0), (left - 0.07, height), (left, height + 0.04)];
        if (torn)
            outline.AddRange(s.TornEdge((left + 0.3, height - 0.05), (right - 0.2, height * s.Between(0.45, 0.65)), 0.12));
        else
        {
            var dentAt = s.Between(left + 0.5, right - 0.8);
            for (var x = left + 0.12; x < right - 0.2; x += 0.3)
            {
                var sag = dented && x > dentAt && x < dentAt + 0.7 ? Math.Sin((x - dentAt) / 0.7 * Math.PI) * 0.2 : 0;
                outline.Add((x, height - sag));
                outline.Add((x + 0.08, height + 0.06 - sag));
                outline.Add((x + 0.2, height + 0.06 - sag));
                outline.Add((x + 0.26, height - sag));
            }
        }
        outline.Add((right, torn ? height * 0.5 : height + 0.04));
        outline.Add((right + 0.07, torn ? height * 0.5 - 0.05 : height));
        outline.Add((right + 0.07 + s.Jitter(0.02), 0));
        s.Worn([.. outline], 0.015, 0.08);
        if (burst)
        {
            // A roof sheet peeled back and standing up off the top, its end torn; a strip of sheeting hanging down
            // one side, and the load spilling out of the break.
            var at = torn ? left + 0.35 : s.Between(left + 0.3, right - 0.9);
            var lean = s.Between(35, 60);
            Point root = (at, height - 0.02);
            var tip = root.Step(lean, s.Between(0.55, 0.8));
            s.Polygon([root + (-0.04, -0.04), .. s.TornEdge(tip + (-0.06, 0), tip + (0.05, -0.08), 0.06), root + (0.55, -0.02)]);
            var side = s.Between(0, 1) < 0.5 ? left - 0.07 : right + 0.07;
            var hang = s.Between(0.35, 0.55);
            s.Polygon([(side, height - 0.02), (side + Math.Sign(side) * 0.08, height - 0.1),
                .. s.TornEdge((side + Math.Sign(side) * 0.1, height - hang), (side + Math.Sign(side) * 0.02, height - hang * 0.7), 0.06)]);
            for (var plank = s.Count(2, 4); plank > 0; plank--)
            {
                Point foot = (s.Between(at + 0.4, Math.Min(right - 0.1, at + 1.2)), (torn ? height * 0.6 : height) - 0.05);
                s.Bar(foot, foot.Step(s.Between(30, 150), s.Between(0.3, 0.55)), 0.06);
            }
        }
        // The corner castings stand proud of the box.
        foreach (var x in new[] { left - 0.03, right - 0.09 })
            foreach (var y in new[] { -0.02, height - 0.1 })
                if (!(torn && x > 0 && y > 0))
                    s.Box(x, y, 0.12, 0.12, 0.01);
        if (open)
        {
            // The end doors swung out, one wide and one half shut, with their lock rods standing proud.
            s.Polygon((right, 0.05), (right + 0.5, -0.05), (right + 0.52, height - 0.12), (right, height - 0.02));
            s.Polygon((left, 0.05), (left - 0.28, 0.02), (left - 0.3, height - 0.06), (left, height - 0.02));
            foreach (var x in new[] { right + 0.16, right + 0.36 })
                s.Bar((x, -0.06), (x + 0.01, height - 0.02), 0.025);
        }
        s.Cut(() =>
        {
            // The door seam at one end, and the rust eaten through near the floor, big enough to see across the yard.
            s.Bar((right - 0.22, 0.14), (right - 0.22, height - 0.16), 0.022);
            for (var hole = s.Count(2, 3); hole > 0; hole--)
            {
                Point at = (s.Between(left + 0.3, right - 0.4), s.Between(0.1, 0.3));
                var size = s.Between(0.05, 0.1);
                s.Polygon([.. Enumerable.Range(0, 7).Select(i => at.Step(i * 51 + s.Jitter(12), size * s.Between(0.5, 1.2)))]);
            }
        });
    }
}
