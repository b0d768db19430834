using System.Collections.Concurrent;

namespace Quil.Engine.Timing;

/// <summary>Brings the continuations of tasks back to the frame loop, from whichever thread completed them.</summary>
internal sealed class FrameSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback callback, object? state) => pending.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPending()
    {
        for (var count = pending.Count; count > 0 && pending.TryDequeue(out var next); count--)
            next.Callback(next.State);
    }
}
