namespace Quil.Ecs;

/// <summary>Counts who still holds an entity, so that it is not reused under their feet.</summary>
public interface IRetainCounter
{
    int retainCount { get; }

    void Retain(object owner);
    void Release(object owner);
}

/// <summary>The fast counter, which takes its owners on trust.</summary>
public sealed class UnsafeRetainCounter : IRetainCounter
{
    public int retainCount { get; private set; }

    public void Retain(object owner) => retainCount++;
    public void Release(object owner) => retainCount--;
}

/// <summary>The counter that knows its owners, for tracking down an unbalanced retain or release.</summary>
public sealed class SafeRetainCounter(IEntity entity) : IRetainCounter
{
    public HashSet<object> owners { get; } = [];
    public int retainCount => owners.Count;

    public void Retain(object owner)
    {
        if (!owners.Add(owner))
            throw new EntityIsAlreadyRetainedByOwnerException(entity, owner);
    }

    public void Release(object owner)
    {
        if (!owners.Remove(owner))
            throw new EntityIsNotRetainedByOwnerException(entity, owner);
    }
}
