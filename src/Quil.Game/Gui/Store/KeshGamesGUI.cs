namespace Quil.Game.Gui;

/// <summary>The page of the maker's other games, which opens over the pause screen and closes back to it.</summary>
public sealed class KeshGamesGUI : CanvasGUIBehaviour
{
    // Above the pause screen's panels, and below a message.
    private const int PanelOrder = 5;

    public Transform Content = null!;
    public SceneObject Template = null!, Background = null!;
    public Button CloseButton = null!;

    private HerpElement herp = null!;
    private HostEntity? panelEntity;
    private SceneObject? selectedBefore;

    public override int Layer => UILayerDefinition.KeshGamesGUI;

    public void OnCloseButton()
    {
        if (metaContext.isInCreditsMode)
            Common.GoToPauseMode(contexts);
        else
            metaContext.isSwitchToPausedMode = true;
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InKeshenMode);

    protected override void OnInitialize()
    {
        herp = GetInChildren<HerpElement>(includeInactive: true)!;
        foreach (var game in KeshGames.Instance.Games)
            Template.Clone(Content).Get<KeshGamesElementGUI>()!.Setup(game);
        SceneObject.Active = false;
    }

    protected override void OnShow()
    {
        base.OnShow();
        herp.show(startFromZero: false);
        Background.Active = true;
        (panelEntity = hostContext.CreateEntity()).AddPanel(PanelOrder, OnCloseButton);
        selectedBefore = EventSystem.Current?.Selected;
        CloseButton.Select();
    }

    protected override void OnHide()
    {
        Background.Active = false;
        herp.hide(immediate: false, base.OnHide);
        panelEntity?.Destroy();
        panelEntity = null;
        EventSystem.Current?.Select(selectedBefore.IfAlive());
    }
}

/// <summary>One game's picture on that page, which opens the game's page in the store.</summary>
public sealed class KeshGamesElementGUI : Behaviour
{
    public Image IconImage = null!;

    private KeshGame game = null!;

    public void Setup(KeshGame game) => (this.game, IconImage.Sprite) = (game, game.Background);

    public void OnClick() => Links.Open(KeshGames.Instance.GetStoreURL(game));
}
