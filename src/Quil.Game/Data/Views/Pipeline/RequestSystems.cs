/*
 * Keeps one request per shown game entity, found by the entity's creation index. Showing an entity
 * or changing its kind releases the old request and opens it again, while hiding or destroying the
 * entity only releases it. Release sets isViewsDestroy, and the last system of the pass destroys
 * the requests that still have it.
 */
namespace Quil.Game.Data;

/// <summary>Opens a request for each entity that becomes visible, or changes its kind while it is.</summary>
public sealed class LoadVisibleEntityTemplateSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Visible.Added(), GameMatcher.ID.Added());

    /// <summary>
    /// Tested when the system runs, so an entity shown and hidden again between two passes opens
    /// nothing.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { isVisible: true, isDestroy: false, hasID: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var request = contexts.view.GetEntityWithCreationLink(entity.creationIndex);
            // The clone on loan belongs to the old kind. If a visible entity's ID goes from 5 to
            // 7, the clone of 5 is freed here and the same request then asks for the template of
            // 7.
            if (request is not null)
                HostViewFeature.UnTrackSceneObject(request);
            // A kind without a template leaves a released request flagged, to be destroyed at the
            // end of the pass.
            if (TemplateDatabase.Instance.Query(entity.iD.ID) is not { } entry)
                continue;

            request ??= CreateRequest(entity);
            // Undoes the flag that the release has just set; otherwise the reopened request would
            // be destroyed.
            request.isViewsDestroy = false;
            request.ReplaceViewsTemplateRequest(entry.Reference);
        }
    }

    private ViewEntity CreateRequest(GameEntity entity)
    {
        var request = contexts.view.CreateEntity();
        request.AddCreationLink(entity.creationIndex);
        request.AddGameEntity(entity);
        return request;
    }
}

/// <summary>Releases the request of each entity that is hidden or about to be destroyed.</summary>
public sealed class HideInvisibleEntityTemplateSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Visible.Removed(), GameMatcher.Destroy.Added());

    protected override bool Filter(GameEntity entity) => !entity.isVisible || entity.isDestroy;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            // An entity whose kind has no template has no request.
            if (contexts.view.GetEntityWithCreationLink(entity.creationIndex) is { } request)
                HostViewFeature.UnTrackSceneObject(request);
        }
    }
}

/// <summary>Destroys the requests that were released and not opened again.</summary>
public sealed class View_DestroyEntitiesSystem(Contexts contexts) : ReactiveSystem<ViewEntity>(contexts.view)
{
    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) =>
        context.CreateCollector(ViewMatcher.ViewsDestroy);

    protected override bool Filter(ViewEntity entity) => entity.isViewsDestroy;

    protected override void Execute(List<ViewEntity> entities)
    {
        foreach (var entity in entities)
            entity.Destroy();
    }
}
