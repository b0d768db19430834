/*
 * Turns positions in a layout's lists into generated constants. Lookups emits the index, name and
 * type tables from Components, and the slot, mask and instance tables from Flags; Matchers emits a
 * class whose matchers use those indices. The other writers refer to these members by name, and
 * the arrays are read by position, so constants and arrays must come from the same lists in the
 * same order.
 */
namespace Quil.Ecs.Generator;

/// <summary>Writes the tables that number a context's components, and its matchers.</summary>
internal static class LookupWriter
{
    /// <summary>
    /// The emitted mask is an int, which has 32 bits; C# wraps larger int shift counts, so a 33rd
    /// flag in one slot would share the first one's bit.
    /// </summary>
    private const int FlagsPerSlot = 32;

    public static string Lookups(ContextLayout context) => $$"""
        /// <summary>The index, name and class of each {{context.Name}} component.</summary>
        public static class {{context.Lookup}}
        {
            {{context.Components.Select(Index).Lines(line => line)}}
            public const int TotalComponents = {{context.Components.Count}};

            public static readonly string[] componentNames = [{{context.Components.Join(component => $"\"{component.Name}\"")}}];
            public static readonly Type[] componentTypes =
                [{{context.Components.Join(component => $"typeof({component.Type})")}}];
        }

        /// <summary>The bit and the shared instance of each {{context.Name}} flag.</summary>
        public static class {{context.FlagLookup}}
        {
            {{context.Flags.Select(Bit).Lines(line => line)}}

            public static readonly IComponent[] flagComponents = [{{context.Flags.Join(flag => $"new {flag.Type}()")}}];
        }
        """;

    /// <summary>
    /// The combining methods forward to the generic Matcher with the entity type filled in, and
    /// accept either component indices or other matchers.
    /// </summary>
    public static string Matchers(ContextLayout context)
    {
        var (entity, lookup) = (context.Entity, context.Lookup);
        return $$"""
            /// <summary>A matcher for each {{context.Name}} component, and the ways to combine them.</summary>
            public static partial class {{context.Matcher}}
            {
                {{context.Components.Lines(component => Single(entity, lookup, component))}}

                public static IAllOfMatcher<{{entity}}> AllOf(params int[] indices) => Matcher<{{entity}}>.AllOf(indices);
                public static IAnyOfMatcher<{{entity}}> AnyOf(params int[] indices) => Matcher<{{entity}}>.AnyOf(indices);
                public static IAllOfMatcher<{{entity}}> AllOf(params IMatcher<{{entity}}>[] all) =>
                    Matcher<{{entity}}>.AllOf(all);
                public static IAnyOfMatcher<{{entity}}> AnyOf(params IMatcher<{{entity}}>[] any) =>
                    Matcher<{{entity}}>.AnyOf(any);
            }
            """;
    }

    /// <summary>
    /// The matcher is built on first use and kept in a static field, so later reads skip the
    /// construction.
    /// </summary>
    private static string Single(string entity, string lookup, Component component) => $$"""
        private static IMatcher<{{entity}}>? _matcher{{component.Name}};
        public static IMatcher<{{entity}}> {{component.Name}} =>
            _matcher{{component.Name}} ??= Matcher<{{entity}}>.Of({{lookup}}.{{component.Name}}, {{lookup}}.componentNames);
        """;

    /// <summary>
    /// The index comes from the overload of Select that passes each item's position.
    /// </summary>
    private static string Index(Component component, int index) => $"public const int {component.Name} = {index};";

    /// <summary>
    /// The number counts flags only and is not the component index. Flag 35 gets slot 35 / 32 = 1
    /// and mask 1 &lt;&lt; 3, which is 8.
    /// </summary>
    private static string Bit(Component flag, int number) =>
        $"public const int {flag.Name}_Slot = {number / FlagsPerSlot}, {flag.Name}_BitMask = 1 << {number % FlagsPerSlot};";
}
