namespace Quil.Game.App;

public static partial class Common
{
    /// <summary>The highest map that the profile has a record of, or -1 if it has none.</summary>
    public static int GetLastUnlockedMapId()
    {
        var last = -1;
        foreach (var record in Contexts.sharedInstance.profile.GetGroup(ProfileMatcher.Map))
            last = Math.Max(last, record.hasID ? record.iD.ID : -1);
        return last;
    }
}
