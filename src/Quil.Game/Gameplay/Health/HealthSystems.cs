/*
 * Gives entities their first health and then applies what is booked against it. When MaxHealth is
 * added to an entity without Health, isPlayer decides which of the two converting systems fills it
 * in. From then on OutOfHealthSystem folds each booked HealthConsumption into Health and marks the
 * dead.
 */
namespace Quil.Game.Gameplay;

/// <summary>Applies the sum of a frame's gains and losses, so that those which cancel out do not kill.</summary>
public sealed class OutOfHealthSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.HealthConsumption.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasHealth: true, hasHealthConsumption: true };

    protected override void Execute(GameEntity entity)
    {
        // With health 10, a loss of 15 and a gain of 8 are booked as -7 and leave 3, so the entity
        // lives.
        var health = entity.health.Health + entity.healthConsumption.HealthConsumption;
        // Capped only from above; health may end below zero.
        entity.ReplaceHealth(entity.hasMaxHealth ? MathF.Min(health, entity.maxHealth.MaxHealth) : health);
        if (health <= 0)
            entity.isDead = true;
        // Removed so that the next booking starts a new sum and does not add to this one.
        entity.RemoveHealthConsumption();
    }
}

/// <summary>Starts the player half full.</summary>
public sealed class ConvertPlayerMaxHealthToHealthSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.MaxHealth.Added())
{
    public const float StartShare = 0.5f;

    /// <summary>
    /// Asking for no health yet keeps a later change of the maximum from resetting it.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasMaxHealth: true, hasHealth: false, isPlayer: true };

    protected override void Execute(GameEntity entity) => entity.AddHealth(entity.maxHealth.MaxHealth * StartShare);
}

/// <summary>Starts everything else at full health.</summary>
public sealed class ConvertMaxHealthToHealthSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.MaxHealth.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasMaxHealth: true, hasHealth: false, isPlayer: false };

    protected override void Execute(GameEntity entity) => entity.AddHealth(entity.maxHealth.MaxHealth);
}
