/*
 * Turns scene changes into input entities: the shortcuts all end in RequestScene, which creates a
 * new entity for each call and leaves the change itself to whatever handles that input.
 */
namespace Quil.Game.App;

/// <summary>Asks for another scene from inside the system tree.</summary>
public static class InputContextExtension
{
    public static void CreateChangeToMapInput(this InputContext input, int mapID) => input.RequestScene(Scenes.Game, mapID);
    public static void CreateChangeToMainMenuInput(this InputContext input) => input.RequestScene(Scenes.Menu);
    public static void CreateChangeToLoadingInput(this InputContext input) => input.RequestScene(Scenes.Loading);

    /// <summary>
    /// Takes the index from the active scene, so a map must have been recorded there first.
    /// </summary>
    public static void CreateRestartMapInput(this Contexts contexts) =>
        contexts.input.CreateChangeToMapInput(contexts.meta.activeScene.Index);

    /// <summary>
    /// Without an index the request carries UNINITIALIZED_INDEX, as for the menu and loading
    /// scenes.
    /// </summary>
    public static void RequestScene(
        this InputContext input, Scenes scene, int index = ChangeSceneComponent.UNINITIALIZED_INDEX) =>
        input.CreateEntity().AddChangeScene(scene, index);
}
