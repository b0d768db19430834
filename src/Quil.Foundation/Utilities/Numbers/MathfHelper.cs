namespace Quil.Foundation.Utilities;

/// <summary>Ranges, rounding, easing and interpolation beyond the engine's own.</summary>
public static class MathfHelper
{
    private const float DefaultOvershoot = 0.2f;

    public static long Max(params long[] values) => values.DefaultIfEmpty().Max();

    public static float RoundToPrecision(float a, int precision)
    {
        var scale = MathF.Pow(10, Math.Max(0, precision));
        return MathF.Round(a * scale) / scale;
    }

    public static bool ApproximatelyScale(float a, float b, int precision) =>
        Maths.Approximately(RoundToPrecision(a, precision), RoundToPrecision(b, precision));

    /// <summary>Both ends count.</summary>
    public static bool Between(float value, float min, float max) => min <= value && value <= max;

    /// <summary>The upper end does not count.</summary>
    public static bool Between(int value, int min, int max) => min <= value && value < max;

    public static int Modulo(int k, int n) => k % n + (k % n < 0 ? n : 0);

    /// <summary>Clamps, the upper bound winning if the two cross.</summary>
    public static T MinMax<T>(T value, T min, T max) where T : INumber<T> => value > max ? max : value < min ? min : value;

    /// <summary>How far the value lies from min towards max, not clamped.</summary>
    public static float Percentage(float value, float min, float max) => (value - min) / (max - min);

    public static float Percentage(long value, long min, long max) => (float)(value - min) / (max - min);

    /// <summary>Eases out, hurried by <paramref name="amplitude"/>; above about 1 it overshoots.</summary>
    public static float Herp(float value, float amplitude = DefaultOvershoot)
    {
        var v = Maths.Clamp01(value);
        return v * (1 - v) * amplitude + v * (2 - v);
    }

    public static float Herp(float start, float end, float value, float amplitude = DefaultOvershoot) =>
        LerpWithoutClamp(start, end, Herp(value, amplitude));

    /// <summary>Overshoots and settles like a spring.</summary>
    public static float Berp(float start, float end, float value)
    {
        var v = Maths.Clamp01(value);
        var swing = MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v));
        return LerpWithoutClamp(start, end, (1 + (1 - v) * 1.1f) * (v + MathF.Pow(1 - v, 2.2f) * swing));
    }

    /// <summary>Adds within limits. If that clamps, it returns true and <paramref name="rest"/> is what did not fit.</summary>
    public static bool RestClampAdd<T>(T min, T max, ref T value, ref T rest, T addvalue) where T : INumber<T>
    {
        var sum = value + addvalue;
        value = MinMax(sum, min, max);
        if (value == sum)
            return false;
        rest = T.Abs(sum - value);
        return true;
    }

    public static int Pow2N(int exponentValue) => 1 << exponentValue;

    public static int Pow(int baseValue, int exponentValue)
    {
        var power = 1;
        for (var i = 0; i < exponentValue; i++)
            power *= baseValue;
        return power;
    }

    /// <summary>Interpolates through two or more evenly spaced samples.</summary>
    public static float Lerp(float[] array, float t)
    {
        var position = Maths.Clamp01(t) * (array.Length - 1);
        var i = Math.Min((int)position, array.Length - 2);
        return LerpWithoutClamp(array[i], array[i + 1], position - i);
    }

    public static float LerpWithoutClamp(float from, float to, float t) => Maths.LerpUnclamped(from, to, t);

    public static int Lerp(int from, int to, float t) => LerpUnClamped(from, to, Maths.Clamp01(t));

    public static long Lerp(long from, long to, float t) => LerpUnClamped(from, to, Maths.Clamp01(t));

    /// <summary>Rounds the step to the nearest whole number.</summary>
    public static int LerpUnClamped(int from, int to, float t) => from + Maths.RoundToInt((to - from) * t);

    /// <summary>Cuts the step's fraction off.</summary>
    public static long LerpUnClamped(long from, long to, float t) => from + (long)((to - from) * t);
}
