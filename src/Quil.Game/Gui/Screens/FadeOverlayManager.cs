namespace Quil.Game.Gui;

/// <summary>Fades the screen to and from black in unscaled time, on a canvas of its own that outlives scenes.</summary>
public sealed class FadeOverlayManager : Behaviour
{
    private const int SortingOrder = 6;

    private SceneObject fadeCanvas = null!;
    private Image fadeImage = null!;
    private Routine? fadeRoutine;

    public static FadeOverlayManager Instance =>
        Runtime.State<Slot>().Manager.IfAlive() ?? new SceneObject(nameof(FadeOverlayManager)).Add<FadeOverlayManager>();

    /// <summary>From 0 for clear to 1 for black.</summary>
    public float Darkness => fadeImage.Alpha;

    /// <summary>Like every other operation, stops a running fade without calling its completion.</summary>
    public void FadeToBlack(float duration, Action? onComplete = null) => StartFade(1, duration, onComplete);

    public void FadeFromBlack(float duration, Action? onComplete = null) => StartFade(0, duration, onComplete);

    public void SetBlackInstant() => FadeToBlack(0);

    public void ClearInstant() => FadeFromBlack(0);

    protected override void OnAwake()
    {
        var slot = Runtime.State<Slot>();
        if (slot.Manager.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        slot.Manager = this;
        SceneObject.KeepAcrossScenes();
        fadeCanvas = new SceneObject("FadeCanvas", Transform) { Active = false };
        fadeCanvas.Add(new Canvas { SortingOrder = SortingOrder });
        fadeCanvas.Add<CanvasScaler>();
        fadeImage =
            new SceneObject("FadeImage", fadeCanvas.Transform).Add(new Image { Color = Color.Clear, IsRaycastTarget = false });
    }

    private void StartFade(float target, float duration, Action? onComplete)
    {
        fadeRoutine?.Stop();

        // A fade of no length is over by now, and its completion may have started the one to remember.
        if (StartRoutine(Fade(target, duration, onComplete)) is { IsRunning: true } running)
            fadeRoutine = running;
    }

    private IEnumerator Fade(float target, float duration, Action? onComplete)
    {
        fadeCanvas.Active = true;
        var (start, elapsed) = (fadeImage.Alpha, 0f);
        while (elapsed < duration)
        {
            elapsed += Clock.UnscaledDelta;
            fadeImage.Alpha = Maths.Lerp(start, target, elapsed / duration);
            yield return null;
        }

        (fadeImage.Alpha, fadeCanvas.Active, fadeRoutine) = (target, target > 0, null);
        onComplete?.Invoke();
    }

    private sealed class Slot
    {
        public FadeOverlayManager? Manager;
    }
}
