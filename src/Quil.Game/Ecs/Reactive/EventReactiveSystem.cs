/*
 * Uses its collector as a mere signal: three collected entities still lead to one OnTrigger call,
 * which is not told what they were.
 */
namespace Quil.Game.Ecs;

/// <summary>Acts once in any frame in which something was collected, whatever it was.</summary>
public abstract class EventReactiveSystem<TEntity> : CollectingSystem<TEntity> where TEntity : class, IEntity
{
    /// <summary>
    /// Calls GetTrigger before the derived constructor's body has run, so an override cannot rely
    /// on fields set there.
    /// </summary>
    protected EventReactiveSystem(IContext<TEntity> context) => Collector = GetTrigger(context);

    protected EventReactiveSystem(ICollector<TEntity> collector) => Collector = collector;

    protected override string Kind => "EventReactiveSystem";

    public sealed override void Execute()
    {
        if (Collector.count == 0)
            return;
        // Cleared before OnTrigger, so that whatever OnTrigger itself causes to be collected is
        // kept for the next Execute.
        Collector.ClearCollectedEntities();
        OnTrigger();
    }

    protected abstract ICollector<TEntity> GetTrigger(IContext<TEntity> context);

    protected abstract void OnTrigger();
}
