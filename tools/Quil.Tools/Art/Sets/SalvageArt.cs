namespace Quil.Tools.Art;

/// <summary>
/// What war leaves lying about the towns and the works: the wear along a ground line, and the wreckage that passes close
/// in front of the camera.
/// </summary>
public sealed class SalvageArt : ArtSet
{
    private const int Near = 70;
    private const double NearBlur = 0.02;

    public SalvageArt() : base("salvage")
    {
        // Low wear for a ground line: broken paving lifted at an edge, bricks, a length of rail, a bolt, a half-buried tyre.
        Add("scrap", 5, s =>
        {
            s.Settle();
            s.Density = 150;
            var left = -0.5;
            for (var thing = s.Count(2, 4); thing > 0; thing--)
            {
                switch (s.Count(0, 4))
                {
                    case 0:
                        var (width, lift) = (s.Between(0.3, 0.55), s.Between(0.05, 0.12));
                        s.At((left + width / 2, -0.02), () => s.Worn([(-width / 2, -0.04), (-width / 2, 0.02),
                            (width / 2, lift), (width / 2 + 0.02, -0.04)], 0.006, 0.05), s.Jitter(3));
                        left += width + 0.05;
                        break;
                    case 1:
                        for (var brick = s.Count(2, 4); brick > 0; brick--)
                            s.At((left + s.Between(0, 0.25), s.Between(0, 0.05)),
                                () => s.Worn([(-0.06, -0.03), (-0.06, 0.03), (0.06, 0.03), (0.06, -0.03)], 0.004, 0.03),
                                s.Jitter(40));
                        left += 0.34;
                        break;
                    case 2:
                        var length = s.Between(0.4, 0.7);
                        s.At((left, 0), () =>
                        {
                            s.Bar((0, 0.01), (length, 0.04), 0.035);
                            s.Bar((0.02, 0.045), (length - 0.02, 0.075), 0.02);
                            s.Stroke(Lines.Bent((length, 0.05), 20, s.Between(0.1, 0.2), s.Jitter(50)), 0.012);
                        });
                        left += length + 0.08;
                        break;
                    case 3 when s.Chance(0.4):
                        // A tyre sunk to its hub.
                        s.Stroke(Lines.Arc((left + 0.15, -0.03), 0.13, 0.13, s.Between(-10, 10), s.Between(170, 190)), 0.06);
                        left += 0.34;
                        break;
                    case 3:
                        s.At((left + 0.2, 0), () => s.Worn([(-0.2, -0.03), (-0.16, 0.05), (0.18, 0.09), (0.2, -0.03)], 0.01, 0.04),
                            s.Jitter(5));
                        left += 0.42;
                        break;
                    default:
                        s.Rubble((left + 0.2, -0.02), 0.4, s.Between(0.08, 0.16));
                        left += 0.42;
                        break;
                }
            }
        });

        // The edge of a roof or a gallery's soffit, hung with icicles, to break the line of a ceiling: its pivot is its top.
        Add("icicles", 2, s =>
        {
            s.Settle();
            s.Density = 140;
            s.Worn([(-1.25, 0.02), (1.25, 0.02), (1.25, -0.07), (-1.25, -0.07)], 0.006, 0.06);
            s.Rivets((-1.15, -0.025), (1.15, -0.025), 0.012, 0.2);
            for (var x = -1.2; x < 1.2; x += s.Between(0.04, 0.16))
            {
                var length = s.Chance(0.2) ? s.Between(0.18, 0.34) : s.Between(0.03, 0.12);
                s.Blade((x, -0.06), -90 + s.Jitter(3), length, s.Between(0.02, 0.035));
            }
        });

        // A broken girder that leans in from the edge of the picture, with its rivets and a torn end.
        Add("near-girder", 2, s =>
        {
            s.Settle();
            (s.Density, s.Blur) = (Near, NearBlur);
            var (lean, length) = (s.Between(62, 80), s.Between(3.2, 4.2));
            var top = Point.Polar(lean, length);
            s.Stroke([(0, -0.4), top], 0.34);
            s.Stroke([(0.05, -0.4), top + (0.05, 0)], 0.5, 0.46);
            s.Cut(() => s.Stroke([(0.05, -0.3), top + (0.05, -0.1)], 0.36, 0.32));
            s.Stroke([(0.05, -0.4), top + (0.05, 0)], 0.12);
            s.Cut(() =>
            {
                foreach (var at in Lines.Divided([Point.Polar(lean, 0.3), Point.Polar(lean, length - 0.4)], 0.5))
                    s.At(at, () => s.Box(-0.1, -0.08, 0.2, 0.16), lean);
            });
            s.Polygon(top + (-0.2, -0.05), top + (0.16, 0.18), top + (0.2, -0.1));
            s.Stroke(Lines.Bent(top, lean - 40, 0.5, 60), 0.03, 0.01);
        });

        // A mound of masonry in the near dark, with rods bent out of it.
        Add("near-rubble", 3, s =>
        {
            s.Settle();
            (s.Density, s.Blur) = (Near, NearBlur);
            s.Rubble((0, -0.1), s.Between(1.4, 2.2), s.Between(0.5, 0.9));
            s.Rock((s.Jitter(0.4), -0.1), s.Between(0.5, 0.8), s.Between(0.3, 0.5));
            for (var rod = s.Count(1, 3); rod > 0; rod--)
                s.Stroke(Lines.Bent((s.Jitter(0.5), 0.2), 90 + s.Jitter(45), s.Between(0.5, 1), s.Jitter(80)), 0.03, 0.015);
        });

        // A pole that lost its wires but one, leaning over the street.
        Add("near-post", s =>
        {
            (s.Density, s.Blur) = (Near, NearBlur);
            var top = Point.Polar(84, 4.4);
            s.Stroke([(0, -0.4), top], 0.16, 0.11);
            s.At(top + (0, -0.35), () =>
            {
                s.Bar((-0.45, 0), (0.45, 0), 0.07);
                s.Disc((-0.38, 0.07), 0.04);
                s.Disc((0.38, 0.07), 0.04);
            }, -6);
            s.Wire(top + (-0.38, -0.28), top + (-2.4, -1.1), 0.3, 0.025);
            s.Wire(top + (0.38, -0.36), top + (1.4, -2.6), 0.1, 0.02);
        });

        // A heavy chain from the rafters, with a block and its hook at the foot.
        Add("near-chain", 2, s =>
        {
            s.Settle();
            (s.Density, s.Blur) = (Near, NearBlur);
            s.Chain((0, 4.5), (0, 0.3), 0, 0.16);
            s.Box(-0.16, 0, 0.32, 0.32, 0.06);
            s.Stroke(Lines.Arc((0, -0.22), 0.16, 0.2, 90, 390), 0.1, 0.08, 0.02);
            var (side, foot) = (s.Between(0.4, 0.9), s.Between(1.2, 2.8));
            s.Chain((side, 4.5), (side, foot), 0, 0.12);
            s.Ring((side, foot - 0.1), 0.1, 0.05);
        });

        // A pipe that rises out of the near floor and bends away overhead.
        Add("near-pipe", s =>
        {
            (s.Density, s.Blur) = (Near, NearBlur);
            s.Pipe([(0, -0.4), (0, 2.6), (0.5, 3.2), (2.4, 3.2)], 0.3);
            s.Box(-0.4, -0.4, 0.8, 0.5, 0.05);
            s.Wheel((0.32, 1.4), 0.22, 4, 0.2);
        });
    }
}
