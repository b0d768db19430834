namespace Quil.Game.Gui;

/// <summary>An entry of the pause screen's list, and the panel that it opens if it has one.</summary>
public sealed class OptionsPanel
{
    public OptionsGUI_PC.PanelType PanelType;
    public SceneObject PanelSelectorObject = null!;
    public SceneObject? PanelObject;

    public OptionsSidePanel? Panel => PanelObject?.Get<OptionsSidePanel>();
    public OptionsSidePanelLoader? PanelLoader => PanelSelectorObject.Get<OptionsSidePanelLoader>();

    public bool IsOffered => PanelObject?.Get<OptionsSidePanelExtras>() is not { IsEmpty: true };

    public void Initialize(OptionsGUI_PC parent, Contexts contexts)
    {
        Panel?.Initialize(contexts);
        PanelLoader?.Initialize(parent, contexts);
    }

    public void Show() => Panel?.Show();
}
