namespace Quil.Tools.Art;

/// <summary>
/// What the crater's fall left standing on the meadow's far side: a byre with its roof down, a hay wain thrown over,
/// thorn hedges grown out of their laying, and the farm track's ruts.
/// </summary>
public sealed class PastureArt : ArtSet
{
    public PastureArt() : base("pasture")
    {
        Add("byre", Byre);
        Add("wain", Wain);
        Add("thorn-hedge", 3, ThornHedge);
        Add("clamp", Clamp);
        Add("wires", Wires);
        Add("ruts", 3, Ruts);
    }

    /// <summary>
    /// A stone cow byre, its roof fallen in: the gable end still up with its owl hole, the long wall broken down to
    /// rubble, a few rafters left leaning from the wall plate, slates hanging off them, and a stone trough at the door.
    /// </summary>
    private static void Byre(Sketch sketch)
    {
        sketch.Density = 90;
        // The gable end, its coping gone on one side.
        sketch.Worn([(-1.6, -0.15), (-1.6, 1.05), (-1.05, 1.72), (-0.86, 1.6), (-0.6, 1.3), (-0.5, 1.02), (-0.5, -0.15)], 0.02);
        // The long wall, broken down in steps to a heap where the shell landed.
        sketch.Polygon([(-0.52, -0.15), (-0.52, 0.98), .. sketch.BrokenEdge((-0.52, 0.98), (0.5, 0.78), 0.11),
            .. sketch.BrokenEdge((0.5, 0.78), (1.15, 0.3), 0.1), (1.7, 0.02), (1.8, -0.15)]);
        sketch.Rubble((1.35, -0.1), 0.9, 0.32);
        sketch.Cut(() =>
        {
            // The door with its lintel, the owl hole up in the gable, and a vent slit in the long wall.
            sketch.Box(-1.28, -0.15, 0.42, 0.74, 0.02);
            sketch.Polygon((-1.1, 1.3), (-1.0, 1.3), (-1.05, 1.4));
            sketch.Box(-0.1, 0.35, 0.05, 0.28);
            sketch.Box(0.25, 0.3, 0.05, 0.24);
        });
        // The half door still on one hinge, hanging open.
        sketch.At((-0.86, 0.55), () => sketch.Worn([(0, 0), (0.3, -0.08), (0.3, -0.46), (0, -0.42)], 0.006), 4);
        sketch.Bar((-1.32, 0.6), (-0.82, 0.6), 0.05);
        // Quoins and courses on the gable.
        sketch.Score(() =>
        {
            for (var y = 0.0; y < 1.0; y += 0.17)
                sketch.Bar((-1.58, y), (-1.48 + sketch.Jitter(0.02), y + 0.01), 0.02);
            foreach (var y in new[] { 0.72, 0.9 })
                sketch.Bar((-1.45, y), (-0.55, y + sketch.Jitter(0.02)), 0.012);
        }, 0.35);
        // Rafters left from the wall plate, some still up, some fallen in across the wall.
        foreach (var (foot, top, width) in new (Point, Point, double)[]
        {
            ((-0.55, 1.0), (-0.05, 1.62), 0.05), ((-0.2, 0.98), (0.2, 1.42), 0.045), ((0.15, 0.86), (0.95, 1.1), 0.04),
            ((0.4, 0.74), (1.25, 0.36), 0.045),
        })
            sketch.Plank(foot, top, width);
        // The ridge pole, snapped, its broken end dropped onto the rubble.
        sketch.Plank((-1.05, 1.68), (-0.05, 1.6), 0.05);
        // Slates still hung on the last laths, a few slid askew.
        for (var share = 0.1; share < 0.8; share += 0.14)
        {
            var at = new Point(-0.55, 1.0).Toward((-0.05, 1.62), share);
            sketch.At(at, () => sketch.Box(-0.05, -0.02, 0.1, 0.14, 0.01), sketch.Jitter(25) - 40);
        }
        sketch.At((0.32, 1.05), () => sketch.Box(-0.05, -0.16, 0.1, 0.16, 0.01), 14);
        // The trough at the door on its stones, and nettles and dock grown up against the walls.
        sketch.Worn([(-2.3, 0.12), (-2.28, 0.34), (-1.72, 0.34), (-1.7, 0.12)], 0.008);
        sketch.Cut(() => sketch.Box(-2.22, 0.27, 0.44, 0.04));
        sketch.Twice(() => sketch.Box(1.8, -0.15, 0.12, 0.3));
        sketch.At((-2.0, 0), () => { sketch.Box(-0.3, -0.15, 0.08, 0.3); sketch.Box(0.22, -0.15, 0.08, 0.3); });
        foreach (var x in new[] { -1.72, -0.42, 0.35, 0.8 })
            sketch.Tuft((x, -0.1), sketch.Between(0.22, 0.36), 14);
        sketch.Umbel((-0.3, -0.1), 0.7);
        sketch.Thistle((0.62, -0.1), 0.5);
    }

