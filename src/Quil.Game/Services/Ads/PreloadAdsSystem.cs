/*
 * Reacts to new placement entities, clears their load request and marks those that are not banners
 * as ready, without asking the mediation whether an ad is loaded.
 */
namespace Quil.Game.Services;

/// <summary>Offers each new placement to the player, except the banner.</summary>
public sealed class PreloadAdsSystem(Contexts contexts) : ReactiveSystem<AdEntity>(contexts.ad)
{
    public void OnHostAdsReady(string placement) => contexts.ad.GetEntityWithPlacement(placement)?.isReady = true;

    protected override ICollector<AdEntity> GetTrigger(IContext<AdEntity> context) =>
        context.CreateCollector(AdMatcher.Placement);

    protected override bool Filter(AdEntity entity) => entity.isLoad;

    protected override void Execute(List<AdEntity> entities)
    {
        foreach (var placement in entities)
        {
            placement.isLoad = false;
            // The |= never clears readiness, so a banner keeps whatever OnHostAdsReady gave it.
            placement.isReady |= !placement.isBanner;
        }
    }
}
