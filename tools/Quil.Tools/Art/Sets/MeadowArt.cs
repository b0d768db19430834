namespace Quil.Tools.Art;

/// <summary>The meadow where Quil comes down: old stones, fallen trees, brambles, and the wreckage that fell with it.</summary>
public sealed class MeadowArt : ArtSet
{
    public MeadowArt() : base("meadow")
    {
        Add("log", Log);
        Add("log-wear", LogWear);
        // A sheet left out on the line: sagging between its pegs, its hem torn to rags and hanging lower where it is
        // heaviest, a tear through one corner, and the dusk showing thin through its middle.
        Add("washing", s =>
        {
            Point[] pegs = [(-0.78, 1.58), (-0.39, 1.535), (0, 1.51), (0.39, 1.535), (0.78, 1.58)];
            var top = new List<Point>();
            for (var peg = 0; peg < pegs.Length - 1; peg++)
            {
                top.Add(pegs[peg]);
                top.Add(((pegs[peg].X + pegs[peg + 1].X) / 2, (pegs[peg].Y + pegs[peg + 1].Y) / 2 - 0.085));
            }
            top.Add(pegs[^1]);
            var hem = new List<Point> { (0.79, 0.68) };
            for (var x = 0.74; x > -0.76; x -= s.Between(0.05, 0.11))
            {
                var sag = 0.62 - 0.08 * (1 - x * x / 0.6) + s.Jitter(0.025);
                hem.Add((x, sag + s.Between(0.02, 0.05)));
                hem.Add((x - 0.02, sag - (s.Chance(0.3) ? s.Between(0.06, 0.14) : s.Between(0, 0.03))));
            }
            hem.Add((-0.8, 0.64));
            s.Polygon([.. top, (0.8, 1.2), .. hem, (-0.79, 1.2)]);
            for (var rag = s.Count(3, 5); rag > 0; rag--)
                s.Blade((s.Between(-0.6, 0.6), 0.6), -90 + s.Jitter(12), s.Between(0.1, 0.22), 0.035, s.Jitter(25));
            s.Cut(() => s.Polygon((0.6, 0.9), (0.7, 0.78), (0.66, 0.95), (0.62, 1.06), (0.58, 0.95)));
            // Worn thin in streaks down from the line, and darker along the folds from the pegs.
            s.Score(() =>
            {
                for (var x = -0.6; x < 0.6; x += s.Between(0.12, 0.22))
                    s.Blade((x, 1.48), -90 + s.Jitter(4), s.Between(0.4, 0.75), s.Between(0.03, 0.06));
            }, 0.1);
            s.Ink("#000", 0.3);
            foreach (var peg in pegs[1..^1])
                s.Blade(peg, -90 + s.Jitter(6), s.Between(0.35, 0.55), 0.035);
            // Grimed along the hem where it dragged, and stained in blotches where it dried unevenly.
            s.Ink("#000", 0.1);
            var grime = new List<Point> { (-0.72, 0.7) };
            for (var x = -0.68; x < 0.72; x += s.Between(0.06, 0.12))
                grime.Add((x, 0.84 + 0.05 * Math.Sin(x * 7) + s.Jitter(0.025)));
            grime.Add((0.72, 0.7));
            s.Polygon([.. grime]);
            s.Ink("#000", 0.07);
            s.Blob((-0.55, 0.86), (-0.4, 1.08), (-0.12, 1.14), (0.04, 1.0), (-0.08, 0.86), (-0.3, 0.82));
            s.Blob((0.18, 1.1), (0.3, 1.34), (0.52, 1.36), (0.6, 1.16), (0.42, 1.02));
        });
        Add("stump", Stump);
        Add("standing-stone", 3, StandingStone);
        Add("dolmen", Dolmen);
        Add("dolmen-spalls", DolmenSpalls);
        Add("wall", DryWall);
        Add("gate", Gate);
        Add("signpost", Signpost);
        Add("milestone", Milestone);
        Add("hut", ShepherdsHut);
        Add("great-oak", GreatOak);
        Add("swing", Swing);
        Add("leaning-tree", LeaningTree);
        Add("root-bank", RootBank);
        Add("willow", sketch =>
        {
            sketch.Density = 130;
            sketch.Tree(default, 3.1, 0.3,
                new() { Forks = 4, Spread = 70, Rise = -0.03, Leaf = 0.08, LeavesPerTwig = 4, Weep = 1.7 });
        });
        Add("bramble", 3, sketch => Bramble(sketch, 0.55, 0.6));
        Add("tall-bramble", 2, sketch => Bramble(sketch, 0.42, 1.3));
        // Two more of the tall ones over the same root mound: one blown over to one side with its canes arching back
        // down, and one gone to a few tall stems with their tips nodding.
        Add("tall-bramble-3", sketch => Bramble(sketch, 0.42, 1.3,
            new() { Canes = 13, Lean = 22, Sway = 26, BendLow = 90, BendHigh = 200, LongHigh = 1.25, OneWay = 0.78 }));
        Add("tall-bramble-4", sketch => Bramble(sketch, 0.42, 1.3,
            new() { Canes = 9, Sway = 26, BendLow = 40, BendHigh = 110, ShortLow = 0.85, LongHigh = 1.15 }));
        Add("shard", 3, Shard);
        Add("hull", Hull);
        Add("deer-body", DeerBody);
        Add("deer-head", sketch => DeerHead(sketch, antlers: false));
        Add("stag-head", sketch => DeerHead(sketch, antlers: true));
        Add("bird-body", sketch =>
        {
            sketch.Blob((-0.05, 0), (0, 0.018), (0.045, 0.016), (0.06, 0.004), (0.02, -0.018));
            sketch.Blade((0.05, 0.008), -4, 0.03, 0.012);
            sketch.Blade((-0.035, 0), 168, 0.075, 0.016);
            sketch.Blade((-0.035, 0), 194, 0.07, 0.016);
        });
        Add("bird-wing", sketch => sketch.Leaf(default, 84, 0.15, 0.05, 48));
        Add("hawthorn", 3, Hawthorn);
        Add("hummock", 4, Hummock);
        Add("barrow", Barrow);
        Add("folly", Folly);
        Add("cairn", Cairn);
        Add("menhir", 4, Menhir);
        Add("hollow-oak", HollowOak);
        Add("snag", 2, Snag);
        Add("skeps", Skeps);
        Add("stile", Stile);
        Add("shrine", Shrine);
        Add("lone-ash", sketch =>
        {
            sketch.Density = 110;
            sketch.Tree(default, 4.4, 0.36, new() { Forks = 5, Spread = 52, Rise = 0.06, Leaf = 0.07, LeavesPerTwig = 3 });
            sketch.Tuft((-0.5, 0), 0.35);
            sketch.Tuft((0.45, 0), 0.28);
        });
        Add("fold", Fold);
        Add("well-sweep", WellSweep);
        Add("boulder-wear", BoulderWear);
    }

    /// <summary>
    /// The corner of an old sheepfold: a drystone wall coming in low from the left, its coping of stones set on edge, up
    /// to a taller corner pier, and a wattle hurdle propped against the pier where the gap was stopped. The wall's far
    /// run is tumbled, its stones lying in the grass.
    /// </summary>
    private static void Fold(Sketch sketch)
    {
        sketch.Density = 140;
        // The wall, course on course, lower where it has slumped.
        for (var y = -0.1; y < 0.62; y += 0.1)
        {
            var left = -1.5 + Math.Max(0, y - 0.2) * 1.6 + sketch.Jitter(0.05);
            for (var x = left; x < 0.42; x += sketch.Between(0.14, 0.22))
                sketch.Rock((x, y), sketch.Between(0.2, 0.3), sketch.Between(0.1, 0.14));
        }
        // Its coping, stones stood on edge and leaning all one way, some gone.
        for (var x = -0.62; x < 0.36; x += sketch.Between(0.07, 0.11))
            if (sketch.Chance(0.82))
                sketch.At((x, 0.64 + sketch.Jitter(0.015)), () => sketch.Worn([(-0.035, 0), (-0.04, 0.13), (0.04, 0.14), (0.035, 0)], 0.006), turn: -14 + sketch.Jitter(8));
        // The corner pier, bigger stones, and a flat cap stone on it.
        for (var y = -0.1; y < 0.92; y += 0.15)
            sketch.Rock((0.52 + sketch.Jitter(0.03), y), sketch.Between(0.3, 0.38), sketch.Between(0.15, 0.2));
        sketch.Worn([(0.3, 1.0), (0.33, 1.08), (0.74, 1.1), (0.78, 1.01), (0.6, 0.96)], 0.012, 0.05);
        // The hurdle: stakes and rods woven through them, leaning on the pier, a rod end sprung loose.
        sketch.At((0.72, -0.05), () =>
        {
            foreach (var x in new[] { 0.0, 0.42, 0.84, 1.24 })
                sketch.Plank((x, -0.12), (x + sketch.Jitter(0.02), 0.92 + sketch.Jitter(0.05)), 0.045);
            for (var y = 0.12; y < 0.86; y += 0.085)
                sketch.Stroke([(-0.04, y), (0.4, y + 0.02), (0.82, y - 0.01), (1.28, y + sketch.Jitter(0.02))], 0.03, 0.026);
            sketch.Stroke(Lines.Bent((1.28, 0.55), 20, 0.32, 40), 0.02, 0.006);
        }, turn: 12);
        // The tumbled run: stones lying out in the grass to the left.
        foreach (var x in new[] { -1.85, -1.62, -1.4, -1.2 })
            sketch.Rock((x + sketch.Jitter(0.05), -0.06), sketch.Between(0.16, 0.26), sketch.Between(0.07, 0.12));
        sketch.Tuft((-1.3, 0.08), 0.3);
        sketch.Tuft((0.1, 0.64), 0.16, 9);
        sketch.Tuft((0.5, 1.08), 0.12, 7);
        sketch.Thistle((-0.85, 0), 0.75);
        sketch.Fern((2.05, 0), 0.35);
    }

