using System.Diagnostics;
using Quil.Engine;
using Quil.Engine.Desktop;
using Quil.Engine.Rendering;

namespace Quil.Tools.Benching;

/// <summary>What one frame cost. Its logic is all but drawing; the whole includes waiting for the picture.</summary>
internal readonly record struct FrameCost(double LogicMs, double WholeMs, long Bytes, int DrawCalls);

/// <summary>Draws every frame of a runtime with the real renderer, and notes what each cost.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly OffscreenDisplay display = new();
    private long startTime, startBytes;

    /// <summary>To be made before the game boots in the runtime, so that the clock starts ahead of all its work.</summary>
    public FrameMeter(Runtime runtime) =>
        runtime.On(FramePhase.Input, () => (startTime, startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread()));

    /// <summary>Draws the frame that has just been stepped.</summary>
    public FrameCost Finish()
    {
        var logic = Stopwatch.GetElapsedTime(startTime);
        Graphics.Draw();
        display.Device.Finish();
        return new(
            logic.TotalMilliseconds, Stopwatch.GetElapsedTime(startTime).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - startBytes, display.Device.DrawCalls);
    }

    public void Dispose() => display.Dispose();
}
