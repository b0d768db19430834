namespace Quil.Tools.Art;

/// <summary>What is found on top of the town's houses, and underneath them.</summary>
public sealed class RoofArt : ArtSet
{
    public RoofArt() : base("roofs")
    {
        Add("slates", 3, s =>
        {
            for (var x = -0.3; x < 0.3; x += 0.12)
                s.At((x, 0.01), () => s.Box(-0.08, -0.03, 0.17, 0.05, 0.015), 12 + s.Jitter(7));
        });
        // A run of iron railing along a ridge, the shelling's work on it: its rail sagging between the posts, balusters bent
        // over, snapped short or gone.
        AddKinds("cresting", 3, (s, kind) =>
        {
            s.Settle();
            s.Bar((-0.3, -0.05), (-0.3, 0.24), 0.03);
            s.Wire((-0.3, 0.22), (0.3, 0.22 + s.Jitter(0.02)), s.Between(0.03, 0.07), 0.014);
            if (kind != 1)
                s.Wire((-0.3, 0.02), (0.3, 0.02), 0.01, 0.01);
            for (var x = -0.22; x < 0.29; x += s.Between(0.07, 0.11))
            {
                var sag = 0.05 * (1 - Math.Pow(x / 0.3, 2));
                var top = 0.21 - sag;
                if (s.Chance(0.25))
                    continue;
                if (s.Chance(0.25))
                {
                    // Bent over, its head pulled out of the rail.
                    var lean = s.Chance(0.5) ? -1 : 1;
                    s.Stroke([(x, -0.04), (x + s.Jitter(0.01), top * 0.5), (x + lean * s.Between(0.06, 0.12), top - 0.02)], 0.012);
                }
                else if (s.Chance(0.2))
                    s.Bar((x, -0.04), (x + s.Jitter(0.01), top * s.Between(0.3, 0.6)), 0.012);
                else
                    s.Bar((x, -0.04), (x + s.Jitter(0.012), top), 0.011);
            }
        });
        Add("vane", s =>
        {
            s.Bar((-0.25, 0), (0.25, 0), 0.015);
            s.Blade((0.2, 0), 0, 0.14, 0.08);
            s.Blob((-0.12, 0.14), (0, 0.04), (0.1, 0.12), (0.11, 0.28), (0.05, 0.25), (0, 0.16));
            s.Blade((0.1, 0.25), -5, 0.08, 0.03);
            for (var feather = 0; feather < 4; feather++)
                s.Leaf((-0.08, 0.13), 95 + feather * 20, 0.2, 0.035, 70);
        });
        Add("cupola", s =>
        {
            s.Box(-0.42, -0.5, 0.84, 1.4);
            s.Box(-0.52, 0.86, 1.04, 0.07);
            s.Polygon(Lines.Arc((0, 0.9), 0.44, 0.42, 0, 180));
            s.Solid();
            s.Cut(() => s.Twice(() => s.Arch((0.18, 0.25), 0.22, 0.52)));
            s.Blade((0, 1.25), 90, 0.5, 0.08);
            s.Disc((0, 1.42), 0.05);
        });
        Add("loft", s =>
        {
            s.Polygon((-0.6, 0.15), (-0.6, 0.8), (0, 1.05), (0.6, 0.8), (0.6, 0.15));
            s.Box(-0.6, -0.1, 1.2, 0.3);
            s.Solid();
            s.Cut(() =>
            {
                for (var hole = 0; hole < 8; hole++)
                    s.Arch((-0.42 + hole % 4 * 0.28, 0.22 + hole / 4 * 0.3), 0.15, 0.2);
            });
            s.Twice(() => s.Tiles((0.72, 0.76), (0, 1.07), 0.1));
            s.Twice(() => s.Plank((0.6, 0.45), (0.8, 0.45), 0.025));
        });
        // The vents and flues let up through the slates, none put up by the same hand: a capped soil pipe, a hood turned
        // from the wind, a flue bent at its elbows under a conical hat, a pot broken off at its collar, a bare stub strapped
        // to a stay, a spun ventilator on its spindle, two pipes of a bathroom and a kitchen side by side, and a tall
        // stove flue held up by wires, leaning.
        AddKinds("cowl", 8, (s, kind) =>
        {
            s.Settle();
            var top = s.Between(0.3, 0.6);
            var lean = s.Jitter(0.05);
            var head = new Point(lean, top);
            switch (kind)
            {
                case 0:
                    s.Pipe([(0, -0.2), head], 0.08);
                    s.At(head, () =>
                    {
                        s.Polygon((-0.13, 0.05), (-0.1, 0.1), (0, 0.16), (0.12, 0.08), (0.14, 0.05));
                        s.Twice(() => s.Bar((0.03, -0.01), (0.07, 0.06), 0.012));
                    }, s.Jitter(8));
                    break;
                case 1:
                    s.Pipe([(0, -0.2), head], 0.09);
                    s.At(head, () =>
                    {
                        s.Polygon((-0.06, -0.02), (-0.08, 0.1), (-0.02, 0.18), (0.08, 0.2), (0.17, 0.15), (0.2, 0.05),
                            (0.12, 0.06), (0.06, 0.1), (0.05, -0.02));
                        s.Bar((-0.07, -0.03), (0.06, -0.03), 0.03);
                    }, s.Jitter(10), mirror: s.Chance(0.5));
                    break;
                case 2:
                    {
                        var side = s.Chance(0.5) ? 1 : -1;
                        var elbow = new Point(0, top * 0.45);
                        var out1 = elbow + (side * s.Between(0.12, 0.2), s.Between(0.08, 0.14));
                        var cap = out1 + (s.Jitter(0.03), top * 0.5);
                        s.Pipe([(0, -0.2), elbow, out1, cap], 0.065);
                        s.Polygon(cap + (-0.1, 0.04), cap + (0, 0.15), cap + (0.1, 0.04));
                        s.Bar(cap + (-0.03, 0), cap + (-0.05, 0.05), 0.01);
                        s.Bar(cap + (0.03, 0), cap + (0.05, 0.05), 0.01);
                        break;
                    }
                case 3:
                    {
                        var height = top * 0.75;
                        s.Polygon([(-0.09, -0.2), (-0.07, height * 0.8), (-0.085, height * 0.86),
                            .. s.TornEdge((-0.08, height), (0.08, height * s.Between(0.55, 0.75)), 0.04), (0.085, height * 0.5), (0.09, -0.2)]);
                        s.Box(-0.12, -0.22, 0.24, 0.07, 0.01);
                        s.Cut(() => s.Stroke([(0.0, height * 0.7), (0.03, height * 0.45), (-0.01, height * 0.25)], 0.012, 0.004));
                        break;
                    }
                case 4:
                    {
                        var height = top * 0.45;
                        s.Pipe([(0, -0.2), (lean * 0.5, height)], 0.1);
                        s.Polygon((lean * 0.5 - 0.07, height - 0.02), (lean * 0.5 - 0.08, height + 0.04), (lean * 0.5 + 0.08, height + 0.07),
                            (lean * 0.5 + 0.07, height - 0.02));
                        s.Bar((0, height * 0.6), (s.Between(0.25, 0.4), -0.2), 0.012);
                        break;
                    }
                case 5:
                    {
                        s.Pipe([(0, -0.2), head], 0.07);
                        s.Bar(head, head + (0, 0.06), 0.02);
                        var ball = head + (0, 0.13);
                        s.Oval(ball, 0.12, 0.1);
                        s.Cut(() =>
                        {
                            for (var x = -0.08; x < 0.09; x += 0.04)
                                s.Bar(ball + (x, -0.06), ball + (x + 0.02, 0.06), 0.01);
                        });
                        s.Bar(ball + (0, 0.08), ball + (0, 0.16), 0.012);
                        s.Bar(ball + (-0.13, -0.09), ball + (0.13, -0.09), 0.02);
                        break;
                    }
                case 6:
                    {
                        var second = top * s.Between(0.45, 0.7);
                        s.Pipe([(-0.08, -0.2), head + (-0.08, 0)], 0.07);
                        s.Pipe([(0.1, -0.2), (0.1 + lean * 0.4, second)], 0.055);
                        s.Bar((-0.1, top * 0.3), (0.12, top * 0.3), 0.02);
                        s.Polygon(head + (-0.17, 0.03), head + (-0.08, 0.11), head + (0.01, 0.03));
                        s.Disc((0.1 + lean * 0.4, second + 0.02), 0.04);
                        break;
                    }
                default:
                    {
                        var tall = new Point(lean * 2.5, top * 1.7);
                        var middle = new Point(lean * 0.8 + s.Jitter(0.02), top * 0.9);
                        s.Pipe([(0, -0.2), middle, tall], 0.055);
                        s.Polygon(tall + (-0.09, 0.02), tall + (-0.05, 0.08), tall + (0, 0.14), tall + (0.05, 0.08), tall + (0.09, 0.02));
                        s.Bar(middle + (-0.04, 0), middle + (0.04, 0), 0.03);
                        s.Wire(middle, (-0.45, -0.2), 0.02, 0.009);
                        s.Wire(middle, (0.4, -0.2), 0.03, 0.009);
                        break;
                    }
            }
        });
        Add("mast", s =>
        {
            s.Truss((0, -0.4), (0, 4.2), 0.5, 0.14, 14, 0.025);
            s.Bar((-0.4, 2.5), (0.4, 2.5), 0.04);
            s.Twice(() => s.Wire((0, 3), (1.3, -0.4), 0.08));
        });
        Add("arc", 3, s =>
        {
            var line = Lines.Divided([(0, 0), (0, 1)], 0.05)
                .Select(at => at + (s.Jitter(0.045) * Math.Sin(at.Y * Math.PI), 0)).ToArray();
            s.Stroke(line, 0.014);
            for (var fork = 0; fork < 4; fork++)
                s.Stroke(Lines.Bent(line[s.Count(2, line.Length - 3)], s.Between(0, 360), 0.1, s.Jitter(120), 3), 0.009, 0.002);
        });
        // Another broken line, hanging from further off: it swings out in a long slack bow to the same bared end,
        // its strands splayed the other way.
        Add("slack-wire", s =>
        {
            s.Stroke(Lines.Smooth([(-0.35, 1.1), (-0.28, 0.4), (-0.12, -0.3), (0.1, -0.85), (0.08, -1.25), (0.02, -1.5)]), 0.025);
            foreach (var heading in new[] { -135, -100, -75, -40 })
                s.Stroke(Lines.Bent((0.02, -1.5), heading, s.Between(0.08, 0.14), s.Jitter(70)), 0.008);
            s.Bar((-0.3, 0.7), (-0.22, 0.66), 0.05);
        });
        Add("loose-wire", s =>
        {
            s.Stroke(Lines.Smooth([(0, 0.5), (0.02, -0.4), (-0.03, -1), (0.02, -1.5)]), 0.025);
            foreach (var heading in new[] { -120, -90, -55 })
                s.Stroke(Lines.Bent((0.02, -1.5), heading, 0.11, s.Jitter(60)), 0.008);
        });
        // The joists of a floor seen from under it: their ends of different depths, laths hanging where the plaster
        // fell, and now and then one burnt through and hanging down.
        Add("joists", 3, s =>
        {
            s.Settle();
            // The ceiling's underside is no straight edge: plaster hangs in lumps, laths show where it fell.
            s.Polygon([(-0.7, 0.15), .. s.TornEdge((-0.7, -0.02), (0.7, -0.02), 0.04), (0.7, 0.15)]);
            for (var x = -0.62; x < 0.66; x += s.Between(0.22, 0.55))
            {
                if (s.Chance(0.18))
                    continue;
                var (width, depth) = (s.Between(0.07, 0.13), s.Between(0.08, 0.32));
                var burnt = s.Chance(0.35);
                Point[] end = burnt
                    ? s.TornEdge((-width / 2, -depth), (width / 2, -depth * 0.7), 0.03)
                    : [(-width / 2, -depth), (width / 2, -depth - s.Jitter(0.03))];
                s.At((x, 0), () => s.Polygon([(-width / 2, 0.15), .. end, (width / 2, 0.15)]), s.Jitter(6));
                // Now and then one burnt through at the wall and hanging down by its other end.
                if (s.Chance(0.2))
                {
                    var (from, drop) = (x + s.Jitter(0.05), s.Between(0.4, 0.75));
                    Point to = (from + s.Between(0.15, 0.35) * (s.Chance(0.5) ? 1 : -1), -drop);
                    s.Polygon([(from - 0.04, -0.02), (from + 0.04, -0.02), .. s.TornEdge(to + (0.04, 0), to + (-0.04, 0.03), 0.02)]);
                }
                if (s.Chance(0.3))
                    s.Bar((x + 0.06, -depth * 0.6), (x + s.Between(0.12, 0.28), -depth - s.Between(0.12, 0.3)), 0.014);
            }
            // A sag of laths still nailed at both ends, a hanging board, and the flex of a light that is gone.
            if (s.Chance(0.7))
            {
                var (left, right) = (s.Between(-0.6, -0.1), s.Between(0.1, 0.6));
                foreach (var sag in new[] { 0.08, 0.12, 0.17 })
                    s.Stroke(Lines.Hanging((left, -0.04), (right, -0.04), sag + s.Jitter(0.02)), 0.014);
            }
            if (s.Chance(0.6))
                s.Plank((s.Jitter(0.3), -0.05), (s.Jitter(0.6), -s.Between(0.35, 0.6)), 0.05);
            s.Wire((-0.6, -0.1), (s.Between(0, 0.6), -0.1), s.Between(0.06, 0.2));
            if (s.Chance(0.5))
            {
                var flex = s.Jitter(0.5);
                s.Bar((flex, -0.02), (flex + s.Jitter(0.03), -s.Between(0.25, 0.45)), 0.008);
            }
        });
        // An upright piano dragged down to the cellar: a panelled case on castors, its lid propped up, the fallboard
        // open on its keys, candle sconces, and its stool fallen against it.
        Add("piano", s =>
        {
            s.Box(-0.1, 0.05, 0.45, 0.95, 0.015);
            s.Box(-0.42, 0.48, 0.4, 0.11, 0.02);
            s.Solid();
            s.Box(-0.14, 0.97, 0.53, 0.06, 0.01);
            s.Box(-0.13, 0.08, 0.05, 0.12);
            s.Box(-0.44, 0.44, 0.06, 0.16, 0.01);
            s.Polygon((-0.44, 0.44), (-0.4, 0.08), (-0.34, 0.08), (-0.36, 0.44));
            s.Disc((-0.38, 0.05), 0.035);
            // The case's sunk panels, a hairline of light round each, and the keys under the lid's shadow.
            (double X, double Y, double Width, double Height)[] panels = [(-0.02, 0.62, 0.14, 0.26), (0.17, 0.62, 0.14, 0.26), (-0.02, 0.15, 0.3, 0.24)];
            s.Cut(() =>
            {
                foreach (var (x, y, width, height) in panels)
                    s.Box(x, y, width, height, 0.02);
                for (var key = -0.4; key < -0.05; key += 0.035)
                    s.Box(key, 0.555, 0.012, 0.03);
            });
            foreach (var (x, y, width, height) in panels)
                s.Box(x + 0.014, y + 0.014, width - 0.028, height - 0.028, 0.015);
            s.Bar((-0.06, 0.4), (0.3, 0.34), 0.02);
            s.Twice(() => s.Bar((0.05, 0.02), (0.07, -0.02), 0.03));
            foreach (var x in new[] { -0.12, 0.38 })
            {
                s.Bar((x, 0.78), (x + (x < 0 ? -0.08 : 0.08), 0.78), 0.015);
                s.Box(x + (x < 0 ? -0.11 : 0.06), 0.78, 0.04, 0.09);
            }
            s.Plank((0.36, 1), (-0.1, 1.2), 0.035);
            s.Plank((-0.12, 0.6), (-0.24, 0.82), 0.02);
            s.Bar((0.2, 1.04), (0.18, 1.12), 0.015);
            // The stool, knocked over on its side against the case.
            s.At((0.5, 0.13), () =>
            {
                s.Box(-0.13, 0.2, 0.26, 0.05, 0.02);
                s.Stroke([(-0.1, 0.2), (-0.12, 0.0)], 0.035, 0.022);
                s.Stroke([(0.1, 0.2), (0.12, 0.0)], 0.035, 0.022);
                s.Bar((-0.11, 0.08), (0.11, 0.08), 0.015);
            }, -78);
        });
        // The cellar's boiler: a sectional iron stove on cast feet, its ribs standing proud, a firebox door with its
        // draught slots, the ash door under it, a gauge and a weighted safety valve on the crown, and its flue.
        Add("furnace", s =>
        {
            s.Box(-0.42, 0.1, 0.84, 1.35, 0.22);
            s.Solid();
            foreach (var y in new[] { 0.32, 0.68, 1.04 })
                s.Box(-0.46, y, 0.92, 0.06, 0.02);
            s.Rivets((-0.44, 0.2), (-0.44, 1.3), 0.018, 0.12);
            s.Rivets((0.44, 0.2), (0.44, 1.3), 0.018, 0.12);
            s.Twice(() => s.Polygon((0.22, 0.12), (0.36, 0.12), (0.42, -0.1), (0.3, -0.1)));
            s.Box(-0.5, -0.12, 1.0, 0.05, 0.02);
            s.Cut(() =>
            {
                s.Panes((0, 0.5), 0.36, 0.16, 5, 1, 0.035);
                s.Box(-0.16, 0.14, 0.32, 0.1, 0.02);
            });
            s.Bar((-0.22, 0.6), (0.22, 0.6), 0.02);
            s.Bar((0.2, 0.5), (0.32, 0.5), 0.035);
            s.Pipe([(0.1, 1.4), (0.1, 1.75), (0.8, 1.75), (0.8, 3.2)], 0.12);
            s.Bar((0.74, 2.3), (0.9, 2.42), 0.02);
            s.Pipe([(-0.4, 1), (-0.65, 1), (-0.65, -0.1)], 0.06);
            s.Wheel((-0.65, 0.7), 0.08, 4, 0.2);
            // The gauge on its swan-neck, and the safety valve with its weight out on the lever.
            s.Stroke([(-0.2, 1.42), (-0.2, 1.5), (-0.24, 1.56)], 0.025);
            s.Ring((-0.24, 1.64), 0.075, 0.025);
            s.Bar((-0.24, 1.64), (-0.2, 1.69), 0.012);
            s.Box(-0.05, 1.44, 0.06, 0.12, 0.01);
            s.Bar((-0.02, 1.56), (-0.36, 1.5), 0.018);
            s.Disc((-0.36, 1.48), 0.04);
        });
        // A painter's studio: a glazed roof light whose panes the blast has mostly taken.
        Add("studio", s =>
        {
            s.Polygon((-0.9, -0.3), (-0.9, 0.35), (-0.6, 0.95), (0.6, 0.95), (0.9, 0.35), (0.9, -0.3));
            s.Solid();
            s.Cut(() =>
            {
                for (var x = -0.55; x < 0.5; x += 0.22)
                {
                    if (s.Chance(0.7))
                        s.Polygon((x, 0.4), (x + 0.02, 0.88), (x + 0.17, 0.88), (x + 0.19, 0.4));
                }
            });
            s.Bar((-0.95, 0.35), (0.95, 0.35), 0.04);
            s.Blade((0.2, 0.95), 70, 0.25, 0.04);
            s.Plank((0.75, 0.6), (1.1, 0.1), 0.03);
        });
        // A flagpole on a ridge, its flag burnt to a rag.
        Add("flag", s =>
        {
            s.Bar((0, -0.2), (0, 1.6), 0.025);
            s.Disc((0, 1.62), 0.03);
            s.Worn([(0.01, 1.52), (0.3, 1.5), (0.45, 1.42), (0.38, 1.3), (0.5, 1.2), (0.22, 1.22), (0.12, 1.12), (0.01, 1.15)], 0.02, 0.05);
            s.Wire((0, 1.55), (-0.05, 0), 0.02, 0.006);
        });
        // What lies about on a roof and breaks its line: a skylight, slipped slates, a bent vent, a sleeping pigeon.
        AddKinds("litter", 4, (s, drawn) => Litter(s, drawn));
        // A run of the houses behind, seen from roof height: no two pitches or ridges alike, with gaps between them.
        Add("row", 4, s =>
        {
            s.Settle();
            s.Density = 70;
            for (var x = -4.0; x < 3.4; x += s.Chance(0.35) ? s.Between(0.15, 0.5) : 0)
                x = House(s, x, Math.Min(x + s.Between(0.9, 2.1), 4));
        });
        Add("bedstead", s =>
        {
            s.Railing((-0.7, 0), (-0.45, 0), 0.7, 0.08);
            s.Railing((0.5, 0), (0.7, 0), 0.5, 0.08);
            s.Limb([(-0.6, 0.32), (0, 0.26), (0.6, 0.31)], 0.13);
            s.Oval((-0.38, 0.42), 0.16, 0.07, -15);
            s.Leaf((0.2, 0.28), -80, 0.28, 0.2, 20);
        });
        // Skylights on the flats: glazed pitches, a few panes gone, one propped open on its stay.
        Add("skylight", 3, s =>
        {
            s.Settle();
            var (half, rise) = (s.Between(0.28, 0.45), s.Between(0.2, 0.32));
            s.Box(-half - 0.04, -0.12, half * 2 + 0.08, 0.2);
            s.Polygon((-half, 0.08), (0, 0.08 + rise), (half, 0.08));
            s.Cut(() =>
            {
                for (var x = -half + 0.06; x < half - 0.08; x += 0.12)
                {
                    var top = 0.08 + rise * (1 - Math.Abs(x + 0.045) / half) - 0.028;
                    if (top > 0.12 && s.Chance(0.85))
                        s.Polygon((x, 0.11), (x, top), (x + 0.08, top - 0.01), (x + 0.08, 0.11));
                }
            });
            if (s.Chance(0.6))
            {
                s.At((half * 0.1, 0.08 + rise), () => s.Worn([(0, -0.02), (0, 0.02), (half * 0.9, 0.02), (half * 0.9, -0.02)], 0.004), 28);
                s.Bar((half * 0.5, 0.08 + rise * 0.5), (half * 0.55, 0.08 + rise + 0.15), 0.012);
            }
        });
        // What else breaks the flats between the skylights: a roof hatch with its lid thrown back on its stay, a dormer
        // whose roof the blast has stove in to its rafters, and a louvred ventilator on the ridge of a workshop.
        AddKinds("hatch", 3, (s, kind) =>
        {
            s.Settle();
            switch (kind)
            {
                case 0:
                    {
                        var half = s.Between(0.2, 0.28);
                        var height = s.Between(0.12, 0.18);
                        s.Worn([(-half, -0.12), (-half - 0.02, height), (half + 0.02, height), (half, -0.12)], 0.008, 0.06);
                        var lift = s.Between(55, 80);
                        s.At((half, height + 0.02), () => s.Worn([(0, -0.015), (0, 0.015), (half * 2.1, 0.02), (half * 2.1, -0.02)], 0.006, 0.06),
                            180 - lift);
                        s.Bar((-half * 0.3, height), (half, height) + Point.Polar(180 - lift, half * 1.2), 0.012);
                        s.Cut(() => s.Box(-half + 0.05, height * 0.2, half * 2 - 0.1, 0.025));
                        break;
                    }
                case 1:
                    {
                        var (half, eaves) = (s.Between(0.25, 0.32), s.Between(0.22, 0.3));
                        var ridge = eaves + s.Between(0.16, 0.22);
                        s.Polygon([(-half, -0.12), (-half, eaves), (-half * 0.4, eaves + (ridge - eaves) * 0.6),
                            .. s.TornEdge((-half * 0.2, eaves * 0.8), (half * 0.5, eaves * 0.9), 0.05), (half, eaves * 0.7), (half, -0.12)]);
                        s.Cut(() => s.Box(-half * 0.45, 0.0, half * 0.6, eaves * 0.6));
                        for (var rafter = 0; rafter < 3; rafter++)
                        {
                            var foot = new Point(-half * 0.6 + rafter * half * 0.45, eaves * 0.75);
                            s.Bar(foot, foot + Point.Polar(70 + s.Jitter(30) + rafter * 10, s.Between(0.15, 0.28)), 0.018);
                        }
                        s.Bar((-half - 0.04, eaves), (-half * 0.3, ridge + 0.02), 0.025);
                        s.Rubble((half * 0.8, -0.1), half, 0.07);
                        break;
                    }
                default:
                    {
                        var half = s.Between(0.16, 0.22);
                        var height = s.Between(0.2, 0.28);
                        s.Box(-half, -0.12, half * 2, height + 0.12);
                        s.Cut(() =>
                        {
                            for (var y = 0.0; y < height - 0.06; y += 0.055)
                                if (s.Chance(0.85))
                                    s.Polygon((-half + 0.04, y), (-half + 0.04, y + 0.02), (half - 0.04, y + 0.035), (half - 0.04, y + 0.015));
                        });
                        s.Polygon((-half - 0.06, height), (0, height + s.Between(0.1, 0.14)), (half + 0.06, height - 0.01));
                        if (s.Chance(0.7))
                            s.Stroke(Lines.Bent((half * 0.5, height + 0.08), 70, 0.16, 20, 3), 0.012);
                        break;
                    }
            }
        });
        // The corner where a higher roof steps up from a lower, drawn from the top of its wall: slates run out over a gutter
        // that has torn from its brackets at one end, a downpipe down the face to its shoe, the face's brick courses
        // stepping out and fallen back, and a stub of parapet left standing along the top.
        AddKinds("eaves", 2, (s, kind) =>
        {
            s.Settle();
            var (drop, run) = kind == 0 ? (1.3, 3.2) : (0.5, 0.9);
            s.Worn([(-0.16, -0.06), (-0.14, 0.03), (run, 0.03), (run, -0.03)], 0.014, 0.05);
            s.Polygon([(-0.18, -0.05), .. s.TornEdge((-0.18, -0.12), (0.5, -0.1), 0.03), (0.5, -0.04)]);
            s.Bar((-0.2, -0.09), (0.3, -0.09), 0.06);
            s.At((0.3, -0.09), () => s.Bar((0, 0), (0.42, 0), 0.05), -s.Between(20, 32));
            s.Pipe([(-0.12, -0.1), (-0.12, -drop + 0.25), (-0.24, -drop + 0.12), (-0.26, -drop + 0.02)], 0.055);
            for (var y = -0.2; y > -drop + 0.06; y -= s.Between(0.07, 0.11))
            {
                var out1 = s.Chance(0.35) ? s.Between(0.08, 0.16) : s.Between(0.01, 0.05);
                s.Box(-out1 - 0.01, y, out1 + 0.03, 0.05);
            }
            s.Worn([(-0.16, -drop * 0.5), (-0.16, -drop * 0.5 + 0.09), (0.02, -drop * 0.5 + 0.09), (0.02, -drop * 0.5)], 0.012, 0.04);
            s.Worn([(-0.13, -0.16), (-0.13, -0.06), (0.02, -0.06), (0.02, -0.16)], 0.012, 0.04);
            // The parapet along the top, in stretches between the gaps that the shelling has knocked in it.
            for (var from = kind == 0 ? 0.45 : 0.3; from < run - 0.2;)
            {
                var to = Math.Min(from + s.Between(0.4, 0.9), run - 0.05);
                var (high, low) = (s.Between(0.16, 0.3), s.Between(0.05, 0.14));
                var torn = s.Chance(0.5);
                s.Polygon([(from, 0), .. torn ? s.BrokenEdge((from, high), (to, low), 0.05) : [(from, high), (to, high * 0.9)], (to, 0)]);
                if (!torn)
                    s.Worn([(from - 0.03, high - 0.02), (from - 0.03, high + 0.03), (to + 0.03, high * 0.9 + 0.03), (to + 0.03, high * 0.9 - 0.02)], 0.008, 0.05);
                from = to + s.Between(0.15, 0.4);
            }
            for (var tile = 0; tile < 6; tile++)
                s.At((run * s.Between(0.2, 0.98), 0.02), () => s.Box(-0.06, 0, 0.12, 0.025), s.Jitter(30));
            s.Rubble((-0.35, -drop), 0.45, 0.07);
        });
        // The parapets of the flat roofs, no two blocks built alike: turned balusters between piers under a coping; squat
        // square balusters in pairs between close piers, an urn on a pier; and a band of terracotta pierced with roundels.
        // Each has lost a run to the shelling, and has a gutter at its foot.
        AddKinds("parapet", 3, (s, kind) =>
        {
            s.Settle();
            var (half, height) = (s.Between(0.4, 0.65), s.Between(0.18, 0.26));
            var gone = s.Between(-half * 0.2, half * 0.5);
            s.Bar((-half - 0.04, 0), (half + 0.04, 0), 0.04);
            s.Box(-half, 0, half * 2, 0.035);
            switch (kind)
            {
                case 0:
                    foreach (var x in new[] { -half, half })
                        s.Box(x - 0.035, 0, 0.07, height + 0.04);
                    for (var x = -half + 0.07; x < half - 0.04; x += 0.07)
                    {
                        if (Math.Abs(x - gone) < 0.1)
                            continue;
                        s.Blob((x - 0.012, 0.03), (x - 0.024, height * 0.35), (x - 0.009, height * 0.75), (x - 0.016, height + 0.01),
                            (x + 0.016, height + 0.01), (x + 0.009, height * 0.75), (x + 0.024, height * 0.35), (x + 0.012, 0.03));
                    }
                    break;
                case 1:
                    {
                        // Piers every few balusters, the balusters square and squat, one pier still carrying its urn.
                        var piers = new List<double>();
                        for (var x = -half; x <= half + 1e-6; x += half / 2)
                            piers.Add(x);
                        foreach (var x in piers)
                            s.Box(x - 0.04, 0, 0.08, height + 0.05);
                        var urn = piers[s.Count(1, piers.Count - 2)];
                        s.Polygon((urn - 0.05, height + 0.05), (urn - 0.06, height + 0.1), (urn - 0.035, height + 0.15), (urn + 0.035, height + 0.15),
                            (urn + 0.06, height + 0.1), (urn + 0.05, height + 0.05));
                        s.Box(urn - 0.015, height + 0.15, 0.03, 0.04);
                        for (var pier = 0; pier < piers.Count - 1; pier++)
                        {
                            var (from, to) = (piers[pier] + 0.04, piers[pier + 1] - 0.04);
                            foreach (var share in new[] { 0.3, 0.7 })
                            {
                                var x = double.Lerp(from, to, share);
                                if (Math.Abs(x - gone) < 0.09)
                                    continue;
                                s.Polygon((x - 0.022, 0.03), (x - 0.03, height * 0.3), (x - 0.022, height * 0.55), (x - 0.026, height), (x + 0.026, height),
                                    (x + 0.022, height * 0.55), (x + 0.03, height * 0.3), (x + 0.022, 0.03));
                            }
                        }
                        break;
                    }
                default:
                    {
                        // A band of terracotta on a plinth, pierced with a row of roundels, a blast's bite taken out of it.
                        s.Polygon([(-half, 0), (-half, height), (gone - 0.1, height), .. s.CourseEdge((gone - 0.1, height), (gone - 0.06, 0.06), 0.04),
                            (gone + 0.08, 0.06), .. s.CourseEdge((gone + 0.1, 0.08), (gone + 0.14, height), 0.04), (half, height), (half, 0)]);
                        s.Cut(() =>
                        {
                            for (var x = -half + 0.1; x < half - 0.06; x += 0.11)
                            {
                                if (x > gone - 0.16 && x < gone + 0.2)
                                    continue;
                                s.Disc((x, height * 0.55), 0.032);
                            }
                        });
                        break;
                    }
            }
            s.Box(-half - 0.03, height, gone - 0.12 + half + 0.03, 0.035);
            s.Box(gone + 0.14, height, half - gone - 0.11, 0.035);
            s.At((gone + 0.05, 0.04), () => s.Worn([(-0.08, 0), (-0.08, 0.03), (0.1, 0.04), (0.1, 0)], 0.004), s.Jitter(20));
            if (s.Chance(0.5))
            {
                s.Box(-half - 0.1, -0.03, 0.08, 0.07, 0.01);
                s.Pipe([(-half - 0.06, -0.03), (-half - 0.06, -0.15)], 0.03);
            }
        });
        // What else edges a flat roof where no balustrade was built: spiked iron railings with a run bent over by blast,
        // a brick parapet wall broken down to a gap with its coping stones fallen, and a pipe rail on stanchions, sagging.
        AddKinds("guard", 3, (s, kind) =>
        {
            s.Settle();
            var half = s.Between(0.45, 0.7);
            switch (kind)
            {
                case 0:
                    {
                        var height = s.Between(0.2, 0.28);
                        var bent = s.Between(-half * 0.4, half * 0.4);
                        s.Bar((-half, 0.02), (half, 0.02), 0.03);
                        s.Bar((-half, height * 0.82), (bent - 0.14, height * 0.84), 0.016);
                        s.Bar((bent + 0.16, height * 0.78), (half, height * 0.82), 0.016);
                        for (var x = -half + 0.03; x < half; x += s.Between(0.05, 0.065))
                        {
                            var near = Math.Abs(x - bent) < 0.15;
                            var lean = near ? s.Between(24, 55) * (x < bent ? -1 : 1) : s.Jitter(3);
                            var top = (x, 0.02) + Point.Polar(90 + lean, height * (near ? s.Between(0.6, 1) : 1));
                            s.Bar((x, 0.02), top, 0.011);
                            s.Polygon(top + (-0.014, -0.01), top + Point.Polar(90 + lean, 0.035), top + (0.014, -0.01));
                        }
                        foreach (var x in new[] { -half, half })
                            s.Worn([(x - 0.03, 0), (x - 0.03, height + 0.02), (x, height + 0.05), (x + 0.03, height + 0.02), (x + 0.03, 0)], 0.004);
                        break;
                    }
                case 1:
                    {
                        var height = s.Between(0.16, 0.24);
                        var (from, to) = (s.Between(-half * 0.2, half * 0.3), 0.0);
                        to = from + s.Between(0.18, 0.3);
                        s.Worn([(-half, 0), (-half, height), (from - 0.04, height - 0.01), (from, height * 0.6), (from + 0.05, height * 0.3),
                        (to - 0.06, height * 0.25), (to, height * 0.7), (to + 0.03, height), (half, height + 0.005), (half, 0)], 0.01, 0.05);
                        // The coping along what stands, and its stones tumbled off the gap onto the leads.
                        s.Worn([(-half - 0.03, height - 0.01), (-half - 0.03, height + 0.035), (from - 0.03, height + 0.03), (from - 0.03, height - 0.01)], 0.004);
                        s.Worn([(to + 0.02, height - 0.005), (to + 0.02, height + 0.035), (half + 0.03, height + 0.04), (half + 0.03, height)], 0.004);
                        s.At(((from + to) / 2 - 0.03, 0.02), () => s.Box(-0.06, 0, 0.12, 0.04), s.Jitter(25));
                        s.At(((from + to) / 2 + 0.12, 0.01), () => s.Box(-0.05, 0, 0.1, 0.035), s.Jitter(25));
                        break;
                    }
                default:
                    {
                        var height = s.Between(0.22, 0.3);
                        var posts = new[] { -half, s.Jitter(half * 0.3), half };
                        foreach (var x in posts)
                        {
                            s.Bar((x, 0), (x + s.Jitter(0.01), height), 0.022);
                            s.Box(x - 0.04, 0, 0.08, 0.025);
                        }
                        var sag = s.Between(0.02, 0.07);
                        s.Stroke([(-half, height), (posts[1] * 0.5 - half * 0.5, height - sag), (posts[1], height - 0.005),
                        (posts[1] * 0.5 + half * 0.5, height - sag * 0.5), (half, height)], 0.018, 0.004);
                        s.Stroke([(-half, height * 0.5), (posts[1] * 0.5 - half * 0.5, height * 0.5 - sag * 1.5), (posts[1], height * 0.5),
                        (half * 0.6, height * 0.3), (half * 0.75, 0.04)], 0.014, 0.004);
                        break;
                    }
            }
        });
        // The capping tiles along a ridge, bedded in mortar: a few shaken loose and one or two gone, with the slates'
        // top course showing where they went.
        Add("ridge", 3, s =>
        {
            s.Settle();
            s.Box(-0.62, -0.05, 1.24, 0.05);
            for (var x = -0.6; x < 0.55; x += 0.13)
            {
                if (s.Chance(0.12))
                {
                    s.At((x + 0.06, 0), () => s.Box(-0.07, -0.01, 0.14, 0.025), s.Jitter(25));
                    continue;
                }
                var (lift, turn) = s.Chance(0.2) ? (s.Between(0.01, 0.03), s.Jitter(14)) : (0.0, s.Jitter(2));
                // Each tile's back is near flat seen end on, so the ridge reads as one true line broken only at its joints.
                s.At((x + 0.065, lift), () => s.Polygon((-0.066, -0.01), (-0.066, 0.034), (-0.062, 0.038), (0.063, 0.04), (0.066, 0.036), (0.066, -0.01)), turn);
            }
            if (s.Chance(0.7))
                s.At((s.Jitter(0.4), 0.05), () => s.Box(-0.08, -0.015, 0.17, 0.03, 0.005), s.Between(20, 50) * (s.Chance(0.5) ? 1 : -1));
        });
        // A patch of slates the blasts have lifted: some up on end against their neighbours, some slid down and hung
        // on their nails, the battens bare where they were.
        Add("slipped", 3, s =>
        {
            s.Settle();
            var width = s.Between(0.4, 0.7);
            for (var x = -width / 2; x < width / 2; x += s.Between(0.07, 0.11))
            {
                var (up, turn) = s.Chance(0.35) ? (s.Between(0.02, 0.07), s.Between(18, 55)) : (0.0, s.Between(4, 14));
                s.At((x, up), () => s.Worn([(-0.075, -0.02), (-0.07, 0.02), (0.075, 0.025), (0.07, -0.02)], 0.004, 0.03),
                    turn * (s.Chance(0.8) ? 1 : -1));
            }
            foreach (var x in new[] { -width * 0.25, width * 0.3 })
            {
                if (s.Chance(0.7))
                    s.Bar((x, -0.02), (x + s.Between(0.1, 0.18), s.Between(0.04, 0.09)), 0.018);
            }
            if (s.Chance(0.6))
                s.At((width / 2 + 0.04, 0.06), () => s.Box(-0.07, -0.015, 0.15, 0.03, 0.004), s.Between(60, 80));
        });
    }

