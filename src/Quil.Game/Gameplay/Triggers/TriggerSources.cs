namespace Quil.Game.Gameplay;

/// <summary>Sets its receiver off the first time that something enters its trigger. The layers decide what can.</summary>
public sealed class TriggerOnContact : Behaviour, IContactListener
{
    public ITriggerable? TriggerComponent;

    public void OnTriggerBegin(Contact contact)
    {
        contact.Own.Retire();
        TriggerComponent?.OnTrigger();
    }
}

/// <summary>A trigger area that is spent by its first contact, and sets nothing off.</summary>
public sealed class TriggerOnContactWithMessage : Behaviour, IContactListener
{
    public ITriggerable? TriggerComponent;
    public int Option;

    public void OnTriggerBegin(Contact contact) => contact.Own.Retire();
}

/// <summary>Sets its receiver off when its entity dies.</summary>
public sealed class TriggerOnDeath : EntityListenerBehaviour, IDeadListener
{
    public ITriggerable? TriggerComponent;

    public void OnDead(GameEntity entity) => Trigger();

    public void Trigger() => TriggerComponent?.OnTrigger();

    protected override void OnLink() => entity.AddDeadListener(this);

    protected override void OnUnLink() => entity.RemoveDeadListener(this);
}

/// <summary>Sets its receiver off when a clip's event or a control calls it.</summary>
public sealed class Triggerable : Behaviour
{
    public ITriggerable? TriggerComponent;

    public void Trigger() => TriggerComponent?.OnTrigger();
}

/// <summary>A named and numbered message for a receiver.</summary>
public sealed class ReceiverMessage
{
    public string Name = "";
    public int ID;
}

file static class TriggerAreas
{
    public static void Retire(this Collider area)
    {
        if (area.Body is { } body)
            body.Simulated = false;
        else
            area.Enabled = false;
    }
}