    /// <summary>
    /// A hay wain the blast rolled onto its side: the bed standing on edge with its raves and spindles, one wheel up in
    /// the air, the other broken off and leant against it, the shafts thrown up, and its load spilt in the grass.
    /// </summary>
    private static void Wain(Sketch sketch)
    {
        sketch.Density = 100;
        sketch.At((0, 0), () =>
        {
            // The bed on edge: its floor a thick board, the raves a rail of spindles on each side.
            sketch.Worn([(-1.2, -0.1), (-1.2, 0.08), (1.1, 0.18), (1.1, -0.1)], 0.006);
            sketch.Plank((-1.15, 0.08), (-1.2, 1.0), 0.07);
            sketch.Plank((1.05, 0.16), (1.12, 0.95), 0.07);
            sketch.Plank((-1.25, 0.98), (1.2, 0.94), 0.06);
            sketch.Plank((-1.2, 0.55), (1.15, 0.58), 0.04);
            for (var x = -0.95; x < 1.0; x += 0.18)
                sketch.Bar((x, 0.1), (x + sketch.Jitter(0.02), 0.96), 0.022);
            // The front ladder raised over the load.
            sketch.Plank((1.12, 0.9), (1.5, 1.45), 0.045);
            sketch.Plank((1.0, 0.95), (1.3, 1.55), 0.04);
        }, -8);
        // Spilt hay heaped against the bed and scattered out on the turf.
        sketch.Blob((-1.5, -0.1), (-1.1, 0.28), (-0.4, 0.36), (0.2, 0.22), (0.7, 0.1), (1.2, -0.1));
        for (var i = 0; i < 40; i++)
        {
            var foot = new Point(sketch.Between(-1.6, 1.3), sketch.Between(-0.05, 0.22));
            sketch.Blade(foot, sketch.Between(20, 160), sketch.Between(0.1, 0.26), 0.012, sketch.Jitter(40));
        }
        // The near wheel up in the air on the axle, a spoke gone; the far one broken off and leant against the bed.
        sketch.Bar((-0.55, 1.05), (-0.5, 1.35), 0.08);
        sketch.Wheel((-0.5, 1.42), 0.5, 10, 0.14);
        sketch.At((0.55, -0.08), () =>
        {
            sketch.Ring((0, 0.45), 0.42, 0.07);
            sketch.Disc((0, 0.45), 0.08);
            foreach (var heading in new[] { 10.0, 60, 100, 170, 220, 300 })
                sketch.Stroke([(0, 0.45), new Point(0, 0.45).Step(heading, 0.42)], 0.03, 0.018);
        }, -18, 1, false);
        // The shafts thrown up, one cracked.
        sketch.Plank((-1.1, 0.6), (-2.0, 1.9), 0.05);
        sketch.Plank((-1.05, 0.35), (-1.7, 1.1), 0.05);
        sketch.Plank((-1.7, 1.1), (-2.05, 1.25), 0.04);
        sketch.Tuft((-1.8, -0.1), 0.3, 14);
        sketch.Tuft((1.4, -0.1), 0.26, 12);
        sketch.SeedGrass((1.1, -0.1), 0.45);
    }

