/*
 * Shows one map's picture, name and completion in the carousel, and hands clicks, drags and
 * releases to the carousel that made it. The carousel calls SetParent and SetLevelId first, then
 * picks the state to show; until SetParent has run, input on the card does nothing. The card
 * judges nothing itself, so a click on a locked card reaches the carousel too, which answers it
 * with a message.
 */
namespace Quil.Game.Gui;

/// <summary>One level's card in the carousel, which shows how far the player has come with it.</summary>
public sealed class CardGUI : Behaviour, IOnDrag, IOnPointerDown, IOnPointerUp
{
    public Image Image = null!;
    public SceneObject Fade = null!, HardModeImage = null!;
    public TextLabel CompletitionText = null!, CompletitionSubText = null!;
    public LocalizedText? LevelName;

    private OptionsGUICatalogHandler? parent;

    public int LevelIndex { get; private set; }

    public void SetParent(OptionsGUICatalogHandler carousel) => parent = carousel;

    /// <summary>
    /// The name's key has at least two digits, so level 3 looks up "level_03" and level 12
    /// "level_12".
    /// </summary>
    public void SetLevelId(int levelId)
    {
        LevelIndex = levelId;
        LevelName?.Key = $"level_{levelId:00}";
    }

    public void SetLockedState() => Fade.Active = true;

    public void SetUnlockedState() => Fade.Active = false;

    public void SetUnlockedOnNormalModeState()
    {
        HardModeImage.Active = false;
        (CompletitionSubText.Text, CompletitionText.Text) = ("", LocalizationKeys.completed.GetLocalizedString());
        CompletitionText.Color = DifficultyColor.Of(isHard: false);
    }

    /// <summary>
    /// Both lines take the hard colour here, whereas the normal state empties the second line and
    /// so colours just the main one.
    /// </summary>
    public void SetUnlockedOnHardModeState()
    {
        HardModeImage.Active = true;
        CompletitionSubText.Text = LocalizationKeys.completed_on.GetLocalizedString();
        CompletitionText.Text = LocalizationKeys.hard_mode.GetLocalizedString();
        CompletitionText.Color = CompletitionSubText.Color = DifficultyColor.Of(isHard: true);
    }

    public void OnClickListener() => parent?.OnCardSelected(LevelIndex);

    public void OnDrag(PointerEvent pointer) => parent?.OnCardDragged(pointer);

    // Only what hears the press is told of the release.
    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => parent?.OnCardPointerUp();

    protected override void OnAwake() => Get<Button>()?.Clicked += OnClickListener;
}
