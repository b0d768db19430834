/*
 * Links one opened SDL gamepad to a Gamepad in the engine. Open makes the link, and GamepadHub
 * then passes button and axis events to Set and Move, which translate them for the twin. Rumble
 * goes the other way: UpdateMotors polls what the twin asks for and sends it to the device.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quil.Engine.Desktop;

/// <summary>One real gamepad: feeds its twin in the engine, and drives the motors as the twin asks.</summary>
internal sealed unsafe class AttachedGamepad(SDL_Gamepad* handle) : IDisposable
{
    // A rumble is leased and renewed, so that a game that hangs doesn't leave the motors running.
    private const uint LeaseMilliseconds = 500;
    /// <summary>
    /// Must stay well below the lease: renewing at 0.2 s leaves 0.3 s to spare before the motors
    /// would stop.
    /// </summary>
    private const float RenewalSeconds = 0.2f;

    /// <summary>
    /// An axis event carries one coordinate, so the other is remembered here to tilt the stick with
    /// both.
    /// </summary>
    private Vector2 left, right;
    private Rumble sent;
    private float sentAt;

    public Gamepad Gamepad { get; } = InputDevices.ConnectGamepad(SDL_GetGamepadName(handle) ?? "Gamepad");

    /// <summary>
    /// Gives null when SDL can't open the device, so no twin is connected for it.
    /// </summary>
    public static AttachedGamepad? Open(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        if (handle != null)
            return new(handle);
        Log.Warning($"Could not open a gamepad: {SDL_GetError()}");
        return null;
    }

    public void Set(SDL_GamepadButton button, bool held)
    {
        if (Translate(button) is { } known)
            Gamepad.Set(known, held);
    }

    public void Move(SDL_GamepadAxis axis, short position)
    {
        // Maps 32767 to 1, and 16384 to about 0.5.
        var amount = (float)position / short.MaxValue;
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX: Gamepad.Tilt(Stick.Left, left = left with { X = amount }); break;
            // SDL counts a stick's Y downwards, so it is negated to make up positive.
            case SDL_GAMEPAD_AXIS_LEFTY: Gamepad.Tilt(Stick.Left, left = left with { Y = -amount }); break;
            case SDL_GAMEPAD_AXIS_RIGHTX: Gamepad.Tilt(Stick.Right, right = right with { X = amount }); break;
            case SDL_GAMEPAD_AXIS_RIGHTY: Gamepad.Tilt(Stick.Right, right = right with { Y = -amount }); break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER: Gamepad.Pull(GamepadButton.LeftTrigger, amount); break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: Gamepad.Pull(GamepadButton.RightTrigger, amount); break;
        }
    }

    public void UpdateMotors()
    {
        // A changed rumble is sent at once, including the change to none that stops the motors. An
        // unchanged one is sent again after 0.2 s, unless it is none.
        if (Gamepad.Rumble == sent && (sent == default || Clock.RealTime - sentAt < RenewalSeconds))
            return;
        (sent, sentAt) = (Gamepad.Rumble, Clock.RealTime);
        SDL_RumbleGamepad(handle, (ushort)(sent.Low * ushort.MaxValue), (ushort)(sent.High * ushort.MaxValue), LeaseMilliseconds);
    }

    /// <summary>
    /// Closes the SDL handle only; GamepadHub disconnects the twin when the device is removed.
    /// </summary>
    public void Dispose() => SDL_CloseGamepad(handle);

    private static GamepadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStickPress,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };
}
