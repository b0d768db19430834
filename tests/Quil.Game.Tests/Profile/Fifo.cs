using System.Diagnostics;

namespace Quil.Game.Tests.Profile;

/// <summary>A named pipe that nothing writes to, which stands in for a file on a share that has stalled.</summary>
public sealed class Fifo : IDisposable
{
    private readonly string path;

    public Fifo(string path)
    {
        this.path = path;
        Assert.True(Run("mkfifo", path));
    }

    public static bool Is(string path) => Run("test", "-p", path);

    /// <summary>Lets whatever still waits to read it go, with nothing. Opened both ways, a pipe never waits.</summary>
    public void Dispose()
    {
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
        {
            // Opening it is enough: a reader that waits for a writer goes on once one has come.
        }
        File.Delete(path);
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
