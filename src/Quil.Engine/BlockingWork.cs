namespace Quil.Engine;

/// <summary>
/// Runs work that might never end, such as reading a file on a share that has stalled, on a thread of its own, so that
/// the frame loop can go on, time out and close. Work that ends at once is done by the time the task is handed back.
/// </summary>
public static class BlockingWork
{
    /// <summary>Starts the work, and waits for it no longer than <paramref name="patience"/>.</summary>
    public static Task<T> Start<T>(Func<T> work, TimeSpan patience)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);

        // Not the thread pool: work that never ends would keep one of its threads for good.
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        })
        { IsBackground = true, Name = nameof(BlockingWork) };
        thread.Start();
        thread.Join(patience);
        return done.Task;
    }
}
