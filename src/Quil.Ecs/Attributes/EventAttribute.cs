namespace Quil.Ecs;

/// <summary>Gives a component listeners, and a system that tells them when it is added or removed.</summary>
/// <remarks>Event systems of a lower priority run first.</remarks>
[AttributeUsage(Marks.Types, AllowMultiple = true)]
public sealed class EventAttribute(EventTarget eventTarget, EventType eventType = EventType.Added, int priority = 0) : Attribute
{
    public readonly EventTarget eventTarget = eventTarget;
    public readonly EventType eventType = eventType;
    public readonly int priority = priority;
}

/// <summary>Whose changes a listener hears: those of any entity, or only those of the entity that it sits on.</summary>
public enum EventTarget { Any, Self }

/// <summary>The change that a listener hears; a replacement counts as an addition.</summary>
public enum EventType { Added, Removed }
