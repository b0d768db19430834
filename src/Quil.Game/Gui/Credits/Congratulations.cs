/*
 * Picks the text by game mode and posts it as a message, with a choice to rate where that is
 * available and a lone OK elsewhere. The caller's close action is also passed as the cancel action
 * in both cases.
 */
namespace Quil.Game.Gui;

/// <summary>The message that follows the credits.</summary>
public static class Congratulations
{
    /// <summary>However the message is closed, <paramref name="close"/> runs.</summary>
    public static void Show(Action close)
    {
        var isHard = Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard;
        var label = LocalizationKeys.congratulations.GetLocalizedString();
        var entry = isHard ? LocalizationKeys.congratulations_message_hm : LocalizationKeys.congratulations_message;
        var text = entry.GetLocalizedString();
        if (!RateHelper.IsAvailable)
        {
            var ok = LocalizationKeys.ok.GetLocalizedString();
            // The empty caption and null action make MessageGUI hide the second button.
            MessageUtility.inputEntity.AddMessage(label, text, ok, close, "", null, true, close);
            return;
        }

        var (rate, cancel) = (LocalizationKeys.rate.GetLocalizedString(), LocalizationKeys.cancel.GetLocalizedString());
        MessageUtility.inputEntity.AddMessage(label, text, rate, RateAndClose, cancel, close, true, close);

        void RateAndClose()
        {
            // The review is not awaited, so close runs without waiting for its outcome.
            RateHelper.ShowInAppReview().Forget();
            close();
        }
    }
}
