namespace Quil.Game.Input;

/// <summary>Gives the player the stick's deflection, for this frame only.</summary>
public sealed class PlayerMovementInputSystem(Contexts contexts)
    : PlayerRequestSystem(contexts, InputMatcher.MovementInput), ICleanupSystem
{
    public void Cleanup()
    {
        if (Player is { hasMovementInput: true } player)
            player.RemoveMovementInput();
    }

    protected override void Apply(GameEntity player, InputEntity request)
    {
        if (player.isDisableMovement || player.isDead || !request.hasMovementInput)
            return;
        player.isMoving = true;
        player.ReplaceMovementInput(request.movementInput.NormalizedPosition);
    }
}

/// <summary>Tells the player that the stick was let go.</summary>
public sealed class PlayerMovementInputReleasedSystem(Contexts contexts)
    : PlayerRequestSystem(contexts, InputMatcher.MovementReleased)
{
    protected override void Apply(GameEntity player, InputEntity request) => player.isMoving = false;
}
