/*
 * Fades the shared canvas group when the bar's entity is high on the screen and horizontally near
 * the middle. Screen position events choose the direction through Fade, and OnUpdate moves the
 * alpha through AdvanceFade.
 */
namespace Quil.Game.Gui;

// The whole HUD fades while the bar's entity flies up behind it.
public sealed partial class MiddleHealthBarGUI
{
    public const float FADE_DURATION = 0.2f;
    public const float FADE_ALPHA = 0.35f;
    public const float FADE_SCREEN_HEIGHT = 0.8f;

    private const float LeftOfHud = 0.27f, RightOfHud = 0.73f;

    private CanvasGroup hud = null!;
    /// <summary>
    /// A progress of 1 or more means no fade is running.
    /// </summary>
    private float startAlpha, endAlpha, fadeProgress = 1;
    private bool isActive, isVisible;

    public void OnShow() => isActive = isVisible = true;

    public void OnHide() => isActive = false;

    public void FadeIn() => Fade(visible: true);

    public void FadeAway() => Fade(visible: false);

    public void DisableVisibleRoutine() => fadeProgress = 1;

    private void OnScreenPositionChanged()
    {
        // On a screen 1000 high, an entity at 850 with viewport 0.5 fades the HUD to 0.35; at 800,
        // or with viewport 0.2, it is shown in full.
        if (isActive && source is { hasScreenPosition: true })
            Fade(visible: source.screenPosition.ScreenPosition.Y <= Screen.Height * FADE_SCREEN_HEIGHT || !IsUnderHud(source));
    }

    private static bool IsUnderHud(GameEntity entity) =>
        entity is { hasViewport: true, viewport.Viewport: > LeftOfHud and < RightOfHud };

    private void Fade(bool visible)
    {
        // Starting from the present alpha lets a fade reverse midway without a jump.
        if (visible != isVisible)
            (isVisible, startAlpha, endAlpha, fadeProgress) = (visible, hud.Alpha, visible ? 1 : FADE_ALPHA, 0);
    }

    private void AdvanceFade()
    {
        if (fadeProgress < 1)
            hud.Alpha = Maths.Lerp(startAlpha, endAlpha, fadeProgress += Clock.Delta / FADE_DURATION);
    }
}
