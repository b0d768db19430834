namespace Quil.Game.Profile;

/// <summary>Chooses the save to play from: the local one, unless the cloud's has come further.</summary>
public static class ProfileStartup
{
    private const string Newer = "newer";
    private const string LocalName = "local";
    private const string CloudName = "cloud";

    private static readonly Type StoreType = typeof(ProfileLocalStorage);

    /// <summary>Settles the save and writes it to disk. Whatever goes wrong with the cloud, the local save stands.</summary>
    public static async Task ReconcileAsync(bool signedIn)
    {
        await StorageManager.PreloadAsync(StoreType);
        var chosen = ReadLocal();
        if (!signedIn)
            Log.Info("Authentication failed. Skipping cloud check!");
        else if (await CloudProfile.FetchAsync() is not { } cloud)
            Log.Info("[LOADGAME] No cloud data found");
        else
            chosen = Further(chosen, cloud);

        if (signedIn && !CloudProfile.MayUpload)
            Log.Warning("[LOADGAME] The cloud save could not be compared, so nothing is uploaded until the next launch.");
        StorageManager.Set(chosen, forceSave: true);
        Runtime.State<Settled>().Store = chosen;
    }

    /// <summary>
    /// The local save, mended. If playing from it would lose anything, its file is first copied aside. A save that was
    /// settled already in this run is taken as it is.
    /// </summary>
    public static ProfileLocalStorage ReadLocal()
    {
        var local = StorageManager.Data<ProfileLocalStorage>() ?? new();
        var settled = Runtime.State<Settled>();
        if (settled.Store == local)
            return local;

        var isSomethingElse = local.Entries is [] && !FileIsBlank(local);
        if ((isSomethingElse ? StorageManager.Damaged : Prepare(local, "The save")) is { } reason)
            StorageManager.KeepCopy(StoreType, reason);
        settled.Store = local;
        return local;
    }

    /// <summary>Mends a save, says what was mended, and says why its original should be kept, if it should.</summary>
    internal static string? Prepare(ProfileLocalStorage store, string name)
    {
        var repairs = ProfileRepair.Mend(store);
        foreach (var repair in repairs)
            Log.Warning($"{name} was mended: {repair}.");
        return SaveDataVersion.ReadSaveVersion(store) > SaveDataVersion.CURRENT_VERSION ? Newer
            : repairs.Count > 0 ? StorageManager.Damaged
            : null;
    }

    // Any JSON object reads as a save with no entries, so only the file can tell whether it was one.
    private static bool FileIsBlank(ProfileLocalStorage empty)
    {
        var json = HostJsonSerializer.Instance;
        return StorageManager.BytesRead(StoreType) is not { } bytes
            || bytes.SequenceEqual(json.SerializeObject(empty))
            || bytes.SequenceEqual(json.SerializeObject(null));
    }

    // The copy that is not chosen is overwritten before long, so whatever it holds that the other lacks is kept aside.
    private static ProfileLocalStorage Further(ProfileLocalStorage local, ProfileLocalStorage cloud)
    {
        var (cloudLevel, localLevel) = (cloud.LastPlayedLevel(), local.LastPlayedLevel());
        Log.Info($"[LOADGAME] cloudData: {cloudLevel}");
        Log.Info($"[LOADGAME] localData: {localLevel}");
        var isCloudFurther = cloudLevel > localLevel;
        if (isCloudFurther)
            Log.Info("[LOADGAME] Google version has more completed levels!");

        var (chosen, other) = isCloudFurther ? (cloud, local) : (local, cloud);
        var (chosenName, otherName) = isCloudFurther ? (CloudName, LocalName) : (LocalName, CloudName);
        var json = HostJsonSerializer.Instance;
        if (other.Entries is not [] && HostJsonSerializer.ToJson(other) != HostJsonSerializer.ToJson(chosen))
        {
            Log.Info($"[LOADGAME] Playing from the {chosenName} save, which has reached map {Math.Max(cloudLevel, localLevel)}; "
                + $"the {otherName} one, at map {Math.Min(cloudLevel, localLevel)}, is kept aside.");
            var bytes = isCloudFurther ? StorageManager.BytesRead(StoreType) : CloudProfile.BytesFetched;
            StorageManager.KeepCopy(StoreType, otherName, bytes ?? json.SerializeObject(other));
        }
        return chosen;
    }

    private sealed class Settled
    {
        public ProfileLocalStorage? Store;
    }
}
