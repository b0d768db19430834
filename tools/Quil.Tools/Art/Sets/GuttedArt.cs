namespace Quil.Tools.Art;

/// <summary>
/// The town's heart after the fire: far buildings burnt to their shells, the fronts that still stand over the street,
/// and the back walls of the cellars under them, each room its own.
/// </summary>
public sealed class GuttedArt : ArtSet
{
    public GuttedArt() : base("gutted")
    {
        // Buildings far off, gutted: a block of flats with its side wall running back, a warehouse down to its roof ribs, a
        // chapel's lancets under a stump of tower, and a pair of houses stepped where their floors fell.
        AddKinds("hulk", 6, (s, kind) => Hulk(s, kind % 4, kind >= 4));
        // Fronts that still stand over the street: a house whose floors have gone from behind its windows, a corner shop
        // bitten by a shell, and a stairwell whose outer wall fell and left its flights in the air.
        AddKinds("front", 3, Front);
        // The back walls of the cellars, one room to a drawing.
        AddKinds("wall", 5, CellarWall);
        // Timbers put in to hold the cellar ceilings up: a dead shore under a head-tree on its wedges, a raker against
        // the wall on its sole plate, and pit props lashed in a tripod under a sagging girder with sandbags at their feet.
        AddKinds("shoring", 3, Shoring);
        // What was carried down to the cellars and left: crates on a pallet, strapped with iron bands, one burst, a
        // sack slumped on the top one and a board leant up against the stack.
        Add("crates", Crates);
        // The table in the first shelter, laid as if for a meal: a cloth gone ragged at its hem, a teapot with a crack
        // down its belly and its lid askew, a cup on its side, and a wireless in its wooden case with its dials and bent
        // aerial.
        Add("table", Table);
        // An army lorry burnt out in the street: its bonnet and cab ahead, the tilt over its back burnt through to the
        // hoops, and its rear wheel broken off its hub and fallen in under the bed.
        Add("lorry", Lorry);
    }

    private static void Lorry(Sketch s)
    {
        s.Settle();
        s.Density = 110;
        // The masses one hides behind: the bed and cab, the chassis, the wheels and the rubble heaped against the front.
        s.Worn([(-1.72, 0.3), (-1.74, 1.02), (0.95, 1.06), (1.0, 1.24), (1.34, 1.25), (1.52, 1.0), (1.74, 0.88), (1.8, 0.56),
            (1.76, 0.3)], 0.01, 0.08);
        s.Worn([(-1.6, 0.34), (-1.6, 0.14), (1.6, 0.14), (1.6, 0.34)], 0.01, 0.05);
        s.Rubble((1.45, -0.02), 0.8, 0.26);
        s.Solid();
        s.Cut(() =>
        {
            // Arches over the wheels, the gap between cab and bed, under the bed's tail, and the cab's glass.
            foreach (var x in new[] { -1.0, 1.12 })
                s.Polygon(Lines.Arc((x, 0.14), 0.34, 0.36, 0, 180));
            s.Worn([(0.84, 0.4), (0.84, 1.1), (0.92, 1.1), (0.92, 0.4)], 0.006, 0.05);
            s.Worn([(-1.76, 0.1), (-1.76, 0.3), (-1.3, 0.3), (-1.3, 0.1)], 0.006, 0.05);
            s.Polygon((1.06, 0.78), (1.08, 1.16), (1.3, 1.17), (1.44, 0.98), (1.44, 0.78));
        });
        s.Score(() =>
        {
            // The drop sides' boards and stakes, the cab door, and the louvres down the bonnet's flank.
            for (var y = 0.5; y < 1.0; y += 0.16)
                s.Bar((-1.66, y), (0.78, y + 0.01), 0.02);
            foreach (var x in new[] { -1.2, -0.4, 0.4 })
                s.Bar((x, 0.36), (x + 0.01, 1.0), 0.035);
            s.Stroke([(1.0, 0.38), (1.0, 0.74), (1.46, 0.74)], 0.02);
            for (var x = 1.52; x < 1.72; x += 0.05)
                s.Bar((x, 0.5), (x + 0.02, 0.78), 0.018);
        }, 0.4);
        // The tilt: three hoops over the bed, the canvas still hanging from the front one in rags and burnt off the rest.
        foreach (var x in new[] { 0.7, -0.35, -1.4 })
            s.Stroke(Lines.Arc((x + s.Jitter(0.05), 1.02), 0.3, 0.48 + s.Jitter(0.04), 0, 180), 0.04);
        s.Blob((0.42, 1.44), (0.7, 1.53), (0.96, 1.42), (1.0, 1.12), (0.94, 1.06), (0.88, 1.28), (0.76, 1.36), (0.64, 1.24),
            (0.56, 1.3), (0.48, 1.16), (0.4, 1.3));
        s.Polygon(Lines.Smooth([(-0.05, 1.48), (-0.2, 1.46), (-0.3, 1.3), (-0.26, 1.12), (-0.2, 1.28), (-0.14, 1.42), (-0.05, 1.5)], closed: true));
        // The front wheel burnt to its rim; the rear one broken off its hub and fallen in under the bed at a slant.
        s.Wheel((1.12, 0.26), 0.24, 5, 0.05);
        s.Disc((1.12, 0.26), 0.06);
        s.At((-1.05, 0.2), () =>
        {
            s.Polygon([.. Lines.Arc((0, 0), 0.22, 0.22, 20, 300), .. Lines.Arc((0, 0), 0.17, 0.17, 300, 20)]);
            foreach (var spoke in new[] { 40, 150, 260 })
                s.Bar((0, 0), new Point(0, 0).Step(spoke, 0.18), 0.035);
            s.Disc((0, 0), 0.05);
        }, 18);
        s.Bar((-1.0, 0.34), (-0.86, 0.18), 0.05);
        // The bumper, a headlamp, the stump of the exhaust, and a jerrycan fallen off its bracket.
        s.Bar((1.66, 0.36), (1.92, 0.38), 0.06);
        s.Disc((1.7, 0.86), 0.06);
        s.Stroke([(0.88, 1.06), (0.9, 1.36), (0.96, 1.4)], 0.04, 0.03);
        s.At((0.55, 0.02), () => s.Worn([(-0.1, 0), (0.1, 0), (0.1, 0.2), (0.05, 0.24), (-0.1, 0.24)], 0.004, 0.04), -12);
        s.Rubble((-2.0, -0.02), 0.6, 0.18);
    }

