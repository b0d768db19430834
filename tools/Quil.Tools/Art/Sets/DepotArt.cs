namespace Quil.Tools.Art;

/// <summary>The factory's yard: containers stacked as they were left, the cranes that stack them, and its guards' posts.</summary>
public sealed class DepotArt : ArtSet
{
    public DepotArt() : base("depot")
    {
        // Containers stacked as high as the day's loading left them, some end on, some side on, one knocked askew,
        // lashed tier to tier, with a ladder up the side.
        foreach (var (variant, tiers) in new[] { (1, 3), (2, 2), (3, 1) })
        {
            Add($"stack-{variant}", s =>
            {
                s.Settle();
                s.Density = 70;
                for (var tier = 0; tier < tiers; tier++)
                {
                    var y = tier * 1.05;
                    var left = -2.4 + s.Between(0, 0.5) + tier * s.Between(0.2, 0.7);
                    var right = 2.4 - s.Between(0, 0.5) - tier * s.Between(0.3, 1);
                    for (var x = left; x < right - 0.6;)
                    {
                        var width = s.Chance(0.35) ? 0.95 : s.Between(1.9, 2.5);
                        width = Math.Min(width, right - x);
                        var turn = tier == tiers - 1 && s.Chance(0.5) ? s.Jitter(11) : 0;
                        s.At((x + width / 2, y), () => Container(s, width, open: tier == tiers - 1 && s.Chance(0.3)), turn);
                        if (tier > 0 && s.Chance(0.6))
                            s.Bar((x + 0.1, y - 0.9), (x + 0.5, y + 0.05), 0.018);
                        x += width + s.Between(0.02, 0.12);
                    }
                }
                s.Ladder((-2.3, 0), (-2.3, tiers * 1.05 - 0.2), 0.2, 0.025);
                // What was never loaded lies at the foot of the stack.
                s.Crate((s.Between(0.6, 1.6), -0.05), 0.5, 0.35, s.Jitter(6));
                s.Rubble((s.Between(-1.4, -0.2), -0.05), 0.8, 0.22);
            });
        }

        // A stack the drone's passing knocked down: the top tier slid off and lies tipped against the bottom one, a box
        // stood on its end beside it, one door hanging.
        Add("stack-4", s =>
        {
            s.Settle();
            s.Density = 70;
            s.At((-0.9, 0), () => Container(s, 2.3, open: false));
            s.At((1.45, 0), () => Container(s, 0.95, open: false), -3);
            s.At((0.2, 1.05), () => Container(s, 2.2, open: true), -17);
            s.At((2.35, 0), () => Container(s, 1.5, open: false), 86);
            s.Polygon((2.45, 1.5), (2.75, 1.78), (2.7, 1.85), (2.4, 1.58));
            s.Bar((-1.9, 1.0), (-1.6, 1.7), 0.018);
            s.Stroke(Lines.Hanging((-0.6, 1.05), (0.5, 0.1), 0.3), 0.016);
            s.Rubble((-0.2, -0.05), 1.2, 0.2);
        });
        // The loading dock's stack as the alarm left it: a box at the foot crushed flat under the one dropped on it,
        // the top box's doors swung wide, and the end box knocked off the stack and lying tipped against it.
        Add("stack-6", s =>
        {
            s.Settle();
            s.Density = 70;
            s.At((-1.35, 0), () => Container(s, 2.3, open: false));
            // Crushed: the roof driven down into a trough, the sides bowed out, the ribs buckled.
            s.Worn([(-0.05, 0.02), (-0.1, 0.42), (0.02, 0.66), (0.5, 0.54), (0.95, 0.38), (1.45, 0.44), (1.95, 0.62), (2.12, 0.46),
                (2.06, 0.02)], 0.01, 0.16);
            s.Cut(() =>
            {
                for (var x = 0.15; x < 1.95; x += s.Between(0.15, 0.2))
                    s.Stroke([(x, 0.1), (x + s.Jitter(0.05), 0.24), (x + s.Jitter(0.08), 0.4 - Math.Abs(x - 0.95) * 0.05)], 0.03, 0.02);
                s.Stroke([(0.2, 0.2), (0.7, 0.32), (1.3, 0.22), (1.9, 0.3)], 0.03, 0.02);
            });
            s.Polygon((1.72, 0.6), (2.12, 0.46), (2.3, 0.95), (2.05, 1.02));
            // The top box, its doors thrown open to the weather, one leaf hanging from its lower hinge.
            s.At((-1.0, 1.02), () =>
            {
                Container(s, 2.2, open: false);
                s.Polygon((1.1, 0.06), (1.1, 0.94), (1.62, 1.04), (1.64, 0.0));
                s.Cut(() =>
                {
                    s.Bar((1.24, 0.14), (1.25, 0.9), 0.018);
                    s.Bar((1.44, 0.12), (1.46, 0.94), 0.018);
                });
                s.At((-1.1, 0.1), () => s.Polygon((0, 0), (0, 0.8), (-0.4, 0.86), (-0.42, 0.06)), 28);
            }, 2);
            // The end box, knocked off and come to rest on its side, one end up against the crushed one.
            s.At((3.05, 0.38), () => Container(s, 2.1, open: false), -24);
            s.Bar((-2.4, 1.0), (-2.0, 1.72), 0.018);
            s.Stroke(Lines.Hanging((-0.2, 1.02), (0.6, 0.6), 0.25), 0.016);
            s.Rubble((3.3, -0.05), 1.4, 0.3);
            s.Rubble((-0.4, -0.05), 0.7, 0.14);
        });
        // Boxes end on, stacked four high in a narrow column under a straddle carrier that stopped over them, its
        // spreader still gripping the top one.
        Add("stack-5", s =>
        {
            s.Settle();
            s.Density = 70;
            for (var tier = 0; tier < 4; tier++)
                s.At((s.Jitter(0.06) + (tier == 3 ? 0.12 : 0), tier * 1.02), () => Container(s, 0.95, open: false), tier == 3 ? -4 : s.Jitter(1));
            s.At((-1.35, 0), () => Container(s, 0.95, open: false), 2);
            s.At((-1.35, 1.02), () => Container(s, 0.95, open: true));
            foreach (var leg in new[] { -2.0, 0.8 })
            {
                s.Truss((leg, -0.05), (leg + 0.05, 4.6), 0.18, 0.14, 9, 0.025);
                s.Wheel((leg, 0.05), 0.12, 4, 0.3);
            }
            s.Truss((-2.1, 4.6), (0.95, 4.6), 0.26, 0.26, 8, 0.03);
            s.Worn([(-1.95, 4.7), (-1.95, 5.05), (-1.45, 5.1), (-1.4, 4.7)], 0.006, 0.06);
            s.Cut(() => s.Box(-1.85, 4.85, 0.34, 0.14));
            foreach (var x in new[] { -0.2, 0.45 })
                s.Bar((x, 4.5), (x + 0.12, 4.1), 0.025);
            s.Box(-0.42, 4.02, 1.1, 0.08);
            s.Chain((0.75, 4.5), (0.95, 2.6), 0.15, 0.04);
        });
        // The works' sheds along the yard's far side: sawtooth roofs with the glazing blown out of their north lights
        // and the roof trusses showing, ventilators and a stack over them, and pipes run across between.
        Add("sheds", s =>
        {
            s.Settle();
            s.Density = 45;
            var x = -4.2;
            while (x < 3.8)
            {
                var (width, wall) = (s.Between(1.6, 2.6), s.Between(1.6, 2.6));
                var teeth = Math.Max(2, (int)(width / 0.55));
                List<Point> outline = [(x, -0.5), (x, wall)];
                var open = s.Count(0, teeth - 1);
                for (var tooth = 0; tooth < teeth; tooth++)
                {
                    var at = x + width * tooth / teeth;
                    var step = width / teeth;
                    if (tooth == open)
                    {
                        // The roof gone here: only the truss's top chord and a stub of sheeting.
                        outline.Add((at, wall + 0.12));
                        outline.Add((at + step, wall));
                        continue;
                    }
                    outline.Add((at, wall + 0.5 + s.Jitter(0.04)));
                    outline.Add((at + 0.06, wall + 0.5));
                    outline.Add((at + step, wall));
                }
                outline.Add((x + width, -0.5));
                s.Worn([.. outline], 0.015, 0.12);
                var gap = x + width * open / teeth;
                s.Truss((gap, wall), (gap + width / teeth, wall + 0.5), 0.08, 0.04, 3, 0.025);
                s.Cut(() =>
                {
                    // The north lights, some panes still in, most out.
                    for (var tooth = 0; tooth < teeth; tooth++)
                    {
                        if (tooth == open || s.Chance(0.3))
                            continue;
                        var at = x + width * tooth / teeth;
                        s.Polygon((at + 0.05, wall + 0.06), (at + 0.05, wall + 0.42), (at + 0.1, wall + 0.4), (at + 0.12, wall + 0.1));
                    }
                    // A door let into the gable, and a shell hole through the cladding.
                    var door = x + s.Between(0.3, width - 0.9);
                    s.Worn([(door, -0.5), (door, 0.6), (door + 0.6, 0.62), (door + 0.6, -0.5)], 0.01, 0.06);
                    if (s.Chance(0.6))
                        s.Weathered([.. Lines.Arc((x + s.Between(0.4, width - 0.4), wall * s.Between(0.5, 0.75)), 0.22, 0.18)], 0.05, 0.05);
                });
                if (s.Chance(0.5))
                {
                    var vent = x + s.Between(0.3, width - 0.3);
                    s.Box(vent - 0.08, wall + 0.4, 0.16, 0.3);
                    s.Polygon((vent - 0.16, wall + 0.7), (vent, wall + 0.82), (vent + 0.16, wall + 0.7));
                }
                if (s.Chance(0.45))
                {
                    var stack = x + s.Between(0.2, width - 0.2);
                    var top = wall + s.Between(1.6, 2.6);
                    s.Polygon((stack - 0.12, wall), (stack - 0.08, top), (stack + 0.08, top), (stack + 0.12, wall));
                    s.Box(stack - 0.11, top - 0.1, 0.22, 0.07);
                    s.Ladder((stack + 0.14, wall), (stack + 0.14, top - 0.3), 0.08, 0.015);
                }
                var next = x + width + s.Between(0.2, 0.6);
                s.Pipe([(x + width - 0.1, wall * 0.7), (x + width + 0.1, wall * 0.7 + 0.2), (next + 0.1, wall * 0.7 + 0.2)], 0.06);
                x = next;
            }
        });

        // The yard's own lamps, each of its kind: a tube mast with a bracket of two heads and its cable box at the
        // foot, a guyed timber pole with a tin shade on a bent arm, and a mast whose head the drone's fire snapped off.
        AddKinds("yard-lamp", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 110;
            switch (kind)
            {
                case 0:
                    s.Stroke([(0, -0.1), (0, 1.4), (0, 2.6)], 0.1, 0.075, 0.055);
                    s.Box(0.05, 0.1, 0.2, 0.32, 0.02);
                    s.Bar((-0.45, 2.5), (0.45, 2.5), 0.04);
                    foreach (var x in new[] { -0.45, 0.45 })
                    {
                        s.At((x, 2.5), () =>
                        {
                            s.Polygon((-0.16, 0), (0.16, 0), (0.12, -0.1), (-0.12, -0.1));
                            s.Bar((-0.1, -0.12), (0.1, -0.12), 0.02);
                        }, x < 0 ? 8 : -8);
                    }
                    s.Stroke(Lines.Hanging((0.03, 2.3), (0.12, 0.42), 0.08), 0.012);
                    break;
                case 1:
                    s.Stroke([(0, -0.1), (0.02, 1.2), (0.01, 2.3)], 0.09, 0.08, 0.06);
                    s.Bar((-0.22, 2.05), (0.22, 2.1), 0.035);
                    s.Stroke([(0.02, 2.2), (0.3, 2.3), (0.5, 2.2)], 0.03);
                    s.Polygon((0.36, 2.2), (0.64, 2.2), (0.58, 2.08), (0.42, 2.08));
                    s.Stroke(Lines.Hanging((-0.02, 2.0), (-0.8, -0.1), 0.12), 0.012);
                    s.Bar((-0.8, -0.1), (-0.78, 0.08), 0.03);
                    s.Wire((-0.22, 2.05), (0.22, 2.1), 0.1, 0.01);
                    break;
                default:
                    s.Stroke([(0, -0.1), (0, 1.0), (0.02, 1.7)], 0.1, 0.08, 0.07);
                    s.Polygon([(-0.05, 1.68), .. s.TornEdge((-0.05, 1.78), (0.09, 1.72), 0.05), (0.08, 1.66)]);
                    s.Stroke(Lines.Hanging((0.03, 1.7), (0.4, 0.9), 0.15), 0.014);
                    s.Box(-0.24, 0.1, 0.18, 0.3, 0.02);
                    s.At((0.6, 0.02), () =>
                    {
                        s.Polygon((-0.2, 0), (0.2, 0), (0.15, 0.12), (-0.15, 0.12));
                        s.Bar((-0.3, 0.06), (0.35, 0.1), 0.03);
                    }, 14);
                    s.Rubble((0.3, -0.06), 0.8, 0.1);
                    break;
            }
        });

