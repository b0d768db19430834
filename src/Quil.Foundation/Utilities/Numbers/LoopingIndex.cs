/*
 * Keeps a wrapped position beside an unwrapped count. Next, Previous and Set change the struct in
 * place and move both, while the operators and the next and previous properties leave it untouched
 * and return a result. Wrapping is a single addition or subtraction of Capacity, not a modulo.
 */
namespace Quil.Foundation.Utilities;

/// <summary>A position in a ring. It wraps once, so no step may be longer than the ring.</summary>
public struct LoopingIndex(int capacity)
{
    public int current;
    public int Capacity = capacity;

    /// <summary>Where the index would be if it never wrapped.</summary>
    public int currentUnclampedIndex { get; private set; }

    public readonly LoopingIndex next => At(NextIndex(1));
    public readonly LoopingIndex previous => At(PreviousIndex(1));

    public static implicit operator int(LoopingIndex li) => li.current;
    public static int operator +(LoopingIndex li, int i) => i > 0 ? li.NextIndex(i) : li.PreviousIndex(-i);
    public static int operator -(LoopingIndex li, int i) => li + -i;

    public readonly int NextIndex(int i) => Wrapped(current + i);

    /// <summary>
    /// Borrows one Capacity when the step passes zero: from 1 back 3 in a ring of 5 gives 1 - 3 + 5
    /// = 3.
    /// </summary>
    public readonly int PreviousIndex(int i) => current - i + (current < i ? Capacity : 0);

    public void Set(int index) => (current, currentUnclampedIndex) = (Wrapped(index), index);

    public void Next(int i) => (current, currentUnclampedIndex) = (NextIndex(i), currentUnclampedIndex + i);

    public void Previous() =>
        (current, currentUnclampedIndex) = ((current > 0 ? current : Capacity) - 1, currentUnclampedIndex - 1);

    public override readonly string ToString() => $"[{current}, ({Capacity})]";

    private readonly int Wrapped(int index) => index >= Capacity ? index - Capacity : index;

    /// <summary>
    /// The copy's unwrapped count restarts at the wrapped index, so laps are lost.
    /// </summary>
    private readonly LoopingIndex At(int index) => this with { current = index, currentUnclampedIndex = index };
}
