namespace Quil.Foundation.Utilities;

/// <summary>Finds, lists and destroys a transform's children, and shakes it.</summary>
public static class TransformExtension
{
    // A leg of a shake ends a little early, rather than creep up on its goal.
    private const float LegHaste = 1.01f;

    public static bool TryGetChild(this Transform go, string childName, [NotNullWhen(true)] out Transform? childTransform) =>
        (childTransform = go.Find(childName)) is not null;

    public static bool TryGetChild<T>(this Transform go, string childName, [NotNullWhen(true)] out T? child) where T : class =>
        (child = go.Find(childName)?.SceneObject.Get<T>()) is not null;

    public static bool TryGetChildRecursive<T>(this Transform go, string childName, [NotNullWhen(true)] out T? child)
        where T : class
    {
        foreach (var each in go.IterateTransformRecursive())
        {
            if (each.TryGetChild(childName, out child))
                return true;
        }
        child = null;
        return false;
    }

    /// <summary>The transform and all below it, depth first.</summary>
    public static IEnumerable<Transform> IterateTransformRecursive(this Transform transform) =>
        transform.Children.SelectMany(IterateTransformRecursive).Prepend(transform);

    public static void DestroyAllChildren(this Transform transform, Func<Transform, bool>? predicate = null)
    {
        foreach (var child in transform.Children.Reverse())
        {
            if (predicate?.Invoke(child) != false)
                child.SceneObject.Destroy();
        }
    }

    /// <summary>Destroys the children at once, not at the end of the frame.</summary>
    public static void DestroyAllChildrenOnValidate(this Transform transform)
    {
        foreach (var child in transform.Children.Reverse())
            child.SceneObject.DestroyNow();
    }

    public static string GetHierarchyPath(this Transform aChild) => GetRelativePath(null, aChild);

    public static string GetRelativePath(this Transform? aParent, Transform aChild) =>
        aChild.Parent is { } above && above != aParent ? $"{aParent.GetRelativePath(above)}/{aChild.Name}" : aChild.Name;

    /// <summary>Jitters the transform in real time, ever less, and puts it back where it was in the plane.</summary>
    /// <param name="ampDuration">How many seconds a leg takes for each unit that its goal lies from the start.</param>
    public static IEnumerator Shake(
        this Transform trans, float time, float ampx, float ampy, float ampDuration, Action? OnComplete = null)
    {
        var reach = new Vector2(ampx, ampy) * trans.WorldScale.XY;
        var start = trans.Position.XY;
        var elapsed = 0f;
        while (elapsed < time)
        {
            var goal = start + Vector2Extension.Random(-reach.X, reach.X, -reach.Y, reach.Y) * (time - elapsed);
            var (legStart, legDuration) = (Clock.RealTime, Vector2.Distance(start, goal) * ampDuration);
            for (var share = 0f; share < 1;)
            {
                elapsed += Clock.UnscaledDelta;
                share = legDuration > 0 ? Maths.SmoothStep(0, LegHaste, (Clock.RealTime - legStart) / legDuration) : 1;
                trans.Position = Maths.Lerp(trans.Position, goal.ToVector3(), share);
                yield return null;
            }
        }
        trans.Position = start.ToVector3();
        OnComplete?.Invoke();
    }
}