        // The works' tower cranes, each built to its own job: a hammerhead with a box still on its hook, a luffing
        // jib raised high over its weights, and a dock crane on a portal with its jib bent like a neck.
        Add("crane-1", s =>
        {
            s.Density = 60;
            s.Truss((0, -0.4), (0, 6.2), 0.5, 0.5, 13, 0.05);
            s.Truss((0.9, 6.3), (-4.6, 6.3), 0.45, 0.3, 20, 0.045);
            s.Bar((0, 6.5), (0, 7.3), 0.1);
            s.Stroke([(-4.4, 6.52), (0, 7.3), (1.4, 6.52)], 0.025);
            s.Box(0.95, 5.8, 0.7, 0.75);
            s.Box(-0.55, 5.55, 0.5, 0.55, 0.06);
            // The trolley is run out along the jib, and the box it lifted still hangs turning on its cable.
            s.Box(-3.5, 6.0, 0.3, 0.12);
            s.Bar((-3.35, 6.0), (-3.35, 5.0), 0.05);
            s.Stroke([(-3.35, 5.0), (-4.1, 4.55)], 0.03);
            s.Stroke([(-3.35, 5.0), (-2.6, 4.45)], 0.03);
            s.At((-3.35, 3.6), () => Container(s, 1.9, open: false), 7);
        });
        Add("crane-2", s =>
        {
            s.Density = 60;
            s.Truss((0, -0.4), (0, 5.0), 0.6, 0.45, 11, 0.05);
            // The slewing ring, and on it the driver's cab: a raked front with its window bars, the door stove in.
            s.Worn([(-0.42, 4.85), (0.42, 4.85), (0.38, 5.0), (-0.38, 5.0)], 0.006, 0.05);
            s.Worn([(-0.1, 4.95), (0.58, 4.95), (0.72, 5.22), (0.6, 5.52), (-0.1, 5.52)], 0.008, 0.05);
            s.Cut(() =>
            {
                s.Polygon((0.26, 5.2), (0.6, 5.2), (0.54, 5.44), (0.26, 5.44));
                s.Polygon((0.02, 5.18), (0.18, 5.2), (0.16, 5.44), (0.02, 5.44));
            });
            s.Bar((0.42, 5.2), (0.4, 5.46), 0.02);
            // The jib raised steep, with its pendants to the A-frame, and a short counter-jib walkway with its rail.
            s.Truss((0.1, 5.3), (3.2, 9.2), 0.3, 0.16, 14, 0.04);
            s.Truss((0, 5.3), (0.1, 6.5), 0.4, 0.12, 3, 0.04);
            s.Bar((0.1, 6.5), (3.2, 9.2), 0.018);
            s.Bar((0.1, 6.5), (-1.8, 5.5), 0.02);
            s.Truss((-0.1, 5.32), (-1.9, 5.32), 0.14, 0.12, 5, 0.025);
            s.Railing((-1.85, 5.4), (-0.2, 5.4), 0.16, 0.2, 0.014);
            // The winch house on the walkway, its sheeting peeled, and the counterweight slung under the jib's end: one
            // cast block, chipped at its corners and cracked across, hung on two rods, one of them snapped.
            s.Worn([(-1.0, 5.38), (-0.35, 5.38), (-0.35, 5.66), (-0.5, 5.74), (-0.8, 5.7), (-1.0, 5.62)], 0.008, 0.05);
            s.Cut(() => s.Polygon((-0.82, 5.46), (-0.6, 5.46), (-0.66, 5.6), (-0.84, 5.58)));
            s.Bar((-1.72, 5.3), (-1.74, 5.0), 0.022);
            s.Bar((-1.3, 5.3), (-1.3, 5.15), 0.022);
            s.Weathered([(-1.92, 4.42), (-1.28, 4.44), (-1.24, 4.86), (-1.36, 5.0), (-1.9, 4.98), (-1.96, 4.7)], 0.015, 0.05);
            s.Cut(() => s.Stroke([(-1.92, 4.66), (-1.7, 4.7), (-1.6, 4.6), (-1.44, 4.64)], 0.018, 0.01));
            s.Bar((3.2, 9.15), (3.2, 4.2), 0.018);
            s.Stroke(Lines.Arc((3.2, 4.05), 0.14, 0.16, 90, 380), 0.07, 0.03);
        });
        Add("crane-3", s =>
        {
            s.Density = 60;
            // The portal straddles the quay's rails on four legs, seen from the side as two.
            s.Bar((-1.2, -0.4), (-0.4, 2.4), 0.16);
            s.Bar((1.2, -0.4), (0.4, 2.4), 0.16);
            s.Bar((-0.9, 0.7), (0.9, 0.7), 0.07);
            s.Bar((-0.9, 0.7), (0.6, 2.1), 0.04);
            s.Box(-0.7, 2.3, 1.4, 0.35);
            s.Polygon((-0.7, 2.65), (-0.7, 3.9), (0.4, 3.9), (0.7, 3.3), (0.7, 2.65));
            s.Cut(() => s.Box(-0.5, 3.25, 0.5, 0.35, 0.03));
            s.Bar((-0.4, 3.9), (-0.1, 5.6), 0.12);
            s.Bar((0.3, 3.9), (-0.1, 5.6), 0.1);
            // The jib: a long arm up to the knuckle, and a shorter one that hangs forward over the water.
            s.Truss((0.6, 3.5), (3.4, 6.2), 0.3, 0.22, 9, 0.04);
            s.Truss((3.4, 6.2), (5.3, 5.2), 0.22, 0.12, 6, 0.035);
            s.Bar((-0.1, 5.6), (3.4, 6.2), 0.025);
            s.Bar((-0.1, 5.6), (-1.4, 3.7), 0.03);
            s.Box(-1.7, 3.1, 0.7, 0.6, 0.03);
            s.Bar((5.25, 5.2), (5.25, 2.6), 0.018);
            s.Stroke(Lines.Arc((5.25, 2.45), 0.14, 0.16, 90, 380), 0.07, 0.03);
        });

