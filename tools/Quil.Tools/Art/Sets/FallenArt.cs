namespace Quil.Tools.Art;

/// <summary>
/// The fallen city's own: its far quarters, each burnt in its own way, and the wrecks left on the avenue after the
/// last fight for it.
/// </summary>
public sealed class FallenArt : ArtSet
{
    public FallenArt() : base("fallen")
    {
        Add("domes", 2, Domes);
        Add("works", 2, Works);
        Add("burnt", 2, Burnt);
        Add("bridge", Bridge);
        Add("armoured-car", ArmouredCar);
        Add("double-decker", DoubleDecker);
        Add("doors", Doors);
        Add("statue", Statue);
        Add("rails", Rails);
        Add("phone-box", PhoneBox);
        Add("mast", Mast);
        Add("pylon-head", PylonHead);
        Add("basin", Basin);
        Add("girder", 2, Girder);
        AddKinds("beam", 3, Beam);
        AddKinds("lamp", 3, Lamp);
        AddKinds("wreck", 2, Wreck);
        Add("heights", 3, Heights);
        Add("gasworks", 2, Gasworks);
        Add("cathedral", Cathedral);
        Add("docks", 2, Docks);
        Add("monument", Monument);
        Add("column", Column);
        AddKinds("shelled-tree", 2, ShelledTree);
        Add("hoarding", Hoarding);
        Add("arcade-end", ArcadeEnd);
        Add("fighter", Fighter);
        Add("burnt-car", BurntCar);
        AddKinds("stack", 5, Stack);
        Add("tower-block", TowerBlock);
        Add("pier", Pier);
        Add("felled-stack", FelledStack);
        Add("picture-house", PictureHouse);
        Add("standing-front", s => StandingFront(s, false));
        Add("torn-front", s => StandingFront(s, true));
        Add("riverside", 2, Riverside);
        Add("walker", FallenWalker);
        Add("shells", 3, Shells);
        Add("citadel", 2, Citadel);
        Add("chimney-breast", ChimneyBreast);
        Add("balloon", Balloon);
        AddKinds("sandbags", 3, Sandbags);
    }

    // What hangs in from a blown-open floor, close by and blurred: a beam with its slab still hung off the rebar, or a
    // stair flight torn from its landing and dangling by its rail.
    private static void Beam(Sketch s, int kind)
    {
        (s.Density, s.Blur) = (60, 0.028);
        if (kind == 0)
        {
            // An I-beam bowed by the heat, a slab of floor hung under its end on bent rods.
            var beam = Lines.Bent((0, -0.4), 64, 2.6, -22, 8);
            s.Stroke(beam, 0.22, 0.2, 0.17, 0.15);
            foreach (var share in new[] { 0.25, 0.5, 0.75 })
            {
                var (at, along) = Lines.Along(beam, share);
                s.Bar(at.Step(along + 90, 0.16), at.Step(along - 90, 0.16), 0.05);
            }
            var end = beam[^1];
            var slab = end + (0.5, -0.9);
            s.At(slab, () =>
            {
                s.Polygon([(-0.6, -0.1), .. s.BrokenEdge((-0.6, 0.12), (0.7, 0.16), 0.1), (0.72, -0.12), .. s.TornEdge((0.5, -0.14), (-0.5, -0.1), 0.06)]);
                foreach (var x in new[] { -0.45, -0.2, 0.1, 0.4, 0.62 })
                    s.Stroke(Lines.Bent((x, -0.1), -90 + s.Jitter(25), s.Between(0.15, 0.4), s.Jitter(40), 3), 0.02, 0.012);
            }, -18);
            foreach (var (x, sag) in new[] { (-0.2, 0.12), (0.3, 0.2) })
                s.Stroke(Lines.Hanging(end + (x * 0.3, 0), slab + (x, 0.1), sag), 0.025);
        }
        else if (kind == 2)
        {
            // A length of column shot out of its floor, hung on its bent bars and turning slowly on them.
            foreach (var x in new[] { -0.12, 0.0, 0.14 })
                s.Stroke(Lines.Hanging((x * 2, 3.0), (x, 1.15), s.Jitter(0.15)), 0.03, 0.022);
            s.At((0.02, 0.75), () =>
            {
                s.Polygon([(-0.2, 0.42), .. s.TornEdge((-0.2, 0.42), (0.22, 0.46), 0.06), (0.22, 0.46), (0.24, -0.3),
                    .. s.BrokenEdge((0.24, -0.3), (-0.22, -0.36), 0.08), (-0.22, -0.36)]);
                foreach (var x in new[] { -0.1, 0.05, 0.16 })
                    s.Stroke(Lines.Bent((x, -0.34), -90 + s.Jitter(30), s.Between(0.12, 0.3), s.Jitter(60), 3), 0.022, 0.012);
            }, 9);
            s.Polygon([(-1.2, 3.2), .. s.BrokenEdge((-1.2, 2.95), (0.7, 2.85), 0.12), (0.8, 3.2)]);
        }
        else
        {
            // The stair from a landing that went: its flight swung down, treads showing against the light, held by the rail.
            var top = new Point(0.1, 1.5);
            s.Bar((-0.3, -0.4), (0.16, 3.2), 0.2);
            s.Polygon([(-0.1, 1.42), (0.9, 1.38), .. s.TornEdge((0.9, 1.54), (-0.1, 1.56), 0.05)]);
            var foot = top + Point.Polar(-50, 2.1);
            s.Bar(top + (0.3, 0), foot, 0.07);
            s.Bar(top + (0.5, 0.3), foot + (0.2, 0.32), 0.04);
            for (var share = 0.08; share < 0.95; share += 0.11)
            {
                var at = top + (foot - top) * share + (0.3 * (1 - share), 0);
                s.Polygon(at, at + (0.22, 0.02), at + (0.22, -0.05), at + (0.02, -0.09));
                if ((int)(share * 100) % 2 == 0)
                    s.Bar(at + (0.12, 0), at + (0.16 + s.Jitter(0.03), 0.3), 0.018);
            }
            s.Stroke(Lines.Hanging(foot + (0.2, 0.3), foot + (0.5, -0.5), 0.1), 0.02, 0.012);
        }
    }

    // A street lamp of the avenue as the fighting left it, each of its own kind: a tram standard with its lantern hung
    // off a scrolled bracket, a twin-armed lamp with one arm snapped and hanging by its cable, and a post shot through
    // and folded over at the break.
    private static void Lamp(Sketch s, int kind)
    {
        s.Density = 110;
        s.Worn([(-0.14, -0.1), (-0.12, 0.18), (-0.07, 0.26), (0.07, 0.26), (0.12, 0.18), (0.14, -0.1)], 0.006, 0.05);
        s.Box(-0.1, 0.3, 0.2, 0.04);
        switch (kind)
        {
            case 0:
                {
                    s.Stroke([(0, 0.2), (0.01, 1.2), (0, 2.5)], 0.08, 0.06, 0.045);
                    s.Disc((0, 2.55), 0.05);
                    // The bracket arm with its scroll, and the lantern hung beneath it, one pane out.
                    s.Stroke([(0, 2.3), (0.3, 2.36), (0.62, 2.32)], 0.035, 0.025);
                    s.Stroke([.. Lines.Arc((0.18, 2.22), 0.12, 0.1, 90, 400)], 0.018);
                    s.Bar((0.62, 2.32), (0.62, 2.2), 0.015);
                    s.At((0.62, 1.96), () =>
                    {
                        s.Polygon((-0.14, 0.2), (0, 0.28), (0.14, 0.2));
                        s.Polygon((-0.12, 0.18), (0.12, 0.18), (0.08, -0.06), (-0.08, -0.06));
                        s.Cut(() => s.Polygon((-0.07, 0.14), (-0.01, 0.14), (-0.02, -0.02), (-0.05, -0.02)));
                        s.Polygon((-0.05, -0.06), (0, -0.12), (0.05, -0.06));
                    }, 8);
                    s.Stroke(Lines.Hanging((0, 1.6), (0.42, 1.0), 0.1), 0.012);
                    break;
                }
            case 1:
                {
                    var post = Lines.Bent((0, 0.2), 90, 2.1, s.Jitter(6));
                    s.Stroke(post, 0.09, 0.065, 0.05);
                    var head = post[^1];
                    s.Polygon(head + (-0.06, 0), head + (0, 0.14), head + (0.06, 0));
                    // The left arm still holds its globe; the right one snapped at its root and hangs down the post.
                    s.Stroke([head + (0, -0.05), head + (-0.3, 0.02), head + (-0.52, -0.06)], 0.035, 0.025);
                    s.Oval(head + (-0.54, -0.18), 0.1, 0.12);
                    s.Cut(() => s.Polygon(head + (-0.6, -0.18), head + (-0.52, -0.12), head + (-0.5, -0.26)));
                    s.Stroke([head + (0.02, -0.05), head + (0.12, -0.06)], 0.035);
                    s.At(head + (0.12, -0.06), () =>
                    {
                        s.Stroke([(0, 0), (0.03, -0.3), (0.02, -0.5)], 0.03, 0.025);
                        s.Polygon((-0.08, -0.5), (0.1, -0.5), (0.06, -0.62), (-0.02, -0.66));
                    }, 8);
                    s.Stroke(Lines.Hanging(head + (0.1, -0.04), head + (0.14, -0.4), 0.05), 0.01);
                    break;
                }
            default:
                {
                    // Shot through a third of the way up: the top folded down over the break, its hood in the rubble.
                    s.Stroke([(0, 0.2), (0.01, 0.8), (0.02, 1.15)], 0.08, 0.065);
                    s.Polygon([(-0.05, 1.1), .. s.TornEdge((-0.05, 1.2), (0.08, 1.26), 0.04), (0.06, 1.1)]);
                    var fold = Lines.Bent((0.04, 1.2), -42, 1.55, 18, 8);
                    s.Stroke(fold, 0.055, 0.045, 0.04);
                    s.At(fold[^1], () =>
                    {
                        s.Stroke([.. Lines.Arc((0.18, 0), 0.18, 0.16, 180, 20)], 0.03);
                        s.Polygon([.. Lines.Arc((0.36, -0.08), 0.14, 0.12, 180, 360)]);
                    }, -70);
                    s.Stroke(Lines.Hanging((0.02, 1.2), (0.3, 0.26), 0.1), 0.012);
                    s.Rubble((0.3, -0.08), 0.9, 0.14);
                    break;
                }
        }
    }

    // Cars burnt out on the avenue, each caught its own way: a delivery van thrown onto its side with its doors
    // sprung, and a saloon crushed flat under a slab of floor that came down on it.
    private static void Wreck(Sketch s, int kind)
    {
        s.Density = 110;
        if (kind == 0)
        {
            s.At((0, 0.02), () =>
            {
                // On its side: the roof faces us, the wheels stick out at the right.
                // Its top crumpled where it hit the kerb, the cab's nose stove in.
                s.Worn([(-1.2, 0), (-1.24, 0.74), (-1.1, 0.86), (-0.6, 0.87), (-0.42, 0.78), (-0.2, 0.76), (0.0, 0.86), (0.6, 0.88), (0.66, 0.72),
                    (0.9, 0.7), (0.98, 0.62), (1.12, 0.58), (1.16, 0.44), (1.08, 0.3), (1.2, 0.2), (1.2, 0.06), (1.05, -0.02)], 0.01, 0.06);
                s.Solid();
                s.Cut(() =>
                {
                    // A shell's hole punched through the side, its edges curled in.
                    s.Polygon([.. s.TornEdge((-0.5, 0.1), (-0.1, 0.12), 0.05), .. s.TornEdge((-0.1, 0.12), (-0.2, 0.26), 0.04),
                        .. s.TornEdge((-0.2, 0.26), (-0.52, 0.24), 0.05)]);
                    s.Polygon((0.66, 0.62), (0.96, 0.6), (1.06, 0.42), (0.66, 0.42));
                    s.Box(-1.0, 0.3, 1.4, 0.03);
                    for (var x = -0.95; x < 0.4; x += s.Between(0.3, 0.45))
                        s.Box(x, 0.5, 0.14, 0.04);
                });
                s.Score(() => s.Box(0.58, 0.05, 0.02, 0.8), 0.4);
                s.Rivets((-1.1, 0.78), (0.5, 0.8), 0.012, 0.14);
                // The back doors sprung open, one hanging down off its hinge.
                s.At((-1.22, 0.08), () => s.Worn([(0, 0), (-0.05, 0.38), (-0.44, 0.5), (-0.42, 0.1)], 0.006, 0.05), 0);
                s.Polygon((-1.22, 0.5), (-1.3, 0.86), (-1.5, 0.96), (-1.44, 0.6));
                // Lying on its side, its wheels are seen edge on: tyres standing off the chassis rail on their axles.
                s.Bar((1.2, 0.02), (1.24, 0.84), 0.05);
                foreach (var (y, sag) in new[] { (0.18, 0.0), (0.68, -8.0) })
                {
                    s.Bar((1.2, y), (1.44, y + sag * 0.004), 0.055);
                    s.At((1.46, y + sag * 0.004), () =>
                    {
                        s.Worn([(-0.07, -0.17), (0.05, -0.18), (0.08, -0.1), (0.08, 0.1), (0.05, 0.18), (-0.07, 0.17), (-0.09, 0)], 0.008, 0.03);
                        for (var t = -0.14; t < 0.15; t += 0.07)
                            s.Box(0.07, t - 0.015, 0.03, 0.03);
                    }, sag);
                }
                s.Stroke(Lines.Bent((0.2, 0.88), 100, 0.4, -50), 0.02, 0.012);
                // The hole's curled edges and the bumper hanging off the nose.
                foreach (var (x, y, h) in new[] { (-0.45, 0.12, 60.0), (-0.15, 0.14, 130.0), (-0.3, 0.25, -80.0) })
                    s.Blade((x, y), h, 0.08, 0.025, 30);
                s.Stroke(Lines.Bent((1.18, 0.2), -70, 0.3, 40, 4), 0.04, 0.03);
            }, -3);
            s.Rubble((0, -0.1), 2.6, 0.22);
        }
        else
        {
            // The saloon's roof flattened to its sills, one wheel splayed out, the slab lying tipped across it.
            s.Worn([(-1.2, 0.02), (-1.24, 0.3), (-0.8, 0.38), (-0.4, 0.48), (0.5, 0.46), (1.0, 0.34), (1.22, 0.28), (1.2, 0.02)], 0.01, 0.05);
            s.Solid();
            s.Cut(() =>
            {
                s.Polygon((-0.35, 0.4), (0.1, 0.42), (0.1, 0.34), (-0.38, 0.32));
                s.Polygon((0.18, 0.42), (0.46, 0.4), (0.6, 0.32), (0.18, 0.33));
            });
            s.Wheel((-0.75, 0.08), 0.2, 6, 0.2);
            s.At((0.85, 0.06), () => s.Wheel(default, 0.2, 6, 0.2), 0, 1);
            s.At((0.1, 0.72), () =>
            {
                // The slab snapped in two across the roof, the far half bent down off its rods.
                s.Polygon([(-1.4, -0.16), .. s.BrokenEdge((-1.45, 0.12), (0.2, 0.17), 0.12), .. s.TornEdge((0.2, 0.17), (0.1, -0.17), 0.05),
                    .. s.TornEdge((0.1, -0.17), (-1.2, -0.18), 0.05)]);
                s.At((0.32, 0.0), () =>
                    s.Polygon([.. s.TornEdge((0, -0.16), (0.06, 0.17), 0.05), .. s.BrokenEdge((0.06, 0.17), (1.0, 0.2), 0.12), (1.06, -0.12),
                        .. s.TornEdge((0.8, -0.16), (0, -0.16), 0.05)]), -14);
                for (var r = 0; r < 4; r++)
                    s.Stroke([(0.12, -0.12 + r * 0.08), (0.24, -0.1 + r * 0.07 + s.Jitter(0.03)), (0.36, -0.12 + r * 0.06)], 0.018);
                s.Score(() => s.Box(-1.3, -0.02, 1.4, 0.02), 0.4);
                s.Rivets((-1.3, 0.06), (0.05, 0.09), 0.016, 0.16);
                foreach (var x in new[] { -1.3, -0.8, 0.9, 1.25 })
                    s.Stroke(Lines.Bent((x, 0.1), (x < 0 ? 150 : 30) + s.Jitter(20), s.Between(0.2, 0.4), s.Jitter(50), 3), 0.022, 0.012);
            }, -9);
            s.Rubble((0.2, -0.1), 3, 0.26);
        }
    }

