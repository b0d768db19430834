namespace Quil.Engine.UI;

/// <summary>Something that the event system tells an element. The object is reused, so a handler must not keep it.</summary>
public class UIEvent
{
    /// <summary>Set by a handler to keep the frame's later navigation events from being sent.</summary>
    public bool IsUsed;

    /// <summary>The nearest element, at or above <paramref name="element"/>, with a running <typeparamref name="T"/>.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? element) where T : class
    {
        for (; element.IsAlive(); element = element.Transform.Parent?.SceneObject)
        {
            foreach (var behaviour in element.Behaviours)
            {
                if (behaviour is T && behaviour.IsRunning)
                    return element;
            }
        }
        return null;
    }

    /// <summary>Calls every running <typeparamref name="T"/> of an element. One that throws does not stop the others.</summary>
    public static void Send<T, TEvent>(SceneObject? element, TEvent uiEvent, Action<T, TEvent> call) where T : class
    {
        if (!element.IsAlive())
            return;
        foreach (var behaviour in element.Behaviours)
        {
            try
            {
                if (behaviour is T handler && behaviour.IsRunning)
                    call(handler, uiEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

public enum MoveDirection { None, Left, Up, Right, Down }

/// <summary>A step of directional navigation.</summary>
public sealed class MoveEvent : UIEvent
{
    public MoveDirection Direction;
}

/// <summary>One finger, or the mouse with its left button, and what it is doing to the UI.</summary>
public sealed class PointerEvent : UIEvent
{
    public Vector2 Position, Delta, PressPosition, Scroll;

    /// <summary>The topmost element under the pointer.</summary>
    public SceneObject? Hit;

    public SceneObject? Entered, Pressed, LastPressed, Dragged;
    public bool IsEligibleForClick, IsDragging, UsesDragThreshold;
    public int ClickCount;
    public float ClickTime;
}
