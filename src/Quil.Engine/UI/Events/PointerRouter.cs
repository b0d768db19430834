/*
 * Carries a pointer through hovering, pressing, dragging, clicking and dropping. What it knows of
 * a pointer is kept in the PointerEvent, so one router can serve the mouse and several fingers.
 * Locate comes first and finds the hit; Press then fixes which elements own the press and the
 * drag, and Drag and Release send to those owners wherever the pointer has gone since. Release
 * clears them, while LastPressed, ClickTime and ClickCount stay for the next press to compare
 * with.
 */
namespace Quil.Engine.UI;

/// <summary>Turns a pointer's moves, presses and releases into the events of the elements under it.</summary>
public sealed class PointerRouter(EventSystem system)
{
    private const float DragThreshold = 10;
    private const float DoubleClickSeconds = 0.3f;

    /// <summary>Puts the pointer at a point and finds what is under it, without telling anyone.</summary>
    public void Locate(PointerEvent pointer, Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        pointer.Hit = system.ElementAt(position);
    }

    /// <summary>Tells the elements that the pointer has left, and those that it has entered, up to their common parent.</summary>
    public void Hover(PointerEvent pointer, SceneObject? element)
    {
        var left = pointer.Entered.IfAlive();
        if (left == element)
            return;
        pointer.Entered = element;
        // Both walks go upwards and stop at the first ancestor the two elements share. Going from
        // button A to button B in one panel, A hears an exit and B an enter, while the panel hears
        // neither.
        for (var at = left?.Transform; at is not null && element?.Transform.IsWithin(at) != true; at = at.Parent)
            Send<IOnPointerExit>(at.SceneObject, pointer, static (handler, e) => handler.OnPointerExit(e));
        for (var at = element?.Transform; at is not null && left?.Transform.IsWithin(at) != true; at = at.Parent)
            Send<IOnPointerEnter>(at.SceneObject, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    public void Press(PointerEvent pointer)
    {
        // The delta is zeroed so that a Drag in the same frame returns at once, and so that the
        // Hover below does not pass for a mouse movement.
        var hit = pointer.Hit;
        (pointer.IsEligibleForClick, pointer.IsDragging, pointer.UsesDragThreshold) = (true, false, true);
        (pointer.Delta, pointer.PressPosition) = (Vector2.Zero, pointer.Position);
        // Pressing anything that does not belong to the selected element, empty space included,
        // clears the selection. Selecting the new element is left to its own OnPointerDown.
        if (UIEvent.FindHandler<IOnSelect>(hit) != system.Selected)
            system.Select(null);
        Hover(pointer, hit);

        var pressed = UIEvent.FindHandler<IOnPointerDown>(hit);
        Send<IOnPointerDown>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
        // With nobody to hear the press, the nearest click handler is remembered instead, so that
        // Release can still match it.
        pressed ??= UIEvent.FindHandler<IOnPointerClick>(hit);

        // The time runs from press to press. Presses on one element at 5.0, 5.2 and 5.6 count 1, 2
        // and 1, as the last gap is 0.4.
        var isRepeat = pressed == pointer.LastPressed && Clock.UnscaledTime - pointer.ClickTime < DoubleClickSeconds;
        pointer.ClickCount = isRepeat ? pointer.ClickCount + 1 : 1;
        (pointer.Pressed, pointer.LastPressed, pointer.ClickTime) = (pressed, pressed, Clock.UnscaledTime);

        // UsesDragThreshold is already set, so a handler of OnPotentialDrag can clear it to have
        // the drag begin with the first movement.
        pointer.Dragged = UIEvent.FindHandler<IOnDrag>(hit);
        Send<IOnDrag>(pointer.Dragged, pointer, static (handler, e) => handler.OnPotentialDrag(e));
    }

    public void Drag(PointerEvent pointer)
    {
        if (pointer.Dragged is null || pointer.Delta == Vector2.Zero)
            return;
        if (!pointer.IsDragging)
        {
            // The distance is taken from the point of the press, not from the last frame. Pressed
            // at (100, 100), a pointer at (106, 107) is still short of 10, and at (106, 108) it
            // starts the drag.
            if (pointer.UsesDragThreshold && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.IsDragging = true;
            Send<IOnDrag>(pointer.Dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        // Dragging a list by one of its buttons lets go of the button.
        if (pointer.Pressed is not null && pointer.Pressed != pointer.Dragged)
        {
            // Pressed is cleared after this, so Release sends no second pointer-up and no click.
            // An element that is both pressed and dragged keeps its press.
            Send<IOnPointerUp>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
            (pointer.Pressed, pointer.IsEligibleForClick) = (null, false);
        }
        Send<IOnDrag>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(PointerEvent pointer)
    {
        Send<IOnPointerUp>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        // A click needs the release to be over the element that took the press; a drop is tried
        // only when this test fails.
        if (pointer.IsEligibleForClick && pointer.Pressed == UIEvent.FindHandler<IOnPointerClick>(pointer.Hit))
            Send<IOnPointerClick>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        else if (pointer.IsDragging)
            Send<IOnDrop>(UIEvent.FindHandler<IOnDrop>(pointer.Hit), pointer, static (handler, e) => handler.OnDrop(e));

        (pointer.IsEligibleForClick, pointer.Pressed) = (false, null);
        // The end of the drag follows the drop, and Dragged is cleared last, so a drop handler can
        // still read what was dragged.
        if (pointer.IsDragging)
            Send<IOnDrag>(pointer.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        (pointer.IsDragging, pointer.Dragged) = (false, null);
    }

    public void Scroll(PointerEvent pointer, Vector2 notches)
    {
        pointer.Scroll = notches;
        if (notches != Vector2.Zero)
            Send<IOnScroll>(UIEvent.FindHandler<IOnScroll>(pointer.Hit), pointer, static (handler, e) => handler.OnScroll(e));
    }

    private static void Send<T>(SceneObject? element, PointerEvent pointer, Action<T, PointerEvent> call) where T : class =>
        UIEvent.Send(element, pointer, call);
}
