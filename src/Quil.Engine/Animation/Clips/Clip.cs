namespace Quil.Engine.Animation;

/// <summary>
/// Tracks and events over a stretch of time. It knows its parts only by name, so any number of figures can share
/// it.
/// </summary>
public sealed class Clip
{
    private static readonly string[] Settings = ["length", "loop", "layer", "hold", "speed", "events"];

    internal Clip(string name, ContentNode node)
    {
        Name = name;
        Loops = node["loop"]?.As<bool>() ?? false;
        Layer = Math.Max(0, node["layer"]?.As<int>() ?? 0);
        Holds = node["hold"]?.As<bool>() ?? false;
        if (node["speed"] is { IsScalar: true, Text: [var first, ..] } speed && char.IsLetter(first))
            SpeedParameter = speed.Text;
        else
            Speed = node["speed"]?.As<float>() ?? 1;

        var lines = node.Without(Settings).Entries.Select(entry => new TrackNotation(entry.Key, entry.Value)).ToList();
        var events = node["events"]?.Entries ?? [];
        var lastEvent = events.Select(entry => TrackNotation.Time(entry.Key, entry.Value, end: 0));
        Length = node["length"]?.As<float>() ?? lines.Select(line => line.LastTime).Concat(lastEvent).DefaultIfEmpty().Max();
        if (Length <= 0 && (Loops || node["length"] is not null || lines.Any(line => line.Changes)))
            throw node.Error($"expected \"{name}\" to have a length above 0");

        Tracks = [.. lines.SelectMany(line => line.ToTracks(Length, Loops))];
        Events =
        [
            .. events
                .SelectMany(entry => entry.Value.OneOrMany.Select(call => new ClipEvent(TimeOf(entry.Key, call), call)))
                .OrderBy(clipEvent => clipEvent.Time),
        ];
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    /// <summary>Clips of different layers play at once; where both move a part, the higher one has it.</summary>
    public int Layer { get; }

    /// <summary>Whether it keeps its last pose on an upper layer, as every clip does on layer 0.</summary>
    public bool Holds { get; }

    public float Speed { get; } = 1;

    /// <summary>The state animator's parameter that scales the speed, if any.</summary>
    public string? SpeedParameter { get; }

    internal Track[] Tracks { get; }
    internal ClipEvent[] Events { get; }

    private float TimeOf(string text, ContentNode call) => TrackNotation.Time(text, call, Length) is var time && time <= Length
        ? time
        : throw call.Error($"this event comes after the end of \"{Name}\"");
}

/// <summary>A call, such as "OnShot", "PlaySound war/rifle" or "Dust.Play", that a clip makes as it passes a time.</summary>
internal sealed record ClipEvent(float Time, ContentNode Call);
