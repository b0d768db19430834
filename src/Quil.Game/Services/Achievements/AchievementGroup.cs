/*
 * Works on the profile records whose group number equals the given one: Earn sets their flag at
 * once, while Count raises a stored value and leaves it to CalculateAchievementProgressSystem to
 * decide when that is enough.
 */
namespace Quil.Game.Services;

/// <summary>The player's records of one group of achievements.</summary>
public sealed class AchievementGroup(Contexts contexts, int group)
{
    private readonly IGroup<ProfileEntity> records = contexts.profile.GetGroup(ProfileMatcher.AchievementGroupId);

    public void Earn()
    {
        // The |= leaves a record of another group as it was, and an earned one earned.
        foreach (var record in records.GetEntities())
            record.isAchievementEarned |= record.achievementGroupId.GroupId == group;
    }

    public void Count()
    {
        foreach (var record in records.GetEntities())
        {
            if (record.achievementGroupId.GroupId == group && record.hasAchievementValue)
                record.ReplaceAchievementValue(record.achievementValue.Value + 1);
        }
    }
}
