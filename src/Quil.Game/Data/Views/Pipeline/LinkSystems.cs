namespace Quil.Game.Data;

/// <summary>Finds a clone's view when it is first lent.</summary>
public sealed class SetupViewBehaviourSystem(Contexts contexts) : ReactiveSystem<ViewEntity>(contexts.view)
{
    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) =>
        context.CreateCollector(ViewMatcher.ViewsSceneObject.Added(), ViewMatcher.ViewsInUse.Added());

    protected override bool Filter(ViewEntity entity) =>
        entity is { hasViewsSceneObject: true, hasViewsInUse: true, hasViewsIView: false };

    protected override void Execute(List<ViewEntity> entities)
    {
        foreach (var pooled in entities)
            pooled.AddViewsIView(pooled.viewsSceneObject.SceneObject.Get<IView>()!);
    }
}

/// <summary>Shows a clone that has been lent, and links it to its entity.</summary>
public sealed class LinkEntitySystem(Contexts contexts) : ReactiveSystem<ViewEntity>(contexts.view)
{
    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) => context.CreateCollector(
        ViewMatcher.ViewsSceneObject.Added(), ViewMatcher.ViewsInUse.Added(), ViewMatcher.ViewsIView.Added());

    protected override bool Filter(ViewEntity entity) =>
        entity is { hasViewsSceneObject: true, hasViewsInUse: true, hasViewsIView: true };

    protected override void Execute(List<ViewEntity> entities)
    {
        foreach (var pooled in entities)
        {
            pooled.viewsSceneObject.SceneObject.Active = true;
            pooled.viewsIView.View.Link(pooled.viewsInUse.OwnerEntity.gameEntity.GameEntity, contexts);
        }
    }
}

/// <summary>Unlinks and hides a clone that has been given back.</summary>
public sealed class UnlinkEntitySystem(Contexts contexts) : ReactiveSystem<ViewEntity>(contexts.view)
{
    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) =>
        context.CreateCollector(ViewMatcher.ViewsInUse.Removed());

    protected override bool Filter(ViewEntity entity) => entity is { hasViewsInUse: false, hasViewsIView: true };

    protected override void Execute(List<ViewEntity> entities)
    {
        foreach (var pooled in entities)
        {
            pooled.RemoveGameEntity();
            // One that was hidden in a map's very last frame has been unlinked with the map's own objects.
            if (pooled.viewsIView.View is not ViewBehaviour { isLinked: false })
                pooled.viewsIView.View.Unlink();
            pooled.viewsSceneObject.SceneObject.Active = false;
        }
    }
}
