namespace Quil.Game.Enemies;

/// <summary>Where the camera follows the mech, has the player's place on the screen watched.</summary>
public sealed class AddOnScreenCheckToPlayerSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.meta is { hasActiveScene: true, activeScene.Index: Level15BossFightFeature.MapIndex })
            contexts.game.playerEntity?.isCheckOnScreen = true;
    }
}

/// <summary>Kills a watched player who is left behind, or who runs too far ahead.</summary>
public sealed class KillPlayerWhenOutOfScreenSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.OnScreen.Removed());

    protected override bool Filter(GameEntity entity) => entity.isPlayer && !entity.isOnScreen;

    protected override void Execute(List<GameEntity> entities) => entities[0].isDead = true;
}
