using System.Text.Json;

namespace Quil.Foundation.Utilities;

/// <summary>Marks a record that is stored as JSON.</summary>
public interface IHostJsonSerializable;

/// <summary>Stores a record as a JSON object of its public fields.</summary>
public sealed class HostJsonSerializer : BasicSingleton<HostJsonSerializer>, ISerializer
{
    public const byte Version = 2;

    public byte VersionNumber => Version;

    public static string ToJson(object? record, bool indented = false) =>
        record is null ? "{}" : PlainJson.Write(record, indented);

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static object FromJson(Type type, string text) =>
        PlainJson.Read(text, type) ?? throw new JsonException($"Expected a {type.Name}, not null.");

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

    public T DeserializeObject<T>(byte[] bytes, T defaultValue) =>
        TryLoad(typeof(T), out var record, bytes) ? (T)record : defaultValue;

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
}
