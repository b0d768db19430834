using System.Diagnostics;
using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Engine.Scenes;
using Quil.Game.App;
using Quil.Game.Model;
using Quil.Game.Profile;

namespace Quil.Tools.Sessions;

/// <summary>The whole game on a manual clock, with no devices but those that its owner attaches.</summary>
public class GameSession : IDisposable
{
    private const float LongestLoad = 30;

    private static readonly DateTime StartTime = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    private static readonly Lazy<ContentFolder> SharedContent = new(() => new(ContentFolder.Locate()));

    private readonly DirectoryInfo? scratch;

    /// <summary>Boots the game. It runs on into the options' map, or without one waits at the splash.</summary>
    public GameSession(SessionOptions options)
    {
        Options = options;
        scratch = options.DataFolder is null ? Directory.CreateTempSubdirectory("quil-") : null;
        DataFolder = options.DataFolder ?? scratch!.FullName;
        try
        {
            Launch(options.Map);
        }
        catch
        {
            Close();
            throw;
        }
    }

    public SessionOptions Options { get; }
    public string DataFolder { get; }
    public Runtime Runtime { get; private set; } = null!;
    public Contexts Contexts { get; private set; } = null!;

    /// <summary>The errors logged so far.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>How long the last launch took to boot the game, up to going into its map.</summary>
    public TimeSpan BootTime { get; private set; }

    /// <summary>The real time that has been stepped through.</summary>
    public double Seconds { get; private set; }

    /// <summary>The player, who is a new entity after each respawn and absent between maps.</summary>
    public GameEntity? PlayerOrNull => Contexts.game.GetGroup(GameMatcher.Player).GetSingleEntity();

    public GameEntity Player => PlayerOrNull ?? throw new InvalidOperationException("There is no player at the moment.");

    /// <summary>The map that is in play, or null before the first and between two.</summary>
    public int? Map => Contexts.meta is { isInGameSceneMode: true, hasNextScene: false } meta ? meta.activeScene.Index : null;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(1f / Options.FramesPerSecond);
            Seconds += 1.0 / Options.FramesPerSecond;
            AfterFrame();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Options.FramesPerSecond));

    /// <summary>Steps until the condition holds, and says whether it came to in time.</summary>
    public bool StepUntil(Func<bool> condition, float timeout)
    {
        var end = Seconds + timeout;
        while (!condition())
        {
            if (Seconds >= end || Runtime.QuitRequested)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Goes through the loading screen to the first frame of a map, as if all before it had been finished.</summary>
    public void EnterMap(int map)
    {
        var unlocked = Common.GetLastUnlockedMapId();
        for (var id = unlocked + 1; id <= map; id++)
            Contexts.profile.CreateNewMap(id);

        AppController.ChangeGameScene(Scenes.Game, map);
        Require(() => Contexts.meta.isInLoadingSceneMode, "The loading screen never came");
        Require(() => Map is not null, $"Map {map} never came into play");
        if (Map != map)
            throw Stuck($"Map {map} could not be loaded");
    }

    /// <summary>Steps until the loading screen has faded away.</summary>
    public void WaitForClearScreen() =>
        Require(() => Stage.Find<LoadingGUIInternal>() is not { IsBusy: true }, "The loading screen never went");

    /// <summary>Quits in order and starts again on the same data folder, at the splash or in a given map.</summary>
    public void Relaunch(int? map = null)
    {
        Runtime.Dispose();
        Launch(map);
    }

    public virtual void Dispose() => Close();

    protected virtual void AfterFrame() { }

    private void Launch(int? map)
    {
        var start = Stopwatch.GetTimestamp();
        Runtime = new(new(Options.Content ?? SharedContent.Value, DataFolder) { Seed = Options.Seed, StartTime = StartTime });
        Runtime.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry);
        };
        Options.Attach?.Invoke(Runtime);
        QuilGame.Boot(
            Runtime, new() { Release = Options.Release, SkipSplash = map is not null, DebugScreens = Options.DebugScreens });
        Contexts = Contexts.sharedInstance;
        if (map is null)
            return;

        var startUp = Logo.InitializeApplication();
        Require(() => startUp.IsCompleted, "The game never started");
        startUp.GetAwaiter().GetResult();
        if (Options.Hard)
        {
            Contexts.profile.GetGroup(ProfileMatcher.GameTypeMode).GetSingleEntity()!.ReplaceGameTypeMode(GameTypeModeEnum.Hard);
            (Contexts.meta.isNormalGameMode, Contexts.meta.isEasyGameMode) = (true, false);
        }
        BootTime = Stopwatch.GetElapsedTime(start);
        EnterMap(map.Value);
    }

    private void Require(Func<bool> condition, string failure)
    {
        if (!StepUntil(condition, LongestLoad))
            throw Stuck(failure);
    }

    private InvalidOperationException Stuck(string failure) =>
        new(string.Join("\n", [$"{failure}.", .. Errors.Distinct().Take(3)]));

    private void Close()
    {
        Runtime?.Dispose();
        if (Directory.Exists(scratch?.FullName))
            scratch.Delete(recursive: true);
    }
}
