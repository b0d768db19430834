namespace Quil.Game.Data;

/// <summary>Ties a scene object back to the entity that names it. Pooled views have no need of it.</summary>
public sealed class CreateEntityLinkSystem(Contexts contexts) : UnfilteredReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.SceneObject);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.ReplaceEntityLink(entity.sceneObject.SceneObject.Link(entity));
    }
}
