namespace Quil.Game.Data;

/// <summary>Lends every visible game entity a clone of its kind's template. Clones are reused, and never destroyed.</summary>
public sealed class HostViewFeature : Feature
{
    public HostViewFeature(Contexts contexts)
    {
        Add(new PreloadRuntimeTemplatesSystem(contexts));
        Add(new LoadVisibleEntityTemplateSystem(contexts));
        Add(new HideInvisibleEntityTemplateSystem(contexts));
        Add(new UnlinkEntitySystem(contexts));
        Add(new AssignFreeSceneObjectsToRequestSystem(contexts));
        Add(new SetupViewBehaviourSystem(contexts));
        Add(new LinkEntitySystem(contexts));
        Add(new LoadTemplateSystem(contexts));
        Add(new CreateSceneObjectsFromTemplateSystem(contexts));
        Add(new View_DestroyPreloadEntitiesSystem(contexts));
        Add(new View_DestroyEntitiesSystem(contexts));
    }

    /// <summary>Releases a request, freeing its clone. One that was still open is closed, so that none is lent to it.</summary>
    public static void UnTrackSceneObject(ViewEntity request)
    {
        request.isViewsDestroy = true;
        if (request.hasViewsTemplateRequest)
            request.RemoveViewsTemplateRequest();
        if (!request.hasViewsAssignedView)
            return;

        var pooled = request.viewsAssignedView.SceneObjectEntity;
        request.RemoveViewsAssignedView();
        pooled.RemoveViewsInUse();
    }
}
