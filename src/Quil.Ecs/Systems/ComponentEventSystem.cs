namespace Quil.Ecs;

/// <summary>The listeners of one event that sit on an entity, in the order in which they subscribed.</summary>
public abstract class ListenerComponent<TListener> : IComponent
{
    public List<TListener> value = null!;
}

/// <summary>Tells listeners that a component came or went; a subclass is generated for each event.</summary>
/// <remarks>Listeners may subscribe, unsubscribe and destroy entities while they are being told.</remarks>
public abstract class ComponentEventSystem<TEntity, TListener> : ReactiveSystem<TEntity> where TEntity : Entity
{
    private readonly int componentIndex;
    private readonly int listenerIndex;
    private readonly EventType eventType;
    private readonly IGroup<TEntity>? audience;
    private readonly List<TEntity> holders = [];
    private readonly List<TListener> listeners = [];

    protected ComponentEventSystem(
        IContext<TEntity> context, IMatcher<TEntity> component, IMatcher<TEntity> listener, EventTarget target, EventType type)
        : base(context.CreateCollector(type == EventType.Added ? component.Added() : component.Removed()))
    {
        componentIndex = component.indices[0];
        listenerIndex = listener.indices[0];
        eventType = type;
        audience = target == EventTarget.Any ? context.GetGroup(listener) : null;
    }

    /// <summary>Calls one listener; the component is null for a removal.</summary>
    protected abstract void Notify(TListener listener, TEntity entity, IComponent? component);

    protected sealed override ICollector<TEntity> GetTrigger(IContext<TEntity> context) => Collector;

    protected sealed override bool Filter(TEntity entity) =>
        entity.HasComponent(componentIndex) == (eventType == EventType.Added)
        && (audience is not null || entity.HasNonFlagComponent(listenerIndex));

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            // An earlier listener of this pass may have undone the change.
            if (!Filter(entity))
                continue;

            var component = eventType == EventType.Added ? entity.GetComponent(componentIndex) : null;
            if (audience is null)
            {
                NotifyListenersOf(entity, entity, component);
                continue;
            }
            foreach (var holder in audience.GetEntities(holders))
                NotifyListenersOf(holder, entity, component);
        }
    }

    private void NotifyListenersOf(TEntity holder, TEntity entity, IComponent? component)
    {
        if (holder.GetNonFlagComponent(listenerIndex) is not ListenerComponent<TListener> held)
            return;
        listeners.Clear();
        listeners.AddRange(held.value);
        foreach (var listener in listeners)
            Notify(listener, entity, component);
    }
}
