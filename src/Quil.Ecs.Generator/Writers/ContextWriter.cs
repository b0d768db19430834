/*
 * Emits the source of one context: its attribute and a partial class whose constructor hands the
 * lookup tables and the entity factory to the base. For each unique component, Unique adds a
 * property that finds the holding entity, then lets UniqueFlag or UniqueData write members on top
 * of it. Those members call accessors and matchers that EntityWriter and LookupWriter emit, so
 * spellings must change in step.
 */
namespace Quil.Ecs.Generator;

/// <summary>Writes a context's class, with the accessors of its unique components, and its attribute.</summary>
internal static class ContextWriter
{
    /// <summary>
    /// With two dollar signs only doubled braces are filled in here; single braces reach the
    /// generated code as they stand.
    /// </summary>
    public static string Context(ContextLayout context) => $$"""
        /// <summary>Puts a component in the {{context.Name}} context.</summary>
        public sealed class {{context.Name}}Attribute() : ContextAttribute("{{context.Name}}");

        /// <summary>The owner of all {{context.Name}} entities.</summary>
        public sealed partial class {{context.Context}} : Context<{{context.Entity}}>
        {
            public {{context.Context}}() : base(
                {{context.Lookup}}.TotalComponents, {{context.FlagLookup}}.flagComponents, 0,
                new ContextInfo("{{context.Name}}", {{context.Lookup}}.componentNames, {{context.Lookup}}.componentTypes),
                static _ => new UnsafeRetainCounter(), static () => new {{context.Entity}}())
            {
            }

            {{context.Accessible.Where(component => component.IsUnique).Lines(component => Unique(context, component))}}
        }
        """;

    private static string Unique(ContextLayout context, Component component) => $"""
        public {context.Entity}? {component.Accessor}Entity => GetGroup({context.Matcher}.{component.Name}).GetSingleEntity();
        {(component.IsFlag ? UniqueFlag(component) : UniqueData(context, component))}

        """;

    /// <summary>
    /// The flag's value is whether a holding entity exists. Setting true twice creates one entity,
    /// and setting false destroys the whole entity, along with whatever else it carries.
    /// </summary>
    private static string UniqueFlag(Component flag) => $$"""
        /// <inheritdoc cref="{{flag.Type}}"/>
        public bool {{flag.FlagPrefix}}{{flag.Name}}
        {
            get => {{flag.Accessor}}Entity is not null;
            set
            {
                if (!value)
                    {{flag.Accessor}}Entity?.Destroy();
                else if ({{flag.Accessor}}Entity is null)
                    CreateEntity().{{flag.FlagPrefix}}{{flag.Name}} = true;
            }
        }
        """;

    /// <summary>
    /// Replace creates the holder when there is none, whereas Set throws if one exists. The getter
    /// and Remove dereference the holder directly, so callers must check the has property first.
    /// </summary>
    private static string UniqueData(ContextLayout context, Component component)
    {
        var (name, holder) = (component.Name, $"{component.Accessor}Entity");
        // The single-braced this and the line break escape belong to the emitted string and are
        // evaluated when the generated code runs.
        return $$"""
            /// <inheritdoc cref="{{component.Type}}"/>
            public {{component.Type}} {{component.Accessor}} => {{holder}}!.{{component.Accessor}};
            public bool has{{name}} => {{holder}} is not null;
            public void Remove{{name}}() => {{holder}}!.Destroy();
            public void Replace{{name}}({{component.Parameters}}) =>
                ({{holder}} ?? CreateEntity()).Replace{{name}}({{component.Arguments}});

            public {{context.Entity}} Set{{name}}({{component.Parameters}})
            {
                if (has{{name}})
                {
                    throw new VarnimException(
                        $"Could not set {{name}}!\n{this} already has an entity with {{component.ClassName}}!",
                        "You should check if the context already has a {{holder}} before setting it "
                        + "or use context.Replace{{name}}().");
                }
                var entity = CreateEntity();
                entity.Add{{name}}({{component.Arguments}});
                return entity;
            }
            """;
    }
}
