namespace Quil.Tools.Sounds;

/// <summary>
/// A value that changes over the length of a sound, asked for by the share that has gone. A number is a level one.
/// </summary>
public readonly record struct Contour(Func<double, double> At)
{
    public static implicit operator Contour(double value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a.At(t) * b.At(t));

    /// <summary>Passes smoothly through values that are spread evenly over the sound.</summary>
    public static Contour Glide(params double[] values) => new(t =>
    {
        var position = Math.Clamp(t, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        var share = position - index;
        return double.Lerp(values[index], values[index + 1], share * share * (3 - 2 * share));
    });

    /// <summary>Leaves one value fast and settles on another, as a struck or falling pitch does.</summary>
    public static Contour Fall(double from, double to, double haste = 5) => new(t => to + (from - to) * Math.Exp(-haste * t));

    /// <summary>Swings about 1 by <paramref name="depth"/>, a number of times over the sound.</summary>
    public static Contour Wobble(double times, double depth) => new(t => 1 + depth * Math.Sin(Math.Tau * times * t));
}
