using System.Reflection;

namespace Quil.Engine.Assets;

/// <summary>Finds the classes that content names, among those of the engine and of every loaded assembly built on it.</summary>
public static class ContentTypes
{
    private static readonly Assembly Engine = typeof(ContentTypes).Assembly;
    private static volatile ILookup<string, Type> known = Scan();

    /// <summary>The class of that short name which is a <paramref name="kind"/>, or null.</summary>
    public static Type? Find(string name, Type kind) =>
        known[name].FirstOrDefault(kind.IsAssignableFrom) ?? (known = Scan())[name].FirstOrDefault(kind.IsAssignableFrom);

    /// <summary>Every class that content could name as a <paramref name="kind"/>.</summary>
    public static IEnumerable<Type> All(Type kind) => (known = Scan()).SelectMany(types => types).Where(kind.IsAssignableFrom);

    /// <summary>The class that a mapping names as its <c>type</c>, or else the expected class itself.</summary>
    public static Type Of(ContentNode node, Type expected) => node["type"] switch
    {
        { } name => Find(name.Text, expected) ?? throw name.Error($"expected a kind of {expected.Name}, not \"{name.Text}\""),
        null when expected.IsAbstract => throw node.Error($"expected \"type\" to say which kind of {expected.Name} this is"),
        null => expected,
    };

    private static ILookup<string, Type> Scan() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly =>
            assembly == Engine || assembly.GetReferencedAssemblies().Any(used => used.Name == Engine.GetName().Name))
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false, IsNestedPrivate: false })
        .ToLookup(type => type.Name);
}
