namespace Quil.Game.Services;

public enum UpdateAvailability { Unknown, UpdateNotAvailable, UpdateAvailable, DeveloperTriggeredUpdateInProgress }

public enum AppUpdateStatus { Unknown, Pending, Downloading, Downloaded, Installing, Installed, Failed, Canceled }

public enum AppUpdateError { NoError = 0, Unknown = 1, UserCanceled = 10 }

/// <summary>What the store knows of an update, unless it gives an error.</summary>
public sealed record AppUpdateInfo(
    UpdateAvailability Availability, bool IsImmediateAllowed, AppUpdateError Error = AppUpdateError.NoError);

/// <summary>The store's in-app updates, where the platform has them.</summary>
public interface IAppUpdates
{
    Task<AppUpdateInfo> GetInfoAsync();
    Task<(AppUpdateStatus Status, AppUpdateError Error)> StartImmediateUpdateAsync(AppUpdateInfo info);
}
