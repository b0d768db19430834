/*
 * Runs a drone's chase as a state chosen each frame from the time since the player was last seen.
 * DroneViewBehaviour calls Setup first, then, on a sighting, InsideVisionField and Activate, which
 * takes over the vision events and starts StateMachine. With the player out of sight the drone
 * brakes, waits, and heads back through a chain of rotator callbacks that ends in a flight to the
 * nearest waypoint. ResumePatrol then hands the path back to the drone's view.
 */
namespace Quil.Game.Enemies;

public enum FollowType { None, Follow, LostSigth, WaitBeforeTurn, HeadingBack, Deactivating }

/// <summary>A drone's pursuit: it chases, loses sight, brakes, looks round, and flies back to its path.</summary>
public sealed class DroneFollowBehaviour : BaseBehaviour, ICircleVisionFieldListener
{
    /// <summary>
    /// Bounds on the time since the last sighting: at 0.9 the drone follows, at 1.5 it has lost
    /// sight, at 2.5 it waits, and from 3 on it heads back.
    /// </summary>
    public const float LostSightDiff = 1;
    public const float WaitBeforeTurnDiff = 2;
    public const float HeadBackDiff = 3;
    public const float TURN_ANGLE = 30;
    public const float TURN_DURATION = 0.5f;

    private const float SpeedUpSeconds = 0.3f;
    private const float BrakeSeconds = 2;
    private const float BrakeDistance = 3;
    private const float Swerve = 0.5f;
    private const float ArrivalDistance = 0.05f;

    /// <summary>Where, from the drone, the lines start along which it feels for obstacles.</summary>
    public Vector3 UpSensor, BottomSensor;

    private CircleShapeGenerator vision = null!;
    private GameEntity entity = null!;
    private DroneViewBehaviour drone = null!;
    private DroneRotatorBehaviour rotator = null!;
    private DroneAnimatorEntityListenerBehaviour animator = null!;
    private Routine? speedChange;
    private Routine? arrival;
    private bool isActivated;
    private float lastSeenTime;
    private Vector3 lastPlayerPosition;
    /// <summary>
    /// Index of the waypoint that HeadingBack steers for. OnMiddleAgain picks it once the look
    /// round is over.
    /// </summary>
    private int targetIndex;

    public FollowType State { get; private set; }

    private Vector3 Position => entity.position.Position;
    private Vector3 TargetPosition => entity.waypoint.Points[targetIndex];

    public void Setup(
        CircleShapeGenerator field, GameEntity droneEntity, DroneViewBehaviour view,
        DroneRotatorBehaviour droneRotator, DroneAnimatorEntityListenerBehaviour droneAnimator) =>
        (vision, entity, drone, rotator, animator) = (field, droneEntity, view, droneRotator, droneAnimator);

    public void InsideVisionField(Hit hit) => (lastSeenTime, lastPlayerPosition) = (Clock.Time, hit.Point.WithZ(0));

    public void Activate()
    {
        // A second call during a chase would start a second StateMachine beside the first.
        if (isActivated)
            return;
        (isActivated, lastSeenTime, entity.isMoveForward) = (true, Clock.Time, true);
        // Sightings now come straight here and refresh lastSeenTime, until StartPatrol makes the
        // drone's view the listener again.
        vision.SetEventListener(this);
        StartRoutine(StateMachine());
    }

    public void Deactivate()
    {
        (isActivated, entity.isMoveForward, State) = (false, false, FollowType.None);
        DisableRoutines();
    }

    public void OnPlayerDead()
    {
        // Stopping the routines also ends any speed ramp, which would overwrite this 0.
        // isActivated stays set, so a later Activate does nothing.
        entity.ReplaceSpeed(0);
        DisableRoutines();
    }

    public void DisableRoutines()
    {
        // The rotator turns by callbacks, not by a routine of this class, so its turn has to be
        // cancelled separately.
        StopAllRoutines();
        rotator.FreeTokens();
    }

    private static bool IsBlocked(Vector3 from, Vector3 to) =>
        PhysicsWorld.CastLine(from.XY, to.XY, StaticContainer.FrontgroundFilter, StaticContainer.RaycastHits) > 0;

    private IEnumerator StateMachine()
    {
        while (true)
        {
            ChangeToType((Clock.Time - lastSeenTime) switch
            {
                < LostSightDiff => FollowType.Follow,
                < WaitBeforeTurnDiff => FollowType.LostSigth,
                < HeadBackDiff => FollowType.WaitBeforeTurn,
                _ => FollowType.HeadingBack,
            });

            if (State == FollowType.Follow)
                SteerFor(lastPlayerPosition);
            else if (State == FollowType.HeadingBack)
                SteerFor(TargetPosition);
            yield return null;
        }
    }

