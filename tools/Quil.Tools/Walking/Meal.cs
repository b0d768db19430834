using System.Numerics;
using Quil.Engine.Mathematics;
using Quil.Game.Model;

namespace Quil.Tools.Walking;

/// <summary>Gathers the good food around the place where it begins, until there is no more or the player is full.</summary>
internal sealed class Meal(Survey survey, Pilot pilot, float reach)
{
    private const float PatienceSeconds = 4;

    /// <summary>
    /// Food is eaten only as it is first touched, so a piece that is still falling is watched from this far above.
    /// </summary>
    private static readonly Vector2 WaitingOffset = new(0, 0.45f);

    private readonly HashSet<int> abandoned = [];
    private readonly Headway headway = new();
    private Vector2? table;
    private int course = -1;

    public bool HasBegun => table is not null;

    public bool Advance(float seconds)
    {
        table ??= survey.Position;
        if (survey.Nearest(GameMatcher.Heal, IsWanted) is not { } food)
            return true;

        if (course != food.creationIndex || food.isMoving || survey.IsHeld)
            headway.Reset();
        course = food.creationIndex;

        var offset = PlaceOf(food) - survey.Position;
        headway.Note(offset.Length(), seconds);
        if (headway.StalledSeconds > PatienceSeconds)
            abandoned.Add(course);

        // One that came to rest against the player has to be left and come back to.
        var mustStandOff = food.isMoving || headway.StalledSeconds is > 1 and < 1.6f;
        if (survey.Player.isAlien)
            pilot.Walk(mustStandOff ? -offset.X : offset.X);
        else
            pilot.FlyTo(mustStandOff ? offset + WaitingOffset : offset);
        return false;
    }

    private static Vector2 PlaceOf(GameEntity food) =>
        (food.isMoving ? food.lerpPosition.EndPosition : food.position.Position).XY;

    private bool IsWanted(GameEntity food, GameEntity player) =>
        food is { heal.Heal: > 0, isInvisible: false } and ({ hasFixColorIndex: false } or { isMatchesPlayerColor: true })
        && Vector2.Distance(PlaceOf(food), table!.Value) <= reach
        && !abandoned.Contains(food.creationIndex);
}
