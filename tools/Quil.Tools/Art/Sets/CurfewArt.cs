namespace Quil.Tools.Art;

/// <summary>
/// The town's own fronts along its streets, the wire at its edge, and the broken setts and kerbs of its roads.
/// </summary>
public sealed class CurfewArt : ArtSet
{
    public CurfewArt() : base("curfew")
    {
        Add("setts", 3, Setts);
        AddKinds("shopfront", 8, Shopfront);
        Add("hotel", Hotel);
        Add("fallen-gable", FallenGable);
        Add("bench", Bench);
        Add("planter", Planter);
        Add("stranded-car", StrandedCar);
        Add("bank", Bank);
        Add("church-front", ChurchFront);
        Add("fire-wall", FireWall);
        Add("bridge-lamp", BridgeLamp);
        Add("pillar", Pillar);
        Add("garden-wall", 2, GardenWall);
        Add("hedge", 2, Hedge);
        Add("basin", Basin);
        Add("sandbag-nest", SandbagNest);
        Add("balustrade-broken", 2, BrokenBalustrade);
        Add("canal-bridge", CanalBridge);
        Add("crates-dress", CratesDress);
        Add("pillar-box", PillarBox);
        Add("wire", Wire);
        Add("gutted-front", GuttedFront);
        Add("gutted-block", GuttedBlock);
        Add("market-hall", MarketHall);
        Add("blind-struts", BlindStruts);
        Add("blind-peel", BlindPeel);
        Add("kiosk-dress", KioskDress);
        Add("crates-spill", CratesSpill);
        Add("pier-broken", PierBroken);
        Add("stall-dress", StallDress);
        AddKinds("lamp", 3, Lamp);
        AddKinds("knife-rest", 2, KnifeRest);
        Add("lorry-dress", LorryDress);
        Add("draper-sign", DraperSign);
        Add("plume", 3, Plume);
        Add("fallen-sign", FallenSign);
        Add("pier-lamp", PierLamp);
        Add("near-railing", NearRailing);
        AddKinds("drum", 3, Drum);
        Add("town-hall", TownHall);
        Add("depot-sign", DepotSign);
        AddKinds("viaduct-pier", 3, ViaductPier);
    }

    /// <summary>
    /// A bay of the railway's brick viaduct over the boulevard: the arch turned in a ring of voussoirs under its
    /// keystone, imposts and a string course, and the war on each bay its own way: a pier cracked from the impost to
    /// its foot, a bite taken out of the spandrel by a shell, voussoirs slipped from the ring and hanging, and the
    /// brick knocked from the pier's face.
    /// </summary>
    private static void ViaductPier(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 100;
        var (spring, radius) = (1.1, 1.0);
        s.Worn([(-1.3, -0.5), (-1.3, 3), (1.3, 3), (1.3, -0.5)], 0.02, 0.08);
        // The string course along the top and the keystone proud of the ring.
        s.Worn([(-1.36, 2.62), (-1.36, 2.74), (1.36, 2.74), (1.36, 2.62)], 0.01, 0.05);
        s.Polygon((-0.12, spring + radius + 0.34), (0.12, spring + radius + 0.34), (0.09, spring + radius - 0.04), (-0.09, spring + radius - 0.04));
        s.Cut(() =>
        {
            s.Arch((0, -0.6), radius * 2, spring + radius + 0.6);
            switch (kind)
            {
                case 0:
                    // A shell bite out of the spandrel's corner, ragged into the brick.
                    s.Polygon([(0.62, 3.1), (1.4, 3.1), (1.4, 2.3), (1.2, 2.42), (1.14, 2.26), (0.98, 2.5), (0.9, 2.4), (0.8, 2.72), (0.68, 2.7)]);
                    break;
                case 1:
                    // Two voussoirs gone from the ring.
                    foreach (var a in new[] { 118.0, 131.0 })
                        s.Polygon((0, spring) + new Point(0, 0).Step(a - 5, radius - 0.02), (0, spring) + new Point(0, 0).Step(a + 5, radius - 0.02),
                            (0, spring) + new Point(0, 0).Step(a + 6, radius + 0.3), (0, spring) + new Point(0, 0).Step(a - 6, radius + 0.3));
                    break;
                default:
                    // The crack down the pier, from the impost to its foot, opening as it goes.
                    s.Stroke([(-1.1, spring + 0.1), (-1.04, 0.7), (-1.14, 0.3), (-1.06, -0.1), (-1.12, -0.5)], 0.01, 0.025, 0.03, 0.04, 0.05);
                    s.Polygon((-1.3, 0.9), (-1.18, 0.96), (-1.16, 0.62), (-1.3, 0.56));
                    break;
            }
        });
        // What hangs from the ring where the voussoirs slipped, and the stones fallen at the pier's foot.
        if (kind == 1)
        {
            s.At((0, spring) + new Point(0, 0).Step(124, radius - 0.04), () => s.Worn([(-0.06, 0), (0.06, 0), (0.05, -0.22), (-0.05, -0.24)], 0.01, 0.04), 30);
            s.Stroke([(0, spring) + new Point(0, 0).Step(112, radius), (0, spring) + new Point(0, 0).Step(112, radius - 0.28)], 0.02, 0.012);
        }
        if (kind == 2)
            s.Rubble((-1.3, 0), 0.8, 0.3);
        else
            s.Rubble((1.1, 0), 0.6, 0.22);
        // The imposts either side, and the joints of the ring and the coursing of the brick.
        s.Box(0.93, spring - 0.05, 0.44, 0.1);
        s.Box(-1.37, spring - 0.05, 0.44, 0.1);
        s.Score(() =>
        {
            for (var a = 6.0; a < 180; a += 12)
                s.Bar((0, spring) + new Point(0, 0).Step(a, radius), (0, spring) + new Point(0, 0).Step(a, radius + 0.28), 0.016);
            s.Stroke([.. Lines.Arc((0, spring), radius + 0.3, radius + 0.3, 0, 180)], 0.016);
            foreach (var y in new[] { 0.1, 0.5, 0.9, 2.3 })
                foreach (var side in new[] { -1, 1 })
                    s.Bar((side * 1.28, y), (side * (y > 2 ? 0.6 : 1.02), y), 0.014);
        }, 0.3);
    }

    /// <summary>
    /// What is left of the gate of the bus depot at the shelled end of town: the lattice gantry that carried its name
    /// over the yard, one post standing and the other buckled at the knee, and the long board itself come down from it,
    /// hanging by its one chain from the standing end with its far end driven into the rubble, its letters gaping.
    /// </summary>
    private static void DepotSign(Sketch s)
    {
        s.Settle();
        s.Density = 100;
        // A lattice post: two angles and the zigzag of its bracing between them.
        void Post(Point foot, double heading, double length)
        {
            var side = new Point(0, 0).Step(heading - 90, 0.09);
            var top = foot.Step(heading, length);
            s.Bar(foot - side, top - side, 0.04);
            s.Bar(foot + side, top + side, 0.04);
            for (var at = 0.0; at < length - 0.2; at += 0.2)
                s.Bar(foot.Step(heading, at) - side, foot.Step(heading, at + 0.2) + side, 0.022);
            s.Box(foot.X - 0.16, foot.Y - 0.04, 0.32, 0.1, 0.02);
        }
        Post((-1.3, -0.05), 91, 2.5);
        // The other post, buckled at the knee and folded down toward the road.
        Post((1.4, -0.05), 86, 0.9);
        Post(new Point(1.4, -0.05).Step(86, 0.9), 20, 1.0);
        // The top girder still over the standing post, snapped a short way out.
        s.Stroke([(-1.46, 2.42), (-0.5, 2.46), (-0.3, 2.4)], 0.08, 0.06);
        s.Polygon((-0.34, 2.44), (-0.22, 2.5), (-0.24, 2.36));
        // The board, hanging from its chain at the post's head down to the rubble.
        var (high, low) = (new Point(-1.0, 1.94), new Point(1.0, 0.05));
        s.Stroke(Lines.Hanging((-1.05, 2.42), high + (0, 0.08), 0.02), 0.018);
        var across = low - high;
        var length = Math.Sqrt(across.X * across.X + across.Y * across.Y);
        var heading = Math.Atan2(across.Y, across.X) * 180 / Math.PI;
        s.At(high, () =>
        {
            s.Worn([(0, 0.02), (length, 0.02), (length + 0.04, -0.5), (0.02, -0.52)], 0.012, 0.06);
            s.Cut(() =>
            {
                // The letters, plain block capitals, some shot out altogether.
                var x = 0.16;
                foreach (var (wide, gone) in new[] { (0.2, false), (0.16, false), (0.22, true), (0.18, false), (0.26, false), (0.16, true), (0.2, false),
                    (0.18, false) })
                {
                    if (gone)
                        s.Polygon([.. Enumerable.Range(0, 7).Select(i => new Point(x + wide / 2, -0.26).Step(i * 51 + s.Jitter(12), s.Between(0.08, 0.14)))]);
                    else
                    {
                        s.Box(x, -0.4, 0.05, 0.28);
                        s.Box(x + wide - 0.05, -0.4, 0.05, 0.28);
                        s.Box(x, -0.16, wide, 0.05);
                    }
                    x += wide + 0.08;
                }
            });
            // Its frame's rim.
            s.Bar((0, 0.04), (length, 0.04), 0.05);
        }, heading);
        s.Rubble((1.05, -0.1), 0.9, 0.35);
    }

    /// <summary>
    /// The town hall over the clock square, seen across the roofs: a long front under its cornice with a pediment and
    /// a row of tall arched windows, a drum of columns above it, and the dome, its ribs still standing where a shell
    /// took a bite out of its shoulder and the lantern on top leaning. A lamp is still lit in the lantern.
    /// </summary>
    private static void TownHall(Sketch s)
    {
        s.Density = 80;
        // The front and its wings, the cornice's line knocked about.
        s.Worn([(-2.1, -1), (-2.1, 1.3), (-2.18, 1.34), (-2.16, 1.46), (-0.9, 1.5), (0, 2.02), (0.9, 1.5), (2.16, 1.46), (2.2, 1.32),
            (2.1, 1.28), (2.1, 0.9), (1.98, 0.84), (2.04, -1)], 0.02, 0.1);
        // The drum, and the dome on it with a bite out of its right shoulder.
        s.Worn([(-0.78, 1.6), (-0.78, 2.55), (-0.86, 2.6), (0.86, 2.6), (0.78, 2.55), (0.78, 1.6)], 0.01, 0.06);
        var dome = Lines.Arc((0, 2.6), 0.74, 0.9, 180, 0).ToList();
        s.Polygon([(-0.74, 2.6), .. dome.Where(p => !(p.X > 0.28 && p.X < 0.6)), (0.6, 3.02), (0.5, 3.1), (0.44, 2.96), (0.36, 3.16), (0.74, 2.6)]);
        // The lantern on its top, leant over, and the stump of its finial.
        s.At((0, 3.46), () =>
        {
            s.Box(-0.14, 0, 0.28, 0.34, 0.02);
            s.Polygon(Lines.Arc((0, 0.34), 0.18, 0.16, 180, 0));
            s.Blade((0, 0.48), 90, 0.26, 0.05);
        }, -6);
        // The ribs of the dome left standing over the bite.
        foreach (var (from, to) in new[] { (new Point(0.3, 2.72), new Point(0.5, 3.24)), (new Point(0.48, 2.64), new Point(0.62, 3.04)) })
            s.Stroke([from, to], 0.05, 0.03);
        s.Cut(() =>
        {
            // Tall arched windows along the front, the drum's openings between its columns, the lantern's light.
            foreach (var x in new[] { -1.75, -1.35, -0.95, 0.95, 1.35, 1.75 })
                s.Arch((x, -0.2), 0.2, 1.1);
            foreach (var x in new[] { -0.45, 0.0, 0.45 })
                s.Arch((x, -0.4), 0.26, 1.3);
            foreach (var x in new[] { -0.5, -0.17, 0.17, 0.5 })
                s.Arch((x, 1.8), 0.14, 0.56);
            s.At((0, 3.46), () => s.Box(-0.07, 0.08, 0.14, 0.2), -6);
            // The pediment's round window.
            s.Disc((0, 1.7), 0.1);
        });
        s.Score(() =>
        {
            foreach (var x in new[] { -0.42, -0.14, 0.14 })
                s.Stroke([(x * 1.6, 2.62), (x * 0.9, 3.2), (0, 3.48)], 0.02, 0.01);
            s.Bar((-2.1, 1.2), (2.1, 1.2), 0.03);
        }, 0.25);
    }

    /// <summary>
    /// The drums of poison the curfew left standing in the town's streets: pressed steel with rolled chimes and hoops,
    /// one dented in at the side and leaning, the others with their lids stove in and a rust hole weeping down its flank
    /// into a pool on the setts. The stencil, seams and hoops are cut and scored once the outline is traced.
    /// </summary>
    private static void Drum(Sketch s, int kind)
    {
        s.Density = 120;
        List<Action> grooves = [];
        var (lean, dent) = kind switch { 0 => (-7 + s.Jitter(2), 0.055), 1 => (4 + s.Jitter(2), 0.03), _ => (11 + s.Jitter(2), 0.045) };
        s.At(default, () =>
        {
            SwampArt.SteelDrum(s, 0.36, 0.52, dent, grooves, default, lean);
            // What ran out of it: a drip from a hole low on its flank, thickening down to the foot.
            var side = kind == 1 ? -1 : 1;
            s.Stroke([(side * 0.185, 0.2), (side * 0.19, 0.12), (side * 0.2, 0.04), (side * 0.205, -0.01)], 0.012, 0.016, 0.024, 0.03);
            s.Disc((side * 0.2, 0.105), 0.014);
            if (kind > 0)
                // The lid stove in by whatever fell on it, its chime bent up at one side.
                s.Polygon((-0.2, 0.5), (-0.24, 0.58), (-0.16, 0.6), (-0.1, 0.53));
        }, lean);
        SwampArt.Ooze(s, (kind == 1 ? -0.22 : 0.22, 0.005), kind == 0 ? 0.26 : 0.2);
        s.Solid();
        s.Cut(() =>
        {
            s.At(default, () => SwampArt.DrumMarks(s, 0.36, 0.52, true), lean);
            if (kind > 0)
                s.Stroke([(-0.12, 0.53), (0.02, 0.5), (0.14, 0.53)], 0.016, 0.008);
        });
        s.Score(() =>
        {
            foreach (var groove in grooves)
                groove();
        }, 0.8);
    }

    /// <summary>
    /// A length of the square's railings close by, where a lorry went through them: the top rail sagging to the
    /// break, the bars bowed and splayed each its own way, some snapped short, and the torn-off end hanging down
    /// into the gutter. Seen only blurred, in front of the way, so it is drawn coarse.
    /// </summary>
    private static void NearRailing(Sketch s)
    {
        (s.Density, s.Blur) = (60, 0.028);
        s.Settle();
        var height = s.Between(1.0, 1.15);
        // The standing run, its rail bowed down toward the break.
        var rail = new List<Point>();
        for (var x = -0.5; x <= 1.2; x += 0.17)
        {
            var sag = Math.Pow(Math.Max(x + 0.2, 0) / 1.4, 2) * 0.32;
            var top = new Point(x + s.Jitter(0.02), height - sag);
            rail.Add(top);
            var foot = new Point(x + s.Jitter(0.03), -0.3);
            if (s.Chance(0.12) && x > 0)
            {
                // Snapped short, the stub bent over.
                var stub = foot + (s.Jitter(0.08), s.Between(0.3, 0.55));
                s.Stroke([foot, stub, stub + (s.Between(0.06, 0.14), s.Jitter(0.06))], 0.042, 0.038, 0.03);
                continue;
            }
            var bow = s.Jitter(0.05) + Math.Max(x, 0) * 0.06;
            s.Stroke([foot, new Point((foot.X + top.X) / 2 + bow, (foot.Y + top.Y) / 2), top], 0.044, 0.04, 0.038);
            s.Polygon(top + (-0.045, 0), top + (s.Jitter(0.02), 0.13), top + (0.045, 0));
        }
        s.Stroke(Lines.Smooth([.. rail]), 0.056, 0.052, 0.048);
        s.Stroke([(-0.5, 0.02), (0.3, 0.0), (0.9, -0.06), (1.2, -0.12)], 0.04, 0.036);
        // The torn-off end: the rail's last length hanging down out of line, its bars splayed like a broken comb.
        var end = rail[^1];
        var hang = end + (s.Between(0.5, 0.7), -s.Between(0.55, 0.75));
        s.Stroke([end, end + (0.2, -0.06), hang], 0.05, 0.045, 0.04);
        for (var bar = 0; bar < 4; bar++)
        {
            var at = end.Toward(hang, (bar + 0.6) / 4.4);
            var length = s.Between(0.25, 0.7);
            var angle = s.Between(-130, -60);
            s.Stroke([at, at.Step(angle, length * 0.6), at.Step(angle + s.Jitter(18), length)], 0.04, 0.036, 0.03);
        }
        // One bar torn right out and left across the kerb.
        s.Bar((hang.X + 0.2, -0.28), (hang.X + 1.0, -0.2), 0.04);
    }

