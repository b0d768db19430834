/*
 * Keeps banner-free periods as profile entities and raises the notice for lost lives.
 */
namespace Quil.Game.App;

public static partial class Common
{
    /// <summary>
    /// Only the presence of an AdFreeTime component counts here, not its ticks, so a period lasts
    /// until its component or entity is removed.
    /// </summary>
    public static bool HasBannerFreePlayTime => Contexts.sharedInstance.profile.GetGroup(ProfileMatcher.AdFreeTime).count > 0;

    /// <summary>Starts a period without the banner.</summary>
    public static void GiveAdBlockReward(Contexts contexts)
    {
        var period = contexts.profile.CreateEntity();
        period.AddAdFreeTime(Clock.UtcNow.Ticks);
        period.AddCloudKey("freePlayTime");
    }

    public static void ShowOutOfLivesWarning() =>
        MessageUtility.ShowNotice(
            LocalizationKeys.out_of_lives.GetLocalizedString(), LocalizationKeys.all_lives_lost.GetLocalizedString());
}
