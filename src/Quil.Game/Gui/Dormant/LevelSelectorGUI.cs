namespace Quil.Game.Gui;

/// <summary>A plain list with a button for each level. Nothing asks for its mode: players choose from the carousel.</summary>
public sealed class LevelSelectorGUI : CanvasGUIBehaviour
{
    public SceneObject Template = null!;
    public Transform LayoutNode = null!;

    private readonly List<LevelSelectorButtonGUI> buttons = [];

    public override int Layer => UILayerDefinition.LevelSelectorGUI;

    public IReadOnlyList<LevelSelectorButtonGUI> Buttons => buttons;

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InLevelSelectorMode);

    protected override void OnInitialize()
    {
        for (var level = 0; level <= Constants.MAX_LEVEL_INDEX; level++)
            buttons.Add(Template.Clone(LayoutNode).Get<LevelSelectorButtonGUI>()!);
    }
}

/// <summary>Marks one level's button in the list.</summary>
public sealed class LevelSelectorButtonGUI : Behaviour;
