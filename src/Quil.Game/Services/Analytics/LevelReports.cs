/*
 * Gathers the facts of a map attempt from the meta and profile entities and sends them to the
 * event log, the progression analytics and the product analytics. ReportStart and ReportEnd each
 * build the properties once per attempt event and shape them for each service. Checkpoints are
 * held from 0 with -1 for none, and are reported one higher, so 0 means no checkpoint.
 */
namespace Quil.Game.Services;

/// <summary>Tells all three analytics services how an attempt began or ended.</summary>
internal static class LevelReports
{
    public static int SelectedCheckpoint(MetaContext meta) =>
        meta.hasSelectedCheckpointID ? meta.selectedCheckpointID.CheckpointID : -1;

    /// <summary>
    /// A map without an entity, or without a count yet, is reported with 0 attempts.
    /// </summary>
    public static (int AllTime, int Today) Attempts(ProfileEntity? map) => (
        map is { hasMapAttemptAllTime: true } ? map.mapAttemptAllTime.Count : 0,
        map is { hasMapAttemptToday: true } ? map.mapAttemptToday.Count : 0);

    public static void ReportStart(int map, int checkpoint)
    {
        var mode = Common.GetCurrentGameModeType().ToString();
        var (allTime, today) = Attempts(Common.GetMapEntity(map));

        LogEvent("level_start", new() { ["level_name"] = map.ToStringFast() });
        GameAnalyticsService.TrackProgression(ProgressionStatus.Start, mode, map, new() { ["StartCheckpoint"] = checkpoint + 1 });
        AmplitudeService.TrackEvent("Level", new()
        {
            ["LevelID"] = map,
            ["LevelType"] = mode,
            ["Status"] = "Start",
            ["StartCheckpoint"] = checkpoint + 1,
            ["AttemptAllTime"] = allTime,
            ["AttemptToday"] = today,
        });
    }

    /// <summary>
    /// Reports the end of an attempt, and gives the seconds spent on the map in all attempts since it was entered.
    /// </summary>
    public static float ReportEnd(MetaContext meta, bool isComplete)
    {
        var (map, mode) = (meta.activeScene.Index, Common.GetCurrentGameModeType().ToString());
        var (allTime, today) = Attempts(Common.GetMapEntity(map));
        // With a clock of 130, a start time of 100 and 45 seconds accumulated, current is 30 and
        // total is 75. A start time later than the clock counts as 0, and so does a missing one.
        var current = meta.hasAttemptStartTime ? MathF.Max(0, Clock.Time - meta.attemptStartTime.Time) : 0;
        var total = current + (meta.hasLevelAccumulatedTime ? meta.levelAccumulatedTime.Seconds : 0);

        var properties = new Dictionary<string, object>
        {
            ["AttemptAllTime"] = allTime,
            ["AttemptToday"] = today,
            ["StartCheckpoint"] = meta.hasAttemptStartCheckpointID ? meta.attemptStartCheckpointID.CheckpointID + 1 : 0,
        };
        // The checkpoint reached is reported for failed attempts only.
        if (!isComplete)
            properties["ReachedCheckpoint"] = SelectedCheckpoint(meta) + 1;
        // The reports carry whole seconds, cut off rather than rounded, so 30.9 becomes 30; the
        // returned total keeps its fraction.
        properties["CurrentLevelTime"] = (int)current;
        properties["TotalLevelTime"] = (int)total;

        LogEvent("level_end", new() { ["level_name"] = map.ToStringFast(), ["success"] = isComplete ? "1" : "0" });
        GameAnalyticsService.TrackProgression(
            isComplete ? ProgressionStatus.Complete : ProgressionStatus.Fail, mode, map, properties);
        // Added after the progression call, which takes map, mode and status as arguments, so
        // these three entries go to the product analytics alone.
        properties["LevelID"] = map;
        properties["LevelType"] = mode;
        properties["Status"] = isComplete ? "Complete" : "Failed";
        AmplitudeService.TrackEvent("Level", properties);
        return total;
    }

    private static void LogEvent(string name, Dictionary<string, object> parameters) =>
        OutsideServices.TryCall(() => Runtime.Find<IFirebase>()?.LogEvent(name, parameters));
}
