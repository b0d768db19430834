/*
 * Queues the id of each achievement that the collector reports as earned, and lets a single
 * routine empty the queue by sliding the panel in, waiting and sliding it out. The scene object's
 * active flag doubles as the mark that this routine is running: it is set just before the start
 * and cleared once the queue is empty, so two routines don't move the panel at once.
 */
namespace Quil.Game.Gui;

/// <summary>The pop-up that slides in for each newly earned achievement, one after the other.</summary>
public sealed class AchievementsGUI : CanvasGUIBehaviour, IShowsArtLater
{
    public const float MOVE_DELAY = 0.5f, WAIT_DELAY = 3;
    public const float START_Y = 100, END_Y = 0;

    public UIRect Panel = null!;
    public Image IconImage = null!;
    public TextLabel Title = null!, Description = null!;

    private readonly Queue<int> waitingIds = [];
    private SafeCollector<ProfileEntity> achievementCollector = null!;

    public override int Layer => UILayerDefinition.AchievementsGUI;
    public override bool NeedRaycaster => false;

    public void ShowPanel() => Panel.Position = new(0, END_Y);

    public void HidePanel() => Panel.Position = new(0, START_Y);

    /// <summary>Any achievement may be earned in the map that is loading, so every icon is made ready with it.</summary>
    public void AddArtToCome(ISet<Sprite> art)
    {
        foreach (var entry in AchievementDatabase.Instance.Achievements)
        {
            // An entry without an icon has no art to prepare.
            if (entry.Icon is { } icon)
                art.Add(icon);
        }
    }

    protected override void OnInitialize()
    {
        achievementCollector =
            CreateAndRegisterSafeCollector(contexts.profile, ProfileMatcher.AchievementEarned, OnAchievementEarned);
        SceneObject.Active = false;
    }

    private void OnAchievementEarned()
    {
        // What comes with a profile that is being loaded was earned long ago.
        if (contexts.profile.forceValidateProfile)
            return;
        // The id is read from its component, so records that lack one are left out first.
        foreach (var record in achievementCollector.SafeEntities.Where(record => record.hasAchievementId))
            waitingIds.Enqueue(record.achievementId.Id);
        // The running routine will reach the ids just queued.
        if (SceneObject.Active)
            return;
        SceneObject.Active = true;
        StartRoutine(ShowAll());
    }

    private IEnumerator ShowAll()
    {
        // The queue is checked again after each pop-up, so ids that arrive meanwhile join the same
        // run.
        while (waitingIds.TryDequeue(out var id))
        {
            Describe(id);
            yield return Slide(START_Y, END_Y);
            yield return Wait.Seconds(WAIT_DELAY);
            yield return Slide(END_Y, START_Y);
        }
        SceneObject.Active = false;
    }

    private void Describe(int id)
    {
        if (AchievementDatabase.Instance.Find(id) is { } entry)
            (IconImage.Sprite, Title.Text, Description.Text) =
                (entry.Icon, entry.GetLocalizedTitle(), entry.GetLocalizedDescription());
        else
            Log.Error($"[AchievementsGUI] Achievement not found in database for ID: {id}");
    }

    private IEnumerator Slide(float from, float to)
    {
        // Unscaled time keeps the slide moving when the game's clock is slowed or stopped. From
        // 100 to 0, 0.25 of the 0.5 seconds puts the panel at 50.
        for (var time = 0f; time < MOVE_DELAY; time += Clock.UnscaledDelta)
        {
            Panel.Position = new(0, Maths.Lerp(from, to, time / MOVE_DELAY));
            yield return null;
        }
        // The loop ends without drawing the last step, so the exact end position is set here.
        Panel.Position = new(0, to);
    }
}
