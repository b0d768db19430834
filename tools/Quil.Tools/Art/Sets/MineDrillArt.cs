namespace Quil.Tools.Art;

/// <summary>The mine's rock drills and the ore the light has got into, drawn with faces and shadows of their own.</summary>
public sealed class MineDrillArt : ArtSet
{
    public MineDrillArt() : base("mine")
    {
        // A drill's cutting head, laid over the foot of its rod: a fluted barrel, a ring of carbide teeth round its lip
        // and the cones that grind in the middle, with the chuck that grips the rod above. Each rig has its own bit.
        AddKinds("drill-bit", 3, (s, kind) =>
        {
            // The barrel narrows from the chuck to the lip, with a raised collar where it was shrunk on, so that its
            // outline steps instead of standing square.
            Point[] barrel = [(-0.27, 0.02), (-0.3, 0.14), (-0.33, 0.17), (-0.33, 0.21), (-0.3, 0.24), (-0.28, 0.32), (-0.18, 0.37),
                (0.18, 0.37), (0.28, 0.32), (0.3, 0.24), (0.33, 0.21), (0.33, 0.17), (0.3, 0.14), (0.27, 0.02)];
            s.Worn(barrel, 0.004);
            s.Worn([(-0.14, 0.35), (-0.15, 0.42), (-0.1, 0.45), (0.1, 0.45), (0.15, 0.42), (0.14, 0.35)], 0.003);
            s.Box(-0.07, 0.44, 0.14, 0.07, 0.015);
            s.Twice(() => s.Polygon((0.14, 0.4), (0.19, 0.41), (0.19, 0.44), (0.14, 0.44)));
            var teeth = kind == 1 ? 7 : 5;
            for (var tooth = 0; tooth < teeth; tooth++)
            {
                var x = -0.24 + 0.48 * tooth / (teeth - 1);
                s.Blade((x, 0.04), -90 + x * 40, (kind == 2 ? 0.08 : 0.11) * (tooth % 2 == 0 ? 1 : 0.8), 0.07);
            }
            s.Twice(() => s.Polygon((0.04, 0.06), (0.16, 0.06), (0.1, -0.09)));
            s.Polygon((-0.07, 0.05), (0.07, 0.05), (0, -0.12));
            // Only the lip and the teeth are hot from the rock. The barrel above is dark iron turned round under the
            // light: a lit strip down its near side, the core of its shadow beyond it, and the far edge catching the glow
            // from below again.
            s.Ink("#000", 0.82);
            s.Worn([(-0.29, 0.12), (-0.32, 0.17), (-0.32, 0.21), (-0.29, 0.24), (-0.27, 0.315), (-0.18, 0.36), (0.18, 0.36),
                (0.27, 0.315), (0.29, 0.24), (0.32, 0.21), (0.32, 0.17), (0.29, 0.12)], 0.004);
            s.Worn([(-0.14, 0.35), (-0.15, 0.42), (-0.1, 0.445), (0.1, 0.445), (0.15, 0.42), (0.14, 0.35)], 0.003);
            s.Box(-0.07, 0.44, 0.14, 0.07, 0.015);
            s.Ink("#fff", 0.4);
            s.Polygon((-0.24, 0.13), (-0.25, 0.3), (-0.16, 0.345), (-0.14, 0.13));
            s.Ink("#fff", 0.45);
            s.Stroke([(-0.32, 0.19), (0.32, 0.19)], 0.014);
            s.Ink("#fff", 0.22);
            for (var flute = -0.42; flute < 0.3; flute += kind == 1 ? 0.16 : 0.22)
                s.Stroke([(Math.Max(flute, -0.26), 0.13 + Math.Max(0, -0.26 - flute) * 0.5), (Math.Min(flute + 0.28, 0.26), 0.33 - Math.Max(0, flute + 0.02) * 0.5)], 0.012);
            s.Ink("#000", 0.45);
            s.Polygon((0.1, 0.12), (0.22, 0.12), (0.21, 0.33), (0.1, 0.36));
            // Heat creeping up from the lip in a ragged band, brightest at the teeth.
            s.Ink("#fff", 0.3);
            s.Polygon((-0.28, 0.03), (-0.29, 0.12), (-0.15, 0.15), (0, 0.12), (0.14, 0.155), (0.29, 0.12), (0.28, 0.03));
            s.Ink("#fff", 0.7);
            s.Polygon((-0.28, 0.03), (-0.285, 0.07), (-0.1, 0.085), (0.12, 0.07), (0.285, 0.075), (0.28, 0.03));
            s.Ink("#fff", 0.35);
            s.Twice(() => s.Disc((0.1, 0.41), 0.012));
            // The lip is a forged ring the teeth are brazed into: a dark band of it between the heat and the barrel, each
            // tooth seated in a socket, and a hard lit edge along the near shoulder and the collar where the lamp catches steel.
            s.Ink("#000", 0.62);
            s.Polygon((-0.285, 0.085), (-0.29, 0.12), (0.29, 0.12), (0.285, 0.085));
            s.Ink("#000", 0.5);
            for (var tooth = 0; tooth < teeth; tooth++)
                s.Disc((-0.24 + 0.48 * tooth / (teeth - 1), 0.05), 0.022);
            s.Ink("#fff", 0.95);
            s.Stroke([(-0.27, 0.125), (-0.3, 0.14), (-0.33, 0.17), (-0.33, 0.21), (-0.3, 0.24), (-0.28, 0.32), (-0.18, 0.37), (-0.02, 0.37)], 0.012, 0.02, 0.02, 0.016, 0.012, 0.01, 0.006, 0.003);
            s.Stroke([(-0.14, 0.35), (-0.15, 0.42), (-0.1, 0.45), (0.02, 0.45)], 0.01, 0.01, 0.006, 0.002);
        });
        // The other heads the mill's rigs were fitted with, each in the compass of the drill's own foot so that what
        // strikes is where it always was: a roller bit of three toothed cones, a chisel ram with a single broad edge, and
        // a ripper of four raking picks. Dark iron above, only the points hot.
        AddKinds("drill-head", 3, (s, kind) =>
        {
            switch (kind)
            {
                case 0:
                    // The roller bit: a collar and a forged body, three cones hung on its legs, the middle one lowest.
                    s.Worn([(-0.13, 0.34), (-0.15, 0.44), (0.15, 0.44), (0.13, 0.34)], 0.004);
                    s.Worn([(-0.3, 0.2), (-0.3, 0.3), (-0.2, 0.36), (0.2, 0.36), (0.3, 0.3), (0.3, 0.2), (0, 0.14)], 0.004);
                    foreach (var (x, y, turn) in new[] { (-0.17, 0.12, -28.0), (0.17, 0.12, 28.0), (0, 0.06, 0.0) })
                        s.At((x, y), () => s.Blob((-0.13, 0.08), (0.13, 0.08), (0.08, -0.07), (0, -0.15), (-0.08, -0.07)), turn);
                    s.Ink("#161616");
                    s.Worn([(-0.12, 0.35), (-0.14, 0.43), (0.14, 0.43), (0.12, 0.35)], 0.003);
                    s.Worn([(-0.28, 0.21), (-0.28, 0.29), (-0.19, 0.345), (0.19, 0.345), (0.28, 0.29), (0.28, 0.21), (0, 0.16)], 0.003);
                    s.Ink("#4c4c4c");
                    s.Stroke([(-0.27, 0.26), (-0.2, 0.33), (-0.04, 0.34)], 0.014, 0.006);
                    foreach (var (x, y, turn) in new[] { (-0.17, 0.12, -28.0), (0.17, 0.12, 28.0), (0, 0.06, 0.0) })
                    {
                        s.At((x, y), () =>
                        {
                            // Each cone dark where it hangs in the leg, and ringed with rows of teeth that run hot
                            // toward its point.
                            s.Ink("#2a2a2a");
                            s.Blob((-0.12, 0.075), (0.12, 0.075), (0.1, 0.03), (-0.1, 0.03));
                            s.Ink("#000");
                            s.Stroke([(-0.11, 0.02), (0, 0.0), (0.11, 0.02)], 0.014, 0.02, 0.014);
                            s.Stroke([(-0.075, -0.055), (0, -0.07), (0.075, -0.055)], 0.012, 0.016, 0.012);
                        }, turn);
                    }
                    break;
                case 1:
                    // The chisel ram: a squat hammer block strapped and bolted, and under it one broad wedge, its edge
                    // chipped where it met harder rock.
                    s.Worn([(-0.32, 0.16), (-0.33, 0.4), (-0.22, 0.45), (0.22, 0.45), (0.33, 0.4), (0.32, 0.16)], 0.005);
                    s.Polygon((-0.29, 0.17), (-0.2, -0.04), (-0.12, -0.1), (0.13, -0.1), (0.21, -0.04), (0.29, 0.17));
                    s.Cut(() =>
                    {
                        s.Polygon((-0.07, -0.11), (-0.03, -0.06), (0.01, -0.11));
                        s.Polygon((0.09, -0.11), (0.11, -0.08), (0.13, -0.11));
                    });
                    s.Ink("#141414");
                    s.Worn([(-0.3, 0.17), (-0.31, 0.39), (-0.21, 0.435), (0.21, 0.435), (0.31, 0.39), (0.3, 0.17)], 0.004);
                    s.Polygon((-0.28, 0.16), (-0.22, 0.04), (0.22, 0.04), (0.28, 0.16));
                    s.Ink("#000");
                    s.Twice(() => s.Box(0.12, 0.15, 0.07, 0.3, 0.01));
                    s.Ink("#3c3c3c");
                    s.Twice(() =>
                    {
                        s.Disc((0.155, 0.21), 0.017);
                        s.Disc((0.155, 0.37), 0.017);
                    });
                    s.Stroke([(-0.3, 0.2), (-0.3, 0.38), (-0.2, 0.43)], 0.014, 0.006);
                    // The wedge's face ground back from the edge: hot at the edge, cooling up into the block.
                    s.Ink("#5a5a5a");
                    s.Polygon((-0.22, 0.04), (-0.18, -0.02), (0.18, -0.02), (0.22, 0.04));
                    break;
                default:
                    // The ripper: a yoke on the rod with four picks socketed into it, raking out and down, one bent.
                    s.Worn([(-0.3, 0.24), (-0.31, 0.36), (-0.18, 0.45), (0.18, 0.45), (0.31, 0.36), (0.3, 0.24), (0.14, 0.18), (-0.14, 0.18)], 0.005);
                    foreach (var (x, heading, bend) in new[] { (-0.22, -110.0, 10.0), (-0.08, -96.0, 4.0), (0.08, -84.0, -14.0), (0.22, -70.0, -10.0) })
                        s.Blade((x, 0.24), heading, 0.34, 0.1, bend);
                    s.Ink("#141414");
                    s.Worn([(-0.28, 0.25), (-0.29, 0.35), (-0.17, 0.435), (0.17, 0.435), (0.29, 0.35), (0.28, 0.25), (0.13, 0.195), (-0.13, 0.195)], 0.004);
                    foreach (var (x, heading, bend) in new[] { (-0.22, -110.0, 10.0), (-0.08, -96.0, 4.0), (0.08, -84.0, -14.0), (0.22, -70.0, -10.0) })
                        s.Blade((x, 0.24), heading, 0.19, 0.08, bend * 0.5);
                    s.Ink("#000");
                    foreach (var x in new[] { -0.22, -0.08, 0.08, 0.22 })
                        s.Box(x - 0.045, 0.2, 0.09, 0.08, 0.01);
                    s.Ink("#444");
                    s.Stroke([(-0.28, 0.3), (-0.2, 0.41), (0.02, 0.43)], 0.014, 0.006);
                    s.Disc((0, 0.33), 0.02);
                    break;
            }
        });
        // The rigs the drills are fed down in: a lattice mast with its motor on top; a timber rig with the motor on a
        // bracket, belted to the feed; a riveted column with a ram and its hose; a timber head-frame, its raking legs
        // stayed and cribbed, with the sheave the feed rope runs over at its peak; or a square set of pit timber, capped
        // and lagged over like the drifts' own, a board of it hanging loose.
        AddKinds("drill-rig", 5, (s, kind) =>
        {
            s.Density = 150;
            switch (kind)
            {
                case 0:
                    s.Twice(() => s.Truss((0.42, -0.2), (0.3, 2.9), 0.12, 0.08, 14, 0.018));
                    s.Box(-0.46, 2.85, 0.92, 0.14, 0.03);
                    s.Box(-0.3, 2.99, 0.6, 0.42, 0.06);
                    s.Cut(() =>
                    {
                        for (var y = 3.06; y < 3.36; y += 0.07)
                            s.Bar((-0.24, y), (0.24, y), 0.02);
                    });
                    s.Box(-0.06, 3.41, 0.12, 0.1);
                    s.Plank((-0.5, 1.85), (0.5, 1.85), 0.09);
                    s.Ring((0, 1.85), 0.1, 0.03);
                    break;
                case 1:
                    s.Twice(() =>
                    {
                        s.Plank((0.42, -0.2), (0.38, 2.6), 0.11);
                        s.Plank((0.42, 1.1), (0.9, -0.2), 0.07);
                    });
                    s.Plank((-0.56, 2.6), (0.56, 2.6), 0.14);
                    s.Plank((-0.5, 1.3), (0.5, 1.3), 0.07);
                    s.Box(0.5, 2.0, 0.16, 0.5, 0.02);
                    s.Oval((0.9, 2.25), 0.28, 0.2);
                    s.Cut(() =>
                    {
                        for (var x = 0.72; x < 1.1; x += 0.07)
                            s.Bar((x, 2.1), (x, 2.4), 0.018);
                    });
                    s.Disc((1.2, 2.25), 0.05);
                    s.Stroke([(0.9, 2.45), (0.33, 1.98)], 0.02);
                    s.Stroke([(0.9, 2.05), (0.33, 1.72)], 0.02);
                    s.Stroke(Lines.Hanging((1.2, 2.25), (1.6, 3.2), 0.35), 0.018);
                    break;
                case 3:
                    s.Twice(() =>
                    {
                        s.Plank((0.52, -0.2), (0.16, 2.98), 0.1);
                        s.Box(0.38, -0.2, 0.3, 0.12, 0.02);
                        s.Box(0.42, -0.08, 0.22, 0.1, 0.02);
                        s.Plank((0.2, 2.05), (0.44, 1.45), 0.04);
                    });
                    s.Plank((0.36, 1.9), (1.2, -0.2), 0.08);
                    s.Plank((0.78, 0.85), (1.02, 0.4), 0.05);
                    s.Plank((-0.5, 0.95), (0.5, 0.92), 0.07);
                    s.Plank((-0.36, 1.98), (0.36, 2.0), 0.06);
                    s.Plank((-0.44, 1.0), (0.34, 1.95), 0.035);
                    s.Plank((-0.3, 2.96), (0.32, 2.99), 0.13);
                    s.Rivets((-0.24, 2.98), (0.26, 2.98), 0.016, 0.1);
                    s.Wheel((0, 3.26), 0.28, 6, 0.05);
                    s.Disc((0, 3.26), 0.05);
                    s.Stroke([(0.28, 3.26), (1.1, 2.2)], 0.016);
                    // The end of the cap split off where it once carried a second sheave.
                    s.Polygon((-0.3, 2.92), (-0.44, 2.9), (-0.52, 2.94), (-0.42, 2.97), (-0.3, 3.03));
                    break;
                case 4:
                    // Low enough under the roof that its cap shows, notched where the feed rod runs through.
                    s.Twice(() =>
                    {
                        s.Plank((0.46, -0.2), (0.42, 2.04), 0.13);
                        s.Polygon((0.3, 1.96), (0.5, 1.96), (0.48, 2.04), (0.3, 2.04));
                    });
                    s.Worn([(-0.72, 2.04), (-0.66, 2.2), (0.64, 2.24), (0.74, 2.06)], 0.008, 0.04);
                    s.Boards(-0.66, 0.66, 2.2, x => 2.38 + s.Jitter(0.03), 0.1, missing: 0.2);
                    s.Cut(() => s.Box(-0.07, 2.0, 0.14, 0.12, 0.02));
                    s.Plank((-0.45, 0.3), (0.45, 0.34), 0.08);
                    s.Plank((0.44, 1.3), (0.12, 2.04), 0.05);
                    s.Score(() =>
                    {
                        s.Twice(() => s.Stroke(Lines.Smooth([(0.44, 0.5), (0.42, 1.0), (0.45, 1.2)]), 0.014, 0.006));
                        s.Bar((-0.6, 2.12), (0.6, 2.14), 0.015);
                    }, 0.5);
                    // A board of the lagging hung down on a nail at one end.
                    s.Plank((-0.62, 2.18), (-0.82, 1.55), 0.07);
                    s.Ink(opacity: 0.6);
                    s.Twice(() => s.Plank((0.3, 0.4), (0.28, 2.0), 0.07));
                    s.Plank((-0.4, 1.94), (0.4, 1.96), 0.07);
                    s.Ink();
                    break;
                default:
                    s.Twice(() =>
                    {
                        s.Box(0.34, -0.2, 0.13, 2.4);
                        s.Rivets((0.405, 0), (0.405, 2.1), 0.015, 0.2);
                        s.Bar((0.47, 0.6), (0.75, -0.2), 0.05);
                    });
                    s.Box(-0.58, 2.2, 1.16, 0.18, 0.03);
                    s.Box(-0.1, 2.38, 0.2, 0.9, 0.04);
                    s.Box(-0.14, 3.22, 0.28, 0.1, 0.02);
                    s.Pipe([(0.1, 3.1), (0.45, 3.1), (0.7, 2.5), (0.62, 1.5)], 0.035);
                    s.Box(-0.5, 1.5, 1.0, 0.07);
                    break;
            }
            s.Worn([(-0.55, -0.2), (-0.38, 0.1), (0.38, 0.1), (0.55, -0.2)]);
            s.Rubble((0, 0.06), 0.6, 0.08);
        });
        // Ore the ship's light has soaked: prisms grown out of a knuckle of host rock, each with a lit face and a
        // shadowed one. One fans out, one is a split geode full of points, one is a single great blade with its broods,
        // one a low crust of stubby points leaning all one way out of a crack, one a pair of snapped spears with a
        // spray of needles between them; one a long seam of little broods strung out along a split in a slab, and one
        // a fallen block with its points thrust out sideways and one long one broken half off.
        AddKinds("lode", 7, (s, kind) =>
        {
            var prisms = kind switch
            {
                5 => new[] { (-0.5, 140.0, 0.12), (-0.44, 118, 0.2), (-0.38, 104, 0.14), (-0.1, 96, 0.1), (-0.04, 80, 0.16),
                    (0.02, 66, 0.09), (0.3, 112, 0.18), (0.36, 92, 0.26), (0.42, 74, 0.15), (0.5, 50, 0.1) },
                6 => [(-0.22, 150, 0.3), (-0.14, 132, 0.18), (0.0, 60, 0.2), (0.12, 34, 0.48), (0.2, 16, 0.26), (0.24, 4, 0.14)],
                3 => new[] { (-0.3, 150.0, 0.16), (-0.24, 138, 0.24), (-0.15, 128, 0.3), (-0.05, 122, 0.22), (0.04, 132, 0.34),
                    (0.13, 118, 0.2), (0.2, 108, 0.26), (0.28, 98, 0.14), (0.33, 70, 0.1) },
                4 => [(-0.2, 104, 0.58), (-0.12, 120, 0.2), (-0.04, 96, 0.24), (0.02, 84, 0.3), (0.08, 72, 0.22), (0.16, 62, 0.5), (0.26, 40, 0.14)],
                0 => new[] { (-0.2, 118.0, 0.4), (-0.09, 100, 0.62), (0.02, 84, 0.72), (0.12, 68, 0.5), (0.22, 52, 0.34) },
                1 => [(-0.16, 120, 0.3), (-0.1, 104, 0.44), (-0.02, 92, 0.5), (0.06, 78, 0.46), (0.14, 62, 0.32)],
                _ => [(-0.14, 128, 0.26), (0.0, 96, 0.82), (0.13, 66, 0.36), (0.2, 40, 0.2)],
            };
            foreach (var (x, heading, length) in prisms)
                Prism(s, (x, 0.04), heading + s.Jitter(5), length * s.Between(0.9, 1.08), length * 0.14 + 0.03);
            s.Ink("#000");
            if (kind == 3)
            {
                // A long low lip of host rock, cracked along its top where the points came through.
                s.Worn([(-0.42, -0.04), (-0.4, 0.06), (-0.28, 0.1), (-0.12, 0.07), (0.02, 0.11), (0.16, 0.06), (0.3, 0.09),
                    (0.4, 0.04), (0.42, -0.04)], 0.012, 0.05);
            }
            else if (kind == 4)
            {
                s.Worn([(-0.3, -0.04), (-0.3, 0.12), (-0.18, 0.2), (-0.06, 0.1), (0.1, 0.13), (0.22, 0.22), (0.3, 0.1), (0.28, -0.04)],
                    0.01, 0.05);
            }
            else if (kind == 5)
            {
                // A long slab, split along its top where the broods came through in three knots.
                s.Worn([(-0.62, -0.04), (-0.58, 0.08), (-0.4, 0.12), (-0.24, 0.06), (-0.06, 0.1), (0.1, 0.05), (0.28, 0.12),
                    (0.46, 0.09), (0.6, 0.05), (0.62, -0.04)], 0.012, 0.05);
            }
            else if (kind == 6)
            {
                // The block the points grew from, fallen on its side, its broken face to the left.
                s.Worn([(-0.36, -0.04), (-0.4, 0.14), (-0.3, 0.3), (-0.12, 0.36), (0.08, 0.3), (0.16, 0.16), (0.24, 0.1), (0.26, -0.04)],
                    0.014, 0.06);
                s.Ink();
                Prism(s, (0.36, 0.02), 178, 0.2, 0.05);
                s.Ink("#000");
            }
            else if (kind == 1)
            {
                s.Worn([(-0.34, -0.04), (-0.36, 0.16), (-0.24, 0.34), (-0.2, 0.12), (0, 0.06), (0.2, 0.12), (0.26, 0.3),
                    (0.36, 0.14), (0.32, -0.04)], 0.01, 0.05);
            }
            else
            {
                s.Worn([(-0.34, -0.04), (-0.28, 0.1), (-0.1, 0.14), (0.08, 0.1), (0.26, 0.13), (0.34, -0.04)], 0.012, 0.05);
            }
            s.Solid();
            s.Ink("#000", 0.6);
            for (var chip = 0; chip < 3; chip++)
                Prism(s, (s.Between(-0.3, 0.3), 0), s.Between(50, 130), s.Between(0.06, 0.1), 0.025);
        });
    }

    /// <summary>A six-sided crystal seen side on: its lit face, the shadowed face beside it, and a bright ridge.</summary>
    private static void Prism(Sketch s, Point foot, double heading, double length, double width)
    {
        var (along, side) = (Point.Polar(heading), Point.Polar(heading).Left);
        Point At(double a, double b) => foot + along * (a * length) + side * (b * width);
        s.Ink();
        s.Polygon(At(0, -0.8), At(0.8, -1), At(1, 0.05), At(0.76, 1), At(0, 0.8));
        s.Ink("#000", 0.42);
        s.Polygon(At(0, 0.1), At(0.78, 0.15), At(1, 0.05), At(0.76, 1), At(0, 0.8));
        s.Ink("#000", 0.2);
        s.Polygon(At(0.78, -1), At(1, 0.05), At(0.78, 0.15), At(0.7, -0.7));
    }
}