    /// <summary>
    /// A gate pier of the first house in town, its ball gone from the cap and its corners knocked off, with the
    /// house's lantern still out on its iron bracket over the footway; lantern at (0.46, 1.72). The gate hangs open off
    /// its lower hinge.
    /// </summary>
    private static void PierLamp(Sketch s)
    {
        s.Density = 120;
        // The pier, its corners chipped, under a cap that has slipped.
        s.Worn([(-0.17, -0.1), (-0.16, 0.5), (-0.18, 0.56), (-0.15, 0.62), (-0.16, 1.18), (-0.13, 1.22), (0.13, 1.23), (0.16, 1.2),
            (0.16, 0.84), (0.13, 0.78), (0.15, 0.72), (0.16, -0.1)], 0.01, 0.06);
        s.Polygon((-0.22, 1.22), (0.2, 1.24), (0.22, 1.3), (0.14, 1.34), (-0.12, 1.33), (-0.21, 1.29));
        s.Polygon((-0.08, 1.33), (0.06, 1.34), (0.04, 1.41), (-0.02, 1.39), (-0.06, 1.42));
        s.Cut(() =>
        {
            s.Polygon((-0.1, 0.34), (0.1, 0.34), (0.1, 0.37), (-0.1, 0.37));
            s.Polygon((0.16, 1.0), (0.09, 1.04), (0.12, 1.12), (0.17, 1.1));
        });
        // The bracket: a bar out from the pier's face, a scroll under it, the lantern hung from its end.
        s.Stroke([(0.14, 1.08), (0.3, 1.1), (0.46, 1.12)], 0.03, 0.024);
        s.Stroke([(0.14, 0.9), .. Lines.Arc((0.3, 1.0), 0.16, 0.1, 200, 20)], 0.018);
        s.Stroke([(0.14, 1.1), (0.2, 1.6), (0.42, 1.9), (0.46, 1.86)], 0.026, 0.022, 0.018);
        s.Polygon((0.36, 1.86), (0.56, 1.86), (0.46, 1.95));
        s.Polygon((0.38, 1.85), (0.54, 1.85), (0.51, 1.62), (0.41, 1.62));
        s.Polygon((0.43, 1.63), (0.49, 1.63), (0.46, 1.56));
        // The gate, open and dropped off its top hinge, its bars bent where a lorry caught it.
        s.At((-0.17, 0.1), () =>
        {
            s.Bar((0, 0), (-0.62, -0.04), 0.03);
            s.Bar((0, 0.62), (-0.6, 0.52), 0.025);
            foreach (var x in new[] { -0.12, -0.24, -0.36, -0.48, -0.6 })
                s.Stroke([(x, -0.02), (x + 0.01, 0.3), (x + (x < -0.4 ? 0.05 : 0), 0.6 + x * 0.16)], 0.016);
        }, turn: -6);
        s.Rubble((0.04, -0.06), 0.5, 0.12);
    }

    /// <summary>
    /// Smoke from a street on fire beyond the roofs: thick and low where the fire lights it, leaning off on the wind
    /// and thinning into rags as it climbs. Only ever seen far off, so it is drawn coarse and soft.
    /// </summary>
    private static void Plume(Sketch s)
    {
        s.Settle();
        (s.Density, s.Blur) = (10, 0.4);
        var lean = s.Between(1.4, 3.2);
        var high = s.Between(5, 7.5);
        for (var tier = 0; tier < 3; tier++)
        {
            s.Ink(opacity: 0.42 - tier * 0.11);
            var from = tier * high / 3.6;
            for (var y = from; y < high * (1 - tier * 0.08); y += s.Between(0.45, 0.8))
            {
                var rise = y / high;
                var x = lean * rise * rise + s.Jitter(0.15 + rise * 0.4);
                var wide = 0.5 + rise * s.Between(1.1, 1.9) + tier * 0.25;
                s.Oval((x, y), wide, s.Between(0.35, 0.6) + rise * 0.3, s.Jitter(20) + rise * 15);
            }
        }
        // Torn-off rags drifting downwind of the head.
        s.Ink(opacity: 0.18);
        for (var rag = 0; rag < s.Count(2, 4); rag++)
            s.Oval((lean + s.Between(0.3, 2.2), high * s.Between(0.75, 1.02)), s.Between(0.6, 1.3), s.Between(0.15, 0.3), s.Jitter(12));
    }

    /// <summary>
    /// A shop's sign standard where a shell blast bent it over: the post kinked halfway, its arm drooping, and the
    /// board hanging from it by one chain, the other snapped, so that it swings corner down. The board is split along
    /// its grain and torn out at one end, a strip of its moulding hangs loose, and a loop of the shop's wire trails
    /// from the arm to the ground.
    /// </summary>
    private static void FallenSign(Sketch s)
    {
        s.Density = 150;
        // The post, kinked where the blast caught it, and its foot broken out of the kerb.
        s.Polygon((-0.62, -0.06), (-0.5, -0.08), (-0.44, 0.02), (-0.5, 0.1), (-0.46, 0.16), (-0.56, 0.14), (-0.66, 0.02));
        s.Stroke([(-0.55, 0.06), (-0.54, 0.7), (-0.5, 1.02), (-0.36, 1.3), (-0.2, 1.52)], 0.07, 0.06, 0.055, 0.05, 0.045);
        s.Oval((-0.51, 1.03), 0.05, 0.04);
        // Its arm, drooping from the top, and the scroll under it half gone.
        var arm = Lines.Smooth([(-0.22, 1.5), (0.1, 1.46), (0.42, 1.34), (0.7, 1.16)]);
        s.Stroke(arm, 0.04, 0.035, 0.03, 0.025);
        s.Stroke(Lines.Arc((-0.1, 1.38), 0.1, 0.08, 150, 340), 0.016);
        s.Bar((0.7, 1.16), (0.76, 1.1), 0.02);
        // One chain still holds; the other hangs snapped.
        s.Stroke([(0.36, 1.35), (0.35, 1.2), (0.33, 1.08)], 0.012);
        s.Stroke([(0.66, 1.18), (0.67, 1.1), (0.7, 1.04)], 0.01);
        // The board, hanging corner down from its one chain, split and torn out at its far end.
        s.At((0.33, 1.06), () =>
        {
            s.Worn([(-0.02, 0.02), (0.05, 0.03), (0.42, 0.02), (0.5, -0.01), (0.53, -0.06), (0.47, -0.09), (0.55, -0.13), (0.5, -0.17),
                (0.56, -0.22), (0.49, -0.27), (0.42, -0.3), (0.04, -0.3), (-0.03, -0.26), (-0.04, -0.04)], 0.008, 0.05);
            s.Cut(() =>
            {
                // The split along the grain, and the lettering's sunk panel broken through.
                s.Polygon((0.02, -0.13), (0.2, -0.125), (0.34, -0.14), (0.46, -0.13), (0.34, -0.148), (0.2, -0.138), (0.02, -0.142));
                s.Polygon((0.08, -0.19), (0.16, -0.2), (0.2, -0.24), (0.12, -0.25), (0.09, -0.22));
                s.Polygon((0.3, -0.05), (0.38, -0.06), (0.36, -0.1), (0.31, -0.09));
            });
            // A strip of its moulding torn loose and hanging from the low corner.
            s.Stroke([(0.02, -0.29), (-0.02, -0.36), (-0.03, -0.46), (0.0, -0.52)], 0.018, 0.014, 0.01);
            // Splinters standing out of the torn end.
            s.Polygon((0.5, -0.12), (0.62, -0.1), (0.52, -0.15));
            s.Polygon((0.48, -0.24), (0.58, -0.28), (0.5, -0.27));
        }, turn: -24);
        // The shop's wire, looped off the arm's end and trailing down into the rubble.
        s.Stroke(Lines.Smooth([(0.74, 1.12), (0.86, 0.9), (0.84, 0.6), (0.96, 0.36), (1.1, 0.2), (1.04, 0.06), (1.16, 0.0)]), 0.012, 0.01, 0.009);
        s.Rubble((-0.5, -0.04), 0.5, 0.14);
    }

    /// <summary>
    /// The draper's sign as the shop hung it, drawn where the house's own bracket holds it: an iron scroll under the
    /// arm, a cartouche with ears and a pointed foot, a boot cut from tin swinging below on its chain, and one ear bent
    /// down where a splinter struck it.
    /// </summary>
    private static void DraperSign(Sketch s)
    {
        s.Density = 140;
        s.Stroke([(2.5, 2.72), .. Lines.Arc((2.66, 2.8), 0.16, 0.14, 200, 20)], 0.022, 0.016);
        s.Stroke(Lines.Arc((2.6, 2.82), 0.06, 0.05, 20, 300), 0.016);
        s.Stroke(Lines.Smooth([(2.52, 3.0), (2.62, 3.1), (2.74, 3.06), (2.7, 3.0)]), 0.018);
        s.Polygon(Lines.Smooth([(2.66, 2.97), (2.74, 2.95), (2.88, 3.0), (3.03, 2.95), (3.1, 2.97), (3.09, 2.8), (3.12, 2.62), (3.08, 2.46),
            (2.96, 2.4), (2.88, 2.29), (2.8, 2.4), (2.68, 2.46), (2.64, 2.62), (2.67, 2.8)], closed: true));
        // The bent ear.
        s.Polygon((3.06, 2.9), (3.2, 2.84), (3.22, 2.74), (3.12, 2.78));
        // The tin boot on its chain.
        s.Stroke([(2.88, 2.3), (2.89, 2.2)], 0.012);
        s.Polygon(Lines.Smooth([(2.84, 2.2), (2.93, 2.2), (2.93, 2.08), (3.04, 2.04), (3.05, 1.99), (2.84, 1.99)], closed: true));
    }

    /// <summary>
    /// What the lorry caught on the bridge still carries over its plain body: the canvas tilt slumped between its hoops
    /// and torn at the tail, mudguards over the wheels and the front tyre gone flat on its rim, a bumper knocked askew
    /// and the one headlamp left on its bracket.
    /// </summary>
    private static void LorryDress(Sketch s)
    {
        s.Density = 130;
        // The tilt: hoops over the bed and the canvas sagging between them, its tail torn and hanging.
        var hoops = new[] { -0.1, 0.45, 1.0, 1.45 };
        foreach (var x in hoops)
            s.Stroke([(x, 0.6), (x + 0.01, 1.3), (x + 0.05, 1.38)], 0.035, 0.03);
        Point[] roof = [(-0.16, 1.36), (0.18, 1.3), (0.45, 1.4), (0.72, 1.28), (1.0, 1.38), (1.22, 1.3), (1.46, 1.37)];
        s.Polygon([(-0.16, 1.0), .. Lines.Smooth(roof), (1.5, 1.14), (1.56, 0.98), (1.47, 0.9), (1.5, 0.74), (1.4, 0.8), (1.3, 0.62), (-0.16, 0.62)]);
        s.Cut(() =>
        {
            s.Polygon((0.12, 1.16), (0.3, 1.22), (0.36, 1.02), (0.2, 0.96));
            s.Polygon((0.86, 1.12), (1.08, 1.2), (1.02, 0.98));
        });
        foreach (var y in new[] { 0.8, 1.02 })
            s.Stroke(Lines.Hanging((-0.14, y), (1.44, y + 0.02), 0.05), 0.012);
        // The mudguards, and the front tyre flat on its rim.
        foreach (var (x, r) in new[] { (-1.05, 0.36), (0.9, 0.36) })
            s.Stroke(Lines.Arc((x, 0.2), r, r * 0.9, 10, 170), 0.05, 0.04);
        s.Blob((-1.36, -0.1), (-1.33, 0.02), (-1.05, 0.06), (-0.77, 0.02), (-0.72, -0.1));
        // The bumper knocked down at one end, the headlamp, the starting handle.
        s.Plank((-1.62, 0.34), (-1.42, 0.26), 0.06);
        s.Bar((-1.5, 0.6), (-1.6, 0.64), 0.025);
        s.Disc((-1.63, 0.66), 0.07);
        s.Stroke([(-1.5, 0.4), (-1.62, 0.42), (-1.64, 0.34)], 0.018);
        // The cab's broken windscreen: teeth of glass left in its frame, and a bent mirror.
        s.Polygon((-0.82, 0.86), (-0.78, 1.0), (-0.7, 0.9), (-0.64, 0.98), (-0.6, 0.86));
        s.Stroke([(-0.8, 1.2), (-0.96, 1.18), (-1.02, 1.04)], 0.02);
        s.Box(-1.08, 0.96, 0.08, 0.12, 0.02);
    }

    /// <summary>
    /// Knife rests hauled across the road and wound with barbed wire: a long one on three crossed frames, its wire
    /// sagging between them; or one whose far legs gave way, so that its beam slopes down to the setts and the coils
    /// slide with it. The wire keeps to the same low mound as any other at the road block.
    /// </summary>
    private static void KnifeRest(Sketch s, int kind)
    {
        s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
        s.Solid();
        s.Cut(() => s.Box(-1, -0.2, 2, 1));
        s.Density = 120;
        double Beam(double x) => kind == 0 ? 0.28 - 0.03 * Math.Abs(x) : 0.34 - 0.18 * (x + 0.8) / 1.6;
        s.Plank((-0.78, Beam(-0.78)), (0.76, Beam(0.76)), 0.075);
        var frames = kind == 0 ? new[] { -0.64, 0.02, 0.62 } : new[] { -0.6, 0.2 };
        foreach (var x in frames)
        {
            var y = Beam(x);
            var spread = 0.16 + s.Jitter(0.03);
            s.Plank((x - spread, -0.08), (x + spread * 0.9, y + 0.3), 0.055);
            s.Plank((x + spread, -0.08), (x - spread * 0.9, y + 0.3), 0.055);
            s.Disc((x, y), 0.045);
        }
        if (kind == 1)
        {
            // The collapsed frame at the low end: one leg snapped and lying, the other's stump under the beam.
            s.Plank((0.5, -0.08), (0.66, 0.12), 0.05);
            s.Plank((0.38, -0.07), (0.9, -0.02), 0.045);
        }
        for (var x = -0.72; x < 0.7; x += s.Between(0.06, 0.1))
        {
            var y = Beam(x);
            var sag = kind == 0 ? 0.04 * Math.Cos(Math.PI * 2 * (x + 0.64) / 0.64) : 0;
            var coil = Lines.Arc((x + s.Jitter(0.015), y - sag), s.Between(0.11, 0.16), Math.Min(y + 0.06, s.Between(0.16, 0.22)), s.Between(-20, 0), s.Between(340, 370));
            s.At(default, () => s.Stroke(coil, 0.012), 0);
            foreach (var barb in coil.Where(_ => s.Chance(0.26)))
                s.Blade(barb, s.Between(0, 360), 0.05, 0.018);
        }
        s.Wire((-0.8, Beam(-0.8) + 0.3), (-0.2, Beam(-0.2) + 0.28), 0.07, 0.012);
        s.Wire((-0.1, Beam(-0.1) + 0.28), (0.78, Beam(0.78) + 0.26), 0.08, 0.012);
        s.Wire((-0.8, -0.05), (0.8, -0.03), 0.05, 0.012);
        var end = kind == 0 ? new Point(-0.76, 0.14) : new Point(0.76, 0.06);
        s.Stroke(Lines.Bent(end, kind == 0 ? 200 : -15, 0.3, kind == 0 ? 40 : -40), 0.012);
        s.At(end + (kind == 0 ? -0.2 : 0.2, -0.1), () => s.Stroke(Lines.Arc(default, 0.08, 0.05, 40, 320), 0.011), 15);
    }