    private static void Table(Sketch s)
    {
        s.Settle();
        s.Density = 200;
        s.Plank((-0.65, 0.55), (0.65, 0.55), 0.08);
        s.Solid();
        // Turned legs, one of them splintered short and propped on a brick.
        foreach (var (x, foot) in new[] { (-0.54, -0.05), (0.52, 0.06) })
            s.Stroke(Lines.Divided([(x, 0.52), (x + 0.01, foot)], 0.03), 0.065, 0.045, 0.07, 0.04, 0.035);
        s.Worn([(0.44, -0.05), (0.62, -0.05), (0.61, 0.06), (0.45, 0.065)], 0.006, 0.04);
        s.Polygon((0.5, 0.09), (0.53, 0.05), (0.56, 0.1));
        // The rail under the top, and the cloth over it, hanging in folds at the near end and torn along its hem.
        s.Worn([(-0.5, 0.5), (0.48, 0.5), (0.48, 0.45), (-0.5, 0.45)], 0.004, 0.05);
        s.Polygon([(-0.66, 0.59), (-0.05, 0.6), .. Lines.Smooth([(-0.05, 0.55), (-0.07, 0.49), (-0.15, 0.46), (-0.21, 0.49), (-0.3, 0.42),
            (-0.38, 0.45), (-0.47, 0.33), (-0.55, 0.37), (-0.63, 0.25), (-0.69, 0.29), (-0.71, 0.42)]), (-0.7, 0.58)]);
        s.Stroke([(-0.63, 0.26), (-0.64, 0.2)], 0.016, 0.008);
        s.Score(() =>
        {
            s.Stroke([(-0.52, 0.55), (-0.56, 0.4)], 0.012);
            s.Stroke([(-0.34, 0.55), (-0.38, 0.42)], 0.01);
            s.Stroke([(-0.18, 0.55), (-0.2, 0.46)], 0.01);
        }, 0.35);
        // The teapot knocked over on its side when the ceiling came down, its lid rolled off and its spout snapped.
        s.At((-0.24, 0.6), () =>
        {
            s.Blob((-0.12, 0.0), (-0.15, 0.05), (-0.12, 0.1), (-0.02, 0.12), (0.09, 0.1), (0.12, 0.04), (0.07, -0.005));
            s.Stroke([(0.1, 0.06), (0.16, 0.085), (0.185, 0.075)], 0.032, 0.018);
            s.Cut(() => s.Polygon((-0.06, 0.11), (-0.035, 0.06), (-0.05, 0.03), (-0.02, 0.0), (-0.03, 0.05), (-0.015, 0.09)));
            s.At((-0.2, 0.0), () => s.Blob((-0.035, 0), (-0.03, 0.02), (0.03, 0.022), (0.035, 0.003)), 24);
        }, -6);
        // A cup on its side by the pot.
        s.At((-0.47, 0.59), () =>
        {
            s.Polygon((-0.04, 0.012), (-0.04, 0.05), (0.04, 0.066), (0.045, 0));
            s.Ring((-0.005, 0.06), 0.02, 0.01);
        });
        // The far end took the ceiling: a drift of plaster and lath, and the wireless thrown onto its back in it, its
        // case split down one corner, the speaker's cloth torn out and its aerial snapped short.
        s.Rubble((0.32, 0.585), 0.5, 0.14);
        s.At((0.3, 0.64), () =>
        {
            s.Worn([(-0.16, 0), (0.14, -0.01), (0.17, 0.12), (0.12, 0.2), (0.04, 0.17), (0.0, 0.21), (-0.12, 0.2), (-0.17, 0.1)], 0.012, 0.05);
            s.Cut(() =>
            {
                s.Polygon((-0.1, 0.05), (-0.12, 0.12), (-0.07, 0.16), (-0.02, 0.13), (-0.04, 0.09), (-0.02, 0.05));
                s.Polygon((0.06, 0.11), (0.1, 0.16), (0.12, 0.11), (0.09, 0.06));
            });
            s.Stroke([(0.12, 0.18), (0.2, 0.27), (0.24, 0.26)], 0.012, 0.008);
        }, 28);
        foreach (var (x, lean) in new[] { (0.06, 118.0), (0.5, 64.0), (0.36, 140.0) })
            s.Bar((x, 0.6), new Point(x, 0.6).Step(lean, s.Between(0.16, 0.24)), 0.022);
        // Crumbs of plaster fallen from the ceiling on the bare end of the top.
        for (var crumb = 0; crumb < 4; crumb++)
            s.Disc((0.52 + s.Jitter(0.08), 0.6), s.Between(0.008, 0.016));
    }

    private static void Crates(Sketch s)
    {
        s.Settle();
        s.Density = 150;
        // The pallet, its deck boards over three blocks with the floor showing between them.
        foreach (var x in new[] { -0.5, -0.02, 0.46 })
            s.Worn([(x, -0.02), (x, 0.06), (x + 0.1, 0.06), (x + 0.1, -0.02)], 0.004, 0.04);
        s.Plank((-0.58, 0.075), (0.6, 0.07), 0.035);
        Crate(s, (-0.27, 0.09), s.Between(0.48, 0.52), 0.4, 0, burst: false);
        Crate(s, (0.27, 0.09), s.Between(0.5, 0.54), 0.42, s.Jitter(1.5), burst: true);
        var top = s.Between(0.38, 0.42);
        Crate(s, (s.Jitter(0.08), 0.51), top, top * 0.9, s.Jitter(6), burst: false);
        // A sack slumped over the top crate's corner.
        s.Blob((-0.2, 0.5 + top * 0.9), (-0.24, 0.6 + top * 0.9), (-0.1, 0.72 + top * 0.9), (0.04, 0.66 + top * 0.9), (0.02, 0.5 + top * 0.9));
        s.Solid();
        // The top crate's corner stove in and a board of it sprung up, and the lower one's corner split away.
        s.Cut(() =>
        {
            s.Polygon((0.06, 0.52 + top * 0.9), (0.3, 0.52 + top * 0.9), (0.3, 0.4 + top * 0.9), (0.2, 0.42 + top * 0.9), (0.12, 0.48 + top * 0.9));
            s.Polygon((-0.56, 0.52), (-0.42, 0.52), (-0.47, 0.43), (-0.56, 0.4));
        });
        s.Plank((0.08, 0.46 + top * 0.9), (0.3, 0.64 + top * 0.9), 0.028);
        // A board leant up against the stack, and the band sprung off the burst crate, curling away.
        s.Plank((-0.72, -0.02), (-0.5, 0.62), 0.05);
        s.Stroke(Lines.Bent((0.53, 0.4), 60, 0.28, -120), 0.014);
        s.Stroke(Lines.Bent((0.02, 0.43), 110, 0.16, 90), 0.012);
        for (var straw = 0; straw < 5; straw++)
            s.Blade((0.3 + s.Jitter(0.1), 0.45), 90 + s.Jitter(55), s.Between(0.05, 0.12), 0.012, s.Jitter(60));
    }

