/*
 * Listens for the death of each listed food and asks for the achievement through a GiveAchievement
 * entity, which GiveAchievementSystem picks up.
 */
namespace Quil.Game.Services;

/// <summary>Awards the feast: all of its foods eaten, or as many as the player can hold.</summary>
public sealed class QuilFoodGroupAchievementViewBehaviour : ViewBehaviour, IMapInitializeComplete, IDeadListener
{
    public List<QuilFoodViewBehaviour> Foods = [];

    private int foodCount;

    public void OnMapInitializeComplete()
    {
        foodCount = 0;
        foreach (var food in Foods)
            food.Entity.AddDeadListener(this);
    }

    public void OnDead(GameEntity entity)
    {
        var game = Contexts.sharedInstance.game;
        var isFull = game.playerEntity is { hasHealth: true, hasMaxHealth: true } player
            && player.health.Health >= player.maxHealth.MaxHealth;
        // The count goes up before either condition decides, so a food eaten at full health is
        // counted too. With four foods, the fourth death fulfils the first condition; a full
        // player fulfils the second at any food.
        if (++foodCount == Foods.Count || isFull)
            game.CreateEntity().AddGiveAchievement(AchievementConstants.GROUP_FEEDING_TIME, AchievementConstants.ID_FEEDING_TIME);
    }
}
