namespace Quil.Game.Model;

public sealed partial class HostContext
{
    /// <summary>Runs an action in every frame in which a collector has news, until the entity is destroyed.</summary>
    public HostEntity CreateEventTriggerEntity(ISafeCollector collector, Action onTriggerAction)
    {
        var entity = CreateEntity();
        entity.AddEventCollector(collector);
        entity.AddTriggerAction(onTriggerAction);
        return entity;
    }
}
