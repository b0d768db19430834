using Quil.Engine;

namespace Quil;

/// <summary>Keeps a run's log in the data folder, beside that of the run before, and echoes trouble to the console.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that comes back on every frame must not fill the disk.
    private const int MostRepeats = 3;
    private const int MostLines = 20_000;

    private readonly Dictionary<string, int> timesSeen = [];
    private StreamWriter? writer;
    private int lines;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, "quil.log");
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, "quil.previous.log"), overwrite: true);
            writer = new(FilePath) { AutoFlush = true };
        });
    }

    public string FilePath { get; }

    public void Write(LogEntry entry)
    {
        if (++lines > MostLines)
            return;
        if (entry.Level != LogLevel.Info)
        {
            var times = timesSeen[entry.Message] = timesSeen.GetValueOrDefault(entry.Message) + 1;
            if (times > MostRepeats)
            {
                lines--;
                return;
            }
            if (times == 1)
                Echo($"{entry.Level}: {entry.Message}");
        }
        Keep(entry);
    }

    /// <summary>Whether the console has already been told of this trouble.</summary>
    public bool HasShown(string message) => timesSeen.ContainsKey(message);

    /// <summary>Writes to the file alone.</summary>
    public void Keep(LogEntry entry) => Try(() => writer?.WriteLine($"{DateTime.UtcNow:u} {entry}"));

    public void Dispose() => Try(() => writer?.Dispose());

    // The terminal may be gone (closing it is one way to end the game), and the file must not go with it.
    private static void Echo(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere is left to say it, and the file has it.
        }
    }

    private void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            writer = null;
            Console.Error.WriteLine($"Warning: There will be no log file. {exception.Message}");
        }
    }
}
