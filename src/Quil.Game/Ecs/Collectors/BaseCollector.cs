/*
 * Subscribes one handler to its groups and passes each entity that arrives to AddEntity; derived
 * classes decide what to keep of it and how to clear that. The two arrays run in parallel: the
 * event at an index says which changes count for the group at that index. Collecting starts in the
 * constructor, stops with Deactivate or Dispose, and can be started again with Activate.
 */
namespace Quil.Game.Ecs;

/// <summary>Listens to the comings and goings of groups, from the moment that it is made.</summary>
public abstract class BaseCollector<TEntity> : IBaseCollector, IDisposable where TEntity : class, IEntity
{
    private readonly IGroup<TEntity>[] groups;
    private readonly GroupEvent[] groupEvents;
    /// <summary>
    /// One delegate for the collector's whole life, so that unsubscribing removes just what was
    /// subscribed.
    /// </summary>
    private readonly GroupChanged<TEntity> handler;

    protected BaseCollector(IGroup<TEntity> group, GroupEvent groupEvent) : this([group], [groupEvent]) { }

    protected BaseCollector(IContext<TEntity> context, IReadOnlyList<TriggerOnEvent<TEntity>> triggers)
        : this([.. triggers.Select(each => context.GetGroup(each.matcher))], [.. triggers.Select(each => each.groupEvent)]) { }

    protected BaseCollector(IGroup<TEntity>[] groups, GroupEvent[] groupEvents)
    {
        (this.groups, this.groupEvents) = (groups, groupEvents);
        handler = (_, entity, _, _) => AddEntity(entity);
        Activate();
    }

    public void Activate()
    {
        // Keeps a second Activate from subscribing the handler twice, which would report each
        // arrival twice.
        Unsubscribe();
        for (var i = 0; i < groups.Length; i++)
        {
            // AddedOrRemoved passes this test and the next, so it subscribes to both events.
            if (groupEvents[i] is GroupEvent.Added or GroupEvent.AddedOrRemoved)
                groups[i].OnEntityAdded += handler;
            if (groupEvents[i] is GroupEvent.Removed or GroupEvent.AddedOrRemoved)
                groups[i].OnEntityRemoved += handler;
        }
    }

    public void Deactivate()
    {
        Unsubscribe();
        ClearCollectedEntities();
    }

    public void Dispose() => Deactivate();

    public abstract void ClearCollectedEntities();

    /// <summary>Fills the list with the present members of the first group.</summary>
    public List<TEntity> GetGroupEntities(List<TEntity> entities) => groups[0].GetEntities(entities);

    protected abstract void AddEntity(TEntity entity);

    private void Unsubscribe()
    {
        foreach (var group in groups)
        {
            group.OnEntityAdded -= handler;
            group.OnEntityRemoved -= handler;
        }
    }
}