    /// <summary>
    /// A well sweep over a stone well head: a forked post, and across it the long sweep pole, weighted at its short end
    /// with a lashed stone, its long end dipping over the well with the bucket hung from it on a pole.
    /// </summary>
    private static void WellSweep(Sketch sketch)
    {
        sketch.Density = 140;
        // The well head, a low ring of rough stones, and its coping.
        for (var y = -0.1; y < 0.4; y += 0.11)
            for (var x = 0.55 + sketch.Jitter(0.04); x < 1.45; x += sketch.Between(0.16, 0.22))
                sketch.Rock((x, y), sketch.Between(0.2, 0.28), sketch.Between(0.1, 0.14));
        sketch.Worn([(0.5, 0.42), (0.52, 0.5), (1.48, 0.52), (1.5, 0.43)], 0.01, 0.06);
        // The post, leaning a little, forked at its head.
        sketch.Bough([(-0.55, -0.15), (-0.52, 0.8), (-0.5, 1.7)], 0.13, 0.11, 0.09);
        sketch.Bough([(-0.5, 1.65), (-0.58, 1.86), (-0.62, 1.96)], 0.06, 0.04);
        sketch.Bough([(-0.5, 1.65), (-0.42, 1.86), (-0.38, 1.95)], 0.06, 0.04);
        sketch.Plank((-0.56, 0.2), (-0.9, -0.15), 0.05);
        // The sweep, from its weighted short end down over the well.
        Point low = (-1.25, 1.4), high = (1.0, 2.55);
        var pole = new Point[] { low, low.Toward(high, 0.5) + (0, 0.03), high };
        sketch.Stroke(pole, 0.08, 0.06, 0.035);
        sketch.Worn([(-1.42, 1.2), (-1.45, 1.42), (-1.22, 1.52), (-1.05, 1.44), (-1.07, 1.24), (-1.24, 1.15)], 0.018, 0.05);
        sketch.Stroke([(-1.22, 1.52), (-1.25, 1.36)], 0.02);
        // Its bucket pole, hanging plumb from the tip, and the bucket swinging a little off it.
        sketch.Bar(high, (0.98, 0.86), 0.028);
        sketch.Stroke([(0.98, 0.86), (0.97, 0.74)], 0.012);
        sketch.Worn([(0.86, 0.74), (1.1, 0.74), (1.07, 0.54), (0.89, 0.54)], 0.008, 0.04);
        sketch.Stroke(Lines.Arc((0.98, 0.74), 0.13, 0.09, 0, 180), 0.01);
        sketch.Tuft((-0.75, 0), 0.28);
        sketch.Tuft((1.55, 0), 0.22);
        sketch.Umbel((-1.15, 0), 0.6);
    }

    // Laid over the field boulder: its rounded crown broken into facets, a spall split off its shoulder and lying against
    // it, and grass and a bramble runner grown up round its foot, so that it reads as old stone and not a lump.
    private static void BoulderWear(Sketch sketch)
    {
        sketch.Density = 150;
        sketch.Polygon((-0.45, -0.1), (-0.46, 0.18), (-0.42, 0.3), (-0.3, 0.36), (-0.35, 0.45), (-0.2, 0.56), (-0.11, 0.55),
            (-0.1, 0.7), (0.1, 0.73), (0.12, 0.62), (0.19, 0.61), (0.25, 0.7), (0.31, 0.54), (0.36, 0.4), (0.41, 0.37), (0.5, 0.33),
            (0.55, 0.28), (0.65, 0.2), (0.63, 0.12), (0.68, 0.04), (0.66, -0.1));
        // The spall, split off the right shoulder and fallen against its foot.
        sketch.At((0.78, -0.04), () => sketch.Worn([(-0.12, 0), (-0.1, 0.2), (0.02, 0.28), (0.14, 0.18), (0.16, 0)], 0.01, 0.05), turn: -18);
        sketch.Rock((-0.6, -0.04), 0.18, 0.08);
        sketch.Tuft((-0.48, 0.02), 0.4);
        sketch.Tuft((0.42, 0.02), 0.3);
        sketch.Tuft((0.93, 0.0), 0.26);
        sketch.Tuft((0.02, 0.64), 0.2, 10);
        sketch.Tuft((-0.3, 0.38), 0.16, 8);
        sketch.Tuft((0.45, 0.36), 0.12, 6);
        sketch.SeedGrass((-0.56, 0), 0.6);
        sketch.Stroke(Lines.Bent((-0.44, 0.04), 70, 0.42, -50), 0.014, 0.004);
        sketch.Fern((-0.72, 0), 0.3);
    }

    /// <summary>Three straw hives on a plank bench under a little roof of boards, the nearest hive knocked askew.</summary>
    private static void Skeps(Sketch sketch)
    {
        sketch.Density = 150;
        foreach (var x in new[] { -0.75, 0.75 })
            sketch.Plank((x, -0.15), (x + sketch.Jitter(0.03), 1.5), 0.07);
        sketch.Plank((-0.95, 0.5), (0.95, 0.47), 0.07);
        // The shelter's thatch, its eave ragged with straw ends.
        sketch.Worn([(-1.08, 1.4), (-0.4, 1.62), (0.05, 1.76), (1.1, 1.42), (1.04, 1.33), (0.05, 1.64), (-1.0, 1.33)], 0.02);
        for (var x = -1.0; x < 1.02; x += sketch.Between(0.05, 0.1))
            sketch.Blade((x, x < 0.05 ? 1.35 + (x + 1.0) * 0.28 : 1.63 - (x - 0.05) * 0.3), sketch.Between(-100, -80),
                sketch.Between(0.04, 0.11), 0.014);
        // A skep under a straw hackle, a squat one weighted with a stone, and a third knocked off the bench, lying
        // broken open in the grass.
        Skep(sketch, (-0.5, 0.55), 0.36, 0.62, -3, hackle: true);
        Skep(sketch, (0.16, 0.53), 0.66, 0.3, 6, hackle: false);
        // The squat one's lid: a split board laid over it, and the stone on the board.
        sketch.Plank((-0.2, 0.86), (0.52, 0.9), 0.05);
        sketch.Plank((0.5, 0.9), (0.6, 0.86), 0.03);
        sketch.Rock((0.2, 0.91), 0.18, 0.11);
        sketch.At((-0.32, 0.155), () =>
        {
            Skep(sketch, (0, 0), 0.32, 0.4, 0, hackle: false);
            sketch.Cut(() => sketch.Polygon((-0.07, 0.17), (-0.02, 0.21), (0.01, 0.28), (0.05, 0.25), (0.09, 0.27), (0.1, 0.19),
                (0.07, 0.13), (0.08, 0.08), (0.02, 0.11), (-0.03, 0.08)));
        }, turn: -84);
        foreach (var x in new[] { -0.4, 0.22, 0.3 })
            sketch.Blade((x, -0.02), sketch.Between(30, 150), sketch.Between(0.1, 0.18), 0.012, sketch.Jitter(0.04));
        sketch.Tuft((-0.75, 0), 0.3);
        sketch.Tuft((0.45, 0), 0.22);
        sketch.Tuft((1.3, 0), 0.2);
    }

