namespace Quil.Game.Gui;

/// <summary>
/// The game's string table as entries see it: one GUID for the table, and a 64-bit id for each of its keys.
/// </summary>
/// <remarks>
/// An entry's id is worked out from its key in content/locales, so the table and the code agree on it without a list
/// of numbers to keep in step. Two keys with one id are reported when the table is first asked.
/// </remarks>
public static class StringTable
{
    public static readonly Guid GameTable = new("d6d4c197-1d9c-4bf6-848e-046eb21b7e6b");

    private const ulong OffsetBasis = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    /// <summary>The id of a key: the 64-bit FNV-1a hash of its characters.</summary>
    public static long EntryIdOf(string key)
    {
        var hash = OffsetBasis;
        foreach (var character in key)
            hash = (hash ^ character) * Prime;
        return unchecked((long)hash);
    }

    /// <summary>The key of an entry of the table, or null where the table has no such entry.</summary>
    public static string? KeyOf(Guid tableGuid, long entryId) =>
        tableGuid == GameTable && Runtime.State<Keys>().ById.TryGetValue(entryId, out var key) ? key : null;

    private sealed class Keys
    {
        public readonly Dictionary<long, string> ById = [];

        public Keys()
        {
            foreach (var key in Locales.Get(Locales.FallbackCode).Texts.Keys)
            {
                if (!ById.TryAdd(EntryIdOf(key), key))
                    Content.Report(new($"locales/{Locales.FallbackCode}: \"{key}\" has the id of \"{ById[EntryIdOf(key)]}\""));
            }
        }
    }
}
