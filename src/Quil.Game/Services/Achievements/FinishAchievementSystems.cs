/*
 * Earns achievements at the end of a map or of the game. MapAchievementSystem waits for
 * MapFinished and compares the active scene's index with its own map, while OutroAchievementSystem
 * waits for an outro cinematic to become active and then asks IsDeserved. The sealed classes
 * supply only the map, the group or the condition.
 */
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Game.Services;

/// <summary>Earns a group when a certain map is finished.</summary>
public abstract class MapAchievementSystem(Contexts contexts, int map, int group) : EventReactiveSystem<GameEntity>(contexts.game)
{
    private readonly AchievementGroup achievements = new(contexts, group);

    protected sealed override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapFinished);

    protected sealed override void OnTrigger()
    {
        // The index is read when the event is handled, so the finished map must still be the
        // active scene by then. Without an active scene nothing is earned.
        if (contexts.meta.hasActiveScene && contexts.meta.activeScene.Index == map)
            achievements.Earn();
    }
}

public sealed class FinishFirstLevelAchievementSystem(Contexts contexts)
    : MapAchievementSystem(contexts, map: 0, GROUP_LEVEL_TUTORIAL);

public sealed class Level13FinishAchievementSystem(Contexts contexts) : MapAchievementSystem(contexts, map: 13, GROUP_LEVEL_13);

/// <summary>Earns a group when the outro begins, if it is deserved.</summary>
public abstract class OutroAchievementSystem(Contexts contexts, int group) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly AchievementGroup achievements = new(contexts, group);

    /// <summary>
    /// Read when the outro begins, not when the system is built, so an override can look at the
    /// state of the game at that moment.
    /// </summary>
    protected virtual bool IsDeserved => true;

    protected sealed override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Active);

    /// <summary>
    /// Active is not only for cinematics, so the collected entities are narrowed to those that are
    /// an outro and are still active when the system runs.
    /// </summary>
    protected sealed override bool Filter(GameEntity entity) =>
        entity is { isCinematic: true, isActive: true, hasCinematicType: true, cinematicType.Type: CinematicEnumType.Outro };

    protected sealed override void Execute(List<GameEntity> entities)
    {
        if (IsDeserved)
            achievements.Earn();
    }
}

public sealed class FinishLastLevelAchievementSystem(Contexts contexts) : OutroAchievementSystem(contexts, GROUP_LEVEL_LAST);

public sealed class FinishHardModeAchievementSystem(Contexts contexts)
    : OutroAchievementSystem(contexts, GROUP_HARD_MODE_COMPLETION)
{
    /// <summary>
    /// Both must hold: the outro was reached in hard mode, and the levels are all completed in that
    /// mode. The same outro also earns GROUP_LEVEL_LAST, which has no such condition.
    /// </summary>
    protected override bool IsDeserved =>
        Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard && Common.AreAllLevelsCompletedOnHardMode();
}
