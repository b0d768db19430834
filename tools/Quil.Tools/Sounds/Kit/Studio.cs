namespace Quil.Tools.Sounds;

/// <summary>The raw sources that sounds are made from. Its chance is seeded by the sound's name.</summary>
public sealed class Studio(string name)
{
    private readonly Random random = Recipes.RandomFor(name);

    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Drifts between two values, changing its mind a number of times.</summary>
    public Contour Drift(double low, double high, int turns) =>
        Contour.Glide([.. Enumerable.Range(0, turns + 1).Select(_ => Between(low, high))]);

    /// <summary>Noise that is stronger in the low notes, like wind or water.</summary>
    public Signal Noise(double seconds)
    {
        double slow = 0, middle = 0, fast = 0;
        return Signal.Of(seconds, _ =>
        {
            var white = Between(-1, 1);
            (slow, middle, fast) = (0.997 * slow + white * 0.1, 0.963 * middle + white * 0.3, 0.57 * fast + white);
            return (slow + middle + fast + white * 0.2) * 0.4;
        });
    }

    /// <summary>A pure tone, or with more strengths given, its overtones too.</summary>
    public Signal Tone(double seconds, Contour hertz, params double[] overtones)
    {
        var phase = 0.0;
        return Signal.Of(seconds, t =>
        {
            phase += Math.Tau * hertz.At(t) / Signal.Rate;
            var sum = Math.Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                sum += overtones[i] * Math.Sin(phase * (i + 2));
            return sum;
        });
    }

    /// <summary>A reedy tone with every overtone, to filter into a string, a throat or a motor.</summary>
    public Signal Buzz(double seconds, Contour hertz, double roughness = 0)
    {
        var (phase, waver) = (Between(0, 1), 1.0);
        return Signal.Of(seconds, t =>
        {
            var step = hertz.At(t) * waver / Signal.Rate;
            if ((phase += step) >= 1)
                (phase, waver) = (phase - 1, 1 + Between(-roughness, roughness));

            // Rounding the wave's corner keeps it from aliasing.
            var corner = phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step
                ? -Math.Pow(1 - (1 - phase) / step, 2)
                : 0;
            return 2 * phase - 1 + corner;
        });
    }

    /// <summary>Something struck, ringing at these multiples of its pitch; the higher die sooner.</summary>
    public Signal Ring(double seconds, double hertz, params double[] ratios) => Signal.Mix(ratios.Select((ratio, i) =>
        (0.0, Tone(seconds / (1 + i * 0.45), hertz * ratio * Between(0.999, 1.001)).Struck() * Math.Pow(0.55, i))));

    /// <summary>Grains at random times, so many to a second: sparks, gravel, rain.</summary>
    public Signal Scatter(double seconds, double perSecond, Func<Signal> grain) => Signal.Mix(
        Enumerable.Range(0, Math.Max(1, (int)(seconds * perSecond)))
            .Select(_ => (Between(0, seconds), grain() * Between(0.25, 1))));

    /// <summary>Sounds one after another, a little out of time. Each is told its number.</summary>
    public Signal Series(int count, double interval, Func<int, Signal> sound) =>
        Signal.Mix(Enumerable.Range(0, count).Select(i => (interval * (i + Between(0, 0.08)), sound(i))));
}
