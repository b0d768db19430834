/*
 * Translates SDL's keyboard, mouse and finger events into calls on the engine's shared input
 * devices. Handle takes one event at a time and leaves clicks to Click and fingers to Touch.
 * Positions pass through the window first, to become places on the game's screen. The cursor goes
 * the other way: UpdateCursor applies the visibility that the engine's mouse asks for.
 */
using SDL;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>Feeds the engine's keyboard, mouse and touchscreen from a window's events.</summary>
internal sealed class WindowInput
{
    private readonly Window window;
    private readonly Keyboard keyboard = InputDevices.Keyboard;
    private readonly Mouse mouse = InputDevices.Mouse;
    private readonly Touchscreen touchscreen = InputDevices.Touchscreen;

    public WindowInput(Window window)
    {
        this.window = window;

        // A finger must not arrive a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Auto-repeat is not a new press. The cast relies on Key having the same numbers
                // as SDL's scancodes; keys that Key doesn't define are dropped.
                if (!happening.key.repeat && Enum.IsDefined((Key)happening.key.scancode))
                    keyboard.Set((Key)happening.key.scancode, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                mouse.MoveTo(window.PointToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                mouse.TurnWheel(new(happening.wheel.x, happening.wheel.y));
                break;
            // SDL numbers its finger events in one run, down, up, motion and cancelled, so a range
            // covers them.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger);
                break;
        }
    }

    public void UpdateCursor()
    {
        // Calls SDL only when the wanted state differs from the actual one.
        if (mouse.IsCursorVisible == SDL_CursorVisible())
            return;
        if (mouse.IsCursorVisible)
            SDL_ShowCursor();
        else
            SDL_HideCursor();
    }

    private void Click(in SDL_MouseButtonEvent click)
    {
        // Moves first, so that the press or release happens where the click did. Buttons without a
        // translation still move the mouse.
        mouse.MoveTo(window.PointToScreen(click.x, click.y));
        MouseButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is not null)
            mouse.Set(button.Value, click.down);
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        var finger = (long)touch.fingerID;
        // Finger positions come as fractions of the window, not in its units as the mouse's do.
        var position = window.FractionToScreen(touch.x, touch.y);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            touchscreen.Begin(finger, position);
        // Runs for every kind of touch event: after Begin, so the finger is known, and before End
        // or Cancel, so its last position counts.
        touchscreen.Move(finger, position);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_UP)
            touchscreen.End(finger);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED)
            touchscreen.Cancel(finger);
    }
}
