namespace Quil.Game.Gui;

/// <summary>A modal box with two answers. It borrows the selection and the back key while it is open.</summary>
public abstract class DialogGUI : CanvasGUIBehaviour
{
    private const int PanelOrder = 10;

    public TextLabel Label = null!, Text = null!;
    public SceneObject YesButton = null!, NoButton = null!;
    public Button Dismiss = null!;

    /// <summary>The player's portrait in each colour.</summary>
    public Sprite[] Birds = [];
    public Image BirdImage = null!;

    private HostEntity? panelEntity;
    private SceneObject? defaultAnswer, selectedBefore;

    public bool IsOpen => panelEntity is not null;

    protected TextLabel YesText => field ??= YesButton.GetInChildren<TextLabel>(includeInactive: true)!;
    protected TextLabel NoText => field ??= NoButton.GetInChildren<TextLabel>(includeInactive: true)!;

    private static SceneObject? Selected => EventSystem.Current?.Selected;

    private bool HasSelection => Selected is { } selected && (selected == YesButton || selected == NoButton);

    public abstract void OnYesButton();

    public abstract void OnNoButton();

    public abstract void OnBackButton();

    protected override void OnInitialize()
    {
        YesButton.Get<Button>()!.Clicked += OnYesButton;
        NoButton.Get<Button>()!.Clicked += OnNoButton;
        Dismiss.Clicked += OnBackButton;
        SceneObject.Active = false;
    }

    protected void Open(string label, string text, SceneObject answer, Action back)
    {
        OnShow();
        (Label.Text, Text.Text, defaultAnswer) = (label, text, answer);
        if (PlayerColorTint.ChosenIndex is int color and >= 0 && color < Birds.Length)
            BirdImage.Sprite = Birds[color];

        if (!IsOpen)
            selectedBefore = Selected;
        (panelEntity ??= hostContext.CreateEntity()).ReplacePanel(PanelOrder, back);
        EventSystem.Current?.Select(answer);
    }

    protected override void OnHide()
    {
        // An answer's action may have chosen where the selection goes.
        if (IsOpen && (HasSelection || Selected is null))
            EventSystem.Current?.Select(selectedBefore.IfAlive() is { ActiveInHierarchy: true } ? selectedBefore : null);
        base.OnHide();
        panelEntity?.Destroy();
        panelEntity = null;
    }

    // A click beside the buttons clears the selection, and a screen that opens underneath takes it.
    protected override void OnLateUpdate()
    {
        if (!IsOpen || HasSelection || Selected?.GetInParent<DialogGUI>()?.Layer > Layer)
            return;
        selectedBefore = Selected ?? selectedBefore;
        EventSystem.Current?.Select(defaultAnswer);
    }
}