    /// <summary>
    /// The town's own lamps, each of its age: a swan-necked gas lamp with its ladder bar, a tram-wire pole that carries
    /// a lamp on its bracket, and the square's column whose second lantern was shot away. Each lantern hangs where the
    /// map puts its flame.
    /// </summary>
    private static void Lamp(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 120;
        if (kind == 0)
        {
            // Lantern at (-0.5, 1.9).
            s.Worn([(-0.16, -0.1), (-0.13, 0.08), (-0.09, 0.14), (-0.08, 0.34), (0.08, 0.34), (0.09, 0.14), (0.13, 0.08), (0.16, -0.1)], 0.008, 0.05);
            s.Stroke([(0, 0.3), (0.004, 1.3), (0, 2.12)], 0.075, 0.06, 0.045);
            s.Box(-0.07, 0.86, 0.14, 0.05, 0.01);
            s.Box(-0.06, 1.5, 0.12, 0.04, 0.01);
            s.Bar((-0.24, 1.74), (0.23, 1.76), 0.03);
            s.Disc((0, 2.14), 0.04);
            s.Stroke([(0.0, 2.1), .. Lines.Arc((-0.25, 2.1), 0.25, 0.24, 0, 180), (-0.5, 2.06)], 0.032, 0.026);
            s.Polygon((-0.59, 2.03), (-0.41, 2.03), (-0.45, 1.82), (-0.55, 1.82));
            s.Polygon((-0.63, 2.02), (-0.5, 2.12), (-0.37, 2.02));
            s.Polygon((-0.53, 1.83), (-0.47, 1.83), (-0.5, 1.76));
            // A strip of a curfew notice pasted to the post, its corner lifting.
            s.Polygon((0.03, 1.0), (0.14, 1.02), (0.17, 1.22), (0.04, 1.2));
        }
        else if (kind == 1)
        {
            // Lantern at (0.72, 2.16).
            s.Worn([(-0.11, -0.1), (-0.08, 0.3), (0.08, 0.3), (0.11, -0.1)], 0.008, 0.05);
            s.Stroke([(0, 0.2), (0.03, 1.6), (0.07, 2.75)], 0.09, 0.07, 0.05);
            s.Bar((-0.28, 2.58), (0.38, 2.6), 0.035);
            foreach (var x in new[] { -0.22, 0.3 })
                s.Polygon((x - 0.03, 2.6), (x + 0.03, 2.6), (x + 0.02, 2.68), (x - 0.02, 2.68));
            // The bracket arm and its scroll, the lamp on a short chain.
            s.Stroke([(0.04, 2.3), (0.4, 2.34), (0.72, 2.32)], 0.035, 0.028);
            s.Stroke([(0.05, 2.02), .. Lines.Arc((0.25, 2.16), 0.2, 0.16, 200, 60)], 0.022);
            s.Bar((0.72, 2.32), (0.72, 2.24), 0.015);
            s.Polygon((0.6, 2.24), (0.84, 2.24), (0.78, 2.16), (0.66, 2.16));
            s.Blob((0.66, 2.17), (0.78, 2.17), (0.76, 2.08), (0.72, 2.05), (0.68, 2.08));
            // The tram wire snapped at the pole and hanging in a loose coil.
            s.Stroke(Lines.Hanging((-0.22, 2.66), (-0.7, 1.9), 0.25), 0.014);
            s.Stroke(Lines.Hanging((0.3, 2.66), (1.1, 2.5), 0.1), 0.014);
        }
        else
        {
            // Lantern at (0.32, 2.02); the other arm is bent down, its lantern gone.
            s.Worn([(-0.2, -0.1), (-0.18, 0.12), (-0.12, 0.18), (-0.1, 0.4), (0.1, 0.4), (0.12, 0.18), (0.18, 0.12), (0.2, -0.1)], 0.008, 0.05);
            s.Stroke([(0, 0.36), (0, 1.95)], 0.11, 0.07);
            foreach (var y in new[] { 0.5, 1.2, 1.9 })
                s.Box(-0.08, y, 0.16, 0.05, 0.015);
            s.Stroke([(0, 1.95), (0.16, 2.1), (0.32, 2.12)], 0.03);
            s.Polygon((0.24, 2.1), (0.4, 2.1), (0.37, 1.94), (0.27, 1.94));
            s.Polygon((0.21, 2.1), (0.32, 2.2), (0.43, 2.1));
            s.Stroke([(0, 1.95), (-0.16, 2.05), (-0.27, 1.86), (-0.3, 1.72)], 0.03, 0.024);
            s.Polygon((-0.34, 1.74), (-0.26, 1.72), (-0.25, 1.66), (-0.33, 1.64));
            s.Disc((0, 2.02), 0.05);
            s.Polygon((-0.02, 2.05), (0.02, 2.05), (0, 2.2));
        }
    }

    /// <summary>
    /// What was left on the torn stall when its keeper ran: the barrel under it with its lid knocked askew, a stave
    /// sprung and a sack slumped split against it, a broom fallen across, and a cloth thrown over the crate on the board.
    /// </summary>
    private static void StallDress(Sketch s)
    {
        s.Settle();
        s.Density = 120;
        s.At((0.48, 0.42), () => s.Plank((-0.24, 0), (0.22, 0.06), 0.05), -14);
        s.Plank((0.6, 0.3), (0.7, 0.56), 0.05);
        s.Blob((0.02, -0.1), (0.0, 0.08), (0.08, 0.26), (0.2, 0.3), (0.3, 0.2), (0.32, -0.1));
        s.Polygon((0.16, 0.28), (0.2, 0.38), (0.26, 0.36), (0.24, 0.27));
        s.Blob((-0.08, -0.1), (-0.04, -0.05), (0.04, -0.04), (0.08, -0.1));
        s.Stroke([(0.86, -0.1), (0.2, 0.62)], 0.028, 0.022);
        s.At((0.86, -0.1), () => s.Polygon((-0.08, 0), (0.1, 0), (0.06, 0.12), (-0.03, 0.1)), -42);
        // The cloth heaped on the crate and hanging off the end of the board in a torn tail.
        s.Blob((-0.84, 1.04), (-0.7, 1.16), (-0.52, 1.2), (-0.36, 1.14), (-0.26, 1.06), (-0.5, 1.02));
        s.Polygon([(-0.86, 1.08), (-0.7, 1.06), (-0.78, 0.76), .. s.TornEdge((-0.82, 0.5), (-0.96, 0.58), 0.04), (-0.94, 0.9)]);
        s.Cut(() => s.Stroke(Lines.Smooth([(-0.86, 1.0), (-0.88, 0.8), (-0.9, 0.62)]), 0.012, 0.006));
    }

    /// <summary>
    /// The one span of the far viaduct that a shell brought down: its arch fallen in to leave the sky through it, the
    /// piers standing ragged to either side with rods of iron bent out of the break, and the span heaped in the gap.
    /// </summary>
    private static void PierBroken(Sketch s)
    {
        s.Settle();
        s.Density = 100;
        s.Worn([(-1.3, -0.5), (-1.3, 3), (-0.62, 3), .. s.BrokenEdge((-0.62, 3), (-0.3, 1.7), 0.16), (0.1, 1.5), (0.62, 1.6),
            .. s.BrokenEdge((0.72, 1.8), (1.0, 2.62), 0.16), (1.3, 2.5), (1.3, -0.5)], 0.02, 0.08);
        s.Cut(() => s.Arch((0, -0.6), 2, 2.7));
        s.Twice(() => s.Box(0.93, 1.05, 0.44, 0.1));
        foreach (var (at, heading, bend) in new[] { ((-0.5, 2.5), 10.0, -40.0), ((-0.4, 2.1), -20.0, -30.0), ((0.86, 2.2), 160.0, 40.0) })
            s.Stroke(Lines.Bent(at, heading, 0.36, bend), 0.03, 0.015);
        // The span's stones heaped in the gap, and a block of the parapet lying on them.
        s.Rubble((0.05, -0.5), 2.1, 0.7);
        s.At((0.3, 0.1), () => s.Worn([(-0.3, 0), (0.3, 0), (0.28, 0.18), (-0.3, 0.2)], 0.02, 0.06), -16);
    }

    /// <summary>
    /// What the weather and the shelling have done to the market's kiosk up on its posts: a tin roof over it that has
    /// sagged between its ends and lost a sheet that hangs over the side, a shutter torn from its top hinge and hanging
    /// askew, boards nailed across the bills when the curfew came, and boards split off its foot.
    /// </summary>
    private static void KioskDress(Sketch s)
    {
        s.Settle();
        s.Density = 110;
        // The roof falls to the right and sags between its ends; its eave is the wave of the sheets.
        double Top(double x) => 1.66 - 0.1 * (x + 1.42) / 2.7 - 0.15 * Math.Sin(Math.PI * Math.Clamp((x + 1.42) / 2.7, 0, 1));
        var eave = new List<Point>();
        for (var x = -1.42; x <= 1.28; x += 0.045)
            eave.Add((x, Top(x) - 0.1 - 0.022 * Math.Abs(Math.Sin(x * 40))));
        var ridge = new List<Point>();
        for (var x = 1.28; x >= -1.42; x -= 0.09)
            ridge.Add((x, Top(x) + s.Jitter(0.008)));
        s.Polygon([(-1.48, Top(-1.42) - 0.12), .. eave, (1.3, Top(1.28) - 0.06), .. ridge, (-1.46, Top(-1.42) + 0.02)]);
        // Under it the gap to the boards, filled with battens.
        s.Polygon((-1.16, 1.36), (-1.16, Top(-1.16) - 0.08), (1.12, Top(1.12) - 0.08), (1.12, 1.36));
        // The sheet that slid off the right end and hangs by a nail, turned edge on.
        s.At((1.22, Top(1.22) - 0.05), () =>
        {
            s.Polygon([(0, 0.02), (0.08, 0.04), .. s.TornEdge((0.1, -0.52), (-0.06, -0.56), 0.04), (-0.04, -0.02)]);
            s.Cut(() => s.Stroke([(0.02, -0.08), (0.03, -0.4)], 0.012, 0.006));
        }, 24);
        // The shutter, hanging by its lower hinge and swung out from the left end.
        s.At((-1.12, 0.42), () =>
        {
            s.Worn([(0, 0), (-0.04, 0.72), (-0.34, 0.76), (-0.32, 0.22), (-0.22, 0.04)], 0.012, 0.05);
            s.Cut(() =>
            {
                for (var y = 0.14; y < 0.66; y += 0.11)
                    s.Stroke([(-0.28, y + 0.02), (-0.05, y)], 0.028, 0.02);
            });
        }, -16);
        // Boards across the front, nailed over the bills.
        s.Plank((-1.08, 0.3), (-0.12, 1.12), 0.1);
        s.Plank((-0.98, 1.08), (-0.3, 0.5), 0.08);
        s.Plank((0.22, 0.18), (1.1, 0.5), 0.1);
        // Boards split off the foot and hanging.
        s.Plank((-0.62, 0.06), (-0.56, -0.3), 0.08);
        s.At((0.36, 0.04), () => s.Plank((0, 0), (0, -0.26), 0.07), -18);
        // The bill pasted aslant on the front torn across by the rain: its lower corner ripped away in a ragged edge,
        // and its top corner peeled off the board and curling forward.
        s.Polygon([(0.44, 0.66), .. s.TornEdge((0.5, 0.74), (0.92, 1.02), 0.035), (0.96, 0.66)]);
        s.Polygon([(0.22, 1.22), (0.4, 1.23), (0.34, 1.14), (0.3, 1.06), (0.23, 1.02)]);
        s.Polygon([(0.4, 1.23), (0.46, 1.3), (0.42, 1.1), (0.36, 1.02), (0.3, 1.06), (0.34, 1.14)]);
    }

    /// <summary>
    /// The grocer's crates, thrown off his barrow onto the far pavement: one on its side with its end stove in and a
    /// slat sprung, one burst open with its boards splayed, a lid lying aslant against them, and what they held rolled
    /// out along the kerb.
    /// </summary>
    private static void CratesSpill(Sketch s)
    {
        s.Settle();
        s.Density = 150;
        // On its side, tipped a little onto its corner.
        s.At((-0.42, 0), () =>
        {
            s.Worn([(-0.3, -0.02), (-0.32, 0.34), (0.12, 0.38), (0.26, 0.34), (0.3, 0.02)], 0.01, 0.04);
            s.Cut(() =>
            {
                foreach (var y in new[] { 0.1, 0.2 })
                    s.Stroke([(-0.24, y), (0.22, y + 0.01)], 0.028, 0.022);
                s.Polygon([(0.04, 0.3), .. s.TornEdge((0.12, 0.3), (0.2, 0.24), 0.03), (0.1, 0.22)]);
            });
            s.Plank((-0.32, 0.04), (0.32, 0.05), 0.06);
            s.Plank((-0.34, 0.3), (0.12, 0.38), 0.06);
            s.Plank((0.1, 0.36), (0.38, 0.56), 0.04);
        }, 6);
        // Burst open: a low box with its sides splayed out and one board snapped.
        s.At((0.2, 0), () =>
        {
            s.Worn([(-0.2, -0.02), (-0.18, 0.16), (0.2, 0.17), (0.22, -0.02)], 0.01, 0.04);
            s.Plank((-0.2, 0.06), (-0.38, 0.36), 0.07);
            s.Plank((0.2, 0.08), (0.44, 0.3), 0.07);
            s.Plank((0.02, 0.15), (0.1, 0.42), 0.05);
        }, -4);
        // The lid leant against the pair of them.
        s.At((-0.02, 0), () => s.Plank((0, 0), (0.08, 0.44), 0.12), -10);
        // Cabbages and turnips along the kerb, and a loose slat.
        foreach (var (x, r) in new[] { (0.58, 0.06), (0.72, 0.045), (0.86, 0.052), (-0.8, 0.05) })
            s.Blob((x - r, 0), (x - r, r), (x, r * 1.8), (x + r, r * 1.2), (x + r * 1.1, 0));
        s.Leaf((0.58, 0.1), 70, 0.09, 0.04, 20);
        s.At((0.7, -0.01), () => s.Plank((0, 0), (0.3, 0.02), 0.03), 6);
        s.Tuft((-0.7, -0.02), 0.1, 7);
    }

    /// <summary>
    /// The timbers behind the shop's blind: a rail across under its hem, sagged and split at one end, a brace crossed
    /// behind it, and the two raking struts that were nailed to the posts to keep the awning frame from going over.
    /// </summary>
    private static void BlindStruts(Sketch s)
    {
        s.Settle();
        s.Stroke([(-0.86, 0.5), (-0.3, 0.46), (0.2, 0.47), (0.52, 0.43)], 0.05, 0.04);
        s.Stroke([(0.52, 0.43), (0.62, 0.3), (0.66, 0.18)], 0.04, 0.03);
        s.Stroke([(-0.84, 0.02), (-0.2, 0.5), (0.5, 1.02)], 0.045, 0.035);
        s.Stroke([(0.84, 0.08), (0.3, 0.44)], 0.04, 0.03);
        s.Stroke([(-0.86, 1.18), (-1.12, 0.6), (-1.36, -0.06)], 0.055, 0.04);
        s.Stroke([(0.87, 1.02), (1.1, 0.52), (1.28, -0.08)], 0.05, 0.04);
        foreach (var (at, heading) in new[] { ((-0.86, 1.18), 200.0), ((0.87, 1.02), -20.0), ((-0.86, 0.5), 170.0) })
            s.Bar(at, ((Point)at).Step(heading, 0.1), 0.03);
        s.Box(-1.46, -0.1, 0.22, 0.1);
        s.Box(1.18, -0.1, 0.2, 0.08);
    }

    /// <summary>
    /// Where the rain has got under the blind's hem: a long strip peeled down from it and curling back on itself,
    /// and a shorter one torn off at the corner, both the grey of the blind.
    /// </summary>
    private static void BlindPeel(Sketch s)
    {
        s.Polygon([(-0.62, 0.66), (-0.44, 0.66), (-0.45, 0.52), (-0.48, 0.4), (-0.5, 0.31), (-0.55, 0.26), (-0.61, 0.27), (-0.63, 0.33),
            (-0.58, 0.36), (-0.56, 0.42), (-0.58, 0.52)]);
        s.Polygon([(0.34, 0.66), (0.46, 0.66), (0.45, 0.58), (0.43, 0.5), (0.4, 0.46), (0.37, 0.5), (0.36, 0.58)]);
        s.Polygon([(-0.78, 0.9), (-0.72, 0.95), (-0.7, 0.8), (-0.72, 0.68), (-0.77, 0.66), (-0.8, 0.74)]);
    }

