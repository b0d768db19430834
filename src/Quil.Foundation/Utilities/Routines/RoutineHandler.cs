namespace Quil.Foundation.Utilities;

/// <summary>The long-lived host of delayed calls and of routines that must outlive their scene.</summary>
[TavikSingleton(DontDestroyOnLoad = true)]
public sealed partial class RoutineHandler : TavikSingleton<RoutineHandler>
{
    private const float ThrowDelay = 1;

    public UnScaledInvoker UnScaledInvoker { get; private set; } = null!;
    public ScaledInvoker ScaledInvoker { get; private set; } = null!;

    private static Listeners Events => Runtime.State<Listeners>();

    public static event Action OnLevelWasLoadedEvent
    {
        add => Events.SceneLoaded += value;
        remove => Events.SceneLoaded -= value;
    }

    public static event Action OnApplicationQuitEvent
    {
        add => Events.Quit += value;
        remove => Events.Quit -= value;
    }

    public static event Action<bool> OnApplicationPauseEvent
    {
        add => Events.Paused += value;
        remove => Events.Paused -= value;
    }

    // Raised from the start hook, whose name an event of this class cannot share.
    public static event Action OnStartEvent
    {
        add => Events.Started += value;
        remove => Events.Started -= value;
    }

    [RuntimeInitializeMethod(Order = int.MinValue)]
    public static void Initialize() => Init();

    /// <summary>Calls the action after the delay. Only a call with a name can be cancelled.</summary>
    public static void Invoke(Action action, float delay, string name = "", bool unscaled = true) =>
        Instance.invoke(action, delay, name, unscaled);

    public static void CancelMethodInvoke(string? name) => Instance.cancelMethodInvoke(name);

    /// <summary>Reports an error a moment later, away from the caller's stack.</summary>
    public static void ThrowException(string str) => Invoke(() => throw new Exception(str), ThrowDelay);

    public void invoke(Action action, float delay, string name = "", bool unscaled = true) =>
        (unscaled ? UnScaledInvoker : (BaseInvoker)ScaledInvoker).Add(action, delay, name);

    public void cancelMethodInvoke(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        UnScaledInvoker.CancelMethod(name);
        ScaledInvoker.CancelMethod(name);
    }

    public override void TavikAwake()
    {
        base.TavikAwake();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    public override void OnSingletonInitComplete() => (UnScaledInvoker, ScaledInvoker) = (new(this), new(this));

    protected override void OnStart()
    {
        base.OnStart();
        Events.Started?.Invoke();
    }

    protected override void OnAppPaused(bool paused)
    {
        base.OnAppPaused(paused);
        Events.Paused?.Invoke(paused);
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        Events.Quit?.Invoke();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        UnScaledInvoker.Refresh();
        ScaledInvoker.Refresh();
        Events.SceneLoaded?.Invoke();
    }

    private sealed class Listeners
    {
        public Action? SceneLoaded, Quit, Started;
        public Action<bool>? Paused;
    }
}
