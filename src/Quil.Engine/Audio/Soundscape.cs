/*
 * Once a frame, advances the voices that have been started, mixes them all for the listener, mutes
 * those beyond the limit, and then starts or adjusts each at the output. Voices add and remove
 * themselves; a play id of 0 marks one that the output must still be given.
 */
namespace Quil.Engine.Audio;

/// <summary>Keeps the playing voices in time, and at the end of each frame tells the output how they sound.</summary>
internal sealed class Soundscape
{
    public const int MostAudibleVoices = 32;

    private readonly List<Voice> audible = [];
    private Vector3 listenerPosition;
    private int lastPlayId;

    public Soundscape() => Runtime.Current.On(FramePhase.EndOfFrame, Update);

    public List<Voice> Voices { get; } = [];
    public List<SoundListener> Listeners { get; } = [];
    public float Volume { get; set; } = 1;

    private static IAudioOutput? Output => Runtime.Find<IAudioOutput>();

    /// <summary>Ends what the output is playing for a voice. If the voice plays on, it starts anew from its own time.</summary>
    public void Cut(Voice voice)
    {
        if (voice.PlayId != 0)
            Output?.Stop(voice.PlayId);
        voice.PlayId = 0;
    }

    private void Update()
    {
        // Goes backwards because a voice that ends in Advance removes itself from the list.
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            // A voice not yet started keeps its time, so that its first frame isn't skipped.
            if (Voices[i].PlayId != 0)
                Voices[i].Advance(Clock.RealDelta);
        }

        // With no listener, the last known position stays in use.
        if (Listeners is [.., var listener])
            listenerPosition = listener.Transform.Position;
        foreach (var voice in Voices)
            voice.Mix = voice.MixFor(listenerPosition, Volume);
        if (Voices.Count > MostAudibleVoices)
            SilenceTheLeastImportant();

        var output = Output;
        foreach (var voice in Voices)
        {
            if (voice.PlayId != 0)
            {
                output?.Adjust(voice.PlayId, voice.Mix);
                continue;
            }
            // Given even without an output, since only voices with an id advance.
            voice.PlayId = ++lastPlayId;
            output?.Start(voice.PlayId, voice.Current!, voice.Time, voice.Mix);
        }
    }

    private void SilenceTheLeastImportant()
    {
        audible.Clear();
        foreach (var voice in Voices)
        {
            if (Loudness(voice) > 0)
                audible.Add(voice);
        }

        // Lowest priority number first, then loudest: priority 10 at 0.2 outranks 128 at 2.
        audible.Sort(static (a, b) => (a.Priority, -Loudness(a), a.PlayId).CompareTo((b.Priority, -Loudness(b), b.PlayId)));
        // Pitch is kept, because Advance scales time by it and a muted voice must keep its place.
        for (var i = MostAudibleVoices; i < audible.Count; i++)
            audible[i].Mix = audible[i].Mix with { Left = 0, Right = 0 };
    }

    private static float Loudness(Voice voice) => voice.IsPaused ? 0 : voice.Mix.Left + voice.Mix.Right;
}
