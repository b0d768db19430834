namespace Quil.Foundation.Utilities;

/// <summary>A nestable stopwatch that counts its calls and tells its own time from that of the profilers inside it.</summary>
public sealed class StopwatchProfiler(TimeProvider? time = null) : IDisposable
{
    private readonly TimeProvider clock = time ?? TimeProvider.System;
    private long startedAt;
    private int nestingLevel;
    private double measuredMilliseconds;
    private double childrenMilliseconds;

    /// <summary>The running profilers, the innermost on top, above one null that is always there.</summary>
    public static Stack<StopwatchProfiler?> ProfilerStack => Runtime.State<Running>();

    public int NumberOfCalls { get; set; }
    public double ElapsedMilliseconds => measuredMilliseconds + CurrentRunMilliseconds;
    public double ElapsedMillisecondsSelf => ElapsedMilliseconds - childrenMilliseconds;

    private double CurrentRunMilliseconds => nestingLevel > 0 ? clock.GetElapsedTime(startedAt).TotalMilliseconds : 0;

    public void Start()
    {
        if (ProfilerStack.Peek() != this)
            ProfilerStack.Push(this);
        NumberOfCalls++;
        if (nestingLevel++ == 0)
            startedAt = clock.GetTimestamp();
    }

    /// <summary>Ends the latest <see cref="Start"/>; with none open it does nothing.</summary>
    public void Stop()
    {
        if (nestingLevel != 1)
        {
            nestingLevel = Math.Max(0, nestingLevel - 1);
            return;
        }

        var before = measuredMilliseconds;
        ForceStop();
        if (ProfilerStack.Peek() == this)
            ProfilerStack.Pop();
        ProfilerStack.Peek()?.childrenMilliseconds += measuredMilliseconds - before;
    }

    public void Dispose() => Stop();

    public void ForceStop() => (measuredMilliseconds, nestingLevel) = (ElapsedMilliseconds, 0);

    public void Reset() => (NumberOfCalls, nestingLevel, measuredMilliseconds, childrenMilliseconds) = (0, 0, 0, 0);

    private sealed class Running() : Stack<StopwatchProfiler?>([null]);
}
