namespace Quil.Ecs;

/// <summary>Works on the entities that changed since it last ran and that pass its filter.</summary>
/// <remarks>A collected entity may since have changed again or been destroyed: the filter decides whether it counts.</remarks>
public abstract class ReactiveSystem<TEntity> : CollectingSystem<TEntity> where TEntity : class, IEntity
{
    private readonly List<TEntity> batch = [];

    protected ReactiveSystem(IContext<TEntity> context) => Collector = GetTrigger(context);
    protected ReactiveSystem(ICollector<TEntity> collector) => Collector = collector;

    public sealed override void Execute()
    {
        if (Collector.count == 0)
            return;
        try
        {
            TakeBatch();
            if (batch.Count > 0)
                Execute(batch);
        }
        finally
        {
            foreach (var entity in batch)
                entity.Release(this);
            batch.Clear();
        }
    }

    protected abstract ICollector<TEntity> GetTrigger(IContext<TEntity> context);
    protected abstract bool Filter(TEntity entity);
    protected abstract void Execute(List<TEntity> entities);

    private void TakeBatch()
    {
        try
        {
            foreach (var entity in Collector.collectedEntities)
            {
                if (!Filter(entity))
                    continue;
                entity.Retain(this);
                batch.Add(entity);
            }
        }
        finally
        {
            // Even after a filter has thrown, or the same entity would make it throw on every frame.
            Clear();
        }
    }
}
