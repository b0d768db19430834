/*
 * Turns a scene kind and a map index into the name that Stage.Load takes: Game with 3 gives
 * BakedLevel3, and a kind without its own arm gives Main_Menu.
 */
namespace Quil.Game.App;

/// <summary>The names under which the engine knows the game's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Logo";
    public const string Loading = "Loading";
    public const string Menu = "Main_Menu";
    public const string Continue = "ContinueScene";
    public const string MapPrefix = "BakedLevel";

    public static string Of(Scenes scene, int index) => scene switch
    {
        Scenes.Game => $"{MapPrefix}{index}",
        Scenes.Continue => Continue,
        _ => Menu,
    };
}
