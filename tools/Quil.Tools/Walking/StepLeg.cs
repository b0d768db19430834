/*
 * Steers the player through one RouteStep, a frame at a time. Walker calls Advance once a frame
 * until it returns true, then begins the next leg within the same frame, and reads Trouble to
 * learn whether to give up. Advance first refreshes the goal and the arrival, then the buttons,
 * the clocks and lastly the steering, and each part relies on what the earlier ones have set. A
 * step with a meal hands control to it once the waiting is over.
 */
using System.Numerics;
using Quil.Engine.Mathematics;
using Quil.Engine.Scenes;

namespace Quil.Tools.Walking;

/// <summary>Carries out one step of a route.</summary>
internal sealed class StepLeg : ILeg
{
    private const float LookAhead = 0.35f;
    private const float SoldiersReach = 0.15f;
    private const float PatienceSeconds = 5;

    private readonly RouteStep step;
    private readonly Survey survey;
    private readonly Pilot pilot;
    private readonly Vector2 start;
    private readonly Func<SceneObject?>? target;
    /// <summary>
    /// Null where the step lacks the key. A missing "until" counts as met, and the others as not
    /// holding.
    /// </summary>
    private readonly Condition? until, halt, attack, defend, proceed;
    private readonly Headway headway = new();
    private readonly Meal? meal;
    private Vector2 goal;
    private Vector2? haltedAt;
    /// <summary>
    /// Stays true once set, so drifting off the goal afterwards does not undo the arrival.
    /// </summary>
    private bool hasArrived;
    private float spent, stayed;

    public StepLeg(RouteStep step, Survey survey, Pilot pilot)
    {
        (this.step, this.survey, this.pilot, start) = (step, survey, pilot, survey.Position);
        // A given Y is a world height and replaces the ground height and lift together. Without X
        // the goal keeps the starting X, so a step that only waits holds its place.
        goal = step.X is { } x ? new(x, step.Y ?? survey.GroundAt(x) + step.Lift) : start with { Y = step.Y ?? start.Y };
        target = step.Target is { } name ? survey.Find(name.Text, name) : null;
        meal = step.Eat is { } reach ? new(survey, pilot, reach) : null;

        // The lambda reads the field at each check, so conditions made here still see an arrival
        // that comes later.
        var readings = new Readings(survey, () => hasArrived);
        Condition? Read(string key) => step.Source[key] is { } text ? new(text, readings) : null;
        (until, halt, attack, defend, proceed) = (Read("until"), Read("halt"), Read("attack"), Read("defend"), Read("continue"));
    }

    /// <summary>
    /// Time is allowed for the wait on top of the timeout: with the default 60 and a wait of 5, the
    /// step fails after 65 seconds, not counting those in which the controls were held.
    /// </summary>
    public string? Trouble =>
        headway.StalledSeconds > PatienceSeconds
            ? FormattableString.Invariant($"something is in the way to ({goal.X:0.##}, {goal.Y:0.##})")
        : spent <= step.Timeout + step.Wait ? null
        : hasArrived && until is not null ? $"it never came about that {until}"
        : $"the step ran out of time{(halt is null ? "" : $", halting on {halt}")}";

    private bool IsSoldier => survey.Player.isAlien;

    public bool Advance(float seconds)
    {
        // The object is looked up each frame, so the goal follows it as it moves. When the lookup
        // gives nothing, the last goal stands.
        if (target?.Invoke() is { } thing)
            goal = thing.Transform.Position.XY + step.Offset;
        var offset = goal - survey.Position;
        // Height is left out for a soldier, and for a player who has landed on a landing step,
        // since the goal may lie above the ground that they stand on.
        var distance = IsSoldier || (step.Lands && survey.Player.isLanded) ? MathF.Abs(offset.X) : offset.Length();
        var isThere = distance <= (IsSoldier ? MathF.Max(step.Within, SoldiersReach) : step.Within);
        hasArrived |= isThere;

        var isDefending = defend?.Check() ?? false;
        pilot.Defend(isDefending);
        if (attack?.Check() == true && !isDefending)
            pilot.Attack(step.Every, seconds);
        if (proceed?.Check() == true)
            pilot.Continue(step.Every, seconds);
        // Keeps the place where the halt began for as long as the condition holds, and forgets it
        // afterwards.
        haltedAt = halt?.Check() == true ? haltedAt ?? survey.Position : null;

        spent += survey.IsHeld ? 0 : seconds;
        // Headway is measured only when the player should be closing in on a fixed goal; otherwise
        // a deliberate stop or a moving target would be reported as an obstacle.
        if (hasArrived || survey.IsHeld || isDefending || haltedAt is not null || target is not null)
            headway.Reset();
        else
            headway.Note(distance, seconds);

        // Once some time has been counted, a landing step remains settled even if the player
        // leaves the ground again.
        var isSettled = hasArrived && (!step.Lands || IsSoldier || survey.Player.isLanded || stayed > 0);
        // Compared before this frame is added, so a step with no wait can end in the very frame of
        // its arrival.
        var isWaitOver = (until?.Check() ?? true) && isSettled && stayed >= step.Wait;
        stayed += isSettled ? seconds : 0;
        if (meal is not null && (isWaitOver || meal.HasBegun))
            return meal.Advance(seconds);
        Steer(isThere, distance);
        return isWaitOver;
    }

    private void Steer(bool isThere, float distance)
    {
        // The order matters: landing and a soldier's stop come before flying, and a halt in the
        // air steers back to the place where it began.
        if ((step.Lands && hasArrived) || (IsSoldier && (isThere || haltedAt is not null)))
            pilot.Rest();
        else if (IsSoldier)
            pilot.Walk(goal.X - survey.Position.X);
        else if (haltedAt is { } place)
            pilot.FlyTo(place - survey.Position);
        else
            pilot.Fly(Aim() - survey.Position, step.Stays || target is not null ? distance : float.PositiveInfinity, step.Speed);
    }

    /// <summary>
    /// A point a little further along the way, which follows the ground unless the goal was given in the world's terms.
    /// </summary>
    private Vector2 Aim()
    {
        var way = goal - start;
        if (target is not null || hasArrived || way.Length() < LookAhead)
            return goal;

        var (from, to, here) = (Flatten(start), Flatten(goal), Flatten(survey.Position));
        var length = Vector2.Distance(from, to);
        // Aims 0.35 beyond the player's progress along the line. On level ground from x 0 to x 2,
        // a player at 0.5 gets (0.5 + 0.35) / 2 = 0.425, which is x 0.85.
        var aim = Maths.Lerp(from, to, (Vector2.Dot(here - from, (to - from).Normalized) + LookAhead) / length);
        // Adds back the ground height under the aim: 0.8 above ground at 1.2 becomes 2.0. With a
        // given Y, Flatten changes nothing and this adds zero.
        return aim + (aim - Flatten(aim));
    }

    private Vector2 Flatten(Vector2 point) => step.Y is null ? point with { Y = point.Y - survey.GroundAt(point.X) } : point;
}
