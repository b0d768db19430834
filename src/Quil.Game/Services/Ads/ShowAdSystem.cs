/*
 * Carries out show requests made by setting isShow on an ad entity, and writes the result back as
 * isWatched or isFailed. Execute sends each entity to the method for its format, and these call
 * the shared AdMediationService. Banners and interstitials are finished within the call, while a
 * rewarded video ends later in OnVideoFinished. The in-flight flag and the reload time cover all
 * rewarded placements together, since they share one mediation id.
 */
namespace Quil.Game.Services;

/// <summary>Shows the ad of a placement that asks for it.</summary>
public sealed class ShowAdSystem(Contexts contexts) : ReactiveSystem<AdEntity>(contexts.ad)
{
    public const string BannerPlacementId = "banner";
    public const string InterstitialPlacementId = "interstitial";
    public const string RewardedVideoPlacementId = "rewardedVideo";
    public const float RewardedVideoReloadIntervalSeconds = 5;

    private bool isRewardedVideoInFlight;
    private float nextRewardedVideoReloadTime;

    private static AdMediationService Ads => AdMediationService.Instance;

    /// <summary>
    /// Removal of the hidden flag is watched too, so a banner requested while hidden is shown once
    /// it is uncovered.
    /// </summary>
    protected override ICollector<AdEntity> GetTrigger(IContext<AdEntity> context) =>
        context.CreateCollector(AdMatcher.Show.Added(), AdMatcher.Hidden.Removed());

    protected override bool Filter(AdEntity entity) => entity.isShow && !entity.isHidden;

    protected override void Execute(List<AdEntity> entities)
    {
        foreach (var entity in entities)
        {
            if (entity.isBanner)
                ShowBanner(entity);
            else if (entity.isInterstitial)
                ShowInterstitial(entity);
            else
                ShowRewardedVideo(entity, entity.placement.Placement);
            // Other formats drop the request, so setting isShow again counts as a new one. A
            // banner keeps it and so returns after being hidden.
            entity.isShow = entity.isBanner;
        }
    }

    private static void ShowBanner(AdEntity banner)
    {
        Ads.ShowBanner(BannerPlacementId);
        Log.Info($"Showing banner: show: {banner.isShow} hide: {banner.isHide} hidden: {banner.isHidden}");
        banner.isHide = false;
    }

    private static void ShowInterstitial(AdEntity interstitial)
    {
        if (Ads.HasInterstitial(InterstitialPlacementId))
            Ads.ShowInterstitial(InterstitialPlacementId);
        else
            interstitial.isFailed = true;
    }

    private void ShowRewardedVideo(AdEntity video, string placement)
    {
        if (Ads.HasRewardedVideo(RewardedVideoPlacementId))
        {
            // Set before the call, so that a callback arriving at once can clear it.
            isRewardedVideoInFlight = true;
            Ads.ShowRewardedVideo(
                RewardedVideoPlacementId, () => OnVideoFinished(placement, true), () => OnVideoFinished(placement, false));
        }
        else if (!isRewardedVideoInFlight)
        {
            video.isFailed = true;
            Log.Info($"Showing ad failed: {placement}");
            MessageUtility.ShowRewardedAdFailedMessage();
            TryReloadRewardedVideo();
        }
    }

    /// <summary>
    /// The entity is looked up again by name, as it may have gone while the video ran. The
    /// in-flight flag is cleared before that check, or a missing entity would leave it set.
    /// </summary>
    private void OnVideoFinished(string placement, bool isSuccess)
    {
        isRewardedVideoInFlight = false;
        if (contexts.ad.GetEntityWithPlacement(placement) is not { } video)
            return;
        if (isSuccess)
        {
            video.isWatched = true;
            return;
        }
        video.isFailed = true;
        MessageUtility.ShowRewardedAdFailedMessage();
    }

    /// <summary>
    /// Repeated taps ask for at most one reload in 5 seconds: after one at 10, the next can come at
    /// 15. The time starts at 0, so the first request passes.
    /// </summary>
    private void TryReloadRewardedVideo()
    {
        if (Clock.UnscaledTime < nextRewardedVideoReloadTime)
            return;
        nextRewardedVideoReloadTime = Clock.UnscaledTime + RewardedVideoReloadIntervalSeconds;
        Ads.EnsureRewardedVideoLoaded(RewardedVideoPlacementId);
    }
}
