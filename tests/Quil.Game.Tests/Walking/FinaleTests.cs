/*
 * Covers the last maps: boss fights that must be winnable again after a death, a mech that must
 * catch an idle player, and the way from the outro through the credits to the continue scene. The
 * fights are walked by Route with a death forced at a chosen second, while the other two tests
 * drive the game directly with waits and keys.
 */
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Game.Gameplay;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;
using static Quil.Game.Tests.Gui.Dialogs;

namespace Quil.Game.Tests.Walking;

public sealed class FinaleTests
{
    private readonly List<string> notes = [];

    [Theory]
    [InlineData(14, 72)]
    [InlineData(14, 90)]
    [InlineData(15, 9.5)]
    [InlineData(15, 110)]
    [InlineData(15, 114)]
    public void A_fight_starts_afresh_after_a_death_at_any_stage(int map, double second)
    {
        using var game = TestGame.Start(map);
        // The given second counts from the start of the test in session time, so loading and
        // cutscenes that pass on that clock are included.
        var killAt = game.Seconds + second;

        var result = new Walker(game) { Note = notes.Add, StepFrame = StepAndKill }.Follow(Route.Of(map));

        Assert.True(result is { Finished: true, Deaths: > 0 }, string.Join("\n", notes));

        void StepAndKill(GameSession session)
        {
            session.Step();
            // Only one death is forced: killAt goes back to double.MaxValue, which leaves the next
            // life free to finish the map.
            if (session is { Map: not null, Contexts.meta.isInPlayingMode: true } && session.Seconds > killAt)
                (session.Player.isDead, killAt) = (true, double.MaxValue);
        }
    }

    [Fact]
    public void The_mech_leaves_behind_and_kills_a_player_who_only_hides()
    {
        using var game = TestGame.Start(map: 15);

        // No key is pressed here. The player must outlive the first 15 seconds and be dead within
        // the 10 after them.
        game.For(15);
        Assert.False(game.Player.isDead);
        game.Until(() => game.Player.isDead, timeout: 10);
    }

    [Fact]
    public void The_outro_and_skipped_credits_lead_to_the_continue_scene()
    {
        using var game = TestGame.Start(map: 16);
        game.For(1);
        // Starts the cutscene directly instead of playing up to it; the search takes in inactive
        // objects too.
        Stage.Find<FinalCutsceneViewBehaviour>(includeInactive: true)!.TriggerCutsene();

        game.Until(() => game.Contexts.meta.isInCreditsMode);
        game.For(2).Hold(Key.Space).Until(() => Message.IsOpen, timeout: 4).For(1).Tap(Key.Enter);

        game.Until(() => Stage.ActiveScene.Name == "ContinueScene");
        Assert.True(Common.IsGameFinished);
    }
}
