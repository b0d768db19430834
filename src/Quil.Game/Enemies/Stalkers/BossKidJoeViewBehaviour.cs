/*
 * Turns the kid's clip events into shots, in one of two modes set by hasTarget. Without a target,
 * a shot flies to hitPosition and sets off his Triggerable when its flight time is over, and a
 * clip's end brings on the next idle clip. InsideVisionField switches modes: it freezes and dooms
 * the player, starts the shooting clip and turns the gun. The end of that clip frees the player
 * and returns him to the idle loop.
 */
namespace Quil.Game.Enemies;

/// <summary>The kid, who shoots whatever he sees, and between times shoots at a mark and sets something off.</summary>
public sealed class BossKidJoeViewBehaviour : WatcherViewBehaviour, ICircleVisionFieldListener, IAnimationEventListener
{
    private const int ClipEnded = 0;
    private const float RestAngle = -12;
    private const float TurnSeconds = 0.3f;
    private const float BulletSpeed = 20;
    private const float BulletDamage = 1000;

    public Transform RotationNode = null!;
    public Transform HeadNode = null!;
    public Transform ShootNode = null!;

    /// <summary>Where his idle shots land, from where he stands.</summary>
    public Vector3 hitPosition = new(-3.2f, 0.88f, 0);

    private AnimationOrderOverrider routine = null!;
    private bool hasTarget;

    private GameEntity? Target => hasTarget && isLinked ? contexts.game.playerEntity : null;

    public override void OnLink()
    {
        base.OnLink();
        // Only idle clips follow the balance modifier; the clip that shoots the player keeps its
        // own speed.
        foreach (var state in routine.AnimationComponent.AllStates)
        {
            if (state.Name.Contains("idle", StringComparison.Ordinal))
                state.Speed = contexts.profile.BalanceModifier;
        }
    }

    public void InsideVisionField(Hit hit)
    {
        // The clip is checked as well as the flag, so one that is still playing cannot be
        // restarted by a new catch.
        if (hasTarget || routine.AnimationComponent[AnimationOrderOverrider.ShootClip].IsPlaying || Caught(hit) is not { } player)
            return;
        (hasTarget, player.isFreezePosition) = (true, true);
        player.Doom();
        routine.OnShoot();
        TurnGun(RestAngle, (-Vector2.UnitX).AngleTo((player.position.Position - HeadNode.Position).XY));
    }

    public void OnAnimationEvent(int eventArg)
    {
        // Any number but zero is a shot.
        if (eventArg != ClipEnded)
            Shoot();
        else if (!hasTarget)
            routine.OnAnimationEnded();
        else
        {
            // The player must be freed before hasTarget is cleared, since Target is null from then
            // on.
            Target?.isFreezePosition = false;
            hasTarget = false;
            routine.ReturnToIdleLoop();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        routine = Get<AnimationOrderOverrider>()!;
    }

    private void Shoot()
    {
        if (!isLinked)
            return;
        if (Target is { } target)
        {
            // DeltaAngle turns a reading of 350 into -10, so the gun moves 2 degrees to its rest
            // angle instead of almost a full circle.
            TurnGun(Maths.DeltaAngle(0, RotationNode.LocalEulerAngles.Z), RestAngle);
            var bullet = CreateBullet(target.position.Position);
            bullet.ReplaceDamage(BulletDamage);
            bullet.ReplaceTarget(target);
            return;
        }

        var flight = CreateBullet(Transform.Position + hitPosition).lerpDuration.Duration;
        StartRoutine(EnumeratorExtension.DelayedActionScaledEnumerator(flight, () => Get<Triggerable>()?.Trigger()));
    }

    private GameEntity CreateBullet(Vector3 end)
    {
        var start = ShootNode.Position;
        var bullet = contexts.game.CreateEntity();
        bullet.AddPosition(start);
        bullet.AddLerpProgress(0);
        bullet.AddLerpPosition(start, end);
        // Only the distance along x sets the time, so 4 units take 0.2 seconds, and the end must
        // lie to the left for it to be positive.
        bullet.AddLerpDuration(0, (start.X - end.X) / BulletSpeed);
        bullet.AddID(ObjectDatabase.Kid_Boss_Projectile);
        (bullet.isHideWhenLerpFinished, bullet.isVisible) = (true, true);
        return bullet;
    }

    /// <summary>
    /// The turn runs on unscaled time, so slowing the game does not slow it.
    /// </summary>
    private void TurnGun(float from, float to) => StartRoutine(EnumeratorExtension.PeriodicActionUnscaledEnumerator(
        TurnSeconds, progress =>
            RotationNode.LocalEulerAngles = RotationNode.LocalEulerAngles.WithZ(Maths.Lerp(from, to, progress))));
}
