/*
 * Answers a change of the highlighted id with a click and a short rumble. The constructor applies
 * the saved strength, and OnTrigger applies it again each time, so a new setting counts from the
 * next move. A strength of 0 silences the click as well.
 */
namespace Quil.Game.Presentation;

/// <summary>Clicks and rumbles at every move of a menu's highlight.</summary>
public sealed class UIHapticFeedbackSystem : EventReactiveSystem<HighlightEntity>
{
    private const int Nothing = int.MinValue;

    private readonly Contexts contexts;
    private int lastActiveId = Nothing;

    public UIHapticFeedbackSystem(Contexts contexts) : base(contexts.highlight)
    {
        this.contexts = contexts;
        ApplySavedStrength();
    }

    protected override ICollector<HighlightEntity> GetTrigger(IContext<HighlightEntity> context) =>
        context.CreateCollector(HighlightMatcher.HighlightActiveId);

    protected override void OnTrigger()
    {
        if (ApplySavedStrength() <= 0 || contexts.highlight.highlightActiveId.Id == lastActiveId)
            return;
        lastActiveId = contexts.highlight.highlightActiveId.Id;
        // Losing the highlight is silent but already remembered, so going from 5 to nothing and
        // back to 5 clicks again.
        if (lastActiveId == Nothing)
            return;
        AudioManagerGenerated.ui_click.Play();
        UnifiedHapticFeedback.Profiles.UISelection();
    }

    private float ApplySavedStrength()
    {
        // With no saved strength the rumbler keeps its own, and 1 lets the click through.
        if (contexts.profile.GetGroup(ProfileMatcher.RumbleStrength).GetSingleEntity() is not { } setting)
            return 1;
        UnifiedHapticFeedback.SetRumbleStrength(setting.rumbleStrength.Value);
        return setting.rumbleStrength.Value;
    }
}
