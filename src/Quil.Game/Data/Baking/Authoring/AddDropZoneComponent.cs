namespace Quil.Game.Data;

/// <summary>Makes the object radiate, inside a marker, until it is hit and drops food.</summary>
public sealed class AddDropZoneComponent : EntityAuthoringBehaviour, IAfterDeserialize
{
    /// <summary>The healing of each piece of food.</summary>
    public int MinHealth, MaxHealth;

    /// <summary>The number of pieces; the greatest is never reached.</summary>
    public int MinQuantity, MaxQuantity;

    /// <summary>Despite its name, the lower left corner of where the food lands.</summary>
    public Vector3 Center;

    public Vector2 Size;

    /// <summary>Whether that corner is in the world's coordinates, and not an offset from the object.</summary>
    public bool IsWorldPosition;

    public float Damage;
    public float Range;
    public Vector3 MarkerPosition;
    public bool IsMarkerHidden;

    public void OnAfterDeserialize()
    {
        SceneObject.GetOrAdd<ViewBehaviour>();
        SceneObject.GetOrAdd<PhysicsEntityListenerBehaviour>();
        SceneObject.GetOrAdd<MarkerEntityListenerBehaviour>().LocalPosition = MarkerPosition;
    }

    protected override void Bake(GameEntity entity)
    {
        // The food lands in the world, so an offset counts from where the object is in it, even when it has a parent.
        var corner = IsWorldPosition ? Center : Transform.Position + Center;
        entity.ReplaceDroppable(MinHealth, MaxHealth, MinQuantity, MaxQuantity, new(corner.XY, Size));
        entity.ReplaceDamageZone(MarkerPosition, Damage, Range, IsMarkerHidden);
        entity.ReplaceMaxHealth(1);
    }
}
