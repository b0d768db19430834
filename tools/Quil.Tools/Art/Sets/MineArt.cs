namespace Quil.Tools.Art;

/// <summary>The mine: timbers, rails, machines and crystal.</summary>
public sealed class MineArt : ArtSet
{
    public MineArt() : base("mine")
    {
        Add("frame", 2, s =>
        {
            s.Density = 150;
            s.Twice(() =>
            {
                s.Plank((1 + s.Jitter(0.06), -0.4), (0.88, 2.1), 0.15);
                s.Plank((0.9, 1.5), (0.4, 2.08), 0.09);
            });
            s.Plank((-1.2, 2.12), (1.2, 2.12 + s.Jitter(0.08)), 0.18);
            s.Boards(-1.1, 1.1, 2.1, _ => 3.4, 0.2, missing: 0.2);
            s.Wire((-0.85, 1.9), (0.85, 1.85), 0.22, 0.012);
        });
        AddKinds("set", 4, (s, guise) => Set(s, guise));
        // A length of track on its bed of ballast: one sound, one with a sleeper gone and another knocked askew, and one
        // whose rail has buckled up off its chairs where something heavy came down on it.
        AddKinds("rails", 3, (s, kind) =>
        {
            if (kind == 2)
                s.Limb([(-0.62, 0.075), (0.05, 0.075), (0.3, 0.16), (0.5, 0.1), (0.62, 0.075)], 0.028);
            else
                s.Bar((-0.62, 0.075), (0.62, 0.075), 0.028);
            List<Point> bed = [(-0.64, -0.08)];
            for (var x = -0.6; x < 0.6; x += s.Between(0.08, 0.16))
                bed.Add((x, s.Between(-0.02, 0.03) + (kind == 1 && x > 0.2 ? 0.04 : 0)));
            bed.Add((0.64, -0.08));
            s.Worn([.. bed], 0.008, 0.04);
            var (missing, askew) = kind == 1 ? (s.Count(0, 5), s.Count(0, 5)) : (-1, -1);
            for (var sleeper = 0; sleeper < 6; sleeper++)
            {
                if (sleeper == missing)
                    continue;
                var x = -0.5 + sleeper * 0.2 + s.Jitter(0.015);
                s.At((x, 0), () => s.Worn([(-0.05, -0.05), (-0.05, 0.055), (0.05, 0.055), (0.05, -0.05)], 0.005, 0.04),
                    sleeper == askew ? s.Between(20, 35) : s.Jitter(3));
            }
            if (kind == 1)
                s.Tuft((s.Between(-0.4, 0.4), 0.02), 0.1, 7);
            if (kind == 2)
                for (var stone = 0; stone < 3; stone++)
                    s.Rock((s.Between(0.1, 0.55), 0.02), s.Between(0.05, 0.1), s.Between(0.03, 0.06));
        });
        // The ballast heaped along a track where the falls and the runaway tubs threw it: a long low shoulder of broken
        // stone, and on it a sleeper knocked off the bed, a fishplate and its bolts, or a spill of the tubs' ore.
        AddKinds("spoil", 3, (s, kind) =>
        {
            s.Settle();
            var length = s.Between(1.1, 1.5);
            List<Point> shoulder = [(-length / 2, -0.06)];
            for (var x = -length / 2 + 0.05; x < length / 2 - 0.04; x += s.Between(0.05, 0.11))
                shoulder.Add((x, 0.02 + 0.07 * Math.Sin(Math.PI * (x / length + 0.5)) + s.Jitter(0.018)));
            shoulder.Add((length / 2, -0.06));
            s.Worn([.. shoulder], 0.008, 0.04);
            for (var stone = 0; stone < 11; stone++)
            {
                var x = s.Between(-length / 2 + 0.05, length / 2 - 0.05);
                s.Rock((x, 0.04 + 0.05 * Math.Sin(Math.PI * (x / length + 0.5))), s.Between(0.04, 0.1), s.Between(0.03, 0.07));
            }
            if (kind == 0)
                s.At((s.Between(-0.3, 0.3), 0.1), () =>
                    s.Worn([(-0.18, -0.03), (-0.18, 0.03), (0.16, 0.035), (0.12, 0.0), (0.18, -0.03)], 0.006, 0.04), s.Between(12, 24));
            if (kind == 1)
            {
                var at = s.Between(-0.35, 0.3);
                s.At((at, 0.12), () =>
                {
                    s.Box(-0.1, -0.012, 0.2, 0.024, 0.004);
                    s.Cut(() =>
                    {
                        foreach (var x in new[] { -0.06, -0.02, 0.02, 0.06 })
                            s.Disc((x, 0), 0.006);
                    });
                }, s.Between(-30, -15));
                s.Bar((at + 0.22, 0.1), (at + 0.25, 0.16), 0.014);
            }
            if (kind == 2)
                for (var lump = 0; lump < 4; lump++)
                    s.Rock((s.Between(-0.4, 0.4), 0.06), s.Between(0.1, 0.17), s.Between(0.08, 0.13));
        });
        Add("cart", s =>
        {
            s.Worn([(-0.4, 0.2), (-0.52, 0.7), (0.52, 0.7), (0.4, 0.2)], 0.004);
            s.Box(-0.56, 0.66, 1.12, 0.06, 0.015);
            for (var x = -0.35; x < 0.4; x += 0.14)
                s.Rock((x, 0.7), 0.26, 0.22 - Math.Abs(x) * 0.35);
            s.Twice(() => s.Disc((0.25, 0.14), 0.14));
            s.Solid();
            s.Twice(() => s.Ring((0.52, 0.25), 0.04, 0.018));
            s.Bar((-0.5, 0.25), (0.5, 0.25), 0.04);
        });
        Add("lantern", s =>
        {
            s.Chain((0, 0.6), (0, -0.3), link: 0.045);
            s.Twice(() =>
            {
                s.Polygon((0, -0.3), (0.03, -0.31), (0.09, -0.39), (0, -0.39));
                s.Stroke(Lines.Smooth([(0.05, -0.39), (0.075, -0.47), (0.05, -0.56)]), 0.01);
            });
            s.Box(-0.07, -0.6, 0.14, 0.045, 0.01);
        });
        Add("crystal", 3, s =>
        {
            for (var spike = -2; spike <= 2; spike++)
            {
                var (length, width) = (s.Between(0.5, 0.75) - Math.Abs(spike) * 0.16, s.Between(0.045, 0.07));
                s.Ink(opacity: s.Between(0.6, 0.95));
                s.At((spike * 0.05, -0.05), () => s.Polygon((-width * 0.7, 0), (-width, length * 0.8), (0, length),
                    (width, length * 0.76), (width * 0.7, 0)), s.Jitter(8) - spike * 21);
            }
            s.Solid();
        });
        Add("stone", 3, s => s.Rock((0, -0.06), 0.24, 0.17));
        Add("lever-base", s =>
        {
            s.Polygon(Lines.Arc((0, 0.08), 0.2, 0.2, 0, 180));
            s.Box(-0.27, -0.1, 0.54, 0.19, 0.02);
            s.Solid();
            s.Cog((0, 0.08), 0.23, 18, 0.15);
        });
        Add("lever", s =>
        {
            s.Stroke([(0, 0), (0, 0.55)], 0.045, 0.025);
            s.Limb([(0, 0.5), (0, 0.64)], 0.04, 0.06);
        });
        Add("barricade", s =>
        {
            s.Box(-0.14, -0.1, 0.28, 3);
            s.Solid();
            s.Cut(() => s.Box(-0.07, -1, 0.14, 5));
            for (var y = 0.1; y < 2.8; y += 0.2)
                s.Plank((-s.Between(0.25, 0.42), y + s.Jitter(0.12)), (s.Between(0.25, 0.42), y + s.Jitter(0.12)), 0.12);
        });
        Add("headframe", s =>
        {
            s.Density = 80;
            s.Truss((0, -0.4), (0, 3.6), 1.3, 0.7, 5, 0.09);
            s.Truss((2.3, -0.4), (0.3, 3.4), 0.4, 0.3, 9, 0.06);
            s.Bar((-0.7, 3.6), (0.8, 3.6), 0.12);
            s.Railing((-0.7, 3.6), (0.8, 3.6), 0.3, 0.2, 0.025);
            s.Wheel((0.05, 4.15), 0.62, 10);
            s.Bar((0.55, 4.5), (3.2, 0), 0.025);
            s.Bar((-0.55, 4.15), (-0.55, 0), 0.025);
        });
        // The adit's own headframe, far off through the last gallery: a tall lattice tower with its great sheave on
        // top, a back-stay raking down to the winding house, one bay of its lattice shot away.
        Add("sheave-tower", s =>
        {
            s.Density = 60;
            s.Truss((0, -0.6), (0, 4.3), 1.5, 0.72, 7, 0.1);
            s.Truss((2.6, -0.6), (0.35, 4.1), 0.5, 0.3, 8, 0.07);
            s.Cut(() => s.Polygon((-0.72, 1.5), (-0.5, 1.52), (-0.48, 2.05), (-0.7, 2.0)));
            s.Bar((-0.5, 1.52), (-0.3, 1.2), 0.05);
            s.Worn([(-0.62, 4.28), (0.7, 4.3), (0.74, 4.42), (-0.6, 4.4)], 0.012, 0.06);
            s.Railing((-0.6, 4.4), (0.72, 4.42), 0.26, 0.22, 0.03);
            s.Wheel((0.04, 5.05), 0.92, 12, 0.09);
            s.Ring((0.04, 5.05), 0.5, 0.035);
            s.Twice(() => s.Bar((0.06, 4.42), (0.5, 5.0), 0.07));
            s.Bar((0.95, 5.05), (3.6, -0.6), 0.03);
            s.Bar((-0.86, 5.0), (-0.86, -0.6), 0.03);
            s.Box(2.3, -0.6, 1.5, 0.9, 0.02);
            s.Polygon((2.2, 0.3), (3.05, 0.78), (3.9, 0.3));
        });
        // The crib across the foot of the incline: the same stack as the barricade, but built by hand of old sleepers,
        // split and wedged, one slipped askew and one snapped, two props raking out to hold it.
        Add("crib", s =>
        {
            s.Density = 150;
            s.Box(-0.14, -0.1, 0.28, 3);
            s.Solid();
            s.Cut(() => s.Box(-0.07, -1, 0.14, 5));
            Post(s, (-0.12, -0.1), (-0.1, 3.02), 0.16);
            Post(s, (0.12, -0.1), (0.1, 2.98), 0.16);
            for (var y = 0.1; y < 2.8; y += s.Between(0.17, 0.26))
            {
                var (l, r) = (-s.Between(0.24, 0.44), s.Between(0.24, 0.44));
                var skew = s.Chance(0.2) ? s.Between(0.08, 0.16) * (s.Chance(0.5) ? 1 : -1) : s.Jitter(0.04);
                if (s.Chance(0.12))
                {
                    // Snapped in the middle and sagging both ways.
                    s.Plank((l, y + 0.06), (-0.02, y), 0.1);
                    s.Plank((r, y + 0.05), (0.03, y - 0.02), 0.1);
                }
                else
                {
                    s.Plank((l, y - skew), (r, y + skew), s.Between(0.1, 0.14));
                }
            }
            // The cap sleeper, cracked through, and wedges driven under it.
            s.Plank((-0.5, 3.0), (0.52, 3.04), 0.14);
            s.Cut(() => s.Polygon((0.06, 3.1), (0.12, 3.1), (0.05, 2.96)));
            s.Polygon((-0.3, 2.9), (-0.02, 2.93), (-0.28, 2.96));
            s.Polygon((0.32, 2.89), (0.06, 2.93), (0.3, 2.97));
            s.Plank((-0.14, 2.1), (-0.78, -0.1), 0.07);
            s.Plank((0.14, 1.6), (0.64, -0.1), 0.07);
        });
        Add("engine", s =>
        {
            s.Box(-0.75, -0.1, 1.5, 0.35);
            s.Box(-0.65, 0.2, 1.2, 0.62, 0.28);
            s.Solid();
            s.Pipe([(-0.35, 0.7), (-0.35, 1.25), (-0.8, 1.25)], 0.1);
            s.Bar((0.1, 0.8), (0.1, 1), 0.03);
            s.Ring((0.1, 1.06), 0.07, 0.025);
            s.Bar((0.1, 1.06), (0.14, 1.1), 0.012);
            s.Rivets((-0.4, 0.82), (0.3, 0.82), 0.018);
            // The boiler's fittings break its round: a steam dome and its valve, the firebox jutting at the back with its
            // door hung open, the cylinder and its rod run out to the crank, and lagging bands standing proud.
            s.Blob((-0.05, 0.78), (-0.02, 0.98), (0.18, 1.03), (0.36, 0.96), (0.38, 0.78));
            s.Bar((0.17, 1.0), (0.19, 1.16), 0.035);
            s.Bar((0.1, 1.16), (0.28, 1.18), 0.03);
            s.Worn([(-0.66, 0.12), (-0.92, 0.14), (-0.95, 0.7), (-0.62, 0.72)], 0.006, 0.05);
            s.At((-0.95, 0.22), () => s.Polygon((0, 0), (-0.2, 0.06), (-0.22, 0.34), (0, 0.32)), -6);
            s.Box(0.5, 0.28, 0.34, 0.2, 0.03);
            s.Bar((0.84, 0.38), (1.0, 0.55), 0.035);
            foreach (var x in new[] { -0.45, -0.05, 0.35 })
                s.Polygon((x - 0.03, 0.18), (x - 0.04, 0.85), (x + 0.04, 0.85), (x + 0.03, 0.18));
            s.Stroke(Lines.Bent((0.55, 0.82), 60, 0.35, -70), 0.03, 0.015);
            s.Cut(() => s.Bar((-0.9, 0.55), (-0.68, 0.56), 0.015));
        });
        // What the engine has grown over its years, laid over it where it stands: rivet heads standing proud along the
        // bed and the boiler's seams, a plate patched over a dent, a feed pipe elbowed down off the dome and into the
        // bed, a bent drain cock, and the pressure gauge up on its stalk, its glass gone.
        Add("engine-fittings", s =>
        {
            s.Rivets((-0.74, 0.26), (0.74, 0.26), 0.022, 0.12);
            s.Rivets((-0.6, 0.21), (0.55, 0.21), 0.018, 0.1);
            s.Rivets((-0.56, 0.84), (-0.1, 0.84), 0.02, 0.09);
            s.Worn([(-0.64, 0.42), (-0.63, 0.62), (-0.44, 0.64), (-0.42, 0.4)], 0.01, 0.04);
            s.Rivets((-0.64, 0.66), (-0.42, 0.66), 0.016, 0.07);
            s.Pipe([(0.36, 0.92), (0.62, 0.92), (0.62, 0.6), (0.92, 0.6), (0.92, 0.2)], 0.06);
            s.Ring((0.62, 0.92), 0.05, 0.02);
            s.Ring((0.92, 0.6), 0.05, 0.02);
            s.Box(0.86, 0.14, 0.12, 0.06, 0.01);
            s.Limb([(0.7, 0.2), (0.76, 0.08), (0.84, 0.04)], 0.02, 0.014);
            s.Bar((-0.22, 0.8), (-0.24, 1.42), 0.022);
            s.Ring((-0.24, 1.5), 0.08, 0.028);
            s.Bar((-0.24, 1.5), (-0.19, 1.55), 0.012);
            s.Bar((-0.28, 1.18), (-0.2, 1.18), 0.03);
            // The firebox: its top rivet row, a strap across it, a hinge and latch on its hanging door.
            s.Rivets((-0.92, 0.73), (-0.64, 0.74), 0.02, 0.07);
            s.Limb([(-0.96, 0.46), (-0.8, 0.44), (-0.64, 0.47)], 0.03, 0.024);
            s.Rivets((-0.95, 0.3), (-0.95, 0.62), 0.018, 0.08);
            s.At((-0.95, 0.22), () =>
            {
                s.Bar((-0.02, 0.08), (-0.16, 0.1), 0.03);
                s.Bar((-0.02, 0.26), (-0.18, 0.29), 0.03);
                s.Bar((-0.2, 0.12), (-0.26, 0.16), 0.02);
            }, -6);
        });
        // The cutter's blade: hooked teeth round a rim worn thin, gullets between them, and expansion slots run in from the
        // rim. Only the cutting face of each tooth is bright steel, so that the tint reads as heat at the edge; the back of
        // each tooth is ground dark, the band they are set in is chipped, and the plate inside is black iron thinned to
        // five uneven spokes, the windows between them cut clean through, so the cave shows past it.
        Add("saw", s =>
        {
            s.Disc(default, 0.41);
            for (var tooth = 0; tooth < 22; tooth++)
            {
                var at = tooth * 360.0 / 22;
                s.Polygon(Point.Polar(at - 1, 0.39), Point.Polar(at + 1, 0.52), Point.Polar(at + 5, 0.49), Point.Polar(at + 15, 0.4));
            }
            s.Solid();
            s.Cut(() =>
            {
                for (var tooth = 0; tooth < 22; tooth++)
                    s.Disc(Point.Polar(tooth * 360.0 / 22 - 2.5, 0.4), 0.022);
                for (var slot = 0; slot < 4; slot++)
                {
                    var at = slot * 90 + 20;
                    s.Stroke([Point.Polar(at, 0.42), Point.Polar(at - 6, 0.33), Point.Polar(at - 16, 0.27)], 0.016, 0.012);
                    s.Disc(Point.Polar(at - 16, 0.27), 0.025);
                }
                foreach (var tooth in new[] { 3, 4, 15 })
                    s.Polygon(Point.Polar(tooth * 360.0 / 22 - 3, 0.425), Point.Polar(tooth * 360.0 / 22 - 2, 0.56),
                        Point.Polar(tooth * 360.0 / 22 + 17, 0.56), Point.Polar(tooth * 360.0 / 22 + 14, 0.43));
                // Teeth blunted or broken at the tip, and nicks out of the rim where it struck stone.
                foreach (var tooth in new[] { 1, 8, 11, 19 })
                {
                    var at = tooth * 360.0 / 22;
                    s.Polygon(Point.Polar(at - 2, 0.47 + s.Jitter(0.01)), Point.Polar(at + 1, 0.56), Point.Polar(at + 8, 0.5));
                }
                foreach (var at in new[] { 52.0, 131, 205, 318 })
                    s.Polygon(Point.Polar(at - 3, 0.43), Point.Polar(at, 0.37 + s.Jitter(0.01)), Point.Polar(at + 4, 0.43));
            });
            // The back of every tooth ground dark, so each reads as a bevel with only its face hot.
            s.Ink("#4a4a4a");
            for (var tooth = 0; tooth < 22; tooth++)
            {
                var at = tooth * 360.0 / 22;
                s.Polygon(Point.Polar(at + 2.5, 0.5), Point.Polar(at + 5, 0.49), Point.Polar(at + 15, 0.4), Point.Polar(at + 9, 0.385),
                    Point.Polar(at + 3, 0.41));
            }
            // The band the teeth were set in, blued dark by the heat and worn unevenly.
            s.Ink("#1a1a1a");
            s.Polygon([.. Lines.Arc(default, 0.395, 0.395, 0, 360), .. Lines.Arc(default, 0.34, 0.34, 360, 0)]);
            // The plate, dark iron with the heat gone out of it, thinned to five uneven spokes; the windows cut to
            // lighten it stand black, the spokes a shade less, with a crack run out from one window.
            s.Ink("#2c2c2c");
            s.Disc(default, 0.345);
            s.Ink("#000");
            double[] spokes = [8, 79, 146, 221, 287];
            for (var spoke = 0; spoke < spokes.Length; spoke++)
            {
                var (from, to) = (spokes[spoke] + 11, (spoke + 1 < spokes.Length ? spokes[spoke + 1] : spokes[0] + 360) - 11);
                var (outer, inner) = (0.3 + s.Jitter(0.012), 0.19 + s.Jitter(0.015));
                s.Polygon([.. Lines.Arc(default, outer, outer, from + 7, to - 5), .. Lines.Arc(default, inner, inner, to, from)]);
            }
            s.Stroke([Point.Polar(150, 0.3), Point.Polar(158, 0.34), Point.Polar(155, 0.37)], 0.012, 0.004);
            // Scores round the face where the plate rubbed the guard, and one across a spoke.
            s.Ink("#3a3a3a");
            foreach (var (at, radius) in new[] { (30.0, 0.33), (120.0, 0.335), (250.0, 0.325) })
                s.Stroke(Lines.Arc(default, radius, radius, at, at + 30), 0.007, 0.003);
            s.Stroke([Point.Polar(70, 0.2), Point.Polar(84, 0.31)], 0.006, 0.003);
        });
        // The cutter's own flange, black over the blade: a plate with its edge dressed rough, the bolt heads standing
        // proud round it and the spindle's nut, and no holes that the heat could show through.
        Add("saw-flange", s =>
        {
            List<Point> rim = [];
            for (var at = 0.0; at < 360; at += 15)
                rim.Add(Point.Polar(at, 0.165 + s.Jitter(0.008)));
            s.Polygon([.. rim]);
            for (var bolt = 0; bolt < 6; bolt++)
                s.At(Point.Polar(bolt * 60 + 30, 0.165), () => s.Polygon((-0.022, -0.018), (0.024, -0.02), (0.026, 0.02), (-0.02, 0.022)), bolt * 60);
            s.Ink("#fff", 0.1);
            s.Ring(default, 0.075, 0.01);
            s.Stroke(Lines.Arc(default, 0.13, 0.13, 100, 160), 0.008, 0.003);
        });
        // The flange that clamps the blade to its spindle, laid dark over it: a plate, its bolts and the spindle's nut.
        Add("saw-hub", s =>
        {
            s.Disc(default, 0.17);
            s.Cut(() =>
            {
                for (var bolt = 0; bolt < 6; bolt++)
                    s.Disc(Point.Polar(bolt * 60 + 30, 0.12), 0.018);
                s.Ring(default, 0.07, 0.012);
            });
        });
        // The cutter's guard, which does not turn: a hood over the top of the blade, the arm that carries the spindle,
        // and the motor bolted above it with its fins and its cable.
        Add("saw-guard", s =>
        {
            s.Density = 160;
            s.Polygon([.. Lines.Arc(default, 0.64, 0.64, 12, 168), .. Lines.Arc(default, 0.5, 0.5, 160, 20)]);
            s.Twice(() => s.Bar(Point.Polar(12, 0.66), Point.Polar(10, 0.44), 0.05));
            s.Limb([(0, 0), (0.1, 0.35), (0.12, 0.72)], 0.1, 0.08);
            s.Disc(default, 0.09);
            s.Box(-0.2, 0.7, 0.5, 0.36, 0.05);
            for (var fin = 0; fin < 5; fin++)
                s.Bar((-0.17 + fin * 0.1, 1.04), (-0.17 + fin * 0.1, 1.12), 0.04);
            s.Box(0.3, 0.76, 0.1, 0.22);
            s.Pipe([(-0.2, 0.9), (-0.38, 0.92), (-0.42, 1.3)], 0.03);
            s.Rivets((-0.15, 0.76), (0.25, 0.76), 0.014, 0.1);
        });
        Add("boom", s => s.Truss(default, (0, 3.2), 0.14, 0.3, 14, 0.03));
        Add("trestle", s =>
        {
            s.Density = 90;
            s.Plank((-2.6, 1.8), (2.6, 1.8), 0.12);
            s.Rivets((-2.5, 1.88), (2.5, 1.88), 0.04, 0.2);
            for (var x = -2.0; x < 2.5; x += 1.35)
                s.Truss((x, -1), (x, 1.8), 0.8, 0.45, 4, 0.07);
        });
        // The ore bridges that fed the mill: a belt on trestles of uneven height, one sagging where a leg has gone, with
        // the buckets still hung along it.
        Add("ore-bridge", 3, s =>
        {
            s.Density = 90;
            var (left, right) = (-2.6, 2.6);
            var rise = s.Jitter(0.5);
            var broken = s.Between(-1.5, 1.5);
            Point Deck(double x) => (x, 1.7 + rise * x / right - (Math.Abs(x - broken) < 1 ? 0.25 * (1 - Math.Abs(x - broken)) : 0));
            var deck = Lines.Divided([Deck(left), Deck(broken), Deck(right)], 0.4).Select(point => Deck(point.X)).ToArray();
            s.Bough(deck, 0.1, 0.08);
            s.Bough(deck.Select(point => point + (0, 0.22)).ToArray(), 0.03, 0.03);
            for (var x = left + s.Between(0.2, 0.5); x < right; x += s.Between(0.9, 1.5))
            {
                if (Math.Abs(x - broken) < 0.45)
                {
                    s.Plank(Deck(x) - (0.05, 0.05), Deck(x) + (s.Jitter(0.25), -s.Between(0.5, 0.9)), 0.05);
                    continue;
                }
                s.Truss((x, -1), Deck(x), s.Between(0.45, 0.75), 0.3, 3, 0.06);
            }
            for (var x = left + 0.4; x < right - 0.2; x += s.Between(0.45, 0.8))
            {
                var at = Deck(x);
                s.Stroke([at, at - (s.Jitter(0.02), 0.16)], 0.012);
                s.Worn([at - (0.09, 0.15), at - (-0.09, 0.15), at - (-0.06, 0.3), at - (0.06, 0.3)], 0.004);
            }
        });
        // The powder store: a door of planks in a timbered mouth of rock, kegs stacked outside it and one broached.
        Add("magazine", s =>
        {
            s.Density = 120;
            s.Worn([(-0.7, 1.08), (-0.62, 1.32), (-0.3, 1.5), (0.2, 1.55), (0.6, 1.36), (0.72, 1.08)], 0.03, 0.08);
            s.Boards(-0.4, 0.4, -0.05, x => 1.05 - x * x * 0.9, 0.11, missing: 0);
            s.Twice(() => s.Plank((0.48, -0.1), (0.46, 1.1), 0.1));
            s.Plank((-0.6, 1.12), (0.6, 1.14), 0.12);
            s.Plank((-0.36, 0.25), (0.36, 0.78), 0.06);
            s.Bar((0.28, 0.5), (0.28, 0.62), 0.03);
            s.Box(-0.22, 0.86, 0.44, 0.14, 0.02);
            s.Cut(() => s.Box(-0.18, 0.89, 0.36, 0.08));
            foreach (var (x, y) in new[] { (-0.82, 0.0), (-0.55, 0.0), (-0.69, 0.32) })
                s.Barrel((x, y), 0.24, 0.3, 1.12);
            s.At((0.82, 0.1), () => s.Barrel(default, 0.24, 0.3, 1.12), 88);
            s.Rubble((0.98, -0.06), 0.4, 0.06);
        });
        // A side drift gone under: its first set of timber standing in black water, the gallery behind it dark, and
        // the still surface giving back the cap and legs broken by ripples.
        Add("sump", s =>
        {
            s.Density = 110;
            const double water = 0.32;
            s.Worn([(-1.5, -0.1), (-1.35, 1.2), (-0.9, 1.9), (-0.1, 2.15), (0.8, 1.95), (1.4, 1.3), (1.55, -0.1),
                (0.95, -0.1), (0.95, 1.55), (-0.95, 1.55), (-0.95, -0.1)], 0.03, 0.08);
            // The rock round the mouth, split along its beds and spalled off at its lip.
            s.Cut(() =>
            {
                s.Polygon((-1.52, 0.55), (-1.3, 0.62), (-1.2, 0.5), (-1.53, 0.45));
                s.Polygon((1.56, 0.9), (1.34, 0.96), (1.3, 0.86), (1.56, 0.8));
                s.Polygon((-0.5, 2.16), (-0.34, 2.0), (-0.2, 2.1), (-0.1, 2.2));
                s.Polygon((0.6, 2.02), (0.72, 1.9), (0.86, 1.98), (0.9, 2.1));
            });
            s.Score(() =>
            {
                s.Stroke(Lines.Smooth([(-1.44, 0.9), (-1.2, 1.0), (-1.02, 0.96)]), 0.03, 0.02);
                s.Stroke(Lines.Smooth([(-1.3, 1.4), (-1.1, 1.58), (-0.96, 1.62)]), 0.03, 0.02);
                s.Stroke(Lines.Smooth([(1.48, 0.4), (1.22, 0.5), (1.02, 0.46)]), 0.03, 0.02);
                s.Stroke(Lines.Smooth([(1.3, 1.3), (1.12, 1.48), (0.98, 1.6)]), 0.03, 0.02);
                s.Stroke(Lines.Smooth([(-0.7, 2.02), (-0.4, 1.86), (0.1, 1.9), (0.5, 1.84)]), 0.025, 0.015);
            }, 0.5);
            s.Twice(() => s.Plank((0.86, water - 0.05), (0.8, 1.55), 0.14));
            s.Stroke(Lines.Smooth([(-1.0, 1.5), (0, 1.44), (1.0, 1.52)]), 0.16, 0.18, 0.16);
            // The cap's iron strap and its bolts, and the legs' split where the weight came on.
            s.Score(() =>
            {
                s.Bar((-0.95, 1.5), (0.95, 1.52), 0.02);
                foreach (var x in new[] { -0.84, -0.5, 0.5, 0.84 })
                    s.Disc((x, 1.43), 0.02);
                s.Twice(() => s.Stroke(Lines.Smooth([(0.84, 1.3), (0.82, 1.0), (0.85, 0.7)]), 0.014, 0.005));
            }, 0.55);
            s.Boards(-0.9, 0.9, 1.55, _ => 1.95, 0.18, missing: 0.3);
            s.Plank((-0.5, water + 0.02), (0.2, water + 0.55), 0.07);
            s.Ink(opacity: 0.86);
            s.Worn([(-0.74, water), (-0.72, 1.1), (-0.5, 1.42), (0.5, 1.42), (0.73, 1.05), (0.74, water)], 0.02, 0.06);
            // The next set in, smaller for the distance, and the dark beyond it.
            s.Ink(opacity: 0.95);
            s.Twice(() => s.Plank((0.38, water), (0.35, 0.98), 0.07));
            s.Plank((-0.45, 0.98), (0.45, 1.0), 0.08);
            s.Ink(opacity: 0.4);
            s.Worn([(-0.96, water), (-0.6, water + 0.02), (0.6, water + 0.01), (0.96, water), (1.0, 0.05), (0.5, -0.05),
                (-0.4, -0.06), (-1.0, 0.04)], 0.01, 0.12);
            s.Cut(() =>
            {
                for (var ripple = 0; ripple < 9; ripple++)
                {
                    var (x, y) = (s.Between(-0.9, 0.6), s.Between(0.03, water - 0.05));
                    s.Bar((x, y), (x + s.Between(0.12, 0.4), y), 0.012);
                }
            });
            s.Ink(opacity: 0.7);
            foreach (var x in new[] { -0.83, 0.83 })
            {
                for (var y = water - 0.04; y > 0; y -= s.Between(0.05, 0.09))
                    s.Bar((x + s.Jitter(0.03), y), (x + s.Jitter(0.03), y - 0.03), 0.1);
            }
        });
        // The cage that rode the shaft, fetched up at its foot under the crosshead and the rope it hung from: a doubled
        // cap over the shaft, the block the rope ran through bolted under it, and the rope run off up the drift.
        Add("cage", s =>
        {
            s.Density = 110;
            Crosshead(s);
            s.Bar((-0.12, 3.2), (0.12, 3.2), 0.02);
            s.Wire((0.3, 3.55), (2.6, 4.6), 0.08, 0.018);
            s.Wire((-0.05, 3.32), (-0.05, 1.55), 0, 0.02);
            s.At((0, 0.02), () =>
            {
                s.Box(-0.42, 0, 0.84, 0.06);
                s.Box(-0.46, 1.28, 0.92, 0.08);
                s.Polygon((-0.4, 1.34), (0.4, 1.34), (0.1, 1.5), (-0.1, 1.5));
                for (var x = -0.4; x <= 0.41; x += 0.1)
                    s.Bar((x, 0.04), (x, 1.3), 0.02);
                s.Bar((-0.42, 0.66), (0.42, 0.66), 0.03);
                s.Plank((-0.32, 0.1), (0.2, 1.24), 0.03);
            }, s.Jitter(2) - 4);
            s.Chain((-0.05, 1.55), (-0.3, 1.5), 0.04, 0.035);
            s.Rubble((0.55, -0.08), 0.7, 0.12);
        });
        // The same cage where it came to rest at the foot of the adit's shaft, worse for the fall: its shackle ring still
        // on the rope, its gate torn off one hinge and hanging open, a bar bowed out by the stone that struck it, another
        // snapped, and the rail the men held on to left across it.
        Add("cage-wrecked", s =>
        {
            s.Density = 110;
            Crosshead(s);
            s.Wire((0.3, 3.55), (2.6, 4.6), 0.08, 0.018);
            s.Wire((-0.02, 3.02), (0.02, 1.86), 0, 0.02);
            s.Ring((0.02, 1.78), 0.08, 0.026);
            s.Chain((0.02, 1.7), (-0.3, 1.48), 0.04, 0.035);
            s.Chain((0.02, 1.7), (0.32, 1.5), 0.04, 0.035);
            s.At((0, 0.02), () =>
            {
                s.Worn([(-0.44, -0.02), (0.44, -0.02), (0.46, 0.07), (-0.42, 0.06)], 0.008, 0.03);
                s.Limb([(-0.48, 1.26), (-0.1, 1.3), (0.2, 1.24), (0.47, 1.3)], 0.07, 0.06, 0.08, 0.06);
                s.Polygon((-0.4, 1.32), (0.38, 1.3), (0.12, 1.47), (-0.08, 1.5));
                var broken = s.Count(1, 3);
                for (var bar = 0; bar < 9; bar++)
                {
                    var x = -0.4 + bar * 0.1 + s.Jitter(0.01);
                    if (bar == 4)
                        s.Limb([(x, 0.04), (x + 0.03, 0.4), (x + 0.16, 0.68), (x + 0.04, 1.0), (x, 1.3)], 0.022);
                    else if (bar == broken)
                    {
                        s.Bar((x, 1.3), (x + 0.02, 0.86), 0.02);
                        s.Bar((x, 0.04), (x - 0.03, 0.34), 0.02);
                    }
                    else if (bar < 7)
                        s.Bar((x, 0.04), (x + s.Jitter(0.012), 1.3), 0.02);
                }
                // The gate, off its top hinge, swung out and down from the bottom one.
                s.Bar((0.42, 0.04), (0.42, 1.3), 0.03);
                s.At((0.43, 0.08), () =>
                {
                    s.Box(0, -0.015, 0.34, 0.03);
                    s.Box(0, 1.0, 0.32, 0.03);
                    foreach (var x in new[] { 0.02, 0.12, 0.22, 0.32 })
                        s.Bar((x, 0), (x + s.Jitter(0.01), 1.02), 0.018);
                    s.Bar((0.02, 0.1), (0.3, 0.9), 0.016);
                }, -28);
                s.Bar((-0.42, 0.66), (0.18, 0.7), 0.03);
                s.Bar((0.18, 0.7), (0.36, 0.58), 0.026);
                s.Plank((-0.34, 0.1), (0.16, 1.2), 0.03);
                s.Rock((-0.12, 0.1), 0.16, 0.11);
            }, s.Jitter(2) - 4);
            s.Rubble((0.55, -0.08), 0.7, 0.12);
            s.Rubble((-0.6, -0.06), 0.4, 0.09);
        });
        Add("tools", s =>
        {
            s.Plank((0, -0.05), (0.16, 0.62), 0.028);
            s.Stroke(Lines.Arc((0.1, 0.3), 0.36, 0.32, 35, 125), 0, 0.05, 0);
            s.Plank((0.5, 0.1), (0.3, 0.75), 0.024);
            s.Leaf((0.47, 0.22), -72, 0.3, 0.16);
            s.Ring((0.285, 0.79), 0.04, 0.016);
        });
    }

