namespace Quil.Game.Services;

/// <summary>The game's one way to ads. Until the mediation has started there are no wrappers, so every call answers no.</summary>
public sealed class AdMediationService : AssetBase<AdMediationService>
{
    public const int InitRetryInitialDelayMs = 1000;
    public const int InitRetryMaxDelayMs = 60000;

    public AppKeyConfig AppKey = new();
    public List<AdPlacementConfig> Placements = [];
    public bool ValidateIntergration;
    public bool EnableTestSuite;

    private readonly Dictionary<string, BannerAdWrapper> banners = [];
    private readonly Dictionary<string, InterstitialAdWrapper> interstitials = [];
    private readonly Dictionary<string, RewardedAdWrapper> rewardedVideos = [];
    private int retryDelayMs = InitRetryInitialDelayMs;
    private bool isListening;
    private string? userId;

    public bool IsMediationServiceInitialized { get; private set; }

    /// <summary>Whether this platform has ads at all. Where it has none, there is nothing to wait for or to retry.</summary>
    public static bool IsAvailable => Mediation is not null;

    private static IAdMediation? Mediation => Runtime.Find<IAdMediation>();

    public static string FormatMessage(string message) => $"[{nameof(AdMediationService)}] {message}";

    public void SetGdprConsent(bool consent) => Mediation?.SetGdprConsent(consent);

    public void StartInitialization(string? userId = null)
    {
        if (Mediation is not { } mediation)
            return;
        if (!isListening)
        {
            isListening = true;
            mediation.InitSucceeded += () => OnInitSucceeded(mediation);
            mediation.InitFailed += () => RetryAsync(mediation).Forget();
        }

        this.userId = userId;
        if (ValidateIntergration)
            mediation.SetAdaptersDebug(true);
        Initialize(mediation);
    }

    public bool HasBanner(string id) => banners.GetValueOrDefault(id)?.HasBanner() == true;

    public void ShowBanner(string id) => banners.GetValueOrDefault(id)?.ShowBanner();

    public void HideBanner(string id) => banners.GetValueOrDefault(id)?.HideBanner();

    public bool HasInterstitial(string id) => interstitials.GetValueOrDefault(id)?.HasInterstitial() == true;

    public void ShowInterstitial(string id) => interstitials.GetValueOrDefault(id)?.ShowInterstitial();

    public bool HasRewardedVideo(string id) => rewardedVideos.GetValueOrDefault(id)?.HasRewardedVideo() == true;

    public void EnsureRewardedVideoLoaded(string id) => rewardedVideos.GetValueOrDefault(id)?.EnsureLoaded();

    public RewardedAdEcpm GetRewardedVideoEcpm(string id) =>
        rewardedVideos.GetValueOrDefault(id)?.GetLoadedEcpm() ?? RewardedAdEcpm.None;

    public Task<RewardedAdOutcome> ShowRewardedVideo(string id) => rewardedVideos.GetValueOrDefault(id)?.ShowRewardedVideo()
        ?? Task.FromResult(new RewardedAdOutcome(RewardedAdResult.DisplayFailed, null, 0));

    public void ShowRewardedVideo(string id, Action? onSuccess, Action? onFail)
    {
        if (rewardedVideos.TryGetValue(id, out var video))
            video.ShowRewardedVideo(onSuccess, onFail);
        else
            onFail?.Invoke();
    }

    private void Initialize(IAdMediation mediation)
    {
        if (ValidateIntergration)
            mediation.ValidateIntegration();
        mediation.Initialize(AppKey.Key, userId);
    }

    private async Task RetryAsync(IAdMediation mediation)
    {
        var delayMs = retryDelayMs;
        retryDelayMs = Math.Min(2 * delayMs, InitRetryMaxDelayMs);
        await Frames.Delay(delayMs / 1000f);
        if (!IsMediationServiceInitialized)
            Initialize(mediation);
    }

    private void OnInitSucceeded(IAdMediation mediation)
    {
        if (IsMediationServiceInitialized)
            return;

        foreach (var config in Placements)
        {
            var (id, placement) = (config.InGamePlacementId, config.Placement);
            switch (config.AdFormat)
            {
                case AdFormatEnum.Banner:
                    banners.Add(id, new(mediation.CreateBanner(placement.UnitId, displayOnLoad: false, respectSafeArea: true)));
                    break;
                case AdFormatEnum.Interstitial:
                    interstitials.Add(id, new(placement, mediation.CreateInterstitial(placement.UnitId)));
                    break;
                case AdFormatEnum.RewardedVideo:
                    rewardedVideos.Add(id, new(placement, mediation));
                    break;
            }
        }
        retryDelayMs = InitRetryInitialDelayMs;
        IsMediationServiceInitialized = true;
    }
}
