namespace Quil.Game.Gameplay;

/// <summary>Eases the game a little with each death, and stiffens it again with each finished map.</summary>
public sealed class AdjustBalanceSystem(Contexts contexts) : IExecuteSystem
{
    public const float Easiest = 0.8f;
    private const float PerFinish = 0.03f;
    private const float PerDeath = -0.015f;

    private readonly ICollector<GameEntity> finishes = contexts.game.CreateCollector(GameMatcher.MapFinished);
    private readonly IGroup<ProfileEntity> balancers = contexts.profile.GetGroup(ProfileMatcher.Balancer);

    // Who died is settled as it happens: a player who bursts has been destroyed by the time that this runs.
    private readonly ICollector<GameEntity> deaths =
        contexts.game.CreateCollector(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Dead));

    public void Execute()
    {
        var change = (finishes.count > 0 ? PerFinish : 0) + deaths.count * PerDeath;
        finishes.ClearCollectedEntities();
        deaths.ClearCollectedEntities();

        if (change != 0 && balancers.GetSingleEntity() is { } record)
            record.ReplaceBalancer(Maths.Clamp(record.balancer.Balance + change, Easiest, 1));
    }
}
