namespace Quil.Game.App;

/// <summary>Brings the game up around a map that was loaded without passing the splash.</summary>
public static class AppInitializer
{
    public static async Task StartGameFromOtherThanLogoScene()
    {
        var scene = Stage.ActiveScene;
        if (!scene.Name.Contains(SceneNames.MapPrefix) && !scene.Name.Contains("RuntimeTestScene"))
            return;
        await Logo.InitializeApplication();
        AppController.ChangeGameScene(Scenes.Game, scene.Roots[0].SceneObject.Get<Map>()!.MapIndex);
    }
}