    // The high blocks between the old town and the river, gutted: concrete frames with the sky through every floor,
    // a crane left standing over one that was still being built, and one toppled against its neighbour.
    private static void Heights(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        var (x, crane) = (-4.0, false);
        while (x < 3.8)
        {
            var (width, top) = (s.Between(0.7, 1.3), s.Between(2.4, 4.6));
            var lean = s.Chance(0.2) ? s.Between(6, 12) : 0;
            s.At((x + width / 2, -1), () =>
            {
                var h = width / 2;
                s.Polygon([(-h, 0), (-h, top + 1 - s.Between(0, 0.6)), .. s.BrokenEdge((-h, top + 1), (h, top + 1 - s.Between(0.3, 1.4)), 0.18), (h, 0)]);
                s.Cut(() =>
                {
                    // The frame's bays, each floor its own height and its columns unevenly spaced; the slabs are
                    // cracked and sag, and here and there two floors have fallen into one.
                    var columns = new List<double> { -h + s.Between(0.06, 0.12) };
                    while (columns[^1] < h - 0.34)
                        columns.Add(columns[^1] + s.Between(0.22, 0.42));
                    columns.Add(h - s.Between(0.06, 0.12));
                    for (var y = 1.15 + s.Between(0, 0.1); y < top + 0.3;)
                    {
                        var storey = s.Between(0.3, 0.46);
                        for (var bay = 0; bay + 1 < columns.Count; bay++)
                        {
                            if (s.Chance(0.2))
                                continue;
                            var (left, right) = (columns[bay] + 0.04, columns[bay + 1] - 0.04);
                            var tall = s.Chance(0.14) ? storey * 1.9 : storey * s.Between(0.62, 0.8);
                            var sag = s.Jitter(0.05);
                            s.Weathered([(left, y + s.Jitter(0.02)), (left + s.Jitter(0.02), y + tall + sag), (right, y + tall - sag + s.Jitter(0.03)),
                                (right + s.Jitter(0.02), y + s.Jitter(0.02))], 0.02, 0.04);
                        }
                        y += storey;
                    }
                    if (s.Chance(0.5))
                        s.Weathered([.. Lines.Arc((s.Jitter(h * 0.3), top * s.Between(0.5, 0.8) + 1), h * 0.6, 0.5)], 0.05, 0.06);
                });
            }, -lean);
            if (!crane && top > 3.2 && s.Chance(0.5))
            {
                crane = true;
                // A tower crane over it, its jib swung out and its hook hanging.
                var mast = x + width * s.Between(0.2, 0.8);
                var head = top + 2.2;
                s.Truss((mast, top), (mast, head), 0.16, 0.16, 5, 0.03);
                var reach = s.Chance(0.5) ? 1 : -1;
                s.Truss((mast - reach * 0.6, head), (mast + reach * s.Between(1.6, 2.2), head), 0.12, 0.08, 6, 0.025);
                s.Box(mast - reach * 0.7 - 0.12, head - 0.2, 0.24, 0.2);
                var hook = mast + reach * s.Between(0.9, 1.4);
                s.Bar((hook, head), (hook + s.Jitter(0.05), head - s.Between(0.8, 1.6)), 0.025);
            }
            x += width + s.Between(0.1, 0.8);
        }
        s.Polygon([(-4.6, -1), .. s.BrokenEdge((-4.6, -0.4), (4.6, -0.5), 0.3), (4.6, -1)]);
    }

    // The riverside below the cathedral: bonded warehouses burnt out to their walls, one office tower snapped off with
    // its top storeys hanging, and a quay crane on its portal legs knocked over at a slant, its jib dropped. Open sky
    // between each, so the quarter behind shows through.
    private static void Riverside(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        var x = -4.2;
        var tower = s.Between(-1.5, 1.5);
        var craned = false;
        while (x < 3.9)
        {
            if (!craned && x > tower + 0.8)
            {
                craned = true;
                // The quay crane: a portal on four legs, its cab, and the jib hung down at a slant.
                var (foot, deck) = (x + 0.2, s.Between(1.4, 1.8));
                s.Truss((foot, -1), (foot + 0.15, deck), 0.1, 0.08, 4, 0.025);
                s.Truss((foot + 0.9, -1), (foot + 0.75, deck), 0.1, 0.08, 4, 0.025);
                s.Polygon((foot - 0.05, deck), (foot - 0.05, deck + 0.45), (foot + 0.7, deck + 0.55), (foot + 0.95, deck));
                s.Truss((foot + 0.5, deck + 0.45), (foot + 0.5 + s.Between(1.1, 1.5), deck + s.Between(1.9, 2.5)), 0.18, 0.06, 6, 0.02);
                s.Bar((foot + 0.3, deck + 0.55), (foot + 0.45, deck + 1.1), 0.04);
                x = foot + 1.3;
                continue;
            }
            if (x < tower && x + 1.2 > tower)
            {
                // The office tower, snapped off at a slant, its top floors hung off the break.
                var (w, top) = (s.Between(0.7, 0.9), s.Between(4.2, 5));
                s.Polygon([(x, -1), (x, top), .. s.BrokenEdge((x, top), (x + w, top - 1.1), 0.16), (x + w, -1)]);
                s.Polygon((x + w - 0.05, top - 1.1), (x + w + 0.5, top - 1.5), (x + w + 0.45, top - 1.65), (x + w - 0.05, top - 1.35));
                s.Cut(() =>
                {
                    for (var y = 0.2; y < top - 1.4; y += 0.36)
                        for (var c = x + 0.1; c < x + w - 0.15; c += 0.22)
                            if (s.Chance(0.7))
                                s.Box(c, y, 0.12, 0.2);
                });
                x += w + s.Between(0.3, 0.6);
                continue;
            }
            // A warehouse, its roof burnt off and its upper floors torn down to a ragged line of window heads.
            var (width, height) = (s.Between(1, 1.8), s.Between(1.1, 2.2));
            s.Polygon([(x, -1), (x, height), .. s.TornEdge((x, height), (x + width * 0.5, height + s.Between(-0.5, 0.3)), 0.12),
                .. s.BrokenEdge((x + width * 0.5, height - 0.2), (x + width, height + s.Jitter(0.3)), 0.14), (x + width, -1)]);
            s.Cut(() =>
            {
                for (var y = -0.5; y < height - 0.5; y += 0.55)
                    for (var c = x + 0.12; c < x + width - 0.2; c += 0.3)
                        if (s.Chance(0.6))
                            s.Box(c, y, 0.14, 0.28);
            });
            x += width + s.Between(0.25, 0.9);
        }
        s.Polygon([(-4.6, -1), .. s.BrokenEdge((-4.6, -0.6), (4.6, -0.7), 0.3), (4.6, -1)]);
    }

    // A lattice girder blown out of a block, leaning in from the edge of the picture: buckled at a joint so that its
    // upper length kinks away, its lacing showing the light through, and its end torn. Seen only blurred, close by.
    private static void Girder(Sketch s)
    {
        (s.Density, s.Blur) = (60, 0.028);
        s.Settle();
        var lean = s.Between(62, 76);
        var kink = Point.Polar(lean, s.Between(1.5, 2));
        var bend = s.Chance(0.5) ? s.Between(14, 24) : -s.Between(14, 24);
        var top = kink + Point.Polar(lean + bend, s.Between(1.6, 2.1));
        s.Truss((0, -0.4), kink, 0.5, 0.46, 4, 0.09);
        s.Truss(kink, top, 0.46, 0.4, 4, 0.08);
        s.At(kink, () => s.Box(-0.28, -0.18, 0.56, 0.36, 0.04), lean + bend / 2);
        s.Polygon(top + (-0.22, -0.08), top + (0.1, 0.22), top + (0.24, -0.06));
        s.Stroke(Lines.Bent(top, lean + bend - 40, 0.6, 70), 0.05, 0.015);
    }

    // The broadcasting mast on the square, buckled halfway up: its lower lattice still stands on its splayed feet,
    // and the top folds over and hangs, its dish torn half away and its stays slack.
    private static void Mast(Sketch s)
    {
        s.Density = 90;
        s.Truss((0, -0.3), (0.05, 2.3), 0.7, 0.34, 6, 0.04);
        s.Box(-0.5, -0.3, 1, 0.08, 0.02);
        var kink = new Point(0.05, 2.3);
        var top = kink + new Point(0, 1.8).Rotated(-58);
        s.Truss(kink, top, 0.34, 0.16, 5, 0.035);
        s.Truss(top, top + new Point(0, 0.7).Rotated(-150), 0.16, 0.08, 2, 0.03);
        s.At(kink + new Point(0, 1.1).Rotated(-58), () =>
        {
            // The dish seen aslant: its rim bent out of true, the ribs bare where the skin tore away, the rest of the
            // skin hanging in a ragged flap, the feed horn still out on its struts.
            Point Rim(double heading) => new Point(0.36 * Math.Cos(double.DegreesToRadians(heading)), 0.2 * Math.Sin(double.DegreesToRadians(heading)))
                + (heading is > 20 and < 80 ? (0.03, 0.03) : default);
            s.Stroke([.. Enumerable.Range(0, 34).Select(step => Rim(step * 10.0 + 20))], 0.035, 0.04, 0.025);
            for (var heading = 0.0; heading < 360; heading += 40)
                s.Bar(default, Rim(heading + 10), 0.018);
            s.Polygon([.. Enumerable.Range(0, 13).Select(step => Rim(190 + step * 12.0)), .. s.TornEdge(Rim(334), (-0.08, 0.02), 0.04),
                .. s.TornEdge((-0.08, 0.02), Rim(190), 0.04)]);
            s.Polygon(Rim(200), Rim(200) + (-0.04, -0.2), Rim(220) + (0.02, -0.24), Rim(232));
            s.Disc(default, 0.04);
            foreach (var foot in new[] { Rim(60), Rim(300) })
                s.Bar(foot * 0.8, (0.04, 0.3), 0.014);
            s.Polygon((0.0, 0.29), (0.1, 0.32), (0.07, 0.38), (-0.02, 0.34));
        }, -70);
        s.Stroke(Lines.Hanging((-0.32, 1.9), (-1.6, -0.3), 0.25), 0.014);
        s.Stroke(Lines.Hanging((0.32, 1.9), (1.3, -0.3), 0.6), 0.014);
        s.Stroke(Lines.Bent(top, -120, 1.1, 30), 0.012);
    }

    // The head of a pylon that came down across the avenue: its cross-arms crumpled against the rubble, insulator
    // strings still hanging from them, and the stub of the tower snapped off below.
    private static void PylonHead(Sketch s)
    {
        s.Density = 100;
        s.At((0, 0.15), () =>
        {
            s.Truss((-1.2, 0), (0.6, 0), 0.55, 0.2, 6, 0.04);
            s.Truss((-0.2, 0), (-0.3, 1.1), 0.24, 0.06, 3, 0.03);
            s.Truss((0.3, 0), (0.45, 0.9), 0.22, 0.06, 3, 0.03);
            foreach (var end in new Point[] { (-0.3, 1.1), (0.45, 0.9) })
            {
                s.Rivets(end, end + (0.04, -0.28), 0.035, 0.06);
                s.Stroke(Lines.Bent(end + (0.04, -0.28), -70, 0.6, 40), 0.012);
            }
            foreach (var (x, y) in new Point[] { (-1.2, 0.28), (-1.25, 0.05), (-1.15, -0.2) })
                s.Bar((x, y), (x - s.Between(0.08, 0.2), y + s.Jitter(0.1)), 0.035);
        }, 12);
        s.Rubble((0.1, -0.1), 1.6, 0.22);
    }

    // The fountain's upper basin, thrown off its column: the shallow bowl lies tipped on its rim against the broken
    // drum of the column, its scalloped lip chipped, the bronze spout still on it and bent.
    private static void Basin(Sketch s)
    {
        s.Density = 120;
        s.Worn([(-0.95, -0.1), (-0.92, 0.32), (-0.7, 0.4), (-0.48, 0.34), (-0.42, 0.1), (-0.5, -0.1)], 0.01, 0.06);
        s.Score(() => s.Bar((-0.9, 0.2), (-0.45, 0.22), 0.025), 0.3);
        s.At((0.25, 0.45), () =>
        {
            List<Point> lip = [];
            for (var step = 0; step <= 10; step++)
            {
                var x = -0.75 + step * 0.15;
                lip.Add((x, 0.08 + (step % 2 == 0 ? 0.05 : 0)));
            }
            s.Worn([(-0.78, 0.05), .. lip, (0.78, 0.05), (0.5, -0.22), (0.12, -0.3), (0.14, -0.55), (-0.14, -0.55), (-0.12, -0.3),
                (-0.5, -0.22)], 0.008, 0.05);
            s.Box(-0.22, -0.6, 0.44, 0.08, 0.02);
            s.Stroke([(0, 0.12), (0.05, 0.4), (0.2, 0.5), (0.34, 0.44)], 0.05, 0.04, 0.03, 0.02);
            s.Disc((0, 0.16), 0.07);
        }, -34);
        s.Score(() => s.At((0.25, 0.45), () => s.Bar((-0.55, -0.1), (0.55, -0.1), 0.02), -34), 0.3);
        s.Polygon((0.5, -0.1), (0.62, 0.1), (0.78, 0.04), (0.9, -0.1));
    }

    // The founder on his plinth, thrown down at the knees: his legs still stand, and the rest lies at their foot with
    // the sword arm raised to nothing.
    private static void Statue(Sketch s)
    {
        s.Density = 120;
        // The plinth, stepped at its foot, its cornice shot half away and a crack down the die.
        s.Worn([(-0.5, -0.1), (-0.5, 0.06), (-0.42, 0.08), (-0.42, 0.16), (-0.32, 0.2), (-0.3, 0.78), (-0.4, 0.82), (-0.4, 0.9),
            .. s.BrokenEdge((-0.36, 0.94), (0.06, 0.96), 0.06), (0.2, 0.9), (0.3, 0.94), (0.4, 0.88), (0.34, 0.8), (0.3, 0.78),
            (0.34, 0.5), (0.28, 0.44), (0.32, 0.2), (0.42, 0.16), (0.44, 0.08), (0.52, 0.06), (0.5, -0.1)], 0.008, 0.05);
        s.Cut(() =>
        {
            s.Stroke([(0.02, 0.92), (-0.04, 0.7), (0.06, 0.5), (-0.02, 0.3)], 0.022, 0.01);
            s.Polygon([(0.3, 0.62), (0.2, 0.58), (0.22, 0.48), (0.34, 0.5)]);
        });
        s.Score(() => { s.Box(-0.3, 0.22, 0.62, 0.02); s.Box(-0.3, 0.76, 0.62, 0.02); s.Box(-0.18, 0.42, 0.36, 0.012); s.Box(-0.14, 0.5, 0.28, 0.012); }, 0.3);
        s.Solid();
        // Still on the plinth: the boots planted apart, the greatcoat to its swinging hem, one arm down at his side
        // with his gloves in the fist, and the chest snapped off on a slant, the rods bent out of the break.
        s.Blob((-0.26, 0.94), (-0.24, 1.02), (-0.06, 1.03), (-0.02, 0.94));
        s.Blob((0.04, 0.94), (0.06, 1.02), (0.24, 1.03), (0.28, 0.94));
        s.Limb([(-0.13, 1.0), (-0.12, 1.2), (-0.11, 1.36)], 0.11, 0.1);
        s.Limb([(0.14, 1.0), (0.12, 1.2), (0.1, 1.36)], 0.11, 0.1);
        s.Worn([(-0.3, 1.26), (-0.22, 1.24), (-0.1, 1.3), (0.04, 1.24), (0.2, 1.22), (0.34, 1.3), (0.24, 1.5), (0.18, 1.68),
            (0.22, 1.86), .. s.TornEdge((0.22, 1.86), (0.06, 1.96), 0.035), .. s.TornEdge((0.06, 1.96), (-0.1, 2.16), 0.04),
            (-0.24, 2.1), (-0.2, 1.9), (-0.18, 1.68), (-0.24, 1.48)], 0.008, 0.06);
        s.Limb([(-0.22, 2.04), (-0.3, 1.8), (-0.28, 1.56)], 0.08, 0.065);
        s.Blob((-0.33, 1.5), (-0.3, 1.6), (-0.22, 1.58), (-0.24, 1.46));
        s.Cut(() => s.Stroke([(-0.06, 1.34), (-0.02, 1.6), (0.02, 1.82)], 0.012, 0.006));
        foreach (var (x, y, h) in new[] { (-0.06, 2.1, 110.0), (0.04, 1.98, 75.0), (0.14, 1.9, 40.0) })
            s.Stroke(Lines.Bent((x, y), h, s.Between(0.18, 0.3), s.Jitter(60), 3), 0.016, 0.008);
        // The fallen half, face down by the plinth, coat spread and the sword arm still raised.
        s.At((1.1, -0.02), () =>
        {
            s.Blob((-0.62, 0), (-0.6, 0.18), (-0.2, 0.3), (0.3, 0.3), (0.56, 0.2), (0.6, 0.04), (0, -0.02));
            s.Oval((0.72, 0.16), 0.13, 0.14);
            s.Limb([(0.3, 0.26), (0.42, 0.6), (0.3, 0.92)], 0.09, 0.06);
            s.Blade((0.3, 0.92), 105, 0.9, 0.05);
            s.Bar((0.18, 0.9), (0.42, 0.95), 0.04);
        }, 4);
        s.Rubble((0.5, -0.1), 1.8, 0.22);
    }

