/*
 * Reads the local save and creates one profile entity for each entry, at initialisation or two
 * seconds after DelayLoad is called. ReadLocal has mended the entries by then, so each has a key
 * and a value.
 */
namespace Quil.Game.Profile;

/// <summary>Turns the save's entries into profile entities, and asks for the result to be validated.</summary>
public sealed class LoadProfileSystem(Contexts contexts) : IInitializeSystem
{
    private const float DelaySeconds = 2;

    private readonly ProfileContext profile = contexts.profile;

    public void Initialize() => DoLoad();

    public void DoLoad()
    {
        profile.ProfileLocalStorage = ProfileStartup.ReadLocal();
        foreach (var entry in profile.ProfileLocalStorage.Entries)
        {
            var record = profile.CreateEntity();
            record.ApplyBlueprint(profile, entry.Value, replaceComponents: false);
            record.isSavedState = true;
            // Cleared last, after the components are applied, so that a record just loaded does
            // not count as changed.
            record.isDirty = false;
        }
        profile.forceValidateProfile = true;
    }

    public async Task DelayLoad()
    {
        await Frames.UnscaledDelay(DelaySeconds);
        DoLoad();
    }
}
