/*
 * Prepares Quil's entity when the view is linked and then reacts to events on it. Health changes
 * scale the belly, and two collectors on the meta context switch the scene object off and on
 * around cinematics. Death takes one of two paths: Burst hides Quil and leaves an effect entity in
 * its place, while Fall detaches the parts that drive the body and lets it drop. OnLanded belongs
 * to the second path alone, as Fall is what registers it.
 */
namespace Quil.Game.Gameplay;

/// <summary>
/// Quil: readies its entity for play, shows its health in its belly, hides during cinematics, and acts out its
/// death.
/// </summary>
public sealed partial class PlayerViewBehaviour
    : ViewBehaviour, IGameHealthListener, ITargetPositionProvider, IDeadListener, ILandedListener
{
    private const float HardAttackThreshold = 9.99f;
    private const float CorpseGravity = 0.4f;
    private const float CorpseColliderHeight = 0.052f;

    public Transform BellyNode = null!;
    public CircleCollider BodyCollider = null!;
    public PolygonCollider QuilBodyCollider = null!;
    public CircleCollider QuilCenterCollider = null!;

    /// <summary>From its position to the point that enemies aim at.</summary>
    public Vector3 HitPosition;

    private float maxHealth;
    /// <summary>
    /// The collectors are made once and kept through later links, whereas the two host entities
    /// that run the callbacks are made in each OnLink and destroyed in each OnUnlink.
    /// </summary>
    private TriggerCollector<MetaEntity>? addedCollector, removedCollector;
    private HostEntity addedEntity = null!, removedEntity = null!;

    public Vector3 TargetPosition => Transform.Position + HitPosition;

    /// <summary>The outline at which sight zones look for it.</summary>
    public Vector2[] CachedBodyPoints => QuilBodyCollider.Points;

    private StateAnimator Animator => GetInChildren<StateAnimator>(includeInactive: true)!;

    public override void OnLink()
    {
        // Despite its name, this flag is set on Hard.
        if (contexts.meta.isNormalGameMode)
            Entity.ReplaceAttackHealthCost(HardAttackThreshold);
        Get<Body>()!.Simulated = true;
        EnsurePhysicsComponents();

        addedCollector ??= contexts.meta.CreateTriggerCollector(MetaMatcher.InCinematicMode.Added());
        removedCollector ??= contexts.meta.CreateTriggerCollector(MetaMatcher.InCinematicMode.Removed());
        addedEntity = contexts.host.CreateEventTriggerEntity(addedCollector, OnCinematicModeAdded);
        removedEntity = contexts.host.CreateEventTriggerEntity(removedCollector, OnCinematicModeRemoved);

        Entity.AddGameHealthListener(this);
        Entity.AddDeadListener(this);
        Entity.ReplaceScreenPosition(Vector2.Zero);
        Entity.ReplaceRotation(Quaternion.Identity);
        Entity.isRadiationDamageReceiver = Entity.isCustomDeathLogic = true;
        Entity.AddMiddleHPBarConfig(new() { Entity = Entity, RequiresLowHealthWarning = true, IsPlayer = true });
        // OnHealth divides by this, so the entity must have its maximum health before it is
        // linked.
        maxHealth = Entity.maxHealth.MaxHealth;
        LinkWarning();
    }

    public override void OnUnlink()
    {
        Entity.RemoveGameHealthListener(this);
        UnlinkWarning();
        addedEntity.Destroy();
        removedEntity.Destroy();
    }

    /// <summary>
    /// The belly is full from half health upwards: with a maximum of 100, 50 or more gives scale 1,
    /// and 25 gives 0.5.
    /// </summary>
    public void OnHealth(GameEntity entity, float health) =>
        BellyNode.LocalScale = new Vector2(Maths.Clamp01(2 * health / maxHealth)).WithZ(1);

    public void OnDead(GameEntity entity)
    {
        // Bursting needs a recorded source other than PhysicDeath. A death without any source ends
        // in a fall.
        if (entity is
            {
                isCustomDeathLogic: true, hasPlayerDeathSource: true,
                playerDeathSource.Source: not PlayerDeathSourceEnum.PhysicDeath
            })
            Burst(entity);
        else
            Fall(entity);
    }

    public void OnLanded(GameEntity entity)
    {
        Animator.SetTrigger(PlayerAnimatorEntityListenerBehaviour.IsHitGroundAnimKey);
        // Unregisters itself, so the corpse strikes the ground once, however often it bounces.
        entity.RemoveLandedListener(this);
    }

    protected override void OnDestroyed()
    {
        // The collectors hang on groups that outlive the map.
        addedCollector?.Deactivate();
        removedCollector?.Deactivate();
        base.OnDestroyed();
    }

    private void EnsurePhysicsComponents()
    {
        // Only what is missing is added, so values set before linking survive. The body comes
        // first because the velocity check reads its type, and only a dynamic body is given a
        // velocity.
        if (!Entity.hasPhysics2DBody)
            Entity.AddPhysics2DBody(BodyType2D.Dynamic);
        if (!Entity.hasVelocity && Entity.physics2DBody.Type == BodyType2D.Dynamic)
            Entity.AddVelocity(Vector2.Zero);
        if (!Entity.hasGravityScale)
            Entity.AddGravityScale(0);
    }

    private void OnCinematicModeAdded() => SceneObject.Active = false;

    private void OnCinematicModeRemoved() => SceneObject.Active = true;

    private void Burst(GameEntity entity)
    {
        (entity.isVisible, entity.isDestroy, SceneObject.Active) = (false, true, false);

        var burst = contexts.game.CreateEntity();
        // The owner's ID lets UpdateDeathParticlePositionSystem find this effect and move it to
        // where Quil was struck.
        burst.AddOwnerRuntimeID(entity.runtimeID.RuntimeID);
        burst.AddPosition(entity.hasCollisionPoint ? entity.collisionPoint.CollisionPoint : entity.position.Position);
        // BlackDeath shows the entity's own death asset, which must therefore be present; other
        // sources show the coloured particles.
        burst.AddID(entity.playerDeathSource.Source == PlayerDeathSourceEnum.BlackDeath
            ? entity.deathAsset.ID
            : ObjectDatabase.PlayerColoredDeathParticle);
        burst.isVisible = true;
    }

    /// <summary>The body is handed over to physics alone, and drops.</summary>
    private void Fall(GameEntity entity)
    {
        if (entity.hasPhysics2DBody)
            entity.RemovePhysics2DBody();
        // These parts would go on steering the body or the animator.
        // PlayerLandedStateCheckerEntityListenerBehaviour is not among them: it must keep setting
        // isLanded, or OnLanded would not be called for the corpse.
        Get<PhysicsEntityListenerBehaviour>()?.UnLink();
        Get<PositionEntityListenerBehaviour>()?.UnLink();
        Get<PlayerRotatorEntityListenerBehaviour>()?.UnLink();
        Get<PlayerAnimatorEntityListenerBehaviour>()?.UnLink();

        Get<Body>()!.GravityScale = CorpseGravity;
        Animator.SetTrigger(PlayerAnimatorEntityListenerBehaviour.IsDeadAnimKey);
        entity.AddLandedListener(this);
        // Moves the collider's centre to the corpse's height and keeps its X.
        BodyCollider.Offset = BodyCollider.Offset with { Y = CorpseColliderHeight };
    }
}
