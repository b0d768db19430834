namespace Quil.Tools.Art;

/// <summary>The sewer's waterworks: what leaks, vents, turns and bursts.</summary>
public sealed class DrainArt : ArtSet
{
    public DrainArt() : base("drain")
    {
        Add("spout", s =>
        {
            s.Pipe([(0.22, 0.9), (0.22, 0.24), (0, 0.24), (0, 0.06)], 0.1);
            s.Polygon((-0.1, 0.02), (-0.05, 0.12), (0.05, 0.12), (0.1, 0.02));
        });
        Add("valve", s =>
        {
            s.Box(-0.2, -0.1, 0.4, 0.24, 0.05);
            s.Box(-0.05, 0, 0.1, 0.3);
            s.Solid();
            s.Wheel((0, 0.36), 0.2, 5, 0.2);
        });
        Add("length", s =>
        {
            s.Pipe([(0, 0), (0, 1.1)], 0.24);
            s.Solid();
            s.Box(-0.18, 1.1, 0.36, 0.07, 0.015);
            s.Box(-0.18, 0, 0.36, 0.07, 0.015);
        });
        // The pool's body: a skin that heaves in slow swells, with clots and scum riding it and the odd wreck half sunk,
        // under which the basin is lost. What burns is only the flatter body beneath the swells, so the crests are lenient.
        Add("sludge", s =>
        {
            s.Density = 80;
            List<Point> outline = [(-4, -0.7), (-4, -0.01)];
            for (var x = -3.8; x < 3.9; x += s.Between(0.25, 0.6))
                outline.Add((x, s.Chance(0.2) ? s.Between(0.02, 0.045) : s.Jitter(0.012)));
            outline.AddRange([(4, -0.01), (4, -0.7)]);
            s.Polygon([.. Lines.Smooth([.. outline])]);
            s.Solid();
            List<Point> swells = [(-4, -0.04)];
            for (var x = -4.0; x <= 4; x += 0.1)
                swells.Add((x, Swell(x)));
            swells.Add((4, -0.04));
            s.Polygon([.. swells]);
            for (var x = -3.6; x < 3.6; x += s.Between(0.35, 1.1))
            {
                var (width, height) = (s.Between(0.18, 0.5), s.Between(0.08, 0.26));
                var foot = Swell(x) - 0.01;
                s.Blob((x - width, foot), (x - width * 0.5, foot + height * s.Between(0.5, 0.9)), (x + s.Jitter(width * 0.3), foot + height),
                    (x + width * 0.6, foot + height * s.Between(0.4, 0.8)), (x + width, foot));
            }
            s.Plank((-2.9, Swell(-2.9) - 0.08), (-1.8, Swell(-1.8) + 0.26), 0.08);
            s.At((1.35, Swell(1.35) - 0.12), () =>
            {
                s.Stroke(Lines.Arc(default, 0.3, 0.3, -20, 200), 0.07);
                for (var spoke = 10; spoke < 180; spoke += 34)
                    s.Bar(default, Point.Polar(spoke, 0.3), 0.03);
            }, -12);
            s.At((-0.4, Swell(-0.4) - 0.05), () => s.Pipe([(0, 0), (0, 0.22), (0.2, 0.32)], 0.09), 18);
            s.At((3.1, Swell(3.1)), () =>
            {
                s.Polygon((-0.035, -0.04), (-0.035, 0.08), (-0.012, 0.12), (-0.012, 0.16), (0.012, 0.16), (0.012, 0.12),
                    (0.035, 0.08), (0.035, -0.04));
            }, 28, 1.6);
            for (var x = -3.9; x < 3.9; x += s.Between(0.12, 0.7))
            {
                for (var bubble = s.Count(1, 4); bubble > 0; bubble--)
                {
                    var at = x + s.Jitter(0.08);
                    s.Disc((at, Swell(at) + s.Between(0, 0.02)), s.Between(0.01, 0.028));
                }
            }
        });
        // The sheen on the pool's surface, where it catches the light: one unbroken skin riding the swells, a soft glow
        // in its first hand of depth under a crisp lit rim, thinning out to nothing where the pool laps its banks, with
        // slow blisters domed up on it and the rings where drips from the vault land.
        Add("sheen", s =>
        {
            s.Density = 90;
            List<Point> top = [], under = [], rim = [], rimFoot = [];
            for (var x = -4.0; x <= 4.001; x += 0.08)
            {
                var thin = SheenFade(x);
                top.Add((x, Swell(x) + 0.012 * thin));
                under.Add((x, Swell(x) - (0.05 + 0.025 * Math.Sin(2.3 * x + 0.7)) * thin));
                rim.Add((x, Swell(x) + (0.016 + 0.008 * Math.Sin(5.1 * x)) * thin));
                rimFoot.Add((x, Swell(x) - 0.004 * thin));
            }
            under.Reverse();
            rimFoot.Reverse();
            s.Ink(opacity: 0.42);
            s.Polygon([.. top, .. under]);
            s.Ink(opacity: 1);
            s.Polygon([.. rim, .. rimFoot]);
            // Blisters swelling slowly out of the skin, each a dome with its own lit cap.
            for (var x = -3.5; x < 3.5; x += s.Between(0.55, 1.3))
            {
                var (r, foot) = (s.Between(0.03, 0.07) * SheenFade(x), Swell(x) + 0.004);
                s.Ink(opacity: 0.55);
                s.Polygon([.. Lines.Arc((x, foot), r, r * 0.85, 0, 180)]);
                s.Ink(opacity: 1);
                s.Stroke(Lines.Arc((x, foot), r, r * 0.85, 30, 150), 0.008);
            }
            for (var x = -3.3; x < 3.4; x += s.Between(1.1, 1.9))
            {
                for (var ring = 1; ring <= 3; ring++)
                {
                    var r = 0.06 * ring + s.Jitter(0.015);
                    s.Ink(opacity: SheenFade(x) * (1.1 - ring * 0.28));
                    var from = s.Between(-10, 40);
                    s.Stroke(Lines.Arc((x, Swell(x) + 0.005), r, r * 0.22, from + 180, from + 180 + s.Between(120, 170)), 0.012);
                    s.Stroke(Lines.Arc((x, Swell(x) + 0.005), r, r * 0.22, from, from + s.Between(60, 130)), 0.009);
                }
            }
        });
        // The scum the pool throws up: rafts of froth riding its crests, clots of it in the troughs between, and lace
        // trailing off each raft where the swell pulls it apart.
        Add("foam", s =>
        {
            s.Density = 90;
            for (var x = -3.7; x < 3.7; x += s.Between(0.45, 1.0))
            {
                var crest = Math.Clamp((Swell(x) - 0.04) / 0.12, 0.5, 1) * Math.Max(SheenFade(x), 0.5);
                var reach = s.Between(0.2, 0.45) * crest;
                for (var bubble = s.Count(9, 18); bubble > 0; bubble--)
                {
                    var at = x + s.Jitter(reach);
                    var r = s.Between(0.025, 0.065) * (1 - Math.Abs(at - x) / (reach + 0.05) * 0.6);
                    s.Ink(opacity: s.Between(0.7, 1) * crest);
                    s.Disc((at, Swell(at) + r * s.Between(0.2, 0.9)), r);
                }
                s.Ink(opacity: 0.5 * crest);
                List<Point> top = [], foot = [];
                for (var at = x - reach * 1.8; at <= x + reach * 1.8; at += 0.05)
                {
                    top.Add((at, Swell(at) + s.Between(0.012, 0.03)));
                    foot.Add((at, Swell(at) - s.Between(0.002, 0.008)));
                }
                foot.Reverse();
                s.Blob([.. top, .. foot]);
            }
        });
        Add("wheel", s =>
        {
            s.Density = 110;
            s.Wheel(default, 1.5, 12, 0.07);
            s.Ring(default, 1.1, 0.06);
            s.Cog(default, 0.36, 12);
            for (var heading = 0; heading < 360; heading += 15)
                s.Bar(Point.Polar(heading, 1.1), Point.Polar(heading + 5, 1.72), 0.05);
        });
        Add("walkway", s =>
        {
            s.Density = 110;
            s.Truss((-2, 0), (2, 0), 0.2, 0.2, 14, 0.035);
            s.Railing((-2, 0.1), (2, 0.1), 0.42, 0.4, 0.025);
            s.Twice(() => s.Bar((1.2, 0), (1.2, 3), 0.025));
        });
        Add("kerb", 3, s =>
        {
            for (var x = -0.5; x < 0.45; x += 0.2)
                s.At((x + 0.1, s.Jitter(0.016)), () => s.Box(-0.09, -0.08, 0.18, 0.11, 0.015), s.Jitter(5));
        });
    }

    /// <summary>How much of the sheen shows at a place on the pool, falling away over its last unit and a half.</summary>
    private static double SheenFade(double x) => Math.Clamp((4 - Math.Abs(x)) / 1.5, 0.12, 1);

    /// <summary>The height of the sludge's slow swells above its rest, which the sheen rides as well.</summary>
    private static double Swell(double x) =>
        0.14 + 0.09 * Math.Sin(1.3 * x + 0.4) + 0.05 * Math.Sin(3.7 * x + 2.1) + 0.03 * Math.Sin(8.9 * x + 1.2) * Math.Sin(0.9 * x);
}
