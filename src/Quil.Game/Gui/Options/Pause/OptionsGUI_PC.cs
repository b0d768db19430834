/*
 * Runs the desktop pause screen: it sets up the entries, shows and hides itself with the paused
 * mode, and keeps something selected. OnInitialize registers the end-of-game triggers and readies
 * the panels; after that OnShow and OnHide mirror each other over sound effects, control bindings
 * and the back key. The other half of the class handles the step from the list into a panel. While
 * isEndGame is set, OnClose does nothing, and the screen opens straight on the level selector.
 */
namespace Quil.Game.Gui;

/// <summary>The desktop's pause screen, and its only menu: a list of entries, most of which open a panel.</summary>
public sealed partial class OptionsGUI_PC : CanvasGUIBehaviour
{
    private const int ListOrder = 0;
    private const float ReselectSeconds = 1;

    public enum PanelType { Control, GamePlay, Audio, LevelSelector, Extras, Quit, Continue, Achievements }

    public OptionsPanel[] OptionsPanels = [];

    private HostEntity? panelEntity;
    /// <summary>
    /// The entry that last received the selection, reported by its loader. ReturnToList uses it to
    /// restore the selection.
    /// </summary>
    private PanelType currentPanel;
    private float lastSelectedTime;

    public override int Layer => UILayerDefinition.OptionsGUI;

    /// <summary>After the credits there is no level to go back to, so the screen stays until another has been chosen.</summary>
    public bool isEndGame { get; private set; }

    /// <summary>
    /// Needs at least one entry in OptionsPanels; an empty array makes this throw.
    /// </summary>
    private SceneObject FirstEntry => OptionsPanels[0].PanelSelectorObject;

    public static void SelectBestUnder(Behaviour root, SceneObject? fallback) =>
        EventSystemUtility.SetSelectedSceneObject(OptionsSelectableObject.GetBestSelectable(root.Transform) ?? fallback);

    /// <summary>
    /// Inactive children are searched too, because the panel is usually closed when this is called.
    /// </summary>
    public static void SetLevelSelectorNewGamePlus(OptionsPanel panel, bool value)
    {
        panel.PanelObject?.GetInChildren<OptionsGUICatalogHandler>(includeInactive: true)?.isNewGamePlus = value;
        panel.PanelObject?.GetInChildren<DifficultySlider>(includeInactive: true)?.SetNewGamePlus(value);
    }

    public void InitializePanels()
    {
        foreach (var entry in OptionsPanels)
            entry.Initialize(this, contexts);
        RefreshPanels();
    }

    public void RefreshPanels()
    {
        foreach (var entry in OptionsPanels)
            entry.PanelSelectorObject.Active = entry.IsOffered;
    }

    public void SelectFirstOption()
    {
        // The continue entry is hidden at the end of the game, so the first entry of another kind
        // is taken, in the order of the array. With no such entry this throws.
        if (isEndGame)
            EventSystemUtility.SetSelectedSceneObject(OptionsPanels.First(IsNotContinue).PanelSelectorObject);
        else
            SelectBestUnder(PanelGroup, FirstEntry);

        static bool IsNotContinue(OptionsPanel entry) => entry.PanelType != PanelType.Continue;
    }

    public void SwitchPanelSelection(PanelType panelType) => currentPanel = panelType;

    public void OnClose()
    {
        if (isEndGame)
            return;
        Common.GoToPauseMode(contexts);
        AssetResolver.Instance.EnableUserControlBindings();
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InPausedMode);

    protected override void OnInitialize()
    {
        // SetEndGame refreshes every entry by IsOffered, which knows nothing of the end of the
        // game. The continue entry hides and shows itself through triggers of its own, which
        // InitializePanels registers after these two.
        CreateAndRegisterTriggerCollector(metaContext, MetaMatcher.InEndGameMode, () => SetEndGame(true));
        CreateAndRegisterTriggerCollector(metaContext, MetaMatcher.InPlayingMode, () => SetEndGame(false));
        InitializePanels();
        SceneObject.Active = false;
    }

    protected override void OnShow()
    {
        base.OnShow();
        AudioManager.MuteSoundEffects();
        // The list is made active before anything is selected, since GetBestSelectable finds just
        // the markers that are enabled.
        ShowListAtOnce();
        SelectFirstOption();
        panelEntity = HoldBackKey(ListOrder, OnClose);
        AssetResolver.Instance.DisableUserControlBindings();
        if (!isEndGame || EntryOf(PanelType.LevelSelector) is not { } levels)
            return;
        // The mode's flag is dropped, but isEndGame stays true until play begins again. New game
        // plus must be set before OnSelect opens the panel, because the carousel reads it when
        // shown to start at card 0.
        metaContext.isInEndGameMode = false;
        SetLevelSelectorNewGamePlus(levels, true);
        levels.PanelLoader?.OnSelect();
    }

    protected override void OnHide()
    {
        base.OnHide();
        AudioManager.UnMuteSoundEffects();
        AbandonPanel();
        ReleaseBackKey(ref panelEntity);
        EventSystemUtility.SetSelectedSceneObject(null);
        contexts.profile.CanSave = true;
        AssetResolver.Instance.SaveUserControlBindings();
        AssetResolver.Instance.EnableUserControlBindings();
        metaContext.isInEndGameMode = false;
        // Without this the carousel would open at the first card on the next ordinary pause, not
        // at the level being played.
        if (EntryOf(PanelType.LevelSelector) is { } levels)
            SetLevelSelectorNewGamePlus(levels, false);
    }

    // A click on nothing clears the selection, and a gamepad must always have something to act on.
    protected override void OnUpdate()
    {
        // The timer restarts in every frame that has an active selection, so the fallback acts
        // after more than a second without one. It looks in the open panel first, or in the list
        // when no panel is up.
        if (EventSystem.Current?.Selected is { ActiveInHierarchy: true })
            lastSelectedTime = Clock.UnscaledTime;
        else if (Clock.UnscaledTime - lastSelectedTime > ReselectSeconds)
            SelectBestUnder(ContentGroup.IsRunning ? ContentGroup : PanelGroup, FirstEntry);
    }

    /// <summary>
    /// Clearing the caller's field makes a second release do nothing, so OnHide can call this
    /// whether or not a panel was open.
    /// </summary>
    private static void ReleaseBackKey(ref HostEntity? holder)
    {
        holder?.Destroy();
        holder = null;
    }

    private HostEntity HoldBackKey(int order, Action back)
    {
        var holder = hostContext.CreateEntity();
        holder.AddPanel(order, back);
        return holder;
    }

    private OptionsPanel? EntryOf(PanelType type) => Array.Find(OptionsPanels, entry => entry.PanelType == type);

    private void SetEndGame(bool value)
    {
        isEndGame = value;
        RefreshPanels();
    }
}
