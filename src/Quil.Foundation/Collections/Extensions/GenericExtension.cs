namespace Quil.Foundation.Collections;

/// <summary>One-liners over any value.</summary>
public static class GenericExtension
{
    public static void After<T>(this T obj, Action<T> action) => action(obj);

    /// <summary>The name of a scene object, behaviour or transform, or "null" once it is missing or destroyed.</summary>
    public static string NameOrNull(this IDestructible? nullableObject) => nullableObject.IfAlive() switch
    {
        null => "null",
        SceneObject sceneObject => sceneObject.Name,
        Behaviour behaviour => behaviour.Name,
        Transform transform => transform.Name,
        var other => other.ToString() ?? "null",
    };

    /// <summary>An asset's name, or "null" when there is none. Assets are never destroyed.</summary>
    public static string NameOrNull(this Asset? nullableObject) => nullableObject is null ? "null" : nullableObject.Name;

    public static string PrintIsNull<T>(this T nullableObject) => nullableObject is null ? "null" : "not null";
}
