/*
 * Reacts to the Watched flag on an ad entity, clears it, asks for the next load and gives the
 * reward that belongs to the entity's placement. Other placements are reset in the same way but
 * pay nothing.
 */
namespace Quil.Game.Services;

/// <summary>Pays out for a rewarded ad that was watched to its end.</summary>
public sealed class AdRewardSystem(Contexts contexts) : ReactiveSystem<AdEntity>(contexts.ad)
{
    private const int ExtraLives = 10;

    protected override ICollector<AdEntity> GetTrigger(IContext<AdEntity> context) => context.CreateCollector(AdMatcher.Watched);

    protected override bool Filter(AdEntity entity) => entity.isWatched;

    protected override void Execute(List<AdEntity> entities)
    {
        // The flags are reset before the payout, as Watched has to be cleared before the next
        // viewing can trigger this system again.
        foreach (var video in entities)
        {
            (video.isWatched, video.isReady, video.isLoad) = (false, false, true);
            if (video.placement.Placement == AdPlacements.ExtraLives)
                AddExtraLives();
            else if (video.placement.Placement == AdPlacements.RemoveAds)
                RemoveBannerFromGame();
        }
    }

    private void AddExtraLives()
    {
        // Pays only if there is exactly one lives record; with none or several, nothing changes.
        if (contexts.profile.GetGroup(ProfileMatcher.Lives).GetEntities() is [var record])
            record.ReplaceLives(record.lives.Lives + ExtraLives);
    }

    private void RemoveBannerFromGame()
    {
        if (contexts.ad.GetEntityWithPlacement(AdPlacements.InGameBanner) is not { } banner)
            return;
        // HideAdSystem reacts to this flag by hiding the banner and clearing its isShow.
        banner.isHide = true;
        Common.GiveAdBlockReward(contexts);
    }
}