    private void ChangeToType(FollowType next)
    {
        // What follows is done once on entering a state. Without this check, each frame would
        // restart the speed ramp or the look round.
        if (next == State)
            return;
        State = next;

        // Ramps start from the current speed, so a drone that sees the player again while half
        // braked speeds up from there.
        var speed = entity.hasSpeed ? entity.speed.Speed : DroneConstants.PATROL_SPEED;
        // WaitBeforeTurn needs no case: the brake begun in LostSigth lasts up to 2 seconds and
        // runs on through it.
        switch (next)
        {
            case FollowType.Follow:
                animator.SwitchToPursuingState();
                ChangeSpeed(speed, DroneConstants.CATCH_SPEED, SpeedUpSeconds);
                break;
            case FollowType.LostSigth:
                ChangeSpeed(speed, 0, BrakeSeconds);
                break;
            case FollowType.HeadingBack:
                animator.SwitchToPatrolState();
                rotator.StartRotate(TURN_ANGLE, TURN_DURATION, OnRightFinished);
                break;
        }
    }

    private void SteerFor(Vector3 goal)
    {
        var direction = (goal - Position).Normalized;
        // A blocked upper line pushes the drone down and a blocked lower one pushes it up. Heading
        // (-1, 0) with only the upper blocked becomes about (-0.89, -0.45); with both blocked the
        // pushes nearly cancel.
        if (IsBlocked(Position + UpSensor, goal))
            direction = (direction - Vector3.UnitY * Swerve).Normalized;
        if (IsBlocked(Position + BottomSensor, goal))
            direction = (direction + Vector3.UnitY * Swerve).Normalized;
        entity.ReplaceHeading(direction.WithZ(0));
    }

    private void ChangeSpeed(float from, float to, float seconds)
    {
        // Two ramps at once would fight over the same speed.
        speedChange?.Stop();
        speedChange = StartRoutine(Ramp());

        IEnumerator Ramp()
        {
            for (var time = 0f; time < seconds;)
            {
                // Only braking to a stop is hurried. At an urgency of 4 throughout, the 2 second
                // brake would take half a second.
                time += Clock.Delta * (to == 0 ? Urgency() : 1);
                entity.ReplaceSpeed(Maths.Lerp(from, to, time / seconds));
                yield return null;
            }
        }
    }

    /// <summary>Up to four times the usual braking, when it is flying at a wall.</summary>
    private float Urgency()
    {
        var hits = StaticContainer.RaycastHits;
        var count =
            PhysicsWorld.CastRay(Position.XY, entity.heading.Heading.XY, BrakeDistance, StaticContainer.FrontgroundFilter, hits);
        // The first hit is passed over and the second taken as the obstacle. At a distance of 1.5
        // out of 3 it gives 2.5, and at 0 it gives 4.
        return count < 2 ? 1 : 1 + 3 * (1 - hits[1].Distance / BrakeDistance);
    }

    // The look round and the turn for home run on even if the player is seen again, which is the player's chance to slip away.
    private void OnRightFinished() => rotator.StartRotate(-2 * TURN_ANGLE, 2 * TURN_DURATION, OnLeftFinished);

    /// <summary>
    /// After turns of 30 and -60, this 30 brings the yaw back to where the look round began.
    /// </summary>
    private void OnLeftFinished() => rotator.StartRotate(TURN_ANGLE, TURN_DURATION, OnMiddleAgain);

    private void OnMiddleAgain()
    {
        // Nearness is judged by x alone, whatever the height.
        targetIndex = entity.waypoint.Points.Index().MinBy(waypoint => MathF.Abs(waypoint.Item.X - Position.X)).Index;
        // Forward is left, so a drone looking forward must turn round for a target at a greater x,
        // and one looking back for a target at a smaller x.
        if (rotator.IsLookingForward ? TargetPosition.X > Position.X : TargetPosition.X < Position.X)
            rotator.StartRotate(180, DroneViewBehaviour.TurnRoundSeconds, StartGoBackToPath);
        else
            StartGoBackToPath();
    }

    private void StartGoBackToPath()
    {
        entity.ReplaceHeading((TargetPosition - Position).WithZ(0).Normalized);
        ChangeSpeed(0, DroneConstants.PATROL_SPEED, SpeedUpSeconds);
        // A new sighting can lead to a second look round before the drone is home, so an earlier
        // check may still be waiting.
        arrival?.Stop();
        arrival = StartRoutine(CheckTargetReached());
    }

    private IEnumerator CheckTargetReached()
    {
        // Ending the pursuit in the middle of a turn would leave it askew, and short-sighted, for good.
        while (Vector3.Distance(Position, TargetPosition) > ArrivalDistance || rotator.IsTurning)
            yield return null;
        ResumePatrol();
    }

    private void ResumePatrol()
    {
        Deactivate();
        drone.StartPatrol();

        // It leaves this waypoint the way it faces. At the path's end there is no such segment, so it ends the last one instead.
        var (path, segment) = (entity.waypoint, rotator.IsLookingForward ? targetIndex : targetIndex - 1);
        // Percentage counts in the direction of flight. With four points, arriving at point 3
        // facing forward gives segment 3, which is clamped to 2 with a percentage of 1.
        path.Index = Math.Clamp(segment, 0, path.Points.Count - 2);
        (path.Percentage, path.IsForward, path.IsEnabled) = (path.Index == segment ? 0 : 1, rotator.IsLookingForward, true);
    }
}
