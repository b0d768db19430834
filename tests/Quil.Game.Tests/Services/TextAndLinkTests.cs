/*
 * Checks small pieces of text handling without starting the game: store links, localized texts, ad
 * formats and version numbers. Most tests are tables of an input and its result, with the edge
 * cases as rows. Those that look up a text first create a TestRuntime with a small locale file,
 * from which the entries read.
 */
using Quil.Engine.Tests;
using Quil.Game.Services;

namespace Quil.Game.Tests.Services;

public sealed class TextAndLinkTests
{
    /// <summary>
    /// The inner = and &amp; are escaped as %3D and %26, so that the store receives all three
    /// fields as the one value of referrer.
    /// </summary>
    private const string Referrer = "referrer=utm_source%3DKesh_crosspromo%26utm_medium%3Dcrosspromo%26utm_campaign%3Dspring";

    /// <summary>
    /// The referrer is joined with &amp; if the link already has a query, and otherwise with ?.
    /// Without a campaign or a link, the link stays as it was.
    /// </summary>
    [Theory]
    [InlineData("https://play.example/store?id=quil", "spring", "https://play.example/store?id=quil&" + Referrer)]
    [InlineData("https://play.example/quil", "spring", "https://play.example/quil?" + Referrer)]
    [InlineData("https://play.example/quil", "", "https://play.example/quil")]
    [InlineData("https://play.example/quil", null, "https://play.example/quil")]
    [InlineData("", "spring", "")]
    public void A_store_link_tells_the_store_which_game_sent_the_player(string link, string? campaign, string expected)
    {
        // A null campaign stands for no current game at all, unlike an empty one, which is a game
        // without a tracking name.
        var games = new KeshGames { CurrentGame = campaign is null ? null : new() { TrackingName = campaign } };
        Assert.Equal(expected, games.GetStoreURL(new() { URL = { GooglePlayURL = link } }));
    }

    /// <summary>
    /// An empty text counts as missing, so test_blank shows its key just as test_missing does. An
    /// amount of 0 is still filled in.
    /// </summary>
    [Theory]
    [InlineData("", 5, "")]
    [InlineData("test_missing", 5, "test_missing")]
    [InlineData("test_blank", 5, "test_blank")]
    [InlineData("test_feast", 5, "Eat 5, then 5 more")]
    [InlineData("test_feast", 0, "Eat 0, then 0 more")]
    public void An_achievement_names_the_amount_to_reach_or_else_shows_its_key(string key, int amount, string expected)
    {
        using var runtime = new TestRuntime(("locales/en/test.yaml", "test_feast: Eat {value}, then {value} more\ntest_blank: ''"));
        Assert.Equal(expected, new AchievementEntry { Value = amount, DescriptionKey = key }.GetLocalizedDescription());
    }

    [Fact]
    public void An_entry_finds_its_text_by_table_and_id_and_fills_each_placeholder_everywhere()
    {
        using var runtime = new TestRuntime(("locales/en/test.yaml", "test_feast: Eat {value}, then {value} more"));
        var id = StringTable.EntryIdOf("test_feast");
        // Names two placeholders although the text uses only "value" and one parameter is given;
        // the surplus name does no harm.
        var feast = new ParameterizedLocalizationEntry(LocalizationKeys.GameTable, id, "value", "unused");
        Assert.Equal(("test_feast", "Eat 3, then 3 more"), (feast.ToLocalizedString(), feast.GetLocalizedStringWithParams("3")));
        Assert.Empty(runtime.Trouble);

        // No table has this new id, so the text falls back on table and id, and one logged entry
        // tells of it.
        var elsewhere = new LocalizationEntry(Guid.NewGuid(), id);
        Assert.Equal($"{elsewhere.TableGuid}/{id}", elsewhere.GetLocalizedString());
        Assert.Contains($"{id}", Assert.Single(runtime.Trouble));
    }

    /// <summary>
    /// Case does not matter, and rewarded wins over banner where a format names both. An unknown
    /// format or null counts as an interstitial.
    /// </summary>
    [Theory]
    [InlineData("REWARDED_VIDEO", AnalyticsAdType.RewardedVideo)]
    [InlineData("rewarded_banner", AnalyticsAdType.RewardedVideo)]
    [InlineData("Banner", AnalyticsAdType.Banner)]
    [InlineData("native", AnalyticsAdType.Interstitial)]
    [InlineData(null, AnalyticsAdType.Interstitial)]
    public void An_impression_is_told_as_the_kind_of_ad_its_format_names(string? format, AnalyticsAdType type) =>
        Assert.Equal(type, GameAnalyticsService.MapAdType(format));

    /// <summary>
    /// Cuts at the last dot, so "1..2" keeps its first dot, and an id without a dot leaves nothing.
    /// </summary>
    [Theory]
    [InlineData("1.4.2.317", "1.4.2")]
    [InlineData("1..2", "1.")]
    [InlineData("12", "")]
    public void A_build_id_loses_its_last_part(string id, string version) =>
        Assert.Equal(version, id.GetVersionNumberFromBuildID());
}
