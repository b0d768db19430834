/*
 * Plays the achievement scenes in a whole game and checks when a group is earned, that it stays
 * earned after a relaunch, and what is reported to the phone's social service. One test builds the
 * scenes without play to try the content check on them. The tests of what must not count come
 * close to a deed and leave one condition out. All read the outcome through the profile's records,
 * which Records looks up afresh on each call and so finds again after a relaunch.
 */
using Quil.Engine.Tests;
using Quil.Game.Maps;
using Quil.Game.Services;
using Quil.Game.Tests.Gameplay;
using Quil.Tools.Checking;
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Game.Tests.Services;

public sealed class AchievementTests
{
    /// <summary>
    /// Range takes a count, hence the + 1 to include the hard mode group. Each number in the range
    /// needs a scene in OfGroup.
    /// </summary>
    public static TheoryData<int> Groups => [.. Enumerable.Range(0, GROUP_HARD_MODE_COMPLETION + 1)];

    [Theory, MemberData(nameof(Groups))]
    public void A_group_is_earned_by_its_deed_and_survives_a_crash(int group)
    {
        var scene = AchievementScene.OfGroup[group];
        using var game = scene.Start(hard: group == GROUP_HARD_MODE_COMPLETION);
        // Counted records are put one short of their goal, so that a single deed completes them: a
        // goal of 50 starts at 49. The second of play that follows shows that being close, or just
        // being in the map, earns nothing.
        foreach (var record in Records(game, group).Where(record => record.hasAchievementMaxValue))
            record.ReplaceAchievementValue(record.achievementMaxValue.MaxValue - 1);
        game.For(1);
        Assert.False(IsEarned(game, group));

        scene.Deed(game);
        game.For(0.5f);
        Assert.True(IsEarned(game, group));
        var dates = Dates(game, group);

        // Whatever quitting in order adds to the save is thrown away.
        var save = Path.Combine(game.DataFolder, "Documents", nameof(ProfileLocalStorage));
        // Read while the game still runs, and put back after Relaunch but before the new run is
        // stepped on to its map, so that it loads what a crash would have left.
        var beforeQuitting = File.ReadAllText(save);
        game.Relaunch();
        File.WriteAllText(save, beforeQuitting);
        game.Until(() => game.Map is not null);
        Assert.True(IsEarned(game, group));
        // Equal dates show that the achievement was loaded and not earned a second time, which
        // would stamp a new date.
        Assert.Equal(dates, Dates(game, group));
    }

    [Fact]
    public void The_check_knows_each_scene_for_its_group_and_misses_it_in_an_empty_map()
    {
        int[] unplaced = [GROUP_PLAYER_DEATH, GROUP_LEVEL_TUTORIAL, GROUP_LEVEL_13];
        foreach (var (group, scene) in AchievementScene.OfGroup.Where(entry => !unplaced.Contains(entry.Key)))
        {
            using var runtime = new TestRuntime(scene.Files);
            Stage.AddSource(new MapScenes());
            // The scene's own map and the bare one after it serve as full and empty. Number 99 is
            // a map no scene uses, so the three cases are: home map empty, objects placed
            // elsewhere, and home map absent. Only the first is a fault.
            var (full, empty) = (Stage.Build($"BakedLevel{scene.Map}"), Stage.Build($"BakedLevel{scene.Map + 1}"));
            // The space after the number matters: without it "group 1" would also match a fault
            // about group 12.
            bool IsMissed(Dictionary<int, Scene> maps) =>
                AchievementCheck.Faults(maps).Any(fault => fault.Contains($"group {group} "));

            Assert.True(IsMissed(new() { [scene.Map] = empty }), $"{group} is nowhere");
            Assert.False(IsMissed(new() { [scene.Map] = empty, [99] = full }), $"{group} is in another map");
            Assert.False(IsMissed(new() { [99] = empty }), $"{group} has no home yet");
        }
    }

    [Fact]
    public void Rats_and_bird_calls_are_counted_afresh_in_each_attempt()
    {
        var scene = AchievementScene.OfGroup[GROUP_WINDMILL];
        // The rats are added to a copy of the windmill scene, so both counts run side by side in
        // one map.
        using var game = (scene with { Objects = [.. scene.Objects, .. AchievementScene.OfGroup[GROUP_RAT].Objects] }).Start();
        // Each attempt stays one short, with four calls of five and two rats of three. Carried
        // over, the two attempts would make eight and four, and both groups would be earned.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            AchievementScene.CallBird(game, times: 4);
            Array.ForEach(game.All(GameMatcher.Rat)[..2], rat => rat.isDead = true);
            game.For(0.5f).EnterMap(scene.Map);
            game.WaitForClearScreen();
        }

