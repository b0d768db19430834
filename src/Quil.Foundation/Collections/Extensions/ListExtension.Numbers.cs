/*
 * Totals, maxima and weighted picks run through Indexed, and the random picks draw from Rng. For a
 * null or empty list, Max, Average and RandomIndex answer -1, Random and MaxValue answer with the
 * default, and RandomExcept throws. Randomize reorders the list it is given.
 */
namespace Quil.Foundation.Collections;

// Sums, maxima and random picks.
public static partial class ListExtension
{
    public static int Sum(this List<int> list) => Indexed.Sum(list, static value => value);

    public static int Sum<T>(this List<T> list, Func<T, int> converter) => Indexed.Sum(list, converter);

    public static long Sum<T>(this List<T> list, Func<T, long> converter) => Indexed.Sum(list, converter);

    public static float Sum<T>(this List<T> list, Func<T, float> converter) => Indexed.Sum(list, converter);

    public static TimeSpan Sum<T>(this List<T> list, Func<T, TimeSpan> converter)
    {
        // TimeSpan is no INumber, so Indexed.Sum cannot add it up.
        var sum = TimeSpan.Zero;
        foreach (var element in list)
            sum += converter(element);
        return sum;
    }

    public static float Average<T>(this List<T>? list, Func<T, float> converter) =>
        list is { Count: > 0 } ? list.Sum(converter) / list.Count : -1;

    public static int Max<T>(this List<T>? list, Func<T, int> converter) => Indexed.Max(list, converter);

    public static long Max<T>(this List<T>? list, Func<T, long> converter) => Indexed.Max(list, converter);

    public static float Max<T>(this List<T>? list, Func<T, float> converter) => Indexed.Max(list, converter);

    /// <summary>The first of the elements that the converter rates highest.</summary>
    public static T? MaxValue<T, TNumber>(this List<T>? list, Func<T, TNumber> converter) where TNumber : INumber<TNumber> =>
        Indexed.Found(list, Indexed.MaxIndex(list, converter));

    /// <summary>
    /// An array binds to the closer overload in ArrayUtilityTavik instead, which throws when the
    /// array is empty.
    /// </summary>
    public static T? Random<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    /// <summary>
    /// Only emptiness is checked, so startIndex must lie below the count.
    /// </summary>
    public static int RandomIndex<T>(this List<T>? list, int startIndex = 0) =>
        list is { Count: > 0 } ? Rng.Range(startIndex, list.Count) : -1;

    /// <summary>A random element for which the predicate is false. There must be one.</summary>
    public static T RandomExcept<T>(this List<T> list, Func<T, bool> predicate)
    {
        // Without this check the loop below would not end when the predicate holds for the whole
        // list. An empty list throws too.
        if (list.All(predicate))
            throw new InvalidOperationException("No element!");
        // Draws until an element passes: if one in ten qualifies, that takes ten draws on average.
        // The predicate must give the same answer each time it is asked.
        while (true)
        {
            if (list[list.RandomIndex()] is var element && !predicate(element))
                return element;
        }
    }

    public static int RandomIndexByWeight(this List<int> list) => list.RandomIndexByWeight(static weight => weight);

    public static int RandomIndexByWeight<T>(this List<T> list, Func<T, int> weightSelector) =>
        Indexed.PickByWeight(list, weightSelector, list.Sum(weightSelector));

    public static T? RandomElementByWeight<T>(this List<T> list, Func<T, int> weightSelector) =>
        Indexed.Found(list, list.RandomIndexByWeight(weightSelector));

    public static T? RandomByMaxPriority<T>(this List<T> sequence, Func<T, int> prioritySelector)
    {
        // The first pass finds the top priority and the second keeps its holders: priorities 1, 3,
        // 3 leave the last two, drawn with equal chance. An empty list gives -1, then no holders,
        // and so the default.
        var highest = sequence.Max(prioritySelector);
        return sequence.FindAll(element => prioritySelector(element) == highest).Random();
    }

    /// <summary>Shuffles in place by random swaps, by default one for each element.</summary>
    public static void Randomize<T>(this List<T> list, int swapcount = 0, int startIndex = 0)
    {
        for (var swaps = swapcount > 0 ? swapcount : list.Count; swaps > 0; swaps--)
            list.Swap(list.RandomIndex(startIndex), list.RandomIndex(startIndex));
    }
}
