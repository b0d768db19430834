namespace Quil.Engine.Input;

/// <summary>A key or button as the current frame sees it. Even a tap shorter than a frame is held for one.</summary>
public sealed class ButtonState
{
    private const int MostWaitingChanges = 3;

    private bool latest;
    private int waitingChanges;

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    internal void Set(bool held)
    {
        if (held == latest)
            return;
        latest = held;
        waitingChanges += waitingChanges < MostWaitingChanges ? 1 : -1;
    }

    internal void Advance()
    {
        var changes = waitingChanges > 0;
        if (changes)
        {
            waitingChanges--;
            IsHeld = !IsHeld;
        }
        WasPressed = changes && IsHeld;
        WasReleased = changes && !IsHeld;
    }
}
