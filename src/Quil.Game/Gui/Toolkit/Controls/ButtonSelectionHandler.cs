namespace Quil.Game.Gui;

/// <summary>Underlines and whitens a button's own label while it is selected, with no need of the highlight frame.</summary>
public sealed class ButtonSelectionHandler : Behaviour, IOnSelect, IOnDeselect, IOnSubmit
{
    private TextLabel text = null!;
    private UIPulsing? pulsing;
    private Color defaultColor;

    public void OnSelect(UIEvent uiEvent)
    {
        (text.Color, text.Style) = (Color.White, TextStyle.Underline);
        pulsing?.Enabled = true;
        MenuFeedback.Selection();
    }

    public void OnDeselect(UIEvent uiEvent)
    {
        (text.Color, text.Style) = (defaultColor, TextStyle.Normal);
        pulsing?.Enabled = false;
    }

    public void OnSubmit(UIEvent uiEvent) => MenuFeedback.Submit();

    protected override void OnAwake()
    {
        (text, pulsing) = (GetInChildren<TextLabel>(includeInactive: true)!, GetInChildren<UIPulsing>(includeInactive: true));
        defaultColor = text.Color;
    }
}
