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
        Add("vent", s =>
        {
            s.Polygon((-0.24, -0.1), (-0.2, 0.07), (-0.09, 0.1), (-0.13, 0.22), (0.13, 0.22), (0.09, 0.1),
                (0.2, 0.07), (0.24, -0.1));
            s.Pipe([(0.1, 0.06), (0.36, 0.06), (0.36, -0.1)], 0.05);
            s.Bar((0.3, 0.06), (0.3, 0.2), 0.018);
            s.Ring((0.3, 0.25), 0.05, 0.018);
            s.Bar((0.3, 0.25), (0.33, 0.28), 0.01);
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
        // The pool's body: a skin that heaves in slow swells and clots, under which the basin is lost.
        Add("sludge", s =>
        {
            s.Density = 40;
            List<Point> outline = [(-4, -0.7), (-4, -0.01)];
            for (var x = -3.8; x < 3.9; x += s.Between(0.25, 0.6))
                outline.Add((x, s.Chance(0.2) ? s.Between(0.02, 0.045) : s.Jitter(0.012)));
            outline.AddRange([(4, -0.01), (4, -0.7)]);
            s.Polygon([.. Lines.Smooth([.. outline])]);
            s.Solid();
        });
        // The sheen on the pool's surface, where it catches the light: a ragged band, with blisters about to burst.
        Add("sheen", s =>
        {
            s.Density = 60;
            List<Point> top = [], foot = [];
            for (var x = -4.0; x <= 4; x += s.Between(0.2, 0.45))
            {
                top.Add((x, s.Between(0.008, 0.03)));
                foot.Add((x, -s.Between(0.004, 0.016)));
            }
            foot.Reverse();
            s.Blob([.. top, .. foot]);
            for (var x = -3.7; x < 3.7; x += s.Between(0.5, 1.4))
                s.Worn(Lines.Arc((x, 0), s.Between(0.025, 0.06), s.Between(0.02, 0.05), 0, 180), 0.004);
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
}
