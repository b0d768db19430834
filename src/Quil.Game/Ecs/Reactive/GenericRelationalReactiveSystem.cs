namespace Quil.Game.Ecs;

/// <summary>A component that relates two entities.</summary>
public interface IRelation
{
    object? A { get; }
    object? B { get; }
}

/// <summary>Acts on each collected relation once in each direction. The relation is its context's first component.</summary>
public abstract class GenericRelationalReactiveSystem<TEntity> : UnfilteredReactiveSystem<TEntity> where TEntity : class, IEntity
{
    protected GenericRelationalReactiveSystem(IContext<TEntity> context) : base(context) { }

    protected GenericRelationalReactiveSystem(ICollector<TEntity> collector) : base(collector) { }

    protected override string Kind => "GenericRelationalReactiveSystem";

    protected abstract void Execute(TEntity? a, TEntity? b);

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            var relation = (IRelation)entity.GetComponent(0)!;
            Execute((TEntity?)relation.A, (TEntity?)relation.B);
            Execute((TEntity?)relation.B, (TEntity?)relation.A);
        }
    }
}
