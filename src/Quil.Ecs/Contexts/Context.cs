/*
 * Moves entities between three stores: live ones in entities, destroyed ones that others still
 * hold in retainedEntities, and free ones on the reusableEntities stack. CreateEntity takes a free
 * entity or makes one, retains it and subscribes to its events. Those events lead back here:
 * component changes update the groups, Destroy arrives in DestroyEntity, and the last release of a
 * retained entity arrives in Reclaim. The component pools and flag instances are shared by the
 * context's entities.
 */
namespace Quil.Ecs;

/// <summary>Creates, numbers, destroys and reuses one kind of entity, and keeps its groups up to date.</summary>
public partial class Context<TEntity> : IContext<TEntity> where TEntity : class, IEntity
{
    private readonly IComponent[]? flagComponents;
    private readonly Func<IEntity, IRetainCounter> retainCounterFactory;
    private readonly Func<TEntity> entityFactory;
    private readonly EntitySet<TEntity> entities = new();
    private readonly EntitySet<TEntity> retainedEntities = new();
    private readonly Stack<TEntity> reusableEntities = new();
    private readonly Dictionary<string, IEntityIndex> entityIndices = [];

    // Made once, so that wiring up an entity allocates nothing.
    private readonly EntityComponentChanged onComponentChanged;
    private readonly EntityComponentReplaced onComponentReplaced;
    private readonly EntityEvent onEntityReleased;
    private readonly EntityEvent onDestroyEntity;

    private int creationIndex;
    private TEntity[]? entitiesCache;

    public Context(int totalComponents, IComponent[]? flagComponents, Func<TEntity> entityFactory)
        : this(totalComponents, flagComponents, 0, null, null, entityFactory)
    {
    }

    public Context(
        int totalComponents, IComponent[]? flagComponents, int startCreationIndex, ContextInfo? contextInfo,
        Func<IEntity, IRetainCounter>? retainCounterFactory, Func<TEntity> entityFactory)
    {
        this.totalComponents = totalComponents;
        this.contextInfo = contextInfo ?? ContextInfo.Numbered("Unnamed Context", "Index ", totalComponents);
        // Messages look names up by component index, so there must be exactly one name per
        // component, flags included.
        if (this.contextInfo.componentNames.Length != totalComponents)
            throw new ContextInfoException(this, this.contextInfo);

        this.flagComponents = flagComponents;
        this.retainCounterFactory = retainCounterFactory ?? (static entity => new SafeRetainCounter(entity));
        this.entityFactory = entityFactory;
        creationIndex = startCreationIndex;
        componentPools = new Stack<IComponent>?[totalComponents];
        groupsForIndex = new List<Group<TEntity>>?[totalComponents];
        onComponentChanged = UpdateMemberships;
        onComponentReplaced = AnnounceReplacement;
        onEntityReleased = Reclaim;
        onDestroyEntity = DestroyEntity;
    }

    public event ContextEntityChanged? OnEntityCreated;
    public event ContextEntityChanged? OnEntityWillBeDestroyed;
    public event ContextEntityChanged? OnEntityDestroyed;
    public event ContextGroupChanged? OnGroupCreated;

    public int totalComponents { get; }
    public Stack<IComponent>?[] componentPools { get; }
    public ContextInfo contextInfo { get; }
    public int count => entities.Count;
    public int reusableEntitiesCount => reusableEntities.Count;
    public int retainedEntitiesCount => retainedEntities.Count;

    public TEntity CreateEntity()
    {
        if (reusableEntities.TryPop(out var entity))
        {
            // A reused entity keeps its arrays and its retain counter; only its number and enabled
            // state are renewed.
            entity.Reactivate(creationIndex++);
        }
        else
        {
            entity = entityFactory();
            entity.Initialize(
                creationIndex++, totalComponents, flagComponents, componentPools, contextInfo, retainCounterFactory(entity));
        }

        // The set hashes an entity by its creation index, so the number must be given before this
        // and must not change while the entity is in a set.
        entities.Add(entity);
        entity.Retain(this);
        entitiesCache = null;
        // Destruction strips an entity of these handlers, so a reused one needs them again just as
        // a new one does.
        entity.OnComponentAdded += onComponentChanged;
        entity.OnComponentRemoved += onComponentChanged;
        entity.OnComponentReplaced += onComponentReplaced;
        entity.OnEntityReleased += onEntityReleased;
        entity.OnDestroyEntity += onDestroyEntity;
        OnEntityCreated?.Invoke(this, entity);
        return entity;
    }

