namespace Quil.Tools.Art;

/// <summary>
/// What the shelling left of the town's heart between the cellars and the crater: a stairwell whose flights came down
/// in a heap, an end wall with a floor torn off it, and a block gutted to its broken floors.
/// </summary>
public sealed class HeartArt : ArtSet
{
    public HeartArt() : base("heart")
    {
        // The stairwell over the cellars' stair: its two piers bitten down to different heights, rebar out of their
        // broken tops, and the flights that hung between them fallen in a heap with a floor slab across it.
        Add("stairwell", s =>
        {
            s.Settle();
            s.Density = 80;
            s.Polygon([(-1.55, -0.5), (-1.58, 2.5), .. GuttedArt.Chipped(s, (-1.58, 2.5), (-1.3, 3.25), 0.12),
                .. GuttedArt.Chipped(s, (-1.3, 3.25), (-0.98, 2.7), 0.1), .. GuttedArt.Chipped(s, (-0.98, 2.7), (-1.02, 1.9), 0.09),
                (-0.94, 1.5), (-1.0, -0.5)]);
            s.Polygon([(0.92, -0.5), (0.98, 1.0), (0.9, 1.4), .. GuttedArt.Chipped(s, (0.9, 1.4), (1.1, 2.3), 0.12),
                .. GuttedArt.Chipped(s, (1.1, 2.3), (1.52, 1.9), 0.1), (1.54, 0.9), (1.5, -0.5)]);
            s.Cut(() =>
            {
                s.Arch((-1.27, 0.6), 0.22, 0.6);
                s.Arch((-1.3, 1.75), 0.2, 0.45);
                s.Arch((1.22, 0.7), 0.22, 0.55);
                // A shell's hole through the taller pier.
                s.Polygon([.. Lines.Arc((-1.25, 2.75), 0.14, 0.17).Select(point => s.Near(point, 0.04))]);
            });
            // Rebar out of the broken tops, bent the way the blast went.
            foreach (var (foot, heading) in new[] { ((-1.35, 3.15), 70.0), ((-1.15, 2.95), 40.0), ((-1.05, 2.7), 20.0),
                         ((1.0, 2.1), 110.0), ((1.3, 2.2), 60.0), ((1.45, 1.95), 20.0) })
                s.Stroke(Lines.Bent(foot, heading + s.Jitter(12), s.Between(0.3, 0.55), s.Jitter(60)), 0.04, 0.016);
            // The landing still bolted to the tall pier, snapped short, its railing hanging.
            s.Plank((-0.98, 1.6), (-0.45, 1.48), 0.08);
            s.Stroke(Lines.Hanging((-0.5, 1.5), (-0.3, 0.9), 0.06), 0.016);
            s.Stroke(Lines.Bent((-0.46, 1.48), -70, 0.3, 30), 0.018, 0.008);
            // The fallen flights: one on its side across the heap, one stood on end against the low pier.
            s.At((-0.2, 0.1), () =>
            {
                s.Stroke([(-0.9, 0), (0.8, 0)], 0.08);
                for (var x = -0.85; x < 0.75; x += 0.2)
                    s.Box(x, 0, 0.13, 0.1 + s.Between(0, 0.04));
                s.Railing((-0.8, 0.08), (0.6, 0.08), 0.32, 0.15, 0.014);
            }, 16);
            s.At((0.78, -0.2), () =>
            {
                s.Stroke([(0, 0), (0, 1.5)], 0.07);
                for (var y = 0.1; y < 1.3; y += 0.18)
                    s.Box(-0.14, y, 0.14, 0.06);
            }, 14);
            // A floor slab lying across both, its edge torn, its reinforcing showing.
            s.At((-0.05, 0.55), () =>
            {
                s.Polygon([(-0.95, -0.06), .. s.TornEdge((-0.95, 0.08), (0.7, 0.1), 0.05), (0.85, 0.02), (0.7, -0.1)]);
                for (var rod = 0; rod < 4; rod++)
                    s.Stroke(Lines.Bent((0.7 + s.Jitter(0.05), s.Jitter(0.05)), s.Jitter(40), s.Between(0.15, 0.3), s.Jitter(50)), 0.012);
            }, -9);
            s.Rubble((0, -0.5), 2.4, 0.9);
            s.Rubble((-0.8, -0.5), 1.0, 0.5);
        });

        // The end wall over the open ground, on the same footing as the plain one, so it blocks the way as that did: the
        // floor it carried has torn away and hangs down its face on its rods, and the girder under it points at the sky.
        Add("house-end", s =>
        {
            s.Settle();
            var footing = new Sketch("ruin/wall-end-2");
            RuinArt.WallEnd(footing, 1);
            var outlines = footing.Solids;
            foreach (var outline in outlines)
                s.Worn(outline, 0.01, 0.05);
            var top = outlines.SelectMany(outline => outline).Max(point => point.Y);
            // The wall's left face at a height, to fix what hangs from it to the brick.
            double Face(double y) => outlines.SelectMany(outline => outline.Zip([.. outline.Skip(1), outline[0]]))
                .Where(edge => (edge.First.Y - y) * (edge.Second.Y - y) <= 0 && edge.First.Y != edge.Second.Y)
                .Min(edge => edge.First.X + (edge.Second.X - edge.First.X) * (y - edge.First.Y) / (edge.Second.Y - edge.First.Y));
            var left = Face(0.3);
            // The slab, torn from the wall high up and slid down its face until its far edge dug into the rubble.
            var hinge = (Point)(Face(top * 0.56) + 0.05, top * 0.56);
            var foot = (Point)(left - 0.75, 0.02);
            var along = (foot - hinge).Unit;
            var across = along.Left * 0.09;
            s.Polygon([hinge + across, .. s.TornEdge(foot + across, foot - across, 0.04), hinge - across * 1.2]);
            for (var rod = 0; rod < 3; rod++)
                s.Stroke(Lines.Bent(hinge + along * s.Between(0.1, 0.4) + across, 100 + s.Jitter(30), s.Between(0.1, 0.22), s.Jitter(50)), 0.012);
            for (var rod = 0; rod < 3; rod++)
                s.Stroke(Lines.Bent(hinge + (0, 0.04 * rod), 150 + s.Jitter(25), s.Between(0.12, 0.25), s.Jitter(60)), 0.012);
            // Joist pockets along the wall where the floor was, and a joist still in one, broken short.
            s.Cut(() =>
            {
                for (var y = 0.3; y < top * 0.45; y += 0.3)
                    s.Box(Face(y + 0.03) + 0.03, y, 0.06, 0.06);
            });
            s.At((Face(top * 0.78) + 0.04, top * 0.78), () => s.Polygon((0, -0.03), (0, 0.03), (-0.28, 0.02), (-0.33, -0.05)), -8);
            s.Rubble((left - 0.35, -0.05), 0.8, 0.22);
            s.Solids.Clear();
            s.Solids.AddRange(outlines);
        });

        // A block gutted to its frame beyond the square: one wall up to the roof, the other bitten off at the second
        // floor, and between them the floors broken and sagging on bent brackets, their boards sprung and hanging.
        Add("gutted", s =>
        {
            s.Settle();
            s.Density = 80;
            var (half, top) = (1.6, 4.4);
            s.Polygon([.. GuttedArt.Chipped(s, (-half, -0.5), (-half - 0.1, top * 0.55), 0.1), .. GuttedArt.Chipped(s, (-half - 0.1, top * 0.55), (-half - 0.02, top - 0.5), 0.1),
                .. GuttedArt.Chipped(s, (-half - 0.02, top - 0.5), (-half + 0.3, top), 0.12),
                .. GuttedArt.Chipped(s, (-half + 0.3, top), (-half + 0.55, top * 0.6), 0.1), (-half + 0.5, 0.4), (-half + 0.56, -0.5)]);
            s.Polygon([(half - 0.28, -0.5), (half - 0.3, 1.2), .. GuttedArt.Chipped(s, (half - 0.3, 1.2), (half - 0.1, top * 0.58), 0.12),
                .. GuttedArt.Chipped(s, (half - 0.1, top * 0.58), (half + 0.02, top * 0.42), 0.1), (half, -0.5)]);
            s.Cut(() =>
            {
                s.Arch((-half + 0.17, 1.0), 0.14, 0.5);
                s.Arch((-half + 0.17, 2.3), 0.13, 0.45);
                s.Arch((half - 0.14, 0.6), 0.12, 0.5);
                // Brick shot out of the tall wall, right through.
                foreach (var (x, y) in new[] { (-half + 0.2, 3.2), (-half + 0.32, 1.7) })
                    s.Polygon([.. Lines.Arc((x, y), 0.08, 0.1).Select(point => s.Near(point, 0.03))]);
            });
            // Three floors, each broken its own way: sagging to the middle, hanging off one bracket, gone but for a stub.
            var inner = (-half + 0.52, half - 0.28);
            s.Stroke([(inner.Item1, 1.05), (-0.3, 0.8), (0.5, 0.7), (inner.Item2, 0.98)], 0.18, 0.15, 0.15, 0.17);
            s.Stroke([(inner.Item1, 2.1), (-0.6, 2.02), (0.1, 1.7), (0.45, 1.2)], 0.17, 0.14, 0.1);
            s.Stroke([(inner.Item1, 3.15), (-0.75, 3.1), (-0.45, 2.95)], 0.16, 0.1);
            foreach (var (x, y, lean) in new[] { (-0.5, 0.82, 12.0), (0.25, 0.7, -10.0), (0.3, 1.5, 30.0), (-0.35, 1.92, 18.0), (0.6, 1.05, 60.0) })
                s.Stroke(Lines.Bent((x, y), -90 + lean + s.Jitter(10), s.Between(0.2, 0.5), s.Jitter(30)), 0.03, 0.018);
            // Brackets under the floors, one bent down with its floor.
            foreach (var (foot, y) in new[] { (inner.Item1, 2.1), (inner.Item1, 3.15), (inner.Item2, 0.98) })
            {
                var side = foot < 0 ? 1 : -1;
                s.Stroke([(foot, y - 0.42), (foot + side * 0.32, y - 0.04)], 0.04);
                s.Bar((foot, y - 0.04), (foot + side * 0.36, y - 0.04), 0.03);
            }
            s.Stroke([(inner.Item2, 2.4), (inner.Item2 - 0.3, 2.1), (inner.Item2 - 0.35, 1.75)], 0.04, 0.03);
            // What is left on them: a bath tipped at the sag, a radiator hanging on its pipe, a chair at the edge.
            s.At((0.1, 0.8), () => s.Polygon((-0.22, 0), (0.24, 0), (0.2, 0.15), (-0.2, 0.16)), -8);
            s.Stroke(Lines.Hanging((-0.55, 2.02), (-0.48, 1.45), 0.04), 0.016);
            s.At((-0.48, 1.4), () => s.Box(-0.1, -0.16, 0.2, 0.16, 0.01), 6);
            // Boards sprung from the top floor, hanging by their nails.
            foreach (var (x, length, lean) in new[] { (-0.95, 0.7, -6.0), (-0.72, 0.45, 10.0) })
                s.At((x, 3.1), () => s.Plank((0, 0), (0, -length), 0.06), lean);
            s.Wire((-half + 0.3, top * 0.8), (half - 0.1, top * 0.56), 0.5, 0.012);
            s.Rubble((0, -0.5), half * 1.9, 1.0);
            s.Rubble((0.6, -0.5), 1.1, 0.6);
        });
    }
}
