/*
 * Builds the strip of level cards and turns a chosen card into a change of scene. Show runs when
 * the game is paused and when the panel opens; it reads the progress and the active scene, then
 * ShowCards lays out the cards and Dress fills each one. Choosing a card goes through
 * OnCardSelected, which puts up a message, and ProcessChangeScene runs if the player accepts. The
 * limits that Show computes, currentMaxMap and availableMaps, also bound the slider and the steps
 * in the sliding half of the class, so they must be set before the strip is moved.
 */
namespace Quil.Game.Gui;

/// <summary>
/// The level carousel: a card for every map reached and for the next, of which the player may start any reached.
/// </summary>
public sealed partial class OptionsGUICatalogHandler : BaseBehaviour, IOptionsWidget
{
    public const float CARD_WIDTH = 250, PADDING = 75, STEP = CARD_WIDTH + PADDING;
    public const float CONTENT_WIDTH = 900, CONTENT_CENTER = CONTENT_WIDTH / 2;

    /// <summary>
    /// The slider's value for one card, so that the last possible map lies at 1.
    /// </summary>
    private const float SliderDistancePerLevel = 1f / Constants.MAX_LEVEL_INDEX;
    private const float TrackMargin = 6;

    /// <summary>Stands in for a map that has no picture in art/maps.</summary>
    public Sprite BlankPicture = null!;

    public Scrollbar LevelSelectorScrollbar = null!;

    /// <summary>The part of the slider's track that can be reached.</summary>
    public UIRect LevelSelectorBackground = null!;

    public OptionsLevelScrollbarGUI? OptionsLevelScrollbar;
    public TextLabel? DifficultyLabel;
    public UIRect ContentHolder = null!;
    public SceneObject CardGUITemplate = null!;

    private Contexts? cachedContexts;
    private int currentMaxMap, availableMaps, currentLevel;
    /// <summary>
    /// Set once a level has been accepted, so that no second one can be chosen while the scene
    /// changes. The next Show clears it.
    /// </summary>
    private bool isDisabled;

    [Transient] public bool isNewGamePlus { get; set; }

    /// <summary>The card in the middle, or on its way there.</summary>
    public int selectedLevel { get; private set; }

    public SceneObjectBuffer<CardGUI> Cards => field ??= new(CardGUITemplate);

    private Contexts Contexts => cachedContexts ?? Contexts.sharedInstance;

    /// <summary>
    /// Indexed by map number, from 0 to MAX_LEVEL_INDEX inclusive. The list is built once, at first
    /// use, so BlankPicture has to be set by then.
    /// </summary>
    private Sprite[] LevelPictures => field ??=
    [
        .. Enumerable.Range(0, Constants.MAX_LEVEL_INDEX + 1)
            .Select(map => Content.Find<Sprite>($"maps/{map:00}") ?? BlankPicture),
    ];

    public void Initialize(Contexts contexts)
    {
        cachedContexts = contexts;
        contexts.meta.CreateAndRegisterTriggerCollector(contexts.host, MetaMatcher.InPausedMode, Show);
    }

    public void Show() => Show(Contexts);

    public void Show(Contexts contexts)
    {
        OptionsLevelScrollbar?.SetParent(this);
        // With no active scene there is no current level to show, and the cards stay as they were.
        if (!contexts.meta.hasActiveScene)
            return;
        isDisabled = false;
        currentMaxMap = Common.GetLastUnlockedMapId();
        // One card beyond the last unlocked map is shown as a locked preview: with map 4 unlocked,
        // cards 0 to 5 appear. At the last map the clamp leaves no such extra card.
        availableMaps = Math.Clamp(currentMaxMap + 1, 0, Constants.MAX_LEVEL_INDEX);
        currentLevel = contexts.meta.activeScene.Index;
        UpdateDifficultyDisplay();
        // A new game plus starts at the first card; otherwise the strip opens on the level being
        // played, held within the cards that exist.
        ShowCards(isNewGamePlus ? 0 : Math.Clamp(currentLevel, 0, availableMaps));
    }

