namespace Quil.Game.Maps;

/// <summary>A line of land at one depth, filled below, or above if it is a ceiling.</summary>
public sealed class Terrain
{
    private const float PlayPlaneStep = 0.12f;
    private const float StepPerDepth = 0.02f;
    private const float FillDepth = 5;

    public string Name = "";
    public float Z;

    /// <summary>The template that shows it: one with a collider makes it solid. With none it only carries its scatter.</summary>
    public string Template = "level/hills";

    /// <summary>Points from left to right. Without them the line follows the ground's.</summary>
    public Vector2[] Line = [];

    /// <summary>Joins the points with straight lines, as floors and roofs have, rather than with a curve.</summary>
    public bool Sharp;

    public bool Ceiling;

    /// <summary>The share of the ground's rise and fall that a line without points takes on.</summary>
    public float Follow = 1;

    /// <summary>How far the whole line is raised.</summary>
    public float Height;

    /// <summary>The height of the hills that roll along it, and their length.</summary>
    public Vector2 Swell = new(0, 1);

    public float Roughness = 0.015f;
    public List<Scatter> Scatter = [];

    private Vector2[] points = [];

    public ReadOnlySpan<Vector2> Points => points;
    public float Left => points[0].X;
    public float Right => points[^1].X;

    public float HeightAt(float x) => HeightOn(points, x);

    /// <summary>The mean height within <paramref name="reach"/> of x.</summary>
    public float HeightAround(float x, float reach) =>
        Enumerable.Range(-8, 17).Sum(step => HeightAt(x + reach * step / 8) * (9 - Math.Abs(step))) / 81;

    /// <summary>Works out the line. Distant land is seen wider, so it runs on past the ground's ends.</summary>
    internal void Shape(Terrain ground, int seed)
    {
        var depth = MathF.Max(0, Z);
        var (left, right) = Line is [var first, .., var last]
            ? (first.X, last.X)
            : (ground.Left - depth / 2, ground.Right + depth / 2);
        var step = PlayPlaneStep + StepPerDepth * depth;

        var samples = Enumerable.Range(0, (int)((right - left) / step) + 1).Select(i => left + i * step);
        var corners = Line.Select(point => point.X);
        var xs = samples.Where(x => !corners.Any(corner => MathF.Abs(corner - x) < step / 3)).Concat(corners).Order();
        points = [.. xs.Select(x => new Vector2(x, BaseHeight(x) + Height + Relief(x, seed, step)))];

        float BaseHeight(float x) =>
            Line is [] ? Follow * ground.HeightAround(x, 1 + MathF.Abs(Z) / 2) : Sharp ? HeightOn(Line, x) : CurveAt(x);
    }

    internal Mesh ToMesh()
    {
        var reach = FillDepth + MathF.Max(0, Z) / 3;
        var far = Ceiling ? points.Max(point => point.Y) + reach : points.Min(point => point.Y) - reach;
        var vertices = new Vector3[2 * points.Length];
        for (var i = 0; i < points.Length; i++)
            (vertices[2 * i], vertices[2 * i + 1]) = (points[i].WithZ(0), new(points[i].X, far, 0));
        var triangles = new int[6 * Math.Max(0, points.Length - 1)];
        for (int i = 0, at = 0; at < triangles.Length; i += 2)
        {
            foreach (var corner in (ReadOnlySpan<int>)[i, i + 1, i + 2, i + 2, i + 1, i + 3])
                triangles[at++] = corner;
        }
        var mesh = new Mesh();
        mesh.SetVertices(vertices);
        mesh.SetTriangles(triangles);
        return mesh;
    }

    private static int SegmentAt(Vector2[] line, float x)
    {
        var (low, high) = (0, line.Length - 2);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = line[middle].X <= x ? (middle, high) : (low, middle - 1);
        }
        return low;
    }

    private static float HeightOn(Vector2[] line, float x)
    {
        var i = SegmentAt(line, x);
        return Maths.Lerp(line[i].Y, line[i + 1].Y, Maths.InverseLerp(line[i].X, line[i + 1].X, x));
    }

    private float Relief(float x, int seed, float step) =>
        Swell.X * (Noise.At(x / Swell.Y, seed) + 0.35f * Noise.At(2.7f * x / Swell.Y, seed + 1))
        + Roughness * (Noise.At(x / (step * 5), seed + 2) + 0.6f * Noise.At(x / (step * 1.3f), seed + 3));

    // The slope is level at every crest and hollow, so the curve never overshoots a point.
    private float CurveAt(float x)
    {
        var i = SegmentAt(Line, x);
        return new Curve(Key(i), Key(i + 1)).Evaluate(x);

        CurveKey Key(int at)
        {
            var (before, after) = (Slope(at - 1), Slope(at));
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return new(Line[at].X, Line[at].Y, slope, slope);
        }

        float Slope(int from) =>
            from < 0 || from > Line.Length - 2 ? 0 : (Line[from + 1].Y - Line[from].Y) / (Line[from + 1].X - Line[from].X);
    }
}
