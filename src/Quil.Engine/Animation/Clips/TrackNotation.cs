/*
 * Turns one line of a clip into tracks, in two stages because the clip's length may depend on the
 * line itself. The constructor splits the target into part and property and the text into keys,
 * with a null time where none is written and an infinite one for "end". Clip then works out its
 * length, from LastTime if none is given, and passes it to ToTracks. There Timed settles each
 * key's time before the keys become one track or one per axis.
 */
using System.Globalization;

namespace Quil.Engine.Animation;

/// <summary>Reads one line of a clip, such as <c>Wing.rotation: 0=20 0.3=-40 out end=20</c>.</summary>
internal sealed class TrackNotation
{
    private const float End = float.PositiveInfinity;

    private readonly List<(float? Time, Vector4 Value, Easing Easing)> keys = [];
    private readonly ContentNode node;
    private readonly string part;
    private readonly string property;
    private readonly bool hasDepth;

    public TrackNotation(string target, ContentNode node)
    {
        this.node = node;
        // The search starts after the last slash, so "a.b/Head.rotation" gives the part "a.b/Head"
        // and the property "rotation".
        var dot = target.IndexOf('.', target.LastIndexOf('/') + 1);
        if (dot < 0)
            throw node.Error($"expected a setting or a track such as \"Head.rotation\", not \"{target}\"");
        (part, property) = (target[..dot], target[(dot + 1)..]);

        var usual = Easing.Smooth;
        foreach (var word in node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Enum.TryParse takes numerals too, so without the letter test a value such as "20"
            // could pass for an easing. Before the first value an easing applies to the whole
            // line, after one only to that key.
            if (char.IsLetter(word[0]) && Enum.TryParse<Easing>(word, ignoreCase: true, out var easing))
            {
                if (keys.Count == 0)
                    usual = easing;
                else
                    keys[^1] = keys[^1] with { Easing = easing };
                continue;
            }
            var halves = word.Split('=', 2);
            keys.Add((halves is [var time, _] ? Time(time, node, End) : null, Value(halves[^1]), usual));
            hasDepth |= word.Count('/') == 2;
        }
        if (keys.Count == 0)
            throw node.Error("expected at least one value");
    }

    /// <summary>
    /// "end" counts as 0 here, or it would make the clip's length infinite.
    /// </summary>
    public float LastTime => keys.Select(key => key.Time is { } time and < End ? time : 0).Max();
    public bool Changes => keys.Count > 1;

    public static float Time(string text, ContentNode node, float end) => text == "end" ? end : Number(text, node);

    /// <summary>The line's track or, for a position or scale, one for each axis.</summary>
    public IEnumerable<Track> ToTracks(float length, bool loops)
    {
        var timed = Timed(length, loops);
        string[]? axes = property switch
        {
            "position" => hasDepth ? ["x", "y", "z"] : ["x", "y"],
            "scale" => ["scaleX", "scaleY"],
            _ => null,
        };
        return axes?.Select((name, axis) => new Track(part, name, node, [.. timed.Select(key => Along(key, axis))], loops))
            ?? [new Track(part, property, node, timed, loops)];
    }

    private static Keyframe Along(Keyframe key, int axis) => key with { Value = new(key.Value[axis]) };

    private static float Number(string text, ContentNode node) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw node.Error($"expected a number, not \"{text}\"");

    private Keyframe[] Timed(float length, bool loops)
    {
        var line = keys.Select(key => key with { Time = key.Time == End ? length : key.Time }).ToList();
        line[0] = line[0] with { Time = line[0].Time ?? 0 };
        // Must run before an untimed last key is given the length, which would make every such
        // line look closed. In a loop of 2 seconds, "0 10" gains a closing 0 at 2, and the 10
        // falls at 1.
        var isClosed = line[^1].Time is { } last ? last >= length : line[^1].Value == line[0].Value;
        if (loops && !isClosed)
            line.Add(line[0] with { Time = length });
        line[^1] = line[^1] with { Time = line[^1].Time ?? length };

        // Values without a time share out the stretch between their timed neighbours.
        var timed = new Keyframe[line.Count];
        for (var i = 0; i < line.Count; i++)
        {
            // The last key has a time by now, so a next one is always found. With "0=0 5 10
            // 0.9=20" the 5 gets 0 + 0.9 / 3 = 0.3 and the 10 gets 0.3 + 0.6 / 2 = 0.6.
            var next = line.FindIndex(i, key => key.Time is not null);
            var previous = i == 0 ? 0 : timed[i - 1].Time;
            var time = line[i].Time ?? previous + (line[next].Time!.Value - previous) / (next - i + 1);
            // Equal times pass, and make the value jump.
            if (time < previous || time > length)
                throw node.Error("expected times that rise, and stay within the clip's length");
            timed[i] = new(time, line[i].Value, line[i].Easing);
        }
        return timed;
    }

    /// <summary>
    /// A single number fills all four components, so a scale of "2" applies to both axes.
    /// </summary>
    private Vector4 Value(string text) => text switch
    {
        "on" or "true" => Vector4.One,
        "off" or "false" => Vector4.Zero,
        _ when Color.TryParse(text, out var color) => color.ToVector4(),
        _ => text.Split('/').Select(number => Number(number, node)).ToArray() switch
        {
            [var all] => new(all),
            [var x, var y] => new(x, y, 0, 0),
            [var x, var y, var z] => new(x, y, z, 1),
            [var x, var y, var z, var w] => new(x, y, z, w),
            _ => throw node.Error($"expected at most four numbers in \"{text}\""),
        },
    };
}
