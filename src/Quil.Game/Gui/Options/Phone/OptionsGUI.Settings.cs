/*
 * Ties the phone's options controls to the settings stored in the profile, in both directions. A
 * control's handler replaces a component in the profile, and the matching listener method then
 * redraws the slider or the text, so a change made elsewhere shows up in the same way.
 * ListenToSettings has to run before this works: it registers the screen for the six settings and
 * draws their present values. The cycling controls also call AllowSaving after their change, while
 * the slider handlers just write the value.
 */
namespace Quil.Game.Gui;

// A control only writes to the profile, and shows only what the profile then tells it.
public sealed partial class OptionsGUI : IAnySoundVolumeListener, IAnyMusicVolumeListener, IAnySensitivityListener,
    IProfileAnyJoystickTypeListener, IProfileAnyPoisonedFoodListener, IProfileAnyVibrationListener
{
    public const float BAR_WIDTH = 157;

    /// <summary>
    /// The width of a bar at zero, which leaves a sliver visible. Fill adds the share of BAR_WIDTH
    /// to it.
    /// </summary>
    private const float EmptyBarWidth = 3;

    /// <summary>The filled part of each slider, a child of its scrollbar.</summary>
    public UIRect SoundScrollbarBackground = null!, MusicScrollbarBackground = null!, SensitivityScrollbarBackground = null!;

    public TextLabel JoystickText = null!, PoisonedFoodText = null!, VibrationText = null!;

    private ProfileEntity? listenerEntity;

    private ProfileEntity Sound => Setting(ProfileMatcher.SoundVolume);
    private ProfileEntity Music => Setting(ProfileMatcher.MusicVolume);
    private ProfileEntity Sensitivity => Setting(ProfileMatcher.Sensitivity);
    private ProfileEntity Joystick => Setting(ProfileMatcher.JoystickType);
    private ProfileEntity PoisonedFood => Setting(ProfileMatcher.PoisonedFood);
    private ProfileEntity Vibration => Setting(ProfileMatcher.Vibration);

    public void OnSoundScrollbarChanged(float value) => Sound.ReplaceSoundVolume(value);

    public void OnMusicScrollbarChanged(float value) => Music.ReplaceMusicVolume(value);

    /// <summary>
    /// The slider works in shares and the profile in sensitivity values. OnAnySensitivity converts
    /// back, so the two conversions must stay inverse or the handle would jump after each change.
    /// </summary>
    public void OnSensitivityScrollbarChanged(float value) =>
        Sensitivity.ReplaceSensitivity(Constants.SensitivityPercentageToValue(value));

    public void OnJoystickTypeChange(bool isRight)
    {
        // The step wraps round: going right from the last type gives the first, and going left
        // from the first gives the last.
        Joystick.ReplaceJoystickType(JoystickTypeUtility.Move(Joystick.joystickType.JoystickType, isRight ? 1 : -1));
        AllowSaving();
    }

    /// <summary>With only two values, either arrow leads to the other.</summary>
    public void OnPoisonedFoodChange(bool isRight)
    {
        PoisonedFood.ReplacePoisonedFood(!PoisonedFood.poisonedFood.IsPoisonedFoodEnabled);
        AllowSaving();
    }

    public void OnVibrationChange()
    {
        Vibration.ReplaceVibration(!Vibration.vibration.IsVibrationEnabled);
        AllowSaving();
    }

    public void OnAnySoundVolume(ProfileEntity entity, float volume) => Fill(SoundScrollbarBackground, volume);

    public void OnAnyMusicVolume(ProfileEntity entity, float volume) => Fill(MusicScrollbarBackground, volume);

    public void OnAnySensitivity(ProfileEntity entity, float value) =>
        Fill(SensitivityScrollbarBackground, Constants.SensitivityValueToPercentage(value));

    /// <summary>
    /// Any type other than hidden or fixed is shown as floating, so a new member of the enumeration
    /// needs its own case here.
    /// </summary>
    public void OnAnyJoystickType(ProfileEntity entity, JoystickTypeEnum type) => JoystickText.Text = (type switch
    {
        JoystickTypeEnum.Hidden => LocalizationKeys.joystick_hidden,
        JoystickTypeEnum.Fixed => LocalizationKeys.joystick_fixed,
        _ => LocalizationKeys.joystick_floating,
    }).GetLocalizedString();

    public void OnAnyPoisonedFood(ProfileEntity entity, bool isOn) =>
        PoisonedFoodText.Text = (isOn ? LocalizationKeys.enabled : LocalizationKeys.disabled).GetLocalizedString();

    public void OnAnyVibration(ProfileEntity entity, bool isOn) =>
        VibrationText.Text = (isOn ? LocalizationKeys.on : LocalizationKeys.off).GetLocalizedString();

    /// <summary>
    /// Depends on the layout: each bar must be a direct child of the object that holds its
    /// Scrollbar. Moved elsewhere, the bar breaks Fill, which uses the result without a check.
    /// </summary>
    private static Scrollbar SliderOf(UIRect bar) => bar.Transform.Parent!.SceneObject.Get<Scrollbar>()!;

    /// <summary>
    /// A share of 0 gives a width of 3, 0.5 gives 81.5 and 1 gives 160. The share is not clamped
    /// here, so callers must pass 0 to 1. The handle is set quietly, as the value being shown came
    /// from the profile and need not be written back to it.
    /// </summary>
    private static void Fill(UIRect bar, float share)
    {
        bar.Width = EmptyBarWidth + share * BAR_WIDTH;
        SliderOf(bar).SetValueQuietly(share);
    }

    /// <summary>
    /// Looks the entity up afresh at each use. The callers read it without a null check, so each
    /// setting must already be in the profile when the screen starts to listen or a control is
    /// used.
    /// </summary>
    private ProfileEntity Setting(IMatcher<ProfileEntity> matcher) => Profile.GetGroup(matcher).GetSingleEntity()!;

    private void ListenToSettings()
    {
        listenerEntity = Profile.CreateEntity();
        listenerEntity.AddAnyMusicVolumeListener(this);
        listenerEntity.AddAnySoundVolumeListener(this);
        listenerEntity.AddAnySensitivityListener(this);
        listenerEntity.AddProfileAnyJoystickTypeListener(this);
        listenerEntity.AddProfileAnyPoisonedFoodListener(this);
        listenerEntity.AddProfileAnyVibrationListener(this);

        // Registration covers later changes, so the present values are pushed through the same
        // methods by hand. Without these calls a control would show its old look until its setting
        // next changed. A new setting needs a line in both groups.
        OnAnyMusicVolume(Music, Music.musicVolume.MusicVolume);
        OnAnySoundVolume(Sound, Sound.soundVolume.SoundVolume);
        OnAnySensitivity(Sensitivity, Sensitivity.sensitivity.Value);
        OnAnyJoystickType(Joystick, Joystick.joystickType.JoystickType);
        OnAnyPoisonedFood(PoisonedFood, PoisonedFood.poisonedFood.IsPoisonedFoodEnabled);
        OnAnyVibration(Vibration, Vibration.vibration.IsVibrationEnabled);
    }
}
