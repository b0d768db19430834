/*
 * Moves two collider nodes after the model on each late update. The body's collider follows
 * position alone; the shield's also takes scale and rotation, but just while the soldier defends.
 * Defending events switch the shield collider's object on and off.
 */
namespace Quil.Game.Gameplay;

/// <summary>Keeps the colliders of the soldier's body and shield on the animated model.</summary>
public sealed class AlienSoldierColliderBehaviour : EntityListenerBehaviour, IDefendingListener, IDefendingRemovedListener
{
    public const float SHIELD_REST_ANGLE = 7.417884f;

    private const float OpenShieldScale = 1.66f;

    private static readonly Vector2 ShieldPivotOffset = new(0.8165843f, -0.6179677f);

    public Transform ShieldNode = null!, ShieldColliderNode = null!, CenterOfBodyNode = null!, BodyColliderNode = null!;

    public override void TavikAwake()
    {
        var outline = ShieldColliderNode.SceneObject.Get<PolygonCollider>()!;
        // The offset is added to the stored points themselves, so a second run on the same
        // collider would shift the outline again.
        outline.Points = [.. outline.Points.Select(point => point + ShieldPivotOffset)];
    }

    public void OnDefending(GameEntity entity) => ShieldColliderNode.SceneObject.Active = true;

    public void OnDefendingRemoved(GameEntity entity) => ShieldColliderNode.SceneObject.Active = false;

    protected override void OnLink()
    {
        entity.AddDefendingListener(this);
        entity.AddDefendingRemovedListener(this);
    }

    protected override void OnUnLink()
    {
        entity.RemoveDefendingListener(this);
        entity.RemoveDefendingRemovedListener(this);
    }

    protected override void OnLateUpdate()
    {
        if (entity is null)
            return;
        BodyColliderNode.Position = CenterOfBodyNode.Position;
        if (!entity.isDefending)
            return;

        ShieldColliderNode.Position = ShieldNode.Position;
        // One number serves for both X and Y: a node scale of 1.66 gives 1, and 0.83 gives 0.5.
        ShieldColliderNode.LocalScale = new Vector2(ShieldNode.LocalScale.X / OpenShieldScale).WithZ(1);
        // The shield's angle is taken away from the rest angle, so a forward along the X axis
        // gives SHIELD_REST_ANGLE itself.
        ShieldColliderNode.LocalRotation =
            Rotations.AboutZ(SHIELD_REST_ANGLE - Vector2.UnitX.AngleTo(ShieldNode.Forward.XY.Normalized));
    }
}
