namespace Quil.Engine.Rendering;

/// <summary>The space that a camera sees, worked out once for a picture.</summary>
internal readonly struct ViewFrustum
{
    /// <summary>Room for what sway, blur and feathering add to a renderer's bounds.</summary>
    private const float Slack = 0.25f;

    private readonly Vector3 eye, forward, right, up;
    private readonly Vector4 across, upward, distance;
    private readonly float near, far, pixelSize;

    public ViewFrustum(Camera camera, float pixelsHigh)
    {
        var size = camera.ViewSizeAt(1);
        var columns = Matrix4x4.Transpose(camera.ViewProjection);
        (across, upward, distance) = (columns.X, columns.Y, columns.W);
        (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        (right, up) = (camera.Transform.Right * size.X / 2, camera.Transform.Up * size.Y / 2);
        (near, far, pixelSize) = (camera.NearClip, camera.FarClip, size.Y / pixelsHigh);
    }

    /// <summary>The size in the world of one of the target's pixels.</summary>
    public float PixelSizeAt(Vector3 point) => pixelSize * Vector3.Dot(point - eye, forward);

    public bool Overlaps(Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents + new Vector3(Slack, Slack, 0), 0));
        float Furthest(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents);
        return Furthest(distance + across) >= 0 && Furthest(distance - across) >= 0
            && Furthest(distance + upward) >= 0 && Furthest(distance - upward) >= 0
            && Furthest(distance) >= near && -Furthest(-distance) <= far;
    }

    /// <summary>The stretch of x in view up to a depth, which is endless for a camera that has turned away from +z.</summary>
    public (float Left, float Right) SpanUpTo(float z)
    {
        var (min, max) = (eye.X, eye.X);
        foreach (var ray in (ReadOnlySpan<Vector3>)[forward - right - up, forward - right + up, forward + right - up,
            forward + right + up])
        {
            if (ray.Z <= 0)
                return (float.NegativeInfinity, float.PositiveInfinity);
            var x = eye.X + ray.X / ray.Z * MathF.Max(0, z - eye.Z);
            (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
        }
        return (min - Slack, max + Slack);
    }
}
