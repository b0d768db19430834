/*
 * Sends each message to the engine's log and then appends it to a text file in the data folder.
 * Log, Warn and Error share Write, which calls Init itself, so callers need not. File access runs
 * through Try, which reports I/O and permission failures and lets other exceptions pass.
 */
namespace Quil.Game.Debugging;

/// <summary>Writes to the log and to a file of its own, for consoles whose log is hard to get at.</summary>
public static class Logger
{
    private const string FileName = "ps5_debug_log.txt";

    private static string FilePath => Path.Combine(Runtime.Current.DataFolder, FileName);
    private static DateTime Now => Clock.UtcNow.ToLocalTime();

    /// <summary>Starts the file afresh, once in a run.</summary>
    public static void Init()
    {
        // The flag turns true only when the write succeeds, so a failed start is tried again with
        // the next message. Once it is true the write is skipped, which keeps later calls from
        // emptying the file.
        var state = Runtime.State<State>();
        state.IsInitialized = state.IsInitialized
            || Try(() => File.WriteAllText(FilePath, $"[Logger] Log initialized at {Now}\n"), "initialize");
    }

    public static void Log(string message) => Write(Engine.Log.Info, "LOG", message);

    public static void Warn(string message) => Write(Engine.Log.Warning, "WARN", message);

    public static void Error(string message) => Write(Engine.Log.Error, "ERROR", message);

    private static void Write(Action<string> log, string level, string message)
    {
        // The engine's log comes first, so a message reaches it even if the file cannot be
        // written.
        log(message);
        Init();
        Try(() => File.AppendAllText(FilePath, $"{Now:HH:mm:ss} - [{level}] {message}\n"), "write to");
    }

    private static bool Try(Action write, string deed)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Goes straight to the engine's log; Logger.Error would lead back into Try and recurse
            // while the file stays unwritable.
            Engine.Log.Error($"[Logger] Failed to {deed} log file: {failure.Message}");
            return false;
        }
    }

    private sealed class State
    {
        public bool IsInitialized;
    }
}
