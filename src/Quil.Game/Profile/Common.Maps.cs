/*
 * Finds map records in the shared profile context. A map without a record gives null, and so
 * counts as not completed.
 */
namespace Quil.Game.App;

public static partial class Common
{
    public static ProfileEntity? GetMapEntity(int id) =>
        Array.Find(Contexts.sharedInstance.profile.GetGroup(ProfileMatcher.Map).GetEntities(), map => map.hasID && map.iD.ID == id);

    public static bool AreAllLevelsCompletedOnHardMode() =>
        Enumerable.Range(0, Constants.MAX_LEVEL_INDEX + 1).All(id => GetMapEntity(id) is { isUnlockedOnHardMode: true });
}
