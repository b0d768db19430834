/*
 * Binds a scrollbar to one profile component, with each derived class naming the component and
 * converting it to and from a share of the bar. A move by the player goes through
 * OnScrollbarValueChanged to Write, which replaces the component. Changes reported by the profile
 * come back through the derived listener to Display, which updates the bar and its fill.
 * Initialize has to precede Show, which otherwise finds no group and leaves the bar as it was.
 */
namespace Quil.Game.Gui;

/// <summary>A slider that shows and edits one continuous setting of the profile. Saving is left to its screen.</summary>
public abstract class SliderWidget(IMatcher<ProfileEntity> setting) : Behaviour, IOptionsWidget
{
    [Authored] private Scrollbar scrollbar = null!;
    [Authored] private Image fillImage = null!;

    private IGroup<ProfileEntity>? holders;
    private ProfileEntity? listenerEntity;

    public void Initialize(Contexts contexts)
    {
        holders = contexts.profile.GetGroup(setting);
        // The derived class adds its own listener component to this entity, which is kept so that
        // OnDestroyed can end the subscription.
        Listen(listenerEntity = contexts.profile.CreateEntity());
        scrollbar.ValueChanged += OnScrollbarValueChanged;
    }

    public void Show()
    {
        if (holders?.GetSingleEntity() is { } holder)
            Display(Read(holder));
    }

    /// <summary>
    /// Runs for each change of the bar, so the setting already takes effect during a drag, before
    /// its screen allows a save.
    /// </summary>
    public void OnScrollbarValueChanged(float share)
    {
        MenuFeedback.Selection();
        if (holders?.GetSingleEntity() is { } holder)
            Write(holder, share);
    }

    /// <summary>
    /// Must attach a listener whose callback ends in Display, or changes made elsewhere would not
    /// show until the next Show.
    /// </summary>
    protected abstract void Listen(ProfileEntity listener);

    /// <summary>
    /// Returns a share of the bar, not the raw setting, and has to be the inverse of Write.
    /// </summary>
    protected abstract float Read(ProfileEntity holder);

    protected abstract void Write(ProfileEntity holder, float share);

    /// <summary>
    /// Sets fill and handle from the same number. The quiet setter keeps a displayed value from
    /// being taken for the player's input and written back.
    /// </summary>
    protected void Display(float share) => scrollbar.SetValueQuietly(fillImage.FillAmount = share);

    protected override void OnDestroyed()
    {
        // The entity may already have been destroyed with its context, hence the check before
        // destroying it.
        if (listenerEntity is { isEnabled: true })
            listenerEntity.Destroy();
    }
}

/// <summary>The music's volume.</summary>
public sealed class MusicSliderWidget() : SliderWidget(ProfileMatcher.MusicVolume), IAnyMusicVolumeListener
{
    /// <summary>
    /// A volume is stored as the share itself, so it needs no conversion in either direction.
    /// </summary>
    public void OnAnyMusicVolume(ProfileEntity entity, float volume) => Display(volume);

    protected override void Listen(ProfileEntity listener) => listener.AddAnyMusicVolumeListener(this);

    protected override float Read(ProfileEntity holder) => holder.musicVolume.MusicVolume;

    protected override void Write(ProfileEntity holder, float share) => holder.ReplaceMusicVolume(share);
}

/// <summary>The volume of the sound effects.</summary>
public sealed class SoundSliderWidget() : SliderWidget(ProfileMatcher.SoundVolume), IAnySoundVolumeListener
{
    public void OnAnySoundVolume(ProfileEntity entity, float volume) => Display(volume);

    protected override void Listen(ProfileEntity listener) => listener.AddAnySoundVolumeListener(this);

    protected override float Read(ProfileEntity holder) => holder.soundVolume.SoundVolume;

    protected override void Write(ProfileEntity holder, float share) => holder.ReplaceSoundVolume(share);
}

/// <summary>How short a drag steers at full speed.</summary>
public sealed class SensitivitySliderWidget() : SliderWidget(ProfileMatcher.Sensitivity), IAnySensitivityListener
{
    /// <summary>
    /// Sensitivity is stored in its own range, so it is converted here and in Read, and converted
    /// back in Write. All three must use the same pair of functions.
    /// </summary>
    public void OnAnySensitivity(ProfileEntity entity, float value) => Display(Constants.SensitivityValueToPercentage(value));

    protected override void Listen(ProfileEntity listener) => listener.AddAnySensitivityListener(this);

    protected override float Read(ProfileEntity holder) => Constants.SensitivityValueToPercentage(holder.sensitivity.Value);

    protected override void Write(ProfileEntity holder, float share) =>
        holder.ReplaceSensitivity(Constants.SensitivityPercentageToValue(share));
}
