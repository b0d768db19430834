/*
 * Sorts each call by index and passes it on to the data or the flag operation. Data components
 * take the indices from 0 to components.Length - 1, and flags take those that follow. For a flag,
 * SlotOf and MaskOf work out the position of its bit, which generated accessors pass in
 * ready-made. Replacing, moving and clearing components also live here, built on the same storage
 * steps, so they raise the same events.
 */
namespace Quil.Ecs;

// The operations for generic code, which knows a component only by its index.
public partial class Entity
{
    public bool IsFlagComponent(int index) => index >= components.Length;

    public bool HasComponent(int index) =>
        IsFlagComponent(index) ? HasFlagComponent(SlotOf(index), MaskOf(index)) : HasNonFlagComponent(index);

    /// <summary>
    /// An empty list gives true here, but false in HasAnyComponent.
    /// </summary>
    public bool HasComponents(int[] indices)
    {
        foreach (var index in indices)
        {
            if (!HasComponent(index))
                return false;
        }
        return true;
    }

    public bool HasAnyComponent(int[] indices)
    {
        foreach (var index in indices)
        {
            if (HasComponent(index))
                return true;
        }
        return false;
    }

    /// <summary>
    /// An absent data component gives null, whereas an absent flag throws.
    /// </summary>
    public IComponent? GetComponent(int index) =>
        IsFlagComponent(index) ? GetFlagComponent(index, SlotOf(index), MaskOf(index)) : components[index];

    public Stack<IComponent> GetComponentPool(int index) => componentPools[index] ??= new Stack<IComponent>();

    /// <summary>
    /// Only supplies an instance and does not add it to the entity; for a flag that is the shared
    /// one.
    /// </summary>
    public IComponent CreateComponent(int index, Type type) =>
        IsFlagComponent(index) ? SharedFlag(index) : CreateNonFlagComponent(index, type);

    public T CreateComponent<T>(int index) where T : IComponent, new() =>
        IsFlagComponent(index) ? (T)SharedFlag(index) : CreateNonFlagComponent(index, static () => new T());

    /// <summary>
    /// For a flag the given component is ignored, and listeners receive the shared instance.
    /// </summary>
    public void AddComponent(int index, IComponent component)
    {
        if (IsFlagComponent(index))
            AddFlagComponent(index, SlotOf(index), MaskOf(index));
        else
            AddNonFlagComponent(index, component);
    }

    public void RemoveComponent(int index)
    {
        if (IsFlagComponent(index))
            RemoveFlagComponent(index, SlotOf(index), MaskOf(index));
        else
            RemoveNonFlagComponent(index);
    }

    /// <summary>Makes the entity hold the given component, or none at all for null, whatever it held before.</summary>
    public void ReplaceComponent(int index, IComponent? component)
    {
        if (!isEnabled)
            throw new EntityIsNotEnabledException(Cannot("replace", index, "on"));

        // The case without a match, absent and null, changes nothing and raises no event.
        switch (HasComponent(index), component)
        {
            case (true, not null) when IsFlagComponent(index):
                ClearCaches();
                // A flag has no data to swap, so listeners get the shared instance as both the old
                // and the new value.
                OnComponentReplaced?.Invoke(this, index, SharedFlag(index), SharedFlag(index));
                break;
            case (true, not null):
                ReplaceData(index, component);
                break;
            case (true, null):
                RemoveComponent(index);
                break;
            case (false, not null):
                AddComponent(index, component);
                break;
        }
    }

    /// <summary>Hands a component to another entity of the same context, without passing it through the pool.</summary>
    public void MoveComponent(int index, Entity toEntity)
    {
        // Both presence checks come before anything is taken, so a target that already has the
        // component leaves this entity as it was.
        CheckRemove(index, HasComponent(index));
        CheckAdd(index, toEntity.HasComponent(index));
        if (IsFlagComponent(index))
        {
            RemoveComponent(index);
            toEntity.AddComponent(index, SharedFlag(index));
        }
        else
        {
            // The argument is evaluated first, so this entity's removal handlers run before the
            // target receives the same instance.
            toEntity.AddNonFlagComponent(index, TakeData(index));
        }
    }

    public void RemoveAllComponents()
    {
        // Skips the enabled check, because InternalDestroy calls this on an entity it has just
        // disabled. Presence is tested at each step, since a removal handler may have taken a
        // later component away.
        for (var index = 0; index < components.Length; index++)
        {
            if (HasNonFlagComponent(index))
                Recycle(index, TakeData(index));
        }
        for (var index = components.Length; index < totalComponents; index++)
        {
            if (HasComponent(index))
                ClearFlag(index, SlotOf(index), MaskOf(index));
        }
    }

    private void ReplaceData(int index, IComponent replacement)
    {
        var previous = components[index]!;
        // The same instance is only announced; recycling it would put a component that is still in
        // use into the pool.
        if (ReferenceEquals(previous, replacement))
        {
            OnComponentReplaced?.Invoke(this, index, previous, replacement);
            return;
        }
        components[index] = replacement;
        componentsCache = null;
        OnComponentReplaced?.Invoke(this, index, previous, replacement);
        // Pooled after the handlers have run, so that none of them can be handed the previous
        // instance as a new component while others still read it.
        Recycle(index, previous);
    }

    /// <summary>
    /// With 10 data components, index 45 is flag 35: slot 35 / 32 = 1, and bit 35 % 32 = 3, so the
    /// mask is 8.
    /// </summary>
    private int SlotOf(int index) => (index - components.Length) / FLAG_BUCKET_SIZE;
    private int MaskOf(int index) => 1 << ((index - components.Length) % FLAG_BUCKET_SIZE);
}
