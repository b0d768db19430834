/*
 * Drives the pause button's picture, selection and press. Collectors on the playing, paused and
 * credits modes choose the picture, and the button is selected on pausing and deselected
 * otherwise. OnSwitch hands the mode change to Common and stops the clock if the game ends up
 * paused.
 */
namespace Quil.Game.Gui;

/// <summary>The button in the corner that pauses the game and lets it go on.</summary>
public sealed class InGamePauseButtonGUI : CanvasGUIBehaviour
{
    public const float PAUSE_DELAY_AFTER_LOAD = 1;

    public Image Image = null!;
    public Sprite PauseImage = null!, PlayImage = null!;

    /// <summary>
    /// Set on entering playing mode; 0 means that has not happened yet, and then no delay applies.
    /// </summary>
    private float levelLoadTime;

    public override int Layer => UILayerDefinition.InGamePauseButtonGUI;

    public static void RemoveSelection() => EventSystem.Current?.Select(null);

    public void SetSelectionDefault() => EventSystem.Current?.Select(Image.SceneObject);

    public void OnSwitch()
    {
        // Presses soon after play begins are dropped: with a start at 12, a press at 12.8 is
        // ignored and one at 13.1 works.
        if (levelLoadTime != 0 && Clock.Time - levelLoadTime <= PAUSE_DELAY_AFTER_LOAD)
            return;
        if (Stage.Find<OptionsGUI_PC>() is { isEndGame: true })
            return;
        Common.GoToPauseMode(contexts);
        // Checked after the call above, because the mode it leaves behind decides whether time
        // must stop.
        if (metaContext.isInPausedMode && Clock.Scale != 0)
            AppController.SetTimeScale(0);
        if (metaContext is { isInCreditsMode: true, isInPausedMode: true })
            Image.Sprite = PauseImage;
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InPausedMode, MetaMatcher.InPlayingMode, MetaMatcher.InCreditsMode);

    protected override void OnInitialize()
    {
        CreateAndRegisterTriggerCollector(metaContext, MetaMatcher.InPlayingMode, () =>
        {
            levelLoadTime = Clock.Time;
            OfferPause();
        });
        CreateAndRegisterTriggerCollector(metaContext, MetaMatcher.InPausedMode, OfferPlay);
        CreateAndRegisterTriggerCollector(metaContext, MetaMatcher.InCreditsMode, OfferPause);
    }

    private void OfferPause()
    {
        Image.Sprite = PauseImage;
        RemoveSelection();
    }

    private void OfferPlay()
    {
        Image.Sprite = PlayImage;
        SetSelectionDefault();
    }
}
