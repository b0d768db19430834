using Quil.Game.Services;

namespace Quil.Game.Tests.Services;

public sealed class GateAndConsentTests
{
    /// <summary>
    /// The installed version is 41, from the Phone's settings: a minimum of 42 asks for an update,
    /// while 41 is already met.
    /// </summary>
    [Theory]
    [InlineData(true, 42, 1)]
    [InlineData(true, 41, 0)]
    [InlineData(false, 42, 0)]
    public void Only_an_installation_below_an_enabled_minimum_is_updated(bool isEnabled, long minimum, int offers)
    {
        var phone = new Phone();
        using var game = phone.Start();
        phone.Demand(minimum, (AppUpdateStatus.Installed, AppUpdateError.NoError));
        // Has to follow Demand, which itself sets GetBool to true; the later answer replaces the
        // earlier one.
        phone.Backend.Answers("GetBool", isEnabled);

        game.Until(() => game.Map == 0);

        Assert.Equal(offers, phone.Updates.CallsOf("StartImmediateUpdateAsync").Length);
    }

    [Fact]
    public void There_is_no_way_past_the_gate_while_the_player_declines()
    {
        var phone = new Phone();
        using var game = phone.Start().For(0.1f);
        phone.Demand(42,
            (AppUpdateStatus.Canceled, 0), (AppUpdateStatus.Failed, AppUpdateError.UserCanceled), (AppUpdateStatus.Installed, 0));
        var tap = new TaskCompletionSource();
        // Each showing of the screen makes a new task and keeps it in tap, so SetResult ends the
        // wait of the latest showing. A second SetResult on the same source would throw.
        var screen = StandIn.Provide<IUpdateRequiredScreen>().Answers("ShowAndWaitForTapAsync", _ => (tap = new()).Task);

        for (var declined = 1; declined <= 2; declined++)
        {
            // Thirty seconds without a tap bring neither a second screen nor a map.
            game.For(30);
            Assert.Equal((declined, null), (screen.Calls.Count, game.Map));
            tap.SetResult();
        }
        game.Until(() => game.Map == 0);
    }

    [Fact]
    public void The_player_may_linger_over_the_consent_form_and_the_ads_hear_the_answer_before_they_start()
    {
        var phone = new Phone();
        using var game = phone.Start();
        var form = new TaskCompletionSource<string?>();
        phone.Consent.Answers("ShowFormIfRequiredAsync", form.Task)
            .Answers("IsShowingForm", true).Answers("CanRequestAds", false);
        // Far longer than the 10 s after which a silent form is given up, since here IsShowingForm
        // says that the form is open.
        game.For(45);
        Assert.Empty(phone.Ads.Calls);

        // Changed before the form's task ends, so that the code which waits for it reads the new
        // consent.
        phone.Consent.Answers("CanRequestAds", true);
        form.SetResult(null);
        game.Until(() => game.Map == 0);

        Assert.Equal(["SetGdprConsent", "Initialize"], phone.Ads.Calls.Take(2).Select(call => call.Name));
        Assert.Equal([true], phone.Ads.Calls[0].Arguments);
    }

    [Fact]
    public void A_failed_consent_update_shows_no_form_and_falls_back_on_the_stored_consent()
    {
        // The stored consent is the true that Connect gives CanRequestAds, which this script
        // leaves as it is.
        var phone = new Phone { Script = phone => phone.Consent.Answers("UpdateAsync", Task.FromResult<string?>("offline")) };
        using var game = phone.Start(map: 0);

        Assert.Empty(phone.Consent.CallsOf("ShowFormIfRequiredAsync"));
        Assert.Equal("offline", UmpConsentService.LastErrorMessage);
        Assert.Equal([true], phone.Ads.CallsOf("SetGdprConsent")[0].Arguments);
    }
}
