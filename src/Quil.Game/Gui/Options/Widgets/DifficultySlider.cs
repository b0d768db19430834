/*
 * Maps the two stops of DiscreteSlider to a game mode: index 0 is Normal and index 1 is Hard. When
 * the player reaches another stop, the base calls Apply, which stores the mode at once or, in a
 * running level, opens a message first. Until that message is answered the slider may show a mode
 * that is not stored; Settle then brings it back to the current one. Show and Settle move the
 * handle through SetIndex, which does not call Apply, so they cannot open another message.
 */
namespace Quil.Game.Gui;

/// <summary>Chooses Normal or Hard, once the game has been finished. During a level it asks first, as that restarts it.</summary>
public sealed class DifficultySlider : DiscreteSlider, IProfileAnyGameFinishedListener
{
    [Authored] private SceneObject? visibilityRoot = null;

    private Contexts contexts = null!;
    private ProfileEntity? listenerEntity;
    private bool isWaitingForConfirmation;

    [Transient] public bool isNewGamePlus { get; set; }

    private ProfileEntity? Setting => contexts.profile.GetGroup(ProfileMatcher.GameTypeMode).GetSingleEntity();

    public override void Initialize(Contexts contexts)
    {
        // Sets StopCount, without which SetIndex refuses every index and Show could not move the
        // handle.
        base.Initialize(contexts);
        this.contexts = contexts;
        listenerEntity = contexts.profile.CreateEntity();
        listenerEntity.AddProfileAnyGameFinishedListener(this);
    }

    public override void Show()
    {
        visibilityRoot?.Active = Common.IsGameFinished;
        // Clears a question left open from an earlier showing, which would otherwise make Apply
        // ignore every choice.
        isWaitingForConfirmation = false;
        ShowStoredMode();
    }

    /// <summary>
    /// Follows a change that comes after Show has read the same state.
    /// </summary>
    public void OnAnyGameFinished(ProfileEntity entity, bool finished) => visibilityRoot?.Active = finished;

    public void SetNewGamePlus(bool value) => isNewGamePlus = value;

    public GameTypeModeEnum GetCurrentDifficulty() => currentIndex == 0 ? GameTypeModeEnum.Normal : GameTypeModeEnum.Hard;

    /// <summary>Shows the neighbouring stop without choosing it.</summary>
    public void Step(int direction) => SetIndex(currentIndex + (direction >= 1 ? 1 : -1));

    /// <summary>
    /// The running check comes after the two frames, because the scrollbar may have been switched
    /// off during the wait.
    /// </summary>
    public async Task RestoreFocusAsync()
    {
        await Frames.Next();
        await Frames.Next();
        if (scrollbar.IsRunning)
            EventSystemUtility.SetSelectedSceneObject(scrollbar.SceneObject);
    }

    protected override int CountStops() => 2;

    protected override void UpdateStateText()
    {
        var isHard = GetCurrentDifficulty() == GameTypeModeEnum.Hard;
        stateText.Text = (isHard ? LocalizationKeys.hard_mode : LocalizationKeys.Normal_mode).GetLocalizedString();
        stateText.Color = DifficultyColor.Of(isHard);
    }

    protected override void Apply()
    {
        // While a question is open, further moves change only the display, so a second message is
        // not stacked on the first.
        if (Setting is null || isWaitingForConfirmation)
            return;
        // Only a level in the Game scene needs the question. Elsewhere, or with isNewGamePlus set,
        // the mode is stored directly.
        if (contexts.meta is { hasActiveScene: true, activeScene.Scene: Scenes.Game } && !isNewGamePlus)
            Confirm(GetCurrentDifficulty());
        else
            Store(GetCurrentDifficulty());
    }

    protected override void OnDestroyed()
    {
        if (listenerEntity is { isEnabled: true })
            listenerEntity.Destroy();
    }

    /// <summary>
    /// The mode is captured here, so Restart stores what the player was asked about even if the
    /// slider has moved since. For example, going from Normal to Hard leaves index 1 on show;
    /// cancel runs Settle, which returns it to 0 with nothing stored.
    /// </summary>
    private void Confirm(GameTypeModeEnum mode)
    {
        isWaitingForConfirmation = true;
        contexts.input.CreateEntity().AddMessage(
            LocalizationKeys.change_difficulty.GetLocalizedString(), LocalizationKeys.restart_level_confirm.GetLocalizedString(),
            LocalizationKeys.ok.GetLocalizedString(), Restart,
            LocalizationKeys.cancel.GetLocalizedString(), Settle, true, Settle);

        void Restart()
        {
            // Storing comes before Settle, which reads the mode back to place the handle, and
            // before the restart is requested.
            Store(mode);
            Settle();
            contexts.CreateRestartMapInput();
        }

        void Settle()
        {
            isWaitingForConfirmation = false;
            ShowStoredMode();
            RestoreFocusAsync().Forget();
        }
    }

    private void ShowStoredMode() => SetIndex(Common.GetCurrentGameModeType() == GameTypeModeEnum.Normal ? 0 : 1);

    // The session's flags call Normal "easy", and Hard "normal".
    private void Store(GameTypeModeEnum mode)
    {
        // Without a setting entity this line does nothing, but the session's flags are still
        // written.
        Setting?.ReplaceGameTypeMode(mode);
        contexts.meta.isNormalGameMode = mode == GameTypeModeEnum.Hard;
        contexts.meta.isEasyGameMode = mode == GameTypeModeEnum.Normal;
    }
}
