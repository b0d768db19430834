/*
 * Plays a real session with the debug screens on or off and works them as a user would, through
 * pauses and mouse clicks. The cheat shortcut test needs no session and sends a key to the input
 * actions in a bare runtime.
 */
using Quil.Engine.Tests;
using Quil.Game.Debugging;
using Quil.Game.Tests.Gameplay;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Debugging;

public sealed class DebugScreenTests
{
    [Fact]
    public void A_player_gets_no_debug_screens()
    {
        using var game = Playground.Start();
        // Inactive objects are searched too, so a screen that was made but hidden would also fail.
        Assert.Null(Stage.Find<DebugGUI>(includeInactive: true));
        Assert.Null(Stage.Find<FPSGUI>(includeInactive: true));
    }

    [Fact]
    public void Each_pause_brings_the_rows_up_to_date_and_they_work_their_entries()
    {
        using var game = Playground.Start(new SessionOptions { DebugScreens = true });
        var calls = new List<string>();
        var (button, slider) = (game.Contexts.cheat.CreateEntity(), game.Contexts.cheat.CreateEntity());
        button.AddName("Win");
        button.AddButtonEntry(() => calls.Add("click"));
        slider.AddName("Speed");
        slider.AddFloatEntry(2, 10, 4, value => calls.Add($"{value}"), () => calls.Add("save"));
        var owner = game.Contexts.game.CreateEntity();
        // Ties the button to an owner, whose destruction further down must take the row away.
        owner.AddCheat(button);

        TogglePause(game);
        var panel = Stage.Find<DebugGUI>()!;
        // The panel opens folded, and its first button unfolds the rows.
        Assert.False(panel.Content.Active);
        Click(game, panel.SceneObject.GetInChildren<Button>()!);
        // Speed is listed before Win although Win was created first.
        Assert.Equal(["Speed (4)", "Win"], panel.ContentNode.GetAllInChildren<TextLabel>().Select(label => label.Text));

        // Halfway between 2 and 10 is 2 + 0.5 × 8 = 6. Setting it calls the change handler and
        // then the save handler, once each.
        slider.floatView.View.Slider.Value = 0.5f;
        Click(game, button.buttonView.View);
        Assert.Equal(["6", "save", "click"], calls);

        TogglePause(game);
        Assert.Null(Stage.Find<DebugGUI>());
        // The destruction happens out of pause, so the rows are only brought up to date by the
        // next one. That pause also shows the slider's new value, 6.
        owner.isDestroy = true;
        TogglePause(game);
        Assert.Equal(["Speed (6)"], panel.ContentNode.GetAllInChildren<TextLabel>().Select(label => label.Text));
        Assert.False(button.isEnabled);
    }

    [Fact]
    public void The_frame_rate_shows_in_play_clamped_and_coloured()
    {
        using var game = Playground.Start(new SessionOptions { DebugScreens = true, FramesPerSecond = 32 }).For(3);
        var display = Stage.Find<FPSDisplay>()!;
        // One frame at 128 per second and one at 8 stand out from the steady 32. The highest is
        // clamped to 99, the lowest is padded to 08, and the average only rises to 33.
        game.Runtime.Step(1f / 128);
        game.Runtime.Step(1f / 8);
        game.Step();

        TextLabel[] labels = [display.highestFPSLabel, display.averageFPSLabel, display.lowestFPSLabel];
        Assert.Equal(["99", "33", "08"], labels.Select(label => label.Text));
        // The bands run from highest to lowest like the labels, and there must be exactly three.
        Assert.Equal(display.coloring.Select(band => band.color), labels.Select(label => label.Color));
    }

    [Fact]
    public void A_cheat_shortcut_reaches_each_listener_as_it_starts_is_performed_and_is_cancelled()
    {
        using var runtime = new TestRuntime();
        using var cheats = new CheatInputActions();
        var listener = Services.StandIn.For<CheatInputActions.IEditorOnlyActions>(out var standIn);
        cheats.EditorOnly.AddCallbacks(listener);
        // Adding the same listener again must change nothing: one tap gives three calls, for
        // started, performed and cancelled, where a double entry would give six.
        cheats.EditorOnly.AddCallbacks(listener);
        cheats.Enable();

        InputDevices.Keyboard.Tap(Key.Numpad1);
        runtime.Step(3);

        Assert.Equal(["OnFinishLevel", "OnFinishLevel", "OnFinishLevel"], standIn.Calls.Select(call => call.Name));
    }

    /// <summary>
    /// The same call enters and leaves pause, so each use depends on how many came before.
    /// </summary>
    private static void TogglePause(TestGame game)
    {
        Common.GoToPauseMode(game.Contexts);
        game.For(1);
    }

    /// <summary>
    /// Goes through the mouse at the control's centre, so the control must be on screen and
    /// uncovered.
    /// </summary>
    private static void Click(TestGame game, Behaviour control)
    {
        InputDevices.Mouse.MoveTo(control.UIRect.ScreenBounds.Center);
        InputDevices.Mouse.Tap(MouseButton.Left);
        game.Step(4);
    }
}
