using System.Diagnostics;

namespace Quil.Game.Tests.App;

/// <summary>Runs the real executable on machines that lack something.</summary>
public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quil-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--bogus", "offscreen", "--bogus")]
    [InlineData("--release=console", "offscreen", "mobile")]
    [InlineData("--fullscreen", "no-such-driver", "display")]
    public async Task What_stops_it_is_said_in_one_line(string option, string videoDriver, string expected)
    {
        using var quil = Launch(videoDriver, option);
        var complaint = await quil.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await quil.WaitForExitAsync();
        Assert.Contains(expected, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.NotEqual(0, quil.ExitCode);
    }

    private Process Launch(string videoDriver, string option) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quil.dll"), "--data-dir", data.FullName, option])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver },
        })!;
}
