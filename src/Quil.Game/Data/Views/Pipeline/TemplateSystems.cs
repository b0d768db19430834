/*
 * Loads templates into view entities of their own, keyed by hash, which outlive the requests that
 * asked for them. Preloading opens requests with no game entity behind them, and these go through
 * the same loading system as ordinary ones. They are then flagged, and View_DestroyEntitiesSystem,
 * which runs after these systems, destroys them.
 */
namespace Quil.Game.Data;

/// <summary>Asks ahead for the templates of what is spawned in play, so that the first of each causes no stutter.</summary>
public sealed class PreloadRuntimeTemplatesSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var id in ObjectLabelDatabase.Instance.QueryIDAll(LabelTypeEnum.RuntimeAsset))
        {
            if (TemplateDatabase.Instance.Query(id) is not { } entry)
                continue;
            var request = contexts.view.CreateEntity();
            request.AddViewsTemplateRequest(entry.Reference);
            // This mark keeps the pool from assigning or making a clone for the request.
            request.isViewsPreload = true;
        }
    }
}

/// <summary>Loads each template the first time that it is asked for.</summary>
public sealed class LoadTemplateSystem(Contexts contexts) : ReactiveSystem<ViewEntity>(contexts.view)
{
    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) =>
        context.CreateCollector(ViewMatcher.ViewsTemplateRequest);

    /// <summary>
    /// Requests that the pool served earlier in the pass are closed by now and load nothing.
    /// </summary>
    protected override bool Filter(ViewEntity entity) => entity is { hasViewsTemplateRequest: true, hasViewsAssignedView: false };

    protected override void Execute(List<ViewEntity> requests)
    {
        foreach (var request in requests)
        {
            var hash = request.viewsTemplateRequest.Reference.GUID;
            if (contexts.view.GetEntityWithViewsTemplateHash(hash) is not null)
                continue;

            var template = contexts.view.CreateEntity();
            // The hash is recorded before loading is tried, so a failure is remembered too: ten
            // requests for one bad hash log one error, not ten.
            template.AddViewsTemplateHash(hash);
            // The view must be on the root, since SetupViewBehaviourSystem looks for it on the
            // clone itself.
            if (AssetResolver.Instance.GetAsset(hash) is { } asset && asset.Get<IView>() is not null)
                template.AddViewsTemplateObject(asset);
            else
                Log.Error($"There is no template \"{hash}\" with a view at its root, so nothing of that kind can be shown.");
        }
    }
}

/// <summary>Releases the requests that were made only to load a template.</summary>
public sealed class View_DestroyPreloadEntitiesSystem(Contexts contexts) : ReactiveSystem<ViewEntity>(contexts.view)
{
    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) =>
        context.CreateCollector(ViewMatcher.ViewsPreload);

    protected override bool Filter(ViewEntity entity) => entity.isViewsPreload;

    protected override void Execute(List<ViewEntity> requests)
    {
        // The flag is enough, as a preload request never holds a clone to free.
        foreach (var request in requests)
            request.isViewsDestroy = true;
    }
}
