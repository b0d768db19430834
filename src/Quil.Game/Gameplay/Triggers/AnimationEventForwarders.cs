namespace Quil.Game.Gameplay;

/// <summary>Passes a clip's numbered events to the nearest listener at or above its object.</summary>
public sealed class AnimationEventForwarder : Behaviour
{
    private IAnimationEventListener? listener;

    public void OnAnimationEvent(int eventArg) => listener?.OnAnimationEvent(eventArg);

    protected override void OnAwake() => listener = GetInParent<IAnimationEventListener>();
}

/// <summary>Passes a clip's closing event to the nearest listener at or above its object.</summary>
public sealed class AnimationEventReceiver : Behaviour
{
    private IAnimationEndedListener? listener;

    public void OnAnimationEnded() => listener?.OnAnimationEnded();

    protected override void OnAwake() => listener = GetInParent<IAnimationEndedListener>();
}
