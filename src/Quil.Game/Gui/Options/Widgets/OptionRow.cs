namespace Quil.Game.Gui;

/// <summary>Lets the pointer select a row's control from anywhere on the row.</summary>
public sealed class OptionRow : Behaviour, IOnPointerEnter, IOnPointerDown
{
    public Selectable Control = null!;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.Delta != Vector2.Zero && pointer.Pressed is null)
            Control.Select();
    }

    public void OnPointerDown(PointerEvent pointer) => Control.Select();
}
