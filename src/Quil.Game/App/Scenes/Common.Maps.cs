/*
 * Tracks map progress through the profile's map records: a map is unlocked once a record with its
 * id exists, and finishing it on hard sets a flag on that record. Lookups scan the records afresh,
 * so they reflect changes at once.
 */
namespace Quil.Game.App;

public static partial class Common
{
    private static ProfileContext SharedProfile => Contexts.sharedInstance.profile;

    public static bool IsGameFinished =>
        SharedProfile.GetGroup(ProfileMatcher.GameFinished).GetSingleEntity() is { gameFinished.IsGameFinished: true };

    /// <summary>The highest map that the profile has a record of, or -1 if it has none.</summary>
    public static int GetLastUnlockedMapId()
    {
        var last = -1;
        // Takes the highest id, not the count: records 0 and 3 give 3. A record without an id
        // counts as -1.
        foreach (var record in SharedProfile.GetGroup(ProfileMatcher.Map))
            last = Math.Max(last, record.hasID ? record.iD.ID : -1);
        return last;
    }

    public static bool IsMapUnlockedAlready(ProfileContext profileContext, int id) => FindMap(profileContext, id) is not null;

    /// <summary>
    /// The check makes repeated calls harmless, as a second record for the same id is not created.
    /// </summary>
    public static void TryUnlockMap(ProfileContext profileContext, int id)
    {
        if (!IsMapUnlockedAlready(profileContext, id))
            profileContext.CreateNewMap(id);
    }

    public static ProfileEntity? GetMapEntity(int id) => FindMap(SharedProfile, id);

    /// <summary>Marks every record of the map as finished on hard: a merged cloud save can hold more than one.</summary>
    public static void SetMapCompletedOnHardMode(int mapId)
    {
        foreach (var record in SharedProfile.GetGroup(ProfileMatcher.Map).GetEntities())
        {
            if (record.hasID && record.iD.ID == mapId)
                record.isUnlockedOnHardMode = true;
        }
    }

    /// <summary>
    /// The highest index is itself a level, hence the + 1. A map without a record counts as not
    /// completed. Only the first record found is asked, which is why SetMapCompletedOnHardMode
    /// marks duplicates too.
    /// </summary>
    public static bool AreAllLevelsCompletedOnHardMode() =>
        Enumerable.Range(0, Constants.MAX_LEVEL_INDEX + 1).All(id => GetMapEntity(id) is { isUnlockedOnHardMode: true });

    private static ProfileEntity? FindMap(ProfileContext profile, int id)
    {
        foreach (var record in profile.GetGroup(ProfileMatcher.Map))
        {
            if (record.hasID && record.iD.ID == id)
                return record;
        }
        return null;
    }
}
