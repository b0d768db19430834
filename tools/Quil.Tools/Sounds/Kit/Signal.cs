namespace Quil.Tools.Sounds;

/// <summary>
/// One channel of sound. Every operation gives a new signal; adding mixes, and multiplying shapes the loudness.
/// </summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / Rate;

    public static Signal operator +(Signal a, Signal b) => Mix([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, Contour gain) => signal.Map((sample, t) => sample * gain.At(t));

    /// <summary>Makes a signal sample by sample, in order, from the share of it that has gone.</summary>
    public static Signal Of(double seconds, Func<double, double> next)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)next((double)i / samples.Length);
        return new(samples);
    }

    /// <summary>Mixes signals, each from its own starting time.</summary>
    public static Signal Mix(IEnumerable<(double Start, Signal Signal)> parts)
    {
        var placed = parts.Select(part => (Offset: (int)(Math.Max(0, part.Start) * Rate), part.Signal.Samples)).ToList();
        var sum = new float[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (offset, part) in placed)
        {
            for (var i = 0; i < part.Length; i++)
                sum[offset + i] += part[i];
        }
        return new(sum);
    }

    public Signal After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Rises over <paramref name="attack"/> seconds, then dies away to nothing at its end.</summary>
    public Signal Struck(double attack = 0.003, double haste = 5) =>
        Map((sample, t) => sample * Math.Min(1, t * Seconds / attack) * Math.Exp(-haste * t) * Math.Min(1, (1 - t) * 8));

    /// <summary>Swells to its loudest at a share of its length, and ebbs.</summary>
    public Signal Swell(double peak = 0.5) =>
        Map((sample, t) => sample * Math.Pow(double.SinPi((t < peak ? t / peak : (1 - t) / (1 - peak)) / 2), 2));

    public Signal Faded(double rise, double fall) =>
        Map((sample, t) => sample * Math.Min(1, t * Seconds / rise) * Math.Min(1, (1 - t) * Seconds / fall));

    /// <summary>Beats at a rate in hertz: wings, rotors, a purr.</summary>
    public Signal Flutter(double rate, double depth) => this * Contour.Wobble(rate * Seconds, depth);

    public Signal Driven(double drive) => Map((sample, _) => Math.Tanh(sample * drive));

    public Signal LowPass(Contour hertz, double resonance = 0.7) => Filtered(hertz, resonance, 1, 0, 0);

    public Signal BandPass(Contour hertz, double resonance = 1.5) => Filtered(hertz, resonance, 0, 1 / Math.Sqrt(resonance), 0);

    public Signal HighPass(Contour hertz, double resonance = 0.7) => Filtered(hertz, resonance, 0, 0, 1);

    /// <summary>Adds a room, in which the sound takes <paramref name="seconds"/> to die away.</summary>
    public Signal Echoing(double seconds, double wet, double size = 1) => this + Reverb.Tail(this, seconds, size) * wet;

    /// <summary>Makes a seamless loop of a steady sound by fading its last seconds into its first.</summary>
    public Signal Looped(double seconds, double overlap)
    {
        var loop = samples[..(int)(seconds * Rate)];
        for (int i = 0, count = (int)(overlap * Rate); i < count; i++)
        {
            var (rising, falling) = double.SinCosPi(0.5 * i / count);
            loop[i] = (float)(loop[i] * rising + samples[loop.Length + i] * falling);
        }
        return new(loop);
    }

    /// <summary>Makes a seamless loop of separate events by letting what rings past its end ring over its start.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new(loop);
    }

    private Signal Map(Func<double, double, double> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = (float)change(samples[i], (double)i / changed.Length);
        return new(changed);
    }

    // A state-variable filter, which stays stable however fast its frequency moves.
    private Signal Filtered(Contour hertz, double resonance, double lowShare, double bandShare, double highShare)
    {
        double first = 0, second = 0;
        return Map((sample, t) =>
        {
            var gain = double.TanPi(Math.Clamp(hertz.At(t), 5, Rate * 0.45) / Rate);
            var high = (sample - (1 / resonance + gain) * first - second) / (1 + gain / resonance + gain * gain);
            var band = gain * high + first;
            var low = gain * band + second;
            (first, second) = (gain * high + band, gain * band + low);
            return low * lowShare + band * bandShare + high * highShare;
        });
    }
}
