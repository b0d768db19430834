/*
 * Gives each place where an ad could appear its own ad entity, marked with its format, for the
 * other ad systems to find by name and react to. The two systems depend on order: the second looks
 * up the banner entity once in its Initialize, so the first must already have created it, as
 * HostAdsFeature arranges.
 */
namespace Quil.Game.Services;

/// <summary>The names of the places where the game could show an ad.</summary>
public static class AdPlacements
{
    public const string ExtraLives = "extraLives";
    public const string RemoveAds = "removeAds";
    public const string OnDeath = "onDeath";
    public const string OnMapFinish = "onMapFinish";
    public const string InGameBanner = "inGameBanner";
}

/// <summary>Creates an entity for each placement.</summary>
public sealed class InitializeHostAdsSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.ad.isInitialized = true;
        Create(AdPlacements.ExtraLives, AdFormatEnum.RewardedVideo);
        Create(AdPlacements.RemoveAds, AdFormatEnum.RewardedVideo);
        Create(AdPlacements.OnDeath, AdFormatEnum.Interstitial);
        Create(AdPlacements.OnMapFinish, AdFormatEnum.Interstitial);
        Create(AdPlacements.InGameBanner, AdFormatEnum.Banner);
    }

    private void Create(string name, AdFormatEnum format)
    {
        var placement = contexts.ad.CreateEntity();
        placement.AddPlacement(name);
        placement.isRewardedVideo = format == AdFormatEnum.RewardedVideo;
        placement.isInterstitial = format == AdFormatEnum.Interstitial;
        placement.isBanner = format == AdFormatEnum.Banner;
        // A banner starts hidden, and ShowAdSystem passes over hidden entities, so a request to
        // show it waits until this flag is removed.
        placement.isHidden = placement.isBanner;
        // PreloadAdsSystem takes up a new placement while this flag is set, then clears it.
        placement.isLoad = true;
    }
}

/// <summary>Would ask for the banner during play, were banners enabled.</summary>
public sealed class ManageBannerAdsSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    private AdEntity? banner;

    public static bool IsBannerEnabled => false;

    /// <summary>
    /// The lookup gives null if no such placement exists yet, and Execute then does nothing.
    /// </summary>
    public void Initialize() => banner = contexts.ad.GetEntityWithPlacement(AdPlacements.InGameBanner);

    public void Execute()
    {
        if (IsBannerEnabled)
            banner?.isShow = true;
    }
}
