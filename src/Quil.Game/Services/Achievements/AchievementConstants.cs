/*
 * Keeps two separate numberings for achievements. A group number is what AchievementGroup compares
 * with a record's achievementGroupId to pick the records to count or earn, while an id finds one
 * entry in AchievementDatabase and is sent to the games service as text by AchievementSync. The
 * values must agree with those in the stored records and the database, so changing one here alone
 * cuts it off from its data.
 */
namespace Quil.Game.Services;

/// <summary>The achievements' groups, by which code earns them, and their ids, by which they are stored and reported.</summary>
public static class AchievementConstants
{
    public const int GROUP_PLAYER_DEATH = 0, ID_PLAYER_DEATH_HIGH = 17;
    public const int GROUP_CHICKEN_DEATH = 1, ID_CHICKEN_DEATH = 18;
    /// <summary>
    /// Three ids share this group, so one count for group 2 raises each of its records that holds a
    /// value.
    /// </summary>
    public const int GROUP_DRONE_DEATH = 2, ID_DESTROY_DRONE_LOW = 1, ID_DESTROY_DRONE_MEDIUM = 2, ID_DESTROY_DRONE_HIGH = 3;
    public const int GROUP_RABBIT = 3, ID_RABBIT = 4;
    public const int GROUP_RAT = 4, ID_RAT = 5;
    public const int GROUP_MINE_CART = 5, ID_MINE_CART = 6;
    public const int GROUP_PIPES = 6, ID_PIPES = 7;
    public const int GROUP_WINDMILL = 7, ID_WINDMILL = 8;
    public const int GROUP_LEVEL_TUTORIAL = 8, ID_LEVEL_TUTORIAL = 9;
    public const int GROUP_LEVEL_LAST = 9, ID_LEVEL_LAST = 10;
    public const int GROUP_DRONE_BOSS = 10, ID_DRONE_BOSS = 11;
    public const int GROUP_LEVEL_13 = 11, ID_LEVEL_13 = 12;
    public const int GROUP_HONEYMOON = 12, ID_HONEYMOON = 13;
    public const int GROUP_TRAIN = 13, ID_TRAIN = 14;
    public const int GROUP_FEEDING_TIME = 14, ID_FEEDING_TIME = 19;
    public const int GROUP_CORN = 15, ID_CORN = 20;
    public const int GROUP_SHOCKING = 16, ID_SHOCKING = 21;
    public const int GROUP_DRIVER = 17, ID_DRIVER = 22;
    public const int GROUP_HIDE = 18, ID_HIDE = 23;
    public const int GROUP_PICKUP_FOOD = 19, ID_PICKUP_FOOD = 24;
    public const int GROUP_OUTSMART_BOY = 20, ID_OUTSMART_BOY = 25;
    public const int GROUP_OUTSMART_CAT = 21, ID_OUTSMART_CAT = 26;
    public const int GROUP_OUTSMART_ALIEN = 22, ID_OUTSMART_ALIEN = 27;
    public const int GROUP_HARD_MODE_COMPLETION = 23, ID_HARD_MODE_COMPLETION = 28;
}