    /// <summary>
    /// A crate of boards laid edgewise with wide chinks between them, their ends running past the corner battens, an
    /// iron band round each end, and a brace across. A burst one has its top boards stove in and splayed.
    /// </summary>
    private static void Crate(Sketch s, Point foot, double width, double height, double turn, bool burst) => s.At(foot, () =>
    {
        var half = width / 2;
        var rows = height > 0.39 ? 4 : 3;
        var board = height / rows;
        s.Worn([(-half, 0), (-half, height), (half, height), (half, 0)], 0.004, 0.05);
        // Board ends stand a little proud of the corners, each its own length.
        for (var row = 0; row < rows; row++)
        {
            var y = board * (row + 0.5);
            s.Plank((-half - s.Between(0, 0.03), y), (half + s.Between(0, 0.035), y + s.Jitter(0.006)), board * 0.8);
        }
        s.Cut(() =>
        {
            for (var row = 1; row < rows; row++)
            {
                var y = board * row;
                if (burst && row == rows - 1)
                    continue;
                s.Polygon((-half + 0.07, y - 0.013), (half - 0.07, y - 0.011 + s.Jitter(0.004)), (half - 0.07, y + 0.014), (-half + 0.07, y + 0.012));
            }
            // A knot fallen out of a board.
            s.Polygon([.. Lines.Arc((s.Jitter(half * 0.5), board * s.Between(0.4, 0.6)), 0.018, 0.014).Select(point => s.Near(point, 0.004))]);
            if (burst)
                s.Polygon([(-half + 0.07, height - board * 1.6), .. s.TornEdge((-half + 0.07, height + 0.02), (half * 0.4, height + 0.02), 0.03),
                    (half * 0.25, height - board * 1.2), (-half * 0.2, height - board * 1.8)]);
        });
        // The corner battens and the iron bands round them, the bands' clips standing off the edge.
        s.Twice(() =>
        {
            s.Plank((half - 0.035, -0.015), (half - 0.035, height + 0.02), 0.06);
            s.Bar((half - 0.1, -0.012), (half - 0.1, height + 0.012), 0.018);
            s.Box(half - 0.115, height - 0.005, 0.03, 0.028);
        });
        s.Plank((-half + 0.06, 0.05), (half - 0.08, height - 0.06), 0.045);
        if (burst)
        {
            // The stove-in boards, snapped and splayed up out of the top.
            s.Plank((-half * 0.6, height - board * 0.6), (-half * 0.9, height + 0.12), 0.04);
            s.Plank((half * 0.1, height - board * 0.5), (half * 0.45, height + 0.09), 0.035);
        }
        else
            s.Plank((-half - 0.02, height - 0.015), (half + 0.02, height - 0.02), 0.035);
    }, turn);

    private static void Shoring(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 110;
        var high = s.Between(2.15, 2.35);
        switch (kind)
        {
            case 0:
                foreach (var x in new[] { -0.7, 0.65 })
                {
                    s.Worn([(x - 0.08, 0.08), (x - 0.07, high - 0.12), (x + 0.07, high - 0.12), (x + 0.08, 0.08)], 0.008, 0.06);
                    // Folding wedges driven in at the foot, and a cleat nailed on to hold them.
                    s.Polygon((x - 0.16, 0.0), (x + 0.16, 0.0), (x + 0.16, 0.05), (x - 0.16, 0.1));
                    s.Polygon((x - 0.16, 0.1), (x + 0.16, 0.05), (x + 0.16, 0.1));
                    s.Box(x + 0.06, 0.12, 0.04, 0.22);
                }
                s.Worn([(-1.05, high - 0.14), (-1.05, high + 0.02), (1.0, high + 0.05), (1.0, high - 0.12)], 0.01, 0.07);
                s.Box(-1.2, -0.06, 2.35, 0.07);
                s.Plank((-0.65, 0.3), (0.6, high * 0.72), 0.06);
                s.Plank((-0.62, high * 0.6), (-0.25, high - 0.13), 0.05);
                s.Plank((0.6, high * 0.6), (0.25, high - 0.12), 0.05);
                // The cracked joists it holds up, and a chalked warning board nailed to a prop.
                s.Stroke([(-0.4, high + 0.04), (-0.2, high + 0.22)], 0.05, 0.03);
                s.At((0.65, high * 0.5), () => s.Worn([(-0.14, -0.09), (-0.14, 0.09), (0.14, 0.1), (0.14, -0.08)], 0.008, 0.04), 6);
                break;
            case 1:
                // A raker from its sole plate to the wall plate, a second under it, and the iron dogs that bind them.
                s.Worn([(-0.9, high), (-0.95, 0.0), (-0.78, 0.0), (-0.76, high)], 0.008, 0.08);
                s.Plank((0.95, 0.04), (-0.8, high * 0.86), 0.13);
                s.Plank((0.95, 0.04), (-0.8, high * 0.48), 0.1);
                s.Plank((0.2, 0.06), (-0.4, high * 0.52), 0.05);
                s.Polygon((0.7, -0.04), (1.35, -0.04), (1.35, 0.12), (0.8, 0.1));
                s.Polygon((1.0, 0.0), (1.2, 0.0), (1.15, 0.2));
                foreach (var share in new[] { 0.3, 0.62 })
                {
                    var at = ((Point)(0.95, 0.04)).Toward((-0.8, high * 0.86), share);
                    s.Stroke([at + (-0.05, -0.12), at + (-0.06, -0.02), at + (0.06, 0.05), at + (0.07, 0.12)], 0.02);
                }
                s.Box(-0.96, high * 0.86 - 0.08, 0.24, 0.1);
                s.Rubble((-0.3, -0.05), 0.8, 0.35);
                break;
            default:
                // Three pit props, knotted and tapering, lashed where they cross under a girder that has sagged.
                Point top = (s.Jitter(0.06), high - 0.15);
                foreach (var foot in new Point[] { (-0.75, 0.0), (0.72, 0.0), (0.15, 0.05) })
                {
                    s.Limb([foot, foot.Toward(top, 0.5) + (s.Jitter(0.02), 0), top], 0.1, 0.085, 0.07);
                    for (var knot = 0; knot < 2; knot++)
                    {
                        var at = foot.Toward(top, s.Between(0.2, 0.8));
                        s.Blade(at, (top - foot).Heading + (s.Chance(0.5) ? 50 : -50), 0.06, 0.03);
                    }
                }
                s.Stroke([top + (-0.12, -0.05), top + (0.12, 0.08), top + (-0.1, 0.1), top + (0.1, -0.06)], 0.02);
                s.Stroke(Lines.Hanging((-1.3, high + 0.04), (1.3, high + 0.1), 0.06), 0.13);
                s.Stroke(Lines.Hanging((-1.3, high - 0.06), (1.3, high), 0.06), 0.03);
                s.Sandbags((0.0, 0.0), 1.0, 2);
                s.Sandbags((-0.75, 0.0), 0.6, 1);
                break;
        }
    }

