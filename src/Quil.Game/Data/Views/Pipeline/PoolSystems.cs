/*
 * Matches open template requests with idle clones and makes more clones when none is idle. A loan
 * is recorded on both sides, as ViewsAssignedView on the request and ViewsInUse on the clone, and
 * HostViewFeature.UnTrackSceneObject undoes both. Assigning runs before creating within a pass, so
 * a new clone waits until its ViewsSceneObject trigger starts the next assignment.
 */
namespace Quil.Game.Data;

/// <summary>Serves each open request with the first free clone of its template.</summary>
public sealed class AssignFreeSceneObjectsToRequestSystem(Contexts contexts) : EventReactiveSystem<ViewEntity>(contexts.view)
{
    private readonly IGroup<ViewEntity> requests = contexts.view.GetGroup(ViewMatcher.ViewsTemplateRequest);
    private readonly IGroup<ViewEntity> pool = contexts.view.GetGroup(ViewMatcher.ViewsSceneObject);

    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) => context.CreateCollector(
        ViewMatcher.ViewsTemplateRequest.Added(), ViewMatcher.ViewsSceneObject.Added(), ViewMatcher.ViewsInUse.Removed());

    protected override void OnTrigger()
    {
        // Closing a request below takes it out of this group, so the loop walks a copy.
        using var open = requests.GetEntitiesPooled();
        foreach (var request in open)
        {
            // A preload request only wants its template loaded. One without a free clone stays
            // open, which is how the creating system finds it.
            if (request.isViewsPreload || FindFree(request.viewsTemplateRequest.Reference.GUID) is not { } pooled)
                continue;
            request.AddViewsAssignedView(pooled);
            pooled.AddViewsInUse(request);
            pooled.ReplaceGameEntity(request.gameEntity.GameEntity);
            // Left open, the request would be given a second clone later in the same pass.
            request.RemoveViewsTemplateRequest();
        }
    }

    /// <summary>
    /// A clone lent earlier in the same loop already has ViewsInUse. With two requests and one free
    /// clone, the first gets it and the second gets null.
    /// </summary>
    private ViewEntity? FindFree(string hash)
    {
        foreach (var pooled in pool)
        {
            if (!pooled.hasViewsInUse && pooled.viewsSceneObjectHash.Hash == hash)
                return pooled;
        }
        return null;
    }
}

/// <summary>Makes a clone for each request that the pool could not serve, to be assigned in the next frame.</summary>
public sealed class CreateSceneObjectsFromTemplateSystem(Contexts contexts) : EventReactiveSystem<ViewEntity>(contexts.view)
{
    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    private readonly IGroup<ViewEntity> requests = contexts.view.GetGroup(ViewMatcher.ViewsTemplateRequest);

    protected override ICollector<ViewEntity> GetTrigger(IContext<ViewEntity> context) =>
        context.CreateCollector(ViewMatcher.ViewsTemplateRequest.Added(), ViewMatcher.ViewsTemplateObject.Added());

    protected override void OnTrigger()
    {
        foreach (var request in requests)
        {
            var hash = request.viewsTemplateRequest.Reference.GUID;
            var template = contexts.view.GetEntityWithViewsTemplateHash(hash)?.viewsTemplateObject;
            if (request.isViewsPreload || template is null)
                continue;

            var clone = template.SceneObject.Clone(OutOfSight, template.SceneObject.Transform.Rotation);
            clone.KeepAcrossScenes();

            // Free like any other, in case its request is released before it is served.
            clone.Active = false;

            var pooled = contexts.view.CreateEntity();
            // The hash goes on first, because FindFree reads it from whatever has
            // ViewsSceneObject.
            pooled.AddViewsSceneObjectHash(hash);
            pooled.AddViewsSceneObject(clone);
        }
    }
}

/// <summary>Copies groups of view entities without allocating.</summary>
public static class ViewGroupExtension
{
    /// <summary>
    /// The caller must dispose the list to give it back to its pool.
    /// </summary>
    public static DisposableList<ViewEntity> GetEntitiesPooled(this IGroup<ViewEntity> group)
    {
        var list = DisposableListPool<ViewEntity>.Get();
        group.GetEntities(list);
        return list;
    }
}
