namespace Quil.Game.Gui;

/// <summary>Asks for the soldier's lesson a moment into its map. It is in no tree: the map's start object asks instead.</summary>
public sealed class Level13AlienTutorialSystem(Contexts contexts) : IExecuteSystem
{
    private const float Delay = 1;

    public ICollector<MetaEntity> SceneChanges { get; } = contexts.meta.CreateCollector(MetaMatcher.ActiveScene);

    public void Execute() { }

    public IEnumerator RequestTutorial()
    {
        contexts.game.playerEntity!.isDisableMovement = true;
        yield return Wait.Seconds(Delay);
        contexts.meta.isAlienTutorial = true;
    }
}