    private static void Skep(Sketch sketch, Point foot, double width, double height, double turn, bool hackle) =>
        sketch.At(foot, () =>
        {
            sketch.Blob((-width / 2, 0), (-width * 0.5, height * 0.5), (-width * 0.2, height * 0.95), (0, height),
                (width * 0.3, height * 0.9), (width * 0.5, height * 0.45), (width / 2, 0));
            if (hackle)
            {
                sketch.Worn([(-width * 0.42, height * 0.55), (0, height * 1.2), (width * 0.44, height * 0.5)], 0.015);
                for (var x = -width * 0.42; x < width * 0.44; x += 0.04)
                    sketch.Blade((x, height * 0.55), sketch.Between(-110, -70), sketch.Between(0.04, 0.09), 0.012);
            }
            sketch.Cut(() =>
            {
                for (var band = 1; band < (hackle ? 3 : 5); band++)
                {
                    var y = height * band / 5.5 + sketch.Jitter(0.012);
                    var half = width / 2 * Math.Sqrt(1 - Math.Pow(y / height, 2)) * 0.94;
                    sketch.Wire((-half, y), (half, y + sketch.Jitter(0.01)), -0.02, 0.008);
                }
                sketch.Oval((sketch.Jitter(0.06), 0.05), 0.05, 0.035);
            });
        }, turn);

    /// <summary>
    /// An oak older than the stones, gone hollow: a squat trunk split open down its middle, leaning, and two great limbs
    /// thrown out to one side, one of them dead.
    /// </summary>
    private static void HollowOak(Sketch sketch)
    {
        sketch.Density = 80;
        sketch.Bough([(0, -0.3), (0.08, 0.6), (0.3, 1.3), (0.55, 1.8)], 1.3, 0.95, 0.8, 0.7);
        sketch.Bough([(0.3, 0.4), (0.8, 0.05), (1.35, -0.15)], 0.42, 0.26, 0.06);
        sketch.Bough([(-0.3, 0.35), (-0.75, 0.05), (-1.1, -0.15)], 0.36, 0.2, 0.05);
        sketch.Cut(() =>
            sketch.Blob((-0.04, 0.05), (-0.16, 0.5), (-0.02, 1.05), (0.12, 1.2), (0.22, 0.75), (0.2, 0.3), (0.1, 0.02)));
        var leafy = new Habit { Spread = 64, Gnarl = 26, Rise = 0.05, Leaf = 0.1, LeavesPerTwig = 4 };
        sketch.Bough([(0.4, 1.6), (-0.3, 2.0), (-1.1, 2.15), (-1.9, 2.5)], 0.42, 0.28, 0.18, 0.12);
        sketch.Branch((-1.9, 2.5), 150, 0.7, 0.12, 3, leafy);
        sketch.Branch((-1.0, 2.15), 100, 0.8, 0.12, 3, leafy);
        sketch.Branch((0.55, 1.8), 75, 1.0, 0.3, 3, leafy);
        sketch.Branch((0.6, 1.7), 12, 1.3, 0.2, 3, new() { Gnarl = 30, Rise = -0.12 });
        sketch.Tuft((0.8, 0), 0.3);
        sketch.Tuft((-0.6, 0), 0.22);
    }

    /// <summary>A tree that the ship's fall struck and snapped: a leaning stem ending in splinters, its limbs stripped.</summary>
    private static void Snag(Sketch sketch)
    {
        sketch.Settle();
        sketch.Density = 120;
        var height = sketch.Between(2.1, 2.7);
        var stem = Lines.Bent((0, -0.3), 90 + sketch.Jitter(6), height, sketch.Jitter(30));
        sketch.Bough(stem, 0.55, 0.34, 0.26, 0.2);
        sketch.Twice(() => sketch.Bough([(0.1, 0.4), (0.42, 0.05), (0.85, -0.15)], 0.26, 0.18, 0.04));
        var top = stem[^1];
        for (var splinter = -2; splinter <= 2; splinter++)
            sketch.Blade(top + (splinter * 0.04, -0.12), 90 + splinter * 12 + sketch.Jitter(6), sketch.Between(0.25, 0.7), 0.1,
                sketch.Jitter(14));
        var bare = new Habit { Forks = 2, Gnarl = 34, Rise = -0.05 };
        for (var limb = 0; limb < 3; limb++)
        {
            var (at, _) = Lines.Along(stem, sketch.Between(0.45, 0.85));
            var heading = limb % 2 == 0 ? sketch.Between(20, 50) : sketch.Between(130, 165);
            sketch.Branch(at, heading, sketch.Between(0.5, 0.9), 0.1, 2, bare);
        }
        // A limb that broke and still hangs by its bark.
        var (hinge, _) = Lines.Along(stem, 0.62);
        sketch.Bough([hinge, hinge + (0.25, -0.2), hinge + (0.32, -0.75)], 0.1, 0.07, 0.04);
        sketch.Tuft((0.3, 0), 0.26);
    }

    /// <summary>A thorn tree that has grown away from the wind, crown swept to one side.</summary>
    private static void Hawthorn(Sketch sketch)
    {
        sketch.Settle();
        sketch.Density = 90;
        var lean = sketch.Between(8, 18);
        sketch.At(default, () => sketch.Tree(default, sketch.Between(1.6, 2.4), 0.13,
            new() { Forks = 5, Spread = 80, Gnarl = 32, Rise = -0.08, Leaf = 0.065, LeavesPerTwig = 8 }), turn: -lean);
        sketch.Tuft((0.25, 0), 0.3);
    }

    /// <summary>A low rise in the turf: a molehill, a root bole, an old stone half swallowed.</summary>
    private static void Hummock(Sketch sketch)
    {
        sketch.Settle();
        var (width, height) = (sketch.Between(0.5, 1.1), sketch.Between(0.06, 0.13));
        sketch.Blob((-width / 2, -0.08), (-width * 0.3, height * 0.7), (sketch.Jitter(width * 0.1), height),
            (width * 0.3, height * 0.75), (width / 2, -0.08));
        sketch.Turf([(-width * 0.45, height * 0.2), (0, height * 0.95), (width * 0.45, height * 0.2)], 0.06);
        if (sketch.Chance(0.5))
            sketch.Rock((sketch.Jitter(width * 0.3), height * 0.5), sketch.Between(0.12, 0.22), sketch.Between(0.06, 0.1));
        else
            sketch.Stroke(Lines.Bent((sketch.Jitter(width * 0.2), height * 0.6), 90 + sketch.Jitter(70), 0.2, 80), 0.03, 0.008);
        sketch.Tuft((width * sketch.Jitter(0.4), height * 0.8), sketch.Between(0.12, 0.22), 12);
    }

    /// <summary>An old burial mound far off across the downs, with a thorn on its back and stones at its door.</summary>
    private static void Barrow(Sketch sketch)
    {
        sketch.Density = 70;
        sketch.Blob((-3.4, -0.2), (-2.4, 0.5), (-0.8, 0.95), (0.9, 0.9), (2.5, 0.45), (3.4, -0.2));
        sketch.Turf([(-2.9, 0.25), (-1.4, 0.85), (0.2, 0.95), (1.8, 0.7), (3, 0.1)], 0.09, spacing: 0.03);
        sketch.At((0.6, 0.85), () => sketch.Tree(default, 1.5, 0.1,
            new() { Forks = 5, Spread = 80, Gnarl = 30, Rise = -0.05, Leaf = 0.12, LeavesPerTwig = 8 }), turn: -18);
        foreach (var (x, height) in new[] { (-3.05, 0.8), (-2.65, 1.1), (-2.25, 0.7) })
            sketch.Worn([(x - 0.1, -0.1), (x - 0.12, height * 0.8), (x - 0.02, height), (x + 0.1, height * 0.85), (x + 0.11, -0.1)],
                0.01, 0.1);
    }

    /// <summary>A round tower on the hill, built for the view and left to fall: its crown broken, ivy up one side.</summary>
    private static void Folly(Sketch sketch)
    {
        sketch.Density = 110;
        var crown = sketch.BrokenEdge((0.55, 3.1), (-0.55, 2.55), 0.14);
        sketch.Worn([(-0.7, -0.15), (0.72, -0.15), (0.6, 1.2), .. crown, (-0.6, 1.2)], 0.012, 0.1);
        sketch.Worn([(-0.82, -0.15), (-0.8, 0.3), (0.8, 0.32), (0.84, -0.15)], 0.02, 0.12);
        sketch.Cut(() =>
        {
            sketch.Arch((0, 0.05), 0.34, 0.75);
            sketch.Arch((-0.2, 1.5), 0.16, 0.4);
            sketch.Arch((0.22, 2.2), 0.14, 0.3);
            sketch.Polygon((0.3, 2.7), (0.42, 2.85), (0.25, 2.95));
        });
        sketch.Worn([(0.62, -0.15), (0.95, -0.15), (0.7, 1.1), (0.6, 1.1)], 0.01, 0.1);
        for (var y = 0.3; y < 2.5; y += sketch.Between(0.15, 0.3))
            sketch.Foliage((-0.62 + y * 0.02, y), 0.2, 0.07, 10);
        sketch.Trailer((-0.55, 2.6), 0.8, 0.06);
        sketch.Rubble((0.95, 0), 0.7, 0.3);
        sketch.Tuft((-0.9, 0), 0.3);
        sketch.Branch((0.45, 2.9), 60, 0.3, 0.03, 2, new() { Leaf = 0.05, LeavesPerTwig = 6 });
    }

