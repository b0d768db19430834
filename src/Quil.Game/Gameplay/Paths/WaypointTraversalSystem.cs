/*
 * Moves entities along their points by speed times tick, carrying distance left over at one point
 * into the next section. Progress lives in the waypoint component: Index is the section's lower
 * point in either direction, and Percentage is the share covered in the direction of travel.
 */
namespace Quil.Game.Gameplay;

/// <summary>Moves entities along their paths. At either end one waits until its owner enables the path again.</summary>
public sealed class WaypointTraversalSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly IGroup<GameEntity> travellers = contexts.game.GetGroup(GameMatcher.Waypoint);

    public static void HandleEndSection(GameEntity entity, WaypointComponent waypoint)
    {
        if (waypoint.IsCircle)
            waypoint.IsForward = !waypoint.IsForward;
        waypoint.IsEnabled = false;
        entity.isWaypointEndReached = true;
    }

    protected override void Execute(float tick)
    {
        foreach (var entity in travellers)
        {
            // A single point makes no section, and Index + 1 would run past the list.
            if (entity.waypoint.Points.Count > 1)
                Travel(entity, entity.waypoint, entity.waypoint.Speed * tick);
        }
    }

    private static void Travel(GameEntity entity, WaypointComponent path, float distance)
    {
        while (distance > 0 && path.IsEnabled)
        {
            var (first, second) = (path.Points[path.Index], path.Points[path.Index + 1]);
            var (from, to) = path.IsForward ? (first, second) : (second, first);
            var length = Vector3.Distance(from, to);
            var remaining = length * (1 - path.Percentage);
            // A section of zero length leaves nothing remaining, so it is passed over and never
            // divides by zero.
            if (distance <= remaining)
            {
                path.Percentage += distance / length;
                entity.ReplacePosition(Vector3.Lerp(from, to, path.Percentage));
                return;
            }

            var next = path.Index + (path.IsForward ? 1 : -1);
            // Four points make sections 0 to 2, so going forward from 2, or back from 0, is an
            // end.
            if (next >= 0 && next < path.Points.Count - 1)
                path.Index = next;
            else
                HandleEndSection(entity, path);
            entity.ReplacePosition(to);
            path.Percentage = 0;
            distance -= remaining;
        }
    }
}
