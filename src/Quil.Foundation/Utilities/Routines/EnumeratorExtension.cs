namespace Quil.Foundation.Utilities;

/// <summary>Ready-made routines for delays, progress and repeats. The caller starts them on a behaviour of its own.</summary>
public static class EnumeratorExtension
{
    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static IEnumerator DelayedActionScaledEnumerator(float delay, Action action) =>
        Delayed(delay, action, unscaled: false);

    public static IEnumerator DelayedActionUnscaledEnumerator(float delay, Action action) =>
        Delayed(delay, action, unscaled: true);

    /// <summary>Reports the share of the delay that has passed every frame, exactly 0 first and exactly 1 last.</summary>
    public static IEnumerator PeriodicActionScaledEnumerator(float delay, Action<float> action) =>
        Progress(delay, action, null, unscaled: false);

    public static IEnumerator PeriodicActionUnscaledEnumerator(float delay, Action<float> action) =>
        Progress(delay, action, null, unscaled: true);

    public static IEnumerator PeriodicActionWithCallbackScaledEnumerator(float delay, Action<float> action, Action endAction) =>
        Progress(delay, action, endAction, unscaled: false);

    public static IEnumerator PeriodicActionWithCallbackUnscaledEnumerator(float delay, Action<float> action, Action endAction) =>
        Progress(delay, action, endAction, unscaled: true);

    public static IEnumerator RepeatScaledEnumerator(float delay, Action action) =>
        Repeat(delay, delay, 0, action, unscaled: false);

    public static IEnumerator RepeatUnscaledEnumerator(float delay, Action action) =>
        Repeat(delay, delay, 0, action, unscaled: true);

    /// <summary>Repeats ever faster, in scaled time, and ends if the period shrinks to nothing.</summary>
    public static IEnumerator PeriodicAcceleratingEnumerator(
        float startDelay, float endDelay, float delayDecreasePerCycle, Action action) =>
        Repeat(startDelay, endDelay, delayDecreasePerCycle, action, unscaled: false);

    internal static float FrameTime(bool unscaled) => unscaled ? Clock.UnscaledDelta : Clock.Delta;

    private static IEnumerator Delayed(float delay, Action action, bool unscaled) => Progress(delay, null, action, unscaled);

    private static IEnumerator Progress(float duration, Action<float>? report, Action? end, bool unscaled)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            report?.Invoke(elapsed / duration);
            elapsed += FrameTime(unscaled);
            yield return null;
        }
        report?.Invoke(1);
        end?.Invoke();
    }

    private static IEnumerator Repeat(float firstPeriod, float lastPeriod, float decrease, Action action, bool unscaled)
    {
        var (period, elapsed) = (firstPeriod, 0f);
        while (period > 0)
        {
            elapsed += FrameTime(unscaled);
            if (elapsed > period)
            {
                action();
                (period, elapsed) = (Maths.Clamp(period - decrease, lastPeriod, firstPeriod), 0);
            }
            yield return null;
        }
    }
}
