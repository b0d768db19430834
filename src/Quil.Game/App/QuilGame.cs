namespace Quil.Game.App;

/// <summary>The one way into the game, for the executable, the tools and the tests alike.</summary>
public static class QuilGame
{
    public const string Title = "Quil";

    /// <summary>Starts the game in a fresh runtime, which must by now have been given its devices and services.</summary>
    public static void Boot(Runtime runtime, LaunchOptions launch)
    {
        runtime.Provide(launch);
        Stage.AddSource(new MapScenes());
        VibrationManager.Initialize();
        Stage.Load(launch.SkipSplash ? SceneNames.Loading : SceneNames.Splash);
        RTInvoker.OnASL();
    }
}

/// <summary>What the one who starts the game may choose.</summary>
public sealed record LaunchOptions
{
    /// <summary>Overrides the release that the settings name.</summary>
    public ReleaseConfigurationEnum? Release { get; init; }

    /// <summary>Leaves it to the caller to run <see cref="Logo.InitializeApplication"/> and to ask for a map.</summary>
    public bool SkipSplash { get; init; }

    /// <summary>Adds the developer panel and the frame-rate figures to the screens.</summary>
    public bool DebugScreens { get; init; }
}
