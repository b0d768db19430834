namespace Quil.Game.Profile;

/// <summary>Writes the changed records to disk when the game allows a save, and when it quits.</summary>
public sealed class SaveProfileSystem : IExecuteSystem, ICleanupSystem
{
    private readonly Contexts contexts;
    private readonly ProfileContext profile;
    private readonly ICollector<ProfileEntity> changed;
    private readonly List<ProfileEntity> batch = [];
    private readonly SaveTroubleNotice trouble = new();

    public SaveProfileSystem(Contexts contexts)
    {
        this.contexts = contexts;
        profile = contexts.profile;
        changed = profile.CreateCollector(ProfileMatcher.Dirty);
        Runtime.Current.Quitting += Flush;
    }

    public void Execute()
    {
        if (profile.HasSaveableEntities && profile.CanSave)
            Save();
        trouble.TellOnce(contexts);
    }

    public void Cleanup() => profile.SaveReady = false;

    // What changed in the last frame has not been noted yet.
    private void Flush()
    {
        if (profile.HasSaveableEntities || changed.collectedEntities.Any(record => record.isDirty && record.hasCloudKey))
            Save();
    }

    private void Save()
    {
        if (profile.ProfileLocalStorage is not { } store)
            return;

        batch.AddRange(changed.collectedEntities);
        changed.ClearCollectedEntities();
        foreach (var record in batch)
        {
            if (record.hasCloudKey)
                Store(record, store);
        }
        batch.Clear();

        // A write that fails stays pending, for the next occasion to try again.
        var written = StorageManager.Set(store, forceSave: true);
        (profile.CanSave, profile.SaveReady, profile.HasSaveableEntities) = (false, written, !written);
    }

    private static void Store(ProfileEntity record, ProfileLocalStorage store)
    {
        record.isDirty = false;
        if (record.isDestroy)
        {
            store.Remove(record.cloudKey.CloudKey);
            record.Destroy();
        }
        else if (ProfileJsonEntity.CreateNew(record) is { Components.Length: > 1 } moreThanItsKey)
        {
            store.Write(record.cloudKey.CloudKey, moreThanItsKey);
        }
    }
}
