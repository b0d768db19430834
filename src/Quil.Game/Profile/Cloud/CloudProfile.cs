using System.Text.Json;

namespace Quil.Game.Profile;

/// <summary>The profile's copy in the cloud, which is never overwritten unseen.</summary>
public static class CloudProfile
{
    public const string SaveName = "cloudData";
    public const float FetchTimeoutSeconds = 20;

    /// <summary>Whether this run knows what the cloud holds, and so that its own save has come at least as far.</summary>
    public static bool MayUpload => Runtime.State<Knowledge>().HasCompared;

    /// <summary>The cloud's save as it was fetched in this run, if it was.</summary>
    public static byte[]? BytesFetched => Runtime.State<Knowledge>().Bytes;

    /// <summary>The cloud's save, mended, or null if there is none to be had.</summary>
    public static async Task<ProfileLocalStorage?> FetchAsync()
    {
        try
        {
            var fetch = Fetch();
            if (!await fetch.EndsWithin(FetchTimeoutSeconds))
                throw new TimeoutException("The service did not answer.");
            (var store, Runtime.State<Knowledge>().HasCompared) = await fetch;
            return store;
        }
        catch (Exception exception)
        {
            Log.Error($"[LOADGAME] Could not read the cloud save: {exception.Message}");
            return null;
        }
    }

    private static async Task<(ProfileLocalStorage? Store, bool IsCertain)> Fetch()
    {
        var (bytes, isEmpty) = await ICloud.LoadProgressFromCloud(SaveName);
        if (bytes is null && !isEmpty)
        {
            Log.Info("[LOADGAME] null bytes");
            return (null, await ICloud.IsKnownToLack(SaveName));
        }

        Runtime.State<Knowledge>().Bytes = bytes;
        if (bytes is null || Parse(bytes) is not { } store)
        {
            if (bytes is null)
                Log.Error("[LOADGAME] The cloud save is empty.");
            await SetAside(bytes ?? []);
            return (null, false);
        }
        var isSafe = ProfileStartup.Prepare(store, "The cloud save") is not { } reason
            || StorageManager.KeepCopy(typeof(ProfileLocalStorage), $"cloud-{reason}", bytes);
        return (store, isSafe);
    }

    private static ProfileLocalStorage? Parse(byte[] bytes)
    {
        try
        {
            return HostJsonSerializer.Instance.DeserializeObject<ProfileLocalStorage>(bytes);
        }
        catch (JsonException exception)
        {
            Log.Error($"[LOADGAME] The cloud save is damaged: {exception.Message}");
            return null;
        }
    }

    // Moved out of the way, so that from the next launch on the cloud is of use again.
    private static async Task SetAside(byte[] bytes)
    {
        var name = $"{SaveName}.{StorageManager.Damaged}-{DateHelper.GetTimeStamp()}";
        if (await ICloud.SaveProgressToCloud(bytes, new("A save that could not be read"), name) is not null)
            await ICloud.DeleteProgressFromCloud(SaveName);
    }

    private sealed class Knowledge
    {
        public bool HasCompared;
        public byte[]? Bytes;
    }
}