    // Tram rails torn up by a shell and flung into the air in two curling ribbons, the sleepers still bolted to them.
    private static void Rails(Sketch s)
    {
        s.Density = 120;
        s.Rubble((0, -0.12), 2.2, 0.3);
        foreach (var (x, heading, bend) in new[] { (-0.5, 70.0, -70.0), (-0.35, 80.0, -95.0), (0.5, 120.0, 60.0) })
        {
            var rail = Lines.Bent((x, 0), heading, s.Between(1.1, 1.5), bend, 10);
            s.Stroke(rail, 0.05, 0.045, 0.035);
            for (var share = 0.1; share < 0.7; share += 0.18)
            {
                var (at, along) = Lines.Along(rail, share);
                s.Bar(at.Step(along + 90, 0.1), at.Step(along - 90, 0.1), 0.05);
            }
        }
        s.Box(-1.1, -0.14, 2.2, 0.06);
    }

    // The telephone kiosk from the corner, blown over onto its side, its door hanging open on one hinge.
    private static void PhoneBox(Sketch s)
    {
        s.Density = 120;
        s.At((0, 0.02), () =>
        {
            // The box lying on its side, its foot to the left and its domed crown to the right, dented along its top.
            s.Worn([(-0.06, 0), (-0.06, 0.44), (0.4, 0.46), (0.6, 0.41), (0.8, 0.45), (1.1, 0.44), (1.1, 0)], 0.006, 0.06);
            s.Polygon([(1.08, 0.02), .. Lines.Arc((1.1, 0.23), 0.16, 0.24, -90, 90), (1.08, 0.44)]);
            s.Box(1.22, 0.17, 0.1, 0.12);
            s.Solid();
            // Its glazing: a grid of small panes, most of them shot out, a shard left in a corner here and there.
            s.Cut(() =>
            {
                for (var x = 0.06; x < 0.95; x += 0.15)
                {
                    foreach (var y in new[] { 0.07, 0.24 })
                    {
                        if (!s.Chance(0.7))
                            continue;
                        if (s.Chance(0.35))
                            s.Polygon((x, y), (x + 0.11, y), (x + 0.11, y + 0.13), (x + s.Between(0.02, 0.08), y + s.Between(0.03, 0.09)));
                        else
                            s.Box(x, y, 0.11, 0.13);
                    }
                }
                s.Box(1.0, 0.2, 0.14, 0.05);
            });
            // The door, sprung off its lower hinge and hanging open, its frame twisted.
            s.At((0.1, 0.44), () =>
            {
                s.Worn([(0, 0), (-0.02, 0.4), (0.46, 0.44), (0.5, 0.02)], 0.005, 0.08);
                s.Cut(() =>
                {
                    foreach (var (x, y) in new[] { (0.06, 0.06), (0.2, 0.06), (0.34, 0.08), (0.06, 0.22), (0.34, 0.24) })
                        s.Box(x, y, 0.1, 0.12);
                });
                s.Stroke(Lines.Bent((0.5, 0.3), 10, 0.2, -40, 3), 0.015, 0.01);
            }, 32);
        }, -6);
        s.Rubble((0.6, -0.08), 1.5, 0.16);
    }

    // The old quarter of domes: the exchange, the baths and the cathedral, their drums cracked and their ribs bared.
    private static void Domes(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        for (var x = -4.0; x < 4; x += s.Between(1.5, 2.4))
        {
            var (half, drum) = (s.Between(0.45, 0.8), s.Between(1.6, 3.4));
            // The plain blocks that crowd round each dome.
            var (side, low) = (s.Between(0.35, 0.6), drum * s.Between(0.5, 0.75));
            s.Polygon([(x - half - side * 2, -1), .. s.BrokenEdge((x - half - side * 2, low), (x - half, low * s.Between(0.8, 1)), 0.2),
                (x - half, -1)]);
            s.Worn([(x - half, -1), (x - half, drum), (x + half, drum), (x + half, -1)], 0.02, 0.1);
            s.Box(x - half - 0.08, drum - 0.12, half * 2 + 0.16, 0.1);
            var rise = half * s.Between(0.8, 1.25);
            if (s.Chance(0.35))
            {
                // Shelled open: the ribs stand bare over the drum.
                for (var rib = 0; rib <= 6; rib++)
                {
                    var at = 180.0 * rib / 6;
                    if (s.Chance(0.25))
                        continue;
                    s.Stroke([.. Lines.Arc((x, drum), half * 0.98, rise, at - 1, Math.Min(180, at + s.Between(40, 70)))], 0.05);
                }
                s.Polygon([.. Lines.Arc((x, drum), half, rise * 0.35, 0, 180)]);
            }
            else
            {
                s.Polygon([.. Lines.Arc((x, drum), half, rise, 0, 180)]);
                s.Box(x - 0.07, drum + rise - 0.04, 0.14, 0.28);
                s.Polygon([.. Lines.Arc((x, drum + rise + 0.22), 0.12, 0.14, 0, 180)]);
                s.Blade((x, drum + rise + 0.3), 90, 0.45, 0.05);
            }
            s.Cut(() =>
            {
                for (var arch = x - half + 0.16; arch < x + half - 0.14; arch += 0.24)
                    s.Arch((arch + 0.06, drum - 0.7), 0.11, 0.42);
                for (var y = 0.3; y < drum - 1; y += 0.5)
                {
                    for (var column = x - half + 0.14; column < x + half - 0.15; column += 0.26)
                    {
                        if (s.Chance(0.6))
                            s.Box(column, y, 0.12, 0.24);
                    }
                }
            });
            // Now and then a thin tower beside it.
            if (s.Chance(0.4))
            {
                var spire = x + half + side;
                s.Box(spire - 0.12, -1, 0.24, drum + 1.4);
                s.Polygon([.. Lines.Arc((spire, drum + 0.4), 0.16, 0.3, 0, 180)]);
                s.Blade((spire, drum + 0.6), 90, s.Between(0.4, 0.9), 0.06);
            }
        }
    }

    // The works quarter: sawtooth sheds, stacks of every height, a gasholder's frame and a water tower.
    private static void Works(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        for (var x = -4.0; x < 3.6; x += s.Between(1.2, 2))
        {
            var (width, wall) = (s.Between(1, 1.8), s.Between(0.8, 1.4));
            var teeth = (int)(width / 0.35);
            var outline = new List<Point> { (x, -1), (x, wall) };
            for (var tooth = 0; tooth < teeth; tooth++)
            {
                var at = x + width * tooth / teeth;
                var broken = s.Chance(0.2) ? s.Between(0.15, 0.3) : 0;
                outline.Add((at, wall + 0.42 - broken));
                outline.Add((at + width / teeth, wall - broken * 0.5));
            }
            outline.Add((x + width, -1));
            s.Worn([.. outline], 0.015, 0.1);
            s.Cut(() =>
            {
                for (var pane = x + 0.1; pane < x + width - 0.2; pane += 0.3)
                {
                    if (s.Chance(0.55))
                        s.Box(pane, wall * 0.4, 0.16, wall * 0.35);
                }
            });
            // The stacks, some snapped off short.
            foreach (var stack in new[] { x + s.Between(0.1, 0.4), x + width - s.Between(0.1, 0.4) })
            {
                if (s.Chance(0.3))
                    continue;
                var (top, foot) = (s.Between(2.4, 5), s.Between(0.14, 0.22));
                var snapped = s.Chance(0.3) ? top * s.Between(0.4, 0.7) : top;
                s.Polygon([(stack - foot, -1), (stack - foot * 0.6, snapped), .. s.TornEdge((stack - foot * 0.6, snapped),
                    (stack + foot * 0.6, snapped - (snapped < top ? 0.2 : 0)), 0.05), (stack + foot, -1)]);
                if (snapped == top)
                    s.Box(stack - foot * 0.75, top - 0.16, foot * 1.5, 0.1);
                foreach (var band in new[] { 0.35, 0.7 })
                {
                    if (band * top < snapped)
                        s.Box(stack - foot * 0.8, band * top, foot * 1.6, 0.06);
                }
            }
        }
        // The gasholder's frame of columns and girders, its bell sunk out of sight.
        var gas = s.Between(-1.5, 1.5);
        foreach (var column in new[] { -0.9, -0.3, 0.3, 0.9 })
            s.Bar((gas + column, -1), (gas + column, 2.2), 0.08);
        foreach (var tier in new[] { 0.8, 1.5, 2.2 })
            s.Bar((gas - 0.95, tier), (gas + 0.95, tier), 0.05);
        s.Polygon([(gas - 0.9, -1), .. Lines.Arc((gas, 0.4), 0.9, 0.35, 180, 0), (gas + 0.9, -1)]);
        // A water tower on its legs.
        var tank = gas + (gas > 0 ? -2.4 : 2.4);
        s.Truss((tank, -1), (tank, 2.1), 0.8, 0.5, 4, 0.04);
        s.Box(tank - 0.42, 2.1, 0.84, 0.6, 0.04);
        s.Polygon((tank - 0.46, 2.7), (tank, 2.95), (tank + 0.46, 2.7));
    }

    // The quarter that burnt for a week: low stubs of wall with the sky through them, and one gaunt front here and there.
    private static void Burnt(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        for (var x = -4.0; x < 4; x += s.Between(1.4, 2.6))
        {
            if (s.Chance(0.45))
            {
                // A front left standing alone, every window empty.
                var (half, top) = (s.Between(0.4, 0.75), s.Between(2.2, 4.2));
                s.Polygon([(x - half, -1), (x - half, top * s.Between(0.7, 1)), .. s.BrokenEdge((x - half, top), (x + half, top * s.Between(0.4, 0.8)), 0.24),
                    (x + half, -1)]);
                s.Cut(() =>
                {
                    for (var y = 0.2; y < top * 0.45; y += 0.5)
                    {
                        for (var column = x - half + 0.12; column < x + half - 0.2; column += 0.3)
                            s.Box(column, y, 0.16, 0.3);
                    }
                    if (s.Chance(0.6))
                        s.Weathered([.. Lines.Arc((x + s.Jitter(half * 0.3), top * 0.6), half * 0.5, top * 0.15)], 0.05, 0.06);
                });
            }
            else
            {
                // Stubs of wall and heaps of what they held.
                var width = s.Between(0.8, 1.6);
                s.Polygon([(x, -1), .. s.BrokenEdge((x, s.Between(0.4, 1.2)), (x + width, s.Between(0.2, 0.9)), 0.2), (x + width, -1)]);
                s.Rubble((x + width / 2, -0.2), width * 1.2, 0.5);
                if (s.Chance(0.5))
                    s.Stroke(Lines.Bent((x + width * 0.7, 0.6), 70 + s.Jitter(20), s.Between(0.8, 1.6), s.Jitter(25)), 0.05, 0.03);
            }
        }
        s.Box(-4.5, -1, 9, 0.6);
    }

    // A girder bridge over the river, its middle span dropped into the water and its piers scarred.
    private static void Bridge(Sketch s)
    {
        s.Density = 40;
        double[] piers = [-4.2, -1.4, 1.4, 4.2];
        foreach (var pier in piers)
        {
            s.Worn([(pier - 0.3, -1), (pier - 0.24, 1.3), (pier + 0.24, 1.3), (pier + 0.3, -1)], 0.02, 0.1);
            s.Box(pier - 0.36, 1.3, 0.72, 0.12);
        }
        s.Truss((-5.2, 1.7), (-1.4, 1.7), 0.7, 0.7, 7, 0.05);
        s.Truss((1.4, 1.7), (5.2, 1.7), 0.7, 0.7, 7, 0.05);
        s.Box(-5.2, 1.32, 3.8, 0.08);
        s.Box(1.4, 1.32, 3.8, 0.08);
        // The fallen span, one end still hung on its pier, the other in the river.
        s.Truss((-1.2, 1.4), (1.1, -0.6), 0.6, 0.55, 4, 0.05);
        s.Stroke([(-1.4, 1.42), (-1.1, 1.25)], 0.06);
        s.Twice(() => s.Stroke(Lines.Bent((1.45, 2.05), 200, 0.6, 25), 0.04, 0.02));
        s.Box(-5.4, -1, 10.8, 0.55);
    }

    // An armoured car thrown over by a shell onto its back, one end dug into the rubble: its belly up to the sky with
    // the axles, springs and shaft bare, a side plate torn back off its rivets, its wheels blown off and thrown clear
    // either side, and the turret wrenched off and lying beside it on its side, gun down in the paving.
    private static void ArmouredCar(Sketch s)
    {
        s.Density = 110;
        s.At((-0.15, 0.0), () =>
        {
            // Upside down: the narrow crew deck below, the belly wide above; the hull's plates sloped at their faces.
            s.Worn([(-0.8, 0.02), (-1.2, 0.3), (-1.5, 0.42), (-1.46, 0.62), (-1.2, 0.9), (0.3, 0.94),
                .. s.TornEdge((0.3, 0.94), (0.9, 0.92), 0.04), (1.24, 0.9), (1.42, 0.62),
                .. s.TornEdge((1.42, 0.62), (1.2, 0.3), 0.05), (0.96, 0.04), (-0.25, 0.0)], 0.008, 0.1);
            // The side plate sprung back off its rivets, bent out at the rear.
            s.Polygon([(0.78, 0.36), (1.16, 0.34), (1.5, 0.08), .. s.TornEdge((1.5, 0.08), (1.32, -0.04), 0.03), (0.9, 0.16)]);
            // The turret ring's lip, torn where the turret came away.
            s.Polygon([(-0.45, 0.04), .. s.TornEdge((-0.45, 0.04), (0.3, 0.0), 0.04), (0.34, -0.08), (-0.5, -0.06)]);
            s.Cut(() =>
            {
                // The driver's slit and a shell's hole through the side, its edges curled in.
                s.Polygon((-1.22, 0.55), (-1.0, 0.6), (-1.0, 0.65), (-1.24, 0.6));
                s.Polygon([.. s.TornEdge((0.05, 0.38), (0.34, 0.42), 0.05), .. s.TornEdge((0.34, 0.42), (0.22, 0.62), 0.05),
                    .. s.TornEdge((0.22, 0.62), (0.0, 0.55), 0.04)]);
                s.Polygon((0.78, 0.36), (0.9, 0.16), (1.18, 0.3), (1.12, 0.36));
            });
            foreach (var (x, y, h) in new[] { (0.08, 0.4, 70.0), (0.32, 0.44, 140.0), (0.14, 0.6, -70.0) })
                s.Blade((x, y), h, 0.1, 0.03, 25);
            // Underneath, now on top: the axle housings, the springs' leaves and the shaft between them.
            foreach (var x in new[] { -0.72, 0.68 })
            {
                s.Oval((x, 1.0), 0.14, 0.08);
                s.Stroke([.. Lines.Arc((x, 0.98), 0.34, 0.06, 180, 360)], 0.035);
            }
            s.Bar((-0.6, 1.02), (0.55, 1.04), 0.05);
            s.Oval((0.0, 1.03), 0.1, 0.07);
            // Both wheels gone off their hubs, the brake drums bare and a half-shaft bent up out of one.
            s.Oval((-0.74, 1.08), 0.12, 0.11);
            s.Bar((-0.74, 1.08), (-0.9, 1.3), 0.05);
            s.Oval((0.72, 1.08), 0.1, 0.1);
            s.Stroke(Lines.Bent((0.74, 1.12), 70, 0.22, 40), 0.035, 0.015);
        }, 7);
        // The lost wheel, fetched up against the hull on its edge.
        s.At((-1.98, 0.2), () =>
        {
            s.Wheel(default, 0.3, 5, 0.36);
            s.Bar((0, 0), (0.22, -0.06), 0.06);
        }, 0, 1);
        // The turret on its side in front of the wreck, the hatch sprung, the gun's barrel driven into the paving.
        s.At((1.72, -0.1), () =>
        {
            s.Worn([(-0.42, 0.0), (-0.5, 0.3), (-0.3, 0.5), (0.3, 0.52), .. s.TornEdge((0.3, 0.52), (0.48, 0.12), 0.05), (0.4, 0.0)], 0.01, 0.06);
            s.Bar((0.3, 0.3), (0.95, 0.02), 0.09);
            s.Bar((0.9, 0.04), (1.08, -0.06), 0.07);
            s.Polygon((-0.5, 0.3), (-0.72, 0.52), (-0.68, 0.58), (-0.44, 0.38));
            s.Cut(() => s.Polygon((-0.2, 0.3), (0.1, 0.32), (0.1, 0.36), (-0.2, 0.35)));
        }, -14);
        s.At((2.55, -0.12), () => s.Wheel(default, 0.26, 5, 0.36), 0, 1);
        s.Rubble((0.0, -0.2), 3.6, 0.3);
    }

