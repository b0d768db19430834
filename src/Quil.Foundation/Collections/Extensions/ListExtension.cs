/*
 * Searches by predicate go through Indexed, where -1 stands for no match, or walk the list
 * themselves, and they differ in what they make of a miss: Find gives the default, First throws,
 * FindOr and FindIndexOr give the caller's fallback, and TryGetValue reports it apart from the
 * value. Projections return new lists, except that SelectNotNull can fill a buffer. Sort, Swap,
 * TryAdd and the removals change the list they are given.
 */
namespace Quil.Foundation.Collections;

/// <summary>
/// Searches, projections and small edits of lists. On a list these bind ahead of the LINQ methods of the same names,
/// and differ from them: a projection is made at once, and the maximum or average of nothing is -1.
/// </summary>
public static partial class ListExtension
{
    public static bool All<T>(this List<T> list, Func<T, bool> match) => Indexed.IndexOf(list, match, wanted: false) < 0;

    public static bool Any<T>(this List<T> list, Func<T, bool> match) => list.Contains(match, 0);

    public static int Count<T>(this List<T> list, Func<T, bool> match) => Indexed.Count(list, match);

    public static bool Contains<T>(this List<T> list, Func<T, bool> match, int index = 0) =>
        Indexed.IndexOf(list, match, index) >= 0;

    /// <summary>
    /// The list's own Find wins for a plain lambda, so this one is reached with a start index or a
    /// Func.
    /// </summary>
    public static T? Find<T>(this List<T> list, Func<T, bool> match, int index = 0) =>
        Indexed.Found(list, Indexed.IndexOf(list, match, index));

    public static T First<T>(this List<T> list, Func<T, bool> match) =>
        list.TryGetValue(match, out var value) ? value : throw new InvalidOperationException("No element!");

    public static T FindOr<T>(this List<T> list, Func<T, bool> match, T defaultValue) =>
        list.TryGetValue(match, out var value) ? value : defaultValue;

    /// <summary>
    /// With the fallback left at 0, a miss looks like a match on the first element.
    /// </summary>
    public static int FindIndexOr<T>(this List<T> list, Func<T, bool> match, int returnIfNotFound = 0) =>
        Indexed.IndexOf(list, match) is >= 0 and var index ? index : returnIfNotFound;

    public static List<int> FindAllIndex<T>(this List<T> list, Func<T, bool> match) =>
        [.. Enumerable.Range(0, list.Count).Where(index => match(list[index]))];

