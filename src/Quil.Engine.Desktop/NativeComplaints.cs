using System.Runtime.InteropServices;

namespace Quil.Engine.Desktop;

/// <summary>
/// Holds back what native libraries write to the standard error while they run, so that the game can say in its own
/// one line why it can't go on. What they wrote is given back to be told on.
/// </summary>
internal static partial class NativeComplaints
{
    private const int StandardError = 2;

    public static (T Result, string Said) While<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux())
            return (work(), "");

        var file = Path.GetTempFileName();
        try
        {
            int saved, held;
            using (var stream = File.OpenHandle(file, FileMode.Open, FileAccess.Write))
            {
                saved = Dup(StandardError);
                held = Dup2((int)stream.DangerousGetHandle(), StandardError);
            }
            if (saved < 0 || held < 0)
                return (work(), "");

            T result;
            try
            {
                result = work();
            }
            finally
            {
                Dup2(saved, StandardError);
                Close(saved);
            }
            return (result, File.ReadAllText(file).Trim());
        }
        finally
        {
            File.Delete(file);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int replaced);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
