namespace Quil.Foundation.Collections;

/// <summary>A settings record kept as JSON that a person can read and edit.</summary>
public abstract class HostJsonLoader<T> : SettingsRecord<T>, IHostJsonSerializable where T : class, new()
{
    public static T Instance => Held.Instance ??= Parse(ReadPersistentFile() ?? ReadResource(), new T());

    public static void LoadFromResources(T newObject) => Held.Instance = Parse(ReadResource(), newObject);

    /// <summary>
    /// Writes the record, which the next read of <see cref="Instance"/> then loads back. One that failed to save is
    /// kept.
    /// </summary>
    public static void SavePersistentFile()
    {
        if (FileHelper.TryWriteAllText(SERIALIZED_PERSISTENT_FILENAME, HostJsonSerializer.ToJson(Instance, indented: true)))
            Held.Instance = null;
    }

    private static T Parse(byte[]? bytes, T defaults) => HostJsonSerializer.Instance.DeserializeObject(bytes ?? [], defaults);
}
