using Quil.Engine.Scenes;
using Quil.Game.App;
using Quil.Game.Model;

namespace Quil.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_leads_through_the_loading_screen_into_the_first_map()
    {
        using var game = TestGame.Start(files: ("scenes/BakedLevel0.yaml", "objects: []"));
        game.Until(() => game.Contexts.meta.hasNextScene);
        Assert.InRange(game.Seconds, 2.9, 3.0);
        Assert.Equal(Scenes.Menu, game.Contexts.meta.activeScene.Scene);

        game.Until(() => game.Contexts.meta.isInLoadingSceneMode).Until(() => game.Map == 0);
        Assert.Equal(["BakedLevel0"], Stage.LoadedScenes.Select(scene => scene.Name));
    }
}
