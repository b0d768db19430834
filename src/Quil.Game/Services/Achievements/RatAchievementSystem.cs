/*
 * Counts dead rats from a collector on every run and starts again from zero when a scene change is
 * requested.
 */
namespace Quil.Game.Services;

/// <summary>Earned by the third dead rat of one attempt.</summary>
public sealed class RatAchievementSystem(Contexts contexts) : IExecuteSystem
{
    public const int RequiredRats = 3;

    private readonly AchievementGroup achievements = new(contexts, AchievementConstants.GROUP_RAT);
    private readonly ICollector<GameEntity> deaths = contexts.game.CreateCollector(GameMatcher.Dead);
    private readonly ICollector<InputEntity> sceneRequests = contexts.input.CreateCollector(InputMatcher.ChangeScene);
    private int deadRats;

    public void Execute()
    {
        // The reset comes before the counting, so deaths collected in the same run as the request
        // belong to the new attempt.
        if (sceneRequests.count > 0)
            deadRats = 0;
        sceneRequests.ClearCollectedEntities();

        foreach (var dead in deaths.collectedEntities)
        {
            // Equality lets only the third rat earn; a fourth does nothing until the count is
            // reset.
            if (dead.isRat && ++deadRats == RequiredRats)
                achievements.Earn();
        }
        deaths.ClearCollectedEntities();
    }
}
