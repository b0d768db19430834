namespace Quil.Tools.Art;

/// <summary>
/// The sniper's perch over the last long roof: the block's water tank, raised on a girder frame above the leads, with a
/// gallery put out from it under a slate hood. It keeps the masses, and so the outline to bump into, of the house over
/// the street; only what is drawn after them differs.
/// </summary>
public sealed class RoofPerchArt : ArtSet
{
    public RoofPerchArt() : base("roofs")
    {
        Add("bay-tank", s =>
        {
            StreetArt.BayMasses(s);
            // The gallery's hood, slates slipped off its lower end, and a plain iron rail where the sniper stands.
            s.Tiles((-0.3, 2.76), (0.42, 3.11), 0.1);
            s.Bar((-0.62, 2.6), (-0.34, 2.48), 0.035);
            s.Railing((-0.32, 1.15), (0.4, 1.15), 0.36, 0.14);
            StreetArt.BayBracket(s);
            // The tank: riveted plates, their seams standing proud of the sides in bands, one plate sprung at a corner.
            foreach (var y in new[] { 1.7, 2.55, 3.45, 4.35, 5.2 })
            {
                var lift = s.Jitter(0.02);
                s.Box(0.27, y + lift, 2.36, 0.09, 0.02);
                s.Rivets((0.42, y + lift + 0.11), (2.44, y + lift + 0.11), 0.016, 0.12);
            }
            s.Worn([(2.5, 3.9), (2.68, 4.05), (2.62, 3.5), (2.5, 3.48)], 0.01);
            s.Cut(() =>
            {
                // Shrapnel holes through the upper plates, and the one lit hatch of the man who keeps the tank.
                foreach (var (x, y, r) in new[] { (0.8, 4.7, 0.06), (0.95, 4.85, 0.035), (2.1, 3.9, 0.05), (1.7, 5.0, 0.04) })
                    s.Disc((x, y), r);
                s.Panes((1.45, 2.1), 0.26, 0.3, 1, 2, 0.03);
            });
            // Its conical cap in slates, lifted off on one side by the blast, a vent and a bent aerial at the top.
            s.Polygon((0.3, 5.46), (0.3, 5.56), (1.42, 6.25), (1.52, 6.25), (2.6, 5.56), (2.6, 5.46));
            s.Tiles((0.3, 5.56), (1.42, 6.25), 0.12);
            s.Worn([(1.52, 6.25), (1.9, 6.05), (1.95, 6.22), (2.2, 6.0), (2.6, 5.6)], 0.01);
            s.Box(1.36, 6.2, 0.2, 0.28, 0.02);
            s.Polygon((1.3, 6.48), (1.62, 6.48), (1.46, 6.6));
            s.Stroke(Lines.Bent((1.46, 6.6), 84, 0.7, -26), 0.016);
            // The cat ladder up its side, hooped, and the overflow pipe bent down off the far side.
            s.Ladder((2.72, 1.1), (2.72, 5.4), 0.18, 0.022);
            foreach (var y in new[] { 3.6, 4.1, 4.6, 5.1 })
                s.Stroke(Lines.Arc((2.72, y), 0.17, 0.12, -90, 90), 0.014);
            s.Stroke([(2.5, 4.9), (2.95, 4.9), (3.05, 4.7), (3.05, 3.2)], 0.04);
            // Under it, the girder it stands on, and the frame's knee braces at either end; the span between stays open.
            s.Box(0.3, 0.92, 2.3, 0.1);
            s.Box(0.3, 1.3, 2.3, 0.08);
            s.Rivets((0.4, 0.97), (2.5, 0.97), 0.012, 0.1);
            for (var x = 0.34; x < 2.5; x += 0.24)
            {
                s.Bar((x, 0.98), (x + 0.12, 1.34), 0.028);
                s.Bar((x + 0.12, 1.34), (x + 0.24, 0.98), 0.028);
            }
            s.Polygon((0.4, 0.93), (0.62, 0.93), (0.42, 0.62));
            s.Polygon((2.5, 0.93), (2.28, 0.93), (2.48, 0.62));
            s.Trailer((2.2, 0.92), 0.3, 0.05);
        });

        // A cistern at the foot of the first roofs, where the leads step down: a riveted drum on a brick plinth, its lid
        // lip chipped, an outlet tap, and a run of its hoops burst. Its left face stands on the step it dresses.
        Add("cistern", s =>
        {
            s.Settle();
            s.Worn([(-0.02, -1.1), (-0.02, -0.02), (0.98, -0.02), (0.98, -1.1)], 0.012, 0.06);
            // Its lid a shallow dome, one edge chipped, with a hatch and a vent pipe bent over.
            s.Polygon([(-0.06, -0.03), (-0.06, 0.03), (0.2, 0.1), .. s.BrokenEdge((0.2, 0.1), (0.5, 0.14), 0.03), (0.8, 0.1), (1.02, 0.03), (1.02, -0.03)]);
            s.Box(0.26, 0.1, 0.24, 0.09, 0.015);
            s.Stroke([(0.78, 0.08), (0.78, 0.3), (0.86, 0.36), (0.94, 0.32)], 0.035);
            foreach (var (y, from, to) in new[] { (-0.22, -0.1, 1.06), (-0.5, -0.08, 1.05), (-0.8, -0.11, 1.07), (-1.02, -0.09, 1.05) })
            {
                s.Box(from, y, to - from, 0.06, 0.015);
                s.Rivets((from + 0.06, y + 0.03), (to - 0.06, y + 0.03), 0.013, 0.09);
            }
            s.Stroke([(-0.02, -0.36), (-0.16, -0.36), (-0.2, -0.42)], 0.035);
            s.Box(-0.23, -0.46, 0.06, 0.04);
            s.Stroke(Lines.Bent((1.0, -0.5), -20, 0.18, -60), 0.02);
            s.Cut(() => s.Disc((0.72, -0.34), 0.03));
        });

        // The slab of the high roof that overhangs the lower one under the sniper, drawn over its plain edge: a parapet
        // lip in coping stones, its corner broken back in steps, the gutter along its underside sagging off its brackets
        // and a downpipe hanging loose from it, a few slates slid over the lip.
        Add("slab-dress", s =>
        {
            s.Settle();
            var (run, under) = (1.5, -1.04);
            // The parapet along its top, knocked down in runs, a coping stone askew here and there.
            for (var from = 0.2; from < run - 0.15;)
            {
                var to = Math.Min(from + s.Between(0.3, 0.55), run);
                var high = s.Between(0.1, 0.16);
                s.Polygon([(from, 0), .. s.BrokenEdge((from, high), (to, high * 0.8), 0.04), (to, 0)]);
                s.At(((from + to) / 2, high + 0.01), () => s.Box(-0.1, -0.02, 0.2, 0.045, 0.008), s.Jitter(7));
                from = to + s.Between(0.12, 0.3);
            }
            // Corbels under its edge, one or two fallen.
            for (var x = 0.3; x < run; x += 0.16)
                if (!s.Chance(0.2))
                    s.Box(x - 0.035, under - 0.03, 0.07, 0.08, 0.01);
            s.Box(0.12, -0.04, run - 0.1, 0.05);
            // The broken corner: its end racked back in courses, bricks standing out of every other one, some knocked
            // askew, and a stub of the coping left hanging out past the end.
            for (var y = under + 0.02; y < -0.02; y += 0.1)
            {
                var out1 = s.Chance(0.5) ? s.Between(0.05, 0.12) : s.Between(0, 0.03);
                s.At((-out1 / 2, y), () => s.Box(-0.05 - out1 / 2, 0, 0.1 + out1, 0.075, 0.008), s.Chance(0.2) ? s.Jitter(12) : 0);
            }
            s.At((0.02, 0.04), () => s.Box(-0.14, -0.02, 0.28, 0.06, 0.01), 8);
            s.At((0.1, -0.2), () => s.Box(-0.05, -0.025, 0.1, 0.05), -18);
            // Gutter and downpipe.
            s.Stroke([(0.28, under - 0.07), (0.7, under - 0.09), (1.0, under - 0.14), (1.18, under - 0.28)], 0.05, 0.04, 0.035);
            s.Stroke([(1.22, under - 0.08), (run, under - 0.08)], 0.05);
            foreach (var x in new[] { 0.5, 0.95, 1.35 })
                s.Bar((x, under - 0.02), (x, under - 0.1), 0.025);
            s.Pipe([(0.34, under - 0.06), (0.36, under - 0.4), (0.3, under - 0.55), (0.2, under - 0.62)], 0.065);
            s.Disc((1.22, under - 0.26), 0.012);
            // Slates slid over the lip.
            foreach (var (x, turn) in new[] { (0.55, -14.0), (0.9, 9.0), (1.28, -24.0) })
                s.At((x, 0.08), () => s.Box(-0.08, -0.01, 0.16, 0.028), turn);
        });
    }
}
