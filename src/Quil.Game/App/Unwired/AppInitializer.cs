namespace Quil.Game.App;

/// <summary>Brings the game up around a map that was loaded without passing the splash.</summary>
public static class AppInitializer
{
    /// <summary>
    /// A start-up hook that is marked for the moment after the first scene loads, but that the start-up calls not, and
    /// that has nothing to do.
    /// </summary>
    [RuntimeInitializeMethod(Order = 10)]
    public static void AfterSceneLoad()
    {
    }

    public static async Task StartGameFromOtherThanLogoScene()
    {
        var scene = Stage.ActiveScene;
        if (!scene.Name.Contains(SceneNames.MapPrefix) && !scene.Name.Contains("RuntimeTestScene"))
            return;
        await Logo.InitializeApplication();
        AppController.ChangeGameScene(Scenes.Game, scene.Roots[0].SceneObject.Get<Map>()!.MapIndex);
    }
}