    /// <summary>Draws one house's roof from left to right and gives back where it ends.</summary>
    // A gable seen from roof height: slates lifting along both slopes, a crested ridge and a finial, and here a dormer,
    // there a gutter hanging loose from the eaves or a shell's hole showing the rafters.
    private static void Gable(Sketch s, Point left, Point peak, Point right)
    {
        s.Worn([left, peak, right], 0.025, 0.07);
        s.Tiles(left, peak, 0.11);
        s.Tiles(right, peak, 0.11);
        s.Bar(peak, peak + (s.Jitter(0.02), s.Between(0.08, 0.16)), 0.03);
        var slope = (peak.Y - left.Y) / (peak.X - left.X);
        if (peak.X - left.X > 0.5 && s.Chance(0.65))
        {
            // A dormer on the near slope, its window a darker notch.
            var at = s.Between(left.X + 0.2, peak.X - 0.3);
            var foot = left.Y + (at - left.X) * slope;
            var top = foot + s.Between(0.2, 0.3);
            s.Worn([(at - 0.11, foot - 0.06), (at - 0.11, top), (at, top + 0.12), (at + 0.11, top), (at + 0.11, foot - 0.06)], 0.008, 0.05);
        }
        if (s.Chance(0.5))
        {
            // The gutter torn from one end of the eaves and hanging.
            var (end, side) = s.Chance(0.5) ? (left, -1) : (right, 1);
            s.Bar(end, end + (side * s.Between(0.05, 0.14), -s.Between(0.2, 0.45)), 0.022);
        }
        if (peak.X - left.X > 0.55 && s.Chance(0.35))
        {
            // A shell's hole through the far slope, its rafters left standing in it.
            var from = s.Between(peak.X + 0.08, right.X - 0.45);
            var (low, high) = (right.Y + (right.X - from - 0.3) * slope * 0.55, right.Y + (right.X - from) * slope * 0.95);
            s.Cut(() => s.Polygon([(from, low), .. s.TornEdge((from, high), (from + 0.3, high - 0.1), 0.05), (from + 0.32, low + 0.02)]));
            for (var rafter = from + 0.04; rafter < from + 0.3; rafter += 0.09)
                s.Bar((rafter, low - 0.02), (rafter + 0.06, high + 0.02), 0.018);
        }
    }

