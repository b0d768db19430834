namespace Quil.Tools.Art;

/// <summary>The village at night: cottages, the church and its yard.</summary>
public sealed class VillageArt : ArtSet
{
    public VillageArt() : base("village")
    {
        AddKinds("cottage", 4, (s, kind) => Cottage(s, kind + 1));
        Add("thatch", 2, Thatch);
        Add("townhouse", 2, TownHouse);
        Add("church", Church);
        Add("hipped", Hipped);
        Add("stepped", Stepped);
        Add("tower-house", TowerHouse);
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
        // The lamp on the gate pier of the big house: a rough stone pier with a coping and a ball, the lantern held out
        // over the lane on a scrolled iron bracket.
        Add("pier-lamp", s =>
        {
            s.Weathered([(0.24, -0.1), (0.25, 1.3), (0.72, 1.31), (0.73, -0.1)], 0.01, 0.02);
            s.Score(() =>
            {
                foreach (var y in new[] { 0.28, 0.62, 0.97 })
                    s.Bar((0.25, y + s.Jitter(0.02)), (0.72, y + s.Jitter(0.02)), 0.012);
            });
            s.Worn([(0.19, 1.28), (0.78, 1.28), (0.76, 1.38), (0.21, 1.38)], 0.01);
            s.Disc((0.49, 1.5), 0.1);
            s.Box(0.44, 1.36, 0.1, 0.06);
            s.Stroke([(0.25, 1.05), (0.14, 1.22), (0.04, 1.52), (0, 1.74)], 0.03, 0.025, 0.02);
            s.Stroke(Lines.Arc((0.17, 1.05), 0.11, 0.11, 20, 300), 0.016);
            s.Bar((0, 1.72), (0, 1.8), 0.02);
            s.Box(-0.1, 1.78, 0.2, 0.03, 0.01);
            s.Twice(() =>
            {
                s.Stroke([(0.07, 1.8), (0.09, 1.96)], 0.014);
                s.Polygon((0, 1.96), (0.13, 1.96), (0.03, 2.06), (0, 2.12));
            });
            s.Tuft((0.7, -0.05), 0.16, 12);
        });
        // The lamp the lorry backed into: its post bowed and leaning, the crossbar bent down on one side and the lantern
        // hung askew, still alight.
        Add("bent-lamp", s =>
        {
            s.Limb([(0.36, -0.1), (0.32, 0.5), (0.21, 1.1), (0.07, 1.55), (0, 1.74)], 0.13, 0.07, 0.05, 0.045, 0.04);
            s.Rivets((0.33, 0.42), (0.24, 1.0), 0.045, 1.1);
            s.Bar((-0.15, 1.66), (0.16, 1.53), 0.016);
            s.Stroke([(0.16, 1.53), (0.19, 1.44)], 0.014);
            s.Twice(() =>
            {
                s.Stroke([(0, 1.75), (0.06, 1.76), (0.11, 2)], 0.016);
                s.Polygon((0, 1.99), (0.15, 1.99), (0.03, 2.12), (0, 2.2));
            });
            s.Rubble((0.3, -0.1), 0.3, 0.06);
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
        AddKinds("grave", 4, (s, kind) => Grave(s, kind));
        Add("yew", 2, Yew);
        Add("old-yew", 2, OldYew);
        Add("tomb", s =>
        {
            s.Worn([(-0.6, -0.1), (-0.6, 0.12), (-0.52, 0.14), (-0.52, 0.95), (-0.62, 1), (0, 1.32), (0.62, 1), (0.52, 0.95),
                (0.52, 0.14), (0.6, 0.12), (0.6, -0.1)], 0.006);
            s.Solid();
            // A mausoleum: a pediment with its cornice overhanging, pilasters, a stepped foot, a door left ajar under
            // its arch, an urn at one corner and a broken finial at the other, ivy down a side.
            s.Polygon((-0.72, 0.96), (0, 1.38), (0.72, 0.96), (0.66, 0.92), (0, 1.3), (-0.66, 0.92));
            s.Box(-0.64, 0.86, 1.28, 0.07, 0.01);
            s.Twice(() =>
            {
                s.Worn([(0.44, 0.14), (0.45, 0.86), (0.6, 0.86), (0.59, 0.14)], 0.006);
                s.Box(0.4, 0.1, 0.24, 0.06, 0.01);
            });
            s.Worn([(-0.74, -0.1), (-0.72, 0.02), (0.72, 0.03), (0.76, -0.1)], 0.01);
            s.Cut(() =>
            {
                s.Arch((0, 0.14), 0.42, 0.6);
                s.Disc((0, 1.12), 0.05);
            });
            s.Polygon((-0.2, 0.14), (-0.2, 0.63), (-0.06, 0.7), (-0.05, 0.15));
            s.At((0.62, 1), () =>
            {
                s.Barrel((0, 0), 0.08, 0.06);
                s.Blob((-0.1, 0.07), (-0.06, 0.2), (0, 0.24), (0.06, 0.2), (0.1, 0.07));
                s.Disc((0, 0.27), 0.035);
            });
            s.Polygon((-0.66, 0.98), (-0.6, 1.12), (-0.55, 1.06), (-0.53, 1.0));
            s.Plank((0, 1.3), (0, 1.7), 0.05);
            s.Plank((-0.12, 1.56), (0.12, 1.56), 0.05);
            s.Trailer((-0.58, 1), 0.7);
            s.Trailer((0.57, 1), 0.4);
            s.Tuft((-0.7, 0), 0.2);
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
            // The upper floor juts out over the lane on carved brackets, under a roof of slipped tiles and a chimney.
            s.Twice(() =>
            {
                s.Limb([(0.9, 1.2), (1.02, 1.4), (1.08, 1.68)], 0.06, 0.035);
                s.Box(0.86, 1.66, 0.2, 0.07, 0.02);
                s.Tiles((1.22, 3), (0.2, 3.75), 0.13);
            });
            s.Polygon((-1.1, 2.98), (-0.2, 3.78), (0.25, 3.8), (1.1, 2.98));
            s.Worn([(0.38, 3.3), (0.4, 4.2), (0.68, 4.2), (0.66, 3.05)], 0.006);
            s.Box(0.34, 4.18, 0.38, 0.06);
            s.Barrel((0.5, 4.24), 0.09, 0.16);
            s.Plank((-0.9, 1.7), (0.9, 1.7), 0.09);
            s.Cut(() => s.Panes((-0.45, 2.35), 0.3, 0.4, 1, 2, 0.03));
            // The timber frame of the house over the arch: posts, rails and the braces between them, the plaster
            // between them cracked.
            s.Score(() =>
            {
                foreach (var y in new[] { 0.32, 1.28, 2.0, 2.88 })
                    s.Bar((-0.86, y), (0.86, y + s.Jitter(0.02)), 0.035);
                foreach (var x in new[] { -0.84, -0.2, 0.3, 0.84 })
                    s.Bar((x, 0.32), (x + s.Jitter(0.02), 2.88), 0.035);
                foreach (var (a, b) in new (Point, Point)[] { ((-0.84, 1.3), (-0.2, 2.0)), ((0.3, 2.0), (0.84, 1.3)),
                    ((0.3, 2.0), (0.84, 2.88)), ((-0.2, 0.32), (-0.84, 1.0)), ((0.3, 0.32), (0.84, 1.0)) })
                    s.Bar(a, b, 0.03);
                s.Stroke([(0.45, 2.5), (0.52, 2.38), (0.5, 2.22), (0.6, 2.1)], 0.006, 0.012, 0.004);
            }, 0.4);
        });
        // The bell that sweeps the lych-gate, cast iron-dark and hung from its headstock by the canons of its crown, its
        // clapper showing under the lip. It stays black; only the rim of its flare and lip is lit, as if hot from the
        // strike, so that it reads as a cast bell and as a blade at once.
        Add("bell", s =>
        {
            BellBody(s);
            s.Solid();
            BellHanging(s);
        });
        Add("bell-paint", s => s.Twice(() =>
        {
            s.Stroke(Lines.Smooth([(0.19, -0.4), (0.23, -0.52), (0.3, -0.6), (0.37, -0.655)]), 0.006, 0.014, 0.022);
            s.Stroke([(0.37, -0.66), (0.365, -0.685), (0.3, -0.69), (0.2, -0.675), (0, -0.67)], 0.022, 0.018, 0.014, 0.01);
        }));
        // The lane's broken edge: a kerb that steps down where a cart wore it, setts heaved up by roots, a drain with its
        // grating, and weeds in the joints.
        AddKinds("setts", 5, (s, kind) =>
        {
            s.Settle();
            switch (kind)
            {
                case 0:
                    s.Worn([(-0.6, -0.1), (-0.6, 0.1), (-0.05, 0.11), (0.0, 0.05), (0.55, 0.05), (0.6, -0.1)], 0.008, 0.05);
                    s.Cut(() => s.Bar((-0.3, 0.11), (-0.29, 0.02), 0.015));
                    s.Tuft((-0.02, 0.05), 0.16, 10);
                    break;
                case 1:
                    // Setts heaved by a root: big and small, some gone, the ones at the crest tipped apart.
                    for (var x = -0.55; x < 0.55;)
                    {
                        var wide = s.Between(0.06, 0.15);
                        if (s.Chance(0.82))
                        {
                            var heave = 0.14 * Math.Exp(-x * x * 9) + s.Between(0, 0.025);
                            s.At((x + wide / 2, heave), () => s.Box(-wide / 2, -0.16, wide, s.Between(0.12, 0.18), wide * 0.25), s.Jitter(14) + x * 40);
                        }
                        x += wide + s.Between(0.008, 0.03);
                    }
                    s.Tuft((0.56, 0), 0.14, 8);
                    break;
                case 2:
                    s.Worn([(-0.45, -0.1), (-0.45, 0.06), (0.45, 0.07), (0.45, -0.1)], 0.006, 0.05);
                    s.Cut(() =>
                    {
                        foreach (var x in new[] { -0.24, -0.12, 0, 0.12, 0.24 })
                            s.Bar((x, 0.0), (x, 0.08), 0.04);
                    });
                    s.Tuft((-0.5, 0), 0.18, 10);
                    s.Tuft((0.48, 0), 0.12, 8);
                    break;
                case 3:
                    // A run of long kerbstones, one cracked through and sunk at its end, with the joints open.
                    var at = -0.7;
                    foreach (var length in new[] { s.Between(0.35, 0.5), s.Between(0.3, 0.45), s.Between(0.35, 0.5) })
                    {
                        var sink = s.Chance(0.35) ? s.Between(0.02, 0.05) : 0;
                        s.Worn([(at, -0.1), (at, 0.09 - sink), (at + length - 0.04, 0.1 - sink * 1.6), (at + length, 0.07 - sink * 2), (at + length, -0.1)],
                            0.007, 0.05);
                        at += length + s.Between(0.02, 0.05);
                    }
                    s.Cut(() => s.Stroke([(-0.1, 0.12), (-0.08, 0.05), (-0.11, -0.02)], 0.012, 0.006));
                    s.Twice(() => s.Tuft((0.05, 0.06), 0.12, 7));
                    break;
                default:
                    // A hole where the setts were lifted, with a few of them lying loose at its lip.
                    foreach (var x in new[] { -0.55, -0.44, -0.33, 0.34, 0.46 })
                        s.At((x, s.Between(-0.01, 0.02)), () => s.Box(-0.05, -0.14, s.Between(0.07, 0.11), s.Between(0.13, 0.17), 0.02), s.Jitter(6));
                    s.At((-0.16, 0.03), () => s.Box(-0.05, -0.03, 0.11, 0.07, 0.02), s.Between(20, 50));
                    s.At((0.2, 0.02), () => s.Box(-0.04, -0.03, 0.08, 0.06, 0.02), s.Between(-40, -10));
                    s.Rock((0.02, -0.02), 0.07, 0.04);
                    s.Tuft((0.27, -0.01), 0.1, 6);
                    break;
            }
        });
        Add("crates", s =>
        {
            s.Crate((-0.26, 0), 0.5, 0.45);
            s.Crate((0.3, 0), 0.55, 0.5);
            s.Crate((0.05, 0.5), 0.48, 0.42, turn: 4);
            s.Solid();
        });
        // The market's other stalls: a barrow under a scalloped awning, and a trestle under a patched canvas on poles.
        Add("barrow-stall", s =>
        {
            s.Worn([(-0.8, 0.5), (-0.85, 0.78), (0.75, 0.8), (0.8, 0.52)], 0.008);
            s.Wheel((0.35, 0.28), 0.28, 8);
            s.Plank((-0.7, 0.5), (-0.72, -0.1), 0.05);
            s.Plank((0.8, 0.72), (1.35, 0.95), 0.05);
            s.Twice(() => s.Plank((0.72, 0.78), (0.7, 1.75), 0.035));
            var awning = Lines.Smooth([(-0.95, 1.5), (-0.3, 1.82), (0.3, 1.84), (0.95, 1.52)]);
            s.Polygon([.. awning, (0.9, 1.38), (-0.9, 1.36)]);
            foreach (var at in Lines.Divided([(-0.9, 1.37), (0.9, 1.39)], 0.2))
                s.Disc(at, 0.1);
            foreach (var x in new[] { -0.55, -0.25, 0.05, 0.38 })
                s.Blob((x - 0.13, 0.78), (x - 0.1, 0.9), (x, 0.95 + s.Jitter(0.04)), (x + 0.12, 0.9), (x + 0.14, 0.78));
            s.Chain((-0.5, 1.36), (-0.5, 1.12), link: 0.03);
            s.Polygon((-0.58, 1.12), (-0.42, 1.12), (-0.45, 0.98), (-0.55, 0.98));
        });
        Add("trestle-stall", s =>
        {
            s.Bar((-0.9, 0.72), (0.9, 0.74), 0.06);
            s.Twice(() =>
            {
                s.Plank((0.7, 0.72), (0.82, -0.1), 0.04);
                s.Plank((0.7, 0.72), (0.58, -0.1), 0.04);
                s.Plank((0.92, -0.1), (0.88, 1.9), 0.04);
            });
            s.Worn([(-1.05, 1.45), (-0.6, 1.92), (0.2, 1.98), (1.05, 1.5), (0.95, 1.42), (0.5, 1.55), (0.1, 1.5), (-0.4, 1.56), (-0.9, 1.38)],
                0.012);
            s.Crate((-0.45, 0.75), 0.42, 0.28, 3);
            s.Barrel((0.25, 0.75), 0.24, 0.34, 1.2);
            s.Blob((0.5, 0.75), (0.56, 0.95), (0.72, 1.02), (0.86, 0.9), (0.84, 0.75));
            s.Polygon((-0.9, 0.76), (-0.86, 0.5), (-0.7, 0.62), (-0.6, 0.45), (-0.5, 0.76));
        });
        // The fruit seller's stack, crates under sacks and baskets, a cloth thrown over and weighed down with a cabbage.
        Add("produce", s =>
        {
            s.Crate((-0.26, 0), 0.5, 0.45);
            s.Crate((0.3, 0), 0.55, 0.5);
            s.Crate((0.05, 0.5), 0.48, 0.42, turn: 4);
            s.Solid();
            s.Worn([(-0.24, 0.93), (0.32, 0.94), (0.4, 0.7), (0.32, 0.56), (0.3, 0.7), (-0.2, 0.72), (-0.26, 0.6), (-0.3, 0.8)], 0.012);
            s.Blob((-0.65, -0.1), (-0.72, 0.2), (-0.64, 0.42), (-0.5, 0.46), (-0.46, 0.3), (-0.5, -0.1));
            s.Bar((-0.62, 0.44), (-0.5, 0.5), 0.03);
            s.Stroke(Lines.Arc((0.64, 0.1), 0.14, 0.2, 0, 180), 0.02);
            s.Polygon([(0.5, -0.1), .. Lines.Smooth([(0.48, 0.12), (0.62, 0.16), (0.78, 0.12)]), (0.76, -0.1)]);
            s.Disc((0.2, 0.99), 0.06);
            s.Twice(() => s.Disc((0.1, 0.02), 0.05));
        });
        // A lamp of the older sort: a lantern hung from the crooked arm of a wooden post, braced at its foot.
        Add("post-lamp", s =>
        {
            s.Plank((0.35, -0.1), (0.32, 2.15), 0.09);
            s.Plank((0.33, 2.08), (-0.05, 2.1), 0.05);
            s.Limb([(0.32, 1.7), (0.15, 1.92), (0.02, 2.08)], 0.035, 0.02);
            s.Plank((0.12, -0.1), (0.33, 0.45), 0.05);
            s.Chain((0, 2.08), (0, 2), link: 0.025);
            s.Polygon((-0.07, 1.98), (0.07, 1.98), (0, 2.04));
            s.Stroke([(-0.06, 1.76), (-0.07, 1.96)], 0.015);
            s.Stroke([(0.06, 1.76), (0.07, 1.96)], 0.015);
            s.Box(-0.08, 1.73, 0.16, 0.04, 0.01);
            s.Trailer((0.36, 1.2), 0.6);
        });
        // A grave dug for a burial that never came: the spoil heaped beside it with clods rolled off, the sexton's spade
        // left standing in it, planks across the pit, and the wooden marker waiting to go in, leant on the heap.
        Add("open-grave", s =>
        {
            s.Density = 160;
            s.Worn([(-0.75, -0.1), (-0.62, 0.12), (-0.42, 0.3), (-0.2, 0.36), (-0.02, 0.33), (0.12, 0.22), (0.22, 0.08),
                (0.3, -0.1)], 0.02, 0.07);
            for (var clod = 0; clod < 7; clod++)
                s.Rock((s.Between(-0.85, 0.4), -0.02), s.Between(0.04, 0.09), s.Between(0.03, 0.06));
            s.Bar((-0.36, 0.25), (-0.33, 0.82), 0.03);
            s.Polygon((-0.41, 0.29), (-0.28, 0.29), (-0.3, 0.08), (-0.39, 0.1));
            s.Stroke(Lines.Arc((-0.33, 0.86), 0.06, 0.05, -20, 200), 0.02);
            s.Plank((0.34, 0.02), (1.3, 0.05), 0.04);
            foreach (var x in new[] { 0.6, 0.82, 1.02 })
                s.Worn([(x, 0.06), (x - 0.01, 0.14 + s.Jitter(0.02)), (x + 0.16, 0.15 + s.Jitter(0.02)), (x + 0.17, 0.06)], 0.01);
            s.Plank((0.16, -0.05), (0.3, 0.62), 0.035);
            s.Plank((0.14, 0.46), (0.4, 0.5), 0.03);
            s.Tuft((-0.8, -0.05), 0.12, 12);
            s.Tuft((1.35, -0.05), 0.14, 14);
        });
        // The forge's light, laid behind the smithy: the fire white-hot on the hearth, its spill across the floor to the
        // anvil, the room dim beyond it, and the little window lit only faintly from within.
        Add("forge-light", s =>
        {
            s.Density = 60;
            s.Ink("#fff", 0.3);
            s.Box(-1.02, -0.42, 1.14, 1.55);
            s.Ink("#fff", 0.4);
            s.Box(0.35, 0.61, 0.34, 0.38);
            s.Ink("#fff", 0.65);
            s.Polygon((-0.62, -0.42), (0.12, -0.42), (0.12, -0.2), (-0.3, 0.05), (-0.62, 0.3));
            s.Polygon((-1.02, 0.2), (-0.55, 0.2), (-0.4, 0.75), (-1.02, 0.9));
            s.Ink("#fff");
            s.Blob((-1.0, 0.22), (-0.96, 0.42), (-0.9, 0.36), (-0.84, 0.52), (-0.78, 0.38), (-0.7, 0.47), (-0.62, 0.3),
                (-0.56, 0.22));
        });
        // The smithy: a low stone shop with its wide door open on the hearth, the hood and stack over the fire, the
        // smith's anvil on its block and the bellows' arm inside, a lean-to on the side for the shoeing, a horseshoe
        // hung on its bracket, and a cartwheel left against the wall for its tyre. Its light is the forge's.
        Add("forge", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Worn([(-1.3, -0.4), (-1.3, 1.35), (-0.2, 2.05), (0.9, 1.35), (0.9, -0.4)], 0.012, 0.1);
            s.Cut(() =>
            {
                s.Polygon([(-1.0, -0.4), (-1.0, 0.7), .. Lines.Arc((-0.45, 0.7), 0.55, 0.4, 180, 0), (0.1, -0.4)]);
                s.Panes((0.52, 0.8), 0.3, 0.34, 1, 2, 0.035);
            });
            // The hearth inside the door under its hood, the smith's tools hung on the back wall, the bellows' arm, and
            // the anvil on its block between the fire and the door.
            s.Worn([(-0.98, -0.4), (-0.98, 0.25), (-0.6, 0.25), (-0.6, -0.4)], 0.006);
            s.Blob((-0.95, 0.24), (-0.85, 0.33), (-0.72, 0.34), (-0.62, 0.24));
            s.Polygon((-1.0, 0.5), (-0.56, 0.5), (-0.66, 0.7), (-0.74, 1.1), (-0.82, 1.1), (-0.9, 0.7));
            s.Stroke([(-0.56, 0.58), (-0.3, 0.78), (-0.08, 0.66)], 0.035, 0.022, 0.035);
            s.Bar((-0.3, 0.78), (-0.3, 1.0), 0.015);
            foreach (var (x, drop) in new[] { (-0.45, 0.22), (-0.38, 0.28), (-0.18, 0.2) })
                s.Bar((x, 1.02), (x + 0.02, 1.02 - drop), 0.018);
            s.Worn([(-0.32, -0.4), (-0.3, 0.16), (-0.12, 0.16), (-0.1, -0.4)], 0.004);
            s.Polygon((-0.46, 0.16), (0.0, 0.16), (0.06, 0.25), (-0.16, 0.3), (-0.4, 0.3), (-0.58, 0.27), (-0.42, 0.22));
            s.Tiles((-1.45, 1.27), (-0.2, 2.1), 0.13);
            s.Tiles((1.05, 1.27), (-0.2, 2.1), 0.13);
            // The stack over the hearth, broad at its foot.
            s.Worn([(-0.95, 1.3), (-0.92, 2.55), (-0.58, 2.55), (-0.55, 1.55)], 0.008);
            s.Box(-1.0, 2.5, 0.47, 0.08, 0.01);
            // The shoeing lean-to, on rough posts, with its horseshoe sign out on a bracket.
            s.Polygon((0.9, 1.25), (1.85, 0.85), (1.88, 0.78), (0.9, 1.12));
            s.Plank((1.75, -0.4), (1.78, 0.86), 0.06);
            s.Plank((0.9, 1.45), (1.45, 1.45), 0.04);
            s.Plank((0.95, 1.2), (1.22, 1.45), 0.03);
            s.Chain((1.38, 1.45), (1.38, 1.3), link: 0.025);
            s.Stroke(Lines.Arc((1.38, 1.18), 0.09, 0.11, -40, 220), 0.035);
            s.Wheel((1.25, 0.05), 0.4, 10, 0.05);
            s.Barrel((1.55, -0.4), 0.26, 0.4);
            s.Tuft((-1.35, -0.35), 0.2);
            s.Tuft((1.9, -0.35), 0.24);
        });
        // A cottage that a shell found: one gable still standing to its peak with its windows blown empty, the roof fallen
        // in between, its bare rafters and a purlin sticking out over the heap of tiles, and the chimney breast left clinging.
        AddKinds("bombed-gable", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 110;
            var (half, eaves) = (kind == 0 ? 1.3 : 1.1, kind == 0 ? 1.55 : 1.8);
            var ridge = eaves + half * 0.95;
            var side = kind == 0 ? 1 : -1;
            // The standing gable on one side; the rest of the house broken down to a stump in steps of masonry.
            s.Polygon([(-side * half, -0.4), (-side * half, eaves), (-side * half * 0.12, ridge),
                .. s.BrokenEdge((-side * half * 0.02, ridge - 0.25), (side * half * 0.15, eaves * 0.6), 0.11),
                .. s.BrokenEdge((side * half * 0.15, eaves * 0.6), (side * half, eaves * 0.3), 0.1), (side * half, -0.4)]);
            s.Cut(() =>
            {
                s.Panes((-side * half * 0.55, 0.86), 0.34, 0.5, 1, 1, 0);
                s.Panes((-side * half * 0.5, eaves + 0.22), 0.26, 0.3, 1, 1, 0);
                // Where a splinter went clean through the wall.
                s.Blob([.. Lines.Arc((-side * half * 0.1, eaves * 0.7), 0.2, 0.16, 0, 330).Select(point => s.Near(point, 0.04))]);
            });
            // What the blast left in the windows: a bar, a sash hanging by a hinge.
            s.Bar((-side * half * 0.55, 0.62), (-side * half * 0.55, 1.1), 0.025);
            s.At((-side * half * 0.5 + 0.1, eaves + 0.36), () => s.Box(-0.02, -0.24, 0.04, 0.24), turn: 18 * side);
            // Bare rafters still pegged at the ridge, leaning out over the gap, one snapped, and a purlin over nothing.
            Point peak = (-side * half * 0.12, ridge - 0.04);
            foreach (var (fall, length) in new[] { (0.55, 0.95), (0.7, 0.6), (0.85, 1.05), (1.0, 0.4) })
                s.Plank(peak, peak + new Point(side * half * 1.1, (eaves - ridge) * fall) * length, 0.045);
            s.Plank((-side * half * 0.4, ridge - 0.5), (side * (half + 0.2), ridge - 0.78), 0.05);
            s.Tiles((-side * (half + 0.18), eaves - 0.14), peak + (0, 0.02), 0.13);
            // The chimney breast on the standing gable, its stack broken off.
            s.Worn([(-side * 0.2, ridge - 0.2), (-side * 0.2, ridge + 0.35), (-side * 0.02, ridge + 0.28), (side * 0.05, ridge - 0.1)], 0.01);
            // The heap where the roof came down, slates and a beam end in it.
            s.Rubble((side * half * 0.35, -0.4), half * 1.2, 0.55);
            s.Rubble((-side * half * 1.1, -0.4), 0.7, 0.25);
            s.Plank((side * half * 0.1, -0.1), (side * (half + 0.5), 0.35), 0.07);
            s.Tuft((side * (half + 0.2), -0.35), 0.22);
        });
        // An army lorry left on the road out: a cab with its bonnet and split screen, a canvas tilt over hoops, the
        // tailboard on its chains, deep-treaded wheels under flared mudguards, a spare on the side and a jerrycan rack.
        Add("lorry", s =>
        {
            s.Settle();
            s.Density = 110;
            // Chassis and bed.
            s.Worn([(-1.55, 0.3), (-1.55, 0.5), (1.3, 0.5), (1.3, 0.3)], 0.006);
            // The tilt: canvas sagging between its hoops, a flap rolled up at the back.
            var tilt = Lines.Smooth([(-1.58, 0.5), (-1.6, 1.3), (-1.48, 1.5), (-1.2, 1.43), (-0.95, 1.51), (-0.7, 1.42),
                (-0.45, 1.52), (-0.2, 1.41), (0.05, 1.5), (0.28, 1.43), (0.47, 1.5), (0.62, 1.36), (0.64, 0.5)]);
            s.Polygon(tilt);
            s.Score(() =>
            {
                // The hoops showing through the canvas, the seam along it, the lashings at its foot, and the rear flap.
                foreach (var x in new[] { -0.95, -0.45, 0.05 })
                    s.Stroke(Lines.Smooth([(x + 0.02, 0.62), (x - 0.015, 1.0), (x, 1.44)]), 0.004, 0.01, 0.004);
                s.Stroke(Lines.Smooth([(-1.5, 1.2), (-0.7, 1.25), (0.1, 1.2), (0.55, 1.24)]), 0.005, 0.008, 0.005);
                for (var x = -1.4; x < 0.6; x += 0.25)
                    s.Bar((x, 0.53), (x + 0.04, 0.62), 0.008);
                // The canvas hangs in folds from each hoop and sags between them.
                foreach (var x in new[] { -1.2, -0.7, -0.2, 0.28 })
                    s.Stroke(Lines.Smooth([(x, 1.4), (x + 0.04, 1.1), (x - 0.02, 0.8)]), 0.004, 0.02, 0.004);
            }, 0.2);
            // Ropes thrown over the tilt, standing off it where they cross the hoops, and lashed down to the bed's rail.
            foreach (var (from, to) in new (Point, Point)[] { ((-1.45, 0.5), (-0.9, 1.5)), ((-0.45, 1.52), (0.1, 0.5)) })
                s.Stroke(Lines.Hanging(from, to, 0.05), 0.018);
            // The rear flap rolled up and tied under the last hoop.
            s.Oval((-1.5, 1.3), 0.1, 0.05, -4);
            s.Cut(() => s.Stroke([(-1.58, 1.28), (-1.42, 1.31)], 0.006));
            s.Bar((-1.52, 1.26), (-1.5, 1.12), 0.008);
            Lorry.Chassis(s);
        });
        // The old dovecote at the end of the lane: a round tower of rubble stone that leans a little, its rows of nest
        // holes under ledges that keep the rats off, a low door, a conical roof of stone slates with its glover on top,
        // and the birds come home to roost along the ridge.
        Add("dovecote", s =>
        {
            s.Settle();
            s.Density = 110;
            s.Worn([(-0.62, -0.3), (-0.58, 1.7), (0.58, 1.72), (0.64, -0.3)], 0.012, 0.1);
            s.Polygon([(-0.74, 1.66), .. Lines.Smooth([(-0.72, 1.7), (-0.4, 2.15), (-0.12, 2.55)]), (0.12, 2.56),
                .. Lines.Smooth([(0.12, 2.56), (0.42, 2.16), (0.74, 1.72)]), (0.76, 1.66)]);
            s.Solid();
            s.Cut(() =>
            {
                foreach (var (y, count) in new[] { (1.35, 5), (0.95, 5), (0.55, 4) })
                    for (var hole = 0; hole < count; hole++)
                        s.Arch((-0.4 + 0.8 * hole / (count - 1) + s.Jitter(0.015), y), 0.07, 0.11);
                s.Arch((0.18, -0.3), 0.3, 0.62);
            });
            foreach (var y in new[] { 1.25, 0.85 })
                s.Worn([(-0.68, y), (-0.67, y + 0.05), (0.68, y + 0.05), (0.69, y)], 0.004);
            s.Twice(() => s.Tiles((0.8, 1.64), (0.08, 2.5), 0.12));
            // The glover: a little louvred turret where the birds go in and out.
            s.Worn([(-0.13, 2.5), (-0.12, 2.78), (0.12, 2.78), (0.13, 2.5)], 0.004);
            s.Cut(() => s.Box(-0.08, 2.58, 0.16, 0.1));
            s.Polygon((-0.2, 2.76), (0, 2.98), (0.2, 2.76));
            s.Bar((0, 2.96), (0, 3.12), 0.018);
            s.Polygon((0.0, 3.1), (0.12, 3.08), (0.1, 3.04), (0.0, 3.06));
            // Doves on the roof and the ledge, one with its wings up as it lands.
            foreach (var (at, turn) in new (Point, double)[] { ((-0.36, 2.12), 36), ((0.3, 2.25), -30), ((0.5, 1.3), 0) })
                s.At(at, () =>
                {
                    s.Oval((0, 0.04), 0.05, 0.03);
                    s.Disc((0.045, 0.07), 0.02);
                    s.Polygon((-0.04, 0.04), (-0.09, 0.06), (-0.085, 0.02));
                }, turn: turn);
            s.At((-0.05, 3.2), () =>
            {
                s.Oval((0, 0), 0.04, 0.025);
                s.Leaf((0, 0.01), 130, 0.11, 0.03, -20);
                s.Leaf((0, 0.01), 60, 0.1, 0.03, 20);
            });
            // A ladder up to the lowest holes, and ivy up the weather side.
            s.Ladder((-0.5, -0.3), (-0.32, 0.6), 0.2, 0.02);
            s.Trailer((0.6, 1.6), 1.2, 0.06);
            s.Trailer((0.62, 1.2), 0.8, 0.06);
            s.Tuft((-0.7, -0.25), 0.22);
            s.Tuft((0.7, -0.25), 0.18);
        });
        // The army's lookout at the edge of the forest: a hut on splayed legs with its ladder and a lamp.
        Add("watchtower", s =>
        {
            s.Density = 110;
            s.Twice(() =>
            {
                s.Plank((1.05, -0.1), (0.7, 3.6), 0.1);
                s.Plank((0.45, -0.1), (0.4, 3.6), 0.07);
            });
            foreach (var y in new[] { 0.9, 2.2 })
            {
                s.Bar((-1.0 + y * 0.09, y), (0.5, y + 0.6), 0.04);
                s.Bar((1.0 - y * 0.09, y), (-0.5, y + 0.6), 0.04);
                s.Bar((-1.0 + y * 0.09, y), (1.0 - y * 0.09, y), 0.05);
            }
            s.Ladder((-0.2, -0.1), (-0.1, 3.6), 0.24, 0.03);
            s.Worn([(-0.85, 3.55), (-0.8, 4.45), (0.8, 4.45), (0.85, 3.55)], 0.01);
            s.Cut(() => s.Box(-0.6, 3.95, 1.2, 0.32));
            s.Bar((0, 3.95), (0, 4.27), 0.05);
            s.Worn([(-1.15, 4.4), (-0.3, 4.95), (0.4, 4.98), (1.2, 4.42), (1.05, 4.38), (-1.0, 4.36)], 0.012);
            s.Sandbags((0, 3.55), 1.8, 1);
            s.Plank((0.85, 4.45), (1.35, 4.7), 0.04);
            s.Polygon((1.2, 4.64), (1.45, 4.62), (1.38, 4.45), (1.24, 4.48));
            s.Wire((0.9, 4.2), (2.5, 2.2), 0.3);
        });
        // The army's post on the road out: a sentry box of rough boards under a tarred lid with deep eaves, its slit
        // window's flap propped open, a stovepipe with its cowl, the field telephone on its side; a wall of sandbags; a
        // notice board nailed up with its bills torn; and the barrier raised on its counterweighted post, its boom banded
        // with gaps for its paint.
        Add("checkpoint", s =>
        {
            s.Density = 110;
            s.Boards(-0.4, 0.4, -0.1, x => 1.9 - Math.Abs(x) * 0.05, 0.1, 0);
            s.Worn([(-0.42, -0.1), (-0.42, 0.1), (0.42, 0.1), (0.42, -0.1)], 0.006);
            s.Polygon((-0.56, 1.84), (0, 2.26), (0.56, 1.84), (0.5, 1.78), (0, 2.14), (-0.5, 1.78));
            s.Polygon((-0.42, 1.8), (0, 2.16), (0.42, 1.8), (0.42, 1.7), (-0.42, 1.7));
            s.Solid();
            s.Cut(() =>
            {
                // The slit window and the doorway's edge between its boards.
                s.Box(-0.26, 1.32, 0.52, 0.16, 0.01);
                s.Bar((0.28, 0.12), (0.28, 1.2), 0.014);
                s.Bar((-0.34, 0.12), (-0.34, 1.2), 0.008);
            });
            s.At((-0.26, 1.48), () => s.Box(0, -0.02, 0.52, 0.035), turn: -24);
            s.Bar((0.2, 1.48), (0.28, 1.62), 0.015);
            s.Bar((0.28, 0.6), (0.34, 0.62), 0.03);
            // The stovepipe, and its cowl.
            s.Bar((0.22, 2.0), (0.22, 2.5), 0.05);
            s.Polygon((0.14, 2.5), (0.3, 2.5), (0.26, 2.58), (0.18, 2.58));
            s.Polygon((0.1, 2.6), (0.34, 2.6), (0.22, 2.68));
            // The field telephone in its box, and its wire run off to the pole.
            s.At((-0.42, 1.0), () =>
            {
                s.Box(-0.2, -0.12, 0.2, 0.26, 0.02);
                s.Stroke(Lines.Arc((-0.1, 0.2), 0.06, 0.05, 0, 180), 0.016);
            });
            s.Plank((0.05, 2.1), (0.1, 2.9), 0.035);
            s.Wire((0.1, 2.82), (-2.2, 2.4), 0.2, 0.01);
            s.Wire((0.1, 2.72), (-2.2, 2.2), 0.25, 0.01);
            s.Wire((-0.5, 1.08), (0.08, 2.6), 0.08, 0.006);
            s.Sandbags((-1.05, -0.1), 1.1, 3);
            s.Sandbags((-1.0, 0.27), 0.7, 1);
            // The barrier.
            s.Worn([(0.8, -0.1), (0.82, 1.0), (0.98, 1.0), (1.0, -0.1)], 0.006);
            s.Disc((0.9, 0.95), 0.08);
            s.At((0.9, 0.95), () =>
            {
                s.Box(-0.55, -0.07, 3.3, 0.14, 0.05);
                s.Box(-0.62, -0.16, 0.32, 0.32, 0.03);
                s.Cut(() =>
                {
                    for (var x = 0.3; x < 2.6; x += 0.42)
                        s.Box(x, -0.035, 0.2, 0.07);
                });
                s.Chain((2.5, -0.07), (2.5, -0.45), link: 0.03);
            }, turn: 32);
            // The notice board on its two legs, a brace between them, under a little lid, its bills torn and curling.
            NoticeBoard(s, () =>
            {
                s.Cut(() =>
                {
                    s.Polygon([.. s.TornEdge((-0.24, 0.06), (-0.02, 0.05), 0.02), (-0.03, 0.33), (-0.25, 0.34)]);
                    s.Polygon([(0.03, 0.18), .. s.TornEdge((0.25, 0.17), (0.26, 0.34), 0.02), (0.03, 0.33)]);
                });
                // The bills that are left: a column of lines on each, and a corner peeled down.
                foreach (var y in new[] { 0.27, 0.22, 0.17, 0.12 })
                    s.Bar((-0.21, y), (-0.06 - s.Between(0, 0.05), y), 0.012);
                s.Polygon((0.24, 0.18), (0.2, 0.04), (0.13, 0.12));
                s.Disc((-0.14, 0.31), 0.025);
            });
            s.Tuft((0.6, 0), 0.24);
            s.Tuft((1.9, 0), 0.3);
        });
        // The memorial on the green where the village begins: an obelisk on stepped plinths, a wreath laid at its foot,
        // low posts and chains about it, and an old lime leaning over it.
        Add("memorial", s =>
        {
            s.Density = 110;
            s.Worn([(-0.55, -0.1), (-0.55, 0.12), (0.55, 0.12), (0.55, -0.1)], 0.006);
            s.Worn([(-0.42, 0.1), (-0.42, 0.3), (0.42, 0.3), (0.42, 0.1)], 0.006);
            s.Worn([(-0.3, 0.28), (-0.28, 0.8), (-0.34, 0.86), (0.34, 0.86), (0.28, 0.8), (0.3, 0.28)], 0.006);
            s.Worn([(-0.17, 0.84), (-0.1, 1.95), (0, 2.1), (0.1, 1.95), (0.17, 0.84)], 0.005);
            s.Solid();
            s.Cut(() =>
            {
                s.Box(-0.2, 0.44, 0.4, 0.26, 0.01);
                s.Bar((-0.07, 1.4), (0.07, 1.4), 0.028);
                s.Bar((0, 1.3), (0, 1.5), 0.028);
            });
            s.Box(-0.14, 0.5, 0.28, 0.02);
            s.Box(-0.14, 0.57, 0.28, 0.02);
            s.Box(-0.14, 0.64, 0.28, 0.02);
            foreach (var at in Lines.Arc((0.05, 0.3), 0.14, 0.14, 0, 360)[..^1])
                s.Leaf(at, (at - (0.05, 0.3)).Heading + s.Jitter(40), 0.08, 0.035);
            s.Twice(() =>
            {
                s.Plank((0.8, -0.1), (0.8, 0.4), 0.06);
                s.Wire((0.8, 0.36), (0.08, 0.36), 0.1, 0.012);
            });
            s.Limb([(-1.6, -0.1), (-1.5, 0.8), (-1.3, 1.5), (-0.8, 1.9), (-0.2, 2.05)], 0.22, 0.17, 0.11, 0.06, 0.03);
            s.Limb([(-1.35, 1.4), (-1.9, 1.8), (-2.2, 2.0)], 0.08, 0.05, 0.02);
            foreach (var at in new Point[] { (-2.1, 1.95), (-1.6, 2.1), (-1.0, 2.15), (-0.4, 2.05), (-1.9, 1.6), (-1.3, 1.85), (-0.7, 1.8) })
                s.Foliage(at, 0.32, 0.07, 46);
            s.Branch((-1.3, 1.5), 115, 0.5, 0.06, 2, new Habit { Leaf = 0.07, LeavesPerTwig = 10 });
            s.Branch((-0.8, 1.9), 60, 0.45, 0.05, 2, new Habit { Leaf = 0.07, LeavesPerTwig = 10 });
            s.Tuft((0.6, 0), 0.22);
            s.Tuft((-1.4, 0), 0.3);
        });
        // A wayside calvary at the last of the village: a cross under a little roof, its candle box and flowers.
        Add("shrine", s =>
        {
            s.Worn([(-0.22, -0.1), (-0.2, 0.35), (0.2, 0.35), (0.22, -0.1)], 0.01);
            s.Plank((0, 0.35), (0.01, 1.9), 0.09);
            s.Plank((-0.42, 1.42), (0.42, 1.44), 0.08);
            s.Polygon((-0.55, 1.82), (0, 2.22), (0.55, 1.82), (0.5, 1.76), (0, 2.1), (-0.5, 1.76));
            s.Twice(() => s.Blade((0.46, 1.78), -90, 0.1, 0.05));
            s.Blob((-0.1, 1.15), (-0.05, 1.4), (0, 1.45), (0.06, 1.4), (0.1, 1.15), (0, 1.0));
            s.Box(-0.16, 0.35, 0.32, 0.18, 0.02);
            s.Cut(() => s.Arch((0, 0.38), 0.12, 0.12));
            foreach (var x in new[] { -0.3, 0.28 })
            {
                s.Stroke([(x, -0.1), (x + 0.02, 0.3)], 0.02);
                s.Foliage((x + 0.02, 0.33), 0.08, 0.04, 7);
            }
            s.Trailer((0.05, 1.42), 0.5);
            s.Tuft((-0.15, 0), 0.2);
        });
        Add("stall", s =>
        {
            s.Worn([(-0.95, 1.15), (-0.7, 1.5), (0.7, 1.5), (0.95, 1.15)], 0.006);
            s.Solid();
            s.Rivets((-0.87, 1.15), (0.87, 1.15), 0.08, 0.16);
            s.Twice(() => s.Plank((0.78, -0.1), (0.76, 1.2), 0.03));
            s.Plank((-0.85, 0.35), (0.85, 0.35), 0.04);
        });
        AddKinds("gabled", 5, Gabled);
        // Set close behind a chest tomb, it fills the tomb's sides with their carving: a plinth of two moulded courses,
        // sunk unevenly, with a corner broken off it, trefoil-headed lancets in the side panels, and a lid-stone's end
        // that has cracked and dropped.
        Add("tomb-dress", s =>
        {
            s.Box(-0.5, 0.1, 1.0, 0.42);
            s.Worn([(-0.8, -0.12), (-0.8, 0.02), (-0.74, 0.06), (-0.7, 0.1), (0.55, 0.1), (0.6, 0.07), (0.66, 0.02), (0.7, -0.12)], 0.012);
            s.Worn([(0.7, -0.12), (0.72, -0.04), (0.8, -0.02), (0.86, -0.12)], 0.01);
            s.Polygon((-0.66, 0.62), (-0.74, 0.57), (-0.7, 0.5), (-0.64, 0.53));
            s.Cut(() => s.Twice(() =>
            {
                s.Box(0.27, 0.22, 0.06, 0.13);
                foreach (var x in new[] { 0.27, 0.3, 0.33 })
                    s.Disc((x, x == 0.3 ? 0.39 : 0.36), 0.026);
            }));
        });
        // The churchyard's later stones, sunk askew as the graves settled, their shoulders chipped and their faces split.
        Add("worn-stone", 4, s => s.At(default, () =>
        {
            var (half, high) = (s.Between(0.24, 0.34), s.Between(0.5, 0.78));
            var shoulder = high - half * s.Between(0.4, 0.9);
            var edge = new List<Point> { (-half - 0.05, -0.1), (-half, shoulder) };
            for (var step = 1; step < 8; step++)
            {
                var angle = Math.PI * step / 8;
                var bite = s.Chance(0.25) ? s.Between(0.05, 0.1) : s.Between(0, 0.02);
                edge.Add((-Math.Cos(angle) * (half - bite), shoulder + Math.Sin(angle) * (high - shoulder - bite)));
            }
            edge.AddRange([(half, shoulder - s.Between(0, 0.12)), (half + 0.05, -0.1)]);
            s.Worn([.. edge], 0.012, 0.06);
            var top = s.Jitter(0.1);
            s.Cut(() => s.Polygon((top - 0.012, high * 0.9), (top + 0.03, high * 0.62), (top - 0.01, high * 0.48), (top + 0.04, high * 0.3),
                (top + 0.02, high * 0.3), (top - 0.025, high * 0.48), (top + 0.01, high * 0.62), (top + 0.012, high * 0.9)));
            s.Box(-half - 0.09, -0.12, half * 2 + 0.18, 0.1, 0.02);
            s.Tuft((s.Between(-0.2, 0.2), -0.05), s.Between(0.15, 0.25));
        }, s.Between(6, 14) * (s.Chance(0.5) ? -1 : 1)));
        // A lych-gate of oak under a roof of slipped shingles, its bell hung in a little cote on the ridge and its
        // coffin-stone between dressed piers.
        Add("lych-gate", s =>
        {
            s.Density = 150;
            s.Worn([(-1.64, 1.62), (-1.3, 1.9), (-0.12, 3.96), (0.12, 3.96), (0.5, 3.3), (0.62, 3.22), (0.7, 3.08), (1.3, 1.88),
                (1.68, 1.58)], 0.012, 0.1);
            // Shingles slipped from the roof where it is broken, the laths showing.
            s.Cut(() => s.Polygon((0.62, 2.9), (0.86, 2.5), (0.78, 2.46), (1.02, 2.12), (0.86, 2.3), (0.58, 2.72)));
            s.Box(-1.4, 1.66, 2.8, 0.12, 0.02);
            // The piers of coursed stone either side, their copings chipped.
            s.Twice(() =>
            {
                s.Worn([(1.0, -0.2), (1.0, 1.1), (1.04, 1.16), (1.38, 1.17), (1.42, 1.1), (1.42, -0.2)], 0.014, 0.08);
                s.Plank((1.2, 1.15), (1.2, 1.7), 0.07);
                s.Plank((1.2, 1.42), (0.82, 1.68), 0.045);
            });
            s.Score(() =>
            {
                foreach (var y in new[] { 0.18, 0.46, 0.74, 1.0 })
                    s.Twice(() => s.Bar((1.03, y + s.Jitter(0.02)), (1.39, y + s.Jitter(0.02)), 0.018));
                s.Twice(() => s.Bar((1.2, 0.32), (1.2, 0.6), 0.016));
            }, 0.4);
            s.Solid();
            // The bell-cote astride the ridge.
            s.Worn([(-0.16, 3.7), (-0.16, 4.35), (-0.24, 4.35), (0, 4.62), (0.24, 4.35), (0.16, 4.35), (0.16, 3.7)], 0.006);
            s.Cut(() => s.Arch((0, 3.95), 0.16, 0.3));
            s.Oval((0, 4.02), 0.05, 0.08);
            s.Plank((0, 4.58), (0, 4.95), 0.05);
            s.Plank((-0.13, 4.8), (0.13, 4.82), 0.04);
            s.Tiles((1.58, 1.76), (0.1, 3.95), 0.13);
            s.Tiles((-1.58, 1.76), (-0.1, 3.95), 0.13);
            // Shingles hanging ragged off the eaves, and carved ends to the bargeboards.
            foreach (var at in Lines.Divided([(-1.55, 1.64), (1.6, 1.6)], 0.14))
                s.Blade(at, -90 + s.Jitter(14), s.Between(0.05, 0.14), 0.06);
            s.Twice(() => s.Polygon((1.58, 1.62), (1.78, 1.52), (1.74, 1.66), (1.62, 1.72)));
            // The coffin-stone, cracked, and grass grown up round it.
            s.Worn([(-0.6, -0.2), (-0.62, 0.36), (0.6, 0.38), (0.62, -0.2)], 0.014, 0.08);
            s.Trailer((-1.3, 1.7), 0.7);
            s.Trailer((0.9, 1.7), 0.4);
            s.Tuft((-1.45, -0.05), 0.3);
            s.Tuft((0.75, -0.05), 0.22);
        });
    }

