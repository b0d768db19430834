namespace Quil.Tools.Art;

/// <summary>
/// The edges of the roofs walked over, drawn over their plain outline so that no two houses end alike: a party wall a
/// step higher, a low gable, eaves with the gutter torn off, a parapet knocked down in runs, a hipped roof holed by a
/// shell, and two houses with a gap between; and what else stands on the leads: balustrades broken or leaning, small
/// water tanks, a bare flagpole, and the wire strung across the last roofs.
/// </summary>
public sealed class RoofEdgeArt : ArtSet
{
    public RoofEdgeArt() : base("roofs")
    {
        AddKinds("edge", 6, (s, kind) =>
        {
            s.Settle();
            // Drawn sharp: these carry the roofline walked, and soft they read as heaps.
            s.Density = 220;
            var half = s.Between(0.8, 1.2);
            const double foot = -0.35;
            switch (kind)
            {
                case 0:
                    {
                        // The next house's parapet a step higher, its coping stones laid true but one slid, its end stepped back a course.
                        var rise = s.Between(0.15, 0.2);
                        var end = s.Between(-0.3, 0.1);
                        s.Polygon((end - 0.08, foot), (end - 0.08, rise * 0.5), (end, rise * 0.5), (end, rise), (half, rise), (half, foot));
                        for (var x = end; x < half - 0.05;)
                        {
                            var (length, slid) = (s.Between(0.16, 0.36), s.Chance(0.15));
                            var stone = length / 2 - 0.004;
                            s.At((x + length / 2, rise), () => s.Polygon((-stone, 0), (-stone - 0.006, 0.035), (stone - 0.004, 0.038), (stone, 0)), slid ? s.Jitter(6) : 0);
                            x += length;
                        }
                        // The lead flashing where the lower roof meets the wall, and a loose brick on the leads.
                        s.Polygon((end - 0.3, 0), (end - 0.08, 0.03), (end - 0.08, 0.06), (end - 0.32, 0.012));
                        s.At((end - 0.5, 0.015), () => s.Box(-0.04, -0.02, 0.08, 0.04, 0.004), s.Jitter(15));
                        break;
                    }
                case 1:
                    {
                        // A low gable seen end on over the leads: straight verges of tiles, a kneeler at each foot, a finial at the apex.
                        var (peak, at) = (s.Between(0.22, 0.3), s.Jitter(0.2));
                        s.Polygon((-half, foot), (-half, 0.02), (-half - 0.05, 0.02), (-half - 0.05, 0.05), (at, peak), (half + 0.05, 0.05), (half + 0.05, 0.02),
                            (half, 0.02), (half, foot));
                        s.Tiles((-half + 0.08, 0.05), (at - 0.03, peak), 0.09);
                        s.Tiles((half - 0.08, 0.05), (at + 0.03, peak), 0.09);
                        s.Polygon((at - 0.02, peak - 0.02), (at - 0.015, peak + 0.1), (at, peak + 0.13), (at + 0.015, peak + 0.1), (at + 0.02, peak - 0.02));
                        break;
                    }
                case 2:
                    {
                        // Eaves over a lower roof: the slope's slates to a straight gutter on its brackets, one end of it come away and
                        // hanging, the downpipe kept.
                        var (top, lip) = (s.Between(0.1, 0.15), s.Between(0.05, 0.35));
                        s.Polygon((-half, foot), (-half, top), (lip - 0.02, top), (lip + 0.06, top - 0.01), (lip + 0.06, top - 0.06), (lip, top - 0.06), (lip, foot));
                        // The top course of slates, each lying its own height, some lifted by the blasts.
                        for (var x = -half + 0.05; x < lip - 0.05;)
                        {
                            var (length, rise) = (s.Between(0.08, 0.2), s.Chance(0.2) ? s.Between(0.03, 0.045) : s.Between(0.01, 0.024));
                            s.Polygon((x, top), (x, top + rise), (x + length, top + rise - s.Between(0, 0.006)), (x + length, top));
                            x += length;
                        }
                        s.Stroke([(lip + 0.05, top - 0.05), (lip + 0.3, top - 0.08), (lip + 0.5, top - 0.16), (lip + 0.58, top - 0.26)], 0.035, 0.032, 0.028);
                        s.Bar((lip + 0.04, top - 0.05), (lip + 0.04, -0.2), 0.03);
                        break;
                    }
                case 3:
                    {
                        // A parapet along the leads, its coping true and overhanging; in one place a shell took a bite out to the leads and
                        // two copings lie where they fell.
                        var height = s.Between(0.14, 0.18);
                        var (bite, width) = (s.Jitter(half * 0.4), s.Between(0.25, 0.4));
                        foreach (var (from, to) in new[] { (-half, bite - width / 2), (bite + width / 2, half) })
                        {
                            s.Polygon([(from, foot), (from, height), (to - 0.04, height), .. s.CourseEdge((to - 0.04, height), (to, 0.03), 0.045), (to, foot)]);
                            // The coping in its stones, the joints between them open where the mortar went.
                            for (var x = from - 0.03; x < to - 0.1;)
                            {
                                var end = Math.Min(x + s.Between(0.16, 0.36), to - 0.06);
                                s.Polygon((x, height - 0.01), (x, height + 0.035), (end - 0.008, height + 0.035 + s.Jitter(0.004)), (end - 0.008, height - 0.01));
                                x = end;
                            }
                        }
                        s.Polygon((bite - width / 2, foot), (bite - width / 2, 0.03), (bite + width / 2, 0.03), (bite + width / 2, foot));
                        s.At((bite - 0.05, 0.04), () => s.Box(-0.13, 0, 0.26, 0.035), s.Between(4, 12));
                        s.At((bite + width / 2 + 0.2, height + 0.035), () => s.Box(-0.1, 0, 0.2, 0.03), s.Between(-6, -2));
                        break;
                    }
                case 4:
                    {
                        // A low hipped roof, its ridge tiles in a row, a shell hole through it and two rafters sprung up.
                        var (height, ridge) = (s.Between(0.17, 0.25), half * s.Between(0.35, 0.6));
                        s.Polygon((-half, foot), (-half, 0), (-ridge, height), (ridge, height), (half, 0), (half, foot));
                        s.Tiles((-half + 0.06, 0.01), (-ridge, height), 0.08);
                        s.Tiles((half - 0.06, 0.01), (ridge, height), 0.08);
                        for (var x = -ridge; x < ridge - 0.05; x += 0.12)
                            s.Polygon(Lines.Arc((x + 0.06, height), 0.06, 0.03, 0, 180));
                        var hole = s.Jitter(ridge * 0.5);
                        s.Cut(() => s.Polygon((hole - 0.14, height + 0.1), (hole - 0.11, height - 0.02), (hole - 0.03, height - 0.08), (hole + 0.06, height - 0.06),
                            (hole + 0.12, height - 0.01), (hole + 0.15, height + 0.1)));
                        s.Bar((hole - 0.08, height - 0.08), (hole - 0.02, height + 0.13), 0.022);
                        s.Bar((hole + 0.05, height - 0.08), (hole + 0.12, height + 0.07), 0.02);
                        break;
                    }
                default:
                    {
                        // Two houses and the gap between them, a board laid over it, a stub of chimney breast on the higher.
                        var (gap, low, high) = (s.Jitter(0.3), s.Between(0.05, 0.1), s.Between(0.15, 0.22));
                        s.Polygon([(-half, foot), (-half, low), (gap - 0.12, low), .. s.CourseEdge((gap - 0.12, low), (gap - 0.1, 0), 0.035), (gap - 0.1, foot)]);
                        s.Polygon([(gap + 0.1, foot), .. s.CourseEdge((gap + 0.1, 0), (gap + 0.12, high), 0.04), (half, high), (half, foot)]);
                        s.Polygon((gap + 0.08, high - 0.01), (gap + 0.08, high + 0.03), (half, high + 0.03), (half, high - 0.01));
                        s.Plank((gap - 0.3, low + 0.02), (gap + 0.28, high + 0.05), 0.035);
                        var stack = s.Between(gap + 0.3, half - 0.2);
                        s.Polygon((stack - 0.1, high), (stack - 0.1, high + 0.19), (stack - 0.12, high + 0.19), (stack - 0.12, high + 0.22), (stack + 0.12, high + 0.22),
                            (stack + 0.12, high + 0.19), (stack + 0.1, high + 0.19), (stack + 0.1, high));
                        break;
                    }
            }
        });
        // The balustrade where the raids got to it: most balusters shot out and lying, the coping gone but a stone at a pier;
        // and a run of it pushed over, leaning out on its last piers, its balusters snapped short.
        AddKinds("rail", 2, (s, kind) =>
        {
            s.Settle();
            var (half, height) = (s.Between(0.4, 0.6), s.Between(0.18, 0.25));
            s.Bar((-half - 0.04, 0), (half + 0.04, 0), 0.04);
            s.Box(-half, 0, half * 2, 0.035);
            if (kind == 0)
            {
                s.Box(-half - 0.035, 0, 0.07, height + 0.04);
                s.Worn([(half - 0.035, 0), (half - 0.035, height * 0.55), (half + 0.01, height * 0.7), (half + 0.035, height * 0.45), (half + 0.035, 0)], 0.006, 0.03);
                s.Box(-half - 0.06, height + 0.03, 0.22, 0.035);
                for (var x = -half + 0.07; x < half - 0.04; x += 0.07)
                {
                    if (s.Chance(0.55))
                        continue;
                    var top = s.Chance(0.5) ? height : height * s.Between(0.3, 0.6);
                    s.Blob((x - 0.012, 0.03), (x - 0.024, top * 0.35), (x - 0.01, top * 0.75), (x - 0.014, top), (x + 0.014, top), (x + 0.01, top * 0.75),
                        (x + 0.024, top * 0.35), (x + 0.012, 0.03));
                }
                for (var fallen = s.Count(1, 2); fallen > 0; fallen--)
                    s.At((s.Jitter(half * 0.7), 0.05), () => s.Blob((-0.1, -0.012), (0, -0.022), (0.1, -0.012), (0.1, 0.012), (0, 0.022), (-0.1, 0.012)), s.Jitter(12));
            }
            else
            {
                var lean = s.Between(9, 15) * (s.Chance(0.5) ? 1 : -1);
                s.At((0, 0.03), () =>
                {
                    foreach (var x in new[] { -half, half })
                        s.Box(x - 0.035, 0, 0.07, height + 0.04);
                    for (var x = -half + 0.07; x < half - 0.04; x += 0.07)
                    {
                        var top = s.Chance(0.35) ? height * s.Between(0.25, 0.55) : height;
                        s.Blob((x - 0.012, 0), (x - 0.024, top * 0.35), (x - 0.01, top * 0.75), (x - 0.014, top), (x + 0.014, top), (x + 0.01, top * 0.75),
                            (x + 0.024, top * 0.35), (x + 0.012, 0));
                    }
                    s.Worn([(-half - 0.03, height), (-half - 0.03, height + 0.035), (half * 0.4, height + 0.04), (half * 0.45, height)], 0.005, 0.03);
                }, lean);
            }
        });
        // A house tank on its trestle: riveted sides under a lid, a ladder up one leg, the feed pipe down to the leads.
        Add("tank-small", 2, s =>
        {
            s.Settle();
            s.Density = 100;
            var (half, height, legs) = (s.Between(0.28, 0.38), s.Between(0.24, 0.32), s.Between(0.22, 0.38));
            s.Twice(() =>
            {
                s.Stroke([(half * 0.85, -0.03), (half * 0.72, legs)], 0.035, 0.028);
                s.Bar((half * 0.82, legs * 0.15), (-half * 0.7, legs * 0.9), 0.014);
            });
            s.Worn([(-half, legs), (-half - 0.01, legs + height), (half + 0.005, legs + height + 0.01), (half, legs)], 0.006, 0.03);
            s.Polygon((-half - 0.04, legs + height - 0.01), (-half * 0.2, legs + height + 0.07), (half * 0.5, legs + height + 0.06), (half + 0.04, legs + height));
            s.Cut(() =>
            {
                foreach (var hoop in new[] { 0.3, 0.66 })
                    s.Bar((-half - 0.02, legs + height * hoop), (half + 0.02, legs + height * hoop + s.Jitter(0.006)), 0.009);
            });
            var ladder = half * s.Between(0.2, 0.6);
            s.Bar((ladder, -0.02), (ladder, legs + height + 0.05), 0.012);
            s.Bar((ladder + 0.08, -0.02), (ladder + 0.08, legs + height + 0.05), 0.012);
            for (var y = 0.06; y < legs + height; y += 0.07)
                s.Bar((ladder, y), (ladder + 0.08, y), 0.01);
            s.Stroke([(-half * 0.4, legs), (-half * 0.45, legs * 0.5), (-half * 0.9, 0.02)], 0.025);
        });
        // A bare flagpole on its bracket, the flag long gone but a rag of it knotted on the halyard.
        Add("flagpole", s =>
        {
            s.Settle();
            var (height, lean) = (s.Between(1.0, 1.3), s.Jitter(4));
            var top = new Point(0, 0).Step(90 - lean, height);
            s.Stroke([(0, -0.05), top], 0.04, 0.016);
            s.Disc(top, 0.028);
            s.Worn([(-0.1, -0.06), (-0.09, 0.04), (0.09, 0.04), (0.1, -0.06)], 0.005, 0.03);
            s.Bar((-0.08, 0.04), (-0.02, 0.2), 0.018);
            s.Wire(top + (0.02, -0.03), (0.04, 0.16), 0.04, 0.007);
            var rag = new Point(0, 0).Step(90 - lean, height * 0.62) + (0.03, 0);
            s.Polygon([rag, rag + (0.12, -0.02), .. s.TornEdge(rag + (0.13, -0.05), rag + (0.04, -0.2), 0.02), rag + (0.01, -0.12)]);
        });
        // Blocks across the river gutted by fire: one corner standing to the parapet, the rest fallen in to a storey or
        // two, the floors gone through a hole in the front and hanging in slabs across it, joists standing out.
        Add("gutted", 3, s =>
        {
            s.Settle();
            s.Density = 60;
            var (half, top) = (s.Between(1.2, 1.7), s.Between(3.2, 4.3));
            var (edge, low) = (s.Between(-0.3, half * 0.4), top * s.Between(0.35, 0.5));
            s.Polygon([(-half, -1.4), (-half, top - 0.25), .. s.CourseEdge((-half, top - 0.25), (edge - 0.6, top), 0.1)[1..],
                .. s.CourseEdge((edge - 0.6, top), (edge + 0.25, low), 0.12)[1..], .. s.TornEdge((edge + 0.25, low), (half, low * 0.75), 0.09)[1..], (half, -1.4)]);
            var (hole, floor) = (s.Between(-half + 0.5, edge - 0.5), s.Between(0.5, 1.1));
            s.Cut(() =>
            {
                for (var y = 0.15; y < top - 0.6; y += 0.8)
                {
                    for (var x = -half + 0.25; x < half - 0.3; x += 0.55)
                    {
                        var standing = x < edge - 0.75 - (top - 0.6 - y) * 0.1 || y < low * 0.75 - 0.55;
                        if (!standing || s.Chance(0.3) || (Math.Abs(x + 0.13 - hole) < 0.55 && y > floor - 0.5 && y < floor + 1.6))
                            continue;
                        s.Worn([(x, y), (x - 0.01, y + 0.42), (x + 0.26, y + 0.43), (x + 0.27, y)], 0.01, 0.05);
                    }
                }
                s.Polygon([.. s.TornEdge((hole - 0.45, floor), (hole - 0.35, floor + 1.5), 0.1), .. s.TornEdge((hole - 0.3, floor + 1.55), (hole + 0.45, floor + 1.2), 0.1)[1..],
                    .. s.TornEdge((hole + 0.5, floor + 1.1), (hole + 0.4, floor + 0.05), 0.1)[1..]]);
            });
            s.Plank((hole - 0.45, floor + 0.4), (hole + 0.45, floor + 0.95), 0.09);
            s.Plank((hole - 0.4, floor + 1.2), (hole + 0.1, floor + 0.75), 0.07);
            s.Bar((hole + 0.4, floor + 0.6), (hole + 0.15, floor + 1.0), 0.04);
            foreach (var y in new[] { low * 0.75 + 0.1, low * 0.75 - 0.7 })
                s.Bar((half - 0.05, y), (half + s.Between(0.15, 0.3), y + s.Jitter(0.08)), 0.05);
        });
        // The screw pickets the wire is strung on, one knocked over where something heavy went through.
        Add("wire-pickets", s =>
        {
            foreach (var (x, lean) in new[] { (-0.72, 4.0), (-0.1, -5.0), (0.62, 10.0) })
            {
                var top = new Point(x, -0.1).Step(90 - lean, 0.7);
                s.Stroke([(x, -0.1), top], 0.05, 0.03);
                s.Bar(top, top.Step(180 - lean, 0.07), 0.026);
                s.Ring(new Point(x, -0.1).Step(90 - lean, 0.1), 0.03, 0.012);
            }
        });
        // Barbed wire across the last roofs: a coil of concertina sagging from picket to picket, its loops wide where
        // it sprang and crushed where something heavy went through, barbed at every turn and with a loose strand over
        // it. It hurts wherever its old entanglement did, and its barbs are hot as the live cables are: this is that
        // heat, a knot of it at every barb, under the black wire laid over it.
        Add("wire", s =>
        {
            s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
            s.Solid();
            s.Cut(() => s.Box(-1, -0.2, 2, 1));
            Coil(s, 0.03, 0.13, true);
        });
        Add("wire-coil", s => Coil(s, 0.03, 0.13, false));
    }

