using Quil.Engine.Input;

namespace Quil.Foundation.Utilities;

// Ready-made waits. Their predicates are always passed true.
public sealed partial class RoutineHandler
{
    private static bool WasClicked =>
        InputDevices.Mouse[MouseButton.Left].WasPressed || InputDevices.Keyboard[Key.Enter].WasPressed;

    public static Routine WaitForSeconds(float time, bool ignoreTimeScale) =>
        Instance.StartRoutine(WaitForSecondsEnumerator(time, ignoreTimeScale));

    /// <summary>By default a click is the primary mouse button or Enter.</summary>
    public static IEnumerator WaitForSecondsOrClick(float time, bool ignoreTimeScale, Predicate<bool>? clickAction = null) =>
        WaitForSecondsOrClickEnumerator(time, ignoreTimeScale, clickAction ?? (static _ => WasClicked));

    public static Routine WaitForClick() => WaitForAction(static _ => !WasClicked, null);

    /// <summary>Waits for as long as the predicate holds.</summary>
    public static Routine WaitForAction(Predicate<bool> waitPredicate, Action? onFinishAction) =>
        Instance.StartRoutine(WaitForActionEnumerator(waitPredicate, onFinishAction));

    public static IEnumerator WaitForSecondsEnumerator(float time, bool ignoreTimeScale) =>
        WaitForSecondsOrClickEnumerator(time, ignoreTimeScale, static _ => false);

    public static IEnumerator WaitForSecondsOrClickEnumerator(float time, bool ignoreTimeScale, Predicate<bool> clickAction)
    {
        var elapsed = 0f;
        while (elapsed < time && !clickAction(true))
        {
            elapsed += EnumeratorExtension.FrameTime(ignoreTimeScale);
            yield return null;
        }
    }

    public static IEnumerator WaitForActionEnumerator(Predicate<bool> waitPredicate, Action? onFinishAction = null)
    {
        while (waitPredicate(true))
            yield return null;
        onFinishAction?.Invoke();
    }
}
