namespace Quil.Game.Ecs;

/// <summary>
/// A feature that is on only while its collectors' condition holds and its parent is on. Its systems are initialised
/// each time that it comes on, and torn down each time that it goes off.
/// </summary>
public abstract class Processor : Feature
{
    private readonly SingleEntityCollectorArrayIterator condition;
    private Processor? parent;

    protected Processor(Contexts contexts)
    {
        Contexts = contexts;
        condition = new(GetCollector());
    }

    public bool enabled { get; private set; } = true;
    public bool initialized { get; private set; }

    protected Contexts Contexts { get; }
    protected List<Processor> Processors { get; } = [];

    public override Systems Add(ISystem system)
    {
        if (system is Processor child)
        {
            Processors.Add(child);
            child.SetParent(this);
        }
        return base.Add(system);
    }

    public void SetParent(Processor? parent) => this.parent = parent;

    /// <summary>Runs a frame's work but for the clean-up, which is left to the caller.</summary>
    public virtual void Step()
    {
        Validate();
        Initialize();
        Execute();
    }

    /// <summary>Switches this processor on or off, and then those below it.</summary>
    public void Validate()
    {
        InternalValidate();
        foreach (var child in Processors)
            child.Validate();
    }

    public override void Initialize()
    {
        if (enabled && !initialized)
        {
            initialized = true;
            base.Initialize();
        }
        foreach (var child in Processors)
            child.Initialize();
    }

    public override void Execute()
    {
        if (enabled)
            base.Execute();
    }

    public override void Cleanup()
    {
        if (enabled)
            base.Cleanup();
    }

    public override void TearDown() => Disable();

    public void Enable()
    {
        enabled = true;
        ActivateReactiveSystems();
    }

    public void Disable()
    {
        enabled = false;
        ClearReactiveSystems();
        DeactivateReactiveSystems();
        if (!initialized)
            return;
        initialized = false;
        base.TearDown();
    }

    /// <summary>Unlike a plain feature, leaves alone the processors below it that are off.</summary>
    public new void ActivateReactiveSystems()
    {
        if (!enabled)
            return;
        foreach (var system in executeSystems)
        {
            (system as IReactiveSystem)?.Activate();
            if (system is Processor child)
                child.ActivateReactiveSystems();
            else
                (system as Systems)?.ActivateReactiveSystems();
        }
    }

    /// <summary>The conditions for being on. It is asked during construction, so may use only <see cref="Contexts"/>.</summary>
    protected virtual ISingleEntityCollector[]? GetCollector() => null;

    private void InternalValidate()
    {
        condition.Execute();
        var isValid = condition.IsValid && parent is not { enabled: false };
        if (isValid && !enabled)
            Enable();
        else if (!isValid && enabled)
            Disable();
    }
}
