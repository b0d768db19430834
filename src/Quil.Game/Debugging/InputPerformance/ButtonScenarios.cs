/*
 * Holds input benchmarks that compare ways of learning the same thing, or the cost of switching
 * action maps. The scenario's VariantIndex picks the loop that RunFrame repeats for the given
 * number of iterations. Loops that read input fold the results with XOR and hand them to
 * InputPerfSink, so the reads have a use. Where a variant depends on an event, Setup subscribes
 * and Teardown unsubscribes and clears what was heard, so the two must be called as a pair around
 * the frames.
 */
namespace Quil.Game.Debugging;

// Each variant has a loop of its own, so that nothing but its read is measured.

/// <summary>Noticing that a button has just gone down.</summary>
public sealed class ButtonEdgeScenario() : InputScenario("S1", "Button edge detect",
    ("the gamepad's button", "DirectDevice"), ("InputAction.WasPressed", "ActionPoll"), ("InputAction.Pressed", "ActionCallback"))
{
    private readonly InputAction polled = Actions.Find("PerfS1b")!, heard = Actions.Find("PerfS1c")!;
    /// <summary>
    /// Volatile makes each pass of the loop read the field again, where a plain field could be read
    /// once and reused.
    /// </summary>
    private volatile bool wasHeard;

    public override void Setup()
    {
        base.Setup();
        heard.Pressed += Hear;
    }

    public override void RunFrame(int iterations)
    {
        var result = false;
        // The folded result is no answer to whether the button was pressed: two true reads cancel
        // out to false.
        switch (VariantIndex)
        {
            case 0:
                for (var i = 0; i < iterations; i++)
                    result ^= StartWasPressed;
                break;
            case 1:
                for (var i = 0; i < iterations; i++)
                    result ^= polled.WasPressed;
                break;
            default:
                for (var i = 0; i < iterations; i++)
                    result ^= wasHeard;
                break;
        }
        // Cleared only after the loop, so that every iteration of a frame sees the same press and
        // the next frame starts without it.
        wasHeard = false;
        InputPerfSink.Consume(result);
    }

    public override void Teardown()
    {
        base.Teardown();
        heard.Pressed -= Hear;
        wasHeard = false;
    }

    private void Hear() => wasHeard = true;
}

/// <summary>Noticing that any button at all is pressed.</summary>
public sealed class AnyButtonScenario() : InputScenario("S3", "Any-button detect",
    ("InputDevices.AnyButtonPressed", "OnAnyButtonPress"), ("ten buttons polled", "ManualPoll"))
{
    private static readonly GamepadButton[] Polled =
    [
        GamepadButton.South, GamepadButton.East, GamepadButton.North, GamepadButton.West,
        GamepadButton.LeftShoulder, GamepadButton.RightShoulder, GamepadButton.LeftTrigger, GamepadButton.RightTrigger,
        GamepadButton.Start, GamepadButton.Select,
    ];

    /// <summary>
    /// Counts presses since the last Teardown and is not reset between frames; volatile forces a
    /// real read in each iteration.
    /// </summary>
    private volatile int presses;

    public override void Setup() => InputDevices.AnyButtonPressed += Count;

    public override void RunFrame(int iterations)
    {
        var result = 0;
        if (VariantIndex == 0)
        {
            for (var i = 0; i < iterations; i++)
                result ^= presses;
        }
        else
        {
            for (var i = 0; i < iterations; i++)
                result ^= Poll(InputDevices.Gamepad);
        }
        InputPerfSink.Consume(result);
    }

    public override void Teardown()
    {
        InputDevices.AnyButtonPressed -= Count;
        presses = 0;
    }

    /// <summary>
    /// Gives each button of the table the bit of its index: South and West held together give 1 | 8
    /// = 9. Without a pad the loop does not start and the result is 0.
    /// </summary>
    private static int Poll(Gamepad? pad)
    {
        var bits = 0;
        for (var bit = 0; pad is not null && bit < Polled.Length; bit++)
            bits |= pad[Polled[bit]].IsHeld ? 1 << bit : 0;
        return bits;
    }

    private void Count() => presses++;
}

/// <summary>Leaving action maps on, against switching between them.</summary>
public sealed class MapChurnScenario() : InputScenario("S4", "Map enable churn",
    ("both maps left on", "Stable"), ("the maps switched to and fro", "ToggleChurn"))
{
    /// <summary>
    /// Looked up once at construction, so the cost of finding maps and actions by name stays out of
    /// the measured loops.
    /// </summary>
    private readonly ActionMap a = Actions["PerfS4_MapA"], b = Actions["PerfS4_MapB"];
    private readonly InputAction south = Actions.Find("south")!;

    public override void RunFrame(int iterations)
    {
        if (VariantIndex == 0)
        {
            var result = false;
            for (var i = 0; i < iterations; i++)
                result ^= south.WasPressed;
            InputPerfSink.Consume(result);
            return;
        }
        for (var i = 0; i < iterations; i++)
        {
            // Each pass makes four switches and ends with a on and b off, so every later pass
            // starts from that same state; 10 iterations make 40 calls.
            a.Disable();
            b.Enable();
            b.Disable();
            a.Enable();
        }
    }
}

/// <summary>Reading a button through a static function, against an object that holds an action.</summary>
public sealed class BridgeScenario() : InputScenario("S7", "Bridge vs Wrapper",
    ("a static function on the device", "StaticBridge"), ("a wrapper round an action", "CachedWrapper"))
{
    private readonly Wrapper wrapper = new(Actions.Find("PerfS7")!);

    public override void RunFrame(int iterations)
    {
        var result = false;
        if (VariantIndex == 0)
        {
            for (var i = 0; i < iterations; i++)
                result ^= StartWasPressed;
        }
        else
        {
            for (var i = 0; i < iterations; i++)
                result ^= wrapper.WasPressed();
        }
        InputPerfSink.Consume(result);
    }

    /// <summary>
    /// Adds one method call on an object in front of the action's own property, which is the cost
    /// this variant sets against the static read.
    /// </summary>
    private sealed class Wrapper(InputAction action)
    {
        public bool WasPressed() => action.WasPressed;
    }
}
