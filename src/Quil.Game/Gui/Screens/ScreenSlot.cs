namespace Quil.Game.Gui;

/// <summary>Where a runtime keeps its one screen of a class, for the systems that call on it.</summary>
public sealed class ScreenSlot<T> where T : CanvasGUIBehaviour
{
    public T? Screen { get; set; }
}
