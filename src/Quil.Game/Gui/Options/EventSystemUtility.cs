namespace Quil.Game.Gui;

/// <summary>Moves the UI's selection, if there is an event system to keep one.</summary>
public static class EventSystemUtility
{
    public static void SetSelectedSceneObject(SceneObject? sceneObject) => EventSystem.Current?.Select(sceneObject);
}
