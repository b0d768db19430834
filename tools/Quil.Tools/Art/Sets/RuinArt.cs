namespace Quil.Tools.Art;

/// <summary>The town's heart as the fire left it: the minster's front, a burnt tram, the wine cellars.</summary>
public sealed class RuinArt : ArtSet
{
    public RuinArt() : base("ruin")
    {
        // The minster's west front: a gable whose rose window has lost its glass, one tower gone to a stump.
        Add("minster", s =>
        {
            s.Density = 70;
            s.Worn([(-2.2, -0.5), (-2.2, 3.2), (-1.9, 3.4), (-1.6, 3.1), (-1.5, 5.6), (-1.2, 6.2), (-0.9, 5.4), (0, 4.6), (0.5, 4.1),
                (0.7, 4.4), (1, 3.6), (1.4, 3.9), (1.5, 2.6), (2.2, 2.8), (2.2, -0.5)], 0.05, 0.2);
            s.Cut(() =>
            {
                s.Disc((0, 2.7), 0.75);
                s.Arch((0, -0.5), 0.9, 1.9);
                s.Arch((-1.5, 1.2), 0.3, 0.9);
                s.Arch((1.5, 0.6), 0.3, 0.9);
            });
            for (var heading = 0; heading < 360; heading += 30)
                s.Bar((0, 2.7), Point.Polar(heading, s.Chance(0.3) ? s.Between(0.2, 0.5) : 0.75) + (0, 2.7), 0.05);
            s.Ring((0, 2.7), 0.3, 0.06);
            s.Ring((0, 2.7), 0.78, 0.08);
            s.Bar((-1.2, 6.2), (-1.2, 6.8), 0.05);
            s.Bar((-1.4, 6.55), (-1, 6.55), 0.05);
        });
        // A tram burnt out where it stopped, on its bogies, its pole still reaching for the wire.
        Add("tram", s =>
        {
            s.Density = 110;
            s.Worn([(-1.6, 0.25), (-1.7, 1.3), (-1.5, 1.5), (1.4, 1.52), (1.7, 1.3), (1.65, 0.25)], 0.012, 0.1);
            s.Cut(() =>
            {
                for (var x = -1.35; x < 1.3; x += 0.42)
                    s.Box(x, 0.85, 0.32, 0.42, 0.03);
                s.Box(1.28, 0.3, 0.28, 0.9, 0.03);
                s.Worn([(-0.6, 1.3), (-0.2, 1.5), (0.3, 1.4), (0.1, 1.25)], 0.02);
            });
            s.Twice(() =>
            {
                s.Wheel((1, 0.18), 0.17, 6, 0.2);
                s.Wheel((0.6, 0.18), 0.17, 6, 0.2);
            });
            s.Box(-1.2, 1.52, 2.2, 0.08);
            s.Bar((0.2, 1.6), (-0.8, 2.4), 0.03);
            s.Wire((-0.8, 2.4), (-2.6, 2.1), 0.15, 0.012);
        });
        // The wine merchants' cellars: low brick bays, a rack of casks in each, one bay fallen in.
        Add("cellar", 2, s =>
        {
            s.Settle();
            s.Density = 80;
            s.Box(-2.4, -1, 4.8, 3.6);
            s.Cut(() =>
            {
                for (var bay = -1; bay <= 1; bay++)
                    s.Polygon([(bay * 1.55 - 0.62, -1.1), (bay * 1.55 + 0.62, -1.1),
                        .. Lines.Arc((bay * 1.55, 0.8), 0.62, 0.42, 0, 180)]);
            });
            for (var bay = -1; bay <= 1; bay++)
            {
                if (s.Chance(0.3))
                {
                    s.Rubble((bay * 1.55, -1), 1.2, 1.4);
                    continue;
                }
                s.Bar((bay * 1.55 - 0.6, -0.25), (bay * 1.55 + 0.6, -0.25), 0.04);
                for (var cask = -1; cask <= 1; cask++)
                {
                    s.Ring((bay * 1.55 + cask * 0.38, -0.04), 0.17, 0.06);
                    s.Ring((bay * 1.55 + cask * 0.38, -0.6), 0.17, 0.06);
                }
            }
        });
    }
}
