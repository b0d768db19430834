/*
 * Listens to the submit and cancel actions of the current UI input module, writes each press to
 * the log and keeps the latest ones for an on-screen list. OnUpdate looks for the module once a
 * second and passes it to Follow, which moves the subscriptions when the module has changed.
 * Presses then arrive through the two handlers, and Push records them with the frame, the time and
 * the selected object. Draw runs every update, whether or not a module was found.
 */
using static System.FormattableString;

namespace Quil.Game.Debugging;

/// <summary>Logs and lists each submit and cancel that the UI hears. Nothing starts it but <see cref="AutoBoot"/>.</summary>
public sealed class UISubmitCancelDebugLogger : Behaviour
{
    public const string RootName = "[UISubmitCancelDebugLogger]";
    public const int MaxEntries = 30;

    private const float ReacquireInterval = 1;

    private static readonly Rect Toggle = new(8, 8, 180, 24), Box = new(8, 40, 720, 360);
    private static readonly Rect Heading = new(16, 48, 704, ImmediateGUI.LineHeight), List = new(16, 72, 704, 320);

    private readonly List<string> newestFirst = new(MaxEntries);
    private InputModule? module;
    private InputAction? submitAction, cancelAction;
    private float nextAcquire, scroll;
    private bool overlayVisible = true;

    [Transient] public IReadOnlyList<string> Entries => newestFirst;

    /// <summary>
    /// Tells a missing event system apart from one that has nothing selected.
    /// </summary>
    private static string SelectedName =>
        EventSystem.Current is { } events ? events.Selected?.Name ?? "<null>" : "<no EventSystem>";
    private string Bindings => $"submit=[{BindingsOf(submitAction)}] cancel=[{BindingsOf(cancelAction)}]";

    public static void AutoBoot()
    {
        if (Stage.FindObject(RootName) is null)
            new SceneObject(RootName, Stage.PersistentScene).Add<UISubmitCancelDebugLogger>();
    }

    protected override void OnUpdate()
    {
        if (Clock.UnscaledTime >= nextAcquire)
        {
            nextAcquire = Clock.UnscaledTime + ReacquireInterval;
            Follow(EventSystem.Current?.Get<InputModule>());
        }
        Draw(ImmediateGUI.Current);
    }

    /// <summary>
    /// Following null drops both subscriptions and forgets the module, so a later update after
    /// re-enabling hooks it afresh.
    /// </summary>
    protected override void OnDisabled() => Follow(null);

    private static string BindingsOf(InputAction? action) =>
        action is null ? "null" : string.Join(", ", action.Bindings.Select(binding => binding.Path));

    /// <summary>
    /// Takes the part before the first slash: "&lt;Keyboard&gt;/enter" gives "Keyboard", and the
    /// "-" of a HOOKED entry stays "-". A gamepad path gives the name of the current pad instead.
    /// </summary>
    private static string DeviceOf(string? path) => path?.Split('/')[0] switch
    {
        null => "?",
        "<Gamepad>" => InputDevices.Gamepad?.Name ?? "?",
        var kind => kind.Trim('<', '>'),
    };

    private void Follow(InputModule? current)
    {
        if (current == module)
            return;
        // The old actions must be released before the next assignment overwrites the fields, or
        // their handlers would stay attached with no reference left to remove them by.
        submitAction?.Pressed -= OnSubmitPerformed;
        cancelAction?.Pressed -= OnCancelPerformed;
        (module, submitAction, cancelAction) = (current, current?.Submit?.Action, current?.Cancel?.Action);
        submitAction?.Pressed += OnSubmitPerformed;
        cancelAction?.Pressed += OnCancelPerformed;
        if (module is not null)
            Push("HOOKED", "-", Bindings);
    }

    private void OnSubmitPerformed() => Push("SUBMIT", submitAction!.FindHeldControl());

    private void OnCancelPerformed() => Push("CANCEL", cancelAction!.FindHeldControl());

    private void Push(string kind, string? path) => Push(kind, DeviceOf(path), path ?? "?");

    private void Push(string kind, string device, string control)
    {
        var (frame, time, selected) = (Clock.Frame, Clock.UnscaledTime, SelectedName);
        // The newest entry sits at index 0, so the one to drop at 30 entries is the last.
        if (newestFirst.Count == MaxEntries)
            newestFirst.RemoveAt(MaxEntries - 1);
        // Fixed widths keep the columns in line: frame 42 is padded on the right to six
        // characters, and time 3.5 becomes "3.50" padded on the left to seven.
        newestFirst.Insert(0, Invariant($"f={frame,-6} t={time,7:F2}  {kind,-6}  dev={device}  ctrl={control}  sel={selected}"));
        Log.Info(Invariant($"[UI {kind}] f={frame} t={time:F2} dev={device} ctrl={control} sel={selected}"));
    }

    private void Draw(ImmediateGUI gui)
    {
        // The button is drawn even while the overlay is hidden, since it is the way back; a click
        // returns true and the XOR flips the flag.
        overlayVisible ^= gui.Button(Toggle, overlayVisible ? "Hide UI Submit/Cancel" : "Show UI Submit/Cancel");
        if (!overlayVisible)
            return;
        gui.Box(Box, new(0, 0, 0, 0.78f));
        gui.Label(Heading, module is null ? "Module: <none>" : $"Module: {module.Name}    {Bindings}");
        scroll = gui.ScrollView(List, scroll, newestFirst);
    }
}