    private static double House(Sketch s, double left, double right)
    {
        var (width, eaves) = (right - left, s.Between(0.1, 0.9));
        var middle = (left + right) / 2;
        s.Box(left, -2, width, eaves + 2);
        var kind = s.Count(0, 4);
        var ridge = eaves;
        switch (kind)
        {
            case 0:
                // A gable end, steep or shallow.
                ridge = eaves + width / 2 * Math.Tan(s.Between(24, 56) * Math.PI / 180);
                Gable(s, (left - 0.05, eaves), (middle + s.Jitter(0.1), ridge), (right + 0.05, eaves));
                break;
            case 1:
                // A hipped roof seen side on: a short ridge between two slopes.
                ridge = eaves + s.Between(0.35, 0.8);
                s.Worn([(left - 0.05, eaves), (left + width * 0.3, ridge), (right - width * 0.3, ridge), (right + 0.05, eaves)], 0.025, 0.07);
                s.Tiles((left - 0.05, eaves), (left + width * 0.3, ridge), 0.11);
                s.Tiles((right + 0.05, eaves), (right - width * 0.3, ridge), 0.11);
                for (var crest = left + width * 0.3; crest < right - width * 0.3; crest += 0.12)
                    s.Bar((crest, ridge), (crest + s.Jitter(0.01), ridge + s.Between(0.03, 0.07)), 0.03);
                break;
            case 2:
                // A mansard: a steep face with dormers under a flatter top.
                var knee = eaves + s.Between(0.45, 0.7);
                ridge = knee + s.Between(0.1, 0.25);
                s.Polygon((left - 0.06, eaves), (left + 0.14, knee), (middle, ridge), (right - 0.14, knee), (right + 0.06, eaves));
                for (var dormer = left + 0.45; dormer < right - 0.35; dormer += s.Between(0.45, 0.7))
                {
                    s.Polygon((dormer - 0.12, eaves + 0.1), (dormer - 0.12, knee - 0.05), (dormer, knee + 0.1),
                        (dormer + 0.12, knee - 0.05), (dormer + 0.12, eaves + 0.1));
                }
                break;
            case 3:
                // A flat roof behind a parapet, with a water tank or a lift house on it.
                ridge = eaves + 0.12;
                s.Box(left - 0.04, eaves, width + 0.08, 0.12);
                s.Railing((left + 0.05, ridge), (left + width * 0.4, ridge), 0.16, 0.09, 0.014);
                if (s.Chance(0.6))
                {
                    var tank = right - width * 0.3;
                    s.Truss((tank, ridge), (tank, ridge + 0.35), 0.4, 0.36, 2, 0.025);
                    s.Barrel((tank, ridge + 0.35), 0.42, 0.38);
                    s.Polygon((tank - 0.25, ridge + 0.73), (tank, ridge + 0.88), (tank + 0.25, ridge + 0.73));
                }
                else
                    s.Box(right - width * 0.45, ridge, width * 0.25, s.Between(0.3, 0.45));
                break;
            default:
                // The saw teeth of a workshop's north lights.
                var teeth = Math.Max(2, (int)(width / 0.55));
                var tooth = width / teeth;
                ridge = eaves + s.Between(0.28, 0.42);
                for (var at = 0; at < teeth; at++)
                {
                    // Some teeth have lost their glass and show only their glazing bars.
                    var (from, to) = (left + at * tooth, left + (at + 1) * tooth);
                    if (s.Chance(0.3))
                    {
                        s.Bar((from, eaves), (to, ridge), 0.03);
                        s.Bar((to, eaves), (to, ridge), 0.03);
                        for (var bar = from + 0.1; bar < to - 0.05; bar += 0.1)
                            s.Bar((bar, eaves), (bar, eaves + (bar - from) / tooth * (ridge - eaves)), 0.014);
                    }
                    else
                        s.Worn([(from, eaves), (to, ridge), (to, eaves)], 0.015, 0.06);
                }
                break;
        }
        for (var stack = 0; stack < s.Count(1, 2); stack++)
        {
            var x = s.Between(left + 0.15, right - 0.3);
            var top = Math.Max(ridge, eaves + 0.3) + s.Between(0.1, 0.45);
            s.Worn([(x, eaves - 0.05), (x, top), (x + s.Between(0.14, 0.28), top), (x + 0.16, eaves - 0.05)], 0.006);
            for (var pot = x + 0.04; pot < x + 0.16; pot += 0.07)
                s.Stroke([(pot, top), (pot + s.Jitter(0.01), top + s.Between(0.06, 0.14))], 0.05, 0.035, 0.045);
        }
        if (s.Chance(0.45))
        {
            var foot = (Point)(s.Between(left + 0.1, right - 0.1), ridge - 0.05);
            var top = foot + (s.Jitter(0.05), s.Between(0.5, 0.9));
            s.Bar(foot, top, 0.016);
            for (var y = 0.0; y < 0.3; y += 0.1)
                s.Bar(top + (-0.2 + y * 0.3, -y), top + (0.2 - y * 0.3, -y), 0.01);
            s.Wire(top - (0, 0.3), (right + 0.3, eaves), 0.04, 0.005);
        }
        return right;
    }

