namespace Quil.Foundation.Collections;

/// <summary>A behaviour that remembers its look-ups and files described events by name.</summary>
public class TavikBehaviour : BaseBehaviour
{
    private int? layer;

    public Dictionary<string, List<TavikEvent>>? EventPool { get; private set; }
    public Dictionary<string, List<TavikEvent>>? PermanentEvents { get; private set; }

    public int cachedLayer => layer ??= SceneObject.Layer;

    [MemberNotNull(nameof(EventPool), nameof(PermanentEvents))]
    public void EnsureEvents()
    {
        EventPool ??= [];
        PermanentEvents ??= [];
    }

    public void SubscribeEvent(string name, TavikEvent current, bool isPermanent = false)
    {
        EnsureEvents();
        var events = isPermanent ? PermanentEvents : EventPool;
        events.TryAdd(name, []);
        events[name].Add(current);
    }

    public void InvokeIfExists(string name)
    {
        EnsureEvents();
        EventPool.GetValueOrDefault(name)?.ForEach(TavikEventHandler.Invoke);
        PermanentEvents.GetValueOrDefault(name)?.ForEach(TavikEventHandler.Invoke);
    }
}
