/*
 * Switches off the devices behind a gamepad's pointer and touch controls, and keeps one instance
 * of the component alive across scenes. Waking only settles which instance stays; devices are
 * disabled when a caller passes in a gamepad or a device. Failures are caught and, like successes,
 * logged only while enableDebugLogging is set.
 */
namespace Quil.Game.Input;

/// <summary>A device as a console's system describes it.</summary>
public interface IConsoleDevice
{
    string Name { get; }
    string Product { get; }
    string Manufacturer { get; }
    bool Enabled { get; set; }

    /// <summary>The device that its control of that name belongs to, if it has such a control.</summary>
    IConsoleDevice? OwnerOf(string control);
}

/// <summary>Lets a console release keep its gamepad's touchpad from acting as a mouse.</summary>
public sealed class PS5TouchpadDisabler : Behaviour
{
    private const string Tag = "[PS5TouchpadDisabler] ";

    public bool enableDebugLogging;

    /// <summary>
    /// One match is enough, and case is ignored: a product named "Wireless TouchPad" counts whoever
    /// made it.
    /// </summary>
    public static bool IsMouseSimulatedByTouchpad(IConsoleDevice mouse) =>
        Mentions(mouse.Product, "dualsense") || Mentions(mouse.Product, "touchpad") || Mentions(mouse.Manufacturer, "sony");

    public void DisableGamepadPointerDevices(IConsoleDevice gamepad)
    {
        try
        {
            // A control the gamepad lacks yields null, which DisableDevice skips. An exception
            // from OwnerOf ends the loop, so the names after it are not tried.
            foreach (var control in (string[])["pointer", "touch", "touchpad"])
                DisableDevice(gamepad.OwnerOf(control));
        }
        catch (Exception exception)
        {
            Note(Log.Warning, $"Could not disable pointer devices for {gamepad.Name}: {exception.Message}");
        }
    }

    public void DisableDevice(IConsoleDevice? device)
    {
        // Two control names may lead to the same device; the second finds it disabled already and
        // logs nothing.
        if (device is not { Enabled: true })
            return;
        try
        {
            device.Enabled = false;
            Note(Log.Info, $"Disabled device: {device.Name}");
        }
        catch (Exception exception)
        {
            Note(Log.Warning, $"Could not disable device {device.Name}: {exception.Message}");
        }
    }

    protected override void OnAwake()
    {
        var shared = Runtime.State<State>();
        if (shared.Instance.IsAlive())
        {
            // A living instance already holds the place, so this newcomer removes its own object
            // and leaves the shared state alone.
            SceneObject.Destroy();
            return;
        }
        shared.Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    private static bool Mentions(string text, string word) => text.Contains(word, StringComparison.OrdinalIgnoreCase);

    private void Note(Action<string> log, string message)
    {
        if (enableDebugLogging)
            log(Tag + message);
    }

    private sealed class State
    {
        public PS5TouchpadDisabler? Instance;
    }
}
