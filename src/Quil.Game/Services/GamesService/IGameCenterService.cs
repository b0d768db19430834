namespace Quil.Game.Services;

/// <summary>The player's account on the platform, with its achievements and leaderboards. Every callback is answered.</summary>
public interface IGameCenterService
{
    bool IsAuthenticated { get; }
    bool Underage { get; }
    string? UserName { get; }
    string? UserID { get; }

    void Start();
    void Login(Action<bool>? callback);
    void ShowAchievements();
    void ShowLeaderboards();

    /// <param name="progress">A percentage.</param>
    void ReportProgress(string id, float progress, Action<bool>? callback);

    void ReportScore(long score, string leaderboardID);
}

/// <summary>The platform's social layer, where it has one.</summary>
public interface ISocialPlatform
{
    LocalUser User { get; }

    void Activate();
    void Authenticate(Action<bool> callback);
    void ReportProgress(string nativeId, double percent, Action<bool> callback);
    void ShowAchievements();
    void ShowLeaderboards();
}

/// <summary>The player as the platform knows them.</summary>
public sealed record LocalUser(bool IsAuthenticated = false, string Id = "", string Name = "", bool IsUnderage = false);
