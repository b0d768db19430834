/*
 * Draws the town's street scenery as named pieces, each pairing a name with a function that works
 * on a `Sketch`. The constructor hands them to `Add`, most as lambdas, with `Bay` and `Plane` as
 * methods because they are longer. Order matters inside a drawing: shapes are laid down, `Cut`
 * takes away from what is there, and whatever is drawn later lies across the holes. Where `Solid`
 * is called, it parts the main masses from the detail that follows. Coordinates run x across and y
 * up, with angles in degrees turning from the right, so 90 points up and -90 down.
 */
namespace Quil.Tools.Art;

/// <summary>What stands in the town's streets, and what was left in them.</summary>
public sealed class StreetArt : ArtSet
{
    public StreetArt() : base("street")
    {
        Add("cobbles", 3, s =>
        {
            // The step is random, so the number of stones varies: a width of 1 takes between 7 and
            // about 10 of them.
            for (var x = -0.5; x < 0.5; x += s.Between(0.1, 0.15))
                s.Oval((x, s.Jitter(0.012)), s.Between(0.05, 0.075), s.Between(0.025, 0.045), s.Jitter(14));
            s.Tuft((s.Jitter(0.4), 0), s.Between(0.06, 0.14), 7);
        });
        Add("bay", Bay);
        Add("entanglement", s =>
        {
            // The box covers x -0.8 to 0.8 and y -0.1 to 0.42, and the cut below covers all of
            // that and more. `Solid` must therefore come between them, while the mass is still
            // whole; after the cut only the wire and stakes are drawn.
            s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
            s.Solid();
            s.Cut(() => s.Box(-1, -0.2, 2, 1));
            // Fifteen coils, from -0.7 to 0.7. The bound sits half a step past the last one, so
            // rounding in the repeated 0.1 can neither drop a coil nor add one.
            for (var x = -0.7; x < 0.75; x += 0.1)
            {
                var coil = Lines.Arc((x, 0.2), s.Between(0.14, 0.2), s.Between(0.2, 0.26));
                s.Stroke(coil, 0.014);
                // `Where` is lazy, so each point's chance is drawn just before that barb's own
                // angle. Turning the filtered points into a list first would change the order of
                // the random draws, and with it the picture.
                foreach (var barb in coil.Where(_ => s.Chance(0.3)))
                    s.Blade(barb, s.Between(0, 360), 0.06, 0.02);
            }
            // Three pairs of stakes, each crossing near (x, 0.2). The negative step walks back
            // down the stake to find its foot: a lean of 30 gives heading 120 and a foot at about
            // (x + 0.175, -0.10), level with the bottom of the box. The jitter turns only the
            // blade, so the foot stays put.
            foreach (var (x, lean) in new[] { (-0.6, 30), (0.0, 30), (0.6, 30), (-0.6, -30), (0.0, -30), (0.6, -30) })
                s.Blade(new Point(x, 0.2).Step(90 + lean, -0.35), 90 + lean + s.Jitter(6), 0.8, 0.075);
        });
        // A knife rest dragged across the street: a beam on crossed legs at either end, lashed round with barbed wire
        // that sags between its arms and trails off the far end.
        Add("entanglement-2", s =>
        {
            s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
            s.Solid();
            s.Cut(() => s.Box(-1, -0.2, 2, 1));
            s.Plank((-0.78, 0.27), (0.76, 0.25), 0.08);
            // The two legs mirror each other about x and cross at a height of about 0.28, where
            // the disc covers the joint. Move the legs and the disc must move with them.
            foreach (var x in new[] { -0.62, 0.6 })
            {
                s.Plank((x - 0.2, -0.08), (x + 0.17, 0.58), 0.06);
                s.Plank((x + 0.2, -0.08), (x - 0.17, 0.58), 0.06);
                s.Disc((x, 0.26), 0.05);
            }
            s.Plank((-0.05, -0.06), (0.1, 0.5), 0.05);
            // Unlike the even spacing of the first entanglement, the gap here is random, giving
            // between 15 and 21 coils.
            for (var x = -0.72; x < 0.7; x += s.Between(0.07, 0.1))
            {
                var coil = Lines.Arc((x, 0.26), s.Between(0.12, 0.16), s.Between(0.17, 0.22));
                s.Stroke(coil, 0.012);
                foreach (var barb in coil.Where(_ => s.Chance(0.25)))
                    s.Blade(barb, s.Between(0, 360), 0.05, 0.018);
            }
            s.Wire((-0.8, 0.58), (-0.42, 0.56), 0.06, 0.012);
            s.Wire((0.42, 0.56), (0.78, 0.58), 0.06, 0.012);
            s.Wire((-0.8, -0.05), (0.8, -0.02), 0.06, 0.012);
            s.Stroke(Lines.Bent((0.76, 0.12), -20, 0.3, -40), 0.012);
        });
        // Concertina wire staked out on screw pickets, one picket bent over where a lorry struck it, the coil sprung
        // loose behind it, and a strand stretched taut along the top.
        Add("entanglement-3", s =>
        {
            s.Box(-0.8, -0.1, 1.6, 0.52, 0.2);
            s.Solid();
            s.Cut(() => s.Box(-1, -0.2, 2, 1));
            // A positive lean tips the picket to the right, since it is taken from 90. The last
            // one, at 35, has its top near (0.81, 0.41), while the upright ones reach about 0.52.
            foreach (var (x, lean) in new[] { (-0.7, 4.0), (-0.15, -3.0), (0.45, 35.0) })
            {
                var top = new Point(x, -0.1).Step(90 - lean, 0.62);
                s.Stroke([(x, -0.1), top], 0.045, 0.03);
                // `At` moves the origin to a point 0.5 up the picket, so the ring is drawn about
                // `default`, which is (0, 0) there.
                s.At(new Point(x, -0.1).Step(90 - lean, 0.5), () => s.Ring(default, 0.035, 0.014));
                s.Bar(top, top.Step(180 - lean, 0.08), 0.03);
            }
            for (var x = -0.75; x < 0.78; x += s.Between(0.08, 0.12))
            {
                // Past x = 0.35, by the bent picket, the coils drop by 0.06 and widen by 0.06, but
                // grow only 0.03 in height, so they slump and spread instead of merely getting
                // bigger.
                var sprung = x > 0.35 ? 0.06 : 0;
                var coil = Lines.Arc((x, 0.22 - sprung), s.Between(0.15, 0.2) + sprung, s.Between(0.2, 0.25) + sprung * 0.5);
                s.Stroke(coil, 0.013);
                foreach (var barb in coil.Where(_ => s.Chance(0.3)))
                    s.Blade(barb, s.Between(0, 360), 0.055, 0.02);
            }
            // The strand's ends are fixed numbers set close to the picket tops, not worked out
            // from them, so a change to the pickets' places or leans needs one here too.
            s.Wire((-0.72, 0.5), (-0.16, 0.51), 0.015, 0.012);
            s.Wire((-0.16, 0.51), (0.78, 0.28), 0.08, 0.012);
        });
        // A motor bus burnt out where it was abandoned: its tyres gone to the rims, the bonnet sprung open, the roof
        // burnt through to its hoops, and the open platform at the back with its handrail still standing.
        Add("omnibus", s =>
        {
            s.Density = 110;
            s.Settle();
            s.Worn([(-1.62, 0.34), (-1.66, 1.42), (-1.5, 1.56), (1.0, 1.56), (1.16, 1.46), (1.2, 0.34)], 0.01, 0.06);
            s.Worn([(1.16, 0.34), (1.18, 0.95), (1.38, 1.0), (1.62, 0.88), (1.68, 0.34)], 0.006, 0.05);
            s.Box(-1.66, 0.3, 3.36, 0.1);
            // The wheel arches are cut before the wheels are drawn; the other way round, the cut
            // would take most of each wheel with it.
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.95, 1.2 })
                    s.Polygon([.. Lines.Arc((x, 0.2), 0.3, 0.3, 0, 180)]);
            });
            foreach (var x in new[] { -0.95, 1.2 })
            {
                s.Ring((x, 0.24), 0.22, 0.05);
                s.Disc((x, 0.24), 0.08);
                // Eight spokes, 45 degrees apart, turned by 10 so that none stands level or
                // upright: 10, 55, 100 and so on to 325.
                for (var spoke = 0; spoke < 8; spoke++)
                    s.Bar((x, 0.24), new Point(x, 0.24).Step(spoke * 45 + 10, 0.2), 0.03);
                s.Stroke([.. Lines.Arc((x, 0.22), 0.31, 0.3, 0, 180)], 0.03);
            }
            s.Solid();
            // Windows, doorway and roof hole are cut after `Solid`, so they belong to the detail
            // and not to the masses.
            s.Cut(() =>
            {
                foreach (var x in new[] { -1.25, -0.9, -0.55, -0.2, 0.15, 0.5 })
                    s.Box(x, 0.9, 0.3, 0.42, 0.02);
                s.Polygon((0.88, 0.9), (0.88, 1.32), (1.06, 1.32), (1.12, 0.9));
                s.Box(-1.56, 0.42, 0.3, 0.95, 0.02);
                s.Box(-1.6, 0.8, 3.2, 0.014);
                // The hole starts above the roof line at 1.56 and dips to about 1.36, which leaves
                // it open to the sky. Only its two sloping sides are ragged; the bottom between
                // them is a straight edge.
                s.Polygon([(-0.8, 1.58), .. s.BrokenEdge((-0.7, 1.6), (-0.3, 1.36), 0.07),
                    .. s.BrokenEdge((0.1, 1.38), (0.4, 1.6), 0.07)]);
            });
            // Six hoops, from -0.62 to 0.18, rising from the bottom of the hole to about roof
            // height. They must follow the cut, which would otherwise erase them.
            for (var rib = -0.62; rib < 0.3; rib += 0.16)
                s.Stroke(Lines.Bent((rib, 1.36), 90 + s.Jitter(10), 0.24, s.Jitter(30)), 0.02, 0.012);
            // Glass left in a few frames, in teeth along their sills.
            foreach (var x in new[] { -1.25, -0.2, 0.5 })
                s.Polygon((x, 0.9), (x + 0.06, 0.9 + s.Between(0.1, 0.22)), (x + 0.12, 0.96), (x + 0.2, 0.9 + s.Between(0.05, 0.15)),
                    (x + 0.3, 0.9));
            // The handrail stands within the doorway cut above, which runs from x -1.56 to -1.26,
            // so it too has to come after it.
            s.Bar((-1.5, 0.42), (-1.5, 1.4), 0.03);
            s.Stroke(Lines.Bent((-1.62, 1.0), 200, 0.25, 20), 0.025);
            s.Box(-0.3, 1.56, 0.9, 0.12, 0.02);
            // Hollows the board on the roof to a frame, 0.04 thick at the ends and 0.03 along top
            // and bottom.
            s.Cut(() => s.Box(-0.26, 1.59, 0.82, 0.06, 0.01));
            s.At((1.4, 0.98), () => s.Polygon((0, 0), (0.05, 0.03), (0.3, 0.28), (0.26, 0.32)), s.Jitter(5));
            s.Rubble((0.2, 0.02), 1.1, 0.14);
        });
        Add("pier", s =>
        {
            s.Density = 100;
            s.Worn([(-1.3, -0.5), (-1.3, 3), (1.3, 3), (1.3, -0.5)]);
            // The opening starts at -0.6, below the wall's foot at -0.5, so no sliver is left
            // across the bottom. It is 2 wide in a wall of 2.6, leaving a leg of 0.3 on either
            // side.
            s.Cut(() => s.Arch((0, -0.6), 2, 2.7));
            // `Twice` draws the shape and its mirror image about x = 0. Each ledge runs from 0.93
            // to 1.37, standing 0.07 proud of both faces of its leg.
            s.Twice(() => s.Box(0.93, 1.05, 0.44, 0.1));
        });
        Add("viaduct", s =>
        {
            s.Density = 110;
            s.Box(-4, 0, 8, 0.16);
            s.Box(-4, 0, 8, 2.4);
            s.Solid();
            // The tall mass is cleared down to the 0.16 deck once `Solid` has been called. The cut
            // overruns both ends by 0.1 so that no edge survives, and the truss and the band above
            // are then drawn afresh.
            s.Cut(() => s.Box(-4.1, 0.16, 8.2, 2.4));
            s.Truss((-4, 0.45), (4, 0.45), 0.7, 0.7, 14, 0.06);
            s.Box(-4.1, 0.76, 8.2, 1.7);
            s.Rivets((-3.9, 0), (3.9, 0), 0.025, 0.16);
            for (var x = -3.6; x < 4; x += s.Between(0.7, 1.6))
                s.Trailer((x, 0.02), s.Between(0.12, 0.35));
        });
        Add("shop", 2, s =>
        {
            s.Density = 110;
            s.Box(-1.3, -0.5, 2.6, 4.6);
            s.Polygon((-1.45, 4.1), (-0.9, 4.9), (0.9, 4.9), (1.45, 4.1));
            s.Cut(() =>
            {
                s.Panes((-0.4, 0.85), 1.3, 0.85, 4, 2, 0.035);
                s.Arch((0.8, 0.5), 0.42, 0.85);
                foreach (var (x, y) in new[] { (-0.75, 2.2), (0, 2.2), (0.75, 2.2), (-0.75, 3.3), (0.75, 3.3) })
                    s.Panes((x, y), 0.38, 0.62, 2, 3);
            });
            s.Polygon((-1.3, 1.75), (-1.95, 1.35), (-1.95, 1.27), (-1.3, 1.4));
            s.Rivets((-1.9, 1.27), (-1.35, 1.38), 0.05, 0.11);
            // The sign hangs by matched numbers: bracket at y 2, chain down to 1.85, and a ring of
            // radius 0.14 centred at 1.7, whose top comes to 1.84.
            s.Bar((1.3, 2), (1.85, 2), 0.025);
            s.Chain((1.65, 2), (1.65, 1.85), link: 0.035);
            s.Ring((1.65, 1.7), 0.14, 0.05);
            s.Barrel((-0.7 + s.Jitter(0.2), 0.42), 0.2, 0.3, 1.2);
        });
        Add("bench", s =>
        {
            foreach (var y in new[] { 0.27, 0.4, 0.48, 0.56 })
                s.Plank((-0.5, y), (0.5, y), 0.045);
            s.Twice(() => s.Limb([(0.5, -0.03), (0.42, 0.15), (0.46, 0.3), (0.42, 0.6)], 0.04, 0.03));
        });
        Add("pram", s =>
        {
            s.Polygon(Lines.Arc((0, 0.45), 0.3, 0.22, 180, 360));
            // The arc alone would close straight from end to end; starting from its centre makes a
            // wedge, which gives the hood its shape.
            s.Polygon([(-0.03, 0.44), .. Lines.Arc((-0.03, 0.44), 0.27, 0.28, 75, 180)]);
            s.Twice(() => s.Wheel((0.18, 0.12), 0.13, 10));
            s.Twice(() => s.Bar((0.18, 0.12), (-0.1, 0.3), 0.015));
            s.Limb([(0.25, 0.4), (0.42, 0.65), (0.52, 0.67)], 0.02);
        });
        Add("bicycle", s =>
        {
            // The wheels' centres are as high as their radius, 0.23, so they rest on y = 0. The
            // frame and fork below start from these same hubs, at x -0.36 and 0.36.
            s.Twice(() => s.Wheel((0.36, 0.23), 0.23, 14, 0.07));
            s.Stroke([(-0.36, 0.23), (-0.16, 0.55), (0.24, 0.57), (-0.04, 0.22), (-0.36, 0.23)], 0.022);
            s.Bar((-0.04, 0.22), (-0.19, 0.65), 0.022);
            s.Stroke([(0.36, 0.23), (0.21, 0.7), (0.08, 0.72)], 0.022);
            s.Oval((-0.19, 0.66), 0.09, 0.025);
        });
        Add("fountain", s =>
        {
            s.Worn([(-1, -0.2), (-0.92, 0.26), (-1.02, 0.34), (1.02, 0.34), (0.92, 0.26), (1, -0.2)], 0.008);
            // The stem is straight, so it is divided into steps of 0.03 to give the stroke points
            // between its ends, along which the six widths can swell and narrow.
            s.Stroke(Lines.Divided([(0, 0.3), (0, 1.2)], 0.03), 0.4, 0.13, 0.24, 0.1, 0.16, 0.07);
            s.Polygon(Lines.Arc((0, 0.95), 0.5, 0.17, 180, 360));
            s.Solid();
            s.Limb([(0, 1.15), (-0.1, 1.32), (0, 1.5), (0.12, 1.58)], 0.05, 0.15, 0.1, 0.04);
            s.Twice(() => s.Leaf((0, 1.17), 25, 0.22, 0.07, 40));
        });
        // The square's other monument: a stepped plinth and an obelisk to an older war, with its wreath.
        Add("memorial", s =>
        {
            s.Worn([(-0.95, -0.2), (-0.95, 0.18), (-0.7, 0.18), (-0.7, 0.36), (-0.42, 0.36), (-0.42, 0.62), (0.42, 0.62), (0.42, 0.36),
                (0.7, 0.36), (0.7, 0.18), (0.95, 0.18), (0.95, -0.2)], 0.01);
            s.Polygon((-0.2, 0.6), (-0.15, 1.2), (0.15, 1.2), (0.2, 0.6));
            s.Solid();
            // The shaft starts at 1.18, just under the block's top at 1.2, so that the two overlap
            // and no gap shows.
            s.Polygon((-0.15, 1.18), (-0.1, 1.72), (0, 1.86), (0.1, 1.72), (0.15, 1.18));
            s.Cut(() => s.Box(-0.11, 0.78, 0.22, 0.025));
            s.Ring((0, 0.96), 0.1, 0.035);
            s.Twice(() => s.Leaf((0.08, 0.9), -60, 0.14, 0.05, 30));
        });
        // A broken kerb at the edge of the carriageway, with a gutter grating and setts torn out beside it.
        Add("kerb", 2, s =>
        {
            // Drawn once and kept, because the outline and the loose setts must agree on where the
            // kerb ends.
            var length = s.Between(0.9, 1.5);
            s.Worn([(-length / 2, -0.06), .. s.BrokenEdge((-length / 2, 0.07), (length / 2, 0.05), 0.16), (length / 2, -0.06)], 0.006);
            s.Cut(() =>
            {
                for (var bar = 0; bar < 4; bar++)
                    s.Bar((s.Jitter(0.1) + bar * 0.05, -0.02), (s.Jitter(0.1) + bar * 0.05, 0.04), 0.015);
            });
            for (var sett = 0; sett < s.Count(2, 4); sett++)
                s.At((length / 2 + s.Between(0.05, 0.35), 0.02), () => s.Box(-0.05, -0.03, 0.1, 0.06, 0.01), s.Jitter(40));
        });
        Add("bunting", s =>
        {
            var line = Lines.Hanging((-2, 0), (2, 0), 0.45);
            s.Stroke(line, 0.01);
            // Shares of the line's length, from 0.04 to 0.975, make 18 places for a flag. About
            // one in five is left bare by the chance below.
            for (var share = 0.04; share < 1; share += 0.055)
            {
                if (s.Chance(0.8))
                    s.Blade(Lines.Along(line, share).At, -90 + s.Jitter(14), s.Between(0.13, 0.22), 0.14, s.Jitter(30));
            }
        });
        Add("balustrade", s =>
        {
            s.Plank((-0.6, 0.44), (0.6, 0.44), 0.07);
            // Seven balusters, from -0.45 to 0.45. The end post stands only on the right, over the
            // rail's end.
            for (var x = -0.45; x < 0.5; x += 0.15)
                s.Stroke(Lines.Divided([(x, -0.1), (x, 0.43)], 0.02), 0.06, 0.05, 0.1, 0.035, 0.06);
            s.Box(0.53, -0.1, 0.14, 0.62);
            s.Disc((0.6, 0.58), 0.065);
        });
        Add("plane", 3, Plane);
        Add("balloon", s =>
        {
            s.Density = 60;
            s.Blob((-1.3, 0), (-0.8, 0.48), (0.3, 0.42), (1.3, 0), (0.3, -0.42), (-0.8, -0.48));
            s.Oval((1.05, 0.3), 0.38, 0.18, 50);
            s.Oval((1.05, -0.3), 0.38, 0.18, -50);
            s.Stroke([(-0.8, -0.4), (-0.4, -1.1), (0.2, -0.4)], 0.025);
            s.Bar((-0.4, -1.1), (-0.1, -7), 0.025);
        });
    }

    /// <summary>The masses of the house that spans the street, which every guise of it keeps so that all bump alike.</summary>
    internal static void BayMasses(Sketch s)
    {
        // Density is set here and not in `Bay`, so a guise that starts with this method gets the
        // same one.
        s.Density = 130;
        s.Worn([(0.4, 1), (0.4, 5.5), (2.5, 5.5), (2.5, 1)], 0.008);
        s.Cut(() => s.Oval((1.45, 0.95), 0.85, 0.4));
        s.Box(-0.33, 1.06, 0.8, 0.09);
        s.Polygon((-0.62, 2.6), (0.45, 3.1), (0.45, 2.56), (-0.55, 2.54));
        // Closes the shared masses, so a guise must call this method before adding its own detail;
        // anything drawn earlier would be taken in with them.
        s.Solid();
    }

    /// <summary>The bay's curled iron bracket under its floor, which every guise keeps whatever stands on it.</summary>
    internal static void BayBracket(Sketch s)
    {
        // A quarter ellipse from (0.4, 0.66), in line with the house's left side, up to (-0.1,
        // 1.06), the underside of the floor in `BayMasses`. Change one and the other must follow.
        s.Stroke(Lines.Arc((-0.1, 0.66), 0.5, 0.4, 0, 90), 0.035);
        s.Stroke(Lines.Arc((0.3, 0.94), 0.08, 0.08, -40, 260), 0.018);
    }

    /// <summary>A house that spans the street, with an open bay on its left in which a man can stand.</summary>
    private static void Bay(Sketch s)
    {
        BayMasses(s);
        s.Tiles((-0.66, 2.6), (0.42, 3.11), 0.1);
        // The railing stands at 1.15, the top of the floor: 1.06 plus its thickness of 0.09.
        s.Railing((-0.32, 1.15), (0.4, 1.15), 0.4, 0.09);
        BayBracket(s);
        s.Cut(() =>
        {
            foreach (var (x, y) in new[] { (1.05, 2.05), (1.85, 2.05), (1.05, 3.15), (1.85, 3.15) })
                s.Panes((x, y), 0.4, 0.65, 2, 3);
        });
        s.Box(2.45, 2.55, 0.16, 0.08);
        s.Trailer((2.48, 1.5), 0.8, 0.07);
    }

    /// <summary>
    /// A plane tree of the avenues, pollarded every winter until its limbs end in knuckles with a brush of whips on
    /// each, and caged at its foot in an iron guard.
    /// </summary>
    private static void Plane(Sketch s)
    {
        s.Density = 150;
        var (height, girth) = (s.Between(2, 2.6), s.Between(0.1, 0.13));
        // The crown is where the trunk ends and each limb begins, at 0.55 of the height. The other
        // lengths are shares of the height too, and the boughs' widths shares of the girth, so the
        // tree keeps its proportions at any size.
        var crown = new Point(s.Jitter(0.1), height * 0.55);
        s.Bough([(0, -0.1), (s.Jitter(0.04), height * 0.25), crown], girth * 1.2, girth, girth * 0.85);
        var limbs = s.Count(3, 5);
        for (var limb = 0; limb < limbs; limb++)
        {
            // Fans the limbs evenly about upright. With four limbs the offsets are -1.5, -0.5, 0.5
            // and 1.5, or roughly 51, 77, 103 and 129 degrees at a spread of 26. `limbs` is held
            // in a variable because this centring needs the same count throughout.
            var heading = 90 + (limb - (limbs - 1) / 2.0) * s.Between(22, 30) + s.Jitter(6);
            var knuckle = crown.Step(heading, height * s.Between(0.2, 0.32));
            s.Bough([crown, crown.Step(heading + s.Jitter(12), height * 0.12), knuckle], girth * 0.75, girth * 0.55);
            s.Oval(knuckle, girth * 0.6, girth * 0.48, heading);
            for (var whip = s.Count(4, 7); whip > 0; whip--)
                s.Stroke(Lines.Bent(knuckle, heading + s.Jitter(35), height * s.Between(0.1, 0.24), s.Jitter(30), 4), 0.014, 0.003);
        }
        // The guard: a ring of bars, splayed at the top.
        s.Bar((-0.24, 0.02), (0.24, 0.02), 0.03);
        s.Stroke(Lines.Arc((0, 0.62), 0.28, 0.05, 180, 360), 0.022);
        // Six bars, each top 1.25 times as far out as its foot. The tops follow a shallow curve,
        // at 0.57 near the middle and about 0.59 at the outermost. `Max` matters only if the range
        // is widened past about 0.28, where the root would otherwise be NaN.
        for (var x = -0.22; x < 0.23; x += 0.088)
            s.Bar((x, 0), (x * 1.25, 0.62 - 0.05 * Math.Sqrt(Math.Max(0, 1 - x * x / 0.078))), 0.016);
    }
}