    /// <summary>
    /// A concertina of barbed wire pulled out across the draper's doorway: one coil of even loops, each leaning on the
    /// next as the spring of it lies, held up by three iron pickets with their eyes at the top and their feet lashed
    /// down to pins, sagging a little where the middle picket has been knocked askew, and its shadow pooled under it.
    /// Its footprint is the same block as the other runs of wire.
    /// </summary>
    private static void Wire(Sketch s)
    {
        s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
        s.Solid();
        s.Cut(() => s.Box(-1, -0.2, 2, 1));
        s.Density = 120;
        // The shadow under the coil, a low flat pool on the setts.
        s.Blob((-0.82, -0.1), (-0.7, -0.05), (0, -0.03), (0.72, -0.05), (0.84, -0.1));
        // Where the middle of it sags.
        double Middle(double x) => 0.24 - 0.035 * Math.Exp(-Math.Pow((x - 0.05) / 0.22, 2)) + 0.01 * Math.Sin(x * 7);
        var loops = 11;
        for (var i = 0; i < loops; i++)
        {
            var x = -0.64 + 1.28 * i / (loops - 1) + s.Jitter(0.012);
            var ry = Middle(x) + 0.08 + s.Jitter(0.01);
            var rx = 0.14 + s.Jitter(0.012);
            s.At((x, Middle(x) - 0.02), () =>
            {
                var loop = Lines.Arc(default, rx, ry, 0, 360);
                s.Stroke(loop, 0.026);
                foreach (var barb in loop.Where((_, k) => k % 5 == i % 5))
                    s.Blade(barb, s.Between(0, 360), 0.055, 0.022);
            }, -18 + s.Jitter(4));
        }
        // The running strand along the top and along the foot, where the loops are tied to each other.
        s.Stroke(Lines.Smooth(Enumerable.Range(0, 9).Select(i => -0.7 + i * 0.175).Select(x => new Point(x, 2 * Middle(x) + 0.04)).ToArray()), 0.02);
        s.Stroke([(-0.74, -0.04), (-0.2, -0.02), (0.3, -0.03), (0.76, -0.05)], 0.02);
        // The pickets: iron angles with a pigtail eye at the top, the middle one knocked over.
        foreach (var (x, lean) in new[] { (-0.68, -4.0), (0.04, 11.0), (0.7, 3.0) })
        {
            var foot = new Point(x, -0.1);
            var top = foot.Step(90 + lean, 0.62);
            s.Stroke([foot, top], 0.034, 0.024);
            s.At(top, () => s.Stroke(Lines.Arc(default, 0.03, 0.03, 200, 520), 0.012), lean);
            var pin = new Point(x + (x < 0 ? -0.16 : 0.16), -0.1);
            s.Wire(top.Toward(foot, 0.2), pin + (0, 0.03), 0.02, 0.01);
            s.Stroke([pin, pin.Step(x < 0 ? 110 : 70, 0.08)], 0.02, 0.012);
        }
        // The end of the coil, pulled off the last picket and sprung into two loose loops on the kerb.
        s.At((0.86, 0.02), () => s.Stroke(Lines.Arc(default, 0.08, 0.06, 30, 330), 0.011), 20);
        s.At((-0.9, 0.0), () => s.Stroke(Lines.Arc(default, 0.06, 0.05, 210, 500), 0.011), -10);
    }

    /// <summary>
    /// What the grocer left on his stack of crates in the square: a sacking cover thrown over the top one, torn at the hem
    /// and hanging, a split sack slumped against the foot, a slat sprung loose, and cabbages rolled out of the broken one.
    /// </summary>
    // The pillar box at the market's corner, dark in the rain: its body, domed cap and finial as the old one's, the
    // slot's mouth under the cap, and only the seams of its door, its hinges and the plate's rim scored into the iron.
    private static void PillarBox(Sketch s)
    {
        RowsArt.PillarBoxBody(s);
        s.Cut(() =>
        {
            s.Box(-0.22, 1.13, 0.44, 0.06, 0.02);
            s.Box(-0.12, 0.8, 0.24, 0.1, 0.02);
        });
        s.Score(() =>
        {
            s.Stroke([(-0.25, 0.1), (-0.25, 0.93), (0.25, 0.93), (0.25, 0.1), (-0.25, 0.1)], 0.012);
            foreach (var y in new[] { 0.28, 0.72 })
                s.Box(0.23, y, 0.05, 0.07);
            s.Stroke([(-0.13, 0.79), (0.13, 0.79)], 0.01);
            s.Bar((-0.42, 1.4), (0.42, 1.4), 0.012);
        }, 0.22);
        // The paint flaked from its foot, and the rain's streaks down from the cap.
        s.Cut(() =>
        {
            s.Stroke([(-0.31, 0.06), (-0.29, 0.2), (-0.31, 0.3)], 0.012, 0.004);
            s.Stroke([(0.31, 0.5), (0.29, 0.62)], 0.01, 0.004);
            // Splinter chips bitten into the iron, and the bullet's star by the slot.
            s.Polygon((-0.16, 0.5), (-0.1, 0.56), (-0.06, 0.5), (-0.1, 0.44));
            s.Polygon((0.1, 0.24), (0.16, 0.28), (0.18, 0.2));
            s.Disc((0.17, 1.0), 0.025);
        });
        // A curfew notice pasted on its door, torn half away and its corner curling.
        s.Score(() =>
        {
            s.Stroke([(-0.18, 0.66), (0.08, 0.68), (0.1, 0.56), (0.02, 0.5), (0.06, 0.4)], 0.014);
            s.Stroke([(-0.18, 0.66), (-0.19, 0.36), (-0.04, 0.34)], 0.014);
            s.Stroke([(-0.14, 0.58), (0.02, 0.59)], 0.01);
            s.Stroke([(-0.14, 0.52), (-0.02, 0.52)], 0.01);
        }, 0.3);
        s.Twice(() => s.Tuft((0.42, -0.1), 0.16, 8));
    }

    private static void CratesDress(Sketch s)
    {
        s.Settle();
        s.Density = 150;
        s.Polygon([(-0.34, 0.5), (-0.33, 0.78), (-0.3, 0.93), (-0.12, 0.97), (0.1, 0.95), (0.17, 0.9), (0.2, 0.7),
            .. s.TornEdge((0.21, 0.56), (-0.06, 0.4), 0.035), (-0.2, 0.44), (-0.28, 0.3), (-0.33, 0.38)]);
        s.Cut(() =>
        {
            s.Stroke(Lines.Smooth([(-0.22, 0.92), (-0.18, 0.75), (-0.2, 0.55)]), 0.012, 0.006);
            s.Stroke(Lines.Smooth([(0.02, 0.94), (0.06, 0.78), (0.04, 0.6)]), 0.012, 0.006);
        });
        // The cord over it, slack, and its loose end.
        s.Stroke(Lines.Hanging((-0.36, 0.8), (0.22, 0.78), 0.06), 0.012);
        s.Stroke(Lines.Smooth([(0.22, 0.78), (0.3, 0.66), (0.27, 0.52)]), 0.012, 0.006);
        // The sack, split, its grain spilt in a low heap.
        s.Blob((-0.72, -0.01), (-0.74, 0.14), (-0.68, 0.3), (-0.58, 0.36), (-0.52, 0.3), (-0.5, 0.12), (-0.48, -0.01));
        s.Polygon((-0.62, 0.34), (-0.6, 0.42), (-0.55, 0.44), (-0.54, 0.36));
        s.Blob((-0.82, -0.02), (-0.76, 0.04), (-0.66, 0.05), (-0.6, -0.02));
        // A slat sprung from the right-hand crate, and a batten lying on the setts.
        s.Plank((0.46, 0.4), (0.7, 0.62), 0.035);
        s.At((0.62, -0.01), () => s.Plank((0, 0), (0.34, 0.02), 0.03), 8);
        foreach (var (x, r) in new[] { (0.6, 0.055), (0.72, 0.045), (0.86, 0.05) })
            s.Blob((x - r, 0), (x - r, r), (x, r * 1.9), (x + r, r * 1.2), (x + r * 1.1, 0));
        s.Leaf((0.6, 0.1), 60, 0.08, 0.04, 20);
        // A tarpaulin thrown over the right-hand crate, its hem torn and hanging down its side.
        s.Polygon([(0.0, 0.4), (0.04, 0.5), (0.28, 0.52), (0.5, 0.5), (0.58, 0.46), (0.6, 0.3),
            .. s.TornEdge((0.62, 0.16), (0.36, 0.34), 0.04), (0.2, 0.4), (0.08, 0.36)]);
        s.Cut(() => s.Stroke(Lines.Smooth([(0.3, 0.5), (0.4, 0.42), (0.5, 0.3)]), 0.012, 0.006));
        // A board prised off the left-hand crate and leant against it, and the crate's lid askew on it.
        s.Plank((-0.74, -0.01), (-0.5, 0.42), 0.06);
        s.At((-0.54, 0.42), () => s.Plank((0, 0), (0.5, 0.04), 0.05), 7);
    }

    // The stone bridge that carries the boulevard over the canal: a moulded fascia under its cornice, a balustrade
    // broken where a shell burst on it, and the lamp standards at its piers, one of them bent. It bumps as a block.
    private static void CanalBridge(Sketch s)
    {
        s.Density = 110;
        s.Box(-4, 0, 8, 0.16);
        s.Box(-4, 0, 8, 2.4);
        s.Solid();
        s.Cut(() => s.Box(-4.1, 0.16, 8.2, 2.4));
        s.Worn([(-4.1, 0.1), (-4.1, 0.3), (-4.16, 0.36), (4.16, 0.36), (4.1, 0.3), (4.1, 0.1)], 0.008, 0.05);
        s.Worn([(-4.2, 0.34), (-4.2, 0.46), (4.2, 0.46), (4.2, 0.34)], 0.008, 0.05);
        var gap = s.Between(-1.2, 0.6);
        // A second bay of balusters knocked out further along, where the coping still spans the gap.
        var (thin, thinTo) = (2.3, 3.0);
        for (var x = -3.9; x < 4; x += 0.16)
        {
            if (x > gap && x < gap + 0.9)
            {
                if (s.Chance(0.5))
                    s.Stroke(Lines.Divided([(x, 0.44), (x + s.Jitter(0.02), 0.44 + s.Between(0.06, 0.2))], 0.02), 0.06, 0.05);
                continue;
            }
            if (x > thin && x < thinTo && s.Chance(0.7))
            {
                if (s.Chance(0.5))
                    s.Stroke([(x, 0.44), (x + s.Jitter(0.02), 0.5 + s.Between(0.0, 0.1))], 0.06, 0.05);
                continue;
            }
            s.Stroke(Lines.Divided([(x, 0.44), (x, 0.8)], 0.02), 0.06, 0.05, 0.1, 0.035, 0.06);
        }
        // The coping bitten by splinters along its length, and broken off at the shell's gap.
        s.Worn([(-4.2, 0.78), (-4.2, 0.86), (-3.2, 0.86), (-3.12, 0.82), (-2.96, 0.86), (gap, 0.86), (gap + 0.05, 0.8), (gap - 0.03, 0.78)], 0.006, 0.05);
        s.Worn([(gap + 0.85, 0.78), (gap + 0.9, 0.86), (gap + 1.6, 0.86), (gap + 1.66, 0.81), (gap + 1.82, 0.81), (gap + 1.88, 0.86), (4.2, 0.86),
            (4.2, 0.78)], 0.006, 0.05);
        // Under the shell's gap the deck's face is broken: stones hang from the torn fascia on their rods, and one
        // swings by a bent bar.
        s.Polygon([(gap - 0.1, 0.02), (gap + 0.05, -0.16), (gap + 0.2, -0.08), (gap + 0.34, -0.26), (gap + 0.5, -0.12), (gap + 0.66, -0.2), (gap + 0.8, 0.02)]);
        foreach (var (x, drop) in new[] { (0.16, 0.36), (0.46, 0.5), (0.7, 0.3) })
        {
            s.Stroke([(gap + x, -0.1), (gap + x + 0.03, -drop)], 0.016, 0.01);
            s.At((gap + x + 0.03, -drop), () => s.Worn([(-0.06, 0), (0.07, 0.01), (0.06, -0.1), (-0.05, -0.12)], 0.01, 0.03), s.Jitter(30));
        }
        foreach (var x in new[] { -3.95, -1.3, 1.35, 3.95 })
        {
            s.Worn([(x - 0.12, 0.44), (x - 0.12, 0.92), (x + 0.12, 0.92), (x + 0.12, 0.44)], 0.006, 0.05);
            s.Disc((x, 0.98), 0.08);
        }
        // The lamp standards: swan-necked, their glass gone dark for the curfew.
        foreach (var (x, lean) in new[] { (-1.3, 0.0), (1.35, 14.0) })
            s.At((x, 1.0), () =>
            {
                s.Stroke([(0, 0), (0, 1.1)], 0.06, 0.035);
                s.Stroke([(0, 1.05), .. Lines.Arc((0.22, 1.05), 0.22, 0.16, 180, 0)], 0.025);
                s.Polygon((0.36, 0.78), (0.48, 0.78), (0.5, 0.95), (0.34, 0.95));
                s.Polygon((0.31, 0.95), (0.42, 1.04), (0.53, 0.95));
            }, lean);
        // Under the arch of the deck, a lantern on its bracket at either end.
        foreach (var x in new[] { -2.7, 2.6 })
        {
            s.Stroke([(x, 0.02), (x, -0.2), (x + 0.12, -0.26)], 0.03);
            s.Polygon((x + 0.05, -0.3), (x + 0.19, -0.3), (x + 0.21, -0.5), (x + 0.03, -0.5));
            s.Polygon((x + 0.02, -0.3), (x + 0.12, -0.22), (x + 0.22, -0.3));
        }
        for (var x = -3.6; x < 4; x += s.Between(0.7, 1.6))
            s.Trailer((x, 0.02), s.Between(0.12, 0.35));
    }

    // A bay of the bridge's balustrade that the shelling reached: the handrail snapped and hanging, or gone with
    // only the balusters' stumps left standing, a baluster lying at the foot and the pier's ball knocked off.
    private static void BrokenBalustrade(Sketch s)
    {
        s.Settle();
        var snap = s.Between(-0.2, 0.2);
        var railGone = s.Chance(0.5);
        if (!railGone)
        {
            s.Worn([(-0.6, 0.41), (-0.6, 0.48), (snap, 0.48), (snap + 0.03, 0.44), (snap - 0.02, 0.41)], 0.006, 0.05);
            s.At((snap + 0.04, 0.42), () => s.Worn([(0, -0.035), (0, 0.035), (0.5, 0.035), (0.52, -0.035)], 0.006, 0.05), -24);
        }
        else
            s.Worn([(-0.6, 0.41), (-0.6, 0.48), (-0.38, 0.47), (-0.33, 0.41)], 0.006, 0.05);
        for (var x = -0.45; x < 0.5; x += 0.15)
        {
            var top = railGone ? (x < -0.35 ? 0.43 : s.Between(0.08, 0.3)) : (x > snap && x < snap + 0.35 ? s.Between(0.1, 0.36) : 0.43);
            if (x > snap && s.Chance(0.25))
                continue;
            s.Stroke(Lines.Divided([(x, -0.1), (x + s.Jitter(0.01), top)], 0.02), 0.06, 0.05, 0.1, 0.035, 0.06);
            if (top < 0.4)
                s.Polygon((x - 0.035, top - 0.01), (x - 0.01, top + 0.04), (x + 0.02, top + 0.01), (x + 0.035, top - 0.01));
        }
        s.At((0.2 + s.Jitter(0.1), -0.03), () => s.Stroke(Lines.Divided([(-0.24, 0), (0.24, 0)], 0.02), 0.05, 0.045, 0.08, 0.03, 0.05),
            s.Jitter(8));
        s.Worn([(0.53, -0.1), (0.53, 0.5), (0.57, 0.54), (0.62, 0.49), (0.67, 0.52), (0.67, -0.1)], 0.006, 0.05);
        s.Rubble((0.05, -0.03), 0.4, 0.08);
        s.Tuft((snap + 0.1, -0.02), 0.09, 6);
    }

