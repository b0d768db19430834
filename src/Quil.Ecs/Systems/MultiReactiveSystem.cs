/*
 * Gathers the entities of several collectors into one set, so that an entity reported by more than
 * one is handled once per run. Execute drains the collectors, filters the set into a batch, passes
 * a non-empty batch to the subclass and finally releases what it retained. The set and the batch
 * are reused between runs and are empty outside Execute.
 */
namespace Quil.Ecs;

/// <summary>A reactive system that is fed by several collectors, possibly of different contexts.</summary>
public abstract class MultiReactiveSystem<TEntity, TContexts> : IReactiveSystem, IDisposable where TEntity : class, IEntity
{
    private readonly ICollector[] collectors;
    private readonly EntitySet<TEntity> collected = new();
    private readonly List<TEntity> batch = [];
    private string? text;

    /// <summary>
    /// Calls the override before the subclass's constructor body has run, so GetTrigger can rely
    /// only on its argument and on field initializers.
    /// </summary>
    protected MultiReactiveSystem(TContexts contexts) => collectors = GetTrigger(contexts);
    protected MultiReactiveSystem(ICollector[] collectors) => this.collectors = collectors;

    public void Activate() => Array.ForEach(collectors, static collector => collector.Activate());
    public void Deactivate() => Array.ForEach(collectors, static collector => collector.Deactivate());
    public void Clear() => Array.ForEach(collectors, static collector => collector.ClearCollectedEntities());
    public void Dispose() => Deactivate();

    public void Execute()
    {
        try
        {
            foreach (var collector in collectors)
            {
                if (collector.count > 0)
                    Drain(collector);
            }
            foreach (var entity in collected)
            {
                if (Filter(entity))
                    batch.Add(entity);
            }
            if (batch.Count > 0)
                Execute(batch);
        }
        finally
        {
            // Walks the whole set, not the batch, because Drain also retained the entities that
            // the filter turned down.
            foreach (var entity in collected)
                entity.Release(this);
            collected.Clear();
            batch.Clear();
        }
    }

    public override string ToString() => text ??= $"MultiReactiveSystem({GetType().Name})";

    protected abstract ICollector[] GetTrigger(TContexts contexts);
    protected abstract bool Filter(TEntity entity);
    protected abstract void Execute(List<TEntity> entities);

    private void Drain(ICollector collector)
    {
        foreach (var entity in collector.GetCollectedEntities<TEntity>())
        {
            // Add is false for an entity that an earlier collector brought, which keeps it at one
            // Retain for the one Release in Execute.
            if (collected.Add(entity))
                entity.Retain(this);
        }
        collector.ClearCollectedEntities();
    }
}