    /// <summary>The concertina on the last roofs, the same every time it is drawn so that its heat and its black wire
    /// lie one on the other; <paramref name="width"/> is the wire's, <paramref name="barb"/> the reach of its barbs, and
    /// <paramref name="heat"/> draws only the glowing knots at the barbs.</summary>
    private static void Coil(Sketch s, double width, double barb, bool heat)
    {
        var random = new Random(1139);
        double between(double low, double high) => double.Lerp(low, high, random.NextDouble());
        // The pickets it hangs from, and how far it sags between them.
        double[] stakes = [-0.72, -0.1, 0.62];
        double middle(double x)
        {
            var i = x < stakes[1] ? 0 : 1;
            var t = Math.Clamp((x - stakes[i]) / (stakes[i + 1] - stakes[i]), 0, 1);
            return 0.24 - (i == 0 ? 0.05 : 0.09) * Math.Sin(t * Math.PI);
        }
        List<Point> coil = [];
        List<Point> turns = [];
        var angle = 0.6;
        var x = -0.78;
        while (x < 0.78)
        {
            // Few loops, each its own size, so they read apart: sprung wide, or crushed flat where it was trodden.
            var crushed = x > 0.1 && x < 0.34;
            var radius = crushed ? between(0.08, 0.1) : between(0.14, 0.21);
            var pitch = crushed ? between(0.06, 0.08) : between(0.14, 0.22);
            for (var step = 0; step < 32; step++)
            {
                angle += Math.Tau / 32;
                x += pitch / 32;
                var y = middle(x);
                var squash = crushed ? 0.55 : 1;
                coil.Add((x + Math.Cos(angle) * radius * 0.6, Math.Max(-0.08, y - 0.02 + Math.Sin(angle) * radius * squash)));
                if (step % 16 == 5)
                    turns.Add(coil[^1]);
            }
        }
        List<Point> loose = [];
        for (var t = -0.74; t <= 0.66; t += 0.02)
            loose.Add((t, middle(t) + 0.2 + 0.03 * Math.Sin(t * 11) - 0.06 * Math.Sin((t + 0.74) / 1.4 * Math.PI)));
        var barbs = turns.Concat(loose.Where((_, i) => i % 12 == 6)).Select(at => (At: at, Slant: between(0, Math.PI))).ToList();
        if (heat)
        {
            // The heat: a ragged knot at each barb, wider than the wire so it shows round the black.
            foreach (var (at, slant) in barbs)
                s.Blob([.. Enumerable.Range(0, 7).Select(i => at.Step(i * 360.0 / 7 + slant * 40, barb * between(0.22, 0.4)))]);
            return;
        }
        s.Stroke([.. coil], width);
        // A strand come loose along the top, looping from picket to picket.
        s.Stroke([.. loose], width * 0.8);
        // Barbs at the turns: sharp crossed spikes, each set at its own slant.
        foreach (var (at, slant) in barbs)
        {
            var (dx, dy) = (Math.Cos(slant) * barb * 0.5, Math.Sin(slant) * barb * 0.5);
            s.Polygon(at + (-dx, -dy), at + (dy * 0.12, -dx * 0.12), at + (dx, dy), at + (-dy * 0.12, dx * 0.12));
            s.Polygon(at + (dy, -dx), at + (dx * 0.12, dy * 0.12), at + (-dy, dx), at + (-dx * 0.12, -dy * 0.12));
        }
    }
}
