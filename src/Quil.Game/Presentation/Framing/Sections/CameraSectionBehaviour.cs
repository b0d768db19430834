namespace Quil.Game.Presentation;

/// <summary>
/// A stretch of the camera's rail, as an author writes it. Sections abut, and the one at the start comes first.
/// </summary>
public sealed partial class CameraSectionBehaviour : EntityAuthoringBehaviour
{
    public const float CameraFOV = 20;
    public const float CameraDefaultAspect = 16f / 9;

    private const float DefaultZ = -8.4f;

    public CameraSectionBehaviour? Previous;
    public CameraSectionBehaviour? Next;

    /// <summary>World points at even steps from left to right. Those with no depth take it from the two below.</summary>
    public List<Vector3> Path = [];

    public float StartCameraZ = DefaultZ;
    public float EndCameraZ = DefaultZ;

    /// <summary>How far below the path the camera may follow its target; not above 0.</summary>
    public float MinY;

    /// <summary>How far above the path the camera may follow its target.</summary>
    public float MaxY;

    /// <summary>How much of the play plane a camera sees from a depth.</summary>
    public static Vector2 ViewSize(float z, float aspect = CameraDefaultAspect) =>
        new Vector2(CameraDefaultAspect, CameraDefaultAspect / aspect)
        * CameraExtension.GetFrustumHeight(MathF.Abs(z), CameraFOV);

    /// <summary>The path, with a depth for every point.</summary>
    public Vector3[] PathInDepth() => [.. Path.Select((point, i) => point.Z == 0 ? point.WithZ(DepthAt(i)) : point)];

    public void NormalizeZPosition() => Path = [.. Path.Select((point, i) => point.WithZ(DepthAt(i)))];

    public void RemoveFromBeginning(int removeCountFromBeginning) => Path = [.. Path.Skip(removeCountFromBeginning)];

    protected override void Bake(GameEntity entity)
    {
        var path = PathInDepth();
        if (path.Length < 2 || path[^1].X < path[0].X)
            throw new ContentException("A camera section needs a path of two points or more, from left to right.");

        entity.isCameraSection = true;
        entity.ReplacePoints([path[0], .. path, path[^1]]);
        entity.ReplaceCameraSectionYModifier(MaxY, MinY);
    }

    private float DepthAt(int index) => Maths.Lerp(StartCameraZ, EndCameraZ, Maths.InverseLerp(0, Path.Count - 1, index));
}
