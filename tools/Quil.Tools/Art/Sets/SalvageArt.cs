namespace Quil.Tools.Art;

/// <summary>
/// What war leaves lying about the towns and the works: the wear along a ground line.
/// </summary>
public sealed class SalvageArt : ArtSet
{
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
    }
}
