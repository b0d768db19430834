/*
 * Maps each key to the set of group members filed under it. The base class follows the group and
 * works out the keys; this class stores the entities and retains them while they are filed.
 * Look-ups go straight to the stored sets, and asking for an unknown key stores an empty one.
 */
namespace Quil.Ecs;

/// <summary>Finds all the entities that hold a key.</summary>
public sealed class EntityIndex<TEntity, TKey> : AbstractEntityIndex<TEntity, TKey>
    where TEntity : class, IEntity where TKey : notnull
{
    private readonly Dictionary<TKey, EntitySet<TEntity>> index;

    public EntityIndex(
        string name, IGroup<TEntity> group, Func<TEntity, IComponent?, TKey> getKey, IEqualityComparer<TKey>? comparer = null)
        : base(name, group, getKey, null)
    {
        // Must precede Activate, which clears the dictionary and then files the existing members.
        index = new(comparer);
        Activate();
    }

    public EntityIndex(
        string name, IGroup<TEntity> group, Func<TEntity, IComponent?, TKey[]> getKeys, IEqualityComparer<TKey>? comparer = null)
        : base(name, group, null, getKeys)
    {
        index = new(comparer);
        Activate();
    }

    /// <summary>The index's own live set for the key, which callers only read.</summary>
    public EntitySet<TEntity> GetEntities(TKey key) => index.TryGetValue(key, out var entities) ? entities : index[key] = new();

    public override string ToString() => $"EntityIndex({name})";

    protected override void AddEntity(TKey key, TEntity entity)
    {
        // A key that is repeated for one entity adds nothing the second time, so it causes no
        // extra retain.
        if (GetEntities(key).Add(entity))
            Retain(entity);
    }

    protected override void RemoveEntity(TKey key, TEntity entity)
    {
        if (GetEntities(key).Remove(entity))
            Release(entity);
    }

    protected override void Clear()
    {
        // An entity under several keys comes up once for each, matching the retain attempted per
        // key; the base's Release skips owners already removed from a tracking counter.
        foreach (var entity in index.Values.SelectMany(entities => entities))
            Release(entity);
        // Drops the sets without emptying them, so a set fetched earlier is no longer updated and
        // must be looked up again.
        index.Clear();
    }
}