    private static void Hulk(Sketch s, int kind, bool burnt)
    {
        s.Settle();
        s.Density = 40;
        var (half, high) = kind switch { 0 => (1.0, 4.4), 1 => (1.7, 2.4), 2 => (0.95, 3.0), _ => (1.5, 3.3) };
        var deep = s.Between(0.55, 0.85);
        var storey = kind == 1 ? 1.1 : s.Between(0.58, 0.7);
        var holed = s.Chance(kind is 0 or 3 ? 0.85 : 0.55);
        var (hole, hit) = (s.Jitter(half * 0.45), high * s.Between(0.3, 0.6));
        Point crown = (s.Jitter(half * 0.4), high);
        Point left = (-half, high * s.Between(0.75, 0.95)), right = (half, high * s.Between(0.5, 0.72));
        if (kind == 1)
        {
            // A gable end, its ridge broken off and the roof's ribs still running back from it.
            (left, crown, right) = ((-half, high * 0.62), (-half * 0.15, high * 1.05), (half, high * 0.55));
        }
        s.Polygon([(-half, -1), .. Chipped(s, left, crown, 0.16), .. Chipped(s, crown, right, 0.16), (half, -1)]);
        // The side wall going back from the front, foreshortened, its top torn lower than the front's.
        var sideTop = right.Y * s.Between(0.7, 0.95);
        s.Polygon([(half - 0.02, -1), (half - 0.02, right.Y), .. Chipped(s, (half + 0.02, sideTop), (half + deep, sideTop - 0.3), 0.14),
            (half + deep, -1)]);
        s.Cut(() =>
        {
            // The corner has opened where the two walls met, up to where the fire took the top.
            s.Polygon([(half - 0.03, right.Y * 0.55), .. s.TornEdge((half - 0.03, right.Y * 0.55), (half - 0.01, right.Y + 0.1), 0.02),
                (half + 0.04, right.Y + 0.1), (half + 0.03, right.Y * 0.55)]);
            var columns = Math.Max(2, (int)(half * 2 / 0.46));
            var pitch = half * 2 / columns;
            for (var y = 0.25; y < Math.Min(left.Y, right.Y) - 0.35; y += storey)
            {
                // The floors sag where their joists burnt, so no row of windows keeps its level.
                var sag = s.Jitter(0.06);
                var blown = false;
                for (var column = 0; column < columns; column++)
                {
                    var middle = -half + pitch * (column + 0.5);
                    if (blown)
                    {
                        blown = false;
                        continue;
                    }
                    if (s.Chance(0.12))
                        continue;
                    // In the ones the fire went right through, the top floors are burnt out wall to wall.
                    if (burnt && y > Math.Min(left.Y, right.Y) * 0.55)
                    {
                        s.Worn([(middle - pitch * 0.36, y - 0.05), (middle - pitch * 0.34, y + storey * 0.72), (middle + pitch * 0.36, y + storey * 0.66),
                            (middle + pitch * 0.35, y - 0.02)], 0.04, 0.06);
                        continue;
                    }
                    if (kind == 2)
                        s.Arch((middle, y), pitch * 0.42, storey * 1.1);
                    else if (kind == 1)
                        s.Arch((middle, y), pitch * 0.5, storey * 0.6);
                    else if (column < columns - 1 && s.Chance(0.2))
                    {
                        // Two windows blown into one, the pier between them gone and the lintel over it torn away.
                        blown = true;
                        var (from, to, foot) = (middle - pitch * s.Between(0.18, 0.28), middle + pitch * s.Between(1.1, 1.3), y + sag + s.Jitter(0.05));
                        s.Polygon([(from, foot), (from, foot + storey * s.Between(0.45, 0.6)),
                            .. s.TornEdge((from + 0.04, foot + storey * s.Between(0.6, 0.8)), (to - 0.04, foot + storey * s.Between(0.5, 0.75)), 0.06),
                            (to, foot + storey * 0.45), .. s.TornEdge((to, foot + 0.05), (from + pitch * 0.3, foot - storey * 0.12), 0.05)]);
                    }
                    else
                    {
                        // Each window its own size: some lights were bricked down, others lost their lintels.
                        var (wide, tall, foot) = (pitch * s.Between(0.14, 0.28), storey * s.Between(0.36, 0.62), y + sag + s.Jitter(0.04) + column * sag * 0.3);
                        if (s.Chance(0.3))
                            s.Polygon([(middle - wide, foot), (middle - wide, foot + tall), .. s.TornEdge((middle - wide, foot + tall + 0.04),
                                (middle + wide, foot + tall + s.Between(0.06, 0.16)), 0.04), (middle + wide, foot)]);
                        else
                            s.Worn([(middle - wide, foot), (middle - wide, foot + tall), (middle + wide, foot + tall + s.Jitter(0.03)), (middle + wide, foot)], 0.015, 0.06);
                    }
                }
                // The side wall's windows, seen edge on.
                for (var x = half + 0.12; x < half + deep - 0.1 && y < sideTop - 0.4; x += 0.24)
                {
                    if (s.Chance(0.8))
                        s.Box(x, y + 0.04, 0.07, storey * 0.44);
                }
            }
            // A shell went through the front of some and took a floor or two with it, torn along the courses.
            if (!holed)
                return;
            s.Polygon([.. Chipped(s, (hole - half * 0.3, hit - storey * 0.7), (hole - half * 0.4, hit + storey * 0.4), 0.12),
                .. Chipped(s, (hole - half * 0.4, hit + storey * 0.4), (hole + half * 0.1, hit + storey * s.Between(0.8, 1.3)), 0.12),
                .. Chipped(s, (hole + half * 0.1, hit + storey * 1.1), (hole + half * 0.35, hit - storey * 0.2), 0.12),
                .. Chipped(s, (hole + half * 0.35, hit - storey * 0.2), (hole - half * 0.1, hit - storey * 0.9), 0.12)]);
        });
        // The floors hang down into the hole, and the rods of their concrete bend out of it.
        if (holed)
        {
            s.Plank((hole - half * 0.35, hit), (hole + half * 0.2, hit - s.Between(0.2, 0.45)), 0.06);
            for (var rod = 0; rod < 3; rod++)
                s.Stroke(Lines.Bent((hole + s.Jitter(half * 0.25), hit + storey * 0.6 + s.Jitter(0.1)), -90 + s.Jitter(50), s.Between(0.2, 0.4), s.Jitter(60)), 0.02);
        }
        switch (kind)
        {
            case 1:
                // The roof's ribs, bare, each shorter than the last where they fell in.
                for (var rib = 0; rib < 5; rib++)
                {
                    var share = rib / 5.0;
                    var foot = (Point)(-half + share * half * 0.9, high * 0.62 + share * 0.4);
                    if (s.Chance(0.8))
                        s.Stroke([foot, foot + (half * s.Between(0.5, 1.1), s.Between(-0.5, 0.1))], 0.05, 0.025);
                }
                break;
            case 2:
                // What is left of the tower: a stump with its belfry opening, and a cross bent over.
                s.Polygon([(-half - 0.5, -1), (-half - 0.5, high * 1.3), .. Chipped(s, (-half - 0.5, high * 1.3), (-half + 0.05, high * 1.15), 0.1),
                    (-half + 0.05, -1)]);
                s.Cut(() => s.Arch((-half - 0.22, high * 0.9), 0.22, 0.45));
                s.Stroke(Lines.Bent((-half - 0.3, high * 1.28), 80, 0.35, -50), 0.04);
                break;
            case 3:
                // Chimney stacks along the party wall, and the second house's ragged roof line.
                foreach (var x in new[] { -half * 0.95, half * 0.05 })
                {
                    s.Box(x - 0.08, left.Y * 0.95, 0.16, s.Between(0.3, 0.55));
                    s.Box(x - 0.11, left.Y * 0.95 + 0.3, 0.22, 0.05);
                }
                break;
            default:
                // A water tank left on the flats' roof, on three legs.
                s.At((-half * 0.55, left.Y - 0.1), () =>
                {
                    s.Twice(() => s.Bar((-0.16, 0), (-0.18, 0.35), 0.03));
                    s.Bar((0.16, 0), (0.18, 0.35), 0.03);
                    s.Worn([(-0.24, 0.33), (-0.22, 0.7), (0.24, 0.68), (0.24, 0.33)], 0.01, 0.06);
                }, s.Jitter(8));
                break;
        }
        s.Rubble((s.Jitter(0.4), -0.6), half * 1.6, 0.9);
    }

