namespace Quil.Game.Data;

/// <summary>The base of the scene objects that show a game entity. Pooled ones are linked and unlinked many times.</summary>
public class ViewBehaviour : BaseBehaviour, IView
{
    private EntityListenerBehaviour[]? entityListeners;

    /// <summary>The entity shown; null while the view is not linked.</summary>
    public GameEntity Entity { get; private set; } = null!;

    public bool isLinked { get; private set; }

    protected Contexts contexts { get; private set; } = null!;

    public sealed override void TavikAwake() => Create();

    public void Link(GameEntity entity, Contexts contexts)
    {
        // A map may link a view that is still inactive and so was never created; its parts are gathered now.
        Create();

        if (isLinked)
            Log.Error($"Sceneobject is already linked to entity. {Name}");
        entity.AddView(this);
        (this.contexts, Entity, isLinked) = (contexts, entity, true);

        foreach (var listener in entityListeners)
            listener.Link(entity, contexts);
        OnLink();

        if (entity.hasDamageZone)
            entity.damageZone.Damage *= contexts.profile.BalanceModifier;
    }

    public void Unlink()
    {
        if (!isLinked)
        {
            Log.Error($"Sceneobject is not linked to entity. {Name}");
            return;
        }

        if (Entity.hasView)
            Entity.RemoveView();
        foreach (var listener in entityListeners!)
            listener.UnLink();
        isLinked = false;
        OnUnlink();
        Entity = null!;
    }

    /// <summary>Runs after the listening parts have been linked.</summary>
    public virtual void OnLink() { }

    /// <summary>Runs while <see cref="Entity"/> is still the entity that was shown.</summary>
    public virtual void OnUnlink() { }

    /// <summary>Runs once, before the first link.</summary>
    protected new virtual void OnAwake() { }

    [MemberNotNull(nameof(entityListeners))]
    private void Create()
    {
        if (entityListeners is not null)
            return;

        // A view within this one has an entity of its own, and its parts listen to that; linked to this entity too,
        // they would follow both.
        entityListeners = Array.FindAll(
            GetAllInChildren<EntityListenerBehaviour>(), part => part.GetInParent<ViewBehaviour>()!.SceneObject == SceneObject);
        OnAwake();
    }
}
