namespace Quil.Tools.Art;

/// <summary>The sewer, and the cellars that open off it.</summary>
public sealed class SewerArt : ArtSet
{
    public SewerArt() : base("sewer")
    {
        Add("vault", 3, s =>
        {
            s.Settle();
            s.Density = 80;
            s.Box(-1.62, -1, 3.24, 5.5);
            s.Cut(() =>
            {
                s.Arch((0, -1.1), 2.6, 3.7);
                // Bricks fallen from the pier and the soffit.
                for (var chip = s.Count(2, 5); chip > 0; chip--)
                {
                    var at = Point.Polar(s.Between(20, 160), 1.3) + (0, 1.3);
                    s.At(at, () => s.Box(-0.09, -0.05, 0.18, 0.1), s.Jitter(20));
                }
                if (s.Chance(0.5))
                    s.At((s.Chance(0.5) ? -1.62 : 1.62, s.Between(2.6, 3.6)), () => s.Worn([(-0.2, -0.2), (0.2, -0.12),
                        (0.15, 0.2), (-0.18, 0.16)], 0.04, 0.06));
            });
            s.Twice(() =>
            {
                s.Box(1.2, 1.2, 0.4, 0.14);
                s.Box(1.2, -1, 0.4, 1.3);
            });
            s.Polygon((-0.1, 2.5), (0.1, 2.5), (0.16, 2.8), (-0.16, 2.8));
            switch (s.Count(0, 2))
            {
                case 0:
                    // An old grille, bent and half gone.
                    for (var x = -1.1; x < 1.15; x += 0.22)
                        s.Bar((x, -1), (x + s.Jitter(0.03), s.Between(-0.2, 1.6 - Math.Abs(x) * 0.6)), 0.035);
                    s.Bar((-1.3, 0.4), (1.3, 0.45), 0.04);
                    break;
                case 1:
                    // A main crossing under the arch.
                    s.Pipe([(-1.4, 0.2), (-0.4, 0.2), (-0.4, 0.6), (1.4, 0.6)], 0.18);
                    break;
                default:
                    // Bricked up below, by someone who meant to stay.
                    s.Worn([(-1.3, -1), (-1.3, -0.3), (-0.6, -0.28), (-0.3, -0.45), (0.4, -0.4), (1.3, -0.5), (1.3, -1)], 0.02, 0.1);
                    break;
            }
            for (var strand = s.Count(4, 10); strand > 0; strand--)
            {
                var top = Point.Polar(s.Between(30, 150), 1.32) + (0, 1.3);
                s.Blade(top, -90, s.Between(0.15, 0.6), 0.06, s.Jitter(8));
            }
        });
        // The mains along the walls, each run its own: a pair climbing and kinked aside where a vault got in the way;
        // one sagged from its brackets and snapped, still dribbling; and a riser into a junction chamber, with the
        // smaller pipes leaving it at all heights; a level main with a length gone out of it and leant below the gap;
        // and a bundle of small pipes fanned over a valve, one of them burst and bent down.
        AddKinds("pipes", 5, (s, kind) =>
        {
            s.Density = 120;
            s.Settle();
            switch (kind)
            {
                case 0:
                    var kink = s.Between(1.1, 1.6);
                    s.Pipe([(-1.5, -0.6), (-1.5, kink), (-0.9, kink + 0.6), (-0.9, 3.6)], 0.22);
                    s.Pipe([(-1.1, -0.6), (-1.1, kink - 0.2), (-0.5, kink + 0.4), (-0.5, 3.6)], 0.12);
                    s.Pipe([(-0.5, 2.2), (1.6, 2.2)], 0.12);
                    s.Bar((-1.1, 0.5), (-0.8, 0.5), 0.04);
                    s.Wheel((-0.72, 0.5), 0.16, 5, 0.2);
                    break;
                case 1:
                    List<Point> sag = [];
                    for (var x = -1.7; x < 0.9; x += 0.26)
                        sag.Add((x, 1.8 - 0.35 * Math.Sin((x + 1.7) / 2.6 * Math.PI * 0.9)));
                    s.Limb([.. sag], 0.2);
                    foreach (var joint in new[] { 2, 6 })
                    {
                        var along = (sag[joint + 1] - sag[joint]).Unit;
                        s.Bar(sag[joint] - along * 0.03, sag[joint] + along * 0.03, 0.28);
                    }
                    var end = sag[^1];
                    s.At(end, () => s.Polygon((0, -0.13), (0.06, -0.06), (0.02, 0), (0.09, 0.05), (0.03, 0.13), (-0.05, 0.12), (-0.05, -0.12)), -12);
                    Slime(s, end + (-0.06, -0.1), end + (0.05, -0.1), 0.5);
                    s.Chain((-1.2, 3.6), sag[2], link: 0.07);
                    s.Chain((-0.1, 3.6), sag[6], link: 0.07);
                    s.Pipe([(1.3, -0.6), (1.3, 0.5), (1.6, 0.8)], 0.1);
                    break;
                case 3:
                    var (level, gap) = (s.Between(2.3, 2.8), s.Between(-0.7, -0.3));
                    s.Pipe([(-1.7, level), (gap, level)], 0.18);
                    s.Pipe([(gap + 0.95, level + s.Jitter(0.05)), (1.7, level), (1.7, -0.6)], 0.18);
                    s.Box(gap - 0.04, level - 0.14, 0.08, 0.28, 0.01);
                    foreach (var x in new[] { -1.3, 1.2 })
                        s.Bar((x, level), (x + s.Jitter(0.05), 3.6), 0.045);
                    s.Chain((gap + 0.5, 3.6), (gap + 0.45, level - 0.2), link: 0.07);
                    s.At((gap + 0.55, -0.55), () =>
                    {
                        s.Pipe([(0, 0), (0, 1.05)], 0.18);
                        s.Box(-0.12, 1.0, 0.24, 0.07, 0.01);
                    }, s.Between(-24, -14));
                    Slime(s, (gap - 0.06, level - 0.1), (gap + 0.03, level - 0.1), 0.6);
                    break;
                case 4:
                    for (var run = 0; run < 3; run++)
                    {
                        var x = -0.45 + run * 0.28;
                        var width = 0.07 + 0.025 * run;
                        if (run == 1)
                        {
                            var bend = s.Between(1.3, 1.7);
                            s.Pipe([(x, -0.6), (x, bend), (x + 0.35, bend + 0.4), (x + 0.85, bend + 0.15)], width);
                            var tip = new Point(x + 0.85, bend + 0.15);
                            s.At(tip, () => s.Polygon((0, -0.07), (0.06, -0.02), (0.02, 0.02), (0.07, 0.07), (-0.03, 0.08)), -20);
                            Slime(s, tip + (-0.04, -0.06), tip + (0.04, -0.06), 0.45);
                        }
                        else
                        {
                            var turn = s.Between(1.1, 1.5) + run * 0.3;
                            s.Pipe([(x, -0.6), (x, turn), (x + 0.6 + run * 0.25, turn + 0.5), (x + 0.6 + run * 0.25, 3.6)], width);
                        }
                    }
                    s.Bar((-0.55, 0.5), (0.2, 0.5), 0.05);
                    s.Bar((-0.55, 1.0), (0.2, 1.0), 0.05);
                    s.Wheel((-0.72, 0.75), 0.15, 5, 0.2);
                    break;
                default:
                    s.Pipe([(0, -0.6), (0, 1.1)], 0.3);
                    s.Box(-0.34, 1.05, 0.68, 0.62, 0.05);
                    s.Cut(() => s.Rivets((-0.26, 1.6), (0.26, 1.6), 0.016, 0.09));
                    s.Pipe([(0, 1.65), (0, 3.6)], 0.18);
                    s.Pipe([(0.3, 1.4), (1.2, 1.4), (1.55, 1.05), (1.55, -0.6)], 0.12);
                    s.Pipe([(-0.3, 1.25), (-0.9, 1.25), (-0.9, 2.3), (-1.6, 2.3)], 0.1);
                    s.Bar((0.5, 1.4), (0.5, 1.72), 0.035);
                    s.Ring((0.5, 1.8), 0.08, 0.025);
                    break;
            }
        });
        // What lies far behind the arcades, seen through them: the storm reservoir's hall of slender columns; a
        // shaft up to the street, open at its top where the grating has gone, its rungs and a stair clinging to it;
        // and a main tunnel running away from the eye, ring inside ring.
        // The storm cisterns seen far off through the arcades: a brick vault springing from low walls, and under it a
        // row of riveted tanks on their plinths, piped together and hung with a gantry, one of them split and leaning.
        Add("cisterns", 2, s =>
        {
            s.Settle();
            s.Density = 60;
            s.Worn([(-3.6, -1), (-3.6, 2.6), .. Lines.Arc((0, 2.6), 3.6, 2.4, 180, 0), (3.6, -1)], 0.03, 0.3);
            s.Cut(() =>
            {
                s.Polygon([(-3.2, -0.5), (-3.2, 2.5), .. Lines.Arc((0, 2.5), 3.2, 2.05, 180, 0), (3.2, -0.5)]);
                for (var bay = -2; bay <= 2; bay++)
                    s.At((bay * 1.2, 3.1 - Math.Abs(bay) * 0.35), () => s.Disc(default, 0.12));
            });
            s.Stroke(Lines.Arc((0, 2.5), 3.05, 1.95, 175, 5), 0.08);
            var tanks = s.Count(3, 4);
            var split = s.Count(0, tanks - 1);
            // No two tanks side by side of one make: domed, flat with a rim, or rusted open at the top.
            var make = s.Count(0, 2);
            for (var tank = 0; tank < tanks; tank++)
            {
                var x = -2.4 + tank * 4.8 / (tanks - 1);
                var (width, height) = (s.Between(0.75, 1.1), s.Between(1.0, 2.2));
                var kind = (make + tank) % 3;
                s.At((x, -0.3), () =>
                {
                    s.Box(-width * 0.5, -0.7, width, 0.4);
                    if (kind == 0)
                        s.Worn([(-width * 0.45, -0.3), (-width * 0.5, height * 0.85), (-width * 0.3, height), (width * 0.3, height),
                            (width * 0.5, height * 0.85), (width * 0.45, -0.3)], 0.01, 0.1);
                    else if (kind == 1)
                    {
                        s.Worn([(-width * 0.45, -0.3), (-width * 0.48, height), (width * 0.48, height), (width * 0.45, -0.3)], 0.01, 0.1);
                        s.Box(-width * 0.56, height - 0.02, width * 1.12, 0.1, 0.02);
                    }
                    else
                        s.Worn([(-width * 0.45, -0.3), (-width * 0.5, height * 0.7), (-width * 0.22, height * 0.86), (0, height * 0.62),
                            (width * 0.2, height * 0.95), (width * 0.5, height * 0.78), (width * 0.45, -0.3)], 0.02, 0.12);
                    if (kind != 2)
                        s.Box(-0.06, height, 0.12, 0.25);
                    s.Cut(() =>
                    {
                        foreach (var y in new[] { 0.3, height * 0.55 })
                            s.Stroke([(-width * 0.47, y), (width * 0.47, y)], 0.03);
                        if (tank == split)
                            s.Polygon((width * 0.05, height * 0.9), (width * 0.2, height * 0.6), (width * 0.05, height * 0.3),
                                (width * 0.15, 0.05), (-width * 0.05, 0.4), (-width * 0.1, height * 0.7));
                    });
                }, tank == split ? s.Between(6, 11) : 0);
                if (tank + 1 < tanks)
                    s.Pipe([(x + width * 0.5, 0.6), (x + 4.8 / (tanks - 1) - width * 0.5, 0.6)], 0.12);
            }
            s.Truss((-3.2, 2.35), (3.2, 2.35), 0.18, 0.18, 16, 0.03);
            s.Ladder((-2.95, -1), (-2.95, 2.35), 0.24, 0.03);
            for (var strand = s.Count(5, 9); strand > 0; strand--)
                s.Blade((s.Between(-2.8, 2.8), s.Between(3, 4)), -90, s.Between(0.2, 0.7), 0.06, s.Jitter(8));
        });
        // A run of vaults come down: the end piers standing with their arches snapped off short, the ring of one
        // still hanging from its keystone side, and the rest heaped on the floor with rods and a main sticking out.
        Add("fall", 2, s =>
        {
            s.Settle();
            s.Density = 60;
            s.Worn([(-3.5, -1), (-3.5, 4.4), (-2.6, 4.4), (-2.6, -1)], 0.03, 0.25);
            s.Worn([(2.6, -1), .. s.CourseEdge((2.6, s.Between(2.4, 3.2)), (3.5, 3.8), 0.113), (3.5, -1)], 0.03, 0.25);
            s.Stroke(Lines.Arc((-1.3, 3.3), 1.3, 1.1, 180, s.Between(95, 120)), 0.3, 0.22);
            s.Stroke(Lines.Arc((1.3, 3.3), 1.3, 1.1, s.Between(25, 55), 0), 0.22, 0.3);
            s.Worn([(-3.5, 4.2), (-3.5, 5), (1.1, 5), .. s.CourseEdge((1.0, 4.7), (-1.2, 4.3), 0.09), (-2.6, 4.2)], 0.03, 0.2);
            // The arch ring that did not fall, hung from what is left of the spandrel, and a rod dangling off it.
            s.At((0.2, 4.75), () =>
            {
                s.Stroke(Lines.Arc((0, -0.1), 0.75, 0.9, 95, 20), 0.18, 0.12);
                s.Stroke(Lines.Bent((0.55, -0.75), -90 + s.Jitter(15), 0.7, s.Jitter(30)), 0.03);
            }, s.Jitter(8));
            s.Rubble((0, -0.7), 4.6, s.Between(1.2, 1.7));
            s.Rubble((s.Between(-1.5, 1.5), -0.4), 1.8, 0.8);
            s.Pipe([(-1.6, 0.2), (-0.4, 0.55), (0.6, 0.45)], 0.16);
            for (var rod = s.Count(4, 7); rod > 0; rod--)
                s.Stroke(Lines.Bent((s.Between(-2, 2), s.Between(-0.2, 0.6)), 90 + s.Jitter(50), s.Between(0.4, 1), s.Jitter(60)), 0.03);
            s.Box(-2.85, -0.2, 0.5, 0.14);
            s.Box(2.35, -0.2, 0.5, 0.14);
        });
        AddKinds("hall", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 60;
            switch (kind)
            {
                case 0:
                    s.Worn([(-3.4, 4.1), (3.4, 4.1), (3.4, 5), (-3.4, 5)], 0.03, 0.3);
                    for (var x = -3.0; x <= 3.05; x += 1.2)
                    {
                        var broken = s.Chance(0.25);
                        var top = broken ? s.Between(1.2, 2.6) : 3.5;
                        s.Worn([(x - 0.07, -1), (x - 0.06, top), (x + 0.06, top), (x + 0.07, -1)], 0.006, 0.2);
                        s.Box(x - 0.13, -0.2, 0.26, 0.14);
                        if (broken)
                        {
                            s.At((x + s.Jitter(0.3), -0.1), () => s.Worn([(-0.3, 0), (-0.2, 0.14), (0.25, 0.1), (0.32, 0)], 0.02, 0.06), s.Jitter(12));
                            continue;
                        }
                        s.Polygon((x - 0.07, 3.4), (x - 0.2, 3.56), (x + 0.2, 3.56), (x + 0.07, 3.4));
                        if (x < 2.9)
                            s.Stroke(Lines.Arc((x + 0.6, 3.56), 0.6, 0.5, 180, 0), 0.1);
                        s.Stroke(Lines.Arc((x + 0.6, 3.56), 0.6, 0.55, 180, 90), 0.05, 0.3);
                    }
                    // The vaults' spandrels filled up to the crown.
                    for (var x = -3.0; x < 2.9; x += 1.2)
                        s.Polygon((x, 3.56), (x, 4.15), (x + 1.2, 4.15), (x + 1.2, 3.56), (x + 0.9, 4), (x + 0.3, 4));
                    break;
                case 1:
                    s.Worn([(-1.3, -1), (-1.3, 6.4), (-0.7, 6.4), (-0.7, -1)], 0.03, 0.25);
                    s.Worn([(0.7, -1), (0.7, 5.8), (0.9, 6.1), (1.3, 6.1), (1.3, -1)], 0.03, 0.25);
                    s.Ladder((0.55, 0), (0.55, 5.9), 0.26, 0.03);
                    // A stair that once turned up the shaft, its lower flights fallen.
                    s.Stroke([(-0.7, 2.2), (0.45, 3.1)], 0.06);
                    s.Stroke([(0.45, 3.6), (-0.7, 4.5)], 0.06);
                    for (var step = 0.0; step < 1; step += 0.14)
                    {
                        s.Box(-0.7 + 1.15 * step, 2.2 + 0.9 * step, 0.12, 0.1);
                        s.Box(0.33 - 1.15 * step, 3.6 + 0.9 * step, 0.12, 0.1);
                    }
                    s.Twice(() => s.Box(0.7, 1.2, 0.2, 0.08));
                    s.Bar((-1.1, 6.2), (0.4, 6.55), 0.05);
                    s.Bar((-0.7, 6.3), (-0.2, 6.2), 0.04);
                    break;
                default:
                    s.Worn([(-3, -1), (-3, 4.6), (3, 4.6), (3, -1)], 0.04, 0.35);
                    s.Cut(() => s.Arch((0, -1), 4.4, 4.6));
                    // Each ring further off is smaller, and a walkway runs in along the tunnel's foot.
                    foreach (var (width, height, bore) in new[] { (3.6, 3.8, 0.16), (2.6, 2.8, 0.11), (1.8, 2.0, 0.08), (1.2, 1.35, 0.06) })
                        s.Stroke([(-width / 2, -1), .. Lines.Arc((0, height - width / 2 - 1), width / 2, width / 2, 180, 0), (width / 2, -1)], bore);
                    s.Polygon((-2.2, -0.2), (-0.5, 0.1), (-0.5, 0.16), (-2.2, -0.06));
                    for (var x = -2.1; x < -0.5; x += 0.3)
                        s.Bar((x, -0.15 + (x + 2.2) * 0.18), (x, 0.2 + (x + 2.2) * 0.16), 0.02);
                    s.Pipe([(-2.2, 3.2), (-1.2, 2.6), (-0.5, 2.2)], 0.12);
                    break;
            }
        });
        Add("downpipe", s =>
        {
            s.Pipe([(0, 3), (0, 0.1)], 0.3);
            s.Box(-0.21, 0, 0.42, 0.12, 0.02);
            s.Solid();
            Slime(s, (-0.2, 0.02), (0.2, 0.02), 0.14);
        });
        Add("standpipe", s =>
        {
            s.Pipe([(0, -0.4), (0, 1), (0.5, 1)], 0.28);
            s.Solid();
            s.Bar((0, 1), (0, 1.3), 0.04);
            s.Oval((0, 1.3), 0.17, 0.025);
            Slime(s, (0.2, 0.88), (0.55, 0.88), 0.2);
        });
        // A cast main slung from the vault: bolted collars at its joints, a blind flange on each end, a strap and
        // chain at either hanger, and the muck that drips from its belly.
        Add("main", s =>
        {
            s.Pipe([(-1.6, 0), (1.6, 0)], 0.34);
            s.Solid();
            foreach (var x in new[] { -1.62, -0.55, 0.55, 1.62 })
            {
                var end = Math.Abs(x) > 1;
                var (width, height) = end ? (0.09, 0.5) : (0.07, 0.46);
                s.Box(x - width / 2, -height / 2, width, height, 0.012);
                for (var y = -height / 2 + 0.02; y <= height / 2; y += height - 0.04)
                    s.Twice(() => s.Box(x - width / 2 - 0.025, y - 0.018, width + 0.05, 0.036, 0.01));
                s.Rivets((x, -height / 2 + 0.06), (x, height / 2 - 0.06), 0.024, 0.09);
            }
            foreach (var x in new[] { -1.05, 1.05 })
            {
                s.Stroke(Lines.Arc((x, 0), 0.21, 0.21, 0, 360), 0.05);
                s.Box(x - 0.06, 0.18, 0.12, 0.09, 0.02);
                s.Chain((x, 0.27), (x + s.Jitter(0.04), 3), link: 0.1);
            }
            s.Rivets((-1.5, 0.175), (1.5, 0.175), 0.014, 0.16);
            Slime(s, (-1.5, -0.15), (1.5, -0.15), 0.24);
            for (var drop = s.Count(5, 8); drop > 0; drop--)
                s.Oval((s.Between(-1.45, 1.45), s.Between(-0.62, -0.4)), 0.014, 0.026);
        });
        Add("grate", s =>
        {
            s.Density = 120;
            s.Ring(default, 0.75, 0.2);
            for (var x = -0.54; x < 0.6; x += 0.18)
                s.Bar((x, -Math.Sqrt(0.5 - x * x)), (x, Math.Sqrt(0.5 - x * x)), 0.035);
            s.Bar((-0.7, 0.1), (0.7, 0.1), 0.04);
        });
        // A storm drain's mouth set in its own brick ring: the voussoirs stepping round it, a few fallen from the crown,
        // the bars rusted thin and one wrenched out, and the slime hanging off the sill.
        Add("portal", s =>
        {
            s.Density = 120;
            for (var heading = 0.0; heading < 360; heading += 11.25)
            {
                if (heading is > 70 and < 130 && s.Chance(0.3))
                    continue;
                var depth = s.Between(0.14, 0.24);
                s.At(Point.Polar(heading + s.Jitter(0.8), 0.56 + depth / 2), () => s.Box(-depth / 2, -0.062, depth, 0.124, 0.01), heading + s.Jitter(2));
            }
            s.Ring(default, 0.52, 0.05);
            for (var x = -0.4; x < 0.45; x += 0.13)
            {
                var reach = Math.Sqrt(0.27 - x * x);
                if (x is > 0.1 and < 0.25)
                {
                    s.Limb([(x, -reach), (x + 0.03, -reach * 0.3), (x + 0.2, -reach * 0.05)], 0.03, 0.022);
                    continue;
                }
                s.Limb([(x, -reach), (x + s.Jitter(0.02), 0), (x, reach)], 0.034, s.Between(0.02, 0.032), 0.034);
            }
            s.Bar((-0.52, 0.04), (0.52, -0.02), 0.04);
            s.Box(-0.8, -0.86, 1.6, 0.1, 0.02);
            Slime(s, (-0.55, -0.78), (0.55, -0.78), 0.2);
        });
        // A round mouth the roof has sat down on: its ring cracked through at the crown, the bars bent out and some gone.
        Add("gape", s =>
        {
            s.Density = 120;
            s.Stroke(Lines.Arc(default, 0.66, 0.62, 118, 402), 0.22, 0.18, 0.24);
            s.At((-0.4, 0.52), () => s.Worn([(-0.14, -0.1), (-0.12, 0.12), (0.16, 0.1), (0.1, -0.08)], 0.01, 0.05), 38);
            for (var x = -0.48; x < 0.5; x += 0.16)
            {
                if (s.Chance(0.25))
                    continue;
                var reach = Math.Sqrt(0.34 - x * x);
                var bend = x < 0 ? s.Between(0.05, 0.2) : s.Jitter(0.04);
                s.Limb([(x, -reach), (x + s.Jitter(0.02), 0), (x - bend, reach * s.Between(0.4, 0.95))], 0.035, 0.03);
            }
            s.Bar((-0.6, -0.05), (0.62, 0.08), 0.04);
            Slime(s, (-0.45, -0.58), (0.45, -0.58), 0.22);
        });
        // A flap valve on a culvert's end: the arch of its mouth, and the iron flap hung askew from the one hinge left.
        Add("flap", s =>
        {
            s.Density = 110;
            s.Stroke(Lines.Arc((0, -0.42), 0.62, 0.76, -8, 188), 0.2, 0.26, 0.2);
            s.Bar((-0.68, -0.5), (0.68, -0.48), 0.08);
            s.Disc((0, 0.36), 0.07);
            s.At((0, 0.36), () =>
            {
                s.Worn([(-0.52, 0), (0.52, 0), (0.5, -0.55), (0.32, -0.7), (-0.3, -0.72), (-0.5, -0.58)], 0.012, 0.06);
                s.Cut(() => s.Rivets((-0.4, -0.08), (0.4, -0.08), 0.016, 0.1));
                s.Bar((-0.05, 0), (-0.05, -0.66), 0.05);
            }, 16, 0.7);
            Slime(s, (-0.5, -0.52), (0.5, -0.52), 0.16);
        });
        // A ram on a rod, wound up by the rack on the rod's side and dropped on its shoe: a collar where the rod meets
        // the ram and more along the rod, straps standing proud of the ram's plates, and the shoe wider than the ram and
        // broken into uneven spikes. The rod and the ram both hurt.
        Add("sluice", s =>
        {
            s.Density = 130;
            s.Worn([(-0.15, 0.1), (-0.15, 1.02), (-0.08, 1.16), (-0.065, 1.16), (-0.065, 3.1), (0.065, 3.1), (0.065, 1.16),
                (0.08, 1.16), (0.15, 1.02), (0.15, 0.1)], 0.006, 0.1);
            s.Solid();
            Shoe(s);
            s.Worn([(-0.2, 0.6), (-0.19, 0.7), (0.19, 0.7), (0.2, 0.6)], 0.006, 0.05);
            s.Twice(() => s.Disc((0.2, 0.65), 0.028));
            s.Worn([(-0.17, 1.13), (-0.15, 1.27), (0.15, 1.27), (0.17, 1.13)], 0.006, 0.05);
            s.Twice(() => s.Rivets((0.12, 1.2), (0.12, 1.2), 0.02));
            foreach (var y in SluiceCollars)
                s.Box(-0.11, y - 0.04, 0.22, 0.08, 0.02);
            for (var y = 1.35; y < 3.05; y += 0.085)
                s.Polygon((0.06, y), (0.12, y + 0.015), (0.12, y + 0.035), (0.06, y + 0.05));
            s.Twice(() => s.Rivets((0.11, 0.2), (0.11, 1.0), 0.018, 0.14));
        });
        // The gate's ram and rod, scalded where the sludge has eaten the tar. The heat is in the jaws, not the casing:
        // the spikes glow and the shoe they stand in smoulders, the ram's plates only catch a dull line at their lower
        // edges, and the rod stays black iron, so that the gate keeps its dark mass and its plates.
        Add("sluice-heat", s =>
        {
            s.Density = 130;
            s.Ink(opacity: 0.07);
            s.At((0, 0.3), () => s.At((0, -0.3), () => Shoe(s)), 0, 0.8);
            s.Ink(opacity: 0.4);
            s.Worn([(-0.17, 0.13), (-0.17, 0.2), (0.17, 0.2), (0.17, 0.13)], 0.004, 0.04);
            s.Twice(() => s.Worn([(0.13, 0.2), (0.165, 0.2), (0.165, 0.36), (0.12, 0.42)], 0.004, 0.04));
            s.Ink();
            s.At((0, 0.3), () => s.At((0, -0.3), () => Shoe(s, spikesOnly: true)), 0, 0.8);
            s.Cut(() =>
            {
                s.Stroke([(-0.14, 0.32), (0.14, 0.33)], 0.014);
                for (var x = -0.1; x < 0.11; x += 0.1)
                    s.Disc((x, 0.39), 0.012);
            });
            HeatedPlate(s, 0.16, 0.5, 0.3, 0.04, 0.05);
        });
        // The weight scalded through under its hoops, which stay dark: its teeth hot, its foot lit from below, and the heat
        // dying out up its flanks within a hand's breadth, so the casing above the teeth stays black iron.
        Add("sluice-weight-heat", s =>
        {
            s.Density = 130;
            for (var x = -0.15; x < 0.16; x += 0.05)
                s.Polygon((x - 0.016, 0.14), (x + 0.016, 0.14), (x + 0.003, -0.04), (x - 0.003, -0.04));
            s.Ink(opacity: 0.55);
            s.Worn([(-0.15, 0.14), (-0.15, 0.21), (0.15, 0.21), (0.15, 0.14)], 0.004, 0.04);
            double[] bands = [0.22, 0.34, 0.58, 0.84];
            for (var band = 0; band + 1 < bands.Length; band++)
            {
                var (foot, head) = (bands[band] + 0.025, bands[band + 1] - 0.025);
                s.Ink(opacity: 0.26 - band * 0.12);
                s.Twice(() => s.Worn([(0.075, foot), (0.115, foot), (0.11, head), (0.075, head)], 0.004, 0.04));
                s.Ink(opacity: 0.04 - band * 0.015);
                s.Worn([(-0.075, foot), (0.075, foot), (0.075, foot + (head - foot) * 0.45), (-0.075, foot + (head - foot) * 0.45)], 0.006, 0.05);
            }
            s.Cut(() =>
            {
                for (var pock = s.Count(5, 8); pock > 0; pock--)
                    s.Disc((s.Jitter(0.09), s.Between(0.24, 0.8)), s.Between(0.008, 0.016));
            });
        });
        // The iron guides the gate rides in, fixed to the floor and the roof and tied across where they would spread.
        Add("sluice-guides", s =>
        {
            s.Density = 110;
            s.Twice(() =>
            {
                s.Stroke([(0.27, -0.15), (0.27, 3.3)], 0.05);
                s.Box(0.22, -0.15, 0.12, 0.1, 0.02);
                s.Rivets((0.27, 0.3), (0.27, 3.2), 0.014, 0.45);
            });
            foreach (var y in new[] { 1.9, 2.9 })
                s.Bar((-0.3, y), (0.3, y), 0.035);
        });
        // The piers that carry the vaults, seen close: a whole one on its plinth with the springers of both arches; one
        // whose middle has fallen, leaving a stump in its own rubble and a stub hung from the roof; and one with an iron
        // bracket still carrying the mains across it. Two more: one split and strapped with iron, a chain left hanging
        // from its band, and one with a drain run down its face and step irons up to a gallery long gone. The last stood
        // at a sluice chamber: its bracket has given way and dropped the main into the silt beside the penstock.
        AddKinds("pier", 6, (s, kind) =>
        {
            s.Density = 110;
            s.Settle();
            var (foot, head) = kind == 1 ? (0.0, s.Between(0.6, 0.8)) : (0.0, 3.4);
            PierShaft(s, foot, head, kind == 1);
            s.Weathered([(-0.5, -0.1), (-0.5, 0.2), (-0.38, 0.32), (0.38, 0.32), (0.5, 0.2), (0.5, -0.1)], 0.014, 0.03);
            if (kind == 1)
            {
                s.Rubble((0.62, 0), 1.1, 0.36);
                s.Rubble((-0.5, 0), 0.6, 0.2);
                var hang = s.Between(1.2, 1.35);
                PierShaft(s, hang, 3.4, true, downward: true);
                for (var strand = s.Count(5, 8); strand > 0; strand--)
                {
                    var x = s.Jitter(0.28);
                    s.Trailer((x, hang + 0.75 * (x + 0.34) + 0.1), s.Between(0.3, 0.7), 0.035);
                }
            }
            if (kind != 1)
            {
                s.Twice(() =>
                {
                    s.Stroke(Lines.Arc((1.2, 1.2), 0.86, 0.8, 96, 180), 0.22, 0.25, 0.3);
                    s.Worn([(0.3, 1.08), (0.48, 1.08), (0.48, 1.28), (0.3, 1.28)], 0.01, 0.04);
                });
            }
            if (kind == 2)
            {
                s.Polygon((0.3, 0.78), (0.3, 0.96), (0.86, 0.96), (0.86, 0.89), (0.46, 0.62));
                s.Pipe([(-1.3, 1.04), (1.5, 1.04)], 0.17);
                s.Pipe([(-1.3, 0.78), (-0.5, 0.78), (-0.5, 0.26), (-1, 0.26)], 0.1);
                s.Wheel((-0.5, 0.52), 0.13, 5, 0.2);
                // The main comes in lengths: a flange at each joint, bolted, and a valve on a stub where a branch went off.
                foreach (var x in new[] { -1.05, -0.12, 0.78, 1.32 })
                {
                    s.Box(x - 0.035, 0.89, 0.07, 0.3, 0.012);
                    s.Cut(() => s.Rivets((x, 0.93), (x, 1.15), 0.012, 0.07));
                }
                foreach (var y in new[] { 0.7, 0.4 })
                    s.Box(-0.62, y, 0.24, 0.05, 0.01);
                s.Pipe([(1.05, 1.12), (1.05, 1.36)], 0.06);
                s.Box(0.96, 1.34, 0.18, 0.04, 0.008);
                s.Wheel((1.05, 1.46), 0.13, 5, 0.18);
                Slime(s, (-1.2, 0.94), (1.4, 0.94), 0.2);
            }
            else if (kind == 0)
            {
                // A niche for a lamp long gone, and the ring it hung from.
                s.Cut(() => s.Arch((0, 0.5), 0.26, 0.4));
                s.Ring((0.38, 0.72), 0.045, 0.016);
            }
            else if (kind == 3)
            {
                s.Cut(() => s.Limb([(0.05, 3.3), (-0.06, 2.6), (0.08, 2.0), (-0.02, 1.5)], 0.05, 0.02));
                // Where the split opened, the brick either side of it has spalled and shed: bites out of both arrises,
                // and a course gone from one side of the foot.
                s.Cut(() =>
                {
                    foreach (var (x, y, deep, high) in new[] { (0.36, 2.62, -0.12, 0.3), (-0.36, 1.86, 0.1, 0.22), (0.36, 1.1, -0.08, 0.18), (-0.36, 0.62, 0.14, 0.12) })
                        s.Worn([(x, y), (x + deep, y + high * 0.3), (x + deep * 0.7, y + high * 0.7), (x, y + high)], 0.006, 0.04);
                });
                // The straps were drawn tight over the bulge, so each has kinked and sits out of level.
                foreach (var (y, tilt) in new[] { (2.2, 0.05), (1.4, -0.04) })
                {
                    s.Worn([(-0.4, y - tilt), (0.02, y + 0.012), (0.4, y + tilt), (0.4, y + tilt + 0.09), (0.02, y + 0.1), (-0.4, y - tilt + 0.09)], 0.004, 0.03);
                    s.Cut(() => s.Rivets((-0.3, y - tilt * 0.75 + 0.045), (0.3, y + tilt * 0.75 + 0.045), 0.015, 0.12));
                }
                s.Rubble((-0.52, 0), 0.5, 0.14);
                s.Chain((0.36, 1.44), (0.42, 0.6), 0.03);
                s.Box(0.37, 0.44, 0.1, 0.16, 0.02);
            }
            else if (kind == 4)
            {
                s.Pipe([(-0.42, 3.4), (-0.42, 0.5), (-0.7, 0.32)], 0.12);
                for (var y = 0.6; y < 2.8; y += 0.3)
                    s.Stroke([(0.36, y), (0.5, y), (0.5, y + 0.06)], 0.03);
                s.Box(-0.5, 2.9, 1.0, 0.08, 0.01);
                s.Bar((0.5, 2.94), (0.9, 2.8), 0.05);
                Slime(s, (-0.38, 2.86), (0.38, 2.86), 0.25);
            }
            else if (kind == 5)
            {
                // The bracket torn down at one corner, and the main fallen from it, its far end broken in the silt.
                s.Polygon((0.3, 0.8), (0.3, 0.96), (0.62, 0.86), (0.74, 0.7), (0.46, 0.64));
                s.Pipe([(0.42, 0.92), (1.05, 0.5), (1.55, 0.12)], 0.17);
                s.Weathered([(1.44, 0.0), (1.72, 0.0), (1.76, 0.16), (1.62, 0.34), (1.46, 0.26)], 0.02, 0.04);
                s.Rubble((1.7, 0), 0.7, 0.2);
                // What drips runs out of the broken end and off the bracket's torn corner, and nowhere else.
                foreach (var (x, y, length) in new[] { (1.58, 0.1, 0.06), (0.72, 0.68, 0.22), (0.66, 0.68, 0.09) })
                    s.Limb([(x, y), (x + s.Jitter(0.01), y - length)], 0.035, 0.012, 0.02);
                // The penstock the pier stood over: its guides, the gate half raised and bent, the spindle and its wheel.
                s.Bar((-1.02, 0.0), (-1.0, 1.62), 0.07);
                s.Bar((-0.62, 0.0), (-0.6, 1.58), 0.07);
                s.Weathered([(-0.98, 0.42), (-0.64, 0.42), (-0.62, 1.12), (-0.8, 1.2), (-0.97, 1.1)], 0.02, 0.05);
                s.Box(-1.08, 1.58, 0.54, 0.08, 0.01);
                s.Bar((-0.81, 1.2), (-0.8, 2.02), 0.035);
                s.Wheel((-0.8, 2.02), 0.22, 6, 0.14);
                s.Rubble((-0.8, 0), 0.6, 0.16);
            }
        });
        // Slime off a roof's lip: a sagging skin of it with moss caught in it, run down into drips that bunch where the
        // joints leak and leave dry gaps between, no two the same length.
        Add("slime", 3, s =>
        {
            s.Settle();
            List<Point> skin = [(-0.42, 0.06)];
            for (var x = -0.4; x < 0.4; x += s.Between(0.05, 0.11))
                skin.Add((x, 0.02 - s.Between(0, 0.035) - 0.03 * Math.Sin((x + 0.4) * Math.PI / 0.8)));
            skin.Add((0.42, 0.06));
            s.Worn([.. skin], 0.006, 0.05);
            var x0 = -0.38;
            while (x0 < 0.38)
            {
                var bunch = s.Chance(0.3);
                Point top = (x0, -0.03 * Math.Sin((x0 + 0.4) * Math.PI / 0.8));
                if (!s.Chance(0.2))
                {
                    var tip = top - (s.Jitter(0.012), 0.35 * Math.Pow(s.Between(0.1, 1), bunch ? 1.6 : 2.6) + 0.02);
                    var width = s.Between(0.03, 0.06);
                    s.Limb([top, tip], width, width * 0.26, width * 0.15, width * 0.34);
                }
                if (s.Chance(0.12))
                    s.Blob(top + (-0.03, 0.01), top + (0.03, 0.01), top + (0.02, -0.05), top + (-0.01, -0.07));
                x0 += bunch ? s.Between(0.02, 0.045) : s.Between(0.05, 0.12);
            }
        });
        // What hangs off a lip where the wet gathers: a ragged skin of scale, the water running off only at a joint or
        // two and the low point, rust flaking between, and now a rag caught on a nail or roots come through.
        AddKinds("seep", 3, (s, kind) =>
        {
            s.Settle();
            List<Point> skin = [(-0.45, 0.05)];
            for (var x = -0.42; x < 0.42; x += s.Between(0.04, 0.13))
                skin.Add((x, 0.015 - s.Between(0, kind == 1 ? 0.06 : 0.03)));
            skin.Add((0.45, 0.05));
            s.Worn([.. skin], 0.008, 0.06);
            // Where the water goes: one or two joints and the lip's low point, each a cluster of unequal runs.
            var joints = new List<double> { s.Between(-0.3, 0.3) };
            for (var more = s.Count(0, 2); more > 0; more--)
                joints.Add(s.Between(-0.38, 0.38));
            foreach (var joint in joints)
                for (var run = s.Count(1, 3); run > 0; run--)
                {
                    Point top = (joint + s.Jitter(0.035), 0);
                    var width = s.Between(0.025, 0.055);
                    var length = s.Chance(0.35) ? s.Between(0.22, 0.42) : s.Between(0.05, 0.16);
                    s.Limb([top, top - (s.Jitter(0.015), length)], width, width * 0.3, width * 0.15, width * 0.38);
                }
            // Rust come away in flakes, hanging by a corner.
            for (var flake = s.Count(1, 4); flake > 0; flake--)
            {
                var x = s.Between(-0.4, 0.4);
                var (w, h) = (s.Between(0.025, 0.06), s.Between(0.03, 0.08));
                s.Blob((x - w / 2, 0.005), (x + w / 2, 0.005), (x + w * 0.3 + s.Jitter(0.01), -h), (x - w * 0.4, -h * s.Between(0.5, 0.9)));
            }
            if (kind == 0)
            {
                // A rag caught on the lip, torn into tails.
                var x = s.Between(-0.25, 0.25);
                s.Blob((x - 0.07, 0.01), (x + 0.06, 0.01), (x + 0.05, -0.09), (x - 0.06, -0.11));
                for (var tail = s.Count(2, 3); tail > 0; tail--)
                {
                    Point from = (x + s.Between(-0.05, 0.04), -0.08);
                    s.Limb([from, from + (s.Jitter(0.03), -s.Between(0.1, 0.24))], 0.03, 0.012);
                }
            }
            else
            {
                // Roots down through the joints, thin and bending.
                for (var root = s.Count(1, kind == 2 ? 3 : 1); root > 0; root--)
                {
                    var x = s.Between(-0.4, 0.4);
                    var length = s.Between(0.2, 0.5);
                    var lean = s.Jitter(0.08);
                    s.Limb([(x, 0), (x + lean * 0.4, -length * 0.4), (x + lean, -length * 0.75), (x + lean * 1.3 + s.Jitter(0.03), -length)],
                        0.018, 0.012, 0.007, 0.003);
                }
            }
        });
        Add("ladder", s => s.Ladder((0, -0.3), (0, 3.5), 0.28));
        // An iron ladder down from a manhole that has rusted where the wet runs: its stiles blistered, bellied and
        // eaten thin, held to the wall on bent brackets, some rungs bent down under old weight, some snapped to stubs
        // and some gone, the lowest lengths lost in the silt.
        Add("ladder-rust", s =>
        {
            s.Settle();
            s.Density = 160;
            var (foot, top, half) = (-0.3, 3.5, 0.14);
            foreach (var side in new[] { -1, 1 })
            {
                // Each stile wanders a little off true and thins where the rust has eaten it.
                var line = new List<Point>();
                for (var y = foot; y <= top + 0.01; y += 0.25)
                    line.Add((side * half + s.Jitter(0.012) + side * 0.02 * Math.Sin(y * 1.3), y));
                s.Stroke([.. line], 0.05, 0.042, 0.05, 0.034, 0.048, 0.04, 0.05);
                for (var blister = s.Count(4, 7); blister > 0; blister--)
                {
                    var y = s.Between(foot + 0.2, top - 0.1);
                    var x = side * half + side * 0.025;
                    s.Blob((x, y - 0.05), (x + side * 0.025, y - 0.01), (x + side * 0.02, y + 0.04), (x - side * 0.01, y + 0.05));
                }
                // Flakes hanging from it.
                for (var flake = s.Count(1, 3); flake > 0; flake--)
                    s.Blade((side * half, s.Between(foot + 0.3, top - 0.3)), -90 + s.Jitter(15), s.Between(0.05, 0.12), 0.02);
            }
            // Brackets to the wall, one bent out of true.
            foreach (var y in new[] { 0.9, 2.4 })
                s.Twice(() => s.Bar((half, y), (half + 0.09, y + s.Jitter(0.04)), 0.03));
            for (var y = foot + 0.25; y < top - 0.05; y += s.Between(0.21, 0.27))
            {
                var roll = s.Between(0, 1);
                if (roll < 0.18)
                    continue;
                if (roll < 0.32)
                {
                    // Snapped: a stub from one stile, hanging down.
                    var side = s.Chance(0.5) ? -1 : 1;
                    s.Bar((side * half, y), (side * (half - s.Between(0.05, 0.1)), y - s.Between(0.02, 0.06)), 0.024);
                    continue;
                }
                var sag = roll < 0.5 ? s.Between(0.03, 0.06) : s.Jitter(0.008);
                s.Stroke([(-half, y + s.Jitter(0.01)), (0, y - sag), (half, y + s.Jitter(0.01))], 0.03, 0.022, 0.028);
            }
            // Where it stands in the silt, the mud heaped round its feet.
            s.Blob((-0.3, foot - 0.05), (-0.22, foot + 0.08), (-0.05, foot + 0.04), (0.1, foot + 0.1), (0.28, foot + 0.03), (0.3, foot - 0.05));
        });
        // A caged ladder up a shaft, wrenched when the vault settled: its stiles kinked a third of the way up, the
        // hoops round its head sprung, one torn loose and hanging by a strap, the rungs at the kink gone.
        Add("ladder-caged", s =>
        {
            s.Settle();
            s.Density = 160;
            var (foot, top, half, kink) = (-0.3, 3.5, 0.14, 1.2);
            double Lean(double y) => y < kink ? 0 : (y - kink) * 0.07 + 0.03 * Math.Sin((y - kink) * 2.2);
            foreach (var side in new[] { -1, 1 })
            {
                var line = new List<Point>();
                for (var y = foot; y <= top + 0.01; y += 0.2)
                    line.Add((side * half + Lean(y) + s.Jitter(0.008), y));
                s.Stroke([.. line], 0.048, 0.044, 0.036, 0.046, 0.04, 0.044);
            }
            for (var y = foot + 0.22; y < top - 0.05; y += s.Between(0.22, 0.26))
            {
                if (Math.Abs(y - kink) < 0.3 || s.Chance(0.1))
                    continue;
                var x = Lean(y);
                s.Stroke([(x - half, y + s.Jitter(0.01)), (x, y - (s.Chance(0.25) ? s.Between(0.03, 0.05) : 0)), (x + half, y + s.Jitter(0.01))], 0.028, 0.022, 0.028);
            }
            // The hoops round the head, each a little out of round, the second sprung open.
            var hoops = new[] { 2.0, 2.45, 2.9, 3.35 };
            for (var i = 0; i < hoops.Length; i++)
            {
                var y = hoops[i];
                var x = Lean(y);
                var reach = 0.34 + s.Jitter(0.03);
                var open = i == 1 ? 0.55 : 1;
                var arc = new List<Point>();
                for (var t = 0.0; t <= open + 1e-6; t += 0.1)
                {
                    var angle = Math.PI * t;
                    arc.Add((x - half * Math.Cos(angle) * 1.1, y - 0.02 + reach * Math.Sin(angle) * 0.3 + s.Jitter(0.006)));
                }
                s.Stroke([.. arc], 0.026, 0.022, 0.026);
            }
            // The straps down the cage, one broken off short.
            foreach (var (dx, upper) in new[] { (-0.22, 3.35), (0.22, 2.6), (0.0, 3.35) })
                s.Bar((Lean(2.0) + dx * 0.9, 2.0), (Lean(upper) + dx, upper), 0.02);
            // The hoop torn loose, hanging from a strap by one end.
            s.Stroke([(Lean(1.55) + 0.24, 1.78), (Lean(1.55) + 0.31, 1.55), (Lean(1.55) + 0.26, 1.36), (Lean(1.55) + 0.12, 1.3)], 0.022, 0.02);
            s.Blob((-0.3, foot - 0.05), (-0.2, foot + 0.06), (0.02, foot + 0.09), (0.26, foot + 0.04), (0.3, foot - 0.05));
        });
        // The flood gate of an old side channel, wound shut and never opened since: a brick plinth gone at its corners,
        // the guides leaning, the gate's foot sheared and its slab cracked across, the rack up through a crosshead to
        // a great handwheel with a spoke missing, and a chain slack from the crosshead to a ring in the wall.
        Add("floodgate", s =>
        {
            s.Settle();
            s.Density = 120;
            s.Weathered([(-0.8, -0.05), (-0.78, 0.2), (-0.6, 0.3), (0.55, 0.3), (0.72, 0.22), (0.8, -0.05)], 0.02, 0.05);
            for (var x = -0.7; x < 0.7; x += 0.2)
                if (s.Chance(0.5))
                    s.Cut(() => s.Box(x, 0.16 + s.Jitter(0.02), 0.015, 0.1));
            s.Bar((-0.5, 0.3), (-0.53, 1.9), 0.09);
            s.Bar((0.5, 0.3), (0.55, 1.86), 0.09);
            s.Weathered([(-0.46, 0.38), (-0.1, 0.33), (0.2, 0.41), (0.47, 0.36), (0.48, 1.3), (-0.47, 1.32)], 0.02, 0.05);
            s.Cut(() => s.Limb([(-0.45, 0.86), (-0.1, 0.8), (0.12, 0.9), (0.46, 0.84)], 0.02, 0.012));
            s.Weathered([(-0.64, 1.84), (0.66, 1.8), (0.66, 1.96), (-0.64, 1.98)], 0.01, 0.03);
            s.Bar((0.02, 1.3), (0.02, 2.5), 0.06);
            for (var y = 1.4; y < 2.45; y += 0.08)
                s.Bar((0.05, y), (0.09, y + 0.02), 0.025);
            // The handwheel, turned a little off square to the eye, a spoke gone.
            s.Ring((0.02, 2.55), 0.42, 0.05);
            for (var spoke = 0; spoke < 6; spoke++)
            {
                if (spoke == 4)
                    continue;
                var angle = spoke * Math.PI / 3 + 0.3;
                s.Bar((0.02, 2.55), (0.02 + 0.4 * Math.Cos(angle), 2.55 + 0.4 * Math.Sin(angle)), 0.035);
            }
            s.Disc((0.02, 2.55), 0.07);
            s.Chain((0.62, 1.9), (1.15, 1.5), 0.12);
            s.Ring((1.17, 1.48), 0.04, 0.015);
            s.Rubble((-0.75, 0), 0.6, 0.16);
        });
        Add("litter", 3, s =>
        {
            s.Rubble(default, 0.7, 0.12);
            s.At((s.Jitter(0.2), 0.04), () =>
                s.Stroke(Lines.Divided([(0, 0), (0, 0.26)], 0.02), 0.075, 0.075, 0.075, 0.028, 0.03), s.Jitter(60));
            s.Ring((s.Jitter(0.3), 0.06), 0.1, 0.05);
        });
        // Where the rats sleep: rags and paper dragged into a heap against the wall, a tin, a crust, a gnawed bone.
        Add("nest", 2, s =>
        {
            s.Density = 200;
            s.Blob((-0.7, -0.05), (-0.55, 0.16), (-0.2, 0.28), (0.25, 0.24), (0.6, 0.12), (0.72, -0.05));
            for (var x = -0.6; x < 0.62; x += s.Between(0.06, 0.14))
                s.Blade((x, 0.12 + 0.1 * (1 - Math.Abs(x))), 90 + s.Jitter(70), s.Between(0.08, 0.2), s.Between(0.02, 0.05),
                    s.Jitter(90));
            s.At((s.Between(0.3, 0.5), 0.2), () => s.Box(-0.06, 0, 0.12, 0.14, 0.01), s.Jitter(70) + 90);
            s.Limb([(-0.45, 0.14), (-0.3, 0.24)], 0.03);
            s.Disc((-0.45, 0.14), 0.024);
            s.Disc((-0.3, 0.24), 0.024);
            s.At((s.Jitter(0.3), 0.22), () => s.Worn([(-0.12, 0), (-0.14, 0.08), (0.1, 0.1), (0.14, 0.02)], 0.01), s.Jitter(25));
        });
        Add("boiler", s =>
        {
            s.Box(-0.42, 0.1, 0.84, 1.35, 0.22);
            s.Solid();
            s.Cut(() => s.Panes((0, 0.45), 0.36, 0.18, 5, 1, 0.035));
            s.Twice(() => s.Stroke([(0.3, 0.2), (0.38, -0.1)], 0.1, 0.06));
            s.Pipe([(0.1, 1.4), (0.1, 1.75), (0.8, 1.75), (0.8, 3.2)], 0.12);
            s.Pipe([(-0.4, 1), (-0.65, 1), (-0.65, -0.1)], 0.06);
            s.Ring((-0.2, 1.55), 0.07, 0.025);
        });
        // The pump room's receiver: a riveted vessel on splayed legs, domed at both ends, with its gauge, its safety
        // valve and a burst seam lashed with wire.
        Add("receiver", s =>
        {
            s.Density = 130;
            s.Barrel((0, 0.35), 0.7, 1.2, 1.12);
            s.Oval((0, 1.55), 0.36, 0.2);
            s.Oval((0, 0.36), 0.36, 0.16);
            // Its belts: a flanged seam round the middle and one at each dome, standing proud of the shell.
            foreach (var (y, reach) in new[] { (0.52, 0.4), (0.98, 0.44), (1.45, 0.41) })
                s.Worn([(-reach, y - 0.035), (reach, y - 0.03 + s.Jitter(0.01)), (reach + 0.01, y + 0.035), (-reach - 0.01, y + 0.03)], 0.006, 0.03);
            s.Twice(() => s.Stroke([(0.22, 0.35), (0.36, -0.05)], 0.07, 0.05));
            s.Twice(() => s.Box(0.3, -0.08, 0.14, 0.04, 0.01));
            // Rust has eaten bites out of its shell low down and at one shoulder.
            s.Cut(() =>
            {
                s.Blob((0.31, 0.62), (0.37, 0.66), (0.4, 0.74), (0.36, 0.8), (0.33, 0.72));
                s.Blob((-0.38, 0.7), (-0.33, 0.74), (-0.34, 0.82), (-0.4, 0.84));
                s.Blob((0.26, 1.52), (0.33, 1.55), (0.31, 1.62), (0.24, 1.6));
                s.Blob((-0.12, 0.37), (-0.04, 0.36), (-0.06, 0.41));
            });
            s.Score(() =>
            {
                s.Rivets((-0.34, 0.52), (0.34, 0.52), 0.014, 0.075);
                s.Rivets((-0.36, 0.98), (0.36, 0.98), 0.014, 0.075);
                s.Rivets((-0.33, 1.45), (0.33, 1.45), 0.014, 0.075);
                for (var y = 0.62; y < 1.4; y += 0.09)
                    s.Disc((-0.27, y + s.Jitter(0.01)), 0.013);
                // The manway: an oval door with its bolt ring, and its dog bar across.
                s.Ring((0.08, 0.76), 0.15, 0.02);
                for (var heading = 0.0; heading < 360; heading += 45)
                    s.Disc((0.08, 0.76) + Point.Polar(heading, 0.19), 0.014);
                s.Stroke([(-0.34, 1.3), (-0.2, 1.18), (-0.26, 1.05), (-0.12, 1.02)], 0.018);
            }, 0.55);
            s.Bar((-0.06, 0.76), (0.22, 0.76), 0.035);
            s.Disc((0.08, 0.76), 0.035);
            // The safety valve and its lever and weight, and the stop valve's hand wheel on the outlet.
            s.Bar((0, 1.7), (0, 1.95), 0.06);
            s.Polygon((-0.07, 1.95), (0.07, 1.95), (0.05, 2.05), (-0.05, 2.05));
            s.Bar((0.05, 2.0), (0.34, 2.1), 0.022);
            s.Box(0.3, 2.02, 0.08, 0.1, 0.01);
            s.Pipe([(-0.36, 1.3), (-0.7, 1.3), (-0.7, 3.2)], 0.09);
            s.Box(-0.56, 1.2, 0.05, 0.2);
            s.Box(-0.78, 1.85, 0.16, 0.05);
            s.Bar((-0.7, 1.88), (-0.7, 2.02), 0.03);
            s.Wheel((-0.7, 2.04), 0.14, 5, 0.022);
            // The gauge on its siphon, its glass gone.
            s.Bar((0.36, 1.1), (0.5, 1.1), 0.03);
            s.Bar((0.5, 1.1), (0.5, 1.2), 0.025);
            s.Ring((0.5, 1.3), 0.09, 0.03);
            s.Bar((0.5, 1.3), (0.56, 1.36), 0.015);
            // And the drain cock below, weeping.
            s.Bar((0.1, 0.22), (0.1, 0.08), 0.04);
            s.Bar((0.04, 0.1), (0.18, 0.1), 0.025);
            s.Solid();
        });
        Add("armchair", s =>
        {
            s.Limb([(0.3, 0.25), (0.36, 0.6), (0.44, 0.85)], 0.22, 0.18);
            s.Box(-0.36, 0.1, 0.72, 0.32, 0.06);
            s.Limb([(-0.3, 0.5), (0.3, 0.48)], 0.17, 0.12);
            s.Solid();
            s.Twice(() => s.Stroke([(0.28, 0.12), (0.32, -0.03)], 0.06, 0.03));
        });
        Add("table", s =>
        {
            s.Plank((-0.65, 0.55), (0.65, 0.55), 0.08);
            s.Solid();
            s.Twice(() => s.Stroke(Lines.Divided([(0.52, 0.55), (0.54, -0.05)], 0.03), 0.06, 0.04, 0.07, 0.035, 0.03));
            s.Oval((-0.2, 0.67), 0.1, 0.085);
            s.Blade((-0.26, 0.65), 150, 0.16, 0.04, -50);
            s.Ring((-0.09, 0.69), 0.05, 0.014);
            s.Box(0.15, 0.58, 0.3, 0.22, 0.05);
            s.Bar((0.4, 0.8), (0.55, 1.1), 0.008);
        });
        // Where someone slept: a door laid over two piles of brick, a blanket heaped on it and a rolled coat for a
        // pillow, boots underneath, and a bottle with a candle stub on the end brick.
        Add("cot", s =>
        {
            s.Density = 200;
            s.Twice(() =>
            {
                for (var course = 0; course < 3; course++)
                    s.At((0.52 + s.Jitter(0.02), 0.04 + course * 0.08), () => s.Worn([(-0.11, 0), (0.11, 0), (0.1, 0.075), (-0.1, 0.075)],
                        0.004, 0.03), s.Jitter(4));
            });
            s.Worn([(-0.72, 0.26), (0.72, 0.27), (0.72, 0.32), (-0.72, 0.31)], 0.004, 0.05);
            s.Blob((-0.62, 0.3), (-0.55, 0.42), (-0.2, 0.47), (0.15, 0.41), (0.4, 0.45), (0.66, 0.36), (0.68, 0.3));
            s.Blade((0.6, 0.32), -80, 0.2, 0.1, 20);
            s.Blob((-0.7, 0.31), (-0.68, 0.46), (-0.5, 0.5), (-0.44, 0.34));
            s.Score(() =>
            {
                s.Stroke([(-0.4, 0.4), (-0.1, 0.44), (0.2, 0.39)], 0.012);
                s.Stroke([(0.3, 0.42), (0.55, 0.36)], 0.01);
            }, 0.2);
            foreach (var x in new[] { -0.2, -0.05 })
                s.At((x, 0), () => s.Worn([(-0.03, 0), (-0.03, 0.16), (0.03, 0.16), (0.04, 0.04), (0.1, 0.03), (0.1, 0)], 0.003, 0.02),
                    s.Jitter(6));
            s.Worn([(0.66, 0.28), (0.66, 0.4), (0.68, 0.44), (0.68, 0.5), (0.7, 0.5), (0.7, 0.44), (0.72, 0.4), (0.72, 0.28)], 0.002, 0.02);
            s.Bar((0.69, 0.5), (0.69, 0.55), 0.014);
        });
        // Where someone sleeps off the wet floor: a sack hammock slung between a cut-off standpipe and an iron stake
        // driven into the brick, a blanket half off it and trailing, boots set under it on a plank, and a candle stub in
        // a bottle on a crate at its head.
        Add("hammock", s =>
        {
            s.Density = 200;
            // The head post is a length of old joist, leaning, split at its top where the sling is lashed, and
            // propped with a brick at its foot.
            s.Worn([(-0.8, 0), (-0.74, 0.62), (-0.7, 0.8), (-0.73, 0.9), (-0.68, 0.86), (-0.64, 0.92), (-0.6, 0.8), (-0.63, 0.6),
                (-0.66, 0)], 0.006, 0.03);
            s.Bar((-0.82, 0.52), (-0.62, 0.56), 0.035);
            s.Worn([(-0.86, 0), (-0.87, 0.07), (-0.78, 0.08), (-0.77, 0)], 0.004, 0.02);
            s.Limb([(0.7, 0), (0.72, 0.5), (0.75, 0.82)], 0.05, 0.035);
            s.Bar((0.7, 0.8), (0.8, 0.86), 0.025);
            var sling = Lines.Hanging((-0.6, 0.72), (0.62, 0.7), 0.26);
            s.Stroke(sling, 0.05, 0.12, 0.16, 0.12, 0.05);
            s.Bar((-0.72, 0.82), (-0.6, 0.72), 0.018);
            s.Bar((0.74, 0.8), (0.62, 0.7), 0.018);
            s.Blob((-0.3, 0.5), (-0.2, 0.62), (0.05, 0.6), (0.28, 0.55), (0.36, 0.5), (0.3, 0.42), (-0.1, 0.4));
            s.Blob((0.22, 0.48), (0.34, 0.5), (0.42, 0.36), (0.4, 0.14), (0.3, 0.12), (0.3, 0.32));
            s.Score(() =>
            {
                s.Stroke([(-0.45, 0.6), (-0.1, 0.5), (0.2, 0.5)], 0.01);
                s.Stroke([(0.33, 0.45), (0.35, 0.18)], 0.008);
            }, 0.2);
            s.Solid();
            s.Plank((-0.4, 0.03), (0.05, 0.04), 0.04);
            foreach (var x in new[] { -0.3, -0.16 })
                s.At((x, 0.05), () => s.Worn([(-0.03, 0), (-0.03, 0.14), (0.03, 0.14), (0.04, 0.04), (0.09, 0.03), (0.09, 0)], 0.003, 0.02),
                    s.Jitter(8));
            // The crate it all stands on has given at one corner: its lid sits askew and a slat has gone from its side.
            s.At((-0.95, 0), () =>
            {
                s.Worn([(-0.14, 0), (-0.13, 0.24), (0.02, 0.27), (0.14, 0.3), (0.13, 0.12), (0.15, 0)], 0.006, 0.03);
                s.Cut(() => s.Worn([(-0.09, 0.1), (0.1, 0.11), (0.1, 0.15), (-0.09, 0.14)], 0.004, 0.02));
                s.Bar((-0.16, 0.27), (0.17, 0.33), 0.03);
            }, 3);
            s.Worn([(-0.97, 0.29), (-0.97, 0.4), (-0.95, 0.44), (-0.95, 0.52), (-0.93, 0.52), (-0.93, 0.44), (-0.91, 0.4), (-0.91, 0.29)],
                0.002, 0.02);
            s.Bar((-0.94, 0.52), (-0.94, 0.57), 0.014);
        });
        // A washing line strung from a bracket on a main to a broken oar stood in a bucket of rubble: the line sags
        // with the wet, a torn sheet hangs off it in a slant, a shirt by one peg and a pair of socks.
        Add("washing", s =>
        {
            s.Density = 200;
            const double From = -1.3, To = 1.32, High = 1.3, Sag = 0.3;
            double LineAt(double x) => High - Sag * (1 - Math.Pow((x - (From + To) / 2) / ((To - From) / 2), 2));
            s.Limb([(-1.34, -0.1), (-1.31, 0.7), (-1.3, 1.34)], 0.05, 0.045);
            s.Bar((-1.36, 1.28), (-1.22, 1.3), 0.03);
            s.Limb([(1.42, 0.2), (1.36, 0.9), (1.31, 1.36)], 0.04, 0.03);
            s.Worn([(1.3, 0.36), (1.36, 0.46), (1.4, 0.36)], 0.01, 0.03);
            s.Worn([(1.22, 0), (1.25, 0.24), (1.54, 0.24), (1.56, 0)], 0.006, 0.02);
            s.Wire((From, High), (To, High), Sag, 0.012);
            // The sheet follows the line down, hangs longer at its low corner, and is torn up from its hem.
            var (left, right) = (-1.02, -0.2);
            s.Worn([(left, LineAt(left)), (-0.6, LineAt(-0.6) - 0.01), (right, LineAt(right)), (right + 0.02, 0.52), (-0.3, 0.46),
                (-0.38, 0.62), (-0.44, 0.44), (-0.66, 0.4), (-0.8, 0.46), (-0.9, 0.54), (left - 0.02, 0.6)], 0.012, 0.05);
            s.Cut(() => s.Worn([(-0.72, 0.76), (-0.64, 0.74), (-0.66, 0.68)], 0.004, 0.02));
            // The shirt has lost a peg and hangs from one shoulder.
            s.At((0.2, LineAt(0.2)), () => s.Worn([(-0.2, 0), (0.18, 0.02), (0.34, -0.22), (0.26, -0.26), (0.18, -0.14), (0.12, -0.5),
                (-0.2, -0.48), (-0.2, -0.16), (-0.3, -0.26), (-0.36, -0.18)], 0.008, 0.04), -16);
            foreach (var (x, long_) in new[] { (0.78, 0.24), (0.94, 0.2) })
                s.Limb([(x, LineAt(x)), (x + 0.01, LineAt(x) - long_), (x + 0.07, LineAt(x) - long_ - 0.04)], 0.055, 0.05);
        });
        // A pot-bellied stove dragged down from a house, its flue run up the wall and out through a crack in the vault,
        // a pan left on its plate and a bucket of ash beside it.
        Add("stove", s =>
        {
            s.Density = 200;
            s.Oval((0, 0.42), 0.2, 0.26);
            s.Box(-0.16, 0.1, 0.32, 0.08, 0.02);
            s.Box(-0.17, 0.66, 0.34, 0.05, 0.01);
            s.Twice(() => s.Stroke([(0.12, 0.12), (0.16, 0)], 0.035, 0.02));
            s.Cut(() =>
            {
                for (var bar = -0.06; bar < 0.07; bar += 0.04)
                    s.Bar((bar, 0.32), (bar, 0.42), 0.014);
            });
            s.Score(() => s.Ring((0, 0.5), 0.1, 0.012), 0.25);
            s.Pipe([(0.02, 0.71), (0.02, 1.4), (0.22, 1.7), (0.22, 2.2)], 0.07);
            s.Box(-0.15, 0.71, 0.2, 0.07, 0.01);
            s.Bar((-0.15, 0.76), (-0.3, 0.8), 0.02);
            s.Worn([(0.28, 0), (0.26, 0.18), (0.46, 0.18), (0.44, 0)], 0.004, 0.03);
            s.Stroke(Lines.Arc((0.36, 0.18), 0.1, 0.08, 0, 180), 0.008);
        });
        Add("stairs", s =>
        {
            s.Density = 150;
            for (var step = 0; step < 12; step++)
                s.Plank((step * 0.22 - 0.15, step * 0.2), (step * 0.22 + 0.15, step * 0.2), 0.045);
            s.Plank((-0.15, -0.2), (2.55, 2.22), 0.1);
            s.Railing((0, 0), (2.4, 2.2), 0.6, 0.3, 0.025);
        });
        // Crates carried down for the refuge and left to the damp: the big one's lid bellied in under the one slid
        // askew on it, that one's corner stove in, a small one beside, loose boards leant against them and a rope
        // still round the top two.
        Add("crates", s =>
        {
            s.Settle();
            s.Density = 150;
            s.Worn([(-0.42, 0), (-0.43, 0.46), (-0.2, 0.43), (0, 0.4), (0.22, 0.42), (0.42, 0.47), (0.41, 0)], 0.01, 0.05);
            s.Cut(() =>
            {
                s.Bar((-0.38, 0.16), (0.37, 0.15), 0.014);
                s.Bar((-0.38, 0.31), (0.1, 0.29), 0.012);
                s.Polygon((0.43, 0.25), (0.33, 0.27), (0.3, 0.22), (0.24, 0.23), (0.27, 0.18), (0.2, 0.14), (0.29, 0.12), (0.43, 0.08));
            });
            s.At((-0.02, 0.42), () =>
            {
                s.Worn([(-0.32, 0), (-0.33, 0.3), (-0.12, 0.28), (0.08, 0.31), (0.16, 0.36), (0.2, 0.27), (0.27, 0.3), (0.24, 0.2),
                    (0.33, 0.14), (0.32, 0)], 0.01, 0.05);
                s.Cut(() => s.Polygon((0.06, 0.32), (0.12, 0.26), (0.1, 0.22), (0.17, 0.2), (0.16, 0.15), (0.24, 0.17), (0.36, 0.16), (0.36, 0.34)));
                s.Cut(() => s.Bar((-0.28, 0.14), (0.22, 0.15), 0.012));
            }, -7);
            s.Worn([(-0.82, 0), (-0.83, 0.27), (-0.7, 0.24), (-0.55, 0.26), (-0.45, 0.23), (-0.44, 0)], 0.008, 0.04);
            s.Cut(() => s.Bar((-0.8, 0.12), (-0.47, 0.11), 0.012));
            s.Plank((0.4, 0.0), (0.62, 0.66), 0.05);
            s.Plank((0.46, 0.0), (0.76, 0.5), 0.04);
            s.Bar((0.62, 0.66), (0.66, 0.72), 0.03);
            s.Plank((-0.62, 0.26), (-0.2, 0.5), 0.03);
            s.Wire((-0.34, 0.72), (0.26, 0.76), 0.05, 0.014);
            s.Stroke(Lines.Smooth([(0.26, 0.76), (0.34, 0.6), (0.31, 0.46), (0.36, 0.36)]), 0.014, 0.01);
            s.Stroke(Lines.Smooth([(-0.34, 0.72), (-0.4, 0.6), (-0.42, 0.47)]), 0.014, 0.01);
            // Their corner battens stand proud of the boards, and the damp has opened the boards' joints.
            foreach (var (x, top) in new[] { (-0.43, 0.47), (0.41, 0.46), (-0.83, 0.28), (-0.44, 0.25) })
                s.Box(x - 0.018, 0, 0.036, top + 0.015);
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.18, 0.05, 0.24 })
                    s.Bar((x, 0.02), (x + 0.005, 0.14), 0.01);
                s.Bar((-0.66, 0.02), (-0.66, 0.1), 0.01);
            });
            // A tarpaulin thrown over the top one, slid half off it and hanging down its side in folds.
            s.Blob((-0.36, 0.7), (-0.1, 0.76), (0.12, 0.77), (0.2, 0.7), (0.05, 0.64), (-0.2, 0.62), (-0.33, 0.55), (-0.36, 0.42),
                (-0.42, 0.34), (-0.47, 0.4), (-0.5, 0.36), (-0.46, 0.52), (-0.42, 0.64));
            s.Cut(() => s.Stroke([(-0.4, 0.6), (-0.43, 0.45), (-0.46, 0.39)], 0.008, 0.004));
            // And on the small one what the last of them left: a tin and a bottle.
            s.Box(-0.75, 0.22, 0.07, 0.1, 0.01);
            s.Polygon((-0.6, 0.23), (-0.54, 0.23), (-0.54, 0.36), (-0.56, 0.39), (-0.56, 0.44), (-0.58, 0.44), (-0.58, 0.39), (-0.6, 0.36));
        });
        // What a vent spits, as it hangs over the grate: a column pinched hot at its foot that swells as it climbs,
        // leans and rolls over at its head, and comes apart into wisps that curl off and thin to nothing.
        Add("plume", s =>
        {
            s.Density = 90;
            s.Blur = 0.016;
            s.Ink(opacity: 0.3);
            s.Blob((-0.03, -0.5), (-0.07, -0.3), (-0.16, -0.05), (-0.22, 0.16), (-0.2, 0.32), (-0.08, 0.42), (0.08, 0.4),
                (0.2, 0.3), (0.26, 0.16), (0.18, 0.08), (0.13, -0.08), (0.06, -0.3), (0.03, -0.5));
            s.Ink(opacity: 0.22);
            s.Limb([(0.18, 0.26), (0.3, 0.34), (0.36, 0.44), (0.3, 0.49)], 0.1, 0.05, 0.015);
            s.Limb([(-0.16, 0.3), (-0.28, 0.32), (-0.35, 0.24), (-0.32, 0.17)], 0.07, 0.03, 0.01);
            s.Limb([(0.0, 0.38), (0.06, 0.46), (0.0, 0.5)], 0.06, 0.012);
            s.Limb([(-0.14, 0.05), (-0.27, 0.1), (-0.33, 0.2)], 0.05, 0.01);
            s.Ink(opacity: 0.45);
            s.Blob((-0.02, -0.5), (-0.05, -0.3), (-0.1, -0.1), (-0.09, 0.05), (0.0, 0.12), (0.08, 0.04), (0.07, -0.12),
                (0.04, -0.3), (0.02, -0.5));
            s.Ink(opacity: 0.9);
            s.Blob((-0.025, -0.5), (-0.035, -0.4), (-0.02, -0.3), (0.02, -0.3), (0.035, -0.4), (0.025, -0.5));
        });
        // A steam vent's cowl: a riveted hood bolted down by its flange, its grille rusted through and one bar sprung,
        // the feed coming in at its side under a hand wheel. Its mouth is at the height of the old bowls', so the jet
        // leaves it where it always did.
        Add("cowl", s =>
        {
            s.Settle();
            s.Worn([(-0.29, -0.1), (-0.28, -0.055), (0.28, -0.05), (0.3, -0.1)], 0.006, 0.05);
            s.Rivets((-0.25, -0.045), (0.25, -0.045), 0.014, 0.083);
            s.Worn([(-0.2, -0.06), (-0.17, 0.1), (-0.12, 0.16), (0.12, 0.16), (0.17, 0.1), (0.2, -0.06)], 0.008, 0.06);
            s.Worn([(-0.16, 0.15), (-0.165, 0.2), (0.165, 0.2), (0.16, 0.15)], 0.005, 0.04);
            s.Rivets((-0.13, 0.205), (0.13, 0.205), 0.011, 0.065);
            s.Score(() => s.Bar((-0.18, 0.08), (0.18, 0.08), 0.008), 0.5);
            s.Cut(() =>
            {
                for (var i = 0; i < 4; i++)
                {
                    var x = -0.105 + i * 0.07;
                    if (i == 2)
                        s.Polygon((x - 0.02, -0.02), (x + 0.035, -0.025), (x + 0.05, 0.05), (x + 0.01, 0.065), (x - 0.025, 0.03));
                    else
                        s.Box(x - 0.013, -0.02 + s.Jitter(0.006), 0.026, 0.075 + s.Jitter(0.01));
                }
            });
            s.Stroke([(0.045, -0.02), (0.06, 0.02), (0.1, 0.045)], 0.012, 0.008);
            s.Pipe([(0.16, 0.02), (0.38, 0.02), (0.38, -0.1)], 0.05);
            s.Bar((0.31, 0.02), (0.31, 0.16), 0.018);
            s.Wheel((0.31, 0.2), 0.05, 4, 0.014);
        });
        Add("bulb", s =>
        {
            s.Bar((0, 1), (0, -0.5), 0.01);
            s.Polygon((-0.03, -0.47), (0.03, -0.47), (0.05, -0.54), (0.17, -0.62), (-0.17, -0.62), (-0.05, -0.54));
        });
        // A bulkhead lamp hung on a length of chain, its bulb in a wire cage with a little tin hood over it.
        Add("cage", s =>
        {
            s.Chain((0, 1), (0, -0.44), 0, 0.045);
            s.Box(-0.035, -0.5, 0.07, 0.06, 0.01);
            s.Polygon((-0.09, -0.53), (0.09, -0.53), (0.06, -0.5), (-0.06, -0.5));
            foreach (var side in new[] { -1.0, -0.35, 0.35, 1.0 })
                s.Stroke([(side * 0.05, -0.53), (side * 0.085, -0.6), (side * 0.07, -0.68), (side * 0.02, -0.73)], 0.008);
            s.Stroke([(-0.085, -0.6), (0.085, -0.6)], 0.007);
            s.Stroke([(-0.072, -0.67), (0.072, -0.67)], 0.007);
            s.Disc((0, -0.735), 0.018);
        });
        // An enamel shade gone crooked on a conduit bent off the roof, dented, a chip out of its rim.
        Add("shade", s =>
        {
            s.Stroke([(0.12, 1), (0.12, 0.1), (0.04, -0.05), (0, -0.12)], 0.022);
            s.Bar((0, -0.12), (0, -0.47), 0.01);
            s.Box(-0.035, -0.5, 0.07, 0.05, 0.01);
            s.Polygon((-0.04, -0.47), (0.04, -0.47), (0.07, -0.53), (0.2, -0.6), (0.21, -0.63), (0.06, -0.6), (0.03, -0.64), (-0.02, -0.6),
                (-0.19, -0.63), (-0.2, -0.6), (-0.12, -0.57), (-0.07, -0.53));
        });
        // The channel's water in the dark under the walkway: no edge to it, only the lamps' light broken on the ripples,
        // brightest in a few glints near the surface and thinning to flecks the deeper it lies.
        Add("ripples", 3, s =>
        {
            s.Settle();
            s.Density = 50;
            s.Blur = 0.01;
            for (var row = 0; row < 6; row++)
            {
                s.Ink(opacity: 0.9 - row * 0.13);
                Dashes(-1.3 + s.Between(0, 0.4), 1.2, _ => s.Between(0.04, 0.28) / (1 + row * 0.35), () => s.Between(0.06, 0.45),
                    (x, length) =>
                    {
                        var y = -0.05 * row - s.Between(0, 0.03);
                        var thick = s.Between(0.004, 0.011);
                        s.Polygon((x, y), (x + length * 0.35, y + thick), (x + length, y + s.Jitter(0.003)), (x + length * 0.6, y - thick * 0.6));
                    });
            }
        });
        // Still water standing in a reach where the walkway has sunk: a dark skin lapping up the slabs at either end,
        // its surface one long thin line of the lamp's light that breaks up and fades towards the ends, and under it
        // the first hand of the water faintly lit, with a few slow rings where drips have landed.
        Add("flood", s =>
        {
            s.Settle();
            s.Density = 60;
            const double Half = 2.6;
            double Lap(double x) => Math.Clamp((Half - Math.Abs(x)) / 0.9, 0, 1);
            s.Ink("#0b0906", 0.78);
            List<Point> body = [(-Half, 0)];
            for (var x = -Half + 0.2; x < Half; x += 0.2)
                body.Add((x, -0.05 - 0.2 * Math.Sqrt(Lap(x))));
            body.Add((Half, 0));
            s.Polygon([.. body]);
            s.Blur = 0.012;
            for (var row = 0; row < 4; row++)
            {
                s.Ink("#c8a868", 0.32 - row * 0.07);
                Dashes(-Half + 0.3 + s.Between(0, 0.3), Half - 0.3, _ => s.Between(0.2, 0.9), () => s.Between(0.04, 0.3),
                    (x, length) =>
                    {
                        var y = -0.015 - 0.03 * row;
                        s.Polygon((x, y), (x + length * 0.5, y + 0.006), (x + length, y), (x + length * 0.5, y - 0.004));
                    });
            }
            s.Blur = 0;
            Dashes(-Half + 0.05, Half - 0.05, x => Math.Min(Half - 0.05 - x, s.Between(0.3, 1.1)), () => s.Between(0.015, 0.08),
                (x, length) =>
                {
                    s.Ink("#e8cc8c", 0.35 + 0.6 * Lap(x + length / 2));
                    s.Polygon((x, 0.004), (x + length, 0.004), (x + length, -0.006), (x, -0.006));
                });
            for (var x = -Half + 0.8; x < Half - 0.8; x += s.Between(1.0, 1.6))
            {
                s.Ink("#e8cc8c", 0.45);
                var r = s.Between(0.1, 0.18);
                s.Stroke(Lines.Arc((x, -0.004), r, r * 0.16, 190, 350), 0.006);
                s.Stroke(Lines.Arc((x, -0.004), r * 1.8, r * 0.26, 200, 320), 0.004);
            }
        });
        // A lamp coming back off the water: a short column of broken bars, wide near the surface and narrowing down.
        Add("reflection", 2, s =>
        {
            s.Settle();
            s.Density = 50;
            s.Blur = 0.012;
            for (var row = 0; row < 9; row++)
            {
                s.Ink(opacity: 0.95 - row * 0.09);
                var half = (0.2 - row * 0.016) * s.Between(0.6, 1.2);
                var (y, centre) = (-0.035 * row, s.Jitter(0.03));
                Dashes(centre - half, centre + half, x => Math.Min(centre + half - x, s.Between(0.03, 0.12)), () => s.Between(0.02, 0.07),
                    (x, length) => s.Polygon((x, y), (x + length * 0.4, y + 0.008), (x + length, y), (x + length * 0.5, y - 0.006)));
            }
        });
        // An old channel wall left standing proud of the walkway as a bank: its coping broken and half gone along the
        // top, its courses bellied and missing bricks, seeps weeping from the joints, and blocks fallen at its foot.
        Add("bank", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Blur = 0.006;
            const double Half = 2.45, Foot = -1.25;
            // Where the face has spalled away to the rubble fill behind, no course shows, only the broken edge above.
            var spalls = new List<(Point At, double Wide, double High)>();
            for (var spall = s.Count(3, 5); spall > 0; spall--)
                spalls.Add(((s.Between(-Half + 0.3, Half - 0.3), s.Between(-0.9, -0.25)), s.Between(0.25, 0.55), s.Between(0.12, 0.28)));
            bool Spalled(double x, double y) => spalls.Exists(spall =>
                Math.Pow((x - spall.At.X) / spall.Wide, 2) + Math.Pow((y - spall.At.Y) / spall.High, 2) < 1);
            // The coping, broken along the top: what is left stands in blocks of its own heights, a few tipped, with
            // gaps where they went into the channel.
            s.Ink("#090806");
            var stones = new List<(double From, double To, double Top)>();
            Dashes(-Half + 0.05, Half - 0.05, _ => s.Between(0.14, 0.42), () => s.Chance(0.3) ? s.Between(0.12, 0.4) : s.Between(0.005, 0.02),
                (x, stone) =>
                {
                    var (top, tip) = (s.Chance(0.3) ? s.Between(0.07, 0.11) : s.Between(0.02, 0.06), s.Jitter(0.03));
                    s.Worn([(x, -0.03), (x + stone, -0.03), (x + stone - 0.01, top + tip), (x + stone * 0.55, top + tip * 0.3 + s.Jitter(0.008)),
                        (x + 0.015, top - tip)], 0.004, 0.03);
                    stones.Add((x, x + stone, top - Math.Abs(tip)));
                });
            s.Ink("#a08a5c", 0.45);
            foreach (var (from, to, top) in stones)
                if (s.Chance(0.5))
                    s.Polygon((from + 0.02, top), (to - 0.02, top + s.Jitter(0.006)), (to - 0.03, top - 0.012), (from + 0.025, top - 0.01));
            // The courses down the face, bellied out in the middle by the fill behind, each brick's top edge catching
            // what light comes down, so they fade course by course and are lost in the wet and the spalls.
            for (var course = 0; course < 12; course++)
            {
                var y = -0.08 - course * 0.092;
                Dashes(-Half + 0.05 + (course % 2) * 0.1, Half - 0.05, _ => s.Between(0.17, 0.27), () => s.Between(0.008, 0.025),
                    (x, brick) =>
                    {
                        var belly = -0.05 * Math.Exp(-x * x * 0.5) * Math.Sin(Math.PI * -y / -Foot);
                        var (left, right) = (y + belly + s.Jitter(0.004), y + belly + s.Jitter(0.004));
                        var light = Math.Exp(y * 2.2) * s.Between(0.5, 1);
                        if (Spalled(x + brick / 2, y) || s.Chance(0.25 - y * 0.3) || light < 0.12)
                            return;
                        s.Ink("#8a7650", 0.42 * light);
                        if (s.Chance(0.1))
                        {
                            // A brick gone: only the bed it lay on catches the light, set back in the hole.
                            s.Polygon((x + 0.03, left - 0.075), (x + brick - 0.03, right - 0.075), (x + brick - 0.035, right - 0.082), (x + 0.035, left - 0.082));
                            return;
                        }
                        s.Polygon((x, left), (x + brick - 0.02, right), (x + brick - 0.03, right - 0.009), (x + 0.01, left - 0.008));
                    });
            }
            foreach (var (at, wide, high) in spalls)
            {
                // The spall's broken upper edge, and the rough fill showing in it as a few lit lumps.
                s.Ink("#9a845a", 0.3 * Math.Exp(at.Y * 1.6));
                var edge = new List<Point>();
                for (var step = 0; step <= 8; step++)
                {
                    var angle = Math.PI * (1 - step / 8.0);
                    edge.Add((at.X + Math.Cos(angle) * wide, at.Y + Math.Sin(angle) * high + s.Jitter(0.02)));
                }
                s.Stroke([.. edge], 0.01, 0.018, 0.008);
                for (var lump = s.Count(3, 6); lump > 0; lump--)
                {
                    var (x, y) = (at.X + s.Jitter(wide * 0.7), at.Y + s.Jitter(high * 0.6));
                    s.Polygon((x - 0.04, y), (x, y + 0.015 + s.Between(0, 0.015)), (x + 0.045, y + s.Jitter(0.005)), (x, y - 0.008));
                }
            }
            // Seeps weeping from the joints, the wet run darkening the brick and a glint down it.
            for (var seep = s.Count(5, 7); seep > 0; seep--)
            {
                var x = s.Between(-Half + 0.3, Half - 0.3);
                var top = -0.08 - s.Count(0, 4) * 0.092;
                var length = s.Between(0.3, 0.8);
                s.Ink("#080706", 0.7);
                s.Polygon((x - 0.05, top), (x + 0.06, top), (x + 0.03, top - length), (x - 0.02, top - length * 1.1));
                s.Ink("#b8a070", 0.4);
                s.Stroke([(x, top - 0.01), (x + s.Jitter(0.012), top - length * 0.5), (x + s.Jitter(0.012), top - length)], 0.011, 0.007, 0.002);
            }
            // Blocks of the coping lying fallen at its foot, half in the water.
            s.Ink("#090806");
            for (var block = s.Count(3, 5); block > 0; block--)
                s.At((s.Between(-Half + 0.2, Half - 0.2), Foot + 0.12), () => s.Worn([(-0.16, -0.1), (0.16, -0.1), (0.14, 0.08), (-0.13, 0.1)], 0.01, 0.05),
                    s.Jitter(25), s.Between(0.6, 1.1));
        });
        // The channel wall's face under the walkway, catching what light comes down: its lip laid in slabs that have
        // each settled their own way, some sunk and one or two gone, the courses below following them down, and down
        // the face whatever has got at it in each reach: a crack that has let one side drop, an outfall's pipe broken
        // through with its dribble, the slime run off the lip, a bulge where the fill behind has pushed it out, steps
        // cut down to the water for the flushers, a main laid along the face and broken off.
        AddKinds("face", 7, (s, kind) =>
        {
            s.Settle();
            s.Density = 50;
            s.Blur = 0.006;
            var crack = kind == 1 ? s.Between(-0.3, 0.4) : double.NaN;
            var pipe = kind == 2 ? s.Between(-0.5, 0.5) : double.NaN;
            var (sunkFrom, sunkTo) = kind is 0 or 4 ? (s.Between(-0.9, 0.1), 0.0) : (double.NaN, double.NaN);
            sunkTo = sunkFrom + s.Between(0.5, 0.9);
            var sunkDepth = s.Between(0.05, 0.09);
            var stair = kind == 5 ? s.Between(-0.7, 0.1) : double.NaN;
            var (mainFrom, mainTo, mainAt) = kind == 6 ? (s.Between(-1.1, -0.7), s.Between(-0.1, 0.3), s.Between(-0.2, -0.14)) : (double.NaN, double.NaN, 0.0);
            // The main has dropped at its broken end, so it runs down the face at a slant.
            double Main(double x) => mainAt - (x - mainFrom) * 0.2;
            // Whether a point of the face has been cut away for the steps or is hidden behind the main.
            bool Hidden(double x, double y) =>
                (x > stair - 0.05 + -y / 0.075 * 0.17 && x < stair + 0.3 + -y / 0.075 * 0.17) ||
                (x > mainFrom && x < mainTo + 0.05 && y < Main(x) + 0.08 && y > Main(x) - 0.09);
            // How far the face has settled at each point: a sunk stretch sags into a dish, one side of a crack has
            // dropped, a bulge leans the courses out and down.
            double Settled(double x)
            {
                var drop = 0.0;
                if (x > sunkFrom && x < sunkTo)
                    drop += sunkDepth * Math.Sin(Math.PI * (x - sunkFrom) / (sunkTo - sunkFrom));
                if (x > crack)
                    drop += 0.035 + (x - crack) * 0.02;
                if (kind == 3)
                    drop += 0.05 * Math.Exp(-x * x * 2.5);
                return drop;
            }

            // The lip: slab by slab, each tilted as it settled, with chips out of its nose and now and then a gap
            // where one has gone into the channel.
            s.Ink(opacity: 0.95);
            Dashes(-1.2 + s.Between(0, 0.1), 1.2, _ => s.Between(0.22, 0.5), () => s.Chance(0.14) ? s.Between(0.12, 0.24) : s.Between(0.01, 0.03),
                (x, slab) =>
                {
                    if (x + slab > stair - 0.05 && x < stair + 0.3)
                        return;
                    var (left, right) = (-Settled(x) + s.Jitter(0.008), -Settled(x + slab) + s.Jitter(0.008));
                    var nose = s.Between(0.014, 0.026);
                    var chip = x + slab * s.Between(0.2, 0.8);
                    s.Polygon((x, left), (chip - 0.03, double.Lerp(left, right, (chip - 0.03 - x) / slab)),
                        (chip, double.Lerp(left, right, (chip - x) / slab) - nose * 0.8),
                        (chip + 0.04, double.Lerp(left, right, (chip + 0.04 - x) / slab)), (x + slab, right),
                        (x + slab - 0.01, right - nose), (x + 0.01, left - nose * s.Between(0.6, 1.1)));
                });
            // The courses, fewer and fainter the further down, each brick's top edge following the settled face.
            for (var course = 0; course < 7; course++)
            {
                s.Ink(opacity: 0.7 - course * 0.09);
                var y = -0.06 - 0.072 * course + s.Jitter(0.005);
                Dashes(-1.2 + s.Between(0, 0.2) + (course % 2) * 0.09, 1.2, _ => s.Between(0.14, 0.22), () => s.Between(0.006, 0.02),
                    (x, brick) =>
                    {
                        if (Math.Abs(x + brick / 2 - pipe) < 0.2 && y < -0.1 && y > -0.42)
                            return;
                        if (x < crack && x + brick > crack)
                            brick = crack - x - 0.015;
                        if (brick < 0.04 || s.Chance(0.12 + course * 0.1) || Hidden(x + brick / 2, y))
                            return;
                        var (left, right) = (y - Settled(x), y - Settled(x + brick));
                        s.Polygon((x, left), (x + brick - 0.02, right + s.Jitter(0.002)), (x + brick - 0.03, right - 0.008), (x + 0.01, left - 0.007));
                    });
            }
            if (!double.IsNaN(crack))
            {
                // The crack itself, stepping down the joints, its broken edges catching the light.
                s.Ink(opacity: 0.55);
                var (x, y) = (crack, 0.0);
                var path = new List<Point> { (x, y) };
                while (y > -0.62)
                {
                    y -= 0.072;
                    x += s.Jitter(0.05);
                    path.Add((x, y - Settled(x)));
                }
                s.Stroke([.. path], 0.016, 0.008);
            }
            if (!double.IsNaN(pipe))
            {
                // The outfall's pipe broken out through the face, its rim lit over the top, the black bore inside it,
                // a dribble running from it down the face and the slime fanned out below.
                var mouth = (pipe, -0.24 - Settled(pipe));
                var bore = s.Between(0.075, 0.1);
                s.Ink(opacity: 0.9);
                s.Stroke(Lines.Arc(mouth, bore, bore * 0.92, 10, 170), 0.026);
                s.Ink(opacity: 0.45);
                s.Stroke(Lines.Arc(mouth, bore, bore * 0.92, 190, 350), 0.014);
                s.Ink(opacity: 0.35);
                s.Polygon((pipe - bore * 0.7, mouth.Item2 - bore * 0.7), (pipe + bore * 0.7, mouth.Item2 - bore * 0.7),
                    (pipe + 0.04 + s.Jitter(0.02), -0.75), (pipe - 0.04 + s.Jitter(0.02), -0.75));
                s.Ink(opacity: 0.8);
                s.Stroke([(pipe + s.Jitter(0.01), mouth.Item2 - bore), (pipe + s.Jitter(0.015), -0.45), (pipe + s.Jitter(0.02), -0.8)], 0.014, 0.01, 0.005);
            }
            if (!double.IsNaN(stair))
            {
                // The steps, each tread's worn nose catching the light and its riser dark, going down into the water.
                for (var step = 0; step < 8; step++)
                {
                    var (x, y) = (stair + step * 0.17, -0.075 * step);
                    s.Ink(opacity: 0.9 - step * 0.09);
                    s.Polygon((x, y), (x + 0.27, y + s.Jitter(0.004)), (x + 0.26, y - 0.016), (x + 0.14, y - 0.02), (x + 0.01, y - 0.012));
                    s.Ink(opacity: 0.22 - step * 0.02);
                    s.Polygon((x + 0.27, y - 0.016), (x + 0.27, y - 0.075), (x + 0.3, y - 0.075), (x + 0.3, y - 0.01));
                }
            }
            if (!double.IsNaN(mainFrom))
            {
                // The main, its crown lit, its joints' collars standing proud, and its broken end dribbling.
                var end = Main(mainTo);
                s.Ink(opacity: 0.85);
                s.Stroke([(mainFrom, mainAt + 0.07), (mainTo, end + 0.07)], 0.016);
                s.Ink(opacity: 0.35);
                s.Stroke([(mainFrom, mainAt - 0.07), (mainTo, end - 0.07)], 0.01);
                s.Ink(opacity: 0.6);
                for (var collar = mainFrom + s.Between(0.1, 0.3); collar < mainTo - 0.1; collar += s.Between(0.4, 0.55))
                {
                    var at = Main(collar);
                    s.Polygon((collar, at - 0.085), (collar + 0.035, at - 0.092), (collar + 0.035, at + 0.083), (collar, at + 0.09));
                }
                s.Polygon((mainTo, end + 0.08), (mainTo + 0.03, end + 0.05), (mainTo + 0.005, end + 0.02), (mainTo + 0.035, end - 0.02),
                    (mainTo + 0.01, end - 0.08), (mainTo - 0.01, end - 0.07), (mainTo - 0.01, end + 0.07));
                s.Ink(opacity: 0.7);
                s.Stroke([(mainTo + 0.01, end - 0.07), (mainTo + 0.015 + s.Jitter(0.01), end - 0.3), (mainTo + s.Jitter(0.02), -0.8)], 0.014, 0.009, 0.004);
            }
            // Slime run off the lip in tapering strings, the wettest with a glint down its middle.
            for (var run = kind == 4 ? s.Count(5, 8) : s.Count(1, 3); run > 0; run--)
            {
                var x = s.Between(-1.1, 1.1);
                var top = -Settled(x) - 0.01;
                var length = s.Between(0.12, kind == 4 ? 0.55 : 0.3);
                var width = s.Between(0.03, 0.07);
                s.Ink(opacity: 0.3);
                s.Polygon((x - width, top), (x + width, top), (x + width * 0.3, top - length), (x - width * 0.2, top - length * 1.05));
                s.Ink(opacity: 0.75);
                s.Stroke([(x, top - 0.01), (x + s.Jitter(0.01), top - length * 0.5), (x + s.Jitter(0.01), top - length * 0.95)], 0.009, 0.006, 0.002);
            }
        });
    }

    /// <summary>
    /// Lays a broken row of dashes from <paramref name="from"/> to <paramref name="to"/>: each dash takes its length
    /// from where it starts, is drawn, and leaves a gap before the next.
    /// </summary>
    private static void Dashes(double from, double to, Func<double, double> length, Func<double> gap, Action<double, double> draw)
    {
        for (var x = from; x < to;)
        {
            var dash = length(x);
            draw(x, dash);
            x += dash + gap();
        }
    }

    /// <summary>Where the collars ring the gate's rod, from its ram up.</summary>
    private static readonly double[] SluiceCollars = [1.75, 2.4];

    /// <summary>
    /// One of the ram's plates glowing in its iron: its flanks bright from the foot and cooling upwards, its face only
    /// warmed, and its lap and rivets left dark.
    /// </summary>
    private static void HeatedPlate(Sketch s, double foot, double head, double hot, double cool, double face = 0.2)
    {
        const int Bands = 4;
        for (var band = 0; band < Bands; band++)
        {
            var (low, high) = (double.Lerp(foot, head, band / (double)Bands), double.Lerp(foot, head, (band + 1) / (double)Bands));
            var strength = double.Lerp(hot, cool, band / (Bands - 1.0));
            s.Ink(opacity: strength);
            s.Twice(() => s.Worn([(0.075, low), (0.115, low), (0.11, high), (0.075, high)], 0.004, 0.04));
            s.Ink(opacity: strength * face);
            s.Worn([(-0.075, low), (0.075, low), (0.075, high), (-0.075, high)], 0.004, 0.04);
        }
        s.Cut(() =>
        {
            s.Stroke([(-0.12, head - 0.03), (0.12, head - 0.025)], 0.016);
            s.Rivets((-0.09, foot + 0.04), (0.09, foot + 0.04), 0.012, 0.045);
            s.Stroke([(0.002, foot + 0.06), (-0.004, head - 0.06)], 0.01);
            for (var pock = s.Count(2, 4); pock > 0; pock--)
                s.Disc((s.Jitter(0.06), s.Between(foot + 0.05, head - 0.05)), s.Between(0.007, 0.012));
        });
    }

    /// <summary>A cast drop-weight, from its lip up to the eye on its crown.</summary>
    private static void Weight(Sketch s)
    {
        s.Worn([(-0.17, 0.12), (-0.17, 0.22), (-0.13, 0.28), (-0.12, 0.7), (-0.15, 0.78), (-0.15, 0.9), (-0.1, 1.0),
            (-0.04, 1.05), (0.04, 1.05), (0.1, 1.0), (0.15, 0.9), (0.15, 0.78), (0.12, 0.7), (0.13, 0.28), (0.17, 0.22),
            (0.17, 0.12)], 0.006, 0.08);
        s.Ring((0, 1.14), 0.055, 0.035);
    }

    /// <summary>The gate's shoe: a heavy foot flared wider than the plate, its spikes uneven, one snapped short.</summary>
    private static void Shoe(Sketch s, bool spikesOnly = false)
    {
        if (!spikesOnly)
            s.Polygon((-0.15, 0.46), (-0.21, 0.36), (-0.21, 0.12), (0.21, 0.12), (0.21, 0.36), (0.15, 0.46));
        double[] lengths = [0.2, 0.27, 0.12, 0.25, 0.18];
        for (var spike = 0; spike < lengths.Length; spike++)
        {
            var x = -0.17 + spike * 0.085;
            s.Polygon((x - 0.035, 0.13), (x + 0.035, 0.13), (x + 0.006, 0.13 - lengths[spike]), (x - 0.008, 0.13 - lengths[spike] * 0.96));
        }
    }

    /// <summary>
    /// A pier's shaft of brick between two heights, its faces chipped and its courses marked; a broken end is ragged,
    /// and a shaft hung from the roof is broken at its foot rather than its head.
    /// </summary>
    private static void PierShaft(Sketch s, double foot, double head, bool broken, bool downward = false)
    {
        List<Point> outline = [(-0.34, foot), (-0.34, head), (0.34, head), (0.34, foot)];
        if (broken)
        {
            var end = downward ? foot : head;
            // The break runs aslant, as brick shears along its courses, and is toothed where single bricks held on.
            var (ragged, slant) = (new List<Point>(), s.Between(0.35, 0.7));
            for (var x = -0.34; x < 0.35; x += s.Between(0.06, 0.11))
                ragged.Add((x, end + slant * (x + 0.34) + (downward ? -1 : 1) * (s.Chance(0.3) ? s.Between(0.06, 0.14) : s.Between(0, 0.03))));
            if (downward)
                outline = [.. ragged, (0.34, head), (-0.34, head)];
            else
                outline = [(-0.34, foot), .. ragged, (0.34, foot)];
        }
        s.Weathered([.. outline], 0.01, 0.03);
        s.Cut(() =>
        {
            for (var (y, course) = (foot + 0.3, 0); y < Math.Min(head, 2.3) - 0.1; y += 0.17, course++)
            {
                s.Bar((-0.38, y), (-0.26, y + s.Jitter(0.01)), 0.016);
                s.Bar((0.26, y), (0.38, y + s.Jitter(0.01)), 0.016);
                if (course % 2 == 0 && s.Chance(0.4))
                    s.At((s.Chance(0.5) ? -0.34 : 0.34, y + 0.08), () => s.Box(-0.06, -0.05, 0.12, 0.1), s.Jitter(15));
            }
        });
    }

    private static void Slime(Sketch s, Point from, Point to, double length)
    {
        foreach (var top in Lines.Divided([from, to], 0.045))
        {
            var tip = top - (s.Jitter(0.01), length * Math.Pow(s.Between(0.2, 1), 3) + 0.03);
            s.Limb([top, tip], 0.055, 0.014, 0.008, 0.018);
        }
    }
}
