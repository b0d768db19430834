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
        // The earth a burrow opens from: a low, lumpy spoil heap with stones and roots in it, and a hole that goes in deep,
        // its lip shaded before the dark.
        Add("mound", s =>
        {
            s.Density = 200;
            s.Worn([(-1.05, -0.2), (-0.9, 0.12), (-0.72, 0.3), (-0.5, 0.62), (-0.2, 0.8), (0.12, 0.84), (0.42, 0.7), (0.62, 0.5),
                (0.8, 0.34), (1.1, 0.12), (1.2, -0.2)], 0.04, 0.07);
            for (var stone = s.Count(3, 5); stone > 0; stone--)
                s.Rock((s.Between(-0.9, 1), s.Between(-0.05, 0.1)), s.Between(0.1, 0.22), s.Between(0.06, 0.12));
            s.Ink("#000", 0.55);
            s.Worn([(-0.4, 0.05), (-0.45, 0.36), (-0.3, 0.62), (0.02, 0.72), (0.32, 0.6), (0.44, 0.32), (0.4, 0.05)], 0.02, 0.05);
            s.Ink("#000");
            s.Worn([(-0.3, 0.08), (-0.33, 0.36), (-0.2, 0.56), (0.03, 0.63), (0.24, 0.53), (0.32, 0.3), (0.28, 0.08)], 0.02, 0.05);
            for (var x = -0.24; x < 0.26; x += 0.08)
                s.Stroke(Lines.Bent((x, 0.62 - x * x), -90 + s.Jitter(20), s.Between(0.08, 0.22), s.Jitter(60)), 0.02, 0.004);
            s.Ink();
            s.Worn([(-0.55, -0.05), (-0.45, 0.08), (0.44, 0.1), (0.6, -0.05)], 0.02, 0.06);
            s.Limb([(0.5, 0.62), (0.7, 0.74), (0.86, 0.7)], 0.03, 0.012);
            s.Mushroom((-0.7, 0.3), 0.2);
            s.Mushroom((-0.58, 0.46), 0.14);
            s.Tuft((0.85, 0.3), 0.16, 9);
        });
        // A far wall of the hall: flowstone in sheets, a hollow worn into it with a ledge, and a crack that lets in the day.
        Add("hollow", 3, s =>
        {
            s.Settle();
            s.Density = 60;
            var (left, right) = (-s.Between(2.4, 3), s.Between(2.4, 3));
            List<Point> outline = [];
            for (var y = -1.0; y < 3.6; y += s.Between(0.4, 0.8))
                outline.Add((right - s.Between(0, 0.5) - Math.Max(0, y - 2) * 0.3, y));
            for (var x = right - 0.6; x > left + 0.6; x -= s.Between(0.4, 0.8))
                outline.Add((x, s.Between(3.4, 3.9)));
            for (var y = 3.6; y > -1; y -= s.Between(0.4, 0.8))
                outline.Add((left + s.Between(0, 0.5) + Math.Max(0, y - 2) * 0.3, y));
            outline.Add((left, -1));
            s.Worn([.. outline], 0.06, 0.3);
            var mouth = s.Jitter(0.8);
            s.Cut(() =>
            {
                s.Worn([(mouth - 0.9, 0.2), (mouth - 1, 0.9), (mouth - 0.6, 1.7), (mouth + 0.1, 1.95), (mouth + 0.8, 1.6),
                    (mouth + 1.05, 0.8), (mouth + 0.9, 0.2)], 0.06, 0.2);
                var crack = mouth + s.Jitter(1.6);
                s.Stroke(Lines.Bent((crack, 3.7), -90 + s.Jitter(20), s.Between(1, 1.7), s.Jitter(40), steps: 8), 0.02, 0.1, 0.02);
            });
            s.Worn([(mouth - 1.1, 0.1), (mouth - 0.9, 0.32), (mouth + 1, 0.3), (mouth + 1.15, 0.1)], 0.02, 0.06);
            for (var x = mouth - 0.8; x < mouth + 0.8; x += s.Between(0.12, 0.3))
                s.Blade((x, 1.7 - (x - mouth) * (x - mouth) * 0.3), -90, s.Between(0.1, 0.45), 0.08);
        });
        // The leavings of her meals: a skull, a jaw, ribs and long bones, gnawed and scattered.
        Add("leavings", 2, s =>
        {
            s.Density = 220;
            var skull = new Point(s.Jitter(0.3), 0.08);
            s.At(skull, () =>
            {
                s.Blob((-0.14, -0.08), (-0.16, 0.04), (-0.06, 0.12), (0.08, 0.1), (0.2, 0.02), (0.22, -0.06), (0.08, -0.08));
                s.Cut(() => s.Disc((0.03, 0.02), 0.03));
            }, s.Jitter(20), 1, s.Chance(0.5));
            for (var bone = s.Count(3, 5); bone > 0; bone--)
            {
                var from = new Point(s.Jitter(0.6), s.Between(0, 0.05));
                var to = from.Step(s.Jitter(30) + (s.Chance(0.5) ? 180 : 0), s.Between(0.14, 0.3));
                s.Bar(from, to, 0.022);
                s.Disc(from, 0.025);
                s.Disc(to, 0.025);
            }
            s.Bar((0.18, 0.02), (0.56, 0.03), 0.028);
            for (var x = 0.22; x < 0.54; x += 0.075)
                s.Stroke(Lines.Bent((x, 0.03), 80 + s.Jitter(8), s.Between(0.12, 0.2), -50), 0.018, 0.008);
        });
    }
}
