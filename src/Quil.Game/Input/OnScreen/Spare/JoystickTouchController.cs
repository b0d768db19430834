namespace Quil.Game.Input;

/// <summary>A pad with a knob that reports where it is held, from 0 to 1 along each side.</summary>
public sealed class JoystickTouchController : Behaviour, IOnPointerDown, IOnDrag, IOnPointerUp
{
    /// <summary>The knob, anchored at the pad's bottom left corner.</summary>
    public UIRect Handle = null!;

    public event Action? OnPress, OnRelease;
    public event Action<Vector2>? OnValueChanged;

    public void SetValue(Vector2 value) => Handle.Position = value * this.UIRect.Size;

    public void OnPointerDown(PointerEvent pointer)
    {
        OnDrag(pointer);
        OnPress?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var pad = this.UIRect.Local;
        var value = Vector2.Clamp((this.UIRect.ToLocal(pointer.Position) - pad.Min) / pad.Size, Vector2.Zero, Vector2.One);
        SetValue(value);
        OnValueChanged?.Invoke(value);
    }

    public void OnPointerUp(PointerEvent pointer) => OnRelease?.Invoke();
}