    /// <summary>
    /// A gabled house of the far rows, each of its own kind: one with dormers in its roof, one with a lean-to and a
    /// single lit casement, one whose roof a shell has broken open to its rafters, one with a tall chimney stack at its
    /// end, and a long one with three bays of windows under a cat-slide roof.
    /// </summary>
    private static void Gabled(Sketch s, int kind)
    {
        s.Density = 110;
        var half = kind == 4 ? 1.9 : s.Between(1.2, 1.55);
        var eaves = s.Between(1.2, 1.6);
        var ridge = eaves + half * s.Between(0.55, 0.75);
        s.Worn([(-half, -0.4), (-half + s.Jitter(0.02), eaves), (half + s.Jitter(0.02), eaves), (half, -0.4)], 0.012, 0.1);
        var sag = s.Jitter(0.06);
        if (kind == 2)
        {
            // The roof is broken open on one side: its ridge stops short and the rafters stand bare against the sky.
            s.Worn([(-half - 0.18, eaves - 0.06), (-0.1, ridge), (0.25, ridge - 0.05), (0.3, ridge - 0.35), (0.55, eaves + 0.45),
                (0.7, eaves + 0.2), (half + 0.18, eaves - 0.06)], 0.014, 0.1);
            for (var rafter = 0; rafter < 4; rafter++)
            {
                var foot = 0.4 + rafter * (half - 0.4) / 4;
                s.Plank((foot, eaves + 0.05), (foot - 0.35 + s.Jitter(0.06), eaves + (half - foot) * 0.6 + s.Between(0.2, 0.4)), 0.04);
            }
        }
        else
        {
            s.Worn([(-half - 0.18, eaves - 0.06), (-half * 0.5, eaves + (ridge - eaves) * 0.5 - sag), (0, ridge),
                (half * 0.5, eaves + (ridge - eaves) * 0.5 + sag), (half + 0.18, eaves - 0.06)], 0.012, 0.1);
            s.Tiles((half + 0.18, eaves - 0.04), (0.05, ridge), 0.13);
        }
        s.Tiles((-half - 0.18, eaves - 0.04), (-0.05, ridge), 0.13);
        s.Cut(() =>
        {
            // Each kind its own rhythm of windows, and its door off the middle.
            var row = kind switch
            {
                0 => new[] { -0.8, 0.0, 0.8 },
                1 => new[] { -0.55 },
                2 => new[] { -0.85, 0.25 },
                3 => new[] { -0.7, 0.15, 0.75 },
                _ => new[] { -1.3, -0.55, 0.55, 1.3 },
            };
            foreach (var x in row)
                s.Panes((x * half / 1.4, eaves * 0.65), kind == 3 ? 0.26 : 0.34, 0.4, kind == 3 ? 1 : 2, 2, 0.035);
            if (kind != 1)
                s.Box(half * s.Between(-0.2, 0.3), -0.1, 0.3, 0.62, 0.02);
            if (kind == 4)
                s.Panes((0, eaves + 0.1), 0.22, 0.3, 1, 2, 0.03);
        });
        if (kind == 0)
        {
            // Two dormers in the roof.
            foreach (var x in new[] { -half * 0.45, half * 0.4 })
            {
                var foot = eaves + (ridge - eaves) * (1 - Math.Abs(x) / half) * 0.5;
                s.Worn([(x - 0.22, foot - 0.1), (x - 0.22, foot + 0.35), (x, foot + 0.55), (x + 0.22, foot + 0.35), (x + 0.22, foot - 0.1)],
                    0.006);
                s.Cut(() => s.Panes((x, foot + 0.16), 0.2, 0.26, 1, 2, 0.03));
            }
        }
        if (kind == 1)
        {
            // A lean-to of boards against the end wall, its roof sagged.
            s.Worn([(half - 0.05, -0.4), (half - 0.05, eaves * 0.75), (half + 0.9, eaves * 0.42), (half + 0.95, -0.4)], 0.014, 0.08);
            s.Score(() =>
            {
                for (var board = 0; board < 4; board++)
                    s.Bar((half + 0.15 + board * 0.2, -0.3), (half + 0.15 + board * 0.2, eaves * 0.5), 0.018);
            }, 0.35);
            s.Plank((half + 0.9, eaves * 0.42), (half + 1.05, eaves * 0.36), 0.04);
        }
        // Chimneys: a stack at one end for the fourth kind, otherwise one or two pots on the ridge.
        var flues = kind == 3 ? new[] { (-half + 0.2, ridge + 0.7, 0.3) } : kind == 2 ? new[] { (-half * 0.45, ridge - 0.05, 0.14) }
            : new[] { (-half * 0.55, ridge - 0.1, 0.13), (half * 0.6, ridge - 0.15, 0.13) };
        foreach (var (x, top, width) in flues)
        {
            s.Worn([(x - width, eaves), (x - width, top), (x + width, top), (x + width, eaves)], 0.006);
            s.Box(x - width - 0.04, top, width * 2 + 0.08, 0.07, 0.01);
            for (var pot = 0; pot < (width > 0.2 ? 3 : 1); pot++)
                s.Barrel((x - width + 0.1 + pot * 0.2 + (width > 0.2 ? 0 : width - 0.1), top + 0.06), 0.07, s.Between(0.1, 0.18));
        }
        s.Trailer((-half + 0.1, eaves - 0.05), s.Between(0.5, 1));
        s.Tuft((half * 0.7, -0.35), 0.25);
    }

