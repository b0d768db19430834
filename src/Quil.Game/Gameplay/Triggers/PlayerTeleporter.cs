namespace Quil.Game.Gameplay;

/// <summary>Moves the player who enters its trigger to another place.</summary>
public sealed class PlayerTeleporter : Behaviour, IContactListener
{
    public Vector3 TargetPosition;

    public void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.GetInParent<ViewBehaviour>() is { Entity: { isPlayer: true, isAlien: false } } player)
            player.Transform.Position = TargetPosition.WithZ(player.Transform.Position.Z);
    }
}
