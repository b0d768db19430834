namespace Quil.Game.Services;

/// <summary>Raises the plain notices that need only to be acknowledged.</summary>
public static class MessageUtility
{
    /// <summary>A new entity, at every read, to carry one message.</summary>
    public static InputEntity inputEntity => Contexts.sharedInstance.input.CreateEntity();

    /// <summary>Stands as the answer to a notice, so that its button is always shown.</summary>
    public static void NullDelegate() { }

    public static void ShowNotice(string label, string text) =>
        inputEntity.AddMessage(label, text, LocalizationKeys.ok.GetLocalizedString(), NullDelegate, "", null, true);

    public static void ShowRewardedAdFailedMessage() =>
        ShowNotice("Ad unavailable", "The ad could not be shown or was not finished, so no reward was given. Please try again.");
}
