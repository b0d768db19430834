/*
 * Defines the model's diagnostics and runs the checks that need both a component and the declared
 * contexts. Faults found while reading a component arrive in its own list, and Of passes them on
 * before adding its own. Clashes between components of one context are left to ContextLayout,
 * which creates DuplicateName and BadPin itself.
 */
namespace Quil.Ecs.Generator;

/// <summary>The ways in which a model can be wrongly declared.</summary>
internal static class Faults
{
    public static readonly DiagnosticDescriptor NoContext = Error(1, "'{0}' belongs to no context");
    public static readonly DiagnosticDescriptor UnknownContext = Error(2, "'{0}' names '{1}', which is not a declared context");
    public static readonly DiagnosticDescriptor NotConstructible =
        Error(3, "'{0}' must be a plain class with a public constructor that takes nothing");
    public static readonly DiagnosticDescriptor ReadOnlyField =
        Error(4, "'{0}.{1}' must be writable, because components are reused");
    public static readonly DiagnosticDescriptor UselessMark = Error(5, "[{0}] has no effect on '{1}'");
    /// <summary>
    /// Callers pass the component first and the context second, although the message shows them the
    /// other way round.
    /// </summary>
    public static readonly DiagnosticDescriptor DuplicateName = Error(6, "Context '{1}' has two components named '{0}'");
    public static readonly DiagnosticDescriptor BadPin = Error(7, "'{0}' cannot take index {1} of context '{2}'");

    public static Diagnostic At(this DiagnosticDescriptor fault, Location? location, params object[] details) =>
        Diagnostic.Create(fault, location, details);

    public static IEnumerable<Diagnostic> Of(Component component, ModelDeclaration model)
    {
        foreach (var fault in component.Faults)
            yield return fault;
        if (component.Contexts.Count == 0)
            yield return NoContext.At(component.Location, component.ClassName);
        foreach (var context in component.Contexts.Except(model.Contexts))
            yield return UnknownContext.At(component.Location, component.ClassName, context);
        // ContextLayout looks only at pins for its own context, so a pin for a context the
        // component is not in would otherwise go unnoticed.
        foreach (var pin in component.Pins.Where(pin => !component.Contexts.Contains(pin.Context)))
            yield return BadPin.At(component.Location, component.Name, pin.Index, pin.Context);
    }

    /// <summary>
    /// Pads the number to three digits, so 3 becomes ECS003.
    /// </summary>
    private static DiagnosticDescriptor Error(int number, string message) =>
        new($"ECS{number:000}", "Wrong component declaration", message, "Model", DiagnosticSeverity.Error, true);
}
