using System.Collections;

namespace Quil.Ecs;

/// <summary>A set of entities with a dependable order, which keeps a run of the game repeatable.</summary>
/// <remarks>
/// Members sit in numbered slots and are visited in slot order. A newcomer takes the slot that was freed last,
/// or else a fresh one, and the numbering starts again whenever the set empties.
/// </remarks>
public sealed class EntitySet<TEntity> : IReadOnlyCollection<TEntity> where TEntity : class, IEntity
{
    private readonly Dictionary<TEntity, int> slotOf = new(EntityEqualityComparer<TEntity>.comparer);
    private readonly List<TEntity?> slots = [];
    private readonly Stack<int> freeSlots = new();
    private int version;

    public int Count => slotOf.Count;

    public bool Contains(TEntity entity) => slotOf.ContainsKey(entity);

    public bool Add(TEntity entity)
    {
        if (!slotOf.TryAdd(entity, freeSlots.TryPeek(out var free) ? free : slots.Count))
            return false;
        if (freeSlots.TryPop(out var slot))
            slots[slot] = entity;
        else
            slots.Add(entity);
        version++;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        if (!slotOf.Remove(entity, out var slot))
            return false;
        slots[slot] = null;
        freeSlots.Push(slot);
        version++;
        if (Count == 0)
            Clear();
        return true;
    }

    public void Clear()
    {
        slotOf.Clear();
        slots.Clear();
        freeSlots.Clear();
        version++;
    }

    /// <summary>The member in the lowest slot, or null when the set is empty.</summary>
    public TEntity? FirstOrDefault()
    {
        foreach (var entity in this)
            return entity;
        return null;
    }

    public TEntity[] ToArray()
    {
        var array = new TEntity[Count];
        CopyTo(array);
        return array;
    }

    /// <summary>Writes the members to the start of the array and returns their number.</summary>
    public int CopyTo(TEntity[] buffer)
    {
        if (buffer.Length < Count)
            throw new ArgumentException($"The buffer has room for {buffer.Length} of {Count} entities.", nameof(buffer));
        var count = 0;
        foreach (var entity in this)
            buffer[count++] = entity;
        return count;
    }

    /// <summary>Replaces the list's content with the members and returns it.</summary>
    public List<TEntity> CopyTo(List<TEntity> buffer)
    {
        buffer.Clear();
        foreach (var entity in this)
            buffer.Add(entity);
        return buffer;
    }

    public Enumerator GetEnumerator() => new(this);
    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the occupied slots without allocating, and fails if the set changes meanwhile.</summary>
    public struct Enumerator(EntitySet<TEntity> set) : IEnumerator<TEntity>
    {
        private readonly int version = set.version;
        private int next;

        public TEntity Current { get; private set; } = null!;
        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != set.version)
                throw new InvalidOperationException("The entity set changed while it was being enumerated.");
            while (next < set.slots.Count)
            {
                if (set.slots[next++] is not { } entity)
                    continue;
                Current = entity;
                return true;
            }
            return false;
        }

        public void Reset() => next = 0;
        public readonly void Dispose() { }
    }
}
