namespace Quil.Game.App;

/// <summary>Asks for a scene as soon as its object is created; beside a map, with that map's index.</summary>
public sealed class RequestSceneBehaviour : Behaviour
{
    public Scenes RequestedScene;

    protected override void OnAwake()
    {
        if (Get<Map>() is { } map)
            AppController.ChangeGameScene(RequestedScene, map.MapIndex);
        else
            AppController.ChangeNonGameScene(RequestedScene);
    }
}
