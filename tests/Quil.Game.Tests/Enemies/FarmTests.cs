/*
 * Plays short farm scenes with simulated keys and checks what animals, machines and bosses do to
 * the player, and which achievements follow. Paddock.Start builds the scene from a list of
 * templates, and the waiting calls return the game, so a scene reads as one chain. Until waits for
 * a condition within a timeout, while For lets a fixed time pass. Earned achievements are looked
 * up by group in the profile context through the helper at the end.
 */
using Quil.Engine.Animation;
using Quil.Game.Enemies;
using Quil.Game.Tests.Gameplay;
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Game.Tests.Enemies;

public sealed class FarmTests
{
    /// <summary>
    /// Starts the player 1.5 units up, clear of the hens placed at ground level.
    /// </summary>
    private const string Hovering = "{ template: quil/player, at: [0, 1.5] }";

    [Theory]
    [InlineData("animals/hen", true)]
    [InlineData("animals/tainted-hen", false)]
    public void A_painted_hen_flutters_and_leaves_food_or_shame(string hen, bool isInnocent)
    {
        using var game = Paddock.Start($"- {{ template: {hen}, at: 0 }}", player: Hovering);
        var clips = Stage.Find<ChickenViewBehaviour>()!.Get<ClipPlayer>()!;

        // The hen has to be seen running before the next wait; otherwise the idle check below
        // would also pass for a hen that had never been disturbed.
        game.Hold(Key.Up).For(1).Hold(Key.Up).Tap(Key.Space).Hold(Key.Up).Until(() => clips["run"].IsPlaying, timeout: 3);
        game.Hold(Key.Up).For(3);

        Assert.True(clips["idle"].IsPlaying);
        // The two outcomes exclude each other: the ordinary hen earns the achievement and leaves
        // no healing item, while the tainted one leaves an item and earns nothing.
        Assert.Equal(isInnocent, IsEarned(game, GROUP_CHICKEN_DEATH));
        Assert.Equal(isInnocent, game.Contexts.game.GetGroup(GameMatcher.Heal).count == 0);
    }

    [Fact]
    public void A_hen_touched_again_as_she_runs_starts_her_run_over()
    {
        using var game = Paddock.Start("- { template: animals/hen, at: 3 }", player: Hovering);
        var hen = Stage.Find<ChickenViewBehaviour>()!;
        var run = hen.Get<ClipPlayer>()!["run"];

        hen.OnContactBegin(default);
        game.For(0.2f);
        // The run must be well past its start before the second touch, or a time of 0 afterwards
        // would prove nothing. That second check comes without a step, so the restart has to
        // happen within the contact call itself.
        Assert.True(run is { IsPlaying: true, Time: > 0.15f });

        hen.OnContactBegin(default);
        Assert.True(run is { IsPlaying: true, Time: 0 });
    }

    [Fact]
    public void The_trough_and_the_oriole_reward_whoever_lingers()
    {
        using var game = Paddock.Start("""
            - { template: farm/feast, at: [1.2, -0.4] }
            - { template: farm/windmill, at: 2 }
            """);
        Assert.False(IsEarned(game, GROUP_FEEDING_TIME));

        // Walks right for 3.5 seconds and then lingers for 5. That is enough for the trough but
        // not yet for the windmill, whose achievement needs a longer stay.
        game.Hold(Key.Right).For(3.5f).For(5);
        Assert.True(IsEarned(game, GROUP_FEEDING_TIME));
        Assert.False(IsEarned(game, GROUP_WINDMILL));
        game.Until(() => IsEarned(game, GROUP_WINDMILL), timeout: 20);
    }

    [Fact]
    public void The_press_makes_popcorn_of_whoever_sits_under_it()
    {
        using var game = Paddock.Start("- { template: farm/press, at: [1.5, -0.22] }");
        var ram = Stage.Find<Quil.Game.Gameplay.CornViewBehaviour>()!.Transform;

        // The player sets off only once the ram is up, and the wait ends with him beneath it, past
        // x = 1.3 with the press at 1.5.
        game.Until(() => ram.Position.Y > 0.5f).Hold(Key.Right).Until(() => game.Player.position.Position.X > 1.3f);
        game.WaitForRespawn();

        Assert.True(IsEarned(game, GROUP_CORN));
    }

