/*
 * Each tick, sets the speed of patrolling drones that are on the first or last segment of an
 * enabled path, by their distance from that end. Other drones are left as they are.
 */
namespace Quil.Game.Enemies;

/// <summary>Slows patrolling drones as they near either end of their path.</summary>
public sealed class PatrolDroneSpeedSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    public const float MIN_SPEED_PERCENTAGE = 0.3f;

    private const float SlowingDistance = 0.3f;

    private readonly IGroup<GameEntity> drones =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.DroneType, GameMatcher.Waypoint));

    protected override void Execute(float tick)
    {
        foreach (var drone in drones)
        {
            var path = drone.waypoint;
            if (drone.droneType.Type != DroneType.Patrol || !path.IsEnabled
                || (path.Index != 0 && path.Index != path.Points.Count - 2))
                continue;

            var (start, end) = (path.Points[path.Index], path.Points[path.Index + 1]);
            // Percentage runs in the direction of flight, so the ends are swapped on the way back.
            var (from, to) = path.IsForward ? (start, end) : (end, start);
            CalculateSpeed(from, to, path.Index == 0 ? start : end, path);
        }
    }

    private static void CalculateSpeed(Vector3 from, Vector3 to, Vector3 reference, WaypointComponent path)
    {
        var distance = Vector3.Distance(Vector3.Lerp(from, to, path.Percentage), reference);
        // Right at the end the speed is 0.3, at a distance of 0.15 it is 0.65, and at 0.3 it is 1.
        path.Speed = Maths.Lerp(MIN_SPEED_PERCENTAGE, DroneConstants.PATROL_SPEED, distance / SlowingDistance);
    }
}
