/*
 * Turns Roslyn symbols into the records that the layouts and writers work from. MayBeComponent
 * filters on syntax alone; ReadComponent then confirms the interface through the semantic model
 * and gathers fields, contexts, events, pins and faults, while ReadModel covers the assembly as a
 * whole. Attributes are matched by name through Marks, except for context shorthands, which
 * ContextsOf recovers from syntax. Faults are not reported here but travel inside the component,
 * and the class keeps no mutable state.
 */
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quil.Ecs.Generator;

/// <summary>Reads the model's declarations off the compiler's symbols.</summary>
internal static class DeclarationReader
{
    private const string Framework = "Quil.Ecs";

    /// <summary>
    /// Marks that are recognised only so that FaultsOf can report them as having no effect.
    /// </summary>
    private static readonly string[] Reserved = ["Cleanup", "ComponentName", "CustomComponentName", "CustomEntityIndex"];

    /// <summary>
    /// Keeps the question mark of a nullable field type, so a generated parameter accepts the same
    /// nulls as the field.
    /// </summary>
    private static readonly SymbolDisplayFormat Spelling = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static ModelDeclaration ReadModel(Compilation compilation)
    {
        var space = NamespaceOf(compilation.Assembly);
        // The model's own Contexts class is optional: without one the lookup gives null and no
        // post-constructors are listed.
        var methods = compilation.Assembly.GetTypeByMetadataName($"{space}.Contexts")?.GetMembers() ?? [];
        return new(
            space,
            new(compilation.Assembly.Marks("Contexts").SelectMany(mark => mark.ConstructorArguments[0].Values).Select(Text)),
            new(methods.Where(method => method.Marks("PostConstructor").Any()).Select(method => method.Name)));
    }

    /// <summary>
    /// Compares the last token of each base, so both IComponent and Quil.Ecs.IComponent pass, while
    /// a class that only inherits the interface does not. Structs pass too, and FaultsOf reports
    /// them later.
    /// </summary>
    public static bool MayBeComponent(SyntaxNode node) => node is TypeDeclarationSyntax { BaseList.Types: var bases }
        and not InterfaceDeclarationSyntax && bases.Any(type => type.GetLastToken().ValueText == "IComponent");

    public static Component? ReadComponent(GeneratorSyntaxContext source)
    {
        // Interfaces holds just those the type declares itself, and the full name rules out
        // another IComponent that the syntax check let through.
        if (source.SemanticModel.GetDeclaredSymbol(source.Node) is not INamedTypeSymbol type
            || !type.Interfaces.Any(contract => contract.ToDisplayString() == $"{Framework}.IComponent"))
            return null;

        // A false argument drops the class from the model altogether. Any other DontGenerate keeps
        // it numbered in its contexts but turns HasAccessors off.
        var optOut = type.Marks("DontGenerate").FirstOrDefault();
        if (optOut?.ConstructorArguments is [{ Value: false }])
            return null;

        // Only public instance fields declared on the class count; with none of them the component
        // becomes a flag.
        var fields = type.GetMembers().OfType<IFieldSymbol>()
            .Where(field => field is { DeclaredAccessibility: Accessibility.Public, IsStatic: false }).ToList();
        return new(type.ToDisplayString(Spelling), ClassNameOf(type), new(fields.Select(ReadField)), new(ContextsOf(type)))
        {
            Location = type.Locations[0],
            IsUnique = type.Marks("Unique").Any(),
            HasAccessors = optOut is null,
            FlagPrefix = type.Marks("FlagPrefix").SelectMany(mark => mark.ConstructorArguments).Select(Text)
                .FirstOrDefault() ?? "is",
            Events = new(type.Marks("Event").Select(ReadEvent).OfType<Event>()),
            Pins = new(type.Marks("IndexPin").Select(ReadPin).OfType<Pin>()),
            Faults = new(FaultsOf(type, fields)),
        };
    }

    private static string NamespaceOf(IAssemblySymbol assembly) => $"{assembly.Name}.Model";