    /// <summary>Hands <paramref name="invoker"/> to the match, so that it need capture nothing.</summary>
    public static int FindIndexNonAlloc<T, TContext>(this List<T> list, Func<TContext, T, bool> match, TContext invoker)
    {
        // Indexed.IndexOf takes a match of one argument, so this walk is written out. A static
        // lambda, with the sought value as invoker, creates no closure.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (match(invoker, list[i]))
                return i;
        }
        return -1;
    }

    public static bool ExistsNonAlloc<T, TContext>(this List<T> list, Func<TContext, T, bool> match, TContext invoker) =>
        list.FindIndexNonAlloc(match, invoker) >= 0;

    public static bool TryGetValue<T>(this List<T> list, Func<T, bool> predicate, [MaybeNullWhen(false)] out T value)
    {
        // The index decides the answer, not the value: in a list that holds 0, a search for 0
        // gives true and 0, while a miss gives false and 0.
        var index = Indexed.IndexOf(list, predicate);
        value = Indexed.Found(list, index)!;
        return index >= 0;
    }

    public static T LastOr<T>(this List<T> list, T def) => list is [.., var last] ? last : def;

    public static T? LastOrDefault<T>(this List<T> list) => Indexed.Found(list, list.Count - 1);

    public static T? LastOrDefault<T>(this List<T> list, Func<T, bool> predicate) =>
        Indexed.Found(list, Indexed.LastIndexOf(list, predicate));

    /// <summary>The last element that does not match.</summary>
    public static T? LastExcept<T>(this List<T> list, Func<T, bool> match) =>
        Indexed.Found(list, Indexed.LastIndexOf(list, match, wanted: false));

    public static void InvokeAll<T>(this List<T> list, Predicate<T> predicate, Action<T> action)
    {
        // The count is fixed before the first call, so elements that an action appends are not
        // visited, and an action must not remove any.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (predicate(list[i]))
                action(list[i]);
        }
    }

    public static void InvokeAndRemoveAll<T>(this List<T> list, Predicate<T> predicate, Action<T> action)
    {
        // The actions run before anything is removed, and the removal asks the predicate again. An
        // action that changes the answer for an element changes whether it goes, and elements that
        // an action appends may go without an action of their own.
        list.InvokeAll(predicate, action);
        list.RemoveAll(predicate);
    }

    public static List<TResult> Select<T, TResult>(this List<T> list, Func<T, TResult> converter) =>
        list.ConvertAll(converter.Invoke);

    public static List<TResult> SelectNotNull<T, TResult>(
        this List<T> list, Func<T, TResult?> converter, List<TResult>? buffer = null)
    {
        buffer ??= [];
        // The buffer must not be the source list, which would be emptied before it is read. The
        // returned list is the buffer itself, so reusing it overwrites the earlier result.
        buffer.Clear();
        foreach (var element in list)
        {
            if (converter(element) is { } result)
                buffer.Add(result);
        }
        return buffer;
    }

    public static List<TResult> SelectDistinct<T, TResult>(this List<T> list, Func<T, TResult> converter) =>
        [.. list.Select(converter).Distinct()];

    /// <summary>The first element for each result of the converter.</summary>
    public static List<T> SelectDistinctValues<T, TKey>(this List<T> list, Func<T, TKey> converter) =>
        [.. list.DistinctBy(converter)];

    /// <summary>Sorts the keys, equal ones staying in order, and moves each value along with its key.</summary>
    public static void Sort<TKey, TValue>(this List<TKey> keys, List<TValue> values, IComparer<TKey> comparer)
    {
        // This insertion sort turns keys 3, 1, 2 into 1, 3, 2 and then 1, 2, 3, while values a, b,
        // c end as b, c, a. There must be at least as many values as keys. Sorted input costs one
        // comparison per step, reversed input a number that grows with the square of the length.
        for (var next = 1; next < keys.Count; next++)
        {
            for (var i = next; i > 0 && comparer.Compare(keys[i - 1], keys[i]) > 0; i--)
            {
                keys.Swap(i - 1, i);
                values.Swap(i - 1, i);
            }
        }
    }

    public static void Swap<T>(this List<T> list, int first, int second) =>
        (list[first], list[second]) = (list[second], list[first]);

    public static bool TryAdd<T>(this List<T> list, T item) => AddUnless(list.Contains(item), list, item);

    /// <summary>Adds the item unless an element that is already there matches.</summary>
    public static bool TryAdd<T>(this List<T> list, T item, Func<T, bool> match) => AddUnless(list.Any(match), list, item);

    public static void RemoveLast<T>(this List<T> list, int removeCount = 1)
    {
        // Clamped at 0, so removing 5 from a list of 3 empties it. A negative count makes
        // RemoveRange throw.
        var kept = Math.Max(0, list.Count - removeCount);
        list.RemoveRange(kept, list.Count - kept);
    }

    public static List<T> WithoutLast<T>(this List<T> list, int skipCount = 1) => list[..Math.Max(0, list.Count - skipCount)];

    public static string ToStringFull<T>(this List<T>? list, string separator = ", ") => Indexed.Describe(list, separator);

    private static bool AddUnless<T>(bool present, List<T> list, T item)
    {
        if (!present)
            list.Add(item);
        return !present;
    }
}

/// <summary>The search from a start index, for any indexed collection.</summary>
public static class IListExtensions
{
    /// <summary>
    /// Arrays and lists bind to their own overloads, which leaves this one to other indexed
    /// collections.
    /// </summary>
    public static T? Find<T>(this IReadOnlyList<T> list, Func<T, bool> match, int index = 0) =>
        Indexed.Found(list, Indexed.IndexOf(list, match, index));
}
