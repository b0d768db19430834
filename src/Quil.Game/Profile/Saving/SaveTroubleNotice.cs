namespace Quil.Game.Profile;

/// <summary>Tells the player, once a run, that their progress is not being saved, so that it is no surprise later.</summary>
public sealed class SaveTroubleNotice
{
    private bool isTold;

    /// <summary>Shows the notice when a save has failed and a scene is up to show it over.</summary>
    public void TellOnce(Contexts contexts)
    {
        if (isTold || !StorageManager.HasFailedToSave || !contexts.meta.hasActiveScene)
            return;
        isTold = true;
        Log.Warning("The player is told that progress is not being saved.");
        MessageUtility.ShowNotice(QuilGame.Title, LocalizationKeys.progress_not_saved.GetLocalizedString());
    }
}
