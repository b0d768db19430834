/*
 * Turns the save's JSON into a ProfileLocalStorage and back. Read parses the whole object and
 * hands each element of its Entries array to ReadEntry, which either returns an entry or goes
 * through Fault, which notes the reason and yields null. A misshapen component costs less: it is
 * noted, and the rest of its entry is kept. The faults gather in the store's ReadFaults, which
 * Write leaves out.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quil.Game.Profile;

/// <summary>
/// Reads a save entry by entry, so that a value of the wrong kind costs only the entry or component that holds it.
/// What was left out is noted on the save, for the repair to report and for the original to be kept.
/// </summary>
public sealed class ProfileLocalStorageJson : JsonConverter<ProfileLocalStorage>
{
    private const string EntriesName = "Entries";
    private const int LongestShown = 80;

    public override ProfileLocalStorage Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"A save is an object, not {reader.TokenType}.");

        var store = new ProfileLocalStorage();
        // Parsing takes the reader to the object's closing brace, where a converter has to leave
        // it. The document is disposed on return, so entries hold strings and numbers, not
        // elements of it.
        using var document = JsonDocument.ParseValue(ref reader);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Name != EntriesName)
                continue;
            if (member.Value.ValueKind != JsonValueKind.Array)
            {
                store.ReadFaults.Add($"its entries are {Shown(member.Value)}, not a list, and are left out");
                continue;
            }
            foreach (var element in member.Value.EnumerateArray())
            {
                if (ReadEntry(element, store.ReadFaults) is { } entry)
                    store.Entries.Add(entry);
            }
        }
        return store;
    }

    public override void Write(Utf8JsonWriter writer, ProfileLocalStorage value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(EntriesName);
        // ReadEntry looks up Key, Value, d, e and f by exact name, so options that rename them
        // would write entries that it can't read back.
        JsonSerializer.Serialize(writer, value.Entries, options);
        writer.WriteEndObject();
    }

    private static ProfileLocalStorageEntry? ReadEntry(JsonElement element, List<string> faults)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return Fault(faults, $"an entry {Shown(element)} is left out");
        if (!element.TryGetProperty("Key", out var key) || key.ValueKind != JsonValueKind.String)
            return Fault(faults, $"an entry whose key is {Shown(key)} is left out");

        var name = key.GetString()!;
        if (!element.TryGetProperty("Value", out var value) || value.ValueKind != JsonValueKind.Object
            || !value.TryGetProperty("d", out var stored) || stored.ValueKind != JsonValueKind.Array)
        {
            return Fault(faults, $"\"{name}\" holds no list of components, and is left out");
        }

        var components = new List<JsonComponent>();
        foreach (var component in stored.EnumerateArray())
        {
            // Kinds are tested first because TryGetProperty and TryGetInt32 throw on other kinds.
            // A number such as 1.5 or 3000000000 is no int, so that component alone is dropped.
            if (component.ValueKind == JsonValueKind.Object
                && component.TryGetProperty("e", out var id) && id.ValueKind == JsonValueKind.Number && id.TryGetInt32(out var e)
                && component.TryGetProperty("f", out var text) && text.ValueKind == JsonValueKind.String)
            {
                components.Add(new() { e = e, f = text.GetString()! });
            }
            else
            {
                faults.Add($"\"{name}\" held the component {Shown(component)}, which is left out");
            }
        }
        // An entry that lost all its components is still returned, with an empty list.
        return new() { Key = name, Value = new() { d = [.. components] } };
    }

    private static ProfileLocalStorageEntry? Fault(List<string> faults, string fault)
    {
        faults.Add(fault);
        return null;
    }

    /// <summary>
    /// An absent property is Undefined, which is tested first since GetRawText throws on it. A text
    /// of 200 characters is cut to 80 and the ellipsis.
    /// </summary>
    private static string Shown(JsonElement element) => element.ValueKind == JsonValueKind.Undefined
        ? "missing"
        : element.GetRawText() is { Length: > LongestShown } text ? text[..LongestShown] + "…" : element.GetRawText();
}
