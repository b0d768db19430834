namespace Quil.Game.Gui;

/// <summary>A control that makes authored calls as it is pressed, released and clicked.</summary>
public sealed class PointerEventsHandler : Selectable, IOnPointerClick
{
    public AuthoredCall[] onPointerDown = [], onPointerUp = [], onPointerClick = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Raise(onPointerDown);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Raise(onPointerUp);
    }

    public void OnPointerClick(PointerEvent pointer) => Raise(onPointerClick);

    private void Raise(AuthoredCall[] calls)
    {
        if (IsUsable)
            AuthoredCall.InvokeAll(calls, this);
    }
}

/// <summary>Takes clicks and does nothing with them, so that they reach no element above it.</summary>
public sealed class PointerClickBlocker : Behaviour, IOnPointerClick, IOnPointerEnter
{
    public void OnPointerClick(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer) { }
}
