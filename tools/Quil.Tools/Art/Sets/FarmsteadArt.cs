namespace Quil.Tools.Art;

/// <summary>
/// What stands about the farm and nowhere else: the rick by the lane, cut back for fodder with its ladder still up, and the
/// yard's tractor drawn close enough to show its seat, its stack and the tread of its tyres.
/// </summary>
public sealed class FarmsteadArt : ArtSet
{
    public FarmsteadArt() : base("farmstead")
    {
        // A rick that was being cut into for fodder when the hands went: its near end sliced back sheer with the hay knife
        // in two benches, the knife left standing in the lower one, a ladder up to the cut; what is left under a tarpaulin
        // roped down with stones, one corner torn loose and flapping.
        Add("rick-ladder", s =>
        {
            s.Density = 110;
            // The cut faces and the benches between them are near sheer where the knife went; the rest bellies out.
            Point[] outline = [(-1.04, -0.1), (-1.0, 0.2), (-1.02, 0.5), (-0.72, 0.54), (-0.68, 0.84), (-0.72, 1.18), (-0.36, 1.2),
                (-0.32, 1.5), (-0.36, 1.84), (-0.1, 1.98), (0.55, 1.98), (0.86, 1.72), (1.06, 1.2), (1.12, 0.6), (1.04, -0.1)];
            s.Worn(outline, 0.022, 0.05);
            // The knife's strokes down the faces.
            s.Score(() =>
            {
                foreach (var (left, right, foot, top) in new[] { (-0.98, -0.76, 0.0, 0.46), (-0.66, -0.4, 0.58, 1.12) })
                    for (var x = left + 0.05; x < right - 0.02; x += s.Between(0.05, 0.09))
                        s.Stroke([(x, foot), (x + s.Jitter(0.015), top)], 0.008, 0.014, 0.004);
            }, 0.22);
            // Hay wisping out all round, heavier along the lips of the cuts.
            foreach (var root in Lines.Divided(Lines.Smooth(outline), 0.022))
                s.Blade(root, s.Between(0, 360), s.Between(0.04, 0.12), 0.01, s.Jitter(40));
            foreach (var root in Lines.Divided([(-1.02, 0.5), (-0.72, 0.54)], 0.016).Concat(Lines.Divided([(-0.72, 1.18), (-0.36, 1.2)], 0.016)))
                s.Blade(root, 90 + s.Jitter(80), s.Between(0.05, 0.16), 0.01, s.Jitter(50));
            foreach (var root in Lines.Divided([(-0.7, 0.56), (-0.72, 1.18)], 0.025).Concat(Lines.Divided([(-0.34, 1.22), (-0.36, 1.84)], 0.025)))
                s.Blade(root, 180 + s.Jitter(40), s.Between(0.03, 0.1), 0.008, s.Jitter(50));
            // The tarpaulin over the crown, sagging between its ropes, its hem hanging in folds below the eaves, the far
            // corner torn loose.
            s.Polygon([.. Lines.Hanging((-0.42, 1.86), (0.0, 2.08), 0.02), .. Lines.Hanging((0.0, 2.08), (0.36, 2.08), 0.05),
                .. Lines.Hanging((0.36, 2.08), (0.94, 1.7), 0.03), (1.12, 1.16), (1.14, 1.0),
                .. Lines.Hanging((1.14, 1.0), (0.62, 1.5), -0.05), .. Lines.Hanging((0.62, 1.5), (0.1, 1.6), 0.07),
                .. Lines.Hanging((0.1, 1.6), (-0.4, 1.52), 0.06)]);
            s.At((1.1, 1.12), () => s.Worn([(0, 0), (0.34, -0.06), (0.44, -0.22), (0.28, -0.16), (0.12, -0.3), (0.02, -0.18)], 0.012, 0.05), 24);
            s.Score(() =>
            {
                // The tarpaulin's folds pulled down by the ropes.
                s.Stroke([(0.1, 2.0), (0.12, 1.66)], 0.004, 0.016, 0.004);
                s.Stroke([(0.5, 1.98), (0.7, 1.58)], 0.004, 0.016, 0.004);
            }, 0.25);
            // The ropes over the tarpaulin, and the stones that hold them down swinging at their ends.
            foreach (var (from, to, drop) in new (Point, Point, double)[] { ((0.0, 2.04), (-0.36, 1.5), 0.3), ((0.36, 2.05), (1.08, 1.06), 0.22),
                ((0.18, 2.05), (0.6, 1.56), 0.14) })
            {
                s.Stroke(Lines.Hanging(from, to, 0.04), 0.012);
                s.Stroke([to, to + (0.02, -drop)], 0.01);
                s.Blob(to + (-0.05, -drop), to + (-0.04, -drop - 0.09), to + (0.05, -drop - 0.1), to + (0.06, -drop - 0.02));
            }
            // The ladder up to the top cut, one rung gone, and the hay knife standing in the lower bench.
            s.Ladder((-1.5, -0.1), (-0.5, 1.9), 0.22, 0.028);
            s.At((-1.02, 0.9), () => s.Box(-0.1, -0.02, 0.2, 0.05), 60);
            s.At((-0.56, 1.16), () =>
            {
                s.Polygon((-0.02, 0), (-0.06, -0.34), (0.02, -0.38), (0.05, 0));
                s.Bar((0, 0), (0.01, 0.4), 0.025);
                s.Bar((-0.12, 0.4), (0.12, 0.42), 0.03);
            }, -8);
            // What was pulled from the cut and dropped at its foot.
            for (var blade = 0; blade < 44; blade++)
                s.Blade((s.Between(-1.5, 0.9), -0.06), 90 + s.Jitter(70), s.Between(0.05, 0.2), 0.012, s.Jitter(40));
            s.Blob((-1.4, -0.1), (-1.3, 0.06), (-1.1, 0.1), (-0.95, -0.1));
            s.Tuft((1.2, -0.05), 0.26);
        });
        // The yard's sacks, as the old heap's masses, so that what is stood on stays where it was: two stood up with
        // their necks tied and drooping, bellies sagging over their feet, and one laid down that has split at its end
        // and is running grain into a heap.
        Add("sacks", s =>
        {
            s.Blob((-0.5, -0.05), (-0.52, 0.25), (-0.35, 0.46), (-0.14, 0.3), (-0.08, -0.05));
            s.Blob((-0.12, -0.05), (-0.12, 0.35), (0.06, 0.58), (0.26, 0.36), (0.28, -0.05));
            s.Blob((0.2, -0.05), (0.25, 0.2), (0.6, 0.22), (0.72, 0.05));
            s.Solid();
            // The bellies slump out over the ground.
            s.Blob((-0.56, -0.06), (-0.54, 0.08), (-0.3, 0.12), (-0.06, 0.06), (-0.06, -0.06));
            s.Blob((-0.16, -0.06), (-0.15, 0.1), (0.1, 0.16), (0.3, 0.08), (0.3, -0.06));
            // Gathered necks, the twine wound round them, and the ears of sacking flopped over.
            foreach (var (neck, lean) in new (Point, double)[] { ((-0.35, 0.43), -18), ((0.06, 0.55), 12) })
                s.At(neck, () =>
                {
                    s.Polygon((-0.05, -0.02), (-0.04, 0.08), (0.04, 0.08), (0.05, -0.02));
                    s.Bar((-0.065, 0.05), (0.065, 0.055), 0.035);
                    s.Worn([(-0.04, 0.08), (-0.16, 0.14), (-0.2, 0.06), (-0.12, 0.1)], 0.006, 0.04);
                    s.Worn([(0.0, 0.08), (0.02, 0.22), (0.1, 0.18), (0.05, 0.08)], 0.006, 0.04);
                    s.Worn([(0.04, 0.08), (0.18, 0.12), (0.16, 0.02)], 0.006, 0.04);
                    s.Stroke(Lines.Bent((0.06, 0.05), -60, 0.16, 20, 4), 0.012, 0.006);
                }, lean);
            // Folds where the sacking sags, and the seam up the stood sacks.
            s.Cut(() =>
            {
                s.Stroke(Lines.Bent((-0.42, 0.08), 72, 0.22, -22, 5), 0.004, 0.02, 0.004);
                s.Stroke(Lines.Bent((-0.22, 0.06), 100, 0.14, 12, 5), 0.004, 0.016, 0.004);
                s.Stroke(Lines.Bent((0.0, 0.1), 78, 0.3, -20, 5), 0.004, 0.022, 0.004);
                s.Stroke(Lines.Bent((0.18, 0.08), 98, 0.18, 14, 5), 0.004, 0.018, 0.004);
                s.Stroke(Lines.Bent((0.32, 0.04), 20, 0.24, 15, 5), 0.004, 0.018, 0.004);
                // The split in the laid sack's end, ragged.
                s.Polygon((0.56, 0.16), (0.62, 0.12), (0.68, 0.09), (0.7, 0.04), (0.64, 0.06), (0.6, 0.1));
            });
            // The grain running out of the split and heaped below it, scattered where the hens have been at it.
            for (var grain = 0; grain < 14; grain++)
                s.Disc((0.7 + s.Jitter(0.02) + grain * 0.004, 0.07 - grain * 0.008), 0.016);
            s.Blob((0.6, -0.06), (0.72, 0.03), (0.84, 0.06), (0.98, 0.01), (1.06, -0.06));
            for (var grain = 0; grain < 26; grain++)
                s.Disc((s.Between(0.55, 1.25), s.Between(-0.05, 0.02)), s.Between(0.01, 0.018));
        });
        // A brick granary up on staddle stones, so the rats can't climb to it. Its far corner has given way: the bricks
        // have come down in steps and the roof has sunk onto a raking prop. The gutter has let go of its brackets and
        // hangs off the eaves, one shutter swings from a hinge, and a hole has been knocked through where the brick was soft.
        Add("granary", s =>
        {
            s.Density = 90;
            // The stones: tapered shafts, each with its own lean and chipped cap that overhangs it all round.
            foreach (var (x, lean) in new[] { (-1.0, 2.0), (-0.35, -1.5), (0.35, 3.0), (1.0, -4.0) })
                s.At((x, -0.3), () =>
                {
                    s.Weathered([(-0.1, 0), (-0.055, 0.55), (0.055, 0.55), (0.1, 0)], 0.012, 0.02);
                    s.Weathered([(-0.25, 0.54), (-0.22, 0.66), (-0.05, 0.72), (0.2, 0.68), (0.26, 0.55), (0.04, 0.5)], 0.012, 0.03);
                }, lean);
            s.Worn([(-1.2, 0.4), (1.16, 0.38), (1.18, 0.5), (-1.2, 0.52)], 0.008);
            // The walls, broken away in steps at the far corner.
            s.Polygon([(-1.08, 0.5), (-1.08, 2.04), (0.42, 1.98), .. s.BrokenEdge((0.42, 1.98), (1.08, 1.08), 0.11), (1.08, 0.5)]);
            // The roof has sunk toward the broken corner.
            s.Worn([(-1.42, 1.98), (-0.6, 3.1), (0.5, 2.94), (1.46, 1.62), (1.32, 1.58), (0.2, 1.9), (-1.3, 1.92)], 0.018, 0.07);
            // The bricks that fell, heaped against the foot of the stones.
            s.Rubble((1.2, -0.3), 0.55, 0.16);
            s.Score(() =>
            {
                // The render has come away in patches and shows the brick under it: courses that wander, bricks laid
                // short and long, some gone, the patches' edges ragged; the rest is plain render.
                foreach (var (cx, cy, rx, ry) in new[] { (-0.62, 0.86, 0.42, 0.3), (0.38, 1.46, 0.34, 0.26), (-0.3, 1.84, 0.3, 0.12),
                    (0.72, 0.7, 0.24, 0.18) })
                {
                    var y = cy - ry;
                    for (var row = 0; y < cy + ry; row++)
                    {
                        var course = s.Between(0.09, 0.13);
                        var half = rx * Math.Sqrt(Math.Max(0, 1 - Math.Pow((y + course / 2 - cy) / ry, 2))) * s.Between(0.7, 1.05);
                        var (left, right) = (cx - half + s.Jitter(0.05), cx + half + s.Jitter(0.05));
                        s.Stroke([(left, y + s.Jitter(0.01)), ((left + right) / 2, y + s.Jitter(0.014)), (right, y + s.Jitter(0.01))], 0.012, 0.018, 0.01);
                        for (var x = left + s.Between(0.02, 0.16); x < right - 0.04; x += s.Between(0.14, 0.32))
                            if (s.Chance(0.8))
                                s.Bar((x, y), (x + s.Jitter(0.02), y + course), 0.012);
                        y += course;
                    }
                }
            }, 0.3);
            // Bricks fallen out of the patches, leaving dark pockets.
            s.Score(() =>
            {
                foreach (var (x, y) in new[] { (-0.8, 0.76), (-0.46, 1.02), (0.5, 1.36), (0.3, 1.56), (0.78, 0.64) })
                    s.Worn([(x, y), (x + 0.13, y + s.Jitter(0.01)), (x + 0.13, y + 0.09), (x, y + 0.1)], 0.01, 0.04);
            }, 0.5);
            // The dark inside, through the door and the window.
            s.Score(() =>
            {
                s.Polygon((-0.32, 0.6), (-0.32, 1.55), (0.1, 1.55), (0.1, 0.6));
                s.Polygon((-0.84, 1.32), (-0.84, 1.74), (-0.52, 1.74), (-0.52, 1.32));
            }, 0.3);
            s.Cut(() =>
            {
                // The hole through the soft brick, where the day shows through the far wall's breach.
                s.Polygon([.. s.BrokenEdge((0.4, 0.86), (0.78, 1.3), 0.1), (0.36, 1.24)]);
                // Tiles slipped from the roof, showing the battens.
                s.Polygon((-0.72, 2.44), (-0.48, 2.76), (-0.32, 2.72), (-0.5, 2.4));
                s.Polygon((0.62, 2.16), (0.8, 2.34), (0.94, 2.26), (0.8, 2.08));
                s.Polygon((0.98, 1.86), (1.12, 2.0), (1.2, 1.9), (1.08, 1.78));
            });
            s.Bar((-0.66, 2.44), (-0.42, 2.74), 0.02);
            s.Bar((0.7, 2.1), (0.88, 2.3), 0.018);
            // Battens across the hole in the roof, and the door's last plank hanging from its top hinge.
            s.Plank((-0.05, 0.62), (0.02, 1.5), 0.09);
            s.Bar((-0.04, 0.7), (-0.2, 1.5), 0.04);
            // The shutters: one still hooked back against the wall, the other hanging from a single hinge across the window.
            s.Worn([(-1.1, 1.3), (-1.1, 1.76), (-0.88, 1.76), (-0.88, 1.3)], 0.006, 0.05);
            s.At((-0.52, 1.74), () =>
            {
                s.Worn([(0, 0), (0.2, 0.01), (0.2, -0.44), (0.02, -0.45)], 0.008, 0.05);
                s.Bar((0.03, -0.12), (0.19, -0.12), 0.02);
                s.Bar((0.03, -0.34), (0.19, -0.34), 0.02);
            }, -32);
            s.Tiles((-1.42, 1.98), (-0.6, 3.1), 0.16);
            // The vent at the ridge, and a weathervane whose arrow has swung.
            s.At((-0.05, 3.02), () =>
            {
                s.Worn([(-0.18, 0), (-0.16, 0.35), (0.16, 0.35), (0.18, 0)], 0.006);
                s.Polygon((-0.26, 0.32), (0, 0.52), (0.26, 0.32));
                s.Bar((0, 0.5), (0, 1.0), 0.025);
                s.Polygon((-0.3, 0.88), (0.24, 0.92), (0.3, 1.0), (0.36, 0.86), (0.24, 0.88));
                s.Bar((-0.12, 0.75), (0.12, 0.75), 0.015);
                s.Cut(() =>
                {
                    foreach (var y in new[] { 0.08, 0.16, 0.24 })
                        s.Bar((-0.12, y), (0.12, y + 0.03), 0.025);
                });
            }, -5);
            // The gutter: held at the near end, off its brackets past the middle and hanging down past the broken corner,
            // the downpipe kinked where it was knocked.
            s.Stroke([(-1.4, 1.94), (-0.6, 1.9), (0.3, 1.82)], 0.04);
            s.Stroke([.. Lines.Hanging((0.3, 1.82), (1.36, 0.98), 0.12)], 0.04, 0.036);
            s.Stroke([(-1.3, 1.92), (-1.3, 1.1), (-1.38, 0.96), (-1.36, 0.62)], 0.035);
            s.Bar((-1.08, 1.5), (-1.3, 1.5), 0.02);
            // The raking prop that holds up what is left of the far eaves.
            s.Plank((1.75, -0.3), (1.3, 1.62), 0.08);
            s.Polygon((1.6, -0.32), (1.95, -0.32), (1.82, -0.16));
            // Iron ties through the brickwork.
            foreach (var y in new[] { 0.9, 1.6 })
                s.At((-1.1, y), () => s.Stroke([(-0.02, -0.09), (0.03, -0.03), (-0.03, 0.03), (0.02, 0.09)], 0.03));
            s.Tuft((0.9, -0.3), 0.32);
            s.Tuft((-1.25, -0.3), 0.24);
            s.Tuft((0.2, -0.3), 0.2);
        });
        // The yard's well, built of field stone in uneven courses, capped with a rough coping: two posts and a roller with
        // the rope wound on it, its crank out at the side, the bucket drawn up and hanging, and a slipped roof of boards.
        Add("well", s =>
        {
            s.Density = 130;
            // The drum, courses of stones of every size, the coping stones overhanging and one fallen at the foot.
            for (var (y, row) = (-0.12, 0); y < 0.5; row++)
            {
                var course = s.Between(0.09, 0.14);
                for (var x = -0.46 + s.Jitter(0.03) - (row % 2) * 0.06; x < 0.46;)
                {
                    var width = s.Between(0.12, 0.26);
                    var right = Math.Min(x + width, 0.47);
                    s.Weathered([(x, y), (x, y + course + 0.01), (right, y + course + 0.01), (right, y)], 0.008, 0.012);
                    x = right + 0.004;
                }
                y += course;
            }
            s.Worn([(-0.54, 0.5), (-0.52, 0.6), (-0.1, 0.63), (0.3, 0.61), (0.55, 0.6), (0.56, 0.5)], 0.016, 0.05);
            s.Rock((0.62, -0.12), 0.18, 0.1);
            s.Score(() =>
            {
                for (var (y, row) = (-0.02, 0); y < 0.48; y += s.Between(0.1, 0.13), row++)
                {
                    s.Stroke([(-0.44, y), (0, y + s.Jitter(0.015)), (0.44, y + s.Jitter(0.01))], 0.01, 0.014, 0.008);
                    for (var x = -0.4 + s.Between(0, 0.12); x < 0.4; x += s.Between(0.12, 0.24))
                        if (s.Chance(0.75))
                            s.Bar((x, y), (x + s.Jitter(0.02), y + 0.09), 0.01);
                }
            }, 0.18);
            // The posts, one leaning, and the roller between them with its coil of rope and its crank.
            s.Plank((-0.4, 0.56), (-0.38, 1.42), 0.07);
            s.Plank((0.4, 0.56), (0.44, 1.4), 0.07);
            s.Bar((-0.42, 1.16), (0.46, 1.14), 0.08);
            s.Oval((0.02, 1.15), 0.16, 0.07);
            s.Stroke([(0.46, 1.14), (0.6, 1.12), (0.62, 0.98), (0.72, 0.98)], 0.024);
            s.Score(() =>
            {
                for (var x = -0.12; x < 0.16; x += 0.045)
                    s.Bar((x, 1.09), (x + 0.02, 1.21), 0.008);
            }, 0.3);
            // The roof of boards, slipped askew on its rafters, one board gone.
            s.At((0.02, 1.42), () =>
            {
                s.Worn([(-0.62, -0.04), (0.0, 0.34), (0.64, -0.06), (0.56, -0.1), (0.0, 0.24), (-0.54, -0.1)], 0.014, 0.05);
                s.Score(() =>
                {
                    s.Bar((-0.3, 0.1), (-0.36, 0.02), 0.02);
                    s.Bar((0.3, 0.1), (0.36, 0.02), 0.02);
                }, 0.4);
            }, -4);
            // The rope down from the roller, the bucket drawn up and hanging askew on it, dripping.
            s.Stroke([(0.1, 1.1), (0.12, 0.86)], 0.014);
            s.At((0.12, 0.86), () =>
            {
                s.Stroke(Lines.Arc((0, -0.02), 0.1, 0.08, 200, 340), 0.01);
                s.Worn([(-0.1, -0.06), (0.1, -0.06), (0.08, -0.26), (-0.08, -0.26)], 0.006, 0.03);
                s.Bar((-0.11, -0.06), (0.11, -0.06), 0.02);
                s.Bar((-0.09, -0.17), (0.09, -0.17), 0.012);
            }, 8);
            s.Tuft((-0.5, -0.12), 0.2);
            s.Tuft((0.36, -0.12), 0.16);
        });
        // A Dutch barn far off: a bowed iron roof on lattice posts, half filled with hay, some of its sheets lifted.
        Add("dutch-barn", s =>
        {
            s.Density = 80;
            foreach (var x in new[] { -1.3, -0.45, 0.45, 1.3 })
                s.Truss((x, -0.3), (x, 1.75), 0.14, 0.12, 6, 0.025);
            s.Stroke(Lines.Arc((0, 1.2), 1.45, 0.75, 0, 180), 0.12, 0.1, 0.12);
            s.Polygon([.. Lines.Arc((0, 1.2), 1.45, 0.75, 0, 180)]);
            s.Cut(() =>
            {
                for (var a = 24.0; a < 165; a += 16)
                {
                    var outer = new Point(Math.Cos(a * Math.PI / 180) * 1.3, 1.2 + Math.Sin(a * Math.PI / 180) * 0.64);
                    s.Bar(outer, new Point(outer.X * 0.96, 1.2 + (outer.Y - 1.2) * 0.6), 0.016);
                }
            });
            s.At((1.0, 1.58), () => s.Polygon((-0.05, 0), (0.35, 0.12), (0.38, 0.05), (0.0, -0.06)), -12);
            s.Worn([(-1.3, -0.3), (-1.32, 0.5), (-1.1, 0.86), (-0.7, 0.98), (-0.3, 0.8), (0.05, 0.55), (0.3, 0.3), (0.45, -0.3)], 0.02, 0.1);
            foreach (var root in Lines.Divided([(-1.32, 0.5), (-1.1, 0.86), (-0.7, 0.98), (-0.3, 0.8), (0.05, 0.55), (0.3, 0.3)], 0.03))
                s.Blade(root, s.Between(0, 360), s.Between(0.04, 0.12), 0.012, s.Jitter(40));
        });
        // The farm's own scarecrow, in a man's long coat gone to rags at the hem: a pail turned over for a head, one arm
        // flung up and out with a glove on a stick, the other hung down off the cross-piece where its twine gave, and a
        // tin on a string at its wrist to rattle.
        Add("scarecrow", s =>
        {
            s.Density = 140;
            s.Plank((0, -0.2), (0.02, 1.25), 0.05);
            s.Plank((-0.08, 0.35), (0.1, -0.2), 0.035);
            // The arm out and up, its sleeve stuffed, the glove spread at the end.
            s.Limb([(0.0, 1.04), (0.24, 1.1), (0.46, 1.14)], 0.11, 0.09, 0.06);
            s.Limb([(0.46, 1.14), (0.52, 1.16)], 0.05, 0.04);
            foreach (var finger in new[] { 30.0, 60, 90, 115 })
                s.Blade((0.52, 1.16), finger - 40, 0.07, 0.018, s.Jitter(15));
            // The other arm hanging off the cross-piece.
            s.Limb([(-0.08, 1.04), (-0.22, 0.86), (-0.28, 0.6)], 0.1, 0.08, 0.06);
            s.Limb([(-0.28, 0.6), (-0.3, 0.52)], 0.05, 0.03);
            s.Stroke([(-0.3, 0.54), (-0.32, 0.38)], 0.008);
            s.At((-0.32, 0.32), () =>
            {
                s.Worn([(-0.05, -0.06), (-0.05, 0.06), (0.05, 0.06), (0.05, -0.06)], 0.004, 0.02);
                s.Cut(() => s.Bar((-0.05, 0.0), (0.05, 0.0), 0.012));
            }, 20);
            // The coat: broad at the shoulders, belted with twine, its hem torn to tails and flapping.
            s.Worn([(-0.18, 1.12), (0.16, 1.14), (0.2, 0.9), (0.22, 0.62), (0.28, 0.32), (0.2, 0.36), (0.16, 0.22), (0.1, 0.34),
                (0.02, 0.18), (-0.04, 0.32), (-0.12, 0.2), (-0.16, 0.34), (-0.26, 0.26), (-0.22, 0.6), (-0.2, 0.9)], 0.014, 0.06);
            s.Cut(() =>
            {
                s.Bar((-0.2, 0.72), (0.2, 0.74), 0.018);
                s.Stroke([(0.0, 1.08), (0.02, 0.8), (0.04, 0.5)], 0.004, 0.012, 0.004);
                s.Polygon((-0.1, 0.5), (-0.06, 0.56), (-0.02, 0.48));
            });
            // A patch sewn over the coat's breast, standing out at its edge.
            s.Worn([(0.06, 0.86), (0.2, 0.88), (0.22, 0.98), (0.08, 0.98)], 0.004, 0.02);
            // Straw out at the cuffs, the collar and under the hem.
            Straw(s, [(-0.18, 1.12), (-0.1, 1.17), (0.1, 1.18)], 0.02);
            Straw(s, [(0.44, 1.1), (0.46, 1.2)], 0.015);
            Straw(s, [(-0.33, 0.6), (-0.24, 0.58)], 0.015);
            Straw(s, [(-0.2, 0.24), (0.0, 0.2), (0.2, 0.3)], 0.03);
            // The pail for a head, tipped on its neck, its handle dropped and a dent in its rim.
            s.At((0.02, 1.22), () =>
            {
                s.Worn([(-0.1, 0.0), (-0.12, 0.02), (-0.08, 0.24), (0.08, 0.25), (0.13, 0.02), (0.1, 0.0)], 0.006, 0.03);
                s.Worn([(-0.15, 0.0), (-0.15, 0.04), (0.16, 0.05), (0.16, 0.0)], 0.004, 0.02);
                s.Stroke(Lines.Arc((0, 0.04), 0.15, 0.16, 190, 350), 0.012);
                s.Cut(() =>
                {
                    s.Disc((-0.04, 0.14), 0.02);
                    s.Disc((0.04, 0.15), 0.018);
                    s.Bar((-0.09, 0.2), (0.08, 0.21), 0.006);
                });
            }, -14);
        });
        // The orchard's cider press, left with a cheese of pomace still in it: two posts and a heavy head beam, the great
        // wooden screw with its bar through it, the slatted layers of the cheese, and the trough on trestles with its lip
        // running into a tub.
        Add("cider-press", s =>
        {
            s.Density = 120;
            s.Worn([(-0.62, -0.2), (-0.64, 1.42), (-0.46, 1.44), (-0.46, -0.2)], 0.01, 0.05);
            s.Worn([(0.46, -0.2), (0.46, 1.44), (0.64, 1.42), (0.62, -0.2)], 0.01, 0.05);
            s.Worn([(-0.78, 1.28), (-0.8, 1.5), (0.8, 1.52), (0.8, 1.28)], 0.012, 0.06);
            s.Cut(() => s.Disc((0, 1.4), 0.05));
            // The screw, threads along its length, and the bar through its head set over at an angle.
            s.Plank((0, 0.84), (0, 1.9), 0.12);
            s.Cut(() =>
            {
                for (var y = 1.55; y < 1.9; y += 0.07)
                    s.Bar((-0.06, y), (0.06, y + 0.04), 0.014);
            });
            s.Box(-0.16, 0.76, 0.32, 0.12, 0.02);
            s.Plank((-0.7, 1.02), (0.72, 0.86), 0.05);
            // The cheese: pomace between slatted boards, bulging out past them, and the press board on top.
            s.Worn([(-0.42, 0.32), (-0.46, 0.74), (0.44, 0.76), (0.42, 0.32)], 0.012, 0.06);
            s.Cut(() =>
            {
                foreach (var y in new[] { 0.44, 0.56, 0.68 })
                    s.Stroke([(-0.42, y), (0.0, y + 0.01), (0.42, y)], 0.004, 0.014, 0.004);
            });
            for (var lump = 0; lump < 10; lump++)
                s.Disc((s.Between(-0.5, 0.5), s.Between(0.34, 0.72)), s.Between(0.025, 0.04));
            // The trough and its trestles, the lip and the tub under it.
            s.Worn([(-0.7, 0.22), (-0.72, 0.34), (0.7, 0.34), (0.72, 0.2)], 0.008, 0.04);
            s.Polygon((0.68, 0.22), (0.86, 0.26), (0.86, 0.22), (0.7, 0.18));
            foreach (var x in new[] { -0.6, 0.55 })
            {
                s.Plank((x, 0.22), (x - 0.12, -0.2), 0.045);
                s.Plank((x, 0.22), (x + 0.12, -0.2), 0.045);
            }
            s.Barrel((0.98, -0.2), 0.3, 0.26, 0.9);
            s.Bar((0.87, 0.24), (0.93, 0.1), 0.012);
            s.Tuft((-0.9, -0.2), 0.2);
            s.Tuft((0.3, -0.2), 0.16);
        });
        // The windfalls, raked into a heap under the trees and left to go to wasps, with the rake still in it.
        Add("windfalls", s =>
        {
            s.Blob((-0.7, -0.05), (-0.5, 0.12), (-0.15, 0.27), (0.2, 0.24), (0.55, 0.08), (0.75, -0.05));
            for (var apple = 0; apple < 60; apple++)
            {
                var x = s.Between(-0.72, 0.74);
                var top = 0.27 * (1 - Math.Pow((x + 0.02) / 0.74, 2));
                s.Disc((x, top + s.Between(-0.03, 0.035)), s.Between(0.032, 0.05));
            }
            for (var apple = 0; apple < 9; apple++)
                s.Disc((s.Between(-1.2, 1.3), -0.01), s.Between(0.028, 0.04));
            s.Plank((-0.2, 0.14), (-1.05, 0.72), 0.03);
            s.At((-0.2, 0.14), () =>
            {
                s.Bar((-0.16, 0), (0.16, 0), 0.03);
                foreach (var x in new[] { -0.14, -0.07, 0.0, 0.07, 0.14 })
                    s.Bar((x, 0), (x + 0.01, -0.08), 0.014);
            }, -34);
        });
        // A hurdle of woven hazel come down off its stakes: the panel leaning, its weave gapped, one stake snapped.
        Add("hurdle", s =>
        {
            s.At((0, -0.05), () =>
            {
                for (var x = -0.7; x <= 0.72; x += 0.2)
                    s.Plank((x, -0.1), (x + s.Jitter(0.03), 0.8 + s.Jitter(0.06)), 0.04);
                for (var y = 0.06; y < 0.74; y += 0.05)
                {
                    if (s.Chance(0.12))
                        continue;
                    var left = y > 0.45 && s.Chance(0.5) ? s.Between(-0.3, 0.2) : -0.74;
                    Point[] weave = [.. Enumerable.Range(0, 9).Select(i => new Point(double.Lerp(left, 0.76, i / 8.0),
                        y + (i % 2 == 0 ? 0.012 : -0.012) + s.Jitter(0.006)))];
                    s.Stroke(Lines.Smooth(weave), 0.036, 0.03, 0.034, 0.028);
                }
                // Ends of the weave sprung loose.
                s.Stroke(Lines.Bent((0.74, 0.45), 30, 0.3, -30, 5), 0.022, 0.008);
                s.Stroke(Lines.Bent((-0.3, 0.6), 100, 0.25, 40, 5), 0.02, 0.006);
            }, -16);
            s.Plank((-0.9, -0.2), (-0.92, 0.62), 0.05);
            s.Plank((0.95, -0.2), (0.98, 0.26), 0.05);
            foreach (var splinter in new[] { 70.0, 100, 120 })
                s.Blade((0.98, 0.26), splinter, 0.1, 0.02);
            s.Tuft((0.95, -0.2), 0.26);
            s.Tuft((-0.3, -0.2), 0.2);
        });
        // An old apple whose trunk has split down the middle: the two halves lean apart, each held off the ground on a
        // forked crutch, with a ladder up the stouter half and the baskets stacked at its foot.
        Add("split-apple", s =>
        {
            s.Density = 110;
            s.At((-0.1, -0.05), () => s.Tree(default, 1.75, 0.15, new() { Forks = 4, Spread = 70, Gnarl = 34, Rise = -0.05, Leaf = 0.075, LeavesPerTwig = 11 }), 30);
            s.At((0.12, -0.05), () => s.Tree(default, 1.95, 0.16, new() { Forks = 4, Spread = 66, Gnarl = 30, Rise = 0.02, Leaf = 0.075, LeavesPerTwig = 11 }), -24);
            // The split, dark, between the halves at the foot.
            s.Worn([(-0.25, -0.2), (-0.3, 0.2), (0.0, 0.1), (0.3, 0.2), (0.26, -0.2)], 0.02, 0.06);
            foreach (var (foot, top) in new (Point, Point)[] { ((-1.35, -0.2), (-1.05, 0.92)), ((1.3, -0.2), (1.12, 1.0)) })
            {
                s.Plank(foot, top, 0.05);
                s.Limb([top, top + (-0.12, 0.14)], 0.035, 0.02);
                s.Limb([top, top + (0.1, 0.16)], 0.035, 0.02);
            }
            s.Ladder((0.15, -0.2), (0.95, 1.5), 0.22, 0.028);
            // Baskets stacked by the trunk, the top one tipped.
            foreach (var (x, y, turn) in new[] { (-0.7, -0.05, 0.0), (-0.7, 0.18, 0.0), (-0.5, 0.44, 28.0) })
                s.At((x, y), () =>
                {
                    s.Polygon((-0.18, 0.22), (0.18, 0.22), (0.14, 0), (-0.14, 0));
                    s.Cut(() =>
                    {
                        s.Bar((-0.13, 0.08), (0.13, 0.08), 0.012);
                        s.Bar((-0.15, 0.15), (0.15, 0.15), 0.012);
                    });
                    s.Stroke(Lines.Arc((0, 0.22), 0.15, 0.13, 0, 180), 0.018);
                }, turn);
            for (var apple = 0; apple < 6; apple++)
                s.Disc((s.Between(-0.45, -0.1), s.Between(0.42, 0.7)), s.Between(0.03, 0.04));
        });
        // The yard's weighing machine, where the sacks were being weighed when they went: an iron pillar on a wheeled
        // platform, the steelyard beam across its head with its poise slid out and a hanger of weights, and the sack
        // truck leant against it with one sack still on its nose.
        Add("sack-scale", s =>
        {
            s.Density = 130;
            s.Worn([(-0.55, 0.02), (-0.56, 0.16), (0.55, 0.16), (0.57, 0.02)], 0.006, 0.03);
            s.Wheel((-0.4, 0.0), 0.07, 4, 0.3);
            s.Wheel((0.4, 0.0), 0.07, 4, 0.3);
            s.Worn([(0.24, 0.14), (0.25, 0.22), (0.3, 0.26), (0.31, 1.0), (0.27, 1.03), (0.27, 1.1), (0.41, 1.1), (0.41, 1.03), (0.37, 1.0),
                (0.37, 0.26), (0.42, 0.22), (0.43, 0.14)], 0.005, 0.02);
            s.Cut(() => s.Stroke([(0.34, 0.3), (0.34, 0.95)], 0.004, 0.012, 0.004));
            s.Cut(() => s.Bar((-0.48, 0.09), (0.48, 0.09), 0.014));
            s.Box(0.22, 1.08, 0.24, 0.08, 0.02);
            // The beam, and the poise slid out along it.
            s.Bar((-0.2, 1.2), (0.95, 1.26), 0.035);
            s.Bar((0.33, 1.16), (0.33, 1.32), 0.03);
            s.Box(0.7, 1.18, 0.08, 0.14, 0.01);
            s.Stroke(Lines.Arc((-0.1, 1.14), 0.06, 0.06, 180, 360), 0.016);
            s.Stroke([(0.93, 1.24), (0.94, 0.9)], 0.012);
            foreach (var (y, r) in new[] { (0.88, 0.07), (0.82, 0.085), (0.75, 0.1) })
                s.Oval((0.94, y), r, 0.025);
            // The sack truck, leant against the pillar, its nose plate on the platform, the sack slumped on it.
            s.Plank((-0.3, 0.18), (0.2, 1.05), 0.04);
            s.Plank((-0.45, 0.24), (0.05, 1.1), 0.04);
            s.Stroke(Lines.Arc((0.12, 1.08), 0.08, 0.06, 0, 180), 0.025);
            s.Wheel((-0.35, 0.3), 0.14, 5, 0.18);
            s.Bar((-0.55, 0.2), (-0.15, 0.14), 0.04);
            s.At((-0.22, 0.22), () =>
            {
                s.Worn([(-0.2, 0.0), (-0.26, 0.2), (-0.2, 0.44), (-0.06, 0.52), (0.1, 0.44), (0.12, 0.18), (0.06, 0.0)], 0.014, 0.05);
                // Its mouth folded over and tucked under, not tied.
                s.Worn([(-0.2, 0.4), (-0.14, 0.56), (0.06, 0.56), (0.12, 0.44)], 0.006, 0.03);
                s.Cut(() => s.Stroke(Lines.Bent((-0.14, 0.1), 60, 0.26, -25, 5), 0.004, 0.018, 0.004));
            }, 28);
            s.Tuft((-0.7, -0.05), 0.2);
            s.Tuft((0.65, -0.05), 0.16);
        });
        // The last of the picking, sacked at the orchard's edge: one sack stood up with its neck tied and the sacking
        // flared above the string, one stood open with its mouth rolled down and heaped with apples, both knobbed where
        // the fruit presses out and slumped over their feet, and one fallen over with the apples rolled out of it.
        Add("picking-sacks", s =>
        {
            s.Density = 120;
            // A belly, lumped where the apples press the sacking out, drawn in towards its neck.
            void Belly(double w, double h, double neck) => s.Blob((-w * 0.9, 0), (-w * 1.08, h * 0.22), (-w * 0.94, h * 0.42),
                (-w * 1.02, h * 0.6), (-w * 0.8, h * 0.78), (-neck, h * 0.86), (neck, h * 0.86), (w * 0.82, h * 0.76),
                (w * 1.0, h * 0.58), (w * 0.92, h * 0.38), (w * 1.06, h * 0.18), (w * 0.9, 0));
            s.At((-0.36, -0.05), () =>
            {
                var h = 0.6;
                Belly(0.21, h, 0.05);
                // The string round the neck, and the ears of sacking standing up above it, frayed at the top.
                s.Bar((-0.07, h * 0.92), (0.07, h * 0.93), 0.05);
                s.Polygon((-0.06, h * 0.9), (-0.16, h * 1.08), (-0.1, h * 1.12), (-0.05, h * 1.06), (0.0, h * 1.14),
                    (0.05, h * 1.07), (0.12, h * 1.13), (0.17, h * 1.06), (0.06, h * 0.9));
                s.Stroke([(0.07, h * 0.92), (0.16, h * 0.84), (0.2, h * 0.74)], 0.014, 0.008);
                s.Score(() =>
                {
                    s.Stroke(Lines.Bent((-0.1, h * 0.08), 84, h * 0.66, -8, 5), 0.026, 0.012);
                    s.Stroke([(-0.02, h * 0.8), (-0.07, h * 0.56)], 0.022, 0.008);
                    s.Stroke([(0.03, h * 0.8), (0.09, h * 0.6)], 0.022, 0.008);
                }, 0.45);
            }, 4);
            s.At((0.14, -0.05), () =>
            {
                var h = 0.46;
                Belly(0.22, h, 0.17);
                // The mouth rolled down into a thick lip, and the apples heaped above it.
                s.Worn([(-0.24, h * 0.8), (-0.25, h * 0.96), (0.24, h * 0.98), (0.25, h * 0.8)], 0.01, 0.04);
                foreach (var (x, y) in new[] { (-0.15, 0.0), (-0.05, 0.03), (0.06, 0.02), (0.16, -0.01), (-0.1, 0.09), (0.02, 0.1), (0.1, 0.07) })
                    s.Disc((x, h * 0.98 + 0.04 + y), 0.055);
                s.Score(() =>
                {
                    s.Stroke([(-0.22, h * 0.88), (0.22, h * 0.9)], 0.02, 0.014);
                    s.Stroke(Lines.Bent((0.08, h * 0.06), 94, h * 0.62, 8, 5), 0.026, 0.012);
                }, 0.45);
            }, -6);
            // The fallen one, laid along the ground with its mouth open and sagging, the string gone.
            s.At((0.42, -0.04), () =>
            {
                s.Blob((0.0, 0.0), (-0.02, 0.14), (0.12, 0.26), (0.34, 0.25), (0.5, 0.2), (0.6, 0.15), (0.62, 0.02));
                s.Polygon((0.58, 0.0), (0.64, 0.18), (0.76, 0.24), (0.8, 0.16), (0.74, 0.12), (0.78, 0.04), (0.7, -0.01));
                s.Score(() => s.Stroke(Lines.Bent((0.08, 0.12), 4, 0.44, -6, 5), 0.024, 0.01), 0.45);
            }, 3);
            foreach (var x in new[] { 1.26, 1.34, 1.41, 1.54, 1.7, 1.94 })
                s.Disc((x + s.Jitter(0.02), -0.0), s.Between(0.035, 0.05));
            s.Disc((1.32, 0.07), 0.04);
            s.Tuft((-0.66, -0.05), 0.22);
            s.Tuft((0.38, -0.05), 0.14);
            s.Tuft((1.84, -0.05), 0.16);
        });
        // The tractor, its body the same mass as the yard's old one but worked up close: a sprung pan seat with a
        // back, a steering wheel on its column, a tall stack with a flap cap, louvres and a grille in the bonnet,
        // and the rear tyre's chevron tread standing proud of its rim.
        Add("tractor", s =>
        {
            FarmArt.TractorBody(s, () =>
            {
                // Louvres down the bonnet's side and the grille's slats at its nose.
                for (var x = -0.5; x < 0.05; x += 0.09)
                    s.Stroke([(x, 0.52), (x + 0.03, 0.76)], 0.022, 0.014);
                for (var y = 0.5; y < 0.8; y += 0.06)
                    s.Bar((-0.9, y), (-0.8, y), 0.018);
                // A rust hole through the bonnet's top edge.
                s.Blob((-0.2, 0.8), (-0.16, 0.84), (-0.1, 0.82), (-0.12, 0.78));
            });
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
        // The big barn at the lane's end, its far half fallen in: the near gable still stands to its peak, the boards past
        // it broken off at every height, the rafters of the fallen half sticking up bare out of the heap of the roof, and
        // the ridge beam come down at a slant across the wreck.
        Add("fallen-barn", s =>
        {
            s.Density = 45;
            // The gambrel gable's line, which the near half still keeps.
            double Gable(double x) => Math.Abs(x) < 0.6 ? 2.7 - Math.Abs(x) * 0.35 : 2.49 - (Math.Abs(x) - 0.6) * 1.25;
            s.Boards(-1.5, 0.1, -0.3, x => Gable(x) + s.Jitter(0.03), 0.12, 0.08);
            // Past the middle the boards have snapped wherever they were weakest.
            s.Boards(0.1, 1.5, -0.3, x => Gable(x) * (x < 0.7 ? s.Between(0.45, 0.9) : s.Between(0.2, 0.55)), 0.12, 0.15);
            // The eaves' trim over the near half, and the loft door hanging open off one hinge.
            s.Stroke([(-1.68, 1.2), (-1.5, 1.4), (-0.6, 2.5), (0, 2.72), (0.3, 2.63)], 0.07, 0.06, 0.05);
            s.Cut(() =>
            {
                s.Worn([(-0.9, 1.55), (-0.9, 2.08), (-0.5, 2.08), (-0.5, 1.55)], 0.014, 0.05);
                s.Worn([(-1.2, -0.3), (-1.2, 1.0), (-0.74, 1.02), (-0.3, 0.96), (-0.3, -0.3)], 0.018, 0.06);
            });
            s.At((-0.9, 2.08), () => s.Worn([(0, 0), (-0.36, -0.04), (-0.38, -0.54), (-0.02, -0.52)], 0.01, 0.06), 8);
            // The big door, one leaf still hung and braced, the other down.
            s.Worn([(-1.2, -0.3), (-1.2, 0.98), (-0.78, 0.98), (-0.78, -0.3)], 0.01, 0.08);
            s.Cut(() =>
            {
                s.Bar((-1.16, -0.24), (-0.82, 0.92), 0.035);
                s.Bar((-1.16, 0.34), (-0.82, 0.34), 0.035);
            });
            s.Plank((-0.75, -0.3), (0.25, 0.05), 0.16);
            // The fallen half: a heap of roof and boards, with the rafters standing out of it like ribs.
            s.Rubble((0.95, -0.3), 1.5, 0.55);
            foreach (var (foot, heading, length) in new (Point, double, double)[] { ((0.3, 0.4), 62, 1.6), ((0.6, 0.3), 70, 1.3),
                ((0.9, 0.25), 80, 1.05), ((1.2, 0.2), 96, 0.85), ((1.5, 0.1), 118, 0.7) })
                s.Plank(foot, foot.Step(heading + s.Jitter(5), length), 0.06);
            // The ridge beam, come down at a slant from the gable's peak to the heap.
            s.Plank((0.05, 2.66), (1.9, -0.1), 0.1);
            s.Plank((0.7, 1.5), (1.45, 1.78), 0.05);
            // Sheets of the roof's tin lying broken on the heap.
            s.At((1.3, 0.3), () => s.Worn([(-0.4, 0), (0.3, 0.12), (0.36, -0.02), (-0.36, -0.12)], 0.02, 0.06), -24);
            foreach (var x in new[] { -1.6, -0.2, 1.8 })
                s.Tuft((x, -0.3), s.Between(0.2, 0.34));
        });
        // A tarpaulin thrown over the crown of the stack below the windmill and roped down with stones; the wind has
        // torn one corner loose and lifts it. Drawn to lie over that stack where it stands.
        Add("stack-sheet", s =>
        {
            s.Density = 100;
            // Drawn a little larger than the stack, so that the sheet stands clear of its straw.
            s.At((0, 0), () =>
            {
                s.Polygon([.. Lines.Hanging((-0.86, 0.84), (-0.5, 1.42), -0.05), .. Lines.Hanging((-0.5, 1.42), (0.0, 1.68), -0.03),
                    .. Lines.Hanging((0.0, 1.68), (0.5, 1.42), -0.03), (0.8, 1.02), (0.92, 0.7),
                    .. Lines.Hanging((0.92, 0.7), (0.4, 0.94), 0.07), .. Lines.Hanging((0.4, 0.94), (-0.3, 0.9), 0.08),
                    .. Lines.Hanging((-0.3, 0.9), (-0.9, 0.66), 0.06)]);
                // The loose corner, lifted and flapping.
                s.At((0.86, 0.86), () => s.Worn([(-0.12, 0.14), (0.1, 0.12), (0.3, 0.16), (0.5, 0.1), (0.42, 0.0), (0.56, -0.1), (0.3, -0.08),
                    (0.04, -0.2), (-0.1, -0.12)], 0.012, 0.05), 12);
                // Ropes over the top to the stones swinging below the hem.
                foreach (var (from, to, drop) in new (Point, Point, double)[] { ((-0.2, 1.64), (-0.92, 0.64), 0.32), ((0.24, 1.62), (0.6, 0.88), 0.26) })
                {
                    s.Stroke(Lines.Hanging(from, to, -0.03), 0.014);
                    s.Stroke([to, to + (-0.02, -drop)], 0.012);
                    s.Blob(to + (-0.06, -drop), to + (-0.05, -drop - 0.1), to + (0.06, -drop - 0.11), to + (0.07, -drop - 0.02));
                }
                // Straw poking out from under the hem.
                foreach (var root in Lines.Divided([.. Lines.Hanging((0.92, 0.7), (0.4, 0.94), 0.07), .. Lines.Hanging((0.4, 0.94), (-0.3, 0.9), 0.08),
                    .. Lines.Hanging((-0.3, 0.9), (-0.9, 0.66), 0.06)], 0.03))
                    s.Blade(root, -90 + s.Jitter(60), s.Between(0.03, 0.09), 0.01, s.Jitter(40));
            }, 0, 1.12);
        });
        // A row of old elms along the far hedge: tall trunks and crowns heaped in billows, drawn for the distance.
        Add("elm-row", 2, s =>
        {
            s.Settle();
            s.Density = 30;
            var habit = new Habit { Forks = 5, Spread = 36, Gnarl = 22, Rise = 0.3, Leaf = 0.16, LeavesPerTwig = 9 };
            for (var x = -3.0; x < 3.0; x += s.Between(1.1, 1.9))
                s.Tree((x, 0), s.Between(2.4, 3.8), s.Between(0.09, 0.13), habit);
            s.Bush((0, 0), 6.6, 0.55, 0.09);
        });
        // The pig ark at the garden's end: a hoop of corrugated tin over a board end, one sheet sprung at the crown and a
        // hole rusted through low down, its door hung open on one hinge; the sty's hurdles lashed up beside it and the
        // trough tipped in the wallow.
        Add("pig-ark", s =>
        {
            s.Density = 110;
            Point[] hoop = [(-0.72, -0.04), .. Lines.Arc((0.1, 0), 0.82, 0.94, 172, 8), (0.93, -0.04)];
            s.Worn(hoop, 0.014, 0.05);
            // The sprung sheet, lifted off its purlins at the crown and bent back.
            s.Polygon((0.38, 0.86), (0.66, 0.96), (0.84, 0.84), (0.72, 0.7));
            s.Score(() =>
            {
                for (var x = -0.6; x < 0.86; x += 0.1)
                {
                    var top = 0.94 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((x - 0.1) / 0.82, 2)));
                    s.Bar((x, 0.02), (x + s.Jitter(0.01), top - 0.05), 0.022);
                }
                // Where one sheet laps the next.
                s.Stroke(Lines.Arc((0.1, 0), 0.58, 0.66, 160, 20), 0.026);
            }, 0.38);
            s.Cut(() =>
            {
                s.Worn([(-0.46, 0.1), (-0.4, 0.26), (-0.28, 0.3), (-0.22, 0.2), (-0.3, 0.08)], 0.014, 0.04);
                s.Polygon((0.14, 0.52), (0.2, 0.6), (0.26, 0.55));
            });
            // The board end and its door, swung out and dropped on its lower hinge.
            s.Worn([(0.86, -0.04), (0.88, 0.5), (0.98, 0.52), (1.0, -0.04)], 0.008, 0.04);
            s.At((1.0, 0.02), () => s.Worn([(0, 0), (0.04, 0.44), (0.1, 0.46), (0.08, 0)], 0.006, 0.04), -28);
            // The hurdles of the sty, lashed end to end and sagging.
            foreach (var (left, lean) in new[] { (-1.5, 4.0), (-1.08, -3.0) })
                s.At((left, -0.04), () =>
                {
                    s.Bar((0, 0), (0.01, 0.5), 0.04);
                    s.Bar((0.42, 0), (0.41, 0.48), 0.04);
                    foreach (var y in new[] { 0.14, 0.28, 0.42 })
                        s.Plank((0, y), (0.42, y + s.Jitter(0.03)), 0.04);
                    s.Bar((0.02, 0.06), (0.4, 0.44), 0.03);
                }, lean);
            // The trough, tipped up in the wallow, and the wallow's lumps.
            s.At((-0.2, 0.0), () => s.Worn([(-0.34, 0), (-0.3, 0.14), (0.3, 0.16), (0.32, 0)], 0.01, 0.04), 9);
            s.Blob((-1.6, -0.06), (-1.3, 0.04), (-0.9, 0.02), (-0.6, 0.06), (-0.3, -0.06));
            s.Rock((1.3, -0.06), 0.3, 0.1);
            foreach (var x in new[] { -1.62, -0.64, 0.98, 1.46 })
                s.Tuft((x, -0.05), s.Between(0.12, 0.22), 10);
        });
        // The milk tanker gone off the lane, drawn again to be seen from further off: its tank banded broad, the hatch on
        // the walkway flung open on its hinge, and the rust broken through along its belly and at its back end.
        Add("milk-tanker", s =>
        {
            s.Density = 110;
            s.Worn([.. Lines.Arc((0.06, 0.62), 0.24, 0.28, -90, 90), (-0.1, 0.9), (-0.26, 0.9), (-0.32, 0.868), (-0.4, 0.86),
                (-0.46, 0.9), (-0.56, 0.88), (-0.62, 0.83), (-0.7, 0.89), (-0.78, 0.9), .. Lines.Arc((-0.78, 0.62), 0.26, 0.28, 90, 270)], 0.008);
            // The broad bands round the tank, each with its rivets standing proud.
            s.Score(() =>
            {
                foreach (var x in new[] { -0.64, -0.33, -0.02 })
                    s.Bar((x, 0.38), (x + 0.01, 0.86), 0.034);
                s.Stroke([(-0.94, 0.5), (0.2, 0.5)], 0.014);
            }, 0.32);
            s.Cut(() =>
            {
                // Rust eaten through: a run of breaks along the belly and a torn patch at the back end.
                foreach (var (x, width) in new[] { (-0.9, 0.07), (-0.5, 0.1), (-0.16, 0.06), (0.12, 0.08) })
                    s.Worn([(x, 0.4), (x + width * 0.3, 0.47), (x + width, 0.44), (x + width * 0.8, 0.39)], 0.01, 0.03);
                s.Worn([(-0.98, 0.62), (-0.92, 0.74), (-0.84, 0.7), (-0.86, 0.6), (-0.9, 0.56)], 0.014, 0.03);
            });
            // The rust's runs down from the breaks.
            s.Score(() =>
            {
                foreach (var x in new[] { -0.88, -0.46, 0.14 })
                    s.Stroke([(x, 0.4), (x + 0.01, 0.36)], 0.012, 0.004);
            }, 0.3);
            // The rivets down each band, and a dent stove into the flank where it went into the ditch, its crease
            // catching the light.
            s.Score(() =>
            {
                foreach (var x in new[] { -0.69, -0.38, -0.07 })
                    foreach (var y in Lines.Divided([(x, 0.42), (x + 0.01, 0.82)], 0.08))
                        s.Disc(y, 0.014);
                s.Stroke(Lines.Hanging((-0.3, 0.76), (-0.12, 0.74), 0.05), 0.016, 0.026, 0.01);
                s.Stroke([(-0.27, 0.72), (-0.2, 0.62), (-0.14, 0.6)], 0.01, 0.004);
            }, 0.2);
            // The hatch: a raised collar on the walkway, its lid flung up and back.
            s.Box(-0.6, 0.88, 0.22, 0.1, 0.02);
            s.Box(-0.64, 0.96, 0.3, 0.05, 0.01);
            FarmArt.RunningGear(s, () => s.At((-0.38, 0.99), () => s.Worn([(0, -0.03), (0.34, -0.03), (0.33, 0.04), (0, 0.04)], 0.006, 0.04), 108));
            // The delivery hose off its outlet, sagging to the grass and lying there in a loose coil.
            // The delivery hose slung over the back rail, its loop sagging down the tank's end and its tail trailing
            // off to the grass.
            s.Stroke([.. Lines.Hanging((-0.96, 1.02), (-1.22, 0.56), -0.08), .. Lines.Hanging((-1.22, 0.56), (-1.06, 0.84), 0.16)[1..]], 0.05, 0.045, 0.04);
            s.Stroke([(-0.96, 1.02), (-0.9, 1.04), .. Lines.Hanging((-0.86, 1.0), (-1.4, 0.02), -0.22)[1..], (-1.7, -0.02)], 0.045, 0.04, 0.04);
            s.Stroke([(-1.4, 0.0), (-1.46, 0.06)], 0.07);
        });
        // What frays from the bales in the barn, drawn over them: straw bristling at every edge and hanging from the
        // bottom row, the twine sagging off the top bale, and a slumped heap of loose hay at their feet.
        Add("bales-straw", s =>
        {
            s.Density = 110;
            (Point Corner, double Turn)[] bales = [((-0.68, -0.05), 1.5), ((0.02, -0.05), -1), ((-0.52, 0.29), -3), ((-0.2, 0.62), 9)];
            Point[] edge = [(0, 0.02), (-0.01, 0.18), (0.02, 0.34), (0.33, 0.37), (0.64, 0.34), (0.68, 0.17), (0.64, 0.01)];
            foreach (var (corner, turn) in bales)
                s.At(corner, () =>
                {
                    foreach (var root in Lines.Divided(edge, 0.02))
                        s.Blade(root, s.Between(0, 360), s.Between(0.03, 0.08), 0.01, s.Jitter(70));
                    foreach (var root in Lines.Divided([(0.02, 0.34), (0.64, 0.34)], 0.025))
                        s.Blade(root, 90 + s.Jitter(50), s.Between(0.04, 0.1), 0.01, s.Jitter(60));
                    // The bottom row's hay hanging down in a fringe.
                    foreach (var root in Lines.Divided([(0.02, 0.04), (0.64, 0.04)], 0.03))
                        s.Blade(root, -90 + s.Jitter(30), s.Between(0.03, 0.07), 0.01, s.Jitter(50));
                }, turn);
            // The twine slipped off the top bale, hanging in a loop.
            s.Stroke(Lines.Hanging((0.36, 0.9), (0.54, 0.66), 0.16), 0.014);
            s.Stroke(Lines.Hanging((0.54, 0.66), (0.62, 0.3), 0.08), 0.012);
            s.Blob((-0.9, -0.1), (-0.82, 0.04), (-0.62, 0.08), (-0.4, -0.02), (-0.3, -0.1));
            for (var blade = 0; blade < 40; blade++)
                s.Blade((s.Between(-0.95, 1.1), -0.08), 90 + s.Jitter(70), s.Between(0.06, 0.2), 0.012, s.Jitter(40));
        });
        // The far hedge along the field's edge: a low ragged hedge with gaps where the gates are, and the field trees
        // left standing in it, no two alike: an oak spread wide, an ash grown tall, one stag-headed, one pollarded.
        AddKinds("hedge-row", 5, (s, kind) =>
        {
            s.Density = 30;
            for (var x = -3.2; x < 3.2; x += s.Between(0.7, 1.1))
                if (!s.Chance(0.12))
                    s.Bush((x, -0.05), s.Between(1.3, 1.9), s.Between(0.5, 0.8), 0.12);
            Habit[] habits =
            [
                new() { Forks = 5, Spread = 78, Gnarl = 30, Rise = 0.05, Leaf = 0.16, LeavesPerTwig = 10 },
                new() { Forks = 5, Spread = 34, Gnarl = 16, Rise = 0.32, Leaf = 0.14, LeavesPerTwig = 8 },
                new() { Forks = 4, Spread = 60, Gnarl = 40, Rise = 0.12, Leaf = 0.15, LeavesPerTwig = 5 },
                new() { Forks = 5, Spread = 50, Gnarl = 24, Rise = 0.2, Leaf = 0.18, LeavesPerTwig = 12 },
            ];
            var trees = new[] { (-2.1, 0, 2.6), (0.6, 1, 3.6), (2.4, 2, 2.2) };
            foreach (var (x, habit, height) in trees)
            {
                var which = (habit + kind) % habits.Length;
                s.Tree((x + s.Jitter(0.4), -0.05), height * s.Between(0.85, 1.15), 0.1, habits[which]);
            }
            // The stag-headed one's dead top, bare above its leaves.
            var dead = trees[(4 - kind) % 3].Item1;
            s.Limb([(dead, 1.4), (dead + 0.1, 2.4), (dead + 0.3, 2.9)], 0.05, 0.03, 0.01);
            s.Limb([(dead + 0.08, 2.1), (dead - 0.3, 2.6)], 0.03, 0.01);
        });
        // The lane's post and rail, let go: posts leaning out of true, the rails sagging between them, one split and
        // hanging from a nail, one post snapped off short, the top of it lying in the grass.
        AddKinds("lane-fence", 3, (s, kind) =>
        {
            s.Density = 110;
            double[] leans = [s.Jitter(5), 8 + s.Jitter(4), s.Jitter(6)];
            Point Top(int post, double height) => new Point((post - 1) * 1.1, 0).Step(90 - leans[post], height);
            for (var post = 0; post < 3; post++)
            {
                var height = post == kind ? 0.32 : 0.7 + s.Jitter(0.05);
                s.Plank(((post - 1) * 1.1, -0.1), Top(post, height), 0.07);
            }
            for (var post = 0; post < 2; post++)
                foreach (var rail in new[] { 0.62, 0.36 })
                {
                    var (from, to) = (Top(post, rail), Top(post + 1, rail));
                    if (post + 1 == kind && rail > 0.5 || post == kind && rail > 0.5)
                    {
                        // The rail off the snapped post, its end down in the grass.
                        var fixedEnd = post == kind ? to : from;
                        s.Stroke([fixedEnd, fixedEnd.Toward((fixedEnd.X + (post == kind ? -1.0 : 1.0), -0.02), 1)], 0.05, 0.04);
                        continue;
                    }
                    if (kind == 2 && post == 0 && rail < 0.5)
                    {
                        // Split, and hanging from its nail.
                        s.Stroke([from, from.Toward(to, 0.45) - (0, 0.05)], 0.045, 0.03);
                        s.Stroke([to, to + (-0.2, -0.3)], 0.045, 0.03);
                        continue;
                    }
                    s.Stroke(Lines.Hanging(from, to, s.Between(0.03, 0.08)), 0.05, 0.045);
                }
            s.Tuft((-1.1, -0.05), 0.2);
            s.Tuft((0.1, -0.05), 0.16);
            s.Tuft((1.1, -0.05), 0.22);
        });
        // A cast-iron yard pump on its stone by the trough: the spout over the trough's lip, the handle left up, a
        // bucket stood under it and another tipped in the mud, the trough's stones gone green and uneven.
        Add("yard-pump", s =>
        {
            s.Density = 110;
            // The trough: three planks spiked to two stakes, a little wider at the top, shrunk apart at their seams so the
            // light shows between them; the top plank split at the far end and sprung out, the lip board across it
            // overhanging and broken off short, and the near end knocked out of its stake.
            foreach (var (foot, top, left, right) in new[] { (-0.08, 0.12, -0.11, 0.9), (0.155, 0.29, -0.13, 0.93), (0.32, 0.45, -0.15, 0.95) })
                s.Worn([(left, foot), (left - 0.02, top), (right, top + s.Jitter(0.01)), (right - 0.01, foot)], 0.008, 0.05);
            s.Worn([(-0.26, 0.44), (-0.25, 0.53), (0.4, 0.55), (0.88, 0.53), (0.97, 0.56), (1.02, 0.5), (0.99, 0.44)], 0.008, 0.05);
            s.Bar((-0.07, -0.08), (-0.09, 0.6), 0.06);
            s.Bar((0.82, -0.08), (0.86, 0.58), 0.06);
            // The split: the top plank's end torn into splinters and bent away from its stake.
            s.At((0.93, 0.38), () =>
            {
                s.Polygon((0, -0.06), (0.16, -0.05), (0.22, -0.09), (0.2, -0.02), (0.3, 0.0), (0.18, 0.03), (0.24, 0.08), (0.1, 0.06), (0, 0.07));
            }, -14);
            s.Score(() =>
            {
                // The grain down each plank, a knot, and the spikes' heads at the stakes.
                s.Stroke([(0.05, 0.05), (0.4, 0.04), (0.7, 0.06)], 0.018, 0.01);
                s.Stroke([(0.1, 0.22), (0.5, 0.23), (0.78, 0.21)], 0.018, 0.01);
                s.Stroke([(0.04, 0.38), (0.62, 0.39)], 0.016, 0.008);
                s.Disc((0.36, 0.22), 0.03);
                foreach (var x in new[] { -0.07, 0.84 })
                    foreach (var y in new[] { 0.03, 0.22, 0.38 })
                        s.Disc((x, y), 0.018);
            }, 0.5);
            // The water brimming at the far end and running down the split in a string of drips, and the dark of the
            // puddle where it has spilled for years.
            s.Stroke([(1.12, 0.34), (1.13, 0.2), (1.12, 0.08)], 0.018, 0.012, 0.008);
            foreach (var (x, y, r) in new[] { (1.13, 0.03, 0.02), (1.12, -0.03, 0.014) })
                s.Oval((x, y), r * 0.8, r * 1.3);
            // The pump: a fluted barrel on a square plinth, a cap with a knob, the spout out over the trough.
            s.Weathered([(-0.52, -0.08), (-0.5, 0.2), (-0.2, 0.22), (-0.18, -0.08)], 0.008, 0.03);
            s.Worn([(-0.44, 0.2), (-0.42, 1.06), (-0.26, 1.06), (-0.26, 0.2)], 0.006, 0.05);
            s.Box(-0.48, 1.04, 0.26, 0.07, 0.02);
            s.Blob((-0.4, 1.1), (-0.36, 1.2), (-0.32, 1.2), (-0.28, 1.1));
            s.Disc((-0.34, 1.24), 0.035);
            s.Stroke([(-0.28, 0.86), (-0.1, 0.84), (0.0, 0.76), (0.02, 0.68)], 0.06, 0.05, 0.04);
            s.Score(() =>
            {
                foreach (var x in new[] { -0.39, -0.34, -0.3 })
                    s.Stroke([(x, 0.26), (x, 1.0)], 0.008);
            }, 0.3);
            // The handle, left up where the last hand let go of it, and its pivot.
            s.Bar((-0.46, 1.0), (-0.62, 1.04), 0.04);
            s.Stroke([(-0.62, 1.04), (-0.8, 1.28), (-0.9, 1.5), (-0.88, 1.58)], 0.055, 0.04, 0.045);
            s.Disc((-0.88, 1.58), 0.035);
            // A drip from the spout, and a bucket under it; another tipped over in the mud.
            s.Stroke([(0.02, 0.66), (0.02, 0.56)], 0.02, 0.008);
            s.Oval((0.02, 0.5), 0.014, 0.022);
            s.Worn([(0.72, 0.53), (0.68, 0.8), (1.02, 0.8), (0.98, 0.53)], 0.006, 0.04);
            s.Stroke(Lines.Arc((0.85, 0.8), 0.16, 0.14, 0, 180), 0.012);
            s.Score(() =>
            {
                s.Stroke([(0.69, 0.72), (1.01, 0.72)], 0.014);
                s.Stroke([(0.71, 0.58), (0.99, 0.58)], 0.012);
                foreach (var x in new[] { 0.79, 0.9 })
                    s.Stroke([(x, 0.55), (x + (x - 0.85) * 0.12, 0.78)], 0.007);
            }, 0.26);
            s.At((1.32, -0.04), () =>
            {
                s.Worn([(-0.12, 0), (-0.1, 0.22), (0.12, 0.22), (0.1, 0)], 0.006, 0.04);
                s.Stroke(Lines.Arc((0, 0.22), 0.12, 0.1, 190, 330), 0.01);
            }, 96);
            // Mud trodden about the trough's end, stones and the grass that grows long where the water spills.
            s.Blob((-0.7, -0.1), (-0.5, -0.02), (0.2, 0.0), (1.1, -0.02), (1.5, -0.1));
            s.Rock((-0.68, -0.06), 0.16, 0.08);
            s.Rock((1.06, -0.06), 0.12, 0.06);
            foreach (var x in new[] { -0.62, -0.1, 0.6, 1.04, 1.52 })
                s.Tuft((x, -0.05), s.Between(0.12, 0.26), 12);
        });
        // The winter's wood: logs stacked between two stakes under a sheet of tin weighed down with a stone, their sawn
        // ends pale in the stack; the chopping block in front with the axe left in it, and split billets round its foot.
        Add("woodpile", s =>
        {
            s.Density = 110;
            s.Bar((-1.0, -0.08), (-1.04, 0.82), 0.05);
            s.Bar((0.5, -0.08), (0.54, 0.78), 0.05);
            s.Worn([(-1.02, -0.06), (-1.02, 0.42), (-0.86, 0.6), (-0.5, 0.7), (0.1, 0.68), (0.4, 0.58), (0.54, 0.46), (0.54, -0.06)], 0.01, 0.05);
            // The tin over the top, rippled and sagging, a stone on it.
            s.Worn([(-1.14, 0.66), (-0.6, 0.8), (0.1, 0.8), (0.66, 0.68), (0.64, 0.62), (0.1, 0.72), (-0.6, 0.72), (-1.12, 0.6)], 0.008, 0.05);
            s.Rock((-0.2, 0.78), 0.16, 0.08);
            // The logs' ends, stacked as they came off the saw: thick rounds and thin, some split in halves and
            // quarters, each end rough where the saw tore it, with its bark left on as a dark rim.
            static double Top(double x)
            {
                Point[] edge = [(-1.02, 0.42), (-0.86, 0.6), (-0.5, 0.7), (0.1, 0.68), (0.4, 0.58), (0.54, 0.46)];
                for (var i = 1; i < edge.Length; i++)
                    if (x <= edge[i].X)
                        return double.Lerp(edge[i - 1].Y, edge[i].Y, Math.Clamp((x - edge[i - 1].X) / (edge[i].X - edge[i - 1].X), 0, 1));
                return edge[^1].Y;
            }
            var ends = new List<(Point At, double R, double Turn, int Cut)>();
            var y = 0.03;
            for (var row = 0; row < 6 && y < 0.6; row++)
            {
                var tallest = 0.0;
                var x = -0.94 + s.Between(0, 0.05);
                var right = 0.46 - row * 0.05;
                while (x < right)
                {
                    var r = s.Chance(0.22) ? s.Between(0.075, 0.095) : s.Between(0.03, 0.06);
                    if (row > 2 && r > 0.07)
                        r = 0.05;
                    var c = new Point(x + r, y + r + s.Jitter(0.015));
                    if (c.Y + r < Top(c.X) - 0.05 && !s.Chance(0.1))
                        ends.Add((c, r, s.Between(0, 360), s.Chance(0.3) ? (s.Chance(0.5) ? 2 : 4) : 1));
                    tallest = Math.Max(tallest, 2 * r);
                    x += 2 * r + s.Between(0.0, 0.03);
                }
                y += tallest * s.Between(0.78, 0.9);
            }
            s.Score(() =>
            {
                foreach (var (c, r, turn, cut) in ends)
                {
                    var face = r * 0.8;
                    var rim = new List<Point>();
                    if (cut > 1)
                        rim.Add(c);
                    var sweep = 360.0 / cut;
                    for (var k = 0; k <= 9; k++)
                        rim.Add(c.Step(turn + sweep * k / 9, face * s.Between(0.84, 1.06)));
                    s.Polygon([.. rim]);
                }
            }, 0.2);
            // The checks where the wood dried and opened, and a ring or two on the big ones.
            foreach (var (c, r, turn, cut) in ends)
            {
                if (cut == 1 && s.Chance(0.7))
                    s.Stroke([c.Step(turn + 90, r * 0.1), c.Step(turn + 200 + s.Jitter(20), r * 0.8)], r * 0.16, r * 0.04);
                if (r > 0.07)
                {
                    s.Stroke([c, c.Step(turn + 40, r * 0.72)], 0.012, 0.004);
                    s.Disc(c, 0.012);
                }
            }
            // The block, a length of elm with its bark on, the axe sunk in its top, chips all round.
            s.Weathered([(0.7, -0.08), (0.7, 0.34), (1.12, 0.36), (1.12, -0.08)], 0.014, 0.03);
            s.Cut(() => s.Stroke([(0.76, 0.3), (1.06, 0.31)], 0.01));
            s.At((0.86, 0.34), () =>
            {
                s.Bar((0, 0), (0.06, 0.62), 0.035);
                s.Polygon((-0.1, -0.06), (0.12, -0.06), (0.1, 0.08), (-0.04, 0.12));
            }, -28);
            foreach (var (x, turn) in new[] { (1.3, 70.0), (1.44, 110.0), (0.56, -8.0) })
                s.At((x, -0.06), () => s.Worn([(-0.03, 0), (-0.04, 0.3), (0.04, 0.32), (0.03, 0)], 0.006, 0.04), turn - 90 + 90);
            s.At((1.3, -0.04), () => s.Worn([(-0.2, 0), (-0.2, 0.07), (0.22, 0.07), (0.22, 0)], 0.006, 0.04), 6);
            for (var chip = 0; chip < 14; chip++)
                s.At((s.Between(0.5, 1.7), -0.05), () => s.Worn([(-0.03, 0), (0, 0.03), (0.04, 0)], 0.004, 0.03), s.Jitter(40));
            foreach (var x in new[] { -1.1, -0.3, 1.6 })
                s.Tuft((x, -0.05), s.Between(0.12, 0.22), 12);
        });
        // Runner beans on a row of crossed poles: the poles lashed where they cross with a ridge pole laid in the forks,
        // the vines climbed to the top and fallen over in a mass, the pods hanging long and the last flowers on them.
        AddKinds("bean-frame", 2, (s, kind) =>
        {
            s.Density = 110;
            var pairs = kind == 0 ? 4 : 3;
            var span = kind == 0 ? 0.5 : 0.62;
            var ridge = kind == 0 ? 1.7 : 1.46;
            var left = -span * (pairs - 1) / 2;
            for (var pair = 0; pair < pairs; pair++)
            {
                var x = left + pair * span;
                var lean = pair == pairs - 1 && kind == 1 ? 0.12 : 0;
                s.Stroke([(x - 0.24, -0.08), (x + 0.06 + lean, ridge + 0.18)], 0.03, 0.02);
                s.Stroke([(x + 0.24, -0.08), (x - 0.06 + lean, ridge + 0.16 + s.Jitter(0.03))], 0.03, 0.02);
            }
            s.Stroke([(left - 0.1, ridge + 0.02), (left + span * (pairs - 1) + 0.14, ridge - (kind == 1 ? 0.06 : 0))], 0.03);
            // The vines up every pole, and their leaves in clumps thickest at the top where they have fallen over.
            for (var pair = 0; pair < pairs; pair++)
                foreach (var side in new[] { -1, 1 })
                {
                    var x = left + pair * span;
                    for (var y = 0.1; y < ridge + 0.1; y += s.Between(0.09, 0.15))
                    {
                        var along = y / (ridge + 0.18);
                        var at = new Point(x + side * 0.24 * (1 - along) + s.Jitter(0.03), y);
                        if (s.Chance(0.8))
                            s.Leaf(at, s.Between(0, 360), s.Between(0.1, 0.16) * (0.8 + along * 0.5), 0.07 + along * 0.03, s.Jitter(30));
                        if (y > 0.5 && s.Chance(0.3))
                            s.Stroke([at, at + (s.Jitter(0.02), -s.Between(0.14, 0.24))], 0.012, 0.008);
                    }
                }
            for (var leaf = 0; leaf < 26 * pairs; leaf++)
            {
                var at = new Point(s.Between(left - 0.16, left + span * (pairs - 1) + 0.18), ridge + s.Between(-0.24, 0.26));
                s.Leaf(at, s.Between(0, 360), s.Between(0.12, 0.18), 0.08, s.Jitter(30));
            }
            // Tendrils feeling out from the top, and a vine hanging down off the end.
            for (var tendril = 0; tendril < 6; tendril++)
                s.Stroke(Lines.Bent((s.Between(left, left + span * (pairs - 1)), ridge + 0.2), 90 + s.Jitter(50), s.Between(0.12, 0.24), s.Jitter(90)), 0.008, 0.004);
            s.Stroke(Lines.Hanging((left + span * (pairs - 1) + 0.14, ridge), (left + span * (pairs - 1) + 0.4, ridge - 0.7), -0.1), 0.014, 0.006);
            foreach (var x in new[] { left - 0.3, 0.0, left + span * (pairs - 1) + 0.3 })
                s.Tuft((x, -0.05), s.Between(0.14, 0.26), 14);
            s.Blob((left - 0.5, -0.1), (left - 0.2, 0.0), (-left + 0.2, 0.0), (-left + 0.5, -0.1));
        });
        // Hay in small square bales stacked in steps against the old rick and left uncovered: each bale laid by hand and
        // none square to the next, light between them where they don't meet, two bands of twine round each, their
        // faces shaggy with the cut ends of the hay; one slipped off the top, loose hay at their feet.
        Add("bale-stack", s =>
        {
            s.Density = 100;
            (double X, double Y, int Count)[] rows = [(-1.3, 0, 6), (-1.12, 0.37, 5), (-0.86, 0.73, 4), (-0.5, 1.08, 3), (-0.2, 1.42, 2)];
            var bales = new List<(Point Corner, double Turn)>();
            foreach (var (x, y, count) in rows)
                for (var i = 0; i < count; i++)
                {
                    if (y > 1 && i == count - 1 && s.Chance(0.3))
                        continue;
                    bales.Add(((x + i * 0.5 + s.Jitter(0.03), y + s.Jitter(0.012)), s.Jitter(5)));
                }
            bales.Add(((0.7, 1.52), -16));
            // A bale's outline is slumped and shaggy, its corners rounded off where the hay has pushed out.
            Point[] Bale() => [(0.02, 0.0), (-0.01, 0.12), (0.01, 0.24), (0.03, 0.33), (0.12, 0.35), (0.24, 0.34), (0.36, 0.36), (0.44, 0.33),
                (0.47, 0.22), (0.46, 0.1), (0.44, 0.01), (0.3, -0.01), (0.16, 0.01)];
            foreach (var (corner, turn) in bales)
                s.At(corner, () => s.Worn(Bale(), 0.016, 0.04), turn);
            // The twine round each in two bands, dark against the bale.
            s.Score(() =>
            {
                foreach (var (corner, turn) in bales)
                    s.At(corner, () =>
                    {
                        foreach (var x in new[] { 0.13, 0.32 })
                            s.Stroke([(x, 0.03), (x + s.Jitter(0.012), 0.18), (x + s.Jitter(0.012), 0.32)], 0.026, 0.02);
                    }, turn);
            }, 0.38);
            foreach (var (corner, turn) in bales)
                s.At(corner, () =>
                {
                    Straw(s, [(0.03, 0.34), (0.44, 0.34)], 0.03);
                    Straw(s, [(0.46, 0.33), (0.46, 0.02)], 0.045);
                    Straw(s, [(0.0, 0.02), (0.0, 0.32)], 0.06);
                }, turn);
            s.Blob((-1.6, -0.1), (-1.3, 0.06), (1.0, 0.06), (1.9, -0.1));
            for (var blade = 0; blade < 60; blade++)
                s.Blade((s.Between(-1.6, 1.9), -0.06), 90 + s.Jitter(70), s.Between(0.06, 0.22), 0.012, s.Jitter(40));
        });
        // The cart shed across the last field: open-fronted on its posts, the roof sagged between them with sheets
        // gone from it, one post leaning, a tip cart backed into the near bay with its shafts up to the rafters and
        // the far bay stacked with what was left.
        Add("cart-shed", s =>
        {
            s.Density = 100;
            s.Worn([(-1.5, 1.5), (-1.2, 1.86), (1.2, 1.9), (1.5, 1.44), (1.4, 1.38), (0.4, 1.46), (-0.5, 1.42), (-1.4, 1.44)], 0.014, 0.08);
            s.Cut(() =>
            {
                s.Polygon((-0.3, 1.52), (0.05, 1.8), (0.3, 1.78), (0.02, 1.5));
                s.Polygon((0.82, 1.6), (1.0, 1.84), (1.1, 1.82), (0.96, 1.58));
            });
            // A sheet slid from the roof and hanging by one nail.
            s.At((0.2, 1.5), () => s.Worn([(0, 0), (0.05, -0.42), (0.2, -0.4), (0.16, 0.02)], 0.006, 0.04), 14);
            foreach (var (x, lean) in new[] { (-1.32, 0.0), (-0.46, 0.02), (0.42, 0.12), (1.3, -0.02) })
                s.Bar((x, -0.04), (x + lean, 1.46), 0.07);
            s.Bar((-1.32, 1.1), (-1.0, 1.42), 0.035);
            s.Bar((1.3, 1.1), (1.0, 1.4), 0.035);
            // The back wall's boards, a few of them gone so the field shows through.
            for (var x = -1.3; x < 1.3; x += s.Between(0.09, 0.13))
                if (!s.Chance(0.28))
                    s.Bar((x, 0), (x + s.Jitter(0.01), s.Between(1.0, 1.4)), 0.085);
            // The tip cart in the near bay, on its one big wheel, its shafts up.
            s.Worn([(-1.22, 0.34), (-1.2, 0.7), (-0.55, 0.72), (-0.56, 0.34)], 0.008, 0.05);
            s.Wheel((-0.9, 0.38), 0.38, 10, 0.1);
            s.Plank((-0.6, 0.55), (-0.1, 1.36), 0.04);
            s.Plank((-0.62, 0.45), (-0.16, 1.3), 0.035);
            // The far bay: sacks, a barrel and a broken harrow leant up.
            s.Blob((0.5, -0.04), (0.52, 0.3), (0.7, 0.42), (0.9, 0.36), (1.02, 0.5), (1.22, 0.44), (1.26, -0.04));
            s.Worn([(0.95, 0.46), (0.93, 0.84), (1.18, 0.84), (1.16, 0.46)], 0.006, 0.04);
            s.Plank((0.52, 0.2), (0.7, 1.1), 0.03);
            s.Plank((0.74, 0.2), (0.9, 1.04), 0.03);
            s.Blob((-1.7, -0.06), (-1.2, 0.0), (0.2, 0.02), (1.4, 0.0), (1.8, -0.06));
            foreach (var x in new[] { -1.55, -0.2, 0.3, 1.5, 1.7 })
                s.Tuft((x, -0.04), s.Between(0.14, 0.3), 14);
        });
        // Farms seen across the valley on the far rise, small with distance: a barn with a silo by it, a house among
        // its trees, a long shed with a stack of hay at the end.
        AddKinds("far-farm", 3, (s, kind) =>
        {
            s.Density = 24;
            switch (kind)
            {
                case 0:
                    s.Worn([(-0.9, -0.1), (-0.9, 0.7), (-0.4, 1.1), (0.1, 0.7), (0.1, -0.1)], 0.01, 0.1);
                    s.Worn([(0.1, -0.1), (0.1, 0.5), (0.7, 0.42), (0.7, -0.1)], 0.01, 0.1);
                    s.Box(0.3, -0.1, 0.28, 1.5, 0.04);
                    s.Blob((0.28, 1.36), (0.44, 1.56), (0.6, 1.36));
                    s.Bush((-1.4, -0.1), 0.7, 0.7, 0.08);
                    break;
                case 1:
                    s.Worn([(-0.5, -0.1), (-0.5, 0.56), (0.0, 0.92), (0.5, 0.56), (0.5, -0.1)], 0.01, 0.1);
                    s.Box(0.22, 0.6, 0.1, 0.34);
                    s.Tree((-0.9, -0.1), 1.5, 0.08, new Habit { Forks = 4, Spread = 50, Leaf = 0.14, LeavesPerTwig = 8 });
                    s.Tree((0.9, -0.1), 1.1, 0.06, new Habit { Forks = 4, Spread = 60, Leaf = 0.14, LeavesPerTwig = 8 });
                    break;
                default:
                    s.Worn([(-1.1, -0.1), (-1.1, 0.44), (-0.2, 0.6), (0.7, 0.44), (0.7, -0.1)], 0.01, 0.1);
                    s.Blob((0.7, -0.1), (0.8, 0.4), (1.05, 0.62), (1.3, 0.4), (1.4, -0.1));
                    s.Bar((-1.5, -0.1), (-1.5, 0.9), 0.05);
                    s.Stroke(Lines.Hanging((-1.5, 0.86), (-2.3, 0.8), 0.06), 0.02);
                    break;
            }
        });
        // What breaks the top of the ground along the way: field stones half sunk, a root end looping out of the bank,
        // clods turned up where the furrows end, and the grass over them.
        AddKinds("sod-lip", 4, (s, kind) =>
        {
            s.Density = 110;
            s.Blob((-0.7, -0.14), (-0.4, -0.02), (0.4, -0.02), (0.7, -0.14));
            switch (kind)
            {
                case 0:
                    s.Rock((-0.22, -0.06), 0.34, 0.18);
                    s.Rock((0.16, -0.06), 0.2, 0.1);
                    s.Rock((0.42, -0.06), 0.12, 0.06);
                    break;
                case 1:
                    s.Stroke([(-0.5, -0.06), (-0.36, 0.1), (-0.14, 0.16), (0.04, 0.08), (0.1, -0.04)], 0.05, 0.04, 0.035, 0.03, 0.03);
                    s.Stroke([(0.1, -0.04), (0.3, 0.1), (0.44, 0.06)], 0.03, 0.02, 0.012);
                    s.Rock((0.3, -0.06), 0.16, 0.08);
                    break;
                case 2:
                    // Clods the share turned up and left: a big one broken across, a few small ones tumbled from it, and
                    // one on its edge, none of them alike.
                    s.Blob((-0.5, -0.06), (-0.46, 0.1), (-0.3, 0.17), (-0.2, 0.12), (-0.16, -0.06));
                    s.At((-0.1, -0.05), () => s.Worn([(0, 0), (0.02, 0.11), (0.12, 0.15), (0.16, 0.03)], 0.01, 0.04), -18);
                    s.Blob((0.14, -0.06), (0.16, 0.04), (0.24, 0.06), (0.27, -0.06));
                    s.Rock((0.4, -0.06), 0.08, 0.04);
                    s.Cut(() => s.Polygon((-0.34, 0.18), (-0.3, 0.06), (-0.27, 0.07), (-0.28, 0.18)));
                    s.Tuft((0.06, -0.04), 0.12, 10);
                    break;
                default:
                    s.Rock((0.0, -0.06), 0.48, 0.24);
                    s.Stroke([(-0.4, -0.06), (-0.3, 0.06), (-0.18, 0.04)], 0.03, 0.02, 0.01);
                    break;
            }
            for (var tuft = 0; tuft < 3; tuft++)
                s.Tuft((s.Between(-0.6, 0.6), -0.05), s.Between(0.08, 0.18), 10);
        });
        // The cowman's silo across the paddock, seen through the haze: a staved tower bound with hoops, its dome cap
        // dented and a sheet lifted from it, the cage ladder up its side, the chute down to the feed shed leaning on it;
        // the shed's tin roof sagged, a sheet gone, and the line brought to its gable.
        Add("silo", s =>
        {
            s.Density = 70;
            // The tower, a little out of true, and its cap.
            s.Worn([(-0.46, -0.1), (-0.48, 1.4), (-0.45, 2.9), (0.44, 2.92), (0.47, 1.5), (0.45, -0.1)], 0.012, 0.1);
            s.Polygon([(-0.52, 2.88), .. Lines.Smooth([(-0.5, 2.96), (-0.36, 3.28), (-0.1, 3.42), (0.08, 3.38), (0.22, 3.4), (0.42, 3.22),
                (0.52, 2.96)]), (0.52, 2.88)]);
            s.Bar((-0.04, 3.38), (-0.02, 3.6), 0.04);
            s.At((0.24, 3.36), () => s.Polygon((0, 0), (0.26, 0.1), (0.3, 0.04), (0.06, -0.08)), -8);
            // Its hoops, and the gap where a stave has gone.
            s.Score(() =>
            {
                for (var y = 0.3; y < 2.8; y += s.Between(0.3, 0.38))
                    s.Stroke(Lines.Arc((0, y + 0.4), 0.47, 0.06, 200, 340), 0.03);
                s.Stroke([(0.2, 1.3), (0.21, 1.9)], 0.05);
            }, 0.35);
            // The cage ladder up the far side.
            s.Ladder((-0.62, 0.0), (-0.62, 2.86), 0.14, 0.022);
            for (var y = 1.2; y < 2.8; y += 0.3)
                s.Stroke(Lines.Arc((-0.62, y), 0.14, 0.08, 180, 360), 0.012);
            // The chute from the tower's shoulder down to the shed.
            s.Plank((0.3, 2.6), (1.0, 1.4), 0.1);
            // The feed shed: a lean roof of tin sagged between its purlins, one sheet gone, boards gapped.
            s.Worn([(0.42, -0.1), (0.44, 1.22), (1.92, 1.0), (1.9, -0.1)], 0.012, 0.08);
            s.Polygon([(0.34, 1.22), .. Lines.Hanging((0.36, 1.34), (1.1, 1.22), 0.04), .. Lines.Hanging((1.1, 1.22), (2.04, 1.06), 0.05),
                (2.06, 0.98), (0.36, 1.18)]);
            s.Cut(() =>
            {
                s.Polygon((1.2, 1.2), (1.48, 1.16), (1.46, 1.02), (1.22, 1.06));
                s.Box(0.86, 0.0, 0.42, 0.62);
                s.Polygon((1.52, 0.46), (1.72, 0.45), (1.72, 0.62), (1.52, 0.63));
            });
            s.Score(() =>
            {
                for (var x = 0.56; x < 1.86; x += 0.14)
                    if (x < 0.84 || x > 1.3)
                        s.Stroke([(x, 0.0), (x + s.Jitter(0.02), 1.0 - (x - 0.44) * 0.12)], 0.03);
            }, 0.3);
            // The door half off its hinges, and what lies about the foot of it all.
            s.At((0.86, 0.0), () => s.Worn([(0, 0), (0.02, 0.6), (0.2, 0.66), (0.2, 0.04)], 0.008, 0.05), 6);
            s.Blob((-0.9, -0.14), (-0.6, -0.02), (1.0, -0.0), (2.3, -0.14));
            foreach (var x in new[] { -0.78, -0.2, 0.5, 1.4, 2.1 })
                s.Tuft((x, -0.05), s.Between(0.2, 0.34), 14);
        });
    }

    private static void Straw(Sketch s, Point[] edge, double spacing)
    {
        foreach (var root in Lines.Divided(edge, spacing))
            s.Blade(root, s.Between(0, 360), s.Between(0.03, 0.1), 0.01, s.Jitter(40));
    }
}
