namespace Quil.Game.Gui;

/// <summary>
/// A graphic that draws nothing, and is hit anywhere in its rectangle while the groups above allow interaction.
/// </summary>
public sealed class PointerRaycastReceiver : Graphic
{
    protected override bool AcceptsHit(Vector2 screenPoint) => CanvasGroup.AllowsInteraction(Transform);
}
