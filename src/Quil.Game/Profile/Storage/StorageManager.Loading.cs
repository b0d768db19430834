using System.Text.Json;

namespace Quil.Game.Profile;

// Reading records, and seeing that no file is lost because it could not be understood.
public static partial class StorageManager
{
    public const string Damaged = "damaged";

    /// <summary>Reads a record, or makes a new one if its file is missing, damaged or unreadable.</summary>
    public static object Load(Type type)
    {
        var record = Read(type) ?? NewClass(type);
        Rebuild(record);
        return record;
    }

    public static object NewClass(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        (record as IOnCreateNew)?.OnCreateNew();
        return record;
    }

    public static void Rebuild(object record)
    {
        (record as IOnReBuild)?.OnReBuild();
        UpgradeClass(record);
    }

    public static void UpgradeClass(object record) => (record as SyncableObject)?.OnUpgrade();

    /// <summary>
    /// Copies a record's file aside under a name that says why. If that fails, the file is not written in this run.
    /// </summary>
    public static void KeepCopy(Type type, string reason)
    {
        var path = GetFileName(type);
        var isKept = HostJsonSerializer.Instance.LoadFile(type, path) is { } bytes && KeepCopy(type, reason, bytes);
        if (!isKept && File.Exists(path))
            Kept.Untouchable.Add(type);
    }

    /// <summary>Keeps bytes beside a record's file, never in place of an earlier copy and never twice.</summary>
    public static bool KeepCopy(Type type, string reason, byte[] bytes)
    {
        for (var number = 1; ; number++)
        {
            var path = $"{GetFileName(type)}.{reason}-{number}";
            if (!File.Exists(path))
            {
                Log.Warning($"Keeping a copy of the {reason} save as {path}.");
                return FileHelper.TryWriteAllBytes(path, bytes);
            }
            if (HostJsonSerializer.Instance.LoadFile(type, path).AsSpan().SequenceEqual(bytes))
                return true;
        }
    }

    private static object? Read(Type type)
    {
        var path = GetFileName(type);
        try
        {
            Kept.Untouchable.Remove(type);
            if (SerializerOf(type).TryLoad(type, out var record, path))
                return record;
            KeepCopy(type, Damaged);
        }
        catch (JsonException exception)
        {
            Log.Error($"{path} is damaged: {exception.Message}");
            KeepCopy(type, Damaged);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            Kept.Untouchable.Add(type);
        }
        return null;
    }
}
