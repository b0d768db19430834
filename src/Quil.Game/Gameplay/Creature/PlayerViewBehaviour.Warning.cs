/*
 * Plays a looping vibration and a warning sound whose strength follows the radiation around Quil.
 * OnClosestDamageZone chooses a step from the intensity and restarts both only when the step
 * changes; Silence stops both and forgets the step. LinkWarning and UnlinkWarning are called from
 * the view's OnLink and OnUnlink.
 */
namespace Quil.Game.Gameplay;

// The crackle and buzz that warn of radiation.
public sealed partial class PlayerViewBehaviour
    : IClosestDamageZoneListener, IClosestDamageZoneRemovedListener, IAnySoundVolumeListener
{
    private const int Silent = -1;
    private const float ClipsPerIntensity = 0.5f;
    private const long VibrationGapMs = 30;
    private const int AmplitudeStep = 15;

    /// <summary>The warning sounds, from that of the faintest radiation to that of the strongest.</summary>
    public Sound[] DoziClips = [];
    public Voice AudioSource = null!;

    private readonly long[] vibrationPattern = [VibrationGapMs, 0];
    private readonly int[] vibrationAmplitudes = new int[2];
    private ProfileEntity profileEntity = null!;
    private int currentClipIndex = Silent;

    /// <summary>
    /// The value named distance is the summed intensity that ApplyDamageZoneSystem stores, so
    /// larger means more danger. Every 2 units move one clip up: 5 gives index 2, and high values
    /// stay on the last clip. A stopped clock counts as silent.
    /// </summary>
    public void OnClosestDamageZone(GameEntity entity, float distance)
    {
        var index = Clock.Scale > 0 ? Math.Clamp((int)(distance * ClipsPerIntensity), 0, DoziClips.Length - 1) : Silent;
        if (index == currentClipIndex)
            return;
        Silence();
        if (index == Silent)
            return;

        (AudioSource.Sound, currentClipIndex) = (DoziClips[index], index);
        AudioSource.Play();
        // The buzz lasts a quarter of the clip, whose length is first rounded to whole seconds:
        // about 1 second gives (1000 - 20) >> 2 = 245 ms. A clip that rounds to 0 gives 0, not a
        // negative time.
        vibrationPattern[1] = Math.Max(0, Maths.RoundToInt(DoziClips[index].Length) * 1000L - 20) >> 2;
        Array.Fill(vibrationAmplitudes, AmplitudeStep * (index + 1));
        Common.VibrateWithPattern(vibrationPattern, vibrationAmplitudes, repeat: 0);
    }

    public void OnClosestDamageZoneRemoved(GameEntity entity) => Silence();

    public void OnAnySoundVolume(ProfileEntity entity, float soundVolume) => AudioSource.Volume = soundVolume;

    private void LinkWarning()
    {
        Entity.AddClosestDamageZoneListener(this);
        Entity.AddClosestDamageZoneRemovedListener(this);
        profileEntity = contexts.profile.CreateEntity();
        profileEntity.AddAnySoundVolumeListener(this);
        // Takes up the volume already in force instead of waiting for a change.
        if (contexts.profile.GetGroup(ProfileMatcher.SoundVolume) is { count: 1 } volumes)
            AudioSource.Volume = volumes.GetSingleEntity()!.soundVolume.SoundVolume;
    }

    private void UnlinkWarning()
    {
        Entity.RemoveClosestDamageZoneListener(this);
        Entity.RemoveClosestDamageZoneRemovedListener(this);
        Silence();
        profileEntity.Destroy();
    }

    // The index is forgotten too, or the warning would stay silent after a pause until the danger changed.
    private void Silence()
    {
        Common.StopVibration();
        AudioSource.Stop();
        (AudioSource.Sound, currentClipIndex) = (null, Silent);
    }
}
