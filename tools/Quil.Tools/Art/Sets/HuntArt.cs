namespace Quil.Tools.Art;

/// <summary>The hunters' woods: what hides from them, what they live in, and the tree that the bees keep.</summary>
public sealed class HuntArt : ArtSet
{
    public HuntArt() : base("hunt")
    {
        Add("thicket", 2, s =>
        {
            s.Blob((-0.5, -0.1), (-0.48, 0.35), (-0.2, 0.62), (0.2, 0.6), (0.48, 0.36), (0.5, -0.1));
            s.Solid();
            // Leaves in place of the outline, so that whoever hides inside glimmers through.
            s.Cut(() => s.Box(-1, -1, 2, 2));
            for (var heading = 12; heading < 175; heading += 13)
            {
                s.Blade((0, -0.05), heading, 0.6, 0.025, s.Jitter(25));
                s.Foliage(new Point(0, 0.08).Step(heading, s.Between(0.44, 0.54)), 0.13, 0.075, 26);
                s.Foliage(new Point(0, 0.05).Step(heading, s.Between(0.1, 0.36)), 0.15, 0.075, 17);
            }
        });
        Add("tent", s =>
        {
            s.Worn([(-1.05, -0.1), (-0.5, 0.42), (0, 1.1), (0.6, 1), (1.2, 1.04), (1.5, 0.45), (1.95, -0.1)], 0.006);
            s.Cut(() => s.Polygon((-0.36, 0.02), (-0.12, 0.4), (0, 0.85), (0.08, 0.35), (0.3, 0.02)));
            s.Bar((0, 1), (0, 1.28), 0.03);
            s.Bar((1.2, 1), (1.2, 1.2), 0.03);
            s.Wire((0, 1.2), (-1.5, 0), 0.06);
            s.Wire((1.2, 1.14), (2.4, 0), 0.06);
        });
        Add("hearth", s =>
        {
            s.Twice(() =>
            {
                s.Plank((0.36, -0.05), (-0.06, 0.86), 0.025);
                s.Plank((0.24, 0), (-0.1, 0.12), 0.05);
                s.Rock((0.3, -0.02), 0.15, 0.09);
            });
            s.Chain((0, 0.74), (0, 0.48), link: 0.035);
            s.Ring((0, 0.4), 0.085, 0.01);
            s.Blob((-0.11, 0.41), (0.11, 0.41), (0.1, 0.28), (-0.1, 0.28));
        });
        Add("rack", s =>
        {
            s.Twice(() => s.Branch((0.65, -0.1), 90, 0.85, 0.06, 1, new() { Gnarl = 6 }));
            s.Plank((-0.8, 0.85), (0.8, 0.87), 0.035);
            foreach (var x in new[] { -0.36, 0.02, 0.38 })
                s.At((x, 0.86), () => Pelt(s), s.Jitter(4), s.Between(0.75, 1.05));
        });
        Add("cabin", s =>
        {
            s.Density = 150;
            for (var y = 0.0; y < 2.1; y += 0.14)
            {
                var half = Math.Min(1.3, (2.2 - y) * 1.45) + s.Jitter(0.06);
                s.Box(-half, y - 0.2, 2 * half, 0.16, 0.06);
            }
            s.Twice(() => s.Tiles((1.65, 1.05), (0, 2.15)));
            s.Worn([(0.7, 1.4), (0.72, 2.3), (0.98, 2.3), (1, 1.4)]);
            s.Panes((-0.5, 0.7), 0.42, 0.4);
            s.Railing((1.3, 0), (2.2, 0), 0.45, 0.2, 0.035);
        });
        Add("bee-tree-foot", s =>
        {
            s.Worn([(-2.3, -0.3), (-1.6, 0.15), (-1.3, 0.62), (-1.2, 0.85), (-1.05, 0.5), (-0.6, 0.28), (0.5, 0.26),
                (1, 0.45), (1.18, 0.75),
                (1.35, 0.5), (1.7, 0.1), (2.4, -0.3)], 0.025);
            s.Solid();
            s.Fern((-1.8, 0), 0.5);
            s.Mushroom((1.55, 0.25), 0.22);
        });
        Add("bee-tree-crown", s =>
        {
            s.Density = 160;
            s.Worn([(-1.2, 1.55), (-1.3, 2), (-1.15, 3), (-1.25, 4.8), (1.2, 4.8), (1.1, 3), (1.28, 2), (1.2, 1.45),
                (1, 1.8), (0.85, 2.4),
                (0.45, 2.85), (0, 2.98), (-0.5, 2.8), (-0.85, 2.35), (-1, 1.85)], 0.025);
            s.Solid();
            s.Branch((-1, 2.6), 155, 1, 0.36, 4, new() { Gnarl = 26 });
            s.Branch((1, 2.9), 18, 1.1, 0.4, 4, new() { Gnarl = 26 });
        });
        Add("bee-tree-hollow", s =>
        {
            s.Density = 160;
            s.Worn([(-1.3, 0), (-1.12, 1.2), (-1.2, 2), (-1, 3.1), (1, 3.1), (1.2, 2), (1.1, 1.1), (1.3, 0)], 0.03);
        });
        Add("comb", s =>
        {
            for (var row = 0; row < 9; row++)
            {
                var cells = 8 - row * row / 10 - row % 2;
                for (var cell = 0; cell < cells; cell++)
                {
                    var center = new Point((cell - cells / 2) * 0.09 + row % 2 * 0.045, -row * 0.078);
                    s.Polygon([.. Enumerable.Range(0, 6).Select(corner => center.Step(30 + 60 * corner, 0.044))]);
                }
            }
        });
        Add("crag", s =>
        {
            s.Density = 130;
            s.Worn([(-1.5, 1.7), (-1.9, 2.2), (-1.6, 2.9), (-0.9, 3.3), (-0.6, 4.4), (0.6, 5.4), (9.5, 5.6), (9.5, -0.5),
                (3.2, -0.5), (2.9, 0.7),
                (2.2, 1.35), (1, 1.6), (0, 1.45), (-0.7, 1.75)], 0.05, 0.2);
            for (var x = -1.4; x < 2.3; x += s.Between(0.12, 0.4))
                s.Trailer((x, 1.75), s.Between(0.3, 0.85));
            s.Conifer((-1.3, 2.9), 1.5, 0.8);
        });
    }

    private static void Pelt(Sketch s)
    {
        s.Bar(default, (0, -0.1), 0.01);
        s.Blob((0, -0.05), (0.05, -0.14), (0.08, -0.3), (0.05, -0.46), (-0.05, -0.46), (-0.08, -0.3), (-0.05, -0.14));
        s.Leaf((0, -0.43), -90, 0.28, 0.07, 20);
        s.Twice(() =>
        {
            s.Blade((0.03, -0.17), -40, 0.15, 0.04, -40);
            s.Blade((0.03, -0.4), -45, 0.17, 0.045, -40);
        });
    }
}
