namespace Quil.Tools.Art;

/// <summary>The rail yard's track and buildings, and what the army has brought there.</summary>
public sealed class YardArt : ArtSet
{
    public YardArt() : base("yard")
    {
        Add("track", s =>
        {
            s.Box(-1.01, 0.05, 2.02, 0.03);
            for (var x = -0.95; x < 1; x += 0.25)
                s.Box(x, -0.05, 0.14, 0.11);
        });
        Add("tower", s =>
        {
            s.Density = 160;
            s.Truss((0, -0.2), (0, 1.5), 0.8, 0.55, 4, 0.035);
            s.Plank((-0.55, 1.47), (0.55, 1.47), 0.07);
            s.Railing((-0.52, 1.5), (0.52, 1.5), 0.36, 0.26);
            s.Ladder((0.72, -0.1), (0.5, 1.5), 0.14, 0.018);
        });
        Add("water-crane", s =>
        {
            s.Pipe([(0, -0.2), (0, 2.1), (-0.9, 2.1)], 0.15);
            s.Polygon((-0.2, -0.1), (-0.08, 0.5), (0.08, 0.5), (0.2, -0.1));
            s.Limb([(-0.9, 2.1), (-0.96, 1.8), (-0.92, 1.35)], 0.14, 0.1, 0.07);
            s.Chain((-0.7, 2.05), (-0.05, 1), 0.2);
            s.Wheel((0.2, 0.75), 0.12, 5, 0.2);
            for (var x = -0.8; x < -0.1; x += s.Between(0.05, 0.12))
                s.Blade((x, 2.05), -90, s.Between(0.08, 0.28), 0.03);
        });
        Add("signal-box", s =>
        {
            s.Density = 110;
            s.Box(-0.8, -0.3, 1.6, 2.3);
            s.Polygon((-1.1, 1.95), (-0.5, 2.5), (0.5, 2.5), (1.1, 1.95));
            s.Box(0.3, 2.3, 0.14, 0.5);
            s.Cut(() => s.Panes((0, 1.55), 1.4, 0.55, 5, 2, 0.05));
            s.Plank((0.8, 1), (2, -0.1), 0.08);
            s.Railing((0.8, 1), (2, -0.1), 0.4, 0.25, 0.025);
        });
        Add("gallery", s =>
        {
            s.Density = 100;
            s.Box(-1.02, -1, 2.04, 4.6);
            s.Cut(() => s.Arch((0, 0.45), 1.45, 1.5));
            s.Railing((-0.75, 0.45), (0.75, 0.45), 0.25, 0.15, 0.02);
            for (var heading = 35; heading < 150; heading += s.Count(7, 16))
                s.Blade(Point.Polar(heading, 0.76) + (0, 1.22), -90, s.Between(0.08, 0.34), 0.04);
        });
        Add("canopy", s =>
        {
            s.Density = 110;
            s.Box(-1.52, -0.3, 3.04, 0.6);
            s.Box(-1.52, 1.95, 3.04, 0.16);
            for (var x = -1.45; x < 1.5; x += 0.1)
                s.Blade((x, 1.97), -90, 0.16, 0.1);
            s.Bar((0, 0), (0, 2), 0.07);
            s.Twice(() => s.Stroke(Lines.Arc((0.5, 1.42), 0.5, 0.5, 90, 180), 0.03));
            s.Bar((1, 1.9), (1, 1.7), 0.02);
            s.Ring((1, 1.58), 0.13, 0.03);
            s.Stroke([(1, 1.67), (1, 1.58), (1.06, 1.55)], 0.018);
        });
        Add("luggage", 2, s =>
        {
            var y = 0.0;
            for (var width = 0.6; width > 0.25; width -= s.Between(0.1, 0.18))
            {
                var height = s.Between(0.13, 0.2);
                s.At((s.Jitter(0.05), y), () => s.Box(-width / 2, 0, width, height, 0.025), s.Jitter(4));
                y += height;
            }
            s.Ring((0, y), 0.045, 0.015);
            s.Box(0.38, 0, 0.3, 0.24, 0.03);
            s.Ring((0.53, 0.25), 0.045, 0.015);
        });
        Add("gun-wagon", s =>
        {
            s.Box(-1.55, 0.34, 3.1, 0.16);
            s.Box(-1.15, 0.48, 2.3, 0.42, 0.2);
            s.Polygon((-1, 0.85), (-0.7, 1.08), (0.95, 1.08), (1.1, 0.85));
            s.Box(-0.4, 1, 1, 0.42, 0.14);
            s.Solid();
            s.Stroke([(-0.3, 1.24), (-1.5, 1.5)], 0.11, 0.07);
            s.Bar((0.45, 1.4), (0.55, 1.9), 0.012);
            s.Twice(() =>
            {
                s.Wheel((0.72, 0.18), 0.19, 8, 0.25);
                s.Wheel((1.16, 0.18), 0.19, 8, 0.25);
                s.Bar((1.5, 0.42), (1.68, 0.42), 0.05);
            });
        });
    }
}
