/*
 * Streams stereo float samples straight to disk and counts them, so a long recording needs no
 * memory of its own. The sizes in a WAV header are known only at the end, so the constructor
 * reserves blank room for it and Dispose goes back to fill that in. Without Dispose the file has
 * no valid header.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Quil.Tools.Listening;

/// <summary>A stereo WAV file of 32-bit float samples, whose header is written when it is closed.</summary>
public sealed class Tape : IDisposable
{
    /// <summary>
    /// Twelve bytes of RIFF and WAVE, 8 + 18 of format and 8 to open the data make 46; it must
    /// match what Dispose writes.
    /// </summary>
    private const int HeaderSize = 46;
    private const short FloatFormat = 3;
    private const short Channels = 2;
    private const short BytesPerSample = sizeof(float);

    private readonly FileStream file;
    private readonly int sampleRate;
    private long frames;

    public Tape(string path, int sampleRate)
    {
        this.sampleRate = sampleRate;
        file = File.Create(path);
        file.Write(new byte[HeaderSize]);
    }

    public double Seconds => (double)frames / sampleRate;

    public void Write(ReadOnlySpan<Vector2> mix)
    {
        file.Write(MemoryMarshal.AsBytes(mix));
        frames += mix.Length;
    }

    public void Dispose()
    {
        var dataSize = (int)(frames * Channels * BytesPerSample);
        file.Position = 0;
        using (var header = new BinaryWriter(file, Encoding.ASCII, leaveOpen: true))
        {
            header.Write("RIFF"u8);
            // RIFF's size leaves out its own first 8 bytes.
            header.Write(HeaderSize - 8 + dataSize);
            header.Write("WAVEfmt "u8);
            header.Write(18);
            header.Write(FloatFormat);
            header.Write(Channels);
            header.Write(sampleRate);
            header.Write(sampleRate * Channels * BytesPerSample);
            header.Write((short)(Channels * BytesPerSample));
            header.Write((short)(BytesPerSample * 8));
            header.Write((short)0);
            header.Write("data"u8);
            header.Write(dataSize);
        }
        file.Dispose();
    }
}
