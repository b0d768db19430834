namespace Quil.Engine.Mathematics;

/// <summary>A point of a curve, with the slopes on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, through keys in rising order. Authored as a list of [time, value, in slope, out slope].</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Smooth(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, 0, slope), new CurveKey(endTime, endValue, slope));
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return Maths.SmoothStep(from.Value, to.Value, t) + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        }
        return keys[^1].Value;
    }
}
