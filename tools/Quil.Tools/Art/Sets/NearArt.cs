namespace Quil.Tools.Art;

/// <summary>
/// Shapes that pass close in front of the camera, out of focus: grass and stalks that rise into the bottom of the
/// picture, boughs, roots and rock that hang into its top, and the wreck of the works: girders, masonry, posts, chains and pipes. Those that rise stand on their foot; those that hang hang
/// from their pivot. They are drawn soft and coarse, since they are only ever seen blurred.
/// </summary>
public sealed class NearArt : ArtSet
{
    private const int Coarse = 60;
    private const double Soft = 0.028;

    public NearArt() : base("near")
    {
        Add("grass", 3, sketch => Near(sketch, () =>
        {
            for (var blade = 0; blade < 11; blade++)
            {
                var side = sketch.Jitter(1);
                sketch.Blade((side * 0.18, -0.05), 90 - side * 28, sketch.Between(0.35, 0.8) * (1 - 0.35 * Math.Abs(side)),
                    sketch.Between(0.035, 0.055), -side * 50 + sketch.Jitter(40));
            }
            for (var stalk = sketch.Count(1, 2); stalk > 0; stalk--)
            {
                var stem = sketch.Stem((sketch.Jitter(0.12), 0), sketch.Between(0.8, 1.1), sketch.Jitter(40), 0.022);
                for (var share = 0.78; share <= 1; share += 0.04)
                {
                    var (at, heading) = Lines.Along(stem, share);
                    sketch.Leaf(at, heading + sketch.Jitter(30), 0.07, 0.03);
                }
            }
        }));
        Add("stalk", 3, sketch => Near(sketch, () => CornStalk(sketch, sketch.Between(1.2, 1.6))));
        Add("bough", 3, sketch => Near(sketch, () => sketch.Branch(default, -58 - sketch.Between(0, 30), 0.55, 0.07, 3,
            new() { Spread = 50, Rise = -0.08, Gnarl = 24, Leaf = 0.15, LeavesPerTwig = 15 })));
        Add("pine-bough", 2, sketch => Near(sketch, () => PineBough(sketch)));
        Add("roots", 3, sketch => Near(sketch, () => Roots(sketch)));
        AddKinds("teeth", 5, (sketch, guise) => Near(sketch, () => Teeth(sketch, guise)));
        Add("rubble", 3, sketch => Near(sketch, () =>
        {
            sketch.Rubble(default, sketch.Between(0.7, 1.1), sketch.Between(0.25, 0.4));
            sketch.Rock((sketch.Jitter(0.2), 0), sketch.Between(0.35, 0.5), sketch.Between(0.25, 0.4));
        }));
        Add("chain", 2, sketch => Near(sketch, () =>
        {
            var length = sketch.Between(0.8, 1.3);
            sketch.Chain(default, (sketch.Jitter(0.05), -length), link: 0.11);
            sketch.At((0, -length), () => sketch.Limb([(0, 0.05), (0, -0.06), (0.06, -0.12), (0.1, -0.06)], 0.03));
        }));
        Add("cables", 2, sketch => Near(sketch, () =>
        {
            for (var cable = 0; cable < 3; cable++)
            {
                var (from, drop) = (new Point(sketch.Jitter(0.5), 0), sketch.Between(0.4, 1));
                sketch.Limb([from, from + (sketch.Jitter(0.1), -drop * 0.5), from + (sketch.Jitter(0.25), -drop),
                    from + (sketch.Between(0.3, 0.6), -drop * 0.7)], sketch.Between(0.04, 0.06));
            }
        }));

        // A chimney stack on the next roof over: its pots, one broken, and an aerial bent over it.
        Add("stack", 2, sketch => Near(sketch, () =>
        {
            var (half, top) = (sketch.Between(0.35, 0.5), sketch.Between(0.9, 1.3));
            sketch.Worn([(-half, -0.3), (-half, top), (half, top), (half, -0.3)], 0.015, 0.12);
            sketch.Box(-half - 0.07, top - 0.16, half * 2 + 0.14, 0.1);
            for (var x = -half + 0.14; x < half - 0.05; x += 0.22)
                sketch.Stroke([(x, top), (x, top + sketch.Between(0.16, 0.34))], 0.15, 0.1, 0.13);
            var mast = Lines.Bent((half * 0.6, top), 90 + sketch.Jitter(8), 0.45, sketch.Jitter(30));
            sketch.Stroke(mast, 0.04, 0.03);
            sketch.At(mast[^1], () => sketch.Bar((-0.35, 0), (0.35, 0.05), 0.03), sketch.Jitter(25));
        }));

        // A broken girder that leans in from the edge of the picture, with its rivets and a torn end.
        Add("girder", 2, sketch => Near(sketch, () =>
        {
            var (lean, length) = (sketch.Between(62, 80), sketch.Between(3.2, 4.2));
            var top = Point.Polar(lean, length);
            sketch.Stroke([(0, -0.4), top], 0.34);
            sketch.Stroke([(0.05, -0.4), top + (0.05, 0)], 0.5, 0.46);
            sketch.Cut(() => sketch.Stroke([(0.05, -0.3), top + (0.05, -0.1)], 0.36, 0.32));
            sketch.Stroke([(0.05, -0.4), top + (0.05, 0)], 0.12);
            sketch.Cut(() =>
            {
                foreach (var at in Lines.Divided([Point.Polar(lean, 0.3), Point.Polar(lean, length - 0.4)], 0.5))
                    sketch.At(at, () => sketch.Box(-0.1, -0.08, 0.2, 0.16), lean);
            });
            sketch.Polygon(top + (-0.2, -0.05), top + (0.16, 0.18), top + (0.2, -0.1));
            sketch.Stroke(Lines.Bent(top, lean - 40, 0.5, 60), 0.03, 0.01);
        }));

        // A mound of masonry in the near dark, with rods bent out of it.
        Add("masonry", 3, sketch => Near(sketch, () =>
        {
            sketch.Rubble((0, -0.1), sketch.Between(1.4, 2.2), sketch.Between(0.5, 0.9));
            sketch.Rock((sketch.Jitter(0.4), -0.1), sketch.Between(0.5, 0.8), sketch.Between(0.3, 0.5));
            for (var rod = sketch.Count(1, 3); rod > 0; rod--)
                sketch.Stroke(Lines.Bent((sketch.Jitter(0.5), 0.2), 90 + sketch.Jitter(45), sketch.Between(0.5, 1), sketch.Jitter(80)), 0.03, 0.015);
        }));

        // A pole that lost its wires but one, leaning over the street.
        Add("post", sketch => Near(sketch, () =>
        {
            var top = Point.Polar(84, 4.4);
            sketch.Stroke([(0, -0.4), top], 0.16, 0.11);
            sketch.At(top + (0, -0.35), () =>
            {
                sketch.Bar((-0.45, 0), (0.45, 0), 0.07);
                sketch.Disc((-0.38, 0.07), 0.04);
                sketch.Disc((0.38, 0.07), 0.04);
            }, -6);
            sketch.Wire(top + (-0.38, -0.28), top + (-2.4, -1.1), 0.3, 0.025);
            sketch.Wire(top + (0.38, -0.36), top + (1.4, -2.6), 0.1, 0.02);
        }));

        // The avenue's tram masts as the shelling left them: one bowed over at the knee, one still up with its bracket
        // arm and a lamp swinging from it.
        Add("mast-1", sketch => Near(sketch, () => Mast(sketch, bowed: true)));
        Add("mast-2", sketch => Near(sketch, () => Mast(sketch, bowed: false)));

        // A heavy chain from the rafters, with a block and its hook at the foot.
        Add("hoist-chain", 2, sketch => Near(sketch, () =>
        {
            sketch.Chain((0, 4.5), (0, 0.3), 0, 0.16);
            sketch.Box(-0.16, 0, 0.32, 0.32, 0.06);
            sketch.Stroke(Lines.Arc((0, -0.22), 0.16, 0.2, 90, 390), 0.1, 0.08, 0.02);
            var (side, foot) = (sketch.Between(0.4, 0.9), sketch.Between(1.2, 2.8));
            sketch.Chain((side, 4.5), (side, foot), 0, 0.12);
            sketch.Ring((side, foot - 0.1), 0.1, 0.05);
        }));

        // A mine's timber set close overhead, hanging from its pivot: the cap across the corner of the picture, one leg
        // down out of it, a lagging board or two over the cap and a lamp on its flex.
        Add("timber", 2, sketch => Near(sketch, () =>
        {
            var leg = sketch.Between(0.6, 1.1);
            sketch.Plank((-1.4, 0.05), (1.4, -0.12), 0.3);
            sketch.Plank((leg, -0.05), (leg + sketch.Jitter(0.3), -3.4), 0.28);
            sketch.Plank((leg - 0.05, -0.5), (leg - 0.9, -0.1), 0.12);
            for (var board = sketch.Count(1, 2); board > 0; board--)
                sketch.Plank((sketch.Between(-1.4, 0), 0.22), (sketch.Between(0.4, 1.4), 0.2 + sketch.Jitter(0.06)), 0.08);
            var flex = new Point(sketch.Between(-0.9, -0.3), -sketch.Between(0.7, 1.2));
            sketch.Wire((flex.X + 0.1, -0.08), flex, 0.02, 0.025);
            sketch.Box(flex.X - 0.05, flex.Y - 0.1, 0.1, 0.12, 0.02);
            sketch.Polygon(flex + (-0.05, -0.1), flex + (0.05, -0.1), flex + (0.16, -0.24), flex + (-0.16, -0.24));
        }));

        // The ring of a vault passing close overhead and coming down out of the corner of the picture: its bricks
        // slipped here and there, and slime and roots hanging off its underside.
        Add("arch", 2, sketch => Near(sketch, () =>
        {
            var (radius, depth) = (sketch.Between(1.3, 1.7), sketch.Between(0.3, 0.42));
            var centre = new Point(0, 0.25 - radius);
            var ring = Lines.Arc(centre, radius, radius * sketch.Between(0.8, 1), 0, 90);
            sketch.Stroke(ring, depth * 1.2, depth, depth * 0.8);
            Point Under(double share) => Lines.Along(ring, share).At.Toward(centre, depth * 0.4 / radius);
            for (var brick = sketch.Count(2, 4); brick > 0; brick--)
                sketch.At(Under(sketch.Between(0.15, 0.9)), () => sketch.Box(-0.09, -0.07, 0.18, 0.14), sketch.Jitter(40));
            for (var strand = sketch.Count(4, 7); strand > 0; strand--)
                sketch.Stroke(Lines.Bent(Under(sketch.Between(0.3, 1)), -90 + sketch.Jitter(12), sketch.Between(0.2, 0.6), sketch.Jitter(30)), 0.05, 0.015);
        }));

        // What the street leaves at the kerb close by: a cast bollard with a chain dropped off it, a run of railings that
        // a blast bent over, and a street sign thrown down beside its snapped post.
        Add("bollard", sketch => Near(sketch, () =>
        {
            var (half, height) = (sketch.Between(0.15, 0.21), sketch.Between(0.75, 1.05));
            sketch.Blob((-half, -0.3), (-half * 0.92, height * 0.7), (-half * 0.7, height), (0, height + 0.08), (half * 0.7, height),
                (half * 0.92, height * 0.7), (half, -0.3));
            sketch.Box(-half - 0.05, height * 0.56, half * 2 + 0.1, 0.08);
            var side = sketch.Chance(0.5) ? 1 : -1;
            sketch.Chain((side * half, height * 0.45), (side * sketch.Between(1.1, 1.6), -0.25), 0.25, 0.08);
        }));
        Add("railing", sketch => Near(sketch, () =>
        {
            var (height, knee) = (sketch.Between(0.9, 1.1), sketch.Between(0.9, 1.3));
            sketch.Railing((-0.5, -0.3), (knee, -0.3), height + 0.3, 0.17, 0.04);
            // Past the knee the bars were thrown over and lean away on their feet.
            var (run, lean) = (sketch.Between(1, 1.4), new Point(sketch.Between(0.5, 0.7), height * 0.7));
            foreach (var foot in Lines.Divided([(knee, -0.3), (knee + run, -0.3)], 0.17))
                sketch.Bar(foot, foot + lean + (sketch.Jitter(0.03), 0), 0.04);
            sketch.Bar(new Point(knee, -0.3) + lean, new Point(knee + run, -0.3) + lean, 0.056);
            foreach (var x in Lines.Divided([(-0.5, 0), (knee, 0)], 0.17))
                sketch.Polygon(x + (-0.05, height), x + (0, height + 0.14), x + (0.05, height));
        }));
        Add("sign", sketch => Near(sketch, () =>
        {
            var snap = sketch.Between(0.5, 0.8);
            sketch.Stroke([(0, -0.3), (sketch.Jitter(0.03), snap)], 0.1, 0.08);
            sketch.Polygon((-0.06, snap - 0.05), (0.02, snap + 0.12), (0.07, snap - 0.02));
            sketch.Rock((0.9, -0.3), 0.5, 0.22);
            sketch.At((0.3, -0.28), () =>
            {
                sketch.Box(0, 0, 1.3, 0.45, 0.05);
                sketch.Bar((1.3, 0.2), (2.1, 0.24), 0.08);
            }, sketch.Between(14, 22));
        }));

        // A pipe that rises out of the near floor and bends away overhead.
        Add("pipe", sketch => Near(sketch, () =>
        {
            sketch.Pipe([(0, -0.4), (0, 2.6), (0.5, 3.2), (2.4, 3.2)], 0.3);
            sketch.Box(-0.4, -0.4, 0.8, 0.5, 0.05);
            sketch.Wheel((0.32, 1.4), 0.22, 4, 0.2);
        }));
    }

