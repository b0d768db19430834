namespace Quil.Game.Gameplay;

/// <summary>Starts its object's cinematic when it is triggered.</summary>
public sealed class TriggerReceiverCinematicPlayer : Behaviour, ITriggerable
{
    public void OnTrigger() => Get<CinematicViewBehaviour>()!.StartCinematic();
}

/// <summary>Starts its object's cinematic as the map begins.</summary>
public sealed class AutoStartCinematicEntityListenerBehaviour : EntityListenerBehaviour
{
    protected override void OnLink() => entity.isActivate = true;

    protected override void OnUnLink() { }
}
