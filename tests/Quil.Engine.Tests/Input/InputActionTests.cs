/*
 * Feeds simulated keyboard, gamepad and mouse input into the engine and reads it back through the
 * input actions, or as touches. Device changes are made between frames and show in the actions
 * only after a step of the runtime, so each test alternates the two. The constructor enables every
 * map of the shared actions.
 */
using Quil.Engine.Input;

namespace Quil.Engine.Tests;

public sealed class InputActionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the runtime exists before the content and the keyboard
    /// are fetched.
    /// </summary>
    private readonly TestRuntime test = new();
    private readonly InputActions actions = Content.Load<InputActions>("VelmoorInputActions");
    private readonly Keyboard keyboard = InputDevices.Keyboard;

    public InputActionTests() => actions.Enable();

    private InputAction Move => actions["Player"]["Move"];
    private InputAction Fire => actions["Player"]["Fire"];

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 0, Key.D)]
    [InlineData(1, 0, Key.D, Key.Right)]
    [InlineData(-0.707f, 0.707f, Key.Left, Key.W)]
    [InlineData(0, -1, Key.A, Key.Right, Key.Down)]
    public void Keys_combine_into_one_direction(float x, float y, params Key[] keys)
    {
        Array.ForEach(keys, keyboard.Press);
        test.Step();

        Assert.Equal(x, Move.Value.X, 0.001f);
        Assert.Equal(y, Move.Value.Y, 0.001f);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.525f, 0.5f)]
    [InlineData(0.95f, 1)]
    public void A_stick_is_read_through_its_dead_zone(float tilt, float value)
    {
        InputDevices.ConnectGamepad().Tilt(Stick.Left, new(0, -tilt));
        test.Step();

        Assert.Equal(-value, Move.Value.Y, 0.001f);
        Assert.Equal(-value, actions["UI"]["Navigate"].Value.Y, 0.001f);
        Assert.Equal(value > 0, Move.IsHeld);
    }

    [Fact]
    public void Taps_between_two_frames_are_not_lost_and_do_not_pile_up()
    {
        // Five taps before one frame come out as a single press in the first frame and a release
        // in the second.
        for (var i = 0; i < 5; i++)
            keyboard.Tap(Key.Space);

        test.Step();
        Assert.True(Fire.WasPressed);
        test.Step();
        Assert.True(Fire.WasReleased);
        test.Step();
        Assert.False(Fire.IsHeld);
    }

    [Fact]
    public void A_button_held_while_its_map_is_enabled_must_be_pressed_afresh_but_a_direction_counts_at_once()
    {
        keyboard.Press(Key.Space);
        keyboard.Press(Key.D);
        test.Step();
        actions["Player"].Disable();
        test.Step();
        // Disabling the map releases the action although the key is still down.
        Assert.True(Fire.WasReleased);

        actions["Player"].Enable();
        test.Step();
        // Both keys have been down throughout; only the direction takes effect again without a new
        // press.
        Assert.Equal((false, true), (Fire.IsHeld, Move.IsHeld));

        keyboard.Release(Key.Space);
        keyboard.Press(Key.Space);
        // The release and the new press fall between the same two frames, so the second step is
        // there to let the press have a frame of its own.
        test.Step(2);
        Assert.True(Fire.WasPressed);
    }

    [Fact]
    public void Overrides_survive_saving_and_nonsense_leaves_them_alone()
    {
        Fire.TryRebind(Fire.Bindings.Single(binding => binding.Path == "<Keyboard>/space"), "<Keyboard>/f");
        var copy = InputActions.LoadCopy(actions.Name);
        copy.Enable();

        Assert.True(copy.TryLoadOverrides(actions.SaveOverrides()));
        // Each text is refused with false, and the F key working below shows that the override
        // loaded before survives them.
        Assert.All(["{", "null", "[]", """{"bindings": 3}"""], text => Assert.False(copy.TryLoadOverrides(text)));
        keyboard.Press(Key.F);
        test.Step();
        Assert.True(copy["Player"]["Fire"].IsHeld);

        // The saved text is well formed but names an unknown key; that binding ends with no
        // override, not even the earlier one.
        copy.TryLoadOverrides(actions.SaveOverrides().Replace("/f\"", "/no-such-key\""));
        Assert.All(copy["Player"]["Fire"].Bindings, binding => Assert.Null(binding.OverridePath));
    }

    [Fact]
    public void A_click_of_the_mouse_as_a_finger_is_a_whole_touch()
    {
        InputDevices.Mouse.ActsAsFinger = true;
        InputDevices.Mouse.MoveTo(new(10, 20));
        InputDevices.Mouse.Tap(MouseButton.Left);

        test.Step();
        Assert.Equal(new TouchPoint(1, TouchPhase.Began, new(10, 20)), Assert.Single(InputDevices.Touchscreen.Touches));
        // While it acts as a finger, the mouse does not report its own button as held.
        Assert.False(InputDevices.Mouse.AnyHeld);
        test.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(InputDevices.Touchscreen.Touches).Phase);
        test.Step();
        Assert.Empty(InputDevices.Touchscreen.Touches);
    }
}
