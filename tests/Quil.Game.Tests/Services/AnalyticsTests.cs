using Quil.Game.Services;

namespace Quil.Game.Tests.Services;

public sealed class AnalyticsTests
{
    private readonly Phone phone = new();

    [Fact]
    public void Attempts_are_reported_with_their_counts_and_times_and_only_the_lifetime_count_is_kept()
    {
        // The fractions matter: 30.5 s and 12.7 s are reported as 30 and 12, yet the total is 43,
        // because 43.2 is cut only after adding. Adding the cut times would give 42.
        using var game = phone.Start(map: 1).For(30.5f);
        Die(game);
        AppController.ChangeGameScene(Scenes.Game, 1);
        game.WaitForRespawn().For(12.7f);
        game.Contexts.game.CreateEntity().isMapFinished = true;
        game.Until(() => game.Map == 2);

        Assert.Equal(
            [
                "LevelID=1 LevelType=Normal Status=Start StartCheckpoint=0 AttemptAllTime=1 AttemptToday=1",
                "AttemptAllTime=1 AttemptToday=1 StartCheckpoint=0 ReachedCheckpoint=0 CurrentLevelTime=30 TotalLevelTime=30"
                    + " LevelID=1 LevelType=Normal Status=Failed",
                "LevelID=1 LevelType=Normal Status=Start StartCheckpoint=0 AttemptAllTime=2 AttemptToday=2",
                "AttemptAllTime=2 AttemptToday=2 StartCheckpoint=0 CurrentLevelTime=12 TotalLevelTime=43"
                    + " LevelID=1 LevelType=Normal Status=Complete",
            ],
            Reports(phone.Product, "LogEvent").Where(report => report.Contains("LevelID=1")));
        Assert.Equal(
            ["level_name=1", "level_name=1 success=0", "level_name=1", "level_name=1 success=1"],
            Reports(phone.Backend, "LogEvent").Where(report => report.Contains("level_name=1")));
        Assert.Equal(
            [ProgressionStatus.Start, ProgressionStatus.Fail, ProgressionStatus.Start, ProgressionStatus.Complete],
            phone.Progression.CallsOf("SendProgression")
                .Where(call => call.Arguments[2] is "Level_1").Select(call => call.Arguments[0]));

        // The lifetime count goes on from 2 to 3 across the relaunch, while today's count begins
        // again at 1.
        game.Relaunch(map: 1);
        game.Step();
        Assert.EndsWith("AttemptAllTime=3 AttemptToday=1", Reports(phone.Product, "LogEvent").Last());
    }

    [Fact]
    public void An_impression_reaches_both_analytics_and_its_own_properties_beat_the_common_ones()
    {
        using var game = phone.Start(map: 0);
        AmplitudeService.CommonPropertiesProvider = () => new() { ["placement"] = "common", ["extra"] = 1 };

        // The placement is given as null and the unit as "unit", which is reported as the
        // placement and displaces "common"; only "extra" is taken from the common properties.
        phone.Ads.Raise("ImpressionDataReady", new AdImpression("REWARDED_banner", "net", null, "unit", null));

        Assert.Equal("ad_type=REWARDED_banner ad_network=net placement=unit extra=1", Reports(phone.Product, "LogEvent").Last());
        var shown = Assert.Single(phone.Progression.CallsOf("SendAdShown"));
        Assert.Equal([AnalyticsAdType.RewardedVideo, "net", "unit", null], shown.Arguments);
    }

    private static void Die(TestGame game)
    {
        // Marks a new entity as a dead player and runs one step, so that the game's systems see
        // the death before the caller goes on.
        var player = game.Contexts.game.CreateEntity();
        player.isPlayer = player.isDead = true;
        game.Step();
    }

    private static IEnumerable<string> Reports(StandIn service, string member) => service.CallsOf(member)
        .Select(call => string.Join(' ', AmplitudeService.FormatProps((Dictionary<string, object>)call.Arguments[^1]!)));
}
