namespace Quil.Foundation.Collections;

/// <summary>A settings record in the format of a serializer of its choice, which hears of every load.</summary>
public abstract class Loader<T> : SettingsRecord<T> where T : class, new()
{
    public static T Instance
    {
        get
        {
            if (Held.Instance is null)
                Load(ReadPersistentFile() ?? ReadResource(), new T());
            return Held.Instance!;
        }
    }

    public static void LoadFromResources(T newObject) => Load(ReadResource(), newObject);

    public static void Set(object? o)
    {
        Held.Instance = o switch
        {
            null => null,
            T record => record,
            _ => throw new InvalidCastException($"A {o.GetType().Name} is not a {typeof(T).Name}."),
        };
        (o as Loader<T>)?.OnAfterLoad();
    }

    /// <summary>Makes the next read of <see cref="Instance"/> load again.</summary>
    public static void RecacheInstance() => Set(null);

    public void SavePersistentFile() => Serializer.Save(null, Held.Instance, SERIALIZED_PERSISTENT_FILENAME);

    protected virtual void OnAfterLoad() { }

    private static void Load(byte[]? bytes, T defaults) =>
        Set(bytes is null ? defaults : Serializer.DeserializeObject(bytes, defaults));
}
