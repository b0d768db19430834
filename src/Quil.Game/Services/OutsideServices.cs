/*
 * Starts the services one after another, each step waiting for the one before. Firebase comes
 * first, and the version gate runs only if it came up. Consent is gathered next and handed to the
 * ad service before that starts, with the analytics services in between. Steps run through Attempt
 * log their exceptions and let the next go on, and WaitWhile limits how long a service is waited
 * for.
 */
namespace Quil.Game.Services;

/// <summary>Brings up the outside services during the splash. None of them can hold it for long, or stop it by failing.</summary>
public static class OutsideServices
{
    public const float StartTimeoutSeconds = 10;
    public const float SignInTimeoutSeconds = 15;

    public static async Task StartAsync()
    {
        if (await InitializeFirebaseAsync())
            await VersionGateController.EvaluateAndEnforceAsync();

        // This must stay ahead of the ad service's start below, so that the consent answer is set
        // by then.
        await Attempt(async () => AdMediationService.Instance.SetGdprConsent(await UmpConsentService.GatherConsentAsync()));
        await Attempt(() =>
        {
            GameAnalyticsService.Initialize();
            return WaitWhile(() => GameAnalyticsService.IsStarting, StartTimeoutSeconds);
        });
        await Attempt(() =>
        {
            AmplitudeService.Initialize();
            // Not awaited, so however long the online services take, the next step begins at once.
            Runtime.Find<IOnlineServices>()?.InitializeAsync().Forget();
            return Task.CompletedTask;
        });
        await Attempt(() =>
        {
            var ads = AdMediationService.Instance;
            ads.StartInitialization();
            // Where mediation is not available the condition is false from the start and there is
            // no wait.
            return WaitWhile(() => AdMediationService.IsAvailable && !ads.IsMediationServiceInitialized, StartTimeoutSeconds);
        });
    }

    /// <summary>Starts the games service and signs the player in. The settings must have been preloaded.</summary>
    public static async Task<bool> AuthenticateToGameCenterPlatform()
    {
        // Null means no answer yet, which is what the wait below watches. If it is still null at
        // the timeout, or the step throws first, the result is false.
        bool? isSignedIn = null;
        await Attempt(() =>
        {
            var service = GameCenterService.Instance!;
            service.Start();
            if (service.IsAuthenticated)
                isSignedIn = true;
            else
                service.Login(answer => isSignedIn = answer);
            return WaitWhile(() => isSignedIn is null, SignInTimeoutSeconds);
        });
        return isSignedIn == true;
    }

    private static async Task<bool> InitializeFirebaseAsync()
    {
        if (Runtime.Find<IFirebase>() is not { } firebase)
            return false;
        try
        {
            var check = firebase.CheckAndFixDependenciesAsync();
            // A null status means success. A timeout puts "no answer" in its place, so a silent
            // check takes the same failure path as a reported problem.
            if ((await check.EndsWithin(StartTimeoutSeconds) ? await check : "no answer") is { } status)
            {
                Log.Error($"Could not resolve Firebase dependencies: {status}");
                return false;
            }
            firebase.EnableAnalyticsCollection();
            firebase.ReportUncaughtExceptionsAsFatal();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Firebase initialization failed: {exception.Message}");
            return false;
        }
    }

    private static async Task WaitWhile(Func<bool> isBusy, float timeout)
    {
        // Reaching the end time raises no error: the caller simply goes on with the service still
        // busy.
        var end = Clock.RealTime + timeout;
        if (isBusy())
            await Frames.Until(() => !isBusy() || Clock.RealTime >= end);
    }

    /// <summary>Makes a call from within a frame, the rest of which must run even if the service throws.</summary>
    public static bool TryCall(Action call)
    {
        try
        {
            // Only what is thrown before the call returns is caught; work that it leaves running
            // is not covered.
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>Runs a step that the game can do without.</summary>
    public static async Task Attempt(Func<Task> step)
    {
        try
        {
            // The step is invoked inside the try, so both a direct throw and a failed task are
            // caught.
            await step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
