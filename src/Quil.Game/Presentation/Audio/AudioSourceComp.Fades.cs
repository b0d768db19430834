/*
 * Fades a source up for FadeIn and Resume, and down for a stop or pause that is given a duration.
 * Each fade is a periodic callback that hands UpdateVolume a factor through OnCallback, and a fade
 * down has a second callback that stops or pauses the voice. Starting a fade cancels the one held
 * in the token, so two never pull at the volume together.
 */
namespace Quil.Game.Presentation;

public sealed partial class AudioSourceComp : ICallbackReceiver
{
    private const int MID_UPDATE_VOLUME = 0;
    private const int MID_INTERNAL_STOP = 1;
    private const int MID_PAUSE = 2;

    private JobCancellationToken fade;

    public void InternalStop(float fadeDuration) => FadeOut(fadeDuration, MID_INTERNAL_STOP);

    public void Pause(float fadeDuration) => FadeOut(fadeDuration, MID_PAUSE);

    public void Resume(float fadeDuration)
    {
        // Resumes the voice directly, since Resume() would also bring it to full volume.
        source.Resume();
        FadeUpTo(1, fadeDuration);
    }

    public void FadeIn(float fadeDuration, float vm = 1)
    {
        FinishStopAction();
        FadeUpTo(vm, fadeDuration);
    }

    public void FreeTokens() => fade.Cancel();

    public void OnCallback(int methodID, float time)
    {
        switch (methodID)
        {
            case MID_UPDATE_VOLUME: UpdateVolume(time); break;
            case MID_INTERNAL_STOP: InternalStop(); break;
            case MID_PAUSE: Pause(); break;
        }
    }

    private void FadeUpTo(float modifier, float seconds)
    {
        FreeTokens();
        volumeModifier = modifier;
        // Silences the source until the first callback, or it would be heard at its old volume.
        UpdateVolume(0);
        fade = CallbackManager.PeriodicCallback(this, MID_UPDATE_VOLUME, seconds);
    }

    private void FadeOut(float seconds, int ending)
    {
        FreeTokens();
        volumeModifier = 1;
        fade = CallbackManager.PeriodicCallbackInverse(this, MID_UPDATE_VOLUME, ending, seconds);
    }

    /// <summary>
    /// Without this reset, a source taken again after a fade would keep the fade's volume.
    /// </summary>
    private void EndFade()
    {
        FreeTokens();
        volumeModifier = 1;
        UpdateVolume();
    }
}

/// <summary>Stops a pooled source that may have been destroyed with its scene.</summary>
public static class AudioSourceCompExtension
{
    /// <summary>
    /// As an extension method it can be called on a null variable too, and then does nothing.
    /// </summary>
    public static void Stop(this AudioSourceComp? comp) => comp.IfAlive()?.InternalStop();

    public static void Stop(this AudioSourceComp? comp, float fadeDuration) => comp.IfAlive()?.InternalStop(fadeDuration);
}
