namespace Quil.Foundation.Utilities;

/// <summary>
/// A lenient reader and a compact writer of JSON as plain values: dictionaries, lists, strings, longs and doubles.
/// </summary>
public static partial class Json
{
    /// <summary>The first value of the text, or null if its structure is malformed. A bad number or escape throws.</summary>
    public static object? Deserialize(string? json) => json is null ? null : Parser.Parse(json);

    public static string Serialize(object? obj) => Serializer.Serialize(obj);
}
