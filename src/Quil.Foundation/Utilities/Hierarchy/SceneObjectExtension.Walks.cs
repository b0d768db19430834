namespace Quil.Foundation.Utilities;

// Walks up and down the hierarchy.
public static partial class SceneObjectExtension
{
    private const int DepthPerLevel = 2;

    public static void SetLayerRecursively(this SceneObject? obj, int newLayer)
    {
        if (!obj.IsAlive())
            return;
        obj.Layer = newLayer;
        foreach (var child in obj.Transform.Children)
            child.SceneObject.SetLayerRecursively(newLayer);
    }

    /// <summary>Visits the transform and all below it, depth first.</summary>
    public static void ForEach(this Transform t, Action<Transform> action)
    {
        action(t);
        foreach (var child in t.Children)
            child.ForEach(action);
    }

    public static SceneObject GetRootSceneObject(this SceneObject go) => go.Transform.Root.SceneObject;

    /// <summary>An indent for the object: two for every object above it.</summary>
    public static int Depth(this SceneObject go, int count = 0) => count + DepthPerLevel * Upwards(Above(go)).Count();

    public static SceneObject? FindParentOfType(this SceneObject go, Type t) => go.FindParentOfType(Above(go), t);

    /// <summary>The nearest object, from <paramref name="parent"/> up, with a behaviour of the type.</summary>
    public static SceneObject? FindParentOfType(this SceneObject go, SceneObject? parent, Type t) =>
        Upwards(parent).FirstOrDefault(each => Has(each, t));

    public static SceneObject? FindSceneObjectParentOfType(this SceneObject go, Type t) => go.FindSceneObjectParentOfType(go, t);

    /// <summary>
    /// The object just below the nearest with a behaviour of the type; <paramref name="go"/> if that is the start.
    /// </summary>
    public static SceneObject? FindSceneObjectParentOfType(this SceneObject go, SceneObject? parent, Type t) =>
        Has(parent, t) ? go : Upwards(parent).FirstOrDefault(each => Has(Above(each), t));

    public static SceneObject FindParentWithName(this SceneObject go, string name) => go.FindParentWithName(go, name);

    /// <summary>The nearest object, from <paramref name="parent"/> up, whose name contains the text. There must be one.</summary>
    public static SceneObject FindParentWithName(this SceneObject go, SceneObject parent, string name) =>
        Upwards(parent).FirstOrDefault(each => each.Name.Contains(name))
        ?? throw new InvalidOperationException($"No {name}found in parents name. {go.Name}");

    public static Transform? GetFirstChildByNameRecursive(this Transform transform, string childName) =>
        transform.IterateTransformRecursive().FirstOrDefault(each => each.Name == childName);

    private static SceneObject? Above(SceneObject sceneObject) => sceneObject.Transform.Parent?.SceneObject;

    private static bool Has(SceneObject? sceneObject, Type type) =>
        sceneObject?.GetAll<Behaviour>().Any(type.IsInstanceOfType) == true;

    private static IEnumerable<SceneObject> Upwards(SceneObject? start)
    {
        for (var each = start; each is not null; each = Above(each))
            yield return each;
    }
}
