namespace Quil.Tools.Art;

/// <summary>The village at night: cottages, the church and its yard.</summary>
public sealed class VillageArt : ArtSet
{
    public VillageArt() : base("village")
    {
        Add("cottage", 4, Cottage);
        Add("thatch", 2, Thatch);
        Add("townhouse", 2, TownHouse);
        Add("church", Church);
        Add("lamp", s =>
        {
            s.Stroke(Lines.Divided([(0, -0.1), (0, 1.75)], 0.04), 0.14, 0.075, 0.05, 0.045, 0.04, 0.035);
            s.Rivets((0, 0.45), (0, 1.55), 0.045, 1.1);
            s.Bar((-0.16, 1.62), (0.16, 1.62), 0.016);
            s.Twice(() =>
            {
                s.Stroke([(0, 1.75), (0.06, 1.76), (0.11, 2)], 0.016);
                s.Polygon((0, 1.99), (0.15, 1.99), (0.03, 2.12), (0, 2.2));
            });
        });
        Add("letter-box", s =>
        {
            s.Plank((0, -0.1), (0.02, 0.65), 0.05);
            s.At((0.02, 0.62), () => s.Box(-0.16, 0, 0.32, 0.18, 0.05), turn: 5);
            s.Stroke([(0.1, 0.75), (0.1, 0.93), (0.17, 0.93)], 0.012, 0.012, 0.05);
        });
        Add("headstone", 3, s =>
        {
            s.At(default, () =>
            {
                s.Arch((0, -0.1), s.Between(0.28, 0.36), s.Between(0.55, 0.7));
                s.Box(-0.22, -0.1, 0.44, 0.17, 0.02);
            }, s.Jitter(9));
            s.Tuft((0.2, 0), 0.2);
        });
        Add("cross", 2, s => s.At(default, () =>
        {
            s.Worn([(-0.2, -0.1), (-0.16, 0.16), (-0.05, 0.2), (-0.04, 0.95), (0.04, 0.95), (0.05, 0.2), (0.16, 0.16),
                (0.2, -0.1)], 0.004);
            s.Plank((-0.21, 0.72), (0.21, 0.72), 0.08);
            s.Ring((0, 0.72), 0.125, 0.026);
        }, s.Jitter(7)));
        Add("tomb", s =>
        {
            s.Worn([(-0.6, -0.1), (-0.6, 0.12), (-0.52, 0.14), (-0.52, 0.95), (-0.62, 1), (0, 1.32), (0.62, 1), (0.52, 0.95),
                (0.52, 0.14), (0.6, 0.12), (0.6, -0.1)], 0.006);
            s.Solid();
            s.Plank((0, 1.3), (0, 1.7), 0.05);
            s.Plank((-0.12, 1.56), (0.12, 1.56), 0.05);
            s.Trailer((-0.58, 1), 0.7);
            s.Trailer((0.57, 1), 0.4);
        });
        Add("railings", s =>
        {
            s.Railing((-1, -0.1), (1, -0.1), 0.72, 0.11, 0.015);
            s.Bar((-1, 0.14), (1, 0.14), 0.02);
            foreach (var top in Lines.Divided([(-1, 0.62), (1, 0.62)], 0.11))
                s.Leaf(top, 90, 0.13, 0.035);
            s.Box(-1.14, -0.1, 0.2, 0.92);
            s.Box(-1.17, 0.8, 0.26, 0.05);
            s.Disc((-1.04, 0.92), 0.075);
        });
        Add("wall", s =>
        {
            s.Worn([(-0.24, -0.1), (-0.22, 1.3), (0.22, 1.3), (0.24, -0.1)]);
            s.Box(-0.3, 1.28, 0.6, 0.1, 0.02);
            s.Solid();
            s.Twice(() => s.Trailer((0.27, 1.3), s.Between(0.5, 1.1), 0.07));
        });
        Add("archway", s =>
        {
            s.Worn([(-0.9, 0), (-0.9, 3), (0.9, 3), (0.9, 0)]);
            s.Cut(() => s.Oval((0, -0.1), 0.72, 0.36));
            s.Solid();
            s.Cut(() => s.Panes((0, 0.85), 0.42, 0.5));
            s.Stroke([(-0.9, 0.7), (-1.45, 0.7)], 0.02);
            s.Stroke(Lines.Arc((-1.02, 0.56), 0.12, 0.12, -40, 250), 0.012);
            s.Chain((-1.3, 0.7), (-1.3, 0.55), link: 0.035);
            s.Box(-1.44, 0.3, 0.28, 0.26, 0.05);
            s.Trailer((0.86, 0.6), 0.9, 0.07);
        });
        Add("bell", s =>
        {
            s.Twice(() =>
                s.Polygon([(0, -0.05), .. Lines.Smooth([(0.1, -0.07), (0.2, -0.2), (0.24, -0.5), (0.36, -0.68)]), (0, -0.68)]));
            s.Solid();
            s.Disc((0.03, -0.72), 0.055);
            s.Box(-0.3, -0.06, 0.6, 0.12, 0.03);
        });
        Add("crates", s =>
        {
            s.Crate((-0.26, 0), 0.5, 0.45);
            s.Crate((0.3, 0), 0.55, 0.5);
            s.Crate((0.05, 0.5), 0.48, 0.42, turn: 4);
            s.Solid();
        });
        Add("stall", s =>
        {
            s.Worn([(-0.95, 1.15), (-0.7, 1.5), (0.7, 1.5), (0.95, 1.15)], 0.006);
            s.Solid();
            s.Rivets((-0.87, 1.15), (0.87, 1.15), 0.08, 0.16);
            s.Twice(() => s.Plank((0.78, -0.1), (0.76, 1.2), 0.03));
            s.Plank((-0.85, 0.35), (0.85, 0.35), 0.04);
        });
    }

