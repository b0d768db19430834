namespace Quil.Tools.Art;

/// <summary>The swamp, and what has been left to sink in it.</summary>
public sealed class SwampArt : ArtSet
{
    public SwampArt() : base("swamp")
    {
        Add("reeds", 4, s =>
        {
            s.Tuft(default, 0.7, 12);
            for (var reed = 0; reed < 4; reed++)
            {
                var stem = s.Stem((s.Jitter(0.14), 0), s.Between(0.7, 1.15), s.Jitter(18), 0.013);
                s.Limb([stem[8], stem[9].Toward(stem[10], 0.4)], 0.036);
            }
        });
        // Each stands on its roots its own way: a full even fan; a few thick ones thrown out to one side, as if the
        // water had pulled at it, over a hump of silt; and tall thin stilts arching out wide, the trunk held high.
        AddKinds("tree", 3, (s, kind) =>
        {
            s.Density = 140;
            // The first a broad dead fork; the second a willow gone over, its boughs drooping and hung long with moss;
            // the third a tall narrow snag that the water drowned before it could spread.
            var habit = kind switch
            {
                0 => new Habit { Forks = 4, Spread = 72, Gnarl = 32, Rise = 0.02, Leaf = 0.05, LeavesPerTwig = 0, Weep = 0.9 },
                1 => new Habit { Forks = 5, Spread = 48, Gnarl = 38, Rise = -0.1, Leaf = 0.05, LeavesPerTwig = 0, Weep = 1.6 },
                _ => new Habit { Forks = 3, Spread = 30, Gnarl = 24, Rise = 0.16, Leaf = 0.05, LeavesPerTwig = 0, Weep = 0.4 },
            };
            s.Tree((0, 0.5), kind == 2 ? 3.4 : 2.9, kind == 2 ? 0.22 : 0.26, habit);
            switch (kind)
            {
                case 0:
                    for (var root = -3; root <= 3; root++)
                        s.Bough([(0, 0.7), (root * 0.16, 0.4), (root * 0.27 + s.Jitter(0.06), -0.2)], 0.14, 0.05);
                    break;
                case 1:
                    s.Worn([(-0.8, -0.2), (-0.6, 0.0), (-0.32, 0.08), (-0.12, 0.2), (0.16, 0.17), (0.42, 0.1), (0.66, -0.02), (0.9, -0.2)], 0.03, 0.12);
                    foreach (var reach in new[] { -0.6, -0.28, 0.3, 0.66, 1.0 })
                        s.Bough([(0, 0.72), (reach * 0.4, 0.46), (reach * 0.85, 0.12), (reach + s.Jitter(0.05), -0.12)], 0.17, 0.09, 0.05);
                    break;
                default:
                    foreach (var reach in new[] { -1.05, -0.6, -0.2, 0.3, 0.72, 1.1 })
                        s.Bough([(0, 0.76), (reach * 0.5, 0.72 + s.Jitter(0.06)), (reach * 0.9, 0.3), (reach + s.Jitter(0.08), -0.2)], 0.09, 0.05, 0.03);
                    break;
            }
        });
        // A flat-topped cypress hung with moss, standing on its knees.
        Add("cypress", 2, s =>
        {
            s.Density = 140;
            s.Tree((0, 0.1), 3.6, 0.22,
                new() { Forks = 3, Spread = 96, Gnarl = 24, Rise = -0.06, Leaf = 0.04, LeavesPerTwig = 0, Weep = 1.3 });
            for (var knee = 0; knee < 5; knee++)
            {
                var x = s.Jitter(0.9);
                s.Polygon((x - 0.05, -0.1), (x - 0.015, s.Between(0.12, 0.26)), (x + 0.02, s.Between(0.1, 0.22)), (x + 0.06, -0.1));
            }
        });
        // A willow broken by a shell: the lean stump, one bough that still weeps, and the splinters at the break.
        Add("stump", 2, s =>
        {
            s.Density = 140;
            var lean = s.Jitter(14);
            var trunk = Lines.Bent((0, -0.15), 90 + lean, s.Between(1.3, 1.7), s.Jitter(20));
            s.Bough(trunk, 0.3, 0.2, 0.18);
            var top = trunk[^1];
            for (var splinter = 0; splinter < 4; splinter++)
            {
                var x = s.Jitter(0.1);
                s.Polygon(top + (x - 0.05, -0.08), top + (x + s.Jitter(0.06), s.Between(0.06, 0.34)), top + (x + s.Between(0.01, 0.05), -0.08));
            }
            s.Branch(trunk[4], 90 + lean - 55, 0.9, 0.09, 3,
                new() { Forks = 3, Spread = 60, Gnarl = 30, Rise = -0.04, Leaf = 0.04, LeavesPerTwig = 0, Weep = 0.8 });
            for (var root = -2; root <= 2; root++)
                s.Bough([(0, 0.35), (root * 0.14, 0.15), (root * 0.3 + s.Jitter(0.06), -0.2)], 0.12, 0.04);
        });
        Add("car", Car);
        Add("truck", s =>
        {
            s.Worn([(-1.5, 0.2), (-1.5, 0.72), (-0.95, 0.8), (-0.8, 1.3), (-0.2, 1.32), (-0.18, 0.62), (1.5, 0.62), (1.5, 0.2)],
                0.008);
            s.Cog((-1.05, 0.2), 0.3, 18, 0.06);
            s.Cog((0.9, 0.2), 0.3, 18, 0.06);
            s.Solid();
            s.Cut(() => s.Polygon((-0.82, 0.86), (-0.72, 1.22), (-0.32, 1.22), (-0.32, 0.86)));
            foreach (var x in new[] { 0.0, 0.5, 1, 1.45 })
                s.Stroke(Lines.Bent((x, 0.6), 90, s.Between(0.6, 0.95), s.Jitter(40)), 0.028);
            s.Worn([(-0.05, 1.3), (0.55, 1.25), (0.45, 0.85), (0.3, 1.05), (0.15, 0.8), (0, 0.95)], 0.02);
        });
        // The same lorry as the flood left it in the fen, all in its outline: the glass of its windscreen knocked in to
        // a few teeth, rust holes through its bed, the bent mirror and exhaust, and the hoops that held its tilt.
        Add("lorry", s =>
        {
            s.Density = 150;
            s.Worn([(-1.5, 0.2), (-1.5, 0.72), (-0.95, 0.8), (-0.8, 1.3), (-0.2, 1.32), (-0.18, 0.62), (1.5, 0.62), (1.5, 0.2)],
                0.008);
            s.Cog((-1.05, 0.2), 0.3, 18, 0.06);
            s.Cog((0.9, 0.2), 0.3, 18, 0.06);
            s.Solid();
            s.Cut(() =>
            {
                s.Polygon((-0.82, 0.86), (-0.72, 1.22), (-0.32, 1.22), (-0.32, 0.86));
                for (var hole = s.Count(3, 5); hole > 0; hole--)
                    s.Oval((s.Between(0, 1.4), s.Between(0.28, 0.56)), s.Between(0.015, 0.035), s.Between(0.01, 0.025), s.Jitter(40));
            });
            // Teeth of the windscreen still in its frame.
            s.Polygon((-0.82, 0.86), (-0.62, 0.86), (-0.7, 0.94), (-0.74, 0.92), (-0.79, 1.02));
            s.Polygon((-0.32, 1.22), (-0.32, 1.02), (-0.38, 1.1), (-0.42, 1.06), (-0.48, 1.22));
            s.Polygon((-0.55, 0.86), (-0.45, 0.86), (-0.5, 0.91));
            s.Limb([(-0.74, 1.12), (-0.98, 1.1)], 0.016);
            s.Box(-1.03, 1.02, 0.06, 0.14, 0.01);
            s.Pipe([(-0.14, 0.62), (-0.14, 1.5)], 0.05);
            foreach (var hub in new Point[] { (-1.05, 0.2), (0.9, 0.2) })
                s.Stroke(Lines.Arc(hub, 0.36, 0.34, 30, 150), 0.04, 0.05, 0.04);
            s.Bar((-1.56, 0.24), (-1.44, 0.24), 0.07);
            foreach (var x in new[] { 0.0, 0.5, 1, 1.45 })
                s.Stroke(Lines.Bent((x, 0.6), 90, s.Between(0.6, 0.95), s.Jitter(40)), 0.028);
            s.Worn([(-0.05, 1.3), (0.55, 1.25), (0.45, 0.85), (0.3, 1.05), (0.15, 0.8), (0, 0.95)], 0.02);
            s.Trailer((0.6, 1.25), 0.4, 0.04);
            // The cab's door sprung off its top hinge and hanging down past the step, and a torn flap of the tilt
            // caught on the last hoop.
            s.At((-0.3, 0.84), () => s.Worn([(0, 0), (-0.04, -0.5), (-0.5, -0.46), (-0.52, -0.06), (-0.3, 0.02)], 0.008, 0.03), 28);
            s.Polygon([(1.38, 1.42), (1.52, 1.3), .. s.TornEdge((1.52, 1.3), (1.6, 0.7), 0.05), (1.5, 0.68), (1.44, 1.0)]);
        });
        // The same saloon as the flood left it, all in its outline: the glass gone to teeth, a sprung boot lid and the
        // bumper hanging by one bolt.
        Add("saloon", s =>
        {
            s.Density = 150;
            CarShell(s);
            s.Polygon((-0.42, 0.6), (-0.3, 0.6), (-0.34, 0.66), (-0.37, 0.64));
            s.Polygon((0, 0.87), (-0.12, 0.87), (-0.06, 0.8), (-0.03, 0.83), (0, 0.76));
            s.Polygon((0.52, 0.6), (0.38, 0.6), (0.42, 0.64), (0.45, 0.62), (0.47, 0.66));
            s.Limb([(-0.55, 0.58), (-0.8, 0.75), (-1, 0.8)], 0.03);
            s.Oval((-0.22, 0.66), 0.07, 0.012, 60);
            s.Limb([(-1.05, 0.24), (-1.2, 0.22)], 0.06);
            s.Limb([(1.05, 0.24), (1.16, 0.18), (1.2, 0.1)], 0.05, 0.04);
            s.At((0.95, 0.52), () => s.Worn([(0, 0), (0.3, 0.06), (0.28, 0.1), (-0.02, 0.04)], 0.004, 0.03), 24);
            s.Blade((0.8, 0.5), 75, 0.55, 0.01, -40);
            // The driver's door torn half off, hanging out below the sill by its lower hinge.
            s.At((-0.44, 0.56), () => s.Worn([(0, 0), (0.42, 0.04), (0.46, -0.28), (0.04, -0.34)], 0.006, 0.03), -34);
        });
        Add("boat", s =>
        {
            s.Polygon([(-1.35, 0.75), .. Lines.Smooth([(-1.1, 0.2), (-0.5, -0.15), (1.1, -0.1)]), (1.2, 0.45), (0, 0.42)]);
            s.Box(0.15, 0.4, 0.7, 0.65);
            s.Solid();
            // One wheelhouse window blown out to a ragged hole, the other still dark behind its glass.
            s.Cut(() => s.Polygon((0.24, 0.68), (0.23, 0.9), (0.3, 0.93), (0.36, 0.86), (0.44, 0.92), (0.47, 0.74), (0.4, 0.7), (0.34, 0.76)));
            s.Plank((0.05, 1.06), (0.95, 1.08), 0.05);
            // The roof's tarpaulin torn loose and hanging down the wheelhouse's back in a ragged sheet.
            s.Polygon([(0.78, 1.08), (0.92, 1.1), .. s.TornEdge((0.92, 1.1), (0.98, 0.62), 0.04), (0.9, 0.6), (0.84, 0.86)]);
            s.Plank((-0.45, 0.4), (-0.55, 2), 0.05);
            s.Wire((-0.55, 1.9), (-1.33, 0.75), 0.12);
            s.Wire((-0.55, 1.9), (0.9, 1.1), 0.3);
            s.Trailer((-0.9, 1.25), 0.5);
            // Above the sheer, which the hull's outline keeps: a rail on bent stanchions, one of them snapped and the
            // rail sagging from it, and a fender hung off the side on its rope.
            var sheer = Lines.Smooth([(-1.3, 0.73), (-0.8, 0.55), (-0.2, 0.44), (0.1, 0.43)]);
            List<Point> rail = [];
            foreach (var share in new[] { 0.04, 0.26, 0.5, 0.74, 0.98 })
            {
                var (foot, _) = Lines.Along(sheer, share);
                var top = foot + (s.Jitter(0.015), share == 0.5 ? 0.16 : 0.26);
                s.Bar(foot, top, 0.04);
                rail.Add(top);
            }
            s.Stroke(Lines.Smooth([rail[0], rail[1], rail[2] + (0, -0.02), rail[3], rail[4]]), 0.045);
            s.Stroke(Lines.Hanging((1.0, 0.45), (1.16, 0.46), 0.02), 0.018);
            s.Bar((1.14, 0.46), (1.15, 0.8), 0.022);
            s.Wire((-0.95, 0.62), (-0.92, 0.36), 0.02, 0.01);
            s.Blob((-0.97, 0.36), (-0.86, 0.38), (-0.86, 0.2), (-0.97, 0.2));
            // The clinker planking of the hull, each strake's lap a line of shadow, following the curve of the bilge,
            // and the rubbing strake proud along the sheer; two planks sprung and gone below the wheelhouse.
            s.Score(() =>
            {
                foreach (var (drop, from, to) in new[] { (0.1, -1.18, 1.15), (0.24, -1.02, 1.14), (0.38, -0.78, 1.13), (0.5, -0.5, 1.1) })
                    s.Stroke(Lines.Smooth([(from, 0.72 - drop * 1.25 - (from + 1.3) * 0.16), (-0.5, 0.42 - drop * 0.9 + s.Jitter(0.01)),
                        (0.4, 0.4 - drop * 0.85), (to, 0.43 - drop * 0.78)]), 0.03);
            }, 0.7);
            s.Stroke(Lines.Smooth([(-1.34, 0.72), (-0.6, 0.47), (0.2, 0.4), (1.18, 0.42)]), 0.035);
            s.Cut(() =>
            {
                s.Polygon((0.35, 0.22), (0.62, 0.2), (0.66, 0.25), (0.5, 0.28), (0.38, 0.27));
                RustHole(s, (-0.7, 0.32), 0.03);
                RustHole(s, (0.86, 0.12), 0.025);
            });
        });
        Add("drum", 2, s =>
        {
            s.At(default, () => s.Barrel(default, 0.36, 0.52), s.Jitter(20));
            s.Solid();
        });
        // The drums as the water has left them: knocked over and spilling, trodden flat, half swallowed by the mud,
        // split down a seam, one dumped on another, and one eaten through with rust.
        // The drums as the water has left them: knocked over and spilling, trodden flat, half swallowed by the mud,
        // split down a seam, one dumped on another, and one eaten through with rust. Each keeps what marks it as poison
        // once its outline is traced: the stencil on its side, its dents and its bung, cut through so that the scalded
        // edge shows round them.
        AddKinds("spill", 8, (s, kind) =>
        {
            s.Density = 120;
            List<Action> marks = [];
            List<Action> grooves = [];
            void Drum(Point foot, double turn, double width = 0.36, double height = 0.52, double belly = 1.08, bool stencil = true)
            {
                var dent = s.Between(0.03, 0.05) * (belly > 1 ? 1 : 0.7);
                s.At(foot, () => SteelDrum(s, width, height, dent, grooves, foot, turn), turn);
                marks.Add(() => s.At(foot, () => DrumMarks(s, width, height, stencil), turn));
            }
            switch (kind)
            {
                case 0:
                    var lying = 90 + s.Jitter(6);
                    Drum((0, 0.19) + new Point(0, -0.26).Rotated(lying), lying);
                    Ooze(s, (0.28, 0.01), 0.34);
                    break;
                case 1:
                    s.At(default, () =>
                    {
                        s.Worn([(-0.23, -0.03), (-0.25, 0.1), (-0.2, 0.18), (-0.24, 0.27), (-0.16, 0.31), (0.04, 0.28), (0.2, 0.33),
                            (0.24, 0.2), (0.2, 0.12), (0.25, 0.02), (0.22, -0.03)], 0.01, 0.05);
                        s.Box(-0.27, 0.29, 0.5, 0.035, 0.01);
                        s.Box(-0.26, -0.02, 0.52, 0.035, 0.01);
                        s.Cut(() => s.Stroke([(-0.18, 0.14), (-0.02, 0.2), (0.16, 0.15)], 0.014));
                    }, s.Jitter(8));
                    marks.Add(() =>
                    {
                        s.Stroke([(-0.2, 0.07), (-0.05, 0.1), (0.12, 0.06)], 0.01);
                        s.Oval((0.1, 0.24), 0.04, 0.02, 10);
                    });
                    Ooze(s, (-0.3, 0.01), 0.2);
                    break;
                case 2:
                    Drum((0, -0.22), 24 + s.Jitter(5));
                    s.Worn([(-0.42, -0.04), (-0.3, 0.04), (0.1, 0.06), (0.38, 0.03), (0.46, -0.04)], 0.01, 0.05);
                    break;
                case 3:
                    var split = s.Jitter(6);
                    s.At(default, () =>
                    {
                        SteelDrum(s, 0.36, 0.52, 0.025, grooves, default, split);
                        // The seam opened from the middle hoop down, its lips curled out.
                        s.Cut(() => s.Polygon((0.02, 0.36), (0.07, 0.28), (0.05, 0.2), (0.1, 0.12), (0.06, 0.08), (0.01, 0.15),
                            (-0.02, 0.24)));
                        s.Polygon((0.07, 0.28), (0.2, 0.3), (0.1, 0.22));
                        s.Blade((0.06, 0.1), -75, 0.1, 0.03);
                    }, split);
                    marks.Add(() => s.Oval((-0.09, 0.44), 0.045, 0.03, 20));
                    Ooze(s, (0.24, 0.01), 0.3);
                    break;
                case 4:
                    Drum((-0.12, 0), 0);
                    var dumped = 78 + s.Jitter(6);
                    Drum((0.1, 0.7) + new Point(0, -0.26).Rotated(dumped), dumped, 0.34, 0.5, stencil: false);
                    Drum((0.3, 0), 0, 0.3, 0.34, 0.96, stencil: false);
                    break;
                case 6:
                    // Stood where it was dumped and sunk to its lower hoop in the mud, leaning; its lid peeled back
                    // in a flap, and the reeds grown up round it.
                    var sunk = -6 - s.Between(0, 5);
                    s.At((0, -0.1), () =>
                    {
                        SteelDrum(s, 0.36, 0.56, 0.045, grooves, (0, -0.1), sunk);
                        s.Polygon((-0.16, 0.55), (-0.27, 0.63), (-0.25, 0.665), (-0.04, 0.575));
                        s.Cut(() =>
                        {
                            RustHole(s, (0.08, 0.5), 0.05);
                            RustHole(s, (-0.05, 0.3), 0.035);
                        });
                    }, sunk);
                    marks.Add(() => s.At((0, -0.1), () => DrumMarks(s, 0.36, 0.56, true), sunk));
                    s.Worn([(-0.34, -0.03), (-0.26, 0.06), (-0.1, 0.1), (0.12, 0.09), (0.3, 0.05), (0.38, -0.03)], 0.01, 0.04);
                    for (var reed = 0; reed < 5; reed++)
                        s.Blade((s.Between(-0.3, 0.32), 0.04), 90 + s.Jitter(22), s.Between(0.14, 0.32), 0.014, s.Jitter(25));
                    Ooze(s, (-0.3, 0.01), 0.24);
                    break;
                case 7:
                    // Tipped over onto its lid, its bottom rusted out ragged, and what was in it run out down its side.
                    var head = 180 + s.Jitter(7);
                    s.At((0, 0.5), () =>
                    {
                        SteelDrum(s, 0.38, 0.5, 0.04, grooves, (0, 0.5), head);
                        s.Cut(() => s.Polygon((-0.15, 0.47), (-0.08, 0.55), (0.0, 0.49), (0.07, 0.54), (0.14, 0.47), (0.0, 0.4)));
                    }, head);
                    marks.Add(() => s.At((0, 0.5), () => DrumMarks(s, 0.38, 0.5, true), head));
                    Ooze(s, (0.24, 0.01), 0.36);
                    break;
                default:
                    var rotted = s.Jitter(10);
                    s.At(default, () =>
                    {
                        SteelDrum(s, 0.36, 0.52, 0.03, grooves, default, rotted);
                        s.Cut(() =>
                        {
                            for (var hole = s.Count(3, 5); hole > 0; hole--)
                                s.Oval((s.Jitter(0.1), s.Between(0.08, 0.44)), s.Between(0.018, 0.04), s.Between(0.014, 0.03), s.Jitter(40));
                            // The lid gone, and its rim rotted ragged.
                            s.Polygon((-0.14, 0.56), (-0.08, 0.5), (-0.02, 0.54), (0.05, 0.49), (0.1, 0.53), (0.15, 0.56));
                        });
                    }, rotted);
                    break;
            }
            s.Solid();
            s.Cut(() =>
            {
                foreach (var mark in marks)
                    mark();
            });
            s.Score(() =>
            {
                foreach (var groove in grooves)
                    groove();
            }, 0.8);
        });
        // Other things the war poured its poison into, each with its own outline: a gas bottle lying on its side with
        // its valve guard and a split along it; a stack of cans, the top one fallen; and a squat tank on a cradle with
        // its filler and a hose. The stencil, the seams and the rust are cut through after the outline is traced.
        AddKinds("cask", 3, (s, kind) =>
        {
            s.Density = 120;
            switch (kind)
            {
                case 0:
                    s.At((0, 0.17), () =>
                    {
                        s.Stroke(Lines.Divided([(-0.3, 0), (0.26, 0)], 0.03), 0.3, 0.33, 0.34, 0.33, 0.24);
                        s.Box(0.26, -0.05, 0.06, 0.1, 0.01);
                        s.Ring((0.36, 0), 0.06, 0.022);
                    }, s.Jitter(5));
                    s.Box(-0.28, -0.01, 0.12, 0.05, 0.01);
                    s.Solid();
                    s.Cut(() =>
                    {
                        s.Stroke([(-0.22, 0.13), (-0.05, 0.17), (0.1, 0.12)], 0.014);
                        DrumMarks(s, 0.28, 0.28, stencil: false);
                        RustHole(s, (0.02, 0.32), 0.04);
                        RustHole(s, (-0.18, 0.03), 0.035);
                    });
                    s.Score(() =>
                    {
                        s.Bar((-0.14, 0.03), (-0.14, 0.31), 0.02);
                        s.Bar((0.16, 0.04), (0.16, 0.3), 0.02);
                    }, 0.3);
                    Ooze(s, (-0.3, 0.01), 0.25);
                    break;
                case 1:
                    foreach (var (x, y, turn) in new[] { (-0.13, 0.0, 0.0), (0.13, 0.0, 2.0), (-0.02, 0.32, 4.0) })
                        s.At((x, y), () =>
                        {
                            s.Worn([(-0.12, 0), (-0.12, 0.28), (-0.07, 0.31), (0.12, 0.31), (0.12, 0)], 0.004, 0.03);
                            s.Box(-0.1, 0.3, 0.06, 0.05, 0.01);
                        }, turn + s.Jitter(3));
                    s.At((0.32, 0.0), () =>
                    {
                        s.Worn([(-0.12, 0), (-0.12, 0.28), (-0.07, 0.31), (0.12, 0.31), (0.12, 0)], 0.004, 0.03);
                    }, -84);
                    s.Solid();
                    s.Cut(() =>
                    {
                        // Rust eaten through where the cans sat in the water, and at the bottom one's rolled rim.
                        s.Stroke([(-0.24, 0.02), (-0.2, 0.05), (-0.12, 0.04), (-0.05, 0.06)], 0.012, 0.02, 0.01);
                        RustHole(s, (0.2, 0.05), 0.025);
                        RustHole(s, (-0.08, 0.4), 0.02);
                        RustHole(s, (-0.25, 0.06), 0.04);
                        RustHole(s, (0.25, 0.24), 0.035);
                        RustHole(s, (0.1, 0.6), 0.03);
                    });
                    s.Score(() =>
                    {
                        foreach (var (x, y) in new[] { (-0.13, 0.0), (0.13, 0.0), (-0.02, 0.32) })
                        {
                            s.Stroke([(x - 0.1, y + 0.08), (x + 0.1, y + 0.085)], 0.012);
                            s.Stroke([(x - 0.1, y + 0.2), (x + 0.1, y + 0.205)], 0.012);
                        }
                        // What is left of a painted stencil: two letters' worth of broken bars, most of it flaked off.
                        s.Bar((0.07, 0.13), (0.07, 0.17), 0.014);
                        s.Bar((0.1, 0.17), (0.15, 0.17), 0.014);
                        s.Bar((0.12, 0.13), (0.16, 0.13), 0.014);
                    }, 0.35);
                    Ooze(s, (0.45, 0.01), 0.22);
                    break;
                default:
                    s.Twice(() => s.Worn([(0.16, 0), (0.24, 0), (0.21, 0.14), (0.13, 0.14)], 0.004, 0.02));
                    s.Bar((-0.26, 0.02), (0.26, 0.02), 0.04);
                    s.Stroke(Lines.Divided([(-0.34, 0.3), (0.34, 0.3)], 0.03), 0.26, 0.34, 0.36, 0.36, 0.36, 0.34, 0.26);
                    s.Box(-0.06, 0.46, 0.12, 0.07, 0.01);
                    s.Box(-0.1, 0.52, 0.2, 0.025, 0.008);
                    s.Solid();
                    s.Cut(() =>
                    {
                        s.Oval((0.22, 0.24), 0.025, 0.018, 20);
                        s.Oval((-0.2, 0.36), 0.018, 0.012, -30);
                        RustHole(s, (0.36, 0.28), 0.045);
                        RustHole(s, (-0.3, 0.2), 0.035);
                    });
                    s.Score(() =>
                    {
                        foreach (var x in new[] { -0.24, 0.0, 0.24 })
                            s.Bar((x, 0.14), (x, 0.46), 0.016);
                        s.Rivets((-0.28, 0.2), (0.28, 0.2), 0.008, 0.06);
                    }, 0.3);
                    s.Stroke(Lines.Hanging((0.05, 0.5), (0.42, 0.0), 0.1), 0.025);
                    break;
            }
        });
        Add("pylon", s =>
        {
            s.Density = 80;
            s.Truss((0, -0.5), (0, 3), 1.5, 0.4, 5, 0.06);
            s.Truss((0, 3), (0, 5), 0.4, 0.1, 5, 0.05);
            foreach (var (y, reach) in new[] { (3.2, 1.3), (4.0, 0.95) })
            {
                s.Twice(() =>
                {
                    s.Truss((0.15, y + 0.1), (reach, y), 0.3, 0.03, 4, 0.04);
                    s.Rivets((reach, y), (reach, y - 0.3), 0.045, 0.08);
                    s.Stroke(Lines.Bent((reach, y - 0.3), -60, s.Between(1, 2.6), -35), 0.018);
                });
            }
        });
        Add("jetty", s =>
        {
            s.Plank((-1.2, 0.5), (1.1, 0.58), 0.08);
            s.Solid();
            foreach (var x in new[] { -1.05, -0.3, 0.45, 1.05 })
                s.Plank((x, -0.2), (x + s.Jitter(0.07), s.Between(0.65, 0.9)), 0.075);
            s.Wire((-1.05, 0.7), (-0.3, 0.7), 0.14, 0.014);
            s.Ring((0.45, 0.3), 0.12, 0.07);
        });
        // A bolt in two strengths: a broad faint body that the strike's red shows through, and a narrow solid core
        // that burns hot.
        Add("bolt", 3, s =>
        {
            List<(Point[] Line, double Width, double End)> strokes = [];
            Fork((0, 4.5), 0, 0.05, 2);
            s.Ink(opacity: 0.55);
            foreach (var (line, width, end) in strokes)
                s.Stroke(line, width * 1.9, end * 1.9);
            s.Ink();
            foreach (var (line, width, end) in strokes)
                s.Stroke(line, width * 0.6, end * 0.6);

            void Fork(Point from, double end, double width, int depth)
            {
                List<Point> line = [from];
                while (line[^1].Y > end)
                    line.Add((double.Lerp(line[^1].X, depth == 2 ? 0 : line[^1].X * 1.3, 0.5) + s.Jitter(0.17),
                        line[^1].Y - s.Between(0.1, 0.3)));
                strokes.Add(([.. line], width, depth == 2 ? width * 0.7 : 0));
                foreach (var at in line.Where(at => depth > 0 && at.Y > 1 && s.Chance(0.2)).ToList())
                    Fork(at, at.Y - s.Between(0.3, 0.9), width * 0.5, depth - 1);
            }
        });
        // A strike as the eye keeps it: a main channel that is thick and ragged where it leaves the cloud and thins as
        // it nears the ground, kinking hard here and there, with forks that split off it and die away into the air.
        Add("fork", 3, s =>
        {
            List<(Point[] Line, double[] Widths)> strokes = [];
            Channel((s.Jitter(0.1), 4.5), 0, 0.13, 0.04, 0, 2);
            s.Ink(opacity: 0.5);
            foreach (var (line, widths) in strokes)
                s.Stroke(line, [.. widths.Select(width => width * 2.1)]);
            s.Ink();
            foreach (var (line, widths) in strokes)
                s.Stroke(line, [.. widths.Select(width => width * 0.55)]);

            void Channel(Point from, double end, double top, double bottom, double lean, int depth)
            {
                List<Point> line = [from];
                var drift = lean;
                while (line[^1].Y > end)
                {
                    // Mostly short jags; now and then a long slant where the channel leapt across.
                    var kink = s.Chance(0.18);
                    drift = double.Lerp(drift, depth == 2 ? -line[^1].X * 0.9 : lean, 0.5) + s.Jitter(kink ? 0.22 : 0.1);
                    line.Add((line[^1].X + drift, line[^1].Y - (kink ? s.Between(0.25, 0.5) : s.Between(0.06, 0.22))));
                }
                var length = Math.Max(from.Y - end, 0.01);
                double[] widths = [.. line.Select(at => double.Lerp(top, bottom, (from.Y - at.Y) / length) * s.Between(0.55, 1.45))];
                widths[^1] = depth == 2 ? bottom * 0.8 : 0;
                strokes.Add(([.. line], widths));
                if (depth == 0)
                    return;
                for (var i = 1; i < line.Count - 2; i++)
                    if (line[i].Y > 0.9 && s.Chance(depth == 2 ? 0.26 : 0.22))
                    {
                        var side = s.Chance(0.5) ? -1 : 1;
                        Channel(line[i], line[i].Y - s.Between(0.35, depth == 2 ? 1.6 : 0.7), widths[i] * 0.5, 0.004,
                            side * s.Between(0.05, 0.14), depth - 1);
                    }
            }
        });
    }

