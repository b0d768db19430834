namespace Quil.Game.Services;

public enum NativeDialogResult { Button1, Button2, Button3, Cancel }

/// <summary>A question in the system's own alert box.</summary>
public sealed record NativeDialog(
    string Title, string Message, string Button1Text, string Button2Text, string Button3Text,
    Action<NativeDialogResult>? Callback);

/// <summary>Shows a dialog, and passes its answer to <see cref="NativeDialogManager.DialogFinishedCallback"/>.</summary>
public interface INativeDialogFactory
{
    void DisplayDialog(NativeDialog dialog);
}

/// <summary>Hands dialogs to the platform, and the answer back to whoever asked last.</summary>
public static class NativeDialogManager
{
    public static INativeDialogFactory? Factory => Runtime.Find<INativeDialogFactory>();
    public static NativeDialog? CurrentDialog => Runtime.Find<NativeDialog>();

    /// <summary>The first factory to be set stays.</summary>
    public static void SetFactory(INativeDialogFactory factory) => Runtime.Current.Provide(Factory ?? factory);

    public static void CreateNativeDialog(
        string title, string message, string button1Text, string button2Text, string button3Text,
        Action<NativeDialogResult>? callback)
    {
        var dialog = new NativeDialog(title, message, button1Text, button2Text, button3Text, callback);
        Runtime.Current.Provide(dialog);
        if (Factory is { } factory)
            factory.DisplayDialog(dialog);
        else
            DialogFinishedCallback((int)NativeDialogResult.Cancel);
    }

    public static void DialogFinishedCallback(int result) => CurrentDialog?.Callback?.Invoke((NativeDialogResult)result);
}
