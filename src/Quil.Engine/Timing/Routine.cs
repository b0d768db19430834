namespace Quil.Engine.Timing;

/// <summary>
/// A sequence that runs over many frames. It may yield null for one frame, a <see cref="Wait"/>, another sequence to
/// run in its place, or a routine or task to wait for.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> sequences = new(2);
    private readonly FrameClock clock;
    private object? awaited;
    private double wakeTime;
    private int yieldFrame;

    internal Routine(IEnumerator sequence, FrameClock clock)
    {
        sequences.Push(sequence);
        this.clock = clock;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts a routine that belongs to no behaviour. Its first step runs before this returns.</summary>
    public static Routine Start(IEnumerator sequence) => Runtime.Current.Routines.Start(sequence, owner: null);

    public void Stop() => IsRunning = false;

    internal void Resume(FramePhase phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(FramePhase phase) => awaited switch
    {
        _ when yieldFrame == 0 && awaited is null => true,
        Wait { Phase: not FramePhase.Routines } wait => phase == wait.Phase,
        _ when phase != FramePhase.Routines || yieldFrame == clock.Frame + 1 => false,
        Wait { Condition: { } condition } => condition(),
        Wait wait => Now(wait) >= wakeTime,
        Routine other => !other.IsRunning,
        Task task => task.IsCompleted,
        _ => true,
    };

    private void Advance()
    {
        (awaited as Task)?.GetAwaiter().GetResult();
        while (IsRunning && sequences.TryPeek(out var sequence))
        {
            if (!sequence.MoveNext())
                sequences.Pop();
            else if (sequence.Current is IEnumerator nested)
                sequences.Push(nested);
            else
            {
                awaited = sequence.Current;
                // Counted from 1, so that 0 can mean that the routine has not yet run.
                yieldFrame = clock.Frame + 1;
                if (awaited is Wait wait)
                    wakeTime = Now(wait) + wait.Duration;
                return;
            }
        }
        Stop();
    }

    private double Now(Wait wait) => wait.IsUnscaled ? clock.UnscaledTime : clock.Time;
}
