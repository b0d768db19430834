/*
 * Offers timed calls to receivers, which are called back by method number and a float instead of a
 * delegate. Each public scheduling method picks a kind of job and passes it to Schedule, which
 * fills a pooled record from the worker and returns a token for it. The worker then steps the
 * record in each pass of its phase, and BaseJob decides by the kind when to call and when to end.
 * Jobs use unscaled time unless told otherwise.
 */
using static Quil.Foundation.Utilities.BaseJob;

namespace Quil.Foundation.Utilities;

/// <summary>Schedules timed calls on the frame loop, without allocating.</summary>
public static partial class CallbackManager
{
    /// <summary>
    /// The phase numbers are compared for equality with the one given to Worker.Invoke, so a job
    /// with a number that is never invoked keeps its record but makes no calls.
    /// </summary>
    public const byte RUNNER_TYPE_UPDATE = 0;
    public const byte RUNNER_TYPE_LATE_UPDATE = 1;
    /// <summary>
    /// Choosing this phase changes when a job is stepped, not the time it is given, which is still
    /// that of the latest update.
    /// </summary>
    public const byte RUNNER_TYPE_FIXED_UPDATE = 3;

    /// <summary>The frame time of the latest update, by which the jobs of every phase advance.</summary>
    public static float deltaTime => BaseWorker.DeltaTime;

    public static float unscaledDeltaTime => BaseWorker.UnscaledDeltaTime;

    /// <summary>
    /// Looked up on every use, so scheduling, cancelling and the frame times all go to the worker
    /// that Runtime.State returns at that moment.
    /// </summary>
    internal static Worker BaseWorker => Runtime.State<Worker>();

    /// <summary>Cancels every job that is not persistent.</summary>
    public static void CancelJobs() => BaseWorker.CancelAll();

    /// <summary>Calls once, when more than the delay has passed.</summary>
    public static JobCancellationToken DelayedCallback(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(WORKER_TYPE_DELAYED_CALL, callbackHandler, methodID, unscaled, persistent, runnerType, delay);

    /// <summary>Calls whenever more than the delay has passed since the last call.</summary>
    public static JobCancellationToken RepeatCallback(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(WORKER_TYPE_REPEAT_CALL, callbackHandler, methodID, unscaled, persistent, runnerType, delay);

    /// <summary>Calls every frame with a value that rises to exactly 1.</summary>
    public static JobCancellationToken PeriodicCallback(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(WORKER_TYPE_PERIODIC_CALL, callbackHandler, methodID, unscaled, persistent, runnerType, delay);

    /// <summary>
    /// Rises in the same way, then calls endMethodID with 0 straight after the final 1. With a
    /// delay of 2 and steps of 0.5 the values are 0.25, 0.5, 0.75 and 1. If the receiver throws on
    /// the 1, the end call is not made.
    /// </summary>
    public static JobCancellationToken PeriodicCallback(
        ICallbackReceiver callbackHandler, int methodID, int endMethodID, float delay,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(
            WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK,
            callbackHandler, methodID, unscaled, persistent, runnerType, delay, endMethodID);

    /// <summary>Calls every frame with a value that falls to exactly 0.</summary>
    public static JobCancellationToken PeriodicCallbackInverse(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(WORKER_TYPE_PERIODIC_CALL_INVERSE, callbackHandler, methodID, unscaled, persistent, runnerType, delay);

    /// <summary>
    /// Starts from the full delay and counts down: with a delay of 2 and steps of 0.5 the values
    /// are 0.75, 0.5, 0.25 and 0, followed by the call of endMethodID.
    /// </summary>
    public static JobCancellationToken PeriodicCallbackInverse(
        ICallbackReceiver callbackHandler, int methodID, int endMethodID, float delay,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(
            WORKER_TYPE_PERIODIC_CALL_WITH_CALLBACK_INVERSE,
            callbackHandler, methodID, unscaled, persistent, runnerType, delay, endMethodID);

    /// <summary>Calls every frame with the frame's time, until cancelled.</summary>
    public static JobCancellationToken OnUpdate(
        ICallbackReceiver callbackHandler, int methodID,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(WORKER_TYPE_UPDATE, callbackHandler, methodID, unscaled, persistent, runnerType);

    /// <summary>
    /// The same kind of job as OnUpdate; only the default phase differs, and a runnerType passed in
    /// overrides it.
    /// </summary>
    public static JobCancellationToken OnLateUpdate(
        ICallbackReceiver callbackHandler, int methodID,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_LATE_UPDATE) =>
        Schedule(WORKER_TYPE_UPDATE, callbackHandler, methodID, unscaled, persistent, runnerType);

    public static JobCancellationToken OnFixedUpdate(
        ICallbackReceiver callbackHandler, int methodID,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_FIXED_UPDATE) =>
        Schedule(WORKER_TYPE_UPDATE, callbackHandler, methodID, unscaled, persistent, runnerType);

    /// <summary>Calls once, by default late in this frame.</summary>
    public static JobCancellationToken CallOnce(
        ICallbackReceiver callbackHandler, int methodID,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_LATE_UPDATE) =>
        Schedule(WORKER_TYPE_ONCE_CALL, callbackHandler, methodID, unscaled, persistent, runnerType);

    /// <summary>Calls once, after so many whole frames have passed.</summary>
    public static JobCancellationToken CallNextFrame(
        ICallbackReceiver callbackHandler, int methodID, int frameDelay,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(
            WORKER_TYPE_NEXT_FRAME_CALL,
            callbackHandler, methodID, unscaled, persistent, runnerType, frameDelay: frameDelay);

    /// <summary>
    /// Uses Schedule's frameDelay of 1. Scheduled in frame 10, the job waits until the frame number
    /// exceeds 11, so the call comes in frame 12 at the earliest.
    /// </summary>
    public static JobCancellationToken CallNextFrame(
        ICallbackReceiver callbackHandler, int methodID,
        bool unscaled = true, bool persistent = false, byte runnerType = RUNNER_TYPE_UPDATE) =>
        Schedule(WORKER_TYPE_NEXT_FRAME_CALL, callbackHandler, methodID, unscaled, persistent, runnerType);

    /// <summary>
    /// The defaults serve the kinds that have no use for a delay, an end method or a frame count.
    /// The receiver is not checked here: a null one throws at the first call, which BaseJob logs
    /// before ending the job.
    /// </summary>
    private static JobCancellationToken Schedule(
        byte workerType, ICallbackReceiver receiver, int methodID, bool unscaled, bool persistent, byte runnerType,
        float delay = 0, int endMethodID = 0, int frameDelay = 1)
    {
        // The record may still hold the values of its last use, and Reset clears only its state,
        // so all the settings are written below. The kind must be set before CurrentDelay, because
        // CountsDown reads it to choose between starting at the full delay and at 0.
        var job = BaseWorker.GetJob();
        (job.CallbackHandler, job.MethodID, job.EndMethodID) = (receiver, methodID, endMethodID);
        (job.WorkerType, job.RunnerType, job.IsUnscaled, job.IsPersistent) = (workerType, runnerType, unscaled, persistent);
        (job.Delay, job.CurrentDelay, job.Frame) = (delay, job.CountsDown ? delay : 0, Clock.Frame + frameDelay);
        // Made last, when Reset has already moved Version on, so that the token belongs to this
        // use of the record.
        return new(job);
    }
}
