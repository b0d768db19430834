namespace Quil.Tools.Art;

/// <summary>
/// The look-outs built on the roofs, each drawn over the plain pavilion whose mass it keeps: on the long roof past the
/// drone's beat a belvedere whose iron dome lost its glass to a blast, only its ribs and a few panes left; and over the
/// roof garden the fire watchers' post, a tower room under a flared slate roof, its lights boarded.
/// </summary>
public sealed class RoofBelvedereArt : ArtSet
{
    public RoofBelvedereArt() : base("roofs")
    {
        Add("belvedere", s =>
        {
            s.Density = 160;
            // The look-out's square body, its corners quoined, its cornice deep and its lights tall and narrow.
            s.Box(-0.42, -0.5, 0.84, 1.36);
            s.Box(-0.5, 0.82, 1.0, 0.05);
            s.Box(-0.47, 0.87, 0.94, 0.05);
            foreach (var side in new[] { -1, 1 })
            {
                for (var y = -0.4; y < 0.8; y += 0.16)
                    s.Box(side * 0.42 - (side > 0 ? 0 : 0.035), y, 0.035, 0.08);
            }
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.22, 0, 0.22 })
                    s.Arch((x, 0.2), 0.11, 0.42);
            });
            // Louvres boarded across the middle light.
            for (var y = 0.26; y < 0.56; y += 0.07)
                s.Bar((-0.05, y), (0.05, y - 0.02), 0.016);
            // The dome's iron: its ring, its ribs running up to the lantern, and the glazing bars and panes that held.
            const double rise = 0.42;
            s.Box(-0.45, 0.92, 0.9, 0.04);
            foreach (var share in new[] { -1.0, -0.62, -0.22, 0.22, 0.62, 1.0 })
            {
                var foot = (share * 0.44, 0.94);
                Point top = (share * 0.08, 0.92 + rise);
                var bulge = (share * 0.44 * 0.55 + share * 0.08 * 0.45, 0.94 + rise * 0.82);
                s.Stroke(Lines.Smooth([foot, bulge, top]), 0.03, 0.022);
            }
            foreach (var (y, reach) in new[] { (1.1, 0.41), (1.24, 0.32) })
                s.Stroke([(-reach, y), (0, y + 0.01), (reach, y)], 0.014);
            s.Polygon((0.2, 0.96), (0.4, 0.96), (0.37, 1.1), (0.21, 1.1));
            s.Polygon((-0.38, 0.96), (-0.26, 0.96), (-0.26, 1.1), (-0.36, 1.08));
            s.Polygon((0.04, 1.25), (0.2, 1.24), (0.15, 1.31), (0.06, 1.32));
            // The lantern at the head, its vane bent over by the blast.
            s.Box(-0.09, 1.32, 0.18, 0.12, 0.01);
            s.Box(-0.11, 1.44, 0.22, 0.03);
            s.Stroke([(0, 1.47), (0.02, 1.6), (0.12, 1.68)], 0.02, 0.012);
        });

        Add("lookout", s =>
        {
            s.Density = 160;
            s.Box(-0.42, -0.5, 0.84, 1.4);
            s.Box(-0.5, 0.84, 1.0, 0.09);
            // The roof, its slates flared out at the eaves and rising steep to a lead cap.
            s.Polygon((-0.56, 0.92), (-0.46, 1.05), (-0.31, 1.28), (-0.04, 1.46), (0.04, 1.46), (0.31, 1.28), (0.46, 1.05), (0.56, 0.92));
            s.Tiles((-0.52, 0.95), (-0.04, 1.44), 0.09);
            s.Tiles((0.52, 0.95), (0.04, 1.44), 0.09);
            s.Box(-0.05, 1.45, 0.1, 0.06, 0.01);
            // The watchers' pennant on a bent staff, in tatters.
            s.Stroke([(0, 1.5), (0.02, 1.64), (0.06, 1.76)], 0.022, 0.012);
            s.Polygon((0.055, 1.75), (0.2, 1.7), (0.14, 1.68), (0.19, 1.64), (0.045, 1.67));
            s.Cut(() =>
            {
                // The watchers' lights, square-headed, one each side of the middle pier, and a hatch low down.
                foreach (var x in new[] { -0.2, 0.2 })
                    s.Box(x - 0.1, 0.3, 0.2, 0.38);
                s.Box(-0.08, -0.3, 0.16, 0.26);
            });
            // Boards nailed across the left light; the right one blown in to its frame, one glazing bar left.
            for (var y = 0.36; y < 0.66; y += 0.09)
                s.At((-0.2, y), () => s.Box(-0.12, -0.02, 0.24, 0.04), s.Jitter(8));
            s.Bar((0.2, 0.3), (0.19, 0.68), 0.014);
        });
    }
}
