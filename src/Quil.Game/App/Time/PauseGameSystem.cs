namespace Quil.Game.App;

/// <summary>Stops game time while the pause screen or the page of other games is open.</summary>
public sealed class PauseGameSystem(Contexts contexts) : EventReactiveSystem<MetaEntity>(contexts.meta), IInitializeSystem
{
    public void Initialize() => OnTrigger();

    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.InPausedMode.AddedOrRemoved(), MetaMatcher.InKeshenMode.AddedOrRemoved());

    protected override void OnTrigger() =>
        AppController.SetTimeScale(contexts.meta.isInPausedMode || contexts.meta.isInKeshenMode ? 0 : 1);
}