    /// <summary>
    /// One of the far ring of stones: slabs of every height, some leaning, one with its crown split off, one holed
    /// through, all of them grown about with grass.
    /// </summary>
    private static void Menhir(Sketch sketch)
    {
        sketch.Settle();
        sketch.Density = 100;
        var (height, width) = (sketch.Between(1.1, 2), sketch.Between(0.4, 0.75));
        var crown = sketch.Chance(0.4)
            ? sketch.BrokenEdge((width * 0.45, height * 0.85), (-width * 0.4, height), 0.09)
            : [(width * 0.3, height * 0.97), (sketch.Jitter(width * 0.2), height), (-width * 0.35, height * 0.9)];
        sketch.At(default, () =>
        {
            sketch.Weathered([(-width * 0.5, -0.2), (-width * 0.58, height * 0.35), (-width * 0.42, height * 0.8), .. crown.Reverse(),
                (width * 0.5, height * 0.55), (width * 0.55, -0.2)], 0.03, 0.06);
            Cracks(sketch, (0, height * 0.6), height * 0.45);
            if (height > 1.2 && sketch.Chance(0.5))
                sketch.Cut(() => sketch.Oval((sketch.Jitter(width * 0.1), height * 0.5), width * 0.17, width * 0.2));
        }, sketch.Jitter(9));
        sketch.Tuft((-width * 0.5, 0), sketch.Between(0.2, 0.32));
        sketch.Tuft((width * 0.45, 0), sketch.Between(0.15, 0.26));
        if (sketch.Chance(0.5))
            sketch.Rock((width * sketch.Between(0.8, 1.2), 0), width * 0.5, width * 0.25);
    }

    /// <summary>A heap of field stones with a marker stick, left where a way over the hill turns.</summary>
    private static void Cairn(Sketch sketch)
    {
        for (var (y, reach) = (-0.05, 0.6); reach > 0.1; (y, reach) = (y + sketch.Between(0.1, 0.15), reach * 0.7))
        {
            for (var x = -reach + sketch.Jitter(0.05); x < reach; x += sketch.Between(0.12, 0.3))
                sketch.Rock((x + 0.08, y + sketch.Jitter(0.04)), sketch.Between(0.12, 0.32), sketch.Between(0.09, 0.2));
        }
        sketch.Plank((0.03, 0.4), (0.08, 1.05), 0.04);
        sketch.Stroke(Lines.Bent((0.08, 0.98), -20, 0.22, -40), 0.02, 0.006);
        sketch.Tuft((-0.55, 0), 0.26);
        sketch.Tuft((0.6, 0), 0.2);
    }

    private static void Log(Sketch sketch)
    {
        sketch.Worn([(-1, -0.15), (-1.08, 0.12), (-0.93, 0.17), (-1.12, 0.27), (-0.98, 0.31), (-1.04, 0.42), (-0.3, 0.4),
            (0.4, 0.42), (1.02, 0.47), (1.1, 0.3), (1.08, -0.15)]);
        sketch.Solid();
        sketch.Branch((0.35, 0.36), 62, 0.26, 0.07, 2, new() { Gnarl = 24 });
        sketch.Bough([(-0.45, 0.35), (-0.52, 0.5), (-0.55, 0.58)], 0.11, 0.07);
        foreach (var x in new[] { -0.2, -0.12, 0.78 })
            sketch.Mushroom((x, 0.43), sketch.Between(0.09, 0.15));
        sketch.Turf([(-0.95, 0.41), (-0.62, 0.4)], 0.04);
        sketch.Turf([(0.55, 0.43), (1, 0.46)], 0.05);
        sketch.Fern((1.15, 0), 0.4);
    }

    // Laid over the log: its far end torn off in splinters, strips of bark peeled up along its back, and a bough
    // snapped to a stub, so that it reads as a fallen trunk and not a slab.
    private static void LogWear(Sketch sketch)
    {
        foreach (var (y, heading, length) in new[] { (0.38, 8.0, 0.32), (0.3, -6.0, 0.22), (0.2, 4.0, 0.4), (0.1, -10.0, 0.18), (0.0, 2.0, 0.27) })
            sketch.Blade((1.04, y), heading, length, 0.07);
        sketch.Stroke([(1.02, 0.44), (1.14, 0.52), (1.22, 0.5)], 0.05, 0.03, 0.01);
        foreach (var x in new[] { -0.78, -0.55, -0.05, 0.18, 0.62 })
            sketch.Blade((x, 0.39), 160 + sketch.Jitter(12), sketch.Between(0.1, 0.18), 0.035, sketch.Jitter(20));
        sketch.Stroke([(-0.25, 0.38), (-0.3, 0.52), (-0.27, 0.6)], 0.09, 0.07, 0.05);
        sketch.Blade((-0.27, 0.6), 75, 0.08, 0.04);
    }

    private static void Stump(Sketch sketch)
    {
        sketch.Worn([(-0.55, -0.15), (-0.3, 0.1), (-0.22, 0.35), (-0.22, 0.8), (-0.14, 0.66), (-0.09, 0.98), (0, 0.68),
            (0.06, 0.76), (0.12, 0.58), (0.22, 0.64), (0.23, 0.3), (0.32, 0.08), (0.6, -0.15)]);
        sketch.Solid();
        for (var y = 0.28; y < 0.55; y += 0.1)
            sketch.Blob((0.2, y + 0.03), (0.32, y + 0.025), (0.38 - y * 0.08, y), (0.2, y - 0.03));
        sketch.Tuft((-0.38, 0.02), 0.3);
    }

    private static void StandingStone(Sketch sketch)
    {
        var (height, lean) = (sketch.Between(1.1, 1.5), sketch.Jitter(0.12));
        sketch.Settle();
        sketch.Weathered(
            [(-0.24, -0.3), (-0.3, height * 0.3), (lean - 0.22, height * 0.8), (lean - 0.08, height),
                (lean + 0.13, height * 0.93), (lean + 0.25, height * 0.6), (0.22, height * 0.25), (0.28, -0.3)],
            0.022, 0.045);
        sketch.Solid();
        Cracks(sketch, (lean * 0.5, height * 0.55), height * 0.5);
        sketch.Tuft((0.28, 0), 0.3);
        sketch.Tuft((lean, height * 0.96), 0.1, 8);
    }

    /// <summary>Frost splits running down from about a point: cut out, so that the light shows through them.</summary>
    private static void Cracks(Sketch sketch, Point from, double length)
    {
        sketch.Cut(() =>
        {
            for (var crack = sketch.Count(1, 2); crack > 0; crack--)
            {
                var start = from + (sketch.Jitter(length * 0.3), sketch.Jitter(length * 0.2));
                sketch.Stroke(Lines.Bent(start, -90 + sketch.Jitter(35), length * sketch.Between(0.4, 0.8), sketch.Jitter(50), 5),
                    0.014, 0.008, 0.002);
            }
        });
    }

    // The uprights stand behind the play plane, so that the way leads between them and under the capstone.
    private static void Dolmen(Sketch sketch)
    {
        sketch.Weathered([(-1.35, 1.28), (-1.2, 1.62), (-0.5, 1.86), (0.45, 1.8), (1.2, 1.55), (1.42, 1.25), (1.1, 1.16),
            (0.9, 1.1), (-0.2, 1.16), (-0.7, 1.1), (-1.1, 1.16)], 0.03, 0.05);
        sketch.Solid();
        Cracks(sketch, (0.1, 1.45), 0.5);
        sketch.Turf([(-1.1, 1.65), (-0.5, 1.85), (0.4, 1.8)], 0.08);
        sketch.SeedGrass((-0.4, 1.85), 0.3);
        foreach (var x in new[] { -1.25, -1.1, 0.2, 1.25 })
            sketch.Trailer((x, 1.25), sketch.Between(0.2, 0.45));
    }

