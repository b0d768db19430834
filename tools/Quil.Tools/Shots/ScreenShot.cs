using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Engine.Scenes;
using Quil.Game.App;
using Quil.Game.Debugging;
using Quil.Game.Gui;
using Quil.Game.Model;
using Quil.Tools.Sessions;

namespace Quil.Tools.Shots;

/// <summary>A picture of one of the game's screens, over the first map.</summary>
internal static class ScreenShot
{
    private const string Splash = "splash", DebugPanel = "debug";
    private const float SecondsToAppear = 1.5f;
    private const float LongestCinematic = 120;

    /// <summary>The screens that a mode or a call brings up. Any other is found by its object's name and switched on.</summary>
    private static readonly Dictionary<string, Action<Contexts>> Modes = new()
    {
        ["pause"] = Common.GoToPauseMode,
        ["menu"] = contexts => contexts.meta.isSwitchToMenuMode = true,
        ["options"] = contexts => contexts.meta.isSwitchToOptionsMode = true,
        ["levels"] = contexts => contexts.meta.isSwitchToLevelSelectorMode = true,
        ["credits"] = contexts => contexts.meta.isSwitchToCreditsMode = true,
        [DebugPanel] = Common.GoToPauseMode,
        ["input"] = _ => InputDebugUI.AutoBoot(),
        ["submit-cancel"] = _ => UISubmitCancelDebugLogger.AutoBoot(),
        ["input-performance"] = _ => Templates.Load("screens/debug/input-performance").Clone(),
    };

    public static IReadOnlyCollection<string> Save(string name, string path)
    {
        using var game = new GameSession(new() { Map = name == Splash ? null : 0, DebugScreens = name == DebugPanel });
        using var display = new OffscreenDisplay();
        if (name != Splash)
        {
            game.WaitForClearScreen();
            game.StepUntil(() => !game.Contexts.meta.isInCinematicMode, LongestCinematic);
            Modes.GetValueOrDefault(name, _ => SwitchOn(name))(game.Contexts);
        }
        game.Wait(SecondsToAppear);
        display.Capture().SavePng(path);
        return [.. game.Errors.Select(error => error.ToString()).Distinct()];
    }

    private static void SwitchOn(string name)
    {
        var screens = Stage.FindAll<CanvasGUIBehaviour>(includeInactive: true);
        var names = Modes.Keys.Prepend(Splash).Union(screens.Select(screen => screen.Name));
        var wanted = screens.Find(screen => screen.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new ContentException($"There is no screen \"{name}\", only: {string.Join(", ", names)}.");
        wanted.SceneObject.Active = true;
    }
}
