namespace Quil.Tools.Art;

/// <summary>What is found on top of the town's houses, and underneath them.</summary>
public sealed class RoofArt : ArtSet
{
    public RoofArt() : base("roofs")
    {
        Add("slates", 3, s =>
        {
            for (var x = -0.3; x < 0.3; x += 0.12)
                s.At((x, 0.01), () => s.Box(-0.08, -0.03, 0.17, 0.05, 0.015), 12 + s.Jitter(7));
        });
        Add("cresting", s =>
        {
            s.Bar((-0.3, 0.07), (0.3, 0.07), 0.012);
            for (var x = -0.3; x < 0.29; x += 0.15)
            {
                s.Blade((x, -0.05), 90, 0.3, 0.025);
                s.Ring((x + 0.075, 0.12), 0.045, 0.01);
            }
        });
        Add("vane", s =>
        {
            s.Bar((-0.25, 0), (0.25, 0), 0.015);
            s.Blade((0.2, 0), 0, 0.14, 0.08);
            s.Blob((-0.12, 0.14), (0, 0.04), (0.1, 0.12), (0.11, 0.28), (0.05, 0.25), (0, 0.16));
            s.Blade((0.1, 0.25), -5, 0.08, 0.03);
            for (var feather = 0; feather < 4; feather++)
                s.Leaf((-0.08, 0.13), 95 + feather * 20, 0.2, 0.035, 70);
        });
        Add("cupola", s =>
        {
            s.Box(-0.42, -0.5, 0.84, 1.4);
            s.Box(-0.52, 0.86, 1.04, 0.07);
            s.Polygon(Lines.Arc((0, 0.9), 0.44, 0.42, 0, 180));
            s.Solid();
            s.Cut(() => s.Twice(() => s.Arch((0.18, 0.25), 0.22, 0.52)));
            s.Blade((0, 1.25), 90, 0.5, 0.08);
            s.Disc((0, 1.42), 0.05);
        });
        Add("loft", s =>
        {
            s.Polygon((-0.6, 0.15), (-0.6, 0.8), (0, 1.05), (0.6, 0.8), (0.6, 0.15));
            s.Box(-0.6, -0.1, 1.2, 0.3);
            s.Solid();
            s.Cut(() =>
            {
                for (var hole = 0; hole < 8; hole++)
                    s.Arch((-0.42 + hole % 4 * 0.28, 0.22 + hole / 4 * 0.3), 0.15, 0.2);
            });
            s.Twice(() => s.Tiles((0.72, 0.76), (0, 1.07), 0.1));
            s.Twice(() => s.Plank((0.6, 0.45), (0.8, 0.45), 0.025));
        });
        Add("cowl", 2, s =>
        {
            var top = s.Between(0.35, 0.6);
            s.Pipe([(0, -0.2), (0, top)], 0.08);
            s.Polygon((-0.13, top + 0.06), (0, top + 0.17), (0.13, top + 0.06));
            s.Twice(() => s.Bar((0.03, top), (0.07, top + 0.07), 0.012));
        });
        Add("mast", s =>
        {
            s.Truss((0, -0.4), (0, 4.2), 0.5, 0.14, 14, 0.025);
            s.Bar((-0.4, 2.5), (0.4, 2.5), 0.04);
            s.Twice(() => s.Wire((0, 3), (1.3, -0.4), 0.08));
        });
        Add("arc", 3, s =>
        {
            var line = Lines.Divided([(0, 0), (0, 1)], 0.05)
                .Select(at => at + (s.Jitter(0.045) * Math.Sin(at.Y * Math.PI), 0)).ToArray();
            s.Stroke(line, 0.014);
            for (var fork = 0; fork < 4; fork++)
                s.Stroke(Lines.Bent(line[s.Count(2, line.Length - 3)], s.Between(0, 360), 0.1, s.Jitter(120), 3), 0.009, 0.002);
        });
        Add("loose-wire", s =>
        {
            s.Stroke(Lines.Smooth([(0, 0.5), (0.02, -0.4), (-0.03, -1), (0.02, -1.5)]), 0.025);
            foreach (var heading in new[] { -120, -90, -55 })
                s.Stroke(Lines.Bent((0.02, -1.5), heading, 0.11, s.Jitter(60)), 0.008);
        });
        Add("joists", 3, s =>
        {
            for (var x = -0.6; x < 0.7; x += 0.4)
                s.At((x, 0), () => s.Box(-0.06, -s.Between(0.1, 0.15), 0.12, 0.3), s.Jitter(5));
            s.Wire((-0.6, -0.1), (s.Between(0, 0.6), -0.1), s.Between(0.06, 0.2));
            s.Plank((s.Jitter(0.4), 0), (s.Jitter(0.6), -s.Between(0.1, 0.28)), 0.03);
        });
        Add("piano", s =>
        {
            s.Box(-0.1, 0.05, 0.45, 0.95, 0.015);
            s.Box(-0.42, 0.48, 0.4, 0.11, 0.02);
            s.Solid();
            s.Stroke(Lines.Divided([(-0.35, 0.5), (-0.35, -0.03)], 0.03), 0.07, 0.04, 0.08, 0.035);
            s.Plank((0.36, 1), (-0.1, 1.2), 0.035);
            s.Plank((-0.12, 0.6), (-0.24, 0.82), 0.02);
            s.Twice(() => s.Disc((0.05, 0.03), 0.04));
        });
        Add("bedstead", s =>
        {
            s.Railing((-0.7, 0), (-0.45, 0), 0.7, 0.08);
            s.Railing((0.5, 0), (0.7, 0), 0.5, 0.08);
            s.Limb([(-0.6, 0.32), (0, 0.26), (0.6, 0.31)], 0.13);
            s.Oval((-0.38, 0.42), 0.16, 0.07, -15);
            s.Leaf((0.2, 0.28), -80, 0.28, 0.2, 20);
        });
    }
}