    private static void Front(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 80;
        switch (kind)
        {
            case 0:
                HouseFront(s);
                break;
            case 1:
                CornerShop(s);
                break;
            default:
                Stairwell(s);
                break;
        }
    }

    // Three storeys of tall windows with nothing behind them, a balcony hanging by one bracket and a shutter by one hinge.
    private static void HouseFront(Sketch s)
    {
        var (half, top) = (1.45, 4.6);
        s.Polygon([(-half, -0.5), (-half, top - 0.3), .. Chipped(s, (-half, top - 0.3), (-0.2, top), 0.16),
            .. Chipped(s, (-0.2, top), (half * 0.55, top * 0.55), 0.2), .. Chipped(s, (half * 0.55, top * 0.55), (half, top * 0.4), 0.14),
            (half, -0.5)]);
        s.Cut(() =>
        {
            s.Arch((-0.9, -0.5), 0.62, 1.6);
            s.Worn([(0.15, 0.2), (0.15, 1.1), (1.05, 1.1), (1.05, 0.2)], 0.015, 0.08);
            foreach (var y in new[] { 1.6, 2.85 })
            {
                foreach (var x in new[] { -0.95, -0.05, 0.85 })
                {
                    if (y + 1.05 >= (x < -0.2 ? top - 0.3 : top * 0.55 - (x - half * 0.55) * 0.3) - 0.2)
                        continue;
                    // No two lights alike any more: the upper floor has slumped and the lintels came down unevenly.
                    var (wide, tall, foot) = (s.Between(0.17, 0.3), s.Between(0.7, 1.0), y + s.Jitter(0.06) + (y > 2 ? x * 0.05 : 0));
                    s.Polygon([(x - wide, foot), (x - wide, foot + tall), .. s.TornEdge((x - wide, foot + tall + 0.03),
                        (x + wide, foot + tall + s.Jitter(0.1)), 0.05), (x + wide, foot - s.Between(0, 0.06))]);
                }
            }
            // The shell that brought the floors down came in through the middle window.
            s.Polygon([.. Lines.Arc((-0.05, 2.4), 0.48, 0.62).Select(point => s.Near(point, 0.08))]);
        });
        // Sills and lintels stand proud of the face; a cornice ran along the top.
        foreach (var y in new[] { 1.57, 2.82 })
            s.Box(-1.25, y - 0.05, 0.6, 0.07);
        s.Box(-half - 0.08, top - 0.55, 1.3, 0.1);
        for (var x = -half; x < -0.3; x += 0.18)
            s.Box(x, top - 0.64, 0.07, 0.1);
        // The balcony, down at one end, its railing bent.
        s.At((0.85, 2.82), () =>
        {
            s.Plank((-0.4, 0), (0.42, -0.26), 0.06);
            s.Railing((-0.38, 0.02), (0.4, -0.24), 0.32, 0.09, 0.016);
            s.Stroke([(-0.38, -0.02), (-0.18, -0.24)], 0.025);
        }, 0);
        // A shutter hanging by its top hinge, and the drainpipe sprung off the wall.
        s.At((-1.2, 2.82 + 0.95), () => s.Worn([(0, 0), (-0.08, -0.82), (-0.32, -0.78), (-0.24, 0.02)], 0.008, 0.05), -14);
        s.Stroke([(half - 0.05, -0.5), (half - 0.05, 1.3), (half + 0.1, 1.6), (half + 0.3, 1.7)], 0.05);
        s.Rubble((0.3, -0.5), 2.2, 0.9);
        s.Rubble((-0.9, -0.5), 0.9, 0.5);
    }

