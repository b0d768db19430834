/*
 * Compares the installed version code with a remotely configured minimum and, while it is too low,
 * keeps offering the store's update. EvaluateAndEnforceAsync is the way in: IsOutdatedAsync
 * decides, then InsistOnUpdateAsync alternates between AppUpdateService and the registered screen.
 * An exception from either ends in a single catch, which logs it and lets the caller carry on. The
 * screen has to be provided before an update is declined, or the insisting stops there.
 */
using System.Globalization;

namespace Quil.Game.Services;

/// <summary>The screen that stands between a declined update and the next offer of it.</summary>
public interface IUpdateRequiredScreen
{
    /// <summary>
    /// The next offer of the update waits for this task to end.
    /// </summary>
    Task ShowAndWaitForTapAsync();
}

/// <summary>Holds back an installation older than the remote configuration allows. Whatever fails lets the game start.</summary>
public static class VersionGateController
{
    public const string KEY_ENABLED_ANDROID = "version_filter_enabled_android";
    public const string KEY_MIN_ANDROID = "min_version_number_android";
    public const string KEY_ENABLED_IOS = "version_filter_enabled_ios";
    public const string KEY_MIN_IOS = "min_version_number_ios";
    public const string PIPELINE_VERSION_FILE = "pipeline_version.txt";
    public const float FetchTimeoutSeconds = 10;

    public static readonly TimeSpan CONFIG_CACHE_WINDOW = TimeSpan.FromMinutes(15);

    private const string Tag = "[VersionGate] ";

    /// <summary>
    /// Kept in the current Runtime's services and not in a field, so a Runtime must exist before
    /// this is set.
    /// </summary>
    public static IUpdateRequiredScreen? UpdateRequiredScreen
    {
        get => Runtime.Find<IUpdateRequiredScreen>();
        set => Runtime.Current.Provide(value!);
    }

    public static async Task EvaluateAndEnforceAsync()
    {
        try
        {
            if (await IsOutdatedAsync())
                await InsistOnUpdateAsync();
        }
        catch (Exception exception)
        {
            Log.Warning($"{Tag}Skipping version gate because of an error: {exception.Message}");
        }
    }

    /// <summary>The installed version code, or -1 when it can't be read.</summary>
    public static Task<long> GetInstalledVersionCodeAsync()
    {
        try
        {
            var text = Content.Folder.ReadText(PIPELINE_VERSION_FILE);
            // Blanks and a line break around the number are accepted, so "120\n" gives 120. Other
            // text gives -1, the same as an unreadable file.
            return Task.FromResult(long.TryParse(text, CultureInfo.InvariantCulture, out var code) ? code : -1);
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Tag}Could not read {PIPELINE_VERSION_FILE}: {exception.Message}");
            return Task.FromResult(-1L);
        }
    }

    private static async Task<bool> IsOutdatedAsync()
    {
        if (Runtime.Find<IFirebase>() is not { } config)
            return false;
        // Thrown and not returned as false, so that the catch in EvaluateAndEnforceAsync logs why
        // the gate was skipped.
        if (!await config.FetchAndActivateConfigAsync(CONFIG_CACHE_WINDOW).EndsWithin(FetchTimeoutSeconds))
            throw new TimeoutException("The remote configuration did not answer.");

        // A minimum below 1 turns the gate off even where the switch is on.
        var minimum = config.GetLong(KEY_MIN_ANDROID);
        if (!config.GetBool(KEY_ENABLED_ANDROID) || minimum < 1)
            return false;
        var installed = await GetInstalledVersionCodeAsync();
        // With a minimum of 120, 119 is outdated and 120 passes. An unreadable version (-1) passes
        // too, and must be tested for, as it is also below the minimum.
        if (installed < 0 || installed >= minimum)
            return false;

        Log.Info($"{Tag}Installed versionCode {installed} is below required {minimum} — forcing update.");
        return true;
    }

    private static async Task InsistOnUpdateAsync()
    {
        // Only a decline goes round again. A started update, a failure or no update at all ends
        // the loop, and the game goes on.
        while (await AppUpdateService.TryImmediateUpdateAsync() == AppUpdateOutcome.UserDeclined)
        {
            // Without a screen to wait on, the loop would put the offer straight back in front of
            // the player.
            if (UpdateRequiredScreen is not { } screen)
            {
                Log.Error($"{Tag}No IUpdateRequiredScreen registered — cannot block after a declined update, failing open.");
                return;
            }
            await screen.ShowAndWaitForTapAsync();
        }
    }
}
