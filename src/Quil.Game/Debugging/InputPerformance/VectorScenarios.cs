/*
 * Reads a position or stick vector once per iteration, either straight from the device or through
 * an InputAction. VariantIndex picks the loop, so the branches must keep the order of the labels
 * passed to the base constructor. The vectors are summed and given to InputPerfSink once, after
 * the loop, so the sink's cost does not grow with the iterations.
 */
namespace Quil.Game.Debugging;

/// <summary>Reading a stick.</summary>
public sealed class StickScenario() : InputScenario("S2", "Analog stick read",
    ("Gamepad.LeftStick", "DirectStick"), ("InputAction.Value", "ActionReadValue"))
{
    private readonly InputAction action = Actions.Find("PerfS2")!;

    public override void RunFrame(int iterations)
    {
        var sum = Vector2.Zero;
        // Chosen outside the loops, so the choice is not paid for in each measured read.
        if (VariantIndex == 0)
        {
            for (var i = 0; i < iterations; i++)
                sum += InputDevices.Gamepad?.LeftStick ?? default;
        }
        else
        {
            for (var i = 0; i < iterations; i++)
                sum += action.Value;
        }
        InputPerfSink.Consume(sum);
    }
}

/// <summary>Reading where the fingers are.</summary>
public sealed class TouchScenario() : InputScenario("S6", "Touch read",
    ("the first touch", "DirectTouchscreen"), ("all touches", "EnhancedTouchActive"), ("InputAction.Value", "ActionReadValue"))
{
    private readonly InputAction action = Actions.Find("PerfS6")!;

    /// <summary>
    /// A non-null reason makes IsAvailable false, and the controller then skips RunFrame.
    /// </summary>
    public override string? UnavailableReason =>
        InputDevices.Touchscreen.IsPresent ? null : "No Touchscreen (Switch docked mode has no touch).";

    public override void RunFrame(int iterations)
    {
        var sum = Vector2.Zero;
        switch (VariantIndex)
        {
            case 0:
                // Touches is fetched anew in each iteration, as that is part of the measured read.
                // Without a finger down the term is zero.
                for (var i = 0; i < iterations; i++)
                    sum += InputDevices.Touchscreen.Touches is [var first, ..] ? first.Position : default;
                break;
            case 1:
                for (var i = 0; i < iterations; i++)
                    sum += SumOf(InputDevices.Touchscreen.Touches);
                break;
            default:
                for (var i = 0; i < iterations; i++)
                    sum += action.Value;
                break;
        }
        InputPerfSink.Consume(sum);
    }

    private static Vector2 SumOf(IReadOnlyList<TouchPoint> touches)
    {
        var sum = Vector2.Zero;
        // Indexing avoids the enumerator that a foreach over the interface would typically
        // allocate, which would add to the measured bytes. Touches at (10, 20) and (30, 5) give
        // (40, 25).
        for (var i = 0; i < touches.Count; i++)
            sum += touches[i].Position;
        return sum;
    }
}
