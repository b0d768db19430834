/*
 * Schedules the same kinds of job as the other half of the class, each method passing its
 * arguments on with the persistent flag set. Worker.CancelAll, behind CancelJobs, passes such jobs
 * over; nothing else treats them differently. They still end when their work is done, when they
 * are cancelled singly, or when their receiver throws. Their records then return to the same pool
 * as those of other jobs.
 */
namespace Quil.Foundation.Utilities;

// The same jobs, scheduled so that they survive CancelJobs.
public static partial class CallbackManager
{
    public static JobCancellationToken DelayedCallbackPersistent(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        DelayedCallback(callbackHandler, methodID, delay, unscaled, persistent: true, runnerType);

    /// <summary>
    /// Has no end of its own, and CancelJobs does not stop it, so the caller needs the token to end
    /// it.
    /// </summary>
    public static JobCancellationToken RepeatCallbackPersistent(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        RepeatCallback(callbackHandler, methodID, delay, unscaled, persistent: true, runnerType);

    /// <summary>
    /// A delay of 0 makes the first step the last: the receiver gets 1 at once.
    /// </summary>
    public static JobCancellationToken PeriodicCallbackPersistent(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        PeriodicCallback(callbackHandler, methodID, delay, unscaled, persistent: true, runnerType);

    /// <summary>
    /// Two whole numbers before the delay choose this overload. With (receiver, 4, 2) the 2 is the
    /// delay; with (receiver, 4, 5, 2) method 5 is called at the end.
    /// </summary>
    public static JobCancellationToken PeriodicCallbackPersistent(
        ICallbackReceiver callbackHandler, int methodID, int endMethodID, float delay,
        bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        PeriodicCallback(callbackHandler, methodID, endMethodID, delay, unscaled, persistent: true, runnerType);

    public static JobCancellationToken PeriodicCallbackInversePersistent(
        ICallbackReceiver callbackHandler, int methodID, float delay,
        bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        PeriodicCallbackInverse(callbackHandler, methodID, delay, unscaled, persistent: true, runnerType);

    /// <summary>
    /// The end method is called right after the value 0, in the same step.
    /// </summary>
    public static JobCancellationToken PeriodicCallbackInversePersistent(
        ICallbackReceiver callbackHandler, int methodID, int endMethodID, float delay,
        bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        PeriodicCallbackInverse(callbackHandler, methodID, endMethodID, delay, unscaled, persistent: true, runnerType);

    /// <summary>
    /// Like the repeating job, this one goes on until it is cancelled or its receiver throws.
    /// </summary>
    public static JobCancellationToken OnUpdatePersistent(
        ICallbackReceiver callbackHandler, int methodID, bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        OnUpdate(callbackHandler, methodID, unscaled, persistent: true, runnerType);

    public static JobCancellationToken OnLateUpdatePersistent(
        ICallbackReceiver callbackHandler, int methodID, bool unscaled = true, byte runnerType = RUNNER_TYPE_LATE_UPDATE) =>
        OnLateUpdate(callbackHandler, methodID, unscaled, persistent: true, runnerType);

    public static JobCancellationToken OnFixedUpdatePersistent(
        ICallbackReceiver callbackHandler, int methodID, bool unscaled = true, byte runnerType = RUNNER_TYPE_FIXED_UPDATE) =>
        OnFixedUpdate(callbackHandler, methodID, unscaled, persistent: true, runnerType);

    /// <summary>
    /// The receiver gets the seconds of the step in which the call is made.
    /// </summary>
    public static JobCancellationToken CallOncePersistent(
        ICallbackReceiver callbackHandler, int methodID, bool unscaled = true, byte runnerType = RUNNER_TYPE_LATE_UPDATE) =>
        CallOnce(callbackHandler, methodID, unscaled, persistent: true, runnerType);

    /// <summary>
    /// The call comes in the first pass of its phase after the counted frames: scheduled in frame
    /// 10 with a frameDelay of 3, it comes in frame 14.
    /// </summary>
    public static JobCancellationToken CallNextFramePersistent(
        ICallbackReceiver callbackHandler, int methodID, int frameDelay,
        bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        CallNextFrame(callbackHandler, methodID, frameDelay, unscaled, persistent: true, runnerType);

    public static JobCancellationToken CallNextFramePersistent(
        ICallbackReceiver callbackHandler, int methodID, bool unscaled = true, byte runnerType = RUNNER_TYPE_UPDATE) =>
        CallNextFrame(callbackHandler, methodID, unscaled, persistent: true, runnerType);
}