    // A double-decker that burnt out on the hill: both decks down to their frames, the stairs standing at the back, the
    // upper deck's roof fallen in and its wheels sunk in the broken road.
    private static void DoubleDecker(Sketch s)
    {
        s.Density = 110;
        s.Settle();
        // Something heavy came down on its roof a little ahead of the middle: the body folded in there, the upper deck
        // crushed down onto the lower, and both ends kicked up off the road.
        double Fold(double x, double y)
        {
            var hit = Math.Exp(-Math.Pow((x + 0.1) / 0.55, 2));
            return -hit * (0.5 * Math.Clamp((y - 0.3) / 1.9, 0, 1) + 0.06) + 0.05 * x * x;
        }
        Point F(Point p) => (p.X, p.Y + Fold(p.X, p.Y));
        Point[] Along(Point from, Point to, int steps = 10) => [.. Enumerable.Range(0, steps + 1).Select(i => F(from + (to - from) * (i / (double)steps)))];
        s.Worn([F((-1.7, 0.3)), F((-1.76, 1.2)), F((-1.68, 2.1)), F((-1.5, 2.2)), .. s.TornEdge((-1.5, 2.2), (-0.9, 2.22), 0.06).Select(F),
            .. Along((-0.9, 2.2), (0.6, 2.1)), .. s.TornEdge((0.7, 2.1), (1.45, 2.16), 0.05).Select(F), F((1.62, 2.06)), F((1.66, 0.3)),
            .. Along((1.66, 0.3), (-1.7, 0.3))[1..^1]], 0.01, 0.06);
        s.Stroke(Along((-1.78, 0.31), (1.68, 0.31)), 0.1);
        s.Solid();
        var windows = new List<(Point[] Pane, int State)>();
        s.Cut(() =>
        {
            // The windows squeezed as the body folded: narrow where it is crushed, some blown into one, a pillar gone.
            // Only a few still show the sky; the rest are burnt black inside, or show the seats' backs and a frame
            // hung loose from the cant rail.
            foreach (var deck in new[] { 0.55, 1.38 })
            {
                for (var x = -1.5; x < 1.2;)
                {
                    var width = s.Chance(0.2) ? 0.7 : 0.32;
                    width = Math.Min(width, 1.22 - x);
                    var height = 0.5 * (1 - 0.55 * Math.Exp(-Math.Pow((x + width / 2 + 0.1) / 0.5, 2)));
                    var lean = s.Jitter(0.03);
                    Point[] pane = [F((x, deck)), F((x + width, deck + lean)), F((x + width - 0.02, deck + height)), F((x + 0.02, deck + height - lean))];
                    var state = s.Chance(0.45) ? 0 : s.Chance(0.6) ? 1 : 2;
                    if (state != 0)
                        s.Polygon(pane);
                    else
                        // Soot over the glass, holed through in one corner only.
                        s.Polygon([F((x + width * 0.55, deck + height * 0.6)), .. s.TornEdge(F((x + width * 0.6, deck + height - 0.04)), F((x + width - 0.05, deck + height * 0.5)), 0.04)]);
                    windows.Add((pane, state));
                    x += width + 0.06;
                }
            }
            // The platform at the back, open to the street.
            s.Polygon(F((1.3, 0.4)), F((1.56, 0.4)), F((1.56, 1.32)), F((1.3, 1.32)));
            s.Polygon([F((-0.3, 1.95)), .. s.TornEdge((-0.2, 2.0), (0.5, 1.86), 0.05).Select(F), F((0.7, 1.95)), F((0.5, 2.1)), F((-0.1, 2.1))]);
        });
        foreach (var (pane, state) in windows.Where(w => w.State == 1))
        {
            // The seats' backs in a row below the sill line of sight, and a window frame hung down off one corner.
            var (low, high) = (pane[0], pane[3]);
            var across = pane[1].X - pane[0].X;
            for (var x = 0.04; x < across - 0.08; x += 0.16)
                s.Blob((low.X + x, low.Y - 0.02), (low.X + x, low.Y + 0.2), (low.X + x + 0.06, low.Y + 0.24), (low.X + x + 0.1, low.Y - 0.02));
            s.Stroke([high + (0.02, -0.02), high + (0.1 + s.Jitter(0.04), -0.22), high + (0.16, -0.34)], 0.03, 0.02);
        }
        // Glass left in teeth along a few sills, and a seat frame showing through.
        foreach (var x in new[] { -1.5, 0.78 })
            s.Polygon(F((x, 1.38)), F((x + 0.06, 1.38 + s.Between(0.08, 0.2))), F((x + 0.14, 1.44)), F((x + 0.22, 1.38 + s.Between(0.06, 0.16))), F((x + 0.32, 1.38)));
        foreach (var x in new[] { -1.2, 0.32 })
            s.Stroke([F((x, 0.55)), F((x + 0.04, 0.8)), F((x + 0.2, 0.82))], 0.025);
        // The stair winding up inside the platform.
        for (var step = 0; step < 6; step++)
            s.Bar(F((1.32 + step * 0.03, 0.45 + step * 0.15)), F((1.54, 0.5 + step * 0.15)), 0.03);
        s.Bar(F((1.58, 0.4)), F((1.58, 1.7)), 0.025);
        // Roof hoops sprung up where the roof split over the fold, and a panel peeled off the side.
        for (var rib = -0.5; rib < 0.4; rib += 0.15)
            s.Stroke(Lines.Bent(F((rib, 2.1)), 90 + s.Jitter(30), s.Between(0.2, 0.4), s.Jitter(60)), 0.022, 0.012);
        s.Stroke(Lines.Bent(F((-0.55, 1.2)), 230, 0.45, -40), 0.05, 0.02);
        foreach (var x in new[] { -1.05, 1.0 })
        {
            var hub = F((x, 0.16));
            s.Cut(() => s.Polygon([.. Lines.Arc(hub + (0, 0.04), 0.32, 0.32, 0, 180)]));
            s.Wheel(hub, 0.25, 8, 0.2);
            s.Stroke([.. Lines.Arc(hub, 0.32, 0.3, 0, 180)], 0.03);
        }
        s.Rubble((0, -0.12), 3.6, 0.2);
    }

    // The works' gate shut on the city: two leaves of heavy planks, braced and strapped with iron, warped apart at the
    // meeting edge and splintered along the top where the shells burst over it. Drawn to the gate's opening, which it
    // is stretched to fill, so its planks stand tall and narrow.
    private static void Doors(Sketch s)
    {
        s.Settle();
        s.Density = 120;
        foreach (var side in new[] { -1, 1 })
        {
            // The leaves sprang apart at the top as they warped, so the gap between them opens upward.
            var (inner, outer) = (side * 0.012, side * 1.2);
            var planks = 7;
            var tops = Enumerable.Range(0, planks).Select(_ => 1.1 - (s.Chance(0.35) ? s.Between(0.04, 0.14) : s.Between(0, 0.02))).ToArray();
            Point[] Edge(double at) => [(at, -0.02), (at + (Math.Abs(at) < 0.05 ? side * 0.04 : 0), 1.1)];
            var edges = Enumerable.Range(0, planks + 1).Select(i => double.Lerp(inner, outer, i / (double)planks)).ToArray();
            for (var plank = 0; plank < planks; plank++)
            {
                var (a, b) = (Edge(edges[plank]), Edge(edges[plank + 1]));
                var top = tops[plank];
                s.Worn([a[0], b[0], (b[1].X, top - s.Between(0, 0.03)), ((a[1].X + b[1].X) / 2 + s.Jitter(0.02), top + s.Between(0, 0.04)),
                    (a[1].X, top)], 0.003, 0.05);
            }
            var (left, right) = (Math.Min(inner, outer), Math.Max(inner, outer));
            // The joints between the planks, the rails top and bottom with the brace between them, let in lightly, and
            // the iron straps with their bolts.
            s.Score(() =>
            {
                for (var plank = 1; plank < planks; plank++)
                    s.Bar((edges[plank], 0), (edges[plank], tops[plank] - 0.01), 0.01);
                foreach (var y in new[] { 0.12, 0.86 })
                {
                    s.Bar((left + 0.04, y), (right - 0.04, y), 0.01);
                    s.Bar((left + 0.04, y + 0.07), (right - 0.04, y + 0.07), 0.01);
                }
                foreach (var offset in new[] { -0.035, 0.035 })
                    s.Bar((inner + side * 0.1, 0.19 + offset), (outer - side * 0.1, 0.86 + offset), 0.01);
            }, 0.55);
            foreach (var y in new[] { 0.3, 0.7 })
            {
                s.Box(left + 0.02, y, right - left - 0.04, 0.025);
                s.Cut(() => s.Rivets((left + 0.08, y + 0.012), (right - 0.08, y + 0.012), 0.008, 0.16));
            }
        }
        // Where a round split a plank clean through, and the bar that was dropped across and never lifted.
        s.Cut(() => s.Polygon([.. s.TornEdge((-0.55, 0.5), (-0.4, 0.58), 0.02), .. s.TornEdge((-0.4, 0.58), (-0.5, 0.66), 0.02)]));
        s.Bar((-0.45, 0.5), (0.5, 0.53), 0.045);
    }

    // The gasworks across the river: holders in their guide frames, one bell still high, one sunk, one burst and
    // leaning in its frame, with the retort house's low roofs and its one short stack between them.
    private static void Gasworks(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        var x = -3.6;
        foreach (var kind in new[] { 0, 1, 2 })
        {
            var (r, frame) = (s.Between(0.8, 1.1), s.Between(2.0, 2.8));
            var bell = kind switch { 0 => frame * s.Between(0.75, 0.9), 1 => frame * s.Between(0.25, 0.4), _ => frame * 0.6 };
            var tilt = kind == 2 ? s.Between(-12, -8) : 0;
            // The bell, its crown a low arc; the burst one torn open at its top.
            s.At((x, -1), () =>
            {
                if (kind == 2)
                    s.Polygon([(-r * 0.92, 0), (-r * 0.92, bell), .. s.TornEdge((-r * 0.92, bell), (r * 0.92, bell - 0.5), 0.14), (r * 0.92, 0)]);
                else
                    s.Worn([(-r * 0.92, 0), .. Lines.Arc((0, bell), r * 0.92, 0.22, 180, 0), (r * 0.92, 0)], 0.015, 0.1);
                s.Cut(() => { for (var y = 0.4; y < bell - 0.2; y += 0.42) s.Box(-r * 0.9, y, r * 1.8, 0.03); });
            }, tilt);
            // Its guide frame: columns, tiers of girder and the lacing between, one column bent where it was hit.
            var columns = 5;
            for (var c = 0; c < columns; c++)
            {
                var cx = x - r + 2 * r * c / (columns - 1);
                var top = frame - (s.Chance(0.25) ? s.Between(0.4, 1) : 0);
                if (kind == 2 && c == 1)
                    s.Stroke(Lines.Bent((cx, -1), 90, top + 1, -25, 5), 0.07, 0.05);
                else
                    s.Bar((cx, -1), (cx, top), 0.07);
                if (c < columns - 1)
                {
                    var nx = x - r + 2 * r * (c + 1) / (columns - 1);
                    foreach (var tier in new[] { frame * 0.35, frame * 0.68, frame * 0.98 })
                    {
                        if (s.Chance(0.85))
                            s.Bar((cx, tier), (nx, tier), 0.035);
                    }
                    s.Bar((cx, frame * 0.68), (nx, frame * 0.98), 0.02);
                }
            }
            if (kind < 2)
            {
                // The stair that runs up the frame to the crown.
                s.Stroke([(x + r, -1), (x + r + 0.25, frame * 0.5), (x + r, frame * 0.98)], 0.03);
            }
            x += 2 * r + s.Between(0.7, 1.4);
            if (kind == 0)
            {
                // The retort house: a long roof with its louvre, a short stack.
                var w = s.Between(1, 1.4);
                s.Polygon([(x - 0.5, -1), (x - 0.5, 0.5), (x - 0.5 + w / 2, 0.95), .. s.BrokenEdge((x - 0.5 + w / 2, 1.0), (x + w - 0.5, 0.55), 0.1), (x + w - 0.5, -1)]);
                s.Box(x - 0.5 + w * 0.3, 0.95, w * 0.3, 0.12);
                var stack = x - 0.5 + w * s.Between(0.6, 0.85);
                s.Polygon((stack - 0.12, 0.5), (stack - 0.07, 2.6), (stack + 0.07, 2.55), (stack + 0.12, 0.5));
                s.Box(stack - 0.1, 2.45, 0.2, 0.07);
                s.Cut(() => { for (var a = x - 0.38; a < x + w - 0.7; a += 0.26) s.Arch((a + 0.05, -0.1), 0.12, 0.4); });
                x += w + s.Between(0.6, 1.0);
            }
        }
        s.Polygon([(-4.6, -1), .. s.BrokenEdge((-4.6, -0.55), (4.6, -0.6), 0.25), (4.6, -1)]);
    }

    // The cathedral over the old town: its nave roofless to the ribs, one west tower whole and the other shot down to
    // its belfry, the rose window empty, flying buttresses along the aisle, and the close's low roofs at its feet.
    private static void Cathedral(Sketch s)
    {
        s.Settle();
        s.Density = 40;
        // The west towers.
        foreach (var (tx, whole) in new[] { (-2.2, true), (-0.9, false) })
        {
            var top = whole ? 4.2 : s.Between(2.6, 3.0);
            s.Worn([(tx - 0.42, -1), (tx - 0.42, top - 0.4), (tx - 0.34, top), (tx + 0.34, top), (tx + 0.42, top - 0.4), (tx + 0.42, -1)], 0.015, 0.1);
            if (whole)
            {
                // The spire, its tip burnt off and its ribs bare near the top.
                s.Polygon((tx - 0.36, top), (tx - 0.08, top + 2.0), (tx + 0.04, top + 1.85), (tx + 0.36, top));
                s.Stroke([(tx - 0.06, top + 1.9), (tx, top + 2.5)], 0.03, 0.015);
                foreach (var px in new[] { -0.4, 0.4 })
                    s.Blade((tx + px, top - 0.1), 90, 0.5, 0.06);
            }
            else
            {
                s.Polygon([(tx - 0.42, top - 0.1), .. s.BrokenEdge((tx - 0.42, top + 0.2), (tx + 0.42, top - 0.3), 0.14), (tx + 0.42, top - 0.4)]);
                s.Stroke(Lines.Bent((tx + 0.2, top), 75, 0.7, 30), 0.03, 0.015);
            }
            s.Cut(() =>
            {
                s.Arch((tx - 0.12, top - 1.3), 0.24, 0.8);
                s.Arch((tx - 0.1, top * 0.45), 0.2, 0.55);
            });
        }
        // The west front between them, with the rose window.
        s.Polygon([(-1.85, -1), (-1.85, 2.2), (-1.55, 2.9), .. s.BrokenEdge((-1.55, 2.9), (-1.25, 2.5), 0.1), (-1.25, -1)]);
        s.Cut(() => { s.Ring((-1.55, 1.6), 0.26, 0.07); s.Arch((-1.7, -0.6), 0.3, 1.0); });
        // The nave, its roof gone: the clerestory wall broken along its top and the vault's ribs against the sky.
        var (left, right) = (-0.5, 3.4);
        s.Polygon([(left, -1), (left, 2.4), .. s.BrokenEdge((left, 2.4), (right, 1.6), 0.16), (right, 1.8), (right, -1)]);
        s.Cut(() =>
        {
            for (var bay = left + 0.18; bay < right - 0.3; bay += 0.42)
            {
                if (s.Chance(0.85))
                    s.Arch((bay + 0.06, 0.6), 0.2, 0.85);
            }
        });
        for (var rib = left + 0.2; rib < right - 0.2; rib += 0.42)
        {
            if (s.Chance(0.55))
                s.Stroke([.. Lines.Arc((rib + 0.2, 2.0), 0.3, 0.55, 180, s.Between(40, 140))], 0.035);
        }
        // The flying buttresses down the aisle.
        for (var b = left + 0.3; b < right; b += 0.84)
        {
            s.Polygon((b - 0.08, -1), (b - 0.08, 1.3), (b + 0.08, 1.5), (b + 0.1, -1));
            s.Stroke([.. Lines.Arc((b + 0.45, 1.1), 0.5, 0.6, 180, 90)], 0.05);
            s.Blade((b, 1.45), 90, 0.3, 0.04);
        }
        // The crossing: the stump of its lantern, cracked open.
        s.Polygon([(2.5, 1.6), (2.5, 2.9), .. s.BrokenEdge((2.5, 3.1), (3.3, 2.6), 0.12), (3.3, 1.6)]);
        s.Cut(() => s.Arch((2.75, 1.9), 0.3, 0.7));
        // The close: houses, chimneys, a gap where a street burnt.
        for (var hx = -4.4; hx < 4.4; hx += s.Between(0.5, 0.9))
        {
            if ((hx > -2.7 && hx < 3.5) || s.Chance(0.25))
                continue;
            var h = s.Between(0.2, 0.9);
            s.Polygon([(hx, -1), (hx, h), (hx + 0.22, h + 0.25), .. s.BrokenEdge((hx + 0.22, h + 0.25), (hx + 0.45, h), 0.06), (hx + 0.45, -1)]);
            if (s.Chance(0.5))
                s.Box(hx + 0.3, h, 0.07, 0.3);
        }
        s.Polygon([(-4.6, -1), .. s.BrokenEdge((-4.6, -0.5), (4.6, -0.6), 0.25), (4.6, -1)]);
    }

