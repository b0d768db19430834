using NVorbis;

namespace Quil.Engine.Desktop;

/// <summary>
/// A sound's samples. They are decoded on a worker thread, and can be played while the rest are still arriving.
/// </summary>
internal sealed class Recording
{
    private const int FramesPerChunk = 4096;

    private short[] samples = [];
    private int channels = 1;
    private volatile int frames;
    private volatile bool isComplete;

    public int SampleRate { get; private set; }

    /// <summary>How many frames have been decoded so far.</summary>
    public int Frames => frames;

    public bool IsComplete => isComplete;

    /// <summary>One frame as its left and right samples.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[frame * channels + (channels > 1 ? 1 : 0)]) / short.MaxValue;

    public void Decode(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            (channels, SampleRate) = (reader.Channels, reader.SampleRate);
            samples = new short[reader.TotalSamples * channels];

            var chunk = new float[FramesPerChunk * channels];
            var filled = 0;
            while (reader.ReadSamples(chunk, 0, chunk.Length) is > 0 and var count)
            {
                foreach (var sample in chunk.AsSpan(0, Math.Min(count, samples.Length - filled)))
                    samples[filled++] = (short)(sample * short.MaxValue);
                frames = filled / channels;
            }
        }
        finally
        {
            isComplete = true;
        }
    }
}
