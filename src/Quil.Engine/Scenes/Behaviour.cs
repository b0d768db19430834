namespace Quil.Engine.Scenes;

/// <summary>
/// Anything attached to a scene object: a script, a renderer, a collider. It overrides the hooks that it needs.
/// </summary>
public abstract class Behaviour : IDestructible
{
    private bool enabled = true;
    private bool isAwake;
    private bool hasStarted;
    private bool hasRoutines;
    private bool isBeingDestroyed;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is enabled on an active object, and so hears the frame's hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isAwake)
                Refresh();
        }
    }

    internal bool IsInPlay => !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <summary>The frame hooks in whose lists it stands, one bit each.</summary>
    internal int ListedHooks { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    /// <summary>
    /// Starts a routine that ends at the latest when the scene object is deactivated. Its first step runs at once.
    /// </summary>
    public Routine StartRoutine(IEnumerator sequence)
    {
        hasRoutines = true;
        return Runtime.Current.Routines.Start(sequence, this);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Runtime.Current.Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Removes this behaviour from its scene object before the frame is drawn.</summary>
    public void Destroy() => Runtime.Current.Hooks.DestroyLater(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        Refresh();
        if (isAwake)
            Call(Hook.Destroyed);
        StopAllRoutines();
        IsDestroyed = true;
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Runs once, when the scene object is first active, even if this behaviour is disabled.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if the behaviour was ever awake.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnQuit() { }

    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>The scene object, or one above it, has a new parent.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>Brings the behaviour in line with its scene object, calling whichever hooks that takes.</summary>
    internal void Refresh()
    {
        if (!isAwake && IsInPlay && !isBeingDestroyed)
        {
            isAwake = true;
            Call(Hook.Awake);
        }

        var shouldRun = enabled && IsInPlay && !isBeingDestroyed;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                Runtime.Current.Hooks.Enlist(this);
            Call(shouldRun ? Hook.Enabled : Hook.Disabled);
        }

        if (!IsInPlay)
            StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        if (!isAwake)
            return;
        if (hook is Hook.FixedStep or Hook.Update or Hook.LateUpdate && !hasStarted)
        {
            Call(Hook.Start);
            if (!IsRunning)
                return;
        }

        try
        {
            switch (hook)
            {
                case Hook.Start when !hasStarted: hasStarted = true; OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Awake: OnAwake(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.AppPaused or Hook.AppResumed: OnAppPaused(hook == Hook.AppPaused); break;
                case Hook.Reparented: OnReparented(); break;
                case Hook.LayerChanged: OnLayerChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
