namespace Quil.Game.Input;

/// <summary>What screens and systems ask of the devices themselves.</summary>
public static class InputDeviceBridge
{
    public static bool HasGamePad => InputDevices.Gamepad is not null;

    public static Vector3 GetMousePosition => InputDevices.Mouse.Position.WithZ(0);
}
