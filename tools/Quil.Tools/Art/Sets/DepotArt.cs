namespace Quil.Tools.Art;

/// <summary>The factory's yard: containers stacked as they were left, and the masts that light them.</summary>
public sealed class DepotArt : ArtSet
{
    public DepotArt() : base("depot")
    {
        // Two or three tiers of containers, some end on, some side on, one knocked askew, with a ladder up the side.
        Add("stack", 3, s =>
        {
            s.Settle();
            s.Density = 70;
            var tiers = s.Count(2, 3);
            for (var tier = 0; tier < tiers; tier++)
            {
                var y = tier * 1.05;
                var left = -2.4 + s.Between(0, 0.5) + tier * s.Between(0.2, 0.7);
                var right = 2.4 - s.Between(0, 0.5) - tier * s.Between(0.3, 1);
                for (var x = left; x < right - 0.6;)
                {
                    var width = s.Chance(0.4) ? 0.95 : s.Between(1.9, 2.5);
                    width = Math.Min(width, right - x);
                    var turn = tier == tiers - 1 && s.Chance(0.4) ? s.Jitter(7) : 0;
                    s.At((x + width / 2, y), () => Box(s, width), turn);
                    x += width + s.Between(0.02, 0.12);
                }
            }
            s.Ladder((-2.3, 0), (-2.3, tiers * 1.05 - 0.2), 0.2, 0.025);
        });

        // A floodlight mast: a lattice, a cage at its head, and a cluster of lamps aimed down at the yard.
        Add("floodlight", s =>
        {
            s.Density = 80;
            s.Truss((0, -0.4), (0, 7), 0.7, 0.25, 16, 0.05);
            s.Box(-0.7, 7, 1.4, 0.08);
            s.Railing((-0.7, 7), (0.7, 7), 0.3, 0.14, 0.02);
            for (var lamp = 0; lamp < 4; lamp++)
                s.At((-0.54 + lamp * 0.36, 7.55), () =>
                {
                    s.Box(-0.15, -0.12, 0.3, 0.24, 0.04);
                    s.Bar((0, -0.12), (0, -0.22), 0.04);
                }, -18);
            s.Wire((0.1, 6.9), (2.6, 3.2), 0.4, 0.02);
        });
    }

    // One container from the middle of its foot: corrugated sides, and doors with their lock rods when seen end on.
    private static void Box(Sketch s, double width)
    {
        var half = width / 2;
        s.Worn([(-half, 0), (-half, 1), (half, 1), (half, 0)], 0.005, 0.2);
        s.Cut(() =>
        {
            if (width < 1.2)
            {
                s.Bar((0, 0.08), (0, 0.92), 0.02);
                foreach (var x in new[] { -0.3, -0.12, 0.12, 0.3 })
                    s.Bar((x, 0.1), (x, 0.9), 0.012);
                return;
            }
            for (var x = -half + 0.12; x < half - 0.1; x += 0.11)
                s.Bar((x, 0.08), (x, 0.92), 0.018);
        });
        s.Box(-half, 0.9, width, 0.1);
        s.Box(-half, 0, width, 0.09);
    }
}
