/*
 * Keeps a list of behaviours for each of the four per-frame hooks and calls it when the runtime
 * reaches the matching phase. Enlist fills the lists from a reflection look-up cached by type. Run
 * drops whatever is no longer running, which must be enlisted again to be called. Destruction is
 * queued for the Layout phase, while Broadcast searches the loaded scenes and uses no list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quil.Engine.Scenes;

/// <summary>The calls that a behaviour can hear. The first four come with every frame.</summary>
internal enum Hook
{
    /// <summary>
    /// These must stay first: their numbers 0 to 3 index the lists in listeners.
    /// </summary>
    Start, FixedStep, Update, LateUpdate,
    Awake, Enabled, Disabled, Destroyed, Quit, AppPaused, AppResumed, Reparented, LayerChanged,
}

/// <summary>Calls the frame's hooks on just those behaviours that override them, and carries out deferred destruction.</summary>
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    private readonly List<Behaviour>[] listeners = [[], [], [], []];
    private readonly Queue<IDestructible> doomed = new();

    public BehaviourHooks(Runtime runtime)
    {
        runtime.On(FramePhase.Start, () => Run(Hook.Start));
        runtime.On(FramePhase.FixedStep, () => Run(Hook.FixedStep));
        runtime.On(FramePhase.Update, () => Run(Hook.Update));

        // What was made during this frame starts before it is first drawn.
        runtime.On(FramePhase.LateUpdate, () => Run(Hook.Start));
        runtime.On(FramePhase.LateUpdate, () => Run(Hook.LateUpdate));
        runtime.On(FramePhase.Layout, DestroyDoomed);
    }

    public void Enlist(Behaviour behaviour)
    {
        foreach (var hook in Overridden.GetOrAdd(behaviour.GetType(), FindOverridden))
        {
            if ((behaviour.ListedHooks & Bit(hook)) != 0)
                continue;
            behaviour.ListedHooks |= Bit(hook);
            listeners[(int)hook].Add(behaviour);
        }
    }

    public void DestroyLater(IDestructible thing) => doomed.Enqueue(thing);

    public void Broadcast(Hook hook)
    {
        foreach (var behaviour in Stage.FindAll<Behaviour>())
            behaviour.Call(hook);
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    /// <summary>
    /// The look-up goes by name, Update to OnUpdate, and finds the most derived declaration, so
    /// Behaviour as declaring type means no override.
    /// </summary>
    private static Hook[] FindOverridden(Type type) =>
    [
        .. new[] { Hook.Start, Hook.FixedStep, Hook.Update, Hook.LateUpdate }.Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour)),
    ];

    private void Run(Hook hook)
    {
        var behaviours = listeners[(int)hook];
        // Behaviours made while others start are started in the same pass. Elsewhere, if a 4th
        // joins 3 during the run, it is kept but first called in the next run.
        var due = hook == Hook.Start ? int.MaxValue : behaviours.Count;
        var kept = 0;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.IsRunning && i < due)
                behaviour.Call(hook);

            // Packing in place is sound because kept never passes i. Start keeps none, and
            // clearing the bit lets Enlist add a dropped behaviour again.
            if (behaviour.IsRunning && hook != Hook.Start)
                behaviours[kept++] = behaviour;
            else
                behaviour.ListedHooks &= ~Bit(hook);
        }
        behaviours.RemoveRange(kept, behaviours.Count - kept);
    }

    private void DestroyDoomed()
    {
        // Whatever a hook queues during destruction goes in this same pass.
        while (doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Behaviour)?.DestroyNow();
        }
    }
}
