namespace Quil.Tools.Art;

/// <summary>
/// The ruined town's heart: the streets behind it as the dawn finds them, the ceilings of its cellars, and what the
/// families who sheltered there brought down with them.
/// </summary>
public sealed class AshArt : ArtSet
{
    public AshArt() : base("ash")
    {
        // A stretch of the streets behind, each its own: a row of gables with a water tower over the yards, a chapel's
        // long roof with its bell-cote, a mill's stack standing alone, and gaps where a whole block has gone to rubble.
        AddKinds("roofline", 8, (s, kind) =>
        {
            s.Settle();
            s.Density = 50;
            var x = -2.8 + s.Between(0, 0.3);
            var landmark = kind switch { 0 => 0.8, 1 => -0.6, 2 => 1.4, 3 => -1.2, 4 => -0.2, 5 => 0.9, 6 => -1.6, _ => 9 };
            var done = false;
            while (x < 2.8)
            {
                if (!done && x > landmark - 0.5)
                {
                    done = true;
                    x = Landmark(s, kind, x);
                    continue;
                }
                if (s.Chance(0.22))
                {
                    // A block gone to a heap, and the sky open over it.
                    var gap = s.Between(0.6, 1.1);
                    s.Rubble((x + gap / 2, -1), gap, s.Between(0.5, 0.8));
                    x += gap;
                    continue;
                }
                var half = s.Between(0.18, 0.42);
                House(s, x + half, half, s.Between(0.2, 1.1));
                x += half * 2 + s.Between(-0.02, 0.12);
            }
            s.Polygon([(-3, -1), .. s.TornEdge((-3, -0.6), (3, -0.6), 0.1), (3, -1)]);
        });

        // The cellars' ceilings, a different one over each room: the brick vault, a floor that fell in and hangs on its
        // joists, the stair that came down through the hall above, and the hole a shell punched, its boards splintered.
        Add("vault", s =>
        {
            s.Settle();
            s.Density = 120;
            s.Polygon([(-1.3, 0.15), .. s.TornEdge((-1.3, -0.05), (1.3, -0.05), 0.03), (1.3, 0.15)]);
            for (var bay = -1; bay <= 1; bay++)
            {
                var cx = bay * 0.85;
                // Each bay a shallow arch of brick springing from a pier, with a voussoir or two fallen from the crown.
                Point[] soffit = [.. Lines.Arc((cx, -0.42), 0.42, 0.32, 180, 0).Select(point => s.Near(point, 0.012))];
                s.Polygon([(cx - 0.43, 0), .. soffit, (cx + 0.43, 0)]);
                s.Worn([(cx + 0.38, -0.02), (cx + 0.38, -0.62), (cx + 0.48, -0.66), (cx + 0.48, -0.02)], 0.01, 0.05);
                if (s.Chance(0.6))
                    s.Cut(() => s.Polygon(s.Near((cx + s.Jitter(0.1), -0.12), 0.02), (cx + s.Jitter(0.1) - 0.06, -0.08), (cx + 0.06, -0.07)));
            }
            s.Cut(() => s.Polygon((0.05, -0.12), (0.25, -0.08), (0.3, -0.2), (0.12, -0.26)));
            s.Plank((-0.5, -0.18), (-0.35, -0.7), 0.04);
        });
        Add("fallen-floor", s =>
        {
            s.Settle();
            s.Density = 120;
            s.Polygon([(-1.3, 0.15), .. s.TornEdge((-1.3, -0.03), (-0.55, -0.03), 0.03), (-0.55, 0.15)]);
            s.Polygon([(0.7, 0.15), .. s.TornEdge((0.7, -0.03), (1.3, -0.03), 0.03), (1.3, 0.15)]);
            // The boards still nailed to two joists that broke at the far wall, hanging down into the room as a ramp.
            s.At((0.7, -0.02), () =>
            {
                s.Worn([(0, 0.02), (-1.15, 0.02), (-1.15, -0.09), (0, -0.09)], 0.01, 0.04);
                for (var board = -1.1; board < -0.05; board += 0.11)
                    s.Bar((board, -0.09), (board + s.Jitter(0.02), -0.13 - s.Between(0, 0.08)), 0.07);
                s.Polygon([(-1.15, 0.02), .. s.TornEdge((-1.15, -0.09), (-1.4, -0.04), 0.03)]);
            }, 38);
            for (var x = -1.2; x < -0.6; x += 0.22)
                s.Plank((x, 0), (x + s.Jitter(0.04), -s.Between(0.1, 0.3)), 0.06);
            s.Wire((-0.6, -0.05), (-0.3, -0.95), 0.1, 0.012);
            s.Bar((-0.32, -0.95), (-0.28, -1.05), 0.03);
        });
        Add("stairwell", s =>
        {
            s.Settle();
            s.Density = 120;
            s.Polygon([(-1.4, 0.15), .. s.TornEdge((-1.4, -0.04), (1.4, -0.04), 0.03), (1.4, 0.15)]);
            // The flight from the hall above, torn from its landing, hangs down into the cellar on one stringer.
            s.At((0.9, 0), () =>
            {
                s.Stroke([(0, 0), (-1.25, -0.9)], 0.07, 0.06);
                for (var step = 0.12; step < 1.2; step += 0.16)
                {
                    var (tx, ty) = (-step, -step * 0.72);
                    if (s.Chance(0.85))
                        s.Polygon((tx + 0.01, ty + 0.02), (tx + 0.01, ty + 0.13), (tx - 0.15, ty + 0.13), (tx - 0.16, ty + 0.1));
                }
                // What is left of the banister, its balusters missing here and there.
                s.Bar((0.05, 0.35), (-1.15, -0.5), 0.025);
                for (var post = 0.05; post < 1.15; post += 0.12)
                {
                    if (s.Chance(0.7))
                        s.Bar((-post, -post * 0.72 + 0.12), (-post - 0.01, -post * 0.7 + 0.38), 0.012);
                }
                s.Bar((-1.15, -0.5), (-1.17, -0.72), 0.045);
                s.Disc((-1.15, -0.47), 0.035);
            });
            s.Wire((-1.1, -0.03), (-0.7, -0.35), 0.05, 0.01);
        });
        // The chimney breast of a house that burnt out around it: the stack stands two storeys high with a grate on
        // each floor, stubs of the party wall still keyed to its sides, and its top shaken loose down to the flue.
        Add("chimney-breast", s =>
        {
            s.Density = 150;
            s.Worn([(-0.42, 0), (-0.4, 1.02), (-0.34, 1.06), (-0.33, 1.9), (-0.24, 2.02), (-0.2, 2.2), (-0.08, 2.12),
                (0.02, 2.28), (0.1, 2.16), (0.2, 2.06), (0.27, 1.86), (0.34, 1.7), (0.35, 1.08), (0.41, 1.02), (0.43, 0)], 0.012, 0.05);
            // The party wall's stubs, torn off in steps of brick where the floors gave way.
            s.Polygon([(-0.4, 0), (-0.4, 1.5), .. s.TornEdge((-0.62, 1.32), (-0.9, 0.62), 0.06), (-1.0, 0.3), (-1.05, 0)]);
            s.Polygon([(0.42, 0), (0.42, 0.95), .. s.TornEdge((0.6, 0.88), (0.78, 0.28), 0.05), (0.84, 0)]);
            // A joist still in its pocket, snapped a hand's length out.
            s.Plank((0.42, 1.0), (0.78, 0.93), 0.05);
            s.Plank((-0.42, 1.02), (-0.72, 1.12), 0.045);
            s.Cut(() =>
            {
                // The kitchen range's arch below, the bedroom's small grate above, and the flue opened at the top.
                s.Worn([(-0.26, 0.02), (-0.26, 0.42), (-0.18, 0.5), (0, 0.54), (0.18, 0.5), (0.26, 0.42), (0.26, 0.02)], 0.008, 0.04);
                s.Worn([(-0.16, 1.2), (-0.16, 1.46), (0, 1.5), (0.16, 1.46), (0.16, 1.2)], 0.006, 0.03);
                s.Worn([(-0.06, 1.84), (-0.04, 2.06), (0.05, 2.04), (0.07, 1.8)], 0.006, 0.03);
                // Bricks gone from its face where the blast caught it.
                s.Polygon(s.Near((0.22, 0.78), 0.02), (0.3, 0.74), (0.3, 0.86), (0.19, 0.88));
                s.Polygon(s.Near((-0.3, 1.62), 0.02), (-0.2, 1.6), (-0.22, 1.7), (-0.31, 1.72));
            });
            // The range's bars and a kettle-iron left in the lower grate, the mantel shelf over the upper.
            s.Bar((-0.2, 0.14), (0.2, 0.14), 0.03);
            s.Bar((-0.18, 0.26), (0.18, 0.27), 0.02);
            s.Bar((0.02, 0.42), (0.08, 0.3), 0.018);
            s.Box(-0.28, 1.5, 0.56, 0.04);
            s.Rubble((-0.55, 0), 0.7, 0.26);
            s.Rubble((0.6, 0), 0.5, 0.18);
        });
        // Where a shell went clean through the floor above: a ragged hole with the sky in it, tinted by the map, the
        // reinforcing bars still spanning it and bent down where the blast took them.
        AddKinds("sky-hole", 3, (s, kind) =>
        {
            s.Density = 90;
            var half = 0.32 + kind * 0.12;
            s.Worn([(-half, 0.05), (-half * 0.8, 0.2), (-half * 0.3, 0.27), (half * 0.4, 0.25), (half, 0.15), (half * 0.9, 0.04),
                (half * 0.2, 0.0), (-half * 0.5, 0.02)], 0.025, 0.035);
            s.Cut(() =>
            {
                s.Bar((-half - 0.05, 0.1 + s.Jitter(0.02)), (half + 0.05, 0.14 + s.Jitter(0.02)), 0.012);
                for (var bar = -half * 0.6; bar < half; bar += s.Between(0.16, 0.24))
                    s.Stroke(Lines.Smooth([(bar, 0.3), (bar + s.Jitter(0.03), 0.16), (bar + s.Jitter(0.06), 0.06), (bar + s.Jitter(0.1), -0.02)]), 0.011, 0.008);
                s.Polygon(s.Near((half * 0.1, 0.02), 0.02), (half * 0.3, 0.09), (half * 0.45, 0.02));
            });
        });
        // The floor over a cellar sagging on its broken joists, with rebar and split boards hanging out of its belly.
        AddKinds("sag", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 110;
            var half = 0.9 + kind * 0.25;
            var drop = 0.2 + kind * 0.05;
            Point[] belly = [.. Enumerable.Range(0, 13).Select(i =>
            {
                var x = -half + 2 * half * i / 12.0;
                var sag = drop * (1 - Math.Pow(x / half, 2));
                return s.Near((x, -0.02 - sag), 0.015);
            })];
            s.Polygon([(-half, 0.15), .. belly, (half, 0.15)]);
            for (var rod = 0; rod < 4 + kind; rod++)
            {
                var x = s.Between(-half * 0.8, half * 0.8);
                var top = -0.02 - drop * (1 - Math.Pow(x / half, 2)) + 0.01;
                s.Stroke(Lines.Bent((x, top), -90 + s.Jitter(25), s.Between(0.12, 0.36), s.Jitter(70)), 0.012, 0.006);
            }
            for (var board = 0; board < 2; board++)
            {
                var x = s.Between(-half * 0.5, half * 0.5);
                s.Plank((x, -drop * 0.8), (x + s.Jitter(0.12), -drop - s.Between(0.15, 0.3)), 0.045);
            }
            s.Wire((-half * 0.7, -drop * 0.6), (half * 0.3, -drop * 0.8), 0.12, 0.01);
        });
        // What the wardrobe and crates stand on now: bricks and plaster come down from the ceiling, heaped at their feet.
        AddKinds("fall", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 160;
            s.Rubble((0, 0), 0.7 + kind * 0.3, 0.14 + kind * 0.04);
            for (var brick = 0; brick < 5; brick++)
                s.At((s.Between(-0.4, 0.4), s.Between(0.02, 0.1)), () => s.Worn([(0, 0), (0.09, 0), (0.09, 0.04), (0, 0.04)], 0.004, 0.03), s.Jitter(40));
            s.Plank((-0.3, 0.02), (0.1 + kind * 0.2, 0.12), 0.03);
        });
        Add("shell-hole", s =>
        {
            s.Settle();
            s.Density = 120;
            // The ceiling's edge on either side of the hole, its boards splintered downward where the blast came in.
            foreach (var side in new[] { -1, 1 })
            {
                s.At((side * 1.0, 0), () =>
                {
                    s.Polygon([(-0.6, 0.15), (-0.6, -0.04), .. s.TornEdge((-0.6, -0.04), (0.45, -0.06), 0.03), (0.45, 0.15)]);
                    for (var board = 0; board < 4; board++)
                    {
                        var (root, length) = (0.3 + board * 0.045, s.Between(0.2, 0.55));
                        s.Stroke([(root, -0.04), (root + 0.05 + length * 0.35, -length)], 0.05, 0.008);
                    }
                    s.Plank((0.1, -0.02), (0.35, -0.25), 0.05);
                }, 0, 1, mirror: side < 0);
            }
            s.Wire((-0.55, -0.05), (0.5, -0.08), 0.28, 0.012);
            s.Stroke([(0.2, -0.25), (0.17, -0.55), (0.25, -0.7)], 0.012, 0.006);
        });

        // The live wire over the wine cellar's door, come down with the ceiling: the cable leaves its conduit at a
        // junction box and hangs in a loop to its bared end, frayed into strands where it sparks.
        Add("dropped-cable", s =>
        {
            s.Density = 200;
            s.Box(-0.14, 0.5, 0.22, 0.15, 0.02);
            s.Bar((-0.34, 0.66), (0.0, 0.66), 0.05);
            s.Bar((-0.04, 0.62), (-0.04, 0.46), 0.04);
            s.Stroke(Lines.Smooth([(-0.04, 0.46), (0.02, 0.3), (0.12, 0.16), (0.08, 0.05), (0.0, 0.02)]), 0.028, 0.022);
            foreach (var (dx, dy) in new[] { (-0.05, -0.05), (0.01, -0.07), (0.05, -0.04) })
                s.Stroke([(0.0, 0.02), (dx, dy)], 0.01, 0.003);
        });

        // What the families carried down: a wardrobe with one door hanging, a pram, a clock case on its back, a dresser
        // with its plates, a bed's iron frame.
        Add("wardrobe", s =>
        {
            s.Density = 160;
            s.Worn([(-0.34, 0), (-0.36, 1.0), (-0.4, 1.04), (-0.38, 1.12), (0.38, 1.12), (0.4, 1.04), (0.36, 1.0), (0.34, 0)], 0.008, 0.05);
            s.Cut(() =>
            {
                s.Box(-0.28, 0.14, 0.25, 0.78, 0.02);
                s.Box(-0.26, 0.04, 0.52, 0.06);
            });
            s.Polygon((-0.25, 0.86), (-0.25, 0.2), (-0.06, 0.2), (-0.06, 0.86));
            s.Box(-0.36, -0.02, 0.08, 0.06);
            s.Box(0.28, -0.02, 0.08, 0.06);
            // The right door swung out and hanging from its top hinge.
            s.At((0.34, 0.92), () => s.Worn([(0, 0), (0.3, 0.0), (0.28, -0.75), (0.0, -0.72)], 0.008, 0.04), -14);
            s.Disc((0.04, 0.55), 0.02);
            // The mirror on the left door starred where something struck it, and the door's panels split down the grain.
            s.Cut(() =>
            {
                s.Stroke([(-0.16, 0.62), (-0.23, 0.78)], 0.03, 0.005);
                s.Stroke([(-0.16, 0.62), (-0.08, 0.8)], 0.028, 0.005);
                s.Stroke([(-0.16, 0.62), (-0.24, 0.5)], 0.03, 0.004);
                s.Stroke([(-0.16, 0.62), (-0.09, 0.36), (-0.12, 0.24)], 0.026, 0.004);
                s.Stroke([(-0.16, 0.62), (-0.24, 0.3)], 0.022, 0.004);
                s.Polygon((-0.185, 0.6), (-0.14, 0.6), (-0.15, 0.65), (-0.18, 0.655));
            });
            s.At((0.34, 0.92), () => s.Cut(() =>
            {
                s.Worn([(0.06, -0.08), (0.23, -0.08), (0.22, -0.34), (0.06, -0.33)], 0.006, 0.03);
                s.Worn([(0.06, -0.42), (0.22, -0.43), (0.21, -0.64), (0.05, -0.63)], 0.006, 0.03);
                s.Stroke([(0.14, -0.33), (0.12, -0.4), (0.15, -0.43)], 0.02, 0.004);
            }), -14);
            s.Solid();
            // Knocked about on the way down the stair: the cornice split off at one corner, a dent stove into its side, a
            // plank of the pediment sprung up, and plaster come down from the ceiling lying on its top.
            s.Cut(() =>
            {
                s.Polygon((-0.44, 1.14), (-0.26, 1.14), (-0.3, 1.07), (-0.36, 1.05), (-0.44, 0.96));
                s.Polygon((-0.38, 0.42), (-0.33, 0.47), (-0.31, 0.56), (-0.34, 0.64), (-0.38, 0.68));
                s.Polygon((0.3, 0.02), (0.4, 0.02), (0.4, 0.16), (0.33, 0.1));
            });
            s.Plank((0.06, 1.1), (0.34, 1.24), 0.03);
            s.Rubble((-0.02, 1.1), 0.34, 0.08);
        });
        Add("pram", s =>
        {
            s.Density = 200;
            // A coach-built pram: its deep body on C-springs, the hood half up and torn, big spoked wheels.
            s.Blob((-0.32, 0.3), (-0.36, 0.46), (0.28, 0.48), (0.33, 0.36), (0.22, 0.22), (-0.2, 0.2));
            s.Polygon([(-0.34, 0.45), .. Lines.Arc((-0.14, 0.45), 0.22, 0.26, 180, 90), (-0.05, 0.45)]);
            s.Cut(() => s.Polygon((-0.3, 0.5), (-0.16, 0.66), (-0.1, 0.5)));
            s.Stroke([(0.26, 0.46), (0.44, 0.7), (0.5, 0.7)], 0.02);
            s.Stroke([(-0.22, 0.22), (-0.16, 0.14), (0.12, 0.14), (0.2, 0.22)], 0.02);
            s.Wheel((-0.2, 0.13), 0.13, 8, 0.14);
            s.Wheel((0.2, 0.11), 0.11, 8, 0.14);
            s.Solid();
        });
        Add("clock", s =>
        {
            s.Density = 160;
            // A longcase clock leaning on the wall where it fell, its hood cracked and its face gone.
            s.At((0, 0), () =>
            {
                s.Worn([(-0.1, 0), (-0.1, 0.8), (-0.13, 0.82), (-0.13, 1.05), (-0.08, 1.12), (0.08, 1.12), (0.13, 1.05), (0.13, 0.82), (0.1, 0.8),
                    (0.1, 0)], 0.006, 0.04);
                s.Cut(() =>
                {
                    s.Ring((0, 0.95), 0.07, 0.02);
                    s.Box(-0.045, 0.25, 0.09, 0.45, 0.04);
                });
                s.Bar((0, 0.68), (0.01, 0.35), 0.008);
                s.Disc((0.01, 0.33), 0.03);
            }, -18);
            s.Solid();
        });
        Add("dresser", s =>
        {
            s.Density = 140;
            // A kitchen dresser: the cupboard below, the rack of shelves above with a plate or two still on them.
            s.Worn([(-0.5, 0), (-0.5, 0.5), (-0.54, 0.54), (0.54, 0.54), (0.5, 0.5), (0.5, 0)], 0.008, 0.05);
            s.Box(-0.46, 0.54, 0.06, 0.7);
            s.Box(0.4, 0.54, 0.06, 0.62);
            s.Polygon((-0.52, 1.24), (0.3, 1.3), (0.46, 1.18), (-0.52, 1.2));
            foreach (var shelf in new[] { 0.8, 1.02 })
                s.Bar((-0.42, shelf), (0.41, shelf - 0.02), 0.025);
            foreach (var (px, py, r) in new[] { (-0.3, 0.92, 0.08), (-0.12, 0.92, 0.08), (0.18, 1.12, 0.07), (0.05, 0.65, 0.09) })
                s.Ring((px, py), r, 0.025);
            s.Cut(() =>
            {
                s.Box(-0.44, 0.08, 0.4, 0.34, 0.02);
                s.Box(0.04, 0.08, 0.4, 0.34, 0.02);
            });
            s.Plank((-0.42, 0.1), (-0.05, 0.36), 0.04);
            s.Solid();
        });
        Add("bed", s =>
        {
            s.Density = 160;
            // An iron bedstead, its springs sagging to the floor, the head's rails bent, a brass knob lost.
            foreach (var (end, high) in new[] { (-0.7, 0.78), (0.7, 0.52) })
            {
                s.Bar((end - 0.04, 0), (end - 0.04, high), 0.035);
                s.Bar((end + 0.04, 0), (end + 0.04, high - 0.02), 0.035);
                s.Bar((end - 0.05, high - 0.04), (end + 0.05, high - 0.05), 0.03);
                for (var rail = 0.22; rail < high - 0.08; rail += 0.1)
                    s.Bar((end - 0.04, rail), (end + 0.04, rail + s.Jitter(0.015)), 0.014);
                if (end < 0)
                    s.Disc((end + 0.04, high + 0.02), 0.03);
            }
            s.Stroke(Lines.Hanging((-0.68, 0.3), (0.68, 0.26), 0.12), 0.03);
            s.Stroke(Lines.Hanging((-0.68, 0.26), (0.68, 0.22), 0.1), 0.012);
            for (var x = -0.55; x < 0.6; x += 0.14)
                s.Bar((x, 0.24 - 0.1 * (1 - Math.Pow(x / 0.68, 2))), (x + 0.02, 0.16 - 0.1 * (1 - Math.Pow(x / 0.68, 2))), 0.01);
            s.Worn([(-0.4, 0.22), (-0.1, 0.3), (0.3, 0.26), (0.5, 0.16), (0.1, 0.12), (-0.35, 0.14)], 0.012, 0.04);
            s.Solid();
        });
        // What the fire left of the houses round the square, each wall its own: a party wall broken off in steps with
        // the windows of two floors blown into one hole, a gable end with its flue and a fireplace low down, and the
        // two stumps of a shop front still tied by its bent iron lintel. Every face shows its brick courses.
        AddKinds("party-wall", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 70;
            // Each face of brick, as its left, its right and how high its courses may run inside its broken top.
            var faces = new List<(double Left, double Right, double Top)>();
            switch (kind)
            {
                case 0:
                    {
                        var (left, right, high) = (-0.65, 0.55, s.Between(3.0, 3.4));
                        faces.Add((left, right, high * 0.45));
                        faces.Add((left, left + 0.35, high - 0.2));
                        s.Polygon([(left, -1), (left, high), .. s.BrokenEdge((left + 0.08, high), (right, high * 0.48), 0.14), (right, -1)]);
                        s.Cut(() =>
                        {
                            // The windows of the first and second floors, and the shell's hole that joined the two above.
                            s.Box(-0.2, 0.35, 0.26, 0.5);
                            s.Polygon([(-0.28, 1.45), .. s.TornEdge((-0.3, 1.5), (-0.22, 2.35), 0.06), .. s.TornEdge((-0.12, 2.4), (0.12, 1.55), 0.07)]);
                            s.Box(left + 0.12, high - 0.45, 0.12, 0.22);
                        });
                        s.Plank((right - 0.02, 1.2), (right + 0.55, 0.95), 0.06);
                        s.Plank((left, 2.0), (left - 0.35, 2.05), 0.05);
                        s.Bar((left - 0.04, 2.6), (left + 0.06, 2.6), 0.06);
                        break;
                    }
                case 1:
                    {
                        var (left, right, eaves) = (-0.9, 0.75, s.Between(1.8, 2.1));
                        faces.Add((left, right, eaves * 0.65));
                        faces.Add((-0.1, right, eaves + 0.6));
                        // The gable stands, its roof gone, with the flue running up its right edge to a stack knocked askew.
                        s.Polygon([(left, -1), (left, eaves * 0.7), .. s.BrokenEdge((left + 0.1, eaves * 0.72), (-0.1, eaves + 0.7), 0.13),
                            .. s.TornEdge((-0.1, eaves + 0.7), (right - 0.25, eaves + 0.9), 0.05), (right - 0.25, eaves + 1.45),
                            (right - 0.02, eaves + 1.5), (right, -1)]);
                        s.At((right - 0.14, eaves + 1.48), () => s.Box(-0.08, 0, 0.14, 0.16), -9);
                        s.Cut(() =>
                        {
                            s.Arch((0.35, -0.2), 0.26, 0.55);
                            s.Polygon([(-0.55, 0.9), .. s.TornEdge((-0.6, 0.95), (-0.45, 1.6), 0.08), .. s.TornEdge((-0.1, 1.7), (0.05, 0.95), 0.08)]);
                        });
                        s.Plank((0.3, eaves + 0.1), (0.95, eaves - 0.6), 0.06);
                        s.Wire((left, 1.2), (left - 0.5, 0.2), 0.2, 0.012);
                        break;
                    }
                default:
                    {
                        // A shop's two piers, one still a floor high, the other broken low, the lintel between them bent down.
                        var high = s.Between(2.2, 2.5);
                        faces.Add((-0.8, -0.45, high * 0.65));
                        faces.Add((0.45, 0.85, 0.5));
                        s.Polygon([(-0.8, -1), (-0.8, high), .. s.BrokenEdge((-0.7, high + 0.1), (-0.45, high * 0.7), 0.12), (-0.45, -1)]);
                        s.Polygon([(0.45, -1), (0.45, 0.9), .. s.BrokenEdge((0.5, 1.05), (0.85, 0.55), 0.12), (0.85, -1)]);
                        s.Stroke([(-0.5, 1.5), (-0.05, 1.35), (0.35, 1.0), (0.55, 0.95)], 0.08, 0.07, 0.06, 0.06);
                        s.Cut(() =>
                        {
                            s.Disc((-0.62, high - 0.6), 0.09);
                            s.Box(-0.7, 0.5, 0.14, 0.42);
                        });
                        s.Bar((0.55, 0.95), (0.75, 1.5), 0.018);
                        s.Bar((0.62, 0.95), (0.95, 1.3), 0.015);
                        break;
                    }
            }
            // The brick courses: every few a joint cut part way in, with a brick here and there gone from the face.
            s.Score(() =>
            {
                foreach (var (left, right, top) in faces)
                {
                    for (var y = -0.1; y < top; y += s.Between(0.2, 0.3))
                        s.Bar((left + 0.05, y), (right - s.Between(0.05, 0.2), y + s.Jitter(0.01)), 0.022);
                }
            }, 0.45);
            s.Cut(() =>
            {
                foreach (var (left, right, top) in faces)
                {
                    for (var brick = 0; brick < 3; brick++)
                        s.Box(s.Between(left + 0.05, right - 0.15), s.Between(0, top), 0.1, 0.05);
                }
            });
            s.Rubble((0, -0.1), 2.0, s.Between(0.35, 0.5));
        });
        // The square's trees, their own way: a trunk split down its length by a shell, the two halves lying apart with
        // charred stubs for branches; and a sycamore that had rooted in a ruined wall before the war and went up through
        // it, its roots gripping the brick and its crown burnt to a few limbs.
        AddKinds("split-tree", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 110;
            if (kind == 0)
            {
                foreach (var side in new[] { -1, 1 })
                {
                    var tip = new Point(side * s.Between(0.45, 0.7), s.Between(1.5, 2.2) - (side > 0 ? 0.5 : 0));
                    s.Bough([(side * 0.08, -0.15), (side * 0.15, tip.Y * 0.45), tip], 0.2, 0.14, 0.06);
                    for (var splinter = -1; splinter <= 1; splinter++)
                        s.Blade(tip, 90 - side * 18 + splinter * 14 + s.Jitter(5), s.Between(0.15, 0.35), 0.05);
                    for (var stub = 0; stub < 3; stub++)
                    {
                        var at = new Point(side * 0.15, 0).Toward(tip, s.Between(0.35, 0.85));
                        s.Branch(at, 90 - side * s.Between(35, 70), s.Between(0.2, 0.45), 0.04, 1, new() { Spread = 40, Gnarl = 25, Rise = 0.02 });
                    }
                }
                // A burnt stump beside it, and a fallen limb across the rubble.
                s.Polygon([(0.85, -0.1), (0.88, 0.3), (0.93, 0.22), (0.97, 0.4), (1.02, 0.26), (1.07, 0.33), (1.1, -0.1)]);
                s.Bough([(-0.3, 0.02), (-0.9, 0.14), (-1.3, 0.05)], 0.09, 0.07, 0.03);
            }
            else
            {
                // The wall, a storey and a half, broken in steps, its window blocked by the trunk.
                s.Polygon([(-0.6, -0.1), (-0.6, 1.5), .. s.BrokenEdge((-0.5, 1.6), (0.7, 0.8), 0.12), (0.7, -0.1)]);
                s.Cut(() => s.Arch((0.15, 0.25), 0.3, 0.55));
                s.Score(() =>
                {
                    for (var y = 0.05; y < 1.45; y += 0.22)
                        s.Bar((-0.55, y), (y < 0.7 ? 0.62 : -0.15, y + s.Jitter(0.01)), 0.02);
                }, 0.45);
                s.Bough([(0.12, -0.15), (0.18, 0.5), (0.08, 1.2), (-0.05, 2.0)], 0.16, 0.13, 0.1, 0.08);
                // Roots over the top of the wall and down its face.
                foreach (var (to, sag) in new (Point, double)[] { ((-0.45, 1.0), 0.05), ((0.5, 0.55), 0.04), ((-0.25, 0.5), 0.03) })
                    s.Stroke([(0.08, 1.25), new Point(0.08, 1.25).Toward(to, 0.5) + (0, sag), to], 0.045, 0.03, 0.01);
                // The fire took the crown: two limbs are left, short and forked, and the leader is snapped to splinters.
                s.Branch((-0.05, 1.85), 135, 0.75, 0.07, 2, new() { Spread = 44, Gnarl = 26, Rise = 0.03 });
                s.Branch((0.02, 1.55), 35, 0.85, 0.07, 2, new() { Spread = 40, Gnarl = 22, Rise = 0.02 });
                for (var splinter = -1; splinter <= 1; splinter++)
                    s.Blade((-0.05, 1.98), 92 + splinter * 15 + s.Jitter(5), s.Between(0.18, 0.32), 0.05);
            }
            s.Rubble((0.1, -0.1), 1.4, 0.22);
        });
    }

    // One narrow house of the streets behind, its roof one of several kinds, from a foot below the layer.
    private static void House(Sketch s, double x, double half, double eaves)
    {
        s.Worn([(x - half, -1), (x - half, eaves), (x + half, eaves), (x + half, -1)], 0.01, 0.1);
        switch (s.Count(0, 3))
        {
            case 0:
                s.Polygon((x - half - 0.04, eaves), (x + s.Jitter(0.05), eaves + half * s.Between(1.0, 1.6)), (x + half + 0.04, eaves));
                break;
            case 1:
                // Side on to the street, its ridge holed and a stack at one end.
                s.Polygon([(x - half - 0.03, eaves), (x - half + 0.12, eaves + 0.3), .. s.TornEdge((x - half + 0.12, eaves + 0.3), (x + half - 0.1, eaves + 0.28), 0.05),
                    (x + half + 0.03, eaves)]);
                s.Box(x + half * 0.4, eaves + 0.2, 0.09, 0.3, 0.01);
                break;
            case 2:
                // The roof burnt off, its rafters standing.
                for (var rafter = -2; rafter <= 2; rafter++)
                {
                    if (s.Chance(0.7))
                        s.Plank((x + rafter * half * 0.4, eaves), (x + rafter * half * 0.12, eaves + s.Between(0.2, 0.5)), 0.03);
                }
                break;
            default:
                // Down to its first floor, its edge broken.
                s.Polygon([(x - half, eaves), .. s.TornEdge((x - half, eaves + 0.1), (x + half, eaves - 0.15), 0.08), (x + half, eaves)]);
                break;
        }
        s.Cut(() =>
        {
            for (var y = -0.4; y < eaves - 0.2; y += s.Between(0.32, 0.42))
            {
                if (s.Chance(0.45))
                    s.Box(x + s.Jitter(half * 0.4) - 0.05, y, 0.1, 0.17);
            }
        });
    }

    // The stretch's landmark; returns where the row goes on after it.
    private static double Landmark(Sketch s, int kind, double x)
    {
        switch (kind)
        {
            case 0:
                {
                    // A water tower over the yards: the tank on its trestle, one leg buckled and the tank tipped.
                    var (foot, top) = (x + 0.45, s.Between(1.8, 2.2));
                    foreach (var leg in new[] { -0.28, 0.28 })
                        s.Bar((foot + leg * 1.3, -1), (foot + leg, top), 0.05);
                    s.Bar((foot - 0.3, top * 0.5), (foot + 0.3, top * 0.48), 0.03);
                    s.Bar((foot - 0.33, 0), (foot + 0.3, top * 0.48), 0.02);
                    s.Bar((foot + 0.33, 0), (foot - 0.3, top * 0.5), 0.02);
                    s.At((foot, top), () =>
                    {
                        s.Worn([(-0.34, 0), (-0.34, 0.5), (-0.2, 0.62), (0.2, 0.62), (0.34, 0.5), (0.34, 0)], 0.008, 0.04);
                        s.Bar((0, 0.62), (0, 0.75), 0.03);
                    }, -5);
                    return x + 0.9;
                }
            case 1:
                {
                    // A chapel's long roof, its slates half gone to the battens, a bell-cote on its gable.
                    var (left, right, eaves) = (x, x + 1.5, s.Between(0.7, 0.9));
                    s.Worn([(left, -1), (left, eaves), (right, eaves), (right, -1)], 0.01, 0.08);
                    s.Polygon((left - 0.05, eaves), (left + 0.35, eaves + 0.55), (right - 0.35, eaves + 0.55), (right + 0.05, eaves));
                    s.Cut(() =>
                    {
                        s.Polygon([(left + 0.7, eaves + 0.52), .. s.TornEdge((left + 0.65, eaves + 0.3), (right - 0.4, eaves + 0.35), 0.05), (right - 0.45, eaves + 0.52)]);
                        for (var w = left + 0.25; w < right - 0.2; w += 0.32)
                            s.Arch((w, eaves - 0.55), 0.1, 0.38);
                    });
                    for (var batten = left + 0.75; batten < right - 0.45; batten += 0.12)
                        s.Bar((batten, eaves + 0.3), (batten + 0.02, eaves + 0.52), 0.015);
                    s.Box(right - 0.3, eaves + 0.4, 0.2, 0.45);
                    s.Polygon((right - 0.33, eaves + 0.85), (right - 0.2, eaves + 1.25), (right - 0.07, eaves + 0.85));
                    s.Cut(() => s.Arch((right - 0.2, eaves + 0.52), 0.07, 0.2));
                    return right + 0.05;
                }
            case 2:
                {
                    // A mill's chimney, tall and alone, its top knocked off askew.
                    var (foot, top) = (x + 0.3, s.Between(3.0, 3.6));
                    s.Polygon([(foot - 0.17, -1), (foot - 0.1, top), .. s.TornEdge((foot - 0.1, top), (foot + 0.1, top - 0.25), 0.04), (foot + 0.17, -1)]);
                    s.Box(foot - 0.13, top * 0.7, 0.26, 0.05);
                    s.Worn([(foot - 0.5, -1), (foot - 0.5, 0.4), (foot + 0.55, 0.25), (foot + 0.55, -1)], 0.012, 0.1);
                    return x + 1.0;
                }
            case 4:
                {
                    // A works with its saw-tooth roof, the glazing gone from every north light and a bay fallen in.
                    var (left, eaves) = (x, s.Between(0.5, 0.7));
                    var bays = s.Count(4, 6);
                    s.Worn([(left, -1), (left, eaves), (left + bays * 0.3, eaves), (left + bays * 0.3, -1)], 0.01, 0.08);
                    for (var bay = 0; bay < bays; bay++)
                    {
                        var bx = left + bay * 0.3;
                        if (bay == bays / 2 && s.Chance(0.7))
                        {
                            s.Plank((bx, eaves), (bx + 0.25, eaves + 0.12), 0.03);
                            continue;
                        }
                        s.Polygon((bx, eaves), (bx, eaves + 0.3), (bx + 0.04, eaves + 0.3), (bx + 0.3, eaves));
                        s.Cut(() => s.Polygon((bx + 0.02, eaves + 0.02), (bx + 0.02, eaves + 0.24), (bx + 0.1, eaves + 0.18), (bx + 0.1, eaves + 0.02)));
                    }
                    s.Box(left + bays * 0.3 - 0.2, eaves, 0.14, 1.3, 0.02);
                    return left + bays * 0.3 + 0.05;
                }
            case 5:
                {
                    // A gasholder's guide frame, its bell sunk and one column down, the girders between them hanging.
                    var (left, high) = (x, s.Between(1.6, 2.0));
                    for (var column = 0; column < 5; column++)
                    {
                        var cx = left + column * 0.34;
                        var top = column == 3 ? high * 0.55 : high;
                        s.Bar((cx, -1), (cx, top), 0.05);
                        if (column < 4)
                            foreach (var tier in new[] { 0.45, 0.8, 1.0 })
                            {
                                if (tier * high < top && s.Chance(0.85))
                                    s.Bar((cx, tier * high), (cx + 0.34, tier * high + s.Jitter(0.03)), 0.025);
                            }
                    }
                    s.Polygon([(left - 0.05, -1), (left - 0.05, 0.5), .. Lines.Arc((left + 0.68, 0.5), 0.73, 0.12, 180, 0), (left + 1.41, -1)]);
                    return left + 1.5;
                }
            case 6:
                {
                    // A church's tower with its spire snapped, the top lying over on the roof of the nave beside it.
                    var (foot, top) = (x + 0.25, s.Between(2.0, 2.5));
                    s.Worn([(foot - 0.2, -1), (foot - 0.2, top), (foot - 0.1, top + 0.5), (foot + 0.05, top + 0.35), (foot + 0.2, top), (foot + 0.2, -1)], 0.01, 0.06);
                    s.Cut(() => s.Arch((foot, top - 0.6), 0.08, 0.35));
                    s.Worn([(foot + 0.2, -1), (foot + 0.2, 1.0), (foot + 1.1, 1.0), (foot + 1.1, -1)], 0.01, 0.06);
                    s.Cut(() =>
                    {
                        foreach (var w in new[] { foot + 0.45, foot + 0.75 })
                            s.Arch((w, 0.1), 0.09, 0.5);
                    });
                    s.Polygon((foot + 0.2, 1.0), (foot + 0.45, 1.3), (foot + 1.0, 1.3), (foot + 1.15, 1.0));
                    s.At((foot + 0.75, 1.25), () => s.Polygon((-0.12, 0), (0.5, 0.05), (-0.12, 0.14)), 14);
                    return foot + 1.25;
                }
            default:
                {
                    // An old gabled hall, stepped, with its tall windows open to the light.
                    var (left, right, eaves) = (x, x + 1.0, s.Between(1.2, 1.5));
                    s.Worn([(left, -1), (left, eaves), (right, eaves), (right, -1)], 0.01, 0.08);
                    for (var step = 1; step <= 4; step++)
                    {
                        var inset = step * 0.11;
                        s.Box(left + inset, eaves + (step - 1) * 0.2, right - left - inset * 2, 0.22);
                    }
                    s.Cut(() =>
                    {
                        foreach (var w in new[] { left + 0.28, left + 0.5, left + 0.72 })
                            s.Arch((w, eaves - 0.9), 0.09, 0.6);
                    });
                    return right + 0.1;
                }
        }
    }
}
