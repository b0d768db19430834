/*
 * Event names map to lists in two dictionaries, one for ordinary and one for permanent events,
 * both created on first use. InvokeIfExists hands the described events to
 * TavikEventHandler.Invoke, whose body is empty, so nothing is called. Component look-ups go
 * through Remembered, which asks once per type and keeps the answer.
 */
namespace Quil.Foundation.Collections;

/// <summary>A behaviour that remembers its look-ups and files described events by name.</summary>
public class TavikBehaviour : BaseBehaviour
{
    private readonly Dictionary<Type, Behaviour?> lookedUp = [];
    private int? layer;

    public Dictionary<string, List<TavikEvent>>? EventPool { get; private set; }
    public Dictionary<string, List<TavikEvent>>? PermanentEvents { get; private set; }

    public ClipPlayer? cachedAnimation => Remembered<ClipPlayer>();
    public Body? cachedRigidbody2D => Remembered<Body>();
    public UIRect? cachedRectTransform => Remembered<UIRect>();
    /// <summary>
    /// A later change to the scene object's layer is not seen, since the first read is kept.
    /// </summary>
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
        // A list that is already there stays, so events gather in order of subscription.
        events.TryAdd(name, []);
        events[name].Add(current);
    }

    public void InvokeIfExists(string name)
    {
        EnsureEvents();
        EventPool.GetValueOrDefault(name)?.ForEach(TavikEventHandler.Invoke);
        PermanentEvents.GetValueOrDefault(name)?.ForEach(TavikEventHandler.Invoke);
    }

    /// <summary>The first answer stands, even when it was that there is none.</summary>
    private T? Remembered<T>() where T : Behaviour =>
        (T?)(lookedUp.TryGetValue(typeof(T), out var found) ? found : lookedUp[typeof(T)] = Get<T>());
}
