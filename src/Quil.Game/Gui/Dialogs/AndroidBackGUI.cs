namespace Quil.Game.Gui;

/// <summary>Asks whether to quit when a phone's back key is pressed.</summary>
public sealed class AndroidBackGUI : DialogGUI
{
    private int openedFrame, heldFrame = int.MinValue;

    public override int Layer => UILayerDefinition.AndroidBackGUI;

    public void Show()
    {
        if (IsOpen)
            return;
        openedFrame = Clock.Frame;
        (YesText.Text, NoText.Text) = (LocalizationKeys.yes.GetLocalizedString(), LocalizationKeys.no.GetLocalizedString());
        Open(LocalizationKeys.quit.GetLocalizedString(), LocalizationKeys.would_you_like_quit.GetLocalizedString(), NoButton, Back);
    }

    public override void OnYesButton() => Runtime.Current.Quit();

    public override void OnNoButton() => OnHide();

    public override void OnBackButton() => OnHide();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AndroidInputChecker.OnBackButtonPressed += OnBackKeyHeld;
    }

    protected override void OnDestroyed() => AndroidInputChecker.OnBackButtonPressed -= OnBackKeyHeld;

    // One press reaches both the key's watcher and the panel, in either order, and must open or close but not both.
    private void OnBackKeyHeld()
    {
        if (heldFrame < Clock.Frame - 1)
            Show();
        heldFrame = Clock.Frame;
    }

    private void Back()
    {
        if (openedFrame == Clock.Frame)
            return;
        heldFrame = Clock.Frame;
        OnNoButton();
    }
}
