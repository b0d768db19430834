/*
 * Moves the game between modes in one pass: a switch flag set on the meta context creates a
 * request, the collector picks it up, and Execute copies the switch flags onto the matching mode
 * flags. As every mode is assigned, a single menu request also ends play, while two different
 * requests in one frame leave both modes on.
 */
namespace Quil.Game.App;

/// <summary>Turns a frame's requests into the game modes: those that were asked for go on, and all others off.</summary>
public sealed class SwitchGameStateSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    /// <summary>
    /// A new mode needs an entry here as well as an assignment in Execute; without the entry its
    /// request alone would not trigger the system.
    /// </summary>
    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) => context.CreateCollector(
        MetaMatcher.SwitchToCinematicMode.Added(),
        MetaMatcher.SwitchToDeadMode.Added(),
        MetaMatcher.SwitchToEndGameMode.Added(),
        MetaMatcher.SwitchToGameCompletedMode.Added(),
        MetaMatcher.SwitchToLevelSelectorMode.Added(),
        MetaMatcher.SwitchToLogoMode.Added(),
        MetaMatcher.SwitchToMenuMode.Added(),
        MetaMatcher.SwitchToOptionsMode.Added(),
        MetaMatcher.SwitchToPausedMode.Added(),
        MetaMatcher.SwitchToPlayingMode.Added(),
        MetaMatcher.SwitchToKeshenMode.Added(),
        MetaMatcher.SwitchToCreditsMode.Added());

    // A request that was withdrawn has been destroyed.
    protected override bool Filter(MetaEntity entity) => entity.isEnabled;

    protected override void Execute(List<MetaEntity> requests)
    {
        var meta = contexts.meta;
        meta.isInCinematicMode = meta.isSwitchToCinematicMode;
        meta.isInDeadMode = meta.isSwitchToDeadMode;
        meta.isInEndGameMode = meta.isSwitchToEndGameMode;
        meta.isInGameCompletedMode = meta.isSwitchToGameCompletedMode;
        meta.isInLevelSelectorMode = meta.isSwitchToLevelSelectorMode;
        meta.isInLogoMode = meta.isSwitchToLogoMode;
        meta.isInMenuMode = meta.isSwitchToMenuMode;
        meta.isInOptionsMode = meta.isSwitchToOptionsMode;
        meta.isInPausedMode = meta.isSwitchToPausedMode;
        meta.isInPlayingMode = meta.isSwitchToPlayingMode;
        // Must precede the credits assignment, which reads this new value: with the credits on, a
        // Keshen request keeps them on, but a menu request turns both off.
        meta.isInKeshenMode = meta.isSwitchToKeshenMode;

        // The credits stay on behind the page of other games.
        meta.isInCreditsMode = meta.isSwitchToCreditsMode || (meta.isInCreditsMode && meta.isInKeshenMode);

        // Comes last because destroying a request also clears the switch flag that the assignments
        // read.
        foreach (var request in requests)
            request.Destroy();
    }
}
