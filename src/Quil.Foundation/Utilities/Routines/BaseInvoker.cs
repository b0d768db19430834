namespace Quil.Foundation.Utilities;

/// <summary>Named calls to make later, counted in real time. One routine waits, for whichever is due first.</summary>
public class BaseInvoker(RoutineHandler handler)
{
    private readonly List<InvokeItem> pending = [];
    private float invokeStart;
    private Routine? currentRoutine;
    private int restarts;

    protected virtual float currentTime => Clock.RealTime;

    public void Add(Action action, float delay, string name)
    {
        DelayFixer();
        var index = pending.FindLastIndex(item => item.Delay <= delay) + 1;
        pending.Insert(index, new(action, delay, name));
        if (index == 0)
            Refresh();
    }

    public void CancelMethod(string name)
    {
        pending.RemoveAll(item => item.Name == name);
        Refresh();
    }

    /// <summary>The seconds left until the first call of that name, or 0 if there is none.</summary>
    public float GetMethodDelta(string name) =>
        pending.TryGetValue(item => item.Name == name, out var found) ? found.Delay - (currentTime - invokeStart) : 0;

    /// <summary>Starts the wait afresh.</summary>
    public void Refresh()
    {
        currentRoutine?.Stop();
        DelayFixer();
        if (pending.Count == 0)
            return;

        // A call that is already due is made inside StartRoutine, and the wait that it starts in turn is the one to keep.
        var restart = ++restarts;
        var routine = handler.StartRoutine(InvokeEnumerator(pending[0].Delay));
        if (restart == restarts)
            currentRoutine = routine;
    }

    protected virtual IEnumerator InvokeEnumerator(float delay) =>
        EnumeratorExtension.DelayedActionUnscaledEnumerator(delay, InvokeFinished);

    protected void InvokeFinished()
    {
        var due = pending[0];
        pending.RemoveAt(0);
        try
        {
            due.Method();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Refresh();
    }

    /// <summary>Makes every delay count from now.</summary>
    private void DelayFixer()
    {
        var elapsed = currentTime - invokeStart;
        for (var i = 0; i < pending.Count; i++)
            pending[i] = pending[i] with { Delay = MathF.Max(0, pending[i].Delay - elapsed) };
        invokeStart = currentTime;
    }

    private readonly record struct InvokeItem(Action Method, float Delay, string Name);
}

/// <summary>Makes its calls on time even while the game is paused.</summary>
public sealed class UnScaledInvoker(RoutineHandler handler) : BaseInvoker(handler);

/// <summary>Counts in game time, and so stands still while the game is paused.</summary>
public sealed class ScaledInvoker(RoutineHandler handler) : BaseInvoker(handler)
{
    protected override float currentTime => Clock.Time;

    protected override IEnumerator InvokeEnumerator(float delay) =>
        EnumeratorExtension.DelayedActionScaledEnumerator(delay, InvokeFinished);
}
