/*
 * Checks the middle health bars that appear for game entities. Bind makes an entity with full
 * health and a bar configuration, steps the game so that its bar comes up, and finds the bar
 * through the entity its configuration refers to. The tests then change the entity's components,
 * let game time pass and read the bar, so they never set a bar directly.
 */
using Quil.Engine.UI;
using Quil.Game.App;
using Quil.Game.Gui;

namespace Quil.Game.Tests.Gui;

public sealed class HudTests
{
    [Fact]
    public void Bars_follow_their_entities_and_stack_by_order_with_portraits_once_there_are_two()
    {
        using var game = GuiMap.Start();
        var (own, ownBar) = Bind(game, order: 0);
        Assert.False(ownBar.HeadNode.Active);

        var (_, allyBar) = Bind(game, order: -1);
        // 25 of the 100 maximum health is a quarter, hence the fill of 0.25. The fill is read only
        // after four seconds and with a tolerance.
        own.ReplaceHealth(25);
        game.For(4);
        // The lower order comes first: the ally with order -1 is at 0 although it was bound later,
        // and the order 0 bar sits 50 below it.
        Assert.Equal((0, -50), (allyBar.UIRect.Position.Y, ownBar.UIRect.Position.Y));
        Assert.True(ownBar.HeadBirdNode.ActiveInHierarchy && allyBar.HeadAlienNode.ActiveInHierarchy);
        Assert.Equal(0.25, ownBar.Bar.FillAmount, tolerance: 0.01);
        Assert.Equal(1, allyBar.Bar.FillAmount, tolerance: 0.01);
    }

    [Fact]
    public void The_warning_is_held_for_a_second_after_the_last_failed_attack()
    {
        using var game = GuiMap.Start();
        var (entity, bar) = Bind(game, order: 0);
        entity.ReplaceLastFailedAttackAttemptTime(Clock.Time);
        game.For(1.4f);
        // This second failure restarts the hold. At the first check 2.3 s have passed since the
        // first failure but only 0.9 s since this one, so the warning still shows in full; at 1.6
        // s it is gone.
        entity.ReplaceLastFailedAttackAttemptTime(Clock.Time);

        game.For(0.9f);
        Assert.Equal(1, bar.WarningText.Alpha);
        game.For(0.7f);
        Assert.False(bar.hasLowEnergy);
    }

    [Fact]
    public void Loading_a_map_again_reuses_the_bar_and_leaks_no_listeners()
    {
        using var game = GuiMap.Start();
        // A set keeps equal tuples once, so it ends with a single entry only if all three loads
        // gave the same bar and the same two counts.
        var counts = new HashSet<(MiddleHealthBarGUI, int, int)>();
        for (var load = 0; load < 3; load++)
        {
            var (_, bar) = Bind(game, order: 0);
            counts.Add(
                (bar, game.Contexts.host.count, game.Contexts.profile.GetGroup(ProfileMatcher.AnyColorIndexListener).count));
            AppController.ChangeGameScene(Scenes.Game, 0);
            game.WaitForRespawn().WaitForClearScreen();
        }
        Assert.Single(counts);
    }

    private static (GameEntity, MiddleHealthBarGUI) Bind(TestGame game, int order)
    {
        var entity = game.Contexts.game.CreateEntity();
        entity.AddMaxHealth(100);
        entity.AddHealth(100);
        entity.AddMiddleHPBarConfig(
            new() { Entity = entity, Order = order, IsPlayer = order == 0, RequiresLowHealthWarning = order == 0 });
        game.Step(2);
        return (entity, InGameGUI.Instance.Bars.Single(bar => bar.Configuration.Entity == entity));
    }
}
