namespace Quil.Game.App;

/// <summary>Operations on the running game that screens and systems share.</summary>
public static partial class Common
{
    /// <summary>Pauses play or the credits, or resumes them; anywhere else it does nothing.</summary>
    public static void GoToPauseMode(Contexts contexts)
    {
        var meta = contexts.meta;
        if (meta.isInCreditsMode)
            meta.isSwitchToCreditsMode = true;

        if (meta.isInPausedMode)
        {
            if (meta.isInCreditsMode)
                return;
            meta.isSwitchToPlayingMode = true;
            AppController.SetTimeScale(1);
        }
        else if (meta.isInPlayingMode || meta.isInCreditsMode)
        {
            meta.isSwitchToPausedMode = true;
            AppController.SetTimeScale(0);
        }
    }
}
