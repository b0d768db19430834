namespace Quil.Game.Input;

/// <summary>Plays the part of a finger: dragged by the mouse, or held off its pivot by the keys or a gamepad's stick.</summary>
/// <remarks>
/// A key is all or nothing, so on its own it could only climb at full speed or let Quil sink. Once the keys are let go in
/// the air, the finger stays down on its pivot instead, as a still finger or a level stick does, and Quil hovers where it
/// was left. It lifts when Quil stands on something, when the mouse or a gamepad takes over, or when play takes the controls.
/// </remarks>
public sealed class MouseInputSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private const float MOVE_THRESHOLD = 0.003f;

    private readonly InputAction move = AssetResolver.Instance.Move.Action;
    private MouseEntity? finger;
    private bool keysSteered, resting;

    public void Initialize() => finger = contexts.mouse.CreateEntity();

    public void Execute()
    {
        if (finger is null)
            return;

        var button = InputDevices.Mouse[MouseButton.Left];
        resting = move.IsHeld ? false : resting || (keysSteered && move.WasReleased);
        keysSteered = move.IsHeld ? InputDevices.Keyboard.AnyHeld && InputDevices.Gamepad is not { IsInUse: true } : keysSteered;
        if (resting && (button.IsHeld || InputDevices.Gamepad is { IsInUse: true } || !IsAloft()))
            resting = false;

        // Going by the entity, which is new with each map, a direction held through a respawn counts as pressed afresh.
        var held = move.IsHeld || button.IsHeld || resting;
        if (held && (!finger.isMousePressed || button.WasPressed))
            finger.ReplaceMousePressedPosition(InputDeviceBridge.GetMousePosition);
        finger.isMouseReleased = finger.isMousePressed && !held;
        finger.isMousePressed = held;
        if (held)
            Steer(finger);
    }

    public void Cleanup()
    {
        if (finger is not { isMousePressed: false, hasMousePressedPosition: true })
            return;
        finger.isMouseReleased = false;
        finger.RemoveMousePosition();
        finger.RemoveMousePressedPosition();
    }

    public void TearDown()
    {
        finger?.Destroy();
        finger = null;
    }

    private bool IsAloft() =>
        contexts.game.playerEntity is { isLanded: false, isAlien: false, isDead: false, isDisableMovement: false };

    private void Steer(MouseEntity entity)
    {
        var radius = contexts.profile.inputCircleHeight.Value;
        var pressed = entity.mousePressedPosition.Position;
        if (resting)
        {
            entity.ReplaceMousePosition(pressed);
            return;
        }
        if (move.Value.LengthSquared() > MOVE_THRESHOLD)
        {
            entity.ReplaceMousePosition((pressed.XY + move.Value * radius).WithZ(0));
            return;
        }

        var pointer = InputDeviceBridge.GetMousePosition;
        entity.ReplaceMousePosition(pointer);
        var dragged = VirtualStick.Trail(pressed, pointer, radius);
        if (dragged != pressed)
            entity.ReplaceMousePressedPosition(dragged);
    }
}
