/*
 * Checks when the player is asked for a rating, what each answer leads to, and how the Android
 * dialogs pass their answer back. The first test offers thirteen chances in a row to RateHelper
 * with a scripted shell; the second stands in for the Android runtime and presses a dialog button
 * through the receiver on the stage.
 */
using Quil.Game.Services;
using Quil.Game.Tests.App;

namespace Quil.Game.Tests.Services;

public sealed class RatingTests
{
    private const string Page = "https://example.com/quil";

    private static readonly (string, string) Store =
        ("settings/StoreIdSetting.yaml", $"{{ type: StoreIdSetting, labels: preload, Value: id, WebPage: '{Page}' }}");

    /// <param name="asked">At which of thirteen chances the player is asked.</param>
    [Theory]
    [InlineData(0, true, new[] { 6 })]
    [InlineData(0, false, new[] { 6, 7, 8, 9, 10, 11, 12, 13 })]
    [InlineData(1, true, new[] { 6 })]
    [InlineData(2, true, new[] { 6, 12 })]
    [InlineData(-1, true, new[] { 6, 12 })]
    public void The_answer_decides_when_the_player_is_asked_again(int button, bool linkOpens, int[] asked)
    {
        using var game = BareMaps.Start(map: 0, Store);
        var shell = StandIn.Provide<IShell>().Answers("ShowMessage", button).Answers("OpenLink", linkOpens);
        var shown = new List<int>();
        // Thirteen chances reach past the second round of six: a postponed question comes at 6 and
        // 12, while a link that fails to open brings it back at each chance from 6 on.
        foreach (var chance in Enumerable.Range(1, 13))
            RateHelper.TryToFire(wasShown => shown.AddRange(wasShown ? [chance] : []));

        Assert.Equal(asked, shown);
        // Only button 0 opens the page, once for each time of asking, including the times when
        // opening fails.
        Assert.Equal(
            Enumerable.Repeat(Page, button == 0 ? asked.Length : 0), shell.CallsOf("OpenLink").Select(call => call.Arguments[0]));

        game.Relaunch(map: 0);
        // Being asked just once means that the matter is settled, which has to outlast the
        // relaunch as the rated version.
        Assert.Equal(asked.Length == 1, RateHelper.Instance.RatedVersion == Product.Version);
    }

    [Fact]
    public void A_phone_opens_its_own_store_and_hears_the_last_dialogs_answer_through_one_receiver()
    {
        using var game = BareMaps.Start(
            new Tools.Sessions.SessionOptions
            {
                Map = 0,
                Attach = _ => StandIn.Provide<IAndroidRuntime>().Answers("FindClass", StandIn.For<IAndroidObject>(out var _)),
            },
            Store);
        Assert.Equal("market://details?id=id", RateHelper.StorePage);

        var answers = new List<(string, NativeDialogResult)>();
        foreach (var title in new[] { "first", "second" })
            NativeDialogManager.CreateNativeDialog(title, "", "a", "b", "c", result => answers.Add((title, result)));
        // Two dialogs share one receiver, and only the later callback is called. The button number
        // counts from 0, so "2" is Button3.
        Assert.Single(Stage.FindAll<NativeDialogAndroidCallbackReceiver>()).OnButtonPressed("2");

        Assert.Equal([("second", NativeDialogResult.Button3)], answers);
    }
}