    public bool HasEntity(TEntity entity) => entities.Contains(entity);
    /// <summary>
    /// The same array goes to each caller until an entity is created or destroyed, so callers must
    /// not write to it.
    /// </summary>
    public TEntity[] GetEntities() => entitiesCache ??= entities.ToArray();
    public int GetEntities(TEntity[] buffer) => entities.CopyTo(buffer);
    public List<TEntity> GetEntities(List<TEntity> buffer) => entities.CopyTo(buffer);

    public void DestroyAllEntities()
    {
        // Walks a snapshot, because each Destroy changes the set and its enumerator would throw. A
        // handler may already have destroyed a later entity of the snapshot, hence the check.
        foreach (var entity in GetEntities())
        {
            if (entity.isEnabled)
                entity.Destroy();
        }
        if (retainedEntities.Count > 0)
            throw new ContextStillHasRetainedEntitiesException(this, retainedEntities);
    }

    public void AddEntityIndex(IEntityIndex entityIndex)
    {
        if (!entityIndices.TryAdd(entityIndex.name, entityIndex))
            throw new ContextEntityIndexDoesAlreadyExistException(this, entityIndex.name);
    }

    public IEntityIndex? GetEntityIndex(string name) => entityIndices.GetValueOrDefault(name);

    public void ResetCreationIndex() => creationIndex = 0;
    public void ClearComponentPool(int index) => componentPools[index]?.Clear();

    public void ClearComponentPools()
    {
        foreach (var pool in componentPools)
            pool?.Clear();
    }

    /// <summary>
    /// Clears the context's own events only; its hooks on live entities stay, so groups keep being
    /// updated.
    /// </summary>
    public void RemoveAllEventHandlers() =>
        (OnEntityCreated, OnEntityWillBeDestroyed, OnEntityDestroyed, OnGroupCreated) = (null, null, null, null);

    public void Reset()
    {
        // Throws when a destroyed entity is still held by someone, and the numbering then goes on
        // unreset.
        DestroyAllEntities();
        ResetCreationIndex();
    }

    public override string ToString() => contextInfo.name;

    private void DestroyEntity(IEntity doomed)
    {
        var entity = (TEntity)doomed;
        // The entity leaves the set first, so handlers of OnEntityWillBeDestroyed find HasEntity
        // false although its components are still there.
        if (!entities.Remove(entity))
            throw new ContextDoesNotContainEntityException($"'{this}' cannot destroy {entity}!", "This cannot happen!?!");

        entitiesCache = null;
        OnEntityWillBeDestroyed?.Invoke(this, entity);
        // The removals inside still raise component events while the context is subscribed, which
        // is how the groups let go of the entity.
        entity.InternalDestroy();
        OnEntityDestroyed?.Invoke(this, entity);

        // Tested after the handlers have run, since one of them may have retained the entity. A
        // count of 1 is the context's own hold.
        if (entity.retainCount == 1)
        {
            // Detached before the release, or Reclaim would run as well and the entity would land
            // on the stack twice.
            entity.OnEntityReleased -= onEntityReleased;
            entity.Release(this);
            entity.RemoveAllOnEntityReleasedHandlers();
            reusableEntities.Push(entity);
        }
        else
        {
            // With a count of 3, the release below leaves 2; the later release that reaches 0 runs
            // Reclaim, which takes the entity out of this set again.
            retainedEntities.Add(entity);
            entity.Release(this);
        }
    }

    private void Reclaim(IEntity released)
    {
        // The context itself holds a live entity, so a count of zero on an enabled one means that
        // this hold was given up without a Destroy.
        if (released.isEnabled)
            throw new EntityIsNotDestroyedException($"Cannot release {released}!");
        var entity = (TEntity)released;
        entity.RemoveAllOnEntityReleasedHandlers();
        retainedEntities.Remove(entity);
        reusableEntities.Push(entity);
    }
}
