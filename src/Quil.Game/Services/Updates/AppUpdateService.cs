/*
 * Takes the store's immediate update from question to answer and folds each ending into one
 * AppUpdateOutcome. TryImmediateUpdateAsync gets the info through GetInfoAsync, checks
 * availability, then permission, and only then starts the update. Both store requests have a time
 * limit, and a timeout or a reported error becomes a logged warning and a return value. Nothing
 * here catches an exception, so one thrown by a request reaches the caller.
 */
namespace Quil.Game.Services;

public enum AppUpdateOutcome { UpdateStarted, InfoUnavailable, NoUpdateAvailable, NotAllowed, UserDeclined, TechnicalFailure }

/// <summary>Asks the store for its blocking update, and never waits on it for ever.</summary>
public static class AppUpdateService
{
    public const float INFO_TIMEOUT_SECONDS = 15;
    public const float UPDATE_REQUEST_TIMEOUT_SECONDS = 300;

    private const string Tag = "[AppUpdate] ";

    private static IAppUpdates? Manager => Runtime.Find<IAppUpdates>();

    public static async Task<AppUpdateInfo?> GetInfoAsync()
    {
        // No update service on this platform gives null without a warning, unlike a timeout or an
        // error.
        if (Manager?.GetInfoAsync() is not { } request)
            return null;
        if (!await request.EndsWithin(INFO_TIMEOUT_SECONDS, scaled: true))
            return Warn<AppUpdateInfo?>("GetAppUpdateInfo timed out.", null);
        var info = await request;
        return info.Error == AppUpdateError.NoError ? info : Warn<AppUpdateInfo?>($"GetAppUpdateInfo failed: {info.Error}", null);
    }

    public static async Task<AppUpdateOutcome> TryImmediateUpdateAsync()
    {
        if (await GetInfoAsync() is not { } info)
            return AppUpdateOutcome.InfoUnavailable;
        if (info.Availability
            is not (UpdateAvailability.UpdateAvailable or UpdateAvailability.DeveloperTriggeredUpdateInProgress))
        {
            Log.Info($"{Tag}No update available on Play: {info.Availability}");
            return AppUpdateOutcome.NoUpdateAvailable;
        }
        if (!info.IsImmediateAllowed)
            return Warn("Immediate update type is not allowed for this update.", AppUpdateOutcome.NotAllowed);

        var update = Manager!.StartImmediateUpdateAsync(info);
        if (!await update.EndsWithin(UPDATE_REQUEST_TIMEOUT_SECONDS, scaled: true))
            return Warn("Immediate update request timed out.", AppUpdateOutcome.TechnicalFailure);

        var (status, error) = await update;
        // Tested before failure, since a decline can also carry an error: (Failed, UserCanceled)
        // must give UserDeclined, the one outcome that makes VersionGateController offer the
        // update again.
        if (status == AppUpdateStatus.Canceled || error == AppUpdateError.UserCanceled)
            return Warn($"Player declined the required update: status={status}, error={error}", AppUpdateOutcome.UserDeclined);
        // Whatever passes both tests counts as started, even a status of Pending.
        if (status == AppUpdateStatus.Failed || error != AppUpdateError.NoError)
            return Warn($"Immediate update did not complete: status={status}, error={error}", AppUpdateOutcome.TechnicalFailure);
        return AppUpdateOutcome.UpdateStarted;
    }

    private static T Warn<T>(string message, T result)
    {
        Log.Warning(Tag + message);
        return result;
    }
}
