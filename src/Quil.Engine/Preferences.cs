/*
 * Keeps a dictionary of strings in memory and writes the whole of it to a JSON file whenever a
 * value really changes. The store reads that file once, when it is made, and everything afterwards
 * is answered from memory. A missing file gives an empty store, a damaged one gives whatever could
 * be read, and one that cannot be read gives an empty store that is never saved. Failed reads and
 * writes are logged, so the game goes on with the values in memory.
 */
using System.Text.Json;

namespace Quil.Engine;

/// <summary>Small strings kept by key in the data folder, written as they change.</summary>
public static class Preferences
{
    private static Store Current => Runtime.State<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    /// <summary>
    /// A key stored as null gives the fallback, although `Has` reports it as present.
    /// </summary>
    public static string Get(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value)
    {
        // Setting the value that is already there costs no write.
        if (Current.Values.GetValueOrDefault(key) == value)
            return;
        Current.Values[key] = value;
        Current.Save();
    }

    public static void Remove(string key)
    {
        if (Current.Values.Remove(key))
            Current.Save();
    }

    private sealed class Store
    {
        /// <summary>
        /// 1 &lt;&lt; 20 is 1,048,576 bytes.
        /// </summary>
        private const int LargestFile = 1 << 20;

        // The file is read before the first frame, so a file that stalls holds the game up this long, once.
        private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(3);

        private readonly string path = Path.Combine(Runtime.Current.DataFolder, "preferences.json");

        // A file that could not be read may still hold the player's choices, so this run leaves it alone.
        private readonly bool isUntouchable;

        public Store()
        {
            byte[]? bytes;
            try
            {
                var read = BlockingWork.Start(() => File.Exists(path) ? ReadSmall(path) : null, ReadTimeout);
                // Asking an unfinished read for its result would wait on it without limit, so a
                // timeout is raised and handled like any other failed read.
                if (!read.IsCompleted)
                    throw new TimeoutException($"It did not answer within {ReadTimeout.TotalSeconds} seconds.");
                // This rethrows the read's own exception. Null means that there is no file yet,
                // which is no fault, so saving stays allowed.
                if ((bytes = read.GetAwaiter().GetResult()) is null)
                    return;
            }
            catch (Exception exception)
            {
                Log.Error($"Could not read {path}, so it is kept as it is and not written in this run: {exception.Message}");
                isUntouchable = true;
                return;
            }

            var faults = Read(bytes);
            if (faults.Count > 0)
            {
                foreach (var fault in faults)
                    Log.Warning($"{path} is damaged: {fault}");
                // The next save would replace the damaged file, so saving is allowed only once its
                // bytes are kept elsewhere.
                isUntouchable = !KeepCopy(bytes);
            }
        }

        public Dictionary<string, string?> Values { get; } = [];

        /// <summary>
        /// After a failed write the values stay in memory, and the next change tries to write them
        /// all again.
        /// </summary>
        public void Save()
        {
            if (isUntouchable)
            {
                Log.Error($"{path} could not be read, so it is not overwritten.");
                return;
            }
            try
            {
                AtomicFile.Write(path, JsonSerializer.Serialize(Values));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write {path}: {exception.Message}");
            }
        }

        /// <returns>What had to be left out. A value that is not text costs only itself, and a file cut short keeps
        /// what came before the cut.</returns>
        private List<string> Read(byte[] bytes)
        {
            var faults = new List<string>();
            var reader = new Utf8JsonReader(bytes);
            try
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                {
                    var held = bytes.Length == 0 ? "nothing" : reader.TokenType.ToString();
                    // This counts as a fault, so the constructor keeps a copy before anything is
                    // overwritten.
                    return [$"it holds {held}, not preferences, so they start afresh"];
                }
                // The file is read token by token, since deserialising it whole would lose all the
                // values to one fault. From {"a":"x","b":[1,2],"c":"y"} it keeps a and c and
                // reports b.
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString()!;
                    reader.Read();
                    // If a key occurs twice, the later text wins.
                    if (reader.TokenType is JsonTokenType.String or JsonTokenType.Null)
                        Values[key] = reader.GetString();
                    else
                        faults.Add($"\"{key}\" holds {reader.TokenType}, not text, and is left out");
                    // Steps over the inside of an object or array, so that the loop finds the next
                    // key; on a plain value it does nothing.
                    reader.Skip();
                }
                if (reader.TokenType != JsonTokenType.EndObject)
                    throw new JsonException("It ends too soon.");
            }
            catch (JsonException exception)
            {
                // Values read before the fault are already in `Values` and stay there.
                faults.Add($"{exception.Message} What came before is kept.");
            }
            return faults;
        }

        private static byte[] ReadSmall(string path) => AtomicFile.ReadAtMost(path, LargestFile, "preferences file");

        // Kept beside the file, never over an earlier copy.
        private bool KeepCopy(byte[] bytes)
        {
            // Tries the numbers upwards until a copy is found or written, or the disk refuses.
            for (var number = 1; ; number++)
            {
                var copy = $"{path}.damaged-{number}";
                try
                {
                    if (File.Exists(copy))
                    {
                        // An equal copy will do, so starting again with the same damaged file does
                        // not pile up copies. If copy 1 holds other bytes, copy 2 is tried.
                        if (File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes))
                            return true;
                        continue;
                    }
                    Log.Warning($"Keeping a copy of the damaged preferences as {copy}.");
                    AtomicFile.Write(copy, bytes);
                    return true;
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"Could not keep a copy of {path}, so it is not overwritten: {exception.Message}");
                    // The constructor then bars saving for this run, which leaves the damaged file
                    // as the one record of its contents.
                    return false;
                }
            }
        }
    }
}