    /// <summary>
    /// A set of timber that holds up the gallery, as the years have left it: one sagging under a split cap, one
    /// lagged at its sides, one propped with a raker where a leg gave way, one hung with the gear of the shift.
    /// </summary>
    /// <summary>
    /// A hewn prop: thicker at its foot than its head, its edges adzed unevenly, a split running down from a check near
    /// the top, a bite out of one side where a knot fell out, and a crushed head where the cap bears on it.
    /// </summary>
    internal static void Post(Sketch s, Point foot, Point head, double width)
    {
        var (along, side) = ((head - foot).Unit, (head - foot).Unit.Left);
        var length = (head - foot).Length;
        List<Point> left = [], right = [];
        for (var share = 0.0; share <= 1.001; share += 0.125)
        {
            var half = width * double.Lerp(0.6, 0.44, share);
            var at = foot.Toward(head, share);
            left.Add(at + side * (half + s.Jitter(width * 0.06)));
            right.Add(at - side * (half + s.Jitter(width * 0.06)));
        }
        // The knot's bite, on one side a third of the way up.
        var knot = s.Between(0.25, 0.55);
        var bitten = s.Chance(0.5) ? left : right;
        var i = (int)(knot * 8);
        bitten[i] = foot.Toward(head, knot) + (bitten[i] - foot.Toward(head, knot)) * 0.55;
        // A head crushed out of square: one corner broomed over.
        left[^1] += along * s.Between(-0.04, 0.02);
        right[^1] += along * s.Between(-0.06, 0.0) + side * s.Jitter(0.015);
        right.Reverse();
        s.Worn([.. left, .. right], Math.Min(width * 0.05, 0.008), 0.08);
        // The split, open at the head and closing as it runs down.
        var top = head - along * 0.04 + side * s.Jitter(width * 0.12);
        s.Cut(() => s.Stroke([top, top - along * length * s.Between(0.18, 0.32) + side * s.Jitter(width * 0.15)],
            width * 0.12, width * 0.02));
        s.Score(() => s.Stroke([foot + along * length * s.Between(0.1, 0.2) - side * width * 0.12,
            foot + along * length * s.Between(0.35, 0.5) - side * width * 0.06], width * 0.05, 0.004), 0.5);
    }

