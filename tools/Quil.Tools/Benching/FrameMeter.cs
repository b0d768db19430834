using System.Diagnostics;
using Quil.Engine.Desktop;
using Quil.Engine.Rendering;
using Quil.Tools.Sessions;

namespace Quil.Tools.Benching;

/// <summary>Steps and draws a session's frames, and notes what those of play cost.</summary>
internal sealed class FrameMeter(OffscreenDisplay display)
{
    private int frames;

    public int DrawsEvery { get; init; } = 1;

    /// <summary>Draws the bare passes after one frame in so many that are drawn, or never if 0.</summary>
    public int FloorEvery { get; init; }

    /// <summary>The milliseconds that each frame took for all but drawing.</summary>
    public List<double> Logic { get; } = [];

    /// <summary>The milliseconds that each drawn frame took, with the wait for its picture.</summary>
    public List<double> Frames { get; } = [];

    /// <summary>
    /// The milliseconds that the bare passes took, drawn between the frames of play so that they meet the same load.
    /// </summary>
    public List<double> Floors { get; } = [];

    public long Bytes { get; private set; }
    public int MostDrawCalls { get; private set; }

    public void Step(GameSession session)
    {
        var (wasInPlay, isDrawn) = (session.Map is not null, frames++ % DrawsEvery == 0);
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        session.Step();
        var logic = Stopwatch.GetElapsedTime(start);
        if (isDrawn)
            Draw();
        var whole = Stopwatch.GetElapsedTime(start);
        if (!wasInPlay || session.Map is null)
            return;

        Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        MostDrawCalls = Math.Max(MostDrawCalls, display.Device.DrawCalls);
        Logic.Add(logic.TotalMilliseconds);
        if (!isDrawn)
            return;
        Frames.Add(whole.TotalMilliseconds);
        if (FloorEvery > 0 && Frames.Count % FloorEvery == 0)
            DrawFloor();
    }

    public void Draw()
    {
        Graphics.Draw();
        display.Device.Finish();
    }

    private void DrawFloor()
    {
        var start = Stopwatch.GetTimestamp();
        Graphics.DrawFloor();
        display.Device.Finish();
        Floors.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
