namespace Quil.Game.Data;

/// <summary>Links views that the pool did not make.</summary>
public interface IViewToEntityService
{
    void Connect(GameEntity entity, IView view);
}

/// <summary>Links a map's own objects to their entities, and lets them go when those are destroyed.</summary>
public sealed class HostViewService : IViewToEntityService, IGameDestroyListener
{
    private Contexts contexts = null!;

    public void Initialize(Contexts contexts) => this.contexts = contexts;

    public void Connect(GameEntity entity, IView view)
    {
        view.Link(entity, contexts);
        entity.AddGameDestroyListener(this);
    }

    public void OnDestroy(GameEntity entity) => Destroy(entity);

    public void Destroy(GameEntity entity)
    {
        if (!entity.hasView)
            return;

        var view = entity.view.Value;
        view.Unlink();
        if (entity.isRemoveAssetIfDestroyed && view is Behaviour behaviour)
            behaviour.SceneObject.Active = false;
    }
}

/// <summary>Where start-up leaves the service that links a map's views.</summary>
public static class ViewServices
{
    public static IViewToEntityService ViewToEntityService
    {
        get => Runtime.Find<IViewToEntityService>() ?? throw new InvalidOperationException("There is no view service yet.");
        set => Runtime.Current.Provide(value);
    }
}
