/*
 * Shows a dialog through the Android plug-in and brings the answer back through a scene object.
 * The client creates that object before the first dialog, and its receiver gives the plug-in the
 * object and method names to call. The answer then goes to NativeDialogManager, which passes it to
 * the current dialog's callback.
 */
namespace Quil.Game.Services;

/// <summary>Shows dialogs through the game's Android plug-in.</summary>
public sealed class NativeDialogAndroidClient : INativeDialogFactory
{
    private SceneObject? callbackObject;

    /// <summary>Registers this client, or off Android the message box in its place.</summary>
    [RuntimeInitializeMethod]
    public static void RegisterInterface() =>
        NativeDialogManager.SetFactory(AndroidHelper.IsPresent ? new NativeDialogAndroidClient() : new MessageBoxDialogFactory());

    public void DisplayDialog(NativeDialog dialog)
    {
        // The receiver must exist before the dialog is shown, or the plug-in has nowhere to send
        // the answer.
        CreateInstance();
        AndroidHelper.NativeDialog_Show(dialog.Title, dialog.Message, dialog.Button1Text, dialog.Button2Text, dialog.Button3Text);
    }

    private void CreateInstance()
    {
        // One receiver serves every dialog while it lives; a destroyed one is replaced.
        if (callbackObject.IsAlive())
            return;
        callbackObject = new SceneObject();
        callbackObject.Add<NativeDialogAndroidCallbackReceiver>();
        callbackObject.KeepAcrossScenes();
    }
}

/// <summary>The object to which the plug-in sends the player's answer.</summary>
public sealed class NativeDialogAndroidCallbackReceiver : Behaviour
{
    public const string CallbackObjectName = nameof(NativeDialogAndroidCallbackReceiver);
    public const string CallbackMethodName = nameof(OnButtonPressed);

    /// <summary>
    /// The text is a button's number counted from zero, so "1" becomes Button2.
    /// </summary>
    public void OnButtonPressed(string result) => NativeDialogManager.DialogFinishedCallback(result.ToInt32());

    protected override void OnAwake()
    {
        SceneObject.Name = CallbackObjectName;
        AndroidHelper.NativeDialog_SetCallbackNames(CallbackObjectName, CallbackMethodName);
    }
}