    [Fact]
    public void A_kid_eased_by_deaths_idles_slower_in_every_idle_clip_but_shoots_at_full_speed()
    {
        using var game = Paddock.Start("- { template: enemies/kid, at: 6 }");
        // The cause is set before the death flag, so that it is already there when the death is
        // handled.
        game.Player.ReplacePlayerDeathSource(PlayerDeathSourceEnum.BlackDeath);
        game.Player.isDead = true;
        game.WaitForRespawn();

        var clips = Stage.Find<BossKidJoeViewBehaviour>()!.GetInChildren<ClipPlayer>()!;
        Assert.Equal(0.985f, game.Contexts.profile.BalanceModifier, 1e-4f);
        // One such death brings the modifier to 0.985. The idle clips take that as their speed,
        // while the shot stays at 1, so the easing lengthens the pauses but not the shot itself.
        Assert.Equal([0.985f, 0.985f, 1], new[] { "idle_sweep", "idle_stoop", "miss" }.Select(clip => clips[clip].Speed));
    }

    [Theory]
    [InlineData("enemies/kid", 2.5f)]
    [InlineData("enemies/cat", 2.5f)]
    [InlineData("enemies/cat-behind", -2.5f)]
    public void A_watcher_misses_whoever_hides_and_kills_whoever_comes_out(string watcher, float x)
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // scene text stay as they are.
        using var game = Paddock.Start($$"""
            - { template: {{watcher}}, at: {{x}} }
            - { template: level/cover, sprite: hamlet/dustbin, at: 0, scale: 1.5 }
            """);
        var player = game.Player;
        game.For(8);
        Assert.False(player.isFreezePosition);
        // Comparing the entity itself rules out a death and respawn during the 8 seconds, after
        // which the player would be unfrozen as well.
        Assert.Same(player, game.Player);

        // The sign of x picks the key that leads towards the watcher. The player is first frozen
        // while still alive and dies within 2 seconds; the pattern accepts both a dead player and
        // one already removed.
        game.Hold(x > 0 ? Key.Right : Key.Left).For(0.8f).Until(() => player.isFreezePosition, timeout: 8);
        Assert.False(player.isDead);
        game.Until(() => game.PlayerOrNull is not { isDead: false }, timeout: 2).WaitForRespawn();
    }

    [Fact]
    public void A_cat_whose_prey_has_vanished_lands_without_a_fault()
    {
        using var game = Paddock.Start("- { template: enemies/cat, at: 2.5 }");
        var cat = Stage.Find<BossCatViewBehaviour>()!.Transform;

        // The cat starts at 2.5, so passing 2.4 means that the leap has begun. The player is then
        // removed in mid-leap, and the cat must still carry on past x = 1.
        game.Until(() => cat.Position.X < 2.4f, timeout: 8);
        game.Player.isDestroy = true;
        game.For(1.5f);

        Assert.True(cat.Position.X < 1);
    }

    [Fact]
    public void The_boys_stray_shot_drops_the_bucket_every_time()
    {
        using var game = Paddock.Start("""
            - { name: Hoist, template: farm/hoist, at: 3 }
            - { template: enemies/kid, at: 5, AnimationOrderOverrider: { Animations: [idle_guard, miss, idle_laugh] },
                Triggerable: { TriggerComponent: Hoist } }
            """);
        var bucket = Stage.FindAll<ClipPlayer>().Single(clips => clips.Name == "Hoist").Transform.FindBelow("Bucket")!;

        // The bucket must rise above 1.8 before a drop below 1.2 counts. The second pass therefore
        // needs it to be hoisted again and shot down once more.
        for (var shot = 0; shot < 2; shot++)
            game.Until(() => bucket.Position.Y > 1.8f, timeout: 7).Until(() => bucket.Position.Y < 1.2f, timeout: 7);
    }

    /// <summary>
    /// One earned record in the group is enough; a group without records counts as not earned.
    /// </summary>
    private static bool IsEarned(TestGame game, int group) => game.Contexts.profile.GetGroup(ProfileMatcher.AchievementGroupId)
        .GetEntities().Any(record => record.achievementGroupId.GroupId == group && record.isAchievementEarned);
}
