namespace Quil.Engine.UI;

/// <summary>Passes an element's presses and releases on to authored calls and to code.</summary>
public sealed class PointerTrigger : Behaviour, IOnPointerDown, IOnPointerUp
{
    public AuthoredCall[] OnDown = [], OnUp = [];

    public event Action? Pressed, Released;

    void IOnPointerDown.OnPointerDown(PointerEvent pointer)
    {
        AuthoredCall.InvokeAll(OnDown, this, pointer);
        Pressed?.Invoke();
    }

    void IOnPointerUp.OnPointerUp(PointerEvent pointer)
    {
        AuthoredCall.InvokeAll(OnUp, this, pointer);
        Released?.Invoke();
    }
}
