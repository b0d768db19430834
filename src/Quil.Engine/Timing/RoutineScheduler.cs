/*
 * Start runs a routine's first step at once and lists it for three frame phases to resume, while
 * stopping only marks it until the end of a pass drops it.
 */
namespace Quil.Engine.Timing;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<(Routine Routine, Behaviour? Owner)> running = [];
    private readonly FrameClock clock;

    public RoutineScheduler(Runtime runtime)
    {
        clock = runtime.Clock;
        foreach (var phase in new[] { FramePhase.FixedStep, FramePhase.Routines, FramePhase.EndOfFrame })
            runtime.On(phase, () => Resume(phase));
    }

    public Routine Start(IEnumerator sequence, Behaviour? owner)
    {
        var routine = new Routine(sequence, clock);
        if (owner is { IsInPlay: false })
        {
            Log.Error($"{owner} can't start a routine while its scene object is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a StopAll made within that step reaches it.
        running.Add((routine, owner));
        routine.Resume(FramePhase.Routines);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var entry in running)
        {
            if (entry.Owner == owner)
                entry.Routine.Stop();
        }
    }

    private void Resume(FramePhase phase)
    {
        // The count is taken first, so a routine started during the pass, which has already run
        // its first step, waits for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Routine.Resume(phase);
        running.RemoveAll(static entry => !entry.Routine.IsRunning);
    }
}
