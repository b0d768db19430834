/*
 * Gathers last, least, greatest and total time over runs marked by Start and Stop. All runs share
 * one start field, so they must not nest or overlap. Values are raw timestamps of the
 * TimeProvider, whose frequency sets their unit.
 */
using System.Diagnostics;

namespace Quil.Game.Debugging;

/// <summary>Times runs of one piece of code, in the ticks of <see cref="Stopwatch"/>, and keeps their statistics.</summary>
public sealed class SWProfiler(TimeProvider? time = null)
{
    private readonly TimeProvider time = time ?? TimeProvider.System;
    private long start;

    public long Min { get; private set; }
    public long Max { get; private set; }
    public long Last { get; private set; }
    public long Total { get; private set; }
    public long TotalFrames { get; private set; }
    public float Avg => TotalFrames == 0 ? 0 : (float)Total / TotalFrames;

    /// <summary>
    /// Until the next Stop, Min and Max read as these extremes; that Stop sets both to its own
    /// time.
    /// </summary>
    public void ResetStatistics() => (Min, Max, Last, Total, TotalFrames) = (long.MaxValue, long.MinValue, 0, 0, 0);

    public void Start() => start = time.GetTimestamp();

    public void Stop()
    {
        // Runs of 30 and then 50 leave Min 30, Max 50, Total 80 and Avg 40.
        Last = time.GetTimestamp() - start;
        (Min, Max) = TotalFrames == 0 ? (Last, Last) : (Math.Min(Min, Last), Math.Max(Max, Last));
        Total += Last;
        TotalFrames++;
    }

    public void Measure(Action action)
    {
        Start();
        // If the action throws, Stop is not reached and the run is not counted.
        action();
        Stop();
    }

    public override string ToString() =>
        $"Last: {Last} | Min: {Min} | Max: {Max} | AVG: {Avg} | Total: {Total} | Frames: {TotalFrames}";
}
