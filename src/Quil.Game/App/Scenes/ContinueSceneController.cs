namespace Quil.Game.App;

/// <summary>The scene after the credits, which any input leaves for the last unlocked map.</summary>
public sealed class ContinueSceneController : Behaviour
{
    // So that the press which skipped the credits does not skip this too.
    private const float InputDelay = 0.5f;

    public Button? continueButton;
    public float delayBeforeSelection = 0.1f;
    public bool allowAnyKeyToContinue = true;
    public bool debugMode;

    private float sceneLoadTime;
    private bool hasSelectedButton;
    private bool isProcessingInput;
    private bool skipEnabled;

    private float Age => Clock.Time - sceneLoadTime;

    protected override void OnStart()
    {
        sceneLoadTime = Clock.Time;

        // A map that failed to load falls back to this scene with play still on, and with it the pause button.
        Contexts.sharedInstance.meta.isSwitchToMenuMode = true;
        continueButton ??= Stage.FindObject("ContinueButton")?.Get<Button>();
        if (continueButton is null)
        {
            Log.Error("Continue button not found!");
            Enabled = false;
            return;
        }
        continueButton.OnClick = [];
        continueButton.Clicked += OnContinueClicked;
    }

    protected override void OnEnabled() => hasSelectedButton = false;

    protected override void OnUpdate()
    {
        if (Age >= delayBeforeSelection && !hasSelectedButton)
            SelectButton();
        if (Age < InputDelay)
            return;

        // A click beside the button clears the selection.
        if (EventSystem.Current is { Selected: null })
            SelectButton();

        if (isProcessingInput || !allowAnyKeyToContinue || !continueButton!.Interactable)
            return;
        ListenForAnyInput(true);
        if (SkipUtility.Instance.AnyKeyPressed)
            OnContinueClicked();
    }

    protected override void OnDisabled() => ListenForAnyInput(false);

    private void SelectButton()
    {
        if (EventSystem.Current is null)
            return;
        continueButton!.Select();
        hasSelectedButton = true;
        Trace("Continue button selected for controller navigation");
    }

    private void OnContinueClicked()
    {
        if (isProcessingInput)
            return;
        isProcessingInput = true;
        ListenForAnyInput(false);
        Trace("Continuing to the last unlocked map");
        continueButton!.Interactable = false;
        AppController.LoadLastGameScene();
    }

    private void ListenForAnyInput(bool listen)
    {
        if (listen == skipEnabled)
            return;
        skipEnabled = listen;
        if (listen)
            SkipUtility.Instance.Enable();
        else
            SkipUtility.Instance.Disable();
    }

    private void Trace(string message)
    {
        if (debugMode)
            Log.Info(message);
    }
}
