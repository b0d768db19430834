namespace Quil.Ecs;

/// <summary>A collector, whatever its kind of entity.</summary>
public interface ICollector
{
    int count { get; }

    void Activate();
    void Deactivate();
    void ClearCollectedEntities();
    IEnumerable<T> GetCollectedEntities<T>() where T : class, IEntity;
}

/// <summary>Remembers the entities that entered or left some groups since it was last cleared.</summary>
public interface ICollector<TEntity> : ICollector where TEntity : class, IEntity
{
    EntitySet<TEntity> collectedEntities { get; }
}
