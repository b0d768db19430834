using System.Collections.Concurrent;

namespace Quil.Engine.Desktop;

/// <summary>
/// Mixes the plays into stereo frames. The frame loop gives it orders while the audio thread draws on it. Short
/// recordings are kept once decoded; a long one, such as a map's bed, is let go when nothing plays it any more.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;
    private const int LongestKeptSeconds = 20;

    private readonly Lock gate = new();
    private readonly Dictionary<Sound, Recording> recordings = [];
    private readonly List<MixerChannel> channels = [];
    private readonly Stack<MixerChannel> spares = [];
    private readonly Limiter limiter = new();

    /// <summary>What went wrong in decoding, waiting for the frame loop to log it.</summary>
    public ConcurrentQueue<string> Failures { get; } = [];

    /// <summary>Finishes when every sound started so far has been decoded.</summary>
    public Task Decoding { get; private set; } = Task.CompletedTask;

    /// <summary>How many recordings are decoded or being decoded.</summary>
    public int RecordingCount
    {
        get
        {
            lock (gate)
                return recordings.Count;
        }
    }

    public void Start(int play, Sound sound, float time, VoiceMix mix)
    {
        lock (gate)
        {
            var recording = recordings.GetValueOrDefault(sound) ?? StartDecoding(sound);
            var channel = spares.TryPop(out var spare) ? spare : new();
            channel.Start(play, sound, recording, time, mix);
            channels.Add(channel);
        }
    }

    public void Adjust(int play, VoiceMix mix)
    {
        lock (gate)
            Find(play)?.Mix = mix;
    }

    public void Stop(int play)
    {
        lock (gate)
            Find(play)?.IsStopping = true;
    }

    public void StopAll()
    {
        lock (gate)
            channels.ForEach(channel => channel.IsStopping = true);
    }

    /// <summary>Fills the next frames, each a left and a right sample.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                var channel = channels[i];
                if (channel.AddTo(frames))
                    continue;
                channels.RemoveAt(i);
                spares.Push(channel);
                Forget(channel.Sound);
            }
        }
        limiter.Apply(frames);
    }

    private void Forget(Sound sound)
    {
        if (!recordings.TryGetValue(sound, out var recording) || recording.Frames <= LongestKeptSeconds * recording.SampleRate)
            return;
        foreach (var channel in channels)
        {
            if (channel.Plays(recording))
                return;
        }
        recordings.Remove(sound);
    }

    private MixerChannel? Find(int play)
    {
        foreach (var channel in channels)
        {
            if (channel.Play == play)
                return channel;
        }
        return null;
    }

    private Recording StartDecoding(Sound sound)
    {
        var recording = recordings[sound] = new();
        Decoding = Task.WhenAll(Decoding, Task.Run(() =>
        {
            try
            {
                recording.Decode(sound.FullPath);
            }
            catch (Exception exception)
            {
                Failures.Enqueue($"Could not decode {sound.FullPath}: {exception.Message}");
            }
        }));
        return recording;
    }
}
