/*
 * Fills a game entity from the template entity that shares its ID. The overload that takes the
 * database finds the template through an index kept in the runtime state, then hands it to the
 * other overload, which does the copying. A component with values is added only where the entity
 * has none, so what the entity already holds wins over the template, while flags are merged. A
 * component with no line here stays off the entity, even if its template has it.
 */
namespace Quil.Game.Data;

/// <summary>Completes a game entity with whatever its kind's template has and it lacks.</summary>
public static class DatabaseToGameConverter
{
    public static void Convert(DatabaseContext db, GameEntity e)
    {
        // The ID is the key to the template, so an entity must have been given one before this
        // call; without it nothing is added.
        if (!e.hasID)
            return;
        // The index is built on the first call and then reused, so db counts only then, and a
        // template created afterwards is not found.
        var templates = Runtime.State<Cache>().Templates ??= Index(db);
        Convert(templates.GetValueOrDefault(e.iD.ID), e);
    }

    public static void Convert(DatabaseEntity? dbEntity, GameEntity e)
    {
        // An ID that has no template arrives here as null and leaves the entity as it is.
        if (dbEntity is not { } t)
            return;

        // Groups hear of each component as it comes, so the order is part of the game's behaviour.
        if (t.hasCamera && !e.hasCamera)
            e.AddCamera(t.camera.Camera);
        if (t.hasViewport && !e.hasViewport)
            e.AddViewport(t.viewport.Viewport);
        if (t.hasXRange && !e.hasXRange)
            e.AddXRange(t.xRange.Start, t.xRange.End);
        if (t.hasDroneSetting && !e.hasDroneSetting)
            e.AddDroneSetting(t.droneSetting.PatrolSpeed, t.droneSetting.FollowSpeed);
        // OR can raise a flag but not clear it: false | true gives true, and true | false stays
        // true.
        e.isDestroyOnContact |= t.isDestroyOnContact;
        if (t.hasPosition && !e.hasPosition)
            e.AddPosition(t.position.Position);
        e.isDestroy |= t.isDestroy;
        if (t.hasFixColorIndex && !e.hasFixColorIndex)
            e.AddFixColorIndex(t.fixColorIndex.FixColorIndex);
        if (t.hasDeathAsset && !e.hasDeathAsset)
            e.AddDeathAsset(t.deathAsset.ID);
        e.isSight |= t.isSight;
        if (t.hasDamage && !e.hasDamage)
            e.AddDamage(t.damage.Damage);
        if (t.hasLerpPosition && !e.hasLerpPosition)
            e.AddLerpPosition(t.lerpPosition.StartPosition, t.lerpPosition.EndPosition);
        if (t.hasDirection && !e.hasDirection)
            e.AddDirection(t.direction.Direction);
        if (t.hasAsset && !e.hasAsset)
            e.AddAsset(t.asset.ID);
        if (t.hasAttackProjectile && !e.hasAttackProjectile)
            e.AddAttackProjectile(t.attackProjectile.AttackProjectileID);
        e.isCameraSection |= t.isCameraSection;
        if (t.hasCameraSectionYModifier && !e.hasCameraSectionYModifier)
            e.AddCameraSectionYModifier(t.cameraSectionYModifier.MaxY, t.cameraSectionYModifier.MinY);
        e.isCheckpoint |= t.isCheckpoint;
        e.isCinematic |= t.isCinematic;
        if (t.droppable is { } drop && !e.hasDroppable)
            e.AddDroppable(drop.MinHealth, drop.MaxHealth, drop.MinQuantity, drop.MaxQuantity, drop.Zone);
        e.isEnemy |= t.isEnemy;
        e.isFood |= t.isFood;
        if (t.hasHeal && !e.hasHeal)
            e.AddHeal(t.heal.Heal);
        // Each component is judged alone: an entity that came with Health 3 and no MaxHealth, from
        // a template with 10 for both, ends with Health 3 and MaxHealth 10.
        if (t.hasHealth && !e.hasHealth)
            e.AddHealth(t.health.Health);
        e.isKillOnContact |= t.isKillOnContact;
        if (t.hasLevel && !e.hasLevel)
            e.AddLevel(t.level.Level);
        e.isMapEnd |= t.isMapEnd;
        if (t.hasMaxHealth && !e.hasMaxHealth)
            e.AddMaxHealth(t.maxHealth.MaxHealth);
        if (t.hasMinHealth && !e.hasMinHealth)
            e.AddMinHealth(t.minHealth.MinHealth);
        if (t.hasPhysics2DBody && !e.hasPhysics2DBody)
            e.AddPhysics2DBody(t.physics2DBody.Type);
        e.isPlayer |= t.isPlayer;
        if (t.hasPoints && !e.hasPoints)
            e.AddPoints(t.points.Points);
        e.isRemoveAssetIfDestroyed |= t.isRemoveAssetIfDestroyed;
        if (t.hasSpawnHealthCost && !e.hasSpawnHealthCost)
            e.AddSpawnHealthCost(t.spawnHealthCost.SpawnHealthCost);
        e.isMap |= t.isMap;
        if (t.damageZone is { } zone && !e.hasDamageZone)
            e.AddDamageZone(zone.LocalPosition, zone.Damage, zone.Range, zone.IsMarkerHidden);
        if (t.hasDamageOnContact && !e.hasDamageOnContact)
            e.AddDamageOnContact(t.damageOnContact.Damage);
        e.isPushOnContact |= t.isPushOnContact;
        e.isPaintOnContact |= t.isPaintOnContact;
        if (t.hasCinematicType && !e.hasCinematicType)
            e.AddCinematicType(t.cinematicType.Type);
        if (t.hasHealthConsumption && !e.hasHealthConsumption)
            e.AddHealthConsumption(t.healthConsumption.HealthConsumption);
        if (t.hasLerpSpeed && !e.hasLerpSpeed)
            e.AddLerpSpeed(t.lerpSpeed.LerpSpeed);
        if (t.hasDistance && !e.hasDistance)
            e.AddDistance(t.distance.Distance);
        e.isFlying |= t.isFlying;
    }

    /// <summary>
    /// DistinctBy keeps the first template of an ID; without it, two with the same ID would make
    /// ToDictionary throw. The matcher picks only entities with an ID, which both key selectors
    /// read.
    /// </summary>
    private static Dictionary<int, DatabaseEntity> Index(DatabaseContext db) =>
        db.GetEntities(DatabaseMatcher.ID).DistinctBy(template => template.iD.ID).ToDictionary(template => template.iD.ID);

    private sealed class Cache
    {
        /// <summary>
        /// Null until the first lookup, which fills it.
        /// </summary>
        public Dictionary<int, DatabaseEntity>? Templates;
    }
}
