/*
 * Drives scheduled jobs from the engine's frame phases by invoking CallbackManager.BaseWorker with
 * a different runner type in each hook. Initialize creates the behaviour on a persistent scene
 * object unless the Holder kept by Runtime.State already has one. DestroyInstance also clears that
 * reference, so a later Initialize can build a new one.
 */
namespace Quil.Foundation.Utilities;

/// <summary>Passes the frame's phases on to the job scheduler.</summary>
public sealed class CallbackManagerBehaviour : Behaviour
{
    public static bool HasInstance => Held.Instance is not null;

    private static Holder Held => Runtime.State<Holder>();

    public static void Initialize() =>
        Held.Instance ??= new SceneObject("CallbackManager", Stage.PersistentScene).Add<CallbackManagerBehaviour>();

    /// <summary>Leaves every job standing still.</summary>
    public static void DestroyInstance()
    {
        Held.Instance?.SceneObject.DestroyNow();
        Held.Instance = null;
    }

    protected override void OnUpdate()
    {
        // The deltas must be written before Invoke; the late and fixed hooks don't write them.
        var worker = CallbackManager.BaseWorker;
        (worker.DeltaTime, worker.UnscaledDeltaTime) = (Clock.Delta, Clock.UnscaledDelta);
        worker.Invoke(CallbackManager.RUNNER_TYPE_UPDATE);
    }

    protected override void OnLateUpdate() => CallbackManager.BaseWorker.Invoke(CallbackManager.RUNNER_TYPE_LATE_UPDATE);

    protected override void OnFixedStep() => CallbackManager.BaseWorker.Invoke(CallbackManager.RUNNER_TYPE_FIXED_UPDATE);

    private sealed class Holder
    {
        public CallbackManagerBehaviour? Instance;
    }
}
