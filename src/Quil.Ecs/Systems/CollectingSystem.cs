namespace Quil.Ecs;

/// <summary>The life cycle shared by all systems that are fed by one collector.</summary>
public abstract class CollectingSystem<TEntity> : IReactiveSystem, IDisposable where TEntity : class, IEntity
{
    private string? text;

    protected ICollector<TEntity> Collector { get; init; } = null!;

    /// <summary>What the system calls itself in its text, ahead of its class name.</summary>
    protected virtual string Kind => "ReactiveSystem";

    public abstract void Execute();

    public void Activate() => Collector.Activate();
    public void Deactivate() => Collector.Deactivate();
    public void Clear() => Collector.ClearCollectedEntities();
    public void Dispose() => Deactivate();

    public override string ToString() => text ??= $"{Kind}({GetType().Name})";
}
