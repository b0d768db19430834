namespace Quil.Game.Model;

/// <summary>Asks for another scene and, if it is the game's, for which map.</summary>
[Input, Command, Event(EventTarget.Any)]
public sealed class ChangeSceneComponent : IComponent
{
    public const int UNINITIALIZED_INDEX = -1;

    public Scenes RequestedScene;
    public int Index;
}
