/*
 * Reads the input devices each time Process is called and turns what it finds into UI events.
 * Navigation goes first, to the selected element: update, then move, then submit or cancel, each
 * stage skipped if an earlier one was used. Pointers follow, with the mouse read only when there
 * are no touches. Each finger keeps its own PointerEvent, by touch id, until its touch is over.
 * The router sends the pointer events, and Locate must come before its other steps, since it sets
 * the hit and the delta that they read.
 */
namespace Quil.Engine.UI;

/// <summary>Feeds the event system beside it from the mouse, the touchscreen and the navigation actions.</summary>
public class InputModule : Behaviour
{
    private const float MoveThreshold = 0.5f;
    private const float RepeatDelay = 0.45f, RepeatInterval = 0.11f;

    public ActionReference? Move, Submit, Cancel;

    private readonly Dictionary<int, PointerEvent> fingers = [];
    private readonly PointerEvent mouse = new();
    private readonly UIEvent plainEvent = new();
    private readonly MoveEvent moveEvent = new();
    private float nextRepeatTime;

    protected EventSystem Events => field ??= SceneObject.GetOrAdd<EventSystem>();
    protected PointerRouter Router => field ??= new(Events);

    /// <summary>Sends one frame's events.</summary>
    public virtual void Process()
    {
        // The update is sent even when SendsNavigation is off; the flag holds back only move,
        // submit and cancel.
        if (!SendUpdate() && Events.SendsNavigation && !SendMove())
            SendSubmitAndCancel();

        var touches = InputDevices.Touchscreen.Touches;
        for (var i = 0; i < touches.Count; i++)
            ProcessTouch(touches[i]);
        if (touches.Count == 0)
            ProcessMouse();
    }

    /// <summary>Like the two below, tells whether the selected element used the event.</summary>
    protected bool SendUpdate() =>
        SendToSelected<IOnUpdateSelected, UIEvent>(plainEvent, static (handler, e) => handler.OnUpdateSelected(e));

    protected bool SendMove()
    {
        var direction = DirectionOf(Move?.Action.Value ?? Vector2.Zero);
        var isNew = direction != moveEvent.Direction;
        moveEvent.Direction = direction;
        // A new direction is sent at once and a held one repeats. Held from time 10, it goes out
        // at 10, then from 10.45, then 0.11 after each repeat. Letting the stick return to None
        // makes the next push new again, because the direction is stored before this test.
        if (direction == MoveDirection.None || (!isNew && Clock.UnscaledTime < nextRepeatTime))
            return false;

        nextRepeatTime = Clock.UnscaledTime + (isNew ? RepeatDelay : RepeatInterval);
        return SendToSelected<IOnMove, MoveEvent>(moveEvent, static (handler, e) => handler.OnMove(e));
    }

    protected bool SendSubmitAndCancel() =>
        Submit?.Action.WasPressed == true
            ? SendToSelected<IOnSubmit, UIEvent>(plainEvent, static (handler, e) => handler.OnSubmit(e))
            : Cancel?.Action.WasPressed == true
                && SendToSelected<IOnCancel, UIEvent>(plainEvent, static (handler, e) => handler.OnCancel(e));

    /// <summary>The pointer of a touch, made when it is first asked for.</summary>
    protected PointerEvent PointerOf(TouchPoint touch) =>
        fingers.TryGetValue(touch.Id, out var pointer) ? pointer : fingers[touch.Id] = new() { Position = touch.Position };

    protected void ProcessTouch(TouchPoint touch)
    {
        // A new pointer starts at the touch's own position, so its first delta is zero and not a
        // jump from the origin.
        var pointer = PointerOf(touch);
        Router.Locate(pointer, touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Router.Press(pointer);
        if (touch.IsOver)
        {
            // A touch that is over in any phase but Ended still sends its pointer-up below, but
            // can no longer click.
            pointer.IsEligibleForClick &= touch.Phase == TouchPhase.Ended;
            Router.Release(pointer);
            // The elements must hear the exit before the pointer is forgotten, as nothing could
            // send it afterwards.
            Router.Hover(pointer, null);
            fingers.Remove(touch.Id);
            return;
        }
        Router.Hover(pointer, pointer.Hit);
        Router.Drag(pointer);
    }

    protected void ProcessMouse()
    {
        var device = InputDevices.Mouse;
        Router.Locate(mouse, device.Position);
        if (device[MouseButton.Left].WasPressed)
            Router.Press(mouse);
        Router.Hover(mouse, device.ActsAsFinger ? null : mouse.Hit);
        Router.Drag(mouse);
        // Releasing after Drag lets this frame's movement count, so a drag that starts now still
        // gets its end.
        if (device[MouseButton.Left].WasReleased)
            Router.Release(mouse);
        Router.Scroll(mouse, device.Scroll);
    }

    protected override void OnEnabled()
    {
        Move?.Action.Enable();
        Submit?.Action.Enable();
        Cancel?.Action.Enable();
    }

    protected override void OnDisabled()
    {
        // Leaving comes before the clear, or elements under a finger would never be told of the
        // exit.
        foreach (var pointer in fingers.Values.Append(mouse))
            Router.Hover(pointer, null);
        fingers.Clear();
        Events.Select(null);
    }

    /// <summary>
    /// The length is tested first, so (0.3, 0.3), about 0.42 long, gives None. A tie between the
    /// axes goes to the vertical: (0.5, 0.5) gives Up.
    /// </summary>
    private static MoveDirection DirectionOf(Vector2 stick) =>
        stick.Length() < MoveThreshold ? MoveDirection.None
        : MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? stick.X > 0 ? MoveDirection.Right : MoveDirection.Left
        : stick.Y > 0 ? MoveDirection.Up : MoveDirection.Down;

    private bool SendToSelected<T, TEvent>(TEvent uiEvent, Action<T, TEvent> call) where T : class where TEvent : UIEvent
    {
        // The event objects are reused, so a use left over from an earlier send would otherwise be
        // taken for an answer to this one.
        uiEvent.IsUsed = false;
        UIEvent.Send(Events.Selected, uiEvent, call);
        return uiEvent.IsUsed;
    }
}
