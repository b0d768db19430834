namespace Quil.Game.Gameplay;

/// <summary>The small deeds that many rules of play share.</summary>
public static class GameContextExtension
{
    /// <summary>Books a gain or, if negative, a loss of health. The frame's sum is applied at once.</summary>
    public static void AddOrReplaceHealthConsumption(this GameEntity entity, float value) =>
        entity.ReplaceHealthConsumption(entity.hasHealthConsumption ? entity.healthConsumption.HealthConsumption + value : value);

    /// <summary>Books damage on an entity, and on whatever shares its wounds.</summary>
    public static void Wound(this GameEntity entity, float damage)
    {
        entity.AddOrReplaceHealthConsumption(-damage);
        if (entity.hasAdditionalDamageReceiver)
            entity.additionalDamageReceiver.ReceiverEntity.AddOrReplaceHealthConsumption(-damage);
    }

    /// <summary>Where the entity was last struck, or else where it is.</summary>
    public static Vector3 PointOfImpact(this GameEntity entity) =>
        entity.hasCollisionPoint ? entity.collisionPoint.CollisionPoint : entity.position.Position;

    /// <summary>Makes a visible entity of a kind on behalf of another: its shot, or the effect of its wound or death.</summary>
    public static GameEntity SpawnFor(this GameContext game, GameEntity owner, int id, Vector3 position)
    {
        var entity = game.CreateEntity();
        entity.AddOwnerRuntimeID(owner.runtimeID.RuntimeID);
        entity.AddPosition(position);
        entity.AddID(id);
        entity.isVisible = true;
        return entity;
    }

    /// <summary>Sets the entity's progress running from 0 to 1 over so many seconds of play.</summary>
    public static void StartLerp(this GameEntity entity, float seconds)
    {
        entity.ReplaceLerpProgress(0);
        entity.ReplaceLerpDuration(0, seconds);
    }
}
