/*
 * Handles the entities that HighlightButtonElement flags when it is disabled: each is deactivated,
 * released as the active highlight if it was that, and destroyed last, because the earlier steps
 * still read it.
 */
namespace Quil.Game.Gui;

/// <summary>Restores the look of a control that has gone, and destroys its entity.</summary>
public sealed class DestroyHighlightEntitySystem(Contexts contexts) : ReactiveSystem<HighlightEntity>(contexts.highlight)
{
    protected override ICollector<HighlightEntity> GetTrigger(IContext<HighlightEntity> context) =>
        context.CreateCollector(HighlightMatcher.HighlightDestroy);

    /// <summary>
    /// A control enabled again takes its entity back and clears the flag, so a collected entity may
    /// have to survive.
    /// </summary>
    protected override bool Filter(HighlightEntity entity) => entity.isHighlightDestroy;

    protected override void Execute(List<HighlightEntity> entities)
    {
        var highlight = contexts.highlight;
        if (!highlight.hasHighlightGUI)
            return;
        foreach (var entity in entities)
        {
            RefreshStateSystem.DeactivateEntity(entity);
            // Otherwise the active id would still name an entity that is gone.
            if (entity.highlightId.Id == highlight.highlightActiveId.Id)
                highlight.ReplaceHighlightActiveId(SetSelectedElementSystem.Nothing);
            entity.Destroy();
        }
    }
}
