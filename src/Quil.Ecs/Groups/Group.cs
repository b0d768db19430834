/*
 * Keeps a set of matching entities current as it is told of changes. Each HandleEntity call tests
 * the matcher again and then admits or dismisses the entity; handlers hear only of real changes in
 * membership. The group retains every member from admission to dismissal. UpdateEntity serves a
 * replaced component, which leaves membership as it is.
 */
namespace Quil.Ecs;

/// <summary>Holds the entities that match a matcher, and tells its handlers who comes and goes.</summary>
public sealed class Group<TEntity>(IMatcher<TEntity> matcher) : IGroup<TEntity> where TEntity : class, IEntity
{
    private readonly EntitySet<TEntity> entities = new();
    private TEntity[]? entitiesCache;
    private string? text;

    public event GroupChanged<TEntity>? OnEntityAdded;
    public event GroupChanged<TEntity>? OnEntityRemoved;
    public event GroupUpdated<TEntity>? OnEntityUpdated;

    public IMatcher<TEntity> matcher { get; } = matcher;
    public int count => entities.Count;

    public void HandleEntitySilently(TEntity entity) => HandleEntity(entity);

    /// <summary>
    /// Raises nothing itself: it returns the handlers for the caller to invoke, or null when
    /// membership did not change or nobody listens.
    /// </summary>
    public GroupChanged<TEntity>? HandleEntity(TEntity entity)
    {
        if (matcher.Matches(entity))
            return Admit(entity) ? OnEntityAdded : null;
        if (!Dismiss(entity))
            return null;
        entity.Release(this);
        return OnEntityRemoved;
    }

    public void HandleEntity(TEntity entity, int index, IComponent component)
    {
        if (matcher.Matches(entity))
        {
            if (Admit(entity))
                OnEntityAdded?.Invoke(this, entity, index, component);
        }
        else if (Dismiss(entity))
        {
            OnEntityRemoved?.Invoke(this, entity, index, component);
            // Released after the handlers have run, so the group's hold on the entity lasts while
            // they use it.
            entity.Release(this);
        }
    }

    public void UpdateEntity(TEntity entity, int index, IComponent previousComponent, IComponent newComponent)
    {
        if (!entities.Contains(entity))
            return;
        // A replacement is reported as leaving and entering, though the entity stays in the set.
        // An index thereby refiles it: if the key goes from 5 to 7, the removal reads 5 from the
        // old component and the addition reads 7 from the new one.
        OnEntityRemoved?.Invoke(this, entity, index, previousComponent);
        OnEntityAdded?.Invoke(this, entity, index, newComponent);
        OnEntityUpdated?.Invoke(this, entity, index, previousComponent, newComponent);
    }

    public bool ContainsEntity(TEntity entity) => entities.Contains(entity);
    /// <summary>
    /// Callers share this array until the membership changes, so writing to it would alter what the
    /// others see.
    /// </summary>
    public TEntity[] GetEntities() => entitiesCache ??= entities.ToArray();
    public int GetEntities(TEntity[] buffer) => entities.CopyTo(buffer);
    public List<TEntity> GetEntities(List<TEntity> buffer) => entities.CopyTo(buffer);
    public TEntity? GetSingleEntity() =>
        count > 1 ? throw new GroupSingleEntityException<TEntity>(this) : entities.FirstOrDefault();
    public IEnumerable<TEntity> AsEnumerable() => entities;
    public EntitySet<TEntity>.Enumerator GetEnumerator() => entities.GetEnumerator();

    /// <summary>
    /// This also cuts off collectors and indices, which hear nothing more until they are activated
    /// again.
    /// </summary>
    public void RemoveAllEventHandlers() => (OnEntityAdded, OnEntityRemoved, OnEntityUpdated) = (null, null, null);

    public override string ToString() => text ??= $"Group({matcher})";

    private bool Admit(TEntity entity)
    {
        // A disabled entity is refused even if it matches, and a present member is not retained
        // again.
        if (!entity.isEnabled || !entities.Add(entity))
            return false;
        entitiesCache = null;
        entity.Retain(this);
        return true;
    }

    /// <summary>
    /// Leaves the release to the callers, because one of them must raise its event first.
    /// </summary>
    private bool Dismiss(TEntity entity)
    {
        if (!entities.Remove(entity))
            return false;
        entitiesCache = null;
        return true;
    }
}
