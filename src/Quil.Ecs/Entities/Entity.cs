/*
 * Holds an entity's storage, its life cycle and cached views of its content. Initialize runs once
 * and sets up the arrays; Reactivate alone is enough for later lives. Destroy merely raises an
 * event, and the owning context answers by calling InternalDestroy. Retain and Release count
 * holders separately from that, so a destroyed entity can outlive its components until the last
 * holder lets go.
 */
namespace Quil.Ecs;

/// <summary>The unit of all game state: data components in an array, flags as bits, and a count of who holds it.</summary>
public partial class Entity : IEntity
{
    public const int FLAG_BUCKET_SIZE = 32;

    private IComponent?[] components = [];
    private IComponent[] flagComponents = [];
    /// <summary>
    /// One bit per flag, 32 to an element.
    /// </summary>
    private int[] flagBits = [];
    private IComponent[]? componentsCache;
    private int[]? indicesCache;
    private string? textCache;

    public event EntityComponentChanged? OnComponentAdded;
    public event EntityComponentChanged? OnComponentRemoved;
    public event EntityComponentReplaced? OnComponentReplaced;
    public event EntityEvent? OnEntityReleased;
    public event EntityEvent? OnDestroyEntity;

    public int creationIndex { get; private set; }
    public bool isEnabled { get; private set; }
    public int totalComponents => components.Length + flagComponents.Length;
    public int totalNonFlagComponents => components.Length;
    public int totalFlagComponents => flagComponents.Length;
    public Stack<IComponent>?[] componentPools { get; private set; } = [];
    public ContextInfo contextInfo { get; private set; } = null!;
    public IRetainCounter retainCounter { get; private set; } = null!;
    public int retainCount => retainCounter.retainCount;

    /// <summary>
    /// Rounds up: 32 flags need 1 element, 33 need 2, and 0 need none.
    /// </summary>
    public static int GetArrayLength(int n, int div) => n < 1 ? 0 : (n - 1) / div + 1;

    public void Initialize(
        int creationIndex, int totalComponents, IComponent[]? flagComponents, Stack<IComponent>?[] componentPools,
        ContextInfo? contextInfo = null, IRetainCounter? retainCounter = null)
    {
        Reactivate(creationIndex);
        // Must come before the two arrays, whose lengths depend on totalFlagComponents. With 40
        // components of which 35 are flags, there are 5 data slots and 2 bit elements.
        this.flagComponents = flagComponents ?? [];
        components = new IComponent?[totalComponents - totalFlagComponents];
        flagBits = new int[GetArrayLength(totalFlagComponents, FLAG_BUCKET_SIZE)];
        this.componentPools = componentPools;
        this.contextInfo = contextInfo ?? ContextInfo.Numbered("No Context", "", totalComponents);
        this.retainCounter = retainCounter ?? new SafeRetainCounter(this);
    }

    public void Reactivate(int creationIndex)
    {
        this.creationIndex = creationIndex;
        isEnabled = true;
        // The text contains the creation index, so text from an earlier life would show the old
        // number.
        textCache = null;
    }

    public void Retain(object owner) => retainCounter.Retain(owner);

    public void Release(object owner)
    {
        retainCounter.Release(owner);
        // The context listens here to take back a destroyed entity that others had still held.
        if (retainCount == 0)
            OnEntityReleased?.Invoke(this);
    }

    /// <summary>
    /// Without a subscriber to OnDestroyEntity nothing happens, and the entity stays enabled.
    /// </summary>
    public void Destroy()
    {
        if (!isEnabled)
            throw new EntityIsNotEnabledException($"Cannot destroy {this}!");
        OnDestroyEntity?.Invoke(this);
    }

    public void InternalDestroy()
    {
        // Disabled first, so that a removal handler that tries to add a component gets an
        // exception instead of refilling the entity.
        isEnabled = false;
        RemoveAllComponents();
        // Dropped only after the removals, which the groups have to hear. OnEntityReleased is
        // kept, because holders may still have to release the entity.
        OnComponentAdded = null;
        OnComponentReplaced = null;
        OnComponentRemoved = null;
        OnDestroyEntity = null;
    }

    public void RemoveAllOnEntityReleasedHandlers() => OnEntityReleased = null;

    /// <summary>
    /// The cached array itself is returned, as with the indices, so callers must treat it as
    /// read-only.
    /// </summary>
    public IComponent[] GetComponents() => componentsCache ??= ListComponents();
    public int[] GetComponentIndices() => indicesCache ??= ListIndices();

    public override string ToString() =>
        textCache ??= $"Entity_{creationIndex}({string.Join<IComponent>(", ", GetComponents())})";

    private IComponent[] ListComponents() => Array.ConvertAll(GetComponentIndices(), index => GetComponent(index)!);

    private int[] ListIndices()
    {
        // Sized for the case that all components are present; only the filled part is copied out.
        // Indices come in ascending order, data before flags: components 0 and 2 with flag 4 give
        // 0, 2, 4.
        Span<int> present = stackalloc int[totalComponents];
        var count = 0;
        for (var index = 0; index < present.Length; index++)
        {
            if (HasComponent(index))
                present[count++] = index;
        }
        return present[..count].ToArray();
    }

    /// <summary>
    /// Has to run before the event of an addition or removal, or handlers would read lists from
    /// before the change.
    /// </summary>
    private void ClearCaches() => (componentsCache, indicesCache, textCache) = (null, null, null);
}
