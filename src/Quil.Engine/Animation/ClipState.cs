namespace Quil.Engine.Animation;

/// <summary>One object's playback of one clip.</summary>
public sealed class ClipState
{
    private readonly (Track Track, Channel Channel)[] tracks;
    private readonly (float Time, Action Call)[] events;
    private (Track Track, Channel Channel)[] unmasked;
    private int nextEvent;
    private int laps;

    internal ClipState(Clip clip, (Track, Channel)[] tracks, (float, Action)[] events)
    {
        (Clip, this.tracks, unmasked, this.events) = (clip, tracks, tracks, events);
        (Speed, Layer) = (clip.Speed, clip.Layer);
    }

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Speed { get; set; }

    /// <summary>Set it only while the clip is not playing.</summary>
    public int Layer { get; set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>The seconds into the clip, or into its current lap.</summary>
    public float Time { get; private set; }

    /// <summary>How many times over it has played: 0.5 halfway through, 2 after two laps of a loop.</summary>
    public float Progress => Clip.Length > 0 ? laps + Time / Clip.Length : IsPlaying ? 0 : 1;

    /// <summary>
    /// Whether its end, or the end of a lap, came in the latest step or, for a clip that played once, before it.
    /// </summary>
    internal bool IsAtEnd { get; private set; }

    /// <summary>Lets the clip move only <paramref name="subtree"/> and what hangs from it.</summary>
    public void RestrictTo(Transform subtree) => unmasked = [.. tracks.Where(track => track.Channel.Part.IsWithin(subtree))];

    /// <summary>Jumps to a time, passing over the events before it.</summary>
    public void Seek(float time)
    {
        (Time, laps, nextEvent, IsAtEnd) = (Maths.Clamp(time, 0, Clip.Length), 0, 0, false);
        while (nextEvent < events.Length && events[nextEvent].Time < Time)
            nextEvent++;
    }

    internal void Advance(float seconds, Queue<Action> due)
    {
        if (!IsPlaying)
            return;

        IsAtEnd = false;
        Time += MathF.Max(0, seconds * Speed);
        while (true)
        {
            for (; nextEvent < events.Length && events[nextEvent].Time <= Time; nextEvent++)
                due.Enqueue(events[nextEvent].Call);
            if (Time < Clip.Length)
                return;

            IsAtEnd = true;
            if (!Clip.Loops)
                break;
            (Time, laps, nextEvent) = (Time - Clip.Length, laps + 1, 0);
        }
        (Time, IsPlaying) = (Clip.Length, false);
    }

    internal void Pose()
    {
        foreach (var (track, channel) in unmasked)
            channel.Drive(track.Sample(Time, channel.IsSwitch));
    }

    internal void Fade(float seconds)
    {
        foreach (var (_, channel) in unmasked)
            channel.Fade(seconds);
    }
}
