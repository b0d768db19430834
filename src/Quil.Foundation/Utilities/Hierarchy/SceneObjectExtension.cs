namespace Quil.Foundation.Utilities;

/// <summary>Finds, adds and removes the behaviours of a scene object, of those above it and of those below.</summary>
public static partial class SceneObjectExtension
{
    public static T? GetInterface<T>(this SceneObject go) where T : class => go.Get<T>();

    public static T? GetComponentInParentOrSelf<T>(this SceneObject? go) where T : class => go.IfAlive()?.GetInParent<T>();

    public static T? GetInterfaceInParentOrSelf<T>(this SceneObject? go) where T : class => go.GetComponentInParentOrSelf<T>();

    /// <summary>The nearest above, not asking the object itself.</summary>
    public static T? GetComponentInParents<T>(this SceneObject go) where T : class => Above(go)?.GetInParent<T>();

    /// <summary>The nearest above <paramref name="parent"/>.</summary>
    public static T? GetComponentInParents<T>(this Transform go, Transform parent) where T : class =>
        parent.SceneObject.GetComponentInParents<T>();

    public static T? GetComponentInImmmediateChildren<T>(this SceneObject go, bool includeInactive = false) where T : Behaviour =>
        go.GetComponentsInImmmediateChildren<T>(includeInactive).FirstOrDefault();

    public static T[] GetComponentsInImmmediateChildren<T>(this SceneObject go, bool includeInactive = false)
        where T : Behaviour =>
        Array.FindAll(go.GetAllInChildren<T>(includeInactive), found => found.Transform.Parent == go.Transform);

    /// <summary>Everything at and below the behaviour's object, less the first of that object's own.</summary>
    public static List<T> GetComponentsInChildrenWithoutSelf<T>(this Behaviour go, bool includeInactive = false)
        where T : Behaviour
    {
        var found = go.GetAllInChildren<T>(includeInactive).ToList();
        if (found.FirstOrDefault()?.SceneObject == go.SceneObject)
            found.RemoveAt(0);
        return found;
    }

    /// <summary>The first of each object at and below <paramref name="to"/>, active or not.</summary>
    public static List<T> FindComponentsInTemplate<T>(this Transform to) where T : class =>
        [.. to.IterateTransformRecursive().Select(each => each.SceneObject.Get<T>()).OfType<T>()];

    /// <summary>Appends the first of each object below <paramref name="to"/>.</summary>
    public static List<T> FindComponentsInTemplate<T>(List<T> list, Transform to) where T : class
    {
        list.AddRange(to.Children.SelectMany(FindComponentsInTemplate<T>));
        return list;
    }

    /// <summary>
    /// The candidate if it is of the class asked for; one of another class is replaced. With none, gets or adds.
    /// </summary>
    public static T CastOrGetOrAddComponent<T>(this SceneObject sceneObject, Behaviour? checkObject = null)
        where T : Behaviour, new()
    {
        if (!checkObject.IsAlive())
            return sceneObject.GetOrAdd<T>();
        if (checkObject is T wanted)
            return wanted;
        checkObject.Destroy();
        return sceneObject.Add<T>();
    }

    public static T AddComponentInParent<T>(this Transform transform) where T : Behaviour, new() =>
        transform.Parent!.SceneObject.Add<T>();

    public static void TryDestroyComponent<T>(this SceneObject go) where T : Behaviour => go.Get<T>()?.Destroy();

    public static void TryDestroyComponent(this SceneObject go, Behaviour? c) => c.IfAlive()?.Destroy();
}
