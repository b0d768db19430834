/*
 * Marks the linked entity as the player in soldier form and creates its bullets. Clip events reach
 * AlienAnimationForwarder, which hands them to the view above it: OnReadyToAttack spawns the shot,
 * and OnAttackAnimationFinished clears isAttacking, which AttackSystem leaves set for a soldier.
 * On death the view unlinks the behaviours for physics, position and animation.
 */
namespace Quil.Game.Gameplay;

/// <summary>The soldier form: readies its entity for play, and fires when its shooting clip says so.</summary>
public sealed class AlienViewBehaviour : ViewBehaviour, IDeadListener, ITargetPositionProvider
{
    private const float ShotDamage = 1;

    public Transform ShootTransform = null!;

    /// <summary>From its position to the point that enemies aim at.</summary>
    public Vector3 HitPosition;

    public Vector3 TargetPosition => Transform.Position + HitPosition;

    public override void OnLink()
    {
        Entity.isPlayer = Entity.isAlien = Entity.isSnapToGround = true;
        Entity.ReplaceHeading(Vector3.UnitX);
        Entity.ReplaceSpeed(0);
        Entity.AddDeadListener(this);
        Entity.AddMiddleHPBarConfig(new() { Entity = Entity, RequiresLowHealthWarning = true, IsPlayer = true });
    }

    public void OnDead(GameEntity entity)
    {
        Get<PhysicsEntityListenerBehaviour>()?.UnLink();
        Get<PositionEntityListenerBehaviour>()?.UnLink();
        Get<AlienEntityAnimationBehaviour>()?.UnLink();
    }

    public void OnReadyToAttack()
    {
        // The target may have gone since the clip began; without one whose view offers a point to
        // aim at, no bullet is made.
        if (Entity is not { hasTarget: true, target.Target: { hasView: true, view.Value: ITargetPositionProvider aim } target })
            return;

        var (start, end) = (ShootTransform.Position, aim.TargetPosition);
        var shot = contexts.game.CreateEntity();
        shot.AddDamage(ShotDamage);
        shot.AddTarget(target);
        shot.AddPosition(start);
        shot.AddRotation(Rotations.AboutZ((end - start).XY.Heading));
        shot.AddLerpProgress(0);
        shot.AddLerpPosition(start, end);
        // Flight time counts the horizontal gap alone: 10 units at a speed of 20 take 0.5,
        // whatever the difference in height.
        shot.AddLerpDuration(0, MathF.Abs(end.X - start.X) / AlienConstants.BULLET_SPEED);
        shot.AddID(ObjectDatabase.Alien_Soldier_Bullet);
        shot.isVisible = shot.isHideWhenLerpFinished = true;
    }

    /// <summary>
    /// The event may come when no entity is linked, and then does nothing.
    /// </summary>
    public void OnAttackAnimationFinished() => Entity?.isAttacking = false;
}

/// <summary>Passes the events of the soldier's shooting clip from its model up to its view.</summary>
public sealed class AlienAnimationForwarder : Behaviour
{
    /// <summary>
    /// Needs an AlienViewBehaviour to be found by the parent lookup, as the result is used without
    /// a check.
    /// </summary>
    public void OnReadyToAttack() => GetInParent<AlienViewBehaviour>()!.OnReadyToAttack();

    public void OnAttackAnimationFinished() => GetInParent<AlienViewBehaviour>()!.OnAttackAnimationFinished();
}
