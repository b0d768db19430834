namespace Quil.Game.Gameplay;

/// <summary>Decides from the contacts of Quil's body whether it stands on something.</summary>
public sealed class PlayerLandedStateCheckerEntityListenerBehaviour : EntityListenerBehaviour, IContactListener
{
    public CircleCollider Collider = null!;

    /// <summary>The steepest slope that counts as ground, in degrees.</summary>
    public float LandedAngle = 35;

    private Vector2 offset;

    public void OnContactBegin(Contact contact) => OnContactStay(contact);

    public void OnContactStay(Contact contact)
    {
        if (entity is not null && contact.Own == Collider)
            entity.isLanded = (contact.Point - Transform.Position.XY - offset).AngleTo(-Vector2.UnitY) < LandedAngle;
    }

    public void OnContactEnd(Contact contact)
    {
        if (entity is not null && contact.Own == Collider)
            entity.isLanded = false;
    }

    protected override void OnLink() => offset = Transform.Rotation.Rotate(Collider.Offset.WithZ(0)).XY;

    protected override void OnUnLink() { }
}
