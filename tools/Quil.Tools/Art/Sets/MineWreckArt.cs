namespace Quil.Tools.Art;

/// <summary>What the falls left of the mill's tubs and the gantries that fed it.</summary>
public sealed class MineWreckArt : ArtSet
{
    public MineWreckArt() : base("mine")
    {
        // Tubs as the shelling left them: one piled with pit props, one pitched on its nose with its ore run out and a
        // wheel gone, one turned over with its wheels in the air, and one stove in by a stone off the roof.
        AddKinds("wrecked-tub", 4, (s, kind) =>
        {
            s.Settle();
            switch (kind)
            {
                case 0:
                    s.At((0, 0), () =>
                    {
                        Body(s, 0.004);
                        for (var prop = 0; prop < 5; prop++)
                        {
                            var foot = (s.Between(-0.4, 0.35), s.Between(0.5, 0.62));
                            s.Plank(foot, foot + Point.Polar(s.Between(8, 40) * (s.Chance(0.7) ? 1 : -1) + (prop % 2 == 0 ? 0 : 180),
                                s.Between(0.55, 0.85)), s.Between(0.05, 0.08));
                        }
                        s.Wire((-0.46, 0.7), (0.42, 0.72), -0.12, 0.012);
                        Wheels(s, both: true);
                    }, s.Jitter(3));
                    break;
                case 1:
                    s.At((0.28, 0.14), () =>
                    {
                        s.At((-0.28, -0.14), () =>
                        {
                            Body(s, 0.01);
                            Wheels(s, both: false);
                            s.Bar((-0.3, 0.14), (-0.18, 0.14), 0.035);
                        });
                    }, -24);
                    for (var x = 0.5; x < 1.05; x += 0.07)
                        Chunk(s, (x, Math.Max(0.02, 0.3 - (x - 0.5) * 0.5) * s.Between(0.6, 1)), s.Between(0.05, 0.09));
                    s.Polygon((0.42, 0), (0.5, 0.22), (0.75, 0.12), (1.1, 0));
                    break;
                case 2:
                    s.At((0, 0.72), () =>
                    {
                        Body(s, 0.008);
                        s.Ring((0.25, 0.14), 0.12, 0.03);
                        s.Bar((-0.5, 0.25), (0.45, 0.25), 0.04);
                        s.At((-0.25, 0.14), () => s.Wheel(default, 0.14, 5, 0.25), 28);
                    }, 180 + s.Jitter(4));
                    s.Rubble((0.55, 0.07), 0.5, 0.14);
                    s.Rubble((-0.6, 0.07), 0.3, 0.08);
                    break;
                default:
                    s.At((0, 0), () =>
                    {
                        // The rim bent in where the stone landed, the body split below it.
                        s.Worn([(-0.4, 0.2), (-0.52, 0.7), (-0.2, 0.66), (0, 0.48), (0.22, 0.6), (0.52, 0.7), (0.4, 0.2)], 0.01, 0.1);
                        s.Cut(() => s.Polygon((-0.02, 0.2), (0.06, 0.42), (-0.04, 0.47), (0.1, 0.3)));
                        s.Rock((0.02, 0.4), 0.62, 0.48);
                        s.Disc((0.25, 0.14), 0.14);
                        s.Disc((-0.3, 0.04), 0.13);
                        s.Bar((-0.5, 0.25), (0.5, 0.25), 0.04);
                    }, 6);
                    s.Rubble((-0.5, 0.08), 0.5, 0.12);
                    break;
            }
        });

        // Gantries among the ore bridges, none like the next: a bin on legs with its chute, a span down at one end with
        // its buckets run together, and the screening house at the head of a rising belt.
        AddKinds("gantry", 3, (s, kind) =>
        {
            s.Density = 90;
            s.Settle();
            switch (kind)
            {
                case 0:
                    s.Worn([(-0.9, 2.6), (0.9, 2.7), (0.35, 1.7), (-0.3, 1.68)], 0.02, 0.1);
                    s.Boards(-0.85, 0.85, 2.55, x => 2.85 + s.Jitter(0.04), 0.14, missing: 0.25);
                    s.Twice(() => s.Truss((0.55, -1), (0.6, 2.3), 0.3, 0.22, 5, 0.05));
                    s.Bar((-0.62, 0.9), (0.62, 1.0), 0.05);
                    s.Stroke([(0.25, 1.72), (1.2, 0.9), (1.7, 0.75)], 0.16, 0.1);
                    s.Plank((-1.1, 2.9), (1.1, 3.02), 0.09);
                    s.Wire((-1.05, 2.95), (-1.6, 0.2), 0.1, 0.02);
                    break;
                case 1:
                    s.Truss((-1.8, -1), (-1.75, 1.9), 0.6, 0.35, 4, 0.06);
                    var deck = Lines.Divided([(-1.9, 1.9), (-0.3, 1.2), (1.6, -0.6)], 0.35);
                    s.Bough(deck, 0.12, 0.09);
                    s.Bough(deck.Select(point => point + (0, 0.2)).ToArray(), 0.03, 0.02);
                    for (var share = 0.15; share < 0.95; share += s.Between(0.12, 0.2))
                    {
                        var (at, _) = Lines.Along(deck, share);
                        s.At(at - (0, 0.16), () => s.Worn([(-0.09, 0), (0.09, 0), (0.06, -0.15), (-0.06, -0.15)], 0.004),
                            s.Jitter(30));
                    }
                    s.Plank((0.1, -1), (0.4, 0.5), 0.08);
                    s.Plank((0.55, -1), (0.1, 0.3), 0.07);
                    s.Rubble((1.6, -0.7), 0.9, 0.3);
                    break;
                default:
                    s.Worn([(-0.75, 1.6), (-0.8, 2.5), (-0.05, 3.05), (0.85, 2.55), (0.8, 1.6)], 0.02, 0.1);
                    // Its boards sprung at one end and a hole blown through at the other.
                    s.Cut(() =>
                    {
                        s.Polygon((-0.55, 2.02), (-0.3, 2.08), (-0.36, 2.3), (-0.5, 2.24));
                        s.Polygon((0.42, 1.75), (0.58, 1.72), (0.5, 2.2), (0.44, 2.05));
                    });
                    s.Plank((-0.95, 2.45), (0.2, 3.12), 0.08);
                    s.Twice(() => s.Plank((0.7, -1), (0.72, 1.65), 0.11));
                    s.Bar((-0.75, 0.5), (0.75, 1.4), 0.04);
                    s.Bar((-0.75, 1.4), (0.75, 0.5), 0.04);
                    s.Truss((2.6, -1), (0.7, 2.1), 0.22, 0.22, 7, 0.03);
                    s.Stroke([(0.05, 3.0), (0.05, 3.45), (0.12, 3.5)], 0.09, 0.07);
                    break;
            }
        });

        // Headframes other than the steel one: an older frame of timber with twin sheaves under a hood, and a steel
        // one that a shell caught high, its head bent over, a sheave hung off its bearing and its back-stay snapped.
        AddKinds("pithead", 2, (s, kind) =>
        {
            s.Density = 80;
            s.Settle();
            if (kind == 0)
            {
                s.Plank((-1.0, -0.4), (-0.12, 3.6), 0.2);
                s.Plank((1.0, -0.4), (0.12, 3.6), 0.2);
                s.Plank((2.4, -0.4), (0.3, 3.3), 0.15);
                for (var y = 0.4; y < 3.2; y += 0.75)
                {
                    var half = 1.0 - y * 0.24;
                    s.Plank((-half, y), (half, y + 0.55), 0.08);
                    s.Plank((half, y), (-half, y + 0.55), 0.08);
                }
                s.Plank((-0.8, 3.55), (0.9, 3.6), 0.14);
                s.Railing((-0.8, 3.6), (0.9, 3.62), 0.26, 0.22, 0.025);
                s.Wheel((-0.35, 4.05), 0.42, 8);
                s.Wheel((0.45, 4.0), 0.36, 8);
                s.Stroke([.. Lines.Arc((0.05, 4.0), 0.95, 0.72, 170, 10)], 0.07);
                s.Bar((-0.77, 4.05), (-0.8, 0), 0.025);
                s.Bar((0.81, 4.0), (2.9, 0), 0.025);
            }
            else
            {
                s.Truss((0, -0.4), (0, 2.6), 1.3, 0.85, 4, 0.09);
                s.Truss((0, 2.6), (0.95, 3.35), 0.85, 0.6, 2, 0.08);
                s.Truss((2.3, -0.4), (1.45, 1.3), 0.4, 0.34, 4, 0.06);
                s.Truss((2.95, -0.35), (1.7, -0.05), 0.3, 0.26, 3, 0.05);
                s.Wheel((1.28, 2.8), 0.5, 7);
                s.Bar((0.88, 3.32), (1.3, 3.3), 0.07);
                s.Bar((1.3, 3.3), (1.28, 2.8), 0.05);
                s.Stroke(Lines.Hanging((1.78, 2.8), (2.3, 0.6), 0.2), 0.025);
                s.Bar((0.79, 2.8), (0.8, 0), 0.02);
                s.Rubble((2.4, -0.35), 0.9, 0.25);
            }
        });
    }

    private static void Body(Sketch s, double wear)
    {
        s.Worn([(-0.4, 0.2), (-0.52, 0.7), (0.52, 0.7), (0.4, 0.2)], wear);
        s.Box(-0.56, 0.66, 1.12, 0.06, 0.015);
    }

    private static void Wheels(Sketch s, bool both)
    {
        s.Disc((0.25, 0.14), 0.14);
        if (both)
            s.Disc((-0.25, 0.14), 0.14);
        s.Bar((-0.5, 0.25), (0.5, 0.25), 0.04);
    }

    private static void Chunk(Sketch s, Point center, double radius) =>
        s.Polygon([.. Enumerable.Range(0, 7).Select(i => center.Step(i * 51 + s.Jitter(16), radius * s.Between(0.75, 1.15)))]);
}