    // What frost has split off the capstone's ends and shoulders and left standing proud of it: a stepped break at
    // the left, a sheared corner at the right, and flat facets along its back where it was dressed.
    private static void DolmenSpalls(Sketch sketch)
    {
        sketch.Worn([(-1.1, 1.2), (-1.36, 1.22), (-1.5, 1.3), (-1.47, 1.42), (-1.56, 1.47), (-1.4, 1.58), (-1.18, 1.64),
            (-1.0, 1.7), (-0.9, 1.4)], 0.01, 0.06);
        sketch.Worn([(-0.95, 1.5), (-0.98, 1.76), (-0.72, 1.9), (-0.5, 1.88), (-0.32, 1.92), (-0.2, 1.84), (-0.4, 1.6)], 0.008, 0.06);
        sketch.Worn([(0.3, 1.6), (0.42, 1.85), (0.68, 1.82), (0.82, 1.86), (1.1, 1.7), (1.22, 1.66), (1.0, 1.4)], 0.008, 0.06);
        sketch.Worn([(1.0, 1.18), (1.3, 1.16), (1.5, 1.2), (1.58, 1.3), (1.5, 1.36), (1.52, 1.48), (1.36, 1.52), (1.2, 1.56),
            (1.0, 1.45)], 0.01, 0.06);
        sketch.Solid();
        Cracks(sketch, (-1.2, 1.4), 0.22);
        Cracks(sketch, (1.28, 1.35), 0.18);
    }

    private static void DryWall(Sketch sketch)
    {
        for (var y = -0.1; y < 0.55; y += 0.105)
        {
            var reach = 0.95 - Math.Max(0, y) * 0.8;
            for (var x = -reach + sketch.Jitter(0.06); x < reach * 0.8; x += sketch.Between(0.15, 0.21))
                sketch.Rock((x, y), sketch.Between(0.24, 0.32), sketch.Between(0.11, 0.15));
        }
        sketch.Solid();
        sketch.Thistle((0.95, 0), 0.5);
        sketch.Tuft((-0.2, 0.62), 0.14, 9);
    }

    /// <summary>
    /// A stile where the field path crosses the old hedge line: two leaning posts, a step worn hollow and a top rail, the
    /// rails of the fence running off either side, one of them down, and the stump of the hedge's last oak beside it.
    /// </summary>
    private static void Stile(Sketch sketch)
    {
        sketch.Density = 150;
        sketch.Plank((-0.34, -0.2), (-0.38, 1.12), 0.08);
        sketch.Plank((0.32, -0.2), (0.36, 1.02), 0.075);
        sketch.Plank((-0.5, 0.36), (0.52, 0.34), 0.07);
        sketch.Worn([(-0.42, 0.34), (-0.2, 0.3), (0.1, 0.31), (0.44, 0.33), (0.44, 0.39), (0.1, 0.37), (-0.2, 0.36), (-0.42, 0.4)], 0.006);
        sketch.Plank((-0.46, 0.88), (0.48, 0.82), 0.055);
        // The fence running off to the left, whole; to the right, its top rail fallen to the grass.
        sketch.Plank((-1.5, -0.2), (-1.46, 0.84), 0.06);
        sketch.Plank((-1.52, 0.72), (-0.36, 0.8), 0.045);
        sketch.Plank((-1.52, 0.32), (-0.36, 0.36), 0.045);
        sketch.Plank((1.36, -0.2), (1.42, 0.62), 0.06);
        sketch.Plank((0.34, 0.3), (1.4, 0.24), 0.045);
        sketch.Plank((0.36, 0.78), (0.78, 0.02), 0.042);
        sketch.Plank((0.9, 0.04), (1.7, 0.0), 0.04);
        sketch.Wire((-1.46, 0.56), (-0.38, 0.6), 0.06, 0.008);
        // The oak's stump, stood head high where lightning split it: two ragged halves sprung apart over the cleft, the
        // bark hanging off in strips, a dead limb still reaching out, and the roots heaving the turf.
        sketch.At((-2.5, 0), () =>
        {
            sketch.Worn([(-0.86, -0.15), (-0.6, 0.02), (-0.46, 0.16), (-0.42, 0.5), (-0.46, 0.86), (-0.56, 1.1), (-0.5, 1.2),
                (-0.44, 1.36), (-0.36, 1.24), (-0.3, 1.46), (-0.22, 1.3), (-0.14, 1.34), (-0.08, 1.02), (0.0, 0.86),
                (0.06, 0.98), (0.1, 1.18), (0.16, 1.1), (0.22, 1.24), (0.3, 1.08), (0.38, 1.12), (0.42, 0.84), (0.4, 0.5),
                (0.46, 0.16), (0.62, 0.02), (0.98, -0.15)], 0.016, 0.08);
            // Light through the cleft, and the grain scored down either half.
            sketch.Cut(() =>
            {
                sketch.Stroke([(-0.06, 1.0), (-0.02, 0.9), (0.03, 0.96)], 0.01, 0.008, 0.004);
                sketch.Stroke([(-0.3, 1.1), (-0.28, 0.8), (-0.32, 0.5)], 0.006, 0.014, 0.004);
                sketch.Stroke([(0.22, 0.96), (0.2, 0.7), (0.24, 0.42)], 0.005, 0.012, 0.004);
            });
            // The dead limb, and a strip of bark peeled off the split and hanging.
            sketch.Stroke([(0.36, 0.92), (0.62, 1.08), (0.8, 1.34), (0.86, 1.5)], 0.05, 0.02, 0.006);
            sketch.Stroke([(0.66, 1.12), (0.84, 1.16), (0.98, 1.12)], 0.014, 0.006);
            sketch.Stroke([(-0.5, 1.16), (-0.62, 1.0), (-0.64, 0.8)], 0.016, 0.008, 0.004);
            sketch.Tuft((-0.66, 0), 0.32);
            sketch.Tuft((0.62, 0), 0.26);
            sketch.Tuft((0.05, 0), 0.2);
        });
        sketch.Tuft((-0.34, 0), 0.3);
        sketch.Tuft((0.34, 0), 0.26);
        sketch.Thistle((1.0, 0), 0.5);
        sketch.Umbel((-1.0, 0), 0.6);
    }

    /// <summary>
    /// A wayside shrine where the lane leaves the meadow for the farm: a post with a little gabled roof, its shingles
    /// slipped, the box under it holding a figure with a lamp hook, a crooked cross on the gable, a rail of jars for
    /// flowers at its foot and a bench beside it that someone has set by the lane.
    /// </summary>
    private static void Shrine(Sketch sketch)
    {
        sketch.Density = 150;
        sketch.Plank((0, -0.2), (0.02, 1.6), 0.12);
        sketch.Plank((-0.26, 0.22), (0.02, 0.7), 0.05);
        sketch.Plank((0.28, 0.22), (0.02, 0.7), 0.05);
        // The box, with the figure standing in its open front.
        sketch.Worn([(-0.3, 1.5), (-0.3, 2.06), (0.32, 2.06), (0.32, 1.5)], 0.006);
        sketch.Cut(() => sketch.Worn([(-0.2, 1.58), (-0.2, 1.92), (-0.1, 1.99), (0.12, 1.99), (0.22, 1.92), (0.22, 1.58)], 0.006));
        sketch.Blob((-0.04, 1.58), (-0.06, 1.72), (-0.03, 1.82), (0.0, 1.9), (0.04, 1.82), (0.07, 1.72), (0.05, 1.58));
        sketch.Disc((0.0, 1.92), 0.035);
        sketch.Plank((-0.34, 1.5), (0.36, 1.49), 0.05);
        // The roof, its ridge sagged and its shingles gone in a bite from one side.
        sketch.Worn([(-0.5, 1.98), (-0.44, 2.03), (0.0, 2.38), (0.46, 2.04), (0.52, 1.98), (0.3, 2.0), (0.24, 2.08), (0.14, 2.02),
            (-0.1, 2.03)], 0.008, 0.06);
        sketch.Plank((0.0, 2.34), (0.01, 2.62), 0.03);
        sketch.Plank((-0.08, 2.52), (0.1, 2.54), 0.026);
        sketch.Stroke([(0.36, 1.98), (0.38, 1.9), (0.35, 1.84)], 0.01, 0.006);
        // Jars of flowers on a shelf at its foot, and the bench.
        sketch.Plank((-0.32, 0.72), (0.34, 0.7), 0.04);
        foreach (var x in new[] { -0.22, 0.2 })
        {
            sketch.Worn([(x - 0.04, 0.72), (x - 0.05, 0.82), (x + 0.05, 0.82), (x + 0.04, 0.72)], 0.004);
            for (var stem = 0; stem < 4; stem++)
            {
                var tip = new Point(x + sketch.Jitter(0.1), 0.98 + sketch.Jitter(0.05));
                sketch.Stroke([(x, 0.8), tip], 0.008, 0.004);
                sketch.Disc(tip, 0.022);
            }
        }
        sketch.Plank((0.62, 0.32), (1.36, 0.3), 0.05);
        sketch.Plank((0.72, -0.1), (0.7, 0.32), 0.04);
        sketch.Plank((1.26, -0.1), (1.27, 0.3), 0.04);
        sketch.Tuft((-0.1, 0), 0.3);
        sketch.Tuft((1.0, 0), 0.2);
        sketch.Umbel((-0.6, 0), 0.7);
        sketch.SeedGrass((0.4, 0), 0.5);
    }

