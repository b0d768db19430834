namespace Quil.Game.Input;

/// <summary>Marks a gamepad as active from its first use until it is unplugged.</summary>
public sealed class GamePadPresenceSystem(Contexts contexts) : IExecuteSystem
{
    private Gamepad? active;

    public void Execute()
    {
        if (InputDevices.Gamepad is { IsInUse: true } used)
            active = used;
        else if (active is not null && !InputDevices.Gamepads.Contains(active))
            active = null;
        contexts.joystick.isActiveGamepad = active is not null;

        // The gamepad hides the cursor, but whoever reaches for the mouse must see what they point at.
        if (InputDevices.Mouse.Delta != Vector2.Zero)
            InputDevices.Mouse.IsCursorVisible = true;
    }
}

/// <summary>Hides the cursor when the player takes up a gamepad.</summary>
public sealed class GamePadActivatedSystem(Contexts contexts) : ReactiveSystem<JoystickEntity>(contexts.joystick)
{
    protected override ICollector<JoystickEntity> GetTrigger(IContext<JoystickEntity> context) =>
        context.CreateCollector(JoystickMatcher.ActiveGamepad);

    protected override bool Filter(JoystickEntity entity) => entity.isActiveGamepad;

    protected override void Execute(List<JoystickEntity> entities) => InputDevices.Mouse.IsCursorVisible = false;
}

/// <summary>Pauses play, and brings back the cursor, when the player's gamepad is unplugged.</summary>
public sealed class GamePadRemovedSystem(Contexts contexts) : EventReactiveSystem<JoystickEntity>(contexts.joystick)
{
    protected override ICollector<JoystickEntity> GetTrigger(IContext<JoystickEntity> context) =>
        context.CreateCollector(JoystickMatcher.ActiveGamepad.Removed());

    protected override void OnTrigger()
    {
        InputDevices.Mouse.IsCursorVisible = true;
        if (contexts.meta is { isInPlayingMode: true, isInPausedMode: false } meta
            && !HardwareNavigationInputSystem.IsScripted(meta))
            Common.GoToPauseMode(contexts);
    }
}
