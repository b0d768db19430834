namespace Quil.Game.Gameplay;

/// <summary>Asks for the map again a while after a death that ends the attempt.</summary>
public abstract class DelayedReloadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected abstract float Delay(GameEntity dead);

    protected sealed override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead);

    protected sealed override void Execute(List<GameEntity> entities)
    {
        var request = contexts.game.CreateEntity();
        request.AddCooldown(0, Delay(entities[0]));
        request.isMapReload = true;
    }
}

/// <summary>Leaves time for a body to fall, and next to none after a death that leaves no body.</summary>
public sealed class ReloadMapOnPlayerDeathSystem(Contexts contexts) : DelayedReloadSystem(contexts)
{
    private const float FallSeconds = 1.2f;
    private const float BurstSeconds = 0.1f;

    protected override bool Filter(GameEntity entity) => entity.isPlayer || entity.isDeathTriggersGameOver;

    protected override float Delay(GameEntity dead) =>
        dead is { hasPlayerDeathSource: true, playerDeathSource.Source: not PlayerDeathSourceEnum.PhysicDeath }
            ? BurstSeconds
            : FallSeconds;
}

/// <summary>Holds the reload back until the soldier has fallen.</summary>
public sealed class DelayReloadWhenAlienPlayerDiesSystem(Contexts contexts) : DelayedReloadSystem(contexts)
{
    private const float FallSeconds = 2.5f;

    protected override bool Filter(GameEntity entity) => entity is { isDead: true, isAlien: true };

    protected override float Delay(GameEntity dead) => FallSeconds;
}

/// <summary>Restarts the map when the last request to do so has waited out its delay.</summary>
public sealed class ReloadMapSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly IGroup<GameEntity> waiting =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.MapReload, GameMatcher.Cooldown));

    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapReload);

    protected override bool Filter(GameEntity entity) => entity is { isMapReload: true, hasCooldown: false };

    protected override void Execute(List<GameEntity> entities)
    {
        // Touching the exit and dying can fall in one fade; the exit wins.
        if (waiting.count == 0 && !contexts.meta.hasNextScene)
            contexts.CreateRestartMapInput();
    }
}
