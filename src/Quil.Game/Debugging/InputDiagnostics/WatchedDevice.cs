/*
 * Turns a keyboard, mouse, touchscreen or gamepad into one uniform list of named controls. Each
 * control holds a delegate that reads the live device as a Vector2, so the values are current
 * whenever they are asked for. Buttons and axes use only X, while pointers use both components.
 */
using System.Globalization;
using System.Text.Json;

namespace Quil.Game.Debugging;

/// <summary>An input device as a list of named controls, which the diagnostics can read whatever its kind.</summary>
public sealed class WatchedDevice(object device, string displayName, IReadOnlyList<WatchedControl> controls)
{
    public object Device => device;
    public string DisplayName => displayName;
    public string TypeName => device.GetType().Name;
    public IReadOnlyList<WatchedControl> Controls => controls;

    public static WatchedDevice Of(Keyboard keyboard) => new(keyboard, "Keyboard", [.. ButtonsOf(keyboard)]);

    public static WatchedDevice Of(Mouse mouse) => new(mouse, "Mouse",
        [.. ButtonsOf(mouse), Pointer("position", () => mouse.Position), Pointer("scroll", () => mouse.Scroll)]);

    public static WatchedDevice Of(Touchscreen screen) => new(screen, "Touchscreen",
    [
        Button("press", () => screen.Touches is [{ IsOver: false }, ..]),
        Pointer("position", () => screen.Touches is [var touch, ..] ? touch.Position : default),
    ]);

    public static WatchedDevice Of(Gamepad pad) => new(pad, pad.Name,
        [.. ButtonsOf(pad), .. AxesOf("leftStick", () => pad.LeftStick), .. AxesOf("rightStick", () => pad.RightStick)]);

    /// <summary>
    /// Names come from the enum members in camel case, so LeftShoulder becomes "leftShoulder".
    /// </summary>
    private static IEnumerable<WatchedControl> ButtonsOf<T>(ButtonDevice<T> device) where T : struct, Enum =>
        Enum.GetValues<T>().Select(name => Button(JsonNamingPolicy.CamelCase.ConvertName($"{name}"), () => device[name].IsHeld));

    /// <summary>
    /// Each axis puts its reading in X, also for the stick's vertical one, because IsActuated and
    /// FormatValue look at X alone.
    /// </summary>
    private static WatchedControl[] AxesOf(string stick, Func<Vector2> read) =>
    [
        new($"{stick}/x", ControlKind.Axis, () => new(read().X, 0)),
        new($"{stick}/y", ControlKind.Axis, () => new(read().Y, 0)),
    ];

    private static WatchedControl Button(string name, Func<bool> isHeld) =>
        new(name, ControlKind.Button, () => isHeld() ? Vector2.UnitX : Vector2.Zero);

    private static WatchedControl Pointer(string name, Func<Vector2> read) => new(name, ControlKind.PointerNoise, read);
}

/// <summary>What a control reads. A pointer's place and wheel change too often to be worth a line each time.</summary>
public enum ControlKind { Button, Axis, PointerNoise }

/// <summary>One control of a device, which remembers the value that was last noticed.</summary>
public sealed class WatchedControl(string name, ControlKind kind, Func<Vector2> read)
{
    private const float LeastChange = 0.02f, LeastActuation = 0.2f;

    /// <summary>
    /// Read at construction, so a button already held when watching begins is not reported as a
    /// change.
    /// </summary>
    private Vector2 noticed = read();

    public string Name => name;
    public bool IsPointerNoise => kind == ControlKind.PointerNoise;
    /// <summary>
    /// A stick at 0.15 counts as at rest, and one at -0.5 as in use, because the sign is ignored.
    /// </summary>
    public bool IsActuated => !IsPointerNoise && MathF.Abs(read().X) > LeastActuation;

    public string FormatValue() => read().X.ToString(kind == ControlKind.Button ? "0" : "0.00", CultureInfo.InvariantCulture);

    public bool NoticeChange()
    {
        // Compares with the last noticed value, not the last one read, so a slow drift adds up:
        // from 0, a reading of 0.01 is passed over, and 0.03 is then noticed.
        if (Vector2.Distance(read(), noticed) < LeastChange)
            return false;
        noticed = read();
        return true;
    }
}
