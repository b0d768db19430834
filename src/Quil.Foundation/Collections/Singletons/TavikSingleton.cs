using System.Reflection;

namespace Quil.Foundation.Collections;

/// <summary>A singleton that can be registered before it wakes.</summary>
public interface ISingleton
{
    void PreWarm();
}

/// <summary>What all scene singletons have in common, whatever their class.</summary>
public class TavikSingletonBehaviour : TavikBehaviour
{
    /// <summary>Runs as the behaviour wakes, once it is registered as the instance.</summary>
    public virtual void OnSingletonInitComplete() { }
}

/// <summary>The one behaviour of its class: found in the loaded scenes, cloned from a template or made on first use.</summary>
public abstract class TavikSingleton<T> : TavikSingletonBehaviour, ISingleton where T : TavikSingleton<T>
{
    public bool InactiveOnStart;

    /// <summary>The singleton. It is null only if the class forbids making one, or its template lacks the behaviour.</summary>
    public static T Instance => Registered.Instance.IfAlive() ?? Resolve()!;

    public static bool Initialized => Registered.Instance.IsAlive();

    /// <summary>Whether the singleton is inactive or gone, or the application is paused or quitting.</summary>
    public static bool Disposed => Registered.Disposed;

    private static Registration Registered => Runtime.State<Registration>();

    public static void Init() => Registered.Instance = Instance;

    public void InitEditor() => Init();

    /// <summary>Acts on the registered singleton, whichever object it is called on.</summary>
    public void SetActive(bool active)
    {
        Instance.SceneObject.Active = active;
        Registered.Disposed = !active;
    }

    public override void TavikAwake()
    {
        base.TavikAwake();
        Registered.Instance = this as T;
        Registered.Instance?.OnSingletonInitComplete();
    }

    public virtual void PreWarm() => Registered.Instance = this as T;

    protected override void OnStart()
    {
        if (InactiveOnStart)
            SetActive(false);
    }

    protected override void OnQuit() => Registered.Disposed = true;

    protected override void OnAppPaused(bool paused) => Registered.Disposed = paused;

    protected override void OnDestroyed()
    {
        if (Registered.Instance == this)
            (Registered.Instance, Registered.Disposed) = (null, true);
    }

    private static T? Resolve()
    {
        var settings = typeof(T).GetCustomAttribute<TavikSingletonAttribute>(inherit: true) ?? new();
        var found = Stage.FindAll<T>();
        foreach (var duplicate in found.Skip(1))
            duplicate.SceneObject.Destroy();

        var instance = Registered.Instance = found.FirstOrDefault() ?? Create(settings);
        if (settings.DontDestroyOnLoad)
            instance?.SceneObject.KeepAcrossScenes();
        return instance;
    }

    private static T? Create(TavikSingletonAttribute settings) => settings switch
    {
        { LoadFromTemplate: true, TemplateName: var name } =>
            Templates.Load(string.IsNullOrEmpty(name) ? typeof(T).Name : name).Clone().Get<T>(),
        { DontCreateNew: true } => null,
        _ => (T)new SceneObject(typeof(T).Name).Add(typeof(T)),
    };

    private sealed class Registration
    {
        public T? Instance;
        public bool Disposed;
    }
}
