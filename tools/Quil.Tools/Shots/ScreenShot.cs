using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game.App;
using Quil.Game.Debugging;
using Quil.Game.Gui;
using Quil.Game.Model;
using Quil.Game.Services;
using Quil.Tools.Sessions;

namespace Quil.Tools.Shots;

/// <summary>A picture of one of the game's screens, over the first map.</summary>
internal static class ScreenShot
{
    private const string Splash = "splash", Update = "update", DebugPanel = "debug";
    private const int FoundByTheWindmill = 7;
    private const float LongestCinematic = 120, LongestLesson = 10;

    private static readonly string[] MobileScreens = ["options", "back", "touch"];

    /// <summary>The screens that a mode or a call brings up. Any other is found by its object's name and switched on.</summary>
    private static readonly Dictionary<string, Action<Contexts>> Modes = new()
    {
        ["pause"] = Common.GoToPauseMode,
        ["achievement"] = contexts => new AchievementGroup(contexts, FoundByTheWindmill).Earn(),
        ["menu"] = contexts => contexts.meta.isSwitchToMenuMode = true,
        ["options"] = Common.GoToPauseMode,
        ["back"] = _ => Stage.Find<AndroidBackGUI>(includeInactive: true)!.Show(),
        ["touch"] = _ => InputDevices.Touchscreen.Begin(0, Screen.Size / 4),
        ["message"] = _ => Congratulations.Show(MessageUtility.NullDelegate),
        ["games"] = contexts => contexts.meta.isSwitchToKeshenMode = true,
        ["continue"] = _ => AppController.ChangeNonGameScene(Scenes.Continue),
        ["levels"] = contexts => contexts.meta.isSwitchToLevelSelectorMode = true,
        ["credits"] = contexts => contexts.meta.isSwitchToCreditsMode = true,
        [DebugPanel] = Common.GoToPauseMode,
        ["input"] = _ => InputDebugUI.AutoBoot(),
        ["submit-cancel"] = _ => UISubmitCancelDebugLogger.AutoBoot(),
        ["input-performance"] = _ => Templates.Load("screens/debug/input-performance").Clone(),
    };

    private static readonly Dictionary<string, OptionsGUI_PC.PanelType> PausePanels = new()
    {
        ["pause-levels"] = OptionsGUI_PC.PanelType.LevelSelector,
        ["pause-gameplay"] = OptionsGUI_PC.PanelType.GamePlay,
        ["pause-audio"] = OptionsGUI_PC.PanelType.Audio,
        ["pause-controls"] = OptionsGUI_PC.PanelType.Control,
        ["pause-gamepad"] = OptionsGUI_PC.PanelType.Control,
        ["pause-achievements"] = OptionsGUI_PC.PanelType.Achievements,
    };

    public static IReadOnlyCollection<string> Save(string name, string? language, float seconds, string path)
    {
        using var game = new GameSession(new()
        {
            Map = name is Splash or Update ? null : 0,
            DebugScreens = name == DebugPanel,
            Release = MobileScreens.Contains(name) ? ReleaseConfigurationEnum.Mobile : null,
        });
        using var display = new OffscreenDisplay();
        if (language is not null)
            Locales.Selected = Locales.Get(language);

        if (name == Update)
            VersionGateController.UpdateRequiredScreen!.ShowAndWaitForTapAsync();
        else if (PausePanels.TryGetValue(name, out var panel))
            OpenPausePanel(game, panel, withGamepad: name == "pause-gamepad");
        else if (name != Splash)
        {
            ReachFreePlay(game);
            Modes.GetValueOrDefault(name, _ => SwitchOn(name))(game.Contexts);
        }
        game.Wait(seconds);
        display.Capture().SavePng(path);
        return [.. game.Errors.Select(error => error.ToString()).Distinct()];
    }

    private static void ReachFreePlay(GameSession game)
    {
        game.WaitForClearScreen();
        game.StepUntil(() => !game.Contexts.meta.isInCinematicMode, LongestCinematic);

        // The first lesson's hint stays up until the player steers.
        game.Wait(1);
        InputDevices.Touchscreen.Begin(0, Screen.Size / 4);
        InputDevices.Keyboard.Press(Key.Right);
        game.Step(2);
        InputDevices.Touchscreen.Move(0, Screen.Size / 3);
        game.StepUntil(() => !game.Contexts.meta.isMoveTutorial, LongestLesson);
        InputDevices.Touchscreen.End(0);
        InputDevices.Keyboard.Release(Key.Right);
        game.Wait(1);
    }

    private static void OpenPausePanel(GameSession game, OptionsGUI_PC.PanelType panel, bool withGamepad)
    {
        ReachFreePlay(game);
        if (withGamepad)
            InputDevices.ConnectGamepad();
        Common.GoToPauseMode(game.Contexts);
        game.StepUntil(() => Stage.Find<OptionsGUI_PC>() is not null, timeout: 1);
        Stage.Find<OptionsGUI_PC>()!.ShowPanelContent(panel);
    }

    private static void SwitchOn(string name)
    {
        var screens = Stage.FindAll<CanvasGUIBehaviour>(includeInactive: true);
        var names = Modes.Keys.Concat(PausePanels.Keys).Concat([Splash, Update]).Union(screens.Select(screen => screen.Name));
        var wanted = screens.Find(screen => screen.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new ContentException($"There is no screen \"{name}\", only: {string.Join(", ", names)}.");
        wanted.SceneObject.Active = true;
    }
}