    private static void Gate(Sketch sketch)
    {
        sketch.Plank((-0.72, -0.2), (-0.74, 0.86), 0.11);
        sketch.Plank((0.74, -0.2), (0.8, 0.78), 0.1);
        sketch.At((-0.66, 0.08), () =>
        {
            foreach (var y in new[] { 0.04, 0.17, 0.31, 0.47, 0.64 })
                sketch.Plank((-0.04, y), (1.3, y), 0.042);
            sketch.Plank((0.02, 0), (0.02, 0.74), 0.055);
            sketch.Plank((1.26, 0), (1.26, 0.69), 0.05);
            sketch.Plank((0.02, 0.04), (0.66, 0.64), 0.036);
            sketch.Plank((1.26, 0.04), (0.66, 0.64), 0.036);
        }, turn: -4);
        sketch.Chain((0.64, 0.55), (0.78, 0.6), 0.1, 0.04);
        sketch.Umbel((-0.9, 0), 0.65);
    }

    private static void Signpost(Sketch sketch)
    {
        sketch.Plank((0, -0.2), (0.06, 1.25), 0.06);
        sketch.At((0.05, 1.06), () =>
            sketch.Worn([(-0.12, -0.06), (0.42, -0.06), (0.53, 0), (0.42, 0.06), (-0.12, 0.06), (-0.08, 0)], 0.005), turn: 4);
        sketch.At((0.04, 0.86), () =>
            sketch.Worn([(0.08, -0.05), (-0.33, -0.05), (-0.42, 0), (-0.33, 0.05), (0.08, 0.05)], 0.005), turn: 24);
        sketch.Tuft(default, 0.3);
    }

    /// <summary>
    /// The lane's old milestone: a squat stone with a rounded head, heeled over in the bank, one shoulder broken off, its
    /// carved face worn and a bramble-free ivy climbing one side, the grass long about its foot.
    /// </summary>
    private static void Milestone(Sketch sketch)
    {
        sketch.Density = 200;
        sketch.At((0, -0.08), () =>
        {
            // Its head rounded, and its left shoulder broken off in a step.
            Point[] stone = [(-0.19, 0), (-0.2, 0.35), (-0.19, 0.62), (-0.14, 0.72), (-0.05, 0.77), (0.04, 0.76), (0.08, 0.7),
                (0.12, 0.69), (0.13, 0.63), (0.19, 0.6), (0.21, 0.4), (0.22, 0.18), (0.21, 0)];
            sketch.Weathered(stone, 0.012, 0.02);
            // The carved face, a round-headed panel sunk in its front with the miles cut across it.
            sketch.Score(() =>
            {
                sketch.Stroke([(-0.12, 0.38), (-0.12, 0.56), (-0.04, 0.64), (0.06, 0.63), (0.12, 0.55), (0.12, 0.38)], 0.022);
                sketch.Bar((-0.07, 0.5), (0.07, 0.505), 0.03);
            }, 0.25);
            // A crack down from the broken shoulder.
            sketch.Cut(() => sketch.Stroke([(0.1, 0.66), (0.07, 0.52), (0.1, 0.4), (0.08, 0.3)], 0.016, 0.008, 0.002));
        }, turn: -7);
        // Ivy up its shady side, and the bank grass long round its foot.
        foreach (var (foot, length) in new[] { ((-0.21, 0.0), 0.5), ((-0.16, 0.0), 0.3) })
        {
            var stem = Lines.Bent(foot, 96, length, -28, steps: 8);
            sketch.Stroke(stem, 0.012, 0.006);
            for (var share = 0.05; share < 1; share += 0.09)
                sketch.Leaf(Lines.Along(stem, share).At, sketch.Chance(0.5) ? 160 + sketch.Jitter(30) : 40 + sketch.Jitter(30),
                    sketch.Between(0.04, 0.06), 0.03);
        }
        foreach (var (x, height) in new[] { (-0.32, 0.24), (-0.12, 0.2), (0.1, 0.16), (0.28, 0.27), (0.42, 0.14) })
            sketch.Tuft((x, -0.03), height);
        sketch.SeedGrass((0.34, -0.03), 0.42);
    }

    /// <summary>
    /// A shepherd's hut on iron wheels: weatherboards with chinks of light between them, a bowed roof that overhangs its
    /// walls as a deep eave on shaped brackets, an arched window with its shutters thrown open, a stove pipe and steps.
    /// </summary>
    private static void ShepherdsHut(Sketch sketch)
    {
        sketch.Density = 160;
        // The walls, board above board, each a little proud of the one below and ragged at its ends.
        const double Foot = 0.42, Eaves = 1.5, Board = 0.1;
        for (var y = Foot; y < Eaves - 0.01; y += Board)
        {
            var (left, right) = (-0.95 + sketch.Jitter(0.012), 0.95 + sketch.Jitter(0.012));
            var top = y + Board + 0.004;
            sketch.Worn([(left, y), (left - 0.012, top), (right + 0.012, top), (right, y)], 0.003, 0.08);
        }
        // Corner posts and a sill beam hold the boards.
        sketch.Twice(() => sketch.Plank((0.93, Foot - 0.04), (0.935, Eaves + 0.02), 0.07));
        sketch.Plank((-1.02, Foot - 0.02), (1.02, Foot - 0.03), 0.08);
        // The bowed roof, out past the walls at both ends, with a lip along its eave and the rafters' ends under it.
        sketch.Polygon([(-1.16, Eaves + 0.02), .. Lines.Arc((0, Eaves), 1.16, 0.36, 0, 180), (1.16, Eaves + 0.02)]);
        sketch.Polygon((-1.2, Eaves + 0.04), (1.2, Eaves + 0.04), (1.22, Eaves - 0.03), (-1.22, Eaves - 0.03));
        for (var x = -1.08; x <= 1.1; x += 0.18)
            sketch.Box(x - 0.02, Eaves - 0.07, 0.04, 0.06);
        sketch.Twice(() =>
        {
            sketch.Stroke(Lines.Smooth([(0.93, Eaves - 0.26), (1.02, Eaves - 0.16), (1.1, Eaves - 0.05)]), 0.035, 0.03);
            sketch.Blade((1.22, Eaves), -20, 0.06, 0.03, -40);
        });
        sketch.Plank((-0.1, Eaves + 0.37), (0.14, Eaves + 0.36), 0.045);
        sketch.Cut(() =>
        {
            // Chinks between the boards where the light comes through.
            for (var y = Foot + Board; y < Eaves - 0.05; y += Board)
            {
                foreach (var start in new[] { -0.86, -0.1 })
                {
                    if (!sketch.Chance(0.85))
                        continue;
                    var from = start + sketch.Between(0, 0.4);
                    sketch.Bar((from, y - 0.008), (from + sketch.Between(0.12, 0.45), y - 0.008), 0.008);
                }
            }
            // An arched window of four lights.
            var (window, width, height) = (new Point(-0.4, 0.86), 0.36, 0.4);
            sketch.Polygon([window + (-width / 2, 0), window + (width / 2, 0),
                .. Lines.Arc(window + (0, height - width / 2), width / 2, width / 2, 0, 180)]);
            // The door at the far end, ajar.
            foreach (var x in new[] { 0.46, 0.78 })
                sketch.Bar((x, Foot + 0.06), (x, Foot + 0.86), 0.01);
            sketch.Bar((0.46, Foot + 0.86), (0.78, Foot + 0.86), 0.01);
        });
        sketch.Bar((-0.4, 0.86), (-0.4, 1.27), 0.025);
        sketch.Bar((-0.58, 1.05), (-0.22, 1.05), 0.025);
        sketch.Plank((-0.62, 0.82), (-0.18, 0.82), 0.04);
        // Its shutters, thrown back against the boards either side and hanging a little askew.
        foreach (var (x, lean) in new[] { (-0.7, -3.0), (-0.1, 4.0) })
        {
            sketch.At((x, 0.86), () =>
            {
                sketch.Worn([(-0.075, 0), (-0.075, 0.38), (0.075, 0.38), (0.075, 0)], 0.004);
                sketch.Cut(() => sketch.Bar((0, 0.05), (0, 0.33), 0.012));
            }, lean);
        }
        // The stove pipe, guyed against the wind, with a conical hat.
        sketch.Stroke([(0.55, 1.7), (0.56, 2.05), (0.58, 2.14)], 0.065, 0.06);
        sketch.Polygon((0.45, 2.14), (0.72, 2.12), (0.6, 2.26));
        sketch.Wire((0.57, 2.0), (0.95, 1.62), -0.03, 0.008);
        // The chassis: a beam, axle brackets and iron wheels, and the shafts it was drawn by resting on the grass.
        sketch.Plank((-1.0, 0.36), (1.0, 0.35), 0.06);
        foreach (var x in new[] { -0.62, 0.62 })
        {
            sketch.Polygon((x - 0.12, 0.38), (x + 0.12, 0.38), (x + 0.04, 0.25), (x - 0.04, 0.25));
            sketch.Wheel((x, 0.25), 0.29, 10);
        }
        sketch.Ladder((1.42, -0.05), (1, 0.55), 0.12, 0.03);
        sketch.Plank((-0.9, 0.4), (-1.6, 0), 0.04);
        sketch.Plank((-0.9, 0.34), (-1.55, -0.02), 0.035);
        sketch.Tuft((-0.62, -0.02), 0.14);
        sketch.Tuft((0.7, -0.02), 0.12);
    }

