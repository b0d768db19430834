/*
 * Asks to be shown in menu, paused and playing mode alike, on the layer of the in-game GUI.
 */
namespace Quil.Game.Debugging;

/// <summary>The screen that holds the frame-rate figures.</summary>
public sealed class FPSGUI : CanvasGUIBehaviour
{
    public override int Layer => UILayerDefinition.InGameGUI;

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InMenuMode, MetaMatcher.InPausedMode, MetaMatcher.InPlayingMode);
}
