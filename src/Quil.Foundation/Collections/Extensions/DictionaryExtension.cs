namespace Quil.Foundation.Collections;

/// <summary>Merges, searches and typed reads of dictionaries.</summary>
public static class DictionaryExtension
{
    /// <summary>What a merge does with a key that is already there.</summary>
    public enum OnKeyCollision { Ignore, Overwrite }

    extension<TKey, TValue>(Dictionary<TKey, TValue> dictionary) where TKey : notnull
    {
        public void AddOrSkip(TKey key, TValue value) => dictionary.TryAdd(key, value);

        public void Set(TKey key, TValue value) => dictionary[key] = value;

        /// <summary>A copy with the pairs merged in.</summary>
        public Dictionary<TKey, TValue> Append(
            OnKeyCollision onCollision = OnKeyCollision.Ignore, params KeyValuePair<TKey, TValue>[] pairs)
        {
            var merged = new Dictionary<TKey, TValue>(dictionary);
            foreach (var (key, value) in pairs)
            {
                if (!merged.TryAdd(key, value) && onCollision == OnKeyCollision.Overwrite)
                    merged[key] = value;
            }
            return merged;
        }

        public Dictionary<TKey, TValue> Append(Dictionary<TKey, TValue> addDict, OnKeyCollision onCollision = OnKeyCollision.Ignore) =>
            dictionary.Append(onCollision, [.. addDict]);

        public Dictionary<TKey, TValue> FindAll(Func<KeyValuePair<TKey, TValue>, bool> condition) =>
            new(dictionary.Where(condition));

        public List<TValue> FindAllValue(Func<KeyValuePair<TKey, TValue>, bool> condition) =>
            [.. dictionary.FindAll(condition).Values];

        public List<TValue> FindAllValue(Func<TValue, bool> match) => [.. dictionary.Values.Where(match)];

        public TValue? FindValue(Func<TValue, bool> match) => dictionary.Values.FirstOrDefault(match);

        public bool AnyValue(Func<TValue, bool> match) => dictionary.Values.Any(match);
    }

    public static void AddOrCombine(this Dictionary<string, Action> slots, string key, Action value) =>
        slots[key] = slots.GetValueOrDefault(key) + value;

    /// <summary>The first element with the greatest key. It is no extension, since LINQ's would give the key instead.</summary>
    public static T? Max<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) where TKey : IComparable<TKey> =>
        source.OrderByDescending(selector).FirstOrDefault();

    /// <summary>An option, or else its default. When defaults are given, they must hold the key.</summary>
    public static object? GetBaseObject(
        this Dictionary<string, object?> options, string key, Dictionary<string, object?>? defaultOptions = null) =>
        options.TryGetValue(key, out var value) ? value : defaultOptions?[key];

    public static T? GetTypeArg<T>(
        this Dictionary<string, object?> options, string key, Dictionary<string, object?>? defaultOptions = null) =>
        options.GetBaseObject(key, defaultOptions) is { } value ? (T)value : default;

    /// <summary>Walks the options and prints nothing: no build of the game writes them out.</summary>
    public static void PrintDictionary(this Dictionary<string, object?> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        foreach (var _ in options)
        {
        }
    }
}
