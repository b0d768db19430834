namespace Quil.Engine.Timing;

/// <summary>Waits for asynchronous code, counted in frames and frame time and resumed on the frame loop.</summary>
public static class Frames
{
    public static Task Next(CancellationToken cancellation = default) => Until(static () => true, cancellation);

    /// <summary>Waits in scaled time, which stands still while the game is paused.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var end = Clock.Time + seconds;
        return Until(() => Clock.Time >= end, cancellation);
    }

    public static Task UnscaledDelay(float seconds, CancellationToken cancellation = default)
    {
        var end = Clock.UnscaledTime + seconds;
        return Until(() => Clock.UnscaledTime >= end, cancellation);
    }

    /// <summary>Reports 0 now, the share of the scaled time gone in every frame after, and 1 last.</summary>
    public static Task Progress(float seconds, Action<float> report, CancellationToken cancellation = default)
    {
        var start = Clock.Time;
        report(0);
        return Until(() =>
        {
            var share = seconds > 0 ? Maths.Clamp01((Clock.Time - start) / seconds) : 1;
            report(share);
            return share >= 1;
        }, cancellation);
    }

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource();
        Routine.Start(Poll(condition, completion, cancellation));
        return completion.Task;
    }

    /// <summary>
    /// Whether the task ends within so many seconds, unscaled unless asked. A task that fails in that time throws here.
    /// </summary>
    public static async Task<bool> EndsWithin(this Task task, float seconds, bool scaled = false)
    {
        var end = (scaled ? Clock.Time : Clock.UnscaledTime) + seconds;
        if (!task.IsCompleted)
            await Until(() => task.IsCompleted || (scaled ? Clock.Time : Clock.UnscaledTime) >= end);
        if (!task.IsCompleted)
            return false;
        await task;
        return true;
    }

    /// <summary>Lets a task run on unwatched: a failure is logged, a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Log.Exception(exception);
        }
    }

    private static IEnumerator Poll(Func<bool> condition, TaskCompletionSource completion, CancellationToken cancellation)
    {
        while (!completion.Task.IsCompleted)
        {
            yield return null;
            try
            {
                if (cancellation.IsCancellationRequested)
                    completion.SetCanceled(cancellation);
                else if (condition())
                    completion.SetResult();
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        }
    }
}
