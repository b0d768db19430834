namespace Quil.Game.Data;

/// <summary>A part of a view, on its object or below it, that follows one side of the view's entity.</summary>
public abstract class EntityListenerBehaviour : BaseBehaviour
{
    /// <summary>The entity followed; null while the part is not linked.</summary>
    public GameEntity entity { get; private set; } = null!;

    protected Contexts contexts { get; private set; } = null!;

    public void Link(GameEntity entity, Contexts contexts)
    {
        (this.contexts, this.entity) = (contexts, entity);
        OnLink();
    }

    /// <summary>Does nothing a second time, so a view may let a part go early.</summary>
    public void UnLink()
    {
        if (entity is not null)
            OnUnLink();
        entity = null!;
    }

    protected abstract void OnLink();

    protected abstract void OnUnLink();
}
