namespace Quil.Game.Gameplay;

/// <summary>Counts cooldowns in seconds of play.</summary>
public sealed class CooldownSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly IGroup<GameEntity> waiting = contexts.game.GetGroup(GameMatcher.Cooldown);

    protected override void Execute(float tick)
    {
        foreach (var entity in waiting.GetEntities(GameContext.EntityBuffer))
        {
            var elapsed = entity.cooldown.CurrentCooldown + tick;
            if (elapsed < entity.cooldown.Cooldown)
            {
                entity.ReplaceCooldown(elapsed, entity.cooldown.Cooldown);
                continue;
            }
            entity.RemoveCooldown();
            entity.isCooldownFinished = true;
        }
    }
}

/// <summary>Swaps an entity whose cooldown is over for a copy, so that all that it carries is noticed afresh.</summary>
public sealed class InvokeAfterCooldownFinishedSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.CooldownFinished.Added())
{
    protected override bool Filter(GameEntity entity) => entity.isCooldownFinished;

    protected override void Execute(GameEntity entity)
    {
        entity.isCooldownFinished = false;
        entity.RemoveRuntimeID();
        Contexts.game.CloneEntity(entity);
        entity.Destroy();
    }
}
