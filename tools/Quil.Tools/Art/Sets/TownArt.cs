/*
 * Supplies the drawings of the set named "town", from whole houses down to rubble and barbed wire.
 * The constructor hands each name to Add with a delegate that draws on the Sketch it receives;
 * short drawings are lambdas, while House, Ruin and Tenement have methods, and Ruin serves both
 * single ruins and a skyline of them. The class keeps no fields, so sizes and chances come from
 * the sketch while a drawing runs. Coordinates have y upwards and headings in degrees, with 90
 * pointing up. Order matters: Cut takes its shapes out of what is already drawn, so whatever
 * should show inside an opening has to be drawn after it.
 */
namespace Quil.Tools.Art;

/// <summary>The town: its streets, its roofs, and its ruins.</summary>
public sealed class TownArt : ArtSet
{
    public TownArt() : base("town")
    {
        Add("house", 5, House);
        // The lambda supplies the arguments that House and Tenement do not need. Its sizes are
        // drawn inside the delegate, so each run of it gets its own, and the default foot puts the
        // ruin at the origin.
        Add("ruin", 5, s => Ruin(s, default, s.Between(1.1, 1.7), s.Between(3, 5.2), density: 90));
        Add("skyline", 3, s =>
        {
            s.Density = 40;
            // The step is drawn afresh on each pass, so the spacing varies; steps of 0.9 to 1.5
            // across a span of 8 give six to nine buildings. Widths run from 0.9 to 1.6, so
            // neighbours may overlap or leave a gap.
            for (var x = -4.0; x < 4; x += s.Between(0.9, 1.5))
            {
                var (half, top) = (s.Between(0.45, 0.8), s.Between(1.4, 3.4));
                // The box starts at -2, so its height needs the extra 2 for its upper edge to land
                // at top, where the roof and chimney begin.
                s.Box(x - half, -2, half * 2, top + 2);
                s.Polygon((x - half - 0.06, top), (x + s.Jitter(0.2), top + s.Between(0.2, 0.7)), (x + half + 0.06, top));
                s.Box(x + half * 0.4, top, 0.14, s.Between(0.4, 0.8));
                if (s.Chance(0.25))
                    s.Blade((x, top), 90, s.Between(1.4, 2.4), 0.6);
            }
        });
        Add("ruined-skyline", 3, s =>
        {
            // Heights count from the foot at y -1, so the peaks stand between 1.8 and 5.5. Ruin
            // carries its outline 1 below the foot, which puts the base at -2, level with the
            // plain skyline's.
            for (var x = -4.0; x < 4; x += s.Between(1.6, 2.6))
                Ruin(s, (x, -1), s.Between(0.7, 1.1), s.Between(2.8, 6.5), density: 36);
        });
        Add("clock-tower", s =>
        {
            s.Density = 80;
            s.Box(-0.6, -1, 1.2, 6);
            // The clock stage spans 3.7 to 5.1. The dome's arc is centred on its upper edge, and
            // the face cut below is centred at 4.4, halfway up; move these together.
            s.Box(-0.75, 3.7, 1.5, 1.4, 0.05);
            s.Polygon(Lines.Arc((0, 5.1), 0.62, 0.8, 0, 180));
            s.Blade((0, 5.8), 90, 1.1, 0.2);
            s.Cut(() =>
            {
                s.Disc((0, 4.4), 0.48);
                s.Twice(() => s.Arch((0.22, 2.4), 0.2, 0.8));
            });
            // Both hands are one stroke whose middle point is the centre of the face. It comes
            // after the cut because the hands must stand inside the hole; drawn earlier they would
            // be cut away with it.
            s.Stroke([(0.2, 4.6), (0, 4.4), (-0.05, 4)], 0.03, 0.07, 0.03);
        });
        Add("street-lamp", 2, s =>
        {
            var post = Lines.Bent((0, -0.1), 90, 2.2, s.Jitter(14));
            s.Stroke(post, 0.12, 0.06, 0.05, 0.04);
            // The lamp is drawn relative to the last point of the post, so it stays attached
            // however far the random bend carries the tip.
            s.At(post[^1], () =>
            {
                s.Stroke(Lines.Arc((-0.25, 0), 0.25, 0.22, 0, 175), 0.035);
                s.Polygon(Lines.Arc((-0.5, -0.12), 0.15, 0.14, 0, 180));
            });
        });
        Add("tram", s =>
        {
            s.Box(-1.7, 0.22, 3.4, 1.3, 0.16);
            s.Box(-1.2, 1.5, 2.4, 0.14, 0.05);
            s.Solid();
            s.Cut(() => s.Panes((0, 1.1), 3.2, 0.58, 7, 1, 0.1));
            s.Twice(() => s.Wheel((0.9, 0.18), 0.2, 8, 0.3));
            s.Stroke([(0, 1.6), (0.55, 2), (0.1, 2.4)], 0.025);
            s.Bar((-0.15, 2.4), (0.35, 2.42), 0.025);
        });
        Add("kiosk", s =>
        {
            s.Box(-0.32, -0.1, 0.64, 1.5);
            s.Box(-0.42, 1.35, 0.84, 0.09, 0.03);
            s.Polygon(Lines.Arc((0, 1.42), 0.33, 0.3, 0, 180));
            s.Solid();
            s.Leaf((0, 1.68), 90, 0.24, 0.07);
            s.Leaf((0.31, 1), -60, 0.3, 0.1, 70);
        });
        // The market's stalls as the curfew left them: one whose striped awning has torn from its rail and hangs down
        // over the trestle, one a handcart under a pitched canvas with its shafts on the cobbles.
        Add("stall-torn", s =>
        {
            s.Density = 110;
            s.Bar((-0.95, 0.72), (0.95, 0.7), 0.07);
            s.Twice(() => s.Plank((0.85, -0.1), (0.83, 1.62), 0.035));
            s.Plank((-0.85, -0.1), (-0.83, 1.62), 0.035);
            s.Bar((-0.9, 1.6), (0.2, 1.62), 0.04);
            s.Worn([(-1.02, 1.64), (0.25, 1.66), (0.3, 1.45), (-0.95, 1.38)], 0.01);
            s.Worn([(0.2, 1.64), (0.9, 1.62), (0.95, 0.9), (0.78, 0.82), (0.6, 1.05), (0.35, 1.2)], 0.012);
            s.Cut(() =>
            {
                // Five slots, at x -0.85, -0.63, -0.41, -0.19 and 0.03, stripe the part of the
                // awning still on its rail. The last ends at 0.12, short of the torn piece that
                // begins at 0.2.
                for (var x = -0.85; x < 0.2; x += 0.22)
                    s.Box(x, 1.4, 0.09, 0.2);
            });
            s.Crate((-0.55, 0.76), 0.5, 0.32, -2);
            s.Blob((-0.15, 0.76), (-0.1, 1.02), (0.1, 1.08), (0.22, 0.95), (0.24, 0.76));
            s.Barrel((0.45, -0.1), 0.34, 0.5, 1.15);
        });
        Add("stall-cart", s =>
        {
            s.Density = 110;
            s.Worn([(-0.9, 0.42), (-0.92, 0.82), (0.78, 0.84), (0.8, 0.44)], 0.008);
            s.Wheel((-0.2, 0.3), 0.34, 10, 0.07);
            s.Plank((0.78, 0.5), (1.6, -0.08), 0.05);
            s.Plank((-0.85, 0.44), (-0.9, -0.1), 0.045);
            s.Twice(() => s.Plank((0.72, 0.82), (0.7, 1.5), 0.03));
            s.Polygon((-1, 1.42), (0, 1.92), (1, 1.44), (0.92, 1.36), (0, 1.78), (-0.92, 1.34));
            s.Worn([(-0.9, 1.4), (0, 1.86), (0.9, 1.42), (0.88, 1.1), (0.5, 1.24), (0, 1.18), (-0.45, 1.26), (-0.9, 1.12)], 0.01);
            foreach (var x in new[] { -0.6, -0.3, 0.05, 0.4 })
                s.Blob((x - 0.13, 0.82), (x - 0.1, 0.96), (x, 1.02 + s.Jitter(0.05)), (x + 0.12, 0.96), (x + 0.14, 0.82));
            s.Chain((0.4, 1.2), (0.4, 1.0), link: 0.03);
        });
        Add("sandbags", s =>
        {
            for (var row = 0; row < 5; row++)
            {
                // Each row starts 0.06 further in and stops 0.06 sooner, so the five rows hold 4,
                // 3, 3, 2 and 2 bags. Bags are 0.36 wide at a pitch of 0.27, and 0.15 high with
                // rows 0.125 apart, so they overlap both ways and leave no chinks.
                for (var x = -0.42 + row * 0.06; x < 0.45 - row * 0.06; x += 0.27)
                    s.At((x, 0.04 + row * 0.125), () => s.Box(-0.18, -0.075, 0.36, 0.15, 0.07), s.Jitter(7));
            }
            s.Solid();
        });
        Add("tank-trap", s =>
        {
            // A negative step goes backwards along the heading, so each beam is 0.9 long with its
            // middle at (0, 0.25), and the three cross at that one point.
            foreach (var heading in new[] { 42, 100, 142 })
                s.Plank(new Point(0, 0.25).Step(heading, -0.45), new Point(0, 0.25).Step(heading, 0.45), 0.065);
        });
        Add("barbed-wire", s =>
        {
            for (var x = -0.8; x < 0.8; x += 0.14)
            {
                var coil = Lines.Arc((x, 0.2), s.Between(0.14, 0.2), s.Between(0.2, 0.26));
                s.Stroke(coil, 0.008);
                // The filter is lazy: the chance for each point of the coil is drawn only when the
                // loop reaches it, in between the random ends of earlier barbs. Collecting the
                // points into a list first would change the order of the draws.
                foreach (var barb in coil.Where(_ => s.Chance(0.2)))
                    s.Bar(s.Near(barb, 0.03), s.Near(barb, 0.03), 0.006);
            }
            s.Twice(() => s.Plank((0.85, -0.1), (0.7, 0.6), 0.04));
        });
        Add("rubble", 3, s => s.Rubble(default, s.Between(0.7, 1.1), s.Between(0.1, 0.2)));
        Add("heap", 2, s =>
        {
            s.Rubble(default, 2.2, s.Between(0.8, 1.1));
            s.Solid();
        });
        Add("broken-wall", 3, s =>
        {
            var top = s.Between(1.3, 1.6);
            // The outline runs from the lower left up to the peak and down to the lower right.
            // Both broken edges must be given in that direction, or the polygon would cross
            // itself.
            s.Polygon([(-0.4, -0.1), .. s.BrokenEdge((-0.36, top * 0.7), (-0.05, top)),
                .. s.BrokenEdge((0.05, top), (0.45, top * 0.4)), (0.5, -0.1)]);
            s.Rubble(default, 1.4, 0.25);
            s.Solid();
            s.Stroke(Lines.Bent((0, top - 0.1), 85, 0.45, s.Jitter(80)), 0.014);
        });
        Add("overhang", 2, s =>
        {
            // The masonry hangs from y 3, and its ragged underside is lowest at 0 between x -0.3
            // and 0.3.
            s.Polygon([(-0.9, 3), .. s.BrokenEdge((-0.9, 0.5), (-0.3, 0)), .. s.BrokenEdge((0.3, 0), (0.9, 0.7)), (0.9, 3)]);
            s.Solid();
            s.Cut(() => s.Twice(() => s.Panes((0.38, 1.2), 0.36, 0.6, 2, 3)));
            // The rods start at y 0.3, inside the masonry, and head downwards. At 0.35 to 0.55
            // long, a fairly straight one near the middle shows 0.05 to 0.25 below the edge.
            for (var rod = 0; rod < 5; rod++)
                s.Stroke(Lines.Bent((s.Jitter(0.6), 0.3), -90, s.Between(0.35, 0.55), s.Jitter(70)), 0.012);
        });
        Add("tenement", 5, Tenement);
        Add("facade", s =>
        {
            s.Worn([(-0.7, -0.1), (-0.7, 3.4), (0.7, 3.4), (0.7, -0.1)]);
            s.Cut(() =>
            {
                s.Box(-0.45, 1.35, 0.9, 0.85);
                s.Panes((0, 2.8), 0.6, 0.6);
            });
            // This ledge ends at 1.35, exactly where the wide opening begins, so the two heights
            // have to change together.
            s.Box(-0.8, 1.26, 1.6, 0.09);
            s.Box(-0.8, 2.3, 1.6, 0.07);
        });
        Add("cables", s =>
        {
            (s.Density, s.Blur) = (70, 0.012);
            s.Wire((-2.5, 0.3), (2.5, 0.3), 0.62, 0.03);
            s.Wire((-2.5, 0.3), (1.8, 0.3), 0.48, 0.02);
        });
        Add("chimney", 3, s =>
        {
            var (half, top) = (s.Between(0.2, 0.34), s.Between(0.9, 1.25));
            s.Worn([(-half, -0.5), (-half, top), (half, top), (half, -0.5)], 0.007);
            s.Box(-half - 0.05, top - 0.16, half * 2 + 0.1, 0.09);
            s.Solid();
            // The number of pots follows the width: a half-width of 0.2 gives two, at -0.11 and
            // 0.07, and 0.34 gives four.
            for (var x = -half + 0.09; x < half; x += 0.18)
                s.Stroke([(x, top), (x + s.Jitter(0.02), top + s.Between(0.14, 0.3))], 0.12, 0.08, 0.11);
        });
        Add("aerial", 3, s =>
        {
            var mast = Lines.Bent((0, -0.2), 90 + s.Jitter(5), s.Between(1.2, 1.7), s.Jitter(5));
            s.Stroke(mast, 0.022, 0.014);
            s.At(mast[^1], () =>
            {
                s.Bar((-0.35, 0), (0.35, 0), 0.012);
                // Seven rods, from x -0.33 to 0.33, lengthen along the boom: the half-height is
                // 0.12 + x * 0.12, about 0.08 at one end and 0.16 at the other. The limit of 0.35
                // leaves room for rounding in the repeated additions, so the last rod is not lost.
                for (var x = -0.33; x < 0.35; x += 0.11)
                    s.Bar((x - 0.03, -0.12 - x * 0.12), (x + 0.03, 0.12 + x * 0.12), 0.008);
            }, s.Jitter(14));
            // Indexing with 4 relies on Lines.Bent returning at least five points. The short
            // crossbar and the stay wire share this point, so they meet on the mast whatever its
            // bend.
            s.Bar(mast[4] - (0.2, 0), mast[4] + (0.2, 0), 0.01);
            s.Wire(mast[4], (0.6, -0.1), 0.05, 0.005);
        });
        Add("water-tank", s =>
        {
            s.Barrel((0, 0.75), 0.95, 0.85, belly: 1.03);
            s.Polygon((-0.56, 1.58), (0, 1.92), (0.56, 1.58));
            s.Box(-0.42, -0.1, 0.84, 0.9);
            s.Solid();
            // Clears everything below y 0.72, which leaves only a strip of the box above, from
            // 0.72 to 0.8, under the barrel. The truss and ladder must follow, since their lower
            // parts lie in the cleared space.
            s.Cut(() => s.Box(-1, -0.2, 2, 0.92));
            s.Truss((0, -0.2), (0, 0.75), 0.95, 0.8, 2, 0.05);
            s.Ladder((0.58, -0.1), (0.58, 1.7), 0.14, 0.016);
        });
        Add("dormer", s =>
        {
            s.Polygon((-0.55, -0.4), (-0.55, 0.8), (0, 1.15), (0.55, 0.8), (0.55, -0.4));
            s.Twice(() => s.Tiles((0.65, 0.75), (0, 1.17), 0.1));
            s.Solid();
            s.Cut(() => s.Panes((0, 0.48), 0.45, 0.5));
        });
        Add("hoarding", s =>
        {
            s.Worn([(-1.1, 0), (-1.1, 1.3), (1.1, 1.3), (1.1, 0.3), (0.8, 0.2), (0.7, 0)]);
            s.Solid();
            s.Twice(() => s.Truss((0.7, 1.2), (0.7, 3.2), 0.16, 0.16, 10, 0.022));
            s.Cut(() => s.Worn([(-0.5, 0.5), (-0.2, 0.9), (0.1, 0.7), (-0.1, 0.35)], 0.04));
            s.Leaf((0.9, 0.3), -80, 0.4, 0.14, 50);
        });
        Add("insulator", s =>
        {
            s.Plank((0, -0.3), (0, 0.75), 0.06);
            // Five discs, from y 0.72 to 0.94, are threaded on the pin drawn next, which runs from
            // 0.7 to 1.
            for (var y = 0.72; y < 0.95; y += 0.055)
                s.Oval((0, y), 0.07, 0.02);
            s.Bar((0, 0.7), (0, 1), 0.03);
        });
    }

