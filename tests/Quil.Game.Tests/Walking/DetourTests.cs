/*
 * Checks that achievements lying off the route to the exit can be earned by a short detour. Each
 * case follows the map's own Route up to a given x, then walks the steps written in its test data,
 * and ends on a step that is bound to time out. The verdict comes from the achievement's record in
 * the profile, not from the walk's result.
 */
using Quil.Engine.Assets;
using Quil.Game.Services;
using Quil.Tools.Walking;
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Game.Tests.Walking;

public sealed class DetourTests
{
    // A step that times out at once ends the walk, which would otherwise make for the exit.
    private const string Stop = "{ until: not always, timeout: 0.1 }";

    [Theory]
    [InlineData(ID_FEEDING_TIME, 1, 28, "{ to: [26.6, 1.5] }, { to: [26.7, 0.5], until: health < 80 }, { to: [26.7, 1.6] },"
        + " { to: [30, 1.4] }, { to: [32.6, 0.7], eat: 1 }")]
    [InlineData(ID_CHICKEN_DEATH, 1, 40, "{ to: [34.1, 1.3], attack: arrived, wait: 2 }")]
    [InlineData(ID_WINDMILL, 1, 100, "{ to: [101, 1.3], wait: 25 }")]
    [InlineData(ID_CORN, 2, 97, "{ to: [98, 0.65], wait: 6 }")]
    [InlineData(ID_RABBIT, 4, 25, "{ to: [25.8, 0.5], wait: 10 }")]
    [InlineData(ID_SHOCKING, 7, 37, "{ to: [37, 1.3], wait: 5 }")]
    [InlineData(ID_TRAIN, 9, 61, "{ to: [63, 0.8], wait: 8 }")]
    [InlineData(ID_DESTROY_DRONE_LOW, 10, 17, "{ to: [20, 2.2], attack: First.dx in -0.7..0.7, until: First.dead },"
        + " { to: [24, 2.2] }, { to: [29, 2.5], attack: Second.dx in -0.7..0.7, until: Second.dead }")]
    public void What_the_way_to_the_exit_passes_by_is_earned_by_turning_aside(int achievement, int map,
        float leaveAt, string detour)
    {
        using var game = TestGame.Start(map);
        var record = AchievementSync.Find(game.Contexts.profile, achievement)!;
        // Starts this count two short of its maximum, so that the two kills in the detour, First
        // and Second, can complete it.
        if (achievement == ID_DESTROY_DRONE_LOW)
            record.ReplaceAchievementValue(record.achievementMaxValue.MaxValue - 2);
        // Steps without an x are kept, and the first one at or beyond leaveAt ends the approach,
        // along with whatever follows it. With leaveAt 28, a step to 27 is walked and a step to 28
        // is not.
        var approach = Route.Of(map).Steps.TakeWhile(step => step.X is null || step.X < leaveAt);
        var aside = Route.Read(ContentNode.Parse($"[{detour}, {Stop}]")).Steps;
        var notes = new List<string>();

        // The result is dropped because the Stop step makes even a good walk end unfinished.
        new Walker(game) { Note = notes.Add, MostDeaths = 0 }.Follow(new([.. approach, .. aside]));
        game.For(0.5f);

        Assert.True(record.isAchievementEarned, string.Join("\n", notes));
    }
}
