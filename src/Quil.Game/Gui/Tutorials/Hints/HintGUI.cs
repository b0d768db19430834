namespace Quil.Game.Gui;

/// <summary>A tutorial's screen. It hides as it wakes, and chooses its words and pictures each time that it is shown.</summary>
public abstract class HintGUI<T> : CanvasGUIBehaviour, IGUI where T : HintGUI<T>
{
    /// <summary>The prompt, which the lesson fades in and out.</summary>
    public CanvasGroup ClickGroup = null!;

    /// <summary>Pictures of the controls: those for a desk, and among them those that need a gamepad.</summary>
    public SceneObject[] DeskPictures = [], GamepadPictures = [];

    public static T Instance => Runtime.State<ScreenSlot<T>>().Screen!;

    public override int Layer => UILayerDefinition.TutorialGUIWithNoRaycast;

    [Transient] public bool IsAttackButtonPressed { get; private set; }

    protected static bool IsHard => Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard;

    public override void TavikAwake()
    {
        base.TavikAwake();
        Runtime.State<ScreenSlot<T>>().Screen = (T)this;
        Hide();
    }

    public void Show()
    {
        OnShow();
        IsAttackButtonPressed = false;
        foreach (var picture in DeskPictures)
            picture.Active = !IsTouchRelease;
        foreach (var picture in GamepadPictures)
            picture.Active = InputDeviceBridge.HasGamePad;
        ChooseTexts();
    }

    public void Hide() => OnHide();

    public void OnAttackButtonPressed() => IsAttackButtonPressed = true;

    protected abstract void ChooseTexts();

    protected static string IfGamepad(LocalizationEntry entry, string before = "") =>
        InputDeviceBridge.HasGamePad ? before + entry.GetLocalizedString() : "";
}
