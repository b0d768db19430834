namespace Quil.Engine.Mathematics;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public struct Rect(float x, float y, float width, float height)
{
    public float X = x, Y = y, Width = width, Height = height;

    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y) { }

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>Whether the point is inside; the lower and left edges count, the upper and right do not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public override readonly string ToString() => FormattableString.Invariant($"[{X}, {Y}, {Width}, {Height}]");
}
