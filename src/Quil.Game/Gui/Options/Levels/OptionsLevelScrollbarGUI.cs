namespace Quil.Game.Gui;

/// <summary>Passes what is done to the carousel's slider on to the carousel, so that it moves by whole cards.</summary>
public sealed class OptionsLevelScrollbarGUI : Behaviour, IOnPointerUp, IOnMove, IOnSubmit
{
    private OptionsGUICatalogHandler? parent;

    public void SetParent(OptionsGUICatalogHandler carousel) => parent = carousel;

    public void OnPointerUp(PointerEvent pointer) => parent?.StartLerpToClosestLevel();

    public void OnMove(MoveEvent move) => parent?.MoveTo(move.Direction);

    public void OnSubmit(UIEvent uiEvent) => parent?.Select();
}
