/*
 * Boots a game session, brings one named screen up by driving that session with input, scene
 * changes and state flags, and saves what the display shows. Openings ties each name to a delegate
 * and the session settings it needs; Save looks the name up, runs the delegate, waits unless the
 * screen is momentary, and captures. The delegates build on one another: InPlay and InPause begin
 * with ReachFreePlay, which itself begins with WaitForTheMoveLesson. Where a step checks its
 * outcome through Expect, a miss throws before a picture is written.
 */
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
using Quil.Game.Profile;
using Quil.Game.Services;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;

namespace Quil.Tools.Shots;

/// <summary>A picture of one of the game's screens, reached the way a player comes to it.</summary>
internal static class ScreenShot
{
    private const int FoundByTheWindmill = 7, AlienLessonMap = 13;
    private const float LongestCinematic = 120, LongestLesson = 10, LongestWalk = 300, LongestCredits = 10;

    /// <summary>A cinematic offers to be skipped after its first moments.</summary>
    private const float SkipHintSeconds = 3.5f;

    /// <param name="Open">Brings the screen up in a session that has just booted.</param>
    /// <param name="Map">The map that the session goes into, or none to stay at the splash.</param>
    /// <param name="IsMoment">Whether the screen lasts only a moment, which is shot at once rather than after a wait.</param>
    private sealed record Opening(
        Action<GameSession> Open, int? Map = 0, bool Mobile = false, bool Debug = false, bool IsMoment = false);

    /// <summary>
    /// The keys are the names that Save accepts, and its error for an unknown name lists them.
    /// Entries are built once, but a delegate receives its session only when Save runs it, so
    /// nothing here is bound to a particular session.
    /// </summary>
    private static readonly Dictionary<string, Opening> Openings = new()
    {
        ["splash"] = new(_ => { }, Map: null),
        ["update"] = new(_ => VersionGateController.UpdateRequiredScreen!.ShowAndWaitForTapAsync(), Map: null),
        ["loading"] = new(ChangeMap, IsMoment: true),
        ["cinematic"] = new(WatchTheIntro),
        ["move"] = new(WaitForTheMoveLesson),
        ["eat"] = new(game => WalkUntil(game, () => game.Contexts.meta.isFoodTutorial)),
        ["attack"] = new(game => WalkUntil(game, () => game.Contexts.meta.isAttackTutorial && game.Player.isForceAttack)),
        ["avoidance"] = new(game => WalkUntil(game, () => game.Contexts.meta.isAvoidanceTutorial)),
        ["alien"] = new(game => WalkUntil(game, () => game.Contexts.meta.isAlienTutorial), Map: AlienLessonMap),
        ["hud"] = new(ReachFreePlay),
        ["achievement"] = InPlay(contexts => new AchievementGroup(contexts, FoundByTheWindmill).Earn()),
        ["message"] = new(SkipTheCredits),
        ["credits"] = InPlay(contexts => contexts.meta.isSwitchToCreditsMode = true),
        ["continue"] = new(CloseTheCongratulations),
        ["pause"] = InPlay(Common.GoToPauseMode),
        ["pause-levels"] = InPause(OptionsGUI_PC.PanelType.LevelSelector),
        ["pause-gameplay"] = InPause(OptionsGUI_PC.PanelType.GamePlay),
        ["pause-audio"] = InPause(OptionsGUI_PC.PanelType.Audio),
        ["pause-controls"] = InPause(OptionsGUI_PC.PanelType.Control),
        ["pause-gamepad"] = InPause(OptionsGUI_PC.PanelType.Control, withGamepad: true),
        ["pause-achievements"] = InPause(OptionsGUI_PC.PanelType.Achievements),
        ["options"] = InPlay(Common.GoToPauseMode) with { Mobile = true },
        ["back"] = InPlay(_ => Stage.Find<AndroidBackGUI>(includeInactive: true)!.Show()) with { Mobile = true },
        ["touch"] = InPlay(_ => InputDevices.Touchscreen.Begin(0, Screen.Size / 4)) with { Mobile = true },
        ["debug"] = InPlay(Common.GoToPauseMode) with { Debug = true },
        ["input"] = InPlay(_ => InputDebugUI.AutoBoot()),
        ["submit-cancel"] = InPlay(_ => UISubmitCancelDebugLogger.AutoBoot()),
        ["input-performance"] = InPlay(_ => Templates.Load("screens/debug/input-performance").Clone()),
    };

    public static IReadOnlyCollection<string> Save(string name, string? language, float seconds, string path)
    {
        var opening = Openings.GetValueOrDefault(name)
            ?? throw new ContentException($"There is no screen \"{name}\", only: {string.Join(", ", Openings.Keys)}.");
        // Declared before the display, so the display is disposed first and the session last.
        using var game = new GameSession(new()
        {
            Map = opening.Map,
            DebugScreens = opening.Debug,
            Release = opening.Mobile ? ReleaseConfigurationEnum.Mobile : null,
        });
        using var display = new OffscreenDisplay();
        // The language is selected before Open runs, so that whatever the delegate brings up is
        // made with it already in force.
        if (language is not null)
            Locales.Selected = Locales.Get(language);

        opening.Open(game);
        // Stepping on could carry the session past a momentary screen, so that is captured just
        // where its delegate stopped, and the seconds argument has no effect on it.
        if (!opening.IsMoment)
            game.Wait(seconds);
        display.Capture().SavePng(path);
        return [.. game.Errors.Select(error => error.ToString()).Distinct()];
    }

