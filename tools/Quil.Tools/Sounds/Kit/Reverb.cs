/*
 * Renders only the echo of a dry signal; Signal.Echoing mixes it back in. Signal.Of asks for
 * samples in order, so the captured index, delay lines and filter states all advance together,
 * once per sample.
 */
namespace Quil.Tools.Sounds;

/// <summary>A room made of eight delay lines that feed each other, darkening the sound at every pass.</summary>
internal static class Reverb
{
    private const double Brightness = 0.55;
    private static readonly int[] Delays = [1009, 1361, 1733, 2113, 2531, 2963, 3469, 4001];

    public static Signal Tail(Signal dry, double seconds, double size)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[(int)(delay * size)]);
        // A loop through any line falls to a thousandth in the given seconds. A line of 4410
        // samples and a 2-second tail give 0.001^0.05, about 0.71 per pass.
        var losses = Array.ConvertAll(lines, line => Math.Pow(0.001, line.Length / (seconds * Signal.Rate)));
        var heard = new double[lines.Length];
        var index = 0;

        return Signal.Of(dry.Seconds + seconds, _ =>
        {
            double sum = 0, output = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                heard[i] += (lines[i][index % lines[i].Length] * losses[i] - heard[i]) * Brightness;
                sum += heard[i];
                output += i % 2 == 0 ? heard[i] : -heard[i];
            }

            var input = index < dry.Samples.Length ? dry.Samples[index] : 0;
            // Taking off a quarter of the sum mixes all eight lines without adding energy, so the
            // feedback can't grow.
            for (var i = 0; i < lines.Length; i++)
                lines[i][index % lines[i].Length] = input + heard[(i + 3) % lines.Length] - sum * 2 / lines.Length;
            index++;
            return output / 3;
        });
    }
}
