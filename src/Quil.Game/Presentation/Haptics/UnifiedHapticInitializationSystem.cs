/*
 * Starts the rumble service, then copies the profile's settings into it and into VibrationManager.
 * Initialize applies the entity that already holds a strength, and later additions of either
 * setting reach Apply through the collector and Filter.
 */
namespace Quil.Game.Presentation;

/// <summary>Starts the gamepad's rumble, and keeps it and the phone's vibration in step with the player's settings.</summary>
public sealed class UnifiedHapticInitializationSystem(Contexts contexts)
    : ReactiveSystem<ProfileEntity>(contexts.profile), IInitializeSystem
{
    public void Initialize()
    {
        UnifiedHapticFeedback.Initialize();
        if (contexts.profile.GetGroup(ProfileMatcher.RumbleStrength).GetSingleEntity() is { } setting)
            Apply(setting);
    }

    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.Vibration.Added(), ProfileMatcher.RumbleStrength.Added());

    /// <summary>
    /// A collected entity may have lost its component before Execute runs.
    /// </summary>
    protected override bool Filter(ProfileEntity entity) => entity.hasVibration || entity.hasRumbleStrength;

    protected override void Execute(List<ProfileEntity> settings) => settings.ForEach(Apply);

    private static void Apply(ProfileEntity setting)
    {
        // An entity may carry one setting or both, and a missing one leaves its service unchanged.
        if (setting.hasVibration)
            VibrationManager.IsEnabled = setting.vibration.IsVibrationEnabled;
        if (setting.hasRumbleStrength)
            UnifiedHapticFeedback.SetRumbleStrength(setting.rumbleStrength.Value);
    }
}
