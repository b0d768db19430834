namespace Quil.Engine.Desktop;

/// <summary>
/// One play in the mixer. Its gain only ever glides, since a step in it would click; falling silent and coming back,
/// as in a pause or a mute, it glides slowly enough to be heard as a fade.
/// </summary>
internal sealed class MixerChannel
{
    private const float GlideSeconds = 0.015f;
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);
    private const float FadeSeconds = 0.35f;
    private const float FadePerFrame = 1 / (FadeSeconds * Mixer.SampleRate);

    private Recording recording = null!;
    private double time;
    private Vector2 gain;
    private VoiceMix mix;
    private float glidePerFrame = GlidePerFrame;

    public int Play { get; private set; }
    public Sound Sound { get; private set; } = null!;
    public bool IsStopping { get; set; }

    public VoiceMix Mix
    {
        get => mix;
        set
        {
            if (IsSilent(value) != IsSilent(mix))
                glidePerFrame = FadePerFrame;
            mix = value;
        }
    }

    private Vector2 TargetGain => IsStopping || Mix.Paused ? Vector2.Zero : new(Mix.Left, Mix.Right);

    public void Start(int play, Sound sound, Recording source, float startTime, VoiceMix startMix)
    {
        (Play, Sound, recording, time, mix, IsStopping, glidePerFrame) =
            (play, sound, source, startTime, startMix, false, GlidePerFrame);

        // A one-shot keeps the attack that it was recorded with; anything else is entered in mid-wave.
        gain = startTime == 0 && !startMix.Loop ? TargetGain : Vector2.Zero;
    }

    public bool Plays(Recording other) => recording == other;

    private static bool IsSilent(VoiceMix mix) => mix.Paused || (mix.Left == 0 && mix.Right == 0);

    /// <summary>Adds its next frames to the mix, and says whether it has more to play.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var isComplete = recording.IsComplete;
        var frames = recording.Frames;
        if (frames == 0)
            return !isComplete && !IsStopping;

        var target = TargetGain;
        var wraps = Mix.Loop && isComplete;
        var end = isComplete ? frames : frames - 1;
        var position = time * recording.SampleRate;
        var step = (double)Mix.Pitch * recording.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < mix.Length; i++, position += step)
        {
            if (wraps && position >= end)
                position %= end;
            if (position >= end || (gain == Vector2.Zero && (IsStopping || Mix.Paused)))
                break;

            gain = Vector2.Clamp(target, gain - new Vector2(glidePerFrame), gain + new Vector2(glidePerFrame));
            if (gain == target)
                glidePerFrame = GlidePerFrame;
            if (gain == Vector2.Zero)
                continue;
            var frame = (int)position;
            var next = frame + 1 < frames ? recording[frame + 1] : wraps ? recording[0] : Vector2.Zero;
            mix[i] += Vector2.Lerp(recording[frame], next, (float)(position - frame)) * gain;
        }
        time = position / recording.SampleRate;

        var hasRunOut = isComplete && !wraps && position >= end;
        return !hasRunOut && !(IsStopping && gain == Vector2.Zero);
    }
}
