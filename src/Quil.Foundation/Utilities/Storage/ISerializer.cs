namespace Quil.Foundation.Utilities;

/// <summary>A file format for stored records.</summary>
public interface ISerializer
{
    byte VersionNumber { get; }

    bool IsSerializable(Type type);

    /// <summary>False if there is nothing to read; a file that is there but makes no sense throws.</summary>
    bool TryLoad(Type type, [NotNullWhen(true)] out object? record, string fileName);

    bool TryLoad(Type type, [NotNullWhen(true)] out object? record, byte[] bytes);

    /// <returns>Whether the file was written.</returns>
    bool Save(Type? type, object? record, string fileName);

    byte[] SerializeObject(object? record);

    object? DeserializeObject(Type type, byte[] bytes);

    T? DeserializeObject<T>(byte[] bytes);

    T DeserializeObject<T>(byte[] bytes, T defaultValue);
}
