namespace Quil.Game.Services;

/// <summary>Shows dialogs in the desktop's message box, which is answered before it returns.</summary>
public sealed class MessageBoxDialogFactory : INativeDialogFactory
{
    public void DisplayDialog(NativeDialog dialog)
    {
        var button = Runtime.Find<IShell>()?.ShowMessage(
            dialog.Title, dialog.Message, dialog.Button1Text, dialog.Button2Text, dialog.Button3Text);
        NativeDialogManager.DialogFinishedCallback(button is >= 0 ? button.Value : (int)NativeDialogResult.Cancel);
    }
}
