namespace Quil.Engine.Animation;

/// <summary>A value at a time, and the way in which the track arrives at it.</summary>
internal readonly record struct Keyframe(float Time, Vector4 Value, Easing Easing);

/// <summary>One property of one part over time.</summary>
internal sealed class Track
{
    private readonly Keyframe[] keys;
    private readonly Vector4[] slopes;

    public Track(string part, string property, ContentNode origin, Keyframe[] keys, bool loops)
    {
        (Part, Property, Origin, this.keys) = (part, property, origin, keys);
        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = Blend(Rise(i - 1), Rise(i));
        if (loops && keys.Length > 1)
            slopes[0] = slopes[^1] = Blend(Rise(keys.Length - 2), Rise(0));
    }

    public string Part { get; }
    public string Property { get; }
    public ContentNode Origin { get; }

    /// <param name="stepped">For a switch, which keeps each key's value until the next key.</param>
    public Vector4 Sample(float time, bool stepped)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length || stepped)
            return keys[next - 1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = from.Value + (to.Value - from.Value) * to.Easing.Apply(t);
        return to.Easing == Easing.Smooth ? value + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t) : value;
    }

    // The harmonic mean flows through a key that is on the way, rests at a turning point, and never overshoots.
    private static Vector4 Blend(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var i = 0; i < 4; i++)
            slope[i] = before[i] * after[i] > 0 ? 2 * before[i] * after[i] / (before[i] + after[i]) : 0;
        return slope;
    }

    private Vector4 Rise(int from) =>
        keys[from + 1].Time - keys[from].Time is > 0 and var span
            ? (keys[from + 1].Value - keys[from].Value) / span
            : Vector4.Zero;
}
