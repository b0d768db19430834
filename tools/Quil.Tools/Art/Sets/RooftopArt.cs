namespace Quil.Tools.Art;

/// <summary>
/// The landmarks of the rooftops, each seen once: a sign, a stair turret, a gun left in its pit, a fallen balloon, a crashed
/// fighter, a roof fallen in, a searchlight gone dark.
/// </summary>
public sealed class RooftopArt : ArtSet
{
    public RooftopArt() : base("roofs")
    {
        // The domed exchange over the quarter, seen far off: a colonnaded drum under the dome and its lantern, a turret at
        // each corner; and the same dome after a shell, its shell stripped to the ribs on one side and a turret gone.
        AddKinds("dome", 2, (s, shelled) =>
        {
            s.Settle();
            s.Density = 70;
            s.Polygon((-1.7, -1), (-1.7, 1.0), (-1.78, 1.05), (-1.78, 1.14), (1.78, 1.14), (1.78, 1.05), (1.7, 1.0), (1.7, -1));
            s.Polygon((-0.95, 1.1), (-0.95, 1.22), (-0.85, 1.22), (-0.85, 1.7), (0.85, 1.7), (0.85, 1.22), (0.95, 1.22), (0.95, 1.1));
            s.Cut(() =>
            {
                for (var x = -0.7; x < 0.75; x += 0.2)
                    s.Box(x, 1.28, 0.09, 0.34);
                for (var x = -1.45; x < 1.5; x += 0.42)
                    s.Arch((x, 0.15), 0.2, 0.55);
            });
            // No corner turrets: the balustrade's stubs along the roof, broken down in runs at one end.
            s.Polygon([(-1.7, 1.1), (-1.7, 1.26), (-1.2, 1.26), (-1.18, 1.2), (-0.98, 1.2), (-0.98, 1.1)]);
            s.Polygon([(0.98, 1.1), .. s.CourseEdge((0.98, 1.24), (1.7, 1.16), 0.04), (1.7, 1.1)]);
            var dome = Lines.Arc((0, 1.7), 0.85, 0.9, 0, 180);
            if (shelled == 0)
            {
                // The dome whole, but its lantern holed and knocked askew, the finial snapped off short.
                s.Polygon(dome);
                s.At((0.02, 2.55), () =>
                {
                    s.Polygon([(-0.16, 0), (-0.16, 0.26), (-0.05, 0.3), (0.1, 0.22), (0.16, 0.28), (0.16, 0)]);
                    s.Cut(() => s.Box(-0.05, 0.05, 0.08, 0.15));
                    s.Bar((0, 0.26), (0.03, 0.44), 0.03);
                }, -9);
                s.Score(() =>
                {
                    foreach (var heading in new[] { 55.0, 75, 105, 125 })
                        s.Stroke([new Point(0, 1.7).Step(heading, 0.2), new Point(0, 1.7).Step(heading, 0.86)], 0.02);
                }, 0.35);
            }
            else
            {
                // The west half still sheeted; the east stripped to its ribs, one rib snapped and hanging.
                s.Polygon([.. dome.Where(p => p.X <= -0.1), .. s.TornEdge((-0.12, 2.58), (-0.3, 1.72), 0.07)]);
                s.Stroke(Lines.Arc((0, 1.7), 0.84, 0.9, 0, 88), 0.04);
                foreach (var heading in new[] { 25.0, 50, 72 })
                    s.Stroke([new Point(0, 1.7).Step(heading, 0.05), new Point(0, 1.7).Step(heading, 0.86)], 0.03);
                s.Stroke([(0.55, 2.22), (0.75, 2.05), (0.78, 1.85)], 0.03, 0.02);
                s.Ring((0, 1.7), 0.55, 0.03);
                s.Rubble((0.9, 1.1), 1.0, 0.28);
            }
        });
        // The gasworks' holder beyond the roofs: its bell riding in a ring of lattice standards tied by two girders, full
        // and high in one; in the other sunk empty, the frame's end standards shot away and a girder hanging.
        AddKinds("gas-frame", 2, (s, fallen) =>
        {
            s.Settle();
            s.Density = 60;
            const double Half = 1.6, Top = 2.6;
            // The bell has sunk low in its frame, emptied, so the guide frame stands open over it against the sky.
            var bell = fallen == 0 ? 1.15 : 0.9;
            s.Polygon([(-1.4, -0.8), (-1.4, bell), .. Lines.Arc((0, bell), 1.4, 0.18, 180, 0), (1.4, bell), (1.4, -0.8)]);
            s.Score(() =>
            {
                for (var y = 0.2; y < bell - 0.1; y += 0.45)
                    s.Bar((-1.38, y), (1.38, y), 0.03);
                // The stair that climbs the bell's side, and a shell hole in its plates.
                for (var step = 0.0; step < 1; step += 0.06)
                    s.Bar(new Point(-1.2, -0.6).Toward((0.9, bell - 0.1), step), new Point(-1.2, -0.6).Toward((0.9, bell - 0.1), step) + (0.09, 0.015), 0.03);
            }, 0.4);
            s.Cut(() => s.Worn([.. Lines.Smooth([(0.5, bell * 0.45), (0.75, bell * 0.5), (0.8, bell * 0.38), (0.6, bell * 0.3)], closed: true)], 0.02, 0.04));
            s.Railing((-1.3, bell + 0.02), (1.3, bell + 0.02), 0.14, 0.2, 0.02);
            var standards = new[] { -1.6, -0.8, 0.0, 0.8, 1.6 };
            foreach (var x in standards)
            {
                var top = fallen == 1 && Math.Abs(x) > 1 ? (x < 0 ? 1.1 : 1.7) : Top;
                s.Truss((x, -0.8), (x, top), 0.28, 0.18, (int)((top + 0.8) / 0.45), 0.055);
            }
            foreach (var y in new[] { 1.85, Top })
            {
                if (fallen == 1 && y == Top)
                {
                    s.Truss((-0.8, Top), (0.8, Top), 0.2, 0.2, 4, 0.045);
                    s.At((0.8, Top), () => s.Truss((0, 0), (1.1, 0), 0.2, 0.2, 3, 0.045), -62);
                    continue;
                }
                s.Truss((-Half, y), (Half, y), 0.2, 0.2, 8, 0.045);
            }
            if (fallen == 1)
                s.Rubble((1.5, -0.8), 0.8, 0.5);
        });
        // The stacks of the roofs behind, none alike: a row of pots of all heights, pots under hooded and spun cowls, a
        // stack the blast has broken down to ragged brick with one pot left leaning, a tall double stack bound in iron, a
        // stack shaken out of true with its pots knocked askew, and a stump sheared at the slates with a stove pipe out of it.
        // And more of them: a stack of three pots with a corner of its crown shot off, a wide stack along a party wall with
        // a row of short pots and one gone to its collar, a slim stack run up high with one hooded pot, and a stack the blast
        // has cut in half, its irons standing out of the brick.
        AddKinds("chimney", 10, (s, kind) =>
        {
            s.Settle();
            s.Density = 90;
            var (half, top) = (s.Between(0.22, 0.32), s.Between(0.75, 1.05));
            if (kind == 3)
                (half, top) = (0.42, 1.35);
            else if (kind == 5)
                top = s.Between(0.3, 0.42);
            else if (kind == 7)
                (half, top) = (s.Between(0.38, 0.46), s.Between(0.6, 0.8));
            else if (kind == 8)
                (half, top) = (s.Between(0.14, 0.18), s.Between(1.15, 1.4));
            var lean = kind switch { 3 => 0.03, 4 => s.Between(0.1, 0.15), 8 => s.Jitter(0.08), _ => s.Jitter(0.015) };
            if (kind == 2 || kind == 5 || kind == 9)
                s.Polygon([(-half, -0.6), .. s.CourseEdge((-half + lean, top * 0.8), (half + lean, top * 0.55), 0.045), (half, -0.6)]);
            else
            {
                s.Weathered([(-half, -0.6), (-half + lean, top), (half + lean, top), (half, -0.6)], 0.004, 0.012);
                // Its cap, corbelled out in two courses.
                s.Box(-half - 0.05 + lean, top - 0.12, half * 2 + 0.1, 0.07);
                s.Box(-half - 0.03 + lean, top - 0.2, half * 2 + 0.06, 0.05);
            }
            // Bricks gone from its face, and a string course.
            s.Cut(() =>
            {
                for (var hole = s.Count(1, 3); hole > 0; hole--)
                    s.Box(s.Between(-half + 0.04, half - 0.12), s.Between(0.0, top * 0.55), 0.08, 0.04);
            });
            void Pot(double x, double height, int cowl)
            {
                var foot = new Point(x + lean, top - 0.05);
                s.Polygon(foot + (-0.06, 0), foot + (-0.045, height * 0.85), foot + (-0.06, height), foot + (0.06, height),
                    foot + (0.045, height * 0.85), foot + (0.06, 0));
                var head = foot + (0, height);
                if (cowl == 1)
                {
                    // A hood turned from the wind.
                    s.Polygon(head + (-0.05, 0), head + (-0.08, 0.1), head + (0.0, 0.17), head + (0.12, 0.14), head + (0.14, 0.06),
                        head + (0.05, 0.08), head + (0.05, 0));
                }
                else if (cowl == 2)
                {
                    // A spun cowl on its spindle.
                    s.Bar(head, head + (0, 0.08), 0.02);
                    s.Polygon(head + (-0.1, 0.06), head + (-0.07, 0.16), head + (0.0, 0.19), head + (0.07, 0.16), head + (0.1, 0.06));
                }
                else if (cowl == 3)
                {
                    // An H-pot against down-draughts.
                    s.Bar(head + (-0.09, 0.02), head + (-0.09, 0.14), 0.035);
                    s.Bar(head + (0.09, 0.02), head + (0.09, 0.14), 0.035);
                    s.Bar(head + (-0.09, 0.07), head + (0.09, 0.07), 0.03);
                }
            }
            switch (kind)
            {
                case 0:
                    for (var x = -half + 0.09; x < half - 0.04; x += s.Between(0.14, 0.17))
                        Pot(x, s.Between(0.12, 0.34), s.Chance(0.25) ? 1 : 0);
                    break;
                case 1:
                    Pot(-half * 0.5, 0.26, 2);
                    Pot(half * 0.5, 0.2, 1);
                    break;
                case 2:
                    s.At((half * 0.2, top * 0.66), () =>
                    {
                        s.Polygon((-0.06, 0), (-0.045, 0.22), (-0.06, 0.26), (0.06, 0.26), (0.045, 0.22), (0.06, 0));
                    }, -16);
                    s.Rubble((0, top * 0.55), half * 1.6, 0.08);
                    break;
                case 4:
                    // One pot snapped to its collar, one tipped on its neighbour, and a crack down the brick.
                    Pot(-half * 0.55, 0.08, 0);
                    s.At((lean + half * 0.1, top), () =>
                        s.Polygon((-0.06, 0), (-0.045, 0.24), (-0.06, 0.28), (0.06, 0.28), (0.045, 0.24), (0.06, 0)), -24);
                    Pot(half * 0.6, 0.22, 1);
                    s.Cut(() => s.Stroke([(lean * 0.7, top * 0.85), (lean * 0.5 + 0.04, top * 0.6), (lean * 0.3 - 0.02, top * 0.35),
                        (0.02, top * 0.1)], 0.014, 0.006));
                    break;
                case 6:
                    {
                        var side = s.Chance(0.5) ? 1 : -1;
                        s.Cut(() => s.Polygon([(side * (half + 0.08) + lean, top + 0.05), (side * (half + 0.08) + lean, top * 0.7),
                            .. s.CourseEdge((side * (half - 0.02) + lean, top * 0.72), (side * half * 0.1 + lean, top + 0.05), 0.03)]));
                        s.Score(() =>
                        {
                            for (var y = 0.05; y < top * 0.7; y += s.Between(0.09, 0.13))
                                s.Bar((-half + 0.03, y), (half - 0.03, y + s.Jitter(0.01)), 0.012);
                        }, 0.35);
                        for (var pot = 0; pot < 3; pot++)
                            Pot(-side * (half - 0.1) + side * pot * 0.13, s.Between(0.12, 0.3), pot == 0 && s.Chance(0.5) ? 2 : 0);
                        s.Rubble((side * (half + 0.12), -0.05), 0.3, 0.06);
                        break;
                    }
                case 7:
                    {
                        var gone = s.Count(1, 3);
                        var pot = 0;
                        for (var x = -half + 0.09; x < half - 0.05; x += s.Between(0.13, 0.16), pot++)
                        {
                            if (pot == gone)
                                s.Box(x - 0.065 + lean, top - 0.05, 0.13, 0.05);
                            else
                                Pot(x, s.Between(0.09, 0.18), 0);
                        }
                        s.Box(-half - 0.04, top * 0.45, half * 2 + 0.08, 0.035);
                        s.Score(() =>
                        {
                            for (var y = 0.08; y < top * 0.42; y += 0.1)
                                s.Bar((-half + 0.03, y), (half - 0.03, y), 0.01);
                        }, 0.3);
                        break;
                    }
                case 8:
                    Pot(0, s.Between(0.22, 0.32), 1);
                    s.Cut(() => s.Stroke([(lean * 0.4 + 0.03, top * 0.95), (lean * 0.3 - 0.03, top * 0.7), (lean * 0.2 + 0.02, top * 0.45)],
                        0.012, 0.005));
                    foreach (var y in new[] { top * 0.35, top * 0.72 })
                        s.Box(-half - 0.03 + lean * y / top, y, half * 2 + 0.06, 0.035);
                    break;
                case 9:
                    for (var iron = s.Count(2, 3); iron > 0; iron--)
                    {
                        var x = s.Between(-half + 0.05, half - 0.05);
                        s.Stroke(Lines.Bent((x, top * 0.5), 90 + s.Jitter(35), s.Between(0.2, 0.35), s.Jitter(40), 4), 0.016, 0.01);
                    }
                    s.At((half + 0.12, -0.02), () => s.Polygon((-0.06, 0), (-0.045, 0.22), (-0.06, 0.26), (0.06, 0.26), (0.045, 0.22), (0.06, 0)),
                        s.Between(70, 95));
                    s.Rubble((half * 0.3, -0.04), half * 2.2, 0.09);
                    break;
                case 5:
                    // A stove pipe put up through the stump since, bent at its joints and capped with a cowl.
                    var head = new Point(half * 0.2 + s.Jitter(0.05), top + s.Between(0.45, 0.65));
                    s.Pipe([(half * 0.2, top * 0.5), (half * 0.2, top + 0.15), (head.X - 0.08, head.Y - 0.18), head], 0.045);
                    s.Polygon(head + (-0.09, 0), head + (-0.05, 0.1), head + (0.06, 0.11), head + (0.1, 0.02));
                    s.Rubble((-half * 0.4, top * 0.5), half * 1.4, 0.07);
                    break;
                default:
                    // The flues split: a lower shoulder on one side, iron straps round it, and an H-pot and a cowl.
                    s.Cut(() => s.Box(-0.06 + lean, top * 0.62, 0.04, top * 0.4));
                    foreach (var y in new[] { 0.3, 0.75 })
                        s.Box(-half - 0.03, y, half * 2 + 0.07, 0.03);
                    Pot(-0.24, 0.3, 3);
                    Pot(-0.06, 0.18, 0);
                    Pot(0.16, 0.34, 2);
                    Pot(0.3, 0.14, 0);
                    break;
            }
        });
        // The roofs just behind, where their line is not all gables: a mansard with dormers, a hipped roof with finials, a
        // flat roof behind its parapet with a tank on it, a ridge with a glazed lantern, and one broken open to its rafters.
        AddKinds("top", 5, (s, kind) =>
        {
            s.Settle();
            s.Density = 80;
            var half = s.Between(0.9, 1.2);
            s.Weathered([(-half, -1.2), (-half, 0.1), (half, 0.1), (half, -1.2)], 0.004, 0.01);
            switch (kind)
            {
                case 0:
                    s.Polygon((-half - 0.06, 0.08), (-half + 0.12, 0.7), (-half + 0.3, 0.8), (half - 0.3, 0.8), (half - 0.12, 0.7),
                        (half + 0.06, 0.08));
                    for (var x = -half + 0.4; x < half - 0.3; x += 0.5)
                    {
                        s.Polygon((x - 0.12, 0.3), (x - 0.12, 0.74), (x, 0.86), (x + 0.12, 0.74), (x + 0.12, 0.3));
                        s.Cut(() => s.Box(x - 0.06, 0.4, 0.12, 0.22));
                    }
                    s.Railing((-half + 0.35, 0.8), (half - 0.35, 0.8), 0.1, 0.1, 0.014);
                    break;
                case 1:
                    s.Worn([(-half - 0.05, 0.08), (-half * 0.35, 0.72), (half * 0.35, 0.72), (half + 0.05, 0.08)], 0.02, 0.07);
                    s.Tiles((-half - 0.05, 0.08), (-half * 0.35, 0.72), 0.13);
                    s.Tiles((half + 0.05, 0.08), (half * 0.35, 0.72), 0.13);
                    // Ridge tiles along the top, two knocked off, and a dormer on the near slope with its window dark.
                    for (var x = -half * 0.35; x < half * 0.35; x += 0.13)
                        if (s.Chance(0.85))
                            s.Worn([(x, 0.7), (x + 0.01, 0.79), (x + 0.11, 0.8), (x + 0.12, 0.7)], 0.008, 0.04);
                    s.Worn([(-half * 0.62 - 0.13, 0.3), (-half * 0.62 - 0.13, 0.56), (-half * 0.62, 0.68), (-half * 0.62 + 0.13, 0.56),
                        (-half * 0.62 + 0.13, 0.3)], 0.01, 0.05);
                    s.Cut(() => s.Box(-half * 0.62 - 0.06, 0.34, 0.12, 0.16));
                    // The gutter hangs from the right-hand eaves.
                    s.Bar((half + 0.05, 0.08), (half + 0.16, -0.3), 0.025);
                    foreach (var x in new[] { -half * 0.35, half * 0.35 })
                    {
                        s.Bar((x, 0.7), (x, 0.9), 0.025);
                        s.Disc((x, 0.92), 0.035);
                    }
                    break;
                case 2:
                    // Parapet with its coping and a broken length; a tank on a braced stand behind it.
                    s.Polygon([(-half - 0.04, 0.08), (-half - 0.04, 0.3), .. s.CourseEdge((-0.1, 0.3), (0.3, 0.2), 0.03), (half + 0.04, 0.3),
                        (half + 0.04, 0.08)]);
                    s.Box(-half - 0.08, 0.3, half - 0.02, 0.05);
                    s.Box(0.3, 0.3, half - 0.22, 0.05);
                    // Behind it the house cistern, a long iron box on two brick piers, its overflow led down to the gutter.
                    var c = half * 0.35;
                    s.Box(c - 0.4, 0.3, 0.15, 0.42);
                    s.Box(c + 0.25, 0.3, 0.15, 0.42);
                    s.Box(c - 0.46, 0.7, 0.92, 0.06);
                    s.Worn([(c - 0.43, 0.76), (c - 0.44, 1.06), (c + 0.42, 1.09), (c + 0.43, 0.76)], 0.008, 0.05);
                    s.Box(c - 0.47, 1.05, 0.94, 0.045);
                    s.Stroke([(c + 0.43, 0.95), (c + 0.56, 0.93), (c + 0.57, 0.3)], 0.022, 0.016);
                    s.Bar((-half * 0.6, 0.3), (-half * 0.6, 0.75), 0.03);
                    s.Bar((-half * 0.6 - 0.15, 0.68), (-half * 0.6 + 0.15, 0.72), 0.015);
                    break;
                case 3:
                    s.Worn([(-half - 0.05, 0.08), (0, 0.75), (half + 0.05, 0.08)], 0.02, 0.07);
                    s.Tiles((-half - 0.05, 0.08), (0, 0.75), 0.13);
                    s.Tiles((half + 0.05, 0.08), (0, 0.75), 0.13);
                    // A bite of slates blown from the far slope, its battens showing.
                    s.Cut(() => s.Polygon([(half * 0.45, 0.12), .. s.TornEdge((half * 0.3, 0.5), (half * 0.75, 0.3), 0.05), (half * 0.8, 0.12)]));
                    for (var x = half * 0.4; x < half * 0.8; x += 0.1)
                        s.Bar((x, 0.1), (x - 0.08, 0.48), 0.02);
                    // The lantern on the ridge: glazed sides under a little hipped cap, and its vane.
                    s.Box(-0.3, 0.6, 0.6, 0.34);
                    s.Cut(() =>
                    {
                        for (var x = -0.24; x < 0.24; x += 0.12)
                            s.Box(x, 0.68, 0.08, 0.2);
                    });
                    s.Polygon((-0.36, 0.92), (-0.1, 1.1), (0.1, 1.1), (0.36, 0.92));
                    s.Bar((0, 1.08), (0, 1.32), 0.02);
                    s.Bar((-0.1, 1.26), (0.12, 1.28), 0.02);
                    break;
                default:
                    // Slates gone from the far slope: the rafters stand bare, some snapped, with battens across them.
                    s.Worn([(-half - 0.05, 0.08), (-0.05, 0.8), (0.05, 0.8), (0.08, 0.5), (-0.2, 0.28), (-0.1, 0.08)], 0.02, 0.07);
                    s.Tiles((-half - 0.05, 0.08), (-0.05, 0.8), 0.13);
                    for (var x = 0.1; x < half; x += 0.16)
                    {
                        var reach = s.Chance(0.3) ? s.Between(0.3, 0.6) : 1;
                        s.Bar((x + 0.06, 0.08), new Point(x + 0.06, 0.08).Toward((0.02, 0.8), reach * 0.9), 0.028);
                    }
                    foreach (var y in new[] { 0.3, 0.55 })
                        s.Bar((0.1, y), (half * (0.8 - y) / 0.8 + 0.06, y), 0.015);
                    s.Rubble((half * 0.6, 0.1), half * 0.6, 0.12);
                    break;
            }
        });
        // The tank on its stand, dressed: a conical lid with an overhang and vent, iron hoops round the staves, a railed
        // walk round its foot and the outlet pipe going down into the roof.
        // A length of roof the shelling has stripped along its edge: the rafters bared, some snapped off short and some
        // standing at the pitch with a batten still nailed across, a few slates hung on them and the rest slid into a heap.
        AddKinds("stripped", 3, (s, kind) =>
        {
            s.Settle();
            var width = s.Between(1.1, 1.5);
            // The covering that is left, torn along its upper edge.
            s.Polygon([(-width / 2, -0.06), .. s.TornEdge((-width / 2, 0.02), (width / 2, 0.03), 0.035), (width / 2, -0.06)]);
            var pitch = kind == 1 ? -1 : 1;
            var tops = new List<Point>();
            for (var x = -width / 2 + s.Between(0.05, 0.12); x < width / 2 - 0.05; x += s.Between(0.13, 0.2))
            {
                var length = s.Chance(0.35) ? s.Between(0.06, 0.13) : s.Between(0.18, 0.42);
                var lean = pitch * s.Between(28, 44) + s.Jitter(8);
                var foot = new Point(x, 0.0);
                var top = foot + (Math.Sin(lean * Math.PI / 180) * length, Math.Cos(lean * Math.PI / 180) * length);
                s.Plank(foot, top, s.Between(0.022, 0.03));
                if (length > 0.17)
                    tops.Add(top);
            }
            // A batten or two across the rafters still standing, one sprung loose at its end.
            for (var i = 0; i + 1 < tops.Count; i += s.Count(1, 2))
            {
                var (a, b) = (tops[i], tops[i + 1]);
                s.Bar(a + (0, -0.05), b + (s.Jitter(0.04), -0.05 + s.Jitter(0.03)), 0.014);
            }
            if (tops.Count > 1)
            {
                var end = tops[^1];
                s.Bar(end + (0, -0.1), end + (pitch * s.Between(0.1, 0.18), -s.Between(0.02, 0.1)), 0.012);
            }
            // Slates hanging on their nails from the battens.
            foreach (var top in tops)
            {
                if (s.Chance(0.45))
                    s.At(top + (0.02, -0.12), () => s.Worn([(-0.06, -0.02), (-0.055, 0.02), (0.06, 0.02), (0.055, -0.02)], 0.004, 0.03),
                        s.Between(55, 85) * pitch);
            }
            // What slid off lies heaped at the foot.
            s.Rubble((s.Jitter(width * 0.3), 0.0), s.Between(0.3, 0.5), s.Between(0.05, 0.1));
        });
        Add("tank-dress", s =>
        {
            s.Polygon((-0.62, 1.54), (-0.5, 1.64), (0, 2.0), (0.5, 1.64), (0.62, 1.54), (0, 1.6));
            s.Bar((0, 1.96), (0, 2.14), 0.04);
            s.Polygon((-0.07, 2.12), (0, 2.2), (0.07, 2.12));
            foreach (var y in new[] { 0.92, 1.15, 1.38 })
                s.Box(-0.51, y, 1.02, 0.03);
            s.Box(-0.66, 0.7, 1.32, 0.05);
            s.Railing((-0.64, 0.75), (0.64, 0.75), 0.16, 0.13, 0.014);
            s.Pipe([(-0.2, 0.72), (-0.22, 0.3), (-0.36, 0.1), (-0.36, -0.1)], 0.05);
            for (var x = -0.46; x < 0.5; x += 0.18)
                s.Bar((x, 0.8), (x + 0.02, 1.5), 0.008);
            // It stands on the roof in its brick tank house, not on stilts: a course of corbels under the tank, a
            // louvred vent, the plant room's door, and the cat ladder up the side in its hooped cage.
            s.Worn([(-0.46, -0.1), (-0.44, 0.66), (0.44, 0.66), (0.46, -0.1)], 0.008);
            s.Box(-0.5, 0.64, 1.0, 0.06, 0.01);
            for (var x = -0.44; x < 0.44; x += 0.1)
                s.Box(x, 0.59, 0.05, 0.05);
            s.Score(() =>
            {
                for (var y = 0.05; y < 0.56; y += 0.12)
                    s.Bar((-0.42, y), (0.42, y + s.Jitter(0.006)), 0.01);
            }, 0.25);
            s.Cut(() =>
            {
                s.Arch((-0.18, -0.1), 0.2, 0.46);
                for (var y = 0.28; y < 0.5; y += 0.05)
                    s.Bar((0.1, y), (0.3, y), 0.016);
            });
            foreach (var y in new[] { 0.75, 0.95, 1.15, 1.35, 1.55 })
                s.Stroke(Lines.Arc((0.58, y), 0.12, 0.08, -100, 100), 0.014);
            s.Bar((0.7, 0.7), (0.7, 1.62), 0.012);
        });
        // What has been fixed to two of the stacks that are walked past: an aerial strapped to one's side with iron bands
        // and stayed with wire, and a tin hood on legs over the whole top of the other against the rain.
        Add("stack-aerial", s =>
        {
            foreach (var y in new[] { 0.55, 0.82 })
                s.Box(-0.38, y, 0.8, 0.035);
            s.Bar((0.4, 0.45), (0.42, 2.0), 0.028);
            s.At((0.42, 1.92), () =>
            {
                s.Bar((-0.4, 0), (0.4, 0), 0.016);
                for (var x = -0.36; x < 0.4; x += 0.12)
                    s.Bar((x - 0.04, -0.14 - x * 0.1), (x + 0.04, 0.14 + x * 0.1), 0.011);
            }, -7);
            s.Bar((0.28, 1.55), (0.56, 1.55), 0.014);
            s.Wire((0.42, 1.7), (-0.9, -0.2), 0.04, 0.007);
            s.Wire((0.42, 1.7), (1.3, -0.2), 0.06, 0.007);
        });
        // The roofs' aerials, no two alike: a mast bent over by blast with its array hanging, one torn off its bracket
        // and lying along the slates, a dish on a stub bracket tipped to the sky, and a tall mast held by three guys.
        AddKinds("aerial", 4, (s, kind) =>
        {
            switch (kind)
            {
                case 0:
                    {
                        var mast = Lines.Smooth([(0, -0.2), (0.02, 0.6), (0.1, 1.05), (0.34, 1.32), (0.6, 1.36)]);
                        s.Stroke(mast, 0.024, 0.014);
                        s.At(mast[^1], () =>
                        {
                            s.Bar((0, 0.05), (0, -0.55), 0.012);
                            for (var y = -0.08; y > -0.52; y -= 0.11)
                                s.Bar((-0.1 - y * 0.12, y), (0.1 + y * 0.12, y - 0.02), 0.008);
                        }, 8);
                        s.Bar((-0.12, 0.3), (0.12, 0.3), 0.012);
                        s.Wire((0.02, 0.5), (-0.7, -0.2), 0.06, 0.005);
                        break;
                    }
                case 1:
                    // Torn off and lying along the roof, its elements snapped at odd lengths and the cable coiled off it.
                    s.Bar((-0.8, -0.05), (0.7, 0.06), 0.02);
                    foreach (var (x, up, down) in new[] { (-0.6, 0.16, 0.1), (-0.42, 0.22, 0.05), (-0.2, 0.1, 0.12), (0.05, 0.2, 0.0), (0.3, 0.12, 0.08) })
                        s.Bar((x - 0.03, -0.04 - down), (x + 0.03, 0.0 + up), 0.008);
                    s.Bar((0.62, 0.05), (0.74, 0.42), 0.02);
                    s.Stroke(Lines.Smooth([(0.74, 0.05), (0.95, 0.14), (1.05, 0.02), (0.92, -0.06), (1.2, -0.1)]), 0.008);
                    break;
                case 2:
                    // A dish on a stub bracket, tipped back to the sky, its feed arm and a bolt of the bracket showing.
                    s.Bar((0, -0.2), (0.03, 0.55), 0.03);
                    s.Bar((-0.12, 0.05), (0.03, 0.3), 0.016);
                    s.At((0.05, 0.62), () =>
                    {
                        s.Polygon([.. Lines.Arc(default, 0.32, 0.12, 180, 360)]);
                        s.Bar((0, 0), (0, 0.3), 0.012);
                        s.Disc((0, 0.31), 0.03);
                    }, -28);
                    break;
                default:
                    {
                        // A tall mast held by three guys to the roof, its top array set crosswise, one guy slack and broken.
                        s.Bar((0, -0.2), (0.03, 2.4), 0.026);
                        foreach (var (y, reach) in new[] { (2.32, 0.3), (2.12, 0.22), (1.9, 0.16) })
                            s.Bar((0.03 - reach, y), (0.03 + reach, y + 0.02), 0.012);
                        s.Bar((-0.05, 2.0), (0.09, 2.42), 0.01);
                        s.Wire((0.02, 1.7), (-1.1, -0.2), 0.03, 0.006);
                        s.Wire((0.02, 1.7), (1.2, -0.2), 0.03, 0.006);
                        s.Stroke(Lines.Smooth([(0.02, 1.1), (0.2, 0.7), (0.25, 0.3), (0.4, 0.05)]), 0.006);
                        break;
                    }
            }
        });
        // The store's corner tower over the high roofs: a brick shaft on a stepped plinth, a cornice lost at one corner, windows
        // of three kinds (shuttered, framed, gaping), and at its head a glazed lantern under a ribbed dome the blast has
        // stripped on the east, two ribs snapped and one hanging, the finial bent over.
        Add("lantern-tower", s =>
        {
            s.Settle();
            s.Density = 90;
            // Plinth in two steps, the shaft a little narrower above, its east corner broken down in courses.
            s.Worn([(-0.95, -0.3), (-0.95, 0.35), (-0.85, 0.35), (-0.85, 0.7), (-0.72, 0.7), (-0.7, 3.9),
                .. s.CourseEdge((0.42, 3.92), (0.72, 3.3), 0.06), (0.74, 0.7), (0.86, 0.7), (0.86, 0.35), (0.97, 0.35), (0.97, -0.3)], 0.016, 0.1);
            // Cornice over the shaft, its east end fallen away.
            s.Worn([(-0.84, 3.9), (-0.84, 4.06), (0.32, 4.06), (0.4, 3.98), (0.44, 3.9)], 0.01, 0.05);
            s.Box(-0.6, 4.06, 1.04, 0.1);
            // The lantern's drum, narrower, its glazing bars left in the openings.
            s.Worn([(-0.52, 4.16), (-0.5, 4.95), (0.46, 4.95), (0.48, 4.16)], 0.01, 0.05);
            s.Cut(() =>
            {
                s.Arch((-0.3, 4.3), 0.17, 0.5);
                s.Arch((0.0, 4.3), 0.17, 0.5);
                // The east opening blown wide.
                s.Polygon([(0.17, 4.28), (0.4, 4.26), (0.38, 4.7), (0.3, 4.84), (0.2, 4.76), (0.16, 4.5)]);
                // Windows down the shaft: a tall one, a pair, a round one, a slot.
                s.Arch((-0.28, 2.55), 0.26, 0.8);
                s.Box(0.14, 2.62, 0.22, 0.46);
                s.Polygon([.. Lines.Arc((0.0, 1.6), 0.17, 0.17).Select(point => s.Near(point, 0.03))]);
                s.Box(-0.42, 0.95, 0.14, 0.36);
                s.Box(0.22, 0.92, 0.2, 0.42);
                // A shell's bite through the east face.
                s.Polygon([.. Lines.Arc((0.55, 1.95), 0.24, 0.3).Select(point => s.Near(point, 0.07))]);
            });
            s.Bar((-0.3, 4.3), (-0.3, 4.66), 0.018);
            s.Bar((0.0, 4.3), (0.0, 4.66), 0.018);
            s.Bar((-0.46, 4.52), (0.14, 4.52), 0.014);
            // The tall window's frame and its broken transom; the slot shuttered, one shutter hanging.
            s.Bar((-0.28, 2.55), (-0.28, 3.15), 0.02);
            s.Bar((-0.4, 2.96), (-0.12, 2.92), 0.018);
            s.Box(0.16, 2.64, 0.09, 0.42);
            s.Polygon([(0.26, 3.06), (0.35, 3.04), (0.4, 2.66), (0.32, 2.62)]);
            s.Bar((0.22, 0.92), (0.42, 1.34), 0.02);
            // The dome: its west half still sheeted, the east stripped to ribs, one snapped and hanging off the ring.
            var dome = Lines.Arc((0, 4.95), 0.52, 0.62, 0, 180);
            s.Polygon([.. dome.Where(p => p.X <= -0.04), .. s.TornEdge((-0.06, 5.56), (-0.12, 4.95), 0.06)]);
            s.Stroke(Lines.Arc((0, 4.95), 0.5, 0.6, 30, 92), 0.035);
            s.Stroke([(0, 4.95 + 0.02), new Point(0, 4.95).Step(52, 0.58)], 0.03);
            s.Stroke([(0.05, 4.97), (0.36, 5.3), (0.44, 5.22)], 0.028, 0.02);
            s.Stroke([(0.48, 5.06), (0.6, 4.82), (0.58, 4.58)], 0.026, 0.016);
            s.Box(-0.56, 4.92, 1.1, 0.06);
            // Its little lantern on top, and the finial bent over to the east.
            s.Worn([(-0.1, 5.52), (-0.09, 5.78), (0.09, 5.78), (0.1, 5.52)], 0.006, 0.03);
            s.Stroke(Lines.Smooth([(0, 5.78), (0.02, 6.1), (0.12, 6.3), (0.3, 6.34)]), 0.035, 0.02);
            // Loose bricks at the plinth and along the broken corner.
            s.Rubble((0.45, -0.3), 1.6, 0.4);
            foreach (var (x, y) in new[] { (0.78, 3.2), (0.84, 2.7), (-0.9, 0.44) })
                s.Box(x, y, 0.12, 0.06);
        });
        // A dormer the blast has opened: its cheek blown in, the gable half gone to the rafters, the window a black hole.
        Add("dormer-bombed", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Worn([(-0.57, -0.4), (-0.57, 0.78), (-0.1, 1.08), .. s.TornEdge((-0.1, 1.08), (0.57, 0.52), 0.05)[1..], (0.57, -0.4)], 0.008, 0.05);
            s.Tiles((-0.64, 0.76), (-0.1, 1.1), 0.1);
            s.Cut(() => s.Polygon([(-0.28, 0.18), (-0.28, 0.66), (0.05, 0.74), .. s.TornEdge((0.05, 0.74), (0.3, 0.3), 0.05)[1..], (0.26, 0.18)]));
            foreach (var (x, lean) in new[] { (0.12, -20.0), (0.32, -35.0), (0.48, -12.0) })
                s.Bar((x, 0.6), new Point(x, 0.6).Step(90 + lean, 0.45), 0.03);
            s.Bar((-0.26, 0.42), (0.2, 0.5), 0.018);
        });
        // A water tower across the quarter that a near miss has brought half down: two legs buckled, the tank slumped
        // over on its side on the wreck of the stand, its lid thrown off onto the roof below.
        Add("tank-fallen", s =>
        {
            s.Settle();
            s.Density = 70;
            s.Worn([(-0.9, -0.6), (-0.9, -0.35), (0.9, -0.32), (0.9, -0.6)], 0.01, 0.06);
            s.Bar((-0.5, -0.35), (-0.46, 0.85), 0.04);
            s.Bar((-0.18, -0.35), (-0.16, 0.9), 0.035);
            s.Stroke(Lines.Smooth([(0.45, -0.35), (0.5, 0.2), (0.32, 0.5), (0.08, 0.62)]), 0.04, 0.03);
            s.Stroke(Lines.Smooth([(0.2, -0.35), (0.22, 0.1), (0.05, 0.38)]), 0.035, 0.025);
            s.Bar((-0.5, 0.25), (-0.16, 0.55), 0.018);
            s.Bar((-0.5, 0.55), (-0.16, 0.25), 0.018);
            s.Bar((-0.17, 0.0), (0.47, 0.1), 0.018);
            s.At((0.0, 0.75), () =>
            {
                s.Barrel((0, 0), 0.95, 0.8, belly: 1.03);
                s.Polygon((-0.56, 0.83), (-0.35, 0.9), (-0.2, 0.83));
                // What is left of its conical cap, torn back from the rim, and the ladder still bolted up its side.
                s.Polygon([(-0.5, 0.79), (-0.3, 0.92), .. s.TornEdge((-0.3, 0.92), (0.22, 0.9), 0.04)[1..], (0.06, 0.8)]);
                s.Stroke([(0.5, 0.05), (0.56, 0.3), (0.55, 0.62), (0.66, 0.78)], 0.022, 0.016);
                for (var y = 0.12; y < 0.7; y += 0.13)
                    s.Bar((0.48, y), (0.56, y + 0.02), 0.014);
                s.Cut(() =>
                {
                    // The staves sprung apart where the shell splinters went through, and a hole torn in the side.
                    foreach (var (x, top) in new[] { (-0.3, 0.62), (-0.08, 0.72), (0.16, 0.5), (0.34, 0.7) })
                        s.Bar((x, 0.1), (x + 0.02, top), 0.018);
                    s.Polygon([(-0.26, 0.3), .. s.TornEdge((-0.26, 0.3), (0.1, 0.6), 0.05)[1..], (0.2, 0.42), (0.04, 0.22)]);
                });
            }, -38);
            s.At((0.72, -0.32), () => s.Polygon((-0.3, 0), (0.05, 0.18), (0.32, 0.02)), 12);
        });
        // A drum of the works' waste blown off a roof onto this one: lying on its side, its end burst open and its
        // staves split along, the lid thrown against it, so what seeps out of it has somewhere to come from.
        Add("drum-burst", s =>
        {
            s.Settle();
            s.Density = 70;
            s.At((-0.38, 0.25), () =>
            {
                s.Barrel((0, 0), 0.5, 0.78, belly: 1.06);
                s.Cut(() =>
                {
                    s.Polygon([(-0.12, 0.8), .. s.TornEdge((-0.12, 0.8), (-0.02, 0.5), 0.04)[1..], (0.09, 0.56), (0.14, 0.8)]);
                    s.Bar((0.12, 0.2), (0.1, 0.48), 0.016);
                });
            }, -86);
            s.At((0.62, 0.0), () => s.Polygon([(-0.05, 0), (-0.02, 0.42), (0.05, 0.45), (0.08, 0.02)]), 16);
            s.Worn([(-0.9, 0.0), (-0.7, 0.05), (-0.3, 0.03), (0.2, 0.06), (0.6, 0.02), (0.85, 0.0), (0.85, -0.05), (-0.9, -0.05)], 0.01, 0.03);
        });
        // The town hall's tower across the roofs, its clock stage shot out: the belfry's openings gaping, the spire
        // snapped off above them to a ragged stump, and its tip hanging down the side on a rod.
        Add("spire-broken", s =>
        {
            s.Settle();
            s.Density = 80;
            s.Worn([(-0.6, -1), (-0.62, 3.7), (0.6, 3.72), (0.6, -1)], 0.01, 0.07);
            s.Worn([(-0.75, 3.7), (-0.75, 5.05), (-0.5, 5.1), .. s.TornEdge((-0.5, 5.1), (0.6, 5.4), 0.08)[1..], (0.75, 5.0), (0.75, 3.7)], 0.01, 0.06);
            s.Polygon([(-0.45, 5.05), (-0.3, 5.8), .. s.TornEdge((-0.3, 5.8), (0.15, 5.55), 0.06)[1..], (0.3, 5.2)]);
            s.Cut(() =>
            {
                s.Twice(() => s.Arch((0.3, 4.0), 0.22, 0.75));
                s.Twice(() => s.Arch((0.22, 2.4), 0.2, 0.8));
                s.Polygon([(-0.2, 4.2), (0.25, 4.3), (0.15, 4.7), (-0.1, 4.65)]);
            });
            s.Stroke([(0.6, 5.3), (0.85, 5.0), (0.9, 4.4)], 0.04, 0.03);
            s.At((0.9, 4.4), () => s.Polygon((-0.1, 0), (0, -0.8), (0.1, 0)), 8);
        });
        Add("stack-hood", s =>
        {
            foreach (var x in new[] { -0.3, 0.3 })
                s.Bar((x, 1.16), (x * 1.05, 1.36), 0.03);
            s.Polygon((-0.44, 1.34), (-0.4, 1.42), (-0.12, 1.5), (0.16, 1.49), (0.42, 1.4), (0.46, 1.32), (0.1, 1.38), (-0.2, 1.38));
            s.Stroke([(0.44, 1.33), (0.5, 1.24), (0.49, 1.16)], 0.014, 0.008);
            s.Bar((-0.33, 0.2), (-0.33, 1.2), 0.018);
            s.Bar((-0.36, 1.18), (-0.36, 1.6), 0.012);
        });
        // The broad stack the sniper's roof is reached behind, drawn whole over the plain one that marks where Quil can
        // hide: its brick gone soft at the corners, a lead apron stepped down the slates, climbing irons up one side, and
        // over an oversailing crown a row of pots that has never matched, one with a bent cowl and one broken short.
        Add("stack-crown", s =>
        {
            s.Worn([(-0.49, -0.52), (-0.47, -0.2), (-0.48, 0.3), (-0.46, 0.62), (-0.47, 0.84), (0.46, 0.84), (0.47, 0.5),
                (0.45, 0.12), (0.47, -0.52)], 0.012, 0.07);
            // The lead apron, stepped where it is dressed over the slates on either side.
            s.Worn([(-0.58, -0.52), (-0.57, -0.36), (-0.52, -0.34), (-0.5, -0.26), (-0.46, -0.26), (-0.46, -0.52)], 0.008);
            s.Worn([(0.46, -0.52), (0.46, -0.3), (0.5, -0.3), (0.52, -0.4), (0.57, -0.42), (0.58, -0.52)], 0.008);
            // Oversailing courses, each a brick proud of the one below, and a weathered capping.
            s.Worn([(-0.52, 0.82), (-0.53, 0.9), (-0.57, 0.9), (-0.58, 0.97), (-0.53, 0.99), (-0.54, 1.04), (0.53, 1.05),
                (0.52, 0.99), (0.57, 0.98), (0.57, 0.9), (0.52, 0.89), (0.51, 0.82)], 0.01, 0.06);
            // Climbing irons driven into the mortar up the left side.
            for (var y = -0.1; y < 0.8; y += 0.17)
                s.Stroke([(-0.47, y), (-0.55, y + 0.005), (-0.55, y + 0.05)], 0.018, 0.008);
            // The pots: a tall crowned one, a squat one, a tall one under a bent cowl, one broken off short, and a louvred cap.
            Point[] Pot(double x, double half, double top, double flare) =>
                [(x - half, 1.03), (x - half * 0.9, top - 0.05), (x - half - flare, top - 0.03), (x - half - flare, top),
                    (x + half + flare, top), (x + half + flare, top - 0.03), (x + half * 0.9, top - 0.05), (x + half, 1.03)];
            s.Worn(Pot(-0.38, 0.06, 1.5, 0.025), 0.006, 0.05);
            s.Worn(Pot(-0.2, 0.075, 1.22, 0.02), 0.006, 0.05);
            s.Worn(Pot(0.0, 0.055, 1.4, 0.015), 0.006, 0.05);
            s.At((0.0, 1.4), () =>
            {
                s.Stroke([(0, 0), (0.02, 0.1), (0.1, 0.16), (0.18, 0.15)], 0.07, 0.05, 0.015);
                s.Polygon((0.17, 0.1), (0.23, 0.11), (0.23, 0.2), (0.17, 0.2));
            });
            s.Worn([(0.17, 1.03), (0.18, 1.18), (0.2, 1.22), (0.23, 1.17), (0.26, 1.24), (0.29, 1.2), (0.31, 1.03)], 0.006, 0.04);
            s.Worn(Pot(0.42, 0.05, 1.28, 0.01), 0.006, 0.05);
            s.Polygon((0.35, 1.28), (0.36, 1.31), (0.42, 1.36), (0.48, 1.31), (0.49, 1.28));
            s.Bar((0.42, 1.36), (0.42, 1.42), 0.02);
            // A guy of wire from the tall pot, long slack, down to the slates.
            s.Wire((-0.38, 1.42), (-1.1, -0.5), 0.05, 0.006);
        });
        // A second pigeon loft, kept by someone else: a meshed flight cage across its front in place of pigeon holes,
        // landing boards on brackets, a louvred ventilator on its felted ridge and the felt torn loose at one eave.
        Add("loft-cage", s =>
        {
            s.Polygon((-0.6, 0.15), (-0.6, 0.8), (0, 1.05), (0.6, 0.8), (0.6, 0.15));
            s.Box(-0.6, -0.1, 1.2, 0.3);
            s.Solid();
            s.Cut(() =>
            {
                for (var x = -0.5; x < 0.45; x += 0.085)
                {
                    for (var y = 0.24; y < 0.62; y += 0.085)
                        s.Box(x, y, 0.06, 0.06);
                }
                s.Box(0.12, 0.66, 0.16, 0.1);
            });
            s.Twice(() => s.Bar((-0.02, 0.66), (-0.62, 0.66), 0.02));
            s.Polygon((-0.68, 0.78), (0, 1.09), (0.68, 0.78), (0.66, 0.74), (0, 1.03), (-0.66, 0.74));
            s.Polygon((0.6, 0.79), (0.72, 0.74), (0.8, 0.58), (0.74, 0.55), (0.66, 0.66), (0.58, 0.72));
            s.Box(-0.09, 1.02, 0.18, 0.16);
            s.Polygon((-0.14, 1.16), (0, 1.26), (0.14, 1.16));
            s.Cut(() =>
            {
                foreach (var y in new[] { 1.06, 1.11 })
                    s.Bar((-0.06, y), (0.06, y), 0.02);
            });
            foreach (var (x, y) in new[] { (-0.45, 0.22), (0.35, 0.62) })
            {
                s.Plank((x - 0.2, y), (x + 0.22, y), 0.03);
                s.Bar((x - 0.1, y), (x - 0.02, y - 0.07), 0.015);
            }
            // Two birds that stayed, on the boards and on the ridge.
            foreach (var (at, turn) in new[] { (new Point(0.42, 0.64), 0.0), (new Point(-0.3, 0.96), 18.0) })
            {
                s.At(at, () =>
                {
                    s.Oval((0, 0.05), 0.06, 0.04, 15);
                    s.Disc((0.05, 0.1), 0.022);
                    s.Polygon((-0.05, 0.04), (-0.12, 0.02), (-0.05, 0.07));
                }, turn);
            }
        });
        // A house at the roof's end with its attic let as a room: a mansard of curved slates, one dormer lit, the other
        // boarded, a stack at the party wall and the gutter hanging loose.
        Add("mansard", s =>
        {
            s.Settle();
            List<Point> slope = [(-0.72, 0.18), (-0.8, 0.22), (-0.74, 0.42), (-0.62, 0.68), (-0.52, 0.82), (0.52, 0.82), (0.62, 0.68),
                (0.74, 0.42), (0.8, 0.22), (0.72, 0.18)];
            s.Polygon([(-0.68, -0.4), .. slope, (0.68, -0.4)]);
            // The ridge under its lead, sagged in the middle, the cresting along it broken off in a run.
            s.Polygon([(-0.56, 0.8), (-0.56, 0.86), (-0.2, 0.845), (0.05, 0.835), (0.3, 0.845), (0.56, 0.86), (0.56, 0.8)]);
            for (var x = -0.5; x < 0.52; x += 0.1)
            {
                if (x > 0.02 && x < 0.25)
                    continue;
                s.Blade((x, 0.84), 90 + s.Jitter(8), 0.06 + (Math.Abs(x * 10 % 2) < 0.5 ? 0.04 : 0), 0.02);
            }
            // The slates' ragged edge down each curved slope, a few slipped and hanging at the kerb.
            foreach (var side in new[] { -1, 1 })
            {
                for (var i = 0; i < 7; i++)
                {
                    var y = 0.26 + i * 0.08;
                    var x = side * (0.8 - Math.Abs(y - 0.26) * 0.45);
                    s.Polygon((x, y), (x + side * 0.05, y - 0.02), (x + side * 0.02, y - 0.07));
                }
            }
            s.At((0.74, 0.22), () => s.Box(-0.05, -0.16, 0.07, 0.14), -14);
            // The dormers stand proud of the slope, each under its own little pediment.
            foreach (var x in new[] { -0.28, 0.3 })
            {
                s.Box(x - 0.17, 0.2, 0.34, 0.52);
                s.Polygon((x - 0.22, 0.7), (x, 0.86), (x + 0.22, 0.7));
            }
            s.Cut(() => s.Panes((0.3, 0.46), 0.22, 0.36));
            s.Score(() =>
            {
                for (var y = -0.3; y < 0.1; y += 0.12)
                    s.Bar((-0.64, y), (0.64, y), 0.01);
                for (var x = -0.4; x < -0.15; x += 0.07)
                    s.Bar((x, 0.26), (x, 0.64), 0.025);
            }, 0.35);
            s.Box(0.48, 0.7, 0.22, 0.5);
            foreach (var x in new[] { 0.53, 0.64 })
                s.Box(x - 0.03, 1.2, 0.06, 0.1);
            s.Box(0.46, 1.18, 0.26, 0.04);
            s.Stroke([(-0.8, 0.2), (-0.95, 0.12), (-1.02, -0.05)], 0.035, 0.025);
            // The lightning rod, bent over by a blast, its cable slack down the slope.
            s.Stroke([(-0.3, 0.85), (-0.29, 1.05), (-0.22, 1.16), (-0.12, 1.2)], 0.014, 0.01);
            s.Polygon((-0.13, 1.18), (-0.07, 1.2), (-0.13, 1.23));
            s.Wire((-0.3, 0.86), (-0.66, 0.3), 0.05, 0.008);
        });
        // A hotel's name in big letters on a lattice, its bulbs along the top, two letters fallen and hanging.
        Add("sign", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Truss((-1.6, -0.2), (-1.6, 1.1), 0.18, 0.14, 5, 0.025);
            s.Truss((1.6, -0.2), (1.6, 1.1), 0.18, 0.14, 5, 0.025);
            s.Truss((-1.7, 0.55), (1.7, 0.55), 0.16, 0.16, 12, 0.02);
            const string name = "HOTEL";
            for (var letter = 0; letter < name.Length; letter++)
            {
                var x = -1.2 + letter * 0.6;
                var (turn, drop) = letter switch { 2 => (-38.0, 0.3), 4 => (64.0, 0.42), _ => (s.Jitter(2), 0.0) };
                s.At((x, 0.65 - drop), () => Letter(s, name[letter]), turn);
            }
            for (var bulb = -1.55; bulb < 1.6; bulb += 0.16)
            {
                if (s.Chance(0.8))
                    s.Disc((bulb, 1.32 + s.Jitter(0.01)), 0.028);
            }
            s.Bar((-1.6, 1.28), (1.6, 1.28), 0.02);
            s.Wire((1.6, 1.1), (2.3, -0.2), 0.3, 0.012);
        });
        // A stair turret over a roof's hatch, its door off, and an iron fire escape zigzagging down its side.
        Add("turret", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Polygon((-0.45, -1.5), (-0.45, 1.3), (0, 1.62), (0.45, 1.3), (0.45, -1.5));
            // The roof it stands on, slated down to the gutter on one side and flat under the fire escape on the other.
            s.Polygon((-1.4, -1.5), (-1.3, -1.3), (-0.45, -0.35), (-0.45, -1.5));
            s.Box(0.45, -1.5, 0.95, 1.08);
            s.Twice(() => s.Tiles((0.55, 1.26), (0, 1.64), 0.1));
            s.Solid();
            s.Cut(() =>
            {
                s.Box(-0.22, 0, 0.36, 0.85, 0.03);
                s.Panes((0, 1.15), 0.22, 0.18, 1, 1);
            });
            s.Plank((-0.2, 0), (-0.38, 0.8), 0.3);
            for (var flight = 0; flight < 3; flight++)
            {
                var (low, high) = (flight * 0.5 - 0.4, flight * 0.5 + 0.1);
                var (from, to) = flight % 2 == 0 ? (new Point(0.5, low), new Point(1.2, high)) : (new Point(1.2, low), new Point(0.5, high));
                s.Ladder(from, to, 0.08, 0.014);
                s.Railing(to - (0.06, 0), to + (0.08, 0), 0.22, 0.07, 0.012);
            }
            s.Bar((1.24, -0.4), (1.24, 1.1), 0.03);
            s.Bar((0.45, 1.1), (1.3, 1.1), 0.025);
        });
        // An anti-aircraft gun left in its ring of sandbags, pointing where the last raid came from; shell boxes by it.
        Add("gun-pit", s =>
        {
            s.Settle();
            s.Density = 110;
            // The flat roof of the block it was sited on, with its coping and a water tank's stand.
            // The block's top knocked about by the same raid: its coping gone at the corners, its parapet broken down on
            // one side to the joists, the bricks heaped where they fell.
            s.Polygon([(-1.35, -1.6), (-1.36, -0.5), .. s.CourseEdge((-1.36, -0.5), (-1.05, -0.06), 0.05)[1..], (1.1, -0.06),
                .. s.CourseEdge((1.1, -0.06), (1.45, -0.38), 0.05)[1..], (1.46, -1.6)]);
            s.Box(-1.08, -0.1, 2.2, 0.08, 0.02);
            s.Cut(() => s.Polygon([(0.45, -0.07), .. s.TornEdge((0.45, -0.25), (1.0, -0.3), 0.05), (1.02, -0.07)]));
            foreach (var x in new[] { 0.55, 0.72, 0.9 })
                s.Plank((x, -0.32), (x + s.Jitter(0.05), -0.02), 0.035);
            s.Rubble((-1.45, -0.75), 0.5, 0.2);
            s.Rubble((1.6, -0.8), 0.5, 0.25);
            for (var slate = 0; slate < 6; slate++)
                s.At((s.Between(-1.3, 1.0), -0.06), () => s.Box(-0.07, -0.01, 0.14, 0.028), s.Jitter(25));
            s.Sandbags((0, -0.05), 1.9, 3);
            s.Polygon((-0.3, 0.3), (-0.22, 0.62), (0.25, 0.62), (0.34, 0.3));
            s.Disc((0, 0.66), 0.16);
            s.Stroke([(0.02, 0.7), Point.Polar(58, 1.45) + (0.02, 0.7)], 0.11, 0.08, 0.06);
            s.Stroke([Point.Polar(58, 1.3) + (0.02, 0.7), Point.Polar(58, 1.5) + (0.02, 0.7)], 0.09);
            s.Stroke([(-0.1, 0.62), (-0.4, 1.05), (-0.28, 1.1)], 0.05);
            s.Wheel((-0.2, 0.5), 0.13, 5, 0.25);
            s.Crate((0.9, 0.28), 0.3, 0.2, 8);
            s.Crate((1.2, 0.24), 0.26, 0.18, -4);
            s.Bar((-0.75, 0.34), (-0.95, 1.3), 0.02);
            s.Worn([(-0.95, 1.3), (-0.7, 1.22), (-0.92, 1.1)], 0.008, 0.05);
        });
        // A barrage balloon brought down across the ridges, gone slack over them, its fins up and its cable trailing.
        Add("fallen-balloon", s =>
        {
            s.Settle();
            s.Density = 70;
            s.Blob((-1.8, 0), (-1.7, 0.5), (-1.1, 0.95), (-0.3, 0.7), (0.4, 1.05), (1.3, 0.9), (1.75, 0.55), (1.9, 0.05),
                (1.2, 0.25), (0.6, -0.05), (-0.2, 0.2), (-1, -0.05));
            s.Polygon((1.5, 0.75), (2.15, 1.45), (2.35, 1.3), (1.8, 0.55));
            s.Polygon((1.5, 0.5), (2.25, 0.4), (2.2, 0.15), (1.7, 0.2));
            s.Solid();
            s.Cut(() =>
            {
                // The envelope burnt through in two great rents, so that the sky shows between its hoops.
                s.Worn([(-1.45, 0.3), (-1.25, 0.68), (-0.95, 0.78), (-0.7, 0.58), (-0.45, 0.62), (-0.35, 0.38), (-0.6, 0.22),
                    (-1.0, 0.3), (-1.2, 0.18)], 0.04, 0.07);
                s.Worn([(0.35, 0.42), (0.55, 0.82), (0.95, 0.86), (1.2, 0.7), (1.45, 0.6), (1.4, 0.35), (1.1, 0.4), (0.75, 0.25)],
                    0.04, 0.07);
                foreach (var x in new[] { -1.5, 0.1, 1.55 })
                    s.Stroke(Lines.Hanging((x, 0.12), (x + 0.3, 0.8), -0.08), 0.03);
            });
            // Its hoops and keel bared across the rents, some buckled, one snapped.
            foreach (var (foot, head) in new (Point, Point)[] { ((-1.3, 0.15), (-1.15, 0.85)), ((-0.95, 0.2), (-0.85, 0.9)),
                ((-0.6, 0.18), (-0.55, 0.62)), ((0.55, 0.3), (0.65, 0.95)), ((0.9, 0.3), (1.05, 0.92)), ((1.25, 0.35), (1.32, 0.6)) })
                s.Stroke(Lines.Hanging(foot, head, 0.05), 0.045, 0.02);
            s.Stroke([(-1.5, 0.52), (-1.0, 0.55), (-0.4, 0.5)], 0.04, 0.02);
            s.Stroke([(0.3, 0.6), (0.9, 0.66), (1.5, 0.5)], 0.04, 0.02);
            s.Wire((-1.8, 0.1), (-3.4, -0.6), 0.25, 0.02);
            foreach (var x in new[] { -1.4, -0.6, 0.3, 1.1 })
                s.Wire((x, 0.05), (x + 0.3, -0.55), 0.06, 0.01);
        });

        // A fighter shot down onto the roofs: nose buried in the slates it broke, tail in the air, a wing torn up.
        Add("crashed-plane", s =>
        {
            s.Settle();
            s.Density = 90;
            // The roof it came down on, its ridge broken where the plane went through and rafters sprung round the hole.
            s.Worn([(-1.7, -0.8), (-1.6, -0.1), (-0.9, 0.55), (-0.6, 0.3), (-0.3, 0.42), (0.1, 0.05), (0.5, 0.35), (1.5, -0.15),
                (1.6, -0.8)], 0.02, 0.08);
            s.Tiles((-1.55, -0.05), (-0.95, 0.5), 0.11);
            s.Tiles((1.45, -0.1), (0.6, 0.32), 0.11);
            s.Solid();
            foreach (var (foot, heading, length) in new[] { ((-0.55, 0.3), 70.0, 0.55), ((0.0, 0.1), 105.0, 0.5), ((0.35, 0.3), 60.0, 0.45) })
                s.Plank(foot, ((Point)foot).Step(heading, length), 0.05);
            s.At((-0.25, 0.2), () =>
            {
                // The fuselage, thick behind the engine and thin to the tail, its skin torn along one side.
                s.Blob((-0.1, -0.2), (0.05, 0.2), (0.6, 0.27), (1.4, 0.17), (2.3, 0.08), (2.45, 0), (2.3, -0.08), (1.3, -0.16), (0.4, -0.26));
                s.Polygon((1.95, 0.06), (2.2, 0.62), (2.34, 0.68), (2.46, 0.6), (2.44, 0.02));
                s.Polygon((1.95, -0.04), (2.5, 0.2), (2.56, 0.08), (2.1, -0.1));
                s.Stroke(Lines.Arc((0.8, 0.22), 0.24, 0.16, 0, 180), 0.03);
                s.Cut(() =>
                {
                    s.Ring((1.55, 0.02), 0.08, 0.03);
                    s.Worn([(0.95, -0.1), (1.25, -0.02), (1.4, -0.11), (1.15, -0.15)], 0.015, 0.04);
                });
                // One wing torn up into the air, bent where it broke, the other snapped off under the plane.
                s.Worn([(0.35, 0.1), (0.05, 0.7), (-0.05, 1.05), (0.08, 1.12), (0.3, 0.75), (0.78, 0.12)], 0.012, 0.06);
                s.Stroke([(0.02, 1.08), (-0.15, 1.25), (-0.1, 1.38)], 0.025, 0.012);
                s.Plank((0.1, -0.24), (-0.7, -0.3), 0.1);
                foreach (var heading in new[] { 150.0, 215.0, 95.0 })
                    s.Stroke(Lines.Bent((-0.12, 0), heading, 0.42, 45), 0.05, 0.025);
            }, 27);
            s.Stroke(Lines.Bent((-1.2, 0.3), 75, 0.6, 50), 0.012);
        });
        // A roof that took a shell: one slope still slated, the other fallen in on the rafters, its chimney leaning.
        Add("caved-roof", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.5, -1.2), (-1.45, -0.05), (-0.3, 0.95), (-0.1, 0.7), (0.05, 0.78), (0.2, 0.2), (0.55, 0.05), (0.7, 0.35),
                (1.45, -0.05), (1.5, -1.2)], 0.015, 0.08);
            s.Tiles((-1.45, -0.02), (-0.35, 0.92), 0.12);
            s.Tiles((1.42, -0.04), (0.75, 0.33), 0.12);
            s.At((-0.9, 0.5), () =>
            {
                s.Worn([(-0.15, -0.3), (-0.15, 0.75), (0.15, 0.75), (0.15, -0.3)], 0.012, 0.06);
                s.Box(-0.2, 0.72, 0.4, 0.07, 0.02);
                s.Twice(() => s.Box(0.04, 0.79, 0.08, 0.14, 0.02));
            }, -9);
            s.Solid();
            // Bare rafters where the slates and battens went, and a ridge beam hanging from one end.
            for (var rafter = 0; rafter < 5; rafter++)
            {
                var foot = (Point)(0.3 + rafter * 0.22, 0.12 + rafter * 0.05 + s.Jitter(0.03));
                s.Plank(foot, foot.Step(118 + s.Jitter(12), s.Between(0.45, 0.9)), 0.04);
            }
            s.Plank((-0.2, 0.85), (0.45, 0.45), 0.06);
            s.Stroke(Lines.Hanging((-0.1, 0.72), (0.9, 0.55), 0.25), 0.012);
        });
        // A searchlight left dark on a platform of planks over what is left of a roof: a heap of its masonry, slates
        // sliding off it and its rafters standing out; the drum tipped up where it last looked.
        Add("searchlight", s =>
        {
            s.Settle();
            s.Density = 100;
            s.Polygon([(-1.45, -1.1), (-1.42, -0.3), .. s.CourseEdge((-1.42, -0.3), (-1.12, 0.12), 0.05)[1..], .. s.TornEdge((-1.12, 0.12), (-0.86, -0.02), 0.04)[1..],
                .. s.CourseEdge((-0.86, -0.02), (-0.6, 0.3), 0.05)[1..], .. s.CourseEdge((-0.6, 0.3), (-0.22, 0.52), 0.05)[1..],
                .. s.TornEdge((-0.22, 0.52), (0.3, 0.46), 0.035)[1..], .. s.CourseEdge((0.3, 0.46), (0.75, 0.18), 0.05)[1..], .. s.TornEdge((0.75, 0.18), (1.42, -0.14), 0.07)[1..],
                (1.45, -1.1)]);
            s.Solid();
            foreach (var (from, to, width) in new[] { ((-0.9, -0.02), (-1.35, 0.62), 0.075), ((-0.8, 0.0), (-0.98, 0.5), 0.06), ((0.95, 0.05), (1.42, 0.56), 0.06),
                         ((0.5, 0.25), (0.7, 0.8), 0.055), ((-0.45, 0.28), (-0.78, 0.74), 0.05) })
                s.Plank(from, to, width);
            for (var slate = 0; slate < 14; slate++)
            {
                var x = s.Between(-1.35, 1.35);
                var y = x < 0 ? -0.12 + (x + 1.4) / 0.8 * 0.42 : 0.48 - x / 1.4 * 0.62;
                s.At((x, Math.Min(y, 0.5) + s.Between(-0.02, 0.02)), () => s.Box(-0.07, -0.012, 0.14, 0.028), s.Jitter(35));
            }
            s.Rubble((-1.05, -0.12), 0.6, 0.14);
            // The platform on its trestles, and the pedestal and yoke that carry the drum.
            s.Box(-0.85, 0.62, 1.7, 0.07, 0.02);
            foreach (var x in new[] { -0.75, -0.3, 0.3, 0.75 })
                s.Plank((x, 0.62), (x + s.Jitter(0.06), 0.52 - Math.Abs(x) * 0.6), 0.05);
            s.Polygon((-0.16, 0.66), (-0.1, 0.92), (0.1, 0.92), (0.16, 0.66));
            s.Stroke(Lines.Arc((0, 1.1), 0.3, 0.22, 180, 360), 0.05);
            s.At((0, 1.12), () =>
            {
                s.Box(-0.3, -0.26, 0.52, 0.52, 0.05);
                s.Box(0.2, -0.3, 0.1, 0.6, 0.02);
                for (var fin = -0.22; fin < 0.2; fin += 0.09)
                    s.Bar((fin, 0.24), (fin, 0.34), 0.03);
                s.Cut(() => s.Ring((0.25, 0), 0.19, 0.03));
                s.Bar((-0.3, 0), (-0.45, 0.04), 0.06);
            }, 32);
            s.Sandbags((-0.6, 0.68), 0.5, 2);
            s.Wire((0.1, 0.7), (1.5, -0.05), 0.3, 0.014);
            s.Railing((0.35, 0.68), (0.82, 0.68), 0.25, 0.12, 0.015);
        });
        // The blind end wall of a taller house, rising out of the roofs past the top of the view: the scar where its
        // lower neighbour's roof was, a fire escape down its side, and in the second one a shell's bite out of its top.
        AddKinds("firewall", 2, (s, burnt) => Firewall(s, burnt == 1));
        // The parish church's tower, close over the roofs: buttressed, a clock that stopped, louvred bell openings,
        // pinnacles at its corners and a needle spire; in the second the spire has burnt down to its ribs.
        AddKinds("steeple", 2, (s, burnt) =>
        {
            s.Settle();
            s.Density = 80;
            // A shell took a bite from the tower's shoulder under the belfry.
            s.Worn([(-0.78, -1), (-0.74, 2.55), .. s.CourseEdge((-0.74, 2.55), (-0.52, 3.4), 0.04), (0.72, 3.4), (0.78, -1)], 0.012, 0.1);
            // The buttresses: the left whole, the right broken off at half its height, its stones spilled at its foot.
            s.Polygon((-0.72, -1), (-1.05, -1), (-0.74, 1.6));
            s.Polygon([(0.72, -1), (1.05, -1), .. s.TornEdge((1.0, -0.62), (0.74, 0.55), 0.05)]);
            for (var stone = 0; stone < 4; stone++)
                s.At((1.1 + s.Between(0, 0.3), -0.96), () => s.Box(-0.06, 0, 0.12, 0.08, 0.01), s.Jitter(25));
            s.Box(-0.82, 1.5, 1.64, 0.1, 0.02);
            s.Box(-0.84, 3.38, 1.68, 0.14, 0.02);
            s.Twice(() =>
            {
                s.Box(0.56, 3.5, 0.16, 0.55, 0.02);
                s.Polygon((0.54, 4.04), (0.64, 4.5), (0.74, 4.04));
            });
            if (burnt == 0)
            {
                s.Polygon((-0.56, 3.5), (-0.04, 7.6), (0.04, 7.6), (0.56, 3.5));
                s.Bar((0, 7.55), (0, 8.05), 0.03);
                s.Bar((-0.16, 7.86), (0.16, 7.86), 0.025);
                s.Stroke([(-0.2, 8.08), (0.05, 8.12), (0.22, 8.02)], 0.04, 0.02);
            }
            else
            {
                s.Polygon([(-0.56, 3.5), (-0.4, 4.6), .. s.CourseEdge((-0.4, 4.6), (0.45, 4.0), 0.06), (0.56, 3.5)]);
                foreach (var (foot, top) in new (Point, Point)[] { ((-0.4, 4.5), (-0.02, 6.9)), ((0.45, 4.0), (0.12, 6.0)), ((0, 4.3), (0.25, 5.6)) })
                    s.Stroke([foot, top], 0.07, 0.025);
                foreach (var y in new[] { 4.9, 5.5 })
                    s.Bar((-0.3 + (y - 4.6) * 0.12, y), (0.3 - (y - 4.6) * 0.2, y + s.Jitter(0.08)), 0.03);
            }
            // Shell splinters have knocked stones out of its corners in ragged bites, and one shell holed the shaft.
            s.Cut(() =>
            {
                foreach (var (y, side, size) in new[] { (0.25, 1, 0.3), (0.95, -1, 0.4), (1.75, 1, 0.34), (2.45, -1, 0.26), (3.0, 1, 0.3) })
                {
                    var x = side * 0.78;
                    s.Polygon([.. s.TornEdge((x, y - size), (x - side * size * 0.9, y), 0.04), .. s.TornEdge((x - side * size * 0.9, y), (x, y + size * 0.8), 0.04)[1..],
                        (x + side * 0.1, y + size), (x + side * 0.1, y - size)]);
                }
                s.Polygon([.. Lines.Arc((0.36, 1.2), 0.16, 0.13).Select(p => s.Near(p, 0.05))]);
            });
            s.Solid();
            s.Cut(() =>
            {
                // The stopped clock: its rim, the twelve hour marks and its two hands cut through to the sky; the face is dark.
                s.Stroke(Lines.Arc((0, 2.15), 0.36, 0.36, 0, 182), 0.035);
                s.Stroke(Lines.Arc((0, 2.15), 0.36, 0.36, 178, 360), 0.035);
                for (var hour = 0; hour < 12; hour++)
                {
                    var angle = hour * Math.PI / 6;
                    var (dx, dy) = (Math.Sin(angle), Math.Cos(angle));
                    var inner = hour % 3 == 0 ? 0.2 : 0.25;
                    s.Bar((dx * inner, 2.15 + dy * inner), (dx * 0.31, 2.15 + dy * 0.31), hour % 3 == 0 ? 0.045 : 0.028);
                }
                s.Bar((0, 2.15), (0.17, 2.2), 0.04);
                s.Bar((0, 2.15), (-0.05, 2.38), 0.03);
                s.Twice(() => s.Arch((0.28, 2.7), 0.22, 0.55));
                s.Arch((0, 0.3), 0.26, 0.8);
                s.Arch((0, 4.3), 0.12, 0.35);
            });
            s.Twice(() =>
            {
                for (var y = 2.82; y < 3.2; y += 0.09)
                    s.Bar((0.18, y), (0.38, y - 0.03), 0.025);
            });
        });
        // Scaffolding left standing round a wall they were rebuilding when the shelling began: poles and ledgers, boards
        // at each lift, ladders, a tarpaulin torn loose and a hoist wheel on a pole over the top.
        Add("scaffold", s =>
        {
            s.Settle();
            s.Density = 120;
            // The wall they were rebuilding, still ragged at the top, with a window left open in it.
            // Its west end racked back in new courses, its east end still the old wall broken down, a doorway blown through.
            s.Polygon([(-1.1, -0.6), .. s.CourseEdge((-1.1, 1.2), (-0.72, 2.25), 0.09), .. Lines.Divided([(-0.72, 2.25), (1.05, 1.55)], 0.14)[1..^1].Select(point =>
                s.Near(point, 0.07) - (0, s.Chance(0.2) ? 0.12 : 0)), .. s.BrokenEdge((1.05, 1.55), (1.12, -0.6), 0.14)]);
            s.Cut(() =>
            {
                s.Panes((-0.3, 0.55), 0.42, 0.66, 2, 3, 0.03);
                s.Polygon([(0.5, -0.6), (0.48, 0.5), (0.6, 0.66), (0.78, 0.6), (0.86, 0.4), (0.86, -0.6)]);
                // Courses opened where the mortar has gone, and brick knocked out of the face in patches.
                foreach (var (x, y, w) in new[] { (-1.0, 0.2, 0.34), (0.1, 1.05, 0.3), (-0.95, 1.25, 0.2), (0.2, -0.1, 0.22) })
                    s.Polygon([(x, y), (x + w, y + 0.01), (x + w - 0.03, y + 0.07), (x + 0.05, y + 0.06)]);
            });
            // The cornice the west end kept, jutting past the wall, snapped off short of the doorway.
            s.Polygon([(-1.2, 1.12), (-1.22, 1.22), (-0.55, 1.27), (-0.2, 1.24), (-0.14, 1.3), (-0.08, 1.18), (-0.22, 1.12)]);
            s.Box(-0.56, 0.9, 0.52, 0.06, 0.01);
            // Bricks stacked ready on the first lift, and a few loose on the wall's top.
            for (var brick = 0; brick < 5; brick++)
                s.Box(-0.98 + brick * 0.1 + s.Jitter(0.01), 0.98 + (brick % 2) * 0.05, 0.09, 0.05);
            foreach (var (x, turn) in new[] { (0.2, 18.0), (0.62, -12) })
                s.At((x, 2.3 - (x + 0.72) * 0.4), () => s.Box(-0.05, 0, 0.1, 0.05), turn);
            double[] poles = [-1.2, -0.42, 0.4, 1.2];
            foreach (var x in poles)
                s.Bar((x + s.Jitter(0.03), -0.6), (x + s.Jitter(0.05), 4.1 + s.Between(0, 0.4)), 0.045);
            foreach (var y in new[] { 0.9, 1.9, 2.9, 3.8 })
            {
                s.Bar((-1.35, y + s.Jitter(0.03)), (1.35, y + s.Jitter(0.05)), 0.035);
                if (y < 3.5)
                    s.Box(-1.25, y + 0.02, 2.5, 0.06, 0.01);
            }
            for (var bay = 0; bay < 3; bay++)
                s.Bar((poles[bay], 0.9 + bay * 1.0), (poles[bay + 1], 1.9 + bay * 1.0), 0.025);
            s.Ladder((0.55, 0.95), (0.85, 1.95), 0.16, 0.02);
            s.Ladder((-0.95, 1.95), (-0.7, 2.95), 0.16, 0.02);
            // The tarpaulin, hung from the top lift and torn away from one side.
            s.Polygon([(0.4, 3.8), (1.3, 3.8), (1.32, 2.4), .. Lines.Divided([(1.32, 2.4), (0.55, 2.9)], 0.12)[1..^1].Select(point =>
                s.Near(point, 0.06)), (0.55, 2.9)]);
            s.Bar((-0.42, 4.3), (-0.1, 5.1), 0.04);
            s.Ring((-0.1, 5.1), 0.14, 0.035);
            s.Stroke([(0.02, 5.05), (0.05, 3.0)], 0.012);
            s.Box(-0.05, 2.78, 0.2, 0.2, 0.02);
        });
        // Washing strung across a flat roof from a prop to a chimney pot, and left out when the sirens went: a sheet
        // blown out sideways, a shirt by its tails, a pair of long johns, a towel and socks on the pegs.
        Add("washing", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Plank((-1.6, -0.1), (-1.55, 1.55), 0.05);
            s.Bar((-1.75, 1.5), (-1.35, 1.52), 0.035);
            // The stack the line is tied to: its brick stepped in at the top, a course knocked out of one corner, a
            // corbelled cap, three pots of different heights, one with a cowl and one broken off at the collar.
            s.Polygon([(1.35, -0.1), (1.37, 0.62), (1.33, 0.66), (1.34, 0.84), (1.38, 0.86), (1.4, 1.0), (1.52, 1.0),
                .. s.TornEdge((1.52, 1.0), (1.72, 0.92), 0.04), (1.69, 0.82), (1.73, 0.8), (1.72, 0.62), (1.76, 0.58), (1.75, -0.1)]);
            s.Box(1.31, 0.97, 0.24, 0.05, 0.01);
            s.Score(() =>
            {
                foreach (var y in new[] { 0.1, 0.28, 0.46, 0.72 })
                    s.Bar((1.38, y), (1.72, y + s.Jitter(0.01)), 0.012);
            }, 0.25);
            s.Worn([(1.4, 1.01), (1.41, 1.32), (1.47, 1.32), (1.48, 1.01)], 0.006);
            s.Polygon((1.38, 1.31), (1.5, 1.31), (1.52, 1.38), (1.44, 1.44), (1.36, 1.38));
            s.Worn([(1.52, 0.98), (1.53, 1.2), (1.6, 1.2), (1.61, 0.98)], 0.006);
            s.Polygon([(1.62, 0.93), .. s.TornEdge((1.63, 1.06), (1.7, 1.02), 0.02), (1.7, 0.92)]);
            var line = Lines.Hanging((-1.55, 1.5), (1.53, 1.32), 0.28);
            s.Stroke(line, 0.012);
            Point At(double share) => line[(int)Math.Round(share * (line.Length - 1))];
            // The sheet, pegged at two points and bellied out by the wind.
            var (left, right) = (At(0.07), At(0.28));
            s.Polygon([left, right, right + (0.12, -0.45), right + (0.08, -0.7), (right.X - 0.1, left.Y - 0.82), left + (0.05, -0.78),
                left + (0.02, -0.4)]);
            // Its folds, where the wind has bellied it, and the pegs along the line.
            s.Score(() =>
            {
                s.Stroke([left + (0.12, -0.05), left + (0.16, -0.4), left + (0.14, -0.7)], 0.016, 0.006);
                s.Stroke([right + (-0.08, -0.04), right + (-0.02, -0.35), right + (-0.06, -0.62)], 0.014, 0.005);
            }, 0.35);
            foreach (var share in new[] { 0.07, 0.175, 0.28, 0.43, 0.49, 0.57, 0.63, 0.7, 0.76 })
            {
                var peg = At(share);
                s.Polygon(peg + (-0.012, 0.03), peg + (0.012, 0.03), peg + (0.009, -0.05), peg + (-0.009, -0.05));
            }
            // The shirt, hung by its tails with its sleeves dropping.
            var shirt = At(0.46);
            s.Polygon(shirt + (-0.16, 0), shirt + (0.16, 0), shirt + (0.18, -0.42), shirt + (0.3, -0.6), shirt + (0.22, -0.64),
                shirt + (0.1, -0.5), shirt + (0.04, -0.58), shirt + (-0.04, -0.58), shirt + (-0.1, -0.5), shirt + (-0.2, -0.66),
                shirt + (-0.28, -0.6), shirt + (-0.18, -0.42));
            // Long johns, a towel and two socks.
            var legs = At(0.6);
            s.Polygon(legs + (-0.13, 0), legs + (0.13, 0), legs + (0.12, -0.7), legs + (0.04, -0.7), legs + (0, -0.25), legs + (-0.04, -0.7),
                legs + (-0.12, -0.7));
            var towel = At(0.73);
            s.Worn([towel + (-0.12, 0), towel + (0.13, 0), towel + (0.15, -0.2), towel + (0.12, -0.38), towel + (0.03, -0.33),
                towel + (-0.04, -0.41), towel + (-0.1, -0.4), towel + (-0.13, -0.18)], 0.01, 0.05);
            s.Score(() => s.Bar(towel + (-0.1, -0.06), towel + (0.12, -0.05), 0.012), 0.35);
            foreach (var share in new[] { 0.83, 0.88 })
            {
                var sock = At(share);
                s.Polygon(sock + (-0.03, 0), sock + (0.03, 0), sock + (0.03, -0.17), sock + (0.08, -0.2), sock + (0.07, -0.24), sock + (-0.03, -0.22));
            }
        });
        // The chimney stack of a big house, two rows of flues under a corbelled cap, its pots all different and an
        // aerial lashed to it with wire.
        Add("stack", s =>
        {
            s.Settle();
            s.Density = 110;
            // The stack steps in course by course as it rises, and oversails again under its cap; a shell has taken its
            // near corner, leaving the brick ragged down to the flues and a few bricks hanging.
            s.Worn([(-0.8, -0.8), (-0.78, 0.2), (-0.74, 0.22), (-0.74, 0.7), (-0.7, 0.72), .. s.TornEdge((-0.7, 0.8), (-0.5, 1.5), 0.07),
                (-0.3, 1.6), (0.74, 1.6), (0.74, 1.3), (0.8, 1.28), (0.78, 0.72), (0.74, 0.7), (0.74, 0.22), (0.78, 0.2), (0.8, -0.8)], 0.012, 0.08);
            s.Box(-0.32, 1.6, 1.18, 0.12, 0.02);
            s.Box(-0.45, 1.42, 1.25, 0.06, 0.01);
            s.Box(-0.78, 1.3, 1.6, 0.05, 0.01);
            s.At((-0.66, 0.86), () => s.Box(-0.06, -0.03, 0.12, 0.06), 24);
            s.At((-0.6, 1.1), () => s.Box(-0.05, -0.03, 0.1, 0.05), -12);
            s.Score(() =>
            {
                for (var y = -0.55; y < 1.3; y += 0.14)
                {
                    s.Bar((-0.7, y), (0.72, y + s.Jitter(0.01)), 0.01);
                    for (var x = -0.7 + (y * 7 % 2 < 1 ? 0.12 : 0); x < 0.7; x += 0.24)
                        s.Bar((x, y), (x, y + 0.13), 0.008);
                }
            }, 0.22);
            for (var x = -0.12; x < 0.7; x += 0.24)
            {
                var high = s.Between(0.25, 0.5);
                s.Polygon((x - 0.08, 1.72), (x - 0.06, 1.72 + high), (x + 0.06, 1.72 + high), (x + 0.08, 1.72));
                if (s.Chance(0.4))
                    s.Box(x - 0.09, 1.68 + high, 0.18, 0.05, 0.01);
                else if (s.Chance(0.4))
                    s.Stroke(Lines.Arc((x, 1.72 + high), 0.08, 0.1, 0, 180), 0.025);
            }
            s.Solid();
            s.Cut(() =>
            {
                // Its courses of brick where the soot has worn them, and the flashing where it leaves the roof.
                foreach (var y in new[] { 0.35, 0.95 })
                    s.Stroke([(-0.8, y), (0.8, y + s.Jitter(0.03))], 0.02);
                s.Stroke([(-0.8, -0.4), (0, -0.1), (0.8, -0.4)], 0.03);
                s.Arch((-0.35, 0.45), 0.16, 0.3);
            });
            s.Bar((0.55, 0.6), (0.55, 3.1), 0.03);
            foreach (var (y, reach) in new[] { (2.6, 0.45), (2.85, 0.35), (3.05, 0.25) })
                s.Bar((0.55 - reach, y), (0.55 + reach, y), 0.02);
            s.Wire((0.55, 3.0), (1.4, 0.6), 0.2, 0.01);
            s.Wire((0.55, 2.9), (-0.2, 1.72), 0.1, 0.01);
            s.Bar((-0.8, 0.5), (0.8, 0.5), 0.025);
        });
        // Shear legs lashed over a roof that was being mended: a block and tackle, a skip of bricks on its rope, and the
        // chimney they were rebuilding half up in new courses.
        Add("derrick", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Polygon((-1.3, -0.6), (-1.3, 0.25), (0.1, 0.9), (1.2, 0.35), (1.2, -0.6));
            s.Twice(() => s.Tiles((1.25, 0.32), (0.1, 0.92), 0.12));
            // The old stack broken down to a ragged stump, and the new courses laid on it racking back in steps, the last
            // bricks set out loose on the top and a putlog through the brickwork for the scaffold to come.
            s.Worn([(-0.75, 0.4), (-0.76, 1.02), .. s.CourseEdge((-0.76, 1.02), (-0.3, 1.22), 0.05), (-0.3, 0.55)], 0.012, 0.06);
            for (var course = 0; course < 7; course++)
            {
                var right = -0.29 - Math.Max(0, course - 2) * 0.075 + s.Jitter(0.008);
                s.Box(-0.77 + s.Jitter(0.008), 1.0 + course * 0.075, right + 0.77, 0.066, 0.005);
            }
            foreach (var (x, turn) in new[] { (-0.7, 6.0), (-0.58, -11), (-0.46, 24) })
                s.At((x, 1.54), () => s.Box(-0.045, 0, 0.09, 0.04), turn);
            s.Bar((-0.9, 1.2), (-0.18, 1.21), 0.035);
            s.Solid();
            Point head = (0.35, 3.1);
            s.Stroke([(-0.25, 0.62), head], 0.08, 0.05);
            s.Stroke([(0.95, 0.45), head + (0.04, 0)], 0.08, 0.05);
            s.Bar(head + (0, 0.05), (1.5, 0.3), 0.012);
            s.Bar((0.1, 1.4), (0.75, 1.5), 0.03);
            s.Disc(head + (0, -0.12), 0.08);
            s.Ring(head + (0, -0.12), 0.11, 0.025);
            s.Bar(head + (0.04, -0.2), head + (0.06, -1.7), 0.012);
            s.Bar(head + (-0.04, -0.2), (-0.1, 1.2), 0.012);
            var skip = head + (0.06, -1.75);
            s.Polygon(skip + (-0.2, -0.3), skip + (0.2, -0.3), skip + (0.24, 0), skip + (-0.24, 0));
            s.Bar(skip + (-0.22, 0), skip, 0.012);
            s.Bar(skip + (0.22, 0), skip, 0.012);
            for (var brick = 0; brick < 4; brick++)
                s.At(skip + (-0.15 + brick * 0.1, 0.03), () => s.Box(-0.045, -0.02, 0.09, 0.045), s.Jitter(20));
            s.Ladder((-1.05, 0.1), (-0.85, 1.5), 0.18, 0.02);
            s.Plank((0.6, 0.62), (1.25, 0.98), 0.06);
        });
        // A mill's chimney among the houses, its crown blown off: iron bands round it, a lightning conductor hanging
        // loose, the stub of the engine house's roof against its foot.
        // The last telegraph pole where the roofs come down, leaning, its crossarms' insulators still on their pins:
        // the wires to the town sag away from one side, those on the other snapped and hanging down the pole, and a
        // stay runs to the rubble from its top.
        Add("pole", s =>
        {
            s.Density = 70;
            s.Stroke([(0, -0.3), (0.05, 2.2), (0.1, 4.6)], 0.16, 0.13, 0.1);
            s.Box(-0.02, 4.58, 0.24, 0.06, 0.02);
            foreach (var (y, half, turn) in new[] { (4.3, 0.6, -3.0), (3.85, 0.46, 5.0) })
            {
                s.At((0.09, y), () =>
                {
                    s.Box(-half, -0.04, half * 2, 0.09, 0.01);
                    s.Bar((-half * 0.55, -0.02), (0, -0.32), 0.03);
                    s.Bar((half * 0.55, -0.02), (0, -0.32), 0.03);
                    for (var x = -half + 0.07; x < half; x += (half * 2 - 0.14) / 3)
                    {
                        s.Bar((x, 0.04), (x, 0.1), 0.02);
                        s.Polygon((x - 0.045, 0.09), (x - 0.035, 0.2), (x - 0.02, 0.24), (x + 0.02, 0.24), (x + 0.035, 0.2), (x + 0.045, 0.09));
                        s.Box(x - 0.055, 0.13, 0.11, 0.025, 0.01);
                    }
                }, turn);
            }
            // Step bolts up the pole, and the stay to the ground.
            for (var y = 0.9; y < 3.6; y += 0.32)
                s.Bar((0.05 + y * 0.02 - 0.1, y), (0.05 + y * 0.02 + 0.1, y + 0.02), 0.025);
            s.Wire((0.1, 4.4), (1.6, -0.3), 0.05, 0.025);
            // Wires to the next pole, far off to the left, sagging under their own weight.
            foreach (var (x, y, sag) in new[] { (-0.45, 4.55, 0.7), (-0.25, 4.52, 0.8), (-0.3, 4.08, 0.9), (-0.12, 4.06, 1.0) })
                s.Wire((x, y), (-11, y + 1.4), sag * 1.8, 0.018);
            // Those to the right snapped and dropped, coiling down the pole.
            s.Stroke([(0.55, 4.2), (0.6, 3.6), (0.5, 3.0), (0.62, 2.4), (0.55, 2.0)], 0.02);
            s.Stroke([(0.66, 4.25), (0.8, 3.3), (0.7, 2.6), (0.9, 1.9), (0.8, 1.5), (0.95, 1.3)], 0.018);
            s.Stroke([(0.42, 3.8), (0.45, 3.2), (0.36, 2.9)], 0.018);
            s.Rubble((0.2, -0.3), 1.2, 0.25);
        });
        // The wireless mast that stood on the telephone exchange, brought down across two roofs: its lattice lies from the
        // stump of its foot, still bolted to the leads on the left, over the gap and onto the lower roof, bent where it
        // struck the far ridge; its guys hang slack into the gap, its dipoles splay from the head, and the coping it tore
        // off lies broken under it.
        Add("fallen-mast", s =>
        {
            s.Density = 90;
            // The stump, with its base plate and the snapped stubs of its legs.
            s.Worn([(-2.1, -0.2), (-2.14, 0.05), (-1.5, 0.06), (-1.46, -0.2)], 0.01, 0.05);
            s.Truss((-1.8, 0.05), (-1.7, 0.75), 0.42, 0.36, 2, 0.05);
            s.Polygon((-1.93, 0.7), (-1.86, 0.86), (-1.8, 0.72));
            s.Polygon((-1.6, 0.72), (-1.5, 0.9), (-1.5, 0.7));
            // The fallen length, in two spans bent where it struck.
            Point hinge = (0.7, 0.12), head = (2.5, -0.32);
            s.Truss((-1.55, 0.85), hinge, 0.36, 0.3, 7, 0.045);
            s.Truss(hinge, head, 0.3, 0.22, 4, 0.04);
            s.Box(hinge.X - 0.08, hinge.Y - 0.2, 0.16, 0.38, 0.02);
            // The head: a platform's frame crushed flat, and dipoles splayed from it.
            s.Bar(head + (-0.15, -0.2), head + (0.1, 0.25), 0.05);
            foreach (var (turn, length) in new[] { (35.0, 0.6), (70.0, 0.75), (-20.0, 0.5), (110.0, 0.45) })
            {
                var tip = head + Point.Polar(turn, length);
                s.Bar(head, tip, 0.022);
                s.Bar(tip + Point.Polar(turn + 90, 0.1), tip + Point.Polar(turn - 90, 0.1), 0.016);
            }
            // The guys, slack now, hanging from the lattice down into the gap between the roofs.
            foreach (var (from, to, sag) in new[] { ((-0.6, 0.62), (-0.1, -0.9), 0.25), ((0.2, 0.3), (0.9, -1.0), 0.3), ((-1.2, 0.75), (-1.3, -0.6), 0.15) })
                s.Wire(from, to, sag, 0.02);
            // Coping and slates it tore away, under its foot and where it struck.
            s.Rubble((-1.1, -0.2), 0.9, 0.16);
            s.Rubble((1.4, -0.36), 1.0, 0.14);
        });
        // The warden's air-raid siren on its stand over the roofs: a braced iron frame bolted through the leads, the
        // motor's drum under a conical cap, its horns flared both ways, and the cable run down to the stair hatch.
        Add("siren", s =>
        {
            s.Density = 110;
            s.Twice(() =>
            {
                s.Stroke([(0.5, -0.2), (0.18, 1.5)], 0.07, 0.05);
                s.Bar((0.46, 0.1), (-0.36, 0.8), 0.025);
                s.Bar((0.33, 0.75), (-0.24, 1.3), 0.022);
                s.Box(0.4, -0.22, 0.22, 0.08, 0.01);
            });
            s.Plank((-0.32, 1.5), (0.32, 1.5), 0.06);
            s.Box(-0.08, 1.52, 0.16, 0.16, 0.02);
            s.Worn([(-0.2, 1.66), (-0.22, 2.06), (0.22, 2.06), (0.2, 1.66)], 0.006, 0.03);
            s.Twice(() => s.Polygon((0.2, 1.74), (0.62, 1.66), (0.68, 1.62), (0.7, 2.12), (0.64, 2.08), (0.2, 2.0)));
            s.Polygon((-0.3, 2.06), (0.3, 2.06), (0.04, 2.3), (-0.04, 2.3));
            s.Bar((0, 2.28), (0, 2.4), 0.03);
            s.Cut(() => s.Twice(() => s.Bar((0.66, 1.72), (0.67, 2.02), 0.03)));
            s.Stroke([(-0.1, 1.56), (-0.35, 1.2), (-0.4, 0.6), (-0.7, 0.1), (-0.95, -0.15)], 0.025);
            s.Box(-1.3, -0.25, 0.5, 0.35, 0.03);
            s.Polygon((-1.32, 0.1), (-0.95, 0.4), (-0.78, 0.1));
        });
        // The printing works' stack, brought down by a near miss: its stump still on the high roof, its shaft fallen across
        // the gap in three lengths with its bricks spilling from the breaks, and its head lodged on the works' roof, one pot
        // still on it and the others tumbled.
        // The barrage balloon's winch on the flat roof of the depot: its drum on an iron frame inside a ring of
        // sandbags, the crank and its brake wheel, and the cable running up taut out of sight to the balloon, with a
        // second, parted cable lying in loops over the sandbags.
        Add("tether", s =>
        {
            s.Settle();
            s.Density = 80;
            // The sandbags, laid in two courses, a few knocked down.
            for (var x = -1.0; x < 1.0; x += s.Between(0.2, 0.26))
                s.At((x, -0.2 + s.Jitter(0.02)), () => s.Worn([(-0.12, 0), (-0.13, 0.1), (-0.05, 0.15), (0.1, 0.14), (0.13, 0.04), (0.1, -0.01)], 0.01, 0.04), s.Jitter(6));
            for (var x = -0.9; x < 0.6; x += s.Between(0.22, 0.3))
                s.At((x, -0.06 + s.Jitter(0.02)), () => s.Worn([(-0.12, 0), (-0.13, 0.1), (-0.05, 0.15), (0.1, 0.14), (0.13, 0.04), (0.1, -0.01)], 0.01, 0.04), s.Jitter(10));
            s.At((0.95, -0.24), () => s.Worn([(-0.12, 0), (-0.13, 0.1), (-0.05, 0.15), (0.1, 0.14), (0.13, 0.04), (0.1, -0.01)], 0.01, 0.04), 35);
            // The frame and its drum, the cable wound on it.
            s.Stroke([(-0.5, -0.1), (-0.3, 0.62)], 0.05);
            s.Stroke([(-0.1, -0.1), (-0.3, 0.62)], 0.05);
            s.Stroke([(0.2, -0.1), (0.38, 0.5)], 0.05);
            s.Stroke([(0.56, -0.1), (0.38, 0.5)], 0.05);
            s.Bar((-0.45, 0.18), (0.5, 0.16), 0.035);
            s.At((0.04, 0.48), () =>
            {
                s.Worn([(-0.36, -0.15), (-0.38, 0.15), (0.38, 0.14), (0.37, -0.16)], 0.008, 0.04);
                s.Score(() =>
                {
                    for (var x = -0.3; x < 0.32; x += 0.07)
                        s.Bar((x, -0.13), (x + 0.02, 0.13), 0.008);
                }, 0.2);
                s.Oval((-0.4, 0), 0.06, 0.2);
                s.Oval((0.4, 0), 0.06, 0.2);
            }, -3);
            // The brake wheel and crank on its end.
            s.Ring((0.62, 0.48), 0.17, 0.03);
            foreach (var angle in new[] { 20.0, 80, 140 })
                s.Bar(new Point(0.62, 0.48).Step(angle, 0.16), new Point(0.62, 0.48).Step(angle + 180, 0.16), 0.015);
            s.Stroke([(0.62, 0.48), (0.82, 0.42), (0.86, 0.3)], 0.03);
            // The cable, off the top of the drum over a sheave and up, taut to the balloon above.
            s.Ring((-0.25, 0.76), 0.08, 0.025);
            s.Stroke([(-0.36, 0.62), (-0.25, 0.9), (-0.12, 0.62)], 0.022);
            // The cable bellies in the wind off the sheave, and frays where the shrapnel caught it: strands sprung loose
            // and a few broken off short.
            var cable = Lines.Smooth([(-0.3, 0.82), (-0.3, 1.6), (-0.48, 2.6), (-0.85, 3.7), (-1.55, 5.7)]);
            s.Stroke(cable, 0.04, 0.032, 0.026);
            var fray = cable[cable.Length * 2 / 5];
            s.Stroke(Lines.Smooth([fray + (0, -0.3), fray + (0.1, -0.05), fray + (0.13, 0.2), fray + (0.02, 0.45)]), 0.012);
            s.Stroke(Lines.Smooth([fray + (0, -0.2), fray + (-0.1, 0.05), fray + (-0.08, 0.3)]), 0.012);
            s.Stroke(Lines.Smooth([fray + (0.02, 0.1), fray + (0.2, 0.12), fray + (0.3, -0.02), fray + (0.34, -0.2)]), 0.01);
            s.Stroke([fray + (-0.02, 0.35), fray + (-0.2, 0.42), fray + (-0.3, 0.34)], 0.009);
            // The parted cable, in loops over the bags.
            s.Stroke(Lines.Smooth([(0.3, 0.6), (0.55, 0.2), (0.8, 0.12), (0.95, 0.25), (0.85, 0.35), (0.7, 0.1), (0.9, -0.05), (1.15, 0.0), (1.3, -0.18)]), 0.022);
            s.Rubble((0, -0.25), 1.2, 0.06);
        });
        // A house whose roof has fallen in: its walls standing to the eaves, the ridge snapped and sagging into the
        // attic, the rafters bare, some leaning where they came away, and a run of slates still on at one end.
        Add("fallen-in", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Polygon([(-0.95, -0.2), (-0.95, 0.44), .. s.TornEdge((-0.95, 0.46), (-0.2, 0.42), 0.03)[1..], .. s.TornEdge((-0.2, 0.34), (0.3, 0.3), 0.06),
                .. s.TornEdge((0.3, 0.4), (0.95, 0.44), 0.03)[1..], (0.95, -0.2)]);
            double Ridge(double x) => x < -0.45 ? 1.22 : x < 0.08 ? double.Lerp(1.22, 0.58, (x + 0.45) / 0.53) : double.Lerp(0.52, 1.02, Math.Min(1, (x - 0.08) / 0.62));
            // The ridge beam, snapped: one length sagging into the attic, the other propped on the standing rafters.
            s.Bar((-0.86, 1.22), (-0.45, 1.22), 0.05);
            s.Bar((-0.45, 1.22), (0.05, 0.6), 0.045);
            s.Bar((0.12, 0.5), (0.72, 1.03), 0.045);
            s.Polygon((0.05, 0.6), (0.1, 0.66), (0.14, 0.55));
            // Rafters, each as it was left.
            // Slates still on at the gable end, torn away in a ragged edge down the pitch.
            s.Polygon([(-0.97, 0.42), (-0.93, 1.2), (-0.62, 1.24), .. s.TornEdge((-0.6, 1.2), (-0.76, 0.44), 0.06)[1..]]);
            for (var x = -0.7; x < 0.9; x += s.Between(0.07, 0.1))
            {
                var top = Ridge(x);
                if (x > 0.55)
                    break;
                if (s.Chance(0.25) && x > -0.4)
                {
                    // Come away and fallen against the wall.
                    s.Bar((x, 0.44), new Point(x, 0.44).Step(s.Between(50, 75) * (s.Chance(0.5) ? 1 : -1) + 90, s.Between(0.3, 0.55)), 0.03);
                    continue;
                }
                var height = s.Chance(0.2) ? (top - 0.44) * s.Between(0.4, 0.7) : top - 0.44;
                s.Bar((x, 0.44), (x + s.Jitter(0.04), 0.44 + height), 0.04);
            }
            // A purlin still across the standing rafters, broken off short.
            s.Bar((-0.9, 0.86), (-0.2, 0.84), 0.03);
            s.Bar((-0.2, 0.84), (-0.05, 0.72), 0.022);
            // Slates still on over the far end, ragged where they slid, a few hanging.
            s.Polygon([(0.55, 0.4), .. s.TornEdge((0.52, 0.5), (0.7, 1.0), 0.05), (0.74, 1.02), (0.98, 0.45), (0.98, 0.4)]);
            for (var i = 0; i < 3; i++)
                s.At((0.54 + i * 0.05, 0.5 + i * 0.12), () => s.Box(-0.04, -0.08, 0.08, 0.1, 0.01), s.Between(20, 45));
            // The stack on the gable end, its pots gone.
            s.Worn([(-0.82, 1.2), (-0.83, 1.5), (-0.62, 1.52), (-0.61, 1.2)], 0.01, 0.04);
            s.Rubble((0.1, 0.3), 0.5, 0.12);
        });
        // A pigeon cote someone built on the ridge: a slatted box on legs under a pent roof lifted at one corner, its
        // landing board along the front, the wire of the run torn and the door hanging.
        Add("cote", s =>
        {
            s.Settle();
            s.Density = 110;
            foreach (var (x, lean) in new[] { (-0.36, -3.0), (-0.1, 2.0), (0.3, 6.0) })
                s.Bar((x, -0.1), new Point(x, -0.1).Step(90 + lean, 0.5), 0.035);
            s.Bar((-0.38, 0.18), (0.32, 0.2), 0.025);
            s.Worn([(-0.42, 0.38), (-0.41, 0.86), (0.36, 0.9), (0.37, 0.38)], 0.008, 0.05);
            s.Polygon((-0.5, 0.84), (-0.48, 0.9), (0.44, 1.05), (0.46, 0.98), (0.1, 0.88));
            s.Polygon((0.2, 0.95), (0.45, 1.12), (0.5, 1.08), (0.3, 0.96));
            s.Cut(() =>
            {
                // The birds' holes, low and square, one knocked wider.
                s.Box(-0.33, 0.46, 0.08, 0.07);
                s.Box(-0.14, 0.46, 0.08, 0.07);
                s.Polygon((0.05, 0.46), (0.19, 0.46), (0.2, 0.55), (0.12, 0.58), (0.05, 0.53));
                for (var y = 0.72; y < 0.84; y += 0.05)
                    s.Bar((-0.38, y), (0.32, y + 0.01), 0.012);
            });
            s.Plank((-0.48, 0.44), (0.1, 0.43), 0.035);
            // The run's door, hanging off one hinge.
            s.At((0.37, 0.8), () => s.Worn([(0, 0), (0, -0.36), (0.16, -0.34), (0.16, 0)], 0.006, 0.04), -24);
            s.Score(() =>
            {
                for (var t = 0.0; t < 1; t += 0.25)
                    s.Bar((0.39 + t * 0.12, 0.78 - t * 0.06), (0.4 + t * 0.1, 0.46 - t * 0.05), 0.008);
            }, 0.4);
            // Two birds still on the roof, one on the board.
            foreach (var (at, flip) in new[] { (new Point(-0.2, 0.97), 1), (new Point(0.05, 1.02), -1), (new Point(-0.4, 0.47), 1) })
            {
                s.Oval(at + (0, 0.035), 0.045, 0.032);
                s.Disc(at + (flip * 0.04, 0.07), 0.02);
                s.Polygon(at + (-flip * 0.03, 0.03), at + (-flip * 0.09, 0.02), at + (-flip * 0.03, 0.05));
            }
        });
        Add("fallen-stack", s =>
        {
            s.Settle();
            s.Density = 80;
            // The stump left standing, round in section, its top sheared on a slant where the shaft went.
            s.Polygon([(-0.3, -0.4), (-0.29, 0.42), .. s.TornEdge((-0.28, 0.44), (0.29, 0.82), 0.025), (0.3, -0.4)]);
            s.Score(() =>
            {
                for (var y = -0.2; y < 0.4; y += 0.18)
                    s.Stroke(Lines.Arc((0, y), 0.28, 0.035, 200, 340), 0.01);
            }, 0.14);
            Point from = (0.05, 0.72), to = (3.1, 1.95);
            var along = (to - from).Unit;
            var across = along.Left;
            var (length, width) = ((to - from).Length, 0.36);
            // It broke in three unequal lengths: a short drum by the stump, a long one crushed and split where it
            // struck the glass roof's frame, and the top length with the head still on it. Each break is ragged, the
            // bricks stepped out of it course by course, and the iron rods that ran up inside it bent out of the ends.
            var breaks = new[] { (end: length * s.Between(0.2, 0.24), gap: 0.16, width: 1.0), (end: length * s.Between(0.7, 0.74), gap: 0.07, width: 0.82),
                (end: length, gap: 0.0, width: 1.0) };
            var start = 0.0;
            for (var piece = 0; piece < breaks.Length; piece++)
            {
                var (end, gap, scale) = breaks[piece];
                var half = width / 2 * scale;
                var (a, b) = (from + along * (start + 0.04), from + along * (end - 0.04 - gap));
                var shear = s.Between(0.06, 0.16);
                // The top length ends under the head; the others end in a jagged break, bitten deep on one side.
                Point[] top = piece == breaks.Length - 1
                    ? [.. Lines.Arc(default, 0.07, half, -90, 90).Select(p => b + along * p.X + across * p.Y)]
                    : [.. s.TornEdge(b - across * half + along * s.Between(0, 0.08), b + along * s.Between(-0.12, 0.02), 0.045),
                       .. s.TornEdge(b + along * s.Between(-0.12, 0.02), b + across * half - along * s.Between(0.05, 0.2), 0.045)[1..]];
                Point[] side(double sign) => [.. Lines.Divided([a + across * sign * half, b + across * sign * half], 0.08)
                    .Select((p, i) => p + across * (piece == 1 && sign > 0 ? -0.07 * Math.Max(0, Math.Sin(i * 0.3)) : sign * 0.008 * Math.Sin(i * 0.9)))];
                var lower = side(-1);
                var upper = side(1);
                s.Polygon([a - across * half + along * shear, .. lower[1..^1], .. top, .. upper[1..^1].Reverse(),
                    .. s.TornEdge(a + across * half - along * shear * 0.3, a - across * half + along * shear, 0.045)]);
                // The courses round its side, curving with the shaft, spaced as the brickwork was laid.
                s.Score(() =>
                {
                    for (var t = 0.12 + s.Between(0, 0.1); t < end - start - gap - 0.2; t += s.Between(0.12, 0.3))
                        s.Stroke([.. Lines.Arc(default, 0.035, half * 0.9, -75, 75).Select(p => a + along * (t + p.X) + across * p.Y)], 0.01);
                }, 0.14);
                if (piece == 1)
                {
                    // The split down the crushed length, opening wider toward its end.
                    s.Cut(() => s.Stroke([.. Lines.Divided([a + along * 0.3 + across * 0.02, b - along * 0.05 - across * 0.03], 0.07)
                        .Select((p, i) => p + across * s.Jitter(0.025))], 0.012, 0.045));
                    // One iron band left on it, sprung loose.
                    s.Stroke([.. Lines.Arc(default, 0.06, half + 0.04, -90, 80).Select(p => a + along * ((end - start) * 0.3 + p.X) + across * p.Y)], 0.04);
                }
                if (piece < breaks.Length - 1)
                {
                    // Rods bent out of the break, and bricks stepped out of it and falling.
                    foreach (var offset in new[] { -0.6, 0.1, 0.55 }.Take(piece == 0 ? 3 : 2))
                        s.Stroke(Lines.Bent(b + across * half * offset - along * 0.04, along.Heading + s.Jitter(35), s.Between(0.12, 0.28), s.Jitter(90), 4), 0.014, 0.007);
                    for (var brick = s.Count(2, 4); brick > 0; brick--)
                        s.At(b + across * s.Jitter(half * 0.8) + along * s.Between(0.01, 0.06), () => s.Box(-0.035, -0.02, 0.07, 0.04, 0.006), s.Jitter(30) + along.Heading);
                    var fall = b + along * gap * 0.5;
                    for (var brick = s.Count(2, 5); brick > 0; brick--)
                        s.At(fall + (s.Jitter(0.12), -s.Between(0.15, 0.8)), () => s.Worn([(-0.04, -0.02), (-0.04, 0.02), (0.04, 0.025), (0.045, -0.02)], 0.006, 0.03),
                            s.Between(0, 180));
                }
                start = end;
            }
            // The head: its cap corbelled out round the shaft, one pot standing crooked, one rolled off along the slope.
            s.At(to, () => s.Polygon([.. Lines.Arc((-0.04, 0), 0.09, 0.25, -90, 90), (-0.1, 0.24), (-0.1, -0.24)]), along.Heading);
            s.At(to + across * 0.1 + along * 0.2, () => s.Polygon((-0.05, 0), (-0.04, 0.22), (-0.06, 0.26), (0.06, 0.26), (0.04, 0.22), (0.05, 0)),
                s.Jitter(15) + along.Heading - 90);
            s.At(to + (0.3, -0.45), () => s.Polygon((-0.05, 0), (-0.04, 0.22), (-0.06, 0.26), (0.06, 0.26), (0.04, 0.22), (0.05, 0)), -100);
            s.Rubble((1.5, 0.1), 1.2, 0.12);
        });
        // The next roof's stack passing close in the dark: tapered pots of three heights, one under a spun cowl, one
        // cracked to a stub, over a gutter that runs off the frame with its hopper hanging.
        Add("near-cowl", s =>
        {
            (s.Density, s.Blur) = (60, 0.028);
            s.Settle();
            var (half, top) = (0.46, 1.1);
            s.Worn([(-half, -0.3), (-half + 0.02, top), (half - 0.01, top + 0.02), (half, -0.3)], 0.02, 0.1);
            s.Polygon((-half - 0.09, top - 0.04), (-half - 0.07, top + 0.08), (half + 0.08, top + 0.09), (half + 0.09, top - 0.03));
            foreach (var (x, height) in new[] { (-0.26, 0.42), (0.02, 0.3), (0.28, 0.12) })
            {
                s.Polygon((x - 0.09, top + 0.06), (x - 0.06, top + height), (x - 0.085, top + height + 0.05), (x + 0.085, top + height + 0.05),
                    (x + 0.06, top + height), (x + 0.09, top + 0.06));
            }
            // The cowl on the middle pot: a hood on a stem, its vane turned to the wind.
            s.Bar((0.02, top + 0.3), (0.02, top + 0.42), 0.05);
            s.Polygon([.. Lines.Arc((0.02, top + 0.44), 0.17, 0.16, 0, 180), (-0.15, top + 0.4), (0.19, top + 0.4)]);
            s.Polygon((0.15, top + 0.5), (0.36, top + 0.56), (0.34, top + 0.44));
            // The gutter off the stack's foot, sagging, with its hopper head and a stub of downpipe.
            s.Stroke([(-half, 0.05), (-1.2, 0.0), (-2.1, -0.12)], 0.1, 0.09, 0.08);
            s.Polygon((-1.5, 0.0), (-1.28, 0.0), (-1.32, -0.18), (-1.46, -0.18));
            s.Bar((-1.39, -0.18), (-1.4, -0.5), 0.07);
        });
        // Close in the dark at a frame's foot: the stub of a stack, one tall pot left on it with a hood over its mouth,
        // and a telephone wire torn off its bracket hanging in a loop.
        Add("near-pot", s =>
        {
            (s.Density, s.Blur) = (60, 0.028);
            s.Settle();
            s.Polygon([(-0.42, -0.6), (-0.4, 0.3), .. s.CourseEdge((-0.4, 0.34), (0.38, 0.26), 0.07)[1..], (0.4, -0.6)]);
            s.Polygon((-0.18, 0.28), (-0.12, 1.25), (-0.16, 1.32), (0.14, 1.32), (0.1, 1.25), (0.16, 0.28));
            s.Bar((-0.01, 1.32), (-0.01, 1.44), 0.04);
            s.Polygon([.. Lines.Arc((-0.01, 1.46), 0.2, 0.12, 0, 180), (-0.21, 1.42), (0.19, 1.42)]);
            s.Bar((0.16, 0.9), (0.34, 0.92), 0.035);
            s.Stroke(Lines.Smooth([(0.34, 0.92), (0.5, 0.5), (0.62, 0.05), (0.78, -0.05), (0.86, 0.2), (0.92, 0.6)]), 0.03);
        });
        // A soil pipe close in the dark, climbing the next roof's wall: bent out over a string course, held by a bracket,
        // its vent cap turned over at the top.
        Add("near-vent-pipe", s =>
        {
            (s.Density, s.Blur) = (60, 0.028);
            s.Settle();
            s.Pipe([(0, -0.4), (0, 0.9), (0.5, 1.4), (0.5, 2.0)], 0.22);
            s.Box(-0.24, 0.35, 0.48, 0.1, 0.03);
            s.Box(0.26, 1.7, 0.48, 0.1, 0.03);
            s.Polygon([.. Lines.Arc((0.5, 2.1), 0.3, 0.22, 0, 180), (0.2, 2.04), (0.8, 2.04)]);
            s.Bar((0.5, 2.3), (0.5, 2.5), 0.05);
        });
        // The river bridge beyond the quarter: stone piers with cutwaters, bowstring girders riding between them, lamps
        // along the deck; the middle span shot through and dropped at one end into the river.
        Add("bridge", s =>
        {
            s.Settle();
            s.Density = 40;
            const double Deck = 0.9;
            var piers = new[] { -3.2, -1.1, 1.1, 3.2 };
            foreach (var x in piers)
            {
                s.Worn([(x - 0.22, -1), (x - 0.2, Deck + 0.1), (x - 0.26, Deck + 0.16), (x - 0.16, Deck + 0.7), (x + 0.16, Deck + 0.7),
                    (x + 0.26, Deck + 0.16), (x + 0.2, Deck + 0.1), (x + 0.22, -1)], 0.01, 0.08);
                s.Polygon((x - 0.3, -1), (x - 0.22, -0.3), (x, -0.1), (x + 0.22, -0.3), (x + 0.3, -1));
                s.Polygon([.. Lines.Arc((x, Deck + 0.7), 0.12, 0.2, 0, 180)]);
            }
            foreach (var (left, right) in new[] { (-3.0, -1.3), (1.3, 3.0) })
            {
                s.Bar((left, Deck), (right, Deck), 0.09);
                var bow = Lines.Arc(((left + right) / 2, Deck), (right - left) / 2, 0.75, 180, 0);
                s.Stroke(bow, 0.06);
                foreach (var hanger in Lines.Divided([(left, Deck), (right, Deck)], 0.28)[1..^1])
                {
                    var rise = 0.75 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((hanger.X - (left + right) / 2) / ((right - left) / 2), 2)));
                    s.Bar(hanger, hanger + (0, rise), 0.025);
                }
                s.Railing((left, Deck), (right, Deck), 0.12, 0.14, 0.015);
            }
            // The middle span: its near end still on the pier, the far end broken off and down in the water.
            Point from = (-0.9, Deck), to = (0.85, -0.6);
            s.At(from, () =>
            {
                var length = (to - from).Length;
                s.Bar((0, 0), (length, 0), 0.09);
                s.Stroke(Lines.Arc((length / 2, 0), length / 2, 0.6, 180, 40), 0.06);
                foreach (var hanger in Lines.Divided([(0, 0), (length * 0.8, 0)], 0.28)[1..])
                {
                    var rise = 0.6 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((hanger.X - length / 2) / (length / 2), 2)));
                    s.Bar(hanger, hanger + (0, rise), 0.025);
                }
            }, (to - from).Heading);
            s.Stroke(Lines.Bent((1.1, Deck + 0.05), 170, 0.4, -50), 0.03, 0.015);
            foreach (var x in new[] { -2.4, -1.8, 1.9, 2.5 })
            {
                s.Bar((x, Deck), (x, Deck + 0.45), 0.025);
                s.Bar((x - 0.06, Deck + 0.45), (x + 0.06, Deck + 0.45), 0.04);
            }
            // The river's far bank under it, and the line of the embankment wall.
            s.Polygon([(-4, -1), .. s.TornEdge((-4, -0.75), (-3.1, -0.7), 0.03), (-3.1, -1)]);
            s.Polygon([(3.1, -1), .. s.TornEdge((3.1, -0.72), (4, -0.78), 0.03), (4, -1)]);
        });
        // Dressing for the stump of brick wall standing on the roof by the belfry: a string course run out past its
        // broken ends, ivy down its face from the break, and the irons of its lintel bent up out of the top.
        Add("wall-dress", s =>
        {
            s.Settle();
            s.Worn([(-0.47, 0.72), (-0.46, 0.82), (0.72, 0.8), (0.7, 0.72)], 0.015, 0.05);
            s.Worn([(-0.44, 0.5), (-0.43, 0.58), (0.78, 0.58), (0.76, 0.5)], 0.015, 0.05);
            foreach (var (x, y) in new[] { (-0.37, 1.02), (-0.12, 1.28), (0.47, 0.93) })
                s.Trailer((x, y), s.Between(0.3, 0.5), 0.07);
            for (var brick = 0; brick < 4; brick++)
                s.At((s.Between(0.1, 0.35), 1.44), () => s.Box(-0.06, 0, 0.12, 0.06), s.Jitter(30));
            s.Stroke(Lines.Bent((-0.25, 1.0), 110, 0.35, 50, 4), 0.026, 0.012);
            s.Stroke(Lines.Bent((0.5, 0.9), 40, 0.35, -60, 4), 0.026, 0.012);
        });
        Add("mill-stack", s =>
        {
            s.Settle();
            s.Density = 80;
            var top = 6.2;
            s.Polygon([(-0.6, -1), (-0.6, 0.6), .. s.TornEdge((-0.36, 0.8), (-0.27, top - 0.3), 0.025),
                .. s.CourseEdge((-0.27, top - 0.3), (-0.05, top + 0.2), 0.05)[1..],
                .. s.CourseEdge((-0.05, top + 0.2), (0.25, top - 0.6), 0.05)[1..], .. s.TornEdge((0.25, top - 0.6), (0.36, 0.8), 0.025)[1..],
                (0.6, 0.6), (0.6, -1)]);
            // What is left of its corbelled crown, and the irons that bound it standing out of the break.
            s.Worn([(-0.42, top - 0.95), (-0.42, top - 0.8), (0.3, top - 0.85), (0.3, top - 1.0)], 0.012, 0.05);
            s.Worn([(-0.36, top - 1.12), (-0.36, top - 1.02), (0.33, top - 1.05), (0.33, top - 1.14)], 0.01, 0.05);
            s.Stroke(Lines.Bent((0.12, top - 0.6), 55, 0.5, -40, 4), 0.026, 0.012);
            s.Stroke(Lines.Bent((-0.2, top - 0.2), 120, 0.35, 50, 4), 0.022, 0.01);
            s.Box(-0.7, 0.55, 1.4, 0.12, 0.02);
            for (var y = 1.3; y < top - 0.8; y += s.Between(0.7, 1.0))
            {
                var half = 0.36 - (0.36 - 0.26) * (y - 0.8) / (top - 1.1) + 0.06;
                s.Worn([(-half, y), (-half, y + 0.07), (half, y + 0.07), (half, y)], 0.01, 0.05);
            }
            s.Polygon((0.6, -1), (0.6, 0.9), (2.1, 0.1), (2.1, -1));
            s.Tiles((2.15, 0.08), (0.6, 0.92), 0.14);
            s.Worn([(1.4, 0.45), (1.4, 0.95), (1.62, 0.95), (1.62, 0.35)], 0.006, 0.04);
            s.Solid();
            s.Cut(() =>
            {
                s.Arch((-0.15, -0.6), 0.32, 0.6);
                s.Polygon((0.08, top - 1.6), (0.17, top - 1.55), (0.13, top - 1.2), (0.05, top - 1.25));
                // Bricks shaken out of its arrises.
                for (var y = 1.2; y < top - 1.4; y += s.Between(0.3, 0.6))
                {
                    var edge = 0.36 - 0.09 * (y - 0.8) / (top - 1.1);
                    var side = s.Chance(0.5) ? 1 : -1;
                    s.Box(side * edge - 0.05, y, 0.1, s.Between(0.06, 0.14));
                }
            });
            s.Stroke([(0.3, 1.1), (0.26, top - 0.9), (0.35, top - 0.5), (0.62, top - 0.3), (0.78, top - 0.7)], 0.018);
            for (var y = 1.4; y < top - 1; y += 1.1)
                s.Bar((0.24, y), (0.34, y), 0.03);
        });
        // The motor room of a block's lift on its roof: a slated box with louvres, the winding wheel showing through
        // the blown-out side, its cables down the shaft, and an aerial.
        Add("lift-house", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Worn([(-0.7, -0.3), (-0.7, 1.1), (0.55, 1.1), (0.55, -0.3)], 0.008, 0.06);
            s.Polygon((-0.82, 1.05), (-0.05, 1.45), (0.68, 1.05));
            s.Twice(() => s.Tiles((0.7, 1.03), (0, 1.46), 0.1));
            s.Box(0.55, -0.3, 0.5, 0.6, 0.02);
            s.Solid();
            s.Cut(() =>
            {
                s.Polygon([(-0.45, 0.15), .. s.TornEdge((-0.45, 0.15), (-0.1, 0.95), 0.06)[1..], (0.3, 0.9), (0.3, 0.15)]);
                for (var y = 0.3; y < 0.7; y += 0.1)
                    s.Box(0.66, y - 0.28, 0.28, 0.04);
            });
            s.Wheel((-0.05, 0.55), 0.28, 6, 0.06);
            s.Disc((-0.05, 0.55), 0.05);
            s.Bar((-0.33, 0.55), (-0.33, -0.25), 0.015);
            s.Bar((0.23, 0.55), (0.23, -0.25), 0.015);
            s.Bar((0.1, 1.3), (0.15, 2.1), 0.02);
            foreach (var (y, reach) in new[] { (1.75, 0.3), (1.95, 0.22) })
                s.Bar((0.14 - reach, y), (0.14 + reach, y + 0.03), 0.014);
        });
        // Where a shell burst on the long flat ridges: the rafters snapped and sprung up out of the hole at all angles,
        // battens hanging off them, the slates round it lifted ragged, and a few slid loose down the roof.
        AddKinds("breach", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 110;
            var width = 0.5 + kind * 0.18;
            s.Polygon([(-width, -0.04), .. s.TornEdge((-width * 0.8, 0.05), (width * 0.8, 0.04), 0.04), (width, -0.04)]);
            for (var rafter = s.Count(2, 4); rafter > 0; rafter--)
            {
                var foot = new Point(s.Jitter(width * 0.6), 0);
                var heading = 90 + s.Jitter(50);
                var length = s.Between(0.16, 0.38);
                var end = foot.Step(heading, length);
                s.Polygon(foot + (-0.018, 0), end + (-0.016, 0), end + (0.012, s.Between(0.02, 0.05)), end + (0.02, -0.01), foot + (0.018, 0));
                if (s.Chance(0.6))
                    s.Plank(foot.Step(heading, length * 0.55), foot.Step(heading, length * 0.55) + (s.Jitter(0.14), -0.03), 0.018);
            }
            for (var slate = s.Count(2, 4); slate > 0; slate--)
                s.At((s.Jitter(width * 1.2), s.Between(0.0, 0.04)), () => s.Box(-0.05, 0, 0.1, 0.018), s.Jitter(35));
        });
        // A printing works' long glazed roof over its low parapet wall: iron rafters and purlins, most of the panes blown
        // out by the blasts and the rest left as shards in their frames, one rafter sprung and hanging, a vent on the ridge.
        Add("glass-roof", s =>
        {
            s.Settle();
            const double half = 1.9, eave = 0.12, ridge = 0.78;
            double Top(double x) => eave + (ridge - eave) * (1 - Math.Abs(x) / half);
            s.Worn([(-half - 0.08, -0.5), (-half - 0.08, eave), (half + 0.08, eave), (half + 0.08, -0.5)], 0.01, 0.05);
            s.Polygon((-half - 0.12, eave - 0.02), (-half - 0.12, eave + 0.05), (0, ridge + 0.05), (half + 0.12, eave + 0.05),
                (half + 0.12, eave - 0.02));
            s.Cut(() =>
            {
                for (var x = -half + 0.1; x < half - 0.2; x += 0.26)
                {
                    var top = Math.Min(Top(x), Top(x + 0.2)) - 0.07;
                    for (var y = eave + 0.06; y < top - 0.08; y += 0.22)
                    {
                        // A few panes hold, most are gone.
                        if (!s.Chance(0.2))
                            s.Box(x, y, 0.2, Math.Min(0.18, top - y));
                    }
                }
            });
            // Shards left standing in the frames, pointing up and in.
            for (var shard = 0; shard < 9; shard++)
            {
                var x = s.Between(-half + 0.15, half - 0.3);
                var y = eave + 0.06 + 0.22 * s.Count(0, 1);
                s.Polygon((x, y), (x + s.Between(0.03, 0.08), y + s.Between(0.06, 0.15)), (x + s.Between(0.08, 0.15), y));
            }
            // The sprung rafter, and a lantern vent on the ridge with its louvres.
            s.Stroke([(0.55, Top(0.55)), (0.72, Top(0.55) + 0.22), (0.8, Top(0.55) + 0.34)], 0.03, 0.015);
            s.Box(-0.3, ridge - 0.02, 0.6, 0.14);
            s.Polygon((-0.36, ridge + 0.12), (0, ridge + 0.26), (0.36, ridge + 0.12));
            s.Cut(() =>
            {
                for (var x = -0.24; x < 0.25; x += 0.12)
                    s.Box(x, ridge + 0.02, 0.06, 0.07);
            });
            s.Score(() =>
            {
                for (var y = -0.4; y < 0.05; y += 0.11)
                    s.Bar((-half, y), (half, y), 0.01);
            }, 0.3);
            s.Rubble((-1.2, eave), 0.5, 0.08);
        });
        // The attic storey of a long block of flats behind its balustrade: a mansard of straight slates under a lead flat,
        // three dormers under round heads, the middle one blown in to its frame, and a shell hole through the slates.
        Add("mansard-row", s =>
        {
            s.Settle();
            List<Point> outline = [(-1.4, -0.3), (-1.4, 0.02), (-1.32, 0.06), (-1.12, 0.72), (-1.16, 0.76), (1.16, 0.76),
                (1.12, 0.72), (1.32, 0.06), (1.4, 0.02), (1.4, -0.3)];
            s.Worn([.. outline], 0.01, 0.06);
            s.Polygon([(-1.05, 0.74), .. s.CourseEdge((-1.05, 0.84), (0.2, 0.86), 0.03), (0.9, 0.86), (1.05, 0.82), (1.05, 0.74)]);
            foreach (var x in new[] { -0.68, 0.0, 0.68 })
            {
                s.Box(x - 0.17, 0.12, 0.34, 0.5);
                s.Polygon(Lines.Arc((x, 0.62), 0.2, 0.16, 0, 180));
            }
            s.Cut(() =>
            {
                s.Panes((-0.68, 0.38), 0.2, 0.36);
                s.Panes((0.68, 0.38), 0.2, 0.36);
                s.Polygon([(-0.1, 0.2), (-0.1, 0.56), .. s.TornEdge((0.0, 0.66), (0.1, 0.56), 0.04), (0.1, 0.2)]);
                s.Polygon([(0.92, 0.3), .. s.TornEdge((0.98, 0.52), (1.12, 0.46), 0.04), (1.18, 0.28), (1.08, 0.2)]);
            });
            // The frame of the blown dormer still standing, and a rafter across the hole.
            s.Bar((0, 0.2), (0, 0.5), 0.02);
            s.Stroke([(0.94, 0.26), (1.06, 0.4), (1.12, 0.56)], 0.025, 0.012);
            // Two stacks on the party walls, one with its pots gone.
            s.Box(-1.02, 0.82, 0.2, 0.36);
            s.Box(-1.05, 1.16, 0.26, 0.04);
            foreach (var x in new[] { -0.98, -0.88 })
                s.Box(x - 0.025, 1.2, 0.05, 0.1);
            s.Polygon([(0.7, 0.82), (0.7, 1.06), .. s.CourseEdge((0.74, 1.1), (0.88, 1.02), 0.025), (0.88, 0.82)]);
            s.Score(() =>
            {
                for (var y = 0.16; y < 0.7; y += 0.1)
                    s.Bar((-1.3 + (y - 0.06) * 0.28, y), (-0.88, y), 0.008);
            }, 0.3);
            s.Stroke([(1.32, 0.06), (1.46, 0.0), (1.5, -0.16)], 0.03, 0.02);
        });
        // The power station across the river, a landmark for the far end of the roofs: its brick turbine hall under a
        // long clerestory, four stacks of unequal height with their bands, one snapped off at a shell's height and one
        // leaning, and a coaling gantry running out from its side.
        Add("power-station", s =>
        {
            s.Settle();
            s.Density = 45;
            s.Worn([(-1.6, -0.6), (-1.6, 0.9), (-1.2, 1.15), (1.2, 1.15), (1.6, 0.9), (1.6, -0.6)], 0.01, 0.08);
            s.Worn([(-1.1, 1.1), (-1.1, 1.3), (1.1, 1.3), (1.1, 1.1)], 0.008, 0.06);
            s.Cut(() =>
            {
                for (var x = -1.35; x < 1.4; x += 0.3)
                    s.Box(x, 0.1, 0.12, 0.55, 0.05);
            });
            foreach (var (x, top, lean, snapped) in new[] { (-1.2, 3.1, 0.0, false), (-0.45, 3.4, 0.0, true), (0.35, 3.0, 0.12, false), (1.15, 3.5, 0.0, false) })
            {
                var height = snapped ? top * 0.55 : top;
                var crown = new Point(x + lean * height, height);
                s.Polygon([(x - 0.14, 1.2), crown + (-0.09, 0), .. snapped ? s.TornEdge(crown + (-0.09, 0), crown + (0.09, -0.12), 0.04) : [crown + (0.09, 0)], (x + 0.14, 1.2)]);
                for (var band = 1.9; band < height - 0.2; band += 0.55)
                    s.Bar((x - 0.15 + lean * band, band), (x + 0.15 + lean * band, band), 0.05);
            }
            s.Truss((1.6, 0.5), (2.7, -0.3), 0.18, 0.14, 6, 0.02);
            s.Plank((2.55, -0.3), (2.6, -0.6), 0.05);
        });
        // Three of the stacks walked over, each drawn whole over its plain one and left as the shelling left it: pots
        // of odd heights, one broken to a jagged collar, one tipped across its neighbour, a hood or an H-pot, the brick
        // cracked and holed and the flaunching crumbled off the cap.
        AddKinds("stack-worn", 4, (s, kind) =>
        {
            s.Settle();
            s.Density = 110;
            var (half, top) = kind switch { 0 or 3 => (0.31, 0.98), 1 => (0.24, 1.07), _ => (0.32, 1.19) };
            s.Worn([(-half, -0.52), (-half - 0.005, top * 0.4), (-half + 0.004, top - 0.14), (half, top - 0.14), (half + 0.005, top * 0.5),
                (half, -0.52)], 0.01, 0.06);
            // The cap, oversailing in two courses, with a bite knocked out of one corner.
            var bite = kind == 1 ? -1.0 : 1.0;
            s.Worn([(-half - 0.05, top - 0.15), (-half - 0.05, top - 0.07), .. s.CourseEdge((bite * half * 0.4, top), (half + 0.05, top - 0.06), 0.025),
                (half + 0.05, top - 0.15)], 0.006, 0.04);
            s.Worn([(-half - 0.05, top - 0.07), (-half - 0.04, top), (bite * half * 0.4, top), (bite * half * 0.4, top - 0.07)], 0.006, 0.04);
            s.Cut(() =>
            {
                // A crack stepped down the brick, and bricks gone from the face.
                var crack = new Point(s.Jitter(half * 0.4), top - 0.2);
                for (var step = 0; step < 5; step++)
                {
                    var next = crack + (s.Jitter(0.06), -s.Between(0.08, 0.14));
                    s.Stroke([crack, next], 0.014, 0.006);
                    crack = next;
                }
                for (var hole = s.Count(2, 3); hole > 0; hole--)
                    s.Box(s.Between(-half + 0.05, half - 0.13), s.Between(0.05, top * 0.5), 0.08, 0.035);
            });
            void Pot(double x, double height, double lean, int head)
            {
                s.At((x, top - 0.02), () =>
                {
                    s.Worn([(-0.055, 0), (-0.042, height * 0.82), (-0.062, height * 0.88), (-0.058, height), (0.058, height), (0.062, height * 0.88),
                        (0.042, height * 0.82), (0.055, 0)], 0.004, 0.03);
                    var crown = new Point(0, height);
                    if (head == 1)
                        s.Polygon(crown + (-0.05, 0), crown + (-0.08, 0.1), crown + (0.0, 0.17), crown + (0.12, 0.14), crown + (0.14, 0.06),
                            crown + (0.05, 0.08), crown + (0.05, 0));
                    else if (head == 2)
                    {
                        s.Bar(crown + (-0.08, 0.02), crown + (-0.08, 0.15), 0.034);
                        s.Bar(crown + (0.08, 0.02), crown + (0.08, 0.15), 0.034);
                        s.Bar(crown + (-0.08, 0.08), crown + (0.08, 0.08), 0.03);
                    }
                    else if (head == 3)
                    {
                        // A slate laid over it on two bricks against the rain, slid askew.
                        s.Box(crown.X - 0.05, crown.Y, 0.03, 0.05);
                        s.Box(crown.X + 0.025, crown.Y, 0.03, 0.05);
                        s.At(crown + (0.01, 0.05), () => s.Worn([(-0.12, 0), (-0.12, 0.022), (0.1, 0.022), (0.1, 0)], 0.004, 0.03), -9);
                    }
                }, lean);
            }
            void Broken(double x, double height) => s.Polygon([(x - 0.055, top - 0.02), (x - 0.05, top + height * 0.6),
                .. s.TornEdge((x - 0.05, top + height), (x + 0.05, top + height * 0.4), 0.03), (x + 0.055, top - 0.02)]);
            switch (kind)
            {
                case 1:
                    Pot(-0.06, 0.42, -6, 1);
                    Broken(0.11, 0.07);
                    // A stove pipe pushed up through the broken pot, bent over at its head.
                    s.Stroke(Lines.Smooth([(0.11, top + 0.05), (0.12, top + 0.32), (0.17, top + 0.4), (0.26, top + 0.4)]), 0.03, 0.024);
                    break;
                case 0:
                    Pot(-half + 0.1, 0.32, 3, 3);
                    Broken(-0.02, 0.12);
                    // The third knocked off its collar and lying across the cap against its neighbour.
                    s.At((half - 0.1, top - 0.02), () => s.Worn([(-0.05, 0), (-0.04, 0.2), (0.06, 0.21), (0.055, 0)], 0.004, 0.03), -58);
                    // A band of brick oversailing at the stack's waist, its flashing torn and hanging off the corner,
                    // and bricks fallen from the cap lying at its foot.
                    s.Worn([(-half - 0.035, top * 0.42), (-half - 0.03, top * 0.42 + 0.06), (half * 0.3, top * 0.42 + 0.065), .. s.CourseEdge((half * 0.3, top * 0.42 + 0.065), (half + 0.03, top * 0.42), 0.02)], 0.005, 0.03);
                    s.Stroke([(half, 0.08), (half + 0.07, -0.02), (half + 0.05, -0.16), (half + 0.1, -0.24)], 0.032, 0.014);
                    foreach (var (x, y, turn) in new[] { (half + 0.1, -0.42, 14.0), (half + 0.24, -0.46, -8), (-half - 0.14, -0.44, 22) })
                        s.At((x, y), () => s.Box(-0.05, 0, 0.1, 0.045), turn);
                    break;
                case 3:
                    {
                        // The big house's stack: its shaft stepped in at two courses, its west corner broken down to the second,
                        // one tall pot left crowned with a cowl, and the bracket that holds the aerial strapped round it.
                        s.Worn([(-half - 0.04, top * 0.3), (-half - 0.04, top * 0.3 + 0.07), (half + 0.04, top * 0.3 + 0.07), (half + 0.04, top * 0.3)], 0.005, 0.03);
                        s.Worn([(-half - 0.02, top * 0.62), (-half - 0.02, top * 0.62 + 0.05), (half + 0.02, top * 0.62 + 0.05), (half + 0.02, top * 0.62)], 0.005, 0.03);
                        s.Cut(() => s.Polygon([(-half - 0.06, top + 0.02), .. s.CourseEdge((-half - 0.06, top * 0.7), (-half * 0.2, top + 0.02), 0.035)]));
                        Pot(half - 0.12, 0.5, 4, 1);
                        Broken(-0.02, 0.06);
                        foreach (var y in new[] { top * 0.44, top * 0.52 })
                            s.Bar((-half - 0.02, y), (half + 0.02, y + 0.01), 0.018);
                        s.Stroke([(-half, top * 0.74), (-half - 0.09, top * 0.6), (-half - 0.06, top * 0.46)], 0.03, 0.012);
                        break;
                    }
                default:
                    Pot(-half + 0.08, 0.16, -4, 0);
                    Pot(-half + 0.22, 0.3, 2, 0);
                    Broken(0.04, 0.2);
                    Pot(half - 0.16, 0.24, 9, 1);
                    // The last pot gone altogether: only its collar, and a slate slid against the stack's foot.
                    s.Worn([(half - 0.08, top - 0.02), (half - 0.075, top + 0.04), (half - 0.01, top + 0.045), (half - 0.005, top - 0.02)], 0.004, 0.03);
                    s.At((half + 0.02, -0.3), () => s.Box(0, 0, 0.16, 0.03), 28);
                    break;
            }
        });
    }

    private static void Firewall(Sketch s, bool burnt)
    {
        s.Settle();
        s.Density = 80;
        var (half, eaves) = (s.Between(1.1, 1.35), s.Between(3.6, 4.2));
        var peak = eaves + half * 0.85;
        // The gable, its brick ragged where the neighbour's roof was torn off it; the burnt one has lost a corner.
        var broken = eaves - 1.3;
        Point[] down = burnt
            ? [.. s.CourseEdge((0.05, peak - 0.15), (half * 0.35, eaves + 0.2), 0.06),
                .. s.CourseEdge((half * 0.35, eaves + 0.2), (half * 0.8, eaves - 0.5), 0.05)[1..],
                .. s.CourseEdge((half * 0.8, eaves - 0.5), (half, broken), 0.07)[1..], .. s.TornEdge((half, broken), (half, -1), 0.02)[1..]]
            : [(half, eaves), .. s.TornEdge((half, eaves), (half, -1), 0.02)[1..]];
        s.Polygon([.. s.TornEdge((-half, -1), (-half, eaves), 0.02), (0, peak), .. down]);
        // String courses at each floor, and an iron downpipe with its brackets and hopper head.
        foreach (var y in new[] { 0.3, 1.35, 2.4, 3.3 }.Where(y => y < eaves - 0.2))
        {
            var reach = burnt && y > broken ? half * 0.4 : half + 0.05;
            s.Box(-half - 0.05, y, half + reach, 0.07, 0.01);
        }
        var pipe = burnt ? half - 0.02 : -half - 0.06;
        s.Bar((pipe, -1), (pipe, burnt ? broken : eaves - 0.1), 0.05);
        s.Polygon((pipe - 0.08, (burnt ? broken : eaves - 0.1) - 0.02), (pipe + 0.08, (burnt ? broken : eaves - 0.1) - 0.02),
            (pipe + 0.04, (burnt ? broken : eaves - 0.1) - 0.18), (pipe - 0.04, (burnt ? broken : eaves - 0.1) - 0.18));
        for (var y = 0.0; y < (burnt ? broken : eaves) - 0.4; y += 0.8)
            s.Box(pipe - 0.05, y, 0.1, 0.05);
        // Stone coping stepped up the gable, and kneelers at its feet.
        s.Tiles((-half - 0.05, eaves + 0.02), (0, peak + 0.05), 0.16);
        if (!burnt)
            s.Tiles((half + 0.05, eaves + 0.02), (0, peak + 0.05), 0.16);
        s.Box(-half - 0.08, eaves - 0.1, 0.22, 0.16, 0.02);
        if (!burnt)
            s.Box(half - 0.14, eaves - 0.1, 0.22, 0.16, 0.02);
        // The flue of the hearths that were on the far side, run up through the gable to a stack of pots.
        var flue = burnt ? -half * 0.45 : s.Jitter(0.3);
        var stack = (burnt ? peak - 0.5 : peak) + 0.45;
        s.Worn([(flue - 0.26, eaves), (flue - 0.26, stack), (flue + 0.26, stack), (flue + 0.26, eaves)], 0.01, 0.06);
        s.Box(flue - 0.32, stack - 0.04, 0.64, 0.1, 0.02);
        s.Box(flue - 0.3, stack - 0.3, 0.6, 0.07, 0.01);
        foreach (var x in new[] { -0.16, 0.0, 0.16 })
        {
            var pot = s.Between(0.22, 0.42);
            s.Polygon((flue + x - 0.055, stack + 0.05), (flue + x - 0.04, stack + pot), (flue + x + 0.04, stack + pot),
                (flue + x + 0.055, stack + 0.05));
            s.Box(flue + x - 0.06, stack + pot - 0.02, 0.12, 0.05, 0.01);
        }
        // Floor joists of the house that is gone, their stubs still in the wall's side, and a sagging strip of its
        // slates clinging to the flashing.
        var open = burnt ? 1 : -1;
        foreach (var y in new[] { 0.55, 1.6, 2.65 }.Where(y => !burnt || y < broken - 0.2))
        {
            s.Bar((open * (half - 0.02), y), (open * (half + s.Between(0.12, 0.3)), y - s.Jitter(0.04)), 0.06);
            if (s.Chance(0.6))
                s.Bar((open * (half - 0.02), y + 0.25), (open * (half + s.Between(0.08, 0.18)), y + 0.22), 0.05);
        }
        s.Stroke([(open * (half - 0.02), eaves - 2.1), (open * (half + 0.28), eaves - 2.35), (open * (half + 0.44), eaves - 2.75)],
            0.09, 0.06, 0.03);
        s.Solid();
        var ridge = s.Between(1.6, 2.1);
        s.Cut(() =>
        {
            // One window in the gable, its sash blown in; a shell's bite lower down, ragged, with its bricks loose.
            Point window = (half * (burnt ? -0.15 : 0.15), eaves + half * 0.3);
            s.Polygon(window + (-0.12, -0.2), window + (0.12, -0.2), window + (0.12, 0.12), window + (0.04, 0.22),
                window + (-0.05, 0.19), window + (-0.12, 0.1));
            // The breach a shell made, stepped along the brick courses.
            Point hole = (half * (burnt ? 0.3 : -0.35), ridge - 0.4);
            s.Polygon([.. s.CourseEdge(hole + (-0.3, -0.05), hole + (-0.05, 0.26), 0.035),
                .. s.CourseEdge(hole + (-0.05, 0.26), hole + (0.3, 0.05), 0.035)[1..],
                .. s.CourseEdge(hole + (0.3, 0.05), hole + (0.08, -0.22), 0.035)[1..],
                .. s.CourseEdge(hole + (0.08, -0.22), hole + (-0.3, -0.05), 0.035)[1..^1]]);
        });
        // The sash hanging by one corner, and rods bent across the bite.
        Point sash = (half * (burnt ? -0.15 : 0.15), eaves + half * 0.3);
        s.Bar(sash + (0.1, 0.1), sash + (-0.05, -0.18), 0.02);
        s.Bar(sash + (-0.1, 0), sash + (0.1, -0.02), 0.015);
        Point bite = (half * (burnt ? 0.3 : -0.35), ridge - 0.4);
        s.Stroke([bite + (-0.28, 0.1), bite + (-0.02, 0.02), bite + (0.2, 0.16)], 0.02);
        s.Stroke([bite + (0.05, 0.24), bite + (0.02, 0.06), bite + (0.12, -0.1)], 0.016);
        foreach (var x in new[] { -0.14, -0.02, 0.1 })
            s.At(bite + (x, -0.14 + Math.Abs(x) * 0.3), () => s.Box(-0.045, -0.02, 0.09, 0.045), s.Jitter(25));
        // The blind wall was once an inside one: its plaster has come away in patches that show the brick courses, and
        // the windows it was given when the neighbour went are broken out or boarded.
        s.Score(() =>
        {
            foreach (var (x, y, width, rows) in new[] { (-half * 0.55, 0.7, 0.7, 5), (half * 0.25, 1.9, 0.8, 6), (-half * 0.2, 3.0, 0.55, 4) })
            {
                for (var row = 0; row < rows; row++)
                {
                    var inset = Math.Abs(row - rows / 2.0) * 0.06 + s.Between(0, 0.05);
                    var (left, right) = (x - width / 2 + inset, x + width / 2 - inset);
                    s.Bar((left, y + row * 0.09), (right, y + row * 0.09), 0.014);
                    for (var joint = left + (row % 2) * 0.06; joint < right; joint += 0.12)
                        s.Bar((joint, y + row * 0.09), (joint, y + row * 0.09 + 0.09), 0.012);
                }
            }
        }, 0.3);
        Point breach = (half * (burnt ? 0.3 : -0.35), ridge - 0.4);
        foreach (var floor in new[] { 0.3, 1.35, 2.4 })
        {
            foreach (var x in new[] { -half * 0.52, half * 0.52 })
            {
                Point sill = (x, floor + 0.2);
                if (Math.Abs(x - breach.X) < 0.5 && Math.Abs(floor + 0.5 - breach.Y) < 0.7 || burnt && x > 0 && floor + 0.8 > broken)
                    continue;
                var (width, height) = (0.3, 0.6);
                if (s.Chance(0.55))
                {
                    // Broken out: a ragged hole in the glass, shards standing in the frame.
                    var hole = new Point[8];
                    for (var point = 0; point < hole.Length; point++)
                    {
                        var at = sill + (0, height / 2) + Point.Polar(point * 45 + s.Jitter(15), 1) * (point % 2 == 0 ? s.Between(0.8, 1) : s.Between(0.35, 0.6));
                        hole[point] = (Math.Clamp(at.X, x - width / 2 + 0.03, x + width / 2 - 0.03), Math.Clamp(at.Y, sill.Y + 0.03, sill.Y + height - 0.03));
                    }
                    s.Cut(() => s.Polygon(hole));
                }
                else
                {
                    // Boarded: light only in the gaps between the planks.
                    s.Cut(() =>
                    {
                        for (var gap = sill.Y + 0.12; gap < sill.Y + height - 0.05; gap += s.Between(0.11, 0.16))
                            s.At((x, gap), () => s.Box(-width / 2 + 0.03, 0, width - 0.06, 0.035), s.Jitter(6));
                    });
                }
                s.Box(x - width / 2 - 0.05, sill.Y - 0.05, width + 0.1, 0.06, 0.01);
                s.Box(x - width / 2 - 0.02, sill.Y + height, width + 0.04, 0.08, 0.01);
            }
        }
        if (burnt)
        {
            // Charred rafters of the burnt roof still leaning on the broken side.
            foreach (var y in new[] { eaves - 1.0, eaves - 0.45, eaves })
                s.Stroke([(0.15 + (y - eaves) * -0.4, y), (0.75 + s.Between(0, 0.4), y - s.Between(0.05, 0.3))], 0.06, 0.04);
        }
        // The side with no escape: bricks fallen from its arris and courses left standing proud, and ivy that has climbed
        // it from the roof below and hangs in strands from the string courses.
        var shut = burnt ? 1 : -1;
        for (var y = 0.05; y < (burnt ? broken : eaves) - 0.15; y += s.Between(0.2, 0.42))
        {
            if (s.Chance(0.5))
            {
                var proud = s.Between(0.05, 0.12);
                s.Box(shut > 0 ? half - 0.02 : -half - proud, y, proud + 0.02, s.Between(0.07, 0.1));
            }
            else
                s.Cut(() => s.Box(shut * half - 0.07, y, 0.14, s.Between(0.08, 0.18)));
        }
        for (var strand = s.Count(5, 7); strand > 0; strand--)
            s.Trailer((shut * (half - s.Between(0, 0.35)), s.Between(0.6, 2.4)), s.Between(0.5, 1.1), 0.08);
        s.Blob((shut * half - 0.5, -1), (shut * half - 0.45, 0.2), (shut * half - 0.1, 0.7), (shut * half + 0.12, 0.5),
            (shut * half + 0.15, -1));
        // The fire escape: flights zigzagging down the wall's side, with a landing at each turn.
        var side = burnt ? -1 : 1;
        var top = burnt ? eaves - 0.6 : eaves - 0.3;
        for (var (y, flight) = (top, 0); y > 0.2; y -= 0.9, flight++)
        {
            var (from, to) = flight % 2 == 0 ? (half + 0.05, half + 0.5) : (half + 0.5, half + 0.05);
            s.Ladder((side * from, y - 0.9), (side * to, y), 0.12, 0.02);
            s.Bar((side * (half + 0.02), y), (side * (half + 0.6), y), 0.035);
            s.Railing((side * (half + 0.05), y), (side * (half + 0.58), y), 0.25, 0.14, 0.012);
        }
    }

    /// <summary>A block capital a little over half a unit high, standing on its foot.</summary>
    private static void Letter(Sketch s, char letter)
    {
        switch (letter)
        {
            case 'H':
                s.Twice(() => s.Bar((0.14, 0), (0.14, 0.62), 0.09));
                s.Bar((-0.14, 0.31), (0.14, 0.31), 0.07);
                break;
            case 'O':
                s.At((0, 0.31), () => s.Stroke(Lines.Arc(default, 0.17, 0.27), 0.08));
                break;
            case 'T':
                s.Bar((0, 0), (0, 0.58), 0.09);
                s.Bar((-0.2, 0.58), (0.2, 0.58), 0.08);
                break;
            case 'E':
                s.Bar((-0.12, 0), (-0.12, 0.62), 0.09);
                foreach (var (y, reach) in new[] { (0.04, 0.16), (0.31, 0.1), (0.58, 0.16) })
                    s.Bar((-0.12, y), (reach, y), 0.08);
                break;
            default:
                s.Bar((-0.12, 0), (-0.12, 0.62), 0.09);
                s.Bar((-0.12, 0.04), (0.18, 0.04), 0.08);
                break;
        }
    }
}
