/*
 * Listens to one or more groups and keeps a set of the entities they report until someone clears
 * it. Construction subscribes at once; Deactivate unsubscribes and empties the set, and Activate
 * starts again. The collector retains each entity in the set and releases it on clearing. Entities
 * are not checked again later, so one that has since left its group is still collected.
 */
namespace Quil.Ecs;

/// <summary>Gathers and retains the entities that enter or leave its groups, each of them once.</summary>
public sealed class Collector<TEntity> : ICollector<TEntity>, IDisposable where TEntity : class, IEntity
{
    private readonly IGroup<TEntity>[] groups;
    private readonly GroupEvent[] groupEvents;
    private readonly GroupChanged<TEntity> collect;
    private string? text;

    public Collector(IGroup<TEntity> group, GroupEvent groupEvent) : this([group], [groupEvent])
    {
    }

    public Collector(IGroup<TEntity>[] groups, GroupEvent[] groupEvents)
    {
        // The arrays are read in parallel, group i with event i, so unequal lengths cannot be
        // paired.
        if (groups.Length != groupEvents.Length)
        {
            throw new CollectorException(
                $"Unbalanced count with groups ({groups.Length}) and group events ({groupEvents.Length}).",
                "Group and group events count must be equal.");
        }
        this.groups = groups;
        this.groupEvents = groupEvents;
        // Must be set before Activate, which subscribes this delegate.
        collect = Collect;
        Activate();
    }

    public EntitySet<TEntity> collectedEntities { get; } = new();
    public int count => collectedEntities.Count;

    public void Activate()
    {
        // Makes a repeated call harmless: without it each handler would be subscribed twice.
        Unsubscribe();
        for (var i = 0; i < groups.Length; i++)
        {
            // Each test excludes only the opposite event, so AddedOrRemoved passes both and
            // subscribes twice, once to each event.
            if (groupEvents[i] != GroupEvent.Removed)
                groups[i].OnEntityAdded += collect;
            if (groupEvents[i] != GroupEvent.Added)
                groups[i].OnEntityRemoved += collect;
        }
    }

    public void Deactivate()
    {
        Unsubscribe();
        ClearCollectedEntities();
    }

    public void ClearCollectedEntities()
    {
        // Releases come before the clear, since the set is the record of what this collector
        // retained.
        foreach (var entity in collectedEntities)
            entity.Release(this);
        collectedEntities.Clear();
    }

    public IEnumerable<T> GetCollectedEntities<T>() where T : class, IEntity => collectedEntities.Cast<T>();

    public void Dispose() => Deactivate();

    public override string ToString() => text ??= $"Collector({string.Join<IGroup>(", ", groups)})";

    private void Unsubscribe()
    {
        foreach (var group in groups)
        {
            group.OnEntityAdded -= collect;
            group.OnEntityRemoved -= collect;
        }
    }

    private void Collect(IGroup<TEntity> group, TEntity entity, int index, IComponent component)
    {
        // Add returns false for an entity already collected, which keeps it to one retain and so
        // matches the single release on clearing.
        if (collectedEntities.Add(entity))
            entity.Retain(this);
    }
}
