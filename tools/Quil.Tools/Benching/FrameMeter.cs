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

    /// <summary>The milliseconds that each frame took for all but drawing.</summary>
    public List<double> Logic { get; } = [];

    /// <summary>The milliseconds that each drawn frame took, with the wait for its picture.</summary>
    public List<double> Frames { get; } = [];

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
        if (isDrawn)
            Frames.Add(whole.TotalMilliseconds);
    }

    public void Draw()
    {
        Graphics.Draw();
        display.Device.Finish();
    }
}
