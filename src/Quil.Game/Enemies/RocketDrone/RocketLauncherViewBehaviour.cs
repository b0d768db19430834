namespace Quil.Game.Enemies;

/// <summary>
/// A drone that sleeps until the player comes, hangs at the right of the screen firing rockets, and leaves when it has
/// none.
/// </summary>
public abstract class RocketLauncherViewBehaviour : WatcherViewBehaviour, ITriggerable, IInRangeListener
{
    protected const float DegreesPerFrame = 2;

    private const float FirstShotDelay = 2;
    private const float RocketDamage = 100;
    private const float LeaveSeconds = 2.5f;
    private const float CloseDistance = 2;
    private const float UsualBorder = 10;

    public int RocketCount;

    /// <summary>The least and the most seconds between shots.</summary>
    public Vector2 AttackDelay;

    public float RocketSpeed;

    /// <summary>How fast its rockets turn, in degrees a second.</summary>
    public float RocketAngleCorrection;

    /// <summary>The stretch of the map in which it wakes, and which it never leaves.</summary>
    public float LeftBorder, RightBorder;

    private protected Vector3 velocity;
    private float untilNextShot;
    private float timeLeaving;
    private bool isTriggered;
    private float speedUp = 1;

    protected HPBarBehaviour? HPBar { get; private set; }

    /// <summary>A factor on its smoothing time, which falls while the player is close so that it keeps its distance.</summary>
    protected float SpeedUp { get => speedUp; init => speedUp = value; }

    /// <summary>Whether the factor is brought up to date before each move toward its place, rather than after it.</summary>
    protected virtual bool SpeedsUpBeforeMoving => false;

    /// <summary>Where on the screen the player is held while it is awake.</summary>
    protected abstract float TargetViewport { get; }

    protected abstract float XMaxSpeed { get; }

    /// <summary>The furthest right on the screen from which it fires.</summary>
    protected abstract float FiringViewport { get; }

    protected abstract (float SmoothTime, float ClimbSpeed) Leaving { get; }

    public override void OnLink()
    {
        var balance = contexts.profile.BalanceModifier;
        (isTriggered, untilNextShot) = (false, FirstShotDelay + NextPause());
        Entity.ReplaceRocketDroneType(RocketDroneTypeEnum.Sleeping);
        Entity.ReplaceRocketDrone(Math.Max(1, (int)(balance * RocketCount)), AttackDelay, balance * RocketSpeed,
            balance * RocketAngleCorrection);
        Entity.ReplaceXRange(LeftBorder, RightBorder);
        Entity.ReplacePosition(Transform.Position);
        Entity.AddInRangeListener(this);
        Entity.isDisableResurrect = true;
        HPBar?.SetHPPercentage(1);
        base.OnLink();
    }

    // Its fan is drawn by another object, which would be left hanging in the air.
    public override void OnUnlink() => Vision?.Disable();

    public void SetBoundaries() =>
        (LeftBorder, RightBorder) = (Transform.Position.X - UsualBorder, Transform.Position.X + UsualBorder);

    public void OnInRange(GameEntity entity)
    {
        if (entity.rocketDroneType.Type != RocketDroneTypeEnum.Sleeping)
            return;
        entity.ReplaceRocketDroneType(RocketDroneTypeEnum.Following);
        OnTrigger();
    }

    public void OnTrigger()
    {
        (Enabled, isTriggered) = (true, true);
        ShiftPlayerTo(TargetViewport);
    }

    /// <summary>Where it should be after this frame.</summary>
    protected abstract Vector3 Follow(Vector3? player);

    protected virtual bool CanAimAt(Vector3 player) => true;

    protected virtual void OnRocketShot() { }

    protected virtual void OnBeforeDespawn() { }

