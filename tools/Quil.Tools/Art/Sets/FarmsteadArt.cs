namespace Quil.Tools.Art;

/// <summary>
/// What stands about the farm and nowhere else: the rick by the lane with its ladder still up against it, and the
/// yard's tractor drawn close enough to show its seat, its stack and the tread of its tyres.
/// </summary>
public sealed class FarmsteadArt : ArtSet
{
    public FarmsteadArt() : base("farmstead")
    {
        // A tall rick half built when the hands went: a ladder up its flank to the top, a fork left stuck in the crown,
        // the thatch combed down and held by ropes weighted with stones, and its foot gone ragged where it was pulled at.
        Add("rick-ladder", s =>
        {
            s.Density = 110;
            Point[] outline = [(-0.95, -0.1), (-1.0, 0.35), (-0.96, 0.8), (-0.82, 1.25), (-0.55, 1.62), (-0.2, 1.86), (0.12, 1.9),
                (0.42, 1.76), (0.7, 1.45), (0.9, 1.0), (1.0, 0.5), (0.98, -0.1)];
            s.Worn(outline, 0.02, 0.1);
            // Where the crown was left unfinished, a loose heap lolls over to one side.
            s.Blob((-0.3, 1.7), (-0.1, 2.06), (0.18, 2.1), (0.36, 1.92), (0.3, 1.72));
            s.Cut(() =>
            {
                for (var comb = -0.85; comb <= 0.85; comb += s.Between(0.07, 0.15))
                {
                    var top = new Point(comb * 0.6, 1.8 - comb * comb * 0.75);
                    s.Stroke(Lines.Bent(top, -90 + comb * 40, s.Between(0.3, 0.95), comb * 16 + s.Jitter(8), 5), 0.012, 0.006, 0.001);
                }
                // The eaves' line, where the thatch hangs over the body of the rick.
                s.Stroke(Lines.Bent((-0.9, 0.95), -8, 1.85, 14, 8), 0.004, 0.018, 0.022, 0.016, 0.004);
            });
            foreach (var root in Lines.Divided(Lines.Smooth(outline), 0.024))
                s.Blade(root, s.Between(0, 360), s.Between(0.04, 0.13), 0.01, s.Jitter(40));
            foreach (var root in Lines.Divided([(-0.3, 1.72), (-0.12, 2.06), (0.18, 2.1), (0.36, 1.92)], 0.02))
                s.Blade(root, s.Between(30, 150), s.Between(0.04, 0.14), 0.009, s.Jitter(50));
            // The ropes over the crown, and the stones that hold them down swinging at their ends.
            foreach (var (from, to, drop) in new (Point, Point, double)[] { ((-0.25, 1.85), (-0.98, 0.72), 0.22), ((0.2, 1.9), (1.02, 0.62), 0.26),
                ((0.0, 1.9), (0.72, 1.2), 0.1) })
            {
                s.Stroke(Lines.Hanging(from, to, 0.06), 0.012);
                s.Stroke([to, to + (0.02, -drop)], 0.01);
                s.Blob(to + (-0.05, -drop), to + (-0.04, -drop - 0.09), to + (0.05, -drop - 0.1), to + (0.06, -drop - 0.02));
            }
            // The ladder up its flank, one rung gone, and the fork stuck in the crown.
            s.Ladder((1.42, -0.1), (0.55, 1.95), 0.22, 0.028);
            s.At((0.62, 1.5), () => s.Box(-0.1, -0.02, 0.2, 0.05), 62);
            s.Plank((-0.05, 1.9), (-0.32, 2.7), 0.035);
            s.At((-0.32, 2.7), () =>
            {
                foreach (var tine in new[] { -0.05, 0, 0.05 })
                    s.Stroke([(tine, 0), (tine * 1.6, 0.16), (tine * 1.8 + 0.02, 0.24)], 0.016, 0.012, 0.004);
                s.Bar((-0.06, 0), (0.06, 0), 0.02);
            }, 20);
            // What was pulled from its foot and dropped.
            for (var blade = 0; blade < 40; blade++)
                s.Blade((s.Between(-1.3, 1.2), -0.06), 90 + s.Jitter(70), s.Between(0.06, 0.22), 0.012, s.Jitter(40));
            s.Tuft((-1.15, -0.05), 0.28);
        });
        // The tractor, its body the same mass as the yard's old one but worked up close: a sprung pan seat with a
        // back, a steering wheel on its column, a tall stack with a flap cap, louvres and a grille in the bonnet,
        // and the rear tyre's chevron tread standing proud of its rim.
        Add("tractor", s =>
        {
            s.Cog((0.5, 0.44), 0.48, 22, 0.08);
            s.Cog((-0.68, 0.24), 0.27, 16, 0.07);
            s.Box(-0.92, 0.42, 1.1, 0.44, 0.09);
            s.Solid();
            s.Cut(() =>
            {
                s.Disc((0.5, 0.44), 0.27);
                s.Disc((-0.68, 0.24), 0.13);
                // Louvres down the bonnet's side and the grille's slats at its nose.
                for (var x = -0.5; x < 0.05; x += 0.09)
                    s.Stroke([(x, 0.52), (x + 0.03, 0.76)], 0.022, 0.014);
                for (var y = 0.5; y < 0.8; y += 0.06)
                    s.Bar((-0.9, y), (-0.8, y), 0.018);
                // A rust hole through the bonnet's top edge.
                s.Blob((-0.2, 0.8), (-0.16, 0.84), (-0.1, 0.82), (-0.12, 0.78));
            });
            s.Wheel((0.5, 0.44), 0.3, 8, 0.16);
            s.Wheel((-0.68, 0.24), 0.15, 6, 0.2);
            // The rear tyre's lugs, set in chevrons round the tread.
            for (var angle = 0.0; angle < 360; angle += 360 / 18.0)
            {
                var foot = ((Point)(0.5, 0.44)).Step(angle, 0.49);
                s.At(foot, () => s.Polygon((-0.02, -0.04), (0.05, 0.0), (-0.02, 0.04), (0.0, 0.0)), angle + (angle % 40 < 20 ? 20 : -20));
            }
            for (var angle = 0.0; angle < 360; angle += 360 / 12.0)
                s.At(((Point)(-0.68, 0.24)).Step(angle, 0.28), () => s.Box(-0.015, -0.025, 0.04, 0.05), angle);
            // The mudguard over the big wheel, its edge turned down and dented.
            s.Stroke(Lines.Arc((0.5, 0.44), 0.56, 0.56, 12, 160), 0.05, 0.045, 0.055, 0.04);
            s.Stroke([(0.98, 0.6), (1.06, 0.5)], 0.04, 0.02);
            // The stack, tall off the manifold with a flap cap tipped open, and the air cleaner's pot beside it.
            s.Stroke([(-0.55, 0.84), (-0.56, 1.2), (-0.55, 1.62)], 0.05, 0.045, 0.04);
            s.At((-0.55, 1.63), () => s.Polygon((-0.03, 0), (0.1, 0.05), (0.12, 0.02), (0.02, -0.02)), 24);
            s.Box(-0.36, 0.84, 0.08, 0.14, 0.02);
            // The steering column and its wheel, seen near edge on.
            s.Bar((-0.05, 0.84), (0.08, 1.2), 0.03);
            s.Oval((0.08, 1.2), 0.14, 0.025, -25);
            // The pan seat on its leaf spring, with a back to it.
            s.Limb([(0.1, 0.86), (0.2, 1.0), (0.32, 1.08)], 0.04, 0.03);
            s.Blob((0.18, 1.06), (0.22, 1.14), (0.46, 1.14), (0.5, 1.09), (0.38, 1.05));
            s.Limb([(0.46, 1.1), (0.52, 1.26), (0.5, 1.34)], 0.05, 0.045, 0.03);
            // The headlamp, the drawbar and its pin.
            s.Disc((-0.94, 0.8), 0.055);
            s.Bar((-0.9, 0.84), (-0.86, 0.9), 0.02);
            s.Stroke([(0.95, 0.3), (1.18, 0.28)], 0.05, 0.04);
            s.Bar((1.12, 0.36), (1.12, 0.2), 0.02);
        });
        // The posts that carry the barn's and the back yard's beams, no two alike: one under the hay-fork's track with
        // its trolley parked, one of old adzed oak on natural crooks, one whose beam has snapped and hangs, one with a
        // gallows arm, a block and its fall, and one shored up where it has started to lean.
        AddKinds("post", 5, (s, kind) =>
        {
            s.Density = 120;
            switch (kind)
            {
                case 0:
                    s.Plank((0, -0.4), (0.02, 4), 0.16);
                    s.Plank((-1.5, 2.3), (1.5, 2.32), 0.12);
                    s.Plank((0, 1.6), (0.72, 2.3), 0.085);
                    // The brace on the far side has split away and hangs from its top peg.
                    s.Plank((-0.12, 2.26), (-0.52, 1.74), 0.07);
                    // The track, an iron rail slung under the beam on hangers, its trolley parked and the fork's
                    // rope dropping from its sheave.
                    foreach (var x in new[] { -1.3, -0.55, 0.55, 1.3 })
                        s.Bar((x, 2.24), (x, 2.06), 0.025);
                    s.Stroke([(-1.75, 2.06), (1.75, 2.04)], 0.05, 0.05, 0.05);
                    s.Box(0.78, 1.92, 0.3, 0.12, 0.02);
                    s.Disc((0.85, 2.04), 0.05);
                    s.Disc((1.01, 2.04), 0.05);
                    s.Stroke([(0.93, 1.92), (0.94, 1.4), (0.95, 1.02)], 0.014, 0.012);
                    s.Stroke(Lines.Hanging((0.93, 1.92), (1.6, 1.5), 0.35), 0.012);
                    break;
                case 1:
                    // Adzed oak: a thick post with a scarf joint pegged through, and a beam on two natural crooks.
                    s.Worn([(-0.1, -0.4), (-0.11, 1.6), (-0.07, 1.66), (-0.12, 1.72), (-0.11, 4), (0.1, 4), (0.11, 1.78), (0.07, 1.7),
                        (0.12, 1.64), (0.1, -0.4)], 0.012, 0.06);
                    s.Worn([(-1.55, 2.22), (-1.6, 2.3), (-1.5, 2.42), (0.4, 2.4), (0.46, 2.44), (1.52, 2.4), (1.58, 2.28), (1.5, 2.2),
                        (0.4, 2.22), (0.34, 2.18)], 0.014, 0.06);
                    s.Cut(() =>
                    {
                        foreach (var (x, y) in new[] { (0.0, 1.55), (0.0, 1.84), (-1.2, 2.31), (1.2, 2.3) })
                            s.Disc((x, y), 0.022);
                        s.Stroke([(-0.06, 0.3), (-0.04, 1.2)], 0.004, 0.012, 0.004);
                        s.Stroke([(-1.3, 2.36), (-0.3, 2.35)], 0.004, 0.01, 0.004);
                    });
                    s.Stroke(Lines.Bent((0.05, 1.45), 58, 1.0, -22, 6), 0.11, 0.09, 0.08, 0.07);
                    s.Stroke(Lines.Bent((-0.05, 1.5), 128, 0.95, 20, 6), 0.1, 0.085, 0.07);
                    // A lantern hook, and a hank of twine left over a nail.
                    s.Bar((-0.95, 2.22), (-0.95, 2.04), 0.015);
                    s.Stroke(Lines.Arc((-0.95, 2.0), 0.04, 0.04, 180, 360), 0.012);
                    s.Stroke(Lines.Hanging((0.14, 1.2), (0.16, 1.22), 0.28), 0.014);
                    break;
                case 2:
                    // The girder that was bolted on after has snapped by the post: its short end still held by the
                    // fish plates, the long end hanging down by a bent strap, its web torn at the break.
                    s.Plank((0, -0.4), (-0.03, 3.6), 0.17);
                    s.Worn([(-1.5, 2.24), (-1.5, 2.38), (0.1, 2.38), (0.14, 2.3), (0.08, 2.28), (0.12, 2.22)], 0.008, 0.05);
                    s.Box(-0.14, 2.16, 0.28, 0.28, 0.01);
                    s.At((0.14, 2.3), () =>
                    {
                        s.Worn([(0.02, -0.07), (0.06, 0.0), (0.0, 0.07), (1.4, 0.07), (1.4, -0.07)], 0.008, 0.05);
                        s.Cut(() =>
                        {
                            for (var x = 0.25; x < 1.35; x += 0.22)
                                s.Polygon((x, -0.035), (x + 0.1, 0.035), (x + 0.16, -0.035));
                        });
                    }, -38);
                    s.Stroke([(0.2, 2.4), (0.32, 2.62), (0.3, 2.9)], 0.03, 0.025);
                    s.Twice(() => s.Plank((0, 1.6), (0.62, 2.24), 0.08));
                    foreach (var splinter in new[] { 20.0, -15, 60 })
                        s.Blade((0.14, 2.3), splinter, 0.14, 0.02);
                    break;
                case 3:
                    // A gallows arm off one side of the post, the block at its end, and the fall run down to a cleat.
                    s.Plank((0, -0.4), (0.01, 4), 0.16);
                    s.Plank((0, 2.3), (1.55, 2.36), 0.11);
                    s.Plank((0, 1.5), (0.9, 2.32), 0.08);
                    s.Plank((-0.8, 2.3), (0, 2.32), 0.1);
                    s.At((1.4, 2.08), () =>
                    {
                        s.Bar((0, 0.26), (0, 0.14), 0.02);
                        s.Oval((0, 0), 0.07, 0.12);
                        s.Cut(() => s.Disc((0, 0.02), 0.03));
                    });
                    s.Stroke([(1.47, 2.04), (1.47, 0.95)], 0.013);
                    s.Stroke([(1.33, 2.04), (0.6, 1.1), (0.1, 0.9)], 0.013, 0.012);
                    s.Bar((0.07, 0.84), (0.07, 1.02), 0.035);
                    s.Stroke(Lines.Hanging((0.09, 0.92), (0.22, 0.8), 0.18), 0.012);
                    // The sack still on the hook, slumped.
                    s.At((1.47, 0.92), () =>
                    {
                        s.Bar((0, 0.05), (0, -0.05), 0.02);
                        s.Worn([(-0.06, -0.05), (-0.2, -0.25), (-0.22, -0.55), (-0.1, -0.68), (0.14, -0.66), (0.22, -0.45), (0.16, -0.22),
                            (0.06, -0.05)], 0.014, 0.05);
                    }, -6);
                    break;
                default:
                    // The post has started to lean and is shored with a raking prop and a wedge under its foot.
                    s.At((0, -0.4), () =>
                    {
                        s.Plank((0, 0), (0, 4.4), 0.16);
                        s.Plank((-1.45, 2.7), (1.5, 2.72), 0.13);
                        s.Plank((0, 1.95), (0.7, 2.7), 0.085);
                        s.Plank((0, 1.95), (-0.58, 2.7), 0.085);
                        s.Chain((-1.3, 2.7), (-0.7, 2.68), 0.5);
                    }, -6);
                    s.Plank((1.15, -0.4), (0.16, 1.9), 0.09);
                    s.Polygon((0.95, -0.42), (1.36, -0.42), (1.2, -0.22));
                    s.Tuft((1.1, -0.4), 0.22);
                    break;
            }
            s.Tuft((0.0, -0.4), 0.25);
        });
    }
}
