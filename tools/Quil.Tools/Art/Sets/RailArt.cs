namespace Quil.Tools.Art;

/// <summary>The rail yard and its rolling stock. Wagons stand on their rails with the wheels drawn in.</summary>
public sealed class RailArt : ArtSet
{
    public RailArt() : base("rail")
    {
        Add("locomotive", Locomotive);
        // A yard's tank engine, facing left: its water in a saddle over the boiler, a bunker behind a square cab, and a
        // stovepipe chimney; it stands on the same wheels as the big engine.
        Add("tank-engine", s =>
        {
            TankEngineFrame(s);
            s.Cut(() =>
            {
                s.Box(0.95, 1.45, 0.5, 0.36, 0.06);
                s.Rivets((-1.2, 1.3), (0.5, 1.3), 0.018, 0.14);
            });
            s.Limb([(0.68, 2.0), (1.22, 2.08), (1.78, 2.0)], 0.06, 0.1, 0.06);
            s.Box(-1.55, 1.7, 0.2, 0.55);
            s.Box(-1.62, 2.2, 0.34, 0.06);
            s.Box(-0.45, 1.8, 0.32, 0.2, 0.1);
            s.Rubble((1.8, 1.5), 0.35, 0.16);
            s.Oval((-1.85, 1.05), 0.12, 0.3);
            s.Wheel((-1.5, 0.2), 0.2, 8, 0.22);
            s.Wheel((1.6, 0.24), 0.24, 8, 0.22);
        });
        Add("driver-wheel", s =>
        {
            s.Wheel(default, 0.42, 14, 0.14);
            s.Polygon(Lines.Arc(default, 0.38, 0.38, 215, 325));
        });
        // A goods van long out of paint: its roof sags between the carlines under the snow, the planks have sprung
        // at one corner, and the door hangs off its lower rail, run a little open.
        Add("boxcar", s => Wagon(s, () => VanBody(s), () =>
        {
            // The planks' seams are tight: they only darken the side, and light comes through at the sprung corner alone.
            s.Score(() =>
            {
                for (var x = -1.3; x < 1.35; x += s.Between(0.14, 0.22))
                {
                    if (x is < -0.5 or > 0.45)
                        s.Bar((x, 0.56), (x + s.Jitter(0.01), s.Between(1.3, 1.46)), 0.012);
                }
            }, 0.12);
            s.Cut(() => s.Polygon((1.2, 0.5), (1.35, 0.5), (1.34, 0.9), (1.28, 1.02), (1.24, 0.86)));
            s.At((0.02, 0.44), () =>
            {
                s.Worn([(-0.45, -0.04), (-0.48, 1.12), (0.46, 1.14), (0.47, 0.02)], 0.008, 0.08);
                s.Score(() =>
                {
                    s.Bar((-0.38, 0.06), (-0.39, 1.04), 0.014);
                    s.Bar((0.4, 0.1), (0.39, 1.05), 0.014);
                }, 0.22);
            }, -4);
            s.Bar((-0.7, 1.5), (0.75, 1.52), 0.035);
            s.Bar((-0.7, 0.47), (0.75, 0.45), 0.03);
            s.Stroke(Lines.Bent((1.53, 0.45), 92, 1.15, -6), 0.03);
            for (var y = 0.55; y < 1.5; y += 0.16)
                s.Bar((1.52, y), (1.62, y + 0.01), 0.02);
        }));
        // A cattle wagon: the boxcar's body with slatted sides for air, and its door run a hand's width open. The slats
        // are boards with a finger's gap between them, broken up by the stanchions and a brace, and here and there one
        // kicked out or split short.
        Add("cattle-wagon", s => Wagon(s, () => VanBody(s), () =>
        {
            var sides = new[] { (-1.34, -0.5), (0.5, 1.34) };
            s.Cut(() =>
            {
                foreach (var (left, right) in sides)
                {
                    var posts = new[] { left, double.Lerp(left, right, 0.36), double.Lerp(left, right, 0.7), right };
                    for (var y = 1.02; y < 1.46; y += 0.085)
                    {
                        for (var bay = 0; bay < posts.Length - 1; bay++)
                        {
                            if (s.Chance(0.22))
                                continue;
                            var (from, to) = (posts[bay] + 0.04 + s.Between(0, 0.03), posts[bay + 1] - 0.04 - s.Between(0, 0.05));
                            var kicked = s.Chance(0.08);
                            s.Stroke([(from, y), (double.Lerp(from, to, 0.5), y + s.Jitter(0.004)), (to, y + s.Jitter(0.006))],
                                kicked ? 0.035 : 0.011, kicked ? 0.05 : 0.014, kicked ? 0.03 : 0.009);
                        }
                    }
                }
                s.Box(0.28, 0.55, 0.035, 0.95);
            });
            foreach (var (left, right) in sides)
            {
                for (var share = 0.36; share < 0.8; share += 0.34)
                    s.Bar((double.Lerp(left, right, share), 0.98), (double.Lerp(left, right, share), 1.5), 0.035);
                s.Bar((left + 0.05, 0.98), (right - 0.05, 1.48), 0.03);
                s.Bar((left, 0.97), (right, 0.97), 0.04);
                s.Rivets((left + 0.1, 0.97), (right - 0.1, 0.97), 0.014, 0.16);
            }
            s.Bar((-0.5, 1.62), (0.6, 1.62), 0.04);
            s.Bar((-0.5, 0.5), (0.6, 0.5), 0.03);
            foreach (var x in new[] { -1.45, -0.5, 0.5, 1.45 })
                s.Bar((x, 0.45), (x, 1.6), 0.06);
            // A slat kicked out at the end, hanging by one nail.
            s.Plank((1.4, 1.12), (1.72, 0.62), 0.05);
        }));
        // The guard's van at a train's tail: a veranda with a railing, a stove pipe, a lookout and a tail lamp.
        Add("brake-van", s => Wagon(s, () =>
        {
            s.Box(-0.95, 0.45, 2.4, 1.1);
            s.Polygon(Lines.Arc((0, 1.55), 1.58, 0.15, 0, 180));
            s.Box(0.55, 1.55, 0.5, 0.3, 0.04);
        }, () =>
        {
            s.Cut(() =>
            {
                s.Panes((-0.55, 1.2), 0.34, 0.3, 2, 1, 0.04);
                s.Panes((0.8, 1.72), 0.3, 0.12, 2, 1, 0.03);
                s.Box(-0.15, 1.0, 0.24, 0.36, 0.03);
            });
            s.Railing((-1.5, 0.48), (-0.95, 0.48), 0.5, 0.11, 0.02);
            s.Bar((-1.45, 0.48), (-1.45, 1.6), 0.04);
            s.Pipe([(0.1, 1.6), (0.1, 1.95)], 0.06);
            s.Oval((0.1, 2.0), 0.07, 0.03);
            s.Bar((1.45, 1.25), (1.55, 1.25), 0.03);
            s.Box(1.52, 1.12, 0.1, 0.16, 0.03);
        }));
        // A tank wagon that has had a hard war: its barrel strapped down to the frame, a seam and its bands showing
        // through the soot, the manhole lid thrown open on its dome, and a ladder up one end.
        Add("tanker", s => Wagon(s, () =>
        {
            var barrel = Lines.Arc((0, 0.995), 1.4, 0.475).Select(point => point with { X = point.X * 0.3 + Math.Sign(point.X) * 0.98 }).ToArray();
            s.Worn(barrel, 0.005, 0.05);
            s.Box(-0.22, 1.4, 0.44, 0.2, 0.05);
            s.Box(-0.28, 1.58, 0.56, 0.05, 0.02);
        }, () =>
        {
            s.Score(() =>
            {
                s.Bar((-1.25, 1.0), (1.25, 1.0), 0.012);
                foreach (var x in new[] { -0.95, -0.3, 0.3, 0.95 })
                    s.Bar((x, 0.6), (x, 1.4), 0.03);
            }, 0.2);
            s.Rivets((-1.2, 1.04), (1.2, 1.04), 0.012, 0.12);
            s.Plank((0.26, 1.64), (0.48, 1.8), 0.03);
            s.Railing((-0.6, 1.45), (0.6, 1.45), 0.28, 0.3, 0.016);
            s.Twice(() =>
            {
                s.Polygon((0.6, 0.45), (0.7, 0.7), (1.1, 0.7), (1.2, 0.45));
                s.Bar((0.95, 1.42), (1.02, 0.5), 0.02);
            });
            s.Ladder((1.5, 0.45), (1.38, 1.3), 0.12, 0.016);
            s.Pipe([(-0.1, 0.55), (-0.1, 0.4), (0.12, 0.37)], 0.045);
            s.Oval((0.14, 0.37), 0.03, 0.05);
        }));
        Add("coal-wagon", s => Wagon(s, () =>
        {
            s.Polygon((-1.25, 0.45), (-1.45, 1.2), (1.45, 1.2), (1.25, 0.45));
            for (var x = -1.2; x < 1.25; x += 0.12)
                s.Rock((x, 1.15), 0.34, 0.38 - x * x * 0.17);
        }, () => s.Bar((-1.5, 1.18), (1.5, 1.18), 0.06)));
        // A dropside wagon of the permanent way gang, loaded with sleepers stacked crosswise so that their ends show,
        // new rails laid along the top and chained down over the stanchions.
        Add("sleeper-wagon", s => Wagon(s, () =>
        {
            s.Worn([(-1.45, 0.45), (-1.47, 0.82), (1.47, 0.82), (1.45, 0.45)], 0.006, 0.05);
            var (left, right) = (-1.38, 1.38);
            for (var row = 0; row < 4; row++)
            {
                var y = 0.8 + row * 0.125;
                for (var x = left; x < right - 0.1; x += 0.25)
                    s.Box(x + s.Jitter(0.015), y - 0.01, 0.27, 0.135 + s.Jitter(0.012), 0.012);
                left += s.Between(0.12, 0.3);
                right -= s.Between(0.12, 0.3);
            }
            s.Bar((-1.72, 1.32), (1.62, 1.33), 0.05);
        }, () =>
        {
            foreach (var x in new[] { -0.98, 0.02, 1.0 })
                s.Box(x - 0.03, 0.4, 0.06, 0.1, 0.01);
            foreach (var x in new[] { -1.45, 1.45 })
                s.Bar((x, 0.45), (x, 1.2), 0.045);
            s.Chain((-1.45, 1.18), (-0.2, 1.36), 0.04, 0.04);
            s.Chain((0.3, 1.36), (1.45, 1.18), 0.04, 0.04);
            s.Box(-1.55, 0.5, 0.1, 0.18, 0.02);
        }));
        Add("signal", s =>
        {
            s.Density = 180;
            s.Truss((0, -0.2), (0, 2.5), 0.16, 0.08, 16, 0.022);
            s.Blade((0, 2.5), 90, 0.22, 0.08);
            s.At((0, 2.28), () =>
            {
                s.Polygon((0.1, -0.05), (-0.7, -0.06), (-0.62, 0), (-0.7, 0.06), (0.1, 0.05));
                s.Ring((0.17, 0), 0.06, 0.025);
            }, turn: -25);
            s.Ladder((0.45, -0.1), (0.14, 2), 0.12, 0.016);
        });
        Add("gantry", s =>
        {
            s.Density = 110;
            s.Twice(() => s.Truss((2.2, -0.4), (2.2, 2.9), 0.36, 0.26, 9, 0.045));
            s.Truss((-2.5, 2.75), (2.5, 2.75), 0.34, 0.34, 14, 0.045);
            s.Railing((-2.5, 2.92), (2.5, 2.92), 0.3, 0.4);
            foreach (var x in new[] { -1.1, 0.2, 1.3 })
                s.Box(x, 2.1, 0.2, 0.55, 0.09);
        });
        // Coal tipped from the chutes: a slumped heap of lumps with a second hump where a load fell short, spill
        // at its feet, and what the stokers left there: a shovel in it, a tub to fill, or boards to hold its flank.
        AddKinds("coal-heap", 3, (s, left) => CoalHeap(s, left));
        Add("chute", s =>
        {
            s.Polygon((-0.2, 0), (-0.22, 0.3), (-0.85, 1), (-0.85, 3), (0.85, 3), (0.85, 1), (0.22, 0.3), (0.2, 0));
            s.Solid();
            s.Twice(() =>
            {
                s.Rivets((0.85, 1), (0.85, 3), 0.025, 0.14);
                s.Rivets((0.22, 0.3), (0.85, 1), 0.025, 0.14);
                s.Chain((0.8, 1), (0.25, 0.1), 0.25);
            });
        });
        Add("buffer", s =>
        {
            s.Polygon((-0.1, -0.1), (-0.1, 0.75), (0.1, 0.75), (0.75, -0.1));
            s.Solid();
            s.Cut(() => s.Polygon((0.06, 0.08), (0.06, 0.52), (0.42, 0.08)));
            s.Bar((-0.35, 0.55), (0, 0.55), 0.08);
            s.Oval((-0.36, 0.55), 0.03, 0.13);
        });
        Add("shed", s =>
        {
            s.Density = 70;
            s.Box(-3, -0.5, 6, 2.6);
            for (var x = -3.0; x < 3; x += 1.5)
                s.Polygon((x, 2), (x, 2.9), (x + 1.5, 2));
            s.Stroke([(2.2, 2), (2.2, 5)], 0.42, 0.28);
            s.Box(2, 4.85, 0.4, 0.12);
            s.Cut(() =>
            {
                for (var x = -2.25; x < 3; x += 1.5)
                    s.Panes((x, 1.3), 0.9, 0.8, 3, 3, 0.06);
            });
        });
    }

