/*
 * Decides the index of each component in one context, which the writers then bake into generated
 * constants. The constructor does all the work: it selects the context's components, adds a
 * listener component per event, drops name clashes, sorts the events and numbers the result. A
 * component's position in Components is its index. Conflicts go to the report callback and
 * numbering carries on.
 */
namespace Quil.Ecs.Generator;

/// <summary>Numbers a context's components, data before flags and each by name, and orders its events.</summary>
internal sealed class ContextLayout
{
    private readonly Action<Diagnostic> report;

    public ContextLayout(string name, IEnumerable<Component> model, Action<Diagnostic> report)
    {
        Name = name;
        this.report = report;

        var declared = WithoutNamesakes(model.Where(component => component.Contexts.Contains(name)));
        var events = declared.SelectMany(source => source.Events
            .Select(@event => new ContextEvent(name, source, @event))).ToList();
        // Listener components can clash with declared ones or with each other, hence the second
        // pass; declared components come first and so win.
        var all = WithoutNamesakes(declared.Concat(events.Select(@event => @event.ListenerComponent)));

        // An event declared twice yields one system. Lower priorities come first, then names.
        Events = [.. events.GroupBy(@event => @event.System, (_, same) => same.First())
            .OrderBy(@event => @event.Event.Priority).ThenBy(@event => SortKey(@event.Source), StringComparer.Ordinal)];
        Data = Number(all.Where(component => !component.IsFlag), 0);
        // Flags continue where data ends, so Data must be numbered first.
        Flags = Number(all.Where(component => component.IsFlag), Data.Count);
        Components = [.. Data, .. Flags];
    }

    public string Name { get; }
    public IReadOnlyList<Component> Data { get; }
    public IReadOnlyList<Component> Flags { get; }
    public IReadOnlyList<Component> Components { get; }
    public IReadOnlyList<ContextEvent> Events { get; }

    public IEnumerable<Component> Accessible => Components.Where(component => component.HasAccessors);
    public string Entity => $"{Name}Entity";
    public string Context => $"{Name}Context";
    public string Matcher => $"{Name}Matcher";
    public string Lookup => $"{Name}ComponentsLookup";
    public string FlagLookup => $"{Name}FlagComponentsLookup";

    private static string SortKey(Component component) => component.ClassName.ToLowerInvariant();

    /// <summary>
    /// Compares the shortened Name, so Combat.HealthComponent and CombatHealthComponent clash. The
    /// first one is kept.
    /// </summary>
    private List<Component> WithoutNamesakes(IEnumerable<Component> components)
    {
        var names = new HashSet<string>();
        var kept = new List<Component>();
        foreach (var component in components)
        {
            if (names.Add(component.Name))
                kept.Add(component);
            else
                report(Faults.DuplicateName.At(component.Location, component.Name, Name));
        }
        return kept;
    }

    /// <summary>
    /// Pinned components take their places first and the others fill the gaps in name order. With
    /// A, B and C, a first index of 3 and C pinned to 3, the result is C, A, B at 3, 4 and 5.
    /// </summary>
    private List<Component> Number(IEnumerable<Component> components, int firstIndex)
    {
        var loose = components.OrderBy(SortKey, StringComparer.Ordinal).ToList();
        var places = new Component?[loose.Count];
        // Loops over a copy, because placed components are removed from the list on the way.
        foreach (var component in loose.ToArray())
        {
            if (component.Pins.FirstOrDefault(pin => pin.Context == Name) is not { } pin)
                continue;
            var place = pin.Index - firstIndex;
            // A pin outside this group's range or on a taken place is reported, and the component
            // stays loose to get a free place.
            if (place < 0 || place >= places.Length || places[place] is not null)
            {
                report(Faults.BadPin.At(component.Location, component.Name, pin.Index, Name));
                continue;
            }
            places[place] = component;
            loose.Remove(component);
        }

        var rest = new Queue<Component>(loose);
        // Each placed component has left the loose list, so the queue holds exactly as many as
        // there are gaps.
        return [.. places.Select(pinned => pinned ?? rest.Dequeue())];
    }
}
