namespace Quil.Game.Profile;

/// <summary>Keeps one record of each type, read on first use from a file of its own and written back on request.</summary>
public static partial class StorageManager
{
    /// <summary>When a record was last saved or replaced.</summary>
    public static string SaveTimeStamp => Kept.SaveTimeStamp;

    public static string GetTimeStamp => DateHelper.GetRealTime();
    public static string GetReadableTimeStamp => DateHelper.GetTimeStamp();

    private static Cache Kept => Runtime.State<Cache>();

    /// <summary>The record, which is null only after null has been set.</summary>
    public static T Data<T>() where T : class => (T)Data(typeof(T))!;

    public static object? Data(Type type) =>
        Kept.Records.TryGetValue(type, out var record) ? record : Kept.Records[type] = Load(type);

    public static bool Set<T>(T? record, bool forceSave) where T : class => Set(typeof(T), record, forceSave);

    /// <returns>False if the record was to be written and could not be.</returns>
    public static bool Set(Type type, object? record, bool forceSave)
    {
        Stamp();
        var replaces = Kept.Records.TryGetValue(type, out var old);
        (old as IOnInvalidate)?.OnInvalidate();
        Kept.Records[type] = record;
        if (replaces)
        {
            (record as IOnLoaded)?.OnLoaded();
            (record as IOnReBuild)?.OnReBuild();
        }
        return !forceSave || Save(type);
    }

    public static bool Save<T>(bool cloud = false) where T : class
    {
        Stamp();
        Data<T>();
        return Save(typeof(T), cloud);
    }

    /// <summary>Whether a record could not be written in this run, so that the player's progress is not being kept.</summary>
    public static bool HasFailedToSave => Kept.HasFailedToSave;

    /// <summary>Writes a record that is already held. Nothing goes to the cloud from here, whatever is asked.</summary>
    public static bool Save(Type type, bool cloud = false)
    {
        var record = Kept.Records[type];
        if (Kept.Untouchable.Contains(type))
        {
            Log.Error($"{GetFileName(type)} could not be read, so it is not overwritten.");
            Kept.HasFailedToSave = true;
            return false;
        }
        (record as ISyncableObject)?.SetTimeStamp(SaveTimeStamp);
        (record as IOnSave)?.OnSave();
        var isWritten = SerializerOf(type).Save(type, record, GetFileName(type));
        Kept.HasFailedToSave |= !isWritten;
        return isWritten;
    }

    /// <returns>Whether every record was written. One failure does not stop the others.</returns>
    public static bool SaveAll()
    {
        if (Kept.Records.Count > 0)
            Stamp();
        return Kept.Records.Keys.Count(type => !Save(type)) == 0;
    }

    public static void Clear<T>() => Clear(typeof(T));

    /// <summary>Empties the record's file and forgets the record.</summary>
    public static void Clear(Type type)
    {
        Set(type, null, forceSave: true);
        Kept.Records.Remove(type);
    }

    /// <summary>Forgets every record, and leaves the files.</summary>
    public static void ClearAll()
    {
        foreach (var record in Kept.Records.Values)
            (record as IOnInvalidate)?.OnInvalidate();
        Kept.Records.Clear();
    }

    public static bool HasLocalSave<T>() => File.Exists(GetFileName(typeof(T)));

    public static string GetFileName(Type type) => GetFileName(type.Name);

    public static string GetFileName(string typeName) =>
        Kept.FileNames.GetValueOrDefault(typeName) ?? (Kept.FileNames[typeName] = PathHelper.Documents + typeName);

    /// <summary>The first serializer that takes the type, chosen once per type, or null if none does.</summary>
    public static ISerializer? GetSerializerForType(Type type) =>
        Kept.SerializerByType.TryGetValue(type, out var chosen)
            ? chosen
            : Kept.SerializerByType[type] = SerializerProvider.Serializers.Find(each => each.IsSerializable(type));

    /// <summary>The serializer of that version, or else the newest.</summary>
    public static ISerializer? GetSerializerFromVersion(byte versionNumber) =>
        SerializerProvider.Serializers.Find(each => each.VersionNumber == versionNumber)
        ?? SerializerProvider.Serializers.LastOrDefault();

    private static ISerializer SerializerOf(Type type) =>
        GetSerializerForType(type) ?? throw new NotSupportedException($"No serializer stores a {type.Name}.");

    private static void Stamp() => Kept.SaveTimeStamp = GetReadableTimeStamp;

    private sealed class Cache
    {
        public readonly Dictionary<Type, object?> Records = [];
        public readonly Dictionary<string, string> FileNames = [];
        public readonly Dictionary<Type, ISerializer?> SerializerByType = [];

        /// <summary>The types whose files hold something that was neither read nor copied.</summary>
        public readonly HashSet<Type> Untouchable = [];

        public readonly Dictionary<Type, FileRead> Reads = [];
        public readonly Dictionary<Type, byte[]?> BytesRead = [];

        public string SaveTimeStamp = "";
        public bool HasFailedToSave;
    }
}