    // The docks downriver: warehouses with their loading doors, the cargo cranes on their gantries, jibs at every
    // angle, one toppled across a roof; and a hull still tied up beside them.
    private static void Docks(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        // The warehouses, gabled, in a row with a gap blown in it.
        for (var x = -4.4; x < 4.2; x += s.Between(0.9, 1.3))
        {
            if (s.Chance(0.2))
                continue;
            var (w, h) = (s.Between(0.8, 1.1), s.Between(0.8, 1.5));
            var broken = s.Chance(0.4);
            s.Polygon([(x, -1), (x, h), (x + w / 2, h + 0.4), .. (broken ? s.BrokenEdge((x + w / 2, h + 0.4), (x + w, h - 0.3), 0.1) : [(x + w, h)]), (x + w, -1)]);
            s.Cut(() =>
            {
                for (var y = -0.3; y < h - 0.3; y += 0.42)
                    s.Box(x + w / 2 - 0.08, y, 0.16, 0.26);
            });
        }
        // The cranes.
        var cx = -3.4;
        for (var crane = 0; crane < 3; crane++)
        {
            var (foot, deck) = (cx, s.Between(1.6, 2.2));
            s.Truss((foot - 0.35, -1), (foot - 0.2, deck), 0.08, 0.06, 3, 0.03);
            s.Truss((foot + 0.35, -1), (foot + 0.2, deck), 0.08, 0.06, 3, 0.03);
            s.Bar((foot - 0.35, deck * 0.4), (foot + 0.35, deck * 0.4), 0.04);
            s.Worn([(foot - 0.32, deck), (foot - 0.3, deck + 0.45), (foot + 0.34, deck + 0.45), (foot + 0.34, deck)], 0.01, 0.06);
            if (crane == 1)
            {
                // This one's jib came down across the shed roof.
                s.Truss((foot + 0.2, deck + 0.2), (foot + 2.2, -0.1), 0.14, 0.06, 6, 0.025);
            }
            else
            {
                var angle = s.Between(25, 60) * (crane == 0 ? 1 : -1);
                var dir = crane == 0 ? 1 : -1;
                var tip = new Point(foot + dir * Math.Cos(angle * Math.PI / 180 * dir) * 2.4, deck + 0.4 + Math.Abs(Math.Sin(angle * Math.PI / 180)) * 2.4);
                s.Truss((foot, deck + 0.4), tip, 0.16, 0.05, 7, 0.025);
                s.Bar((foot, deck + 0.45), (foot - dir * 0.1, deck + 1.2), 0.05);
                s.Stroke([(foot - dir * 0.1, deck + 1.2), tip], 0.012);
                var hook = tip + (0, -s.Between(0.6, 1.4));
                s.Bar(tip, hook, 0.015);
                s.Box(hook.X - 0.05, hook.Y - 0.08, 0.1, 0.08);
            }
            cx += s.Between(2.4, 3.0);
        }
        // The quay's edge.
        s.Polygon([(-4.6, -1), .. s.BrokenEdge((-4.6, -0.5), (4.6, -0.55), 0.2), (4.6, -1)]);
    }

    // The general on his horse, pulled down off the plinth by a tank's tow chain: the plinth cracked through its
    // lettered panel, the horse on its side with its legs thrown out, the rider's arm still pointing, the chain slack.
    private static void Monument(Sketch s)
    {
        s.Density = 120;
        // The plinth, stepped, with its cornice shot half away and a crack down its panel.
        s.Worn([(-0.85, -0.1), (-0.84, 0.1), (-0.72, 0.12), (-0.7, 0.24), (-0.6, 0.26), (-0.6, 0.9), (-0.7, 0.92), (-0.7, 1.02),
            (-0.2, 1.04), (-0.1, 0.96), (0.1, 1.0), (0.3, 0.9), (0.45, 0.96), (0.6, 0.92), (0.6, 0.26), (0.72, 0.24), (0.74, 0.12),
            (0.86, 0.1), (0.86, -0.1)], 0.008, 0.06);
        s.Cut(() =>
        {
            s.Stroke([(0.1, 0.92), (0.02, 0.7), (0.12, 0.5), (0.02, 0.3)], 0.025, 0.012);
            s.Worn([(-0.42, 0.42), (-0.42, 0.72), (-0.12, 0.72), (-0.12, 0.42)], 0.006, 0.05);
        });
        s.Score(() => { s.Box(-0.6, 0.3, 1.2, 0.025); s.Box(-0.6, 0.84, 1.2, 0.025); }, 0.3);
        // The horse's hind hooves still bolted to the top, snapped at the fetlock.
        s.Stroke([(-0.35, 1.02), (-0.36, 1.16)], 0.06, 0.045);
        s.Stroke([(-0.15, 1.02), (-0.12, 1.12)], 0.06, 0.045);
        // The horse down on its side at the plinth's foot, the rider still in the saddle.
        s.At((1.7, 0.0), () =>
        {
            // Barrel, neck and head.
            s.Blob((-0.7, 0.08), (-0.72, 0.32), (-0.45, 0.5), (0.1, 0.52), (0.42, 0.42), (0.55, 0.22), (0.45, 0.04), (-0.2, -0.02));
            s.Limb([(0.4, 0.36), (0.66, 0.52), (0.86, 0.5)], 0.2, 0.14, 0.11);
            s.Blob((0.8, 0.42), (0.82, 0.56), (1.04, 0.5), (1.08, 0.4), (0.92, 0.36));
            s.Blade((0.84, 0.56), 120, 0.12, 0.04);
            // The mane, hacked.
            foreach (var m in new[] { 0.5, 0.6, 0.7 })
                s.Blade((m, 0.5), 100 + s.Jitter(20), 0.1, 0.03);
            // Legs thrown out stiff, one foreleg raised as it was cast, one broken off short.
            s.Limb([(0.3, 0.4), (0.5, 0.8), (0.45, 1.05)], 0.09, 0.06, 0.05);
            s.Limb([(0.2, 0.1), (0.55, -0.02), (0.8, -0.05)], 0.09, 0.06, 0.05);
            s.Limb([(-0.5, 0.4), (-0.5, 0.72)], 0.1, 0.07);
            s.Limb([(-0.6, 0.12), (-0.95, 0.2), (-1.1, 0.12)], 0.1, 0.07, 0.05);
            s.Stroke(Lines.Bent((-0.7, 0.22), 190, 0.35, -30), 0.05, 0.015);
            // The rider, thrown back along the horse's flank, his arm still up and pointing.
            s.Limb([(-0.05, 0.5), (0.1, 0.82), (0.14, 0.96)], 0.14, 0.12, 0.1);
            s.Oval((0.16, 1.05), 0.08, 0.09);
            s.Polygon((0.06, 1.1), (0.26, 1.12), (0.2, 1.2), (0.1, 1.18));
            s.Limb([(0.1, 0.88), (-0.14, 1.12), (-0.3, 1.3)], 0.06, 0.045, 0.035);
            s.Blade((-0.3, 1.3), 135, 0.12, 0.03);
        }, 6);
        // The tow chain, from the rider's neck back to where the tank dropped it.
        s.Chain((1.86, 1.0), (2.9, -0.05), 0.25, 0.05);
        s.Rubble((0.9, -0.1), 3.4, 0.2);
    }

    // An advertising column shelled through: its cap blown off and lying by its foot, the posters hanging in
    // strips, a hole punched through its drum with the rods showing.
    private static void Column(Sketch s)
    {
        s.Density = 120;
        s.Worn([(-0.26, -0.1), (-0.24, 0.1), (-0.2, 0.12), (-0.2, 0.9), (-0.26, 0.96), (-0.2, 1.02),
            .. s.TornEdge((-0.2, 1.1), (0.2, 0.92), 0.06), (0.26, 0.86), (0.2, 0.8), (0.2, 0.12), (0.24, 0.1), (0.26, -0.1)], 0.006, 0.05);
        s.Cut(() =>
        {
            s.Polygon((-0.08, 0.5), (0.02, 0.62), (0.12, 0.56), (0.1, 0.4), (-0.02, 0.36));
            s.Box(-0.2, 0.16, 0.4, 0.02);
        });
        foreach (var rod in new[] { -0.04, 0.03, 0.08 })
            s.Stroke(Lines.Bent((rod, 0.42), 80 + s.Jitter(30), 0.18, s.Jitter(40), 3), 0.015, 0.01);
        // Poster strips peeled loose and hanging.
        foreach (var (px, py) in new[] { (-0.2, 0.78), (0.2, 0.7), (0.2, 0.46) })
            s.Stroke(Lines.Bent((px, py), px < 0 ? 230 : -50, 0.2, px < 0 ? 30 : -30, 3), 0.04, 0.01);
        // The cap in the rubble at its foot, upside down.
        s.At((0.55, 0.02), () =>
        {
            s.Polygon([.. Lines.Arc((0, 0.16), 0.26, -0.16, 0, 180)]);
            s.Box(-0.3, 0.14, 0.6, 0.05);
            s.Blade((0.02, 0.0), -80, 0.18, 0.03);
        }, 160);
        s.Rubble((0.2, -0.1), 1.2, 0.12);
    }

    // The park's trees after the barrage: one split down its trunk so the halves lean apart, one stripped to a few
    // upright limbs with its top shot off.
    private static void ShelledTree(Sketch s, int kind)
    {
        s.Density = 200;
        if (kind == 0)
        {
            var habit = new Habit { Forks = 3, Gnarl = 30, Spread = 50, Rise = 0.05 };
            s.Bough([(-0.05, -0.1), (-0.08, 0.4), (-0.3, 1.1), (-0.62, 1.7)], 0.16, 0.12, 0.09, 0.06);
            s.Bough([(0.05, -0.1), (0.1, 0.45), (0.36, 1.0), (0.74, 1.4)], 0.15, 0.11, 0.08, 0.05);
            s.Branch((-0.62, 1.7), 120, 0.55, 0.05, 3, habit);
            s.Branch((-0.3, 1.1), 165, 0.5, 0.045, 2, habit);
            s.Branch((0.74, 1.4), 30, 0.5, 0.045, 3, habit);
            s.Branch((0.36, 1.0), 75, 0.45, 0.04, 2, habit);
            // The splinters where it split.
            foreach (var (x, y, h) in new[] { (-0.02, 0.5, 95.0), (0.04, 0.42, 80.0), (0.0, 0.6, 100.0) })
                s.Blade((x, y), h, s.Between(0.15, 0.3), 0.03);
            foreach (var side in new[] { -1, 1 })
                s.Bough([(side * 0.08, 0.05), (side * 0.3, -0.02), (side * 0.5, -0.12)], 0.08, 0.06, 0.02);
        }
        else
        {
            var habit = new Habit { Forks = 2, Gnarl = 14, Spread = 26, Rise = 0.4 };
            s.Bough([(0, -0.1), (0.04, 0.8), (-0.02, 1.6), (0.03, 2.3)], 0.14, 0.11, 0.08, 0.06);
            s.Polygon([(-0.05, 2.28), .. s.TornEdge((-0.05, 2.45), (0.09, 2.34), 0.04), (0.09, 2.28)]);
            for (var y = 0.7; y < 2.2; y += s.Between(0.25, 0.4))
            {
                var side = s.Chance(0.5) ? 1 : -1;
                if (s.Chance(0.3))
                    s.Blade((0.02, y), 90 - side * 60, 0.12, 0.035);
                else
                    s.Branch((0.02, y), 90 - side * s.Between(20, 40), s.Between(0.3, 0.6), 0.035, 2, habit);
            }
            foreach (var side in new[] { -1, 1 })
                s.Bough([(side * 0.06, 0.05), (side * 0.25, -0.04), (side * 0.4, -0.12)], 0.07, 0.05, 0.02);
        }
    }

    // A hoarding blown half off its frame: the boards sprung and splintered, the bill hanging in a torn sheet, one leg
    // snapped so that the whole leans on its stays.
    private static void Hoarding(Sketch s)
    {
        s.Density = 110;
        // The legs and their stays, the right leg snapped short.
        s.Stroke([(-0.9, -0.1), (-0.88, 0.5)], 0.07, 0.06);
        s.Stroke([(0.2, -0.1), (0.18, 0.36)], 0.07, 0.06);
        s.Stroke([(0.9, -0.1), (0.9, 0.2)], 0.07, 0.05);
        s.Polygon([(0.86, 0.2), .. s.TornEdge((0.86, 0.26), (0.95, 0.22), 0.03), (0.95, 0.2)]);
        s.Bar((-0.9, 0.0), (-0.3, 0.45), 0.035);
        s.Bar((0.2, 0.0), (0.75, 0.4), 0.035);
        s.At((0, 0.4), () =>
        {
            // The face, boards missing and their ends splintered, the top corner shot away.
            s.Polygon([(-1.05, 0), (-1.05, 0.6), .. s.BrokenEdge((-1.05, 0.72), (0.3, 0.8), 0.08), .. s.TornEdge((0.3, 0.8), (0.75, 0.42), 0.07),
                (1.0, 0.36), (1.02, 0), .. s.TornEdge((1.02, 0), (-1.05, 0), 0.03)]);
            s.Cut(() =>
            {
                s.Polygon([(-0.1, 0.08), .. s.TornEdge((-0.1, 0.3), (0.45, 0.26), 0.05), (0.5, 0.06)]);
                s.Polygon([(-0.8, 0.46), .. s.TornEdge((-0.8, 0.58), (-0.45, 0.6), 0.04), (-0.42, 0.44)]);
                foreach (var y in new[] { 0.2, 0.4 })
                    s.Box(-1.0, y, 0.5, 0.015);
            });
            // The bill, torn loose and hanging in strips off the lower edge.
            foreach (var (x, l) in new[] { (0.55, 0.3), (0.68, 0.22), (0.8, 0.34) })
                s.Stroke(Lines.Bent((x, 0.02), -95 + s.Jitter(10), l, s.Jitter(30), 3), 0.06, 0.02);
            s.Box(-1.08, -0.06, 2.12, 0.06);
        }, -6);
        s.Rubble((0, -0.1), 2.2, 0.14);
    }

    // The end of the elevated line's arcade, cut off by a shell: one masonry arch whole, the next broken off in mid
    // span with its rods hanging out, the deck's slab overhanging and torn.
    private static void ArcadeEnd(Sketch s)
    {
        s.Density = 100;
        // The piers, their faces chipped.
        s.Weathered([(-1.3, -0.1), (-1.3, 1.3), (-1.0, 1.3), (-1.0, -0.1)], 0.02, 0.05);
        s.Weathered([(0.0, -0.1), (0.0, 1.3), (0.3, 1.3), (0.3, -0.1)], 0.02, 0.05);
        // The arch between, with its voussoirs.
        s.Polygon([(-1.3, 0.9), .. Lines.Arc((-0.5, 0.9), 0.5, 0.5, 180, 0), (0.3, 0.9), (0.3, 1.55), (-1.3, 1.55)]);
        s.Score(() =>
        {
            for (var a = 15.0; a < 180; a += 22)
            {
                var (cos, sin) = (Math.Cos(a * Math.PI / 180), Math.Sin(a * Math.PI / 180));
                s.Bar((-0.5 + cos * 0.5, 0.9 + sin * 0.5), (-0.5 + cos * 0.68, 0.9 + sin * 0.68), 0.02);
            }
        }, 0.35);
        // The next arch, broken off, its spring and a ragged stub of deck.
        s.Polygon([(0.3, 0.9), .. s.TornEdge((0.3, 0.9), (0.7, 1.22), 0.05), .. s.BrokenEdge((0.7, 1.36), (1.15, 1.5), 0.08), (1.2, 1.55), (0.3, 1.55)]);
        foreach (var x in new[] { 0.72, 0.85, 0.98, 1.1 })
            s.Stroke(Lines.Bent((x, 1.4), -80 + s.Jitter(25), s.Between(0.2, 0.5), s.Jitter(50), 3), 0.018, 0.01);
        // The deck above, its parapet gone in places and a rail twisted up off it.
        s.Polygon([(-1.45, 1.55), (-1.45, 1.68), .. s.BrokenEdge((-1.45, 1.82), (1.25, 1.7), 0.09), (1.3, 1.55)]);
        s.Stroke(Lines.Bent((0.9, 1.78), 60, 0.6, 70, 5), 0.03, 0.02);
        s.Stroke([(-1.4, 1.8), (-0.3, 1.82)], 0.02);
        // Its window into a store under the arch, boarded and shot through.
        s.Cut(() =>
        {
            s.Box(-1.24, 0.15, 0.16, 0.34);
            s.Box(0.08, 0.2, 0.14, 0.28);
        });
        s.Rubble((0.8, -0.1), 1.6, 0.35);
    }

