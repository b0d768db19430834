/*
 * Adapts the platform's social layer to the game's own games service. The setting asset supplies
 * the table that turns the game's achievement ids into the platform's. Each asset plugs itself in
 * when its configuration is switched on: the setting into this service, and this service into
 * GameCenterService. Without a social platform the player reads as signed out and callbacks get
 * false.
 */
namespace Quil.Game.Services;

/// <summary>The phone's games service, over the platform's social layer.</summary>
public sealed class AndroidGooglePlayGameCenterService
    : CatalogAsset<AndroidGooglePlayGameCenterService>, IGameCenterService, IBuildConfig
{
    /// <summary>
    /// An id of five characters or fewer does not count as signed in, even if the platform says so;
    /// one of six does.
    /// </summary>
    private const int LongestPlaceholderId = 5;

    public AndroidGooglePlayGameCenterSetting? Setting;

    public bool IsValid => true;
    public bool IsAuthenticated => User is { IsAuthenticated: true, Id.Length: > LongestPlaceholderId };
    public bool Underage => User.IsUnderage;
    public string UserName => IsAuthenticated ? User.Name : "";
    public string UserID => IsAuthenticated ? User.Id : "";

    private static ISocialPlatform? Platform => Runtime.Find<ISocialPlatform>();
    private static LocalUser User => Platform?.User ?? new();

    public void Start() => Platform?.Activate();

    public void Login(Action<bool>? callback)
    {
        // Activation comes before authentication here, so Login also works without an earlier
        // Start.
        Start();
        if (Platform is { } platform)
            platform.Authenticate(isSuccess => callback?.Invoke(isSuccess));
        else
            callback?.Invoke(false);
    }

    public void ReportProgress(string id, float progress, Action<bool>? callback)
    {
        // A missing Setting ends like an unknown id: the error is logged and the callback gets
        // false.
        var entry = Setting?.Achievements.Find(achievement => achievement.InGameId == id);
        if (entry is null)
            Log.Error($"Didn't find native achievement with id: {id}");

        if (entry is not null && Platform is { } platform)
            platform.ReportProgress(entry.NativeId, progress, isSuccess => callback?.Invoke(isSuccess));
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// GameCenterService does not forward scores, so this is reached only by calling this class
    /// directly.
    /// </summary>
    public void ReportScore(long score, string leaderboardID) => throw new NotSupportedException();

    public void ShowAchievements() => Platform?.ShowAchievements();

    public void ShowLeaderboards() => Platform?.ShowLeaderboards();

    public void OnSwitchConfig(bool on)
    {
        if (on)
            GameCenterService.Instance?.ServiceObject = this;
    }
}

/// <summary>How the phone's games service knows this game and its achievements.</summary>
public sealed class AndroidGooglePlayGameCenterSetting : CatalogAsset<AndroidGooglePlayGameCenterSetting>, IBuildConfig
{
    public bool EnableSavedGames;
    public string GameId = "";
    public List<AndroidGooglePlayAchievementEntry> Achievements = [];

    public bool IsValid => GameId != "";

    public void OnSwitchConfig(bool on)
    {
        // Does nothing if there is no service instance to receive the setting.
        if (on)
            AndroidGooglePlayGameCenterService.Instance?.Setting = this;
    }
}

/// <summary>One achievement's id in the game and on the platform.</summary>
public sealed class AndroidGooglePlayAchievementEntry
{
    public string InGameId = "";
    public string NativeId = "";
    public int Point;
}