    private static void CoalHeap(Sketch s, int kind)
    {
        var (height, crest) = (s.Between(0.9, 1.2), s.Jitter(0.2));
        var (hump, humpAt) = (height * s.Between(0.55, 0.75), crest < 0 ? 0.75 : -0.75);
        double Surface(double x) => Math.Max(height * Math.Pow(Math.Max(0, 1 - Math.Abs(x - crest) / 1.45), 1.15),
            hump * Math.Pow(Math.Max(0, 1 - Math.Abs(x - humpAt) / 0.85), 1.1));
        List<Point> outline = [(-1.45, -0.15)];
        for (var x = -1.4; x < 1.4; x += s.Between(0.1, 0.2))
            outline.Add((x, Surface(x) + s.Jitter(0.025)));
        outline.Add((1.45, -0.15));
        s.Worn([.. outline], 0.02, 0.05);
        s.Solid();
        for (var x = -1.3; x < 1.3; x += s.Between(0.08, 0.16))
            s.Rock((x, Surface(x) - 0.04), s.Between(0.08, 0.2), s.Between(0.05, 0.12));
        for (var lump = s.Count(12, 18); lump > 0; lump--)
        {
            var reach = s.Between(0, 1);
            var x = (s.Chance(0.5) ? 1 : -1) * (1.25 + reach * 0.7);
            s.Rock((x, s.Between(-0.1, -0.04)), s.Between(0.05, 0.15) * (1.2 - reach), s.Between(0.04, 0.1) * (1.2 - reach));
        }
        if (kind == 0)
        {
            // The shovel, driven in where the stoker left off.
            var (foot, top) = (new Point(0.45, Surface(0.45) - 0.06), new Point(0.45, Surface(0.45) - 0.06).Step(68, 0.8));
            s.Bar(foot, top, 0.03);
            s.Ring(top.Step(68, 0.06), 0.05, 0.018);
            s.At(foot, () => s.Polygon((-0.09, 0), (-0.08, 0.1), (0.08, 0.1), (0.09, 0)), -22);
        }
        else if (kind == 1)
        {
            // A tub on its wheels at the foot, half filled.
            s.At((1.85, -0.05), () =>
            {
                s.Worn([(-0.3, 0.16), (-0.38, 0.5), (0.38, 0.5), (0.3, 0.16)], 0.004);
                s.Box(-0.41, 0.47, 0.82, 0.05, 0.012);
                for (var x = -0.28; x < 0.3; x += 0.1)
                    s.Rock((x, 0.5), 0.12, 0.08 - Math.Abs(x) * 0.1);
                s.Twice(() => s.Wheel((0.22, 0.1), 0.1, 5, 0.3));
                s.Bar((0.38, 0.42), (0.62, 0.55), 0.025);
            }, s.Jitter(4));
        }
        else
        {
            // Sacks filled for the engines, stacked at the foot, and a fork left leaning on them.
            s.Sandbags((-1.75, -0.08), 0.75, 2);
            s.Bar((-1.35, -0.1), (-1.95, 0.62), 0.022);
            s.At((-1.95, 0.62), () => s.Polygon((-0.07, 0), (-0.06, 0.14), (0.06, 0.14), (0.07, 0)), 40);
        }
    }

