/*
 * Separates what can be done with a context of unknown entity type from what needs that type.
 * Event handlers and other general code receive IContext, while IContext<TEntity> adds creation,
 * membership, listing and groups.
 */
namespace Quil.Ecs;

public delegate void ContextEntityChanged(IContext context, IEntity entity);
public delegate void ContextGroupChanged(IContext context, IGroup group);

/// <summary>A context, whatever its kind of entity.</summary>
public interface IContext
{
    event ContextEntityChanged? OnEntityCreated;
    /// <summary>
    /// Raised while the entity still has its components; by the time of OnEntityDestroyed they are
    /// gone.
    /// </summary>
    event ContextEntityChanged? OnEntityWillBeDestroyed;
    event ContextEntityChanged? OnEntityDestroyed;
    event ContextGroupChanged? OnGroupCreated;

    int totalComponents { get; }
    /// <summary>
    /// Indexed by component; an entry is null until a pool is first asked for.
    /// </summary>
    Stack<IComponent>?[] componentPools { get; }
    ContextInfo contextInfo { get; }
    /// <summary>
    /// Counts live entities only; destroyed ones show up in one of the next two counts.
    /// </summary>
    int count { get; }
    int reusableEntitiesCount { get; }
    int retainedEntitiesCount { get; }

    void DestroyAllEntities();
    void AddEntityIndex(IEntityIndex entityIndex);
    IEntityIndex? GetEntityIndex(string name);
    void ResetCreationIndex();
    void ClearComponentPool(int index);
    void ClearComponentPools();
    void RemoveAllEventHandlers();
    void Reset();
}

/// <summary>The owner of one kind of entity.</summary>
public interface IContext<TEntity> : IContext where TEntity : class, IEntity
{
    TEntity CreateEntity();
    bool HasEntity(TEntity entity);
    TEntity[] GetEntities();
    int GetEntities(TEntity[] buffer);
    List<TEntity> GetEntities(List<TEntity> buffer);
    IGroup<TEntity> GetGroup(IMatcher<TEntity> matcher);
}
