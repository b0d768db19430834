namespace Quil.Game.Gameplay;

/// <summary>Fires the projectile of whatever attacks, unless that is landed or frozen.</summary>
public sealed class AttackSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Attacking.Added()), ICleanupSystem
{
    private readonly IGroup<GameEntity> attackers = contexts.game.GetGroup(GameMatcher.Attacking);

    public void Cleanup()
    {
        // The soldier's attack lasts as long as its animation.
        foreach (var entity in attackers.GetEntities(GameContext.EntityBuffer))
            entity.isAttacking = entity.isAlien;
    }

    protected override bool Filter(GameEntity entity) =>
        entity is { isAttacking: true, isDead: false, hasAttackProjectile: true }
            and ({ isLanded: false, isFreezePosition: false } or { isForceAttack: true });

    protected override void Execute(GameEntity entity)
    {
        Contexts.game.SpawnFor(entity, entity.attackProjectile.AttackProjectileID, entity.position.Position);
        if (entity.isPlayer)
            UnifiedHapticFeedback.Profiles.PlayerFire();
    }
}