    // A front garden's low wall of brick under its coping: stones fallen here and there, one bay knocked down to a
    // ragged stump, a pier with its cap at the end, and the spill of bricks at its foot.
    private static void GardenWall(Sketch s)
    {
        s.Settle();
        s.Density = 120;
        var high = s.Between(0.42, 0.55);
        var (breakFrom, breakTo) = (s.Between(-0.6, 0.2), 0.0);
        breakTo = breakFrom + s.Between(0.35, 0.6);
        var top = new List<Point> { (-1.0, high) };
        for (var x = -0.9; x < 1.0; x += 0.1)
            top.Add(x > breakFrom && x < breakTo ? (x, high * s.Between(0.25, 0.55)) : (x, high + s.Jitter(0.01)));
        top.Add((1.0, high));
        s.Worn([(-1.0, -0.1), .. top, (1.0, -0.1)], 0.01, 0.06);
        // The coping, stone by stone, where it is still on the wall.
        for (var x = -1.0; x < 0.98; x += 0.2)
            if ((x + 0.2 < breakFrom || x > breakTo) && s.Chance(0.85))
                s.At((x + 0.1, high + 0.02), () => s.Worn([(-0.105, -0.03), (-0.1, 0.05), (0.1, 0.055), (0.105, -0.03)], 0.008, 0.05),
                    s.Jitter(3));
        s.Score(() =>
        {
            for (var y = 0.06; y < high - 0.04; y += 0.07)
                s.Box(-0.96, y, 1.92, 0.012);
        }, 0.25);
        var pier = s.Chance(0.5) ? -1.0 : 1.0;
        s.Box(pier - 0.1, -0.1, 0.2, high + 0.28);
        s.Worn([(pier - 0.14, high + 0.16), (pier - 0.12, high + 0.24), (pier + 0.12, high + 0.25), (pier + 0.14, high + 0.16)], 0.008, 0.05);
        if (s.Chance(0.6))
            s.Blob((pier - 0.08, high + 0.24), (pier, high + 0.36), (pier + 0.08, high + 0.24));
        var spill = (breakFrom + breakTo) / 2;
        s.Rubble((spill + s.Between(0.05, 0.25), -0.02), s.Between(0.35, 0.5), s.Between(0.1, 0.16));
        s.Tuft((s.Between(-0.8, 0.8), -0.02), s.Between(0.12, 0.2), 9);
        s.Tuft((spill, high * 0.3), 0.1, 6);
    }

    // A privet hedge gone wild since the curfew: a ragged, leafy top, a gap trodden through it, and the old iron
    // gate's post still standing in the gap.
    private static void Hedge(Sketch s)
    {
        s.Settle();
        s.Density = 110;
        var high = s.Between(0.6, 0.8);
        var gap = s.Between(-0.4, 0.4);
        foreach (var (from, to) in new[] { (-1.05, gap - 0.18), (gap + 0.16, 1.05) })
        {
            var outline = new List<Point> { (from, -0.1) };
            for (var x = from; x <= to + 0.001; x += 0.08)
            {
                var edge = Math.Min(x - from, to - x);
                var y = high * Math.Min(1, 0.5 + edge * 2.2) + s.Jitter(0.13) - (s.Chance(0.15) ? 0.14 : 0);
                outline.Add((x, y));
            }
            outline.Add((to, -0.1));
            s.Polygon([.. outline]);
            for (var x = from + 0.05; x < to; x += s.Between(0.07, 0.13))
            {
                var edge = Math.Min(x - from, to - x);
                s.Foliage((x, high * Math.Min(1, 0.5 + edge * 2.2) + s.Jitter(0.09)), s.Between(0.09, 0.16), 0.085, 7);
            }
            // Leaves spilling from its sides, and twigs grown out of the top since it was last cut.
            s.Foliage((from - 0.02, high * 0.4 + s.Jitter(0.1)), 0.12, 0.085, 6);
            s.Foliage((to + 0.02, high * 0.4 + s.Jitter(0.1)), 0.12, 0.085, 6);
            for (var twig = 0; twig < 5; twig++)
            {
                var x = s.Between(from + 0.1, to - 0.1);
                s.Stroke(Lines.Bent((x, high - 0.02), s.Between(60, 120), s.Between(0.14, 0.32), s.Jitter(45)), 0.014, 0.004);
            }
            if (s.Chance(0.6))
                s.Stroke(Lines.Bent(((from + to) / 2 + s.Jitter(0.2), high - 0.05), s.Between(70, 110), s.Between(0.15, 0.3), s.Jitter(40)), 0.012, 0.004);
        }
        s.Stroke([(gap + 0.1, -0.1), (gap + 0.1, high + 0.1)], 0.045, 0.035);
        s.Disc((gap + 0.1, high + 0.13), 0.04);
        s.Stroke(Lines.Bent((gap + 0.09, 0.2), 200, 0.3, -25), 0.014);
        s.Tuft((gap - 0.05, -0.03), 0.14, 9);
    }

    // The fountain's basin: a lip of separate coping stones over a wall that flares to meet them, on a step of its own.
    // A shell's splinters broke a bite out of the lip and threw one stone down in front; another has lifted at the end,
    // the far end of the step has gone to rubble, and weeds grow where the water used to spill.
    private static void Basin(Sketch s)
    {
        s.Density = 110;
        // The step, worn hollow in the middle and broken off at the right into a slope of its own stones.
        s.Worn([(-1.3, -0.08), (-1.3, 0.05), (-1.24, 0.1), (-0.4, 0.085), (0.3, 0.095), (0.9, 0.1), (1.02, 0.06), (1.1, 0.02),
            (1.2, -0.02), (1.26, -0.08)], 0.01, 0.05);
        // The wall flares outward to the lip, its joints opened by frost.
        s.Worn([(-1.06, 0.05), (-1.1, 0.2), (-1.16, 0.34), (1.16, 0.34), (1.1, 0.2), (1.06, 0.05)], 0.008, 0.05);
        // The coping, stone by stone, each set a little askew, with a gap where one has gone and a bite shot out.
        var stones = new (double From, double To, double Lift, double Tilt)[]
        {
            (-1.24, -0.82, 0.06, 0.06), (-0.8, -0.37, 0.0, -0.012), (-0.35, 0.12, 0.012, 0.01), (0.64, 1.2, -0.004, -0.02),
        };
        foreach (var (from, to, lift, tilt) in stones)
        {
            var (low, high) = (0.33 + lift, 0.47 + lift);
            s.Worn([(from, low - tilt), (from - 0.02, low + 0.05 - tilt), (from, high - tilt), (to, high + tilt), (to + 0.025, low + 0.06 + tilt),
                (to, low + tilt)], 0.012, 0.04);
        }
        // Where the stones went: the wall's core broken down below the lip, ragged, with a rod of iron bent out of it.
        s.Polygon([(0.1, 0.33), (0.12, 0.4), .. s.TornEdge((0.16, 0.39), (0.62, 0.4), 0.035), (0.66, 0.33)]);
        s.Stroke(Lines.Bent((0.36, 0.38), 70, 0.18, -50), 0.014, 0.008);
        s.Score(() =>
        {
            foreach (var x in new[] { -0.72, -0.2, 0.42, 0.86 })
                s.Stroke([(x, 0.32), (x + s.Jitter(0.02), 0.2), (x + s.Jitter(0.03), 0.1)], 0.02, 0.012);
            s.Stroke([(-0.5, 0.31), (-0.44, 0.22), (-0.52, 0.14), (-0.47, 0.08)], 0.016, 0.006);
            s.Box(-1.05, 0.26, 2.1, 0.022);
        }, 0.35);
        // The stone thrown down, leant against the step, and its broken corner by it.
        s.At((0.72, 0.08), () => s.Worn([(-0.02, 0), (0.4, 0), (0.42, 0.12), (0, 0.13)], 0.012, 0.04), 14);
        s.At((1.2, -0.03), () => s.Worn([(0, 0), (0.16, 0), (0.12, 0.08), (0.02, 0.07)], 0.01, 0.03), -18);
        s.Rubble((1.18, -0.05), 0.36, 0.1);
        s.Tuft((-1.2, 0.08), 0.16, 9);
        s.Tuft((0.34, 0.4), 0.12, 7);
        s.Fern((0.56, 0.36), 0.14);
        s.Tuft((0.98, 0.07), 0.12, 7);
    }

    // A nest of sandbags at the road block: bags laid in bond and slumped, one burst and spilling, a sheet of
    // iron propped behind them and a picket with its wire cut.
    private static void SandbagNest(Sketch s)
    {
        s.Density = 110;
        s.Worn([(-0.62, -0.06), (-0.6, 0.5), (-0.48, 0.58), (-0.1, 0.78), (0.02, 0.74), (0.06, 0.5), (0.1, -0.06)], 0.01, 0.06);
        s.Stroke([(0.45, -0.06), (0.5, 0.45), (0.54, 0.7)], 0.03, 0.022);
        s.Stroke(Lines.Hanging((0.54, 0.62), (0.9, 0.1), 0.08), 0.01);
        var rows = new[] { (0.0, -0.78, 0.78, 0.16), (0.15, -0.68, 0.56, 0.15), (0.29, -0.58, 0.3, 0.14), (0.42, -0.46, 0.06, 0.13) };
        foreach (var (y, from, to, tall) in rows)
        {
            var offset = s.Between(0, 0.08);
            for (var x = from + offset; x < to; x += s.Between(0.24, 0.3))
            {
                var (w, h) = (s.Between(0.13, 0.16), tall * s.Between(0.5, 0.6));
                var c = new Point(x + 0.12, y + h + s.Jitter(0.01));
                s.Blob(c + (-w, -h * 0.8), c + (-w * 1.05, h * 0.4), c + (-w * 0.5, h), c + (w * 0.5, h * 1.05), c + (w * 1.05, h * 0.3), c + (w, -h * 0.8));
            }
        }
        // The burst bag, and its sand run out on the road.
        s.Blob((0.55, -0.05), (0.62, 0.07), (0.8, 0.1), (0.95, 0.04), (1.0, -0.05));
        s.Blade((0.66, 0.08), 120, 0.08, 0.03, 30);
        s.Tuft((-0.8, -0.03), 0.12, 8);
    }

    // A bridge standard of cast iron: a fluted post on a plinth, a cross-arm with two lanterns, one shot away.
    private static void BridgeLamp(Sketch s)
    {
        s.Density = 120;
        s.Worn([(-0.14, -0.1), (-0.12, 0.3), (-0.07, 0.36), (0.07, 0.36), (0.12, 0.3), (0.14, -0.1)], 0.005, 0.08);
        s.Stroke([(0, 0.3), (0, 2.1)], 0.07, 0.045);
        s.Box(-0.08, 0.9, 0.16, 0.05);
        s.Stroke([(-0.4, 2.0), .. Lines.Arc((0, 2.0), 0.4, 0.18, 180, 0)], 0.03);
        s.Twice(() => s.Stroke(Lines.Bent((0.05, 1.8), 60, 0.32, -40), 0.025, 0.015));
        s.Polygon((-0.47, 1.66), (-0.33, 1.66), (-0.3, 1.84), (-0.5, 1.84));
        s.Polygon((-0.52, 1.84), (-0.4, 1.96), (-0.28, 1.84));
        s.Bar((-0.4, 1.96), (-0.4, 2.0), 0.02);
        // The other lantern's bracket, bare and bent down.
        s.Stroke(Lines.Bent((0.4, 2.0), -80, 0.16, -30), 0.02, 0.014);
        s.Blade((0, 2.1), 90, 0.16, 0.04);
    }

    // An advertising column in the square with its domed cap, bills peeling off it in long tongues.
    private static void Pillar(Sketch s)
    {
        s.Density = 110;
        s.Worn([(-0.3, -0.1), (-0.27, 0.12), (-0.22, 0.16), (-0.22, 1.7), (-0.28, 1.74), (0.28, 1.74), (0.22, 1.7), (0.22, 0.16),
            (0.27, 0.12), (0.3, -0.1)], 0.005, 0.08);
        s.Polygon([(-0.3, 1.74), .. Lines.Arc((0, 1.74), 0.3, 0.26, 180, 0), (0.3, 1.74)]);
        s.Polygon((-0.05, 1.98), (0, 2.16), (0.05, 1.98));
        s.Score(() =>
        {
            s.Box(-0.2, 0.5, 0.4, 0.02);
            s.Box(-0.2, 1.2, 0.4, 0.02);
        }, 0.3);
        s.Polygon([(0.22, 1.2), .. s.TornEdge((0.22, 1.2), (0.38, 0.7), 0.04), (0.22, 0.8)]);
        s.Polygon([(-0.22, 0.9), (-0.34, 0.5), (-0.3, 0.45), (-0.22, 0.6)]);
        // The bills pasted over one another for years, the last ones torn and peeling off in flaps, and chips out of
        // the cap where splinters struck it.
        s.Polygon([(-0.22, 1.5), (-0.3, 1.44), .. s.TornEdge((-0.36, 1.3), (-0.26, 1.06), 0.03), (-0.22, 1.1)]);
        s.Polygon([(0.22, 0.4), (0.3, 0.36), .. s.TornEdge((0.34, 0.26), (0.26, 0.12), 0.025), (0.22, 0.18)]);
        s.Cut(() =>
        {
            s.Polygon((0.16, 1.94), (0.3, 1.8), (0.22, 1.76), (0.12, 1.84));
            s.Polygon((-0.3, 1.76), (-0.22, 1.86), (-0.16, 1.78), (-0.22, 1.72));
            s.Polygon((0.22, 0.98), (0.16, 1.02), (0.18, 0.92), (0.22, 0.9));
        });
        s.Score(() =>
        {
            // The edges of the bills, each pasted a little askew over the last, and one torn across.
            s.Bar((-0.2, 1.46), (0.2, 1.42), 0.014);
            s.Bar((-0.2, 1.02), (0.2, 1.06), 0.014);
            s.Bar((-0.06, 1.42), (-0.08, 1.06), 0.012);
            s.Bar((-0.2, 0.72), (0.2, 0.68), 0.014);
            s.Stroke([(-0.2, 0.3), (-0.06, 0.36), (0.04, 0.26), (0.2, 0.32)], 0.014);
            s.Bar((0.08, 0.68), (0.1, 0.36), 0.012);
        }, 0.35);
    }

    /// <summary>
    /// Concertina run out across the road in a hurry: its loops hump where a picket holds them up and sag where none does,
    /// each loop of its own size and lean, lashed to the pickets and to short pins in the setts, and its loose ends trailed
    /// off along the ground, so that the wire lies in a mound and never stands as a fence.
    /// </summary>
    private static void Tangle(Sketch s, (double X, double Lean, double Tall)[] pickets, double crest, double slump, double hump, double gauge = 0.012)
    {
        s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
        s.Solid();
        s.Cut(() => s.Box(-1, -0.2, 2, 1));
        double Crest(double x) =>
            crest - slump * Math.Min(pickets.Min(p => Math.Abs(p.X - x)) / 0.4, 1) - 0.1 * Math.Pow(Math.Abs(x - hump * 0.3) / 0.8, 2);
        foreach (var (x, lean, tall) in pickets)
        {
            var foot = new Point(x + s.Jitter(0.02), -0.1);
            var top = foot.Step(90 + lean, tall);
            s.Stroke([foot, top], 0.04, 0.026);
            s.Bar(top, top.Step(lean > 0 ? 165 : 15, 0.06), 0.024);
            // A lashing from the picket's head down to a pin driven in at a slant.
            var pin = new Point(x + (lean > 0 ? -0.26 : 0.26) + s.Jitter(0.04), -0.1);
            s.Wire(top.Toward(foot, 0.15), pin + (0, 0.04), 0.03, 0.01);
            s.Stroke([pin, pin.Step(lean > 0 ? 70 : 110, 0.07)], 0.022, 0.014);
        }
        for (var x = -0.74; x < 0.74; x += s.Between(0.08, 0.13))
        {
            var high = Crest(x) + s.Jitter(0.035);
            var (rx, ry) = (s.Between(0.09, 0.15), (high + 0.08) / 2);
            s.At((x + s.Jitter(0.02), high - ry), () =>
            {
                var loop = Lines.Arc(default, rx, ry, s.Between(-30, 0), s.Between(330, 380));
                s.Stroke(loop, gauge);
                foreach (var barb in loop.Where(_ => s.Chance(0.22)))
                    s.Blade(barb, s.Between(0, 360), 0.05 * gauge / 0.012 * 0.7 + 0.015, 0.018 * gauge / 0.012);
            }, s.Jitter(16));
        }
        // A strand along the crest, caught on the loops, sagging where nothing holds it.
        var crestLine = Enumerable.Range(0, 9).Select(i => -0.7 + i * 0.175).Select(x => new Point(x, Crest(x) - 0.02 + s.Jitter(0.03))).ToArray();
        s.Stroke(Lines.Smooth(crestLine), 0.011);
        // The loose ends, trailed off along the setts and sprung into a last loop or two.
        foreach (var side in new[] { -1.0, 1.0 })
        {
            var end = new Point(0.76 * side, -0.06);
            s.Stroke(Lines.Bent(end, side > 0 ? s.Between(-8, 4) : s.Between(176, 188), s.Between(0.2, 0.3), s.Jitter(30)), 0.011);
            s.At(end + (0.1 * side, 0.02), () => s.Stroke(Lines.Arc(default, s.Between(0.06, 0.09), s.Between(0.04, 0.07), 40, 320), 0.011), s.Jitter(25));
        }
    }

