/*
 * Runs the showing of a rewarded ad and turns the mediation's separate events into one task
 * result. ShowRewardedVideo stores a completion in showResult, and the display, reward and close
 * events lead to Resolve, which completes it and clears the field. While showResult is set, no
 * other showing or load can start. A watchdog routine, started by the constructor, settles
 * showings whose events never come and keeps loading alive.
 */
namespace Quil.Game.Services;

/// <summary>Makes a rewarded ad dependable: it is kept loaded, and every showing ends in exactly one outcome.</summary>
public sealed partial class RewardedAdWrapper
{
    public const float RewardCooldownSeconds = 1;
    public const float RewardGraceSeconds = 1.5f;
    public const float AdCheckIntervalSeconds = 5;
    public const float MaxFrameDeltaSeconds = 0.25f;

    private readonly AdPlacement placement;
    private readonly IAdMediation mediation;
    private TaskCompletionSource<RewardedAdOutcome>? showResult;
    private bool pendingReward;
    private string? adNetwork;
    private float showStartTime;
    private float cooldownEndTime;
    private float checkTimer = AdCheckIntervalSeconds;

    public RewardedAdWrapper(AdPlacement placement, IAdMediation mediation)
    {
        (this.placement, this.mediation) = (placement, mediation);
        ad = CreateAd();
        Load();
        Routine.Start(Watchdog());
    }

    // An ad puts the game in the background, and that time must not run the timers out.
    private static float CountedDelta => MathF.Min(Clock.RealDelta, MaxFrameDeltaSeconds);

    public static EcpmPrecision ParsePrecision(string? text) => text?.ToUpperInvariant() switch
    {
        "BID" => EcpmPrecision.Bid,
        "RATE" => EcpmPrecision.Rate,
        "CPM" => EcpmPrecision.Cpm,
        _ => EcpmPrecision.Unknown,
    };

    /// <summary>
    /// The mediation is asked about capping only for a named placement; an empty name skips that
    /// check.
    /// </summary>
    public bool HasRewardedVideo() => showResult is null && ad.IsReady && GetRemainingCooldownSeconds() == 0
        && (placement.PlacementName == "" || !mediation.IsPlacementCapped(placement.PlacementName));

    public float GetRemainingCooldownSeconds() => MathF.Max(0, cooldownEndTime - Clock.RealTime);

    /// <summary>
    /// Revenue is for a single showing, so 0.0125 becomes an eCPM of 12.5.
    /// </summary>
    public RewardedAdEcpm GetLoadedEcpm() => !HasRewardedVideo() ? RewardedAdEcpm.None
        : loadedAdInfo?.Revenue is { } revenue ? RewardedAdEcpm.Loaded(revenue * 1000, ParsePrecision(loadedAdInfo.Precision))
        : RewardedAdEcpm.Loaded(0, EcpmPrecision.Unknown);

    public Task<RewardedAdOutcome> ShowRewardedVideo()
    {
        if (!HasRewardedVideo())
        {
            Load();
            return Task.FromResult(new RewardedAdOutcome(RewardedAdResult.DisplayFailed, adNetwork, 0));
        }

        (pendingReward, checkTimer, showStartTime) = (false, AdCheckIntervalSeconds, Clock.RealTime);
        // The completion is stored before Show, so that an event raised during that call finds it.
        // The local task stays valid after Resolve has cleared the field.
        var outcome = (showResult = new()).Task;
        ad.Show(placement.PlacementName == "" ? null : placement.PlacementName);
        return outcome;
    }

    public void ShowRewardedVideo(Action? onSuccess, Action? onFail) =>
        NotifyWhenResolved(ShowRewardedVideo(), onSuccess, onFail).Forget();

    private static async Task NotifyWhenResolved(Task<RewardedAdOutcome> outcome, Action? onSuccess, Action? onFail) =>
        ((await outcome).Result == RewardedAdResult.Rewarded ? onSuccess : onFail)?.Invoke();

    /// <summary>
    /// Waits in counted time, in which a frame adds at most 0.25 seconds, so a wait of 1.5 takes at
    /// least 6 frames.
    /// </summary>
    private static IEnumerator Count(float seconds)
    {
        for (; seconds > 0; seconds -= CountedDelta)
            yield return null;
    }

    private void OnDisplayed(AdInfo info) => (adNetwork, checkTimer) = (info.Network, AdCheckIntervalSeconds);

    private void OnDisplayFailed(AdInfo info)
    {
        adNetwork = info.Network;
        // Resolving comes first, because Load refuses to run while showResult is set.
        Resolve(RewardedAdResult.DisplayFailed);
        Load();
    }

    private void OnRewarded() => pendingReward = true;

    private void OnClosed()
    {
        checkTimer = AdCheckIntervalSeconds;
        Routine.Start(AwaitLateReward());
    }

    /// <summary>
    /// The reward event may come after the close event, so a showing without one waits out the
    /// grace period before it is judged. The cooldown follows a reward only. If the watchdog has
    /// settled the showing meanwhile, Resolve gives false and no load is started here.
    /// </summary>
    private IEnumerator AwaitLateReward()
    {
        if (!pendingReward)
            yield return Count(RewardGraceSeconds);
        if (pendingReward)
            cooldownEndTime = Clock.RealTime + RewardCooldownSeconds;
        if (Resolve(pendingReward ? RewardedAdResult.Rewarded : RewardedAdResult.ClosedWithoutReward))
            Load();
    }

    /// <summary>
    /// Gives false when no showing is open, which lets several paths try to end the same showing
    /// while the first one wins.
    /// </summary>
    private bool Resolve(RewardedAdResult result)
    {
        if (showResult is not { } completion)
            return false;
        // Cleared before the result is set, because code awaiting the task may run inside
        // SetResult and ask for another ad.
        showResult = null;
        completion.SetResult(new(result, adNetwork, Clock.RealTime - showStartTime));
        return true;
    }

    /// <summary>
    /// Fires after 5 counted seconds, which take at least 20 frames. Showing, display and closing
    /// each restart the timer.
    /// </summary>
    private IEnumerator Watchdog()
    {
        while (true)
        {
            yield return null;
            if ((checkTimer -= CountedDelta) > 0)
                continue;

            checkTimer = AdCheckIntervalSeconds;
            // A reward already reported still counts when the close event is missing. Otherwise
            // the showing ends as a display failure.
            if (Resolve(pendingReward ? RewardedAdResult.Rewarded : RewardedAdResult.DisplayFailed))
                ClearReservation();
            CheckLoading();
        }
    }
}
