/*
 * Couples a scene object with an entity through a behaviour that retains the entity on Link and
 * releases it on Unlink. The two calls must alternate, as either one made twice running throws.
 * The extension methods find the behaviour on the scene object, and add it at the first link;
 * unlinking leaves it there for the next.
 */
namespace Quil.Game.Ecs;

/// <summary>Ties a scene object to an entity, and keeps that entity from being reused for as long as the tie lasts.</summary>
public sealed class EntityLink : Behaviour
{
    private bool applicationIsQuitting;

    public IEntity? entity { get; private set; }

    public void Link(IEntity target)
    {
        if (entity is not null)
            throw new Exception($"EntityLink is already linked to {entity}!");
        entity = target;
        entity.Retain(this);
    }

    public void Unlink()
    {
        if (entity is null)
            throw new Exception("EntityLink is already unlinked!");
        // Names the same owner as the Retain in Link, and comes before the field is cleared, as
        // the entity is reached through it.
        entity.Release(this);
        entity = null;
    }

    public override string ToString() => $"EntityLink({SceneObject.Name})";

    protected override void OnQuit() => applicationIsQuitting = true;

    protected override void OnDestroyed()
    {
        // When the application quits, objects may go while still linked, and that deserves no
        // warning.
        if (applicationIsQuitting || entity is null)
            return;
        // Only warns: the entity is not released here, so unlinking has to come first.
        Log.Warning(
            $"EntityLink got destroyed but is still linked to {entity}!\n"
            + "Please call sceneObject.Unlink() before it is destroyed.");
    }
}

/// <summary>Links and unlinks scene objects without handling their link behaviour.</summary>
public static class EntityLinkExtension
{
    public static EntityLink? GetEntityLink(this SceneObject sceneObject) => sceneObject.Get<EntityLink>();

    public static EntityLink Link(this SceneObject sceneObject, IEntity entity)
    {
        var link = sceneObject.GetEntityLink() ?? sceneObject.Add<EntityLink>();
        link.Link(entity);
        return link;
    }

    /// <summary>
    /// Throws for an object that was never linked, as it has no behaviour to unlink.
    /// </summary>
    public static void Unlink(this SceneObject sceneObject) =>
        (sceneObject.GetEntityLink() ?? throw new InvalidOperationException($"{sceneObject.Name} has no entity link.")).Unlink();
}
