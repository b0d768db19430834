using System.Diagnostics;
using Quil.Engine.Desktop;
using Quil.Engine.Rendering;
using Quil.Tools.Sessions;

namespace Quil.Tools.Benching;

/// <summary>What one frame cost. Its logic is all but drawing; the whole includes waiting for the picture.</summary>
internal readonly record struct FrameCost(double LogicMs, double WholeMs, long Bytes, int DrawCalls);

/// <summary>Steps and draws a session's frames, and notes what each frame of play cost.</summary>
internal sealed class FrameMeter(OffscreenDisplay display)
{
    public List<FrameCost> Costs { get; } = [];

    public void Step(GameSession session)
    {
        var wasInPlay = session.Map is not null;
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        session.Step();
        var logic = Stopwatch.GetElapsedTime(start);
        Draw();

        var cost = new FrameCost(
            logic.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes, display.Device.DrawCalls);
        if (wasInPlay && session.Map is not null)
            Costs.Add(cost);
    }

    public void Draw()
    {
        Graphics.Draw();
        display.Device.Finish();
    }

    public double Percentile(Func<FrameCost, double> figure, double share) =>
        Math.Round(Costs.Select(figure).Order().ElementAtOrDefault((int)(Costs.Count * share)), 2);
}
