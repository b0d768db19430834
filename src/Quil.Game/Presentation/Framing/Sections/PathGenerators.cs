namespace Quil.Game.Presentation;

/// <summary>
/// Fills the path of the section on its object, at the even steps that the camera needs, from a few key points.
/// </summary>
public abstract class CameraPathGenerator : AuthoringBehaviour, IAfterDeserialize
{
    public float defaultStep = 0.5f;

    public bool isValid { get; private set; }

    public void OnAfterDeserialize()
    {
        if (Get<CameraSectionBehaviour>() is not { } section || KeyPoints(section) is not { Length: > 1 } keys)
            return;
        isValid = true;

        var (start, end) = (keys[0].X, keys[^1].X);
        var steps = Math.Max(1, (int)MathF.Round((end - start) / defaultStep));
        section.Path = [.. Enumerable.Range(0, steps + 1).Select(i => At(keys, Maths.Lerp(start, end, (float)i / steps)))];
    }

    /// <summary>The points to pass through, from left to right, or null if they can't be had.</summary>
    protected abstract Vector3[]? KeyPoints(CameraSectionBehaviour section);

    protected static Vector3 At(Vector3[] keys, float x)
    {
        var next = Math.Max(1, Array.FindIndex(keys, key => key.X >= MathF.Min(x, keys[^1].X)));
        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from, to, Easing.Smooth.Apply(Maths.InverseLerp(from.X, to.X, x))) with { X = x };
    }
}

/// <summary>Eases through the section's own points however they are spaced or, if it has none, runs level from a start.</summary>
public sealed class CameraSectionFreePathBehaviour : CameraPathGenerator
{
    public Vector3 StartPosition;
    public int count;

    protected override Vector3[] KeyPoints(CameraSectionBehaviour section) =>
        section.Path.Count > 0 || count < 2
            ? section.PathInDepth()
            : [StartPosition, StartPosition + (count - 1) * defaultStep * Vector3.UnitX];
}

/// <summary>Runs at a height above a stretch of ground.</summary>
public sealed class CameraSectionFromPathBehaviour : CameraPathGenerator
{
    public QuilGround2D? ReferenceGround;
    public float DistanceFromGround = 1.14f;
    public float MinX;
    public float MaxX;

    protected override Vector3[]? KeyPoints(CameraSectionBehaviour section)
    {
        if (ReferenceGround is not { Points.Length: > 1 } ground)
        {
            Log.Error("ReferenceGround Missing");
            return null;
        }

        var lift = DistanceFromGround * Vector3.UnitY;
        var above = Array.ConvertAll(ground.Points, point => ground.Transform.ToWorld(point).WithZ(0) + lift);
        return [At(above, MinX), .. above.Where(point => point.X > MinX && point.X < MaxX), At(above, MaxX)];
    }
}

/// <summary>Bridges the gap between the section's two neighbours.</summary>
public sealed class CameraSectionMergeBehaviour : CameraPathGenerator
{
    protected override Vector3[]? KeyPoints(CameraSectionBehaviour section) =>
        section.Previous?.PathInDepth() is [.., var from] && section.Next?.PathInDepth() is [var to, ..] ? [from, to] : null;
}
