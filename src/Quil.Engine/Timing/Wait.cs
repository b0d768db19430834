namespace Quil.Engine.Timing;

/// <summary>
/// Something that a routine yields in order to wait. A wait holds no state, so one can be kept and yielded again.
/// </summary>
public sealed class Wait
{
    private Wait() { }

    public static Wait EndOfFrame { get; } = new() { Phase = FramePhase.EndOfFrame };
    public static Wait FixedStep { get; } = new() { Phase = FramePhase.FixedStep };

    internal FramePhase Phase { get; private init; } = FramePhase.Routines;
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
