namespace Quil.Ecs;

/// <summary>Marks a component that at most one entity holds, and that the context itself gives access to.</summary>
[AttributeUsage(Marks.Types)]
public sealed class UniqueAttribute : Attribute;

/// <summary>Names a flag's accessor with another word than "is".</summary>
[AttributeUsage(Marks.Types)]
public sealed class FlagPrefixAttribute(string prefix) : Attribute
{
    public readonly string prefix = prefix;
}

/// <summary>Holds a component at a fixed index of one context; the others close up around it in name order.</summary>
[AttributeUsage(Marks.Types, AllowMultiple = true)]
public sealed class IndexPinAttribute(string contextName, int index) : Attribute
{
    public readonly string contextName = contextName;
    public readonly int index = index;
}

/// <summary>Leaves a component without accessors, and optionally without an index.</summary>
[AttributeUsage(Marks.Types)]
public sealed class DontGenerateAttribute(bool generateIndex = true) : Attribute
{
    public readonly bool generateIndex = generateIndex;
}
