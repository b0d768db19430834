namespace Quil.Game.Data;

/// <summary>Makes the object an enemy.</summary>
public sealed class AddEnemyComponent : EntityAuthoringBehaviour
{
    protected override void Bake(GameEntity entity) => entity.isEnemy = true;
}

/// <summary>Makes an enemy's touch kill.</summary>
public sealed class AddKillOnContactComponent : EntityAuthoringBehaviour
{
    protected override void Bake(GameEntity entity) => entity.isKillOnContact = true;
}

/// <summary>Says how much an enemy's touch hurts.</summary>
public sealed class AddDamageOnContactComponent : EntityAuthoringBehaviour
{
    public float Damage;

    protected override void Bake(GameEntity entity) => entity.ReplaceDamageOnContact(Damage);
}

/// <summary>Says how the player dies when the object kills it.</summary>
public sealed class AddPlayerDeathSourceComponent : EntityAuthoringBehaviour
{
    public PlayerDeathSourceEnum Source;

    protected override void Bake(GameEntity entity) => entity.ReplacePlayerDeathSource(Source);
}

/// <summary>Makes the object's collider a field of vision.</summary>
public sealed class AddSightComponent : EntityAuthoringBehaviour, IAfterDeserialize
{
    public void OnAfterDeserialize() => SceneObject.GetOrAdd<ViewBehaviour>();

    protected override void Bake(GameEntity entity) => entity.isSight = true;
}

/// <summary>Says what a drone is doing when the map starts.</summary>
public sealed class AddDroneComponent : EntityAuthoringBehaviour
{
    public DroneType Type;

    protected override void Bake(GameEntity entity) => entity.ReplaceDroneType(Type);
}
