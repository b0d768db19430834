/*
 * Plays the maps that WalkCommand lists in a running game, with a Walker following each map's
 * Route. One test completes the campaign, switches to hard through the menus and completes it
 * again; another kills the player after new checkpoints and expects the map to be finished all the
 * same. The last does without a route and shows that it fails on the guarded maps. What the route
 * walkers report gathers in notes, which becomes the message when an assertion fails.
 */
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Game.Tests.Gui;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;
using static Quil.Game.Tests.Gui.Dialogs;

namespace Quil.Game.Tests.Walking;

public sealed class CampaignTests
{
    private readonly List<string> notes = [];

    public static TheoryData<int> Maps => [.. WalkCommand.Maps];
    public static TheoryData<int> GuardedMaps => [.. WalkCommand.Maps.Where(map => map >= 2)];

    [Fact]
    public void A_new_player_reaches_the_end_chooses_hard_and_reaches_it_again()
    {
        using var game = TestGame.Start();
        PlayThrough(game);

        game.For(2).Tap(Key.Enter).Until(() => game.Map is not null).WaitForClearScreen();
        var hands =
            new Hands(game).Pause().Choose("List/Gameplay").Slide("Panels/Gameplay/Difficulty", 1).Choose(Message.YesButton);
        game.Until(() => game.Map is not null && game.Contexts.meta.isInPlayingMode).WaitForClearScreen();
        Assert.Equal(GameTypeModeEnum.Hard, Common.GetCurrentGameModeType());
        hands.Pause().Choose("List/Levels");
        foreach (var _ in WalkCommand.Maps)
            game.Tap(Key.Left).For(0.7f);
        hands.Choose(Selected!).Choose(Message.YesButton);

        PlayThrough(game);
        Assert.True(Common.AreAllLevelsCompletedOnHardMode());
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_death_after_each_checkpoint_leaves_the_map_finishable(int map)
    {
        using var game = TestGame.Start(map);
        // Starting at -1 lets a checkpoint with ID 0 count as new, and double.MaxValue means that
        // no death is due.
        var (last, killAt) = (-1, double.MaxValue);

        var result = new Walker(game) { Note = notes.Add, MostDeaths = 15, StepFrame = StepAndKill }.Follow(Route.Of(map));

        Assert.True(result is { Finished: true, Deaths: > 1 }, string.Join("\n", notes));

        void StepAndKill(GameSession session)
        {
            session.Step();
            // Only an ID above the last one sets a death, one second ahead. Waking at the same
            // checkpoint therefore doesn't set another, and the walk can get on to the next.
            if (session.Contexts.meta is { hasSelectedCheckpointID: true, selectedCheckpointID.CheckpointID: var id }
                && id > last)
                (last, killAt) = (id, session.Seconds + 1);
            // A death that falls due while no map is loaded or play is halted waits for the first
            // frame of play. Resetting killAt makes it happen once.
            if (session is { Map: not null, Contexts.meta.isInPlayingMode: true } && session.Seconds > killAt)
                (session.Player.isDead, killAt) = (true, double.MaxValue);
        }
    }

    [Theory]
    [MemberData(nameof(GuardedMaps))]
    public void Only_steering_for_the_exit_is_not_enough(int map)
    {
        foreach (var high in new[] { true, false })
        {
            using var game = TestGame.Start(map);
            Assert.False(new Walker(game).Blunder(high).Finished);
        }
    }

    private void PlayThrough(TestGame game) => Assert.True(
        Campaign.Play(game, map => new Walker(game) { Note = notes.Add }.Follow(Route.Of(map)), notes.Add),
        string.Join("\n", notes));
}