        // The next map has no windmill. Five bird sounds made there directly would be enough if
        // the place did not matter.
        game.EnterMap(scene.Map + 1);
        for (var call = 0; call < 5; call++)
            game.Contexts.game.CreateEntity().AddPlayedAudio(WindmillAchievementSystem.BirdSoundId);
        game.Step(2);
        Assert.False(IsEarned(game, GROUP_WINDMILL) || IsEarned(game, GROUP_RAT));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(99, true)]
    public void A_feast_left_unfinished_counts_only_if_the_player_is_full(int percentFull, bool isEarned)
    {
        using var game = AchievementScene.OfGroup[GROUP_FEEDING_TIME].Start();
        // Multiplying first matters, as percentFull / 100 alone is a whole-number division and
        // gives 0 for both cases.
        game.Player.ReplaceHealth(game.Player.maxHealth.MaxHealth * percentFull / 100);
        var first = game.Named("A");
        // Stops at the first food, so B is never eaten, and gives the systems three frames to
        // react to A.
        game.Hold(Key.Right).Until(() => first.isDead || !first.isEnabled).Step(3);
        Assert.Equal(isEarned, IsEarned(game, GROUP_FEEDING_TIME));
    }

    [Fact]
    public void A_resting_rabbit_and_a_hen_with_something_to_give_earn_nothing()
    {
        // Each animal differs from its scene in one respect: the rabbit has no hunter near it, and
        // the hen has a drop zone. Their deaths and the player's must then count for nothing.
        using var game = Playground.Start(
            "template: animals/rabbit, at: 2",
            "name: Hen, template: animals/hen, at: 9, AddDropZoneComponent: { MinQuantity: 1, MaxQuantity: 1 }");
        game.Named("Hen").isDead = game.Player.isDead = true;
        game.For(0.5f);
        Assert.False(IsEarned(game, GROUP_RABBIT) || IsEarned(game, GROUP_CHICKEN_DEATH));
    }

    [Fact]
    public void The_outro_on_hard_is_not_enough_while_a_map_is_missing()
    {
        using var game = AchievementScene.OfGroup[GROUP_LEVEL_LAST].Start(hard: true);
        // Starts at 1 where the earning deed starts at 0, so map 0 is the one left unfinished on
        // hard.
        for (var map = 1; map < Constants.MAX_LEVEL_INDEX; map++)
            Common.SetMapCompletedOnHardMode(map);
        AchievementScene.Fly(game);
        Assert.Equal((true, false), (IsEarned(game, GROUP_LEVEL_LAST), IsEarned(game, GROUP_HARD_MODE_COMPLETION)));
    }

    [Fact]
    public void Progress_is_reported_until_it_is_earned_and_an_unconfirmed_report_is_sent_again_at_the_next_launch()
    {
        var confirms = false;
        // The script reads confirms at the time of each report, so changing the variable later
        // changes the answers without a new script.
        var phone = new Phone
        {
            Script = phone => phone.Social.Does("ReportProgress", arguments => ((Action<bool>)arguments[2]!)(confirms)),
        };
        string Reports() => string.Join(' ', phone.Social.CallsOf("ReportProgress")
            .Where(call => call.Arguments[0] is "few").Select(call => $"{call.Arguments[1]:0}"));

        using var game = phone.Start(map: 1);
        for (var kill = 0; kill < 4; kill++)
        {
            var drone = game.Contexts.game.CreateEntity();
            drone.AddDroneType(DroneType.Patrol);
            drone.isDead = true;
            game.Step(3);
        }
        // Three drones are the goal, so the kills give 33, 67 and 100 after the opening 0, rounded
        // to whole percent. With no confirmation, 100 is sent again.
        Assert.Equal("0 33 67 100 100", Reports());

        confirms = true;
        // Reports now holds the new launch's calls alone: the outstanding 100 goes out once and is
        // confirmed, so the launch after it sends nothing.
        game.Relaunch(map: 1);
        Assert.Equal("100", Reports());
        game.Relaunch(map: 1);
        Assert.Equal("", Reports());
    }

    private static ProfileEntity[] Records(TestGame game, int group) =>
    [
        .. game.Contexts.profile.GetGroup(ProfileMatcher.AchievementGroupId).GetEntities()
            .Where(record => record.achievementGroupId.GroupId == group),
    ];

    /// <summary>
    /// One earned record is enough, and a group without records counts as not earned.
    /// </summary>
    private static bool IsEarned(TestGame game, int group) => Records(game, group).Any(record => record.isAchievementEarned);

    /// <summary>
    /// The dates keep the order of the group's entities, so comparing two results also compares
    /// that order.
    /// </summary>
    private static long[] Dates(TestGame game, int group) =>
        [.. Records(game, group).Select(record => record.achievementEarnDate.UtcTick)];
}
