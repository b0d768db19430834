namespace Quil.Foundation.Utilities;

/// <summary>Draws each of a run of numbers once before any comes again.</summary>
/// <param name="seed">How many numbers there are.</param>
/// <param name="offset">The lowest of them.</param>
public sealed class AntiRepeatRandom(int seed, int offset = 0)
{
    private readonly int[] values = [.. Enumerable.Range(offset, seed)];
    private int index;

    public int Next()
    {
        values.Swap(index, Rng.Range(index, values.Length));
        var value = values[index];
        index = (index + 1) % values.Length;
        return value;
    }
}