    private static void Set(Sketch s, int kind)
    {
        s.Density = 150;
        var (lean, sag) = (s.Jitter(0.08), kind == 0 ? 0.16 : s.Between(0, 0.05));
        Point left = (-0.95 - lean, 2.0 + lean * 0.5), right = (0.95 - lean, 2.05 - lean * 0.5);
        Post(s, (-1.02 + s.Jitter(0.05), -0.4), left, 0.24);
        if (kind == 2)
        {
            // The right leg snapped at knee height; a raking prop takes its cap now, wedged at both ends.
            Post(s, (1, -0.4), (0.98, 0.75), 0.24);
            Post(s, (0.98, 0.9), right, 0.2);
            Post(s, (1.9, -0.4), (0.95, 1.95), 0.16);
            s.Worn([(0.88, 0.72), (1.1, 0.76), (1.06, 0.9), (0.9, 0.93)], 0.012, 0.04);
            s.Polygon((1.62, -0.4), (1.98, -0.4), (1.86, -0.26));
        }
        else
        {
            Post(s, (1.02 + s.Jitter(0.05), -0.4), right, 0.24);
        }
        // Knee braces from leg to cap, one of them sprung off its nail.
        s.Plank(left + (0.06, -0.55), left + (0.5, -0.02), 0.07);
        if (kind != 2)
            s.Plank(right + (-0.06, -0.55 + s.Jitter(0.1)), right + (-0.46, 0.02), 0.07);
        var cap = Lines.Smooth([left + (-0.25, 0.1), (0, 2.1 - sag), right + (0.25, 0.1)]);
        s.Stroke([.. cap.Select(point => s.Near(point, 0.012))], 0.15, 0.2, 0.19, 0.14);
        // The cap has checked along its grain, and its ends are broken off rough.
        var check = s.Between(-0.6, 0.2);
        s.Cut(() => s.Stroke([(check, 2.1 - sag * 0.8), (check + 0.35, 2.12 - sag * 0.8 + s.Jitter(0.02)), (check + 0.6, 2.1 - sag)],
            0.004, 0.03, 0.004));
        s.Cut(() => s.Polygon(left + (-0.27, 0.0), left + (-0.2, 0.04), left + (-0.28, 0.13)));
        if (kind == 0)
        {
            // The split: a gap down the middle of the cap, and wedges driven in above the legs.
            s.Cut(() => s.Stroke([(-0.15, 2.02 - sag), (0.05, 1.98 - sag), (0.22, 2.03 - sag)], 0.025));
            // and a middle prop stood under the sag, a wedge knocked in on top of it.
            Post(s, (0.05, -0.4), (0.02, 1.9 - sag), 0.15);
            s.Polygon((-0.1, 1.88 - sag), (0.14, 1.92 - sag), (-0.06, 2.0 - sag));
        }
        foreach (var top in new[] { left, right })
        {
            // A wedge driven in between leg and cap, its butt standing proud and burred.
            var into = s.Chance(0.5) ? 1 : -1;
            s.Worn([top + (-0.13 * into, 0.08), top + (0.13 * into, 0.11), top + (0.15 * into, 0.13), top + (-0.11 * into, 0.2)], 0.01, 0.04);
        }
        s.Boards(-1.1, 1.1, 2.12, x => 3.4 - s.Between(0, kind == 3 ? 0.5 : 0.15), 0.2, missing: kind == 1 ? 0.05 : 0.3);
        if (kind == 1)
        {
            // Lagging nailed up the legs, with gaps where boards were taken for firewood.
            foreach (var side in new[] { -1, 1 })
            {
                for (var y = 0.15; y < 1.9; y += 0.3)
                {
                    if (s.Chance(0.15))
                        // A board that lost its outer nail and swung down.
                        s.Plank((side * 0.8, y + 0.04), (side * (1.0 + s.Jitter(0.04)), y - 0.3 - s.Between(0, 0.12)), 0.08);
                    else if (!s.Chance(0.25))
                        s.Plank((side * (0.74 + s.Jitter(0.03)), y + s.Jitter(0.03)),
                            (side * (1.08 + s.Between(0, 0.28)), y + s.Jitter(0.07)), s.Between(0.07, 0.1));
                }
            }
        }
        if (kind == 3)
        {
            // A bucket on a hook, a coil of rope on a nail, and a shovel stood against the leg.
            s.Wire((0.35, 2.0), (0.35, 1.45), 0, 0.012);
            s.Polygon((0.24, 1.45), (0.46, 1.45), (0.42, 1.18), (0.28, 1.18));
            s.Stroke(Lines.Arc((0.35, 1.45), 0.11, 0.1, 0, 180), 0.012);
            s.Ring((-0.55, 1.86), 0.13, 0.04);
            s.Ring((-0.52, 1.84), 0.1, 0.03);
            s.Bar((-0.62, 1.25), (-0.84, -0.1), 0.03);
            s.Bar((-0.67, 1.25), (-0.57, 1.25), 0.03);
            s.At((-0.86, -0.15), () => s.Polygon((-0.1, 0.25), (0.1, 0.25), (0.09, 0.02), (0, -0.06), (-0.09, 0.02)), 9);
        }
        else
        {
            s.Wire((-0.85, 1.9 - sag), (0.85, 1.85 - sag), 0.22, 0.012);
        }
    }

    /// <summary>The doubled cap over the shaft on its two legs, with the block the cage's rope ran through bolted under it.</summary>
    private static void Crosshead(Sketch s)
    {
        s.Twice(() => s.Truss((0.95, -0.2), (0.5, 3.3), 0.16, 0.1, 7, 0.02));
        s.Plank((-0.7, 3.3), (0.7, 3.3), 0.1);
        s.Plank((-0.86, 3.46), (0.8, 3.52), 0.13);
        s.Worn([(-0.16, 3.02), (0.16, 3.02), (0.2, 3.3), (-0.2, 3.3)], 0.01);
    }
}
