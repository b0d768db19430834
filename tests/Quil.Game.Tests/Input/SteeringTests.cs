/*
 * Checks how keys, mouse, gamepad and touch turn into a steering vector, using an InputRig.
 * Pointer steering is the offset from a pivot divided by InputRig.Radius, so tests press, step a
 * frame to set the pivot, then move and step again. The other tests cover a change of map, several
 * fingers at once and the fixed joystick.
 */
namespace Quil.Game.Tests.Input;

public sealed class SteeringTests
{
    private static readonly Vector2 Start = new(300, 300);

    /// <summary>
    /// The pointer moves by (50, -25) with a radius of 100, which gives (0.5, -0.25). Two keys give
    /// a diagonal of length one, 0.707 each way, and the stick's tilt arrives unchanged.
    /// </summary>
    [Theory]
    [InlineData("keys", 0.707f, 0.707f)]
    [InlineData("mouse", 0.5f, -0.25f)]
    [InlineData("gamepad", -0.3f, 0.4f)]
    [InlineData("touch", 0.5f, -0.25f)]
    public void Each_device_steers_the_player_until_it_lets_go(string device, float x, float y)
    {
        using var rig = new InputRig();
        InputDevices.Mouse.MoveTo(Start);
        switch (device)
        {
            case "keys": Array.ForEach([Key.W, Key.Right], InputDevices.Keyboard.Press); break;
            case "mouse": InputDevices.Mouse.Press(MouseButton.Left); break;
            case "gamepad": InputDevices.ConnectGamepad().Steer(new(x, y)); break;
            case "touch": InputDevices.Touchscreen.Begin(7, Start); break;
        }
        // The press needs a frame of its own at Start; moving in the same frame would blur where
        // the pivot lies.
        rig.Step();
        // Both moves are made for every device, so the key and gamepad cases also show that a
        // pointer that is not pressed does not steer.
        InputDevices.Mouse.MoveTo(Start + new Vector2(50, -25));
        InputDevices.Touchscreen.Move(7, Start + new Vector2(50, -25));
        rig.Step(5);
        rig.AssertSteering(x, y);

        InputDevices.ReleaseAll();
        rig.Step(2);
        if (device == "keys")
        {
            // Keys let go in the air leave the finger on its pivot until Quil stands on something.
            rig.AssertSteering(0, 0);
            rig.Player.isLanded = true;
            rig.Step(2);
        }
        Assert.False(rig.Player.isMoving);
        Assert.Null(rig.Steering);
        Assert.False(rig.Contexts.input.isMovement);
    }

    [Fact]
    public void A_direction_held_through_a_change_of_map_steers_at_once()
    {
        using var rig = new InputRig();
        InputDevices.Keyboard.Press(Key.A);
        rig.Step();
        rig.Contexts.meta.isInGameSceneMode = false;
        rig.Step(2);
        Assert.Null(rig.Steering);

        // The key is not pressed again; the one held all along must steer within a single frame.
        rig.Contexts.meta.isInGameSceneMode = true;
        rig.Step();
        rig.AssertSteering(-1, 0);
    }

    [Fact]
    public void Only_the_first_finger_on_the_left_steers_and_it_drags_its_pivot_along()
    {
        using var rig = new InputRig(ReleaseConfigurationEnum.Mobile);
        var screen = InputDevices.Touchscreen;
        // Finger 1 lands on the right and is ignored, finger 2 is the first on the left and
        // steers, and finger 3 comes too late.
        screen.Begin(1, new(900, 400));
        screen.Begin(2, Start);
        screen.Begin(3, new(100, 100));
        rig.Step();
        // The finger goes from x 300 to 600, and the pivot trails one radius behind it at 500.
        screen.Move(2, Start + new Vector2(3 * InputRig.Radius, 0));
        rig.Step(2);
        rig.AssertSteering(1, 0);

        // The finger is now at 450, which is 50 left of the dragged pivot at 500: -50 / 100 =
        // -0.5.
        screen.Move(2, Start + new Vector2(1.5f * InputRig.Radius, 0));
        rig.Step();
        rig.AssertSteering(-0.5f, 0);
        Assert.Equal(new(450, 300), rig.Contexts.host.playerTouchControllerGUI.GUI.Handle.Position);

        screen.End(2);
        // Finger 3 is still down and moving, but it does not inherit the steering.
        screen.Move(3, Start);
        rig.Step(2);
        Assert.Null(rig.Steering);
        Assert.False(rig.Contexts.host.playerTouchControllerGUI.GUI.SceneObject.Active);
    }

    [Fact]
    public void The_fixed_joystick_measures_from_its_own_place_once_it_is_chosen()
    {
        using var rig = new InputRig(ReleaseConfigurationEnum.Mobile);
        var setting = rig.Contexts.profile.CreateEntity();
        setting.AddJoystickType(JoystickTypeEnum.Floating);
        setting.ReplaceJoystickType(JoystickTypeEnum.Fixed);

        // Pressing 40 above the fixed pivot steers by 40 / 100 at once, without a move; a pivot
        // set by the press itself would give zero.
        InputDevices.Mouse.MoveTo(FixedMovementPivotSystem.Pivot + new Vector2(0, 40));
        InputDevices.Mouse.Press(MouseButton.Left);
        rig.Step();
        rig.AssertSteering(0, 0.4f);
    }
}