        // The slipway's bulk crane: a portal of lattice legs braced in a trapezium, a boom run out far past one leg on
        // stays from the A-frame over its machinery house, and a grab hanging open at the boom's end.
        Add("grab-crane", s =>
        {
            s.Settle();
            s.Density = 34;
            s.Twice(() =>
            {
                s.Truss((2.2, 0.4), (1.5, 5.6), 0.6, 0.45, 8, 0.06);
                Bogie(s, 1.7, 2.9, 0.45, 3, 0.15);
            });
            s.Bar((-2, 2.4), (2, 2.4), 0.1);
            s.Bar((-2, 2.4), (1.6, 5.4), 0.05);
            s.Truss((-4.2, 5.9), (9.5, 5.9), 0.65, 0.35, 24, 0.06);
            s.Worn([(-4.3, 6.2), (-4.3, 7.3), (-1.6, 7.3), (-1.4, 6.2)], 0.01, 0.15);
            s.Cut(() => s.Panes((-2.9, 6.9), 1.8, 0.3, 4, 1, 0.06));
            s.Bar((-1.2, 6.2), (0.2, 9.3), 0.09);
            s.Bar((1.4, 6.2), (0.2, 9.3), 0.09);
            foreach (var (x, y) in new[] { (9.4, 6.1), (5.5, 6.15), (-4.1, 7.3) })
                s.Bar((0.2, 9.3), (x, y), 0.025);
            // The grab on its ropes, its jaws hanging a little open.
            var reach = s.Between(6.5, 8.5);
            var drop = s.Between(2.2, 3.2);
            s.At((reach, 0), () =>
            {
                s.Box(-0.4, 5.55, 0.8, 0.25);
                s.Twice(() => s.Bar((0.14, 5.55), (0.1, drop + 0.7), 0.025));
                s.Worn([(-0.25, drop + 0.75), (0.25, drop + 0.75), (0.3, drop + 0.4), (-0.3, drop + 0.4)], 0.01, 0.08);
                s.Twice(() => s.At((0.05, drop + 0.45), () =>
                    s.Polygon((0, 0), (0.6, -0.15), (0.85, -0.75), (0.6, -1.05), (0.42, -0.6), (0, -0.35)), 10));
            });
        });

