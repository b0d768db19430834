/*
 * Fills one row from an achievement's database entry and the profile record that goes with it.
 * Bind sets the whole look again on each call, so the same row can be bound whenever the list is
 * shown, and a null record reads as unearned with no progress.
 */
namespace Quil.Game.Gui;

/// <summary>One achievement's row in the list.</summary>
public sealed class AchievementListEntryGUI : Behaviour
{
    private const float UnearnedIconAlpha = 0.28f;

    [Authored] private Image? iconImage = null, progressMeterFill = null;
    [Authored] private TextLabel? titleText = null, descriptionText = null, progressLabel = null;
    [Authored] private SceneObject? lockOverlay = null, statusIcon = null;

    public void Bind(AchievementEntry entry, ProfileEntity? record)
    {
        var earned = record is { isAchievementEarned: true };
        lockOverlay?.Active = false;
        statusIcon?.Active = earned;
        iconImage?.Sprite = entry.Icon;
        iconImage?.Alpha = earned ? 1 : UnearnedIconAlpha;
        titleText?.Text = entry.GetLocalizedTitle();
        descriptionText?.Text = entry.GetLocalizedDescription();

        var value = record is { hasAchievementValue: true } ? record.achievementValue.Value : 0;
        var maximum = record is { hasAchievementMaxValue: true } ? record.achievementMaxValue.MaxValue : 0;
        var progress = record is { hasAchievementProgress: true } ? record.achievementProgress.Progress : 0;
        // A goal of 1 or less has nothing worth counting, and an earned achievement is done
        // counting, so both lose the meter and label.
        var isCounting = maximum > 1 && !earned;
        progressMeterFill?.SceneObject.Active = isCounting;
        progressMeterFill?.FillAmount = earned ? 1 : progress;
        progressLabel?.SceneObject.Active = isCounting;
        // The cap keeps a value of 12 against a goal of 10 at "10/10".
        progressLabel?.Text = $"{MathF.Min(value, maximum):0}/{maximum:0}";
    }
}
