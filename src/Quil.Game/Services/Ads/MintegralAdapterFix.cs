namespace Quil.Game.Services;

/// <summary>Frees the rewarded placements that one ad network's adapter goes on reserving after its ad has gone.</summary>
public static class MintegralAdapterFix
{
    public const string RewardedAdapterClass = "mediation/adapters/mintegral/MintegralRewardedAdapter";
    public const string ReservationField = "rewardedPlacementIds";

    public const string SetSignature = "Ljava/util/Set;";

    /// <summary>
    /// Gives the number of reservations that there were, or -1 if they could not be reached. No failure is left
    /// pending on the Android side.
    /// </summary>
    public static int ClearRewardedReservations()
    {
        IAndroidObject? adapter = null, reservations = null;
        try
        {
            if (Runtime.Find<IAndroidRuntime>() is not { } android)
                return -1;
            adapter = android.FindClass(RewardedAdapterClass);
            if (Failed() || adapter is null)
                return -1;
            reservations = adapter.Get<IAndroidObject>(ReservationField, SetSignature);
            if (Failed() || reservations is null)
                return -1;
            var count = reservations.Call<int>("size");
            if (Failed())
                return -1;
            reservations.Call("clear");
            return Failed() ? -1 : count;
        }
        catch (Exception)
        {
            // A build need not contain the adapter at all.
            Failed();
            return -1;
        }
        finally
        {
            reservations?.Dispose();
            adapter?.Dispose();
        }
    }

    /// <summary>Clears an exception that the Android side left pending, and tells whether there was one.</summary>
    public static bool Failed()
    {
        try
        {
            return Runtime.Find<IAndroidRuntime>()?.ClearPendingException() ?? false;
        }
        catch (Exception)
        {
            return true;
        }
    }
}
