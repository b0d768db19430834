/*
 * Stores data components as instances in an array and flags as single bits. Public add and remove
 * operations first check the entity, then change the storage, clear the caches and raise the
 * event, so handlers see the new state. TakeData and ClearFlag do the removal without checks, for
 * callers that have checked already or are tearing the entity down. Removed data components go to
 * a pool that the Create methods draw from.
 */
namespace Quil.Ecs;

// The operations that generated accessors call, with the kind of component and its bit known at compile time.
public partial class Entity
{
    public bool HasNonFlagComponent(int index) => components[index] is not null;
    /// <summary>
    /// Compared with zero for inequality, because the mask of bit 31 is a negative number.
    /// </summary>
    public bool HasFlagComponent(int slot, int bitMask) => (flagBits[slot] & bitMask) != 0;

    public IComponent? GetNonFlagComponent(int index) => components[index];

    public IComponent GetFlagComponent(int index, int slot, int bitMask) => HasFlagComponent(slot, bitMask)
        ? SharedFlag(index)
        : throw new EntityDoesNotHaveComponentException(
            index, Cannot("get", index, "from"), "You should check if an entity has the component before getting it.");

    /// <summary>
    /// A pooled instance still has the field values of its last use, so the caller must set them
    /// all.
    /// </summary>
    public T CreateNonFlagComponent<T>(int index, Func<T> factory) where T : IComponent =>
        GetComponentPool(index).TryPop(out var spare) ? (T)spare : factory();

    public IComponent CreateNonFlagComponent(int index, Type type) =>
        GetComponentPool(index).TryPop(out var spare) ? spare : (IComponent)Activator.CreateInstance(type)!;

    /// <summary>
    /// The type plays no part, as a flag's instance already exists.
    /// </summary>
    public IComponent CreateFlagComponent(int index, Type type) => SharedFlag(index);

    public void AddNonFlagComponent(int index, IComponent component)
    {
        CheckAdd(index, HasNonFlagComponent(index));
        components[index] = component;
        ClearCaches();
        OnComponentAdded?.Invoke(this, index, component);
    }

    public void AddFlagComponent(int index, int slot, int bitMask)
    {
        CheckAdd(index, HasFlagComponent(slot, bitMask));
        flagBits[slot] |= bitMask;
        ClearCaches();
        OnComponentAdded?.Invoke(this, index, SharedFlag(index));
    }

    public void RemoveNonFlagComponent(int index)
    {
        CheckRemove(index, HasNonFlagComponent(index));
        // The instance reaches the pool only after TakeData has raised OnComponentRemoved, so
        // handlers can still read its values.
        Recycle(index, TakeData(index));
    }

    public void RemoveFlagComponent(int index, int slot, int bitMask)
    {
        CheckRemove(index, HasFlagComponent(slot, bitMask));
        ClearFlag(index, slot, bitMask);
    }

    /// <summary>Adds or removes a flag, unless it is already as wanted.</summary>
    protected void SetFlag(int index, int slot, int bitMask, bool value)
    {
        // Needed because adding a present flag or removing an absent one throws; this way an equal
        // value also raises no event.
        if (value == HasFlagComponent(slot, bitMask))
            return;
        if (value)
            AddFlagComponent(index, slot, bitMask);
        else
            RemoveFlagComponent(index, slot, bitMask);
    }

    /// <summary>
    /// Flags are numbered after the data components: with 10 of those, index 12 is
    /// flagComponents[2]. Entities that were given the same array share the instance, so it must
    /// not carry state of one entity.
    /// </summary>
    private IComponent SharedFlag(int index) => flagComponents[index - components.Length];

    /// <summary>
    /// Returns the instance unpooled, so that the caller can recycle it or, as MoveComponent does,
    /// give it to another entity. The slot must be occupied.
    /// </summary>
    private IComponent TakeData(int index)
    {
        var previous = components[index]!;
        components[index] = null;
        ClearCaches();
        OnComponentRemoved?.Invoke(this, index, previous);
        return previous;
    }

    private void ClearFlag(int index, int slot, int bitMask)
    {
        // Clears one bit and leaves its neighbours: bits 101 with mask 100 become 001.
        flagBits[slot] &= ~bitMask;
        ClearCaches();
        OnComponentRemoved?.Invoke(this, index, SharedFlag(index));
    }

    private void Recycle(int index, IComponent component) => GetComponentPool(index).Push(component);

    /// <summary>
    /// Runs before any change, so a refused addition leaves storage and caches untouched. A
    /// disabled entity is reported first, whether or not the component is present.
    /// </summary>
    private void CheckAdd(int index, bool present)
    {
        if (!isEnabled)
            throw new EntityIsNotEnabledException(Cannot("add", index, "to"));
        if (present)
        {
            throw new EntityAlreadyHasComponentException(index, Cannot("add", index, "to"),
                "You should check if an entity already has the component before adding it or use entity.ReplaceComponent().");
        }
    }

    private void CheckRemove(int index, bool present)
    {
        if (!isEnabled)
            throw new EntityIsNotEnabledException(Cannot("remove", index, "from"));
        if (!present)
        {
            throw new EntityDoesNotHaveComponentException(index, Cannot("remove", index, "from"),
                "You should check if an entity has the component before removing it.");
        }
    }

    private string Cannot(string verb, int index, string preposition) =>
        $"Cannot {verb} component '{contextInfo.componentNames[index]}' {preposition} {this}!";
}
