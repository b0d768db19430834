/*
 * Records where the object has been and draws it as a ribbon that fades with age. Each late update
 * drops expired points, clears them all after a jump, moves the newest point or adds another, and
 * invalidates the bounds. Draw turns each point into three vertices and joins them to those of the
 * point before.
 */
namespace Quil.Engine.Rendering;

/// <summary>A soft-edged ribbon along the way that its object has lately come.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 64;

    /// <summary>For how long each point of the way stays.</summary>
    public float Seconds = 0.5f;
    public float Width = 0.05f;
    public Color Color = Color.White;
    public float[] WidthOverLife = [1, 0];
    public float[] AlphaOverLife = [1, 0];
    public bool Emitting = true;

    /// <summary>A longer jump in one frame is taken for a teleport, and leaves no streak.</summary>
    public float LongestStep = 2.5f;

    // Oldest first; the last one keeps up with the object until the next is due.
    private readonly List<(Vector3 Position, float Time)> points = new(MostPoints + 2);

    public int PointCount => points.Count;

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = (Transform.Position, Transform.Position);
            foreach (var point in points)
                (min, max) = (Vector3.Min(min, point.Position), Vector3.Max(max, point.Position));
            return new(min - new Vector3(Width, Width, 0), max + new Vector3(Width, Width, 0));
        }
    }

    public void Clear() => points.Clear();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var head = (Transform.Position, Clock.Time);
        // Goes by the second point's age, so the oldest stays until the whole segment after it has
        // expired, and the tail doesn't snap short.
        while (points is [_, var second, ..] && head.Time - second.Time >= Seconds)
            points.RemoveAt(0);
        if (points is [.., var last] && Vector3.Distance(last.Position, head.Position) > LongestStep)
            Clear();

        // With 0.5 seconds, points are due about 0.0078 apart: at 240 frames a second the newest
        // is moved once before another is added, which keeps the list near MostPoints.
        if (Emitting && points is [.., var previous, var latest] && latest.Time - previous.Time < Seconds / MostPoints)
            points[^1] = head;
        else if (Emitting)
            points.Add(head);
        InvalidateBounds();
    }

    protected internal override void Draw(Brush brush)
    {
        var side = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, age) = (points[i].Position, (Clock.Time - points[i].Time) / Seconds);
            var way = (points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position).XY.Normalized;
            // A point with no direction keeps the side of the one before, so the ribbon doesn't
            // pinch there.
            if (way != Vector2.Zero)
                side = way.Perpendicular.WithZ(0);

            var offset = side * Width * WidthOverLife.At(age) / 2;
            var left = brush.Vertex(position + offset, new(age, 1), Color.WithAlpha(0));
            var middle = brush.Vertex(position, new(age, 0.5f), Color.WithAlpha(Color.A * AlphaOverLife.At(age)));
            var right = brush.Vertex(position - offset, new(age, 0), Color.WithAlpha(0));
            if (i == 0)
                continue;
            // Each point adds three vertices in a row, so an index less 3 is the same vertex of
            // the point before; adding another in between would break this.
            brush.Quad(left - 3, middle - 3, middle, left);
            brush.Quad(middle - 3, right - 3, right, middle);
        }
    }
}
