/*
 * Owns the opened gamepads, keyed by SDL's joystick id, and routes SDL's gamepad events to them.
 * An added event opens a device, a removed one disconnects and closes it, and button and axis
 * events go to the device they name. UpdateMotors has to be called regularly, as rumbles lapse
 * unless renewed.
 */
using SDL;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>Connects the machine's gamepads to the engine as they come and go.</summary>
internal sealed class GamepadHub : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, AttachedGamepad> attached = [];
    /// <summary>
    /// Remembered so that Dispose quits the subsystem only if it was started here.
    /// </summary>
    private readonly bool isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public GamepadHub()
    {
        if (!isStarted)
            Log.Warning($"Gamepads will not work: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !attached.ContainsKey(happening.gdevice.which):
                // A device that fails to open is not stored, so its later events find nothing and
                // are ignored.
                if (AttachedGamepad.Open(happening.gdevice.which) is { } added)
                    attached[happening.gdevice.which] = added;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when attached.Remove(happening.gdevice.which, out var removed):
                InputDevices.Disconnect(removed.Gamepad);
                removed.Dispose();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                attached.GetValueOrDefault(happening.gbutton.which)?.Set(happening.gbutton.Button, happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                attached.GetValueOrDefault(happening.gaxis.which)?.Move(happening.gaxis.Axis, happening.gaxis.value);
                break;
        }
    }

    public void UpdateMotors()
    {
        foreach (var gamepad in attached.Values)
            gamepad.UpdateMotors();
    }

    public void Dispose()
    {
        // The handles are closed before the subsystem that they belong to is quit.
        foreach (var gamepad in attached.Values)
            gamepad.Dispose();
        attached.Clear();
        if (isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }
}
