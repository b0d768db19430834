/*
 * Checks what one frame of the game does with time, modes and clean-up. Each test gets a fresh
 * game in an empty map, and the constructor waits for a clear screen so that no fade is still
 * under way. Modes are requested through flags in the meta context or by Common.GoToPauseMode and
 * take effect in a following step. Tick listeners serve as probes inside the frame: one records
 * the ticks, another throws.
 */
using Quil.Game.App;

namespace Quil.Game.Tests.App;

public sealed class FrameTests : IDisposable
{
    private readonly TestGame game = BareMaps.Start(map: 0);

    public FrameTests() => game.WaitForClearScreen();

    private MetaContext Meta => game.Contexts.meta;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_frame_has_one_tick_which_is_zero_in_a_pause_and_as_a_map_begins()
    {
        var ticks = new TickRecorder();
        var holder = game.Contexts.command.CreateEntity();
        // Without this the holder would be destroyed with its map, and the recorder would miss the
        // change to map 1.
        holder.isPersistent = true;
        holder.AddCommandAnyTickListener(ticks);

        game.Step();
        Common.GoToPauseMode(game.Contexts);
        game.Step();
        // The same call leaves the pause again.
        Common.GoToPauseMode(game.Contexts);
        game.Step();
        Assert.Equal([1 / 60f, 0, 1 / 60f], ticks);

        game.EnterMap(1);
        game.Step();
        // The step after the map's arrival gives the normal tick, and the frame before it, still
        // within EnterMap, gives the zero.
        Assert.Equal([0, 1 / 60f], ticks[^2..]);
    }

    [Fact]
    public void Requests_replace_all_modes_but_the_credits_last_through_a_pause_and_other_games()
    {
        // A request withdrawn before the next step has no effect.
        Meta.isSwitchToDeadMode = true;
        Meta.isSwitchToDeadMode = false;
        Expect("Playing", timeScale: 1);

        Meta.isSwitchToCreditsMode = true;
        Expect("Credits", timeScale: 1);
        Common.GoToPauseMode(game.Contexts);
        Expect("Paused Credits", timeScale: 0);
        // The request replaces the pause but not the credits, and time stays at 0.
        Meta.isSwitchToKeshenMode = true;
        Expect("Keshen Credits", timeScale: 0);
        Common.GoToPauseMode(game.Contexts);
        Expect("Paused Credits", timeScale: 0);
        Common.GoToPauseMode(game.Contexts);
        Expect("Credits", timeScale: 1);
        Meta.isSwitchToPlayingMode = true;
        Expect("Playing", timeScale: 1);

        Meta.isSwitchToCinematicMode = true;
        game.Step();
        // A pause asked for in a cinematic is not granted, so time runs on.
        Common.GoToPauseMode(game.Contexts);
        Expect("Cinematic", timeScale: 1);
    }

    [Fact]
    public void A_failing_frame_still_cleans_up_however_many_inputs_there_are()
    {
        var (input, command) = (game.Contexts.input, game.Contexts.command);
        // Counted before the test adds anything: equal counts afterwards mean that the 2000 inputs
        // and the saboteur's own entity are gone, although the frame threw.
        var (inputs, commands) = (input.count, command.count);
        for (var i = 0; i < 2000; i++)
            input.CreateEntity();
        command.CreateEntity().AddCommandAnyTickListener(new Saboteur());

        game.ExpectError("sabotage").Step();
        Assert.Equal((inputs, commands, 0), (input.count, command.count, input.retainedEntitiesCount));
    }

    /// <summary>
    /// Steps once so that pending requests apply, then compares the modes that are on, in the fixed
    /// order below, together with the time scale.
    /// </summary>
    private void Expect(string modes, float timeScale)
    {
        game.Step();
        (string Name, bool IsOn)[] all =
        [
            ("Playing", Meta.isInPlayingMode), ("Paused", Meta.isInPausedMode), ("Keshen", Meta.isInKeshenMode),
            ("Credits", Meta.isInCreditsMode), ("Cinematic", Meta.isInCinematicMode), ("Dead", Meta.isInDeadMode),
        ];
        Assert.Equal((modes, timeScale), (string.Join(' ', all.Where(mode => mode.IsOn).Select(mode => mode.Name)), Clock.Scale));
    }

    private sealed class TickRecorder : List<float>, ICommandAnyTickListener
    {
        public void OnAnyTick(CommandEntity entity, float tick) => Add(tick);
    }

    private sealed class Saboteur : ICommandAnyTickListener
    {
        public void OnAnyTick(CommandEntity entity, float tick) => throw new InvalidOperationException("sabotage");
    }
}
