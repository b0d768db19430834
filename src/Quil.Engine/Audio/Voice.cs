namespace Quil.Engine.Audio;

/// <summary>
/// Plays one sound at a time, flat or from its place in the world. It keeps real time, whatever the time scale.
/// </summary>
public sealed class Voice : Behaviour
{
    // Nearer than this a sound drifts to the middle, so that it doesn't leap from ear to ear in passing.
    private const float FullPanDistance = 3;
    private const float WidestPan = 0.8f;

    public Sound? Sound;
    public bool PlayOnEnable;
    public bool Loop;
    public bool Muted;
    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>From -1, all left, to 1, all right.</summary>
    public float Pan;

    /// <summary>From 0, heard alike everywhere, to 1, heard from its place.</summary>
    public float SpatialBlend;

    /// <summary>A positional voice is at full volume up to this distance, and fades evenly from there.</summary>
    public float MinDistance;

    public float MaxDistance = 50;

    /// <summary>When too many voices sound at once, those with the highest numbers fall silent.</summary>
    public int Priority = 128;

    private Sound? current;
    private float time;

    public bool IsPlaying => current is not null && !IsPaused;
    public bool IsPaused { get; private set; }

    /// <summary>How many seconds into its sound it is.</summary>
    [Transient]
    public float Time
    {
        get => time;
        set
        {
            time = MathF.Max(0, value);
            Soundscape.Cut(this);
        }
    }

    /// <summary>The number by which the output knows this play, or 0 before it has been told.</summary>
    internal int PlayId { get; set; }

    internal VoiceMix Mix { get; set; }
    internal Sound? Current => current;

    private static Soundscape Soundscape => Runtime.State<Soundscape>();

    /// <summary>Starts <see cref="Sound"/> from its beginning. A voice that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null || !IsRunning)
            return;
        current = Sound;
        Soundscape.Voices.Add(this);
    }

    public void Stop()
    {
        if (current is null)
            return;
        Soundscape.Cut(this);
        Finish();
    }

    public void Pause() => IsPaused = current is not null;

    public void Resume() => IsPaused = false;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;
        time += seconds * Mix.Pitch;
        if (time < current!.Length)
            return;
        if (Loop && current.Length > 0)
            time %= current.Length;
        else
            Finish();
    }

    internal VoiceMix MixFor(Vector3 listener, float listenerVolume)
    {
        var gain = Muted ? 0 : Maths.Clamp01(Volume) * listenerVolume;
        var pan = Pan;
        if (SpatialBlend > 0)
        {
            var offset = Transform.Position - listener;
            var distance = offset.Length();
            var rollOff = distance >= MaxDistance ? 0 : 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance);
            gain *= Maths.Lerp(1, rollOff, SpatialBlend);
            pan = Maths.Lerp(pan, WidestPan * offset.X / MathF.Max(distance, FullPanDistance), SpatialBlend);
        }
        return new(gain * Maths.Clamp01(1 - pan), gain * Maths.Clamp01(1 + pan), MathF.Max(0, Pitch), Loop, IsPaused);
    }

    private void Finish()
    {
        Soundscape.Voices.Remove(this);
        (current, time, PlayId, IsPaused) = (null, 0, 0, false);
    }
}
