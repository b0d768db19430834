namespace Quil.Game.Gui;

/// <summary>The message that follows the credits.</summary>
public static class Congratulations
{
    /// <summary>However the message is closed, <paramref name="close"/> runs.</summary>
    public static void Show(Action close)
    {
        var isHard = Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard;
        var label = LocalizationKeys.congratulations.GetLocalizedString();
        var text = (isHard ? LocalizationKeys.congratulations_message_hm : LocalizationKeys.congratulations_message).GetLocalizedString();
        if (!RateHelper.IsAvailable)
        {
            MessageUtility.inputEntity.AddMessage(label, text, LocalizationKeys.ok.GetLocalizedString(), close, "", null, true, close);
            return;
        }

        var (rate, cancel) = (LocalizationKeys.rate.GetLocalizedString(), LocalizationKeys.cancel.GetLocalizedString());
        MessageUtility.inputEntity.AddMessage(label, text, rate, RateAndClose, cancel, close, true, close);

        void RateAndClose()
        {
            RateHelper.ShowInAppReview().Forget();
            close();
        }
    }
}