    /// <summary>
    /// A break torn down a wall from one point to another: bitten back along the courses in runs of uneven length, a
    /// course or four at a time, each riser crumbled off the plumb and each tread with a brick or two standing proud.
    /// </summary>
    private static Point[] Bites(Sketch s, Point from, Point to)
    {
        var line = new List<Point> { from };
        var (x, y) = (from.X, from.Y);
        var fall = (from.Y - to.Y) / Math.Max(to.X - from.X, 0.1);
        while (x < to.X - 0.14)
        {
            var run = Math.Min(s.Between(0.08, 0.32), to.X - x);
            // The tread, not level: a brick left standing on it, or a chip knocked out of its edge.
            var mid = x + run * s.Between(0.3, 0.6);
            line.Add((mid, y + (s.Chance(0.5) ? 0.03 : -0.02) + s.Jitter(0.01)));
            var end = x + run;
            line.Add((end - s.Between(0, 0.04), y + s.Jitter(0.018)));
            var drop = Math.Max(run * fall * s.Between(0.3, 2.2), 0.055 * s.Between(1, 4));
            var next = Math.Max(to.Y, Math.Min(from.Y, y - drop));
            // The riser crumbles off the plumb, part way down.
            line.Add((end + s.Between(0, 0.04), (y + next) / 2 + s.Jitter(0.02)));
            x = end + s.Between(0.01, 0.06);
            y = next;
            line.Add((x, y));
        }
        line.Add(to);
        return [.. line];
    }

    /// <summary>A break line stepped along the brick courses from one point down to another, a course or two at a step.</summary>
    private static Point[] Courses(Sketch s, Point from, Point to)
    {
        var line = new List<Point> { from };
        var (x, y) = (from.X, from.Y);
        var fall = (from.Y - to.Y) / Math.Max(to.X - from.X, 0.1);
        while (x < to.X - 0.12)
        {
            var run = Math.Min(s.Between(0.06, 0.22), to.X - x);
            line.Add((x + run * s.Between(0.7, 1), y + s.Jitter(0.012)));
            x += run;
            y = Math.Max(to.Y, Math.Min(from.Y, y - run * fall * s.Between(0.4, 1.8) + (s.Chance(0.15) ? 0.06 : 0)));
            line.Add((x, y));
        }
        line.Add(to);
        return [.. line];
    }

    /// <summary>
    /// The front of a house the shells gutted, standing alone over its own rubble: one tall chimney pier, the wall torn
    /// down from it in steps along the brick courses, the first floor's joists snapped off in their pockets and hanging,
    /// a window of each floor left with its broken reveals, and the ground floor blown in to a ragged hole.
    /// </summary>
    private static void GuttedFront(Sketch s)
    {
        s.Settle();
        s.Density = 90;
        var outline = new List<Point> { (-1.3, -0.3), (-1.32, 2.3), (-1.22, 2.34), (-1.2, 2.8), (-1.12, 2.9), (-1.04, 2.84), (-0.98, 2.92), (-0.92, 2.74), (-0.9, 2.5) };
        outline.AddRange(Bites(s, (-0.86, 2.5), (0.3, 1.58)));
        outline.AddRange(Bites(s, (0.34, 1.4), (1.3, 0.52)));
        outline.AddRange(s.TornEdge((1.3, 0.5), (1.36, -0.3), 0.06));
        s.Polygon([.. outline]);
        s.Cut(() =>
        {
            // The upper window, its head gone with the wall above it and one reveal knocked wider than the other; the
            // lower one narrower, its sill knocked out.
            s.Polygon([.. s.TornEdge((-0.58, 1.66), (-0.64, 2.18), 0.05), .. s.TornEdge((-0.6, 2.2), (-0.14, 2.08), 0.07),
                .. s.TornEdge((-0.16, 2.06), (-0.2, 1.62), 0.05), .. s.TornEdge((-0.22, 1.6), (-0.56, 1.64), 0.03)]);
            s.Polygon([.. s.TornEdge((-0.96, 0.58), (-1.0, 1.0), 0.04), .. s.TornEdge((-0.98, 1.02), (-0.7, 1.12), 0.05),
                .. s.TornEdge((-0.7, 1.1), (-0.66, 0.5), 0.05)]);
            // The shop's doorway, blown out to a hole that takes half the ground floor.
            s.Polygon([(-0.2, -0.4), .. s.TornEdge((-0.22, 0.5), (0.14, 1.02), 0.1), .. s.TornEdge((0.14, 1.02), (0.88, 0.46), 0.1), (0.9, -0.4)]);
            // The pockets the first floor's joists left: some torn wide with the joist, some still plugged.
            for (var x = -1.12; x < 0.2; x += s.Between(0.16, 0.32))
            {
                if (s.Chance(0.3))
                    continue;
                var (w, h, y) = (s.Between(0.04, 0.1), s.Between(0.06, 0.13), 1.28 + s.Jitter(0.03));
                s.Worn([(x, y), (x + s.Jitter(0.015), y + h), (x + w, y + h + s.Jitter(0.02)), (x + w + s.Jitter(0.015), y)], 0.008, 0.025);
            }
        });
        // Joists snapped off where the floor fell: some stand out of the wall, some hang from it into the hole.
        s.Plank((0.2, 1.34), (0.62, 1.3), 0.06);
        s.Plank((0.3, 1.33), (0.78, 0.7), 0.05);
        s.Plank((0.6, 1.0), (0.98, 0.18), 0.05);
        s.Plank((-0.86, 2.45), (-0.4, 2.62), 0.04);
        // A rod of the floor's iron bent down out of the break, and two bricks fallen onto the heap below.
        s.Stroke([(0.36, 1.36), (0.46, 1.22), (0.5, 1.0), (0.46, 0.86)], 0.014, 0.008);
        foreach (var (x, y, turn) in new[] { (1.0, 0.3, 24.0), (-0.84, 0.14, -38.0) })
            s.At((x + s.Jitter(0.04), y), () => s.Worn([(0, 0), (0, 0.05), (0.11, 0.05), (0.11, 0)], 0.004, 0.02), turn);
        s.Score(() =>
        {
            // Only on the pier and the pier of wall between window and doorway, where the render has come away in patches.
            for (var y = 0.06; y < 2.7; y += s.Between(0.07, 0.2))
            {
                var x = -1.26 + s.Between(0, 0.08);
                if (s.Chance(0.6))
                    s.Bar((x, y), (x + s.Between(0.04, 0.24), y + s.Jitter(0.008)), s.Between(0.01, 0.016));
                if (y < 1.2 && s.Chance(0.4))
                    s.Bar((-0.54 + s.Between(0, 0.1), y), (-0.28 - s.Between(0, 0.12), y + s.Jitter(0.008)), 0.012);
            }
        }, 0.35);
        // The wall's own rubble heaped against it and spilt out through the doorway.
        s.Rubble((0.4, -0.2), 1.6, 0.42);
        s.Rubble((-1.2, -0.2), 0.7, 0.26);
        s.Rubble((1.4, -0.2), 0.8, 0.3);
    }

    /// <summary>
    /// The last block of flats, its front gone: the party wall stands to the roof on one side and the floors hang from it,
    /// the upper one snapped in the middle and sagging into the one below, joists sticking out of their broken ends, the
    /// roof torn off down a ragged line and its rafters left standing against the sky.
    /// </summary>
    private static void GuttedBlock(Sketch s)
    {
        s.Settle();
        s.Density = 100;
        // The shell: the party wall on the left to the roof, the far wall torn down toward the street on the right.
        s.Polygon([(-1.2, -0.4), (-1.22, 3.6), (-0.98, 3.66), .. s.BrokenEdge((-0.96, 3.64), (-0.2, 3.3), 0.12), .. Courses(s, (-0.16, 3.24), (1.1, 1.5)),
            .. s.TornEdge((1.1, 1.46), (1.18, -0.4), 0.07)]);
        s.Cut(() =>
        {
            // Where the rooms were: one great ragged hole, open to the sky behind, with a little of each floor's wall kept.
            s.Polygon([(-0.88, -0.16), (-0.9, 3.0), .. s.BrokenEdge((-0.9, 3.0), (-0.1, 2.96), 0.1), .. s.BrokenEdge((-0.1, 2.96), (0.86, 1.4), 0.12),
                .. s.TornEdge((0.86, 1.4), (0.9, -0.16), 0.06)]);
            // A window in the party wall's end, its frame blown through, not in step with any other.
            s.Worn([(-1.12, 2.18), (-1.12, 2.6), (-0.98, 2.62), (-0.98, 2.16)], 0.02, 0.05);
        });
        // The floors. The first is whole but for a corner; the second is snapped and hangs into the room below; the third
        // is only a stub at the party wall with its joists out.
        s.Stroke(Lines.Hanging((-0.9, 1.12), (0.8, 1.04), 0.06), 0.1);
        s.Stroke(Lines.Hanging((-0.9, 2.1), (-0.08, 1.86), 0.08), 0.09);
        s.Stroke([(-0.1, 1.88), (0.3, 1.42), (0.46, 1.16)], 0.08, 0.06);
        s.Stroke([(-0.9, 2.92), (-0.5, 2.86)], 0.08);
        foreach (var (from, to) in new (Point, Point)[] { ((-0.52, 2.88), (-0.22, 2.8)), ((-0.5, 2.86), (-0.3, 2.6)), ((0.78, 1.06), (1.08, 0.98)),
            ((0.44, 1.18), (0.6, 0.92)), ((-0.1, 1.9), (0.1, 2.06)) })
            s.Plank(from, to, 0.04);
        // A bed's frame slid to the broken edge, and a bath hanging by its pipe.
        s.Stroke([(0.1, 1.14), (0.12, 1.3), (0.52, 1.26), (0.5, 1.1)], 0.03);
        s.Blob((-0.7, 1.92), (-0.68, 1.78), (-0.4, 1.76), (-0.38, 1.92));
        // Rafters left standing where the roof was torn off.
        foreach (var (x, lean) in new[] { (-0.9, -4.0), (-0.6, 18.0), (-0.3, 34.0) })
            s.Plank((x, 3.3 - (x + 0.9) * 0.4), new Point(x, 3.3 - (x + 0.9) * 0.4).Step(90 - lean, s.Between(0.3, 0.6)), 0.04);
        s.Score(() =>
        {
            for (var y = 0.1; y < 3.4; y += s.Between(0.1, 0.3))
            {
                if (y is < 2.12 or > 2.66)
                    s.Bar((-1.2, y), (-1.2 + s.Between(0.05, 0.2), y), 0.014);
            }
        }, 0.3);
        // The floors that came down lie heaped in the ground floor, up against the party wall.
        s.Rubble((-0.4, -0.3), 1.2, 0.75);
        s.Rubble((0.4, -0.3), 1.3, 0.5);
        s.Rubble((1.3, -0.3), 0.9, 0.4);
        s.Plank((-0.86, 0.2), (0.1, 0.62), 0.06);
    }

    /// <summary>
    /// The covered market on the far bank, seen end on: its great fanlight of iron over three arched entrances, the glass
    /// all gone so the sky shows between the bars, the fan broken away on one side with its bars hanging, a lean-to aisle
    /// at either hand (one fallen in), and the lantern on its crown knocked askew.
    /// </summary>
    private static void MarketHall(Sketch s)
    {
        s.Settle();
        s.Density = 70;
        var (centre, radius) = (new Point(0, 1.3), 1.55);
        // The front wall under the fan, with its piers and cornice; its entrances cut through below.
        s.Worn([(-1.75, -0.4), (-1.76, 1.36), (-1.6, 1.44), (1.6, 1.44), (1.74, 1.36), (1.72, -0.4)], 0.01, 0.06);
        s.Cut(() =>
        {
            foreach (var (x, wide, high) in new[] { (-1.05, 0.62, 0.8), (0.0, 0.8, 0.95), (1.05, 0.62, 0.8) })
                s.Polygon([(x - wide / 2, -0.5), (x + wide / 2, -0.5), .. Lines.Arc((x, high), wide / 2, wide * 0.4, 0, 180)]);
        });
        // The fan's frame, broken off past the crown, and its radial bars, some gone and some hanging from the break.
        s.Stroke(Lines.Arc(centre, radius, radius, 34, 180), 0.13, 0.11);
        s.Stroke(Lines.Arc(centre, radius * 0.42, radius * 0.42, 0, 180), 0.07);
        s.Bar(centre + (-radius, 0), centre + (radius * 0.9, 0), 0.1);
        for (var angle = 15.0; angle < 180; angle += 15)
        {
            if (angle is > 20 and < 40 || s.Chance(0.12))
                continue;
            var inner = centre + Point.Polar(angle, radius * 0.42);
            var reach = angle < 34 ? s.Between(0.3, 0.6) : 1.0;
            s.Bar(inner, inner.Toward(centre + Point.Polar(angle, radius), reach), 0.035);
        }
        foreach (var ring in new[] { 0.7, 0.86 })
            s.Stroke(Lines.Arc(centre, radius * ring, radius * ring, s.Between(40, 60), 180), 0.025);
        // Bars left hanging from the break, and a pane or two of glass still in the fan's foot.
        var edge = centre + Point.Polar(34, radius);
        s.Stroke(Lines.Bent(edge, -95, 0.7, 20), 0.03);
        s.Stroke(Lines.Bent(edge + (-0.1, 0.05), -120, 0.5, -30), 0.025);
        s.Polygon(centre + Point.Polar(150, radius * 0.44), centre + Point.Polar(150, radius * 0.7), centre + Point.Polar(165, radius * 0.7),
            centre + Point.Polar(165, radius * 0.44));
        // The lantern on the crown, its cupola knocked over.
        s.At(centre + (0, radius), () =>
        {
            s.Worn([(-0.1, -0.04), (-0.1, 0.22), (0.1, 0.24), (0.1, -0.04)], 0.01, 0.03);
            s.Polygon((-0.16, 0.22), (0.14, 0.26), (0.0, 0.42));
            s.Bar((0.0, 0.42), (0.02, 0.56), 0.02);
        }, -14);
        // The aisles: the left roof whole, its ridge sagging; the right one fallen in with its rafters up.
        s.Polygon([(-2.7, -0.4), (-2.72, 0.86), .. Lines.Hanging((-2.74, 0.88), (-1.74, 1.3), 0.05), (-1.74, -0.4)]);
        s.Polygon([(1.72, -0.4), (1.72, 1.2), .. s.BrokenEdge((1.72, 1.16), (2.3, 0.62), 0.08), (2.64, 0.6), (2.66, -0.4)]);
        s.Plank((1.76, 1.2), (2.5, 1.06), 0.04);
        s.Plank((2.1, 0.7), (2.44, 1.08), 0.035);
        s.Cut(() =>
        {
            foreach (var x in new[] { -2.5, -2.1 })
                s.Polygon([(x, -0.5), (x + 0.26, -0.5), .. Lines.Arc((x + 0.13, 0.46), 0.13, 0.12, 0, 180)]);
        });
        // A market board hung crooked over the middle entrance, and the day's crates left under the arches.
        s.At((0, 1.08), () => s.Worn([(-0.46, 0), (-0.46, 0.18), (0.46, 0.18), (0.46, 0)], 0.01, 0.03), 4);
        s.Rubble((1.0, -0.4), 0.7, 0.3);
        s.Crate((-1.18, -0.4), 0.26, 0.24, 6);
        s.Crate((-0.92, -0.4), 0.2, 0.18, -8);
    }

