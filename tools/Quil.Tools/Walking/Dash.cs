using System.Numerics;

namespace Quil.Tools.Walking;

/// <summary>Makes for the exit at one height, without waiting or attacking, and feels its way round what it bumps into.</summary>
/// <param name="height">Above the ground; with infinity it hugs the top of the screen.</param>
internal sealed class Dash(Survey survey, Pilot pilot, float height) : ILeg
{
    private const float LookAhead = 0.5f;
    private const float BumpSeconds = 0.4f;
    private const float SearchSeconds = 5;
    private const float PatienceSeconds = 30;

    private readonly Headway headway = new();

    public string? Trouble => headway.StalledSeconds > PatienceSeconds ? "it finds no way on to the exit" : null;

    public bool Advance(float seconds)
    {
        var position = survey.Position;
        var ahead = survey.ExitX is { } exit && exit < position.X ? -1 : 1;
        headway.Note(-ahead * position.X, survey.IsHeld ? 0 : seconds);

        var climb = float.IsInfinity(height) ? 0.3f : survey.GroundAt(position.X + ahead * LookAhead) + height - position.Y;
        if (headway.StalledSeconds > BumpSeconds)
            climb = ((int)(headway.StalledSeconds / SearchSeconds) % 2 == 0) == float.IsInfinity(height) ? -1 : 1;

        if (survey.Player.isAlien)
            pilot.Walk(ahead);
        else
            pilot.Fly(new Vector2(ahead * LookAhead, climb), float.PositiveInfinity);
        return false;
    }
}
