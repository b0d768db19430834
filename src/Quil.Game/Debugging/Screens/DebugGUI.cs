/*
 * Makes a buffer for each kind of row, registers itself with the cheat context, and from then on
 * mirrors its own showing and hiding in the isVisible flag of cheatGUIEntity. Paused mode is its
 * visibility trigger. Content is a second switch inside the screen: it starts off, and the button
 * toggles it.
 */
namespace Quil.Game.Debugging;

/// <summary>The developer panel: while the game is paused, a row for each cheat entry.</summary>
public sealed class DebugGUI : CanvasGUIBehaviour
{
    public SceneObject Content = null!, ContentNode = null!;
    public SceneObject FloatEntry = null!, ButtonEntry = null!;
    public TextLabel? DebugText;

    [Transient] public SceneObjectBuffer<FloatDebugEntry> floatBuffer { get; private set; } = null!;
    [Transient] public SceneObjectBuffer<ButtonDebugEntry> buttonBuffer { get; private set; } = null!;

    public override int Layer => UILayerDefinition.DebugGUI;

    public void OnShowHideButtonClick() => Content.Active = !Content.ActiveInHierarchy;

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InPausedMode);

    protected override void OnInitialize()
    {
        (floatBuffer, buttonBuffer) = (new(FloatEntry), new(ButtonEntry));
        floatBuffer.SetParent(ContentNode.Transform, worldPositionStays: false);
        buttonBuffer.SetParent(ContentNode.Transform, worldPositionStays: false);
        // Has to come before OnHide below, which reads cheatGUIEntity and counts on its not being
        // null.
        contexts.cheat.SetCheatGUI(this);
        Content.Active = false;
        // Brings the flag to false from the start, rather than at the first real hiding.
        OnHide();
    }

    protected override void OnShow()
    {
        base.OnShow();
        contexts.cheat.cheatGUIEntity!.isVisible = true;
    }

    protected override void OnHide()
    {
        base.OnHide();
        contexts.cheat.cheatGUIEntity!.isVisible = false;
    }
}
