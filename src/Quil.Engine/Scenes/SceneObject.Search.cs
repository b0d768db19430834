/*
 * Searches walk the behaviours in the order they were added, then the children in sibling order.
 * Get, GetInParent and GetInChildren stop at the first match, while the others gather matches into
 * a list or array.
 */
namespace Quil.Engine.Scenes;

// Look-ups by class or interface. Those over children include the object itself and go depth first.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            // Detach leaves the array alone while the whole object is being destroyed, so
            // destroyed behaviours can still be in it.
            if (behaviour is T match && !behaviour.IsDestroyed)
                return match;
        }
        return null;
    }

    public T[] GetAll<T>() where T : class => [.. behaviours.OfType<T>()];

    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.active) && child.SceneObject.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to <paramref name="found"/>, for callers that keep a buffer.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            // An inactive child hides its whole branch. The object first asked is not tested
            // itself, which is why Scene.Collect checks each root before calling this.
            if (includeInactive || child.SceneObject.active)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }
}
