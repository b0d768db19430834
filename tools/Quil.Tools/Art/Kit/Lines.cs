namespace Quil.Tools.Art;

/// <summary>Makes and reshapes runs of points.</summary>
public static class Lines
{
    /// <summary>A smooth curve through the points.</summary>
    public static Point[] Smooth(Point[] points, bool closed = false)
    {
        if (points.Length < 3)
            return points;

        var curve = new List<Point>();
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            var steps = Math.Clamp((int)(Math.Sqrt((c - b).Length) * 16), 3, 20);
            for (var step = 0; step < steps; step++)
            {
                var t = (double)step / steps;
                curve.Add(b + ((c - a) + (a * 2 - b * 5 + c * 4 - d + (b * 3 - a - c * 3 + d) * t) * t) * t / 2);
            }
        }
        return closed ? [.. curve] : [.. curve, points[^1]];

        Point At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>The same line with points no further apart than <paramref name="spacing"/>.</summary>
    public static Point[] Divided(Point[] points, double spacing) =>
    [
        .. points.Zip(points.Skip(1)).SelectMany(edge =>
        {
            var steps = Math.Max(1, (int)Math.Ceiling((edge.Second - edge.First).Length / spacing));
            return Enumerable.Range(0, steps).Select(step => edge.First.Toward(edge.Second, (double)step / steps));
        }),
        points[^1],
    ];

    /// <summary>
    /// A line that sets out on a heading and has turned by <paramref name="bend"/> degrees, mostly late, at its end.
    /// </summary>
    public static Point[] Bent(Point from, double heading, double length, double bend, int steps = 6)
    {
        var points = new Point[steps + 1];
        points[0] = from;
        for (var i = 0; i < steps; i++)
            points[i + 1] = points[i].Step(heading + bend * Math.Pow((i + 0.5) / steps, 1.6), length / steps);
        return points;
    }

    /// <summary>An arc of an ellipse, from one heading to another.</summary>
    public static Point[] Arc(Point center, double radiusX, double radiusY, double from = 0, double to = 360)
    {
        var steps =
            Math.Max(3, (int)(Math.Abs(to - from) / 360 * Math.Clamp(Math.Sqrt(Math.Max(radiusX, radiusY)) * 80, 7, 120)));
        return
        [
            .. Enumerable.Range(0, steps + 1)
                .Select(step => Point.Polar(double.Lerp(from, to, (double)step / steps)))
                .Select(unit => center + (unit.X * radiusX, unit.Y * radiusY)),
        ];
    }

    /// <summary>The line of a rope that hangs <paramref name="sag"/> below its ends.</summary>
    public static Point[] Hanging(Point from, Point to, double sag) =>
        [.. Enumerable.Range(0, 25).Select(step => step / 24.0).Select(t => from.Toward(to, t) - (0, 4 * sag * t * (1 - t)))];

    /// <summary>The place and heading at a share of the way through a line's points.</summary>
    public static (Point At, double Heading) Along(Point[] line, double share)
    {
        var position = Math.Clamp(share, 0, 1) * (line.Length - 1);
        var index = Math.Min((int)position, line.Length - 2);
        return (line[index].Toward(line[index + 1], position - index), (line[index + 1] - line[index]).Heading);
    }

    /// <summary>The line without the points that stray less than <paramref name="tolerance"/> from it.</summary>
    public static Point[] Simplified(Point[] line, double tolerance)
    {
        if (line.Length < 3)
            return line;
        var across = (line[^1] - line[0]).Unit.Left;
        var (index, stray) = line.Select(point => point - line[0])
            .Select(offset => across == default ? offset.Length : Math.Abs(offset.X * across.X + offset.Y * across.Y))
            .Index().MaxBy(pair => pair.Item);
        return stray <= tolerance
            ? [line[0], line[^1]]
            : [.. Simplified(line[..(index + 1)], tolerance)[..^1], .. Simplified(line[index..], tolerance)];
    }

    /// <summary>The area inside an outline: positive when it runs anticlockwise.</summary>
    public static double Area(Point[] outline) =>
        outline.Zip([.. outline[1..], outline[0]], (a, b) => a.X * b.Y - b.X * a.Y).Sum() / 2;
}
