namespace Quil.Ecs;

/// <summary>Lists the contexts that are generated for an assembly, in their order of creation.</summary>
/// <remarks>Their code goes into the namespace that is named after the assembly, followed by <c>.Model</c>.</remarks>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ContextsAttribute(params string[] names) : Attribute
{
    public readonly string[] names = names;
}

/// <summary>Puts a component in a context; each context gets its own shorthand, such as <c>[Game]</c>.</summary>
[AttributeUsage(Marks.Types, AllowMultiple = true)]
public class ContextAttribute(string contextName) : Attribute
{
    public readonly string contextName = contextName;
}

/// <summary>Marks a method of the contexts class that runs once every context exists.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructorAttribute : Attribute;

/// <summary>The declarations that the generator's marks may be put on.</summary>
internal static class Marks
{
    public const AttributeTargets Types =
        AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum | AttributeTargets.Interface;

    public const AttributeTargets Keys = AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class;
}
