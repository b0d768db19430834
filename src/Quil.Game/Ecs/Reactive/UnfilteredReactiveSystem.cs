namespace Quil.Game.Ecs;

/// <summary>A reactive system that is handed every entity collected, even one that has since been destroyed.</summary>
public abstract class UnfilteredReactiveSystem<TEntity> : ReactiveSystem<TEntity> where TEntity : class, IEntity
{
    protected UnfilteredReactiveSystem(IContext<TEntity> context) : base(context) { }

    protected UnfilteredReactiveSystem(ICollector<TEntity> collector) : base(collector) { }

    protected override string Kind => "UnfilteredReactiveSystem";

    protected sealed override bool Filter(TEntity entity) => true;
}
