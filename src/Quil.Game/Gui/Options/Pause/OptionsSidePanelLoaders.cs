namespace Quil.Game.Gui;

/// <summary>An entry of the pause screen's list that opens its panel.</summary>
public class OptionsSidePanelLoader : Behaviour, IOnSelect
{
    public OptionsGUI_PC.PanelType Panel;

    protected OptionsGUI_PC parent = null!;

    public virtual void Initialize(OptionsGUI_PC parent, Contexts contexts)
    {
        this.parent = parent;
        Get<Button>()?.Clicked += OnSelect;
    }

    /// <summary>The entry has been given the selection.</summary>
    public void OnSelect(UIEvent uiEvent) => parent.SwitchPanelSelection(Panel);

    /// <summary>The entry has been pressed.</summary>
    public virtual void OnSelect() => parent.ShowPanelContent(Panel);
}

/// <summary>The entry that resumes play. It is gone from the end of the game until another level begins.</summary>
public sealed class OptionsSidePanelLoaderContinue : OptionsSidePanelLoader
{
    public override void Initialize(OptionsGUI_PC parent, Contexts contexts)
    {
        base.Initialize(parent, contexts);
        contexts.meta.CreateAndRegisterTriggerCollector(contexts.host, MetaMatcher.InEndGameMode, () =>
            SceneObject.Active = false);
        contexts.meta.CreateAndRegisterTriggerCollector(contexts.host, MetaMatcher.InPlayingMode, () =>
            SceneObject.Active = true);
    }

    public override void OnSelect() => parent.OnClose();
}

/// <summary>The entry that quits, after asking.</summary>
public sealed class OptionsSidePanelLoaderQuit : OptionsSidePanelLoader
{
    public override void OnSelect() => MessageUtility.inputEntity.AddMessage(
        LocalizationKeys.quit.GetLocalizedString(), LocalizationKeys.would_you_like_quit.GetLocalizedString(),
        LocalizationKeys.yes.GetLocalizedString(), Runtime.Current.Quit,
        LocalizationKeys.no.GetLocalizedString(), () => EventSystemUtility.SetSelectedSceneObject(SceneObject), true);
}
