/*
 * Reacts to a change of the active scene. For the game scene it first stores the selected
 * checkpoint and the clock time as the attempt's start, then raises the map's two attempt
 * counters, and last sends the start report.
 */
namespace Quil.Game.Services;

/// <summary>Counts a new attempt, notes where and when it began, and reports it.</summary>
public sealed class TrackLevelStartSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.ActiveScene);

    protected override bool Filter(MetaEntity entity) => entity.hasActiveScene;

    protected override void Execute(List<MetaEntity> entities)
    {
        var scene = entities[0].activeScene;
        var checkpoint = LevelReports.SelectedCheckpoint(contexts.meta);
        if (scene.Scene == Scenes.Game)
        {
            contexts.meta.ReplaceAttemptStartCheckpointID(checkpoint);
            contexts.meta.ReplaceAttemptStartTime(Clock.Time);
        }

        // A scene index without a map entity raises no counter but is still reported. Counters of
        // 4 and 1 become 5 and 2 before the report.
        if (Common.GetMapEntity(scene.Index) is { } map)
        {
            var (allTime, today) = LevelReports.Attempts(map);
            map.ReplaceMapAttemptAllTime(allTime + 1);
            map.ReplaceMapAttemptToday(today + 1);
        }
        LevelReports.ReportStart(scene.Index, checkpoint);
    }
}
