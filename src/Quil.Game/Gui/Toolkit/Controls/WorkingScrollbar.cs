namespace Quil.Game.Gui;

/// <summary>A scrollbar whose handle jumps to the pointer as it is pressed, and then follows it.</summary>
public sealed class WorkingScrollbar : Scrollbar
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        if (Navigation.Mode != NavigationMode.None)
            Select();
        OnPotentialDrag(pointer);
        OnBeginDrag(pointer);
        OnDrag(pointer);
    }
}