    /// <summary>
    /// A gabled cottage whose roof has sagged between its gables, with windows of its own kind: a pair of casements, a
    /// wide three-light window, round-headed ones, or one with a plant on its sill. They all fall where its lamplight stands.
    /// </summary>
    // The churchyard's older stones, each of its own kind: a table tomb on its balusters, an angel with her head bowed
    // over a wreath, a tall slab that has leant over as the ground gave, and a kerbed plot with its urn and low rail.
    private static void Grave(Sketch s, int kind)
    {
        s.Density = 150;
        switch (kind)
        {
            case 0:
                s.Worn([(-0.62, -0.1), (-0.62, 0.06), (0.62, 0.06), (0.62, -0.1)], 0.008);
                foreach (var x in new[] { -0.46, -0.16, 0.16, 0.46 })
                {
                    s.Barrel((x, 0.04), 0.09, 0.42, 0.8);
                    s.Box(x - 0.06, 0.04, 0.12, 0.05);
                }
                s.Worn([(-0.68, 0.46), (-0.7, 0.52), (-0.64, 0.58), (0.64, 0.57), (0.69, 0.52), (0.64, 0.46)], 0.008);
                s.Solid();
                s.Cut(() => s.Polygon((0.3, 0.59), (0.36, 0.5), (0.33, 0.47), (0.4, 0.44), (0.34, 0.49), (0.37, 0.59)));
                s.Polygon((-0.56, 0.58), (-0.5, 0.66), (-0.12, 0.66), (-0.06, 0.58));
                s.Trailer((0.62, 0.5), 0.4);
                s.Tuft((-0.3, 0), 0.22);
                s.Tuft((0.5, 0), 0.18);
                break;
            case 1:
                s.Worn([(-0.3, -0.1), (-0.3, 0.06), (-0.24, 0.08), (-0.22, 0.46), (-0.28, 0.5), (0.28, 0.5), (0.22, 0.46),
                    (0.24, 0.08), (0.3, 0.06), (0.3, -0.1)], 0.005);
                s.Blob((-0.16, 0.5), (-0.12, 0.9), (-0.1, 1.18), (-0.02, 1.26), (0.08, 1.22), (0.12, 0.9), (0.19, 0.5));
                s.Disc((0.02, 1.33), 0.065);
                // Her wings are raised behind her and fold down to her hem, their long feathers fraying at the tips.
                s.Twice(() =>
                {
                    s.Blob((0.05, 1.2), (0.16, 1.4), (0.32, 1.56), (0.4, 1.52), (0.34, 1.3), (0.26, 1.0), (0.2, 0.7),
                        (0.13, 0.62), (0.09, 0.9));
                    for (var feather = 0; feather < 5; feather++)
                        s.Leaf((0.22 - feather * 0.015, 1.0 - feather * 0.09), -80 - feather * 4, 0.16 + feather * 0.02, 0.05, 10);
                });
                s.Limb([(0.08, 1.2), (0.1, 1.05), (0.03, 0.96)], 0.04, 0.03);
                s.Solid();
                s.Ring((0.01, 0.94), 0.06, 0.018);
                s.Cut(() =>
                {
                    s.Box(-0.14, 0.2, 0.28, 0.16, 0.01);
                    s.Bar((-0.03, 0.58), (-0.06, 1.05), 0.012);
                    s.Bar((0.07, 0.55), (0.08, 0.85), 0.01);
                });
                s.Trailer((-0.22, 0.45), 0.35);
                s.Tuft((0.28, 0), 0.2);
                break;
            case 2:
                s.At((0, -0.1), () =>
                {
                    s.Worn([(-0.22, 0), (-0.23, 1.05), (-0.28, 1.1), (-0.2, 1.2), (-0.1, 1.24), (0, 1.34), (0.1, 1.24),
                        (0.2, 1.2), (0.28, 1.1), (0.23, 1.05), (0.22, 0)], 0.006);
                    s.Solid();
                    s.Cut(() =>
                    {
                        s.Polygon((0.22, 0.62), (0.08, 0.55), (0.02, 0.44), (-0.06, 0.4), (0.03, 0.46), (0.08, 0.59), (0.22, 0.66));
                        s.Bar((-0.12, 0.95), (0.12, 0.95), 0.014);
                        s.Bar((-0.12, 0.88), (0.12, 0.88), 0.01);
                    });
                }, turn: -13);
                s.Worn([(-0.36, -0.1), (-0.3, 0.07), (0.1, 0.1), (0.34, 0.02), (0.4, -0.1)], 0.02);
                s.Trailer((-0.05, 0.9), 0.5);
                s.Tuft((0.3, 0), 0.26);
                break;
            default:
                s.Worn([(-0.7, -0.1), (-0.7, 0.1), (0.7, 0.1), (0.7, -0.1)], 0.008);
                s.Worn([(0.5, 0.08), (0.48, 0.62), (0.55, 0.7), (0.64, 0.66), (0.66, 0.08)], 0.005);
                s.Plank((0.57, 0.68), (0.57, 0.9), 0.05);
                s.Plank((0.49, 0.82), (0.65, 0.82), 0.045);
                s.Railing((-0.68, 0.08), (0.46, 0.08), 0.24, 0.08, 0.012);
                s.Bar((-0.68, 0.27), (0.46, 0.27), 0.014);
                s.At((-0.45, 0.1), () =>
                {
                    s.Box(-0.04, 0, 0.08, 0.08);
                    s.Barrel((0, 0.08), 0.12, 0.14, 1.3);
                    s.Box(-0.08, 0.21, 0.16, 0.03);
                    for (var stem = 0; stem < 5; stem++)
                        s.Leaf((0, 0.24), 60 + stem * 15 + s.Jitter(6), 0.16, 0.035, s.Jitter(20));
                });
                s.Solid();
                s.Tuft((0, 0.08), 0.2);
                break;
        }
    }

