using System.Globalization;
using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Game.App;
using Quil.Game.Model;
using Quil.Game.Profile;

namespace Quil;

/// <summary>One run of the game in a window, from opening it to the exit code.</summary>
internal sealed class DesktopGame(string dataFolder)
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        QuilGame.Title);

    public string? CloudFolder { get; init; }
    public ReleaseConfigurationEnum? Release { get; init; }
    public bool Fullscreen { get; init; }

    /// <summary>Says in one line why the game can't run, and gives the exit code for it.</summary>
    public static int Refuse(string reason)
    {
        var words = reason.Split(['\n', '\r', '\t', ' '], StringSplitOptions.RemoveEmptyEntries);
        Console.Error.WriteLine(string.Join(' ', words));
        return 1;
    }

    public int Run()
    {
        // Before the log, which would otherwise be rotated under the game that holds the folder.
        using var hold = DataFolderLock.TryTake(dataFolder);
        if (hold is null)
        {
            var folder = Path.GetFullPath(dataFolder);
            return Refuse($"Quil is already running on {folder}. Close it first, or give this one another --data-dir.");
        }

        using var log = new LogFile(dataFolder);
        Exception? failure;
        try
        {
            failure = Play(log);
        }
        catch (Exception exception)
        {
            log.Keep(new(LogLevel.Error, exception.Message, exception));
            failure = exception;
        }

        return failure switch
        {
            null => 0,
            DeviceException or ContentException when log.HasShown(failure.Message) => 1,
            DeviceException or ContentException => Refuse(failure.Message),
            _ => Refuse($"The game had to stop: {failure.Message} See {log.FilePath}."),
        };
    }

    private Exception? Play(LogFile log)
    {
        using var window = Window.Open(new(QuilGame.Title) { Fullscreen = Fullscreen });
        using var runtime = new Runtime(new(new ContentFolder(ContentFolder.Locate()), Path.GetFullPath(dataFolder))
        {
            Seed = Random.Shared.Next(),
            Language = CultureInfo.CurrentUICulture.Name,
        });
        runtime.Logged += log.Write;
        if (CloudFolder is not null)
            runtime.Provide<ICloudSaveProvider>(new FolderCloudSave(CloudFolder));

        using var host = new DesktopHost(window, runtime);
        QuilGame.Boot(runtime, new() { Release = Release, DebugScreens = IsDebugBuild });
        host.Run();

        // The game's last acts, such as saving and stilling the gamepad, come while the devices are still there.
        runtime.Dispose();
        return runtime.Failure;
    }
}
