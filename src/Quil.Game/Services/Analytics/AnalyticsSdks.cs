namespace Quil.Game.Services;

/// <summary>The platform's crash reporting, event log and remote configuration, where it has them.</summary>
public interface IFirebase
{
    /// <summary>Gives the status that stands in the way, or null when all is in order.</summary>
    Task<string?> CheckAndFixDependenciesAsync();

    void EnableAnalyticsCollection();
    void ReportUncaughtExceptionsAsFatal();
    void LogEvent(string name, Dictionary<string, object> parameters);
    Task FetchAndActivateConfigAsync(TimeSpan cacheExpiry);
    bool GetBool(string key);
    long GetLong(string key);
}

public enum ProgressionStatus { Start = 1, Complete, Fail }

public enum AnalyticsAdType { RewardedVideo = 2, Interstitial = 4, Banner = 6 }

/// <summary>The platform's progression analytics, where it has them.</summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }

    void Initialize();
    void SendProgression(ProgressionStatus status, string mode, string level, Dictionary<string, object> fields);
    void SendAdShown(AnalyticsAdType type, string network, string placement, Dictionary<string, object>? fields);
}

/// <summary>The platform's product analytics, where it has them.</summary>
public interface IAmplitude
{
    string? DeviceId { get; }
    long SessionId { get; }

    void SetLogging(bool on);
    void TrackSessionEvents(bool on);
    void SetServerZone(ServerZone zone);
    void SetMinTimeBetweenSessions(long milliseconds);
    void SetEventUploadPeriod(int seconds);
    void SetOptOut(bool optOut);
    void Start(string apiKey);
    void LogEvent(string name, Dictionary<string, object>? properties);
    void Flush();
    void RegenerateDeviceId();
    void SetUserId(string userId);
    void SetUserProperty(string key, object value, bool onlyOnce);
    void AddToUserProperty(string key, double amount);
    void UnsetUserProperty(string key);
    void ClearUserProperties();
}

/// <summary>The platform's own online services, which the game only has to start.</summary>
public interface IOnlineServices
{
    Task InitializeAsync();
}
