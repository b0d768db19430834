namespace Quil.Game.Ecs;

/// <summary>Gives screens and other scene objects their turn in the frame, though they are not systems.</summary>
public sealed class HostUIFeature : Feature
{
    public HostUIFeature(Contexts contexts)
    {
        Add(new EventTriggerInvokerSystem(contexts));
        Add(new ReactiveUIInvokerSystem(contexts));
    }
}

/// <summary>Runs the action of each event trigger whose collector has news.</summary>
public sealed class EventTriggerInvokerSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<HostEntity> triggers = contexts.host.GetGroup(HostMatcher.EventCollector);
    private readonly List<HostEntity> buffer = [];

    public void Execute()
    {
        foreach (var entity in triggers.GetEntities(buffer))
        {
            // An earlier action may have destroyed it.
            if (!entity.hasEventCollector || !entity.eventCollector.Collector.Changed)
                continue;
            entity.eventCollector.Collector.MergeEntities();
            entity.triggerAction.TriggerAction();
        }
    }
}

/// <summary>Lets each screen decide whether to be shown.</summary>
public sealed class ReactiveUIInvokerSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<HostEntity> screens = contexts.host.GetGroup(HostMatcher.Reactive);
    private readonly List<HostEntity> buffer = [];

    public void Execute()
    {
        foreach (var entity in screens.GetEntities(buffer))
        {
            if (entity.hasReactive)
                entity.reactive.Value.ManageLifecycle();
        }
    }
}
