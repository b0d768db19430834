/*
 * Uploads the whole save, not just the changed records, when a profile entity with a cloud key
 * becomes dirty. Execute and the end of each upload both lead to TrySave, which holds all the
 * conditions. One upload runs at a time, guarded by isSaveInProgress.
 */
namespace Quil.Game.Profile;

/// <summary>
/// Sends the save to the cloud as it changes: at most once a minute, and at once when a map was finished.
/// </summary>
public sealed class MobileSaveProfileSystem : ReactiveSystem<ProfileEntity>
{
    private static readonly TimeSpan Spacing = TimeSpan.FromMinutes(1);

    private readonly ProfileContext profile;
    private DateTime lastSaveGame = Clock.UtcNow;
    private bool isSaveInProgress;

    public MobileSaveProfileSystem(Contexts contexts) : base(contexts.profile) => profile = contexts.profile;

    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.Dirty);

    protected override bool Filter(ProfileEntity entity) => entity.hasCloudKey;

    protected override void Execute(List<ProfileEntity> entities) => TrySave();

    private void TrySave()
    {
        // A change that comes too early is not queued. With a save at 12:00:00, one at 12:00:40
        // waits for the first trigger from 12:01:00 on.
        var isDue = profile.ForceCloudSave || Clock.UtcNow >= lastSaveGame + Spacing;
        if (isSaveInProgress || !isDue || !CloudProfile.MayUpload || profile.ProfileLocalStorage is not { } store)
            return;

        (isSaveInProgress, profile.ForceCloudSave, lastSaveGame) = (true, false, Clock.UtcNow);
        profile.ProfileLocalStorageBuffer = HostJsonSerializer.Instance.SerializeObject(store);
        ExecuteSave(new($"Save game time: {Clock.UtcNow.ToLocalTime()}"), profile.ProfileLocalStorageBuffer).Forget();
    }

    private async Task ExecuteSave(SavedGameMetadata metadata, byte[] buffer)
    {
        await ICloud.SaveProgressToCloud(buffer, metadata, CloudProfile.SaveName);
        isSaveInProgress = false;
        // A forced save asked for during the upload was turned away with its flag still set, so it
        // is taken up here.
        if (profile.ForceCloudSave)
            TrySave();
    }
}
