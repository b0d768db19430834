namespace Quil.Game.Ecs;

/// <summary>A reactive system over the game's entities that deals with each by itself.</summary>
public abstract class PerEntitySystem(Contexts contexts, params TriggerOnEvent<GameEntity>[] triggers)
    : ReactiveSystem<GameEntity>(contexts.game.CreateCollector(triggers))
{
    protected Contexts Contexts { get; } = contexts;

    protected sealed override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) => Collector;

    protected sealed override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            Execute(entity);
    }

    protected abstract void Execute(GameEntity entity);
}