    private static void Near(Sketch sketch, Action draw)
    {
        (sketch.Density, sketch.Blur) = (Coarse, Soft);
        sketch.Settle();
        draw();
    }

    /// <summary>A tram mast, bowed over at the knee or standing with its arm and lamp.</summary>
    private static void Mast(Sketch sketch, bool bowed)
    {
        if (bowed)
        {
            var knee = Point.Polar(88, sketch.Between(2.2, 2.8));
            var top = knee + Point.Polar(sketch.Between(20, 40), sketch.Between(1.6, 2.1));
            sketch.Stroke([(0, -0.4), knee, top], 0.16, 0.13, 0.1);
            sketch.Wire(top, top + (-2.6, sketch.Between(-1.8, -0.8)), 0.3, 0.025);
            return;
        }
        var upright = Point.Polar(sketch.Between(86, 92), 4.2);
        sketch.Stroke([(0, -0.4), upright], 0.17, 0.11);
        var arm = upright + (-sketch.Between(1, 1.5), sketch.Between(-0.3, -0.1));
        sketch.Bar(upright + (0, -0.2), arm, 0.06);
        sketch.Bar(upright + (0, -0.6), arm + (0.5, 0), 0.03);
        sketch.Chain(arm, arm + (0.1, -0.5), 0, 0.05);
        sketch.Polygon(arm + (-0.05, -0.5), arm + (0.25, -0.5), arm + (0.18, -0.72), arm + (0.02, -0.72));
        sketch.Wire(arm, arm + (-2.2, -0.6), 0.2, 0.022);
    }