    /// <summary>
    /// What is cut into a standing drum: the trefoil stencilled between its middle hoops, rust pitting one side, and
    /// the bung on its lid.
    /// </summary>
    internal static void DrumMarks(Sketch s, double width, double height, bool stencil)
    {
        var middle = new Point(0, height * 0.5);
        if (stencil)
        {
            var radius = width * 0.26;
            for (var leaf = 0; leaf < 3; leaf++)
                s.Polygon([middle.Step(leaf * 120 + 30, radius * 0.3), .. Lines.Arc(middle, radius, radius, leaf * 120 + 2, leaf * 120 + 58)]);
            s.Disc(middle, radius * 0.16);
        }
        // A run of rust down one side, well away from the stencil.
        var rust = new Point(width * s.Between(0.28, 0.36) * (s.Chance(0.5) ? 1 : -1), height * s.Between(0.12, 0.3));
        for (var pit = s.Count(2, 4); pit > 0; pit--)
            s.Disc(rust + (s.Jitter(0.015), s.Jitter(0.05)), s.Between(0.006, 0.012));
        s.Box(width * 0.18, height - 0.02, 0.04, 0.012);
    }

    /// <summary>
    /// A steel drum standing on its foot, pressed steel and not a lump: straight sides with one dent pushed in, a rolled
    /// chime proud at top and bottom, two rolling hoops between that bow round the drum as a cylinder's would, and the
    /// lid's crown rising a little over the top chime with its bung. The shadows under the hoops, the welded seam and the
    /// lid's near rim are left in <paramref name="grooves"/> to be scored once the outline is traced.
    /// </summary>
    internal static void SteelDrum(Sketch s, double width, double height, double dent, List<Action> grooves, Point foot, double turn)
    {
        var (w, h) = (width / 2, height);
        var side = s.Chance(0.5) ? 1 : -1;
        var low = s.Between(0.4, 0.46);
        Point Side(double x, double y) => (x * side, y);
        // How far a line across the drum bows at its middle, seen a little from above.
        var bow = width * 0.07;
        Point[] Across(double y, double reach) =>
            [.. Enumerable.Range(0, 9).Select(i => (i / 8.0 * 2 - 1) * reach).Select(x => new Point(x, y - bow * (1 - x * x / (reach * reach))))];
        // The sheet between the chimes, its one dent a soft hollow and its far side a little bellied.
        var belly = s.Between(0.004, 0.01);
        s.Worn([Side(-w, 0.02), Side(w, 0.02), Side(w, h * low), Side(w - dent * 0.55, h * (low + 0.05)), Side(w - dent, h * (low + 0.1)),
            Side(w - dent * 0.55, h * (low + 0.15)), Side(w, h * (low + 0.2)), Side(w, h - 0.02), Side(-w, h - 0.02),
            Side(-w - belly, h * 0.75), Side(-w - belly * 1.3, h * 0.5), Side(-w - belly, h * 0.25)], 0.002, 0.04);
        // The lid's crown, its far rim just showing above the chime, and the bung on it.
        var sag = s.Between(0.0, 0.03);
        s.Polygon([.. Lines.Arc((0, h), w * 0.98, 0.035, 0, 180).Select(point => point + (0, -sag * Math.Max(0, point.X * side / w)))]);
        s.Box(side * w * 0.5 - 0.028, h + 0.018, 0.056, 0.03, 0.01);
        // The rolled chimes, round in section, the top one bent down at one end where something fell on it.
        s.Stroke([Side(-w - 0.022, h - 0.012), Side(0, h - 0.014 - sag * 0.4), Side(w + 0.04, h - 0.016 - sag)], 0.05);
        s.Stroke([(-w - 0.035, 0.014), (w + 0.035, 0.014)], 0.04);
        foreach (var end in new[] { -1, 1 })
        {
            s.Disc((end * (w + 0.03), 0.014), 0.022);
            s.Disc(Side(end * (w + 0.035), h - 0.016 - (end * side > 0 ? sag : 0)), 0.026);
        }
        // The rolling hoops stand just proud, tapered off at the sides the way a ridge rolls out of sight.
        foreach (var share in new[] { 0.34, 0.68 })
            s.Stroke(Across(h * share + bow * 0.5, w + 0.03), 0.02, 0.045, 0.045, 0.045, 0.02);
        // Rust has eaten through: a bite out of the chime and a ragged hole or two low on the side, where it seeps.
        s.Cut(() =>
        {
            RustHole(s, Side(-w + s.Between(0.03, 0.06), h * s.Between(0.1, 0.22)), s.Between(0.026, 0.04));
            if (s.Chance(0.6))
                RustHole(s, Side(w * s.Between(-0.2, 0.4), h * s.Between(0.76, 0.86)), s.Between(0.018, 0.028));
            RustHole(s, Side(w + 0.01, h * s.Between(0.84, 0.9)), s.Between(0.02, 0.03));
        });
        grooves.Add(() => s.At(foot, () =>
        {
            foreach (var share in new[] { 0.34, 0.68 })
                s.Stroke(Across(h * share + bow * 0.5 - 0.045, w - 0.03), 0.014, 0.034, 0.034, 0.014);
            s.Stroke(Across(h - 0.06, w - 0.03), 0.01, 0.026, 0.026, 0.01);
            s.Stroke(Across(0.06, w - 0.03), 0.006, 0.014, 0.014, 0.006);
            // The welded seam down the side, and the hollow of the dent.
            var seam = -side * w * 0.42;
            s.Bar((seam, 0.07), (seam, h * 0.3), 0.012);
            s.Bar((seam, h * 0.38), (seam, h * 0.62), 0.012);
            s.Bar((seam, h * 0.72), (seam, h - 0.06), 0.012);
            s.Stroke([Side(w - dent - 0.02, h * (low + 0.02)), Side(w - dent - 0.045, h * (low + 0.1)), Side(w - dent - 0.02, h * (low + 0.18))],
                0.01, 0.02, 0.01);
        }, turn));
    }

