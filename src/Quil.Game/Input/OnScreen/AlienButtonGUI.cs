namespace Quil.Game.Input;

/// <summary>A button of the alien form, which tells its template when that form comes and goes.</summary>
public abstract class AlienButtonGUI : CanvasGUIBehaviour
{
    public AuthoredCall[] AlienAddedEvent = [], AlienRemovedEvent = [];

    protected override void OnInitialize()
    {
        AuthoredCall.InvokeAll(AlienRemovedEvent, this);
        CreateAndRegisterTriggerCollector(contexts.game, GameMatcher.Alien.AddedOrRemoved(), FollowForm);
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InPausedMode, MetaMatcher.InPlayingMode);

    protected virtual void OnAlienAdded() => AuthoredCall.InvokeAll(AlienAddedEvent, this);

    // One alien can go and the next come within a frame, so only how things stand at its end counts.
    private void FollowForm()
    {
        if (contexts.game.GetGroup(GameMatcher.Alien).count > 0)
            OnAlienAdded();
        else
            AuthoredCall.InvokeAll(AlienRemovedEvent, this);
    }
}
