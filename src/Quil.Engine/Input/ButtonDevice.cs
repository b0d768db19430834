using System.Runtime.CompilerServices;

namespace Quil.Engine.Input;

/// <summary>
/// A device with one button for each value of <typeparamref name="T"/>. What it is fed shows from the next frame.
/// </summary>
public abstract class ButtonDevice<T> where T : struct, Enum
{
    private static readonly int ButtonCount = IndexOf(Enum.GetValues<T>().Max()) + 1;

    private readonly ButtonState[] buttons = [.. Enumerable.Range(0, ButtonCount).Select(_ => new ButtonState())];

    public bool AnyHeld { get; private set; }
    public bool AnyPressed { get; private set; }

    public ButtonState this[T button] => buttons[IndexOf(button)];

    public virtual void Set(T button, bool held) => this[button].Set(held);

    public void Press(T button) => Set(button, true);

    public void Release(T button) => Set(button, false);

    /// <summary>Holds a button for one frame.</summary>
    public void Tap(T button)
    {
        Press(button);
        Release(button);
    }

    public virtual void ReleaseAll()
    {
        foreach (var button in buttons)
            button.Set(false);
    }

    internal virtual void Advance()
    {
        AnyHeld = AnyPressed = false;
        foreach (var button in buttons)
        {
            button.Advance();
            AnyHeld |= button.IsHeld;
            AnyPressed |= button.WasPressed;
        }
    }

    private static int IndexOf(T button) => Unsafe.BitCast<T, int>(button);
}
