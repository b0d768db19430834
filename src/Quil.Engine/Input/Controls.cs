/*
 * Resolves control paths into delegates that read the devices. Find splits off the device and
 * leaves the rest of the path to that device's method, which gives null for a name it doesn't
 * know. The name is resolved once, while the value is read anew at each call. Where several
 * controls or gamepads answer to one path, the longest vector wins.
 */
namespace Quil.Engine.Input;

/// <summary>Reads a device's control in the current frame. A button gives 0 or 1 in x.</summary>
internal delegate Vector2 Control();

/// <summary>Finds controls by paths such as "&lt;Keyboard&gt;/space" or "&lt;Gamepad&gt;/leftStick/up".</summary>
internal static class Controls
{
    /// <summary>The control at a path, or null if the path names none.</summary>
    public static Control? Find(string path) => path.Split('/', 2) switch
    {
        ["<Keyboard>", var name] => OfKeyboard(name),
        ["<Mouse>" or "<Pointer>", var name] => OfMouse(name),
        ["<Touchscreen>", var name] => OfTouchscreen(name),
        ["<Gamepad>", var name] => OfGamepad(name) is { } read ? () => StrongestOfGamepads(read) : null,
        ["*", "{Submit}" or "{Cancel}"] => AnyOf(Spelled(path)),

        // No host offers these devices, so their controls rest for ever.
        ["<Joystick>" or "<Pen>" or "<XRController>", _] => static () => Vector2.Zero,
        _ => null,
    };

    /// <summary>The controls that a path stands for, which are several if it names a purpose.</summary>
    public static string[] Spelled(string path) => path switch
    {
        "*/{Submit}" => ["<Keyboard>/enter", "<Keyboard>/numpadEnter", "<Gamepad>/buttonSouth"],
        "*/{Cancel}" => ["<Keyboard>/escape", "<Gamepad>/buttonEast"],
        _ => [path],
    };

    /// <summary>
    /// Compares lengths, so a held button, (1, 0), beats a stick pushed to 0.8. On a tie the first
    /// is kept.
    /// </summary>
    public static Vector2 Stronger(Vector2 a, Vector2 b) => b.LengthSquared() > a.LengthSquared() ? b : a;

    private static Control? OfKeyboard(string name)
    {
        var keyboard = InputDevices.Keyboard;
        // A lone digit must be caught before Parse, which would take "5" for an enum's number; it
        // is looked up as "digit5" instead. "upArrow" is looked up as "up".
        return name switch
        {
            "anyKey" => () => Value(keyboard.AnyHeld),
            "ctrl" or "shift" or "alt" => AnyOf($"<Keyboard>/left{name}", $"<Keyboard>/right{name}"),
            [var digit] when char.IsAsciiDigit(digit) => OfKeyboard($"digit{digit}"),
            _ => Parse<Key>(name.Replace("Arrow", "")) is { } key ? () => Value(keyboard[key].IsHeld) : null,
        };
    }

    private static Control? OfMouse(string name)
    {
        var mouse = InputDevices.Mouse;
        return name switch
        {
            "position" => () => mouse.Position,
            "delta" => () => mouse.Delta,
            "scroll" => () => mouse.Scroll,
            _ => Parse<MouseButton>(name.Replace("Button", "")) is { } button ? () => Value(mouse[button].IsHeld) : null,
        };
    }

    private static Control? OfTouchscreen(string name)
    {
        var screen = InputDevices.Touchscreen;
        // Only the first touch in the list is read. Its position still counts once it is over, but
        // its press doesn't.
        return name switch
        {
            "primaryTouch/tap" => () => Value(screen.WasTapped),
            "touch*/position" => () => screen.Touches is [var touch, ..] ? touch.Position : Vector2.Zero,
            "touch*/press" => () => Value(screen.Touches is [{ IsOver: false }, ..]),
            _ => null,
        };
    }

    /// <summary>
    /// A stick's side is the stick's reach in that direction, never below 0: at (0.3, -0.8), "down"
    /// gives 0.8 and "up" gives 0. The "dpad" pair must come before that case, so that "dpad/up" is
    /// read as the button "dpadup".
    /// </summary>
    private static Func<Gamepad, Vector2>? OfGamepad(string name) => name.Split('/') switch
    {
        ["leftStick"] => static pad => pad.LeftStick,
        ["rightStick"] => static pad => pad.RightStick,
        ["dpad"] => static pad => pad.Dpad,
        ["dpad", var side] => OfGamepad($"dpad{side}"),
        [var stick, var side] when OfGamepad(stick) is { } read && Parse<CompositePart>(side) is { } direction =>
            pad => new(MathF.Max(0, Vector2.Dot(read(pad), direction.Vector)), 0),
        _ => Parse<GamepadButton>(name.Replace("button", "")) is { } button ? pad => Value(pad[button].IsHeld) : null,
    };

    private static Vector2 StrongestOfGamepads(Func<Gamepad, Vector2> read)
    {
        // Fetched at each call, so the list is as it stands now. With no gamepads the result is
        // zero.
        var gamepads = InputDevices.Gamepads;
        var strongest = Vector2.Zero;
        for (var i = 0; i < gamepads.Count; i++)
            strongest = Stronger(strongest, read(gamepads[i]));
        return strongest;
    }

    /// <summary>
    /// Needs at least one path, as Aggregate throws on none, and each must name a control that Find
    /// knows.
    /// </summary>
    private static Control AnyOf(params string[] paths) =>
        paths.Select(path => Find(path)!).Aggregate((first, second) => () => Stronger(first(), second()));

    /// <summary>
    /// TryParse also accepts numbers that no member has, such as "999"; IsDefined turns those away.
    /// </summary>
    private static T? Parse<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var value) && Enum.IsDefined(value) ? value : null;

    private static Vector2 Value(bool held) => held ? Vector2.UnitX : Vector2.Zero;
}
