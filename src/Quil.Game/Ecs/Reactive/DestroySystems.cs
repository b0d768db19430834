/*
 * Twin systems, one for the game context and one for the meta context, that collect entities with
 * the Destroy component and call SafeDestroy on each. The flag is thus a request, carried out when
 * the system of that context next executes.
 */
namespace Quil.Game.Ecs;

/// <summary>Destroys the game entities that are flagged for it.</summary>
public sealed class DestroyEntitySystem(Contexts contexts) : UnfilteredReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroy);

    protected override void Execute(List<GameEntity> entities)
    {
        // Walks the collected list and not the group, whose membership changes as entities are
        // destroyed.
        foreach (var entity in entities)
            entity.SafeDestroy();
    }
}

/// <summary>Destroys the meta entities that are flagged for it.</summary>
public sealed class MetaDestroyEntitySystem(Contexts contexts) : UnfilteredReactiveSystem<MetaEntity>(contexts.meta)
{
    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.Destroy);

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var entity in entities)
            entity.SafeDestroy();
    }
}