    // A corner shop: its wide window gone to a hole under a sagging awning frame, its sign still out on its bracket, and
    // the upper corner bitten away by a shell.
    private static void CornerShop(Sketch s)
    {
        var (half, top) = (1.5, 3.7);
        s.Polygon([(-half, -0.5), (-half, top), .. Chipped(s, (-half, top), (0.1, top + 0.1), 0.12),
            .. Chipped(s, (0.1, top + 0.1), (0.6, top - 0.2), 0.12), .. Chipped(s, (0.6, top - 0.2), (half, 1.9), 0.2), (half, -0.5)]);
        s.Cut(() =>
        {
            s.Worn([(-1.2, -0.5), (-1.2, 1.15), (0.75, 1.15), (0.75, -0.5)], 0.015, 0.1);
            s.Worn([(0.95, -0.5), (0.95, 1.0), (1.3, 1.0), (1.3, -0.5)], 0.01, 0.08);
            foreach (var x in new[] { -1.0, -0.3 })
                s.Worn([(x, 1.75), (x, 2.65), (x + 0.42, 2.65), (x + 0.42, 1.75)], 0.012, 0.07);
            s.Worn([(-1.0, 2.95), (-1.0, 3.4), (-0.58, 3.4), (-0.58, 2.95)], 0.01, 0.07);
            s.Polygon([.. Lines.Arc((0.35, 2.55), 0.42, 0.5).Select(point => s.Near(point, 0.07))]);
        });
        // The mullions of the shop window, two of them left, and the fascia board over it.
        s.Bar((-0.55, -0.5), (-0.55, 1.1), 0.05);
        s.Stroke([(0.15, -0.3), (0.12, 0.7), (0.02, 1.1)], 0.045);
        s.Worn([(-1.3, 1.12), (-1.3, 1.42), (0.85, 1.4), (0.85, 1.12)], 0.01, 0.08);
        // The awning's frame, its arms bent down and a strip of canvas left on it.
        s.Stroke([(-1.25, 1.2), (-1.05, 0.72), (-0.8, 0.55)], 0.035);
        s.Stroke([(0.7, 1.2), (0.95, 0.85), (1.1, 0.45)], 0.035);
        s.Stroke(Lines.Hanging((-0.8, 0.55), (1.1, 0.45), 0.12), 0.03);
        s.Polygon([(-0.8, 0.55), (-0.35, 0.47), .. s.TornEdge((-0.35, 0.47), (-0.42, 0.12), 0.04), (-0.7, 0.2)]);
        // The sign on its wrought bracket, hanging crooked, at the corner.
        s.Stroke([(-half, 2.1), (-half - 0.55, 2.1)], 0.035);
        s.Stroke(Lines.Arc((-half - 0.05, 2.1), 0.32, 0.28, 180, 270), 0.02);
        s.At((-half - 0.45, 2.08), () => s.Worn([(-0.2, 0), (-0.22, -0.42), (0.2, -0.44), (0.2, 0)], 0.008, 0.05), 7);
        // Floor joists left sticking out where the corner went, and a gutter hanging from the last of the eaves.
        for (var y = 1.8; y < 3.3; y += 0.6)
            s.Plank((0.75 + (y - 1.8) * 0.3, y + 0.3), (1.2 + (y - 1.8) * 0.35, y + 0.1), 0.06);
        s.Stroke([(-half - 0.05, top - 0.08), (-0.4, top - 0.05), (0.1, top - 0.25), (0.3, top - 0.8)], 0.04);
        s.Rubble((1.35, -0.5), 1.5, 1.0);
    }

