namespace Quil.Tools.Art;

/// <summary>What the town's streets were left with: its trams where they stopped, their stops, the market's crates, a billboard, the park's bandstand.</summary>
public sealed class TownWreckArt : ArtSet
{
    private const double Half = 1.7;
    private const double Sill = 0.3;
    private const double Eaves = 1.52;

    public TownWreckArt() : base("town")
    {
        // One tram as it was left when the power went, one shot up, and one burnt out on a single bogie.
        Add("tramcar-1", s => Tramcar(s, wear: 0));
        Add("tramcar-2", s => Tramcar(s, wear: 1));
        Add("tramcar-3", s => Tramcar(s, wear: 2));
        Add("crates", 3, Crates);
        Add("billboard", Billboard);
        // A tram stop's shelter: a curved canopy on two posts, its bench, its timetable and its sign on a pole.
        Add("tram-stop", s =>
        {
            s.Settle();
            s.Density = 100;
            s.Twice(() => s.Plank((0.7, -0.05), (0.72, 1.45), 0.06));
            s.Twice(() => s.Stroke(Lines.Smooth([(0.71, 1.0), (0.74, 1.22), (0.88, 1.36)]), 0.035));
            s.Worn([(-0.85, 1.4), (-0.55, 1.58), (0, 1.62), (0.55, 1.58), (0.85, 1.4), (0.8, 1.33), (-0.8, 1.33)], 0.008, 0.06);
            s.Plank((-0.6, 0.42), (0.5, 0.43), 0.06);
            s.Twice(() => s.Bar((0.45, 0.42), (0.47, 0), 0.03));
            s.Worn([(-0.66, 0.6), (-0.66, 1.1), (-0.28, 1.1), (-0.28, 0.6)], 0.01, 0.06);
            s.Cut(() => s.Panes((-0.47, 0.85), 0.3, 0.4, 1, 4, 0.04));
            s.Bar((1.15, -0.05), (1.15, 2), 0.035);
            s.Disc((1.15, 2), 0.17);
            s.Cut(() => s.Ring((1.15, 2), 0.1, 0.025));
            s.Barrel((1.3, 0.45), 0.22, 0.32, 0.95);
            s.Bar((1.15, 0.7), (1.3, 0.7), 0.03);
        });
        // The park's bandstand: slender columns, a railing all round, and the lead dome torn open to its ribs.
        Add("bandstand", s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.3, -0.3), (-1.3, 0.35), (1.3, 0.35), (1.3, -0.3)], 0.02, 0.1);
            s.Railing((-1.2, 0.35), (1.2, 0.35), 0.32, 0.1, 0.02);
            for (var x = -1.1; x < 1.2; x += 0.55)
                s.Bar((x, 0.35), (x, 1.6), 0.05);
            s.Box(-1.35, 1.58, 2.7, 0.1, 0.03);
            // The dome: whole on one side, torn down to its ribs on the other.
            s.Polygon([.. Lines.Arc((0, 1.68), 1.35, 0.9, 90, 180), .. s.BrokenEdge((-0.1, 1.7), (0.05, 2.45), 0.1)]);
            foreach (var reach in new[] { 1.35, 0.95, 0.5 })
                s.Stroke(Lines.Arc((0, 1.68), reach, 0.9, 0, 90), 0.035);
            s.Polygon([.. Lines.Arc((0, 1.68), 1.35, 0.25, 0, 90), (0, 1.68)]);
            s.Blade((0, 2.56), 90, 0.35, 0.05);
        });
    }

    /// <summary>
    /// A tram on two bogies, with dash ends that round off, a raised roof, and a pole that has lost its wire. The more
    /// <paramref name="wear"/>, the less of its glass, roof and running gear is left.
    /// </summary>
    public static void Tramcar(Sketch s, int wear)
    {
        s.Settle();
        s.Density = 110;
        // Its ends are rounded in plan, so from the side they stand almost upright and round over into the roof.
        Point[] dash = [(1.52, Sill), (1.6, 0.42), (1.65, 0.72), (1.65, 1.02), (1.6, 1.26), (1.5, 1.42), (1.32, 1.52), (1.1, Eaves + 0.02)];
        Point[] back = [.. dash.Select(point => point with { X = -point.X })], front = [.. dash];
        Array.Reverse(front);
        s.Polygon([.. Lines.Smooth(back), .. Lines.Smooth(front)]);
        // The raised middle of the roof, with its vents, and a lamp and a destination box on each dash.
        s.Polygon((-1.2, Eaves - 0.02), (-1.02, Eaves + 0.14), (1.02, Eaves + 0.14), (1.2, Eaves - 0.02));
        for (var x = -0.8; x < 0.9; x += 0.4)
            s.Box(x - 0.05, Eaves + 0.12, 0.1, 0.06, 0.02);
        s.Twice(() =>
        {
            s.Box(1.1, Eaves - 0.06, 0.34, 0.14, 0.04);
            s.Disc((1.7, 0.56), 0.055);
            s.Stroke([(1.52, Sill + 0.02), (1.74, 0.2), (1.84, 0.17)], 0.035, 0.025);
        });
        for (var side = -1; side <= 1; side += 2)
        {
            if (wear < 2 || side < 0)
                Bogie(s, side * 0.98);
        }
        if (wear == 2)
            s.Rubble((0.95, 0.02), 0.9, 0.22);
        s.Solid();

        var tornRoof = wear == 2 ? s.Between(-0.5, 0.2) : double.NaN;
        s.Cut(() =>
        {
            // Windows along the side, a windscreen in each dash, and the doors at the front end.
            for (var x = -1.1; x < 0.9; x += 0.34)
                s.Box(x, 0.86, 0.27, 0.46, 0.03);
            s.Twice(() => s.Polygon([(1.4, 0.86), (1.4, 1.32), (1.52, 1.3), (1.62, 1.14), (1.66, 0.86)]));
            if (wear == 0)
                s.Box(1.06, 0.86, 0.26, 0.46, 0.03);
            else
                s.Box(1.06, Sill + 0.06, 0.26, 1.0, 0.02);
            // Seams under the windows and over the skirt.
            s.Box(-1.5, 0.76, 3, 0.014);
            s.Box(-1.55, 0.42, 3.1, 0.012);
            if (wear == 2)
                s.Polygon([(tornRoof, Eaves + 0.2), .. s.BrokenEdge((tornRoof + 0.05, Eaves + 0.2), (tornRoof + 0.3, 1.34), 0.08),
                    .. s.BrokenEdge((tornRoof + 0.6, 1.3), (tornRoof + 1.1, Eaves + 0.2), 0.08)]);
        });
        // What glass is left, in broken teeth about the frames.
        for (var x = -1.1; x < 0.9; x += 0.34)
        {
            if (!s.Chance(wear == 0 ? 0.55 : 0.7))
                continue;
            var (left, right, low, high) = (x, x + 0.27, 0.86, 1.32);
            var across = s.Chance(0.5);
            s.Polygon(across
                ? [(left, high), (right, high), (right, high - s.Between(0.05, 0.2)), (left + s.Between(0.1, 0.2), high - s.Between(0.1, 0.3)),
                    (left, high - s.Between(0.05, 0.15))]
                : [(left, low), (left, low + s.Between(0.15, 0.35)), (left + s.Between(0.05, 0.12), low + s.Between(0.06, 0.12)),
                    (left + s.Between(0.12, 0.2), low + s.Between(0.1, 0.25)), (right, low)]);
            if (wear == 0 && s.Chance(0.4))
                s.Polygon((right, low), (right, low + s.Between(0.1, 0.3)), (right - s.Between(0.06, 0.14), low));
        }
        if (wear == 2)
        {
            for (var rib = tornRoof + 0.12; rib < tornRoof + 1.05; rib += 0.2)
                s.Stroke(Lines.Bent((rib, 1.34), 90 + s.Jitter(20), 0.3, s.Jitter(50)), 0.018, 0.012);
        }

        // The pole: on the wire, dropped behind, or hanging broken, with its rope slack to the back dash.
        s.Box(-0.28, Eaves + 0.16, 0.56, 0.05, 0.02);
        var head = wear switch
        {
            0 => new Point(-1.45, 2.45),
            1 => new Point(-2.1, Eaves + 0.45),
            _ => new Point(-0.9, Eaves + 0.75),
        };
        s.Stroke([(0.15, Eaves + 0.22), head], 0.032, 0.02);
        s.Stroke([head, head.Step(wear == 0 ? 150 : 200, 0.09)], 0.03);
        s.Disc(head, 0.035);
        s.Wire(head, (-1.72, 0.98), wear == 1 ? 0.12 : 0.3, 0.008);
        if (wear == 0)
            s.Wire((-2.2, 2.47), (1.2, 2.5), 0.03, 0.009);
    }

    private static void Bogie(Sketch s, double x) => s.At((x, 0), () =>
    {
        s.Worn([(-0.44, 0.12), (-0.4, 0.26), (0.4, 0.26), (0.44, 0.12), (0.2, 0.06), (-0.2, 0.06)], 0.006, 0.06);
        s.Box(-0.14, 0.24, 0.28, Sill - 0.22);
        s.Twice(() =>
        {
            s.Wheel((0.26, 0.15), 0.15, 6, 0.22);
            s.Oval((0.26, 0.15), 0.05, 0.05);
        });
        for (var coil = -0.08; coil <= 0.09; coil += 0.04)
            s.Oval((coil, 0.18), 0.022, 0.05);
    });

    /// <summary>A stack of boarded crates, with chinks between the boards and battens across them, one of them broken open.</summary>
    private static void Crates(Sketch s)
    {
        s.Settle();
        s.Density = 150;
        var (left, right) = (s.Between(0.46, 0.54), s.Between(0.5, 0.6));
        var top = s.Between(0.38, 0.46);
        Crate(s, (-0.28, 0), left, s.Between(0.42, 0.5), 0, s.Chance(0.5));
        Crate(s, (0.28, 0), right, s.Between(0.44, 0.52), s.Jitter(2), false);
        Crate(s, (s.Jitter(0.12), 0.47), top, top * s.Between(0.85, 1.05), s.Jitter(7), true);
        s.Solid();
        // Straw and a bottle's neck from the one that was opened.
        for (var straw = 0; straw < 6; straw++)
            s.Blade((s.Jitter(0.12), 0.47 + top * 0.95), 90 + s.Jitter(60), s.Between(0.06, 0.14), 0.012, s.Jitter(60));
        if (s.Chance(0.6))
            s.Stroke([(0.05, 0.47 + top * 0.8), (0.08, 0.47 + top + 0.1)], 0.05, 0.03, 0.022);
        s.Stroke(Lines.Hanging((-0.55, 0.45), (-0.12, 0.44), 0.14), 0.014);
    }

    /// <summary>
    /// One crate of boards laid edgewise, with the light between them, a batten up each end and a brace across. The
    /// broken one has a board stove in.
    /// </summary>
    private static void Crate(Sketch s, Point foot, double width, double height, double turn, bool broken) => s.At(foot, () =>
    {
        var (half, board) = (width / 2, height / s.Count(3, 4));
        s.Worn([(-half, 0), (-half, height), (half, height), (half, 0)], 0.004, 0.05);
        s.Cut(() =>
        {
            for (var y = board; y < height - board * 0.5; y += board)
                s.Box(-half + 0.06, y - 0.006, width - 0.12, 0.012);
            if (broken)
                s.Polygon([(-half + 0.08, height - board * 0.9), .. s.BrokenEdge((-half + 0.1, height - board * 0.15), (half * 0.3, height - board * 0.1), 0.04),
                    (half * 0.1, height - board * 1.8), (-half * 0.3, height - board * 1.6)]);
        });
        s.Twice(() =>
        {
            s.Plank((half - 0.03, -0.01), (half - 0.03, height + 0.015), 0.055);
            s.Plank((half + 0.004, -0.01), (half + 0.004, height * 0.3), 0.012);
        });
        s.Plank((-half + 0.06, 0.05), (half - 0.07, height - 0.05), 0.04);
        s.Plank((-half - 0.02, height - 0.02), (half + 0.02, height - 0.02), 0.035);
    }, turn);

    /// <summary>
    /// A billboard on a frame of posts and braces, its lamps on brackets above, and its posters torn down to the boards in
    /// places and hanging off below.
    /// </summary>
    private static void Billboard(Sketch s)
    {
        s.Settle();
        s.Density = 100;
        s.Worn([(-1.1, 0), (-1.1, 1.3), (1.1, 1.3), (1.1, 0.3), (0.8, 0.2), (0.7, 0)], 0.01, 0.07);
        s.Box(-1.16, 1.27, 2.32, 0.07, 0.02);
        s.Solid();

        var (x, y) = (s.Between(-0.55, -0.25), s.Between(0.55, 0.75));
        s.Cut(() =>
        {
            // Where the posters have come off, the boards and the light between them show.
            s.Polygon([(x, y), .. s.BrokenEdge((x + 0.05, y + 0.35), (x + 0.55, y + 0.3), 0.06), (x + 0.6, y - 0.1), (x + 0.2, y - 0.3)]);
            // The edges of the sheets pasted over one another.
            foreach (var (at, low, high) in new[] { (-0.7, 0.1, 1.2), (0.3, 0.6, 1.22), (0.62, 0.25, 0.9) })
                s.Stroke([(at, low), (at + s.Jitter(0.03), high)], 0.014, 0.008);
            s.Stroke([(-1.02, 0.42), (-0.7, 0.4)], 0.012);
            s.Stroke([(0.3, 0.62), (1.02, 0.66)], 0.012);
        });
        for (var slat = y - 0.2; slat < y + 0.3; slat += 0.14)
            s.Plank((x - 0.05, slat), (x + 0.65, slat + s.Jitter(0.02)), 0.05);
        // Sheets peeling: curled off the top, hanging off the foot, and one half torn down the side.
        foreach (var (at, length) in new[] { (-0.85, 0.3), (-0.1, 0.18), (0.45, 0.4) })
            s.Polygon((at - 0.1, 0.02), (at + 0.1, 0.02), (at + 0.12 + s.Jitter(0.04), -length), (at + 0.02, -length * 0.7), (at - 0.06, -length * 0.9));
        foreach (var at in new[] { -0.45, 0.75 })
            s.Stroke(Lines.Arc((at, 1.36), 0.08, 0.1, 180, 20), 0.02, 0.012);
        s.Polygon((1.1, 1.1), (1.1, 0.55), (1.32, 0.62), (1.26, 0.8), (1.36, 0.9), (1.2, 1.02));

        // The frame behind: two lattice posts down to the ground with struts to the board, and the lamps above.
        s.Twice(() =>
        {
            s.Truss((0.9, 0.05), (0.93, -1.35), 0.14, 0.16, 5, 0.02);
            s.Plank((0.86, -0.45), (0.35, 0.02), 0.035);
            s.Stroke([(0.55, 1.34), (0.55, 1.56), (0.7, 1.66)], 0.02);
            s.Polygon((0.64, 1.6), (0.8, 1.7), (0.76, 1.56));
        });
    }
}
