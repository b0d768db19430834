namespace Quil.Tools.Art;

/// <summary>The rail yard's track and buildings, and what the army has brought there.</summary>
public sealed class YardArt : ArtSet
{
    public YardArt() : base("yard")
    {
        // Lengths of line that meet end to end: the ballast heaped under the sleepers and kicked about, and here a
        // sleeper rotted askew, there a chair gone and the rail lifted, a length buried in a drift, a rail snapped by
        // a shell and its end reared up, or weeds grown up through the stones where no train has run for a while.
        AddKinds("track", 5, (s, kind) =>
        {
            static double Hump(double x, double at, double reach, double height) => height * Math.Max(0, 1 - Math.Abs(x - at) / reach);
            var (humpAt, humpHeight) = (s.Jitter(0.6), kind is 2 or 4 ? 0.09 : s.Between(0.02, 0.05));
            List<Point> ballast = [(-1.01, -0.12), (-1.01, -0.02)];
            for (var x = -0.9; x < 1; x += s.Between(0.06, 0.16))
                ballast.Add((x, s.Between(-0.03, 0.04) + (kind == 2 ? Hump(x, 0.3, 0.55, 0.09) : Hump(x, humpAt, 0.4, humpHeight))));
            ballast.AddRange([(1.01, -0.02), (1.01, -0.12)]);
            s.Worn([.. ballast], 0.01, 0.05);
            for (var stone = s.Count(7, 12); stone > 0; stone--)
                s.Rock((s.Jitter(0.95), s.Between(-0.01, 0.05)), s.Between(0.03, 0.08), s.Between(0.02, 0.05));
            var lift = kind == 1 ? 0.04 : 0;
            if (kind == 3)
            {
                s.Stroke([(-1.01, 0.065), (-0.1, 0.065), (0.12, 0.08), (0.28, 0.16), (0.36, 0.27)], 0.03, 0.03, 0.03, 0.028, 0.024);
                s.Stroke([(0.58, 0.04), (0.7, 0.062), (1.01, 0.065)], 0.026, 0.03);
            }
            else
                s.Stroke([(-1.01, 0.065), (-0.2, 0.065), (0.4, 0.065 + lift), (1.01, 0.065)], 0.03);
            for (var x = -0.88; x < 1; x += s.Between(0.21, 0.3))
            {
                if (kind >= 3 && s.Chance(0.2))
                    continue;
                var askew = kind == 0 && x is > 0.3 and < 0.6;
                s.At((x + (askew ? 0.05 : s.Jitter(0.015)), askew ? 0.01 : s.Jitter(0.01)), () => s.Box(-0.07, -0.05, 0.14, 0.1, 0.015), askew ? 14 : s.Jitter(5));
            }
            if (kind is 3 or 4)
            {
                for (var tuft = s.Count(2, 4); tuft > 0; tuft--)
                {
                    var foot = new Point(s.Jitter(0.85), 0.04);
                    for (var blade = s.Count(3, 6); blade > 0; blade--)
                        s.Blade(foot + (s.Jitter(0.04), 0), 90 + s.Jitter(35), s.Between(0.08, 0.22), 0.018, s.Jitter(25));
                }
            }
        });
        // Ballast thrown up beside the line and never spread again: a long low bank of stones with weeds through it,
        // and in some a length of rail snapped off and left sticking out of the heap.
        AddKinds("ballast", 3, (s, kind) =>
        {
            var width = s.Between(2.2, 3.2);
            List<Point> bank = [(-width / 2, -0.1)];
            for (var x = -width / 2; x < width / 2; x += s.Between(0.05, 0.12))
            {
                var share = (x + width / 2) / width;
                bank.Add((x, -0.02 + Math.Sin(share * Math.PI) * (0.14 + 0.06 * Math.Sin(share * 9 + kind)) + s.Between(0, 0.035)));
            }
            bank.Add((width / 2, -0.1));
            s.Polygon([.. bank]);
            for (var stone = s.Count(5, 9); stone > 0; stone--)
                s.Rock((s.Jitter(width / 2.4), 0.02), s.Between(0.05, 0.12), s.Between(0.04, 0.1));
            for (var tuft = s.Count(2, 4); tuft > 0; tuft--)
            {
                var foot = new Point(s.Jitter(width / 2.3), 0.06);
                for (var blade = s.Count(3, 7); blade > 0; blade--)
                    s.Blade(foot + (s.Jitter(0.05), 0), 90 + s.Jitter(40), s.Between(0.1, 0.28), 0.02, s.Jitter(30));
            }
            if (kind != 1)
                s.Stroke([(s.Jitter(0.4), 0.08), (s.Jitter(0.4) + 0.45, 0.32 + s.Between(0, 0.12))], 0.04, 0.03);
            if (kind == 2)
                s.At((width / 3, 0.12), () => s.Box(-0.3, -0.05, 0.6, 0.1, 0.015), 18);
        });
        Add("tower", s =>
        {
            s.Density = 160;
            s.Truss((0, -0.2), (0, 1.5), 0.8, 0.55, 4, 0.035);
            s.Plank((-0.55, 1.47), (0.55, 1.47), 0.07);
            s.Railing((-0.52, 1.5), (0.52, 1.5), 0.36, 0.26);
            s.Ladder((0.72, -0.1), (0.5, 1.5), 0.14, 0.018);
        });
        Add("water-crane", s =>
        {
            s.Pipe([(0, -0.2), (0, 2.1), (-0.9, 2.1)], 0.15);
            s.Polygon((-0.2, -0.1), (-0.08, 0.5), (0.08, 0.5), (0.2, -0.1));
            s.Limb([(-0.9, 2.1), (-0.96, 1.8), (-0.92, 1.35)], 0.14, 0.1, 0.07);
            s.Chain((-0.7, 2.05), (-0.05, 1), 0.2);
            s.Wheel((0.2, 0.75), 0.12, 5, 0.2);
            for (var x = -0.8; x < -0.1; x += s.Between(0.05, 0.12))
                s.Blade((x, 2.05), -90, s.Between(0.08, 0.28), 0.03);
        });
        // An older crane of the far roads: a fluted column on its stepped foot, the arm swung round toward the line
        // so that it shows short, its leather bag hanging to the ground, a dead lamp on its cap and a fire-devil at its foot
        // to keep the water from freezing.
        Add("water-crane-2", s =>
        {
            s.Density = 150;
            s.Worn([(-0.3, -0.2), (-0.28, 0.08), (-0.2, 0.12), (-0.18, 0.3), (-0.1, 0.34), (0.1, 0.34), (0.18, 0.3), (0.2, 0.12), (0.28, 0.08),
                (0.3, -0.2)], 0.006, 0.05);
            s.Stroke([(0, 0.3), (0, 1.0), (0.01, 1.7), (0, 1.78)], 0.22, 0.18, 0.15, 0.18);
            s.Score(() => s.Bar((0, 0.4), (0, 1.65), 0.02), 0.3);
            s.Box(-0.14, 1.76, 0.28, 0.07);
            // The arm, foreshortened, and the valve wheel at its root.
            s.Pipe([(0, 1.82), (0, 1.95), (0.42, 1.98), (0.5, 1.9)], 0.11);
            s.Wheel((-0.16, 1.3), 0.09, 4, 0.2);
            s.Bar((-0.02, 1.3), (-0.16, 1.3), 0.02);
            // The bag, limp and kinked where it lies on the ballast.
            s.Stroke([(0.5, 1.88), (0.53, 1.5), (0.49, 1.1), (0.56, 0.7), (0.52, 0.35), (0.62, 0.08), (0.86, -0.02)], 0.13, 0.12, 0.11, 0.12, 0.12, 0.13, 0.1);
            s.Bar((0.44, 1.6), (0.6, 1.62), 0.03);
            // The lamp on its bracket atop the column.
            s.Bar((0, 1.95), (0, 2.12), 0.03);
            // Its glass long since blacked with soot, so that no light shows through it.
            s.Polygon((-0.07, 2.1), (0.07, 2.1), (0.09, 2.3), (-0.09, 2.3));
            s.Polygon((-0.12, 2.3), (-0.05, 2.38), (0.05, 2.38), (0.12, 2.3));
            s.Disc((0, 2.41), 0.03);
            s.Ladder((-0.34, -0.1), (-0.12, 1.7), 0.14, 0.016);
            // The fire-devil: a pierced brazier on three legs.
            s.At((-0.72, 0), () =>
            {
                s.Worn([(-0.11, 0.18), (-0.16, 0.46), (0.16, 0.47), (0.11, 0.18)], 0.006, 0.04);
                s.Cut(() =>
                {
                    foreach (var (x, y) in new[] { (-0.07, 0.26), (0.03, 0.3), (0.09, 0.38), (-0.04, 0.39), (0.05, 0.22) })
                        s.Disc((x, y), 0.018);
                });
                foreach (var x in new[] { -0.12, 0.0, 0.12 })
                    s.Bar((x * 1.1, 0.2), (x * 1.5, -0.08), 0.025);
                s.Stroke([(0, 0.46), (0.03, 0.6), (-0.02, 0.72)], 0.05, 0.03, 0.01);
            });
            s.Tuft((0.3, -0.12), 0.1, 6);
        });
        // The yard's own tank wagon, a veteran of the winter: the same strapped barrel and frame as the line's tankers,
        // but snow lying in a crust along its top, a dent where a buffer struck it, a second dome with its valve, the
        // brake wheel on its staff at one end and a walkway on brackets down its side.
        Add("tank-car", s => TankCar(s, false));
        // The same tanker for the near road, its seams and dent plain to see from across the yard.
        Add("tank-car-welded", s => TankCar(s, true));
        static void TankCar(Sketch s, bool welded)
        {
            // The barrel is worn exactly as the line's tankers are, so that it stands and bears alike.
            var barrel = Lines.Arc((0, 0.995), 1.4, 0.475).Select(point => point with { X = point.X * 0.3 + Math.Sign(point.X) * 0.98 }).ToArray();
            var twin = new Sketch("rail/tanker");
            twin.Worn(barrel, 0.005, 0.05);
            foreach (var outline in twin.Coats.SelectMany(coat => coat.Outlines))
                s.Polygon(outline);
            s.Box(-0.22, 1.4, 0.44, 0.2, 0.05);
            s.Box(-0.28, 1.58, 0.56, 0.05, 0.02);
            s.Box(-1.5, 0.36, 3, 0.12);
            s.Solid();
            RailArt.Bogies(s);
            s.Stroke([(-0.55, 0.38), (-0.25, 0.22), (0.25, 0.22), (0.55, 0.38)], 0.02);
            // The dent, pushed into the barrel's shoulder.
            s.Cut(() => s.Oval((-0.75, 1.5), 0.3, 0.07, -8));
            s.Score(() =>
            {
                s.Bar((-1.25, 1.0), (1.25, 1.0), 0.012);
                foreach (var x in new[] { -0.95, -0.3, 0.3, 0.95 })
                    s.Bar((x, 0.6), (x, 1.4), 0.03);
                s.Stroke([(-0.98, 1.34), (-0.8, 1.3), (-0.6, 1.36)], 0.012, 0.004);
            }, 0.2);
            s.Rivets((-1.2, 1.04), (1.2, 1.04), 0.012, 0.12);
            // Snow in a crust along the top, thicker toward the dome, and an icicle or two off the frame.
            var crust = new List<Point> { (0.28, 1.47) };
            for (var x = 0.34; x < 1.22; x += 0.08)
                crust.Add((x, 1.47 + 0.05 * Math.Sin((x - 0.28) / 0.94 * Math.PI) + s.Jitter(0.015) - (x - 0.28) * (x - 0.28) * 0.18));
            crust.Add((1.24, 1.36));
            s.Polygon([.. crust, (1.2, 1.3), (0.7, 1.44), (0.3, 1.44)]);
            foreach (var x in new[] { -1.1, -0.4, 0.5, 1.3 })
                s.Blade((x, 0.32), -90, s.Between(0.06, 0.12), 0.025);
            // The second dome, its safety valve, and the walkway down the side on its brackets.
            s.Box(0.62, 1.44, 0.26, 0.1, 0.04);
            s.Stroke([(0.75, 1.54), (0.75, 1.66)], 0.035, 0.02);
            s.Bar((-1.2, 0.58), (1.2, 0.58), 0.035);
            foreach (var x in new[] { -1.1, -0.55, 0.0, 0.55, 1.1 })
                s.Bar((x, 0.48), (x + 0.04, 0.58), 0.025);
            // The brake staff and its wheel at the far end, and the ladder up the near one.
            s.Bar((-1.58, 0.42), (-1.6, 1.3), 0.03);
            s.Wheel((-1.6, 1.32), 0.12, 4, 0.18);
            s.Ladder((1.5, 0.45), (1.38, 1.3), 0.12, 0.016);
            s.Railing((-0.6, 1.45), (0.1, 1.45), 0.28, 0.3, 0.016);
            s.Pipe([(-0.1, 0.55), (-0.1, 0.4), (0.12, 0.37)], 0.045);
            if (!welded)
                return;
            // Welded rings round the barrel and a seam along it, the handrail along the walkway, and the dent's creases.
            s.Score(() =>
            {
                foreach (var x in new[] { -0.95, -0.3, 0.3, 0.95 })
                    s.Stroke(Lines.Smooth([(x, 0.6), (x + 0.025, 1.0), (x, 1.4)]), 0.034);
                s.Stroke(Lines.Smooth([(-1.3, 1.06), (-0.4, 1.04), (0.5, 1.05), (1.3, 1.03)]), 0.02);
                s.Stroke([(-1.3, 0.74), (1.3, 0.74)], 0.02);
                foreach (var x in new[] { -1.2, -0.6, 0.0, 0.6, 1.2 })
                    s.Bar((x, 0.74), (x, 0.6), 0.016);
                s.Stroke([(-1.08, 1.42), (-0.9, 1.3), (-0.72, 1.27), (-0.52, 1.34), (-0.4, 1.44)], 0.024, 0.01);
                s.Stroke([(-0.98, 1.2), (-0.76, 1.16), (-0.56, 1.22)], 0.016, 0.006);
            }, 0.45);
            // Read from across the yard: a band of rivet heads beside each ring, a patch plate riveted over the dent,
            // and the spill run down the barrel from the dome where the last load slopped over.
            s.Score(() =>
            {
                foreach (var x in new[] { -0.95, -0.3, 0.3, 0.95 })
                {
                    for (var y = 0.66; y < 1.38; y += 0.09)
                        s.Disc((x + 0.07 + (y - 1.0) * (y - 1.0) * 0.05, y), 0.018);
                }
                s.Worn([(-0.62, 0.88), (-0.6, 1.12), (-0.22, 1.14), (-0.24, 0.9)], 0.004, 0.02);
                s.Stroke(Lines.Smooth([(-0.1, 1.4), (-0.08, 1.2), (-0.12, 0.98), (-0.09, 0.8), (-0.11, 0.66)]), 0.05, 0.012);
                s.Stroke(Lines.Smooth([(0.14, 1.4), (0.16, 1.22), (0.13, 1.1)]), 0.035, 0.01);
            }, 0.32);
            s.Cut(() =>
            {
                for (var x = -0.58; x < -0.25; x += 0.08)
                    s.Disc((x, 0.92), 0.012);
            });
        }
        Add("signal-box", s =>
        {
            s.Density = 110;
            s.Box(-0.8, -0.3, 1.6, 2.3);
            s.Polygon((-1.1, 1.95), (-0.5, 2.5), (0.5, 2.5), (1.1, 1.95));
            s.Box(0.3, 2.3, 0.14, 0.5);
            s.Cut(() => s.Panes((0, 1.55), 1.4, 0.55, 5, 2, 0.05));
            s.Plank((0.8, 1), (2, -0.1), 0.08);
            s.Railing((0.8, 1), (2, -0.1), 0.4, 0.25, 0.025);
        });
        // The works' sheds beyond the yard, no two alike: one long and low with its north lights blown and a bay fallen
        // in, one tall with a stack and a gable end, one whose end a shell took off, leaving the roof's trusses bare.
        AddKinds("works-shed", 3, (s, kind) =>
        {
            s.Density = 70;
            var (bays, bay, wall) = kind switch { 0 => (5, 1.25, 1.9), 1 => (3, 1.6, 2.8), _ => (4, 1.4, 2.3) };
            var (left, right) = (-bays * bay / 2, bays * bay / 2);
            var fallen = kind == 0 ? 3 : -1;
            // The wall and its roof teeth, each tooth its own pitch, the fallen bay sagged into the shed.
            List<Point> outline = [(left, -0.5), (left, wall)];
            for (var i = 0; i < bays; i++)
            {
                var x = left + i * bay;
                var rise = bay * s.Between(0.5, 0.66);
                if (i == fallen)
                {
                    outline.AddRange([(x + 0.2, wall - 0.35), (x + bay * 0.55, wall - 0.1), (x + bay * 0.7, wall + rise * 0.4)]);
                    continue;
                }
                if (kind == 2 && i == bays - 1)
                {
                    outline.AddRange(s.BrokenEdge((x, wall + rise * 0.3), (right, wall - 0.9), 0.16));
                    continue;
                }
                outline.AddRange([(x + s.Jitter(0.03), wall + rise), (x + 0.12, wall + rise - 0.05), (x + bay - 0.02, wall + s.Jitter(0.04))]);
            }
            outline.Add(kind == 2 ? (right, wall - 0.9) : (right, wall));
            outline.Add((right, -0.5));
            s.Worn([.. outline], 0.012, 0.07);
            // The bare trusses of the shelled end, and the glazing bars hanging where the north lights were blown.
            if (kind == 2)
            {
                var x = left + (bays - 1) * bay;
                s.Bar((x, wall + bay * 0.6), (right - 0.1, wall), 0.05);
                s.Bar((x + 0.5, wall + 0.35), (x + 0.5, wall - 0.5), 0.04);
                s.Bar((right - 0.05, wall), (right - 0.05, wall - 0.9), 0.06);
            }
            s.Cut(() =>
            {
                for (var i = 0; i < bays; i++)
                {
                    var x = left + i * bay;
                    if (i == fallen || (kind == 2 && i == bays - 1))
                        continue;
                    if (s.Chance(0.55))
                        s.Polygon((x + 0.18, wall + 0.08), (x + 0.18, wall + bay * 0.4), (x + bay * 0.62, wall + 0.08));
                    // The windows under each bay, a few of them boarded and one or two gone to a ragged hole.
                    var panes = kind == 1 ? (2, 4) : (3, 2);
                    if (s.Chance(0.7))
                        s.Panes((x + bay / 2 + s.Jitter(0.05), wall * 0.55), bay * 0.58, wall * (kind == 1 ? 0.5 : 0.4), panes.Item1, panes.Item2, 0.07);
                    else if (s.Chance(0.5))
                        s.Blob((x + bay * 0.3, wall * 0.4), (x + bay * 0.7, wall * 0.45), (x + bay * 0.62, wall * 0.75), (x + bay * 0.35, wall * 0.7));
                }
            });
            if (kind == 1)
            {
                s.Stroke([(left + 0.5, wall), (left + 0.52, wall + 2.6)], 0.4, 0.28);
                s.Box(left + 0.27, wall + 2.5, 0.48, 0.12);
                s.Polygon((right - 0.2, -0.5), (right - 0.2, wall + 0.9), (right + 0.7, wall + 0.2), (right + 0.7, -0.5));
            }
            else if (kind == 0)
            {
                s.Stroke([(right - 0.9, wall), (right - 0.86, wall + 2.2), (right - 0.74, wall + 2.5)], 0.3, 0.24, 0.2);
                s.Rubble((left + fallen * bay + bay / 2, -0.4), bay * 1.2, 0.5);
            }
            else
                s.Rubble((right - 0.3, -0.4), 1.6, 0.8);
        });
        // The platelayers' hut where the lines part under the shed roof: a lean-to of tarred boards on a brick footing,
        // its roof felt torn back over the rafters, a stovepipe knocked crooked, and beside it the ground frame that
        // worked the points, its levers left thrown every which way.
        Add("ground-frame", s =>
        {
            s.Density = 150;
            s.Worn([(-1.05, -0.2), (-1.05, 0.12), (-0.98, 0.14), (-0.98, 1.1), (0.25, 1.42), (0.32, 1.36), (0.32, 0.14), (0.38, 0.12), (0.38, -0.2)], 0.01, 0.06);
            s.Score(() =>
            {
                for (var x = -0.9; x < 0.28; x += s.Between(0.09, 0.13))
                    s.Bar((x, 0.18), (x + s.Jitter(0.01), 1.08 + (x + 0.98) * 0.26), 0.012);
            }, 0.25);
            // The roof's felt torn back, its rafters showing past the eaves and a flap lifting in the wind.
            s.Plank((-1.12, 1.06), (0.44, 1.47), 0.07);
            s.Cut(() => s.Polygon((-0.55, 1.2), (-0.2, 1.31), (-0.28, 1.26), (-0.5, 1.18)));
            foreach (var x in new[] { -0.7, -0.42, -0.14 })
                s.Bar((x, 1.12 + (x + 1.12) * 0.26), (x - 0.14, 1.12 + (x + 1.12) * 0.26 + 0.05), 0.025);
            s.Stroke([(0.3, 1.44), (0.46, 1.58), (0.6, 1.56)], 0.03, 0.02, 0.008);
            s.Pipe([(0.05, 1.36), (0.05, 1.7), (0.13, 1.8), (0.16, 1.95)], 0.045);
            s.Polygon((0.08, 1.93), (0.26, 1.97), (0.25, 2.01), (0.07, 1.98));
            // The door ajar, and a dim window beside it with one pane out.
            s.Cut(() => s.Polygon((-0.35, 0.16), (-0.35, 0.86), (-0.12, 0.9), (-0.16, 0.16)));
            s.Cut(() => s.Panes((-0.72, 0.72), 0.3, 0.24, 2, 2, 0.03));
            s.Plank((-0.36, 0.16), (-0.5, 0.84), 0.04);
            // The frame's levers in their quadrant, thrown to the stops or left half over.
            s.Worn([(0.5, -0.2), (0.5, 0.3), (1.55, 0.28), (1.55, -0.2)], 0.012, 0.06);
            s.Bar((0.48, 0.3), (1.58, 0.28), 0.05);
            var turns = new[] { -24.0, 20, 28, -8, 14, -26, 5 };
            for (var i = 0; i < turns.Length; i++)
            {
                var foot = new Point(0.6 + i * 0.15, 0.3);
                var angle = (90 + turns[i]) * Math.PI / 180;
                var length = i == 3 ? 0.38 : s.Between(0.55, 0.7);
                s.Stroke([foot, foot + (Math.Cos(angle) * length, Math.Sin(angle) * length)], 0.035, 0.022);
                if (i == 3)
                    continue;
                s.Disc(foot + (Math.Cos(angle) * (length - 0.1), Math.Sin(angle) * (length - 0.1)), 0.025);
            }
            // Rails and rodding run off from the frame, and a snowed-in heap of firewood against the hut's end.
            s.Bar((1.55, 0.0), (2.0, -0.05), 0.03);
            s.Bar((1.55, 0.1), (2.05, 0.06), 0.025);
            s.Rubble((-1.25, -0.15), 0.5, 0.25);
            s.Tuft((1.7, -0.15), 0.14, 7);
            s.Tuft((-0.4, -0.15), 0.1, 5);
        });
        // A hand crane of the coal stage for swinging skips of coal up onto the tenders: an iron post on a plinth,
        // its lattice jib raised and stayed back by rods, the winch and its crank at the post, and a skip hanging
        // slewed on its chain.
        Add("coaling-crane", s =>
        {
            s.Density = 150;
            s.Worn([(-0.42, -0.2), (-0.4, 0.12), (-0.3, 0.2), (0.3, 0.2), (0.4, 0.12), (0.42, -0.2)], 0.01, 0.06);
            s.Stroke([(0, 0.18), (0, 1.2), (0.02, 1.5)], 0.2, 0.16, 0.12);
            s.Score(() => s.Bar((0, 0.3), (0, 1.35), 0.02), 0.3);
            s.Truss((0.02, 0.85), (-1.45, 2.05), 0.2, 0.07, 6, 0.022);
            s.Bar((0.02, 1.5), (-1.45, 2.05), 0.025);
            s.Bar((0.02, 1.5), (0.3, 0.75), 0.03);
            // The winch on the post, its drum, crank and pawl.
            s.Wheel((0.24, 0.7), 0.17, 6, 0.18);
            s.Stroke([(0.24, 0.7), (0.48, 0.58), (0.52, 0.66)], 0.035, 0.03, 0.03);
            s.Box(0.12, 0.5, 0.2, 0.14, 0.03);
            // The skip on its chain, slewed, coal heaped in it, and a shovel stood against the plinth.
            s.Chain((-1.42, 2.0), (-1.3, 1.05), 0.02, 0.045);
            s.At((-1.3, 0.78), () =>
            {
                s.Worn([(-0.26, 0.22), (-0.2, -0.12), (0.2, -0.14), (0.28, 0.22)], 0.01, 0.05);
                s.Blob((-0.24, 0.2), (-0.1, 0.3), (0.08, 0.32), (0.26, 0.2));
                s.Bar((-0.26, 0.22), (0, 0.32), 0.02);
                s.Bar((0.28, 0.22), (0, 0.32), 0.02);
            }, 8);
            s.Stroke([(0.5, -0.15), (0.62, 0.55)], 0.03, 0.025);
            s.Polygon((0.44, -0.18), (0.56, -0.2), (0.53, 0.0), (0.46, 0.0));
            s.Rubble((-0.8, -0.15), 0.7, 0.14);
            s.Tuft((0.75, -0.15), 0.12, 6);
        });
        // A bay hung with a tarpaulin against the snow, tied back at one side and sagging at its hem.
        Add("gallery", s =>
        {
            Gallery(s, railing: false);
            var hem = Lines.Hanging((-0.72, 0.75), (0.1, 1.05), 0.12);
            s.Polygon([.. Lines.Arc((0, 1.22), 0.75, 0.75, 80, 180), .. hem, (0.16, 1.4), (0.21, 1.7)]);
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.45, -0.18 })
                    s.Stroke(Lines.Bent((x, 1.85), -88 + s.Jitter(4), 0.75, s.Jitter(8)), 0.01);
            });
            s.Stroke([(0.18, 1.72), (0.55, 1.5), (0.7, 1.45)], 0.015);
            s.Railing((0.2, 0.45), (0.75, 0.45), 0.25, 0.15, 0.02);
        });
        // The same arcade where a shell has come through: a hole torn in the spandrel, and the bay shored up with
        // timbers wedged across it.
        Add("gallery-shelled", s =>
        {
            Gallery(s, railing: false);
            s.Cut(() => s.Worn([.. Lines.Smooth([(-0.55, 2.35), (-0.2, 2.75), (0.3, 2.6), (0.6, 2.2), (0.15, 1.95), (-0.35, 2.05)], closed: true)], 0.06, 0.07));
            s.Plank((-0.7, 0.45), (0.45, 1.9), 0.09);
            s.Plank((0.72, 0.45), (-0.1, 1.95), 0.08);
            s.Plank((-0.68, 1.05), (0.7, 1.12), 0.06);
            s.Box(-0.72, 0.45, 0.14, 1.2);
            s.Rubble((0.35, 0.45), 0.5, 0.14);
            s.Stroke(Lines.Bent((-0.6, 2.3), -70, 0.35, 40), 0.018);
        });
        // One bay walled half up by the army, with a loophole, sandbags at its foot and a stovepipe over the wall.
        Add("gallery-bricked", s =>
        {
            Gallery(s, railing: false);
            s.Polygon([(-0.72, 0.45), .. s.BrokenEdge((-0.72, 1.25), (0.72, 0.95), 0.1), (0.72, 0.45)]);
            s.Cut(() => s.Box(-0.3, 0.82, 0.22, 0.07));
            s.Sandbags((0, 0.45), 1.2, 2);
            s.Pipe([(0.5, 1.6), (0.5, 2.1), (0.65, 2.25)], 0.05);
        });
        // A bay whose arch ring has come down: the voussoirs hang loose over the gap and lie heaped beneath it.
        Add("gallery-fallen", s =>
        {
            Gallery(s, railing: false);
            s.Cut(() => s.Polygon([(-0.42, 1.6), .. s.BrokenEdge((-0.42, 2.05), (0.5, 1.9), 0.12), (0.5, 1.5), (0.05, 1.95)]));
            for (var brick = 0; brick < 4; brick++)
                s.At((s.Between(-0.35, 0.4), s.Between(1.45, 1.85)), () => s.Box(-0.06, -0.035, 0.12, 0.07), s.Jitter(40));
            s.Rubble((s.Jitter(0.15), 0.45), 1.3, 0.5);
            s.Stroke(Lines.Bent((0.5, 1.7), -120, 0.5, 50), 0.02);
        });
        // A bay boarded up as a store, the boards gapped and a lamp on a bracket over its door.
        Add("gallery-boarded", s =>
        {
            Gallery(s, railing: false);
            for (var x = -0.68; x < 0.7; x += s.Between(0.13, 0.17))
            {
                if (!s.Chance(0.15))
                    s.Plank((x, 0.45), (x + s.Jitter(0.01), s.Between(1.15, 1.45) - Math.Abs(x) * 0.35), 0.11);
            }
            s.Plank((-0.72, 0.75), (0.72, 0.8), 0.07);
            s.Cut(() => s.Box(-0.2, 0.45, 0.4, 0.62));
            s.Stroke([(0.32, 1.3), (0.32, 1.42), (0.05, 1.42)], 0.02);
            s.Polygon((0, 1.4), (0.1, 1.4), (0.08, 1.3), (0.02, 1.3));
        });
        // Bays of the platform's awning, which meet end to end: one with its clock, one with a bench under a lamp,
        // and one that a shell has opened, its roofing peeled down and the post knocked askew.
        Add("canopy", s =>
        {
            Canopy(s);
            s.Bar((1, 1.9), (1, 1.7), 0.02);
            s.Ring((1, 1.58), 0.13, 0.03);
            s.Stroke([(1, 1.67), (1, 1.58), (1.06, 1.55)], 0.018);
        });
        Add("canopy-bench", s =>
        {
            Canopy(s);
            s.At((-0.85, 0.3), () =>
            {
                s.Plank((-0.45, 0.22), (0.45, 0.22), 0.05);
                s.Limb([(-0.42, 0.26), (-0.44, 0.42), (0, 0.46), (0.44, 0.42), (0.42, 0.26)], 0.035);
                s.Twice(() => s.Stroke([(0.35, 0.22), (0.4, 0)], 0.03, 0.02));
            });
            s.Wire((0.9, 1.95), (0.9, 1.62), 0, 0.012);
            s.Polygon((0.82, 1.62), (0.86, 1.66), (0.94, 1.66), (0.98, 1.62), (0.95, 1.5), (0.85, 1.5));
            s.Polygon((0.84, 1.5), (0.9, 1.45), (0.96, 1.5));
        });
        Add("canopy-shelled", s =>
        {
            s.Density = 110;
            Platform(s, shelled: true);
            s.Box(-1.52, 1.95, 1.1, 0.16);
            s.Box(0.55, 1.95, 0.97, 0.16);
            for (var x = -1.45; x < 1.5; x += 0.1)
            {
                if (x is < -0.45 or > 0.6)
                    s.Blade((x, 1.97), -90, s.Between(0.08, 0.18), 0.1);
            }
            // The roofing either side of the hole, torn and hanging.
            s.Polygon((-0.45, 2.1), (-0.42, 1.95), (-0.2, 1.55), (-0.05, 1.2), (-0.14, 1.24), (-0.32, 1.6), (-0.5, 1.96));
            s.Polygon((0.56, 2.1), (0.6, 1.96), (0.42, 1.7), (0.36, 1.52), (0.46, 1.55), (0.56, 1.75));
            s.Stroke(Lines.Bent((0.12, 0.3), 97, 1.55, -16), 0.07, 0.06);
            s.Stroke(Lines.Arc((-0.43, 1.48), 0.5, 0.5, 15, 75), 0.03);
            s.Rubble((0.15, 0.32), 0.9, 0.22);
        });
        // The last bay, brought down: its column buckled at the knee, the awning slid off it onto the platform's end, and
        // the coping broken away under where it fell.
        Add("canopy-fallen", s =>
        {
            s.Density = 110;
            List<Point> top = [(-1.53, 0.22), (-1.53, 0.3), (0.55, 0.3), (0.7, 0.24), (0.82, 0.27), (1.0, 0.12), (1.2, 0.16),
                (1.36, 0.02), (1.53, 0.05), (1.53, -0.02)];
            s.Worn([(-1.52, -0.3), .. top, (1.52, -0.3)], 0.006, 0.06);
            s.Stroke([(0, 0), (0.04, 0.9), (0.2, 1.3), (0.3, 1.45)], 0.07, 0.065, 0.06, 0.05);
            s.At((0.3, 1.47), () =>
            {
                s.Box(-1.0, -0.08, 2.6, 0.16);
                for (var x = -0.95; x < 1.55; x += 0.1)
                    s.Blade((x, -0.06), -90, s.Between(0.06, 0.17), 0.1);
                s.Stroke(Lines.Arc((-0.5, -0.58), 0.5, 0.5, 10, 80), 0.03);
            }, -48);
            // Sheets of its roofing shed off the low end, and rubble from the coping heaped against the face.
            s.At((1.35, 0.1), () => s.Polygon((0, 0), (0.4, 0.02), (0.36, 0.08), (0.02, 0.1)), 18);
            s.At((1.1, 0.0), () => s.Polygon((0, 0), (0.32, -0.04), (0.34, 0.03), (0.03, 0.06)), -9);
            s.Rubble((1.25, -0.25), 0.8, 0.2);
            s.Twice(() => s.Bar((-1.0, 0.3), (-0.98, 0.62), 0.03));
            s.Plank((-1.06, 0.62), (-0.9, 0.6), 0.05);
        });
        Add("luggage", 2, s =>
        {
            var y = 0.0;
            for (var width = 0.6; width > 0.25; width -= s.Between(0.1, 0.18))
            {
                var height = s.Between(0.13, 0.2);
                s.At((s.Jitter(0.05), y), () => s.Box(-width / 2, 0, width, height, 0.025), s.Jitter(4));
                y += height;
            }
            s.Ring((0, y), 0.045, 0.015);
            s.Box(0.38, 0, 0.3, 0.24, 0.03);
            s.Ring((0.53, 0.25), 0.045, 0.015);
        });
        // What else the flatcars bring: a tank under a roped tarpaulin, a field gun behind its shield, crates and a lorry.
        Add("tarp-wagon", s =>
        {
            Flatcar(s);
            s.Blob((-1.25, 0.5), (-1.15, 0.95), (-0.6, 1.25), (0.3, 1.32), (1.05, 1.1), (1.3, 0.5));
            s.Solid();
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.75, 0, 0.7 })
                    s.Stroke(Lines.Bent((x, 0.52), 90 + s.Jitter(6), 0.75, s.Jitter(10)), 0.012);
            });
            s.Stroke([(-0.3, 1.3), (-1.7, 1.28)], 0.07, 0.05);
        });
        Add("gun-flat", s =>
        {
            Flatcar(s);
            s.Twice(() => s.Wheel((0.35, 0.72), 0.24, 10, 0.22));
            s.Polygon((-0.5, 0.7), (-0.35, 1.3), (0.25, 1.25), (0.3, 0.68));
            s.Solid();
            s.Stroke([(0, 1.0), (1.9, 1.55)], 0.09, 0.06);
            s.Stroke([(-0.3, 0.72), (-1.35, 0.5)], 0.06, 0.05);
            s.Box(-1.4, 0.48, 0.3, 0.22, 0.02);
        });
        Add("crate-wagon", s =>
        {
            Flatcar(s);
            var x = -1.4;
            while (x < 1.2)
            {
                var (width, height) = (s.Between(0.35, 0.6), s.Between(0.3, 0.5));
                s.Crate((x + width / 2, 0.5), width, height, s.Jitter(3));
                if (s.Chance(0.5))
                    s.Crate((x + width / 2, 0.5 + height), width * 0.8, height * 0.7, s.Jitter(5));
                x += width + 0.04;
            }
            s.Wire((-1.45, 1.1), (1.3, 1.05), 0.08, 0.012);
        });
        // The coal stage's bunkers, built at different times: one of riveted plate hung in a girder frame with its gate
        // and lever at the spout, one of timber bound in iron straps that feeds a swinging trough. Both stand where a
        // plain chute would.
        AddKinds("bunker", 2, (s, kind) =>
        {
            s.Density = 120;
            s.Polygon((-0.2, 0), (-0.22, 0.3), (-0.85, 1), (-0.85, 3), (0.85, 3), (0.85, 1), (0.22, 0.3), (0.2, 0));
            s.Solid();
            s.Cut(() => s.Box(-1.5, -1, 3, 4.5));
            if (kind == 0)
            {
                s.Worn([(-0.2, 0), (-0.22, 0.3), (-0.8, 1), (-0.8, 3), (0.8, 3), (0.8, 1), (0.22, 0.3), (0.2, 0)], 0.006);
                // Stiffeners stand proud of the plate; the frame's girders run past it to hang it from the gantry above.
                foreach (var y in new[] { 1.0, 1.7, 2.4 })
                    s.Bar((-0.9, y), (0.9, y), 0.07);
                s.Twice(() =>
                {
                    s.Bar((0.88, 0.94), (0.88, 3.1), 0.08);
                    s.Bar((0.87, 1.0), (0.6, 1.7), 0.03);
                    s.Bar((0.6, 1.0), (0.87, 1.7), 0.03);
                    s.Bar((0.24, 0.32), (0.84, 0.98), 0.05);
                    s.Rivets((0.9, 1.75), (0.9, 2.35), 0.02, 0.12);
                });
                s.Score(() =>
                {
                    for (var x = -0.6; x < 0.7; x += 0.3)
                        s.Bar((x, 1.05), (x, 2.95), 0.012);
                    s.Bar((-0.55, 0.8), (0.55, 0.8), 0.012);
                }, 0.3);
                // The gate, half open, and its lever thrown.
                s.Polygon((0.2, 0.02), (0.24, 0.06), (0.46, -0.12), (0.42, -0.16));
                s.Bar((0.22, 0.22), (0.62, 0.56), 0.03);
                s.Disc((0.64, 0.58), 0.04);
                s.Stroke([(-0.06, -0.02), (-0.1, -0.22), (-0.02, -0.4)], 0.03, 0.02, 0.008);
            }
            else
            {
                s.Polygon((-0.2, 0), (-0.24, 0.3), (-0.86, 0.98), (-0.84, 3), (0.86, 3), (0.84, 1.02), (0.24, 0.3), (0.2, 0));
                // Boards laid up its sides, a few sprung loose at their ends, bound by straps that overhang the edge.
                s.Score(() =>
                {
                    for (var y = 1.12; y < 2.95; y += 0.17)
                        s.Bar((-0.8, y), (0.8, y + s.Jitter(0.015)), 0.01);
                }, 0.22);
                // Seen from across the stage, the bin's courses read in wider bands, with a stove-in board gaping dark
                // and coal dust run down from the gate in streaks.
                s.Score(() =>
                {
                    foreach (var y in new[] { 1.55, 1.95, 2.55 })
                        s.Bar((-0.8, y), (0.8, y + 0.01), 0.035);
                    s.Stroke([(-0.1, 0.3), (-0.35, 0.62), (-0.4, 0.95)], 0.03, 0.015);
                    s.Stroke([(0.12, 0.3), (0.3, 0.56), (0.42, 0.98)], 0.025, 0.012);
                }, 0.45);
                s.Cut(() => s.Polygon((0.1, 2.32), (0.62, 2.35), (0.58, 2.44), (0.3, 2.45), (0.12, 2.41)));
                foreach (var y in new[] { 1.3, 2.2 })
                {
                    s.Bar((-0.92, y), (0.92, y + 0.02), 0.05);
                    s.Twice(() => s.Disc((0.92, y), 0.035));
                }
                s.Polygon((0.84, 1.9), (1.0, 1.95), (1.0, 2.0), (0.84, 2.04));
                s.Polygon((-0.86, 2.55), (-1.03, 2.5), (-1.03, 2.55), (-0.86, 2.68));
                s.Twice(() => s.Plank((0.22, 0.3), (0.84, 1.0), 0.05));
                // The trough it feeds, hung on its chain and swung aside.
                s.At((0.1, 0.05), () =>
                {
                    s.Polygon((-0.08, 0), (0.08, 0), (0.14, -0.5), (0.04, -0.56), (-0.06, -0.5));
                    s.Bar((0.06, -0.5), (0.1, -0.56), 0.03);
                }, 24);
                s.Chain((0.5, 0.7), (0.32, -0.38), 0.05, 0.04);
                s.Stroke([(-0.18, 0.0), (-0.24, -0.16), (-0.2, -0.28)], 0.025, 0.018, 0.006);
                // The bin's lower boards have sprung and splay out over the hopper's shoulders, and a tarpaulin thrown over
                // it against the snow hangs torn down one side.
                foreach (var (x, y, turn) in new[] { (-0.9, 1.12, 18.0), (-0.98, 1.3, 8), (0.92, 1.16, -14), (1.0, 1.42, -5) })
                    s.At((x, y), () => s.Polygon((-0.22, -0.035), (0.22, -0.03), (0.24, 0.035), (-0.2, 0.04)), turn);
                s.Polygon([(-0.88, 1.6), (-0.9, 1.0), .. Lines.Smooth([(-0.96, 0.8), (-0.84, 0.55), (-0.7, 0.5), (-0.62, 0.62), (-0.5, 0.56), (-0.42, 0.66)]),
                    (-0.3, 0.45), (-0.2, 0.3), (-0.86, 1.0), (-0.84, 1.6)]);
            }
        });
        // The plate bunker over the first road of the coal stage, as the trimmers left it: the same riveted hopper in
        // its girder frame, with a ladder up its side to the hatch, its shoulder stove in where a wagon's load struck
        // it, icicles off the stiffeners, and the spout's gate chained open.
        Add("bunker-plate", s =>
        {
            s.Density = 120;
            s.Polygon((-0.2, 0), (-0.22, 0.3), (-0.85, 1), (-0.85, 3), (0.85, 3), (0.85, 1), (0.22, 0.3), (0.2, 0));
            s.Solid();
            s.Cut(() => s.Box(-1.5, -1, 3, 4.5));
            s.Worn([(-0.2, 0), (-0.22, 0.3), (-0.52, 0.62), (-0.58, 0.72), (-0.66, 0.74), (-0.8, 1), (-0.8, 3), (0.8, 3), (0.8, 1), (0.22, 0.3),
                (0.2, 0)], 0.006);
            foreach (var y in new[] { 1.0, 1.7, 2.4 })
                s.Bar((-0.9, y), (0.9, y), 0.07);
            // Icicles grown along the hopper's lower edges, longest under the spout where the wet coal drips.
            for (var share = 0.08; share < 0.95; share += s.Between(0.08, 0.16))
            {
                s.Blade(new Point(-0.78, 0.94).Toward((-0.24, 0.32), share), -90, s.Between(0.05, 0.14), 0.024);
                s.Blade(new Point(0.78, 0.94).Toward((0.24, 0.32), share), -90, s.Between(0.04, 0.12), 0.024);
            }
            s.Twice(() =>
            {
                s.Bar((0.88, 0.94), (0.88, 3.1), 0.08);
                s.Bar((0.87, 1.0), (0.6, 1.7), 0.03);
                s.Bar((0.6, 1.0), (0.87, 1.7), 0.03);
                s.Bar((0.24, 0.32), (0.84, 0.98), 0.05);
            });
            s.Score(() =>
            {
                // Stiffeners down the plate and a cross-brace in each bay between the bands.
                foreach (var x in new[] { -0.54, 0.0, 0.54 })
                    s.Bar((x, 1.04), (x, 2.96), 0.026);
                foreach (var (low, high) in new[] { (1.04, 1.66), (1.74, 2.36) })
                    foreach (var (left, right) in new[] { (-0.5, -0.04), (0.04, 0.5) })
                    {
                        s.Bar((left, low), (right, high), 0.018);
                        s.Bar((left, high), (right, low), 0.018);
                    }
                s.Bar((-0.55, 0.8), (0.55, 0.8), 0.012);
                // The creases round the dent.
                s.Stroke([(-0.5, 0.56), (-0.42, 0.72), (-0.5, 0.86)], 0.014, 0.005);
            }, 0.3);
            // Rust run down from the bands' seams in streaks, thin and uneven.
            s.Score(() =>
            {
                foreach (var (x, from, length) in new[] { (-0.66, 2.38, 0.5), (-0.3, 2.38, 0.32), (0.2, 2.38, 0.56), (0.68, 2.38, 0.28),
                    (-0.42, 1.68, 0.44), (0.32, 1.68, 0.36), (0.62, 1.68, 0.5), (-0.16, 0.98, 0.3) })
                    s.Stroke([(x, from), (x + s.Jitter(0.02), from - length * 0.5), (x + s.Jitter(0.03), from - length)], 0.03, 0.018, 0.004);
            }, 0.16);
            // The chute's gate in its guides across the spout, slid half out, and the handwheel that winds it.
            s.Bar((-0.62, 0.17), (0.32, 0.17), 0.05);
            s.Worn([(-0.56, 0.08), (-0.55, 0.26), (-0.12, 0.26), (-0.1, 0.08)], 0.006, 0.04);
            s.Wheel((-0.7, 0.17), 0.1, 5, 0.22);
            // The inspection door in its side, hanging open on its hinges.
            s.At((-0.84, 1.48), () => s.Worn([(0, 0), (0.02, -0.34), (-0.22, -0.4), (-0.24, -0.04)], 0.006, 0.05), 4);
            s.Ladder((1.0, 0.96), (1.0, 3.0), 0.16, 0.018);
            // The gate, chained open, and its lever thrown.
            s.Polygon((0.2, 0.02), (0.24, 0.06), (0.46, -0.12), (0.42, -0.16));
            s.Chain((0.44, -0.14), (0.6, 0.7), 0.06, 0.035);
            s.Bar((0.22, 0.22), (0.62, 0.56), 0.03);
            s.Disc((0.64, 0.58), 0.04);
            s.Stroke([(-0.06, -0.02), (-0.1, -0.22), (-0.02, -0.4)], 0.03, 0.02, 0.008);
            s.Blade((-0.18, 0.0), -90, 0.12, 0.025);
        });
        // The banking engine, plated over for the guns' trains: skirts down over its wheels, slits for the crew, a cowl on
        // its chimney and a gun out of the cab. It runs on the tank engine's frame and stands where that would.
        Add("armoured-engine", s =>
        {
            RailArt.TankEngineFrame(s);
            s.Cut(() => s.Box(-3, -0.5, 6, 3.5));
            s.Density = 110;
            // The hull: plate bent round the boiler from the smokebox back to the cab, which stands up square behind it,
            // the domes cased in armoured cupolas and the plates' seams standing proud in rows of heavy rivets.
            s.Polygon([(-2.0, 0.3), (-2.02, 1.0), .. Lines.Arc((-1.25, 1.0), 0.77, 0.78, 180, 90), (0.62, 1.78), (0.7, 1.96),
                .. Lines.Arc((1.3, 1.96), 0.62, 0.1, 180, 0), (1.98, 1.6), (2.04, 0.3)]);
            s.Polygon(Lines.Arc((-0.55, 1.72), 0.26, 0.24, 0, 180));
            s.Polygon(Lines.Arc((0.2, 1.74), 0.18, 0.15, 0, 180));
            s.Polygon((-1.95, 0.55), (-2.32, 0.06), (-1.68, 0.12), (-1.55, 0.4));
            // The plating shows the engine under it: the smokebox's door dogged shut at the front, the boiler's bands
            // and its handrail, the cab's front plate, and one row of heavy rivets along the running plate.
            s.Score(() =>
            {
                s.Bar((-1.36, 0.66), (-1.36, 1.7), 0.024);
                foreach (var (x, lean) in new[] { (-0.72, 0.02), (-0.04, -0.015) })
                    s.Stroke(Lines.Smooth([(x, 0.64), (x + lean, 1.2), (x, 1.76)]), 0.022);
                s.Bar((0.62, 0.62), (0.62, 1.98), 0.026);
                s.Stroke(Lines.Smooth([(-1.95, 0.66), (-0.6, 0.64), (0.6, 0.65), (2.0, 0.63)]), 0.026);
                s.Stroke(Lines.Smooth([(-1.3, 1.38), (-0.4, 1.4), (0.58, 1.39)]), 0.018);
                s.Ring((-1.74, 1.02), 0.24, 0.03);
                s.Bar((-1.95, 1.02), (-1.55, 1.02), 0.02);
                s.Rivets((-1.85, 0.74), (1.9, 0.74), 0.036, 0.34);
                s.Bar((0.75, 0.78), (0.75, 1.25), 0.018);
                s.Bar((1.82, 0.78), (1.82, 1.25), 0.018);
            }, 0.45);
            foreach (var x in new[] { -0.5, 0.0, 0.5, 1.0, 1.5 })
                s.Disc((x + 0.05, x < 0.62 ? 1.78 : 2.05), 0.035);
            s.Disc((-1.74, 1.02), 0.05);
            foreach (var x in new[] { -1.0, -0.5, 0.1, 0.45 })
                s.Disc((x, 1.4), 0.03);
            // The cab's spectacle, shuttered to a slit, and its roof carried out over the footplate.
            s.Cut(() => s.Worn([(0.9, 1.36), (0.88, 1.7), (0.96, 1.76), (1.36, 1.76), (1.42, 1.7), (1.4, 1.36)], 0.006, 0.04));
            s.Box(0.86, 1.5, 0.58, 0.13, 0.02);
            s.Box(1.12, 1.36, 0.05, 0.4);
            s.Worn([(0.52, 2.02), (0.5, 2.09), (2.14, 2.09), (2.16, 2.02)], 0.006, 0.05);
            s.Stroke([(-1.45, 1.75), (-1.45, 2.1), (-1.5, 2.22)], 0.2, 0.18, 0.26);
            s.Polygon((-1.68, 2.22), (-1.26, 2.22), (-1.34, 2.32), (-1.62, 2.3));
            s.Bar((1.75, 1.7), (2.35, 1.72), 0.04);
            s.Bar((1.75, 1.7), (1.88, 1.7), 0.09);
            // The armour is cut away over the driving wheels to let the motion work: the cylinder, the connecting
            // rod and the coupling rods showing in the bay, over the tops of the wheels.
            s.Cut(() => s.Worn([(-1.12, 0.3), (-1.1, 0.5), (1.28, 0.52), (1.3, 0.3)], 0.008, 0.04));
            foreach (var (x, radius) in new[] { (-1.5, 0.2), (-0.7, 0.24), (0.1, 0.24), (1.6, 0.24) })
                s.Wheel((x, radius), radius, 8, 0.22);
            s.Bar((-0.7, 0.36), (0.1, 0.36), 0.05);
            s.Bar((0.1, 0.36), (0.86, 0.44), 0.045);
            s.Box(0.82, 0.38, 0.46, 0.14, 0.02);
            s.Bar((0.0, 0.44), (0.58, 0.5), 0.03);
            foreach (var x in new[] { -0.7, 0.1 })
                s.Disc((x, 0.36), 0.045);
            s.Worn([(-1.95, 0.22), (-1.9, 0.55), (-1.12, 0.55), (-1.1, 0.29), (1.3, 0.29), (1.32, 0.55), (2.0, 0.55), (2.02, 0.2)], 0.01, 0.05);
            s.Rubble((1.0, 2.0), 0.5, 0.12);
        });
        // Posts for the sentries, each with its platform at the same height as the tower's.
        Add("watch-hut", s =>
        {
            s.Density = 160;
            s.Twice(() => s.Stroke([(0.55, -0.2), (0.42, 1.5)], 0.07, 0.05));
            s.Bar((-0.5, 0.6), (0.48, 1.15), 0.03);
            s.Bar((0.5, 0.6), (-0.48, 1.15), 0.03);
            s.Plank((-0.6, 1.47), (0.6, 1.47), 0.08);
            s.Sandbags((0, 1.5), 1.2, 1);
            s.Twice(() => s.Bar((0.52, 1.5), (0.5, 2.45), 0.04));
            s.Polygon((-0.75, 2.4), (0, 2.72), (0.78, 2.38), (0.7, 2.32), (0, 2.6), (-0.68, 2.34));
            s.Ladder((-0.75, -0.1), (-0.5, 1.5), 0.14, 0.018);
        });
        Add("watch-tank", s =>
        {
            s.Density = 160;
            s.Twice(() => s.Stroke([(0.62, -0.2), (0.45, 1.4)], 0.08, 0.06));
            s.Truss((0, -0.1), (0, 1.4), 0.9, 0.8, 3, 0.025);
            s.Plank((-0.62, 1.47), (0.62, 1.47), 0.07);
            s.Railing((-0.58, 1.5), (0.58, 1.5), 0.3, 0.2);
            // The tank stands off to the back of the platform, clear of whoever keeps watch on it.
            s.Barrel((1.05, 2.2), 0.7, 0.5, 0.95);
            foreach (var x in new[] { 0.8, 1.3 })
                s.Stroke([(x, 2.2), (x + (x - 1.05) * 0.4, -0.2)], 0.045, 0.06);
            s.Bar((0.62, 0.9), (1.45, 1.6), 0.025);
            s.Bar((1.5, 0.9), (0.7, 1.6), 0.025);
            s.Pipe([(0.85, 2.2), (0.85, 1.9), (1.6, 1.7)], 0.05);
            s.Ladder((0.78, -0.1), (0.55, 1.5), 0.14, 0.018);
        });
        // Snow drifted against the ballast, and sleepers torn up and thrown aside.
        Add("drift", 3, s =>
        {
            var width = s.Between(0.9, 1.6);
            var crest = s.Jitter(0.25);
            s.Worn([(-width / 2, -0.08), .. Lines.Smooth([(-width / 2, -0.02), (crest - width / 5, s.Between(0.07, 0.13)), (crest, s.Between(0.1, 0.18)),
                (crest + width / 4, s.Between(0.05, 0.1)), (width / 2, -0.02)]), (width / 2, -0.08)], 0.006);
            for (var stone = 0; stone < 6; stone++)
                s.Oval((s.Jitter(width / 2), s.Between(0, 0.04)), s.Between(0.015, 0.04), s.Between(0.012, 0.025), s.Jitter(30));
        });
        Add("sleepers", 2, s =>
        {
            for (var sleeper = 0; sleeper < 3; sleeper++)
                s.At((s.Jitter(0.35), sleeper * 0.06), () => s.Box(-0.4, -0.03, 0.8, 0.07), s.Jitter(sleeper == 2 ? 30 : 8));
            s.Stroke([(-0.5, 0.02), (0.3, 0.1), (0.75, 0.32)], 0.03, 0.025);
        });
        // The train shed's roof seen from under its eaves, a bay at a time: the eaves girder's lattice, and over it the
        // glazing lit by the lamps outside, crossed by the wind braces. The panes are grimed with soot, a few boarded,
        // and some broken out, where the haze shows bright through jagged holes.
        AddKinds("roof-lights", 3, (s, kind) =>
        {
            const double Bay = BayHalf * 2 / 12;
            RoofBay(s, () =>
            {
                for (var x = -BayHalf; x <= BayHalf + 0.01; x += Bay)
                    s.Bar((x, BaySill), (x, BayHead), 0.026);
                s.Bar((-BayHalf, 0.84), (BayHalf, 0.84), 0.035);
                s.Bar((-BayHalf, BaySill), (BayHalf, BayHead), 0.045);
                s.Bar((-BayHalf, BayHead), (BayHalf, BaySill), 0.045);
            });
            // Panes boarded over where the glass went first, darker than the grime.
            for (var boarded = kind == 1 ? 3 : 1; boarded > 0; boarded--)
            {
                var x = -BayHalf + Bay * s.Count(1, 10);
                var y = s.Chance(0.5) ? BaySill + 0.04 : 0.87;
                s.Cut(() => s.Box(x + 0.02, y, Bay - 0.04, 0.5));
            }
            s.Ink("#fff", 0.6);
            for (var broken = s.Count(2, 4); broken > 0; broken--)
            {
                var left = -BayHalf + Bay * s.Count(0, 11) + 0.02;
                var (bottom, top) = s.Chance(0.6) ? (0.87, BayHead - 0.02) : (BaySill + 0.05, 0.81);
                var (width, height) = (Bay - 0.04, top - bottom);
                var middle = new Point(left + width * s.Between(0.35, 0.65), bottom + height * s.Between(0.35, 0.6));
                // A star of a hole that leaves shards standing in the frame, their points towards where the stone went in.
                var hole = new Point[10];
                for (var point = 0; point < hole.Length; point++)
                {
                    var reach = point % 2 == 0 ? s.Between(0.75, 1.1) : s.Between(0.2, 0.45);
                    var toward = Point.Polar(point * 36 + s.Jitter(12));
                    var at = middle + new Point(toward.X * width, toward.Y * height) * (reach / 2);
                    hole[point] = (Math.Clamp(at.X, left, left + width), Math.Clamp(at.Y, bottom, top));
                }
                s.Cut(() => s.Polygon(hole));
                s.Polygon(hole);
            }
        });
        // Glazing bars left across the smoke hole where the shell went through, bent up and hung with shards.
        Add("smoke-hole", s =>
        {
            s.Density = 160;
            s.Stroke([(-0.95, 0.02), (-0.7, 0.3), (-0.55, 0.52), (-0.5, 0.75)], 0.035, 0.025);
            s.Stroke([(-0.6, 0.02), (-0.4, 0.25), (-0.1, 0.34)], 0.03, 0.02);
            s.Stroke([(0.92, 0.02), (0.8, 0.22), (0.55, 0.36), (0.35, 0.38)], 0.035, 0.02);
            s.Stroke([(0.45, 0.02), (0.52, 0.16), (0.7, 0.42), (0.74, 0.6)], 0.025, 0.015);
            s.Bar((-0.98, 0.02), (0.98, 0.02), 0.05);
            foreach (var (x, length) in new[] { (-0.82, 0.12), (-0.32, 0.08), (0.18, 0.14), (0.62, 0.1) })
                s.Polygon((x - 0.04, 0.01), (x + s.Jitter(0.02), -length), (x + 0.05, 0.01));
            s.Polygon((-0.58, 0.5), (-0.5, 0.62), (-0.42, 0.44), (-0.47, 0.4));
            s.Polygon((0.66, 0.36), (0.75, 0.5), (0.8, 0.33));
            s.Wire((-0.1, 0.34), (0.02, 0.05), 0.02, 0.01);
        });
        // A tank engine laid up and stripped for what could be used: its wheels taken off and the frames left on cribs
        // of sleepers, the smokebox door gone so that the tubes show, the cab cut down to its front plate, and a
        // driving wheel leant against the frames.
        Add("engine-stripped", s =>
        {
            s.Settle();
            s.Box(-1.95, 0.62, 3.9, 0.2);
            s.Box(-1.75, 0.8, 2.5, 0.76, 0.3);
            s.Box(0.72, 0.78, 0.12, 1.22);
            s.Box(0.84, 0.78, 0.9, 0.42);
            s.Box(-1.6, 1.5, 0.24, 0.12);
            s.Box(-0.5, 1.52, 0.34, 0.08, 0.03);
            foreach (var x in new[] { -1.45, -0.15, 1.3 })
            {
                for (var layer = 0; layer < 3; layer++)
                    s.At((x + s.Jitter(0.04), layer * 0.2 + 0.02), () => s.Box(-0.28, 0, 0.56, 0.16, 0.02), s.Jitter(3));
            }
            s.Cut(() =>
            {
                s.Disc((-1.78, 1.18), 0.3);
                s.Ring((0.78, 1.62), 0.11, 0.05);
                for (var x = -1.3; x < 0.6; x += s.Between(0.2, 0.45))
                    s.Box(x, 0.86, s.Between(0.08, 0.22), s.Between(0.1, 0.3), 0.02);
            });
            for (var tube = 0; tube < 9; tube++)
                s.Disc(new Point(-1.78, 1.18).Step(tube * 40, tube == 8 ? 0 : 0.17), 0.035);
            s.Stroke(Lines.Bent((0.84, 2.0), -15, 0.7, -40), 0.035, 0.02);
            s.Bar((0.84, 1.2), (1.72, 1.2), 0.03);
            s.At((2.0, 0.5), () =>
            {
                s.Ring(default, 0.5, 0.06);
                s.Disc(default, 0.1);
                for (var spoke = 0; spoke < 12; spoke++)
                    s.Bar(default, Point.Polar(spoke * 30, 0.47), 0.035);
                s.Polygon(Lines.Arc(default, 0.46, 0.46, 210, 320));
            }, scale: 1, turn: 0);
            s.Oval((-0.7, 0.04), 0.48, 0.06);
            s.Rubble((0.4, 0.0), 1.2, 0.12);
        });
        // A short spirit tank on a flat, its dished ends proud of the bands, two domes and a catwalk between them.
        Add("tank-wagon", s =>
        {
            Flatcar(s);
            s.Box(-1.15, 0.62, 2.3, 0.72);
            s.Twice(() =>
            {
                s.Oval((1.15, 0.98), 0.17, 0.36);
                s.Polygon((0.45, 0.48), (0.55, 0.68), (0.95, 0.68), (1.05, 0.48));
                s.Box(0.3, 1.3, 0.32, 0.16, 0.05);
                s.Oval((0.46, 1.46), 0.14, 0.035);
            });
            s.Solid();
            s.Score(() =>
            {
                foreach (var x in new[] { -0.75, 0, 0.75 })
                    s.Bar((x, 0.66), (x, 1.3), 0.025);
                s.Bar((-1.1, 0.9), (1.1, 0.9), 0.01);
            }, 0.2);
            s.Railing((-0.2, 1.34), (0.2, 1.34), 0.2, 0.1, 0.014);
            s.Ladder((-1.5, 0.48), (-1.3, 1.28), 0.12, 0.016);
            s.Pipe([(0.1, 0.62), (0.1, 0.44), (0.3, 0.42)], 0.04);
        });
        // A coal hopper: a planked box held by stakes standing proud of its sides, heaped over with coal and a shovel
        // left in it, and its discharge doors hanging under the frame.
        Add("hopper", s =>
        {
            Flatcar(s);
            s.Worn([(-1.45, 0.48), (-1.5, 1.2), (1.5, 1.2), (1.45, 0.48)], 0.006, 0.05);
            for (var x = -1.35; x < 1.4; x += 0.09)
                s.Rock((x + s.Jitter(0.02), 1.16), 0.2, 0.08 + 0.16 * (1 - x * x / 2.1) + s.Jitter(0.03));
            foreach (var x in new[] { -1.47, -0.75, 0, 0.75, 1.47 })
                s.Bar((x, 0.42), (x + s.Jitter(0.01), 1.27), 0.045);
            s.Polygon((-0.42, 0.36), (-0.24, 0.16), (0.24, 0.16), (0.42, 0.36));
            s.Solid();
            s.Score(() =>
            {
                for (var y = 0.66; y < 1.15; y += 0.16)
                    s.Bar((-1.4, y + s.Jitter(0.01)), (1.4, y + s.Jitter(0.01)), 0.012);
            }, 0.18);
            s.Bar((0.55, 1.3), (0.9, 1.78), 0.022);
            s.Blade((0.55, 1.3), 233, 0.14, 0.09);
            s.Bar((-0.3, 0.2), (-0.55, 0.05), 0.02);
        });
        // The breakdown crane, its jib raised off its match wagon and left slewed out over the next road: a lattice
        // jib tapering to the sheave, the hook block hung on its falls, a house with a curved roof and a stovepipe
        // over the ballast weight, and the outriggers run out and chocked on sleepers.
        Add("crane-wagon", s =>
        {
            s.Density = 140;
            Flatcar(s);
            s.Box(-1.5, 0.48, 3.0, 0.14);
            s.Polygon([(0.1, 0.6), (0.1, 1.25), .. Lines.Arc((0.85, 1.25), 0.75, 0.2, 180, 0), (1.6, 1.25), (1.6, 0.6)]);
            s.Cut(() => s.Panes((0.62, 1.02), 0.34, 0.24, 2, 1, 0.03));
            s.Box(1.6, 0.62, 0.22, 0.5, 0.04);
            s.Pipe([(1.25, 1.4), (1.25, 1.72)], 0.05);
            s.Truss((0.2, 0.95), (-2.05, 2.55), 0.3, 0.1, 7, 0.022);
            s.Disc((-2.05, 2.55), 0.07);
            s.Wire((0.9, 1.45), (-2.0, 2.6), 0.04, 0.02);
            s.Bar((-2.1, 2.5), (-2.12, 1.4), 0.014);
            s.Bar((-2.0, 2.5), (-2.02, 1.4), 0.014);
            s.Polygon((-2.15, 1.42), (-1.97, 1.42), (-1.99, 1.28), (-2.13, 1.28));
            s.Stroke([(-2.06, 1.28), (-2.06, 1.18), (-2.0, 1.12), (-1.96, 1.18)], 0.03);
            foreach (var x in new[] { -1.2, 1.1 })
            {
                s.Bar((x, 0.4), (x - 0.55 * Math.Sign(x), 0.12), 0.05);
                s.Box(x - 0.55 * Math.Sign(x) - 0.18, -0.02, 0.36, 0.12, 0.01);
            }
        });
        // An old clerestory coach taken for the wounded: the raised lantern roof along its middle, the windows boarded
        // or broken, a door hung open, and a stove pipe put through the roof at one end.
        Add("coach", s =>
        {
            s.Density = 120;
            s.Worn([(-2.0, 0.45), (-2.02, 1.42), (-1.9, 1.56), .. Lines.Arc((0, 1.52), 1.95, 0.1, 170, 10), (1.9, 1.56), (2.02, 1.42), (2.0, 0.45)], 0.006, 0.05);
            s.Box(-1.45, 1.56, 2.9, 0.2, 0.05);
            s.Box(-2.05, 0.36, 4.1, 0.12);
            s.Solid();
            s.Cut(() =>
            {
                for (var x = -1.2; x < 1.4; x += 0.72)
                    s.Box(x + 0.06, 1.62, 0.26, 0.07);
                foreach (var x in new[] { -1.72, -1.2, -0.65, 0.4, 0.95, 1.5 })
                {
                    if (s.Chance(0.7))
                        s.Box(x - 0.17, 0.98, 0.34, 0.32, 0.04);
                }
                s.Box(-0.2, 0.56, 0.34, 0.78, 0.02);
            });
            s.Plank((-0.2, 0.58), (-0.52, 1.3), 0.08);
            s.Score(() =>
            {
                s.Bar((-1.98, 0.86), (1.98, 0.86), 0.014);
                for (var x = -1.85; x < 1.9; x += 0.55)
                    s.Bar((x, 0.5), (x, 0.84), 0.012);
            }, 0.3);
            s.Pipe([(1.7, 1.55), (1.72, 1.95)], 0.06);
            s.Polygon((1.6, 1.95), (1.84, 1.95), (1.78, 2.03), (1.66, 2.03));
            foreach (var centre in new[] { -1.3, 1.3 })
            {
                foreach (var x in new[] { -0.42, 0, 0.42 })
                    s.Wheel((centre + x, 0.18), 0.17, 8, 0.25);
                s.Polygon((centre - 0.6, 0.14), (centre - 0.45, 0.36), (centre + 0.45, 0.36), (centre + 0.6, 0.14));
            }
            s.Twice(() => s.Bar((2.0, 0.42), (2.2, 0.42), 0.05));
        });
        // A bolster wagon with long girders for a bridge the gang never got to, chained down over the stanchions and
        // running out past both buffers, one bolster sprung so that the load lies askew.
        Add("bolster-wagon", s =>
        {
            s.Density = 140;
            Flatcar(s);
            foreach (var (x, lift) in new[] { (-0.85, 0.0), (0.85, 0.08) })
            {
                s.Box(x - 0.2, 0.48, 0.4, 0.14 + lift);
                s.Twice(() => s.Bar((0.22, 0.5), (0.24, 1.05), 0.04));
            }
            s.At((0, 0.66), () =>
            {
                for (var layer = 0; layer < 3; layer++)
                {
                    var (left, right) = (-2.3 + layer * 0.15 + s.Jitter(0.1), 2.2 - layer * 0.1 + s.Jitter(0.1));
                    s.Box(left, layer * 0.11, right - left, 0.1, 0.01);
                }
                s.Box(-2.15, 0.33, 3.9, 0.05, 0.01);
                s.Box(-2.3, 0.0, 0.04, 0.32);
            }, 2.2);
            s.Chain((-1.05, 1.05), (-0.65, 1.0), 0.03, 0.04);
            s.Chain((0.65, 1.12), (1.05, 1.12), 0.03, 0.04);
        });
        // The gang's wagon for the line under the towers: sleepers heaped aboard in rough courses, their ends sawn
        // ragged, a rail chained along the top and another thrown across, a coil of wire and a tarpaulin half off.
        Add("gang-wagon", s =>
        {
            s.Density = 130;
            s.Worn([(-1.45, 0.45), (-1.47, 0.82), (1.47, 0.82), (1.45, 0.45)], 0.006, 0.05);
            var (left, right) = (-1.38, 1.38);
            for (var row = 0; row < 4; row++)
            {
                var y = 0.8 + row * 0.125;
                for (var x = left; x < right - 0.1; x += 0.25)
                    s.At((x + 0.135 + s.Jitter(0.02), y + 0.06), () => s.Box(-0.135 - s.Between(0, 0.04), -0.07, 0.27 + s.Between(0, 0.06), 0.135, 0.012), s.Jitter(5));
                left += s.Between(0.1, 0.3);
                right -= s.Between(0.1, 0.3);
            }
            s.Bar((-1.72, 1.32), (1.62, 1.33), 0.05);
            s.Box(-1.5, 0.36, 3, 0.12);
            s.Solid();
            s.Blob((-1.46, 0.84), (-1.32, 1.16), (-0.95, 1.32), (-0.5, 1.36), (-0.3, 1.2), (-0.42, 0.96), (-0.9, 0.86));
            s.Polygon((-1.46, 0.9), (-1.55, 0.6), (-1.44, 0.48), (-1.36, 0.86));
            s.Ring((0.72, 1.46), 0.14, 0.04);
            s.Ring((0.76, 1.44), 0.09, 0.025);
            s.Bar((-1.2, 1.16), (1.85, 1.5), 0.04);
            RailArt.Bogies(s);
            foreach (var x in new[] { -1.45, 1.45 })
                s.Bar((x, 0.45), (x, 1.2), 0.045);
            s.Chain((0.3, 1.36), (1.45, 1.18), 0.04, 0.04);
        });
        // The drain's grating, forced off its culvert and thrown down the bank: the rim sprung open at a cracked joint,
        // two bars gone and one bent out, the hinge lugs still on it, and snow drifted over its lower edge.
        Add("drain-grate", s =>
        {
            s.Density = 120;
            s.Stroke(Lines.Arc(default, 0.66, 0.64, 72, 372), 0.17, 0.15, 0.17, 0.13);
            s.Stroke([.. Lines.Arc(default, 0.66, 0.64, 12, 58).Select(p => p + (0.05, 0.06))], 0.14, 0.12);
            foreach (var (x, bend) in new[] { (-0.5, 0.0), (-0.32, 0.0), (0.04, 8.0), (0.22, 0.0), (0.4, -30.0) })
            {
                var reach = Math.Sqrt(0.4 - x * x);
                s.Stroke(Lines.Bent((x, -reach), 90, reach * (bend < -10 ? 1.2 : 2), bend), 0.035);
            }
            s.Bar((-0.62, 0.08), (0.62, 0.1), 0.045);
            foreach (var y in new[] { 0.3, -0.15 })
                s.Box(-0.86, y - 0.07, 0.22, 0.14, 0.03);
            s.Worn([(-1.0, -0.9), .. Lines.Smooth([(-1.0, -0.5), (-0.5, -0.35), (0.1, -0.42), (0.6, -0.3), (1.0, -0.55)]), (1.0, -0.9)], 0.008);
        });
        // Three bays of the arcade where the shed's back wall came down: two piers broken off near the ground, the deck's
        // girder fallen from the standing pier onto the heap, and the yard and the haze beyond showing through the gap.
        Add("gallery-breach", s =>
        {
            s.Density = 100;
            List<Point> wall = [(-3.06, -1), (-3.06, 3.0)];
            wall.AddRange(s.BrokenEdge((-3.06, 3.0), (-2.65, 2.3), 0.14));
            wall.AddRange(s.BrokenEdge((-2.65, 2.3), (-2.35, 0.8), 0.12));
            wall.AddRange([(-1.9, 0.62), (-1.4, 0.85), (-0.9, 0.66), (-0.6, 0.7), (-0.25, 1.05)]);
            wall.AddRange(s.BrokenEdge((-0.25, 1.05), (0.3, 1.55), 0.1));
            wall.AddRange([(0.3, 1.55), (0.55, 0.75), (1.25, 0.9)]);
            wall.AddRange(s.BrokenEdge((1.25, 0.9), (1.6, 2.7), 0.14));
            wall.AddRange(s.BrokenEdge((1.6, 2.7), (2.2, 3.6), 0.12));
            wall.AddRange([(3.06, 3.6), (3.06, -1)]);
            s.Polygon([.. wall]);
            // What is left of the two end arches, and the pier stump standing in the middle of the gap.
            s.Cut(() =>
            {
                s.Arch((2.04, 0.45), 1.45, 1.5);
            });
            s.Polygon([(-0.2, 0.4), .. s.BrokenEdge((-0.2, 1.35), (0.22, 1.15), 0.08), (0.22, 0.4)]);
            for (var heading = 40; heading < 150; heading += s.Count(8, 18))
            {
                s.Blade(Point.Polar(heading, 0.76) + (2.04, 1.22), -90, s.Between(0.08, 0.3), 0.04);
            }
            // The deck girder, its lattice open to the light, fallen from its seat on the right pier to the heap.
            s.At((1.45, 2.55), () =>
            {
                s.Truss((0, 0), (-2.9, 0), 0.32, 0.3, 7, 0.035);
                s.Bar((0.05, 0.17), (-2.95, 0.17), 0.06);
                for (var hang = 0; hang < 4; hang++)
                    s.Stroke(Lines.Bent((-0.4 - hang * 0.65, -0.15), -90 + s.Jitter(15), s.Between(0.15, 0.4), s.Jitter(30)), 0.02, 0.01);
            }, 28);
            // Voussoirs and copings tumbled off the broken edges, and rails bent up out of the deck's ballast.
            s.Rubble((-0.2, 0.45), 2.6, 0.75);
            s.Rubble((-2.1, 0.5), 1.5, 0.5);
            s.Rubble((1.0, 0.45), 1.2, 0.45);
            for (var stone = 0; stone < 7; stone++)
                s.At((s.Between(-1.2, 1.3), s.Between(0.5, 0.9)), () => s.Box(-0.08, -0.045, 0.16, 0.09), s.Jitter(50));
            s.Stroke(Lines.Bent((-1.1, 0.9), 60, 0.9, -50), 0.03, 0.02);
            s.Stroke(Lines.Bent((0.6, 0.8), 120, 0.7, 40), 0.025, 0.015);
            s.Wire((-1.9, 3.2), (-0.6, 1.9), 0.3, 0.014);
        });
        // A bay of the shed's roof opened by the same shell: the glazing gone, a twisted rib left across the hole, and
        // the eaves girder still running under it.
        AddKinds("roof-lights-torn", 2, (s, kind) =>
        {
            // The second bay's hole is torn from the other side and lower, so the two never read as a mirrored pair.
            var (left, right, low) = kind == 0 ? (-0.75, 1.1, 0.06) : (-1.1, 0.35, 0.4);
            RoofBay(s, () =>
            {
                s.Bar((-BayHalf, BayHead), (-0.5, 1.05), 0.045);
                s.Bar((-BayHalf, 0.84), (-0.6, 0.84), 0.035);
            });
            // The hole, bright with the haze, torn wide across most of the bay.
            s.Ink("#fff", 0.7);
            List<Point> hole = [(left, BaySill + low)];
            hole.AddRange(s.TornEdge((left, BaySill + low), (right, BaySill + 0.08), 0.06));
            hole.AddRange(s.TornEdge((right, BaySill + 0.08), (right + 0.02, BayHead), 0.08));
            hole.AddRange(s.TornEdge((right + 0.02, BayHead), (left + 0.55, BayHead), 0.06));
            hole.AddRange(s.TornEdge((left + 0.55, BayHead), (left, BaySill + low), 0.08));
            s.Cut(() => s.Polygon([.. hole]));
            s.Polygon([.. hole]);
            s.Ink("#fff", 0.3);
            // Ribs left over the hole: one bent down, one snapped and hanging by its end, and shards still in the frame.
            s.At((kind == 0 ? 0 : -0.45, 0), () => s.Cut(() =>
            {
                s.Stroke([(-0.55, BayHead), (-0.3, 1.0), (0.05, 0.7), (0.35, 0.62)], 0.04, 0.03);
                s.Stroke([(0.55, BayHead), (0.5, 1.05), (0.62, 0.75), (0.58, 0.5)], 0.035, 0.025);
                s.Stroke([(0.95, BaySill), (0.9, 0.7), (1.05, 1.0)], 0.03, 0.02);
                s.Bar((-0.75, 0.84), (-0.2, 0.8), 0.03);
                foreach (var (x, length) in new[] { (-0.1, 0.18), (0.25, 0.12), (0.8, 0.2) })
                    s.Polygon((x - 0.04, BayHead), (x + s.Jitter(0.02), BayHead - length), (x + 0.05, BayHead));
                s.Polygon((-0.6, BaySill), (-0.5, BaySill + 0.22), (-0.42, BaySill));
            }));
        });
        // The bay over the pit, its roof gone whole: no glass left in it, the sky bright through from sill to ridge, one
        // rib left bowed across the gap and a torn sheet of the flashing hanging off the ridge.
        Add("roof-open", s =>
        {
            RoofBay(s, () =>
            {
                s.Stroke([(-BayHalf, BayHead - 0.05), (-0.6, 1.02), (0.1, 0.86), (0.7, 0.98), (BayHalf, 1.18)], 0.05, 0.035);
                s.Bar((-BayHalf, 0.84), (-0.85, 0.82), 0.035);
                s.Bar((0.95, 0.62), (BayHalf, 0.6), 0.035);
                s.Polygon((0.2, BayHead), (0.32, 1.18), (0.46, 1.05), (0.5, 1.14), (0.4, BayHead));
                s.Polygon((-0.35, BaySill), (-0.3, 0.46), (-0.24, BaySill));
            });
            s.Ink("#fff", 0.75);
            List<Point> sky = [(-1.12, BaySill + 0.06)];
            sky.AddRange(s.TornEdge((-1.12, BaySill + 0.06), (1.12, BaySill + 0.05), 0.03));
            sky.AddRange(s.TornEdge((1.12, BaySill + 0.05), (1.14, BayHead - 0.02), 0.04));
            sky.AddRange(s.TornEdge((1.14, BayHead - 0.02), (-1.12, BayHead - 0.02), 0.03));
            s.Cut(() => s.Polygon([.. sky]));
            s.Polygon([.. sky]);
            s.Ink("#fff", 0.3);
            s.Cut(() =>
            {
                s.Stroke([(-BayHalf, BayHead - 0.05), (-0.6, 1.02), (0.1, 0.86), (0.7, 0.98), (BayHalf, 1.18)], 0.05, 0.035);
                s.Polygon((0.2, BayHead), (0.32, 1.18), (0.46, 1.05), (0.5, 1.14), (0.4, BayHead));
                s.Bar((-BayHalf, 0.84), (-0.85, 0.82), 0.035);
                s.Bar((0.95, 0.62), (BayHalf, 0.6), 0.035);
            });
        });
        // The other water column of the coal stage: a fluted iron standard under its float tank, the arm swung along the
        // line with a counterweight on its short end, and the leather bag hanging frozen from its nozzle.
        Add("water-column", s =>
        {
            s.Polygon((-0.26, -0.2), (-0.22, 0.1), (-0.12, 0.25), (-0.1, 1.7), (0.1, 1.7), (0.12, 0.25), (0.22, 0.1), (0.26, -0.2));
            s.Score(() =>
            {
                foreach (var x in new[] { -0.05, 0.04 })
                    s.Bar((x, 0.3), (x, 1.6), 0.012);
                s.Bar((-0.2, 0.05), (0.2, 0.05), 0.015);
            }, 0.25);
            s.Barrel((0, 1.68), 0.5, 0.34, 0.9);
            s.Blob((-0.28, 2.0), (-0.16, 2.12), (0.1, 2.14), (0.3, 2.02));
            s.Pipe([(-0.05, 1.85), (-0.05, 2.2), (-0.3, 2.3)], 0.05);
            s.Bar((0.15, 1.9), (-1.1, 1.92), 0.09);
            s.Bar((0.15, 1.9), (0.75, 1.9), 0.06);
            s.Disc((0.78, 1.9), 0.12);
            s.Bar((-0.1, 2.1), (-0.9, 1.96), 0.02);
            s.Limb([(-1.1, 1.9), (-1.16, 1.6), (-1.08, 1.3), (-1.12, 1.05)], 0.1, 0.08, 0.07, 0.05);
            s.Blob((-1.2, 1.7), (-1.02, 1.72), (-1.04, 1.6), (-1.18, 1.58));
            s.Ladder((0.2, 0.2), (0.22, 1.55), 0.12, 0.015);
            s.Wheel((-0.2, 0.55), 0.11, 6, 0.22);
            for (var x = -1.0; x < 0.6; x += s.Between(0.12, 0.25))
                s.Blade((x, 1.86), -90, s.Between(0.04, 0.14), 0.025);
        });
        // A rear siding that nothing runs on any more: the ballast bank, the ends of the sleepers, and the rail thrown
        // up in a buckle where a shell fell, sunk into a crater, or snapped and reared.
        // The yard's other signals, each built in its own time: a tubular post with its lamp platform and a second
        // arm hanging dead below, and a lattice bracket carrying two dolls, one of them shot through and its arm gone.
        // Each keeps its working lamp where the line's lamp is lit, so the same light shows on any of them.
        Add("signal-post", s =>
        {
            s.Density = 180;
            s.Stroke([(0, -0.2), (0.01, 1.2), (0, 2.72)], 0.11, 0.085, 0.06);
            s.Polygon((-0.05, 2.7), (0, 2.86), (0.05, 2.7));
            s.Ring((0, 2.9), 0.035, 0.016);
            s.At((0, 2.28), () =>
            {
                s.Polygon((0.1, -0.05), (-0.62, -0.05), (-0.56, 0), (-0.62, 0.05), (0.1, 0.05));
                s.Ring((0.17, 0), 0.065, 0.028);
            }, turn: -25);
            // The platform the lampman stood on, its rail half gone.
            s.Box(-0.34, 1.88, 0.62, 0.045, 0.01);
            s.Bar((-0.3, 1.9), (-0.3, 2.1), 0.016);
            s.Bar((-0.32, 2.1), (-0.02, 2.1), 0.016);
            s.Bar((-0.3, 1.88), (0, 1.62), 0.022);
            s.Ladder((-0.28, -0.15), (-0.22, 1.88), 0.11, 0.015);
            // The distant arm, its pin sheared so it hangs straight down.
            s.At((0, 1.32), () => s.Polygon((0.04, 0), (-0.05, 0), (-0.05, -0.44), (-0.1, -0.52), (0, -0.48), (0.06, -0.52), (0.06, 0)), turn: 6);
            s.Box(-0.09, -0.2, 0.18, 0.1, 0.02);
        });
        Add("signal-bracket", s =>
        {
            s.Density = 170;
            s.Truss((0, -0.2), (0, 1.5), 0.24, 0.16, 7, 0.022);
            s.Truss((-1.05, 1.5), (0.22, 1.5), 0.14, 0.12, 6, 0.02);
            s.Railing((-1.0, 1.58), (0.18, 1.58), 0.16, 0.14, 0.014);
            s.Stroke([(0, 1.5), (0, 2.62)], 0.07, 0.055);
            s.Polygon((-0.04, 2.6), (0, 2.7), (0.04, 2.6));
            s.At((0, 2.28), () =>
            {
                s.Polygon((0.1, -0.05), (-0.66, -0.06), (-0.6, 0), (-0.66, 0.06), (0.1, 0.05));
                s.Ring((0.17, 0), 0.06, 0.025);
            }, turn: -25);
            // The second doll leans where a shell cut its stays; its arm is gone and a wire hangs from the stump.
            s.Stroke([(-0.82, 1.5), (-0.86, 2.0), (-0.92, 2.18)], 0.06, 0.05, 0.04);
            s.At((-0.88, 2.05), () => s.Polygon((0, -0.03), (-0.2, -0.05), (-0.24, 0.01), (0, 0.03)), turn: -8);
            s.Chain((-1.05, 2.04), (-0.7, 1.62), 0.12, 0.04);
            s.Bar((-1.05, 1.5), (-0.25, 0.8), 0.03);
            s.Ladder((0.3, -0.15), (0.12, 1.45), 0.11, 0.015);
        });
        // Coal and ash tipped by the lines, each heap its own shape: a long bank shovelled against boards, a flat-topped
        // stack with its face cut back, a slide run out from a burst wagon, and a cone dug hollow by scavengers.
        AddKinds("tip", 4, (s, kind) =>
        {
            double Surface(double x) => kind switch
            {
                0 => 0.55 * Math.Pow(Math.Max(0, 1 - Math.Pow(Math.Abs(x + 0.3) / 1.5, 3)), 0.8),
                1 => Math.Min(0.85, 1.3 * Math.Max(0, 1 - Math.Abs(x) / 1.45)) - (x > 0.2 && x < 0.7 ? 0.25 * Math.Sin((x - 0.2) / 0.5 * Math.PI) : 0),
                2 => 0.95 * Math.Max(0, 1 - (x + 1.45) / 2.9) * (1 + 0.25 * Math.Sin(x * 4)) + 0.04,
                _ => Math.Max(0, 1.05 * (1 - Math.Abs(x - 0.1) / 1.35)) - 0.45 * Math.Max(0, 1 - Math.Abs(x - 0.35) / 0.3),
            };
            List<Point> outline = [(-1.45, -0.15)];
            for (var x = -1.42; x < 1.42; x += s.Between(0.07, 0.15))
                outline.Add((x, Math.Max(0.02, Surface(x)) + s.Jitter(0.03)));
            outline.Add((1.45, -0.15));
            s.Worn([.. outline], 0.025, 0.06);
            s.Solid();
            for (var x = -1.3; x < 1.3; x += s.Between(0.1, 0.22))
                if (Surface(x) > 0.06)
                    s.Rock((x, Surface(x) - 0.05), s.Between(0.07, 0.22), s.Between(0.05, 0.13));
            for (var lump = s.Count(8, 14); lump > 0; lump--)
            {
                var x = (s.Chance(0.5) ? 1 : -1) * s.Between(1.3, 2.0);
                s.Rock((x, s.Between(-0.1, -0.04)), s.Between(0.04, 0.12), s.Between(0.03, 0.08));
            }
            if (kind == 0)
            {
                // Boards driven in to hold the bank's flank, leaning out under its weight.
                for (var x = -1.7; x < -0.9; x += 0.2)
                    s.At((x, -0.1), () => s.Box(-0.035, 0, 0.07, s.Between(0.35, 0.6), 0.01), s.Between(6, 16));
            }
            else if (kind == 2)
            {
                // The burst wagon's door, torn off and half buried at the head of the slide.
                s.At((-1.1, 0.75), () => s.Worn([(-0.35, 0), (-0.33, 0.5), (0.35, 0.52), (0.34, 0)], 0.01), -14);
            }
            else if (kind == 3)
                s.Bar((0.55, Surface(0.55) - 0.05), (0.95, Surface(0.55) + 0.55), 0.03);
        });
        AddKinds("siding", 3, (s, kind) =>
        {
            s.Density = 180;
            const double Half = 1.5;
            List<Point> bank = [(-Half - 0.01, -0.14), (-Half - 0.01, 0.03)];
            for (var x = -Half + 0.1; x < Half; x += s.Between(0.06, 0.14))
            {
                var crater = kind == 1 ? 0.12 * Math.Max(0, 1 - Math.Abs(x - 0.1) / 0.5) : 0;
                bank.Add((x, 0.05 + s.Jitter(0.02) - crater));
            }
            bank.AddRange([(Half + 0.01, 0.03), (Half + 0.01, -0.14)]);
            s.Worn([.. bank], 0.008, 0.05);
            for (var stone = s.Count(8, 12); stone > 0; stone--)
                s.Rock((s.Jitter(Half - 0.1), s.Between(0.03, 0.07)), s.Between(0.04, 0.09), s.Between(0.03, 0.06));
            // How high the rail runs above the bank at each point of the length.
            double Rail(double x) => kind switch
            {
                0 => 0.19 + 0.3 * Math.Exp(-Math.Pow((x + 0.2) / 0.45, 2)),
                1 => 0.19 - 0.1 * Math.Max(0, 1 - Math.Abs(x - 0.1) / 0.55),
                _ => x > 0.35 ? 0.19 + (x - 0.35) * 0.5 : 0.19,
            };
            var rail = new List<Point>();
            for (var x = -Half - 0.01; x <= Half + 0.02; x += 0.05)
                rail.Add((Math.Min(x, Half + 0.01), Rail(x)));
            if (kind == 2)
            {
                s.Stroke([.. rail.Where(p => p.X < 0.3)], 0.035);
                s.Stroke([.. rail.Where(p => p.X > 0.4)], 0.035, 0.03);
            }
            else
                s.Stroke([.. rail], 0.035);
            // Sleepers at their spacing, the ones under the buckle lifted with the rail and hanging from its chairs.
            for (var x = -Half + 0.12; x < Half; x += 0.26)
            {
                var lifted = Rail(x) - 0.19;
                if (kind == 2 && x is > 0.3 and < 0.65)
                    continue;
                var turn = lifted > 0.06 ? s.Jitter(18) : s.Jitter(3);
                s.At((x + s.Jitter(0.015), 0.085 + lifted), () => s.Box(-0.1, -0.04, 0.2, 0.075, 0.015), turn);
                s.Polygon((x - 0.04, 0.11 + lifted), (x - 0.025, 0.19 + lifted), (x + 0.025, 0.19 + lifted), (x + 0.04, 0.11 + lifted));
            }
            if (kind == 2)
                s.At((0.5, 0.07), () => s.Box(-0.3, -0.04, 0.6, 0.08, 0.015), 9);
        });
        Add("gun-wagon", s =>
        {
            s.Box(-1.55, 0.34, 3.1, 0.16);
            s.Box(-1.15, 0.48, 2.3, 0.42, 0.2);
            s.Polygon((-1, 0.85), (-0.7, 1.08), (0.95, 1.08), (1.1, 0.85));
            s.Box(-0.4, 1, 1, 0.42, 0.14);
            s.Solid();
            s.Stroke([(-0.3, 1.24), (-1.5, 1.5)], 0.11, 0.07);
            s.Bar((0.45, 1.4), (0.55, 1.9), 0.012);
            s.Twice(() =>
            {
                s.Wheel((0.72, 0.18), 0.19, 8, 0.25);
                s.Wheel((1.16, 0.18), 0.19, 8, 0.25);
                s.Bar((1.5, 0.42), (1.68, 0.42), 0.05);
            });
        });
        // Telegraph poles the shelling has got at: one pushed over on its stays with its wires gone slack to the
        // ground, and one snapped at head height, its top and arms lying where they fell with the wires still on them.
        Add("pole-leaning", s =>
        {
            s.Density = 150;
            s.At((0, -0.3), () =>
            {
                s.Stroke([(0, 0), (0.02, 1.6), (0.05, 3.2)], 0.085, 0.075, 0.06);
                s.At((0.05, 2.98), () => s.Plank((-0.38, 0), (0.44, 0.02), 0.04), 7);
                s.At((0.04, 2.72), () => s.Plank((-0.3, 0), (0.4, 0), 0.04), -16);
                s.Rivets((-0.28, 3.02), (0.36, 3.1), 0.022, 0.21);
            }, -13);
            // The wires: one still run out on its arm, sagging low, and one down from the arm to the snow.
            s.Wire((0.92, 2.66), (3.7, 2.5), 0.62, 0.01);
            s.Wire((0.1, 2.82), (-1.2, -0.28), 0.3, 0.01);
            s.Wire((0.6, 2.38), (2.4, -0.25), 0.5, 0.01);
            s.Stroke([(0.05, -0.3), (-0.5, 0.9)], 0.02);
            s.Worn([(-0.3, -0.3), (-0.22, -0.18), (0.1, -0.12), (0.35, -0.3)], 0.01, 0.05);
        });
        Add("pole-snapped", s =>
        {
            s.Density = 150;
            s.Polygon((-0.05, -0.3), (-0.045, 1.28), (-0.02, 1.42), (0.0, 1.33), (0.02, 1.52), (0.035, 1.36), (0.05, 1.46), (0.045, -0.3));
            s.Stroke([(0.04, 1.3), (0.16, 1.62)], 0.015, 0.004);
            // The top fallen across the road, its arms in the snow.
            s.At((0.35, -0.22), () =>
            {
                s.Plank((0, 0), (1.75, 0), 0.07);
                s.Polygon((1.72, -0.035), (1.8, -0.01), (1.76, 0.02), (1.84, 0.035), (1.72, 0.035));
                s.At((0.25, 0), () => s.Plank((0, -0.3), (0.02, 0.4), 0.04), 4);
                s.At((0.5, 0), () => s.Plank((0, -0.25), (0.01, 0.33), 0.04), -8);
            }, 14);
            s.Wire((0.6, 0.2), (3.6, 1.1), 0.45, 0.01);
            s.Wire((0.82, 0.05), (3.6, 0.55), 0.3, 0.01);
            s.Wire((-0.02, 1.3), (-1.4, -0.3), 0.35, 0.01);
        });
        // The small tank on the second tower, built like a cask: staves bound by iron hoops under a shallow cone of
        // a lid, a spout swung out on its chain and a float gauge up its side.
        Add("watch-cask", s =>
        {
            s.Density = 160;
            s.Twice(() => s.Stroke([(0.62, -0.2), (0.45, 1.4)], 0.08, 0.06));
            s.Bar((-0.5, 0.15), (0.48, 0.75), 0.03);
            s.Bar((0.5, 0.15), (-0.48, 0.75), 0.03);
            s.Bar((-0.47, 0.8), (0.46, 1.35), 0.025);
            s.Plank((-0.62, 1.47), (0.62, 1.47), 0.07);
            s.Railing((-0.58, 1.5), (0.2, 1.5), 0.3, 0.2);
            // The cask's own trestle behind the deck, of heavy timbers.
            foreach (var x in new[] { 0.72, 1.42 })
                s.Stroke([(x, -0.2), (x + (x < 1 ? 0.06 : -0.05), 2.05)], 0.07, 0.055);
            s.Bar((0.74, 0.5), (1.4, 1.3), 0.03);
            s.Bar((1.4, 0.5), (0.76, 1.3), 0.03);
            s.Plank((0.58, 2.05), (1.58, 2.05), 0.06);
            var (left, right, foot, top) = (0.6, 1.56, 2.08, 2.95);
            s.Polygon((left + 0.02, foot), (left - 0.03, (foot + top) / 2), (left + 0.01, top), (right - 0.01, top), (right + 0.03, (foot + top) / 2), (right - 0.02, foot));
            s.Polygon((left - 0.05, top - 0.01), (1.08, top + 0.3), (right + 0.05, top - 0.01));
            s.Bar((1.08, top + 0.26), (1.09, top + 0.38), 0.025);
            s.Score(() =>
            {
                for (var x = left + 0.1; x < right - 0.05; x += 0.11)
                    s.Bar((x + s.Jitter(0.01), foot + 0.04), (x + s.Jitter(0.01), top - 0.04), 0.012);
            }, 0.35);
            foreach (var y in new[] { foot + 0.1, foot + 0.4, foot + 0.65, top - 0.08 })
                s.Stroke([(left - 0.05, y), ((left + right) / 2, y - 0.015), (right + 0.05, y)], 0.03);
            // Water has run down the staves and frozen into icicles at the bottom hoop.
            foreach (var x in new[] { 0.72, 0.98, 1.3, 1.46 })
                s.Polygon((x - 0.025, foot + 0.08), (x + s.Jitter(0.01), foot + 0.08 - s.Between(0.08, 0.2)), (x + 0.025, foot + 0.08));
            s.Pipe([(1.5, foot + 0.3), (1.75, foot + 0.2), (2.05, foot - 0.2)], 0.06);
            s.Polygon((2.0, foot - 0.18), (2.12, foot - 0.26), (2.14, foot - 0.2), (2.05, foot - 0.13));
            s.Chain((1.1, top + 0.05), (2.0, foot - 0.15), 0.2, 0.04);
            s.Bar((0.55, foot + 0.1), (0.55, top - 0.05), 0.02);
            s.Disc((0.55, foot + 0.55), 0.04);
            s.Ladder((0.78, -0.1), (0.55, 1.5), 0.14, 0.018);
        });
        // A bay of the gallery where the brick arch went in the first winter and was made good in iron: riveted plate
        // girders across on lattice piers, a strut shored under the span with timbers where it sagged.
        Add("gallery-girder", s =>
        {
            s.Density = 100;
            s.Twice(() =>
            {
                s.Box(0.66, -1, 0.36, 4.6);
                s.Cut(() => s.Box(0.74, 2.3, 0.2, 0.5));
                s.Truss((0.84, -1), (0.84, 2.1), 0.34, 0.26, 6, 0.04);
            });
            s.Cut(() => s.Box(-0.64, -1, 1.28, 3.3));
            s.Twice(() => s.Truss((0.84, -1), (0.84, 2.3), 0.34, 0.26, 6, 0.04));
            // The plate girder: a deep web between flanges, stiffeners at every panel and rows of rivets along it.
            s.Box(-1.02, 1.7, 2.04, 0.55);
            s.Score(() =>
            {
                for (var x = -0.9; x < 0.95; x += 0.3)
                    s.Bar((x, 1.78), (x, 2.17), 0.035);
                s.Rivets((-0.98, 1.76), (0.98, 1.76), 0.02, 0.08);
                s.Rivets((-0.98, 2.19), (0.98, 2.19), 0.02, 0.08);
            }, 0.4);
            s.Cut(() =>
            {
                s.Polygon((0.12, 1.86), (0.2, 1.98), (0.31, 1.93), (0.27, 2.08), (0.16, 2.1), (0.07, 2.0));
            });
            s.Worn([(-1.02, 1.7), (-0.6, 1.62), (0, 1.58), (0.5, 1.63), (1.02, 1.7)], 0.008, 0.05);
            // The timber shore under the sag: a post on a sill of sleepers, and two rakers wedged to it.
            s.Plank((-0.05, -0.8), (0.0, 1.6), 0.1);
            s.Plank((-0.55, -0.8), (-0.04, 1.2), 0.07);
            s.Plank((0.5, -0.8), (0.02, 1.35), 0.07);
            s.Box(-0.7, -0.9, 1.4, 0.12);
            s.Box(-0.35, 1.5, 0.7, 0.1);
            s.Chain((-0.7, 1.6), (-0.6, 0.9), 0.03, 0.04);
        });
        // A roof bay rebuilt after a fire: a lattice of plain diagonals in place of the cross braces, and the glazing
        // that was lost sheeted over with iron, ragged where the sheets have lifted, a last strip of glass along the top.
        Add("roof-sheeted", s =>
        {
            RoofBay(s, () =>
            {
                const double Step = BayHalf / 3;
                for (var x = -BayHalf; x < BayHalf - 0.01; x += Step)
                {
                    s.Bar((x, BaySill), (x + Step / 2, BayHead), 0.04);
                    s.Bar((x + Step / 2, BayHead), (x + Step, BaySill), 0.04);
                }
                s.Bar((-BayHalf, 1.12), (BayHalf, 1.12), 0.03);
                for (var x = -BayHalf + 0.06; x < BayHalf - 0.3; x += s.Between(0.32, 0.46))
                {
                    var right = Math.Min(x + s.Between(0.3, 0.44), BayHalf - 0.04);
                    s.Polygon((x, BaySill), (x + s.Jitter(0.02), 1.02 + s.Jitter(0.04)), ((x + right) / 2, 1.06 + s.Jitter(0.05)), (right, 1.0 + s.Jitter(0.05)), (right, BaySill));
                }
            }, plated: true);
            s.Ink("#fff", 0.6);
            s.Polygon((-0.4, 1.16), (-0.3, 1.3), (-0.22, 1.18), (-0.1, 1.34), (-0.05, 1.16));
        });
        // A length of line the frost and the shelling have lifted: the rail sprung up off the ballast in a long bow,
        // a sleeper still hanging from its chair, the rest kicked askew, and dead weeds through the stones.
        AddKinds("rail-buckled", 2, (s, kind) =>
        {
            s.Density = 130;
            var rise = kind == 0 ? 0.5 : 0.32;
            List<Point> bank = [(-1.3, -0.14)];
            for (var x = -1.25; x < 1.3; x += s.Between(0.08, 0.18))
                bank.Add((x, s.Between(0.0, 0.05) + 0.08 * Math.Max(0, 1 - Math.Abs(x - 0.2) / 0.9)));
            bank.Add((1.3, -0.14));
            s.Worn([.. bank], 0.012, 0.06);
            for (var stone = s.Count(8, 13); stone > 0; stone--)
                s.Rock((s.Jitter(1.2), s.Between(0.02, 0.09)), s.Between(0.03, 0.07), s.Between(0.02, 0.045));
            var bow = Lines.Smooth([(-1.3, 0.09), (-0.6, 0.1), (-0.2, 0.1 + rise * 0.45), (0.25, 0.1 + rise), (0.7, 0.1 + rise * 0.7), (1.0, 0.16), (1.3, 0.1)]);
            s.Stroke(bow, 0.034);
            s.Stroke([.. bow.Select(point => point + (0.03, 0.03))], 0.018);
            // The sleeper still chaired to the rail, swung down under the bow, and the others thrown about.
            s.At((0.18, 0.1 + rise - 0.05), () => s.Box(-0.035, -0.34, 0.07, 0.36, 0.01), kind == 0 ? 14 : -22);
            foreach (var (x, turn) in new[] { (-1.05, 3.0), (-0.72, -6.0), (-0.42, 18.0), (0.62, -31.0), (1.08, 8.0) })
                s.At((x + s.Jitter(0.03), 0.06), () => s.Box(-0.08, -0.04, 0.16, 0.08, 0.012), turn + s.Jitter(4));
            for (var tuft = s.Count(3, 5); tuft > 0; tuft--)
            {
                var foot = new Point(s.Jitter(1.1), 0.07);
                for (var blade = 0; blade < 4; blade++)
                    s.Blade(foot + (s.Jitter(0.04), 0), 90 + s.Jitter(35), s.Between(0.1, 0.24), 0.014, s.Jitter(20));
            }
        });
        // A goods van standing where it was left: its sliding door run half open on its rails, the roof dented by a
        // falling shell casing with the walkway along it bent, a brake wheel on its staff at one end and the couplings
        // hanging at both.
        Add("boxcar", s =>
        {
            static double Roof(double x) => 1.64 + 0.04 * Math.Cos(x * 1.05) - 0.16 * Math.Max(0, 1 - Math.Abs(x - 0.55) / 0.38);
            List<Point> roof = [(1.47, 1.56)];
            for (var x = 1.38; x > -1.45; x -= s.Between(0.1, 0.18))
                roof.Add((x, Roof(x) + s.Jitter(0.01)));
            roof.Add((-1.52, 1.55));
            s.Worn([(-1.45, 0.45), (-1.47, 1.5), .. roof.AsEnumerable().Reverse(), (1.47, 1.5), (1.45, 0.45)], 0.008, 0.06);
            s.Box(-1.5, 0.36, 3, 0.12);
            s.Solid();
            RailArt.Bogies(s);
            // Springs and axle boxes on the bogies, and the brake rigging slung between them.
            s.Twice(() =>
            {
                s.Box(0.86, 0.26, 0.16, 0.07, 0.02);
                s.Stroke([(0.78, 0.33), (0.94, 0.3), (1.1, 0.33)], 0.03, 0.04, 0.03);
            });
            s.Stroke([(-0.6, 0.38), (-0.3, 0.2), (0.3, 0.2), (0.6, 0.38)], 0.025);
            // The doorway: the door slid off to the right over the planks, and a gap of fog where it stood, the load
            // of sacks slumped against the far side.
            s.Cut(() =>
            {
                s.Polygon((-0.62, 0.55), (-0.63, 1.36), (-0.12, 1.37), (-0.1, 0.55));
                // Planks sprung at the corner and a shell splinter's hole through the side.
                s.Polygon((1.22, 0.52), (1.37, 0.52), (1.36, 0.92), (1.3, 1.05), (1.25, 0.88));
                s.Worn([(-1.12, 1.08), (-0.98, 1.18), (-0.86, 1.1), (-0.9, 0.98), (-1.05, 0.96)], 0.02, 0.03);
            });
            s.Blob((-0.6, 0.52), (-0.58, 0.72), (-0.45, 0.78), (-0.3, 0.7), (-0.14, 0.74), (-0.1, 0.52));
            s.Blob((-0.58, 0.7), (-0.5, 0.9), (-0.36, 0.92), (-0.3, 0.74));
            s.Bar((-0.64, 0.5), (-0.64, 1.4), 0.05);
            // The door itself, its edge standing proud of the side, hung from the top rail.
            s.At((0.02, 0.46), () =>
            {
                s.Cut(() =>
                {
                    s.Bar((-0.11, 0.0), (-0.11, 0.96), 0.035);
                    s.Bar((0.92, 0.04), (0.92, 0.98), 0.03);
                });
                s.Score(() =>
                {
                    s.Bar((-0.04, 0.05), (0.86, 0.9), 0.022);
                    s.Bar((-0.04, 0.9), (0.86, 0.9), 0.02);
                    s.Bar((-0.04, 0.48), (0.86, 0.48), 0.02);
                }, 0.35);
            }, -1);
            s.Bar((-0.8, 1.44), (1.05, 1.46), 0.04);
            s.Bar((-0.8, 0.5), (1.05, 0.48), 0.035);
            // Planks either side, each seam a groove, and one board split and bowed.
            s.Score(() =>
            {
                for (var x = -1.34; x < -0.7; x += s.Between(0.15, 0.2))
                    s.Bar((x, 0.56), (x + s.Jitter(0.01), 1.4), 0.014);
                for (var x = 1.0; x < 1.2; x += 0.16)
                    s.Bar((x, 0.56), (x + s.Jitter(0.01), 1.42), 0.014);
                s.Bar((-1.4, 0.56), (-0.7, 1.4), 0.02);
            }, 0.25);
            // The walkway along the roof on its saddles, bent down into the dent, and the ladder up the end.
            List<Point> walk = [];
            for (var x = -1.35; x < 1.4; x += 0.12)
                walk.Add((x, Roof(x) + 0.07));
            s.Stroke([.. walk], 0.035);
            for (var x = -1.2; x < 1.4; x += 0.4)
                s.Bar((x, Roof(x) - 0.01), (x, Roof(x) + 0.07), 0.03);
            s.Ladder((1.57, 0.45), (1.57, 1.58), 0.12, 0.018);
            // The brake staff up the near end, its wheel turned a little off true.
            s.Bar((-1.56, 0.42), (-1.58, 1.78), 0.03);
            s.At((-1.58, 1.8), () => s.Wheel(default, 0.13, 5, 0.2), 0, 1);
            s.Oval((-1.58, 1.8), 0.15, 0.035);
            // The couplings: a screw link hanging off the hook at each end.
            s.Chain((-1.7, 0.36), (-1.92, 0.3), 0.06, 0.045);
            s.Chain((1.7, 0.36), (1.9, 0.22), 0.05, 0.045);
            s.Bar((-1.55, 0.36), (-1.72, 0.36), 0.05);
            s.Bar((1.55, 0.36), (1.72, 0.36), 0.05);
            // Snow on the roof, drifted into the dent.
            for (var x = -1.2; x < 1.3; x += s.Between(0.4, 0.6))
                s.Oval((x, Roof(x) + 0.01), s.Between(0.2, 0.32), s.Between(0.025, 0.04), s.Jitter(4));
            s.Oval((0.55, Roof(0.55) + 0.04), 0.26, 0.06);
        });
        // The coaling tower that took over from the stage: a tall bunker on four legs, its chutes hung over the roads,
        // the skip hoist's inclined way up one side, and the winding house perched on top.
        Add("coaling-tower", s =>
        {
            s.Density = 70;
            s.Worn([(-1.05, 1.7), (-1.1, 3.9), (1.05, 3.95), (1.1, 1.7), (0.6, 1.25), (-0.6, 1.25)], 0.012, 0.08);
            s.Worn([(-0.55, 3.9), (-0.52, 4.55), (0.5, 4.55), (0.55, 3.9)], 0.01, 0.06);
            s.Polygon((-0.65, 4.5), (0, 4.8), (0.65, 4.5));
            foreach (var x in new[] { -0.95, -0.35, 0.35, 0.95 })
                s.Bar((x, -0.5), (x * 0.98, 1.72), 0.1);
            s.Bar((-0.95, 0.6), (0.95, 0.6), 0.05);
            s.Bar((-0.95, -0.1), (0.35, 0.6), 0.04);
            s.Bar((0.35, -0.1), (0.95, 0.6), 0.04);
            // The chutes, one lowered, one still run up.
            s.Stroke([(-0.45, 1.3), (-1.25, 0.85)], 0.14, 0.1);
            s.Stroke([(0.45, 1.3), (1.05, 1.2)], 0.12, 0.09);
            // The inclined way for the skips, up from the ground to the bunker's top.
            s.Truss((2.6, -0.5), (1.05, 3.7), 0.22, 0.2, 8, 0.03);
            s.Box(1.05, 3.55, 0.25, 0.4, 0.02);
            s.Cut(() =>
            {
                s.Panes((0, 4.25), 0.55, 0.26, 3, 1, 0.05);
                for (var y = 2.0; y < 3.8; y += 0.55)
                    s.Bar((-0.9, y), (0.9, y + s.Jitter(0.02)), 0.025);
                s.Worn([(0.3, 2.7), (0.55, 2.95), (0.7, 2.6), (0.45, 2.4)], 0.03, 0.04);
            });
        });
        // A hand lever for a set of points by the line: its weight on the end of the throw bar, the box it pivots in on
        // a sleeper, the rod run off along the ballast to the switch blades, and the lamp that showed which way it lay.
        Add("point-lever", s =>
        {
            s.Worn([(-0.7, -0.1), (-0.68, 0.06), (0.5, 0.07), (0.52, -0.1)], 0.008, 0.05);
            s.Box(-0.2, 0.05, 0.34, 0.2, 0.03);
            s.Bar((-0.03, 0.22), (-0.52, 0.72), 0.045);
            s.Oval((-0.56, 0.77), 0.1, 0.07, 40);
            s.Bar((-0.18, 0.12), (-0.3, 0.24), 0.03);
            s.Stroke([(0.14, 0.1), (0.9, 0.06), (1.6, 0.07)], 0.03, 0.025, 0.025);
            foreach (var x in new[] { 0.6, 1.1, 1.5 })
                s.Bar((x, -0.02), (x, 0.08), 0.04);
            // The blades themselves, sprung a little off the stock rail.
            s.Stroke([(1.3, 0.1), (1.8, 0.12), (2.2, 0.1)], 0.028, 0.03, 0.03);
            s.Box(1.62, 0.03, 0.28, 0.08, 0.02);
            s.Bar((0.35, 0.05), (0.35, 0.5), 0.035);
            s.Box(0.27, 0.48, 0.16, 0.18, 0.03);
            s.Cut(() => s.Disc((0.35, 0.57), 0.04));
            s.Polygon((0.28, 0.66), (0.35, 0.72), (0.42, 0.66));
            s.Tuft((-0.45, 0.0), 0.28, 10);
            s.SeedGrass((0.9, 0.05), 0.34);
        });
        // The cable trough along the edge of the bed: concrete sections end to end, their lids lifted or broken by the
        // shelling, and the signal cables looping out of the gap where one was taken.
        Add("cable-trough", s =>
        {
            for (var x = -1.5; x < 1.45; x += 0.5)
            {
                if (x is > -0.1 and < 0.4)
                {
                    s.Limb([(x, 0.1), (x + 0.15, 0.3), (x + 0.3, 0.22), (x + 0.45, 0.12)], 0.03, 0.035, 0.03);
                    s.Limb([(x + 0.05, 0.1), (x + 0.22, 0.2), (x + 0.4, 0.28), (x + 0.5, 0.1)], 0.025, 0.03, 0.025);
                    continue;
                }
                var tilt = s.Chance(0.35) ? s.Between(-9, 9) : s.Jitter(1.5);
                s.At((x + 0.25, 0.12 + Math.Abs(tilt) * 0.006), () => s.Worn([(-0.24, -0.05), (-0.23, 0.04), (0.23, 0.05), (0.24, -0.05)], 0.008, 0.05), tilt);
                s.Worn([(x, -0.14), (x + 0.01, 0.08), (x + 0.49, 0.08 + s.Jitter(0.01)), (x + 0.5, -0.14)], 0.008, 0.05);
            }
            s.Rock((-0.7, 0.12), 0.12, 0.07);
            s.Tuft((0.9, 0.12), 0.22, 9);
            s.SeedGrass((-1.2, 0.1), 0.3);
        });
        // A stop at the end of a siding: the rails bent up into a baulk across two timber posts, a sprung buffer on
        // its face towards the line with its plunger and dished head, the lamp on its bracket over the beam, and a
        // little earth and weeds banked low behind it.
        Add("buffer-stop", s =>
        {
            s.Blob((0.1, -0.1), (0.28, 0.18), (0.5, 0.24), (0.78, 0.12), (0.95, -0.1));
            s.Stroke([(-1.4, 0.06), (-0.55, 0.07), (-0.2, 0.14), (0.02, 0.36)], 0.03, 0.03, 0.035, 0.035);
            s.Worn([(-0.02, 0.0), (-0.03, 0.6), (0.1, 0.62), (0.11, 0.0)], 0.008, 0.04);
            s.Worn([(0.15, 0.0), (0.14, 0.55), (0.26, 0.57), (0.27, 0.0)], 0.008, 0.04);
            s.Bar((0.26, 0.42), (0.62, 0.05), 0.045);
            // The baulk, its corner split, bolted through to the posts.
            s.Worn([(-0.16, 0.4), (-0.17, 0.58), (0.3, 0.61), (0.33, 0.5), (0.31, 0.41)], 0.01, 0.05);
            s.Cut(() =>
            {
                s.Bar((-0.1, 0.5), (0.25, 0.515), 0.012);
                s.Disc((0.04, 0.45), 0.012);
                s.Disc((0.2, 0.455), 0.012);
            });
            // The buffer: a housing with its spring's coils, the plunger and the dished head.
            s.Box(-0.36, 0.455, 0.2, 0.085, 0.01);
            s.Cut(() =>
            {
                for (var x = -0.33; x < -0.19; x += 0.035)
                    s.Bar((x, 0.465), (x + 0.015, 0.53), 0.008);
            });
            s.Bar((-0.44, 0.497), (-0.35, 0.497), 0.035);
            s.Oval((-0.455, 0.497), 0.025, 0.08);
            // The lamp on its bracket, its hood and its lens unlit.
            s.Bar((0.16, 0.6), (0.17, 0.84), 0.025);
            s.Bar((0.17, 0.8), (0.05, 0.84), 0.018);
            s.Worn([(-0.03, 0.76), (-0.04, 0.9), (0.0, 0.95), (0.12, 0.95), (0.14, 0.9), (0.13, 0.76)], 0.006, 0.03);
            s.Cut(() => s.Disc((0.045, 0.85), 0.03));
            s.Tuft((0.6, 0.18), 0.22, 9);
            s.SeedGrass((0.85, 0.05), 0.28);
        });
        // A bay rebuilt in iron after an old fire: no arch, but a lattice girder across between the brick piers, a
        // cast column under its middle with curved brackets, and a gate of bars across one half.
        Add("gallery-lattice", s =>
        {
            s.Density = 100;
            s.Box(-1.02, -1, 2.04, 4.6);
            s.Cut(() =>
            {
                s.Box(-0.8, 0.45, 1.6, 1.55);
                // The girder's web, open in triangles between its flanges.
                for (var x = -0.8; x < 0.78; x += 0.2)
                {
                    s.Polygon((x + 0.025, 2.09), (x + 0.1, 2.36), (x + 0.175, 2.09));
                    s.Polygon((x + 0.125, 2.38), (x + 0.2, 2.11), (x + 0.275, 2.38));
                }
                // Courses of brick through the piers and the wall above.
                for (var y = -0.75; y < 3.45; y += 0.26)
                {
                    if (y is > 0.3 and < 2.5)
                    {
                        foreach (var side in new[] { -1, 1 })
                        {
                            if (!s.Chance(0.25))
                                s.Bar((side * s.Between(0.84, 0.88), y + s.Jitter(0.01)), (side * s.Between(0.9, 0.98), y), 0.014);
                        }
                        continue;
                    }
                    for (var x = -0.95 + s.Between(0, 0.3); x < 0.9; x += s.Between(0.4, 0.8))
                        s.Bar((x, y + s.Jitter(0.01)), (x + s.Between(0.2, 0.45), y + s.Jitter(0.01)), 0.014);
                }
            });
            s.Rivets((-0.75, 2.06), (0.75, 2.06), 0.014, 0.12);
            // The column and its brackets, one bracket cracked off short.
            s.Bar((0, 0.45), (0, 2.02), 0.08);
            s.Box(-0.08, 0.45, 0.16, 0.1, 0.02);
            s.Box(-0.07, 1.92, 0.14, 0.1, 0.02);
            s.Stroke(Lines.Arc((-0.42, 1.55), 0.42, 0.45, 0, 90).Reverse().ToArray(), 0.03);
            s.Stroke(Lines.Arc((0.42, 1.55), 0.42, 0.45, 90, 150).ToArray(), 0.03);
            // The gate across the left half, one bar bent out.
            for (var x = -0.74; x < -0.05; x += 0.11)
                s.Bar((x, 0.45), (x, 1.5), 0.018);
            s.Bar((-0.78, 1.48), (-0.04, 1.48), 0.03);
            s.Bar((-0.78, 0.8), (-0.04, 0.8), 0.025);
            s.Stroke(Lines.Bent((-0.3, 0.8), 92, 0.7, 14), 0.02);
            for (var x = -0.7; x < 0.75; x += s.Between(0.12, 0.3))
                s.Blade((x, 2.02), -90, s.Between(0.06, 0.26), 0.035);
        });
        // A bogie well wagon carrying a boiler to the works: its deck dropped between the bogies, the boiler chocked
        // and chained down in it, the smokebox door at one end and a tarpaulin tied over the other.
        Add("well-wagon", s =>
        {
            s.Worn([(-1.72, 0.36), (-1.7, 0.5), (-1.15, 0.5), (-1.0, 0.24), (1.0, 0.24), (1.15, 0.5), (1.7, 0.5), (1.72, 0.36),
                (1.2, 0.36), (1.05, 0.12), (-1.05, 0.12), (-1.2, 0.36)], 0.006, 0.05);
            s.Twice(() =>
            {
                s.Wheel((1.22, 0.18), 0.17, 8, 0.25);
                s.Wheel((1.58, 0.18), 0.17, 8, 0.25);
                s.Polygon((1.16, 0.16), (1.3, 0.38), (1.5, 0.38), (1.64, 0.16));
                s.Bar((1.7, 0.44), (1.86, 0.44), 0.05);
                s.Oval((1.86, 0.44), 0.018, 0.07);
            });
            // The boiler, its barrel ringed at the seams, and the chocks under it.
            s.Worn([.. Lines.Arc((0, 0.72), 1.15, 0.46, 0, 360)], 0.006, 0.05);
            s.Oval((-1.12, 0.72), 0.12, 0.44);
            s.Box(-0.9, 0.2, 0.22, 0.22, 0.02);
            s.Box(0.68, 0.2, 0.22, 0.22, 0.02);
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.6, -0.05, 0.5 })
                    s.Stroke(Lines.Arc((x, 0.72), 0.08, 0.44, -80, 80), 0.014);
                s.Ring((-1.14, 0.72), 0.22, 0.02);
            });
            s.Box(-0.3, 1.12, 0.26, 0.2, 0.04);
            // The tarpaulin tied over the firebox end, its corner loose, and the chains down to the deck.
            s.Blob((0.55, 0.32), (0.6, 1.12), (0.95, 1.2), (1.3, 0.9), (1.28, 0.45), (1.1, 0.3));
            s.Stroke([(1.28, 0.5), (1.45, 0.42), (1.52, 0.2)], 0.03, 0.02, 0.012);
            s.Chain((-0.55, 1.15), (-1.05, 0.5), 0.04, 0.04);
            s.Chain((0.2, 1.18), (0.95, 0.5), 0.05, 0.04);
            s.Rubble((-0.2, 1.16), 0.5, 0.06);
        });
        // The goods shed beyond the yard: one long gabled roof with a louvre along its ridge, a canopy out over the
        // loading road on its brackets, tall doors under it, and one end of the roof stripped to its rafters; or the
        // warehouse beside it, shorter and a storey taller, a hoist's beam out over its loft door.
        AddKinds("goods-shed", 2, (s, kind) =>
        {
            s.Density = 70;
            var (left, right, eave, ridge) = kind == 0 ? (-3.4, 3.4, 2.1, 3.1) : (-2.4, 3.4, 2.9, 3.7);
            List<Point> outline = [(left, -0.5), (left, eave), (left + 0.4, eave + 0.25)];
            outline.AddRange([(left + 1.2, ridge - 0.05), (0.3, ridge + 0.02)]);
            outline.AddRange(s.BrokenEdge((1.6, ridge), (2.6, eave + 0.35), 0.14));
            outline.AddRange([(right, eave), (right, -0.5)]);
            s.Worn([.. outline], 0.012, 0.07);
            s.Box(-2.2, ridge - 0.02, 2.4, 0.22, 0.03);
            s.Polygon((-2.3, ridge + 0.18), (-1.0, ridge + 0.34), (0.3, ridge + 0.18));
            // The bare rafters over the stripped end.
            for (var x = 1.7; x < 3.3; x += 0.3)
                s.Bar((x, eave + (3.4 - x) * 0.3), (x - 0.1, eave + (3.4 - x) * 0.3 + 0.4), 0.04);
            s.Bar((1.6, ridge), (3.3, eave + 0.15), 0.05);
            // The canopy along the front, and the brackets under it.
            s.Polygon((left - 0.1, 1.45), (right + 0.4, 1.5), (right + 0.5, 1.32), (left - 0.2, 1.28));
            for (var x = left + 0.5; x < right; x += 1.15)
                s.Stroke(Lines.Arc((x + 0.35, 1.32), 0.35, 0.35, 180, 270).ToArray(), 0.04);
            s.Cut(() =>
            {
                foreach (var x in new[] { -2.5, -0.9, 0.7, 2.3 })
                {
                    if (x == 0.7)
                        s.Box(x - 0.4, -0.5, 0.35, 1.5);
                    else
                        s.Box(x - 0.4, -0.5, 0.8, 1.55);
                }
                for (var x = -2.1; x < 0.2 && kind == 0; x += 0.3)
                    s.Bar((x, ridge + 0.02), (x, ridge + 0.16), 0.05);
                s.Panes((-1.7, 1.85), 0.9, 0.3, 4, 1, 0.05);
                s.Panes((1.5, 1.85), 0.9, 0.3, 4, 1, 0.05);
                if (kind == 1)
                {
                    s.Panes((-0.4, 2.45), 1.6, 0.3, 6, 1, 0.05);
                    s.Box(-1.9, 2.2, 0.4, 0.5);
                }
            });
            if (kind == 1)
            {
                s.Bar((-2.6, 2.95), (-1.6, 2.95), 0.08);
                s.Stroke([(-2.5, 2.95), (-2.5, 2.4)], 0.015);
                s.Box(-2.58, 2.25, 0.16, 0.16, 0.03);
            }
        });
    }

    private static void Gallery(Sketch s, bool railing = true)
    {
        s.Density = 100;
        s.Box(-1.02, -1, 2.04, 4.6);
        s.Cut(() => s.Arch((0, 0.45), 1.45, 1.5));
        // The brickwork: a ring of voussoirs round the arch, courses through the piers and spandrels where the
        // soot has not filled them, and a few bricks spalled out of a pier's face by frost.
        s.Cut(() =>
        {
            const double Ring = 0.9;
            var centre = new Point(0, 1.225);
            for (var heading = 4.0; heading < 178; heading += s.Between(12, 20))
                s.Bar(centre + Point.Polar(heading, 0.74), centre + Point.Polar(heading, Ring - 0.02), 0.016);
            s.Stroke(Lines.Arc(centre, Ring, Ring, 2, 178), 0.026);
            for (var y = -0.75; y < 3.45; y += 0.26)
            {
                var open = y < centre.Y ? 0.76 : y < centre.Y + Ring + 0.02 ? Math.Sqrt(Ring * Ring - Math.Pow(y - centre.Y, 2)) + 0.04 : 0;
                foreach (var side in new[] { -1, 1 })
                {
                    if (s.Chance(0.25))
                        continue;
                    var (from, to) = (side * open, side * 0.98);
                    if (Math.Abs(to - from) > 0.08)
                        s.Bar((from + side * s.Between(0, 0.06), y + s.Jitter(0.01)), (to - side * s.Between(0, 0.1), y + s.Jitter(0.01)), 0.014);
                }
            }
            for (var spall = s.Count(1, 3); spall > 0; spall--)
            {
                var (x, y) = ((s.Chance(0.5) ? -1 : 1) * s.Between(0.8, 0.95), s.Between(-0.4, 2.8));
                s.Polygon((x - 0.07, y), (x - 0.07, y + 0.1), (x + 0.01, y + 0.1), (x + 0.01, y + 0.16), (x + 0.08, y + 0.16), (x + 0.08, y - 0.06), (x, y - 0.06), (x, y));
            }
        });
        if (railing)
            s.Railing((-0.75, 0.45), (0.75, 0.45), 0.25, 0.15, 0.02);
        for (var heading = 35; heading < 150; heading += s.Count(7, 16))
            s.Blade(Point.Polar(heading, 0.76) + (0, 1.22), -90, s.Between(0.08, 0.34), 0.04);
    }

    /// <summary>A bay of the platform and its awning, on one post with a bracket either side.</summary>
    private static void Canopy(Sketch s)
    {
        s.Density = 110;
        Platform(s);
        s.Box(-1.52, 1.95, 3.04, 0.16);
        for (var x = -1.45; x < 1.5; x += 0.1)
            s.Blade((x, 1.97), -90, s.Between(0.1, 0.17), 0.1);
        s.Bar((0, 0), (0, 2), 0.07);
        s.Twice(() => s.Stroke(Lines.Arc((0.5, 1.42), 0.5, 0.5, 90, 180), 0.03));
        // The ironwork over the column: a spandrel of a second, tighter arc, a scroll in its corner and the
        // column's cap, and the roof's sheets on their rafters above the valance, some of them blown out.
        s.Twice(() =>
        {
            s.Stroke(Lines.Arc((0.32, 1.62), 0.3, 0.3, 100, 180), 0.022);
            s.Ring((0.2, 1.82), 0.06, 0.018);
            s.Bar((0.06, 1.72), (0.62, 1.94), 0.016);
        });
        s.Box(-0.11, 1.86, 0.22, 0.09, 0.01);
        var gap = s.Between(-1.1, 0.9);
        s.Worn([(-1.5, 2.1), (-1.49, 2.19), (gap - 0.02, 2.2), (gap, 2.1)], 0.004, 0.04);
        s.Worn([(gap + 0.42, 2.1), (gap + 0.44, 2.21), (1.49, 2.2), (1.5, 2.1)], 0.004, 0.04);
        for (var x = gap + 0.08; x < gap + 0.4; x += 0.14)
            s.Bar((x, 2.1), (x + s.Jitter(0.015), 2.2), 0.02);
        s.At((gap + 0.2, 2.2), () => s.Polygon((0, 0), (0.22, 0.03), (0.2, 0.06), (-0.02, 0.04)), s.Jitter(14));
    }

    /// <summary>The platform under an awning: its worn coping overhangs a face of brick courses.</summary>
    private static void Platform(Sketch s, bool shelled = false)
    {
        List<Point> top = [(-1.53, 0.22), (-1.53, 0.3)];
        if (shelled)
            top.AddRange([(-0.3, 0.3), (-0.22, 0.2), (0.05, 0.16), (0.3, 0.24), (0.42, 0.3)]);
        top.AddRange([(1.53, 0.3), (1.53, 0.22)]);
        s.Worn([(-1.52, -0.3), .. top, (1.52, -0.3)], 0.006, 0.06);
        // The coping's edge is chipped and sunk here and there, and a few bricks have come out of the face.
        s.Cut(() =>
        {
            for (var x = -1.4 + s.Between(0, 0.3); x < 1.35; x += s.Between(0.35, 0.8))
            {
                if (shelled && x is > -0.4 and < 0.5)
                    continue;
                var (width, depth) = (s.Between(0.06, 0.18), s.Between(0.025, 0.06));
                s.Polygon((x, 0.32), (x + width * 0.3, 0.3 - depth), (x + width * 0.75, 0.3 - depth * 0.7), (x + width, 0.32));
            }
            for (var brick = 0; brick < 3; brick++)
            {
                var (x, y) = (s.Between(-1.3, 1.2), -0.2 + s.Count(0, 3) * 0.09);
                s.Box(x, y, s.Between(0.12, 0.2), 0.07);
            }
        });
        s.Cut(() =>
        {
            for (var y = 0.14; y > -0.2; y -= 0.09)
            {
                for (var x = -1.5 + s.Between(0, 0.3); x < 1.4; x += s.Between(0.3, 0.8))
                    s.Bar((x, y + s.Jitter(0.005)), (x + s.Between(0.1, 0.4), y + s.Jitter(0.005)), 0.007);
            }
        });
    }

    /// <summary>A flat wagon's bed and bogies, with its buffers.</summary>
    private static void Flatcar(Sketch s)
    {
        s.Box(-1.55, 0.34, 3.1, 0.16);
        s.Twice(() =>
        {
            s.Wheel((0.72, 0.18), 0.19, 8, 0.25);
            s.Wheel((1.16, 0.18), 0.19, 8, 0.25);
            s.Bar((1.5, 0.42), (1.68, 0.42), 0.05);
        });
    }

    // Where the train shed's roof bays end to either side, and where their glazing runs from and to.
    private const double BayHalf = 1.25, BaySill = 0.3, BayHead = 1.4;

    /// <summary>
    /// A bay of the shed's roof: its glazing, the eaves girder's lattice under it, and cut out of the glazing the sill,
    /// the posts at its ends, their knee braces, and whatever bars of its own the bay still has.
    /// </summary>
    private static void RoofBay(Sketch s, Action bars, bool plated = false)
    {
        s.Density = 90;
        s.Settle();
        s.Ink("#fff", 0.3);
        s.Box(-BayHalf, BaySill, BayHalf * 2, BayHead - BaySill);
        // A lattice eaves girder, or, where one was replaced, a plate girder with a row of holes punched through its web.
        for (var x = -BayHalf; x < BayHalf - 0.01 && !plated; x += 0.25)
        {
            s.Polygon((x + 0.035, 0.07), (x + 0.125, 0.24), (x + 0.215, 0.07));
            s.Polygon((x + 0.16, 0.26), (x + 0.25, 0.09), (x + 0.34, 0.26));
        }
        for (var x = -BayHalf + 0.22; x < BayHalf - 0.1 && plated; x += 0.42)
            s.Oval((x, 0.165), 0.1, 0.062);
        s.Cut(() =>
        {
            s.Bar((-BayHalf, BaySill + 0.02), (BayHalf, BaySill + 0.02), 0.05);
            s.Bar((-BayHalf, BaySill), (-BayHalf, BayHead), 0.09);
            s.Bar((BayHalf, BaySill), (BayHalf, BayHead), 0.09);
            s.Bar((-BayHalf - 0.1, 0.7), (-BayHalf + 0.35, BaySill), 0.04);
            s.Bar((BayHalf + 0.1, 0.7), (BayHalf - 0.35, BaySill), 0.04);
            bars();
        });
    }
}