    /// <summary>
    /// The telegraph line that crossed the field, thrown about by the blast: one pole heeled over on its stay, the next
    /// snapped off at the knee with its top hung from the wires, the wires slack and one of them broken and trailing.
    /// </summary>
    private static void Wires(Sketch sketch)
    {
        sketch.Density = 90;
        Point Pole(Point foot, double height, double lean, double arm)
        {
            var top = foot + Point.Polar(90 - lean, height);
            sketch.Stroke([foot - (0, 0.15), top], 0.08, 0.055);
            sketch.At(top - Point.Polar(90 - lean, 0.15), () =>
            {
                sketch.Plank((-arm, 0), (arm, 0), 0.05);
                foreach (var x in new[] { -arm * 0.8, -arm * 0.3, arm * 0.3, arm * 0.8 })
                    sketch.Box(x - 0.015, 0.02, 0.03, 0.06, 0.01);
            }, -lean);
            return top - Point.Polar(90 - lean, 0.1);
        }
        var first = Pole((-1.6, 0), 2.9, 11, 0.32);
        // Its stay, pulled taut to a stake.
        sketch.Bar(first - Point.Polar(79, 0.9), (-2.5, -0.05), 0.012);
        sketch.Bar((-2.55, -0.12), (-2.5, 0.08), 0.04);
        // The second pole snapped, its stump splintered, its top swung down on the wires.
        sketch.Polygon((1.16, -0.15), (1.16, 0.7), (1.2, 0.78), (1.24, 0.66), (1.27, 0.82), (1.3, 0.7), (1.32, -0.15));
        var hung = new Point(1.55, 1.6);
        sketch.At(hung, () =>
        {
            sketch.Stroke([(0, 0), (0, -1.3)], 0.055, 0.07);
            sketch.Polygon((-0.03, -1.3), (0.0, -1.38), (0.03, -1.3), (0.05, -1.42), (0.02, -1.3));
            sketch.Plank((-0.3, -0.1), (0.3, -0.1), 0.05);
        }, -14);
        // The wires: slack from the first pole to the hung top, and one snapped and trailing in the grass.
        foreach (var (drop, sag) in new[] { (0.0, 0.35), (0.06, 0.45), (0.12, 0.55) })
            sketch.Wire(first + (-0.2 + drop * 2, -drop), hung + (0.04, -0.1 - drop), sag, 0.016);
        sketch.Stroke(Lines.Smooth([first + (0.28, 0.02), first + (0.9, -0.9), (0.1, 0.6), (0.4, 0.05), (0.9, -0.08)]), 0.016);
        sketch.Wire(hung + (0.2, -0.1), (3.2, 1.9), 0.3, 0.016);
        sketch.Wire(hung + (0.25, -0.16), (3.2, 1.7), 0.35, 0.016);
        foreach (var x in new[] { -1.75, -1.45, 1.05, 1.45 })
            sketch.Tuft((x, -0.1), sketch.Between(0.2, 0.32), 12);
    }

    /// <summary>
    /// A charcoal burner's clamp by the wood's edge, left to smoulder when the burners fled: a dome of turf over the
    /// stacked wood with its vents, a ladder still leant on it, a cord of billets waiting beside, and the collier's
    /// hut of poles, turfed halfway up.
    /// </summary>
    private static void Clamp(Sketch sketch)
    {
        sketch.Density = 90;
        sketch.Blob((-1.2, -0.15), (-1.0, 0.35), (-0.55, 0.68), (0, 0.8), (0.5, 0.7), (0.95, 0.38), (1.2, -0.15));
        sketch.Turf([(-1.05, 0.3), (-0.55, 0.66), (0, 0.79), (0.55, 0.68), (1.05, 0.3)], 0.08, 0.025);
        // The sods it is thatched with, laid in courses, and the vents left open in them.
        sketch.Score(() =>
        {
            foreach (var height in new[] { 0.22, 0.45, 0.64 })
            {
                var half = 1.15 * Math.Sqrt(1 - height / 0.82);
                sketch.Stroke(Lines.Smooth([(-half, height - 0.03), (0, height + 0.03), (half, height - 0.03)]), 0.012);
            }
        }, 0.25);
        sketch.Cut(() =>
        {
            foreach (var (x, y) in new[] { (-0.5, 0.34), (0.1, 0.52), (0.62, 0.3) })
                sketch.Oval((x, y), 0.07, 0.04);
        });
        // The ladder the collier climbed to close the vents.
        sketch.At((0.75, -0.15), () => sketch.Ladder(default, (0, 1.05), 0.2, 0.022), 28);
        // A cord of billets between stakes, their ends showing.
        sketch.Twice(() => sketch.Plank((1.95, -0.15), (1.97, 0.6), 0.05));
        for (var row = 0; row < 4; row++)
        {
            for (var x = 1.45 + (row % 2) * 0.07; x < 2.45 - row * 0.12; x += sketch.Between(0.12, 0.17))
                sketch.Oval((x, -0.08 + row * 0.12), sketch.Between(0.05, 0.075), sketch.Between(0.045, 0.065), sketch.Jitter(30));
        }
        sketch.Plank((1.35, 0.42), (2.3, 0.34), 0.05);
        // The hut: poles stood up in a cone, turf laid over them to the waist, the door a dark gap.
        var apex = new Point(-2.05, 1.55);
        foreach (var foot in new[] { -2.7, -2.5, -2.28, -1.84, -1.6, -1.4 })
            sketch.Plank((foot, -0.15), apex + (sketch.Jitter(0.06), sketch.Between(0, 0.2)), 0.04);
        sketch.Polygon([(-2.75, -0.15), .. sketch.TornEdge((-2.55, 0.55), (-1.55, 0.55), 0.05), (-1.35, -0.15)]);
        sketch.Cut(() => sketch.Arch((-2.05, -0.15), 0.28, 0.5));
        foreach (var x in new[] { -2.7, -1.3, 0.9, 2.6 })
            sketch.Tuft((x, -0.12), sketch.Between(0.2, 0.32), 12);
        sketch.Umbel((-0.95, -0.1), 0.55);
    }

