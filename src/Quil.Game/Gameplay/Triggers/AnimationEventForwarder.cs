namespace Quil.Game.Gameplay;

/// <summary>Hears the numbered events of a clip.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(int eventArg);
}

/// <summary>Passes a clip's numbered events to the listener on its object or above it, if there is one.</summary>
public sealed class AnimationEventForwarder : Behaviour
{
    public void OnAnimationEvent(int eventArg) => GetInParent<IAnimationEventListener>()?.OnAnimationEvent(eventArg);
}
