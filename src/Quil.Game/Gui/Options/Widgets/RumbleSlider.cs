/*
 * Lets the player pick one of three rumble strengths, which the profile holds as a value that
 * Constants converts to and from the slider's share. Apply writes the choice and plays a sample of
 * it, while OnAnyRumbleStrength brings the display in line with the profile. The listener sets
 * currentIndex itself and never calls Apply, so showing a stored strength makes no click or
 * vibration.
 */
namespace Quil.Game.Gui;

/// <summary>Sets the gamepad's rumble to off, subtle or intense, and lets the player feel the choice.</summary>
public sealed class RumbleSlider : DiscreteSlider, IAnyRumbleStrengthListener
{
    /// <summary>
    /// The order is that of the stops, so a row's place is its index. Motors and Seconds shape only
    /// the sample, not the stored strength.
    /// </summary>
    private static readonly (LocalizationEntry Name, float Motors, float Seconds)[] Stops =
    [
        (LocalizationKeys.off, 0, 0),
        (LocalizationKeys.rumble_soft, 0.3f, 0.15f),
        (LocalizationKeys.rumble_hard, 0.8f, 0.25f),
    ];

    [Authored] private Image? fillImage = null;

    private IGroup<ProfileEntity> holders = null!;
    private ProfileEntity? listenerEntity;

    public override void Initialize(Contexts contexts)
    {
        base.Initialize(contexts);
        holders = contexts.profile.GetGroup(ProfileMatcher.RumbleStrength);
        listenerEntity = contexts.profile.CreateEntity();
        listenerEntity.AddAnyRumbleStrengthListener(this);
    }

    public override void Show()
    {
        if (holders.GetSingleEntity() is { } holder)
            OnAnyRumbleStrength(holder, holder.rumbleStrength.Value);
    }

    public void OnAnyRumbleStrength(ProfileEntity entity, float value)
    {
        var share = Constants.RumbleStrengthValueToPercentage(value);
        fillImage?.FillAmount = share;
        scrollbar.SetValueQuietly(share);
        // A stored share between stops keeps its exact handle position but takes the nearest name:
        // 0.4 gives index 1.
        currentIndex = NearestIndex(share);
        UpdateStateText();
    }

    protected override int CountStops() => Stops.Length;

    protected override void UpdateStateText() => stateText.Text = Stops[currentIndex].Name.GetLocalizedString();

    protected override void Apply()
    {
        AudioManagerGenerated.ui_click.Play();
        var strength = Constants.RumbleStrengthPercentageToValue(GetValue());
        holders.GetSingleEntity()?.ReplaceRumbleStrength(strength);

        // The motors would otherwise hear of it only later in the frame, and a sample on leaving "off" would be lost.
        UnifiedHapticFeedback.SetRumbleStrength(strength);
        // The pattern needs motors above 0, so "off" plays no sample.
        if (Stops[currentIndex] is (_, > 0 and var motors, var seconds))
            UnifiedHapticFeedback.Vibrate(motors, motors, seconds);
    }

    protected override void OnDestroyed()
    {
        if (listenerEntity is { isEnabled: true })
            listenerEntity.Destroy();
    }
}
