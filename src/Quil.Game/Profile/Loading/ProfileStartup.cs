namespace Quil.Game.Profile;

/// <summary>Chooses the save to play from: the local one, unless the cloud's has come further.</summary>
public static class ProfileStartup
{
    private const string Newer = "newer";

    /// <summary>Settles the save and writes it to disk. Whatever goes wrong with the cloud, the local save stands.</summary>
    public static async Task ReconcileAsync(bool signedIn)
    {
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
    }

    /// <summary>The local save, mended. If playing from it would lose anything, its file is first copied aside.</summary>
    public static ProfileLocalStorage ReadLocal()
    {
        var local = StorageManager.Data<ProfileLocalStorage>() ?? new();
        var isSomethingElse = local.Entries is [] && !FileIsBlank(local);
        if ((isSomethingElse ? StorageManager.Damaged : Prepare(local)) is { } reason)
            StorageManager.KeepCopy(typeof(ProfileLocalStorage), reason);
        return local;
    }

    /// <summary>Mends a save, and says why its original should be kept, if it should.</summary>
    internal static string? Prepare(ProfileLocalStorage store)
    {
        var wasDamaged = ProfileRepair.Mend(store);
        return SaveDataVersion.ReadSaveVersion(store) > SaveDataVersion.CURRENT_VERSION ? Newer
            : wasDamaged ? StorageManager.Damaged
            : null;
    }

    // Any JSON object reads as a save with no entries, so only the file can tell whether it was one.
    private static bool FileIsBlank(ProfileLocalStorage empty)
    {
        var (type, json) = (typeof(ProfileLocalStorage), HostJsonSerializer.Instance);
        return json.LoadFile(type, StorageManager.GetFileName(type)) is not { } bytes
            || bytes.SequenceEqual(json.SerializeObject(empty))
            || bytes.SequenceEqual(json.SerializeObject(null));
    }

    private static ProfileLocalStorage Further(ProfileLocalStorage local, ProfileLocalStorage cloud)
    {
        Log.Info($"[LOADGAME] cloudData: {cloud.LastPlayedLevel()}");
        Log.Info($"[LOADGAME] localData: {local.LastPlayedLevel()}");
        if (cloud.LastPlayedLevel() <= local.LastPlayedLevel())
            return local;
        Log.Info("[LOADGAME] Google version has more completed levels!");
        return cloud;
    }
}
