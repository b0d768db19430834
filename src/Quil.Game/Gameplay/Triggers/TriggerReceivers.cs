namespace Quil.Game.Gameplay;

/// <summary>Makes the calls that content has bound to it.</summary>
public sealed class TriggerReceiverAction : Behaviour, ITriggerable
{
    public AuthoredCall[] OnTriggerAction = [];

    /// <summary>Further receivers to set off, wherever they are in the map.</summary>
    public ITriggerable[] Receivers = [];

    public void OnTrigger()
    {
        AuthoredCall.InvokeAll(OnTriggerAction, this);
        foreach (var receiver in Receivers)
            receiver.OnTrigger();
    }
}

/// <summary>Hides its object until it is triggered.</summary>
public sealed class TriggerReceiverEnableSceneObject : Behaviour, ITriggerable
{
    private bool isTriggered;

    public void OnTrigger() => SceneObject.Active = isTriggered = true;

    protected override void OnAwake() => SceneObject.Active = isTriggered;
}

/// <summary>Marks an object that an author means to hide; it takes no part in play.</summary>
public sealed class TriggerReceiverDisableSceneObject : Behaviour;

/// <summary>Changes the kind of its object's body, such as to let it fall.</summary>
public sealed class TriggerReceiverSetBodyType : Behaviour, ITriggerable
{
    public BodyType2D BodyType;

    public void OnTrigger() => Get<Body>()!.Type = BodyType;
}

/// <summary>Kills its entity.</summary>
public sealed class TriggerReceiverSetDeathState : EntityListenerBehaviour, ITriggerable
{
    public void OnTrigger() => entity?.isDead = true;

    protected override void OnLink() { }

    protected override void OnUnLink() { }
}

/// <summary>Gives its own object's name as an order to whatever above it takes orders by name.</summary>
public sealed class TransformTrigger : Behaviour, ITriggerable
{
    public void OnTrigger() => GetInParent<IStringTriggerable>()?.Trigger(Name);
}
