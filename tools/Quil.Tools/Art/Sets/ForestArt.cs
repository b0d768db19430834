namespace Quil.Tools.Art;

/// <summary>The pine forest, and the fox's cave below it.</summary>
public sealed class ForestArt : ArtSet
{
    public ForestArt() : base("forest")
    {
        Add("trunk", 3, s =>
        {
            s.Density = 150;
            s.Bough([(0, -0.3), (s.Jitter(0.04), 1.5), (s.Jitter(0.1), 3.5), (s.Jitter(0.15), 6)], 0.46, 0.3, 0.28,
                0.26, 0.24, 0.22);
            s.Twice(() => s.Bough([(0.08, 0.35), (0.24, 0.04), (0.55, -0.12)], 0.16, 0.12, 0.04));
            for (var y = 1.0; y < 5.8; y += s.Between(0.2, 0.6))
                s.At((0, y), () => s.Branch(default, s.Between(-22, 8), s.Between(0.3, 0.6), 0.045, s.Count(0, 1),
                    new() { Rise = 0, Spread = 35, Gnarl = 10 }), mirror: s.Chance(0.5));
        });
        Add("snag", 2, s =>
        {
            s.Worn([(-0.45, -0.15), (-0.24, 0.2), (-0.2, 1.5), (-0.12, 1.3), (-0.06, 1.72), (0.03, 1.35), (0.1, 1.48),
                (0.19, 1.2), (0.23, 0.2), (0.5, -0.15)]);
            s.Solid();
            s.Branch((0.15, 0.9), 25, 0.3, 0.07, 1, new());
            s.Fern((-0.35, 0), 0.35);
        });
        Add("bough", 2, s =>
        {
            s.Density = 200;
            s.At((0, 3.2), () =>
            {
                s.Polygon((-0.12, 0), (-0.75, -2.6), (-0.5, -3), (0, -3.15), (0.5, -3), (0.75, -2.6), (0.12, 0));
                s.Solid();
            });
            s.Cut(() => s.Box(-2, -1, 4, 5));
            s.Conifer((0, 0.15), 3.6, 2.1, bare: 0.04);
            s.Polygon((-0.55, 0.3), (0, 0.05), (0.55, 0.3), (0, 3));
        });
        Add("tree-line", 3, s =>
        {
            s.Density = 36;
            for (var x = -3.0; x < 3; x += s.Between(0.6, 1.2))
                s.Conifer((x, 0), s.Between(2.6, 4.6), s.Between(1.3, 1.8), 0.08);
        });
        Add("high-stand", s =>
        {
            s.Density = 220;
            s.Twice(() =>
            {
                s.Bough([(0.62, -0.2), (0.42, 1.1), (0.44, 2.5)], 0.07, 0.045);
                s.Plank((0.58, 0.1), (-0.44, 1), 0.035);
                s.Tiles((0.68, 2.42), (0, 2.72), 0.1);
            });
            s.Plank((-0.6, 1.1), (0.6, 1.1), 0.07);
            s.Boards(-0.48, 0.48, 1.1, _ => 1.52, 0.09, missing: 0.15);
            s.Ladder((1.05, -0.1), (0.6, 1.2), 0.14);
        });
        Add("log-pile", s =>
        {
            for (var row = 0; row < 4; row++)
            {
                for (var log = 0; log < 5 - row; log++)
                    s.Worn(Lines.Arc((-0.56 + row * 0.14 + log * 0.28, 0.1 + row * 0.235), 0.15, 0.145), 0.005);
            }
            s.Solid();
            s.Twice(() => s.Plank((0.74, -0.1), (0.8, 0.6), 0.05));
            s.Bar((0, 0.9), (0.3, 1.25), 0.025);
            s.Polygon((-0.06, 1.02), (0.04, 1.04), (0.14, 0.9), (-0.03, 0.88));
        });
        // The cut ends of a pile's logs, drawn over it: each log its own girth inside the black of its bark, rings, a
        // check split from the heart, moss on the ends that face the weather and in the crooks between. The second pile
        // has been split for the fire: halves and quarters lie among the rounds, and half-rounds on its top.
        AddKinds("log-ends", 2, (s, kind) =>
        {
            for (var row = 0; row < 4; row++)
            {
                for (var log = 0; log < 5 - row; log++)
                {
                    Point heart = (-0.56 + row * 0.14 + log * 0.28 + s.Jitter(0.025), 0.1 + row * 0.235 + s.Jitter(0.02));
                    var r = s.Between(0.075, 0.138);
                    var turn = s.Between(0, 360);
                    var split = kind == 1 ? s.Count(0, 2) : s.Chance(0.15) ? 2 : 0;
                    s.Ink("#161916", s.Between(0.55, 0.95));
                    if (split == 0)
                        s.Worn(Lines.Arc(heart, r, r * s.Between(0.88, 0.98), turn, turn + 360), 0.01, 0.05);
                    else
                    {
                        var pieces = split == 1 ? 4 : 2;
                        for (var piece = 0; piece < pieces; piece++)
                        {
                            var from = turn + piece * 360.0 / pieces;
                            var mid = from + 180.0 / pieces;
                            var apex = heart + Point.Polar(mid, 0.014);
                            s.Ink("#161916", s.Between(0.45, 0.95));
                            s.Worn([apex, .. Lines.Arc(apex, r, r * 0.95, from + 5, from + 360.0 / pieces - 5)], 0.008, 0.04);
                        }
                    }
                    s.Ink("#080908", 0.9);
                    for (var ring = s.Count(1, 3); ring > 0; ring--)
                        s.Stroke(Lines.Arc(heart, r * ring * 0.28, r * ring * 0.27, s.Between(0, 90), s.Between(250, 340)), 0.008);
                    if (split == 0)
                        s.Stroke([heart, heart + Point.Polar(s.Between(0, 360), r * 0.9)], 0.014, 0.003);
                    if (s.Chance(0.3))
                    {
                        s.Ink("#1d2a1b", 0.9);
                        var side = s.Between(40, 140);
                        s.Blob(heart + Point.Polar(side - 30, r * 0.95), heart + Point.Polar(side, r * 0.7),
                            heart + Point.Polar(side + 30, r * 0.95), heart + Point.Polar(side, r * 1.05));
                    }
                    if ((log == 0 || log == 4 - row) && s.Chance(0.6))
                    {
                        s.Ink("#050605");
                        s.Tuft(heart + Point.Polar(log == 0 ? 115 : 65, 0.145), s.Between(0.04, 0.07), 9);
                    }
                }
            }
            s.Ink("#050605");
            if (kind == 0)
            {
                // One long log pokes out of the stack, its end cut on the slant.
                s.Worn([(-0.84, 0.06), (-0.7, 0.24), (-0.58, 0.22), (-0.6, 0.02)], 0.01);
                s.Ink("#141714", 0.8);
                s.Worn(Lines.Arc((-0.8, 0.13), 0.045, 0.085, 0, 360), 0.006);
            }
            else
            {
                s.Polygon([(-0.3, 0.92), .. Lines.Arc((-0.15, 0.92), 0.15, 0.12, 0, 180), (0.0, 0.92)]);
                s.Polygon([(-0.04, 0.9), .. Lines.Arc((0.09, 0.9), 0.13, 0.1, 0, 180), (0.22, 0.9)]);
                s.Tuft((0.16, 1.0), 0.06, 10);
            }
        });
        // What the years hang on an old pine's crown, drawn over it: the first has two dead limbs gone bare and a
        // beard of lichen under its skirt; the second a limb the snow snapped, hanging by its bark, and ragged moss.
        AddKinds("crown-rag", 2, (s, kind) =>
        {
            var dead = new Habit { Rise = -0.02, Spread = 38, Gnarl = 24 };
            if (kind == 0)
            {
                s.Branch((-0.55, 1.35), 168, 0.95, 0.05, 3, dead);
                s.Branch((0.62, 0.62), -14, 0.75, 0.045, 3, dead);
                s.Branch((-0.3, 2.4), 150, 0.5, 0.03, 2, dead);
            }
            else
            {
                Point snap = (0.78, 0.5);
                s.Stroke([snap, snap + (0.12, -0.05), snap + (0.2, -0.3), snap + (0.24, -0.62)], 0.05, 0.04, 0.03, 0.02);
                s.At(snap + (0.24, -0.62), () => s.Branch(default, -100, 0.35, 0.02, 2, dead));
                s.Branch((-0.7, 0.9), 190, 0.6, 0.04, 3, dead);
            }
            for (var x = -0.95; x < 0.95; x += s.Between(0.07, 0.2))
            {
                if (s.Chance(kind == 0 ? 0.35 : 0.5))
                    continue;
                var foot = new Point(x, 0.28 - Math.Abs(x) * 0.12 + s.Jitter(0.04));
                var length = s.Between(0.12, kind == 0 ? 0.5 : 0.32) * (1.1 - Math.Abs(x) * 0.5);
                var strand = Lines.Bent(foot, -90 + s.Jitter(10), length, s.Jitter(14), steps: 5);
                s.Stroke(strand, 0.03, 0.018, 0.006);
                if (s.Chance(0.5))
                    s.Stroke(Lines.Bent(strand[2], -90 + s.Jitter(30), length * 0.4, s.Jitter(20), steps: 3), 0.012, 0.004);
            }
        });
        // What the weather makes of a pine's shape, drawn over its crown so that no two in a stand share one outline:
        // the first lost its leader to lightning and grew a second top aside, a dead spike left standing; the second was
        // flagged by the gales, its boughs blown out to one side and the windward ones broken off short.
        AddKinds("crown-scar", 2, (s, kind) =>
        {
            s.Density = 200;
            var dead = new Habit { Rise = 0.02, Spread = 30, Gnarl = 28 };
            if (kind == 0)
            {
                s.Conifer((0.42, 2.0), 1.7, 1.0, bare: 0.05);
                s.Stroke([(0, 3.2), (0.05, 3.6), (-0.04, 4.05), (0.03, 4.4)], 0.07, 0.05, 0.03, 0.012);
                s.At((0.0, 3.9), () => s.Branch(default, 150, 0.3, 0.02, 2, dead));
                s.Conifer((-0.72, 0.55), 0.9, 0.8, bare: 0.06);
            }
            else
            {
                s.Conifer((0.7, 0.9), 1.9, 1.6, bare: 0.1);
                for (var y = 0.7; y < 2.8; y += s.Between(0.4, 0.7))
                    s.At((-0.45 * (3.2 - y) / 3, y), () => s.Branch(default, 180 + s.Jitter(15), s.Between(0.3, 0.55), 0.03, 2, dead));
            }
        });
        // Spruces of the stand further in, each with its own history so that a row of them never reads as one drawing
        // repeated: one grown tall and high-crowned in the crowd, bare below; one whose top the snow broke, a dead spike
        // over a new leader; one flagged by the wind to one side; and two grown from one root.
        AddKinds("stand-fir", 4, (s, kind) =>
        {
            s.Density = 90;
            var dead = new Habit { Rise = 0.1, Spread = 30, Gnarl = 30 };
            switch (kind)
            {
                case 0:
                    s.Conifer(default, s.Between(4.6, 5), s.Between(1.1, 1.3), bare: 0.5);
                    break;
                case 1:
                    s.Conifer(default, 2.9, s.Between(1.8, 2), bare: 0.18);
                    s.Stroke([(0, 2.6), (0.04, 3.2), (-0.03, 3.7), (0.02, 3.95)], 0.09, 0.06, 0.03, 0.01);
                    s.At((0.02, 3.4), () => s.Branch(default, 20, 0.35, 0.025, 2, dead));
                    s.At((0, 3.0), () => s.Branch(default, 165, 0.3, 0.025, 1, dead));
                    s.Conifer((0.12, 2.3), 1.2, 0.7, bare: 0.1);
                    break;
                case 2:
                    s.Conifer(default, 4.1, 1.2, bare: 0.3);
                    s.Conifer((0.45, 1.3), 2.2, 1.7, bare: 0.1);
                    s.At((-0.02, 2.2), () => s.Branch(default, 170, 0.4, 0.03, 2, dead));
                    break;
                default:
                    s.Conifer((-0.28, 0), 4.2, 1.5, bare: 0.28);
                    s.Conifer((0.32, 0.1), 3.1, 1.3, bare: 0.3);
                    break;
            }
        });
        Add("hive", s =>
        {
            s.Bar((0, 0), (0, -0.12), 0.04);
            for (var ring = 0; ring < 7; ring++)
                s.Oval((0, -0.13 - ring * 0.065), 0.21 * Math.Sin((ring + 1.1) / 8.3 * Math.PI), 0.05);
            s.Solid();
            s.Cut(() => s.Disc((0.02, -0.42), 0.035));
            s.Leaf((0.02, -0.55), -90, 0.1, 0.025);
        });
        Add("limb", s => s.Branch(default, 6, 0.9, 0.15, 3, new() { Rise = 0.04, Spread = 40, Leaf = 0.07, LeavesPerTwig = 6 }));
        Add("stalactite", 4, s => Dripstone(s, -1));
        Add("stalagmite", 4, s => Dripstone(s, 1));
        Add("column", 2, s =>
        {
            s.Density = 80;
            Point[] line = [(0, -0.6), (s.Jitter(0.15), 1), (s.Jitter(0.2), 2.4), (0, 6.5)];
            s.Stroke(Lines.Divided(Lines.Smooth(line), 0.1), 1.9, 0.7, 0.35, 0.4, 0.9, 2.2, 3.2);
            for (var spike = 0; spike < 9; spike++)
            {
                s.Blade((s.Jitter(1.1), 4.8), -90, s.Between(0.8, 2.2), 0.3);
                s.Blade((s.Jitter(1), -0.4), 90, s.Between(0.6, 1.4), 0.3);
            }
        });
        Add("roots", 3, s =>
        {
            for (var root = 0; root < 3; root++)
                s.Branch((s.Jitter(0.25), 0.1), -90 + s.Jitter(25), s.Between(0.2, 0.36), 0.05, 3,
                    new() { Rise = 0, Spread = 34, Gnarl = 26 });
        });
        Add("windfall", s =>
        {
            s.Density = 90;
            // A giant pine thrown down whole: splintered where it broke, its root plate torn up on end with the earth in it.
            Point[] trunk = [(-2.3, 0.95), (-1.2, 0.62), (0.4, 0.38), (2.7, 0.2)];
            s.Bough(trunk, 0.95, 0.7, 0.56, 0.44, 0.34);
            for (var splinter = 0; splinter < 7; splinter++)
                s.Blade((2.62, 0.2 + s.Jitter(0.12)), s.Jitter(30), s.Between(0.18, 0.5), 0.07);
            Point plate = (-2.45, 1.15);
            s.Worn([.. Enumerable.Range(0, 16).Select(step => plate.Step(step * 22.5, s.Between(0.85, 1.15)))], 0.03);
            for (var stone = 0; stone < 5; stone++)
                s.Rock(plate.Step(s.Between(120, 300), 0.95), s.Between(0.12, 0.22), s.Between(0.08, 0.16));
            for (var root = 0; root < 14; root++)
            {
                var heading = 40 + root * 20 + s.Jitter(8);
                s.Branch(plate.Step(heading, 0.8), heading + s.Jitter(20), s.Between(0.35, 0.85), 0.09, 2,
                    new() { Rise = 0, Spread = 40, Gnarl = 34 });
            }
            var bole = Lines.Smooth(trunk);
            for (var share = 0.25; share < 0.95; share += s.Between(0.06, 0.12))
            {
                var (at, heading) = Lines.Along(bole, share);
                var broken = s.Chance(0.5);
                s.Branch(at, heading + (s.Chance(0.75) ? 90 : -60) + s.Jitter(40), broken ? s.Between(0.15, 0.35) : s.Between(0.5, 1.2),
                    broken ? 0.09 : 0.07, broken ? 0 : 2, new() { Rise = 0.05, Spread = 36, Gnarl = 22 });
            }
            s.Branch((-0.2, 0.5), -70, 0.55, 0.08, 1, new() { Rise = 0, Spread = 30, Gnarl = 20 });
        });
        Add("antlers", s =>
        {
            s.Density = 220;
            // A stag's skull nailed high on a post at the hunters' camp.
            s.Bough([(0, -0.1), (s.Jitter(0.02), 0.7), (0, 1.45)], 0.09, 0.075, 0.06);
            s.Blob((0, 1.5), (0.07, 1.44), (0.045, 1.3), (0, 1.22), (-0.045, 1.3), (-0.07, 1.44));
            s.Cut(() => s.Twice(() => s.Disc((0.03, 1.43), 0.014)));
            s.Twice(() =>
            {
                var beam = Lines.Smooth([(0.05, 1.5), (0.22, 1.62), (0.3, 1.85), (0.26, 2.1)]);
                s.Stroke(beam, 0.035, 0.026, 0.018, 0.008);
                for (var share = 0.2; share < 0.9; share += 0.22)
                {
                    var (at, heading) = Lines.Along(beam, share);
                    s.Blade(at, heading + 55, 0.1 + share * 0.06, 0.016, -25);
                }
            });
            s.Plank((-0.16, 0.95), (0.16, 1.02), 0.03);
            s.Wire((-0.14, 0.96), (-0.2, 0.7), 0.01, 0.006);
        });
        Add("bones", s =>
        {
            s.Limb([(-0.45, 0.03), (-0.1, 0.26), (0.3, 0.2)], 0.02, 0.04);
            for (var rib = 0; rib < 7; rib++)
                s.Blade((-0.24 + rib * 0.07, 0.23), -60, 0.28, 0.022, -60);
            s.Blob((0.32, 0.1), (0.36, 0.24), (0.5, 0.2), (0.68, 0.04), (0.5, 0));
            s.Cut(() => s.Disc((0.45, 0.14), 0.028));
            s.Blade((0.37, 0.22), 110, 0.22, 0.04, 60);
        });
    }

    private static void Dripstone(Sketch s, int up)
    {
        var length = s.Between(0.9, 1.15);
        s.Bough([(0, -0.25 * up), (s.Jitter(0.04), length * 0.4 * up), (s.Jitter(0.06), length * up)], 0.62, 0.3,
            0.17, 0.1, 0.02);
        s.Solid();
        for (var side = -1; side <= 1; side += 2)
            s.Bough([(side * 0.22, -0.2 * up), (side * s.Between(0.24, 0.34), length * s.Between(0.2, 0.5) * up)],
                0.28, 0.1, 0.015);
    }
}
