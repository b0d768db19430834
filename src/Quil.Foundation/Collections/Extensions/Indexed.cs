/*
 * An index of -1 means that nothing was found, and Found turns it into the default, even for a
 * null collection. Max and MaxIndex deal with null and empty input before they call Greatest,
 * which needs at least one item. The loops read the count once at the start, so a callback must
 * not shrink the collection.
 */
namespace Quil.Foundation.Collections;

/// <summary>The walks that arrays and lists share. They go by index, so they allocate no enumerator.</summary>
internal static class Indexed
{
    public static int IndexOf<T>(IReadOnlyList<T> items, Func<T, bool> match, int start = 0, bool wanted = true)
    {
        for (int i = start, count = items.Count; i < count; i++)
        {
            if (match(items[i]) == wanted)
                return i;
        }
        return -1;
    }

    public static int LastIndexOf<T>(IReadOnlyList<T> items, Func<T, bool> match, bool wanted = true)
    {
        var i = items.Count - 1;
        while (i >= 0 && match(items[i]) != wanted)
            i--;
        return i;
    }

    /// <summary>The element that a search found, or the default if it found none.</summary>
    public static T? Found<T>(IReadOnlyList<T>? items, int index) => index < 0 ? default : items![index];

    public static int Count<T>(IReadOnlyList<T> items, Func<T, bool> match)
    {
        var matches = 0;
        for (int i = 0, count = items.Count; i < count; i++)
            matches += match(items[i]) ? 1 : 0;
        return matches;
    }

    /// <summary>
    /// In an unchecked context, the language's default, an int total that overflows wraps, where
    /// LINQ's Sum would throw.
    /// </summary>
    public static TNumber Sum<T, TNumber>(IReadOnlyList<T> items, Func<T, TNumber> value) where TNumber : INumber<TNumber>
    {
        var sum = TNumber.Zero;
        for (int i = 0, count = items.Count; i < count; i++)
            sum += value(items[i]);
        return sum;
    }

    public static TNumber Max<T, TNumber>(IReadOnlyList<T>? items, Func<T, TNumber> value) where TNumber : INumber<TNumber> =>
        items is { Count: > 0 } ? Greatest(items, value).Value : -TNumber.One;

    /// <summary>
    /// A lone item is the greatest whatever its value, so the selector is not called for it: one
    /// item gives 0, none or null gives -1.
    /// </summary>
    public static int MaxIndex<T, TNumber>(IReadOnlyList<T>? items, Func<T, TNumber> value) where TNumber : INumber<TNumber> =>
        items is { Count: > 1 } ? Greatest(items, value).Index : (items?.Count ?? 0) - 1;

    public static int PickByWeight<T>(IReadOnlyList<T> items, Func<T, int> weight, int total)
    {
        // Each item covers as many draws as its weight. With weights 2, 3, 5 and a draw of 4,
        // taking off 2 leaves 2 and taking off 3 leaves -1, which picks index 1. If the weights
        // run out before the draw falls below zero, the answer is -1.
        var draw = Rng.Range(0, total);
        for (int i = 0, count = items.Count; i < count; i++)
        {
            draw -= weight(items[i]);
            if (draw < 0)
                return i;
        }
        return -1;
    }

    public static string Describe<T>(IReadOnlyList<T>? items, string separator) => items switch
    {
        null => "null",
        [] => "[]",
        _ => string.Join(separator, items),
    };

    private static (int Index, TNumber Value) Greatest<T, TNumber>(IReadOnlyList<T> items, Func<T, TNumber> value)
        where TNumber : INumber<TNumber>
    {
        var best = (Index: 0, Value: value(items[0]));
        for (int i = 1, count = items.Count; i < count; i++)
        {
            // Strictly greater keeps the first of equals. A NaN in first place stays, since no
            // comparison with it holds.
            if (value(items[i]) is var candidate && candidate > best.Value)
                best = (i, candidate);
        }
        return best;
    }
}