    // The road's edge where it is broken: a kerbstone lifted on end, setts heaved into a hump, a drain's grating, a
    // manhole lid thrown askew and weeds in the cracks.
    private static void Setts(Sketch s)
    {
        s.Settle();
        s.Density = 160;
        for (var x = -0.6; x < 0.6; x += s.Between(0.07, 0.11))
        {
            var hump = 0.06 * Math.Cos(x * 2.6);
            s.At((x, hump - 0.02 + s.Jitter(0.01)), () => s.Worn([(-0.04, 0), (-0.035, 0.035), (0.035, 0.04), (0.04, 0)], 0.004, 0.3),
                s.Jitter(18));
        }
        switch (s.Count(0, 2))
        {
            case 0:
                s.At((s.Jitter(0.2), 0.02), () => s.Worn([(-0.05, 0), (-0.06, 0.2), (0.06, 0.22), (0.07, 0)], 0.005, 0.2), s.Between(-30, 30));
                break;
            case 1:
                s.At((s.Jitter(0.2), 0.03), () =>
                {
                    s.Box(-0.16, 0, 0.32, 0.035);
                    for (var bar = -0.13; bar < 0.14; bar += 0.045)
                        s.Bar((bar, 0.035), (bar, 0.075), 0.018);
                    s.Box(-0.16, 0.07, 0.32, 0.02);
                }, s.Jitter(8));
                break;
            default:
                s.At((s.Jitter(0.2), 0.04), () =>
                {
                    s.Oval((0, 0.05), 0.17, 0.035, 0);
                    s.Bar((-0.15, 0.04), (-0.15, -0.02), 0.03);
                }, s.Between(10, 22));
                break;
        }
        s.Tuft((s.Between(-0.5, 0.5), 0.03), s.Between(0.06, 0.12), 7);
        s.Box(-0.62, -0.2, 1.24, 0.2);
    }

    // A shop front of the old streets: the fascia and its awning, the window's glazing bars, the door set back, and
    // the storeys of sashes over it. No two were built alike: a narrow one under a steep gable and its chimney, a wide
    // one under a mansard with dormers, one with a stepped parapet, and one whose top floor a shell took off, its
    // joists hanging out of the break and its awning torn down to the frame. The narrow houses between them differ as
    // much: one under a low hipped roof between two stacks, a tall one with a stepped gable whose corner a shell
    // took, one behind a flat parapet whose roof has burnt to its rafters, and a low one whose gable burnt away.
    private static void Shopfront(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 80;
        var (half, top) = kind switch
        {
            0 => (s.Between(0.85, 1.0), s.Between(4.3, 4.8)),
            1 => (s.Between(1.45, 1.6), s.Between(3.0, 3.3)),
            2 => (s.Between(1.1, 1.25), s.Between(3.9, 4.3)),
            3 => (s.Between(1.2, 1.35), s.Between(3.6, 4.0)),
            4 => (s.Between(0.72, 0.84), s.Between(4.1, 4.4)),
            5 => (s.Between(0.95, 1.08), s.Between(5.1, 5.4)),
            6 => (s.Between(0.8, 0.92), s.Between(4.2, 4.5)),
            _ => (s.Between(1.0, 1.12), s.Between(3.2, 3.4)),
        };
        Point[] crown = kind switch
        {
            // A steep gable with its chimney stack off to one side.
            0 => [(-half - 0.08, top), (0, top + half * 1.1), (half + 0.08, top)],
            // The mansard's steep lower slope, its shallow top, and two dormers standing out of it.
            1 => [(-half, top), (-half + 0.3, top + 0.85), (-half * 0.55, top + 0.85), (-half * 0.55, top + 1.2), (-half * 0.15, top + 1.2),
                  (-half * 0.15, top + 0.85), (half * 0.2, top + 0.85), (half * 0.2, top + 1.2), (half * 0.6, top + 1.2), (half * 0.6, top + 0.85),
                  (half - 0.3, top + 0.85), (half, top)],
            // A parapet stepped up to a name panel over the middle.
            2 => [(-half, top), (-half, top + 0.25), (-half * 0.55, top + 0.25), (-half * 0.55, top + 0.55), (-half * 0.2, top + 0.55),
                  (-half * 0.2, top + 0.85), (half * 0.2, top + 0.85), (half * 0.2, top + 0.55), (half * 0.55, top + 0.55),
                  (half * 0.55, top + 0.25), (half, top + 0.25), (half, top)],
            // A low hipped roof.
            4 => [(-half - 0.1, top), (-half * 0.45, top + 0.62), (half * 0.45, top + 0.62), (half + 0.1, top)],
            // The stepped gable up to its finial on the left, and on the right the corner broken away down two storeys.
            5 => [(-half, top), .. Enumerable.Range(0, 4).SelectMany(step => new Point[]
                  { (-half + step * half * 0.22, top + 0.3 + step * 0.34), (-half + (step + 1) * half * 0.22, top + 0.3 + step * 0.34) }),
                  (-0.06, top + 1.62), (0.06, top + 1.62), .. s.BrokenEdge((0.06, top + 1.3), (half * 0.3, top - 0.9), 0.16),
                  .. s.BrokenEdge((half * 0.3, top - 0.9), (half, top - 2.1), 0.14)],
            // A flat parapet over the cornice, chipped along its coping.
            6 => [(-half, top), .. s.TornEdge((-half, top + 0.32), (half, top + 0.3), 0.025), (half, top)],
            // What the fire left of a gable: one slope whole, the other broken down to the eaves.
            7 => [(-half - 0.06, top), (-half * 0.15, top + half * 0.9), .. s.BrokenEdge((-half * 0.15, top + half * 0.9), (half * 0.7, top + 0.1), 0.12),
                  (half + 0.06, top)],
            // The top storey broken away in a deep notch.
            _ => [(-half, top), .. s.BrokenEdge((-half, top), (-half * 0.1, top - 1.3), 0.16), .. s.BrokenEdge((-half * 0.1, top - 1.3), (half * 0.7, top - 0.2), 0.16),
                  (half, top + 0.3), (half, top)],
        };
        s.Worn([(-half, -0.5), .. crown, (half, -0.5)], 0.014, 0.08);
        if (kind == 0)
        {
            var stack = s.Chance(0.5) ? -half * 0.5 : half * 0.45;
            s.Worn([(stack - 0.14, top + 0.3), (stack - 0.14, top + half * 1.1 + 0.2), (stack + 0.14, top + half * 1.1 + 0.22), (stack + 0.14, top + 0.3)], 0.01, 0.06);
            s.Box(stack - 0.11, top + half * 1.1 + 0.2, 0.08, 0.16);
            s.Box(stack + 0.03, top + half * 1.1 + 0.2, 0.08, 0.12);
        }
        if (kind == 4)
            foreach (var stack in new[] { -half * 0.62, half * 0.58 })
            {
                var tall = s.Between(0.75, 1.0);
                s.Worn([(stack - 0.1, top + 0.2), (stack - 0.1, top + tall), (stack + 0.1, top + tall + 0.02), (stack + 0.1, top + 0.2)], 0.01, 0.05);
                s.Box(stack - 0.07, top + tall, 0.06, 0.12);
            }
        if (kind is 6 or 7)
        {
            // The roof burnt off: charred rafters still pitched toward a ridge that has gone, some snapped short, and the
            // stack standing black over them.
            var wall = kind == 6 ? top + 0.3 : top + 0.1;
            var ridge = (half * 0.1, wall + (kind == 6 ? s.Between(1.0, 1.25) : s.Between(0.7, 0.9)));
            for (var x = -half * 0.9; x < half * 0.92; x += s.Between(0.26, 0.38))
            {
                var foot = (x, wall - 0.04);
                var reach = s.Chance(0.35) ? s.Between(0.25, 0.55) : s.Between(0.8, 0.97);
                s.Bar(foot, ((Point)foot).Toward(ridge, reach) + (s.Jitter(0.05), 0), 0.055);
            }
            s.Bar((-half * 0.55, wall + 0.45), (half * 0.3, wall + 0.52), 0.045);
            var chimney = s.Chance(0.5) ? -half * 0.6 : half * 0.62;
            s.Worn([(chimney - 0.11, wall - 0.1), (chimney - 0.11, wall + 0.85), (chimney + 0.11, wall + 0.82), (chimney + 0.11, wall - 0.1)], 0.012, 0.06);
        }
        if (kind is not (3 or 5 or 7))
            s.Box(-half - 0.1, top - 0.2, half * 2 + 0.2, 0.14);
        else if (kind is 5 or 7)
            s.Box(-half - 0.08, top - 0.2, half * (kind == 5 ? 1.3 : 1.6), 0.12);
        if (kind == 3)
        {
            // The floor joists left hanging out of the break, one fallen across the opening.
            for (var x = -half * 0.7; x < half * 0.5; x += s.Between(0.22, 0.34))
                s.Bar((x, top - 1.35 + Math.Abs(x + half * 0.1) * 0.6), (x + s.Jitter(0.1), top - 0.9 + s.Jitter(0.2)), 0.035);
            s.Bar((-half * 0.6, top - 1.1), (half * 0.4, top - 1.5), 0.04);
        }
        s.Box(-half - 0.06, 1.45, half * 2 + 0.12, 0.28);
        s.Cut(() =>
        {
            if (kind == 3)
                s.Weathered([(-half * 0.75, 0.3), (-half * 0.75, 1.2), (half * 0.35, 1.2), (half * 0.35, 0.3)], 0.03, 0.05);
            else
                s.Panes((-half * 0.25, 0.8), half * 1.2, 0.9, kind == 1 ? 6 : 4, 2, 0.04);
            s.Box(half * 0.55, 0.1, half * 0.3, 1.2);
            var floors = kind switch { 1 => 1, 3 => 1, 4 => 2, 5 => 3, 7 => 1, _ => (int)((top - 2.1) / 1) };
            for (var floor = 0; floor < floors; floor++)
            {
                var sashes = kind switch { 0 or 4 or 6 => 2, 1 => 4, _ => s.Chance(0.5) ? 2 : 3 };
                for (var sash = 0; sash < sashes; sash++)
                {
                    var x = -half + half * 2 * (sash + 0.5) / sashes;
                    if (s.Chance(0.15))
                        s.Weathered([.. Lines.Arc((x, 2.5 + floor), 0.22, 0.36)], 0.03, 0.04);
                    else if (kind is 2 or 5)
                        s.Arch((x, 2.2 + floor), 0.32, 0.62);
                    else
                        s.Panes((x, 2.5 + floor), 0.34, 0.6, 2, 2, 0.03);
                }
            }
            if (kind == 0)
                s.Panes((0, top + half * 0.4), 0.3, 0.4, 2, 2, 0.03);
            if (kind == 5)
                s.Arch((0, top + 0.55), 0.24, 0.46);
            if (kind == 1)
                foreach (var x in new[] { -half * 0.35, half * 0.4 })
                    s.Panes((x, top + 0.98), 0.2, 0.26, 2, 1, 0.02);
        });
        // The striped awning, wound out over the pavement, one of its arms sprung; on the shelled one it hangs torn.
        var sag = s.Between(0.04, 0.16);
        if (kind is 3 or 6)
        {
            s.Bar((-half - 0.05, 1.58), (half + 0.05, 1.58), 0.05);
            s.Bar((-half, 1.58), (-half + 0.25, 1.05), 0.025);
            s.Polygon([(half * 0.1, 1.6), (half + 0.05, 1.6), .. s.TornEdge((half + 0.05, 0.9), (half * 0.1, 1.4), 0.07)]);
        }
        else
        {
            s.Polygon([(-half - 0.05, 1.6), (half + 0.05, 1.6), (half + 0.05, 1.5), .. Lines.Hanging((half + 0.05, 1.2), (-half - 0.05, 1.2), sag)]);
            for (var x = -half; x < half; x += 0.18)
                s.Polygon((x, 1.24 - sag), (x + 0.09, 1.1 - sag), (x + 0.18, 1.24 - sag));
            s.Bar((half, 1.2), (half - 0.3, 1.55), 0.02);
        }
        // The trade sign on its scrolled bracket, hanging askew from the one chain that held.
        s.Bar((-half, 2.2), (-half - 0.45, 2.2), 0.025);
        s.Bar((-half, 2.02), (-half - 0.2, 2.2), 0.02);
        s.Bar((-half - 0.12, 2.2), (-half - 0.12, 2.06), 0.012);
        s.At((-half - 0.12, 2.06), () => s.Worn([(0.02, 0), (-0.06, -0.04), (-0.1, -0.2), (-0.04, -0.3), (-0.16, -0.36), (-0.3, -0.3), (-0.26, -0.1)],
            0.01, 0.05), -24);
        // Along the cornice, a gutter that has come down at one end, and its downpipe bent off the wall.
        var side = s.Chance(0.5) ? -1 : 1;
        var eaves = kind == 3 ? top - 1.0 : top - 0.02;
        s.Bar((side * (half + 0.12), eaves), (side * (half + 0.12), eaves) + Point.Polar(side > 0 ? -65 : -115, s.Between(0.5, 0.8)), 0.04);
        var loose = s.Between(1.8, 2.4);
        s.Bar((-side * (half + 0.06), eaves - 0.1), (-side * (half + 0.06), loose), 0.045);
        s.Bar((-side * (half + 0.06), loose + 0.02), (-side * (half + 0.3), loose - 0.6), 0.045);
    }

    // The bank on the corner: a pediment over four columns, steps up to a bronze door, and its name cut in the frieze.
    private static void Bank(Sketch s)
    {
        s.Density = 80;
        s.Box(-1.5, -0.5, 3, 0.7);
        s.Box(-1.35, 0.2, 2.7, 0.08);
        s.Box(-1.45, 2.9, 2.9, 0.36);
        s.Polygon((-1.55, 3.26), (0, 4.1), (1.55, 3.26));
        s.Cut(() => s.Polygon((-1.2, 3.36), (0, 3.94), (1.2, 3.36)));
        s.Box(-1.3, 0.28, 2.6, 2.62);
        s.Cut(() =>
        {
            // The gaps between the columns, deep in shadow but not quite gone.
            foreach (var x in new[] { -1.22, -0.82, -0.2, 0.44, 1.06 })
                s.Box(x, 0.44, x is -0.2 ? 0.4 : x is -1.22 or 1.06 ? 0.16 : 0.38, 2.32);
            s.Box(-0.95, 3.0, 1.9, 0.03);
        });
        s.Score(() =>
        {
            s.Arch((0, 0.44), 0.3, 1.4);
            s.Arch((-0.63, 0.44), 0.24, 1.1);
            s.Arch((0.63, 0.44), 0.24, 1.1);
        }, 0.4);
        foreach (var x in new[] { -0.96, -0.32, 0.32, 0.96 })
        {
            s.Stroke([(x, 0.4), (x, 2.75)], 0.15, 0.13);
            s.Box(x - 0.12, 2.72, 0.24, 0.12);
            s.Box(x - 0.11, 0.36, 0.22, 0.08);
        }
        // A shell took the pediment's corner, and the steps are cracked.
        s.Cut(() => s.Polygon([(1.2, 3.2), .. s.BrokenEdge((1.2, 3.5), (1.7, 3.0), 0.1), (1.7, 3.2)]));
        s.Rubble((1.45, -0.1), 0.7, 0.3);
    }

    // The chapel's front between two houses: a gable with its rose window, twin doors under a pointed arch, and a
    // bellcote with its bell still in it.
    private static void ChurchFront(Sketch s)
    {
        s.Density = 80;
        s.Worn([(-1.1, -0.5), (-1.1, 3.1), (0, 4.6), (1.1, 3.1), (1.1, -0.5)], 0.01, 0.08);
        s.Twice(() => s.Worn([(1.1, -0.5), (1.1, 3.2), (1.3, 3.4), (1.3, -0.5)], 0.008, 0.08));
        s.Box(-0.18, 4.4, 0.36, 0.6);
        s.Polygon((-0.24, 5.0), (0, 5.4), (0.24, 5.0));
        s.Blade((0, 5.35), 90, 0.3, 0.04);
        s.Cut(() =>
        {
            s.Ring((0, 3.2), 0.38, 0.08);
            for (var petal = 0; petal < 8; petal++)
                s.Disc(new Point(0, 3.2).Step(petal * 45, 0.2), 0.07);
            s.Polygon([(-0.42, 0), (0.42, 0), (0.42, 1.2), .. Lines.Arc((0, 1.2), 0.42, 0.6, 0, 180)]);
            s.Box(-0.1, 4.5, 0.2, 0.3);
            foreach (var x in new[] { -0.8, 0.8 })
                s.Polygon([(x - 0.12, 1.4), (x + 0.12, 1.4), (x + 0.12, 2.3), (x, 2.5), (x - 0.12, 2.3)]);
        });
        s.Bar((0, 0), (0, 1.5), 0.05);
        s.Polygon([.. Lines.Arc((0, 4.68), 0.07, 0.08, 180, 360)]);
        s.Rubble((-0.6, -0.05), 0.9, 0.25);
    }

