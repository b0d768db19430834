/*
 * Marks an ad-free record for destruction once its start time lies ten minutes or more in the
 * past.
 */
namespace Quil.Game.Services;

/// <summary>Ends the banner-free periods that have run their time.</summary>
public sealed class CheckBannerFreeTimeSystem(Contexts contexts) : IExecuteSystem
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(10);

    private readonly IGroup<ProfileEntity> periods = contexts.profile.GetGroup(ProfileMatcher.AdFreeTime);

    public void Execute()
    {
        // A period begun at 12:00 is marked from 12:10 on, that minute included. The |= keeps a
        // mark that was set elsewhere.
        foreach (var period in periods.GetEntities())
            period.isDestroy |= period.adFreeTime.UtcTick <= (Clock.UtcNow - Period).Ticks;
    }
}
