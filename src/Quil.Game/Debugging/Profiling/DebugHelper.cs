using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quil.Game.Debugging;

/// <summary>Quick timings and call-site names, for use while looking into a problem.</summary>
public static class DebugHelper
{
    public static Dictionary<string, List<float>> Ticks => Runtime.State<Timings>().Ticks;
    public static Dictionary<string, List<float>> Milliseconds => Runtime.State<Timings>().Milliseconds;

    public static string TimeMethod(Action method)
    {
        CollectGarbage();
        var watch = Time(method);
        return $"Tick: {watch.ElapsedTicks} Ms: {watch.ElapsedMilliseconds}";
    }

    /// <summary>Adds one call's time to a group's lists.</summary>
    public static void TimeMethod(Action method, string group)
    {
        var watch = Time(method);
        Ticks.TryAdd(group, []);
        Milliseconds.TryAdd(group, []);
        Ticks[group].Add(watch.ElapsedTicks);
        Milliseconds[group].Add(watch.ElapsedMilliseconds);
    }

    public static long TimeMethodTick(Action method) => Time(method).ElapsedTicks;

    public static long TimeMethodTickWithGC(Action method)
    {
        CollectGarbage();
        return TimeMethodTick(method);
    }

    /// <summary>With no steps back, the name of the caller.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string CurrentMethodName(int backstep = 0) =>
        new StackFrame(backstep + 1).GetMethod()?.Name ?? "cannot find method";

    /// <summary>A number that tells one call site from another.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static int GetLineNumber(int stackBack = 0)
    {
        var frame = new StackFrame(stackBack + 1, needFileInfo: true);
        return $"{frame.GetFileName()}{frame.GetFileLineNumber()}".GetHashCode();
    }

    // These speak to an editor's console. The game has none, so it is silent however many calls are left in.

    public static void ClearConsole() { }

    public static void TimeMethodLog(string group) { }

    public static void TimeMethodLog(Action method, string debugMessage) { }

    public static void LogMethodName(
        [CallerMemberName] string caller = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    { }

    public static void LogMethodName(string extraMessage) { }

    public static void LogMethodName(SceneObject sceneObject, string extraMessage = "") { }

    public static void LogMethodName(int backstep, string extraMessage) { }

    private static Stopwatch Time(Action method)
    {
        var watch = Stopwatch.StartNew();
        method();
        watch.Stop();
        return watch;
    }

    // Twice, since the first pass only queues what has a finaliser.
    private static void CollectGarbage()
    {
        GC.Collect();
        GC.Collect();
    }

    private sealed class Timings
    {
        public readonly Dictionary<string, List<float>> Ticks = [], Milliseconds = [];
    }
}
