/*
 * Emits the partial entity class of one context, and the interface that a shared component gives
 * to its entities. Entity writes factories for data components, then a flag property or a group of
 * data accessors per component, and finally overloads that add or remove a single listener. Flags
 * are addressed by slot and bit mask, data components by index, through constants that
 * LookupWriter emits. The entity class implements the shared interfaces, so the members written by
 * Flag and Data must keep matching SharedInterface.
 */
namespace Quil.Ecs.Generator;

/// <summary>Writes a context's entity class with its typed accessors, and the interfaces of shared components.</summary>
internal static class EntityWriter
{
    public static string Entity(ContextLayout context) => $$"""
        /// <summary>An entity of the {{context.Name}} context.</summary>
        public sealed partial class {{context.Entity}} : global::Quil.Ecs.Entity{{Interfaces(context)}}
        {
            {{context.Accessible.Where(component => !component.IsFlag).Lines(Factory)}}

            {{context.Accessible.Lines(component => component.IsFlag ? Flag(context, component) : Data(context, component))}}
            {{context.Accessible.Where(component => component.ListenerInterface is not null).Lines(Subscription)}}
        }
        """;

    /// <summary>
    /// Names no context, so code written against the interface works with entities of each context
    /// that has the component. It does not check IsShared itself, while Interfaces lists shared
    /// components only.
    /// </summary>
    public static string SharedInterface(Component component) => component.IsFlag
        ? $$"""
            public partial interface I{{component.Name}}Entity
            {
                bool {{component.FlagPrefix}}{{component.Name}} { get; set; }
            }
            """
        : $$"""
            public partial interface I{{component.Name}}Entity
            {
                {{component.Type}} {{component.Accessor}} { get; }
                bool has{{component.Name}} { get; }

                void Add{{component.Name}}({{component.Parameters}});
                void Replace{{component.Name}}({{component.Parameters}});
                void Remove{{component.Name}}();
            }
            """;

    /// <summary>
    /// Each entry brings its own leading comma and the separator is empty, so a context without
    /// shared components still gets a valid base list.
    /// </summary>
    private static string Interfaces(ContextLayout context) =>
        context.Accessible.Where(component => component.IsShared).Join(component => $", I{component.Name}Entity", "");

    // A fresh component for when the context has no spare one of its kind.
    private static string Factory(Component component) =>
        $"public static readonly global::System.Func<{component.Type}> {component.Accessor}Factory = static () => new {component.Type}();";

    private static string Flag(ContextLayout context, Component flag)
    {
        // Holds two arguments in one string, the slot and the mask, for both the getter and the
        // setter.
        var bit = $"{context.FlagLookup}.{flag.Name}_Slot, {context.FlagLookup}.{flag.Name}_BitMask";
        return $$"""
            /// <inheritdoc cref="{{flag.Type}}"/>
            public bool {{flag.FlagPrefix}}{{flag.Name}}
            {
                get => HasFlagComponent({{bit}});
                set => SetFlag({{context.Lookup}}.{{flag.Name}}, {{bit}}, value);
            }

            """;
    }

    /// <summary>
    /// Add and Replace both build their component through the emitted Make method, which sets each
    /// public field because a reused instance may still hold old values. A Position with int fields
    /// x and y gets AddPosition(int newX, int newY).
    /// </summary>
    private static string Data(ContextLayout context, Component component)
    {
        var (name, type, index) = (component.Name, component.Type, $"{context.Lookup}.{component.Name}");
        // The @ before a field name keeps the assignment valid when the field is named after a
        // keyword, such as class.
        return $$"""
            /// <inheritdoc cref="{{type}}"/>
            public {{type}} {{component.Accessor}} => ({{type}})GetNonFlagComponent({{index}})!;
            public bool has{{name}} => HasNonFlagComponent({{index}});
            public void Add{{name}}({{component.Parameters}}) =>
                AddNonFlagComponent({{index}}, Make{{name}}({{component.Arguments}}));
            public void Replace{{name}}({{component.Parameters}}) =>
                ReplaceComponent({{index}}, Make{{name}}({{component.Arguments}}));
            public void Remove{{name}}() => RemoveNonFlagComponent({{index}});

            private {{type}} Make{{name}}({{component.Parameters}})
            {
                var component = CreateNonFlagComponent({{index}}, {{component.Accessor}}Factory);
                {{component.Fields.Lines(field => $"component.@{field.Name} = new{field.Name.Pascal()};")}}
                return component;
            }

            """;
    }

    /// <summary>
    /// These overloads take one listener, next to the ones from Data that take the whole list. They
    /// change the stored list in place and then call Replace with that same list. Removing the last
    /// listener also removes the component, unless the caller passes false, which leaves an empty
    /// list behind.
    /// </summary>
    private static string Subscription(Component listener) => $$"""
        public void Add{{listener.Name}}({{listener.ListenerInterface}} value)
        {
            var listeners = has{{listener.Name}} ? {{listener.Accessor}}.value : [];
            listeners.Add(value);
            Replace{{listener.Name}}(listeners);
        }

        public void Remove{{listener.Name}}({{listener.ListenerInterface}} value, bool removeComponentWhenEmpty = true)
        {
            if (!has{{listener.Name}})
                return;
            var listeners = {{listener.Accessor}}.value;
            listeners.Remove(value);
            if (removeComponentWhenEmpty && listeners.Count == 0)
                Remove{{listener.Name}}();
            else
                Replace{{listener.Name}}(listeners);
        }

        """;
}
