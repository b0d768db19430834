namespace Quil.Tools.Art;

/// <summary>The running roads of the rail yard, drawn to be read from afar under the rolling stock.</summary>
public sealed class YardRoadArt : ArtSet
{
    public YardRoadArt() : base("yard")
    {
        // A length of running road that meets the next end to end: a ballast shoulder raked up along the bed, the
        // sleepers' ends standing proud of it with the light showing between them under the rail, and the rail laid
        // across them on its chairs at the height the wheels meet it. One length has a fishplated joint, one a
        // sleeper rotted down, one a drift of snow banked over the ends, one weeds through the stones.
        AddKinds("road", 4, (s, kind) =>
        {
            const double top = 0.02, sleeperTop = 0.062, railTop = 0.092;
            List<Point> ballast = [(-1.01, -0.16), (-1.01, top)];
            for (var x = -0.92; x < 0.95; x += s.Between(0.07, 0.15))
                ballast.Add((x, top + s.Jitter(0.008) + (kind == 2 && x is > -0.5 and < 0.1 ? 0.03 * Math.Sin((x + 0.5) / 0.6 * Math.PI) : 0)));
            ballast.AddRange([(1.01, top), (1.01, -0.16)]);
            s.Worn([.. ballast], 0.006, 0.05);
            for (var stone = s.Count(4, 8); stone > 0; stone--)
                s.Rock((s.Jitter(0.95), top - 0.005), s.Between(0.03, 0.06), s.Between(0.015, 0.03));

            // Sleepers' ends, each a little askew and worn at the corners, one in a length sunk and rotted.
            var rotten = kind == 1 ? s.Between(-0.5, 0.5) : 9;
            for (var x = -0.87; x < 0.95; x += s.Between(0.24, 0.28))
            {
                var sunk = Math.Abs(x - rotten) < 0.13;
                var height = sunk ? 0.03 : sleeperTop - 0.004 + s.Jitter(0.004);
                s.At((x + s.Jitter(0.012), 0), () =>
                    s.Worn([(-0.055, top - 0.02), (-0.056, height - 0.004), (-0.045, height), (0.048, height + s.Jitter(0.003)), (0.056, height - 0.006), (0.055, top - 0.02)], 0.003, 0.03),
                    s.Jitter(2.5));
                // The chair that clamps the rail to it.
                if (!sunk)
                    s.Box(x - 0.035, sleeperTop - 0.006, 0.07, 0.016, 0.004);
            }

            // The rail: foot, web and head in one, with the head's wear along its top edge.
            s.Stroke([(-1.01, railTop - 0.014), (-0.3, railTop - 0.014 + s.Jitter(0.002)), (0.4, railTop - 0.014 + s.Jitter(0.002)), (1.01, railTop - 0.014)], 0.028);
            if (kind == 0)
            {
                // A fishplate over a joint, its bolts standing out.
                var joint = s.Between(-0.3, 0.3);
                s.Box(joint - 0.1, railTop - 0.026, 0.2, 0.02, 0.004);
                for (var bolt = -1; bolt <= 1; bolt += 2)
                    s.Box(joint + bolt * 0.06 - 0.008, railTop - 0.03, 0.016, 0.028, 0.004);
            }
            if (kind == 2)
            {
                // Snow banked over the sleepers' ends along one side of the drift.
                s.Blob((-0.62, top), (-0.45, sleeperTop + 0.006), (-0.15, sleeperTop + 0.01), (0.12, top + 0.02), (0.2, top));
            }
            if (kind == 3)
            {
                for (var tuft = s.Count(2, 3); tuft > 0; tuft--)
                {
                    var foot = new Point(s.Jitter(0.8), top);
                    for (var blade = s.Count(3, 5); blade > 0; blade--)
                        s.Blade(foot + (s.Jitter(0.03), 0), 90 + s.Jitter(35), s.Between(0.07, 0.16), 0.014, s.Jitter(25));
                }
            }
        });
    }
}
