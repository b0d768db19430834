/*
 * Stands in for a platform account on the desktop by logging each call. Signing in shows nothing
 * to the player: the answer depends only on whether a cloud save provider is registered at that
 * moment. Switching this configuration on makes it the service behind GameCenterService.
 */
namespace Quil.Game.Services;

/// <summary>
/// The desktop's games service. The player counts as signed in when there is a cloud folder; nothing is reported anywhere.
/// </summary>
public class StandaloneGameCenterService : CatalogAsset<StandaloneGameCenterService>, IGameCenterService, IBuildConfig
{
    private const string LocalPlayer = "Player";

    public bool IsValid => true;
    public bool IsAuthenticated => Runtime.Find<ICloudSaveProvider>() is not null;
    public bool Underage => false;
    public string UserName => IsAuthenticated ? LocalPlayer : "";
    /// <summary>
    /// Either "Player" or empty, so it does not tell one player from another.
    /// </summary>
    public string UserID => UserName;

    public void Start() => Log(nameof(Start));

    public void Login(Action<bool>? callback)
    {
        Log(nameof(Login));
        callback?.Invoke(IsAuthenticated);
    }

    public void ReportProgress(string id, float progress, Action<bool>? callback)
    {
        Log(nameof(ReportProgress));
        // False tells the caller that the progress was not recorded.
        callback?.Invoke(false);
    }

    public void ReportScore(long score, string leaderboardID) => Log(nameof(ReportScore));

    public void ShowAchievements() => Log(nameof(ShowAchievements));

    public void ShowLeaderboards() => Log(nameof(ShowLeaderboards));

    public void OnSwitchConfig(bool on)
    {
        if (on)
            GameCenterService.Instance?.ServiceObject = this;
    }

    /// <summary>
    /// The Engine prefix is needed because this method's own name hides the Log class.
    /// </summary>
    protected virtual void Log(string text) => Engine.Log.Info($"[{nameof(StandaloneGameCenterService)}] {text}");
}
