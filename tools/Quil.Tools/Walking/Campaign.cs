using System.Numerics;
using Quil.Engine;
using Quil.Engine.Scenes;
using Quil.Game.App;
using Quil.Game.Model;
using Quil.Tools.Sessions;

namespace Quil.Tools.Walking;

/// <summary>Plays a session from its first map through the credits to the continue scene, by input alone.</summary>
public static class Campaign
{
    private const float LongestLoad = 30;
    private const float LongestEnding = 180;
    private const float PressEvery = 1;
    private const float CardSeconds = 0.7f;

    /// <summary>Says whether the end was reached with nothing worse than information in the log.</summary>
    /// <param name="walk">Walks the map that is in play.</param>
    /// <param name="note">Hears what went wrong.</param>
    public static bool Play(GameSession session, Func<int, WalkResult> walk, Action<string> note)
    {
        var troubles = new HashSet<string>();
        session.Runtime.Logged += Watch;
        var isOver = WalkCommand.Maps.All(Cross) && SitThroughTheEnding();
        session.Runtime.Logged -= Watch;
        return isOver && troubles.Count == 0;

        void Watch(LogEntry entry)
        {
            if (entry.Level != LogLevel.Info)
                Complain(entry.ToString());
        }

        bool Cross(int map) =>
            session.StepUntil(() => session.Map == map, LongestLoad)
                ? walk(map).Finished
                : Complain($"Map {map} never came into play.");

        bool SitThroughTheEnding()
        {
            var (pilot, frame) = (new Pilot(), 1f / session.Options.FramesPerSecond);
            for (var end = session.Seconds + LongestEnding; Stage.ActiveScene.Name != SceneNames.Continue; session.Step())
            {
                if (session.Seconds > end)
                    return Complain("The credits never led to the continue scene.");
                pilot.Continue(PressEvery, frame);
            }
            pilot.LetGo();
            return true;
        }

        bool Complain(string trouble)
        {
            if (troubles.Add(trouble))
                note(trouble);
            return false;
        }
    }

    /// <summary>
    /// From the continue scene, goes back into play, chooses the hard difficulty and then the first map, all on the pause
    /// screen, as a player who has just finished the game would.
    /// </summary>
    public static void ChooseHardFromTheStart(GameSession session)
    {
        var pilot = new Pilot();
        var frame = 1f / session.Options.FramesPerSecond;
        Require(() =>
        {
            pilot.Continue(PressEvery, frame);
            return session.Map is not null;
        }, "The continue scene never led back into play");
        pilot.LetGo();
        session.WaitForClearScreen();

        var hands = new MenuHands(session, pilot)
            .Pause().Choose("List/Gameplay").Slide("Panels/Gameplay/Difficulty", 1).Choose(MenuHands.Yes);
        Require(() => session.Map is not null && session.Contexts.meta.isInPlayingMode, "Hard never came into play");
        session.WaitForClearScreen();
        if (Common.GetCurrentGameModeType() != GameTypeModeEnum.Hard)
            throw new InvalidOperationException("The difficulty did not change to Hard.");

        hands.Pause().Choose("List/Levels").Move(-Vector2.UnitX, WalkCommand.Maps.Count(), CardSeconds)
            .ChooseSelected().Choose(MenuHands.Yes);
        pilot.LetGo();

        void Require(Func<bool> condition, string failure)
        {
            if (!session.StepUntil(condition, LongestLoad))
                throw new InvalidOperationException($"{failure}.");
        }
    }
}
