/*
 * Switches between two modes, so that a row of controls can be crossed without changing this one's
 * value. Submit enters the change mode, while cancel or losing the selection leaves it. Submit and
 * cancel also resize the highlight through the element received in OnInitalize, and do without it
 * if there is none.
 */
namespace Quil.Game.Gui;

/// <summary>A scrollbar that the arrows pass over, until submit lets them change its value.</summary>
public sealed class QuilScrollbar : Scrollbar, IOnSubmit, IOnCancel, HighlightButtonElement.IInitializationCallback
{
    public static readonly Vector2 TARGET_SIZE = new(256, 25), SUBMIT_SIZE = new(44, 44);

    private HighlightButtonElement? element;
    private bool isValueChangeMode;

    public void OnInitalize(HighlightButtonElement element, HighlightEntity? entity)
    {
        this.element = element;
        entity?.ReplaceHighlightSize(TARGET_SIZE);
    }

    public override void OnMove(MoveEvent move)
    {
        // The pattern covers both Left and Right, so the first two conditions apply to each. Up
        // and Down move the selection even in change mode.
        if (IsUsable && isValueChangeMode && move.Direction is MoveDirection.Left or MoveDirection.Right)
            Value += move.Direction == MoveDirection.Left ? -StepSize : StepSize;
        else
            FindNeighbour(move.Direction)?.Select();
    }

    public override void OnDeselect(UIEvent uiEvent)
    {
        base.OnDeselect(uiEvent);
        // Ensures that the arrows pass over the scrollbar again when it is next selected.
        isValueChangeMode = false;
    }

    public void OnSubmit(UIEvent uiEvent)
    {
        isValueChangeMode = true;
        element?.entity?.ReplaceHighlightSize(SUBMIT_SIZE);
        element?.SwitchToSubmitMode();
    }

    public void OnCancel(UIEvent uiEvent)
    {
        isValueChangeMode = false;
        element?.entity?.ReplaceHighlightSize(TARGET_SIZE);
        element?.SwitchToTargetMode();
    }
}
