/*
 * Runs a template's authored calls when the alien form is gained or lost, and shows the button
 * while play is running or paused. Subclasses add their own presses and layers.
 */
namespace Quil.Game.Input;

/// <summary>A button of the alien form, which tells its template when that form comes and goes.</summary>
public abstract class AlienButtonGUI : CanvasGUIBehaviour
{
    public AuthoredCall[] AlienAddedEvent = [], AlienRemovedEvent = [];

    protected override void OnInitialize()
    {
        // Starts the template in its look without the alien form, before any change is collected.
        AuthoredCall.InvokeAll(AlienRemovedEvent, this);
        CreateAndRegisterTriggerCollector(contexts.game, GameMatcher.Alien.Added(), OnAlienAdded);
        CreateAndRegisterTriggerCollector(contexts.game, GameMatcher.Alien.Removed(), OnAlienRemoved);
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InPausedMode, MetaMatcher.InPlayingMode);

    /// <summary>
    /// An override must call this base method, or AlienAddedEvent is not invoked.
    /// </summary>
    protected virtual void OnAlienAdded() => AuthoredCall.InvokeAll(AlienAddedEvent, this);

    private void OnAlienRemoved() => AuthoredCall.InvokeAll(AlienRemovedEvent, this);
}
