/*
 * Initialize clones one row for each database entry and keeps the two paired; Show then finds each
 * entry's profile record, binds the row and counts the earned ones for the headline and bar.
 * Initialize has to come first, because it supplies the contexts and rows that Show works from.
 */
namespace Quil.Game.Gui;

/// <summary>Lists every achievement with its progress, under a count of those that have been earned.</summary>
public sealed class AchievementListGUI : Behaviour, IOptionsWidget
{
    [Authored] private SceneObject entryTemplate = null!;
    [Authored] private Transform contentParent = null!;
    [Authored] private TextLabel? headlineCounter = null;
    [Authored] private Image? completionBarFill = null;

    private readonly List<(AchievementListEntryGUI Row, AchievementEntry Entry)> rows = [];
    private Contexts contexts = null!;

    public void Initialize(Contexts contexts)
    {
        this.contexts = contexts;
        // A repeated call takes the new contexts but must not clone the rows again.
        if (rows.Count > 0)
            return;
        foreach (var entry in AchievementDatabase.Instance.Achievements)
            rows.Add((entryTemplate.Clone(contentParent).Get<AchievementListEntryGUI>()!, entry));
    }

    public void Show()
    {
        // Leaving here also keeps the division by the row count below away from zero.
        if (rows.Count == 0)
            return;
        var records = contexts.profile.GetGroup(ProfileMatcher.AchievementId).GetEntities();
        var earned = 0;
        foreach (var (row, entry) in rows)
        {
            // Where records share an id, the last one counts; where none has it, the row gets
            // null.
            var record = records.LastOrDefault(record => record.achievementId.Id == entry.Id);
            row.Bind(entry, record);
            if (record is { isAchievementEarned: true })
                earned++;
        }
        headlineCounter?.Text = $"{earned} / {rows.Count}";
        completionBarFill?.FillAmount = (float)earned / rows.Count;
    }
}
