namespace Quil.Game.Profile;

/// <summary>Makes the profile's records.</summary>
public static class ProfileExtension
{
    /// <summary>Makes a map's record, which is what unlocks it, out of a new entity or the one given.</summary>
    public static ProfileEntity CreateNewMap(this ProfileContext profileContext, int id, ProfileEntity? newMapEntity = null)
    {
        var record = newMapEntity ?? profileContext.CreateEntity();
        record.ReplaceCloudKey(ProfileKeys.Map(id));
        record.isMap = true;
        record.AddID(id);
        return record;
    }

    /// <summary>A new entity that will be saved under the key.</summary>
    public static ProfileEntity CreateRecord(this ProfileContext profileContext, string cloudKey)
    {
        var record = profileContext.CreateEntity();
        record.AddCloudKey(cloudKey);
        return record;
    }
}
