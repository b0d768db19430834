namespace Quil.Ecs;

// The generator acts on none of these marks, and reports any use of them as an error.

/// <summary>What the end of the frame does to an entity that holds a short-lived component.</summary>
public enum CleanupMode { RemoveComponent, DestroyEntity }

/// <summary>Marks a component that lasts only until the end of the frame.</summary>
[AttributeUsage(Marks.Types)]
public sealed class CleanupAttribute(CleanupMode cleanupMode) : Attribute
{
    public readonly CleanupMode cleanupMode = cleanupMode;
}

/// <summary>Gives the names of the components that stand for a type.</summary>
[AttributeUsage(Marks.Types)]
public sealed class ComponentNameAttribute(params string[] componentNames) : Attribute
{
    public readonly string[] componentNames = componentNames;
}

/// <summary>The former spelling of <see cref="ComponentNameAttribute"/>.</summary>
[AttributeUsage(Marks.Types), Obsolete("Use ComponentNameAttribute instead.")]
public sealed class CustomComponentNameAttribute(params string[] componentNames) : Attribute
{
    public readonly string[] componentNames = componentNames;
}

/// <summary>Marks a hand-written entity index of a context.</summary>
[AttributeUsage(Marks.Keys)]
public sealed class CustomEntityIndexAttribute(Type contextType) : Attribute
{
    public readonly Type contextType = contextType;
}

/// <summary>Marks a look-up of a hand-written entity index.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EntityIndexGetMethodAttribute : Attribute;
