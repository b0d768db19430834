/*
 * Counts real time from the moment it is shown, and after three seconds puts up a hint and begins
 * to measure how long an input or the pointer is held. A full hold raises isFinishActiveCinematic
 * on a new input entity, from which InputFinishActiveCinematicSystem marks the playing cinematic
 * finished. OnShow resets the timers and flags, so each showing starts anew.
 */
namespace Quil.Game.Gameplay;

/// <summary>Frames a cinematic and, after its first moments, lets the player skip it by holding anything down.</summary>
public sealed class CinematicGUI : CanvasGUIBehaviour
{
    private const float SecondsBeforeHint = 3;
    private const float HintFadeSeconds = 0.3f;

    public float holdDuration = 2;
    public Image progressBarFill = null!;

    private float shownAt, holdTimer;
    private bool canSkip, isHoldingPointer, alreadySkipped;

    public override int Layer => UILayerDefinition.CinematicGUI;

    private TextLabel Hint => field ??= GetInChildren<TextLabel>(includeInactive: true)!;

    // Escape pauses, so it never counts as holding.
    private static bool IsHoldingInput =>
        AssetResolver.Instance.NavigationInput.ContinueHeld && !InputDevices.Keyboard[Key.Escape].IsHeld;

    public void OnPointerDown() => isHoldingPointer = !alreadySkipped;

    public void OnPointerUp() => isHoldingPointer = false;

    public void OnHold()
    {
        if (!canSkip)
            return;
        contexts.input.CreateEntity().isFinishActiveCinematic = true;
        contexts.game.isDisableAudioSource = false;
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InCinematicMode);

    protected override void OnShow()
    {
        base.OnShow();
        (shownAt, holdTimer, progressBarFill.FillAmount) = (Clock.RealTime, 0, 0);
        canSkip = alreadySkipped = isHoldingPointer = false;
        (Hint.Text, Hint.Alpha) = ("", 0);

        // The outro can't be skipped here, as the GUI hides again at once. When no cinematic is
        // active FindLast gives null, the pattern fails and the GUI stays.
        var cinematics = contexts.game.GetGroup(GameMatcher.Cinematic).GetEntities();
        if (Array.FindLast(cinematics, cinematic => cinematic.isActive) is { cinematicType.Type: CinematicEnumType.Outro })
            OnHide();
    }

    protected override void OnUpdate()
    {
        if (!canSkip && Clock.RealTime - shownAt >= SecondsBeforeHint)
        {
            canSkip = true;
            Hint.Text = (IsTouchRelease
                ? LocalizationKeys.tap_and_hold_to_skip
                : LocalizationKeys.press_and_hold_to_skip).GetLocalizedString();
        }
        if (!canSkip || alreadySkipped)
            return;

        Hint.Alpha = Maths.MoveTowards(Hint.Alpha, 1, Clock.UnscaledDelta / HintFadeSeconds);
        // Letting go for one frame starts the count afresh. With a holdDuration of 2, 1.5 seconds
        // held fill the bar to 0.75.
        holdTimer = isHoldingPointer || IsHoldingInput ? holdTimer + Clock.Delta : 0;
        progressBarFill.FillAmount = Maths.Clamp01(holdTimer / holdDuration);
        // Once set, this makes the test above return early, so a hold that goes on sends no second
        // request.
        alreadySkipped = holdTimer >= holdDuration;
        if (alreadySkipped)
            OnHold();
    }
}
