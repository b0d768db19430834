namespace Quil.Game.Services;

/// <summary>Keeps the ad placements in step with the game. Nothing in play asks for an ad to be shown.</summary>
public sealed class HostAdsFeature : Feature
{
    public HostAdsFeature(Contexts contexts)
    {
        Add(new InitializeHostAdsSystem(contexts));
        Add(new ManageBannerAdsSystem(contexts));
        Add(new PreloadAdsSystem(contexts));
        Add(new ShowAdSystem(contexts));
        Add(new HideAdSystem(contexts));
        Add(new HideBannerInOptionsSystem(contexts));
        Add(new AdRewardSystem(contexts));
        Add(new AdEventSystems(contexts));
    }
}
