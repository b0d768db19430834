namespace Quil.Foundation.Collections;

/// <summary>One-liners over any value.</summary>
public static class GenericExtension
{
    public static void After<T>(this T obj, Action<T> action) => action(obj);

    public static string NameOrNull(this IDestructible? nullableObject) => nullableObject.IfAlive() switch
    {
        SceneObject sceneObject => sceneObject.Name,
        Behaviour behaviour => behaviour.Name,
        Transform transform => transform.Name,
        _ => "null",
    };

    public static string PrintIsNull<T>(this T nullableObject) => nullableObject is null ? "null" : "not null";
}
