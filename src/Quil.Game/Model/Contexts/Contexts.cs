/*
 * Declares the names of the entity contexts and keeps one Contexts object in the state of each
 * runtime.
 */
[assembly: Contexts(
    "Ad", "Audio", "Cheat", "Command", "Database", "EditorOnly", "Game", "GameState", "Highlight", "Input", "Joystick", "Map",
    "Menu", "Meta", "Mouse", "Profile", "Touch", "Host", "View")]

namespace Quil.Game.Model;

public sealed partial class Contexts
{
    /// <summary>The contexts of the current runtime, made on first use.</summary>
    public static Contexts sharedInstance
    {
        // Stores the new object before returning it, so later reads share it.
        get => Runtime.State<Shared>().Contexts ??= new();
        set => Runtime.State<Shared>().Contexts = value;
    }

    private sealed class Shared
    {
        public Contexts? Contexts;
    }
}
