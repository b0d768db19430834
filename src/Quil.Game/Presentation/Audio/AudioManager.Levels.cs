/*
 * Changes the volume and mute settings and carries each change to the pooled sources at once. The
 * static members forward to the loaded Instance, and SetVolume and SetMute do the work: they write
 * the setting through an out reference, then have the sources work out their volume or mute again.
 */
namespace Quil.Game.Presentation;

public sealed partial class AudioManager
{
    public static float MasterVolume
    {
        get => Instance.Settings.MasterVolume;
        set => SetVolume(out Instance.Settings.MasterVolume, value);
    }

    public static float MusicVolume
    {
        get => Instance.Settings.MusicVolume;
        set => SetVolume(out Instance.Settings.MusicVolume, value);
    }

    public static float SoundEffectsVolume
    {
        get => Instance.Settings.SoundEffectsVolume;
        set => SetVolume(out Instance.Settings.SoundEffectsVolume, value);
    }

    public static bool IsMusicMuted => Instance.Settings.IsMusicMuted;
    public static bool IsSoundEffectsMuted => Instance.Settings.IsSoundEffectsMuted;
    public bool IsAllMuted => Settings.IsAllMuted;

    public static void MuteEverything() => Instance.MuteAll();

    public static void UnMuteEverything() => Instance.UnMuteAll();

    public static void MuteSoundEffects() => Instance.MuteAllSoundEffects();

    public static void UnMuteSoundEffects() => Instance.UnMuteAllSoundEffects();

    public static void MuteMusic() => Instance.MuteAllMusic();

    public static void UnMuteMusic() => Instance.UnMuteAllMusic();

    /// <summary>
    /// Drops sources whose voice is gone, since UpdateMute writes straight to the voice.
    /// </summary>
    public static void RemoveAllMissingSources() => AudioSources.RemoveAll(source => !source.HasSource);

    public static void UpdateVolumeSettings()
    {
        foreach (var source in AudioSources)
            source.UpdateVolume();
    }

    public void MuteAll() => SetMute(out Settings.IsAllMuted, true);

    /// <summary>
    /// The three mute flags are independent: lifting this one leaves music silent while
    /// IsMusicMuted is still set.
    /// </summary>
    public void UnMuteAll() => SetMute(out Settings.IsAllMuted, false);

    public void MuteAllSoundEffects() => SetMute(out Settings.IsSoundEffectsMuted, true);

    public void UnMuteAllSoundEffects() => SetMute(out Settings.IsSoundEffectsMuted, false);

    public void MuteAllMusic() => SetMute(out Settings.IsMusicMuted, true);

    public void UnMuteAllMusic() => SetMute(out Settings.IsMusicMuted, false);

    private static void SetVolume(out float setting, float value)
    {
        // A value of 1.4 is stored as 1. The setting has to be written before the update, because
        // the sources read it back from Settings.
        setting = Maths.Clamp01(value);
        UpdateVolumeSettings();
    }

    private static void SetMute(out bool setting, bool muted)
    {
        setting = muted;
        // Reading AudioSources creates the pool if there is none yet, so a mute set early works
        // too.
        RemoveAllMissingSources();
        foreach (var source in AudioSources)
            source.UpdateMute();
    }
}
