/*
 * Adds the profile's systems in the order in which they run. The change watcher goes before
 * loading so that it hears of entities made there, and ValidateSaveRequestSystem goes before
 * SaveProfileSystem so that a change is noted before the save looks for it.
 */
namespace Quil.Game.Profile;

/// <summary>Keeps the profile's entities and the save in step, in every scene mode.</summary>
public sealed class ProfileSystems : Feature
{
    public ProfileSystems(Contexts contexts)
    {
        Add(new ClearForceValidateProfileSystem(contexts));
        Add(new RegisterProfileChangeWatcherSystem(contexts));
        Add(new LoadProfileSystem(contexts));
        Add(new ValidateSaveRequestSystem(contexts));
        Add(new SaveProfileSystem(contexts));
        Add(new MobileSaveProfileSystem(contexts));
        Add(new TrackLastLoadedMapSystem(contexts));
        Add(new ValidateProfileSystem(contexts));
        Add(new TrackCreatedAtVersionSystem(contexts));
        Add(new CheckBannerFreeTimeSystem(contexts));
        Add(new MusicChangedSystem(contexts));
        Add(new SoundChangedSystem(contexts));
        Add(new InputCircleHeightSystem(contexts));
    }
}