    /// <summary>A stalk of corn whose long leaves arch out and droop.</summary>
    private static void CornStalk(Sketch sketch, double height)
    {
        var stem = sketch.Stem(default, height, sketch.Jitter(12), 0.04);
        for (var share = 0.12; share < 0.95; share += sketch.Between(0.1, 0.16))
        {
            var (at, _) = Lines.Along(stem, share);
            var side = sketch.Chance(0.5) ? 1 : -1;
            sketch.Blade(at, 90 - side * sketch.Between(20, 45), height * sketch.Between(0.3, 0.5), 0.06, -side * sketch.Between(90, 140));
        }
        sketch.Blade(stem[^1], 90 + sketch.Jitter(10), height * 0.12, 0.02);
    }

    /// <summary>The end of a spruce's bough, reaching in from one side and hung with needles.</summary>
    private static void PineBough(Sketch sketch)
    {
        var length = sketch.Between(1.2, 1.6);
        var bough = Lines.Bent(default, -12 + sketch.Jitter(6), length, -14, steps: 10);
        sketch.Stroke(bough, 0.05, 0.012);
        for (var share = 0.06; share < 1; share += 0.028)
        {
            var (root, heading) = Lines.Along(bough, share);
            var needles = 0.09 + 0.22 * (1 - share);
            sketch.Blade(root, heading - sketch.Between(45, 75), needles, 0.03, -12);
            sketch.Blade(root, heading + sketch.Between(35, 60), needles * 0.5, 0.022, 10);
        }
    }

