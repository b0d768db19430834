using System.Diagnostics;
using System.Text.Json;

namespace Quil.Game.Profile;

// Reading records, and seeing that no file is lost because it could not be understood.
public static partial class StorageManager
{
    public const string Damaged = "damaged";

    /// <summary>How long a record's file may take to answer, in real time, before the game goes on without it.</summary>
    public const float ReadTimeoutSeconds = 5;

    // Saves are a few kilobytes; a file that goes on much longer is not one (a link to a device, say).
    private const int LargestFile = 4 << 20;

    // A file on a local disk answers within this, and is then read in the same frame.
    private static readonly TimeSpan QuickAnswer = TimeSpan.FromMilliseconds(200);

    /// <summary>Reads a record, or makes a new one if its file is missing, damaged or unreadable.</summary>
    public static object Load(Type type)
    {
        var record = Read(type) ?? NewClass(type);
        Rebuild(record);
        return record;
    }

    /// <summary>
    /// Reads a record's file away from the frame loop, so that a file that never answers (on a stalled share, say)
    /// can't freeze the game: after the time-out the record starts anew, and the file is kept as it is.
    /// </summary>
    public static async Task PreloadAsync(Type type)
    {
        if (Kept.Records.ContainsKey(type))
            return;
        var path = GetFileName(type);
        var read = BlockingWork.Start(() => ReadFile(path), QuickAnswer);

        // A disk answers in real time, however fast the game's clock runs.
        var waited = Stopwatch.StartNew();
        if (!read.IsCompleted)
            await Frames.Until(() => read.IsCompleted || waited.Elapsed.TotalSeconds >= ReadTimeoutSeconds);
        Kept.Reads[type] = read.IsCompleted
            ? await read
            : new(null, new TimeoutException($"It did not answer within {ReadTimeoutSeconds} seconds."));
        Data(type);
    }

    /// <summary>The bytes of the record's file as they were last read, or null if it was missing or unreadable.</summary>
    public static byte[]? BytesRead(Type type) => Kept.BytesRead.GetValueOrDefault(type);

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
    /// Copies a record's file, as it was read, aside under a name that says why. If that fails, the file is not written
    /// in this run.
    /// </summary>
    public static void KeepCopy(Type type, string reason)
    {
        if (BytesRead(type) is not { } bytes || !KeepCopy(type, reason, bytes))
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
        Kept.Untouchable.Remove(type);
        var (bytes, failure) = Kept.Reads.Remove(type, out var preloaded) ? preloaded : ReadFile(path);
        Kept.BytesRead[type] = bytes;
        try
        {
            if (failure is not null)
                throw failure;
            if (bytes is null)
                return null;
            if (SerializerOf(type).TryLoad(type, out var record, bytes))
                return record;
            KeepCopy(type, Damaged);
        }
        catch (JsonException exception)
        {
            Log.Error($"{path} is damaged: {exception.Message}");
            KeepCopy(type, Damaged);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the file may still hold the player's progress: it is left for a later run.
            Log.Error($"Could not read {path}, so it is kept as it is and not written in this run: {exception.Message}");
            Kept.Untouchable.Add(type);
        }
        return null;
    }

    /// <returns>The file's bytes, or null ones if there is no file; or why it could not be read.</returns>
    private static FileRead ReadFile(string path)
    {
        try
        {
            if (!File.Exists(path))
                return new(null, null);
            return new(AtomicFile.ReadAtMost(path, LargestFile, "save"), null);
        }
        catch (Exception exception)
        {
            return new(null, exception);
        }
    }

    private readonly record struct FileRead(byte[]? Bytes, Exception? Failure);
}
