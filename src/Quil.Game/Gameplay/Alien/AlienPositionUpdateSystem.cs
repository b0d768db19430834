namespace Quil.Game.Gameplay;

/// <summary>Walks the soldier left or right as it is steered, unless its shield is up or it is held still.</summary>
public sealed class AlienPositionUpdateSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly GameContext game = contexts.game;

    protected override void Execute(float tick)
    {
        if (game.playerEntity is not { isAlien: true } soldier)
            return;

        soldier.isMoveForward = soldier is { hasMovementInput: true, isDefending: false, isFreezePosition: false, isDead: false };
        if (!soldier.isMoveForward)
            return;
        var x = soldier.movementInput.NormalizedPosition.X;
        soldier.ReplaceSpeed(MathF.Abs(x) > AlienConstants.MOVE_THRESHOLD ? AlienConstants.WALK_SPEED * Maths.Sign(x) : 0);
    }
}
