namespace Quil.Tools.Art;

/// <summary>The mine's roof where it has failed: caps hanging broken from the rock, and a worked-out stope over the chamber.</summary>
public sealed class MineStopeArt : ArtSet
{
    public MineStopeArt() : base("mine")
    {
        // A set's cap that the roof let go of at one end, hanging from the rock at the origin by what held it: one on a
        // chain and a twisted flex with its dead lamp, one on two ropes with a second timber jammed across it, and
        // splinters and lagging boards hanging loose from both.
        AddKinds("hung-cap", 2, (s, kind) =>
        {
            s.Density = 160;
            var (low, high) = kind == 0 ? (new Point(0.9, -1.05), new Point(-0.7, -0.28)) : (new Point(-0.85, -0.8), new Point(0.8, -0.42));
            s.Plank(high, low, 0.14);
            // Splintered ends, where it broke off its legs.
            foreach (var end in new[] { low, high })
            {
                var along = (end - (low + high) * 0.5).Unit;
                for (var sliver = 0; sliver < 3; sliver++)
                    s.Blade(end + along.Left * s.Jitter(0.05), Math.Atan2(along.Y, along.X) * 180 / Math.PI + s.Jitter(18), s.Between(0.08, 0.2), 0.04);
            }
            s.Wire(high + (0, 0.05), (high.X - 0.1, 0), 0.02, 0.02);
            if (kind == 0)
            {
                s.Chain((0.35, 0), (0.55, -0.72), 0.04, 0.06);
                // The lamp's flex, looped once and hanging past the timber, the shade at its end knocked askew.
                Point[] flex = [(-0.2, 0), (-0.12, -0.3), (0.05, -0.52), (0.0, -0.86), (-0.16, -1.1), (-0.12, -1.3)];
                s.Stroke(Lines.Smooth(flex), 0.012);
                s.At((-0.12, -1.3), () =>
                {
                    s.Worn([(-0.02, 0.02), (-0.13, -0.12), (-0.1, -0.14), (0.1, -0.14), (0.13, -0.12), (0.02, 0.02)], 0.004, 0.03);
                    s.Blob((-0.05, -0.13), (0.05, -0.13), (0.03, -0.19), (-0.03, -0.19));
                }, 16);
            }
            else
            {
                s.Stroke(Lines.Smooth([(-0.5, 0), (-0.56, -0.35), (-0.6, -0.66)]), 0.016, 0.012);
                s.Stroke(Lines.Smooth([(0.5, 0), (0.52, -0.22), (0.56, -0.48)]), 0.016, 0.012);
                s.Plank((-0.35, -0.12), (0.15, -1.2), 0.09);
                s.Chain((0.1, 0), (0.1, -0.45), 0.02, 0.05);
            }
            // Lagging boards hanging by a nail, and the grit that still runs off the cap.
            for (var board = 0; board < 3; board++)
            {
                var at = Lines.Along([high, low], 0.2 + board * 0.28).At;
                s.At(at, () => s.Plank((0, 0), (0, -s.Between(0.22, 0.4)), 0.05), s.Jitter(25));
            }
            for (var grit = 0; grit < 7; grit++)
                s.Rock(s.Near(Lines.Along([high, low], s.Between(0.1, 0.9)).At - (0, 0.12), 0.05), 0.03, 0.025);
        });
        // A worked-out stope seen in the chamber's far wall: the rock taken out in rising steps, stulls wedged across
        // the gap to keep its walls apart, a ladderway going up into the dark with a landing, a chute at its foot, and
        // a rope hanging from where the last men climbed out.
        Add("stope", s =>
        {
            s.Density = 90;
            // Its outline is the rock where it broke away: shouldered, stepped and bitten, never one smooth dome.
            s.Worn([(-2.9, -0.2), (-2.75, 0.5), (-2.95, 0.9), (-2.7, 1.5), (-2.85, 2.1), (-2.55, 2.5), (-2.7, 2.9), (-2.3, 3.3),
                (-2.4, 3.7), (-1.9, 3.85), (-1.65, 4.3), (-1.1, 4.2), (-0.8, 4.6), (-0.3, 4.45), (0.1, 4.85), (0.5, 4.5), (0.9, 4.6),
                (1.2, 4.2), (1.7, 4.3), (2.0, 3.9), (2.5, 3.75), (2.45, 3.3), (2.85, 2.9), (2.7, 2.4), (3.0, 1.9), (2.8, 1.3),
                (2.95, 0.7), (2.8, 0.3), (3.0, -0.2)], 0.03, 0.12);
            // Blocks half out of the crown, about to follow the rest down.
            foreach (var (x, y, r) in new[] { (-2.1, 3.8, 0.22), (-0.5, 4.55, 0.18), (0.7, 4.55, 0.26), (2.3, 3.7, 0.16), (-2.75, 2.3, 0.14) })
                s.Rock((x, y), r, r * 0.6);
            s.Cut(() => s.Worn([(-1.8, -0.2), (-1.75, 0.55), (-1.35, 0.6), (-1.3, 1.4), (-0.7, 1.45), (-0.6, 2.3), (-0.1, 2.4),
                (-0.05, 3.3), (0.5, 3.25), (0.55, 2.4), (1.1, 2.3), (1.15, 1.5), (1.6, 1.4), (1.7, 0.6), (2.0, 0.55), (2.05, -0.2)], 0.025, 0.08));
            for (var stull = 0; stull < 5; stull++)
            {
                var y = 0.3 + stull * 0.62 + s.Jitter(0.08);
                var half = 1.75 - stull * 0.3;
                s.Plank((-half + 0.05, y), (half + 0.2, y + s.Jitter(0.12)), 0.08);
            }
            s.Ladder((-0.3, -0.2), (0.1, 3.2), 0.24, 0.025);
            s.Plank((-0.55, 1.5), (0.35, 1.55), 0.07);
            s.Plank((0.6, 0.2), (1.6, -0.15), 0.16);
            s.Stroke(Lines.Bent((0.3, 3.25), -90, 1.8, 8, steps: 8), 0.014, 0.01);
            s.Rubble((1.9, -0.2), 0.9, 0.3);
            s.Rubble((-1.9, -0.2), 0.7, 0.22);
        });
    }
}