    /// <summary>
    /// Draws a whole town house, building everything up from the height of the eaves. With three
    /// floors the eaves are at 3 * 1.05 + 0.2 = 3.35, and the roof, chimney and window rows follow
    /// from the same two random sizes. The windows are cut last but for the small balcony, which
    /// stands clear of the right-hand wall.
    /// </summary>
    private static void House(Sketch s)
    {
        var (half, floors) = (s.Between(1, 1.4), s.Count(3, 4));
        var eaves = floors * 1.05 + 0.2;
        s.Density = 90;
        s.Box(-half, -1, half * 2, eaves + 1);
        s.Box(-half - 0.1, eaves - 0.08, half * 2 + 0.2, 0.12);
        if (s.Chance(0.5))
            s.Polygon((-half, eaves), (-half + 0.35, eaves + 0.8), (half - 0.35, eaves + 0.8), (half, eaves));
        else
        {
            // A stepped gable from four nested boxes that all stand on the eaves. Each step moves
            // the left side in by 0.21 of half and takes 0.42 of half off the width, so the boxes
            // stay centred as they grow taller, from 0.28 to 1.12.
            for (var step = 1; step < 5; step++)
                s.Box(-half + step * half * 0.21, eaves, half * (2 - step * 0.42), step * 0.28);
        }
        s.Box(half * 0.55, eaves, 0.25, 1.15);
        s.Rivets((half * 0.55 + 0.06, eaves + 1.18), (half * 0.55 + 0.19, eaves + 1.18), 0.05, 0.13);
        s.Cut(() =>
        {
            for (var window = 0; window < floors * 3; window++)
            {
                // One counter covers three columns: the remainder picks the column and
                // whole-number division the row. Window 7 gives column 0 and row 2, so y is 0.75 +
                // 2 * 1.05 = 2.85. With a fractional division the rows would climb from left to
                // right.
                if (s.Chance(0.55))
                    s.Panes(((window % 3 - 1) * half * 0.6, 0.75 + window / 3 * 1.05), 0.34, 0.55, 2, 2, 0.04);
            }
        });
        s.Bar((half, 1.4), (half + 0.4, 1.4), 0.06);
        s.Railing((half, 1.4), (half + 0.38, 1.4), 0.35, 0.08);
    }