    private static string ClassNameOf(INamedTypeSymbol type)
    {
        // In assembly Game, Game.Model.Combat.HealthComponent gives Combat.HealthComponent, which
        // Component.Name later shortens to CombatHealth. The dot at the end of the prefix keeps a
        // namespace such as Game.Models from matching.
        var (model, full) = ($"{NamespaceOf(type.ContainingAssembly)}.", $"{type.ContainingNamespace}.{type.Name}");
        return full.StartsWith(model, StringComparison.Ordinal) ? full.Substring(model.Length) : type.Name;
    }

    /// <summary>
    /// The primary mark wins when a field carries both.
    /// </summary>
    private static Field ReadField(IFieldSymbol field) => new(field.Type.ToDisplayString(Spelling), field.Name,
        field.Marks("PrimaryEntityIndex").Any() ? KeyKind.Primary
        : field.Marks("EntityIndex").Any() ? KeyKind.Shared
        : KeyKind.None);

    /// <summary>
    /// Roslyn hands over enum arguments as integers. Target 0 means any and type 1 means removed;
    /// other numbers give self and added. Arguments of another shape yield null, which the caller
    /// filters out.
    /// </summary>
    private static Event? ReadEvent(AttributeData mark) =>
        mark.ConstructorArguments is [{ Value: int target }, { Value: int type }, { Value: int priority }]
            ? new(IsAny: target == 0, IsRemoved: type == 1, priority)
            : null;

    private static Pin? ReadPin(AttributeData mark) =>
        mark.ConstructorArguments is [{ Value: string context }, { Value: int index }] ? new(context, index) : null;

    /// <summary>A context's shorthand attribute is generated too, so at this point it is a name that does not resolve.</summary>
    private static IEnumerable<string> ContextsOf(INamedTypeSymbol type) => type.GetAttributes()
        .Where(mark => mark.AttributeClass is null or { TypeKind: TypeKind.Error } or { BaseType.Name: not "Attribute" })
        .Select(mark => mark.ApplicationSyntaxReference?.GetSyntax()).OfType<AttributeSyntax>()
        .Select(syntax => syntax.Name.GetLastToken().ValueText.WithoutSuffix("Attribute"))
        .Concat(type.Marks("Context").SelectMany(mark => mark.ConstructorArguments).Select(Text))
        .Distinct();

    private static IEnumerable<Diagnostic> FaultsOf(INamedTypeSymbol type, List<IFieldSymbol> fields)
    {
        // A struct also has a public parameterless constructor, so this test alone would let it
        // through.
        var constructible = type.InstanceConstructors.Any(
            constructor => constructor is { Parameters.Length: 0, DeclaredAccessibility: Accessibility.Public });
        // Generated code creates components with a bare new, which needs a concrete, non-generic
        // class.
        if (!constructible || type is not { IsReferenceType: true, IsAbstract: false, IsGenericType: false })
            yield return Faults.NotConstructible.At(type.Locations[0], type.Name);
        // The generated Make methods assign fields after construction, which does not compile for
        // a readonly one.
        foreach (var field in fields.Where(field => field.IsReadOnly))
            yield return Faults.ReadOnlyField.At(field.Locations[0], type.Name, field.Name);
        if (fields.Count > 0 && type.Marks("FlagPrefix").Any())
            yield return Faults.UselessMark.At(type.Locations[0], "FlagPrefix", type.Name);
        // The two index marks are read from fields, so on the class itself they do nothing.
        foreach (var mark in Reserved.Concat(["EntityIndex", "PrimaryEntityIndex"]).Where(mark => type.Marks(mark).Any()))
            yield return Faults.UselessMark.At(type.Locations[0], mark, type.Name);
    }

    /// <summary>
    /// Compares the exact class name and namespace, so an attribute derived from a known one is not
    /// found.
    /// </summary>
    private static IEnumerable<AttributeData> Marks(this ISymbol symbol, string name) => symbol.GetAttributes().Where(mark =>
        mark.AttributeClass is { } type && type.Name == $"{name}Attribute" && type.ContainingNamespace.ToString() == Framework);

    /// <summary>
    /// Takes single values only: Roslyn throws when Value is read on an array constant, so
    /// ReadModel unpacks Values first.
    /// </summary>
    private static string Text(TypedConstant constant) => constant.Value as string ?? "";
}
