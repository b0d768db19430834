namespace Quil.Engine.Timing;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The longest step that play takes, so that a hitch slows the game instead of skipping it.</summary>
    public const float MaxDelta = 0.1f;

    public static float Delta => Current.Delta;
    public static float UnscaledDelta => Current.UnscaledDelta;
    public static float Time => (float)Current.Time;
    public static float UnscaledTime => (float)Current.UnscaledTime;

    /// <summary>The time since start-up, hitches included.</summary>
    public static float RealTime => (float)Current.RealTime;

    /// <summary>How long the last frame really took.</summary>
    public static float RealDelta => Current.RealDelta;

    public static int Frame => Current.Frame;
    public static DateTime UtcNow => Current.UtcNow;

    /// <summary>How fast scaled time runs. A change acts from the next frame.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = MathF.Max(0, value);
    }

    private static FrameClock Current => Runtime.Current.Clock;
}
