/*
 * Applies the scale factor that SelectionSwell supplies, either to the button itself or to chosen
 * parts of it. Both classes record the original scales in OnAwake and multiply those.
 */
namespace Quil.Game.Gui;

/// <summary>Swells the selected button itself.</summary>
public sealed class ButtonAnimator : SelectionSwell
{
    public bool PulsingOnNormal;

    private Vector3 originalScale;

    protected override bool PulsesAtRest => PulsingOnNormal;

    protected override void OnAwake() => originalScale = Transform.LocalScale;

    /// <summary>
    /// Starting from the recorded scale keeps factors from compounding: an original of 2 at factor
    /// 1.1 gives 2.2, however often it is applied.
    /// </summary>
    protected override void SetScale(float factor) => Transform.LocalScale = originalScale * factor;
}

/// <summary>Swells the listed parts of the selected button, and keeps the button's group told of the selection.</summary>
public sealed class QuilButtonAnimator : SelectionSwell
{
    public Transform[] AdditionalTranforms = [];

    private (Transform Transform, Vector3 OriginalScale)[] entries = [];

    public override void OnSelect(UIEvent uiEvent)
    {
        base.OnSelect(uiEvent);
        // Makes this button the one that its group will select again at the next refresh.
        if (IsInteractable)
            GetInParent<ButtonGroup>()?.Select(SceneObject);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        // Hands the selection back to the current button of the group used last, so that a leaving
        // pointer does not leave the menu without one.
        if (IsInteractable)
            ButtonGroup.SetActiveLast();
    }

    public override void OnGroupChanged()
    {
        base.OnGroupChanged();
        if (!GroupsAllowInteraction)
            Head(grow: false);
    }

    /// <summary>
    /// The parts are read once, so later changes to the array have no effect.
    /// </summary>
    protected override void OnAwake() => entries = [.. AdditionalTranforms.Select(part => (part, part.LocalScale))];

    protected override void SetScale(float factor)
    {
        foreach (var (part, originalScale) in entries)
            part.LocalScale = originalScale * factor;
    }
}