    // A saloon burnt out where it stood: the roof sagged onto the seats' springs, its glass gone and the pillars
    // bent, the driver's door sprung open on one hinge, the bonnet up, and the wheels down to their rims in the ash.
    private static void BurntCar(Sketch s)
    {
        s.Density = 120;
        s.Worn([(-1.0, 0.12), (-1.02, 0.36), (-0.92, 0.44), (-0.5, 0.47), (-0.32, 0.72), (0.0, 0.66), (0.3, 0.73),
            (0.52, 0.5), (0.96, 0.44), (1.04, 0.3), (1.02, 0.12), (0.62, 0.1), (0.6, 0.2), (0.36, 0.2), (0.32, 0.1),
            (-0.44, 0.1), (-0.47, 0.2), (-0.72, 0.2), (-0.75, 0.1)], 0.012, 0.05);
        s.Cut(() =>
        {
            // The empty windows, their frames buckled, and a rent burnt through the rear wing.
            s.Polygon((-0.44, 0.48), (-0.3, 0.67), (-0.17, 0.63), (-0.19, 0.49));
            s.Polygon((-0.1, 0.49), (-0.08, 0.62), (0.02, 0.6), (0.12, 0.67), (0.26, 0.68), (0.44, 0.5));
            s.Polygon([(-0.95, 0.26), .. s.TornEdge((-0.92, 0.38), (-0.62, 0.36), 0.04), (-0.64, 0.24)]);
        });
        s.Stroke([(-0.45, 0.58), (-0.4, 0.7), (-0.36, 0.66)], 0.012);
        foreach (var x in new[] { -0.6, 0.47 })
        {
            s.Ring((x, 0.1), 0.12, 0.025);
            s.Disc((x, 0.1), 0.035);
            for (var spoke = 0; spoke < 5; spoke++)
                s.Bar((x, 0.1), (x, 0.1) + Point.Polar(spoke * 72 + s.Jitter(10), 0.11), 0.012);
        }
        // The driver's door, hanging open by its lower hinge.
        s.At((0.5, 0.16), () => s.Worn([(0, 0), (0.02, 0.3), (0.34, 0.3), (0.36, 0.05)], 0.008), turn: 38);
        // The bonnet, sprung up over the engine.
        s.At((0.62, 0.46), () => s.Worn([(0, 0), (0.4, 0.02), (0.42, 0.05), (0.02, 0.05)], 0.006), turn: 34);
        s.Rubble((0.0, 0.0), 0.7, 0.08);
        s.Tuft((-1.05, 0), 0.12, 10);
    }

    // A fighter come down nose first into the paving: the fuselage reared up on its crushed nose, one wing snapped
    // and folded under, the other raised, the tail fin whole against the sky and the canopy's frame broken open.
    private static void Fighter(Sketch s)
    {
        s.Density = 110;
        s.At((0, 0), () =>
        {
            // The fuselage, tapering to the tail.
            s.Worn([(-0.2, -0.18), (-0.3, 0.04), (-0.12, 0.24), (0.3, 0.3), (1.2, 0.2), (2.2, 0.1), (2.3, 0.0), (2.2, -0.05), (1.0, -0.16),
                (0.3, -0.2)], 0.008, 0.06);
            // Its skin torn open behind the cockpit, the frames showing through.
            s.Cut(() =>
            {
                s.Polygon([(1.0, -0.08), .. s.TornEdge((1.0, 0.1), (1.45, 0.08), 0.04), (1.5, -0.06)]);
            });
            foreach (var x in new[] { 1.12, 1.25, 1.38 })
                s.Bar((x, -0.1), (x, 0.12), 0.02);
            // The lower wing, seen edge on, dug into the ground ahead of it.
            s.Polygon([(0.35, -0.14), (0.75, -0.16), (0.6, -0.7), .. s.TornEdge((0.6, -0.7), (0.42, -0.66), 0.03)]);
            // The crushed nose and its bent prop blades.
            s.Polygon([(-0.2, -0.14), .. s.TornEdge((-0.32, -0.1), (-0.42, 0.1), 0.04), (-0.28, 0.12)]);
            s.Blade((-0.42, 0.02), 120, 0.45, 0.05, 30);
            s.Blade((-0.42, 0.02), 230, 0.35, 0.05, -40);
            // The canopy frame, its glass gone.
            s.Stroke([.. Lines.Arc((0.55, 0.18), 0.28, 0.16, 0, 180)], 0.025);
            s.Bar((0.45, 0.18), (0.5, 0.33), 0.02);
            s.Bar((0.65, 0.18), (0.62, 0.33), 0.02);
            // The tail fin and the tailplane.
            s.Worn([(1.9, 0.08), (2.05, 0.5), (2.22, 0.52), (2.26, 0.06)], 0.006, 0.05);
            s.Polygon((1.95, 0.0), (2.1, -0.02), (2.3, 0.22), (2.22, 0.24));
            // The raised wing, holed and its tip torn.
            s.Polygon([(0.7, 0.1), (0.9, 0.12), (1.0, 0.95), .. s.TornEdge((1.0, 0.95), (0.8, 1.0), 0.04), (0.62, 0.3)]);
            s.Cut(() => s.Disc((0.86, 0.6), 0.05));
            s.Score(() => s.Bar((0.76, 0.2), (0.9, 0.9), 0.015), 0.35);
            s.Rivets((0.0, 0.02), (1.9, 0.02), 0.01, 0.12);
        }, 32);
        // The snapped wing folded under it, in the rubble.
        s.Polygon([(-0.1, -0.05), (0.9, -0.02), .. s.TornEdge((0.9, -0.02), (1.05, 0.14), 0.04), (0.1, 0.12)]);
        s.Rubble((0.2, -0.1), 2.2, 0.26);
    }

    // The works' chimneys across the river, no two alike: one still tall but with its crown blown off at a slant, one
    // snapped off short over a heap of its own brick, one holed through by a shell with its crown leaning over the
    // bite, a squat square one split down its face, and a thin steel flue bent over on its stays. Each wears its brick
    // in bands of lighter courses and its iron hoops proud of the shaft, so that even far off it is brick, not a bar.
    private static void Stack(Sketch s, int kind)
    {
        s.Density = 50;
        var top = kind switch { 0 => s.Between(7.6, 8.4), 1 => s.Between(3.4, 4.0), 2 => s.Between(5.8, 6.4), 3 => s.Between(4.4, 5.0), _ => s.Between(6.6, 7.2) };
        var foot = kind switch { 3 => 0.9, 4 => 0.26, 1 => 0.7, _ => 0.58 };
        var taper = kind switch { 3 => 0.25, 4 => 0.04, _ => 0.24 };
        double Half(double y) => foot - taper * (y + 1) / 9.6;
        var lean = kind switch { 2 => 0.06, 4 => 0.16, _ => 0.0 };
        var kink = kind == 4 ? top * 0.7 : top * 0.55;
        Point Edge(double side, double y) => (side * Half(y) + (y > kink ? (y - kink) * lean : 0), y);
        var left = new List<Point>();
        var right = new List<Point>();
        for (var y = -1.0; y < top - 0.3; y += 0.5)
        {
            left.Add(Edge(-1, y) + (s.Jitter(0.02), 0));
            right.Add(Edge(1, y) + (s.Jitter(0.02), 0));
        }
        // The crown: blown off at a slant, torn ragged, or bent over with the steel.
        Point[] crown = kind switch
        {
            0 => [Edge(-1, top - 1.1), .. s.BrokenEdge(Edge(-1, top - 1.1) + (0.02, 0.25), Edge(1, top + 0.1), 0.14)],
            1 => s.TornEdge(Edge(-1, top - 0.5), Edge(1, top + 0.3), 0.18),
            2 => s.TornEdge(Edge(-1, top), Edge(1, top - 0.35), 0.09),
            3 => [Edge(-1, top), .. s.BrokenEdge(Edge(-1, top), (-0.05, top + 0.35), 0.13), (0.05, top - 0.5), .. s.BrokenEdge((0.12, top - 0.3), Edge(1, top - 0.15), 0.13)],
            _ => [Edge(-1, top), Edge(-1, top) + (0.5, 0.35), Edge(-1, top) + (1.25, 0.05), Edge(1, top) + (1.2, -0.3), Edge(1, top) + (0.45, -0.02)],
        };
        right.Reverse();
        s.Worn([.. left, .. crown, .. right], 0.014, 0.09);
        // The hoops and the collars, well proud of the brick, at a spacing of their own on each stack.
        var hoop = kind == 4 ? 0.11 : 0.16;
        for (var y = s.Between(0.9, 1.5); y < top - 1.2; y += s.Between(1.5, 2.3))
            s.Polygon(Edge(-1, y) + (-hoop, 0), Edge(-1, y + 0.14) + (-hoop, 0), Edge(1, y + 0.14) + (hoop, 0), Edge(1, y) + (hoop, 0));
        if (kind == 0)
            // What is left of the ladder, hanging off the break.
            s.Ladder((Half(0) + 0.08, 0), (Half(top - 1.4) + 0.08, top - 1.4), 0.2, 0.035);
        if (kind == 4)
        {
            // The stays that still hold the flue, and one snapped and hanging.
            s.Wire(Edge(-1, kink) + (0, 0.1), (-2.4, -1), 0.15, 0.025);
            s.Wire(Edge(1, kink), (2.2, -1), 0.2, 0.025);
            s.Stroke([Edge(1, top - 0.6), (0.9, top - 1.6), (0.7, top - 2.6)], 0.025);
        }
        if (kind != 4)
            // Bands of lighter courses, where the brick was laid in another clay.
            s.Score(() =>
            {
                for (var y = s.Between(0.4, 0.9); y < top - 1.3; y += s.Between(0.9, 1.5))
                    s.Polygon(Edge(-1, y) + (0.06, 0), Edge(-1, y + 0.22) + (0.06, 0), Edge(1, y + 0.22) + (-0.06, 0), Edge(1, y) + (-0.06, 0));
            }, 0.32);
        s.Cut(() =>
        {
            var crack = s.Between(0.8, top * 0.5);
            s.Stroke([(s.Jitter(0.1), crack), (s.Jitter(0.15), crack + 0.6), (s.Jitter(0.1), crack + 1.2)], 0.08, 0.02);
            if (kind == 2)
            {
                // The shell's bite, through the right side a little over halfway up.
                var at = top * 0.56;
                s.Polygon([Edge(1, at - 0.55) + (0.1, 0), .. s.TornEdge(Edge(1, at - 0.55) + (-0.05, 0), (-0.05, at), 0.07),
                    .. s.TornEdge((-0.05, at), Edge(1, at + 0.45) + (-0.02, 0), 0.07), Edge(1, at + 0.45) + (0.1, 0)]);
            }
            if (kind == 3)
            {
                // The split down the face, wide enough for the sky, and the flue's mouth low down.
                s.Polygon([(0.05, top - 0.45), .. s.TornEdge((0.1, top - 0.45), (0.02, top * 0.45), 0.05), (-0.06, top * 0.45), .. s.TornEdge((-0.06, top * 0.45), (-0.1, top - 0.45), 0.05)]);
                s.Polygon([(-0.3, -0.2), (-0.3, 0.5), (0, 0.75), (0.3, 0.5), (0.3, -0.2)]);
            }
            if (kind == 0)
                // Two holes where the shells went in and out.
                s.Polygon([.. s.TornEdge((-0.2, top * 0.62), (0.15, top * 0.64), 0.06), .. s.TornEdge((0.15, top * 0.64), (0, top * 0.7), 0.05)]);
        });
        if (kind is 1 or 3)
            // What came off lies at the foot in a heap.
            s.Rubble((0.2, -0.9), kind == 3 ? 2.4 : 1.8, 0.4);
    }

    // The works' own chimney, brought down by a shell across the road short of its gate: the stump still stands on its
    // flue arch, its break stepped and ragged where the brick came away course by course, bites out of its sides and
    // the iron hoops' ends sprung out of the masonry. It took the works' water tower with it as it fell: the tank lies
    // tipped on its side across the rubble with its cone roof and the stubs of its legs, and the chimney's last two
    // lengths lie beyond, each broken off rough at both ends.
    private static void FelledStack(Sketch s)
    {
        s.Density = 70;
        s.Worn([(-0.8, -0.5), (-0.72, 0.6), (-0.84, 0.72), (-0.7, 0.86), (-0.64, 1.7), .. s.CourseEdge((-0.64, 1.7), (-0.5, 2.3), 0.06),
            .. s.CourseEdge((-0.5, 2.3), (-0.3, 3.1), 0.06), (-0.36, 3.3), (-0.18, 3.62), .. s.CourseEdge((-0.18, 3.62), (0.12, 3.0), 0.06),
            (0.2, 3.08), .. s.CourseEdge((0.2, 3.08), (0.58, 2.2), 0.06), (0.56, 1.6), (0.7, 1.5), (0.62, 1.34), (0.74, 1.1), (0.8, -0.5)], 0.02, 0.1);
        foreach (var y in new[] { 0.95, 2.0 })
        {
            var half = 0.78 - y * 0.07 + 0.1;
            s.Polygon([(-half, y), (-half + 0.02, y + 0.1), .. s.TornEdge((-half + 0.02, y + 0.1), (half, y + 0.11), 0.02), (half, y)]);
        }
        // The hoops' ends torn out of the brick at the break, bent over by the fall.
        foreach (var (x, y, heading, bend) in new[] { (-0.5, 2.7, 150.0, 60.0), (-0.2, 3.5, 80.0, -70.0), (0.3, 2.9, 20.0, -50.0), (0.52, 2.25, 10.0, -80.0) })
            s.Stroke(Lines.Bent((x, y), heading, s.Between(0.3, 0.5), bend), 0.035, 0.018);
        s.Cut(() =>
        {
            s.Arch((0, -0.5), 0.55, 0.95);
            // A shell's hole through the shaft, the brick round it broken in steps.
            s.Polygon([.. s.CourseEdge((-0.22, 1.4), (0.2, 1.5), 0.05), .. s.CourseEdge((0.2, 1.5), (0.05, 1.82), 0.05), (-0.18, 1.7)]);
        });
        // The water tower's tank, tipped on its side: a riveted drum with its cone roof, the legs snapped short.
        s.At((1.2, 0.55), () =>
        {
            s.Worn([(0, -0.5), (0, 0.5), (1.3, 0.52), .. s.TornEdge((1.3, 0.52), (1.34, 0.1), 0.04), (1.38, -0.1), (1.3, -0.5)], 0.012, 0.08);
            s.Polygon((-0.04, -0.54), (-0.04, 0.54), (-0.5, 0.1), (-0.56, 0.0), (-0.5, -0.08));
            s.Bar((-0.56, 0.0), (-0.74, 0.02), 0.05);
            foreach (var x in new[] { 0.3, 0.72, 1.1 })
                s.Polygon((x, -0.52), (x, 0.52), (x + 0.04, 0.54), (x + 0.04, -0.54));
            foreach (var (y, heading) in new[] { (0.38, 12.0), (-0.36, -20.0) })
            {
                s.Bar((1.3, y), (1.3, y) + Point.Polar(heading, 0.6), 0.07);
                s.Stroke(Lines.Bent((1.85, y + 0.12 * Math.Sign(y)), heading + 70, 0.3, 30), 0.03, 0.015);
            }
            s.Bar((1.3, 0.38), (1.8, -0.3), 0.03);
            s.Cut(() => s.Polygon([.. s.TornEdge((0.5, 0.1), (0.66, 0.16), 0.03), (0.62, -0.1), (0.46, -0.06)]));
        }, -16);
        // The chimney's last two lengths, each its own angle, broken off where the hoops gave.
        foreach (var (at, length, turn, width) in new[] { ((3.05, 0.45), 1.7, -15.0, 0.46), ((5.0, -0.2), 1.3, -4.0, 0.42) })
        {
            s.At(at, () =>
            {
                s.Worn([.. s.BrokenEdge((0.05, -width), (-0.08, width), 0.12), .. s.TornEdge((0.1, width), (length, width - 0.04), 0.03),
                    .. s.BrokenEdge((length, width - 0.04), (length + 0.1, -width + 0.04), 0.14), (0.1, -width)], 0.016, 0.1);
                s.Polygon((length * 0.55, -width - 0.06), (length * 0.55, width + 0.06), (length * 0.55 + 0.1, width + 0.06), (length * 0.55 + 0.1, -width - 0.06));
                s.Cut(() => s.Polygon([.. s.TornEdge((length * 0.75, width - 0.08), (length * 0.86, width - 0.1), 0.03), (length * 0.82, width * 0.1)]));
            }, turn);
        }
        s.Rubble((1.3, -0.5), 2.8, 0.75);
        s.Rubble((3.6, -0.5), 1.4, 0.45);
        s.Rubble((5.7, -0.5), 1.4, 0.4);
    }

