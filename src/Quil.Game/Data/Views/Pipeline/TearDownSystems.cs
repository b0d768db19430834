namespace Quil.Game.Data;

/// <summary>Flags everything that has a view for destruction when a map ends.</summary>
public sealed class DestroyVisibleEntitiesBeforeSceneLoadSystem(Contexts contexts) : ITearDownSystem
{
    private readonly IGroup<GameEntity> viewed = contexts.game.GetGroup(GameMatcher.View);

    public void TearDown()
    {
        foreach (var entity in viewed)
            entity.isDestroy = true;
    }
}

/// <summary>
/// Unlinks the map's own objects while their scene is still there. Clones go back to the pool in their own time.
/// </summary>
public sealed class UnlinkEntitiesBeforeSceneLoadSystem(Contexts contexts) : ITearDownSystem
{
    private readonly IGroup<GameEntity> viewed = contexts.game.GetGroup(GameMatcher.View);

    public void TearDown()
    {
        foreach (var entity in viewed.GetEntities(GameContext.EntityBuffer))
        {
            if (entity is { isVisible: false, hasView: true })
                entity.view.Value.Unlink();
        }
    }
}
