namespace Quil.Ecs.Generator;

/// <summary>What an assembly says about its model as a whole.</summary>
internal sealed record ModelDeclaration(string Namespace, ValueList<string> Contexts, ValueList<string> PostConstructors);

/// <summary>A component class, as its author declared it.</summary>
/// <param name="Type">The class as generated code spells it.</param>
/// <param name="ClassName">The class's name within the model's namespace, by which components are ordered.</param>
internal sealed record Component(string Type, string ClassName, ValueList<Field> Fields, ValueList<string> Contexts)
{
    public const string Suffix = "Component";

    public Location? Location { get; init; }
    public bool IsUnique { get; init; }
    public bool HasAccessors { get; init; } = true;
    public string FlagPrefix { get; init; } = "is";
    public ValueList<Event> Events { get; init; } = ValueList<Event>.Empty;
    public ValueList<Pin> Pins { get; init; } = ValueList<Pin>.Empty;
    public ValueList<Diagnostic> Faults { get; init; } = ValueList<Diagnostic>.Empty;

    /// <summary>For a generated listener component, the interface of its listeners.</summary>
    public string? ListenerInterface { get; init; }

    public bool IsFlag => Fields.Count == 0;
    public bool IsShared => Contexts.Count > 1;
    public string Name => ClassName.WithoutSuffix(Suffix).Replace(".", "");
    public string Accessor => Name.Camel();
    public string Parameters => Fields.Join(member => $"{member.Type} new{member.Name.Pascal()}");
    public string Arguments => Fields.Join(member => $"new{member.Name.Pascal()}");
}

/// <summary>A public field of a component, and the kind of index that it is the key of.</summary>
internal sealed record Field(string Type, string Name, KeyKind Key = KeyKind.None);

internal enum KeyKind { None, Shared, Primary }

/// <summary>An event that a component asks for.</summary>
internal sealed record Event(bool IsAny, bool IsRemoved, int Priority);

/// <summary>An index that a component keeps in one context, whatever its name.</summary>
internal sealed record Pin(string Context, int Index);
