namespace Quil.Game.Presentation;

/// <summary>Applies one of the profile's settings at the start and whenever it changes.</summary>
public abstract class ProfileSettingSystem(Contexts contexts, IMatcher<ProfileEntity> setting)
    : ReactiveSystem<ProfileEntity>(contexts.profile.CreateCollector(setting)), IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.profile.GetGroup(setting).GetSingleEntity() is { } holder)
            Apply(holder);
    }

    protected abstract void Apply(ProfileEntity holder);

    protected sealed override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) => Collector;

    protected sealed override bool Filter(ProfileEntity entity) => setting.Matches(entity);

    protected sealed override void Execute(List<ProfileEntity> entities) => Apply(entities[0]);
}

/// <summary>Keeps the music at the player's chosen volume.</summary>
public sealed class MusicChangedSystem(Contexts contexts) : ProfileSettingSystem(contexts, ProfileMatcher.MusicVolume)
{
    protected override void Apply(ProfileEntity holder) => AudioManager.MusicVolume = holder.musicVolume.MusicVolume;
}

/// <summary>Keeps the sound effects at the player's chosen volume.</summary>
public sealed class SoundChangedSystem(Contexts contexts) : ProfileSettingSystem(contexts, ProfileMatcher.SoundVolume)
{
    protected override void Apply(ProfileEntity holder) => AudioManager.SoundEffectsVolume = holder.soundVolume.SoundVolume;
}
