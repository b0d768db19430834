namespace Quil.Tools.Art;

/// <summary>The factory where the machines are made, and its yard.</summary>
public sealed class FactoryArt : ArtSet
{
    public FactoryArt() : base("factory")
    {
        Add("stack", 2, s =>
        {
            var top = s.Between(6, 8);
            s.Density = 50;
            s.Stroke([(0, -1), (0, top)], 1, 0.5);
            // The brick is held in by iron hoops, and has split where the hoops have rusted through.
            double Half(double y) => 0.5 - 0.25 * (y + 1) / (top + 1);
            s.Cut(() =>
            {
                for (var y = s.Between(0.4, 0.9); y < top - 0.4; y += s.Between(0.55, 0.9))
                    s.Bar((-Half(y) - 0.02, y), (Half(y) + 0.02, y + s.Jitter(0.03)), 0.024);
                var crack = s.Between(1.5, top - 2);
                s.Stroke([(s.Jitter(0.1), crack), (s.Jitter(0.15), crack + 0.5), (s.Jitter(0.1), crack + 1.1)], 0.09, 0.02);
            });
            var side = s.Chance(0.5) ? 1 : -1;
            s.Ladder((side * (Half(-0.5) + 0.08), -0.5), (side * (Half(top - 0.5) + 0.08), top - 0.5), 0.2, 0.035);
            for (var y = top; y > 2; y -= 1.7)
            {
                s.Bar((-0.52, y - 0.3), (0.52, y - 0.3), 0.09);
                s.Railing((-0.52, y - 0.3), (0.52, y - 0.3), 0.25, 0.17, 0.03);
            }
        });
        Add("cooling-tower", s =>
        {
            s.Density = 40;
            s.Stroke(Lines.Divided([(0, -1), (0, 5)], 0.2), 4.4, 3.5, 2.8, 2.35, 2.15, 2.15, 2.35);
            s.Railing((-1.15, 5), (1.15, 5), 0.16, 0.25, 0.04);
        });
        Add("crane", s =>
        {
            s.Density = 70;
            s.Truss((0, -1), (0, 5.6), 0.55, 0.45, 12, 0.06);
            s.Truss((1.6, 5), (-4.2, 5), 0.4, 0.2, 18, 0.05);
            s.Stroke([(1.5, 5.2), (0, 6.3), (-3.2, 5.15)], 0.03);
            s.Bar((0, 5.5), (0, 6.3), 0.08);
            s.Box(1, 4.4, 0.6, 0.5);
            s.Box(-0.75, 4.3, 0.55, 0.55, 0.1);
            s.Bar((-3, 5), (-3, 3.1), 0.025);
            s.Stroke(Lines.Arc((-3, 2.95), 0.13, 0.15, 90, 380), 0.07, 0.03);
        });
        // A sphere for gas on its ring of legs, girdled by its walkway, beside a tall domed tank that a stair winds
        // up; a bridge of pipes joins their tops.
        Add("tanks", s =>
        {
            s.Density = 60;
            s.Settle();
            s.Polygon(Lines.Arc((-1.2, 1.9), 1.12, 1.06));
            s.Box(-1.35, 2.9, 0.3, 0.28, 0.04);
            s.Bar((-1.2, 3.1), (-1.2, 3.4), 0.06);
            foreach (var x in new[] { -2.2, -1.55, -0.85, -0.2 })
                s.Stroke([(x, 1.7), (x + (x + 1.2) * 0.08, -0.6)], 0.13, 0.16);
            foreach (var (from, to) in new[] { (-2.2, -1.55), (-1.55, -0.85), (-0.85, -0.2) })
            {
                s.Bar((from, 1.1), (to, 0.1), 0.035);
                s.Bar((to, 1.1), (from, 0.1), 0.035);
            }
            s.Bar((-2.3, 1.85), (0.05, 1.85), 0.07);
            s.Railing((-2.3, 1.85), (0.05, 1.85), 0.22, 0.2, 0.025);
            // The stair from the ground to the walkway.
            s.Bar((0.35, -0.6), (-0.05, 1.85), 0.06);
            s.Railing((0.35, -0.6), (-0.05, 1.85), 0.2, 0.2, 0.02);
            s.Polygon([(0.45, -0.6), (0.45, 3.0), .. Lines.Arc((1.05, 3.0), 0.6, 0.32, 180, 0), (1.65, -0.6)]);
            s.Bar((1.05, 3.3), (1.05, 3.5), 0.08);
            s.Cut(() =>
            {
                foreach (var y in new[] { 0.4, 1.3, 2.2, 3.0 })
                    s.Bar((0.45, y + s.Jitter(0.03)), (1.65, y + s.Jitter(0.03)), 0.035);
                s.Stroke(Lines.Arc((-1.2, 1.9), 0.9, 0.86, 200, 250), 0.035);
                // Where a shell splinter holed the sphere and it was patched.
                s.Box(-1.9, 2.3, 0.22, 0.18, 0.03);
            });
            // The stair winds up the tank: its flights cross the face.
            for (var (y, flight) = (-0.3, 0); y < 3; y += 0.75, flight++)
                s.Bar(flight % 2 == 0 ? (0.35, y) : (1.75, y), flight % 2 == 0 ? (1.75, y + 0.75) : (0.35, y + 0.75), 0.045);
            s.Pipe([(-1.2, 2.96), (-1.2, 3.2), (0.5, 3.2)], 0.12);
            s.Pipe([(1.6, 2.6), (2.1, 2.6), (2.1, -0.6)], 0.18);
        });
        Add("container", 3, s =>
        {
            s.Settle();
            // A steel box that has been knocked about: a dented lid, doors at one end, rust eating the foot.
            var dent = s.Between(-0.9, 0.8);
            s.Worn([(-1.2, -0.05), (-1.2, 1.1), (dent - 0.3, 1.1), (dent, s.Between(1.02, 1.06)), (dent + 0.35, 1.1),
                (1.2, 1.1), (1.2, -0.05)], 0.006, 0.12);
            s.Solid();
            for (var x = -1.1; x < 1.1; x += 0.16)
                s.Box(x, 1.08, 0.08, 0.04);
            s.Twice(() =>
            {
                s.Box(1.12, 1, 0.12, 0.14);
                s.Box(1.12, -0.05, 0.12, 0.12);
                s.Bar((1.24, 0.1), (1.24, 0.95), 0.018);
                s.Rivets((1.22, 0.2), (1.22, 0.85), 0.025, 0.33);
            });
            s.Cut(() =>
            {
                // The seams between its panels, and the doors' edges, catch the light.
                for (var x = -0.9; x < 0.95; x += 0.6)
                    s.Bar((x + s.Jitter(0.02), 0.1), (x, 0.96), 0.01);
                s.Bar((0.96, 0.08), (0.96, 0.98), 0.012);
                s.Bar((-0.96, 0.08), (-0.96, 0.98), 0.012);
                var rust = s.Between(-1, 0.55);
                s.Worn([(rust, -0.06), (rust + 0.05, 0.1), (rust + 0.2, s.Between(0.14, 0.22)), (rust + 0.34, 0.08),
                    (rust + 0.4, -0.06)], 0.02, 0.04);
            });
            if (s.Chance(0.7))
            {
                // A chain left hanging from a corner, and a tag on it.
                var side = s.Chance(0.5) ? 1.27 : -1.27;
                var foot = s.Between(0.45, 0.7);
                s.Chain((side, 1.04), (side, foot), 0, 0.04);
                s.Box(side - 0.04, foot - 0.1, 0.08, 0.1, 0.01);
            }
        });
        Add("windows", 3, s =>
        {
            s.Settle();
            s.Density = 50;
            s.Box(-2.02, -1, 4.04, 9);
            s.Cut(() => s.Arch((0, 1.2), 2.6, 4.6));
            for (var x = -0.87; x < 1; x += 0.435)
                s.Bar((x, 1), (x, 6), 0.05);
            for (var y = 1.8; y < 5.8; y += 0.6)
                s.Bar((-1.4, y), (1.4, y), 0.05);
            // Some panes were blown in long ago, and some were boarded over or left with shards.
            for (var pane = s.Count(2, 6); pane > 0; pane--)
            {
                var (x, y) = (-1.3 + 0.435 * s.Count(0, 5), 1.1 + 0.6 * s.Count(0, 5));
                if (s.Chance(0.5))
                    s.Box(x, y, 0.39, 0.55);
                else
                    s.Polygon((x, y), (x + s.Between(0.1, 0.39), y), (x + s.Between(0, 0.2), y + s.Between(0.2, 0.5)));
            }
        });
        Add("clutter", 4, s =>
        {
            s.Settle();
            // What lies about a works floor: drums, a pallet, a coil of cable, a barrow of parts.
            s.Density = 140;
            var left = -0.6;
            for (var thing = s.Count(2, 3); thing > 0; thing--)
            {
                switch (s.Count(0, 3))
                {
                    case 0:
                        s.Barrel((left + 0.15, 0), 0.28, s.Between(0.38, 0.45), 0.95);
                        left += 0.34;
                        break;
                    case 1:
                        s.Box(left, -0.03, 0.6, 0.05);
                        s.Box(left, 0.09, 0.6, 0.04);
                        foreach (var x in new[] { 0.02, 0.27, 0.52 })
                            s.Box(left + x, -0.03, 0.07, 0.14);
                        s.Crate((left + 0.3, 0.13), 0.46, s.Between(0.22, 0.34), s.Jitter(4));
                        left += 0.66;
                        break;
                    case 2:
                        var hub = new Point(left + 0.2, 0.2);
                        s.Ring(hub, 0.17, 0.08);
                        s.Ring(hub, 0.08, 0.05);
                        s.Limb([hub + (0.12, -0.18), hub + (0.4, -0.19), hub + (0.6, -0.16)], 0.025);
                        left += 0.62;
                        break;
                    default:
                        s.Wheel((left + 0.1, 0.1), 0.1, 5, 0.025);
                        s.Polygon((left - 0.02, 0.16), (left + 0.45, 0.16), (left + 0.5, 0.38), (left - 0.06, 0.36));
                        s.Bar((left + 0.45, 0.2), (left + 0.75, 0.42), 0.03);
                        s.Rubble((left + 0.22, 0.34), 0.4, 0.16);
                        left += 0.6;
                        break;
                }
            }
        });
        Add("fence", s =>
        {
            s.Density = 130;
            s.Stroke([(-1, -0.2), (-1, 1.5), (-1.2, 1.75)], 0.05);
            for (var x = -1.0; x < 1; x += 0.125)
            {
                for (var y = 0.0; y < 1.4; y += 0.125)
                {
                    s.Bar((x, y), (x + 0.125, y + 0.125), 0.008);
                    s.Bar((x + 0.125, y), (x, y + 0.125), 0.008);
                }
            }
            s.Wire((-1.1, 1.62), (0.9, 1.62), 0.05);
            s.Wire((-1.2, 1.74), (0.8, 1.74), 0.07);
        });
        Add("watchtower", s =>
        {
            s.Density = 100;
            s.Truss((0, -0.4), (0, 2.8), 1.3, 0.8, 4, 0.06);
            s.Box(-0.7, 2.8, 1.4, 1);
            s.Cut(() => s.Panes((0, 3.48), 1.35, 0.45, 3, 1, 0.08));
            s.Polygon((-0.9, 3.78), (0, 4.1), (0.9, 3.78));
            s.Bar((0.4, 3.9), (0.4, 4.8), 0.02);
            s.Oval((-0.85, 3.05), 0.16, 0.12, 20);
        });
        // The works' front: a sawtooth shed whose glass the blasts took, a shell-bitten corner and wall, and a chimney
        // and a tank on the roof.
        Add("gatehouse", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Polygon([(-1, -0.5), (-0.7, 4), (0, 4), (0, 5), (2, 6), (2, 5), (4, 6), (4, 5), (5.2, 5.6),
                .. s.BrokenEdge((5.2, 5.6), (5.7, 4.6), 0.15), .. s.BrokenEdge((5.7, 4.6), (6, 3.7), 0.15), (6.1, -0.5)]);
            // A chimney and a tank on legs stand up out of the roof.
            s.Stroke([(0.7, 5), (0.7, 6.9)], 0.36, 0.28);
            s.Box(0.5, 6.6, 0.4, 0.1);
            s.Barrel((3.1, 6.1), 0.8, 0.7, 0.95);
            s.Truss((3.1, 5.4), (3.1, 6.1), 0.8, 0.8, 2, 0.04);
            s.Box(-0.55, 4, 0.15, 0.35);
            s.Cut(() =>
            {
                s.Polygon((0, 0), (0, 2), (0.4, 2.5), (2.2, 2.5), (2.6, 2), (2.6, 0));
                // The clerestory: whole panes, panes blown out, and a few that were boarded over after.
                // The panes go in bays between the stanchions, a bay here and there bricked up or burnt black, the rest
                // as the blasts left them: a pane whole, one with its lower half boarded, one blown out into the next.
                var bay = 0.75;
                while (bay < 5.3)
                {
                    var wide = s.Between(0.7, 1.25);
                    var panes = s.Chance(0.5) ? 2 : 3;
                    var dark = s.Chance(0.3);
                    for (var pane = 0; pane < panes; pane++)
                        for (var row = 0; row < 2; row++)
                        {
                            var (x, y) = (bay + pane * wide / panes, row == 0 ? 3.45 : 3.97 + s.Jitter(0.03));
                            var (w, h) = (wide / panes - 0.07, row == 0 ? 0.42 : 0.34);
                            if (x + w > 5.4 && row == 1 || dark && s.Chance(0.85))
                                continue;
                            if (s.Chance(0.22))
                                s.Worn([(x, y), (x, y + h + 0.06), (x + w + 0.08, y + h + 0.04), (x + w + 0.05, y - 0.02)], 0.05, 0.08);
                            else if (s.Chance(0.3))
                                s.Box(x + 0.03, y + h * s.Between(0.45, 0.7), w - 0.03, h * 0.3);
                            else if (s.Chance(0.8))
                                s.Box(x + 0.03, y + 0.03, w - 0.03 - s.Between(0, 0.06), h - s.Between(0, 0.1));
                        }
                    bay += wide + s.Between(0.12, 0.3);
                }
                // Where a shell came through the wall beside the door, and a row of bullet holes along from it.
                s.Polygon([.. Enumerable.Range(0, 11).Select(i => ((Point)(3.6, 1.7)).Step(i * 360.0 / 11 + s.Jitter(12), s.Between(0.2, 0.5)))]);
                for (var hole = 0; hole < 7; hole++)
                    s.Disc((2.9 + hole * 0.3 + s.Jitter(0.06), 2.85 + s.Jitter(0.12)), s.Between(0.025, 0.045));
                // The guard room's slit, barred.
                s.Box(-0.62, 2.1, 0.42, 0.16, 0.02);
            });
            // The glass gone from the teeth of the roof, their frames bare.
            foreach (var tooth in new[] { 0.0, 2.0 })
                s.Truss((tooth + 0.15, 5.05), (tooth + 1.85, 5.95), 0.1, 0.08, 5, 0.02);
            s.Pipe([(-1.3, -0.3), (-1.3, 3), (-0.6, 3)], 0.22);
            s.Railing((-0.7, 4), (0, 4), 0.4);
            // The rods left hanging in the hole.
            for (var rod = 0; rod < 4; rod++)
                s.Stroke(Lines.Bent(s.Near((3.6, 1.7), 0.5), s.Between(0, 360), s.Between(0.2, 0.4), s.Jitter(60)), 0.025);
            s.Stroke(Lines.Bent((5.8, 4.2), 20, 0.5, -40), 0.03);
            // The door's roller shutter jammed half up on its guides, its foot buckled where something drove through,
            // one corner torn and hanging, the hand chain down to the sill, and rubble heaped in the light beneath.
            s.Polygon((-0.02, 1.95), (-0.02, 2.03), (0.39, 2.53), (2.21, 2.53), (2.62, 2.03), (2.62, 1.95));
            s.Worn([(0.02, 2.05), (2.58, 2.05), (2.58, 1.28), .. s.TornEdge((2.58, 1.28), (1.5, 1.12), 0.05), (1.2, 0.98), (0.95, 1.08),
                .. s.TornEdge((0.95, 1.08), (0.02, 1.0), 0.05)], 0.01, 0.05);
            s.Polygon((0.02, 1.02), (0.5, 1.06), (0.36, 0.62), (0.18, 0.5), (0.1, 0.7));
            s.Cut(() =>
            {
                // Two slats sprung apart where it buckled, the light coming through between them.
                s.Polygon([(0.3, 1.3), .. s.TornEdge((0.3, 1.34), (1.4, 1.4), 0.02), (1.45, 1.36), (1.0, 1.31)]);
                s.Polygon([(1.9, 1.62), .. s.TornEdge((1.9, 1.65), (2.45, 1.7), 0.02), (2.45, 1.66)]);
                s.Polygon([.. Enumerable.Range(0, 8).Select(i => ((Point)(1.75, 1.55)).Step(i * 45 + s.Jitter(14), s.Between(0.07, 0.16)))]);
            });
            foreach (var x in new[] { 0.03, 2.57 })
                s.Bar((x, -0.05), (x, 2.05), 0.07);
            s.Chain((2.34, 1.15), (2.3, 0.15), 0.02, 0.06);
            s.Rubble((1.0, -0.05), 1.4, 0.32);
            s.Rubble((2.1, -0.05), 0.7, 0.2);
        });
        // The yard's walls were thrown up from what lay to hand, each its own thing: a torn length of the perimeter
        // wall, a cable drum rolled into the gap, a propped steel shield, crossed rails before a sheet of roofing, and
        // a gatepost with its gate hanging off it.
        AddKinds("slab", 5, (s, built) => Slab(s, built, cracksOpen: true));
        Add("pillar", s =>
        {
            s.Density = 100;
            s.Truss((0, -0.3), (0, 6), 0.42, 0.42, 14, 0.08);
            s.Box(-0.36, -0.3, 0.72, 0.55);
            s.Twice(() => s.Stroke(Lines.Arc((2.2, 3.6), 2, 1.6, 180, 90), 0.1));
            s.Truss((-2.2, 5.4), (2.2, 5.4), 0.4, 0.4, 10, 0.06);
        });
        Add("robot-arm", 2, s =>
        {
            var (elbow, wrist) = (new Point(s.Between(0.2, 0.6), 1.3), new Point(-0.6, s.Between(1.5, 2)));
            s.Density = 140;
            s.Polygon((-0.4, -0.2), (-0.22, 0.4), (0.22, 0.4), (0.4, -0.2));
            s.Stroke([(0, 0.4), elbow], 0.26, 0.17);
            s.Stroke([elbow, wrist], 0.17, 0.1);
            s.Cog((0, 0.42), 0.2, 10);
            s.Cog(elbow, 0.16, 8);
            s.Wire((0.2, 0.3), elbow + (0.15, 0), -0.2, 0.025);
            s.Blade(wrist, 170, 0.4, 0.08, 80);
            s.Blade(wrist, 260, 0.36, 0.08, -70);
        });
        Add("forklift", s =>
        {
            s.Box(-0.45, 0.15, 1.1, 0.5, 0.1);
            s.Disc((-0.25, 0.18), 0.2);
            s.Disc((0.45, 0.15), 0.16);
            s.Box(-0.6, 0.1, 0.1, 1.3);
            s.Solid();
            s.Stroke([(-0.42, 0.6), (-0.3, 1.25), (0.35, 1.25), (0.4, 0.6)], 0.045);
            s.Stroke([(-0.62, 0.7), (-0.64, 0.3), (-1.2, 0.28)], 0.04);
            s.Limb([(0, 0.7), (0.22, 0.7), (0.27, 0.92)], 0.07);
        });
        Add("conveyor", s =>
        {
            s.Density = 110;
            s.Box(-2, 0.7, 4, 0.2, 0.1);
            s.Cut(() => s.Rivets((-1.88, 0.8), (1.88, 0.8), 0.05, 0.22));
            for (var x = -1.6; x < 2; x += 1.06)
            {
                s.Truss((x, -0.3), (x, 0.7), 0.3, 0.2, 3, 0.035);
                s.Blob((x - 0.25, 0.9), (x - 0.2, 1.15), (x + 0.1, 1.22), (x + 0.28, 1), (x + 0.2, 0.9));
                s.Bar((x - 0.3, 1.3), (x + 0.25, 1.26), 0.02);
            }
        });
        Add("hook", s =>
        {
            s.Chain((0, 3), (0, 0), link: 0.11);
            s.Disc(default, 0.1);
            s.Stroke(Lines.Arc((0, -0.24), 0.12, 0.15, 90, 390), 0.07, 0.06, 0.01);
        });
    }

    // Where the rounds have been striking: a crack that forks as it runs, wide enough to see the yard through at its
    // root, and a chunk knocked clean out of the edge with the bars it held bent out of the break.
    private static void Cracked(Sketch s, Point root, double heading, double length)
    {
        Point[] crack = [.. Lines.Bent(root, heading, length, s.Jitter(40), 5).Select((p, i) => p + (i == 0 ? default : (s.Jitter(0.04), s.Jitter(0.04))))];
        Point[] fork = [.. Lines.Bent(crack[2], heading + s.Between(30, 55) * (s.Chance(0.5) ? 1 : -1), length * 0.45, s.Jitter(40), 4)];
        // Where the wall stands against a bright sky the cracks stay shut, so that it reads as one dark mass.
        if (!cracksOpen)
            return;
        s.Cut(() =>
        {
            s.Stroke(crack, 0.075, 0.05, 0.03, 0.015, 0.006, 0.002);
            s.Stroke(fork, 0.035, 0.015, 0.006, 0.002);
        });
    }

    [ThreadStatic]
    private static bool cracksOpen;

    /// <summary>
    /// Draws one of the yard's walls by its kind, counted from 0; with <paramref name="cracksOpen"/> false its cracks
    /// are left shut and only the chunks knocked out of its edges break it.
    /// </summary>
    internal static void Slab(Sketch s, int kind, bool cracksOpen)
    {
        FactoryArt.cracksOpen = cracksOpen;
        s.Density = 200;
        switch (kind)
        {
            case 0: WallLength(s); break;
            case 1: CableDrum(s); break;
            case 2: Shield(s); break;
            case 3: RailBarricade(s); break;
            default: Gatepost(s); break;
        }
        FactoryArt.cracksOpen = true;
    }

    private static void Spalled(Sketch s, Point edge, double outward, double size, int bars = 3)
    {
        s.Cut(() => s.Polygon([.. Enumerable.Range(0, 9).Select(i => edge.Step(outward + 180 + (i - 4) * 24 + s.Jitter(8), size * s.Between(0.5, 1.1)))]));
        for (var bar = 0; bar < bars; bar++)
        {
            var foot = edge.Step(outward + 180 + s.Jitter(50), size * 0.7);
            s.Stroke(Lines.Bent(foot, outward + s.Jitter(40), size * s.Between(0.9, 1.6), s.Jitter(80)), 0.022, 0.016);
        }
    }

    private static void Shield(Sketch s)
    {
        s.Settle();
        // A plate off a mech's hull, stood on its edge and held there by two props: its curve still bellies out to the
        // back, and its top was torn by the first shots.
        Point[] back = [.. Lines.Smooth([(-0.3, -0.1), (-0.56, 0.7), (-0.5, 1.5), (-0.22, 2.02)])];
        s.Worn([(0.14, -0.1), (0.2, 1.95), .. s.BrokenEdge((0.2, 1.95), (0.02, 2.14), 0.06), .. s.BrokenEdge((0.02, 2.14), (-0.22, 2.02), 0.05),
            .. back.Reverse().Skip(1)], 0.008);
        s.Bar((0.12, 1.55), (0.78, -0.08), 0.07);
        s.Bar((0.14, 0.9), (0.5, -0.08), 0.06);
        s.Bar((0.2, -0.08), (0.9, -0.08), 0.05);
        s.Solid();
        s.Cut(() =>
        {
            // The seam where it was welded to the next plate, following its curve, and the bolts of a hatch.
            s.Rivets((-0.28, 0.05), (-0.44, 0.7), 0.014, 0.08);
            s.Rivets((-0.44, 0.7), (-0.38, 1.5), 0.014, 0.08);
            s.Rivets((-0.38, 1.5), (-0.2, 1.9), 0.014, 0.08);
            s.Ring((-0.08, 0.62), 0.17, 0.014);
            // A firing slit, and the dents that the yard's own guns put in it on the proving range.
            s.At((-0.12, 1.45), () => s.Box(-0.12, 0, 0.24, 0.04, 0.012), 12);
            for (var dent = 0; dent < 5; dent++)
                s.Ring(s.Near((-0.1, 1.1), 0.2), s.Between(0.02, 0.035), 0.008);
        });
        Cracked(s, (-0.06, 2.0), -80, 0.75);
        Cracked(s, (-0.5, 1.2), 10, 0.4);
        Spalled(s, (0.18, 1.25), 0, 0.16, 2);
        s.Sandbags((-0.3, -0.08), 0.55, 3);
        s.Stroke(Lines.Bent((0.1, 2.05), 70, 0.22, 50), 0.02, 0.006);
    }

    private static void WallLength(Sketch s)
    {
        s.Settle();
        // A length of the perimeter wall, cast in one pour and stood back up across the way. The shelling tore its
        // top off on a slant and blew a hole through it, so that the mesh inside shows; what fell lies at its foot.
        var (left, right) = (-0.62, 0.56);
        Point[] top = [.. s.BrokenEdge((right, 1.5), (0.12, 1.98), 0.09), .. s.BrokenEdge((0.12, 1.98), (-0.34, 2.3), 0.07)[1..]];
        s.Weathered([(left - 0.08, -0.12), (right + 0.06, -0.12), (right, 0.25), .. top, (left + 0.06, 2.24), (left, 2.1), (left, 0.25)],
            0.018, 0.05);
        s.Rubble((right + 0.12, -0.06), 0.62, 0.34);
        s.Solid();
        var hole = new Point(-0.08, 1.12);
        s.Cut(() =>
        {
            s.Polygon([.. Enumerable.Range(0, 13).Select(i => hole.Step(i * 360.0 / 13 + s.Jitter(10), s.Between(0.2, 0.33)))]);
            // The crack that runs from the hole down to the foot, and the pocks of the bursts that fell short.
            if (cracksOpen)
            {
                s.Stroke([hole + (0.1, -0.25), hole + (0.2, -0.55), hole + (0.12, -0.8), hole + (0.26, -1.15)], 0.03, 0.004);
                s.Stroke([hole + (-0.2, 0.22), hole + (-0.34, 0.5), hole + (-0.3, 0.8)], 0.024, 0.004);
            }
            for (var pock = 0; pock < 6; pock++)
                s.Disc(s.Near((-0.2, 0.4), 0.25), s.Between(0.015, 0.035));
        });
        Spalled(s, (left - 0.02, 0.62), 180, 0.22);
        Spalled(s, (right + 0.02, 1.2), 0, 0.16, 2);
        Cracked(s, hole + (0.28, 0.05), -20, 0.42);
        Cracked(s, (left + 0.02, 1.75), -15, 0.5);
        // The mesh across the hole, burst open in the middle, and the rods that the tear left along the top.
        foreach (var offset in new[] { -0.24, -0.08, 0.08, 0.24 })
        {
            s.Stroke([hole + (offset, -0.34), hole + (offset + s.Jitter(0.03), -0.06), hole + (offset + s.Jitter(0.08), 0.1)], 0.014);
            s.Stroke([hole + (-0.34, offset), hole + (-0.08, offset + s.Jitter(0.03))], 0.014);
            s.Stroke([hole + (0.34, offset), hole + (0.1, offset + s.Jitter(0.05))], 0.014);
        }
        for (var rod = 0; rod < 7; rod++)
        {
            var (at, _) = Lines.Along(top, s.Between(0.05, 0.95));
            s.Stroke(Lines.Bent(at - (0, 0.04), 90 + s.Jitter(35), s.Between(0.14, 0.34), s.Jitter(70)), 0.016);
        }
    }

    private static void CableDrum(Sketch s)
    {
        s.Settle();
        // A cable drum off the dock, rolled into the gap on its rim and chocked there, the cable still wound on it
        // and its loose end trailed off across the ground.
        var hub = new Point(0, 0.92);
        // Its flange dented where it came off the lorry, and stove flat at one side where it struck the kerb.
        (double At, double Width, double Depth)[] dents = [(62, 24, 0.1), (208, 16, 0.06), (305, 9, 0.045)];
        List<Point> rim = [];
        for (var angle = 0.0; angle < 360; angle += 4)
        {
            var radius = 0.98;
            foreach (var (at, width, depth) in dents)
            {
                var off = Math.Abs((angle - at + 540) % 360 - 180);
                if (off < width)
                    radius -= depth * (1 - off / width);
            }
            rim.Add(hub.Step(angle, Math.Min(radius, angle is > 140 and < 175 ? 0.9 : radius)));
        }
        s.Worn([.. rim], 0.012, 0.08);
        foreach (var side in new[] { -1, 1 })
            s.Worn([(side * 0.95, -0.1), (side * 0.3, -0.1), (side * 0.42, 0.18), (side * 0.62, 0.26)], 0.01);
        s.Solid();
        s.Cut(() =>
        {
            // The bore it turned on, the boss and its bolts, the seams between the boards, and the flange's rivets.
            s.Disc(hub, 0.12);
            s.Ring(hub, 0.2, 0.018);
            for (var bolt = 0; bolt < 8; bolt++)
                s.Disc(hub.Step(bolt * 45 + 20, 0.3), 0.03);
            foreach (var x in new[] { -0.62, -0.2, 0.2, 0.62 })
            {
                var reach = Math.Sqrt(0.8 * 0.8 - x * x);
                s.Bar(hub + (x, reach), hub + (x, 0.46), 0.012);
                s.Bar(hub + (x, -0.46), hub + (x, -reach), 0.012);
            }
            for (var angle = 5.0; angle < 360; angle += 22.5)
            {
                if (Math.Abs((angle - 62 + 540) % 360 - 180) > 26)
                    s.Disc(hub.Step(angle, 0.86), 0.022);
            }
            // Where a burst splintered the rim.
            s.Polygon([.. Enumerable.Range(0, 7).Select(i => hub.Step(128, 0.97).Step(i * 360.0 / 7 + s.Jitter(15), s.Between(0.07, 0.14)))]);
        });
        Cracked(s, hub.Step(40, 0.9), 220, 0.55);
        Spalled(s, hub.Step(165, 0.92), 165, 0.2, 2);
        // Cable sprung off the drum where the flange gave: a loop over the top, and two ends hanging down its face.
        s.Stroke(Lines.Hanging(hub.Step(70, 0.9), hub.Step(118, 0.96), -0.34), 0.05);
        s.Stroke(Lines.Hanging(hub.Step(118, 0.96), (-1.12, -0.02), 0.25), 0.05, 0.045);
        s.Stroke([hub.Step(100, 0.86), hub.Step(150, 0.6), hub + (-0.55, -0.05), hub + (-0.6, -0.35)], 0.03, 0.025);
        s.Ring(hub + (0, 1.16), 0.06, 0.022);
        s.Limb([hub.Step(-10, 0.95), hub + (1.1, -0.3), (1.2, 0.1), (1.4, -0.05), (1.85, -0.07)], 0.07, 0.06, 0.05);
        s.Bar(hub + (0, 0.98), hub + (0, 1.1), 0.04);
    }

    private static void RailBarricade(Sketch s)
    {
        s.Settle();
        // A sheet of the sheds' roofing stood up behind two rails crossed and chained, the sheet's top torn ragged.
        s.At((0, -0.1), () => s.Worn([(-0.5, 0), (0.52, 0), (0.5, 1.55), .. Enumerable.Range(0, 11).Select(i =>
            new Point(0.5 - i * 0.1, 1.55 + 0.05 * Math.Sin(i * Math.PI * 0.9) + (i is 3 or 4 ? -0.22 : 0) + s.Jitter(0.03))), (-0.52, 1.62)],
            0.008, 0.05), -4);
        s.Bar((-0.82, -0.12), (0.66, 2.2), 0.14);
        s.Bar((0.8, -0.12), (-0.58, 2.06), 0.14);
        s.Bar((-0.9, 0.42), (0.92, 0.62), 0.09);
        s.Sandbags((0, -0.08), 1.1, 2);
        s.Solid();
        s.Cut(() =>
        {
            for (var hole = 0; hole < 9; hole++)
                s.Disc(s.Near((0.22, 1.2), 0.2), s.Between(0.018, 0.03));
        });
        Cracked(s, (-0.46, 1.3), -30, 0.55);
        Cracked(s, (0.4, 0.3), 120, 0.45);
        Spalled(s, (0.5, 1.0), 0, 0.24, 2);
        Spalled(s, (-0.1, 1.5), 90, 0.2, 2);
        // Rounds that went clean through the sheet, their edges torn back.
        s.Cut(() =>
        {
            foreach (var at in new Point[] { (-0.3, 0.95), (0.3, 0.55), (-0.2, 0.3) })
                s.Polygon([.. Enumerable.Range(0, 8).Select(i => at.Step(i * 45 + s.Jitter(12), s.Between(0.03, 0.075)))]);
        });
        s.Chain((-0.24, 1.2), (0.24, 0.86), sag: 0.04, link: 0.05);
        s.Chain((0.24, 1.2), (-0.24, 0.86), sag: 0.04, link: 0.05);
        s.Stroke(Lines.Bent((-0.1, 1.5), 100, 0.3, 60), 0.014);
    }

    private static void Gatepost(Sketch s)
    {
        s.Settle();
        // The yard gate's post, with the gate torn off its top hinge and hung from the other, down on the ground.
        s.Weathered([(-0.26, -0.12), (0.26, -0.12), (0.2, 1.2), .. s.BrokenEdge((0.2, 1.2), (0.13, 1.55), 0.06), (0.2, 1.62), (0.2, 2.16),
            (0.26, 2.2), (0.26, 2.32), (0, 2.46), (-0.26, 2.32), (-0.26, 2.2), (-0.2, 2.16)], 0.012, 0.04);
        s.Solid();
        s.Cut(() =>
        {
            s.Stroke([(-0.08, 2.1), (0.02, 1.8), (-0.06, 1.4), (0.04, 1.05)], 0.02, 0.004);
            for (var pock = 0; pock < 4; pock++)
                s.Disc(s.Near((0, 0.7), 0.12), s.Between(0.015, 0.03));
        });
        Spalled(s, (-0.23, 1.35), 180, 0.26);
        Spalled(s, (0.22, 0.95), 0, 0.18, 2);
        Spalled(s, (0.22, 2.0), 20, 0.16, 2);
        Cracked(s, (-0.24, 0.55), 25, 0.46);
        Cracked(s, (0.2, 1.75), 200, 0.4);
        // The wing swings about its lower hinge until its far end rests on the ground.
        s.At((0.22, 0.5), () =>
        {
            s.Bar((0, 0), (1.3, 0), 0.05);
            s.Bar((0, 1.45), (1.3, 1.45), 0.05);
            s.Bar((0, 0), (0, 1.45), 0.06);
            s.Bar((1.3, 0), (1.3, 1.45), 0.05);
            s.Bar((0, 0), (1.3, 1.45), 0.04);
            for (var x = 0.0; x < 1.25; x += 0.13)
            {
                for (var y = 0.0; y < 1.4; y += 0.145)
                {
                    s.Bar((x, y), (x + 0.13, y + 0.145), 0.007);
                    s.Bar((x + 0.13, y), (x, y + 0.145), 0.007);
                }
            }
            s.Stroke(Lines.Bent((1.3, 1.45), 80, 0.3, -70), 0.02);
        }, -24);
        s.Box(0.14, 0.42, 0.16, 0.14, 0.03);
        // The top hinge left on the post, with the pin bent out of it, and the coil of wire that ran along the top.
        s.Stroke(Lines.Bent((0.2, 1.9), 10, 0.2, -50), 0.03, 0.018);
        s.Stroke(Lines.Bent((-0.1, 2.4), 120, 0.3, 70), 0.014);
        s.Stroke(Lines.Bent((0.08, 2.42), 70, 0.22, -60), 0.014);
    }
}
