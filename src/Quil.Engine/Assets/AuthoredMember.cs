using System.Collections.Concurrent;
using System.Reflection;

namespace Quil.Engine.Assets;

/// <summary>Lets content fill, and cloning copy, a member that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Keeps content and cloning away from a public member that is only the state of play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>A field or property that content can fill: one that is public and settable, or marked as authored.</summary>
public sealed record AuthoredMember(Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> Tables = new();

    /// <summary>A type's authored members by name, in which case does not matter.</summary>
    public static IReadOnlyDictionary<string, AuthoredMember> Of(Type type) => Tables.GetOrAdd(type, Scan);

    internal static bool CanCreate(Type type) => type.IsValueType || type.GetConstructor([]) is not null;

    internal static bool HoldsReferences(Type type) => Of(type).Values.Any(member => !member.Type.IsValueType);

    private static Dictionary<string, AuthoredMember> Scan(Type type)
    {
        var table = new Dictionary<string, AuthoredMember>(
            type.BaseType is { } parent
                ? Of(parent)
                : new Dictionary<string, AuthoredMember>(), StringComparer.OrdinalIgnoreCase);

        foreach (var field in type.GetFields(Declared))
        {
            if (IsAuthored(field, field is { IsPublic: true, IsInitOnly: false }))
                table[field.Name] = new(field.FieldType, field.GetValue, field.SetValue);
        }
        foreach (var property in type.GetProperties(Declared))
        {
            if (property is { CanRead: true, SetMethod: { } setter } && property.GetIndexParameters() is []
                && IsAuthored(property, setter.IsPublic))
                table[property.Name] = new(property.PropertyType, property.GetValue, property.SetValue);
        }
        return table;
    }

    private static bool IsAuthored(MemberInfo member, bool isPublic) =>
        member.IsDefined(typeof(AuthoredAttribute)) || (isPublic && !member.IsDefined(typeof(TransientAttribute)));
}
