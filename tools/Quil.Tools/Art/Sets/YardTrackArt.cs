namespace Quil.Tools.Art;

/// <summary>The near running road along the lip of the play ground: the rail the wheels stand on, read at a glance.</summary>
public sealed class YardTrackArt : ArtSet
{
    public YardTrackArt() : base("yard")
    {
        // Two units of track that meet end to end, drawn bold so that it reads from across the yard: the rail's head
        // worn bright along its top, its web and foot on cast chairs, and the sleepers' ends standing out of the
        // ballast with the haze showing between them under the rail. One length is joined by a fishplate, one has a
        // sleeper split and sunk, one a rail end lifted where a shell burst, one weeds between the ends.
        AddKinds("lip-road", 4, (s, kind) =>
        {
            const double bed = -0.02, sleeperTop = 0.05, railFoot = 0.062, railTop = 0.118;
            // The rail itself, head, web and foot, a touch out of true along its length.
            var lift = kind == 2 ? s.Between(0.015, 0.03) : 0;
            var sag = s.Jitter(0.004);
            s.Stroke([(-1.01, railTop - 0.016), (-0.4, railTop - 0.016 + sag), (0.3, railTop - 0.016 - sag), (1.01, railTop - 0.016 + lift)], 0.034);
            s.Stroke([(-1.01, railFoot + 0.022), (1.01, railFoot + 0.022 + lift * 0.8)], 0.012);
            s.Stroke([(-1.01, railFoot + 0.006), (1.01, railFoot + 0.006 + lift * 0.6)], 0.014);

            // The sleepers' ends, each its own width, a little askew, chipped at the corners.
            var split = kind == 1 ? s.Between(-0.6, 0.6) : 9;
            for (var x = -0.9; x < 0.95; x += s.Between(0.3, 0.36))
            {
                var sunk = Math.Abs(x - split) < 0.15;
                var top = sunk ? sleeperTop - 0.025 : sleeperTop + s.Jitter(0.005);
                var half = s.Between(0.05, 0.065);
                s.At((x + s.Jitter(0.015), 0), () =>
                    s.Worn([(-half, bed), (-half - 0.004, top - 0.006), (-half + 0.01, top), (half - 0.008, top + s.Jitter(0.004)), (half + 0.003, top - 0.008), (half, bed)], 0.004, 0.03),
                    s.Jitter(3));
                // The cast chair that holds the rail down on it, with its key.
                if (!sunk)
                {
                    s.Worn([(x - 0.042, top - 0.003), (x - 0.03, railFoot + 0.02), (x + 0.03, railFoot + 0.02), (x + 0.045, top - 0.003)], 0.003, 0.02);
                    s.Box(x + 0.018, railFoot + 0.012, 0.022, 0.024, 0.004);
                }
            }

            // The ballast shoulder the ends stand in, raked and uneven.
            List<Point> ballast = [(-1.01, -0.2), (-1.01, bed + 0.01)];
            for (var x = -0.93; x < 0.95; x += s.Between(0.06, 0.13))
                ballast.Add((x, bed + 0.012 + s.Jitter(0.01)));
            ballast.AddRange([(1.01, bed + 0.01), (1.01, -0.2)]);
            s.Worn([.. ballast], 0.006, 0.05);
            for (var stone = s.Count(3, 6); stone > 0; stone--)
                s.Rock((s.Jitter(0.95), bed + 0.012), s.Between(0.025, 0.05), s.Between(0.012, 0.025));

            if (kind == 0)
            {
                // A fishplate across a joint, its four bolts' heads standing out.
                var joint = s.Between(-0.4, 0.4);
                s.Box(joint - 0.09, railFoot + 0.016, 0.18, 0.026, 0.005);
                for (var bolt = 0; bolt < 4; bolt++)
                    s.Disc((joint - 0.06 + bolt * 0.04, railFoot + 0.03), 0.008);
            }
            if (kind == 3)
            {
                for (var tuft = s.Count(2, 3); tuft > 0; tuft--)
                {
                    var foot = new Point(s.Jitter(0.85), bed + 0.01);
                    for (var blade = s.Count(3, 5); blade > 0; blade--)
                        s.Blade(foot + (s.Jitter(0.03), 0), 90 + s.Jitter(35), s.Between(0.08, 0.17), 0.012, s.Jitter(25));
                }
            }
        });
    }
}