    // An old yew such as stands in every churchyard: a short fluted bole and a dense, ragged dome of dark needles.
    private static void Yew(Sketch s)
    {
        s.Density = 90;
        var (width, height) = (s.Between(0.75, 0.95), s.Between(1.7, 2.2));
        s.Stroke([(0, -0.1), (0.02, 0.3), (0, 0.6)], 0.3, 0.2, 0.16);
        s.Stroke([(-0.06, 0.2), (-0.2, 0.5)], 0.08, 0.05);
        Point[] rim = [.. Lines.Arc((0, height * 0.53), width * 0.8, height * 0.47, -70, 250)];
        s.Weathered([(0.12, 0.25), .. rim, (-0.12, 0.25)], 0.1, 0.08);
        foreach (var at in Lines.Divided(rim, 0.13))
            s.Foliage(at, 0.12, 0.085, 9);
        s.Solid();
    }

    // A churchyard yew gone old: its trunk split and fluted, its crown broken into separate clumps on bare limbs,
    // with the sky showing between them and dead twigs standing out of the top.
    private static void OldYew(Sketch s)
    {
        s.Density = 90;
        var height = s.Between(1.8, 2.15);
        s.Stroke([(-0.04, -0.1), (0.03, 0.3), (0, 0.5)], 0.36, 0.24, 0.2);
        s.Cut(() => s.Stroke([(0.02, 0.02), (0.0, 0.2), (0.03, 0.34)], 0.03, 0.05, 0.01));
        Point[] clumps = [(-0.62, 0.95), (-0.38, 1.5), (0.08, height - 0.2), (0.46, 1.55), (0.7, 1.02)];
        foreach (var clump in clumps)
        {
            var at = clump + (s.Jitter(0.06), s.Jitter(0.06));
            Point bend = (at.X * 0.3, (at.Y - 0.5) * 0.45 + 0.05);
            Point root = (at.X * 0.08, 0.45);
            s.Limb([root, root + bend, at], 0.1, 0.06, 0.025);
            var radius = s.Between(0.2, 0.28);
            Point[] rim = [.. Lines.Arc(at + (0, 0.04), radius * 1.25, radius * 0.8, 0, 350)];
            s.Weathered(rim, 0.05, 0.05);
            foreach (var leaf in Lines.Divided(rim, 0.12).Where(_ => s.Chance(0.8)))
                s.Foliage(leaf, 0.09, 0.07, 7);
        }
        for (var twig = 0; twig < 3; twig++)
        {
            var foot = clumps[1 + twig] + (s.Jitter(0.1), 0.18);
            s.Limb([foot, foot + (s.Jitter(0.12), 0.18), foot + (s.Jitter(0.2), 0.32)], 0.02, 0.012, 0.005);
        }
        s.Solid();
    }

