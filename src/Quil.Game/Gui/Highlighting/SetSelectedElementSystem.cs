/*
 * Polls the event system and compares its selection with the stored active id. On a change it
 * flags the old and new entities for RefreshStateSystem, which runs next in the feature, and
 * stores the new id.
 */
namespace Quil.Game.Gui;

/// <summary>Notes which highlightable control is selected, and has the last one and the new one restyled.</summary>
public sealed class SetSelectedElementSystem : IExecuteSystem
{
    public const int Nothing = int.MinValue;

    private readonly HighlightContext highlight;

    public SetSelectedElementSystem(Contexts contexts)
    {
        highlight = contexts.highlight;
        highlight.SetHighlightActiveId(Nothing);
    }

    public void Execute()
    {
        if (!highlight.hasHighlightGUI || EventSystem.Current is not { } events)
            return;
        var (active, selected) = (highlight.highlightActiveId.Id, events.Selected?.InstanceId ?? Nothing);
        // A selected object without a highlight entity is ignored, so the previous control keeps
        // its highlight.
        if (selected == active || (selected != Nothing && highlight.GetEntityWithHighlightId(selected) is null))
            return;
        MarkDirty(active);
        MarkDirty(selected);
        highlight.ReplaceHighlightActiveId(selected);
    }

    /// <summary>
    /// An id without an entity, such as Nothing, has no effect.
    /// </summary>
    public void MarkDirty(int id) => highlight.GetEntityWithHighlightId(id)?.isHighlightRefreshState = true;
}
