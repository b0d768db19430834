/*
 * Listens for the back key from initialization until it is destroyed, and opens a dialog in which
 * Yes quits and No, the back key or a click on Dismiss closes it.
 */
namespace Quil.Game.Gui;

/// <summary>Asks whether to quit when a phone's back key is pressed.</summary>
public sealed class AndroidBackGUI : DialogGUI
{
    public override int Layer => UILayerDefinition.AndroidBackGUI;

    public void Show()
    {
        if (IsOpen)
            return;
        (YesText.Text, NoText.Text) = (LocalizationKeys.yes.GetLocalizedString(), LocalizationKeys.no.GetLocalizedString());
        var question = LocalizationKeys.would_you_like_quit.GetLocalizedString();
        // No is selected at first, so confirming straight away does not quit.
        Open(LocalizationKeys.quit.GetLocalizedString(), question, NoButton, OnNoButton);
    }

    public override void OnYesButton() => Runtime.Current.Quit();

    public override void OnNoButton() => OnHide();

    public override void OnBackButton() => OnHide();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AndroidInputChecker.OnBackButtonPressed += Show;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed dialog.
    /// </summary>
    protected override void OnDestroyed() => AndroidInputChecker.OnBackButtonPressed -= Show;
}
