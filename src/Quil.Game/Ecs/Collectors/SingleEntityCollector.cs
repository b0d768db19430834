namespace Quil.Game.Ecs;

/// <summary>
/// Follows whether a group was last entered or last left, for as long as the group lives. It goes by events alone,
/// so knows nothing of a member that was there before it.
/// </summary>
public sealed class SingleEntityCollector<TEntity> : ISingleEntityCollector<TEntity> where TEntity : class, IEntity
{
    public SingleEntityCollector(IContext<TEntity> context, TriggerOnEvent<TEntity> trigger)
    {
        var group = context.GetGroup(trigger.matcher);
        IsValid = trigger.groupEvent == GroupEvent.Removed;
        group.OnEntityAdded += (_, entity, _, _) => Hold(trigger.groupEvent == GroupEvent.Removed ? null : entity);
        group.OnEntityRemoved += (_, entity, _, _) => Hold(trigger.groupEvent == GroupEvent.Added ? null : entity);
    }

    /// <summary>True at first, so that the first reader acts on the state that it finds.</summary>
    public bool Changed { get; private set; } = true;

    public bool IsValid { get; private set; }
    public LogicalCondition Condition { get; set; }
    public TEntity? SingleEntity { get; private set; }
    public bool hasEntity => SingleEntity is not null;

    public void MergeEntities() => Changed = false;

    /// <summary>Does nothing, as it keeps a state rather than a collection.</summary>
    public void ClearCollectedEntities() { }

    void IBaseCollector.Activate() => throw new NotSupportedException();

    void IBaseCollector.Deactivate() => throw new NotSupportedException();

    private void Hold(TEntity? entity) => (SingleEntity, IsValid, Changed) = (entity, entity is not null, true);
}

/// <summary>Joins conditions.</summary>
public static class SingleEntityCollectorExtension
{
    /// <summary>Joins the next collector of a list to all before it by "or" in place of "and".</summary>
    public static T Or<T>(this T collector) where T : ISingleEntityCollector
    {
        collector.Condition = LogicalCondition.Or;
        return collector;
    }
}
