namespace Quil.Game.Data;

/// <summary>Gives the object an entity that knows where it is.</summary>
public sealed class AddSavePositionComponent : EntityAuthoringBehaviour
{
    protected override void Bake(GameEntity entity) => entity.ReplacePosition(Transform.Position);
}

/// <summary>Says how far to each side the object reaches, for telling when it is in view.</summary>
public sealed class AddVisibilityRangeComponent : EntityAuthoringBehaviour, IAfterDeserialize
{
    public float Left;
    public float Right;

    public void OnAfterDeserialize() => SceneObject.GetOrAdd<ViewBehaviour>();

    protected override void Bake(GameEntity entity) => entity.ReplaceVisibilityRange(Left, Right);
}

/// <summary>Sets the object off along a path through the world, from its first point.</summary>
public sealed class AddWaypointsComponent : EntityAuthoringBehaviour
{
    private const float Speed = 1;

    public List<Vector3> Waypoints = [];
    public bool IsCircle;

    protected override void Bake(GameEntity entity)
    {
        if (Waypoints.Count < 2)
            throw new ContentException("a path needs at least two points");
        entity.ReplaceWaypoint(Waypoints, newIndex: 0, newPercentage: 0, Speed, IsCircle, newIsForward: true, newIsEnabled: true);
    }
}

/// <summary>Makes mere scenery of an object, by taking away its colliders and those of all below it.</summary>
public sealed class AddRemoveCollidersComponent : AuthoringBehaviour, IAfterDeserialize
{
    public void OnAfterDeserialize() => Apply();

    public void Apply()
    {
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true))
            collider.DestroyNow();
    }
}
