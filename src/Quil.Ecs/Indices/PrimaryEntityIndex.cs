/*
 * Maps each key to a single entity and holds that entity through Retain for as long as its entry
 * exists. Both constructors hand a key getter to the base, create the dictionary and only then
 * call Activate. AddEntity, RemoveEntity and Clear keep entries and holds in step.
 */
namespace Quil.Ecs;

/// <summary>Finds the one entity that holds a key.</summary>
public sealed class PrimaryEntityIndex<TEntity, TKey> : AbstractEntityIndex<TEntity, TKey>
    where TEntity : class, IEntity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> index;

    public PrimaryEntityIndex(
        string name, IGroup<TEntity> group, Func<TEntity, IComponent?, TKey> getKey, IEqualityComparer<TKey>? comparer = null)
        : base(name, group, getKey, null)
    {
        // Must come before Activate: the overrides below use this field, which is still null while
        // the base constructor runs.
        index = new(comparer);
        Activate();
    }

    public PrimaryEntityIndex(
        string name, IGroup<TEntity> group, Func<TEntity, IComponent?, TKey[]> getKeys, IEqualityComparer<TKey>? comparer = null)
        : base(name, group, null, getKeys)
    {
        index = new(comparer);
        Activate();
    }

    public TEntity? GetEntity(TKey key) => index.GetValueOrDefault(key);

    public override string ToString() => $"PrimaryEntityIndex({name})";

    protected override void AddEntity(TKey key, TEntity entity)
    {
        if (!index.TryAdd(key, entity))
        {
            throw new EntityIndexException(
                $"Entity for key '{key}' already exists!", "Only one entity for a primary key is allowed.");
        }
        // Reached only when the key was free, so a refused entity gains no hold.
        Retain(entity);
    }

    protected override void RemoveEntity(TKey key, TEntity entity)
    {
        // An entity that was refused the key must not take its holder's entry along.
        if (GetEntity(key) != entity)
            return;
        index.Remove(key);
        Release(entity);
    }

    protected override void Clear()
    {
        // Releases once per entry, so an entity under two keys, retained twice, is released twice.
        foreach (var entity in index.Values)
            Release(entity);
        index.Clear();
    }
}
