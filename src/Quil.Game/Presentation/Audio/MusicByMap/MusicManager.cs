/*
 * One music source is held at a time, with at most one fade working on it. Initialize must hand
 * over the config first, since until then a request for a map's track does nothing. Starting or
 * stopping a track, or starting a new fade, first stops the running fade, so that two routines
 * never pull the volume in different directions. Fades run as a routine on this behaviour, and
 * what follows a fade is passed in as the action it finishes with.
 */
namespace Quil.Game.Presentation;

/// <summary>Plays each map's own track, fading between them even while the game is paused.</summary>
public sealed class MusicManager : Behaviour
{
    private const int NoTrack = -1;

    private AudioSourceComp? music;
    private Routine? fade;

    /// <summary>
    /// A destroyed manager counts as none, so the next access builds a new one on an object of its
    /// own.
    /// </summary>
    public static MusicManager Instance => Shared.Instance.IfAlive() ?? new SceneObject(nameof(MusicManager)).Add<MusicManager>();

    public MusicTrackConfig? TrackConfig { get; private set; }

    /// <summary>The map whose track is playing, or -1.</summary>
    public int CurrentTrackIndex { get; private set; } = NoTrack;

    private static State Shared => Runtime.State<State>();

    [MemberNotNullWhen(true, nameof(music))]
    private bool IsPlaying => music.IsAlive() && music.isPlaying;

    /// <summary>Takes over from whatever music is playing.</summary>
    public void Initialize(MusicTrackConfig config)
    {
        // The config is kept for every later lookup; the music already sounding is found by its
        // item's type and stopped.
        TrackConfig = config;
        foreach (var source in AudioManager.AudioSources.Where(source => source.item?.Type == AudioItem.SoundType.Music))
            source.Stop();
    }

    public void PlayMusicForLevel(int mapIndex)
    {
        if (TrackConfig?.GetTrackForLevel(mapIndex) is not { } track)
            return;
        // An empty name asks for silence, while a missing config leaves the music as it is. Asking
        // again for the map already playing changes nothing, unless its source has stopped, in
        // which case the track starts afresh.
        if (track == "")
            StopCurrentMusic();
        else if (mapIndex != CurrentTrackIndex || !IsPlaying)
            PlayTrack(track, mapIndex);
    }

    public void FadeInMusicForLevel(int mapIndex)
    {
        // The track has to start first, because the fade acts only on a playing source.
        PlayMusicForLevel(mapIndex);
        FadeInCurrentTrack(TrackConfig?.GetFadeInDuration(mapIndex) ?? 0);
    }

    public void PlayTrack(string trackName, int mapIndex)
    {
        fade?.Stop();
        // An unknown name leaves the present track and its map index in place.
        if (AudioManager.FindItem(trackName) is not { } item)
            return;
        music.Stop();
        music = AudioManager.Instance.PlaySound(item);
        music.loop = true;
        CurrentTrackIndex = mapIndex;
    }

    public void StopCurrentMusic()
    {
        fade?.Stop();
        music.Stop();
        (music, CurrentTrackIndex) = (null, NoTrack);
    }

    /// <summary>Fades the music out. The next map's track starts when that map is announced.</summary>
    public void FadeOutAndChangeTrack(int newMapIndex, float fadeOutDuration)
    {
        // The source and map index are kept until the fade ends and StopCurrentMusic clears them.
        // With nothing playing there is nothing to fade, so they are cleared at once.
        if (IsPlaying)
            StartFade(music.volume, 0, fadeOutDuration, StopCurrentMusic);
        else
            StopCurrentMusic();
    }

    public void FadeInCurrentTrack(float fadeInDuration)
    {
        if (IsPlaying)
            StartFade(0, GetTargetVolume(), fadeInDuration, UpdateMusicVolume);
    }

    /// <summary>
    /// An item volume of 0.8 with music at 0.5 and master at 1 gives 0.4. Without a living source
    /// the item counts as 1.
    /// </summary>
    public float GetTargetVolume() => (music.IfAlive()?.item?.Volume ?? 1) * AudioManager.MusicVolume * AudioManager.MasterVolume;

    public void UpdateMusicVolume() => music.IfAlive()?.UpdateVolume();

    protected override void OnAwake()
    {
        // A second manager destroys its own object and leaves the registered one in charge.
        if (Shared.Instance.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }
        Shared.Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    private void StartFade(float from, float to, float seconds, Action finish)
    {
        fade?.Stop();
        fade = StartRoutine(Fade());

        IEnumerator Fade()
        {
            // The source takes the master volume in once more, as every volume set on it does.
            for (var elapsed = 0f; elapsed < seconds;)
            {
                // Time is added before the volume is set, so in a fade of 0.5 seconds a first
                // frame of 0.1 already gives a share of 0.2. A duration of 0 skips the loop and
                // goes straight to the finish, which also runs if the source dies midway.
                elapsed += Clock.UnscaledDelta;
                music.IfAlive()?.volume = Maths.Lerp(from, to, elapsed / seconds);
                yield return null;
            }
            finish();
        }
    }

    private sealed class State
    {
        public MusicManager? Instance;
    }
}