    /// <summary>Roots that hang through an earthen roof.</summary>
    private static void Roots(Sketch sketch)
    {
        sketch.Blob((-0.5, 0.06), (-0.2, -0.06), (0.15, -0.08), (0.5, 0.06));
        for (var root = sketch.Count(4, 6); root > 0; root--)
        {
            var from = new Point(sketch.Jitter(0.4), -0.02);
            var line = Lines.Bent(from, -90 + sketch.Jitter(25), sketch.Between(0.3, 0.9), sketch.Jitter(60), steps: 8);
            sketch.Stroke(line, sketch.Between(0.03, 0.05), 0.006);
            var (at, heading) = Lines.Along(line, sketch.Between(0.3, 0.6));
            sketch.Stroke(Lines.Bent(at, heading + sketch.Jitter(50), 0.2, sketch.Jitter(60)), 0.016, 0.004);
        }
    }

    /// <summary>
    /// The lip of a roof in the near dark, each of its own make: a ragged fringe that lengthens to one side, a slab with
    /// one heavy fang and a root through its crack, a knob of three spears, a shelf dripping needles with a stone hung
    /// in its roots, and an edge with a bite fallen out of it.
    /// </summary>
    private static void Teeth(Sketch sketch, int kind)
    {
        var width = sketch.Between(1.2, 1.8) + (kind == 1 ? 0.5 : 0);
        var lean = kind == 0 ? sketch.Between(0.5, 0.9) : 0;
        var bite = kind == 4 ? sketch.Jitter(0.25) : double.NaN;
        List<Point> edge = [(-width / 2, 0.1)];
        for (var x = -width / 2; x < width / 2; x += sketch.Between(0.08, 0.2) * (kind == 3 ? 0.6 : 1))
        {
            var reach = (1 - Math.Abs(x / width)) * (1 + lean * x / width * 2);
            var (tip, span) = kind switch
            {
                1 => (sketch.Between(0.05, 0.18), sketch.Between(0.05, 0.09)),
                2 => (sketch.Between(0.03, 0.12), sketch.Between(0.04, 0.07)),
                3 => (sketch.Between(0.06, 0.2) + (sketch.Chance(0.2) ? sketch.Between(0.3, 0.6) : 0), sketch.Between(0.012, 0.025)),
                _ => (sketch.Between(0.1, 0.7) * reach, sketch.Between(0.03, 0.06)),
            };
            if (Math.Abs(x - bite) < 0.3)
                (tip, span) = (-0.05, 0.08);
            var lip = kind == 1 ? -0.16 - 0.05 * Math.Sin(x * 7) : -0.02;
            edge.AddRange([(x, lip), (x + span, lip - tip), (x + 2 * span, lip - 0.01)]);
        }
        edge.Add((width / 2, 0.1));
        sketch.Worn([.. edge], 0.01, 0.05);
        switch (kind)
        {
            case 1:
                // The fang, and a root come through the crack beside it.
                var fang = sketch.Jitter(width * 0.2);
                sketch.Polygon((fang - 0.12, -0.1), (fang + 0.02, -sketch.Between(0.7, 0.95)), (fang + 0.13, -0.12));
                sketch.Cut(() => sketch.Stroke([(fang + 0.3, 0.1), (fang + 0.26, -0.06), (fang + 0.33, -0.18)], 0.02, 0.006));
                sketch.Stroke(Lines.Bent((fang + 0.3, -0.16), -95, sketch.Between(0.4, 0.7), sketch.Jitter(70), steps: 8), 0.025, 0.005);
                break;
            case 2:
                // Three spears from a knob, no two alike.
                sketch.Blob((-0.3, 0), (-0.2, -0.18), (0.05, -0.24), (0.28, -0.14), (0.32, 0));
                foreach (var (x, length) in new[] { (-0.16, sketch.Between(0.3, 0.5)), (0.03, sketch.Between(0.8, 1.1)), (0.2, sketch.Between(0.45, 0.65)) })
                    sketch.Blade((x, -0.15), -90 + sketch.Jitter(6), length, sketch.Between(0.09, 0.13), sketch.Jitter(8));
                break;
            case 3:
                // A stone that came loose and hangs in the roots that held it.
                var (root, drop) = (sketch.Jitter(width * 0.25), sketch.Between(0.45, 0.7));
                sketch.Stroke(Lines.Bent((root, -0.08), -90, drop, sketch.Jitter(30), steps: 6), 0.018, 0.012);
                sketch.Stroke(Lines.Bent((root + 0.12, -0.08), -110, drop * 0.9, sketch.Jitter(30), steps: 6), 0.014, 0.01);
                sketch.Rock((root + 0.03, -drop - 0.1), 0.26, 0.2);
                break;
        }
    }
}
