namespace Quil.Game.Gui;

/// <summary>A panel of the pause screen, which passes what it is told on to the widgets in it.</summary>
public sealed class OptionsSidePanel : Behaviour, IOptionsWidget
{
    public void Initialize(Contexts contexts) => CollectChildWidgets().ForEach(widget => widget.Initialize(contexts));

    public void Show() => CollectChildWidgets().ForEach(widget => widget.Show());

    public void Hide() => CollectChildWidgets().ForEach(widget => widget.Hide());

    public List<IOptionsWidget> CollectChildWidgets() =>
        [.. GetAllInChildren<IOptionsWidget>(includeInactive: true).Where(widget => widget != this)];
}