    /// <summary>Turns toward the player, who lies at an angle from straight left; with no angle, levels out.</summary>
    protected virtual void RotateTowardsPlayer(float? angle) =>
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.AboutZ(angle ?? 0), DegreesPerFrame);

    protected override void OnAwake()
    {
        base.OnAwake();
        (HPBar, Enabled) = (GetInChildren<HPBarBehaviour>(), false);
    }

    protected override void OnDisabled()
    {
        if (isTriggered && isLinked)
            ShiftPlayerTo(PlayerConstants.VIEWPORT_X);
    }

    protected override void OnUpdate()
    {
        if (!isLinked || Clock.Delta == 0)
            return;

        var player = contexts.game.playerEntity;
        var aim = player is { hasView: true, view.Value: ITargetPositionProvider target }
            ? target.TargetPosition
            : (Vector3?)null;
        if (RocketCount < 1)
            MoveAway();
        else
        {
            MoveToPosition(aim);
            if (aim is { } point)
                TryToFire(player!, point);
        }
        RotateTowardsPlayer(RocketCount > 0 && aim is { } seen
            ? (-Vector2.UnitX).SignedAngleTo((seen - Transform.Position).XY)
            : null);
    }

    /// <summary>The point of the play plane at mid height and a share of the way across the screen.</summary>
    protected static Vector3 OnScreen(float share) =>
        Camera.Main is { } camera ? camera.ViewportToWorldPoint(new(share, 0.5f, -camera.Transform.Position.Z)) : default;

    protected Vector3 DriftToward(Vector3 goal, float smoothTime)
    {
        var position = Maths.SmoothDamp(Transform.Position, goal, ref velocity, smoothTime, float.MaxValue, Clock.Delta);
        velocity.X = Maths.Clamp(velocity.X, -XMaxSpeed, XMaxSpeed);
        return position;
    }

    private float NextPause() => Rng.Range(AttackDelay.X, AttackDelay.Y);

    private void MoveToPosition(Vector3? player)
    {
        if (SpeedsUpBeforeMoving && player is not null)
            UpdateSpeedUp(player.Value);
        var position = Follow(player);
        Transform.Position = position with { X = Maths.Clamp(position.X, LeftBorder, RightBorder) };
        Entity.ReplacePosition(Transform.Position);
        if (!SpeedsUpBeforeMoving)
            UpdateSpeedUp(player);
    }

    private void UpdateSpeedUp(Vector3? player) =>
        speedUp = Transform.Position.X - player?.X < CloseDistance ? speedUp * (speedUp > 0.3f ? 0.93f : 1) : 1;

    private void MoveAway()
    {
        Transform.Position = DriftToward(Transform.Position + Vector3.UnitY * 10, Leaving.SmoothTime);
        velocity.Y = Maths.Clamp(velocity.Y, -Leaving.ClimbSpeed, Leaving.ClimbSpeed);
        if ((timeLeaving += Clock.Delta) <= LeaveSeconds)
            return;

        OnBeforeDespawn();
        (Entity.isDestroy, Enabled) = (true, false);
    }

    private void TryToFire(GameEntity player, Vector3 aim)
    {
        if ((untilNextShot -= Clock.Delta) > 0 || Camera.Main?.WorldToViewportPoint(Transform.Position).X > FiringViewport)
            return;
        if (!CanAimAt(player.position.Position) || !IsFirstPhysicsContactThePlayer(player))
            return;

        GetInChildren<StateAnimator>()?.SetTrigger(DroneAnimatorEntityListenerBehaviour.IsAttackingAnimKey);
        untilNextShot = NextPause();
        RocketCount--;
        OnRocketShot();

        var rocket = Projectiles.Launch(contexts, ObjectDatabase.Rocket, Transform.Position,
            (aim - Transform.Position).Normalized.XY * RocketSpeed, RocketDamage);
        rocket.ReplaceSpeed(RocketSpeed);
        rocket.ReplaceTarget(player);
        rocket.ReplaceHoming(RocketAngleCorrection);
        rocket.ReplaceOwnerRuntimeID(Entity.runtimeID.RuntimeID);
        rocket.isDestroyOnContact = true;
    }

    private bool IsFirstPhysicsContactThePlayer(GameEntity player)
    {
        var hits = StaticContainer.RaycastHits;
        var count =
            PhysicsWorld.CastLine(Transform.Position.XY, player.position.Position.XY, StaticContainer.DroneVisionFilter, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (!hit.Collider.Transform.IsWithin(Transform))
                return player.isAlien || hit.Collider == (player.view.Value as PlayerViewBehaviour)?.BodyCollider;
        }
        return false;
    }

    private void ShiftPlayerTo(float viewport)
    {
        if (contexts.game.playerEntity is not { hasViewport: true } player)
            return;
        var shift = contexts.game.CreateEntity();
        shift.AddLerpProgress(0);
        shift.AddLerpDuration(0, LerpViewportConstants.Duration);
        shift.AddTargetViewport(player.viewport.Viewport, viewport);
        shift.isLerpSinEaseOut = true;
    }
}
