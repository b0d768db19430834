/*
 * Collects message requests, copies the newest one's captions and actions into the dialog and
 * opens it. The actions stay in fields until a button, Dismiss or the back key picks one, which
 * Answer runs before closing.
 */
namespace Quil.Game.Gui;

/// <summary>Shows the newest message that anything has asked for, and runs the action of the player's answer.</summary>
public sealed class MessageGUI : DialogGUI
{
    /// <summary>As a message's second caption, asks for a picture of a video in place of words.</summary>
    public const string SHOWVIDEOBUTTON = "SHOWVIDEOBUTTON";

    public SceneObject VideoIcon = null!;

    private SafeCollector<InputEntity> messageCollector = null!;
    private Action? yesAction, noAction, cancelAction;
    private bool isCancellable;

    public override int Layer => UILayerDefinition.MessageGUI;

    public override void OnYesButton() => Answer(yesAction);

    public override void OnNoButton() => Answer(noAction);

    public override void OnBackButton()
    {
        // Dismiss leads here; the back key runs the action that was given to Open.
        if (isCancellable)
            Answer(cancelAction);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        messageCollector = CreateAndRegisterSafeCollector(contexts.input, InputMatcher.Message, OnMessageReceived);
    }

    private static void Offer(SceneObject button, TextLabel caption, string? text, Action? action)
    {
        // A button with an action but no caption is still shown, with the text it had before.
        button.Active = !string.IsNullOrEmpty(text) || action is not null;
        if (!string.IsNullOrEmpty(text))
            caption.Text = text;
    }

    private void OnMessageReceived()
    {
        // Of several requests in one batch only the last is shown, and the others' actions are
        // dropped.
        if (messageCollector.SafeEntities.FindLast(request => request.hasMessage)?.message is not { } message)
            return;

        (yesAction, noAction, cancelAction) = (message.OnYesAction, message.OnNoAction, message.OnCancelAction);
        isCancellable = message.Cancelable;
        Offer(YesButton, YesText, message.YesText, yesAction);
        Offer(NoButton, NoText, message.NoText, noAction);
        VideoIcon.Active = message.NoText == SHOWVIDEOBUTTON;
        // Offer has just written the marker as the caption, so it is cleared to leave only the
        // picture.
        if (VideoIcon.Active)
            NoText.Text = "";

        // With one caption, Yes is selected and the back key means yes; with two, both go to No.
        if (string.IsNullOrEmpty(message.NoText))
            Open(message.Label, message.Text, YesButton, OnYesButton);
        else
            Open(message.Label, message.Text, NoButton, OnNoButton);
    }

    private void Answer(Action? action)
    {
        // The action runs first because OnHide leaves alone a selection that the action has moved
        // elsewhere.
        action?.Invoke();
        OnHide();
    }
}
