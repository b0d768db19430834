/*
 * Casts a ray straight down from the entity's position on each update and sets the entity
 * SnapDistance above the first hit that is not part of the soldier. OnLink and OnUnLink switch the
 * component on and off with its entity.
 */
namespace Quil.Game.Gameplay;

/// <summary>Sets the soldier down on whatever solid thing is below it.</summary>
public sealed class AlienGroundSnapBehaviour : EntityListenerBehaviour
{
    private const int MostHits = 30;
    private const float LongestDrop = 100;

    public float SnapDistance;

    private readonly Hit[] hits = new Hit[MostHits];

    public override void TavikAwake() => Enabled = entity is not null;

    protected override void OnLink() => Enabled = true;

    protected override void OnUnLink() => Enabled = false;

    protected override void OnUpdate()
    {
        if (entity is not { hasPosition: true, position.Position: var position })
            return;

        var count = PhysicsWorld.CastRay(position.XY, -Vector2.UnitY, LongestDrop,
            new QueryFilter(LayerMask.All, HitsTriggers: false), hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            // The ray starts at the soldier, so its own colliders may be among the hits.
            if (hit.Collider.Transform.IsWithin(Transform))
                continue;
            // A hit at height 2 with a SnapDistance of 0.5 gives 2.5; with no usable hit the
            // position stays as it was.
            entity.ReplacePosition(position with { Y = hit.Point.Y + SnapDistance });
            return;
        }
    }
}
