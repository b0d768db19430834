/*
 * Reads the game mode from the profile, with Normal as the answer unless exactly one entity holds
 * a mode.
 */
namespace Quil.Game.App;

public static partial class Common
{
    public static GameTypeModeEnum GetCurrentGameModeType() =>
        Contexts.sharedInstance.profile.GetGroup(ProfileMatcher.GameTypeMode) is { count: 1 } holders
            ? holders.GetSingleEntity()!.gameTypeMode.GameTypeMode
            : GameTypeModeEnum.Normal;
}
