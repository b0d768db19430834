namespace Quil.Tools.Art;

/// <summary>
/// What the fen drowned of the people who worked it: a punt sunk at its mooring, an eel-man's shed gone down to its
/// window, the footbridge over the old dyke, and the chapel's graves standing out of the water. Each stands with the
/// water line at its foot and reed grown up round it.
/// </summary>
public sealed class SwampDrownArt : ArtSet
{
    public SwampDrownArt() : base("swamp")
    {
        // A flat punt sunk by the stern at its mooring: the bow up out of the reeds, a thwart sprung, the pole still
        // leaning in it, and its chain slack to a stake.
        Add("punt", s =>
        {
            s.Density = 200;
            var gunwale = Lines.Smooth([(-0.95, -0.05), (-0.5, 0.04), (0, 0.1), (0.5, 0.2), (0.85, 0.34), (1.02, 0.44)]);
            s.Worn([(-1.0, -0.12), .. gunwale, (1.05, 0.4), (0.8, 0.12), .. s.TornEdge((0.3, -0.06), (-0.9, -0.14), 0.03)], 0.01, 0.08);
            s.Cut(() =>
            {
                // A plank stove in along the side, and the gap under the sprung thwart.
                s.Polygon([(-0.3, 0.0), .. s.TornEdge((-0.25, 0.05), (0.2, 0.1), 0.02), (0.22, 0.04), (-0.2, -0.03)]);
                s.Polygon((0.56, 0.18), (0.6, 0.26), (0.7, 0.27), (0.68, 0.19));
            });
            s.Score(() => s.Stroke(Lines.Smooth([(-0.9, -0.06), (0, 0.03), (0.9, 0.3)]), 0.012), 0.4);
            s.Plank((-0.3, 0.08), (-0.34, 0.2), 0.04);
            s.Plank((0.34, 0.2), (0.26, 0.3), 0.04);
            // The thwart, sprung at one end and tipped up.
            s.At((0.0, 0.12), () => s.Plank((0, 0), (0.36, 0), 0.035), 18);
            // The pole, leaning out over the bow.
            s.Stroke([(-0.2, -0.05), (0.7, 1.1), (0.78, 1.22)], 0.026, 0.018);
            // The mooring stake and the chain's sag to it.
            s.Plank((1.35, -0.15), (1.3, 0.55), 0.06);
            s.Stroke(Lines.Hanging((1.0, 0.4), (1.32, 0.42), 0.1), 0.012);
            foreach (var (foot, height, heading) in new[] { (-1.1, 0.6, 96.0), (-0.7, 0.42, 84.0), (1.2, 0.5, 100.0), (1.5, 0.7, 80.0), (-0.45, 0.35, 70.0) })
            {
                s.Blade((foot, -0.1), heading, height, 0.026, s.Jitter(14));
                s.Blade((foot + 0.04, -0.1), heading + 14, height * 0.7, 0.02, s.Jitter(18));
            }
        });

        // The eel-man's shed gone down to its window: the roof's felt torn to the battens at one end and its ridge sagged,
        // the door off a hinge and swung in, a window with its glass gone, the corner rotted open, eel traps hung off
        // the wall and reed to the sills.
        Add("fish-shed", s =>
        {
            s.Density = 110;
            s.Worn([(-1.05, -0.2), (-1.08, 0.95), (1.02, 1.05), (1.0, -0.2)], 0.02, 0.1);
            var ridge = Lines.Hanging((-0.9, 1.6), (0.95, 1.62), 0.1);
            var eaves = Lines.Hanging((-1.3, 0.86), (1.28, 0.96), -0.05);
            s.Polygon([.. eaves, .. ridge.AsEnumerable().Reverse()]);
            s.Cut(() =>
            {
                // The felt gone from the roof's far end, and the corner of the wall rotted away under it.
                s.Polygon([(0.55, 1.5), (0.94, 1.58), (1.2, 1.0), .. s.TornEdge((0.95, 1.02), (0.42, 1.24), 0.05)]);
                s.Polygon([(0.72, 0.92), (0.98, 0.96), (0.99, 0.48), .. s.TornEdge((0.86, 0.42), (0.7, 0.7), 0.04)]);
                // The window and the doorway.
                s.Polygon((0.08, 0.42), (0.1, 0.78), (0.46, 0.8), (0.44, 0.44));
                s.Polygon((-0.75, -0.2), (-0.74, 0.74), (-0.32, 0.76), (-0.34, -0.2));
            });
            for (var batten = 0.62; batten < 1.18; batten += 0.13)
                s.Bar((batten, 1.0 + (batten - 0.5) * 0.02), (batten - 0.14, 1.5), 0.025);
            s.Bar((0.27, 0.44), (0.27, 0.8), 0.02);
            s.Bar((0.09, 0.62), (0.45, 0.62), 0.018);
            // The door, swung in and hung off its top hinge.
            s.At((-0.74, 0.72), () => s.Boards(0, 0.34, -0.78, _ => 0, 0.085, missing: 0.2), -8);
            // Weatherboard down the wall, some sprung.
            for (var course = 0.0; course < 0.9; course += s.Between(0.12, 0.17))
            {
                var sag = s.Between(-0.02, 0.01);
                s.Score(() => s.Stroke(Lines.Hanging((-1.04, course), (1.0, course + 0.01 + s.Jitter(0.01)), sag), 0.012, 0.018, 0.01), 0.4);
            }
            s.Stroke([(-1.06, 0.5), (-1.2, 0.45), (-1.3, 0.52)], 0.025, 0.02);
            // Eel traps hung off the wall on nails, long withy cones, one split.
            foreach (var (x, top, length) in new[] { (-0.2, 0.86, 0.55), (0.62, 0.34, 0.42) })
            {
                s.Stroke([(x, top), (x + 0.01, top - 0.06)], 0.01);
                s.Polygon((x - 0.07, top - 0.06), (x + 0.08, top - 0.06), (x + 0.02, top - length), (x - 0.01, top - length));
                s.Cut(() =>
                {
                    for (var hoop = 0.12; hoop < length - 0.05; hoop += 0.11)
                        s.Bar((x - 0.06 + hoop * 0.1, top - hoop), (x + 0.07 - hoop * 0.1, top - hoop - 0.01), 0.008);
                });
            }
            // The stovepipe, bent over.
            s.Stroke([(-0.5, 1.4), (-0.52, 1.78), (-0.44, 1.88), (-0.32, 1.86)], 0.06, 0.05);
            foreach (var foot in new[] { -1.3, -1.15, -0.9, -0.2, 0.5, 0.9, 1.1, 1.35 })
            {
                var height = s.Between(0.3, 0.75);
                s.Blade((foot, -0.2), 90 + s.Jitter(16), height, 0.03, s.Jitter(20));
                if (s.Chance(0.5))
                {
                    var stem = Lines.Bent((foot + 0.03, -0.2), 90 + s.Jitter(6), height * 1.3, s.Jitter(8));
                    s.Stroke(stem, 0.018, 0.01);
                    var (head, heading) = Lines.Along(stem, 0.88);
                    s.Oval(head, 0.025, 0.08, heading - 90);
                }
            }
        });

        // The footbridge over the old dyke, its middle gone under: the deck's boards broken off short or hanging by a
        // nail, one handrail sagged into the water, the other snapped, and the far trestle leaning.
        Add("footbridge", s =>
        {
            s.Density = 110;
            var deck = Lines.Hanging((-2.0, 0.62), (2.0, 0.58), 0.5);
            foreach (var (from, to) in new[] { (0.0, 0.36), (0.62, 1.0) })
            {
                var span = deck[(int)(from * (deck.Length - 1))..((int)(to * (deck.Length - 1)) + 1)];
                s.Stroke(span, 0.07);
                foreach (var board in Lines.Divided(span, 0.14)[..^1])
                    if (s.Chance(0.8))
                        s.Plank(board + (0, -0.01), board + (s.Jitter(0.02), -0.1 - s.Between(0, 0.06)), 0.1);
            }
            // The boards hanging from the break, and one floating.
            s.At(Lines.Along(deck, 0.36).At, () => s.Plank((0, 0), (0.06, -0.34), 0.09), -6);
            s.At(Lines.Along(deck, 0.62).At, () => s.Plank((0, 0), (-0.1, -0.28), 0.09), 10);
            s.Plank((-0.2, -0.04), (0.35, 0.0), 0.06);
            // Trestles: the near one square, the far one leaning.
            foreach (var (x, lean) in new[] { (-1.75, 0.0), (-0.75, 2.0), (0.9, 8.0), (1.8, 4.0) })
                s.At((x, -0.25), () =>
                {
                    s.Plank((-0.06, 0), (-0.04, 0.95), 0.06);
                    s.Plank((0.06, 0), (0.05, 0.95), 0.06);
                    s.Bar((-0.08, 0.2), (0.08, 0.55), 0.025);
                }, -lean);
            // Handrails: one run standing, one sagged to the water, one snapped and pointing up.
            var rail = Lines.Hanging((-2.0, 1.1), (-0.5, 1.0), 0.08);
            s.Stroke(rail, 0.035);
            foreach (var post in new[] { -1.95, -1.3, -0.7 })
                s.Plank((post, Lines.Along(deck, (post + 2) / 4).At.Y), (post + s.Jitter(0.02), 1.06), 0.04);
            s.Stroke(Lines.Hanging((-0.5, 1.0), (0.9, 0.95), 0.85), 0.03);
            s.Plank((1.2, Lines.Along(deck, 0.8).At.Y), (1.24, 1.0), 0.04);
            s.At((1.24, 1.0), () => s.Plank((0, 0), (0.55, 0), 0.035), 34);
            s.Plank((1.85, 0.6), (1.86, 1.08), 0.04);
            foreach (var foot in new[] { -1.9, -1.5, -1.05, -0.3, 0.1, 0.55, 1.4, 2.05 })
            {
                s.Blade((foot, -0.22), 90 + s.Jitter(18), s.Between(0.3, 0.7), 0.03, s.Jitter(22));
                s.Blade((foot + 0.05, -0.22), 90 + s.Jitter(24), s.Between(0.2, 0.5), 0.022, s.Jitter(22));
            }
        });

        // The chapel's graves standing out of the water: headstones leaning every way, one broken, a cross, a tomb's lid
        // slid, and the railing round one plot.
        Add("graves", s =>
        {
            s.Density = 110;
            foreach (var (x, width, height, lean, kind) in new[]
                { (-1.6, 0.3, 0.62, -8.0, 0), (-1.05, 0.26, 0.5, 12.0, 1), (-0.4, 0.34, 0.8, -4.0, 2), (0.55, 0.28, 0.55, 17.0, 0), (1.3, 0.3, 0.45, -14.0, 1) })
                s.At((x, -0.2), () =>
                {
                    var w = width / 2;
                    switch (kind)
                    {
                        case 0:
                            s.Weathered([(-w, 0), (-w, height - w), (-w * 0.7, height - w * 0.3), (0, height), (w * 0.7, height - w * 0.3), (w, height - w), (w, 0)], 0.01, 0.03);
                            break;
                        case 1:
                            // Broken off across, its top lying at its foot.
                            s.Weathered([(-w, 0), (-w, height * 0.7), (-w * 0.2, height * 0.6), (w * 0.4, height * 0.75), (w, height * 0.62), (w, 0)], 0.01, 0.03);
                            s.At((w + 0.2, 0.02), () => s.Weathered([(-w, 0), (-w, w * 0.9), (0, w * 1.2), (w, w * 0.9), (w, 0)], 0.008, 0.02), -70);
                            break;
                        default:
                            s.Weathered([(-0.035, 0), (-0.035, height * 0.7), (-w, height * 0.7), (-w, height * 0.8), (-0.035, height * 0.8), (-0.035, height),
                                (0.035, height), (0.035, height * 0.8), (w, height * 0.8), (w, height * 0.7), (0.035, height * 0.7), (0.035, 0)], 0.006, 0.015);
                            break;
                    }
                }, lean);
            // The tomb, its lid slid off askew.
            s.Weathered([(-0.05, -0.2), (-0.05, 0.28), (0.42, 0.3), (0.42, -0.2)], 0.012, 0.03);
            s.At((0.2, 0.3), () => s.Weathered([(-0.32, 0), (-0.3, 0.06), (0.3, 0.07), (0.32, 0)], 0.006, 0.02), 9);
            // The railing round a plot, its spears bent and some gone.
            s.Stroke([(1.6, 0.1), (2.3, 0.05)], 0.02);
            for (var x = 1.62; x < 2.3; x += 0.09)
                if (s.Chance(0.8))
                    s.Stroke([(x, -0.2), (x + s.Jitter(0.02), 0.22 + s.Jitter(0.04)), (x + s.Jitter(0.03), 0.28)], 0.016, 0.008);
            foreach (var foot in new[] { -1.85, -1.3, -0.75, -0.1, 0.3, 0.9, 1.5, 2.0 })
                s.Blade((foot, -0.22), 90 + s.Jitter(20), s.Between(0.2, 0.55), 0.028, s.Jitter(24));
        });
    }
}
