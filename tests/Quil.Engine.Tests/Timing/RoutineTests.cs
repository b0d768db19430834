/*
 * Checks routines and tasks that wait on the frame clock. Tests note Clock.Frame in the shared
 * frames list whenever their code resumes, so the list shows in which frame each step ran. Frame 0
 * is the time before the first step of the runtime.
 */
namespace Quil.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRuntime test = new();
    private readonly List<int> frames = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndNestingCostsNoFrame()
    {
        Routine.Start(Outer());
        test.Step(8, 0.1f);

        // Count runs at once in frame 0, again in 1, and ends in 2, where Outer goes on in the
        // same frame. At 0.1 seconds a frame, 0.25 seconds are over after three frames, in frame
        // 5. The end of that frame still has number 5.
        Assert.Equal([0, 1, 2, 5, 5], frames);

        IEnumerator Outer()
        {
            yield return Count(2);
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0.25f);
            frames.Add(Clock.Frame);
            yield return Wait.EndOfFrame;
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void ARoutineEndsByHandleByDeactivationOrByThrowingAndNoOtherWithIt()
    {
        var owner = new SceneObject().Add<Owner>();
        var (stopped, owned, thrown, other) =
            (Routine.Start(Count(9)), owner.StartRoutine(Count(9)), Routine.Start(Throw()), Routine.Start(Count(9)));

        stopped.Stop();
        owner.SceneObject.Active = false;
        test.Step(2);

        Assert.Equal([false, false, false, true], new[] { stopped, owned, thrown, other }.Select(routine => routine.IsRunning));
        // The three counting routines each note frame 0 when started, and only the last lives on
        // to note 1 and 2.
        Assert.Equal([0, 0, 0, 1, 2], frames);
        Assert.Equal(["thrown"], test.Trouble);

        static IEnumerator Throw()
        {
            yield return null;
            throw new InvalidOperationException("thrown");
        }
    }

    [Fact]
    public void PauseHoldsScaledWaitsOnlyAndAHitchIsCapped()
    {
        test.Step(1, 5);
        Clock.Scale = 0;
        // The step of five seconds is capped for Delta, but RealTime counts it in full.
        Assert.Equal((Clock.MaxDelta, 5), (Clock.Delta, Clock.RealTime));

        var (scaled, unscaled) = (Frames.Delay(0.1f), Frames.UnscaledDelay(0.1f));
        // The time limit has its own clock, separate from that of the task it watches. Time is
        // stopped here, so only the unscaled limit can run out.
        var (timedOut, waiting) = (scaled.EndsWithin(0.2f), unscaled.EndsWithin(0.2f, scaled: true));
        test.Step(30);

        Assert.Equal((false, true, true), (scaled.IsCompleted, unscaled.IsCompleted, timedOut.IsCompleted));
        // True means that the task finished before its limit.
        Assert.True(waiting is { IsCompleted: true, Result: true });
        var pausedOut = new TaskCompletionSource().Task.EndsWithin(0.2f, scaled: true);
        test.Step(30);
        Assert.False(pausedOut.IsCompleted);
    }

    [Fact]
    public void WorkFinishedOnAnotherThreadResumesOnTheFrameLoop()
    {
        test.Runtime.MakeCurrent();
        var completion = new TaskCompletionSource();
        Await().Forget();
        var worker = new Thread(completion.SetResult);
        worker.Start();
        worker.Join();
        // The worker has completed the task by now, but the continuation waits for the next step
        // and doesn't run on the worker's thread.
        Assert.Empty(frames);

        test.Step();

        Assert.Equal([1], frames);

        async Task Await()
        {
            await completion.Task;
            frames.Add(Clock.Frame);
        }
    }

    private IEnumerator Count(int steps)
    {
        // Each step takes one frame, and the routine ends one frame after its last note.
        for (var step = 0; step < steps; step++)
        {
            frames.Add(Clock.Frame);
            yield return null;
        }
    }

    private sealed class Owner : Behaviour;
}
