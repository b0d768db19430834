/*
 * Runs while credits mode is on. OnShow resets the state and starts RunCredits, which offers the
 * skip after a second, waits for the animation to end and then for a tap or key. Meanwhile
 * OnUpdate times the hold and calls OnSkip once it is long enough. Both paths meet in
 * RedirectToContinueScene, where congratsMessageShown lets only the first one open the message;
 * closing that leaves credits mode and changes the scene.
 */
namespace Quil.Game.Gui;

/// <summary>Lets the player skip the credits, and leads by way of the congratulations to the continue scene.</summary>
public sealed class CreditsGUI : CanvasGUIBehaviour
{
    private const float SecondsBeforeSkip = 1;
    private const float PromptFadeSeconds = 0.3f;
    private const float HardModeFadeSeconds = 0.5f;

    public TextLabel text = null!;
    public Image progressBarFill = null!;
    public float holdDuration = 2;

    private ClipPlayer? creditsAnimation;
    private float holdTimer;
    private bool canSkip, isHoldingPointer, alreadySkipped, creditsFinished, congratsMessageShown, awaitsAnyKey;

    public override int Layer => UILayerDefinition.CinematicGUI;

    public bool ShouldShowCongratulationsMessage => true;

    /// <summary>
    /// Escape held down rules out a hold, even when the continue input is held too.
    /// </summary>
    private static bool IsHoldingInput =>
        AssetResolver.Instance.NavigationInput.ContinueHeld && !InputDevices.Keyboard[Key.Escape].IsHeld;

    public void OnPointerDown() => isHoldingPointer = !alreadySkipped;

    public void OnPointerUp()
    {
        isHoldingPointer = false;
        // RunCredits may redirect for the same tap; whichever comes second does nothing.
        if (creditsFinished)
            RedirectToContinueScene();
    }

    public void OnSkip()
    {
        if (!canSkip)
            return;
        creditsAnimation?.Stop();
        RedirectToContinueScene();
    }

    /// <summary>Asks for the congratulations, once; the scene changes when they are closed.</summary>
    public void RedirectToContinueScene()
    {
        if (!congratsMessageShown && ShouldShowCongratulationsMessage)
            ShowCongratulationsMessage();
    }

    public void ShowCongratulationsMessage()
    {
        // Set before the message opens, since later redirects and RunCredits both check it.
        congratsMessageShown = true;
        (text.Text, progressBarFill.FillAmount) = ("", 0);
        Congratulations.Show(() =>
        {
            metaContext.isInCreditsMode = false;
            AppController.ChangeNonGameScene(Scenes.Continue);
        });
    }

    public void SwitchToHardModeOptions()
    {
        contexts.profile.GetGroup(ProfileMatcher.GameTypeMode).GetSingleEntity()!.ReplaceGameTypeMode(GameTypeModeEnum.Hard);
        // The profile changes at once, but the mode flags wait for the fade's callback and change
        // before the fade back begins.
        FadeOverlayManager.Instance.FadeToBlack(HardModeFadeSeconds, () =>
        {
            (metaContext.isNormalGameMode, metaContext.isEasyGameMode) = (true, false);
            metaContext.isInEndGameMode = metaContext.isSwitchToPausedMode = true;
            FadeOverlayManager.Instance.FadeFromBlack(HardModeFadeSeconds);
        });
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InCreditsMode);

    protected override void OnShow()
    {
        base.OnShow();
        (holdTimer, progressBarFill.FillAmount) = (0, 0);
        canSkip = isHoldingPointer = alreadySkipped = creditsFinished = congratsMessageShown = false;
        // The frame appears on the same mode and may still be inactive. If there is none, the
        // credits count as finished once the prompt has faded in.
        creditsAnimation = Stage.Find<DarkFrameGUI>(includeInactive: true)?.creditsAnimation;
        StartRoutine(RunCredits());
    }

    protected override void OnUpdate()
    {
        if (!canSkip || creditsFinished || alreadySkipped)
            return;
        // Letting go starts the count over. With a duration of 2, one second held fills half the
        // bar.
        holdTimer = isHoldingPointer || IsHoldingInput ? holdTimer + Clock.Delta : 0;
        progressBarFill.FillAmount = holdTimer / holdDuration;
        alreadySkipped = holdTimer >= holdDuration;
        if (alreadySkipped)
            OnSkip();
    }

    /// <summary>
    /// Gives the key listening back if the screen is disabled while RunCredits still waits for a
    /// key.
    /// </summary>
    protected override void OnDisabled() => AwaitAnyKey(false);

    private IEnumerator RunCredits()
    {
        (text.Text, text.Alpha) = ("", 0);
        yield return Wait.UnscaledSeconds(SecondsBeforeSkip);

        canSkip = true;
        Prompt(LocalizationKeys.tap_and_hold_to_skip, LocalizationKeys.press_and_hold_to_skip);
        while (text.Alpha < 1)
        {
            text.Alpha = Maths.MoveTowards(text.Alpha, 1, Clock.Delta / PromptFadeSeconds);
            yield return null;
        }

        yield return Wait.Until(() => creditsAnimation is not { IsPlaying: true } || alreadySkipped);
        // A skip has already opened the message, so the continue prompt is not needed.
        if (congratsMessageShown)
            yield break;

        (creditsFinished, progressBarFill.FillAmount) = (true, 0);
        Prompt(LocalizationKeys.tap_to_continue, LocalizationKeys.press_any_key_to_continue);
        AwaitAnyKey(!IsTouchRelease);
        // Touch releases wait for a press on the screen, the others for a key.
        yield return Wait.Until(() => awaitsAnyKey ? SkipUtility.Instance.AnyKeyPressed : isHoldingPointer);
        AwaitAnyKey(false);
        RedirectToContinueScene();
    }

    private void Prompt(LocalizationEntry touch, LocalizationEntry keys) =>
        text.Text = (IsTouchRelease ? touch : keys).GetLocalizedString();

    private void AwaitAnyKey(bool awaits)
    {
        // Acting only on a change keeps each Disable matched to an earlier Enable.
        if (awaits == awaitsAnyKey)
            return;
        awaitsAnyKey = awaits;
        if (awaits)
            SkipUtility.Instance.Enable();
        else
            SkipUtility.Instance.Disable();
    }
}
