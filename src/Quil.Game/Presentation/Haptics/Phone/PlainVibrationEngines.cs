namespace Quil.Game.Presentation;

/// <summary>The one buzz that a host may offer where it has no finer control.</summary>
public interface IHandheld
{
    bool IsConsole { get; }

    void Vibrate();
}

/// <summary>An engine that answers every request alike.</summary>
public abstract class PlainVibrationEngine : IVibrationEngine
{
    public void Initialize() { }
    public void Cancel() { }
    public void Vibrate(long[] pattern, int[]? amplitudes, int repeat) => Buzz();
    public void Vibrate(long milliseconds, int amplitude) => Buzz();
    public void VibratePop() => Buzz();
    public void VibratePeek() => Buzz();
    public void VibrateNope() => Buzz();
    public void VibrateImpact(ImpactFeedbackStyle style) => Buzz();
    public void VibrateNotification(NotificationFeedbackStyle style) => Buzz();
    public void SelectionChanged() => Buzz();

    protected virtual void Buzz() { }
}

/// <summary>The engine of a device that can't vibrate.</summary>
public sealed class DummyVibrationEngine : PlainVibrationEngine;

/// <summary>The engine of a device that has only the host's plain buzz.</summary>
public sealed class HandeldVibrationEngine : PlainVibrationEngine
{
    protected override void Buzz() => Runtime.Find<IHandheld>()?.Vibrate();
}
