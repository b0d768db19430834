/*
 * Checks that earned achievements are announced one after another and listed correctly in the
 * pause menu. The tests earn them through AchievementGroup or set a progress value on the profile,
 * then read the labels of the pop-up or the list rows. PopUpsIn runs the game for a while and
 * collects the announced titles.
 */
using Quil.Game.Services;

namespace Quil.Game.Tests.Gui;

public sealed class AchievementScreenTests
{
    private const int Windmill = 7, Rabbit = 3, DronesMedium = 2;

    [Fact]
    public void EachAchievementPopsUpInTurnAndNotAgainAfterARelaunch()
    {
        using var game = GuiMap.Start();
        new AchievementGroup(game.Contexts, Windmill).Earn();
        new AchievementGroup(game.Contexts, Rabbit).Earn();
        Assert.Equal(["Birdsong", "Decoy"], PopUpsIn(game, seconds: 9));
        Assert.Null(Stage.Find<AchievementsGUI>());

        game.Relaunch();
        Assert.Empty(PopUpsIn(game, seconds: 15));
        // Both records are still earned after the relaunch, so the silence is not due to lost
        // progress.
        Assert.Equal(2, game.Contexts.profile.GetGroup(ProfileMatcher.AchievementEarned).count);
    }

    [Fact]
    public void TheListCountsWhatIsEarnedAndShowsProgressOnTheRest()
    {
        using var game = GuiMap.Start();
        new AchievementGroup(game.Contexts, Windmill).Earn();
        game.Contexts.profile.GetGroup(ProfileMatcher.AchievementId).GetEntities()
            .Single(record => record.achievementId.Id == DronesMedium).ReplaceAchievementValue(4);
        new Hands(game).Pause().Choose("List/Achievements");

        Assert.Equal("1 / 26", Hands.At("Counter").Get<TextLabel>()!.Text);
        Assert.Equal(["Birdsong", "Stay by the windmill until the oriole has called five times."], TextsOf("Birdsong"));
        Assert.Equal(["Scrap Metal", "Bring down 10 drones.", "4/10"], TextsOf("Scrap Metal"));
        // This one is not earned either, yet has no third text, so a progress label is not given
        // to every open achievement.
        Assert.Equal(2, TextsOf("Fowl Play").Length);

        static string[] TextsOf(string title) => Hands.Menu.GetAllInChildren<AchievementListEntryGUI>()
            .Select(row => row.GetAllInChildren<TextLabel>().Select(label => label.Text).ToArray())
                .Single(texts => texts[0] == title);
    }

    private static List<string> PopUpsIn(TestGame game, float seconds)
    {
        var (titles, wasDown) = (new List<string>(), false);
        for (var end = game.Seconds + seconds; game.Seconds < end; game.Step())
        {
            var popUp = Stage.Find<AchievementsGUI>();
            // With no pop-up on the stage the comparison is with null and gives false. A title is
            // noted on the step the panel arrives at END_Y, so a panel resting there for many
            // steps counts once.
            var isDown = popUp?.Panel.Position.Y == AchievementsGUI.END_Y;
            if (isDown && !wasDown)
                titles.Add(popUp!.Title.Text);
            wasDown = isDown;
        }
        return titles;
    }
}
