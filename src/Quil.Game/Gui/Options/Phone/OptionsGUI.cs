/*
 * Runs the paused game's options screen, whose visibility follows the meta context and not the
 * buttons. The inherited ManageLifecycle calls OnShow when the trigger starts to hold and OnHide
 * when it stops; the close and Kesh buttons only raise mode flags there. What OnShow opens, such
 * as the mute, the colour listener and the panel entity, OnHide has to undo, so change the two
 * together. Settings change while the player edits them, but CanSave is raised only at certain
 * moments, such as a slider's release or the hiding of the screen.
 */
namespace Quil.Game.Gui;

/// <summary>The phone's pause screen: the levels, the colour and every setting on one page.</summary>
public sealed partial class OptionsGUI : CanvasGUIBehaviour, IAnyColorIndexListener
{
    public SceneObject Background = null!, ColorPickerDisabledText = null!, VibrartionWrapper = null!;
    public SceneObject QuitButton = null!, KeshButton = null!, RateButton = null!;
    public ColorPickerGUI ColorPicker = null!;
    public DifficultySlider Difficulty = null!;
    public HerpElement Herp = null!;
    public Image KeshImage = null!;

    private ProfileEntity? colorListenerEntity;
    private HostEntity? panelEntity;

    public override int Layer => UILayerDefinition.OptionsGUI;

    private ProfileContext Profile => contexts.profile;

    public void OnQuitButtonPressed() => MessageUtility.inputEntity.AddMessage(
        LocalizationKeys.quit.GetLocalizedString(), LocalizationKeys.would_you_like_quit.GetLocalizedString(),
        LocalizationKeys.yes.GetLocalizedString(), () => Runtime.Current.Quit(),
        LocalizationKeys.no.GetLocalizedString(), () => Stage.Find<InGamePauseButtonGUI>()?.SetSelectionDefault(), true);

    public void OnKeshButton() => metaContext.isSwitchToKeshenMode = true;

    public void RateUs() => RateHelper.ShowInAppReview().Forget();

    public void OnClose() => metaContext.isSwitchToPlayingMode = true;

    /// <summary>
    /// The index goes straight into the palette, so it must lie within PlayerColors.
    /// </summary>
    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex) =>
        KeshImage.Color = QuilConfiguration.Instance.PlayerColors[colorIndex];

    public void ReleasePlayerColorChanged()
    {
        // The field is cleared after the destroy, so a second call finds null and does nothing.
        colorListenerEntity?.Destroy();
        colorListenerEntity = null;
    }

    /// <summary>
    /// Passing straight from one of these modes to the other leaves the trigger valid, so neither
    /// OnHide nor a second OnShow runs.
    /// </summary>
    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InPausedMode, MetaMatcher.InKeshenMode);

    protected override void OnInitialize()
    {
        // A drag changes its setting many times; hooking the release lets the profile save once
        // the value is settled.
        foreach (var bar in new[] { SoundScrollbarBackground, MusicScrollbarBackground, SensitivityScrollbarBackground })
            SliderOf(bar).SceneObject.GetOrAdd<PointerTrigger>().Released += AllowSaving;
        Difficulty.Initialize(contexts);
        SceneObject.Active = false;
    }

    protected override void OnShow()
    {
        base.OnShow();
        AudioManager.MuteSoundEffects();
        colorListenerEntity = Profile.ListenToColor(this);
        ListenToSettings();
        Herp.show(startFromZero: false);
        Background.Active = true;

        // One entity with a fixed colour is enough to swap the picker for the explanation. The
        // picker's Show is then skipped.
        var isColorFixed = contexts.game.GetGroup(GameMatcher.FixColorIndex).count > 0;
        (ColorPickerDisabledText.Active, ColorPicker.SceneObject.Active) = (isColorFixed, !isColorFixed);
        if (!isColorFixed)
            ColorPicker.Show();

        GetInChildren<OptionsGUICatalogHandler>(includeInactive: true)!.Show(contexts);
        Difficulty.Show();
        Refresh();
        (panelEntity = hostContext.CreateEntity()).AddPanel(0, OnClose);
    }

    // The screen stays active, so that its panel can be seen to leave.
    protected override void OnHide()
    {
        // Covers changes that ended without a pointer release on one of the three bars.
        AllowSaving();
        Background.Active = false;
        Herp.hide(immediate: false, onFinish: null);
        AudioManager.UnMuteSoundEffects();
        // Runs however the screen was left, so hiding it puts the time scale at 1.
        AppController.SetTimeScale(1);
        ReleasePlayerColorChanged();
        panelEntity?.Destroy();
        listenerEntity?.Destroy();
        (panelEntity, listenerEntity) = (null, null);
    }

    private void Refresh()
    {
        (QuitButton.Active, VibrartionWrapper.Active) = (false, true);
        (KeshButton.Active, RateButton.Active) = (KeshGames.Instance.Games.Count > 0, RateHelper.IsAvailable);
        // Comes after the buttons are switched on or off, so that the refit works on the final
        // set.
        GetInChildren<HorizontalLayoutFitScaler>(includeInactive: true)!.Refit();
    }

    private void AllowSaving() => Profile.CanSave = true;
}
