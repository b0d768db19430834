namespace Quil.Game.Services;

/// <summary>A system that answers the deaths which pass its filter.</summary>
public abstract class DeathReactiveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected MetaContext Meta => contexts.meta;

    protected sealed override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead);
}
