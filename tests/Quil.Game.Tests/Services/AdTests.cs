/*
 * Drives the ad service against a scripted phone whose ads answer and raise events on command,
 * then checks the calls they received and when. Connect creates the runtime before the phone is
 * connected to it, StartAds also initializes the service, and Fill makes an ad ready and announces
 * it as loaded. Wait then moves the clock, so back-offs of minutes pass without real waiting.
 * Tests that need maps and menus start a whole game through the phone instead.
 */
using Quil.Engine.Tests;
using Quil.Game.Services;

namespace Quil.Game.Tests.Services;

public sealed class AdTests
{
    private const string Video = ShowAdSystem.RewardedVideoPlacementId;

    /// <summary>
    /// Revenue is for one showing, while the eCPM read back is for a thousand: 0.0125 becomes 12.5.
    /// </summary>
    private static readonly AdInfo Info = new("network", Revenue: 0.0125, Precision: "bid");

    private readonly Phone phone = new();

    private static AdMediationService Service => AdMediationService.Instance;

    [Fact]
    public void A_failing_start_is_retried_at_doubling_waits_and_success_builds_the_ads_once()
    {
        using var runtime = Connect();
        phone.Ads.Does("Initialize", _ => phone.Ads.Raise("InitFailed"));
        Service.StartInitialization();
        // The eight waits add up to 183 seconds, so 190 takes in nine attempts, and a tenth would
        // be due at 243. The 70 seconds after success run past that point and would show a retry
        // that had not been called off.
        Wait(runtime, 190);
        phone.Ads.Raise("InitSucceeded");
        phone.Ads.Raise("InitSucceeded");
        Wait(runtime, 70);

        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], phone.Ads.GapsBetween("Initialize"));
        Assert.Single(phone.Ads.CallsOf("CreateBanner"));
    }

    [Fact]
    public void A_duplicate_placement_keeps_the_ads_closed_until_a_later_success_builds_them_afresh()
    {
        using var runtime = Connect();
        // Starting gives no answer by itself here, so the test decides when success is raised.
        phone.Ads.Does("Initialize", _ => { });
        Service.StartInitialization();
        Service.Placements.Add(Service.Placements[0]);
        Assert.ThrowsAny<Exception>(() => phone.Ads.Raise("InitSucceeded"));
        // The ad is filled although building failed, so the refusals below come from the service
        // being closed and not from a lack of ads.
        Fill("Rewarded");

        var failed = false;
        Service.ShowRewardedVideo(Video, null, () => failed = true);
        Assert.True(failed);
        Assert.False(Service.IsMediationServiceInitialized || Service.HasRewardedVideo(Video));

        // Takes away the duplicate that was appended last. The next success can then build the
        // ads, and Fill works on the new one.
        Service.Placements.RemoveAt(Service.Placements.Count - 1);
        phone.Ads.Raise("InitSucceeded");
        Fill("Rewarded");
        Assert.True(Service.IsMediationServiceInitialized && Service.HasRewardedVideo(Video));
    }

    [Theory]
    [InlineData(509, new[] { 5.0, 10, 20, 40, 60, 60 }, 2)]
    [InlineData(1000, new[] { 2.0, 4, 8, 16, 32, 60 }, 7)]
    public void A_rewarded_ad_backs_off_and_is_made_anew_as_its_error_asks(int error, double[] waits, int made)
    {
        using var runtime = StartAds();
        // The last column counts ads made over six failures. With 1000 each failure brings a new
        // one, 1 + 6 = 7; with 509 just one of the six does, giving 2.
        foreach (var wait in waits)
        {
            var (failedAt, loads) = (Clock.RealTime, RewardedLoads().Length);
            phone.Ad("Rewarded").Raise("LoadFailed", error);
            Wait(runtime, (float)wait + 1);
            // Loads are counted over all rewarded ads, since the retry may come from a new one.
            // Exactly one must have been added, at the expected wait; the extra second above
            // leaves room for it to arrive.
            Assert.Equal(wait, Assert.Single(RewardedLoads()[loads..]).Time - failedAt, tolerance: 0.1);
        }
        Assert.Equal(made, phone.Ads.CallsOf("CreateRewarded").Length);
    }

    [Fact]
    public void A_load_that_never_answers_is_given_up_after_a_minute()
    {
        using var runtime = StartAds();
        // Kept in a variable because phone.Ad gives the replacement once the stuck ad has been
        // dropped.
        var stuck = phone.Ad("Rewarded");
        Wait(runtime, 59);
        Assert.Single(RewardedLoads());

        Wait(runtime, 7);
        Assert.Single(stuck.CallsOf("Dispose"));
        Assert.Single(phone.Ad("Rewarded").CallsOf("Load"));
    }

    /// <param name="events">What the ad reports, half a second apart.</param>
    [Theory]
    [InlineData("Rewarded Closed", RewardedAdResult.Rewarded, 0.5)]
    [InlineData("Closed Rewarded", RewardedAdResult.Rewarded, 1.5)]
    [InlineData("Closed", RewardedAdResult.ClosedWithoutReward, 1.5)]
    [InlineData("DisplayFailed Closed", RewardedAdResult.DisplayFailed, 0)]
    [InlineData("Rewarded Displayed", RewardedAdResult.Rewarded, 5.5)]
    [InlineData("InfoChanged", RewardedAdResult.DisplayFailed, 5)]
    public async Task Every_showing_ends_in_one_outcome_and_a_new_load(string events, RewardedAdResult result, double seconds)
    {
        using var runtime = StartAds();
        var ad = Fill("Rewarded");
        Assert.Equal(RewardedAdEcpm.Loaded(12.5, EcpmPrecision.Bid), Service.GetRewardedVideoEcpm(Video));

        var showing = Service.ShowRewardedVideo(Video);
        // The ad stops being ready once shown, so the second load expected at the end has to be
        // asked for.
        ad.Answers("IsReady", false);
        foreach (var name in events.Split(' '))
        {
            ad.Raise(name, name is "Rewarded" or "Closed" ? [] : [Info]);
            Wait(runtime, 0.5f);
        }
        // Six more seconds outlast the slowest outcome, at 5.5.
        Wait(runtime, 6);

        Assert.True(showing.IsCompleted);
        Assert.Equal(result, (await showing).Result);
        // A reward before closing settles the result at the close, 0.5. After a close at 0 the
        // result waits until 1.5, whether or not a reward arrives late. Without a close it ends
        // after five seconds, counted from the display if there was one: 0.5 + 5 = 5.5.
        Assert.Equal(seconds, (await showing).ShowDuration, tolerance: 0.1);
        Assert.Equal(2, RewardedLoads().Length);
    }

    [Fact]
    public void A_lost_banner_or_a_used_interstitial_is_loaded_again_but_not_while_time_stands_still()
    {
        using var runtime = StartAds();
        var (banner, interstitial) = (Fill("Banner"), Fill("Interstitial"));
        Assert.True(Service.HasBanner("banner") && Service.HasInterstitial("interstitial"));

        banner.Raise("DisplayFailed", Info);
        interstitial.Raise("Closed");
        Assert.False(Service.HasBanner("banner") || Service.HasInterstitial("interstitial"));
        Clock.Scale = 0;
        Wait(runtime, 10);
        Clock.Scale = 1;
        Wait(runtime, 3);

        // The gaps are in real time and include the ten seconds at scale 0, during which the
        // reload delays stood still. What remains is 2 seconds for the banner and 0.5 for the
        // interstitial.
        Assert.Equal([12, 10.5], [.. banner.GapsBetween("Load"), .. interstitial.GapsBetween("Load")]);
    }

    [Fact]
    public void Play_shows_no_ad_and_a_pause_hides_the_banner_once()
    {
        using var game = phone.Start(map: 1).For(2);
        var ads = new[] { Fill("Banner"), Fill("Interstitial"), Fill("Rewarded") };
        // Forgets the calls made while starting up, so the single Hide found below belongs to the
        // two pauses.
        ads[0].Calls.Clear();
        for (var i = 0; i < 2; i++)
        {
            Common.GoToPauseMode(game.Contexts);
            game.For(1);
        }
        Assert.Single(ads[0].CallsOf("Hide"));

        game.Contexts.game.CreateEntity().isMapFinished = true;
        game.Until(() => game.Map == 2).For(1);
        Assert.All(ads, ad => Assert.Empty(ad.CallsOf("Show")));
    }

    [Fact]
    public void A_watched_ad_buys_ten_minutes_without_the_banner_and_a_second_of_no_further_ad()
    {
        using var game = phone.Start(map: 1);
        var ad = Fill("Rewarded");
        game.Contexts.ad.GetEntityWithPlacement(AdPlacements.RemoveAds)!.isShow = true;
        game.Until(() => ad.CallsOf("Show").Length > 0);
        ad.Raise("Rewarded");
        ad.Raise("Closed");

        // At 0.9 seconds the ad is still ready, so it is the pause between ads that refuses it.
        // The next 598 bring the time to 598.9, just inside the ten minutes, and the last wait of
        // up to two seconds crosses 600.
        game.For(0.9f);
        Assert.True(Common.HasBannerFreePlayTime);
        Assert.False(Service.HasRewardedVideo(Video));
        game.For(598);
        Assert.True(Service.HasRewardedVideo(Video));

        var period = game.Contexts.profile.GetGroup(ProfileMatcher.AdFreeTime).GetSingleEntity()!;
        Assert.False(period.isDestroy);
        game.Until(() => period.isDestroy || !period.isEnabled, timeout: 2);
    }

    [Fact]
    public void Reservations_are_counted_and_cleared_or_else_reported_out_of_reach()
    {
        using var runtime = Connect();
        // No Android runtime has been provided yet, which must give -1 and not an exception.
        Assert.Equal(-1, MintegralAdapterFix.ClearRewardedReservations());

        // The answers form a chain: FindClass gives the adapter class, its Get gives the set, and
        // any Call on the set gives 3.
        var adapter = StandIn.For<IAndroidObject>(out var adapterClass);
        adapterClass.Answers("Get", StandIn.For<IAndroidObject>(out var set));
        set.Answers("Call", 3);
        var android = StandIn.Provide<IAndroidRuntime>().Answers("FindClass", adapter);
        Assert.Equal(3, MintegralAdapterFix.ClearRewardedReservations());
        // Calls are named by their first argument, or by the method where there is none. The size
        // must be read before clearing, or the count returned would be lost.
        Assert.Equal(["size", "clear", "Dispose"], set.Calls.Select(call => call.Arguments.FirstOrDefault() ?? call.Name));

        android.Calls.Clear();
        set.Calls.Clear();
        // A pending Java exception has to be cleared once and end the attempt before the set is
        // touched.
        android.Answers("ClearPendingException", true);
        Assert.Equal(-1, MintegralAdapterFix.ClearRewardedReservations());
        Assert.Single(android.CallsOf("ClearPendingException"));
        Assert.Empty(set.Calls);

        android.IsBroken = true;
        Assert.Equal(-1, MintegralAdapterFix.ClearRewardedReservations());
    }

    /// <summary>
    /// A step of 1/32 second is exact in binary, so long waits gather no rounding error: 190
    /// seconds are 6080 steps. A part of a step is dropped.
    /// </summary>
    private static void Wait(TestRuntime runtime, float seconds) => runtime.Step((int)(seconds * 32), 1f / 32);

    private TestRuntime Connect()
    {
        var runtime = new TestRuntime();
        phone.Connect();
        return runtime;
    }

    private TestRuntime StartAds()
    {
        var runtime = Connect();
        Service.StartInitialization();
        return runtime;
    }

    private StandIn Fill(string format)
    {
        var ad = phone.Ad(format).Answers("IsReady", true);
        ad.Raise("Loaded", Info);
        return ad;
    }

    /// <summary>
    /// Takes in ads that were since replaced, so an index into the result stays valid when an ad is
    /// made anew.
    /// </summary>
    private StandIn.Call[] RewardedLoads() =>
        [.. phone.Made.Where(made => made.Format == "Rewarded").SelectMany(made => made.Ad.CallsOf("Load"))];
}