    private static void Cottage(Sketch s)
    {
        var (half, eaves) = (s.Between(1.1, 1.6), s.Between(1.4, 2));
        var ridge = eaves + half * s.Between(0.8, 1.1);
        s.Density = 110;
        s.Worn([(-half, -0.4), (-half, eaves), (0, ridge), (half, eaves), (half, -0.4)]);
        s.Cut(() =>
        {
            s.Panes((-half * 0.45, 0.85), 0.42, 0.5, bar: 0.04);
            s.Panes((0, eaves + 0.25), 0.32, 0.38, bar: 0.04);
            if (s.Chance(0.5))
                s.Panes((half * 0.45, 0.85), 0.42, 0.5, bar: 0.04);
        });
        s.Twice(() => s.Tiles((half + 0.15, eaves - 0.12), (0, ridge + 0.03)));
        s.Worn([(half * 0.4, eaves), (half * 0.4, ridge), (half * 0.4 + 0.3, ridge), (half * 0.4 + 0.3, eaves)]);
        s.Box(half * 0.4 - 0.04, ridge - 0.08, 0.38, 0.08);
        s.Box(half * 0.4 + 0.08, ridge, 0.1, 0.16);
        s.Tiles((-half - 0.7, 1), (-half, 1.3), 0.1);
        s.Plank((-half - 0.6, -0.3), (-half - 0.6, 1.05), 0.06);
    }

    /// <summary>
    /// A long low cottage under a thatch that hangs over its eaves, a window set into the thatch, a chimney at the
    /// gable end and a rose grown up the wall. Its windows fall where a cottage's lamplight stands.
    /// </summary>
    private static void Thatch(Sketch s)
    {
        s.Settle();
        s.Density = 110;
        var (half, eaves) = (s.Between(1.35, 1.7), s.Between(1.05, 1.3));
        s.Worn([(-half, -0.4), (-half, eaves), (half, eaves), (half, -0.4)], 0.012, 0.1);
        var thatch = Lines.Smooth([(-half - 0.35, eaves - 0.15), (-half * 0.7, eaves + 0.8), (-0.3, eaves + 1.12), (0, eaves + 1.16),
            (0.3, eaves + 1.1), (half * 0.7, eaves + 0.85), (half + 0.35, eaves - 0.15)]);
        s.Polygon([.. thatch, (half + 0.3, eaves - 0.25), (-half - 0.3, eaves - 0.25)]);
        foreach (var at in Lines.Divided(thatch, 0.05))
            s.Blade(at, -90 + s.Jitter(25), s.Between(0.05, 0.12), 0.02);
        s.Cut(() =>
        {
            s.Panes((-0.6, 0.85), 0.4, 0.42, 3, 2, 0.035);
            s.Panes((0.6, 0.85), 0.4, 0.42, 3, 2, 0.035);
            s.Panes((0, eaves + 0.5), 0.34, 0.28, 2, 1, 0.035);
        });
        var flue = s.Chance(0.5) ? 1 : -1;
        s.Worn([(flue * (half - 0.1), eaves), (flue * (half - 0.12), eaves + 1.25), (flue * (half - 0.5), eaves + 1.25),
            (flue * (half - 0.5), eaves + 0.6)], 0.008);
        s.Twice(() => s.Barrel((0.08, 0), 0.1, 0.16));
        s.At((flue * (half - 0.3), eaves + 1.25), () => s.Twice(() => s.Barrel((0.08, 0), 0.1, 0.16)));
        var rose = Lines.Bent((-flue * (half + 0.04), -0.05), 90, eaves + 0.1, flue * 25);
        s.Stroke(rose, 0.035, 0.012);
        for (var share = 0.15; share < 1; share += 0.12)
            s.Foliage(Lines.Along(rose, share).At, 0.1, 0.06, 5);
        s.Tuft((-half - 0.1, 0), 0.3);
        s.Tuft((half + 0.15, 0), 0.25);
    }