    /// <summary>
    /// Draws one broken building standing on foot, with height measured from there. It sets the
    /// density itself, so a caller drawing several ruins on one sketch passes the value each time.
    /// </summary>
    private static void Ruin(Sketch s, Point foot, double half, double height, int density)
    {
        s.Density = density;
        // The left shoulder reaches at most 0.95 of the height and the right at most 0.8, so the
        // middle point is the highest of the three. The ledges and rods below reuse these points
        // to stay on the broken outline.
        var (left, peak, right) = (foot + (-half, height * s.Between(0.6, 0.95)), foot + (s.Jitter(half * 0.6), height),
            foot + (half, height * s.Between(0.35, 0.8)));
        s.Polygon([foot + (-half, -1), .. s.BrokenEdge(left, peak, 0.18), .. s.BrokenEdge(peak, right, 0.18), foot + (half, -1)]);
        s.Cut(() =>
        {
            for (var y = 0.5; y < height; y += 0.85)
            {
                // Openings are 0.3 wide at a pitch of 0.55, and the limit keeps the last one at
                // least 0.15 inside the right wall. A half-width of 0.7 gives two columns,
                // starting at -0.5 and 0.05.
                for (var x = -half + 0.2; x < half - 0.45; x += 0.55)
                {
                    var corner = foot + (x, y);
                    if (s.Chance(0.7))
                        s.Worn([corner, corner + (0, 0.5), corner + (0.3, 0.5), corner + (0.3, 0)], s.Chance(0.15)
                            ? 0.1
                            : 0.015, 0.16);
                }
            }
        });
        // Floor ends jut from the right wall only below its broken top, so the foot is subtracted
        // to compare heights. Starting at 1.2 with the windows' own spacing of 0.85 puts them
        // between rows: the openings cover 0.5 to 1.0 and 1.35 to 1.85. A wall of 1.2 or less gets
        // none.
        for (var y = 1.2; y < right.Y - foot.Y; y += 0.85)
            s.Plank(foot + (half - 0.1, y), foot + (half + s.Between(0.1, 0.6), y - s.Between(0, 0.2)), 0.07);
        // Subtracting (-0.03, 0.3) moves the start slightly right and 0.3 down, so each rod is
        // rooted in the wall before it rises past the edge.
        foreach (var top in new[] { left, peak })
            s.Stroke(Lines.Bent(top - (-0.03, 0.3), 90, s.Between(0.5, 0.9), s.Jitter(60)), 0.025);
    }