    // The stairwell of a block whose outer wall fell: its piers stand, and between them the flights zigzag up with
    // nothing under them, to a landing and a door that opens on the sky.
    private static void Stairwell(Sketch s)
    {
        var top = 5.0;
        s.Polygon([(-1.5, -0.5), (-1.5, top), .. Chipped(s, (-1.5, top), (-0.95, top - 0.4), 0.1), (-1.0, -0.5)]);
        s.Polygon([(0.95, -0.5), .. Chipped(s, (0.95, top * 0.7), (1.5, top * 0.78), 0.12), (1.5, -0.5)]);
        s.Cut(() =>
        {
            foreach (var y in new[] { 0.9, 2.5 })
                s.Arch((-1.25, y), 0.22, 0.6);
            s.Arch((1.22, 1.6), 0.24, 0.7);
        });
        // The flights: each a stringer with its treads, landing to landing, the top one broken off short.
        var landings = new[] { -0.5, 0.9, 2.3, 3.7 };
        for (var flight = 0; flight < 3; flight++)
        {
            var (from, to) = (landings[flight], landings[flight + 1]);
            var (start, end) = flight % 2 == 0 ? (-0.95, 0.75) : (0.9, -0.85);
            if (flight == 2)
                end = start + (end - start) * 0.6;
            var rise = flight == 2 ? (to - from) * 0.6 : to - from;
            s.Stroke([(start, from), (end, from + rise)], 0.09);
            var steps = flight == 2 ? 5 : 8;
            var tread = Math.Abs(end - start) / steps;
            for (var step = 0; step < steps; step++)
            {
                var share = (double)step / steps;
                var x = start + (end - start) * share;
                s.Box(end > start ? x : x - tread, from + rise * share, tread, 0.11);
            }
            s.Railing((start, from + 0.05), (end, from + rise + 0.05), 0.42, 0.16, 0.014);
            if (flight < 2)
                s.Box(flight % 2 == 0 ? 0.5 : -1.0, to - 0.06, 0.5, 0.08);
        }
        // A handrail torn off, hanging from the broken flight, and the door frame on the last landing.
        s.Stroke(Lines.Hanging((0.1, 3.4), (0.4, 2.7), 0.1), 0.02);
        s.Box(-1.0, 3.64, 0.5, 0.08);
        s.Stroke([(-0.98, 3.7), (-0.98, 4.5), (-0.55, 4.52), (-0.55, 3.7)], 0.05);
        s.Rubble((0, -0.5), 2.0, 0.8);
    }

    private static void CellarWall(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 70;
        // The wall's own ends are torn, so that the next room shows past it.
        s.Polygon([.. Chipped(s, (-2.3, -1), (-2.4, 4.6), 0.2), (2.4, 4.6), .. Chipped(s, (2.4, 4.6), (2.25, -1), 0.2)]);
        switch (kind)
        {
            case 0:
                CoalStore(s);
                break;
            case 1:
                Breach(s);
                break;
            case 2:
                Stair(s);
                break;
            default:
                Bunks(s);
                break;
        }
    }