    /// <summary>
    /// The contexts are read after free play is reached, not when the entry is built, as there is
    /// no session at that time.
    /// </summary>
    private static Opening InPlay(Action<Contexts> open) => new(game =>
    {
        ReachFreePlay(game);
        open(game.Contexts);
    });

    private static Opening InPause(OptionsGUI_PC.PanelType panel, bool withGamepad = false) => new(game =>
    {
        ReachFreePlay(game);
        // The gamepad is connected ahead of the pause, so the menu already finds it there when it
        // opens.
        if (withGamepad)
            InputDevices.ConnectGamepad();
        Common.GoToPauseMode(game.Contexts);
        // ShowPanelContent needs the menu to exist, so the session is stepped until the menu can
        // be found, within a short timeout.
        game.StepUntil(() => Stage.Find<OptionsGUI_PC>() is not null, timeout: 1);
        Stage.Find<OptionsGUI_PC>()!.ShowPanelContent(panel);
    });

    private static void WatchTheIntro(GameSession game)
    {
        game.WaitForClearScreen();
        game.Wait(SkipHintSeconds);
        // The wait has to end while the cinematic still runs; otherwise the picture would show
        // play instead of the intro.
        Expect(game.Contexts.meta.isInCinematicMode, "The intro is over before its skip hint");
    }

    /// <summary>The intro has played, and the first lesson waits for the player to steer.</summary>
    private static void WaitForTheMoveLesson(GameSession game)
    {
        game.WaitForClearScreen();
        // The result of this wait is not looked at; the lesson flag checked next decides whether
        // the intro was passed.
        game.StepUntil(() => !game.Contexts.meta.isInCinematicMode, LongestCinematic);
        Expect(game.StepUntil(() => game.Contexts.meta.isMoveTutorial, LongestLesson), "The move lesson never began");
    }

    private static void ReachFreePlay(GameSession game)
    {
        WaitForTheMoveLesson(game);
        // Touch and keyboard steer together, so one sequence serves the entries with Mobile set as
        // well as the others. The touch has to move to count as a drag: on a screen 1200 wide it
        // goes from 300 to 400, with two steps between for the game to see where it began.
        InputDevices.Touchscreen.Begin(0, Screen.Size / 4);
        InputDevices.Keyboard.Press(Key.Right);
        game.Step(2);
        InputDevices.Touchscreen.Move(0, Screen.Size / 3);
        game.StepUntil(() => !game.Contexts.meta.isMoveTutorial, LongestLesson);
        // Both inputs are let go before the screen is opened, so that no held key or finger
        // carries over into it.
        InputDevices.Touchscreen.End(0);
        InputDevices.Keyboard.Release(Key.Right);
        game.Wait(1);
    }

    /// <summary>Plays the map's route up to the moment that a lesson begins.</summary>
    private static void WalkUntil(GameSession game, Func<bool> lesson)
    {
        // The limit runs on the session's own clock, not on real time: a walk that starts at
        // second 4 is given up once the clock passes 304.
        var end = game.Seconds + LongestWalk;
        // The walker stops for the lesson or for the time limit alike, so the lesson is asked for
        // again afterwards to tell the two apart. The entry must name a map, since the route is
        // looked up by it.
        new Walker(game) { StopWhen = () => lesson() || game.Seconds > end }.Follow(Route.Of(game.Map!.Value));
        Expect(lesson(), "The map's route never came to the lesson");
    }

    /// <summary>Goes on to the next map, up to the moment that the loading screen covers everything.</summary>
    private static void ChangeMap(GameSession game)
    {
        ReachFreePlay(game);
        // The profile is given map 1 before the change to that same map is requested.
        game.Contexts.profile.CreateNewMap(1);
        AppController.ChangeGameScene(Scenes.Game, 1);
        // Stepping ends as soon as the loading scene is active, and as the entry is marked
        // IsMoment, the picture is taken there.
        Expect(game.StepUntil(() => Stage.ActiveScene.Name == SceneNames.Loading, LongestLesson), "No scene change came");
    }

    /// <summary>Skips the credits, which brings up the congratulations.</summary>
    private static void SkipTheCredits(GameSession game)
    {
        ReachFreePlay(game);
        game.Contexts.meta.isSwitchToCreditsMode = true;
        game.Wait(1);
        // Space is held throughout the wait instead of tapped, and released before the check, so
        // it does not stay down even if the skip fails.
        InputDevices.Keyboard.Press(Key.Space);
        var skipped = game.StepUntil(() => Stage.Find<MessageGUI>() is { IsOpen: true }, LongestCredits);
        InputDevices.Keyboard.Release(Key.Space);
        Expect(skipped, "The credits could not be skipped");
    }

    /// <summary>Closing the congratulations leads to the continue scene.</summary>
    private static void CloseTheCongratulations(GameSession game)
    {
        SkipTheCredits(game);
        // Two steps separate the release of Space from the tap of Enter, so the message runs for a
        // little before it is told to close.
        game.Step(2);
        InputDevices.Keyboard.Tap(Key.Enter);
        Expect(game.StepUntil(() => Stage.ActiveScene.Name == SceneNames.Continue, LongestLesson), "The continue scene never came");
    }

    /// <summary>
    /// Throws the exception type that ShotCommand turns into a printed problem, so the failure text
    /// is what the user reads; the full stop is added here.
    /// </summary>
    private static void Expect(bool reached, string failure)
    {
        if (!reached)
            throw new InvalidOperationException($"{failure}.");
    }
}
