namespace Quil.Game.App;

/// <summary>Runs before the first map, and in the menu scene.</summary>
public sealed class MenuSystems : ModeProcessor
{
    public MenuSystems(Contexts contexts) : base(contexts, MetaMatcher.InMenuSceneMode) =>
        Add(new InitializeMenuSystem(contexts));
}
