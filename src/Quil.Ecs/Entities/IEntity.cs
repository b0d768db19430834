/*
 * Defines what groups, matchers, indices and collectors need from an entity, without tying them to
 * a concrete class. Components are addressed by integer index, and the same index finds the
 * component's name in the context info. Holders keep an entity through the inherited Retain and
 * Release, passing themselves as owner, and must balance the two calls.
 */
namespace Quil.Ecs;

public delegate void EntityComponentChanged(IEntity entity, int index, IComponent component);
public delegate void EntityComponentReplaced(IEntity entity, int index, IComponent previousComponent, IComponent newComponent);
public delegate void EntityEvent(IEntity entity);

/// <summary>A numbered bag of components, as seen by code that works for any context.</summary>
public interface IEntity : IRetainCounter
{
    event EntityComponentChanged? OnComponentAdded;
    event EntityComponentChanged? OnComponentRemoved;
    event EntityComponentReplaced? OnComponentReplaced;
    event EntityEvent? OnEntityReleased;
    event EntityEvent? OnDestroyEntity;

    int totalComponents { get; }
    int creationIndex { get; }
    bool isEnabled { get; }
    Stack<IComponent>?[] componentPools { get; }
    ContextInfo contextInfo { get; }
    /// <summary>
    /// Exposed so that callers can tell whether owners are tracked: an entity index looks for a
    /// SafeRetainCounter here before it retains, because that counter throws on a second retain by
    /// one owner.
    /// </summary>
    IRetainCounter retainCounter { get; }

    void Initialize(
        int creationIndex, int totalComponents, IComponent[]? flagComponents, Stack<IComponent>?[] componentPools,
        ContextInfo? contextInfo = null, IRetainCounter? retainCounter = null);
    void Reactivate(int creationIndex);

    void AddComponent(int index, IComponent component);
    void RemoveComponent(int index);
    void ReplaceComponent(int index, IComponent? component);
    /// <summary>
    /// Null means that the entity has nothing at this index, which CopyTo turns into an exception.
    /// </summary>
    IComponent? GetComponent(int index);
    IComponent[] GetComponents();
    int[] GetComponentIndices();
    bool HasComponent(int index);
    bool HasComponents(int[] indices);
    bool HasAnyComponent(int[] indices);
    void RemoveAllComponents();

    Stack<IComponent> GetComponentPool(int index);
    IComponent CreateComponent(int index, Type type);
    T CreateComponent<T>(int index) where T : IComponent, new();

    void Destroy();
    void InternalDestroy();
    void RemoveAllOnEntityReleasedHandlers();
}
