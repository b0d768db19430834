/*
 * Translates a change-scene command into a one-off mode request on the meta context and, for a map
 * or the menu, into the active scene and its index. Scenes without a case change nothing.
 */
namespace Quil.Game.App;

/// <summary>Records the scene that the loading screen has put in place, and asks for its scene mode.</summary>
public sealed class CommandChangeSceneSystem(Contexts contexts) : UnfilteredReactiveSystem<CommandEntity>(contexts.command)
{
    protected override ICollector<CommandEntity> GetTrigger(IContext<CommandEntity> context) =>
        context.CreateCollector(CommandMatcher.ChangeScene);

    protected override void Execute(List<CommandEntity> commands)
    {
        // Two or more commands in one run are all dropped, leaving the meta context as it was.
        if (commands is not [var command])
        {
            Log.Info("more then one command for change scene wft");
            return;
        }

        var meta = contexts.meta;
        switch (command.changeScene)
        {
            // Leaves the active scene alone, so it still names the previous map or menu during
            // loading.
            case { RequestedScene: Scenes.Loading }:
                meta.isSwitchToLoadingSceneMode = true;
                break;
            case { RequestedScene: Scenes.Game, Index: var map }:
                meta.isSwitchToGameSceneMode = true;
                meta.ReplaceActiveScene(Scenes.Game, map);
                break;
            case { RequestedScene: Scenes.Menu, Index: var index }:
                meta.isSwitchToMenuSceneMode = true;
                meta.ReplaceActiveScene(Scenes.Menu, index);
                break;
        }
    }
}