    /// <summary>
    /// A van's planked body long out of paint: its roof sags between the carlines under lumps of snow.
    /// </summary>
    private static void VanBody(Sketch s)
    {
        static double Roof(double x) => 1.64 + 0.06 * Math.Cos(x * 1.05) - 0.05 * Math.Abs(Math.Sin(x * 2.1));
        List<Point> roof = [(1.47, 1.56)];
        for (var x = 1.4; x > -1.45; x -= s.Between(0.16, 0.3))
            roof.Add((x, Roof(x) + s.Jitter(0.012)));
        roof.Add((-1.52, 1.55));
        s.Worn([(-1.45, 0.45), (-1.47, 1.5), .. Lines.Smooth([.. roof]).Reverse(), (1.47, 1.5), (1.45, 0.45)], 0.008, 0.06);
        // Snow lying along the roof in lumps, thicker where it sags.
        for (var x = -1.2; x < 1.3; x += s.Between(0.35, 0.6))
            s.Oval((x, Roof(x) - 0.02), s.Between(0.25, 0.4), s.Between(0.025, 0.04) + 0.05 * Math.Abs(Math.Sin(x * 2.1)), s.Jitter(4));
        s.Polygon((-1.52, 1.55), (-1.6, 1.6), (-1.3, Roof(-1.3) + 0.02));
    }

