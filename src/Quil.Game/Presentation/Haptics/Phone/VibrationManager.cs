/*
 * Sends requests for a buzz to the phone's engine, but only while the setting is on and Initialize
 * has made an engine; otherwise they are dropped, not queued. The setting and the engine share one
 * State, so the setting can be applied before the engine exists.
 */
namespace Quil.Game.Presentation;

/// <summary>The phone's vibration, behind the player's setting for it.</summary>
public static class VibrationManager
{
    public static bool IsEnabled
    {
        get => Shared.IsEnabled;
        set
        {
            Shared.IsEnabled = value;
            // A buzz under way would outlast the setting, and a looping pattern would go on.
            if (!value)
                Cancel();
        }
    }

    private static State Shared => Runtime.State<State>();
    private static IVibrationEngine? EnabledEngine => IsEnabled ? Shared.Engine : null;

    public static void Initialize() => (Shared.Engine = new AndroidVibrationEngine()).Initialize();

    /// <summary>
    /// Bypasses EnabledEngine, because the setter calls this once IsEnabled is already false.
    /// </summary>
    public static void Cancel() => Shared.Engine?.Cancel();

    public static void Vibrate(int milliseconds, int amplitude) => EnabledEngine?.Vibrate(milliseconds, amplitude);

    public static void Vibrate(long[] pattern, int[]? amplitudes, int repeat) =>
        EnabledEngine?.Vibrate(pattern, amplitudes, repeat);

    public static void VibratePop() => EnabledEngine?.VibratePop();

    public static void VibratePeek() => EnabledEngine?.VibratePeek();

    public static void VibrateNope() => EnabledEngine?.VibrateNope();

    public static void VibrateImpact(ImpactFeedbackStyle style) => EnabledEngine?.VibrateImpact(style);

    public static void VibrateNotification(NotificationFeedbackStyle style) => EnabledEngine?.VibrateNotification(style);

    public static void SelectionChanged() => EnabledEngine?.SelectionChanged();

    private sealed class State
    {
        /// <summary>
        /// Starts false, so nothing buzzes until a setting is applied.
        /// </summary>
        public bool IsEnabled;
        public IVibrationEngine? Engine;
    }
}
