/*
 * Restyles highlight entities that SetSelectedElementSystem has flagged for refresh. Execute
 * clears the flag, compares the entity's id with the active id, and restores the entity if they
 * differ. The match is kept aside and activated last, through the shared HighlightGUI. Both
 * styling methods act on the components an entity happens to have, so a control may have a
 * coloured image, a styled label, both or neither.
 */
namespace Quil.Game.Gui;

/// <summary>Restores the controls that have lost the selection, and then puts the frame on the one that has it.</summary>
public sealed class RefreshStateSystem(Contexts contexts) : ReactiveSystem<HighlightEntity>(contexts.highlight)
{
    /// <summary>
    /// An image or label goes back to normal if its normal colour was registered; otherwise it is
    /// left alone.
    /// </summary>
    public static void DeactivateEntity(HighlightEntity entity)
    {
        if (entity.hasHighlightTarget && entity.hasHighlightNormalColor)
            entity.highlightTarget.Target.Color = entity.highlightNormalColor.Color;
        if (entity is { hasHighlightTextBox: true, hasHighlightNormalTextColor: true, highlightTextBox.Text: var label })
            (label.Style, label.Color) = (TextStyle.Normal, entity.highlightNormalTextColor.Color);
    }

    public static void ActivateEntity(HighlightGUI gui, HighlightEntity entity)
    {
        if (entity.hasHighlightTarget)
        {
            gui.Cover(entity.highlightTarget.Target);
            if (entity.hasHighlightHighlightColor)
                entity.highlightTarget.Target.Color = entity.highlightHighlightColor.Color;
        }
        // The scale is written on each activation, because a text control selected earlier may
        // have left it at zero.
        gui.Transform.LocalScale = entity.hasHighlightScale ? entity.highlightScale.Scale : Vector3.One;
        if (entity.hasHighlightSize)
            gui.UIRect.Size = entity.highlightSize.Size;
        if (entity is not { hasHighlightTextBox: true, hasHighlightHighlightTextColor: true, highlightTextBox.Text: var label })
            return;
        (label.Style, label.Color) = (TextStyle.Underline, entity.highlightHighlightTextColor.Color);
        // A control that shows its selection by its label hides the frame by shrinking it to
        // nothing; the object stays active.
        gui.Transform.LocalScale = Vector3.Zero;
    }

    protected override ICollector<HighlightEntity> GetTrigger(IContext<HighlightEntity> context) =>
        context.CreateCollector(HighlightMatcher.HighlightRefreshState);

    protected override bool Filter(HighlightEntity entity) => entity.isHighlightRefreshState;

    protected override void Execute(List<HighlightEntity> entities)
    {
        if (!contexts.highlight.hasHighlightGUI)
            return;
        HighlightEntity? selected = null;
        foreach (var entity in entities)
        {
            entity.isHighlightRefreshState = false;
            if (entity.highlightId.Id == contexts.highlight.highlightActiveId.Id)
                selected = entity;
            else
                DeactivateEntity(entity);
        }
        // Activation waits for the end of the loop, so the restores come first in whatever order
        // the entities were collected.
        if (selected is not null)
            ActivateEntity(contexts.highlight.highlightGUI.GUI, selected);
    }
}