    private static void Litter(Sketch s, int kind)
    {
        switch (kind)
        {
            case 0:
                s.Polygon((-0.24, -0.05), (-0.22, 0.12), (0.2, 0.2), (0.24, -0.05));
                s.Cut(() => s.Twice(() => s.Box(0.02, 0.03, 0.15, 0.1)));
                s.Plank((0.19, 0.19), (0.04, 0.42), 0.02);
                break;
            case 1:
                for (var slate = 0; slate < s.Count(3, 6); slate++)
                    s.At((s.Jitter(0.3), 0.02), () => s.Box(-0.08, -0.02, 0.16, 0.04, 0.01), s.Jitter(40));
                s.Plank((-0.35, 0), (0.3, s.Between(0.08, 0.2)), 0.035);
                break;
            case 2:
                s.Pipe([(0, -0.1), (0, s.Between(0.2, 0.35)), (s.Between(0.1, 0.2), s.Between(0.35, 0.5))], 0.05);
                s.Polygon((-0.12, -0.04), (-0.1, 0.03), (0.1, 0.03), (0.12, -0.04));
                break;
            default:
                s.Blob((-0.1, 0.02), (0.08, 0.02), (0.12, 0.09), (0.07, 0.16), (-0.04, 0.14), (-0.13, 0.08));
                s.Disc((0.09, 0.17), 0.045);
                s.Blade((0.13, 0.17), -10, 0.035, 0.02);
                s.Blade((-0.11, 0.06), 170, 0.1, 0.04);
                break;
        }
    }
}
