/*
 * Opens and closes a screen by flipping IsActive and then starting Transition without waiting for
 * it. Transition reads IsActive again at its end to decide whether the background stays. A call
 * that arrives during a transition, or asks for the state already held, returns false and changes
 * nothing.
 */
namespace Quil.Game.Gui;

/// <summary>A singleton screen that comes and goes through its panels' animations, over an optional background.</summary>
public abstract class FadeableGUI<T> : TavikSingleton<T> where T : FadeableGUI<T>
{
    public Image? Background;
    public Canvas? DefaultCanvas;
    public HerpElement[]? Herps;

    [Transient] public bool IsTransitioning { get; private set; }
    [Transient] public bool IsActive { get; private set; }

    /// <summary>
    /// Chosen on first read and then kept, so a later change to DefaultCanvas has no effect here.
    /// </summary>
    public Canvas GUICanvas => field ??= DefaultCanvas ?? ScreenSpaceCanvas.Get(Layer, HeightMatch, useRaycaster: true);

    public virtual bool HeightMatch => false;
    public virtual int Layer => 0;

    public static T Initialize()
    {
        Instance.OnInitialize();
        return Instance;
    }

    public static void Show() => Initialize().INTERNAL_Show();

    public static void Close() => Instance.INTERNAL_Close();

    public void SetDefaultCanvas() => DefaultCanvas = GetInParent<Canvas>() ?? DefaultCanvas;

    public virtual void OnInitialize() => RefreshGUI();

    public virtual void RefreshGUI() { }

    public virtual bool INTERNAL_Show()
    {
        if (IsTransitioning || IsActive)
            return false;
        IsActive = true;
        SceneObject.Active = true;
        Transition(herp => herp.ShowAsync(null, startFromZero: false, null)).Forget();
        return true;
    }

    public virtual bool INTERNAL_Close()
    {
        if (IsTransitioning || !IsActive)
            return false;
        IsActive = false;
        Transition(herp => herp.HideAsync(null, null)).Forget();
        // With no panels to animate out, the object can go at once.
        if (Herps is null)
            SceneObject.Active = false;
        return true;
    }

    // The background stays up for as long as any panel does.
    private async Task Transition(Func<HerpElement, Task> animate)
    {
        // Without a background this stays false, so a close is accepted while the show animations
        // still run.
        IsTransitioning = Background is not null;
        Background?.SceneObject.Active = true;
        // ToArray starts all the animations before the first is awaited; a lazy sequence would
        // play them one after another.
        foreach (var animation in (Herps ?? []).Select(animate).ToArray())
            await animation;
        Background?.SceneObject.Active = IsActive;
        IsTransitioning = false;
    }
}
