namespace Quil.Game.Enemies;

/// <summary>How hard a soldier throws, in units a second: always to the left and upward.</summary>
[Debugging.ConstSettingsTemplate("SoldierCoverConstants")]
public static class SoldierCoverConstants
{
    public const float MIN_THROW_VELOCITY_X = 3, MAX_THROW_VELOCITY_X = 5;
    public const float MIN_THROW_VELOCITY_Y = 1, MAX_THROW_VELOCITY_Y = 4;
}

/// <summary>
/// A soldier behind cover, who fires, throws and reloads for as long as he is on screen. His clips keep his time.
/// </summary>
public sealed class SoldierCoverViewBehaviour : TargetViewBehaviour, IOnScreenListener, IOnScreenRemovedListener
{
    private const float BulletSpeed = 20;
    private const float Damage = 20;
    private const float ReloadPercentage = 50;

    /// <summary>The shots in a burst and the grenades in a throw, each from its first number up to but not its second.</summary>
    public Vector2 ShootQuantity, GrenadeQuantity;

    public Vector2 TimeBetweenActions;
    public float GrenadePercentage;
    public Transform ThrowTransform = null!;
    public Transform ShootTransform = null!;

    /// <summary>Where the health bar is, from the point at which shots are aimed.</summary>
    public Vector3 HPBarPosition;

    /// <summary>A fan of light that lies along the line his shots take, for as long as he fights.</summary>
    public Transform? AimTransform;

    private bool isFighting;
    private bool isActionFinished;
    private bool couldReload;
    private int shotsLeft;

    private SoldierCoverAnimationBehaviour Clips => field ??= Get<SoldierCoverAnimationBehaviour>()!;

    public override void OnLink()
    {
        base.OnLink();
        Entity.isDisableResurrect = true;
        Entity.ReplacePosition(Transform.Position);
        Entity.AddOnScreenListener(this);
        Entity.AddOnScreenRemovedListener(this);
        HPBar.Transform.Position = TargetPosition + HPBarPosition;
    }

    public override void OnUnlink()
    {
        StopAllRoutines();
        isFighting = false;
    }

    protected override void OnLateUpdate()
    {
        if (AimTransform is null)
            return;
        var target = isFighting && contexts.game.playerEntity is { hasView: true, view.Value: ITargetPositionProvider aim }
            ? aim.TargetPosition : (Vector3?)null;
        if (AimTransform.SceneObject.Active != target.HasValue)
            AimTransform.SceneObject.Active = target.HasValue;
        if (target is { } point)
            AimTransform.Rotation = Rotations.AboutZ((point - AimTransform.Position).XY.Heading);
    }

    public void OnOnScreen(GameEntity entity)
    {
        StopAllRoutines();
        StartRoutine(Fight());
        isFighting = true;
    }

    public void OnOnScreenRemoved(GameEntity entity)
    {
        StopAllRoutines();
        isFighting = false;
    }

    public override void OnDead(GameEntity entity)
    {
        base.OnDead(entity);
        StopAllRoutines();
        isFighting = false;
        GetInChildren<ParticleEmitter>(includeInactive: true)?.SceneObject.Active = false;
    }

    public void OnShootFired() => OnReadyToAttack();

    public void OnReadyToAttack()
    {
        if (contexts.game.playerEntity is not { hasView: true, view.Value: ITargetPositionProvider aim } player)
            return;
        var start = ShootTransform.Position;
        var bullet = Projectiles.Launch(contexts, ObjectDatabase.Soldier_Cover_Bullet, start,
            (aim.TargetPosition - start).Normalized.XY * BulletSpeed, Damage);
        bullet.ReplaceTarget(player);
        bullet.isDestroyOnContact = true;
    }

    public void OnShootFiredFinished()
    {
        if (--shotsLeft == 0)
            Clips.FinishShoot();
    }

    public void OnThrowGrenade()
    {
        for (var count = Draw(GrenadeQuantity); count > 0; count--)
        {
            var velocity = new Vector2(
                -Rng.Range(SoldierCoverConstants.MIN_THROW_VELOCITY_X, SoldierCoverConstants.MAX_THROW_VELOCITY_X),
                Rng.Range(SoldierCoverConstants.MIN_THROW_VELOCITY_Y, SoldierCoverConstants.MAX_THROW_VELOCITY_Y));
            var damage = contexts.profile.BalanceModifier * Damage;
            Projectiles.Launch(contexts, ObjectDatabase.Soldier_Cover_Grenade, ThrowTransform.Position, velocity,
                damage).isIgnoreCollisionDamage = true;
        }
    }

    public void OnShootFinished() => FinishAction();

    public void OnReloadFinished() => FinishAction();

    public void OnThrowGrenadeFinished() => FinishAction();

    public void FinishAction() => isActionFinished = true;

    private static int Draw(Vector2 range) => Rng.Range((int)range.X, (int)range.Y);

    private IEnumerator Fight()
    {
        while (true)
        {
            isActionFinished = false;
            Act();
            while (!isActionFinished)
                yield return null;
            yield return Wait.Seconds(Rng.Range(TimeBetweenActions.X, TimeBetweenActions.Y));
        }
    }

    private void Act()
    {
        if (couldReload && Rng.Range(0f, 100f) < ReloadPercentage)
        {
            couldReload = false;
            Clips.Reload();
        }
        else if (Rng.Range(0f, 100f) < GrenadePercentage)
            Clips.Throw();
        else
            StartShooting();
    }

    private void StartShooting()
    {
        // The clip fires before it counts, so even the shortest burst has one shot.
        (couldReload, shotsLeft) = (true, Math.Max(1, (int)(contexts.profile.BalanceModifier * Draw(ShootQuantity))));
        Clips.Shoot();
    }
}
