/*
 * Checks what survives a death, a finished map and a relaunch. Most tests walk Quil through a
 * Playground map into checkpoints, exits or a deadly post, wait for the respawn or the next map,
 * and then read the shared contexts. One works on profile records alone, with a bare runtime and
 * no map.
 */
using Quil.Engine.Tests;
using Quil.Game.Gameplay;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Gameplay;

public sealed class ProgressTests
{
    private const string Exit = "template: level/exit, at: 1";

    [Fact]
    public void A_death_returns_the_player_to_the_furthest_checkpoint_in_an_eased_map_without_what_was_passed()
    {
        using var game = Playground.Start(
            "template: level/checkpoint, at: [2, 0.5], Components: { CheckpointID: 3 }",
            "template: level/checkpoint, at: [3, 0.5], Components: { CheckpointID: 2 }",
            "name: Passed, at: 1, ViewBehaviour: , Components: { DisableResurrect: , XRange: { Start: 8, End: 9 } }",
            "name: Ahead, at: 4, ViewBehaviour: , Components: { DisableResurrect: }",
            $"{Playground.Post}, at: 5, Components: {{ Enemy: , KillOnContact: }}");
        game.Player.AddOrReplaceHealthConsumption(-30);

        game.Hold(Key.Right).Until(() => game.Place.X > 2.5f);
        // The consumption leaves 20 of 50 health, so reading 50 here means the checkpoint refilled
        // it.
        Assert.Equal(50, game.Health);
        game.Hold(Key.Right).Until(() => game.PlayerOrNull is null).WaitForRespawn().For(1);

        Assert.Equal(2, game.Place.X, 0.01f);
        Assert.Equal(game.Place.X, game.Contexts.game.cameraEntity!.position.Position.X, 0.01f);
        Assert.Same(game.Named("Ahead"), Assert.Single(game.All(GameMatcher.DisableResurrect)));
        Assert.Equal(0.985f, game.Contexts.profile.BalanceModifier, 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_unlocks_the_next_map_forgets_the_checkpoint_and_marks_a_hard_finish(bool hard)
    {
        using var game = Playground.Start(new SessionOptions { Hard = hard }, Exit, "template: level/checkpoint, at: 0.5");

        game.Hold(Key.Right).Until(() => game.Map == 2);
        Assert.Equal(-1, game.Contexts.meta.selectedCheckpointID.CheckpointID);
        // Relaunching first makes the checks below read what was saved, not what was still in
        // memory.
        game.Relaunch(map: 1);

        Assert.Equal(2, Common.GetLastUnlockedMapId());
        Assert.Equal(hard, Common.GetMapEntity(1)!.isUnlockedOnHardMode);
    }

    [Fact]
    public void A_hard_finish_marks_every_record_of_the_map_and_no_other()
    {
        using var runtime = new TestRuntime();
        var profile = Contexts.sharedInstance.profile;
        // Two records share map 3, so marking just the first match would fail.
        var records = new[] { profile.CreateNewMap(3), profile.CreateNewMap(3), profile.CreateNewMap(4) };

        Common.SetMapCompletedOnHardMode(3);

        Assert.Equal([true, true, false], records.Select(record => record.isUnlockedOnHardMode));
    }

    [Fact]
    public void Dying_as_the_exit_fades_does_not_undo_it()
    {
        using var game = Playground.Start(Exit);

        // Map is null between the two maps, which is when a late death could send the player back
        // to map 1.
        game.Hold(Key.Right).Until(() => game.Map is null);
        game.Player.ReplacePlayerDeathSource(PlayerDeathSourceEnum.BlackDeath);
        game.Player.isDead = true;

        Assert.Equal(2, game.Until(() => game.Map is not null).Map);
    }

    [Fact]
    public void A_corpse_that_falls_through_the_exit_does_not_finish_the_map()
    {
        using var game = Playground.Start(
            "template: level/exit, at: [2, 0.3], BoxCollider: { Size: [2, 0.2] }, PhysicsEntityListenerBehaviour: ");
        game.Hold(Key.Up).For(0.7f).Hold(Key.Right).Until(() => game.Place.X > 1.5f);
        var exit = Stage.Find<LevelEndViewBehaviour>()!;

        game.Player.AddOrReplaceHealthConsumption(-50);
        // Waiting for hasFired proves that the falling body did touch the exit, so staying on map
        // 1 is not merely a miss.
        game.Until(() => exit.hasFired).WaitForRespawn();

        Assert.Equal(1, game.Map);
    }
}
