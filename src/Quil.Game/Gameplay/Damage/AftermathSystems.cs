namespace Quil.Game.Gameplay;

/// <summary>Shows one wound on whatever has lost health in this frame.</summary>
public sealed class SpawnDamagedAssetSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.HealthConsumption.Added())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasDamagedAsset: true, isDead: false, hasHealthConsumption: true, healthConsumption.HealthConsumption: < 0 };

    protected override void Execute(GameEntity entity) =>
        Contexts.game.SpawnFor(entity, entity.damagedAsset.ID, entity.PointOfImpact());
}

/// <summary>Shows the effect of a death.</summary>
public sealed class SpawnDeathAssetSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Dead.Added())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isDead: true, hasDeathAsset: true, isCustomDeathLogic: false };

    protected override void Execute(GameEntity entity) =>
        Contexts.game.SpawnFor(entity, entity.deathAsset.ID, entity.PointOfImpact());
}

/// <summary>Moves an entity's effects, but for those that fly by themselves, to where it was last struck.</summary>
public sealed class UpdateDeathParticlePositionSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.CollisionPoint.Added())
{
    private readonly IGroup<GameEntity> owned =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.OwnerRuntimeID, GameMatcher.Position));

    protected override bool Filter(GameEntity entity) => entity is { hasRuntimeID: true, hasCollisionPoint: true };

    protected override void Execute(GameEntity owner)
    {
        var point = owner.collisionPoint.CollisionPoint;
        foreach (var effect in owned)
        {
            if (effect.ownerRuntimeID.OwnerRuntimeID != owner.runtimeID.RuntimeID || effect.hasVelocity || effect.hasHoming)
                continue;
            effect.ReplacePosition(point);
            if (effect.hasTransform)
                effect.transform.Transform.Position = point;
        }
    }
}

/// <summary>Dooms the dead, except the player and those that see to their own end.</summary>
public sealed class DestroyDeadEntitiesSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Dead.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { isDead: true, isCustomDeathLogic: false, isPlayer: false };

    protected override void Execute(GameEntity entity) => entity.isDestroy = true;
}
