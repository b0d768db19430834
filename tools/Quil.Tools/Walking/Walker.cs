using Quil.Engine.Assets;
using Quil.Game.App;
using Quil.Game.Model;
using Quil.Tools.Sessions;

namespace Quil.Tools.Walking;

/// <summary>How a walk went.</summary>
/// <param name="Length">How far to the right of its start the player got.</param>
public sealed record WalkResult(int Map, bool Finished, int Deaths, double Seconds, double Length);

/// <summary>
/// Plays the map that a session is in, through a virtual gamepad, until that is finished or the walk has failed.
/// </summary>
public sealed class Walker(GameSession session)
{
    private const float LongestWalkSeconds = 1200;
    private const float LongestHoldSeconds = 180;
    private const float AnswerEvery = 0.5f;
    private const float GroundHuggingHeight = 0.15f;

    private readonly int map = session.Map ?? throw new InvalidOperationException("There is no map in play to walk.");
    private readonly float frame = 1f / session.Options.FramesPerSecond;
    private readonly double began = session.Seconds;
    private readonly float startX = session.Player.position.Position.X;
    private readonly Pilot pilot = new();
    private IReadOnlyList<RouteStep> steps = [];
    private float dashHeight = RouteStep.CruisingHeight;
    private int step, resumeStep, checkpoint = -1, deaths;
    private float reached;

    /// <summary>The walk gives up at the death after this many.</summary>
    public int MostDeaths { get; init; } = 3;

    /// <summary>Hears of each death, and of why a walk fails.</summary>
    public Action<string> Note { get; init; } = _ => { };

    /// <summary>Hears where the player is, once a second.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Ends the walk, with the controls let go, as soon as this holds: for a look at a moment on the way.</summary>
    public Func<bool> StopWhen { get; init; } = static () => false;

    /// <summary>Runs one frame. Replace it to time the frames, or to look at them.</summary>
    public Action<GameSession> StepFrame { get; init; } = static session => session.Step();

    private double Seconds => session.Seconds - began;

    private bool IsFinished => session.Contexts.game.GetGroup(GameMatcher.MapFinished).count > 0
        || session.Contexts.meta is { isInCreditsMode: true }
        || (session.Contexts.meta is { hasNextScene: true, nextScene: { Scene: Scenes.Game } next } && next.Index > map);

    public WalkResult Follow(Route route)
    {
        var isHard = Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard;
        steps = [.. route.Steps.Where(each => each.OnlyOnHard is null || each.OnlyOnHard == isHard)];
        return Walk();
    }

    /// <summary>Only steers for the exit, along the top of the screen or along the ground.</summary>
    public WalkResult Blunder(bool high)
    {
        dashHeight = high ? float.PositiveInfinity : GroundHuggingHeight;
        return Walk();
    }

    private WalkResult Walk()
    {
        try
        {
            while (Live() && Respawn())
                step = resumeStep;
        }
        catch (ContentException problem)
        {
            Note(problem.Message);
        }
        pilot.LetGo();
        return new(map, IsFinished, deaths, Math.Round(Seconds, 1), Math.Round(reached, 1));
    }

    /// <summary>Plays one life, and says whether it was cut short by a death.</summary>
    private bool Live()
    {
        var survey = new Survey(session.Contexts);
        var (leg, held, whereabouts) = (Begin(survey), 0f, new Whereabouts(survey));
        while (!IsFinished && !StopWhen())
        {
            if (session.Map is null || session.PlayerOrNull is not { isDead: false }
                || session.Contexts.game.GetGroup(GameMatcher.MapReload).count > 0)
            {
                deaths++;
                Note($"{Place(whereabouts)}: died; {whereabouts.Danger}");
                return true;
            }

            while (leg.Advance(frame))
            {
                step++;
                leg = Begin(survey);
            }
            Answer(survey);

            held = survey.IsHeld ? held + frame : 0;
            var trouble = held > LongestHoldSeconds ? "the controls never came back"
                : Seconds > LongestWalkSeconds ? "it takes too long"
                : leg.Trouble;
            if (trouble is not null)
            {
                Note($"{Place(whereabouts)}: stuck; {trouble}{whereabouts.Touching}");
                return false;
            }

            RunFrame(whereabouts);
        }
        return false;
    }

    private ILeg Begin(Survey survey)
    {
        if (step < steps.Count)
            return new StepLeg(steps[step], survey, pilot);
        pilot.Defend(false);
        return new Dash(survey, pilot, dashHeight);
    }

    /// <summary>Gives a lesson the press that it waits for.</summary>
    private void Answer(Survey survey)
    {
        if (survey.Player.isForceAttack)
            pilot.Attack(AnswerEvery, frame);
        else if (survey.IsHeld && !survey.InCinematic)
            pilot.Continue(AnswerEvery, frame);
    }

    private void RunFrame(Whereabouts whereabouts)
    {
        var second = (int)Seconds;
        StepFrame(session);
        if (session.Map is null)
            return;

        whereabouts.Update();
        reached = MathF.Max(reached, whereabouts.Position.X - startX);
        if (session.Contexts.meta is { hasSelectedCheckpointID: true, selectedCheckpointID.CheckpointID: var id }
            && id > checkpoint)
            (checkpoint, resumeStep) = (id, step);
        if ((int)Seconds > second)
            Trace?.Invoke(Place(whereabouts));
    }

    private bool Respawn()
    {
        pilot.LetGo();
        return deaths <= MostDeaths && RunUntil(() => session.Map is null) && RunUntil(() => session.Map == map);
    }

    private bool RunUntil(Func<bool> condition)
    {
        for (var end = Seconds + LongestHoldSeconds; !condition(); StepFrame(session))
        {
            if (IsFinished)
                return false;
            if (Seconds <= end)
                continue;
            Note($"map {map}: stuck; the player never came back to life");
            return false;
        }
        return true;
    }

    private string Place(Whereabouts whereabouts) =>
        FormattableString.Invariant(
            $"{(step < steps.Count ? steps[step].Source : $"map {map}, making for the exit")}: {Seconds:0.0} s, {whereabouts}");
}
