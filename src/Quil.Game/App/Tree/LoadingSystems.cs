/*
 * Runs the clean-up of game entities only while the meta flag InLoadingSceneMode is held.
 */
namespace Quil.Game.App;

/// <summary>Runs between two scenes.</summary>
public sealed class LoadingSystems : ModeProcessor
{
    public LoadingSystems(Contexts contexts) : base(contexts, MetaMatcher.InLoadingSceneMode) =>
        Add(new CleanUpGameEntitiesSystem(contexts));
}
