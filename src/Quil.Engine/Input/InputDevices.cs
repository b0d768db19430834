namespace Quil.Engine.Input;

/// <summary>The runtime's input devices. The window feeds them, and so can a test; they change only as a frame begins.</summary>
public static class InputDevices
{
    public static Keyboard Keyboard => Current.Keyboard;
    public static Mouse Mouse => Current.Mouse;
    public static Touchscreen Touchscreen => Current.Touchscreen;
    public static IReadOnlyList<Gamepad> Gamepads => Current.Gamepads;

    /// <summary>The gamepad that was last used or plugged in, if there is any.</summary>
    public static Gamepad? Gamepad => Current.Gamepad;

    /// <summary>Raised when a gamepad has been plugged in or out.</summary>
    public static event Action? Changed
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>Raised in each frame in which a key or a button of any device has gone down.</summary>
    public static event Action? AnyButtonPressed
    {
        add => Current.AnyButtonPressed += value;
        remove => Current.AnyButtonPressed -= value;
    }

    private static State Current => Runtime.State<State>();

    public static Gamepad ConnectGamepad(string name = "Virtual gamepad")
    {
        var gamepad = new Gamepad(name);
        Current.Gamepads.Add(gamepad);
        Current.Gamepad = gamepad;
        Current.Changed?.Invoke();
        return gamepad;
    }

    public static void Disconnect(Gamepad gamepad)
    {
        if (!Current.Gamepads.Remove(gamepad))
            return;
        if (Current.Gamepad == gamepad)
            Current.Gamepad = Current.Gamepads.LastOrDefault();
        Current.Changed?.Invoke();
    }

    /// <summary>Lets go of everything, for when the window will not hear of the real releases.</summary>
    public static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        Touchscreen.CancelAll();
        foreach (var gamepad in Current.Gamepads)
            gamepad.ReleaseAll();
    }

    internal static void Drive(InputAction action) => Current.Actions.Add(action);

    private sealed class State
    {
        public readonly Keyboard Keyboard = new();
        public readonly Touchscreen Touchscreen = new();
        public readonly Mouse Mouse;
        public readonly List<Gamepad> Gamepads = [];
        public readonly List<InputAction> Actions = [];
        public Gamepad? Gamepad;
        public Action? Changed, AnyButtonPressed;

        public State()
        {
            Mouse = new(Touchscreen);
            Runtime.Current.On(FramePhase.Input, Advance);
        }

        private void Advance()
        {
            Keyboard.Advance();
            Mouse.Advance();
            Touchscreen.Advance();
            foreach (var gamepad in Gamepads)
            {
                gamepad.Advance();
                if (gamepad.IsInUse)
                    Gamepad = gamepad;
            }
            if (Keyboard.AnyPressed || Mouse.AnyPressed || Gamepads.Exists(static gamepad => gamepad.AnyPressed))
                AnyButtonPressed?.Invoke();

            // By index, since an action's listener may load further actions.
            for (var i = 0; i < Actions.Count; i++)
                Actions[i].Advance();
        }
    }
}
