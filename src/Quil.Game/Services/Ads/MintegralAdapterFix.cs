namespace Quil.Game.Services;

/// <summary>Frees the rewarded placements that one ad network's adapter goes on reserving after its ad has gone.</summary>
public static class MintegralAdapterFix
{
    public const string RewardedAdapterClass = "mediation/adapters/mintegral/MintegralRewardedAdapter";
    public const string ReservationField = "rewardedPlacementIds";

    /// <summary>Gives the number of reservations that there were, or -1 if they could not be reached.</summary>
    public static int ClearRewardedReservations()
    {
        try
        {
            using var adapter = Runtime.Find<IAndroidRuntime>()?.FindClass(RewardedAdapterClass);
            using var reservations = adapter?.Get<IAndroidObject>(ReservationField);
            var count = reservations?.Call<int>("size") ?? -1;
            reservations?.Call("clear");
            return count;
        }
        catch (Exception)
        {
            // A build need not contain the adapter at all.
            return -1;
        }
    }
}
