/*
 * Drives CallbackManager frame by frame and checks which callbacks arrive, in what order and with
 * what value. The test class is itself the receiver: every call is noted in a shared list, then
 * handed to an optional hook through which a test can schedule more jobs, inspect a token or
 * throw. Nothing runs when a job is scheduled; calls come from stepping the runtime or from
 * forcing a job to finish.
 */
namespace Quil.Foundation.Tests.Utilities;

public sealed class CallbackManagerTests : IDisposable, ICallbackReceiver
{
    /// <summary>
    /// A sixteenth is exact in binary, so sums of frames and their fractions can be compared
    /// without a tolerance.
    /// </summary>
    private const float Frame = 1 / 16f;

    private readonly TestRuntime test = new();
    private readonly List<(int Method, float Value)> calls = [];
    private Action<int>? onCall;

    public void Dispose() => test.Dispose();

    void ICallbackReceiver.OnCallback(int methodID, float time)
    {
        // The call is noted before the hook runs, so one that throws is still on record.
        calls.Add((methodID, time));
        onCall?.Invoke(methodID);
    }

    [Fact]
    public void A_periodic_job_ends_on_exactly_one_with_its_token_already_stale()
    {
        var token = CallbackManager.PeriodicCallback(this, 1, 2, 4 * Frame);
        var running = new List<bool>();
        onCall = _ => running.Add(token.IsRunning);

        test.Step(6, Frame);
        // Four frames give fractions 0.25 to 1, then the finishing method 2 follows in the same
        // frame. The last two steps add nothing.
        Assert.Equal([(1, 0.25f), (1, 0.5f), (1, 0.75f), (1, 1), (2, 0)], calls);
        Assert.Equal([true, true, true, false, false], running);
    }

    [Fact]
    public void A_token_pauses_stretches_and_reverses_its_job()
    {
        var token = CallbackManager.PeriodicCallback(this, 1, 2 * Frame);
        test.Step(1, Frame);
        token.Pause();
        test.Step(3, Frame);
        token.Restart();
        token.SetDelay(4 * Frame);
        token.Reverse();
        test.Step(4, Frame);
        // One of two frames gives 0.5. The pause holds it there, the new delay keeps the fraction
        // but makes a frame worth 0.25, and the reversed job ends at 0.
        Assert.Equal([0.5f, 0.25f, 0], calls.Select(call => call.Value));
    }

    [Fact]
    public void A_stale_token_cannot_touch_the_job_that_reuses_its_record()
    {
        var stale = CallbackManager.CallOnce(this, 1);
        test.Step();
        var fresh = CallbackManager.PeriodicCallbackInverse(this, 2, 3, delay: 9);

        // The first job has ended and its record may now serve the second, so this must do
        // nothing.
        stale.Cancel();
        fresh.ForceFinish();
        fresh.ForceFinish();
        Assert.Equal([1, 2, 3], calls.Select(call => call.Method));
    }

    [Fact]
    public void Jobs_keep_their_order_as_others_end_and_one_scheduled_in_a_pass_runs_in_it()
    {
        CallbackManager.DelayedCallback(this, 1, delay: 0);
        CallbackManager.OnUpdate(this, 2);
        CallbackManager.CallNextFrame(this, 4);
        onCall = method =>
        {
            if (method == 1)
                CallbackManager.OnUpdate(this, 3);
        };

        test.Step(3);
        // By frame the calls are 1 2 3, then 2 4 3, then 2 3. Job 3 joins the pass that scheduled
        // it, behind the existing jobs.
        Assert.Equal([1, 2, 3, 2, 4, 3, 2, 3], calls.Select(call => call.Method));
    }

    [Fact]
    public void Only_unscaled_persistent_jobs_get_through_a_pause_and_a_purge()
    {
        Clock.Scale = 0;
        CallbackManager.DelayedCallbackPersistent(this, 1, Frame, unscaled: false);
        CallbackManager.DelayedCallback(this, 2, Frame);
        CallbackManager.RepeatCallbackPersistent(this, 3, Frame);
        CallbackManager.CancelJobs();

        test.Step(4, Frame);
        // Job 1 survives the purge but its scaled time stands still, and job 2 is purged. Job 3 is
        // called twice in four frames, not once in each.
        Assert.Equal([3, 3], calls.Select(call => call.Method));
    }

    [Fact]
    public void A_receiver_that_throws_is_logged_once_and_holds_nobody_up()
    {
        CallbackManager.OnUpdate(this, 1);
        CallbackManager.DelayedCallback(this, 2, delay: 0);
        CallbackManager.OnUpdate(this, 3);
        onCall = method => _ = method < 3 ? throw new InvalidOperationException($"job {method}") : 0;

        test.Step(2);
        // Job 1 would normally run every frame; having thrown, it is dropped before the second.
        Assert.Equal([1, 2, 3, 3], calls.Select(call => call.Method));
        Assert.Equal(["job 1", "job 2"], test.Trouble);
    }

    [Fact]
    public void Scheduling_and_running_allocate_nothing_once_warm()
    {
        calls.Capacity = 1000;
        // The first cycle fills the pools and lets lazy setup happen, so that only the second is
        // measured. The capacity above keeps the list of calls from growing meanwhile.
        Cycle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Cycle()
        {
            CallbackManager.PeriodicCallback(this, 1, 2, 4 * Frame);
            test.Step(8, Frame);
        }
    }
}
