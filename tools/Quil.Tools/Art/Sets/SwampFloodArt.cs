namespace Quil.Tools.Art;

/// <summary>Homes the flood came up round: a cottage to its sills, a caravan off its pitch, and a hoarding gone down.</summary>
public sealed class SwampFloodArt : ArtSet
{
    public SwampFloodArt() : base("swamp")
    {
        // The long side of a cottage gone soft in the wet: the ridge sagged between its gables and the eaves dropped at
        // the ends, tiles slid off to the rafters in one place, the chimney leaning with a pot gone, and a shutter hung
        // from its last hinge.
        Add("drowned-cottage", s =>
        {
            s.Density = 110;
            s.Worn([(-1.45, -0.1), (-1.5, 1.95), (1.5, 1.92), (1.46, -0.1)], 0.02, 0.1);
            var ridge = Lines.Hanging((-1.15, 3.1), (1.2, 3.16), 0.22);
            var eaves = Lines.Hanging((-1.85, 1.74), (1.86, 1.78), -0.1);
            s.Polygon([.. eaves, .. ridge.AsEnumerable().Reverse()]);
            s.Tiles((-1.85, 1.74), (-1.15, 3.1), 0.13);
            s.Tiles((1.86, 1.78), (1.2, 3.16), 0.13);
            s.Bough([(-1.8, 1.76), (-1.95, 1.6), (-2.0, 1.2), (-1.96, 0.9)], 0.04, 0.03);
            s.Cut(() =>
            {
                // Where the tiles went: a ragged gap to the laths.
                s.Polygon((-0.55, 2.3), (-0.2, 2.78), (0.15, 2.7), (0.05, 2.28), (-0.2, 2.08));
                // A window in the flooded room, and the door's top above the water.
                s.Polygon((0.35, 1.0), (0.36, 1.48), (0.8, 1.5), (0.79, 1.02));
                s.Polygon((-1.0, 0.9), (-1.0, 1.42), (-0.6, 1.44), (-0.6, 0.9));
            });
            for (var rafter = -0.5; rafter < 0.15; rafter += 0.16)
                s.Bar((rafter, 2.12), (rafter + 0.2, 2.78), 0.035);
            s.Bar((0.575, 1.0), (0.575, 1.5), 0.025);
            // The shutter, swung down and out on its top hinge.
            s.At((0.82, 1.5), () => s.Boards(0, 0.38, -0.48, _ => 0, 0.095, missing: 0.3), -28);
            s.Plank((-1.02, 1.46), (-0.58, 1.47), 0.05);
            // The porch roof off the door's end, its outer post rotted through so that it hangs to the water on the other.
            s.Worn([(-1.4, 1.66), (-1.4, 1.58), (-1.72, 1.42), (-2.02, 1.22), (-2.06, 1.27), (-1.76, 1.5)], 0.008, 0.06);
            s.Plank((-1.42, 1.6), (-1.44, -0.1), 0.05);
            s.Plank((-1.94, -0.1), (-1.9, 0.72), 0.05);
            s.At((-1.9, 0.72), () => s.Plank((0, 0), (0.02, 0.3), 0.045), 24);
            s.Plank((-1.44, 0.42), (-2.0, 0.36), 0.045);
            // The other shutter, by the door, fallen to one board and swung wide.
            s.At((-1.02, 1.42), () => s.Boards(0, 0.24, -0.44, _ => 0, 0.08, missing: 0.5), 156);
            // Clapboard down the long wall, each board lapped on the one below, some sprung and some gone.
            for (var course = 0.12; course < 1.82; course += s.Between(0.12, 0.18))
            {
                var (left, right) = (-1.4 + s.Between(0, 0.1), 1.42 - s.Between(0, 0.1));
                var sag = s.Between(-0.025, 0.01);
                if (s.Chance(0.14))
                    s.Cut(() => s.Stroke(Lines.Hanging((left + 0.2, course), (left + s.Between(0.6, 1.4), course + 0.01), sag), 0.03, 0.045, 0.02));
                s.Score(() => s.Stroke(Lines.Hanging((left, course), (right, course + s.Jitter(0.015)), sag), 0.014, 0.02, 0.012), 0.4);
            }
            s.At((0.95, 2.6), () =>
            {
                s.Worn([(-0.15, 0), (-0.15, 0.9), (0.15, 0.9), (0.15, 0)], 0.01, 0.08);
                s.Box(-0.19, 0.86, 0.38, 0.08);
                s.Stroke([(-0.07, 0.94), (-0.08, 1.12), (-0.05, 1.14)], 0.08, 0.07);
                s.Polygon((0.03, 0.94), (0.1, 0.94), (0.1, 1.0), (0.06, 1.04));
            }, -7);
        });

        // A touring caravan the water lifted off its pitch and laid down in the reeds: its roof gone soft and broken in
        // the middle to the ribs, a skin panel peeled off the front and hanging, a hole punched low in the side, its
        // door swung out, and the reed grown up through the floor and out of the roof.
        Add("caravan", s =>
        {
            s.Density = 130;
            var roof = Lines.Smooth([(-1.26, 0.9), (-1.18, 1.18), (-0.95, 1.4), (-0.62, 1.47), (-0.3, 1.4), (-0.02, 1.22),
                (0.3, 1.3), (0.68, 1.43), (1.02, 1.36), (1.2, 1.12), (1.26, 0.82)]);
            s.Worn([(-1.2, 0.3), .. roof, (1.24, 0.52), (1.12, 0.3), .. s.TornEdge((0.7, 0.24), (-0.8, 0.28), 0.05)], 0.014, 0.1);
            s.Solid();
            s.Cut(() =>
            {
                // Where the roof broke and fell in: a ragged mouth from the sag down into the dark inside.
                s.Polygon([(-0.46, 1.4), (-0.3, 1.42), (-0.02, 1.26), (0.3, 1.33), (0.42, 1.36),
                    .. s.TornEdge((0.36, 1.16), (-0.42, 1.2), 0.06)]);
                s.Polygon((-1.0, 0.86), (-0.96, 1.12), (-0.68, 1.2), (-0.66, 0.86));
                s.Polygon([(0.6, 0.86), (0.58, 1.16), (0.96, 1.12), .. s.TornEdge((0.98, 0.86), (0.6, 0.86), 0.05)]);
                // A hole stove in low on the side, where it struck something on the way down.
                s.Polygon([(-0.92, 0.4), .. s.TornEdge((-0.88, 0.66), (-0.46, 0.7), 0.06), (-0.4, 0.46), .. s.TornEdge((-0.5, 0.36), (-0.88, 0.38), 0.04)]);
                s.Polygon((0.02, 0.34), (0.0, 0.9), (0.28, 0.92), (0.3, 0.34));
            });
            // The roof's ribs left bare across the break, one snapped and hanging.
            foreach (var (at, drop) in new[] { (-0.34, 0.3), (-0.12, 0.22), (0.12, 0.26) })
                s.Stroke([(at, 1.4 - drop * 0.2), (at + 0.03, 1.28), (at + s.Jitter(0.03), 1.36 - drop)], 0.03, 0.022);
            s.Stroke([(0.3, 1.32), (0.34, 1.2), (0.28, 1.08)], 0.03, 0.018);
            s.Score(() =>
            {
                s.Stroke([(-1.2, 0.72), (-0.98, 0.74)], 0.02);
                s.Stroke([(-0.4, 0.74), (1.22, 0.72)], 0.02);
                s.Stroke([(-1.15, 0.48), (1.18, 0.46)], 0.015);
            });
            // The door, swung out on its hinges.
            s.At((0.3, 0.34), () => s.Worn([(0, 0), (0, 0.66), (0.2, 0.6), (0.22, -0.02)], 0.01), -6);
            // The front's skin, peeled off the frame and hanging down over the wheel arch.
            s.Polygon([(0.98, 1.36), (1.16, 1.16), .. s.TornEdge((1.42, 0.86), (1.3, 0.5), 0.05), (1.2, 0.62), (1.02, 1.0)]);
            s.Cog((0.48, 0.22), 0.2, 16, 0.06);
            s.Stroke([(-1.2, 0.36), (-1.75, 0.3), (-1.86, 0.28)], 0.05, 0.04);
            s.Stroke([(-1.2, 0.26), (-1.75, 0.3)], 0.035);
            s.Bar((-1.6, 0.32), (-1.62, 0.08), 0.03);
            s.Disc((-1.62, 0.07), 0.055);
            s.Barrel((-1.38, 0.3), 0.14, 0.3, 0.6);
            s.Stroke([(0.72, 1.42), (0.74, 1.6)], 0.05);
            s.Polygon((0.63, 1.58), (0.84, 1.6), (0.8, 1.68), (0.67, 1.66));
            // Reed up through the floor and out of the broken roof, heads nodding in the wind.
            foreach (var (foot, height, bend) in new[] { (-0.28, 1.25, 8.0), (-0.16, 1.45, -6.0), (0.04, 1.3, 12.0), (0.18, 1.1, -14.0) })
            {
                var stem = Lines.Bent((foot, 0.5), 90 + bend * 0.3, height, bend);
                s.Stroke(stem, 0.026, 0.014);
                var (top, heading) = Lines.Along(stem, 0.86);
                s.Oval(top, 0.034, 0.11, heading - 90);
            }
            foreach (var (foot, heading) in new[] { (-0.22, 118.0), (0.1, 66.0), (-0.05, 100.0) })
                s.Blade((foot, 1.1), heading, 0.5, 0.024, heading > 90 ? 22 : -22);
        });

        // A roadside hoarding stood out in the fen, the first of the town's: one leg sunk and the other snapped, so the
        // board has folded down at its broken end; half its boards are gone to the light, the posters hang off it in
        // strips, a lamp arm droops on its cable and the reed has grown up through the gap at its foot.
        Add("hoarding", s =>
        {
            s.Density = 100;
            s.Worn([(-1.1, 0.12), (-1.14, 1.24), .. s.TornEdge((-0.9, 1.3), (0.2, 1.34), 0.04), (0.42, 1.2), (0.7, 0.98),
                (0.98, 0.78), (1.12, 0.62), .. s.TornEdge((1.06, 0.34), (0.5, 0.16), 0.06), .. s.TornEdge((0.2, 0.05), (-0.9, 0.1), 0.05)], 0.014, 0.08);
            s.Solid();
            s.Cut(() =>
            {
                // Where the boards have gone: a ragged gap across the middle, and a smaller one low at the fold.
                s.Polygon([(-0.74, 0.56), .. s.TornEdge((-0.7, 0.98), (-0.1, 1.04), 0.07), (0.12, 0.8), .. s.TornEdge((0.0, 0.5), (-0.6, 0.44), 0.06)]);
                s.Polygon([(0.46, 0.5), .. s.TornEdge((0.5, 0.78), (0.8, 0.68), 0.04), (0.86, 0.44), (0.62, 0.34)]);
                foreach (var (at, low, high) in new[] { (-0.9, 0.18, 1.18), (0.28, 0.22, 1.2) })
                    s.Stroke([(at, low), (at + s.Jitter(0.03), high)], 0.014, 0.008);
            });
            // The last boards across the gap, one hanging by a nail.
            s.Plank((-0.72, 0.66), (0.06, 0.7), 0.05);
            s.Plank((-0.7, 0.86), (-0.3, 0.92), 0.05);
            s.Plank((-0.2, 0.92), (0.0, 0.56), 0.045);
            // Posters peeled off the face and hanging in strips below the board.
            foreach (var (at, length) in new[] { (-0.8, 0.34), (-0.35, 0.2), (0.62, 0.46) })
                s.Polygon((at - 0.09, 0.14), (at + 0.1, 0.12), (at + 0.12 + s.Jitter(0.04), -length), (at + 0.02, -length * 0.7), (at - 0.06, -length * 0.92));
            s.Polygon((-1.14, 1.16), (-1.14, 0.66), (-1.34, 0.72), (-1.28, 0.88), (-1.38, 0.98), (-1.22, 1.08));
            // The frame: the left leg whole and sunk to the knee, the right snapped and leaning, a strut gone loose.
            s.Truss((-0.86, 0.14), (-0.9, -1.35), 0.15, 0.17, 5, 0.02);
            s.Truss((0.84, 0.3), (0.98, -0.5), 0.14, 0.15, 3, 0.02);
            s.Polygon((0.9, -0.46), (1.06, -0.5), (1.1, -0.62), (0.96, -0.58));
            s.Plank((1.0, -0.58), (0.72, -1.35), 0.035);
            s.Plank((-0.82, -0.45), (-0.35, 0.1), 0.035);
            s.Plank((0.2, -0.1), (0.62, -0.62), 0.03);
            // The lamps: one on its arm still, one hanging head down on its cable from the fold.
            s.Stroke([(-0.5, 1.3), (-0.5, 1.52), (-0.36, 1.62)], 0.02);
            s.Polygon((-0.42, 1.56), (-0.26, 1.66), (-0.3, 1.52));
            s.Stroke([(0.56, 1.1), (0.7, 1.22), (0.78, 1.1)], 0.018);
            s.Wire((0.78, 1.1), (0.96, 0.66), 0.04, 0.01);
            s.Polygon((0.9, 0.7), (1.02, 0.68), (0.98, 0.52), (0.92, 0.54));
            // Reed grown up round the legs and through the gap at the foot.
            foreach (var (foot, height, bend) in new[] { (-1.24, 1.75, 10.0), (-1.34, 1.4, -14.0), (-0.5, 1.45, -6.0), (-0.3, 1.6, 10.0), (-0.16, 1.3, -12.0), (0.62, 1.2, 8.0), (1.22, 1.5, -16.0) })
            {
                var stem = Lines.Bent((foot, -0.5), 90 + bend * 0.3, height, bend);
                s.Stroke(stem, 0.026, 0.014);
                var (top, heading) = Lines.Along(stem, 0.86);
                s.Oval(top, 0.034, 0.11, heading - 90);
            }
            foreach (var (foot, heading) in new[] { (-0.85, 116.0), (-0.4, 70.0), (0.72, 104.0) })
                s.Blade((foot, -0.3), heading, 0.62, 0.026, heading > 90 ? 24 : -24);
        });

        // The drainage pump on its staging over the ditch: splayed legs sunk in the mud and braced, a plank deck, the
        // engine's housing with its flywheel and the walking beam cocked up, a ladder, and the delivery pipe bent down
        // into the water. The line's wire still runs to it, so the storm finds it.
        Add("pump-stage", s =>
        {
            s.Density = 120;
            s.Plank((-0.34, -0.5), (-0.26, 0.6), 0.06);
            s.Plank((0.3, -0.5), (0.24, 0.6), 0.06);
            s.Plank((-0.3, 0.02), (0.27, 0.44), 0.03);
            s.Plank((-0.28, 0.4), (0.1, 0.12), 0.03);
            s.Plank((-0.32, 0.02), (0.28, 0.05), 0.035);
            s.Worn([(-0.46, 0.58), (-0.44, 0.65), (0.4, 0.66), (0.44, 0.6), (0.1, 0.57)], 0.006, 0.05);
            s.Plank((0.4, 0.66), (0.52, -0.2), 0.022);
            s.Plank((0.52, 0.66), (0.64, -0.2), 0.022);
            for (var rung = 0.0; rung < 0.6; rung += 0.11)
                if (!s.Chance(0.2))
                    s.Bar((0.4 + (0.66 - rung) * 0.14, rung), (0.52 + (0.66 - rung) * 0.14, rung + s.Jitter(0.015)), 0.016);
            s.Worn([(-0.26, 0.64), (-0.25, 0.84), (-0.16, 0.9), (0.02, 0.9), (0.05, 0.84), (0.05, 0.64)], 0.006, 0.05);
            s.Box(-0.22, 0.9, 0.05, 0.07, 0.01);
            s.Wheel((0.18, 0.8), 0.13, 5);
            s.Bar((-0.1, 0.92), (0.02, 1.0), 0.03);
            s.Stroke([(-0.26, 0.96), (0.02, 1.0), (0.24, 1.03)], 0.025, 0.03, 0.018);
            s.Bar((0.18, 0.8), (0.24, 1.02), 0.016);
            s.Stroke(Lines.Bent((-0.26, 0.7), 180, 0.2, 80), 0.04);
            s.Stroke([(-0.46, 0.7), (-0.5, 0.4), (-0.47, -0.1), (-0.4, -0.5)], 0.04, 0.04, 0.035, 0.03);
            s.Cut(() =>
            {
                s.Polygon((-0.2, 0.7), (-0.2, 0.8), (-0.12, 0.8), (-0.12, 0.7));
                s.Stroke([(-0.02, 0.66), (-0.05, 0.76), (0.0, 0.82)], 0.01);
            });
            s.Stroke(Lines.Bent((0.24, 1.02), -40, 0.7, -70), 0.009);
        });
    }
}
