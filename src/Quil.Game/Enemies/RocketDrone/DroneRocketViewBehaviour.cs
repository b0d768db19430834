/*
 * Supplies the launcher base class with one drone's figures and steering. Follow works out the
 * next position and also refreshes isPlayerNear, which RotateTowardsPlayer reads to choose how
 * fast the vision cone swings. The bar follows the rocket count, not health.
 */
namespace Quil.Game.Enemies;

/// <summary>How a rocket drone keeps its place.</summary>
public static class DroneRocketConstants
{
    public const float SMOOTH_SPEED = 0.4f;
    public const float MAX_SPEED = 3;
    public const float TARGET_VIEWPORT = 0.1f;
    public const float HoldingViewport = 0.9f;
}

/// <summary>The rocket drone, which can't be shot down, only outlasted. Its bar shows the rockets that it has left.</summary>
[Debugging.CachedAnimHash("IsAttacking")]
public sealed class DroneRocketViewBehaviour : RocketLauncherViewBehaviour
{
    private const float ContactDamage = 1000;

    /// <summary>Within this distance it tracks the player's height apart from its place on the screen.</summary>
    public float ProximityRange = 15;

    public float ConeRotationSpeed = 90;
    public float AltitudeAdjustSpeed = 3;
    public float AltitudeSmoothTime = 0.5f;

    private int maxRocketCount;
    private float climb;
    private bool isPlayerNear;

    protected override float TargetViewport => DroneRocketConstants.TARGET_VIEWPORT;
    protected override float XMaxSpeed => DroneRocketConstants.MAX_SPEED;
    protected override float FiringViewport => 0.93f;
    protected override (float SmoothTime, float ClimbSpeed) Leaving => (0.8f, DroneRocketConstants.MAX_SPEED);

    public override void OnLink()
    {
        // The count at link time stands for a full bar: with 8 then and 6 left, OnRocketShot shows
        // 0.75.
        maxRocketCount = RocketCount;
        Entity.ReplaceDamageOnContact(ContactDamage);
        base.OnLink();
    }

    protected override Vector3 Follow(Vector3? player)
    {
        var (position, goal) = (Transform.Position, OnScreen(DroneRocketConstants.HoldingViewport));
        var smoothTime = SpeedUp * DroneRocketConstants.SMOOTH_SPEED;
        // Without a player the height stays that of the holding point on the screen.
        goal.Y = player?.Y ?? goal.Y;
        CheckPlayerProximity();
        // Near the player, x and y are damped separately, each with its own time and top speed,
        // and z is kept.
        return !isPlayerNear ? DriftToward(goal, smoothTime) : position with
        {
            X = Maths.SmoothDamp(position.X, goal.X, ref velocity.X, smoothTime, XMaxSpeed, Clock.Delta),
            Y = Maths.SmoothDamp(position.Y, goal.Y, ref climb, AltitudeSmoothTime * SpeedUp, AltitudeAdjustSpeed, Clock.Delta),
        };
    }

    protected override bool CanAimAt(Vector3 player)
    {
        // The drone faces left, so the angle is taken from -Right and not from the cone's own
        // rotation. A cone of 60 degrees accepts 30 to either side; with no cone, any position
        // passes.
        var toPlayer = player - Transform.Position;
        return Vision is not { } cone
            || (toPlayer.AngleTo(-Transform.Right) <= cone.Angle / 2 && toPlayer.XY.Length() <= cone.Radius);
    }

    protected override void OnRocketShot() => HPBar?.SetHPPercentage((float)RocketCount / maxRocketCount);

    protected override void RotateTowardsPlayer(float? angle)
    {
        // ConeRotationSpeed is a rate and has to be scaled by the frame time, while
        // DegreesPerFrame is already a step. With no angle the cone swings back to 90.
        var step = angle is not null && isPlayerNear ? ConeRotationSpeed * Clock.Delta : DegreesPerFrame;
        Vision?.Transform.LocalRotation =
            Rotations.RotateTowards(Vision.Transform.LocalRotation, Rotations.AboutZ(90 + (angle ?? 0)), step);
        base.RotateTowardsPlayer(angle);
    }

    /// <summary>
    /// This is also false when there is no player or the player has no position.
    /// </summary>
    private void CheckPlayerProximity() =>
        isPlayerNear = contexts.game.playerEntity is { hasPosition: true } player
            && Vector3.Distance(Transform.Position, player.position.Position) <= ProximityRange;
}
