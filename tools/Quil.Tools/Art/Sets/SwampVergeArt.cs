namespace Quil.Tools.Art;

/// <summary>
/// What breaks the line of the swamp's banks where they rise out of the water: roots the rain has washed bare, boards
/// of the old road sunk end-up in the mud, and tussocks of reed on slumped clods. Each stands on its foot at the ground
/// line and sinks below it, so it can follow a slope without lifting off it.
/// </summary>
public sealed class SwampVergeArt : ArtSet
{
    public SwampVergeArt() : base("swamp")
    {
        AddKinds("verge", 4, (s, kind) =>
        {
            s.Density = 150;
            // Every kind sits on a low clod of mud that swells out of the bank and sags back into it.
            var width = kind == 1 ? 0.7 : 0.9;
            List<Point> clod = [(-width, -0.2)];
            for (var x = -width; x <= width; x += s.Between(0.05, 0.1))
            {
                var t = (x + width) / (2 * width);
                clod.Add((x, 0.09 * Math.Pow(Math.Sin(Math.PI * t), 1.4) + s.Jitter(0.01)));
            }
            clod.Add((width, -0.2));
            s.Worn([.. clod], 0.006, 0.04);
            switch (kind)
            {
                case 0:
                    // A root knot: three or four roots arching out of the bank and back in, knuckled where they cross.
                    foreach (var (from, to, rise) in new[] { (-0.7, -0.1, 0.22), (-0.35, 0.3, 0.16), (0.0, 0.75, 0.26), (0.4, 0.85, 0.1) })
                    {
                        var middle = ((from + to) / 2 + s.Jitter(0.05), rise);
                        s.Bough([(from, 0.0), (double.Lerp(from, middle.Item1, 0.5), rise * 0.8), middle,
                            (double.Lerp(middle.Item1, to, 0.6), rise * 0.6), (to, 0.02)], 0.05, 0.03, 0.022);
                        for (var hair = s.Count(1, 3); hair > 0; hair--)
                            s.Blade((double.Lerp(from, to, s.Between(0.2, 0.8)), rise * 0.5), -90 + s.Jitter(40), s.Between(0.05, 0.12), 0.006, s.Jitter(40));
                    }
                    s.Blob((-0.12, 0.08), (-0.05, 0.2), (0.08, 0.22), (0.14, 0.1));
                    s.Tuft((0.55, 0.06), 0.2, 10);
                    break;
                case 1:
                    // Boards of the sunk road, standing end-up out of the mud at odd leans, one split, one with its nail.
                    foreach (var (x, lean, height, wide) in new[] { (-0.36, 14.0, 0.42, 0.075), (-0.16, -6.0, 0.3, 0.06), (0.22, 24.0, 0.36, 0.07) })
                    {
                        var top = new Point(x, 0) + Point.Polar(90 - lean, height);
                        s.Polygon([(x - wide / 2, -0.05), top + (-wide / 2, 0), .. s.TornEdge(top + (-wide / 2, 0), top + (wide / 2, -0.03), 0.015),
                            top + (wide / 2, -0.03), (x + wide / 2, -0.05)]);
                    }
                    s.Cut(() => s.Polygon((-0.17, 0.31), (-0.155, 0.18), (-0.145, 0.31)));
                    s.Bar((0.3, 0.2), (0.36, 0.23), 0.008);
                    s.Plank((0.3, 0.04), (0.66, 0.1), 0.03);
                    s.Tuft((-0.5, 0.06), 0.24, 12);
                    s.Tuft((0.5, 0.08), 0.18, 8);
                    break;
                case 2:
                    // A tussock of reed on a slumped clod, its dead leaves bent over and lying down the bank.
                    s.Tuft((-0.1, 0.1), 0.5, 26);
                    s.Tuft((0.35, 0.06), 0.28, 12);
                    for (var stem = s.Count(3, 4); stem > 0; stem--)
                    {
                        var x = s.Between(-0.3, 0.2);
                        var stalk = Lines.Bent((x, 0.08), 90 + s.Jitter(10), s.Between(0.5, 0.75), s.Jitter(14), steps: 6);
                        s.Stroke(stalk, 0.012, 0.008);
                        s.Oval(stalk[^2], 0.018, 0.06, Lines.Along(stalk, 0.85).Heading - 90);
                    }
                    foreach (var heading in new[] { 160.0, 20.0, 170.0 })
                        s.Blade((s.Jitter(0.2), 0.08), heading, s.Between(0.3, 0.45), 0.014, s.Jitter(20));
                    break;
                default:
                    // A drowned branch half sunk along the bank, a stub of it standing up and weed caught round it.
                    s.Bough([(-0.8, 0.02), (-0.4, 0.08), (0.1, 0.06), (0.6, 0.12), (0.85, 0.1)], 0.06, 0.045, 0.02);
                    s.Bough([(-0.2, 0.07), (-0.1, 0.22), (-0.14, 0.34)], 0.03, 0.012);
                    s.Bough([(0.3, 0.08), (0.46, 0.2)], 0.02, 0.008);
                    for (var strand = s.Count(3, 5); strand > 0; strand--)
                        s.Blade((s.Between(-0.6, 0.6), 0.1), -90 + s.Jitter(30), s.Between(0.04, 0.1), 0.012, s.Jitter(30));
                    s.Tuft((0.7, 0.08), 0.22, 10);
                    break;
            }
        });
    }
}
