/*
 * Emits the Contexts class, which owns one instance of each context, and extension methods that
 * find entities by key. Registry gathers one Index per keyed field and context, and that single
 * list feeds the name constants, the registrations and the look-ups. A look-up casts to the type
 * that was registered under the same name, so both take Name and Type from Index.
 */
namespace Quil.Ecs.Generator;

/// <summary>Writes the class that holds every context, with the entity indices and their look-ups.</summary>
internal static class RegistryWriter
{
    public static string Registry(ModelDeclaration model, IReadOnlyList<ContextLayout> contexts)
    {
        // Flags have no fields, so Data is enough. A component in two contexts yields two indices
        // of the same name, which is why the constants are made distinct below while registrations
        // are not.
        var indices = (
            from context in contexts
            from component in context.Data
            from field in component.Fields
            where field.Key != KeyKind.None
            select new Index(context, component, field)).OrderBy(index => index.Name, StringComparer.Ordinal).ToList();

        // Property initialisers run before the constructor body, so the contexts exist when the
        // indices are registered, and the indices exist when the post-constructors run.
        return $$"""
            /// <summary>Every context of the model.</summary>
            public sealed partial class Contexts
            {
                {{indices.Select(index => index.Name).Distinct().Lines(name => $"public const string {name} = \"{name}\";")}}

                public Contexts()
                {
                    InitializeEntityIndices();
                    {{model.PostConstructors.Lines(method => $"{method}();", depth: 2)}}
                }

                {{contexts.Lines(context => $"public {context.Context} {context.Name.Camel()} {{ get; set; }} = new();")}}

                public IContext[] allContexts => [{{contexts.Join(context => context.Name.Camel())}}];

                public void Reset()
                {
                    foreach (var context in allContexts)
                        context.Reset();
                }

                private void InitializeEntityIndices()
                {
                    {{indices.Lines(Registration, depth: 2)}}
                }
            }

            /// <summary>Finds entities through the contexts' indices.</summary>
            public static partial class ContextsExtensions
            {
                {{indices.Lines(Lookup)}}
            }
            """;
    }

    /// <summary>
    /// The emitted key reader prefers the component it is handed and falls back to the entity's own
    /// when that is null.
    /// </summary>
    private static string Registration(Index index)
    {
        var (context, component) = (index.Context.Name.Camel(), index.Component);
        return $"""
            {context}.AddEntityIndex(new {index.Type}(
                {index.Name}, {context}.GetGroup({index.Context.Matcher}.{component.Name}),
                static (entity, component) => (({component.Type}?)component ?? entity.{component.Accessor}).@{index.Field.Name}));
            """;
    }

    /// <summary>
    /// A primary key gives one entity or null, a shared key a set. A Player with the primary int
    /// field id as its sole key gives GetEntityWithPlayer(context, key).
    /// </summary>
    private static string Lookup(Index index)
    {
        var (result, method) = index.Field.Key == KeyKind.Primary
            ? ($"{index.Context.Entity}?", "GetEntity")
            : ($"EntitySet<{index.Context.Entity}>", "GetEntities");
        return $"""
            public static {result} {method}With{index.Name}(this {index.Context.Context} context, {index.Field.Type} key) =>
                (({index.Type})context.GetEntityIndex(Contexts.{index.Name})!).{method}(key);
            """;
    }

    /// <summary>An index over one field of one context's component.</summary>
    private sealed record Index(ContextLayout Context, Component Component, Field Field)
    {
        /// <summary>
        /// A sole key takes the component's name. With several, the field name is added to keep
        /// them apart: keys x and y on Position give PositionX and PositionY.
        /// </summary>
        public string Name =>
            Component.Fields.Count(other => other.Key != KeyKind.None) == 1
                ? Component.Name
                : Component.Name + Field.Name.Pascal();

        public string Type => $"{(Field.Key == KeyKind.Primary ? "Primary" : "")}EntityIndex<{Context.Entity}, {Field.Type}>";
    }
}
