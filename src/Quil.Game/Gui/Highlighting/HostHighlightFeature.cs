namespace Quil.Game.Gui;

/// <summary>Turns the UI's selection into the look, sound and feel of the menus.</summary>
public sealed class HostHighlightFeature : Feature
{
    public HostHighlightFeature(Contexts contexts)
    {
        Add(new SetSelectedElementSystem(contexts));
        Add(new RefreshStateSystem(contexts));
        Add(new DestroyHighlightEntitySystem(contexts));
        Add(new UIHapticFeedbackSystem(contexts));
    }
}
