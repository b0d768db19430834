namespace Quil.Game.Presentation;

/// <summary>The volumes and mutes that apply to every sound.</summary>
public sealed class AudioManagerSettings
{
    public bool IsAllMuted;
    public bool IsMusicMuted;
    public bool IsSoundEffectsMuted;
    public float MasterVolume = 1;
    public float OverlayVolumeModifier = 1;
    public float MusicVolume = 1;
    public float SoundEffectsVolume = 1;

    /// <summary>How far a positional sound carries when its item gives no range.</summary>
    public float PanDistance = 50;

    public float VolumeOf(AudioItem item) => item.Type == AudioItem.SoundType.Music ? MusicVolume : SoundEffectsVolume;

    public bool MutesKindOf(AudioItem item) =>
        item.Type == AudioItem.SoundType.Music ? IsMusicMuted : IsSoundEffectsMuted && !item.IsHeardInMenus;
}
