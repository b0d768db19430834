namespace Quil.Game.Services;

/// <summary>The point at which an interstitial would follow a finished map. The game shows none.</summary>
public sealed class ShowInterstitialOnMapFinishSystem(Contexts contexts) : EventReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapFinished);

    protected override void OnTrigger() { }
}
