namespace Quil.Ecs.Generator;

/// <summary>A component's event within one context, and the names that follow from the two.</summary>
internal sealed record ContextEvent(string Context, Component Source, Event Event)
{
    private string Stem => $"{(Event.IsAny ? "Any" : "")}{Source.Name}{(Event.IsRemoved ? "Removed" : "")}";
    private string QualifiedStem => Source.IsShared ? Context + Stem : Stem;

    public string Method => $"On{Stem}";
    public string System => $"{QualifiedStem}EventSystem";
    public string Listener => $"{QualifiedStem}Listener";
    public string Interface => $"I{Listener}";

    /// <summary>The fields that a listener is given after the entity.</summary>
    public IReadOnlyList<Field> Payload => Event.IsRemoved ? [] : Source.Fields;

    public Component ListenerComponent =>
        new(Listener + Component.Suffix, Listener + Component.Suffix, new([new($"List<{Interface}>", "value")]), new([Context]))
        {
            Location = Source.Location,
            ListenerInterface = Interface,
        };
}
