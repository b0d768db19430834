namespace Quil.Game.Gameplay;

/// <summary>Something that can be told by name to do one of several things.</summary>
public interface IStringTriggerable
{
    void Trigger(string name);
}

/// <summary>Hears the numbered events of clips that play on or below its object.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(int eventArg);
}

/// <summary>Hears that a clip on or below its object has ended.</summary>
public interface IAnimationEndedListener
{
    void OnAnimationEnded();
}