    /// <summary>
    /// A hawthorn hedge grown tall out of its old laying: the pleached stems lying slant along the bank, the thorns
    /// thrown up out of them in crooked whips, and the bank's foot ragged with grass.
    /// </summary>
    private static void ThornHedge(Sketch sketch)
    {
        sketch.Settle();
        sketch.Density = 80;
        var length = sketch.Between(2.4, 3.2);
        // The bank, its crown broken by roots and sods.
        sketch.Polygon([(-length / 2 - 0.2, -0.15), .. sketch.TornEdge((-length / 2, 0.08), (length / 2, 0.06), 0.05),
            (length / 2 + 0.2, -0.15)]);
        // One old thorn left standing as a tree out of the hedge's line, its crown wind-bent.
        var standard = sketch.Between(-0.25, 0.25) * length;
        sketch.At((standard, 0.05), () => sketch.Tree(default, sketch.Between(1.6, 2.0), 0.08,
            new() { Forks = 5, Spread = 75, Gnarl = 38, Rise = -0.06, Leaf = 0.05, LeavesPerTwig = 4 }), -sketch.Between(6, 14));
        for (var x = -length / 2; x < length / 2; x += sketch.Between(0.3, 0.55))
        {
            if (Math.Abs(x - standard) < 0.3)
                continue;
            // The pleachers laid slant along the bank, and whips thrown up from them, some bare, some in leaf.
            sketch.Stroke([(x, 0.08), (x + 0.5, 0.3 + sketch.Jitter(0.08))], 0.055, 0.025);
            var leafy = sketch.Chance(0.6);
            sketch.Tree((x + sketch.Jitter(0.1), 0.08), sketch.Between(0.35, 1.15), 0.04,
                new() { Forks = 4, Spread = 55, Gnarl = 45, Rise = 0.02, Leaf = leafy ? 0.045 : 0, LeavesPerTwig = leafy ? 3 : 0 });
        }
        sketch.Turf([(-length / 2, 0.05), (0, 0.1), (length / 2, 0.04)], 0.1, spacing: 0.025);
    }

    /// <summary>
    /// A stretch of farm track: the grass crown between the ruts, the broken verge either side, a stone kicked up and the
    /// odd tussock, so the ruts read as the gaps between them.
    /// </summary>
    private static void Ruts(Sketch sketch)
    {
        sketch.Settle();
        var length = sketch.Between(1.4, 2.2);
        // The near verge, the crown, the far verge: three humps with the wheel ruts left hollow between them.
        foreach (var (from, to, height) in new[]
        {
            (-length / 2, -length / 2 + 0.35, 0.09), (-length / 2 + 0.55, length / 2 - 0.55, 0.07), (length / 2 - 0.35, length / 2, 0.1),
        })
        {
            sketch.Blob((from, -0.08), (from + 0.05, height * 0.7), ((from + to) / 2 + sketch.Jitter(0.05), height),
                (to - 0.05, height * 0.7), (to, -0.08));
            sketch.Turf([(from + 0.03, height * 0.3), ((from + to) / 2, height * 0.95), (to - 0.03, height * 0.3)], 0.07, 0.02);
            sketch.Tuft(((from + to) / 2 + sketch.Jitter(0.08), height * 0.8), sketch.Between(0.14, 0.28), 12);
        }
        sketch.Rock((sketch.Jitter(length * 0.15), -0.02), sketch.Between(0.1, 0.16), sketch.Between(0.05, 0.08));
        if (sketch.Chance(0.5))
            sketch.SeedGrass((length / 2 - 0.15, 0.05), sketch.Between(0.3, 0.45));
    }
}
