/*
 * Sends a record's id and percentage to the games service, provided that AchievementDatabase knows
 * the id; otherwise it only logs an error. For earned records the answer comes back through
 * OnReported, and a success is stored as a sync date.
 */
namespace Quil.Game.Services;

/// <summary>Reports achievements to the games service, and remembers which of them it has confirmed.</summary>
public static class AchievementSync
{
    public static ProfileEntity? Find(ProfileContext context, int achievementId) =>
        Array.Find(
            context.GetGroup(ProfileMatcher.AchievementId).GetEntities(), record => record.achievementId.Id == achievementId);

    public static void OnReported(ProfileContext context, int achievementId, bool isSuccess)
    {
        // A failure, an id without a record and a record already dated all change nothing, so the
        // first confirmation keeps its date.
        if (isSuccess && Find(context, achievementId) is { hasAchievementSyncDate: false } record)
            record.AddAchievementSyncDate(Clock.UtcNow.Ticks);
    }

    internal static void Report(ProfileEntity record, float percent, Action<bool>? callback = null)
    {
        var id = record.achievementId.Id;
        if (AchievementDatabase.Instance.Find(id) is null)
            Log.Error($"Didn't find achievement with id: {id}");
        else
            GameCenterService.Instance?.ReportProgress(id.ToStringFast(), percent, callback);
    }

    internal static void ReportEarned(ProfileContext context, ProfileEntity record)
    {
        // The callback holds the id and not the record, which is looked up again when the answer
        // arrives.
        var id = record.achievementId.Id;
        Report(record, 100, isSuccess => OnReported(context, id, isSuccess));
    }
}
