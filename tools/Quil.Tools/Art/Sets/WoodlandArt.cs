namespace Quil.Tools.Art;

/// <summary>What lies on a forest floor and breaks its line: roots that run along the ground, needle litter, fallen wood.</summary>
public sealed class WoodlandArt : ArtSet
{
    public WoodlandArt() : base("woodland")
    {
        // Roots that surface and dive again, in low humps along the ground.
        Add("roots", 3, s =>
        {
            s.Settle();
            for (var root = s.Count(2, 3); root > 0; root--)
            {
                var (from, length) = (s.Jitter(0.3) - 0.5, s.Between(0.7, 1.1));
                List<Point> line = [(from, -0.06)];
                for (var x = from + 0.15; x < from + length; x += s.Between(0.12, 0.25))
                    line.Add((x, s.Between(-0.02, 0.06)));
                line.Add((from + length, -0.06));
                s.Limb([.. line], s.Between(0.03, 0.05), 0.04, 0.025, 0.015);
            }
            s.Tuft((s.Jitter(0.3), 0.02), 0.12, 8);
        });
        // Needles, cones and moss, heaped where the wind leaves them.
        Add("litter", 3, s =>
        {
            s.Settle();
            s.Worn([(-0.5, -0.05), (-0.35, 0.03), (0, 0.05), (0.35, 0.03), (0.5, -0.05)], 0.01, 0.05);
            for (var needle = 0; needle < 28; needle++)
                s.Blade((s.Jitter(0.45), 0.02), 90 + s.Jitter(75), s.Between(0.03, 0.07), 0.008);
            for (var cone = s.Count(1, 3); cone > 0; cone--)
                s.Oval((s.Jitter(0.35), 0.04), 0.035, 0.022, s.Jitter(40));
        });
        // A fallen branch with its side twigs broken short.
        Add("branch", 3, s =>
        {
            s.Settle();
            var length = s.Between(0.8, 1.3);
            var line = Lines.Bent((-length / 2, 0.02), s.Jitter(4), length, s.Jitter(10));
            s.Stroke(line, 0.05, 0.02);
            for (var share = 0.15; share < 0.95; share += s.Between(0.12, 0.25))
            {
                var (at, heading) = Lines.Along(line, share);
                s.Stroke(Lines.Bent(at, heading + (s.Chance(0.5) ? 1 : -1) * s.Between(30, 60), s.Between(0.08, 0.25),
                    s.Jitter(40)), 0.016, 0.005);
            }
        });
    }
}
