using System.Buffers.Binary;

namespace Quil.Engine.Audio;

/// <summary>An Ogg Vorbis file. Loading it only measures it: decoding is left to the audio output, if there is one.</summary>
[AssetFolder("audio", ".ogg")]
public sealed class Sound : Asset
{
    private const int HeadSize = 64;
    private const int LongestPage = 65307;
    private const int SampleRateOffset = 12;
    private const int SampleCountOffset = 6;

    /// <summary>Where its file is on disk.</summary>
    [Transient] public string FullPath { get; private set; } = "";

    /// <summary>Its length in seconds.</summary>
    [Transient] public float Length { get; private set; }

    protected internal override void Load(string file)
    {
        FullPath = Content.Folder.FullPath(file)!;
        using var handle = File.OpenHandle(FullPath);
        Span<byte> buffer = stackalloc byte[LongestPage];

        var head = buffer[..RandomAccess.Read(handle, buffer[..HeadSize], 0)];
        var identification = head.IndexOf("\u0001vorbis"u8);
        var sampleRate = identification >= 0 && identification + SampleRateOffset + sizeof(int) <= head.Length
            ? BinaryPrimitives.ReadInt32LittleEndian(head[(identification + SampleRateOffset)..])
            : 0;

        // The stream's last page, which flags itself as such, says how many samples have gone before its end.
        var tail = buffer[..RandomAccess.Read(handle, buffer, Math.Max(0, RandomAccess.GetLength(handle) - LongestPage))];
        var lastPage = Math.Max(tail.LastIndexOf("OggS\0\u0004"u8), tail.LastIndexOf("OggS\0\u0005"u8));
        if (sampleRate <= 0 || lastPage < 0 || lastPage + SampleCountOffset + sizeof(long) > tail.Length)
            throw new ContentException($"{file}:1: expected a whole Ogg Vorbis file");
        Length = BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + SampleCountOffset)..]) / (float)sampleRate;
    }
}