    private static void GreatOak(Sketch sketch)
    {
        var habit = new Habit { Spread = 62, Gnarl = 25, Rise = 0.1, Leaf = 0.1, LeavesPerTwig = 16 };
        sketch.Density = 170;
        sketch.Bough([(0, -0.3), (0.03, 0.5), (-0.08, 1.3), (0.05, 2.1)], 1.15, 0.66, 0.56, 0.66);
        sketch.Twice(() => sketch.Bough([(0.2, 0.5), (0.5, 0.1), (1.2, -0.12)], 0.3, 0.24, 0.05));
        sketch.Bough([(0.1, 1.7), (0.8, 2.15), (1.6, 2.2), (2.2, 2.4)], 0.36, 0.2, 0.13);
        sketch.Branch((2.2, 2.4), 20, 0.6, 0.13, 3, habit);
        sketch.Branch((1.2, 2.2), 70, 0.6, 0.1, 3, habit);
        foreach (var heading in new[] { 68, 104, 150 })
            sketch.Branch((0, 2), heading, 1.05, 0.34, 4, habit);
    }

    private static void Swing(Sketch sketch)
    {
        sketch.Twice(() =>
        {
            sketch.Bar((0.17, 0), (0.16, -1.72), 0.013);
            sketch.Disc((0.16, -1.76), 0.017);
        });
        sketch.Plank((-0.23, -1.72), (0.23, -1.725), 0.035);
    }

    /// <summary>A tree that the wind threw against a bank: a roof to fly under, too long to fly over.</summary>
    private static void LeaningTree(Sketch sketch)
    {
        sketch.Bough([(-2.6, 1), (-1.2, 1.18), (0.4, 1.5), (2.2, 1.7)], 0.24, 0.4, 0.5, 0.62);
        sketch.Rock((2.35, 1.3), 0.7, 1.1);
        sketch.Solid();
        for (var heading = -95; heading < 120; heading += 24)
            sketch.Branch((2.4, 1.7), heading, 0.42, 0.1, 2, new() { Gnarl = 35, Rise = -0.1 });
        foreach (var (x, y) in new[] { (-2.2, 1.1), (-1.3, 1.25), (-0.2, 1.5) })
            sketch.Branch((x, y), sketch.Between(105, 135), 0.45, 0.1, 3, new() { Gnarl = 24 });
        sketch.Branch((-2.55, 1), 175, 0.35, 0.16, 3, new() { Gnarl = 24 });
        for (var x = -2.0; x < 2; x += sketch.Between(0.2, 0.7))
            sketch.Trailer((x, 1.24 + x * 0.11), sketch.Between(0.15, 0.45));
        // Over what blocks: the butt swells into the plate of earth its roots tore up, burls and lifted bark break the
        // trunk's line, and a limb snapped to a stub stands off its back.
        sketch.Weathered([(1.86, 1.0), (1.8, 1.62), (1.95, 2.25), (2.3, 2.55), (2.78, 2.36), (2.95, 1.75), (2.82, 1.02)], 0.09, 0.12);
        sketch.Bough([(0.9, 1.52), (1.5, 1.62), (2.1, 1.72)], 0.5, 0.72, 0.98);
        Point[] spine = [(-2.6, 1), (-1.2, 1.18), (0.4, 1.5), (2.2, 1.7)];
        double[] girth = [0.24, 0.4, 0.5, 0.62];
        for (var x = -2.3; x < 1.7; x += sketch.Between(0.18, 0.4))
        {
            var leg = x < -1.2 ? 0 : x < 0.4 ? 1 : 2;
            var share = (x - spine[leg].X) / (spine[leg + 1].X - spine[leg].X);
            var y = spine[leg].Y + (spine[leg + 1].Y - spine[leg].Y) * share;
            var half = (girth[leg] + (girth[leg + 1] - girth[leg]) * share) / 2;
            if (sketch.Chance(0.5))
                sketch.Rock((x, y + half - 0.04), sketch.Between(0.2, 0.4), sketch.Between(0.07, 0.14));
            else
                sketch.Blade((x, y - half + 0.02), sketch.Between(-120, -60), sketch.Between(0.08, 0.2), 0.07, sketch.Jitter(30));
        }
        var stub = Lines.Bent((-0.6, 1.45), 68, 0.6, -20, steps: 8);
        sketch.Stroke(stub, 0.17, 0.12, 0.08);
        var (top, along) = Lines.Along(stub, 1);
        sketch.Blade(top, along + 20, 0.12, 0.05, 10);
        sketch.Blade(top, along - 25, 0.08, 0.04);
    }

    /// <summary>
    /// The bank of earth that a fallen tree's roots tore up with them: a lumpy heap with clods breaking from its flanks,
    /// torn roots reaching out of it, and grass still growing along its crown.
    /// </summary>
    private static void RootBank(Sketch sketch)
    {
        sketch.Density = 150;
        sketch.Weathered([(-0.7, -0.12), (-0.62, 0.45), (-0.46, 0.86), (-0.18, 1.06), (0.12, 1.12), (0.4, 0.98), (0.6, 0.62),
            (0.72, 0.2), (0.76, -0.12)], 0.07, 0.08);
        for (var clod = 0; clod < 9; clod++)
        {
            var side = clod % 2 == 0 ? -1 : 1;
            var y = sketch.Between(0.05, 0.8);
            var x = side * (0.72 - y * 0.3) + sketch.Jitter(0.04);
            sketch.Rock((x, y - 0.04), sketch.Between(0.07, 0.14), sketch.Between(0.05, 0.1));
        }
        for (var root = 0; root < 16; root++)
        {
            var side = root % 2 == 0 ? -1 : 1;
            var y = sketch.Between(0.35, 1.0);
            var foot = new Point(side * (0.62 - y * 0.32), y);
            var heading = side < 0 ? sketch.Between(150, 230) : sketch.Between(-50, 30);
            var line = Lines.Bent(foot, heading, sketch.Between(0.25, 0.65), sketch.Jitter(80), steps: 8);
            sketch.Stroke(line, sketch.Between(0.035, 0.06), 0.02, 0.004);
            if (sketch.Chance(0.5))
                sketch.Stroke(Lines.Bent(line[4], heading + sketch.Jitter(50), 0.14, sketch.Jitter(60)), 0.014, 0.003);
        }
        for (var x = -0.5; x < 0.5; x += sketch.Between(0.08, 0.16))
            sketch.Tuft((x, 1.1 - x * x * 0.9 - 0.03), sketch.Between(0.08, 0.16), 12);
        sketch.Tuft((-0.74, -0.06), 0.18);
        sketch.Tuft((0.8, -0.06), 0.15);
    }

    private static void Bramble(Sketch sketch, double reach, double height) =>
        Bramble(sketch, reach, height, new BrambleHabit());

    /// <summary>How a bramble's canes grow over its root mound; the mound, and so where it hurts, stays the same.</summary>
    private sealed record BrambleHabit(int Canes = 17, double Lean = 0, double Sway = 16, double BendLow = 70,
        double BendHigh = 210, double ShortLow = 0.7, double LongHigh = 1.3, double OneWay = 0.5);

