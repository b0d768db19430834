namespace Quil.Tools.Art;

/// <summary>
/// What stands in the cornfield and nowhere else: the wind pump and the silos with their leg, the seed drill, the
/// sack scale, the churn stand and the grain trailer at the lane's end, the timber elevator, the wire cribs and the
/// bench by the well, what lies on the mill's floor, the grain elevator by the far road, and the shelter belts and far
/// corn that give the field its depth.
/// </summary>
public sealed class CornfieldArt : ArtSet
{
    public CornfieldArt() : base("cornfield")
    {
        // The crop duster set down at the field's edge when its fuel ran out: a biplane sat back on its tail skid, its
        // prop stopped with a blade up, the spray boom along the lower wing, and the drum it was being filled from.
        Add("duster", s =>
        {
            s.Settle();
            s.Density = 110;
            s.At((-0.45, 0.24), () =>
            {
                // The fuselage, deep behind the engine and tapering to the tail, the hopper's hump before the cockpit.
                s.Worn([(-0.62, 0.5), (-0.68, 0.74), (-0.6, 0.92), (-0.2, 0.98), (0.05, 1.1), (0.22, 1.08), (0.3, 0.96),
                    (0.55, 0.95), (1.55, 0.62), (1.66, 0.52), (1.6, 0.42), (0.4, 0.42), (-0.25, 0.44)], 0.008, 0.08);
                // The radial engine's cylinders standing round the cowl.
                for (var cylinder = 0; cylinder < 7; cylinder++)
                {
                    var at = ((Point)(-0.6, 0.71)).Step(100 + cylinder * 26, 0.24);
                    s.At(at, () => s.Box(-0.045, -0.05, 0.09, 0.1, 0.015), 100 + cylinder * 26);
                }
                s.Disc((-0.72, 0.71), 0.06);
                s.Blade((-0.74, 0.74), 78 + s.Jitter(6), 0.62, 0.085, -8);
                s.Blade((-0.74, 0.68), 258 + s.Jitter(6), 0.48, 0.085, 6);
                // Fin and rudder, the rudder's fabric torn at its trailing edge; the tailplane seen edge on.
                s.Worn([(1.3, 0.66), (1.5, 1.08), (1.62, 1.12), (1.7, 1.02), (1.68, 0.72), (1.74, 0.62), (1.6, 0.5)], 0.008, 0.06);
                s.Stroke([(1.25, 0.56), (1.82, 0.6)], 0.05, 0.03);
                // The wings edge on, upper and lower, the upper a little ahead.
                s.Stroke([(-0.5, 1.3), (-0.32, 1.36), (0.33, 1.35), (0.46, 1.3)], 0.06, 0.07, 0.06, 0.035);
                s.Stroke([(-0.32, 0.44), (-0.2, 0.48), (0.5, 0.47), (0.6, 0.43)], 0.05, 0.06, 0.05, 0.03);
                // Interplane and cabane struts, and the flying wires crossed between them.
                foreach (var x in new[] { -0.2, 0.4 })
                    s.Bar((x, 0.47), (x - 0.08, 1.33), 0.03);
                s.Bar((-0.25, 0.95), (-0.3, 1.33), 0.025);
                s.Bar((-0.05, 1.0), (-0.1, 1.33), 0.025);
                s.Wire((-0.2, 0.5), (0.3, 1.3), 0.01, 0.008);
                s.Wire((0.4, 0.5), (-0.28, 1.3), 0.01, 0.008);
                // The spray boom under the lower wing, its nozzles dripping.
                s.Bar((-0.35, 0.36), (0.65, 0.35), 0.022);
                for (var nozzle = -0.28; nozzle < 0.65; nozzle += 0.16)
                    s.Bar((nozzle, 0.36), (nozzle + 0.01, 0.3), 0.014);
                // The split axle and its wheels, and the skid under the tail.
                s.Bar((-0.35, 0.44), (-0.15, 0.02), 0.035);
                s.Bar((0.05, 0.44), (-0.12, 0.02), 0.03);
                s.Wheel((-0.14, 0.0), 0.24, 7, 0.18);
                s.Stroke([(1.42, 0.48), (1.5, -0.12), (1.58, -0.16)], 0.035, 0.025);
                // The fabric of the tail has split along the stringers, and the pilot's windscreen and headrest.
                s.Cut(() => s.Polygon([.. s.TornEdge((0.75, 0.52), (1.05, 0.78), 0.04), .. s.TornEdge((1.1, 0.72), (0.9, 0.5), 0.04)]));
                foreach (var y in new[] { 0.58, 0.68 })
                    s.Bar((0.72, y), (1.12, y + 0.02), 0.018);
                s.Polygon((-0.02, 1.08), (0.02, 1.2), (0.08, 1.1));
                s.Blob((0.26, 0.96), (0.28, 1.1), (0.36, 1.12), (0.4, 0.96));
            }, -6);
            s.Solid();
            // The drum it was being filled from, and the hose slack across the grass to the hopper.
            s.Worn([(-1.45, 0), (-1.47, 0.46), (-1.12, 0.47), (-1.1, 0)], 0.008, 0.05);
            foreach (var y in new[] { 0.12, 0.34 })
                s.Bar((-1.5, y), (-1.07, y + 0.005), 0.03);
            s.Bar((-1.32, 0.47), (-1.32, 0.62), 0.035);
            s.Stroke(Lines.Hanging((-1.32, 0.6), (-0.35, 1.12), 0.45), 0.022);
            s.Plank((-1.7, -0.02), (-1.5, 0.75), 0.045);
            for (var blade = 0; blade < 10; blade++)
                s.Blade((s.Between(-1.8, 1.6), -0.04), 90 + s.Jitter(30), s.Between(0.1, 0.26), 0.02, s.Jitter(40));
        });
        // A wind pump: a tapering lattice tower on splayed feet, the many-bladed wheel and its tail vane at the top,
        // the pump rod down the middle, and the stock tank it fills.
        // The crib at the field's corner: slatted walls flaring out toward the eaves, the slats nailed with gaps for the air
        // and some sprung loose and hanging, the cobs showing through, the floor sagging between its posts on their stones,
        // and a roof of shingles with a ragged edge where the wind has had them.
        Add("corn-crib", s =>
        {
            s.Density = 110;
            // Posts on staddle stones, the middle one sunk, and the floor bowed down to it.
            foreach (var (x, sunk) in new[] { (-0.8, 0.0), (0.05, 0.06), (0.82, 0.0) })
            {
                s.Plank((x, -0.12 + sunk), (x + s.Jitter(0.02), 0.52), 0.07);
                s.Rock((x, -0.16), 0.2, 0.1);
            }
            s.Stroke([(-0.98, 0.54), (0.0, 0.47), (0.98, 0.55)], 0.07, 0.08, 0.06);
            // The walls: slats with daylight between, the cobs showing through, the sprung ones hanging at an angle.
            Point Wall(double share, double y) => (double.Lerp(-0.9 - (y - 0.55) * 0.12, 0.9 + (y - 0.55) * 0.12, share), y);
            s.Worn([Wall(0, 0.55), Wall(0, 1.98), Wall(1, 1.98), Wall(1, 0.55)], 0.01, 0.08);
            s.Cut(() =>
            {
                for (var y = 0.62; y < 1.9; y += s.Between(0.1, 0.13))
                {
                    var sag = Math.Sin(Math.PI * 0.5) * 0.02;
                    for (var share = 0.04; share < 0.95; share += s.Between(0.14, 0.3))
                    {
                        var end = Math.Min(share + s.Between(0.08, 0.24), 0.96);
                        if (s.Chance(0.85))
                            s.Stroke([Wall(share, y + s.Jitter(0.006)), Wall((share + end) / 2, y - sag), Wall(end, y + s.Jitter(0.006))],
                                0.016, 0.024, 0.014);
                        share = end;
                    }
                }
            });
            // The cobs in the gaps, and the uprights that the slats are nailed to.
            s.Score(() =>
            {
                for (var i = 0; i < 26; i++)
                    s.Oval(Wall(s.Between(0.06, 0.94), s.Between(0.66, 1.86)), 0.04, 0.018, s.Jitter(30));
            }, 0.25);
            foreach (var share in new[] { 0.0, 0.33, 0.68, 1.0 })
                s.Plank(Wall(share, 0.52), Wall(share, 2.02), 0.06);
            // Slats sprung from the nails, hanging by one end.
            s.At(Wall(0.72, 1.2), () => s.Plank((0, 0), (0.46, -0.22), 0.045), 0);
            s.At(Wall(0.12, 0.86), () => s.Plank((0, 0), (-0.34, -0.3), 0.04), 0);
            s.At(Wall(0.98, 1.58), () => s.Plank((0, 0), (0.2, -0.42), 0.045), 0);
            // The roof, shingled, its eaves ragged and a run of shingles gone near the ridge.
            var eaves = new List<Point>();
            for (var x = 1.32; x > -1.32; x -= s.Between(0.06, 0.11))
                eaves.Add((x, 1.9 - s.Between(0, 0.09) - (s.Chance(0.15) ? 0.07 : 0)));
            s.Polygon([(-1.34, 1.94), (-0.08, 2.56), (0.06, 2.6), (1.34, 1.96), .. eaves]);
            s.Score(() =>
            {
                for (var (y, row) = (2.0, 0); y < 2.5; y += 0.09, row++)
                {
                    var half = 1.3 - (y - 1.94) / 0.64 * 1.26;
                    for (var x = -half + (row % 2) * 0.06; x < half; x += s.Between(0.1, 0.16))
                        s.Bar((x, y), (x, y + 0.07), 0.01);
                }
            }, 0.25);
            s.Cut(() => s.Polygon((0.22, 2.44), (0.48, 2.32), (0.52, 2.26), (0.24, 2.36)));
            // The door, hung off one hinge, and a ladder to it.
            s.At(Wall(0.44, 1.9), () => s.Worn([(0, 0), (0.26, 0.0), (0.3, -0.74), (0.04, -0.78)], 0.008, 0.05), -9);
            s.Ladder((-0.3, -0.16), (0.0, 0.98), 0.22, 0.024);
            s.Tuft((-1.0, -0.14), 0.3);
            s.Tuft((0.5, -0.14), 0.24);
        });
        // The grain auger that loaded the carts at the field's edge: a long tube on a wheeled frame, tilted up to its spout
        // with the cut end open on its flights, the hopper at its foot, the little engine that drove it, its belt slack.
        Add("grain-auger", s =>
        {
            s.Density = 120;
            Point foot = (-1.7, 0.16), top = (1.9, 2.5);
            s.Stroke([foot, top], 0.16, 0.13);
            s.Score(() =>
            {
                foreach (var share in new[] { 0.2, 0.46, 0.72 })
                {
                    var at = foot + (top - foot) * share;
                    s.Bar(at + (-0.05, 0.08), at + (0.05, -0.08), 0.018);
                }
            }, 0.3);
            // The spout at the head, hung down, and the open end showing the flights.
            s.Stroke([top, top + (0.2, 0.02), top + (0.34, -0.3)], 0.1, 0.08);
            s.At(top + (0.34, -0.34), () => s.Worn([(-0.07, 0), (0.07, 0), (0.05, -0.12), (-0.05, -0.12)], 0.006, 0.03), 10);
            // The hopper at the foot, dented, with grain spilt under it.
            s.Worn([(-2.1, 0.42), (-1.46, 0.44), (-1.56, 0.12), (-1.98, 0.1)], 0.014, 0.04);
            s.Blob((-2.3, -0.12), (-1.9, 0.06), (-1.4, -0.02), (-1.1, -0.12));
            // The frame: a strut from the axle up under the tube, a brace back along it, and two wheels with worn tyres.
            Point axle = (0.3, 0.22);
            s.Plank(axle, foot + (top - foot) * 0.62, 0.07);
            s.Plank(axle, foot + (top - foot) * 0.26, 0.06);
            s.Bar((-0.3, axle.Y), (0.5, axle.Y), 0.05);
            s.Wheel(axle, 0.24, 5, 0.25);
            s.Plank((-1.6, -0.14), foot + (0.1, 0.02), 0.06);
            // The engine on its bracket, the belt off its pulley and hanging.
            s.At((-0.9, 0.62), () =>
            {
                s.Worn([(-0.22, -0.14), (-0.24, 0.14), (0.2, 0.16), (0.22, -0.14)], 0.008, 0.04);
                s.Worn([(-0.1, 0.16), (-0.1, 0.3), (0.02, 0.3), (0.02, 0.16)], 0.006, 0.03);
                s.Cut(() => { foreach (var x in new[] { -0.14, -0.06, 0.02, 0.1 }) s.Bar((x, -0.08), (x, 0.1), 0.018); });
                s.Ring((0.3, 0.02), 0.08, 0.025);
            }, 24);
            s.Stroke([(-0.58, 0.82), (-0.5, 0.56), (-0.66, 0.3)], 0.012);
            s.Tuft((0.6, -0.14), 0.26);
            s.Tuft((-1.2, -0.14), 0.2);
        });
        // What the thatcher left by the rick he was topping: his ladder up against it, a heap of yealms tied for the
        // roof at its foot, the bundle of hazel spars, and his leggett dropped in the stubble.
        Add("thatch-gear", s =>
        {
            s.Density = 120;
            s.Ladder((-0.5, -0.12), (0.32, 2.0), 0.24, 0.028);
            foreach (var (x, y, turn) in new[] { (-1.1, -0.06, 8.0), (-0.78, -0.04, -6.0), (-0.95, 0.12, 14.0), (-1.3, -0.08, -10.0) })
                s.At((x, y), () =>
                {
                    s.Worn([(-0.22, -0.05), (-0.24, 0.05), (0.2, 0.07), (0.24, -0.04)], 0.01, 0.03);
                    s.Bar((0.0, -0.07), (0.01, 0.08), 0.02);
                    foreach (var end in new[] { -0.24, 0.24 })
                        for (var i = 0; i < 5; i++)
                            s.Blade((end, s.Jitter(0.04)), (end < 0 ? 180 : 0) + s.Jitter(30), s.Between(0.04, 0.09), 0.008);
                }, turn);
            s.At((-0.2, -0.1), () =>
            {
                for (var i = 0; i < 7; i++)
                    s.Bar((-0.02 + i * 0.012, 0), (0.0 + i * 0.014 + s.Jitter(0.02), 0.62 + s.Jitter(0.05)), 0.012);
                s.Bar((-0.03, 0.3), (0.1, 0.3), 0.02);
            }, -18);
            s.At((0.5, -0.1), () =>
            {
                s.Bar((0, 0), (0.5, 0.06), 0.022);
                s.Worn([(0.48, -0.04), (0.66, 0.0), (0.64, 0.14), (0.46, 0.1)], 0.006, 0.03);
            }, 6);
            s.Tuft((0.1, -0.12), 0.22);
        });
        Add("windpump", s =>
        {
            s.Density = 120;
            s.Truss((0, -0.2), (0, 3.1), 0.9, 0.18, 9, 0.035);
            s.Twice(() => s.Plank((0.45, -0.2), (0.56, -0.05), 0.06));
            s.Bar((0, 0.2), (0, 3.2), 0.02);
            s.Box(-0.16, 3.05, 0.32, 0.08, 0.02);
            s.Box(-0.07, 3.1, 0.3, 0.14, 0.03);
            var hub = new Point(-0.12, 3.5);
            s.Ring(hub, 0.62, 0.035);
            s.Ring(hub, 0.3, 0.025);
            s.Disc(hub, 0.07);
            for (var blade = 0; blade < 18; blade++)
            {
                var heading = blade * 20.0 + s.Jitter(2);
                if (blade == 7)
                    continue;
                s.At(hub, () => s.Polygon((0.08, -0.02), (0.64, -0.05), (0.64, 0.09), (0.08, 0.02)), heading);
            }
            s.Bar((0.05, 3.5), (1.05, 3.55), 0.035);
            s.Polygon((0.8, 3.3), (1.45, 3.38), (1.42, 3.82), (0.82, 3.7));
            s.Bar((0.55, 3.52), (0.85, 3.4), 0.02);
            s.Ladder((0.3, -0.2), (0.1, 2.95), 0.14, 0.018);
            // The tank, staved, brimming, and a pipe from the pump head.
            s.Worn([(0.7, -0.2), (0.72, 0.42), (2.0, 0.44), (2.02, -0.2)], 0.008, 0.1);
            s.Bar((0.68, 0.44), (2.04, 0.46), 0.05);
            s.Pipe([(0.05, 0.3), (0.05, 0.6), (0.85, 0.6), (0.85, 0.44)], 0.05);
            s.Cut(() =>
            {
                for (var x = 0.82; x < 1.95; x += s.Between(0.12, 0.2))
                    s.Bar((x, -0.1), (x + s.Jitter(0.01), 0.38), 0.012);
            });
            s.Tuft((0.6, 0), 0.35);
            s.Tuft((2.1, 0), 0.28);
        });

        // Two silos with domed caps and a leg between them: iron hoops, a caged ladder, the distributor head on the
        // leg's top and the spouts that run down from it, the rust run from each seam.
        Add("silos", s =>
        {
            s.Density = 100;
            var bins = new[] { (X: -0.95, Half: 0.62, Height: 2.9), (X: 0.75, Half: 0.5, Height: 2.2) };
            foreach (var (x, half, height) in bins)
            {
                s.Worn([(x - half, -0.2), (x - half - 0.02, height), (x + half + 0.02, height), (x + half, -0.2)], 0.006, 0.08);
                s.Polygon(Lines.Arc((x, height - 0.02), half + 0.05, half * 0.7, 0, 180));
                s.Worn([(x - 0.09, height + half * 0.66), (x - 0.07, height + half * 0.7 + 0.16), (x + 0.07, height + half * 0.7 + 0.16),
                    (x + 0.09, height + half * 0.66)], 0.004);
                s.Polygon((x - 0.16, height + half * 0.7 + 0.14), (x, height + half * 0.7 + 0.26), (x + 0.16, height + half * 0.7 + 0.14));
            }
            // The leg: a tall narrow shaft with a head house and a walkway.
            s.Worn([(-0.22, -0.2), (-0.22, 3.9), (0.1, 3.9), (0.1, -0.2)], 0.004);
            s.Polygon((-0.38, 3.85), (0.26, 3.85), (0.2, 4.25), (-0.32, 4.25));
            s.Polygon((-0.42, 4.22), (-0.06, 4.5), (0.3, 4.22));
            s.Solid();
            s.Pipe([(0.2, 4.0), (0.65, 3.1), (0.72, 2.6)], 0.05);
            s.Pipe([(-0.32, 4.05), (-0.8, 3.55), (-0.9, 3.25)], 0.05);
            s.Railing((-1.5, 2.95), (-0.2, 2.95), 0.16, 0.14, 0.014);
            s.Score(() =>
            {
                foreach (var (x, half, height) in bins)
                {
                    for (var y = 0.3; y < height - 0.1; y += s.Between(0.3, 0.42))
                        s.Stroke([(x - half + 0.02, y), (x, y - 0.04), (x + half - 0.02, y)], 0.02);
                    for (var streak = 0; streak < 4; streak++)
                    {
                        var at = x + s.Jitter(half * 0.8);
                        var top = s.Between(0.8, height - 0.2);
                        s.Stroke([(at, top), (at + s.Jitter(0.01), top - s.Between(0.3, 0.8))], 0.03, 0.006);
                    }
                }
            }, 0.45);
            s.Cut(() =>
            {
                s.Box(0.55, -0.05, 0.34, 0.42, 0.03);
                s.Box(-0.12, 3.95, 0.16, 0.16);
            });
            // A caged ladder up the big bin, hooped every few rungs.
            s.Ladder((-1.62, -0.2), (-1.62, 2.95), 0.16, 0.02);
            for (var y = 1.0; y < 2.9; y += 0.32)
                s.Stroke(Lines.Arc((-1.62, y), 0.14, 0.1, 90, 270), 0.014);
            s.Tuft((1.35, 0), 0.32);
            s.Tuft((-1.3, 0), 0.26);
            foreach (var (x, half, height) in bins)
            {
                // The iron hoops stand proud of the staves, and the staves' joints break course by course.
                for (var y = 0.45; y < height - 0.15; y += 0.36)
                {
                    s.Bar((x - half - 0.035, y), (x - half + 0.05, y - 0.01), 0.035);
                    s.Bar((x + half - 0.05, y - 0.01), (x + half + 0.035, y), 0.035);
                }
                s.Score(() =>
                {
                    for (var (y, course) = (0.1, 0); y < height - 0.3; y += 0.36, course++)
                    {
                        for (var seam = x - half + (course % 2 == 0 ? 0.16 : 0.3); seam < x + half - 0.1; seam += 0.28)
                            s.Bar((seam, y + 0.04), (seam, y + 0.32), 0.014);
                    }
                }, 0.2);
                // A dent where a cart backed into it, pushing the wall in between two hoops.
                var dent = s.Between(0.7, height * 0.6);
                var side = s.Chance(0.5) ? -1 : 1;
                s.Cut(() => s.Polygon((x + side * (half + 0.05), dent - 0.2), (x + side * (half - 0.045), dent - 0.04), (x + side * (half - 0.05), dent + 0.1),
                    (x + side * (half + 0.05), dent + 0.22)));
            }
            // A plain ladder up the small bin to its hatch, and the hatch's lid flung back on the dome.
            s.Ladder((1.16, -0.2), (1.16, 2.2), 0.12, 0.018);
            s.At((0.75 + 0.18, 2.2 + 0.3), () => s.Box(-0.1, 0, 0.2, 0.04), 35);
        });

        // A seed drill left at the field's end, seen from behind: the deep seed box with its lid propped open, the comb
        // of funnels and tubes down to the coulters, the lugged iron wheels at either end, the driver's seat on its
        // sprung stem, the levers that lift the coulters, and the pole that the horses drew.
        Add("seed-drill", s =>
        {
            s.Density = 130;
            s.Worn([(-1.1, 0.92), (-1.3, 1.42), (1.3, 1.42), (1.1, 0.92)], 0.006, 0.1);
            s.Score(() =>
            {
                for (var x = -0.9; x < 1.0; x += 0.45)
                    s.Bar((x, 0.96), (x * 1.1, 1.38), 0.02);
            }, 0.4);
            s.At((-1.28, 1.42), () => s.Worn([(0, 0), (0, 0.07), (2.5, 0.07), (2.5, 0)], 0.005, 0.1), 28);
            s.Bar((0.55, 1.42), (0.7, 1.95), 0.025);
            for (var x = -0.95; x < 1.0; x += 0.19)
            {
                s.Polygon((x - 0.06, 0.93), (x + 0.06, 0.93), (x + 0.02, 0.8), (x - 0.02, 0.8));
                var lifted = s.Chance(0.12) ? 0.12 : 0;
                s.Stroke([(x, 0.8), (x + 0.03, 0.45 + lifted), (x + 0.08, 0.12 + lifted)], 0.026, 0.016);
                s.Polygon((x + 0.04, 0.14 + lifted), (x + 0.14, 0.0 + lifted), (x + 0.1, 0.18 + lifted));
            }
            foreach (var x in new[] { -1.45, 1.45 })
            {
                s.Wheel((x, 0.55), 0.55, 10, 0.06);
                for (var lug = 0; lug < 16; lug++)
                    s.At((x, 0.55), () => s.Box(0.53, -0.025, 0.07, 0.05), lug * 22.5);
            }
            s.Bar((-1.45, 0.55), (1.45, 0.55), 0.045);
            s.Bar((-1.4, 0.62), (-1.15, 0.95), 0.04);
            s.Bar((1.4, 0.62), (1.15, 0.95), 0.04);
            // The seat on its curved spring, the levers and their notched quadrant.
            s.Stroke(Lines.Smooth([(0.12, 1.42), (0.2, 1.6), (0.08, 1.72), (0.02, 1.8)]), 0.035, 0.025);
            s.Blob((-0.16, 1.8), (-0.14, 1.86), (0.02, 1.88), (0.16, 1.86), (0.18, 1.8), (0.0, 1.77));
            s.Stroke([(-0.35, 1.42), (-0.5, 1.95)], 0.025);
            s.Stroke([(-0.6, 1.42), (-0.62, 1.9)], 0.025);
            s.Stroke(Lines.Arc((-0.5, 1.42), 0.22, 0.22, 60, 120), 0.02);
            s.Plank((1.6, 0.8), (3.1, 0.28), 0.06);
            s.Plank((3.1, 0.28), (3.2, 0.0), 0.05);
            s.Tuft((0.1, 0), 0.3);
            s.Tuft((-0.8, 0), 0.22, 14);
        });

        // The sack scale: three poles lashed at the top, a steelyard hung from them with its weight run far out, a
        // sack on the hook, and the weighed sacks leant below.
        Add("steelyard", s =>
        {
            s.Density = 120;
            var top = new Point(0, 2.45);
            foreach (var foot in new Point[] { (-1.0, -0.2), (0.95, -0.2), (0.2, -0.2) })
                s.Plank(foot, top + (s.Jitter(0.06), s.Between(0.1, 0.25)) + (foot - top) * -0.05, foot.X == 0.2 ? 0.045 : 0.07);
            s.Chain(top, (0.05, 2.05), link: 0.04);
            s.Bar((-0.5, 2.07), (1.1, 1.97), 0.04);
            s.Disc((0.05, 2.04), 0.05);
            s.Chain((-0.42, 2.05), (-0.42, 1.55), link: 0.035);
            Sack(s, (-0.42, 0.7), 0.46, 0.78, 4);
            s.Chain((0.95, 1.98), (0.95, 1.72), link: 0.03);
            s.Polygon((0.86, 1.72), (1.04, 1.72), (1.0, 1.52), (0.9, 1.52));
            // Below, the weighed sacks: a tall one tied off, a squat one slumped open with its grain run out, one lying
            // where it fell off the cart.
            Sack(s, (-0.18, -0.15), 0.36, 0.74, 6);
            s.Worn([(0.1, -0.15), (0.06, 0.14), (0.14, 0.34), (0.26, 0.4), (0.32, 0.33), (0.42, 0.38), (0.54, 0.3), (0.6, 0.1), (0.58, -0.15)], 0.014, 0.05);
            s.Blob((0.5, -0.16), (0.62, 0.0), (0.78, 0.02), (0.92, -0.16));
            s.At((0.95, -0.15), () => s.Worn([(-0.05, 0), (-0.02, 0.24), (0.18, 0.3), (0.5, 0.28), (0.62, 0.2), (0.72, 0.24), (0.7, 0.06), (0.62, 0)], 0.012, 0.05), -4);
            s.Tuft((1.2, 0), 0.3);
            s.Tuft((-1.1, 0), 0.22);
        });

        // The harvest cross where the lane leaves the field: a post under a little shingled roof, the last sheaf bound
        // into a figure and hung beneath it, and the plank the carters sat on.
        // The grain elevator by the far road: a tall timber house with its cupola and gable, the low bins against it,
        // the loading shed, and the line poles leading to it.
        Add("grain-elevator", s =>
        {
            s.Density = 70;
            s.Worn([(-0.7, -0.2), (-0.7, 3.6), (0.7, 3.6), (0.7, -0.2)], 0.01, 0.12);
            s.Polygon((-0.82, 3.55), (0, 4.2), (0.82, 3.55));
            s.Worn([(-0.28, 4.0), (-0.28, 4.75), (0.28, 4.75), (0.28, 4.0)], 0.006);
            s.Polygon((-0.38, 4.7), (0, 5.0), (0.38, 4.7));
            s.Worn([(0.7, -0.2), (0.7, 1.9), (1.9, 1.7), (1.9, -0.2)], 0.01);
            foreach (var x in new[] { -1.9, -1.25 })
            {
                s.Box(x - 0.3, -0.2, 0.6, 1.75);
                s.Polygon(Lines.Arc((x, 1.53), 0.32, 0.22, 0, 180));
            }
            s.Polygon((1.9, 0.7), (3.0, 0.65), (3.0, 0.55), (1.9, 0.55));
            foreach (var x in new[] { 2.2, 2.9 })
                s.Bar((x, -0.2), (x, 0.6), 0.05);
            s.Cut(() =>
            {
                s.Box(-0.12, 3.0, 0.24, 0.3);
                s.Box(-0.1, 4.25, 0.2, 0.22);
                s.Box(1.0, -0.1, 0.45, 0.8);
            });
            s.Pipe([(0.6, 3.2), (1.6, 2.0), (1.75, 1.75)], 0.06);
            s.Pipe([(-0.6, 3.0), (-1.2, 2.0), (-1.25, 1.7)], 0.06);
            foreach (var x in new[] { 3.6, 5.2 })
            {
                s.Plank((x, -0.2), (x, 2.2), 0.06);
                s.Bar((x - 0.2, 2.05), (x + 0.2, 2.05), 0.03);
            }
            s.Wire((0.7, 2.3), (3.6, 2.05), 0.12, 0.015);
            s.Wire((3.6, 2.05), (5.2, 2.05), 0.1, 0.015);
        });

        // The field's own elevator: a tall cribbed tower of stacked planks, narrowing as it goes up and bound with iron
        // bands whose ends stand out past its walls, the headhouse on top under a pointed cap with the head pulley's
        // hood beside it, the spout swung out to the cart bay, a caged ladder up its side, and the low driveway shed
        // at its foot with its doors gone and its roof holed.
        Add("timber-elevator", s =>
        {
            s.Settle();
            s.Density = 80;
            Point Wall(double side, double y) => (side * double.Lerp(0.64, 0.4, y / 4.0) + 0.03 * y / 4.0, y);
            s.Worn([Wall(-1, -0.2), Wall(-1, 1.6), Wall(-1, 4.0), Wall(1, 4.0), Wall(1, 1.6), Wall(1, -0.2)], 0.012, 0.1);
            // The bands round the crib, their ends and bolts standing proud of the walls.
            // Dented where something struck them, and one burst, its end sprung loose and hanging.
            var band = 0;
            for (var y = 0.3; y < 3.9; y += s.Between(0.42, 0.56), band++)
            {
                var tilt = s.Jitter(0.015);
                var (left, right) = (Wall(-1, y - tilt) - (0.06, 0), Wall(1, y + tilt) + (0.06, 0));
                var dent = left.Toward(right, s.Between(0.3, 0.7)) - (0, s.Between(0.02, 0.06));
                if (band == 4)
                {
                    s.Stroke([left, dent], 0.05, 0.045);
                    s.Stroke([right, right + (0.1, -0.2), right + (0.06, -0.46)], 0.045, 0.035, 0.025);
                }
                else
                    s.Stroke([left, dent, right], 0.05, 0.045, 0.05);
                s.Disc(right + (-0.04, 0), 0.035);
            }
            // The headhouse, its pointed cap and finial, and the pulley hood on the spout side.
            s.Worn([Wall(-0.72, 3.96), Wall(-0.72, 4.72), Wall(0.72, 4.72), Wall(0.72, 3.96)], 0.008);
            // Its cap a low dome of lapped tin, with a ventilator on its crown.
            s.Polygon([Wall(-0.9, 4.68), .. Lines.Arc((0.04, 4.68), 0.62, 0.42, 175, 5), Wall(0.9, 4.66)]);
            s.Worn([(-0.06, 5.06), (-0.07, 5.2), (0.16, 5.22), (0.14, 5.06)], 0.006);
            s.Polygon((-0.14, 5.19), (0.03, 5.3), (0.24, 5.19));
            s.Bar((0.04, 5.28), (0.05, 5.42), 0.02);
            s.Polygon(Wall(0.7, 4.3), (0.56, 4.62), (0.72, 4.7), (0.8, 4.5), (0.74, 4.3));
            // The spout to the carts, its end flared, and the chain holding it up.
            s.Pipe([(0.72, 4.4), (1.6, 3.1), (2.35, 1.95)], 0.055);
            s.Polygon((2.28, 2.02), (2.46, 1.98), (2.46, 1.78), (2.32, 1.8));
            s.Wire((0.6, 4.68), (1.85, 2.9), -0.05, 0.012);
            // The driveway shed at its foot, one pitch down and away.
            s.Worn([Wall(-1, -0.2), Wall(-1, 1.32), (-1.3, 1.22), (-2.0, 1.0), (-2.04, 0.92), (-1.96, -0.2)], 0.01);
            s.Score(() =>
            {
                // The planks of the crib laid flat, course on course, and the shed's upright boards.
                for (var y = 0.1; y < 3.95; y += s.Between(0.11, 0.15))
                    s.Bar(Wall(-0.92, y), Wall(0.92, y + s.Jitter(0.01)), 0.01);
                for (var x = -1.9; x < -0.7; x += s.Between(0.1, 0.14))
                    s.Bar((x, -0.1), (x, 0.9 + (x + 2) * 0.25), 0.01);
                // The dome's laps.
                for (var lap = 0.3; lap < 1; lap += 0.28)
                    s.Stroke(Lines.Arc((0.04, 4.68), 0.62 * lap, 0.42 * lap, 170, 10), 0.012);
            }, 0.22);
            s.Cut(() =>
            {
                // The driveway's mouth, and the light through its far end.
                s.Polygon((-1.8, -0.12), (-1.82, 0.86), (-1.52, 0.94), (-1.2, 0.92), (-1.0, 0.98), (-0.92, -0.12));
                // A slit window high in the crib and one in the headhouse, and planks gone where the weather got in.
                s.Box(-0.06, 3.2, 0.1, 0.34, 0.01);
                s.Box(-0.12, 4.2, 0.2, 0.22, 0.01);
                for (var hole = 0; hole < 3; hole++)
                {
                    var y = s.Between(1.6, 3.0);
                    s.Box(Wall(-0.7, y).X + s.Between(0, 0.2), y, s.Between(0.16, 0.26), 0.05);
                }
                for (var x = -1.8; x < -1.0; x += s.Between(0.2, 0.3))
                    s.Box(x, 1.02 + (x + 2) * 0.12, 0.1, 0.06);
                // The crib's upper corner, broken away course by course where the spout's chain once tore loose.
                s.Polygon(Wall(-1.1, 3.95), Wall(-1.1, 3.3), Wall(-0.85, 3.32), Wall(-0.82, 3.48), Wall(-0.6, 3.5), Wall(-0.58, 3.68),
                    Wall(-0.38, 3.7), Wall(-0.35, 3.95));
            });
            s.Plank((-0.92, -0.2), (-0.96, 1.02), 0.06);
            // A shed door hung open off one hinge.
            s.At((-1.8, -0.2), () => s.Plank((0, 0), (-0.2, 0.92), 0.26), 0);
            // The caged ladder up the crib's far side.
            s.Ladder((0.82, -0.2), (0.56, 4.0), 0.12, 0.016);
            // Its cage, hoops and the straps that join them, one hoop bent out of true.
            var hoops = new List<Point>();
            for (var y = 1.7; y < 3.9; y += 0.36)
            {
                var centre = Wall(1, y) + (0.1, 0);
                var reach = y is > 2.7 and < 3.1 ? 0.27 : 0.2;
                s.Stroke(Lines.Arc(centre, reach, 0.1, -95, 95), 0.025);
                hoops.Add(centre + (reach, 0));
            }
            s.Stroke([.. hoops], 0.02);
            // The cart bay's frame under the spout.
            s.Plank((1.3, -0.2), (1.32, 1.86), 0.05);
            s.Plank((2.5, -0.2), (2.48, 1.86), 0.05);
            s.Plank((1.22, 1.82), (2.62, 1.86), 0.05);
            s.Bar((1.32, 0.4), (2.48, 1.5), 0.03);
            s.Tuft((0.2, 0), 0.32);
            s.Tuft((-1.4, 0), 0.26);
            s.Tuft((1.9, 0), 0.3);
        });

        // A row of wire corn cribs on their stone pads: round mesh bins with coned tin roofs, the first filled to the
        // eaves, the next half emptied so the sky shows through the mesh above the ears, the last empty and knocked
        // askew with its roof slid.
        Add("wire-cribs", s =>
        {
            s.Settle();
            s.Density = 90;
            var cribs = new[] { (X: -1.2, Half: 0.46, Height: 1.55, Fill: 1.0, Tilt: 0.0), (X: 0.0, Half: 0.42, Height: 1.35, Fill: 0.45, Tilt: 2.0),
                (X: 1.15, Half: 0.44, Height: 1.45, Fill: 0.0, Tilt: -6.0) };
            foreach (var (x, half, height, fill, tilt) in cribs)
            {
                s.Worn([(x - half - 0.1, -0.2), (x - half - 0.08, 0.08), (x + half + 0.08, 0.08), (x + half + 0.1, -0.2)], 0.01);
                s.At((x, 0.06), () =>
                {
                    // The mesh wall: solid where the ears fill it, and a lattice above them.
                    if (fill > 0)
                        s.Worn([(-half, 0), (-half - 0.01, height * fill), (half + 0.01, height * fill - 0.03), (half, 0)], 0.01, 0.12);
                    for (var y = height * fill; y < height; y += 0.11)
                        s.Bar((-half, y), (half, y), 0.014);
                    for (var u = -half; u <= half + 0.01; u += 0.1)
                        s.Bar((u, height * fill - 0.02), (u, height), 0.012);
                    s.Bar((-half, 0), (-half, height), 0.04);
                    s.Bar((half, 0), (half, height), 0.04);
                    s.Bar((-half, height), (half, height), 0.04);
                    // The roof: a shallow cone with its rim rolled, a vent cap, and a sheet lifted off at one side.
                    var slide = tilt < -3 ? 0.18 : 0.0;
                    s.Worn([(-half - 0.12 + slide, height - 0.04), (slide * 0.6, height + 0.3), (half + 0.12 + slide, height - 0.08)], 0.008);
                    s.Polygon((-0.07 + slide * 0.6, height + 0.27), (-0.05 + slide * 0.6, height + 0.4), (0.06 + slide * 0.6, height + 0.4), (0.08 + slide * 0.6, height + 0.27));
                    s.Bar((half * 0.3 + slide, height + 0.16), (half + 0.2 + slide, height + 0.08), 0.025);
                    if (fill >= 1)
                        s.Score(() =>
                        {
                            for (var ear = 0; ear < 40; ear++)
                            {
                                var at = (Point)(s.Jitter(half * 0.85), s.Between(0.08, height - 0.1));
                                s.At(at, () => s.Box(-0.05, -0.018, 0.1, 0.036, 0.015), s.Jitter(40));
                            }
                        }, 0.25);
                }, tilt);
            }
            // Ears spilled from the half-empty crib's door, and a shovel left against it.
            for (var ear = 0; ear < 7; ear++)
                s.At((s.Between(0.2, 0.85), s.Between(-0.16, -0.06)), () => s.Box(-0.05, -0.02, 0.1, 0.04, 0.018), s.Jitter(60));
            s.Plank((0.5, -0.2), (0.34, 0.9), 0.035);
            s.Tuft((-0.6, -0.1), 0.3);
            s.Tuft((1.75, -0.1), 0.34);
            s.Tuft((0.6, -0.1), 0.22);
        });

        // What lies on the mill's floor, bay by bay: grain run out of a split sack into a drift with a shovel stood in
        // it; floorboards sprung up over a broken joist; chaff swept into a bank against a fallen tie beam.
        Add("mill-floor-1", s =>
        {
            s.Settle();
            s.Density = 90;
            var drift = new List<Point> { (-1.9, -0.2) };
            for (var x = -1.9; x <= 1.9; x += 0.1)
                drift.Add((x, 0.3 * Math.Pow(Math.Max(0, 1 - Math.Abs(x + 0.4) / 1.6), 1.6) + s.Jitter(0.012)));
            drift.Add((1.9, -0.2));
            s.Worn([.. drift], 0.01, 0.14);
            s.At((0.9, 0.02), () => s.Worn([(-0.22, -0.05), (-0.26, 0.18), (-0.1, 0.3), (0.18, 0.26), (0.26, 0.1), (0.2, -0.05)], 0.012), -8);
            s.Plank((0.7, 0.26), (0.72, 0.4), 0.08);
            s.Plank((-0.9, 0.2), (-1.25, 1.05), 0.035);
            s.At((-0.88, 0.24), () => s.Polygon((-0.07, -0.16), (0.08, -0.14), (0.06, 0.02), (-0.05, 0.03)), -24);
            for (var ear = 0; ear < 9; ear++)
                s.At((s.Between(1.1, 1.8), s.Between(-0.12, 0.0)), () => s.Box(-0.05, -0.02, 0.1, 0.04, 0.018), s.Jitter(60));
        });
        Add("mill-floor-2", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.9, -0.2), (-1.9, 0.02), (1.9, 0.04), (1.9, -0.2)], 0.008);
            // The boards rise off the broken joist like a roof ridge, one snapped short, the rest still nailed at their feet.
            s.Plank((-1.2, 0.02), (-0.15, 0.42), 0.07);
            s.Plank((-1.05, 0.0), (-0.2, 0.34), 0.07);
            s.Plank((0.85, 0.02), (0.0, 0.46), 0.07);
            s.Plank((1.0, 0.0), (0.35, 0.28), 0.07);
            s.Plank((-0.12, 0.0), (0.02, 0.6), 0.09);
            s.Plank((1.4, 0.02), (1.75, 0.18), 0.06);
            s.Cut(() =>
            {
                for (var x = -1.8; x < 1.8; x += s.Between(0.5, 0.8))
                    s.Box(x, -0.04, s.Between(0.06, 0.14), 0.05);
            });
            s.Tuft((-1.5, 0.02), 0.14, 10);
        });
        Add("mill-floor-3", s =>
        {
            s.Settle();
            s.Density = 90;
            var bank = new List<Point> { (-1.9, -0.2) };
            for (var x = -1.9; x <= 1.9; x += 0.1)
                bank.Add((x, 0.16 * Math.Max(0, 1 - Math.Abs(x - 0.7) / 1.4) + s.Jitter(0.02)));
            bank.Add((1.9, -0.2));
            s.Worn([.. bank], 0.012, 0.16);
            s.At((-0.6, 0.12), () => s.Worn([(-1.0, -0.07), (-1.02, 0.07), (0.9, 0.09), (1.0, 0.04), (0.92, -0.07)], 0.01, 0.12), 7);
            s.Bar((-1.45, 0.06), (-1.62, 0.2), 0.03);
            for (var straw = 0; straw < 28; straw++)
            {
                var foot = (Point)(s.Between(-1.6, 1.8), s.Between(0.0, 0.14));
                s.Stroke([foot, foot.Step(s.Between(20, 160), s.Between(0.1, 0.26))], 0.012, 0.004);
            }
            s.Plank((1.2, 0.1), (0.55, 0.26), 0.03);
            foreach (var tine in new[] { -0.04, 0.0, 0.04 })
                s.Stroke([(0.55, 0.26 + tine), (0.35, 0.32 + tine * 1.5)], 0.012, 0.005);
        });

        // A shelter belt across the field: a row of trees of mixed kinds and heights, their crowns run together.
        Add("shelter-belt", 3, s =>
        {
            s.Settle();
            s.Density = 60;
            var habits = new[]
            {
                new Habit { Forks = 5, Spread = 30, Gnarl = 12, Rise = 0.35, Leaf = 0.09, LeavesPerTwig = 10 },
                new Habit { Forks = 5, Spread = 52, Gnarl = 24, Rise = 0.1, Leaf = 0.11, LeavesPerTwig = 12 },
                new Habit { Forks = 5, Spread = 40, Gnarl = 30, Rise = -0.05, Leaf = 0.08, LeavesPerTwig = 8 },
            };
            for (var x = -3.0; x < 3.0; x += s.Between(0.7, 1.3))
                s.Tree((x, 0), s.Between(1.6, 3.2), s.Between(0.05, 0.09), habits[s.Count(0, 2)]);
            s.Bush((0, 0), 6.4, 0.5, 0.07);
        });

        // A Lombardy poplar of the lane rows: a flame of a crown, its boughs held up tight to the trunk, thinnest at the
        // foot and the tip, and now and then a gap where a bough came down in a gale.
        Add("lombardy", 3, s =>
        {
            s.Settle();
            s.Density = 60;
            var (height, girth) = (s.Between(3.2, 4.4), s.Between(0.07, 0.1));
            var width = height * s.Between(0.11, 0.15);
            var lean = s.Jitter(0.12);
            s.Stroke([(0, -0.05), (lean * 0.4, height * 0.5), (lean, height * 0.92)], girth, girth * 0.6, 0.015);
            var gap = s.Chance(0.5) ? s.Between(0.35, 0.6) : -1;
            for (var share = 0.14; share < 0.98; share += s.Between(0.035, 0.06))
            {
                if (Math.Abs(share - gap) < 0.05)
                    continue;
                var reach = width * Math.Pow(Math.Sin(Math.PI * Math.Pow(share, 0.8)), 0.8);
                var foot = (Point)(lean * share, height * share);
                foreach (var side in new[] { -1, 1 })
                {
                    var heading = 90 - side * s.Between(12, 30);
                    var length = reach * s.Between(0.8, 1.4);
                    s.Stroke(Lines.Bent(foot, heading, length, side * s.Between(0, 10), 3), 0.018, 0.008);
                    s.Foliage(foot + Point.Polar(heading, length * 0.8), reach * 0.5 + 0.05, 0.12, 14);
                }
            }
            // The crown is thick at its heart; only its edge shows the leaves.
            var shares = Enumerable.Range(0, 13).Select(step => 0.2 + step / 12.0 * 0.74).ToArray();
            double Girth(double share) => width * 0.45 * Math.Min(1, (share - 0.16) / 0.12) * Math.Pow(Math.Sin(Math.PI * Math.Pow(share, 0.8)), 0.8) * s.Between(0.8, 1.1);
            Point[] core = [.. shares.Select(share => (Point)(lean * share + Girth(share), height * share))];
            Point[] other = [.. shares.Reverse().Select(share => (Point)(lean * share - Girth(share), height * share))];
            s.Blob([.. core, .. other]);
            s.Tuft((0, 0), 0.25);
        });

        // The irrigation line across the headland: lengths of pipe clamped end to end on splayed trestles, sagging
        // between them, a riser with its sprinkler arm bent down, and the last length come off its trestle and lying
        // nose down in the corn.
        Add("irrigation-pipe", s =>
        {
            s.Density = 90;
            double[] trestles = [-2.1, -0.95, 0.25, 1.35];
            foreach (var x in trestles)
            {
                var h = 0.56 + s.Jitter(0.04);
                s.Plank((x - 0.2 + s.Jitter(0.03), -0.04), (x + 0.02, h), 0.045);
                s.Plank((x + 0.19 + s.Jitter(0.03), -0.04), (x - 0.02, h), 0.045);
                s.Bar((x - 0.13, 0.2 + s.Jitter(0.03)), (x + 0.13, 0.22 + s.Jitter(0.03)), 0.03);
                s.Stroke(Lines.Arc((x, h + 0.05), 0.07, 0.05, 180, 360), 0.02);
            }
            // The pipe, a little slack between its trestles; a collar at each joint.
            var pipe = new List<Point>();
            for (var i = 0; i < trestles.Length - 1; i++)
            {
                pipe.AddRange(Lines.Hanging((trestles[i], 0.64), (trestles[i + 1], 0.64), 0.05));
                s.Box(trestles[i] + 0.5 + s.Jitter(0.08), 0.57, 0.08, 0.13, 0.015);
            }
            s.Stroke([.. pipe], 0.075);
            // The end length, off its trestle and down in the corn, the open mouth with a trickle out of it.
            s.Stroke([(1.35, 0.64), (1.7, 0.48), (2.15, 0.26), (2.55, 0.06)], 0.075, 0.072, 0.07, 0.07);
            s.Box(1.38, 0.56, 0.08, 0.14, 0.015);
            s.Worn([(2.5, 0.12), (2.64, 0.14), (2.66, -0.02), (2.52, -0.04)], 0.01, 0.04);
            s.Stroke([(2.62, 0.02), (2.7, -0.01), (2.82, -0.02)], 0.02, 0.012);
            // The riser, and its sprinkler arm knocked down and hanging.
            s.Stroke([(-0.4, 0.64), (-0.41, 1.05), (-0.39, 1.35)], 0.04, 0.035, 0.03);
            s.Box(-0.46, 1.32, 0.13, 0.06, 0.01);
            s.Stroke([(-0.34, 1.35), (-0.12, 1.32), (0.0, 1.18), (0.02, 1.02)], 0.022, 0.02, 0.018, 0.015);
            s.Stroke([(-0.45, 1.35), (-0.62, 1.4), (-0.74, 1.36)], 0.02, 0.018, 0.014);
            s.Bar((-0.4, 0.9), (-0.6, 0.64), 0.018);
            // A hose off the first length, slack to the ground and away into the rows.
            s.Stroke(Lines.Hanging((-2.1, 0.6), (-2.7, 0.0), 0.12), 0.025);
            s.Stroke([(-2.7, 0.0), (-3.0, 0.03), (-3.3, 0.0)], 0.025, 0.02);
            for (var blade = 0; blade < 14; blade++)
                s.Blade((s.Between(-3.2, 2.8), -0.04), 90 + s.Jitter(30), s.Between(0.08, 0.24), 0.02, s.Jitter(40));
        });

        // The old line out to the village, going down: an H pole of twin posts, the next one leaning half over on its
        // stays with its wires sagging off it to the stubble, and the one beyond that lying where it fell.
        Add("broken-line", s =>
        {
            s.Density = 80;
            foreach (var x in new[] { -0.26, 0.24 })
                s.Plank((x, -0.3), (x * 0.9 + 0.03, 2.72), 0.075);
            s.Plank((-0.52, 2.43), (0.52, 2.47), 0.05);
            s.Plank((-0.24, 0.9), (0.22, 1.9), 0.03);
            s.Plank((0.22, 0.95), (-0.22, 1.85), 0.03);
            s.Rivets((-0.45, 2.52), (0.45, 2.55), 0.025, 0.3);
            s.Wire((-3.4, 2.58), (-0.45, 2.52), 0.3, 0.012);
            s.Wire((-3.4, 2.52), (0.45, 2.55), 0.34, 0.012);
            // The leaning one, down on its right and held by one stay gone slack.
            Point lean = (3.3, -0.3);
            var tip = lean.Step(62, 2.8);
            s.Plank(lean, tip, 0.08);
            s.Plank(lean + (0.25, 0.02), tip + (0.22, -0.1), 0.07);
            s.Plank(tip + (-0.3, 0.4), tip + (0.35, -0.25), 0.05);
            s.Stroke(Lines.Hanging((2.0, -0.25), lean.Step(62, 1.6), 0.25), 0.012);
            s.Wire((-0.45, 2.52), tip + (-0.25, 0.38), 0.55, 0.012);
            s.Wire((0.45, 2.55), tip + (0.3, -0.2), 0.7, 0.012);
            // Off it, the wires run down to the ground and lie in the stubble.
            s.Stroke(Lines.Hanging(tip + (-0.25, 0.38), (6.4, 0.02), 0.35), 0.012);
            s.Stroke(Lines.Hanging(tip + (0.3, -0.2), (7.3, 0.0), 0.5), 0.012);
            s.Stroke([(6.4, 0.02), (7.1, 0.06), (7.9, 0.03)], 0.012);
            // The fallen pole, its crossbar sticking up and its foot torn out of the ground with a clod on it.
            s.Worn([(6.9, -0.05), (6.85, 0.12), (9.9, 0.26), (9.95, 0.14), (9.8, 0.06)], 0.012, 0.07);
            s.Plank((9.5, 0.18), (9.3, 0.85), 0.05);
            s.Blob((6.5, -0.1), (6.55, 0.18), (6.85, 0.3), (7.05, 0.12), (7.0, -0.1));
            s.Tuft((7.4, 0), 0.22, 12);
            s.Tuft((9.1, 0), 0.26, 14);
            s.Tuft((3.2, 0), 0.25, 14);
        });

        // The threshing drum in the mill's middle bay: its beater drum end on in a boarded casing on trestle legs, the
        // belt up from its pulley to the line shaft, the feed board with straw caught on it, and a sack hung under the
        // grain spout.
        Add("threshing-drum", s =>
        {
            s.Density = 110;
            s.Worn([(-0.85, 0.55), (-0.95, 1.75), (-0.55, 2.05), (0.6, 2.05), (0.9, 1.7), (0.85, 0.55)], 0.008, 0.08);
            s.Score(() =>
            {
                foreach (var x in new[] { -0.7, 0.62, 0.75 })
                    s.Bar((x, 0.6), (x + s.Jitter(0.02), 1.95), 0.018);
                s.Bar((-0.88, 0.72), (0.84, 0.72), 0.018);
                s.Bar((-0.6, 1.92), (0.55, 1.92), 0.018);
            }, 0.4);
            // Only a crescent of the drum shows, under the hooded guard bolted over its top; the rest is in the casing.
            s.Cut(() => s.Polygon(Lines.Arc((-0.05, 1.3), 0.5, 0.5, 190, 350)));
            s.Wheel((-0.05, 1.3), 0.48, 8, 0.06);
            for (var beater = 0; beater < 8; beater++)
                s.At((-0.05, 1.3), () => s.Box(0.36, -0.04, 0.12, 0.08), beater * 45 + 22);
            s.Worn([(-0.68, 1.22), .. Lines.Arc((-0.05, 1.3), 0.64, 0.6, 172, 8), (0.6, 1.22)], 0.01, 0.06);
            // The guard's lip, dented, and the bolts along it and round the flange.
            s.Stroke([(-0.7, 1.26), (-0.3, 1.22), (0.1, 1.25), (0.6, 1.21)], 0.05, 0.04, 0.05);
            foreach (var x in new[] { -0.52, -0.3, -0.06, 0.18, 0.42 })
                s.Box(x - 0.03, 1.15, 0.06, 0.06, 0.01);
            foreach (var angle in new[] { 200.0, 230, 270, 310, 340 })
                s.Disc(((Point)(-0.05, 1.3)).Step(angle, 0.53), 0.035);
            // A cracked inspection plate riveted on the casing's flank, and a hinge strap.
            s.Score(() =>
            {
                s.Box(-0.8, 1.5, 0.3, 0.35, 0.02);
                s.Rivets((-0.8, 1.55), (-0.8, 1.8), 0.018, 0.08);
                s.Bar((-0.45, 1.95), (0.35, 1.98), 0.025);
            }, 0.45);
            foreach (var x in new[] { -0.78, 0.78 })
            {
                s.Plank((x, 0.6), (x * 1.15, -0.1), 0.07);
                s.Plank((x * 0.55, 0.6), (x * 0.5, -0.1), 0.06);
            }
            s.Plank((-0.9, 0.3), (0.9, 0.3), 0.045);
            // The feed board sloping in at the top, with straw hanging off its lip.
            s.Plank((-0.55, 2.05), (-1.25, 2.35), 0.06);
            for (var straw = 0; straw < 9; straw++)
                s.Blade((-1.2 + straw * 0.08, 2.33 - straw * 0.035), -70 + s.Jitter(40), s.Between(0.12, 0.25), 0.012, s.Jitter(30));
            // The pulley and its belt, up out of the picture to the shafting.
            s.Wheel((0.98, 1.3), 0.26, 5, 0.05);
            s.Disc((0.98, 1.3), 0.07);
            s.Bar((0.72, 1.32), (0.66, 3.4), 0.035);
            s.Bar((1.24, 1.3), (1.32, 3.4), 0.035);
            // The belt guard: a half hoop of strap iron over the pulley, on two stays to the casing.
            s.Stroke([.. Lines.Arc((0.98, 1.3), 0.36, 0.36, 100, -60)], 0.035);
            s.Bar((0.85, 0.96), (0.84, 1.6), 0.03);
            s.Bar((0.84, 1.62), (1.03, 1.66), 0.03);
            // The grain spout and the sack on it; straw shaken out underneath.
            s.Polygon((0.3, 0.58), (0.45, 0.58), (0.42, 0.36), (0.33, 0.36));
            Sack(s, (0.38, -0.05), 0.36, 0.44, 3);
            s.Tuft((-0.35, 0), 0.22, 16);
            s.Tuft((-0.05, 0), 0.14, 10);
        });

        // The bale chute at the mill's end: a roller track down from the loft door on its trestles, three bales
        // riding it, and the bales stacked at its foot for the carts that did not come.
        Add("bale-chute", s =>
        {
            s.Density = 100;
            Point top = (-1.3, 2.5), foot = (0.9, 0.55);
            s.Bar(top, foot, 0.05);
            s.Bar(top + (0, -0.16), foot + (0, -0.16), 0.035);
            foreach (var share in Lines.Divided([top, foot], 0.16).Select((_, i) => i))
            {
                var at = top.Toward(foot, Math.Min(1, share * 0.16 / (foot - top).Length));
                s.Ring(at + (0, -0.08), 0.045, 0.02);
            }
            foreach (var share in new[] { 0.2, 0.62, 1.0 })
            {
                var at = top.Toward(foot, share);
                s.Plank(at + (0, -0.1), (at.X + s.Jitter(0.05), -0.1), 0.06);
            }
            s.Plank(top.Toward(foot, 0.2) + (0, -0.5), foot + (0, -0.3), 0.04);
            var heading = (foot - top).Heading;
            foreach (var share in new[] { 0.18, 0.5, 0.8 })
                s.At(top.Toward(foot, share) + (0, 0.02), () => Bale(s, 0.55, 0.32), heading);
            Bale(s, (1.25, -0.05), 0.6, 0.34);
            Bale(s, (1.85, -0.05), 0.6, 0.34);
            Bale(s, (1.55, 0.28), 0.6, 0.34);
            // The loft door it came from, one leaf swung back on its strap hinges.
            s.Stroke([(-1.55, 2.3), (-1.55, 3.3), (-1.05, 3.3)], 0.06);
            s.At((-1.55, 2.3), () => s.Boards(-0.42, 0, 0, _ => 0.95, 0.1, 0.1), 12);
            s.Tuft((0.3, 0), 0.2, 14);
        });

        // The far corn: a long ragged ridge of tassels and leaves, too far off to part into stalks.
        Add("far-corn", 2, s =>
        {
            s.Settle();
            s.Density = 50;
            var top = new List<Point> { (-3.2, -0.2) };
            for (var x = -3.0; x <= 3.0; x += 0.12)
                top.Add((x, s.Between(0.55, 0.8) + 0.1 * Math.Sin(x * 1.3)));
            top.Add((3.2, -0.2));
            s.Polygon([.. top]);
            for (var x = -3.0; x < 3.0; x += s.Between(0.05, 0.12))
            {
                var height = s.Between(0.7, 1.05) + 0.1 * Math.Sin(x * 1.3);
                s.Stroke([(x, 0.4), (x + s.Jitter(0.02), height)], 0.02, 0.008);
                s.Leaf((x, height * 0.7), 90 + s.Jitter(60), s.Between(0.12, 0.22), 0.03, s.Jitter(80));
                if (s.Chance(0.6))
                {
                    s.Blade((x, height), 70, 0.08, 0.008, -30);
                    s.Blade((x, height), 110, 0.08, 0.008, 30);
                }
            }
        });

        // The mill house from the lane: stone below, two tall boarded floors, its lucam jutting from the roof with a
        // sack still on the chain, and the stack of the engine that took over from the wheel.
        Add("mill-house", MillHouse);
        Add("harvester", Harvester);

        // The underside of the mill's roof over one bay, hung from the ceiling's line, and no two bays alike: over the
        // first the roof has fallen in, its rafters snapped and hanging into the sky; over the second the boards are
        // whole and low; over the third a deep truss carries the sack hoist with two sacks still slung on its chain;
        // over the last the roof comes down in a lean-to and the loft door stands open on the day, its door hanging.
        AddKinds("roof-underside", 4, (s, kind) =>
        {
            s.Settle();
            s.Density = 120;
            switch (kind)
            {
                case 0: FallenRoof(s); break;
                case 1: WholeRoof(s); break;
                case 2: HoistRoof(s); break;
                default: LoftRoof(s); break;
            }
        });
        // The stone floor in the mill's far bay: the runner stone in its tun under the hopper and its horse, the crane
        // that lifted the stone for dressing, a spare stone leant on the wall, and the sack hoist's wheel in the roof.
        Add("stone-floor", s =>
        {
            s.Density = 90;
            foreach (var x in new[] { -2.2, 2.2 })
            {
                s.Plank((x + s.Jitter(0.03), -0.3), (x, 3.2), 0.16);
                s.Plank((x, 2.2), (x * 0.72, 2.78), 0.08);
            }
            s.Plank((-2.4, 2.8), (2.4, 2.84), 0.16);
            // The tun on its hurst, eight-sided, with the hopper above.
            s.At((-1.25, 0), () =>
            {
                s.Worn([(-0.75, -0.3), (-0.75, 0.5), (0.75, 0.5), (0.75, -0.3)], 0.01, 0.1);
                s.Worn([(-0.6, 0.5), (-0.68, 0.75), (-0.5, 0.92), (0.5, 0.92), (0.68, 0.75), (0.6, 0.5)], 0.008);
                s.Polygon((-0.3, 1.15), (-0.42, 1.55), (0.42, 1.55), (0.3, 1.15), (0.09, 1.0), (-0.09, 1.0));
                foreach (var x in new[] { -0.38, 0.38 })
                    s.Plank((x, 0.9), (x * 1.15, 1.58), 0.045);
                s.Plank((0.08, 1.0), (0.28, 0.8), 0.03);
                s.Score(() =>
                {
                    for (var x = -0.6; x < 0.65; x += 0.3)
                        s.Bar((x, 0.56), (x + 0.02, 0.86), 0.02);
                    s.Bar((-0.7, 0.12), (0.7, 0.12), 0.03);
                }, 0.4);
            });
            // The crane: a post by the wall with its curved jib over the tun, and the dogs that grip the stone.
            s.Plank((-2.0, -0.3), (-2.0, 2.75), 0.1);
            s.Stroke([(-2.0, 2.3), (-1.6, 2.4), (-1.2, 2.3), (-1.0, 2.1)], 0.07, 0.05);
            s.Plank((-2.0, 1.7), (-1.5, 2.36), 0.04);
            s.Bar((-1.0, 2.1), (-1.0, 1.85), 0.03);
            s.Stroke(Lines.Arc((-1.0, 1.8), 0.16, 0.1, 180, 360), 0.03);
            // A spare stone on edge in the corner, its furrows showing.
            s.Disc((1.55, 0.2), 0.5);
            s.Cut(() =>
            {
                s.Disc((1.55, 0.2), 0.09);
                for (var heading = 15; heading < 360; heading += 45)
                    s.At((1.55, 0.2), () => s.Polygon((0.15, -0.01), (0.44, -0.04), (0.44, 0.0), (0.15, 0.02)), heading);
            });
            // The hoist wheel in the roof and its chain down through the traps.
            s.Wheel((1.3, 2.45), 0.3, 6, 0.12);
            s.Chain((1.6, 2.45), (1.6, 1.55), link: 0.04);
            Sack(s, (1.6, 1.05), 0.3, 0.48, 8);
            s.Plank((2.3, 1.9), (1.3, 1.92), 0.06);
            Sack(s, (2.0, -0.25), 0.3, 0.46, -6);
        });
        // The elevator that carried the cobs up from the floor to the first hopper: a slatted belt running up on two
        // trestles between its drums, cobs still lying on the slats, the return belt slack beneath, and its crank.
        Add("conveyor", s =>
        {
            s.Density = 120;
            Point foot = (-1.3, 0.25), head = (1.2, 1.9);
            var up = (head - foot).Unit.Left;
            s.Stroke([foot + up * 0.07, head + up * 0.07], 0.07);
            s.Stroke([foot - up * 0.07, head - up * 0.07], 0.06);
            s.Cut(() =>
            {
                for (var t = 0.06; t < 0.96; t += 0.045)
                {
                    var at = foot + (head - foot) * t;
                    s.Bar(at - up * 0.045, at + up * 0.045, 0.012);
                }
            });
            s.Stroke(Lines.Hanging(foot - up * 0.1, head - up * 0.1, 0.22), 0.02);
            s.Wheel(foot, 0.11, 5, 0.3);
            s.Wheel(head, 0.13, 6, 0.3);
            // The slats, and the cobs on them.
            for (var t = 0.04; t < 0.98; t += 0.075)
                s.At(foot + (head - foot) * t + up * 0.09, () => s.Box(-0.012, 0, 0.024, 0.05), (head - foot).Heading - 90);
            foreach (var t in new[] { 0.22, 0.3, 0.55, 0.68, 0.74 })
                s.Oval(foot + (head - foot) * t + up * 0.15, 0.07, 0.03, (head - foot).Heading + s.Jitter(25));
            // Two trestles, the tall one splayed and cross-tied, and the crank on the tail drum.
            s.Plank((-0.25, -0.1), (-0.05, 0.95), 0.05);
            s.Plank((0.15, -0.1), (-0.05, 0.95), 0.05);
            s.Bar((-0.18, 0.3), (0.1, 0.3), 0.03);
            s.Plank((0.85, -0.1), (1.0, 1.72), 0.06);
            s.Plank((1.35, -0.1), (1.05, 1.72), 0.06);
            s.Bar((0.88, 0.2), (1.3, 0.9), 0.025);
            s.Bar((1.3, 0.2), (0.9, 0.9), 0.025);
            s.Limb([foot, foot + (-0.12, -0.18), foot + (-0.24, -0.16)], 0.03, 0.025);
            s.Plank((-1.38, -0.1), (-1.3, 0.22), 0.05);
            s.Tuft((0.4, -0.08), 0.2, 12);
        });
        // The big pulley high on the line shaft with its belt snapped: one end hanging from the rim in a long loop,
        // the other fallen and coiled on the floor, and the belt's lacing burst where it parted.
        Add("broken-belt", s =>
        {
            s.Density = 120;
            Point hub = (0, 1.75);
            s.Wheel(hub, 0.42, 6, 0.14);
            s.Disc(hub, 0.1);
            // The hanger bolted to the beam above it.
            s.Plank((-0.06, 1.75), (-0.04, 2.7), 0.09);
            s.Plank((-0.3, 2.7), (0.3, 2.7), 0.1);
            // One end off the rim, hanging and twisting as it goes down.
            s.Stroke([hub.Step(200, 0.44), (-0.52, 1.35), (-0.46, 0.95), (-0.34, 0.55), (-0.4, 0.33), (-0.52, 0.26)], 0.08, 0.085, 0.06, 0.035, 0.07, 0.08);
            foreach (var burst in new[] { 200.0, 235, 270, 305 })
                s.Blade((-0.52, 0.24), burst, 0.11, 0.018);
            // The other end on the floor in slack coils.
            s.Stroke(Lines.Arc((0.55, 0.12), 0.44, 0.12, 180, 540), 0.075);
            s.Stroke(Lines.Arc((0.62, 0.22), 0.32, 0.1, 150, 470), 0.065);
            s.Stroke([hub.Step(-30, 0.44), (0.55, 1.35), (0.72, 0.8), (0.95, 0.3), (1.0, 0.14)], 0.08, 0.075, 0.065, 0.075);
            s.Tuft((-0.8, -0.05), 0.18, 10);
        });
        // The bird-scarer at the field's mouth, a season out in the weather: its pole leant over and its crossbar
        // sagging, the coat slumped on it with straw bursting from the cuffs and the hem, a sack head tied at the neck
        // and fallen forward under a hat whose brim has gone soft, and tins on strings to rattle in the wind.
        Add("scarecrow", s =>
        {
            s.Density = 120;
            s.Plank((0.1, -0.15), (-0.08, 1.95), 0.075);
            s.Stroke(Lines.Hanging((-0.78, 1.42), (0.74, 1.6), 0.1), 0.055, 0.045);
            s.Bar((-0.02, 1.62), (-0.02, 1.35), 0.03);
            // The coat: shoulders dragged down by the bar's sag, the body hollow and torn at the hem.
            s.Worn([(-0.6, 1.42), (-0.3, 1.56), (0.02, 1.62), (0.3, 1.6), (0.58, 1.5), (0.46, 1.3), (0.38, 0.98), (0.4, 0.72),
                (0.28, 0.5), (0.18, 0.6), (0.1, 0.42), (-0.02, 0.56), (-0.14, 0.4), (-0.26, 0.58), (-0.4, 0.52), (-0.38, 0.84),
                (-0.46, 1.22)], 0.022, 0.07);
            s.Cut(() =>
            {
                s.Stroke(Lines.Bent((0.02, 1.54), -88, 0.95, 6, 5), 0.006, 0.016, 0.008);
                // Rents torn through the cloth, ragged and long, not holes.
                s.Polygon((-0.26, 0.98), (-0.2, 1.04), (-0.15, 0.93), (-0.06, 0.86), (-0.13, 0.8), (-0.17, 0.88), (-0.24, 0.86));
                s.Polygon((0.18, 1.26), (0.24, 1.3), (0.27, 1.2), (0.33, 1.1), (0.27, 1.08), (0.22, 1.17));
                s.Polygon((0.12, 0.72), (0.16, 0.76), (0.22, 0.62), (0.19, 0.58));
            });
            // The cross frame shows past the cuffs, the bar's ends split, and a brace nailed from the pole to the bar.
            s.Plank((-0.76, 1.26), (-1.02, 1.22), 0.05);
            s.Plank((0.72, 1.4), (1.0, 1.44), 0.05);
            s.Stroke([(-1.02, 1.22), (-1.08, 1.25)], 0.02);
            s.Plank((0.02, 0.92), (0.56, 1.46), 0.035);
            s.Plank((0.1, -0.15), (0.12, 0.42), 0.09);
            // Tatters hanging off the hem, long and short, one lapel torn loose and blowing.
            foreach (var (foot, length, lean) in new (Point, double, double)[]
                     { ((-0.38, 0.54), 0.22, 8), ((-0.2, 0.5), 0.3, -6), ((0.02, 0.5), 0.16, 4), ((0.2, 0.54), 0.26, -10), ((0.32, 0.52), 0.14, 14) })
                s.Stroke([foot, foot + (Math.Sin(lean * Math.PI / 180) * length, -length * 0.5), foot + (Math.Sin(lean * Math.PI / 180) * length * 1.6, -length)],
                    0.07, 0.045, 0.012);
            s.Stroke([(0.5, 1.4), (0.7, 1.12), (0.86, 1.02)], 0.06, 0.04, 0.01);
            // The sleeves hang from the bar, one lower than the other.
            s.Stroke([(-0.44, 1.42), (-0.64, 1.38), (-0.76, 1.26)], 0.15, 0.12, 0.1);
            s.Stroke([(0.46, 1.5), (0.62, 1.48), (0.72, 1.38)], 0.14, 0.11, 0.09);
            // The straw where the cuffs and the hem have burst.
            foreach (var (cuff, heading) in new (Point, double)[] { ((-0.78, 1.22), 250), ((0.74, 1.33), 290) })
            {
                for (var blade = 0; blade < 14; blade++)
                    s.Blade(cuff, heading + s.Jitter(45), s.Between(0.08, 0.2), 0.012, s.Jitter(40));
            }
            foreach (var root in Lines.Divided([(-0.4, 0.52), (-0.14, 0.4), (0.1, 0.42), (0.28, 0.5)], 0.03))
                s.Blade(root, 270 + s.Jitter(30), s.Between(0.06, 0.2), 0.011, s.Jitter(40));
            foreach (var root in Lines.Divided([(-0.18, 1.6), (0.02, 1.66), (0.22, 1.64)], 0.03))
                s.Blade(root, 90 + s.Jitter(50), s.Between(0.04, 0.12), 0.01, s.Jitter(40));
            // Straw bursting from the rents as well, in tufts that stick out past the outline.
            foreach (var (root, heading) in new (Point, double)[] { ((-0.22, 0.86), 220), ((0.3, 1.12), 320), ((-0.5, 1.1), 190), ((0.42, 0.8), 350) })
            {
                for (var blade = 0; blade < 9; blade++)
                    s.Blade(root, heading + s.Jitter(35), s.Between(0.08, 0.22), 0.011, s.Jitter(40));
            }
            // The sack head, tied with twine and fallen forward, the hat on it with its brim drooped.
            s.At((-0.04, 1.72), () =>
            {
                s.Worn([(-0.14, 0), (-0.18, 0.14), (-0.13, 0.28), (0.02, 0.33), (0.15, 0.26), (0.17, 0.1), (0.12, 0)], 0.014, 0.05);
                s.Stroke([(-0.15, 0.03), (0.14, 0.03)], 0.02);
                s.Stroke(Lines.Hanging((-0.32, 0.28), (0.3, 0.32), -0.04), 0.015, 0.035, 0.03, 0.012);
                s.Polygon((-0.14, 0.3), (-0.12, 0.46), (-0.02, 0.5), (0.12, 0.45), (0.14, 0.31));
                for (var blade = 0; blade < 8; blade++)
                    s.Blade((s.Between(-0.12, 0.1), 0.02), 270 + s.Jitter(40), s.Between(0.05, 0.12), 0.01, s.Jitter(30));
            }, -22);
            // Tins on strings from the bar.
            foreach (var (x, drop) in new[] { (-0.7, 0.3), (0.66, 0.22), (0.28, 0.4) })
            {
                var hang = new Point(x, 1.42 + (x + 0.78) * 0.12 - 0.1 * (1 - Math.Pow(x / 0.76, 2)));
                s.Stroke([hang, hang + (0.03, -drop)], 0.01);
                s.At(hang + (0.03, -drop - 0.07), () => s.Polygon((-0.06, -0.06), (-0.05, 0.06), (0.05, 0.07), (0.06, -0.05)), s.Jitter(20));
            }
            s.Tuft((0.1, -0.05), 0.32);
            s.Tuft((-0.3, -0.05), 0.22);
        });
        // The grain hopper over the first press: a boarded bin on four splayed legs, braced, its spout and slide over
        // a sack, a ladder up its flank and the grain run out in a drift below.
        Add("grain-hopper", s =>
        {
            s.Density = 100;
            // The legs, the far pair fainter, braced in an X and shod on stones.
            s.Ink(opacity: 0.7);
            s.Plank((-0.45, 1.4), (-0.55, -0.1), 0.07);
            s.Plank((0.5, 1.4), (0.6, -0.1), 0.07);
            s.Ink();
            s.Plank((-0.8, 1.45), (-1.02, -0.1), 0.1);
            s.Plank((0.8, 1.45), (1.0, -0.1), 0.1);
            s.Plank((-0.96, 0.25), (0.9, 1.2), 0.05);
            s.Plank((0.95, 0.25), (-0.86, 1.2), 0.05);
            s.Worn([(-1.12, -0.1), (-1.1, 0.02), (-0.92, 0.04), (-0.9, -0.1)], 0.01, 0.04);
            // The bin: boarded, wider at the top, the boards uneven along its lip, a hoop of strap iron round it.
            var lip = new List<Point> { (0.98, 2.35) };
            for (var x = 0.98; x > -1.0; x -= 0.16)
                lip.Add((x - 0.08, 2.42 + s.Jitter(0.05)));
            s.Worn([(-0.34, 0.95), (-0.88, 1.45), (-1.02, 2.4), .. lip, (0.94, 1.45), (0.36, 0.95)], 0.015, 0.07);
            s.Score(() =>
            {
                for (var y = 1.55; y < 2.35; y += 0.17)
                    s.Bar((-0.95, y), (0.95, y + s.Jitter(0.02)), 0.014);
                s.Bar((-0.8, 1.32), (0.8, 1.32), 0.014);
            }, 0.4);
            s.Stroke([(-1.06, 2.0), (0, 2.04), (1.02, 1.98)], 0.045);
            s.Rivets((-0.9, 2.0), (0.9, 2.0), 0.018, 0.3);
            // The spout, its slide drawn, grain trickling to the sack.
            s.Polygon((-0.12, 0.95), (0.12, 0.95), (0.09, 0.62), (-0.09, 0.62));
            s.Plank((0.1, 0.78), (0.42, 0.8), 0.04);
            Sack(s, (0.05, -0.05), 0.4, 0.5, -6);
            s.Blob((-0.8, -0.06), (-0.5, 0.1), (-0.25, 0.16), (0.2, 0.04), (0.5, -0.06));
            // A ladder up its side to the lip, one rung gone.
            s.Ladder((1.3, -0.1), (1.0, 2.45), 0.22, 0.025);
            s.Tuft((-0.4, -0.05), 0.16, 10);
        });
        // Corn the storm snapped: the stalk stands to the break, the top hangs from it on its last strings, and a
        // stub or two beside it broken off short.
        Add("broken-corn", 4, s =>
        {
            s.Density = 110;
            var height = s.Between(0.55, 1.05);
            var stem = s.Stem((0, 0), height, s.Jitter(22), s.Between(0.026, 0.034));
            var leaves = s.Count(3, 5);
            for (var leaf = 1; leaf <= leaves; leaf++)
            {
                var side = leaf % 2 * 2 - 1;
                var (at, _) = Lines.Along(stem, (leaf + s.Jitter(0.3)) / (leaves + 1.2));
                s.Leaf(at, 90 + side * s.Between(20, 60), s.Between(0.25, 0.5), s.Between(0.032, 0.046), side * s.Between(80, 190));
            }
            var fall = s.Chance(0.5) ? s.Between(-85, -35) : s.Between(215, 265);
            var top = Lines.Bent(stem[^1], fall, s.Between(0.45, 0.8), s.Jitter(35), 6);
            s.Stroke(top, 0.026, 0.02, 0.014);
            for (var leaf = 1; leaf < top.Length - 1; leaf++)
                s.Leaf(top[leaf], (top[leaf] - top[leaf - 1]).Heading + s.Jitter(70), s.Between(0.16, 0.32), 0.034, s.Jitter(100));
            for (var tassel = 0; tassel < 5; tassel++)
                s.Blade(top[^1], (top[^1] - top[^2]).Heading + s.Jitter(40), s.Between(0.08, 0.18), 0.009, s.Jitter(60));
            // The splinters at the break.
            for (var splinter = 0; splinter < 3; splinter++)
                s.Blade(stem[^1], 90 + s.Jitter(30), s.Between(0.03, 0.07), 0.012);
            for (var stub = s.Count(1, 2); stub > 0; stub--)
            {
                var foot = new Point(s.Between(0.12, 0.3) * (stub == 1 ? 1 : -1), 0);
                var tip = foot + (s.Jitter(0.04), s.Between(0.16, 0.36));
                s.Stroke([foot, tip], 0.03, 0.022);
                s.Blade(tip, 90 + s.Jitter(40), s.Between(0.03, 0.06), 0.014);
                s.Leaf(foot + (0, 0.08), s.Chance(0.5) ? 30 : 150, s.Between(0.2, 0.3), 0.034, s.Jitter(120));
            }
        });
        // A round bale left out since the summer, on the round bale's own outline: its end face weathered into
        // uneven layers, split open down from the top where the twine went, straw pulled out all round its rim.
        Add("split-bale", s =>
        {
            s.Density = 120;
            s.Worn(Lines.Arc((0, 0.36), 0.47, 0.43), 0.008);
            s.Solid();
            s.Cut(() =>
            {
                // The layers of the roll, each broken off and started again a little out of true.
                for (var layer = 0; layer < 4; layer++)
                {
                    var radius = 0.1 + layer * 0.085 + s.Jitter(0.01);
                    var from = s.Between(0, 120) + layer * 70;
                    var sweep = s.Between(150, 260);
                    var arc = Enumerable.Range(0, 24).Select(step => from + sweep * step / 23.0)
                        .Select(angle => (Point)(0.02, 0.37) + Point.Polar(angle, radius * (1 + s.Jitter(0.06)))).ToArray();
                    s.Stroke(arc, 0.004, 0.012, 0.009, 0.003);
                }
                // The split: a wedge from the crown into the heart of the roll.
                s.Polygon((-0.04, 0.8), (0.02, 0.5), (0.05, 0.44), (0.09, 0.52), (0.13, 0.79), (0.06, 0.72));
                s.Stroke([(0.06, 0.47), (0.22, 0.3), (0.3, 0.28)], 0.014, 0.008, 0.003);
            });
            foreach (var (at, heading) in Lines.Arc((0, 0.36), 0.47, 0.43, -10, 190).Select(p => (p, ((Point)(p - (0, 0.36))).Heading)).Where((_, i) => i % 2 == 0))
                s.Blade(at, heading + s.Jitter(40), s.Between(0.03, 0.1), 0.008, s.Jitter(50));
            // The twine cut, its ends hanging down the face.
            s.Stroke([(-0.04, 0.8), (-0.12, 0.66), (-0.1, 0.52)], 0.009, 0.006);
            s.Stroke([(0.13, 0.79), (0.22, 0.7), (0.2, 0.58)], 0.009, 0.006);
            // Forkfuls pulled off and trodden in at its foot.
            s.Blob((-0.62, -0.02), (-0.5, 0.08), (-0.34, 0.06), (-0.3, -0.02));
            for (var straw = 0; straw < 10; straw++)
                s.Blade((s.Between(-0.6, -0.3), 0.03), 90 + s.Jitter(70), s.Between(0.04, 0.12), 0.008, s.Jitter(50));
        });
        // The sacks the miller filled and never sent: one stood up tied, one leant on it with its neck flopped
        // over, one slumped half empty where the rats got at it, the grain run out of the hole.
        Add("sack-heap", s =>
        {
            s.Density = 110;
            Sack(s, (-0.32, -0.05), 0.42, 0.72, 5);
            s.At((0.12, -0.05), () =>
            {
                s.Worn([(-0.22, 0), (-0.26, 0.3), (-0.16, 0.52), (0.04, 0.58), (0.2, 0.5), (0.34, 0.44), (0.3, 0.36), (0.22, 0.3), (0.24, 0)], 0.014, 0.05);
                s.Stroke([(0.3, 0.4), (0.42, 0.32), (0.46, 0.2)], 0.05, 0.03);
            }, -12);
            s.Worn([(0.42, -0.05), (0.4, 0.12), (0.5, 0.24), (0.66, 0.22), (0.78, 0.28), (0.88, 0.16), (0.92, -0.05)], 0.014, 0.05);
            s.Blob((0.8, -0.06), (0.9, 0.04), (1.04, 0.05), (1.16, -0.06));
            s.Tuft((-0.62, -0.05), 0.14, 8);
        });
        // The rick the boys hide behind: the same body as a farm stack, but this one topped with a thatched hat that
        // has slid to one side, a pole through its crown, the ropes over it weighted with stones, and its flank
        // sagging where the stack has settled and pulled.
        Add("rick", s =>
        {
            s.Density = 110;
            Point[] outline = [(-0.84, -0.1), (-0.86, 0.4), (-0.76, 0.95), (-0.5, 1.38), (0, 1.62), (0.5, 1.38), (0.78, 0.95),
                (0.87, 0.4), (0.86, -0.1)];
            s.Blob(outline);
            s.Solid();
            // The thatched hat, slid over and overhanging its right shoulder.
            s.Worn([(-0.62, 1.2), (-0.3, 1.6), (0.05, 1.84), (0.3, 1.78), (0.7, 1.32), (0.98, 0.98), (0.86, 0.92), (0.5, 1.12),
                (0.0, 1.3), (-0.5, 1.12)], 0.02, 0.08);
            s.Cut(() =>
            {
                // Where it has settled the flank bellies out and creases.
                s.Stroke(Lines.Bent((-0.8, 0.55), 12, 1.0, -18, 6), 0.004, 0.02, 0.014, 0.004);
                s.Stroke(Lines.Bent((0.1, 0.3), 8, 0.7, 14, 5), 0.004, 0.016, 0.004);
                for (var comb = -0.5; comb <= 0.85; comb += s.Between(0.08, 0.14))
                {
                    var top = new Point(comb * 0.5, 1.72 - comb * comb * 0.5 - Math.Max(0, comb) * 0.3);
                    s.Stroke(Lines.Bent(top, -90 + comb * 55, s.Between(0.2, 0.4), comb * 10, 4), 0.01, 0.005, 0.001);
                }
            });
            foreach (var root in Lines.Divided([(-0.5, 1.12), (0.0, 1.3), (0.5, 1.12), (0.86, 0.92), (0.98, 0.98)], 0.02))
                s.Blade(root, 270 + s.Jitter(40), s.Between(0.05, 0.16), 0.01, s.Jitter(40));
            foreach (var root in Lines.Divided(Lines.Smooth(outline), 0.03))
                s.Blade(root, s.Between(0, 360), s.Between(0.03, 0.1), 0.009, s.Jitter(40));
            // The pole through the crown, leaning with the hat.
            s.Plank((0.04, 1.5), (0.2, 2.25), 0.045);
            s.Bar((0.1, 2.02), (0.3, 2.0), 0.02);
            // Ropes over it, and their stones.
            foreach (var (from, to, drop) in new (Point, Point, double)[] { ((-0.1, 1.78), (-0.84, 0.7), 0.2), ((0.2, 1.8), (0.9, 0.62), 0.24) })
            {
                s.Stroke(Lines.Hanging(from, to, 0.05), 0.012);
                s.Stroke([to, to + (0.02, -drop)], 0.01);
                s.Blob(to + (-0.05, -drop), to + (-0.04, -drop - 0.09), to + (0.05, -drop - 0.1), to + (0.06, -drop - 0.02));
            }
            for (var blade = 0; blade < 30; blade++)
                s.Blade((s.Between(-1.1, 1.1), -0.06), 90 + s.Jitter(70), s.Between(0.05, 0.2), 0.012, s.Jitter(40));
        });

        // The bench by the well, over the old trough's frame: two boards pegged to crossed trestles, shrunk apart with the
        // light between them, the top one split along its grain and chipped at the end, an iron strap nailed over the
        // split, a pail hung off one end and the grass grown up round the legs.
        Add("well-bench", s =>
        {
            s.Density = 130;
            s.Plank((-0.72, 0.21), (0.72, 0.225), 0.1);
            s.Plank((-0.62, 0.11), (0.62, 0.12), 0.075);
            s.Cut(() =>
            {
                s.Stroke([(-0.5, 0.215), (0.0, 0.22), (0.3, 0.215)], 0.003, 0.01, 0.003);
                s.Polygon([.. s.TornEdge((0.58, 0.28), (0.74, 0.28), 0.02), (0.74, 0.19), (0.62, 0.2)]);
            });
            s.Bar((0.05, 0.28), (0.08, 0.06), 0.03);
            s.Twice(() =>
            {
                s.Plank((0.4, -0.1), (0.6, 0.3), 0.045);
                s.Plank((0.62, -0.1), (0.42, 0.3), 0.045);
                s.Bar((0.44, 0.02), (0.6, 0.03), 0.025);
            });
            s.Stroke([(-0.7, 0.22), (-0.76, 0.12)], 0.012);
            s.Barrel((-0.79, -0.03), 0.16, 0.16, 0.9);
            s.Stroke(Lines.Arc((-0.79, 0.13), 0.08, 0.05, 0, 180), 0.01);
            s.Tuft((0.5, 0), 0.2, 14);
            s.Tuft((-0.48, 0), 0.16, 12);
            s.Tuft((0.0, 0), 0.12, 10);
        });

        // The tall ragged corn at the field's mouth: stalks that grew over the rest and lean with the wind, their leaves
        // long and torn, the low ones dead and hanging, a tassel spread or half stripped, and an ear with its silk out.
        Add("ragged-corn", 4, s =>
        {
            s.Density = 110;
            var height = s.Between(1.25, 1.85);
            var stem = s.Stem((0, 0), height, s.Jitter(28), s.Between(0.028, 0.036));
            var leaves = s.Count(4, 7);
            for (var leaf = 1; leaf <= leaves; leaf++)
            {
                var side = s.Chance(0.5) ? 1 : -1;
                var (at, _) = Lines.Along(stem, (leaf + s.Jitter(0.35)) / (leaves + 1.5));
                if (leaf <= 2 && s.Chance(0.7))
                    s.Leaf(at, -90 + side * s.Between(10, 50), s.Between(0.18, 0.34), 0.028, side * s.Between(20, 60));
                else
                    s.Leaf(at, 90 + side * s.Between(25, 75), s.Between(0.3, 0.62) * (s.Chance(0.25) ? 0.45 : 1),
                        s.Between(0.03, 0.05), side * s.Between(60, 200));
            }
            var tip = stem[^1];
            var heading = (stem[^1] - stem[^2]).Heading;
            for (var tassel = s.Count(2, 7); tassel > 0; tassel--)
                s.Blade(tip, heading + s.Jitter(45), s.Between(0.1, 0.24), 0.01, s.Jitter(70));
            if (s.Chance(0.7))
            {
                var (ear, _) = Lines.Along(stem, s.Between(0.45, 0.6));
                var side = s.Chance(0.5) ? 1 : -1;
                s.Leaf(ear, 90 + side * 28, s.Between(0.14, 0.2), 0.06, side * 20);
                for (var silk = 0; silk < 4; silk++)
                    s.Blade(ear + Point.Polar(90 + side * 28, 0.17), 90 + side * 28 + s.Jitter(30), s.Between(0.04, 0.08), 0.006, s.Jitter(50));
            }
        });

        // The churn stand at the lane's mouth: a timber stage on its posts, the boards sprung and one leg a crooked
        // stick put in since, three churns waiting on it for a lorry that no longer comes, one knocked off and lying in
        // the grass, and the bare trestle of the milk cooler beside it.
        Add("churn-stand", s =>
        {
            s.Density = 120;
            foreach (var (foot, top, width) in new (Point, Point, double)[]
                { ((-0.92, -0.2), (-0.86, 0.95), 0.09), ((-0.3, -0.2), (-0.28, 0.95), 0.08), ((0.58, -0.2), (0.5, 0.95), 0.085) })
                s.Plank(foot, top, width);
            s.Stroke([(0.98, -0.2), (1.02, 0.35), (0.95, 0.6), (0.99, 0.95)], 0.06, 0.05);
            s.Bar((-0.95, 0.28), (0.99, 0.32), 0.04);
            s.Bar((-0.9, 0.3), (-0.3, 0.9), 0.03);
            // The stage: boards laid across with chinks, one end sprung up.
            for (var x = -1.02; x < 1.02; x += 0.29)
                s.Plank((x, 0.99 + s.Jitter(0.01)), (x + 0.27, x > 0.6 ? 1.07 : 0.99 + s.Jitter(0.01)), 0.07);
            // The churns, no two alike: a tall one with its lid on and its grips, a squat one dented in its flank with its
            // lid gone and a ladle hung over its mouth, and a third tipped against it, its lid on a chain.
            s.At((-0.68, 1.02), () =>
            {
                s.Worn([(-0.16, 0), (-0.17, 0.42), (-0.08, 0.6), (-0.07, 0.74), (0.07, 0.74), (0.08, 0.6), (0.17, 0.42), (0.16, 0)],
                    0.006, 0.06);
                s.Polygon((-0.11, 0.72), (-0.1, 0.78), (-0.03, 0.8), (0.03, 0.8), (0.1, 0.78), (0.11, 0.72));
                s.Disc((0, 0.82), 0.028);
                s.Bar((-0.2, 0.52), (-0.2, 0.34), 0.022);
                s.Bar((0.2, 0.52), (0.2, 0.34), 0.022);
                s.Score(() => { s.Bar((-0.16, 0.14), (0.16, 0.14), 0.014); s.Bar((-0.16, 0.36), (0.16, 0.36), 0.01); }, 0.35);
            }, -2);
            s.At((-0.18, 1.02), () =>
            {
                // Squat and broad, with a dent knocked into its near flank.
                s.Worn([(-0.2, 0), (-0.21, 0.2), (-0.17, 0.27), (-0.2, 0.34), (-0.1, 0.44), (-0.09, 0.5), (0.09, 0.5), (0.1, 0.44),
                    (0.21, 0.32), (0.2, 0)], 0.006, 0.06);
                s.Cut(() => s.Oval((0, 0.5), 0.06, 0.012));
                s.Score(() => s.Bar((-0.2, 0.12), (0.2, 0.12), 0.014), 0.35);
                // The ladle hooked over its rim, its bowl against the flank.
                s.Stroke([(0.04, 0.5), (0.1, 0.56), (0.16, 0.52), (0.19, 0.3)], 0.016, 0.012);
                s.Oval((0.21, 0.26), 0.045, 0.035);
            }, 1);
            s.At((0.36, 1.02), () =>
            {
                s.Worn([(-0.15, 0), (-0.16, 0.36), (-0.08, 0.5), (-0.07, 0.6), (0.07, 0.6), (0.08, 0.5), (0.16, 0.36), (0.15, 0)],
                    0.006, 0.06);
                s.Bar((-0.18, 0.46), (-0.18, 0.3), 0.02);
                s.Score(() => s.Bar((-0.15, 0.16), (0.15, 0.16), 0.014), 0.35);
                // Its lid off and swinging from the chain on its neck.
                s.Chain((0.07, 0.58), (0.2, 0.34), 0.04, 0.03);
                s.At((0.22, 0.28), () => s.Polygon((-0.09, 0), (-0.085, 0.04), (0, 0.06), (0.085, 0.04), (0.09, 0)), turn: -70);
            }, -24);
            // The one that fell, on its side in the grass, its lid off beside it.
            s.At((-1.45, 0.16), () =>
                s.Worn([(-0.17, 0), (-0.18, 0.34), (-0.09, 0.45), (-0.08, 0.55), (0.08, 0.55), (0.09, 0.45), (0.18, 0.34), (0.17, 0)],
                    0.006, 0.06), 84);
            s.Blob((-2.1, -0.02), (-2.06, 0.05), (-1.9, 0.06), (-1.86, -0.02));
            // The milk cooler's trestle beside it, its tank gone for scrap and its rails left bare.
            s.Stroke([(1.4, -0.2), (1.44, 0.7)], 0.07, 0.05);
            s.Stroke([(2.1, -0.2), (2.02, 0.55), (2.06, 0.66)], 0.06, 0.045);
            s.Bar((1.36, 0.64), (2.16, 0.6), 0.05);
            s.Bar((1.42, 0.18), (2.08, 0.4), 0.03);
            for (var blade = 0; blade < 36; blade++)
                s.Blade((s.Between(-2.2, 2.3), -0.05), 90 + s.Jitter(60), s.Between(0.06, 0.24), 0.014, s.Jitter(40));
            s.Tuft((1.48, 0), 0.32);
            s.Tuft((0.0, 0), 0.26, 16);
        });

        // The gap in the rail fence where the carts came in: two pairs of split stakes leaning apart, the top rail still
        // lashed across, the lower rails slid out of their withies, one hanging by its end and one lying in the corn.
        Add("rail-gap", s =>
        {
            s.Density = 120;
            foreach (var (x, lean) in new[] { (-1.05, -4.0), (1.0, 7.0) })
                s.At((x, -0.15), () =>
                {
                    s.Stroke([(-0.06, 0), (-0.05, 0.7), (-0.03, 1.42)], 0.075, 0.06, 0.045);
                    s.Stroke([(0.07, 0), (0.06, 0.8), (0.1, 1.3)], 0.07, 0.055, 0.04);
                    s.Blade((-0.03, 1.42), 96, 0.06, 0.03);
                    s.Blade((0.1, 1.3), 80, 0.05, 0.025);
                    // The withies that hold the rails, one broken loose and sticking out.
                    foreach (var y in new[] { 0.46, 0.98 })
                        s.Stroke(Lines.Arc((0.01, y), 0.1, 0.035, 180, 360), 0.016);
                }, lean);
            // The top rail snapped in the middle, both halves hanging down into the gap.
            s.Stroke([(-1.45, 1.24), (-0.6, 1.12), (-0.05, 0.78)], 0.07, 0.06, 0.045);
            s.Stroke([(1.55, 1.16), (1.0, 1.14), (0.45, 0.98)], 0.065, 0.055, 0.04);
            s.Blade((-0.05, 0.78), 250, 0.08, 0.03);
            s.Blade((0.45, 0.98), 200, 0.07, 0.025);
            s.Plank((-1.32, 0.7), (0.1, 0.18), 0.06);
            s.Plank((0.95, 0.78), (1.7, 0.66), 0.055);
            s.At((0.55, -0.08), () => s.Plank((-0.9, 0), (0.6, 0.05), 0.05), -3);
            // Twine knotted round the first stake, its ends blowing.
            s.Stroke([(-1.1, 1.1), (-1.28, 0.98), (-1.34, 0.84)], 0.012, 0.006);
            for (var blade = 0; blade < 26; blade++)
                s.Blade((s.Between(-1.7, 1.8), -0.08), 90 + s.Jitter(60), s.Between(0.06, 0.26), 0.014, s.Jitter(40));
            s.Tuft((-1.05, -0.1), 0.3);
            s.Tuft((1.0, -0.1), 0.34);
        });

        // The reaper that cut the field before the machine came to do it alone: the big lugged drive wheel, the cutter
        // bar down in the stubble with its guards, the reel's arms with their slats, two snapped and one hanging, the
        // driver's seat on its sprung iron and the pole let down to the ground where the horses were taken out.
        Add("broken-reaper", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Wheel((0, 0.62), 0.62, 10, 0.09);
            for (var lug = 0; lug < 18; lug++)
                s.At((0, 0.62), () => s.Box(0.6, -0.025, 0.06, 0.05), lug * 20);
            s.Disc((0, 0.62), 0.1);
            // The frame and the gearbox over the wheel.
            s.Worn([(-0.5, 0.7), (-0.45, 0.95), (0.55, 0.98), (0.62, 0.72)], 0.008, 0.06);
            s.Bar((0.55, 0.8), (1.4, 0.3), 0.06);
            // The cutter bar out to the side, low in the stubble, its guards like teeth.
            s.Bar((1.2, 0.12), (3.1, 0.06), 0.06);
            for (var x = 1.25; x < 3.05; x += 0.1)
                s.Polygon((x - 0.03, 0.12), (x + 0.03, 0.12), (x + 0.05 + s.Jitter(0.01), 0.22 + s.Jitter(0.02)));
            s.Worn([(2.95, 0.0), (3.0, 0.36), (3.18, 0.38), (3.2, 0.0)], 0.008, 0.05);
            // The reel over the bar: its arms round a hub on a post, the slats across their ends, some of them gone.
            Point hub = (2.1, 1.1);
            s.Bar((1.3, 0.35), hub, 0.05);
            s.Disc(hub, 0.07);
            for (var arm = 0; arm < 6; arm++)
            {
                var heading = 20 + arm * 60 + s.Jitter(4);
                var length = arm == 2 ? 0.36 : 0.72;
                var end = hub.Step(heading, length);
                s.Stroke([hub, end], 0.035, 0.025);
                if (arm == 4)
                    s.Stroke([end, end + (0.05, -0.3)], 0.03, 0.02);
                else if (arm != 2)
                    s.At(end, () => s.Box(-0.18, -0.025, 0.36, 0.05), heading + 90);
            }
            // The seat on its spring iron, and the levers.
            s.Stroke(Lines.Smooth([(-0.3, 0.95), (-0.5, 1.25), (-0.72, 1.4)]), 0.04, 0.03);
            s.Blob((-0.92, 1.42), (-0.9, 1.5), (-0.72, 1.54), (-0.56, 1.5), (-0.56, 1.42), (-0.74, 1.39));
            s.Stroke([(0.2, 0.95), (0.05, 1.5)], 0.025);
            s.Stroke([(0.35, 0.95), (0.42, 1.42)], 0.022);
            // The pole let down to the ground, its doubletree still on it.
            s.Plank((-0.45, 0.78), (-2.4, -0.02), 0.07);
            s.Bar((-1.95, 0.3), (-2.1, 0.02), 0.03);
            s.Bar((-2.3, 0.12), (-1.85, 0.0), 0.035);
            for (var blade = 0; blade < 30; blade++)
                s.Blade((s.Between(-2.5, 3.2), -0.05), 90 + s.Jitter(60), s.Between(0.05, 0.22), 0.013, s.Jitter(40));
            s.Tuft((0.0, -0.02), 0.3);
            s.Tuft((2.4, -0.02), 0.26, 16);
        });

        // The huskers' bench at the lane's end: a split log on two pairs of legs, a husking peg left in a knot hole, the
        // stripped husks heaped under it where they fell, and a basket of clean ears beside it with one ear on its rim.
        Add("husking-bench", s =>
        {
            s.Density = 130;
            s.Worn([(-0.9, 0.42), (-0.92, 0.52), (-0.3, 0.56), (0.5, 0.55), (0.94, 0.5), (0.9, 0.4)], 0.01, 0.06);
            foreach (var x in new[] { -0.66, 0.64 })
            {
                s.Stroke([(x - 0.04, 0.42), (x - 0.18, -0.06)], 0.045, 0.035);
                s.Stroke([(x + 0.04, 0.42), (x + 0.16, -0.06)], 0.045, 0.035);
            }
            s.Bar((-0.1, 0.56), (-0.06, 0.7), 0.025);
            // The husks heaped under it, curled and torn.
            s.Blob((-0.55, -0.04), (-0.4, 0.12), (-0.1, 0.18), (0.3, 0.12), (0.5, -0.04));
            for (var husk = 0; husk < 16; husk++)
                s.Leaf((s.Between(-0.5, 0.45), 0.08), 90 + s.Jitter(80), s.Between(0.1, 0.22), 0.04, s.Jitter(120));
            // The basket of ears.
            s.Worn([(1.1, -0.04), (1.04, 0.34), (1.56, 0.36), (1.5, -0.04)], 0.01, 0.05);
            s.Score(() =>
            {
                for (var y = 0.04; y < 0.32; y += 0.07)
                    s.Bar((1.08, y), (1.52, y + 0.005), 0.012);
            }, 0.35);
            for (var ear = 0; ear < 5; ear++)
                s.Oval((1.14 + ear * 0.08, 0.38 + s.Jitter(0.02)), 0.05, 0.1, s.Jitter(30));
            s.Oval((1.6, 0.3), 0.04, 0.11, -50);
            s.Tuft((-0.8, -0.02), 0.2, 12);
            s.Tuft((0.8, -0.02), 0.24, 14);
        });

        // A corn shock the wind got into: bundles still tied round its leaning crown on one side, the other side slid out
        // and lying splayed on the ground, the band burst, and the ears showing where the stalks fell open.
        Add("fallen-shock", s =>
        {
            s.Density = 110;
            Point crown = (0.3, 1.5);
            for (var bundle = 0; bundle < 11; bundle++)
            {
                var foot = new Point(s.Between(-0.2, 0.95), -0.05);
                var tip = crown + (s.Jitter(0.08), s.Between(0, 0.45));
                s.Stroke([foot, foot.Toward(tip, 0.5) + (s.Jitter(0.04), 0), tip], 0.07, 0.05, 0.02);
                s.Leaf(foot.Toward(tip, s.Between(0.3, 0.7)), s.Chance(0.5) ? s.Between(10, 60) : s.Between(120, 170), s.Between(0.2, 0.4), 0.04, s.Jitter(90));
            }
            s.Stroke(Lines.Arc(crown + (0, -0.3), 0.2, 0.05, 160, 380), 0.02);
            // The slid side, stalks lying out over each other toward the left.
            for (var stalk = 0; stalk < 14; stalk++)
            {
                var foot = new Point(s.Between(-0.3, 0.1), s.Between(0.0, 0.2));
                var line = Lines.Bent(foot, s.Between(150, 178), s.Between(0.8, 1.5), s.Jitter(12), 5);
                s.Stroke(line, 0.04, 0.03, 0.015);
                if (s.Chance(0.5))
                    s.Leaf(line[2], s.Between(60, 150), s.Between(0.15, 0.3), 0.035, s.Jitter(90));
            }
            for (var ear = 0; ear < 4; ear++)
                s.Oval((s.Between(-1.0, -0.3), s.Between(0.06, 0.18)), 0.1, 0.035, s.Jitter(20));
            s.Tuft((0.9, -0.04), 0.24, 14);
        });

        // The reaper's tractor over its iron: the bonnet rounded to its nose with the cap and a lamp, the great treaded drive
        // wheel, the mudguard curled over it and the driver's sprung seat behind the cab.
        Add("tractor-dress", s =>
        {
            s.Density = 110;
            s.Worn([(-0.34, 0.3), (-0.36, 0.62), (-0.3, 0.8), (-0.16, 0.9), (0.1, 0.95), (0.52, 0.95), (0.62, 0.9), (0.6, 0.3)], 0.008, 0.05);
            // The radiator cap and the lamp on the nose.
            s.Worn([(-0.2, 0.88), (-0.2, 0.98), (-0.08, 0.98), (-0.08, 0.9)], 0.004);
            s.Oval((-0.38, 0.72), 0.07, 0.05, 0);
            Point hub = (1.12, 0.52);
            s.Cog(hub, 0.52, 24, 0.07);
            s.Stroke(Lines.Arc(hub, 0.6, 0.6, 5, 170), 0.06, 0.05, 0.035);
            // The seat on its leaf spring, its back worn through.
            s.Stroke([(1.5, 1.12), (1.6, 1.3), (1.7, 1.34)], 0.035);
            s.Worn([(1.6, 1.32), (1.62, 1.38), (1.84, 1.38), (1.86, 1.32)], 0.006);
            s.Worn([(1.82, 1.36), (1.9, 1.64), (1.96, 1.62), (1.9, 1.35)], 0.006);
        });

        // The hay barrack by the lane, its roof let down low on the four poles: the thatched cap on its pegs with the
        // light under it, the last bales stacked with the gaps between them where others were pulled, one slid off the
        // top, and the ladder up its side with a rung gone.
        Add("hay-barrack", s =>
        {
            s.Density = 110;
            // The poles, the front pair a little apart from the back, their pegs standing out where the roof is hung.
            foreach (var (x, lean, top) in new[] { (-1.15, -0.03, 3.35), (1.12, 0.04, 3.3), (-0.78, 0.02, 3.15), (0.8, -0.02, 3.2) })
            {
                s.Stroke([(x, 0), (x + lean, top)], 0.1, 0.075);
                for (var peg = 0; peg < 3; peg++)
                    s.Bar((x + lean * 0.8, 2.45 + peg * 0.22), (x + lean * 0.8 + (x < 0 ? -0.09 : 0.09), 2.47 + peg * 0.22), 0.035);
            }
            // The cap: thatch over a square frame, ragged at the eaves, its crown tied off in a knob.
            s.Worn([(-1.42, 2.5), (-1.3, 2.62), (-0.5, 3.05), (-0.06, 3.24), (0.1, 3.24), (0.55, 3.02), (1.32, 2.6), (1.44, 2.48), (0.9, 2.54), (0.3, 2.47),
                (-0.4, 2.55)], 0.03, 0.1);
            s.Polygon((-0.1, 3.2), (-0.05, 3.42), (0.06, 3.44), (0.11, 3.2));
            for (var x = -1.38; x < 1.4; x += s.Between(0.06, 0.13))
                s.Blade((x, 2.54), -90 + s.Jitter(18), s.Between(0.06, 0.2), 0.022, s.Jitter(30));
            // The slatted floor the stack stands on, pegged to the poles a hand above the wet.
            s.Worn([(-1.2, 0.0), (-1.22, 0.1), (1.18, 0.12), (1.2, 0.0)], 0.006, 0.04);
            // What is left of the hay: courses stacked close and settled out of true, the top one sagged where the middle
            // bales were pulled, one slid askew.
            foreach (var (x, y, w, h, turn) in new[] { (-0.74, 0.1, 0.74, 0.43, 0.0), (0.0, 0.1, 0.74, 0.44, 0.0), (0.72, 0.1, 0.7, 0.42, 0.0),
                (-0.56, 0.52, 0.76, 0.42, 2.0), (0.2, 0.51, 0.72, 0.4, -1.5), (0.82, 0.5, 0.46, 0.38, -3.0),
                (-0.42, 0.9, 0.7, 0.4, 4.0), (0.3, 0.88, 0.66, 0.36, -2.0) })
                s.At((x, y), () => Bale(s, w, h), turn);
            s.At((0.78, 0.86), () => Bale(s, 0.5, 0.36), 16);
            // Hay pulled loose and hanging off the courses, and a drift of it at their feet.
            for (var wisp = 0; wisp < 30; wisp++)
                s.Blade((s.Between(-1.0, 1.0), s.Chance(0.5) ? 0.02 : s.Between(0.4, 1.55)), s.Between(-160, -20), s.Between(0.05, 0.16), 0.012, s.Jitter(40));
            s.Tuft((-1.3, 0), 0.3, 16);
            s.Tuft((1.0, 0), 0.22, 12);
            // The ladder up the near side, one rung gone.
            Point foot = (1.7, 0), head = (1.02, 2.45);
            foreach (var side in new[] { -0.13, 0.13 })
                s.Bar(foot + (side, 0), head + (side, 0), 0.045);
            for (var rung = 1; rung < 9; rung++)
                if (rung != 5)
                    s.Bar(foot.Toward(head, rung / 9.0) + (-0.13, 0), foot.Toward(head, rung / 9.0) + (0.13, 0), 0.035);
        });
    }

    private static void MillHouse(Sketch s)
    {
        s.Density = 110;
        // The stone storey over the race, its arch and its quoins.
        s.Weathered([(-1.3, -0.2), (-1.34, 1.1), (1.34, 1.1), (1.3, -0.2)], 0.02, 0.05);
        // Two tall floors of weatherboard, leaning out a little over the stone, the boards' ends ragged at the corners
        // where they have sprung.
        var wall = new List<Point> { (1.2, 1.05) };
        for (var y = 1.05; y < 3.4; y += 0.17)
            wall.AddRange([(1.2 + y * 0.024 + s.Between(0, 0.05), y + 0.02), (1.2 + y * 0.024 + s.Between(0, 0.02), y + 0.15)]);
        wall.Add((-1.28, 3.4));
        for (var y = 3.4; y > 1.05; y -= 0.17)
            wall.AddRange([(-1.2 - (y - 1.05) * 0.034 - s.Between(0, 0.05), y - 0.02), (-1.2 - (y - 1.05) * 0.034 - s.Between(0, 0.02), y - 0.15)]);
        s.Polygon([.. wall]);
        // The roof, its ridge sagged between the gables and its eaves ragged.
        s.Worn([(-1.46, 3.3), (-1.5, 3.38), (-0.62, 4.55), (-0.2, 4.4), (0.05, 4.33), (0.3, 4.4), (0.62, 4.56), (1.5, 3.4),
            (1.42, 3.3)], 0.01, 0.08);
        s.Tiles((-1.45, 3.32), (-0.6, 4.6), 0.12);
        s.Tiles((1.45, 3.32), (0.6, 4.6), 0.12);
        // The lucam: a boarded hood on raking struts, jutting from the roof over the lane, its door and its beam.
        s.Worn([(-1.85, 2.95), (-1.85, 4.05), (-1.0, 4.05), (-1.0, 2.95)], 0.006);
        s.Polygon((-2.0, 3.98), (-1.45, 4.5), (-0.9, 4.02));
        s.Plank((-1.8, 2.98), (-1.22, 2.3), 0.06);
        s.Plank((-1.5, 2.98), (-1.2, 2.6), 0.04);
        s.Bar((-1.45, 4.45), (-2.3, 4.4), 0.045);
        s.Chain((-2.2, 4.4), (-2.2, 3.0), link: 0.04);
        s.Blob((-2.34, 2.5), (-2.36, 2.8), (-2.2, 3.0), (-2.04, 2.8), (-2.06, 2.5));
        // The engine's stack, apart at the back: brick, tapering, with a cowl turned from the wind on its crown.
        s.Worn([(1.48, -0.2), (1.58, 4.6), (1.8, 4.6), (1.9, -0.2)], 0.01, 0.1);
        s.Box(1.52, 4.55, 0.34, 0.1, 0.02);
        s.Stroke([(1.69, 4.62), (1.7, 4.82), (1.62, 4.95), (1.46, 4.97)], 0.2, 0.17, 0.13);
        s.Polygon((1.44, 4.86), (1.38, 4.9), (1.4, 5.04), (1.5, 5.06));
        s.Bar((1.8, 4.72), (1.84, 4.9), 0.02);
        s.Polygon((1.3, -0.2), (1.3, 0.9), (1.95, 0.7), (1.95, -0.2));
        s.Solid();
        s.Cut(() =>
        {
            s.Arch((-0.55, -0.2), 0.9, 0.7);
            s.Box(-1.62, 3.1, 0.4, 0.72);
            s.Polygon((-0.12, 3.55), (-0.13, 3.92), (0.16, 3.88), (0.15, 3.55));
            s.Panes((-0.75, 1.75), 0.3, 0.42, 2, 2, 0.04);
            s.Panes((0.75, 2.6), 0.3, 0.42, 2, 2, 0.04);
            // Missing tiles, and a pane knocked out.
            s.Blob((0.1, 4.05), (0.28, 4.2), (0.4, 4.12), (0.3, 3.98));
            s.Blob((0.63, 1.52), (0.82, 1.7), (0.86, 1.42), (0.7, 1.4));
            // Chinks where boards have split.
            for (var y = 1.3; y < 3.3; y += 0.34)
                s.Bar((s.Between(-1.1, 0.9), y + 0.085), (s.Between(-1.1, 1.0), y + 0.09), 0.01);
        });
        s.Score(() =>
        {
            // The lap of each board along the floors, and the courses of the stone.
            for (var y = 1.22; y < 3.35; y += 0.17)
                s.Bar((-1.2, y + s.Jitter(0.01)), (1.2, y + s.Jitter(0.01)), 0.012);
            for (var y = 0.3; y < 1.0; y += 0.26)
                s.Bar((-1.25, y), (1.25, y + s.Jitter(0.02)), 0.012);
            s.Bar((1.52, 1.6), (1.86, 1.62), 0.03);
            s.Bar((1.55, 3.4), (1.83, 3.38), 0.03);
            s.Stroke([(1.72, 0.9), (1.66, 1.3), (1.72, 1.7), (1.68, 2.0)], 0.012, 0.006);
        }, 0.35);
        // Broken shutters: one hanging by its top hinge askew, one gone but for a slat, one swung flat to the wall.
        s.At((-0.94, 2.15), () => s.Worn([(0, 0), (0.16, 0), (0.17, -0.46), (0.01, -0.44)], 0.006, 0.1), turn: -18);
        s.Bar((-0.5, 1.55), (-0.44, 1.95), 0.05);
        s.Worn([(0.95, 2.38), (1.1, 2.37), (1.1, 2.82), (0.95, 2.84)], 0.006, 0.1);
        s.Worn([(0.4, 2.36), (0.56, 2.35), (0.56, 2.82), (0.4, 2.83)], 0.006, 0.1);
        s.Bar((-1.34, 1.08), (1.34, 1.08), 0.06);
        s.Tuft((-1.35, 0), 0.3);
        s.Tuft((0.9, 0), 0.24);
    }

    /// <summary>
    /// The threshing machine at the headland's end: its body riveted iron, the canvas that sheeted its side torn and
    /// flapping, the grain hopper tapering up off its back, the auger spout swung out over the stubble, the feed hood at
    /// its head with the drive pulley and its belt, and the straw stacker raised behind over its heap.
    /// </summary>
    private static void Harvester(Sketch s)
    {
        s.Density = 100;
        // The body, its back end sloping down where the sieves run out.
        s.Worn([(-1.3, 0.5), (-1.35, 1.42), .. Lines.Smooth([(-1.2, 1.52), (-0.2, 1.6), (0.7, 1.55)]), (1.12, 1.3), (1.1, 0.5)],
            0.008, 0.1);
        s.Wheel((-0.8, 0.4), 0.4, 12, 0.1);
        s.Wheel((0.75, 0.36), 0.36, 10, 0.1);
        s.Bar((-1.35, 0.52), (1.15, 0.5), 0.07);
        // The hopper, tapering up off its back, its lip bent and its seams riveted.
        Point[] hopper = [(-0.72, 1.55), (-1.0, 2.2), (-0.98, 2.26), (-0.2, 2.32), (0.16, 2.24), (0.2, 2.18), (-0.05, 1.57)];
        s.Worn(hopper, 0.008, 0.06);
        s.Solid();
        s.Cut(() =>
        {
            // The canvas torn away from the body's flank in a long rent, the sieves' louvres behind it.
            s.Polygon((-0.55, 0.68), (-0.6, 1.2), (-0.42, 1.32), (-0.2, 1.18), (0.05, 1.3), (0.16, 1.05), (0.02, 0.86), (-0.15, 0.7));
            // One panel seam, and the hopper's rivets.
            s.Bar((0.42, 0.62), (0.44, 1.44), 0.025);
            foreach (var at in Lines.Divided([(-0.78, 1.7), (-0.96, 2.12)], 0.1)[1..^1])
                s.Disc(at + (0.06, 0), 0.02);
            foreach (var at in Lines.Divided([(-0.85, 2.16), (0.05, 2.22)], 0.13)[1..^1])
                s.Disc(at, 0.018);
        });
        s.Ink("#000", 0.35);
        foreach (var y in new[] { 0.78, 0.9, 1.02, 1.14 })
            s.Bar((-0.52, y), (0.08, y + 0.02), 0.04);
        s.Ink();
        // The canvas that is left, hanging in a flap from the tear's top and stirring at its corner.
        s.Worn([(-0.44, 1.34), (-0.2, 1.22), (-0.12, 0.96), (-0.28, 0.78), (-0.34, 0.92), (-0.42, 0.86), (-0.46, 1.06)], 0.01, 0.12);
        s.Blade((-0.3, 0.8), -100, 0.14, 0.04, 30);
        // Rivets along the body's lower rail and its corner post.
        foreach (var at in Lines.Divided([(-1.25, 0.62), (1.05, 0.6)], 0.16)[1..^1])
            s.Disc(at + (0, 0.03), 0.025);
        foreach (var at in Lines.Divided([(1.03, 0.66), (1.05, 1.25)], 0.15)[1..^1])
            s.Disc(at + (0.05, 0), 0.025);
        // The auger spout, a long tube swung out over the stubble from the hopper's foot, its flights showing through a
        // split, the chute end hanging.
        Point[] auger = [(0.0, 1.9), (1.1, 2.55), (1.9, 2.95)];
        s.Stroke(auger, 0.11, 0.1, 0.09);
        s.Cut(() =>
        {
            foreach (var share in new[] { 0.55, 0.62, 0.69, 0.76 })
            {
                var (at, heading) = Lines.Along(auger, share);
                s.Bar(at + Point.Polar(heading + 90, 0.035) + Point.Polar(heading, 0.02), at - Point.Polar(heading + 90, 0.035), 0.018);
            }
        });
        foreach (var share in new[] { 0.2, 0.45, 0.9 })
        {
            var (at, heading) = Lines.Along(auger, share);
            s.Bar(at + Point.Polar(heading + 90, 0.075), at - Point.Polar(heading + 90, 0.075), 0.04);
        }
        s.Polygon((1.86, 3.0), (2.02, 2.95), (2.06, 2.62), (1.94, 2.6), (1.88, 2.82));
        s.Wire((-0.2, 2.3), (1.2, 2.6), 0.18, 0.014);
        // The feed hood at its head over the drum's mouth, with the cutting table out before it.
        s.Worn([(-0.95, 1.5), (-1.05, 1.95), (-1.5, 2.1), (-1.6, 1.98), (-1.3, 1.85), (-1.28, 1.46)], 0.01, 0.06);
        s.Plank((-1.55, 2.04), (-2.05, 1.86), 0.05);
        s.Plank((-1.9, 1.86), (-1.95, 1.35), 0.035);
        // The drive pulley, standing out past the end, and the belt from it to the engine, slack along its underside.
        s.Wheel((-1.5, 1.0), 0.42, 6, 0.08);
        s.Disc((-1.5, 1.0), 0.1);
        s.Bar((-1.5, 1.0), (-1.28, 1.0), 0.06);
        s.Stroke([(-1.5, 1.42), (-2.4, 0.88), (-3.3, 0.3)], 0.022, 0.02, 0.018);
        s.Wire((-1.5, 0.58), (-3.25, 0.15), 0.06, 0.02);
        // A sack under the grain spout.
        s.Pipe([(0.62, 0.7), (0.7, 0.52), (0.72, 0.4)], 0.05);
        s.Blob((0.58, 0.05), (0.55, 0.3), (0.68, 0.42), (0.8, 0.32), (0.78, 0.05));
        // The stacker, raised over its heap of straw.
        s.Truss((1.05, 1.2), (2.7, 2.2), 0.24, 0.15, 5, 0.028);
        s.Plank((1.2, 0.52), (1.6, 1.5), 0.05);
        s.Polygon((2.58, 2.3), (2.96, 2.24), (2.88, 1.92), (2.62, 2.06));
        foreach (var at in Lines.Divided([(2.62, 1.96), (2.88, 1.88)], 0.04))
            s.Blade(at, -90 + s.Jitter(30), s.Between(0.1, 0.35), 0.015, s.Jitter(40));
        var heap = Lines.Smooth([(1.55, -0.1), (1.9, 0.5), (2.5, 0.95), (3.1, 0.9), (3.6, 0.5), (3.95, -0.1)]);
        s.Polygon(heap);
        foreach (var at in Lines.Divided(heap, 0.05))
            s.Blade(at, s.Between(20, 160), s.Between(0.05, 0.2), 0.018, s.Jitter(50));
        s.Plank((-1.5, 1.0), (-2.1, 0.3), 0.045);
        s.Tuft((-1.8, 0), 0.3);
    }

    // A rectangular bale lying on its side: its ends shaggy, two bands of twine round it.
    private static void Bale(Sketch s, Point foot, double width, double height) => s.At(foot, () => Bale(s, width, height));

    private static void Bale(Sketch s, double width, double height)
    {
        s.Worn([(-width / 2, 0), (-width / 2 - 0.02, height * 0.5), (-width / 2, height), (width / 2, height), (width / 2 + 0.02, height * 0.5),
            (width / 2, 0)], 0.015, 0.04);
        s.Cut(() =>
        {
            foreach (var x in new[] { -width * 0.22, width * 0.22 })
                s.Bar((x, 0.03), (x, height - 0.03), 0.012);
        });
        for (var straw = 0; straw < 10; straw++)
        {
            var side = straw % 2 == 0 ? -1 : 1;
            s.Blade((side * width / 2, height * s.Between(0.1, 0.9)), 90 - side * 90 + s.Jitter(40), s.Between(0.04, 0.09), 0.01, s.Jitter(40));
        }
    }

    private static void Sack(Sketch s, Point foot, double width, double height, double lean) => s.At(foot, () =>
    {
        s.Blob((-width / 2, 0), (-width * 0.55, height * 0.55), (-width * 0.3, height * 0.92), (0, height),
            (width * 0.3, height * 0.92), (width * 0.55, height * 0.55), (width / 2, 0));
        s.Polygon((-width * 0.14, height * 0.95), (0, height * 1.18), (width * 0.14, height * 0.95));
    }, lean);

    // The sky through a break in the roof: the day's gold, paler towards the sun.
    private static void Sky(Sketch s, Point[] outline)
    {
        s.Ink("#e6c86c");
        s.Worn(outline, 0.025, 0.08);
        s.Ink("#060607");
    }

    // Board ends ragged below the roof's line between two places, and a purlin along them.
    private static void BoardEnds(Sketch s, double left, double right, double line = 0, double rag = 0.1)
    {
        for (var x = left; x < right; x += s.Between(0.1, 0.22))
        {
            var drop = s.Chance(0.12) ? s.Between(rag * 1.8, rag * 4) : s.Between(0.0, rag);
            var lean = s.Jitter(drop * 0.4);
            s.Polygon((x, line + 0.05), (x + lean, line - drop), (x + 0.09 + lean, line - drop + s.Jitter(0.03)), (x + 0.1, line + 0.05));
        }
        s.Worn([(left, line + 0.5), (left, line), (right, line), (right, line + 0.5)], 0.01, 0.05);
    }

    private static void Rope(Sketch s, Point from, double length)
    {
        s.Stroke([from, from + (0.02, -length * 0.6), from + (0.01, -length)], 0.018, 0.014);
        s.Stroke(Lines.Arc(from + (0.05, -length - 0.06), 0.05, 0.06, 180, 400), 0.018);
    }

    // Over the first bay the roof is open to the sky: two breaks either side of the beam the press still hangs from,
    // rafters snapped and hanging into them, boards dangling on a nail, and the tie beam broken at its far end.
    private static void FallenRoof(Sketch s)
    {
        Sky(s, [(-1.45, 0.9), (-1.5, 0.2), (-1.3, 0.02), (-1.0, 0.1), (-0.75, -0.04), (-0.45, 0.06), (-0.2, 0.16), (-0.1, 0.9)]);
        Sky(s, [(1.1, 0.9), (1.05, 0.25), (1.25, 0.0), (1.55, 0.08), (1.8, -0.08), (2.1, 0.02), (2.45, -0.04), (2.5, 0.9)]);
        BoardEnds(s, -2.4, -1.45, 0, 0.08);
        BoardEnds(s, -0.15, 1.05, -0.02, 0.12);
        // The rafters that are left, at the roof's pitch; the broken ones hang down into the bay.
        s.Plank((-1.5, 0.05), (-0.9, 0.85), 0.06);
        s.Stroke([(-0.95, 0.9), (-0.6, 0.5), (-0.5, 0.26), (-0.58, -0.1)], 0.06, 0.055, 0.05, 0.04);
        s.Stroke([(-0.3, 0.9), (-0.45, 0.55), (-0.8, 0.12), (-1.05, -0.32)], 0.055, 0.05, 0.045, 0.035);
        s.Plank((1.2, 0.02), (1.7, 0.9), 0.06);
        s.Stroke([(2.2, 0.9), (2.0, 0.5), (1.75, 0.12), (1.62, -0.28), (1.66, -0.5)], 0.065, 0.06, 0.05, 0.045, 0.035);
        s.Bar((1.0, 0.42), (2.5, 0.36), 0.035);
        // Boards hanging by one nail, turning in the draught.
        s.At((-1.28, 0.02), () => s.Plank((0, 0), (0.0, -0.52), 0.1), 14);
        s.At((2.1, -0.02), () => s.Plank((0, 0), (0.0, -0.4), 0.09), -22);
        s.At((1.45, 0.05), () => s.Plank((0, 0), (0.0, -0.28), 0.08), 8);
        // The tie beam, whole under the press and snapped at the far end, its broken half hanging from the brace.
        s.Worn([(-2.4, -0.12), (1.3, -0.16), (1.42, -0.2), (1.3, -0.26), (-2.4, -0.24)], 0.01, 0.05);
        s.Worn([(2.4, -0.14), (2.4, -0.26), (1.62, -0.78), (1.54, -0.7), (1.7, -0.6)], 0.01, 0.05);
        s.Bar((-2.3, -0.75), (-1.7, -0.2), 0.06);
        s.Bar((2.3, -0.75), (2.1, -0.3), 0.06);
        Rope(s, (-0.6, -0.22), 0.5);
    }

    // Over the cogs the boards were stripped for firewood: the rafters and purlins stand bare against the sky, with a
    // few boards left at the eaves and over the great wheel.
    private static void WholeRoof(Sketch s)
    {
        Sky(s, [(-2.2, 0.9), (-2.24, 0.14), (-1.9, -0.02), (-1.4, 0.08), (-1.0, 0.0), (-0.72, 0.12), (-0.7, 0.9)]);
        Sky(s, [(-0.3, 0.9), (-0.32, 0.12), (0.0, 0.02), (0.42, -0.02), (0.75, 0.06), (1.1, -0.04), (1.6, 0.02), (2.05, 0.12), (2.1, 0.9)]);
        s.Ink("#060607");
        BoardEnds(s, -2.4, -2.2, 0, 0.14);
        BoardEnds(s, -0.7, -0.3, 0, 0.14);
        BoardEnds(s, 2.1, 2.4, 0, 0.14);
        s.Bar((-2.4, 0.42), (2.4, 0.46), 0.035);
        s.Bar((-2.4, 0.16), (2.4, 0.2), 0.04);
        for (var x = -2.2; x < 2.4; x += s.Between(0.6, 0.9))
            s.Bar((x, 0.5), (x + s.Jitter(0.03), 0.0), 0.05);
        // A board left hanging into each gap.
        s.At((-1.3, 0.04), () => s.Plank((0, 0), (0.0, -0.34), 0.08), -12);
        s.At((0.95, 0.03), () => s.Plank((0, 0), (0.0, -0.26), 0.08), 16);
        s.Worn([(-2.4, -0.14), (0, -0.19), (2.4, -0.14), (2.4, -0.28), (0, -0.33), (-2.4, -0.28)], 0.01, 0.05);
        foreach (var side in new[] { -1, 1 })
            s.Bar((side * 2.3, -0.8), (side * 1.65, -0.24), 0.07);
    }

    // Over the drum the sack hoist: a queen-post truss under the boards, a gap where a sheet has gone, the hoist beam run out from it over the
    // drum's feed, and two sacks slung together on the hook, let down till they all but sit on the drum.
    private static void HoistRoof(Sketch s)
    {
        Sky(s, [(-1.3, 0.9), (-1.32, 0.12), (-1.1, -0.02), (-0.8, 0.05), (-0.6, -0.02), (-0.42, 0.1), (-0.4, 0.9)]);
        Sky(s, [(0.5, 0.9), (0.48, 0.1), (0.7, -0.02), (1.0, 0.06), (1.22, -0.03), (1.42, 0.12), (1.4, 0.9)]);
        BoardEnds(s, -2.4, -1.3, 0, 0.06);
        BoardEnds(s, -0.4, 0.5, 0, 0.06);
        BoardEnds(s, 1.4, 2.4, 0, 0.06);
        var chord = -0.2;
        s.Worn([(-2.4, chord + 0.02), (0, chord - 0.02), (2.4, chord + 0.02), (2.4, chord - 0.08), (0, chord - 0.12), (-2.4, chord - 0.06)], 0.01, 0.06);
        foreach (var x in new[] { -1.6, 0.35, 1.6 })
            s.Plank((x, chord), (x + s.Jitter(0.02), 0.05), 0.07);
        s.Bar((-1.6, chord), (-2.2, 0.0), 0.045);
        s.Bar((0.35, chord), (1.0, 0.0), 0.045);
        s.Bar((1.6, chord), (2.2, 0.0), 0.045);
        // The hoist beam, propped from the post, and its wheel.
        s.Plank((-1.6, chord - 0.1), (-0.45, chord - 0.12), 0.08);
        s.Bar((-1.6, chord - 0.45), (-1.15, chord - 0.14), 0.05);
        s.Bar((-0.8, chord - 0.14), (-0.8, chord - 0.2), 0.035);
        s.Wheel((-0.8, -0.3), 0.075, 5, 0.3);
        s.Chain((-0.73, -0.3), (-0.73, -0.41), link: 0.03);
        s.Stroke([(-0.87, -0.3), (-0.95, -0.42), (-0.92, -0.52)], 0.014, 0.012);
        s.Bar((-0.73, -0.41), (-0.82, -0.46), 0.014);
        s.Bar((-0.73, -0.41), (-0.63, -0.46), 0.014);
        // Two sacks in the sling, swung a little apart.
        Sack(s, (-0.84, -0.67), 0.16, 0.22, 14);
        Sack(s, (-0.61, -0.68), 0.17, 0.23, -12);
        foreach (var side in new[] { -1, 1 })
            s.Bar((side * 2.3, -0.8), (side * 1.75, chord - 0.06), 0.06);
        Rope(s, (1.15, chord - 0.1), 0.3);
    }

    // The last bay under a lean-to that drops towards the porch, a gap in the boards over the chute, and the loft door
    // open on the sky, its leaf hanging off the top hinge and the lifting beam out over the chute.
    private static void LoftRoof(Sketch s)
    {
        Sky(s, [(-1.74, -0.44), (-1.76, 0.3), (-0.86, 0.3), (-0.86, -0.44)]);
        // The door's frame and lintel, worn at its sill, and its leaf hung askew from the one hinge left.
        s.Plank((-1.82, -0.54), (-1.8, 0.9), 0.09);
        s.Plank((-0.84, -0.54), (-0.82, 0.9), 0.09);
        s.Worn([(-1.9, 0.26), (-0.74, 0.28), (-0.74, 0.9), (-1.9, 0.9)], 0.01, 0.05);
        s.Worn([(-1.9, -0.42), (-0.74, -0.44), (-0.72, -0.54), (-1.92, -0.52)], 0.008, 0.05);
        s.At((-1.76, 0.26), () =>
        {
            s.Worn([(0, 0), (0.04, -0.5), (0.22, -0.5), (0.2, 0.02)], 0.01, 0.06);
            s.Bar((0.2, -0.5), (0.3, -0.56), 0.03);
        }, 38);
        // The lifting beam out over the door, with a rope let fall from its pulley.
        s.Plank((-1.95, 0.34), (-0.9, 0.36), 0.08);
        s.Wheel((-1.0, 0.26), 0.07, 4, 0.3);
        s.Stroke([(-1.06, 0.24), (-1.1, -0.1), (-1.04, -0.5)], 0.016, 0.012);
        BoardEnds(s, -2.4, -1.8, 0, 0.08);
        // Sheets gone over the chute, where the bales were swung up.
        Sky(s, [(-0.55, 0.9), (-0.58, 0.12), (-0.3, 0.0), (0.0, 0.08), (0.3, -0.02), (0.52, 0.1), (0.5, 0.9)]);
        BoardEnds(s, -0.8, -0.55, 0, 0.1);
        BoardEnds(s, 0.5, 0.8, 0, 0.1);
        // The lean-to: its rafters come down past the line towards the porch, board ends ragged under them.
        s.Worn([(0.8, 0.5), (0.8, 0.0), (1.4, -0.14), (2.0, -0.32), (2.4, -0.42), (2.4, 0.5)], 0.012, 0.07);
        for (var x = 0.85; x < 2.4; x += s.Between(0.1, 0.2))
        {
            var top = -0.28 * (x - 0.8) / 1.2;
            var drop = s.Chance(0.15) ? s.Between(0.12, 0.26) : s.Between(0.02, 0.08);
            s.Polygon((x, top + 0.04), (x + s.Jitter(0.03), top - drop), (x + 0.08, top - drop + s.Jitter(0.03)), (x + 0.09, top + 0.04));
        }
        s.Bar((0.5, 0.05), (2.4, -0.5), 0.06);
        s.Worn([(-2.4, -0.12), (0.9, -0.15), (0.9, -0.26), (-2.4, -0.24)], 0.01, 0.05);
        s.Bar((-2.3, -0.75), (-1.95, -0.25), 0.06);
        Rope(s, (0.3, -0.22), 0.42);
    }
}
