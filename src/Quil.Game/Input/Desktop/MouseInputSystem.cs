namespace Quil.Game.Input;

/// <summary>Plays the part of a finger: dragged by the mouse, or held off its pivot by the keys or a gamepad's stick.</summary>
public sealed class MouseInputSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private const float MOVE_THRESHOLD = 0.003f;

    private readonly InputAction move = AssetResolver.Instance.Move.Action;
    private MouseEntity? finger;

    public void Initialize() => finger = contexts.mouse.CreateEntity();

    public void Execute()
    {
        if (finger is null)
            return;

        // Going by the entity, which is new with each map, a direction held through a respawn counts as pressed afresh.
        var held = move.IsHeld || InputDevices.Mouse[MouseButton.Left].IsHeld;
        if (held && !finger.isMousePressed)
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

    private void Steer(MouseEntity entity)
    {
        var radius = contexts.profile.inputCircleHeight.Value;
        var pressed = entity.mousePressedPosition.Position;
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
