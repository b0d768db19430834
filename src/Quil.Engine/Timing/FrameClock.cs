/*
 * Advance moves the running times on by one frame, after which TakeFixedStep pays out the scaled
 * time in fixed steps.
 */
namespace Quil.Engine.Timing;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameClock(DateTime? startTime)
{
    private double fixedTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double RealTime { get; private set; }
    public int Frame { get; private set; }
    public DateTime UtcNow => startTime?.AddSeconds(RealTime) ?? DateTime.UtcNow;

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        // Capped before scaling, so a 0.5 s hitch at Scale 2 gives a Delta of 0.2.
        UnscaledDelta = MathF.Min(seconds, Clock.MaxDelta);
        Delta = UnscaledDelta * Scale;
        RealTime += seconds;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }

    /// <summary>
    /// Each true uses up one FixedDelta and the remainder carries over: 0.05 s gives two steps and
    /// leaves 0.01.
    /// </summary>
    public bool TakeFixedStep()
    {
        if (Time - fixedTime < Clock.FixedDelta)
            return false;
        fixedTime += Clock.FixedDelta;
        return true;
    }
}
