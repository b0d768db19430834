/*
 * Finds or builds the group for a matcher and keeps groups in step with component changes.
 * GetGroup files each new group under the component indices of its matcher. UpdateMemberships and
 * AnnounceReplacement, which CreateEntity hooks to an entity's events, then visit just the groups
 * filed under the changed index.
 */
namespace Quil.Ecs;

public partial class Context<TEntity>
{
    private readonly Dictionary<IMatcher<TEntity>, Group<TEntity>> groups = [];
    private readonly List<Group<TEntity>>?[] groupsForIndex;

    // Used as a stack: a handler that changes another component appends its own notices and takes them off again.
    private readonly List<(Group<TEntity> Group, GroupChanged<TEntity> Handlers)> notices = [];

    public IGroup<TEntity> GetGroup(IMatcher<TEntity> matcher)
    {
        if (groups.TryGetValue(matcher, out var group))
            return group;

        group = new Group<TEntity>(matcher);
        // Filled silently before it is filed or announced, so a listener of OnGroupCreated finds
        // the current members in it.
        foreach (var entity in entities)
            group.HandleEntitySilently(entity);
        groups.Add(matcher, group);
        foreach (var index in matcher.indices)
            (groupsForIndex[index] ??= []).Add(group);
        OnGroupCreated?.Invoke(this, group);
        return group;
    }

    /// <summary>Brings every group up to date before the first of their handlers runs.</summary>
    private void UpdateMemberships(IEntity changed, int index, IComponent component)
    {
        if (groupsForIndex[index] is not { } concerned)
            return;

        var entity = (TEntity)changed;
        var first = notices.Count;
        try
        {
            foreach (var group in concerned)
            {
                if (group.HandleEntity(entity) is { } handlers)
                    notices.Add((group, handlers));
            }
            // A nested change made by a handler starts at the current end, say 2, and trims back
            // to 2, so this loop's own range stays intact.
            for (var i = first; i < notices.Count; i++)
                notices[i].Handlers(notices[i].Group, entity, index, component);
        }
        finally
        {
            notices.RemoveRange(first, notices.Count - first);
        }
    }

    private void AnnounceReplacement(IEntity entity, int index, IComponent previous, IComponent replacement)
    {
        if (groupsForIndex[index] is not { } concerned)
            return;
        // Counted by index because a handler may call GetGroup and append to this list, which
        // would make a foreach throw.
        for (var i = 0; i < concerned.Count; i++)
            concerned[i].UpdateEntity((TEntity)entity, index, previous, replacement);
    }
}