    private static void Bramble(Sketch sketch, double reach, double height, BrambleHabit habit)
    {
        sketch.Blob((-reach * 0.8, -0.1), (-reach * 0.55, height * 0.5), (0, height * 0.78), (reach * 0.55, height * 0.5),
            (reach * 0.8, -0.1));
        sketch.Solid();
        sketch.Cut(() => sketch.Box(-1, -1, 2, 3));
        sketch.Blob((-reach * 1.2, -0.16), (-reach * 0.6, height * 0.05), (0, height * 0.16), (reach * 0.6, height * 0.05),
            (reach * 1.2, -0.16));

        for (var cane = 0; cane < habit.Canes; cane++)
        {
            var side = sketch.Jitter(1);
            var line = Lines.Bent((side * reach * 0.55, -0.05), 90 - side * habit.Sway - habit.Lean,
                height * sketch.Between(habit.ShortLow, habit.LongHigh),
                (sketch.Chance(habit.OneWay) ? 1 : -1) * sketch.Between(habit.BendLow, habit.BendHigh), steps: 16);
            sketch.Stroke(line, 0.036, 0.022, 0.005);
            for (var (share, flank) = (0.1, 1); share < 0.98; (share, flank) = (share + 0.05 / height, -flank))
            {
                var (at, heading) = Lines.Along(line, share);
                sketch.Blade(at, heading + flank * 80, sketch.Between(0.045, 0.085) * (1.2 - share * 0.6), 0.022, flank * 35);
            }
        }
    }

    /// <summary>A splinter of the ship, stuck where it struck.</summary>
    private static void Shard(Sketch sketch)
    {
        sketch.Rock(default, 0.6, 0.14);
        for (var spike = -2; spike <= 2; spike++)
        {
            var (length, width) = (sketch.Between(0.36, 0.46) - Math.Abs(spike) * 0.09, sketch.Between(0.05, 0.07));
            sketch.At((spike * 0.06, 0), () => sketch.Polygon((-width, 0), (-width * 1.1, length * 0.7), (0.01, length),
                (width, length * 0.62), (width * 0.8, 0)), turn: 8 - spike * 19);
        }
        sketch.Solid();
    }

    /// <summary>
    /// What is left of the ship's shell: its keel lying in the turf, knuckled where the frames join it, and a row of
    /// ribs arching up and over from it like a carcass's, tallest amidships, some snapped and some fallen.
    /// </summary>
    private static void Hull(Sketch sketch)
    {
        sketch.Density = 160;
        sketch.Limb([(-2.3, -0.05), (-0.8, 0.16), (1.0, 0.14), (2.3, -0.1)], 0.2, 0.32, 0.22);
        // The frames as the fall left them: unevenly spaced where some slid along the keel, each of its own length,
        // lean and heft, two snapped short and one thrown over its neighbour.
        (double At, double Height, double Lean, double Heft, double Keep)[] frames =
        [
            (-1.95, 1.05, -0.1, 0.8, 0.5), (-1.42, 1.9, 0.05, 1.05, 1), (-0.98, 2.2, -0.06, 0.9, 1), (-0.4, 2.45, 0.14, 1.2, 1),
            (-0.02, 1.55, -0.25, 0.75, 0.62), (0.52, 2.3, 0.2, 1.1, 1), (1.2, 2.05, 0.02, 0.85, 1), (1.78, 1.3, 0.3, 0.95, 0.55),
        ];
        var stringer = new List<Point>();
        foreach (var (at, height, lean, heft, keep) in frames)
        {
            var share = (at + 1.95) / 3.8;
            var foot = new Point(at, 0.14 - Math.Pow(share - 0.45, 2) * 0.3);
            sketch.Rock(foot + (0, 0.06), 0.2 * heft, 0.14);
            var reach = height * (0.3 + share * 0.12 + lean);
            var whole = Lines.Divided(Lines.Smooth([foot, foot + (-0.06 + lean * 0.3, height * 0.5), foot + (reach * 0.45, height * 0.9),
                foot + (reach, height + sketch.Jitter(0.08))]), 0.08);
            var line = keep < 1 ? whole[..Math.Max(4, (int)(whole.Length * keep))] : whole;
            sketch.Stroke(line, 0.17 * heft, 0.13 * heft, 0.09 * heft, keep < 1 ? 0.07 * heft : 0.02);
            if (keep == 1)
                stringer.Add(Lines.Along(line, 0.42).At);
            if (keep < 1)
            {
                // Splintered where it snapped.
                var (end, along) = Lines.Along(line, 1);
                sketch.Blade(end, along + 25, 0.12, 0.05, 10);
                sketch.Blade(end, along - 20, 0.08, 0.035, -15);
                sketch.Blade(end, along + 4, 0.16, 0.03, 6);
            }
        }
        // A stringer still binds some of the frames, sagging between them, and hangs loose off the last.
        for (var span = 0; span < stringer.Count - 1; span++)
            sketch.Wire(stringer[span], stringer[span + 1], 0.04 + span * 0.015, 0.05);
        sketch.Stroke(Lines.Smooth([stringer[^1], stringer[^1] + (0.2, -0.25), stringer[^1] + (0.26, -0.62)]), 0.045, 0.03, 0.02);
        // Knuckled along the keel's crest where the frames meet it, like the spine of some great beast.
        for (var x = -2.05; x < 2.1; x += sketch.Between(0.17, 0.26))
        {
            var y = 0.16 - Math.Pow((x + 1.95) / 3.8 - 0.45, 2) * 0.3 - Math.Abs(x) * 0.03;
            sketch.Oval((x, y + 0.08), sketch.Between(0.06, 0.08), sketch.Between(0.05, 0.075), sketch.Jitter(20));
            sketch.Blade((x, y + 0.1), 95 + sketch.Jitter(25), sketch.Between(0.08, 0.18), 0.04, sketch.Jitter(20));
        }
        // One rib fallen out of the row, lying against the keel, and another thrown across two of its neighbours.
        sketch.Stroke(Lines.Divided(Lines.Smooth([(2.25, 0.02), (1.65, 0.3), (0.95, 0.36)]), 0.08), 0.12, 0.08, 0.03);
        sketch.Stroke(Lines.Divided(Lines.Smooth([(-1.2, 0.3), (-0.9, 0.95), (-0.35, 1.5), (0.05, 1.62)]), 0.08), 0.1, 0.08, 0.05);
    }

    private static void DeerBody(Sketch sketch)
    {
        sketch.Blob((-0.42, 0.66), (-0.34, 0.79), (-0.05, 0.76), (0.24, 0.8), (0.38, 0.68), (0.3, 0.5), (0, 0.47), (-0.3, 0.52));
        sketch.Limb([(-0.3, 0.66), (-0.3, 0.46), (-0.41, 0.3), (-0.39, 0)], 0.22, 0.09, 0.04, 0.028, 0.035);
        sketch.Limb([(-0.25, 0.64), (-0.2, 0.45), (-0.29, 0.28), (-0.23, 0)], 0.18, 0.08, 0.04, 0.028, 0.035);
        sketch.Limb([(0.25, 0.62), (0.25, 0.3), (0.24, 0)], 0.14, 0.055, 0.04, 0.026, 0.035);
        sketch.Limb([(0.26, 0.62), (0.33, 0.31), (0.36, 0)], 0.13, 0.055, 0.04, 0.026, 0.035);
        sketch.Leaf((-0.38, 0.76), 160, 0.14, 0.06, 70);
    }

    /// <summary>The neck and head, about the shoulder.</summary>
    private static void DeerHead(Sketch sketch, bool antlers)
    {
        sketch.Limb([(0, 0), (0.11, 0.17), (0.17, 0.35)], 0.22, 0.13, 0.1);
        sketch.Limb([(0.19, 0.37), (0.28, 0.345), (0.37, 0.31)], 0.12, 0.085, 0.045);
        sketch.Leaf((0.16, 0.4), 140, 0.15, 0.055, 12);
        sketch.Leaf((0.18, 0.41), 108, 0.13, 0.045);
        if (!antlers)
            return;
        foreach (var heading in new[] { 128, 92 })
        {
            var beam = Lines.Bent((0.2, 0.41), heading, 0.42, -55);
            sketch.Stroke(beam, 0.026, 0.018, 0.004);
            for (var tine = 1; tine < 5; tine++)
                sketch.Blade(beam[tine], heading - 75, 0.15 - tine * 0.012, 0.017, 40);
        }
    }
}
