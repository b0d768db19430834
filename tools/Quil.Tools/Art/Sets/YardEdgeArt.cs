namespace Quil.Tools.Art;

/// <summary>
/// The rail yard's broken edges: the lip of the running roads heaped and cut about, the shed's smashed glazing, the
/// chains hung from its roof, and the signal gantry by the gun sidings.
/// </summary>
public sealed class YardEdgeArt : ArtSet
{
    public YardEdgeArt() : base("yard")
    {
        // The lip of the bed in front of the running road, never the same twice: ballast raked up into a shoulder that
        // slopes off each end, a sleeper's end thrown up out of it at a slant, cinders raked out of a firebox into a
        // heap, a rail end sprung up where a shell cut the line, weeds through the stones, or the lip slumped into a
        // hollow with a sleeper sunk in it.
        AddKinds("shoulder", 6, (s, kind) =>
        {
            // Seen at the play plane's distance, scaled up about twice: this is as fine as they show.
            s.Density = 110;
            var width = s.Between(0.9, 1.7) * (kind == 4 ? 1.3 : 1);
            var peak = s.Between(0.09, 0.17) * (kind == 2 ? 1.3 : 1);
            var crest = s.Jitter(width * 0.2);
            List<Point> bank = [(-width / 2 - 0.05, -0.18), (-width / 2, -0.02)];
            for (var x = -width / 2 + 0.04; x < width / 2 - 0.04; x += s.Between(0.035, 0.09))
            {
                var share = 1 - Math.Abs(x - crest) / (x < crest ? crest + width / 2 : width / 2 - crest);
                var height = peak * Math.Pow(Math.Max(0, share), kind == 2 ? 0.7 : 1.4);
                // The slumped lip dips in the middle before it heaps up at the far end.
                if (kind == 4)
                    height = peak * (0.9 * Math.Max(0, 1 - Math.Abs(x + width * 0.3) / (width * 0.22))
                        + Math.Max(0, 1 - Math.Abs(x - width * 0.28) / (width * 0.2))) - 0.03;
                bank.Add((x, height + s.Between(-0.008, 0.022)));
            }
            bank.AddRange([(width / 2, -0.02), (width / 2 + 0.05, -0.18)]);
            s.Worn([.. bank], 0.008, 0.05);
            // Loose stones and clinker on the slopes.
            for (var stone = s.Count(4, 8); stone > 0; stone--)
            {
                var x = s.Jitter(width * 0.45);
                var share = Math.Max(0, 1 - Math.Abs(x - crest) / (width / 2));
                s.Rock((x, peak * share * 0.6 - 0.01), s.Between(0.03, 0.07), s.Between(0.02, 0.05));
            }
            switch (kind)
            {
                case 0 or 4:
                    {
                        // A sleeper's end thrust up out of the heap, or slid down into the hollow.
                        var (at, turn) = kind == 0 ? ((crest + width * 0.12, peak * 0.5), s.Between(18, 34)) : ((-width * 0.3, -0.02), s.Between(-14, -6));
                        s.At(at, () => s.Worn([(-0.2, -0.045), (-0.21, 0.04), (-0.18, 0.05), (0.19, 0.052), (0.22, 0.03), (0.2, -0.05)], 0.004, 0.04), turn);
                        break;
                    }
                case 1:
                    // A rail end sprung up off its chairs where the shell cut it.
                    s.Stroke([(-width / 2, 0.07), (crest - 0.1, 0.08), (crest + 0.12, 0.13), (crest + 0.3, 0.3), (crest + 0.36, 0.38)], 0.028, 0.028, 0.026, 0.024, 0.02);
                    break;
                case 2:
                    // Cinders raked out of a firebox, lumpier than ballast.
                    for (var lump = s.Count(5, 8); lump > 0; lump--)
                        s.Rock((crest + s.Jitter(width * 0.25), peak * s.Between(0.35, 0.8)), s.Between(0.04, 0.09), s.Between(0.03, 0.06));
                    break;
                case 5:
                    {
                        // Two sleepers' ends standing out at odd angles, the light under them.
                        foreach (var x in new[] { -width * 0.25, width * 0.2 })
                            s.At((x + s.Jitter(0.05), peak * 0.35), () => s.Worn([(-0.06, -0.12), (-0.065, 0.04), (0.06, 0.05), (0.062, -0.12)], 0.004, 0.04), s.Jitter(22));
                        break;
                    }
            }
            // Dead weeds through the stones.
            for (var tuft = kind == 3 ? s.Count(3, 4) : s.Count(0, 2); tuft > 0; tuft--)
            {
                var x = s.Jitter(width * 0.4);
                var foot = new Point(x, peak * Math.Max(0, 1 - Math.Abs(x - crest) / (width / 2)) * 0.7);
                for (var blade = s.Count(3, 6); blade > 0; blade--)
                    s.Blade(foot + (s.Jitter(0.03), 0), 90 + s.Jitter(38), s.Between(0.08, 0.22), 0.014, s.Jitter(30));
            }
        });

        // A chain hung from the shed's roof girder for lifting boilers, its hook block swinging a little out of true:
        // the pivot is the top of the chain.
        Add("hoist-chain", s =>
        {
            s.Density = 40;
            s.Bar((-0.3, 0.03), (0.3, 0.03), 0.12);
            s.Polygon((-0.12, 0.0), (0, -0.16), (0.12, 0.0));
            // Heavy links, drawn bold so that they still read close before the eye.
            for (var (y, i) = (-0.12, 0); y > -1.05; y -= 0.13, i++)
            {
                var at = new Point(0.02 * (y / -1.05) + s.Jitter(0.006), y);
                if (i % 2 == 0)
                    s.Ring(at + (0, -0.05), 0.055, 0.035);
                else
                    s.Stroke([at + (0, 0.02), at + (0, -0.12)], 0.04);
            }
            // The block and its hook.
            s.Worn([(-0.13, -1.02), (-0.16, -1.3), (-0.08, -1.37), (0.13, -1.37), (0.18, -1.3), (0.15, -1.02)], 0.01, 0.05);
            s.Stroke([(0.02, -1.36), (0.02, -1.5), (-0.06, -1.62), (-0.18, -1.61), (-0.22, -1.5)], 0.1, 0.095, 0.085, 0.07, 0.05);
        });

        // The smoke hole's glazing: bars left bent across the opening, a transom sagging in the middle, and shards of
        // sooted glass still in the corners of the panes and hanging down under the sill. The pivot is the middle of
        // the sill, the opening's rise is 0.75.
        Add("smoke-glazing", s =>
        {
            s.Density = 160;
            // The bars, leaning as the frame racked.
            foreach (var (foot, top) in new[] { (-0.6, -0.55), (-0.2, -0.26), (0.22, 0.2), (0.58, 0.64) })
                s.Stroke([(foot, -0.02), (foot + s.Jitter(0.02), 0.35), (top, 0.76)], 0.026, 0.024, 0.022);
            // The transom, broken between the second and third bars and hanging down at its ends.
            s.Stroke([(-0.8, 0.44), (-0.4, 0.42), (-0.16, 0.36), (-0.1, 0.28)], 0.024, 0.022, 0.02, 0.016);
            s.Stroke([(0.78, 0.47), (0.4, 0.45), (0.26, 0.4)], 0.024, 0.022, 0.018);
            // A bar torn from its foot and hanging from the head.
            s.Stroke([(0.0, 0.76), (0.03, 0.5), (0.1, 0.3), (0.08, 0.14)], 0.02, 0.018, 0.016, 0.012);
            // The glass: shards left in the corners of the panes, dark with soot.
            s.Ink("#fff", 0.72);
            s.Polygon((-0.58, 0.74), (-0.24, 0.74), (-0.35, 0.62), (-0.42, 0.66), (-0.5, 0.55));
            s.Polygon((-0.57, 0.02), (-0.22, 0.02), (-0.3, 0.12), (-0.4, 0.09), (-0.46, 0.2), (-0.56, 0.16));
            s.Polygon((0.21, 0.74), (0.62, 0.74), (0.58, 0.6), (0.48, 0.67), (0.4, 0.56), (0.32, 0.66));
            s.Polygon((0.6, 0.46), (0.6, 0.2), (0.5, 0.3), (0.44, 0.42));
            s.Polygon((-0.2, 0.42), (-0.22, 0.6), (-0.12, 0.5));
            s.Ink("#fff", 1);
            // Shards hanging down under the sill.
            foreach (var (x, length) in new[] { (-0.5, 0.1), (-0.34, 0.16), (0.3, 0.12), (0.45, 0.07) })
                s.Polygon((x - 0.035, 0.0), (x + s.Jitter(0.03), -length), (x + 0.03, 0.0));
        });

        // The signal gantry over the gun sidings, taken for a guard post: lattice masts at each end, the girder across,
        // its walkway with a rail only where the lampman climbed up, and a row of signal dolls of every height, each
        // with its lamp case, arms at all angles where the wires went slack, and lamps hung under the girder.
        Add("signal-gantry", s =>
        {
            s.Density = 160;
            s.Truss((-1.55, -0.2), (-1.5, 1.4), 0.3, 0.16, 5, 0.03);
            s.Truss((1.5, -0.2), (1.44, 1.4), 0.3, 0.16, 5, 0.03);
            s.Truss((-1.75, 1.28), (1.75, 1.28), 0.2, 0.2, 10, 0.022);
            s.Plank((-1.8, 1.47), (1.8, 1.47), 0.07);
            s.Railing((-1.75, 1.5), (-1.25, 1.5), 0.26, 0.2, 0.018);
            // The dolls, clear of where the sentry stands.
            foreach (var (x, height, arm) in new[] { (-1.45, 1.15, 172.0), (-0.85, 0.75, 200.0), (0.7, 1.0, -48.0), (1.35, 0.6, 8.0) })
            {
                s.Bar((x, 1.5), (x + s.Jitter(0.02), 1.5 + height), 0.04);
                s.Polygon((x - 0.05, 1.5 + height), (x, 1.5 + height + 0.08), (x + 0.05, 1.5 + height));
                s.At((x + 0.03, 1.5 + height - 0.14), () => s.Polygon((0, -0.045), (0.46, -0.04), (0.48, 0.05), (0, 0.055)), arm);
                // The lamp case, its lens dark now.
                s.At((x - 0.09, 1.5 + height * 0.5), () =>
                {
                    s.Box(-0.07, -0.09, 0.14, 0.18, 0.015);
                    s.Polygon((-0.08, 0.09), (0, 0.15), (0.08, 0.09));
                    s.Cut(() => s.Disc((0, 0), 0.035));
                });
                s.Ladder((x + 0.08, 1.5), (x + 0.08, 1.5 + height * 0.55), 0.08, 0.012);
            }
            // Lamps hung under the girder on their brackets, one swung off true.
            foreach (var (x, swing) in new[] { (-0.55, 0.0), (0.35, 0.07) })
            {
                s.Bar((x, 1.2), (x + swing, 0.95), 0.02);
                s.At((x + swing, 0.88), () =>
                {
                    s.Polygon((-0.07, 0.06), (0, 0.11), (0.07, 0.06));
                    s.Box(-0.055, -0.08, 0.11, 0.14, 0.012);
                    s.Cut(() => s.Disc((0, -0.01), 0.028));
                });
            }
            s.Ladder((-1.9, -0.1), (-1.66, 1.5), 0.14, 0.018);
        });
    }
}
