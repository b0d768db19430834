namespace Quil.Game.Presentation;

public enum ImpactFeedbackStyle { Heavy, Medium, Light, Rigid, Soft }

public enum NotificationFeedbackStyle { Error, Success, Warning }

/// <summary>A phone's vibrator. Times are in milliseconds and amplitudes go up to 255.</summary>
public interface IVibrationEngine
{
    void Initialize();

    /// <summary>
    /// Plays alternating pauses and buzzes, looping from the index <paramref name="repeat"/> unless that is -1.
    /// </summary>
    void Vibrate(long[] pattern, int[]? amplitudes, int repeat);

    void Vibrate(long milliseconds, int amplitude);
    void Cancel();
    void VibratePop();
    void VibratePeek();
    void VibrateNope();
    void VibrateImpact(ImpactFeedbackStyle style);
    void VibrateNotification(NotificationFeedbackStyle style);
    void SelectionChanged();
}
