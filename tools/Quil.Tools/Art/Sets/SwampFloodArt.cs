namespace Quil.Tools.Art;

/// <summary>Homes the flood came up round: a cottage to its sills, and a caravan off its pitch.</summary>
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
            s.At((0.95, 2.6), () =>
            {
                s.Worn([(-0.15, 0), (-0.15, 0.9), (0.15, 0.9), (0.15, 0)], 0.01, 0.08);
                s.Box(-0.19, 0.86, 0.38, 0.08);
                s.Stroke([(-0.07, 0.94), (-0.08, 1.12), (-0.05, 1.14)], 0.08, 0.07);
                s.Polygon((0.03, 0.94), (0.1, 0.94), (0.1, 1.0), (0.06, 1.04));
            }, -7);
        });

        // A touring caravan the water lifted off its pitch and laid down in the reeds: round-roofed, its door hanging,
        // a window gone, its awning in tatters, the towing frame pointing at the road it came from.
        Add("caravan", s =>
        {
            s.Density = 130;
            List<Point> shell = [(-1.2, 0.3), (-1.26, 0.9)];
            shell.AddRange(Lines.Arc((-0.7, 0.95), 0.58, 0.5, 180, 90));
            shell.AddRange(Lines.Arc((0.75, 0.97), 0.5, 0.47, 90, 0));
            shell.AddRange([(1.25, 0.5), (1.15, 0.3)]);
            s.Worn([.. shell], 0.012, 0.1);
            s.Solid();
            s.Cut(() =>
            {
                s.Polygon((-0.95, 0.85), (-0.9, 1.12), (-0.55, 1.18), (-0.55, 0.85));
                s.Polygon([(0.45, 0.85), (0.42, 1.15), (0.9, 1.12), .. s.TornEdge((0.92, 0.86), (0.45, 0.85), 0.05)]);
                s.Polygon((-0.22, 0.34), (-0.22, 1.1), (0.12, 1.1), (0.12, 0.34));
            });
            s.Score(() =>
            {
                s.Stroke([(-1.2, 0.68), (1.2, 0.7)], 0.02);
                s.Stroke([(-1.15, 0.45), (1.18, 0.46)], 0.015);
            });
            // The door, swung out on its hinges.
            s.At((0.12, 0.34), () => s.Worn([(0, 0), (0, 0.76), (0.2, 0.72), (0.21, -0.02)], 0.01), 0);
            s.Cog((0.2, 0.22), 0.2, 16, 0.06);
            s.Stroke([(-1.2, 0.36), (-1.75, 0.3), (-1.86, 0.28)], 0.05, 0.04);
            s.Stroke([(-1.2, 0.26), (-1.75, 0.3)], 0.035);
            s.Bar((-1.6, 0.32), (-1.62, 0.08), 0.03);
            s.Disc((-1.62, 0.07), 0.055);
            s.Barrel((-1.38, 0.3), 0.14, 0.3, 0.6);
            // The roof vent, and what is left of the awning along the side.
            s.Stroke([(0.35, 1.4), (0.36, 1.62)], 0.05);
            s.Polygon((0.26, 1.6), (0.46, 1.6), (0.42, 1.68), (0.3, 1.68));
            s.Bar((1.0, 1.28), (1.8, 1.18), 0.04);
            s.Bar((1.8, 1.18), (1.84, 0.3), 0.035);
            s.Polygon([(1.0, 1.24), (1.8, 1.16), (1.76, 1.0), .. s.TornEdge((1.7, 0.95), (1.1, 0.95), 0.09)]);
            s.Polygon((1.72, 1.0), (1.78, 0.98), (1.74, 0.5), (1.7, 0.62));
        });

        // A removal van that tried the flooded road: high-sided, its back doors burst open on what it carried, a
        // mattress and a chair still roped on the roof.
        Add("van", s =>
        {
            s.Density = 120;
            s.Worn([(-1.5, 0.3), (-1.55, 1.0), (-1.2, 1.12), (-1.05, 1.55), (1.3, 1.6), (1.35, 0.3)], 0.015, 0.1);
            s.Solid();
            s.Cut(() =>
            {
                s.Polygon((-1.44, 0.95), (-1.2, 1.05), (-1.08, 1.4), (-1.02, 1.4), (-1.05, 0.95));
                s.Polygon([(-0.75, 0.9), (-0.75, 1.3), (0.2, 1.32), .. s.TornEdge((0.2, 0.95), (-0.75, 0.9), 0.06)]);
            });
            s.Score(() =>
            {
                s.Stroke([(-0.95, 0.35), (-0.95, 1.5)], 0.02);
                s.Stroke([(-0.9, 0.78), (1.3, 0.8)], 0.015);
            });
            s.Cog((-0.95, 0.26), 0.24, 16, 0.06);
            s.Cog((0.85, 0.26), 0.24, 16, 0.06);
            s.Bar((-1.6, 0.4), (-1.45, 0.4), 0.06);
            // The back doors: one hanging wide, one swung half shut.
            s.Worn([(1.35, 0.36), (1.82, 0.3), (1.84, 1.48), (1.35, 1.58)], 0.01);
            s.Worn([(1.33, 0.4), (1.5, 0.45), (1.5, 1.45), (1.33, 1.52)], 0.01);
            // On the roof, a mattress sagging over the edge and the legs of a chair.
            s.Bough([(-0.8, 1.66), (0.2, 1.72), (0.9, 1.7), (1.2, 1.55), (1.3, 1.2)], 0.13, 0.12, 0.1);
            s.At((0.35, 1.8), () =>
            {
                // Upside down, its legs in the air and its back hung over the side.
                s.Box(-0.2, 0, 0.4, 0.05);
                s.Bar((-0.17, 0.04), (-0.22, 0.38), 0.03);
                s.Bar((0.17, 0.04), (0.22, 0.38), 0.03);
                s.Bar((-0.05, 0.04), (-0.07, 0.3), 0.025);
                s.Bar((0.2, 0), (0.42, -0.32), 0.03);
                s.Bar((0.42, -0.32), (0.3, -0.4), 0.025);
            }, 8);
            s.Wire((-0.7, 1.7), (0.9, 1.72), 0.06, 0.012);
        });
    }
}