        // The cooling towers on the skyline, each of its own build: a tall waisted shell with its rim walk, a squat one
        // caged in the scaffold of its repair, and one the shelling opened, its ribs standing where the shell fell away.
        AddKinds("cooling", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 40;
            double[] profile = kind switch
            {
                0 => [4.2, 3.3, 2.6, 2.15, 1.95, 1.95, 2.15],
                1 => [5.4, 4.6, 3.9, 3.45, 3.3, 3.4],
                _ => [4.6, 3.7, 3, 2.55, 2.4, 2.5],
            };
            var height = kind == 1 ? 3.6 : 5.4;
            var rim = profile[^1] / 2;
            double Half(double y)
            {
                var at = Math.Clamp((y + 1) / (height + 1), 0, 1) * (profile.Length - 1);
                var below = Math.Min((int)at, profile.Length - 2);
                return double.Lerp(profile[below], profile[below + 1], at - below) / 2;
            }
            s.Stroke(Lines.Divided([(0, -1), (0, height)], (height + 1) / (profile.Length - 1)), profile);
            // The legs the shell stands on, where the air comes in under it.
            s.Cut(() =>
            {
                for (var x = -Half(0.3) + 0.2; x < Half(0.3) - 0.25; x += 0.42)
                    s.Polygon((x, 0.1), (x + 0.2, 0.1), (x + 0.16, 0.38), (x + 0.04, 0.38));
            });
            // Years of the plume's rain have run down the shell from the rim in long stains, a dark band of them
            // just under the lip, and the cold has broken pieces out of the lip itself.
            s.Score(() =>
            {
                for (var x = -rim * 0.85; x < rim * 0.85; x += s.Between(0.22, 0.5))
                {
                    var foot = height - s.Between(1.2, height * 0.85);
                    var lean = (Half(foot) - rim) * Math.Sign(x) * Math.Abs(x) / rim;
                    s.Stroke([(x, height - 0.05), (x + lean * 0.5 + s.Jitter(0.05), (height + foot) / 2), (x + lean, foot)],
                        s.Between(0.1, 0.2), 0.08, 0.02);
                }
                s.Stroke([(-rim + 0.05, height - 0.35), (0, height - 0.42), (rim - 0.05, height - 0.33)], 0.18);
            }, 0.5);
            s.Cut(() =>
            {
                foreach (var at in new[] { s.Between(-0.7, -0.3), s.Between(0.1, 0.6) })
                {
                    var x = at * rim;
                    s.Polygon((x - 0.22, height + 0.05), (x - 0.08, height - s.Between(0.18, 0.34)), (x + 0.06, height - 0.12),
                        (x + 0.2, height + 0.05));
                }
            });
            switch (kind)
            {
                case 0:
                    s.Railing((-rim, height), (rim, height), 0.16, 0.25, 0.04);
                    s.Ladder((rim * 0.6, 0.4), (rim * 0.7, height), 0.2, 0.03);
                    break;
                case 1:
                    // Standards stepped out from the shell, ledgers across, a brace in each lift, and boards at the top.
                    s.Twice(() =>
                    {
                        foreach (var off in new[] { 0.2, 0.55 })
                            s.Stroke([.. Enumerable.Range(0, 6).Select(i => new Point(Half(i * (height + 0.3) / 5) + off, i * (height + 0.3) / 5))], 0.045);
                        for (var y = 0.6; y < height; y += 0.75)
                        {
                            s.Bar((Half(y) + 0.1, y), (Half(y) + 0.7, y), 0.045);
                            s.Bar((Half(y) + 0.2, y), (Half(y + 0.75) + 0.55, y + 0.75), 0.03);
                        }
                    });
                    s.Polygon((-rim - 0.7, height + 0.3), (rim + 0.7, height + 0.3), (rim + 0.6, height + 0.42), (-rim - 0.6, height + 0.42));
                    break;
                default:
                    // Half the shell is down: the break runs from the lip on one side nearly to the legs on the other.
                    s.Cut(() => s.Polygon([(-rim - 0.4, height + 0.2), (-rim - 0.4, height * 0.9),
                        .. s.BrokenEdge((-rim * 0.6, height * 0.86), (rim * 0.1, height * 0.34), 0.3),
                        .. s.BrokenEdge((rim * 0.1, height * 0.34), (Half(height * 0.5) + 0.6, height * 0.46), 0.24),
                        (Half(height * 0.5) + 0.6, height + 0.2)]));
                    for (var x = -rim * 0.45; x <= rim * 0.95; x += 0.42)
                        s.Bar((x, height * 0.3), (x * 1.04 + s.Jitter(0.06), height * 0.9 - s.Between(0, 2.2) * (x + rim) / (2 * rim)), 0.06);
                    s.Bar((-rim * 0.5, height * 0.62), (rim * 0.9, height * 0.58), 0.05);
                    break;
            }
        });

        // The yard's chain-link, a panel between two posts as the years have left it: the mesh sagging from its top
        // wire, a post bent over, a hole torn through where someone got in, and in one the mesh gone from half the bay.
        // Not every length was put up alike: a tall run with barbed wire on its arms, a low run round the stores, and
        // a gate torn off its hinges and left leaning on the post that held it.
        AddKinds("chainlink", 6, (s, kind) =>
        {
            s.Density = 130;
            var tall = kind switch { 3 => 1.4, 4 => 0.62, _ => 1.0 };
            var lean = kind is 1 or 4 ? s.Between(0.26, 0.4) : s.Jitter(0.06);

            void Mesh(double from, double to, Func<double, double> top, Point hole, double holeSize, double sagDepth)
            {
                var mid = (from + to) / 2;
                var half = (to - from) / 2;
                for (var x = from; x < to - 0.01; x += 0.125)
                    for (var y = 0.0; y < top(x + 0.06) - 0.1; y += 0.125)
                    {
                        var dx = x + 0.06 - hole.X;
                        var dy = y + 0.06 - hole.Y;
                        if (dx * dx + dy * dy < holeSize * holeSize * (0.8 + 0.4 * Math.Abs(Math.Sin(x * 7 + y * 5))))
                            continue;
                        var u = (x + 0.06 - mid) / half;
                        var drop = sagDepth * (1 - u * u) * (y / 1.4);
                        s.Bar((x, y - drop), (x + 0.125, y + 0.125 - drop), 0.01);
                        s.Bar((x + 0.125, y - drop), (x, y + 0.125 - drop), 0.01);
                    }
            }

            if (kind == 5)
            {
                // The gate: one post still standing, the other gone, the leaf off its hinges and propped against it.
                s.Stroke([(-1, -0.2), (-1, 1.5), (-0.96, 1.62)], 0.07, 0.05);
                s.Bar((-1.06, 1.2), (-0.88, 1.2), 0.04);
                s.Stroke([(1.05, -0.2), (1.08, 0.35), (1.22, 0.52)], 0.06, 0.04);
                s.At((-0.78, -0.04), () =>
                {
                    s.Stroke([(0, 0), (0, 1.3), (1.5, 1.3), (1.5, 0), (0, 0)], 0.045, 0.04);
                    s.Bar((0, 0), (1.5, 1.3), 0.03);
                    s.Bar((0, 0.66), (1.5, 0.62), 0.03);
                    Mesh(0.02, 1.48, _ => 1.28, (1.05, 0.35), 0.3, 0.05);
                    s.Stroke(Lines.Bent((1.5, 1.0), 20, 0.22, 60), 0.03);
                }, -31);
                s.Rubble((0.55, -0.06), 0.7, 0.12);
                return;
            }

            s.Stroke([(-1, -0.2), (-1, 1.1 * tall), (-1 + lean * 0.4, 1.5 * tall), (-1.1 + lean, 1.75 * tall)], 0.055, 0.045);
            s.Stroke([(1, -0.2), (1 + s.Jitter(0.03), 1.45 * tall)], 0.05, 0.045);
            double Top(double x) => tall * (1.42 - 0.22 * (1 - x * x) - (x < 0 ? lean * 0.25 * (-x) : 0));
            Point hole = kind == 2 ? (0.35, 0.5) : (s.Between(-0.4, 0.4), s.Between(0.35, 0.8) * tall);
            var holeSize = kind is 0 or 4 ? 0 : s.Between(0.22, 0.34) * Math.Min(tall, 1.1);
            var gone = kind == 2 ? -0.1 : 2.0;
            Mesh(-1.0, Math.Min(0.99, gone + 0.125), Top, hole, holeSize, kind == 4 ? 0.22 : 0.1);
            if (kind == 2)
            {
                // What is left of the mesh hangs rolled from the top wire, and lies in a heap at the post's foot.
                s.Stroke([(-0.1, Top(-0.1)), (0.02, 1.0), (-0.06, 0.55), (0.05, 0.2)], 0.05, 0.03, 0.02);
                s.Blob((0.5, -0.05), (0.6, 0.1), (0.85, 0.12), (0.98, 0.04), (0.98, -0.05));
            }
            else if (holeSize > 0)
                // Cut wire curls back round the hole.
                for (var end = 0; end < 7; end++)
                {
                    var heading = end * 360.0 / 7 + s.Jitter(18);
                    var root = hole.Step(heading, holeSize);
                    s.Stroke(Lines.Bent(root, heading + 180, s.Between(0.06, 0.12), s.Jitter(80)), 0.01);
                }
            var sag = kind is 1 or 4 ? 0.28 : 0.16;
            s.Wire((-1 + lean * 0.4, 1.5 * tall), (1, 1.44 * tall), sag, 0.02);
            if (kind == 3)
            {
                // The tall run's arms lean out over the yard, three strands of barbed wire on them, one snapped.
                foreach (var x in new[] { -1.0, 1.0 })
                    s.Bar((x, 1.45 * tall), (x - 0.28, 1.45 * tall + 0.3), 0.035);
                for (var strand = 0; strand < 3; strand++)
                {
                    var t = 0.1 + strand * 0.1;
                    if (strand == 1)
                        s.Stroke(Lines.Bent((-1.28 + t * 0.93, 1.45 * tall + t), -60, 0.5, 30), 0.015);
                    else
                        s.Wire((-1.28 + t * 0.93, 1.45 * tall + t), (0.72 + t * 0.93, 1.45 * tall + t), 0.1, 0.015);
                }
            }
            else if (kind != 1)
                s.Wire((-1.1 + lean, 1.72 * tall), (1.04, 1.62 * tall), sag * 0.6, 0.03);
            else
                s.Wire((-1.1 + lean, 1.72 * tall), (-0.3, 0.9 * tall), 0.06, 0.028);
        });

        // A guard's post. Each one in the yard was put up by other hands from whatever was to hand.
        AddKinds("watchtower", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 100;
            switch (kind)
            {
                case 0:
                    // Timber legs splayed and braced, a nest of sandbags, a tin roof on poles and a lamp on a bracket.
                    s.Twice(() =>
                    {
                        s.Plank((0.75, -0.3), (0.5, 3.2), 0.09);
                        s.Plank((0.72, 0.2), (-0.6, 1.6), 0.05);
                        s.Plank((0.62, 1.7), (-0.48, 3), 0.05);
                        s.Bar((0.55, 3.55), (0.58, 4.3), 0.04);
                    });
                    s.Box(-0.8, 3.15, 1.6, 0.1);
                    for (var row = 0; row < 3; row++)
                    {
                        for (var x = -0.75 + row % 2 * 0.14; x < 0.7; x += 0.28)
                            s.Blob((x, 3.25 + row * 0.14), (x + 0.02, 3.37 + row * 0.14), (x + 0.26, 3.38 + row * 0.14),
                                (x + 0.28, 3.25 + row * 0.14));
                    }
                    s.Polygon((-0.95, 4.2), (0.95, 4.45), (0.97, 4.38), (-0.93, 4.12));
                    s.Bar((0.2, 3.7), (0.9, 3.85), 0.05);
                    s.At((-0.75, 4.05), () => s.Box(-0.1, -0.08, 0.2, 0.16, 0.04), -30);
                    s.Ladder((0.3, -0.3), (0.55, 3.15), 0.22, 0.02);
                    break;
                case 1:
                    // A floodlight mast the guards took over: a tapered steel pole, kinked where a lorry clipped it,
                    // with a caged ladder up its side, a gallery halfway, and a crooked head of lamps, two of them
                    // hanging dead from their cables.
                    s.Polygon((-0.22, -0.4), (-0.12, 2.2), (-0.02, 5.2), (0.08, 5.2), (0.04, 2.2), (0.22, -0.4));
                    s.Box(-0.34, -0.4, 0.68, 0.22, 0.04);
                    for (var y = 0.3; y < 4.6; y += 0.16)
                        s.Bar((0.18, y), (0.4, y), 0.018);
                    s.Stroke([(0.4, 0.2), (0.42, 2.4), (0.36, 4.7)], 0.02, 0.016);
                    for (var y = 1.0; y < 4.6; y += 0.42)
                        s.Stroke(Lines.Bent((0.14, y), -20, 0.34, 40), 0.012);
                    s.Box(-0.75, 2.6, 1.5, 0.06);
                    s.Railing((-0.75, 2.66), (0.75, 2.66), 0.26, 0.16, 0.018);
                    s.Bar((-0.6, 2.6), (0, 2.1), 0.025);
                    s.Bar((0.6, 2.6), (0, 2.1), 0.025);
                    s.At((0.03, 5.2), () =>
                    {
                        s.Box(-0.85, 0, 1.7, 0.07);
                        s.Box(-0.7, 0.4, 1.4, 0.05);
                        foreach (var x in new[] { -0.7, -0.25, 0.25 })
                            s.At((x, 0.16), () => s.Worn([(-0.16, -0.1), (-0.18, 0.14), (0.16, 0.16), (0.18, -0.08)], 0.01, 0.04), s.Jitter(10));
                        s.At((0.7, -0.4), () => s.Worn([(-0.14, -0.12), (-0.16, 0.1), (0.14, 0.13), (0.16, -0.1)], 0.01, 0.04), 35);
                        s.Wire((0.7, 0), (0.72, -0.3), 0.04, 0.012);
                        s.At((-0.46, 0.6), () => s.Worn([(-0.14, -0.1), (-0.16, 0.12), (0.14, 0.14), (0.16, -0.08)], 0.01, 0.04), -12);
                        s.Bar((0.2, 0.45), (0.3, 1.1), 0.018);
                    }, -7);
                    s.Wire((0.06, 5.0), (1.6, 2.8), 0.2, 0.012);
                    break;
                default:
                    // A squat concrete post, broken at its crown, with a sheet roof propped over it and a gun's
                    // barrel at the slit.
                    s.Polygon([(-0.65, -0.3), (-0.55, 1.7), .. s.BrokenEdge((-0.55, 1.7), (0.55, 1.75), 0.1), (0.65, -0.3)]);
                    s.Cut(() =>
                    {
                        s.Box(-0.4, 1.15, 0.8, 0.12);
                        s.Stroke([(-0.5, 0.6), (-0.3, 0.45), (-0.36, 0.25)], 0.02, 0);
                    });
                    s.Bar((0.1, 1.21), (0.85, 1.24), 0.05);
                    s.Twice(() => s.Bar((0.5, 1.75), (0.52, 2.35), 0.04));
                    s.Polygon((-0.8, 2.3), (0.8, 2.42), (0.8, 2.36), (-0.8, 2.24));
                    for (var coil = 0; coil < 6; coil++)
                        s.Ring((-0.9 + coil * 0.36, -0.05), 0.17, 0.012);
                    break;
            }
        });

        // Wagons in a siding, each with its own load.
        AddKinds("wagon", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 80;
            s.Worn([(-1.6, 0.3), (-1.6, 0.45), (1.6, 0.45), (1.6, 0.3)], 0.006, 0.15);
            s.Twice(() =>
            {
                s.Wheel((1.05, 0.17), 0.17, 6, 0.2);
                s.Wheel((0.6, 0.17), 0.17, 6, 0.2);
                s.Box(0.45, 0.2, 0.75, 0.14);
                s.Bar((1.6, 0.37), (1.78, 0.37), 0.05);
                s.Disc((1.8, 0.37), 0.06);
            });
            switch (kind)
            {
                case 0:
                    s.At((0, 0.45), () => Container(s, 2.9, open: false));
                    break;
                case 1:
                    // A load under a tarpaulin roped down at its ends.
                    s.Blob((-1.5, 0.45), (-1.45, 1.1), (-0.6, 1.35), (0.4, 1.25), (1.2, 1.3), (1.5, 0.45));
                    foreach (var x in new[] { -1.1, -0.2, 0.7 })
                        s.Cut(() => s.Bar((x, 0.5), (x + 0.05, 1.25), 0.015));
                    s.Bar((-1.5, 0.5), (-1.7, 0.3), 0.02);
                    break;
                default:
                    // A tank wagon: a barrel on saddles, its dome and a walkway along the top.
                    s.Box(-1.45, 0.5, 2.9, 0.95, 0.45);
                    s.Box(-0.2, 1.4, 0.4, 0.18, 0.05);
                    s.Railing((-1, 1.45), (1, 1.45), 0.2, 0.2, 0.015);
                    s.Cut(() => s.Twice(() => s.Bar((0.8, 0.55), (0.8, 1.4), 0.02)));
                    s.Ladder((1.25, 0.45), (1.25, 1.3), 0.18, 0.018);
                    break;
            }
        });

        // The foundry's furnace: a banded shaft on its hearth, the skip incline climbing to its throat, the downcomer
        // bending away to the stoves, and a stack above.
        Add("furnace", s =>
        {
            s.Density = 45;
            s.Worn([(-1.0, -0.5), (-1.0, 1.0), (-0.75, 1.3), (-0.6, 4.2), (-0.35, 4.5), (0.35, 4.5), (0.6, 4.2), (0.75, 1.3), (1.0, 1.0),
                (1.0, -0.5)], 0.01, 0.12);
            for (var y = 1.5; y < 4.2; y += 0.45)
            {
                var half = 0.75 - (y - 1.3) / 2.9 * 0.15;
                s.Box(-half - 0.05, y, half * 2 + 0.1, 0.06);
            }
            s.Box(-0.25, 4.5, 0.5, 1.7);
            s.Box(-0.32, 6.15, 0.64, 0.12);
            s.Pipe([(0.3, 4.3), (1.3, 5), (2.6, 5), (2.6, -0.5)], 0.28);
            s.Worn([(2.1, -0.5), (2.1, 2.6), (2.35, 2.9), (2.85, 2.9), (3.1, 2.6), (3.1, -0.5)], 0.01, 0.1);
            s.Truss((-3.4, -0.5), (-0.5, 4.3), 0.3, 0.25, 10, 0.03);
            s.Box(-1.6, 2.2, 0.5, 0.4, 0.04);
            s.Twice(() => s.Bar((-0.9, 1.1), (-1.4, -0.5), 0.08));
            s.Cut(() =>
            {
                s.Arch((0, -0.5), 0.45, 0.7);
                s.Ring((2.6, 1.8), 0.14, 0.03);
            });
            s.Railing((-0.8, 4.5), (0.8, 4.5), 0.3, 0.2, 0.025);
            s.Ladder((0.75, 1.2), (0.6, 4.3), 0.16, 0.02);
        });
        Add("slabs", 3, s =>
        {
            s.Settle();
            s.Density = 120;
            var x = -0.9;
            for (var slab = s.Count(2, 3); slab > 0; slab--)
            {
                var (width, tilt) = (s.Between(0.35, 0.7), s.Jitter(14));
                s.At((x + width / 2, 0), () =>
                {
                    s.Worn([(-width / 2, -0.1), (-width / 2, 0.05), (-width * 0.2, 0.08), (width / 2, 0.06), (width / 2, -0.1)],
                        0.01, 0.05);
                    if (s.Chance(0.5))
                        s.Stroke(Lines.Bent((width / 2 - 0.02, 0.04), s.Between(20, 70), s.Between(0.12, 0.25), s.Jitter(60)), 0.012);
                }, tilt);
                x += width + s.Between(0.03, 0.12);
            }
            for (var tuft = s.Count(1, 3); tuft > 0; tuft--)
            {
                var foot = new Point(s.Between(-0.9, 0.9), 0);
                for (var blade = 0; blade < 5; blade++)
                    s.Blade(foot + (s.Jitter(0.03), 0), 90 + s.Jitter(35), s.Between(0.08, 0.16), 0.018, s.Jitter(30));
            }
        });

        // What the yard's gangs left on the apron: pallets, a pile of tyres, drums on a skid, a coil of hawser.
        Add("clutter", 3, s =>
        {
            s.Settle();
            s.Density = 110;
            var left = -1.1;
            for (var thing = s.Count(2, 3); thing > 0; thing--)
            {
                switch (s.Count(0, 3))
                {
                    case 0:
                        for (var (pallet, y) = (s.Count(2, 4), 0.0); pallet > 0; pallet--, y += 0.13)
                        {
                            var shift = s.Jitter(0.05);
                            s.Box(left + shift, y, 0.75, 0.04);
                            s.Box(left + shift, y + 0.09, 0.75, 0.03);
                            foreach (var x in new[] { 0.02, 0.34, 0.66 })
                                s.Box(left + shift + x, y, 0.07, 0.1);
                        }
                        left += 0.85;
                        break;
                    case 1:
                        // Tyres thrown down anyhow: some lying flat in a stack, one stood on its tread against them.
                        var flat = s.Count(1, 4);
                        for (var tyre = 0; tyre < flat; tyre++)
                            s.Worn([.. Lines.Arc((left + 0.3 + s.Jitter(0.04), 0.07 + tyre * 0.11), 0.3, 0.07)], 0.01, 0.06);
                        var leant = s.Between(0.16, 0.24);
                        s.At((left + 0.62 + leant * 0.5, leant), () =>
                        {
                            s.Cog(default, leant, 14, 0.05);
                            s.Cut(() => s.Disc(default, leant * 0.45));
                        }, s.Jitter(10));
                        left += 0.75 + leant;
                        break;
                    case 2:
                        // Drums on a skid or off it: one, two or three stood up, a tall one and a short one, one fallen.
                        s.Box(left, -0.02, 0.75, 0.06);
                        var standing = s.Count(1, 3);
                        for (var drum = 0; drum < standing; drum++)
                            s.At((left + 0.17 + drum * 0.3, 0.04), () => s.Barrel(default, 0.28, s.Between(0.3, 0.46), 0.95), s.Jitter(6));
                        if (s.Chance(0.6))
                            s.At((left + 0.2 + standing * 0.3 + 0.25, 0.14), () => s.Barrel((0, -0.14), 0.28, 0.42, 0.95), 90 + s.Jitter(20));
                        left += 0.55 + standing * 0.3;
                        break;
                    default:
                        var hub = new Point(left + 0.25, 0.1);
                        for (var turn = 0; turn < 4; turn++)
                            s.Oval(hub + (0, turn * 0.035), 0.26 - turn * 0.02, 0.07, s.Jitter(3));
                        s.Limb([hub + (0.24, 0.05), hub + (0.5, 0.02), hub + (0.7, 0.06)], 0.035);
                        left += 0.85;
                        break;
                }
            }
        });

        // A length of the slipway the finished machines are rolled out on: a deck of plate on trestles, its rail, and
        // the chocks and bollards they are made fast to.
        // The machine that shifts the containers about the yard: a heavy truck with its boom raised, a container held
        // in its spreader.
        Add("stacker", s =>
        {
            s.Settle();
            s.Density = 70;
            s.Worn([(-1.9, 0.3), (-1.95, 0.85), (-0.2, 0.95), (1.4, 0.95), (1.6, 0.55), (1.55, 0.3)], 0.008, 0.15);
            foreach (var x in new[] { -1.35, 0.95 })
            {
                s.Disc((x, 0.3), 0.34);
                s.Cut(() => s.Disc((x, 0.3), 0.1));
            }
            s.Box(-1.7, 0.9, 0.8, 0.85, 0.06);
            s.Cut(() => s.Panes((-1.25, 1.38), 0.6, 0.5, 2, 1, 0.05));
            s.Box(1.1, 0.9, 0.35, 0.5);
            s.Stroke([(0.9, 1.1), (-0.6, 2.6), (-1.6, 3.5)], 0.32, 0.26, 0.22);
            s.Stroke([(0.5, 0.95), (-0.1, 1.9)], 0.14);
            s.At((-1.7, 3.15), () =>
            {
                Container(s, 2.4, open: false);
                s.Box(-1.25, 0.97, 2.5, 0.1);
            }, -4);
        });

        // Boxes knocked off a stack by a swinging load: one on its side, one tipped onto the next with its doors
        // hanging open, and the crate spilt from it.
        Add("spill", s =>
        {
            s.Settle();
            s.Density = 70;
            s.At((-1.2, 0), () => Container(s, 2.2, open: true));
            s.At((0.9, 0.05), () => Container(s, 2.3, open: false), 24);
            s.At((2.1, 0), () => Container(s, 0.95, open: false), -90);
            s.Plank((1.05, 0.02), (1.9, 0.62), 0.08);
            s.Crate((-2.8, -0.05), 0.5, 0.4, 12);
            s.Rubble((-2.2, -0.05), 0.7, 0.2);
        });

        // The yard's ground seen from above its edge, for the dark body below the line: kerbs with a lit top, their
        // stones sunk and one missing; a drain's grate; rails let into the concrete, their heads catching the light and
        // their sleepers bared where it broke away; slabs lifted by the frost, each with a lit far edge and its cracks.
        // The pivot is the middle of the top edge.
        AddKinds("kerb", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 100;
            var (left, right) = (-s.Between(1.3, 1.8), s.Between(1.3, 1.8));
            var drain = s.Between(left + 0.5, right - 1);
            for (var x = left; x < right;)
            {
                var (stone, sink, tilt) = (Math.Min(s.Between(0.45, 0.8), right - x), s.Chance(0.35) ? s.Between(0.01, 0.035) : 0, s.Jitter(2.5));
                if (stone > 0.2 && (x > drain + 0.7 || x + stone < drain || !s.Chance(0.6)) && s.Chance(0.9))
                {
                    s.At((x + stone / 2, -sink), () =>
                    {
                        s.Ink(opacity: s.Between(0.3, 0.6));
                        s.Worn([(-stone / 2, 0), (stone / 2, s.Jitter(0.008)), (stone / 2 - 0.01, -0.03), (-stone / 2 + 0.01, -0.03)], 0.008, 0.06);
                        s.Ink(opacity: 0.07);
                        s.Worn([(-stone / 2, -0.035), (stone / 2, -0.035), (stone / 2, -0.13), (-stone / 2, -0.13)], 0.01, 0.08);
                    }, tilt);
                }
                x += stone + s.Between(0.015, 0.05);
            }
            if (kind == 0)
            {
                // The gully in the road beside it: a frame, its bars, and the black between them.
                s.Ink(opacity: 0.4);
                s.Worn([(drain, -0.19), (drain + 0.62, -0.19), (drain + 0.68, -0.3), (drain - 0.06, -0.3)], 0.004, 0.1);
                s.Cut(() =>
                {
                    for (var bar = 0; bar < 7; bar++)
                        s.Polygon((drain + 0.05 + bar * 0.078, -0.205), (drain + 0.1 + bar * 0.078, -0.205),
                            (drain + 0.11 + bar * 0.082, -0.285), (drain + 0.04 + bar * 0.082, -0.285));
                });
            }
            else
            {
                // A manhole out in the road, half sunk in grit: only the far side of its rim catches the light, in
                // broken runs, and the lid lies a little askew on it, showing a black crescent of the shaft.
                Point hole = (drain + 0.3, -0.3);
                for (var from = 10.0; from < 170;)
                {
                    var run = s.Between(18, 45);
                    s.Ink(opacity: s.Between(0.3, 0.5));
                    s.Stroke(Lines.Arc(hole, 0.34 + s.Jitter(0.01), 0.09, from, Math.Min(from + run, 172)), 0.018, 0.008);
                    from += run + s.Between(6, 20);
                }
                s.Ink(opacity: 0.09);
                s.Worn([.. Lines.Arc(hole + (0.05, -0.008), 0.29, 0.065, 0, 360).Where((_, i) => i % 3 == 0)], 0.01, 0.05);
            }
        });

        // A siding's track running in from the near side of the yard towards the sheds, its rails closing as they go
        // and its sleepers closer together, the concrete broken away round them.
        // One of them runs through points, and a second road curves away from it towards the next shed.
        AddKinds("track", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 100;
            var (deep, lean) = (s.Between(0.85, 1), s.Between(0.1, 0.35));
            var (split, swing) = (kind == 1 ? deep * 0.3 : deep, s.Between(1.1, 1.5));
            Point Rail(double side, double down) => (side * double.Lerp(0.2, 0.72, down / deep) + lean * (1 - down / deep), -down);
            // How far the curving road has come away from the straight one.
            double Away(double down) => down <= split ? 0 : swing * Math.Pow((down - split) / (deep - split), 1.7);
            s.Ink(opacity: 0.04);
            s.Weathered([Rail(-1.6, 0), Rail(1.6, 0), Rail(1.7, deep) + (Away(deep), 0), Rail(-1.7, deep)], 0.03, 0.05);
            for (var (y, step) = (0.02, 0.035); y < deep - 0.02; y += step, step *= 1.22)
            {
                if (!s.Chance(0.85))
                    continue;
                s.Ink(opacity: s.Between(0.1, 0.18));
                var thick = step * 0.4;
                var (far, near) = (Away(y) * 0.85, Away(y + thick) * 0.85);
                s.Worn([Rail(-1.35, y), Rail(1.35, y) + (far, 0), Rail(1.35, y + thick) + (near, 0), Rail(-1.35, y + thick)], 0.006, 0.05);
            }
            var roads = kind == 1 ? new[] { 0.0, 1 } : [0.0];
            foreach (var (side, road) in roads.SelectMany(road => new[] { (-1.0, road), (1.0, road) }))
            {
                for (var y = road == 0 ? 0 : split; y < deep;)
                {
                    var run = Math.Min(s.Between(0.25, 0.6), deep - y);
                    Point Along(double down) => Rail(side, down) + (road * Away(down), 0);
                    var line = Enumerable.Range(0, 5).Select(i => Along(y + run * i / 4)).ToArray();
                    s.Ink(opacity: s.Between(0.45, 0.8));
                    s.Stroke(line, 0.01 + 0.03 * y / deep, 0.01 + 0.03 * (y + run) / deep);
                    y += run + (s.Chance(0.3) ? s.Between(0.05, 0.15) : 0.01);
                }
            }
        });

        // A length of the slipway: a deck of plate on trestles, sagging between them under the machines rolled along it,
        // its rail on top. Some lengths lost a trestle to the shelling and hang broken, the plate torn and the rail bent
        // down into the gap; some had their deck lifted off and lie bare to the frame.
        // Two more lengths: one sagging deep between a concrete pier and a forked post, the pipe slung under it
        // with its valve, and one where the deck broke off short, its torn end and the pipe hanging down to the ground
        // and a bare trestle left standing past the break.
        AddKinds("slipway", 5, (s, kind) =>
        {
            s.Settle();
            s.Density = 90;
            var sag = kind == 3 ? s.Between(0.24, 0.3) : s.Between(0.05, 0.1);
            double Deck(double x) => 0.82 - sag * (1 - x * x / 4);
            if (kind >= 3)
            {
                var end = kind == 3 ? 2.0 : 0.45;
                Point[] top = [.. Enumerable.Range(0, 9).Select(i =>
                {
                    var x = double.Lerp(-2, end, i / 8.0);
                    return new Point(x, Deck(x) - (kind == 4 ? 0.22 * Math.Pow(i / 8.0, 3) : 0));
                })];
                s.Worn([.. top.Select(p => p - (0, 0.18)).Reverse(), .. top], 0.008, 0.15);
                s.Stroke([.. top.Select(p => p + (0, 0.04))], 0.05);
                // The pipe slung under the deck on hangers, sagging further than the deck does.
                Point[] pipe = [.. top.Select((p, i) => p - (0, 0.36 + 0.1 * Math.Sin(i / 8.0 * Math.PI)))];
                s.Stroke(pipe, 0.07);
                for (var i = 1; i < 8; i += 2)
                    s.Bar(top[i] - (0, 0.18), pipe[i], 0.014);
                foreach (var i in new[] { 2, 6 })
                    s.Box(pipe[i].X - 0.04, pipe[i].Y - 0.07, 0.08, 0.14, 0.01);
                if (kind == 3)
                {
                    // The pier, cast where the ground was soft, chipped at its head.
                    var head = Deck(-1.2) - 0.18;
                    s.Worn([(-1.5, -0.3), (-1.42, head), (-1.3, head + 0.03), (-1.05, head - 0.02), (-0.96, head), (-0.9, -0.3)], 0.02, 0.12);
                    s.Wheel((-1.2, head - 0.3), 0.12, 5, 0.25);
                    var fork = Deck(1.2) - 0.18;
                    s.Bar((1.2, -0.3), (1.2, fork - 0.25), 0.06);
                    s.Bar((1.2, fork - 0.25), (1.0, fork), 0.04);
                    s.Bar((1.2, fork - 0.25), (1.42, fork), 0.04);
                    s.Bar((1.2, 0.05), (0.8, -0.3), 0.03);
                }
                else
                {
                    s.At((-1.2, 0), () =>
                    {
                        s.Twice(() => s.Bar((0.3, -0.3), (0.12, Deck(-1.2) - 0.18), 0.07));
                        s.Bar((-0.25, 0.1), (0.22, 0.5), 0.03);
                    });
                    // The torn end: the plate folded down off the break, the pipe hanging to the ground, the rail curled.
                    var tip = top[^1];
                    s.Polygon(tip, tip - (0, 0.18), (tip.X + 0.22, 0.12), (tip.X + 0.36, 0.2));
                    s.Stroke(Lines.Hanging(pipe[^1], (pipe[^1].X + 0.55, 0.02), 0.08), 0.06);
                    s.Stroke(Lines.Bent(tip + (0, 0.04), -40, 0.45, -60), 0.04, 0.025);
                    // Past the break, a trestle with nothing left on it but a valve.
                    s.At((1.55, 0), () =>
                    {
                        s.Bar((-0.2, -0.3), (-0.05, 0.62), 0.06);
                        s.Bar((0.2, -0.3), (0.05, 0.62), 0.06);
                        s.Bar((-0.14, 0.2), (0.14, 0.45), 0.025);
                        s.Box(-0.1, 0.62, 0.2, 0.06);
                        s.Wheel((0, 0.82), 0.11, 5, 0.25);
                    });
                    s.Stroke([(1.75, Deck(1.75) + 0.04), (2, Deck(2) + 0.04)], 0.05);
                }
                return;
            }
            var (gapFrom, gapTo) = kind == 1 ? (s.Between(-0.2, 0.2), s.Between(0.9, 1.3)) : (9.0, 9.0);
            var trestles = kind == 1 ? new[] { -1.0 } : kind == 2 ? new[] { -1.3, 0.1, 1.4 } : new[] { -1.0, 1.0 };
            foreach (var x in trestles)
            {
                s.At((x, 0), () =>
                {
                    s.Twice(() => s.Bar((0.3, -0.3), (0.12, Deck(x) - 0.18), 0.07));
                    s.Bar((-0.25, 0.1), (0.22, 0.5), 0.03);
                    if (s.Chance(0.7))
                        s.Bar((0.25, 0.1), (-0.22, 0.5), 0.03);
                });
            }
            if (kind == 2)
            {
                // Stripped to its stringers: two thin beams and the cross-members between them, no plate.
                s.Stroke([.. Enumerable.Range(0, 9).Select(i => new Point(-2 + i * 0.5, Deck(-2 + i * 0.5) - 0.16))], 0.04);
                for (var x = -1.8; x < 2; x += s.Between(0.28, 0.4))
                    s.Bar((x, Deck(x) - 0.18), (x + 0.04, Deck(x) - 0.02), 0.025);
            }
            else
            {
                Point[] PlateOf(double from, double to, double droop) => [.. Enumerable.Range(0, 9).Select(i =>
                {
                    var x = double.Lerp(from, to, i / 8.0);
                    return new Point(x, Deck(x) + droop * Math.Pow(i / 8.0, 2));
                })];
                void Plate(double from, double to, double droop)
                {
                    var top = PlateOf(from, to, droop);
                    s.Worn([.. top.Select(p => p - (0, 0.2)).Reverse(), .. top], 0.006, 0.15);
                }
                Plate(-2, Math.Min(2, gapFrom), kind == 1 ? -0.14 : 0);
                if (gapTo < 2)
                    Plate(2, gapTo, -0.08);
            }
            // The rail, bent down where its deck fell.
            if (kind == 1)
            {
                s.Stroke([.. Enumerable.Range(0, 7).Select(i => new Point(-2 + i * (gapFrom + 2) / 6, Deck(-2 + i * (gapFrom + 2) / 6) + 0.04 - 0.14 * Math.Pow(i / 6.0, 2)))], 0.05);
                s.Stroke(Lines.Bent((gapFrom, Deck(gapFrom) - 0.1), -70, 0.5, s.Jitter(30)), 0.045, 0.03);
                s.Stroke([(gapTo, Deck(gapTo) - 0.04), (2, Deck(2) + 0.04)], 0.05);
                s.Stroke(Lines.Bent((gapTo, Deck(gapTo) - 0.04), 250, 0.35, 40), 0.04, 0.025);
            }
            else
                s.Stroke([.. Enumerable.Range(0, 9).Select(i => new Point(-2 + i * 0.5, Deck(-2 + i * 0.5) + 0.04))], 0.05);
            foreach (var x in new[] { -1.5, -0.2, 1.1 })
                if (x < gapFrom || x > gapTo)
                    s.Polygon((x - 0.12, Deck(x)), (x - 0.06, Deck(x) + 0.16), (x + 0.08, Deck(x) + 0.16), (x + 0.14, Deck(x)));
            if (kind == 0)
                s.Barrel((1.75, Deck(1.75)), 0.12, 0.16, 0.8);
            if (kind != 2)
                s.Cut(() => s.Rivets((-1.9, Deck(-1.9) - 0.1), (Math.Min(1.9, gapFrom - 0.1), Deck(0) - 0.1), 0.014, 0.16));
        });

        // Storm cloud over the yard in drifting masses: a billowed head leaning down the wind, a flat dark underside
        // and the rain hanging from it in skirts. Kept soft and faint; the map tints it.
        Add("squall", 4, s =>
        {
            s.Settle();
            (s.Density, s.Blur) = (18, 0.34);
            var width = s.Between(3, 5.5);
            var lean = s.Jitter(0.6);
            s.Ink(opacity: 0.28);
            for (var puff = 0; puff < 9; puff++)
            {
                var x = s.Between(-0.5, 0.5) * width;
                s.Oval((x, s.Jitter(0.08)), s.Between(0.5, 1.1), s.Between(0.14, 0.26), s.Jitter(4));
            }
            s.Ink(opacity: 0.3);
            var heads = s.Count(3, 5);
            for (var head = 0; head < heads; head++)
            {
                var x = (s.Between(-0.35, 0.35) + lean * 0.3) * width;
                var tall = s.Between(0.3, 0.7) * (1 - Math.Abs(x) / width);
                s.Oval((x, 0.1 + tall * 0.6), s.Between(0.4, 0.8), tall, s.Jitter(10));
            }
            s.Ink(opacity: 0.3);
            for (var core = 0; core < 3; core++)
                s.Oval((lean * width * 0.15 + s.Jitter(0.5), 0.12 + s.Jitter(0.06)), s.Between(0.5, 0.9), s.Between(0.12, 0.22));
            // Tails torn off the mass by the wind.
            s.Ink(opacity: 0.22);
            for (var tail = 0; tail < 2; tail++)
                s.Oval(((s.Chance(0.5) ? 0.55 : -0.55) * width, s.Jitter(0.15)), s.Between(0.8, 1.5), s.Between(0.04, 0.08), s.Jitter(5));
            s.Ink(opacity: 0.12);
            var skirts = s.Count(5, 9);
            for (var skirt = 0; skirt < skirts; skirt++)
            {
                var x = s.Between(-0.4, 0.4) * width;
                s.Stroke([(x, -0.05), (x - s.Between(0.15, 0.35), -s.Between(0.6, 1.8))], s.Between(0.2, 0.45), 0.05);
            }
        });

        // Rails sunk in the yard's concrete, their sleepers showing where it broke away.
        Add("rails", s =>
        {
            s.Density = 140;
            s.Worn([(-1.05, -0.03), (-1.05, 0.03), (1.05, 0.035), (1.05, -0.03)], 0.004, 0.1);
            for (var x = -0.9; x < 1; x += 0.3)
                if (s.Chance(0.7))
                    s.Worn([(x - 0.07, -0.06), (x - 0.06, 0.015), (x + 0.07, 0.02), (x + 0.08, -0.06)], 0.006, 0.04);
            if (s.Chance(0.5))
                s.Stroke(Lines.Bent((0.95, 0.02), 10, 0.35, 18), 0.03);
        });

        // A floodlight mast: a lattice, a cage at its head, and a cluster of lamps aimed down at the yard.
        Add("floodlight", s =>
        {
            s.Density = 80;
            s.Truss((0, -0.4), (0, 7), 0.7, 0.25, 16, 0.05);
            s.Box(-0.7, 7, 1.4, 0.08);
            s.Railing((-0.7, 7), (0.7, 7), 0.3, 0.14, 0.02);
            for (var lamp = 0; lamp < 4; lamp++)
                s.At((-0.54 + lamp * 0.36, 7.55), () =>
                {
                    s.Box(-0.15, -0.12, 0.3, 0.24, 0.04);
                    s.Bar((0, -0.12), (0, -0.22), 0.04);
                }, -18);
            s.Wire((0.1, 6.9), (2.6, 3.2), 0.4, 0.02);
        });

        // The other masts as the shelling left them: one knocked out of true and leaning on its stays, its lamps
        // hanging, and one snapped halfway up, the head folded over and hanging down its side.
        AddKinds("mast", 2, (s, kind) =>
        {
            s.Density = 80;
            if (kind == 0)
            {
                s.Truss((0, -0.4), (0.75, 6.2), 0.7, 0.25, 14, 0.05);
                s.At((0.78, 6.2), () =>
                {
                    s.Box(-0.6, 0, 1.2, 0.08);
                    s.Railing((-0.6, 0), (0.6, 0), 0.28, 0.14, 0.02);
                    for (var lamp = 0; lamp < 3; lamp++)
                        s.At((-0.42 + lamp * 0.4, 0.5), () => s.Box(-0.14, -0.12, 0.28, 0.22, 0.04), -10 - lamp * 25);
                }, -7);
                s.Bar((0.95, 6.2), (1.2, 5.3), 0.03);
                s.Box(1.08, 5.0, 0.26, 0.3, 0.04);
                s.Wire((0.6, 5.2), (-2.4, -0.3), 0.2, 0.02);
                s.Stroke(Lines.Hanging((0.55, 4.8), (2.0, 1.2), 0.5), 0.015);
                return;
            }
            s.Truss((0, -0.4), (0, 3.9), 0.7, 0.4, 9, 0.05);
            s.At((0.1, 3.95), () => s.Truss((0, 0), (0, -2.7), 0.36, 0.28, 6, 0.04), 12);
            foreach (var (x, y) in new[] { (-0.18, 4.05), (0.05, 4.2), (0.22, 4.0) })
                s.Stroke(Lines.Bent((x, y - 0.1), 80 + s.Jitter(30), s.Between(0.2, 0.4), s.Jitter(50)), 0.035, 0.02);
            s.Box(-0.28, 0.95, 0.36, 0.3, 0.04);
            s.Stroke(Lines.Hanging((0.2, 3.7), (1.6, 0.6), 0.3), 0.015);
        });
    }

    // A box that came down off the top of a stack: it lies tipped on its nose in the dirt, its doors burst open and
    // swinging, the roof split along a seam, and what was in it spilt out over the ground in front.
    private static void Burst(Sketch s)
    {
        s.At((0, 0.5), () =>
        {
            Container(s, 2.6, open: false);
            // A door torn back on its hinges; the other is gone.
            s.Polygon((1.3, 0.1), (1.3, 0.92), (1.95, 1.12), (1.98, 0.3));
            s.Cut(() =>
            {
                s.Bar((1.45, 0.24), (1.47, 0.98), 0.025);
                s.Bar((1.72, 0.3), (1.74, 1.06), 0.025);
                // The roof has split along a seam, and the skin is curled back round it.
                s.Polygon((-0.5, 0.97), (-0.2, 0.7), (0.35, 0.74), (0.6, 0.97));
            });
            s.Polygon((-0.48, 0.97), (-0.62, 1.2), (-0.3, 1.1), (-0.2, 0.98));
            s.Polygon((0.58, 0.97), (0.82, 1.26), (0.72, 1.02));
            // Where it hit the heap its side folded in flat, the ribs crushed out of it; and the burst tore a hole low in
            // the side, one petal of the skin bent out across it.
            s.Worn([(-1.2, 0.08), (-0.62, 0.1), (-0.5, 0.42), (-0.7, 0.86), (-1.22, 0.9)], 0.012, 0.06);
            s.Cut(() =>
            {
                s.Polygon([.. Enumerable.Range(0, 11).Select(i => new Point(0.62, 0.42).Step(i * 33 + s.Jitter(9), s.Between(0.12, 0.27)))]);
                s.Stroke([(-1.1, 0.5), (-0.9, 0.56), (-0.7, 0.48)], 0.02);
            });
            s.Polygon((0.5, 0.36), (0.26, 0.02), (0.36, 0.0), (0.64, 0.3));
        }, -16);
        // The cargo: crates burst with it, a drum rolled clear, sacks and their spill.
        s.Crate((2.25, -0.05), 0.6, 0.5, 18);
        s.Crate((2.9, -0.05), 0.5, 0.38, -9);
        s.Crate((2.55, 0.36), 0.42, 0.34, 34);
        s.Box(3.35, -0.02, 0.34, 0.48, 0.04);
        s.Blob((1.7, -0.05), (1.9, 0.14), (2.4, 0.12), (3.7, 0.02), (3.9, -0.05));
        // The heap its far end came to rest on.
        s.Rubble((-1.1, -0.05), 1.5, 0.75);
    }

    // The truck a crane's leg rides its rails on: a frame over a row of wheels.
    private static void Bogie(Sketch s, double left, double right, double top, int wheels, double radius)
    {
        s.Worn([(left, 0.05), (left, top), (right, top), (right, 0.05)], 0.01, 0.2);
        for (var wheel = 0; wheel < wheels; wheel++)
            s.Disc((double.Lerp(left, right, (wheel + 0.5) / wheels), 0.05), radius);
    }

    // One container from the middle of its foot: corner castings standing proud, a corrugated skin, a roof that has
    // taken a knock, and doors with their lock rods when seen end on, sometimes swung open.
    private static void Container(Sketch s, double width, bool open)
    {
        var half = width / 2;
        var dent = s.Between(-half * 0.6, half * 0.6);
        // Some came off the crane hard: the roof caved in at one point and a top corner crumpled.
        var (cave, crumple) = s.Chance(0.65) ? (s.Between(0.08, 0.22), s.Between(0.06, 0.18)) : (s.Between(0, 0.05), 0);
        Point roofDent = (dent, 0.97 - cave);
        s.Worn([(-half, 0.04), (-half, 0.97 - crumple), (-half + crumple * 1.6, 0.97), .. s.BrokenEdge((dent - 0.35, 0.97), roofDent, 0.06),
            .. s.BrokenEdge(roofDent, (dent + 0.35, 0.97), 0.06), (half, 0.97), (half, 0.04)], 0.004, 0.2);
        s.Twice(() =>
        {
            s.Box(half - 0.09, -0.01, 0.11, 0.11, 0.01);
            s.Box(half - 0.09, 0.9, 0.11, 0.11, 0.01);
        });
        Point? torn = null;
        s.Cut(() =>
        {
            if (width < 1.2)
            {
                s.Bar((0, 0.12), (0, 0.88), 0.02);
                foreach (var x in new[] { -0.3, -0.12, 0.12, 0.3 })
                {
                    s.Bar((x, 0.14), (x, 0.86), 0.014);
                    s.Bar((x, 0.45), (x + (x < 0 ? 0.07 : -0.07), 0.5), 0.012);
                }
                return;
            }
            // The skin is pressed in ribs, in panels; the forklift's pockets are in the bottom rail.
            // Ribs broad enough to be told across the yard, a few of them stove in.
            // One end is its doors, with their four lock rods and the cam handles. The owner's code has long since
            // weathered off; rust runs down from the roof seam between the ribs instead.
            var doors = s.Chance(0.5) ? 1 : -1;
            for (var x = -half + 0.16; x < half - 0.12; x += s.Between(0.15, 0.19))
            {
                if (doors * x > half - 0.62)
                    continue;
                var top = s.Chance(0.18) ? s.Between(0.45, 0.7) : 0.86;
                if (s.Chance(0.9))
                    s.Bar((x, s.Chance(0.2) ? s.Between(0.16, 0.3) : 0.12), (x + s.Jitter(0.02), top), s.Chance(0.25) ? 0.05 : 0.034);
            }
            // A dent where something struck it, pressed in across the ribs.
            if (s.Chance(0.6))
            {
                var dentX = s.Between(-half + 0.3, half - 0.9);
                s.Stroke([(dentX, s.Between(0.3, 0.6)), (dentX + 0.18, s.Between(0.2, 0.45)), (dentX + 0.4, s.Between(0.3, 0.6))], 0.05, 0.02);
            }
            var hinge = doors * (half - 0.6);
            s.Bar((hinge, 0.1), (hinge, 0.9), 0.03);
            foreach (var rod in new[] { 0.1, 0.2, 0.34, 0.44 })
            {
                var x = hinge + doors * rod;
                s.Bar((x, 0.12), (x, 0.88), 0.016);
                s.Bar((x, 0.5), (x - doors * 0.06, 0.56), 0.014);
            }
            s.Bar((-half + 0.1, 0.9), (half - 0.1, 0.9), 0.01);
            s.Twice(() => s.Box(half * 0.35, 0.03, 0.28, 0.05));
            if (s.Chance(0.3))
            {
                // A shell went through the side, and the skin is torn open round the hole.
                Point hole = (s.Between(-half + 0.45, half - 0.45), s.Between(0.4, 0.62));
                s.Polygon([.. Enumerable.Range(0, 11).Select(i => hole.Step(i * 360.0 / 11 + s.Jitter(12), s.Between(0.07, 0.19)))]);
                torn = hole;
            }
            else if (s.Chance(0.6))
            {
                // Rust has eaten through near the foot.
                var rust = s.Between(-half + 0.3, half - 0.6);
                s.Worn([(rust, 0.12), (rust + 0.08, 0.24), (rust + 0.22, 0.26), (rust + 0.3, 0.14)], 0.02, 0.04);
            }
        });
        // The torn skin curls out of the hole in petals.
        if (torn is { } petal)
            for (var flap = s.Count(2, 3); flap > 0; flap--)
            {
                var heading = s.Between(0, 360);
                var root = petal.Step(heading, 0.13);
                s.Polygon(root.Step(heading - 70, 0.06), root.Step(heading, s.Between(0.1, 0.2)), root.Step(heading + 70, 0.06));
            }
        if (open && width < 1.2)
            s.Polygon((half, 0.08), (half, 0.92), (half + 0.35, 0.85), (half + 0.35, 0.14));
        else if (open)
        {
            // A tarpaulin thrown over the roof and left to hang.
            s.Blob((-half * 0.6, 0.95), (-half * 0.3, 1.12), (half * 0.4, 1.08), (half * 0.7, 0.95));
            s.Polygon((half * 0.6, 0.96), (half + 0.05, 0.7), (half + 0.08, 0.45), (half + 0.02, 0.96));
        }
    }
}