    private static void Cottage(Sketch s, int windows)
    {
        s.Settle();
        var (half, eaves) = (s.Between(1.15, 1.6), s.Between(1.4, 1.9));
        var ridge = eaves + half * s.Between(0.8, 1.1);
        var sag = s.Between(0.03, 0.09);
        s.Density = 110;
        s.Worn([(-half, -0.4), (-half, eaves), (-half * 0.5, eaves + (ridge - eaves) * 0.5 - sag), (0, ridge - sag * 0.6),
            (half * 0.5, eaves + (ridge - eaves) * 0.5 - sag), (half, eaves), (half, -0.4)], 0.01, 0.1);
        var side = s.Chance(0.5) ? 1 : -1;
        s.Cut(() =>
        {
            switch (windows)
            {
                case 1:
                    s.Twice(() => s.Panes((half * 0.42, 0.86), 0.22, 0.56, 1, 3, 0.035));
                    s.Disc((0, eaves + 0.32), 0.13);
                    break;
                case 2:
                    s.Panes((side * half * 0.4, 0.86), 0.78, 0.46, 3, 2, 0.04);
                    s.Panes((0, eaves + 0.26), 0.3, 0.34, 1, 2, 0.04);
                    break;
                case 3:
                    s.Twice(() => s.Arch((half * 0.45, 0.58), 0.3, 0.58));
                    s.Arch((0, eaves + 0.08), 0.24, 0.42);
                    break;
                default:
                    s.Panes((side * half * 0.45, 0.85), 0.42, 0.5, bar: 0.04);
                    s.Panes((0, eaves + 0.25), 0.32, 0.38, bar: 0.04);
                    break;
            }
        });
        if (windows == 4)
            s.At((side * half * 0.45, 0.6), () =>
            {
                s.Worn([(-0.07, 0), (-0.08, 0.09), (0.08, 0.09), (0.07, 0)], 0.004);
                for (var leaf = 0; leaf < 7; leaf++)
                    s.Leaf((s.Jitter(0.03), 0.08), 90 + s.Jitter(60), s.Between(0.1, 0.2), 0.05, s.Jitter(40));
            });
        s.Twice(() => s.Tiles((half + s.Between(0.12, 0.22), eaves - 0.14), (0, ridge + 0.03 - sag * 0.6)));
        var flue = side * half * s.Between(0.3, 0.6);
        var roofAt = double.Lerp(ridge - sag, eaves, Math.Abs(flue) / half);
        s.Worn([(flue - 0.15, roofAt - 0.2), (flue - 0.15, ridge + 0.1), (flue + 0.15, ridge + 0.1), (flue + 0.15, roofAt - 0.2)],
            0.008);
        s.Worn([(flue - 0.19, ridge + 0.04), (flue - 0.19, ridge + 0.13), (flue + 0.19, ridge + 0.13), (flue + 0.19, ridge + 0.04)],
            0.005);
        foreach (var pot in new[] { -0.07, 0.07 })
            s.Worn([(flue + pot - 0.035, ridge + 0.12), (flue + pot - 0.03, ridge + 0.26), (flue + pot + 0.03, ridge + 0.26),
                (flue + pot + 0.035, ridge + 0.12)], 0.004);
        if (windows % 2 == 1)
        {
            s.Tiles((-side * (half + 0.7), 1), (-side * half, 1.3), 0.1);
            s.Plank((-side * (half + 0.6), -0.3), (-side * (half + 0.6), 1.05), 0.06);
        }
        else
        {
            s.Stroke(Lines.Bent((side * (half + 0.02), -0.3), 90, eaves + 0.1, side * 12), 0.05, 0.02);
            for (var leaf = 0; leaf < 26; leaf++)
                s.Leaf(s.Near((side * (half + 0.03), eaves * s.Between(0.1, 1)), 0.09), s.Between(0, 360), 0.08, 0.05);
        }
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

    // Crown, shoulder, waist, sound-bow and lip, in one outline with the lip turned in under the flare.
    private static void BellBody(Sketch s) => s.Twice(() => s.Polygon([(0, -0.09),
        .. Lines.Smooth([(0.1, -0.1), (0.155, -0.16), (0.18, -0.26), (0.19, -0.4), (0.23, -0.52), (0.3, -0.6), (0.37, -0.655)]),
        (0.365, -0.685), (0.3, -0.69), (0.2, -0.675), (0, -0.67)]));

    // The canons, the headstock they are bolted to with its straps and gudgeons, and the clapper on its stem.
    private static void BellHanging(Sketch s)
    {
        s.Twice(() =>
        {
            s.Stroke(Lines.Arc((0.05, -0.07), 0.035, 0.05, 0, 180), 0.02);
            s.Bar((0.09, -0.095), (0.1, 0), 0.022);
            s.Disc((0.33, 0.02), 0.035);
            s.Bar((0.16, -0.03), (0.16, 0.08), 0.02);
        });
        s.Stroke(Lines.Arc((0, -0.065), 0.03, 0.06, 0, 180), 0.022);
        s.Worn([(-0.32, -0.02), (-0.31, 0.07), (0.31, 0.07), (0.32, -0.02)], 0.006);
        s.Box(-0.2, 0.06, 0.4, 0.035, 0.01);
        s.Twice(() =>
        {
            // The iron straps from the headstock down over the crown's shoulders, bolted through.
            s.Stroke([(0.2, 0.02), (0.17, -0.06), (0.13, -0.13)], 0.024);
            s.Disc((0.18, -0.04), 0.018);
            s.Bar((0.31, 0.02), (0.43, 0.02), 0.03);
        });
        // The clapper's stem and its heavy ball, hung just below the lip with its flight under it.
        s.Bar((0.01, -0.5), (0.025, -0.72), 0.03);
        s.Blob((0.0, -0.7), (-0.05, -0.76), (0.0, -0.83), (0.08, -0.8), (0.085, -0.72));
        s.Bar((0.035, -0.82), (0.04, -0.88), 0.02);
        // The cast's mouldings in relief: the crown's ring, the waist's bands, the inscription and the sound bow, and
        // the thick lip with the mouth's far rim showing within it.
        s.Score(() =>
        {
            s.Stroke(Lines.Arc((0, -0.16), 0.155, 0.025, 190, 350), 0.014);
            s.Stroke(Lines.Arc((0, -0.29), 0.175, 0.02, 190, 350), 0.03);
            s.Stroke(Lines.Arc((0, -0.58), 0.28, 0.035, 190, 350), 0.03);
        }, 0.16);
    }

    // A broad house under a hipped roof, a dormer in its middle and a stack at each end of the ridge.
    private static void Hipped(Sketch s)
    {
        s.Density = 110;
        s.Worn([(-1.5, -0.4), (-1.5, 1.5), (1.5, 1.5), (1.5, -0.4)], 0.01, 0.1);
        s.Worn([(-1.72, 1.42), (-0.6, 2.42), (0.6, 2.44), (1.72, 1.42)], 0.01, 0.1);
        s.Worn([(-0.28, 1.7), (-0.28, 2.3), (0, 2.46), (0.28, 2.3), (0.28, 1.7)], 0.006);
        s.Cut(() =>
        {
            s.Twice(() => s.Panes((0.72, 0.86), 0.42, 0.52, 2, 2, 0.04));
            s.Panes((0, 2.0), 0.26, 0.3, 1, 2, 0.035);
            s.Arch((0, -0.1), 0.34, 0.8);
        });
        s.Box(-1.56, 1.42, 3.12, 0.08, 0.01);
        s.Twice(() =>
        {
            s.Worn([(0.42, 2.2), (0.42, 2.8), (0.68, 2.8), (0.68, 2.2)], 0.006);
            s.Box(0.38, 2.78, 0.34, 0.07, 0.01);
            s.Worn([(0.5, 2.84), (0.51, 2.98), (0.58, 2.98), (0.59, 2.84)], 0.004);
        });
        s.Tiles((1.74, 1.4), (0.62, 2.42), 0.12);
        s.Tiles((-1.74, 1.4), (-0.62, 2.42), 0.12);
        s.Trailer((-1.45, 1.4), 0.9, 0.06);
    }

    // A tall narrow house with a crow-stepped gable, a hoist beam under its top step and a lean-to on one side.
    private static void Stepped(Sketch s)
    {
        s.Density = 110;
        var steps = new List<Point> { (-0.85, -0.4), (-0.85, 2.0) };
        for (var step = 0; step < 4; step++)
        {
            var x = -0.85 + step * 0.21;
            steps.Add((x, 2.0 + step * 0.3 + 0.3));
            steps.Add((x + 0.21, 2.0 + step * 0.3 + 0.3));
        }
        steps.Add((0.0, 3.45));
        s.Worn([.. steps, .. steps[..^1].Select(point => point with { X = -point.X }).Reverse()], 0.008, 0.08);
        s.Cut(() =>
        {
            s.Twice(() => s.Panes((0.45, 0.86), 0.3, 0.5, 1, 2, 0.035));
            s.Panes((0, 1.7), 0.3, 0.42, 1, 2, 0.035);
            s.Panes((0, 2.38), 0.24, 0.3, 1, 2, 0.03);
            s.Box(-0.15, -0.1, 0.3, 0.6, 0.02);
        });
        foreach (var y in new[] { 1.3, 2.05 })
            s.Box(-0.9, y, 1.8, 0.05);
        s.Plank((0, 2.9), (0.42, 2.95), 0.06);
        s.Chain((0.4, 2.92), (0.4, 2.6), link: 0.03);
        s.Polygon((0.8, 1.55), (1.6, 1.0), (1.6, 0.92), (0.8, 1.42));
        s.Worn([(0.78, -0.4), (0.78, 1.45), (1.52, 0.98), (1.52, -0.4)], 0.008);
        s.Tiles((1.62, 0.96), (0.87, 1.52), 0.1);
    }

    // A house that keeps an old square tower at its end, the tower's cap pyramidal, its bell openings louvred.
    private static void TowerHouse(Sketch s)
    {
        s.Density = 110;
        s.Worn([(-1.3, -0.4), (-1.3, 1.5), (0, 2.55), (0.55, 2.1), (0.55, -0.4)], 0.01, 0.1);
        s.Worn([(0.5, -0.4), (0.52, 3.5), (1.3, 3.5), (1.32, -0.4)], 0.008, 0.08);
        s.Box(0.45, 3.45, 0.92, 0.08, 0.01);
        s.Polygon((0.46, 3.52), (0.91, 4.35), (1.36, 3.52));
        s.Bar((0.91, 4.3), (0.91, 4.52), 0.03);
        s.Disc((0.91, 4.55), 0.045);
        s.Cut(() =>
        {
            s.Twice(() => s.Panes((0.5, 0.86), 0.32, 0.5, 1, 2, 0.035));
            s.Panes((0, 1.85), 0.3, 0.36, 1, 2, 0.035);
            s.Arch((0.91, 2.75), 0.3, 0.5);
            s.Arch((0.91, 1.4), 0.16, 0.36);
        });
        foreach (var y in new[] { 2.85, 2.97, 3.09 })
            s.Bar((0.77, y), (1.05, y - 0.04), 0.03);
        s.Tiles((-1.46, 1.42), (0.02, 2.6), 0.13);
        s.Worn([(-0.75, 1.9), (-0.75, 2.5), (-0.5, 2.5), (-0.5, 2.15)], 0.006);
        s.Box(-0.79, 2.48, 0.33, 0.07, 0.01);
        s.Trailer((1.3, 3.4), 1.1, 0.06);
        s.Trailer((0.55, 3.3), 0.7, 0.05);
    }

    /// <summary>A notice board on two braced legs under a little lid, its <paramref name="bills"/> drawn on its face.</summary>
    internal static void NoticeBoard(Sketch s, Action bills)
    {
        s.Plank((1.32, -0.1), (1.33, 1.35), 0.045);
        s.Plank((1.64, -0.1), (1.62, 1.33), 0.045);
        s.Bar((1.33, 0.35), (1.62, 0.62), 0.025);
        s.At((1.47, 0.95), () =>
        {
            s.Worn([(-0.3, 0), (-0.3, 0.4), (0.3, 0.4), (0.3, 0)], 0.004);
            s.Polygon((-0.36, 0.38), (0, 0.5), (0.36, 0.38), (0.34, 0.43), (0, 0.55), (-0.34, 0.43));
            bills();
        }, turn: -4);
    }
}