    // The picture house on the tram stop's corner: its stepped front still up with the name's tall blade on top, the
    // marquee hung over the doors on its rods with half its letters shot away, and behind, the auditorium's roof
    // fallen in between the ribs of its trusses.
    private static void PictureHouse(Sketch s)
    {
        s.Density = 60;
        // The auditorium behind: a long low hall, its roof gone in a sag between the trusses.
        s.Worn([(0.6, -1), (0.6, 2.5), (1.2, 2.7), .. s.TornEdge((1.2, 2.7), (2.2, 2.1), 0.12), .. s.TornEdge((2.2, 2.1), (3.1, 2.6), 0.1), (3.4, 2.5), (3.5, -1)], 0.014, 0.1);
        // The hall's flank: pilasters standing proud up to the break, tall stair windows between them, and a shell's
        // hole low down, through which the seats' rubble shows.
        for (var x = 1.0; x < 3.4; x += 0.62)
            s.Polygon((x - 0.08, -1), (x - 0.08, 2.3 + s.Jitter(0.15)), (x + 0.08, 2.35 + s.Jitter(0.15)), (x + 0.08, -1));
        s.Cut(() =>
        {
            for (var x = 1.18; x < 3.2; x += 0.62)
                if (s.Chance(0.8))
                    s.Polygon((x, 0.4), (x, 1.6), (x + 0.13, 1.72), (x + 0.26, 1.6), (x + 0.26, 0.4));
            s.Polygon([.. s.TornEdge((2.2, -0.6), (2.9, -0.4), 0.08), .. s.TornEdge((2.9, -0.4), (2.7, 0.3), 0.08), .. s.TornEdge((2.7, 0.3), (2.1, 0.1), 0.08)]);
        });
        // Two rafters still bridge the fall, a third hangs down into it.
        s.Bar((1.2, 2.68), (3.1, 2.58), 0.05);
        s.Bar((1.5, 2.6), (2.6, 2.4), 0.04);
        s.Stroke([(2.9, 2.55), (2.5, 2.0), (2.35, 1.4)], 0.05, 0.04);
        // The front, in three steps up to the blade.
        Point[] front = [(-2.6, -1), (-2.6, 2.2), (-2.2, 2.2), (-2.2, 2.8), (-1.4, 2.8), (-1.4, 3.3), (-0.9, 3.3), (-0.9, 2.8),
            .. s.BrokenEdge((-0.4, 2.8), (0.3, 2.2), 0.13), (0.9, 2.2), (0.9, -1)];
        s.Worn(front, 0.014, 0.1);
        // The name's blade, a tall fin over the middle step, snapped at its tip.
        s.Worn([(-1.32, 3.3), (-1.3, 5.2), .. s.TornEdge((-1.3, 5.2), (-0.98, 4.85), 0.06), (-0.98, 3.3)], 0.01, 0.06);
        s.Cut(() =>
        {
            // The front's tall windows over the marquee, two blown through, and the doors under it.
            foreach (var x in new[] { -2.3, -1.85, -0.55, -0.1, 0.35 })
                s.Box(x, 1.3, 0.22, 0.95);
            s.Polygon([(-1.6, 1.75), .. s.TornEdge((-1.6, 1.75), (-1.5, 2.65), 0.08), .. s.TornEdge((-1.1, 2.7), (-0.75, 1.8), 0.08)]);
            for (var x = -2.2; x < 0.8; x += 0.6)
                s.Box(x, -1, 0.38, 0.9);
            // The blade's letters, as holes, a few shot into one another.
            for (var y = 3.55; y < 4.9; y += 0.34)
                s.Box(-1.22, y, 0.16, 0.2);
        });
        // The marquee: a deep canopy on rods, its right end dropped where one rod let go, the bulbs along its lip.
        s.Worn([(-3.5, 0.2), (-3.5, 0.95), (-0.2, 0.95), (1.2, 0.45), (1.15, 0.1), (-0.25, 0.35), (-3.45, 0.2)], 0.01, 0.05);
        s.Cut(() =>
        {
            for (var x = -3.3; x < -0.5; x += s.Between(0.24, 0.42))
                s.Box(x, 0.45, s.Between(0.1, 0.18), 0.28);
        });
        s.Bar((-3.4, 0.95), (-2.6, 1.7), 0.035);
        s.Bar((-1.0, 0.95), (-0.5, 1.7), 0.035);
        s.Wire((0.9, 1.8), (1.15, 0.45), 0.05, 0.02);
        for (var x = -3.45; x < -0.3; x += 0.24)
            s.Disc((x, 0.18), 0.04);
        s.Rubble((1.9, -1), 3.2, 0.6);
        s.Rubble((-1.2, -1), 2.4, 0.3);
    }

    // A house front held up alone at the tram stop, its floors gone behind it: the end wall torn ragged on top, its
    // windows in rows, one punched through into the next by a shell, and the broken floor slabs still jutting from the
    // open side with their rods sticking out bent.
    //
    // The torn front is the same house broken off along its courses: its edges go down brick by brick in uneven runs
    // and bites, a few bricks still hanging off them by their mortar and the wall's ties sticking out bent.
    private static void StandingFront(Sketch s, bool torn)
    {
        s.Density = 60;
        if (torn)
        {
            Point[] left = s.CourseEdge((-1.55, 3.2), (-0.9, 3.9)), right = s.CourseEdge((-0.1, 3.3), (0.34, 1.3));
            s.Worn([(-1.5, -1), .. left, .. s.TornEdge((-0.9, 3.9), (-0.1, 3.3), 0.12)[1..^1], .. right, (0.35, 1.1), (0.3, -1)], 0.01, 0.08);
            // Bricks hung off the break by their mortar, and the ties that held the floors, bent out.
            foreach (var share in new[] { 0.22, 0.5, 0.78 })
            {
                var (at, _) = Lines.Along(right, share);
                s.At(at + (0.02, -0.05), () => s.Worn([(0, 0), (0.11, 0.01), (0.11, -0.05), (0, -0.06)], 0.005, 0.03), s.Between(-35, -10));
            }
            foreach (var share in new[] { 0.35, 0.65 })
            {
                var (at, _) = Lines.Along(right, share);
                s.Stroke([at - (0.05, 0), at + (0.14, s.Jitter(0.05)), at + (0.2, -0.12 + s.Jitter(0.05))], 0.018);
            }
            var (corner, _) = Lines.Along(left, 0.5);
            s.At(corner + (-0.05, 0.02), () => s.Worn([(0, 0), (-0.11, 0.0), (-0.1, -0.055), (0, -0.05)], 0.005, 0.03), 24);
        }
        else
            s.Worn([(-1.5, -1), (-1.55, 3.2), .. s.BrokenEdge((-1.55, 3.2), (-0.9, 3.9), 0.14), .. s.TornEdge((-0.9, 3.9), (-0.1, 3.3), 0.12),
                .. s.BrokenEdge((-0.1, 3.3), (0.3, 2.1), 0.13), (0.35, 1.1), (0.3, -1)], 0.016, 0.12);
        s.Cut(() =>
        {
            for (var floor = 0; floor < 3; floor++)
            {
                var y = -0.4 + floor * 1.15;
                foreach (var x in new[] { -1.25, -0.6 })
                    if (!(floor == 2 && x > -1))
                        s.Box(x + s.Jitter(0.03), y, 0.4, 0.62);
            }
            // The shell's hole, through two windows into one.
            s.Polygon([.. s.TornEdge((-1.3, 1.0), (-0.3, 1.15), 0.08), .. s.TornEdge((-0.3, 1.15), (-0.6, 2.1), 0.08), .. s.TornEdge((-0.6, 2.1), (-1.25, 1.8), 0.08)]);
        });
        // The floor slabs, torn off short at the open side, with the rods out of their ends.
        foreach (var (y, reach, drop) in new[] { (0.75, 1.3, -0.25), (1.9, 0.8, 0.15), (3.05, 0.45, -0.4) })
        {
            s.Polygon([(0.2, y), (0.2, y + 0.16), (reach, y + 0.14 + drop * 0.3), .. s.TornEdge((reach, y + 0.14 + drop * 0.3), (reach - 0.1, y + drop), 0.05)]);
            for (var r = 0; r < 4; r++)
            {
                var from = new Point(reach - 0.05, y + 0.02 + r * 0.04 + drop * 0.6);
                s.Stroke([from, from + (0.25 + s.Between(0, 0.2), s.Jitter(0.15)), from + (0.35 + s.Between(0, 0.3), -0.2 + s.Jitter(0.3))], 0.022);
            }
        }
        // A length of down-pipe hanging off the wall on its last bracket.
        s.Stroke([(-1.6, 3.0), (-1.65, 1.8), (-1.9, 0.6)], 0.05);
        s.Rubble((0, -1), 3.4, 0.55);
    }

    // The tall block of flats by the river, its top floors blown away on the right: a slab torn off at a slant, its
    // rooms open, floors hanging down off the break on their rods.
    private static void TowerBlock(Sketch s)
    {
        s.Density = 45;
        var floors = 14;
        var storey = 0.62;
        var top = floors * storey;
        // The break climbs from the right side's fourth floor to the left side's top.
        Point[] outline = [(-1.5, -1), (-1.52, top - 0.4), .. s.TornEdge((-1.52, top - 0.4), (-0.6, top + 0.1), 0.14),
            .. s.BrokenEdge((-0.6, top + 0.1), (0.2, top - 1.6), 0.2), .. s.TornEdge((0.2, top - 1.6), (1.5, 4 * storey), 0.22), (1.52, -1)];
        s.Worn(outline, 0.012, 0.1);
        s.Cut(() =>
        {
            for (var floor = 0; floor < floors; floor++)
            {
                var y = 0.18 + floor * storey;
                // Two storeys were blown out from end to end, and the sky shows clean through them.
                if (floor is 6 or 9)
                {
                    s.Worn([(-1.36, y - 0.04), (-1.36, y + 0.36), (1.36, y + 0.4), (1.36, y - 0.06)], 0.03, 0.08);
                    continue;
                }
                // Most floors burnt black inside; on a few the morning still shows through a run of gutted windows.
                var open = floor % 4 == 1 ? 0.6 : floor < 3 ? 0.08 : 0.18;
                for (var x = -1.3; x < 1.3; x += 0.42)
                {
                    if (!s.Chance(open))
                        continue;
                    var wide = s.Chance(0.2) ? 0.32 : 0.2;
                    s.Box(x, y, wide, 0.3);
                }
            }
            // A shell's hole through three floors on the left.
            s.Polygon([.. s.TornEdge((-1.1, 5.2), (-0.3, 5.6), 0.12), .. s.TornEdge((-0.3, 5.6), (-0.5, 6.9), 0.12), .. s.TornEdge((-0.5, 6.9), (-1.2, 6.4), 0.1)]);
        });
        // The floors that hang off the break, and the rods out of their ends.
        foreach (var (x, y, drop) in new[] { (0.1, 7.05, 0.5), (0.6, 5.2, 0.7), (1.1, 3.1, 0.4) })
        {
            s.Polygon((x - 0.05, y), (x + 0.08, y + 0.06), (x + 0.5, y - drop), (x + 0.42, y - drop - 0.1));
            for (var r = 0; r < 3; r++)
                s.Stroke([(x + 0.05, y + 0.02), (x + 0.25 + r * 0.1, y + 0.1 + s.Jitter(0.1)), (x + 0.4 + r * 0.12, y - 0.05 + s.Jitter(0.15))], 0.02);
        }
        s.Rubble((0.3, -1), 3.8, 0.8);
    }

    // A pier of the river's road bridge, left standing with a stub of its span on top: the deck torn off short and
    // its girders hanging down into the water on the left.
    private static void Pier(Sketch s)
    {
        s.Density = 45;
        s.Worn([(-0.9, -1), (-0.7, 3.4), (-0.85, 3.6), (-0.85, 3.85), (0.85, 3.85), (0.85, 3.6), (0.7, 3.4), (0.9, -1)], 0.012, 0.1);
        // The cutwater's courses, and the arch's springing on the right.
        s.Cut(() =>
        {
            for (var y = 0.4; y < 3.2; y += s.Between(0.5, 0.8))
                s.Bar((-0.8, y), (-0.55, y + s.Jitter(0.03)), 0.04);
            s.Stroke([(s.Jitter(0.1), 0.6), (0.1, 1.5), (-0.05, 2.4)], 0.07, 0.02);
        });
        s.Polygon([(0.7, 2.2), (1.5, 3.1), (2.3, 3.55), .. s.TornEdge((2.3, 3.55), (2.2, 4.1), 0.1), (0.85, 4.1)]);
        // The deck's stub, torn off ragged on both sides.
        s.Polygon([(-1.6, 3.85), .. s.TornEdge((-1.6, 3.85), (-1.8, 4.3), 0.08), (2.6, 4.3), .. s.TornEdge((2.6, 4.3), (2.2, 3.85), 0.1)]);
        s.Railing((-1.5, 4.3), (2.4, 4.3), 0.3, 0.22, 0.03);
        // The girders that hung on: one bent down, one hanging on its last rivets.
        s.Stroke([(-1.5, 4.0), (-2.1, 3.5), (-2.4, 2.4)], 0.1, 0.08, 0.07);
        s.Stroke([(-1.1, 3.9), (-1.4, 2.8), (-1.35, 1.8)], 0.06, 0.05);
        s.Rubble((0.1, -1), 2.6, 0.5);
    }

    // Far off over the works, one of the walkers that came for them, brought down: the hull on its back in the
    // wreckage it made, one leg still thrown up bent at the knee against the sky, the other folded under, the gun
    // arm's barrel run into the ground.
    private static void FallenWalker(Sketch s)
    {
        s.Density = 40;
        s.At((0, 0.7), () =>
        {
            s.Worn([(-1.2, -0.3), (-1.3, 0.2), (-0.9, 0.62), .. s.TornEdge((-0.9, 0.62), (0.6, 0.7), 0.08), (1.1, 0.4), (1.2, -0.1), (0.7, -0.5), (-0.6, -0.55)], 0.02, 0.12);
            s.Oval((0.2, 0.68), 0.4, 0.16);
            s.Cut(() => s.Polygon([.. s.TornEdge((-0.5, 0.0), (-0.1, 0.1), 0.06), .. s.TornEdge((-0.1, 0.1), (-0.3, 0.34), 0.05)]));
        }, -24);
        // The thrown-up leg: hip, thigh, knee, shin and the splayed foot.
        s.Disc((0.9, 1.1), 0.26);
        s.Limb([(0.9, 1.1), (1.5, 2.5)], 0.3, 0.22);
        s.Disc((1.5, 2.5), 0.17);
        s.Limb([(1.5, 2.5), (2.5, 2.9)], 0.2, 0.14);
        s.Polygon((2.4, 2.64), (2.9, 2.72), (3.0, 3.1), (2.5, 3.2));
        s.Stroke(Lines.Bent((1.0, 1.6), 150, 0.5, 60), 0.04, 0.02);
        // The other leg folded under, and the gun arm's long barrel driven into the ground.
        s.Limb([(-0.7, 0.3), (-1.6, 0.5), (-2.1, 0.0)], 0.26, 0.2, 0.16);
        s.Limb([(-0.3, 1.1), (-1.2, 1.4), (-3.0, -0.2)], 0.2, 0.14, 0.1);
        s.Rubble((0, -0.1), 5.4, 0.4);
    }

    // The works' side of the city after the last night's shelling: tall blocks bitten off at odd heights, their roofs
    // gone in steps, whole storeys blown out so that the sky runs clean through them between the piers, and only a
    // window here and there still open on the fires; the rest are burnt black inside.
    private static void Shells(Sketch s)
    {
        s.Settle();
        s.Density = 36;
        for (var x = -4.2; x < 4; x += s.Between(1.2, 2.4))
        {
            var (half, height) = (s.Between(0.38, 0.85), s.Between(1.6, 5.2));
            if (s.Chance(0.25))
            {
                // A block brought down to a heap with one corner pier left standing out of it.
                var width = s.Between(0.9, 1.6);
                s.Polygon([(x - width / 2, -1), .. s.BrokenEdge((x - width / 2, s.Between(0.3, 0.8)), (x + width / 2, s.Between(0.2, 0.6)), 0.2), (x + width / 2, -1)]);
                var corner = x + s.Jitter(width * 0.3);
                s.Worn([(corner - 0.1, 0), (corner - 0.08, height * 0.55), (corner + 0.02, height * 0.5), (corner + 0.1, height * 0.42), (corner + 0.11, 0)], 0.02, 0.1);
                s.Rubble((x, -0.2), width * 1.3, 0.5);
                continue;
            }
            // The roofline: one end standing high, the middle bitten down in steps, the other end lower still.
            var (high, bite, low) = (height, height * s.Between(0.45, 0.8), height * s.Between(0.6, 0.95));
            var notch = x + s.Jitter(half * 0.4);
            var leftHigh = s.Chance(0.5);
            var (leftTop, rightTop) = leftHigh ? (high, low) : (low, high);
            s.Polygon([(x - half, -1), (x - half, leftTop), .. s.BrokenEdge((x - half, leftTop), (notch, bite), 0.28),
                .. s.BrokenEdge((notch, bite), (x + half, rightTop), 0.24)[1..], (x + half, -1)]);
            var (pane, storey) = (s.Between(0.08, 0.15), s.Between(0.32, 0.52));
            var pier = s.Between(0.07, 0.12);
            var spacing = pane * s.Between(1.6, 2.8);
            s.Cut(() =>
            {
                var floor = 0;
                for (var y = 0.35; y < bite - 0.35; y += storey, floor++)
                {
                    // A storey blown out from end to end, its piers still carrying what is above.
                    if (floor > 0 && s.Chance(0.16))
                    {
                        s.Worn([(x - half + pier, y - 0.02), (x - half + pier, y + storey * 0.7), (x + half - pier, y + storey * s.Between(0.5, 0.75)),
                            (x + half - pier, y - 0.02)], 0.025, 0.07);
                        continue;
                    }
                    // Most floors are burnt black; on a few the fire still shows at a window or two, or a run of them.
                    var open = s.Chance(0.4) ? s.Between(0.3, 0.65) : s.Chance(0.5) ? 0.08 : 0;
                    for (var column = x - half + pier + 0.04; column < x + half - pier - pane; column += spacing)
                    {
                        if (s.Chance(open))
                            s.Box(column + s.Jitter(0.01), y, pane * s.Between(0.85, 1.1), storey * s.Between(0.38, 0.55));
                    }
                }
                // A shell's hole through a corner, its edge chewed.
                if (s.Chance(0.4))
                    s.Weathered([.. Lines.Arc((x + (leftHigh ? -half : half) * 0.5, bite * s.Between(0.4, 0.7)), half * 0.4, half * 0.35)], 0.05, 0.06);
            });
            // Floor slabs and rods hung out of the bite.
            for (var k = 0; k < 2; k++)
            {
                if (s.Chance(0.5))
                {
                    var from = (Point)(notch + s.Jitter(half * 0.5), bite + s.Between(-0.5, 0.1));
                    s.Plank(from, from + (s.Jitter(0.6), s.Between(-0.4, 0.1)), 0.05);
                }
                if (s.Chance(0.6))
                    s.Stroke(Lines.Bent(((leftHigh ? x - half + 0.1 : x + half - 0.1), high), 90 + s.Jitter(30), s.Between(0.2, 0.45), s.Jitter(40), 3), 0.025, 0.01);
            }
        }
        s.Box(-4.6, -1, 9.2, 0.6);
    }

