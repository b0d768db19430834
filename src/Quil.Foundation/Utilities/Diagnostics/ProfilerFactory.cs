namespace Quil.Foundation.Utilities;

/// <summary>Keeps stopwatch profilers by name, and reports them.</summary>
public static class ProfilerFactory
{
    public const string LogFormat =
        "Profiler {0} - Total: {1}ms | Self - {2}ms | Number of calls - {3} | Avg: {4}ms | Self - {5}ms";

    public static bool DoNotProfile
    {
        get => Filed.DoNotProfile;
        set => Filed.DoNotProfile = value;
    }

    private static Profilers Filed => Runtime.State<Profilers>();

    public static StopwatchProfiler? GetProfiler(string name) =>
        DoNotProfile ? null : Filed.GetValueOrDefault(name) ?? (Filed[name] = new());

    public static StopwatchProfiler? GetAndStartProfiler(string name)
    {
        var profiler = GetProfiler(name);
        profiler?.Start();
        return profiler;
    }

    public static void StopProfiler() => StopwatchProfiler.ProfilerStack.Peek()?.Stop();

    public static void StopProfiler(string name) => GetProfiler(name)?.Stop();

    /// <summary>Stops every profiler and logs those that took long enough, the slowest last.</summary>
    public static void DumpProfilerInfo(double timeThresholdToLog = 0, bool resetProfilers = true)
    {
        foreach (var profiler in Filed.Values)
            profiler.ForceStop();

        foreach (var (name, profiler) in Filed.OrderBy(entry => entry.Value.ElapsedMilliseconds))
        {
            var (total, self, calls) = (profiler.ElapsedMilliseconds, profiler.ElapsedMillisecondsSelf, profiler.NumberOfCalls);
            if (total >= timeThresholdToLog)
                TavikLogger.LogFormat(LogFormat, name, total, self, calls, total / Math.Max(1, calls), self / Math.Max(1, calls));
            if (resetProfilers)
                profiler.Reset();
        }
    }

    private sealed class Profilers : Dictionary<string, StopwatchProfiler>
    {
        public bool DoNotProfile;
    }
}
