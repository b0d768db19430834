namespace Quil.Tools.Art;

/// <summary>
/// The curfew town's terraces across the street: tall houses with every roof line broken differently, chimney stacks,
/// shutters hanging, windows of uneven heights, and the marks of shells.
/// </summary>
public sealed class RowsArt : ArtSet
{
    public RowsArt() : base("rows")
    {
        Add("townhouse", 5, Townhouse);
        // The pillar box at the market's corner: its body and domed cap as the kiosk's, with the cap's rim and finial,
        // the mouth of its slot, the collection plate and the door's hinges, and a plinth it stands on.
        Add("pillar-box", s =>
        {
            s.Density = 120;
            s.Box(-0.32, -0.1, 0.64, 1.5);
            s.Box(-0.42, 1.35, 0.84, 0.09, 0.03);
            s.Polygon(Lines.Arc((0, 1.42), 0.33, 0.3, 0, 180));
            s.Solid();
            s.Disc((0, 1.74), 0.05);
            s.Bar((0, 1.72), (0, 1.82), 0.025);
            s.Box(-0.38, -0.12, 0.76, 0.16, 0.02);
            s.Box(-0.36, 1.0, 0.72, 0.05);
            s.Cut(() =>
            {
                s.Box(-0.2, 1.14, 0.4, 0.05, 0.02);
                s.Box(-0.14, 0.78, 0.28, 0.14, 0.02);
            });
            s.Score(() =>
            {
                s.Box(-0.24, 0.12, 0.48, 0.8, 0.03);
                foreach (var y in new[] { 0.3, 0.7 })
                    s.Box(0.22, y, 0.06, 0.08);
                s.Stroke(Lines.Arc((0, 1.42), 0.27, 0.24, 20, 160), 0.012);
                s.Bar((-0.42, 1.4), (0.42, 1.4), 0.015);
            }, 0.35);
            s.Twice(() => s.Tuft((0.42, -0.1), 0.16, 8));
        });
    }

    private static void Townhouse(Sketch s)
    {
        s.Settle();
        s.Density = 90;
        var (half, floors) = (s.Between(0.8, 1.35), s.Count(2, 4));
        var eaves = floors * s.Between(0.95, 1.15) + 0.3;
        var lean = s.Jitter(0.05);
        s.Worn([(-half, -1), (-half + lean, eaves), (half + lean, eaves), (half, -1)], 0.01);
        // A cornice that has lost stretches of itself, on brackets.
        var cornice = -half - 0.1;
        while (cornice < half + 0.1)
        {
            var run = s.Between(0.3, 0.9);
            if (s.Chance(0.8))
                s.Box(cornice + lean, eaves - 0.08, Math.Min(run, half + 0.1 - cornice), s.Between(0.09, 0.14));
            cornice += run + (s.Chance(0.3) ? s.Between(0.1, 0.3) : 0);
        }
        for (var x = -half + 0.15; x < half - 0.1; x += 0.3)
            s.Box(x + lean, eaves - 0.16, 0.06, 0.08);
        // The roof: a hipped slope with its stacks, a gable, or a parapet gone ragged.
        switch (s.Count(0, 2))
        {
            case 0:
                s.Polygon((-half - 0.05 + lean, eaves), (-half * 0.55 + lean, eaves + 0.75), (half * 0.55 + lean, eaves + 0.75), (half + 0.05 + lean, eaves));
                break;
            case 1:
                s.Polygon((-half - 0.05 + lean, eaves), (lean, eaves + half * 0.85), (half + 0.05 + lean, eaves));
                s.Cut(() => s.Disc((lean, eaves + half * 0.4), 0.1));
                break;
            default:
                s.Polygon([(-half + lean, eaves), .. s.BrokenEdge((-half + lean, eaves + 0.35), (half + lean, eaves + 0.2)), (half + lean, eaves)]);
                break;
        }
        foreach (var x in new[] { -half * s.Between(0.4, 0.8), half * s.Between(0.3, 0.8) })
        {
            if (!s.Chance(0.8))
                continue;
            var (top, wide) = (eaves + s.Between(0.7, 1.2), s.Between(0.14, 0.24));
            s.Worn([(x - wide + lean, eaves), (x - wide + lean, top), (x + wide + lean, top), (x + wide + lean, eaves)], 0.008);
            s.Box(x - wide - 0.04 + lean, top - 0.05, wide * 2 + 0.08, 0.07);
            for (var pot = x - wide + 0.08; pot < x + wide - 0.04; pot += 0.12)
                s.Barrel((pot + lean, top), 0.06, s.Between(0.08, 0.18));
        }
        // Windows: each floor its own height, a bay or two blank, some shuttered, one or two still lit behind a blind.
        var bays = Math.Max(2, (int)Math.Round(half * 2 / 0.62));
        var pitch = half * 2 / bays;
        var floor = 0.3;
        for (var level = 0; level < floors; level++)
        {
            var height = s.Between(0.42, 0.62) * (level == 0 ? 1.15 : 1);
            var round = s.Chance(0.3);
            for (var bay = 0; bay < bays; bay++)
            {
                var x = -half + pitch * (bay + 0.5) + lean * (floor / eaves);
                var y = floor + 0.2 + s.Jitter(0.03);
                if (s.Chance(0.12))
                    continue;
                var w = pitch * s.Between(0.42, 0.52);
                s.Cut(() =>
                {
                    if (round)
                        s.Arch((x, y), w, height);
                    else
                        s.Panes((x, y + height / 2), w, height, 2, 2, 0.03);
                });
                if (s.Chance(0.3))
                {
                    // A shutter on one side, hanging open; now and then one that dropped on its lower hinge.
                    var side = s.Chance(0.5) ? -1 : 1;
                    var hinge = new Point(x + side * w * 0.5, y + height);
                    s.At(hinge, () => s.Box(side < 0 ? -w * 0.5 : 0, -height, w * 0.5, height), s.Chance(0.25) ? side * 14 : 0);
                }
                s.Box(x - w * 0.6, y - 0.05, w * 1.2, 0.05);
            }
            floor += (eaves - 0.3) / floors;
        }
        // A string course over the shop floor, and a shell's bite with its bricks loose.
        s.Box(-half - 0.04, 1.2, half * 2 + 0.08, 0.07);
        if (s.Chance(0.6))
        {
            var at = new Point(s.Between(-half * 0.6, half * 0.6), s.Between(1.6, eaves - 0.4));
            s.Cut(() => s.Polygon(Lines.Smooth([at + (-0.22, 0), at + (-0.1, 0.17), at + (0.12, 0.2), at + (0.24, 0.02), at + (0.1, -0.18),
                at + (-0.12, -0.16)], closed: true)));
            for (var brick = 0; brick < 4; brick++)
                s.At(s.Near(at + (0, -0.3), 0.15), () => s.Box(-0.05, -0.025, 0.1, 0.05), s.Jitter(40));
        }
    }
}
