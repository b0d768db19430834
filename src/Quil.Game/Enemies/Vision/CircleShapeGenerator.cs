using System.Runtime.InteropServices;

namespace Quil.Game.Enemies;

/// <summary>Hears of each ray of a vision field that reaches the player, which may be dozens in a frame.</summary>
public interface ICircleVisionFieldListener
{
    void InsideVisionField(Hit hit);
}

/// <summary>An enemy's sight: a fan of light, cut short by whatever stands in it. At no rotation it points up.</summary>
public sealed class CircleShapeGenerator : Behaviour
{
    private const float HolderDepth = 0.1f;
    private const float LiftFromObstacle = 0.06f;

    /// <summary>The smallest angle, in radians, to which the edge of a shadow is refined.</summary>
    public float MinAngleDiff = 0.001f;

    /// <summary>
    /// How much two neighbouring rays may differ in length, as a share of the radius, with no ray between them.
    /// </summary>
    public float UVErrorDiff = 0.04f;

    public int SegmentCount = 50;
    public float Radius = 4;
    public float Angle = 60;
    public LayerMask CollisionLayer;
    public LayerMask EventLayer;
    public Material? MeshMaterial;

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];
    private readonly Dictionary<Collider, ColliderInfo> colliderCache = [];
    private ICircleVisionFieldListener? listener;
    private SceneObject? holder;
    private Vector2 pivot;
    private float heading;
    private float reach;

    public Mesh Mesh { get; } = new() { Name = "SightMesh" };

    public LayerMask CombinedLayer => CollisionLayer | EventLayer;

    public void SetEventListener(ICircleVisionFieldListener? eventListener) => listener = eventListener;

    public void Generate() => Generate(Radius);

    public void Generate(float radius)
    {
        var (position, scale, turn) = (Transform.Position, Transform.WorldScale, Transform.LocalEulerAngles.Z);
        (pivot, reach) = (position.XY, radius);

        // Only its own turn counts, so that the fan stays level while its bearer banks.
        heading = 90 + (scale.X < 0 || scale.Y < 0 || scale.Z < 0 ? -turn : turn);

        vertices.Clear();
        uvs.Clear();
        colliderCache.Clear();
        Append(new(position, 0), u: 0);

        var step = Angle / Math.Max(1, SegmentCount);
        for (var i = 0; i <= SegmentCount; i++)
        {
            var angle = step * i - Angle / 2;
            var ray = Cast(angle);
            if (i > 0)
                Refine(angle - step, uvs[^1].Y, angle, ray.Share);
            Append(ray);
        }
        Triangulate();
    }

    /// <summary>Puts the light out for good.</summary>
    public void Disable()
    {
        Mesh.Clear();
        holder.IfAlive()?.Active = false;
        Enabled = false;
    }

    protected override void OnAwake()
    {
        listener ??= GetInParent<ICircleVisionFieldListener>();
        holder = new SceneObject("CircleShapeGenerator_holder_", SceneObject.Scene);
        holder.Transform.Position = new(0, 0, HolderDepth);
        holder.Add(new MeshRenderer { Mesh = Mesh, Material = MeshMaterial, SmoothEdges = false });
    }

    protected override void OnLateUpdate() => Generate();

    protected override void OnDestroyed() => holder.IfAlive()?.Destroy();

    private RayEnd Cast(float angle)
    {
        var direction = Vectors.FromHeading(heading - angle);
        var hits = StaticContainer.RaycastHits;
        var count = PhysicsWorld.CastRay(pivot, direction, reach, new(CombinedLayer, HitsFromInside: false), hits);
        for (var i = 0; i < count; i++)
        {
            var (hit, info) = (hits[i], Describe(hits[i].Collider));
            if (info.IsIgnored)
                continue;
            if (!info.IsPlayer)
                return new(hit.Point.WithZ(info.Depth - LiftFromObstacle), hit.Distance / Radius);
            if (i == 0)
                listener?.InsideVisionField(hit);
        }
        return new((pivot + direction * reach).WithZ(0), 1);
    }

    private ColliderInfo Describe(Collider collider)
    {
        if (colliderCache.TryGetValue(collider, out var info))
            return info;
        return colliderCache[collider] = collider.Body is { } body
            ? new(
                IgnoreVisionFieldBehaviour.IsIgnored(body),
                IsPlayer: body.SceneObject.Layer == GameLayers.PLAYER_LAYER,
                body.Transform.Position.Z)
            : new(IsIgnored: false, IsPlayer: false, collider.Transform.Position.Z);
    }

    private void Refine(float fromAngle, float fromShare, float toAngle, float toShare)
    {
        var middle = (fromAngle + toAngle) / 2;
        if (MathF.Abs(toShare - fromShare) <= UVErrorDiff || (middle - fromAngle) * Maths.DegreesToRadians < MinAngleDiff)
            return;

        var ray = Cast(middle);
        Refine(fromAngle, fromShare, middle, ray.Share);
        Append(ray);
        Refine(middle, ray.Share, toAngle, toShare);
    }

    private void Append(RayEnd ray, float u = 1)
    {
        vertices.Add(ray.Point);
        uvs.Add(new(u, ray.Share));
    }

    private void Triangulate()
    {
        triangles.Clear();
        var closing = Maths.RoundToInt(Angle) == 360 ? 1 : 0;
        for (var corner = 2; corner <= vertices.Count; corner++)
            triangles.AddRange(0, corner - 1, corner < vertices.Count ? corner : closing);

        Mesh.SetVertices(CollectionsMarshal.AsSpan(vertices));
        Mesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        Mesh.SetTriangles(CollectionsMarshal.AsSpan(triangles));
    }

    /// <summary>What the rays need to know of a collider, which is looked up once for all of them.</summary>
    private readonly record struct ColliderInfo(bool IsIgnored, bool IsPlayer, float Depth);

    private readonly record struct RayEnd(Vector3 Point, float Share);
}
