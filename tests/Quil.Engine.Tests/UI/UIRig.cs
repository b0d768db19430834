namespace Quil.Engine.Tests.UI;

/// <summary>A canvas of authored elements with an event system, worked through the input devices.</summary>
public sealed class UIRig : IDisposable
{
    private readonly TestRuntime runtime;
    private readonly SceneObject canvas;

    public UIRig(string children, params (string, string)[] files)
    {
        runtime = new([("templates/test.yaml", $"Canvas:\nRaycaster:\nCallLog:\nchildren:\n{children}"), .. files]);
        Events = Templates.Load("ui/event-system").Clone().Get<EventSystem>()!;
        canvas = Templates.Load("test").Clone();
        Step();
    }

    public EventSystem Events { get; }
    public List<string> Trouble => runtime.Trouble;
    public List<string> Calls => canvas.Get<CallLog>()!.Calls;

    public SceneObject this[string name] => canvas.Transform.FindBelow(name)!.SceneObject;

    public void Step(int frames = 1) => runtime.Step(frames);

    public void Tap(Key key)
    {
        InputDevices.Keyboard.Tap(key);
        Step(2);
    }

    /// <summary>Presses the mouse at the first point, moves it through the others and lets go.</summary>
    public void Stroke(params Vector2[] points)
    {
        InputDevices.Mouse.Press(MouseButton.Left);
        foreach (var point in points)
        {
            InputDevices.Mouse.MoveTo(point);
            Step();
        }
        InputDevices.Mouse.Release(MouseButton.Left);
        Step();
    }

    public Vector2 CenterOf(string name) => this[name].UIRect.ScreenBounds.Center;

    public void Dispose() => runtime.Dispose();
}

/// <summary>Notes the authored calls that reach it.</summary>
public sealed class CallLog : Behaviour
{
    public List<string> Calls { get; } = [];

    public void Note(string what) => Calls.Add(what);

    public void Slide(float value) => Calls.Add(FormattableString.Invariant($"{value}"));
}
