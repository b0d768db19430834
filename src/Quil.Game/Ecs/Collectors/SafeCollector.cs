namespace Quil.Game.Ecs;

/// <summary>Holds on to the entities that arrive, and at each merge turns them into a list that stays still.</summary>
public class SafeCollector<TEntity> : BaseCollector<TEntity>, ISafeCollector<TEntity> where TEntity : class, IEntity
{
    private readonly EntitySet<TEntity> collected = new();

    public SafeCollector(IGroup<TEntity> group, GroupEvent groupEvent) : base(group, groupEvent) { }

    public SafeCollector(IContext<TEntity> context, IReadOnlyList<TriggerOnEvent<TEntity>> triggers) : base(context, triggers) { }

    public List<TEntity> SafeEntities { get; } = [];
    public int count => collected.Count;
    public bool Changed => count > 0;

    public void MergeEntities()
    {
        collected.CopyTo(SafeEntities);
        ClearCollectedEntities();
    }

    public override void ClearCollectedEntities()
    {
        foreach (var entity in collected)
            entity.Release(this);
        collected.Clear();
    }

    protected override void AddEntity(TEntity entity)
    {
        if (collected.Add(entity))
            entity.Retain(this);
    }
}

/// <summary>Collects only the entities that pass a test at the moment that they arrive.</summary>
public sealed class FilterableSafeCollector<TEntity>(IGroup<TEntity> group, GroupEvent groupEvent, Func<TEntity, bool> filter)
    : SafeCollector<TEntity>(group, groupEvent) where TEntity : class, IEntity
{
    protected override void AddEntity(TEntity entity)
    {
        if (filter(entity))
            base.AddEntity(entity);
    }
}
