/*
 * Applies requests one after another, copying both switch flags of each onto the mode flags. A
 * real-time request followed by a replay request therefore ends with only replay on.
 */
namespace Quil.Game.App;

/// <summary>Chooses between real time and replay; the last request of a frame wins.</summary>
public sealed class SwitchSimulationModeSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.SwitchToRealTimeMode.Added(), MetaMatcher.SwitchToReplayMode.Added());

    protected override bool Filter(MetaEntity entity) => entity.isEnabled;

    protected override void Execute(List<MetaEntity> requests)
    {
        foreach (var request in requests)
        {
            // Reads the request before Destroy strips its flags.
            contexts.meta.isInRealTimeMode = request.isSwitchToRealTimeMode;
            contexts.meta.isInReplayMode = request.isSwitchToReplayMode;
            request.Destroy();
        }
    }
}
