namespace Quil.Game.Gui;

/// <summary>A shared canvas, with what it was asked for by.</summary>
public sealed record CanvasElement(Canvas Canvas, bool IsWidthMatch, bool UseRaycaster = false, int Width = 0, int Height = 0)
{
    public bool Matches(bool isWidthMatch, bool useRaycaster, int width, int height) =>
        (IsWidthMatch, UseRaycaster, Width, Height) == (isWidthMatch, useRaycaster, width, height);
}
