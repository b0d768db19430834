/*
 * Sorts each added system into a list per life-cycle interface, and runs one list for each phase.
 * It implements those interfaces itself, so one instance can be added to another and takes part in
 * all its phases. The reactive calls have no list of their own: they search the execute list and
 * descend into nested instances.
 */
namespace Quil.Ecs;

/// <summary>Runs a list of systems as one, in the order in which they were added.</summary>
public class Systems : IInitializeSystem, IAsyncExecuteSystem, ICleanupSystem, ITearDownSystem
{
    // Walked by index throughout, because a system may add another while the list runs.
    protected readonly List<IInitializeSystem> initializeSystems = [];
    protected readonly List<IExecuteSystem> executeSystems = [];
    protected readonly List<ICleanupSystem> cleanupSystems = [];
    protected readonly List<ITearDownSystem> tearDownSystems = [];

    /// <summary>
    /// The tests are independent, so a system that both executes and cleans up lands in two lists.
    /// Nothing checks for duplicates: a system added twice runs twice per phase.
    /// </summary>
    public virtual Systems Add(ISystem system)
    {
        if (system is IInitializeSystem initialize)
            initializeSystems.Add(initialize);
        if (system is IExecuteSystem execute)
            executeSystems.Add(execute);
        if (system is ICleanupSystem cleanup)
            cleanupSystems.Add(cleanup);
        if (system is ITearDownSystem tearDown)
            tearDownSystems.Add(tearDown);
        return this;
    }

    public virtual void Initialize()
    {
        for (var i = 0; i < initializeSystems.Count; i++)
            initializeSystems[i].Initialize();
    }

    public virtual void Execute()
    {
        for (var i = 0; i < executeSystems.Count; i++)
            executeSystems[i].Execute();
    }

    public virtual async Task ExecuteAsync()
    {
        for (var i = 0; i < executeSystems.Count; i++)
        {
            // Awaiting here keeps the order: the next system starts only when this task has
            // finished. Nested instances take this branch too, so their own asynchronous systems
            // are awaited in turn.
            if (executeSystems[i] is IAsyncExecuteSystem asynchronous)
                await asynchronous.ExecuteAsync();
            else
                executeSystems[i].Execute();
        }
    }

    public virtual void Cleanup()
    {
        for (var i = 0; i < cleanupSystems.Count; i++)
            cleanupSystems[i].Cleanup();
    }

    /// <summary>
    /// Runs in the order of adding, not in reverse.
    /// </summary>
    public virtual void TearDown()
    {
        for (var i = 0; i < tearDownSystems.Count; i++)
            tearDownSystems[i].TearDown();
    }

    public void ActivateReactiveSystems() => ForEachReactive(static system => system.Activate());
    public void DeactivateReactiveSystems() => ForEachReactive(static system => system.Deactivate());
    public void ClearReactiveSystems() => ForEachReactive(static system => system.Clear());

    private void ForEachReactive(Action<IReactiveSystem> action)
    {
        for (var i = 0; i < executeSystems.Count; i++)
        {
            if (executeSystems[i] is IReactiveSystem reactive)
                action(reactive);
            // Hands the same action down, so reactive systems are reached at any depth.
            if (executeSystems[i] is Systems nested)
                nested.ForEachReactive(action);
        }
    }
}
