namespace Quil.Engine.Input;

public enum MouseButton { Left, Right, Middle }

/// <summary>The mouse, in the pixels of the game's <see cref="Screen"/>.</summary>
public sealed class Mouse(Touchscreen touchscreen) : ButtonDevice<MouseButton>
{
    private const int Finger = 0;

    private Vector2 latestPosition;
    private Vector2 waitingScroll;

    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }

    /// <summary>The notches that the wheel turned this frame, up and right being positive.</summary>
    public Vector2 Scroll { get; private set; }

    public bool IsCursorVisible { get; set; } = true;

    /// <summary>Turns the left button into a finger on the touchscreen, for trying the touch controls at a desk.</summary>
    public bool ActsAsFinger { get; set; }

    public void MoveTo(Vector2 position)
    {
        latestPosition = position;
        if (ActsAsFinger)
            touchscreen.Move(Finger, position);
    }

    public void TurnWheel(Vector2 notches) => waitingScroll += notches;

    public override void Set(MouseButton button, bool held)
    {
        if (!ActsAsFinger || button != MouseButton.Left)
            base.Set(button, held);
        else if (held)
            touchscreen.Begin(Finger, latestPosition);
        else
            touchscreen.End(Finger);
    }

    internal override void Advance()
    {
        base.Advance();
        Delta = latestPosition - Position;
        Position = latestPosition;
        (Scroll, waitingScroll) = (waitingScroll, Vector2.Zero);
    }
}
