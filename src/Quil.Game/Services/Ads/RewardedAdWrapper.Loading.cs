/*
 * Keeps one rewarded ad object loaded for the other half of the class. Load starts a request, a
 * failure schedules Retry with a growing delay, and the watchdog calls CheckLoading to catch
 * requests that never answer. Nothing is loaded while showResult is set, since a showing is then
 * in progress.
 */
namespace Quil.Game.Services;

// Loading, with a back-off that depends on the error, and a new ad object when the old one seems stuck.
public sealed partial class RewardedAdWrapper
{
    public const float NoFillRetryDelaySeconds = 5;
    public const float DefaultRetryDelaySeconds = 2;
    public const float MaxRetryDelaySeconds = 60;
    public const float LoadTimeoutSeconds = 60;
    public const int RecreateAfterConsecutiveFailures = 5;
    public const int ErrorNoFill = 509;
    public const int ErrorNoInternet = 520;
    public const int ErrorPlacementCapped = 524;
    public const int ErrorDailyCapReached = 526;

    private IAd ad;
    private AdInfo? loadedAdInfo;
    private bool isLoading;
    private int loadRetryCount;
    private float loadStartTime;

    /// <summary>
    /// The four listed errors do not count against the ad object, so it is kept after them; other
    /// codes call for a new one.
    /// </summary>
    public static bool ShouldRecreate(int errorCode) =>
        errorCode is not (ErrorNoFill or ErrorNoInternet or ErrorPlacementCapped or ErrorDailyCapReached);

    /// <summary>
    /// OnLoadFailed raises the count first, so the first failure gives a factor of 1. No fill waits
    /// 5, 10, 20, 40, then 60 seconds, as 80 is capped; an error such as 1 waits 2, 4, 8, 16, 32,
    /// then 60.
    /// </summary>
    public float RetryDelayFor(int errorCode) => MathF.Min(
        (ShouldRecreate(errorCode) ? DefaultRetryDelaySeconds : NoFillRetryDelaySeconds)
            * (1 << Math.Clamp(loadRetryCount - 1, 0, 5)),
        MaxRetryDelaySeconds);

    public void EnsureLoaded()
    {
        (isLoading, loadRetryCount) = (false, 0);
        Load();
    }

    private void Load()
    {
        if (showResult is not null || isLoading || ad.IsReady)
            return;
        (isLoading, loadStartTime) = (true, Clock.RealTime);
        ad.Load();
    }

    private void OnLoaded(AdInfo info) => (loadedAdInfo, loadRetryCount, isLoading) = (info, 0, false);

    private void OnInfoChanged(AdInfo info) => loadedAdInfo = info;

    private void OnLoadFailed(int errorCode)
    {
        isLoading = false;
        loadRetryCount++;
        // Both arguments are worked out now, from the count at this failure. Even a listed error
        // brings a new ad object at the 5th, 10th and 15th failure in a row.
        Routine.Start(
            Retry(RetryDelayFor(errorCode), ShouldRecreate(errorCode) || loadRetryCount % RecreateAfterConsecutiveFailures == 0));
    }

    private IEnumerator Retry(float delay, bool recreate)
    {
        yield return Count(delay);
        // A showing may have begun during the delay, and its ad must not be disposed.
        if (recreate && showResult is null)
            Recreate();
        Load();
    }

    /// <summary>
    /// After a failure the count is above zero and Retry owns the next request, so the watchdog
    /// leaves loading alone.
    /// </summary>
    private void CheckLoading()
    {
        if (isLoading && Clock.RealTime - loadStartTime > LoadTimeoutSeconds)
        {
            Recreate();
            EnsureLoaded();
        }
        else if (loadRetryCount == 0)
            Load();
    }

    private IAd CreateAd()
    {
        var created = mediation.CreateRewarded(placement.UnitId);
        created.Loaded += OnLoaded;
        created.LoadFailed += OnLoadFailed;
        created.Displayed += OnDisplayed;
        created.DisplayFailed += OnDisplayFailed;
        created.Rewarded += OnRewarded;
        created.Closed += OnClosed;
        created.InfoChanged += OnInfoChanged;
        return created;
    }

    /// <summary>
    /// The handlers come off before the old ad is disposed, so its late events cannot alter state
    /// that now belongs to the new one.
    /// </summary>
    private void Recreate()
    {
        ClearReservation();
        ad.Loaded -= OnLoaded;
        ad.LoadFailed -= OnLoadFailed;
        ad.Displayed -= OnDisplayed;
        ad.DisplayFailed -= OnDisplayFailed;
        ad.Rewarded -= OnRewarded;
        ad.Closed -= OnClosed;
        ad.InfoChanged -= OnInfoChanged;
        ad.Dispose();
        (loadedAdInfo, ad) = (null, CreateAd());
    }

    private void ClearReservation()
    {
        if ("mintegral".Equals(adNetwork, StringComparison.OrdinalIgnoreCase))
            MintegralAdapterFix.ClearRewardedReservations();
    }
}
