namespace Quil.Foundation.Utilities;

/// <summary>Draws positions by their weights, with a veto for the caller.</summary>
public sealed class WeightRandom(IEnumerable<int> weights)
{
    private readonly int[] pool = [.. weights.SelectMany((weight, position) => Enumerable.Repeat(position, Math.Max(0, weight)))];
    private int last = -1;

    /// <param name="skip">Given a candidate and the last result, says whether to draw again. It must accept something.</param>
    public int Next(Func<int, int, bool> skip)
    {
        if (pool.Length <= 1)
            return last = pool[0];
        while (true)
        {
            if (pool.Random() is var candidate && !skip(candidate, last))
                return last = candidate;
        }
    }
}
