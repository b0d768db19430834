/*
 * Books the health that shooting and walking cost. Both systems go through
 * AddOrReplaceHealthConsumption and leave Health itself alone, so a cost joins the other gains and
 * losses that OutOfHealthSystem sums.
 */
namespace Quil.Game.Gameplay;

/// <summary>Charges a shot to whoever fired it.</summary>
public sealed class ApplySpawnCostSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.SpawnHealthCost.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasOwnerRuntimeID: true, hasSpawnHealthCost: true };

    protected override void Execute(GameEntity entity)
    {
        // A shot whose owner is gone or has no health costs nothing.
        if (Contexts.game.GetEntityWithRuntimeID(entity.ownerRuntimeID.OwnerRuntimeID) is { hasHealth: true } owner)
            owner.AddOrReplaceHealthConsumption(-entity.spawnHealthCost.SpawnHealthCost);
    }
}

/// <summary>Charges the soldier a point of health for each unit walked, but never its last.</summary>
public sealed class ApplyAlienMoveCostSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly GameContext game = contexts.game;

    protected override void Execute(float tick)
    {
        if (game.playerEntity is not { isAlien: true, isMoveForward: true, hasSpeed: true, hasHealth: true } soldier)
            return;
        // Speed is negative to the left: -3 over a tick of 0.02 costs 0.06.
        var cost = MathF.Abs(soldier.speed.Speed * tick);
        // Strictly greater, since health equal to the cost would reach 0, which counts as death.
        if (soldier.health.Health > cost)
            soldier.AddOrReplaceHealthConsumption(-cost);
    }
}
