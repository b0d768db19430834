namespace Quil.Tools.Art;

/// <summary>
/// The fox's cave, hall by hall: flowstone hung from the roof, tree roots come through it, a rock arch, the nest of her
/// den, and the mounds her burrows open from.
/// </summary>
public sealed class LairArt : ArtSet
{
    public LairArt() : base("lair")
    {
        // Flowstone that has run down the roof in folds, hanging from its pivot.
        Add("drape", 3, s =>
        {
            s.Settle();
            s.Density = 90;
            List<Point> edge = [(-0.9, 0.15)];
            for (var x = -0.9; x < 0.9; x += s.Between(0.1, 0.22))
                edge.AddRange([(x, -s.Between(0.15, 0.4)), (x + 0.05, -s.Between(0.4, 1.1) * (1 - Math.Abs(x) * 0.6))]);
            edge.Add((0.9, 0.15));
            s.Blob([.. edge]);
        });
        // Tree roots that have broken through the roof and hang in a curtain.
        Add("root-curtain", 2, s =>
        {
            s.Settle();
            s.Density = 90;
            s.Worn([(-1.2, 0.2), (-1.1, -0.12), (0, -0.2), (1.1, -0.1), (1.2, 0.2)], 0.03, 0.1);
            for (var root = 0; root < 14; root++)
            {
                var from = new Point(s.Jitter(1.05), -0.1);
                var line = Lines.Bent(from, -90 + s.Jitter(12), s.Between(0.6, 2), s.Jitter(40), steps: 9);
                s.Stroke(line, s.Between(0.03, 0.07), 0.005);
                var (at, heading) = Lines.Along(line, s.Between(0.2, 0.5));
                s.Stroke(Lines.Bent(at, heading + s.Jitter(60), s.Between(0.2, 0.5), s.Jitter(70)), 0.018, 0.004);
            }
        });
        // A natural arch of rock seen across the hall, with a boulder wedged in it.
        Add("arch", s =>
        {
            s.Density = 60;
            s.Worn([(-3, -1), (-2.5, 1.2), (-2.2, 2.6), (-1.2, 3.3), (0.6, 3.4), (1.9, 3), (2.6, 1.8), (3, -1)], 0.1, 0.3);
            s.Cut(() => s.Worn([(-1.7, -1.2), (-1.6, 0.8), (-1.1, 1.9), (0, 2.35), (1.1, 2), (1.6, 0.9), (1.8, -1.2)], 0.12, 0.25));
            s.Rock((0.4, 2.1), 0.7, 0.36);
            for (var x = -1.3; x < 1.4; x += s.Between(0.2, 0.45))
                s.Blade((x, 2.1 - x * x * 0.25), -90, s.Between(0.1, 0.4), 0.1);
        });
        // A column where a stalactite has met its stalagmite, waisted and fluted.
        Add("pillar", 2, s =>
        {
            s.Density = 60;
            var waist = s.Between(0.12, 0.22);
            s.Blob((-0.9, -1), (-0.35, 0.4), (-waist, 1.6), (-0.4, 2.9), (-1, 4.2), (1, 4.2), (0.45, 2.8), (waist, 1.7),
                (0.4, 0.3), (0.9, -1));
            for (var fold = -0.6; fold < 0.7; fold += 0.3)
                s.Blade((fold, 4), -90, s.Between(0.6, 1.6), 0.1);
        });
        // The den's nest: a hollow heaped with bracken, bones and a gnawed skull.
        Add("nest", s =>
        {
            s.Density = 150;
            s.Blob((-1.1, -0.1), (-0.9, 0.22), (-0.3, 0.3), (0.4, 0.28), (1.05, 0.18), (1.15, -0.1));
            for (var x = -1.0; x < 1.05; x += 0.07)
                s.Blade((x, 0.18), 90 + s.Jitter(50), s.Between(0.1, 0.26), 0.03, s.Jitter(80));
            s.Limb([(-0.6, 0.3), (-0.2, 0.38)], 0.04);
            s.Twice(() => s.Disc((-0.18, 0.39), 0.035));
            s.Limb([(0.3, 0.3), (0.5, 0.44), (0.66, 0.4)], 0.03, 0.02);
            s.Blob((0.66, 0.34), (0.72, 0.46), (0.86, 0.48), (0.94, 0.38), (0.86, 0.3));
        });
        // The earth a burrow opens from, lit a little by the cave, with roots and a fallen lip; its hole is inked black.
        Add("mound", s =>
        {
            s.Density = 200;
            s.Worn([(-0.85, -0.2), (-0.7, 0.3), (-0.45, 0.78), (-0.05, 0.96), (0.4, 0.86), (0.72, 0.45), (0.95, -0.2)], 0.03);
            s.Ink("#000");
            s.Worn([(-0.32, 0.12), (-0.36, 0.4), (-0.22, 0.64), (0.04, 0.72), (0.28, 0.6), (0.34, 0.34), (0.3, 0.12), (0, 0.08)],
                0.02, 0.05);
            for (var x = -0.24; x < 0.26; x += 0.08)
                s.Stroke(Lines.Bent((x, 0.66 - x * x), -90 + s.Jitter(20), s.Between(0.08, 0.22), s.Jitter(60)), 0.02, 0.004);
            s.Ink();
            s.Worn([(-0.5, -0.05), (-0.4, 0.1), (0.42, 0.12), (0.55, -0.05)], 0.02, 0.06);
            s.Mushroom((-0.55, 0.55), 0.2);
            s.Mushroom((-0.44, 0.7), 0.14);
            s.Tuft((0.6, 0.4), 0.16, 9);
        });
    }
}
