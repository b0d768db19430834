namespace Quil.Ecs;

/// <summary>A look-up of entities by key, as its context knows it.</summary>
public interface IEntityIndex
{
    string name { get; }

    void Activate();
    void Deactivate();
}

/// <summary>Follows a group and files each member under its keys.</summary>
/// <remarks>
/// Keys are read from the component that came or went, since the entity no longer has the one that it is losing.
/// Members that were there before the index are handed over without a component.
/// </remarks>
public abstract class AbstractEntityIndex<TEntity, TKey> : IEntityIndex, IDisposable where TEntity : class, IEntity
{
    private readonly IGroup<TEntity> group;
    private readonly Func<TEntity, IComponent?, TKey>? getKey;
    private readonly Func<TEntity, IComponent?, TKey[]>? getKeys;

    private protected AbstractEntityIndex(
        string name, IGroup<TEntity> group,
        Func<TEntity, IComponent?, TKey>? getKey, Func<TEntity, IComponent?, TKey[]>? getKeys) =>
        (this.name, this.group, this.getKey, this.getKeys) = (name, group, getKey, getKeys);

    public string name { get; }

    public void Activate()
    {
        Deactivate();
        group.OnEntityAdded += OnAdded;
        group.OnEntityRemoved += OnRemoved;
        foreach (var entity in group)
            OnAdded(group, entity, 0, null);
    }

    public void Deactivate()
    {
        group.OnEntityAdded -= OnAdded;
        group.OnEntityRemoved -= OnRemoved;
        Clear();
    }

    public void Dispose() => Deactivate();

    public override string ToString() => name;

    protected abstract void AddEntity(TKey key, TEntity entity);
    protected abstract void RemoveEntity(TKey key, TEntity entity);
    protected abstract void Clear();

    // A counter that tracks owners takes each of them once, however many keys the entity has.
    protected void Retain(TEntity entity)
    {
        if (entity.retainCounter is not SafeRetainCounter safe || !safe.owners.Contains(this))
            entity.Retain(this);
    }

    protected void Release(TEntity entity)
    {
        if (entity.retainCounter is not SafeRetainCounter safe || safe.owners.Contains(this))
            entity.Release(this);
    }

    private void OnAdded(IGroup<TEntity> source, TEntity entity, int index, IComponent? component)
    {
        if (getKey is not null)
            AddEntity(getKey(entity, component), entity);
        foreach (var key in getKeys?.Invoke(entity, component) ?? [])
            AddEntity(key, entity);
    }

    private void OnRemoved(IGroup<TEntity> source, TEntity entity, int index, IComponent component)
    {
        if (getKey is not null)
            RemoveEntity(getKey(entity, component), entity);
        foreach (var key in getKeys?.Invoke(entity, component) ?? [])
            RemoveEntity(key, entity);
    }
}
