/*
 * Ducks the other sounds while one overlay item plays, then brings them back. PlayOverlay starts
 * the item, exempts its source and fades OverlayVolumeModifier down; when that play ends, its
 * WaitForMusicEnd routine calls Restore, which fades up again and finishes with DisableOverlay.
 * Both fades report through OnCallback and share the token overlayFade, so starting one cancels
 * the other.
 */
namespace Quil.Game.Presentation;

public sealed partial class AudioManager : ICallbackReceiver
{
    private const int MID_UPDATE_OVERLAY_VOLUME = 0;
    private const int MID_DISABLE_OVERLAY = 1;
    private const float DuckingSeconds = 0.5f;

    private float overlayModifier;
    private JobCancellationToken overlayFade;

    /// <summary>The source that plays over all the others, until they are back at full volume.</summary>
    public static AudioSourceComp? CurrentOverLay => Shared.Overlay;

    /// <summary>
    /// Plays an item and, for as long as it lasts, ducks every other sound to <paramref name="volumeModifier"/>.
    /// </summary>
    public static AudioSourceComp? PlayOverlay(string name, float volumeModifier)
    {
        // The overlay stays set until the fade back up has ended, so a new one is refused during
        // that half second too.
        if (CurrentOverLay.IsAlive())
        {
            Log.Error("An overlay music is already playing");
            return null;
        }
        if (PlaySound(name) is not { } source)
            return null;

        Shared.Overlay = source;
        // Has to follow PlaySound, which clears the flag while it applies the item's settings.
        source.disableOverlay = true;
        Instance.Duck(volumeModifier);
        RoutineHandler.Instance.StartRoutine(source.WaitForMusicEnd(Instance.Restore));
        return source;
    }

    public void UpdateOverlayVolume(float delta)
    {
        // With a modifier of 0.3, a delta of 0 gives 1, 0.5 gives 0.65 and 1 gives 0.3.
        Settings.OverlayVolumeModifier = Maths.Lerp(1, overlayModifier, delta);
        UpdateVolumeSettings();
    }

    public void DisableOverlay()
    {
        CurrentOverLay?.disableOverlay = false;
        Shared.Overlay = null;
    }

    public void OnCallback(int methodID, float time)
    {
        if (methodID == MID_UPDATE_OVERLAY_VOLUME)
            UpdateOverlayVolume(time);
        else
            DisableOverlay();
    }

    public void FreeTokens() => overlayFade.Cancel();

    private void Duck(float volumeModifier)
    {
        FreeTokens();
        overlayModifier = volumeModifier;
        overlayFade = CallbackManager.PeriodicCallbackPersistent(this, MID_UPDATE_OVERLAY_VOLUME, DuckingSeconds);
    }

    private void Restore()
    {
        FreeTokens();
        // Fades up from the level reached: an overlay stopped at 0.65 on the way down does not
        // drop to 0.3 first.
        overlayModifier = Settings.OverlayVolumeModifier;
        overlayFade = CallbackManager.PeriodicCallbackInversePersistent(this, MID_UPDATE_OVERLAY_VOLUME, MID_DISABLE_OVERLAY,
            DuckingSeconds);
    }
}
