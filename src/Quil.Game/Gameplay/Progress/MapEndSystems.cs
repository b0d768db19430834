/*
 * Ends a map in two stages. A living player's contact with the exit creates an entity flagged as
 * map finished, and that triggers OnMapFinishSystem, which allows saving, records completion on
 * hard mode and requests the next map.
 */
namespace Quil.Game.Gameplay;

/// <summary>Finishes the map when the player reaches its end alive, and calls off the drones.</summary>
public sealed class OnMapEndCollisionSystem(Contexts contexts) : ContactSystem(contexts)
{
    protected override void Execute(GameEntity player, GameEntity end, CommandEntity contact)
    {
        if (player is not { isPlayer: true, isDead: false } || !end.isMapEnd)
            return;

        foreach (var drone in Contexts.game.GetEntities(GameMatcher.DroneType))
        {
            if (drone.droneType.Type != DroneType.Following || drone.isDead)
                continue;
            drone.ReplaceDroneType(DroneType.Patrol);
            // A path that had stopped at one of its ends needs enabling before
            // WaypointTraversalSystem moves the drone again.
            if (drone.hasWaypoint)
                drone.waypoint.IsEnabled = true;
        }
        // With the flag gone, a further contact with this exit fails the check above and can't
        // finish the map twice.
        end.isMapEnd = false;
        Contexts.game.CreateEntity().isMapFinished = true;
    }
}

/// <summary>Records a finished map, and unlocks and asks for the next.</summary>
public sealed class OnMapFinishSystem(Contexts contexts) : EventReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapFinished);

    protected override void OnTrigger()
    {
        // Set before the early return below, so finishing the last map is covered too.
        contexts.profile.ForceCloudSave = contexts.profile.CanSave = true;
        var map = contexts.meta.activeScene.Index;
        if (Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard)
            Common.SetMapCompletedOnHardMode(map);
        if (map >= Constants.MAX_LEVEL_INDEX)
            return;

        Common.TryUnlockMap(contexts.profile, map + 1);
        contexts.input.CreateChangeToMapInput(map + 1);
    }
}
