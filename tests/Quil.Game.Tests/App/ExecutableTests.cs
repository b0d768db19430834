/*
 * Starts the built game as a separate process with a temporary data folder and judges it from
 * outside, by its error stream, exit code and files. One group of tests expects a start to be
 * refused with a single line of complaint. The other lets the game run until its save names the
 * first map, then asks it to stop. Launch sets up both, and Dispose deletes the folder, so a
 * process must have ended by then.
 */
using System.Diagnostics;

namespace Quil.Game.Tests.App;

/// <summary>Runs the real executable, with no screen to show it on.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Bounds each wait, so that a hanging process fails the test instead of blocking the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quil-");

    private string LogText => Read("quil.log");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>
    /// The driver that doesn't exist stops a start whose option was accepted, which is how "PC" in
    /// capitals shows itself to be valid.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "offscreen", "--bogus")]
    [InlineData("--release=console", "offscreen", "--release is pc or mobile, not \"console\". Try --help.")]
    [InlineData("--fullscreen", "no-such-driver", "display")]
    [InlineData("--release=PC", "no-such-driver", "display")]
    public Task What_stops_it_is_said_in_one_line(string option, string videoDriver, string expected) =>
        AssertRefuses(expected, option, ("SDL_VIDEO_DRIVER", videoDriver));

    /// <summary>
    /// A trailing "|" passes the option with an empty value, and FILE stands for the path of an
    /// ordinary file made below.
    /// </summary>
    [Theory]
    [InlineData("--data-dir|", "--data-dir needs the path of a folder.")]
    [InlineData("--data-dir=/dev/null", "--data-dir names a file, not a folder: /dev/null.")]
    [InlineData("--data-dir=/proc/self", "--data-dir names a folder that the game can't write in: /proc/self.")]
    [InlineData("--data-dir=/proc/no-such-thing", "can't write in")]
    [InlineData("--cloud-dir|", "--cloud-dir needs the path of a folder.")]
    [InlineData("--cloud-dir=FILE", "--cloud-dir names a file, not a folder")]
    public async Task A_folder_that_cannot_keep_files_is_refused_before_anything_is_written(string option, string expected)
    {
        // The paths under /dev and /proc exist only on Linux.
        if (!OperatingSystem.IsLinux())
            return;
        var file = Path.Combine(data.FullName, "a-file");
        File.WriteAllText(file, "");

        await AssertRefuses(expected, option.Replace("FILE", file), ("SDL_VIDEO_DRIVER", "no-such-driver"));
        // In the --cloud-dir cases the data folder itself is usable, so a log there would mean
        // that writing began before the refusal.
        Assert.False(File.Exists(Path.Combine(data.FullName, "quil.log")));
    }

    [Fact]
    public async Task A_display_that_is_missing_or_too_old_is_named_and_logged()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // A null removes the variable, here also the offscreen driver that Launch sets, so SDL has
        // to look for a real display and finds none.
        await AssertRefuses("no display", "--release=pc",
            ("SDL_VIDEO_DRIVER", null), ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null));
        // Mesa's software renderer is made to report version 2.1, which is below what the game
        // asks for.
        await AssertRefuses("OpenGL 3.3", "--release=pc", ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        await AssertRefuses("OpenGL 3.3", "--release=pc", ("LIBGL_DRIVERS_PATH", "/nonexistent"));
        Assert.Contains("OpenGL 3.3", LogText);
    }

    [Fact]
    public async Task It_reaches_the_first_map_without_an_error_and_keeps_its_cloud_save_where_it_is_told()
    {
        using var quil = Launch($"--cloud-dir={Path.Combine(data.FullName, "cloud")}");
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            // The save is polled until it mentions the first map. An early exit also ends the
            // loop, so that the next assertion can show the log, and a run that takes too long
            // ends in a cancelled delay.
            while (!quil.HasExited && !Read("Documents/ProfileLocalStorage").Contains("map_0"))
                await Task.Delay(100, patience.Token);
            Assert.False(quil.HasExited, LogText);
            Assert.DoesNotContain("Error", LogText);
            // The rest needs a TERM signal, which Windows doesn't have.
            if (OperatingSystem.IsWindows())
                return;

            // A polite request to stop must lead to an orderly exit with code 0, unlike the Kill
            // below.
            using var asking = Process.Start("sh", ["-c", $"kill -TERM {quil.Id}"]);
            await quil.WaitForExitAsync(patience.Token);
            Assert.Equal(0, quil.ExitCode);
            Assert.Contains("Social authenticated successfully.", LogText);
            Assert.True(Directory.Exists(Path.Combine(data.FullName, "cloud")));
        }
        finally
        {
            quil.Kill();
            // Killing doesn't wait, and the data folder can be deleted only once the process no
            // longer uses it.
            await quil.WaitForExitAsync();
        }
    }

    private async Task AssertRefuses(string expected, string option, params (string, string?)[] environment)
    {
        using var quil = Launch(option, environment);
        try
        {
            // Read to its end before waiting for the exit: a process blocked on a full pipe would
            // never exit.
            var complaint = await quil.StandardError.ReadToEndAsync().WaitAsync(Patience);
            await quil.WaitForExitAsync();
            // Single fails on none or several lines and otherwise returns the one to search.
            Assert.Contains(expected, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.NotEqual(0, quil.ExitCode);
        }
        finally
        {
            quil.Kill();
        }
    }

    private Process Launch(string option, params (string, string?)[] environment)
    {
        // An option and its value may be given apart, as in "--data-dir|".
        var given = option.Split('|');
        // An option that sets the data folder itself must not meet the default one on the same
        // command line.
        string[] arguments = option.StartsWith("--data-dir", StringComparison.Ordinal)
            ? [Path.Combine(AppContext.BaseDirectory, "Quil.dll"), .. given]
            : [Path.Combine(AppContext.BaseDirectory, "Quil.dll"), "--data-dir", data.FullName, .. given];
        // The initializer adds to the inherited environment instead of replacing it, and the
        // caller's variables come after, so they win.
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        return Process.Start(start)!;
    }

    private string Read(string file)
    {
        var path = Path.Combine(data.FullName, file);
        if (!File.Exists(path))
            return "";
        // The game may be writing, replacing or deleting the file at this moment, so the reader
        // must allow all of that.
        using var reader =
            new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
