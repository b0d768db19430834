namespace Quil.Game.Enemies;

/// <summary>The drone boss: a rocket drone that can be shot, and that limps away when it is beaten.</summary>
[Debugging.CachedAnimHash("IsHit")]
[Debugging.CachedAnimHash("IsAttacking")]
public sealed class DroneBossViewBehaviour
    : RocketLauncherViewBehaviour, ITargetPositionProvider, IDeadListener, IGameHealthListener
{
    public const float SMOOTH_SPEED = 0.2f;
    public const float MAX_SPEED = 3;
    public const float TARGET_VIEWPORT = -0.14f;
    public const string IsHitAnimKey = "IsHit";

    private const float HoldingViewport = 0.84f;

    public float MaxHealth;

    /// <summary>How far above the player it flies.</summary>
    public float YFollowModifier;

    /// <summary>Where shots are aimed, from its position.</summary>
    public Vector3 HitPosition;

    public DroneBossViewBehaviour() => SpeedUp = 0;

    public Vector3 TargetPosition => Transform.Position + HitPosition;

    protected override float TargetViewport => TARGET_VIEWPORT;
    protected override float XMaxSpeed => MAX_SPEED;
    protected override float FiringViewport => 0.95f;
    protected override bool SpeedsUpBeforeMoving => true;
    protected override (float SmoothTime, float ClimbSpeed) Leaving => (0.4f, 0.2f);

    public override void OnLink()
    {
        base.OnLink();
        Entity.ReplaceMaxHealth(MaxHealth);
        Entity.ReplaceDamagedAsset(ObjectDatabase.Drone_Boss_Hit_Effect);
        (Entity.isCanBeTarget, Entity.isCheckOnScreen, Entity.isCustomDeathLogic) = (true, true, true);
        Entity.AddDeadListener(this);
        Entity.AddGameHealthListener(this);
    }

    public void OnHealth(GameEntity entity, float health)
    {
        if (health < MaxHealth)
            GetInChildren<StateAnimator>()?.SetTrigger(IsHitAnimKey);
        HPBar?.SetHPPercentage(Maths.Clamp01(health / entity.maxHealth.MaxHealth));
    }

    // A death trigger on the boss listens to this same entity, so it fires by itself, and once.
    public void OnDead(GameEntity entity) =>
        (RocketCount, entity.isCanBeTarget, entity.isCheckOnScreen, entity.isOnScreen) = (0, false, false, false);

    protected override Vector3 Follow(Vector3? player)
    {
        var goal = OnScreen(HoldingViewport);
        goal.Y = player?.Y + YFollowModifier ?? goal.Y;
        return DriftToward(goal, SpeedUp * SMOOTH_SPEED);
    }

    protected override void OnBeforeDespawn() => Get<AudioManagerPlayer>()?.Stop();
}

/// <summary>The view of the boss's last explosion.</summary>
public sealed class DroneBossDeathViewBehaviour : ViewBehaviour;
