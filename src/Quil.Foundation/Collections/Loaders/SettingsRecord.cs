namespace Quil.Foundation.Collections;

/// <summary>
/// A shared settings record, read from the player's own file if there is one and otherwise from the game's content.
/// </summary>
public abstract class SettingsRecord<T> : IPreloadSingleton where T : class, new()
{
    /// <summary>
    /// What follows the class's name in the names of its files. A change acts once the names are computed again.
    /// </summary>
    public static string LOADER_IDENTIFIER
    {
        get => Held.Identifier;
        set => Held.Identifier = value;
    }

    public static ISerializer Serializer
    {
        get => Held.Serializer;
        set => Held.Serializer = value;
    }

    public static string SERIALIZED_RESOURCES_FILENAME => "Generated/" + SERIALIZED_FILE;
    public static string SERIALIZED_ASSET_FILENAME => "Assets/Resources/Generated/" + SERIALIZED_FILENAME_WITHEXTENSION;
    public static string SERIALIZED_PERSISTENT_FILENAME => PathHelper.Documents + SERIALIZED_FILENAME_WITHEXTENSION;

    public static string SERIALIZED_PROJECT_FILENAME =>
        PathHelper.AssetFolder + "/Resources/Generated/" + SERIALIZED_FILENAME_WITHEXTENSION;

    public virtual string Name => "loading";
    public virtual bool InBuild => true;

    protected static string SERIALIZED_FILE => Held.File;
    protected static string SERIALIZED_FILENAME_WITHEXTENSION => SERIALIZED_FILE + ".bytes";

    private protected static Holder Held => Runtime.State<Holder>();

    public static void InitializeStaticVariables() => Held.File = typeof(T).Name + LOADER_IDENTIFIER;

    /// <summary>There is nothing to warm up until a record says otherwise.</summary>
    public virtual void Preload() { }

    public virtual void AsyncPreload(Action onfinish) => onfinish();

    private protected static byte[]? ReadPersistentFile() => Read(SERIALIZED_PERSISTENT_FILENAME);

    private protected static byte[]? ReadResource() => Read(Content.Folder.FullPath(SERIALIZED_RESOURCES_FILENAME + ".bytes"));

    private static byte[]? Read(string? path) => File.Exists(path) ? FileHelper.ReadAllBytes(path) : null;

    private protected sealed class Holder
    {
        public string Identifier = typeof(T).IsSubclassOfRawGeneric(typeof(HostJsonLoader<>)) ? "_bs" : "";
        public ISerializer Serializer = HostJsonSerializer.Instance;
        public string File;
        public T? Instance;

        public Holder() => File = typeof(T).Name + Identifier;
    }
}
