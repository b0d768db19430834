namespace Quil.Tools.Art;

/// <summary>
/// What the flood left lying on the swamp's higher banks, so their long slopes are never a bare line: a lorry's tyre
/// sunk on its edge, the posts of a field fence still strung with a sag of wire, and clods of mud heaved up round a
/// board. Each stands on its foot at the ground line and sinks below it.
/// </summary>
public sealed class SwampBankArt : ArtSet
{
    public SwampBankArt() : base("swamp")
    {
        AddKinds("bank", 3, (s, kind) =>
        {
            s.Density = 150;
            switch (kind)
            {
                case 0:
                    // The tyre, two thirds of it out of the mud, its tread chewed and the mud slumped round its foot.
                    var hub = new Point(0, 0.1);
                    var tread = Lines.Arc(hub, 0.24, 0.23, -30, 210);
                    s.Stroke(tread, 0.085);
                    s.Cut(() =>
                    {
                        for (var notch = 0; notch < 14; notch++)
                        {
                            var (at, heading) = Lines.Along(tread, (notch + 0.5) / 14);
                            var outward = Point.Polar(heading).Left * -1;
                            s.Bar(at + outward * 0.026, at + outward * 0.06, 0.022);
                        }
                    });
                    s.Worn([(-0.42, -0.1), (-0.36, 0.02), (-0.2, 0.06), (0.0, 0.02), (0.22, 0.07), (0.38, 0.02), (0.46, -0.1)], 0.008, 0.04);
                    s.Tuft((0.32, 0.04), 0.18, 9);
                    break;
                case 1:
                    // Two posts at odd leans, the wire between them sagged nearly to the grass, and its loose end curled.
                    var left = new Point(-0.3, 0) + Point.Polar(90 + 12 + s.Jitter(4), 0.5);
                    var right = new Point(0.34, 0) + Point.Polar(90 - 20 + s.Jitter(5), 0.36);
                    s.Polygon([(-0.33, -0.08), left + (-0.025, 0), .. s.TornEdge(left + (-0.025, 0), left + (0.025, -0.02), 0.012), (-0.27, -0.08)]);
                    s.Polygon([(0.31, -0.08), right + (-0.022, 0), .. s.TornEdge(right + (-0.022, 0), right + (0.022, -0.015), 0.012), (0.37, -0.08)]);
                    s.Wire(left + (0, -0.08), right + (0, -0.05), 0.18);
                    s.Wire(left + (0, -0.26), right + (0, -0.2), 0.1);
                    s.Limb([right + (0, -0.05), right + (0.12, -0.1), right + (0.16, -0.2), right + (0.1, -0.24)], 0.008);
                    s.Worn([(-0.5, -0.1), (-0.42, 0.03), (-0.2, 0.05), (0.1, 0.02), (0.4, 0.05), (0.55, -0.1)], 0.008, 0.04);
                    s.Tuft((-0.3, 0.03), 0.22, 11);
                    s.Tuft((0.4, 0.03), 0.16, 8);
                    break;
                default:
                    // Clods heaved up by the water, a board from the road stood in them and a stone or two.
                    foreach (var (x, wide, high) in new[] { (-0.34, 0.22, 0.12), (0.02, 0.3, 0.17), (0.36, 0.18, 0.09) })
                        s.Weathered([(x - wide, -0.1), (x - wide * 0.8, high * 0.6), (x - wide * 0.2, high), (x + wide * 0.5, high * 0.85),
                            (x + wide, high * 0.3), (x + wide, -0.1)], 0.02, 0.02);
                    var board = Point.Polar(90 + 28 + s.Jitter(6), 0.34);
                    s.Polygon([(-0.2, 0.0), (-0.2, 0.0) + board, .. s.TornEdge((-0.2, 0.0) + board, (-0.15, -0.01) + board, 0.015), (-0.14, 0.0)]);
                    s.Disc((0.24, 0.1), 0.05);
                    s.Tuft((0.18, 0.12), 0.2, 10);
                    break;
            }
        });
    }
}
