namespace Quil.Game.Enemies;

/// <summary>A drone's wreck: loose pieces, put back together and blown apart each time the pool lends it out.</summary>
public sealed class DroneDynamicViewBehaviour : ViewBehaviour
{
    public Transform RigidbodyRoot = null!;
    public float ExplosionForce;
    public Vector3 ExplosionCenter;
    public float ExplosionRadius = 1;

    private readonly List<HierarchyCache> assembled = [];

    public override void OnLink()
    {
        Transform.Position = Entity.position.Position;
        foreach (var (node, position, rotation) in assembled)
            (node.LocalPosition, node.LocalRotation) = (position, rotation);

        foreach (var piece in GetAllInChildren<Body>(includeInactive: true))
        {
            piece.Velocity = Vector2.Zero;
            piece.AddExplosionForce(ExplosionForce, Transform.Position + ExplosionCenter, ExplosionRadius);
        }
    }

    protected override void OnAwake() => SaveNode(RigidbodyRoot);

    private void SaveNode(Transform node)
    {
        assembled.Add(new(node, node.LocalPosition, node.LocalRotation));
        foreach (var child in node.Children)
            SaveNode(child);
    }

    /// <summary>How one piece sits in the whole.</summary>
    private readonly record struct HierarchyCache(Transform Node, Vector3 Position, Quaternion Rotation);
}
