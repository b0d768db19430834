/*
 * Turns one step of a route from its content node into typed, read-only values, and refuses keys
 * that it does not know. The constructor does the parsing, and an absent key becomes either a
 * default or null. Conditions such as "until" and "attack" stay unparsed in Source, from which
 * StepLeg builds them once the walk reaches the step.
 */
using System.Numerics;
using Quil.Engine.Assets;

namespace Quil.Tools.Walking;

/// <summary>One line of a route: where to be, what to press meanwhile, and when to go on.</summary>
public sealed class RouteStep
{
    /// <summary>The height above the ground at which to fly when none is given.</summary>
    public const float CruisingHeight = 0.8f;

    private static readonly string[] Keys =
    [
        "to", "y", "offset", "within", "speed", "land", "eat", "wait", "until", "halt",
        "attack", "every", "defend", "continue", "timeout", "only",
    ];

    public RouteStep(ContentNode node)
    {
        Source = node;
        foreach (var (key, value) in node.Entries.Where(entry => !Keys.Contains(entry.Key)))
            throw value.Error($"a step has no \"{key}\"; it has {string.Join(", ", Keys)}");

        // A scalar that begins with a letter names an object; otherwise the value is read as
        // numbers. So "2.5" gives X 2.5 at cruising height, and [2.5, 0.3] gives a lift of 0.3.
        // Without "to", both Target and X stay null.
        if (node["to"] is { IsScalar: true } name && char.IsLetter(name.Text[0]))
        {
            Target = name;
        }
        else if (node["to"] is { } place)
        {
            (X, Lift) = place.As<float[]>() switch
            {
                [var x] => (x, CruisingHeight),
                [var x, var lift] => (x, lift),
                _ => throw place.Error("expected x, [x, height above the ground] or an object's name"),
            };
        }

        Y = node["y"]?.As<float>();
        Offset = node["offset"]?.As<Vector2>() ?? Vector2.Zero;
        Speed = node["speed"]?.As<float>() ?? 1;
        Lands = node["land"]?.As<bool>() ?? false;
        Eat = node["eat"]?.As<float>();
        Wait = node["wait"]?.As<float>() ?? 0;
        Every = node["every"]?.As<float>() ?? 0.5f;
        Timeout = node["timeout"]?.As<float>() ?? 60;
        // Must come after Source, Lands and Wait, because Stays reads all three. A step with
        // "wait: 2" gets 0.05, and one that is passed through gets 0.15.
        Within = node["within"]?.As<float>() ?? (Stays ? 0.05f : 0.15f);
        // Null lets the step run on both difficulties; Walker.Follow drops the steps whose value
        // differs from the current one.
        OnlyOnHard = node["only"] is not { } only ? null
            : only.Text is "hard" or "normal" ? only.Text == "hard"
            : throw only.Error("expected hard or normal");
    }

    public ContentNode Source { get; }
    public ContentNode? Target { get; }
    public float? X { get; }
    public float Lift { get; }
    public float? Y { get; }
    public Vector2 Offset { get; }
    public float Within { get; }
    public float Speed { get; }
    public bool Lands { get; }
    public float? Eat { get; }
    public float Wait { get; }
    public float Every { get; }
    public float Timeout { get; }
    public bool? OnlyOnHard { get; }

    /// <summary>Whether the place is one to stop at, and not just to pass through.</summary>
    public bool Stays => Lands || Wait > 0 || Source["until"] is not null;
}
