/*
 * Clones components between entities by reflection. CopyTo picks the indices, has the target
 * create an instance of the source's runtime type, fills it, and only then attaches it, so the
 * target never receives a half-filled component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quil.Ecs;

/// <summary>Copies components from one entity to another, member by member.</summary>
public static class PublicMemberInfoEntityExtension
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Reflection runs once per component type; the concurrent dictionary lets several threads
    /// share the result.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (FieldInfo[], PropertyInfo[])> Members = new();

    /// <summary>Gives the target shallow copies of the listed components, or of all when none is listed.</summary>
    public static void CopyTo(this IEntity entity, IEntity target, bool replaceExisting = false, params int[] indices)
    {
        foreach (var index in indices.Length == 0 ? entity.GetComponentIndices() : indices)
        {
            // A listed component that the source lacks stops the copy here, and components copied
            // earlier in the loop stay on the target.
            var source = entity.GetComponent(index) ?? throw new EntityDoesNotHaveComponentException(index,
                $"Cannot copy component '{entity.contextInfo.componentNames[index]}' from {entity}!", null);
            var copy = target.CreateComponent(index, source.GetType());
            source.CopyPublicMemberValues(copy);
            if (replaceExisting)
                target.ReplaceComponent(index, copy);
            else
                target.AddComponent(index, copy);
        }
    }

    public static void CopyPublicMemberValues(this IComponent source, IComponent target)
    {
        // Members are looked up on the source's type, so the target must be of that type or derive
        // from it.
        var (fields, properties) = Members.GetOrAdd(source.GetType(), static type => (
            type.GetFields(PublicInstance),
            Array.FindAll(type.GetProperties(PublicInstance), IsCopied)));
        foreach (var field in fields)
            field.SetValue(target, field.GetValue(source));
        foreach (var property in properties)
            property.SetValue(target, property.GetValue(source));
    }

    /// <summary>
    /// Indexers are left out because they need arguments. CanWrite also holds for a private setter,
    /// so such a property is copied too.
    /// </summary>
    private static bool IsCopied(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0;
}
