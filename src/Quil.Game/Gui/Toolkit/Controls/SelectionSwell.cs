/*
 * Eases swell between 0 and 1 and passes the matching scale to the subclass through SetScale on
 * each update. Selection events only choose a direction through Head, and OnUpdate does the
 * moving. When a growing swell reaches 1, pulseStart is stamped and a sine wave drives it until
 * Head clears the stamp.
 */
namespace Quil.Game.Gui;

/// <summary>
/// Grows something a little while its control is selected, lets it pulse there, and shrinks it back afterwards.
/// </summary>
public abstract class SelectionSwell : Behaviour, IOnSelect, IOnDeselect, IOnPointerExit, IOnGroupChanged
{
    public const float SCALE_FACTOR = 1.05f;

    /// <summary>
    /// The cap spreads a full swell over at least five updates: a 0.05 s frame would move 0.5, but
    /// is cut to 0.2.
    /// </summary>
    private const float Rate = 10, LongestStep = 0.2f;
    private const float PulseSpeed = 10, PulseDepth = 0.2f;

    private float swell;
    private float? pulseStart;
    private bool isGrowing;

    protected bool GroupsAllowInteraction { get; private set; } = true;
    protected bool IsInteractable => GroupsAllowInteraction && Get<Button>() is not { Interactable: false };

    protected virtual bool PulsesAtRest => false;

    public virtual void OnSelect(UIEvent uiEvent)
    {
        if (IsInteractable)
            Head(grow: true);
    }

    public void OnDeselect(UIEvent uiEvent)
    {
        // Unlike OnSelect, this ignores the button's own state, so a button disabled while
        // selected still shrinks.
        if (GroupsAllowInteraction)
            Head(grow: false);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (IsInteractable)
            EventSystemUtility.SetSelectedSceneObject(null);
    }

    public virtual void OnGroupChanged() => GroupsAllowInteraction = Transform.IsCanvasGroupInteractable();

    protected abstract void SetScale(float factor);

    protected void Head(bool grow) => (isGrowing, pulseStart) = (grow, null);

    protected override void OnEnabled()
    {
        Head(grow: false);
        if (EventSystem.Current is not { } events || events.Selected != SceneObject)
            return;
        events.Select(null);
        events.Select(SceneObject);
        // Grows even where OnSelect declined because the control can't be used.
        Head(grow: true);
    }

    protected override void OnUpdate()
    {
        var goal = isGrowing ? 1 : 0;
        if (pulseStart is { } start)
            swell = 1 + PulseDepth * MathF.Sin((Clock.UnscaledTime - start) * PulseSpeed);
        else
            swell = Maths.MoveTowards(swell, goal, MathF.Min(Rate * Clock.UnscaledDelta, LongestStep));
        // Keeps the first stamp, so the wave isn't restarted each time it passes through 1.
        if (swell == goal && (isGrowing || PulsesAtRest))
            pulseStart ??= Clock.UnscaledTime;
        // Unclamped because the pulse takes swell from 0.8 to 1.2, which gives scales from 1.04 to
        // 1.06.
        SetScale(Maths.LerpUnclamped(1, SCALE_FACTOR, swell));
    }
}
