namespace Quil.Ecs;

public delegate void GroupChanged<TEntity>(IGroup<TEntity> group, TEntity entity, int index, IComponent component)
    where TEntity : class, IEntity;

public delegate void GroupUpdated<TEntity>(
    IGroup<TEntity> group, TEntity entity, int index, IComponent previousComponent, IComponent newComponent)
    where TEntity : class, IEntity;

/// <summary>A group, whatever its kind of entity.</summary>
public interface IGroup
{
    int count { get; }

    void RemoveAllEventHandlers();
}

/// <summary>The live set of a context's entities that match one matcher.</summary>
public interface IGroup<TEntity> : IGroup where TEntity : class, IEntity
{
    event GroupChanged<TEntity>? OnEntityAdded;
    event GroupChanged<TEntity>? OnEntityRemoved;
    event GroupUpdated<TEntity>? OnEntityUpdated;

    IMatcher<TEntity> matcher { get; }

    void HandleEntitySilently(TEntity entity);
    void HandleEntity(TEntity entity, int index, IComponent component);

    /// <summary>Updates the entity's membership, and returns the handlers that must hear of the change.</summary>
    GroupChanged<TEntity>? HandleEntity(TEntity entity);

    void UpdateEntity(TEntity entity, int index, IComponent previousComponent, IComponent newComponent);
    bool ContainsEntity(TEntity entity);

    /// <summary>A shared snapshot of the members, which is allocated anew after each change.</summary>
    TEntity[] GetEntities();

    int GetEntities(TEntity[] buffer);
    List<TEntity> GetEntities(List<TEntity> buffer);

    /// <summary>The only member, or null for an empty group; more members are an error.</summary>
    TEntity? GetSingleEntity();

    IEnumerable<TEntity> AsEnumerable();

    /// <summary>Walks the members themselves; a loop that changes the membership must walk a copy.</summary>
    EntitySet<TEntity>.Enumerator GetEnumerator();
}