    private static void Wagon(Sketch s, Action body, Action fittings)
    {
        body();
        s.Box(-1.5, 0.36, 3, 0.12);
        s.Solid();
        Bogies(s);
        s.Stroke([(-0.55, 0.38), (-0.25, 0.22), (0.25, 0.22), (0.55, 0.38)], 0.02);
        fittings();
    }

    /// <summary>A wagon's two bogies, each a pair of spoked wheels in its side frame, and the buffers at both ends.</summary>
    internal static void Bogies(Sketch s) =>
        s.Twice(() =>
        {
            s.Wheel((0.72, 0.18), 0.19, 8, 0.25);
            s.Wheel((1.16, 0.18), 0.19, 8, 0.25);
            s.Polygon((0.66, 0.16), (0.85, 0.38), (1.03, 0.38), (1.22, 0.16));
            s.Bar((1.5, 0.42), (1.68, 0.42), 0.05);
            s.Oval((1.68, 0.42), 0.018, 0.08);
        });

    private static void Locomotive(Sketch s)
    {
        s.Box(-1.85, 0.72, 2.9, 0.85, 0.2);
        s.Box(0.85, 0.55, 1.05, 1.4);
        s.Box(-2, 0.5, 3.95, 0.25);
        s.Polygon((-1.95, 0.55), (-2.4, 0.06), (-1.7, 0.06));
        s.Box(-1.85, 0.25, 0.6, 0.35, 0.08);
        s.Solid();
        s.Cut(() => s.Panes((1.4, 1.55), 0.75, 0.42, 2, 1, 0.1));
        s.Limb([(0.72, 1.95), (1.4, 2.03), (2.08, 1.95)], 0.06, 0.12, 0.06);
        s.Stroke(Lines.Divided([(-1.4, 1.5), (-1.4, 2.2)], 0.04), 0.34, 0.22, 0.24, 0.42, 0.36);
        s.Box(-0.65, 1.4, 0.4, 0.45, 0.18);
        s.Box(0.1, 1.4, 0.3, 0.36, 0.14);
        s.Box(0.6, 1.5, 0.04, 0.36);
        s.Box(-2.02, 1.35, 0.26, 0.22, 0.04);
        s.Oval((-1.85, 1.12), 0.14, 0.34);
        s.Railing((-1.1, 1.55), (0.8, 1.55), 0.1, 0.45, 0.014);
        s.Wheel((-1.5, 0.2), 0.2, 8, 0.22);
        s.Wheel((1.6, 0.24), 0.24, 8, 0.22);
    }

    /// <summary>The tank engine's body over its frame and wheels, as one solid: what stands on the rails.</summary>
    internal static void TankEngineFrame(Sketch s)
    {
        s.Box(-1.8, 0.7, 2.6, 0.8, 0.3);
        s.Worn([(-1.55, 1.2), (-1.5, 1.72), (-1.2, 1.85), (0.55, 1.85), (0.78, 1.72), (0.8, 1.2)], 0.006, 0.03);
        s.Box(0.75, 0.55, 0.95, 1.45);
        s.Box(1.6, 0.55, 0.4, 0.95, 0.05);
        s.Box(-2, 0.5, 4.05, 0.25);
        s.Polygon((-1.95, 0.55), (-2.3, 0.08), (-1.7, 0.08));
        s.Box(-1.85, 0.25, 0.6, 0.35, 0.08);
        s.Solid();
    }
}