    // Where people slept through the raids: low bays under flat arches, each its own span, with bunks in tiers, their
    // blankets sagging and hanging; a case and a pail on the floor, one bay broken through.
    private static void Bunks(Sketch s)
    {
        var bays = s.Count(2, 3);
        var spans = Enumerable.Range(0, bays).Select(_ => s.Between(0.8, 1.3)).ToArray();
        var pier = (4.2 - spans.Sum()) / (bays + 1);
        var broken = s.Count(0, bays - 1);
        var feet = new double[bays];
        var springs = new double[bays];
        var x = -2.1 + pier;
        for (var bay = 0; bay < bays; bay++)
        {
            feet[bay] = x;
            x += spans[bay] + pier;
        }
        s.Cut(() =>
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var (left, right, spring) = (feet[bay], feet[bay] + spans[bay], s.Between(0.9, 1.3));
                springs[bay] = spring;
                if (bay == broken)
                    s.Polygon([(left, -1.1), .. Chipped(s, (left, spring), (left + spans[bay] * 0.4, spring + 0.7), 0.14),
                        .. Chipped(s, (left + spans[bay] * 0.4, spring + 0.7), (right + 0.1, spring * 0.6), 0.14), (right + 0.1, -1.1)]);
                else
                    s.Polygon([(left, -1.1), (right, -1.1), .. Lines.Arc(((left + right) / 2, spring), spans[bay] / 2, 0.22, 0, 180)]);
            }
        });
        for (var bay = 0; bay < bays; bay++)
        {
            var (left, right) = (feet[bay] + 0.12, feet[bay] + spans[bay] - 0.12);
            if (bay == broken)
            {
                s.Rubble(((left + right) / 2, -1), spans[bay] * 0.9, 0.9);
                s.Plank((left, 1.2), (right, -0.5), 0.06);
                continue;
            }
            s.Plank((left, -1), (left + s.Jitter(0.02), 0.95), 0.05);
            s.Plank((right, -1), (right + s.Jitter(0.02), 0.95), 0.05);
            for (var tier = -0.6; tier < 0.9; tier += 0.5)
            {
                s.Stroke(Lines.Hanging((left, tier), (right, tier), 0.05), 0.05);
                if (!s.Chance(0.75))
                    continue;
                var (from, to) = (left + s.Between(0.02, 0.15), right - s.Between(0.02, 0.15));
                s.Blob((from, tier), (from + 0.04, tier + 0.1), ((from + to) / 2, tier + s.Between(0.06, 0.14)), (to, tier + 0.08), (to, tier - 0.02));
                if (s.Chance(0.5))
                    s.Polygon([(to - 0.12, tier), (to + 0.03, tier), .. s.TornEdge((to + 0.03, tier - s.Between(0.2, 0.35)), (to - 0.14, tier - 0.25), 0.03)]);
            }
        }
        // On the floor under the first bunk, a case with its strap, and a pail.
        var first = feet[broken == 0 ? 1 : 0];
        s.Worn([(first + 0.15, -1), (first + 0.15, -0.68), (first + 0.62, -0.68), (first + 0.62, -1)], 0.01, 0.05);
        s.Stroke(Lines.Arc((first + 0.38, -0.68), 0.08, 0.06, 0, 180), 0.018);
        s.Barrel((first + spans[broken == 0 ? 1 : 0] - 0.3, -1), 0.18, 0.22, 0.9);
        // The bays were lit from the area outside: what is left of their windows hangs across the arches.
        for (var bay = 0; bay < bays; bay++)
        {
            if (bay != broken)
                s.ShotCasement(feet[bay], feet[bay] + spans[bay], -0.2, springs[bay] + spans[bay] * 0.45);
        }
    }

    // The coal store: a chute down from the grating in the pavement, the heap it filled, and sacks stacked by the door.
    private static void CoalStore(Sketch s)
    {
        s.Cut(() =>
        {
            s.Worn([(-1.9, 1.9), (-1.9, 2.6), (-0.9, 2.6), (-0.9, 1.9)], 0.015, 0.08);
            s.Polygon([(-2.0, -1.1), (-2.0, 0.4), (-1.6, 1.0), (0.2, 1.0), (0.6, 0.4), (0.6, -1.1)]);
            s.Polygon([(1.15, -1.1), .. Chipped(s, (1.15, 0.5), (1.55, 0.95), 0.07), .. Chipped(s, (1.55, 0.95), (1.95, 0.55), 0.07), (1.95, -1.1)]);
        });
        for (var bar = -1.8; bar < -0.95; bar += 0.16)
            s.Bar((bar, 1.9), (bar + s.Jitter(0.04), 2.6), 0.03);
        s.Stroke([(-1.4, 1.95), (-0.6, 0.6), (-0.2, 0.2)], 0.09);
        s.Stroke([(-1.25, 1.95), (-0.45, 0.62), (-0.05, 0.24)], 0.04);
        s.Rubble((-0.5, -1), 2.2, 1.4);
        s.At((1.93, -1), () => s.Boards(-0.5, 0, 0, _ => 1.3, 0.1, 0.3), 9);
        for (var row = 0; row < 3; row++)
        {
            for (var x = 1.2 + row * 0.1; x < 1.9 - row * 0.1; x += 0.3)
                s.At((x + 0.12, -0.95 + row * 0.3), () => s.Blob((-0.15, -0.05), (-0.16, 0.12), (0, 0.17), (0.15, 0.12), (0.16, -0.05)), s.Jitter(10));
        }
        s.Pipe([(-2.4, 3.6), (0.4, 3.6), (0.6, 3.4), (2.4, 3.4)], 0.08);
    }

    // A wall the shelling brought down: a ragged hole through to the next street, a beam across it and the rods of its
    // lintel hanging.
    private static void Breach(Sketch s)
    {
        s.Cut(() => s.Polygon([(-1.6, -1.1), .. Chipped(s, (-1.6, -0.2), (-1.3, 2.2), 0.2), .. Chipped(s, (-1.3, 2.2), (0.4, 3.3), 0.2),
            .. Chipped(s, (0.4, 3.3), (1.7, 1.6), 0.2), .. Chipped(s, (1.7, 1.6), (1.8, -0.4), 0.2), (1.8, -1.1)]));
        s.Rubble((0.2, -1), 3.6, 1.6);
        s.Plank((-1.9, 2.7), (1.1, -0.4), 0.14);
        for (var rod = 0; rod < 6; rod++)
            s.Stroke(Lines.Bent((s.Between(-0.9, 1.2), s.Between(2.4, 3.1)), -90 + s.Jitter(30), s.Between(0.3, 0.7), s.Jitter(50)), 0.025);
        s.Wire((-2.4, 3.9), (2.4, 3.7), 0.5, 0.02);
    }

    // The stair up to the street, lit from above: its flight climbs the back wall through an opening to a door, and a
    // niche by it holds what was saved.
    private static void Stair(Sketch s)
    {
        s.Cut(() =>
        {
            s.Polygon([(0.0, -1.1), (0.0, 1.2), (1.2, 3.2), (2.0, 3.2), (2.0, -1.1)]);
            s.Arch((-1.3, -0.2), 0.9, 1.2);
        });
        for (var step = 0; step < 10; step++)
        {
            var x = 0.0 + step * 0.14;
            s.Box(x, -1, 2.0 - x, 0.2 + step * 0.26);
        }
        s.Stroke([(0.1, 0.5), (1.5, 3.1)], 0.03);
        for (var post = 0; post < 5; post++)
            s.Bar((0.15 + post * 0.3, 0.3 + post * 0.52), (0.15 + post * 0.3, 0.62 + post * 0.52), 0.02);
        s.Stroke([(1.25, 3.2), (1.25, 4.1), (1.85, 4.1), (1.85, 3.2)], 0.06);
        foreach (var y in new[] { 0.0, 0.4 })
            s.Bar((-1.7, y), (-0.9, y), 0.04);
        for (var jar = -1.65; jar < -1.0; jar += 0.17)
            s.Blob((jar, 0.02), (jar - 0.05, 0.18), (jar + 0.03, 0.26), (jar + 0.09, 0.18), (jar + 0.06, 0.02));
    }

    /// <summary>
    /// The line along which burnt masonry has broken: it drops course by course, but each riser is knocked slanting
    /// and each tread chipped, so far off it reads as broken stone rather than a staircase.
    /// </summary>
    internal static Point[] Chipped(Sketch s, Point from, Point to, double brick = 0.12)
    {
        var corners = Lines.Divided([from, to], brick * 1.4).Select(point => s.Near(point, brick * 0.7)).ToArray();
        (corners[0], corners[^1]) = (from, to);
        return Knocked(corners, brick);
    }

    /// <summary>
    /// Knocks the risers of a stepped line slanting and chips its treads. The chips come from the corners themselves,
    /// so whatever is drawn after the edge keeps its place.
    /// </summary>
    internal static Point[] Knocked(Point[] corners, double brick)
    {
        var (from, to) = (corners[0], corners[^1]);
        var chips = new Random((int)(Math.Round(from.X * 1000) * 7919 + Math.Round(from.Y * 1000) * 104729 + Math.Round(to.X * 1000) * 31 + corners.Length));
        double Share(double low, double high) => double.Lerp(low, high, chips.NextDouble());
        var edge = new List<Point> { from };
        foreach (var (first, second) in corners.Zip(corners.Skip(1)))
        {
            var (run, rise) = (second.X - first.X, second.Y - first.Y);
            // The tread sags or lifts a little, and a bite comes out of some of them.
            edge.Add((first.X + run * Share(0.3, 0.55), first.Y + rise * Share(-0.15, 0.2)));
            if (chips.NextDouble() < 0.3)
                edge.Add((first.X + run * Share(0.6, 0.7), first.Y + rise * 0.1 - brick * Share(0.2, 0.45)));
            // The riser leans over rather than standing plumb.
            edge.Add((first.X + run * Share(0.72, 0.9), first.Y + rise * Share(0.7, 1.0)));
            edge.Add(second);
        }
        return [.. edge];
    }
}
