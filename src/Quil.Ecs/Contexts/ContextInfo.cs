namespace Quil.Ecs;

/// <summary>Names a context and its components, for messages and for code that loads entities.</summary>
public sealed class ContextInfo(string name, string[] componentNames, Type[]? componentTypes)
{
    public readonly string name = name;
    public readonly string[] componentNames = componentNames;
    public readonly Type[]? componentTypes = componentTypes;

    internal static ContextInfo Numbered(string name, string prefix, int totalComponents) =>
        new(name, [.. Enumerable.Range(0, totalComponents).Select(index => prefix + index)], null);
}
