/*
 * Runs its authored calls after the base class has handled the press or release, checking
 * usability separately each time, so a control disabled while held does not report its release.
 */
namespace Quil.Game.Gui;

/// <summary>A selectable control that reports being pressed and released.</summary>
public sealed class PointerHandler : Selectable
{
    public AuthoredCall[] onPointerDown = [], onPointerUp = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
            AuthoredCall.InvokeAll(onPointerDown, this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (IsUsable)
            AuthoredCall.InvokeAll(onPointerUp, this);
    }
}
