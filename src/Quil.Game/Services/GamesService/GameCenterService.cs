/*
 * Passes calls to the service asset held in ServiceObject, which the implementations set when they
 * are switched on. With none set, the player counts as signed out, logins and progress reports are
 * answered with false, and the other calls do nothing.
 */
namespace Quil.Game.Services;

/// <summary>The game's one way to the games service: it forwards to whichever implementation its settings name.</summary>
public sealed class GameCenterService : CatalogAsset<GameCenterService>, IGameCenterService, IBuildConfig, IBuildConfigGroup
{
    public DataAsset? ServiceObject;

    public int Group { get; set; } = 10;
    public bool IsValid => ServiceObject is not null;
    public bool IsAuthenticated => Service?.IsAuthenticated == true;
    public bool Underage => Service?.Underage == true;
    public string? UserName => Service?.UserName;
    public string? UserID => Service?.UserID;

    /// <summary>
    /// An asset that does not implement IGameCenterService makes this cast throw, whereas null
    /// passes through.
    /// </summary>
    private IGameCenterService? Service => (IGameCenterService?)ServiceObject;

    public void Start() => Service?.Start();

    public void Login(Action<bool>? callback)
    {
        if (Service is { } service)
            service.Login(callback);
        else
            callback?.Invoke(false);
    }

    public void ReportProgress(string id, float progress, Action<bool>? callback)
    {
        // With no service, or one that throws, the answer false is given here. Otherwise answering
        // is left to the service.
        if (Service is not { } service || !OutsideServices.TryCall(() => service.ReportProgress(id, progress, callback)))
            callback?.Invoke(false);
    }

    /// <summary>The game has no leaderboards, so a score goes no further.</summary>
    public void ReportScore(long score, string leaderboardID) { }

    public void ShowAchievements() => Service?.ShowAchievements();

    public void ShowLeaderboards() => Service?.ShowLeaderboards();

    public void OnSwitchConfig(bool on) { }
}
