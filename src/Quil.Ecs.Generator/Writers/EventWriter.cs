/*
 * Emits a listener interface, a listener component and a system for each event of a context, plus
 * one feature that adds the systems in the layout's order. A context without events gives an empty
 * string. ContextLayout has already numbered the listener components under the names from
 * ContextEvent, so the class emitted here must keep that spelling.
 */
namespace Quil.Ecs.Generator;

/// <summary>Writes a context's listener interfaces and components, its event systems and their feature.</summary>
internal static class EventWriter
{
    public static string Events(ContextLayout context) => context.Events.Count == 0 ? "" : $$"""
        /// <summary>Tells listeners what happened to {{context.Name}} entities since it last ran.</summary>
        public sealed class {{context.Name}}EventSystems : Feature
        {
            public {{context.Name}}EventSystems(Contexts contexts)
            {
                {{context.Events.Lines(@event => $"Add(new {@event.System}(contexts));", depth: 2)}}
            }
        }

        {{context.Events.Join(@event => Event(context, @event), "\n\n")}}
        """;

    /// <summary>
    /// A Health component with an int field named value and a self, added event in one context
    /// gives IHealthListener with OnHealth(entity, value), HealthListenerComponent and
    /// HealthEventSystem.
    /// </summary>
    private static string Event(ContextLayout context, ContextEvent @event)
    {
        var parameters = @event.Payload.Join(field => $", {field.Type} {ParameterFor(field)}", "");
        // Removed events have no payload, so their Notify never reads the component, which may be
        // null.
        var arguments = @event.Payload.Join(field => $", (({@event.Source.Type})component!).@{field.Name}", "");
        return $$"""
            public interface {{@event.Interface}}
            {
                void {{@event.Method}}({{context.Entity}} entity{{parameters}});
            }

            public sealed class {{@event.Listener}}Component : ListenerComponent<{{@event.Interface}}>;

            public sealed class {{@event.System}}(Contexts contexts)
                : ComponentEventSystem<{{context.Entity}}, {{@event.Interface}}>(
                contexts.{{context.Name.Camel()}},
                {{context.Matcher}}.{{@event.Source.Name}}, {{context.Matcher}}.{{@event.Listener}},
                EventTarget.{{(@event.Event.IsAny ? "Any" : "Self")}},
                EventType.{{(@event.Event.IsRemoved ? "Removed" : "Added")}})
            {
                protected override void Notify({{@event.Interface}} listener, {{context.Entity}} entity, IComponent? component) =>
                    listener.{{@event.Method}}(entity{{arguments}});
            }
            """;
    }

    /// <summary>
    /// A field called entity would clash with the method's first parameter, so it becomes
    /// entityValue.
    /// </summary>
    private static string ParameterFor(Field field) => field.Name.Camel() is "entity" ? "entityValue" : field.Name.Camel();
}
