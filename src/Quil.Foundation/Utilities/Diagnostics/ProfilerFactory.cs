namespace Quil.Foundation.Utilities;

/// <summary>Keeps stopwatch profilers by name. A developer reads their times from the profilers themselves.</summary>
public static class ProfilerFactory
{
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

    /// <summary>Stops the profiler of that name, if there is one; a name never asked for is not registered.</summary>
    public static void StopProfiler(string name)
    {
        if (!DoNotProfile)
            Filed.GetValueOrDefault(name)?.Stop();
    }

    /// <summary>Stops every profiler, and resets them if asked. It writes nothing, whatever the threshold.</summary>
    public static void DumpProfilerInfo(double timeThresholdToLog = 0, bool resetProfilers = true)
    {
        foreach (var profiler in Filed.Values)
            profiler.ForceStop();
        if (!resetProfilers)
            return;
        foreach (var profiler in Filed.Values)
            profiler.Reset();
    }

    private sealed class Profilers : Dictionary<string, StopwatchProfiler>
    {
        public bool DoNotProfile;
    }
}
