/*
 * Much of the searching, and the sums, maxima and weighted picks, are done by Indexed, whose walks
 * are shared with lists. A search there gives an index or -1, and Indexed.Found turns that into
 * the element or the default. Randomize and Swap change the array they are given, RemoveAll also
 * replaces the caller's reference when the length changes, and Add builds a new array.
 */
namespace Quil.Foundation.Collections;

/// <summary>
/// Searches, maxima and random picks over arrays. On an array these bind ahead of the LINQ methods of the same names,
/// and differ from them: the maximum of nothing is -1.
/// </summary>
public static class ArrayUtilityTavik
{
    /// <summary>
    /// Looks for the first element that fails the predicate and stops there, so an empty array
    /// gives true.
    /// </summary>
    public static bool All<T>(this T[] array, Func<T, bool> predicate) => Indexed.IndexOf(array, predicate, wanted: false) < 0;

    public static bool Any<T>(this T[] array, Func<T, bool> match) => Indexed.IndexOf(array, match) >= 0;

    public static int Count<T>(this T[] array, Func<T, bool> predicate) => Indexed.Count(array, predicate);

    public static bool Contains<T>(this T[] array, T element) => Array.IndexOf(array, element) >= 0;

    public static int FindIndex<T>(this T[] array, Func<T, bool> match, int index = 0) => Indexed.IndexOf(array, match, index);

    /// <summary>
    /// For a value type a miss looks like a found default: both give 0 for int. FindIndex tells
    /// them apart.
    /// </summary>
    public static T? Find<T>(this T[] array, Func<T, bool> predicate, int startIndex = 0) =>
        Indexed.Found(array, array.FindIndex(predicate, startIndex));

    public static T? FirstOrDefault<T>(this T[] array, Func<T, bool> predicate, int startIndex = 0) =>
        array.Find(predicate, startIndex);

    public static T? FirstOrDefault<T>(this T[]? array) => array is [var first, ..] ? first : default;

    /// <summary>The element that follows the first match.</summary>
    public static T? FindNext<T>(this T[] array, Func<T, bool> predicate, int startIndex = 0)
    {
        // The last element is not tested, as nothing follows it: in 3, 5, 8 a match on 5 gives 8,
        // and one on 8 gives the default.
        for (var i = startIndex; i < array.Length - 1; i++)
        {
            if (predicate(array[i]))
                return array[i + 1];
        }
        return default;
    }

    public static List<T> FindAll<T>(this T[] array, Func<T, bool> match, int index = 0) => [.. array.Skip(index).Where(match)];

    public static T? LastOrDefault<T>(this T[] array) => Indexed.Found(array, array.Length - 1);

    public static T? LastOrDefault<T>(this T[] array, Func<T, bool> predicate) =>
        Indexed.Found(array, Indexed.LastIndexOf(array, predicate));

    public static void ForEach<T>(this T[] array, Action<T> action) => Array.ForEach(array, action);

    public static int LengthSafe<T>(this T[]? sourceArray) => sourceArray?.Length ?? 0;

    /// <summary>
    /// An answer of -1 can also be a real maximum, so where values may be negative the caller has
    /// to check for an empty array.
    /// </summary>
    public static int Max(this int[]? array) => Indexed.Max(array, static value => value);

    public static float Max(this float[]? array) => Indexed.Max(array, static value => value);

    public static int Max<T>(this T[]? array, Func<T, int> selector) => Indexed.Max(array, selector);

    public static float Max<T>(this T[]? array, Func<T, float> selector) => Indexed.Max(array, selector);

    public static int MaxIndex(this float[]? array) => Indexed.MaxIndex(array, static value => value);

    public static int MaxIndex<T>(this T[]? array, Func<T, float> selector) => Indexed.MaxIndex(array, selector);

    /// <summary>The first of the elements that the selector rates highest.</summary>
    public static T? MaxValue<T>(this T[]? array, Func<T, float> selector) => Indexed.Found(array, array.MaxIndex(selector));

    public static int Sum(this int[] array) => Indexed.Sum(array, static value => value);

    public static int Sum<T>(this T[] array, Func<T, int> converter) => Indexed.Sum(array, converter);

    public static int RandomIndex<T>(this T[]? array) => array is null ? -1 : Rng.Range(0, array.Length);

    /// <summary>
    /// The array must hold an element, because any index into an empty one throws.
    /// </summary>
    public static T Random<T>(this T[] array) => array[array.RandomIndex()];

    public static int RandomIndexByWeight<T>(this T[] array, Func<T, int> weightSelector) =>
        Indexed.PickByWeight(array, weightSelector, array.Sum(weightSelector));

    public static int RandomIndexByWeight(this int[] array) => array.RandomIndexByWeight(array.Sum());

    /// <summary>
    /// The sum is taken as given and must match the weights. For weights 2 and 3, a sum of 10 would
    /// give -1 on draws of 5 to 9.
    /// </summary>
    public static int RandomIndexByWeight(this int[] array, int elementsSum) =>
        Indexed.PickByWeight(array, static weight => weight, elementsSum);

    public static T? RandomElementByWeight<T>(this T[] array, Func<T, int> weightSelector) =>
        Indexed.Found(array, array.RandomIndexByWeight(weightSelector));

    /// <summary>Shuffles in place by random swaps, by default one for each element.</summary>
    /// <param name="length">Where the shuffled range ends, not how long it is.</param>
    public static T[] Randomize<T>(this T[] array, int swapcount = 0, int startIndex = 0, int length = -1)
    {
        var end = length < 0 ? array.Length : length;
        // Without a swapcount there are as many swaps as the whole array has elements, even when
        // the shuffled range is shorter.
        for (var swaps = swapcount > 0 ? swapcount : array.Length; swaps > 0; swaps--)
            array.Swap(Rng.Range(startIndex, end), Rng.Range(startIndex, end));
        return array;
    }

    public static void Swap<T>(this T[] array, int from, int to) => (array[from], array[to]) = (array[to], array[from]);

    public static void Copy<T>(T[] sourceArray, T[] destinationArray, int length) =>
        Copy(sourceArray, 0, destinationArray, 0, length);

    public static void Copy<T>(T[] sourceArray, int sourceIndex, T[] destinationArray, int destinationIndex, int length)
    {
        // Zero or less copies nothing, and then neither the arrays nor the indexes are checked.
        if (length > 0)
            Array.Copy(sourceArray, sourceIndex, destinationArray, destinationIndex, length);
    }

    /// <summary>A new array, one element longer.</summary>
    public static T[] Add<T>(this T[] target, T item) => [.. target, item];

    public static T[] CreateNewWithDefault<T>(int length, T defaultValue) => [.. Enumerable.Repeat(defaultValue, length)];

    public static void RemoveAll<T>(ref T[] array, Func<T, bool> predicate)
    {
        // Survivors move to the front in order; kept never passes the element being read, so
        // nothing unread is overwritten. Removing the even numbers from 1, 2, 3, 4 ends with 1, 3
        // in front and kept at 2.
        var kept = 0;
        foreach (var element in array)
        {
            if (!predicate(element))
                array[kept++] = element;
        }
        // Resize makes a new array when the length changes, so whoever still holds the old one
        // sees the survivors followed by defaults, in that example 1, 3, 0, 0.
        Array.Clear(array, kept, array.Length - kept);
        Array.Resize(ref array, kept);
    }

    public static List<T> ToList<T>(this T[] array) => new(array);

    public static string ToStringFull<T>(this T[]? array, string separator = ", ") => Indexed.Describe(array, separator);
}
