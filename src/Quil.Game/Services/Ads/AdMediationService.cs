/*
 * Starts the ad mediation, builds a wrapper for each configured placement and passes the game's ad
 * calls on to them by placement id. StartInitialization must come first; a failure leads to
 * another try after a growing delay, and a success fills the three caches and opens the service.
 * The show, hide and query methods then find their wrapper through Banner, Interstitial or
 * RewardedVideo, which give null while the service is closed or the id is unknown.
 */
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

    private readonly Dictionary<string, BannerAdWrapper> bannerCache = [];
    private readonly Dictionary<string, InterstitialAdWrapper> interstitialCache = [];
    private readonly Dictionary<string, RewardedAdWrapper> rewardedVideoCache = [];
    /// <summary>
    /// The wait before the next retry. It doubles with each failure up to the maximum and returns
    /// to the start value on success.
    /// </summary>
    private int initRetryDelayMs = InitRetryInitialDelayMs;
    private bool initCallbacksRegistered;
    private string? initializedUserId;

    public bool IsMediationServiceInitialized { get; private set; }

    /// <summary>Whether this platform has ads at all. Where it has none, there is nothing to wait for or to retry.</summary>
    public static bool IsAvailable => Mediation is not null;

    /// <summary>
    /// Looked up at each use and not kept, so it is null wherever the runtime offers no mediation.
    /// </summary>
    private static IAdMediation? Mediation => Runtime.Find<IAdMediation>();

    public static string FormatMessage(string message) => $"[{nameof(AdMediationService)}] {message}";

    public void SetGdprConsent(bool consent) => Mediation?.SetGdprConsent(consent);

    public void StartInitialization(string? userId = null)
    {
        if (Mediation is not { } mediation)
            return;
        // A second call must not subscribe again, or one failure would start two retries. The
        // handlers are in place before Initialize runs, so its answer finds them.
        if (!initCallbacksRegistered)
        {
            initCallbacksRegistered = true;
            mediation.InitSucceeded += () => OnInitSucceeded(mediation);
            mediation.InitFailed += () => RetryAsync(mediation).Forget();
        }

        // Kept in a field because a retry runs later, without the caller, and must pass on the
        // same user.
        initializedUserId = userId;
        if (ValidateIntergration)
            mediation.SetAdaptersDebug(true);
        Initialize(mediation);
    }

    public bool HasBanner(string id) => Banner(id)?.HasBanner() == true;

    public void ShowBanner(string id) => Banner(id)?.ShowBanner();

    public void HideBanner(string id) => Banner(id)?.HideBanner();

    public bool HasInterstitial(string id) => Interstitial(id)?.HasInterstitial() == true;

    public void ShowInterstitial(string id) => Interstitial(id)?.ShowInterstitial();

    public bool HasRewardedVideo(string id) => RewardedVideo(id)?.HasRewardedVideo() == true;

    public void EnsureRewardedVideoLoaded(string id) => RewardedVideo(id)?.EnsureLoaded();

    /// <summary>
    /// None stands in when there is no wrapper or it has no loaded value, so callers need no null
    /// check.
    /// </summary>
    public RewardedAdEcpm GetRewardedVideoEcpm(string id) =>
        RewardedVideo(id)?.GetLoadedEcpm() ?? RewardedAdEcpm.None;

    /// <summary>
    /// Without a wrapper the caller gets a finished task that says DisplayFailed, so awaiting it
    /// ends at once.
    /// </summary>
    public Task<RewardedAdOutcome> ShowRewardedVideo(string id) => RewardedVideo(id)?.ShowRewardedVideo()
        ?? Task.FromResult(new RewardedAdOutcome(RewardedAdResult.DisplayFailed, null, 0));

    /// <summary>
    /// A missing wrapper counts as a failure, so a caller that waits for one of the two callbacks
    /// is not left hanging.
    /// </summary>
    public void ShowRewardedVideo(string id, Action? onSuccess, Action? onFail)
    {
        if (RewardedVideo(id) is { } video)
            video.ShowRewardedVideo(onSuccess, onFail);
        else
            onFail?.Invoke();
    }

    /// <summary>
    /// The flag is checked as well as the cache, because a building that stopped half-way leaves
    /// some wrappers behind that must not be used.
    /// </summary>
    private BannerAdWrapper? Banner(string id) =>
        IsMediationServiceInitialized ? bannerCache.GetValueOrDefault(id) : null;

    private InterstitialAdWrapper? Interstitial(string id) =>
        IsMediationServiceInitialized ? interstitialCache.GetValueOrDefault(id) : null;

    private RewardedAdWrapper? RewardedVideo(string id) =>
        IsMediationServiceInitialized ? rewardedVideoCache.GetValueOrDefault(id) : null;

    /// <summary>
    /// The first try and the retries both pass through here, so the validation, if switched on,
    /// precedes each of them.
    /// </summary>
    private void Initialize(IAdMediation mediation)
    {
        if (ValidateIntergration)
            mediation.ValidateIntegration();
        mediation.Initialize(AppKey.Key, initializedUserId);
    }

    private async Task RetryAsync(IAdMediation mediation)
    {
        // This try takes the current delay and leaves the doubled one for the next: 1000, 2000,
        // 4000 and so on to 32000, after which 64000 is cut to 60000.
        var delayMs = initRetryDelayMs;
        initRetryDelayMs = Math.Min(2 * delayMs, InitRetryMaxDelayMs);
        await Frames.Delay(delayMs / 1000f);
        // Initialization may have succeeded during the wait, in which case there is nothing left
        // to try.
        if (!IsMediationServiceInitialized)
            Initialize(mediation);
    }

    private void OnInitSucceeded(IAdMediation mediation)
    {
        // A repeated success must not rebuild the caches, as that would replace wrappers already
        // in use.
        if (IsMediationServiceInitialized)
            return;

        // A duplicate id stops the building half-way; the service then stays closed, and a later success starts afresh.
        bannerCache.Clear();
        interstitialCache.Clear();
        rewardedVideoCache.Clear();
        foreach (var config in Placements)
        {
            var (id, placement) = (config.InGamePlacementId, config.Placement);
            // Each format has its own cache, so an id has to be unique only within its format. A
            // placement with the format None gets no wrapper.
            switch (config.AdFormat)
            {
                case AdFormatEnum.Banner:
                    var banner = mediation.CreateBanner(placement.UnitId, displayOnLoad: false, respectSafeArea: true);
                    bannerCache.Add(id, new(banner));
                    break;
                case AdFormatEnum.Interstitial:
                    interstitialCache.Add(id, new(placement, mediation.CreateInterstitial(placement.UnitId)));
                    break;
                case AdFormatEnum.RewardedVideo:
                    rewardedVideoCache.Add(id, new(placement, mediation));
                    break;
            }
        }
        initRetryDelayMs = InitRetryInitialDelayMs;
        // Set last, so the lookups open only when all the placements have been built.
        IsMediationServiceInitialized = true;
    }
}
