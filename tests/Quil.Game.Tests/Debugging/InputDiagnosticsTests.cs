/*
 * Drives three input debugging tools through simulated devices and reads back what they show: a
 * device overlay, a submit and cancel log, and a performance harness. A device action takes effect
 * in the tools only after runtime.Step has run frames, so each check follows a step. The tools
 * keep bounded histories, and the tests push past those bounds to prove that old entries drop out.
 * Two of the tests finish by checking that the runtime recorded no trouble.
 */
using Quil.Engine.Tests;
using Quil.Game.Debugging;

namespace Quil.Game.Tests.Debugging;

public sealed class InputDiagnosticsTests : IDisposable
{
    private readonly TestRuntime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void The_overlay_reports_devices_held_controls_and_the_latest_events()
    {
        // Booting twice must leave a single overlay, which Assert.Single checks as it fetches the
        // label.
        InputDebugUI.AutoBoot();
        InputDebugUI.AutoBoot();
        var report = Assert.Single(Stage.FindAll<InputDebugUI>()).GetInChildren<TextLabel>()!;
        var pad = InputDevices.ConnectGamepad("Pad");
        runtime.Step();
        // Connecting a pad is logged as an event but does not make it the active device; only the
        // stick movement below does.
        Assert.StartsWith("<b>Active device:</b> Keyboard", report.Text);

        pad.Steer(new(0.5f, 0));
        runtime.Step();
        // Events are listed newest first, so the stick movement at 0.03 stands above the
        // connection at 0.02. The literal's line endings are normalised because a source file
        // checked out with CRLF would otherwise not match.
        Assert.Equal(
            """
            <b>Active device:</b> Pad (Gamepad)
            <b>Connected devices (3):</b>
              0. Keyboard  [Keyboard]
              1. Mouse  [Mouse]
              2. Pad  [Gamepad]

            <b>Pressed / actuated controls:</b>
              Pad:
                leftStick/x = 0.50

            <b>Event log (latest 2):</b>
              [0.03] Pad  /Gamepad/leftStick/x = 0.50
              [0.02] Pad  [Added]

            """.ReplaceLineEndings("\n"),
            report.Text);

        InputDevices.Disconnect(pad);
        runtime.Step();
        Assert.Null(InputDebugLogger.ActiveDevice);

        InputDevices.Mouse.MoveTo(new(50));
        runtime.Step();
        // The count goes from 2 to 3 over the disconnection and the mouse movement together.
        Assert.Equal(("Mouse", 3), (InputDebugLogger.ActiveDevice?.DisplayName, InputDebugLogger.Events.Count));

        // Twenty taps give a press and a release each, 40 events in all. Together with the 3
        // earlier ones that would be 43, so a count of 40 with only the A key in it shows that the
        // oldest were dropped.
        Tap(Key.A, times: 20);
        Assert.Equal(40, InputDebugLogger.Events.Count);
        Assert.All(InputDebugLogger.Events, entry => Assert.Equal("/Keyboard/a", entry.ControlPath));
        Assert.Empty(runtime.Trouble);
    }

    [Fact]
    public void Submits_are_all_logged_and_the_latest_listed_until_the_list_is_hidden()
    {
        var logged = new List<string>();
        runtime.Runtime.Logged += entry => logged.Add(entry.Message);
        UISubmitCancelDebugLogger.AutoBoot();
        runtime.Step(2);
        // No event system exists yet, so the tool must draw its panel without an input module.
        Assert.Contains("Module: <none>", ImmediateGUI.Current.Texts);

        Templates.Load("ui/event-system").Clone();
        runtime.Step(70);
        Tap(Key.Enter, times: 30);
        InputDevices.ConnectGamepad("Pad").Tap(GamepadButton.East);
        runtime.Step();

        // The log counts 32 prefixed lines while the list stops at 30, so the log is the full
        // record and the list only its latest part. The pad's East button arrives as a cancel and
        // is the newest entry, at index 2 of the drawn texts.
        Assert.Equal(32, logged.Count(line => line.StartsWith("[UI ", StringComparison.Ordinal)));
        Assert.Equal(30, Stage.Find<UISubmitCancelDebugLogger>()!.Entries.Count);
        Assert.EndsWith("CANCEL  dev=Pad  ctrl=<Gamepad>/buttonEast  sel=<null>", ImmediateGUI.Current.Texts.ElementAt(2));

        // The click lands on the drawn toggle, 20 units in from two screen edges. Once the list is
        // hidden, the toggle's caption is the only text left.
        InputDevices.Mouse.MoveTo(new(20, Screen.Size.Y - 20));
        InputDevices.Mouse.Tap(MouseButton.Left);
        runtime.Step(2);
        Assert.Equal(["Show UI Submit/Cancel"], ImmediateGUI.Current.Texts);
    }

    [Fact]
    public void The_harness_samples_every_variant_after_a_warm_up_and_reports_it()
    {
        Templates.Load("ui/event-system").Clone();
        var hud = Templates.Load("screens/debug/input-performance").Clone().Get<InputPerfHUD>()!;
        var harness = hud.controller;
        // The clock moves 50,000 ns per read, so a sample timed by two reads lasts exactly that
        // long and the averages below are exact.
        harness.Time = new TickingTime(nanoseconds: 50_000);
        InputDevices.ConnectGamepad("Pad");
        runtime.Step(30);
        // Thirty frames yield no samples because sampling starts only when its button is pressed.
        Assert.Equal(0, harness.GetSnapshot().SampleCount);
        Assert.EndsWith("Gamepad: Pad | Touch: no", hud.footerText!.Text);
        Assert.False(harness.Scenarios[4].IsAvailable);

        // Scenario 4 is unavailable while there is no touch, so a finger goes down before the loop
        // visits all scenarios. The button must be selected first, since Enter submits to the
        // current selection.
        InputDevices.Touchscreen.Begin(0, new(5));
        EventSystem.Current!.Select(hud.samplingButton.SceneObject);
        Tap(Key.Enter, times: 1);
        foreach (var (index, scenario) in harness.Scenarios.Index())
        {
            harness.SelectScenario(index);
            foreach (var _ in scenario.VariantLabels)
            {
                harness.CycleVariant();
                // Eleven frames give one sample: ten warm up and the eleventh counts. The count is
                // 1 again for the next variant, so changing it discards the old samples. The
                // marker has at least 11 calls, so the work also runs during the warm-up.
                runtime.Step(11);
                Assert.Equal(1, harness.GetSnapshot().SampleCount);
                Assert.True(ProfilerFactory.GetProfiler(scenario.CurrentMarker)!.NumberOfCalls >= 11);
            }
        }
        Assert.StartsWith("  avg  500.0 ns/iter\n  min  500.0 ns/iter\n", hud.resultsText!.Text);

        // The average drops from 500 to 50 ns, which at 50,000 ns a sample means going from 100 to
        // 1,000 iterations. Of 140 frames about 130 could be sampled, so 120 is the most that the
        // window keeps.
        harness.CycleIterations();
        runtime.Step(140);
        Assert.Equal((120, 50), (harness.GetSnapshot().SampleCount, harness.GetSnapshot().AvgNsPerIter));

        // Switching the harness off must also disable its shared input actions, or they would stay
        // live after it.
        harness.Enabled = false;
        Assert.DoesNotContain(Content.Load<InputActions>("InputPerfActions").Actions, action => action.Enabled);
        Assert.Empty(runtime.Trouble);
    }

    private void Tap(Key key, int times)
    {
        for (var i = 0; i < times; i++)
        {
            InputDevices.Keyboard.Tap(key);
            runtime.Step(2);
        }
    }
}
