/*
 * Runs two tasks side by side from OnStart: one fades the logo in and holds it, the other brings
 * up services, profile and game, asks for the menu scene and waits for the profile. The logo fades
 * out only when both are through, after which the last game scene is requested and the splash
 * object is destroyed. InitializeApplication is static and does the same bring-up without a
 * splash.
 */
namespace Quil.Game.App;

/// <summary>The splash: shows the logo while the game is brought up behind it, and then asks for the last unlocked map.</summary>
public sealed class Logo : BaseBehaviour
{
    private const float StartDelay = 0.8f;
    private const float ProfilePollInterval = 0.25f;
    private const float ProfileTimeout = 5;

    public CanvasGroup KeshImage = null!;
    public CanvasGroup? HealthWarning;
    public SoundId Chime;

    public static async Task InitializeApplication()
    {
        await InitializePlugins();
        await LoadNextScene();
    }

    /// <summary>
    /// Gives up strictly after five unscaled seconds, so a wait begun at 10 ends once the clock is
    /// past 15, with or without a stored profile.
    /// </summary>
    public static bool IsUserParsed(float startTime, ProfileContext profile) =>
        Clock.UnscaledTime - startTime > ProfileTimeout || profile.ProfileLocalStorage is not null;

    /// <summary>
    /// A missing entity counts as a first run too, because null does not match the inner pattern.
    /// </summary>
    public static bool IsFirstTimeLoadingTheGame() =>
        Contexts.sharedInstance.profile.GetGroup(ProfileMatcher.ColorIndex).GetSingleEntity() is not { isSavedState: true };

    public static void LogCloud(string message) => Log.Info($"[CLOUD] {message}");

    protected override void OnStart()
    {
        Log.Info("Awake");
        HealthWarning?.Alpha = 0;
        FadeAnimationTask(InitializationTask()).Forget();
    }

    private async Task FadeAnimationTask(Task backgroundInitialization)
    {
        await Frames.Progress(LogoConstants.FadeInDelay, share => KeshImage.Alpha = share);
        await Frames.Delay(LogoConstants.Duration);
        // Initialization begins 0.8 seconds in; if it outlasts the 0.7 of fade-in and 1.5 of hold,
        // the logo stays fully shown here.
        await backgroundInitialization;
        await Frames.Progress(LogoConstants.FadeOutDelay, share => KeshImage.Alpha = 1 - share);
        AfterLoadingFinished();
    }

    private void AfterLoadingFinished()
    {
        try
        {
            AppController.LoadLastGameScene();
        }
        catch (Exception exception)
        {
            Log.Info($"Exception in init: {exception.Message}");
            Log.Exception(exception);
        }
        // Reached even when the load threw, since the catch above only logs.
        SceneObject.Destroy();
    }

    private async Task InitializationTask()
    {
        await Frames.Delay(StartDelay);
        try
        {
            await InitializeApplication();

            // Not before, because only now is the saved volume known.
            AudioManager.PlaySound(Chime);
        }
        catch (Exception exception)
        {
            // Only building the game itself fails this far out, and without the game there is nothing to go on to.
            Runtime.Current.Fail(exception);
        }
    }

    private static async Task InitializePlugins()
    {
        await OutsideServices.StartAsync();
        await AppController.PreWarm();
        var signedIn = await OutsideServices.AuthenticateToGameCenterPlatform();
        await OutsideServices.Attempt(() => ProfileStartup.ReconcileAsync(signedIn));
        await AppController.Initialize();
    }

    private static async Task LoadNextScene()
    {
        AppController.ChangeNonGameScene(Scenes.Menu);
        // A scene command takes two frames to become a scene mode, so the wait for the profile
        // starts only after that.
        await Frames.Next();
        await Frames.Next();

        var startTime = Clock.UnscaledTime;
        while (!IsUserParsed(startTime, Contexts.sharedInstance.profile))
            await Frames.UnscaledDelay(ProfilePollInterval);
    }
}

/// <summary>The timing of the splash, in seconds.</summary>
[Debugging.ConstSettingsTemplate("LogoConstants", AllowDebugMode = false)]
public static class LogoConstants
{
    public const float FadeInDelay = 0.7f;
    public const float Duration = 1.5f;
    public const float FadeOutDelay = 0.7f;
}
