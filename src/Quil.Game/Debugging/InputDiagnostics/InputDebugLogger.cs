/*
 * Keeps a short history of input changes and renders it, with the connected devices and the
 * controls in use, as one rich-text report. The static members all work on a Recorder fetched from
 * the runtime's state, whose constructor hooks Watch into the UI events phase. Watch idles until
 * EnsureInitialized fills the device list, and Shutdown stops it again by emptying that list.
 * Changes raise a dirty flag and an event, so a view can either poll ConsumeDirty before calling
 * BuildSnapshot or subscribe to OnStateChanged.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace Quil.Game.Debugging;

/// <summary>Records what the input devices deliver, and reports it as text.</summary>
public static class InputDebugLogger
{
    public const int MaxEvents = 40;

    public static WatchedDevice? ActiveDevice => Current.Active;
    public static IReadOnlyList<EventEntry> Events => Current.Events;

    public static event Action? OnStateChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    private static Recorder Current => Runtime.State<Recorder>();

    public static void EnsureInitialized()
    {
        // A filled list means recording is already under way, so repeated calls leave the devices
        // and the log alone.
        var recorder = Current;
        if (recorder.Devices.Count > 0)
            return;
        recorder.Devices.AddRange(
            [WatchedDevice.Of(InputDevices.Keyboard), WatchedDevice.Of(InputDevices.Mouse), .. recorder.Newcomers()]);
        (recorder.Active, recorder.IsDirty) = (recorder.Devices[0], true);
    }

    public static void Shutdown()
    {
        Current.Devices.Clear();
        Current.Events.Clear();
    }

    public static void MarkDirty() => Current.IsDirty = true;

    /// <summary>
    /// Reads and clears the flag in one atomic step, so a mark made between a separate read and
    /// write could not be lost.
    /// </summary>
    public static bool ConsumeDirty() => Interlocked.Exchange(ref Current.IsDirty, false);

    public static string BuildSnapshot()
    {
        var (text, devices) = (Current.Text.Clear(), Current.Devices);
        text.Append(
            $"<b>Active device:</b> {(ActiveDevice is { } active ? $"{active.DisplayName} ({active.TypeName})" : "<none>")}\n");
        text.Append($"<b>Connected devices ({devices.Count}):</b>\n");
        foreach (var (number, device) in devices.Index())
            text.Append($"  {number}. {device.DisplayName}  [{device.TypeName}]\n");

        text.Append("\n<b>Pressed / actuated controls:</b>\n");
        var inUse = devices.FindAll(device => device.Controls.Any(control => control.IsActuated));
        foreach (var device in inUse)
        {
            text.Append($"  {device.DisplayName}:\n");
            foreach (var control in device.Controls.Where(control => control.IsActuated))
                text.Append($"    {control.Name} = {control.FormatValue()}\n");
        }
        if (inUse.Count == 0)
            text.Append("  <none>\n");

        text.Append($"\n<b>Event log (latest {Events.Count}):</b>\n");
        // Events is typed as a read-only list, so this is LINQ's Reverse: it yields the newest
        // entry first and leaves the stored order alone.
        foreach (var (time, device, path, value) in Events.Reverse())
            text.Append(InvariantCulture, $"  [{time:0.00}] {device}  {path}{(value == "" ? "" : " = ")}{value}\n");
        return text.ToString();
    }

    /// <summary>A control that changed, or a device that came or went.</summary>
    public readonly record struct EventEntry(float Time, string DeviceName, string ControlPath, string Value);

    private sealed class Recorder
    {
        /// <summary>Empty while nothing is being recorded.</summary>
        public readonly List<WatchedDevice> Devices = [];

        public readonly List<EventEntry> Events = new(MaxEvents);
        public readonly StringBuilder Text = new(2048);
        public WatchedDevice? Active;
        public bool IsDirty = true;
        public Action? Changed;

        public Recorder() => Runtime.Current.On(FramePhase.UIEvents, Watch);

        /// <summary>
        /// Runs lazily while Watch adds to Devices. That works because IsNew searches the list
        /// afresh for each candidate and no enumerator over Devices stays open between yields.
        /// </summary>
        public IEnumerable<WatchedDevice> Newcomers()
        {
            if (InputDevices.Touchscreen.IsPresent && IsNew(InputDevices.Touchscreen))
                yield return WatchedDevice.Of(InputDevices.Touchscreen);
            foreach (var pad in InputDevices.Gamepads.Where(IsNew))
                yield return WatchedDevice.Of(pad);
        }

        private bool IsNew(object device) => !Devices.Exists(known => known.Device == device);

        private void Watch()
        {
            if (Devices.Count == 0)
                return;

            // FindAll returns a separate list, which lets the loop remove from Devices. Only
            // gamepads are tested for having gone.
            foreach (var gone in Devices.FindAll(known => known.Device is Gamepad pad && !InputDevices.Gamepads.Contains(pad)))
            {
                Devices.Remove(gone);
                // Losing the active device leaves none active until a pad is added or some control
                // changes.
                Active = Active == gone ? null : Active;
                Append(gone, "[Removed]");
            }
            foreach (var device in Newcomers())
            {
                Devices.Add(device);
                Active ??= device;
                Append(device, "[Added]");
            }
            Devices.ForEach(NoticeChanges);
        }

        private void NoticeChanges(WatchedDevice device)
        {
            // NoticeChange also stores the new value, so it must run just once per control in each
            // pass; a second call would find no change.
            foreach (var control in device.Controls.Where(control => control.NoticeChange()))
            {
                Active = device;
                // Pointer movement still makes its device active, but adds no entry and so does
                // not set the dirty flag.
                if (!control.IsPointerNoise)
                    Append(device, $"/{device.TypeName}/{control.Name}", control.FormatValue());
            }
        }

        private void Append(WatchedDevice device, string controlPath, string value = "")
        {
            // Dropping the oldest entry first holds the list at 40: the 41st event pushes out the
            // first.
            if (Events.Count == MaxEvents)
                Events.RemoveAt(0);
            Events.Add(new(Clock.RealTime, device.DisplayName, controlPath, value));
            IsDirty = true;
            Changed?.Invoke();
        }
    }
}
