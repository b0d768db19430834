namespace Quil.Engine.UI;

/// <summary>A control that acts when it is clicked, or submitted while selected.</summary>
public class Button : Selectable, IOnPointerClick, IOnSubmit
{
    public AuthoredCall[] OnClick = [];

    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer) => Press();

    public virtual void OnSubmit(UIEvent uiEvent) => Press();

    private void Press()
    {
        if (!IsUsable)
            return;
        AuthoredCall.InvokeAll(OnClick, this);
        Clicked?.Invoke();
    }
}