    public void Select() => OnCardSelected(selectedLevel);

    public void BringBackSelection() => EventSystemUtility.SetSelectedSceneObject(LevelSelectorScrollbar.SceneObject);

    public void OnCardSelected(int levelIndex)
    {
        // The release that ends a drag is not a choice.
        if (isDisabled || draggedFrame == Clock.Frame)
            return;
        MenuFeedback.Submit();
        var request = Contexts.input.CreateEntity();
        // The level being played can be restarted whatever the progress says; any other beyond the
        // last unlocked map gets a notice with a single button and goes no further.
        if (levelIndex != currentLevel && levelIndex > currentMaxMap)
        {
            request.AddMessage("", LocalizationKeys.to_unlock_complete_prev.GetLocalizedString(),
                LocalizationKeys.ok.GetLocalizedString(), BringBackSelection, "", null, true);
            return;
        }
        var question = levelIndex == currentLevel
            ? LocalizationKeys.would_restart_current_level
            : LocalizationKeys.current_progress_will_be_lost;
        request.AddMessage("", question.GetLocalizedString(),
            LocalizationKeys.yes.GetLocalizedString(), () => ProcessChangeScene(levelIndex),
            LocalizationKeys.no.GetLocalizedString(), BringBackSelection, true);
    }

    private void UpdateDifficultyDisplay()
    {
        if (DifficultyLabel is null)
            return;
        var isHard = Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard;
        var mode = (isHard ? LocalizationKeys.hard_mode : LocalizationKeys.Normal_mode).GetLocalizedString().ToUpperInvariant();
        DifficultyLabel.Text = $"{LocalizationKeys.difficulty.GetLocalizedString()}: {mode}";
        DifficultyLabel.Color = DifficultyColor.Of(isHard);
    }

    /// <summary>
    /// The order matters: the cards must exist before the slider's handler scales them, and a glide
    /// still running must be cancelled or it would carry the strip away from the chosen card.
    /// </summary>
    private void ShowCards(int level)
    {
        Cards.SetParent(ContentHolder.Transform, worldPositionStays: false);
        Cards.ReleaseAllActive();
        for (var map = 0; map <= availableMaps; map++)
            Dress(Cards.Get, map);

        // The reachable track is a share of its parent's width, less the margin: half of 400 gives
        // 194. The floor of 0 keeps the width from going negative when only map 0 is available.
        LevelSelectorBackground.Width = MathF.Max(0, MaxSliderDistance * LevelSelectorBackground.Parent!.Width - TrackMargin);
        FreeTokens();
        selectedLevel = level;
        OnLevelSelectorSliderChanged(SliderDistancePerLevel * level);
    }

    private void Dress(CardGUI card, int map)
    {
        card.SetParent(this);
        card.SetLevelId(map);
        // Card 2 sits at 450 + 2 * 325 = 1100. With the strip moved to -650 for position 2, it
        // lands at 450, the middle of the content.
        card.UIRect.Position = new(CONTENT_CENTER + map * STEP, 0);
        card.Image.Sprite = LevelPictures[map];
        if (map > currentMaxMap)
        {
            card.SetLockedState();
            return;
        }
        card.SetUnlockedState();
        // Hard mode is tested first, as it outranks the normal state. A map below the last
        // unlocked one counts as completed; the final map has no successor to show this, so
        // IsGameFinished decides for it.
        if (Common.GetMapEntity(map) is { isUnlockedOnHardMode: true })
            card.SetUnlockedOnHardModeState();
        else if (map < currentMaxMap || (map == availableMaps && Common.IsGameFinished))
            card.SetUnlockedOnNormalModeState();
    }

    private void ProcessChangeScene(int levelIndex)
    {
        isDisabled = true;
        Contexts.meta.ReplaceNextScene(Scenes.Game, levelIndex);
        HoldTimeStill().Forget();
    }

    // Leaving the pause lets time run again, but the map that is fading out should stay as it was.
    private static async Task HoldTimeStill()
    {
        await Frames.Next();
        AppController.SetTimeScale(0);
    }
}
