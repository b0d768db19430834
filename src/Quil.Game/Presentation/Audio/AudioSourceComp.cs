/*
 * Wraps one voice so that it can play one sound after another. For each play the caller sets item,
 * clip and pitch, ApplySettingsToAudioSource ends the previous play and sets up the new one, and
 * _InternalPlay starts the voice. UpdateVolume works the volume out from the settings,
 * originVolume and volumeModifier whenever one of them changes or a fade moves on. An action left
 * by WaitForMusicEnd runs when the play ends, is stopped or is replaced.
 */
namespace Quil.Game.Presentation;

/// <summary>One pooled source of the <see cref="AudioManager"/>: a voice, with its volume, mute and fades.</summary>
public sealed partial class AudioSourceComp : BaseBehaviour
{
    [Authored] private Voice source = null!;
    private Action? stopAction;
    private Routine? randomLooping;
    private float volumeModifier = 1;

    /// <summary>The item of its last play.</summary>
    [Transient] public AudioItem? item { get; set; }

    /// <summary>Tells its current play from its others.</summary>
    [Transient] public int uuid { get; private set; }

    /// <summary>
    /// The volume of this play before settings, ducking and fades. UpdateVolume starts from it each
    /// time, so repeated updates do not compound.
    /// </summary>
    [Transient] public float originVolume { get; private set; }

    /// <summary>Whether it is the overlay, and so is not ducked itself.</summary>
    [Transient] public bool disableOverlay { get; set; }

    /// <summary>
    /// The setter applies the master volume and the getter does not take it out: with a master of
    /// 0.5, writing 0.8 reads back as 0.4. Writing back a value that was read would scale it twice.
    /// </summary>
    [Transient] public float volume { get => source.Volume; set => source.Volume = AudioManager.MasterVolume * value; }
    [Transient] public float panLevel { get => source.SpatialBlend; set => source.SpatialBlend = value; }
    [Transient] public Sound? clip { get => source.Sound; set => source.Sound = value; }
    [Transient] public float pitch { get => source.Pitch; set => source.Pitch = value; }
    [Transient] public bool loop { get => source.Loop; set => source.Loop = value; }
    [Transient] public bool playOnAwake { get => source.PlayOnEnable; set => source.PlayOnEnable = value; }

    /// <summary>
    /// Only false acts at once; true is just stored.
    /// </summary>
    [Transient]
    public bool DoDestroyOnLoad
    {
        get;
        set
        {
            field = value;
            if (!value)
                SceneObject.KeepAcrossScenes();
        }
    }

    public bool HasSource => source.IsAlive();

    /// <summary>Whether it is taken, which a paused source is too.</summary>
    public bool isPlaying => source.IsPlaying || source.IsPaused;

    public bool IsMuted => source.Muted;
    public float length => clip?.Length ?? 0;
    /// <summary>
    /// A blend of 0.5 or more counts as positional and gives 0.
    /// </summary>
    public float realVolume => panLevel < 0.5f ? volume : 0;

    private static AudioManagerSettings Settings => AudioManager.Instance.Settings;

    public void SetSource(Voice audioSource) => source = audioSource;

    public void PreInitialize() => source = Get<Voice>()!;

    public void ApplySettingsToAudioSource(AudioItem audioSettings, float? volume = null)
    {
        // Comes first, so that the old play's action runs and its fade and random looping cannot
        // reach into the new play.
        InternalStop();
        PreInitialize();
        // A volume that is passed in is used as it is. Otherwise an item at 0.8 with a
        // RandomVolume of 0.1 gets between 0.7 and 0.9.
        originVolume = volume ?? audioSettings.Volume + Spread(audioSettings.RandomVolume);
        // Shifts the pitch the caller has set: 1.2 with an item's pitch of 0.9 gives 1.1, before
        // the random spread.
        pitch += audioSettings.Pitch - 1 + Spread(audioSettings.RandomPitch);
        loop = audioSettings.Loop;
        disableOverlay = false;
        source.Pan = audioSettings.Pan2D;
        source.Priority = audioSettings.Priority;
        (source.MinDistance, source.MaxDistance) = audioSettings.Is3DDistanceOverridden
            ? (audioSettings.MinVolumeDistance, audioSettings.MaxVolumeDistance)
            : (0, Settings.PanDistance);
        UpdateVolume();
        UpdateMute();
        uuid = AudioManager.Counter;
    }

    /// <summary>
    /// The factor delta comes from a fade and is 1 outside one. Ducked to 0.5, with effects at 0.8
    /// and an originVolume of 0.5, the product is 0.2, which the volume setter then scales by the
    /// master. Without an item the volume is left alone.
    /// </summary>
    public void UpdateVolume(float delta = 1)
    {
        var ducking = disableOverlay ? 1 : Settings.OverlayVolumeModifier;
        if (item is not null)
            volume = ducking * delta * Settings.VolumeOf(item) * originVolume * volumeModifier;
    }

    /// <summary>Mutes or unmutes it as the settings have it for its item.</summary>
    public void UpdateMute() => source.Muted = Settings.IsAllMuted || (item is not null && Settings.MutesKindOf(item));

    public void Mute() => source.Muted = true;

    /// <summary>
    /// Can only lift a mute, never set one: a muted source stays muted if it has no item or its
    /// kind is muted.
    /// </summary>
    public void UnMute() => source.Muted &= item is null || Settings.MutesKindOf(item);

    public void _InternalPlay()
    {
        // Starting again ends the play before it, so an action waiting for that end runs first.
        FinishStopAction();
        EndFade();
        source.Play();
    }

    public void InternalStop()
    {
        // Cancelled before the voice stops, so that no later callback of the fade acts on the next
        // play.
        FreeTokens();
        source.Stop();
        FinishStopAction();
        randomLooping?.Stop();
    }

    public void Pause()
    {
        FreeTokens();
        source.Pause();
    }

    public void Resume()
    {
        EndFade();
        source.Resume();
    }

    /// <summary>
    /// Despite its name, perc is written to the voice's Time as it is, without being scaled by the
    /// length.
    /// </summary>
    public void SetTime(float perc) => source.Time = perc;

    public void Sync(AudioSourceComp currentMusic) => source.Time = currentMusic.source.Time;

    public void StartRandomLooping()
    {
        // Two routines at once would keep replacing each other's clips.
        randomLooping?.Stop();
        randomLooping = StartRoutine(PlayRandomClips());
    }

    /// <summary>A routine that runs <paramref name="action"/> once, when this play ends in whatever way.</summary>
    public IEnumerator WaitForMusicEnd(Action action)
    {
        stopAction = action;
        // HasSource is asked first, so a voice destroyed with its scene ends the wait too.
        while (HasSource && source.IsPlaying)
            yield return null;
        // Does nothing if InternalStop has already run the action.
        FinishStopAction();
    }

    protected override void OnDisabled() => FreeTokens();

    // Drawing nothing for no spread keeps sounds from disturbing the chance that play depends on.
    private static float Spread(float halfWidth) => halfWidth == 0 ? 0 : Rng.Range(-halfWidth, halfWidth);

    private IEnumerator PlayRandomClips()
    {
        while (true)
        {
            clip = item?.AudioClips.GetRandom();
            // Unlike InternalStop, this leaves the present routine running, so the loop goes on
            // until it is stopped from outside.
            _InternalPlay();
            yield return Wait.Seconds(length);
        }
    }

    /// <summary>
    /// Empties the field before the call, so the action runs once even if it stops or replays this
    /// source itself.
    /// </summary>
    private void FinishStopAction()
    {
        (var action, stopAction) = (stopAction, null);
        action?.Invoke();
    }
}
