/*
 * Classifies collection types, digs out their generic arguments and spells type names the way C#
 * source does. The element queries first check the kind of collection and then read the type's own
 * arguments, giving null where either step fails. The two naming methods recurse through
 * WithArguments, each passing itself, so that arguments are named in the same style as the outer
 * type.
 */
using System.Reflection;

namespace Quil.Foundation.Utilities;

/// <summary>Questions about types, and their names as source code writes them.</summary>
public static class TypeExtension
{
    /// <summary>
    /// Looks for the non-generic interface, so arrays and classes derived from a list count as
    /// well.
    /// </summary>
    public static bool IsList(this Type type) => type.GetInterface(typeof(IList).FullName!) is not null;

    /// <summary>
    /// Only HashSet itself matches; a class derived from it does not, unlike with lists and
    /// dictionaries.
    /// </summary>
    public static bool IsHashSet(this Type type) => Definition(type) == typeof(HashSet<>);

    public static bool IsDictionary(this Type type) => type.GetInterface(typeof(IDictionary).FullName!) is not null;

    /// <summary>
    /// Reads the arguments of the type itself, not of its bases: int[] and a non-generic class
    /// derived from List&lt;int&gt; both pass IsList, yet give null.
    /// </summary>
    public static Type? GetListElementType(this Type type) => type.IsList() ? Argument(type, 0) : null;

    public static Type? GetHashSetElementType(this Type type) => type.IsHashSet() ? Argument(type, 0) : null;

    public static Type? GetDictionaryKeyElementType(this Type type) => type.IsDictionary() ? Argument(type, 0) : null;

    public static Type? GetDictionaryValueElementType(this Type type) => type.IsDictionary() ? Argument(type, 1) : null;

    /// <summary>Whether the type, or one of its bases, is made from the generic definition.</summary>
    public static bool IsSubclassOfRawGeneric(this Type? toCheck, Type generic) =>
        toCheck is not null && toCheck != typeof(object)
        && (Definition(toCheck) == generic || toCheck.BaseType.IsSubclassOfRawGeneric(generic));

    public static bool HasCustomAttribute(this MemberInfo info, Type customAttributeType, bool inherit) =>
        info.IsDefined(customAttributeType, inherit);

    public static string NameSafe(this Type type) => GetName(type);

    public static string FullNameSafe(this Type type) => GetFullName(type);

    /// <summary>The short name, except for a nested type, which is named in full.</summary>
    public static string GetName(this Type t) =>
        t.IsGenericType ? WithArguments(t.Name, t, GetName) : t.IsNested ? GetFullName(t) : t.Name;

    /// <summary>
    /// The definition's name is used for generics because a constructed type's FullName carries
    /// assembly details of its arguments. A generic parameter has no FullName, hence the fallback
    /// to Name.
    /// </summary>
    public static string GetFullName(this Type t) =>
        t.IsGenericType ? WithArguments(Definition(t).FullName!, t, GetFullName) : (t.FullName ?? t.Name).Replace('+', '.');

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    private static Type? Argument(Type type, int index) => type.GetGenericArguments().ElementAtOrDefault(index);

    private static string WithArguments(string name, Type type, Func<Type, string> nameOf)
    {
        // Cuts the arity mark, so "List`1" becomes "List", and a dictionary from string to
        // List<int> is named "Dictionary<String, List<Int32>>" by GetName.
        var stem = name.LastIndexOf('`') is >= 0 and var arity ? name[..arity] : name;
        return $"{stem}<{string.Join(", ", type.GetGenericArguments().Select(nameOf))}>";
    }
}
