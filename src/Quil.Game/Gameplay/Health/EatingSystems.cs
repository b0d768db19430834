namespace Quil.Game.Gameplay;

/// <summary>Lets whatever may eat a piece of food do so, once that has landed.</summary>
public abstract class EatingSystem(Contexts contexts) : ContactSystem(contexts)
{
    protected abstract bool MayEat(GameEntity eater, GameEntity food);

    protected sealed override void Execute(GameEntity eater, GameEntity food, CommandEntity contact)
    {
        if (!eater.hasHealth || food is not { hasHeal: true, isMoving: false, isDead: false } || !MayEat(eater, food))
            return;
        eater.AddOrReplaceHealthConsumption(food.heal.Heal);
        food.isDead = true;
    }
}

/// <summary>Plain food is for anyone.</summary>
public sealed class ApplyHealSystem(Contexts contexts) : EatingSystem(contexts)
{
    protected override bool MayEat(GameEntity eater, GameEntity food) => !food.hasFixColorIndex;
}

/// <summary>Food of a fixed colour is for a player of that colour.</summary>
public sealed class ApplyFixColorHealSystem(Contexts contexts) : EatingSystem(contexts)
{
    protected override bool MayEat(GameEntity eater, GameEntity food) =>
        eater.isPlayer && food is { hasFixColorIndex: true, isMatchesPlayerColor: true };
}

/// <summary>Hides all food while the player is full.</summary>
public sealed class QuilFoodSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Health.Added())
{
    private readonly IGroup<GameEntity> foods = contexts.game.GetGroup(GameMatcher.Heal);

    protected override bool Filter(GameEntity entity) => entity is { isPlayer: true, hasHealth: true, hasMaxHealth: true };

    protected override void Execute(GameEntity player)
    {
        var isFull = player.health.Health >= player.maxHealth.MaxHealth;
        foreach (var food in foods)
        {
            if (!food.isDead)
                food.isInvisible = isFull;
        }
    }
}
