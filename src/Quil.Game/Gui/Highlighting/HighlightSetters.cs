namespace Quil.Game.Gui;

/// <summary>Gives a control's image one colour at rest and another while it is selected.</summary>
public sealed class HighlightColorSetter : Behaviour, HighlightButtonElement.IInitializationCallback
{
    public Color NormalColor, HighlightColor;

    public void OnInitalize(HighlightButtonElement element, HighlightEntity? entity)
    {
        entity?.ReplaceHighlightNormalColor(NormalColor);
        entity?.ReplaceHighlightHighlightColor(HighlightColor);
    }
}

/// <summary>Has a control show its selection by an underlined, recoloured label in place of the frame.</summary>
public sealed class HighlightTextSetter : Behaviour, HighlightButtonElement.IInitializationCallback
{
    public Color NormalColor, HighlightColor;
    public TextLabel Text = null!;

    public void OnInitalize(HighlightButtonElement element, HighlightEntity? entity)
    {
        entity?.ReplaceHighlightNormalTextColor(NormalColor);
        entity?.ReplaceHighlightHighlightTextColor(HighlightColor);
        entity?.ReplaceHighlightTextBox(Text);
    }
}