    /// <summary>A hole rust has eaten, ragged all round, to be cut through whatever it lies on.</summary>
    private static void RustHole(Sketch s, Point at, double size) =>
        s.Polygon([.. Enumerable.Range(0, 9).Select(i => at.Step(i * 40 + s.Jitter(14), size * s.Between(0.45, 1.1)))]);

    /// <summary>A low slick of what leaked, run out along the ground from one side of a drum.</summary>
    internal static void Ooze(Sketch s, Point from, double reach)
    {
        var side = Math.Sign(from.X);
        s.Worn([from + (-side * 0.06, -0.03), from + (-side * 0.02, 0.025), from + (side * reach * 0.5, 0.02),
            from + (side * reach, 0.006), from + (side * reach * 1.05, -0.03)], 0.006, 0.04);
        s.Disc(from + (side * reach * 0.7, 0.028), 0.016);
    }

    // A small saloon's body on its wheels, its two side windows cut through.
    private static void CarShell(Sketch s)
    {
        s.Blob((-1.1, 0.2), (-1.08, 0.48), (-0.55, 0.58), (-0.3, 0.92), (0.35, 0.93), (0.72, 0.6), (1.08, 0.48),
            (1.1, 0.2), (0, 0.15));
        s.Cog((-0.66, 0.19), 0.21, 16, 0.05);
        s.Cog((0.68, 0.17), 0.2, 16, 0.05);
        s.Solid();
        s.Cut(() =>
        {
            s.Polygon((-0.42, 0.6), (-0.25, 0.85), (0, 0.87), (0, 0.6));
            s.Polygon((0.07, 0.6), (0.07, 0.87), (0.3, 0.85), (0.42, 0.72), (0.33, 0.7), (0.52, 0.6));
        });
    }

    private static void Car(Sketch s)
    {
        CarShell(s);
        s.Limb([(-0.55, 0.58), (-0.8, 0.75), (-1, 0.8)], 0.03);
        s.Oval((-0.22, 0.66), 0.07, 0.012, 60);
        s.Twice(() => s.Limb([(1.05, 0.24), (1.2, 0.22)], 0.06));
        s.Blade((0.8, 0.5), 75, 0.55, 0.01, -40);
    }
}
