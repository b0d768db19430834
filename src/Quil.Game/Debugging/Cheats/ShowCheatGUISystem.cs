/*
 * Brings the panel's rows up to date only when the panel becomes visible, so entries added or
 * doomed meanwhile wait until then. FloatView and ButtonView hold an entry's row and also mark
 * that it has one. The passes share CheatContext.EntityBuffer, so each must finish before the next
 * fills it.
 */
namespace Quil.Game.Debugging;

/// <summary>Whenever the developer panel is shown, drops the rows of doomed entries and gives new entries theirs.</summary>
public sealed class ShowCheatGUISystem(Contexts contexts) : ReactiveSystem<CheatEntity>(contexts.cheat)
{
    private readonly IGroup<CheatEntity> sliders = contexts.cheat.GetGroup(CheatMatcher.FloatEntry);
    private readonly IGroup<CheatEntity> buttons = contexts.cheat.GetGroup(CheatMatcher.ButtonEntry);

    protected override ICollector<CheatEntity> GetTrigger(IContext<CheatEntity> context) =>
        context.CreateCollector(CheatMatcher.Visible.Added());

    protected override bool Filter(CheatEntity entity) => entity.hasCheatGUI;

    protected override void Execute(List<CheatEntity> entities)
    {
        var panel = entities[0].cheatGUI.GUI;
        // Doomed entries go first; otherwise one that never had a row would be given one below.
        RemoveDoomed(sliders, panel);
        RemoveDoomed(buttons, panel);

        foreach (var entity in sliders.GetEntities(CheatContext.EntityBuffer).Where(entity => !entity.hasFloatView))
        {
            var (row, entry) = (panel.floatBuffer.Get, entity.floatEntry);
            row.Setup(NameOf(entity), entry.Min, entry.Max, entry.Current, entry.OnChange, entry.OnSave);
            // Later showings skip this entry, so its limits and current value are read only once,
            // in Setup.
            entity.AddFloatView(row);
        }
        foreach (var entity in buttons.GetEntities(CheatContext.EntityBuffer).Where(entity => !entity.hasButtonView))
        {
            var row = panel.buttonBuffer.Get;
            row.Setup(NameOf(entity), entity.buttonEntry.OnClick);
            entity.AddButtonView(row);
        }
    }

    private static string NameOf(CheatEntity entity) => entity.hasName ? entity.name.Name : "";

    private static void RemoveDoomed(IGroup<CheatEntity> entries, DebugGUI panel)
    {
        foreach (var entity in entries.GetEntities(CheatContext.EntityBuffer).Where(entity => entity.isDestroy))
        {
            // An entry doomed before the panel was first shown has no row. One that is both slider
            // and button loses both rows in the first pass.
            if (entity.hasFloatView)
                panel.floatBuffer.ReleaseAndHide(entity.floatView.View);
            if (entity.hasButtonView)
                panel.buttonBuffer.ReleaseAndHide(entity.buttonView.View);
            // Comes last, because the row is reached through the entity's components.
            entity.Destroy();
        }
    }
}