    // Far off over the whole city, pale in the smoke: the old citadel on its hill, walls and bastions stepping up the
    // slope to the keep, the governor's dome holed through, one tower standing and one broken.
    private static void Citadel(Sketch s)
    {
        s.Settle();
        s.Density = 30;
        // The hill, broad and lumpy, with a spur falling away on one side.
        var crest = s.Between(1.1, 1.5);
        s.Polygon([(-7, -1), (-7, -0.6), (-5.2, -0.3), .. s.TornEdge((-5.2, -0.3), (-2.6, crest - 0.2), 0.12), (-1.2, crest),
            .. s.TornEdge((-1.2, crest), (2.8, crest - 0.1), 0.1), (4.2, crest - 0.6), .. s.TornEdge((4.2, crest - 0.6), (7, -0.5), 0.14), (7, -1)]);
        // The outer wall stepping down the slope, each bastion a wedge with its top chipped.
        foreach (var (bx, by, w) in new[] { (-4.4, 0.05, 0.9), (-3.0, crest * 0.55, 0.8), (3.4, crest - 0.45, 0.9), (5.2, -0.05, 0.7) })
        {
            var top = by + s.Between(0.45, 0.65);
            s.Worn([(bx - w * 0.55, by - 0.3), (bx - w * 0.45, top), .. s.BrokenEdge((bx - w * 0.45, top), (bx + w * 0.45, top - 0.05), 0.08), (bx + w * 0.55, by - 0.3)], 0.02, 0.12);
        }
        // The curtain wall along the crest, breached in two places.
        var wallTop = crest + s.Between(0.5, 0.7);
        s.Polygon([(-2.7, crest - 0.3), (-2.7, wallTop), .. s.BrokenEdge((-2.7, wallTop), (-1.0, wallTop + 0.05), 0.1), (-0.9, wallTop - 0.35),
            (-0.5, wallTop - 0.4), .. s.BrokenEdge((-0.4, wallTop), (1.6, wallTop - 0.05), 0.1), (1.8, wallTop - 0.45), (2.1, wallTop - 0.3),
            .. s.BrokenEdge((2.2, wallTop), (3.6, wallTop - 0.2), 0.1), (3.6, crest - 0.5)]);
        // The keep: a great block, its upper storey bitten off at a slant.
        var keepTop = wallTop + s.Between(1.3, 1.7);
        s.Worn([(-2.0, wallTop - 0.1), (-2.0, keepTop), (-1.7, keepTop + 0.15), .. s.BrokenEdge((-1.6, keepTop + 0.1), (-0.2, keepTop - 0.5), 0.14), (-0.2, wallTop - 0.1)], 0.02, 0.1);
        s.Cut(() =>
        {
            for (var wx = -1.8; wx < -0.4; wx += 0.4)
                if (s.Chance(0.7))
                    s.Arch((wx, wallTop + 0.5), 0.14, 0.4);
        });
        // The governor's palace and its dome, the lantern gone and the shell holed through.
        var (dx, dy) = (1.0, wallTop + 0.55);
        s.Worn([(0.1, wallTop - 0.1), (0.1, dy), (1.9, dy), (1.9, wallTop - 0.1)], 0.02, 0.1);
        s.Polygon([.. Lines.Arc((dx, dy), 0.75, 0.95, 0, 180)]);
        s.Polygon((dx - 0.1, dy + 0.9), (dx - 0.06, dy + 1.25), (dx + 0.05, dy + 1.18), (dx + 0.1, dy + 0.9));
        s.Cut(() =>
        {
            s.Polygon([.. s.TornEdge((dx + 0.15, dy + 0.75), (dx + 0.6, dy + 0.35), 0.07), (dx + 0.3, dy + 0.25)]);
            for (var wx = 0.3; wx < 1.8; wx += 0.35)
                s.Arch((wx, wallTop + 0.05), 0.12, 0.32);
        });
        // One slim tower still up, and the stump of its fellow.
        var tx = s.Between(2.5, 2.9);
        s.Worn([(tx - 0.2, wallTop - 0.2), (tx - 0.2, keepTop + 0.4), (tx - 0.26, keepTop + 0.45), (tx, keepTop + 1.0), (tx + 0.26, keepTop + 0.45),
            (tx + 0.2, keepTop + 0.4), (tx + 0.2, wallTop - 0.2)], 0.015, 0.08);
        s.Polygon([(-3.3, crest * 0.55 + 0.3), (-3.3, wallTop + 0.5), .. s.BrokenEdge((-3.3, wallTop + 0.6), (-2.8, wallTop + 0.2), 0.08), (-2.8, crest * 0.55 + 0.3)]);
        // A town climbing the lower slope, roofs and gables in a broken line.
        for (var hx = -6.4; hx < 6.4; hx += s.Between(0.35, 0.6))
        {
            if (Math.Abs(hx) < 2.4 || s.Chance(0.3))
                continue;
            var foot = -0.6 + (1 - Math.Abs(hx) / 7) * crest * 0.7;
            var h = s.Between(0.15, 0.4);
            s.Polygon((hx, foot - 0.3), (hx, foot + h), (hx + 0.15, foot + h + s.Between(0.05, 0.2)), (hx + 0.3, foot + h), (hx + 0.3, foot - 0.3));
        }
    }

    // All that stands of a terrace house: its party wall's chimney breast, a hearth at every floor one above another,
    // the brick bitten away at the edges, a joist stub and a torn lath or two hanging off it.
    private static void ChimneyBreast(Sketch s)
    {
        s.Density = 90;
        s.Worn([(-0.7, -0.3), (-0.72, 0.9), .. s.BrokenEdge((-0.72, 0.9), (-0.55, 1.6), 0.1), (-0.42, 1.7), (-0.4, 2.3), (-0.28, 2.36),
            .. s.BrokenEdge((-0.28, 2.5), (0.05, 2.62), 0.07), (0.12, 2.55), (0.14, 2.75), (0.3, 2.78), (0.32, 2.5), (0.38, 2.2),
            .. s.BrokenEdge((0.4, 2.1), (0.62, 1.3), 0.1), .. s.TornEdge((0.62, 1.3), (0.72, 0.5), 0.07), (0.7, -0.3)], 0.018, 0.1);
        s.Cut(() =>
        {
            // The hearths, one to a floor, the top one cracked open into the flue.
            s.Arch((-0.28, -0.05), 0.4, 0.5);
            s.Arch((-0.22, 0.95), 0.34, 0.42);
            s.Polygon([.. s.TornEdge((-0.18, 1.85), (0.14, 1.9), 0.05), (0.1, 2.2), .. s.TornEdge((0.02, 2.3), (-0.12, 2.15), 0.04)]);
            // Bricks knocked out here and there.
            for (var i = 0; i < 7; i++)
            {
                var (bx, by) = (s.Between(-0.55, 0.45), s.Between(0.2, 2.0));
                if (Math.Abs(bx) > 0.3 || by < 0.5 || by > 1.5)
                    s.Box(bx, by, s.Between(0.06, 0.1), 0.04);
            }
        });
        // The joists' stubs where each floor met the wall, and a lath hung off one on a nail.
        foreach (var (y, side) in new[] { (0.8, -1), (1.75, 1), (0.82, 1) })
        {
            var from = new Point(side * (y > 1.5 ? 0.34 : 0.62), y);
            s.Stroke([from, from + (side * s.Between(0.25, 0.4), s.Jitter(0.06))], 0.06, 0.04);
        }
        s.Stroke([(0.95, 0.8), (1.0, 0.55), (0.96, 0.25)], 0.018);
        s.Rubble((0, -0.1), 1.9, 0.35);
    }

    // The barrage balloon brought down over the works, gone slack as it fell: its skin lies in folds over the road,
    // burst open at the nose where the ribs of its frame stand bare, its tail fins crumpled, its cable in loops.
    private static void Balloon(Sketch s)
    {
        s.Density = 70;
        // The envelope, slumped: a long heap of folds, higher at the tail where the gas held longest.
        var top = new List<Point>();
        for (var x = -2.2; x <= 2.6; x += s.Between(0.5, 0.75))
        {
            var rise = 0.5 + 0.35 * Math.Sin((x + 2.2) / 4.8 * Math.PI * 0.9);
            top.Add((x, rise + s.Between(0.05, 0.15)));
            top.Add((x + 0.3, rise - s.Between(0.05, 0.12)));
        }
        s.Worn([(-2.3, 0), (-2.4, 0.3), .. s.TornEdge((-2.4, 0.3), (-2.2, 0.55), 0.06), .. Lines.Smooth([.. top]), (2.8, 0.7), (3.0, 0.3), (3.0, 0)], 0.014, 0.1);
        s.Cut(() =>
        {
            // The burst nose, torn ragged, and a few rents along the skin where shrapnel went in.
            s.Polygon([.. s.TornEdge((-2.25, 0.12), (-1.5, 0.2), 0.08), .. s.TornEdge((-1.5, 0.2), (-1.35, 0.7), 0.08), .. s.TornEdge((-1.35, 0.7), (-2.15, 0.5), 0.08)]);
            foreach (var (x, y) in new[] { (0.2, 0.55), (1.3, 0.7), (2.1, 0.5) })
                s.Polygon([.. s.TornEdge((x - 0.15, y), (x + 0.15, y + 0.04), 0.04), .. s.TornEdge((x + 0.15, y + 0.04), (x, y + 0.13), 0.03)]);
        });
        // The frame's ribs bare in the burst nose.
        foreach (var r in new[] { 0.22, 0.36, 0.5 })
            s.Stroke([.. Lines.Arc((-1.8, 0.1), r + 0.15, r + 0.25, 20, 160)], 0.025);
        // The tail: three fins, one standing, one folded over, one crushed under.
        s.Worn([(2.5, 0.7), (2.75, 1.5), (3.1, 1.55), (3.25, 1.2), (3.0, 0.6)], 0.01, 0.06);
        s.Worn([(2.7, 0.4), (3.4, 0.85), (3.7, 0.6), .. s.TornEdge((3.7, 0.6), (3.2, 0.1), 0.05)], 0.01, 0.06);
        s.Cut(() => s.Stroke([(2.85, 0.8), (3.05, 1.4)], 0.02));
        // The mooring cable in loops off the nose, and the rigging lines slack across the road.
        s.Stroke([.. Lines.Arc((-2.6, 0.25), 0.35, 0.22, -90, 250)], 0.02);
        s.Stroke([(-2.9, 0.1), (-3.3, 0.02), (-3.6, 0.06)], 0.02);
        for (var i = 0; i < 4; i++)
            s.Wire((-1.2 + i * 0.9, s.Between(0.6, 0.9)), (-1.5 + i * 0.8, 0.02), s.Between(0.05, 0.15), 0.014);
        s.Rubble((0.2, -0.1), 6.6, 0.2);
    }

    // A sentry's breastwork, each thrown up in its own hurry: one gone slack with a bag slid off it and the ammunition
    // box at its foot, one kept low with a sheet of roofing propped up behind it, one burst and spilling its sand.
    // Each keeps the width and height of the cover he crouches behind.
    private static void Sandbags(Sketch s, int kind)
    {
        void Bag(Point at, double length, double turn, double fill = 1)
        {
            var (half, tall) = (length / 2, 0.06 * fill + 0.018);
            s.At(at, () =>
            {
                s.Blob((-half, -tall * 0.8), (-half * 0.3, -tall - 0.008), (half * 0.4, -tall), (half, -tall * 0.7),
                    (half + 0.025, -0.01), (half, tall * 0.6), (half * 0.3, tall + s.Jitter(0.01)), (-half * 0.4, tall),
                    (-half, tall * 0.7), (-half - 0.03, 0.01 + s.Jitter(0.01)));
                // the tied ear at one end
                s.Blob((half - 0.01, -0.02), (half + 0.05, -0.03), (half + 0.06, 0.02), (half, 0.025));
            }, turn);
        }
        void Row(double y, double from, double to, double lean, double slump = 0)
        {
            for (var x = from; x < to; x += s.Between(0.27, 0.31))
                Bag((x + 0.13, y - slump * Math.Max(0, x) + s.Jitter(0.008)), s.Between(0.25, 0.29), lean + s.Jitter(6), s.Between(0.9, 1.1));
        }
        if (kind == 0)
        {
            // Four courses gone slack towards the right, where one bag slid off onto the ground.
            Row(0.07, -0.6, 0.42, 0);
            Row(0.215, -0.54, 0.36, -2, 0.05);
            Row(0.36, -0.5, 0.2, -5, 0.1);
            Row(0.5, -0.44, -0.1, -3);
            Bag((0.2, 0.44), 0.26, -22, 0.9);
            Bag((-0.68, 0.05), 0.26, 16, 0.8);
            // the ammunition box at the foot, its lid thrown back
            s.At((0.45, 0.0), () =>
            {
                s.Worn([(-0.12, 0), (0.12, 0), (0.125, 0.14), (-0.115, 0.145)], 0.004, 0.03);
                s.Polygon((-0.12, 0.14), (-0.15, 0.23), (-0.125, 0.24), (-0.095, 0.145));
                s.Bar((-0.03, 0.145), (0.04, 0.17), 0.014);
            }, 3);
        }
        else if (kind == 1)
        {
            // A corrugated sheet propped up behind three courses, leaning, its top torn ragged and one corner bent back.
            var sheet = new List<Point>();
            for (var i = 0; i <= 20; i++)
            {
                var x = -0.5 + i * 0.05;
                sheet.Add((x, 0.7 + (i % 2 == 0 ? 0.005 : -0.005) - (x > 0.15 ? (x - 0.15) * 0.55 : 0) - (i is 6 or 13 ? 0.05 : s.Between(0, 0.012))));
            }
            s.At((0, 0), () =>
            {
                s.Polygon([(-0.5, 0.02), (0.5, 0.02), .. Enumerable.Reverse(sheet)]);
                s.Polygon((0.5, 0.5), (0.62, 0.58), (0.6, 0.5), (0.5, 0.42));
            }, 5);
            s.Cut(() =>
            {
                foreach (var hole in new Point[] { (-0.22, 0.6), (0.1, 0.56), (-0.36, 0.62) })
                    s.Disc(hole, s.Between(0.014, 0.024));
            });
            Row(0.07, -0.62, 0.5, 0);
            Row(0.215, -0.56, 0.38, 2, 0.02);
            Row(0.36, -0.5, 0.02, -3);
            Bag((0.28, 0.33), 0.25, 14, 0.85);
            s.Plank((0.58, -0.02), (0.52, 0.55), 0.03);
        }
        else
        {
            // Five courses built high, the top ones half gone and a bag split open down the front, its sand in a heap.
            Row(0.07, -0.58, 0.4, 0);
            Row(0.21, -0.52, 0.34, 2);
            Row(0.35, -0.46, 0.2, -2, 0.03);
            Bag((-0.3, 0.49), 0.27, 4, 1);
            Bag((-0.03, 0.47), 0.24, -14, 0.7);
            Bag((-0.2, 0.62), 0.25, 6, 0.9);
            s.Blob((-0.02, 0.0), (0.12, 0.09), (0.24, 0.19), (0.32, 0.13), (0.44, 0.05), (0.6, 0.0));
            Bag((0.64, 0.05), 0.26, -8, 0.75);
            s.Plank((-0.66, -0.02), (-0.62, 0.66), 0.03);
            s.Bar((-0.64, 0.58), (-0.3, 0.66), 0.009);
        }
        s.Solid();
    }
}
