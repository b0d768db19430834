namespace Quil.Tools.Art;

/// <summary>What the blast left in an opening: snapped mullions, a transom with its middle gone, a shutter on one hinge.</summary>
public static class Casements
{
    extension(Sketch sketch)
    {
        /// <summary>
        /// Fills the opening from <paramref name="left"/> to <paramref name="right"/>, between <paramref name="sill"/> and
        /// <paramref name="head"/>, with the wreck of its window: the sky shows through it in pieces of many sizes.
        /// </summary>
        public void ShotCasement(double left, double right, double sill, double head)
        {
            var (width, height) = (right - left, head - sill);
            var bar = Math.Clamp(width * 0.05, 0.03, 0.06);
            // The transom, snapped short of one jamb and sagging where it broke.
            var transom = sill + height * sketch.Between(0.58, 0.72);
            var reach = sketch.Between(0.45, 0.8);
            if (sketch.Chance(0.5))
                sketch.Plank((left, transom), (left + width * reach, transom - sketch.Between(0.02, 0.12)), bar * 1.2);
            else
                sketch.Plank((right, transom), (right - width * reach, transom - sketch.Between(0.02, 0.12)), bar * 1.2);
            // Mullions: one hangs down from the head, broken off at an angle; another stands up from the sill.
            var middle = left + width * sketch.Between(0.38, 0.62);
            var drop = head - height * sketch.Between(0.3, 0.55);
            sketch.Plank((middle, head + 0.05), (middle + sketch.Jitter(0.08), drop), bar);
            var stand = left + width * (middle - left < width / 2 ? sketch.Between(0.7, 0.82) : sketch.Between(0.18, 0.3));
            sketch.Plank((stand, sill - 0.05), (stand + sketch.Jitter(0.06), sill + height * sketch.Between(0.25, 0.45)), bar * 0.9);
            // The glazing bars of the upper lights, mostly gone, a few left hanging crooked.
            for (var pane = 0; pane < 2; pane++)
            {
                var x = left + width * sketch.Between(0.12, 0.88);
                sketch.Bar((x, transom + 0.02), (x + sketch.Jitter(0.12), transom + (head - transom) * sketch.Between(0.35, 0.8)), bar * 0.6);
            }
            // A shutter hanging from its top hinge, swung out of square, its foot torn and its slats showing light.
            var hinge = sketch.Chance(0.5) ? left + bar : right - bar;
            var side = hinge < middle ? 1 : -1;
            var (leaf, fall) = (width * sketch.Between(0.28, 0.4), height * sketch.Between(0.35, 0.5));
            sketch.At((hinge, transom - 0.04), () =>
            {
                sketch.Polygon([(0, 0), (side * leaf, -0.04), .. sketch.TornEdge((side * leaf, -fall * 0.75), (0, -fall), 0.05)]);
                sketch.Cut(() =>
                {
                    for (var slat = 0.18; slat < 0.7; slat += 0.16)
                        sketch.Bar((side * leaf * 0.18, -fall * slat), (side * leaf * 0.82, -fall * (slat + 0.04)), 0.018);
                });
            }, side * sketch.Between(8, 20));
            // And on some, an empty frame left hanging by one corner across the lower light.
            if (sketch.Chance(0.6))
            {
                var corner = left + width * sketch.Between(0.35, 0.65);
                var size = Math.Min(width, height) * sketch.Between(0.22, 0.32);
                sketch.At((corner, transom - 0.02), () =>
                    sketch.Stroke([(0, 0), (size, 0), (size, -size * 1.3), (0, -size * 1.3), (0, 0)], 0.04), sketch.Between(25, 50));
            }
        }
    }
}