    /// <summary>A narrow house of two floors with a bay below and a hipped roof, squeezed in by the street.</summary>
    private static void TownHouse(Sketch s)
    {
        s.Settle();
        s.Density = 110;
        var (half, eaves) = (s.Between(0.9, 1.1), s.Between(2.4, 2.9));
        s.Worn([(-half, -0.4), (-half, eaves), (half, eaves), (half, -0.4)], 0.008, 0.1);
        s.Polygon((-half - 0.15, eaves - 0.05), (-half * 0.45, eaves + 0.85), (half * 0.45, eaves + 0.85), (half + 0.15, eaves - 0.05));
        s.Tiles((-half - 0.15, eaves - 0.05), (-half * 0.45, eaves + 0.87), 0.12);
        s.Tiles((half + 0.15, eaves - 0.05), (half * 0.45, eaves + 0.87), 0.12);
        s.Worn([(-0.75, 0.35), (-0.75, 1.25), (0.75, 1.25), (0.75, 0.35)], 0.006);
        s.Plank((-0.85, 1.27), (0.85, 1.27), 0.07);
        s.Cut(() =>
        {
            s.Panes((-0.4, 0.82), 0.34, 0.6, 2, 3, 0.03);
            s.Panes((0.4, 0.82), 0.34, 0.6, 2, 3, 0.03);
            s.Panes((0, 1.9), 0.36, 0.56, 2, 2, 0.035);
        });
        foreach (var x in new[] { -half * 0.3, half * 0.35 })
        {
            s.Worn([(x - 0.12, eaves + 0.5), (x - 0.12, eaves + 1.15), (x + 0.12, eaves + 1.15), (x + 0.12, eaves + 0.5)], 0.006);
            s.Barrel((x, eaves + 1.15), 0.09, s.Between(0.12, 0.2));
        }
        s.Plank((-0.2, 1.58), (0.2, 1.58), 0.05);
        s.Plank((half + 0.05, 2.3), (half + 0.45, 2.32), 0.03);
        s.Chain((half + 0.38, 2.3), (half + 0.38, 2.1), link: 0.03);
        s.Box(half + 0.22, 1.72, 0.3, 0.38, 0.05);
    }

    private static void Church(Sketch s)
    {
        s.Density = 100;
        s.Worn([(-0.7, -0.4), (-0.62, 4.2), (0.62, 4.2), (0.65, 3), (3.5, 3), (4.1, 1.9), (4.1, -0.4)]);
        s.Twice(() =>
        {
            s.Polygon((0, 4.15), (0.78, 4.15), (0.42, 4.6), (0, 6.5));
            s.Blade((0.6, 4.15), 90, 0.7, 0.18);
        });
        s.Polygon((4, 1.6), (4.5, 0.7), (4.55, -0.4), (4, -0.4));
        s.Polygon((-0.6, 1.9), (-1.05, 0.9), (-1.1, -0.4), (-0.6, -0.4));
        s.Cut(() =>
        {
            s.Arch((0, 3.1), 0.6, 0.9);
            s.Disc((0, 2.2), 0.3);
            foreach (var x in new[] { 1.3, 2.2, 3.1 })
                s.Arch((x, 0.7), 0.36, 1.15);
        });
        s.Wheel((0, 2.2), 0.33, 8);
        foreach (var x in new[] { 1.3, 2.2, 3.1 })
            s.Ladder((x + 0.1, 0.6), (x + 0.1, 1.9), 0.22, 0.03);
        s.Blob((-0.2, 3.35), (-0.1, 3.65), (0, 3.75), (0.1, 3.65), (0.2, 3.35));
        s.Bar((0, 3.7), (0, 4), 0.04);
        s.Bar((0, 6.4), (0, 7), 0.04);
        s.Bar((-0.17, 6.8), (0.17, 6.8), 0.04);
        s.Rivets((0.7, 3), (3.5, 3), 0.05, 0.2);
    }
}
