namespace Quil.Tools.Art;

/// <summary>The town's heart as the fire left it: the minster's front, a burnt fire engine, the wine cellars.</summary>
public sealed class RuinArt : ArtSet
{
    public RuinArt() : base("ruin")
    {
        // The minster's west front: a gable whose rose window has lost its glass, one tower gone to a stump.
        Add("minster", s =>
        {
            s.Density = 70;
            s.Worn([(-2.2, -0.5), (-2.2, 3.2), (-1.9, 3.4), (-1.6, 3.1), (-1.5, 5.6), (-1.2, 6.2), (-0.9, 5.4), (0, 4.6), (0.5, 4.1),
                (0.7, 4.4), (1, 3.6), (1.4, 3.9), (1.5, 2.6), (2.2, 2.8), (2.2, -0.5)], 0.05, 0.2);
            s.Cut(() =>
            {
                s.Disc((0, 2.7), 0.75);
                s.Arch((0, -0.5), 0.9, 1.9);
                s.Arch((-1.5, 1.2), 0.3, 0.9);
                s.Arch((1.5, 0.6), 0.3, 0.9);
            });
            for (var heading = 0; heading < 360; heading += 30)
                s.Bar((0, 2.7), Point.Polar(heading, s.Chance(0.3) ? s.Between(0.2, 0.5) : 0.75) + (0, 2.7), 0.05);
            s.Ring((0, 2.7), 0.3, 0.06);
            s.Ring((0, 2.7), 0.78, 0.08);
            s.Bar((-1.2, 6.2), (-1.2, 6.8), 0.05);
            s.Bar((-1.4, 6.55), (-1, 6.55), 0.05);
        });
        // A fire engine that came too late and burnt with the street: tyres gone to the rims, its lockers open, and its
        // turntable ladder snapped, the far half sagging down into the rubble behind.
        Add("fire-engine", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Worn([(-1.72, 0.3), (-1.74, 1.02), (0.95, 1.06), (1.0, 1.24), (1.34, 1.25), (1.52, 1.0), (1.74, 0.88), (1.8, 0.56),
                (1.76, 0.3)], 0.01, 0.08);
            s.Worn([(-1.0, 1.04), (-1.0, 1.2), (-0.2, 1.2), (-0.2, 1.04)], 0.01, 0.05);
            s.Worn([(-1.6, 0.34), (-1.6, 0.14), (1.6, 0.14), (1.6, 0.34)], 0.01, 0.05);
            foreach (var x in new[] { -1.0, 1.12 })
            {
                s.Stroke(Lines.Arc((x, 0.3), 0.36, 0.3, 0, 180), 0.06);
                s.Wheel((x, 0.26), 0.24, 5, 0.05);
            }
            s.Rubble((1.45, -0.02), 0.8, 0.26);
            s.Solid();
            s.Cut(() =>
            {
                // The cab's glass, and the lockers along the body with their shutters burnt off.
                s.Polygon((1.06, 0.74), (1.08, 1.16), (1.3, 1.17), (1.46, 0.96), (1.46, 0.74));
                foreach (var x in new[] { -1.45, -0.25, 0.35 })
                    s.Worn([(x, 0.6), (x + s.Jitter(0.02), 0.9), (x + 0.4, 0.9), (x + 0.4, 0.6)], 0.012, 0.05);
            });
            foreach (var x in new[] { -1.45, -0.25, 0.35 })
            {
                for (var y = 0.66; y < 0.88; y += 0.08)
                {
                    if (s.Chance(0.5))
                        s.Bar((x, y), (x + s.Between(0.1, 0.4), y + s.Jitter(0.03)), 0.018);
                }
            }
            s.Ring((-0.6, 0.72), 0.15, 0.05);
            s.Bar((0.95, 0.3), (0.95, 1.06), 0.04);
            s.Bar((1.68, 0.62), (1.9, 0.62), 0.05);
            s.Disc((1.66, 0.8), 0.06);
            // The ladder, raised from its turntable when the fire took it, and broken two thirds of the way up.
            s.Ladder((-0.6, 1.24), (-2.1, 1.92), 0.2, 0.03);
            s.Ladder((-2.12, 1.86), (-2.55, 0.02), 0.2, 0.028);
            s.Stroke(Lines.Bent((-2.1, 1.9), 40, 0.3, -60), 0.02, 0.012);
            s.Stroke([(-0.75, 1.2), (-0.45, 1.2), (-0.55, 1.5), (-0.7, 1.5)], 0.04);
            s.Rubble((-2.45, -0.02), 0.7, 0.22);
        });
        // The house over the street that a sniper holds, gutted by fire: the same masses, so the same outline to bump
        // into, but its roof gone to charred rafters, its windows blown to holes with the floors showing through, and
        // timbers raked against its end to keep it standing.
        Add("bay-burnt", s =>
        {
            StreetArt.BayMasses(s);
            s.Cut(() =>
            {
                s.Polygon([(0.3, 5.7), .. s.BrokenEdge((0.3, 4.95), (1.35, 5.25), 0.14), .. s.BrokenEdge((1.35, 5.25), (2.6, 4.35), 0.14),
                    (2.6, 5.7)]);
                s.Polygon([(-0.7, 2.9), (-0.1, 3.2), .. s.BrokenEdge((-0.1, 2.95), (-0.35, 2.6), 0.08), (-0.7, 2.5)]);
                foreach (var (x, y) in new[] { (1.05, 2.05), (1.85, 2.05), (1.05, 3.15), (1.85, 3.15), (1.45, 4.2) })
                    s.Worn([(x - 0.22, y - 0.3), (x - 0.2 + s.Jitter(0.04), y + 0.34), (x + 0.22, y + 0.3 + s.Jitter(0.06)), (x + 0.2, y - 0.34)],
                        0.03, 0.06);
            });
            // The floors inside, seen through the holes, and joists and rafters standing out of what is left.
            foreach (var y in new[] { 1.78, 2.9, 3.95 })
                s.Bar((0.75, y + s.Jitter(0.04)), (2.15, y + s.Jitter(0.08)), 0.05);
            foreach (var (x, lean, length) in new[] { (0.55, 8, 0.7), (0.95, -6, 0.55), (1.6, 12, 0.45), (2.2, -15, 0.5) })
                s.Stroke([(x, 4.8), new Point(x, 4.8).Step(90 + lean, length)], 0.06, 0.035);
            foreach (var x in new[] { -0.45, -0.22, 0.02 })
                s.Stroke([(x, 2.6 + (x + 0.62) * 0.47), (x - 0.16, 2.82 + (x + 0.62) * 0.47)], 0.035, 0.02);
            StreetArt.BayBracket(s);
            s.Railing((-0.32, 1.15), (0.05, 1.15), 0.4, 0.09);
            s.Stroke(Lines.Bent((0.05, 1.55), -10, 0.42, -60), 0.02);
            s.Worn([(0.1, 1.12), (0.14, 1.5), (0.42, 1.46), (0.4, 1.12)], 0.01, 0.05);
            // Raking shores against the end wall, on a sole plate in the rubble.
            s.Plank((3.5, -0.02), (2.55, 3.7), 0.1);
            s.Plank((3.2, -0.02), (2.55, 2.5), 0.09);
            s.Plank((2.55, 1.6), (2.55, 4.0), 0.1);
            s.Bar((2.4, -0.02), (3.7, -0.02), 0.08);
            s.Rubble((3.1, -0.05), 1.2, 0.3);
        });
        // The parish belfry, still standing after its church burnt: buttressed brick, a shell's hole through its shaft,
        // the bell hanging in the open stage, and the spire above gone to a cage of charred ribs.
        Add("belfry", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-0.72, -0.3), (-0.62, 3.2), (-0.58, 4.6), (0.58, 4.6), (0.62, 3.2), (0.72, -0.3)], 0.015, 0.12);
            s.Twice(() => s.Polygon((0.6, -0.3), (0.95, -0.3), (0.62, 2.2)));
            s.Box(-0.68, 3.2, 1.36, 0.1, 0.02);
            s.Box(-0.66, 4.6, 1.32, 0.12, 0.02);
            s.Cut(() =>
            {
                s.Arch((0, 3.5), 0.64, 0.9);
                s.Arch((0, 0.9), 0.22, 0.7);
                s.Polygon([.. Lines.Arc((0.2, 2.2), 0.26, 0.3).Select(point => s.Near(point, 0.06))]);
            });
            s.Bar((-0.34, 4.18), (0.34, 4.18), 0.05);
            s.Polygon([.. Lines.Smooth([(-0.26, 3.66), (-0.2, 3.9), (-0.12, 4.05), (0.12, 4.05), (0.2, 3.9), (0.26, 3.66)])]);
            s.Bar((0, 4.05), (0, 4.18), 0.05);
            foreach (var (foot, top) in new (Point, Point)[] { ((-0.58, 4.7), (-0.05, 6.1)), ((0.58, 4.7), (0.1, 5.6)), ((-0.2, 4.7), (0.02, 6.3)) })
                s.Stroke([foot, top], 0.07, 0.025);
            s.Bar((-0.4, 5.15), (0.35, 5.2), 0.03);
            s.Rubble((0.3, -0.3), 1.8, 0.45);
        });
        // The square's chestnuts after the fire went through: one burnt bare to its twigs, one a trunk snapped by a shell
        // with a single limb left, each with a fallen bough at its foot.
        AddKinds("burnt-tree", 2, (s, snapped) =>
        {
            s.Settle();
            s.Density = 120;
            if (snapped == 0)
                s.Tree(default, 3.4, 0.2, new() { Forks = 5, Spread = 54, Gnarl = 28, Rise = 0.06 });
            else
            {
                var top = new Point(s.Jitter(0.1), 2.3);
                s.Bough([(0, -0.15), (0.05, 1.0), top], 0.34, 0.22, 0.15);
                for (var splinter = -2; splinter <= 2; splinter++)
                    s.Blade(top + (splinter * 0.05, -0.05), 90 + splinter * 12 + s.Jitter(6), s.Between(0.2, 0.5), 0.06);
                s.Twice(() => s.Bough([(0.1, 0.15), (0.35, 0.05), (0.55, -0.12)], 0.12, 0.1, 0.03));
                s.Branch((0.08, 1.55), 42, 1.3, 0.12, 4, new() { Spread = 50, Gnarl = 24, Rise = 0.04 });
                s.Branch((-0.05, 1.1), 150, 0.6, 0.07, 2, new() { Spread = 60, Gnarl = 30, Rise = 0.02 });
            }
            s.Branch((0.35, 0.06), 6, 1.1, 0.08, 2, new() { Spread = 40, Gnarl = 12, Rise = 0.03 });
            s.Rubble((0.5, -0.05), 1.2, 0.2);
        });
        // Timber shoring put in to hold up a cellar's cracked ceiling: a post and its head tree, raking struts wedged in
        // the rubble, a fallen plank; the second is a pair of posts braced across with a sagging beam.
        AddKinds("shoring", 2, (s, paired) =>
        {
            s.Settle();
            s.Density = 110;
            var high = s.Between(2.1, 2.4);
            if (paired == 0)
            {
                s.Plank((0, -0.1), (s.Jitter(0.05), high), 0.12);
                s.Plank((-0.55, high + 0.06), (0.6, high + 0.02), 0.12);
                s.Plank((-0.9, -0.05), (-0.04, high * 0.7), 0.08);
                s.Plank((0.75, -0.05), (0.05, high * 0.55), 0.07);
                s.Box(-0.14, high * 0.7 - 0.1, 0.14, 0.12, 0.01);
            }
            else
            {
                foreach (var x in new[] { -0.8, 0.8 })
                    s.Plank((x, -0.1), (x + s.Jitter(0.06), high), 0.11);
                s.Stroke(Lines.Hanging((-1.0, high + 0.05), (1.0, high), 0.08), 0.12);
                s.Plank((-0.8, 0.2), (0.8, high * 0.8), 0.06);
                s.Plank((0.8, 0.25), (0.15, high * 0.45), 0.05);
            }
            s.Plank((0.3, 0.02), (1.3, 0.2), 0.06);
            s.Rubble((0.1, -0.08), 1.4, 0.3);
        });
        // The brick pier under that house, its arch shored with timbers and its corner bitten by a shell.
        Add("pier", s =>
        {
            s.Density = 100;
            s.Worn([(-1.3, -0.5), (-1.3, 3), (1.3, 3), (1.3, -0.5)], 0.02, 0.12);
            s.Cut(() =>
            {
                s.Arch((0, -0.6), 2, 2.7);
                s.Polygon([(1.4, 0.9), .. s.BrokenEdge((1.3, 1.0), (0.9, 1.9), 0.16), .. s.BrokenEdge((0.9, 1.9), (1.3, 2.6), 0.16), (1.4, 2.6)]);
            });
            s.Plank((-0.85, -0.5), (-0.85, 1.55), 0.12);
            s.Plank((0.85, -0.5), (0.85, 1.55), 0.12);
            s.Plank((-0.95, 1.6), (0.95, 1.6), 0.12);
            s.Plank((-0.8, -0.4), (0.75, 1.5), 0.08);
            s.Rubble((0.3, -0.5), 1.9, 0.5);
        });
        // The old town's skyline as it burns: stepped, bell and steep gables, a tower that lost its spire, roofs gone to rafters.
        Add("gables", 3, s =>
        {
            s.Settle();
            s.Density = 40;
            for (var x = -4.0; x < 4; x += s.Between(0.45, 1.2))
            {
                var half = s.Between(0.28, 0.75);
                // Here and there a house has burnt down to its ground floor, and the row opens on the sky.
                if (s.Chance(0.25))
                    s.Polygon([(x - half, -1), (x - half, s.Between(0.3, 0.9)), .. Ragged(s, (x - half + 0.1, s.Between(0.4, 1.2)),
                        (x + half, s.Between(0.2, 0.7))), (x + half, -1)]);
                else
                    Gable(s, x, half, s.Chance(0.15) ? s.Between(2.6, 3.4) : s.Between(0.8, 2.4));
            }
        });
        // The old town far off as it burns: towers gutted to their shells, a dome down to its ribs, steeples burnt to
        // frames and the cranes that were mending it, with low roofs between, and no two alike.
        Add("skyline", 3, s =>
        {
            s.Settle();
            s.Density = 36;
            s.Polygon([(-4.6, -1), (-4.6, 0.5), .. Ragged(s, (-4.4, 0.6), (4.4, 0.5)), (4.6, 0.5), (4.6, -1)]);
            for (var x = -3.8; x < 3.8; x += s.Between(1.3, 2.2))
            {
                var half = s.Between(0.3, 0.6);
                switch (s.Count(0, 4))
                {
                    case 0:
                        // A tower burnt out to its four walls, the floors fallen and the sky showing through its windows.
                        var tall = s.Between(2.6, 4.4);
                        s.Polygon([(x - half, -1), (x - half, tall), .. GuttedArt.Chipped(s, (x - half + 0.1, tall), (x + half, tall * s.Between(0.7, 0.9)), 0.2),
                            (x + half, -1)]);
                        s.Cut(() =>
                        {
                            for (var y = tall * 0.35; y < tall * 0.7; y += 0.7)
                                s.Arch((x, y), half * 0.6, 0.5);
                        });
                        break;
                    case 1:
                        // The dome of a great hall, its drum standing and its shell down to the ribs.
                        var drum = s.Between(1.2, 1.8);
                        s.Box(x - half * 2, -1, half * 4, drum + 1);
                        s.Cut(() =>
                        {
                            for (var arch = -1; arch <= 1; arch++)
                                s.Arch((x + arch * half * 1.2, drum * 0.35), half * 0.5, drum * 0.45);
                        });
                        for (var rib = -3; rib <= 3; rib++)
                        {
                            if (s.Chance(0.8))
                                s.Stroke(Lines.Arc((x, drum), half * 1.8 * Math.Abs(rib) / 3 + 0.02, half * 1.8, 90, 90 + Math.Sign(rib) * 90), 0.05);
                        }
                        s.Polygon([.. Lines.Arc((x, drum), half * 1.8, half * 1.8, 120, 180).Select(point => s.Near(point, 0.03)), (x - half * 0.6, drum)]);
                        s.Bar((x, drum + half * 1.8), (x, drum + half * 1.8 + 0.4), 0.05);
                        break;
                    case 2:
                        // A steeple burnt down to its frame over a stump of tower.
                        var stump = s.Between(1.5, 2.4);
                        s.Box(x - half * 0.7, -1, half * 1.4, stump + 1);
                        s.Stroke([(x - half * 0.6, stump), (x + s.Jitter(0.1), stump + s.Between(1.4, 2.2))], 0.08, 0.02);
                        s.Stroke([(x + half * 0.6, stump), (x + half * 0.15, stump + s.Between(0.5, 1.1))], 0.07, 0.03);
                        s.Bar((x - half * 0.4, stump + 0.5), (x + half * 0.4, stump + 0.5), 0.035);
                        s.Cut(() => s.Arch((x, stump - 0.8), half * 0.5, 0.6));
                        break;
                    case 3:
                        // A tower crane over the rebuilding, its jib swung out over the roofs.
                        var mast = s.Between(3, 4.2);
                        var reach = s.Chance(0.5) ? 1 : -1;
                        s.Truss((x, 0.3), (x, mast), 0.18, 0.16, 10, 0.022);
                        s.Truss((x - reach * 0.5, mast), (x + reach * s.Between(1.4, 2), mast + s.Jitter(0.15)), 0.12, 0.06, 8, 0.02);
                        s.Box(x - reach * 0.7 - 0.15, mast - 0.18, 0.3, 0.22);
                        s.Wire((x + reach * 1.2, mast), (x + reach * 1.2, mast - s.Between(0.8, 1.6)), 0, 0.014);
                        s.Box(x - 0.7, -1, 1.4, s.Between(1.2, 1.8));
                        break;
                    default:
                        // A block of flats with one end standing, stepped where its floors fell.
                        var high = s.Between(2, 3);
                        Point[] steps = [.. Enumerable.Range(0, 5).Select(step => new Point(x - half * 1.4 + step * half * 0.7, high - Math.Min(step, 3) * high * 0.18))];
                        s.Polygon([(x - half * 1.4, -1), .. GuttedArt.Knocked(steps, half * 0.3), (x + half * 1.4, -1)]);
                        break;
                }
                // Low roofs run on between the landmarks.
                s.Polygon([(x + half, -1), (x + half, s.Between(0.8, 1.3)), (x + half + 0.3, s.Between(1.1, 1.5)), (x + half + 0.7, s.Between(0.7, 1.2)),
                    (x + half + 0.9, -1)]);
            }
        });
        // A terrace after the fire went down it: the fronts and roofs are gone, and what stands is the party walls between
        // the houses, each carrying its chimney stack, with the fireplaces of every floor open on its face, joists still
        // stuck in the brick, and brick heaped in the gaps where the rooms were.
        Add("stacks", 3, s =>
        {
            s.Settle();
            s.Density = 60;
            for (var x = -2.6; x < 2.6; x += s.Between(1.1, 1.7))
            {
                var (half, top) = (s.Between(0.14, 0.26), s.Between(2.2, 4.2));
                var stack = s.Chance(0.75);
                // The breast stands full height where the stack runs up it; of the wall beside it only a ragged stub is left,
                // on one side, and a floor fallen from it slants down into the gap.
                var side = s.Chance(0.5) ? 1 : -1;
                var stub = top * s.Between(0.3, 0.6);
                s.Worn([(x - half, -1), (x - half, top), (x + half, top), (x + half, -1)], 0.01, 0.1);
                s.Polygon([(x, -1), (x, stub), .. GuttedArt.Chipped(s, (x + side * half, stub),
                    (x + side * (half + s.Between(0.4, 0.7)), -0.2), 0.13), (x + side * (half + 0.7), -1)]);
                if (s.Chance(0.6))
                {
                    var from = top * s.Between(0.35, 0.6);
                    s.Plank((x - side * half, from), (x - side * (half + s.Between(0.7, 1.0)), from - s.Between(0.8, 1.4)), 0.07);
                }
                if (stack)
                {
                    s.Box(x - half - 0.04, top, half * 2 + 0.08, 0.08);
                    for (var pot = -1; pot <= 1; pot += 2)
                    {
                        if (s.Chance(0.8))
                            s.Polygon((x + pot * half * 0.5 - 0.05, top + 0.08), (x + pot * half * 0.5 - 0.035, top + 0.28),
                                (x + pot * half * 0.5 + 0.035, top + 0.28), (x + pot * half * 0.5 + 0.05, top + 0.08));
                    }
                }
                s.Cut(() =>
                {
                    // One fireplace to a floor, up the chimney breast.
                    for (var y = 0.1; y < top * 0.75; y += s.Between(0.85, 1.05))
                    {
                        if (s.Chance(0.8))
                            s.Arch((x + s.Jitter(0.04), y), half * 1.1, 0.36);
                    }
                });
                // Joist ends left in the brick on either side, and now and then a floor still hanging from them.
                for (var y = 0.5; y < top * 0.8; y += s.Between(0.85, 1.05))
                {
                    if (s.Chance(0.55))
                        s.Plank((x - side * half, y), (x - side * (half + s.Between(0.2, 0.45)), y - s.Between(0, 0.2)), 0.05);
                }
                s.Rubble((x + s.Between(0.5, 0.8), -1), s.Between(0.7, 1.1), s.Between(0.9, 1.5));
            }
        });
        // Two or three of those houses nearer to, leaning on one another.
        Add("townhouses", 3, s =>
        {
            s.Settle();
            s.Density = 80;
            for (var x = -1.2; x < 1.3; x += s.Between(0.9, 1.2))
                Gable(s, x, s.Between(0.42, 0.6), s.Between(1.8, 3.2));
        });
        // What a soldier piles up to crouch behind where there are no sandbags: slabs, drums, a door.
        AddKinds("barricade", 3, (s, built) => Barricade(s, built));
        // A vaulted cellar running back under the houses: its bays differ in span and shape, and one may have fallen in.
        Add("vault", 4, s =>
        {
            s.Settle();
            s.Density = 80;
            var (bays, rise) = (s.Count(2, 4), s.Between(0.25, 0.6));
            var span = 4.4 / bays;
            s.Box(-2.4, -1, 4.8, 6);
            var fallen = s.Chance(0.6) ? s.Count(0, bays - 1) : -1;
            s.Cut(() =>
            {
                for (var bay = 0; bay < bays; bay++)
                {
                    var (middle, half) = (-2.2 + span * (bay + 0.5), span / 2 - s.Between(0.12, 0.22));
                    var spring = s.Between(0.3, 0.9);
                    if (bay == fallen)
                        s.Polygon([(middle - half, -1.1), (middle + half, -1.1), .. s.BrokenEdge((middle + half, spring + rise),
                            (middle - half * 0.2, 2.6), 0.16), .. s.BrokenEdge((middle - half * 0.2, 2.6), (middle - half, spring), 0.16)]);
                    else if (s.Chance(0.25))
                        s.Polygon((middle - half, -1.1), (middle + half, -1.1), (middle + half, spring), (middle, spring + rise * 1.6),
                            (middle - half, spring));
                    else
                        s.Polygon([(middle - half, -1.1), (middle + half, -1.1), .. Lines.Arc((middle, spring), half, rise, 0, 180)]);
                }
            });
            for (var bay = 0; bay < bays; bay++)
            {
                var middle = -2.2 + span * (bay + 0.5);
                if (bay == fallen)
                {
                    s.Rubble((middle, -1), span * 0.9, 1.3);
                    s.Plank((middle - span * 0.3, 1.8), (middle + span * 0.1, -0.4), 0.07);
                    continue;
                }
                switch (s.Count(0, 3))
                {
                    case 0:
                        for (var row = 0; row < 2; row++)
                        {
                            for (var cask = -1; cask <= 1; cask++)
                                s.Ring((middle + cask * span * 0.22, -0.75 + row * 0.4), 0.16, 0.05);
                        }
                        break;
                    case 1:
                        s.Ladder((middle - span * 0.3, -1), (middle + span * 0.15, 0.9), 0.3, 0.03);
                        break;
                    case 2:
                        s.Railing((middle - span * 0.35, -1), (middle + span * 0.35, -1), 0.9, 0.2, 0.03);
                        s.Bar((middle - span * 0.35, -0.5), (middle + span * 0.35, -0.5), 0.04);
                        break;
                    default:
                        s.Crate((middle + s.Jitter(0.2), -1), 0.5, 0.45, s.Jitter(6));
                        s.Crate((middle + s.Jitter(0.1), -0.55), 0.4, 0.35, s.Jitter(12));
                        break;
                }
            }
        });
        // The new city's blocks, gutted: floor slabs stand out of the broken tops, and a crane still leans over one.
        Add("blocks", 5, s =>
        {
            s.Settle();
            s.Density = 36;
            for (var x = -4.0; x < 4; x += s.Between(1.1, 2.1))
            {
                var (half, height) = (s.Between(0.4, 0.95), s.Between(2, 5.6));
                Point left = (x - half, height * s.Between(0.7, 1)), right = (x + half, height * s.Between(0.5, 0.9));
                // Some were built with their top floors set back; the setback is what is left standing.
                var setback = s.Chance(0.35) ? s.Between(0.15, 0.3) : 0;
                var shoulder = Math.Min(left.Y, right.Y) * s.Between(0.5, 0.75);
                if (setback > 0)
                    s.Polygon([(x - half, -1), (x - half, shoulder), (x - half + setback, shoulder), .. s.BrokenEdge(left + (setback, 0),
                        right - (setback, 0), 0.22), (x + half - setback, shoulder), (x + half, shoulder), (x + half, -1)]);
                else
                    s.Polygon([(x - half, -1), .. s.BrokenEdge(left, right, 0.22), (x + half, -1)]);
                // Each block has its own windows, and floors that the fire gutted from end to end.
                var (pane, storey, lit) = (s.Between(0.09, 0.16), s.Between(0.36, 0.5), s.Between(0.3, 0.75));
                s.Cut(() =>
                {
                    for (var y = 0.3; y < Math.Min(left.Y, right.Y) - 0.4; y += storey)
                    {
                        var inset = y > shoulder && setback > 0 ? setback : 0;
                        if (s.Chance(0.12))
                        {
                            s.Worn([(x - half + inset + 0.1, y), (x - half + inset + 0.1, y + storey * 0.55), (x + half - inset - 0.12, y + storey * 0.6),
                                (x + half - inset - 0.12, y)], 0.03, 0.08);
                            continue;
                        }
                        for (var column = x - half + inset + 0.12; column < x + half - inset - 0.2; column += pane * 2)
                        {
                            if (s.Chance(lit))
                                s.Box(column, y, pane, storey * 0.48);
                        }
                    }
                    // A shell went clean through one.
                    if (s.Chance(0.3))
                        s.Weathered([.. Lines.Arc((x + s.Jitter(half * 0.3), height * s.Between(0.35, 0.55)), half * 0.45, half * 0.4)], 0.04, 0.05);
                });
                for (var y = 0.8; y < Math.Max(left.Y, right.Y); y += 0.42)
                {
                    if (s.Chance(0.35))
                        s.Plank((x + half - 0.05, y), (x + half + s.Between(0.2, 0.5), y - s.Between(0, 0.3)), 0.06);
                }
                if (s.Chance(0.2))
                {
                    var foot = (Point)(x, left.Y - 0.2);
                    var top = foot + (s.Jitter(0.2), s.Between(1.2, 1.8));
                    s.Truss(foot, top, 0.14, 0.1, 6, 0.02);
                    s.Truss(top + (-0.5, 0), top + (s.Between(1, 1.6), s.Jitter(0.3)), 0.1, 0.05, 8, 0.018);
                    s.Wire(top + (0.9, 0), top + (0.9, -1.1), 0, 0.012);
                }
            }
        });
        // A block whose front has fallen away: its floors hang down in slabs, with what was on them.
        Add("cutaway", 2, s =>
        {
            s.Settle();
            s.Density = 80;
            var (half, floors) = (s.Between(1.4, 1.9), s.Count(3, 5));
            var top = floors * 0.95 + 0.3;
            s.Polygon([(-half, -0.5), (-half, top), .. s.BrokenEdge((-half + 0.35, top), (-half + 0.35, top * 0.4), 0.2),
                (-half + 0.35, -0.5)]);
            s.Polygon([(half - 0.3, -0.5), .. s.BrokenEdge((half - 0.3, top * 0.6), (half, top * 0.85), 0.2), (half, -0.5)]);
            for (var floor = 1; floor < floors; floor++)
            {
                var y = floor * 0.95;
                var sag = floor % 2 == 0 ? s.Between(-0.9, -0.3) : s.Between(-0.25, 0);
                var reach = y < top * 0.6 ? half * 2 - 0.4 : s.Between(0.8, 1.6);
                s.Stroke([(-half + 0.3, y), (-half + 0.3 + reach * 0.6, y + sag * 0.3), (-half + 0.3 + reach, y + sag)], 0.1, 0.09, 0.06);
                s.Stroke(Lines.Bent((-half + 0.3 + reach, y + sag), -80 + s.Jitter(30), s.Between(0.15, 0.3), s.Jitter(40)), 0.012);
                var thing = (Point)(-half + 0.5 + s.Between(0, 0.3), y + 0.05);
                if (floor % 2 == 1)
                {
                    s.Box(thing.X, thing.Y, 0.4, 0.18, 0.04);
                    s.Bar(thing + (0.05, 0.15), thing + (0.05, 0.35), 0.03);
                }
                else
                    s.Railing(thing, thing + (0.3, 0), 0.45, 0.1, 0.02);
            }
            s.Rubble((0, -0.5), half * 1.8, 1.1);
            s.Wire((-half + 0.3, top * 0.7), (half - 0.3, top * 0.5), 0.6, 0.012);
        });
        // A long bank of rubble that has run down into the road.
        Add("slope", 5, s =>
        {
            // A long bank may have run down from two walls, and have a saddle between its crests.
            var (width, height, crest) = RubbleBank(s, () => s.Chance(0.5), rods: 4, rodLength: (0.3, 0.6));
            s.At((crest + width * 0.25, height * 0.5), () => s.Worn([(-0.5, -0.06), (-0.5, 0.06), (0.5, 0.06), (0.5, -0.06)], 0.01),
                s.Between(-30, -15));
            // What sticks out of it: the stub of a wall with its window, or a radiator off an upper floor.
            if (s.Chance(0.5))
            {
                var (tall, low) = (s.Between(0.5, 0.9), s.Between(0.3, 0.6));
                s.At((crest - width * 0.1, height * 0.5), () =>
                {
                    s.Polygon([(-0.2, -0.1), .. s.TornEdge((-0.16, tall), (0.25, low), 0.06), (0.25, -0.1)]);
                    s.Cut(() => s.Arch((0, 0.12), 0.12, 0.2));
                }, s.Jitter(14));
            }
            else
                s.At((crest + s.Jitter(0.5), height * 0.75), () =>
                {
                    s.Box(-0.22, 0, 0.44, 0.26, 0.03);
                    s.Cut(() => s.Rivets((-0.16, 0.13), (0.16, 0.13), 0.02, 0.08));
                }, s.Jitter(35));
        });
        // What the blocks came down as, lying in the road: a floor slab on its end's rubble, a spread of brick, two slabs
        // fallen against each other, a flight of stairs on its side, and a girder bent over a heap.
        AddKinds("debris", 5, (s, kind) => Debris(s, kind));
        // The end wall of a house that stood when the rest came down: torn along its old floors, its flue still standing.
        AddKinds("wall-end", 3, (s, kind) => WallEnd(s, kind));
        // Cars that burnt where they were left: no glass, tyres gone to the rims, one nose down, one on its roof.
        AddKinds("wreck", 3, (s, posed) => Wreck(s, posed));
        // A van that stood at the kerb when the street burnt: down on its rims, its roof sagged into the cab, the rear
        // doors hanging open and the bonnet sprung, low enough to crouch behind.
        Add("van", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Worn([(-1.2, 0.1), (-1.24, 0.66), (-1.16, 0.8), (-0.8, 0.82), (-0.45, 0.74), (-0.15, 0.66), (0.1, 0.74), (0.3, 0.8),
                (0.5, 0.79), (0.74, 0.52), (1.1, 0.46), (1.2, 0.3), (1.16, 0.1)], 0.012, 0.08);
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.74, 0.72 })
                    s.Disc((x, 0.1), 0.24);
            });
            foreach (var x in new[] { -0.74, 0.72 })
                s.Wheel((x, 0.17), 0.17, 5, 0.14);
            s.Rubble((-1.3, -0.02), 0.7, 0.3);
            s.Rubble((0.0, -0.02), 0.8, 0.16);
            s.Rubble((1.3, -0.02), 0.6, 0.24);
            s.Solid();
            s.Cut(() =>
            {
                // The cab's glass, and the side burnt through to a long torn hole where the sliding door was.
                s.Polygon((0.32, 0.5), (0.33, 0.72), (0.48, 0.72), (0.64, 0.5));
                s.Polygon([(-1.02, 0.42), .. s.BrokenEdge((-1.02, 0.42), (-1.0, 0.66), 0.03), .. s.BrokenEdge((-1.0, 0.66), (-0.45, 0.6), 0.04),
                    (-0.2, 0.52), .. s.BrokenEdge((-0.2, 0.52), (0.12, 0.56), 0.03), (0.14, 0.36), .. s.BrokenEdge((0.14, 0.36), (-1.02, 0.42), 0.04)]);
            });
            s.Bar((-0.58, 0.4), (-0.6, 0.66), 0.035);
            // The rear door hanging off one hinge, the bonnet lid sprung up, and a wiper left standing.
            s.At((-1.24, 0.74), () => s.Worn([(0, 0), (-0.08, -0.52), (-0.26, -0.46), (-0.2, 0.02)], 0.01, 0.04), 8);
            s.Plank((0.74, 0.56), (1.12, 0.68), 0.03);
            s.Bar((0.55, 0.74), (0.64, 0.86), 0.012);
            s.Stroke(Lines.Bent((-0.8, 0.8), 100, 0.2, -50), 0.014);
        });
        // Wire strung across the rubble, each run its own: one on bent iron pickets, sagging between them; one heaped over a
        // fallen roof beam. Both hurt over the same stretch of ground.
        AddKinds("wire", 3, (s, kind) =>
        {
            s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
            s.Solid();
            s.Cut(() => s.Box(-1, -0.2, 2, 1));
            Func<double, double> sag = kind == 0 ? x => 0.26 - 0.08 * Math.Cos(x * Math.PI / 0.6) : x => 0.16 + 0.18 * (x + 0.8) / 1.6;
            if (kind == 2)
            {
                // A knife rest: two crossed trestles on a rail, wire strung between them criss-cross and a loose coil
                // sagging along the rail.
                foreach (var x in new[] { -0.66, 0.66 })
                {
                    s.Plank((x - 0.2, -0.1), (x + 0.18, 0.52), 0.05);
                    s.Plank((x + 0.2, -0.1), (x - 0.18, 0.52), 0.05);
                }
                s.Plank((-0.8, 0.22), (0.8, 0.22), 0.05);
                foreach (var (from, to) in new (Point, Point)[] { ((-0.8, 0.48), (0.8, -0.04)), ((-0.8, -0.04), (0.8, 0.48)), ((-0.84, 0.5), (0.84, 0.5)),
                    ((-0.82, 0.02), (0.82, 0.02)) })
                {
                    s.Wire(from, to, s.Between(0.02, 0.06), 0.012);
                    foreach (var point in Lines.Divided([from, to], 0.09)[1..^1])
                        s.Blade(point, s.Between(0, 360), 0.05, 0.018);
                }
                for (var x = -0.45; x < 0.5; x += s.Between(0.12, 0.18))
                    s.Stroke(Lines.Arc((x, 0.2 - 0.06 * Math.Cos(x * Math.PI / 0.9)), 0.1, 0.12), 0.012);
            }
            for (var x = -0.72; x < 0.75 && kind != 2; x += s.Between(0.07, 0.12))
            {
                var coil = Lines.Arc((x, sag(x)), s.Between(0.12, 0.2), s.Between(0.16, 0.26));
                s.Stroke(coil, 0.014);
                foreach (var barb in coil.Where(_ => s.Chance(0.3)))
                    s.Blade(barb, s.Between(0, 360), 0.06, 0.02);
            }
            if (kind == 0)
            {
                foreach (var x in new[] { -0.6, 0.0, 0.6 })
                {
                    s.Stroke(Lines.Bent((x, -0.1), 90 + s.Jitter(12), 0.62, s.Jitter(40)), 0.04, 0.025);
                    s.Ring((x + s.Jitter(0.02), 0.42), 0.035, 0.015);
                }
            }
            else if (kind == 1)
            {
                s.Plank((-0.85, -0.05), (0.8, 0.46), 0.09);
                s.Blade((-0.5, -0.1), 60, 0.55, 0.06);
                s.Blade((0.45, -0.1), 115, 0.6, 0.06);
            }
        });
        // The road bridge over the hollow, its middle span down and the rails of its tramway bent into the gap.
        Add("bridge", s =>
        {
            s.Density = 70;
            // Battered stone abutments with a cornice and an underpass, the far one's top torn where the span went.
            s.Worn([(-4, -1), (-4, 1.5), (-2.6, 1.5), (-2.35, -1)], 0.02, 0.15);
            s.Box(-4.1, 1.48, 1.6, 0.14);
            s.Polygon([(2.35, -1), (2.6, 1.3), .. s.TornEdge((2.6, 1.3), (3.3, 1.62), 0.08), (4.1, 1.62), (4.1, 1.48), (4, 1.48), (4, -1)]);
            s.Cut(() =>
            {
                s.Arch((-3.2, -1), 0.75, 1.55);
                s.Arch((3.2, -1), 0.75, 1.55);
                foreach (var y in new[] { 0.75, 1.1 })
                    s.Twice(() => s.Bar((-3.95, y), (-2.55, y), 0.014));
            });
            s.Truss((-2.6, 1.7), (-0.6, 1.3), 0.5, 0.45, 7, 0.04);
            s.Truss((-0.6, 1.3), (0.3, -0.6), 0.45, 0.4, 4, 0.04);
            s.Truss((1.2, -0.8), (2.6, 1.5), 0.4, 0.5, 5, 0.04);
            s.Bar((-4, 1.95), (-0.6, 1.55), 0.04);
            s.Stroke(Lines.Smooth([(-0.6, 1.55), (-0.2, 1.3), (0, 0.9), (0.2, 0.2)]), 0.03);
            s.Twice(() => s.Bar((3.3, 1.6), (3.3, 2.6), 0.05));
            s.Wire((-3.3, 2.6), (3.3, 2.6), 0.5, 0.015);
            s.Rubble((0.6, -1), 2.2, 0.6);
        });
        // Broken paving and kerbstones lying on the road.
        Add("paving", 4, s =>
        {
            s.Settle();
            for (var piece = 0; piece < s.Count(2, 4); piece++)
            {
                var (width, height) = (s.Between(0.12, 0.35), s.Between(0.05, 0.1));
                s.At((s.Jitter(0.3), 0), () => s.Worn([(-width / 2, -0.05), (-width / 2, height), (width / 2, height),
                    (width / 2, -0.05)], 0.006, 0.05), s.Jitter(35));
            }
            if (s.Chance(0.5))
                s.Stroke(Lines.Bent((s.Jitter(0.2), 0), 90 + s.Jitter(50), s.Between(0.15, 0.3), s.Jitter(90)), 0.014);
        });
        // The wine merchants' cellars: low brick bays, a rack of casks in each, one bay fallen in.
        Add("cellar", 2, s =>
        {
            s.Settle();
            s.Density = 80;
            // The house that stood on it has gone; its vaults carry only a ragged stump of wall, higher at one end.
            var (left, right) = (s.Between(1.7, 2.6), s.Between(1.2, 1.9));
            s.Polygon([(-2.4, -1), (-2.4, left), .. GuttedArt.Chipped(s, (-2.4, left), (-0.6, 1.75), 0.18), .. Ragged(s, (-0.5, 1.7), (0.9, 1.6)),
                .. GuttedArt.Chipped(s, (0.9, 1.6), (2.4, right), 0.18), (2.4, -1)]);
            s.Twice(() => s.Polygon((2.4, -1), (2.7, -1), (2.4, 0.6)));
            s.Cut(() =>
            {
                for (var bay = -1; bay <= 1; bay++)
                    s.Polygon([(bay * 1.55 - 0.62, -1.1), (bay * 1.55 + 0.62, -1.1),
                        .. Lines.Arc((bay * 1.55, 0.8), 0.62, 0.42, 0, 180)]);
            });
            for (var bay = -1; bay <= 1; bay++)
            {
                if (s.Chance(0.3))
                {
                    s.Rubble((bay * 1.55, -1), 1.2, 1.4);
                    continue;
                }
                s.Bar((bay * 1.55 - 0.6, -0.25), (bay * 1.55 + 0.6, -0.25), 0.04);
                for (var cask = -1; cask <= 1; cask++)
                {
                    s.Ring((bay * 1.55 + cask * 0.38, -0.04), 0.17, 0.06);
                    s.Ring((bay * 1.55 + cask * 0.38, -0.6), 0.17, 0.06);
                }
            }
            // The arcade's dressings: a keystone dropped a little in each arch, the imposts it springs from standing
            // proud, a string course over the crowns broken where the wall above fell, and long-and-short quoins up
            // the ends.
            for (var bay = -1; bay <= 1; bay++)
            {
                var middle = bay * 1.55;
                s.Polygon((middle - 0.09, 1.3), (middle + 0.09, 1.3), (middle + 0.06, 1.14 - s.Between(0, 0.06)), (middle - 0.06, 1.14));
                s.Twice(() => s.Box(middle + 0.58, 0.7, 0.1, 0.1, 0.01));
            }
            var (courseLeft, courseRight) = (-2.62 + s.Between(0, 0.1), right > 1.62 ? 2.6 : 0.9 + s.Between(0.2, 0.5));
            s.Cut(() => s.Box(courseLeft + 0.2, 1.29, courseRight - courseLeft - 0.4, 0.06));
            s.Worn([(courseLeft, 1.35), (courseLeft + 0.05, 1.48), (courseRight, 1.48), (courseRight - 0.04, 1.35)], 0.006, 0.05);
            for (var dentil = courseLeft + 0.22; dentil < courseRight - 0.25; dentil += 0.15)
            {
                if (s.Chance(0.85))
                    s.Box(dentil, 1.27, 0.07, 0.09);
            }
            foreach (var (end, top) in new[] { (-2.4, left), (2.4, right) })
            {
                for (var (y, course) = (-0.9, 0); y < top - 0.3; y += 0.22, course++)
                    s.Box(end - (course % 2 == 0 ? 0.06 : 0.03), y, 0.09 + (course % 2 == 0 ? 0.06 : 0.03), 0.18);
            }
            // What came off the top lies heaped against the ends and along the foot, with a voussoir or two thrown clear;
            // a few bricks still sit loose on the broken top.
            s.Rubble((-2.55, -0.3), 1.1, 0.5);
            s.Rubble((2.6, -0.3), 0.9, 0.4);
            s.Rubble((s.Jitter(1.5), -0.3), 1.2, 0.22);
            for (var brick = 0; brick < 4; brick++)
            {
                var x = s.Between(-2.1, 2.1);
                var y = x < -0.6 ? double.Lerp(left, 1.75, (x + 2.4) / 1.8) : x < 0.9 ? 1.62 : double.Lerp(1.6, right, (x - 0.9) / 1.5);
                s.At((x, y + 0.02), () => s.Box(-0.07, -0.04, 0.14, 0.08), s.Jitter(25));
            }
        });
        // The back walls of the shelters under the houses: bunks in tiers, a stair up to the street, a door banked with
        // sandbags, a wall the shelling broke through; a pipe and a lamp's flex along the ceiling.
        Add("shelter", 3, s =>
        {
            s.Settle();
            s.Density = 80;
            s.Worn([(-2.4, -1), (-2.4, 2.9), (2.4, 2.9), (2.4, -1)], 0.02, 0.2);
            var bays = s.Count(2, 3);
            var span = 4.4 / bays;
            var kinds = new int[bays];
            for (var bay = 0; bay < bays; bay++)
                kinds[bay] = (s.Count(0, 3) + bay) % 4;
            var grated = s.Count(0, bays - 1);
            var openings = new (double Middle, double Half, double Top)[bays];
            s.Cut(() =>
            {
                for (var bay = 0; bay < bays; bay++)
                {
                    var (middle, half) = (-2.2 + span * (bay + 0.5), span / 2 - s.Between(0.15, 0.3));
                    var top = s.Between(0.9, 1.5);
                    openings[bay] = (middle, half, top);
                    if (kinds[bay] == 3)
                        s.Polygon([(middle - half, -1.1), .. s.BrokenEdge((middle - half, top * 0.6), (middle, top + 0.4), 0.14),
                            .. s.BrokenEdge((middle, top + 0.4), (middle + half * 0.8, top * 0.4), 0.14), (middle + half * 0.8, -1.1)]);
                    else
                    {
                        // The lintels cracked and dropped their bricks, so no head runs straight and one corner is blown out.
                        var (near, far) = bay % 2 == 0 ? (middle - half, middle + half) : (middle + half, middle - half);
                        s.Polygon([(near, -1.1), (near, top), .. s.BrokenEdge((near, top + s.Between(0.04, 0.14)), (double.Lerp(near, far, 0.7), top + 0.02), 0.1),
                            .. s.BrokenEdge((double.Lerp(near, far, 0.75), top + 0.02), (far, top - s.Between(0.25, 0.45)), 0.1), (far, -1.1)]);
                    }
                    // Over one bay, a light well up to the pavement, its grating bent and half its bars gone.
                    if (bay != grated)
                        continue;
                    s.Polygon((middle - half * 0.7, 1.95), (middle - half * 0.55, 2.55), (middle + half * 0.5, 2.6), (middle + half * 0.7, 1.95));
                    s.Polygon([(middle - half * 0.45, 2.55), .. s.BrokenEdge((middle - half * 0.45, 2.55), (middle + half * 0.4, 2.95), 0.12),
                        (middle + half * 0.4, 2.6)]);
                }
            });
            for (var bay = 0; bay < bays; bay++)
            {
                var (middle, half) = (-2.2 + span * (bay + 0.5), span / 2 - 0.3);
                switch (kinds[bay])
                {
                    case 0:
                        s.At((middle, 0), () => s.Twice(() => s.Plank((half * 0.8, -1), (half * 0.8, 0.9), 0.05)));
                        for (var tier = -0.7; tier < 0.9; tier += 0.52)
                        {
                            s.Plank((middle - half * 0.85, tier), (middle + half * 0.85, tier + s.Jitter(0.02)), 0.05);
                            if (!s.Chance(0.6))
                                continue;
                            var (from, to) = (middle + s.Between(-0.8, -0.2) * half, middle + s.Between(0.2, 0.8) * half);
                            s.Blob((from, tier), (from + 0.05, tier + 0.1), ((from + to) / 2, tier + s.Between(0.08, 0.16)), (to, tier + 0.08),
                                (to, tier));
                            s.Polygon((to - 0.1, tier), (to + 0.05, tier), (to + 0.02, tier - s.Between(0.15, 0.3)), (to - 0.12, tier - 0.2));
                        }
                        break;
                    case 1:
                        for (var step = 0; step < 7; step++)
                            s.Box(middle - half + step * half * 0.28, -1, half * 2 - step * half * 0.28, 0.12 + step * 0.22, 0.01);
                        s.Stroke([(middle - half * 0.8, -0.3), (middle + half * 0.9, 1.1)], 0.025);
                        break;
                    case 2:
                        s.Sandbags((middle, -1), half * 2.2, 4);
                        s.Plank((middle - half, 0.9), (middle + half, 0.92), 0.08);
                        break;
                    default:
                        s.Rubble((middle, -1), span * 0.8, 0.9);
                        break;
                }
            }
            var well = -2.2 + span * (grated + 0.5);
            for (var bar = well - span * 0.3; bar < well + span * 0.3; bar += 0.17)
            {
                if (s.Chance(0.55))
                    s.Stroke([(bar, 1.95), (bar + s.Jitter(0.08), 1.95 + s.Between(0.2, 0.6))], 0.05, 0.03);
            }
            s.Pipe([(-2.4, 2.3), (s.Between(-0.5, 0.5), 2.3), (s.Between(1, 1.8), 2.1), (2.4, 2.1)], 0.09);
            s.Wire((-1.6, 2.45), (1.2, 2.45), 0.3, 0.012);
            // Where a bay was glazed to the area outside, the wreck of its window still hangs in it.
            for (var bay = 0; bay < bays; bay++)
            {
                var (middle, half, top) = openings[bay];
                if (kinds[bay] != 1 && kinds[bay] != 3)
                    s.ShotCasement(middle - half, middle + half, -0.4, top);
            }
        });
        // The iron cage of a lift shaft left standing when the stair hall round it fell: its lattice bent where a floor
        // tore away, the car jammed askew half way up on one cable, and the winding wheel tipped on the broken head.
        Add("lift-cage", s =>
        {
            s.Settle();
            s.Density = 100;
            var (half, high) = (0.55, 4.2);
            s.Bar((-half, -0.4), (-half + 0.03, high), 0.08);
            s.Bar((half, -0.4), (half - 0.05, high - 0.5), 0.08);
            // The lattice, panel by panel, one panel sprung out where the landing came away.
            for (var y = -0.3; y < high - 0.9; y += 0.62)
            {
                var bent = y > 1.4 && y < 2.2 ? 0.18 : 0;
                s.Bar((-half, y), (half, y + s.Jitter(0.04)), 0.04);
                s.Bar((-half, y), (half + bent, y + 0.62), 0.025);
                if (s.Chance(0.7))
                    s.Bar((half + bent, y), (-half, y + 0.62), 0.025);
            }
            // The car, jammed askew, its gate half open.
            s.At((0.02, 2.3), () =>
            {
                s.Worn([(-0.42, 0), (-0.42, 0.75), (0.42, 0.78), (0.42, 0)], 0.01, 0.08);
                s.Cut(() => s.Worn([(-0.3, 0.12), (-0.3, 0.62), (0.05, 0.63), (0.05, 0.12)], 0.01, 0.06));
                for (var x = 0.12; x < 0.4; x += 0.08)
                    s.Bar((x, 0.05), (x, 0.7), 0.015);
            }, -9);
            s.Bar((0.05, 3.08), (0.12, high - 0.2), 0.02);
            // The head, its beam broken off and the wheel tipped on what is left.
            s.Bar((-half - 0.15, high), (half * 0.4, high - 0.1), 0.1);
            s.At((-0.15, high + 0.22), () =>
            {
                s.Ring((0, 0), 0.26, 0.05);
                s.Bar((-0.24, 0), (0.24, 0), 0.03);
                s.Bar((0, -0.24), (0, 0.24), 0.03);
            }, 20);
            s.Rubble((0, -0.4), 1.8, 0.7);
        });
        // The town hall: a portico of columns under a pediment, and the dome on its drum stripped to its ribs.
        Add("hall", s =>
        {
            s.Density = 130;
            s.Worn([(-3, -0.5), (-3, 2.2), (-2.9, 2.5), (-2.4, 2.3), (-2.2, 2.6), (-1.4, 2.6), (-1.4, -0.5)], 0.03, 0.2);
            s.Worn([(1.4, -0.5), (1.4, 2.6), (2.6, 2.6), (2.7, 2.1), (3, 1.9), (3, -0.5)], 0.03, 0.2);
            s.Cut(() =>
            {
                for (var row = 0; row < 2; row++)
                {
                    s.Arch((-2.5, 0.1 + row * 1.2), 0.32, 0.75);
                    s.Arch((-1.85, 0.1 + row * 1.2), 0.32, 0.75);
                    s.Arch((1.85, 0.1 + row * 1.2), 0.32, 0.75);
                }
                s.Arch((2.45, 1.3), 0.32, 0.75);
            });
            s.Box(-1.5, -0.5, 3, 0.35);
            for (var x = -1.2; x < 1.25; x += 0.48)
            {
                // One column was shot through, and its upper drums lie at its foot.
                if (x is > 0.2 and < 0.3)
                {
                    s.Polygon([(x - 0.09, -0.15), (x - 0.09, 1.1), .. s.TornEdge((x - 0.09, 1.1), (x + 0.09, 0.9), 0.04), (x + 0.09, -0.15)]);
                    s.Worn([(x - 0.09, 2.25), (x - 0.09, 1.75), (x + 0.09, 1.65), (x + 0.09, 2.25)], 0.01, 0.04);
                    s.At((x + 0.3, -0.15), () => s.Worn([(-0.2, 0), (-0.2, 0.17), (0.2, 0.17), (0.2, 0)], 0.01, 0.04), 8);
                    continue;
                }
                s.Worn([(x - 0.09, -0.15), (x - 0.09, 2.2), (x + 0.09, 2.2), (x + 0.09, -0.15)], 0.012, 0.05);
                s.Worn([(x - 0.14, 2.15), (x - 0.14, 2.25), (x + 0.14, 2.25), (x + 0.14, 2.15)], 0.01, 0.03);
            }
            s.Box(-1.55, 2.25, 3.1, 0.22);
            s.Polygon([(-1.6, 2.47), (1.6, 2.47), .. s.BrokenEdge((1.6, 2.47), (0.3, 3.1), 0.1), (-0.1, 3.05), (-1.6, 2.47)]);
            s.Box(-1.1, 2.9, 2.2, 0.7);
            s.Cut(() =>
            {
                for (var x = -0.75; x < 0.8; x += 0.5)
                    s.Arch((x, 3), 0.2, 0.45);
            });
            s.Box(-1.2, 3.6, 2.4, 0.1);
            foreach (var (across, from, to) in new[] { (1.0, 180.0, 96.0), (0.62, 180.0, 20.0), (0.25, 180.0, 0.0), (0.62, 0.0, 52.0),
                         (1.0, 0.0, 28.0) })
                s.Stroke([.. Lines.Arc((0, 3.7), 1.1 * across, 1.25, from, to).Select(point => s.Near(point, 0.015))], 0.07, 0.05);
            // A rib torn loose, hanging by its foot; a sheet of the shell still on the drum's left side.
            s.Stroke([(0.95, 3.72), (1.35, 3.3), (1.42, 2.95)], 0.05, 0.03);
            s.Polygon([.. Lines.Arc((0, 3.7), 1.1, 1.25, 180, 150), .. s.TornEdge((-0.76, 4.2), (-0.55, 3.72), 0.05)]);
            s.Bar((0, 3.7), (0, 4.95), 0.05);
            s.Stroke(Lines.Arc((0, 3.7), 1.0, 1.25 * 0.45, 180, 0), 0.05);
            s.Stroke(Lines.Arc((0, 4.4), 0.85, 0.2, 180, 40), 0.04);
            s.Bar((0, 4.95), (0, 5.3), 0.05);
            s.Disc((0, 5.3), 0.08);
            s.Rubble((-0.2, -0.5), 2.4, 0.55);
            s.Rubble((2.6, -0.5), 1.2, 0.8);
        });
        // A column raised to the town's dead, broken halfway and its drums fallen round the steps; the wreaths are still there.
        Add("monument", s =>
        {
            s.Density = 110;
            // Steps gone ragged, a plinth chipped at its corners and leaning, the column snapped at a slant with one drum
            // still hanging on, and a bronze figure thrown down across the steps.
            s.Worn([(-1.2, -0.3), (-1.15, 0.02), (-0.9, 0.06), (-0.86, 0.22), (-0.62, 0.27), (-0.56, 0.42), (0.5, 0.46), (0.6, 0.3),
                (0.82, 0.26), (0.9, 0.08), (1.14, 0.03), (1.2, -0.3)], 0.02, 0.12);
            s.At((0, 0.45), () =>
            {
                s.Worn([(-0.52, 0), (-0.46, 0.14), (-0.3, 0.7), (-0.4, 0.78), (-0.42, 0.88), (-0.2, 0.94), (0.3, 0.95), (0.44, 0.86),
                    (0.32, 0.78), (0.26, 0.5), (0.42, 0.24), (0.48, 0)], 0.015, 0.08);
                s.Polygon([(-0.2, 0.9), (-0.17, 1.6), (-0.22, 1.66), (-0.19, 2.2), .. s.BrokenEdge((-0.19, 2.2), (0.2, 1.78), 0.07),
                    (0.2, 1.66), (0.17, 1.6), (0.2, 0.9)]);
                s.Cut(() =>
                {
                    foreach (var x in new[] { -0.09, 0.0, 0.09 })
                        s.Bar((x, 1.02), (x, 1.55), 0.016);
                    s.Polygon((-0.06, 0.4), (-0.12, 0.52), (-0.05, 0.6), (0.02, 0.66), (0.08, 0.55), (0.04, 0.44));
                });
                // The laurel wreath still hung from the cornice, slipped off the plinth's side.
                for (var turn = 0; turn < 360; turn += 36)
                    s.Oval(Point.Polar(turn, 0.11) + (0.47, 0.56), 0.05, 0.022, turn + 90);
                s.Bar((0.3, 0.84), (0.45, 0.67), 0.012);
                s.Bar((0.47, 0.45), (0.5, 0.3), 0.02);
            }, -4);
            s.At((0.4, 2.34), () => s.Worn([(-0.2, -0.15), (-0.18, 0.15), (0.2, 0.16), (0.22, -0.14)], 0.015, 0.06), 38);
            // The figure: a winged soldier on his back, one wing still raised.
            s.Limb([(-1.35, 0.06), (-0.95, 0.1), (-0.55, 0.28)], 0.13, 0.1, 0.08);
            s.Disc((-1.42, 0.1), 0.09);
            s.Limb([(-0.9, 0.12), (-0.75, 0.42), (-0.45, 0.72)], 0.03, 0.025);
            s.Polygon([(-0.92, 0.14), (-1.1, 0.52), (-1.02, 0.9), (-0.92, 0.62), (-0.82, 0.86), (-0.78, 0.5), (-0.7, 0.68), (-0.74, 0.2)]);
            s.At((1.5, -0.12), () => s.Worn([(-0.2, -0.17), (-0.2, 0.17), (0.2, 0.17), (0.2, -0.17)], 0.015, 0.06), 74);
            s.Ring((0.72, 0.46), 0.1, 0.03);
            s.Stroke(Lines.Bent((-0.2, 2.1), 150, 0.55, -60), 0.015);
        });
        // The station's front: a run of tall arches under a broken gable, the clock stopped, and the train shed's trusses bare behind.
        Add("station", s =>
        {
            s.Density = 70;
            s.Truss((-2.6, 2.6), (1.4, 3.1), 0.35, 0.3, 10, 0.035);
            s.Truss((1.4, 3.1), (2.8, 2.2), 0.3, 0.3, 4, 0.035);
            s.Worn([(-3, -0.5), (-3, 2.1), (-2.5, 2.4), (-2.2, 2.1), (-1.2, 2.1), (-1.2, 3), (0, 3.9), (0.6, 3.4), (0.75, 3.55), (1.2, 3),
                (1.2, 1.9), (1.7, 1.7), (2.2, 1.25), (2.4, 1.3), (2.4, -0.5)], 0.03, 0.2);
            s.Cut(() =>
            {
                for (var x = -2.6; x < 2.3; x += 0.8)
                    s.Arch((x + 0.3, -0.5), 0.52, x > 1.4 ? 1.1 : 1.75);
                s.Disc((0, 2.6), 0.42);
            });
            s.Ring((0, 2.6), 0.42, 0.06);
            s.Bar((0, 2.6), (0.22, 2.78), 0.04);
            s.Bar((0, 2.6), (-0.05, 2.9), 0.035);
            for (var x = -2.3; x < 2.3; x += 0.8)
                s.Box(x - 0.06, 1.55, 0.12, 0.2);
            s.Box(-3.05, 2.05, 4.3, 0.08);
            s.Rubble((1.8, -0.5), 1.6, 0.9);
            s.Wire((-2.6, 2.4), (-3.6, 1.2), 0.2, 0.014);
        });
        // The picture house: its front gone to a broken edge, the canopy hanging by one chain, the sign's blade still up the corner.
        Add("cinema", s =>
        {
            s.Density = 80;
            s.Polygon([(-1.8, -0.5), (-1.8, 2.6), .. s.BrokenEdge((-1.8, 2.6), (0.6, 3.1), 0.14), .. s.BrokenEdge((0.6, 3.1), (1.8, 1.9), 0.14),
                (1.8, -0.5)]);
            s.Cut(() =>
            {
                for (var x = -1.5; x < 1.4; x += 0.62)
                    s.Arch((x + 0.18, 1.55), 0.34, 0.85);
                s.Box(-1.3, 1.15, 2.2, 0.16);
                s.Box(-1.2, -0.5, 2.4, 1.05);
                s.Worn([(0.9, 2.2), (1.2, 2.6), (1.5, 2.1), (1.3, 1.7)], 0.02);
            });
            for (var x = -1.05; x < 1.1; x += 0.7)
                s.Box(x - 0.05, -0.5, 0.1, 1.05);
            s.Worn([(-2, 0.55), (-2, 0.72), (0.4, 0.72), (1.9, 0.2), (1.85, 0.05), (0.4, 0.55)], 0.01, 0.08);
            s.Chain((-1.7, 1.6), (-1.9, 0.72), 0, 0.05);
            s.Chain((1.7, 1.6), (1.85, 0.2), 0.1, 0.05);
            s.Box(-2.15, 1.1, 0.3, 2.6, 0.05);
            s.Cut(() =>
            {
                for (var y = 1.3; y < 3.5; y += 0.38)
                    s.Ring((-2, y + 0.12), 0.09, 0.025);
            });
            s.Bar((-2, 3.7), (-2, 4.05), 0.03);
            s.Rubble((0.2, -0.5), 1.6, 0.5);
        });
        // A gasholder's guide frame: lattice columns tied by girders in rings, the bell sunk low inside and one column buckled.
        Add("gasholder", s =>
        {
            s.Density = 60;
            s.Polygon([(-2.1, -0.5), (-2.1, 1.6), .. Lines.Arc((0, 1.6), 2.1, 0.35, 180, 0), (2.1, -0.5)]);
            s.Cut(() => s.Worn([(0.8, 1.1), (1.3, 1.75), (1.8, 1.5), (1.5, 0.9)], 0.02));
            var columns = new[] { -2.4, -1.5, -0.5, 0.5, 1.5, 2.4 };
            foreach (var x in columns)
            {
                if (x == 1.5)
                {
                    s.Truss((x, -0.5), (x + 0.2, 2.2), 0.18, 0.16, 6, 0.025);
                    s.Truss((x + 0.2, 2.2), (x + 1.1, 2.9), 0.16, 0.12, 3, 0.025);
                    continue;
                }
                s.Truss((x, -0.5), (x, 4.2), 0.18, 0.14, 12, 0.025);
            }
            foreach (var y in new[] { 1.4, 2.8, 4.2 })
            {
                s.Bar((-2.4, y), (y < 2 ? 2.4 : 1.5, y), 0.05);
                if (y > 2)
                    s.Stroke([(1.5, y), (1.9, y - 0.3 * (y - 2)), (2.3, y - 0.9 * (y - 2.6))], 0.05);
            }
            s.Bar((-2.4, 4.2), (-2.4, 4.5), 0.04);
            s.Wire((-2.4, 4.45), (-0.5, 4.2), 0.1, 0.012);
            s.Rubble((2, -0.5), 1.4, 0.6);
        });
    }

    /// <summary>One narrow house of the old town, in outline, from a foot below the layer.</summary>
    /// <summary>
    /// A bank of rubble with one crest, or two with a saddle between them, slabs broken down its face and rods standing
    /// out of its top. Gives back its measures, for what stands out of it.
    /// </summary>
    internal static (double Width, double Height, double Crest) RubbleBank(
        Sketch s, Func<bool> oneCrest, int rods, (double Shortest, double Longest) rodLength)
    {
        s.Settle();
        s.Density = 110;
        var (width, height) = (s.Between(2.2, 4.2), s.Between(0.5, 1.3));
        var crest = s.Jitter(width * 0.2);
        Point[] ridge = oneCrest()
            ? [(crest - width * 0.15, height), (crest + width * 0.1, height * 0.92)]
            : [(crest - width * 0.3, height * 0.75), (crest - width * 0.08, height * 0.5), (crest + width * 0.12, height), (crest + width * 0.22, height * 0.9)];
        s.Worn([(-width / 2, -0.15), .. ridge, (width / 2, -0.15)], 0.04, 0.12);
        for (var piece = 0; piece < 9; piece++)
        {
            var at = (Point)(s.Jitter(width * 0.4), s.Between(0.05, height * 0.8));
            s.At(at, () => s.Worn([(-0.18, -0.04), (-0.16, 0.05), (0.2, 0.06), (0.18, -0.05)], 0.01), s.Jitter(50));
        }
        for (var rod = 0; rod < rods; rod++)
            s.Stroke(Lines.Bent((crest + s.Jitter(0.6), height * 0.8), 90 + s.Jitter(60), s.Between(rodLength.Shortest, rodLength.Longest), s.Jitter(80)), 0.018);
        return (width, height, crest);
    }

    private static void Gable(Sketch s, double x, double half, double eaves)
    {
        s.Worn([(x - half, -1), (x - half, eaves), (x + half, eaves), (x + half, -1)], 0.01, 0.12);
        switch (s.Count(0, 5))
        {
            case 5:
                // A house turned side on to the street, its long roof holed, a stack at one end.
                s.Polygon((x - half - 0.04, eaves), (x - half + 0.2, eaves + 0.5), (x + half - 0.2, eaves + 0.5), (x + half + 0.04, eaves));
                s.Box(x + half * s.Between(-0.6, 0.4), eaves + 0.3, 0.12, 0.45, 0.01);
                if (s.Chance(0.6))
                    s.Cut(() => s.Polygon([.. Lines.Arc((x + s.Jitter(half * 0.4), eaves + 0.5), 0.18, 0.22, 180, 360).Select(point => s.Near(point, 0.04))]));
                break;
            case 0:
                for (var step = 1; step <= 4; step++)
                    s.Box(x - half * (1 - step * 0.22), eaves, half * 2 * (1 - step * 0.22), step * 0.22);
                break;
            case 1:
                s.Blob((x - half, eaves - 0.05), (x - half * 0.7, eaves + 0.35), (x - half * 0.45, eaves + 0.5), (x - half * 0.3, eaves + 0.85),
                    (x, eaves + 1.05), (x + half * 0.3, eaves + 0.85), (x + half * 0.45, eaves + 0.5), (x + half * 0.7, eaves + 0.35),
                    (x + half, eaves - 0.05));
                break;
            case 2:
                s.Polygon((x - half - 0.05, eaves), (x, eaves + half * s.Between(1.6, 2.4)), (x + half + 0.05, eaves));
                break;
            case 3:
                // A tower whose spire has burnt down to its frame.
                s.Box(x - half * 0.6, eaves, half * 1.2, 1.2);
                var top = eaves + 1.2;
                s.Stroke([(x - half * 0.5, top), (x + s.Jitter(0.05), top + 1.1)], 0.07, 0.02);
                s.Stroke([(x + half * 0.5, top), (x + half * 0.1, top + 0.6)], 0.06, 0.03);
                s.Bar((x - half * 0.3, top + 0.4), (x + half * 0.3, top + 0.4), 0.03);
                s.Cut(() => s.Arch((x, eaves + 0.35), half * 0.5, 0.55));
                break;
            default:
                // The roof has gone, and only its rafters stand.
                for (var rafter = -2; rafter <= 2; rafter++)
                {
                    if (s.Chance(0.75))
                        s.Plank((x + rafter * half * 0.4, eaves), (x + rafter * half * 0.15, eaves + s.Between(0.3, 0.75)), 0.035);
                }
                break;
        }
        s.Cut(() =>
        {
            for (var y = 0.4; y < eaves - 0.3; y += s.Between(0.45, 0.6))
            {
                for (var column = -1; column <= 1; column += 2)
                {
                    if (s.Chance(0.5))
                        s.Box(x + column * half * 0.45 - 0.07, y, 0.14, 0.24);
                }
            }
        });
    }

    internal static void WallEnd(Sketch s, int kind)
    {
        var (half, high, low) = (s.Between(0.6, 0.72), s.Between(1.35, 1.55), s.Between(0.4, 0.6));
        var (flue, lean) = (-half + 0.05, kind == 0 ? 0 : s.Jitter(5));
        s.At(default, () =>
        {
            s.Worn([(-half - 0.04, -0.1), (-half, high * 0.86), (flue + 0.26, high + 0.3), .. Ragged(s, (flue + 0.3, high), (half, low)),
                (half, -0.1)], 0.014, 0.08);
            // The flue runs up the wall and past where the roof was.
            s.Worn([(flue, high * 0.6), (flue, high + 0.4), (flue + 0.24, high + 0.4), (flue + 0.24, high * 0.6)], 0.01, 0.06);
            s.Box(flue + 0.05, high + 0.4, 0.14, 0.1, 0.02);
            s.Cut(() =>
            {
                // The hearths of the rooms that are gone, one above the other, and a window or a shell's hole.
                s.Arch((flue + 0.16, 0.8), 0.2, 0.28);
                if (kind != 2)
                    s.Arch((flue + 0.16, 0.05), 0.22, 0.32);
                var hole = (Point)(half * 0.2, high * 0.45);
                if (kind == 2)
                    s.Polygon([.. Lines.Arc(hole, 0.2, 0.16).Select(point => s.Near(point, 0.05))]);
                else
                    s.Box(hole.X - 0.12, hole.Y - 0.2, 0.24, 0.34, 0.04);
            });
        }, lean, mirror: kind == 1);
        s.Rubble((s.Jitter(0.2), 0), half * 2.4, s.Between(0.3, 0.45));
        s.Solid();
        s.At(default, () =>
        {
            // Joists broken off where the floors hung on the wall.
            foreach (var floor in new[] { 0.55, 1.1 })
            {
                var edge = flue + 0.3 + (half - flue - 0.3) * Math.Clamp((high - floor) / (high - low), 0, 1);
                var root = (Point)(Math.Min(edge, half) - 0.12, floor);
                s.Plank(root, root + (s.Between(0.35, 0.6), s.Between(-0.3, -0.05)), 0.045);
            }
            s.Stroke(Lines.Bent((flue + 0.12, high + 0.45), 110, 0.35, s.Jitter(70)), 0.014);
        }, lean, mirror: kind == 1);
    }

    /// <summary>A torn edge of masonry: ragged rather than stepped, with a notch here and there.</summary>
    private static Point[] Ragged(Sketch s, Point from, Point to) =>
        [from, .. Lines.Divided([from, to], 0.1)[1..^1].Select(point => s.Near(point, 0.07) - (0, s.Chance(0.15) ? 0.12 : 0)), to];

    private static void Wreck(Sketch s, int pose)
    {
        s.Density = 140;
        var roof = pose == 2 ? 0.72 : 0.88;
        s.At(pose == 2 ? (0, 0.9) : (0, 0), () =>
        {
            s.Worn([(-1, 0.2), (-1.05, 0.5), (-0.55, 0.58), (-0.3, roof), (0.45, roof), (0.7, 0.56), (1.05, 0.5), (1.02, 0.2)], 0.01, 0.08);
            s.Cut(() =>
            {
                s.Polygon((-0.22, 0.58), (-0.18, roof - 0.06), (0.05, roof - 0.06), (0.05, 0.58));
                s.Polygon((0.12, 0.58), (0.12, roof - 0.06), (0.4, roof - 0.06), (0.58, 0.58));
                s.Worn([(-0.6, 0.3), (-0.3, 0.48), (-0.1, 0.35), (-0.4, 0.25)], 0.03);
            });
            foreach (var x in new[] { -0.62, 0.62 })
                s.Wheel((x, 0.2), 0.17, 5, 0.15);
            if (pose == 0)
                s.Plank((0.75, 0.55), (1.0, 0.95), 0.03);
            if (pose == 1)
                s.Plank((-0.2, 0.3), (-0.05, -0.15), 0.04);
        }, pose switch { 1 => -14, 2 => 180, _ => 2 });
    }

    private static void Barricade(Sketch s, int kind)
    {
        switch (kind)
        {
            case 0:
                for (var row = 0; row < 4; row++)
                {
                    var width = 0.9 - row * 0.1;
                    s.At((s.Jitter(0.04), 0.05 + row * 0.13), () => s.Worn([(-width / 2, -0.06), (-width / 2, 0.06), (width / 2, 0.06),
                        (width / 2, -0.06)], 0.01, 0.06), s.Jitter(5));
                }
                s.Stroke(Lines.Bent((0.2, 0.45), 80, 0.3, 60), 0.018);
                break;
            case 1:
                s.Barrel((-0.2, 0), 0.34, 0.55);
                s.At((0.22, 0.17), () => s.Barrel((0, -0.17), 0.32, 0.5), 88);
                s.Plank((-0.45, 0.02), (0.3, 0.66), 0.05);
                break;
            default:
                s.At((0, 0), () => s.Worn([(-0.45, 0), (-0.42, 0.5), (-0.2, 0.58), (0.1, 0.5), (0.42, 0.6), (0.42, 0)], 0.012, 0.06), -7);
                s.Cut(() => s.At((0, 0), () =>
                {
                    s.Box(-0.36, 0.12, 0.26, 0.3);
                    s.Box(-0.02, 0.12, 0.34, 0.12);
                }, -7));
                s.Plank((-0.5, 0.34), (0.5, 0.2), 0.05);
                s.Ring((0.32, 0.15), 0.15, 0.09);
                s.Rubble((-0.2, 0), 0.5, 0.25);
                break;
        }
    }

    private static void Debris(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 110;
        // A slab of floor: its broken end is ragged, and the rods it was cast on fan out of it.
        void Slab(Point foot, double length, double turn, double thick = 0.12) => s.At(foot, () =>
        {
            s.Polygon([(0, -thick / 2), (0, thick / 2), (length * 0.97, thick / 2), .. Ragged(s, (length, thick / 2), (length, -thick / 2))]);
            for (var rod = 0; rod < 4; rod++)
                s.Stroke(Lines.Bent((length - 0.05, s.Jitter(thick * 0.4)), s.Jitter(35), s.Between(0.15, 0.4), s.Jitter(70)), 0.014);
        }, turn);
        void Bricks(double left, double right, double height)
        {
            for (var brick = 0; brick < (right - left) * 9; brick++)
            {
                var x = s.Between(left, right);
                var rise = height * (1 - Math.Pow(2 * (x - left) / (right - left) - 1, 2));
                s.At((x, s.Between(-0.04, rise)), () => s.Box(-0.08, -0.035, 0.16, 0.07, 0.01), s.Jitter(60));
            }
        }
        switch (kind)
        {
            case 0:
                s.Rubble((0.9, 0), 1.1, 0.55);
                Slab((-1.1, -0.05), 2.3, s.Between(14, 18), 0.14);
                Bricks(-1.3, 0.2, 0.15);
                break;
            case 1:
                s.Worn([(-1.5, -0.12), (-1.1, 0.12), (-0.4, 0.24), (0.3, 0.2), (1.0, 0.1), (1.5, -0.12)], 0.02, 0.08);
                Bricks(-1.4, 1.4, 0.34);
                s.Plank((-0.9, 0.12), (0.7, 0.36), 0.07);
                s.Stroke(Lines.Bent((0.4, 0.22), 70, 0.45, 80), 0.016);
                break;
            case 2:
                s.Rubble((0, 0), 1.8, 0.4);
                Slab((-1.0, -0.05), 1.15, 48, 0.13);
                Slab((1.0, -0.05), 1.05, 180 - 52, 0.11);
                Bricks(-1.1, 1.1, 0.2);
                break;
            case 3:
                s.Rubble((-0.5, 0), 1.2, 0.45);
                s.At((-0.2, 0.05), () =>
                {
                    // The flight keeps its treads, and its stringer is torn off where it met the landing.
                    Point[] steps = [.. Enumerable.Range(0, 6).SelectMany(step => new Point[] { (step * 0.24, step * 0.2 + 0.2), ((step + 1) * 0.24, step * 0.2 + 0.2) })];
                    s.Worn([(0, 0), .. steps, (1.44, 1.0), (1.44, 0.82), (0.2, -0.1)], 0.01, 0.05);
                    s.Railing((0.1, 0.32), (1.3, 1.3), 0.3, 0.2, 0.016);
                }, -24);
                Bricks(0.5, 1.6, 0.12);
                break;
            default:
                s.Rubble((0.2, 0), 1.9, 0.6);
                s.Stroke([(-1.4, 0.0), (-0.6, 0.32), (0.1, 0.5), (0.6, 0.44), (1.3, 0.05)], 0.09, 0.08, 0.08, 0.08, 0.07);
                s.Cut(() => s.Rivets((-1.2, 0.08), (-0.7, 0.28), 0.015, 0.1));
                s.At((0.9, 0.3), () => s.Box(-0.2, 0, 0.4, 0.24, 0.03), -20);
                Bricks(-1.5, -0.3, 0.1);
                break;
        }
    }
}
