/*
 * Starts the platform's progression analytics and sends it map progress and ad impressions.
 * Initialize marks the service as started and leaves the real start to InitializeSoonAsync two
 * frames later, where InitializeSDK also subscribes to the mediation's impressions. Progress
 * reported before the SDK says it is initialized is dropped.
 */
namespace Quil.Game.Services;

/// <summary>The game's face to the progression analytics.</summary>
public static class GameAnalyticsService
{
    /// <summary>Whether the platform has these analytics and they have yet to start.</summary>
    public static bool IsStarting => Sdk is { IsInitialized: false };

    private static IGameAnalytics? Sdk => Runtime.Find<IGameAnalytics>();

    public static void Initialize()
    {
        var state = Runtime.State<State>();
        if (state.IsInitialized || Sdk is null)
            return;
        // Set before the wait, so a second call during those two frames does not start the SDK
        // again.
        state.IsInitialized = true;
        InitializeSoonAsync().Forget();
    }

    public static void InitializeSDK()
    {
        Sdk?.Initialize();
        Runtime.Find<IAdMediation>()?.ImpressionDataReady += OnImpressionDataReady;
    }

    public static void TrackProgression(ProgressionStatus status, string mode, int map, Dictionary<string, object> fields) =>
        OutsideServices.TryCall(() =>
        {
            // The SDK gets a copy of the fields, because LevelReports.ReportEnd goes on adding to
            // the same dictionary afterwards.
            if (Sdk is { IsInitialized: true } sdk)
                sdk.SendProgression(status, mode, $"Level_{map}", new(fields));
        });

    /// <summary>
    /// Case is ignored and part of the name is enough, so "rewarded_video" gives RewardedVideo.
    /// Null or an unknown format counts as Interstitial.
    /// </summary>
    public static AnalyticsAdType MapAdType(string? adFormat) =>
        adFormat?.Contains("Reward", StringComparison.OrdinalIgnoreCase) == true ? AnalyticsAdType.RewardedVideo
        : adFormat?.Contains("Banner", StringComparison.OrdinalIgnoreCase) == true ? AnalyticsAdType.Banner
        : AnalyticsAdType.Interstitial;

    private static async Task InitializeSoonAsync()
    {
        await Frames.Next();
        await Frames.Next();
        InitializeSDK();
    }

    private static void OnImpressionDataReady(AdImpression? impression)
    {
        if (impression is null)
            return;
        // Without a revenue figure no fields are sent at all.
        var fields = impression.Revenue is { } revenue ? new Dictionary<string, object> { ["ad_revenue"] = revenue } : null;
        Sdk?.SendAdShown(MapAdType(impression.Format), impression.Network ?? "", impression.PlacementOrUnit, fields);
    }

    private sealed class State
    {
        public bool IsInitialized;
    }
}
