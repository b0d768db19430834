namespace Quil.Game.Services;

/// <summary>Reports a finished map.</summary>
public sealed class TrackLevelFinishedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapFinished);

    protected override bool Filter(GameEntity entity) => entity.isMapFinished;

    protected override void Execute(List<GameEntity> entities) => LevelReports.ReportEnd(contexts.meta, isComplete: true);
}

/// <summary>Reports a death, and adds the attempt's time to the map's.</summary>
public sealed class TrackLevelFailedSystem(Contexts contexts) : DeathReactiveSystem(contexts)
{
    protected override bool Filter(GameEntity entity) => entity.isDead && entity.isPlayer;

    protected override void Execute(List<GameEntity> entities) =>
        Meta.ReplaceLevelAccumulatedTime(LevelReports.ReportEnd(Meta, isComplete: false));
}

/// <summary>Reports where the player died. Add it to the analytics feature to find a map's hard spots.</summary>
public sealed class TrackDeathPositionSystem(Contexts contexts) : DeathReactiveSystem(contexts)
{
    protected override bool Filter(GameEntity entity) => entity.isDead && entity.isPlayer;

    protected override void Execute(List<GameEntity> entities)
    {
        if (!entities[0].hasPosition)
            return;
        var position = entities[0].position.Position;
        Runtime.Find<IFirebase>()?.LogEvent("death", new()
        {
            ["level_id"] = (long)Meta.activeScene.Index,
            ["pos_x"] = (double)position.X,
            ["pos_y"] = (double)position.Y,
        });
    }
}
