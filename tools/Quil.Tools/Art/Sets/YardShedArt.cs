namespace Quil.Tools.Art;

/// <summary>The long sheds and hung fittings of the rail yard, beyond and under its roofs.</summary>
public sealed class YardShedArt : ArtSet
{
    public YardShedArt() : base("yard")
    {
        // The straight engine shed that stands beside the works: a long pitched roof with its smoke louvre running the
        // length of the ridge, sagging where a bay burnt out, two tall road doors (one hung askew off its top runner),
        // a water tank on its trestle at the gable end and the boiler house chimney behind.
        Add("engine-shed", s =>
        {
            s.Density = 40;
            List<Point> roof = [(-3.5, -0.5), (-3.5, 1.55), (-3.3, 1.62)];
            for (var x = -3.1; x < 3.2; x += s.Between(0.35, 0.6))
                roof.Add((x, 2.25 - 0.09 * Math.Max(0, 1 - Math.Abs(x - 1.1) / 0.9) * 4 + s.Jitter(0.02)));
            roof.AddRange([(3.3, 1.6), (3.45, 1.5), (3.45, -0.5)]);
            s.Worn([.. roof], 0.012, 0.07);
            // The louvre along the ridge, broken off over the burnt bay.
            s.Worn([(-2.9, 2.2), (-2.85, 2.52), (0.35, 2.55), (0.4, 2.2)], 0.008, 0.05);
            s.Worn([(1.85, 2.2), (1.9, 2.5), (2.95, 2.48), (3.0, 2.2)], 0.008, 0.05);
            s.Polygon((-3.0, 2.5), (-1.2, 2.68), (0.5, 2.52));
            s.Polygon((1.8, 2.47), (2.4, 2.6), (3.05, 2.46));
            // The burnt bay's rafters, left standing against the sky.
            for (var x = 0.55; x < 1.8; x += 0.3)
                s.Bar((x, 1.9), (x + s.Jitter(0.05), 2.45 + s.Jitter(0.08)), 0.035);
            s.Bar((0.4, 2.4), (1.85, 2.32), 0.03);
            // The chimney of the boiler house behind, with its band and a crack of a cap.
            s.Worn([(-2.45, 2.4), (-2.4, 3.7), (-2.1, 3.72), (-2.05, 2.4)], 0.006, 0.04);
            s.Box(-2.5, 3.55, 0.5, 0.08, 0.01);
            // The water tank on its trestle at the gable.
            s.Worn([(2.6, 2.9), (2.62, 3.45), (3.6, 3.47), (3.62, 2.9)], 0.008, 0.05);
            for (var leg = 0; leg < 3; leg++)
                s.Bar((2.7 + leg * 0.42, 1.6), (2.7 + leg * 0.42, 2.92), 0.05);
            s.Bar((2.7, 1.9), (3.54, 2.75), 0.025);
            s.Bar((3.54, 1.9), (2.7, 2.75), 0.025);
            // The road doors open on the dark, and the rows of small panes high in the side.
            s.Cut(() =>
            {
                s.Box(-2.6, -0.5, 1.15, 1.75, 0.02);
                s.Box(-0.2, -0.5, 1.2, 1.75, 0.02);
                for (var x = -3.2; x < 3.3; x += 0.34)
                {
                    if (Math.Abs(x + 2.0) < 0.7 || Math.Abs(x - 0.4) < 0.7)
                        continue;
                    s.Box(x, 1.28, 0.2, 0.2 + s.Jitter(0.03), 0.01);
                }
            });
            // One door leaf swung back, the other hung from one runner.
            s.Polygon((-2.62, 1.24), (-2.1, 1.2), (-2.05, -0.45), (-2.6, -0.5));
            s.At((0.95, 1.25), () => s.Polygon((0, 0), (-0.58, -0.12), (-0.5, -1.7), (0.06, -1.62)), -9);
        });

        // A length of the shed roof's lattice girder, torn from its column by the shell and left hanging by its far end:
        // its bottom boom bent where it struck, a purlin still bolted across it, and cables pulled down with it.
        Add("truss-fallen", s =>
        {
            s.Density = 80;
            s.Box(-0.22, 0, 0.44, 0.14, 0.02);
            s.At((0, 0), () =>
            {
                s.Truss((0, 0), (0, -2.4), 0.42, 0.36, 7, 0.035);
                s.Truss((0, -2.4), (0.16, -3.1), 0.36, 0.3, 2, 0.035);
                s.Bar((-0.5, -1.2), (0.45, -1.28), 0.045);
                s.Polygon((0.08, -3.05), (0.3, -3.2), (0.26, -3.26), (0.05, -3.14));
            }, -24);
            s.Wire((-0.1, 0.05), (-1.3, -2.5), 0.25, 0.014);
            s.Wire((0.1, 0.05), (-0.7, -1.9), 0.15, 0.012);
            s.Polygon((-0.72, -1.9), (-0.64, -1.92), (-0.66, -2.02), (-0.73, -2.0));
        });

        // The station clock hung from a girder on two rods: a drum of a case, its face cracked across and stopped,
        // the hands dark on the paler face, and the bracket's scroll above it.
        Add("station-clock", s =>
        {
            s.Density = 90;
            s.Bar((-0.22, 0.36), (-0.12, 1.4), 0.025);
            s.Bar((0.22, 0.36), (0.12, 1.4), 0.025);
            s.Stroke([(-0.3, 1.4), (-0.1, 1.28), (0.1, 1.28), (0.3, 1.4)], 0.04);
            s.Disc((0, 0), 0.4);
            s.Cut(() =>
            {
                s.Disc((0, 0), 0.3);
            });
            s.Bar((0, 0), (0.14, 0.2), 0.04);
            s.Bar((0, 0), (-0.22, -0.04), 0.03);
            s.Bar((-0.26, 0.17), (0.24, -0.2), 0.012);
            s.Disc((0, 0), 0.045);
        });
    }
}
