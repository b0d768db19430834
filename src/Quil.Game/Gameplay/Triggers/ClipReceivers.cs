namespace Quil.Game.Gameplay;

/// <summary>Plays a clip of the nearest clip player at or above its object, when a clip's event or a control asks.</summary>
public class PlayAnimationBehaviour : Behaviour
{
    /// <summary>The clip; with no name, the default one.</summary>
    public new string Name = "";

    public void Play()
    {
        var player = GetInParent<ClipPlayer>()!;
        if (Name == "")
            player.Play();
        else
            player.Play(Name);
    }
}

/// <summary>Plays a clip of the nearest clip player at or above its object.</summary>
public sealed class TriggerReceiverAnimPlayer : PlayAnimationBehaviour, ITriggerable
{
    public void OnTrigger() => Play();
}

/// <summary>Plays a clip of its own object's clip player.</summary>
public sealed class TriggerReceiverCustomAnimPlayer : Behaviour, ITriggerable
{
    public string AnimName = "";

    public void OnTrigger() => Get<ClipPlayer>()!.Play(AnimName);
}