    /// <summary>
    /// A tall block of flats over a shop: its own height and roof, balconies on some floors, an awning let down or
    /// torn, and windows blown in where the shelling has reached it.
    /// </summary>
    private static void Tenement(Sketch s)
    {
        s.Settle();
        s.Density = 90;
        var (half, floors) = (s.Between(0.75, 1.25), s.Count(3, 5));
        // The shop takes the first 1.3 and each floor 0.95, so four floors put the eaves at 5.1.
        // Windows, balconies and damage are all placed to match this sum.
        var eaves = 1.3 + floors * 0.95;
        var hit = s.Chance(0.4);
        // A hit takes the upper right corner off, while the left part keeps its full height. The
        // typed array in the second arm gives the bracketed list its type, so it cannot be
        // shortened to brackets as well.
        var top = hit
            ? [(-half, eaves), .. s.BrokenEdge((-half * 0.2, eaves), (half, eaves - s.Between(0.9, 1.6))), (half, eaves - 1.6)]
            : new Point[] { (-half, eaves), (half, eaves) };
        s.Polygon([(-half, -1), .. top, (half, -1)]);
        s.Box(-half - 0.08, 1.2, half * 2 + 0.16, 0.1);
        if (!hit)
        {
            s.Box(-half - 0.1, eaves - 0.06, half * 2 + 0.2, 0.12);
            switch (s.Count(0, 2))
            {
                case 0:
                    // A slate roof in a steep pitch with a row of chimney pots.
                    s.Polygon((-half, eaves), (-half * 0.6, eaves + 0.8), (half * 0.6, eaves + 0.8), (half, eaves));
                    for (var x = -half * 0.5; x < half * 0.5; x += 0.22)
                        s.Box(x, eaves + 0.78, 0.1, s.Between(0.12, 0.25));
                    break;
                case 1:
                    // A pediment over the middle bay.
                    s.Polygon((-half * 0.55, eaves), (0, eaves + 0.5), (half * 0.55, eaves));
                    s.Box(-half, eaves, half * 2, 0.18);
                    break;
                default:
                    // A corner turret with its cone.
                    s.Box(half - 0.45, eaves, 0.45, 0.5);
                    s.Polygon((half - 0.52, eaves + 0.5), (half - 0.22, eaves + 1.15), (half + 0.07, eaves + 0.5));
                    s.Bar((half - 0.22, eaves + 1.1), (half - 0.22, eaves + 1.35), 0.02);
                    break;
            }
        }
        // Each block has its own windows: round-headed, shuttered, or sashes with the blind half down; under the
        // curfew most are dark.
        var style = s.Count(0, 2);
        // Shutters are only noted while the windows are being cut and are drawn afterwards; drawn
        // inside the cut they would become holes.
        var shutters = new List<(double X, double Y)>();
        // Cuts one window centred on the given point, 0.3 wide and up to 0.6 high. The style is
        // picked once outside, so the windows of a block match. In the last style the opening
        // rises only 0.2 to 0.45 from the sill, and the wall left above it serves as the blind.
        void Casement(Point at)
        {
            switch (style)
            {
                case 0:
                    s.Arch(at - (0, 0.3), 0.3, 0.6);
                    break;
                case 1:
                    s.Box(at.X - 0.15, at.Y - 0.3, 0.3, 0.6);
                    if (s.Chance(0.6))
                        shutters.Add((at.X, at.Y));
                    break;
                default:
                    s.Box(at.X - 0.15, at.Y - 0.3, 0.3, s.Between(0.2, 0.45));
                    break;
            }
        }
        var columns = half > 1 ? 3 : 2;
        // Spreads the bays evenly about the middle. Dividing by 2.0 matters: two columns fall at
        // -0.475 and 0.475 of half, whereas whole-number division would push the row to the right.
        double Column(int column) => (column - (columns - 1) / 2.0) * half * 1.9 / columns;
        var broken = new List<(double X, double Y)>();
        s.Cut(() =>
        {
            for (var floor = 0; floor < floors; floor++)
            {
                var y = 1.75 + floor * 0.95;
                for (var column = 0; column < columns; column++)
                {
                    // Skips bays where the wall has gone. The top two rows lie 0.5 and 1.45 below
                    // the eaves, inside the 1.7 limit, and the next lies 2.4 below, so a hit block
                    // keeps only its leftmost bay on those two floors.
                    if (hit && y > eaves - 1.7 && Column(column) > -half * 0.2)
                        continue;
                    // The second chance applies only when the first fails, so about 14% of bays
                    // are blown in, 0.86 * 0.6 or about 52% get a window, and the remaining 34%
                    // stay solid wall.
                    if (s.Chance(0.14))
                    {
                        // Blown in: a ragged hole where the window was.
                        var x = Column(column);
                        s.Polygon((x - 0.16, y - 0.3), (x - 0.19 + s.Jitter(0.03), y + s.Jitter(0.1)), (x - 0.15, y + 0.3), (x + s.Jitter(0.08), y + 0.36),
                            (x + 0.17, y + 0.28), (x + 0.2 + s.Jitter(0.03), y + s.Jitter(0.1)), (x + 0.15, y - 0.31), (x + s.Jitter(0.06), y - 0.22));
                        broken.Add((Column(column), y));
                    }
                    else if (s.Chance(0.6))
                        Casement((Column(column), y));
                }
            }
            s.Panes((-half * 0.2, 0.55), half * 1.2, 0.75, 3, 1, 0.06);
            s.Arch((half * 0.68, -0.05), 0.36, 0.95);
        });
        // Shutters half closed over their windows, and here and there one hanging from its top hinge.
        foreach (var (x, y) in shutters)
        {
            var side = s.Chance(0.5) ? 1 : -1;
            // The origin is the window's upper outer corner, so a turned shutter swings from its
            // hinge. The box extends inwards from there and covers 0.14 of the 0.3 opening; the
            // sign of side mirrors the turn as well.
            s.At((x + side * 0.15, y + 0.3), () => s.Box(side > 0 ? -0.14 : 0, -0.6, 0.14, 0.6), s.Chance(0.3) ? side * s.Between(8, 20) : 0);
        }
        foreach (var (x, y) in broken)
        {
            for (var shard = 0; shard < 3; shard++)
                s.Blade((x + s.Jitter(0.15), y + 0.3), -90 + s.Jitter(20), s.Between(0.06, 0.16), 0.04);
        }
        // Balconies on some floors, across the middle or at one bay.
        for (var floor = 1; floor < floors; floor++)
        {
            // The lowest floor has no balcony because the loop starts at 1. On a hit block the top
            // one is left out too: it would sit 0.85 below the eaves, where the wall may be gone,
            // while the next is 1.8 below, under the deepest break of 1.6.
            if (!s.Chance(0.45) || (hit && floor == floors - 1))
                continue;
            var y = 1.4 + floor * 0.95;
            var (from, to) = s.Chance(0.5) ? (-half * 0.8, half * 0.8) : (Column(0) - 0.3, Column(0) + 0.3);
            s.Box(from, y - 0.04, to - from, 0.06);
            s.Railing((from, y), (to, y), 0.3, 0.08, 0.014);
        }
        // The shop's awning: scalloped and whole, or hanging from one arm.
        if (s.Chance(0.6))
        {
            s.Polygon((-half, 1.18), (-half - 0.05, 0.82), (half * 0.45, 0.82), (half * 0.45, 1.18));
            // Arcs from 180 to 360 are lower halves, so each scallop hangs from the awning's edge;
            // their centres sit 0.01 above it to leave no seam.
            for (var x = -half - 0.02; x < half * 0.42; x += 0.13)
                s.Polygon(Lines.Arc((x + 0.065, 0.83), 0.065, 0.06, 180, 360));
        }
        else
        {
            s.Polygon((-half, 1.18), (-half + 0.08, 1.15), (half * 0.3, 0.55), (half * 0.22, 0.5));
            s.Bar((half * 0.45, 1.15), (half * 0.55, 0.95), 0.025);
        }
        if (hit)
        {
            // The bent rods start within the stretch the hit broke away, from just left of the
            // middle to the right wall and 0.3 to 1.4 below the eaves.
            for (var rod = 0; rod < 4; rod++)
                s.Stroke(Lines.Bent((s.Between(-half * 0.1, half), eaves - s.Between(0.3, 1.4)), 90 + s.Jitter(50), s.Between(0.15, 0.35), s.Jitter(60)),
                    0.012);
        }
        if (s.Chance(0.5))
            s.Wire((-half, eaves - 0.4), (-half - 0.9, eaves - 0.8), 0.2, 0.015);
    }
}
