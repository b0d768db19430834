/*
 * Finds the Android objects that the game calls into and keeps them in the runtime's state for
 * later reads. Without an Android runtime each lookup gives null, and the dialog calls then do
 * nothing.
 */
namespace Quil.Game.Services;

/// <summary>The current Android activity and the game's own plug-in. Off Android there is neither.</summary>
public static class AndroidHelper
{
    public const string ExtensionPackageName = "games.quil.extension";

    public static bool IsPresent => Android is not null;
    /// <summary>
    /// A null result is not kept, so the lookup is tried again at the next read.
    /// </summary>
    public static IAndroidObject? HostPlayer => Cached.HostPlayer ??= Android?.FindClass(Android.PlayerClassName);
    public static IAndroidObject? Activity => Cached.Activity ??= HostPlayer?.Get<IAndroidObject>("currentActivity");
    public static IAndroidObject? NativeDialog =>
        Cached.NativeDialog ??= Android?.FindClass($"{ExtensionPackageName}.NativeDialog");

    private static IAndroidRuntime? Android => Runtime.Find<IAndroidRuntime>();
    private static References Cached => Runtime.State<References>();

    public static void NativeDialog_SetCallbackNames(string go, string method) =>
        NativeDialog?.Call("SetCallbackNames", go, method);

    public static void NativeDialog_Show(string? title, string? message, string? yes, string? no, string? alt) =>
        NativeDialog?.Call("Show", title, message, yes, no, alt);

    /// <summary>
    /// These references are shared by all callers, so disposing one would leave a released object
    /// here for the next.
    /// </summary>
    private sealed class References
    {
        public IAndroidObject? HostPlayer, Activity, NativeDialog;
    }
}
