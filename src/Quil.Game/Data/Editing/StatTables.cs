namespace Quil.Game.Data;

// What a tool would list side by side. Play reads the same values from the database.

/// <summary>The template of a kind's alien texture.</summary>
public sealed record AlienTextureTemplateData(int ObjectID, EditorFileReference Reference) : ObjectEntry(ObjectID);

/// <summary>The kinds that have an alien texture.</summary>
public sealed class AlienTextureTemplateDatabase() : ObjectTable<AlienTextureTemplateDatabase, AlienTextureTemplateData>(kind =>
    kind.Source["alienTexture"] is { } template ? new(kind.ID, EditorFileReference.ToTemplate(template.Text)) : null);

/// <summary>What a kind shoots.</summary>
public sealed record AttackProjectileData(int ObjectID, int AttackProjectileID) : ObjectEntry(ObjectID);

/// <summary>The kinds that shoot.</summary>
public sealed class AttackProjectileDatabase() : ObjectTable<AttackProjectileDatabase, AttackProjectileData>(kind =>
    kind.Get<AttackProjectileComponent>() is { } component ? new(kind.ID, component.AttackProjectileID) : null);

/// <summary>The damage that a kind does.</summary>
public sealed record DamageData(int ObjectID, float Damage) : ObjectEntry(ObjectID);

/// <summary>The kinds that do damage.</summary>
public sealed class DamageDatabase() : ObjectTable<DamageDatabase, DamageData>(kind =>
    kind.Get<DamageComponent>() is { } component ? new(kind.ID, component.Damage) : null);

/// <summary>The effect that a kind leaves at its death.</summary>
public sealed record DeathAssetData(int ObjectID, int DeathAssetID) : ObjectEntry(ObjectID);

/// <summary>The kinds that leave an effect.</summary>
public sealed class DeathAssetDatabase() : ObjectTable<DeathAssetDatabase, DeathAssetData>(kind =>
    kind.Get<DeathAssetComponent>() is { } component ? new(kind.ID, component.ID) : null);

/// <summary>The health with which a kind starts.</summary>
public sealed record HealthData(int ObjectID, float Health) : ObjectEntry(ObjectID);

/// <summary>The kinds that have health.</summary>
public sealed class HealthDatabase() : ObjectTable<HealthDatabase, HealthData>(kind =>
    kind.Get<HealthComponent>() is { } component ? new(kind.ID, component.Health) : null);

/// <summary>A kind's full health.</summary>
public sealed record MaxHealthData(int ObjectID, float MaxHealth) : ObjectEntry(ObjectID);

/// <summary>The kinds that have a full health.</summary>
public sealed class MaxHealthDatabase() : ObjectTable<MaxHealthDatabase, MaxHealthData>(kind =>
    kind.Get<MaxHealthComponent>() is { } component ? new(kind.ID, component.MaxHealth) : null);

/// <summary>How a kind's body moves.</summary>
public sealed record Physics2DBodyData(int ObjectID, BodyType2D Type) : ObjectEntry(ObjectID);

/// <summary>The kinds that have a body.</summary>
public sealed class Physics2DBodyDatabase() : ObjectTable<Physics2DBodyDatabase, Physics2DBodyData>(kind =>
    kind.Get<Physics2DBodyComponent>() is { } component ? new(kind.ID, component.Type) : null);

/// <summary>What a kind costs its owner.</summary>
public sealed record SpawnHealthCostData(int ObjectID, float SpawnHealthCost) : ObjectEntry(ObjectID);

/// <summary>The kinds that cost their owner health.</summary>
public sealed class SpawnHealthCostDatabase() : ObjectTable<SpawnHealthCostDatabase, SpawnHealthCostData>(kind =>
    kind.Get<SpawnHealthCostComponent>() is { } component ? new(kind.ID, component.SpawnHealthCost) : null);
