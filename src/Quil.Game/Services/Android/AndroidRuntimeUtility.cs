/*
 * Asks Android's package manager once for a system feature and keeps the answer in the runtime's
 * state.
 */
namespace Quil.Game.Services;

/// <summary>Tells whether the game runs as an Android app on a PC.</summary>
public static class AndroidRuntimeUtility
{
    public const string GooglePlayGamesFeature = "com.google.android.play.feature.HPE_EXPERIENCE";

    public static bool IsGooglePlayGamesOnPC => Runtime.State<Answer>().IsOnPC ??= CheckGooglePlayGamesOnPC();

    public static bool CheckGooglePlayGamesOnPC()
    {
        using var packages = AndroidHelper.Activity?.Call<IAndroidObject>("getPackageManager");
        return packages is not null && packages.Call<bool>("hasSystemFeature", GooglePlayGamesFeature);
    }

    private sealed class Answer
    {
        /// <summary>
        /// Null means not asked yet. False is an answer too, so it stops further checks just as
        /// true does.
        /// </summary>
        public bool? IsOnPC;
    }
}
