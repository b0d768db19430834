namespace Quil.Foundation.Utilities;

/// <summary>Overlap tests and the formulas of free flight, which need no physics world.</summary>
public static partial class PhysicsExtension
{
    /// <summary>A point on the rim is outside.</summary>
    public static bool InsideCircle(in Vector3 sphereOrigin, float sphereRadius, in Vector3 testPosition) =>
        sphereOrigin.SqrDistance(testPosition) < sphereRadius * sphereRadius;

    /// <summary>Touching counts.</summary>
    public static bool Hit(Vector3 start, Vector3 end, float radius) => start.SqrDistance(end) <= radius * radius;

    public static bool AABBCircleIntersection(Vector3 aabbMin, Vector3 aabbMax, Vector3 sphereCenter, float sphereRadius) =>
        InsideCircle(sphereCenter, sphereRadius, Vector3.Min(Vector3.Max(sphereCenter, aabbMin), aabbMax));

    /// <summary>A quick, generous test that looks only along the line between the two centres.</summary>
    public static bool RectCircleIntersection(
        Vector3 boxCenter, Vector3 bPoint1, Vector3 bPoint2, Vector3 bPoint3, Vector3 bPoint4, Vector3 circleCenter, float radius)
    {
        var offset = circleCenter - boxCenter;
        var extent = float.NegativeInfinity;
        foreach (var corner in (ReadOnlySpan<Vector3>)[bPoint1, bPoint2, bPoint3, bPoint4])
            extent = MathF.Max(extent, Vector3.Dot(offset.Normalized, corner - boxCenter));
        return offset.Length() <= MathF.Max(0, extent + radius);
    }
}
