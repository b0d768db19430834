namespace Quil.Tools.Art;

/// <summary>The plain marks of a sketch. Headings are degrees anticlockwise from the x axis.</summary>
public static class Shapes
{
    extension(Sketch sketch)
    {
        /// <summary>A rounded mass through the points: a body, a head, a sack.</summary>
        public void Blob(params Point[] outline) => sketch.Polygon(Lines.Smooth(outline, closed: true));

        /// <summary>
        /// A polygon whose edges are chipped by up to <paramref name="wear"/>, about every <paramref name="grain"/>.
        /// </summary>
        public void Worn(Point[] outline, double wear = 0.012, double grain = 0.09) =>
            sketch.Polygon([.. Lines.Divided([.. outline, outline[0]], grain)[..^1].Select(point => sketch.Near(point, wear))]);

        /// <summary>
        /// Stone that weather has worked on: its outline swells and sinks by up to <paramref name="bulge"/> along its
        /// length, and is bitten here and there by chips as deep as <paramref name="chip"/>.
        /// </summary>
        public void Weathered(Point[] outline, double bulge, double chip)
        {
            var points = Lines.Divided([.. outline, outline[0]], 0.04)[..^1];
            var middle = points.Aggregate(default(Point), (sum, point) => sum + point) / points.Length;
            var (slow, quick) = (sketch.Between(0, 7), sketch.Between(0, 7));
            var waves = sketch.Between(2.5, 4);
            sketch.Polygon([.. points.Select((point, i) =>
            {
                var share = (double)i / points.Length * Math.Tau;
                var swell = bulge * (0.65 * Math.Sin(share * waves + slow) + 0.35 * Math.Sin(share * waves * 2.7 + quick));
                if (sketch.Chance(0.07))
                    swell -= chip * sketch.Between(0.6, 1.4);
                return sketch.Near(point + (point - middle).Unit * swell, bulge * 0.15);
            })]);
        }

        public void Disc(Point center, double radius) => sketch.Oval(center, radius, radius);

        public void Oval(Point center, double radiusX, double radiusY, double turn = 0) =>
            sketch.At(center, () => sketch.Polygon(Lines.Arc(default, radiusX, radiusY)), turn);

        public void Ring(Point center, double radius, double width) =>
            sketch.Stroke(Lines.Arc(center, radius, radius, 0, 365), width);

        /// <summary>A rectangle from its lower left corner, with corners rounded by <paramref name="radius"/>.</summary>
        public void Box(double x, double y, double width, double height, double radius = 0) => sketch.Polygon(
        [
            .. Lines.Arc((x + radius, y + radius), radius, radius, 180, 270),
            .. Lines.Arc((x + width - radius, y + radius), radius, radius, 270, 360),
            .. Lines.Arc((x + width - radius, y + height - radius), radius, radius, 0, 90),
            .. Lines.Arc((x + radius, y + height - radius), radius, radius, 90, 180),
        ]);

        /// <summary>A straight bar with square ends.</summary>
        public void Bar(Point from, Point to, double width) => sketch.Stroke([from, to], width);

        /// <summary>A band along a line, with square ends. Several widths are spread evenly from its start to its end.</summary>
        public void Stroke(Point[] line, params double[] widths) => sketch.Polygon(Band(line, widths));

        /// <summary>
        /// A smooth band through the points, with round ends: a leg, a tail, a hose. Widths are as for a stroke.
        /// </summary>
        public void Limb(Point[] points, params double[] widths)
        {
            sketch.Stroke(
                Lines.Divided(Lines.Smooth(points), (points[^1] - points[0]).Length / (4 * widths.Length) + 0.002), widths);
            sketch.Disc(points[0], widths[0] / 2);
            sketch.Disc(points[^1], widths[^1] / 2);
        }

        /// <summary>A limb with bark on it.</summary>
        public void Bough(Point[] points, params double[] widths)
        {
            var thickest = widths.Max();
            var outline = Band(Lines.Divided(Lines.Smooth(points), 0.05), widths);
            sketch.Polygon([.. outline.Select(point => sketch.Near(point, Math.Min(thickest * 0.06, 0.009)))]);
            sketch.Disc(points[^1], widths[^1] / 2);
        }

        public void Wire(Point from, Point to, double sag, double width = 0.008) =>
            sketch.Stroke(Lines.Hanging(from, to, sag), width);

        /// <summary>A pointed leaf, feather or flame.</summary>
        public void Leaf(Point stem, double heading, double length, double width, double bend = 0) => sketch.Stroke(
            Lines.Bent(stem, heading, length, bend, steps: length < 0.1 ? 3 : 8), width * 0.1, width, width * 0.8, 0);

        /// <summary>A blade of grass, a thorn or a hair: widest at its foot.</summary>
        public void Blade(Point foot, double heading, double length, double width, double bend = 0) => sketch.Stroke(
            Lines.Bent(foot, heading, length, bend, steps: length < 0.12 ? 3 : 7), width, width * 0.7, 0);
    }

    private static Point[] Band(Point[] line, double[] widths)
    {
        var outline = new Point[line.Length * 2];
        var distances = new double[line.Length];
        for (var i = 1; i < line.Length; i++)
            distances[i] = distances[i - 1] + (line[i] - line[i - 1]).Length;

        for (var i = 0; i < line.Length; i++)
        {
            var position = distances[^1] > 0 ? distances[i] / distances[^1] * (widths.Length - 1) : 0;
            var width = double.Lerp(widths[(int)position], widths[Math.Min((int)position + 1, widths.Length - 1)], position % 1);
            var side =
                ((line[Math.Min(i + 1, line.Length - 1)] - line[i]).Unit + (line[i] - line[Math.Max(i - 1, 0)]).Unit).Unit.Left;
            (outline[i], outline[^(i + 1)]) = (line[i] + side * width / 2, line[i] - side * width / 2);
        }
        return outline;
    }
}