    // A gap in the street where a house came down: the neighbour's party wall bared, with the ghosts of its rooms,
    // fireplaces one above another, the flues' scars and a chimney breast, shored up with raking timbers.
    private static void FireWall(Sketch s)
    {
        s.Settle();
        s.Density = 80;
        s.Worn([(-0.4, -0.5), (-0.4, 4.9), (0.1, 4.9), (0.1, 5.3), (0.4, 5.3), (0.4, 4.9), (1.2, 4.9), (1.2, -0.5)], 0.01, 0.1);
        s.Score(() =>
        {
            foreach (var floor in new[] { 0.9, 2.2, 3.5 })
            {
                s.Box(-0.3, floor, 1.4, 0.05);
                s.Polygon([(-0.05, floor + 0.05), (-0.05, floor + 0.5), (0.15, floor + 0.62), (0.35, floor + 0.5), (0.35, floor + 0.05)]);
            }
            s.Polygon((0.15, 0.4), (0.1, 4.8), (0.2, 4.8));
            s.Box(0.5, 1.4, 0.5, 0.02);
            s.Polygon((-0.3, 2.2), (1.1, 3.45), (1.1, 3.5), (-0.3, 2.26));
        }, 0.35);
        // Raking shores propped against it, and what is left of the house, heaped.
        foreach (var (top, foot) in new (Point, Point)[] { ((-0.4, 3.4), (-2.0, -0.4)), ((-0.4, 2.1), (-1.4, -0.4)) })
            s.Plank(foot, top, 0.1);
        s.Bar((-1.8, -0.3), (-0.4, -0.3), 0.08);
        s.Rubble((-1.0, -0.3), 1.8, 0.6);
        // The next house's front still standing at the far end, gutted.
        s.Polygon([(-2.2, -0.5), (-2.2, 2.6), .. s.BrokenEdge((-2.2, 2.6), (-1.6, 1.3), 0.14), (-1.6, -0.5)]);
        s.Cut(() => s.Panes((-1.9, 1.1), 0.34, 0.6, 2, 2, 0.03));
    }

    // The station hotel, shut for the curfew: five storeys of louvred shutters, a balcony run along the first floor,
    // a glazed canopy over the door, its name on a tall blade sign, and a flagpole with nothing on it.
    private static void Hotel(Sketch s)
    {
        s.Density = 80;
        var (half, eaves) = (1.9, 5.6);
        s.Worn([(-half, -0.5), (-half, eaves), (-half + 0.3, eaves + 0.1), (-half + 0.3, eaves + 0.45), (-0.5, eaves + 0.45), (-0.35, eaves + 0.9),
            (0.35, eaves + 0.9), (0.5, eaves + 0.45), .. s.BrokenEdge((half - 0.3, eaves + 0.45), (half, eaves + 0.1), 0.1), (half, -0.5)], 0.01, 0.08);
        s.Box(-half - 0.12, eaves - 0.12, half * 2 + 0.24, 0.16);
        s.Box(-half - 0.08, 1.3, half * 2 + 0.16, 0.12);
        s.Cut(() =>
        {
            // The ground floor's tall arched openings, the middle one the door.
            foreach (var x in new[] { -1.35, -0.55, 0.55, 1.35 })
                s.Arch((x - 0.2, 0.05), 0.4, 0.95);
            s.Arch((-0.25, 0), 0.5, 1.1);
        });
        // Every window shuttered, a few shutters hanging open on one hinge, a few shot through.
        s.Score(() =>
        {
            for (var floor = 0; floor < 4; floor++)
            {
                var y = 1.65 + floor * 0.98;
                for (var bay = 0; bay < 5; bay++)
                {
                    var x = -half + 0.38 + bay * 0.78;
                    if (s.Chance(0.12))
                        continue;
                    s.Box(x - 0.17, y, 0.34, 0.62);
                }
            }
        }, 0.35);
        s.Cut(() =>
        {
            for (var floor = 0; floor < 4; floor++)
            {
                var y = 1.65 + floor * 0.98;
                for (var bay = 0; bay < 5; bay++)
                {
                    var x = -half + 0.38 + bay * 0.78;
                    for (var slat = y + 0.08; slat < y + 0.58; slat += 0.1)
                        s.Box(x - 0.13, slat, 0.26, 0.03);
                    if (s.Chance(0.12))
                        s.Weathered([(x - 0.17, y), (x - 0.17, y + 0.62), (x + 0.17, y + 0.62), (x + 0.17, y)], 0.02, 0.05);
                }
            }
        });
        foreach (var (floor, bay) in new[] { (1, 3), (3, 0) })
        {
            var (x, y) = (-half + 0.38 + bay * 0.78 + 0.17, 1.65 + floor * 0.98);
            s.At((x, y + 0.62), () => s.Box(0, -0.62, 0.14, 0.62), s.Between(12, 24));
        }
        // The first floor's balcony on its brackets, its rail bent down where something fell across it.
        s.Box(-half + 0.1, 1.55, half * 2 - 0.2, 0.06);
        s.Railing((-half + 0.12, 1.6), (0.6, 1.6), 0.3, 0.09, 0.016);
        s.Railing((0.6, 1.6), (half - 0.12, 1.45), 0.22, 0.09, 0.016);
        // The canopy over the door, its glass gone, the iron ribs left, hung on two tie rods.
        s.Polygon((-0.9, 1.18), (0.4, 1.18), (0.5, 1.08), (-1.0, 1.08));
        for (var x = -0.95; x < 0.45; x += 0.16)
            s.Bar((x, 1.12), (x + 0.04, 0.98), 0.018);
        s.Bar((-0.9, 1.18), (-0.6, 1.55), 0.02);
        s.Bar((0.4, 1.18), (0.1, 1.55), 0.02);
        // The blade sign down the corner, its letters as blanks, one bracket sprung.
        s.Bar((half, 4.9), (half + 0.3, 4.9), 0.04);
        s.Bar((half, 2.6), (half + 0.3, 2.6), 0.04);
        s.At((half + 0.3, 2.5), () =>
        {
            s.Box(0, 0, 0.3, 2.5, 0.04);
            s.Cut(() =>
            {
                for (var letter = 0; letter < 5; letter++)
                    s.Box(0.08, 0.2 + letter * 0.45, 0.14, 0.32);
            });
        }, -3);
        // The flagpole on the parapet, and its halyard loose in the wind.
        s.Stroke([(0, eaves + 0.85), (0.05, eaves + 2.1)], 0.05, 0.025);
        s.Stroke(Lines.Bent((0.05, eaves + 2.05), -75, 0.9, 25), 0.012);
        s.Rubble((1.3, -0.15), 0.9, 0.25);
    }

    // A house whose gable end has come down into the street: the side walls stand, the roof's rafters lie bare in one
    // slope, the other slope gone, floors hanging from their joists and the gable's stones heaped at its feet.
    private static void FallenGable(Sketch s)
    {
        s.Settle();
        s.Density = 80;
        var (half, eaves, ridge) = (s.Between(1.1, 1.4), s.Between(3.2, 3.8), s.Between(1.4, 1.8));
        // The wall still standing, breaking off in steps where the gable tore away.
        s.Worn([(-half, -0.5), (-half, eaves), (-half * 0.45, eaves + ridge * 0.55), .. s.BrokenEdge((-half * 0.45, eaves + ridge * 0.55),
            (half * 0.2, eaves - 0.6), 0.16), .. s.BrokenEdge((half * 0.2, eaves - 0.6), (half, eaves - 1.5), 0.16), (half, -0.5)], 0.012, 0.1);
        s.Twice(() => s.Box(half - 0.2, -0.5, 0.2, eaves - 1.3));
        // The left slope's rafters, and the purlins across them, one slipped.
        for (var x = -half; x < -half * 0.35; x += 0.17)
        {
            var foot = new Point(x, eaves + (x + half) / (half * 0.55) * ridge * 0.55);
            s.Bar(foot, foot + (half * 0.9, ridge * 0.42 + s.Jitter(0.06)), 0.035);
        }
        s.Bar((-half * 0.7, eaves + ridge * 0.6), (half * 0.25, eaves + ridge * 0.85), 0.04);
        s.Bar((-half * 0.3, eaves + ridge * 0.9), (half * 0.5, eaves + ridge * 0.7), 0.04);
        s.Stroke([(-half * 0.4, eaves + ridge * 0.6), (-half * 0.1, eaves + ridge)], 0.08, 0.05);
        s.Cut(() =>
        {
            for (var floor = 0; floor < 3; floor++)
            {
                var y = 0.6 + floor * 1.05;
                for (var x = -half + 0.25; x < half * 0.2 - 0.3; x += 0.62)
                    if (y + 0.6 < eaves - 0.3)
                        s.Worn([(x, y), (x, y + 0.58), (x + 0.32, y + 0.58), (x + 0.32, y)], 0.015, 0.16);
            }
            // The open rooms behind where the gable was: a floor's edge shows against the sky.
            s.Polygon([(half * 0.25, 1.0), .. s.TornEdge((half * 0.25, eaves - 0.9), (half - 0.25, eaves - 1.75), 0.1), (half - 0.25, 1.0)]);
        });
        // The floors hanging out of the break, and a bath that stayed up on one of them.
        for (var floor = 0; floor < 2; floor++)
        {
            var y = 1.1 + floor * 1.05;
            s.At((half * 0.25, y), () => s.Box(0, -0.06, half * 0.75, 0.08), -8 - floor * 9);
        }
        s.At((half * 0.6, 2.2), () => s.Polygon([(-0.2, 0), (0.22, 0), .. Lines.Arc((0, 0.02), 0.22, 0.16, 0, -180)]), -18);
        s.Rubble((half * 0.5, -0.2), half * 1.6, 0.8);
        s.Rubble((-half * 0.6, -0.25), half * 0.8, 0.35);
    }

    // A park bench of the avenues: cast-iron ends scrolled into arms and feet, five slats on the seat and back, one
    // of them split and hanging.
    private static void Bench(Sketch s)
    {
        s.Density = 180;
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * 0.5;
            s.Limb([(x + side * 0.08, -0.03), (x, 0.12), (x - side * 0.02, 0.27), (x + side * 0.02, 0.62)], 0.045, 0.035, 0.03);
            s.Limb([(x - side * 0.06, -0.03), (x - side * 0.02, 0.1), (x, 0.25)], 0.04, 0.03);
            s.Limb([(x - side * 0.05, 0.33), (x + side * 0.05, 0.35), (x + side * 0.1, 0.3), (x + side * 0.07, 0.25)], 0.035, 0.025, 0.02);
            s.Disc((x + side * 0.07, 0.25), 0.025);
        }
        foreach (var y in new[] { 0.25, 0.285 })
            s.Plank((-0.56, y), (0.56, y), 0.03);
        s.Plank((-0.56, 0.228), (0.05, 0.23), 0.028);
        s.At((0.06, 0.228), () => s.Box(0, -0.014, 0.5, 0.028), -18);
        foreach (var y in new[] { 0.42, 0.48, 0.54, 0.6 })
            s.Plank((-0.54, y), (0.54, y + s.Jitter(0.004)), 0.036);
        s.Tuft((-0.2, -0.02), 0.1, 8);
        s.Tuft((0.4, -0.02), 0.07, 6);
    }

    // A stone trough of the square's gardens on its moulded foot: the lip flared and chipped, one corner broken off
    // and lying at its foot, a crack down its face, and a box shrub run wild over it with a dead stem or two.
    private static void Planter(Sketch s)
    {
        s.Density = 140;
        s.Worn([(-0.34, -0.05), (-0.36, 0.05), (-0.3, 0.08), (-0.38, 0.3), (-0.46, 0.33), (-0.48, 0.4), (-0.1, 0.41), (0.18, 0.4),
            (0.26, 0.33), (0.36, 0.34), (0.4, 0.26), (0.35, 0.22), (0.38, 0.15), (0.3, 0.08), (0.36, 0.05), (0.34, -0.05)], 0.008, 0.06);
        s.Cut(() =>
        {
            s.Stroke([(-0.06, 0.4), (-0.02, 0.3), (-0.07, 0.2), (-0.03, 0.1)], 0.018, 0.006);
            s.Stroke([(-0.3, 0.3), (-0.26, 0.22), (-0.29, 0.15)], 0.012, 0.004);
        });
        s.Score(() =>
        {
            s.Box(-0.44, 0.31, 0.7, 0.015);
            s.Box(-0.3, 0.09, 0.62, 0.015);
        }, 0.4);
        // The broken corner, fallen at the foot.
        s.At((0.5, 0.0), () => s.Worn([(-0.07, 0), (-0.05, 0.09), (0.06, 0.1), (0.08, 0)], 0.008, 0.05), 14);
        s.Bush((-0.08, 0.38), 0.9, 0.42, 0.05);
        for (var stem = 0; stem < 3; stem++)
            s.Stroke(Lines.Bent((s.Between(-0.3, 0.2), 0.5), s.Between(60, 120), s.Between(0.3, 0.45), s.Jitter(40)), 0.012, 0.003);
        s.Tuft((-0.4, -0.02), 0.1, 7);
        s.Tuft((0.6, -0.02), 0.08, 6);
    }

    // A saloon left on the bridge when the curfew came: rounded wings over the wheels, one tyre gone flat and the
    // other wheel off, its driver's door hanging open, the bonnet sprung and the rear window starred.
    private static void StrandedCar(Sketch s)
    {
        s.Density = 110;
        s.Blob((-1.3, 0.18), (-1.32, 0.42), (-1.05, 0.58), (-0.62, 0.62), (-0.42, 0.98), (0.28, 1.0), (0.6, 0.64), (1.22, 0.56), (1.34, 0.36),
            (1.3, 0.16), (0.95, 0.12), (-0.9, 0.12));
        // Wings over the wheels, the running board between them.
        s.Oval((-0.78, 0.36), 0.34, 0.2);
        s.Oval((0.86, 0.34), 0.34, 0.2);
        s.Box(-0.5, 0.1, 1.0, 0.06);
        s.Cut(() =>
        {
            s.Polygon((-0.35, 0.66), (-0.28, 0.9), (-0.06, 0.92), (-0.06, 0.66));
            s.Polygon((0.02, 0.66), (0.02, 0.92), (0.24, 0.9), (0.46, 0.66));
            s.Oval((-0.78, 0.12), 0.24, 0.14);
            s.Oval((0.86, 0.1), 0.24, 0.14);
        });
        s.Score(() =>
        {
            s.Box(-0.6, 0.58, 1.2, 0.02);
            s.Box(0.0, 0.2, 0.02, 0.42);
            for (var x = 1.12; x < 1.3; x += 0.05)
                s.Box(x, 0.26, 0.02, 0.2);
        }, 0.35);
        // The flat tyre at the back; at the front the hub on a brake drum, the wheel lying by it.
        s.Wheel((-0.78, 0.12), 0.19, 8, 0.06);
        s.Box(-0.98, -0.08, 0.4, 0.06, 0.03);
        s.Disc((0.86, 0.1), 0.08);
        s.At((1.35, -0.02), () => s.Oval((0, 0), 0.2, 0.06), 8);
        // The door swung out on its hinge, its window gone, and the bonnet's side lifted.
        s.At((-0.06, 0.18), () =>
        {
            s.Polygon((0, 0), (0, 0.45), (0.06, 0.72), (0.34, 0.72), (0.34, 0.0));
            s.Cut(() => s.Box(0.06, 0.5, 0.24, 0.18));
        }, 0, 1, true);
        s.At((0.62, 0.6), () => s.Box(0, -0.02, 0.6, 0.04), 14);
        s.Stroke([(0.5, 0.96), (0.38, 1.1), (0.45, 1.2)], 0.012);
        s.Rubble((0.3, -0.05), 1.6, 0.12);
    }
}
