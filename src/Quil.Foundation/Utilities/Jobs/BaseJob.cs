namespace Quil.Foundation.Utilities;

/// <summary>One piece of timed work, in a record that is reused once the work has ended.</summary>
public sealed class BaseJob(IJobFinish worker)
{
    public const byte WORKER_TYPE_UPDATE = 0;
    public const byte WORKER_TYPE_DELAYED_CALL = 1;
    public const byte WORKER_TYPE_REPEAT_CALL = 2;
    public const byte WORKER_TYPE_PERIODIC_CALL = 3;
    public const byte WORKER_TYPE_ONCE_CALL = 4;
    public const byte WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK = 5;
    public const byte WORKER_TYPE_PERIODIC_CALL_INVERSE = 6;
    public const byte WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK_INVERSE = 7;
    public const byte WORKER_TYPE_NEXT_FRAME_CALL = 8;

    public ICallbackReceiver CallbackHandler = null!;
    public int MethodID, EndMethodID, Frame;
    public float Delay, CurrentDelay;
    public byte WorkerType, RunnerType;
    public bool IsUnscaled, IsPaused, IsPersistent;

    /// <summary>Moves on whenever the job is handed out or ends, which makes the tokens of its last use stale.</summary>
    public int Version { get; private set; }

    public bool IsActive { get; private set; }

    internal bool CountsDown =>
        WorkerType is WORKER_TYPE_PERIODIC_CALL_INVERSE or WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK_INVERSE;

    private bool CountsUp => WorkerType is WORKER_TYPE_PERIODIC_CALL or WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK;

    private bool HasEndCallback =>
        WorkerType is WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK or WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK_INVERSE;

    public void Reset()
    {
        (IsActive, IsPaused, CurrentDelay) = (true, false, 0);
        Version++;
    }

    public void MoveNext() => MoveNext(CallbackManager.deltaTime, CallbackManager.unscaledDeltaTime);

    /// <summary>Runs the job once. A job whose receiver throws is logged and ended.</summary>
    public void MoveNext(float delta, float unscaledDelta)
    {
        try
        {
            Run(IsUnscaled ? unscaledDelta : delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Cancel();
        }
    }

    /// <summary>Makes the last calls now. A job that has no end goes on.</summary>
    public void ForceFinish()
    {
        if (WorkerType is not (WORKER_TYPE_UPDATE or WORKER_TYPE_REPEAT_CALL))
            Finish(CountsUp ? 1 : 0);
    }

    public void Cancel()
    {
        IsActive = false;
        SetFinishedState();
        worker.OnJobFinish();
    }

    public void SetFinishedState() => Version++;

    public void Reverse() => WorkerType = WorkerType switch
    {
        WORKER_TYPE_PERIODIC_CALL => WORKER_TYPE_PERIODIC_CALL_INVERSE,
        WORKER_TYPE_PERIODIC_CALL_INVERSE => WORKER_TYPE_PERIODIC_CALL,
        WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK => WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK_INVERSE,
        WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK_INVERSE => WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK,
        _ => WorkerType,
    };

    private void Run(float seconds)
    {
        CurrentDelay += CountsDown ? -seconds : seconds;
        if (CountsUp || CountsDown)
        {
            if (CountsUp ? CurrentDelay < Delay : CurrentDelay > 0)
                CallbackHandler.OnCallback(MethodID, CurrentDelay / Delay);
            else
                ForceFinish();
            return;
        }

        switch (WorkerType)
        {
            case WORKER_TYPE_UPDATE:
                CallbackHandler.OnCallback(MethodID, seconds);
                break;
            case WORKER_TYPE_DELAYED_CALL when CurrentDelay > Delay:
                Finish(0);
                break;
            case WORKER_TYPE_REPEAT_CALL when CurrentDelay > Delay:
                CallbackHandler.OnCallback(MethodID, 0);
                CurrentDelay = 0;
                break;
            case WORKER_TYPE_ONCE_CALL:
            case WORKER_TYPE_NEXT_FRAME_CALL when Clock.Frame > Frame:
                Finish(seconds);
                break;
        }
    }

    // The job ends before its last calls, so that the receiver finds its token stale and a throw can't revive it.
    private void Finish(float value)
    {
        var (receiver, endMethod) = (CallbackHandler, HasEndCallback ? EndMethodID : (int?)null);
        Cancel();
        receiver.OnCallback(MethodID, value);
        if (endMethod is { } methodID)
            receiver.OnCallback(methodID, 0);
    }
}
