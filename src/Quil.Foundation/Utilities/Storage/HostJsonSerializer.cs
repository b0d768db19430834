using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quil.Foundation.Utilities;

/// <summary>Marks a record that is stored as JSON.</summary>
public interface IHostJsonSerializable;

/// <summary>Stores a record as a JSON object of its public fields, and of whichever members ask to be included.</summary>
public sealed class HostJsonSerializer : BasicSingleton<HostJsonSerializer>, ISerializer
{
    public const byte Version = 2;

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutPlainProperties } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public byte VersionNumber => Version;

    public static string ToJson(object? record, bool indented = false) =>
        record is null ? "{}" : JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static object FromJson(Type type, string text) =>
        JsonSerializer.Deserialize(text, type, Compact) ?? throw new JsonException($"Expected a {type.Name}, not null.");

    public bool IsSerializable(Type type) => type.IsAssignableTo(typeof(IHostJsonSerializable));

    public bool TryLoad(Type type, [NotNullWhen(true)] out object? record, string fileName) =>
        TryLoad(type, out record, File.Exists(fileName) ? FileHelper.ReadAllBytes(fileName) : []);

    public bool TryLoad(Type type, [NotNullWhen(true)] out object? record, byte[] bytes) =>
        (record = DeserializeObject(type, bytes)) is not null;

    public bool Save(Type? type, object? record, string fileName) => FileHelper.TryWriteAllText(fileName, ToJson(record));

    public byte[] SerializeObject(object? record) => ToJson(record).ToUTF8Bytes();

    /// <summary>The record, or null if the bytes hold nothing but white space.</summary>
    public object? DeserializeObject(Type type, byte[] bytes)
    {
        var text = new StreamReader(new MemoryStream(bytes)).ReadToEnd();
        return string.IsNullOrWhiteSpace(text) ? null : FromJson(type, text);
    }

    public T? DeserializeObject<T>(byte[] bytes) => DeserializeObject<T?>(bytes, default);

    public T DeserializeObject<T>(byte[] bytes, T defaultValue) => TryLoad(typeof(T), out var record, bytes) ? (T)record : defaultValue;

    public T DeserializeObject<T>(string text) => (T)FromJson(typeof(T), text);

    public T DeepClone<T>(T record) where T : notnull => (T)FromJson(record.GetType(), ToJson(record));

    /// <summary>The file's bytes, or null if they can't be read.</summary>
    public byte[]? LoadFile(Type type, string fileName)
    {
        try
        {
            return FileHelper.ReadAllBytes(fileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void LeaveOutPlainProperties(JsonTypeInfo contract)
    {
        foreach (var member in contract.Properties.ToList())
        {
            if (member.AttributeProvider is PropertyInfo property
                && !property.IsDefined(typeof(JsonIncludeAttribute)) && !property.IsDefined(typeof(JsonPropertyNameAttribute)))
            {
                contract.Properties.Remove(member);
            }
        }
    }
}
