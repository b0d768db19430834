/*
 * Turns deaths into achievement counts or awards. Each system's Filter picks the deaths that
 * matter, and Execute passes them on to the AchievementGroup of its group number. The counters
 * only raise a value, which CalculateAchievementProgressSystem later compares with its maximum,
 * while the boss and the rabbit systems earn their group directly.
 */
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Game.Services;

/// <summary>Counts one toward a group in every frame with a death that passes the filter.</summary>
public abstract class DeathCounterSystem(Contexts contexts, int group) : DeathReactiveSystem(contexts)
{
    private readonly AchievementGroup achievements = new(contexts, group);

    /// <summary>
    /// The list's length is not used: three drones that die in one pass add one to the count, not
    /// three.
    /// </summary>
    protected sealed override void Execute(List<GameEntity> entities) => achievements.Count();
}

public sealed class PlayerDeathAchievementSystem(Contexts contexts) : DeathCounterSystem(contexts, GROUP_PLAYER_DEATH)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayer;
}

public sealed class DroneDeathAchievementSystem(Contexts contexts) : DeathCounterSystem(contexts, GROUP_DRONE_DEATH)
{
    protected override bool Filter(GameEntity entity) => entity.hasDroneType;
}

/// <summary>
/// Food is known by its heal component, so eating is counted as the death of a thing that heals.
/// </summary>
public sealed class FoodAchievementSystem(Contexts contexts) : DeathCounterSystem(contexts, GROUP_PICKUP_FOOD)
{
    protected override bool Filter(GameEntity entity) => entity.hasHeal;
}

/// <summary>Counts the one chicken that had nothing to give.</summary>
public sealed class ChickenDeathAchievementSystem(Contexts contexts) : DeathCounterSystem(contexts, GROUP_CHICKEN_DEATH)
{
    protected override bool Filter(GameEntity entity) => entity.isChicken && !entity.hasDroppable;
}

/// <summary>Earned by bringing down the drone boss.</summary>
public sealed class DroneBossAchievementSystem(Contexts contexts) : DeathReactiveSystem(contexts)
{
    private readonly AchievementGroup achievements = new(contexts, GROUP_DRONE_BOSS);

    /// <summary>
    /// The hasID test must come first, as the id may be read only from an entity that has one.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasID && entity.iD.ID == ObjectDatabase.Drone_Boss;

    protected override void Execute(List<GameEntity> entities) => achievements.Earn();
}

/// <summary>Earned by dying while the rabbit runs free.</summary>
public sealed class RabbitAchievementSystem(Contexts contexts) : DeathReactiveSystem(contexts)
{
    private readonly AchievementGroup achievements = new(contexts, GROUP_RABBIT);
    private readonly IGroup<GameEntity> rabbits = contexts.game.GetGroup(GameMatcher.Rabbit);

    protected override bool Filter(GameEntity entity) => entity.isPlayer;

    protected override void Execute(List<GameEntity> entities)
    {
        // The pattern asks for exactly one rabbit, and for it not to be at rest on the ground.
        // With no rabbit, or with two or more, nothing is earned.
        if (rabbits.GetEntities() is [{ isRestAtGround: false }])
            achievements.Earn();
    }
}
