using System.Reflection;

namespace Quil.Game.Debugging;

/// <summary>Binds a button's first authored call from code.</summary>
public static class HostExtension
{
    public static void SetButtonPersistentListener(Button button, Behaviour methodParent, MethodInfo method) =>
        SetFirst(button, AuthoredCall.To(methodParent, method.Name));

    public static void SetButtonPersistentListener(Button button, Behaviour methodParent, string method, int number) =>
        SetFirst(button, AuthoredCall.To(methodParent, FormattableString.Invariant($"{method} {number}")));

    /// <summary>Only an editor knows files by identifier.</summary>
    public static bool IsGUIDFileExists(string guid) => false;

    private static void SetFirst(Button button, AuthoredCall call) => button.OnClick = [call, .. button.OnClick.Skip(1)];
}

/// <summary>Hooks into an editor's runs of the game.</summary>
public static class EditorApplicationUtility
{
    /// <summary>Outside an editor no such run ever ends, so the action is never called.</summary>
    public static void RegisterForExitingPlaymode(Action onExitingPlaymodeAction) { }
}

/// <summary>File references take no room in binary data: nothing is written for one, and nothing read.</summary>
public static class EditorFileReferenceExtension
{
    public static void ToBSArray(this EditorFileReference value) { }

    public static EditorFileReference FromBSArray(this EditorFileReference value, byte[] data) => value;
}
