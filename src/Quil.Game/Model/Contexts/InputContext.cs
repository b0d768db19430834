namespace Quil.Game.Model;

public sealed partial class InputContext
{
    /// <summary>The entity that holds the virtual stick, made if there is none. It lasts until the stick is let go.</summary>
    public InputEntity getMovementEntity => movementEntity ?? CreateMovementEntity();

    private InputEntity CreateMovementEntity()
    {
        var entity = CreateEntity();
        entity.isMovement = true;
        entity.isPersistent = true;
        return entity;
    }
}

public sealed partial class InputEntity
{
    /// <summary>Asks for a dialog whose cancelling does nothing more than close it.</summary>
    public void AddMessage(
        string newLabel, string newText, string newYesText, Action? newOnYesAction, string newNoText, Action? newOnNoAction,
        bool newCancelable) =>
        AddMessage(newLabel, newText, newYesText, newOnYesAction, newNoText, newOnNoAction, newCancelable, null);
}
