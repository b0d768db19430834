/*
 * Turns the state of Quil's entity into animator parameters by two routes. Landing, moving and
 * steering arrive as listener calls between OnLink and OnUnLink, while touching a wall is found by
 * a physics query in each OnUpdate. The flags are simply set and cleared in pairs, and the
 * steering vector is mapped to two clip speeds. Death and the corpse's landing use key names kept
 * here, but are triggered by PlayerViewBehaviour.
 */
namespace Quil.Game.Gameplay;

/// <summary>How fast Quil's clips run, from the faintest steering to the strongest.</summary>
public static class PlayerAnimConstants
{
    public const float WALK_MIN_SPEED = 0.5f, WALK_MAX_SPEED = 1;
    /// <summary>
    /// The minimum is the larger number on purpose of the mapping: faint steering plays the flying
    /// clip at 1.3, and full steering slows it to 0.8.
    /// </summary>
    public const float FLY_MIN_SPEED = 1.3f, FLY_MAX_SPEED = 0.8f;
}

/// <summary>Tells Quil's animator whether it flies, stands, walks or pushes at a wall, and how hard.</summary>
[Debugging.CachedAnimHash("IsLanded")]
[Debugging.CachedAnimHash("IsMoving")]
[Debugging.CachedAnimHash("IsMovingForward")]
[Debugging.CachedAnimHash("FlyAnimSpeedMultiplier")]
[Debugging.CachedAnimHash("WalkAnimSpeedMultiplier")]
[Debugging.CachedAnimHash("OnWall")]
[Debugging.CachedAnimHash("IsDead")]
[Debugging.CachedAnimHash("IsHitGround")]
public sealed class PlayerAnimatorEntityListenerBehaviour : EntityListenerBehaviour,
    IGameMovementInputListener, ILandedListener, ILandedRemovedListener, IMovingListener, IMovingRemovedListener
{
    public const string IsLandedAnimKey = "IsLanded";
    public const string IsMovingAnimKey = "IsMoving";
    public const string IsMovingForwardAnimKey = "IsMovingForward";
    public const string FlyAnimSpeedMultiplierAnimKey = "FlyAnimSpeedMultiplier";
    public const string WalkAnimSpeedMultiplierAnimKey = "WalkAnimSpeedMultiplier";
    public const string OnWallAnimKey = "OnWall";
    public const string IsDeadAnimKey = "IsDead";
    public const string IsHitGroundAnimKey = "IsHitGround";

    private const float FeelerLength = 0.03f;
    private const float FeelerLead = 0.01f;
    private const float WallAngle = 10;

    public StateAnimator Animator => field ??= GetInChildren<StateAnimator>(includeInactive: true)!;

    public void OnLanded(GameEntity entity) => Animator.SetBool(IsLandedAnimKey, true);

    public void OnLandedRemoved(GameEntity entity) => Animator.SetBool(IsLandedAnimKey, false);

    public void OnMoving(GameEntity entity) => Animator.SetBool(IsMovingAnimKey, true);

    public void OnMovingRemoved(GameEntity entity) => Animator.SetBool(IsMovingAnimKey, false);

    public void OnMovementInput(GameEntity entity, Vector2 normalizedPosition)
    {
        // Only the strength of steering counts, not its direction. Input (-0.6, 0.8) gives effort
        // (0.6, 0.8), so walking runs at 0.5 + 0.6 * 0.5 = 0.8 and flying, which takes the larger
        // axis, at 1.3 - 0.8 * 0.5 = 0.9.
        var effort = Vector2.Abs(normalizedPosition);
        Animator.SetFloat(WalkAnimSpeedMultiplierAnimKey,
            Maths.Lerp(PlayerAnimConstants.WALK_MIN_SPEED, PlayerAnimConstants.WALK_MAX_SPEED, effort.X));
        Animator.SetFloat(FlyAnimSpeedMultiplierAnimKey,
            Maths.Lerp(PlayerAnimConstants.FLY_MIN_SPEED, PlayerAnimConstants.FLY_MAX_SPEED, MathF.Max(effort.X, effort.Y)));
    }

    protected override void OnLink()
    {
        entity.AddGameMovementInputListener(this);
        entity.AddLandedListener(this);
        entity.AddLandedRemovedListener(this);
        entity.AddMovingListener(this);
        entity.AddMovingRemovedListener(this);

        // A tutorial unlinks this part and carries Quil off the ground meanwhile.
        Animator.SetBool(IsLandedAnimKey, entity.isLanded);
    }

    protected override void OnUnLink()
    {
        entity.RemoveGameMovementInputListener(this);
        entity.RemoveLandedListener(this);
        entity.RemoveLandedRemovedListener(this);
        entity.RemoveMovingListener(this);
        entity.RemoveMovingRemovedListener(this);
        // With the listeners gone nothing here would clear the flag later, so it is cleared now;
        // OnLink reads the true state back.
        Animator.SetBool(IsLandedAnimKey, false);
    }

    protected override void OnEnabled() => Animator.SetBool(IsMovingForwardAnimKey, true);

    protected override void OnUpdate()
    {
        var (position, hits) = (Transform.Position.XY, StaticContainer.RaycastHits);
        // The circle is both widened and shifted, so it reaches 0.04 past the collider's radius
        // towards +X but just 0.02 towards -X.
        var (feeler, reach) = (position + new Vector2(FeelerLead, 0), Get<CircleCollider>()!.Radius + FeelerLength);
        var count = PhysicsWorld.OverlapCircle(feeler, reach, StaticContainer.FrontgroundFilter, hits);

        var isOnWall = false;
        // The shared buffer may hold older hits beyond count, so only the filled part is read. The
        // angle is taken from the body's position, not from the shifted feeler, and one hit close
        // enough to +X is enough.
        foreach (var hit in hits.AsSpan(0, count))
            isOnWall |= Vector2.UnitX.AngleTo(hit.Point - position) < WallAngle;
        Animator.SetBool(OnWallAnimKey, isOnWall);
    }
}
