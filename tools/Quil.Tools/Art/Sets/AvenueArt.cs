namespace Quil.Tools.Art;

/// <summary>
/// The avenue after the shelling: a church tower, a water tower, a tenement opened by a shell, a fighter come down, a
/// field gun and a tank knocked out, the park's bandstand, the works' shelled gate, and far off across the fog the
/// corner store and the elevated line.
/// </summary>
public sealed class AvenueArt : ArtSet
{
    public AvenueArt() : base("avenue")
    {
        // A church tower whose spire has burnt down to its frame: buttressed stages, a belfry with the bell still hung,
        // and a shell's bite out of one corner.
        Add("belfry", s =>
        {
            s.Density = 70;
            s.Worn([(-1.05, -0.5), (-1.05, 1.2), (-0.85, 1.4), (-0.85, 3.3), (-0.7, 3.45), (-0.7, 5.2), (0.7, 5.2), (0.7, 4.6),
                .. s.BrokenEdge((0.7, 4.6), (0.85, 3.1), 0.14), (0.85, 1.4), (1.05, 1.2), (1.05, -0.5)], 0.02, 0.15);
            s.Twice(() =>
            {
                s.Polygon((-1.25, -0.5), (-1.05, -0.5), (-1.05, 2.2), (-1.12, 2.1), (-1.25, 1.2));
                s.Box(-0.82, 5.2, 0.18, 0.3);
                s.Polygon((-0.86, 5.5), (-0.6, 5.5), (-0.73, 5.85));
            });
            s.Box(-0.82, 3.25, 1.64, 0.1);
            s.Box(-0.78, 5.1, 1.56, 0.12);
            s.Cut(() =>
            {
                s.Arch((-0.32, 3.75), 0.38, 1.1);
                s.Arch((0.22, 3.75), 0.38, 1.1);
                s.Arch((0, 1.8), 0.3, 0.9);
                s.Arch((0, -0.5), 0.7, 1.3);
                s.Disc((0, 2.95), 0.14);
            });
            for (var y = 3.95; y < 4.6; y += 0.16)
                s.Bar((0.05, y), (0.38, y - 0.05), 0.035);
            s.Stroke([(-0.32, 4.75), (-0.32, 4.45)], 0.02);
            s.Polygon([(-0.5, 4.05), .. Lines.Arc((-0.32, 4.3), 0.15, 0.2, 180, 0), (-0.14, 4.05), (-0.32, 4.0)]);
            // What is left of the spire: its ribs, burnt through and leaning, and the cross hanging from one of them.
            s.Bar((-0.6, 5.3), (-0.1, 7.2), 0.06);
            s.Bar((0.6, 5.3), (0.05, 6.6), 0.06);
            s.Bar((-0.1, 7.2), (0.35, 7.6), 0.04);
            s.Bar((-0.45, 5.9), (0.4, 5.75), 0.04);
            s.Bar((-0.28, 6.5), (0.25, 6.2), 0.035);
            s.Wire((0.35, 7.6), (0.55, 6.9), 0.02, 0.015);
            s.At((0.55, 6.9), () =>
            {
                s.Bar((0, 0), (0, -0.42), 0.04);
                s.Bar((-0.13, -0.12), (0.13, -0.12), 0.04);
            }, 12);
            s.Rubble((0.9, -0.5), 1.4, 0.7);
            s.Plank((0.7, 0.3), (1.5, -0.4), 0.06);
        });
        // The avenue's blocks as the shelling left them, seen across the fog: shells with their floors blown out in
        // great holes rather than rows of windows, one torn down on a slant to its stair tower, one stripped to its frame.
        Add("husks", 5, s =>
        {
            s.Settle();
            s.Density = 36;
            for (var x = -4.0; x < 4; x += s.Between(1.2, 2.3))
            {
                var (half, height) = (s.Between(0.45, 1.05), s.Between(1.6, 5.4));
                if (s.Chance(0.1))
                {
                    // Only the frame stands: columns and sagging floor slabs, the last one hanging off the edge.
                    var columns = s.Count(2, 4);
                    for (var column = 0; column < columns; column++)
                    {
                        var at = x - half + 2 * half * column / (columns - 1);
                        s.Bar((at, -1), (at + s.Jitter(0.05), height * s.Between(0.55, 1)), 0.07);
                    }
                    for (var y = 0.6; y < height * 0.85; y += s.Between(0.5, 0.75))
                    {
                        var sag = s.Chance(0.3) ? s.Between(-0.6, -0.2) : s.Jitter(0.05);
                        s.Stroke([(x - half, y), (x, y + sag * 0.4), (x + half + s.Between(-0.3, 0.25), y + sag)], 0.09, 0.08, 0.06);
                    }
                    continue;
                }
                Point left = (x - half, height * s.Between(0.75, 1)), right = (x + half, height * s.Between(0.25, 0.8));
                // The shell tore one side down on a slant, ragged with the floors it broke.
                s.Polygon([(x - half, -1), .. s.BrokenEdge(left, (x + half * s.Between(-0.2, 0.4), left.Y * s.Between(0.8, 1)), 0.3),
                    .. s.BrokenEdge((x + half * 0.5, right.Y * s.Between(1.1, 1.4)), right, 0.26), (x + half, -1)]);
                s.Cut(() =>
                {
                    // A few great holes where whole floors went, each its own shape, and never a grid.
                    var holes = s.Count(1, 3);
                    var top = Math.Max(left.Y, right.Y) - 0.5;
                    for (var hole = 0; hole < holes; hole++)
                    {
                        // Spread up the wall: a slot through two floors, a torn gap, a bite out of the corner.
                        var low = top * (hole + s.Between(0.15, 0.6)) / holes;
                        var (tall, width) = (s.Between(0.3, 1.3), half * s.Between(0.3, 0.85));
                        var middle = x + s.Jitter(half * 0.4);
                        s.Polygon([.. s.BrokenEdge((middle - width, low + s.Jitter(0.1)), (middle + width, low + s.Jitter(0.15)), 0.12),
                            .. s.BrokenEdge((middle + width * s.Between(0.5, 1), low + tall), (middle - width * s.Between(0.4, 1), low + tall * s.Between(0.6, 1.2)), 0.16)]);
                    }
                });
                // Floor slabs and rods left sticking out of the torn side.
                for (var y = 0.9; y < right.Y + 0.6; y += s.Between(0.45, 0.7))
                {
                    if (s.Chance(0.45))
                        s.Plank((x + half - 0.05, y), (x + half + s.Between(0.25, 0.6), y - s.Between(0.05, 0.4)), 0.07);
                }
                if (s.Chance(0.4))
                    s.Bar((x - half * 0.6, left.Y - 0.1), (x - half * 0.6 + s.Jitter(0.15), left.Y + s.Between(0.3, 0.7)), 0.03);
            }
            s.Rubble((s.Jitter(2), -1), 3.5, 0.6);
        });
        // The department store on the corner, seen across the fog: its long front burnt out behind tall arched windows, the
        // roof gone from one end down to a heap, and the corner pavilion still carrying its dome, stripped to the ribs.
        Add("store", s =>
        {
            s.Density = 36;
            s.Polygon([(-4.2, -1), (-4.2, 0.6), .. s.BrokenEdge((-4.2, 0.6), (-2.4, 2.6), 0.26), (-1.2, 2.7), (1.9, 2.7), (1.9, 3.3),
                (3.9, 3.3), (3.9, -1)]);
            s.Box(-2.2, 2.62, 4.2, 0.16);
            s.Box(1.78, 3.22, 2.24, 0.16);
            s.Cut(() =>
            {
                for (var x = -3.1; x < 1.6; x += 0.95)
                    s.Arch((x, 0.05), 0.56, 1.25);
                for (var x = -1.95; x < 1.6; x += 0.95)
                    s.Arch((x, 1.55), 0.42, 0.8);
                s.Arch((2.9, 0.05), 0.9, 1.7);
                s.Arch((2.9, 2.05), 0.5, 0.85);
                // A shell went in under the cornice and took two bays' floors with it.
                s.Polygon([.. s.BrokenEdge((-1.2, 1.1), (0.5, 1.25), 0.16), .. s.BrokenEdge((0.4, 2.35), (-1.05, 2.2), 0.16)]);
            });
            // The drum, and the dome on it burnt through to its ribs with a last patch of its skin.
            s.Box(2.15, 3.4, 1.5, 0.55);
            s.Cut(() =>
            {
                foreach (var x in new[] { 2.42, 2.9, 3.38 })
                    s.Arch((x, 3.48), 0.22, 0.38);
            });
            var (middle, foot, rise, spread) = (new Point(2.9, 3.95), 3.95, 1.15, 0.8);
            s.Stroke(Lines.Arc((middle.X, foot), spread, rise, 0, 180), 0.07);
            foreach (var share in new[] { 0.3, 0.55, 0.78 })
                s.Stroke(Lines.Arc((middle.X, foot), spread * share, rise, 15, 165), 0.04);
            s.Polygon([.. Lines.Arc((middle.X, foot), spread, rise, 95, 180), (middle.X - spread * 0.55, foot),
                .. s.BrokenEdge((middle.X - spread * 0.55, foot + 0.25), (middle.X - 0.1, foot + rise * 0.92), 0.1)]);
            s.Bar((middle.X, foot + rise), (middle.X + 0.18, foot + rise + 0.6), 0.04);
            s.Rubble((-3.4, -1), 2.6, 1.4);
            s.Rubble((0.8, -1), 2.4, 0.75);
        });
        // The elevated line where it crossed the avenue: masonry arches on tall piers, one span blown out, its rails
        // hanging over the gap and a carriage left tipped over the broken end, the wire masts still standing along it.
        Add("viaduct", s =>
        {
            s.Density = 36;
            var (deck, gapFrom, gapTo) = (2.5, -0.2, 1.5);
            Point[] piers = [(-4.3, 0.5), (-2.7, 0.5), (-1.1, 0.5), (2.3, 0.5), (3.9, 0.5)];
            s.Polygon([(-4.6, -1), (-4.6, deck), (gapFrom, deck), .. s.BrokenEdge((gapFrom, deck), (-0.5, 1.4), 0.16), (-0.7, -1)]);
            s.Polygon([(gapTo + 0.45, -1), .. s.BrokenEdge((gapTo + 0.2, 1.2), (gapTo, deck), 0.16), (4.6, deck), (4.6, -1)]);
            s.Box(-4.7, deck - 0.05, gapFrom + 4.72, 0.14);
            s.Box(gapTo, deck - 0.05, 4.7 - gapTo, 0.14);
            s.Cut(() =>
            {
                for (var i = 0; i + 1 < piers.Length; i++)
                {
                    if (piers[i].X < gapFrom && piers[i + 1].X > gapTo)
                        continue;
                    var width = piers[i + 1].X - piers[i].X - 0.32;
                    s.Arch(((piers[i].X + piers[i + 1].X) / 2, -1), width, deck - 0.3 + 1);
                }
            });
            // The pier under the gap, broken off at half its height.
            s.Polygon([(0.5, -1), (0.55, 0.9), .. s.BrokenEdge((0.55, 0.9), (1.0, 1.25), 0.12), (1.0, -1)]);
            s.Wire((gapFrom, deck + 0.08), (gapTo, deck + 0.08), 0.9, 0.04);
            s.Wire((gapFrom, deck + 0.02), (gapTo, deck + 0.02), 1.25, 0.04);
            // The carriage over the broken end, its nose down in the gap.
            s.At((gapTo + 0.35, deck + 0.05), () =>
            {
                s.Box(-0.4, 0, 1.9, 0.62, 0.05);
                s.Cut(() =>
                {
                    for (var x = -0.22; x < 1.3; x += 0.34)
                        s.Box(x, 0.3, 0.2, 0.2);
                });
                s.Bar((0.5, 0.62), (0.65, 0.9), 0.025);
            }, 28);
            foreach (var x in new[] { -4.0, -2.0, 3.2 })
            {
                s.Bar((x, deck), (x + s.Jitter(0.05), deck + 0.95), 0.05);
                s.Bar((x, deck + 0.85), (x + 0.45, deck + 0.85), 0.03);
            }
            s.Wire((-4.0, deck + 0.8), (-2.0, deck + 0.8), 0.12, 0.015);
            s.Rubble((0.6, -1), 2.8, 0.8);
        });
        // The works' own chimney, brought down by a shell: its stump still stands, ragged at the break, and the stack
        // above lies broken in two across the rubble, banded and tapering, with its ladder torn loose.
        Add("chimney", s =>
        {
            s.Density = 70;
            s.Worn([(-0.78, -0.5), (-0.52, 3.4), .. s.BrokenEdge((-0.52, 3.4), (0.5, 2.6), 0.16), (0.55, 2.5), (0.78, -0.5)], 0.015, 0.12);
            s.Box(-0.85, -0.5, 1.7, 0.5);
            foreach (var y in new[] { 1.0, 2.1 })
            {
                var half = 0.78 - y * 0.08 + 0.06;
                s.Box(-half, y, half * 2, 0.1);
            }
            s.Cut(() => s.Arch((0, -0.5), 0.55, 0.95));
            s.Ladder((0.5, 0), (0.55, 2.4), 0.2, 0.025);
            // The fallen sections: the longer one leans on the stump's shoulder, the top lies broken off beyond it.
            s.At((0.75, 1.5), () =>
            {
                s.Worn([(0.1, -0.52), .. s.BrokenEdge((-0.05, -0.3), (0.05, 0.52), 0.14), (3.1, 0.44), .. s.BrokenEdge((3.2, 0.4), (3.35, -0.44), 0.16)],
                    0.015, 0.1);
                for (var x = 0.7; x < 3; x += 0.75)
                    s.Box(x, -0.52, 0.08, 1.02);
            }, -24);
            s.At((4.3, -0.3), () =>
            {
                s.Worn([.. s.BrokenEdge((0, -0.4), (0.1, 0.42), 0.16), (2.1, 0.34), (2.3, 0.38), (2.3, -0.38), (2.1, -0.34)], 0.015, 0.1);
                s.Box(1.9, -0.36, 0.1, 0.72);
            }, -8);
            s.Stroke(Lines.Bent((0.55, 2.4), -20, 1.4, -40), 0.03, 0.02);
            s.Rubble((1.3, -0.5), 2.8, 0.7);
            s.Rubble((4.6, -0.5), 1.8, 0.45);
        });
        // A water tower on a trestle: a riveted tank under a cone, one leg bent so that the whole leans, a shell hole
        // torn outwards and the ladder hanging loose.
        Add("water-tower", s =>
        {
            s.Density = 75;
            foreach (var (foot, top) in new (Point, Point)[] { ((-1.15, -0.5), (-0.75, 3.6)), ((1.15, -0.5), (0.75, 3.6)) })
                s.Bar(foot, top, 0.09);
            s.Stroke([(0.45, -0.5), (0.38, 1.2), (0.15, 1.7), (0.28, 2.2), (0.25, 3.6)], 0.08, 0.07, 0.06, 0.07, 0.07);
            s.Bar((-0.45, -0.5), (-0.25, 3.6), 0.07);
            for (var (y, tier) = (0.4, 0); y < 3.4; y += 1, tier++)
            {
                var (low, high) = (1.15 - y / 4.1 * 0.4, 1.15 - (y + 1) / 4.1 * 0.4);
                s.Bar((-low, y), (low, y), 0.05);
                if (tier != 1)
                {
                    s.Bar((-low, y), (high, y + 1), 0.03);
                    s.Bar((low, y), (-high, y + 1), 0.03);
                }
            }
            s.Worn([(-1.05, 3.55), (-1.1, 5.1), (-0.9, 5.25), (0, 5.95), (0.9, 5.25), (1.1, 5.1), (1.05, 3.55)], 0.012, 0.12);
            s.Cut(() =>
            {
                s.Worn([(0.2, 4.05), (0.35, 4.55), (0.7, 4.6), (0.75, 4.2), (0.5, 3.95)], 0.02);
                for (var y = 3.75; y < 5.1; y += 0.45)
                    s.Bar((-1.02, y), (-0.2, y), 0.015);
            });
            foreach (var (from, heading) in new (Point, double)[] { ((0.35, 4.55), 110), ((0.7, 4.6), 60), ((0.75, 4.2), 10) })
                s.Stroke(Lines.Bent(from, heading, 0.2, 25), 0.05, 0.01);
            s.Box(-1.2, 3.5, 2.4, 0.1);
            s.Railing((-1.2, 3.6), (0.3, 3.6), 0.28, 0.16, 0.02);
            s.Bar((0, 5.95), (0, 6.3), 0.03);
            s.Ladder((-0.95, 3.5), (-1.35, 0.9), 0.2, 0.025);
            s.Pipe([(0.05, 3.5), (0.05, 0.2), (0.6, -0.2)], 0.12);
            s.Rubble((-0.2, -0.5), 1.8, 0.45);
        });
        // The waterworks' tower on the avenue: a tapering brick shaft with its string courses and tall arched windows,
        // carrying the tank in a drum of its own on brackets under a pointed roof; a shell went through the drum and the
        // roof has burnt down to its rafters on one side.
        Add("cistern", s =>
        {
            s.Density = 70;
            s.Worn([(-0.95, -0.5), (-0.95, 0.2), (-0.82, 0.3), (-0.62, 4.3), (0.62, 4.3), (0.82, 0.3), (0.95, 0.2), (0.95, -0.5)], 0.012, 0.12);
            foreach (var y in new[] { 1.5, 3.0 })
            {
                var half = 0.82 - y / 4.3 * 0.2 + 0.06;
                s.Box(-half, y, half * 2, 0.1);
            }
            s.Cut(() =>
            {
                s.Arch((0, -0.5), 0.5, 1.05);
                s.Arch((0, 1.75), 0.22, 0.85);
                s.Arch((-0.3, 3.2), 0.16, 0.7);
                s.Arch((0.3, 3.2), 0.16, 0.7);
            });
            // Brackets under the overhanging drum.
            for (var x = -0.55; x < 0.6; x += 0.275)
                s.Polygon((x - 0.06, 4.3), (x + 0.06, 4.3), (x + (x < 0 ? -0.4 : 0.4) * Math.Abs(x) / 0.55, 4.45), (x, 3.95));
            s.Polygon([(-1.2, 4.35), (-1.2, 5.75), (0.55, 5.75), .. s.BrokenEdge((0.55, 5.75), (1.2, 5.1), 0.12), (1.2, 4.35)]);
            s.Box(-1.28, 4.3, 2.56, 0.12);
            s.Box(-1.28, 5.7, 1.9, 0.1);
            s.Cut(() =>
            {
                for (var x = -1.0; x < 0.9; x += 0.32)
                    s.Box(x, 5.25, 0.16, 0.26);
                // The shell's hole, torn outwards.
                s.Polygon([.. s.BrokenEdge((0.35, 4.6), (0.95, 4.75), 0.08), .. s.BrokenEdge((0.95, 5.05), (0.4, 5.0), 0.08)]);
            });
            foreach (var (from, heading) in new (Point, double)[] { ((0.95, 4.75), -10), ((0.95, 5.05), 40), ((0.4, 5.0), 120) })
                s.Stroke(Lines.Bent(from, heading, 0.22, 20), 0.05, 0.01);
            // The roof, whole on the left, down to its rafters and the king post on the right.
            s.Polygon((-1.32, 5.8), (0, 6.9), (0.05, 6.9), (-0.05, 6.2), (-0.2, 5.8));
            s.Bar((0, 5.8), (0, 7.25), 0.05);
            foreach (var x in new[] { 0.45, 0.85 })
                s.Plank((x, 5.8), (x * 0.15, 6.85 - x * 0.6), 0.04);
            s.Plank((1.2, 5.6), (0.05, 6.85), 0.05);
            s.Rubble((0.3, -0.5), 2.2, 0.5);
        });
        // A tenement a shell went through: its front stands five floors high with the middle opened to the rooms, the
        // floors hanging down into the hole, balconies and a chimney stack on the broken top.
        Add("tenement", s =>
        {
            s.Density = 70;
            var (half, top) = (1.6, 5.4);
            // Its top and the shell's hole are broken along the brick courses, not notched square.
            s.Polygon([(-half, -0.5), (-half, top), .. s.CourseEdge((-half, top), (-0.2, top - 0.2), 0.045),
                .. s.CourseEdge((-0.2, top - 0.2), (0.5, top - 1.4), 0.05), .. s.CourseEdge((0.5, top - 1.4), (half, top - 0.5), 0.05),
                (half, -0.5)]);
            Point[] hole = [(-0.55, 1.5), (-0.75, 2.3), (-0.5, 3.3), (0.1, 4.0), (0.8, 3.6), (1.0, 2.6), (0.7, 1.7), (0.1, 1.3)];
            s.Cut(() =>
            {
                s.Polygon([.. hole.Zip([.. hole[1..], hole[0]]).SelectMany(side => s.CourseEdge(side.First, side.Second, 0.05))]);
                for (var floor = 0; floor < 5; floor++)
                {
                    for (var x = -half + 0.3; x < half - 0.2; x += 0.62)
                    {
                        var (y, wide) = (0.2 + floor * 1.0, floor == 0 ? 0.36 : 0.28);
                        var middle = new Point(x + 0.14, y + 0.3);
                        if (Math.Abs(middle.X - 0.15) < 0.95 && middle.Y is > 1.1 and < 4.2 || middle.Y > top - 0.6)
                            continue;
                        if (middle.X > 0.6 && middle.Y > top - 1.7)
                            continue;
                        // Some frames went with the blast and left a ragged gap; some were boarded and kept.
                        if (s.Chance(0.25))
                            s.Polygon([.. s.BrokenEdge((x - 0.04, y - 0.05), (x - 0.04, y + 0.62), 0.08),
                                .. s.BrokenEdge((x + wide + 0.05, y + 0.66), (x + wide + 0.05, y - 0.04), 0.08)]);
                        else if (!s.Chance(0.15))
                            s.Box(x, y, wide, floor == 0 ? 0.7 : 0.55, 0.02);
                    }
                }
            });
            // String courses that stand out of the front, broken where the shell went through.
            s.Box(-half - 0.06, 1.12, 1.0, 0.07);
            s.Box(0.85, 1.12, half - 0.79, 0.07);
            s.Box(-half - 0.08, top - 0.62, 1.35, 0.08);
            // The floors of the rooms behind, their boards hanging into the hole.
            s.Stroke([(-0.66, 2.2), (-0.1, 2.15), (0.3, 1.9), (0.55, 1.55)], 0.08, 0.07, 0.05, 0.03);
            s.Stroke([(-0.55, 3.2), (0.2, 3.18), (0.7, 3.05)], 0.08, 0.07, 0.06);
            s.Plank((0.7, 3.05), (0.95, 2.45), 0.05);
            s.Box(-0.4, 2.2, 0.35, 0.16, 0.03);
            s.Bar((-0.35, 2.36), (-0.35, 2.6), 0.025);
            s.Wire((-0.66, 2.9), (0.8, 2.7), 0.25, 0.012);
            foreach (var (x, y) in new (double, double)[] { (-1.3, 1.2), (1.0, 1.2), (-1.3, 3.2) })
            {
                s.Box(x - 0.05, y, 0.46, 0.05);
                s.Railing((x - 0.05, y + 0.05), (x + 0.41, y + 0.05), 0.24, 0.08, 0.015);
            }
            s.Box(-1.3, top - 0.05, 0.34, 0.55);
            s.Box(-1.34, top + 0.48, 0.42, 0.07);
            s.Bar((-1.22, top + 0.55), (-1.2, top + 0.75), 0.04);
            s.Bar((-1.05, top + 0.55), (-1.02, top + 0.7), 0.04);
            s.Pipe([(half + 0.06, -0.5), (half + 0.06, 3.2), (half + 0.25, 3.5)], 0.05);
            s.Rubble((0.1, -0.5), 2.6, 0.8);
        });
        // The works' gate after the shelling: a guard tower beside a round-headed front whose fanlight is smashed, the
        // hall behind it with its cladding torn off the last tooth of the roof and its side wall fallen away, and the
        // chimney still standing out of the wreck. The shutter's opening is where the gate's shutter runs.
        Add("works", s =>
        {
            s.Settle();
            s.Density = 80;
            // The guard tower, its parapet shot away.
            s.Polygon([(-1.4, -0.5), (-1.4, 3.5), .. s.TornEdge((-1.4, 3.5), (-0.6, 3.9), 0.07), (-0.2, 3.9), (-0.2, -0.5)]);
            s.Box(-1.55, 3.3, 0.5, 0.1);
            // The front, arched over the gate, with a bite out of its shoulder.
            s.Polygon([(-0.3, -0.5), (-0.3, 3.3), .. Lines.Arc((1.3, 3.3), 1.6, 1.05, 180, 128),
                .. s.TornEdge((0.35, 4.12), (1.0, 3.95), 0.06), .. s.TornEdge((1.0, 3.95), (1.5, 4.35), 0.06),
                .. Lines.Arc((1.3, 3.3), 1.6, 1.05, 82, 0), (2.9, 3.3), (2.9, -0.5)]);
            s.Box(-0.4, 3.2, 3.4, 0.12);
            // The hall: two teeth of its roof still clad, and its wall broken down towards the chimney.
            s.Polygon([(2.8, -0.5), (2.8, 4.8), (3.9, 3.8), (3.9, 4.8), (5.0, 3.8), (5.0, 3.5),
                .. s.TornEdge((5.0, 3.5), (5.5, 2.7), 0.12), .. s.TornEdge((5.5, 2.7), (6.1, 2.5), 0.1),
                .. s.TornEdge((6.1, 2.5), (6.8, 1.2), 0.14), .. s.TornEdge((6.8, 1.2), (8.2, 0.2), 0.12), (8.4, -0.5)]);
            s.Cut(() =>
            {
                s.Polygon((0, -0.5), (0, 2.5), (2.6, 2.5), (2.6, -0.5));
                // The fanlight, its glass gone.
                s.Polygon(Lines.Arc((1.3, 2.62), 0.95, 0.88, 0, 180));
                // Tall windows along the hall; the blast took some of their frames along with the glass.
                foreach (var x in new[] { 3.1, 3.75, 4.4 })
                {
                    if (x > 4)
                        s.Worn([(x, 0.7), (x, 2.5), (x + 0.2, 2.95), (x + 0.45, 2.55), (x + 0.42, 0.7)], 0.06, 0.08);
                    else
                        s.Arch((x + 0.2, 0.8), 0.36, 2.0);
                }
                s.Box(-1.05, 2.4, 0.42, 0.14, 0.02);
                s.Polygon(
                    [.. Enumerable.Range(0, 9).Select(i => ((Point)(-0.8, 1.1)).Step(i * 40 + s.Jitter(12), s.Between(0.12, 0.28)))]);
            });
            // The fanlight's bars, some of them blown out.
            foreach (var heading in new[] { 22.0, 52, 90, 128, 158 })
            {
                var length = heading is > 80 and < 100 ? 0.5 : 0.9;
                s.Bar((1.3, 2.62), ((Point)(1.3, 2.62)).Step(heading, length), 0.04);
            }
            s.Stroke(Lines.Arc((1.3, 2.62), 0.45, 0.42, 0, 180), 0.035);
            s.Box(-0.1, 2.5, 2.8, 0.14);
            foreach (var x in new[] { 3.1, 3.75 })
                s.Bar((x + 0.2, 0.8), (x + 0.2, 2.6), 0.03);
            // The last tooth of the roof, stripped to its frame, and a purlin hanging from it.
            s.Truss((5.0, 3.8), (6.3, 4.85), 0.16, 0.12, 5, 0.035);
            s.Bar((5.0, 3.8), (5.0, 3.0), 0.06);
            s.Bar((6.3, 4.85), (6.3, 3.4), 0.05);
            s.Bar((5.0, 4.4), (6.3, 3.9), 0.03);
            s.Stroke(Lines.Bent((5.7, 4.3), -70, 0.9, 25), 0.04, 0.025);
            // The chimney, banded and laddered, its top shot ragged.
            s.Polygon([(2.15, 3), (2.35, 8.6), .. s.TornEdge((2.35, 8.6), (2.95, 8.85), 0.05), (3.0, 8.6), (3.2, 3)]);
            foreach (var y in new[] { 5.4, 7.5 })
                s.Box(2.2 - (y - 3) * 0.012, y, 1.0 - (y - 3) * 0.02, 0.12);
            s.Ladder((3.15, 4.6), (3.0, 7.8), 0.18, 0.02);
            s.Cut(() => s.Polygon(
                [.. Enumerable.Range(0, 8).Select(i => ((Point)(2.65, 6.5)).Step(i * 45 + s.Jitter(14), s.Between(0.06, 0.15)))]));
            // The pipe that fed the guard room's stove, and the lamp over the gate.
            s.Pipe([(-1.6, -0.3), (-1.6, 2.8), (-1.2, 2.8)], 0.16);
            s.Railing((-1.4, 3.9), (-0.25, 3.9), 0.32);
            s.Bar((1.3, 3.32), (1.3, 3.0), 0.03);
            // What came down off the wall lies heaped against it, girders and all.
            s.Rubble((5.3, -0.5), 2.4, 0.9);
            s.Rubble((7.8, -0.5), 1.8, 0.75);
            s.Bar((4.6, -0.2), (5.6, 0.9), 0.07);
            s.Stroke(Lines.Bent((7.4, 0.1), 130, 0.8, -30), 0.05, 0.03);
        });
        // The gate's roller shutter, drawn squat since the gate stretches it to the opening: broad slats that bow in
        // where a blast struck it, a hole torn through with its tongues of steel bent back, the guides it runs in, a
        // dented bottom rail with its lifting handles, and a spray of bullet holes that the light inside shows through.
        Add("shutter", s =>
        {
            s.Settle();
            s.Worn([(-1.2, 0.06), (-1.2, 1.1), (1.2, 1.1), (1.2, -0.02), (0.75, -0.03), (0.55, 0.02), (-0.85, -0.03)], 0.004, 0.1);
            Point blast = (0.4, 0.52);
            // How far a point of the sheet was pushed in, and so how far its groove bows.
            double Bow(double x, double y)
            {
                var (dx, dy) = ((x - blast.X) / 0.55, (y - blast.Y) / 0.3);
                return -0.03 * Math.Exp(-(dx * dx + dy * dy));
            }
            var grooves = new List<(Point[] Line, double Width)>();
            var row = 0;
            for (var y = 0.13; y < 1.02; y += 0.085, row++)
            {
                var line = new List<Point>();
                for (var x = -1.14; x <= 1.15; x += 0.1)
                    line.Add((x, y + Bow(x, y) + s.Jitter(0.002)));
                grooves.Add(([.. line], row % 3 == 0 ? 0.011 : 0.006));
            }
            s.Cut(() =>
            {
                foreach (var (line, width) in grooves)
                    s.Stroke(line, width);
                // The torn hole, and the splinter of light along its lower lip.
                s.Polygon([.. s.TornEdge((0.3, 0.47), (0.47, 0.45), 0.03), .. s.TornEdge((0.47, 0.45), (0.52, 0.57), 0.03),
                    .. s.TornEdge((0.52, 0.57), (0.35, 0.6), 0.03), .. s.TornEdge((0.35, 0.6), (0.3, 0.47), 0.03)]);
                s.Polygon((-1.21, 0.07), (-1.21, 0.2), (-1.0, 0.11), (-0.95, 0.05));
                for (var hole = 0; hole < 14; hole++)
                    s.Oval(((Point)(-0.45, 0.7)).Step(s.Between(0, 360), s.Between(0.02, 0.3)), 0.012, 0.008);
            });
            // The slats still lock into each other, so their joints let only a little light by; only where the blast
            // sprang them apart does it shine through.
            foreach (var (line, width) in grooves)
            {
                s.Ink(opacity: width > 0.01 ? 0.84 : 0.94);
                // The joint narrows shut away from the blast, so the light opens out towards the hole.
                s.Stroke(line, [.. line.Select(point =>
                {
                    var (dx, dy) = ((point.X - blast.X) / 0.55, (point.Y - blast.Y) / 0.22);
                    return (width + 0.002) * Math.Clamp(Math.Sqrt(dx * dx + dy * dy) - 0.25, 0, 1);
                })]);
            }
            s.Ink();
            // Tongues of the torn slats, bent back into the opening.
            foreach (var (from, to) in new (Point, Point)[] { ((0.35, 0.6), (0.33, 0.52)), ((0.47, 0.45), (0.44, 0.51)),
                ((0.52, 0.56), (0.46, 0.55)), ((0.3, 0.48), (0.36, 0.5)) })
                s.Stroke([from, from.Toward(to, 0.6) + (0.01, 0.01), to], 0.022, 0.012, 0.004);
            // The guides, bolted down each side, and the box the shutter rolls into.
            s.Twice(() =>
            {
                s.Worn([(1.13, -0.04), (1.14, 1.1), (1.24, 1.1), (1.25, -0.04)], 0.004);
                s.Rivets((1.19, 0.1), (1.19, 1.0), 0.012, 0.16);
            });
            s.Worn([(-1.26, 1.03), (-1.25, 1.16), (1.25, 1.16), (1.26, 1.03)], 0.004);
            s.Cut(() => s.Bar((-1.2, 1.07), (1.2, 1.08), 0.008));
            // The bottom rail, dented, with its two handles and the hasp of the lock.
            s.Stroke([(-1.15, 0.03), (-0.2, 0.0), (0.6, 0.04), (1.18, 0.0)], 0.04, 0.045, 0.04, 0.04);
            foreach (var x in new[] { -0.6, 0.75 })
                s.Stroke(Lines.Arc((x, 0.07), 0.06, 0.045, 0, 180), 0.012);
            s.Box(0.02, 0.04, 0.06, 0.09, 0.01);
            s.Stroke(Lines.Arc((0.05, 0.02), 0.025, 0.03, 180, 360), 0.008);
        });
        // A field gun knocked out in the square: its barrel still cocked at the sky, the shield holed and torn, one
        // wheel gone from under it so that it kneels on its axle, and its trail dug in behind.
        Add("field-gun", s =>
        {
            s.Density = 100;
            s.Wheel((0.15, 0.5), 0.52, 12, 0.12);
            s.Worn([(-0.1, 0.35), (0.35, 0.42), (1.95, -0.05), (2.05, -0.3), (1.8, -0.3), (0.3, 0.2), (-0.15, 0.2)], 0.01, 0.08);
            s.Polygon((1.75, -0.3), (2.25, -0.3), (2.1, 0.15));
            s.At((0.25, 0.82), () =>
            {
                s.Stroke([(0.5, 0), (-2.3, 0)], 0.2, 0.16, 0.13, 0.12);
                s.Box(-2.5, -0.09, 0.24, 0.18, 0.02);
                s.Bar((0.3, -0.16), (-1.0, -0.16), 0.09);
                s.Box(-0.05, -0.14, 0.6, 0.3, 0.04);
            }, -24);
            // The shield, a bent plate with a shell's tear out of its top and bullet holes through it.
            s.Polygon([(-0.42, 0.12), (-0.32, 1.3), .. s.TornEdge((-0.32, 1.3), (0.02, 1.5), 0.06), (0.05, 1.05), (0.0, 0.22)]);
            s.Cut(() =>
            {
                for (var hole = 0; hole < 4; hole++)
                    s.Disc((s.Between(-0.28, -0.08), s.Between(0.4, 1.1)), s.Between(0.02, 0.04));
            });
            s.Bar((-0.05, 0.5), (0.35, 0.5), 0.08);
            // Spent cases and a split ammunition box where the crew left them.
            foreach (var (x, turn) in new (double, double)[] { (0.9, 80), (1.15, 100), (1.3, 72), (-0.7, 95) })
                s.At((x, -0.22), () => s.Barrel((0, 0), 0.07, 0.32, 0.9), turn);
            s.Crate((-1.15, -0.3), 0.5, 0.3, 8);
            s.Rubble((0.4, -0.4), 1.6, 0.3);
        });
        // A tank that burnt out in the hollow: one track shed and lying in a loop behind it, the turret knocked askew
        // with its gun drooping, a hatch thrown open and the engine deck split.
        Add("tank", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.75, 0.35), (-1.45, 0.85), (1.35, 0.9), (1.7, 0.55), (1.55, 0.1), (-1.5, 0.1)], 0.015, 0.1);
            s.Worn([(-1.6, 0.12), (-1.7, 0.35), (1.75, 0.38), (1.6, 0.05), (1.2, -0.18), (-1.25, -0.18)], 0.01, 0.08);
            foreach (var x in new[] { -1.05, -0.55, -0.05, 0.45, 0.95 })
                s.Disc((x, 0.02), 0.2);
            s.Cut(() =>
            {
                foreach (var x in new[] { -1.05, -0.55, -0.05, 0.45, 0.95 })
                    s.Ring((x, 0.02), 0.12, 0.03);
            });
            s.At((-0.05, 0.85), () =>
            {
                s.Worn([(-0.8, 0), (-0.6, 0.5), (0.55, 0.55), (0.85, 0.3), (0.75, 0)], 0.012, 0.08);
                s.Stroke(Lines.Bent((-0.7, 0.25), 185, 1.6, -9), 0.14, 0.12, 0.1);
                s.Box(-0.3, 0.5, 0.36, 0.1, 0.02);
                s.Polygon((0.1, 0.55), (0.1, 0.6), (0.35, 0.95), (0.42, 0.9));
            }, 9);
            // The split deck, the shed track in its loop, a spare wheel and jerricans thrown off.
            s.Cut(() => s.Polygon((0.9, 0.95), (1.05, 0.55), (1.2, 0.6), (1.15, 0.95)));
            s.Stroke([(1.55, -0.05), (2.0, 0.1), (2.4, -0.05), (2.1, -0.28), (1.5, -0.3)], 0.07, 0.05);
            s.Wheel((-2.05, 0.02), 0.22, 6, 0.3);
            s.Rubble((0.2, -0.4), 3.6, 0.4);
            s.Stroke(Lines.Bent((0.95, 1.45), 70, 0.5, 20), 0.025);
        });
        // The park's bandstand: slender iron columns on a railed plinth, half its roof fallen in so that the ribs show,
        // and the finial hanging by a thread of sheet.
        Add("bandstand", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.5, -0.4), (-1.45, 0.45), (1.45, 0.45), (1.5, -0.4)], 0.02, 0.1);
            s.Box(-1.6, 0.42, 3.2, 0.1);
            // The rail stands on the left; on the right a length of it has been flung down against the steps.
            s.Railing((-1.4, 0.52), (0.1, 0.52), 0.42, 0.1, 0.02);
            s.At((0.9, 0.1), () => s.Railing((-0.6, 0), (0.6, 0), 0.42, 0.1, 0.02), 28);
            // Two posts still stand; the third is snapped, and the fourth lies in the rubble.
            foreach (var x in new[] { -1.3, -0.45 })
            {
                s.Bar((x, 0.52), (x, 2.35), 0.07);
                s.Box(x - 0.08, 0.52, 0.16, 0.08);
            }
            s.Polygon([(0.41, 0.52), (0.4, 1.5), .. s.TornEdge((0.4, 1.62), (0.5, 1.5), 0.04), (0.49, 0.52)]);
            s.Bar((1.0, 0.05), (2.1, 0.65), 0.07);
            // The roof has come down on that side: it hangs from the two good posts, its right edge on the snapped one.
            s.At((-1.3, 2.3), () => s.At((1.3, -2.3), () =>
            {
                s.Polygon([(-1.65, 2.3), (-1.5, 2.45), (-0.9, 2.75), (-0.3, 3.25), (0, 3.4), (0.08, 3.2), (-0.1, 2.95),
                    .. s.TornEdge((-0.1, 2.95), (0.6, 2.5), 0.07), (0.7, 2.3)]);
                s.Box(-1.7, 2.22, 2.5, 0.1);
                foreach (var (to, bend) in new (Point, double)[] { ((1.05, 2.75), 10), ((1.5, 2.3), -8) })
                    s.Stroke(Lines.Bent((0, 3.35), (to - (0, 3.35)).Heading, (to - (0, 3.35)).Length, bend), 0.045, 0.025);
                s.Bar((0, 3.35), (0, 3.55), 0.04);
                for (var x = -1.6; x < 0.6; x += 0.2)
                {
                    if (s.Chance(0.75))
                        s.Disc((x + 0.1, 2.2), 0.07);
                }
            }), -20);
            // The lantern off the roof's crown, lying where it fell.
            s.At((1.6, 0.55), () => s.Polygon((-0.12, 0), (-0.08, 0.22), (0, 0.3), (0.08, 0.22), (0.12, 0)), 70);
            s.Bar((-0.2, 0.52), (-0.2, 1.35), 0.025);
            s.Bar((-0.38, 1.3), (-0.02, 1.45), 0.04);
            s.Rubble((1.1, -0.4), 1.8, 0.7);
        });
        // The park's fountain after the shelling: a wide basin with its rim bitten through and brick spilt over it, the
        // pedestal and its dishes still standing though the upper dish has tipped, and on top the bronze girl with her
        // torch held up, one arm gone; the piece that the shell knocked off the dish lies against the rim.
        Add("fountain", s =>
        {
            s.Settle();
            s.Density = 90;
            // The basin: a stepped foot, a moulded lip, and the shell's bite out of the near rim.
            s.Worn([(-1.86, -0.2), (-1.86, -0.04), (-1.68, -0.02), (-1.62, 0.3), (-1.76, 0.34), (-1.76, 0.46), (-0.25, 0.46),
                (-0.05, 0.22), (0.25, 0.12), (0.6, 0.2), (0.85, 0.46), (1.76, 0.46), (1.76, 0.34), (1.62, 0.3), (1.68, -0.02),
                (1.86, -0.04), (1.86, -0.2)], 0.01, 0.1);
            s.Rubble((0.3, 0.1), 1.4, 0.4);
            s.Rubble((0.7, -0.2), 1.1, 0.3);
            // The pedestal, with a spout's mask on each side.
            s.Worn([(-0.36, 0.4), (-0.26, 0.62), (-0.17, 1.3), (-0.22, 1.5), (0.22, 1.5), (0.17, 1.3), (0.26, 0.62), (0.36, 0.4)], 0.01, 0.08);
            s.Twice(() => s.Polygon((0.2, 1.02), (0.34, 1.08), (0.38, 0.98), (0.24, 0.9)));
            s.At((0.02, 1.5), () =>
            {
                // The great dish, tipped on its stem, its far edge broken away.
                s.Polygon([(-1.1, 0.3), (0.62, 0.3), (0.5, 0.2), (0.58, 0.12), (0.46, 0.02), .. Lines.Arc((0, 0.3), 1.02, 0.32, 310, 180)]);
                s.Box(-1.14, 0.27, 1.72, 0.07, 0.03);
                // The baluster between the dishes, and the small dish the girl stands in.
                s.Blob((-0.08, 0.3), (-0.14, 0.5), (-0.06, 0.8), (-0.1, 0.98), (0.1, 0.98), (0.06, 0.8), (0.14, 0.5), (0.08, 0.3));
                s.Polygon([(-0.52, 1.14), (0.52, 1.14), .. Lines.Arc((0, 1.14), 0.52, 0.2, 360, 180)]);
                // The girl: robe to her feet, one arm up with the torch, the stump of the other at her side.
                s.At((0, 1.12), () =>
                {
                    s.Blob((-0.14, 0), (-0.11, 0.32), (-0.08, 0.62), (0.02, 0.72), (0.1, 0.6), (0.12, 0.3), (0.17, 0));
                    s.Disc((0.01, 0.8), 0.075);
                    s.Limb([(0.06, 0.66), (0.16, 0.88), (0.2, 1.12)], 0.05, 0.04);
                    s.Polygon((0.13, 1.1), (0.28, 1.13), (0.26, 1.19), (0.14, 1.17));
                    s.Blob((0.15, 1.18), (0.2, 1.26), (0.22, 1.42), (0.26, 1.28), (0.26, 1.18));
                    s.Limb([(-0.06, 0.64), (-0.14, 0.52)], 0.045, 0.04);
                }, 6);
            }, -9);
            s.Solid();
            // The dish's broken-off edge, fallen on its back against the basin.
            s.At((-2.2, -0.05), () => s.Polygon([(-0.5, 0.3), .. s.BrokenEdge((-0.5, 0.3), (0.4, 0.3), 0.06), .. Lines.Arc((0, 0.3), 0.5, 0.16, 0, -180)]), 168);
            s.Pipe([(1.25, 0.46), (1.25, 0.62), (1.4, 0.72)], 0.03);
        });
        // A fighter that came down nose first: a long cowl, the canopy's frame with its glass gone, one wing broken up
        // into the air, the tail still whole and the propeller's blades bent back.
        // A barrage balloon shot down over the works' fence: its envelope slumped in folds along the road, one tail fin
        // still puffed up and the other flopped over, its rigging trailing to the winch that held it, the cable in coils.
        Add("balloon", s =>
        {
            s.Density = 90;
            s.Settle();
            var back = Lines.Smooth([(-2.2, 0.05), (-2.25, 0.4), (-1.9, 0.85), (-1.2, 1.12), (-0.6, 1.05), (-0.2, 0.82),
                (0.3, 0.92), (0.9, 0.78), (1.4, 0.6), (1.9, 0.5)]);
            s.Polygon([(-2.3, -0.1), .. back, (2.0, 0.45), (2.1, -0.1)]);
            // The upright fin, still holding its air, and the one that has flopped down over the tail.
            s.Blob((1.45, 0.5), (1.55, 1.2), (1.8, 1.62), (2.08, 1.66), (2.22, 1.3), (2.15, 0.75), (2.0, 0.42));
            s.Blob((1.8, 0.3), (2.3, 0.5), (2.75, 0.35), (2.8, 0.1), (2.3, -0.05), (1.9, 0.0));
            s.Cut(() =>
            {
                // The folds where the gas went out of it, and a long rent along its belly.
                foreach (var (x, top, lean) in new[] { (-1.5, 0.95, 0.2), (-0.9, 1.0, -0.15), (-0.35, 0.75, 0.1),
                    (0.35, 0.82, -0.2), (0.95, 0.7, 0.15), (1.45, 0.52, 0.05) })
                    s.Stroke(Lines.Smooth([(x + lean, 0.0), (x + lean * 0.3 + s.Jitter(0.04), top * 0.5), (x, top - 0.12)]),
                        0.004, 0.016, 0.004);
                s.Polygon([.. s.TornEdge((-1.4, 0.32), (-0.3, 0.26), 0.04), .. s.TornEdge((-0.3, 0.3), (-1.4, 0.36), 0.03)]);
                s.Stroke(Lines.Smooth([(1.68, 0.6), (1.85, 1.2), (2.0, 1.5)]), 0.004, 0.014, 0.004);
            });
            // Its rigging lines, gathered to the flying cable, and the cable lying in coils by the winch's drum.
            foreach (var from in new Point[] { (-2.1, 0.6), (-1.7, 0.92), (-1.3, 1.0), (-2.2, 0.2) })
                s.Wire(from, (-2.9, 0.35), 0.05, 0.007);
            s.Wire((-2.9, 0.35), (-3.4, -0.05), 0.05, 0.012);
            foreach (var (cx, r) in new[] { (-3.1, 0.16), (-2.85, 0.12), (-3.35, 0.1) })
                s.Ring((cx, -0.04 + r * 0.4), r, 0.008);
            s.At((-3.7, -0.1), () =>
            {
                s.Worn([(-0.35, 0), (-0.3, 0.22), (0.3, 0.22), (0.35, 0)], 0.006);
                s.Wheel((0, 0.42), 0.2, 6, 0.05);
                s.Twice(() => s.Plank((0.22, 0.2), (0.06, 0.42), 0.04));
                s.Stroke([(0.2, 0.42), (0.34, 0.62), (0.46, 0.6)], 0.025, 0.02, 0.02);
            });
            s.Tuft((0.6, 0), 0.2);
            s.Tuft((-2.5, 0), 0.16);
        });
        Add("fighter", s =>
        {
            s.Density = 90;
            s.Worn([(-2.3, 0.1), (-2.1, 0.28), (-0.6, 0.42), (-0.25, 0.72), (0.35, 0.78), (0.75, 0.5), (2.1, 0.36), (2.35, 0.3),
                (2.35, 0.05), (0.8, -0.2), (-0.6, -0.26), (-2.1, -0.14)], 0.012, 0.1);
            s.Cut(() =>
            {
                s.Polygon((-0.18, 0.5), (-0.1, 0.66), (0.28, 0.7), (0.52, 0.5));
                s.Ring((1.2, 0.07), 0.11, 0.025);
                s.Bar((-1.6, 0.1), (-0.7, 0.16), 0.02);
            });
            s.Bar((0.1, 0.5), (0.1, 0.7), 0.025);
            s.Polygon((1.85, 0.3), (2.05, 1.05), (2.35, 1.1), (2.35, 0.3));
            s.Polygon((1.7, 0.02), (2.25, 0.05), (2.5, -0.18), (2.05, -0.12));
            s.Polygon((-0.6, 0.0), (-0.2, 0.02), (0.4, 1.6), (0.55, 2.0), (0.35, 2.05), (-0.25, 1.0));
            s.Polygon((-0.9, -0.2), (0.2, -0.18), (-0.1, -0.5), (-0.75, -0.48));
            s.Bar((0.3, 1.5), (0.55, 1.35), 0.03);
            s.Box(-2.42, -0.05, 0.14, 0.34, 0.04);
            s.Stroke(Lines.Bent((-2.35, 0.12), 115, 0.55, -40), 0.07, 0.02);
            s.Stroke(Lines.Bent((-2.35, 0.12), 250, 0.5, 35), 0.07, 0.02);
            s.Stroke(Lines.Bent((-2.35, 0.12), 5, 0.3, 50), 0.06, 0.02);
            s.Wheel((-0.3, -0.6), 0.12, 4, 0.05);
            s.Bar((-0.3, -0.6), (-0.45, -0.25), 0.04);
            s.Rubble((-2.0, -0.5), 1.4, 0.55);
        });
    }
}
