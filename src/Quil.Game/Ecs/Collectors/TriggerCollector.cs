/*
 * Reduces arrivals to one flag, without keeping or retaining the entity; a merge or a clear lowers
 * it, so ten arrivals between two merges count as one.
 */
namespace Quil.Game.Ecs;

/// <summary>Remembers only that something arrived.</summary>
public sealed class TriggerCollector<TEntity>(IGroup<TEntity> group, GroupEvent groupEvent)
    : BaseCollector<TEntity>(group, groupEvent), ITriggerCollector<TEntity> where TEntity : class, IEntity
{
    public bool Changed { get; private set; }

    public void MergeEntities() => ClearCollectedEntities();

    public override void ClearCollectedEntities() => Changed = false;

    protected override void AddEntity(TEntity entity) => Changed = true;
}
