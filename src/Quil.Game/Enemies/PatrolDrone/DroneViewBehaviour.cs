/*
 * Holds a drone's speeds and the view that joins its parts. OnAwake finds the follow, rotator and
 * animator children, and OnLink gives them the entity and the vision. On patrol, OnUpdate answers
 * the waypoint's end flag with a turn and a delayed restart. A sighting switches the entity to
 * Following and gives control to DroneFollowBehaviour, which returns it through StartPatrol.
 */
namespace Quil.Game.Enemies;

/// <summary>The speeds of a patrol drone, in units a second.</summary>
[Debugging.ConstSettingsTemplate("DroneConstants")]
public static class DroneConstants
{
    public const float CATCH_SPEED = 1.3f;
    public const float PATROL_SPEED = 1;
}

/// <summary>A drone that flies to and fro along its path until it sees the player. Its forward is left.</summary>
public sealed class DroneViewBehaviour : WatcherViewBehaviour, ICircleVisionFieldListener, IDeadListener
{
    public const float TurnRoundSeconds = 1;

    private const float WreckDepth = 0.2f;

    public SceneObject DeathParticle = null!;

    private DroneFollowBehaviour follow = null!;
    private DroneRotatorBehaviour rotator = null!;
    private DroneAnimatorEntityListenerBehaviour animator = null!;
    private Routine? moveRoutine;

    public override void OnLink()
    {
        contexts.game.playerEntity?.AddDeadListener(this);
        Entity.AddDeadListener(this);
        follow.Setup(Vision!, Entity, this, rotator, animator);
        rotator.Setup(Vision);
        if (Entity.droneType.Type == DroneType.Patrol)
            StartPatrol();
        base.OnLink();
    }

    public override void OnUnlink()
    {
        Vision!.SceneObject.Active = false;
        contexts.game.playerEntity?.RemoveDeadListener(this);
        DisableRoutines();
        follow.DisableRoutines();
    }

    public void StartPatrol()
    {
        Entity.ReplaceDroneType(DroneType.Patrol);
        Entity.ReplaceSpeed(DroneConstants.PATROL_SPEED);
        Entity.waypoint.Speed = DroneConstants.PATROL_SPEED;
        animator.SwitchToPatrolState();
        // This takes the vision events back from DroneFollowBehaviour, which claims them when a
        // chase starts.
        Vision!.SetEventListener(this);
    }

    public void InsideVisionField(Hit hit)
    {
        if (!isLinked)
            return;
        Entity.ReplaceDroneType(DroneType.Following);
        if (Entity.hasWaypoint)
            Entity.waypoint.IsEnabled = false;
        // The hit goes in first, because Activate sets no player position and the chase steers for
        // the one stored here.
        follow.InsideVisionField(hit);
        follow.Activate();
        // A turn at the path's end may still be pending, and its delayed StartMove would enable
        // the waypoint again in mid chase.
        DisableRoutines();
    }

    public void OnDead(GameEntity entity)
    {
        // The view listens to both its own entity and the player's, so the argument tells which of
        // them died.
        if (entity == Entity)
            Die();
        else
        {
            if (Entity.droneType.Type == DroneType.Following)
                follow.OnPlayerDead();
            animator.OnPlayerDead();
        }
    }

    public void StartRotate() => rotator.StartRotate(180, TurnRoundSeconds, null);

    public void StartMove() => Entity.waypoint.IsEnabled = true;

    public void DisableRoutines() => moveRoutine?.Stop();

    /// <summary>Swaps the falling drone for its wreck.</summary>
    public void OnDeathAnimEnd()
    {
        StartRoutine(HideNextFrame());
        var wreck = contexts.game.CreateEntity();
        wreck.AddPosition(Transform.Position);
        wreck.AddID(ObjectDatabase.Drone_Dinamic);
        wreck.isVisible = true;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        follow = GetInChildren<DroneFollowBehaviour>()!;
        rotator = GetInChildren<DroneRotatorBehaviour>()!;
        animator = GetInChildren<DroneAnimatorEntityListenerBehaviour>()!;
    }

    protected override void OnUpdate()
    {
        if (!isLinked || !Entity.isWaypointEndReached)
            return;
        // Cleared at once, so that one arrival starts one turn.
        Entity.isWaypointEndReached = false;
        StartRotate();
        // The delay equals the length of the turn, so the drone sets off only when it should be
        // facing the other way.
        moveRoutine = StartRoutine(EnumeratorExtension.DelayedActionScaledEnumerator(TurnRoundSeconds, StartMove));
    }

    /// <summary>
    /// The death clip is not started here: DroneAnimatorEntityListenerBehaviour hears of the same
    /// death by itself.
    /// </summary>
    private void Die()
    {
        Vision!.Disable();
        Get<Collider>()?.Enabled = false;
        DeathParticle.Active = true;
        Transform.Position = Transform.Position.WithZ(WreckDepth);
        DisableRoutines();
        follow.DisableRoutines();
        // Otherwise the player's death during the clip would switch the dying drone to its
        // attacking state.
        contexts.game.playerEntity?.RemoveDeadListener(this);
    }

    private IEnumerator HideNextFrame()
    {
        yield return null;
        SceneObject.Active = false;
    }
}
