namespace Quil.Tools.Art;

/// <summary>The mine's moving parts, and the rock that comes down on them.</summary>
public sealed class MineWorksArt : ArtSet
{
    public MineWorksArt() : base("mine")
    {
        Add("chunk", 3, s => Chunk(s, default, 0.11));
        Add("loose-rock", s =>
        {
            for (var x = -0.42; x < 0.45; x += 0.12)
                Chunk(s, (x, Math.Abs(x) * 0.6 + s.Jitter(0.04)), s.Between(0.12, 0.17));
            s.Worn([(-0.7, 0.7), (-0.4, 0.25), (0, 0.05), (0.4, 0.25), (0.7, 0.7)], 0.03);
            s.Plank((-0.75, 0.3), (-0.25, -0.12), 0.07);
            s.Plank((0.75, 0.32), (0.33, -0.02), 0.07);
        });
        Add("fringe", 4, s =>
        {
            s.Density = 130;
            for (var x = -0.6; x < 0.6; x += s.Between(0.08, 0.24))
                s.Bough([(x, 0.15), (x + s.Jitter(0.02), -0.08 - Math.Pow(s.Between(0, 1), 3) * 0.45)], 0.2, 0.07, 0.008);
        });
        Add("shade", s =>
        {
            s.Bar((0, 0.8), (0, -0.3), 0.012);
            s.Polygon((-0.025, -0.27), (0.025, -0.27), (0.04, -0.32), (0.13, -0.39), (-0.13, -0.39), (-0.04, -0.32));
            s.Stroke(Lines.Arc((0, -0.39), 0.05, 0.07, 180, 360), 0.007);
        });
        Add("tub", s =>
        {
            s.Worn([(-0.4, 0.24), (-0.52, 0.7), (0.52, 0.7), (0.4, 0.24)], 0.004);
            s.Box(-0.56, 0.66, 1.12, 0.06, 0.015);
            for (var x = -0.38; x < 0.4; x += 0.11)
                Chunk(s, (x, 0.8 - Math.Abs(x) * 0.25), 0.1);
            s.Twice(() => s.Ring((0.52, 0.28), 0.04, 0.018));
            s.Bar((-0.5, 0.28), (0.5, 0.28), 0.04);
        });
        Add("wheel", s =>
        {
            s.Wheel(default, 0.5, 7, 0.16);
            s.Disc(default, 0.1);
        });
        Add("cog", s =>
        {
            s.Cog(default, 0.5, 20);
            s.Cut(() =>
            {
                for (var hole = 0; hole < 6; hole++)
                    s.Oval(Point.Polar(hole * 60, 0.25), 0.12, 0.085, hole * 60);
            });
        });
        // The mill's gear train, each wheel cast its own way and worn its own way: five curved spokes and two teeth
        // stripped, a heavy cross of arms with a run of teeth snapped and the rim cracked through, and a light wheel of
        // eight spokes with a piece of its rim gone.
        AddKinds("gear", 3, (s, kind) =>
        {
            s.Settle();
            var teeth = kind switch { 0 => 18, 1 => 14, _ => 24 };
            int[] stripped = kind switch { 0 => [4, 11], 1 => [6, 7, 8], _ => [] };
            var pitch = 0.5 * Math.Tau / teeth;
            for (var tooth = 0; tooth < teeth; tooth++)
            {
                var at = 360.0 * tooth / teeth;
                var tip = stripped.Contains(tooth) ? s.Between(0.43, 0.46) : 0.5;
                s.Stroke([Point.Polar(at, 0.41), Point.Polar(at, tip)], pitch * 0.6, pitch * 0.36);
            }
            s.Ring(default, 0.385, 0.09);
            s.Disc(default, kind == 1 ? 0.13 : 0.1);
            var first = s.Between(0, 360);
            var spokes = kind switch { 0 => 5, 1 => 4, _ => 8 };
            for (var spoke = 0; spoke < spokes; spoke++)
            {
                var at = first + 360.0 * spoke / spokes + s.Jitter(4);
                if (kind == 0)
                    s.Stroke([Point.Polar(at, 0.08), Point.Polar(at + 14, 0.2), Point.Polar(at + 32, 0.36)], 0.07, 0.045);
                else if (kind == 1)
                    s.Stroke([Point.Polar(at, 0.1), Point.Polar(at, 0.36)], 0.13, 0.085);
                else
                    s.Stroke([Point.Polar(at, 0.08), Point.Polar(at, 0.36)], 0.035, 0.025);
            }
            s.Cut(() =>
            {
                s.Disc(default, 0.035);
                s.Box(-0.012, 0.02, 0.024, 0.03);
                if (kind == 1)
                    s.Stroke([Point.Polar(first + 135, 0.33), Point.Polar(first + 131, 0.39), Point.Polar(first + 136, 0.45)], 0.018, 0.006);
                if (kind == 2)
                {
                    // The rim broke away between two spokes, ragged where it tore.
                    var from = first + 360.0 / 8 * 0.2;
                    List<Point> bite = [Point.Polar(from, 0.6), Point.Polar(from + 40, 0.6)];
                    for (var at = from + 40; at >= from; at -= 5)
                        bite.Add(Point.Polar(at, s.Between(0.3, 0.37)));
                    s.Polygon([.. bite]);
                }
            });
            s.Ring(default, 0.14, 0.025);
        });
        Add("stamp", s =>
        {
            s.Worn([(-0.3, 0), (-0.3, 0.26), (-0.12, 0.42), (0.12, 0.42), (0.3, 0.26), (0.3, 0)], 0.004);
            s.Box(-0.06, 0.3, 0.12, 3.2);
            s.Solid();
            for (var x = -0.24; x < 0.25; x += 0.12)
                s.Blade((x, 0.02), -90, 0.1, 0.11);
            for (var y = 0.55; y < 2.4; y += 0.11)
                s.Blade((0.05, y), 0, 0.07, 0.07);
            s.Box(-0.12, 0.45, 0.24, 0.05, 0.02);
        });
        // The stamp's iron shoe and its teeth, hot from pounding, laid over the foot of the head.
        // Each battery's shoes were cast their own way: bolted through in a row, made of two plates with a seam between,
        // or ribbed across; all of them chipped and darkened where they strike.
        AddKinds("stamp-shoe", 3, (s, kind) =>
        {
            s.Worn([(-0.3, 0), (-0.3, 0.16), (-0.2, 0.19), (0.2, 0.19), (0.3, 0.16), (0.3, 0)], 0.004);
            for (var x = -0.24; x < 0.25; x += 0.12)
                s.Blade((x, 0.02), -90, 0.1, 0.11);
            s.Cut(() =>
            {
                if (kind == 0)
                {
                    for (var x = -0.2; x < 0.25; x += 0.1)
                        s.Disc((x, 0.1), 0.016);
                }
                else if (kind == 1)
                {
                    s.Bar((0.02, 0.19), (-0.01, 0.01), 0.014);
                    s.Twice(() => s.Disc((0.2, 0.12), 0.02));
                }
                else
                {
                    for (var x = -0.22; x < 0.25; x += 0.075)
                        s.Bar((x, 0.17), (x + 0.02, 0.07), 0.011);
                }
            });
            s.Ink("#000", 0.45);
            for (var x = -0.24; x < 0.25; x += 0.12)
                s.Blade((x + 0.02, 0.02), -90, 0.07, 0.04);
            s.Worn([(-0.3, 0.13), (-0.3, 0.16), (-0.2, 0.19), (0.2, 0.19), (0.3, 0.16), (0.3, 0.13)], 0.002);
        });
        // The frames the stamps fall in, each battery built its own way: a pair of iron lattice posts, a timber headstock
        // braced out to the floor with its cam shaft and pulley, or a riveted box with a hoist cylinder on top.
        AddKinds("stamp-frame", 3, (s, kind) =>
        {
            s.Density = 150;
            switch (kind)
            {
                case 0:
                    s.Twice(() => s.Truss((0.46, -0.2), (0.42, 2.8), 0.13, 0.1, 16, 0.018));
                    s.Plank((-0.6, 1.85), (0.6, 1.85), 0.1);
                    break;
                case 1:
                    s.Twice(() =>
                    {
                        s.Plank((0.44, -0.2), (0.42, 2.7), 0.11);
                        s.Plank((0.44, 1.3), (0.95, -0.2), 0.07);
                        s.Plank((0.42, 2.2), (0.8, 1.9), 0.05);
                    });
                    s.Plank((-0.62, 2.7), (0.62, 2.7), 0.16);
                    s.Plank((-0.55, 1.05), (0.55, 1.05), 0.08);
                    s.Bar((-0.9, 1.85), (0.9, 1.85), 0.05);
                    s.Wheel((0.78, 1.85), 0.28, 6, 0.05);
                    s.Bar((-0.2, 2.1), (-0.2, 2.62), 0.02);
                    s.Chain((-0.2, 2.62), (-0.45, 1.2), 0.05, 0.04);
                    break;
                default:
                    s.Twice(() =>
                    {
                        s.Box(0.36, -0.2, 0.14, 2.5);
                        s.Rivets((0.43, 0), (0.43, 2.2), 0.016, 0.22);
                        for (var y = 0.2; y < 2.2; y += 0.55)
                            s.Bar((0.48, y), (0.7, y - 0.3), 0.04);
                    });
                    s.Box(-0.62, 2.25, 1.24, 0.2, 0.03);
                    s.Box(-0.14, 2.45, 0.28, 0.5, 0.04);
                    s.Pipe([(0.12, 2.8), (0.5, 2.8), (0.6, 3.3)], 0.04);
                    s.Box(-0.55, 1.55, 1.1, 0.07);
                    break;
            }
            s.Worn([(-0.55, -0.2), (-0.38, 0.1), (0.38, 0.1), (0.55, -0.2)]);
            s.Rubble((0, 0.06), 0.6, 0.08);
        });
        // The winder that worked a drift's rope: its drum wound thick with rope on a timber bed, the great brake wheel
        // beside it, the brake lever and its weight, and the rope run off the drum up and away to its sheave.
        Add("winder", s =>
        {
            s.Density = 110;
            // Its house: a lean-to of boards about the drum, half the front gone so the drum shows, the roof sagging
            // and its boards sprung where the rope runs out through it.
            s.Boards(-1.15, -0.52, -0.05, x => 1.58 + x * 0.1 + s.Jitter(0.05), 0.12, missing: 0.2);
            s.Boards(0.6, 1.15, -0.05, x => 1.36 + x * 0.1 + s.Jitter(0.05) - (x > 0.9 && s.Chance(0.5) ? s.Between(0.1, 0.35) : 0), 0.12, missing: 0.3);
            MineArt.Post(s, (-1.2, -0.08), (-1.17, 1.62), 0.14);
            MineArt.Post(s, (1.18, -0.08), (1.13, 1.44), 0.14);
            s.Plank((-1.2, 1.5), (1.18, 1.34), 0.06);
            s.Worn([(-1.38, 1.56), (-0.4, 1.68), (-0.2, 1.62), (-0.32, 1.74), (0.3, 1.55), (1.34, 1.36), (1.36, 1.46), (-1.36, 1.72)], 0.01, 0.05);
            s.Plank((0.36, 1.56), (0.5, 1.2), 0.07);
            s.Box(-1.1, -0.1, 2.2, 0.26, 0.03);
            // The drum on its bed, wound thick with rope, its cheeks and the brake band round one of them.
            s.Twice(() => s.Plank((0.55, 0.12), (0.42, 0.86), 0.12));
            s.Oval((0, 0.72), 0.44, 0.3);
            s.Box(-0.5, 0.36, 0.08, 0.72, 0.02);
            s.Box(0.42, 0.36, 0.08, 0.72, 0.02);
            s.Cut(() =>
            {
                for (var turn = -0.36; turn < 0.38; turn += 0.08)
                    s.Bar((turn, 0.5), (turn + 0.04, 0.94), 0.012);
            });
            s.Bar((-0.8, 0.16), (-0.9, 1.1), 0.06);
            s.Disc((-0.9, 1.12), 0.07);
            s.Bar((-0.88, 0.9), (-0.48, 0.8), 0.025);
            s.Box(-1.02, 0.3, 0.2, 0.3, 0.03);
            s.Stroke(Lines.Hanging((0.1, 1.0), (2.4, 3.2), 0.1), 0.03);
            s.Rubble((1.2, -0.06), 0.45, 0.07);
        });
        Add("bucket-wheel", s =>
        {
            s.Density = 90;
            s.Wheel(default, 1.5, 12, 0.06);
            s.Ring(default, 1.05, 0.05);
            s.Cog(default, 0.35, 12);
            for (var bucket = 0; bucket < 12; bucket++)
            {
                s.At(Point.Polar(bucket * 30, 1.48), () =>
                {
                    s.Blob((0, -0.25), (0.25, -0.15), (0.36, 0.18), (0.2, 0.15), (0, 0.18));
                    s.Blade((0.3, 0.12), 70, 0.2, 0.07);
                }, bucket * 30);
            }
        });
        Add("skip", s =>
        {
            s.Density = 130;
            s.Ring((0, 0.04), 0.06, 0.03);
            s.Stroke([(-0.26, -0.55), (0, -0.2), (0.26, -0.55)], 0.02);
            s.Bar(default, (0, -0.22), 0.025);
            s.Worn([(-0.3, -0.52), (0.3, -0.52), (0.2, -0.85), (-0.2, -0.85)], 0.005);
            s.Rubble((0, -0.53), 0.5, 0.12);
        });
        Add("cable", s =>
        {
            s.Density = 100;
            s.Bar((-2.52, 0), (2.52, 0), 0.025);
            s.Truss((2.5, 0), (2.5, 3), 0.08, 0.3, 10, 0.025);
        });
        // Stores left at the face: a stack under a tarpaulin that sags between what it covers and is roped down, sacks
        // slumped against it, a keg, and a ladder.
        Add("stores", 2, s =>
        {
            var (left, right) = (-s.Between(0.45, 0.6), s.Between(0.3, 0.45));
            List<Point> tarp = [(left - 0.06, -0.04), (left, 0.3), (left + 0.04, 0.52)];
            var step = s.Between(0.1, 0.25);
            for (var x = left + 0.06; x < right - 0.2; x += s.Between(0.34, 0.44))
            {
                // Each box under it holds the cloth up at its corners, and it sags across the box and between boxes.
                var top = s.Between(0.64, 0.72) - (x > 0 ? step : 0);
                tarp.AddRange([(x, top), (x + 0.14, top - s.Between(0.02, 0.05)), (x + 0.28, top + s.Jitter(0.02)), (x + 0.33, top - 0.12)]);
            }
            tarp.AddRange([(right, 0.6 - step), (right + 0.06, 0.3 - step * 0.5), (right + 0.1, -0.04)]);
            s.Blob([.. tarp]);
            for (var hem = left; hem < right; hem += s.Between(0.08, 0.14))
                s.Blade((hem, 0.06), -90 + s.Jitter(10), s.Between(0.06, 0.14), 0.05);
            s.Cut(() =>
            {
                s.Wire((left + 0.02, 0.42), (right + 0.04, 0.4 - step), 0.05, 0.012);
                for (var fold = 0; fold < 3; fold++)
                {
                    var x = s.Between(left + 0.1, right - 0.1);
                    s.Stroke(Lines.Bent((x, 0.5), -90 + s.Jitter(14), s.Between(0.2, 0.4), s.Jitter(20)), 0.012, 0.004);
                }
            });
            foreach (var (x, lean) in new[] { (right + 0.2, -12.0), (right + 0.42, 8.0) })
                s.At((x, -0.04), () =>
                {
                    s.Blob((-0.13, 0), (-0.15, 0.16), (-0.08, 0.28), (0.06, 0.3), (0.14, 0.18), (0.13, 0));
                    s.Blob((-0.04, 0.28), (-0.05, 0.36), (0.05, 0.37), (0.04, 0.28));
                }, lean + s.Jitter(6), s.Between(0.85, 1.1));
            s.Barrel((left - 0.22, -0.04), 0.24, 0.34, 1.15);
            s.Ladder((left - 0.5, -0.05), (left - 0.12, 0.95), 0.16, 0.02);
        });
        Add("splinter", s => s.Plank((-0.5, 0), (0.5, 0), 0.16));
    }

    private static void Chunk(Sketch s, Point center, double radius) =>
        s.Polygon([.. Enumerable.Range(0, 7).Select(i => center.Step(i * 51 + s.Jitter(16), radius * s.Between(0.75, 1.15)))]);
}
