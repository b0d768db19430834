namespace Quil.Engine;

/// <summary>One running game: the owner of all mutable state, and the frame loop that steps it.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? current;
    private static int stateKinds;

    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> owned = [];
    private readonly FrameSynchronizationContext continuations = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private object?[] states = new object?[128];
    private bool disposed;

    /// <summary>Makes a runtime, which becomes the current one of this thread.</summary>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Clock = new FrameClock(options.StartTime);
        Random = new Random(options.Seed);
        MakeCurrent();
        Routines = new RoutineScheduler(this);
        On(FramePhase.Routines, continuations.RunPending);
        Hooks = new BehaviourHooks(this);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public static bool Exists => current is not null;

    public RuntimeOptions Options { get; }

    /// <summary>Where saves, preferences and logs are kept.</summary>
    public string DataFolder => Options.DataFolder;

    public bool QuitRequested { get; private set; }

    /// <summary>The error that the game could not go on from, if it has met one.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Whether the application is in the background.</summary>
    public bool IsPaused { get; private set; }

    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal RoutineScheduler Routines { get; }
    internal BehaviourHooks Hooks { get; }

    public event Action<LogEntry>? Logged;
    public event Action<bool>? Paused;

    /// <summary>Raised once as the runtime shuts down, while every scene is still whole.</summary>
    public event Action? Quitting;

    /// <summary>The current runtime's one <typeparamref name="T"/>, made on first use and disposed with the runtime.</summary>
    public static T State<T>() where T : class, new()
    {
        var runtime = Current;
        var slot = Slot<T>.Index;
        return slot < runtime.states.Length && runtime.states[slot] is T state ? state : runtime.CreateState<T>(slot);
    }

    /// <summary>The device or service that the host provided, if it has one.</summary>
    public static T? Find<T>() where T : class => Current.services.GetValueOrDefault(typeof(T)) as T;

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>Runs <paramref name="action"/> every frame, after those already added to its phase.</summary>
    public void On(FramePhase phase, Action action) => phases[(int)phase].Add(action);

    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(continuations);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Run(FramePhase.Input);
        Run(FramePhase.UIEvents);
        Run(FramePhase.Start);
        while (Clock.TakeFixedStep())
            Run(FramePhase.FixedStep);
        for (var phase = FramePhase.Update; phase <= FramePhase.EndOfFrame; phase++)
            Run(phase);
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Ends the game after this frame, over an error that it can't go on from.</summary>
    public void Fail(Exception exception)
    {
        Log.Exception(exception);
        Failure ??= exception;
        Quit();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Hooks.Broadcast(paused ? Hook.AppPaused : Hook.AppResumed);
        Paused?.Invoke(paused);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        MakeCurrent();

        Hooks.Broadcast(Hook.Quit);
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Guarded(handler);
        for (var i = owned.Count - 1; i >= 0; i--)
            Guarded(owned[i].Dispose);

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    internal static void Report(LogEntry entry)
    {
        if (current?.Logged is { } logged)
            logged(entry);
        else if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    /// <summary>Runs <paramref name="action"/>, logging what it throws so that the frame goes on.</summary>
    internal static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Run(FramePhase phase)
    {
        var actions = phases[(int)phase];
        for (var i = 0; i < actions.Count; i++)
            Guarded(actions[i]);
    }

    private T CreateState<T>(int slot) where T : class, new()
    {
        var state = new T();
        if (slot >= states.Length)
            Array.Resize(ref states, slot * 2);
        states[slot] = state;
        if (state is IDisposable disposable)
            owned.Add(disposable);
        return state;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateKinds);
    }
}
