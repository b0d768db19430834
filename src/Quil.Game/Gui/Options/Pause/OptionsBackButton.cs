namespace Quil.Game.Gui;

/// <summary>The button that leads from a panel back to the pause screen's list.</summary>
public sealed class OptionsBackButton : Behaviour
{
    public void OnBackButtonClicked() => GetInParent<OptionsGUI_PC>()?.OnBackButton();
}
